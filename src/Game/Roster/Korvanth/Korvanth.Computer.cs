/*
 * Plays 天道 for the computer, choosing skills and basic attacks from the script's current state and
 * the distance to the locked foe. Any other body only sets the common flag and returns. The two
 * helpers carry on a skill already under way, so every state calls them beside the moves that open
 * one.
 */
namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        人机.困难人机是否通用 = 所属六道 != E_所属六道.天道;
        if (人机.困难人机是否通用 || 人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击":
                HoldAttraction(人机, foe);
                if (攻击状态 == "一技能2段" && 一技能可接 && 人机.Within(10, 1.5f) && !foe.是否无敌) 使用一技能();
                if (二技能冷却计时 <= 0 && 人机.Within(3, 1)) 使用二技能();
                // Only here does carrying on the repulsion depend on the foe being held in a grab;
                // the other two states call the helper without that test.
                if (foe.受击状态 == "抓取") HoldRepulsion(人机);
                break;
            case "追击":
                if (一技能冷却计时 <= 0 && 人机.Within(14, 1.5f)) 使用一技能();
                HoldAttraction(人机, foe);
                if (攻击状态 is "普攻3段" or "普攻4段" && 人机.Within(8, 1.5f)) 使用普攻();
                if (二技能冷却计时 <= 0 && 人机.Within(3, 1)) 使用二技能();
                HoldRepulsion(人机);
                break;
            case "走位":
                if (二技能冷却计时 <= 0 && 人机.Within(4, 1.5f)) 使用二技能();
                HoldRepulsion(人机);
                if (攻击状态 == "普攻4段" && 人机.Within(4, 1.5f)) 使用普攻();
                break;
        }
    }

    void HoldAttraction(人机控制脚本 人机, Character foe)
    {
        if (攻击状态 == "一技能1段" && 组合技可接 && 人机.Within(12, 1.5f) && !foe.是否无敌) 使用一技能();
    }

    void HoldRepulsion(人机控制脚本 人机)
    {
        if (攻击状态 == "二技能1段" && 二技能可接 && 人机.Within(5, 1.5f)) 使用二技能();
        if (攻击状态 == "二技能2段" && 二技能可接 && 人机.Within(6, 1.5f)) 使用二技能();
    }
}
