namespace ScrollArena.Game.Roster;

public sealed partial class Sovrandik
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                UltimateAgainst(foe, inReach: true);
                if (二技能冷却计时 <= 0 && h <= 8 && v <= 2) 使用二技能();
                if (二技能2段可接计时 > 0 && h <= 8 && v <= 2) 使用二技能();
                if (攻击状态 == "普攻5段" && 组合技可接 && 普攻抓取命中 && 一技能冷却计时 <= 0 && h <= 10 && v <= 1.5f) 使用一技能();
                break;
            case "追击":
                UltimateAgainst(foe, h <= 16 && v <= 2);
                if (二技能冷却计时 <= 0 && h < 16 && v <= 3) 使用二技能();
                if (二技能2段可接计时 > 0 && h <= 14 && v <= 2) 使用二技能();
                if (一技能冷却计时 <= 0 && h <= 18 && v <= 1.5f) 使用一技能();
                if ((一技能冷却计时 <= 0 && h > 18) || v > 1.5f) 使用一技能();
                if ((攻击状态 == "一技能1段" && h > 18) || v > 1.5f) 使用一技能();
                if (h <= 8 && v <= 1.5f && 攻击状态 is "普攻3段" or "普攻4段" && 普攻可接) 使用普攻();
                if (h <= 10 && v <= 1.5f && 攻击状态 is "一技能1段" or "二技能1段" or "二技能2段" or "奥义1段" && 普攻可接) 使用普攻();
                break;
            case "走位":
                // The stance against a foe that is already swinging at him.
                if (当前奥义点数 > 1 && 奥义冷却计时 <= 0 && h <= 5 && v <= 2 && foe.攻击状态 is not ("无" or "替身")) 使用奥义();
                if (一技能冷却计时 <= 0 && h <= 6 && v <= 2) 使用一技能();
                if (攻击状态 == "一技能1段") 使用一技能();
                break;
        }
    }

    // With four points: the stance and then the full ultimate, first when the foe cannot slip away for a while, then, still
    // holding more than three, when it would finish the foe.
    void UltimateAgainst(Character foe, bool inReach)
    {
        if (当前奥义点数 <= 3 || !inReach) return;
        if (foe.替身冷却计时 >= 8 && !foe.是否无敌 && 二技能冷却计时 <= 5) 使用奥义();
        if (当前奥义点数 > 3 && foe.替身冷却计时 >= 7 && !foe.是否无敌 && (1 + 伤害加成) * 奥义斩杀血量 >= foe.当前血量)
        {
            使用奥义();
            Hud.敌方表情();
        }
    }
}
