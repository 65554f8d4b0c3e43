/*
 * Chooses the moves of a computer-played Dunmorvik. Each call measures the gap to the locked foe,
 * works out whether a full ultimate would kill and whether the foe is acting, then runs the rules
 * for the computer's current state; any other state does nothing. Most rules split on WindowOpen,
 * and the two chasing and spacing states add limits on distance. Finisher is the one action here
 * that checks its own gate and goes straight to FullUltimate.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Dunmorvik
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left; each action keeps its own gate.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        // The kill threshold grows with the damage bonus: with a bonus of 0.5 and a base of 1000,
        // a foe at 1500 health or less qualifies.
        bool kill = 当前奥义点数 >= 4 && foe.替身冷却计时 >= 4.5f && !foe.是否无敌 && (伤害加成 + 1) * 奥义斩杀血量 >= foe.当前血量;
        bool attacking = foe.攻击状态 is not ("无" or "替身") || 人机.是否躲避通灵;
        switch (人机.人机状态)
        {
            case "攻击":
                if (kill) Finisher();
                if (一技能冷却计时 <= 0 && foe.替身冷却计时 is >= 0.5f and <= 2 && !WindowOpen) 使用一技能();
                if (子技能一可接 && 当前奥义点数 <= 1)
                {
                    if (当前能量 > 50 && WindowOpen) 使用子技能二();
                    // Tested again because the call above may have spent the energy or the
                    // opening.
                    if (子技能一可接 && 当前奥义点数 <= 1 && 当前能量 > 50 && WindowOpen) 使用子技能一();
                }

                if (一技能冷却计时 <= 0 && WindowOpen) 使用一技能();
                if (WindowOpen && 奥义冷却计时 <= 0) 使用奥义();
                if (奥义冷却计时 <= 0 && !WindowOpen) 使用奥义();
                break;
            case "追击":
                if (kill && h <= 14 && v <= 3) Finisher();
                if (一技能冷却计时 <= 0 && h <= 14 && v <= 2 && !WindowOpen) 使用一技能();
                if (一技能冷却计时 <= 0 && WindowOpen && h <= 9 && v <= 1.3f) 使用一技能();
                if (二技能冷却计时 <= 0 && 当前能量 >= 75 && ((h <= 13 && v <= 1.8f) || (h <= 17 && v <= 1.3f))) 使用二技能();
                if (子技能一可接)
                {
                    if (当前能量 > 25 && WindowOpen && h <= 13 && v <= 1.8f) 使用子技能二();
                    // Longer but flatter reach than the rule above: at h 15 and v 1 only this one
                    // can fire, at h 10 and v 1.5 only the other.
                    if (子技能一可接 && 当前能量 > 25 && WindowOpen && h <= 17 && v <= 1.3f) 使用子技能一();
                }

                if (奥义冷却计时 <= 0 && h <= 16 && v <= 1.6f && !WindowOpen) 使用奥义();
                if (WindowOpen && 奥义冷却计时 <= 0 && h <= 12 && v <= 2) 使用奥义();
                if (h <= 12 && v <= 1.5f && WindowOpen && foe.秘卷冷却计时 <= 0 && foe.通灵冷却计时 <= 0) 使用普攻();
                if (二技能冷却计时 <= 0 && 当前能量 > 50 && h <= 18 && v <= 0.9f && attacking) 使用二技能();
                // The "or" joins just the two stage names, so distance and window bind both.
                if (攻击状态 is "普攻4段" or "普攻5段" && h <= 12 && v <= 1.5f && WindowOpen) 使用普攻();
                if (攻击状态 is "普攻2段" or "普攻3段" && h <= 8 && v <= 1.5f && WindowOpen) 使用普攻();
                if (攻击状态 == "无" && h <= 8 && v <= 1.5f && WindowOpen && IsFlying) 使用普攻();
                break;
            case "走位":
                if (一技能冷却计时 <= 0 && !WindowOpen && h <= 6 && v <= 1.5f) 使用一技能();
                if (二技能冷却计时 <= 0 && 当前能量 >= 25 && h <= 16 && v <= 1.5f && attacking) 使用二技能();
                if (一技能冷却计时 <= 0 && WindowOpen && 当前能量 < 25 && h <= 6 && v <= 1.5f && attacking) 使用一技能();
                if (h <= 6 && v <= 1.5f && WindowOpen) 使用普攻();
                if (当前奥义点数 <= 1 && 奥义冷却计时 <= 0 && !WindowOpen && h <= 6 && v <= 1.5f && attacking) 使用奥义();
                break;
        }
    }

    // The full ultimate, taken by the computer from the first step's window.
    void Finisher()
    {
        Hud.敌方表情();
        if (当前奥义点数 < 4 || 奥义冷却计时 > 0 || !奥义可接 || 是否时停) return;
        // Cleared before the ultimate starts, so one opening pays for one ultimate; a further call
        // returns above until it is set again.
        奥义可接 = false;
        FullUltimate();
    }
}
