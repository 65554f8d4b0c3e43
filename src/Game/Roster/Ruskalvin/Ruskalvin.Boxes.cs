namespace ScrollArena.Game.Roster;

/// <summary>Ruskalvin's strikes and grabs, and those of his water column, his ponds' sharks and the shark that surfaces.</summary>
static class RuskalvinBoxes
{
    // The hold tags that chain each combo: a grab marks the foe, and the blows after it that carry the same tag throw it.
    public const string NormalHold = "Ruskalvin普攻抓取", LeapHold = "Ruskalvin普攻抓取2", LungeHold = "Ruskalvin普攻抓取3",
        SurfaceHold = "Ruskalvin普攻抓取4", UltimateHold = "Ruskalvin普攻抓取5";

    const string Air = "空中受击1";

    static 攻击框参数 Thrown(this 攻击框参数 box, float air, float standing, float lying) => box with
    {
        对浮空 = Launch(air, Air), 对站立 = Launch(standing, Air), 对躺地 = Launch(lying, Air),
    };

    // His own blows move with him and push the way he faces.
    static readonly 攻击框参数 自身框 = new() { 给豆类型 = "普攻", 命中特效 = ("打击", 4) };

    /// <summary>A wide cut that launches a foe it finds in the air and staggers one on its feet.</summary>
    public static readonly 攻击框参数 横斩 = 自身框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.12f, 攻击伤害 = 170, 对浮空 = Launch(7, Air),
        对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Launch(8, Air), 击退强度 = 0, 击退 = Push(8, 10), 抖动 = ("上下", 1), 命中特效 = ("斩击", 1),
    };

    // The second stage's two cuts, each drawing the foe back in front of him.
    static readonly 攻击框参数 回斩 = 自身框 with
    {
        攻击框大小 = new(9.7f, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 80, 对站立 = Stagger(0.6f, "地面受击2"),
        击退强度 = 0, 击退 = Push(10, 8), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 回斩一 = 回斩 with
    {
        对浮空 = Float(2, "空中受击2"), 对躺地 = Launch(5, "空中受击2"), 吸附 = Pull(0.1f, 10, ahead: 2.5f),
    };

    public static readonly 攻击框参数 回斩二 = 回斩 with
    {
        对浮空 = Launch(5, Air), 对躺地 = Launch(5, Air), 吸附 = Pull(0.1f, 10, ahead: 1.5f), 卡肉时间 = 0.1f,
    };

    /// <summary>Catches the foe before him and carries it as he springs back.</summary>
    public static readonly 抓取框参数 钩 = Grab(NormalHold, "普攻") with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 150, 抓取高度 = 1, 对抓取受击动作 = "抓取受击1", 抓取时间 = 0.5f,
        抓取前方偏移 = 1.5f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    // The fourth and fifth stages strike where they are made and throw what the hook still holds.
    static readonly 攻击框参数 劈 = 自身框 with
    {
        跟随类型 = "不跟随", 对空范围 = (0, 7), 攻击强度 = 0, 对抓取 = Launch(10, Air), 破抓标志 = NormalHold, 击退强度 = 0, 卡肉时间 = 0.2f,
        自身卡肉时间 = 0.15f,
    };

    public static readonly 攻击框参数 下劈 = 劈.Thrown(11, 12, 12) with
    {
        攻击框大小 = new(8, 2), 攻击伤害 = 100, 击退 = Push(30, 7), 抖动 = ("定格", 1), 命中音效索引 = 3,
    };

    public static readonly 攻击框参数 跃斩 = 劈.Thrown(11, 12, 12) with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 12), 攻击伤害 = 130, 击退 = Push(10, 5), 抖动 = ("单次", 2), 命中音效索引 = 4,
    };

    /// <summary>Takes the foe that the leap carried up, for the dive back down.</summary>
    public static readonly 抓取框参数 跃擒 = Grab(LeapHold, "普攻") with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 12), 攻击伤害 = 150, 抓取时间 = 1.5f, 抓取前方偏移 = 1.5f, 命中音效索引 = 4,
        抓取回调 = "Ruskalvin普攻5段抓取",
    };

    /// <summary>Slams down the foe that the leap caught.</summary>
    public static readonly 攻击框参数 砸 = 劈.Thrown(14, 16, 16) with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 10), 攻击伤害 = 250, 对抓取 = Launch(17, Air), 破抓标志 = LeapHold, 击退 = Push(20, 5),
        自身卡肉时间 = 0.05f, 抖动 = ("定格", 1), 命中音效索引 = 4,
    };

    // Into the water and out of it: a splash that throws what it meets.
    static readonly 攻击框参数 水花 = 自身框 with
    {
        攻击框大小 = new(10, 2.1f), 对空范围 = (0, 6), 攻击伤害 = 80, 破抓标志 = LeapHold, 击退强度 = 0, 击退 = Push(5, 5), 卡肉时间 = 0.1f,
        抖动 = ("单次", 1), 命中音效索引 = 7,
    };

    public static readonly 攻击框参数 入水 = 水花.Thrown(5, 6, 6);

    public static readonly 攻击框参数 出水 = 水花.Thrown(8, 9, 9) with { 攻击框大小 = new(7, 2.1f) };

    // The lunge of the second skill: two light cuts about the great blow that leaves the second pond.
    static readonly 攻击框参数 突刺 = 自身框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击强度 = 1, 给豆类型 = "二技能", 对浮空 = Float(3.5f, Air),
        对站立 = Stagger(0.7f, "地面受击1"), 对躺地 = Float(3.5f, AsItLies), 击退强度 = 0, 击退 = Push(5, 15), 卡肉时间 = 0.05f,
        抖动 = ("单次", 1), 命中音效索引 = 6, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 突刺一 = 突刺 with { 攻击伤害 = 50 };

    public static readonly 攻击框参数 突刺二 = 突刺 with { 攻击伤害 = 100 };

    public static readonly 攻击框参数 潭击 = 自身框.Thrown(11, 11, 11) with
    {
        攻击框大小 = new(16, 2.3f), 对空范围 = (0, 10), 攻击伤害 = 600, 攻击强度 = 1, 给豆类型 = "二技能", 对抓取 = Launch(11, Air),
        破抓标志 = LungeHold, 击退强度 = 0, 击退 = Push(10, 15), 卡肉时间 = 0.2f, 命中音效索引 = 8, 命中特效 = ("打击", 1),
    };

    /// <summary>The grabs of the lunge: one on the way in, and two more about the great blow.</summary>
    static 抓取框参数 Lunge(float height, int damage, int sound) => Grab(LungeHold, "二技能") with
    {
        对空范围 = (0, 10), 攻击伤害 = damage, 抓取是否对地 = true, 抓取高度 = height, 抓取时间 = 1.5f,
        抓取前方偏移 = 2.5f, 抖动 = ("单次", 1), 命中音效索引 = sound,
    };

    public static readonly 抓取框参数 突擒 = Lunge(8, 50, 6) with { 攻击框大小 = new(16, 2.2f) };

    public static readonly 抓取框参数 突擒二 = Lunge(3, 150, 8) with { 攻击框大小 = new(12, 2.1f) };

    public static readonly 抓取框参数 突擒三 = Lunge(2, 150, 8) with { 攻击框大小 = new(16, 2.2f) };

    /// <summary>What he surfaces with at a pond, counted for the skill whose pond it is.</summary>
    public sealed record PondBlows(攻击框参数 潜行, 攻击框参数 破水, 抓取框参数 擒, 攻击框参数 旋斩, 攻击框参数 收斩);

    static 攻击框参数 破水框(string kind) => 自身框 with
    {
        对空范围 = (0, 12), 持续时间 = 0.1f, 攻击强度 = 1, 给豆类型 = kind, 击退 = Push(15, 15), 卡肉时间 = 0.05f, 命中音效索引 = 9,
        命中特效 = ("斩击", 3),
    };

    static PondBlows Pond(string kind) => new(
        自身框 with
        {
            攻击框大小 = new(12, 2.7f), 对空范围 = (0, 13), 持续时间 = 0.15f, 攻击伤害 = 40, 攻击强度 = 1, 给豆类型 = kind, 对未抓取 = Float(3, Air),
            破抓标志 = LungeHold, 击退强度 = 0, 击退 = Push(5, 15), 吸附 = PullToCentre(0.2f, 80), 卡肉时间 = 0.05f, 命中音效索引 = 6,
            命中特效 = ("打击", 1),
        },
        自身框.Thrown(5, 5, 5) with
        {
            攻击框大小 = new(12, 2.3f), 对空范围 = (0, 12), 持续时间 = 0.1f, 攻击伤害 = 50, 攻击强度 = 1, 给豆类型 = kind, 对浮空 = Float(2, Air),
            破抓标志 = LungeHold, 击退强度 = 2, 击退 = Push(5, 15), 吸附 = PullToCentre(0.15f, 60), 命中音效索引 = 8, 命中特效 = ("打击", 1),
        },
        Grab(SurfaceHold, kind) with
        {
            攻击框大小 = new(15, 2.7f), 对空范围 = (0, 13), 攻击伤害 = 350, 抓取是否对地 = true, 抓取高度 = 3, 抓取时间 = 1.5f,
            命中音效索引 = 8, 命中特效 = ("斩击", 1),
        },
        破水框(kind).Thrown(5, 5, 5) with
        {
            攻击框大小 = new(12, 2.5f), 攻击伤害 = 150, 对抓取 = Launch(5, Air), 破抓标志 = SurfaceHold, 击退强度 = 1,
        },
        破水框(kind).Thrown(11, 13, 13) with { 攻击框大小 = new(12, 2.5f), 攻击伤害 = 150, 击退强度 = 1 });

    public static readonly PondBlows 一潭 = Pond("一技能"), 二潭 = Pond("二技能");

    // The ultimate: a tide that lifts what stands about him, a grab that holds it ten seconds, and the two cuts through it.
    static readonly 攻击框参数 潮框 = 自身框 with
    {
        攻击框大小 = new(32, 4.5f), 对空范围 = (0, 12), 攻击强度 = 1, 给豆类型 = "奥义", 击退强度 = 1, 命中音效索引 = 9, 命中特效 = ("斩击", 3),
        命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 涌潮 = 潮框.Thrown(3, 5, 5) with
    {
        攻击框大小 = new(30, 4.5f), 对空范围 = (0, 15), 持续时间 = 0.15f, 攻击伤害 = 160, 破抓标志 = UltimateHold, 击退 = Push(5, 15),
        卡肉时间 = 0.05f, 命中音效索引 = 0, 命中特效 = ("属性", 3), 命中滤镜 = "暂无",
    };

    public static readonly 抓取框参数 卷潮 = Grab(UltimateHold, "奥义") with
    {
        攻击框大小 = new(33, 4.5f), 对空范围 = (0, 12), 攻击伤害 = 300, 抓取是否对地 = true, 抓取高度 = 4, 抓取时间 = 10, 抓取前方偏移 = 2,
        命中音效索引 = 8, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 斩潮 = 潮框.Thrown(3, 3, 3) with
    {
        攻击伤害 = 900, 对抓取 = Launch(13, Air), 破抓标志 = UltimateHold, 击退 = Push(25, 15), 卡肉时间 = 2, 自身卡肉时间 = 0.1f, 命中音效索引 = 8,
    };

    public static readonly 攻击框参数 断潮 = 潮框.Thrown(6, 7, 7) with { 攻击伤害 = 250, 击退 = Push(15, 10), 卡肉时间 = 0.2f, 命中回调 = "彩蛋检测" };

    // Every grab of his carries the foe with him and is thrown by the blows that carry its own tag.
    static 抓取框参数 Grab(string tag, string kind) => new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = kind, 对抓取效果 = "跟随抓取", 抓取标志 = tag, 破抓标志 = tag, 对抓取受击动作 = Air,
        击退 = NoPush, 命中特效 = ("暂无", 1),
    };

    // What his water strikes with: at the effect, counted for the first skill, pushing nothing.
    static readonly 攻击框参数 水框 = new() { 对空范围 = (0, 12), 攻击强度 = 1, 给豆类型 = "一技能", 命中特效 = ("打击", 1) };

    static readonly 攻击框参数 水柱框 = 水框.Thrown(7, 10, 10) with { 攻击强度 = 2 };

    /// <summary>The column rising: it draws the foe into its heart.</summary>
    public static readonly 攻击框参数 水柱 = 水柱框 with { 攻击框大小 = new(14, 2.5f), 攻击伤害 = 300, 吸附 = PullToCentre(0.5f, 25), 卡肉时间 = 0.2f };

    public static readonly 攻击框参数 水柱涌 = 水柱框.Thrown(10, 12, 12) with
    {
        攻击框大小 = new(18, 3), 攻击伤害 = 200, 吸附 = PullToCentre(0.2f, 25), 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 水柱落 = 水柱框.Thrown(6.5f, 13, 13) with
    {
        攻击框大小 = new(17, 3), 攻击伤害 = 300, 对浮空 = Float(6.5f, Air), 吸附 = PullToCentre(0.2f, 25), 卡肉时间 = 0.2f,
    };

    public static readonly 攻击框参数 鲨落 = 水框.Thrown(4, 5, 5) with { 攻击框大小 = new(7, 2), 攻击伤害 = 100, 卡肉时间 = 0.1f };

    public static readonly 攻击框参数 鲨升 = 水框.Thrown(8, 9, 9) with { 攻击框大小 = new(9, 2), 攻击伤害 = 150, 卡肉时间 = 0.1f };

    // The swimming sharks only feel for a foe; touching one, they surface at once.
    static readonly 攻击框参数 鲨寻 = 水框 with { 对空范围 = (0, 5), 对浮空 = Detect, 对站立 = Detect, 对躺地 = Detect };

    public static readonly 攻击框参数 鲨寻一 = 鲨寻 with { 攻击框大小 = new(6, 1.5f), 命中回调 = "Ruskalvin是否碰到对方检测" };

    public static readonly 攻击框参数 鲨寻强 = 鲨寻 with { 攻击框大小 = new(4, 1.2f), 命中回调 = "Ruskalvin强者是否碰到对方检测" };

    /// <summary>The burst of a shark surfacing in its pond.</summary>
    public static readonly 攻击框参数 鲨跃 = 水框.Thrown(15, 16, 16) with { 攻击框大小 = new(13, 2.5f), 攻击伤害 = 700, 卡肉时间 = 0.15f };

    public static readonly 攻击框参数 鲨跃强 = 鲨跃 with { 攻击伤害 = 250 };
}
