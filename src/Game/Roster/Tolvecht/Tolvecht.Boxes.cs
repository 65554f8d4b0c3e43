namespace ScrollArena.Game.Roster;

/// <summary>Tolvecht's strikes and grabs, and those of his needles.</summary>
static class TolvechtBoxes
{
    /// <summary>The flag under which the combination holds its foe, and which its last strike breaks.</summary>
    public const string ComboHold = "Tolvecht组合技抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 1) };

    // The normal chain: a thrust, a flick up and back, the lunge, the turning cut, and lightning called down ahead.
    public static readonly 攻击框参数 点刺 = 普攻框 with
    {
        攻击框大小 = new(4, 1.5f), 对空范围 = (0, 3.5f), 持续时间 = 0.15f, 攻击伤害 = 100, 卡肉时间 = 0.1f, 命中音效索引 = 1, 命中特效 = ("打击", 1),
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.55f, Ground1), 击退 = Push(20, 10),
    };

    public static readonly 攻击框参数 回挑 = 普攻框 with
    {
        攻击框大小 = new(5.4f, 1.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.1f, 攻击伤害 = 40, 命中音效索引 = 2, 命中特效 = ("打击", 1),
        对浮空 = Launch(2, Air1), 对站立 = Stagger(0.5f, Ground1), 击退 = Push(10, 5),
    };

    public static readonly 攻击框参数 横扫 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 130, 命中音效索引 = 3, 命中特效 = ("斩击", 3),
        对浮空 = Launch(7, Air1), 对站立 = Stagger(0.7f, Ground2), 击退 = Push(16, 8),
    };

    public static readonly 攻击框参数 突斩 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 170, 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 4,
        命中特效 = ("斩击", 3), 命中滤镜 = "闪白", 对浮空 = Launch(6, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(25, 5),
    };

    public static readonly 攻击框参数 回旋斩 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.3f), 攻击伤害 = 160, 攻击强度 = 1, 击退强度 = 0, 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("打击", 4), 对浮空 = Launch(8, Air1), 对站立 = Launch(11, Air1), 对躺地 = Launch(11, Air1), 击退 = Push(25, 5),
    };

    public static readonly 攻击框参数 雷引 = 普攻框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 60, 命中音效索引 = 1, 命中滤镜 = "闪红",
        对浮空 = Float(1.5f, Air2), 对站立 = Stagger(0.7f, Ground2), 对躺地 = Launch(3, Air2), 击退 = Push(10, 9),
    };

    public static readonly 攻击框参数 雷落 = 普攻框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 160, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1,
        命中特效 = ("属性", 1), 命中滤镜 = "闪红", 对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(15, 15),
    };

    // The strong normal after the first vanishing slash: three waves of lightning off the blade, round him.
    static readonly 攻击框参数 雷刃框 = 普攻框 with
    {
        持续时间 = 0.3f, 攻击伤害 = 100, 攻击强度 = 2, 命中音效索引 = 2, 命中滤镜 = "闪蓝",
        对浮空 = Launch(3, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(3, Air1), 击退 = Push(5, 5),
    };

    public static readonly 攻击框参数 雷刃一 = 雷刃框 with { 攻击框大小 = new(10, 2), 对空范围 = (0, 5) };
    public static readonly 攻击框参数 雷刃二 = 雷刃框 with { 攻击框大小 = new(12, 2.5f), 对空范围 = (0, 5.2f), 命中音效索引 = 6 };

    public static readonly 攻击框参数 雷刃终 = 雷刃框 with
    {
        攻击框大小 = new(13, 2.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 150, 卡肉时间 = 0.2f,
        对浮空 = Launch(9, Air1), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(9, Air1), 击退 = Push(10, 5),
    };

    // Skill 1: the charged opening, the rush through the foe and the cuts that follow it.
    static readonly 攻击框参数 一技能框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 2), 对空范围 = (0, 5), 持续时间 = 0.3f, 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 2,
        命中滤镜 = "闪蓝", 击退 = Push(8, 5),
    };

    public static readonly 攻击框参数 蓄雷 = 一技能框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 4.5f), 攻击伤害 = 50,
        对浮空 = Launch(3, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(3, Air1), 击退 = Push(5, 5),
    };

    public static readonly 攻击框参数 雷突 = 一技能框 with
    {
        攻击框大小 = new(10, 2), 攻击伤害 = 150, 命中滤镜 = "暂无", 吸附 = Pull(0.1f, 30, ahead: 4),
        对浮空 = Float(3.5f, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(5, Air2), 击退 = Push(30, 10),
    };

    static readonly 攻击框参数 连斩框 = 一技能框 with { 攻击伤害 = 180, 对浮空 = Float(3.5f, Air2), 对躺地 = Launch(3, Air2) };

    public static readonly 攻击框参数 回身斩 = 连斩框 with { 对站立 = Stagger(0.8f, Ground1) };
    public static readonly 攻击框参数 连斩一 = 连斩框 with { 对站立 = Stagger(0.8f, Ground2) };
    public static readonly 攻击框参数 连斩二 = 连斩框 with { 攻击框大小 = new(14, 2.5f), 对站立 = Stagger(1, Ground1) };

    public static readonly 攻击框参数 雷爆 = 一技能框 with
    {
        攻击框大小 = new(13, 2.5f), 攻击伤害 = 250, 卡肉时间 = 0.15f, 抖动 = ("两次", 1),
        对浮空 = Launch(11, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(18, 8),
    };

    // Skill 2: the two vanishing slashes, each landing behind him as he comes out of it.
    public static readonly 攻击框参数 瞬斩 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 2), 对空范围 = (0, 5), 持续时间 = 0.3f, 攻击伤害 = 400, 攻击强度 = 1, 卡肉时间 = 0.2f,
        抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("斩击", 3), 对浮空 = Launch(8, Air1), 对站立 = Stagger(1.5f, Ground1), 击退 = Push(25, 8),
    };

    public static readonly 攻击框参数 瞬斩二 = 瞬斩 with
    {
        攻击框大小 = new(18, 1.8f), 攻击伤害 = 500, 卡肉时间 = 0.3f, 命中音效索引 = 3, 命中滤镜 = "闪白",
        对浮空 = Launch(10, Air1), 对站立 = Stagger(1.5f, Ground2), 对躺地 = Launch(11, Air1), 击退 = Push(20, 10),
    };

    // The combination: four grabs that hold the foe where they rise, and the strike that breaks the hold and throws it.
    static readonly 抓取框参数 擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(17, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "组合技",
        抓取是否对地 = true, 抓取标志 = ComboHold, 破抓标志 = ComboHold, 对抓取效果 = "固定抓取", 抓取时间 = 1, 抓取前方偏移 = 2,
        击退 = NoPush, 抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝",
    };

    public static readonly 抓取框参数 擒一 = 擒 with { 攻击伤害 = 350, 抓取高度 = 1.7f, 对抓取受击动作 = "抓取受击2" };
    public static readonly 抓取框参数 擒二 = 擒 with { 攻击伤害 = 380, 抓取高度 = 1.8f, 对抓取受击动作 = "抓取受击1" };

    public static readonly 攻击框参数 破擒 = new()
    {
        给豆类型 = "组合技", 跟随类型 = "不跟随", 攻击框大小 = new(17, 2), 对空范围 = (0, 4), 持续时间 = 0.3f, 攻击伤害 = 500, 攻击强度 = 2,
        卡肉时间 = 0.2f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中滤镜 = "闪蓝", 破抓标志 = ComboHold,
        对浮空 = Launch(10, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(10, Air1), 对抓取 = Launch(14, Air1), 击退 = Push(5, 5),
    };

    // The ultimate: three strikes of fire off the blade, then the sky's lightning, in four falls.
    public static readonly 攻击框参数 雷火 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(15, 5), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 1,
        击退强度 = 0, 卡肉时间 = 0.1f, 命中音效索引 = 1, 命中滤镜 = "闪红",
        对浮空 = Launch(4, Air2), 对站立 = Stagger(1, Ground2), 对躺地 = Float(4, Air1), 击退 = Push(10, 5),
    };

    public static readonly 攻击框参数 天雷 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(22, 5), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 800, 攻击强度 = 2,
        抖动 = ("上下", 2), 命中音效索引 = 2, 命中滤镜 = "闪蓝",
        对浮空 = Float(4, Air1), 对站立 = Stagger(2, Ground2), 对躺地 = Launch(5, Air1), 击退 = Push(5, 5),
    };

    public static readonly 攻击框参数 天雷二 = 天雷 with { 抖动 = NoShake };

    public static readonly 攻击框参数 天雷终 = 天雷 with
    {
        攻击框大小 = new(24, 5), 对空范围 = (0, 10), 攻击伤害 = 400, 卡肉时间 = 0.3f, 抖动 = ("两次", 3), 命中滤镜 = "暂无",
        对浮空 = Float(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(10, 5),
    };

    // The needles: a fan thrown ahead, then two volleys where they come to rest and just behind.
    static readonly 攻击框参数 千本框 = new()
    {
        给豆类型 = "一技能", 对空范围 = (0, 4.8f), 持续时间 = 0.4f, 攻击伤害 = 300, 攻击强度 = 1, 击退强度 = 2, 命中音效索引 = 0,
        命中滤镜 = "闪蓝", 对浮空 = Launch(10, Air1), 对站立 = Stagger(1.5f, Ground1), 对躺地 = Launch(11, Air1), 击退 = Push(20, 8),
    };

    public static readonly 攻击框参数 千本 = 千本框 with { 攻击框大小 = new(4, 2.3f), 抖动 = ("两次", 2), 击退 = Push(15, 5) };
    public static readonly 攻击框参数 千本落 = 千本框 with { 攻击框大小 = new(2, 2.3f) };

    public static readonly 攻击框参数 千本终 = 千本框 with
    {
        攻击框大小 = new(2, 2.3f), 攻击伤害 = 350, 卡肉时间 = 0.2f, 命中音效索引 = 1, 对站立 = Stagger(1.5f, Ground2),
    };
}
