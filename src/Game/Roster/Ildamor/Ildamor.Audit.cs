/*
 * Lists key scripts that chain Ildamor's moves, two of them with foe.hp set to 0.15, and allows
 * one chain gap with its reason.
 */
namespace ScrollArena.Workshop;

sealed class IldamorAudit : AuditNotes
{
    public IldamorAudit() : base("Ildamor")
    {
        Allow(Check.Chain, "普攻4段 at 12", because: "twelve units off the chain first lands with the knee's dash, whose push carries the foe past the sweep");
        Play("J>普攻1段 I>二技能土遁");
        Play("J>普攻3段 I>二技能水遁");
        Play("J>普攻5段 I>二技能火遁");
        Play("J>普攻2段 U>一技能1段空中");
        Play("foe.hp:0.15 J ... 7");
        Play("foe.hp:0.15 J ... gap:20 7");
    }
}
