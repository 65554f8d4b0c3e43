/*
 * Holds, as plain data, what Jostremir's attacks do on contact: each box gives its size, height
 * range, damage, the foe's reaction by state, and a push or pull. Most boxes are copies made by
 * "with" from a private frame or an earlier hit and write out just what differs, so an edit to a
 * base reaches every copy that does not override that value. Static fields are initialised in
 * written order, so a base must stand above its copies. Boxes are also tied together by strings:
 * callback tags, and grab names that one box gives in 抓取标志 and another repeats in 破抓标志.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Jostremir's boxes: his own, those of his needles, fire and puddle, and those of the toad.</summary>
static class JostremirBoxes
{
    /// <summary>A box that carries it marks its foe for the fifth hit and the big-ball dive.</summary>
    public const string Mark = "Jostremir普攻标记";

    /// <summary>
    /// Each name is written by a grab as its 抓取标志 and repeated by other boxes as their 破抓标志. Both
    /// sides have to hold the same string, which is why they share a constant.
    /// </summary>
    const string Swing = "荡秋千抓取", Tongue = "蛤蟆吐舌抓取", SoundWave = "奥义声波抓取";

    /// <summary>A pull or a knock-back of no kind, kept as the tables give it.</summary>
    static Attraction Inert(float ahead = 0, float seconds = 0.1f, float speed = 20) => new("暂无", seconds, speed, 前方位置: ahead);

    /// <summary>
    /// The argument types choose between the two overloads: a number followed by a clip name gives
    /// this reaction, while Inert() or a call with ahead, seconds or speed gives the attraction.
    /// </summary>
    static Reaction Inert(float parameter, string clip) => new("暂无", parameter, clip);

    /// <summary>
    /// Sets no size, height range or damage, so each box copied from it has to supply all three.
    /// </summary>
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中特效 = ("打击", 1),
    };

    // The default chain.
    public static readonly 攻击框参数 普攻1段 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f),
        对空范围 = (0, 6),
        攻击伤害 = 120,
        对浮空 = Launch(4, "空中受击1"),
        对站立 = Stagger(0.5f, "地面受击1"),
        击退 = Push(35, 15),
    };

    /// <summary>
    /// With the push at zero, the foe's sideways movement is left to the pull, which aims at a
    /// place 9 ahead.
    /// </summary>
    public static readonly 攻击框参数 普攻2段 = 普攻框 with
    {
        攻击框大小 = new(8, 1.8f),
        对空范围 = (0, 5),
        持续时间 = 0.2f,
        攻击伤害 = 120,
        卡肉时间 = 0.1f,
        自身卡肉时间 = 0.1f,
        抖动 = ("单次", 2),
        对浮空 = Launch(6, "空中受击1"),
        对站立 = Stagger(0.6f, "地面受击2"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 72, ahead: 9),
    };

    /// <summary>
    /// Unlike the first two hits, this one also gives a reaction for a foe on the floor, and it is
    /// the first of the chain to carry Mark.
    /// </summary>
    public static readonly 攻击框参数 普攻3段1 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f),
        对空范围 = (0, 6),
        持续时间 = 0.1f,
        攻击伤害 = 80,
        命中回调 = Mark,
        对浮空 = Launch(6, "空中受击2"),
        对站立 = Launch(6, "空中受击2"),
        对躺地 = Launch(6, "空中受击1"),
        击退 = Push(60, 30),
        吸附 = Inert(speed: 25),
    };

    /// <summary>
    /// Size and Mark come from the first box, so either hit of the stage can mark the foe. If both
    /// land, the stage deals 80 + 100 = 180.
    /// </summary>
    public static readonly 攻击框参数 普攻3段2 = 普攻3段1 with
    {
        对空范围 = (0, 8),
        持续时间 = 0.2f,
        攻击伤害 = 100,
        卡肉时间 = 0.2f,
        自身卡肉时间 = 0.2f,
        抖动 = ("单次", 3),
        命中音效索引 = 1,
        对浮空 = Launch(10, "空中受击2"),
        对站立 = Launch(10, "空中受击2"),
        对躺地 = Launch(10, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 40, ahead: 7),
    };

    public static readonly 攻击框参数 普攻4段1 = 普攻框 with
    {
        攻击框大小 = new(10, 1.8f),
        对空范围 = (0, 10),
        攻击伤害 = 120,
        命中音效索引 = 1,
        命中回调 = Mark,
        对未抓取 = Launch(12, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 60, ahead: 4),
    };

    /// <summary>
    /// Keeps the zero push and the Mark of the first hit but reaches up to 16 instead of 10. Ignore
    /// replaces the first hit's answer for a foe lying down.
    /// </summary>
    public static readonly 攻击框参数 普攻4段2 = 普攻4段1 with
    {
        对空范围 = (0, 16),
        攻击伤害 = 160,
        卡肉时间 = 0.3f,
        自身卡肉时间 = 0.1f,
        抖动 = ("单次", 3),
        命中音效索引 = 5,
        对浮空 = Float(6, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Ignore,
        吸附 = Pull(0.1f, 60, ahead: 8),
    };

    public static readonly 攻击框参数 普攻5段1 = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.8f),
        对空范围 = (0, 16),
        攻击伤害 = 40,
        对浮空 = Float(3, "空中受击1"),
        对站立 = Launch(5, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = PullToCentre(0.1f, 20),
    };

    /// <summary>
    /// Copied from 普攻框 and not from 普攻5段1, so the equal size is written out again and an edit to
    /// one does not reach the other.
    /// </summary>
    public static readonly 攻击框参数 普攻5段砸 = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.8f),
        对空范围 = (0, 8),
        攻击伤害 = 160,
        卡肉时间 = 0.25f,
        自身卡肉时间 = 0.1f,
        抖动 = ("单次", 3),
        命中音效索引 = 1,
        对浮空 = Launch(10, "空中受击1"),
        对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"),
        击退 = Push(10, 8),
        吸附 = Inert(ahead: 1.5f),
    };

    // The Zimvarosk chain.
    public static readonly 攻击框参数 普攻1段普 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f),
        对空范围 = (0, 7),
        攻击伤害 = 100,
        对浮空 = Launch(6, "空中受击1"),
        对站立 = Stagger(0.5f, "地面受击1"),
        击退 = Push(20, 7),
    };

    /// <summary>
    /// The opening hit of a pair: 50 here and 100 from 普攻2段普2 make 150 when both land, against 120
    /// for the single 普攻2段.
    /// </summary>
    public static readonly 攻击框参数 普攻2段普 = 普攻框 with
    {
        攻击框大小 = new(7, 1.8f),
        对空范围 = (0, 5),
        攻击伤害 = 50,
        对浮空 = Float(4, "空中受击1"),
        对站立 = Stagger(0.6f, "地面受击2"),
        击退 = Push(15, 15),
        吸附 = Inert(ahead: 5, speed: 50),
    };

    /// <summary>
    /// Size, range and the lack of a Mark carry over. The pull becomes a real one, where the first
    /// hit has an inert one.
    /// </summary>
    public static readonly 攻击框参数 普攻2段普2 = 普攻2段普 with
    {
        攻击伤害 = 100,
        卡肉时间 = 0.1f,
        自身卡肉时间 = 0.1f,
        抖动 = ("单次", 2),
        对浮空 = Launch(8, "空中受击1"),
        对站立 = Stagger(1, "地面受击2"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 40, ahead: 4),
    };

    /// <summary>
    /// Serves as the base of the whole third and fourth stage of this form: a change of size,
    /// duration, tag or attraction here runs on into 普攻3段2普, 普攻4段1普 and 普攻4段2普.
    /// </summary>
    public static readonly 攻击框参数 普攻3段1普 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f),
        对空范围 = (0, 7),
        持续时间 = 0.2f,
        攻击伤害 = 80,
        命中回调 = Mark,
        对浮空 = Float(3, "空中受击2"),
        对站立 = Launch(6, "空中受击2"),
        对躺地 = Launch(6, "空中受击1"),
        击退 = Push(50, 30),
        吸附 = Inert(speed: 25),
    };

    public static readonly 攻击框参数 普攻3段2普 = 普攻3段1普 with
    {
        对空范围 = (0, 6),
        攻击伤害 = 100,
        卡肉时间 = 0.2f,
        抖动 = ("单次", 3),
        命中音效索引 = 1,
        对浮空 = Launch(8, "空中受击2"),
        对站立 = Launch(10, "空中受击2"),
        对躺地 = Launch(10, "空中受击1"),
        击退 = Push(20, 10),
    };

    /// <summary>
    /// Built on the third stage of this form, not on 普攻4段1, so it keeps the 6 by 1.5 size and the
    /// 0.2 duration from there.
    /// </summary>
    public static readonly 攻击框参数 普攻4段1普 = 普攻3段1普 with
    {
        对空范围 = (0, 6),
        攻击伤害 = 120,
        命中音效索引 = 2,
        命中特效 = ("斩击", 1),
        对浮空 = Launch(6, "空中受击2"),
        对站立 = Launch(6, "空中受击2"),
        对躺地 = Launch(6, "空中受击1"),
        击退 = Push(60, 40),
    };

    /// <summary>
    /// The end of a chain of three copies: the slash effect comes from 普攻4段1普, size, duration and
    /// Mark from 普攻3段1普, and 给豆类型 from 普攻框.
    /// </summary>
    public static readonly 攻击框参数 普攻4段2普 = 普攻4段1普 with
    {
        对空范围 = (0, 12),
        攻击伤害 = 180,
        卡肉时间 = 0.2f,
        抖动 = ("单次", 3),
        命中音效索引 = 3,
        对浮空 = Launch(8, "空中受击2"),
        对站立 = Launch(10, "空中受击2"),
        对躺地 = Launch(10, "空中受击1"),
        击退 = Push(60, 30),
    };

    /// <summary>
    /// Takes over 普攻5段1 as it stands, so an edit there changes the fifth hit of both forms. Give
    /// this one its own "with" if they are to differ.
    /// </summary>
    public static readonly 攻击框参数 普攻5段普1 = 普攻5段1;

    /// <summary>
    /// Lower reach, 6 instead of 8, and a stronger launch for a foe in the air, 12 instead of 10.
    /// The other two launches repeat the values of the base.
    /// </summary>
    public static readonly 攻击框参数 普攻5段普砸 = 普攻5段砸 with
    {
        对空范围 = (0, 6),
        对浮空 = Launch(12, "空中受击1"),
        对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"),
    };

    // Skill 1: the big-ball dive, and the Ursolvik charge.
    static readonly 攻击框参数 一技能框 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(16, 2), 对空范围 = (0, 12), 持续时间 = 0.15f, 破抓标志 = Tongue,
        抖动 = ("单次", 0), 命中特效 = ("打击", 3), 命中回调 = Mark, 对抓取 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// Half as wide as the frame's 16. It keeps the frame's 破抓标志 and the launch of 5 for a held
    /// foe.
    /// </summary>
    public static readonly 攻击框参数 一技能丸冲1 = 一技能框 with
    {
        攻击框大小 = new(8, 2),
        对空范围 = (0, 6),
        攻击伤害 = 100,
        对未抓取 = Launch(6, "空中受击1"),
        击退 = Push(60, 45),
    };

    public static readonly 攻击框参数 一技能Quellomar2 = 一技能框 with
    {
        攻击伤害 = 100,
        对浮空 = Float(4, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = Pull(0.12f, 60, ahead: 3),
    };

    /// <summary>
    /// Both 破抓标志 and 对抓取 have to be written here, or the copy would bring back Tongue and the
    /// launch of 5 from 一技能框.
    /// </summary>
    public static readonly 攻击框参数 一技能Quellomar3 = 一技能框 with
    {
        攻击伤害 = 160,
        卡肉时间 = 0.2f,
        抖动 = ("定格", 2),
        破抓标志 = "",
        对浮空 = Launch(13, "空中受击1"),
        对站立 = Launch(15, "空中受击1"),
        对躺地 = Launch(15, "空中受击1"),
        对抓取 = Inert(4, "空中受击1"),
        击退 = Push(10, 15),
        吸附 = Inert(),
    };

    /// <summary>
    /// Also the base of 一技能丸冲2 just below, so changing its reactions or its duration of 0.1 alters
    /// the second hit of the dive as well.
    /// </summary>
    public static readonly 攻击框参数 Ursolvik冲1 = 一技能框 with
    {
        攻击框大小 = new(14, 2),
        对空范围 = (0, 8),
        持续时间 = 0.1f,
        攻击伤害 = 80,
        对浮空 = Float(3, "空中受击2"),
        对站立 = Launch(5, "空中受击2"),
        对躺地 = Launch(5, "空中受击2"),
        击退 = Push(90, 60),
    };

    /// <summary>
    /// Replaces the strong push of 90 and 60 with none and adds a pull, so the foe is drawn in for
    /// 一技能丸冲3 and not driven off.
    /// </summary>
    public static readonly 攻击框参数 一技能丸冲2 = Ursolvik冲1 with
    {
        攻击框大小 = new(16, 2),
        对空范围 = (0, 7),
        攻击伤害 = 60,
        击退 = Push(0, 0),
        吸附 = Pull(0.12f, 60, ahead: 6),
    };

    /// <summary>
    /// Goes back to 一技能框 as its base. The three boxes of the dive deal 100 + 60 + 100 = 260 if each
    /// lands once.
    /// </summary>
    public static readonly 攻击框参数 一技能丸冲3 = 一技能框 with
    {
        攻击框大小 = new(17, 2),
        对空范围 = (0, 7),
        攻击伤害 = 100,
        卡肉时间 = 0.2f,
        抖动 = ("两次", 2),
        命中音效索引 = 5,
        破抓标志 = "",
        对浮空 = Launch(13, "空中受击1"),
        对站立 = Launch(14, "空中受击1"),
        对躺地 = Launch(14, "空中受击1"),
        对抓取 = Inert(4, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 20, ahead: 5),
    };

    // Skill 2: the swing and its spray, and the Zimvarosk stab.
    public static readonly 抓取框参数 荡秋千 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 120, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = Swing, 对抓取效果 = "跟随抓取", 抓取高度 = 1, 对抓取受击动作 = "空中受击1", 抓取时间 = 1, 破抓标志 = Swing,
        抓取前方偏移 = 1.2f, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中特效 = ("打击", 5), 抓取回调 = "二技能抓取命中检测",
    };

    /// <summary>
    /// Names Swing in 破抓标志 and gives 对抓取 a reaction of its own, because the foe it meets may still
    /// be held by 荡秋千.
    /// </summary>
    public static readonly 攻击框参数 二技能荡秋千喷水 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 2, 击退强度 = 1, 攻击框大小 = new(12, 2), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 120,
        破抓标志 = Swing, 抖动 = ("单次", 3), 命中音效索引 = 2, 命中特效 = ("斩击", 3), 命中回调 = Mark,
        对浮空 = Float(4, "空中受击1"), 对站立 = Launch(3, "空中受击1"), 对躺地 = Launch(3, "空中受击1"), 对抓取 = Float(4, "空中受击1"),
        击退 = Push(30, 10), 吸附 = Inert(ahead: 5),
    };

    public static readonly 攻击框参数 荡秋千喷水2 = 二技能荡秋千喷水 with
    {
        对浮空 = Launch(3, "空中受击1"),
        对抓取 = Inert(3, "空中受击1"),
    };

    /// <summary>
    /// Copied from the first spray, not from 荡秋千喷水2. With 120 from the grab and 120 from each of
    /// the three sprays, a full run deals 480.
    /// </summary>
    public static readonly 攻击框参数 荡秋千喷水3 = 二技能荡秋千喷水 with
    {
        卡肉时间 = 0.2f,
        对未抓取 = Launch(8, "空中受击1"),
        对抓取 = Inert(3, "空中受击1"),
        击退 = Push(20, 10),
    };

    /// <summary>
    /// The largest 攻击伤害 in this class, dealt by one box. Its 破抓标志 is a literal and not one of the
    /// constants, so it has to be kept in step by hand.
    /// </summary>
    public static readonly 攻击框参数 二技能扎 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 攻击框大小 = new(16, 2), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 700,
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 破抓标志 = "Esvarond5a抓取", 抖动 = ("单次", 3), 命中音效索引 = 3, 命中特效 = ("斩击", 3), 命中回调 = Mark,
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 对抓取 = Inert(4, "空中受击1"),
        击退 = Push(0, 0), 吸附 = Inert(ahead: 5),
    };

    // The ultimate's sound wave.
    public static readonly 攻击框参数 声波击飞 = new()
    {
        给豆类型 = "奥义", 攻击强度 = 2, 击退强度 = 0, 攻击框大小 = new(20, 3), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 100,
        卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中特效 = ("打击", 1),
        对浮空 = Float(3, "空中受击2"), 对站立 = Launch(6, "空中受击2"), 对躺地 = Launch(6, "空中受击2"), 击退 = Push(0, 0), 吸附 = Inert(ahead: -5, seconds: 0.5f, speed: 10),
    };

    /// <summary>
    /// The first of three grabs linked by name: 奥义声波抓取后续 repeats this 抓取标志 as its 破抓标志, and 奥义扎地
    /// does the same with the name of 奥义声波抓取后续.
    /// </summary>
    public static readonly 抓取框参数 奥义声波抓取 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(21, 3.2f), 对空范围 = (0, 8), 攻击伤害 = 200, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = SoundWave, 对抓取效果 = "固定抓取", 抓取高度 = 2, 抓取时间 = 2.5f, 破抓标志 = "奥义声波破抓", 抓取前方偏移 = -10,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中音效索引 = 1, 命中特效 = ("暂无", 1), 命中滤镜 = "闪黑", 抓取回调 = "奥义声波抓取命中",
    };

    // What the effects strike with.
    static readonly 攻击框参数 荡秋千水坑 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 击退强度 = 0, 攻击框大小 = new(6, 2), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 60,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中回调 = Mark,
        对未抓取 = Launch(3, "空中受击1"), 击退 = Push(30, 10), 吸附 = Inert(),
    };

    public static readonly 攻击框参数 荡秋千水坑1 = 荡秋千水坑 with { 命中音效索引 = 0 };

    /// <summary>
    /// The private frame itself under a public name, so an edit to 荡秋千水坑 changes this box directly.
    /// </summary>
    public static readonly 攻击框参数 荡秋千水坑2 = 荡秋千水坑;

    /// <summary>
    /// The closing burst, with a launch of 10 where the others have 3. All three together deal 60 +
    /// 60 + 100 = 220.
    /// </summary>
    public static readonly 攻击框参数 荡秋千水坑3 = 荡秋千水坑 with
    {
        持续时间 = 0.15f,
        攻击伤害 = 100,
        卡肉时间 = 0.2f,
        对未抓取 = Launch(10, "空中受击1"),
        击退 = Push(15, 10),
    };

    public static readonly 攻击框参数 普攻毛针1 = 普攻框 with
    {
        攻击框大小 = new(18, 1.8f),
        对空范围 = (0, 6.5f),
        持续时间 = 0.1f,
        攻击伤害 = 40,
        命中音效索引 = 1,
        命中特效 = ("斩击", 1),
        命中回调 = Mark,
        对浮空 = Float(4, "空中受击1"),
        对站立 = Launch(6, "空中受击1"),
        对躺地 = Launch(6, "空中受击1"),
        击退 = Push(15, 10),
        吸附 = Pull(0.1f, 10),
    };

    /// <summary>
    /// Swaps the pull of the first needles for an inert one, which leaves the movement to the push.
    /// The pair deals 40 + 120 = 160.
    /// </summary>
    public static readonly 攻击框参数 普攻毛针2 = 普攻毛针1 with
    {
        对空范围 = (0, 7),
        攻击伤害 = 120,
        卡肉时间 = 0.15f,
        对浮空 = Launch(10, "空中受击1"),
        对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"),
        击退 = Push(15, 15),
        吸附 = Inert(speed: 10),
    };

    /// <summary>
    /// Starts from nothing instead of 一技能框, so it has neither that frame's 破抓标志 nor its reaction
    /// for a held foe.
    /// </summary>
    public static readonly 攻击框参数 一技能火 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(21, 2.3f), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 100,
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中回调 = Mark,
        对浮空 = Float(3, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(7, 5), 吸附 = Inert(),
    };

    public static readonly 攻击框参数 一技能火2 = 一技能火 with
    {
        对空范围 = (0, 6.5f),
        攻击伤害 = 150,
        卡肉时间 = 0.15f,
        抖动 = ("单次", 2),
        命中滤镜 = "闪红",
        对浮空 = Launch(10, "空中受击1"),
        对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"),
        击退 = Push(15, 8),
    };

    public static readonly 攻击框参数 普攻火 = 普攻框 with
    {
        攻击框大小 = new(15, 1.5f),
        对空范围 = (0, 7),
        持续时间 = 0.1f,
        攻击伤害 = 40,
        命中特效 = ("属性", 1),
        命中回调 = Mark,
        对浮空 = Float(3, "空中受击1"),
        对站立 = Launch(6, "空中受击1"),
        对躺地 = Launch(6, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = Pull(0.1f, 10),
    };

    /// <summary>
    /// Zero push and the pull stay as in 普攻火, so unlike 普攻毛针2 the last hit still draws the foe in.
    /// </summary>
    public static readonly 攻击框参数 普攻火2 = 普攻火 with
    {
        攻击伤害 = 120,
        卡肉时间 = 0.2f,
        抖动 = ("单次", 2),
        命中滤镜 = "闪红",
        对未抓取 = Launch(10, "空中受击1"),
    };

    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 攻击强度 = 1, 击退强度 = 0, 攻击框大小 = new(8, 4), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 30,
        抖动 = ("单次", 1), 命中特效 = ("斩击", 1), 对未抓取 = Launch(1, "空中受击1"), 击退 = Push(0, 0), 吸附 = Inert(),
    };

    public static readonly 攻击框参数 奥义浮空 = 奥义框;

    public static readonly 攻击框参数 奥义扎地伤害 = 奥义框 with { 对空范围 = (0, 8), 攻击伤害 = 60, 命中音效索引 = 2 };

    /// <summary>
    /// Carries a callback tag of its own, which whatever answers it must spell the same way. Its
    /// 360 is twelve times the frame's 30.
    /// </summary>
    public static readonly 攻击框参数 奥义扎地击飞 = 奥义框 with
    {
        攻击框大小 = new(12, 4),
        对空范围 = (0, 8),
        攻击伤害 = 360,
        卡肉时间 = 0.2f,
        命中音效索引 = 1,
        命中回调 = "Jostremir奥义彩蛋检测",
        对全部 = Launch(8, "空中受击1"),
    };

    public static readonly 抓取框参数 奥义声波抓取后续 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(20, 4), 对空范围 = (0, 8), 持续时间 = 0.4f, 攻击伤害 = 200, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = "奥义声波抓取后续", 对抓取效果 = "原地抓取", 抓取高度 = 3, 抓取时间 = 2.5f, 破抓标志 = SoundWave,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中特效 = ("暂无", 1), 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Overriding 破抓标志 keeps the three grabs in sequence: left out, it would still name SoundWave,
    /// the grab before last. The duration of 0.4 is inherited.
    /// </summary>
    public static readonly 抓取框参数 奥义扎地 = 奥义声波抓取后续 with
    {
        攻击框大小 = new(12, 4),
        攻击伤害 = 600,
        抓取标志 = "奥义扎地",
        抓取高度 = 0,
        对抓取受击动作 = "躺地",
        抓取时间 = 2.3f,
        破抓标志 = "奥义声波抓取后续",
        命中滤镜 = "闪白",
    };

    // The toad's.
    static readonly 攻击框参数 蛤蟆框 = 普攻框 with
    {
        攻击框大小 = new(8, 1.8f),
        对空范围 = (0, 7),
        持续时间 = 0.1f,
        攻击伤害 = 50,
        卡肉时间 = 0.1f,
        吸附 = Inert(),
    };

    public static readonly 攻击框参数 蛤蟆唱歌 = 蛤蟆框 with
    {
        攻击框大小 = new(12, 2.5f),
        对空范围 = (0, 10),
        命中回调 = Mark,
        对浮空 = Launch(7, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
        击退 = Push(15, 10),
    };

    /// <summary>
    /// The one box of the toad that staggers a standing foe; the others launch it. For a foe on the
    /// floor the reaction is of no kind.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆1a = 蛤蟆框 with
    {
        对浮空 = Launch(4, "空中受击1"),
        对站立 = Stagger(0.8f, "地面受击1"),
        对躺地 = Inert(5, "空中受击1"),
        击退 = Push(25, 20),
    };

    public static readonly 攻击框参数 蛤蟆2a1 = 蛤蟆框 with
    {
        攻击伤害 = 60,
        命中音效索引 = 1,
        对浮空 = Launch(6, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
        击退 = Push(0, 0),
        吸附 = PullToCentre(0.1f, 30, ahead: 6),
    };

    /// <summary>
    /// Draws the foe to 3 ahead where the first hit aimed at 6, so the pair brings it closer in two
    /// steps.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆2a2 = 蛤蟆2a1 with
    {
        攻击伤害 = 80,
        对浮空 = Float(5, "空中受击1"),
        吸附 = PullToCentre(0.1f, 30, ahead: 3),
    };

    public static readonly 攻击框参数 蛤蟆4a1 = 蛤蟆框 with
    {
        命中音效索引 = 1,
        对浮空 = Launch(6, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
        击退 = Push(72, 60),
    };

    /// <summary>
    /// Inherits size, range and inert attraction through 蛤蟆4a1 from 蛤蟆框. The two hits deal 50 + 80
    /// = 130.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆4a2 = 蛤蟆4a1 with
    {
        攻击伤害 = 80,
        命中音效索引 = 4,
        对浮空 = Launch(10, "空中受击1"),
        对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"),
        击退 = Push(72, 54),
    };

    /// <summary>
    /// 蛤蟆框 descends from 普攻框, so 给豆类型 has to be set here, or this skill hit would count as a normal
    /// attack.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆喷水 = 蛤蟆框 with
    {
        给豆类型 = "一技能",
        攻击强度 = 1,
        攻击框大小 = new(12, 2.5f),
        攻击伤害 = 100,
        命中音效索引 = 2,
        命中特效 = ("斩击", 1),
        破抓标志 = Tongue,
        命中回调 = Mark,
        对浮空 = Launch(6, "空中受击1"),
        对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"),
        对抓取 = Launch(8, "空中受击1"),
        击退 = Push(20, 10),
    };

    /// <summary>
    /// The follow-up to the tongue: a foe held by it is launched at 16, against 10 for a standing
    /// one. Grab and squeeze together deal 150 + 200 = 350.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆榨汁 = 蛤蟆框 with
    {
        给豆类型 = "二技能",
        攻击强度 = 1,
        击退强度 = 0,
        攻击框大小 = new(14, 2.5f),
        对空范围 = (0, 9),
        攻击伤害 = 200,
        卡肉时间 = 0.2f,
        抖动 = ("单次", 3),
        命中音效索引 = 2,
        命中特效 = ("斩击", 1),
        破抓标志 = Tongue,
        命中回调 = Mark,
        对浮空 = Launch(8, "空中受击1"),
        对站立 = Launch(10, "空中受击1"),
        对躺地 = Launch(10, "空中受击1"),
        对抓取 = Launch(16, "空中受击1"),
        击退 = Push(0, 0),
    };

    /// <summary>
    /// Uses Tongue both as its own name and as its 破抓标志. 蛤蟆喷水, 蛤蟆榨汁 and the first skill's boxes
    /// refer to the grab by that name.
    /// </summary>
    public static readonly 抓取框参数 蛤蟆吐舌抓取 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 2.3f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 150, 攻击强度 = 1, 击退强度 = 2, 抓取是否对地 = true,
        抓取标志 = Tongue, 对抓取效果 = "固定抓取", 抓取高度 = 1, 抓取时间 = 2.5f, 破抓标志 = Tongue, 抓取前方偏移 = 6,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 抓取回调 = "蛤蟆吐舌抓取命中",
    };

    /// <summary>
    /// Weaker launches than 蛤蟆唱歌, 4 and 5 against 7 and 8, but twice its damage, since that box
    /// keeps the frame's 50.
    /// </summary>
    public static readonly 攻击框参数 蛤蟆退场唱 = 蛤蟆框 with
    {
        攻击框大小 = new(10, 2.5f),
        对空范围 = (0, 8),
        攻击伤害 = 100,
        命中回调 = Mark,
        对浮空 = Launch(4, "空中受击1"),
        对站立 = Launch(5, "空中受击1"),
        对躺地 = Launch(5, "空中受击1"),
        击退 = Push(15, 10),
    };
}
