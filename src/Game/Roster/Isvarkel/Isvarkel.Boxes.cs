/*
 * Fixes the numbers behind Isvarkel's strikes and grabs: reach, height band, damage, push, pull,
 * sound and callback, with a separate reaction for an airborne, a standing, a lying and a held
 * foe. Private bases carry what a group shares, and each box is a with-copy that overrides the
 * rest, so an edit to a base reaches every copy that does not set that value itself. Grabs and the
 * cuts that end them are tied together only by the hold tags they name. Nothing here strikes by
 * itself; the values are built once and read from then on.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// Static fields are initialised from top to bottom, so a base must stand above its copies, and
/// NotHeld above the bases that use it. Moved below them, it would still compile, but the copies
/// would be made from an unset value.
/// </summary>
static class IsvarkelBoxes
{
    /// <summary>
    /// A hold is matched by tag: the grab sets it as 抓取标志, and the box meant to free the foe names
    /// it as 破抓标志. Flame and giant have separate tags, so that the finisher of one does not name
    /// the hold of the other.
    /// </summary>
    public const string FlameHold = "Isvarkel一技能抓取", GiantHold = "Isvarkel奥义抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Held1 = "抓取受击1", Held2 = "抓取受击2";

    /// <summary>What a box does to a held foe when it cannot break the hold: nothing but its damage.</summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// Shares NotHeld's "暂无" kind, but carries an amount and a clip of its own. It serves foes whom
    /// a cut should hurt without launching, lying, standing or held.
    /// </summary>
    static Reaction Inert(float amount, string clip = Air1) => new("暂无", amount, clip);

    /// <summary>
    /// No normal blow overrides 对抓取, so none of them frees a held foe. With each of the eight boxes
    /// landing once, their damage adds up to 100 + 140 + 20 + 140 + 150 + 170 + 250 + 50 = 1020.
    /// </summary>
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 对抓取 = NotHeld, 抖动 = ("单次", 1) };

    // The normal chain: he steps through the foe and cuts it from behind, marks it, and the fifth blow comes down on the mark.
    public static readonly 攻击框参数 起手斩 = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld,
        击退 = Push(20, 5), 命中音效索引 = 1, 命中特效 = ("斩击", 4),
    };

    /// <summary>
    /// Launches from all three free states, where 起手斩 only staggers a standing foe. Its reach of 10
    /// and the opening cut's push of 20 work together: change either and the audit's allowances for
    /// the chain at 8 need another look.
    /// </summary>
    public static readonly 攻击框参数 挑斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(8, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1),
        击退 = Push(23, 7), 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 4),
    };

    /// <summary>
    /// A light touch of 20 damage whose short pull matters more than its harm; a lying foe is not
    /// lifted by it.
    /// </summary>
    public static readonly 攻击框参数 追斩 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.1f, 攻击伤害 = 20,
        对浮空 = Launch(3, Air1), 对站立 = Stagger(0.6f, Ground1), 对躺地 = Inert(10),
        击退 = Push(15, 5), 吸附 = new("暂无", 0.05f, 20, 0, 3), 抖动 = ("暂无", 2), 命中音效索引 = 0, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// The -1 turns the push round, here and in 升空斩, because by then he has stepped past the foe
    /// and cuts back at it.
    /// </summary>
    public static readonly 攻击框参数 回身斩 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 140,
        对浮空 = Launch(8, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(10, Air1),
        击退 = Push(25, 6, -1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 升空斩 = 普攻框 with
    {
        攻击框大小 = new(9.5f, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1),
        击退 = Push(25, 7, -1), 卡肉时间 = 0.15f, 命中音效索引 = 2, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// The only normal box with a hit callback, which is how the mark gets onto the foe. The name
    /// is a bare string: renamed on one side only, it still compiles and the mark is lost.
    /// </summary>
    public static readonly 攻击框参数 标记斩 = 普攻框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 11), 持续时间 = 0.1f, 攻击伤害 = 170,
        对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Inert(9),
        击退 = Push(30, 7), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 3),
        命中回调 = "Isvarkel普攻标记",
    };

    /// <summary>
    /// The widest and heaviest normal blow, with the longest 卡肉时间 of all these boxes.
    /// </summary>
    public static readonly 攻击框参数 瞬步重斩 = 普攻框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 250,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(10, 10), 吸附 = Pull(0.12f, 20, ahead: 5), 卡肉时间 = 0.3f, 抖动 = ("单次", 2), 命中音效索引 = 6,
        命中特效 = ("打击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 余波斩 = 普攻框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 50,
        对浮空 = Float(2, Air1), 对站立 = Launch(4, Air1), 对躺地 = Inert(9),
        击退 = Push(35, 5), 吸附 = Pull(0.1f, 50, ahead: 5), 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 5),
    };

    // Skill 1 in its three elements: a gale, a flame that seizes, and a frost wave the width of the stage.
    static readonly 攻击框参数 技能框 = new() { 攻击强度 = 1, 对抓取 = NotHeld, 抖动 = ("单次", 1) };

    /// <summary>
    /// Adds only the 给豆类型 to 技能框, which is also the root of the skill-2, ultimate and giant bases;
    /// a change to 技能框 itself therefore reaches far beyond skill 1.
    /// </summary>
    static readonly 攻击框参数 一技能框 = 技能框 with { 给豆类型 = "一技能" };

    /// <summary>The first cut of every skill-1 clip.</summary>
    public static readonly 攻击框参数 拔剑斩 = 一技能框 with
    {
        攻击框大小 = new(12, 3.5f), 对空范围 = (0, 7), 持续时间 = 0.12f, 攻击伤害 = 100,
        对浮空 = Launch(8, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = Launch(8, Air1),
        击退 = Push(30, 10), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    /// <summary>The same as the flame's first cut, with a softer sound.</summary>
    public static readonly 攻击框参数 炎刃起手 = 拔剑斩 with { 命中音效索引 = 1 };

    /// <summary>
    /// The digit at the end of the skill-1 callbacks tells the element: 1 gale, 2 flame, 3 frost.
    /// The shared first cut has no callback, so landing it alone reports no element.
    /// </summary>
    public static readonly 攻击框参数 风刃横扫 = 一技能框 with
    {
        攻击框大小 = new(21, 4), 对空范围 = (0, 9), 持续时间 = 0.2f, 攻击伤害 = 650,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(15, 15), 卡肉时间 = 0.2f, 命中音效索引 = 5, 命中特效 = ("斩击", 4), 命中滤镜 = "闪白", 命中回调 = "一技能命中1",
    };

    /// <summary>
    /// Being a grab, it cannot copy 一技能框 and must state every value itself. It reports through two
    /// callbacks, one for the hit and one for the seizing.
    /// </summary>
    public static readonly 抓取框参数 炎擒 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(16, 3.5f), 对空范围 = (0, 9), 攻击伤害 = 120, 攻击强度 = 2, 抓取标志 = FlameHold,
        对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = Air1, 抓取时间 = 3, 破抓标志 = FlameHold,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白",
        命中回调 = "一技能命中2", 抓取回调 = "彩蛋检测",
    };

    /// <summary>
    /// Keeps the inherited NotHeld, so a foe seized by 炎擒 takes the 80 damage and stays held, while
    /// a free one is lifted a little.
    /// </summary>
    public static readonly 攻击框参数 炎刃连斩 = 一技能框 with
    {
        攻击框大小 = new(14, 3.5f), 对空范围 = (0, 6), 持续时间 = 0.12f, 攻击伤害 = 80,
        对浮空 = Launch(4, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1),
        击退 = Push(2, 15), 命中音效索引 = 3, 命中特效 = ("斩击", 1), 命中回调 = "一技能命中2",
    };

    /// <summary>
    /// Ends the flame's hold: the tag matches the one 炎擒 set, and 对抓取 then throws the foe up. Both
    /// are needed, or the foe hangs on until the hold's own 3 seconds run out.
    /// </summary>
    public static readonly 攻击框参数 炎爆斩 = 一技能框 with
    {
        攻击框大小 = new(15, 4), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 对抓取 = Launch(16, Air1), 破抓标志 = FlameHold,
        击退 = Push(16, 8), 卡肉时间 = 0.15f, 抖动 = ("定格", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 1), 命中回调 = "一技能命中2",
    };

    /// <summary>
    /// Lifts only slightly, which leaves the foe low enough for 霜浪终 to launch.
    /// </summary>
    public static readonly 攻击框参数 霜浪 = 一技能框 with
    {
        攻击框大小 = new(30, 3.5f), 对空范围 = (0, 9), 持续时间 = 0.12f, 攻击伤害 = 90,
        对浮空 = Float(3.5f, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1),
        击退 = Push(6, 8), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中回调 = "一技能命中3",
    };

    /// <summary>
    /// Names no tag to break, so a held foe gets Inert(16) and remains held.
    /// </summary>
    public static readonly 攻击框参数 霜浪终 = 一技能框 with
    {
        攻击框大小 = new(30, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 150,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 对抓取 = Inert(16),
        击退 = Push(12, 5), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 1), 命中回调 = "一技能命中3",
    };

    // Skill 2: the thunder step, the twin flying blades, and the fall from the storm.
    static readonly 攻击框参数 二技能框 = 技能框 with { 给豆类型 = "二技能", 持续时间 = 0.15f, 命中特效 = ("打击", 5), 抖动 = ("暂无", 1) };

    /// <summary>
    /// "不跟随" keeps the box where it was made while he rushes on through the foe.
    /// </summary>
    public static readonly 攻击框参数 雷步前斩 = 二技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2), 对空范围 = (0, 7), 攻击伤害 = 50,
        对浮空 = Float(3.5f, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(6, Air2),
        击退 = Push(25, 5, -1), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中回调 = "二技能命中1",
    };

    public static readonly 攻击框参数 雷步横贯 = 二技能框 with
    {
        攻击框大小 = new(26, 2), 对空范围 = (0, 8), 攻击伤害 = 150,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(30, 6, -1), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中回调 = "二技能命中1",
    };

    /// <summary>
    /// Struck on the way back, so its push has no -1, unlike the two thunder-step cuts before it.
    /// </summary>
    public static readonly 攻击框参数 雷步回斩 = 二技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(26, 2), 对空范围 = (0, 7), 攻击伤害 = 200,
        对浮空 = Float(3, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(6, Air2),
        击退 = Push(25, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中回调 = "二技能命中1",
    };

    /// <summary>
    /// Reports 二技能命中1, as the thunder step does, while 双刃坠斩 and 双刃终斩 report 二技能命中2.
    /// </summary>
    public static readonly 攻击框参数 双刃冲斩 = 二技能框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 8), 攻击伤害 = 50,
        对浮空 = Launch(4, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(6, Air2),
        击退 = Push(20, 5), 命中音效索引 = 1, 命中回调 = "二技能命中1",
    };

    /// <summary>
    /// Only the top of the height band differs, 10 instead of 8, for the throw made in the air;
    /// everything else follows 双刃冲斩.
    /// </summary>
    public static readonly 攻击框参数 双刃腾斩 = 双刃冲斩 with { 对空范围 = (0, 10) };

    public static readonly 攻击框参数 双刃坠斩 = 二技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 10), 攻击伤害 = 250,
        对浮空 = Float(6, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1),
        击退 = Push(30, 5), 吸附 = Pull(0.15f, 30, ahead: 5), 命中音效索引 = 3, 命中回调 = "二技能命中2",
    };

    /// <summary>
    /// Pulls to 9 ahead rather than 5, which sets the foe well inside the 17 reach of 双刃终斩.
    /// </summary>
    public static readonly 攻击框参数 双刃收斩 = 二技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 10), 攻击伤害 = 100,
        对浮空 = Float(4, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1),
        击退 = Push(20, 5), 吸附 = Pull(0.15f, 30, ahead: 9), 命中音效索引 = 3,
    };

    public static readonly 攻击框参数 双刃终斩 = 二技能框 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 8), 攻击伤害 = 200,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(35, 5), 卡肉时间 = 0.15f, 命中音效索引 = 5, 命中回调 = "二技能命中2",
    };

    public static readonly 攻击框参数 天落前斩 = 二技能框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 8), 攻击伤害 = 200,
        对浮空 = Launch(8, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(12, Air2),
        击退 = Push(35, 8), 卡肉时间 = 0.1f, 命中音效索引 = 4, 命中回调 = "二技能命中2",
    };

    /// <summary>
    /// Gathers foes to its centre with hardly any lift or push, so that they are still there for
    /// 天落重斩.
    /// </summary>
    public static readonly 攻击框参数 天落吸斩 = 二技能框 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 100,
        对浮空 = Float(1.5f, Air1), 对站立 = Launch(3, Air2), 对躺地 = Launch(3, Air2),
        击退 = Push(3, 15), 吸附 = PullToCentre(0.1f, 20), 卡肉时间 = 0.05f, 命中音效索引 = 0, 命中特效 = ("暂无", 4),
        命中回调 = "二技能命中3",
    };

    public static readonly 攻击框参数 天落重斩 = 二技能框 with
    {
        攻击框大小 = new(13, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 300,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1),
        击退 = Push(10, 15), 卡肉时间 = 0.2f, 命中音效索引 = 6, 命中特效 = ("打击", 4), 命中回调 = "二技能命中3",
    };

    // The ultimate: a grab that decides, and the cut that ends it, heavy on a held foe and lighter on a miss.
    public static readonly 抓取框参数 奥义擒 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随底座", 攻击框大小 = new(28, 5), 对空范围 = (0, 15), 攻击伤害 = 500, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = GiantHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = Held1, 抓取时间 = 3,
        破抓标志 = GiantHold, 抓取前方偏移 = 5, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中音效索引 = 4,
        命中特效 = ("打击", 1), 命中滤镜 = "闪白", 抓取回调 = "奥义抓取命中检测",
    };

    /// <summary>
    /// Sets no damage, so each copy has to.
    /// </summary>
    static readonly 攻击框参数 奥义斩 = 技能框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(27, 5), 对空范围 = (0, 10), 持续时间 = 0.15f,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(15, 5), 卡肉时间 = 0.2f, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Frees the foe 奥义擒 seized; together they deal 500 + 2500 = 3000, against 800 for 奥义落空斩 after
    /// a miss.
    /// </summary>
    public static readonly 攻击框参数 奥义终斩 = 奥义斩 with
    {
        攻击伤害 = 2500, 对抓取 = Launch(16, Air1), 破抓标志 = GiantHold, 抖动 = ("定格", 2), 命中音效索引 = 6,
    };

    public static readonly 攻击框参数 奥义落空斩 = 奥义斩 with { 攻击伤害 = 800, 对抓取 = Inert(16), 抖动 = ("暂无", 3), 命中音效索引 = 3 };

    // What the skill-2 effects strike with.
    public static readonly 攻击框参数 雷痕 = 二技能框 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 80,
        对浮空 = Float(3, Air1), 对站立 = Launch(7, Air1), 对躺地 = Launch(7, Air1),
        击退 = Push(15, 10), 吸附 = PullToCentre(0.1f, 30), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 1),
    };

    public static readonly 攻击框参数 雷痕终 = 雷痕 with
    {
        攻击框大小 = new(18, 2.5f), 攻击伤害 = 100, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1),
        击退 = Push(5, 10), 吸附 = new("暂无", 0.1f, 15, 0, 1.5f), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    /// <summary>
    /// Keeps the 80 damage of 雷痕 but adds a callback, which the thunder trail lacks.
    /// </summary>
    public static readonly 攻击框参数 风暴卷 = 雷痕 with
    {
        攻击框大小 = new(19, 3), 对空范围 = (0, 10), 持续时间 = 0.15f, 对浮空 = Float(4.5f, Air1), 对站立 = Launch(8, Air1),
        对躺地 = Launch(8, Air1), 击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 20), 命中回调 = "二技能命中3",
    };

    /// <summary>
    /// Copied from 雷痕, not from 风暴卷, so it repeats the callback and lasts 0.2 rather than 0.15.
    /// </summary>
    public static readonly 攻击框参数 风暴终 = 雷痕 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 10), 攻击伤害 = 100, 对浮空 = Launch(8, Air1), 对站立 = Launch(12, Air1),
        对躺地 = Launch(12, Air1), 击退 = Push(5, 10), 吸附 = new("暂无", 0.1f, 15, 0, 1.5f), 卡肉时间 = 0.05f, 抖动 = ("单次", 2),
        命中音效索引 = 2, 命中回调 = "二技能命中3",
    };

    /// <summary>
    /// Its 0.55 is the longest 持续时间 here, since the box has to last while the blade flies.
    /// </summary>
    public static readonly 攻击框参数 飞刃 = 二技能框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 持续时间 = 0.55f, 攻击伤害 = 250,
        对浮空 = Float(3.5f, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1),
        击退 = Push(25, 10), 吸附 = new("暂无", 0.1f, 20), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中回调 = "二技能命中2",
    };

    public static readonly 攻击框参数 飞刃二 = 飞刃 with { 攻击框大小 = new(9, 2), 对空范围 = (0, 10), 攻击伤害 = 300, 对浮空 = Float(4, Air1) };

    // The giant seizes the foe three times, higher each time, and cuts it down from above.
    static readonly 抓取框参数 巨人抓取 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(30, 5), 对空范围 = (0, 15), 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = GiantHold, 对抓取效果 = "固定抓取", 对抓取受击动作 = Held2, 抓取时间 = 3, 破抓标志 = GiantHold,
        击退 = new("暂无", 10, 20), 命中音效索引 = 0, 命中特效 = ("暂无", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Each giant grab names GiantHold both as the hold it sets and as the one it may break, so it
    /// can take over a foe already held. The heights climb 4, 8, 10; this first one holds for 4
    /// instead of the base's 3.
    /// </summary>
    public static readonly 抓取框参数 巨人擒 = 巨人抓取 with
    {
        攻击框大小 = new(35, 6), 对空范围 = (0, 16), 攻击伤害 = 100, 抓取高度 = 4, 抓取时间 = 4, 抓取前方偏移 = 3, 抖动 = ("单次", 3),
    };

    public static readonly 抓取框参数 巨人握 = 巨人抓取 with { 攻击伤害 = 50, 抓取高度 = 8, 抓取前方偏移 = 3, 抖动 = ("单次", 1) };

    public static readonly 抓取框参数 巨人举 = 巨人抓取 with { 攻击伤害 = 100, 抓取高度 = 10, 对抓取受击动作 = Air1, 抖动 = ("单次", 2) };

    /// <summary>
    /// The band starts at 7 because these cuts are meant for a foe held aloft: 巨人举 holds at 10,
    /// inside 7 to 15.
    /// </summary>
    static readonly 攻击框参数 巨人框 = 技能框 with
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随底座", 攻击框大小 = new(30, 5), 对空范围 = (7, 15), 破抓标志 = GiantHold,
        吸附 = new("暂无", 0.1f, 20), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Lowers the band to 0, since 巨人擒 holds at only 4, which the base's 7 would miss.
    /// </summary>
    public static readonly 攻击框参数 巨人掌 = 巨人框 with
    {
        对空范围 = (0, 15), 持续时间 = 0.1f, 攻击伤害 = 80, 攻击强度 = 2,
        对浮空 = Float(4.5f, Held2), 对站立 = Launch(12, Held2), 对躺地 = Launch(12, Held2), 对抓取 = Launch(3, Held2),
        击退 = Push(3, 10), 吸附 = new("暂无", 0.1f, 10), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Breaks the hold and launches the foe, while standing and lying foes get only an inert
    /// reaction.
    /// </summary>
    public static readonly 攻击框参数 巨人劈 = 巨人框 with
    {
        持续时间 = 0.2f, 攻击伤害 = 300, 对浮空 = Float(12, Air1), 对站立 = Inert(12), 对躺地 = Inert(12), 对抓取 = Launch(6, Air1),
        击退 = Push(1, 10), 卡肉时间 = 0.2f, 抖动 = ("定格", 1),
    };

    /// <summary>
    /// Goes back to NotHeld, so a foe that is still held takes the damage and no launch.
    /// </summary>
    public static readonly 攻击框参数 巨人追劈 = 巨人框 with
    {
        持续时间 = 0.15f, 攻击伤害 = 150, 对浮空 = Float(12, Air1), 对站立 = Inert(12), 对躺地 = Inert(12), 对抓取 = NotHeld,
        破抓标志 = "", 击退 = Push(1, 10), 卡肉时间 = 0.05f, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// The closing cut: its push of 25, against 1 for the two before it, finally sends the foe
    /// away.
    /// </summary>
    public static readonly 攻击框参数 巨人终劈 = 巨人框 with
    {
        对空范围 = (8, 18), 持续时间 = 0.15f, 攻击伤害 = 200, 对浮空 = Launch(10, Air1), 对站立 = Inert(12), 对躺地 = Inert(12),
        对抓取 = NotHeld, 破抓标志 = "", 击退 = Push(25, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("暂无", 4),
    };
}
