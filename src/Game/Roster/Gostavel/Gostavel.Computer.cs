/*
 * Chooses the hard computer player's moves for Gostavel from its state, the distance to its
 * target, cooldowns, energy and the current move. The checks are separate ifs, not a chain, so one
 * call can ask for several moves, and a later check sees whatever an earlier one changed.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Gostavel
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        // Worked out once, before any move is used. It demands more than 3 points, a foe whose
        // 替身冷却计时 is above 10, and no invulnerability.
        bool ultimateWouldLand = 当前奥义点数 > 3 && foe.替身冷却计时 > 10 && !foe.是否无敌;
        // A state without a case leaves him idle here.
        switch (人机.人机状态)
        {
            case "攻击":
                if (ultimateWouldLand) 使用奥义();
                if (二技能冷却计时 <= 0 && 人机.Within(8, 2)) 使用二技能();
                if (当前能量 >= 50 && 攻击状态 == "二技能1段" && 人机.Within(8, 1.5f)) 使用二技能();
                if (一技能冷却计时 <= 0 && 人机.Within(3.5f, 2)) 使用一技能();
                if (IsCharged && 人机.Within(6, 2)) 使用一技能();
                if (当前能量 >= 50 && 攻击状态 == "一技能2段" && 人机.Within(10, 2)) 使用一技能();
                break;
            case "追击":
                if (ultimateWouldLand && 人机.Within(15, 2)) 使用奥义();
                if (二技能冷却计时 <= 0 && h < 18 && v <= 2) 使用二技能();
                if (攻击状态 == "二技能1段" && 人机.Within(18, 2)) 使用二技能();
                if (一技能冷却计时 <= 0 && 人机.Within(18, 3)) 使用一技能();
                if ((IsBoss || IsCharged) && 人机.Within(17, 1.5f)) 使用普攻();
                if (攻击状态 == "强化普攻1段" && 普攻可接 && 人机.Within(19, 1.5f)) 使用普攻();
                if (攻击状态 == "普攻2段" && h >= 2 && 人机.Within(10, 1.5f)) 使用普攻();
                if (!IsBoss && !IsCharged && 子技能一可接 && h is >= 10 and <= 19) 使用子技能一();
                if (子技能一可接 && h <= 18 && v >= 1.6f) 使用子技能一();
                break;
            case "走位":
                if (子技能一可接 && 人机.Within(4, 2)) 使用子技能一();
                if (攻击状态 == "一技能3段" && 人机.Within(3, 2)) 使用普攻();
                if (攻击状态 == "一技能1段" && 人机.Within(3, 2)) 使用一技能();
                break;
        }
    }
}
