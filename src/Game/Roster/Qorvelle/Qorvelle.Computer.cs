namespace ScrollArena.Game.Roster;

public sealed partial class Qorvelle
{
    /// <summary>Each line that holds presses its key; later lines are still tried after an earlier one has pressed.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        bool inReach = h <= 10 && v <= 2, foeActs = foe.攻击状态 != "无";
        switch (人机.人机状态)
        {
            case "攻击":
                if (攻击状态 == "奥义" && foe.替身冷却计时 >= 奥义斩杀时间 && !foe.是否无敌 && (伤害加成 + 1) * 奥义斩杀血量 >= foe.当前血量) 使用奥义();
                if (inReach) CounterWithSkill1();
                if (inReach) CombineWithSkill1();
                if (一技能冷却计时 <= 0 && inReach) 使用一技能();
                if (inReach) CounterWithSkill2();
                if (inReach) CombineWithSkill2();
                break;
            case "追击":
                if (inReach) CounterWithSkill1();
                if (一技能冷却计时 <= 0 && inReach) 使用一技能();
                if (inReach) CombineWithSkill1();
                if (inReach) CounterWithSkill2();
                if (inReach) CombineWithSkill2();
                if (二技能冷却计时 <= 0 && h <= 12 && v <= 2.5f && foeActs) 使用二技能();
                if (攻击状态 == "二技能3段" && h <= 15 && v <= 2) 使用普攻();
                break;
            case "走位":
                bool close = h <= 8 && v <= 2.5f;
                if (close && foeActs && 二技能冷却计时 <= 0) 使用二技能();
                if (close && foeActs && 二技能2段可接计时 > 0) 使用二技能();
                if (close && foeActs && 二技能3段可接计时 > 0) 使用二技能();
                if (close && 普攻格挡是否成功) CounterWithSkill2();
                if (inReach) CounterWithSkill1();
                break;
        }
    }

    void CounterWithSkill1()
    {
        if (普攻格挡是否成功 && 攻击状态 == "普攻2段" && 一技能冷却计时 <= 0) 使用一技能();
    }

    void CounterWithSkill2()
    {
        if (普攻格挡是否成功 && 攻击状态 == "普攻2段" && 二技能冷却计时 <= 0) 使用二技能();
    }

    // The three ways skill 1 carries the combination on. Each reads the cooldown and her state as the one before it left them:
    // a skill 1 that has just started has set its cooldown, and the next way must see it.
    void CombineWithSkill1()
    {
        bool Ready() => 一技能冷却计时 <= 0;
        bool Skill2Free() => 攻击状态 == "无" || 二技能可接;
        if ((攻击状态 == "二技能1段" || (特殊形态 == "红虚化一段" && Skill2Free())) && 二技能2段可接计时 > 0 && Ready()) 使用一技能();
        if (特殊形态 == "红虚化二段" && Skill2Free() && 二技能3段可接计时 > 0 && Ready()) 使用一技能();
        if (攻击状态 == "二技能3段" && 组合技可接 && Ready()) 使用一技能();
    }

    void CombineWithSkill2()
    {
        if (攻击状态 == "组合技1段" && 二技能可接 && 二技能2段可接计时 > 0) 使用二技能();
        if (攻击状态 is "组合技2段无敌" or "组合技2段冲刺" && 组合技可接 && 二技能3段可接计时 > 0) 使用二技能();
    }
}
