namespace ScrollArena.Game.Roster;

public sealed partial class Isvarkel
{
    /// <summary>Each line that holds presses its key; the later lines are still tried. The general routine never runs for him.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is null) return;
        switch (人机.人机状态)
        {
            case "攻击" or "追击":
                if (攻击状态 == "奥义" && 组合技可接) 使用奥义();
                if (人机.人机状态 == "攻击")
                {
                    if (当前能量 < 2 * SkillCost) return;
                    if (Cooled2 && ((当前技能组序号 == 1 && 人机.水平距离判断() > 5 && 人机.Within(10, 1.2f)) || (当前技能组序号 == 3 && 人机.Within(10, 1.5f)))) 使用二技能();
                    if (Cooled1 && InSkill1Reach(人机, 当前技能组序号)) 使用一技能();
                    return;
                }

                if (当前能量 < SkillCost) return;
                if (Cooled2 && ((当前技能组序号 == 1 && 人机.水平距离判断() > 5 && 人机.Within(17, 1.5f)) || (当前技能组序号 == 2 && 人机.Within(20, 2.5f))
                    || (当前技能组序号 == 3 && 人机.Within(17, 2)))) 使用二技能();
                if (Cooled1 && InSkill1Reach(人机, 当前技能组序号)) 使用一技能();
                if (攻击状态 == "普攻4段" && 普攻可接 && (普攻标记目标.Exists() || 人机.Within(15, 1.5f))) 使用普攻();
                if (IsBoss && 攻击状态 == "普攻5段" && 普攻可接 && (普攻标记目标.Exists() || 人机.Within(14, 1.5f))) 使用普攻();
                break;
            case "走位":
                if (Cooled2 && 当前能量 >= SkillCost && 当前技能组序号 == 3 && 人机.Within(4, 1.5f)) 使用二技能();
                if (Cooled1 && 当前能量 >= 2 * SkillCost && 人机.Within(4, 1.5f)) 使用一技能();
                if (IsBoss && 攻击状态 == "普攻5段" && 普攻可接) 使用普攻();
                break;
        }
    }

    // Read afresh on each line: a skill pressed by an earlier line starts both cooldowns.
    bool Cooled1 => 一技能冷却计时 <= 0;

    bool Cooled2 => 二技能冷却计时 <= 0;

    static bool InSkill1Reach(人机控制脚本 人机, int group) => 人机.Within(group switch { 1 => 12, 2 => 22, _ => 14 }, 2);
}
