/*
 * Fixed values for the blows and grabs that Morvasse特效脚本 spawns from the events of its clips. A
 * family starts from a private base box; its variants copy that base and replace only what
 * differs, so an edit to a base reaches the variants that don't override the value. Static fields
 * are initialised from top to bottom, so a base must stay above whatever copies it, or the copy
 * would meet a null and the class would fail to load. The ultimate's boxes come as arrays of
 * three, indexed by damage level.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The blows of Morvasse's carvings: the dragon, the wood figures, the statue's hands and the ultimate's forest.</summary>
static class MorvasseEffectBoxes
{
    /// <summary>
    /// These names tie a grab to the blow that ends it. The grabs carry them as 抓取标志, and 木人摔, 合掌落
    /// and 林崩 repeat them as 破抓标志, so both sides must go on using the same constant.
    /// </summary>
    const string FigureHold = "Morvasse二技能抓取", HandsHold = "Morvasse二技能小手抓取", UltimateHold = "Morvasse奥义抓取";

    static Attraction Still(float seconds, float speed, float ahead = 0) => new("暂无", seconds, speed, 前方位置: ahead);

    // The wood dragon of skill 1: its body sweeps in, each box wider, and its head comes down last.
    static readonly 攻击框参数 龙身框 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 对空范围 = (0, 10), 攻击框大小 = new(29, 2.5f), 攻击伤害 = 130, 抖动 = ("单次", 1), 命中音效索引 = 1,
        命中特效 = ("打击", 7), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(5, 10),
        吸附 = PullToCentre(0.12f, 25, ahead: 9),
    };

    /// <summary>
    /// 龙身框 leaves 对浮空 unset, so each part of the dragon brings its own: floats of 2.5, 3.5, 4 and
    /// 4.5 from tail to claw, then a launch of 14 at the head. The tail also swaps the pull to the
    /// centre for Still.
    /// </summary>
    public static readonly 攻击框参数 龙尾 = 龙身框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(30, 5), 吸附 = Still(0.1f, 20),
    };

    /// <summary>
    /// Keeps the base's push and its pull to the centre, which the tail replaces; only size,
    /// height, damage and lift differ.
    /// </summary>
    public static readonly 攻击框参数 龙腹 = 龙身框 with
    {
        攻击框大小 = new(26, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
    };

    /// <summary>
    /// Damage 130 and size 29 come straight from 龙身框, so tuning the base changes this box and 龙爪 at
    /// once.
    /// </summary>
    public static readonly 攻击框参数 龙颈 = 龙身框 with { 对浮空 = Float(4, "空中受击1") };

    public static readonly 攻击框参数 龙爪 = 龙身框 with { 对浮空 = Float(4.5f, "空中受击1"), 吸附 = PullToCentre(0.12f, 25, ahead: 11) };

    public static readonly 攻击框参数 龙首 = 龙身框 with
    {
        攻击框大小 = new(28, 2.5f), 攻击伤害 = 150, 卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
        对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10),
        吸附 = PullToCentre(0.12f, 30, ahead: 8),
    };

    // The counter's dragon bites harder and sounds another way.
    public static readonly 攻击框参数 怒龙尾 = 龙尾 with { 攻击伤害 = 120, 命中音效索引 = 5 };

    /// <summary>
    /// The counter's boxes copy the plain parts, not the base, so a new size or launch there
    /// carries over. Only damage and sound are their own: 120, 120, 150, 150 and 180 make 720 if
    /// all five land, against 610 for the plain dragon.
    /// </summary>
    public static readonly 攻击框参数 怒龙腹 = 龙腹 with { 攻击伤害 = 120, 命中音效索引 = 5 };

    public static readonly 攻击框参数 怒龙颈 = 龙颈 with { 攻击伤害 = 150, 命中音效索引 = 5 };

    public static readonly 攻击框参数 怒龙爪 = 龙爪 with { 攻击伤害 = 150, 命中音效索引 = 5 };

    public static readonly 攻击框参数 怒龙首 = 龙首 with { 攻击伤害 = 180, 命中音效索引 = 5 };

    // The statue's dragon comes down on a foe from above.
    static readonly 攻击框参数 巨龙框 = 龙身框 with
    {
        攻击框大小 = new(25, 3), 攻击伤害 = 200, 攻击强度 = 2, 命中音效索引 = 5, 对浮空 = Launch(6, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 对抓取 = new("暂无", 8, "空中受击1"), 吸附 = PullToCentre(0.12f, 25),
    };

    /// <summary>
    /// An empty copy gives a separate object with the base's values, including the height range (0,
    /// 10) that 巨龙框 itself takes from 龙身框.
    /// </summary>
    public static readonly 攻击框参数 巨龙一 = 巨龙框 with { };

    public static readonly 攻击框参数 巨龙二 = 巨龙框 with { 对空范围 = (0, 15) };

    /// <summary>
    /// Drops back to strength 1 and ignores held foes, where the first two boxes have strength 2
    /// and an answer for 对抓取.
    /// </summary>
    public static readonly 攻击框参数 巨龙三 = 巨龙框 with
    {
        对空范围 = (0, 20), 攻击强度 = 1, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 对抓取 = Ignore,
    };

    /// <summary>
    /// Built on 巨龙三, not on 巨龙框, so it inherits strength 1 and the ignoring of held foes along with
    /// the third box's other values.
    /// </summary>
    public static readonly 攻击框参数 巨龙首 = 巨龙三 with
    {
        对空范围 = (0, 25), 攻击伤害 = 250, 卡肉时间 = 0.25f, 抖动 = ("定格", 1), 对浮空 = Launch(16, "空中受击1"), 对站立 = Launch(18, "空中受击1"),
        对躺地 = Launch(18, "空中受击1"), 吸附 = Still(0.12f, 25),
    };

    // The wood figures of skill 2.
    static readonly 攻击框参数 木人框 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 攻击框大小 = new(12, 2.5f), 对空范围 = (0, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中特效 = ("暂无", 3),
        对抓取 = new("暂无", 14, "空中受击1"),
    };

    /// <summary>
    /// A light first touch: the 停止 push and the strong Still keep the foe near for 木人砸, which the
    /// same clip spawns on its next event.
    /// </summary>
    public static readonly 攻击框参数 木人落 = 木人框 with
    {
        攻击伤害 = 100, 对浮空 = Float(1, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"),
        击退 = new("停止", 2, 15), 吸附 = Still(0.15f, 50),
    };

    public static readonly 攻击框参数 木人砸 = 木人框 with
    {
        对空范围 = (0, 7), 攻击伤害 = 300, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 3),
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10), 吸附 = Still(0.1f, 50),
    };

    /// <summary>
    /// Ends the hold of 木人擒 and 木人按 through FigureHold. A held foe gets the real launch of 14,
    /// while the other three states get 暂无 as their effect.
    /// </summary>
    public static readonly 攻击框参数 木人摔 = 木人砸 with
    {
        攻击框大小 = new(7, 2), 攻击伤害 = 200, 命中音效索引 = 0, 对浮空 = new("暂无", 13, "空中受击1"), 对站立 = new("暂无", 15, "空中受击1"),
        对躺地 = new("暂无", 15, "空中受击1"), 对抓取 = Launch(14, "空中受击1"), 破抓标志 = FigureHold, 击退 = Push(10, 10, -1),
    };

    /// <summary>The armed trap's sensing area: no blow, only the callback that springs it.</summary>
    public static readonly 攻击框参数 陷阱感知 = 木人框 with
    {
        攻击框大小 = new(20, 4), 持续时间 = 2, 攻击强度 = 0, 卡肉时间 = 0, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1),
        对浮空 = new("检测", 3.5f, "空中受击1"), 对站立 = new("检测", 0.5f, "空中受击1"), 对躺地 = new("检测", 5, "空中受击1"), 对抓取 = Ignore,
        击退 = new("暂无", 10, 10), 吸附 = Still(0.1f, 20, ahead: 2), 命中回调 = "木人陷阱",
    };

    /// <summary>
    /// Copies 木人框 rather than 陷阱感知, so none of the sensing box's zero strength or its callback
    /// leaks into the blow. It is larger than the sensing area, 23 against 20.
    /// </summary>
    public static readonly 攻击框参数 陷阱合 = 木人框 with
    {
        攻击框大小 = new(23, 4), 对空范围 = (0, 15), 攻击伤害 = 600, 卡肉时间 = 0.3f, 抖动 = ("定格", 2), 命中音效索引 = 2, 命中特效 = ("打击", 3),
        破抓标志 = "暂无", 对浮空 = Launch(17, "空中受击1"), 对站立 = Launch(19, "空中受击1"), 对躺地 = Launch(19, "空中受击1"), 击退 = Push(15, 10),
        吸附 = Still(0.1f, 50),
    };

    // The blade figure: a spinning blade whose sparks are splinters.
    static readonly 攻击框参数 转刀框 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 攻击框大小 = new(15, 2), 对空范围 = (0, 7), 攻击伤害 = 50, 抖动 = ("单次", 1), 命中音效索引 = 7,
        命中特效 = ("自定义", 0), 命中滤镜 = "闪白", 击退 = Push(20, 10), 吸附 = Pull(0.15f, 40, ahead: -6),
    };

    /// <summary>
    /// Opens the blade figure's clip with twice the base's damage, 100 against 50, and replaces the
    /// base's backward Pull with a Still that points 5 ahead.
    /// </summary>
    public static readonly 攻击框参数 刀人冲 = 转刀框 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 100, 卡肉时间 = 0.1f, 命中音效索引 = 1, 命中滤镜 = "暂无",
        对浮空 = Float(2, "空中受击1"), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(18, 8), 吸附 = Still(0.1f, 15, ahead: 5),
    };

    /// <summary>
    /// Damage 50, the white flash and the Pull towards 6 behind the box all come from 转刀框.
    /// </summary>
    public static readonly 攻击框参数 刀人转 = 转刀框 with
    {
        对浮空 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1, "空中受击2"), 对躺地 = Launch(6, "空中受击2"),
    };

    // A launch's force among launches: as a stagger it would hold a standing foe for eleven seconds.
    public static readonly 攻击框参数 刀人挑 = 转刀框 with
    {
        对浮空 = Launch(8, "空中受击2"), 对站立 = Launch(11, "空中受击2"), 对躺地 = Launch(10, "空中受击2"),
    };

    public static readonly 攻击框参数 刀人收 = 转刀框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 攻击伤害 = 100, 卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 8,
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10, -1),
        吸附 = Still(0.15f, 30, ahead: -2.5f),
    };

    // The statue's hands and fists.
    public static readonly 攻击框参数 合掌落 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(25, 2), 对空范围 = (0, 8), 攻击伤害 = 300, 卡肉时间 = 0.25f, 抖动 = ("闪白", 1),
        命中音效索引 = 5, 命中特效 = ("打击", 7), 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"), 对抓取 = Launch(18, "空中受击1"),
        破抓标志 = HandsHold, 击退 = Push(5, 10), 吸附 = Still(0.12f, 25),
    };

    /// <summary>
    /// Holds no answer for standing, floating or lying foes, so a variant must supply all three, as
    /// 佛拳重 and 佛拳 do.
    /// </summary>
    static readonly 攻击框参数 佛拳框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(12, 2), 对空范围 = (0, 30), 抖动 = ("暂无", 1), 命中特效 = ("打击", 4), 击退 = Push(5, 10), 吸附 = Still(0.15f, 65),
    };

    public static readonly 攻击框参数 佛拳重 = 佛拳框 with
    {
        攻击伤害 = 300, 卡肉时间 = 0.2f, 命中音效索引 = 3, 对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"),
    };

    public static readonly 攻击框参数 佛拳 = 佛拳框 with
    {
        攻击伤害 = 200, 卡肉时间 = 0.15f, 命中音效索引 = 4, 对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
    };

    static readonly 抓取框参数 木人抓框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(7, 2), 对空范围 = (0, 9), 攻击强度 = 2, 抓取标志 = FigureHold, 破抓标志 = FigureHold,
        对抓取效果 = "固定抓取", 抓取时间 = 2, 击退 = new("停止", 15, 5), 抖动 = ("单次", 2), 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// The callback name must match the one that 抓取回调 in Morvasse特效脚本 compares; without the match
    /// the clip would not learn of the catch and would not skip to the hold.
    /// </summary>
    public static readonly 抓取框参数 木人擒 = 木人抓框 with
    {
        持续时间 = 0.25f, 攻击伤害 = 300, 抓取高度 = 1.2f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = 3, 命中音效索引 = 1, 抓取回调 = "二技能木人抓取检测",
    };

    /// <summary>
    /// Sets no callback, because by this event the script has already marked the foe as caught. It
    /// also reaches foes on the ground and holds lower, at 0.5 against 1.2.
    /// </summary>
    public static readonly 抓取框参数 木人按 = 木人抓框 with
    {
        持续时间 = 0.3f, 攻击伤害 = 100, 抓取是否对地 = true, 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击1", 抖动 = ("单次", 1),
    };

    static readonly 抓取框参数 小手框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 2.5f), 对空范围 = (0, 16), 攻击强度 = 2, 攻击伤害 = 100, 抓取是否对地 = true, 抓取标志 = HandsHold,
        破抓标志 = HandsHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.3f, 抓取时间 = 2, 抖动 = ("单次", 1), 命中音效索引 = 6, 命中特效 = ("打击", 7),
    };

    /// <summary>The hands close in pairs from both sides, ever nearer, and draw what they catch inward.</summary>
    public static readonly (抓取框参数 Ahead, 抓取框参数 Behind)[] 小手 =
    [
        (Hands("地面受击2", 100, 1, "闪白"), Hands("地面受击2", 100, -1, "闪白")),
        (Hands("地面受击1", 100, 1, "暂无"), Hands("地面受击1", 100, -1, "暂无")),
        (Hands("地面受击2", 150, 1, "暂无"), Hands("地面受击2", 150, -1, "暂无")),
    ];

    /// <summary>
    /// Last grab of the hands, lifting from 0.3 to 2 and holding for 3 instead of 2. It keeps
    /// HandsHold, the name that 合掌落 breaks.
    /// </summary>
    public static readonly 抓取框参数 小手合 = 小手框 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 17), 攻击伤害 = 600, 抓取高度 = 2, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3,
        击退 = new("急停", 15, 5, -1), 抖动 = ("暂无", 1), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The ultimate's forest: each grab holds the foe higher, and its blows grow with the points it was started with.
    static readonly 抓取框参数 林框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(35, 5), 对空范围 = (0, 15), 持续时间 = 0.15f, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = UltimateHold, 破抓标志 = UltimateHold, 对抓取效果 = "固定抓取", 对抓取受击动作 = "空中受击2", 抓取时间 = 3,
        抖动 = ("定格", 1), 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Levels adds the step once per level, so this grab deals 300, 350 or 400. If all eight of the
    /// ultimate's boxes land once, the totals are 1950, 2330 and 2710.
    /// </summary>
    public static readonly 抓取框参数[] 林起 = Levels(林框 with
    {
        攻击框大小 = new(42, 5), 对空范围 = (0, 13), 攻击伤害 = 300, 抓取高度 = 3, 对抓取受击动作 = "空中受击1", 抓取前方偏移 = 8,
        击退 = new("停止", 5, 5), 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中滤镜 = "暂无",
    }, 50);

    public static readonly 抓取框参数[] 林缠 = Levels(林框 with { 攻击伤害 = 400, 抓取高度 = 8, 击退 = Push(18, 5), 命中音效索引 = 3 }, 80);

    /// <summary>
    /// The six grabs hold at heights 3, 8, 8.3, 5, 13.5 and 10, while the forward offset swings
    /// from 8 through -5.5 to 4, which tosses the foe about between them.
    /// </summary>
    public static readonly 抓取框参数[] 林绞一 = Levels(林框 with
    {
        攻击伤害 = 200, 抓取高度 = 8.3f, 抓取前方偏移 = -2.7f, 击退 = Push(8, 5, -1), 命中音效索引 = 4,
    }, 40);

    public static readonly 抓取框参数[] 林绞二 = Levels(林框 with
    {
        攻击伤害 = 200, 抓取高度 = 5, 抓取前方偏移 = -5.5f, 击退 = Push(8, 5, -1), 命中音效索引 = 3,
    }, 40);

    public static readonly 抓取框参数[] 林举 = Levels(林框 with { 攻击伤害 = 200, 抓取高度 = 13.5f, 抓取前方偏移 = 4, 击退 = Push(15, 5), 命中音效索引 = 4 }, 40);

    public static readonly 抓取框参数[] 林顶 = Levels(林框 with
    {
        攻击伤害 = 300, 抓取高度 = 10, 抓取前方偏移 = 3, 击退 = new("停止", 5, 5), 抖动 = ("暂无", 2), 命中音效索引 = 3,
    }, 60);

    /// <summary>
    /// From here the ultimate strikes instead of grabbing. The base names no hold to break; that is
    /// left to 林崩.
    /// </summary>
    static readonly 攻击框参数 林击框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 对空范围 = (0, 16), 持续时间 = 0.15f, 攻击强度 = 1, 击退强度 = 0, 吸附 = Still(0.1f, 15),
        命中音效索引 = 6,
    };

    /// <summary>
    /// Names no hold to break and gives held foes a 暂无 effect, unlike 林崩, which launches them.
    /// Damage is 150, 180 or 210.
    /// </summary>
    public static readonly 攻击框参数[] 林压 = Levels(林击框 with
    {
        攻击框大小 = new(40, 5), 攻击伤害 = 150, 卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中特效 = ("打击", 7), 命中滤镜 = "闪红",
        对浮空 = Float(10, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = new("暂无", 8, "空中受击1"),
        击退 = Push(8, 5),
    }, 30);

    /// <summary>
    /// The blow that breaks UltimateHold. Without that name here, no box of the ultimate after its
    /// grabs would name the hold to end it.
    /// </summary>
    public static readonly 攻击框参数[] 林崩 = Levels(林击框 with
    {
        攻击框大小 = new(42, 5), 攻击伤害 = 200, 卡肉时间 = 0.15f, 抖动 = ("定格", 1), 命中特效 = ("打击", 4),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = Launch(13, "空中受击1"),
        破抓标志 = UltimateHold, 击退 = Push(30, 10),
    }, 40);

    /// <summary>
    /// Mirrors one hand by its side. Side 1 gives an offset of -8 and a push direction of -1, side
    /// -1 gives 8 and 1, so a pair differs in nothing but sign.
    /// </summary>
    static 抓取框参数 Hands(string clip, int damage, int side, string filter) => 小手框 with
    {
        攻击伤害 = damage, 对抓取受击动作 = clip, 抓取前方偏移 = -8 * side, 击退 = Push(15, 5, -side), 命中滤镜 = filter,
    };

    /// <summary>The same box for each of the ultimate's three damage levels.</summary>
    static T[] Levels<T>(T box, int step) where T : 命中框参数 => [box, box with { 攻击伤害 = box.攻击伤害 + step }, box with { 攻击伤害 = box.攻击伤害 + 2 * step }];
}
