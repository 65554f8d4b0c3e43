/*
 * Chooses moves for a computer player from the distances to its locked target, the cooldowns and
 * the controller's state. The tests in a branch are separate ifs, so one call can ask for several
 * moves, in the order written. CloseIn holds the sub-skill choices that attack and pursuit share.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Wendrisk
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (一技能冷却计时 <= 0 && foe.替身冷却计时 is >= 2 and <= 3) 使用一技能();
                CloseIn(diveReach: 14);
                if (HasFireReady && 人机.Within(12, 2)) 使用一技能();
                if ((一技能冷却计时 <= 0 || HasFireReady) && HoldsCounteredFoe) 使用一技能();
                if (当前奥义点数 >= 2 && HoldsCounteredFoe) 使用奥义();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && 人机.Within(16, 2)) 使用一技能();
                if (HasFireReady && 人机.Within(15, 2)) 使用一技能();
                if (攻击状态 == "普攻3段" && 人机.Within(12, 1)) 使用普攻();
                if (二技能冷却计时 <= 0 && 人机.Within(16, 2) && foe.替身冷却计时 > 12) 使用二技能();
                CloseIn(diveReach: 15);
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && 人机.Within(3, 1.5f) && (foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵)) 使用二技能();
                if (子技能一可接 && h <= 4 && v is >= 1 and <= 2) 使用子技能一();
                if (子技能二可接 && h <= 8 && v < 1) 使用子技能二();
                break;
        }

        void CloseIn(float diveReach)
        {
            // A dive needs h from 7 to diveReach and v above 1.2: at h 14.5 it goes in pursuit
            // (15) but not in attack (14).
            if (子技能二可接 && !InSubSkill && h >= 7 && h <= diveReach && v is > 1.2f and <= 3) 使用子技能二();
            if (子技能一可接 && !InSubSkill && 人机.Within(16, 1.2f)) 使用子技能一();
        }
    }
}
