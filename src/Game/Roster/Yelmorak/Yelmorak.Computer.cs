/*
 * Chooses the presses of the hard computer player from its state, the distance, the cooldowns and
 * the time until the foe can next use his substitute.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Yelmorak
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        if (人机.人机状态 is "攻击" or "追击")
        {
            if (当前奥义点数 > 3 && foe.替身冷却计时 > 7 && 人机.Within(13, 2) && 二技能冷却计时 < 4) 使用奥义();
            // A second press during the ultimate waits until 2700, raised by the foe's damage
            // bonus, covers his health: with a bonus of 0.5 it comes at 4050 or less.
            if (攻击状态 == "奥义" && !foe.是否无敌 && (foe.伤害加成 + 1) * 2700 >= foe.当前血量 && foe.替身冷却计时 > 3) 使用奥义();
        }

        switch (人机.人机状态)
        {
            case "攻击":
                if ((一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0) && 人机.Within(8, 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(4, 1.5f) && foe.替身冷却计时 > 6) 使用二技能();
                // A foe he can finish from a grab needs no distance check, and 3 seconds suffice
                // instead of 6.
                if (二技能冷却计时 <= 0 && CanFinishGrab && foe.替身冷却计时 > 3) 使用二技能();
                break;
            case "追击":
                if ((一技能冷却计时 <= 0 || 一技能3段可接计时 > 0) && 人机.Within(16, 1.5f)) 使用一技能();
                if (一技能2段可接计时 > 0 && 人机.Within(12, 1.5f)) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(5, 1.5f)) 使用二技能();
                if (攻击状态 == "二技能1段" && 人机.Within(5, 1.8f)) 使用普攻();
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && 人机.Within(5, 1.5f)) 使用二技能();
                if (攻击状态 == "二技能1段" && 人机.Within(4, 1.8f)) 使用普攻();
                break;
        }
    }
}
