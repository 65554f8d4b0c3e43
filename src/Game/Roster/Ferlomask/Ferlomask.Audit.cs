namespace ScrollArena.Workshop;

sealed class FerlomaskAudit : AuditNotes
{
    public FerlomaskAudit() : base("Ferlomask")
    {
        // The throw's catch and the combination's catch stop their owner for 0.1 s in the move tables; a grab never causes
        // hit-stop, so neither box carries it. The sword's first box of the finisher only feels who stands there and deals nothing.
        Allow(Check.Unreached, "反", because: "with the counter scroll bound he holds his own stance, and never casts the scroll's common clip");

        // The chain and its throw; skill 1 pressed twice, turned into the clone, and left alone.
        Play("J>普攻6段 ...");
        Play("U ~0.6 U ...");
        Play("U ~0.35 J ...");
        Play("U ...");

        // Skill 2 tapped, held for its second dragon, cut short by the attack key, and into the combination.
        Play("I ...");
        Play("I:0.5 ...");
        Play("I ~0.5 J ...");
        Play("points:2 I ~0.5 O ...");

        // The armour: its chain, its skills, and its early end; and once left to fall away by itself.
        Play("! O ... J>普攻4段（Ostervald） ... U ... I ...");
        Play("! O ~2.35 O ...");
        Play("! O ... ~9 ...");

        // The counter stance, met by a blow, and let go of by the stick.
        Play("scroll:反 K foe.J ...");
        Play("scroll:反 K ~0.4 F:0.2 ...");
    }
}
