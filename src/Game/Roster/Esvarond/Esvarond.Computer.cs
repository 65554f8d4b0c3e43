namespace ScrollArena.Game.Roster;

// Each rule sees what the rules before it did, so most later presses of one step fail their guards.
public sealed partial class Esvarond
{
    bool IsInChain => 攻击状态 is "普攻3段" or "空中普攻" or "普攻4段";

    bool IsCutting => 攻击状态 is "一技能十字斩" or "一技能一字斩" or "一技能突刺斩";

    bool HasParried => 攻击状态 is "完美防反" or "普通防反受击";

    bool Cooled1 => 一技能冷却计时 <= 0;

    bool Cooled2 => 二技能冷却计时 <= 0;

    bool CanAffordCut => Cooled1 && 当前能量 >= SkillCost;

    bool CannotAffordCut => Cooled1 && 当前能量 < SkillCost;

    bool ParriesUnprovoked => 是否二阶段 && Cooled2 && 当前能量 >= 50 && 浮空高度 <= 0.5f;

    bool ScrollCooled => 秘卷冷却计时 <= 0;

    // Every rule tests the cooldowns and energy it needs, although the action it presses tests them again.
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        switch (人机.人机状态)
        {
            case "攻击" when IsBoss: AttackAsBoss(人机, foe); break;
            case "攻击": Attack(人机, foe); break;
            case "追击": Chase(人机, foe); break;
            case "走位": Circle(人机, foe); break;
            case "挨打" when IsBoss && !IsFree && Cooled1 && 当前能量 >= 100: 使用一技能(); break;
        }
    }

    static bool IsActing(Character foe) => foe.攻击状态 != "无";

    void Attack(人机控制脚本 人机, Character foe)
    {
        if (foe.替身冷却计时 >= 0.5f) Execute(foe, 1200);
        if (Cooled2 && 人机.Within(6, 2.5f) && 当前能量 >= 50 && IsActing(foe)) 使用二技能();
        if (IsParrying && 人机.Within(14, 3) && CanAffordCut) 使用一技能();
        if (IsInChain && Cooled1 && 当前能量 >= 50 && 人机.Within(10, 2)) 使用一技能();
        if (IsParrying && 人机.Within(10, 3) && CannotAffordCut) 使用普攻();
        if (IsCutting && 人机.Within(20, 3)) 使用普攻();
    }

    void AttackAsBoss(人机控制脚本 人机, Character foe)
    {
        if (是否二阶段 && 人机.Within(14, 3)) Execute(foe, 4500);
        if (人机.Within(14, 3)) Execute(foe, 2000);
        if (ParriesUnprovoked && 人机.Within(10, 2.5f)) 使用二技能();
        if (IsParrying && 人机.Within(15, 3) && CanAffordCut) 使用一技能();
        if (IsParrying && 人机.Within(8, 3) && CannotAffordCut) 使用普攻();
        if (Cooled2 && 人机.Within(6, 2.5f) && 当前能量 >= 50 && IsActing(foe)) 使用二技能();
        if (IsInChain && Cooled1 && 当前能量 >= 60 && 人机.Within(10, 2)) 使用一技能();
        if (IsCutting && 人机.Within(10, 3)) 使用普攻();
        if (当前能量 < 50 && 人机.Within(10, 3) && ScrollCooled) 使用秘卷();
    }

    void Chase(人机控制脚本 人机, Character foe)
    {
        if (是否二阶段 && 人机.Within(14, 3)) Execute(foe, 5000);
        if (ParriesUnprovoked && 人机.Within(15, 2.5f)) 使用二技能();
        if (IsBoss && 当前能量 <= 50 && 人机.Within(10, 3) && ScrollCooled) 使用秘卷();
        if (Cooled2 && 人机.Within(15, 2.5f) && IsActing(foe)) 使用二技能();
        if (HasParried && 人机.Within(20, 3) && CanAffordCut) 使用一技能();
        if (攻击状态 == "二技能持续防反" && 人机.Within(14, 3) && CanAffordCut) 使用一技能();
        if (攻击状态 is "二技能持续防反" or "普通防反受击" && 人机.Within(10, 3) && CannotAffordCut) 使用普攻();
        if (Cooled1 && 人机.Within(13, 3) && 当前能量 >= 50) 使用一技能();
        if (攻击状态 is "一技能十字斩" or "一技能一字斩" && 人机.Within(15, 2)) 使用普攻();
    }

    void Circle(人机控制脚本 人机, Character foe)
    {
        if (是否二阶段 && 人机.Within(14, 3)) Execute(foe, 3000);
        if (IsBoss && 当前能量 <= 50 && 人机.Within(10, 3) && ScrollCooled) 使用秘卷();
        if (Cooled2 && 人机.Within(15, 2.5f) && IsActing(foe)) 使用二技能();
        // No cooldown here: a cut out of a struck parry is asked for on the energy alone.
        if (HasParried && 人机.Within(14, 3) && 当前能量 >= SkillCost) 使用一技能();
        if (攻击状态 == "普通防反受击" && 人机.Within(8, 3) && 当前能量 <= SkillCost) 使用普攻();
    }

    /// <summary>Uses the ultimate on a foe with no more than so much health. The more dangerous the foe, the sooner.</summary>
    void Execute(Character foe, float health)
    {
        if (当前奥义点数 < 4 || foe.是否无敌 || (foe.伤害加成 + 1) * health < foe.当前血量) return;
        使用奥义();
        Hud.敌方表情();
    }
}
