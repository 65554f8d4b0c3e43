/*
 * Turns the computer's current state into presses of Falvoren's attack and skills, gated by
 * distance, cooldowns, stance and the clip he is in. Tests within a case run in sequence without
 * returning, so one call may press twice, and a later test sees what an earlier press changed. A
 * state without a case presses nothing.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Falvoren
{
    // His own hard routine, in place of the general one. Each test measures the distances afresh, since a press may move him.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } target) return;
        float Dx() => 人机.水平距离判断();
        float Dy() => 人机.竖直距离判断();
        bool Busy() => target.攻击状态 is not ("无" or "替身");

        switch (人机.人机状态)
        {
            case "攻击":
                if (二技能冷却计时 <= 0 && Dx() <= 4 && Dy() <= 2) 使用二技能();
                if (攻击状态 == "普攻2段" && Dx() <= 4 && Dy() <= 2)
                {
                    当前形态 = Rock;
                    使用普攻();
                }

                break;
            case "追击":
                // Reaches follow the committed skill stance: in Sky, a foe 10 away at depth 1
                // passes skill 1 (10 <= 18) but not skill 2 (10 < 4).
                var (reach1, depth1, reach2, depth2) = 当前技能形态 switch
                {
                    Sky => (18f, 1.5f, 4f, 1.5f),
                    Rock => (16f, 1.5f, 18f, 2f),
                    _ => (5f, 2f, 15f, 2f),
                };
                if (当前技能形态 is Neutral or Rock or Sky)
                {
                    if (一技能冷却计时 <= 0 && Dx() <= reach1 && Dy() <= depth1) 使用一技能();
                    if (二技能冷却计时 <= 0 && Dx() < reach2 && Dy() <= depth2) 使用二技能();
                }

                if (Dx() <= 7 && Dy() <= 1.5f && 攻击状态 == "普攻3段" && 普攻可接) 使用普攻();
                break;
            case "走位":
                if (当前技能形态 is Sky or Rock)
                {
                    if (一技能冷却计时 <= 0 && Dx() <= 5 && Dy() <= 2 && (当前技能形态 == Sky || Busy())) 使用一技能();
                    if (二技能冷却计时 <= 0 && Dx() <= 5 && Dy() <= 2 && Busy()) 使用二技能();
                }

                // The "or" joins the two clip names inside the pattern, so both distance limits
                // apply to either clip.
                if (攻击状态 is "普攻2段" or "重岩普攻3段" && Dx() <= 4 && Dy() <= 2)
                {
                    当前形态 = Sky;
                    使用普攻();
                }

                break;
        }
    }
}
