namespace ScrollArena.Game.Roster;

/// <summary>Qastremel's own strikes and grab, and those of the waves, the storm, the bone wall and the ultimate's slashes.</summary>
static class QastremelBoxes
{
    public const string NormalHold = "Qastremel普攻抓取";

    /// <summary>Throws on every state it meets, each with its own force.</summary>
    static 攻击框参数 Thrown(this 攻击框参数 box, float air, float standing, float lying) => box with
    {
        对浮空 = Launch(air, "空中受击1"), 对站立 = Launch(standing, "空中受击1"), 对躺地 = Launch(lying, "空中受击1"),
    };

    // His own boxes move with him, throw what they meet and hold both sides a fifth of a second.
    static readonly 攻击框参数 自身框 = new()
    {
        对空范围 = (0, 11), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "普攻", 击退 = Push(5, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("暂无", 5),
    };

    /// <summary>Draws the foes in front of him in before the grab: a lying one it leaves alone.</summary>
    public static readonly 攻击框参数 牵引 = 自身框 with
    {
        攻击框大小 = new(24.7f, 1.5f), 对空范围 = (0, 9), 持续时间 = 0.1f, 攻击伤害 = 40, 攻击强度 = 0, 对浮空 = Float(2, "空中受击2"),
        对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = new("暂无", 12), 击退强度 = 2, 吸附 = Pull(0.1f, 25, ahead: -6), 卡肉时间 = 0,
        抖动 = ("单次", 1), 命中音效索引 = 0,
    };

    /// <summary>Carries the foe along before him; one it holds sends the fourth blow on into the launcher.</summary>
    public static readonly 抓取框参数 擒 = new()
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "普攻", 抓取标志 = NormalHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.7f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 1.8f, 破抓标志 = NormalHold, 抓取前方偏移 = 3,
        击退强度 = 2, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 2), 命中特效 = ("打击", 4), 抓取回调 = "普攻抓取命中检测",
    };

    /// <summary>Breaks his own grab and throws the foe it held.</summary>
    public static readonly 攻击框参数 上抛 = 自身框.Thrown(13, 15, 15) with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 10), 攻击伤害 = 260, 攻击强度 = 0, 对抓取 = Launch(17, "空中受击1"), 破抓标志 = NormalHold,
        击退强度 = 0, 击退 = Push(33, 7), 卡肉时间 = 0.15f, 自身卡肉时间 = 0.05f, 抖动 = ("定格", 2), 命中音效索引 = 0, 命中特效 = ("打击", 7),
        命中滤镜 = "闪白",
    };

    /// <summary>Out of the portal behind the foe.</summary>
    public static readonly 攻击框参数 出门 = 自身框.Thrown(6, 8, 8) with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 0, 击退强度 = 0, 击退 = Push(15, 10),
        卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
    };

    /// <summary>Finds the foe for the bone wall and does nothing else: near, or far with the skill held.</summary>
    static readonly 攻击框参数 骨墙检测 = 自身框 with
    {
        对空范围 = (0, 15), 攻击伤害 = 0, 攻击强度 = 0, 对浮空 = Detect, 对站立 = Detect with { 受击动作 = "地面受击1" },
        对躺地 = Detect with { 受击动作 = AsItLies }, 对抓取 = Detect with { 受击动作 = AsItLies }, 击退强度 = 0, 击退 = new("暂无", 0, 0, 0),
        卡肉时间 = 0, 抖动 = NoShake, 命中音效索引 = 0, 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 近墙检测 = 骨墙检测 with { 攻击框大小 = new(13, 3), 命中回调 = "骨墙追踪检测2" };

    public static readonly 攻击框参数 远墙检测 = 骨墙检测 with { 攻击框大小 = new(17, 3), 命中回调 = "骨墙追踪检测1" };

    // The stance: four blows that stun, the fifth that reinforces, and two light ones as he lets go of it.
    static 攻击框参数 Stance(float air, float stun, string clip, float lying) => 自身框 with
    {
        对浮空 = Launch(air, "空中受击1"), 对站立 = Stagger(stun, clip), 对躺地 = Launch(lying, "空中受击1"),
    };

    public static readonly 攻击框参数 蓄一 = Stance(8, 1.2f, "地面受击1", 10) with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 9), 攻击伤害 = 150, 抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 蓄二 = Stance(10, 1.4f, "地面受击2", 12) with { 攻击框大小 = new(15, 3), 攻击伤害 = 250, 命中回调 = "子技能减速" };

    public static readonly 攻击框参数 蓄三 = Stance(4, 1.4f, "地面受击1", 7) with { 攻击框大小 = new(18, 3), 攻击伤害 = 250, 命中回调 = "子技能恐惧" };

    public static readonly 攻击框参数 蓄四 = Stance(5, 1.4f, "地面受击1", 5) with { 攻击框大小 = new(25, 3), 攻击伤害 = 250 };

    public static readonly 攻击框参数 蓄满 = 自身框.Thrown(10, 12, 12) with
    {
        攻击框大小 = new(30, 5), 对空范围 = (0, 14), 攻击伤害 = 800, 击退 = Push(15, 10), 抖动 = ("定格", 2),
    };

    public static readonly 攻击框参数 收势一 = Stance(3, 1.4f, "地面受击2", 7) with
    {
        攻击框大小 = new(21, 3), 攻击伤害 = 50, 击退 = Push(3, 10), 卡肉时间 = 0,
    };

    public static readonly 攻击框参数 收势二 = Stance(3, 1.4f, "地面受击2", 5) with
    {
        攻击框大小 = new(25, 3), 攻击伤害 = 50, 击退 = Push(3, 15), 卡肉时间 = 0.05f,
    };

    public static readonly 攻击框参数 奥义起 = 自身框.Thrown(10, 13, 13) with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 0, 给豆类型 = "奥义", 击退强度 = 0,
        击退 = Push(30, 5), 卡肉时间 = 0,
    };

    // The executions cover the whole stage from where he stands and stay there; their tags decide whose heart is crushed.
    static readonly 攻击框参数 斩杀框 = 自身框.Thrown(10, 12, 12) with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(100, 13), 持续时间 = 0.15f, 攻击伤害 = 1, 攻击强度 = 0, 击退强度 = 0, 击退 = Push(15, 10),
        卡肉时间 = 0.15f, 抖动 = ("定格", 2),
    };

    public static readonly 攻击框参数 小斩杀 = 斩杀框 with { 对空范围 = (0, 12), 命中回调 = "小斩杀" };

    public static readonly 攻击框参数 大斩杀 = 斩杀框 with { 对空范围 = (0, 15), 给豆类型 = "奥义", 命中回调 = "大斩杀" };

    // What his effects strike with: left where they are spawned, unless they move with the effect.
    static readonly 攻击框参数 特效框 = new()
    {
        跟随类型 = "不跟随", 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击强度 = 1, 击退 = Push(5, 10), 抖动 = ("单次", 1), 命中特效 = ("属性", 2),
    };

    public static readonly 攻击框参数 波 = 特效框 with
    {
        攻击框大小 = new(17, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 120, 攻击强度 = 0, 给豆类型 = "普攻", 对浮空 = Launch(6.5f, "空中受击1"),
        对站立 = Launch(8, "空中受击1"), 对躺地 = new("暂无", 6, "空中受击1"), 击退强度 = 0, 卡肉时间 = 0.05f, 抖动 = NoShake, 命中音效索引 = 4,
    };

    static readonly 攻击框参数 连波 = 特效框 with { 攻击伤害 = 40, 攻击强度 = 0, 给豆类型 = "普攻", 击退强度 = 0 };

    public static readonly 攻击框参数 连波一 = 连波.Thrown(2, 5, 5) with { 攻击框大小 = new(9, 1.5f), 击退 = Push(15, 10) };

    public static readonly 攻击框参数 连波二 = 连波.Thrown(2, 5, 5) with { 攻击框大小 = new(14, 1.5f), 对浮空 = Float(2, "空中受击1"), 击退 = Push(15, 10) };

    public static readonly 攻击框参数 连波三 = 连波.Thrown(3, 5, 5) with { 攻击框大小 = new(19, 1.5f), 对浮空 = Float(3, "空中受击1") };

    public static readonly 攻击框参数 连波终 = 连波.Thrown(10, 12, 12) with
    {
        攻击框大小 = new(19, 1.5f), 对空范围 = (0, 11), 攻击伤害 = 100, 卡肉时间 = 0.1f, 抖动 = NoShake, 命中音效索引 = 4,
    };

    /// <summary>Deals nothing: it only draws what it reaches into the storm's heart.</summary>
    public static readonly 攻击框参数 风暴吸 = 特效框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(20, 3.6f), 对空范围 = (0, 12), 持续时间 = 0.1f, 攻击强度 = 2, 给豆类型 = "二技能",
        对浮空 = new("纯吸附", 4, "空中受击1"), 对站立 = new("纯吸附", 5, "空中受击1"), 对躺地 = new("纯吸附", 5, "空中受击1"), 击退强度 = 2,
        击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 14), 命中特效 = ("暂无", 1),
    };

    public static readonly 攻击框参数 风暴卷 = 特效框.Thrown(4, 5, 5) with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 100, 给豆类型 = "二技能",
        对浮空 = Float(4, "空中受击1"), 击退 = new("暂无", 15, 10), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 风暴爆 = 特效框.Thrown(13, 14, 14) with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(15, 2.5f), 攻击伤害 = 200, 给豆类型 = "二技能", 击退 = Push(15, 10), 卡肉时间 = 0.15f,
        抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 骨刺 = 特效框.Thrown(4, 5, 5) with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(6, 3), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 250, 给豆类型 = "一技能",
        对浮空 = Float(4, "空中受击1"), 击退 = new("暂无", 5, 10), 抖动 = NoShake, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 骨爆 = 特效框.Thrown(12, 13, 13) with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(8, 3), 持续时间 = 0.15f, 攻击伤害 = 400, 给豆类型 = "一技能", 击退 = Push(20, 5), 卡肉时间 = 0.1f,
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    /// <summary>Keeps the foes of his side out for nearly three seconds.</summary>
    public static readonly 墙体框参数 骨墙 = new() { 跟随类型 = "不跟随", 墙体类型 = "阻挡", 攻击框大小 = new(3, 3), 对空范围 = (0, 9), 持续时间 = 2.8f };

    static readonly 攻击框参数 奥义斩 = 特效框.Thrown(5, 5, 5) with
    {
        持续时间 = 0.1f, 攻击伤害 = 140, 给豆类型 = "奥义", 对浮空 = Float(5, "空中受击1"), 击退 = new("暂无", 10, 10), 吸附 = PullToCentre(0.1f, 15),
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 奥义斩一 = 奥义斩 with { 攻击框大小 = new(18, 3.5f) };

    public static readonly 攻击框参数 奥义斩二 = 奥义斩 with { 攻击框大小 = new(25, 4) };

    public static readonly 攻击框参数 奥义斩三 = 奥义斩 with { 攻击框大小 = new(30, 5), 攻击伤害 = 130 };

    /// <summary>Counted as a first-skill hit, unlike the three slashes before it.</summary>
    public static readonly 攻击框参数 奥义斩终 = 特效框.Thrown(15, 16, 16) with
    {
        攻击框大小 = new(35, 6), 攻击伤害 = 200, 给豆类型 = "一技能", 卡肉时间 = 0.1f, 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3),
    };
}
