namespace ScrollArena.Workshop;

public sealed class EmberikAudit : AuditNotes
{
    public EmberikAudit() : base("Prosvandel")
    {
        // The cooldowns of 10 and 12 in the move tables are set through SecondStage and Combination, which are handed the skill by name.

        Allow(Check.Pose, "一技能2段@1", because: "the dash strikes with his body from its first frame");
        Allow(Check.Pose, "二技能1段@3", because: "the dash strikes with his body from its first frames");
        Allow(Check.Pose, "二技能2段@1", because: "the dash strikes with his body from its first frame");
        Allow(Check.Pose, "二技能2段@12", because: "the arms close at 12 on what the dash's grab has caught");
        Allow(Check.Pose, "组合技2命中@1", because: "the foe he holds is struck as he lifts it, before the punches");
        Allow(Check.Chain, "普攻6段*", because: "the heavy throw follows only the ember form's seizing jab, and is the boss's whole chain");
        Allow(Check.Unreached, "傀儡术", because: "with the puppet scroll he raises a figure of his own in place of the scroll's puppets");

        // Each skill, its second stage on a hit, and the combination out of each first stage.
        Play("U ... U ...");
        Play("I ... I ...");
        Play("U ~0.65 I ...");
        Play("I ~0.7 U ...");

        // The rings open the sub-skills on a foe left free.
        Play("gap:21 U ... 7 ...");
        Play("gap:26 I ... 8 ...");

        // The ember form: the first jab on a downed foe goes straight into the heavy throw; the boss throws every time.
        Play("! U ... ~0.3 J ...");
        Play("J>普攻6段", boss: true);
        Play("scroll:傀儡术 K ~4");
    }
}
