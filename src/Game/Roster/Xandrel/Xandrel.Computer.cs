/*
 * Chooses moves for the computer player on the hard setting: the state of 人机 picks a group of
 * tests, and a test that passes starts its move. The tests in a group are independent, so one call
 * may ask for several moves.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Xandrel
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击":
                if (一技能冷却计时 <= 0 && 人机.Within(12, 2) && foe.替身冷却计时 > 2) 使用一技能();
                if (子技能一可接 && 人机.Within(16, 1.2f)) 使用子技能一();
                if (RidesSerpent && 人机.Within(12, 2)) 使用一技能();
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && 人机.Within(16, 2)) 使用一技能();
                if (RidesSerpent && 人机.Within(15, 2)) 使用一技能();
                if (攻击状态 == "普攻3段" && 人机.Within(12, 1)) 使用普攻();
                if (二技能冷却计时 <= 0 && 人机.Within(16, 2) && foe.替身冷却计时 > 12) 使用二技能();
                if (子技能一可接 && 人机.Within(16, 1.2f)) 使用子技能一();
                break;
            case "走位":
                // Counts as a threat any 攻击状态 of the foe except 无 and 替身.
                bool threatened = foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵;
                if (二技能冷却计时 <= 0 && 人机.Within(3, 1.5f) && threatened) 使用二技能();
                if (子技能一可接 && 人机.Within(4, 2) && 人机.竖直距离判断() >= 1) 使用子技能一();
                break;
        }
    }
}
