namespace ScrollArena.Workshop;

sealed class YelmorakAudit : AuditNotes
{
    public YelmorakAudit() : base("Yelmorak")
    {
        Allow(Check.Leftover, "伤害加成", because: "the boss stays enraged once he has been below half health");
        Play("J>普攻4段 ~0.5 I>二技能3段");
    }
}
