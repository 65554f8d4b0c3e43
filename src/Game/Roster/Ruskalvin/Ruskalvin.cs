namespace ScrollArena.Game.Roster;

/// <summary>
/// A blade of the sea who leaves water behind him. Skill 1 leaves one pond and skill 2 another; after certain moves the
/// attack key with the stick held down takes him under, where he swims for three seconds (for good while he stays in a pond),
/// and from under the water each skill key takes him through the water to its pond, where he surfaces with a grab. Held,
/// skill 1 is a shark that the stick steers and that leaves a pond where it surfaces.
/// </summary>
public sealed partial class Ruskalvin : Character
{
    public const string Dive = "潜水";

    /// <summary>How long a dive lasts out of a pond, and how long the shark may be held.</summary>
    public const float DiveSeconds = 3, HoldSeconds = 2;

    /// <summary>How much faster he swims out of a pond, and in one.</summary>
    public const float SwimFactor = 1.5f, PondSwimFactor = 2;

    /// <summary>How far from a pond's centre he counts as in it, along the stage and across it.</summary>
    public const float PondReachX = 6, PondReachY = 2;

    /// <summary>How fast he travels through the water to a pond.</summary>
    public const float PondTravelSpeed = 40;

    // Indices into 技能图标.
    const int EnergyBarIcon = 3, PondIcon = 4;

    // Indices into 技能预制体.
    internal const int ColumnTemplate = 0, SplashTemplate = 1, PondTemplate = 2, SharkTemplate = 3, SteeredSharkTemplate = 4;

    /// <summary>While it runs, the attack key with the stick held down takes him under.</summary>
    public float 可下海计数;

    /// <summary>What is left of the dive; kept full while he is in a pond, and shown on the energy bar.</summary>
    public float 潜水计数;

    public float 一技能长按时间;

    /// <summary>The hold clip has reached the point from which the held key pins it.</summary>
    public bool 一技能是否长按;

    /// <summary>The window of the first skill in which the held key turns it into the shark.</summary>
    public bool 一技能是否可长按;

    /// <summary>The window of the second skill in which a second press swaps him onto the first pond.</summary>
    public bool 二技能是否可长按;

    /// <summary>The shark is being steered.</summary>
    public bool 一技能长按;

    /// <summary>The grab of the fifth stage caught a foe, so the stage plays on into the throw.</summary>
    public bool 普攻5段抓取;

    /// <summary>On his way to a pond, and within a pond, for each of the two.</summary>
    public bool 一技能移动水潭, 一技能移动水潭1, 二技能移动水潭, 二技能移动水潭1;

    /// <summary>In a pond, as the range test stood before this frame's.</summary>
    public bool 是否在水潭移动;

    /// <summary>How often the boss has gone back over the second skill's lunge in this use.</summary>
    public int 强者二技能计数;

    /// <summary>
    /// What swimming adds to his speed just now. Only this is taken off again, so that what blessings and chests gave him
    /// while he swam stays his.
    /// </summary>
    public float 游泳加速;

    Handle<Ruskalvin特效脚本> pond1, pond2, shark;

    public Ruskalvin特效脚本? 一技能水潭 { get => pond1.Value; set => pond1 = value; }

    public Ruskalvin特效脚本? 二技能水潭 { get => pond2.Value; set => pond2 = value; }

    /// <summary>The shark he steers.</summary>
    public Ruskalvin特效脚本? 一技能鲨鱼 { get => shark.Value; set => shark = value; }

    public bool InDive => 特殊形态 == Dive;

    /// <summary>
    /// Coming on he shows the icons of the state he is in: the energy bar that counts his dive, and under water the pond
    /// dive on each skill whose pond is there.
    /// </summary>
    public override void 切换上场()
    {
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
        ShowComingOnIcons();
        if (!InDive) return;
        if (一技能水潭 is not null) Hud.技能图标更新(this, 角色控制方, 技能图标[PondIcon], null, 技能图标[2]);
        if (二技能水潭 is not null) Hud.技能图标更新(this, 角色控制方, null, 技能图标[PondIcon], 技能图标[2]);
    }

    void EndDive() => (特殊形态, 潜水计数) = ("暂无", 0);

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        Steer();
        Swim();
        可下海计数 = MathF.Max(可下海计数 - dt, 0);
        CountDive(dt);
        bool diving = InDive;
        if (diving) KeepDiving();
        Travel(ref 一技能移动水潭, pond1, "潜水1技能", dt, pond => 一技能水潭 = pond);
        Travel(ref 二技能移动水潭, pond2, "潜水2技能", dt, pond => 二技能水潭 = pond);
    }

    // Steered while the key holds it; let go, or once he is hit, it surfaces and leaves a pond where it is.
    void Steer()
    {
        if (IsFree && 一技能长按 && 攻击状态 == "一技能长按" && 一技能鲨鱼 is { } steered) steered.鲨鱼移动(输入方向.X, 输入方向.Y);
        if ((!一技能长按 || !IsFree) && 一技能鲨鱼 is { } released)
        {
            released.鲨鱼起飞();
            released.鲨鱼生成一技能水潭();
        }
    }

    // Under water and at rest the swim clips are the only ones, moving or not.
    void Swim()
    {
        if (攻击状态 != "无" || !IsFree || !InDive) return;
        SetSwimSpeed(是否在水潭移动 ? PondSwimFactor : SwimFactor);
        角色动画.Play(是否在水潭移动 ? "水潭潜水移动" : "潜水移动");
    }

    void SetSwimSpeed(float factor)
    {
        移动速度 -= 游泳加速;
        游泳加速 = (移动速度 * factor) - 移动速度;
        移动速度 += 游泳加速;
    }

    void CountDive(float dt)
    {
        if (潜水计数 < 0) return;
        一技能黄条值 = 二技能黄条值 = 潜水计数 / DiveSeconds;
        if (一技能水潭 is not null) 一技能2段可接计时 = 潜水计数;
        if (二技能水潭 is not null) 二技能2段可接计时 = 潜水计数;
        当前能量 = 潜水计数 * 100 / DiveSeconds;
        Hud.状态UI更新();
        潜水计数 -= dt;
        if (潜水计数 > 0) return;
        if (InDive && 攻击状态 == "无" && IsFree)
        {
            普攻可接 = false;
            StartStage("普攻出水");
            特殊形态 = "暂无";
        }

        ResetDive();
    }

    // Runs on every frame out of the water as well, where it only holds the plain icons and speed.
    void ResetDive()
    {
        ShowSkillIcons();
        (潜水计数, 一技能2段可接计时, 二技能2段可接计时) = (0, 0, 0);
        移动速度 -= 游泳加速;
        游泳加速 = 0;
    }

    void KeepDiving()
    {
        if (!IsFree)
        {
            (二技能移动水潭, 一技能移动水潭, 特殊形态) = (false, false, "暂无");
            ResetDive();
        }

        是否在水潭移动 = 一技能移动水潭1 || 二技能移动水潭1;
        if (一技能水潭 is { } first)
        {
            Hud.技能图标更新(this, 角色控制方, 技能图标[PondIcon], null, 技能图标[2]);
            if (一技能移动水潭1 = InPond(first)) 潜水计数 = DiveSeconds;
        }

        if (二技能水潭 is { } second)
        {
            Hud.技能图标更新(this, 角色控制方, null, 技能图标[PondIcon], 技能图标[2]);
            if (二技能移动水潭1 = InPond(second)) 潜水计数 = DiveSeconds;
        }
        else if (一技能水潭 is null)
        {
            (一技能移动水潭1, 二技能移动水潭1, 是否在水潭移动) = (false, false, false);
        }
    }

    bool InPond(Ruskalvin特效脚本 pond) =>
        Math.Abs(Ground.X - pond.Ground.X) < PondReachX && Math.Abs(Ground.Y - pond.Ground.Y) < PondReachY;

    // Through the water to the pond, and up out of it with a grab; a pond gone on the way lets him up where he is.
    void Travel(ref bool travelling, Handle<Ruskalvin特效脚本> target, string surfacing, float dt, Action<Ruskalvin特效脚本?> keep)
    {
        if (!IsFree || !travelling) return;
        if (target.Value is { } pond)
        {
            int towards = pond.Ground.X > Ground.X ? 1 : -1;
            移动方向.X = towards;
            Face(towards);
            落地();
            var gap = pond.Ground - Ground;
            float step = PondTravelSpeed * dt;
            Ground = gap.Length() <= step ? pond.Ground : Ground + (Vector2.Normalize(gap) * step);
            if (Ground == pond.Ground)
            {
                pond.对象池销毁();
                攻击转阶段(surfacing, surfacing, 0, false);
                travelling = false;
                keep(null);
            }
        }

        if (!travelling || target.Value is not null) return;
        攻击转阶段(surfacing, surfacing, 0, false);
        travelling = false;
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        if (当前动画名 == "奥义" && 霸体等级 <= 2) 霸体等级 = 3;
        if (是否霸体) return;
        switch (当前动画名)
        {
            case "一技能1段" or "二技能1段" or "一技能长按" or "水潭潜水" or "水潭潜水2" or "潜水1技能" or "潜水2技能" or "一技能强者": 霸体等级 = 1; break;
            case "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻出水" or "普攻潜水": 霸体等级 = 0; break;
        }
    }

    public override void 使用普攻()
    {
        if (!IsFree) return;
        bool opening = 攻击状态 == "无" || 普攻可接;
        if (!InDive)
        {
            if (opening && 可下海计数 > 0 && 输入方向.Y < 0)
            {
                StartStage("普攻潜水");
                特殊形态 = Dive;
            }
            else if (攻击状态 == "无") StartStage(IsBoss ? "普攻2段" : "普攻1段");
            else if (普攻可接)
            {
                switch (攻击状态)
                {
                    case "普攻1段": StartStage("普攻2段"); break;
                    // The boss never reaches the third stage: he goes back over the second.
                    case "普攻2段" when IsBoss: StartStage("普攻2段", 12); break;
                    case "普攻2段": StartStage("普攻3段", turn: false); break;
                    case "普攻3段": StartStage("普攻4段"); break;
                    case "普攻4段": StartStage("普攻5段"); break;
                }
            }
        }

        if ((攻击状态 == "无" || 普攻可接) && InDive)
        {
            StartStage("普攻出水");
            EndDive();
        }
    }

    public override void 使用一技能()
    {
        bool gate = CanAct(一技能可接);
        if (gate && 攻击状态 != "一技能1段" && 一技能冷却计时 <= 0 && !(InDive && 一技能水潭 is not null))
        {
            (一技能是否可长按, 一技能移动水潭) = (false, false);
            技能冷却("一技能", IsBoss ? 12 : 11);
            if (IsBoss) StartStage("一技能强者");
            else StartStage("一技能1段", InDive ? DiveSkill1Frame : 0);
            (一技能是否长按, 一技能长按) = (false, false);
            EndDive();
        }
        else if (gate && InDive && 一技能水潭 is { } pond)
        {
            落地();
            一技能移动水潭 = false;
            技能冷却("一技能", 11);
            StartStage("水潭潜水");
            无敌();
            pond.水潭重置(0);
            (特殊形态, 一技能是否长按, 潜水计数, 一技能长按) = (Dive, false, DiveSeconds, false);
        }
        else if (IsIn("一技能1段") && 一技能是否可长按 && !InDive && !IsBoss)
        {
            一技能移动水潭 = false;
            技能冷却("一技能", 12);
            StartStage("一技能长按");
            (一技能是否长按, 一技能是否可长按, 一技能长按) = (false, false, false);
        }
        else if (一技能是否长按 && 攻击状态 == "一技能长按" && !InDive && 一技能长按时间 < HoldSeconds && !IsBoss)
        {
            一技能移动水潭 = false;
            一技能长按 = true;
            攻击转阶段("一技能长按", "一技能长按", SharkHoldFrame, false);
            一技能长按时间 += Clock.Delta;
        }
    }

    public override void 使用二技能()
    {
        if (CanAct(二技能可接) && 二技能冷却计时 <= 0 && !(InDive && 二技能水潭 is not null))
        {
            二技能移动水潭 = false;
            技能冷却("二技能", 10);
            // A window left open by a hit taken inside it would swap him at the start of the next lunge.
            二技能是否可长按 = false;
            StartStage("二技能1段", InDive ? DiveSkill2Frame : 0);
            EndDive();
            强者二技能计数 = 0;
        }

        if (IsIn("二技能1段") && !(InDive && 二技能水潭 is not null) && 二技能是否可长按 && 一技能水潭 is { } pond)
        {
            生成攻击特效(技能预制体[ColumnTemplate], "Ruskalvin二技能换位", Ground);
            Ground = pond.Ground;
            二技能移动水潭 = false;
            技能冷却("二技能", 10);
            EndDive();
        }

        if (CanAct(二技能可接) && InDive && 二技能水潭 is { } second)
        {
            落地();
            二技能移动水潭 = false;
            技能冷却("二技能", 11);
            (特殊形态, 潜水计数) = (Dive, DiveSeconds);
            StartStage("水潭潜水2");
            无敌();
            second.水潭重置(2);
        }
    }

    // Each comes up out of the water first, when the base lets it start.
    public override void 使用秘卷()
    {
        if (秘卷冷却计时 <= 0 && !是否时停 && CanAct(秘卷通灵可接)) EndDive();
        base.使用秘卷();
    }

    public override void 使用通灵()
    {
        if (通灵冷却计时 <= 0 && !是否时停 && CanAct(秘卷通灵可接)) EndDive();
        base.使用通灵();
    }

    public override void 使用奥义()
    {
        if (UltimateReady) EndDive();
        base.使用奥义();
    }

    public override void 使用替身()
    {
        if (受击状态 is "僵直" or "浮空" or "躺地" && !是否时停 && 当前奥义点数 >= 1 && 替身冷却计时 <= 0) EndDive();
        base.使用替身();
    }

    /// <summary>A falling shark at the first pond, so far from it the way he faces; none without the pond.</summary>
    public void 生成一技能鲨鱼(float x, float y)
    {
        if (一技能水潭 is { } pond) Spawn(SharkTemplate, "Ruskalvin一技能鲨鱼落下", pond.Ground + new Vector2(攻击方向.X * x, y));
    }

    public void 生成一技能水潭() => 一技能水潭 = Spawn(PondTemplate, "Ruskalvin1技能水潭", Ground);

    internal Ruskalvin特效脚本 Spawn(int template, string clip, Vector2 at) => (Ruskalvin特效脚本)生成攻击特效(技能预制体[template], clip, at);

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "彩蛋检测" && 命中目标.底座位置.Name == "Yorbastel" + Template.CloneSuffix) Hud.字幕显示(RecognitionLine, 2);
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "Ruskalvin普攻5段抓取") 普攻5段抓取 = true;
    }
}
