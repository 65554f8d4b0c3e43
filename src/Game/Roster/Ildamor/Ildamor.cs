namespace ScrollArena.Game.Roster;

/// <summary>
/// A frontier marshal whose normal chain gives the orders: how far it has come decides which of four elements his skill 2 calls.
/// Opening on a nearly beaten foe also readies an execution.
/// </summary>
public sealed partial class Ildamor : Character
{
    const float ExecutionShare = 0.15f;
    const int ExecutionIcon = 6;

    /// <summary>Skill 2 by <see cref="Element"/>.</summary>
    static readonly (string Stage, float Cooldown, int Icon)[] Variants =
        [("二技能雷遁", 9, 1), ("二技能土遁", 4.5f, 3), ("二技能水遁", 10, 4), ("二技能火遁", 10, 5)];

    Element 二技能形态, 当前二技能图标形态;

    /// <summary>Whether the execution's kick or the fifth normal attack has hit, and whom.</summary>
    bool 子技能是否命中;
    Character? 子技能命中敌方;

    enum Element { Lightning, Earth, Water, Fire }

    public override void 切换上场()
    {
        当前二技能图标形态 = 二技能形态;
        ShowSkillIcons(二技能: Variants[(int)二技能形态].Icon);
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[ExecutionIcon]);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" or "子技能一1段" => 3,
            "一技能1段" or "一技能1段空中" or "二技能雷遁" or "二技能土遁" or "二技能火遁" or "二技能水遁" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!CanAct(普攻可接)) return;
        string? next = 攻击状态 switch
        {
            "无" => "普攻1段",
            "普攻1段" => 输入方向.Y switch { > 0 => "普攻5段", < 0 => "普攻3段", _ => "普攻2段" },
            "普攻2段" => "普攻3段",
            "普攻3段" => "普攻4段",
            "普攻4段" => "普攻5段",
            "普攻5段" => "普攻6段",
            _ => null,
        };
        Chain(next);
        二技能形态 = next switch { "普攻1段" => Element.Earth, "普攻3段" => Element.Water, "普攻5段" => Element.Fire, _ => 二技能形态 };
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        var (stage, cooldown) = IsIdle ? ("一技能1段", 11) : ("一技能1段空中", 10);
        Spend(stage);
        技能冷却("一技能", cooldown);
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        var (stage, cooldown, _) = Variants[(int)二技能形态];
        技能冷却("二技能", cooldown);
        Spend(stage);
    }

    // Unlike the common ultimate, it does not put him on the ground first.
    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        Spend("奥义");
        (当前奥义点数, 霸体等级) = (0, 3);
        Hud.状态UI更新();
    }

    public override void 使用子技能一()
    {
        if (!子技能一可接 || 当前奥义点数 < 1 || !CanAct(秘卷通灵可接)) return;
        子技能一可接 = false;
        Spend("子技能一1段");
        当前奥义点数--;
        Hud.状态UI更新();
        Hud.子技能关闭(this, 角色控制方, 3);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Ildamor普攻检测" when 命中目标.总血量 * ExecutionShare >= 命中目标.当前血量:
                子技能一可接 = true;
                Hud.子技能一启用(this, 角色控制方, 技能图标[ExecutionIcon]);
                break;
            case "Ildamor子技能检测" or "Ildamor普攻5段命中检测":
                (子技能是否命中, 子技能命中敌方) = (true, 命中目标);
                break;
        }
    }

    protected override void Step()
    {
        base.Step();
        if (二技能形态 == 当前二技能图标形态) return;
        当前二技能图标形态 = 二技能形态;
        Hud.技能图标更新(this, 角色控制方, null, 技能图标[Variants[(int)二技能形态].Icon], null);
    }

    /// <summary>Starts a skill. Any of them uses up the element that the normal chain has armed.</summary>
    void Spend(string stage)
    {
        StartStage(stage);
        二技能形态 = Element.Lightning;
    }
}
