/*
 * Holds the figures for Kovrasdel's blows, grabs and bounce walls as shared parameter records.
 * Three bases, 拳 for his own blows, 擒 for grabs and 特效框 for the effects' boxes, are copied by with
 * expressions, some through a narrower base such as 连打 or 刀, and a row writes only what differs.
 * An edit to a base therefore reaches the rows that do not override that property. A grab and the
 * blow that ends it are tied by a common hold tag, and some boxes name a callback. 搬运摔 is built on
 * each call, because its push and pull depend on its arguments.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// Static fields initialise in textual order, so a base must stand above the rows copied from it,
/// and NotHeld above 拳. Moved below, it would still be unset when the copy is made.
/// </summary>
static class KovrasdelBoxes
{
    /// <summary>
    /// A grab puts one of these in 抓取标志, and its ending blow repeats it in 破抓标志: ChainHold joins 擒拿
    /// to 擒拿摔, PierceHold joins 穿胸擒 to 穿胸 and 停穿胸.
    /// </summary>
    public const string ChainHold = "Istrevan普攻抓取", SlideHold = "Istrevan一技能抓取", UltimateHold = "Istrevan压路机抓取", PierceHold = "Istrevan穿胸抓取";
    /// <summary>
    /// SlideCaught and SixthCaught go into 抓取回调, but Drain goes into 命中回调, so the three are not
    /// interchangeable.
    /// </summary>
    public const string SlideCaught = "Istrevan抓取命中检测", SixthCaught = "Istrevan普攻6段抓取命中检测", Drain = "Istrevan抓取回血检测";
    public const string BarrageSpark = "IstrevanDrostavin生成打击特效", PierceBlood = "Istrevan世界命中生成特效";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// The answer for a foe already in a grab. Both 拳 and 特效框 start with it, so a blow meant to
    /// move a held foe has to override 对抓取.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// The same kind as NotHeld, but with an amount and clip of the row's choosing; Inert(0,
    /// AsItLies) gives exactly NotHeld's values.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    // His own blows: a launch of 8 for standing and lying foes unless a row says otherwise, no push strength of their own.
    static readonly 攻击框参数 拳 = new()
    {
        持续时间 = 0.15f, 攻击强度 = 0, 给豆类型 = "普攻", 对浮空 = Launch(0, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 对抓取 = NotHeld,
        击退 = Push(20, 5), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("两次", 1), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Both strengths are raised from the base's 0 to 1, while the 0.15 s duration, the 普攻 type and
    /// NotHeld still come from 拳.
    /// </summary>
    public static readonly 攻击框参数 路牌扫 = 拳 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 100, 攻击强度 = 1,
        对浮空 = Float(1.5f, Air1), 对站立 = Launch(3, Air1), 对躺地 = Launch(3, AsItLies), 击退 = Push(20, 7), 击退强度 = 1, 吸附 = Pull(0.12f, 50, ahead: 5),
        卡肉时间 = 0, 抖动 = ("单次", 1), 命中音效索引 = 9, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 路牌砸 = 拳 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 1,
        对浮空 = Launch(15, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, AsItLies), 击退 = Push(18, 5), 击退强度 = 1, 卡肉时间 = 0.2f,
        抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The lying reaction is overridden because 拳 would launch a lying foe by 8; here only a
    /// floating foe is launched, by 4, and a standing one staggers for 0.6.
    /// </summary>
    public static readonly 攻击框参数 刺拳 = 拳 with
    {
        攻击框大小 = new(4.4f, 1.5f), 对空范围 = (0, 4.5f), 攻击伤害 = 120,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.6f, Ground1), 对躺地 = Inert(0, AsItLies), 击退 = Push(20, 7), 卡肉时间 = 0, 抖动 = ("单次", 1),
        命中音效索引 = 5, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 连拳 = 拳 with
    {
        攻击框大小 = new(6.7f, 1.3f), 对空范围 = (0, 7.2f), 持续时间 = 0.1f, 攻击伤害 = 40,
        对浮空 = Float(3, Air1), 对站立 = Stagger(0.8f, Ground2), 对躺地 = Inert(8, Air1), 击退 = Push(12, 5), 吸附 = Pull(0.1f, 10, ahead: 2.2f),
        卡肉时间 = 0.01f, 命中音效索引 = 4,
    };

    /// <summary>
    /// Only the floating reaction is written, since the base already launches standing and lying
    /// foes by 8; the result is 8 in all three cases.
    /// </summary>
    public static readonly 攻击框参数 连拳重 = 拳 with
    {
        攻击框大小 = new(7.2f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 60, 对浮空 = Launch(8, Air1), 击退 = Push(20, 10), 抖动 = ("两次", 2), 命中音效索引 = 3,
    };

    /// <summary>
    /// A floating foe rises by 5.5 here, against the 8 that standing and lying foes inherit.
    /// </summary>
    public static readonly 攻击框参数 回身拳 = 拳 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.1f, 攻击伤害 = 150, 对浮空 = Launch(5.5f, Air1), 击退 = Push(20, 10),
        抖动 = ("两次", 2), 命中音效索引 = 1,
    };

    // Grabs hold for six seconds where the box is, and only their own tag lets go.
    static readonly 抓取框参数 擒 = new()
    {
        攻击框大小 = new(20, 5), 对空范围 = (0, 13), 持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true, 抓取标志 = UltimateHold,
        对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = Air1, 抓取时间 = 6, 破抓标志 = UltimateHold, 抓取前方偏移 = 1.5f,
        击退 = new("暂无", 10, 20), 击退强度 = 2, 抖动 = ("暂无", 1), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Both tag fields change together; leaving one out would keep the UltimateHold of 擒 there. The
    /// hold also drops from the base's 6 s to 2 s, the time within which 擒拿摔 has to land.
    /// </summary>
    public static readonly 抓取框参数 擒拿 = 擒 with
    {
        攻击框大小 = new(11, 2.3f), 对空范围 = (0, 9.5f), 持续时间 = 0.3f, 攻击伤害 = 180, 给豆类型 = "普攻", 抓取标志 = ChainHold, 对抓取效果 = "跟随抓取",
        抓取高度 = 1, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 破抓标志 = ChainHold, 抓取前方偏移 = 1.5f, 抖动 = ("单次", 1), 命中音效索引 = 11,
        抓取回调 = SixthCaught,
    };

    /// <summary>
    /// It names ChainHold and also gives held foes a launch of 15, because the base's NotHeld would
    /// otherwise apply to the very foe that 擒拿 caught. Grab and throw together deal 180 + 240 =
    /// 420.
    /// </summary>
    public static readonly 攻击框参数 擒拿摔 = 拳 with
    {
        攻击框大小 = new(8.2f, 1.8f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 240,
        对浮空 = Launch(13, Air2), 对站立 = Launch(15, Air2), 对躺地 = Launch(9.5f, Air1), 对抓取 = Launch(15, Air2), 破抓标志 = ChainHold,
        击退 = Push(5, 5), 卡肉时间 = 0.3f, 自身卡肉时间 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 9, 命中特效 = ("斩击", 2), 命中滤镜 = "闪红",
    };

    public static readonly 抓取框参数 滑擒 = 擒 with
    {
        攻击框大小 = new(11, 2.3f), 对空范围 = (0, 5), 持续时间 = 0.3f, 攻击伤害 = 200, 给豆类型 = "一技能", 抓取标志 = SlideHold, 对抓取效果 = "跟随抓取",
        抓取高度 = 1, 抓取时间 = 2, 破抓标志 = SlideHold, 抓取前方偏移 = 2, 抖动 = ("单次", 1), 命中音效索引 = 13, 抓取回调 = SlideCaught,
    };

    /// <summary>
    /// It uses the same SlideHold as 滑擒, so one tag covers both grabs of the slide; the forward
    /// offset stays at the base's 1.5, where 滑擒 uses 2.
    /// </summary>
    public static readonly 抓取框参数 滑擒吸 = 擒 with
    {
        攻击框大小 = new(6, 3), 对空范围 = (0, 5), 攻击伤害 = 150, 给豆类型 = "一技能", 抓取标志 = SlideHold, 对抓取效果 = "跟随抓取", 抓取高度 = 0,
        对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 破抓标志 = SlideHold, 抖动 = ("单次", 1), 命中音效索引 = 12, 命中回调 = Drain,
    };

    // The ultimate's holds, renewed under the steamroller.
    public static readonly 抓取框参数 压擒 = 擒 with { 攻击伤害 = 400, 对抓取受击动作 = "躺地", 命中音效索引 = 10 };

    /// <summary>
    /// Unlike 压擒 it leaves the held clip alone, so the foe shows Air1 from 擒 instead of lying down.
    /// </summary>
    public static readonly 抓取框参数 压擒二 = 擒 with { 攻击伤害 = 400, 命中音效索引 = 11 };

    public static readonly 抓取框参数 压擒三 = 擒 with { 攻击伤害 = 70, 命中音效索引 = 14 };

    public static readonly 抓取框参数 压擒四 = 擒 with { 攻击伤害 = 300, 命中音效索引 = 14 };

    // The effects' boxes: strength 1, a launch with the second air clip, a push of 10 against a drag of 10, a heavy single shake.
    static readonly 攻击框参数 特效框 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 1, 对浮空 = Launch(0, Air2), 对站立 = Launch(0, Air2), 对躺地 = Launch(0, Air2), 对抓取 = NotHeld,
        击退 = Push(10, 10), 击退强度 = 1, 抖动 = ("单次", 3),
    };

    /// <summary>
    /// Puts both strengths back to 0 after 特效框 set them to 1, and swaps NotHeld for an Inert of 10.
    /// Its copies inherit the 7 by 2 box.
    /// </summary>
    static readonly 攻击框参数 世界拳 = 特效框 with
    {
        攻击框大小 = new(7, 2), 攻击强度 = 0, 给豆类型 = "普攻", 对抓取 = Inert(10, "暂无"), 破抓标志 = "暂无", 击退强度 = 0,
    };

    public static readonly 攻击框参数 世界刺 = 世界拳 with
    {
        对空范围 = (0, 9), 攻击伤害 = 50, 对浮空 = Float(2.5f, Air2), 对站立 = Launch(5, Air2), 对躺地 = Launch(5, Air2), 击退 = Push(10, 8),
        卡肉时间 = 0.05f, 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 世界挑 = 世界拳 with
    {
        对空范围 = (0, 9), 攻击伤害 = 80, 对未抓取 = Launch(9, Air1), 击退 = Push(10, 5), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 命中音效索引 = 3,
        命中特效 = ("打击", 2),
    };

    public static readonly 攻击框参数 世界勾 = 世界拳 with
    {
        对空范围 = (0, 7), 攻击伤害 = 60, 对浮空 = Float(2, Air2), 对站立 = Launch(5, Air2), 对躺地 = Launch(5, Air2), 击退 = Push(3, 10),
        卡肉时间 = 0.05f, 命中音效索引 = 4, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Held foes go back to NotHeld here, undoing the Inert of 10 from 世界拳. The push of 150 against
    /// a drag of 3 is the one 世界碾, 连打终 and 穿胸 also use.
    /// </summary>
    public static readonly 攻击框参数 世界轰 = 世界拳 with
    {
        对空范围 = (0, 7.5f), 攻击伤害 = 100, 对浮空 = Launch(10, Air2), 对站立 = Launch(14, Air2), 对躺地 = Launch(14, Air2), 对抓取 = NotHeld,
        破抓标志 = "", 击退 = Push(150, 3), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Strength 2 and a launch of 8 for held foes are common to the start, the drag and the throw
    /// of the carry; each of them adds its own damage and pull.
    /// </summary>
    static readonly 攻击框参数 搬运框 = 特效框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 攻击强度 = 2, 给豆类型 = "普攻", 对抓取 = Launch(8, Air1), 破抓标志 = "暂无", 击退强度 = 2,
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 搬运起 = 搬运框 with
    {
        攻击伤害 = 50, 对未抓取 = Float(4.2f, Air1), 击退 = Push(50, 10), 吸附 = PullToCentre(0.1f, 50), 命中音效索引 = 2,
    };

    /// <summary>Each frame of the carry: it drags whoever it touches to its middle and hurts by a point.</summary>
    public static readonly 攻击框参数 搬运吸 = 搬运框 with
    {
        对空范围 = (0, 15), 攻击伤害 = 1, 对未抓取 = new("纯吸附", 4.2f, Air1), 击退 = Push(50, 10), 吸附 = PullToCentre(0.1f, 50), 命中音效索引 = 0,
    };

    /// <summary>
    /// The throw that ends the carry, towards the way the figure faces on the stage when it lets go, whichever way it came on: the
    /// push is counted from the way it faced on coming on, the pull along the stage.
    /// </summary>
    public static 攻击框参数 搬运摔(bool turned, int facing) => 搬运框 with
    {
        攻击伤害 = 150, 对未抓取 = Launch(8, Air1), 击退 = Push(30, 10, (turned ? -1 : 1) * facing), 吸附 = PullToCentre(0.1f, 80, x: turned ? -5 : 5),
        命中音效索引 = 3,
    };

    public static readonly 攻击框参数 世界碾 = 特效框 with
    {
        攻击框大小 = new(13, 5), 对空范围 = (0, 7.5f), 持续时间 = 0.3f, 攻击伤害 = 200, 攻击强度 = 2, 给豆类型 = "奥义",
        对浮空 = Launch(10, Air2), 对站立 = Launch(14, Air2), 对躺地 = Launch(14, Air2), 击退 = Push(150, 3), 击退强度 = 2, 卡肉时间 = 0.1f,
        自身卡肉时间 = 0.2f, 抖动 = ("定格", 3), 命中音效索引 = 10, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// The push has the kind 暂无, so a copy that should throw the foe must set 击退 itself, as 停打终
    /// does.
    /// </summary>
    static readonly 攻击框参数 连打 = 特效框 with
    {
        对空范围 = (0, 7), 持续时间 = 0.1f, 给豆类型 = "二技能", 击退 = new("暂无", 10, 10), 抖动 = ("暂无", 1), 命中特效 = ("自定义", 15), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Low floats of 3, 3 and 4 with a pull to 3 ahead gather the foe between punches, leaving the
    /// real launch to 连打终.
    /// </summary>
    public static readonly 攻击框参数 连打拳 = 连打 with
    {
        攻击框大小 = new(12, 2.2f), 攻击伤害 = 100, 对浮空 = Float(3, Air2), 对站立 = Float(3, Air2), 对躺地 = Float(4, Air2),
        吸附 = PullToCentre(0.1f, 50, ahead: 3), 命中音效索引 = 10,
    };

    /// <summary>
    /// Copied from 特效框 and not from 连打, so it has to restate the 二技能 type and does not get the 闪白
    /// filter.
    /// </summary>
    public static readonly 攻击框参数 连打终 = 特效框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 7.5f), 持续时间 = 0.3f, 攻击伤害 = 200, 给豆类型 = "二技能",
        对浮空 = Launch(10, Air2), 对站立 = Launch(14, Air2), 对躺地 = Launch(14, Air2), 击退 = Push(150, 3), 卡肉时间 = 0.3f, 抖动 = ("定格", 3),
        命中音效索引 = 9, 命中特效 = ("打击", 2), 命中回调 = BarrageSpark,
    };

    public static readonly 攻击框参数 停打拳 = 连打 with
    {
        攻击框大小 = new(13, 2.2f), 攻击伤害 = 100, 对未抓取 = Float(2, Air2), 吸附 = Pull(0.1f, 50, ahead: 3), 命中音效索引 = 6,
    };

    public static readonly 攻击框参数 停打拳二 = 停打拳 with { 攻击伤害 = 50, 命中音效索引 = 10 };

    /// <summary>
    /// This finisher does come from 连打, so it keeps 闪白 and the 0.1 s duration; box and pull are
    /// repeated because 停打拳 is not its base. A change to that reach has to be made in both.
    /// </summary>
    public static readonly 攻击框参数 停打终 = 连打 with
    {
        攻击框大小 = new(13, 2.2f), 攻击伤害 = 30, 对未抓取 = Launch(17, Air2), 击退 = Push(30, 10), 吸附 = Pull(0.1f, 50, ahead: 3), 卡肉时间 = 0.6f,
        自身卡肉时间 = 0.4f, 命中音效索引 = 9, 命中特效 = ("打击", 2), 命中回调 = BarrageSpark,
    };

    /// <summary>
    /// The hold lasts only 1.2 s, so the blow that releases PierceHold must come within it. With 穿胸
    /// the pair deals 1000 + 300 = 1300, with 停穿胸 1600.
    /// </summary>
    public static readonly 抓取框参数 穿胸擒 = 擒 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 9), 攻击伤害 = 1000, 攻击强度 = 1, 给豆类型 = "二技能", 抓取标志 = PierceHold, 抓取高度 = 0,
        对抓取受击动作 = "抓取受击2", 抓取时间 = 1.2f, 破抓标志 = PierceHold, 抓取前方偏移 = 2.5f, 抖动 = ("定格", 3), 命中音效索引 = 10,
        命中特效 = ("打击", 6), 命中滤镜 = "闪红", 命中回调 = PierceBlood,
    };

    public static readonly 攻击框参数 穿胸 = 特效框 with
    {
        攻击框大小 = new(13, 2.7f), 对空范围 = (0, 7.5f), 持续时间 = 0.3f, 攻击伤害 = 300, 给豆类型 = "二技能",
        对浮空 = Launch(10, Air2), 对站立 = Launch(14, Air2), 对躺地 = Launch(14, Air2), 对抓取 = Launch(14, Air2), 破抓标志 = PierceHold,
        击退 = Push(150, 3), 卡肉时间 = 0.1f, 自身卡肉时间 = 0.2f, 抖动 = ("定格", 3), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>The pierce made in his own time stop: heavier, and no wall.</summary>
    public static readonly 攻击框参数 停穿胸 = 特效框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 9), 攻击伤害 = 600, 给豆类型 = "一技能", 对未抓取 = Launch(9, Air2), 对抓取 = Launch(9, Air2),
        破抓标志 = PierceHold, 击退 = Push(30, 10), 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Ends the holds of the 压擒 rows through UltimateHold, and at 25 wide it outreaches their 20.
    /// </summary>
    public static readonly 攻击框参数 压路机轰 = 特效框 with
    {
        攻击框大小 = new(25, 5), 对空范围 = (0, 9), 攻击伤害 = 600, 给豆类型 = "奥义", 对未抓取 = Launch(18, Air2), 对抓取 = Launch(18, Air2),
        破抓标志 = UltimateHold, 击退 = Push(30, 10), 卡肉时间 = 0.2f, 抖动 = ("定格", 3), 命中音效索引 = 0, 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Shares SlideHold with the slide's grabs, so 冰碎 names that tag too; renaming it here alone
    /// would part the two. The hold lasts 3.5 s.
    /// </summary>
    public static readonly 抓取框参数 冰封 = 擒 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 攻击伤害 = 300, 攻击强度 = 1, 给豆类型 = "一技能", 抓取标志 = SlideHold, 抓取高度 = 0,
        对抓取受击动作 = "抓取受击2", 抓取时间 = 3.5f, 破抓标志 = SlideHold, 抓取前方偏移 = 0, 抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("打击", 6),
    };

    /// <summary>
    /// A held foe is launched by 15, more than the 10 or 12 for one the ice did not hold.
    /// </summary>
    public static readonly 攻击框参数 冰碎 = 特效框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 攻击伤害 = 200, 给豆类型 = "一技能", 对浮空 = Launch(10, Air2), 对站立 = Launch(12, Air2),
        对躺地 = Launch(12, Air2), 对抓取 = Launch(15, Air2), 破抓标志 = SlideHold, 卡肉时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 1,
        命中特效 = ("暂无", 1),
    };

    static readonly 攻击框参数 激光 = 特效框 with
    {
        持续时间 = 0.15f, 给豆类型 = "一技能", 击退 = new("暂无", 10, 10), 抖动 = ("暂无", 1), 命中特效 = ("斩击", 2), 命中滤镜 = "闪红",
    };

    public static readonly 攻击框参数 短激光 = 激光 with
    {
        攻击框大小 = new(25, 2), 对空范围 = (0, 5), 攻击伤害 = 600, 对浮空 = Launch(12, Air2), 对站立 = Launch(13, Air2), 对躺地 = Launch(13, Air2),
        吸附 = Pull(0.1f, 50, ahead: 6),
    };

    /// <summary>
    /// Weak floats keep the foe in the beam, and 长激光尾 then copies this row and replaces them with
    /// launches of 12 and 13.
    /// </summary>
    public static readonly 攻击框参数 长激光 = 激光 with
    {
        攻击框大小 = new(33, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 150, 对浮空 = Float(3, Air2), 对站立 = Float(3, Air2), 对躺地 = Float(4, Air2),
        吸附 = Pull(0.1f, 50, ahead: 1),
    };

    public static readonly 攻击框参数 长激光尾 = 长激光 with
    {
        攻击框大小 = new(34, 2), 攻击伤害 = 200, 对浮空 = Launch(12, Air2), 对站立 = Launch(13, Air2), 对躺地 = Launch(13, Air2), 卡肉时间 = 0.3f,
        自身卡肉时间 = 0.2f, 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// The pull has the kind 暂无, and held foes get an Inert of 22. The knives below replace
    /// neither, so both hold for all four.
    /// </summary>
    static readonly 攻击框参数 刀 = 特效框 with
    {
        攻击框大小 = new(11, 2.6f), 对空范围 = (0, 11), 给豆类型 = "一技能", 对抓取 = Inert(22, "暂无"), 破抓标志 = "暂无", 吸附 = new("暂无", 0.1f, 5),
        命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 飞刀 = 刀 with
    {
        持续时间 = 0.5f, 攻击伤害 = 300, 对浮空 = Float(2.5f, Air2), 对站立 = Float(2.5f, Air1), 对躺地 = Float(2.5f, Air1), 击退 = Push(0, 30),
        卡肉时间 = 0.5f, 命中音效索引 = 2, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Half the damage of 飞刀, 150 against 300, but a launch of 15 or 16 in place of the float of
    /// 2.5; the 0.5 s duration and 闪白 are inherited.
    /// </summary>
    public static readonly 攻击框参数 飞刀重 = 飞刀 with
    {
        攻击伤害 = 150, 对浮空 = Launch(15, Air2), 对站立 = Launch(15, Air1), 对躺地 = Launch(16, Air1), 击退 = Push(30, 30), 命中音效索引 = 3,
    };

    /// <summary>
    /// Zero float and zero push leave the foe where it was struck, with a 卡肉时间 of 1.5.
    /// </summary>
    public static readonly 攻击框参数 防反刀 = 刀 with
    {
        持续时间 = 0.3f, 攻击伤害 = 200, 对浮空 = Float(0, Air2), 对站立 = Float(0, Air1), 对躺地 = Float(0, Air1), 击退 = Push(0, 30), 卡肉时间 = 1.5f,
        命中音效索引 = 0,
    };

    public static readonly 攻击框参数 防反刀重 = 刀 with
    {
        攻击框大小 = new(11, 2.4f), 持续时间 = 0.3f, 攻击伤害 = 900, 对浮空 = Launch(20, Air2), 对站立 = Launch(20, Air1), 对躺地 = Launch(20, Air1),
        卡肉时间 = 1.5f, 抖动 = ("定格", 3), 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    // The bounce walls beyond the edge the figure faces: the farther he stood, the harder they throw back.
    static 墙体框参数 Wall(float seconds, float force, int strength, float speed, float drag) => new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 对空范围 = (0, 20), 持续时间 = seconds, 攻击伤害 = 100, 攻击强度 = strength,
        击飞力度 = force, 击退 = Push(speed, drag), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Order matters: from first to last the speed climbs 20, 25, 30, 35 while the drag falls 10,
    /// 9, 8, 7, so each later wall throws farther.
    /// </summary>
    static 墙体框参数[] TableA(float seconds, float force, int strength) =>
        [Wall(seconds, force, strength, 20, 10), Wall(seconds, force, strength, 25, 9), Wall(seconds, force, strength, 30, 8), Wall(seconds, force, strength, 35, 7)];

    /// <summary>
    /// Steeper than TableA: it opens at that table's second step, 25 against 9, reaches its last,
    /// 35 against 7, at the second entry, and ends at 50 against 5.
    /// </summary>
    static 墙体框参数[] TableB(float seconds, float force, int strength) =>
        [Wall(seconds, force, strength, 25, 9), Wall(seconds, force, strength, 35, 7), Wall(seconds, force, strength, 40, 6), Wall(seconds, force, strength, 50, 5)];

    /// <summary>
    /// The arrays are shared, and readonly protects only the references, so callers must not write
    /// to the elements. 穿胸墙 differs from 轰墙 in force, 14 against 12, and in strength, 1 against 0.
    /// </summary>
    public static readonly 墙体框参数[] 轰墙 = TableA(0.5f, 12, 0), 穿胸墙 = TableA(0.5f, 14, 1), 连打墙 = TableB(0.8f, 10, 1);
}
