namespace ScrollArena.Game.Roster;

/// <summary>
/// A masked swordswoman of the moon. Her second normal attack parries, and a parried blow opens a counter on either skill. Skill
/// 2 phases her red in two stages, each of which skill 1 turns into the next stage of her three-stage combination, and the
/// combination ends in a stomp from above that pins the foe under a red moon.
/// </summary>
public sealed partial class Qorvelle : Character
{
    const float Stage2Window = 1.2f, Stage3Window = 1.6f, CounterDashArmour = 1.1111112f, StompArmour = 1.2857143f;

    float 二技能一段虚化计时, 二技能二段虚化计时, 二技能一段延时计时, 二技能二段延时计时;

    /// <summary>Shown on both yellow bars while it runs. Nothing of hers sets it.</summary>
    public float 普攻格挡计时;

    Character? 格挡追踪敌方;
    Animator 虚化特效动画 = null!;

    public Handle<Qorvelle特效脚本> 月亮 { get; private set; }

    public bool 组合技抓取是否命中 { get; private set; }

    public bool 奥义抓取是否命中 { get; private set; }

    public bool 组合技追踪是否命中 { get; private set; }

    /// <summary>A blow was blocked in the second normal attack: either skill now counters.</summary>
    public bool 普攻格挡是否成功 { get; private set; }

    /// <summary>The stage-3 jump was entered by itself, and its cut strikes harder.</summary>
    public bool 是否单段组合技 { get; private set; }

    bool InForm => 特殊形态 != "暂无";

    bool CanCounter => 普攻格挡是否成功 && IsIn("普攻2段");

    public override void 切换上场() => ShowComingOnIcons();

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "二技能3段" or "组合技1段" or "组合技2段冲刺" or "组合技2段无敌" or "组合技3段跳" or "组合技3段斩"
                or "三刀大斩" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "普攻4段" when 普攻可接: StartStage("普攻5段", turn: false); break;
            case "普攻3段" when 普攻可接: StartStage("普攻4段"); break;
            case "普攻2段" when 普攻可接: StartStage("普攻3段"); break;
            case "普攻1段" when 普攻可接: StartStage("普攻2段"); break;
            case "无" when !InForm: StartStage("普攻1段"); break;

            // The computer holds the attack key through its skills, and would throw every phase away on this slash.
            case "二技能3段" when 普攻可接: SlashOutOfForm(cooldown: 12); break;
            case "二技能1段" when 普攻可接 && !IsComputer:
                二技能2段可接计时 = 0;
                SlashOutOfForm(cooldown: 10);
                break;
            case "无" when 特殊形态 == "红虚化一段" && !IsComputer:
                二技能2段可接计时 = 0;
                SlashOutOfForm(cooldown: 10);
                break;
            case "无" when 特殊形态 == "红虚化二段" && !IsComputer:
                二技能3段可接计时 = 0;
                SlashOutOfForm(cooldown: 12);
                break;
        }
    }

    public override void 使用一技能()
    {
        if (!IsFree || 一技能冷却计时 > 0) return;
        bool ready = CanAct(一技能可接), readyForSkill2 = CanAct(二技能可接);
        if (CanCounter)
        {
            OpenCounter();
            特殊形态 = "暂无";
            技能冷却("一技能", 10);
            二技能3段可接计时 = Stage3Window;
            StartStage("组合技2段冲刺");
            普攻格挡是否成功 = false;
            子技能一可接 = true;
            霸体(CounterDashArmour);
        }
        else if (ready && !InForm)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 10);
        }
        else if ((IsIn("二技能1段") || (特殊形态 == "红虚化一段" && readyForSkill2)) && 二技能2段可接计时 > 0)
        {
            技能冷却("一技能", 10);
            技能冷却("二技能", 10);
            二技能2段可接计时 = Stage3Window;

            // The form stays on, and so do the windows; but a walk must not cancel the slash it has just begun.
            (攻击状态, 攻击转阶段保护计时, 移动可接) = ("组合技1段", 0.1f, false);
            角色动画.Play("组合技1段", 0);
            角色翻转();
        }
        else if (特殊形态 == "红虚化二段" && readyForSkill2 && 二技能3段可接计时 > 0)
        {
            技能冷却("一技能", 10);
            技能冷却("二技能", 10);
            二技能3段可接计时 = Stage3Window;
            特殊形态 = "暂无";
            StartStage("组合技2段冲刺");
        }
        else if (IsIn("二技能3段") && 组合技可接)
        {
            技能冷却("一技能", 10);
            变速解除();
            StartStage("组合技3段跳");
            是否单段组合技 = true;
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (CanCounter && 二技能冷却计时 <= 0)
        {
            OpenCounter();
            if (追踪最近敌方() is { } foe) Ground = foe.Ground;
            StartStage("组合技3段跳");
            技能冷却("二技能", 10);
            (普攻格挡是否成功, 是否单段组合技, 子技能一可接) = (false, true, true);
            霸体(StompArmour);
        }
        else if (IsIdle && 二技能3段可接计时 > 0 && 二技能二段延时计时 <= 0)
        {
            二技能3段可接计时 = 0;
            PhaseFilter();
            技能冷却("二技能", 13);
            特殊形态 = "暂无";
            StartStage("二技能3段");
        }
        else if (IsIdle && 二技能2段可接计时 > 0 && 二技能一段延时计时 <= 0)
        {
            EnterSecondStage();
        }
        else if (CanAct(二技能可接) && 二技能冷却计时 <= 0)
        {
            EnterFirstStage();
        }
        else if (IsIn("组合技1段") && 二技能可接 && 二技能2段可接计时 > 0)
        {
            技能冷却("二技能", 10);
            (二技能2段可接计时, 二技能3段可接计时) = (0, 2);
            特殊形态 = "暂无";
            StartStage("组合技2段无敌");
        }
        else if (IsIn("组合技2段无敌") || IsIn("组合技2段冲刺"))
        {
            if (!组合技可接 || 二技能3段可接计时 <= 0) return;
            技能冷却("二技能", 12);
            if (攻击状态 == "组合技2段冲刺" && 子技能一可接) 霸体(StompArmour);
            二技能3段可接计时 = 0;
            特殊形态 = "暂无";
            StartStage("组合技3段跳");
            是否单段组合技 = false;
        }
    }

    /// <summary>Every hit that lands on her, blocked or not, ends here.</summary>
    public override void 受击事件()
    {
        if (攻击状态 == "普攻2段" && 是否格挡)
        {
            普攻格挡是否成功 = true;
            自身卡肉(0.15f);
            播放音效(41);
            生成纯特效(Visuals, "Qorvelle格挡火花", AheadOfBody(1, 2.6f));
        }
        else if (!是否格挡)
        {
            普攻格挡是否成功 = false;
        }
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "组合技追踪命中检测" || 组合技追踪是否命中) return;
        (组合技追踪是否命中, 格挡追踪敌方) = (true, 命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "组合技抓取命中检测") 组合技抓取是否命中 = true;
        if (回调效果 == "Qorvelle奥义抓取命中检测") 奥义抓取是否命中 = true;
    }

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (是否变速 && 攻击状态 is not ("三刀大斩" or "二技能3段" or "组合技3段跳")) 变速解除();
        虚化特效动画.Play(InForm && 是否无敌 ? "虚化抖动" : "默认");
        ShowYellowBars(dt);
        CountForms(dt);
        Countdown.Ends(ref 二技能一段延时计时, dt);
        Countdown.Ends(ref 二技能二段延时计时, dt);
        if (!IsIdle) return;
        if (特殊形态 == "红虚化一段") 角色动画.Play(HasInput ? "移动（虚化一段）" : "待机（虚化一段）");
        else if (特殊形态 == "红虚化二段") 角色动画.Play(HasInput ? "移动（虚化二段）" : "待机（虚化一段）");
    }

    void ShowYellowBars(float dt)
    {
        if (普攻格挡计时 > 0)
        {
            普攻格挡计时 = Math.Max(0, 普攻格挡计时 - dt);
            一技能黄条值 = 二技能黄条值 = 普攻格挡计时;
        }
        else
        {
            一技能黄条值 = 0;
            二技能黄条值 = 二技能3段可接计时 > 0 ? 二技能3段可接计时 / Stage3Window
                : 二技能2段可接计时 > 0 ? 二技能2段可接计时 / Stage2Window : 0;
        }
    }

    // Form one's time stands still while she is frozen; form two's runs once form one's has, frozen or not.
    void CountForms(float dt)
    {
        if (!是否时停 && 二技能一段虚化计时 > 0)
        {
            if (Countdown.Ends(ref 二技能一段虚化计时, dt) && 二技能二段虚化计时 <= 0) EndForm();
        }
        else if (Countdown.Ends(ref 二技能二段虚化计时, dt))
        {
            EndForm();
        }
    }

    // The end of a form must not cut short a longer invincibility that a move has begun meanwhile, such as the phase-dash's vanish.

    void EndForm()
    {
        StayInvincible(0.1f);
        特殊形态 = "暂无";
    }

    void EnterFirstStage()
    {
        技能冷却("二技能", 9);
        特殊形态 = "红虚化一段";
        (二技能一段延时计时, 二技能一段虚化计时, 二技能2段可接计时) = (0.2f, 1, Stage2Window);
        定时无敌(1.1f);
        if (当前动画名 == "移动") 攻击转阶段("无", "移动（虚化一段）");
        else StartStage("二技能1段");
        播放音效(37, 38);
    }

    void EnterSecondStage()
    {
        (二技能二段延时计时, 二技能2段可接计时) = (0.3f, 0);
        PhaseFilter();
        技能冷却("二技能", 11);
        播放音效(26);
        (二技能一段虚化计时, 二技能二段虚化计时, 二技能3段可接计时) = (0, Stage3Window, Stage3Window);
        特殊形态 = "红虚化二段";
        定时无敌(1.4f);
        组合技追踪是否命中 = false;
        bool walking = 当前动画名 == "移动（虚化一段）";
        生成纯特效(Visuals, "Qorvelle12段虚化Tormivask特效", walking ? Ahead(2.1f, 3.4f) : Ahead(0.6f, 4.5f), "跟随底座", new(0.2f));
        攻击转阶段("无", walking ? "移动（虚化二段）" : "待机（虚化一段）");
    }

    /// <summary>Either form, or the clips of skill 2, ends in the three-blade slash.</summary>
    void SlashOutOfForm(float cooldown)
    {
        普攻可接 = false;
        特殊形态 = "暂无";
        (二技能一段虚化计时, 二技能二段虚化计时) = (0, 0);
        定时无敌(0.2f);
        变速解除();
        技能冷却("二技能", cooldown);
        StartStage("三刀大斩");
    }

    void OpenCounter()
    {
        定时无敌(0.6f);
        播放音效(17);
        生成纯特效(Visuals, "Qorvelle防反滤镜", Camera.Main!.Node.Position, "跟随相机", new(300));
        时停(1);
        自身卡肉(0.4f);
    }

    void PhaseFilter() => 生成纯特效(Visuals, "Qorvelle虚化滤镜", Camera.Main!.Node.Position, "跟随相机", new(100));
}
