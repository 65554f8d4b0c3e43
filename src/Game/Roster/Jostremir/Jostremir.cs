namespace ScrollArena.Game.Roster;

/// <summary>
/// A needle hermit who keeps a toad. His own chain ends in a vanishing dive onto the foe he has marked and a volley of needles;
/// pressed again inside that dive, he calls the toad and takes up its second move set, Zimvarosk, in which the toad fights beside
/// him. Each form has its own skills, and the cooldowns of the form he has left keep running while they wait.
/// </summary>
public sealed partial class Jostremir : Character
{
    public const string Zimvarosk = "Zimvarosk";

    const float MarkLife = 1.5f, RunBar = 2.5f, GuardBar = 1.4f, EmpoweredBar = 1.5f;

    /// <summary>The swing of skill 2 has caught a foe.</summary>
    public bool 二技能抓取命中;

    /// <summary>Open between the dive's leap and its fall: a press swaps the form.</summary>
    public bool 普攻可切换;

    public bool Zimvarosk技能图标替换;

    /// <summary>The run's first frames: a press of skill 1 turns it into the big-ball dive.</summary>
    public bool 一技能Brondask强化;

    public bool Jostremir奥义抓取命中;

    public int 一技能循环次数, 二技能循环次数, 奥义循环次数;

    public float Jostremir后台一技能冷却, Jostremir后台二技能冷却, Zimvarosk后台一技能冷却, Zimvarosk后台二技能冷却;

    public float Jostremir普攻标记目标计时, 一技能Ursolvik黄条显示计时, 二技能Tessivane黄条显示计时;

    Character? mark;

    /// <summary>The toad of this form. A handle, so that once it has gone back to its pool it is no longer his.</summary>
    Handle<Jostremir蛤蟆脚本> 蛤蟆;

    /// <summary>The foe last marked, while the mark lasts and the foe is still there.</summary>
    public Character? Jostremir普攻标记目标
    {
        get => mark.Exists() ? mark : null;
        set => mark = value;
    }

    public Jostremir蛤蟆脚本? Jostremir蛤蟆 => 蛤蟆.Value;

    public bool InZimvarosk => 特殊形态 == Zimvarosk;

    protected override void OnStart()
    {
        base.OnStart();
        ShowComingOnIcons();
    }

    public override void 切换上场() => ShowComingOnIcons();

    public override void 默认状态维护()
    {
        if (攻击状态 != "无" || 受击状态 != "无" || 攻击转阶段保护计时 > 0) return;
        if (InZimvarosk) 角色动画.Play(HasInput ? "移动（Zimvarosk）" : "待机（Zimvarosk）");
        else 角色动画.Play(HasInput ? "移动" : "待机");
        if (是否跳跃 || 浮空高度 > 0.2f) 落地();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 == "奥义2" || (当前动画名 == "奥义" && 霸体等级 <= 2)) 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能丸冲" or "一技能丸跑" or "二技能针普" or "二技能扎普" or "二技能荡" or "二技能荡秋千命中" or "一技能火" or "一技能Brondask")
            霸体等级 = 1;
        else if (霸体等级 >= 1 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段火"
                     or "普攻1段普" or "普攻2段普" or "普攻3段普" or "普攻4段普" or "普攻5段普" or "普攻6段刺")
            霸体等级 = 0;
    }

    public override void 角色死亡()
    {
        if (!是否死亡 && Jostremir蛤蟆 is { } toad) toad.特效底座.Destroy();
        蛤蟆 = default;
        base.角色死亡();
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        if (攻击状态 == "无" && !InZimvarosk) NextHit("普攻1段");
        if (攻击状态 == "无" && InZimvarosk)
        {
            NextHit("普攻1段普");
            return;
        }

        if (普攻可接 && NextInChain(攻击状态) is { } next) NextHit(next);
        else if (攻击状态 == "普攻5段" && 普攻可接 && !普攻可切换) NextHit("普攻6段刺");
        else if (攻击状态 == "普攻5段普" && 普攻可接 && !普攻可切换) NextHit("普攻6段火");
        else if (攻击状态 == "普攻5段" && 普攻可切换) EnterZimvarosk();
        else if (攻击状态 == "普攻5段普" && 普攻可切换) LeaveZimvarosk();
        else if (CanAct(普攻可接) && 普攻强化计时 > 0)
        {
            (普攻强化计时, 普攻黄条值) = (0, 0);
            NextHit(InZimvarosk ? "普攻5段普" : "普攻5段");
        }
        else if (IsIn("一技能丸跑") && 组合技可接)
        {
            组合技可接 = false;
            变速解除();
            StartStage("一技能丸冲");
            一技能Brondask强化 = false;
        }
        else if (IsIn("二技能针普") && 组合技可接)
        {
            组合技可接 = false;
            StartStage("二技能扎普");
        }
    }

    static string? NextInChain(string stage) => stage switch
    {
        "普攻1段" => "普攻2段",
        "普攻1段普" => "普攻2段普",
        "普攻2段" => "普攻3段",
        "普攻2段普" => "普攻3段普",
        "普攻3段" => "普攻4段",
        "普攻3段普" => "普攻4段普",
        "普攻4段" => "普攻5段",
        "普攻4段普" => "普攻5段普",
        _ => null,
    };

    void NextHit(string stage)
    {
        普攻可接 = false;
        StartStage(stage);
        if (stage is "普攻1段" or "普攻1段普") 落地();
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        bool ready = 一技能冷却计时 <= 0;
        if (!InZimvarosk && CanAct(一技能可接) && ready && 浮空高度 <= 0.2f)
        {
            落地();
            技能冷却("一技能", 15);
            StartStage("一技能火");
        }
        else if (!InZimvarosk && 一技能可接 && ready && 浮空高度 >= 0.2f)
        {
            技能冷却("一技能", 15);
            StartStage("一技能Brondask", BrondaskFromAir);
        }
        else if (InZimvarosk && CanAct(一技能可接) && ready)
        {
            落地();
            技能冷却("一技能", 16);
            StartStage("一技能丸跑");
        }
        else if (一技能Brondask强化 && Jostremir普攻标记目标 is not null && IsIn("一技能丸跑") && InZimvarosk)
        {
            一技能Brondask强化 = false;
            技能冷却("一技能", 15);
            StartStage("一技能Brondask");
            一技能Ursolvik黄条显示计时 = 0.1f;
            SendToadAway();
            特殊形态 = "暂无";
            变速解除();
            ShowSkillIcons();
            Zimvarosk技能图标替换 = false;
            SwapCooldowns(toZimvarosk: false);
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        if (!InZimvarosk)
        {
            技能冷却("二技能", 15);
            StartStage("二技能荡");
        }
        else
        {
            落地();
            技能冷却("二技能", 16);
            StartStage("二技能针普");
            ToadPlays("蛤蟆吐舌");
        }
    }

    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        StartUltimate();
        if (!InZimvarosk) return;
        SendToadAway();
        特殊形态 = "暂无";
        SwapCooldowns(toZimvarosk: false);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == JostremirBoxes.Mark) MarkFoe(命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "二技能抓取命中检测")
        {
            MarkFoe(命中目标);
            二技能抓取命中 = true;
        }
        else if (回调效果 == "奥义声波抓取命中")
        {
            Jostremir奥义抓取命中 = true;
        }
    }

    public void MarkFoe(Character foe) => (Jostremir普攻标记目标, Jostremir普攻标记目标计时) = (foe, MarkLife);

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (是否变速 && 攻击状态 != "一技能丸跑") 变速解除();
        if (!是否时停)
        {
            普攻黄条值 = Bar(ref 普攻强化计时, dt, EmpoweredBar);
            一技能黄条值 = Bar(ref 一技能Ursolvik黄条显示计时, dt, RunBar);
            二技能黄条值 = Bar(ref 二技能Tessivane黄条显示计时, dt, GuardBar);
            Countdown.Ends(ref Jostremir后台一技能冷却, dt);
            Countdown.Ends(ref Jostremir后台二技能冷却, dt);
            Countdown.Ends(ref Zimvarosk后台一技能冷却, dt);
            Countdown.Ends(ref Zimvarosk后台二技能冷却, dt);
            if (Jostremir普攻标记目标计时 > 0 && Countdown.Ends(ref Jostremir普攻标记目标计时, dt)) Jostremir普攻标记目标 = null;
        }

        if (是否脱战 && InZimvarosk) LeaveFormOffStage();
        if (Zimvarosk技能图标替换 && !InZimvarosk)
        {
            Zimvarosk技能图标替换 = false;
            ShowSkillIcons();
        }
    }

    /// <summary>A bar that empties with its timer; a timer that has run out leaves it empty.</summary>
    static float Bar(ref float timer, float dt, float full)
    {
        if (timer <= 0) return 0;
        Countdown.Ends(ref timer, dt);
        return timer / full;
    }

    void EnterZimvarosk()
    {
        普攻可切换 = false;
        攻击转阶段("普攻5段普", "普攻5段普", SwapFrame);
        特殊形态 = Zimvarosk;
        ShowSkillIcons(3, 4, 2);
        Zimvarosk技能图标替换 = true;
        SwapCooldowns(toZimvarosk: true);

        // A toad still on its way out from the last form goes back now, or it would see the form again and stay beside the new one.
        Jostremir蛤蟆?.对象池销毁();
        var toad = (Jostremir蛤蟆脚本)ObjectPool.Instance.GetObject(Toad).GetInChildren<攻击特效脚本>()!;
        toad.特效底座.Position = Ground;
        toad.初始化(this, 角色归属, Facing, "暂无", 0);
        toad.特效转阶段("蛤蟆出场");
        蛤蟆 = toad;
        FaceToad();
    }

    void LeaveZimvarosk()
    {
        普攻可切换 = false;
        攻击转阶段("普攻5段", "普攻5段", SwapFrame);
        特殊形态 = "暂无";
        ShowSkillIcons();
        Zimvarosk技能图标替换 = false;
        SwapCooldowns(toZimvarosk: false);
        SendToadAway();
    }

    /// <summary>Benched in a team, he takes the toad with him and comes back in his own form.</summary>
    void LeaveFormOffStage()
    {
        Jostremir蛤蟆?.对象池销毁();
        特殊形态 = "暂无";
        SwapCooldowns(toZimvarosk: false);
    }

    /// <summary>Parks the cooldowns of the form he leaves, and takes up those of the one he enters.</summary>
    void SwapCooldowns(bool toZimvarosk)
    {
        if (toZimvarosk)
        {
            (Jostremir后台一技能冷却, Jostremir后台二技能冷却) = (一技能冷却计时, 二技能冷却计时);
            (一技能冷却计时, 二技能冷却计时) = (Zimvarosk后台一技能冷却, Zimvarosk后台二技能冷却);
        }
        else
        {
            (Zimvarosk后台一技能冷却, Zimvarosk后台二技能冷却) = (一技能冷却计时, 二技能冷却计时);
            (一技能冷却计时, 二技能冷却计时) = (Jostremir后台一技能冷却, Jostremir后台二技能冷却);
        }
    }

    /// <summary>Turns the toad the way he faces.</summary>
    void FaceToad()
    {
        if (Jostremir蛤蟆 is { } toad && Facing is 1 or -1) toad.Face(Facing);
    }

    void ToadPlays(string clip, int frame = 0)
    {
        FaceToad();
        Jostremir蛤蟆?.特效转阶段(clip, frame);
    }

    /// <summary>The exit clip puts the toad away once the form is over.</summary>
    void SendToadAway() => Jostremir蛤蟆?.特效转阶段("蛤蟆退场");
}
