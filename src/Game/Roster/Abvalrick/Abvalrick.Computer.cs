/*
 * Chooses which of the 使用 methods to press for the computer, from the state of 人机, the distance to
 * the foe, and his own stage and cooldowns. Within a state the ifs do not exclude one another, so
 * one call can press several, in the order written, and each 使用 method still applies its own
 * conditions.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Abvalrick
{
    const float UltimateKillDamage = 2200;

    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        // A damage bonus of 0.5 makes this 1.5 times 2200, or 3300, so a foe with 3300 health or
        // less passes.
        bool wouldKill = 当前奥义点数 > 3 && !foe.是否无敌 && (foe.伤害加成 + 1) * UltimateKillDamage >= foe.当前血量;
        switch (人机.人机状态)
        {
            case "攻击":
                if (wouldKill && foe.替身冷却计时 >= 0.5f) FinishAndGloat();
                if (一技能冷却计时 <= 0 && 人机.Within(18, 2)) 使用一技能();
                if (CanVolleyFromAir && 人机.Within(12, 2)) 使用子技能一();
                if (!InVolley && 人机.Within(15, 2)) 使用普攻();
                break;
            case "追击":
                if (wouldKill && foe.替身冷却计时 >= 1.5f && 人机.竖直距离判断() <= 2) FinishAndGloat();
                if (!InVolley && 人机.Within(15, 2)) 使用普攻();
                if (一技能冷却计时 <= 0 && 人机.Within(18, 2)) 使用一技能();
                if (InAerialState && 人机.Within(12, 2)) 使用普攻();
                if (二技能冷却计时 <= 0 && foe.攻击状态 != "无" && 人机.Within(12, 3)) 使用二技能();
                if (InGuard && !foe.是否无敌 && 人机.Within(13, 3)) 使用普攻();
                if (子技能一可接 && 当前能量 >= VolleyCost && 人机.Within(18, 2)) 使用子技能一();
                // During a volley this press breaks it off into 子技能开盾, here as an answer to a foe
                // who is attacking.
                if (InVolley && foe.攻击状态 != "无") 使用普攻();
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && 人机.Within(12, 2.5f)) 使用二技能();
                if (InGuard && 人机.Within(13, 3)) 使用普攻();
                if (InVolley) 使用普攻();
                break;
        }
    }

    void FinishAndGloat()
    {
        使用奥义();
        Hud.敌方表情();
    }
}
