/*
 * Picks the computer player's presses from the distances to the foe and from 人机状态, with one list
 * of rules for each of three states; in any other state nothing is pressed. The rules call the
 * same 使用 methods as a human's buttons, so those methods choose the actual move.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Zendolvar
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own
    // gate. He never hands over to the common routine.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        // Measured once, so later rules still use these distances after an earlier one has started
        // a move.
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0 && dx <= 15 && dy <= 1.5f) 使用二技能();
                if (二技能2段可接计时 > 0 && dx is >= 10 and <= 14 && dy <= 1.6f) 使用二技能();
                if (一技能冷却计时 <= 0 && dx <= 5 && dy <= 1.5f) 使用一技能();
                // Can follow the rule above at once: if that cast began 一技能1段 and the detonation
                // window is open, this press becomes 组合技2.
                if (攻击状态 == "一技能1段" && 二技能2段可接计时 > 0 && dx <= 6 && dy <= 2) 使用二技能();
                break;
            case "追击":
                if (二技能冷却计时 <= 0 && dx <= 16.5f && dy <= 1.5f) 使用二技能();
                if (二技能2段可接计时 > 0 && dx is >= 10 and <= 16 && dy <= 1.5f) 使用二技能();
                // Together with the rule above it leaves a gap: at a distance of 7 neither
                // presses.
                if (二技能2段可接计时 > 0 && dx <= 5 && dy <= 1.6f) 使用二技能();
                if (攻击状态 == "二技能2段" && dx <= 5 && dy <= 1.6f) 使用普攻();
                if (攻击状态 == "普攻3段" && 普攻4段2可接计时 > 0 && dx <= 9 && dy <= 2) 使用普攻();
                if (攻击状态 == "新普攻4段1" && 卡双刀计时 > 0 && 普攻可接 && dx <= 9 && dy <= 2) 使用普攻();
                if (一技能冷却计时 <= 0 && dx <= 12 && dy <= 1.5f) 使用一技能();
                if (InGuard && dx <= 16 && dy <= 1.6f) 使用普攻();
                break;
            case "走位":
                if (一技能冷却计时 <= 0 && dx <= 5 && dy <= 1.5f) 使用一技能();
                if (攻击状态 == "一技能1段" && 二技能2段可接计时 > 0 && dx <= 6 && dy <= 2) 使用二技能();
                if (InGuard && dx <= 4 && dy <= 1.8f) 使用普攻();
                if (攻击状态 == "普攻3段" && 普攻4段3可接计时 > 0 && dx <= 4 && dy <= 1.8f) 使用普攻();
                if (攻击状态 == "普攻3段" && 普攻4段2可接计时 > 0 && dx <= 4 && dy <= 1.8f) 使用普攻();
                if (攻击状态 == "新普攻4段1" && 卡双刀计时 > 0 && 普攻可接 && dx <= 5 && dy <= 2) 使用普攻();
                break;
        }
    }
}
