namespace ScrollArena.Workshop;

sealed class AbvalrickAudit : AuditNotes
{
    public AbvalrickAudit() : base("Abvalrick")
    {
        // Skill 2's cooldowns of 12, 15 and 16 in the move tables are handed to the one call that sets them, as UseSkill2's cooldown.

        Allow(Check.Pose, "子技能短按@32", because: "the closing pull calls the retinue back, and strikes nothing");
        Play("J>普攻3段 U>一技能空中 I>二技能2段");
        Play("J>普攻3段 7>子技能空中");
        Allow(Check.Unreached, "傀儡术", because: "in his hands that scroll raises the statue instead of its puppets");
        Play("scroll:傀儡术 K");
        Play("scroll:傀儡术 B:0.4 K");
        Play("7>子技能长按 J>子技能开盾");
        Play("scroll:幻身 K ~8");
    }
}
