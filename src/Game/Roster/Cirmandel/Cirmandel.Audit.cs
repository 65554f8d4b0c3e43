namespace ScrollArena.Workshop;

sealed class CirmandelAudit : AuditNotes
{
    public CirmandelAudit() : base("Cirmandel")
    {
        // The second fireball's row in the move tables takes its band from the first one's (up to 6.5), as its box does here; a reader of
        // the tables that takes a reach of 1 from that row has read the wrong cell.

        Allow(Check.Chain, "普攻3段 at 12", because: "twelve units off the first round of the chain lands only its turning blade; the next round closes in and lands whole");
        Play("J>普攻3段 ~0.5 J>普攻4段 ...");
        Play("U ~0.25 J>一技能滑普攻 ~0.7 U>一技能2段 ...");
        Play("I ~0.9 J>二技能滑普攻 ~0.7 I>二技能2段 ...");
        Play("U ...", boss: true);
        Play("hp:0.25 ~3", boss: true);
        Play("scroll:时空间 U ~0.8 K ...", boss: true);
    }
}
