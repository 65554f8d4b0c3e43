namespace ScrollArena.Game.Roster;

/// <summary>
/// A courier who walks through folds in space. Each plain skill primes the other for a few seconds: the fireball primes the
/// phase, in which he drifts untouchable, and the rift grab primes a greater fireball. A foe caught by the grab is carried off
/// into the fold, and comes back wherever his next blow wants it.
/// </summary>
public sealed partial class Lendrovik : Character
{
    const float PrimedSeconds = 3.5f, HideSeconds = 1.8f, PhaseSeconds = 1.6f, PhaseInvincibility = 1.8f;
    const int CounterScrollIcon = 3;

    /// <summary>The scroll that opens his counter stance instead of its own effect.</summary>
    internal const string CounterScroll = "反";

    float 一技能强化计时, 二技能强化计时, Tormivask抓取计时, 二技能虚化计时;
    bool 专属秘卷图标替换, 反弹可位移;
    Character? 反弹追踪敌方;
    Node 红眼强化特效 = null!;
    HiddenFoes hidden = null!;

    internal bool HidesFoes => Tormivask抓取计时 > 0;

    internal bool InPhase => 特殊形态 == "虚化";

    bool Skill1Primed => 一技能强化计时 > 0;

    bool Skill2Primed => 二技能强化计时 > 0;

    float Halved(float seconds) => IsBoss ? seconds / 2 : seconds;

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" or "Ambrosk反弹1段" or "Ambrosk反弹2段" or "Ambrosk反弹3段" => 3,
            "一技能1段" or "二技能1段" or "二技能强化" or "一技能强化" or "组合技" or "反弹过渡" => 1,
            _ => PlaysNormalAttack ? 0 : null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        switch (攻击状态)
        {
            case "无" when InPhase: LeavePhaseIntoGrab(); break;
            case "无" when HidesFoes: Tormivask抓取计时 = 1.2f; Chain("强化普攻"); break;
            case "无": Chain("普攻1段"); break;
            case "Ambrosk反弹1段" or "Ambrosk反弹2段" when 反弹可位移: SlipOutOfStance(); break;
            case "普攻1段": Chain("普攻2段"); break;
            case "普攻2段": Chain("普攻3段"); break;
            case "普攻3段": Chain("普攻4段"); break;
            case "普攻4段" when 普攻可接: Chain("普攻5段"); 起跳(0.1f, 20, 10); break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接) || 一技能冷却计时 > 0) return;
        if (HidesFoes)
        {
            Tormivask抓取计时 = 0.5f;
            技能冷却("一技能", Halved(12));
            StartStage("组合技");
            SpendPrimer(ref 一技能强化计时);
        }
        else if (Skill1Primed)
        {
            技能冷却("一技能", Halved(12));
            StartStage("一技能强化");
            SpendPrimer(ref 一技能强化计时);
        }
        else
        {
            技能冷却("一技能", Halved(10));
            StartStage("一技能1段");
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree || 二技能冷却计时 > 0) return;
        if (!Skill2Primed && CanAct(二技能可接))
        {
            技能冷却("二技能", Halved(10));
            定时无敌(0.35f);
            StartStage("二技能1段");
        }

        // The phase is no attack: he stays idle and walks, so it opens from the window of skill 1 that primed it.
        else if (Skill2Primed && CanAct(一技能可接))
        {
            技能冷却("二技能", Halved(12));
            攻击转阶段("无", "移动（虚化）");
            (特殊形态, 二技能虚化计时) = ("虚化", PhaseSeconds);
            定时无敌(PhaseInvincibility);
            SpendPrimer(ref 二技能强化计时);
            播放音效(21, 22, 23, 24);
        }
    }

    public override void 使用秘卷()
    {
        if (绑定秘卷 != CounterScroll)
        {
            base.使用秘卷();
            return;
        }

        if (StartsOwnScroll("Ambrosk反弹1段", "Ambrosk反弹1段", IsBoss ? 15 : 25)) 护盾(0.5f);
    }

    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        StartStage("奥义");
        当前奥义点数 = IsBoss ? 1 : 0;
        落地();
        霸体等级 = 3;
    }

    /// <summary>A blow that lands on the stance while its shield holds is turned: time stops, and he answers from behind.</summary>
    public override void 受击事件()
    {
        if (攻击状态 != "Ambrosk反弹1段" || !是否护盾) return;
        时停(0.1f, 1.1f);
        攻击状态 = "Ambrosk反弹2段";
        WashScreen(Visuals, "组合技滤镜");
        攻击转阶段("Ambrosk反弹2段", "Ambrosk反弹2段");
        秘卷冷却计时 = IsBoss ? 8 : 18;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "二技能抓取命中检测") return;
        hidden.Hide(命中目标);
        Tormivask抓取计时 = HideSeconds;
        Hud.字幕显示("结束了！", 1.5f);
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (!专属秘卷图标替换 && 绑定秘卷 == CounterScroll)
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[CounterScrollIcon], null);
            专属秘卷图标替换 = true;
        }

        CountPrimer(ref 一技能强化计时, dt);
        CountPrimer(ref 二技能强化计时, dt);

        if (Countdown.Ends(ref Tormivask抓取计时, dt)) ReleaseByItself();
        一技能黄条值 = Tormivask抓取计时 / HideSeconds;

        if (二技能虚化计时 > 0 && !是否时停 && Countdown.Ends(ref 二技能虚化计时, dt)) EndPhase();
        二技能黄条值 = 二技能虚化计时 / 1.5f;
        if (IsIdle && InPhase) 角色动画.Play(HasInput ? "移动（虚化）" : "待机（虚化）");
    }

    /// <summary>The energy bar shows the window that was armed last: it reads a third of it full, so it stays full for the first half second.</summary>
    void CountPrimer(ref float timer, float dt)
    {
        if (timer <= 0) return;
        timer = Math.Max(0, timer - dt);
        当前能量 = Math.Min(timer / 3 * 总能量, 总能量);
        if (timer <= 0) 红眼强化特效.Active = false;
        Hud.状态UI更新();
    }

    void Prime(ref float timer)
    {
        timer = PrimedSeconds;
        红眼强化特效.Active = true;
    }

    void SpendPrimer(ref float timer)
    {
        timer = 0;
        红眼强化特效.Active = false;
        当前能量 = 0;
        Hud.状态UI更新();
    }

    void LeavePhaseIntoGrab()
    {
        特殊形态 = "暂无";
        定时无敌(0.02f);
        StartStage("二技能强化");
        二技能虚化计时 = 0;
    }

    // What is left of the phase's own invincibility ends with it; a longer one begun meanwhile, as the ultimate's, stands.
    void EndPhase()
    {
        特殊形态 = "暂无";
        EndOwnInvincibility(PhaseInvincibility - PhaseSeconds);
    }

    void SlipOutOfStance()
    {
        反弹可位移 = false;
        定时消失(0.25f);
        生成纯特效(时空间.Rift, "时空间特效缩小", Ahead(0, 2));
        StartStage("反弹过渡");
    }

    void ReleaseByItself()
    {
        播放音效(18);
        生成纯特效(时空间.Rift, "时空间特效放大", Ahead(0.5f, 4));
        Release(Ahead(0.5f), Node.LocalPosition.Y + 4, launch: 8);
    }

    void Release(Vector2 ground, float height, float hitStop = 0, float launch = 2)
    {
        Tormivask抓取计时 = 0;
        hidden.Drop(ground, height, hitStop, launch);
    }
}
