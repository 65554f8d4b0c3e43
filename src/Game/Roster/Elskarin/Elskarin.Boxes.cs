/*
 * Holds the fixed numbers of Elskarin's blows and shells: size, reach in height, lifetime, damage,
 * and how a foe reacts when in the air, standing, lying or held. Entries are built in layers, each
 * copying a template through a with expression and changing what differs, so an edit to a template
 * reaches every entry below it that does not set that value itself. Static fields are set from top
 * to bottom, so a template must stay above the entries and calls that copy it.
 */
namespace ScrollArena.Game.Roster;

static class ElskarinBoxes
{
    /// <summary>
    /// Both flying shells carry this same string as their hit callback, so the string alone does
    /// not tell the receiver which size struck; the bursts set no callback.
    /// </summary>
    public const string ShellContact = "一技能命中检测";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// Serves for held foes in both root templates, and also as the lying reaction of blows that
    /// should leave a lying foe as it is.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// Has the same reaction kind as NotHeld but carries an amount and a clip of its own, so the
    /// two are not interchangeable.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    // His blows push the way he faces; nothing of his holds a foe that a grab holds.
    static readonly 攻击框参数 击 = new() { 给豆类型 = "普攻", 对抓取 = NotHeld };

    public static readonly 攻击框参数 横扫 = 击 with
    {
        攻击框大小 = new(4.4f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(7, 5), 击退强度 = 0,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Light damage with a pull, where 回旋终 has no pull, more than twice the damage and a stronger
    /// launch: this one gathers, the other sends away.
    /// </summary>
    public static readonly 攻击框参数 回旋 = 击 with
    {
        攻击框大小 = new(5.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Float(3, Air1), 对站立 = Stagger(0.6f, Ground2), 对躺地 = NotHeld, 击退 = Push(20, 8), 击退强度 = 0,
        吸附 = Pull(0.1f, 15, ahead: 1.5f), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 回旋终 = 击 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.7f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 5), 击退强度 = 0,
        卡肉时间 = 0.1f, 抖动 = ("两次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    // The third stage: two pulling cuts either side of him, the heavy turn, and a last pulling cut.
    static readonly 攻击框参数 拉斩 = 击 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 40,
        对浮空 = Float(3.5f, Air1), 对站立 = Inert(12, Air1), 对躺地 = Inert(12, Air1), 击退 = Push(5, 10), 击退强度 = 0,
        吸附 = Pull(0.1f, 20, ahead: 3.5f), 抖动 = ("暂无", 0), 命中音效索引 = 1, 命中特效 = ("暂无", 5),
    };

    /// <summary>
    /// Wider than its template (7 against 5) but weaker (30 against 40). Height, lifetime, push,
    /// sound and the lying reaction still come from 拉斩.
    /// </summary>
    public static readonly 攻击框参数 拉斩一 = 拉斩 with
    {
        攻击框大小 = new(7, 1.5f), 攻击伤害 = 30, 对浮空 = Float(3, Air2), 对站立 = Stagger(0.6f, Ground2),
        吸附 = Pull(0.1f, 20, ahead: 3), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// The template itself under a public name, so any change to 拉斩 for the sake of its siblings
    /// changes this cut as well.
    /// </summary>
    public static readonly 攻击框参数 拉斩二 = 拉斩;

    /// <summary>
    /// The heavy blow of the stage: with one hit from each box, the four give 30 + 40 + 190 + 40 =
    /// 300. It sets his own hit stop to 0.05 beside the general 0.2.
    /// </summary>
    public static readonly 攻击框参数 转身斩 = 击 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 190,
        对浮空 = Launch(12, Air2), 对站立 = Launch(13, Air2), 对躺地 = Launch(13, Air1), 击退 = Push(35, 10), 击退强度 = 0,
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Size and damage stay those of 拉斩; a standing foe is staggered here instead of getting the
    /// template's inert reaction, and the pull aims at 3 instead of 3.5.
    /// </summary>
    public static readonly 攻击框参数 拉斩三 = 拉斩 with
    {
        对浮空 = Float(3.2f, Air1), 对站立 = Stagger(0.6f, Ground1), 吸附 = Pull(0.1f, 20, ahead: 3), 命中特效 = ("打击", 5),
    };

    // The fourth stage: two rising blows, a heavier one, the lift, and the slam that stays where it fell.
    public static readonly 攻击框参数 升击 = 击 with
    {
        攻击框大小 = new(7, 1.8f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 50,
        对浮空 = Float(3.2f, Air2), 对站立 = Launch(5, Air2), 对躺地 = Launch(5, Air2), 击退 = Push(10, 5), 击退强度 = 0,
        吸附 = Pull(0.1f, 20, ahead: 1), 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Pull is given no ahead value here, so the helper's own default decides where the foe is
    /// drawn.
    /// </summary>
    public static readonly 攻击框参数 升击重 = 击 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 5.8f), 持续时间 = 0.2f, 攻击伤害 = 100,
        对浮空 = Launch(7, Air1), 对站立 = Launch(9, Air1), 对躺地 = Launch(9, Air1), 击退 = Push(25, 5), 击退强度 = 0,
        吸附 = Pull(0.1f, 20), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 挑击 = 击 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 120,
        对浮空 = Float(3.6f, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(5, 15), 击退强度 = 0,
        抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// Does not follow him, unlike the blows before it, so the box stays at the place of impact
    /// while he moves on.
    /// </summary>
    public static readonly 攻击框参数 砸击 = 击 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(9, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 180,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(10, 15), 击退强度 = 0,
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 5, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// A standing foe is only staggered, while one in the air or lying is launched.
    /// </summary>
    public static readonly 攻击框参数 起飞斩 = 击 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(8, Air1), 对站立 = Stagger(1.2f, Ground2), 对躺地 = Launch(9, Air1), 击退 = Push(20, 8), 击退强度 = 0,
        吸附 = Pull(0.1f, 15, ahead: 1.5f), 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    // The dive from the air and the landing that ends it; the landing of a spent flight.
    public static readonly 攻击框参数 俯冲 = 击 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Float(3, Air1), 对站立 = Stagger(0.6f, Ground2), 对躺地 = NotHeld, 击退 = Push(20, 8), 击退强度 = 0,
        吸附 = Pull(0.1f, 15, ahead: 2), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Ends what 俯冲 begins: the dive pulls and floats for 50, this launches for 170, 220 together
    /// if each lands once.
    /// </summary>
    public static readonly 攻击框参数 下砸 = 击 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 170,
        对浮空 = Launch(10, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(12, Air1), 击退 = Push(15, 10), 击退强度 = 0,
        吸附 = Pull(0.1f, 25, ahead: 1), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 落地 = 击 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(7, Air2), 对站立 = Launch(9, Air2), 对躺地 = Launch(9, Air1), 击退 = Push(15, 10), 击退强度 = 0,
        卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    // Skill 1's follow-up: the beam, then its full blast.
    static readonly 攻击框参数 炮 = 击 with { 攻击强度 = 1, 给豆类型 = "一技能", 击退强度 = 0, 抖动 = ("单次", 1), 命中特效 = ("打击", 1) };

    /// <summary>
    /// The beam clip has its two events at frames 3 and 8 of 30 a second, about 0.17 s apart, so a
    /// box of 0.15 s is gone before the second event. Its width of 17 matches the length of the
    /// first drawn beam; change them together.
    /// </summary>
    public static readonly 攻击框参数 光束 = 炮 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(1.6f, Ground2), 对躺地 = Launch(8, AsItLies), 击退 = Push(20, 5),
        卡肉时间 = 0.05f, 命中音效索引 = 4,
    };

    /// <summary>
    /// Leaves a lying foe as it is, although 光束 launches one.
    /// </summary>
    public static readonly 攻击框参数 光束终 = 炮 with
    {
        攻击框大小 = new(20.5f, 2), 对空范围 = (0, 7.5f), 持续时间 = 0.25f, 攻击伤害 = 200,
        对浮空 = Launch(10, Air1), 对站立 = Stagger(2, Ground1), 对躺地 = NotHeld, 击退 = Push(5, 15),
        卡肉时间 = 0.3f, 抖动 = ("两次", 1), 命中音效索引 = 6, 命中滤镜 = "闪红",
    };

    // Skill 2: the guarded rush, its cuts, and the held form's slam and strikes. Every one pushes with strength 1 but the held form's.
    static readonly 攻击框参数 刃 = 击 with { 攻击强度 = 1, 给豆类型 = "二技能", 击退强度 = 1 };

    /// <summary>
    /// Uses a follow mode of its own, different from the 不跟随 of 砸击 and the hover's cannon boxes;
    /// the two strings must not be swapped.
    /// </summary>
    public static readonly 攻击框参数 冲撞 = 刃 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(5, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 80,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.6f, Ground1), 对躺地 = Launch(4, Air1), 击退 = Push(25, 8),
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 冲刺斩 = 刃 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 150,
        对浮空 = Float(2, Air2), 对站立 = Float(3, Air2), 对躺地 = Float(3, Air2), 击退 = Push(15, 5),
        吸附 = Pull(0.05f, 20, ahead: 2.5f), 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Shares its width of 13.4 with 横斩终, so a foe caught at the edge by this cut is not out of
    /// reach of the last one merely because that box is narrower.
    /// </summary>
    public static readonly 攻击框参数 横斩 = 刃 with
    {
        攻击框大小 = new(13.4f, 2.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.1f, 攻击伤害 = 180,
        对浮空 = Float(2.5f, Air2), 对站立 = Float(3, Air2), 对躺地 = Float(3, Air2), 击退 = Push(15, 5),
        吸附 = Pull(0.05f, 20, ahead: 2.5f), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 横斩终 = 刃 with
    {
        攻击框大小 = new(13.4f, 2.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.3f, 攻击伤害 = 200,
        对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 击退 = Push(15, 15),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 收刃 = 刃 with
    {
        攻击框大小 = new(8.5f, 2), 对空范围 = (0, 4.5f), 持续时间 = 0.1f, 攻击伤害 = 150,
        对浮空 = Float(2.2f, Air2), 对站立 = Float(3, Air2), 对躺地 = Float(3, Air2), 击退 = Push(15, 5),
        吸附 = Pull(0.05f, 20, ahead: 2), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// A third layer. 震地, for example, takes its held reaction from 击, strength 1 and energy type
    /// from 刃, and push strength 0, 0.15 s and sound 2 from here.
    /// </summary>
    static readonly 攻击框参数 长按 = 刃 with { 击退强度 = 0, 持续时间 = 0.15f, 命中音效索引 = 2 };

    /// <summary>
    /// The largest damage in this table. With 回身击 and 终结 the held form adds up to 500 + 200 + 300 =
    /// 1000 if each lands once.
    /// </summary>
    public static readonly 攻击框参数 震地 = 长按 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 500,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(15, 15),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 回身击 = 长按 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 200,
        对浮空 = Launch(11, Air1), 对站立 = Stagger(2, Ground2), 对躺地 = Launch(12, Air1), 击退 = Push(5, 15),
        卡肉时间 = 0.05f, 抖动 = ("单次", 1), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Reaches up to 8 where 回身击 stops at 5.5; 回身击 can launch its foe, and a lower box would miss
    /// one that is high up.
    /// </summary>
    public static readonly 攻击框参数 终结 = 长按 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 8), 攻击伤害 = 300,
        对浮空 = Float(3, Air1), 对站立 = Stagger(1, Ground2), 对躺地 = Launch(6, Air1), 击退 = Push(5, 15),
        卡肉时间 = 0.05f, 抖动 = ("暂无", 1), 命中特效 = ("打击", 7),
    };

    // The ultimate: the salvo pulls the foe to its middle, then two blasts further out, kept on the stage.
    static readonly 攻击框参数 齐射 = 击 with { 攻击强度 = 2, 给豆类型 = "奥义", 击退强度 = 2, 持续时间 = 0.2f, 抖动 = ("单次", 1) };

    /// <summary>
    /// Draws the foe to the middle so that the narrower boxes after it (23 and 26 against 29) can
    /// still reach. The upper limit grows from 8 to 12 to 13, as this salvo launches foes from the
    /// ground.
    /// </summary>
    public static readonly 攻击框参数 齐射一 = 齐射 with
    {
        攻击框大小 = new(29, 5.5f), 对空范围 = (0, 8), 攻击伤害 = 200,
        对浮空 = Float(4, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(5, 15),
        吸附 = PullToCentre(0.1f, 10, ahead: -1), 命中音效索引 = 6, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 齐射二 = 齐射 with
    {
        攻击框大小 = new(23, 5.5f), 对空范围 = (0, 12), 攻击伤害 = 260,
        对浮空 = Launch(5, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(2, 15),
        卡肉时间 = 0.05f, 命中音效索引 = 7, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Replaces the template's shake with 定格. One hit from each salvo makes 200 + 260 + 350 = 810.
    /// </summary>
    public static readonly 攻击框参数 齐射终 = 齐射 with
    {
        攻击框大小 = new(26, 6.5f), 对空范围 = (0, 13), 攻击伤害 = 350,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(25, 5),
        卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    // The shells: strength 1 while they fly, 0 as they blow up; each pushes with strength 1 the way the shell faces. The skill-1
    // shells' boxes ride with the shell; the cannon blasts stay where they were made.
    static readonly 攻击框参数 弹 = new() { 给豆类型 = "一技能", 对抓取 = NotHeld, 击退强度 = 1, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1) };

    /// <summary>
    /// One pass of the shell's four flight frames at 12 a second takes about 0.33 s; this box lives
    /// 0.3 s, that of 大炮弹 0.4 s.
    /// </summary>
    public static readonly 攻击框参数 小炮弹 = 弹 with
    {
        攻击框大小 = new(3, 2), 对空范围 = (0, 4.5f), 持续时间 = 0.3f, 攻击伤害 = 20, 攻击强度 = 1,
        对浮空 = Launch(2, Air1), 对站立 = Stagger(1, Ground2), 对躺地 = Inert(5, Air1), 击退 = Push(1, 10), 命中回调 = ShellContact,
    };

    /// <summary>
    /// Sets no strength, so it keeps the type's default instead of the flying shell's 1. Most of
    /// the damage is here: 100 against 20.
    /// </summary>
    public static readonly 攻击框参数 小炮爆 = 弹 with
    {
        攻击框大小 = new(3.8f, 2.3f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 100,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(1.3f, Ground1), 对躺地 = Inert(4, Air1), 击退 = Push(1, 10), 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 大炮弹 = 弹 with
    {
        攻击框大小 = new(5, 2.3f), 对空范围 = (0, 5), 持续时间 = 0.4f, 攻击伤害 = 50, 攻击强度 = 1,
        对浮空 = Launch(3, Air1), 对站立 = Stagger(1.2f, Ground1), 对躺地 = Launch(3, Air1), 击退 = Push(1, 10), 命中回调 = ShellContact,
    };

    public static readonly 攻击框参数 大炮爆 = 弹 with
    {
        攻击框大小 = new(6, 2.6f), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 150,
        对浮空 = Launch(7, Air1), 对站立 = Stagger(1.6f, Ground2), 对躺地 = Launch(10, Air1), 击退 = Push(2, 10), 卡肉时间 = 0.15f,
    };

    /// <summary>A cannon blast from the hover: the falling shell, then where it bursts. Cannon 2 gives the skill-2 energy.</summary>
    public static 攻击框参数 空炮(string 给豆) => 弹 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(4, 2), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 50, 攻击强度 = 1, 给豆类型 = 给豆,
        对浮空 = Float(2, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = Inert(5, Air1), 击退 = Push(1, 10),
    };

    /// <summary>
    /// Reaches only to 4 where the falling shell reaches to 7, since the burst is at the ground.
    /// Pass the same energy type as for its shell, or one shot would count towards two skills.
    /// </summary>
    public static 攻击框参数 空炮爆(string 给豆) => 弹 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(5, 2.2f), 对空范围 = (0, 4), 持续时间 = 0.2f, 攻击伤害 = 100, 给豆类型 = 给豆,
        对浮空 = Launch(7, Air1), 对站立 = Stagger(1.6f, Ground2), 对躺地 = Launch(9, Air1), 击退 = Push(3, 10), 卡肉时间 = 0.1f,
    };

    /// <summary>
    /// Built once and shared by every shot. The cannons differ in energy type alone, so a shell
    /// that lands both boxes deals 50 + 100 = 150 from either.
    /// </summary>
    public static readonly 攻击框参数 炮一 = 空炮("一技能"), 炮一爆 = 空炮爆("一技能"), 炮二 = 空炮("二技能"), 炮二爆 = 空炮爆("二技能");
}
