/*
 * Holds, as ready-made data, the size, reach, damage and effect of his strikes and grabs and of
 * his stalagmites. Bases such as 普攻, 技 and 抓 carry what a group shares; a with expression copies
 * one and changes the rest, so an edit to a base reaches the boxes that do not set that value
 * themselves. A grab holds its foe under a tag and reports through a callback, and a strike with
 * the same tag in 破抓标志 ends that hold. Static initialisers run from top to bottom, so a base must
 * stand above what is copied from it. Boxes whose lift or reach depends on his height are methods.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Falvoren's strikes and grabs, and those of his stalagmites.</summary>
static class FalvorenBoxes
{
    // The tags under which his grabs hold a foe, and which the strikes that follow them break.
    public const string AirFourHold = "Wolstramid空中普攻4段抓取", RockOneHold = "Wolstramid重岩一技能抓取", AirOneHold = "Wolstramid空中一技能抓取",
        UltimateHold = "Wolstramid奥义抓取";

    // What his grabs and his sweep tell him through their callbacks.
    public const string AirFourCaught = "Wolstramid空中普攻4段抓取命中", RockOneCaught = "Wolstramid重岩一技能抓取命中",
        AirOneCaught = "Wolstramid空中一技能抓取命中", UltimateCaught = "Wolstramid奥义抓取命中", AirOneSwept = "Wolstramid空中一技能";

    /// <summary>
    /// Ground1 appears only in the reactions of a standing foe, the staggers among them.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1";

    /// <summary>
    /// The default for a held foe in 普攻, 技 and 地刺: a box that should move a held foe must replace
    /// it, as 空中落 and 重岩震 do.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// Has no kind of movement, like NotHeld, but carries an amount and an animation.
    /// </summary>
    static Reaction Inert(float amount) => new("暂无", amount, Air1);

    /// <summary>
    /// Must be set before 空中扫前, whose initialiser calls 空中扫, which reads this.
    /// </summary>
    static readonly 攻击框参数 普攻 = new() { 给豆类型 = "普攻", 对抓取 = NotHeld, 抖动 = ("单次", 2), 命中特效 = ("打击", 3) };

    // The air chain: the rising sweep whose lift follows his own height, its two pulls either side of him, the dash and the kick.
    public static 攻击框参数 空中扫(float lift) => 普攻 with
    {
        跟随类型 = "no跟随底座", 攻击框大小 = new(10, 2.2f), 对空范围 = (0, 15), 持续时间 = 0.1f,
        对浮空 = Float(lift, Air2), 对站立 = Float(lift, Ground1), 对躺地 = Float(lift, Air2),
        击退 = Push(8, 5), 吸附 = Pull(0.1f, 20, ahead: 2), 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// The 0 has no effect: all three lifts that 空中扫 makes from it are replaced by launches of 4.
    /// What stays is the shape, time, shake and sound.
    /// </summary>
    public static readonly 攻击框参数 空中扫前 = 空中扫(0) with
    {
        攻击伤害 = 60, 对浮空 = Launch(4, Air2), 对站立 = Launch(4, Ground1), 对躺地 = Launch(4, Air2),
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 20, ahead: -3),
    };

    /// <summary>
    /// The mirror of 空中扫前: it gathers foes 3 ahead of him where that one gathers them 3 behind, and
    /// its push takes -1. The damage stays 60.
    /// </summary>
    public static readonly 攻击框参数 空中扫后 = 空中扫前 with { 击退 = Push(20, 10, -1), 吸附 = Pull(0.1f, 20, ahead: 3) };

    /// <summary>
    /// Reaches up to 15, so that the chain still connects high up; a lying foe is hit but not
    /// launched.
    /// </summary>
    static readonly 攻击框参数 空中击 = 普攻 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 120, 卡肉时间 = 0.2f, 命中音效索引 = 2,
        对浮空 = Launch(7, Air1), 对站立 = Launch(10, Air1), 对躺地 = Inert(8),
    };

    public static readonly 攻击框参数 空中冲 = 空中击 with { 击退 = Push(26, 12) };

    /// <summary>
    /// Narrower than the dash, 7 against 8, but harder: 140 against 120, with a push of 35 against
    /// 26.
    /// </summary>
    public static readonly 攻击框参数 空中踢 = 空中击 with { 攻击框大小 = new(7, 1.5f), 攻击伤害 = 140, 击退 = Push(35, 20), 命中音效索引 = 3 };

    /// <summary>
    /// Reaches only 7.3 high where 空中击 covers 15. It also launches the held foe and names its hold;
    /// the inherited NotHeld would leave that foe unmoved.
    /// </summary>
    public static readonly 攻击框参数 空中落 = 空中击 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7.3f), 攻击伤害 = 160, 对躺地 = Launch(8, Air1), 对抓取 = Launch(10, Air1), 破抓标志 = AirFourHold,
        击退 = Push(10, 5), 命中音效索引 = 4,
    };

    /// <summary>
    /// Stays where it was spawned. The foe from the grab goes up with 14, floating or lying ones
    /// with 10, and a standing one only staggers.
    /// </summary>
    public static readonly 攻击框参数 空中破抓 = 普攻 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 200, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(10, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(10, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = AirFourHold,
        击退 = Push(5, 5), 抖动 = ("单次", 3), 命中音效索引 = 2, 命中特效 = NoSpark,
    };

    // The heavy chain: the hop and the pounding fist, the shoulder, and the long lunge that pulls the foe in from behind him.
    public static readonly 攻击框参数 重岩跃 = 普攻 with
    {
        攻击框大小 = new(10, 1.7f), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 30,
        对浮空 = Float(2, Air1), 对站立 = Stagger(0.4f, Ground1), 对躺地 = Launch(4, Air1),
        击退 = new("暂无", 20, 5), 吸附 = Pull(0.1f, 20, ahead: 2), 抖动 = ("暂无", 2), 命中特效 = ("暂无", 3),
    };

    /// <summary>
    /// A floating foe rises less, 9 against the 13 of one caught standing or lying.
    /// </summary>
    public static readonly 攻击框参数 重岩砸 = 普攻 with
    {
        攻击框大小 = new(8, 1.7f), 对空范围 = (0, 5.3f), 攻击伤害 = 200, 卡肉时间 = 0.1f, 命中音效索引 = 8,
        对浮空 = Launch(9, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(20, 5),
    };

    /// <summary>
    /// A floating foe gets only a lift of 1.8, not a launch, while the pull draws it to 2.5 ahead
    /// of him.
    /// </summary>
    public static readonly 攻击框参数 重岩撞 = 普攻 with
    {
        攻击框大小 = new(10, 1.7f), 对空范围 = (0, 5.3f), 攻击伤害 = 130, 卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中音效索引 = 9,
        对浮空 = Float(1.8f, Air2), 对站立 = Launch(8, Air2), 对躺地 = Launch(8, Air1), 击退 = Push(15, 5), 吸附 = Pull(0.1f, 25, ahead: 2.5f),
    };

    /// <summary>
    /// Its push of 62 is the strongest here and its 13 the widest box among the normal attacks.
    /// </summary>
    public static readonly 攻击框参数 重岩冲 = 普攻 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 6.2f), 持续时间 = 0.3f, 攻击伤害 = 260, 卡肉时间 = 0.05f, 自身卡肉时间 = 0.05f,
        对浮空 = Launch(11, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(62, 20), 吸附 = Pull(0.1f, 50, ahead: 9),
        抖动 = NoShake, 命中音效索引 = 10,
    };

    // The neutral chain: the jab, the two-handed blow, the straight and the leaping fist.
    public static readonly 攻击框参数 刺拳 = 普攻 with
    {
        攻击框大小 = new(4, 1.5f), 对空范围 = (0, 3.5f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 10), 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 双掌 = 普攻 with
    {
        攻击框大小 = new(8, 1.7f), 对空范围 = (0, 5.3f), 攻击伤害 = 120, 命中音效索引 = 1, 命中特效 = ("打击", 7),
        对浮空 = Launch(7, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(13, 5),
    };

    /// <summary>
    /// Where 双掌 launches a lying foe with 10, this and 跃拳 use Inert(8), so they do not pick it up.
    /// </summary>
    public static readonly 攻击框参数 直拳 = 普攻 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6.3f), 攻击伤害 = 120, 卡肉时间 = 0.2f,
        对浮空 = Launch(7, Air1), 对站立 = Launch(10, Air1), 对躺地 = Inert(8), 击退 = Push(30, 6),
    };

    /// <summary>
    /// The -1 sets its push the other way from the rest of the neutral chain.
    /// </summary>
    public static readonly 攻击框参数 跃拳 = 普攻 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 170, 卡肉时间 = 0.15f, 命中音效索引 = 2,
        对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Inert(8), 击退 = Push(10, 5, -1),
    };

    // Neutral skill 1: three rushing blows.
    static readonly 攻击框参数 技 = new() { 攻击强度 = 1, 持续时间 = 0.3f, 对抓取 = NotHeld, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 3) };

    /// <summary>
    /// Base of the other two blows. Widths go 9, 10, 11 and tops 5.5, 6, 6.5, growing as the foe is
    /// knocked up and away; all three together deal 300 + 300 + 350 = 950.
    /// </summary>
    public static readonly 攻击框参数 突进一 = 技 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(9, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 300,
        对浮空 = Launch(5, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(25, 5),
    };

    /// <summary>
    /// The damage of 300, the time of 0.2 and the launch of 8 for a lying foe come from 突进一.
    /// </summary>
    public static readonly 攻击框参数 突进二 = 突进一 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 对浮空 = Launch(6, Air1), 对站立 = Launch(8, Air1), 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// Finishes the rush with launches of 11 to 13, where the first two give 5 to 10.
    /// </summary>
    public static readonly 攻击框参数 突进三 = 突进一 with
    {
        攻击框大小 = new(11, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 350, 卡肉时间 = 0.25f, 击退强度 = 0, 抖动 = ("单次", 2), 命中音效索引 = 1,
        对浮空 = Launch(11, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(25, 10),
    };

    // Heavy skill 1 and 2: the slams on the held foe.
    public static readonly 攻击框参数 重岩摔 = 技 with
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(6, 2.2f), 对空范围 = (0, 4), 攻击伤害 = 800, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(10, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(10, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = RockOneHold,
        击退 = Push(5, 5), 抖动 = ("单次", 2), 命中特效 = NoSpark,
    };

    /// <summary>After the combination press the slam keeps its hold, for the second skill to break.</summary>
    public static readonly 攻击框参数 重岩摔连 = 重岩摔 with { 攻击伤害 = 900, 破抓标志 = "" };

    /// <summary>
    /// Must name the same hold as 重岩擒 and 重岩再擒. In the combination it follows 重岩摔连 on the same foe,
    /// for 900 + 1200 = 2100.
    /// </summary>
    public static readonly 攻击框参数 重岩震 = 技 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(11, 2.2f), 对空范围 = (0, 6), 攻击伤害 = 1200, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(14, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(15, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = RockOneHold,
        击退 = Push(2, 5), 抖动 = ("暂无", 2), 命中音效索引 = 5,
    };

    // Air skill 1: the wide sweep that lifts, the dive, and the two blows on the grabbed foe.
    public static readonly 攻击框参数 飞天扫 = 技 with
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 攻击框大小 = new(19, 2.5f), 对空范围 = (0, 15), 攻击伤害 = 60,
        对浮空 = Float(5, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(6, Air1), 对抓取 = Launch(14, Air1),
        击退 = Push(2, 5), 吸附 = Pull(0.1f, 20, ahead: 3.5f), 命中音效索引 = 0, 命中回调 = AirOneSwept,
    };

    /// <summary>
    /// Without a push the foe is not driven out from under him between the blows; only 空中碎 adds
    /// one.
    /// </summary>
    static readonly 攻击框参数 空技 = 技 with
    {
        给豆类型 = "一技能", 对浮空 = Launch(3, Air1), 对站立 = Launch(3, Air1), 对躺地 = Launch(4, Air1), 对抓取 = Launch(14, Air1),
        击退 = new("暂无", 0, 0), 命中音效索引 = 5,
    };

    public static readonly 攻击框参数 空中俯冲 = 空技 with { 攻击框大小 = new(6, 2.5f), 对空范围 = (0, 30), 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("上下", 1) };

    /// <summary>
    /// Names no hold to break, so the grab outlives it; 空中碎 carries the tag that ends it.
    /// </summary>
    public static readonly 攻击框参数 空中砸 = 空技 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(7, 2), 对空范围 = (0, 4.2f), 攻击伤害 = 250, 卡肉时间 = 0.1f, 命中音效索引 = 7, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Ends the grab and also catches bystanders, being 16 wide against the 7 of 空中砸.
    /// </summary>
    public static readonly 攻击框参数 空中碎 = 空技 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(16, 2), 对空范围 = (0, 4), 攻击伤害 = 150, 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(10, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(10, Air1), 破抓标志 = AirOneHold,
        击退 = Push(5, 5), 抖动 = ("定格", 1), 命中音效索引 = 2, 命中特效 = NoSpark,
    };

    // The ultimate: the blow under the grab, the giant fist on the held foe, and the throw into the sky.
    static readonly 攻击框参数 奥义框 = 技 with
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(25, 2.5f), 对空范围 = (0, 20), 攻击伤害 = 100, 卡肉时间 = 0.2f,
        对浮空 = Launch(5, Air1), 对站立 = Launch(4, Air1), 对躺地 = Launch(7, Air1), 对抓取 = Inert(14), 击退 = new("暂无", 0, 0),
        命中音效索引 = 7,
    };

    /// <summary>
    /// The private base under a public name: changing 奥义框 for the sake of the fist or the throw
    /// changes this blow as well.
    /// </summary>
    public static readonly 攻击框参数 奥义击 = 奥义框;

    /// <summary>
    /// 奥义擒 holds the foe 5 above him, so from a height of 15 it hangs at 20, the very top of the
    /// base box; 50 leaves room.
    /// </summary>
    public static readonly 攻击框参数 奥义拳 = 奥义框 with { 对空范围 = (0, 50), 攻击伤害 = 1600, 抖动 = ("定格", 2), 命中音效索引 = 8 };

    /// <summary>
    /// Meant for the held foe: it gets Float(32) and its hold ends, while others get Inert(8) and
    /// are not thrown.
    /// </summary>
    public static readonly 攻击框参数 奥义抛 = 奥义框 with
    {
        对空范围 = (0, 50), 攻击伤害 = 200, 卡肉时间 = 0.3f, 对浮空 = Inert(8), 对站立 = Inert(8), 对躺地 = Inert(8), 对抓取 = Float(32, Air1),
        破抓标志 = UltimateHold, 抖动 = ("上下", 3), 命中音效索引 = 0,
    };

    // The grabs: each holds its foe under its tag, and tells him so through its callback.
    static readonly 抓取框参数 抓 = new()
    {
        抓取是否对地 = true, 对抓取效果 = "跟随抓取", 击退 = new("暂无", 10, 20), 击退强度 = 2, 命中特效 = ("打击", 1), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Holds under AirFourHold, which 空中落 and 空中破抓 name too; if the tags stop matching, neither
    /// blow ends the hold.
    /// </summary>
    public static readonly 抓取框参数 空中擒 = 抓 with
    {
        攻击框大小 = new(10, 2.7f), 对空范围 = (0, 15), 攻击伤害 = 120, 给豆类型 = "普攻", 抓取高度 = 1.7f, 抓取时间 = 5,
        抓取标志 = AirFourHold, 破抓标志 = AirFourHold, 对抓取受击动作 = "抓取受击2", 命中音效索引 = 5, 抓取回调 = AirFourCaught,
    };

    /// <summary>
    /// Keeps the tag, callback and hold time of 空中擒, but carries the foe higher, 4 against 1.7, and
    /// 1 behind him.
    /// </summary>
    public static readonly 抓取框参数 空中擒高 = 空中擒 with
    {
        跟随类型 = "跟随", 攻击框大小 = new(8, 2), 对空范围 = (0, 10), 攻击伤害 = 150, 抓取高度 = 4, 抓取前方偏移 = -1, 对抓取受击动作 = "下落",
        命中音效索引 = 0,
    };

    /// <summary>
    /// Deals no damage; it serves to move the foe, from 4 up and 1 behind to 0.1 up and 2 ahead.
    /// </summary>
    public static readonly 抓取框参数 空中擒低 = 空中擒高 with { 持续时间 = 0.15f, 攻击伤害 = 0, 抓取高度 = 0.1f, 抓取前方偏移 = 2, 命中音效索引 = 4 };

    public static readonly 抓取框参数 重岩擒 = 抓 with
    {
        攻击框大小 = new(11, 2.4f), 对空范围 = (0, 10), 持续时间 = 0.25f, 攻击伤害 = 250, 攻击强度 = 2, 给豆类型 = "一技能", 抓取时间 = 2,
        抓取前方偏移 = 2, 抓取标志 = RockOneHold, 破抓标志 = RockOneHold, 对抓取受击动作 = "抓取受击2", 抓取回调 = RockOneCaught,
    };

    /// <summary>
    /// A second hold without damage, which brings the foe from 2 ahead to 0.5. It inherits the
    /// callback, so RockOneCaught can come from either grab.
    /// </summary>
    public static readonly 抓取框参数 重岩再擒 = 重岩擒 with
    {
        攻击框大小 = new(15, 2.4f), 持续时间 = 0.35f, 攻击伤害 = 0, 抓取时间 = 2.5f, 抓取前方偏移 = 0.5f, 对抓取受击动作 = "下落",
    };

    /// <summary>
    /// Open for 0.5 and up to a height of 20, to catch during the descent; its tag is the one 空中碎
    /// breaks.
    /// </summary>
    public static readonly 抓取框参数 空中下擒 = 抓 with
    {
        攻击框大小 = new(7, 2.5f), 对空范围 = (0, 20), 持续时间 = 0.5f, 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "一技能", 抓取时间 = 2,
        抓取前方偏移 = 1.2f, 抓取标志 = AirOneHold, 破抓标志 = AirOneHold, 对抓取受击动作 = "下落", 命中音效索引 = 6, 抓取回调 = AirOneCaught,
    };

    /// <summary>
    /// As large as 奥义框, 25 by 2.5, so grab and blow cover the same ground, but up to 30 instead of
    /// 20. The throw has to come while the 5.8 of the hold lasts.
    /// </summary>
    public static readonly 抓取框参数 奥义擒 = 抓 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(25, 2.5f), 对空范围 = (0, 30), 持续时间 = 0.5f, 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "奥义",
        抓取高度 = 5, 抓取时间 = 5.8f, 抓取前方偏移 = 6, 抓取标志 = UltimateHold, 破抓标志 = UltimateHold, 对抓取受击动作 = "下落",
        抖动 = ("单次", 2), 命中音效索引 = 5, 抓取回调 = UltimateCaught,
    };

    // The stalagmites: the four bursts of the thrown one, the rise of the raised ones and their drop.
    static readonly 攻击框参数 地刺 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 持续时间 = 0.4f, 对抓取 = NotHeld, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// First of four bursts worth 150 + 180 + 200 + 230 = 760. It is initialised once, like a
    /// field, so it has to stay below 地刺.
    /// </summary>
    public static 攻击框参数 地刺一 { get; } = 地刺 with
    {
        攻击框大小 = new(12, 2.3f), 对空范围 = (0, 5.8f), 攻击伤害 = 150, 对浮空 = Launch(6, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1),
        击退 = Push(10, 10), 吸附 = Pull(0.1f, 20, ahead: 1), 抖动 = ("暂无", 3),
    };

    /// <summary>
    /// From here a floating foe is only kept up by 2.5, and standing or lying ones rise less with
    /// each burst until 地刺终 launches them.
    /// </summary>
    public static 攻击框参数 地刺二 { get; } = 地刺 with
    {
        攻击框大小 = new(15, 2.3f), 对空范围 = (0, 7.8f), 攻击伤害 = 180, 对浮空 = Float(2.5f, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(8, Air1),
        击退 = Push(10, 10), 吸附 = Pull(0.1f, 30, ahead: 3), 抖动 = ("暂无", 2),
    };

    public static 攻击框参数 地刺三 { get; } = 地刺 with
    {
        攻击框大小 = new(17, 2.3f), 对空范围 = (0, 7.8f), 攻击伤害 = 200, 对浮空 = Float(2.5f, Air1), 对站立 = Launch(1.5f, Air1), 对躺地 = Launch(5, Air1),
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 30, ahead: 4), 抖动 = ("暂无", 2),
    };

    /// <summary>
    /// Narrower than the burst before, 13 against 17, so it leans on the earlier pulls to have
    /// gathered the foes; its push takes -1, unlike theirs.
    /// </summary>
    public static 攻击框参数 地刺终 { get; } = 地刺 with
    {
        攻击框大小 = new(13, 2.3f), 对空范围 = (0, 9.8f), 攻击伤害 = 230, 卡肉时间 = 0.15f, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1),
        对躺地 = Launch(12, Air1), 击退 = Push(15, 10, -1), 吸附 = new("暂无", 0.1f, 20, 前方位置: 2), 抖动 = ("暂无", 2),
    };

    /// <summary>The rise of a raised stalagmite reaches as high as its owner stands above the ground.</summary>
    public static 攻击框参数 升起(float reach) => 地刺 with
    {
        攻击框大小 = new(11, 2.3f), 对空范围 = (0, reach), 攻击伤害 = 150, 对浮空 = Launch(4, Air1), 对站立 = Stagger(1.5f, Ground1),
        对躺地 = Launch(5, Air1), 击退 = Push(5, 5), 抖动 = ("暂无", 2), 命中特效 = NoSpark,
    };

    /// <summary>
    /// Passes reach straight on to 升起, so an owner at height 6 gives a range of 0 to 6. The launch
    /// of 4 for a floating foe comes from there too.
    /// </summary>
    public static 攻击框参数 坠落(float reach) => 升起(reach) with
    {
        攻击框大小 = new(7, 2.3f), 攻击伤害 = 180, 对站立 = Stagger(1, Ground1), 对躺地 = Inert(5), 击退 = Push(5, 3),
    };

    /// <summary>
    /// Values in a with expression are set in written order, so 对躺地 stays after 对未抓取 to keep its
    /// own launch of 7.
    /// </summary>
    public static 攻击框参数 砸落 { get; } = 地刺 with
    {
        跟随类型 = "no跟随底座", 攻击框大小 = new(7, 2.3f), 对空范围 = (0, 7.2f), 持续时间 = 0.2f, 攻击伤害 = 100, 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f,
        对未抓取 = Launch(6, Air1), 对躺地 = Launch(7, Air1), 击退 = Push(-7, 3), 抖动 = ("暂无", 1), 命中特效 = NoSpark, 命中滤镜 = "闪白",
    };
}
