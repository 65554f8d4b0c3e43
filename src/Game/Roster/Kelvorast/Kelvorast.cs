namespace ScrollArena.Game.Roster;

/// <summary>
/// A knife thrower who trades places with his own kunai. A planted marker lets him replay a move from where it lies, end a
/// move on it, or, in his golden body, swap once in the middle of the golden rush; certain hits mark a foe, and his
/// follow-ups blink onto the mark. At 75 energy both skills are ready at once in their golden form, and the first one spent
/// empties the bar.
/// </summary>
public sealed partial class Kelvorast : Character
{
    public const float GoldenEnergy = 75, SkillEnergy = 25, SwapPenalty = 2, BackgroundCap = 10;

    public const float MarkerSeconds = 10, ThrownMarkerSeconds = 10.2f, MarkShown = 5, MarkUsable = 5.5f;

    public const string MarkerGoneLine = "Yastrevik苦无消失了";

    const int GoldenSkill1Icon = 3, GoldenSkill2Icon = 4, UltimateIcon = 2, EnergyBarIcon = 5;

    /// <summary>Held through the hold window of the first skill: it turns into the high leap.</summary>
    public bool 一技能可长按;

    /// <summary>Held through the hold window of the second skill with a foe marked: the leap onto the mark, or the golden grab.</summary>
    public bool 二技能可长按;

    /// <summary>Who he is, to tell his own marker from one his double left behind.</summary>
    public Node? 自身实例ID;

    public bool 换位前摇可接, Kelvorast插标强化, Kelvorast金身强化, 判断1a长按;

    public float Kelvorast标记目标计时, Kelvorast插标时长, Kelvorast5a方向, Kelvorast5a检测摇杆时间;
    public float Kelvorast一技能高跳方向, Kelvorast一技能高跳检测摇杆时间;
    public float Kelvorast后台一技能冷却, Kelvorast后台二技能冷却, 判断1a长按时间, Kelvorast标记目标延续计时;

    Character? markTarget, goldenHeld;

    /// <summary>The marked foe while the mark may be used. A foe that has been destroyed is no mark.</summary>
    public Character? Kelvorast标记目标
    {
        get => markTarget is { IsDestroyed: false, Node.IsActive: true } ? markTarget : null;
        set => markTarget = value;
    }

    /// <summary>The foe caught by the golden grab, while it is still there.</summary>
    public Character? 金身抓取标记目标
    {
        get => goldenHeld is { IsDestroyed: false, Node.IsActive: true } ? goldenHeld : null;
        set => goldenHeld = value;
    }

    public string Kelvorast5aYastrevik标 = "", Kelvorast一技能高跳Yastrevik标 = "";

    public int Kelvorast换位目标帧, 金身换位次数;

    Handle<Kelvorast特效脚本> marker, goldenBlades;

    /// <summary>The planted marker; a handle, so that one returned to the pool and reused reads as gone.</summary>
    public Kelvorast特效脚本? Kelvorast插标 { get => marker.Value; set => marker = value; }

    /// <summary>The blade storm of the golden first skill, while it is still the one he sent.</summary>
    public Kelvorast特效脚本? Kelvorast金身Yastrevik { get => goldenBlades.Value; set => goldenBlades = value; }

    public Vector2 记录原底座位置;

    /// <summary>His own voice, apart from the shared player: a hit or a cancel cuts it off.</summary>
    public SoundSource? 声音;

    /// <summary>The gold that burns about him while the golden body lasts.</summary>
    public Node? 金身光环;

    /// <summary>A marker is down and its time still runs.</summary>
    public bool HasMarker => Kelvorast插标 is not null && Kelvorast插标时长 > 0;

    bool Golden => Kelvorast金身强化;

    /// <summary>A computer that is not repositioning presses nothing that swaps or cancels.</summary>
    bool ComputerHolds => IsComputer && 人机控制器.人机状态 != "走位";

    protected override void OnCreate()
    {
        base.OnCreate();
        自身实例ID = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowComingOnIcons();
        能量条图标更新();
        总能量 = GoldenEnergy;
        声音 = Node.Get<SoundSource>();
        声音?.Volume = 全局管理脚本.Instance.音效音量;
    }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        能量条图标更新();
    }

    void 能量条图标更新() => Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);

    protected override void Step()
    {
        base.Step();
        金身光环?.Active = Golden;
        if (Golden) ShowSkillIcons(GoldenSkill1Icon, GoldenSkill2Icon, UltimateIcon);
        else ShowSkillIcons();
        Hud.状态UI更新();

        if (攻击状态 == "无" && IsFree && 攻击转阶段保护计时 <= 0 && (是否跳跃 || 浮空高度 > 0.2f)) 落地();
        if (!IsFree)
        {
            换位前摇可接 = 组合技可接 = 一技能可长按 = 二技能可长按 = false;
            声音?.Stop();
        }

        if (!是否时停) CountDown(Clock.Delta);
        CaptureStick();
        if (当前能量 >= GoldenEnergy && !Golden) Kelvorast金身触发();
    }

    void CountDown(float dt)
    {
        Kelvorast后台一技能冷却 = Math.Max(0, Kelvorast后台一技能冷却 - dt);
        Kelvorast后台二技能冷却 = Math.Max(0, Kelvorast后台二技能冷却 - dt);
        Kelvorast5a检测摇杆时间 = Math.Max(0, Kelvorast5a检测摇杆时间 - dt);
        if (判断1a长按时间 > 0) 判断1a长按时间 -= dt;
        if (判断1a长按时间 <= 0) (判断1a长按时间, 判断1a长按) = (0, false);

        if (Kelvorast插标时长 > 0)
        {
            Kelvorast插标时长 -= dt;
            一技能黄条值 = Math.Max(0, Kelvorast插标时长) / MarkerSeconds;
        }
        else
        {
            // Only a marker whose time has just run out says so; one taken away by setting the time to 0 goes quietly.
            if (Kelvorast插标时长 < 0) Hud.字幕显示(MarkerGoneLine, 1);
            (Kelvorast插标时长, 一技能黄条值, Kelvorast插标) = (0, 0, null);
        }

        if (Kelvorast标记目标计时 > 0)
        {
            Kelvorast标记目标计时 -= dt;
            二技能黄条值 = Math.Max(0, Kelvorast标记目标计时) / MarkShown;
        }
        else (Kelvorast标记目标计时, 二技能黄条值) = (0, 0);

        if (Kelvorast标记目标延续计时 > 0) Kelvorast标记目标延续计时 -= dt;
        else (Kelvorast标记目标延续计时, Kelvorast标记目标) = (0, null);
    }

    // The stick is read even while time stands still, so a push made during a freeze still aims the throw.
    void CaptureStick()
    {
        if (Kelvorast5a检测摇杆时间 > 0 && Math.Abs(输入方向.Y) > 0.2f) (Kelvorast5a方向, Kelvorast5a检测摇杆时间) = (输入方向.Y, 0);
        if (Kelvorast一技能高跳检测摇杆时间 > 0 && Math.Abs(输入方向.Y) > 0.2f) (Kelvorast一技能高跳方向, Kelvorast一技能高跳检测摇杆时间) = (输入方向.Y, 0);
    }

    public void Kelvorast金身触发()
    {
        播放音效(39);
        (Kelvorast后台一技能冷却, Kelvorast后台二技能冷却) = (一技能冷却计时, 二技能冷却计时);
        一技能命中 = 二技能命中 = false;
        Kelvorast金身强化 = true;
        一技能冷却计时 = 二技能冷却计时 = 0.1f;
    }

    public void Kelvorast金身解除()
    {
        Kelvorast金身强化 = false;
        当前能量 = 0;
        一技能冷却计时 = Math.Min(Kelvorast后台一技能冷却, BackgroundCap);
        二技能冷却计时 = Math.Min(Kelvorast后台二技能冷却, BackgroundCap);
        Hud.状态UI更新();
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 == "奥义" && 霸体等级 <= 2) 霸体等级 = 3;
        else if (!是否霸体)
        {
            if (当前动画名 is "一技能1段" or "二技能1段" or "一技能取消后摇" or "一技能命中连段" or "技能换位后摇" or "一技能金身取消后摇"
                or "一技能金身Yastrevik" or "一技能高跳" or "二技能盖帽" or "二技能金身抓取" or "二技能金身Ursolvik") 霸体等级 = 1;
            else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无":
                落地();
                普攻可接 = false;
                StartStage("普攻1段");
                break;
            case "普攻1段" when 普攻可接 && !Kelvorast插标强化 && 判断1a长按:
                if (IsComputer) return;
                普攻可接 = 判断1a长按 = Kelvorast插标强化 = false;
                StartStage("普攻2段");
                break;
            case "普攻1段" when 判断1a长按时间 > 0: 判断1a长按 = true; break;
            case "普攻1段" when 普攻可接 && Kelvorast插标强化 && !判断1a长按:
                普攻可接 = 判断1a长按 = Kelvorast插标强化 = false;
                StartStage("普攻5段");
                break;
            case "普攻2段" when 普攻可接:
                普攻可接 = false;
                StartStage("普攻3段");
                滞空(0.2f);
                break;
            case "普攻3段" when 普攻可接:
                落地();
                普攻可接 = false;
                StartStage("普攻4段");
                定时无敌(0.2f);
                break;
            case "普攻4段" when 普攻可接: 普攻可接 = false; StartStage("普攻5段"); break;
            case "普攻5段" when 普攻可接: 普攻可接 = false; StartStage("普攻6段"); break;
            case "一技能1段" when 普攻可接:
                普攻可接 = false;
                普攻强化计时 = 0.1f;
                StartStage("普攻5段");
                break;
            case not "无" when 换位前摇可接 && HasMarker: ReplayFromMarker(); break;
            case not "无" when 组合技可接 && HasMarker: EndOnMarker(); break;
            case "二技能金身Ursolvik" when 金身换位次数 == 1 && HasMarker: GoldenSwap(); break;
            case "一技能命中连段" when 普攻可接:
                if (ComputerHolds) return;
                换位前摇可接 = 普攻可接 = false;
                闪光2();
                落地();
                StartStage("一技能取消后摇");
                闪光();
                break;
            case "一技能金身Yastrevik" when 普攻可接 && !IsComputer:
                换位前摇可接 = 普攻可接 = false;
                消失解除();
                落地();
                声音?.Stop();
                StartStage("一技能金身取消后摇");
                // Only the storm he sent, still blowing: a reference to one that has ended, or been reused, is left alone.
                if (Kelvorast金身Yastrevik is { 当前动画名: GoldenStorm } storm && storm.绑定角色 == this) storm.特效转阶段(GoldenStorm, GoldenStormEnd);
                闪光();
                break;
        }
    }

    // Replays the move from the marker, and the marker goes where he stood.
    void ReplayFromMarker()
    {
        if (ComputerHolds) return;
        换位前摇可接 = false;
        闪光2();
        定时无敌(0.15f);
        if (!Golden && 攻击状态 is "一技能1段" or "一技能高跳") 一技能冷却计时 += SwapPenalty;
        if (!Golden && 攻击状态 is "二技能1段" or "二技能盖帽") 二技能冷却计时 += SwapPenalty;
        string clip = 当前动画名;
        MoveOntoMarker(clip, Kelvorast换位目标帧);
        bool landed = 浮空高度 <= 0.2f;
        if (landed) 落地();
        else 滞空(浮空高度);
        if (clip == "一技能1段") 滞空(1);
        if ((landed && !IsComputer) || (clip == "一技能1段" && IsComputer)) 一技能可长按 = false;
        二技能可长按 = false;
        if (clip == "一技能高跳") 滞空(5.5f);
        闪光();
        生成插标(记录原底座位置, 1);
    }

    // Ends the move on the marker.
    void EndOnMarker()
    {
        if (ComputerHolds) return;
        换位前摇可接 = 组合技可接 = false;
        闪光2();
        定时无敌(0.15f);
        if (!Golden && IsSkill1(攻击状态)) 一技能冷却计时 += SwapPenalty;
        if (!Golden && IsSkill2(攻击状态)) 二技能冷却计时 += SwapPenalty;
        if (攻击状态 == "二技能盖帽") 声音?.Stop();
        MoveOntoMarker("技能换位后摇", 0);
        落地();
        闪光();
        生成插标(记录原底座位置, 1);
    }

    // The one swap in the middle of the golden rush, which runs it again from its dash.
    void GoldenSwap()
    {
        换位前摇可接 = false;
        落地();
        金身换位次数++;
        闪光2();
        定时无敌(0.15f);
        MoveOntoMarker("二技能金身Ursolvik", GoldenRushReplay);
        闪光();
        四面瞬移(8, 0.5f);
        生成插标(记录原底座位置, 1);
    }

    void MoveOntoMarker(string clip, int frame)
    {
        var at = Kelvorast插标!.Ground;
        StartStage(clip, frame);
        记录原底座位置 = Ground;
        Ground = at;
    }

    public static bool IsSkill1(string state) => state is "一技能1段" or "一技能高跳" or "一技能金身Yastrevik" or "一技能取消后摇" or "一技能金身取消后摇";

    public static bool IsSkill2(string state) => state is "二技能1段" or "二技能盖帽" or "二技能金身Ursolvik" or "二技能金身抓取";

    bool Ready(bool window, float cooldown) => IsFree && (攻击状态 == "无" || window) && cooldown <= 0;

    public override void 使用一技能()
    {
        if (Ready(一技能可接, 一技能冷却计时) && !Golden)
        {
            落地();
            换位前摇可接 = false;
            技能冷却("一技能", 12);
            StartStage("一技能1段");
            GainEnergy();
        }
        else if (IsIn("一技能1段") && 一技能可长按)
        {
            滞空(1);
            换位前摇可接 = 一技能可长按 = false;
            StartStage("一技能高跳");
        }
        else if (Ready(一技能可接, 一技能冷却计时) && Golden)
        {
            (一技能冷却计时, 一技能命中) = (0, false);
            落地();
            Kelvorast金身解除();
            换位前摇可接 = false;
            Hud.状态UI更新();
            技能冷却("一技能", 12);
            StartStage("一技能金身Yastrevik");
        }
    }

    public override void 使用二技能()
    {
        if (Ready(二技能可接, 二技能冷却计时) && 攻击状态 != "一技能命中连段" && !Golden)
        {
            落地();
            换位前摇可接 = false;
            技能冷却("二技能", 10);
            StartStage("二技能1段");
            GainEnergy();
        }
        else if (IsIn("二技能1段") && 二技能可长按 && Kelvorast标记目标 is not null)
        {
            落地();
            变速解除();
            换位前摇可接 = 二技能可长按 = false;
            StartStage("二技能盖帽");
        }
        else if (IsIn("一技能命中连段") && 二技能可接 && Kelvorast标记目标 is not null && 二技能冷却计时 <= 0)
        {
            落地();
            变速解除();
            // Read before the golden body ends: ending it is the first thing the golden grab does.
            bool golden = Golden;
            if (golden) Kelvorast金身解除();
            换位前摇可接 = 二技能可长按 = false;
            技能冷却("二技能", golden ? 12 : 10);
            StartStage(golden ? "二技能金身抓取" : "二技能盖帽");
            if (!golden) GainEnergy();
        }
        else if (Ready(二技能可接, 二技能冷却计时) && Golden)
        {
            (二技能冷却计时, 二技能命中) = (0, false);
            落地();
            Kelvorast金身解除();
            换位前摇可接 = false;
            Hud.状态UI更新();
            技能冷却("二技能", 12);
            StartStage("二技能金身Ursolvik");
            金身换位次数 = 0;
        }
        else if (IsIn("二技能金身Ursolvik") && 二技能可长按 && Kelvorast标记目标 is not null)
        {
            落地();
            换位前摇可接 = 二技能可长按 = false;
            技能冷却("二技能", 12);
            StartStage("二技能金身抓取");
        }
    }

    void GainEnergy()
    {
        当前能量 += SkillEnergy;
        Hud.状态UI更新();
    }

    public override void 使用奥义()
    {
        if (当前奥义点数 < 4 || !IsFree || !(攻击状态 == "无" || 奥义可接) || 是否时停) return;
        换位前摇可接 = false;
        StartUltimate();
    }

    public override void 使用秘卷()
    {
        base.使用秘卷();
        换位前摇可接 = false;
    }

    public override void 使用通灵()
    {
        base.使用通灵();
        换位前摇可接 = false;
    }

    // Clip calls: the swap windows that the timelines open and close.
    public void Kelvorast换位前摇可接(int 目标帧) => (Kelvorast换位目标帧, 换位前摇可接) = (目标帧, true);

    public void Kelvorast取消换位前摇可接() => 换位前摇可接 = false;

    public void Kelvorast换位后摇可接() => 组合技可接 = true;
}
