/*
 * Plays Malvesto for the computer by calling the same skill and attack inputs once distance,
 * energy, charge and timers allow. The routine's current state picks one block of conditions; a
 * state with no block presses nothing. The small local helpers look at live values on each call,
 * so a press that takes effect can change what the lines below it decide.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Malvesto
{
    /// <summary>Each line whose condition holds presses its key, in order; distances are read afresh for each. The general routine stays off.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        bool FoeAttacking() => foe.攻击状态 is not ("无" or "替身");
        bool Free() => 攻击状态 == "无" || 二技能可接;
        bool In(float h, float v) => 人机.Within(h, v);
        float E() => 强化能量;
        float W() => 一技能2段可接计时;
        float C() => 一技能冷却计时;
        float N() => 二技能能量;
        switch (人机.人机状态)
        {
            case "攻击":
                if (C() <= 0 && E() > 0 && E() <= 2 && In(5, 1.5f)) 使用一技能();
                if (W() > 0 && In(14, 1.5f)) 使用一技能();
                // 二技能能量 is counted in units of cd2, so this line waits for two charges' worth.
                if (Free() && 苦无.Count <= 1 && N() >= 2 * cd2 && In(6, 2)) 使用子技能一();
                if (Free() && N() >= 2 * cd2 && In(4, 2)) 使用二技能();
                if (攻击状态 == "二技能1" && In(10, 1.3f)) 使用普攻();
                break;
            case "追击":
                // Energy falls into three bands, 0, above 0 up to 2, and above 2, each with its
                // own reach. At energy 3, off cooldown and with no follow-up window open, only the
                // 20 by 1.8 line can use the skill.
                if ((C() <= 0 || W() > 0) && E() == 0 && In(15, 1.5f)) 使用一技能();
                if (C() <= 0 && E() > 0 && E() <= 2 && In(18, 1.5f)) 使用一技能();
                if (W() > 0 && E() > 0 && E() <= 2 && In(18, 2.3f)) 使用一技能();
                if (C() <= 0 && E() > 2 && In(20, 1.8f)) 使用一技能();
                if (W() > 0 && E() > 2 && In(22, 1.5f)) 使用一技能();
                if (Free() && 苦无.Count == 0 && N() >= 2 * cd2 && In(18, 2)) 使用子技能一();
                if (Free() && N() >= 3 * cd2 && In(13, 2)) 使用子技能一();
                if (攻击状态 == "二技能1" && In(11, 1.3f)) 使用普攻();
                // The or belongs to the pattern and binds before &&, so the distance test covers
                // both attack states.
                if (攻击状态 is "普攻2段" or "普攻3段" && In(10, 1.3f)) 使用普攻();
                break;
            case "走位":
                if (N() >= cd2 && In(4, 1.5f) && FoeAttacking()) 使用子技能二();
                if (N() >= cd2 && 二技能可接 && In(6, 1.5f) && FoeAttacking()) 使用二技能();
                if (C() <= 0 && E() > 0 && E() <= 2 && In(18, 1.5f)) 使用一技能();
                if (W() > 0 && E() == 0 && In(5, 2)) 使用一技能();
                if (C() <= 0 && E() > 0 && E() <= 2 && In(5, 2)) 使用一技能();
                if (W() > 0 && E() > 0 && E() <= 2 && In(5, 2)) 使用一技能();
                if (C() <= 0 && E() > 2 && In(5, 2)) 使用一技能();
                if (攻击状态 == "二技能1" && In(5, 1.3f)) 使用普攻();
                break;
        }
    }
}
