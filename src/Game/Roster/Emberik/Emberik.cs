namespace ScrollArena.Game.Roster;

/// <summary>
/// A bare-handed wrestler who stomps down on his foes and rushes them into holds. His skills open their second stages on a
/// hit, and each first stage leads into a combination with the other skill. A ring of force goes out after his stomps; a foe
/// still free inside it opens a sub-skill for three seconds. With four ultimate points at the right moment he takes on the
/// ember form for twenty seconds: his skills gain armour, and the first jab can seize a staggered foe for the heavy throw.
/// </summary>
public sealed partial class Emberik : Character
{
    public const string Form = "Tovrenask", PuppetScroll = "傀儡术";

    public const float FormDrain = 5, SecondStageWindow = 3, BossWindow = 6, SubSkillWindow = 3, PuppetCooldown = 20;

    const int Skill1Icon = 0, Skill2Icon = 1, UltimateIcon = 2, SubSkillIcon = 3, Skill1OpenIcon = 4, Skill2OpenIcon = 5, EnergyBarIcon = 6;

    /// <summary>The grab of the first combination landed.</summary>
    public bool 二技能抓到 { get; private set; }

    /// <summary>The rush grab of skill 1's second stage, or of the second combination, landed.</summary>
    public bool 一技能抓到 { get; private set; }

    /// <summary>The stomp's search found a foe, whom it keeps in <see cref="一技能踩中目标"/>.</summary>
    public bool 一技能踩中 { get; private set; }

    public Character? 一技能踩中目标 { get; private set; }

    /// <summary>The free foe last caught in a ring: the sub-skills' second stages come out four units short of it.</summary>
    public Character? 蓝圈检测目标 { get; private set; }

    Node Tovrenask = null!, Tovrenask1 = null!;

    public float 子技能1存在时间 { get; private set; }

    public float 子技能2存在时间 { get; private set; }

    public bool InForm => 特殊形态 == Form;

    bool Skill1Open => 一技能2段可接计时 > 0;

    bool Skill2Open => 二技能2段可接计时 > 0;

    protected override void OnCreate()
    {
        总能量 = 100;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        FormCheck();
    }

    public override void 切换上场()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    protected override void Step()
    {
        base.Step();
        if (IsBoss) (特殊形态, 当前能量) = (Form, 100);

        一技能黄条值 = Skill1Open ? 一技能2段可接计时 / SecondStageWindow : 0;
        二技能黄条值 = Skill2Open ? 二技能2段可接计时 / SecondStageWindow : 0;
        Hud.技能图标更新(this, 角色控制方, 技能图标[Skill1Open ? Skill1OpenIcon : Skill1Icon], null, 技能图标[UltimateIcon]);
        Hud.技能图标更新(this, 角色控制方, null, 技能图标[Skill2Open ? Skill2OpenIcon : Skill2Icon], 技能图标[UltimateIcon]);

        子技能1存在时间 = CountWindow(子技能1存在时间, 1, () => 子技能一可接 = false);
        子技能2存在时间 = CountWindow(子技能2存在时间, 2, () => 子技能二可接 = false);

        Tovrenask.Active = Tovrenask1.Active = InForm;

        Hud.状态UI更新();
        当前能量 -= FormDrain * Clock.Delta;
        if (当前能量 <= 0) (当前能量, 特殊形态) = (0, "暂无");

        // In the form he keeps his own resting clips; a move that ended aloft sets him down as the plain body would be.
        if (!IsIdle || !InForm) return;
        if (!是否跳跃) 落地();
        角色动画.Play(HasInput ? "移动" : "待机");
    }

    float CountWindow(float left, int index, Action close)
    {
        if (left <= 0) return left;
        left -= Clock.Delta;
        if (left > 0) return left;
        close();
        Hud.子技能关闭(this, 角色控制方, index);
        return 0;
    }

    /// <summary>More than three ultimate points at one of the set moments: the form comes, or is filled again.</summary>
    void FormCheck()
    {
        if (当前奥义点数 <= 3) return;
        (特殊形态, 当前能量) = (Form, 总能量);
    }

    static readonly HashSet<string> SkillClips =
    [
        "一技能1段", "一技能2段", "二技能1段", "二技能2段", "子技能一1段", "子技能一2段", "子技能二1段", "子技能二2段", "慢放划普攻",
        "组合技1", "组合技2", "组合技1命中", "组合技2命中",
    ];

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 == "奥义" && 霸体等级 <= 2) 霸体等级 = 3;
        else if (SkillClips.Contains(当前动画名))
        {
            if (InForm) 霸体等级 = 2;
            else if (!是否霸体) 霸体等级 = 1;
        }
        else if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段" && 霸体等级 > 0 && !是否霸体) 霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = IsBoss ? (攻击状态 == "无" || 普攻可接 ? "普攻6段" : null) : NextNormalStage(5);
        if (next is not null) StartStage(next);
    }

    public override void 使用一技能()
    {
        if (!IsFree) return;
        bool opens = 攻击状态 != "二技能1段" && (攻击状态 == "无" || 一技能可接);
        if (opens && 一技能冷却计时 <= 0 && !Skill1Open)
        {
            if (!是否跳跃)
            {
                技能冷却("一技能", 8);
                StartStage("一技能1段");
            }
            else
            {
                // Out of the air the stomp starts past the clearing of what an earlier stomp found, so it is cleared here.
                (一技能踩中, 一技能踩中目标) = (false, null);
                技能冷却("一技能", 12);
                滞空(6);
                StartStage("一技能1段", AirStomp);
            }

            if (IsBoss) 一技能2段可接计时 = OpenedByTheBoss();
        }
        else if (opens && Skill1Open && 浮空高度 < 0.2f)
        {
            一技能2段可接计时 = 0;
            SecondStage("一技能");
        }
        else if (攻击状态 == "二技能1段" && 组合技可接 && 一技能冷却计时 <= 0) Combination("一技能", "组合技1");
    }

    public override void 使用二技能()
    {
        if (!IsFree) return;
        bool opens = 攻击状态 == "无" || 二技能可接;
        if (opens && 二技能冷却计时 <= 0 && !Skill2Open && !是否跳跃)
        {
            技能冷却("二技能", 8);
            StartStage("二技能1段");
            if (IsBoss) 二技能2段可接计时 = OpenedByTheBoss();
        }
        else if (opens && Skill2Open && 浮空高度 < 0.2f)
        {
            二技能2段可接计时 = 0;
            SecondStage("二技能");
        }
        else if (攻击状态 == "一技能1段" && 组合技可接 && 二技能冷却计时 <= 0) Combination("二技能", "组合技2");
    }

    // The second stage wants him on his feet and minds no cooldown; it sets the longer one.
    void SecondStage(string skill)
    {
        落地();
        技能冷却(skill, 12);
        StartStage(skill + "2段");
    }

    void Combination(string skill, string move)
    {
        技能冷却(skill, 10);
        StartStage(move);
    }

    /// <summary>The boss's first stage opens its second stage at once, and the first sub-skill with it.</summary>
    float OpenedByTheBoss()
    {
        Prosvandel子技能解锁();
        return BossWindow;
    }

    public override void 使用子技能一()
    {
        if (当前奥义点数 <= 0 || !子技能一可接 || !CanAct(秘卷通灵可接)) return;
        落地();
        子技能一可接 = false;
        StartStage("子技能一1段");
        Hud.子技能关闭(this, 角色控制方, 1);
    }

    public override void 使用子技能二()
    {
        if (当前奥义点数 <= 0 || !子技能二可接 || !CanAct(秘卷通灵可接)) return;
        子技能二可接 = false;
        StartStage("子技能二1段");
        Hud.子技能关闭(this, 角色控制方, 2);
    }

    public override void 使用秘卷()
    {
        // The key is polled while it is held, so the form is checked only where a cast has gone off.
        bool free = CanAct(秘卷通灵可接) && 秘卷冷却计时 <= 0 && !是否时停;
        if (free && 绑定秘卷 == PuppetScroll)
        {
            SummonPuppet();
            FormCheck();
        }
        else if (free)
        {
            攻击转阶段("秘卷", "秘卷通灵");
            霸体等级 = 3;
            落地();
            秘卷通灵功能.Instance.秘卷(绑定秘卷, this);
            FormCheck();
        }
        else if (绑定秘卷 != PuppetScroll && !IsFree && 秘卷冷却计时 <= 0 && !是否时停) 秘卷通灵功能.Instance.受击秘卷(绑定秘卷, this);
    }

    public override void 使用通灵()
    {
        if (CanAct(秘卷通灵可接) && 通灵冷却计时 <= 0 && !是否时停)
        {
            攻击转阶段("通灵", "秘卷通灵");
            霸体等级 = 3;
            落地();
            秘卷通灵功能.Instance.通灵(绑定通灵, this);
            FormCheck();
        }
        else if (!IsFree && 通灵冷却计时 <= 0 && !是否时停) 秘卷通灵功能.Instance.受击通灵(绑定通灵, this);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "一技能追踪检测" when !一技能踩中: (一技能踩中, 一技能踩中目标) = (true, 命中目标); break;
            case "一技能命中": FormCheck(); 一技能2段可接计时 = SecondStageWindow; break;
            case "普攻抓取命中检测" when InForm && 命中目标.受击状态 is not ("无" or "抓取"): 攻击转阶段("普攻6段", "普攻6段", FormThrow, turn: false); break;
            case "二技能命中1": RadialBlur.Instance.径向模糊(2, 0.1f); 水平冲刺(3, 40, 30); FormCheck(); break;
            case "二技能命中2":
                RadialBlur.Instance.径向模糊(4, 0.5f);
                水平冲刺(0.8f, 40, 20);
                FormCheck();
                二技能2段可接计时 = SecondStageWindow;
                break;
            case "二技能命中检测4": RadialBlur.Instance.径向模糊(3, 0.2f); FormCheck(); break;
            case "二技能命中检测5": RadialBlur.Instance.径向模糊(5, 0.35f); FormCheck(); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "命中Tovrenask检测": FormCheck(); break;
            case "二技能抓取命中检测": FormCheck(); 二技能抓到 = true; break;
            case "一技能抓取命中检测": FormCheck(); 一技能抓到 = true; break;
        }
    }

    public void Prosvandel子技能解锁()
    {
        Hud.子技能一启用(this, 角色控制方, 技能图标[SubSkillIcon]);
        (子技能一可接, 子技能1存在时间) = (true, SubSkillWindow);
    }

    public void Prosvandel子技能二解锁()
    {
        Hud.子技能二启用(this, 角色控制方, 技能图标[SubSkillIcon]);
        (子技能二可接, 子技能2存在时间) = (true, SubSkillWindow);
    }

    /// <summary>A ring of force caught this free foe.</summary>
    public void RingFound(Character foe, bool second)
    {
        if (second) Prosvandel子技能二解锁();
        else Prosvandel子技能解锁();
        蓝圈检测目标 = foe;
    }
}
