namespace ScrollArena.Workshop;

sealed class SovrandikAudit : AuditNotes
{
    public SovrandikAudit() : base("Sovrandik")
    {
        // The late press in the first blow that leaps to the fifth, and the combination out of the fifth's hold.
        Play("J ~0.4 J ...");
        Play("J>普攻5段 ~0.8 U ... ~1");
        // Skill 1 and its toss; skill 2 and its hook, also left to miss.
        Play("U ~0.3 U ... ~1");
        Play("I ~0.8 I ... ~1");
        Play("gap:18 I ~0.8 I ... ~1");
        // The stance alone, and the full ultimate out of it.
        Play("points:1 O ... ~1");
        Play("points:4 O ~0.7 O ... ~2");
        // The substitution while free.
        Play("points:1 _ ... ~1");
    }
}
