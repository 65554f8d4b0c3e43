/*
 * Holds the strike and grab tables for Morvasse's moves, each saying how far a box reaches, what
 * it deals and how it moves a foe who is airborne (对浮空), standing (对站立) or lying (对躺地). The rows
 * form families: a private base gives the shared values and each row copies it using "with", so a
 * value that a row leaves out comes from its base, and an edit to a base reaches all rows that
 * don't override it. Static fields are set in textual order, so a base must stay above the rows
 * that copy it. Grabs and the blows that end them are tied together by the two hold names.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Morvasse's own blows: fists, the blade, the skills' landings and both ultimates' strikes.</summary>
static class MorvasseBoxes
{
    /// <summary>
    /// These names pair a hold with its release: 刀抓框 sets BladeHold and 刀收 breaks it, 小奥义抓框 sets
    /// SmallUltimateHold and 锁技 breaks it.
    /// </summary>
    public const string BladeHold = "Morvasse刀普攻抓取", SmallUltimateHold = "Morvasse小奥义抓取";

    /// <summary>A pull or push of none that still carries the values it was written with.</summary>
    static Attraction Still(float seconds, float speed, float ahead = 0) => new("暂无", seconds, speed, 前方位置: ahead);

    static readonly 攻击框参数 拳框 = new()
    {
        给豆类型 = "普攻", 持续时间 = 0.2f, 抖动 = ("单次", 1), 命中特效 = ("打击", 4), 击退强度 = 0,
    };

    // The fist chain. The first two stages parry while they strike.
    public static readonly 攻击框参数 掌击 = 拳框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 150, 命中音效索引 = 1, 命中特效 = ("打击", 2),
        对浮空 = Launch(9, "空中受击1"), 对站立 = Stagger(0.65f, "地面受击1"), 对躺地 = Launch(11, "空中受击1"), 击退 = Push(12, 7),
    };

    /// <summary>
    /// Reach, damage 150 and the 0.15 seconds come from 掌击; only the reactions, the push and the
    /// hit pause grow, as the stagger does from 0.65 to 0.8 seconds.
    /// </summary>
    public static readonly 攻击框参数 推掌 = 掌击 with
    {
        卡肉时间 = 0.05f, 对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击2"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 7),
    };

    /// <summary>
    /// Its pull is live, unlike those made by Still, and gathers the foe 2.5 ahead. The lying
    /// reaction has the kind "暂无" but keeps its 12, much as Still does for pulls.
    /// </summary>
    public static readonly 攻击框参数 跃膝 = 拳框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 140, 卡肉时间 = 0.05f, 命中音效索引 = 2,
        对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击2"), 对躺地 = new("暂无", 12, "空中受击1"),
        击退 = Push(20, 6), 吸附 = Pull(0.12f, 30, ahead: 2.5f),
    };

    /// <summary>
    /// From here a standing foe is launched, at 14, where the three blows before only stagger him.
    /// </summary>
    public static readonly 攻击框参数 落拳 = 拳框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 8), 攻击伤害 = 120, 抖动 = ("单次", 2), 命中音效索引 = 2,
        对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"),
        击退 = Push(15, 7), 吸附 = Still(0.1f, 20, ahead: 1),
    };

    public static readonly 攻击框参数 直拳 = 拳框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 160, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3,
        对浮空 = Launch(7, "空中受击2"), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(10, "空中受击2"),
        击退 = Push(15, 8), 吸附 = Pull(0.12f, 50),
    };

    public static readonly 攻击框参数 重拳 = 拳框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 10), 攻击伤害 = 180, 卡肉时间 = 0.15f, 抖动 = ("定格", 1), 命中音效索引 = 3,
        对浮空 = Launch(9, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = Launch(11, "空中受击1"),
        击退 = Push(22, 6), 吸附 = Still(0.15f, 40, ahead: 0.5f),
    };

    /// <summary>
    /// At 21 this is the longest reach of the fists, against 12 for the two before it.
    /// </summary>
    public static readonly 攻击框参数 木刺拳 = 拳框 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 6), 攻击伤害 = 250, 卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中滤镜 = "闪白",
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
        击退 = Push(20, 10), 吸附 = Still(0.12f, 60, ahead: 5.5f),
    };

    // The blade chain, with the stick held down. Its sparks are his own splinters.
    static readonly 攻击框参数 刀框 = 拳框 with
    {
        攻击框大小 = new(14, 1.8f), 对空范围 = (0, 8), 命中音效索引 = 4, 命中特效 = ("自定义", 0), 击退 = Push(20, 6), 吸附 = Still(0.1f, 20, ahead: 1),
    };

    /// <summary>
    /// Sound, sparks, push and the idle pull come from 刀框; the reach is cut from its 14 to 12.5.
    /// </summary>
    public static readonly 攻击框参数 刀斩 = 刀框 with
    {
        攻击框大小 = new(12.5f, 1.8f), 攻击伤害 = 120, 卡肉时间 = 0.05f,
        对浮空 = Launch(3.5f, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(10, "空中受击1"),
    };

    public static readonly 攻击框参数 刀回斩 = 刀框 with
    {
        攻击伤害 = 150, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = Launch(12, "空中受击1"),
    };

    /// <summary>
    /// Same blow as 刀斩, damage 120 included, with the reach put back to 14.
    /// </summary>
    public static readonly 攻击框参数 刀挑 = 刀斩 with { 攻击框大小 = new(14, 1.8f) };

    /// <summary>
    /// Keeps the 150 damage of 刀回斩, and lifts an airborne foe at 6 instead of 5.
    /// </summary>
    public static readonly 攻击框参数 刀劈 = 刀回斩 with { 攻击框大小 = new(16, 1.8f), 对浮空 = Launch(6, "空中受击1") };

    public static readonly 攻击框参数 刀突 = 刀框 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 7), 攻击伤害 = 180, 卡肉时间 = 0.25f, 抖动 = ("定格", 1), 命中音效索引 = 6,
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
    };

    /// <summary>
    /// Ends the blade hold: 破抓标志 names BladeHold and 对抓取 gives the held foe a launch of his own,
    /// the same 15 that a standing one gets.
    /// </summary>
    public static readonly 攻击框参数 刀收 = 刀突 with
    {
        攻击伤害 = 200, 卡肉时间 = 0.2f, 命中滤镜 = "闪白", 对抓取 = Launch(15, "空中受击1"), 破抓标志 = BladeHold, 击退 = Push(15, 7),
    };

    /// <summary>
    /// Both marks carry BladeHold, so a later grab of this family can take over a foe whom an
    /// earlier one holds. The hold lasts 1.5 seconds unless something breaks it first.
    /// </summary>
    static readonly 抓取框参数 刀抓框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = BladeHold, 破抓标志 = BladeHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.6f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 1.5f, 抓取前方偏移 = 3.5f,
        击退 = Push(3, 10), 抖动 = ("单次", 2), 命中特效 = ("暂无", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The one blade grab with a callback; its text must match what the receiver's 抓取回调 compares
    /// against.
    /// </summary>
    public static readonly 抓取框参数 刀擒 = 刀抓框 with
    {
        攻击框大小 = new(7, 2), 攻击伤害 = 100, 抓取高度 = 0.3f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = 1, 击退 = Push(1, 10),
        命中音效索引 = 5, 命中特效 = ("打击", 5), 抓取回调 = "刀普攻抓取",
    };

    public static readonly 抓取框参数 刀拖 = 刀抓框 with { 攻击伤害 = 150 };

    public static readonly 抓取框参数 刀拖二 = 刀抓框 with { 攻击伤害 = 50, 抖动 = ("单次", 1) };

    /// <summary>
    /// 命中滤镜 is set to "暂无" on purpose, since leaving it out would bring back the white flash of
    /// 刀抓框.
    /// </summary>
    public static readonly 抓取框参数 刀压 = 刀抓框 with
    {
        攻击框大小 = new(14, 2), 攻击伤害 = 50, 抓取高度 = 0.3f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = 3, 击退 = Push(5, 10, -1),
        抖动 = ("单次", 1), 命中音效索引 = 5, 命中滤镜 = "暂无",
    };

    // Skill 1: the leap behind the dragon and the landing.
    static readonly 攻击框参数 技能框 = new() { 攻击强度 = 1, 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中特效 = ("暂无", 5) };

    /// <summary>
    /// 技能框 names no 给豆类型, so rows built straight on it must set their own, as here. The launch of 3
    /// is low beside the 14 of 落地掌, and the pull draws foes to the centre.
    /// </summary>
    public static readonly 攻击框参数 跃起 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 3), 对空范围 = (0, 10), 攻击伤害 = 50,
        对浮空 = Float(1, "空中受击1"), 对站立 = Launch(3, "空中受击1"), 对躺地 = Launch(3, "空中受击1"), 击退 = Push(10, 5), 吸附 = PullToCentre(0.1f, 30),
    };

    public static readonly 攻击框参数 落地掌 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 3), 对空范围 = (0, 8), 攻击伤害 = 250, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 3,
        命中特效 = ("打击", 5), 对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(14, "空中受击2"), 对躺地 = Launch(14, "空中受击2"), 击退 = Push(20, 10),
    };

    // Skill 2 after the fist chain, and after the blade chain.
    public static readonly 攻击框参数 合掌 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击强度 = 0, 攻击伤害 = 600, 卡肉时间 = 0.2f,
        抖动 = ("暂无", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(10, 10), 吸附 = PullToCentre(0.12f, 30),
    };

    /// <summary>
    /// Its pull is live and sets foes 6 ahead; rows below inherit that unless they replace 吸附.
    /// </summary>
    static readonly 攻击框参数 转刀框 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(15, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 100, 命中音效索引 = 4, 命中特效 = ("自定义", 0),
        命中滤镜 = "闪白", 击退 = Push(20, 10), 吸附 = Pull(0.15f, 40, ahead: 6),
    };

    public static readonly 攻击框参数 转刀 = 转刀框 with
    {
        对浮空 = Float(1.5f, "空中受击2"), 对站立 = Stagger(1, "空中受击2"), 对躺地 = Launch(6, "空中受击2"),
    };

    // A launch's force among launches: as a stagger it would hold a standing foe for eleven seconds.
    public static readonly 攻击框参数 转刀挑 = 转刀框 with
    {
        对浮空 = Launch(8, "空中受击2"), 对站立 = Launch(11, "空中受击2"), 对躺地 = Launch(10, "空中受击2"),
    };

    /// <summary>
    /// Still is needed here to switch off the live pull of 转刀框, which would otherwise carry over.
    /// The reach also drops from 15 to 12.
    /// </summary>
    public static readonly 攻击框参数 转刀落 = 转刀框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 攻击伤害 = 150, 卡肉时间 = 0.2f, 抖动 = ("定格", 1),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10),
        吸附 = Still(0.15f, 30, ahead: 2.5f),
    };

    // The counter of skill 2: he reappears on the foe.
    public static readonly 攻击框参数 现身 = 跃起 with
    {
        给豆类型 = "二技能", 攻击强度 = 2, 攻击伤害 = 100, 卡肉时间 = 0.1f,
    };

    /// <summary>
    /// Deals 500, twice the 250 of 落地掌, whose reach and launches it keeps. 给豆类型 must be set again,
    /// or the blow would count as skill 1.
    /// </summary>
    public static readonly 攻击框参数 现身掌 = 落地掌 with
    {
        给豆类型 = "二技能", 攻击强度 = 2, 攻击伤害 = 500, 抖动 = ("暂无", 2),
    };

    // The small ultimate, and the closing blows that the giant form shares with it.
    static readonly 攻击框参数 奥义框 = 技能框 with { 给豆类型 = "奥义" };

    public static readonly 攻击框参数 震地 = 奥义框 with
    {
        攻击框大小 = new(23, 4), 对空范围 = (0, 7), 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("打击", 7),
        对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(14, "空中受击2"), 对躺地 = Launch(14, "空中受击2"), 击退 = Push(20, 10),
    };

    /// <summary>
    /// Reaches foes up to a height of 13, the highest in this class. 落身 copies this row, so a
    /// change here changes both.
    /// </summary>
    public static readonly 攻击框参数 吸拢 = 奥义框 with
    {
        攻击框大小 = new(12, 4), 对空范围 = (0, 13), 攻击伤害 = 50,
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(10, 5), 吸附 = PullToCentre(0.1f, 30),
    };

    public static readonly 攻击框参数 收掌 = 奥义框 with
    {
        攻击框大小 = new(14, 3), 对空范围 = (0, 8), 攻击伤害 = 250, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 5),
        对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(14, "空中受击2"), 对躺地 = Launch(14, "空中受击2"), 击退 = Push(20, 10),
    };

    /// <summary>
    /// The longest reach here, 26, with a light lift and an idle pull; 锁技 takes over both the reach
    /// and the pull.
    /// </summary>
    public static readonly 攻击框参数 扬尘 = 奥义框 with
    {
        攻击框大小 = new(26, 4), 对空范围 = (0, 12), 攻击伤害 = 100,
        对浮空 = Float(3, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(3, 10), 吸附 = Still(0.1f, 30),
    };

    /// <summary>
    /// Releases the small ultimate's hold: a held foe is launched at 17, like a standing one, and
    /// the hit reports "小奥义命中" to the callback.
    /// </summary>
    public static readonly 攻击框参数 锁技 = 扬尘 with
    {
        攻击伤害 = 150, 卡肉时间 = 0.3f, 抖动 = ("单次", 2), 对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"),
        对躺地 = Launch(17, "空中受击1"), 对抓取 = Launch(17, "空中受击1"), 破抓标志 = SmallUltimateHold, 命中回调 = "小奥义命中",
    };

    public static readonly 攻击框参数 开印 = 奥义框 with
    {
        攻击框大小 = new(16, 3), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 2,
        命中特效 = ("打击", 4), 命中滤镜 = "闪白", 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
        击退 = Push(10, 15), 吸附 = Still(0.15f, 30, ahead: 2.5f),
    };

    /// <summary>
    /// Differs from 吸拢 only in the second size figure, 3 instead of 4; the 50 damage and the pull
    /// to the centre stay.
    /// </summary>
    public static readonly 攻击框参数 落身 = 吸拢 with { 攻击框大小 = new(12, 3) };

    /// <summary>
    /// Sets neither reach nor damage, so each row must give both. The hold lasts 3 seconds, twice
    /// that of the blade grabs, and fixes the foe in place instead of following.
    /// </summary>
    static readonly 抓取框参数 小奥义抓框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随底座", 对空范围 = (0, 12), 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = SmallUltimateHold,
        破抓标志 = SmallUltimateHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3,
        击退 = new("暂无", 1, 10), 抖动 = ("暂无", 2), 命中音效索引 = 5, 命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// Push(1, 10) repeats the base's numbers but replaces its kind "暂无", so the push is live here
    /// alone among the three.
    /// </summary>
    public static readonly 抓取框参数 擒地 = 小奥义抓框 with
    {
        攻击框大小 = new(18, 3.5f), 攻击伤害 = 300, 击退 = Push(1, 10), 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 抓取回调 = "小奥义抓取",
    };

    /// <summary>
    /// Lifts the held foe from 0.1 to 4.5, and reaches only up to a height of 5 where the base
    /// allows 12.
    /// </summary>
    public static readonly 抓取框参数 擒起 = 小奥义抓框 with { 攻击框大小 = new(15, 4), 对空范围 = (0, 5), 攻击伤害 = 100, 抓取高度 = 4.5f, 抓取前方偏移 = 2 };

    /// <summary>
    /// Leaves 抓取高度 out, so a foe raised to 4.5 by 擒起 is held at the base's 0.1 again. The three
    /// grabs deal 300 + 100 + 600 = 1000 before any scaling.
    /// </summary>
    public static readonly 抓取框参数 擒落 = 小奥义抓框 with { 攻击框大小 = new(22, 3.5f), 攻击伤害 = 600 };
}
