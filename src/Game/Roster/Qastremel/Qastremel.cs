namespace ScrollArena.Game.Roster;

/// <summary>
/// A caster who finishes what he starts. Every fifth of a second he looks over the whole field: a foe worn down to 12% arms
/// the small execution on his second sub-skill, which crushes the heart of every foe at or below 20%. His first sub-skill is
/// at first a stance that charges for five seconds and, at its fifth blow, reinforces him for good; from then on it is the
/// large execution, which with four points arms at 30% and crushes at or below 40%.
/// </summary>
public sealed partial class Qastremel : Character
{
    public const float ScanSeconds = 0.2f, HoldSeconds = 0.2f, ChargeSeconds = 5, CriticalBoost = 10, CriticalSeconds = 8;

    /// <summary>Who arms each execution, and whom it crushes, as shares of the foe's greatest health.</summary>
    public const float SmallMark = 0.12f, SmallCrush = 0.2f, LargeMark = 0.3f, LargeCrush = 0.4f;

    // Indices into 技能图标.
    const int StanceIcon = 3, SmallExecutionIcon = 4, LargeExecutionIcon = 5, EnergyBarIcon = 6, SubstitutionIcon = 7;

    /// <summary>Adds up the frame time between two looks over the field.</summary>
    public float 斩杀检测计时;

    /// <summary>Set by a second press of the first skill inside its window: while it runs, the bone wall rises far ahead.</summary>
    public float 一技能长按计时;

    /// <summary>What is left of the stance's charge.</summary>
    public float 子技能蓄力计时;

    /// <summary>The fourth blow's grab has caught a foe, and the launcher follows.</summary>
    public bool 普攻抓取命中;

    /// <summary>Foes marked for execution. The look over the field adds one each time it finds one, so a foe may stand here more than once.</summary>
    public readonly List<Character> 斩杀目标 = [];

    /// <summary>Every fighter on the field, both sides, as the last marking found them.</summary>
    public Character[] 全体敌方 = [];

    /// <summary>The sign of his rank on the ground before him, turned his way as the stance begins.</summary>
    public SpriteRenderer 等级标志 = null!;

    /// <summary>The bone crown that burns over him once he is reinforced.</summary>
    public Animator 强化特效 = null!;

    /// <summary>He is reinforced: the stance is spent and the first sub-skill is the large execution, for the rest of his life.</summary>
    public bool 是否强化斩杀;

    Handle<Qastremel特效脚本> wall;

    /// <summary>The last bone wall of the first skill, which its search box moves onto the foe.</summary>
    public Qastremel特效脚本? 当前骨墙 { get => wall.Value; set => wall = value; }

    bool Reinforced(int points) => 是否强化斩杀 && points >= 4;

    protected override void OnStart()
    {
        base.OnStart();
        子技能一可接 = true;
        Hud.子技能一启用(this, 角色控制方, 技能图标[StanceIcon]);
    }

    /// <summary>
    /// Coming on, he shows his icons and the buttons of the state he is in: the stance while he has it, and the execution that
    /// is armed, for the swap hid both sub-skill buttons.
    /// </summary>
    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SubstitutionIcon]);
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[StanceIcon]);
        if (!子技能二可接) return;
        if (Reinforced(当前奥义点数)) Hud.子技能一启用(this, 角色控制方, 技能图标[LargeExecutionIcon]);
        else Hud.子技能二启用(this, 角色控制方, 技能图标[SmallExecutionIcon]);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (一技能长按计时 > 0) 一技能长按计时 = MathF.Max(一技能长按计时 - dt, 0);
        CountCharge(dt);
        Scan(dt);
        if (子技能二可接) KeepArmed();
        if (攻击状态 == "子技能一" && 普攻可接 && HasInput)
        {
            普攻可接 = false;
            攻击转阶段("子技能一", "子技能一", StanceRelease);
        }
    }

    // The bar shows the charge only while the stance lasts and time runs for him: anything else empties it on that frame.
    void CountCharge(float dt)
    {
        if (子技能蓄力计时 > 0 && !是否时停 && 攻击状态 == "子技能一")
        {
            子技能蓄力计时 -= dt;
            当前能量 = (ChargeSeconds - 子技能蓄力计时) / ChargeSeconds * 100;
            Hud.状态UI更新();
        }
        else if (子技能蓄力计时 != 0)
        {
            (子技能蓄力计时, 当前能量) = (0, 0);
            Hud.状态UI更新();
        }
    }

    // The timer is reset once it reaches the period, not only once it passes it: steps of a sixtieth or a thirtieth of a
    // second add up to exactly the period, and a timer that stood on it would never run again.
    void Scan(float dt)
    {
        if (是否时停 || 攻击状态 == "子技能二" || 当前动画名 == "奥义死终") return;
        斩杀检测计时 += dt;
        if (斩杀检测计时 < ScanSeconds) return;
        斩杀检测计时 = 0;
        foreach (var fighter in Scene.All<Character>())
        {
            if (fighter.角色归属 == 角色归属 || fighter.当前血量 < 1) continue;
            if (Reinforced(当前奥义点数) && fighter.当前血量 <= LargeMark * fighter.总血量)
            {
                Arm(fighter);
                Hud.子技能一启用(this, 角色控制方, 技能图标[LargeExecutionIcon]);
                return;
            }

            if (当前奥义点数 >= 1 && fighter.当前血量 <= SmallMark * fighter.总血量)
            {
                Arm(fighter);
                Hud.子技能二启用(this, 角色控制方, 技能图标[SmallExecutionIcon]);
                return;
            }
        }
    }

    void Arm(Character foe)
    {
        斩杀目标.Add(foe);
        子技能二可接 = true;
        Hud.状态UI更新();
    }

    // Drops marks that are gone, dead or well again, and disarms once none is left or the points ran out.
    void KeepArmed()
    {
        int points = 当前奥义点数;
        if (points <= 3 && 是否强化斩杀) Hud.子技能关闭(this, 角色控制方, 1);

        // With no point left no mark counts, reinforced or not: the marks stay as they are and the execution is off.
        if (points <= 0)
        {
            Disarm();
            return;
        }

        float share = Reinforced(points) ? LargeMark : SmallMark;
        bool any = false;
        for (int i = 斩杀目标.Count - 1; i >= 0; i--)
        {
            var foe = 斩杀目标[i];
            if (foe.Exists() && foe.当前血量 > 0 && foe.当前血量 <= share * foe.总血量) any = true;
            else 斩杀目标.RemoveAt(i);
        }

        if (any) return;
        if (Reinforced(points)) Hud.子技能关闭(this, 角色控制方, 1);
        Disarm();
    }

    void Disarm()
    {
        子技能二可接 = false;
        Hud.子技能关闭(this, 角色控制方, 2);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        switch (当前动画名)
        {
            case "奥义" or "奥义死终" or "子技能二" when 霸体等级 <= 2: 霸体等级 = 3; break;
            case "一技能1段" or "二技能1段" or "子技能一" when !是否霸体: 霸体等级 = 1; break;
            case "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段" when !是否霸体 && 霸体等级 > 0: 霸体等级 = 0; break;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "普攻4段" or "普攻5段" or "一技能1段" or "二技能1段" or "子技能一" when 普攻可接: StartStage("普攻6段", turn: false); break;
            case "普攻6段" when 普攻可接: StartStage("普攻3段", turn: false); break;
            default: if (NextNormalStage(4) is { } next) StartStage(next); break;
        }
    }

    public override void 使用一技能()
    {
        if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            技能冷却("一技能", 8);
            StartStage("一技能1段");
        }
        else if (IsIn("一技能1段") && 组合技可接)
        {
            组合技可接 = false;
            一技能长按计时 = HoldSeconds;
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        技能冷却("二技能", 12);
        StartStage("二技能1段");
    }

    public override void 使用子技能一()
    {
        if (!IsFree || !(秘卷通灵可接 || 攻击状态 == "无")) return;
        if (攻击状态 != "子技能一" && 子技能一可接 && !是否强化斩杀)
        {
            StartStage("子技能一");
        }
        else if (子技能二可接 && Reinforced(当前奥义点数))
        {
            子技能二可接 = false;
            奥义点变动(-4);
            攻击转阶段("奥义", "奥义死终");
            Hud.子技能关闭(this, 角色控制方, 1);
        }
    }

    public override void 使用子技能二()
    {
        if (!IsFree || !子技能二可接 || !(秘卷通灵可接 || 攻击状态 == "无") || 当前奥义点数 < 1) return;
        子技能二可接 = false;
        奥义点变动(-1);
        StartStage("子技能二");
        Hud.子技能关闭(this, 角色控制方, 2);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "子技能减速": 命中目标.移速减少(0.4f, 6); break;
            case "子技能恐惧": 命中目标.替身冷却计时 += 1.5f; break;
            case "骨墙追踪检测1": MoveWallTo(命中目标, 2); break;
            case "骨墙追踪检测2": MoveWallTo(命中目标, -2); break;
            case "小斩杀": CrushHeart(命中目标, SmallCrush); break;
            case "大斩杀": CrushHeart(命中目标, LargeCrush); break;
        }
    }

    void MoveWallTo(Character foe, float beyond)
    {
        if (当前骨墙 is { } bone) bone.Ground = new(foe.Ground.X + beyond * Facing, Ground.Y);
    }

    // Never a critical hit: the damage formula rolls one in a hundred even at no chance, so the chance given is below it.
    void CrushHeart(Character foe, float share)
    {
        if (foe.当前血量 > share * foe.总血量) return;
        生成纯特效(Visuals, "捏心特效", new(foe.角色位置.X, foe.Ground.Y));
        foe.伤害结算((int)(share * foe.总血量), -100, 暴击倍率, 0, true);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "普攻抓取命中检测") 普攻抓取命中 = true;
    }

    /// <summary>Ten points of critical rate for eight seconds, under the picture of a gain for six.</summary>
    public IEnumerator<Wait> 暴击率提升() => 暴击率提升(CriticalBoost, CriticalSeconds, 6);
}
