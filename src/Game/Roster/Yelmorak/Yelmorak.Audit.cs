namespace ScrollArena.Workshop;

sealed class YelmorakAudit : AuditNotes
{
    public YelmorakAudit() : base("Yelmorak")
    {
        // Skill 1's cooldown of 15 is handed to UseSkill. The boxes of 15, 17 and 18 × 2.2 stand in rows of the move tables that
        // give no damage of their own, which a reader of the tables that looks for sizes beside damage passes by.

        Allow(Check.Pose, "一技能4段@35", because: "the passing cut's follow-through carries him on past the foe, and the second box comes as he passes");
        Allow(Check.Leftover, "伤害加成", because: "the boss stays enraged once he has been below half health");
        Play("J>普攻4段 ~0.5 I>二技能3段");
    }
}
