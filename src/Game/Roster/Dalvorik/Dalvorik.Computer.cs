namespace ScrollArena.Game.Roster;

public sealed partial class Dalvorik
{
    // Several rows may fire in one call; the gates of the actions decide. He never hands over to the general routine.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0) 使用二技能();
                // Only a full gauge, which in practice follows a reset of the cooldowns.
                if (子技能二可接 && 当前能量 == Gauge) 使用子技能二();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && dx <= 16 && dy <= 1.5f) 使用一技能();
                if (一技能2段可接计时 > 0 && dx <= 12 && dy <= 1.5f) 使用一技能();
                if (一技能2段可接计时 > 0 && Marked is not null) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 15 && dy <= 1.5f) 使用二技能();
                if (二技能2段可接计时 > 0 && dx <= 16 && dy <= 1.5f) 使用二技能();
                if (二技能3段可接计时 > 0 && dx <= 14 && dy <= 1.5f) 使用二技能();
                if (dx <= 8 && dy <= 1 && 攻击状态 == "普攻1段" && 普攻可接) 使用普攻();
                if (dx <= 12 && dy <= 1 && 攻击状态 is "普攻2段" or "普攻3段" or "普攻4段" && 普攻可接) 使用普攻();
                if (子技能二可接 && 当前能量 >= SubSkillCost && dx <= 15 && dy <= 1) 使用子技能二();
                break;
            case "走位":
                bool foeBusy = 人机.锁定目标 is { } foe && foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵;
                if (子技能一可接 && 当前能量 >= SubSkillCost && dx <= 10 && dy <= 1 && foeBusy) 使用子技能一();
                if ((二技能冷却计时 <= 0 || 二技能2段可接计时 > 0 || 二技能3段可接计时 > 0) && dx <= 8 && dy <= 2 && foeBusy) 使用二技能();
                if (一技能冷却计时 <= 0 && dx <= 8 && dy <= 2 && foeBusy) 使用一技能();
                if (攻击状态 is "转刀" or "一技能1" or "子技能1" && dx <= 5 && dy <= 2 && foeBusy) 使用普攻();
                break;
        }
    }
}
