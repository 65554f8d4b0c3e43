namespace ScrollArena.Workshop;

sealed class ArveskAudit : AuditNotes
{
    public ArveskAudit() : base("Arvesk")
    {
        Allow(Check.Pose, "一技能1段@6", because: "the roar before the storm of cuts strikes nothing");
        Allow(Check.Pose, "一技能2段@6", because: "the roar before he is gone strikes nothing");
        // He is made in the Uskalvend form and never leaves it, so the plain clips of the first four stages are not his.
        Allow(Check.Unraised, "普攻1段", because: "the family's row for the plain first stage: he always cuts the thunder chain in its place");
        Allow(Check.Unraised, "普攻2段", because: "the family's row for the plain second stage: he always cuts the thunder chain in its place");
        Allow(Check.Unraised, "普攻3段", because: "the family's row for the plain third stage: he always cuts the thunder chain in its place");
        Allow(Check.Unraised, "普攻4段", because: "the family's row for the plain fourth stage: he always cuts the thunder chain in its place");

        // The thunder chain: the balls, the blink onto their mark, the cut from the air and the cleave, with and without a mark.
        Play("J>普攻5段 ...");
        Play("gap:30 J>普攻5段 ...");

        // Skill 2's spikes, sent straight and up the stage; the attack key does not upgrade them.
        Play("I ...");
        Play("WI ...");

        // The slides out of both skills' first stages.
        Play("U J>一技能滑普攻 ...");
        Play("I J>二技能滑普攻 ...");

        // The guard: let go, blocked into the counter stance and answered each way.
        Play("O ...");
        Play("O ~0.05 foe.J ~0.3 J ...");
        Play("O ~0.05 foe.J ~0.3 U ...");
        Play("O ~0.05 foe.J ~0.3 I ...");

        // The true ultimate, out of the guard's window by either skill, and its miss.
        Play("points:3 O ~0.1 U ... ~1");
        Play("points:3 O ~0.1 I ... ~1");
        Play("points:3 gap:30 O ~0.1 U ... ~1");
    }
}
