namespace ScrollArena.Workshop;

sealed class NorvelleAudit : AuditNotes
{
    public NorvelleAudit() : base("Norvelle")
    {
        Allow(Check.Late, "二技能2段反弹", because: "a counter opens the normal at once, so that a normal may turn it into the dash before its waves go out");

        // The chain in the fan's window, and the burst's normal into the fourth stage.
        Play("U ~0.6 J>普攻5段（Ostervald） ...");
        Play("U ~0.5 J ...");

        // Skill 2 into the air burst, its combo and the leap; the stance with and without a blow to meet it, and the dash.
        Play("I ~0.2 U ~0.8 I ...");
        Play("I ~0.4 J ~0.6 J ...");
        Play("I ... I ...");
        Play("I ... I ~0.2 J ...");
        Play("foe.J I ... I ~0.1 J ...", foe: "Gostavel");

        // Both winds, and the big one turned to fire by the burning ground of the fireballs.
        Play("I ... 7 ...");
        Play("I ... 8 ...");
        Play("I ~0.6 8 ...");

        Play("points:4 O ... ~7");
        Play("I ... I ...", boss: true);
        Play("I ... 7 ... ", boss: true);
        Play("I ... 8 ... ", boss: true);
    }
}
