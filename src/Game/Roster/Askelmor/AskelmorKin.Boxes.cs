namespace ScrollArena.Game.Roster;

/// <summary>
/// The boxes of the family's own moves, as Askelmor has them. A fighter built on his design takes <see cref="Askelmor"/> and
/// changes, with <c>with</c>, the boxes in which it differs.
/// </summary>
public sealed record AskelmorKinBoxes
{
    public const string SkillHold = "Askelmor一技能抓取", SlamHold = "Askelmor二技能抓取", UltimateHold = "Askelmor奥义抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>A held foe that is none of this box's business: it takes the damage only.</summary>
    static readonly Reaction Held = new("暂无", 0, AsItLies);

    // The plain normals: quick cuts that stagger, knock back and, at the fifth, launch.
    static readonly 攻击框参数 普攻框 = new()
    {
        持续时间 = 0.1f, 给豆类型 = "普攻", 对浮空 = Launch(3, Air1), 对站立 = Stagger(0.6f, Ground2), 对躺地 = Launch(5, Air1), 对抓取 = Held,
        击退 = Push(20, 6), 击退强度 = 0, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public 攻击框参数 横斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(9, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 120, 对浮空 = Launch(4.5f, Air1), 对躺地 = StandUp(0.6f, Ground1),
        击退 = Push(15, 6), 命中特效 = ("斩击", 3),
    };

    public 攻击框参数 回斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 140, 对浮空 = Launch(5.5f, Air1), 对躺地 = Launch(6, Air1), 命中特效 = ("斩击", 3),
    };

    public 攻击框参数 突斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 170, 对浮空 = Launch(10, Air1), 对站立 = Stagger(0.7f, Ground1),
        对躺地 = Launch(11, Air1), 击退 = Push(30, 6.5f), 卡肉时间 = 0.1f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 2,
        命中特效 = ("斩击", 4),
    };

    public 攻击框参数 挑斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 攻击伤害 = 150, 对浮空 = Launch(7, Air2), 对站立 = Launch(8, Air2), 对躺地 = Launch(9, Air2),
        击退 = Push(10, 10), 卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    /// <summary>The thunder left where the blade passed, which draws the foe in behind it.</summary>
    public 攻击框参数 雷痕 { get; init; } = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(11, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 100,
        对浮空 = Float(2, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(12, Air2), 对抓取 = Launch(10, Air1),
        击退 = Push(10, 5), 吸附 = Pull(0.1f, 15, ahead: 3), 命中音效索引 = 3, 命中特效 = ("打击", 5),
    };

    public 攻击框参数 雷痕二 { get; init; } = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 70,
        对浮空 = Float(2, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(12, Air2), 对抓取 = Launch(10, Air1),
        击退 = Push(10, 5), 吸附 = Pull(0.1f, 15, ahead: 1), 命中音效索引 = 3, 命中特效 = ("打击", 5),
    };

    public 攻击框参数 劈雷 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 6), 攻击伤害 = 260, 对浮空 = Launch(15, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(32, 12), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4),
    };

    // The counter out of the guard: a cut behind the foe, a step and a launch.
    public 攻击框参数 反斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 140, 对浮空 = Launch(4.5f, Air1), 击退 = Push(13, 6),
    };

    public 攻击框参数 反挑 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 170, 对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(20, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    // The Uskalvend chain: a palm of thunder that throws the ball, a blink and two rising cuts, and a cut from the air.
    public 攻击框参数 雷掌 { get; init; } = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(4, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 20, 对躺地 = new("暂无", 5, Air1), 击退 = Push(25, 6),
        抖动 = ("暂无", 1), 命中特效 = ("暂无", 1),
    };

    public 攻击框参数 跃斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 120, 对浮空 = Float(5.5f, Air1), 对站立 = Launch(7, Air1), 对躺地 = Launch(7, Air1),
        卡肉时间 = 0.05f, 抖动 = ("暂无", 1), 命中特效 = ("斩击", 4),
    };

    public 攻击框参数 升斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 9), 攻击伤害 = 160, 对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(18, 6), 卡肉时间 = 0.05f, 抖动 = ("暂无", 1), 命中特效 = ("斩击", 4),
    };

    /// <summary>Its band is set at the strike, five either side of the height he cuts from.</summary>
    public 攻击框参数 空雷斩 { get; init; } = 普攻框 with
    {
        攻击框大小 = new(9, 1.5f), 攻击伤害 = 200, 对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(32, 7), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 抖动 = ("暂无", 1), 命中特效 = ("斩击", 3),
    };

    // The skills: strength 2, launching unless the row says otherwise.
    static readonly 攻击框参数 技能框 = new()
    {
        持续时间 = 0.1f, 攻击强度 = 2, 给豆类型 = "一技能", 对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Held,
        击退 = Push(1, 8), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0),
    };

    static readonly 抓取框参数 技能擒 = new()
    {
        攻击强度 = 2, 抓取是否对地 = true, 击退 = new("暂无", 2, 10, -1), 抖动 = ("单次", 2), 命中音效索引 = 0, 命中滤镜 = "闪白",
    };

    public 攻击框参数 雷斩 { get; init; } = 技能框 with
    {
        攻击框大小 = new(21, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 200, 击退 = Push(15, 8), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中滤镜 = "闪白",
    };

    /// <summary>Each pass of skill 1's storm of cuts: it holds the foe and draws it in to the middle of the blade's reach.</summary>
    public 攻击框参数 连斩 { get; init; } = 技能框 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 110, 对浮空 = Float(2.5f, Air2), 对站立 = Stagger(1, Ground2), 对躺地 = Launch(5, Air1),
        击退 = Push(1, 15), 吸附 = Pull(0.12f, 15, ahead: 5),
    };

    public 攻击框参数 连斩二 { get; init; } = 技能框 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 110, 对浮空 = Float(2.5f, Air2), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(5, Air1),
        击退 = Push(1, 15), 吸附 = Pull(0.12f, 15, ahead: 5),
    };

    public 抓取框参数 背擒 { get; init; } = 技能擒 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(11, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 120, 给豆类型 = "一技能", 抓取标志 = SkillHold,
        对抓取效果 = "固定抓取", 抓取高度 = 1.2f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 破抓标志 = SkillHold, 命中特效 = ("自定义", 0),
        抓取回调 = "Askelmor一技能抓取命中",
    };

    public 攻击框参数 背斩 { get; init; } = 技能框 with
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 对浮空 = Float(2.5f, Air2), 对站立 = Stagger(1, Ground2),
        对躺地 = Launch(5, Air1), 击退 = Push(1, 5, -1), 吸附 = Pull(0.1f, 10, ahead: 1), 卡肉时间 = 0.05f,
    };

    public 攻击框参数 背破 { get; init; } = 技能框 with
    {
        攻击框大小 = new(15, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 200, 对抓取 = Launch(15, Air1), 破抓标志 = SkillHold,
        击退 = Push(25, 8, -1), 卡肉时间 = 0.15f, 抖动 = ("定格", 1),
    };

    public 抓取框参数 砸擒 { get; init; } = 技能擒 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(6, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 200, 给豆类型 = "二技能", 抓取标志 = SlamHold,
        对抓取效果 = "固定抓取", 抓取高度 = 0, 对抓取受击动作 = Air1, 抓取时间 = 1.5f, 破抓标志 = SlamHold, 命中特效 = ("打击", 1),
        抓取回调 = "Askelmor二技能抓取命中",
    };

    public 攻击框参数 砸爆 { get; init; } = 技能框 with
    {
        攻击框大小 = new(7, 2.5f), 对空范围 = (0, 4), 攻击伤害 = 350, 给豆类型 = "二技能", 对抓取 = Launch(15, Air1), 破抓标志 = SlamHold,
        击退 = Push(20, 8), 卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中特效 = ("打击", 4),
    };

    /// <summary>The true ultimate's rush, which carries whom it catches two ahead.</summary>
    public 抓取框参数 奔雷擒 { get; init; } = 技能擒 with
    {
        攻击框大小 = new(10, 4), 对空范围 = (0, 7), 持续时间 = 0.4f, 攻击伤害 = 400, 给豆类型 = "奥义", 抓取标志 = UltimateHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 4, 破抓标志 = SlamHold, 抓取前方偏移 = 2,
        击退 = new("停止", 1, 15), 抖动 = ("两次", 2), 命中特效 = ("打击", 5), 抓取回调 = "Askelmor奥义抓取命中",
    };

    public static AskelmorKinBoxes Askelmor { get; } = new();
}
