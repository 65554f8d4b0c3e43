namespace ScrollArena.Workshop;

sealed class LumbrecAudit : AuditNotes
{
    public LumbrecAudit() : base("Lumbrec")
    {
        // Skill 2's cooldowns of 12 and 13.5 in the move tables are Forvadel's, whose fighter the same tables describe.

        Allow(Check.Chain, "普攻5段*", because: "the fifth stage follows up skill 2's held slam, not the fourth stage of the chain");
        Allow(Check.Unreached, "组合技特效", because: "the wood effect keeps the combination's looping cut, which no move of his starts");

        // The figures of the third stage rise on the spot the second marked.
        Play("J>普攻4段 ...");

        // Skill 2 holds a foe and the attack key follows it up; missed, it leaves its trap, into which the foe walks.
        Play("I ~0.45 J ...");
        Play("gap:14 I ... foe.+F ~1 foe.-F");
        Play("U ~0.6 J ...");

        // The giant: its chain, its skills and their follow-ups, and its own ultimate; and once left to step down by itself.
        Play("! O ... J>普攻3段 ... I ~0.5 J ... U ~0.7 J ... O ...");
        Play("! O ... ~7 ...");
        Play("scroll:扦插 K ...");
    }
}
