namespace ScrollArena.Game.Combat;

/// <summary>What every box is made from. Words outside a vocabulary are kept as given and do nothing; moves rely on that.</summary>
public abstract record 框参数
{
    /// <summary>"跟随底座" moves with its owner's ground base, and a fighter's box then dies when the fighter is hit. Anything else stays put.</summary>
    public string 跟随类型 { get; init; } = "跟随底座";

    /// <summary>Width and depth on the ground plane.</summary>
    public Vector2 攻击框大小 { get; init; } = Vector2.One;

    /// <summary>The heights it reaches. A target's feet or head must lie between them.</summary>
    public (float Low, float High) 对空范围 { get; init; } = (0, 5);

    public float 持续时间 { get; init; } = 0.2f;

    public int 攻击伤害 { get; init; }

    /// <summary>Set against the target's armour level.</summary>
    public int 攻击强度 { get; init; }

    public Knockback 击退 { get; init; } = NoPush;

    /// <summary>The strength of the knock-back and the pull. Unless it is set, the same as <see cref="攻击强度"/>.</summary>
    public int 击退强度 { get => pushStrength ?? 攻击强度; init => pushStrength = value; }

    public float 卡肉时间 { get; init; }

    /// <summary>"单次", "两次", "定格" or "上下", and a level.</summary>
    public (string 类型, int 参数) 抖动 { get; init; } = ("暂无", 0);

    readonly int? pushStrength;
}

/// <summary>What strikes and grabs have in common.</summary>
public abstract record 命中框参数 : 框参数
{
    /// <summary>Which bonus applies and whether a hit earns a point: "普攻", "一技能", "二技能", "组合技", "奥义", "秘卷" or "通灵".</summary>
    public string 给豆类型 { get; init; } = "暂无";

    /// <summary>A target held under this tag takes the box's full effect. One held under another only takes its damage.</summary>
    public string 破抓标志 { get; init; } = "";

    public int 命中音效索引 { get; init; }

    /// <summary>"打击", "斩击", "属性" or "自定义", and a number.</summary>
    public (string 类型, int 参数) 命中特效 { get; init; } = ("暂无", 0);

    /// <summary>"闪白", "闪红", "闪蓝", "闪黑", "闪黄", "闪灰", "闪绿" or "闪紫".</summary>
    public string 命中滤镜 { get; init; } = "暂无";

    public string 命中回调 { get; init; } = "暂无";
}

/// <summary>A strike, with one reaction for each state that its target may be in.</summary>
public sealed record 攻击框参数 : 命中框参数
{
    public Reaction 对浮空 { get; init; } = Ignore;

    public Reaction 对站立 { get; init; } = Ignore;

    public Reaction 对躺地 { get; init; } = Ignore;

    public Reaction 对抓取 { get; init; } = Ignore;

    /// <summary>Sets one reaction for airborne, standing and lying targets.</summary>
    public Reaction 对未抓取 { init => 对浮空 = 对站立 = 对躺地 = value; }

    /// <summary>Sets one reaction for all four states.</summary>
    public Reaction 对全部 { init => 对浮空 = 对站立 = 对躺地 = 对抓取 = value; }

    public Attraction 吸附 { get; init; } = NoPull;

    public float 自身卡肉时间 { get; init; }
}

/// <summary>A grab. It never causes hit-stop.</summary>
public sealed record 抓取框参数 : 命中框参数
{
    /// <summary>"原地抓取" holds the target where it is, "固定抓取" at the box, and "跟随抓取" carries it with the box's owner.</summary>
    public string 对抓取效果 { get; init; } = "固定抓取";

    public string 对抓取受击动作 { get; init; } = "抓取受击1";

    public string 抓取标志 { get; init; } = "";

    public float 抓取时间 { get; init; }

    public float 抓取高度 { get; init; }

    /// <summary>Where the target is held, along the stage's x axis.</summary>
    public float 抓取水平偏移 { get; init; }

    /// <summary>The same, the way the box's owner faces.</summary>
    public float 抓取前方偏移 { get; init; }

    /// <summary>Whether it picks up a lying target.</summary>
    public bool 抓取是否对地 { get; init; }

    public string 抓取回调 { get; init; } = "暂无";
}

public sealed record 墙体框参数 : 框参数
{
    /// <summary>"反弹" throws back foes that fly into it; "阻挡" keeps foes and their projectiles out.</summary>
    public string 墙体类型 { get; init; } = "阻挡";

    public float 击飞力度 { get; init; }
}

public readonly record struct Reaction(string 效果, float 参数 = 0, string 受击动作 = "暂无");

/// <param name="方向">1 is the way the box's owner faces.</param>
public readonly record struct Knockback(string 效果, float 速度 = 0, float 阻力 = 0, int 方向 = 1);

/// <param name="水平位置">Where it pulls to, from the box's centre along the stage's x axis.</param>
/// <param name="前方位置">The same, the way the box's owner faces.</param>
public readonly record struct Attraction(string 效果, float 时间 = 0, float 速度 = 0, float 水平位置 = 0, float 前方位置 = 0);
