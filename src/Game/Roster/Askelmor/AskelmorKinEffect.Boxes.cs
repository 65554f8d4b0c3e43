/*
 * Holds the tuning of the strike and grab boxes that AskelmorKin特效脚本 spawns from its clip events.
 * Two private templates, 特效框 for strikes and 特效擒 for grabs, carry the shared defaults, and the
 * boxes are copies of them that override what differs. The boxes are init-only properties, so a
 * member of the family can hand the script a set of its own with just some of them changed.
 * Strings tie one step to the next: a probe's callback starts the burst, and a throw's 破抓标志
 * matches the 抓取标志 of the grabs before it.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The boxes of the family's thunder balls, ground spikes and true-ultimate follow-up, as Askelmor's effects have them.</summary>
public sealed record AskelmorKinEffectBoxes
{
    /// <summary>
    /// The script's 命中回调 switches on these names: the first two lead to Burst, each with its own
    /// ball's clip, and BallMark stores the struck foe in the owner's 雷球标记目标.
    /// </summary>
    public const string BallBurst = "雷球爆炸", BallBurst2 = "雷球爆炸2", BallMark = "雷球标记";

    const string Air1 = "空中受击1";

    static readonly Reaction Held = new("暂无", 0, AsItLies);

    /// <summary>
    /// What a derived box leaves out comes from here; 刺起, for one, keeps strength 2 and 二技能. 对抓取
    /// stays Held except in 刺掷 and 奥义终, which launch the foe that a grab holds.
    /// </summary>
    static readonly 攻击框参数 特效框 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "二技能", 对浮空 = Launch(3.5f, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 对抓取 = Held,
        击退 = Push(2, 10), 命中特效 = ("打击", 4),
    };

    static readonly 抓取框参数 特效擒 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "二技能", 抓取是否对地 = true, 抓取高度 = 2.5f, 抓取时间 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>Finds what the ball flies into; it deals nothing.</summary>
    static readonly 攻击框参数 探雷 = 特效框 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.5f, 攻击伤害 = 0, 攻击强度 = 0, 给豆类型 = "普攻",
        对浮空 = new("检测", 3.5f, Air1), 对站立 = new("检测", 5, Air1), 对躺地 = new("检测", 5, Air1), 击退 = new("暂无", 10, 10), 击退强度 = 1,
        命中特效 = ("暂无", 1), 命中回调 = BallBurst,
    };

    public 攻击框参数 雷球探 { get; init; } = 探雷;

    /// <summary>
    /// Needs its own callback because Burst must be told which clip to turn to. In BallFlight,
    /// distance over speed is 17 / 40 = 0.425 for the first ball and 19 / 42, about 0.45, for this
    /// one; the probes' 0.5 and 0.55 are longer, so check them when a flight is retuned.
    /// </summary>
    public 攻击框参数 雷球探二 { get; init; } = 探雷 with { 持续时间 = 0.55f, 命中回调 = BallBurst2 };

    public 攻击框参数 雷球爆 { get; init; } = 特效框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 100, 攻击强度 = 0, 给豆类型 = "普攻", 对浮空 = Launch(5, Air1),
        对站立 = Stagger(0.7f, "地面受击1"), 击退 = Push(2, 10), 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("两次", 1), 命中音效索引 = 2,
        命中特效 = ("暂无", 0), 命中滤镜 = "闪白", 命中回调 = BallMark,
    };

    /// <summary>
    /// Sets 对躺地 to Launch(12) itself, where 雷球爆 leaves it out and so takes the template's
    /// Launch(5).
    /// </summary>
    public 攻击框参数 雷球爆二 { get; init; } = 特效框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 7), 攻击伤害 = 140, 攻击强度 = 0, 给豆类型 = "普攻", 对浮空 = Launch(8, Air1),
        对站立 = Stagger(1, "地面受击2"), 对躺地 = Launch(12, Air1), 击退 = Push(2, 10), 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("两次", 1),
        命中音效索引 = 2, 命中特效 = ("暂无", 0), 命中滤镜 = "闪白", 命中回调 = BallMark,
    };

    /// <summary>The spike breaking the ground, which draws the foe onto its point.</summary>
    public 攻击框参数 刺起 { get; init; } = 特效框 with
    {
        攻击框大小 = new(7, 3), 对空范围 = (0, 4), 攻击伤害 = 50, 对浮空 = Float(2.5f, Air1), 对站立 = Launch(4, Air1), 对躺地 = Launch(4, Air1),
        击退 = Push(5, 10), 吸附 = PullToCentre(0.05f, 25, ahead: 0.5f), 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    public 攻击框参数 刺穿 { get; init; } = 特效框 with
    {
        攻击框大小 = new(6, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1),
        击退 = Push(35, 5), 抖动 = ("暂无", 2), 命中音效索引 = 4,
    };

    /// <summary>The first spike's point where a member's differs from the second's; with none, the first strikes as the second.</summary>
    public 攻击框参数? 首刺穿 { get; init; }

    /// <summary>The last spike holds its foe on the point twice before it throws it.</summary>
    public 抓取框参数 刺擒 { get; init; } = 特效擒 with
    {
        攻击框大小 = new(7, 3), 对空范围 = (0, 9), 攻击伤害 = 50, 抓取标志 = AskelmorKinBoxes.SlamHold, 对抓取效果 = "固定抓取", 对抓取受击动作 = Air1,
        破抓标志 = AskelmorKinBoxes.SlamHold, 击退 = new("暂无", 2, 10, -1), 抖动 = ("单次", 2), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Differs from 刺擒 only in its damage, but is written out from the template, so a change to the
    /// shared hold must be made in both. Together with 刺掷, the last spike's boxes add up to 50 +
    /// 300 + 200 = 550.
    /// </summary>
    public 抓取框参数 刺擒重 { get; init; } = 特效擒 with
    {
        攻击框大小 = new(7, 3), 对空范围 = (0, 9), 攻击伤害 = 300, 抓取标志 = AskelmorKinBoxes.SlamHold, 对抓取效果 = "固定抓取", 对抓取受击动作 = Air1,
        破抓标志 = AskelmorKinBoxes.SlamHold, 击退 = new("暂无", 2, 10, -1), 抖动 = ("单次", 2), 命中滤镜 = "闪白",
    };

    /// <summary>Throws only the foe that the spike holds.</summary>
    public 攻击框参数 刺掷 { get; init; } = 特效框 with
    {
        攻击框大小 = new(6, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 200, 对浮空 = new("暂无", 13, Air1), 对站立 = new("暂无", 14, Air1),
        对躺地 = new("暂无", 14, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = AskelmorKinBoxes.SlamHold, 击退 = Push(2, 5), 卡肉时间 = 0.25f,
        抖动 = ("暂无", 2), 命中音效索引 = 4,
    };

    // The true ultimate's follow-up: a hold on the ground, a hold lying, a blast, a lift, and the finisher that throws.
    public 抓取框参数 奥义擒 { get; init; } = 特效擒 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 6), 攻击伤害 = 50, 给豆类型 = "奥义", 抓取标志 = AskelmorKinBoxes.UltimateHold, 对抓取效果 = "固定抓取",
        抓取高度 = 0.1f, 对抓取受击动作 = "地面受击2", 抓取时间 = 4, 破抓标志 = AskelmorKinBoxes.UltimateHold, 击退 = new("暂无", 2, 10),
        命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// Sets no 抓取时间, so it takes 2 from the template, against 4 in 奥义擒 and 3 in 奥义举.
    /// </summary>
    public 抓取框参数 奥义压 { get; init; } = 特效擒 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(10, 3), 对空范围 = (0, 7), 攻击伤害 = 150, 给豆类型 = "奥义", 抓取标志 = AskelmorKinBoxes.UltimateHold,
        对抓取效果 = "固定抓取", 抓取高度 = 0, 对抓取受击动作 = "躺地", 破抓标志 = AskelmorKinBoxes.UltimateHold, 击退 = new("暂无", 2, 10),
        命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// Leaves 对抓取 as Held, so the launches of 6 are for foes outside the hold.
    /// </summary>
    public 攻击框参数 奥义雷爆 { get; init; } = 特效框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 4), 对空范围 = (0, 10), 攻击伤害 = 250, 攻击强度 = 1, 给豆类型 = "奥义", 对浮空 = Launch(6, Air1),
        对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(10, 10), 击退强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    public 抓取框参数 奥义举 { get; init; } = 特效擒 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(10, 3), 对空范围 = (0, 9), 攻击伤害 = 300, 给豆类型 = "奥义", 抓取标志 = AskelmorKinBoxes.UltimateHold,
        对抓取效果 = "固定抓取", 抓取高度 = 4, 对抓取受击动作 = Air1, 抓取时间 = 3, 破抓标志 = AskelmorKinBoxes.UltimateHold, 击退 = new("暂无", 2, 10),
        抖动 = ("单次", 2), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Replaces Held with Launch(15) and names UltimateHold as the hold to break, which is how the
    /// foe kept by the earlier grabs is thrown.
    /// </summary>
    public 攻击框参数 奥义终 { get; init; } = 特效框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(6, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 800, 给豆类型 = "奥义", 对浮空 = Launch(13, Air1),
        对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = AskelmorKinBoxes.UltimateHold,
        击退 = Push(10, 5, -1), 卡肉时间 = 0.3f, 抖动 = ("定格", 1), 命中滤镜 = "闪红",
    };

    /// <summary>
    /// Must stay below the static templates: static initialisers run in textual order, and building
    /// this instance copies 特效框, 探雷 and 特效擒.
    /// </summary>
    public static AskelmorKinEffectBoxes Askelmor { get; } = new();
}
