namespace ScrollArena.Game.Roster;

public sealed partial class Yorbastel
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own gate.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (攻击状态 == "二技能1段" && 组合技可接 && h <= 4 && v <= 1.5f) 使用一技能();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && h <= 15 && v <= 2) 使用一技能();
                if (一技能冷却计时 <= 0 && h > 15) 使用一技能();
                if (攻击状态 is "一技能1段" or "一技能2段" && (h > 15 || v > 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && h <= 13 && v <= 1.5f) 使用二技能();
                if (攻击状态 is "普攻1段" or "普攻2段" && h <= 8 && v <= 1.5f) 使用普攻();
                if (攻击状态 == "普攻3段" && h <= 14 && v <= 1.5f) 使用普攻();
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && h <= 4 && v <= 2) 使用二技能();
                if (二技能2段可接计时 > 0 && h <= 4 && v <= 2) 使用二技能();
                if (攻击状态 == "普攻3段" && h <= 3 && v <= 1) 使用普攻();
                if (当前能量 >= StanceCost && 秘卷通灵可接 && h <= 18 && v <= 2 && FoeIsAttacking(人机)) 使用子技能一();
                break;
        }
    }

    static bool FoeIsAttacking(人机控制脚本 人机) =>
        人机.锁定目标 is { 攻击状态: not ("无" or "替身") } || 人机.是否躲避通灵;
}
