namespace ScrollArena.Game.Roster;

/// <summary>Umbrasil's strikes, and those of his clones and of the ultimate's blast.</summary>
static class UmbrasilBoxes
{
    /// <summary>The slide's feeler: its first touch stops the slide and strikes.</summary>
    public const string SlideContact = "一技能冲刺检测";

    /// <summary>A skill-1 clone's run: its first touch turns the run into that stage's finish.</summary>
    public const string CloneContact = "命中检测";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    // What no row changes: nothing of his holds a foe that a grab holds, and every blow pushes the way he faces.
    static readonly 攻击框参数 击 = new() { 对抓取 = NotHeld };

    // The chain: a jab, a hook, the uppercut and, after the clones' fourth, the leaping smash.
    static readonly 攻击框参数 拳 = 击 with { 给豆类型 = "普攻", 击退强度 = 0 };

    public static readonly 攻击框参数 刺拳 = 拳 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 3.6f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(17, 7),
        卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 勾拳 = 拳 with
    {
        攻击框大小 = new(6.6f, 1.5f), 对空范围 = (0, 4.2f), 持续时间 = 0.1f, 攻击伤害 = 130,
        对浮空 = Launch(6.2f, Air1), 对站立 = Stagger(0.6f, Ground1), 对躺地 = NotHeld, 击退 = Push(15, 5),
        卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 上勾拳 = 拳 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.3f), 攻击伤害 = 160,
        对浮空 = Launch(8.5f, Air1), 对站立 = Launch(9.5f, Air1), 对躺地 = Launch(9.5f, Air1), 击退 = Push(22, 5),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 跃击 = 拳 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 300,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(10, 5),
        卡肉时间 = 0.3f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The slide after a skill-1 clone: a feeler that deals nothing, then the blow.
    public static readonly 攻击框参数 滑探 = 拳 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(5, 2), 对空范围 = (0, 4.2f), 持续时间 = 0.4f,
        对浮空 = Detect with { 参数 = 6, 受击动作 = Air1 }, 对站立 = Detect with { 参数 = 0.8f, 受击动作 = Ground1 },
        对躺地 = Detect with { 参数 = 0.8f, 受击动作 = Ground2 }, 击退 = new("暂无", 5, 5),
        抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 1), 命中回调 = SlideContact,
    };

    public static readonly 攻击框参数 滑击 = 拳 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(6.5f, 2), 对空范围 = (0, 4.8f), 攻击伤害 = 60,
        对浮空 = Launch(6, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    // Skill 2 and the ultimate push behind the orb and pull the foe in after it: strength 1 throughout.
    static readonly 攻击框参数 丸 = 击 with { 给豆类型 = "二技能", 攻击强度 = 1, 对空范围 = (0, 4), 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("打击", 5) };

    static readonly 攻击框参数 丸起 = 丸 with
    {
        攻击框大小 = new(4, 2), 持续时间 = 0.1f, 攻击伤害 = 60,
        对浮空 = Float(1.5f, Air2), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(5, Air2), 击退 = Push(8, 5),
        抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 推丸 = 丸 with
    {
        攻击框大小 = new(6, 2), 攻击伤害 = 60,
        对浮空 = Float(2, Air2), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(5, AsItLies), 击退 = Push(50, 15),
    };

    public static readonly 攻击框参数 吸丸 = 丸 with
    {
        攻击框大小 = new(9.5f, 2), 攻击伤害 = 80,
        对浮空 = Float(2, Air2), 对站立 = Stagger(1.5f, Ground2), 对躺地 = Launch(6, AsItLies), 击退 = Push(10, 5), 吸附 = Pull(0.1f, 20, ahead: 3),
    };

    public static readonly 攻击框参数 吸丸近 = 丸 with
    {
        攻击框大小 = new(7, 2), 攻击伤害 = 120,
        对浮空 = Float(3, Air1), 对站立 = Float(3.5f, Air1), 对躺地 = Launch(6, AsItLies), 击退 = new("暂无击退", 10, 5),
        吸附 = Pull(0.1f, 20, ahead: 0.5f),
    };

    public static readonly 攻击框参数 爆丸 = 丸 with
    {
        攻击框大小 = new(8, 3), 攻击伤害 = 160,
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(5, 10),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 0), 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 推丸起 = 丸起 with { 吸附 = Pull(0.1f, 0) };

    public static readonly 攻击框参数 推丸二 = 推丸 with { 攻击伤害 = 80, 吸附 = new("暂无吸附") };

    // The held form: the same pushes and pulls, deeper, stronger and more of them, and a bigger blast.
    public static readonly 攻击框参数 长按起 = 丸起 with { 攻击框大小 = new(4.2f, 2), 吸附 = Pull(0.1f, 20) };

    public static readonly 攻击框参数 长按推 = 推丸 with { 攻击框大小 = new(6.5f, 2.5f), 持续时间 = 0.1f, 攻击伤害 = 80 };

    public static readonly 攻击框参数 长按推二 = 推丸 with { 攻击框大小 = new(6.5f, 2.5f), 攻击伤害 = 100, 吸附 = new("暂无吸附") };

    public static readonly 攻击框参数 长按吸 = 吸丸 with { 攻击框大小 = new(11, 2.5f), 攻击伤害 = 100 };

    public static readonly 攻击框参数 长按吸近 = 吸丸近 with { 攻击框大小 = new(8, 2.5f), 攻击伤害 = 150 };

    public static readonly 攻击框参数 长按爆 = 爆丸 with
    {
        攻击框大小 = new(10, 3.5f), 攻击伤害 = 270,
        对浮空 = Launch(13.5f, Air1), 对站立 = Launch(14.5f, Air1), 对躺地 = Launch(14.5f, AsItLies),
    };

    // The ultimate: five pulling blows round him, seven pushing ones as he drives on, and the last pull before the blast.
    static readonly 攻击框参数 奥 = 丸 with { 给豆类型 = "奥义", 对空范围 = (0, 6.5f) };

    public static readonly 攻击框参数 奥义吸 = 奥 with
    {
        攻击框大小 = new(10, 4.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 60,
        对浮空 = Float(3, Air2), 对站立 = Stagger(1.5f, Ground2), 对躺地 = Launch(7, Air2), 击退 = Push(8, 5), 吸附 = Pull(0.1f, 20, ahead: 1),
        抖动 = ("暂无", 1),
    };

    public static readonly 攻击框参数 奥义推 = 奥 with
    {
        攻击框大小 = new(9, 4.5f), 攻击伤害 = 150,
        对浮空 = Float(3, Air2), 对站立 = Stagger(1.8f, Ground1), 对躺地 = Launch(8, Air2), 击退 = Push(40, 20),
    };

    public static readonly 攻击框参数 奥义冲 = 奥义推 with { 攻击框大小 = new(10, 4.5f), 击退 = Push(45, 15) };

    public static readonly 攻击框参数 奥义收 = 吸丸 with { 给豆类型 = "奥义", 攻击框大小 = new(12, 5), 攻击伤害 = 200, 吸附 = Pull(0.1f, 20), 命中音效索引 = 0 };

    // The clones' blows. Those of the chain's fourth stage push with no strength; the last one drives the foe back past the clone.
    static readonly 攻击框参数 影 = 击 with { 攻击强度 = 1, 给豆类型 = "普攻", 击退强度 = 0, 命中特效 = ("打击", 1) };

    public static readonly 攻击框参数 分身冲拳 = 影 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 4.5f), 攻击伤害 = 120,
        对浮空 = Launch(6, Air1), 对站立 = Launch(7, Air1), 对躺地 = Launch(7, Air1), 击退 = Push(24, 10), 抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 分身踢 = 影 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 3), 攻击伤害 = 50,
        对浮空 = Launch(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(12, 10), 抖动 = ("暂无", 1),
    };

    public static readonly 攻击框参数 分身回踢 = 影 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 4.5f), 攻击伤害 = 150,
        对浮空 = Launch(11, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(10, 10, direction: -1),
        卡肉时间 = 0.2f, 抖动 = ("单次", 3), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    // A skill-1 clone's run and the three finishes; each rides with the clone for a second.
    static readonly 攻击框参数 影技 = 影 with { 给豆类型 = "一技能", 击退强度 = 1, 攻击框大小 = new(5, 2), 持续时间 = 1 };

    public static readonly 攻击框参数 分身奔袭 = 影技 with
    {
        对空范围 = (0, 4), 攻击伤害 = 100,
        对浮空 = Launch(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(10, 10), 抖动 = ("暂无", 1), 命中回调 = CloneContact,
    };

    public static readonly 攻击框参数 分身一击 = 影技 with
    {
        对空范围 = (0, 4), 攻击伤害 = 270,
        对浮空 = Launch(11, Air1), 对站立 = Stagger(1.5f, Ground1), 对躺地 = Launch(12, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 分身二击 = 影技 with
    {
        对空范围 = (0, 4.5f), 攻击伤害 = 280,
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(10, 10),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 分身三起 = 影技 with
    {
        对空范围 = (0, 4.5f), 攻击伤害 = 50,
        对浮空 = Launch(5, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(8, 10), 抖动 = ("暂无", 1),
    };

    public static readonly 攻击框参数 分身三击 = 影技 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 攻击伤害 = 300,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.2f, 抖动 = ("单次", 3), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    // The ultimate's blast: it holds the foe in its middle for ten ticks, then bursts.
    static readonly 攻击框参数 爆 = 影 with
    {
        跟随类型 = "不跟随", 给豆类型 = "奥义", 击退强度 = 1, 攻击框大小 = new(12, 5), 对空范围 = (0, 6), 攻击伤害 = 130,
        对浮空 = Float(3, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(10, 10), 吸附 = Pull(0.1f, 10),
        抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 爆起 = 爆 with { 攻击伤害 = 150, 抖动 = ("暂无", 1), 命中音效索引 = 0 };

    public static readonly 攻击框参数 爆持续 = 爆;

    public static readonly 攻击框参数 爆终 = 影 with
    {
        跟随类型 = "不底座", 给豆类型 = "奥义", 击退强度 = 1, 攻击框大小 = new(15, 6), 对空范围 = (0, 8), 持续时间 = 0.3f, 攻击伤害 = 300,
        对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(20, 20),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 0), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };
}
