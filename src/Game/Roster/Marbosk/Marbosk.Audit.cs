namespace ScrollArena.Workshop;

/// <summary>Marbosk's ways to his moves, which Palvorisk's notes take as they stand.</summary>
class MarboskAudit : AuditNotes
{
    public MarboskAudit() : this("Marbosk") { }

    protected MarboskAudit(string key) : base(key)
    {
        Allow(Check.Pose, "一技能1段@6", because: "the roar that opens the storm of cuts strikes nothing");
        Allow(Check.Pose, "一技能2段@6", because: "the roar that opens the stage strikes nothing; he is gone before he cuts");

        // Both chains: the plain one, whose fourth and fifth stages block, and after skill 1 the thunder balls of the
        // Uskalvend form, for a member that takes it up.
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
