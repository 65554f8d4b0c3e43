/*
 * Holds the fixed data of each strike as read-only records, with no behaviour of its own. A
 * private template, 爪, carries what the boxes share; a second layer derives one template per move
 * from it, and the public boxes copy those with their own size, height range, damage and
 * reactions. A field a box doesn't name therefore comes from its template, and a change to a
 * template reaches each box below it that doesn't override that field. Static fields are
 * initialised in textual order, so a template must stay above whatever copies it.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Selmirak's strikes, and those of his shells and his claw.</summary>
static class SelmirakBoxes
{
    /// <summary>The tags under which a shell's feeler reports its first foe, one for each stage.</summary>
    public const string Blast1 = "爆炸1", Blast2 = "爆炸2", Blast3 = "爆炸3";

    /// <summary>
    /// Passed as the last argument of the reactions: the air pair goes with launches and floats,
    /// the ground pair only with staggers.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// A reaction of strength 0. Through 爪 it answers for 对抓取 in all the boxes here, and the first
    /// two swipes also give it to foes lying down.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// The zero 击退强度 survives in the chain and the muzzle blasts, whose templates don't set it; the
    /// other move templates raise it to 1.
    /// </summary>
    static readonly 攻击框参数 爪 = new() { 对抓取 = NotHeld, 击退强度 = 0 };

    // The chain: two swipes, a rising rake, a double upward tear and the leap with its cut.
    static readonly 攻击框参数 普攻框 = 爪 with { 给豆类型 = "普攻", 卡肉时间 = 0.1f, 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 横抓 = 普攻框 with
    {
        攻击框大小 = new(7.2f, 1.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.15f, 攻击伤害 = 130,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.55f, Ground1), 对躺地 = NotHeld, 击退 = Push(15, 7), 命中音效索引 = 1, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// Reaches further than the first swipe, 8.8 against 7.2, and staggers slightly longer, 0.6
    /// against 0.55, but lasts 0.1 instead of 0.15.
    /// </summary>
    public static readonly 攻击框参数 反抓 = 普攻框 with
    {
        攻击框大小 = new(8.8f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 150,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.6f, Ground2), 对躺地 = NotHeld, 击退 = Push(25, 7), 命中音效索引 = 2, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// First of the chain to launch standing foes rather than stagger them. It names no 持续时间, and
    /// neither do its templates, so the type's own default applies.
    /// </summary>
    public static readonly 攻击框参数 上撩 = 普攻框 with
    {
        攻击框大小 = new(10.2f, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 170, 对未抓取 = Launch(12, Air1), 对浮空 = Launch(9, Air1),
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 20, ahead: 1), 抖动 = ("两次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// The weak half of the tear: 60 damage and a low launch of 5 keep the foe near for 裂地二, which
    /// covers the same 18 by 2 and throws at 13. Together they deal 60 + 150 = 210 before any
    /// modifiers.
    /// </summary>
    public static readonly 攻击框参数 裂地一 = 普攻框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 60, 对未抓取 = Launch(5, Air2), 对浮空 = Float(2.5f, Air2),
        击退 = Push(5, 5), 卡肉时间 = 0.05f, 命中音效索引 = 4, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 裂地二 = 普攻框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 9), 攻击伤害 = 150, 对未抓取 = Launch(13, Air1), 对浮空 = Launch(12, Air1),
        击退 = Push(20, 6.5f), 抖动 = ("单次", 2), 命中音效索引 = 5, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Sets 卡肉时间 to 0 explicitly, since leaving it out would bring back the 0.1 of 普攻框.
    /// </summary>
    public static readonly 攻击框参数 跃起 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 50, 对未抓取 = Launch(8, Air2), 对浮空 = Float(3.5f, Air2),
        击退 = Push(30, 5), 卡肉时间 = 0, 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 跃斩 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 10), 攻击伤害 = 200, 对未抓取 = Launch(13, Air1), 对浮空 = Launch(12, Air1),
        击退 = Push(10, 5), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 6, 命中特效 = ("斩击", 2), 命中滤镜 = "闪红",
    };

    // The burst: four ever wider waves of rage round him.
    static readonly 攻击框参数 爆怒 = 爪 with
    {
        持续时间 = 0.12f, 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "奥义", 对未抓取 = Launch(6, Air1), 对浮空 = Float(2, Air1), 击退 = Push(3, 10),
        抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// Overrides the template's shake and sound for the opening wave; the second and third waves
    /// keep both.
    /// </summary>
    public static readonly 攻击框参数 爆怒一 = 爆怒 with { 攻击框大小 = new(12, 3), 对空范围 = (0, 6), 攻击伤害 = 80, 抖动 = ("暂无", 1), 命中音效索引 = 2 };

    public static readonly 攻击框参数 爆怒二 = 爆怒 with { 攻击框大小 = new(13, 3.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 60 };

    public static readonly 攻击框参数 爆怒三 = 爆怒 with { 攻击框大小 = new(15, 4), 对空范围 = (0, 7), 攻击伤害 = 80, 对浮空 = Float(2.5f, Air1) };

    /// <summary>
    /// Ends the widening from 12 through 13 and 15 to 20. The earlier waves only float an airborne
    /// foe, at 2 or 2.5, while this one launches him at 12.
    /// </summary>
    public static readonly 攻击框参数 爆怒终 = 爆怒 with
    {
        攻击框大小 = new(20, 5), 对空范围 = (0, 8.5f), 攻击伤害 = 100, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(5, 8),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 5,
    };

    // The cannon's muzzle blasts: each stage knocks back close foes as the shell leaves.
    static readonly 攻击框参数 炮口 = 爪 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 给豆类型 = "一技能",
        对未抓取 = Launch(5, Air2), 击退 = Push(30, 5), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Differs from the second stage's muzzle blast only in how high it sends an airborne foe, 3
    /// against 2; size, damage and push come from 炮口.
    /// </summary>
    public static readonly 攻击框参数 炮口一 = 炮口 with { 对浮空 = Launch(3, Air2) };

    public static readonly 攻击框参数 炮口二 = 炮口 with { 对浮空 = Launch(2, Air2) };

    public static readonly 攻击框参数 炮口三 = 炮口 with { 攻击框大小 = new(8, 1.5f), 攻击伤害 = 100, 对浮空 = Launch(4, Air2), 击退 = Push(35, 5) };

    // Fired from the air the muzzle blast stays where it went off and pulls what it hits under the shell's landing point.
    public static readonly 攻击框参数 炮口空中 = 炮口 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(13, 2), 对空范围 = (0, 10), 对浮空 = Float(3, Air2), 对站立 = Launch(8, Air2), 对躺地 = Float(5, Air2),
        击退 = Push(20, 5), 吸附 = Pull(0.1f, 30, ahead: 5),
    };

    // The claws: the ground slam, and the dive's two rakes on the way down and its landing.
    static readonly 攻击框参数 爪击 = 爪 with { 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "二技能", 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中特效 = ("打击", 5) };

    public static readonly 攻击框参数 砸地 = 爪击 with
    {
        攻击框大小 = new(10, 3), 对空范围 = (0, 6), 攻击伤害 = 150, 对未抓取 = Launch(7, Air2), 对浮空 = Launch(5, Air2), 击退 = Push(40, 5),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 6,
    };

    /// <summary>
    /// Its height range starts at 2, where every other box here starts at 0, so the upper rake
    /// leaves out the lowest heights. 俯冲二 covers 0 to 7 for the rest of the way down.
    /// </summary>
    public static readonly 攻击框参数 俯冲一 = 爪击 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (2, 12), 攻击伤害 = 200, 对未抓取 = Float(5, Air2), 击退 = Push(20, 5), 吸附 = Pull(0.1f, 30, ahead: 9),
        命中音效索引 = 1,
    };

    public static readonly 攻击框参数 俯冲二 = 爪击 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 对未抓取 = Float(1, Air2), 击退 = Push(20, 5), 吸附 = Pull(0.1f, 35, ahead: 10),
        命中音效索引 = 1,
    };

    /// <summary>
    /// The dive's finisher: both rakes pull and float, this one has no pull and launches. One hit
    /// of each adds up to 200 + 200 + 350 = 750 before modifiers.
    /// </summary>
    public static readonly 攻击框参数 落爪 = 爪击 with
    {
        攻击框大小 = new(10, 3), 对空范围 = (0, 6), 攻击伤害 = 350, 对未抓取 = Launch(13, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(25, 10),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 4),
    };

    // The ultimate: the shove into the cannon's mouth, the beam and its last blast.
    static readonly 攻击框参数 奥义框 = 爪 with { 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "奥义", 对空范围 = (0, 8.5f), 抖动 = ("单次", 1), 命中特效 = ("打击", 5) };

    /// <summary>
    /// Names standing, airborne and lying foes separately, because a standing one must be held by a
    /// stagger of 2 while the others go up.
    /// </summary>
    public static readonly 攻击框参数 推丸 = 奥义框 with
    {
        攻击框大小 = new(16, 4.5f), 攻击伤害 = 200, 对浮空 = Float(4, Air2), 对站立 = Stagger(2, Ground1), 对躺地 = Launch(8, Air2), 击退 = Push(50, 5),
        卡肉时间 = 0.1f, 命中音效索引 = 3,
    };

    public static readonly 攻击框参数 炮光 = 奥义框 with
    {
        攻击框大小 = new(28, 4.5f), 攻击伤害 = 350, 对未抓取 = Launch(8, Air2), 对浮空 = Launch(3, Air2), 击退 = Push(5, 15), 命中音效索引 = 8,
    };

    public static readonly 攻击框参数 炮爆 = 奥义框 with
    {
        攻击框大小 = new(30, 4.5f), 对空范围 = (0, 9.5f), 攻击伤害 = 500, 对未抓取 = Launch(16, Air2), 对浮空 = Launch(14, Air2), 击退 = Push(40, 5),
        卡肉时间 = 0.15f, 命中音效索引 = 7, 命中特效 = ("打击", 4),
    };

    // The shells. Each stage's feeler only reports the first foe it touches; the blasts then go off where it is.
    static readonly 攻击框参数 炮弹 = 爪 with { 攻击强度 = 1, 给豆类型 = "一技能", 击退强度 = 1, 持续时间 = 0.2f, 命中特效 = ("属性", 1), 抖动 = ("单次", 1) };

    /// <summary>
    /// Sets no damage and replaces the shell's hit effect, shake and sound with empty ones. Height
    /// range, duration and callback tag are left to each stage's feeler, so a new feeler must
    /// supply them.
    /// </summary>
    static readonly 攻击框参数 探测 = 炮弹 with
    {
        对未抓取 = new("检测", 5, Air1), 对浮空 = new("检测", 3.5f, Air1), 击退 = new("暂无", 10, 10), 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("暂无", 1), 攻击框大小 = new(4, 2),
    };

    public static readonly 攻击框参数 炮一探 = 探测 with { 对空范围 = (0, 5), 持续时间 = 0.55f, 命中回调 = Blast1 };

    public static readonly 攻击框参数 炮一爆 = 炮弹 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 300, 对未抓取 = Launch(13, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(5, 10),
        卡肉时间 = 0.12f, 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 炮二探 = 探测 with { 对空范围 = (0, 6), 持续时间 = 0.55f, 命中回调 = Blast2 };

    /// <summary>
    /// Launches at only 5 and pulls inward, unlike the first stage's single blast of 300, which
    /// throws at 13.
    /// </summary>
    public static readonly 攻击框参数 炮二爆 = 炮弹 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 对未抓取 = Launch(5, Air1), 击退 = Push(2, 10), 吸附 = Pull(0.1f, 15),
        卡肉时间 = 0.1f, 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 炮三探 = 探测 with { 攻击框大小 = new(5, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.65f, 命中回调 = Blast3 };

    public static readonly 攻击框参数 炮三爆 = 炮弹 with
    {
        攻击框大小 = new(6.5f, 2.5f), 对空范围 = (0, 8.5f), 攻击伤害 = 100, 对未抓取 = Launch(5, Air1), 对浮空 = Float(2.5f, Air1), 击退 = Push(2, 10),
        吸附 = Pull(0.1f, 15), 卡肉时间 = 0.1f, 命中音效索引 = 2,
    };

    /// <summary>
    /// Leaves out the pull of 炮三爆 and launches at 15, so the foe gathered by the weaker blast is
    /// thrown clear.
    /// </summary>
    public static readonly 攻击框参数 炮三终 = 炮弹 with
    {
        攻击框大小 = new(7, 2.5f), 对空范围 = (0, 8.5f), 攻击伤害 = 350, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(14, Air1), 击退 = Push(2, 10),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// Pulls towards a point 2 ahead and barely lifts, keeping foes within the narrower 空炮二, 7
    /// against 9.
    /// </summary>
    public static readonly 攻击框参数 空炮一 = 炮弹 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 70, 对未抓取 = Launch(5, Air1), 对浮空 = Float(3, Air1), 击退 = Push(2, 10),
        吸附 = Pull(0.1f, 15, ahead: 2), 卡肉时间 = 0.1f, 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 空炮二 = 炮弹 with
    {
        攻击框大小 = new(7, 2.2f), 对空范围 = (0, 8), 攻击伤害 = 150, 对未抓取 = Launch(13, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(2, 10),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    // The claw that lands where he aimed: a pulling slash, a heavy tear and a last rake.
    static readonly 攻击框参数 巨爪 = 爪 with { 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "二技能", 持续时间 = 0.2f, 抖动 = ("单次", 1) };

    /// <summary>
    /// Raises both strengths to 2 over the template's 1, the only box here to do so.
    /// </summary>
    public static readonly 攻击框参数 巨爪一 = 巨爪 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 10), 攻击伤害 = 150, 攻击强度 = 2, 击退强度 = 2, 对未抓取 = Launch(8, Air1), 对浮空 = Launch(6, Air1),
        击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 20), 卡肉时间 = 0.15f, 命中音效索引 = 3, 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 巨爪二 = 巨爪 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 11), 攻击伤害 = 350, 对未抓取 = Launch(12, Air1), 对浮空 = Float(6, Air1), 击退 = Push(5, 10),
        吸附 = PullToCentre(0.1f, 20), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Drops the pull towards the centre that the first two have and pushes at 15 instead of 5, so
    /// foes leave the claw here.
    /// </summary>
    public static readonly 攻击框参数 巨爪三 = 巨爪 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 150, 对未抓取 = Launch(10, Air1), 对浮空 = Launch(8, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.2f, 命中音效索引 = 4, 命中特效 = ("斩击", 2),
    };
}
