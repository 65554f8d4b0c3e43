namespace ScrollArena.Game.Roster;

public sealed partial class Fostremar
{
    /// <summary>
    /// Each line that holds presses its key; later lines are still tried after an earlier one has pressed, against the charge
    /// and cooldowns as that press left them, so a shot that spent the charge is not asked for again.
    /// </summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0 && h < 10 && v <= 1.5f) 使用二技能();
                if (攻击状态 == "二技能1段" && 一技能充能 > 6 && 组合技可接 && h <= 10 && v <= 1.5f) 使用一技能();
                if (一技能冷却计时 <= 0 && 一技能充能 > 6 && h <= 10 && v <= 1.5f) 使用一技能();
                if (当前能量 < 50 && 一技能充能 > 6 && 人机.锁定目标 is { 浮空高度: > 4 }) 使用子技能一();
                break;
            case "追击":
                bool far = h > 15 || v > 1.5f;
                if (一技能冷却计时 <= 0 && 一技能充能 >= 6 && far) 使用一技能();
                if (二技能冷却计时 <= 0 && far) 使用二技能();
                if (二技能冷却计时 <= 0 && h < 13 && v <= 1.5f) 使用二技能();
                if (一技能冷却计时 <= 0 && 一技能充能 >= 6 && h <= 17 && v <= 1.5f) 使用一技能();
                if (h <= 8 && v <= 1.5f && 攻击状态 == "无" && 普攻可接) 使用普攻();
                if (h <= 13 && v <= 1.5f && 攻击状态 == "组合技二" && 组合技可接) 使用普攻();
                if (Marked is not null && 攻击状态 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" && 普攻可接) 使用普攻();
                break;
            case "走位":
                if (h <= 5 && 当前能量 > 25 && v <= 2 && 人机.锁定目标 is { 攻击状态: not ("无" or "替身") }) 使用替身();
                if (h <= 5 && v <= 2 && 攻击状态 is "普攻4段" or "主动替身" && 普攻可接) 使用普攻();
                if (攻击状态 == "一技能1段" && 一技能可长按 && h <= 8 && v <= 2) 使用一技能();
                if (一技能冷却计时 <= 0 && 一技能充能 > 6 && h <= 8 && v <= 2) 使用一技能();
                break;
        }
    }
}
