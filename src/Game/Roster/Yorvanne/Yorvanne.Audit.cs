namespace ScrollArena.Workshop;

public sealed class YorvanneAudit : AuditNotes
{
    /// <summary>The charged foe's sand spear reaches her while her first blow guards, and turns it into the block stance.</summary>
    public const string Blocked = "gap:12 foe.U ~1.2 J foe.J ~0.3";

    /// <summary>The foe walks behind her as she plants the sapling, which springs under it while her third blow plays.</summary>
    public const string Sapling = "gap:3 foe.+F ~0.3 foe.-F J>普攻3段 ~0.85";

    public YorvanneAudit() : base("Yorvanne")
    {
        Allow(Check.Chain, "普攻5段*", because: "the fifth stage is a flourish of the staff that ends the chain and strikes nothing");

        // The counters out of both block stances.
        Play($"{Blocked} U ...", foe: "Gostavel");
        Play($"{Blocked} I ...", foe: "Gostavel");

        // A foe that walks over the sapling sets it off, and both skills then follow it up.
        Play($"{Sapling} U ~0.2 J ...");
        Play($"{Sapling} I ~0.2 J ~0.5 J ...");

        // Long presses and the slides out of both skills.
        Play("points:4 U:0.35 ... ~1");
        Play("points:4 I:0.35 ... ~1");
        Play("U ~0.6 J ...");
        Play("I ~0.6 J ...");
        Play("points:4 U:0.35 ~0.4 J ...");

        // The ultimate at each level, and her own gate scroll.
        Play("points:4 O ... ~1");
        Play("points:5 O ... ~1");
        Play("points:6 O ... ~1");
        Play("scroll:扦插 K ... ~1");
        Allow(Check.Unreached, "扦插", because: "she casts the scroll 扦插 as a gate of her own, so the scroll's own effect never plays for her");

        // An ultimate that kills ends in her victory pose.
        Play("points:4 foe.hp:0.05 O ... ~1");
    }
}
