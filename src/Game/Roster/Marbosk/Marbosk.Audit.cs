namespace ScrollArena.Workshop;

sealed class MarboskAudit : AuditNotes
{
    public MarboskAudit() : base("Marbosk")
    {
        Allow(Check.Pose, "一技能1段@6", because: "the roar that calls the Uskalvend form down strikes nothing; the storm of cuts follows");
        Allow(Check.Pose, "一技能2段@6", because: "the roar that calls the Uskalvend form down strikes nothing; he is gone before he cuts");

        // Both chains: the plain one, whose fourth and fifth stages block, and the thunder balls of the Uskalvend form.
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
