/*
 * Picks the hard computer player's moves against its locked foe, by the control script's state:
 * attack, chase or reposition. Moves go out only through the 使用 methods, which make their own
 * checks and may refuse, so several tries can stand in a row. A press can change 奥义强化 at once, so
 * that flag is read again afterwards.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Quarvith
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击":
                if (奥义强化)
                {
                    if (当前奥义点数 < 4 || !WouldFinish(foe)) return;
                    使用奥义();
                    Hud.敌方表情();
                    // Still released means either the boss, who stays so, or a refused press.
                    // Anyone else has just lost the release and goes on with 0 points after 终极奥义,
                    // or two fewer after 奥义.
                    if (奥义强化) return;
                }

                if (当前奥义点数 >= 4) 使用奥义();
                break;
            case "追击":
                bool released = 奥义强化;
                if (released && 当前奥义点数 >= 4 && WouldFinish(foe))
                {
                    使用奥义();
                    Hud.敌方表情();
                    released = 奥义强化;
                }

                if (released) ChaseReleased(人机);
                else Chase(人机);
                FollowUpClose(人机);
                break;
            case "走位":
                Reposition(人机, foe);
                break;
        }
    }

    /// <summary>
    /// With 伤害加成 at 0.5 and 奥义斩杀血量 at 200 the limit is 300: a foe with 300 health passes, one with
    /// 301 does not.
    /// </summary>
    bool WouldFinish(Character foe) => foe.替身冷却计时 >= 2 && !foe.是否无敌 && (伤害加成 + 1) * 奥义斩杀血量 >= foe.当前血量;

    void Chase(人机控制脚本 人机)
    {
        if (二技能冷却计时 <= 0 && 人机.水平距离判断() < 16 && 人机.竖直距离判断() <= 1.5f) 使用二技能();
        if (一技能冷却计时 <= 0 && 人机.Within(12, 2)) 使用一技能();
        if (一技能冷却计时 <= 0 && IsFar(人机)) 使用一技能();
        // Takes effect only while 一技能可长按 is open, between events 11 and 12 of the clip, and then
        // turns the move into 一技能2段.
        if (攻击状态 == "一技能1段" && IsFar(人机)) 使用一技能();
        if (当前奥义点数 >= 4 && 奥义冷却计时 <= 0 && 人机.Within(8, 1.5f)) 使用奥义();
    }

    static bool IsFar(人机控制脚本 人机) => 人机.水平距离判断() > 12 || 人机.竖直距离判断() > 2;

    void ChaseReleased(人机控制脚本 人机)
    {
        if (一技能冷却计时 <= 0 && 人机.Within(25, 2)) 使用一技能();
        if (二技能冷却计时 <= 0 && 人机.水平距离判断() < 18 && 人机.竖直距离判断() <= 2) 使用二技能();
    }

    void FollowUpClose(人机控制脚本 人机)
    {
        if (!人机.Within(10, 2) || !普攻可接) return;
        if (攻击状态 is "普攻4段" or "一技能1段" or "一技能2段" or "二技能1段" or "一技能强化" or "二技能1段强化" or "二技能2段强化") 使用普攻();
    }

    // Only a foe that is busy with a move of its own is worth the ultimate here: one standing idle never draws it.
    void Reposition(人机控制脚本 人机, Character foe)
    {
        bool foeActs = foe.攻击状态 is not ("无" or "替身");
        if (!奥义强化)
        {
            if (当前奥义点数 >= 4 && 奥义冷却计时 <= 0 && 人机.Within(7, 2) && foeActs) 使用奥义();
        }

        // No kill check here, so below full energy this press is the plain 奥义, which costs anyone
        // but the boss his release.
        if (奥义强化 && 当前奥义点数 >= 3 && 奥义冷却计时 <= 0 && 人机.Within(5, 2) && foeActs) 使用奥义();
        if (二技能冷却计时 <= 0 && 人机.Within(5, 2)) 使用二技能();
    }
}
