namespace ScrollArena.Game.Roster;

/// <summary>
/// A wrestler of the wood family who fights up close: a normal chain that ends in throws, a skill that grabs and, once it
/// holds, never lets go until the foe hits the ground, and a lunge that leaves a wooden trap behind. Two of his ultimates cost
/// two points and are cast out of the skill that holds the foe; the full one takes every point, four at least.
/// </summary>
public sealed partial class Yulmarvid : Character
{
    /// <summary>The icons after the two skills and the ultimate: the gate move, and the energy bar.</summary>
    const int ScrollIcon = 3, EnergyBarIcon = 8;

    /// <summary>The first box of skill 2 has hit since the skill last began.</summary>
    public bool 二技能是否命中 { get; private set; }

    /// <summary>The grab of skill 1 has held a foe since the skill last began.</summary>
    public bool 一技能是否抓取命中 { get; private set; }

    bool 专属秘卷图标替换;

    public override void 切换上场() => ShowComingOnIcons();

    protected override void OnStart()
    {
        base.OnStart();
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);

        // No ultimate of his is ever shown locked for want of points: the small ones cost two.
        奥义解锁点数 = 0;
    }

    protected override void Step()
    {
        base.Step();
        WoodFighters.ShowScrollIcon(this, ref 专属秘卷图标替换, 技能图标[ScrollIcon]);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (!是否霸体 && 当前动画名 is "一技能1段" or "二技能1段" or "子技能1段" or "强化普攻") 霸体等级 = 1;
        if (霸体等级 <= 1 && 当前动画名 is "一技能奥义" or "二技能奥义" or "子技能2段") 霸体等级 = 2;
        if (!是否霸体 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (IsFree && NextNormalStage(5) is { } next) StartStage(next);
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        StartStage("一技能1段");
        技能冷却("一技能", 12);
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        技能冷却("二技能", 10);
        StartStage("二技能1段");
    }

    public override void 使用秘卷() => WoodFighters.UseScroll(this, base.使用秘卷);

    public override void 使用子技能一()
    {
        if (CanAct(秘卷通灵可接)) StartStage("子技能1段");
    }

    /// <summary>The small ultimates come out of the skill that holds the foe, before the full one; none sets a cooldown.</summary>
    public override void 使用奥义()
    {
        if (当前奥义点数 < 2 || !IsFree || 是否时停) return;
        if (攻击状态 == "一技能1段" && 组合技可接)
        {
            CastUltimate("一技能奥义");
            奥义点变动(-2);
        }
        else if (攻击状态 == "二技能1段" && 组合技可接)
        {
            CastUltimate("二技能奥义");
            奥义点变动(-2);
        }
        else if (当前奥义点数 >= 4 && CanAct(奥义可接))
        {
            CastUltimate("奥义");
            当前奥义点数 = 0;
            Hud.状态UI更新();
        }
    }

    void CastUltimate(string stage)
    {
        StartStage(stage);
        落地();
        霸体等级 = 3;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "一技能抓取命中检测") 一技能是否抓取命中 = true;
    }

    /// <summary>Only the first landed hit of the lunge carries him on.</summary>
    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "二技能命中检测" || 二技能是否命中) return;
        二技能是否命中 = true;
        水平冲刺(1.5f, 25, 20);
    }

    /// <summary>
    /// The wood fighters' way of playing, with skill 1 taken from a little further off. His skill 2 holds no grab, so the
    /// attack key is pressed out of it on its stage alone; his own chain then decides.
    /// </summary>
    public override void 困难人机自定义(人机控制脚本 人机) =>
        WoodFighters.PlayHard(this, 人机, inWoodForm: false, Skill2FollowUp.OnStage, skill1Reach: 20);
}
