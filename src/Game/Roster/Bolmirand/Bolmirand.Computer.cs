/*
 * Decides which keys a computer-run Bolmirand presses, by the mode in 人机状态, and does nothing
 * without a locked target. Each press goes through his own 使用 methods, which still check state,
 * cooldown and points and may ignore it.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Bolmirand
{
    /// <summary>Each line whose condition holds presses its key, in order; distances are read afresh for each. The general routine stays off.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        bool In(float h, float v) => 人机.Within(h, v);
        bool FoeAttacking() => foe.攻击状态 is not ("无" or "替身");
        bool Skill1Ready() => 一技能冷却计时 <= 0 || 一技能2段可接计时 > 0 || 一技能3段可接计时 > 0;
        bool InGuard() => 攻击状态 == Guard && 组合技可接;
        switch (人机.人机状态)
        {
            case "攻击":
                if (当前奥义点数 >= 4 && 一技能冷却计时 <= 6 && foe.替身冷却计时 >= 8) 使用奥义();
                if (一技能冷却计时 <= 0 && (foe.替身冷却计时 > 12.5f || 当前奥义点数 <= 1)) 使用一技能();
                // Idle with dash time left, 使用普攻 starts the rush instead of the first normal
                // stage.
                if (攻击状态 == "无" && 二技能冲刺计时 > 0) 使用普攻();
                // Skill 1 goes first: starting the combo clears 组合技可接, so InGuard turns false and
                // the counter below is not pressed as well.
                ComboFromGuard();
                if (InGuard()) 使用普攻();
                break;
            case "追击":
                if (当前奥义点数 >= 4 && 一技能冷却计时 <= 6 && foe.替身冷却计时 >= 8 && !foe.是否无敌 && In(18, 2)) 使用奥义();
                if (Skill1Ready() && In(20, 1.6f)) 使用一技能();
                if (攻击状态 == "无" && 二技能冲刺计时 > 0 && In(17, 1.2f)) 使用普攻();
                // The dash waits until skill 1 is spent, with neither follow-up open; a blow
                // absorbed then takes 3 s off its cooldown.
                if (一技能冷却计时 > 0 && 一技能2段可接计时 <= 0 && 一技能3段可接计时 <= 0 && 二技能冷却计时 <= 0 && In(16, 2)) 使用二技能();
                ComboFromGuard();
                if (InGuard() && In(18, 2.2f)) 使用普攻();
                if (攻击状态 == "普攻2段" && In(10, 1.5f)) 使用普攻();
                // The or belongs to the pattern, so the distance test covers all five stages.
                if (攻击状态 is "普攻3段" or "普攻4段" or "普攻4段2" or "普攻4段3" or "普攻4段4" && In(8, 1.5f)) 使用普攻();
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && ((In(12, 2) && FoeAttacking()) || 人机.是否躲避通灵)) 使用二技能();
                ComboFromGuard();
                if (InGuard() && In(12, 2)) 使用普攻();
                if (攻击状态 == "无" && 二技能冲刺计时 > 0 && In(6, 1.5f) && FoeAttacking() && !foe.是否无敌) 使用普攻();
                if (攻击状态 is "普攻4段3" or "普攻4段4" && In(6, 1.5f)) 使用普攻();
                break;
        }

        // From the guard, skill 1 answers whenever it may.
        void ComboFromGuard()
        {
            if (InGuard() && Skill1Ready()) 使用一技能();
        }
    }
}
