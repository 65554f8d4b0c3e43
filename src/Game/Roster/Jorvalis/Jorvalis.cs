namespace ScrollArena.Game.Roster;

/// <summary>
/// A bare-handed fighter who throws his own spirit. His skills have no cooldown: each holds two charges, and one comes back
/// every twelve seconds. A first skill, the combination and the end of the ultimate leave him boosted for two seconds, in which
/// the next skill press is its second stage; his hits mark a foe, and his later stages blink onto the mark.
/// </summary>
public sealed partial class Jorvalis : Character
{
    public const int MaxCharges = 2;
    public const float BoostSeconds = 2, BoostSpeed = 1.2f, GuardCost = 1, GuardSeconds = 1.5f, GuardCooldown = 12;
    public const float ScrollCooldown = 30, ScrollRefill = 6, CriticalBoost = 10, CriticalSeconds = 6;

    /// <summary>The one scroll he casts with a gift of his own: it brings both charges on by six seconds.</summary>
    public const string RefillScroll = "复";

    const int BoostedSkill1Icon = 3, AerialSkill1Icon = 4, BoostedSkill2Icon = 5, AerialSkill2Icon = 6, UltimateIcon = 2;
    const int ChargeBarIcon = 7, SubstitutionIcon = 16;

    /// <summary>A box of the rising third stage has struck since it began, so the chain may go on into the air.</summary>
    public bool 普攻是否追踪命中;

    /// <summary>A skill effect or the follow-up strike has marked a foe since the last reset.</summary>
    public bool 二技能是否追踪命中;

    public bool 是否空中技能图标, 奥义抓取命中, 奥义是否追踪;

    /// <summary>Time between two charges coming back, the same for both skills.</summary>
    public float 充能冷却 = 12;

    public float 一技能充能计时, 二技能充能计时, 强化技能计时, 初始移速;

    public int 一技能能量数 = MaxCharges, 二技能能量数 = MaxCharges;

    Character? trackTarget;

    /// <summary>The last foe his hits marked. A foe that has been destroyed is no mark.</summary>
    public Character? 当前追踪目标
    {
        get => trackTarget is { IsDestroyed: false, Node.IsActive: true } ? trackTarget : null;
        set => trackTarget = value;
    }

    Handle<Jorvalis特效脚本> ball;

    /// <summary>The last projectile of the first skill, for the boosted second stage to set off.</summary>
    public Jorvalis特效脚本? 一技能球 { get => ball.Value; set => ball = value; }

    /// <summary>The guard's ward, and the spirit that burns about him while he is boosted.</summary>
    public Node? Solvendar特效, 咒术特效;

    public 残影 残影控制器 = null!;

    public bool Boosted => 强化技能计时 > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        残影控制器 = Node.Get<残影>()!;
    }

    protected override void OnStart()
    {
        base.OnStart();
        当前能量 = 99;
        初始移速 = 移动速度;
        Hud.状态UI更新();
        (一技能能量数, 二技能能量数) = (MaxCharges, MaxCharges);
        ShowCurrentIcons();
    }

    // A member of a team who comes back on shows the icons of the state he is in.
    public override void 切换上场() => ShowCurrentIcons();

    void ShowCurrentIcons()
    {
        if (是否空中技能图标) ShowSkillIcons(AerialSkill1Icon, AerialSkill2Icon, UltimateIcon);
        else if (特殊形态 == "强化") ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, UltimateIcon);
        else ShowSkillIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[ChargeBarIcon]);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SubstitutionIcon]);
        Jorvalis能量条更新();
    }

    public void Jorvalis能量条更新()
    {
        int a = 一技能能量数, b = 二技能能量数;
        if (a is >= 0 and <= MaxCharges && b is >= 0 and <= MaxCharges) Hud.能量条图标更新(this, 角色控制方, 技能图标[ChargeBarIcon + 3 * a + b]);
    }

    // Nothing here stands still in a time stop: charges and the boost run on.
    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        if (当前能量 >= 100)
        {
            当前能量 = 99;
            (一技能能量数, 二技能能量数) = (MaxCharges, MaxCharges);
            Jorvalis能量条更新();
        }

        Refill(ref 一技能能量数, ref 一技能充能计时, ref 一技能黄条值, dt);
        Refill(ref 二技能能量数, ref 二技能充能计时, ref 二技能黄条值, dt);
        一技能禁用 = 一技能能量数 < 1;
        二技能禁用 = 二技能能量数 < 1;

        if (是否空中技能图标 && 攻击状态 is not ("上普攻4段" or "一技能空中" or "二技能空中"))
        {
            是否空中技能图标 = false;
            ShowSkillIcons();
        }

        if (强化技能计时 > 0 && (强化技能计时 -= dt) <= 0) Hestramor强化技能解除();
        if (Solvendar特效 is { Active: true } ward && ward.Get<Animator>()!.Progress >= 0.99f) ward.Active = false;
        咒术特效?.Active = 特殊形态 == "强化";
        if (特殊形态 == "强化") PlayRestingClip("待机（强化）", "移动（强化）");
    }

    // The refill runs only while a charge is missing; at two the timer and the bar stand where they were.
    void Refill(ref int count, ref float timer, ref float bar, float dt)
    {
        if (count > MaxCharges - 1) return;
        timer += dt;
        bar = timer / 充能冷却;
        if (timer < 充能冷却) return;
        timer = 0;
        count++;
        Jorvalis能量条更新();
    }

    public void Hestramor强化技能()
    {
        特殊形态 = "强化";
        ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, UltimateIcon);
        强化技能计时 = BoostSeconds;
        残影控制器.openGhoseEffect = true;
        移动速度 = 初始移速 * BoostSpeed;
        if (咒术特效 is { } spirit)
        {
            spirit.Active = true;
            spirit.Get<Animator>()!.Play("强化", 0);
        }
    }

    public void Hestramor强化技能解除()
    {
        移动速度 = 初始移速;
        特殊形态 = "暂无";
        强化技能计时 = 0;
        ShowSkillIcons();
        残影控制器.openGhoseEffect = false;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能1段" or "一技能2段" or "二技能1段" or "二技能2段" or "二技能空中" or "一技能空中" or "二技能Varnethik" or "组合技") 霸体等级 = 1;
        if (霸体等级 >= 1 && 当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "上普攻3段" or "上普攻4段" or "上普攻5段") 霸体等级 = 0;
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        string? next = 攻击状态 switch
        {
            "无" => "普攻1段",
            "普攻1段" when 普攻可接 => "普攻2段",
            "普攻2段" or "普攻3段" or "普攻4段" when 普攻可接 && 输入方向.Y > 0 => "上普攻3段",
            "普攻2段" when 普攻可接 => "普攻3段",
            "普攻3段" when 普攻可接 => "普攻4段",
            "上普攻3段" when 普攻可接 && 普攻是否追踪命中 => "上普攻4段",
            "普攻4段" when 普攻可接 => "普攻5段",
            "上普攻4段" when 普攻可接 => "上普攻5段",
            "一技能空中" or "二技能空中" when 普攻可接 => "上普攻4段",
            _ => null,
        };
        if (next is not null)
        {
            普攻可接 = false;
            StartStage(next);
        }
        else if (攻击状态 == "二技能1段" && 组合技可接)
        {
            组合技可接 = false;
            StartStage("二技能Varnethik");
        }
    }

    bool Open(bool window) => 攻击状态 == "无" || window;

    public override void 使用一技能()
    {
        if (!IsFree || 一技能能量数 < 1) return;
        string stage;
        if (Boosted && Open(一技能可接))
        {
            Hestramor强化技能解除();
            stage = "一技能2段";
        }
        else if (攻击状态 == "二技能1段" && 组合技可接) stage = "组合技";
        else if (Open(一技能可接) && 一技能冷却计时 <= 0 && 浮空高度 >= 0.2f) stage = "一技能空中";
        else if (Open(一技能可接) && 一技能冷却计时 <= 0)
        {
            落地();
            stage = "一技能1段";
        }
        else return;

        StartStage(stage);
        一技能能量数--;
        Jorvalis能量条更新();
    }

    public override void 使用二技能()
    {
        if (!IsFree || 二技能能量数 < 1) return;
        string stage;
        if (Boosted && Open(二技能可接))
        {
            Hestramor强化技能解除();
            stage = "二技能2段";
        }
        else if (攻击状态 == "一技能1段" && 组合技可接) stage = "组合技";
        else if (Open(二技能可接) && 二技能冷却计时 <= 0) stage = 浮空高度 < 0.5f ? "二技能1段" : "二技能空中";
        else return;

        StartStage(stage);
        二技能能量数--;
        Jorvalis能量条更新();
    }

    bool InRisingChain => IsFree && 攻击状态 is "上普攻4段" or "上普攻5段" && (二技能可接 || 一技能可接);

    public override void 使用奥义()
    {
        if (当前奥义点数 < 4) return;
        if (InRisingChain) 奥义是否追踪 = true;
        else if (CanAct(奥义可接) && !是否时停) 奥义是否追踪 = false;
        else return;

        StartUltimate();
    }

    public override void 使用替身()
    {
        bool ready = 当前奥义点数 >= GuardCost && 替身冷却计时 <= 0;
        // The escape is the base's: from a stagger, a launch or the floor. A grab holds, and a fallen fighter stays down.
        if (受击状态 is "僵直" or "浮空" or "躺地" && !是否时停 && ready)
        {
            替身();
            播放音效(39);
        }
        else if (InRisingChain && ready)
        {
            落地();
            Guard();
        }
        else if (IsFree && !是否时停 && ready && Open(秘卷通灵可接)) Guard();
    }

    void Guard()
    {
        定时无敌(GuardSeconds);
        替身冷却计时 = GuardCooldown;
        奥义点变动(-(int)GuardCost);
        StartStage("主动替身");
        if (Solvendar特效 is { } ward)
        {
            ward.Active = true;
            ward.Get<Animator>()!.Play("Solvendar", 0);
        }
    }

    public override void 使用秘卷()
    {
        if (绑定秘卷 != RefillScroll)
        {
            base.使用秘卷();
            return;
        }

        if (!ScrollReady) return;
        base.使用秘卷();
        秘卷冷却计时 = ScrollCooldown;
        一技能充能计时 += ScrollRefill;
        二技能充能计时 += ScrollRefill;
        Hud.状态UI更新();
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻命中检测" when !普攻是否追踪命中:
                (普攻是否追踪命中, 当前追踪目标) = (true, 命中目标);
                break;
            case "二技能命中检测" when !二技能是否追踪命中:
                (二技能是否追踪命中, 当前追踪目标) = (true, 命中目标);
                break;
            case "Varnethik命中检测" when !二技能是否追踪命中:
                (二技能是否追踪命中, 当前追踪目标) = (true, 命中目标);
                StartSequence(暴击率提升());
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "奥义抓取命中检测") 奥义抓取命中 = true;
    }

    public IEnumerator<Wait> 暴击率提升() => 暴击率提升(CriticalBoost, CriticalSeconds, CriticalSeconds);

    public override void 冷却重置()
    {
        base.冷却重置();
        (一技能能量数, 二技能能量数) = (MaxCharges, MaxCharges);
        Jorvalis能量条更新();
    }
}
