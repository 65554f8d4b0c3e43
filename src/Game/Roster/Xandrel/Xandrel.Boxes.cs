/*
 * Defines the hit and grab boxes of Xandrel's moves with the key. Nearly all are copies, direct or
 * through another box, of 普攻框 for blows or 擒拿框 for grabs, so a value changed there reaches each
 * copy that does not set its own. A grab names its hold in 抓取标志, and the blow that ends it carries
 * the same name in 破抓标志. Static fields are set in the order they are written, so a box must stand
 * below the one it copies.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Xandrel's boxes with the key in his hand, and what all his boxes start from.</summary>
static class XandrelBoxes
{
    /// <summary>
    /// A hold's name must be the same in the grab and in the blow that releases it: SerpentHold
    /// joins the serpents' grabs to 迎面斩.
    /// </summary>
    public const string Thrown = "空中受击1", Blasted = "空中受击2", SerpentHold = "Xandrel蛇手抓取";

    const string BiteHold = "Xandrel普攻抓取", MistHold = "Xandrel强化普攻抓取";

    /// <summary>
    /// Sets neither size nor damage, so a box copied from it has to bring its own 攻击框大小, and its
    /// own 攻击伤害 if it is to hurt.
    /// </summary>
    public static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0),
    };

    public static readonly 攻击框参数 一技能框 = 普攻框 with { 给豆类型 = "一技能", 攻击强度 = 1 };
    public static readonly 攻击框参数 二技能框 = 普攻框 with { 给豆类型 = "二技能", 攻击强度 = 1 };

    /// <summary>
    /// The box is out for only 0.15 while the hold it starts may last 2, which leaves time for the
    /// releasing blow to follow.
    /// </summary>
    public static readonly 抓取框参数 擒拿框 = new()
    {
        给豆类型 = "普攻", 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 2, 抓取是否对地 = true, 抓取高度 = 0.5f, 抓取时间 = 2,
        对抓取受击动作 = "抓取受击2", 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    // The normal chain.
    public static readonly 攻击框参数 钥击 = 普攻框 with
    {
        攻击框大小 = new(8.7f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 140, 击退 = Push(17, 7), 命中特效 = ("打击", 7),
        对浮空 = Launch(5.5f, Thrown), 对站立 = Stagger(0.6f, "地面受击1"),
    };

    /// <summary>
    /// More a set-up than a blow: it does 30 damage against the 150 of 钥挑, and 吸附 draws the foe
    /// towards a spot 5 ahead.
    /// </summary>
    public static readonly 攻击框参数 角撞 = 普攻框 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 30, 击退 = Push(28, 5), 吸附 = Pull(0.1f, 30, ahead: 5),
        对浮空 = Float(2, Blasted), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = Launch(4, AsItLies), 命中音效索引 = 0, 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 钥挑 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 击退 = Push(20, 6), 卡肉时间 = 0.1f,
        对浮空 = Launch(7, Thrown), 对站立 = Stagger(0.65f, "地面受击1"), 对躺地 = Launch(10, Thrown),
        命中音效索引 = 2, 命中特效 = ("打击", 7), 命中滤镜 = "闪黑",
    };

    public static readonly 抓取框参数 蛇咬 = 擒拿框 with
    {
        攻击框大小 = new(16, 2), 抓取标志 = BiteHold, 破抓标志 = BiteHold, 抓取前方偏移 = 6, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Closes what 蛇咬 opened: it breaks BiteHold and launches the held foe through 对抓取. The -1
    /// turns the push round.
    /// </summary>
    public static readonly 攻击框参数 蛇拽 = 普攻框 with
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 击退 = Push(20, 10, -1), 卡肉时间 = 0.15f,
        对抓取 = Launch(14, Thrown), 破抓标志 = BiteHold, 抖动 = ("两次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    // The empowered attack: into the mist, and out of it with a grab.
    public static readonly 攻击框参数 入雾 = 普攻框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 击退 = Push(18, 10), 卡肉时间 = 0.15f,
        对浮空 = Launch(8, Thrown), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(10, Thrown), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 绞紧 = 擒拿框 with
    {
        攻击框大小 = new(10, 2), 抓取标志 = MistHold, 破抓标志 = MistHold, 对抓取效果 = "跟随抓取", 抓取高度 = 1, 抓取前方偏移 = 4,
    };

    /// <summary>
    /// Differs from 绞紧 in its greater width and in its callback, which tells the fighter that this
    /// grab caught someone.
    /// </summary>
    public static readonly 抓取框参数 出雾擒 = 绞紧 with { 攻击框大小 = new(12, 2), 抓取回调 = "强化普攻抓取检测" };

    /// <summary>
    /// Keeps the 150 damage of 入雾 and its answers for standing, airborne and lying foes, and adds
    /// one for the foe held under MistHold.
    /// </summary>
    public static readonly 攻击框参数 回身摔 = 入雾 with
    {
        攻击框大小 = new(10, 2), 对抓取 = Launch(14, Thrown), 破抓标志 = MistHold, 击退 = Push(18, 10, -1),
        抖动 = ("两次", 1), 命中特效 = ("自定义", 0),
    };

    // Skill 1 looks for the foe to raise the gate under.
    public static readonly 攻击框参数 寻门 = 一技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(17, 3), 对空范围 = (0, 10), 对未抓取 = Detect, 击退强度 = 2, 击退 = Push(18, 4),
        卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = NoSpark, 命中回调 = "罗生门检测",
    };

    // Skill 2: the serpents fetch the foe.
    static readonly 抓取框参数 蛇手框 = 擒拿框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(18, 2), 抓取标志 = SerpentHold, 破抓标志 = SerpentHold, 抓取时间 = 1,
        抖动 = ("单次", 1), 命中特效 = ("打击", 5), 命中滤镜 = "暂无",
    };

    public static readonly 抓取框参数 蛇手 = 蛇手框 with { 跟随类型 = "不跟随底座", 攻击框大小 = new(13.6f, 2), 攻击伤害 = 200, 抓取前方偏移 = 3 };

    /// <summary>
    /// This grab and 蛇手收回 report a catch through 二技能抓取检测; 蛇手 does not, so its catch alone raises no
    /// such callback.
    /// </summary>
    public static readonly 抓取框参数 蛇手伸长 = 蛇手框 with
    {
        攻击伤害 = 300, 抓取前方偏移 = 5, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4), 命中滤镜 = "闪黑", 抓取回调 = "二技能抓取检测",
    };

    /// <summary>
    /// The negative offset holds the foe 2 behind him instead of in front. It sets no damage, so
    /// the 100 of 擒拿框 comes down through 蛇手框.
    /// </summary>
    public static readonly 抓取框参数 蛇手收回 = 蛇手框 with { 抓取前方偏移 = -2, 击退 = Push(15, 10, -1), 抓取回调 = "二技能抓取检测" };

    public static readonly 攻击框参数 迎面斩 = 二技能框 with
    {
        攻击框大小 = new(9.3f, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 400, 击退 = Push(15, 10), 卡肉时间 = 0.2f,
        对全部 = Launch(15, Thrown), 对浮空 = Launch(13, Thrown), 破抓标志 = SerpentHold,
        抖动 = ("定格", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Names no hold to break and answers 对未抓取, unlike 迎面斩, which frees a foe from the serpents.
    /// </summary>
    public static readonly 攻击框参数 穿门击 = 二技能框 with
    {
        攻击框大小 = new(5, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 击退 = Push(15, 10), 卡肉时间 = 0.15f,
        对未抓取 = Launch(12, Thrown), 对浮空 = Launch(8, Thrown), 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    // The ultimate's chains, which drag the foe to where the great gate will stand.
    public static readonly 攻击框参数 锁链出 = 普攻框 with
    {
        给豆类型 = "奥义", 攻击强度 = 1, 攻击框大小 = new(21, 6), 对空范围 = (0, 9), 攻击伤害 = 100, 击退 = Push(15, 7),
        对未抓取 = Launch(8, Blasted), 对浮空 = Float(1.5f, Blasted), 吸附 = PullToCentre(0.12f, 40, ahead: 3), 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 锁链缠 = 锁链出 with { 攻击框大小 = new(26.5f, 6), 吸附 = PullToCentre(0.12f, 40, ahead: 4) };

    /// <summary>
    /// NoPull has to be written out, or the pull to the centre copied from 锁链缠 would work against
    /// this throw's push of 30. The 100 damage still comes from 锁链出.
    /// </summary>
    public static readonly 攻击框参数 锁链甩 = 锁链缠 with
    {
        对未抓取 = Launch(12, Thrown), 对浮空 = Launch(10, Thrown), 击退 = Push(30, 6), 吸附 = NoPull, 卡肉时间 = 0.2f,
    };
}
