namespace ScrollArena.Game.Roster;

/// <summary>
/// A poisoner who fights with a jointed sting on a long tail. Nearly everything he and his shells strike is poisoned for six
/// seconds. His fifth blow reaches far, drags the foe in and, held, opens the combination; his ultimate key is first a
/// one-point stance that turns projectiles back, out of which, with three points or more, the full ultimate spends them all.
/// He may also slip away on the substitution key while nothing holds him.
/// </summary>
public sealed partial class Sovrandik : Character
{
    public const float PoisonSeconds = 6, PoisonShare = 0.002f, Skill2Window = 3.5f, SubstitutionCooldown = 10;

    // Indices into 技能图标.
    const int StanceIcon = 2, FullUltimateIcon = 3, SubstitutionIcon = 4;

    /// <summary>A grab of the fifth blow has held a fighter since that clip began.</summary>
    public bool 普攻抓取命中;

    /// <summary>The grab of skill 2's second stage has held a fighter since that clip began.</summary>
    public bool 二技能抓取命中;

    /// <summary>The ultimate button shows the full ultimate's picture.</summary>
    public bool 奥义图标替换;

    /// <summary>The stance's window is open, and projectiles of the other side that reach him turn back.</summary>
    public bool 是否可反弹;

    Handle<Sovrandik技能特效脚本> pool;

    /// <summary>The pool that the combination leaves on the ground, towards which it dashes.</summary>
    public Sovrandik技能特效脚本? 组合技毒坑 { get => pool.Value; set => pool = value; }

    protected override void OnStart()
    {
        base.OnStart();
        奥义解锁点数 = 1;
    }

    /// <summary>The swap hid what the last fighter showed: he shows his icons again, with the ultimate picture for his points.</summary>
    public override void 切换上场()
    {
        Hud.技能图标更新(this, 角色控制方, 技能图标[0], 技能图标[1], 技能图标[奥义图标替换 ? FullUltimateIcon : StanceIcon]);
        Hud.能量条图标更新(this, 角色控制方, 技能图标[FullUltimateIcon]);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SubstitutionIcon]);
    }

    protected override void Step()
    {
        base.Step();
        二技能黄条值 = 二技能2段可接计时 > 0 ? 二技能2段可接计时 / Skill2Window : 0;
        if (当前奥义点数 <= 3 && 奥义图标替换)
        {
            奥义图标替换 = false;
            Hud.技能图标更新(this, 角色控制方, null, null, 技能图标[StanceIcon]);
        }
        else if (当前奥义点数 == 4 && !奥义图标替换)
        {
            奥义图标替换 = true;
            Hud.技能图标更新(this, 角色控制方, null, null, 技能图标[FullUltimateIcon]);
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (!是否霸体 && 当前动画名 is "一技能1段" or "一技能2段" or "一技能组合技" or "二技能2段" or "二技能1段") 霸体等级 = 1;
        if (霸体等级 >= 1 && !是否霸体 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
        if (霸体等级 <= 1 && !是否霸体 && 当前动画名 == "奥义1段") 霸体等级 = 2;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "无" => "普攻1段",
            "普攻1段" when 普攻可接 => 组合技可接 ? "普攻5段" : "普攻2段",
            "普攻2段" when 普攻可接 => "普攻3段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "普攻4段" or "一技能2段" or "二技能1段" or "奥义1段" when 普攻可接 => "普攻5段",
            "一技能1段" or "组合技1段" or "二技能2段" when 普攻可接 => "普攻4段",
            _ => null,
        };
        if (next is null) return;
        普攻可接 = false;
        StartStage(next);
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        if (攻击状态 == "普攻5段" && 组合技可接 && 普攻抓取命中 && 一技能冷却计时 <= 0)
        {
            组合技可接 = false;
            StartStage("组合技1段", turn: false);
            技能冷却("一技能", 10);
        }
        else if (攻击状态 == "一技能1段" && 组合技可接)
        {
            组合技可接 = false;
            StartStage("一技能2段");
            技能冷却("一技能", 14);
        }
        else if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 12);
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接)) return;
        if (二技能2段可接计时 > 0)
        {
            二技能2段可接计时 = 0;
            StartStage("二技能2段");
            技能冷却("二技能", 10);
        }
        else if (二技能冷却计时 <= 0)
        {
            StartStage("二技能1段");
            技能冷却("二技能", 13);
            二技能2段可接计时 = Skill2Window;
        }
    }

    /// <summary>The stance from one point; inside its combination window, with three points or more, the full ultimate.</summary>
    public override void 使用奥义()
    {
        if (!IsFree || 是否时停) return;
        if (当前奥义点数 > 0 && 奥义冷却计时 <= 0 && CanAct(秘卷通灵可接))
        {
            StartStage("奥义1段");
            奥义点变动(-1);
            技能冷却("奥义", 8);
        }
        else if (当前奥义点数 > 2 && 攻击状态 == "奥义1段" && 组合技可接)
        {
            StartUltimate();
        }
    }

    /// <summary>While nothing holds him he slips away on a point; being hit, it is the common substitution.</summary>
    public override void 使用替身()
    {
        if (!CanAct(秘卷通灵可接) || 替身冷却计时 > 0 || 当前奥义点数 <= 0)
        {
            base.使用替身();
            return;
        }

        奥义点变动(-1);
        定时无敌(1.2f);
        替身冷却计时 = SubstitutionCooldown;
        攻击转阶段("主动替身", "替身");
        生成纯特效(技能预制体[2], "替身特效", Ground);
        四面瞬移(0, 10, 1.5f);
        角色透明(0.5f);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "中毒效果") Sovrandik中毒(命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻抓取命中检测": 普攻抓取命中 = true; break;
            case "二技能抓取命中检测": 二技能抓取命中 = true; break;
            case "彩蛋检测" when 命中目标.Node.Parent?.Name == "Jelvaro" + Template.CloneSuffix: Hud.字幕显示(RecognitionLine, 2); break;
        }
    }

    /// <summary>Poisons the target for six seconds, or starts a running poison over.</summary>
    public static void Sovrandik中毒(Character 命中目标) => 负面效果脚本.施加(命中目标, "中毒", PoisonSeconds, PoisonShare);
}

/// <summary>While his stance's window is open, sends the other side's projectiles that reach him back the way they came.</summary>
public sealed class Sovrandik反弹脚本 : BoxSensor
{
    public Sovrandik 绑定Sovrandik = null!;

    protected override string Side => 绑定Sovrandik.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        if (绑定Sovrandik is not { 攻击状态: "奥义1段", 是否可反弹: true }) return;
        if (box.绑定特效 is not { 是否飞行物: true } projectile) return;

        // Every box of the projectile turns with it, or one that trails behind would strike his own side.
        projectile.TurnBack(projectile.绑定角色, Side);
        projectile.水平移动(18, 50);
        绑定Sovrandik.播放音效(31);
    }
}
