/*
 * Fixes as data what each blow or grab does when it lands: size, lifetime, damage, a reaction for
 * each state of the foe, push, sound and flash. Private bases carry the shared values and the
 * boxes are with-copies that override some of them, so a change to a base reaches the copies that
 * don't set that value themselves. Static fields are initialised in the order written, so a base
 * must stand above its copies. Grabs and the blow that ends a hold are tied together by flag
 * strings, and a few boxes name a callback for their hit.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Zendolvar's strikes and grabs, and those of his flame, his sword waves, his aura, his ball and his ultimate.</summary>
static class ZendolvarBoxes
{
    /// <summary>The flag under which the first combination holds its foe, and which its last slash breaks.</summary>
    public const string ComboHold = "Zendolvar组合技抓取", UltimateHold = "Zendolvar奥义抓取";

    /// <summary>Callbacks: the combination's grab caught; the same, with a word for one he knows; the ball met a foe; the flame leaps.</summary>
    public const string ComboCaught = "组合技抓取命中检测", Recognition = "彩蛋检测", BallContact = "雷球检测", FlameLeap = "黑炎追踪检测";

    /// <summary>
    /// The clips a struck foe plays; as constants, a mistyped name fails to compile instead of
    /// becoming a wrong string at run time.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// Stands above 击 and 特效 because both copy it while the fields initialise. It is the reaction
    /// to a held foe in the strikes that don't set 对抓取 themselves.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// The same kind as NotHeld, but with an amount and a clip of its own; the chain's later cuts
    /// use it for a foe on the ground.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    // His own blows push the way he faces, hold nothing and leave the held alone.
    static readonly 攻击框参数 击 = new() { 对抓取 = NotHeld, 击退强度 = 0 };

    /// <summary>
    /// Adds only the 给豆类型 of the normal attacks, so the five cuts below share it and still get the
    /// held-foe rule and zero push strength from 击.
    /// </summary>
    static readonly 攻击框参数 普攻 = 击 with { 给豆类型 = "普攻" };

    /// <summary>
    /// The weakest stagger of the chain: standing foes get 0.45 here, then 0.6, 0.85 and 1.4 in the
    /// next three boxes. A foe on the ground gets NotHeld, not the Inert(5) of those three.
    /// </summary>
    public static readonly 攻击框参数 刺斩 = 普攻 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(5, Air1), 对站立 = Stagger(0.45f, Ground1), 对躺地 = NotHeld, 击退 = Push(18, 12),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 1),
    };

    /// <summary>
    /// Does less damage than the cut before it, 120 against 140, but staggers longer. It also sets
    /// 自身卡肉时间, a hit stop of his own apart from the foe's.
    /// </summary>
    public static readonly 攻击框参数 回斩 = 普攻 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(5.5f, Air1), 对站立 = Stagger(0.6f, Ground2), 对躺地 = Inert(5, Air1), 击退 = Push(20, 7),
        卡肉时间 = 0.05f, 自身卡肉时间 = 0.02f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Much longer than the two cuts before it, 17 against 7 and 6, as this cut carries him through
    /// the foe. 跟随类型 is overridden here for the same reason: he moves while the box lives.
    /// </summary>
    public static readonly 攻击框参数 穿斩 = 普攻 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(17, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 160,
        对浮空 = Launch(7, Air1), 对站立 = Stagger(0.85f, Ground1), 对躺地 = Inert(5, Air1), 击退 = Push(22, 8),
        卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("自定义", 1),
    };

    /// <summary>
    /// The last box of the chain that staggers a standing foe. An airborne one is launched by 13,
    /// against 5, 5.5 and 7 in the cuts before.
    /// </summary>
    public static readonly 攻击框参数 回旋斩 = 普攻 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.25f, 攻击伤害 = 180,
        对浮空 = Launch(13, Air1), 对站立 = Stagger(1.4f, Ground1), 对躺地 = Inert(5, Air1), 击退 = Push(28, 5),
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Unlike the other normal cuts it launches in all three states: 15 from standing or lying, 13
    /// in the air. It also pulls the foe in.
    /// </summary>
    public static readonly 攻击框参数 扎刀 = 普攻 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(9, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 180,
        对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(12, 8), 吸附 = Pull(0.1f, 35),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Base of the skill 1 cuts. It starts again from 击, so nothing set in 普攻 reaches them, and it
    /// raises 攻击强度 to 1.
    /// </summary>
    static readonly 攻击框参数 一技能 = 击 with { 给豆类型 = "一技能", 攻击强度 = 1, 持续时间 = 0.2f };

    // Skill 1's cut, standing and on the move, and the guard's dash slash.
    public static readonly 攻击框参数 骨斩 = 一技能 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 6), 攻击伤害 = 200,
        对浮空 = Launch(10, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(18, 5),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 1),
    };

    /// <summary>
    /// Differs from 骨斩 in width alone, 9 for 8, so retuning 骨斩 retunes this cut too.
    /// </summary>
    public static readonly 攻击框参数 行斩 = 骨斩 with { 攻击框大小 = new(9, 2) };

    /// <summary>
    /// Deals 200; with the plain wave's 250 and 400 a full hit comes to 850. An airborne foe is
    /// floated by 2 here, while a standing or lying one is launched by 10.
    /// </summary>
    public static readonly 攻击框参数 突斩 = 一技能 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(6, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 200,
        对浮空 = Float(2, Air2), 对站立 = Launch(10, Air2), 对躺地 = Launch(10, Air2), 击退 = Push(35, 5), 击退强度 = 1,
        抖动 = ("暂无", 1), 命中音效索引 = 3, 命中特效 = ("自定义", 1),
    };

    /// <summary>
    /// Copied from 一技能 and not from 骨斩, so changes to 骨斩 don't reach it even though most numbers
    /// agree. It is one narrower and lifts an airborne foe by 8, not 10.
    /// </summary>
    public static readonly 攻击框参数 炎斩 = 一技能 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 攻击伤害 = 200,
        对浮空 = Launch(8, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(18, 5),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 3, 命中特效 = ("斩击", 3),
    };

    // The first combination: the grab, the looped slash on the held foe, the slash that throws it, and the second grab between.
    static readonly 攻击框参数 组合 = 一技能 with { 给豆类型 = "组合技", 攻击框大小 = new(18, 2), 对空范围 = (0, 7), 命中音效索引 = 6, 命中特效 = ("属性", 4) };

    /// <summary>
    /// Sets no 对抓取, so a held foe still gets NotHeld from 击; the launches of 5 and 10 are for foes
    /// who are not held.
    /// </summary>
    public static readonly 攻击框参数 缚斩 = 组合 with
    {
        攻击伤害 = 180, 对浮空 = Launch(5, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(10, 15), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Overrides 对抓取 and names ComboHold in 破抓标志, and so can throw the foe that 缚抓 or 缚抓二 holds.
    /// Without either, the held foe would keep the inert reaction.
    /// </summary>
    public static readonly 攻击框参数 缚斩终 = 组合 with
    {
        攻击伤害 = 250, 对浮空 = Launch(16, Air1), 对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1), 对抓取 = Launch(18, Air1), 破抓标志 = ComboHold,
        击退 = Push(15, 7), 击退强度 = 1, 卡肉时间 = 0.25f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Shared by his own grabs and the one in the ultimate's effect. It is a different parameter
    /// type from the strikes, so nothing in 击 or 特效 applies to it.
    /// </summary>
    static readonly 抓取框参数 抓 = new()
    {
        跟随类型 = "不跟随", 持续时间 = 0.2f, 攻击强度 = 2, 抓取是否对地 = true, 击退 = new("暂无", 10, 20), 击退强度 = 2, 命中特效 = ("暂无", 2),
    };

    /// <summary>
    /// ComboHold is both the flag it sets and the one it breaks, so the second grab, which copies
    /// both, can take over a foe already held. The hold time of 2 must outlast the steps until that
    /// grab.
    /// </summary>
    public static readonly 抓取框参数 缚抓 = 抓 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 8), 攻击伤害 = 350, 给豆类型 = "组合技", 抓取标志 = ComboHold, 破抓标志 = ComboHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 1.5f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2, 抓取前方偏移 = 13,
        抖动 = ("定格", 1), 命中音效索引 = 3, 命中滤镜 = "闪白", 抓取回调 = ComboCaught,
    };

    /// <summary>
    /// Replaces the callback as well as the numbers: with ComboCaught inherited, this grab would
    /// report the first catch again. The offset drops from 13 to 8.7, where the last slash is
    /// drawn.
    /// </summary>
    public static readonly 抓取框参数 缚抓二 = 缚抓 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 5), 攻击伤害 = 50, 抓取时间 = 2.5f, 抓取前方偏移 = 8.7f,
        抖动 = ("单次", 2), 命中音效索引 = 0, 命中滤镜 = "暂无", 抓取回调 = Recognition,
    };

    /// <summary>
    /// Gives one reaction through 对未抓取 where the other strikes list the three states one by one.
    /// </summary>
    public static readonly 攻击框参数 奥义斩 = 击 with
    {
        攻击框大小 = new(30, 6.5f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "奥义",
        对未抓取 = Float(4, Air1), 击退 = Push(15, 10), 击退强度 = 2, 卡肉时间 = 0.6f, 抖动 = ("暂无", 1), 命中音效索引 = 6,
        命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Holds for 4, the longest of the grabs, under the same flag as 奥义缚, so that the effect's grab
    /// can take the foe over.
    /// </summary>
    public static readonly 抓取框参数 奥义抓 = 抓 with
    {
        攻击框大小 = new(35, 7), 对空范围 = (0, 8), 攻击伤害 = 200, 给豆类型 = "奥义", 抓取标志 = UltimateHold, 破抓标志 = UltimateHold,
        对抓取效果 = "固定抓取", 抓取高度 = 4.5f, 对抓取受击动作 = Air1, 抓取时间 = 4, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中滤镜 = "闪白",
    };

    // What his effects strike with: every reaction clip is the first air one unless a box says otherwise.
    static readonly 攻击框参数 特效 = new() { 对抓取 = NotHeld, 持续时间 = 0.2f, 攻击强度 = 1 };

    /// <summary>
    /// Shortens the launches below, which share the first air clip; a box that needs another clip
    /// has to call Launch itself.
    /// </summary>
    static Reaction Up(float force) => Launch(force, Air1);

    /// <summary>
    /// First of six wave boxes; landing each once deals 80 + 80 + 100 + 150 + 150 + 200 = 760. The
    /// other five derive from it, directly or through 黑炎浪三.
    /// </summary>
    public static readonly 攻击框参数 黑炎浪一 = 特效 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(6, 2), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 80,
        对浮空 = Float(1.5f, Air1), 对站立 = Up(5), 对躺地 = Up(5), 击退 = Push(30, 5), 击退强度 = 1,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 黑炎浪二 = 黑炎浪一 with { 攻击框大小 = new(8, 2) };

    public static readonly 攻击框参数 黑炎浪三 = 黑炎浪一 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 7), 攻击伤害 = 100, 对浮空 = Float(2, Air1), 对站立 = Up(6), 对躺地 = Up(6),
    };

    public static readonly 攻击框参数 黑炎浪四 = 黑炎浪三 with { 攻击框大小 = new(10, 2), 攻击伤害 = 150, 吸附 = Pull(0.12f, 30, ahead: 5), 卡肉时间 = 0.1f };

    /// <summary>
    /// Copies 黑炎浪三, not 黑炎浪四, so the fourth wave's pull and hit stop must be set anew; the pull is
    /// far stronger, 230 against 30, and to a nearer point.
    /// </summary>
    public static readonly 攻击框参数 黑炎浪五 = 黑炎浪三 with
    {
        攻击框大小 = new(11, 2.5f), 对空范围 = (0, 7.5f), 攻击伤害 = 150, 击退 = Push(10, 15), 吸附 = Pull(0.12f, 230, ahead: 1), 卡肉时间 = 0.15f,
    };

    /// <summary>
    /// Goes back to 黑炎浪一 and has to undo two of its values: the 0.1 lifetime becomes 0.2 and the
    /// dark flash is switched off.
    /// </summary>
    public static readonly 攻击框参数 黑炎浪终 = 黑炎浪一 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 8.5f), 攻击伤害 = 200, 对浮空 = Up(15), 对站立 = Up(17), 对躺地 = Up(17), 击退 = Push(5, 10),
        卡肉时间 = 0.25f, 抖动 = ("两次", 2), 命中滤镜 = "暂无", 持续时间 = 0.2f,
    };

    // The detonation: a wide box that only finds the foe to leap onto, then two blasts and a lingering burn.
    static readonly 攻击框参数 爆 = 特效 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 7.5f), 攻击强度 = 2, 击退 = Push(2, 15), 击退强度 = 2, 抖动 = ("打击", 1), 命中音效索引 = 0,
        命中特效 = ("暂无", 1), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Wider than the blasts, 19 against 14 and 15, so it can find a foe they would miss; the hit
    /// goes to FlameLeap.
    /// </summary>
    public static readonly 攻击框参数 炎寻 = 爆 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(19, 4.5f), 攻击伤害 = 50, 对浮空 = new("检测", 3.5f, Air1), 对站立 = new("检测", 6, Air1),
        对躺地 = new("检测", 6, Air1), 命中回调 = FlameLeap,
    };

    public static readonly 攻击框参数 炎爆 = 爆 with
    {
        攻击框大小 = new(14, 3), 持续时间 = 0.15f, 攻击伤害 = 100, 对浮空 = Float(2.5f, Air1), 对站立 = Up(6), 对躺地 = Up(6), 卡肉时间 = 0.1f,
    };

    /// <summary>
    /// Launches by 18 to 20, where 炎爆 lifts by 2.5 to 6, so the first blast keeps the foe low for
    /// this one.
    /// </summary>
    public static readonly 攻击框参数 炎爆终 = 爆 with
    {
        攻击框大小 = new(15, 3.5f), 对空范围 = (0, 8.5f), 攻击伤害 = 300, 对浮空 = Up(18), 对站立 = Up(20), 对躺地 = Up(20), 击退 = Push(5, 10),
        卡肉时间 = 0.3f, 抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 命中滤镜 = "暂无",
    };

    // The burn of the flame where it lies, of its blast, and of the aura on him.
    static readonly 攻击框参数 灼 = 特效 with
    {
        跟随类型 = "不跟随", 给豆类型 = "二技能", 对空范围 = (0, 4), 攻击伤害 = 50, 对浮空 = new("纯伤害", 9, Air1), 对站立 = new("纯伤害", 10, Air1),
        对躺地 = new("纯伤害", 10, Air1), 抖动 = ("暂无", 1), 命中音效索引 = 3, 命中特效 = ("暂无", 1), 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 炎烬 = 灼 with { 攻击框大小 = new(10, 2) }, 余炎 = 灼 with { 攻击框大小 = new(8, 2) };

    /// <summary>
    /// Strength 0 and the normal attacks' 给豆类型 set it apart from the two burns on the ground,
    /// though its 50 damage is the same.
    /// </summary>
    public static readonly 攻击框参数 炎衣 = 灼 with { 攻击框大小 = new(5, 2), 对空范围 = (0, 6), 攻击强度 = 0, 给豆类型 = "普攻", 命中音效索引 = 0 };

    // The sword waves of skill 1's slash, plain and burning.
    static readonly 攻击框参数 刀光 = 特效 with { 给豆类型 = "一技能", 击退强度 = 1, 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 刀光一 = 刀光 with
    {
        攻击框大小 = new(14.5f, 2), 对空范围 = (0, 4.5f), 攻击伤害 = 250, 对浮空 = Float(2, Air1), 对站立 = Up(6), 对躺地 = Up(6),
        击退 = Push(25, 6), 吸附 = Pull(0.15f, 55, ahead: 6), 卡肉时间 = 0.25f, 命中音效索引 = 0, 命中特效 = ("自定义", 1),
    };

    /// <summary>
    /// With 刀光一 it makes 250 + 400 = 650. The first only lifts and pulls in; this one launches.
    /// </summary>
    public static readonly 攻击框参数 刀光二 = 刀光 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 5), 攻击伤害 = 400, 对浮空 = Up(14), 对站立 = Up(15), 对躺地 = Up(15),
        击退 = Push(20, 10), 卡肉时间 = 0.35f, 命中音效索引 = 2, 命中特效 = ("自定义", 1),
    };

    public static readonly 攻击框参数 黑炎刀光一 = 刀光一 with { 攻击框大小 = new(14.5f, 2.5f), 攻击伤害 = 400, 击退 = Push(35, 6), 命中特效 = ("自定义", 0) };

    /// <summary>
    /// With 黑炎刀光一 it makes 400 + 550 = 950, 300 more than the plain wave, and each launch is half a
    /// unit higher.
    /// </summary>
    public static readonly 攻击框参数 黑炎刀光二 = 刀光二 with
    {
        攻击框大小 = new(16, 2.5f), 攻击伤害 = 550, 对浮空 = Up(14.5f), 对站立 = Up(15.5f), 对躺地 = Up(15.5f), 卡肉时间 = 0.4f,
        命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    // The ultimate's effect: the great blow, the grab that holds the foe under it, and two last blows.
    static readonly 攻击框参数 奥义 = 特效 with { 跟随类型 = "不跟随", 给豆类型 = "奥义", 击退强度 = 1 };

    public static readonly 攻击框参数 奥义一 = 奥义 with
    {
        攻击框大小 = new(32, 6), 对空范围 = (0, 13), 攻击伤害 = 500, 对浮空 = Up(11), 对站立 = Up(13), 对躺地 = Up(13), 击退 = Push(5, 10),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 2), 命中音效索引 = 0, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 奥义缚 = 抓 with
    {
        攻击框大小 = new(25, 5), 对空范围 = (0, 10), 攻击伤害 = 150, 给豆类型 = "奥义", 抓取标志 = UltimateHold, 破抓标志 = UltimateHold,
        对抓取效果 = "固定抓取", 抓取高度 = 3, 对抓取受击动作 = Air1, 抓取时间 = 1, 抖动 = ("单次", 1), 命中音效索引 = 0,
    };

    /// <summary>
    /// Lifts by just 3 or 8 and lives 0.1, leaving the heavy launch and the push of 45 to 奥义终.
    /// </summary>
    public static readonly 攻击框参数 奥义二 = 奥义 with
    {
        攻击框大小 = new(35, 7), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 150, 对浮空 = Up(3), 对站立 = Up(8), 对躺地 = Up(8),
        击退 = Push(6, 10), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 奥义终 = 奥义 with
    {
        攻击框大小 = new(38, 8), 对空范围 = (0, 12), 攻击伤害 = 300, 对浮空 = Up(11), 对站立 = Up(13), 对躺地 = Up(13), 击退 = Push(45, 10),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    // The lightning ball: a light contact box while it flies, and its burst.
    public static readonly 攻击框参数 雷球 = 特效 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(5.5f, 2), 对空范围 = (0, 9), 持续时间 = 0.7f, 攻击伤害 = 20, 攻击强度 = 0,
        对浮空 = Launch(1, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = StandUp(0.5f, Ground2), 击退 = new("急停", 10, 10), 击退强度 = 0,
        卡肉时间 = 0.15f, 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("暂无", 1), 命中回调 = BallContact,
    };

    /// <summary>
    /// The burst carries the damage, 180 to the contact box's 20, and names no callback, so it
    /// cannot set off another.
    /// </summary>
    public static readonly 攻击框参数 雷爆 = 特效 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(9, 3.5f), 对空范围 = (0, 10), 攻击伤害 = 180, 攻击强度 = 0,
        对浮空 = Up(13), 对站立 = Up(15.5f), 对躺地 = Up(15.5f), 击退 = Push(5, 10), 击退强度 = 0,
        卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝",
    };
}
