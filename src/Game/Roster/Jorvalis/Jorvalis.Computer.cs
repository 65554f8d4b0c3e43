/*
 * Picks the hard computer player's moves by reading the horizontal and vertical distance and the
 * controller's state, then calling the fighter's own skill, attack and ward methods. Charges,
 * range, boost and the tracked-hit flags decide which rules fire; a controller state without a
 * case does nothing.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Jorvalis
{
    // Every rule is tried in turn within one call, and sees the charges and the state that the rules before it left.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        // Measured once per call, so later rules keep these distances even if an earlier move
        // shifts him.
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能能量数 >= 2) 使用二技能();
                if (攻击状态 == "二技能1段" && 一技能能量数 >= 1) 使用一技能();
                if (攻击状态 == "二技能1段") 使用普攻();
                break;
            case "追击":
                if (一技能能量数 >= 1 && dx <= 14 && dy <= 1.5f && !Boosted) 使用一技能();
                if (一技能能量数 >= 1 && dx <= 10 && dy <= 1.5f && Boosted) 使用一技能();
                if (二技能能量数 >= 1 && dx <= 17 && dy <= 1.5f && !Boosted) 使用二技能();
                if (二技能能量数 >= 1 && !二技能是否追踪命中 && dx <= 13 && dy <= 1.5f && Boosted) 使用二技能();
                // A tracked hit drops the range check: at dx 20 this can fire, while the untracked
                // rule stops at 13.
                if (二技能能量数 >= 1 && 二技能是否追踪命中 && Boosted) 使用二技能();
                if (普攻是否追踪命中 && 攻击状态 is "上普攻3段" or "上普攻4段" && 普攻可接) 使用普攻();
                if (dx <= 7 && dy <= 1 && 攻击状态 is "普攻2段" or "普攻3段" or "普攻4段" && 普攻可接) 使用普攻();
                break;
            case "走位":
                bool near = dx <= 8 && dy <= 1.5f;
                // A null target fails the pattern, leaving only the dodge flag to make this true.
                bool foeAttacks = 人机.锁定目标 is { 攻击状态: not ("无" or "替身") } || 人机.是否躲避通灵;
                if (当前奥义点数 >= 2 && near && Boosted && foeAttacks) 使用替身();
                if (一技能能量数 >= 1 && near && Boosted && foeAttacks) 使用一技能();
                if (二技能能量数 >= 1 && near && Boosted && foeAttacks) 使用二技能();
                if (二技能能量数 >= 1 && dx <= 6 && dy <= 1.5f && !Boosted && foeAttacks) 使用二技能();
                if (攻击状态 == "二技能1段") 使用普攻();
                if (攻击状态 is "上普攻3段" or "上普攻4段" && dx <= 5 && dy <= 2)
                {
                    if (一技能能量数 > 0) 使用一技能();
                    使用普攻();
                }

                break;
        }
    }
}
