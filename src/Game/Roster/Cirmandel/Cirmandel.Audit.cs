namespace ScrollArena.Workshop;

sealed class CirmandelAudit : AuditNotes
{
    public CirmandelAudit() : base("Cirmandel")
    {
        Play("J>普攻3段 ~0.5 J>普攻4段 ...");
        Play("U ~0.25 J>一技能滑普攻 ~0.7 U>一技能2段 ...");
        Play("I ~0.9 J>二技能滑普攻 ~0.7 I>二技能2段 ...");
        Play("U ...", boss: true);
        Play("hp:0.25 ~3", boss: true);
        Play("scroll:时空间 U ~0.8 K ...", boss: true);
    }
}
