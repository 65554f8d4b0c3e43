/*
 * Picks the skill or attack the computer uses on its locked target, going by the AI state, the
 * distances, the cooldowns and the mark. The checks within a state are separate ifs, so one call
 * can pass several, and a later check reads whatever an earlier use has changed. In states not
 * listed here it does nothing.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Jurnavost
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } target) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        // With nobody marked this is false, because target is known not to be null here.
        bool marked = target == 普攻标记敌方.Value, open = !target.是否无敌;
        switch (人机.人机状态)
        {
            case "攻击":
                if (OneSkillChance && h <= 8 && v <= 1.5f && target.替身冷却计时 > 12) 使用一技能();
                if (二技能冷却计时 <= 0 && h <= 8 && v <= 1.5f && target.替身冷却计时 > 9) 使用二技能();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && 攻击状态 != "一技能1段" && h <= 18 && v <= 1.5f) 使用一技能();
                if ((一技能2段可接计时 > 0 || 一技能3段可接计时 > 0) && 攻击状态 != "一技能1段" && h <= 18 && v <= 1.5f) 使用一技能();
                if (一技能冷却计时 <= 0 && 攻击状态 != "一技能1段" && h <= 19 && v <= 1.5f) 使用一技能();
                if (OneSkillChance && marked && open) 使用一技能();
                // The or's belong to the is pattern, which binds tighter than &&, so cooldown,
                // mark and open are required in all three stages.
                if (二技能冷却计时 <= 0 && marked && 攻击状态 is "一技能1段" or "一技能2段" or "一技能3段" && open) 使用二技能();
                if (二技能冷却计时 <= 0 && h <= 17 && v <= 1.5f) 使用二技能();
                if (攻击状态 == "普攻1段" && 普攻标记敌方.Value is not null && h <= 15 && v <= 1.5f && open) 使用普攻();
                if (攻击状态 == "普攻2段" && 普攻标记敌方.Value is not null && h <= 20 && v <= 4 && open) 使用普攻();
                break;
            case "走位":
                if (OneSkillChance && h <= 4 && v <= 1.5f && target.攻击状态 is not ("无" or "替身")) 使用一技能();
                if (攻击状态 == "一技能1段" && Yastrevik标记计时 > 0 && 组合技可接) 使用一技能();
                if (攻击状态 is "一技能1段" or "一技能2段" or "一技能3段" && h <= 5 && v <= 1.5f) 使用普攻();
                if (二技能冷却计时 <= 0 && h <= 4 && v <= 1.5f) 使用二技能();
                break;
        }
    }

    /// <summary>Some stage of the first skill is there to be used.</summary>
    bool OneSkillChance => 一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0;
}
