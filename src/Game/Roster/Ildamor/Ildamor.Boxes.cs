/*
 * Defines what Ildamor's strikes, grabs and wall do on contact: reach, height range, damage,
 * reaction by the foe's state, push, pull and feedback. Private templates hold what a move's boxes
 * share, and boxes copy them using with, so a template change reaches the copies that don't
 * override that value. Static fields initialise from top to bottom, so a template must stand above
 * its copies; otherwise it is copied before it is set. Nothing here decides when a box is spawned.
 */
namespace ScrollArena.Game.Roster;

static class IldamorBoxes
{
    /// <summary>
    /// A grab marks the foe with its hold name, and a later box frees it by giving the same name as
    /// 破抓标志: 坠地 ends AirHold, 落雷 ends StandardHold. The names must agree exactly.
    /// </summary>
    const string AirHold = "Ildamor普攻抓取", StandardHold = "Ildamor一技能抓取";

    // The normal chain.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 1), 命中特效 = ("打击", 4) };

    /// <summary>
    /// The callback name reaches the character as text on a hit, so renaming it here alone would
    /// silence the detection.
    /// </summary>
    public static readonly 攻击框参数 点枪 = 普攻框 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 130,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(14, 7),
        命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中回调 = "Ildamor普攻检测",
    };

    public static readonly 攻击框参数 劈枪 = 普攻框 with
    {
        攻击框大小 = new(5.6f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 160, 卡肉时间 = 0.1f, 自身卡肉时间 = 0.05f,
        对浮空 = Launch(5.5f, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击1"), 击退 = Push(23, 10), 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Its push of 33 is the strongest of the normal chain. A foe first reached at twelve units is
    /// carried past 横扫, which is 8 long; the audit allows that gap, so check it after a change
    /// here.
    /// </summary>
    public static readonly 攻击框参数 冲膝 = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 170, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f,
        对浮空 = Launch(7.5f, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击2"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(33, 10),
        抖动 = ("单次", 3), 命中音效索引 = 8,
    };

    public static readonly 攻击框参数 横扫 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.18f, 攻击伤害 = 140, 卡肉时间 = 0.1f,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(28, 15),
        命中音效索引 = 3, 命中特效 = ("打击", 6),
    };

    /// <summary>
    /// The highest launch of the set, 28, or 25 for a foe already airborne; 空擒 reaches from 1 up to
    /// 15, well above this box's 6.
    /// </summary>
    public static readonly 攻击框参数 挑枪 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 180, 卡肉时间 = 0.2f,
        对未抓取 = Launch(28, "空中受击1"), 对浮空 = Launch(25, "空中受击1"), 击退 = Push(20, 5),
        抖动 = ("单次", 3), 命中音效索引 = 9, 命中滤镜 = "闪白", 命中回调 = "Ildamor普攻5段命中检测",
    };

    public static readonly 抓取框参数 空擒 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(5, 2.2f), 对空范围 = (1, 15), 攻击伤害 = 60, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = AirHold, 破抓标志 = AirHold, 对抓取效果 = "跟随抓取", 抓取高度 = 0.6f, 抓取时间 = 2, 抓取前方偏移 = 0.5f,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 压枪 = 空擒 with { 抓取高度 = 0.4f, 对抓取受击动作 = "空中受击1", 命中音效索引 = 0 };

    /// <summary>
    /// Uses 对全部 where most strikes use 对未抓取: the foe may still be held when this lands, and a
    /// reaction for the ungrabbed would pass it over. 落雷 does the same for its own hold.
    /// </summary>
    public static readonly 攻击框参数 坠地 = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(6, 2.5f), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 300, 攻击强度 = 1, 卡肉时间 = 0.15f,
        对全部 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 破抓标志 = AirHold, 击退 = new("击退", 15, 6), 击退强度 = 2,
        抖动 = NoShake, 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    // Skill 1: a ring of standards that holds the foe and draws the lightning.
    public static readonly 抓取框参数 旗阵 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 攻击框大小 = new(13, 2.2f), 对空范围 = (0, 8), 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = StandardHold, 破抓标志 = StandardHold, 抓取高度 = 0.7f, 抓取时间 = 2, 命中滤镜 = "闪白",
    };

    /// <summary>What his effects strike with: it stays put, and pushes only those with no armour.</summary>
    static readonly 攻击框参数 特效框 = new() { 跟随类型 = "不跟随", 攻击强度 = 1, 击退强度 = 0 };

    /// <summary>
    /// The launch is for the ungrabbed, so a foe held by 旗阵 is not thrown out by it before 落雷.
    /// </summary>
    public static readonly 攻击框参数 旗电 = 特效框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 2), 对空范围 = (0, 7), 攻击伤害 = 100,
        对未抓取 = Launch(5, "空中受击1"), 对浮空 = Float(1, "空中受击1"), 吸附 = Pull(0.1f, 15),
        抖动 = ("闪白", 1), 命中音效索引 = 4, 命中特效 = ("打击", 3),
    };

    public static readonly 攻击框参数 落雷 = 特效框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(13, 2.2f), 对空范围 = (0, 8), 攻击伤害 = 300, 卡肉时间 = 0.15f,
        对全部 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 破抓标志 = StandardHold, 击退 = Push(15, 10),
        命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    // Skill 2, lightning: a charge behind the lance.
    static readonly 攻击框参数 雷框 = new()
    {
        给豆类型 = "二技能", 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 120, 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 5, 命中滤镜 = "闪蓝",
    };

    public static readonly 攻击框参数 引雷 = 雷框 with
    {
        攻击框大小 = new(5, 2), 攻击伤害 = 40, 击退 = Push(8, 5), 抖动 = NoShake, 命中音效索引 = 4,
        对浮空 = Launch(4, "空中受击2"), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(5, AsItLies),
    };

    public static readonly 攻击框参数 雷突 = 雷框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 100, 击退 = Push(60, 15), 命中音效索引 = 4,
        对浮空 = Float(3.5f, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(6, AsItLies),
    };

    /// <summary>
    /// Push and pull work together: the pull aims 4 ahead while the push of 60 drives the foe on.
    /// The later boxes draw it closer, to 3 in 雷贯 and 0.5 in 雷绞.
    /// </summary>
    public static readonly 攻击框参数 雷推 = 雷框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 5.5f), 击退 = Push(60, 15), 吸附 = Pull(0.15f, 20, ahead: 4),
        对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(5, AsItLies),
    };

    public static readonly 攻击框参数 雷贯 = 雷框 with
    {
        攻击框大小 = new(10, 2), 对未抓取 = Launch(6, "空中受击2"), 对浮空 = Float(2, "空中受击2"), 击退 = Push(10, 5), 吸附 = Pull(0.15f, 20, ahead: 3),
    };

    public static readonly 攻击框参数 雷绞 = 雷框 with
    {
        攻击框大小 = new(8, 2), 吸附 = Pull(0.15f, 10, ahead: 0.5f),
        对浮空 = Float(4, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, AsItLies),
    };

    /// <summary>
    /// Closes the lightning run: launches of 13 and 14 replace the 2 to 6 of the boxes before it.
    /// </summary>
    public static readonly 攻击框参数 雷崩 = 雷框 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 180, 卡肉时间 = 0.1f, 击退 = Push(10, 10),
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, AsItLies), 抖动 = NoShake, 命中音效索引 = 4,
    };

    // Skill 2, earth: a rampart.
    public static readonly 攻击框参数 起关 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 3), 对空范围 = (0, 7), 攻击伤害 = 500, 攻击强度 = 1, 卡肉时间 = 0.2f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(5, 10), 击退强度 = 2, 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Sets no damage of its own: 起关 strikes over 12 units, and this narrower wall of 6.5 stays for
    /// 2 where it was raised.
    /// </summary>
    public static readonly 墙体框参数 关墙 = new() { 跟随类型 = "不跟随", 攻击框大小 = new(6.5f, 3), 对空范围 = (0, 5.5f), 持续时间 = 2 };

    // Skill 2, water: a flood that wells up round him and rolls away.
    public static readonly 攻击框参数 决堤 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(4.2f, 2), 对空范围 = (0, 4), 持续时间 = 0.1f, 攻击伤害 = 60, 攻击强度 = 1, 击退 = Push(20, 5),
        对浮空 = Launch(6, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(8, AsItLies), 命中音效索引 = 1, 命中特效 = ("属性", 3),
    };

    /// <summary>
    /// Takes from 特效框 the fixed place and the push that armour stops. The waves below widen from 12
    /// to 27 before 碎浪 breaks at 23.5.
    /// </summary>
    static readonly 攻击框参数 水框 = 特效框 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 8), 对未抓取 = Launch(6, "空中受击1"), 对浮空 = Launch(5, "空中受击1"), 命中音效索引 = 2, 命中特效 = ("属性", 3),
    };

    public static readonly 攻击框参数 涌水 = 水框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 3), 攻击伤害 = 50, 击退 = Push(30, 10), 命中音效索引 = 1,
        对未抓取 = Launch(5, "空中受击1"), 对浮空 = Launch(3, "空中受击1"),
    };

    public static readonly 攻击框参数 涨水 = 水框 with { 攻击框大小 = new(13, 2), 攻击伤害 = 100, 击退 = Push(20, 10), 命中音效索引 = 1 };
    public static readonly 攻击框参数 起浪 = 水框 with { 攻击框大小 = new(15, 2.5f), 攻击伤害 = 150, 击退 = Push(25, 10) };

    public static readonly 攻击框参数 奔流 = 水框 with
    {
        攻击框大小 = new(26.8f, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 180, 对浮空 = Float(2.5f, "空中受击1"), 击退 = Push(30, 10),
    };

    /// <summary>
    /// Copied from 奔流 to keep its height of 9 and float of 2.5; the pull and a push of only 5 hold
    /// the foe in the roll.
    /// </summary>
    public static readonly 攻击框参数 卷浪 = 奔流 with { 攻击框大小 = new(27, 2.5f), 攻击伤害 = 300, 击退 = Push(5, 10), 吸附 = Pull(0.15f, 40, ahead: 6.5f) };

    public static readonly 攻击框参数 碎浪 = 水框 with
    {
        攻击框大小 = new(23.5f, 2.5f), 攻击伤害 = 180, 卡肉时间 = 0.2f, 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"), 击退 = Push(10, 10),
    };

    // Skill 2, fire: a line of beacons, strong enough for super armour.
    static readonly 攻击框参数 火框 = new()
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(21, 3.5f), 对空范围 = (0, 12), 攻击强度 = 2, 对未抓取 = Launch(5, "空中受击1"),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    /// <summary>
    /// 暂无 replaces the red flash set by 火框. The pull centre lies 1.5 ahead here, 3.2 in 连烽 and at
    /// the default in 燎原.
    /// </summary>
    public static readonly 攻击框参数 举烽 = 火框 with
    {
        攻击框大小 = new(17, 3), 攻击伤害 = 130, 对浮空 = Float(3, "空中受击1"), 吸附 = PullToCentre(0.12f, 30, ahead: 1.5f),
        命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 连烽 = 火框 with { 攻击伤害 = 130, 对浮空 = Float(3.5f, "空中受击1"), 吸附 = PullToCentre(0.12f, 30, ahead: 3.2f) };
    public static readonly 攻击框参数 燎原 = 火框 with { 攻击伤害 = 150, 对浮空 = Float(4, "空中受击1"), 吸附 = PullToCentre(0.12f, 30), 命中音效索引 = 2 };

    public static readonly 攻击框参数 烽爆 = 火框 with
    {
        攻击框大小 = new(22, 4), 攻击伤害 = 150, 卡肉时间 = 0.1f, 对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"),
        击退 = Push(20, 10), 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    // The execution.
    public static readonly 攻击框参数 踹阵 = 普攻框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.1f,
        对未抓取 = Stagger(1.5f, "地面受击2"), 对浮空 = Launch(7, "空中受击1"), 击退 = Push(40, 5), 命中音效索引 = 8, 命中回调 = "Ildamor子技能检测",
    };

    /// <summary>
    /// This 1500 damage, the most in the set, is reached only when 踹阵 has landed, since a missed
    /// kick ends the clip before ExecutionFrame.
    /// </summary>
    public static readonly 攻击框参数 斩将 = 普攻框 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 1500, 攻击强度 = 1,
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(30, 10), 命中音效索引 = 9,
    };

    // The ultimate: the steed rides the foe down, and the falcon carries it up and dashes it to the ground.
    static readonly 攻击框参数 奥义框 = 特效框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(20, 5), 对空范围 = (0, 15), 攻击伤害 = 150, 击退 = Push(10, 10), 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Follows its base for 0.55 instead of staying put like the rest of the ultimate, so one box
    /// covers the moving charge.
    /// </summary>
    public static readonly 攻击框参数 雷骑 = 奥义框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(14, 4.5f), 对空范围 = (0, 6), 持续时间 = 0.55f, 攻击伤害 = 500, 卡肉时间 = 1,
        对未抓取 = Launch(6, "空中受击1"), 对站立 = Stagger(3, "地面受击2"), 击退 = Push(20, 10), 抖动 = ("两次", 1), 命中音效索引 = 5,
    };

    public static readonly 攻击框参数 隼起 = 奥义框 with
    {
        攻击框大小 = new(18, 4.5f), 对空范围 = (0, 12), 对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// No push, a float of 13 and a pull keep the foe aloft and within reach of the next box.
    /// </summary>
    public static readonly 攻击框参数 隼攫 = 奥义框 with
    {
        攻击框大小 = new(20, 4.5f), 攻击伤害 = 80, 对未抓取 = Launch(12, "空中受击1"), 对浮空 = Float(13, "空中受击1"),
        击退 = NoPush, 吸附 = Pull(0.1f, 15), 抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 隼落 = 奥义框 with { 对未抓取 = Launch(10, "空中受击1"), 对浮空 = Float(3, "空中受击1"), 命中音效索引 = 5 };
    public static readonly 攻击框参数 万雷 = 隼落 with { 对浮空 = Launch(5, "空中受击1"), 命中音效索引 = 2 };

    /// <summary>
    /// Raises 击退强度 to 1 from the 0 inherited through 特效框, so that this last push is not held to
    /// unarmoured foes.
    /// </summary>
    public static readonly 攻击框参数 雷终 = 奥义框 with
    {
        攻击伤害 = 400, 对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(15, 10, -1), 击退强度 = 1, 命中音效索引 = 2,
    };
}
