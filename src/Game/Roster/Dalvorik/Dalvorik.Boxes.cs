namespace ScrollArena.Game.Roster;

/// <summary>Dalvorik's own cuts and grabs, and those of his thrown slashes, his combination's blast and his ultimate.</summary>
static class DalvorikBoxes
{
    /// <summary>The tag his grabs put on whom they hold; his launchers break it.</summary>
    public const string Hold = "Dalvorik抓取";

    static Reaction Air(float force) => Launch(force, "空中受击1");

    // His own cuts move with him and slash.
    static readonly 攻击框参数 刀 = new() { 攻击强度 = 1, 击退强度 = 0, 命中特效 = ("斩击", 2) };

    static readonly 攻击框参数 轻刀 = 刀 with { 给豆类型 = "普攻", 攻击强度 = 0, 持续时间 = 0.1f, 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 一斩 = 轻刀 with
    {
        攻击框大小 = new(5.27f, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 140, 对浮空 = Air(5), 对站立 = Stagger(0.5f, "地面受击1"),
        对躺地 = new("暂无", 0, AsItLies), 击退 = Push(15, 4),
    };

    public static readonly 攻击框参数 二斩 = 轻刀 with
    {
        攻击框大小 = new(7.91f, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 150, 对浮空 = Air(6), 对站立 = Stagger(1, "地面受击1"),
        对躺地 = Launch(8, "空中受击2"), 击退 = Push(21, 4),
    };

    public static readonly 攻击框参数 回身斩 = 轻刀 with
    {
        攻击框大小 = new(7.8f, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击伤害 = 160, 对浮空 = Launch(9, "空中受击2"),
        对站立 = Stagger(0.7f, "地面受击2"), 对躺地 = Launch(9, "空中受击2"), 击退 = Push(15, 3), 吸附 = Pull(0.1f, 50, ahead: 7.5f),
    };

    public static readonly 攻击框参数 落斩 = 轻刀 with
    {
        攻击框大小 = new(10, 1.6f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 180, 对浮空 = Air(9), 对站立 = Air(14), 对躺地 = Air(14),
        击退 = Push(18, 4), 吸附 = Pull(0.1f, 20, ahead: 7), 卡肉时间 = 0.05f,
    };

    public static readonly 攻击框参数 穿斩 = 轻刀 with
    {
        攻击框大小 = new(16, 1.6f), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 200, 对浮空 = Air(10), 对站立 = Air(16), 对躺地 = Air(16),
        击退 = Push(18, 5), 吸附 = Pull(0.2f, 25, ahead: 15), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // The spinning blade of the first sub-skill: left where it was cut, each of its three turns tagged for a tenth of a point.
    static readonly 攻击框参数 转刀框 = 刀 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(10, 1.5f), 持续时间 = 0.15f, 给豆类型 = "普攻", 击退强度 = 1, 吸附 = Pull(0.1f, 10),
        抖动 = ("单次", 1), 命中回调 = "转刀豆",
    };

    public static readonly 攻击框参数 转刀一 = 转刀框 with
    {
        对空范围 = (0, 6), 攻击伤害 = 90, 对浮空 = Float(2.2f, "空中受击2"), 对站立 = Launch(6, "空中受击2"), 对躺地 = Launch(6, "空中受击2"),
        击退 = Push(10, 15),
    };

    public static readonly 攻击框参数 转刀二 = 转刀框 with
    {
        对空范围 = (0, 8), 攻击伤害 = 100, 对浮空 = Float(3.8f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"),
        击退 = Push(15, 15), 命中音效索引 = 1,
    };

    /// <summary>The last turn throws; its pull is written down but switched off.</summary>
    public static readonly 攻击框参数 转刀三 = 转刀框 with
    {
        对空范围 = (0, 8), 攻击伤害 = 200, 对浮空 = Air(10), 对站立 = Air(12), 对躺地 = Air(12), 击退 = Push(15, 10),
        吸附 = new("暂无", 0.1f, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // His grabs hold under his own tag, which his launchers break.
    static readonly 抓取框参数 Grab = new()
    {
        攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = Hold, 对抓取效果 = "固定抓取", 对抓取受击动作 = "抓取受击1", 击退强度 = 2,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    // Skill 1's second stage: a grab where he lands and the cut that throws what it holds.
    public static readonly 抓取框参数 落位擒 = Grab with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(6.91f, 2.3f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 200, 给豆类型 = "一技能",
        抓取高度 = 0.35f, 抓取时间 = 1, 破抓标志 = "", 抓取前方偏移 = 0.7f, 抓取回调 = "Dalvorik抓1",
    };

    public static readonly 攻击框参数 落位斩 = 刀 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(6.91f, 2.3f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 400, 给豆类型 = "一技能",
        对未抓取 = Air(16), 对抓取 = Air(16), 破抓标志 = Hold, 击退强度 = 2, 击退 = Push(13, 4), 抖动 = ("两次", 3),
    };

    // Skill 2: a cut, then a pull onto the spot his dash carries him to, three times over; the third grabs.
    public static readonly 攻击框参数 突进一 = 刀 with
    {
        攻击框大小 = new(11, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.25f, 攻击伤害 = 400, 给豆类型 = "二技能", 对浮空 = Air(11), 对站立 = Air(15),
        对躺地 = Air(15), 击退强度 = 1, 击退 = Push(10, 8), 吸附 = new(""), 抖动 = ("上下", 1),
    };

    public static readonly 攻击框参数 突进二 = 突进一 with { 攻击框大小 = new(9, 2.2f), 对空范围 = (0, 7), 对浮空 = Air(10), 抖动 = ("上下", 3) };

    // Written as a strike of four hundred; it only pulls, so none of that is dealt.
    static readonly 攻击框参数 突进吸 = 刀 with
    {
        持续时间 = 0.083333336f, 攻击伤害 = 400, 给豆类型 = "二技能", 对浮空 = new("纯吸附", 0, ""), 对站立 = new("纯吸附", 0, ""),
        对躺地 = new("纯吸附", 0, ""), 对抓取 = new(""), 击退 = new("水平击退", 0, 0, 0), 抖动 = ("", 0), 命中特效 = ("", 0),
    };

    public static readonly 攻击框参数 突进吸一 = 突进吸 with { 攻击框大小 = new(11, 2.2f), 对空范围 = (0, 8), 吸附 = Pull(0.3f, 65, ahead: 13.5f) };

    public static readonly 攻击框参数 突进吸二 = 突进吸 with { 攻击框大小 = new(9, 2.2f), 对空范围 = (0, 7), 吸附 = Pull(0.3f, 60, ahead: 9) };

    public static readonly 抓取框参数 突进擒 = Grab with
    {
        攻击框大小 = new(6.91f, 2.3f), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 200, 给豆类型 = "二技能", 对抓取效果 = "跟随抓取",
        抓取高度 = 0.1f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 0.85f, 破抓标志 = Hold, 抓取前方偏移 = 1, 抓取回调 = "Dalvorik抓2",
    };

    public static readonly 抓取框参数 再擒 = Grab with
    {
        攻击框大小 = new(6.91f, 2.3f), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 100, 给豆类型 = "二技能", 抓取高度 = 1.1f,
        抓取时间 = 0.85f, 破抓标志 = Hold, 抓取前方偏移 = 1.6f, 抓取回调 = "",
    };

    public static readonly 攻击框参数 斩离 = 刀 with
    {
        攻击框大小 = new(13, 2.2f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 450, 给豆类型 = "二技能", 对浮空 = Air(15), 对站立 = Air(12),
        对躺地 = Air(15), 对抓取 = Air(15), 破抓标志 = Hold, 击退强度 = 2, 击退 = Push(25, 5), 抖动 = ("上下", 1),
    };

    // The backward cut: it draws the foe after him as he springs back, then throws it his way.
    public static readonly 攻击框参数 回撤斩 = 刀 with
    {
        攻击框大小 = new(14, 2.2f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 300, 攻击强度 = 0, 给豆类型 = "普攻", 对浮空 = Air(11),
        对站立 = Air(15), 对躺地 = Air(15), 击退 = Push(8, 5, -1), 卡肉时间 = 0.05f, 抖动 = ("上下", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 回撤吸 = 突进吸 with
    {
        攻击框大小 = new(14, 2.2f), 对空范围 = (0, 6), 攻击伤害 = 0, 攻击强度 = 0, 给豆类型 = "普攻", 吸附 = Pull(0.3f, 25, ahead: -6),
    };

    // The counter strike, which the combination from skill 2's first stage shares: a long cut that lifts, then one that throws.
    public static readonly 攻击框参数 反斩 = 刀 with
    {
        攻击框大小 = new(30, 2.6f), 对空范围 = (0, 7), 持续时间 = 0.16666667f, 攻击伤害 = 500, 给豆类型 = "一技能", 对浮空 = Float(6, "空中受击1"),
        对站立 = Float(6, "空中受击1"), 对躺地 = Float(6, "空中受击1"), 击退 = Push(0, 8), 吸附 = Pull(0.2f, 30), 抖动 = ("上下", 1),
        命中回调 = "Dalvorik反",
    };

    public static readonly 攻击框参数 反斩飞 = 反斩 with { 持续时间 = 0.2f, 对未抓取 = Air(13) };

    // The combination from skill 2's second stage.
    public static readonly 攻击框参数 连浮 = 刀 with
    {
        攻击框大小 = new(18.06f, 2.6f), 对空范围 = (0, 9), 持续时间 = 0.16666667f, 攻击伤害 = 95, 给豆类型 = "一技能", 对未抓取 = Float(5, "空中受击1"),
        击退 = Push(0, 8), 吸附 = Pull(0.2f, 35), 抖动 = ("单次", 1), 命中回调 = "Dalvorik反",
    };

    public static readonly 攻击框参数 连斩 = 刀 with
    {
        攻击框大小 = new(23, 3), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 900, 给豆类型 = "一技能", 对未抓取 = Air(20), 击退 = Push(0, 8),
        抖动 = ("两次", 3), 命中回调 = "Dalvorik反",
    };

    // What his thrown slashes strike with. Their knock-back goes nowhere unless a row says which way.
    static readonly 攻击框参数 飞刀 = new() { 攻击强度 = 1, 击退 = new("水平击退", 0, 0, 0), 命中回调 = "" };

    public static readonly 攻击框参数 飞斩 = 飞刀 with
    {
        攻击框大小 = new(4.8f, 1.75f), 对空范围 = (0, 7.5f), 持续时间 = 0.5f, 攻击伤害 = 50, 给豆类型 = "一技能", 对未抓取 = Air(0),
        抖动 = ("上下", 0), 命中回调 = "一技能命中",
    };

    /// <summary>Left where the thrown cut found its foe, as the cut itself vanishes.</summary>
    public static readonly 攻击框参数 飞斩落 = 飞刀 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(5, 1.75f), 对空范围 = (0, 6.8f), 持续时间 = 0.1f, 攻击伤害 = 500, 给豆类型 = "一技能",
        对浮空 = Air(13), 对站立 = Air(16), 对躺地 = Air(16), 对抓取 = new("暂无", 0, AsItLies), 击退强度 = 1, 击退 = Push(17, 7),
        吸附 = new("暂无", 0.1f, 20), 卡肉时间 = 0.05f, 抖动 = ("上下", 3), 命中音效索引 = 10, 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 旋刃 = 飞刀 with
    {
        攻击框大小 = new(4.84f, 2.2f), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 50, 给豆类型 = "子技能", 对未抓取 = Air(5),
        吸附 = Pull(1, 50, ahead: 1.5f), 抖动 = ("上下", 0), 命中音效索引 = 1, 命中回调 = "子技能命中",
    };

    public static readonly 攻击框参数 旋刃爆 = 飞刀 with
    {
        攻击框大小 = new(8.37f, 2.2f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 400, 给豆类型 = "子技能", 对未抓取 = Air(15),
        卡肉时间 = 0.4f, 抖动 = ("两次", 3), 命中音效索引 = 10,
    };

    /// <summary>Written for a slash of the effect's own; he shows that slash only as a picture, so nothing makes this.</summary>
    public static readonly 攻击框参数 追斩 = 飞刀 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(13.17f, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 150, 攻击强度 = 0, 给豆类型 = "普攻",
        对浮空 = Launch(9, "空中受击2"), 对站立 = Stagger(0.7f, "地面受击2"), 对躺地 = Launch(10, "空中受击2"), 击退 = Push(20, 5, 1),
        吸附 = Pull(0.1f, 40, ahead: 7.5f), 抖动 = ("两次", 2), 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 组合爆 = 飞刀 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 2.6f), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 900, 给豆类型 = "一技能", 对未抓取 = Air(20),
        卡肉时间 = 0.4f, 抖动 = ("两次", 3), 命中回调 = "Dalvorik组合技",
    };

    // The ultimate's three blasts round where it was set down.
    public static readonly 攻击框参数 奥义一 = 飞刀 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(33, 6), 对空范围 = (0, 15), 持续时间 = 0.1f, 攻击伤害 = 120, 给豆类型 = "奥义",
        对未抓取 = Float(7, "空中受击1"), 击退强度 = 1, 击退 = Push(1, 15, 1), 吸附 = new("暂无", 0.1f, 20), 卡肉时间 = 0.05f,
        抖动 = ("上下", 2), 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 奥义二 = 奥义一 with
    {
        对空范围 = (0, 20), 攻击伤害 = 100, 对浮空 = Float(3, "空中受击1"), 对站立 = Air(9), 对躺地 = Air(9), 抖动 = ("上下", 1),
    };

    public static readonly 攻击框参数 奥义三 = 奥义一 with
    {
        攻击框大小 = new(35, 6), 对空范围 = (0, 20), 攻击伤害 = 300, 对浮空 = Air(16), 对站立 = Air(18), 对躺地 = Air(18), 击退 = Push(50, 5, 1),
        卡肉时间 = 0.25f, 抖动 = ("上下", 1),
    };
}
