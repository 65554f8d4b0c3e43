namespace ScrollArena.Game.Roster;

public sealed partial class Qastremel
{
    // Never the large execution: the first sub-skill is pressed only while the stance is his. The small one waits for two points.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        // Read as each rule comes, so the small execution is not asked for on the points the ultimate has just spent.
        bool Finish() => 当前奥义点数 >= 4 && foe.替身冷却计时 > 9 && !foe.是否无敌;
        bool Execute() => 子技能二可接 && 当前奥义点数 >= 2;
        switch (人机.人机状态)
        {
            case "攻击":
                if (Finish()) 使用奥义();
                if (一技能冷却计时 <= 0) 使用一技能();
                if (二技能冷却计时 <= 0) 使用二技能();
                if (Execute()) 使用子技能二();
                break;
            case "追击":
                if (Finish() && dx <= 17 && dy <= 2) 使用奥义();
                if (一技能冷却计时 <= 0 && dx <= 13 && dy <= 1.5f) 使用一技能();
                if (攻击状态 == "一技能1段" && dx >= 8 && dy <= 1.5f) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 16 && dy <= 2) 使用二技能();
                if (dx <= 13 && dy <= 1 && 攻击状态 == "无") 使用普攻();
                if (dx <= 15 && dy <= 1 && 攻击状态 is "普攻1段" or "普攻2段" or "普攻4段" or "普攻5段" && 普攻可接) 使用普攻();
                if (dx <= 9 && dy <= 1 && 攻击状态 == "普攻3段" && 普攻可接) 使用普攻();
                if (Execute()) 使用子技能二();
                break;
            case "走位":
                if (子技能一可接) 使用子技能一();
                bool foeBusy = foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵;
                if (攻击状态 is "一技能1段" or "二技能1段" or "普攻4段" or "子技能一" && dx <= 7 && dy <= 2 && foeBusy) 使用普攻();
                break;
        }
    }
}
