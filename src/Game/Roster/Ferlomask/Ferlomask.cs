namespace ScrollArena.Game.Roster;

/// <summary>
/// A winged swordsman of fire and wood. His fire lights the wood dragon that crosses it and merges with the fire-wind that
/// fans it; his ultimate clads him for 8.8 seconds in the giant armour Ostervald, with a great sword, a wider body and camera,
/// and a move set of its own. With the counter scroll "反" bound he holds a stance of his own in its place.
/// </summary>
public sealed partial class Ferlomask : Character
{
    public const string Form = "Ostervald", CounterScroll = "反", CounterStage = "秘卷反弹", Countered = "秘卷反弹防反";

    /// <summary>How long the armour stands, and how many of its last seconds the energy bar shows.</summary>
    public const float FormSeconds = 8.8f, BossFormSeconds = 13, BarSeconds = 7;

    /// <summary>What the armour slows his walk to.</summary>
    public const float FormPace = 0.6f;

    // Indices into 技能图标.
    const int FormIcons = 3, CounterIcon = 5, SecondPressIcon = 6;

    /// <summary>The second stage of skill 2 may follow: the skill key held on through the dragon's cast.</summary>
    public bool 技能前摇可滑普攻 { get; private set; }

    /// <summary>The combination's catch has held someone since it began.</summary>
    public bool 组合技抓取命中 { get; private set; }

    bool 专属秘卷图标替换, Ostervald技能图标替换, 一技能2段图标替换;

    /// <summary>The armour's time left. Below 0 it waits for him to be free before it falls away.</summary>
    public float 奥义Ostervald持续计时 { get; private set; }

    /// <summary>The walking speed before the first armour; 0 until then.</summary>
    public float 初始速度 { get; private set; }

    /// <summary>What the armour took of his walk as it closed round him, which its end gives back.</summary>
    public float 形态减速 { get; private set; }

    /// <summary>The steam that pours off the armour while it stands.</summary>
    public Node Ostervald蒸汽 = null!;

    /// <summary>The armour has widened the camera, which its end puts back.</summary>
    bool 镜头已拉远;

    /// <summary>The finisher that lets him go from the freeze of his own clip.</summary>
    Handle<Ferlomask技能特效脚本> 奥义特效;

    public bool InForm => 特殊形态 == Form;

    bool FormCanAct => InForm && 奥义Ostervald持续计时 > 0;

    bool HasSecondPress => 一技能2段可接计时 > 0;

    public override void 切换上场()
    {
        ShowSkillIcons(InForm ? FormIcons : HasSecondPress ? SecondPressIcon : 0, InForm ? FormIcons + 1 : 1);
        if (绑定秘卷 == CounterScroll) Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[CounterIcon], null);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 当前动画名;
        if (霸体等级 <= 2 && clip is "奥义" or "一技能1段（Ostervald）" or "二技能1段（Ostervald）" or "普攻1段（Ostervald）" or "普攻2段（Ostervald）"
                or "普攻3段（Ostervald）" or "普攻4段（Ostervald）" or CounterStage)
        {
            霸体等级 = 3;
        }
        else if (是否霸体)
        {
            return;
        }
        else if (clip is "一技能1段" or "一技能2段" or "一技能长按" or "二技能1段" or "二技能2段")
        {
            霸体等级 = 1;
        }
        else if (clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段")
        {
            霸体等级 = 0;
        }
        else if (clip is "组合技" or "Ostervald结束" && 霸体等级 <= 1)
        {
            霸体等级 = 1;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        switch (攻击状态)
        {
            case "无" when !InForm && IsBoss:
                普攻可接 = false;
                StartStage("一技能2段", 3);
                播放音效(23, 24);
                一技能命中 = false;
                break;
            case "无" when !InForm: Chain("普攻1段"); break;
            case "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" when 普攻可接: Chain(NextNormalStage(6)); break;
            case "一技能1段" or "一技能长按" or "二技能1段" or "二技能2段" or "组合技" when 普攻可接: Chain("普攻5段"); break;
            case "一技能2段" when 普攻可接 && !IsBoss: Chain("普攻5段"); break;
            case CounterStage when 普攻可接: 普攻可接 = false; 护盾解除(); StartStage("普攻5段"); break;
            case "一技能1段" when 组合技可接:
                一技能2段可接计时 = 0;
                StartStage("一技能长按");
                技能冷却("一技能", 12);
                break;
            case "二技能1段" when 组合技可接:
                组合技可接 = false;
                StartStage("二技能1段", FerlomaskClips.LeapCut);
                水平冲刺(0.1f, 20, 20);
                break;
            case "无" when FormCanAct: Chain("普攻1段（Ostervald）"); break;
            case "普攻1段（Ostervald）" when 普攻可接: Chain("普攻2段（Ostervald）"); break;
            case "普攻2段（Ostervald）" when 普攻可接: Chain("普攻3段（Ostervald）"); break;
            case "普攻3段（Ostervald）" when 普攻可接: Chain("普攻4段（Ostervald）"); break;
        }
    }

    public override void 使用一技能()
    {
        if (!CanAct(一技能可接)) return;
        if (HasSecondPress && !InForm)
        {
            技能冷却("一技能", 12);
            一技能2段可接计时 = 0;
            StartStage("一技能2段");
        }
        else if (一技能冷却计时 > 0)
        {
            return;
        }
        else if (!InForm && IsBoss)
        {
            StartStage("一技能长按");
            技能冷却("一技能", 12);
        }
        else if (!InForm)
        {
            StartStage("一技能1段");
            技能冷却("一技能", 12);
            一技能2段可接计时 = 3;
            一技能2段图标替换 = true;
            ShowSkill1Icon(SecondPressIcon);
        }
        else if (FormCanAct)
        {
            StartStage("一技能1段（Ostervald）");
            技能冷却("一技能", 12);
        }
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0 && !InForm)
        {
            技能前摇可滑普攻 = false;
            技能冷却("二技能", 12);
            StartStage("二技能1段");
        }
        else if (攻击状态 == "二技能1段" && 技能前摇可滑普攻)
        {
            技能前摇可滑普攻 = false;
            技能冷却("二技能", 12);
            攻击转阶段("二技能2段", "二技能2段", 0, turn: false);
        }
        else if (CanAct(二技能可接) && 二技能冷却计时 <= 0 && FormCanAct)
        {
            StartStage("二技能1段（Ostervald）");
            技能冷却("二技能", 12);
        }
    }

    public override void 使用秘卷()
    {
        if (InForm) return;
        if (绑定秘卷 != CounterScroll)
        {
            base.使用秘卷();
            return;
        }

        if (!CanAct(秘卷通灵可接) || 秘卷冷却计时 > 0 || 是否时停) return;
        StartStage(CounterStage);
        霸体等级 = 3;
        落地();
        秘卷冷却计时 = IsBoss ? 10 : 23;
    }

    public override void 使用通灵()
    {
        if (!InForm) base.使用通灵();
    }

    public override void 使用奥义()
    {
        if (攻击状态 == "二技能1段" && 组合技可接 && 当前奥义点数 >= 2)
        {
            组合技可接 = false;
            攻击转阶段("奥义", "组合技", 1);
            水平冲刺(0.1f, 20, 20);
            if (!IsBoss) 奥义点变动(-2);
        }
        else if (攻击状态 == "奥义" && InForm && 组合技可接)
        {
            组合技可接 = false;
            LeaveForm();
            角色碰撞.Size = new(3, 1);
            TakeOffArmour();
            StartStage("奥义", FerlomaskClips.Finish);
        }
        else if (!InForm)
        {
            base.使用奥义();
        }
    }

    public override void 受击事件()
    {
        if (攻击状态 != CounterStage || !是否护盾) return;
        攻击转阶段(Countered, CounterStage, FerlomaskClips.Counter);
        奥义点变动(IsBoss ? 2 : 1);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "组合技抓取命中检测" when !组合技抓取命中:
                组合技抓取命中 = true;
                Director.镜头特写不限位(AheadOfBody(0, 9), 30, 3.5f, 1.3f, 15);
                break;
            case "彩蛋检测" when RecognitionLine(命中目标.Node.Parent?.Name) is { } line:
                Hud.字幕显示(line, 2);
                break;
        }
    }

    static string? RecognitionLine(string? name) => name switch
    {
        "Wirvalden(Clone)" => "风筝飞得再高，线也在我手里",
        "Wendrisk(Clone)" => "你的火是戏台上的，我的火会烧到骨头里",
        "Lumbrec(Clone)" or "Yorvanne(Clone)" => "同是林中人，今天借你的木头添把火",
        "Felmarisk(Clone)" => "翅膀对翅膀，看谁先被烧焦",
        _ => null,
    };

    /// <summary>A fighter who falls in the armour takes it off, so that the camera does not wait for it for good.</summary>
    public override void 角色死亡()
    {
        base.角色死亡();
        if (InForm) LeaveForm();
        TakeOffArmour();
    }

    protected override void Step()
    {
        base.Step();
        if (!专属秘卷图标替换 && 绑定秘卷 == CounterScroll)
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[CounterIcon], null);
            专属秘卷图标替换 = true;
        }

        if (Ostervald技能图标替换 && !InForm)
        {
            Ostervald技能图标替换 = false;
            ShowSkillIcons();
        }

        if (一技能2段图标替换 && !HasSecondPress)
        {
            一技能2段图标替换 = false;
            ShowSkill1Icon(0);
        }

        if (奥义解锁点数 == 2 && 攻击状态 != "二技能1段") 奥义解锁点数 = 4;
        一技能黄条值 = 一技能3段可接计时 > 0 ? 一技能3段可接计时 / 3 : Math.Max(一技能2段可接计时, 0) / 3;
        if (InForm && !是否时停) CountForm();
        if (IsIdle && InForm) 角色动画.Play(HasInput ? "移动（Ostervald）" : "待机（Ostervald）");
        if (攻击状态 == CounterStage && 组合技可接 && HasInput)
        {
            组合技可接 = false;
            护盾解除();
            StartStage(CounterStage, FerlomaskClips.CounterLapsed);
        }

        // A fighter sent to wait beside his team gives the camera back to whoever takes his place.
        if (是否脱战 && 镜头已拉远) RestoreCamera();
        ReleaseOrphanedFreeze();
    }

    void CountForm()
    {
        奥义Ostervald持续计时 -= Clock.Delta;
        当前能量 = Math.Clamp(奥义Ostervald持续计时 * 100 / BarSeconds, 0, 100);
        Hud.状态UI更新();
        if (奥义Ostervald持续计时 > 0 || !IsIdle) return;
        LeaveForm();
        StartStage("Ostervald结束");
        播放音效(52);
    }

    /// <summary>The armour closes round him: a shield, a wider body, a slower walk and the form's icons.</summary>
    void EnterForm()
    {
        护盾(0.99f);
        角色碰撞.Size = new(12, 3);
        奥义Ostervald持续计时 = IsBoss ? BossFormSeconds : FormSeconds;
        特殊形态 = Form;
        if (初始速度 == 0) 初始速度 = 移动速度;

        // What the armour takes is given back as it ends, so that speed gained meanwhile, or since the first armour, stays.
        形态减速 += 移动速度 * (1 - FormPace);
        移动速度 *= FormPace;
        ShowSkillIcons(FormIcons, FormIcons + 1, 2);
        Ostervald技能图标替换 = true;
    }

    void LeaveForm()
    {
        (当前能量, 特殊形态) = (0, "暂无");
        Hud.状态UI更新();
        移动速度 += 形态减速;
        形态减速 = 0;
    }

    void TakeOffArmour()
    {
        if (镜头已拉远) RestoreCamera();
        Ostervald蒸汽.Active = false;
    }

    void ShowSkill1Icon(int icon) => Hud.技能图标更新(this, 角色控制方, 技能图标[icon], null, null);

    /// <summary>The armour's look for a move or for the form: the eye flash, the camera and the steam.</summary>
    void PutOnArmour()
    {
        WashScreen(Visuals, "Ostervald瞪眼");
        WidenCamera();
        Ostervald蒸汽.Active = true;
    }

    void WidenCamera()
    {
        WoodFighters.WidenCamera();
        镜头已拉远 = !WoodFighters.TwoPeoplePlay;
    }

    void RestoreCamera()
    {
        WoodFighters.RestoreCamera();
        镜头已拉远 = false;
    }

    /// <summary>
    /// The finisher freezes him until its effect lets him go. Should the effect be gone before it does, as when the battle
    /// ends around it, he is let go here, so that no branch leaves him frozen.
    /// </summary>
    void ReleaseOrphanedFreeze()
    {
        if (!是否动画停止 || 当前动画名 != "奥义" || 奥义特效.Value is { 当前动画名: "奥义特效" }) return;
        动画停止解除();
    }
}
