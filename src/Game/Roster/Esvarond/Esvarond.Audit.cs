/*
 * Tells the audit of Esvarond which findings to let pass, each with its reason, and which input
 * sequences to play, one of them against a named foe who strikes first.
 */
namespace ScrollArena.Workshop;

sealed class EsvarondAudit : AuditNotes
{
    public EsvarondAudit() : base("Esvarond")
    {
        Allow(Check.Unreached, "复", because: "in his hands that scroll only refills his energy, with no sign of its own");
        Allow(Check.Late, "普攻5段/*", because: "until the fifth stage's blade lands, either skill may still take its place, as its timeline says");
        Play("I hit ~0.2 U");
        Play("I ~0.4 foe.J >普通防反受击 ~0.2 U", foe: "Gostavel");
        Play("I ~0.4 J");
        Play("J>普攻4段 U>一技能空中斩");
        Play("J>普攻4段 I>二技能2段");
        Play("J>普攻3段 U>一技能突刺斩");
    }
}
