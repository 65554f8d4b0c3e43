namespace ScrollArena.Workshop;

sealed class JorvalisAudit : AuditNotes
{
    public JorvalisAudit() : base("Jorvalis")
    {
        // The 6.5 × 3 of the second palm of the first skill stands in its row as a change to the first palm's box, and the reaches
        // of 7.5 (his own boxes) and 10 (his spirit's) are the defaults written above the move tables; no other number is on one
        // side only.

        // The normal chain, and the rising branch with its two blinks into the air and the slam.
        Play("J>普攻5段 ...");
        Play("J>普攻2段 +W J>上普攻5段 -W ...");

        // Each skill, its boosted second stage, the follow-up strike and both combinations.
        Play("U ~0.8 U ...");
        Play("I ~0.8 I ...");
        Play("I ~0.45 J ...");
        Play("U ~0.5 I ...");
        Play("I ~0.45 U ...");

        // The aerial skills out of the rising chain.
        Play("J>普攻2段 +W J>上普攻4段 -W ~0.6 U ...");
        Play("J>普攻2段 +W J>上普攻4段 -W ~0.6 I ...");

        // The guard, the ultimate caught and missed, and the ultimate out of the air chain.
        Play("points:2 _ ...");
        Play("points:4 O ... ~1");
        Play("gap:40 points:4 O ... ~1");
        Play("points:4 J>普攻2段 +W J>上普攻4段 -W ~0.6 O ... ~1");
        Play("scroll:复 K ...");
        Play("scroll:散 K ...");
    }
}
