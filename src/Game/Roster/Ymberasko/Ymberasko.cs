namespace ScrollArena.Game.Roster;

/// <summary>
/// A wind caster who never sets foot on the ground. In low flight he hovers two units up and his energy fills; from half of it
/// his first sub-skill lifts him into high flight, where the energy drains, the normal chain is a second one of its own and
/// the same button dives him back down. His second skill is a shield that takes the blows, breaks at the fourth and can be
/// detonated for more the more it took.
/// </summary>
public sealed partial class Ymberasko : Character
{
    public const string Low = "低飞", High = "高飞";

    public const float StartEnergy = 49, RiseEnergy = 50, RefillPerSecond = 5, DrainPerSecond = 7.5f, HoverHeight = 2;

    public const float ShieldSeconds = 2, ShieldCut = 0.2f, SecondStageSeconds = 3;

    /// <summary>
    /// High flight holds him seven above his base, where the status blocks would cover most of him: while he is in it, he and
    /// all that rides on him are drawn this much below the point he hangs from, whatever he plays. His boxes stay up there.
    /// </summary>
    public const float HighDrop = 1.5f;

    /// <summary>Seconds the drawing takes to sink or rise by <see cref="HighDrop"/> as the form changes.</summary>
    public const float DropSeconds = 0.1f;

    /// <summary>The shield breaks at the blow that makes this count.</summary>
    public const int ShieldBlows = 4;

    // Indices into 技能图标.
    const int RiseIcon = 3, EnergyBarIcon = 4, SecondStageIcon = 5;

    /// <summary>Blows the shield took. Kept once it is down, for the detonation to read, until the next shield begins.</summary>
    public int 护盾受击次数;

    /// <summary>Time left on the shield; it holds while this is above 0.</summary>
    public float 二技能护盾计时;

    /// <summary>The stick steers the wind of the third high stage.</summary>
    public bool 是否可控3a;

    /// <summary>The skill-1 button shows the second stage.</summary>
    public bool 是否技能图标切换;

    public bool 是否组合技抓取命中;

    /// <summary>Plays the shield over him: "Ymberasko护盾开", "Ymberasko护盾关" and "Ymberasko护盾炸".</summary>
    public Animator 护盾动画 = null!;

    Handle<攻击特效脚本> steered;

    /// <summary>The wind of the third high stage, while it is out.</summary>
    public 攻击特效脚本? Ymberasko3a特效 { get => steered.Value; set => steered = value; }

    /// <summary>Where that wind stood when the steering ended: the fourth high stage comes down there.</summary>
    public Vector2 Ymberasko4a追踪位置;

    public bool IsHigh => 特殊形态 == High;

    bool ShieldUp => 二技能护盾计时 > 0;

    protected override void OnStart()
    {
        (特殊形态, 当前能量) = (Low, StartEnergy);
        base.OnStart();
    }

    /// <summary>
    /// Coming on, he shows the icons and buttons of the state he is in. The swap hid both sub-skill buttons, and the rise's
    /// button would otherwise stay hidden until his energy fell below half and rose again.
    /// </summary>
    public override void 切换上场()
    {
        ShowSkillIcons(是否技能图标切换 ? SecondStageIcon : 0);
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        if (子技能一可接) Hud.子技能一启用(this, 角色控制方, 技能图标[RiseIcon]);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        CountEnergy(dt);
        if (!IsFree && IsHigh) 特殊形态 = Low;
        if (!IsHigh) ShowRiseButton();
        SinkInHighFlight(dt);
        一技能黄条值 = 一技能2段可接计时 > 0 ? 一技能2段可接计时 / SecondStageSeconds : 0;
        CountShield(dt);
        if (是否可控3a && 攻击状态 == "普攻3段（飞行）" && Ymberasko3a特效 is { } wind) Steer(wind, dt);
        SwapSkill1Icon();
        if (攻击状态 != "普攻4段（飞行）" && 是否变速) 变速解除();
    }

    void CountEnergy(float dt)
    {
        if (是否时停) return;
        if (!IsHigh && 当前能量 < 总能量) 当前能量 += RefillPerSecond * dt;
        else if (IsHigh && 当前能量 > 0)
        {
            当前能量 -= DrainPerSecond * dt;
            if (当前能量 <= 0) (当前能量, 特殊形态) = (0, Low);
        }
    }

    // High flight keeps the button as it is, for the dive.
    void ShowRiseButton()
    {
        if (当前能量 < RiseEnergy && 子技能一可接)
        {
            Hud.子技能关闭(this, 角色控制方, 1);
            子技能一可接 = false;
        }
        else if (当前能量 >= RiseEnergy && !子技能一可接)
        {
            Hud.子技能一启用(this, 角色控制方, 技能图标[RiseIcon]);
            子技能一可接 = true;
        }
    }

    // The shield falls once its time is used up, also when a step lands exactly on the end, as slow motion's mixed steps may:
    // left standing at nought it would have no timer to end it. A timer set straight to nought is the detonation's, whose
    // clip drops the shield itself.
    void CountShield(float dt)
    {
        if (ShieldUp && !是否时停)
        {
            二技能护盾计时 -= dt;
            二技能黄条值 = 二技能护盾计时 * 0.5f;
            if (二技能护盾计时 <= 0) DropShield();
        }

        if (!ShieldUp) 二技能黄条值 = 0;

        // The picture goes with the shield, whatever took it down: a hit, a fall, or the timer.
        if (!是否护盾 && 护盾动画.ClipName is "Ymberasko护盾开" or "Ymberasko护盾持") 护盾动画.Play("Ymberasko护盾关");
    }

    // The drop follows the form, and is never more than he stands above low flight: the dive out of high flight comes down
    // on low flight's height before the form ends, and is drawn there, not below it.
    void SinkInHighFlight(float dt)
    {
        float eased = MathF.Max(0, -Node.DrawnOffset.Y + (IsHigh ? 1 : -1) * HighDrop / DropSeconds * dt);
        Node.DrawnOffset = new(0, -Math.Clamp(eased, 0, Math.Min(HighDrop, MathF.Max(0, Node.LocalPosition.Y - HoverHeight))));
    }

    void DropShield()
    {
        护盾动画.Play("Ymberasko护盾关");
        护盾解除();
    }

    /// <summary>
    /// Any other action cuts the shield to its last fifth of a second. It never lengthens it: keys act on every frame they are
    /// held, and a press that set the time anew would keep the shield up for as long as the key was.
    /// </summary>
    void ShortenShield()
    {
        if (ShieldUp) 二技能护盾计时 = MathF.Min(二技能护盾计时, ShieldCut);
    }

    void Steer(攻击特效脚本 wind, float dt)
    {
        var stick = 输入方向;
        wind.Ground += new Vector2(stick.X * 8 * dt, stick.Y * 3.5f * dt);
    }

    void SwapSkill1Icon()
    {
        if (一技能2段可接计时 > 0 && !是否技能图标切换)
        {
            Hud.技能图标更新(this, 角色控制方, 技能图标[SecondStageIcon], null, null);
            是否技能图标切换 = true;
        }
        else if (一技能2段可接计时 <= 0 && 是否技能图标切换)
        {
            Hud.技能图标更新(this, 角色控制方, 技能图标[0], null, null);
            是否技能图标切换 = false;
        }
    }

    public override void 默认状态维护()
    {
        if (IsIdle && 攻击转阶段保护计时 <= 0)
            角色动画.Play(IsHigh ? HasInput ? "移动（飞行）" : "待机（飞行）" : HasInput ? "移动" : "待机");

        // Low flight holds him at its height through his normal chain; high flight has its height from the clips' jumps.
        if (IsFree && (攻击状态 == "无" || 攻击状态.Contains("普攻")) && !IsHigh && 浮空高度 is < HoverHeight - 0.3f or > HoverHeight + 0.3f)
            滞空(HoverHeight);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 == "奥义" && 霸体等级 <= 2) 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or "一技能2段" or "二技能1段" or "二技能2段" or "组合技") 霸体等级 = 1;
        else if (霸体等级 > 0 && (当前动画名 is "子技能一" or "子技能二" || PlaysNormalAttack)) 霸体等级 = 0;
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        当前能量 = MathF.Max(当前能量, 99);
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无" when !IsHigh: NormalFromRest(ShieldUp ? "普攻4段" : "普攻1段"); break;
            case "无": NormalFromRest(ShieldUp ? "普攻3段（飞行）" : "普攻1段（飞行）"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); break;
            case "普攻1段（飞行）" when 普攻可接: StartStage("普攻2段（飞行）"); break;
            case "普攻2段（飞行）" when 普攻可接: StartStage("普攻3段（飞行）", turn: false); break;
            case "普攻3段（飞行）" when 普攻可接: StartStage("普攻4段（飞行）"); break;
        }
    }

    // With the shield up, the chain opens on its strongest stage and the shield drops a fifth of a second after, even when less
    // was left of it. This can only happen from rest, so a held key cannot keep the shield up this way.
    void NormalFromRest(string stage)
    {
        bool shielded = ShieldUp;
        StartStage(stage);
        if (shielded) 二技能护盾计时 = ShieldCut;
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接)) return;
        if (一技能2段可接计时 > 0)
        {
            ShortenShield();
            一技能2段可接计时 = 0;
            技能冷却("一技能", 12);
            StartStage("一技能2段");
        }
        else if (一技能冷却计时 <= 0)
        {
            ShortenShield();
            技能冷却("一技能", 14);
            一技能2段可接计时 = SecondStageSeconds;
            StartStage("一技能1段");
        }
    }

    public override void 使用二技能()
    {
        if (CanAct(二技能可接) && 二技能冷却计时 > 0 && ShieldUp)
        {
            二技能护盾计时 = 0;
            技能冷却("二技能", 12);
            StartStage("二技能2段");
        }
        else if (IsFree && 攻击状态 is "一技能1段" or "一技能2段" && 组合技可接 && 二技能冷却计时 <= 0)
        {
            一技能2段可接计时 = 0;
            技能冷却("一技能", 12);
            技能冷却("二技能", 10);
            StartStage("组合技", ComboStart);
        }
        else if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            技能冷却("二技能", 12);
            StartStage("二技能1段");
        }
    }

    public override void 使用子技能一()
    {
        if (!CanAct(秘卷通灵可接)) return;
        if (!IsHigh && 当前能量 >= RiseEnergy) StartStage("子技能一");
        else if (IsHigh) StartStage("子技能二");
    }

    // Unlike the common ultimate, his keeps him in the air.
    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        StartStage("奥义");
        (当前奥义点数, 霸体等级) = (0, 3);
    }

    // His scroll and summon leave him in the air, and always play the one casting clip. Two wind scrolls speed him up as well.
    public override void 使用秘卷()
    {
        if (秘卷冷却计时 > 0 || 是否时停) return;
        if (CanAct(秘卷通灵可接))
        {
            ShortenShield();
            if (绑定秘卷 is "气旋" or "风杀阵") 移速增加(0.25f, 5);
            Cast("秘卷");
            秘卷通灵功能.Instance.秘卷(绑定秘卷, this);
        }
        else if (!IsFree) 秘卷通灵功能.Instance.受击秘卷(绑定秘卷, this);
    }

    public override void 使用通灵()
    {
        ShortenShield();
        if (通灵冷却计时 > 0 || 是否时停) return;
        if (CanAct(秘卷通灵可接))
        {
            Cast("通灵");
            秘卷通灵功能.Instance.通灵(绑定通灵, this);
        }
        else if (!IsFree) 秘卷通灵功能.Instance.受击通灵(绑定通灵, this);
    }

    void Cast(string action)
    {
        攻击转阶段(action, "秘卷通灵");
        霸体等级 = 3;
        急停();
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "组合技抓取命中") 是否组合技抓取命中 = true;
    }

    public override void 受击事件()
    {
        if (!是否护盾 || !IsFree) return;
        播放音效(34);
        if (++护盾受击次数 < ShieldBlows) return;
        二技能护盾计时 = 0;
        DropShield();
    }
}
