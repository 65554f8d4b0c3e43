namespace ScrollArena.Game.Roster;

public sealed partial class Wistrabel
{
    // Every rule is tried in turn within one call, and sees the state that the rules before it left.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        float dx = 人机.水平距离判断(), dy = 人机.竖直距离判断();
        var target = 人机.锁定目标;
        // Her guard is read at each rule that asks for it: skill 2 or skill 1 just pressed may have taken her out of it, or into it.
        bool Guarding() => 攻击状态 is "一技能1段" or "一技能格挡";
        switch (人机.人机状态)
        {
            case "攻击":
                if (WouldFinish(target)) Finish();
                if (二技能冷却计时 <= 0 && dx < 4 && dy <= 1.5f) 使用二技能();
                if (Guarding() && dx <= 10 && dy <= 1.5f) 使用普攻();
                return;
            case "追击":
                if (WouldFinish(target) && dx <= 20 && dy <= 2.2f) Finish();
                if (二技能冷却计时 <= 0 && dx < 18 && dy <= 3) 使用二技能();
                if (二技能2段可接计时 > 0 && dx <= 17 && dy <= 2) 使用二技能();
                if (子技能一可接 && dx > 8 && dx <= 18 && dy <= 1.5f) 使用子技能一();
                if (子技能二可接 && dx <= 15 && dy <= 1.5f) 使用子技能二();
                if (一技能2段可接计时 > 0) 使用一技能();
                if (dx <= 8 && dy <= 1.5f && 攻击状态 is "普攻3段" or "普攻4段" or "二技能火" or "二技能雷" or "二技能风" && 普攻可接) 使用普攻();
                if (dx <= 13 && dy <= 2 && 攻击状态 is "一技能1段" or "一技能格挡" && 普攻可接) 使用普攻();
                if (dx <= 7 && dy <= 1 && 攻击状态 == "无" && Erstavon普攻强化计时 > 0) 使用普攻();
                return;
            case "走位":
                bool foeActs = target is { 攻击状态: not ("无" or "替身") };
                if (一技能冷却计时 <= 0 && dx <= 6 && dy <= 2 && foeActs) 使用一技能();
                if (dx <= 5 && dy <= 2 && Guarding() && 普攻可接 && foeActs) 使用普攻();
                return;
        }
    }

    /// <summary>Four points, a foe whose escape is far off and who can be hit, and a blow heavy enough with the energy banked.</summary>
    bool WouldFinish(Character? target) =>
        当前奥义点数 >= 4 && target is { 替身冷却计时: >= 6, 是否无敌: false }
        && (1 + 伤害加成) * 奥义斩杀血量 * (1 + 0.2f * 当前能量 / EnergyPerLevel) >= target.当前血量;

    void Finish()
    {
        使用奥义();
        Hud.敌方表情();
    }
}
