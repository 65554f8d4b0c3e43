namespace ScrollArena.Workshop;

sealed class KelvorastAudit : AuditNotes
{
    public KelvorastAudit() : base("Kelvorast")
    {
        // The thrown marks' sizes of 6 × 2.5 and 5 × 2.5 are given in the text beside the move tables, not in their rows.

        // The held chain, and the tapped throw out of the first cut.
        Play("J>普攻6段 ...");
        Play("J ~0.45 J ...");

        // Both skills, their holds, the blink combo and its two ways out, and both swaps onto the marker.
        Play("U ...");
        // The skill knife passes over a foe on the ground; the marks of the high leap do not.
        Play("gap:6 foe.launch ~1 U:0.6 ...");
        Play("gap:6 foe.launch ~1 U:0.3 W:0.4 ...");
        foreach (string far in (string[])["KelvorastBoxes.高跳标远", "KelvorastBoxes.高跳标远重"])
            Allow(Check.Unlanded, far, because: "the knife of the first skill strikes any foe in reach before the leap, so the far strike of the "
                + "leap's marks finds only a second foe standing ten ahead, never the one the near strike has already pulled him onto");
        Allow(Check.Late, "一技能命中连段",
            because: "the knife's hit opens the second skill before the first cut, so that the leap onto the mark may cut the combo at once");
        Allow(Check.Late, "一技能金身Yastrevik",
            because: "the attack key during the golden storm calls him back early, and the dash that ends the storm is what it gives up");
        Play("U:0.6 ...");
        Play("U ~0.5 J ...");
        Play("U ~0.3 I ...");
        Play("I ...");
        Play("U ~0.9 I:0.5 ...");
        Play("gap:12 I ~0.9 J ...");
        Play("gap:12 I ~1.2 J ...");

        // The golden body: each golden skill, the grab out of the golden rush, the cancel, and the golden swap.
        Play("energy:1 ~0.1 U ~0.6 J ...");
        Play("energy:1 ~0.1 U ...");
        Play("energy:1 ~0.1 I ~1.2 J ...");
        Play("energy:1 ~0.1 J>普攻4段 I:0.5 ...");
        Play("energy:1 ~0.1 U ~0.2 I ...");

        Play("points:4 O ... ~1");
    }
}
