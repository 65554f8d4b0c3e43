namespace ScrollArena.Workshop;

sealed class HalmorvexAudit : AuditNotes
{
    const string CounterASkill = "! foe.! gap:3 foe.U I ~0.5";

    public HalmorvexAudit() : base("Halmorvex")
    {
        Allow(Check.Leftover, "伤害加成", because: "the boss's power-up lasts for as long as she has four points");
        Allow(Check.Leftover, "暴击率", because: "the boss's power-up lasts for as long as she has four points");
        Play("J>普攻4段 I>二技能3段 7>子技能黑棒 U>组合技");
        Play($"{CounterASkill} J>二技能2段 7>子技能过渡", foe: "Halmorvex");

        // Which element a counter gives is left to chance.
        Play(string.Join(' ', Enumerable.Repeat($"{CounterASkill} 7 ... ~6", 30)), foe: "Halmorvex");
    }
}
