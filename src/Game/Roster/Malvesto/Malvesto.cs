namespace ScrollArena.Game.Roster;

/// <summary>
/// A knife-thrower who steps onto his own kunai. Two kunai at most stand on the stage; his second skills throw them and jump
/// to the one the stick points at, on a store of up to three charges. Marking hits keep a foe marked for four seconds, and the
/// follow-ups step onto it. A boost of 0 to 4, raised by his second skill and decaying by one a second, picks which of three
/// first skills he plays. His counter stance and the counter scroll "反" turn blows and projectiles back on their owners.
/// </summary>
public sealed partial class Malvesto : Character
{
    /// <summary>The first skill's window for its second stage, seconds.</summary>
    public const float StageWindow = 5;

    /// <summary>What the sub-skill-one throw costs, in charges.</summary>
    public const float ThrowCost = 0.65f;

    public const float MarkTime = 4, LongMarkTime = 5, StickWindow = 0.2f, StickDeadZone = 0.2f;

    const int Skill1Icon = 0, Skill1OpenIcon = 3, Skill2Icon = 6, ThrowIcon = 7, StanceIcon = 8, UltimateIcon = 9, CounterScrollIcon = 10,
        EnergyBarIcon = 11;

    /// <summary>Foes that shrug a mark off sooner: against them it lasts a second longer.</summary>
    static readonly string[] LongMarked = ["Cirmandel", "Wendrisk", "Lendrovik"];

    /// <summary>Base cooldown of the first skill, seconds.</summary>
    public float cd1 = 8;

    /// <summary>One second-skill charge, seconds. Never 0: the store is read in charges.</summary>
    public float cd2 = 6;

    /// <summary>While set, a normal-attack press cancels "一技能5段", "二技能1段", "防反1" and "防反3". Keyed by the clips.</summary>
    public bool 一技能打断;

    /// <summary>The thrown kunai of the third normal attack has marked; the fifth may follow.</summary>
    public bool 普攻标记;

    public Material 描边材质 = Material.Outline, 默认材质 = Material.Plain;

    /// <summary>The marked foe, or none.</summary>
    public Character? Yastrevik;

    /// <summary>The kunai on the stage, oldest first, two at most.</summary>
    public readonly List<Node> 苦无 = [];

    /// <summary>0 after skill 2, 1 after the counter stance: with no stick the counter jumps to the farthest kunai only after the stance.</summary>
    public int Yastrevik类型;

    public float 超级无敌防反, 防反间隔, Yastrevik时间, 二技能能量, 二技能y1, 二技能y2, 二技能x1, 二技能x2, 强化能量;

    public int 防反次数;

    /// <summary>How long the attack and skill keys have been held since the stage that reads them began; 0 once let go.</summary>
    public float 普攻长按, 一技能长按, 普攻长按1, 一技能长按1;

    /// <summary>His own voice, which a cut-short move silences.</summary>
    public SoundSource 声音 = null!;

    /// <summary>The skill effect of "一技能5段", which a normal-attack press cuts short.</summary>
    public Handle<Malvesto技能> 超级无敌Yastrevik;

    public Handle<纯特效脚本> 滤镜;

    public float 滤镜时间;

    public Trigger 防反碰撞体 = null!;

    /// <summary>The sign over the marked foe.</summary>
    public Node 标记 = null!;

    public bool 专属秘卷图标替换, 子技能显示标记;

    /// <summary>A kunai's place and its index in <see cref="苦无"/>.</summary>
    public readonly record struct 苦无节点(Vector2 pos, int num);

    /// <summary>Second-skill charges in the store.</summary>
    public float Charges => 二技能能量 / cd2;

    /// <summary>0, 1 or 2: which first skill plays.</summary>
    public int BoostTier => 强化能量 <= 0 ? 0 : 强化能量 <= 2 ? 1 : 2;

    bool WindowOpen => 一技能2段可接计时 > 0;

    static readonly Vector2 OffStage = new(0, -100);

    protected override void OnStart()
    {
        base.OnStart();
        Hud.子技能一启用(this, 角色控制方, 技能图标[ThrowIcon]);
        防反碰撞体 = 底座位置.Children[2].Get<Trigger>()!;
        // A copy of him made on the stage keeps its own sign, and no kunai: those stay with the one who threw them.
        标记 ??= 底座位置.AddChild(技能预制体[1].Build());
        标记.Position = OffStage;
        苦无.Clear();
        声音 = Node.Get<SoundSource>()!;
        声音.Volume = 全局管理脚本.Instance.音效音量;
        二技能禁用 = true;
        二技能能量 = 2 * cd2;
        ShowIcons();
    }

    public override void 切换上场()
    {
        Hud.子技能一启用(this, 角色控制方, 技能图标[ThrowIcon]);
        ShowIcons();
    }

    /// <summary>His list keeps skill 1 at each boost, open and closed, before his skill 2, and the throw and the stance before the ultimate.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => IconsAt(Skill1Icon, Skill2Icon, UltimateIcon);

    void ShowIcons()
    {
        ShowComingOnIcons();
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        string clip = 角色动画.ClipName;
        if (霸体等级 <= 2 && clip is "奥义" or "防反1" or "防反2" or "防反3" or "防反取消") 霸体等级 = 3;
        if (是否霸体) return;
        if (clip is "一技能1段" or "一技能2段" or "一技能3段" or "一技能4段" or "一技能5段" or "一技能6段" or "一技能7段" or "一技能8段"
            or "一技能9段" or "一技能10段" or "一技能11段" or "一技能5段取消" or "二技能1段" or "二技能2段" or "二技能3段") 霸体等级 = 1;
        else if (clip is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" or "普攻6段" && 霸体等级 > 0) 霸体等级 = 0;
    }

    public override void 冷却重置()
    {
        base.冷却重置();
        二技能能量 = 3 * cd2;
        二技能显示();
    }

    public override void 使用普攻()
    {
        if (普攻长按 > 0) 普攻长按 += Clock.Delta;
        if (一技能打断)
        {
            switch (当前动画名)
            {
                case "一技能5段": Yastrevik中断(); return;
                case "二技能1段": StartStage("普攻4段"); return;
                case "防反1" or "防反3": 时停(0.1f); StartStage("防反取消"); return;
            }
        }

        if (!IsFree) return;
        if ((攻击状态 == "无" && 特殊形态 == "暂无") || (普攻可接 && 攻击状态 is not ("普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段")))
        {
            (普攻长按, 普攻长按1) = (0, 0);
            StartStage("普攻1段");
            return;
        }

        if (!普攻可接) return;
        switch (攻击状态)
        {
            case "普攻1段": StartStage("普攻2段"); break;
            case "普攻2段": 普攻标记 = false; StartStage("普攻3段"); break;
            case "普攻3段" when 输入方向.Y >= 0 || !普攻标记:
                StartStage("普攻4段");
                if (IsBoss) 强化能量 += 2;
                break;
            case "普攻3段" when Yastrevik.Exists():
                (普攻长按1, 普攻长按) = (0, 0.1f);
                StartStage("普攻5段");
                if (IsBoss) 强化能量 += 2;
                break;
            case "普攻5段" when 普攻长按 == 0: StartStage("普攻6段"); break;
        }
    }

    public override void 使用一技能()
    {
        if (一技能长按 > 0) 一技能长按 += Clock.Delta;
        if (一技能打断 && 当前动画名 == "一技能2段" && Yastrevik.Exists())
        {
            攻击转阶段("一技能11", "一技能11段");
            飞标(Yastrevik);
            一技能2段可接计时 = 0;
            return;
        }

        if (!CanAct(一技能可接)) return;
        if (WindowOpen)
        {
            (一技能长按1, 一技能2段可接计时, 一技能长按) = (0, 0, 0.1f);
            技能冷却("一技能", cd1);
            switch (BoostTier)
            {
                case 0: 攻击转阶段("一技能3", "一技能3段"); break;
                case 1: 攻击转阶段("一技能9", "一技能9段"); break;
                default: 攻击转阶段("一技能6", "一技能6段"); break;
            }

            return;
        }

        if (一技能冷却计时 > 0) return;
        (一技能长按, 一技能长按1, 一技能2段可接计时) = (0, 0, StageWindow);
        switch (BoostTier)
        {
            case 0:
                落地();
                技能冷却("一技能", cd1 + 3);
                攻击转阶段("一技能1", "一技能1段", 一技能可接 && 当前动画名 != "普攻1段" ? 7 : 0);
                break;
            case 1:
                技能冷却("一技能", cd1);
                攻击转阶段("一技能4", "一技能4段");
                break;
            default:
                技能冷却("一技能", cd1 + 3);
                攻击转阶段("一技能5", "一技能5段");
                break;
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || Charges < 1) return;
        二技能命中 = false;
        二技能能量 -= cd2;
        二技能显示();
        强化能量 += 2;
        (二技能x1, 二技能x2, Yastrevik类型) = (StickWindow, 0, 0);
        定时无敌(0.4f);
        攻击转阶段("二技能2", "二技能2段");
        if (WindowOpen) 一技能2段可接计时 = StageWindow;
        if (IsBoss) 一技能冷却计时 -= 5;
    }

    public override void 使用子技能一()
    {
        if (!CanAct(二技能可接) || 二技能能量 < ThrowCost * cd2) return;
        二技能命中 = false;
        二技能能量 -= ThrowCost * cd2;
        二技能显示();
        if (Charges > 1) Hud.子技能二启用(this, 角色控制方, 技能图标[StanceIcon]);
        (二技能y1, 二技能y2) = (StickWindow, 0);
        攻击转阶段("二技能1", "二技能1段");
        if (!IsBoss) return;
        一技能冷却计时 -= 5;
        强化能量 += 2;
    }

    /// <summary>The counter stance: it needs no free action, only a charge, a kunai to jump to and not being hit.</summary>
    public override void 使用子技能二()
    {
        if (!IsFree || Charges < 1 || 超级无敌防反 != 0 || 苦无.Count == 0) return;
        定时无敌(1);
        Yastrevik类型 = 1;
        二技能能量 -= cd2;
        二技能显示();
        (超级无敌防反, 防反间隔, 防反次数) = (1, 0, 2);
        if (!IsBoss) return;
        一技能冷却计时 -= 5;
        强化能量 += 2;
    }

    public override void 使用秘卷()
    {
        if (绑定秘卷 is not ("反" or "复"))
        {
            base.使用秘卷();
            return;
        }

        if (!ScrollReady) return;
        if (绑定秘卷 == "复")
        {
            二技能能量 += cd2;
            base.使用秘卷();
            秘卷冷却计时 = 30;
            Hud.状态UI更新();
            return;
        }

        秘卷冷却计时 += IsBoss ? 15 : 25;
        if (IsBoss)
        {
            强化能量 += 2;
            一技能冷却计时 -= 5;
        }

        StartStage("防反1");
        定时无敌(2);
        底座位置.Children[2].Get<Malvesto导雷>()!.防反 = true;
    }

    protected override void Step()
    {
        base.Step();
        float t = Clock.Delta;
        if (!专属秘卷图标替换 && 绑定秘卷 == "反")
        {
            Hud.秘卷通灵图标更新(this, 角色控制方, 技能图标[CounterScrollIcon], null);
            专属秘卷图标替换 = true;
        }

        // A held key keeps growing its time in the action; a time that stood still since the last step was let go.
        if (!是否时停)
        {
            NoticeRelease(ref 一技能长按, ref 一技能长按1);
            NoticeRelease(ref 普攻长按, ref 普攻长按1);
        }

        bool stance = 超级无敌防反 > 0;
        角色贴图.Material = stance ? 描边材质 : 默认材质;
        防反碰撞体.Enabled = stance || 攻击状态 == "防反1";

        二技能能量 = Math.Min(3 * cd2, 二技能能量 + (IsBoss ? 2 * t : t));
        if (二技能能量 >= ThrowCost * cd2 && 子技能显示标记)
        {
            子技能显示标记 = false;
            二技能显示();
        }

        if (二技能能量 >= cd2 && 二技能禁用)
        {
            二技能禁用 = false;
            二技能显示();
        }
        else if (二技能能量 < cd2 && !二技能禁用)
        {
            二技能禁用 = true;
        }

        var icons = 技能图标;
        Hud.技能图标更新(this, 角色控制方, icons[BoostTier + (WindowOpen ? Skill1OpenIcon : Skill1Icon)], icons[Skill2Icon], icons[UltimateIcon]);

        // A mark on a foe that is gone is no mark.
        if (Yastrevik时间 > 0 && Yastrevik.Exists()) Yastrevik时间 -= t;
        else (Yastrevik时间, Yastrevik) = (0, null);
        标记.Position = Yastrevik.Exists() ? Yastrevik.Ground : OffStage;

        一技能黄条值 = 一技能2段可接计时 / StageWindow;
        二技能黄条值 = 二技能能量 / cd2 / 3;
        if (!是否时停) 超级无敌防反 = Math.Max(0, 超级无敌防反 - t);
        防反间隔 = Math.Max(0, 防反间隔 - t);
        ReadStick(ref 二技能y1, ref 二技能y2, 输入方向.Y, t);
        ReadStick(ref 二技能x1, ref 二技能x2, 输入方向.X, t);
        当前能量 = 强化能量 * 0.25f * 100;

        if (滤镜时间 > 0) 滤镜时间 -= t;
        else
        {
            滤镜时间 = 0;
            FilterOff();
        }

        if (强化能量 > 0) Hud.状态UI更新();
        bool holds = 攻击状态 is "二技能2" or "防反3" or "一技能1" or "一技能2" or "一技能3" or "一技能4" or "一技能5" or "一技能6" or "一技能7"
            or "一技能8" or "一技能9";
        强化能量 = Math.Min(4, holds ? 强化能量 : Math.Max(0, 强化能量 - t));
    }

    // His kunai leave the stage with him.
    protected override void OnDestroy()
    {
        foreach (var kunai in 苦无)
        {
            if (kunai.Exists()) kunai.Destroy();
        }

        苦无.Clear();
        base.OnDestroy();
    }

    static void NoticeRelease(ref float held, ref float seen)
    {
        if (seen != held) seen = held;
        else if (held != 0) held = seen = 0;
    }

    static void ReadStick(ref float window, ref float read, float input, float t)
    {
        if (window <= 0)
        {
            window = 0;
            return;
        }

        window -= t;
        if (window > 0 && Math.Abs(input) > StickDeadZone) (read, window) = (input, 0);
        else if (window <= 0) window = 0;
    }

    /// <summary>Tells the screen filter shown now to fade.</summary>
    void FilterOff()
    {
        // A filter put away and shown again for another is not his to fade.
        if (滤镜.Value is { 特效动画.ClipName: "Malvesto滤镜1" } filter) filter.特效转阶段("Malvesto滤镜2", 0);
        滤镜 = null;
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Ursolvik弹墙": Lismorvak生成弹墙(); break;
            case "Yastrevik": 飞标(命中目标); break;
            case "飞踢": KickAway(命中目标); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != "Lismorvak抓取a") return;
        飞标(命中目标);
        if (当前动画名 != "一技能5段") return;

        // He comes out of hiding for the flurry: the long cut's vanish never outlives its clip.
        消失解除();
        攻击转阶段("一技能10", "一技能10段");
    }

    /// <summary>Refreshes the sub-skill buttons from the store and the kunai on the stage.</summary>
    public void 二技能显示()
    {
        Hud.子技能关闭(this, 角色控制方, 3);
        if (Charges >= ThrowCost) Hud.子技能一启用(this, 角色控制方, 技能图标[ThrowIcon]);
        else 子技能显示标记 = true;
        if (Charges >= 1 && 苦无.Count > 0) Hud.子技能二启用(this, 角色控制方, 技能图标[StanceIcon]);
    }

    /// <summary>Marks <paramref name="p"/>; a foe that is gone leaves no mark.</summary>
    public void 飞标(Character? p)
    {
        if (!p.Exists()) return;
        Yastrevik = p;
        if (Array.IndexOf(LongMarked, p.底座位置.Name.Replace(Template.CloneSuffix, "")) >= 0
            && p.底座位置.Name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal))
        {
            Yastrevik时间 = LongMarkTime;
            Hud.字幕显示(LongMarkLine, 2);
        }
        else
        {
            Yastrevik时间 = MarkTime;
        }
    }

    /// <summary>A normal-attack press in the long first skill: he cuts through at once, and the skill's effect goes away.</summary>
    public void Yastrevik中断()
    {
        声音.Stop();
        消失解除();
        攻击转阶段("一技能5取消", "一技能5段取消", 0, false);
        // Only the effect still playing its own clip is cut short: a pooled one since reused belongs to another move.
        if (超级无敌Yastrevik.Value is not { 当前动画名: "s一技能3" } effect) return;
        超级无敌Yastrevik = null;
        生成攻击框(new(effect.特效底座.X + 10.7f * Facing, Ground.Y), MalvestoBoxes.断刃);
        effect.对象池销毁();
    }

    /// <summary>Places a kunai at <paramref name="t"/>, kept on the stage; with two out, the oldest moves there instead.</summary>
    public void 生成苦无(Vector2 t)
    {
        var (x, y) = (Director.地图x轴边缘, Director.地图y轴边缘);
        t = new(Math.Clamp(t.X, x[0], x[1]), Math.Clamp(t.Y, y[0], y[1]));
        苦无.RemoveAll(kunai => !kunai.Exists() || !kunai.Active);
        if (苦无.Count >= 2)
        {
            苦无[0].Position = t;
            苦无[0].Turned = Node.Turned;
            (苦无[0], 苦无[1]) = (苦无[1], 苦无[0]);
            return;
        }

        var kunai = 技能预制体[5].Instantiate(t);
        kunai.Turned = Node.Turned;
        if (角色归属 == "己方" && 追踪最近敌方() is { } foe && foe.底座位置.Name == 底座位置.Name) kunai.Get<Animator>()!.Play("插标2", 0);
        苦无.Add(kunai);
        二技能显示();
    }

    /// <summary>0 the leftmost kunai, 1 the rightmost, 2 the farthest from him; with none, where he stands.</summary>
    public 苦无节点 Yastrevik选择(int type)
    {
        苦无.RemoveAll(kunai => !kunai.Exists() || !kunai.Active);
        var best = new 苦无节点(苦无.Count > 0 ? 苦无[0].Position : Node.Position, 0);
        float far = 0;
        for (int i = 0; i < 苦无.Count; i++)
        {
            var at = 苦无[i].Position;
            switch (type)
            {
                case 0 when at.X <= best.pos.X: best = new(at, i); break;
                case 1 when at.X > best.pos.X: best = new(at, i); break;
                case 2 when Vector2.Distance(at, Node.Position) > far:
                    far = Vector2.Distance(at, Node.Position);
                    best = best with { pos = at };
                    break;
            }
        }

        return best;
    }

    /// <summary>A bounce wall at the stage edge ahead; the farther the edge, the harder it throws the foe back.</summary>
    public 墙体框 Lismorvak生成弹墙()
    {
        var edges = Director.地图x轴边缘;
        float edge = Facing > 0 ? edges[1] : edges[0], x = edge + 0.7f * Facing, d = Math.Abs(edge - Ground.X);
        float speed = d < 9 ? 10 : d < 18 ? 20 : d < 27 ? 25 : 30;
        return 生成墙体框(new(x, Ground.Y), MalvestoBoxes.弹墙 with { 击退 = Push(speed, 3) }, -Facing);
    }

    // A kick that lifts a foe with no armour and sends it out to four and a half units ahead of him.
    void KickAway(Character target)
    {
        if (target.霸体等级 != 0 || target.受击状态 is "抓取" or "死亡") return;
        target.浮空(0, 0.8f, "空中受击2");
        float x = Facing > 0 ? Math.Max(target.Ground.X, Ground.X + 4.5f) : Math.Min(target.Ground.X, Ground.X - 4.5f);
        target.Ground = new(x, target.Ground.Y);
    }
}
