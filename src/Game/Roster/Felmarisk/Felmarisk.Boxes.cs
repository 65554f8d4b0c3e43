namespace ScrollArena.Game.Roster;

/// <summary>Felmarisk's strikes and grabs, his bounce wall, and those of his shuriken, clones and ultimate.</summary>
static class FelmariskBoxes
{
    // The callbacks his boxes carry.
    public const string DashHit = "Felmarisk二技能判定", BreakArmour = "驱散霸体", WardStrike = "Felmarisk反弹检测",
        NormalGrabbed = "Felmarisk普攻抓取判定";

    // The marks under which his grabs hold a foe, and which the blows after them break.
    public const string NormalHold = "Felmarisk普攻抓取", SubHold = "Felmarisk子技能抓取", ComboHold = "Felmarisk组合技抓取",
        UltimateHold = "Felmarisk奥义抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1";

    /// <summary>The state a held foe is in for a box that has no word for it.</summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    static Knockback Stop(float speed, float drag) => new("停止", speed, drag, 1);

    static Knockback Still(float speed, float drag) => new("暂无", speed, drag, 1);

    static 攻击框参数 Box(string bean) => new() { 给豆类型 = bean, 对抓取 = NotHeld, 击退强度 = 0 };

    static readonly 攻击框参数 普攻 = Box("普攻");

    public static readonly 攻击框参数 普攻1段 = 普攻 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 120,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 7),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 2),
    };

    public static readonly 攻击框参数 普攻2段 = 普攻 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 10), 攻击伤害 = 150,
        对浮空 = Launch(9, Air1), 对站立 = Launch(11, Air1), 对躺地 = Launch(11, Air1), 击退 = Push(30, 5),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 2),
    };

    public static readonly 攻击框参数 普攻3段 = 普攻2段 with
    {
        攻击框大小 = new(16, 1.5f), 攻击伤害 = 170, 击退 = Push(25, 6), 卡肉时间 = 0.05f, 抖动 = ("暂无", 2), 命中滤镜 = "闪白",
    };

    /// <summary>Throws the foe that the fourth normal's grabs hold; the clone that grabs on the stick's finishers has the same.</summary>
    public static readonly 攻击框参数 抓取投 = 普攻 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 2), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 80,
        对全部 = Launch(6, Air2), 破抓标志 = NormalHold, 击退 = Push(42, 8), 卡肉时间 = 0.1f,
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    /// <summary>The clone finishers: the one beside him, and the one that drops from above.</summary>
    public static readonly 攻击框参数 分身横斩 = 普攻 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 7), 攻击伤害 = 150,
        对浮空 = Launch(8, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(25, 6), 卡肉时间 = 0.15f,
        抖动 = ("两次", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 3),
    };

    public static readonly 攻击框参数 分身落斩 = 普攻 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 10), 攻击伤害 = 180,
        对浮空 = Launch(12, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(15, 10), 卡肉时间 = 0.25f,
        抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("自定义", 3), 命中滤镜 = "闪白",
    };

    // His own finishers strike as the clones do, with his own sounds.
    public static readonly 攻击框参数 普攻5段2 = 分身横斩 with { 命中音效索引 = 7 };

    public static readonly 攻击框参数 普攻5段3 = 分身落斩 with { 命中音效索引 = 8 };

    /// <summary>Skill 1's three cuts about the throw; the later two lift a foe above the height he strikes from.</summary>
    public static readonly 攻击框参数 一技能斩 = Box("一技能") with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 60, 攻击强度 = 1,
        对浮空 = Float(3, Air1), 对站立 = Launch(6, Air1), 对躺地 = Inert(6, Air1), 击退 = Push(15, 5),
        吸附 = Pull(0.1f, 30, ahead: 3.5f), 卡肉时间 = 0.1f, 抖动 = ("暂无", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 1),
    };

    public static 攻击框参数 一技能升斩(float height, float top) => 一技能斩 with { 对空范围 = (0, top), 对浮空 = Float(height + 1.5f, Air1) };

    // The dash: a long cut over the ground he crossed, and the one where he comes out.
    static readonly 攻击框参数 二技能 = Box("二技能") with { 攻击强度 = 1, 击退强度 = 1, 命中回调 = DashHit, 命中特效 = ("打击", 5) };

    public static readonly 攻击框参数 瞬斩 = 二技能 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 300,
        对浮空 = Float(1.5f, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2), 击退 = Push(45, 5),
        吸附 = Pull(0.1f, 30, ahead: 10), 卡肉时间 = 0.15f, 抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 瞬斩终 = 二技能 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 350,
        对浮空 = Launch(11, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1), 击退 = Push(20, 10),
        吸附 = Pull(0.15f, 30, ahead: 5), 卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中音效索引 = 4,
    };

    // The dash from the air strikes down across the ground he lands on; these two keep the label of the third normal.
    public static readonly 攻击框参数 空瞬斩 = 二技能 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 300,
        对浮空 = Float(3, Air1), 对站立 = Launch(7, Air1), 对躺地 = Launch(7, Air1), 击退 = Push(28, 5),
        吸附 = Pull(0.1f, 35, ahead: 8), 卡肉时间 = 0.15f, 抖动 = ("暂无", 2), 命中音效索引 = 0, 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 空瞬斩终 = 二技能 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 350,
        对浮空 = Launch(9, Air1), 对站立 = Launch(11, Air1), 对躺地 = Launch(11, Air1), 击退 = Push(15, 5),
        吸附 = Pull(0.15f, 30, ahead: 1), 卡肉时间 = 0.25f, 抖动 = ("暂无", 2), 命中音效索引 = 4, 命中滤镜 = "闪白",
    };

    /// <summary>The ward's strike, which runs its reaction on the first foe it finds.</summary>
    public static readonly 攻击框参数 反弹斩 = 二技能 with
    {
        攻击框大小 = new(13, 2.3f), 对空范围 = (0, 6.3f), 持续时间 = 0.23f, 攻击伤害 = 600,
        对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(100, 3),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 6, 命中特效 = ("自定义", 3), 命中回调 = WardStrike,
    };

    // Sub-skill 1: four grabs that carry the foe along under a shield, and the strike that throws it.
    static 抓取框参数 Hold(string mark, string bean) => new()
    {
        跟随类型 = "不跟随", 给豆类型 = bean, 攻击强度 = 2, 击退强度 = 2, 抓取是否对地 = true, 抓取标志 = mark, 破抓标志 = mark,
        对抓取效果 = "固定抓取", 对抓取受击动作 = "抓取受击2",
    };

    static readonly 抓取框参数 子技能擒 = Hold(SubHold, "二技能") with
    {
        持续时间 = 0.1f, 抓取高度 = 1.5f, 抓取时间 = 0.8f, 击退 = Push(5, 5), 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 1),
    };

    public static readonly 抓取框参数 子技能擒一 = 子技能擒 with { 攻击框大小 = new(10.5f, 2), 对空范围 = (0, 9), 攻击伤害 = 50, 抓取前方偏移 = 1 };

    public static readonly 抓取框参数 子技能擒二 = 子技能擒 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 抓取前方偏移 = 6, 抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    public static readonly 抓取框参数 子技能擒三 = 子技能擒 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 抓取前方偏移 = 3, 击退 = Push(15, 7, -1),
    };

    public static readonly 抓取框参数 子技能擒四 = 子技能擒 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 6), 攻击伤害 = 60, 抓取时间 = 1, 抓取前方偏移 = -2, 击退 = new("停止", 5, 5, -1), 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 子技能一终 = Box("二技能") with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(16, 2), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 300, 攻击强度 = 1, 击退强度 = 1,
        对浮空 = Launch(13, Air2), 对站立 = Launch(15, Air2), 对躺地 = Launch(15, Air2), 对抓取 = Launch(16, Air2), 破抓标志 = SubHold,
        击退 = Push(15, 6), 卡肉时间 = 0.25f, 抖动 = ("暂无", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 3),
    };

    // Sub-skill 2: a pulling cut and the wide blow behind it.
    public static readonly 攻击框参数 子技能二斩 = Box("二技能") with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 300, 攻击强度 = 1, 击退强度 = 1,
        对浮空 = Launch(5, Air2), 对站立 = Launch(8, Air2), 对躺地 = Launch(8, Air2), 击退 = Push(10, 5),
        吸附 = Pull(0.15f, 30, ahead: 4.5f), 卡肉时间 = 0.4f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("自定义", 2), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 子技能二终 = 子技能二斩 with
    {
        攻击框大小 = new(30, 3), 对空范围 = (0, 12), 持续时间 = 0.25f, 攻击伤害 = 600,
        对浮空 = Launch(9, Air2), 对站立 = Launch(10, Air2), 对躺地 = Launch(10, Air2), 击退 = Push(20, 15),
        吸附 = NoPull, 卡肉时间 = 0.5f, 抖动 = ("定格", 1), 命中音效索引 = 3,
    };

    // The first combination: four grabs that pin the foe while the blast is raised far ahead.
    static readonly 抓取框参数 组合擒 = Hold(ComboHold, "一技能") with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 150, 抓取高度 = 0.2f, 抓取时间 = 1.5f, 击退 = Stop(1, 20),
        抖动 = ("单次", 1), 命中音效索引 = 0, 命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 组合擒一 = 组合擒 with
    {
        攻击框大小 = new(15, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 抓取高度 = 0.1f, 抓取前方偏移 = -0.8f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    public static readonly 抓取框参数 组合擒二 = 组合擒 with { 抓取前方偏移 = 2, 抓取回调 = "彩蛋检测" };

    public static readonly 抓取框参数 组合擒三 = 组合擒 with { 攻击框大小 = new(6, 2.5f), 攻击伤害 = 200, 抓取前方偏移 = 0.5f, 命中特效 = ("打击", 1) };

    public static readonly 抓取框参数 组合擒四 = 组合擒 with
    {
        攻击框大小 = new(11, 2.5f), 攻击伤害 = 100, 抓取高度 = 0.1f, 抓取时间 = 1, 抓取前方偏移 = 0, 击退 = Push(110, 4),
        抖动 = ("单次", 2), 命中特效 = ("打击", 1),
    };

    /// <summary>The second combination's cut as he goes through the foe.</summary>
    public static readonly 攻击框参数 组合技二斩 = Box("组合技") with
    {
        攻击框大小 = new(22, 3), 对空范围 = (0, 8), 攻击伤害 = 200, 攻击强度 = 1,
        对浮空 = Float(3, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(60, 4.5f),
        抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>The mode move's shock wave, which breaks armour that no shield holds.</summary>
    public static readonly 攻击框参数 震波 = Box("秘卷") with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(14, 3.5f), 对空范围 = (0, 10), 攻击伤害 = 400, 攻击强度 = 2, 击退强度 = 2,
        对浮空 = Launch(11, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(12, 10),
        卡肉时间 = 0.35f, 自身卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 2, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = BreakArmour,
    };

    // The fourth normal's grabs: the first, whose catch decides the finish, and three more that toss the foe about.
    static readonly 抓取框参数 普攻擒 = Hold(NormalHold, "普攻") with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 对抓取受击动作 = "抓取受击1", 抓取时间 = 1,
        击退 = Push(5, 10), 抖动 = ("暂无", 1), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    public static readonly 抓取框参数 普攻擒起 = 普攻擒 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(12, 2), 对空范围 = (0, 10), 攻击伤害 = 150, 抓取高度 = 4.8f, 抓取前方偏移 = 3,
        击退 = Stop(1, 20), 抖动 = ("单次", 3), 命中特效 = ("自定义", 3), 命中滤镜 = "闪白", 抓取回调 = NormalGrabbed,
    };

    public static readonly 抓取框参数 普攻擒一 = 普攻擒 with { 抓取高度 = 4, 抓取前方偏移 = 1.5f, 击退 = Push(5, 10, -1), 抖动 = ("单次", 1) };

    public static readonly 抓取框参数 普攻擒二 = 普攻擒 with { 抓取高度 = 4.5f, 抓取前方偏移 = 2 };

    public static readonly 抓取框参数 普攻擒三 = 普攻擒 with { 抓取高度 = 2.5f, 抓取前方偏移 = 1, 击退 = Push(15, 10), 抖动 = ("暂无", 3) };

    /// <summary>The catch of the clone on the stick's finishers: the same as the fourth normal's later two tosses.</summary>
    public static readonly 抓取框参数 分身擒一 = 普攻擒二 with { };

    public static readonly 抓取框参数 分身擒二 = 普攻擒三 with { };

    /// <summary>The clone's throw, the same as the fourth normal's.</summary>
    public static readonly 攻击框参数 分身投 = 抓取投 with { };

    /// <summary>Past the edge he faces, 3 wide, so that it reaches 0.8 into the stage.</summary>
    public static readonly 墙体框参数 弹墙 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 对空范围 = (0, 10), 持续时间 = 1, 攻击伤害 = 200, 攻击强度 = 2,
        击飞力度 = 13, 击退 = Push(25, 8), 击退强度 = 1, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    // The great shuriken: two cuts in flight, and the blast where it stops.
    static readonly 攻击框参数 手里剑 = Box("一技能") with
    {
        对空范围 = (0, 9.5f), 攻击伤害 = 100, 攻击强度 = 1, 击退强度 = 1, 对浮空 = Float(4, Air2), 对站立 = Launch(5, Air2), 对躺地 = Launch(5, Air2),
        击退 = Push(10, 10), 吸附 = Pull(0.1f, 30, ahead: 5), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 手里剑一 = 手里剑 with { 攻击框大小 = new(11, 3.5f) };

    public static readonly 攻击框参数 手里剑二 = 手里剑 with { 攻击框大小 = new(12, 3.5f), 对空范围 = (0, 8.5f), 对浮空 = Float(3, Air2), 吸附 = Pull(0.1f, 30, ahead: 4) };

    static readonly 攻击框参数 爆 = Box("一技能") with
    {
        跟随类型 = "不跟随", 对空范围 = (0, 8), 攻击伤害 = 50, 攻击强度 = 1, 对浮空 = Float(3.5f, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1),
        击退 = Still(10, 10), 吸附 = PullToCentre(0.1f, 15), 抖动 = ("暂无", 1), 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 爆一 = 爆 with { 攻击框大小 = new(12, 3.5f), 命中音效索引 = 0 };

    public static readonly 攻击框参数 爆二 = 爆 with { 攻击框大小 = new(13, 3.5f), 对浮空 = Float(3, Air1), 命中音效索引 = 1, 命中特效 = ("暂无", 1) };

    public static readonly 攻击框参数 爆三 = 爆 with
    {
        攻击框大小 = new(13, 4), 攻击伤害 = 80, 对浮空 = Float(3.3f, Air1), 击退 = Push(2, 15), 击退强度 = 0, 吸附 = NoPull,
        抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 爆终 = 爆 with
    {
        跟随类型 = "不底座", 攻击框大小 = new(14.5f, 4.2f), 持续时间 = 0.3f, 攻击伤害 = 150, 对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1),
        对躺地 = Launch(15, Air1), 击退 = Push(10, 10), 击退强度 = 0, 吸附 = NoPull, 卡肉时间 = 0.15f, 抖动 = NoShake, 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 爆余 = 爆三 with { 对浮空 = Float(4, Air1), 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1) };

    // The combinations' blasts, which throw a foe their grabs still hold.
    public static readonly 攻击框参数 组合技一爆 = Box("一技能") with
    {
        跟随类型 = "不底座", 攻击框大小 = new(13, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击伤害 = 900, 攻击强度 = 1, 击退强度 = 2,
        对浮空 = Launch(20, Air1), 对站立 = Launch(22, Air1), 对躺地 = Launch(22, Air1), 对抓取 = Launch(22, Air1), 破抓标志 = ComboHold,
        击退 = Push(10, 8, -1), 卡肉时间 = 0.4f, 抖动 = NoShake, 命中音效索引 = 1, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 组合技二爆 = 组合技一爆 with
    {
        攻击框大小 = new(20, 4), 对空范围 = (0, 12), 攻击伤害 = 1600, 对浮空 = Launch(21, Air1), 对站立 = Launch(23, Air1),
        对躺地 = Launch(23, Air1), 对抓取 = Launch(23, Air1), 击退 = Push(10, 15), 卡肉时间 = 0.45f,
    };

    // The ultimate's sweep: the grab that takes everyone in reach, two cuts and the blow that throws.
    public static readonly 抓取框参数 奥义擒 = Hold(UltimateHold, "奥义") with
    {
        攻击框大小 = new(35, 5.5f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 180, 抓取高度 = 3.5f, 抓取时间 = 1.5f,
        击退 = Stop(5, 5), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    static readonly 攻击框参数 奥义斩 = Box("奥义") with
    {
        跟随类型 = "不跟随", 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击强度 = 1, 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1),
        击退 = Push(2, 15), 抖动 = ("单次", 2), 命中特效 = ("斩击", 4),
    };

    public static readonly 攻击框参数 奥义斩一 = 奥义斩 with { 攻击框大小 = new(33, 5.5f), 攻击伤害 = 120, 对浮空 = Float(5, Air1), 命中音效索引 = 1 };

    public static readonly 攻击框参数 奥义斩二 = 奥义斩 with
    {
        攻击框大小 = new(33, 6), 攻击伤害 = 160, 对浮空 = Float(6, Air1), 卡肉时间 = 0.05f, 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 奥义斩终 = 奥义斩 with
    {
        攻击框大小 = new(36, 6), 对空范围 = (0, 12), 持续时间 = 0.3f, 攻击伤害 = 350, 对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1),
        对躺地 = Launch(15, Air1), 击退 = Push(15, 5), 卡肉时间 = 0.1f, 抖动 = NoShake, 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    // The held ultimate's shots, and its finale. A held foe takes only their damage.
    static readonly 攻击框参数 长按 = Box("奥义") with
    {
        跟随类型 = "不底座", 攻击框大小 = new(18, 6), 对空范围 = (0, 12), 攻击强度 = 1, 击退强度 = 1, 对抓取 = Inert(22, Air1), 破抓标志 = "暂无",
        对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(5, 10), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 长按一 = 长按 with { 攻击伤害 = 150, 对浮空 = Float(3.5f, Air1), 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 长按二 = 长按 with
    {
        攻击伤害 = 200, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1), 卡肉时间 = 0.15f, 抖动 = NoShake,
    };

    public static readonly 攻击框参数 终幕一 = 长按一 with { 攻击框大小 = new(30, 6), 攻击伤害 = 180 };

    public static readonly 攻击框参数 终幕二 = 终幕一 with { 攻击框大小 = new(45, 6), 对空范围 = (0, 15), 对浮空 = Float(4, Air1), 卡肉时间 = 0.05f };

    public static readonly 攻击框参数 终幕三 = 长按 with
    {
        攻击框大小 = new(50, 6), 对空范围 = (0, 15), 攻击伤害 = 300, 对浮空 = Launch(8, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1),
        击退 = Push(15, 6), 卡肉时间 = 0.15f, 抖动 = NoShake,
    };
}
