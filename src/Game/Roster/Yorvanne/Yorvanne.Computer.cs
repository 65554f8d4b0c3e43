/*
 * Picks the key presses for Yorvanne under computer control. 困难人机自定义 measures the locked foe, then
 * runs down the list of the current 人机状态, and Answer, Counter and LongPress hold presses that
 * several states share. A press is only a request: the 使用 methods test windows, cooldowns and
 * points again, so a line may press and nothing starts.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Yorvanne
{
    /// <summary>Each line that holds presses its key; later lines are still tried after an earlier one has pressed.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        bool sapling = SaplingSprings, foeActs = foe.攻击状态 != "无";
        switch (人机.人机状态)
        {
            case "攻击":
                if (foe.替身冷却计时 >= 奥义斩杀时间 && !foe.是否无敌 && (1 + 伤害加成) * 奥义斩杀血量 >= foe.当前血量) 使用奥义();
                // A springing sapling waives the distance test, as the follow-up strikes from
                // behind the foe wherever it stands.
                if (一技能冷却计时 <= 0 && ((dx <= 9 && dy <= 3) || sapling)) 使用一技能();
                if (二技能冷却计时 <= 0 && dx <= 10 && dy <= 2) 使用二技能();
                Counter();
                LongPress();
                if (攻击状态 == "一技能1段" && sapling && 小树苗普攻可接) 使用普攻();
                break;
            case "追击":
                Counter();
                if (一技能冷却计时 <= 0 && ((dx <= 9 && dy <= 2.5f) || sapling)) 使用一技能();
                if (二技能冷却计时 <= 0 && ((dx <= 10 && dy <= 2) || sapling)) 使用二技能();
                LongPress();
                if (foeActs && 攻击状态 != "普攻3段") Answer(dx);
                if (攻击状态 is "一技能1段" or "二技能1段" && sapling && 小树苗普攻可接) 使用普攻();
                if (攻击状态 == "二技能滑普攻sp" && 普攻可接) 使用普攻();
                break;
            case "走位":
                // The 900 is slack on the killing blow: with 伤害加成 0.2 and 奥义斩杀血量 1000, a foe at
                // 2100 still qualifies.
                if (奥义可接 && 当前奥义点数 >= 6 && (一技能冷却计时 <= 6 || 二技能冷却计时 <= 6) && (1 + 伤害加成) * 奥义斩杀血量 + 900 >= foe.当前血量)
                    使用奥义();
                if (foeActs && 攻击状态 != "普攻3段" && !是否无敌) Answer(dx);
                Counter();
                if (一技能冷却计时 <= 0 && sapling) 使用一技能();
                if (二技能冷却计时 <= 0 && sapling) 使用二技能();
                if (攻击状态 is "二技能1段" or "一技能1段" or "二技能滑普攻sp" && 普攻可接) 使用普攻();
                break;
        }
    }

    // A foe that attacks is met by the normal chain, whose first two blows guard; from the second, skill 2 if it is near.
    void Answer(float dx)
    {
        if (攻击状态 == "普攻2段" && dx <= 15) 使用二技能();
        使用普攻();
    }

    void Counter()
    {
        if (InBlockStance(攻击状态) && 一技能冷却计时 <= 0) 使用一技能();
        // The stance is read again, so skill 2 is tried only if skill 1 has not already left it.
        if (InBlockStance(攻击状态) && 二技能冷却计时 <= 0) 使用二技能();
    }

    void LongPress()
    {
        // The cooldown is not tested, because the plain skill has already started it by this
        // stage.
        if (攻击状态 == "一技能1段" && 组合技可接 && 当前奥义点数 >= 4) 使用一技能();
        if (攻击状态 == "二技能1段" && 组合技可接 && 当前奥义点数 >= 4) 使用二技能();
    }
}
