namespace ScrollArena.Game.Roster;

/// <summary>The heavy blade's boxes: normal strikes of strength 0 unless they say otherwise, and grabs of strength 2.</summary>
static class BolmirandBoxes
{
    public const string RushHold = "Bolmirand普攻抓取", UltimateHold = "Bolmirand奥义抓取", ComboHold = "Bolmirand组合技能抓取";

    public const string RushCaught = "Bolmirand普攻抓取命中", UltimateCaught = "Askelmor奥义抓取命中";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    static readonly Reaction Held = new("暂无", 0, AsItLies);

    static readonly 攻击框参数 刃 = new()
    {
        持续时间 = 0.15f, 给豆类型 = "普攻", 对浮空 = Launch(0, Air1), 对站立 = Stagger(0, Air1), 对躺地 = Launch(0, Air1), 对抓取 = Held,
        击退 = Push(10, 0), 抖动 = ("单次", 1), 命中特效 = ("自定义", 0),
    };

    static readonly 抓取框参数 擒 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 抓取是否对地 = true, 对抓取效果 = "跟随抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "抓取受击2",
        击退 = new("停止", 1, 15), 抖动 = ("单次", 2), 命中特效 = ("自定义", 0),
    };

    // The chain: a cut across, a rising cut, a cleave that pulls the foe in.
    public static readonly 攻击框参数 横斩 = 刃 with
    {
        攻击框大小 = new(10, 1.8f), 对空范围 = (0, 6.5f), 攻击伤害 = 120, 对浮空 = Launch(4.5f, Air1), 对站立 = Stagger(0.6f, Ground2),
        对躺地 = new("触地", 0.6f, Ground1), 击退 = Push(12, 6), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 挑斩 = 刃 with
    {
        攻击框大小 = new(10.5f, 1.8f), 对空范围 = (0, 6), 攻击伤害 = 140, 对浮空 = Launch(5.5f, Air1), 对站立 = Stagger(0.6f, Ground2),
        对躺地 = Launch(6, Air1), 击退 = Push(27, 6), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 劈斩 = 刃 with
    {
        攻击框大小 = new(12, 1.8f), 对空范围 = (0, 7), 攻击伤害 = 150, 对浮空 = Launch(10, Air1), 对站立 = Stagger(0.7f, Ground1),
        对躺地 = Launch(11, Air1), 击退 = Push(30, 5), 吸附 = Pull(0.12f, 40, ahead: 3.5f), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    /// <summary>Each segment of the fourth stage first sweeps the foe in to the blade, lifting it a little.</summary>
    public static readonly 攻击框参数 扫刃 = 刃 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2), 对空范围 = (0, 8), 攻击伤害 = 30, 对浮空 = Float(0.3f, Air1), 对站立 = Stagger(1, Ground1),
        对躺地 = Launch(3, Air1), 对抓取 = new("暂无", 10, Air1), 击退 = Push(10, 5), 吸附 = PullToCentre(0.1f, 25, ahead: 2.4f), 抖动 = ("暂无", 1),
        命中特效 = ("暂无", 5),
    };

    /// <summary>Then the slam into the ground that throws it up.</summary>
    public static readonly 攻击框参数 破土斩 = 刃 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 120, 对浮空 = Launch(9, Air2), 对站立 = Launch(9, Air2), 对躺地 = Launch(10, Air2),
        击退 = Push(10, 15), 卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("自定义", 1),
    };

    public static readonly 攻击框参数 终扫 = 扫刃 with { 攻击伤害 = 50 };

    public static readonly 攻击框参数 终劈 = 刃 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1),
        对躺地 = Launch(15, Air1), 击退 = Push(10, 15), 卡肉时间 = 0.3f, 抖动 = ("定格", 1), 命中音效索引 = 4, 命中特效 = ("自定义", 1),
    };

    // The rush out of the dash: two grabs on the way, a third that lifts, and the slam that throws what it holds.
    static readonly 抓取框参数 冲擒 = 擒 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 给豆类型 = "二技能", 抓取标志 = RushHold, 抓取时间 = 2, 破抓标志 = RushHold, 抓取前方偏移 = 5,
        抖动 = ("两次", 2),
    };

    public static readonly 抓取框参数 冲擒起 = 冲擒 with { 攻击伤害 = 100 };

    public static readonly 抓取框参数 冲擒中 = 冲擒 with { 攻击伤害 = 150, 抓取高度 = 0.4f, 命中滤镜 = "闪白", 抓取回调 = RushCaught };

    public static readonly 抓取框参数 冲擒举 = 冲擒 with
    {
        对空范围 = (0, 8), 攻击伤害 = 150, 抓取高度 = 1, 抓取前方偏移 = 4, 击退 = new("停止", 15, 10), 命中音效索引 = 2, 命中特效 = ("自定义", 1),
        抓取回调 = RushCaught,
    };

    public static readonly 攻击框参数 冲砸 = 刃 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 1, 给豆类型 = "二技能", 对浮空 = Launch(13, Air1),
        对站立 = Launch(15, Air1), 对躺地 = new("暂无", 13, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = RushHold, 击退强度 = 1, 击退 = Push(16, 8),
        卡肉时间 = 0.15f, 抖动 = ("定格", 1), 命中音效索引 = 5, 命中特效 = ("暂无", 0), 命中滤镜 = "闪白",
    };

    // The counter out of the guard: two cuts that drag the foe in, and a blow that breaks the ground under it.
    static readonly 攻击框参数 反击 = 刃 with { 攻击框大小 = new(12, 2.5f), 攻击强度 = 1, 给豆类型 = "二技能", 击退强度 = 0, 命中音效索引 = 2 };

    public static readonly 攻击框参数 反击一 = 反击 with
    {
        对空范围 = (0, 5), 攻击伤害 = 150, 对浮空 = Float(2, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = Launch(6, Air1), 击退强度 = 1,
        击退 = Push(13, 6), 吸附 = PullToCentre(0.15f, 60, ahead: 3), 卡肉时间 = 0.05f,
    };

    public static readonly 攻击框参数 反击二 = 反击 with
    {
        对空范围 = (0, 7), 攻击伤害 = 180, 对浮空 = Float(3, Air1), 对站立 = Stagger(0.8f, Ground2), 对躺地 = Launch(6, Air1), 击退 = Push(13, 6),
        吸附 = PullToCentre(0.12f, 50, ahead: 6), 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 反击终 = 反击 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 250, 对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1),
        对躺地 = Launch(15, Air1), 击退强度 = 1, 击退 = Push(30, 9), 卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 5, 命中滤镜 = "闪白",
    };

    // The ultimate: a rush that takes hold, and two grabs that lift the foe for the blast to come down on.
    static readonly 抓取框参数 奥义擒 = 擒 with
    {
        攻击框大小 = new(12, 4), 对空范围 = (0, 9), 给豆类型 = "奥义", 抓取标志 = UltimateHold, 抓取时间 = 4, 破抓标志 = UltimateHold,
        抓取前方偏移 = 3, 命中特效 = ("自定义", 0),
    };

    public static readonly 抓取框参数 奥义冲擒 = 奥义擒 with
    {
        对空范围 = (0, 7), 持续时间 = 0.4f, 攻击伤害 = 300, 破抓标志 = ComboHold, 抓取前方偏移 = -1, 抖动 = ("单次", 2), 命中音效索引 = 4,
        命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 奥义擒起 = 奥义擒 with
    {
        攻击伤害 = 100, 抖动 = ("暂无", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 1), 抓取回调 = UltimateCaught,
    };

    public static readonly 抓取框参数 奥义擒举 = 奥义擒 with
    {
        攻击框大小 = new(15, 4), 攻击伤害 = 300, 对抓取效果 = "固定抓取", 抓取高度 = 3, 抖动 = ("定格", 2), 命中音效索引 = 5, 命中滤镜 = "闪白",
        抓取回调 = UltimateCaught,
    };
}
