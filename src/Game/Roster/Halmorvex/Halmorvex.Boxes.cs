/*
 * Holds the hit and grab boxes of Halmorvex as shared values, most of them made by copying a base
 * and changing what differs. A change to a base such as 笔框, 术框 or 擒框 therefore reaches its copies,
 * unless a copy sets the same member itself. Static fields are filled from top to bottom, so a
 * base must stand above its copies. Grabs and strikes work together through the hold names: a grab
 * puts a name on the foe, and a later box with the same name in 破抓标志 takes him over or frees him.
 */
namespace ScrollArena.Game.Roster;

static class HalmorvexBoxes
{
    /// <summary>
    /// Each hold has its own name, so that a box meant for one does not release another. The foe
    /// can pass from ChainHold to SkillHold through 换手 and from SkillHold to RodHold through 钉住,
    /// and 踏碑 or 棒碎 then frees him.
    /// </summary>
    const string ChainHold = "Halmorvex普攻抓取", SkillHold = "Halmorvex二技能抓取", RodHold = "Halmorvex子技能抓取", StarHold = "Halmorvex奥义抓取";

    public sealed record FlurryBoxes(攻击框参数 起手, 攻击框参数 连击, 攻击框参数 收势, 攻击框参数 飞珠, 攻击框参数 珠爆);

    static readonly 攻击框参数 笔框 = new() { 给豆类型 = "普攻", 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7) };
    /// <summary>
    /// Credits its copies to 二技能, so 大珠碾, 棒碎, 奥义框 and the flurry's pearl override that. It leaves
    /// 持续时间 unset, and a copy that names none gets the type's own default.
    /// </summary>
    static readonly 攻击框参数 术框 = new() { 给豆类型 = "二技能", 攻击强度 = 1, 抖动 = ("单次", 1) };

    /// <summary>
    /// Names ChainHold both as the hold it gives and as the one it breaks, so that one chain grab
    /// can take over the foe from another.
    /// </summary>
    static readonly 抓取框参数 擒框 = new()
    {
        给豆类型 = "普攻", 抓取标志 = ChainHold, 破抓标志 = ChainHold, 攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击强度 = 2, 抓取是否对地 = true,
        抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取时间 = 2.5f, 击退 = Halt, 抖动 = ("单次", 1), 命中音效索引 = 5,
    };

    // The normal chain.
    public static readonly 攻击框参数 起笔 = 笔框 with
    {
        攻击框大小 = new(5.5f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 120,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击2"), 击退 = Push(22, 6),
    };

    public static readonly 攻击框参数 横笔 = 笔框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 160,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(0.65f, "地面受击1"), 击退 = Push(30, 8), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 穿身 = 笔框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 60, 持续时间 = 0.1f,
        对未抓取 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击2"), 击退 = Push(25, 7), 抖动 = NoShake, 命中音效索引 = 0, 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 卷袖 = 笔框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 120,
        对未抓取 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击1"), 击退 = Push(15, 6), 吸附 = Pull(0.2f, 50, ahead: 5.5f),
        卡肉时间 = 0.3f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 3), 命中回调 = "普攻3a命中检测",
    };

    public static readonly 攻击框参数 点笔 = 笔框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 140, 持续时间 = 0.2f,
        对未抓取 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击2"), 击退 = Push(15, 5), 吸附 = Pull(0.1f, 40, ahead: 0.8f),
        卡肉时间 = 0.3f, 命中音效索引 = 0,
    };

    /// <summary>
    /// Keeps the size, the 0.2 second duration and the pull of 点笔, but its hit stop is 0.7 instead
    /// of 0.3 and its stagger 2 instead of 1.5, which leaves longer for a follow-up.
    /// </summary>
    public static readonly 攻击框参数 点穴 = 点笔 with
    {
        攻击伤害 = 150, 对未抓取 = Float(1.3f, "空中受击2"), 对站立 = Stagger(2, "地面受击1"), 卡肉时间 = 0.7f, 命中回调 = "普攻点穴命中检测",
    };

    /// <summary>
    /// Assignments run in the order written, so the wide 对全部 stands first and 对站立 and 对躺地 have the
    /// last word: a launch of 12 for those two against 11 for the rest.
    /// </summary>
    public static readonly 攻击框参数 震掌 = 笔框 with
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 200,
        对全部 = Launch(11, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(45, 8),
        卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 0, 命中特效 = ("打击", 3),
    };

    public static readonly 抓取框参数 追擒 = 擒框 with
    {
        攻击框大小 = new(11, 2), 攻击伤害 = 170, 对抓取效果 = "跟随抓取", 抓取高度 = 0.9f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 抓取前方偏移 = 1.8f,
        抖动 = ("两次", 2), 抓取回调 = "普攻抓取命中检测",
    };

    /// <summary>
    /// Ending a hold takes both 对抓取, which says how the held foe flies off, and a 破抓标志 that matches
    /// his hold.
    /// </summary>
    public static readonly 攻击框参数 甩脱 = 笔框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 4), 攻击伤害 = 80, 对抓取 = Launch(11, "空中受击1"), 破抓标志 = ChainHold, 击退 = Push(15, 6),
        卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = NoSpark,
    };

    public static readonly 抓取框参数 携升 = 擒框 with
    {
        攻击伤害 = 100, 对抓取效果 = "跟随抓取", 抓取高度 = 0.3f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = 2.5f, 命中音效索引 = 0,
    };

    public static readonly 抓取框参数 坠地 = 擒框 with { 攻击框大小 = new(12, 2), 攻击伤害 = 180, 抓取前方偏移 = 2 };

    /// <summary>
    /// Gives no 对抓取 and no 破抓标志, so a foe held by the chain is left for 收笔, which sets both.
    /// </summary>
    public static readonly 攻击框参数 碾压 = 笔框 with
    {
        攻击框大小 = new(14, 3), 对空范围 = (0, 7), 攻击伤害 = 50, 持续时间 = 0.2f,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(3, "空中受击1"), 击退 = Push(15, 8), 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 收笔 = 碾压 with
    {
        攻击框大小 = new(16, 3), 对空范围 = (0, 8), 攻击伤害 = 180,
        对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"), 对抓取 = Launch(18, "空中受击1"), 破抓标志 = ChainHold, 击退 = Push(20, 8),
        卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    // The flurry and its ball, as skill 1 and as the boss's normal attack.
    public static readonly FlurryBoxes 狂草 = Flurry("一技能", finisher: 100, explosion: 800, "丸子爆炸");
    /// <summary>
    /// The finishing cut does 50 damage here against 100 in 狂草, and the explosion 600 against 800.
    /// The separate callback name lets this pearl's hit be told apart from that of skill 1.
    /// </summary>
    public static readonly FlurryBoxes 普攻狂草 = Flurry("普攻", finisher: 50, explosion: 600, "丸子爆炸2");

    public static readonly 攻击框参数 大珠碾 = 术框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(15, 4.5f), 对空范围 = (0, 8), 攻击伤害 = 170,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Float(3, "空中受击1"), 击退 = Push(2, 10),
    };

    public static readonly 攻击框参数 大珠爆 = 大珠碾 with
    {
        攻击框大小 = new(18, 6), 对空范围 = (0, 10), 攻击伤害 = 200, 对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"),
        击退 = Push(15, 10), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中滤镜 = "闪白",
    };

    // Skill 2's follow-ups: the pounce out of the stance, and the drag out of the fourth normal attack.
    static readonly 抓取框参数 二技能擒框 = 擒框 with { 给豆类型 = "二技能", 抓取标志 = SkillHold, 破抓标志 = SkillHold };

    public static readonly 抓取框参数 过肩摔 = 二技能擒框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 300, 抓取前方偏移 = 1, 抓取回调 = "二技能抓取命中检测",
    };

    /// <summary>
    /// Holds the foe 3 ahead instead of 1; the 300 damage and the callback stay those of 过肩摔, so
    /// both grabs report a hit the same way.
    /// </summary>
    public static readonly 抓取框参数 扑落 = 过肩摔 with { 持续时间 = 0.25f, 抓取前方偏移 = 3 };

    public static readonly 抓取框参数 拖行 = 二技能擒框 with
    {
        攻击伤害 = 100, 对抓取效果 = "跟随抓取", 抓取高度 = 0.9f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = -1.5f, 命中音效索引 = 0,
    };

    /// <summary>
    /// Takes the foe over from the fourth normal attack: it breaks ChainHold while keeping the
    /// SkillHold it inherits as 抓取标志, so later skill 2 boxes can act on him. The offset goes from
    /// -1.5 to 1.5, which brings him round from behind to the front.
    /// </summary>
    public static readonly 抓取框参数 换手 = 拖行 with
    {
        破抓标志 = ChainHold, 抓取高度 = 1.1f, 对抓取受击动作 = "抓取受击1", 抓取前方偏移 = 1.5f, 命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 汲取 = 二技能擒框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 5), 攻击伤害 = 150, 对抓取效果 = "跟随抓取", 抓取高度 = -1.2f, 抖动 = NoShake, 命中音效索引 = 1,
    };

    public static readonly 抓取框参数 落印 = 二技能擒框 with
    {
        对空范围 = (0, 5), 攻击伤害 = 300, 抓取高度 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Lighter pair, with 100 damage for 150 and 200 for 300. Hold, height and the rest are copied,
    /// so edits to the full versions reach these too.
    /// </summary>
    public static readonly 抓取框参数 轻汲取 = 汲取 with { 攻击伤害 = 100 }, 轻落印 = 落印 with { 攻击伤害 = 200 };

    static readonly 攻击框参数 重笔框 = 术框 with
    {
        对空范围 = (0, 8), 对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(25, 15),
        卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Launches a foe held under SkillHold and so ends skill 2's grab; 重笔框 itself sets nothing for
    /// a held foe.
    /// </summary>
    public static readonly 攻击框参数 启印 = 重笔框 with { 攻击框大小 = new(16, 2), 攻击伤害 = 50, 对抓取 = Launch(13, "空中受击1"), 破抓标志 = SkillHold };

    // The blade and the rod.
    public static readonly 攻击框参数 一字斩 = 重笔框 with
    {
        攻击框大小 = new(21, 2), 攻击伤害 = 550, 击退 = Push(35, 7, -1), 自身卡肉时间 = 0.05f, 命中音效索引 = 5,
    };

    /// <summary>
    /// Copied from 擒框 and not from 二技能擒框, so it is credited to 普攻 and has to name both holds: it
    /// breaks SkillHold and puts RodHold in its place for 3 seconds.
    /// </summary>
    public static readonly 抓取框参数 钉住 = 擒框 with
    {
        跟随类型 = "不跟随底座", 攻击伤害 = 100, 抓取标志 = RodHold, 破抓标志 = SkillHold, 抓取时间 = 3, 抓取前方偏移 = 1, 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 踏碑 = 重笔框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 6), 攻击伤害 = 400,
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 对抓取 = Launch(15, "空中受击1"), 破抓标志 = RodHold,
        卡肉时间 = 0.35f, 抖动 = ("定格", 1), 命中音效索引 = 5,
    };

    public static readonly 攻击框参数 棒碎 = 术框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(6, 2), 对空范围 = (0, 3), 攻击伤害 = 50, 对抓取 = Launch(16, "空中受击1"), 破抓标志 = RodHold,
        击退 = Push(2, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // Lightning.
    public static readonly 攻击框参数 电网 = 笔框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(17, 3), 对空范围 = (0, 9), 攻击伤害 = 80, 攻击强度 = 2,
        对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Launch(7, "空中受击2"), 击退 = Push(3, 12),
        命中特效 = ("属性", 2), 命中回调 = "霸体解除",
    };

    public static readonly 攻击框参数 落雷 = 电网 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 10), 对未抓取 = Launch(15, "空中受击2"), 对浮空 = Launch(14, "空中受击2"), 击退 = Push(10, 15),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中滤镜 = "闪蓝",
    };

    // Water.
    static readonly 攻击框参数 水框 = 术框 with
    {
        攻击伤害 = 80, 对未抓取 = Launch(10, "空中受击1"), 击退强度 = 2, 命中音效索引 = 1, 命中特效 = ("属性", 3), 命中回调 = "水遁减速",
    };

    public static readonly 攻击框参数 涌泉 = 水框 with
    {
        攻击框大小 = new(11.5f, 3), 对空范围 = (0, 5), 持续时间 = 0.15f, 对浮空 = Float(2, "空中受击1"), 击退 = Push(30, 5),
    };

    public static readonly 攻击框参数 推浪 = 水框 with { 攻击框大小 = new(23, 3.5f), 对空范围 = (0, 7), 对浮空 = Float(2.5f, "空中受击1"), 击退 = Push(20, 5) };

    public static readonly 攻击框参数 卷浪 = 水框 with
    {
        攻击框大小 = new(23, 3.5f), 对空范围 = (0, 8), 对未抓取 = Launch(13, "空中受击1"), 对浮空 = Float(3.5f, "空中受击1"),
        击退 = Push(20, 10), 吸附 = PullToCentre(0.2f, 30, ahead: 2),
    };

    /// <summary>
    /// Pushes by -30 where the other water boxes push by 20 or 30, so the foe is thrown the
    /// opposite way.
    /// </summary>
    public static readonly 攻击框参数 碎浪 = 水框 with
    {
        攻击框大小 = new(26, 3.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(14, "空中受击1"),
        击退强度 = 1, 击退 = Push(-30, 6), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // Fire.
    public static readonly 攻击框参数 火鸟 = 术框 with
    {
        攻击框大小 = new(11, 3), 对空范围 = (0, 8), 攻击伤害 = 60, 持续时间 = 0.5f,
        对未抓取 = Float(2, "空中受击2"), 对站立 = Stagger(0.6f, "地面受击1"), 击退 = Push(5, 15), 卡肉时间 = 0.15f, 抖动 = NoShake, 命中回调 = "火遁爆炸",
    };

    public static readonly 攻击框参数 火海 = 术框 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 9), 攻击伤害 = 100, 对未抓取 = Launch(6, "空中受击1"), 对浮空 = Float(3, "空中受击1"),
        击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 15), 命中特效 = ("属性", 1),
    };

    /// <summary>
    /// NoPull has to be written out, or the copy would keep the pull of 火海 towards its centre.
    /// </summary>
    public static readonly 攻击框参数 火爆 = 火海 with
    {
        攻击伤害 = 120, 对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(15, 10), 吸附 = NoPull,
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中滤镜 = "闪红",
    };

    // Earth.
    public static readonly 攻击框参数 飞岩 = 术框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 攻击伤害 = 150, 持续时间 = 0.35f, 对未抓取 = Launch(10, "空中受击2"), 对浮空 = Launch(8, "空中受击2"),
        击退 = Push(15, 15), 吸附 = PullToCentre(0.1f, 20, ahead: 2), 卡肉时间 = 0.1f, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 伏岩 = 术框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 4), 攻击伤害 = 100, 持续时间 = 0.65f, 对未抓取 = Launch(5, "空中受击1"), 对浮空 = Launch(3, "空中受击1"),
        击退 = Push(5, 15), 卡肉时间 = 0.15f, 抖动 = NoShake, 命中回调 = "土遁爆炸",
    };

    public static readonly 攻击框参数 岩峰 = 术框 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 9), 攻击伤害 = 200, 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"),
        击退 = Push(5, 10), 吸附 = Pull(0.1f, 15), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4), 命中滤镜 = "闪黑",
    };

    // Wind.
    public static readonly 攻击框参数 起风吸 = 术框 with
    {
        攻击框大小 = new(20, 5), 对空范围 = (0, 11), 持续时间 = 0.15f, 攻击强度 = 2, 对未抓取 = PullOnly,
        吸附 = PullToCentre(0.15f, 18, ahead: 0.5f), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Like 起风吸, it sets no damage and reacts with PullOnly: it gathers foes, while the 40 damage
    /// comes from the separate boxes 起风 and 旋风.
    /// </summary>
    public static readonly 攻击框参数 旋风吸 = 起风吸 with { 攻击框大小 = new(18, 4.5f), 吸附 = PullToCentre(0.15f, 18) };

    public static readonly 攻击框参数 起风 = 术框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 攻击伤害 = 40, 持续时间 = 0.15f, 对未抓取 = Float(3, "空中受击1"), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 旋风 = 起风 with { 对空范围 = (0, 9) };

    public static readonly 攻击框参数 风散 = 旋风 with
    {
        攻击框大小 = new(14, 3), 攻击伤害 = 80, 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(14, "空中受击1"), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // The ultimate: the foe is fixed at the heart of the armillary sphere.
    public static readonly 抓取框参数 定星 = 擒框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(26, 4.5f), 对空范围 = (0, 11), 攻击伤害 = 500, 抓取标志 = StarHold, 破抓标志 = "", 抓取时间 = 4, 抓取前方偏移 = 8,
        抖动 = ("两次", 2), 命中特效 = ("打击", 4),
    };

    static readonly 攻击框参数 奥义框 = 术框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(30, 6), 对空范围 = (0, 12), 持续时间 = 0.15f, 抖动 = NoShake, 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 天仪落 = 奥义框 with
    {
        攻击伤害 = 800, 对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(10, 15), 卡肉时间 = 0.5f, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Has neither 对抓取 nor a 破抓标志, so the foe that 定星 fixed under StarHold stays held while the
    /// wheel turns.
    /// </summary>
    public static readonly 攻击框参数 五行轮 = 奥义框 with
    {
        攻击伤害 = 180, 对未抓取 = Launch(3, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Deals the same 180 damage as 五行轮, but names StarHold and so ends the grab of the ultimate.
    /// </summary>
    public static readonly 攻击框参数 五行合 = 五行轮 with { 对浮空 = Launch(4, "空中受击1"), 对抓取 = Launch(5, "空中受击1"), 破抓标志 = StarHold };

    public static readonly 攻击框参数 天仪碎 = 奥义框 with
    {
        攻击伤害 = 250, 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"), 击退 = Push(5, 15), 卡肉时间 = 0.2f,
    };

    /// <summary>
    /// Builds the five boxes of one flurry. Only the credit, two damages and the callback vary, so
    /// reach, timing and reactions stay equal between the skill and the boss's normal attack.
    /// </summary>
    static FlurryBoxes Flurry(string kind, int finisher, int explosion, string callback)
    {
        var opening = 笔框 with
        {
            给豆类型 = kind, 攻击框大小 = new(7, 2), 对空范围 = (0, 7), 攻击伤害 = 30, 攻击强度 = 1,
            对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(0.6f, "地面受击1"), 击退 = Push(5, 12), 吸附 = PullToCentre(0.1f, 20, ahead: 1),
        };
        // 连击 copies opening, so it keeps the pull that holds the foe near and goes from 30 to 40
        // damage. 收势 starts again from 笔框, so it has no pull to work against its push of 28.
        return new(
            起手: opening,
            连击: opening with { 攻击框大小 = new(10, 2), 攻击伤害 = 40, 对躺地 = Launch(7, "空中受击2") },
            收势: 笔框 with
            {
                给豆类型 = kind, 跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 7.5f), 攻击伤害 = finisher, 攻击强度 = 1,
                对未抓取 = Launch(6, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击2"), 击退 = Push(28, 5), 命中特效 = ("打击", 5),
            },
            飞珠: 术框 with
            {
                给豆类型 = kind, 攻击框大小 = new(7, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 50, 持续时间 = 0.6f,
                对未抓取 = Float(2, "空中受击2"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(5, 15), 卡肉时间 = 0.15f, 抖动 = NoShake, 命中回调 = callback,
            },
            珠爆: 术框 with
            {
                给豆类型 = kind, 攻击框大小 = new(12, 3), 对空范围 = (0, 8), 攻击伤害 = explosion,
                对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(15, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.35f, 抖动 = ("单次", 2), 命中滤镜 = "闪白",
            });
    }
}
