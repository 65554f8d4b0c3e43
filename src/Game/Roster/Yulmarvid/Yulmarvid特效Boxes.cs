using Carvings = ScrollArena.Game.Roster.MorvasseEffectBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// The blows of Yulmarvid's wood. Its figures, blade figure and statue fists are carved as the monk's are, and its giant figure,
/// combination and ultimate forest as the woodcarver's; its dragon, statue dragon, trap and statue hands are its own.
/// </summary>
static class YulmarvidEffectBoxes
{
    static Attraction Still(float seconds, float speed) => new("暂无", seconds, speed);

    // The dragon: its tail sweeps in from behind, each coil wider and further on, and the head comes down last.
    static readonly 攻击框参数 龙框 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(25, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 130, 抖动 = ("单次", 1), 命中音效索引 = 1,
        命中特效 = ("打击", 7), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(5, 10), 吸附 = PullToCentre(0.12f, 25, ahead: 9),
    };

    public static readonly 攻击框参数[] 木龙 =
    [
        龙框 with
        {
            攻击框大小 = new(14, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
            对躺地 = Launch(8, "空中受击1"), 击退 = Push(30, 5), 吸附 = Still(0.1f, 20),
        },
        龙框 with
        {
            攻击框大小 = new(26, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
            对躺地 = Launch(8, "空中受击1"),
        },
        龙框 with { 对浮空 = Float(4, "空中受击1") },
        龙框 with { 对浮空 = Float(4.5f, "空中受击1"), 吸附 = PullToCentre(0.12f, 25, ahead: 11) },
        龙框 with
        {
            攻击框大小 = new(24, 2.5f), 攻击伤害 = 150, 卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
            对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10),
            吸附 = PullToCentre(0.12f, 30, ahead: 8),
        },
    ];

    /// <summary>The counter's dragon bites harder and sounds another way.</summary>
    public static readonly 攻击框参数[] 怒龙 = [.. 木龙.Zip((int[])[120, 120, 150, 150, 180], (box, damage) => box with { 攻击伤害 = damage, 命中音效索引 = 5 })];

    // The statue's dragon comes down from above, reaching higher with each box.
    static readonly 攻击框参数 巨龙框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(25, 4), 攻击伤害 = 150, 攻击强度 = 2, 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("打击", 7),
        对浮空 = Launch(6, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 对抓取 = new("暂无", 8, "空中受击1"),
        击退 = Push(5, 10), 吸附 = PullToCentre(0.12f, 25),
    };

    static readonly 攻击框参数 巨龙落 = 巨龙框 with
    {
        对空范围 = (0, 20), 攻击伤害 = 200, 攻击强度 = 1, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        对抓取 = Ignore,
    };

    public static readonly 攻击框参数[] 巨龙 =
    [
        巨龙框 with { 对空范围 = (0, 6) },
        巨龙框 with { 对空范围 = (0, 10) },
        巨龙框 with { 对空范围 = (0, 15), 攻击伤害 = 200 },
        巨龙落,
        巨龙落 with
        {
            对空范围 = (0, 25), 攻击伤害 = 250, 卡肉时间 = 0.25f, 抖动 = ("定格", 1), 对浮空 = Launch(16, "空中受击1"), 对站立 = Launch(18, "空中受击1"),
            对躺地 = Launch(18, "空中受击1"), 吸附 = Still(0.12f, 25),
        },
    ];

    /// <summary>The sprung trap throws higher than the monk's.</summary>
    public static readonly 攻击框参数 陷阱合 = Carvings.陷阱合 with
    {
        破抓标志 = "", 对浮空 = Launch(16, "空中受击1"), 对站立 = Launch(18, "空中受击1"), 对躺地 = Launch(18, "空中受击1"),
    };

    // The statue's hands close in pairs from both sides, ever nearer, and draw what they catch inward; then they clap. They
    // are the monk's, a little deeper.
    public static readonly (抓取框参数 Ahead, 抓取框参数 Behind)[] 小手 =
        [.. Carvings.小手.Select(pair => (pair.Ahead with { 攻击框大小 = new(14, 3) }, pair.Behind with { 攻击框大小 = new(14, 3) }))];

    public static readonly 抓取框参数 小手合 = Carvings.小手合 with { 攻击框大小 = new(18, 3) };

    /// <summary>Its shake is named "闪白", which shakes nothing, and it flashes nothing.</summary>
    public static readonly 攻击框参数 合掌落 = Carvings.合掌落 with { 攻击框大小 = new(25, 4) };

    /// <summary>The second of the normal chain's figures strikes harder than the woodcarver's.</summary>
    public static readonly 攻击框参数 木人冲二 = WoodEffectBoxes.木人冲二 with { 攻击伤害 = 100 };
}
