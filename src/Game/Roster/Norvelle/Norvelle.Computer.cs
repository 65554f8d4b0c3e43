/*
 * Turns the computer controller's state into calls of Norvelle's own moves, with one list of range
 * and cooldown rules for attack, one for chase and one for positioning. In any other state it does
 * nothing. The distances and the attacking flag are read once at the top, so later rules still
 * judge by them after an earlier rule has used a move.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Norvelle
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left. She never hands over to
    // the common routine. The ultimate's kill test weighs the target's own damage bonus, as the rule is written.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        var target = 人机.锁定目标;
        // A null target fails the pattern, so with nobody locked on this is false.
        bool attacking = target is { 攻击状态: not "无" };
        switch (人机.人机状态)
        {
            case "攻击":
                // With a bonus of 0.25 on the target the bar is 1.25 * 1200, so it passes at 1500
                // health or less.
                if (当前奥义点数 >= 4 && target is { 替身冷却计时: >= 0.5f, 是否无敌: false } && (target.伤害加成 + 1) * 1200 >= target.当前血量)
                {
                    使用奥义();
                    Hud.敌方表情();
                }

                if (一技能冷却计时 <= 0 && 攻击状态 == "二技能1段" && dx <= 14 && dy <= 3) 使用一技能();
                if (攻击状态 == "一技能空中" && WindowOpen && dx <= 20 && dy <= 3) 使用二技能();
                if (WindowOpen && 子技能二可接 && dx <= 12 && dy <= 3) 使用子技能二();
                if (攻击状态 is "二技能1段" or "二技能斜跳" && dx <= 12 && dy <= 2) 使用普攻();
                if (一技能冷却计时 <= 0 && dx <= 12 && dy <= 3) 使用一技能();
                return;
            case "追击":
                if (WindowOpen && dx <= 14 && dy <= 2 && attacking) 使用二技能();
                if (一技能冷却计时 <= 0 && dx <= 17 && dy <= 3) 使用一技能();
                if (一技能冷却计时 <= 0 && 攻击状态 == "二技能1段" && dx <= 14 && dy <= 3 && attacking) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 12 && dy <= 5) 使用二技能();
                if ((攻击状态 is "普攻1段" or "普攻1段（Ostervald）" or "二技能1段" or "二技能2段反弹" or "二技能斜跳" || 普攻强化计时 > 0) && dx <= 12 && dy <= 2)
                    使用普攻();
                // The "or" joins the two states inside the pattern, so the range limits bind both.
                if (攻击状态 is "一技能空中" or "二技能1段" && dx <= 20 && dy <= 3) 使用普攻();
                if (WindowOpen && 子技能一可接 && dx <= 16 && dy <= 2) 使用子技能一();
                if (WindowOpen && 子技能二可接 && dx <= 12 && dy > 1.2f && dy <= 3) 使用子技能二();
                return;
            case "走位":
                // Narrower than attacking: a target in 替身 passes that test but not this one.
                bool striking = target is { 攻击状态: not ("无" or "替身") };
                if (二技能冷却计时 <= 0 && dx <= 3 && dy <= 1.5f && (striking || 人机.是否躲避通灵)) 使用二技能();
                if (WindowOpen && dx <= 14 && dy <= 2 && attacking) 使用二技能();
                if ((攻击状态 is "二技能1段" or "二技能2段反弹" or "反弹防反" or "格挡防反" || 普攻强化计时 > 0) && dx <= 12 && dy <= 2 && striking) 使用普攻();
                if (一技能冷却计时 <= 0 && dx <= 14 && dy <= 2 && attacking) 使用一技能();
                return;
        }
    }
}
