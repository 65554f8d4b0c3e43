/*
 * Chooses the button presses of a computer-played Wirvalden on hard difficulty. The entry method
 * takes the locked target and hands over to one of three routines by the controller's state; each
 * measures the horizontal and vertical gap, then tests form, cooldowns and current move. The tests
 * are mostly separate ifs, so one call can press several buttons and their order sets which comes
 * first.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Wirvalden
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        // Without a locked target nothing is pressed, and a state not named below does nothing
        // either.
        if (人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击": Attack(人机, foe); break;
            case "追击": Chase(人机, foe); break;
            case "走位": Reposition(人机); break;
        }
    }

    /// <summary>
    /// With a damage bonus of 0.5 and a threshold of 1000, a foe at 1500 health or less qualifies.
    /// </summary>
    bool WouldFinish(Character foe) =>
        当前奥义点数 >= 4 && 奥义可接 && foe.替身冷却计时 >= 4 && !foe.是否无敌 && (1 + 伤害加成) * 奥义斩杀血量 >= foe.当前血量;

    // Both of this form's skills are cooling and one of the other form's is ready.
    bool ShouldSwitch => 一技能冷却计时 > 0 && 二技能冷却计时 > 0 && (后台一技能冷却计时 <= 0 || 后台二技能冷却计时 <= 0);

    /// <summary>
    /// Contains also matches the enhanced, airborne and flame names of the first skill.
    /// </summary>
    bool CanFollowUp => 攻击状态.Contains("一技能") && 奥义可接 && 当前奥义点数 >= 2;

    void Attack(人机控制脚本 人机, Character foe)
    {
        float d = 人机.水平距离判断(), v = 人机.竖直距离判断();
        if (WouldFinish(foe)) 使用子技能一();
        if (ShouldSwitch && foe.受击状态 != "无") 使用奥义();
        if (CanFollowUp) 使用奥义();
        if (InFlame)
        {
            if (二技能冷却计时 <= 0 && d < 5 && v <= 1.5f) 使用二技能();
            return;
        }

        if (一技能冷却计时 <= 0 && d <= 5 && v <= 1.5f) 使用一技能();
        if (攻击状态 == "一技能1段" && d < 5 && v <= 1) 使用一技能();
    }

    void Chase(人机控制脚本 人机, Character foe)
    {
        float d = 人机.水平距离判断(), v = 人机.竖直距离判断();
        if (WouldFinish(foe) && d <= 21 && v <= 3) 使用子技能一();
        // The or joins only the move names, so distance and 普攻可接 still gate every one of them.
        if (d <= 9 && v <= 1.5f && 攻击状态 is "普攻2段" or "普攻3段" or "普攻4段" or "普攻3段（炎刀）" && 普攻可接) 使用普攻();
        if (d <= 13.5f && v <= 1.5f && 攻击状态 is "普攻4段（炎刀）" or "普攻5段（炎刀）" && 普攻可接) 使用普攻();
        if (ShouldSwitch) 使用奥义();
        if (CanFollowUp && d <= 17 && v <= 1.5f) 使用奥义();

        // Read once, so both flags keep these values whatever is pressed in the switch.
        bool skill1 = 一技能冷却计时 <= 0, skill2 = 二技能冷却计时 <= 0;
        switch (InFlame, Enhanced)
        {
            case (true, true):
                if (skill2 && d < 16 && v <= 1.5f) 使用二技能();
                if (skill1 && d <= 10 && v <= 1.8f) 使用一技能();
                break;
            case (false, true):
                if (skill2 && d < 16 && v <= 2) 使用二技能();
                if (攻击状态 == "二技能1段强化" && d < 16 && v <= 2) 使用二技能();
                if (skill1 && d <= 17 && v <= 1.5f) 使用一技能();
                break;
            case (true, false):
                if (skill2 && d < 14 && v <= 1.5f) 使用二技能();
                if (skill1 && d <= 16 && v <= 2.2f) 使用一技能();
                if (攻击状态 == "一技能1段" && d < 16 && v <= 1) 使用一技能();
                break;
            // Thunder form, not enhanced.
            default:
                if (skill2 && d < 16 && v <= 2) 使用二技能();
                if (skill1 && d <= 14 && v <= 1.5f) 使用一技能();
                break;
        }
    }

    void Reposition(人机控制脚本 人机)
    {
        float d = 人机.水平距离判断(), v = 人机.竖直距离判断();
        if (InFlame)
        {
            if (Enhanced && 一技能冷却计时 <= 0 && d < 3 && v <= 2) 使用一技能();
            // A second press during the whirl's combination window repeats it.
            if (攻击状态 == "一技能1段强化（炎刀）" && d < 5 && v <= 2) 使用一技能();
            if (CanFollowUp) 使用奥义();
        }
        else
        {
            if (Enhanced && 一技能冷却计时 <= 0 && d < 3 && v <= 2) 使用一技能();
            if (二技能冷却计时 <= 0 && d < 3 && v <= 2) 使用二技能();
        }

        if (d <= 2 && v <= 1.5f && 攻击状态 is "普攻5段" or "普攻4段（炎刀）" or "普攻5段（炎刀）" && 普攻可接) 使用普攻();
    }
}
