/*
 * Chooses moves for a computer-played fighter from the control script's state, the distance to its
 * locked target, cooldowns and ultimate points. Within a state the rules run top to bottom without
 * excluding one another, so one call can trigger several moves. Distances are read once, before
 * any of them. Without a target, or in any other state, nothing is used.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Ferlomask
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        switch (人机.人机状态)
        {
            case "攻击":
                if (攻击状态 == "奥义" && foe.替身冷却计时 >= 奥义斩杀时间 && !foe.是否无敌 && (1 + 伤害加成) * 奥义斩杀血量 >= foe.当前血量) 使用奥义();
                if (奥义可接 && 当前奥义点数 >= 4 && IsBoss) 使用奥义();
                if (一技能冷却计时 <= 0 && dx <= 15 && dy <= 2) 使用一技能();
                // Reaches 17 where the rule above stops at 15, so a foe at 16 can meet the second
                // press but not a fresh cast.
                if (HasSecondPress && dx <= 17 && dy <= 2) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 12 && dy <= 2) 使用二技能();
                if (InForm && dx <= 13 && dy <= 1.5f) 使用普攻();
                break;
            case "追击":
                if (InForm)
                {
                    if (一技能冷却计时 <= 0 && dx <= 18 && dy <= 3 && !foe.是否无敌) 使用一技能();
                    if (二技能冷却计时 <= 0 && dx <= 24 && dy <= 3 && !foe.是否无敌) 使用二技能();
                    if (dx <= 14 && dy <= 1.5f && !foe.是否无敌) 使用普攻();
                }
                else
                {
                    if (一技能冷却计时 <= 0 && dx <= 16 && dy <= 2) 使用一技能();
                    if (HasSecondPress && dx <= 17 && dy <= 2) 使用一技能();
                    if (二技能冷却计时 <= 0 && dx <= 14 && dy <= 2) 使用二技能();
                    // Out of the form, only a boss uses the basic attack while chasing.
                    if (IsBoss && dx <= 14 && dy <= 1.5f) 使用普攻();
                }

                if (Leaping && 当前奥义点数 >= 3 && dx <= 5 && dy <= 1.6f) 使用奥义();
                if (Leaping && 当前奥义点数 >= 2 && IsBoss && dx <= 5 && dy <= 1.6f) 使用奥义();
                break;
            case "走位":
                if (Leaping && 当前奥义点数 >= 3 && dx <= 5 && dy <= 2) 使用奥义();
                if (Leaping && 当前奥义点数 >= 2 && IsBoss && dx <= 5 && dy <= 2) 使用奥义();
                // Holds the ultimate until either skill's cooldown is down to 6; the boss rule
                // below skips that wait.
                if (奥义可接 && 当前奥义点数 >= 4 && (一技能冷却计时 <= 6 || 二技能冷却计时 <= 6)) 使用奥义();
                if (奥义可接 && 当前奥义点数 >= 4 && IsBoss) 使用奥义();
                break;
        }
    }

    // In skill 2's leap with the combination open; read afresh at each rule, since the combination or the attack key's cut
    // out of the leap, pressed by a rule before, closes it.
    bool Leaping => 攻击状态 == "二技能1段" && 组合技可接;
}
