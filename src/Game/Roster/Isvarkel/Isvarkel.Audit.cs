namespace ScrollArena.Workshop;

public sealed class IsvarkelAudit : AuditNotes
{
    public IsvarkelAudit() : base("Isvarkel")
    {
        Allow(Check.Chain, "普攻2段 at 8", because: "eight units off only the tip of the opening cut lands, and its push carries the foe beyond the rising cut");
        Allow(Check.Chain, "普攻3段 at 8", because: "eight units off the rising cut falls short, so the foe stands free before the turning cut reaches it");

        // Each way round the three groups, and the attack key inside the twin blades.
        Play("U ~0.9 U ~1 U");
        Play("U ~0.9 I ~1.2 I");
        Play("I ~1 I ~1.5 U");
        Play("I ~1 U ~1 I");
        Play("I ~1 I ~1.15 J");
        Play("J>普攻5段", boss: true);
        Play("! O:1.5 ... ~1");
        Play("! O ... ~1");

        // His own way with the rewind scroll: it fills his energy too.
        Play("scroll:复 energy:0.2 K ... ~0.5");
    }
}
