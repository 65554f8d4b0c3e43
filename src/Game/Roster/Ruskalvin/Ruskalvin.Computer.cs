namespace ScrollArena.Game.Roster;

public sealed partial class Ruskalvin
{
    // Each line that passes acts at once and the next is still tried; the cooldowns are read again after each.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (一技能冷却计时 <= 0 && h <= 4 && v <= 1.5f) 使用一技能();
                if (二技能冷却计时 <= 0 && h <= 4 && v <= 1.2f) 使用二技能();
                DiveToPonds(h, v);
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && !IsBoss && h <= 8 && v <= 1.5f) 使用一技能();
                if (一技能冷却计时 <= 0 && IsBoss && h <= 15 && v <= 3) 使用一技能();
                if (二技能冷却计时 <= 0 && !IsBoss && h <= 16 && v <= 1.2f) 使用二技能();
                if (二技能冷却计时 <= 0 && IsBoss && h <= 17 && v <= 2) 使用二技能();
                DiveToPonds(h, v);
                if (攻击状态 == "普攻1段" && h <= 9 && v <= 1.2f) 使用普攻();
                if (攻击状态 == "普攻3段" && h <= 10 && v <= 1.2f) 使用普攻();
                break;
            case "走位":
                DiveToPonds(h, v);
                if (攻击状态 == "普攻3段" && h <= 3 && v <= 1) 使用普攻();
                break;
        }
    }

    // From under the water, to the second pond first and then to the first, when the foe is near enough.
    void DiveToPonds(float h, float v)
    {
        if (!InDive || h > 6 || v > 1.2f) return;
        if ((攻击状态 == "无" || 二技能可接) && 二技能水潭 is not null) 使用二技能();
        if (InDive && (攻击状态 == "无" || 一技能可接) && 一技能水潭 is not null) 使用一技能();
    }
}
