/*
 * Sets out as plain data the damage, size, height range, reactions, push and sound of the
 * fighter's blows and grabs and those of his effects. Private templates hold what a family of
 * boxes shares; most public boxes are with-copies that override the rest, so an edit to a template
 * or to a copied box reaches its descendants too. Static fields initialise in textual order, so a
 * box must stand below whatever it copies. Boxes refer to one another through strings: grabs set a
 * hold mark that later boxes name in 破抓标志, and callback tags report a touch or a catch. Nothing is
 * reassigned after start-up; E27 alone builds its box at each call.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Yorbastel's own blows and grab, and those of his clones, flames and fireball.</summary>
static class YorbastelBoxes
{
    /// <summary>
    /// Each mark is written by a grab and named again by the boxes meant for a foe in that hold:
    /// EG3 and EG4 set UltimateHold and E26 names it, EG1 and EG2 set SkillHold and E23 and G1 name
    /// it. Use the constants on both sides, since a mistyped mark would compile and simply not
    /// match.
    /// </summary>
    public const string UltimateHold = "Yorbastel奥义抓取", SkillHold = "Yorbastel一技能抓取";

    /// <summary>Callback tags: his ultimate's grab, and the effects' bursts and recognition checks.</summary>
    public const string UltimateCaught = "奥义抓取命中检测", CloneTouched = "分身爆炸", FireballTouched = "火球爆炸", FlameTouched = "Truvanesk触发",
        BigBlastTouched = "分身大爆炸检测", ComboCaught = "彩蛋检测", UltimateEffectCaught = "奥义彩蛋检测";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// Despite its name it also serves as the reaction of a lying foe, in A1, A3 and A4. It must
    /// stay above the templates that copy it.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// Has the same kind as NotHeld, "暂无", but still carries an amount and a clip. Mostly given to
    /// held foes; E11 gives it to a lying one.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    /// <summary>
    /// Marks a box as a feeler. Each box that uses it also sets 命中回调, because the tag is what lets
    /// the touch lead to the real blast.
    /// </summary>
    static Reaction Sense(float amount, string clip) => new("检测", amount, clip);

    /// <summary>
    /// Only the scorch 灼 uses this kind, and through it E15 and E20.
    /// </summary>
    static Reaction Pure(float amount, string clip) => new("纯伤害", amount, clip);

    /// <summary>
    /// Sets no size, height range, duration or damage, so a box built straight on it must give all
    /// four. 击退强度 starts at 0, and A2 and E24 raise it to 1.
    /// </summary>
    static readonly 攻击框参数 普 = new() { 给豆类型 = "普攻", 对抓取 = NotHeld, 击退强度 = 0 };

    // His own chain.
    public static readonly 攻击框参数 A1 = 普 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(5, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 5),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Members of an initialiser are assigned in the order written, so 对浮空 comes after the broader
    /// 对未抓取 and an airborne foe gets 12 where the others get 14. Keep that order here and in the
    /// feelers.
    /// </summary>
    public static readonly 攻击框参数 A2 = 普 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.25f, 攻击伤害 = 160, 攻击强度 = 1, 击退强度 = 1,
        对未抓取 = Launch(14, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(20, 7),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 A3 = 普 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 80,
        对浮空 = Float(1.5f, Air1), 对站立 = Stagger(0.5f, Ground2), 对躺地 = NotHeld, 击退 = Push(20, 6),
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 A4 = 普 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(6, Air1), 对站立 = Launch(12, Air1), 对躺地 = NotHeld, 击退 = Push(25, 5),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Differs from A4 in damage alone, 150 against 120, so its launch, push and stun are tuned in
    /// A4.
    /// </summary>
    public static readonly 攻击框参数 A5 = A4 with { 攻击伤害 = 150 };

    public static readonly 攻击框参数 A6 = 普 with
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 60,
        对浮空 = Float(2.5f, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(23, 7), 吸附 = Pull(0.1f, 15),
        抖动 = ("单次", 1), 命中音效索引 = 6, 命中特效 = ("打击", 6),
    };

    /// <summary>
    /// The clone's E5 copies this box, so a change here also changes that blow, save for its push
    /// and sound.
    /// </summary>
    public static readonly 攻击框参数 A7 = 普 with
    {
        攻击框大小 = new(17, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 7, 命中特效 = ("打击", 6),
    };

    // Skill 2: the dash that leaves the clone, and the swap back to it.
    static readonly 攻击框参数 二 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 对抓取 = Inert(14, Air1), 攻击框大小 = new(8, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 100,
    };

    /// <summary>
    /// Pulls the foe to a point two ahead while the launch stays low, 2 or 6, which keeps him
    /// close; A9 and A10 have no pull and launch at 10 or 12.
    /// </summary>
    public static readonly 攻击框参数 A8 = 二 with
    {
        对浮空 = Float(2, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2), 击退 = Push(5, 16), 吸附 = Pull(0.15f, 20, ahead: 2),
        抖动 = ("单次", 1), 命中音效索引 = 4,
    };

    public static readonly 攻击框参数 A9 = 二 with
    {
        攻击框大小 = new(10, 2), 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退强度 = 2, 击退 = Push(20, 10),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 5,
    };

    public static readonly 攻击框参数 A10 = 二 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(7, 2), 对浮空 = Launch(10, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(12, Air2), 击退强度 = 2,
        击退 = Push(5, 15), 抖动 = ("单次", 1), 命中音效索引 = 0,
    };

    /// <summary>
    /// The same values under a second name. To tune it apart from A10, give it a with-copy of its
    /// own.
    /// </summary>
    public static readonly 攻击框参数 A11 = A10;

    // The combination move's two cuts, which the counter's answer repeats as its own.
    static readonly 攻击框参数 连斩一 = new()
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 攻击强度 = 1, 对抓取 = NotHeld,
        对浮空 = Float(2.5f, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(20, 8), 吸附 = PullToCentre(0.15f, 20), 卡肉时间 = 0.1f,
    };

    /// <summary>
    /// The first cut gathers foes with a pull and a low lift, and this one throws them. NoPull has
    /// to be stated, or the copy would keep the first cut's pull to the centre. Damage is
    /// inherited, so the pair deals 200 and 200.
    /// </summary>
    static readonly 攻击框参数 连斩二 = 连斩一 with
    {
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 吸附 = NoPull, 卡肉时间 = 0.15f, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 A12 = 连斩一 with { 给豆类型 = "组合技" }, A13 = 连斩二 with { 给豆类型 = "组合技" };

    /// <summary>
    /// Same cuts as A12 and A13, but credited to "奥义" and placed with "不跟随底座", which the
    /// combination's pair leaves unset.
    /// </summary>
    public static readonly 攻击框参数 A14 = 连斩一 with { 给豆类型 = "奥义", 跟随类型 = "不跟随底座" };

    public static readonly 攻击框参数 A15 = 连斩二 with { 给豆类型 = "奥义", 跟随类型 = "不跟随底座" };

    /// <summary>The ultimate's reach: everything in front of him, held for four seconds.</summary>
    public static readonly 抓取框参数 G1 = new()
    {
        攻击框大小 = new(25, 6), 对空范围 = (0, 13), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true,
        抓取标志 = UltimateHold, 抓取高度 = 0.1f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 4, 破抓标志 = SkillHold, 抓取前方偏移 = 1,
        击退 = new("暂无", 10, 20), 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪黑", 抓取回调 = UltimateCaught,
    };

    // The clones' blows.
    public static readonly 攻击框参数 E1 = 普 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 50,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Launch(3, Air1), 击退 = Push(30, 5),
        抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 E2 = 普 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 80,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = Launch(5, Air1), 击退 = Push(25, 6),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Shared by E3, E6 and E24: E3 takes it as it is at 150 damage, E6 raises that to 200, and E24
    /// credits skill 2 with more strength and push.
    /// </summary>
    static readonly 攻击框参数 分身终 = 普 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 150,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(10, 10),
        卡肉时间 = 0.2f, 命中音效索引 = 3, 命中特效 = ("属性", 4),
    };

    public static readonly 攻击框参数 E3 = 分身终;

    /// <summary>
    /// Copies the fighter's own A6, damage 60 and pull included. Only the sound really differs,
    /// since the duration repeats A6's 0.15.
    /// </summary>
    public static readonly 攻击框参数 E4 = A6 with { 持续时间 = 0.15f, 命中音效索引 = 2 };

    public static readonly 攻击框参数 E5 = A7 with { 击退 = Push(10, 15), 命中音效索引 = 2 };

    public static readonly 攻击框参数 E6 = 分身终 with { 攻击伤害 = 200 };

    public static readonly 攻击框参数 E24 = 分身终 with { 给豆类型 = "二技能", 攻击强度 = 1, 击退强度 = 1 };

    // The fireball: a feeler that bursts it on contact, then the burst.
    public static readonly 攻击框参数 E7 = 普 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7), 持续时间 = 0.55f, 攻击伤害 = 50,
        对浮空 = Sense(3.5f, Air1), 对站立 = Stagger(0.5f, Air1), 对躺地 = Sense(5, Air1), 击退 = new("暂无", 10, 10), 命中回调 = FireballTouched,
    };

    public static readonly 攻击框参数 E8 = 普 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200,
        对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(5, 16),
        卡肉时间 = 0.16f, 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    // The scroll's running clone: its feeler, three cuts as it catches up, the blast, and the blast that waits.
    static readonly 攻击框参数 秘 = new() { 给豆类型 = "秘卷", 攻击强度 = 1, 对抓取 = NotHeld, 对空范围 = (0, 7), 持续时间 = 0.2f };

    /// <summary>
    /// Credited to "一技能" where the rest of the 秘 family counts as "秘卷". It lasts 0.55 instead of
    /// 0.2 so that it can meet a foe during the run, and it sets no damage of its own.
    /// </summary>
    public static readonly 攻击框参数 E9 = 秘 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(7, 2.5f), 持续时间 = 0.55f, 对未抓取 = Sense(5, Air1), 对浮空 = Sense(3.5f, Air1), 击退 = new("暂无", 10, 10),
        命中回调 = CloneTouched,
    };

    public static readonly 攻击框参数 E10 = 秘 with
    {
        攻击框大小 = new(8, 2), 攻击伤害 = 120, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(10, 16),
        吸附 = Pull(0.1f, 20, ahead: 1), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 1), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// The height range starts at 3, where every other box here starts at 0, so this cut is for a
    /// foe already lifted, as E10's launch of 10 or 12 does. A lying foe gets an inert reaction.
    /// </summary>
    public static readonly 攻击框参数 E11 = 秘 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (3, 10), 攻击伤害 = 120, 对浮空 = Float(6, Air1), 对站立 = Launch(12, Air1), 对躺地 = Inert(8, Air1),
        击退 = Push(1, 16), 吸附 = Pull(0.1f, 20, ahead: 1), 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 E12 = 秘 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 13), 攻击伤害 = 250, 对浮空 = Launch(15, Air1), 对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1),
        击退 = Push(10, 16), 卡肉时间 = 0.15f, 命中音效索引 = 5, 命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Lies in wait for a full second instead of 0.2. Its height range is cut from 13 to 7, the
    /// same as E14's, so the feeler does not trip on a foe too high for that blast. Damage 250 is
    /// still inherited from E12.
    /// </summary>
    public static readonly 攻击框参数 E13 = E12 with
    {
        对空范围 = (0, 7), 持续时间 = 1, 对未抓取 = Sense(17, Air1), 对浮空 = Sense(15, Air1), 命中滤镜 = "暂无", 命中回调 = BigBlastTouched,
    };

    public static readonly 攻击框参数 E14 = E12 with { 对空范围 = (0, 7) };

    // The black flame of skill 1: a scorch that stays where it broke out, the grab, and three blasts.
    static readonly 攻击框参数 一 = new() { 给豆类型 = "一技能", 攻击强度 = 1, 对抓取 = NotHeld, 持续时间 = 0.2f };

    /// <summary>
    /// Stays where it was placed and reaches only 4 high, doing 30 damage.
    /// </summary>
    static readonly 攻击框参数 灼 = 一 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 2.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 30,
        对未抓取 = Pure(10, Air1), 对浮空 = Pure(9, Air1), 击退 = new("暂无", 15, 10), 命中音效索引 = 4, 命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 E15 = 灼;

    public static readonly 攻击框参数 E16 = 一 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 100, 对浮空 = Launch(6, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1),
        击退 = Push(10, 16), 吸附 = PullToCentre(0.1f, 20), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 E17 = 一 with
    {
        攻击框大小 = new(11, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 100, 对浮空 = Launch(4, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1),
        击退 = Push(1, 16), 抖动 = ("单次", 0), 命中音效索引 = 4, 命中特效 = ("属性", 4),
    };

    public static readonly 攻击框参数 E18 = 一 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 10), 攻击伤害 = 200, 对浮空 = Launch(15, Air1), 对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1),
        击退 = Push(5, 16), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    /// <summary>The steered flame's feeler: it bursts the flame on the first foe it touches.</summary>
    public static readonly 攻击框参数 E29 = 一 with
    {
        攻击框大小 = new(6, 1.8f), 对空范围 = (0, 5), 攻击伤害 = 100, 对未抓取 = Sense(8, Air1), 对浮空 = Sense(6, Air1), 击退 = new("暂无", 10, 16),
        抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("属性", 4), 命中回调 = FlameTouched,
    };

    // The combination move: the same flame, wider, on a foe held longer.
    static readonly 攻击框参数 组 = 一 with { 给豆类型 = "组合技" };

    public static readonly 攻击框参数 E19 = 组 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 12), 攻击伤害 = 100, 对浮空 = Launch(14, Air1), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air1),
        对抓取 = Inert(18, Air1), 击退 = Push(5, 16), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Only the credit and the size change: the low height range of 4 and the 30 damage stay, while
    /// the combination's other blasts reach 7 or 12.
    /// </summary>
    public static readonly 攻击框参数 E20 = 灼 with { 给豆类型 = "组合技", 攻击框大小 = new(15, 3) };

    public static readonly 攻击框参数 E21 = E16 with { 给豆类型 = "组合技", 攻击框大小 = new(13, 2.5f), 对空范围 = (0, 7) };

    /// <summary>
    /// Wider and higher than E17 but weaker, 80 against 100.
    /// </summary>
    public static readonly 攻击框参数 E22 = E17 with { 给豆类型 = "组合技", 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 12), 攻击伤害 = 80 };

    /// <summary>
    /// The counterpart of E19 for a foe in the skill's hold: it names SkillHold and gives a held
    /// foe a real launch of 15, where E19 names no hold and its reaction to a held foe is inert.
    /// </summary>
    public static readonly 攻击框参数 E23 = 组 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 12), 攻击伤害 = 120, 对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1),
        对抓取 = Launch(15, Air1), 破抓标志 = SkillHold, 击退 = Push(5, 16), 卡肉时间 = 0.2f, 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("属性", 4),
        命中滤镜 = "闪黑",
    };

    // The mirror: where the ultimate's effect stands its boxes stay.
    static readonly 攻击框参数 奥 = new() { 给豆类型 = "奥义", 攻击强度 = 1, 跟随类型 = "不跟随", 对抓取 = NotHeld, 持续时间 = 0.15f };

    public static readonly 攻击框参数 E25 = 奥 with
    {
        攻击框大小 = new(20, 4), 对空范围 = (0, 12), 攻击伤害 = 150, 攻击强度 = 2, 对未抓取 = Float(2, Air1), 击退强度 = 2, 击退 = Push(10, 5),
        吸附 = PullToCentre(0.2f, 20), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// Names UltimateHold and staggers a held foe. E27 copies this box, so it has to blank the mark
    /// and make that reaction inert again; a new copy of this box that should leave the hold alone
    /// must do the same.
    /// </summary>
    public static readonly 攻击框参数 E26 = 奥 with
    {
        攻击框大小 = new(25, 5), 对空范围 = (0, 8), 攻击伤害 = 100, 对浮空 = Launch(3, Air1), 对站立 = Stagger(1, Ground2), 对躺地 = Launch(5, Air1),
        对抓取 = Stagger(1, Ground1), 破抓标志 = UltimateHold, 击退 = Push(5, 15), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    /// <summary>The fourth mirrored blow: a standing foe reels one way or the other, by the draw.</summary>
    public static 攻击框参数 E27(bool other) => E26 with
    {
        攻击伤害 = 90, 对站立 = Stagger(1, other ? Ground1 : Ground2), 对抓取 = Inert(1, Ground2), 破抓标志 = "", 卡肉时间 = 0.1f,
    };

    /// <summary>
    /// The widest box of the table, 30 by 6. It names no hold, and a held foe gets only the inert
    /// reaction.
    /// </summary>
    public static readonly 攻击框参数 E28 = 奥 with
    {
        攻击框大小 = new(30, 6), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1),
        对躺地 = Launch(15, Air1), 对抓取 = Inert(1, Ground2), 击退 = Push(15, 10), 卡肉时间 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    // The effects' grabs: none drops a foe where it stood; each holds it at the box.
    static readonly 抓取框参数 擒 = new()
    {
        跟随类型 = "不跟随", 持续时间 = 0.2f, 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true, 对抓取受击动作 = "抓取受击1", 击退 = new("停止", 5, 5),
        命中滤镜 = "暂无", 命中回调 = "闪白",
    };

    /// <summary>
    /// A short hold, 0.6 seconds at height 3.5 and two ahead. It names as 破抓标志 the same mark it
    /// sets, as the other effect grabs do.
    /// </summary>
    public static readonly 抓取框参数 EG1 = 擒 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 12), 给豆类型 = "一技能", 抓取标志 = SkillHold, 抓取高度 = 3.5f, 抓取时间 = 0.6f, 破抓标志 = SkillHold,
        抓取前方偏移 = 2, 命中音效索引 = 1,
    };

    /// <summary>
    /// Holds for 2.5 seconds, against 0.6 for EG1, and close to the ground at 0.5. Unlike EG1 it
    /// reports its catch, through ComboCaught.
    /// </summary>
    public static readonly 抓取框参数 EG2 = 擒 with
    {
        攻击框大小 = new(16, 3), 对空范围 = (0, 12), 给豆类型 = "组合技", 抓取标志 = SkillHold, 抓取高度 = 0.5f, 抓取时间 = 2.5f, 破抓标志 = SkillHold,
        抖动 = ("单次", 2), 命中音效索引 = 1, 抓取回调 = ComboCaught,
    };

    public static readonly 抓取框参数 EG3 = 擒 with
    {
        攻击框大小 = new(25, 5), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 100, 给豆类型 = "奥义", 抓取标志 = UltimateHold, 抓取高度 = 2, 抓取时间 = 6,
        破抓标志 = UltimateHold, 抖动 = ("两次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 3), 抓取回调 = UltimateEffectCaught,
    };

    /// <summary>
    /// Narrower than EG3, 18 against 25, and shorter, 4 seconds against 6, with the foe at ground
    /// height. 抓取回调 is set back to "暂无" so that this catch does not raise UltimateEffectCaught as
    /// EG3's does.
    /// </summary>
    public static readonly 抓取框参数 EG4 = EG3 with
    {
        攻击框大小 = new(18, 5), 抓取高度 = 0, 对抓取受击动作 = Ground2, 抓取时间 = 4, 抓取回调 = "暂无",
    };
}
