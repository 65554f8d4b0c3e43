namespace ScrollArena.Game.Roster;

public sealed partial class Askelmor
{
    /// <summary>Each line whose condition holds presses its key, in order; distances are read afresh for each. The general routine stays off.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        bool In(float h, float v) => 人机.Within(h, v);
        bool FoeAttacking() => foe.攻击状态 is not ("无" or "替身");
        bool KillWithin() => foe.替身冷却计时 >= 3 && !foe.是否无敌 && (伤害加成 + 1) * 奥义斩杀血量 >= foe.当前血量;
        // The thunder chain's stages are clips of the plain states, so it is the clip that tells them apart.
        bool Plays(params string[] clips) => clips.Contains(当前动画名);
        switch (人机.人机状态)
        {
            case "攻击":
                if (KillWithin()) TryTrueUltimate();
                if (二技能冷却计时 <= 0 && In(16, 2.5f)) 使用二技能();
                if (攻击状态 == "二技能1段" && In(7, 2)) 使用普攻();
                AnswerFromCounterStance();
                break;
            case "追击":
                if (KillWithin() && 人机.水平距离判断() < 12 && 人机.竖直距离判断() <= 1.5f) TryTrueUltimate();
                if (二技能冷却计时 <= 0 && In(16, 2.5f)) 使用二技能();
                if (攻击状态 == "二技能1段" && In(7, 2)) 使用普攻();
                if (一技能冷却计时 <= 0 && In(17, 2)) 使用一技能();
                AnswerFromCounterStance();
                if (当前奥义点数 >= 2 && 奥义冷却计时 <= 0 && In(16, 2) && FoeAttacking()) 使用奥义();
                if (In(8, 1) && 普攻可接 && (攻击状态 is "普攻1段" or "普攻2段" or "普攻3段" || Plays("强化普攻3段"))) 使用普攻();
                if (In(15, 1) && 普攻可接 && Plays("强化普攻1段", "强化普攻2段")) 使用普攻();
                if (In(15, 1) && 攻击状态 == "无" && 是否Uskalvend形态) 使用普攻();
                break;
            case "走位":
                if (当前奥义点数 >= 2 && 奥义冷却计时 <= 0 && In(8, 2) && FoeAttacking()) 使用奥义();
                AnswerFromCounterStance();
                break;
        }
    }

    void TryTrueUltimate()
    {
        int points = 当前奥义点数;
        if (points > 2 && 攻击状态 != Guard)
        {
            if (二技能冷却计时 <= 0 || 一技能冷却计时 <= 0)
            {
                使用奥义();
                return;
            }
        }
        else if (points != 2 && !(攻击状态 == Guard && points >= 2)) return;

        bool open = 攻击状态 == Guard && !是否时停 && 奥义可接计时 > 0;
        if (open && 一技能冷却计时 <= 0)
        {
            使用一技能();
            Hud.敌方表情();
        }
        else if (open && 当前奥义点数 >= 2 && 二技能冷却计时 <= 0)
        {
            使用二技能();
            Hud.敌方表情();
        }
    }

    // In the counter stance the skills' second stages come first, then the counter.
    void AnswerFromCounterStance()
    {
        if (攻击状态 != Guarded) return;
        if (二技能冷却计时 <= 0) 使用二技能();
        else if (一技能冷却计时 <= 0) 使用一技能();
        else 使用普攻();
    }
}
