namespace ScrollArena.Game.Roster;

/// <summary>
/// A clawed brawler with a cannon on his back, who grows stronger the more he is hurt. Four times, as his health falls below
/// 80, 60, 40 and 20 %, his rage climbs a stage: it raises his crits, speed or damage for the rest of the fight, fills a quarter
/// of the energy bar and grants one burst of sub-skill 1. His cannon fires three shells in a chain, his claws slam the ground
/// or dive from the air.
/// </summary>
public sealed partial class Selmirak : Character
{
    /// <summary>How long each stage of skill 1 waits for the next.</summary>
    public const float ShellWindow = 3.5f;

    /// <summary>The share of the health under which each rage stage begins, the first stage first.</summary>
    public static readonly float[] RageThresholds = [0.8f, 0.6f, 0.4f, 0.2f];

    /// <summary>How high he must be for skill 1 (at least this) and skill 2 (above it) to take their air forms.</summary>
    public const float AirHeight = 0.5f;

    // Indices into 技能图标.
    const int EnergyIcon = 3, BurstIcon = 4;

    /// <summary>The rage stage, 0 to 4. It only climbs.</summary>
    public int 红温阶段;

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyIcon]);
    }

    protected override void Step()
    {
        base.Step();
        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / 3 : 一技能2段可接计时 > 0 ? 一技能2段可接计时 / 3 : 0;
        if (红温阶段 < 4) 暴怒强化();
    }

    // The first threshold passed whose stage he has not reached yet gives its stage, at most one a frame.
    void 暴怒强化()
    {
        float share = (float)当前血量 / 总血量;
        int stage = 红温阶段 + 1;
        if (share >= RageThresholds[红温阶段]) return;
        Hud.子技能一启用(this, 角色控制方, 技能图标[BurstIcon]);
        switch (stage)
        {
            case 1 or 3: 暴击率 += 5; 移动速度 += 1; break;
            case 2: 暴击倍率 += 0.1f; 伤害加成 += 0.05f; break;
            case 4: 伤害加成 += 0.1f; 暴击倍率 += 0.1f; break;
        }

        红温阶段 = stage;
        子技能一可接 = true;
        当前能量 = 25 * stage;
        Hud.状态UI更新();
        if (stage is 2 or 4) ShowCommonEffect("buff特效", "攻击增加", Node.Position, "跟随角色", Facing, Vector2.One * (stage == 4 ? 1.3f : 1))?.定时销毁(999);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        else if (!是否霸体)
        {
            if (当前动画名 is "一技能1段" or "一技能2段" or "一技能3段" or "一技能空中" or "二技能1段" or "二技能2段" or "子技能一") 霸体等级 = 1;
            else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
        }
    }
}
