namespace ScrollArena.Workshop;

sealed class JelvaroAudit : AuditNotes
{
    public JelvaroAudit() : base("Jelvaro")
    {
        // The sizes of 1.2 × 1.2 and 1.5 × 1.5 in the move tables are those of the dust that his landings raise, and of no box.

        Allow(Check.Pose, "奥义@70", because: "the dive carries him down onto the ground punch at 74, where the box comes");
        // Both slides, caught and missed, and skill 1 from the air at the end of the chain.
        Play("U J>一技能滑普攻 ...");
        Play("I J>二技能滑普攻 ...");
        Play("gap:-3 I J>二技能滑普攻 ...");
        Play("J>普攻5段 U>一技能1段 ...");

        // Two connecting skills open the breath.
        Play("U ... ! I ... 7 ...");
    }
}
