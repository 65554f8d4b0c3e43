/*
 * Holds the data of Wistrabel's strikes and grabs as shared records, built in families: 拳 for his
 * own blows, 擒 for most of his grabs, 术 and 火 for the effects. A member made with "with" keeps
 * each value of its base that it does not restate, so a change to a base reaches its whole family.
 * Static fields are filled in the order they stand, so a base must be declared above the boxes
 * built on it. Grabs and the blows that end them find each other through the hold names, and two
 * boxes report back through callback names.
 */
namespace ScrollArena.Game.Roster;

static class WistrabelBoxes
{
    /// <summary>
    /// Callback names: 崩拳终 carries the first and 风探 the second, and whatever answers the hit has to
    /// compare against the same text.
    /// </summary>
    public const string StrongPunchLanded = "强化普攻命中", WindTouch = "风命中";
    /// <summary>
    /// A grab writes its hold name into 抓取标志, and the blow that may act on the held foe names it in
    /// 破抓标志. The two must be equal: 反擒 and 反擒打, for instance, share CounterHold.
    /// </summary>
    public const string FourthHold = "Wistrabel4a抓取", FifthHold = "Wistrabel5a抓取", CounterHold = "Wistrabel一技能3段抓取";
    public const string ThunderHold = "Wistrabel二技能雷抓取", HandHold = "Velkarost一技能2段抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// The default answer to a held foe in both 拳 and 术, so a box affects another grab's victim
    /// only if it sets 对抓取 itself. The jab uses it for a foe on the ground as well.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// A reaction of kind "暂无" that still carries its amount and clip. Boxes meant for a held foe
    /// use it for the other three states.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    // His blows push along the way he faces and deal their own hit-stop; nothing holds a foe that another grab holds.
    static readonly 攻击框参数 拳 = new() { 持续时间 = 0.2f, 给豆类型 = "普攻", 对抓取 = NotHeld };

    public static readonly 攻击框参数 刺拳 = 拳 with
    {
        攻击框大小 = new(5.2f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(5, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(15, 6), 击退强度 = 0,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Lives 0.15 s like the jab, not the 0.2 s of the base, and reaches a little further and
    /// higher.
    /// </summary>
    public static readonly 攻击框参数 勾拳 = 拳 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.62f, Ground2), 对躺地 = Inert(9, Air1), 击退 = Push(25, 5), 击退强度 = 0,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// A standing foe is only staggered, but one on the ground is launched at 12, so this stage
    /// picks up a foe who is already down.
    /// </summary>
    public static readonly 攻击框参数 震地拳 = 拳 with
    {
        攻击框大小 = new(15, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 170,
        对浮空 = Launch(8, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = Launch(12, Air1), 击退 = Push(15, 12), 击退强度 = 0,
        吸附 = Pull(0.1f, 20), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 5),
    };

    // The fourth and fifth stages only hurt and throw the foe that their grabs hold.
    public static readonly 攻击框参数 连擒放 = 拳 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 60,
        对浮空 = Inert(9, Air1), 对站立 = Inert(1.2f, Ground1), 对躺地 = Inert(12, Air1), 对抓取 = Launch(9, Air1), 破抓标志 = FourthHold,
        击退 = Push(20, 10, -1), 击退强度 = 0, 卡肉时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Ends the fifth stage's hold and so names FifthHold. With 夺擒 and 夺擒重 before it, the stage
    /// adds up to 50 + 180 + 50 = 280 before bonuses.
    /// </summary>
    public static readonly 攻击框参数 夺擒放 = 拳 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 50,
        对浮空 = Inert(9, Air1), 对站立 = Inert(1.2f, Ground1), 对躺地 = Inert(12, Air1), 对抓取 = Launch(12, Air1), 破抓标志 = FifthHold,
        击退 = Push(20, 8, -1), 击退强度 = 0, 卡肉时间 = 0.18f, 抖动 = ("暂无", 2), 命中音效索引 = 0, 命中特效 = ("打击", 7),
    };

    // The strong punch: two pulling blows as he rushes in, and a third that pays its energy.
    static readonly 攻击框参数 崩拳 = 拳 with
    {
        攻击框大小 = new(9.5f, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 攻击强度 = 1, 给豆类型 = "一技能",
        对浮空 = Float(1.3f, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(10, Air2), 击退 = Push(25, 10), 击退强度 = 1,
        抖动 = ("暂无", 1), 命中音效索引 = 6, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// The pull is set here and not in 崩拳, so the closing blow, built on the same base, does not
    /// draw the foe in.
    /// </summary>
    public static readonly 攻击框参数 崩拳一 = 崩拳 with { 吸附 = Pull(0.12f, 40, ahead: 4) };

    /// <summary>
    /// Same 200 damage as the first, but strength drops from 1 to 0 and the foe is pulled to 5
    /// ahead instead of 4.
    /// </summary>
    public static readonly 攻击框参数 崩拳二 = 崩拳 with { 攻击强度 = 0, 吸附 = Pull(0.12f, 40, ahead: 5) };

    /// <summary>
    /// Brings the three blows to 200 + 200 + 300 = 700. It alone of them names the callback, so the
    /// energy is paid only when this last one lands.
    /// </summary>
    public static readonly 攻击框参数 崩拳终 = 崩拳 with
    {
        攻击伤害 = 300, 对浮空 = Launch(11, Air2), 对站立 = Launch(13, Air2), 对躺地 = Launch(13, Air2), 卡肉时间 = 0.4f, 自身卡肉时间 = 0.15f,
        抖动 = ("定格", 2), 命中音效索引 = 7, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = StrongPunchLanded,
    };

    /// <summary>
    /// Unlike the throws of the chain, this launches a foe in any state, so the 900 still sends him
    /// flying if 反擒 has not caught him.
    /// </summary>
    public static readonly 攻击框参数 反擒打 = 拳 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 攻击伤害 = 900, 攻击强度 = 1, 给豆类型 = "一技能",
        对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = CounterHold,
        击退 = Push(15, 10), 击退强度 = 0, 卡肉时间 = 0.4f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 2), 命中音效索引 = 9, 命中特效 = ("暂无", 7),
        命中滤镜 = "闪红",
    };

    /// <summary>
    /// Frees the foe held by 雷擒 with a launch of 14, and launches those it did not hold at 8 or 10.
    /// Grab and blow together deal 100 + 150 = 250.
    /// </summary>
    public static readonly 攻击框参数 雷击 = 拳 with
    {
        攻击框大小 = new(16, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "二技能",
        对浮空 = Launch(8, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = ThunderHold,
        击退 = Push(10, 15, -1), 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("属性", 2), 命中滤镜 = "闪白",
    };

    /// <summary>The ultimate's first blow: 200, and 40 more for each twenty of energy it took.</summary>
    public static 攻击框参数 五行拳(int level) => 拳 with
    {
        攻击框大小 = new(24, 5), 对空范围 = (0, 9), 攻击伤害 = 200 + 40 * level, 攻击强度 = 1, 给豆类型 = "奥义",
        对浮空 = Float(2.5f, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(12, Air2), 击退 = Push(10, 10), 击退强度 = 0,
        吸附 = Pull(0.1f, 20, ahead: 4), 抖动 = ("单次", 1), 命中音效索引 = 10, 命中特效 = ("打击", 5),
    };

    /// <summary>Its last: 300, and 60 more for each level.</summary>
    public static 攻击框参数 五行终(int level) => 拳 with
    {
        攻击框大小 = new(25, 5), 对空范围 = (0, 7), 攻击伤害 = 300 + 60 * level, 攻击强度 = 1, 给豆类型 = "奥义",
        对浮空 = Launch(14, Air2), 对站立 = Launch(16, Air2), 对躺地 = Launch(16, Air2), 击退 = Push(25, 10), 击退强度 = 0,
        卡肉时间 = 0.25f, 抖动 = ("定格", 2), 命中音效索引 = 11, 命中特效 = ("打击", 4),
    };

    // His grabs carry the foe along with him for a moment and let it go without a push.
    static readonly 抓取框参数 擒 = new()
    {
        持续时间 = 0.15f, 攻击强度 = 2, 给豆类型 = "普攻", 对抓取效果 = "跟随抓取", 抓取高度 = 0.5f, 对抓取受击动作 = Air2, 抓取时间 = 0.5f,
        击退 = new("暂无", 10, 20), 击退强度 = 2,
    };

    /// <summary>
    /// Base of the fourth stage's other two grabs. It names FourthHold both as the hold it makes
    /// and as the hold it may break, so that each following grab can take the same foe again.
    /// </summary>
    public static readonly 抓取框参数 连擒一 = 擒 with
    {
        攻击框大小 = new(12.3f, 2), 对空范围 = (0, 7), 攻击伤害 = 60, 抓取标志 = FourthHold, 破抓标志 = FourthHold, 抓取前方偏移 = 7.5f,
        抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 连擒二 = 连擒一 with
    {
        攻击框大小 = new(13, 2), 攻击伤害 = 100, 抓取前方偏移 = 10.5f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    /// <summary>
    /// Built on the first grab, not the second, so its damage is 60 again. With the throw 连擒放 the
    /// stage deals 60 + 100 + 60 + 60 = 280.
    /// </summary>
    public static readonly 抓取框参数 连擒三 = 连擒一 with
    {
        攻击框大小 = new(12, 2), 抓取前方偏移 = 6, 击退 = new("暂无", 10, 20, -1), 抖动 = ("暂无", 2), 命中音效索引 = 2,
    };

    // The fifth stage's first grab takes over a foe that the fourth's still hold.
    public static readonly 抓取框参数 夺擒 = 擒 with
    {
        攻击框大小 = new(11.3f, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 抓取是否对地 = true, 抓取标志 = FifthHold, 破抓标志 = FourthHold,
        抓取前方偏移 = 4, 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// By now the foe is held under FifthHold, so the hold to break changes from the fourth stage's
    /// to this stage's own; with the inherited name it would not match him.
    /// </summary>
    public static readonly 抓取框参数 夺擒重 = 夺擒 with
    {
        攻击框大小 = new(12, 2), 攻击伤害 = 180, 破抓标志 = FifthHold, 抓取前方偏移 = 6, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    public static readonly 抓取框参数 反擒 = 擒 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 10), 攻击伤害 = 300, 给豆类型 = "一技能", 抓取是否对地 = true, 抓取标志 = CounterHold,
        破抓标志 = CounterHold, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 抓取前方偏移 = 1.8f, 抖动 = ("两次", 2), 命中音效索引 = 8,
        命中特效 = ("打击", 5), 抓取回调 = "彩蛋检测",
    };

    /// <summary>
    /// Holds for 1 s at height 1, against 0.5 and 0.5 in the base, and may catch a foe on the
    /// ground.
    /// </summary>
    public static readonly 抓取框参数 雷擒 = 擒 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 攻击伤害 = 100, 给豆类型 = "二技能", 抓取是否对地 = true, 抓取标志 = ThunderHold,
        破抓标志 = ThunderHold, 抓取高度 = 1, 抓取时间 = 1, 抓取前方偏移 = 11.5f, 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("属性", 2),
        命中滤镜 = "闪白",
    };

    // The effects' blows: strength 1, the first air clip for every reaction, a push the way the effect faces.
    static readonly 攻击框参数 术 = new() { 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "二技能", 对抓取 = NotHeld, 击退强度 = 1 };

    /// <summary>
    /// Only the foe in the hand's grip is thrown; one merely standing near gets an inert reaction.
    /// Its 200 follows the 600 of 手擒.
    /// </summary>
    public static readonly 攻击框参数 手击 = 术 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 200, 给豆类型 = "一技能",
        对浮空 = Inert(8, Air1), 对站立 = Inert(12, Air1), 对躺地 = Inert(12, Air1), 对抓取 = Launch(10, Air1), 破抓标志 = HandHold,
        击退 = Push(5, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Built from nothing rather than from 擒, so a change to that base does not reach it: the hand
    /// fixes the foe at height 5 instead of carrying him along with the fighter.
    /// </summary>
    public static readonly 抓取框参数 手擒 = new()
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 600, 攻击强度 = 2, 给豆类型 = "一技能", 抓取是否对地 = true,
        抓取标志 = HandHold, 对抓取效果 = "固定抓取", 抓取高度 = 5, 对抓取受击动作 = Air1, 抓取时间 = 2, 破抓标志 = "暂无",
        击退 = new("急停", 15, 5), 击退强度 = 2, 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    /// <summary>The burst where the mode opens; it stays where it was set off.</summary>
    public static readonly 攻击框参数 炸气 = 术 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(14, 2), 对空范围 = (0, 7.5f), 持续时间 = 0.15f, 攻击伤害 = 200,
        对浮空 = Launch(8, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(15, 10), 卡肉时间 = 0.25f,
        抖动 = ("两次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Shared by the palms' fire, the burning pit and the fiery storm. It sets neither size nor
    /// damage, so each box built on it has to give its own.
    /// </summary>
    static readonly 攻击框参数 火 = 术 with
    {
        对空范围 = (0, 6), 对浮空 = Float(2.5f, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(2, 10),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    public static readonly 攻击框参数 火一 = 火 with { 攻击框大小 = new(16.5f, 2), 攻击伤害 = 90, 吸附 = Pull(0.1f, 25, ahead: 3), 卡肉时间 = 0.05f };

    /// <summary>
    /// Taken from 火, not from 火一, so it does not inherit that box's 0.05 s of hit-stop. Both
    /// together deal 90 + 110 = 200.
    /// </summary>
    public static readonly 攻击框参数 火二 = 火 with { 攻击框大小 = new(18.5f, 2), 攻击伤害 = 110, 吸附 = Pull(0.1f, 15, ahead: 2) };

    /// <summary>The burning pit's low flames, short-lived; a wind that meets one becomes the storm.</summary>
    public static readonly 攻击框参数 火坑 = 火 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 2), 持续时间 = 0.15f, 攻击伤害 = 30, 攻击强度 = 0,
        对浮空 = Launch(3, Air1), 对站立 = Launch(4, Air1), 对躺地 = Launch(4, Air1), 对抓取 = Inert(18, Air1), 击退 = Push(1, 15), 击退强度 = 0,
    };

    /// <summary>The wind's feeler: it deals nothing and tells the wind that it has touched a foe.</summary>
    public static readonly 攻击框参数 风探 = 术 with
    {
        攻击框大小 = new(4, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.5f,
        对浮空 = new("检测", 3.5f, Air1), 对站立 = new("检测", 5, Air1), 对躺地 = new("检测", 5, Air1), 击退 = new("暂无", 10, 10),
        抖动 = ("暂无", 1), 命中特效 = ("暂无", 1), 命中回调 = WindTouch,
    };

    /// <summary>
    /// Comes from 术, so it has none of the fire family's red flash, and it puts its whole 700 into
    /// one blow.
    /// </summary>
    public static readonly 攻击框参数 风爆 = 术 with
    {
        攻击框大小 = new(10, 3), 对空范围 = (0, 9), 攻击伤害 = 700, 对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(5, 10), 卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// The two middle blows keep the foe floating and draw him to the centre, which holds him in
    /// place for the finish.
    /// </summary>
    static readonly 攻击框参数 火风 = 火 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 8), 对浮空 = Float(3, Air1), 吸附 = PullToCentre(0.1f, 15, ahead: 1),
    };

    public static readonly 攻击框参数 火风一 = 火风 with { 攻击伤害 = 120 };

    public static readonly 攻击框参数 火风二 = 火风 with { 攻击伤害 = 130 };

    /// <summary>
    /// NoPull is needed because "with" would otherwise keep the storm's pull and work against the
    /// launch. The three blows deal 120 + 130 + 150 = 400.
    /// </summary>
    public static readonly 攻击框参数 火风终 = 火风 with
    {
        攻击伤害 = 150, 对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(3, 10), 吸附 = NoPull,
        卡肉时间 = 0.25f, 抖动 = ("定格", 1), 命中音效索引 = 2,
    };
}
