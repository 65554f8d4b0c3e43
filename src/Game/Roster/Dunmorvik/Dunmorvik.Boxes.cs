/*
 * Holds the numbers of each strike, grab and search box that Dunmorvik and his effects place:
 * size, band of heights, damage, the reaction by the foe's state, and what is reported back. Boxes
 * are copied with small changes from a few bases or built by Grab, Hold, Strike and Finish, so a
 * change to a base reaches every copy that does not set that field itself. Static fields are
 * filled from top to bottom, so a base must stand above whatever copies it. Moves are tied
 * together by strings: a grab puts a foe under a flag, and a later box that names the flag in 破抓标志
 * takes it over or lets it go.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Dunmorvik's own blows and grabs, and those of his rods, fireball, hands, pillar and ground strike.</summary>
static class DunmorvikBoxes
{
    /// <summary>Callback tags of his boxes.</summary>
    public const string UltimateSearch = "奥义追踪检测", LauncherLanded = "4a命中检测", FifthMarks = "Dunmorvik5a命中", GroundCheck = "Dunmorvik地面检测",
        SeizeStrike = "夺舍斩杀", ArmourBreak = "霸体清除", RiftTouched = "时空间命中检测", SixthCaught = "6a命中检测", Skill1Caught = "一技能命中检测",
        Seized = "夺舍检测";

    /// <summary>Callback tags of the effects' boxes.</summary>
    public const string HandLanded = "大黑天命中", FireballLanded = "火球命中", RodCaught = "子技能命中检测", RiftRodCaught = "黑棒命中检测";

    /// <summary>The mark the fifth stage's slam leaves for its ground check.</summary>
    public const string FifthMark = "Dunmorvik5a标记";

    /// <summary>Grab flags.</summary>
    public const string LauncherHold = "Dunmorvik4a抓取", SixthHold = "Dunmorvik5a抓取", Skill1Hold = "Dunmorvik一技能抓取", RodHold = "Dunmorvik一技能黑棒抓取",
        SubRodHold = "Dunmorvik子技能黑棒抓取", SeizeHold = "Dunmorvik夺舍抓取", HandHold = "Dunmorvik奥义1段抓取", GroundHold = "Dunmorvik奥义地面抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2", Held1 = "抓取受击1", Held2 = "抓取受击2";

    /// <summary>
    /// The answer to a held foe in every box copied from 击 that sets no other. The first two
    /// normals also give it to a lying foe, so they do not lift one off the ground.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// For states in which a box must not throw the foe. Finish, for example, gives it to free foes
    /// and launches only the held one.
    /// </summary>
    static Reaction Inert(float amount, string clip = Air1) => new("暂无", amount, clip);

    /// <summary>
    /// For boxes that look for a foe instead of throwing it; the callback tag then does the work.
    /// </summary>
    static Reaction Sense(float amount, string clip = Air1) => new("检测", amount, clip);

    /// <summary>
    /// 普 and 一 change only 给豆类型. The effects' base 效, and the grabs built by Grab and Hold, start
    /// afresh and do not inherit the NotHeld default.
    /// </summary>
    static readonly 攻击框参数 击 = new() { 对抓取 = NotHeld, 抖动 = ("单次", 1) };
    static readonly 攻击框参数 普 = 击 with { 给豆类型 = "普攻" };
    static readonly 攻击框参数 一 = 击 with { 给豆类型 = "一技能" };

    // His grabs carry and stop the foe, and break only their own hold.
    static 抓取框参数 Grab(string giver, string flag, float height, float seconds, float ahead, string clip = Held2) => new()
    {
        给豆类型 = giver, 攻击强度 = 2, 击退 = Halt with { 速度 = 15, 阻力 = 10 }, 对抓取效果 = "跟随抓取", 对抓取受击动作 = clip, 抓取标志 = flag,
        破抓标志 = flag, 抓取高度 = height, 抓取时间 = seconds, 抓取前方偏移 = ahead, 命中音效索引 = 1, 命中特效 = ("打击", 5), 抓取是否对地 = true,
        抖动 = ("单次", 1),
    };

    // The chain.
    public static readonly 攻击框参数 普攻1段 = 普 with
    {
        攻击框大小 = new(6.4f, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(5, Air1), 对站立 = Stagger(0.46f, Ground2), 对躺地 = NotHeld, 击退 = Push(16, 6), 命中音效索引 = 7, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Sets no 对抓取, so a held foe gets the NotHeld of 击.
    /// </summary>
    public static readonly 攻击框参数 普攻2段 = 普 with
    {
        攻击框大小 = new(7.2f, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(7, Air1), 对站立 = Stagger(0.55f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 5), 命中音效索引 = 8, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 普攻3段1 = 普 with
    {
        攻击框大小 = new(8.1f, 1.5f), 对空范围 = (0, 7.5f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(10, Air2), 对站立 = Launch(12, Air2), 对躺地 = Launch(12, Air2), 对抓取 = Inert(11), 击退 = Push(15, 7),
        卡肉时间 = 0.15f, 自身卡肉时间 = 0.12f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// Reaches up to 11, against 7.5 for the first hit, so it still finds the foe that hit has
    /// thrown up.
    /// </summary>
    public static readonly 攻击框参数 普攻3段2 = 普 with
    {
        攻击框大小 = new(9.7f, 1.5f), 对空范围 = (0, 11), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(5, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 对抓取 = Inert(11), 击退 = Push(25, 7),
        卡肉时间 = 0.1f, 抖动 = ("定格", 1), 命中音效索引 = 2, 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// The band starts at 3, so a foe standing on the ground is missed: this grab is for one
    /// already launched. It holds for 0.5 s under LauncherHold, which 普攻4段2 breaks.
    /// </summary>
    public static readonly 抓取框参数 普攻4段抓 = Grab("普攻", LauncherHold, 0.3f, 0.5f, 2) with
    {
        攻击框大小 = new(5.4f, 2), 对空范围 = (3, 12), 攻击伤害 = 60, 抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    /// <summary>
    /// Names LauncherHold, so the foe held by the grab before is let go with a small launch of 3;
    /// free foes are thrown by 5 or 10.
    /// </summary>
    public static readonly 攻击框参数 普攻4段2 = 普 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (3, 9), 攻击伤害 = 80,
        对浮空 = Launch(5, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 对抓取 = Launch(3, Air1), 破抓标志 = LauncherHold,
        击退 = Push(18, 8), 卡肉时间 = 0.1f, 抖动 = ("单次", 3), 命中音效索引 = 7, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// The tag LauncherLanded is shared with 一技能砸, so a change to what its callback does touches
    /// both moves.
    /// </summary>
    public static readonly 攻击框参数 普攻4段3 = 普 with
    {
        攻击框大小 = new(6.5f, 2), 对空范围 = (3, 10), 攻击伤害 = 160,
        对浮空 = Launch(5, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 对抓取 = Inert(3), 击退 = Push(32, 5),
        卡肉时间 = 0.1f, 抖动 = ("定格", 1), 命中音效索引 = 8, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = LauncherLanded,
    };

    public static readonly 攻击框参数 普攻5段1 = 普 with
    {
        攻击框大小 = new(7.5f, 2), 对空范围 = (0, 12), 攻击伤害 = 130,
        对浮空 = Launch(6, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 对抓取 = Inert(18), 击退 = Push(13, 8),
        卡肉时间 = 0.15f, 自身卡肉时间 = 0.08f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>Stays on the ground ahead and finds a foe the slam marked as it lands, for the crater under it.</summary>
    public static readonly 攻击框参数 普攻5段落地 = 普 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (-0.5f, 0.5f), 跟随类型 = "不跟随底座", 持续时间 = 0.6f,
        对浮空 = Sense(5), 对站立 = Sense(10), 对躺地 = Sense(10), 对抓取 = Inert(3), 击退 = Push(18, 8),
        抖动 = ("暂无", 3), 命中音效索引 = 1, 命中特效 = ("打击", 5), 命中回调 = GroundCheck,
    };

    /// <summary>
    /// Only an airborne foe is slammed down; standing and lying ones are launched by 12. The tag
    /// FifthMarks lets the callback mark the foe that 普攻5段落地 then looks for.
    /// </summary>
    public static readonly 攻击框参数 普攻5段2 = 普 with
    {
        攻击框大小 = new(9.7f, 2), 对空范围 = (0, 12), 攻击伤害 = 170,
        对浮空 = Slam(13, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 对抓取 = Inert(18), 击退 = Push(32, 5),
        抖动 = ("定格", 1), 命中音效索引 = 6, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = FifthMarks,
    };

    /// <summary>
    /// SixthCaught is also reported by 一技能长按抓, so its handler serves both grabs.
    /// </summary>
    public static readonly 抓取框参数 普攻6段抓 = Grab("普攻", SixthHold, 0.3f, 0.5f, 1) with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 12), 攻击伤害 = 150, 抖动 = ("单次", 2), 抓取回调 = SixthCaught,
    };

    /// <summary>
    /// Grab uses one flag both to hold and to break, so this box can take again the foe that 普攻6段抓
    /// already holds. The band shrinks from 12 to 4, enough for a foe carried at 0.3.
    /// </summary>
    public static readonly 抓取框参数 普攻6段再抓 = Grab("普攻", SixthHold, 0.3f, 0.5f, 1) with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 4), 攻击伤害 = 60,
    };

    /// <summary>
    /// Ends the sixth stage's hold: naming SixthHold lets the carried foe be launched by 15.
    /// </summary>
    public static readonly 攻击框参数 普攻6段砸 = 普 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 4), 攻击伤害 = 150,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = SixthHold,
        击退 = Push(15, 8), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("暂无", 4), 命中滤镜 = "闪白",
    };

    // The normal attack in the window: a wide pull from behind him, then the heavy blow.
    public static readonly 攻击框参数 普攻强化1 = 普 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 7), 攻击伤害 = 50, 跟随类型 = "不跟随底座", 持续时间 = 0.15f,
        对浮空 = Float(1.5f, Air2), 对站立 = Stagger(0.65f, Ground1), 对躺地 = Float(1.5f, Air2), 击退 = Push(15, 7),
        吸附 = PullToCentre(0.15f, 80, ahead: 13), 卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("暂无", 7),
    };

    /// <summary>
    /// His own hit-stop is 0.05 against the foe's 0.2, so he moves on while the foe is still
    /// frozen.
    /// </summary>
    public static readonly 攻击框参数 普攻强化2 = 普 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 攻击伤害 = 200,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    // Skill 1: the rushing grab, the second grab, the slam and the strike that ends it.
    public static readonly 抓取框参数 一技能抓 = Grab("一技能", Skill1Hold, 0.5f, 1.2f, 1) with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 300, 持续时间 = 0.25f, 破抓标志 = SubRodHold, 抖动 = ("单次", 2), 抓取回调 = Skill1Caught,
    };

    /// <summary>
    /// Only the band differs from the ground grab, so damage, timing and callback follow any change
    /// made there. Starting at 3, it passes over foes on the ground.
    /// </summary>
    public static readonly 抓取框参数 一技能空中抓 = 一技能抓 with { 对空范围 = (3, 12) };

    /// <summary>
    /// The offset of -0.5 carries the foe slightly behind him, where the first grab kept it 1
    /// ahead.
    /// </summary>
    public static readonly 抓取框参数 一技能再抓 = Grab("一技能", Skill1Hold, 0.5f, 1.2f, -0.5f) with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 7), 攻击伤害 = 100, 抖动 = ("单次", 2), 抓取回调 = Skill1Caught,
    };

    /// <summary>
    /// Besides the higher band, the offset goes back to 1, so in the air the foe stays in front.
    /// </summary>
    public static readonly 抓取框参数 一技能空中再抓 = 一技能再抓 with { 对空范围 = (3, 10), 抓取前方偏移 = 1 };

    /// <summary>
    /// Replaces the carrying hold with a fixed one at height 0.1, so the foe is pinned low where
    /// the slam puts it until 一技能击 breaks the flag.
    /// </summary>
    public static readonly 抓取框参数 一技能砸 = Grab("一技能", Skill1Hold, 0.1f, 1.3f, 2, Air1) with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 对抓取效果 = "固定抓取", 抖动 = ("两次", 2), 命中特效 = ("打击", 4), 命中回调 = LauncherLanded,
    };

    /// <summary>
    /// Builds the closing blow of skill 1. One size serves as both width and top of the band: 8
    /// gives a box 8 wide that reaches from 0 to 8. The sign of direction turns the push, and
    /// naming Skill1Hold frees the foe that the grabs were holding.
    /// </summary>
    static 攻击框参数 Strike(int damage, float size, int direction, (string, int) spark) => 一 with
    {
        攻击框大小 = new(size, 2), 对空范围 = (0, size), 攻击伤害 = damage, 攻击强度 = 1,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = Skill1Hold,
        击退 = Push(15, 8, direction), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = spark, 命中滤镜 = "闪白",
    };

    /// <summary>Pulls the foe in toward him.</summary>
    public static readonly 攻击框参数 一技能击 = Strike(300, 8, -1, ("打击", 4));

    /// <summary>Pushes the foe away.</summary>
    public static readonly 攻击框参数 一技能长按击 = Strike(150, 6, 1, ("暂无", 4));

    /// <summary>
    /// Holds for only 0.5 s, against 1.2 s for the plain grab, as further grabs under the same flag
    /// follow.
    /// </summary>
    public static readonly 抓取框参数 一技能长按抓 = Grab("一技能", Skill1Hold, 0.5f, 0.5f, 1.2f) with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 150, 抖动 = ("单次", 2), 抓取回调 = SixthCaught,
    };

    /// <summary>
    /// The negative height holds the foe below the usual level. No callback is named, so this grab
    /// reports nothing.
    /// </summary>
    public static readonly 抓取框参数 一技能长按再抓 = Grab("一技能", Skill1Hold, -1, 0.5f, 2, Air2) with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 60,
    };

    /// <summary>
    /// Fixes the foe in place for 1 s and does not move with his base, so he can move off without
    /// dragging it along.
    /// </summary>
    public static readonly 抓取框参数 一技能长按收 = Grab("一技能", Skill1Hold, 0.1f, 1, 2, Air2) with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 60, 跟随类型 = "不跟随底座", 对抓取效果 = "固定抓取", 抓取回调 = Skill1Caught,
    };

    /// <summary>The window's skill 1: its reach follows his lift, so it strikes in the air as on the ground.</summary>
    public static 攻击框参数 一技能强化1(float lift) => 一 with
    {
        攻击框大小 = new(17, 4), 对空范围 = (lift - 6, lift + 6), 攻击伤害 = 190, 攻击强度 = 2,
        对浮空 = Float(lift + 2, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 对抓取 = Inert(10), 击退 = Push(2, 15),
        抖动 = ("暂无", 1), 命中音效索引 = 5, 命中特效 = ("属性", 2), 命中滤镜 = "闪白", 命中回调 = ArmourBreak,
    };

    /// <summary>
    /// A method, because his lift is known only when the blow falls. At a lift of 6.5 the band runs
    /// from -1.5 to 14.5, so it still covers the ground; at 0 it runs from -8 to 8.
    /// </summary>
    public static 攻击框参数 一技能强化2(float lift) => 一 with
    {
        攻击框大小 = new(18, 4), 对空范围 = (lift - 8, lift + 8), 攻击伤害 = 300, 攻击强度 = 2,
        对浮空 = Launch(12, Air1), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air1), 对抓取 = Inert(10), 击退 = Push(15, 6),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 5, 命中特效 = ("属性", 2), 命中滤镜 = "闪白", 命中回调 = ArmourBreak,
    };

    // The finisher: the seizing grab, then the blow whose callback takes a quarter of the foe's health.
    public static readonly 抓取框参数 斩杀抓 = Grab("普攻", SeizeHold, 1, 5, 2, Held1) with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 0, 破抓标志 = Skill1Hold, 抖动 = ("单次", 2), 命中特效 = ("暂无", 5), 命中滤镜 = "闪白",
        抓取回调 = Seized,
    };

    /// <summary>
    /// Deals no damage by itself. Only a foe held under SeizeHold gets the sensing reaction, and
    /// the health is taken by the callback tagged SeizeStrike; free foes are not thrown.
    /// </summary>
    public static readonly 攻击框参数 斩杀击 = 击 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(10, 2), 对空范围 = (0, 10), 攻击伤害 = 0, 攻击强度 = 2,
        对浮空 = Inert(12), 对站立 = Inert(16), 对躺地 = Inert(16), 对抓取 = Sense(13), 破抓标志 = SeizeHold, 击退 = Push(15, 6),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 2), 命中滤镜 = "闪白", 命中回调 = SeizeStrike,
    };

    /// <summary>The ultimate's first step looks ahead for foes to bring the hands down on.</summary>
    public static readonly 攻击框参数 奥义1段检测 = 普 with
    {
        攻击框大小 = new(19, 4), 对空范围 = (0, 12), 跟随类型 = "不跟随底座", 持续时间 = 0.15f,
        对浮空 = Sense(10, Air2), 对站立 = Sense(12, Air2), 对躺地 = Sense(12, Air2), 对抓取 = Inert(11), 击退 = NoPush,
        抖动 = ("暂无", 2), 命中音效索引 = 2, 命中特效 = ("暂无", 3), 命中回调 = UltimateSearch,
    };

    /// <summary>The rift's rod follow-up: it only finds foes, and a rod comes down on each.</summary>
    public static readonly 攻击框参数 时空间黑棒检测 = 普 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 12), 持续时间 = 0.25f,
        对浮空 = Sense(10, Air2), 对站立 = Sense(12, Air2), 对躺地 = Sense(12, Air2), 对抓取 = Inert(11), 击退 = new("暂无", 14, 6),
        吸附 = new("暂无", 0.2f, 50, 前方位置: 5.5f), 抖动 = ("暂无", 2), 命中音效索引 = 2, 命中特效 = ("暂无", 3), 命中回调 = RiftTouched,
    };

    // The effects. Their strikes have strength 1 and hit-stop 0.2 unless said; their grabs hold where they are and flash black.
    static readonly 攻击框参数 效 = new() { 攻击框大小 = new(55, 8), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.2f };

    /// <summary>
    /// Starts with the same flag for holding and breaking; a box that must take a foe over from
    /// another move replaces 破抓标志 and keeps 抓取标志. The band of heights is left out, so each box
    /// built here has to give its own.
    /// </summary>
    static 抓取框参数 Hold(string giver, string flag, float height, float seconds, float ahead, string clip) => new()
    {
        给豆类型 = giver, 攻击框大小 = new(8, 2), 攻击伤害 = 300, 攻击强度 = 2, 击退 = new("暂无", 10, 20), 对抓取效果 = "固定抓取", 对抓取受击动作 = clip,
        抓取标志 = flag, 破抓标志 = flag, 抓取高度 = height, 抓取时间 = seconds, 抓取前方偏移 = ahead, 命中特效 = ("暂无", 1), 命中滤镜 = "闪黑",
        抓取是否对地 = true,
    };

    /// <summary>The rods' last box: it launches only a foe held under the rod's own flag.</summary>
    public static 攻击框参数 Finish(string giver, string flag, float width) => 效 with
    {
        给豆类型 = giver, 攻击框大小 = new(width, 2), 对空范围 = (0, 8), 攻击伤害 = 100,
        对浮空 = Inert(10), 对站立 = Inert(13), 对躺地 = Inert(13), 对抓取 = Launch(15, Air1), 破抓标志 = flag, 击退 = Push(10, 10),
        卡肉时间 = 0.15f, 抖动 = ("两次", 1), 命中音效索引 = 0, 命中特效 = ("打击", 4), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Each must name the flag its rods hold with: RodHold for skill 1, SubRodHold for the other
    /// three. With the wrong flag the held foe would not be launched. The rain's box is 10 wide to
    /// match 时雨3.
    /// </summary>
    public static readonly 攻击框参数 一技能黑棒收 = Finish("一技能", RodHold, 8), 秘卷黑棒收 = Finish("秘卷", SubRodHold, 8),
        子技能黑棒收 = Finish("二技能", SubRodHold, 8), 秘卷时雨收 = Finish("秘卷", SubRodHold, 10);

    /// <summary>
    /// Breaks Skill1Hold and holds under RodHold, so the foe passes from his hand to the rod.
    /// 一技能黑棒收 or 三大黑天抓 ends that hold.
    /// </summary>
    public static readonly 抓取框参数 一技能黑棒 = Hold("一技能", RodHold, 0.1f, 2, 0, Ground2) with
    {
        对空范围 = (0, 10), 跟随类型 = "不跟随", 破抓标志 = Skill1Hold, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    /// <summary>
    /// Shares SubRodHold with the sub-skill's rods, so 一技能抓, which breaks that flag, can pick the
    /// foe off either.
    /// </summary>
    public static readonly 抓取框参数 秘卷黑棒 = Hold("秘卷", SubRodHold, 0.1f, 2.5f, 0, Ground2) with
    {
        对空范围 = (0, 10), 跟随类型 = "不跟随", 抖动 = ("单次", 2), 命中音效索引 = 2, 抓取回调 = RiftRodCaught,
    };

    /// <summary>
    /// Stays active for 0.3 s and reports its catch as RodCaught.
    /// </summary>
    public static readonly 抓取框参数 子技能黑棒 = Hold("二技能", SubRodHold, 0.5f, 2, 0, Held2) with
    {
        对空范围 = (0, 10), 持续时间 = 0.3f, 抖动 = ("单次", 2), 命中音效索引 = 0, 抓取回调 = RodCaught,
    };

    public static readonly 抓取框参数 子技能黑棒空中 = 子技能黑棒 with { 对空范围 = (0, 12) };

    /// <summary>
    /// Takes the foe again under the same flag, a little higher, and names no callback, so
    /// RodCaught is not reported a second time.
    /// </summary>
    public static readonly 抓取框参数 子技能黑棒再抓 = Hold("二技能", SubRodHold, 0.6f, 2, 0, Held2) with
    {
        对空范围 = (0, 10), 抖动 = ("暂无", 1), 命中音效索引 = 2,
    };

    /// <summary>
    /// Gathers foes toward a point 3.5 ahead as the ball flies. Airborne ones are kept afloat at 4,
    /// while standing and lying ones are not lifted.
    /// </summary>
    public static readonly 攻击框参数 火球飞 = 效 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(9, 2), 对空范围 = (3, 13), 攻击伤害 = 100, 持续时间 = 0.15f,
        对浮空 = Float(4, Air1), 对站立 = Inert(6), 对躺地 = Inert(6), 对抓取 = NotHeld, 击退 = Push(10, 15),
        吸附 = PullToCentre(0.15f, 40, ahead: 3.5f), 卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// The low flight reaches down to the ground, so it also lifts standing and lying foes, by 6,
    /// and keeps airborne ones at 1.5.
    /// </summary>
    public static readonly 攻击框参数 火球飞低 = 火球飞 with { 对空范围 = (0, 10), 对浮空 = Float(1.5f, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1) };

    /// <summary>
    /// Counts as 普攻 in 给豆类型, although the flight before it counts as 一技能. It names Skill1Hold, so a
    /// foe still held by skill 1 is thrown as well.
    /// </summary>
    public static readonly 攻击框参数 火球爆 = 效 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(11.5f, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 500,
        对浮空 = Launch(14, Air1), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air1), 对抓取 = Launch(16, AsItLies), 破抓标志 = Skill1Hold,
        击退 = Push(10, 10), 抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中回调 = FireballLanded,
    };

    /// <summary>
    /// Pins the foe for 2.5 s until the hand's blow; the two stronger hands are copied from it.
    /// </summary>
    public static readonly 抓取框参数 大黑天抓 = Hold("奥义", HandHold, 0.1f, 2.5f, 0, Air1) with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 10), 攻击伤害 = 600, 抖动 = ("暂无", 1), 命中音效索引 = 1,
    };

    /// <summary>
    /// Throws only a foe that the hand's grab holds; one that slipped past the grab takes the
    /// damage but is not launched.
    /// </summary>
    public static readonly 攻击框参数 大黑天击 = 效 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击伤害 = 200,
        对浮空 = Inert(13), 对站立 = Inert(15), 对躺地 = Inert(15), 对抓取 = Launch(13, Air1), 破抓标志 = HandHold, 击退 = Push(15, 15),
        抖动 = ("两次", 3), 命中音效索引 = 1, 命中特效 = ("暂无", 1), 命中滤镜 = "闪黑", 命中回调 = HandLanded,
    };

    /// <summary>
    /// Breaks SixthHold in place of HandHold, so the strengthened hand can take the foe out of the
    /// sixth normal's grab when the ultimate is pressed there. It still holds under HandHold, which
    /// the blow below breaks.
    /// </summary>
    public static readonly 抓取框参数 大黑天强化抓 = 大黑天抓 with { 攻击框大小 = new(14, 3), 攻击伤害 = 800, 破抓标志 = SixthHold };

    public static readonly 攻击框参数 大黑天强化击 = 大黑天击 with { 攻击框大小 = new(12, 2.5f) };

    /// <summary>
    /// Takes the foe over from skill 1's rod by naming RodHold, and holds it under the inherited
    /// HandHold.
    /// </summary>
    public static readonly 抓取框参数 三大黑天抓 = 大黑天抓 with { 攻击框大小 = new(18, 4), 攻击伤害 = 1200, 破抓标志 = RodHold };

    /// <summary>
    /// HandHold is inherited as the flag to break, so it fits 三大黑天抓 without being named here.
    /// </summary>
    public static readonly 攻击框参数 三大黑天击 = 大黑天击 with { 攻击框大小 = new(15, 4), 给豆类型 = "二技能", 对抓取 = Launch(15, Air1) };

    /// <summary>
    /// Breaks no hold and is inert toward held foes, so it does not tear one out of another move's
    /// grab. Its hit-stop of 0.45 is the longest set in this table.
    /// </summary>
    public static readonly 攻击框参数 石柱 = 效 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(21, 5.5f), 对空范围 = (0, 15), 攻击伤害 = 800,
        对浮空 = Launch(15, Air1), 对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1), 对抓取 = Inert(13), 破抓标志 = "暂无",
        击退 = Push(15, 15), 卡肉时间 = 0.45f, 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 1), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Holds for 3 s, so the foe stays put through the later rods, which take it again under the
    /// same flag.
    /// </summary>
    public static readonly 抓取框参数 时雨1 = Hold("秘卷", SubRodHold, 0.1f, 3, 0.5f, Ground2) with
    {
        攻击框大小 = new(12, 2.8f), 对空范围 = (0, 10), 攻击伤害 = 200, 跟随类型 = "不跟随", 抖动 = ("单次", 2), 命中音效索引 = 2, 抓取回调 = RiftRodCaught,
    };

    /// <summary>
    /// The callback is switched off by name, because the copy would otherwise carry RiftRodCaught
    /// along and report the foe twice.
    /// </summary>
    public static readonly 抓取框参数 时雨2 = 时雨1 with { 攻击伤害 = 150, 对抓取受击动作 = Ground1, 抓取回调 = "暂无" };

    /// <summary>
    /// Built afresh from Hold, so it has no callback to switch off. The offset drops to 0 and the
    /// band to 7.
    /// </summary>
    public static readonly 抓取框参数 时雨3 = Hold("秘卷", SubRodHold, 0.1f, 3, 0, Ground2) with
    {
        攻击框大小 = new(10, 2.8f), 对空范围 = (0, 7), 攻击伤害 = 150, 跟随类型 = "不跟随", 持续时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    // The full ultimate's ground strike: two holds, a launch of the held, and two wide blows over the whole stage.
    public static readonly 抓取框参数 地面抓 = Hold("奥义", GroundHold, 0.1f, 2, 8, Air1) with
    {
        攻击框大小 = new(28, 6), 对空范围 = (0, 12), 攻击伤害 = 150, 跟随类型 = "不跟随", 抖动 = ("暂无", 1), 命中音效索引 = 1,
    };

    /// <summary>
    /// Lengthens the hold from 2 s to 6 s and moves the foe from 8 ahead to the centre, where it
    /// waits for 地面击.
    /// </summary>
    public static readonly 抓取框参数 地面再抓 = 地面抓 with { 攻击框大小 = new(32, 7), 攻击伤害 = 200, 抓取时间 = 6, 抓取前方偏移 = 0, 命中音效索引 = 0 };

    /// <summary>
    /// The one box of the ground strike that names GroundHold. The two after it break nothing, so a
    /// foe not freed here would stay held through them.
    /// </summary>
    public static readonly 攻击框参数 地面击 = 效 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(50, 8), 对空范围 = (0, 13), 攻击伤害 = 500,
        对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = GroundHold,
        击退 = Push(15, 15), 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Gives no size, so the 55 by 8 of 效 stands. The hit-stop of 0 overrides the base's 0.2, and
    /// the low lift of 4 to 6 keeps foes within the band for the last blow.
    /// </summary>
    public static readonly 攻击框参数 地面扫 = 效 with
    {
        给豆类型 = "奥义", 对空范围 = (0, 13), 攻击伤害 = 150,
        对浮空 = Float(4, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 对抓取 = Inert(13), 破抓标志 = "暂无",
        击退 = Push(6, 10), 卡肉时间 = 0, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Also keeps the full width of 效. Its push of 25 is far stronger than the 6 of the sweep, so
    /// this is the blow that sends foes away.
    /// </summary>
    public static readonly 攻击框参数 地面终 = 效 with
    {
        给豆类型 = "奥义", 对空范围 = (0, 13), 攻击伤害 = 200,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Inert(13), 破抓标志 = "暂无",
        击退 = Push(25, 5), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 1),
    };
}
