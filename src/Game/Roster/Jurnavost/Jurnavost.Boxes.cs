namespace ScrollArena.Game.Roster;

/// <summary>What Jurnavost's blade, kunai, clones and tide strike with.</summary>
static class JurnavostBoxes
{
    /// <summary>The hold of his dashing grab and of the combination clone's grabs: their finishers answer a foe still under it.</summary>
    public const string WaterHold = "Jurnavost二技能抓取";

    /// <summary>The hold of the ultimate's two grabs.</summary>
    public const string TideHold = "Jurnavost奥义抓取";

    /// <summary>A state the box leaves alone; it still carries the clip name it was given.</summary>
    static readonly Reaction Unanswered = new("暂无", 0, AsItLies);

    static readonly Reaction Hurled = new("暂无", 10, "空中受击1");

    static Knockback Shove(float speed, float drag, int direction = 1) => Push(speed, drag, direction);

    // The normal chain: a cut on the dash, the kunai, a blink and cut, two rising cuts; the clone and the leap come from the far side.
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.1f, 对躺地 = Unanswered, 对抓取 = Unanswered,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 顺水斩 = 普攻框 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Shove(18, 5),
    };

    public static readonly 攻击框参数 闪身斩 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.18f, 攻击伤害 = 170,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(11, "空中受击1"), 击退 = Shove(35, 8.5f),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 回浪斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 攻击伤害 = 140, 对浮空 = Launch(4, "空中受击1"), 对站立 = Launch(9, "空中受击1"), 击退 = Shove(22, 8), 卡肉时间 = 0.05f,
    };

    public static readonly 攻击框参数 叠浪斩 = 普攻框 with
    {
        攻击框大小 = new(13, 1.5f), 攻击伤害 = 160, 对浮空 = Launch(7.5f, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 击退 = Shove(15, 5), 卡肉时间 = 0.1f,
    };

    /// <summary>The sixth stage's cut, and the same from the fifth stage's clone, which also rings.</summary>
    public static readonly 攻击框参数 落潮斩 = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 200, 命中音效索引 = 0,
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"), 对躺地 = Launch(17, "空中受击1"), 对抓取 = Hurled,
        击退 = Shove(5, 10, -1), 吸附 = new("暂无", 0.1f, 15), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("属性", 3),
    };

    public static readonly 攻击框参数 分身落潮斩 = 落潮斩 with { 命中音效索引 = 1 };

    // The first skill's slashes: he or his clone cuts the whole way through the path of the dash.
    static readonly 攻击框参数 斩流框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(22, 2), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 300, 攻击强度 = 1, 对抓取 = Unanswered,
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 分水斩 = 斩流框 with
    {
        持续时间 = 0.2f, 对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(1.4f, "地面受击2"), 对躺地 = StandUp(1.4f, "地面受击1"), 击退 = Shove(20, 6),
    };

    public static readonly 攻击框参数 断流斩 = 斩流框 with
    {
        对浮空 = Launch(9, "空中受击1"), 对站立 = Stagger(1.6f, "地面受击2"), 对躺地 = Launch(12, "空中受击1"), 击退 = Shove(25, 6),
    };

    public static readonly 攻击框参数 逆浪斩 = 斩流框 with
    {
        对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(1.4f, "地面受击2"), 对躺地 = Launch(12, "空中受击1"), 击退 = Shove(20, 6),
    };

    public static readonly 攻击框参数 分身分水斩 = 分水斩 with
    {
        对浮空 = Launch(10, "空中受击1"), 击退 = Shove(5, 6), 吸附 = Pull(0.15f, 30, ahead: 6.5f), 卡肉时间 = 0.15f,
    };

    public static readonly 攻击框参数 分身断流斩 = 断流斩 with
    {
        对空范围 = (0, 6.5f), 对浮空 = Launch(11, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Shove(18, 6), 卡肉时间 = 0.15f,
    };

    public static readonly 攻击框参数 长按断流斩 = 断流斩 with
    {
        对空范围 = (0, 6.5f), 对浮空 = Launch(8, "空中受击1"), 击退 = Shove(18, 6), 吸附 = Pull(0.2f, 30, ahead: 7), 卡肉时间 = 0.15f,
    };

    public static readonly 攻击框参数 分身逆浪斩 = 逆浪斩 with { 击退 = Shove(16, 6), 吸附 = Pull(0.15f, 30, ahead: 5), 卡肉时间 = 0.15f };

    public static readonly 攻击框参数 长按逆浪斩 = 分身逆浪斩 with { 对空范围 = (0, 6.5f), 卡肉时间 = 0.2f };

    // The sword wave that the third stage leaves behind: two sweeps that draw the foe in, and a burst.
    static readonly 攻击框参数 剑气框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(20, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 80, 攻击强度 = 1, 对抓取 = Unanswered,
        击退 = Shove(10, 16), 吸附 = Pull(0.1f, 15), 抖动 = ("单次", 1), 命中特效 = ("暂无", 3),
    };

    public static readonly 攻击框参数 剑气一 = 剑气框 with
    {
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = Launch(4, "空中受击1"),
    };

    public static readonly 攻击框参数 剑气二 = 剑气框 with
    {
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Launch(8, "空中受击1"), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 剑气爆 = 剑气框 with
    {
        攻击框大小 = new(15, 2), 攻击伤害 = 100, 对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"),
        卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    // The kunai: a near cut and a far one as it flies, each carrying the mark.
    static readonly 攻击框参数 苦无框 = 普攻框 with
    {
        持续时间 = 0.2f, 攻击伤害 = 80, 吸附 = new("暂无", 0.1f, 20, 0, 3.5f), 命中回调 = "普攻标记",
    };

    public static readonly 攻击框参数 苦无近 = 苦无框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5), 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"),
        对躺地 = new("暂无", 3, "空中受击1"), 击退 = Shove(28, 5),
    };

    public static readonly 攻击框参数 苦无远 = 苦无框 with
    {
        攻击框大小 = new(12, 1.5f), 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.62f, "地面受击1"),
        对躺地 = new("暂无", 4, "空中受击1"), 击退 = Shove(18, 8),
    };

    // The second skill: the dashing grab, the slam into the water, and the two strikes out of the splash.
    static readonly 抓取框参数 擒框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = WaterHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 3.5f, 破抓标志 = WaterHold,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 2), 命中特效 = ("暂无", 1), 抓取回调 = "二技能抓取命中检测",
    };

    public static readonly 抓取框参数 激流擒 = 擒框 with
    {
        对空范围 = (0, 6), 持续时间 = 0.35f, 攻击伤害 = 300, 对抓取效果 = "跟随抓取", 抓取时间 = 2, 抓取前方偏移 = 3.5f,
    };

    public static readonly 抓取框参数 摔水擒 = 擒框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 5), 攻击伤害 = 50, 抓取是否对地 = false, 抓取高度 = 0, 对抓取受击动作 = "地面受击2",
        抓取时间 = 1.5f, 抓取前方偏移 = 5, 抖动 = ("单次", 1), 命中特效 = ("暂无", 3), 抓取回调 = "暂无",
    };

    static readonly 攻击框参数 浪尖框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 1, 击退强度 = 2,
        对浮空 = Float(2, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 对抓取 = new("暂无", 14, "空中受击1"),
        击退 = Shove(5, 16), 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("属性", 3),
    };

    public static readonly 攻击框参数 浪尖挑 = 浪尖框;

    public static readonly 攻击框参数 浪尖斩 = 浪尖框 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(16, "空中受击1"),
        对躺地 = Launch(16, "空中受击1"), 对抓取 = Launch(16, "空中受击1"), 破抓标志 = WaterHold, 击退 = Shove(10, 16), 卡肉时间 = 0.25f,
        抖动 = ("定格", 1),
    };

    // The combination's clone: its dash and grab, the slam, the grab behind, and its own two strikes, all without a sound of the fighter's.
    public static readonly 抓取框参数 分身擒 = 擒框 with { 攻击伤害 = 100, 抓取前方偏移 = 2.5f, 击退 = Shove(30, 7), 抖动 = ("暂无", 2), 命中音效索引 = 2 };

    public static readonly 抓取框参数 分身远擒 = 分身擒 with { 击退 = Shove(35, 7) };

    public static readonly 抓取框参数 分身摔擒 = 擒框 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 50, 抓取是否对地 = false, 抓取高度 = 0, 对抓取受击动作 = "地面受击2",
        抓取前方偏移 = 3.5f, 击退 = new("停止", 5, 20), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("暂无", 3), 抓取回调 = "彩蛋检测",
    };

    public static readonly 抓取框参数 分身回擒 = 擒框 with
    {
        攻击框大小 = new(10, 2), 持续时间 = 0.1f, 攻击伤害 = 200, 抓取前方偏移 = 5, 击退 = new("停止", 30, 7), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 分身浪尖挑 = 浪尖框 with { 命中音效索引 = 0 };

    public static readonly 攻击框参数 分身浪尖斩 = 浪尖斩 with { 命中音效索引 = 0 };

    // The tide of the ultimate: it draws the foe in, takes it, lifts it twice and breaks over it.
    static readonly 攻击框参数 潮框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(35, 6), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击强度 = 1, 击退强度 = 0,
        对浮空 = Float(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = Unanswered,
        击退 = Shove(5, 15), 吸附 = new("暂无", 0.1f, 20), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("暂无", 4),
    };

    public static readonly 攻击框参数 潮引 = 潮框 with
    {
        攻击框大小 = new(43, 6), 对空范围 = (0, 8), 攻击伤害 = 100, 攻击强度 = 2, 击退强度 = 2, 对未抓取 = Stagger(3, "下落"),
        击退 = Shove(10, 5), 吸附 = PullToCentre(0.2f, 20, ahead: 5), 卡肉时间 = 0,
    };

    public static readonly 攻击框参数 潮卷 = 潮框 with
    {
        攻击框大小 = new(45, 6), 对空范围 = (0, 8), 攻击伤害 = 150, 攻击强度 = 2, 击退强度 = 2, 对浮空 = Launch(10, "空中受击1"),
        击退 = Shove(20, 5), 吸附 = Pull(0.2f, 35, ahead: 11.5f), 卡肉时间 = 0,
    };

    public static readonly 攻击框参数 潮回 = 潮引 with
    {
        对浮空 = Float(3, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Shove(20, 5),
    };

    public static readonly 攻击框参数 潮碎 = 潮框 with
    {
        攻击伤害 = 150, 对抓取 = Launch(6, "空中受击1"), 破抓标志 = TideHold, 击退 = new("暂无", 5, 15), 吸附 = Pull(0.1f, 20),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 潮余 = 潮框 with { 攻击伤害 = 80 };

    public static readonly 攻击框参数 潮落 = 潮框 with
    {
        攻击框大小 = new(40, 6), 攻击伤害 = 120, 对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"),
    };

    public static readonly 攻击框参数 潮终 = 潮框 with
    {
        攻击框大小 = new(45, 7), 持续时间 = 0.2f, 攻击伤害 = 180, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(15, "空中受击1"),
        对躺地 = Launch(15, "空中受击1"), 击退 = Shove(10, 15), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    static readonly 抓取框参数 潮擒框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(35, 5), 对空范围 = (0, 12), 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = TideHold, 破抓标志 = TideHold, 对抓取效果 = "固定抓取", 击退 = new("停止", 5, 5), 命中音效索引 = 1, 命中特效 = ("打击", 3),
        命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 潮擒 = 潮擒框 with
    {
        持续时间 = 0.2f, 抓取高度 = 2, 对抓取受击动作 = "空中受击1", 抓取时间 = 1, 抖动 = ("单次", 2),
    };

    public static readonly 抓取框参数 潮举 = 潮擒框 with
    {
        持续时间 = 0.15f, 抓取高度 = 8, 对抓取受击动作 = "下落", 抓取时间 = 4, 抖动 = ("两次", 2),
    };
}
