/*
 * Picks the button presses for a fighter run by the computer. 困难人机自定义 switches on 人机状态, and each
 * case runs down a list of range, cooldown and state tests, pressing whatever passes. FollowUp and
 * Close hold the attack presses made while a skill is under way. The input windows tested here,
 * such as 换位前摇可接 and 一技能可长按, are raised and dropped by the animation events of the same class.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Kelvorast
{
    /// <summary>Each line is tried in turn; a press made by an earlier line leaves the later ones to test the new state.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } target) return;
        // Distances and targetBusy are measured once, so after a press that moves him the later
        // lines still judge by the old gap, while 攻击状态 is read afresh.
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        bool targetBusy = target.攻击状态 != "无";
        switch (人机.人机状态)
        {
            case "攻击":
                // A finishing ultimate: with 伤害加成 at 0.5 the limit is 1.5 * 1600 = 2400, so a foe
                // on 2400 health or less qualifies.
                if (当前奥义点数 >= 4 && target.替身冷却计时 >= 2.5f && !target.是否无敌 && (1 + target.伤害加成) * 1600 >= target.当前血量)
                {
                    使用奥义();
                    Hud.敌方表情();
                }

                if (!Golden && 二技能冷却计时 <= 0 && dx <= 9 && dy <= 2.5f) 使用二技能();
                if (攻击状态 == "二技能金身Ursolvik" && Kelvorast标记目标 is not null && dx <= 9 && dy <= 2.5f) 使用二技能();
                if (!Golden && 一技能冷却计时 <= 0 && dx <= 18 && dy <= 2.5f) 使用一技能();
                // Event 11 of the clip raises 一技能可长按 and events 2 and 12 drop it, so the second
                // press has to fall in that stretch.
                if (攻击状态 == "一技能1段" && 一技能可长按 && dx <= 10 && dy <= 2.5f) 使用一技能();
                FollowUp(10, dx, dy, targetBusy);
                Close(10, dx, dy, targetBusy);
                break;
            case "追击":
                // Unlike the ultimate under "攻击", this one asks nothing of the foe's health.
                if (当前奥义点数 >= 4 && 二技能冷却计时 <= 6 && target.替身冷却计时 >= 5 && !target.是否无敌 && dx <= 22 && dy <= 3) 使用奥义();
                if (!Golden)
                {
                    if (二技能冷却计时 <= 0 && dx <= 10 && dy <= 2.5f) 使用二技能();
                    if (一技能冷却计时 <= 0 && dx <= 18 && dy <= 2.5f) 使用一技能();
                }
                else if (二技能冷却计时 <= 0 && dx <= 14 && dy <= 2.5f) 使用二技能();

                FollowUp(10, dx, dy, targetBusy);
                Close(10, dx, dy, targetBusy);
                break;
            case "走位":
                if (!Golden && 二技能冷却计时 <= 0 && dx <= 8 && dy <= 2.5f)
                {
                    使用二技能();
                    自身翻转();
                }

                if (!Golden && 一技能冷却计时 <= 0 && dx <= 10 && dy <= 2.5f) 使用一技能();
                if (攻击状态 == "一技能1段" && 一技能可长按 && dx <= 10 && dy <= 2.5f) 使用一技能();
                // The golden first skill is started from this state, the golden second from "追击".
                if (Golden && 一技能冷却计时 <= 0 && dx <= 12 && dy <= 2.5f) 使用一技能();
                FollowUp(8, dx, dy, targetBusy);
                // The same tests as Close, with the reach cut to 6.
                if (IsSkill1(攻击状态)) 使用普攻();
                else if (IsSkill2(攻击状态) && 组合技可接 && dx <= 6 && dy <= 3 && HasMarker && targetBusy) 使用普攻();
                if (攻击状态 == "一技能金身Yastrevik" && 普攻可接 && dx <= 10 && dy <= 3 && HasMarker && targetBusy) 使用普攻();
                break;
        }
    }

    void FollowUp(float reach, float dx, float dy, bool targetBusy)
    {
        if (攻击状态 is "一技能1段" or "一技能高跳" or "一技能金身Yastrevik") 使用普攻();
        else if (IsSkill2(攻击状态) && 换位前摇可接 && dx <= reach && dy <= 3 && HasMarker && targetBusy) 使用普攻();
    }

    // The closing step ends a skill-1 move outright; a skill-2 move only onto the marker, with the foe busy.
    void Close(float reach, float dx, float dy, bool targetBusy)
    {
        if (IsSkill1(攻击状态)) 使用普攻();
        else if (IsSkill2(攻击状态) && 组合技可接 && dx <= reach && dy <= 3 && HasMarker && targetBusy) 使用普攻();
    }
}
