/*
 * Registers, all in the constructor, the one unreached scroll to let pass and the input scripts
 * that lead to Lendrovik's follow-up clips and scroll moves.
 */
namespace ScrollArena.Workshop;

sealed class LendrovikAudit : AuditNotes
{
    public LendrovikAudit() : base("Lendrovik")
    {
        Allow(Check.Unreached, "反", because: "in his hands that scroll opens his counter stance instead of its own effect");
        Play("I ~0.9 U>组合技 ...");
        Play("I ~0.9 J>强化普攻 ...");
        Play("U ~0.5 I ~0.4 J>二技能强化 ...");
        Play("I ~0.3 U>一技能强化 ...");
        Play("scroll:反 K ~0.3 J>反弹过渡 ...");
        Play("scroll:反 K foe.J ~2", foe: "Gostavel");
        Play("scroll:幻身 K ~8");
    }
}
