/*
 * Holds the hit and grab settings of Abvalrick's moves, grouped into the chain, the two skills,
 * the volley, the statue and the ultimate. Many boxes copy a private template using with, so a
 * value not named in a box comes from its template, and a change to a template reaches the boxes
 * built on it. Static fields are set in written order, so a template must stay above its users, or
 * they would copy a value that is not set yet.
 */
namespace ScrollArena.Game.Roster;

static class AbvalrickBoxes
{
    /// <summary>
    /// These tie a grab to the boxes that name the same hold in 破抓标志: FistHold joins 巨拳压住 and 巨拳震起,
    /// DashHold joins the dash grab and 推月. Both sides must use the same constant.
    /// </summary>
    const string FistHold = "Abvalrick普攻抓取", DashHold = "Abvalrick抓取";

    /// <summary>
    /// Shared by the high forms of the dash grab and by 空中推月, so a change here moves them together.
    /// </summary>
    static readonly (float, float) InTheAir = (4.9f, 18.5f);

    // The normal chain.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 杖击 = 普攻框 with
    {
        攻击框大小 = new(5.8f, 1.5f), 对空范围 = (0, 6.3f), 持续时间 = 0.15f, 攻击伤害 = 100, 卡肉时间 = 0.05f, 命中特效 = ("打击", 1),
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(20, 7),
    };

    public static readonly 攻击框参数 挑杖 = 普攻框 with
    {
        攻击框大小 = new(6.2f, 1.5f), 对空范围 = (0, 7.2f), 攻击伤害 = 130, 卡肉时间 = 0.05f, 命中特效 = ("打击", 2),
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击1"), 击退 = Push(15, 5),
    };

    /// <summary>
    /// Assignments in a with expression run in written order. 对未抓取 stands before 对浮空 in these
    /// boxes, and should stay there in case the first also writes the second.
    /// </summary>
    public static readonly 攻击框参数 近潮 = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 1.5f), 对空范围 = (0, 12), 攻击伤害 = 80,
        对未抓取 = Launch(11, "空中受击1"), 对浮空 = Launch(7, "空中受击1"), 击退 = Push(5, 5), 吸附 = Pull(0.1f, 30, ahead: 8),
        抖动 = NoShake, 命中音效索引 = 2, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Only the size differs, 20 in place of 12. Damage, pull and the 对空范围 of (0, 12) follow 近潮.
    /// </summary>
    public static readonly 攻击框参数 远潮 = 近潮 with { 攻击框大小 = new(20, 1.5f) };

    static readonly 攻击框参数 月引框 = 普攻框 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 18), 攻击伤害 = 50, 卡肉时间 = 0.05f,
        击退 = Push(-10, 8, 2), 吸附 = PullToCentre(0.1f, 25, ahead: 6), 抖动 = NoShake, 命中特效 = ("打击", 5),
    };

    /// <summary>The height is measured on the stage, whose front lies below zero: it must not push a foe into the ground.</summary>
    public static 攻击框参数 月引(float height) => 月引框 with { 对未抓取 = Float(Math.Max(0, height), "空中受击1") };

    public static readonly 攻击框参数 月崩 = 普攻框 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 18), 攻击伤害 = 100, 卡肉时间 = 0.3f,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 击退 = Push(-15, 8), 吸附 = PullToCentre(0.1f, 15, ahead: 6),
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Written without 普攻框 because it is a 抓取框参数, so a change to that template does not reach it
    /// and 给豆类型 is repeated here.
    /// </summary>
    public static readonly 抓取框参数 巨拳压住 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(16, 2.1f), 对空范围 = (0, 15), 攻击伤害 = 280, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = FistHold, 破抓标志 = FistHold, 抓取高度 = 0.5f, 抓取时间 = 5, 对抓取受击动作 = "抓取受击2",
        抖动 = ("单次", 3), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 巨拳震起 = 普攻框 with
    {
        攻击框大小 = new(15, 2.1f), 对空范围 = (0, 10.8f), 持续时间 = 0.4f, 攻击伤害 = 100, 卡肉时间 = 0.15f,
        对抓取 = Launch(16, "空中受击1"), 破抓标志 = FistHold, 击退 = Push(-10, 5, -1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The same blow with 卡肉时间 raised from 0.15 to 0.8. The rest, the release of FistHold included,
    /// follows 巨拳震起.
    /// </summary>
    public static readonly 攻击框参数 巨拳接奥义 = 巨拳震起 with { 卡肉时间 = 0.8f };

    // Skill 1: the wheels.
    static readonly 攻击框参数 一技能框 = new() { 给豆类型 = "一技能", 攻击强度 = 1, 击退 = Push(15, 5), 命中特效 = ("斩击", 0) };

    public static readonly 攻击框参数 银轮卷入 = 一技能框 with
    {
        攻击框大小 = new(22, 2.3f), 对空范围 = (0, 10.2f), 攻击伤害 = 220,
        对未抓取 = Float(4, "空中受击2"), 击退 = Push(15, 15), 吸附 = Pull(0.1f, 40, ahead: 6.5f),
    };

    public static readonly 攻击框参数 银轮回斩 = 一技能框 with
    {
        攻击框大小 = new(22, 2.3f), 对空范围 = (0, 10.2f), 攻击伤害 = 300, 卡肉时间 = 0.15f,
        对未抓取 = Launch(14, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(-25, 5), 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Keeps the damage of 220 and the Push(15, 15) of 银轮卷入, while 对空范围 reaches 18 in place of
    /// 10.2.
    /// </summary>
    public static readonly 攻击框参数 空轮卷入 = 银轮卷入 with
    {
        攻击框大小 = new(21, 2.3f), 对空范围 = (0, 18), 对未抓取 = Float(5, "空中受击2"), 吸附 = Pull(0.1f, 40, ahead: 6),
    };

    public static readonly 攻击框参数 空轮回斩 = 银轮回斩 with { 对空范围 = (0, 18) };

    // Skill 2: the dash grab, whose boxes come in a low and a high form.
    static readonly 抓取框参数 擒拿框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 对空范围 = (0, 7), 持续时间 = 0.5f, 攻击伤害 = 150, 攻击强度 = 2, 抖动 = ("单次", 1),
        对抓取效果 = "跟随抓取", 抓取标志 = DashHold, 破抓标志 = DashHold, 抓取高度 = 1, 抓取前方偏移 = 4,
    };

    /// <summary>
    /// Shortens 持续时间 from 0.5 to 0.3 and adds a callback. The callback is named by a string, so the
    /// compiler will not notice if the name it refers to changes.
    /// </summary>
    static readonly 抓取框参数 突擒框 = 擒拿框 with
    {
        攻击框大小 = new(9, 2), 持续时间 = 0.3f, 抓取高度 = 1.1f, 抓取时间 = 4, 抓取前方偏移 = 0.8f, 抓取回调 = "Abvalrick抓取二技能命中检测",
    };

    /// <summary>
    /// Each pair is (low, high). 突擒 is written out because its low form also sets 抓取是否对地 and a
    /// sound, which its high form must not get; the other three differ only in 对空范围, so LowAndHigh
    /// makes them. 擒拿框 sets no 抓取时间, so each press gives its own: 1.5, 1.8 and 2.
    /// </summary>
    public static readonly (抓取框参数, 抓取框参数)
        突擒 = (突擒框 with { 对空范围 = (0, 8.5f), 抓取是否对地 = true, 命中音效索引 = 1 }, 突擒框 with { 对空范围 = InTheAir }),
        一压 = LowAndHigh(擒拿框 with { 抓取时间 = 1.5f, 抖动 = ("单次", 3) }),
        二压 = LowAndHigh(擒拿框 with { 抓取时间 = 1.8f, 命中音效索引 = 4 }),
        三压 = LowAndHigh(擒拿框 with { 抓取时间 = 2, 抓取高度 = 1.3f });

    /// <summary>
    /// Names DashHold in 破抓标志 and so belongs to the foe held by the dash grab, with 对全部 giving one
    /// launch for whatever state the foe is in.
    /// </summary>
    public static readonly 攻击框参数 推月 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击伤害 = 300, 攻击强度 = 1,
        对全部 = Launch(15, "空中受击2"), 破抓标志 = DashHold, 击退 = Push(1, 5), 抖动 = ("单次", 3), 命中音效索引 = 5, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 空中推月 = 推月 with { 对空范围 = InTheAir };

    public static readonly 攻击框参数 月爆 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(15, 2.4f), 对空范围 = (0, 11.8f), 攻击伤害 = 250, 攻击强度 = 1, 击退强度 = 2,
        对浮空 = Launch(10, "空中受击2"), 对站立 = Launch(11, "空中受击2"), 命中特效 = ("打击", 0),
    };

    /// <summary>
    /// Has its own range of (5, 15.8), so a change to InTheAir does not move it.
    /// </summary>
    public static readonly 攻击框参数 空中月爆 = 月爆 with { 对空范围 = (5, 15.8f) };

    // The volley: tapped, held and from the air.
    public static readonly 攻击框参数 群月现 = 一技能框 with
    {
        攻击框大小 = new(12, 2.2f), 对空范围 = (0, 8), 攻击伤害 = 130, 卡肉时间 = 0.3f,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 击退 = Push(15, 8), 击退强度 = 0, 吸附 = PullToCentre(0.1f, 7, ahead: 1),
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 乱射 = 一技能框 with
    {
        攻击框大小 = new(22, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 80, 卡肉时间 = 0.05f,
        对未抓取 = Float(3, "空中受击2"), 对站立 = Stagger(0.3f, "地面受击2"), 击退 = Push(5, 15), 吸附 = Pull(0.12f, 30, ahead: 6),
    };

    public static readonly 攻击框参数 乱射回收 = 一技能框 with
    {
        攻击框大小 = new(23, 2.8f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 130, 卡肉时间 = 0.3f,
        对未抓取 = Launch(11, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 击退 = Push(15, 5, -1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Built on skill 1's template, as 群月现 and 乱射 are, so the volley counts as "一技能" for 给豆类型, and
    /// a change to 一技能框 alters the wheels and the volley alike.
    /// </summary>
    static readonly 攻击框参数 散射框 = 一技能框 with { 对空范围 = (0, 11), 攻击伤害 = 100, 命中特效 = ("打击", 5) };

    public static readonly 攻击框参数 散射 = 散射框 with
    {
        攻击框大小 = new(22, 2.4f), 对未抓取 = Float(5, "空中受击2"), 击退 = Push(15, 15), 吸附 = Pull(0.1f, 40, ahead: 6.5f),
    };

    public static readonly 攻击框参数 散射终击 = 散射框 with
    {
        攻击框大小 = new(23, 2.6f), 攻击伤害 = 300, 卡肉时间 = 0.25f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(-15, 5), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Keeps the template's damage of 100, but cuts 对空范围 from 11 to 8 and replaces the inherited
    /// push with NoPush.
    /// </summary>
    public static readonly 攻击框参数 散射余爆 = 散射框 with
    {
        攻击框大小 = new(13, 2.4f), 对空范围 = (0, 8), 对未抓取 = Launch(11, "空中受击2"), 对浮空 = Launch(10, "空中受击2"), 击退 = NoPush, 击退强度 = 2,
    };

    public static readonly 攻击框参数 空中散射 = 散射 with { 攻击框大小 = new(20, 2.4f), 对空范围 = (0, 18) };

    /// <summary>
    /// Damage of 300, Push(-15, 5) and the white flash still come from 散射终击, so changing those
    /// alters the ground and air finishers together.
    /// </summary>
    public static readonly 攻击框参数 空中散射终击 = 散射终击 with
    {
        攻击框大小 = new(22, 2.6f), 对空范围 = (0, 18), 卡肉时间 = 0.4f, 对未抓取 = Launch(14, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
    };

    // The statue.
    static readonly 攻击框参数 石像框 = new()
    {
        给豆类型 = "秘卷", 攻击框大小 = new(22, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 150, 攻击强度 = 1,
        对未抓取 = Launch(5, "空中受击1"), 击退 = Push(10, 5), 命中音效索引 = 1, 命中特效 = ("斩击", 0),
    };

    public static readonly 攻击框参数 石像破土 = 石像框 with
    {
        攻击框大小 = new(18, 2.3f), 攻击伤害 = 350, 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("打击", 0), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// A sensor and not a blow: damage and strength are 0, sound and spark are off, and its result
    /// is the callback, again named by a string. 持续时间 of 1.67 is how long it keeps watch.
    /// </summary>
    public static readonly 攻击框参数 石像警戒 = 石像框 with
    {
        对空范围 = (0, 5), 持续时间 = 1.67f, 攻击伤害 = 0, 攻击强度 = 0, 对全部 = Detect, 破抓标志 = FistHold,
        命中音效索引 = Silent, 命中特效 = NoSpark, 命中回调 = "Abvalrick石像检测命中",
    };

    /// <summary>
    /// Keeps the damage of 150 from 石像框 for each box made from it, so a series of cuts adds up:
    /// four hits would come to 600 before any other rule applies.
    /// </summary>
    public static readonly 攻击框参数 石像连斩 = 石像框 with { 对浮空 = Launch(3, "空中受击1"), 吸附 = Pull(0.1f, 40, ahead: 6.5f) };

    public static readonly 攻击框参数 石像挑斩 = 石像框 with
    {
        对空范围 = (0, 10), 对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(14, "空中受击1"), 击退 = Push(10, 5, -1),
    };

    // The ultimate.
    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(100, 4.5f), 对空范围 = (0, 100), 持续时间 = 0.25f, 攻击伤害 = 600, 攻击强度 = 1,
        击退 = Push(8, 5), 命中音效索引 = 6, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Cuts the template's size of 100 and range of (0, 100) down to 25 and (0, 10), so this one
    /// has to be landed close by. 月临 and 月碎 keep the full reach.
    /// </summary>
    public static readonly 攻击框参数 月华 = 奥义框 with
    {
        攻击框大小 = new(25, 4.5f), 对空范围 = (0, 10), 卡肉时间 = 2, 对未抓取 = Float(2.5f, "抓取受击2"), 吸附 = Pull(0.15f, 50, ahead: 5), 命中音效索引 = 7,
    };

    /// <summary>
    /// Replaces the template's damage of 600, which 月华 and 月碎 keep, so one hit of each comes to 600
    /// + 1600 + 600 = 2800.
    /// </summary>
    public static readonly 攻击框参数 月临 = 奥义框 with { 攻击伤害 = 1600, 卡肉时间 = 1.8f, 对未抓取 = Float(12, "空中受击2") };

    public static readonly 攻击框参数 月碎 = 奥义框 with
    {
        持续时间 = 0.15f, 卡肉时间 = 0.3f, 对未抓取 = Launch(12, "空中受击2"), 吸附 = Pull(0.1f, 20, ahead: 5),
    };

    /// <summary>
    /// The high form is a copy that differs only in 对空范围, so what is set on the low box holds for
    /// both.
    /// </summary>
    static (抓取框参数, 抓取框参数) LowAndHigh(抓取框参数 low) => (low, low with { 对空范围 = InTheAir });
}
