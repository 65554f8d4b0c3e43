namespace ScrollArena.Workshop;

sealed class PalvoriskAudit : AuditNotes
{
    public PalvoriskAudit() : base("Palvorisk")
    {
        Allow(Check.Pose, "一技能1段@6", because: "the roar before the storm of cuts strikes nothing");
        Allow(Check.Pose, "一技能2段@6", because: "the roar before he is gone strikes nothing");
        // He never takes up the Uskalvend form, so the chain that throws the balls is not his: nothing plays them.
        Allow(Check.Unreached, "普攻雷球*", because: "only the Uskalvend chain throws the balls, and he has no form to take up");
        Allow(Check.Unraised, "强化普攻*", because: "the family's rows for the Uskalvend chain, whose clips he lacks: he has no form to take up");

        // The plain chain, whose fourth and fifth stages block; after skill 1 it is still the plain chain.
        Play("J>普攻5段 ...");
        Play("U ... foe.... ~1.5 ! gap:3 J>普攻5段 ...");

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
