namespace ScrollArena.Workshop;

sealed class NolmastrikAudit : AuditNotes
{
    public NolmastrikAudit() : base("Nolmastrik")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. The two finishers of skill 2 share the
        // 10 s of their rows of the skill-2 table, above the circle's 12 s; the comparison reads that table's last row alone, so it
        // finds the 12 and not the 10. The boxes' labels name nothing in the game: a box here is named for what it is.
        Chain("Nolmastrik", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");

        // Skill 1 caught and missed, weak and strong; the three forms of skill 2; the beast, once the circle has filled the gauge;
        // the ultimate.
        Play("U ...");
        Play("gap:12 U ...");
        Play("energy:0.9 ~0.1 U ...");
        Play("I ...");
        Play("J>普攻4段 ~0.55 I ...");
        Play("U ~0.6 I ...");
        Play("energy:0.6 ~0.1 I ... 7 ...");
        Play("points:4 O ... ~2");
    }
}
