namespace ScrollArena.Game.Roster;

/// <summary>Ymberasko's own strikes and grabs, and those of the wind he sends: the blasts, the bolt of skill 1 and the ultimate's storm.</summary>
static class YmberaskoBoxes
{
    public const string ComboHold = "Ymberasko组合技抓取", LowFourthHold = "Ymberasko4a抓取", HighFourthHold = "Ymberasko空中4a抓取";

    /// <summary>A state the box passes over, written as the move tables write it.</summary>
    static readonly Reaction Untouched = new("暂无", 0, AsItLies);

    static Reaction Thrown(float force) => Launch(force, "空中受击1");

    // His own boxes move with him and push the way he faces.
    static readonly 攻击框参数 自身框 = new()
    {
        对抓取 = Untouched, 命中特效 = ("自定义", 0), 命中音效索引 = 1,
    };

    /// <summary>The gust under him as he rises into high flight.</summary>
    public static readonly 攻击框参数 升空 = 自身框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 0, 给豆类型 = "普攻",
        对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Untouched, 击退强度 = 0, 击退 = Push(20, 8),
        卡肉时间 = 0.15f, 抖动 = ("单次", 1),
    };

    /// <summary>The gust as he dives back down to low flight.</summary>
    public static readonly 攻击框参数 俯冲 = 升空 with
    {
        对空范围 = (0, 10), 对浮空 = Launch(9, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击1"), 对躺地 = Thrown(11), 击退 = Push(15, 10),
    };

    // The second stage of skill 1 and the combination's throw reach the ground in low flight, and the air above it in high flight.
    static 攻击框参数 ByForm(this 攻击框参数 box, bool low) => box with
    {
        对空范围 = low ? (0, 6.5f) : (3, 11), 对站立 = low ? Stagger(2, "地面受击1") : Thrown(2),
        对躺地 = low ? new("击飞", 15, AsItLies) : Untouched,
    };

    static readonly 攻击框参数 冲刺框 = 自身框 with
    {
        攻击框大小 = new(8, 2), 攻击强度 = 1, 给豆类型 = "一技能", 对浮空 = Thrown(13), 击退强度 = 1, 命中音效索引 = 2, 命中滤镜 = "闪白",
    };

    /// <summary>The dash of skill 1's second stage, which draws the foes it meets along ahead of him.</summary>
    public static 攻击框参数 突进(bool low) => 冲刺框.ByForm(low) with
    {
        持续时间 = 0.4f, 攻击伤害 = 400, 击退 = Push(5, 15), 吸附 = Pull(0.15f, 60, ahead: 5), 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
    };

    /// <summary>The throw that ends the combination: it hurls the fighter either of its grabs holds.</summary>
    public static 攻击框参数 组合技抛(bool low) => 冲刺框.ByForm(low) with
    {
        持续时间 = 0.2f, 攻击伤害 = 200, 对抓取 = low ? Thrown(15) : Thrown(13), 破抓标志 = ComboHold, 击退 = Push(15, 8), 卡肉时间 = 0.25f,
        抖动 = ("定格", 1),
    };

    /// <summary>The burst as the shield goes up.</summary>
    public static readonly 攻击框参数 护盾起 = 自身框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 1, 给豆类型 = "二技能", 对浮空 = Thrown(10),
        对站立 = Thrown(13), 对躺地 = Thrown(13), 击退强度 = 1, 击退 = Push(15, 10), 卡肉时间 = 0.13f, 抖动 = ("暂无", 2), 命中滤镜 = "闪白",
    };

    /// <summary>The shield detonated: a hundred more for every blow it took.</summary>
    public static 攻击框参数 护盾爆(int absorbed) => 自身框 with
    {
        攻击框大小 = new(16, 3.5f), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 400 + 100 * absorbed, 攻击强度 = 1, 给豆类型 = "二技能",
        对浮空 = Thrown(13), 对站立 = Thrown(15), 对躺地 = Thrown(15), 击退强度 = 0, 击退 = Push(15, 8), 卡肉时间 = 0.25f, 抖动 = ("暂无", 1),
        命中音效索引 = 2,
    };

    /// <summary>The fall out of high flight that begins the ultimate, across the whole view.</summary>
    public static readonly 攻击框参数 奥义落 = 自身框 with
    {
        攻击框大小 = new(40, 9), 对空范围 = (0, 12), 持续时间 = 0.3f, 攻击伤害 = 150, 攻击强度 = 1, 给豆类型 = "奥义", 对浮空 = Thrown(6),
        对站立 = Stagger(2, "地面受击1"), 对躺地 = Thrown(8), 击退强度 = 1, 击退 = Push(3, 15), 卡肉时间 = 0.3f, 抖动 = ("暂无", 2), 命中滤镜 = "闪白",
    };

    // The combination's two grabs carry the foe along with him.
    static 抓取框参数 ComboGrab(bool low) => new()
    {
        攻击框大小 = new(8, 2), 对空范围 = low ? (0, 6.5f) : (3, 11), 持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "组合技", 抓取是否对地 = true,
        抓取标志 = ComboHold, 破抓标志 = ComboHold, 对抓取效果 = "跟随抓取", 抓取高度 = -0.7f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2,
        击退强度 = 2, 击退 = new("停止", 1, 15), 命中音效索引 = 1, 命中特效 = ("自定义", 0),
    };

    public static 抓取框参数 组合技擒(bool low) => ComboGrab(low) with
    {
        攻击伤害 = 400, 抓取前方偏移 = 3, 抖动 = ("两次", 2), 命中滤镜 = "闪白", 抓取回调 = "组合技抓取命中",
    };

    public static 抓取框参数 组合技再擒(bool low) => ComboGrab(low) with { 攻击伤害 = 120, 抓取前方偏移 = 4.5f, 抖动 = ("单次", 1) };

    // What the wind strikes with: the blasts' opening gusts stay where they rose, the rest travel with the wind.
    static readonly 攻击框参数 风框 = new()
    {
        给豆类型 = "普攻", 对抓取 = Untouched, 击退 = Push(10, 5), 命中音效索引 = 1, 命中特效 = ("暂无", 1),
    };

    static readonly 攻击框参数 起风 = 风框 with
    {
        跟随类型 = "不跟随底座", 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 0, 对浮空 = Thrown(3), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Thrown(5),
        击退强度 = 0, 抖动 = ("暂无", 1),
    };

    public static readonly 攻击框参数 一风起 = 起风 with { 攻击框大小 = new(9, 1.5f), 对空范围 = (0, 5) };

    static readonly 攻击框参数 风行 = 风框 with
    {
        持续时间 = 0.3f, 攻击伤害 = 50, 攻击强度 = 0, 对浮空 = Float(2, "空中受击1"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Thrown(10),
        击退强度 = 0, 击退 = Push(15, 5), 抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    /// <summary>The blast in flight; its first touch on a foe bursts it.</summary>
    public static 攻击框参数 一风行(string burst) => 风行 with { 攻击框大小 = new(4, 1.5f), 对空范围 = (0, 6), 命中回调 = burst };

    static readonly 攻击框参数 风爆 = 风框 with
    {
        持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 0, 对空范围 = (0, 6), 击退强度 = 0, 击退 = Push(5, 10), 抖动 = ("暂无", 1), 命中音效索引 = 2,
        命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 一风爆 = 风爆 with { 攻击框大小 = new(7, 1.5f), 对浮空 = Thrown(8), 对站立 = Thrown(10), 对躺地 = Thrown(10), 卡肉时间 = 0.12f };

    public static readonly 攻击框参数 三风起 = 起风 with { 攻击框大小 = new(11, 2), 对空范围 = (0, 5), 攻击伤害 = 80, 对浮空 = Thrown(4) };

    public static readonly 攻击框参数 三风行 = 风行 with
    {
        攻击框大小 = new(4.5f, 2), 对空范围 = (0, 6), 持续时间 = 0.35f, 攻击伤害 = 80, 对躺地 = Thrown(13), 抖动 = ("暂无", 2), 命中回调 = "普攻命中检测3",
    };

    public static readonly 攻击框参数 三风爆 = 风爆 with
    {
        攻击框大小 = new(10, 2), 对浮空 = Thrown(10), 对站立 = Thrown(13), 对躺地 = Thrown(13), 卡肉时间 = 0.16f,
    };

    /// <summary>Throws the foe that the fourth stage's wind holds.</summary>
    public static readonly 攻击框参数 四风抛 = 风爆 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 250, 给豆类型 = "普攻", 对浮空 = Thrown(13), 对站立 = Thrown(15), 对躺地 = Thrown(15),
        对抓取 = Thrown(15), 破抓标志 = LowFourthHold, 击退 = Push(17, 6), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4),
    };

    // The wind's grabs hold the foe where the wind stands, until the box after them throws it.
    static readonly 抓取框参数 风擒 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "普攻", 抓取是否对地 = true, 对抓取效果 = "固定抓取", 抓取时间 = 2.5f, 击退强度 = 2,
        击退 = new("停止", 15, 5),
    };

    public static readonly 抓取框参数 四风擒 = 风擒 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 9), 攻击伤害 = 60, 抓取标志 = LowFourthHold, 破抓标志 = LowFourthHold, 抓取高度 = 2.7f,
        对抓取受击动作 = "抓取受击1", 抓取前方偏移 = 1, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    // The high chain's wind: drawn on the same lines, with hit marks of its own.
    static readonly 攻击框参数 空风框 = 风框 with { 命中特效 = ("自定义", 0) };

    public static readonly 攻击框参数 空一起 = 起风 with { 攻击框大小 = new(9, 1.5f), 对空范围 = (0, 6), 命中特效 = ("自定义", 0) };

    public static readonly 攻击框参数 空一行 = 空风框 with
    {
        攻击框大小 = new(13.5f, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 0, 对浮空 = Float(3, "空中受击1"),
        对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Thrown(10), 击退强度 = 0, 击退 = Push(15, 5), 抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    static readonly 攻击框参数 空风爆 = 空风框 with
    {
        持续时间 = 0.2f, 攻击伤害 = 120, 对浮空 = Thrown(8), 对站立 = Thrown(10), 对躺地 = Thrown(10), 击退 = Push(5, 10), 抖动 = ("暂无", 1),
        命中音效索引 = 2,
    };

    public static readonly 攻击框参数 空一爆 = 空风爆 with
    {
        攻击框大小 = new(18, 1.5f), 对空范围 = (0, 8), 攻击强度 = 0, 击退强度 = 0, 卡肉时间 = 0.12f,
    };

    public static readonly 攻击框参数 空二起 = 空一起 with { 攻击框大小 = new(22, 1.5f) };

    /// <summary>Lifts what it meets, whatever its armour, and draws it to the wind's middle.</summary>
    public static readonly 攻击框参数 空二卷 = 空风框 with
    {
        攻击框大小 = new(22, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 2, 对浮空 = Float(3, "空中受击1"),
        对站立 = Float(3, "空中受击1"), 对躺地 = Float(3, "空中受击1"), 击退强度 = 2, 击退 = Push(15, 5), 吸附 = PullToCentre(0.13f, 30),
        卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 0,
    };

    public static readonly 攻击框参数 空二爆 = 空风爆 with
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 8), 攻击强度 = 2, 击退强度 = 2, 吸附 = PullToCentre(0.15f, 60), 卡肉时间 = 0.2f,
    };

    public static readonly 攻击框参数 空三起 = 空一起 with { 攻击框大小 = new(13, 3), 攻击伤害 = 60, 击退强度 = 2 };

    /// <summary>The steered whirl; which way a standing foe reels is a toss of a coin.</summary>
    public static 攻击框参数 空三卷(bool high) => 空风框 with
    {
        攻击框大小 = new(18, 4), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 80, 攻击强度 = 0, 对浮空 = Float(4, "空中受击1"),
        对站立 = Stagger(1.3f, high ? "地面受击2" : "地面受击1"), 对躺地 = Thrown(10), 击退强度 = 2, 击退 = Push(5, 5), 吸附 = PullToCentre(0.13f, 30),
        抖动 = ("暂无", 1),
    };

    public static readonly 攻击框参数 空三爆 = 空风框 with
    {
        攻击框大小 = new(18, 4), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 160, 攻击强度 = 0, 对浮空 = Thrown(9), 对站立 = Thrown(15),
        对躺地 = Thrown(15), 击退强度 = 2, 击退 = Push(5, 10), 卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 2,
    };

    /// <summary>The gust before the high fourth stage comes down; it shakes nothing.</summary>
    public static readonly 攻击框参数 空四起 = 起风 with { 攻击框大小 = new(20, 1.5f), 对空范围 = (0, 9), 攻击伤害 = 100, 抖动 = NoShake, 命中特效 = ("自定义", 0) };

    public static readonly 抓取框参数 空四擒 = 风擒 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 11), 攻击伤害 = 300, 抓取标志 = HighFourthHold, 破抓标志 = HighFourthHold, 抓取高度 = 0.1f,
        对抓取受击动作 = "地面受击2", 抖动 = ("暂无", 1), 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>Only hurts and throws the fighter that the high fourth stage's grab holds: every other state it passes over.</summary>
    public static readonly 攻击框参数 空四抛 = 风框 with
    {
        攻击框大小 = new(15, 2.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 50, 攻击强度 = 1, 给豆类型 = "二技能", 对浮空 = new("暂无", 13, "空中受击1"),
        对站立 = new("暂无", 15, "空中受击1"), 对躺地 = new("暂无", 15, "空中受击1"), 对抓取 = Thrown(16), 破抓标志 = HighFourthHold, 击退强度 = 1,
        击退 = Push(17, 6), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("暂无", 4),
    };

    /// <summary>Skill 1's bolt of wind: it lives a second and freezes what it strikes.</summary>
    public static 攻击框参数 风弹(bool high) => 风框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, high ? 12 : 9), 持续时间 = 1, 攻击伤害 = 400, 攻击强度 = 2, 给豆类型 = "一技能",
        对未抓取 = Float(3, "空中受击2"), 击退强度 = 2, 击退 = Push(1, 10), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 0,
        命中特效 = ("自定义", 0), 命中回调 = "一技能命中",
    };

    static readonly 攻击框参数 风暴框 = 风框 with
    {
        攻击框大小 = new(40, 7), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "奥义", 对站立 = Thrown(15), 对躺地 = Thrown(15),
        对抓取 = new("暂无", 16, "空中受击1"), 击退强度 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 风暴一 = 风暴框 with { 攻击伤害 = 330, 对浮空 = Float(6, "空中受击1"), 击退 = Push(6, 8), 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 风暴二 = 风暴框 with
    {
        攻击伤害 = 360, 对浮空 = Thrown(10), 击退 = Push(10, 10), 卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 风暴终 = 风暴框 with { 攻击伤害 = 500, 对浮空 = Float(6, "空中受击1"), 击退 = Push(6, 8), 抖动 = ("暂无", 1) };
}
