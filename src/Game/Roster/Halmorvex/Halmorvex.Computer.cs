/*
 * Plays the fighter for the computer: each call reads the state of the control script and runs
 * that state's rules from top to bottom. The rules are separate tests, not alternatives, so
 * several may press in one call, and a later one sees what an earlier one changed. ConsiderFlurry
 * and ConsiderSlots hold the rules shared by attack and pursuit.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Halmorvex
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击":
                if (当前奥义点数 >= 4 && foe.替身冷却计时 >= 0.5f && !foe.是否无敌 && (foe.伤害加成 + 1) * 1200 >= foe.当前血量)
                {
                    使用奥义();
                    Hud.敌方表情();
                }

                ConsiderFlurry(人机);
                if (二技能冷却计时 <= 0 && 攻击状态 == "普攻4段" && 人机.Within(4, 2) && foe.替身冷却计时 > 4.5f) 使用二技能();
                // In the counter stance a press of attack becomes the leap. While attacking she
                // leaps only at a foe 5 or more away, and keeps the stance up against a nearer
                // one.
                if (攻击状态 == "二技能1段" && 人机.水平距离判断() >= 5 && 人机.Within(13, 3)) 使用普攻();
                ConsiderSlots(人机);
                if (子技能二可接 && 人机.Within(12, 2)) 使用子技能二();
                break;
            case "追击":
                ConsiderFlurry(人机);
                if (二技能冷却计时 <= 0 && 人机.Within(12, 3) && foe.替身冷却计时 > 5) 使用二技能();
                if (攻击状态 == "二技能1段" && 人机.Within(13, 3) && !foe.是否无敌) 使用普攻();
                ConsiderSlots(人机);
                if (子技能二可接 && 人机.Within(12, 2)) 使用子技能二();
                if (攻击状态 is "普攻2段" or "普攻3段" && 人机.Within(10, 1.5f)) 使用普攻();
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && 人机.Within(6, 2.5f)) 使用二技能();
                if (攻击状态 == "二技能1段" && 人机.Within(13, 3)) 使用普攻();
                if (攻击状态 == "普攻3段" && 人机.Within(4, 1.5f)) 使用普攻();
                break;
        }
    }

    void ConsiderFlurry(人机控制脚本 人机)
    {
        if (一技能冷却计时 <= 0 && 人机.Within(18, 2)) 使用一技能();
        if (攻击状态 == "一技能1段" && 人机.Within(20, 2)) 使用普攻();
        if (一技能2段可接计时 > 0 && 人机.Within(16, 2)) 使用一技能();
    }

    // A slot is pressed only while it holds an element, read afresh at each rule: one spent by a rule is not pressed again by
    // the rules after it.
    void ConsiderSlots(人机控制脚本 人机)
    {
        // During the 二技能 moves a slot is pressed at whatever distance; otherwise slot one needs
        // the foe within reach.
        if (子技能一可接 && 攻击状态.Contains("二技能")) 使用子技能一();
        if (子技能二可接 && 攻击状态.Contains("二技能")) 使用子技能二();
        if (子技能一可接 && 人机.Within(12, 2)) 使用子技能一();
    }
}
