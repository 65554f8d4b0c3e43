namespace ScrollArena.Game.Roster;

/// <summary>Vernostak's strikes and grabs, and those of his thunder ball, his fireball and his fire breath.</summary>
static class VernostakBoxes
{
    /// <summary>The flags under which the grab and the ultimate hold their foe, and which their last blows break.</summary>
    public const string ComboHold = "Vernostak组合技抓取", UltimateHold = "Vernostak奥义抓取";

    /// <summary>Callbacks: the grab caught; the thunder ball met a foe.</summary>
    public const string ComboCaught = "组合技抓取命中检测", BallContact = "雷球检测";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    // His blows push the way he faces, hold nothing and leave the held alone.
    static readonly 攻击框参数 击 = new() { 对抓取 = NotHeld };

    static readonly 攻击框参数 普攻 = 击 with { 给豆类型 = "普攻", 击退强度 = 0 };

    public static readonly 攻击框参数 一斩 = 普攻 with
    {
        攻击框大小 = new(6.9f, 1.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = NotHeld, 击退 = Push(16, 10),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 二斩 = 普攻 with
    {
        攻击框大小 = new(6.3f, 1.5f), 对空范围 = (0, 4.2f), 持续时间 = 0.15f, 攻击伤害 = 130,
        对浮空 = Launch(4.5f, Air1), 对站立 = Stagger(0.6f, Ground1), 对躺地 = NotHeld, 击退 = Push(20, 7),
        卡肉时间 = 0.03f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    /// <summary>The third stage's long cut, centred behind him; the boss's holds a standing foe a little longer.</summary>
    public static readonly 攻击框参数 回身斩 = 普攻 with
    {
        攻击框大小 = new(14.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 160,
        对浮空 = Launch(7.3f, Air1), 对站立 = Stagger(0.7f, Ground1), 对躺地 = Inert(0, Air1), 击退 = Push(24, 7),
        卡肉时间 = 0.1f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 强回身斩 = 回身斩 with { 对站立 = Stagger(0.8f, Ground1) };

    public static readonly 攻击框参数 挑斩 = 普攻 with
    {
        攻击框大小 = new(10.5f, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 170,
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(22, 12),
        卡肉时间 = 0.15f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    // Skill 1: two pulling thrusts, a longer one and the far blast that throws.
    static readonly 攻击框参数 技 = 击 with { 攻击强度 = 1, 持续时间 = 0.2f, 命中特效 = ("属性", 2), 命中滤镜 = "闪蓝" };

    public static readonly 攻击框参数 刺一 = 技 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 9), 攻击伤害 = 150,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.7f, Ground1), 对躺地 = Launch(7, Air1), 击退 = Push(15, 5),
        吸附 = Pull(0.1f, 30, ahead: 4), 抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 刺二 = 刺一 with { 对浮空 = Float(5, Air1), 吸附 = Pull(0.1f, 40, ahead: 6) };

    public static readonly 攻击框参数 长刺 = 刺一 with
    {
        攻击框大小 = new(16, 2.2f), 攻击伤害 = 400, 对浮空 = Launch(5, Air1), 对躺地 = Launch(8, Air1),
        吸附 = Pull(0.1f, 40, ahead: 2), 抖动 = ("两次", 3),
    };

    /// <summary>The far blast's spark kind is its own, and no spark answers to it: its hits show none.</summary>
    public static readonly 攻击框参数 雷爆 = 技 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(26, 2.2f), 对空范围 = (0, 12), 攻击伤害 = 500,
        对浮空 = Launch(15, Air1), 对站立 = Launch(18, Air1), 对躺地 = Launch(18, Air1), 击退 = Push(10, 15),
        卡肉时间 = 0.15f, 抖动 = ("单次", 1), 命中特效 = ("属性特效", 2),
    };

    // Skill 2's dash cut, centred behind where he ends, and the stab that stays where it struck.
    public static readonly 攻击框参数 冲斩 = 技 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(16, 2.3f), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 300,
        对浮空 = Launch(12, Air1), 对站立 = Stagger(1.4f, Ground1), 对躺地 = Inert(5, Air1), 击退 = Push(23, 8),
        吸附 = Pull(0.1f, 32, ahead: 7), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 5,
    };

    public static readonly 攻击框参数 扎刀 = 技 with
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(12, 2.6f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 420,
        对未抓取 = Launch(16, Air1), 击退 = Push(10, 10), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 抖动 = ("单次", 3), 命中音效索引 = 5,
    };

    // The grab's follow-up: a blow on the foe it lifted, and the last that breaks its hold and throws the foe back past him.
    static readonly 攻击框参数 组合 = 技 with { 给豆类型 = "组合技", 攻击框大小 = new(11, 3), 对空范围 = (0, 9), 命中回调 = "", 命中滤镜 = "暂无" };

    public static readonly 攻击框参数 组合斩 = 组合 with
    {
        攻击伤害 = 280, 对浮空 = Launch(5, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(10, 15), 击退强度 = 0,
        抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 强组合斩 = 组合斩 with { 攻击伤害 = 150 };

    public static readonly 攻击框参数 组合终 = 组合 with
    {
        攻击伤害 = 240, 对未抓取 = Launch(14, Air1), 对抓取 = Launch(15, Air1), 破抓标志 = ComboHold, 击退 = Push(15, 7, -1),
        卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中滤镜 = "闪白",
    };

    // The ultimate's bursts on the foe its grab holds; the last lets go.
    static readonly 攻击框参数 奥义 = 技 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(26, 4.5f), 对空范围 = (0, 11), 持续时间 = 0.15f, 攻击伤害 = 150, 破抓标志 = UltimateHold,
        击退 = Push(0, 5, -1), 抖动 = ("单次", 1), 命中特效 = ("属性", 4), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 奥义一 = 奥义 with
    {
        对浮空 = Float(4, Air2), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air2), 对抓取 = Inert(10, Air1),
    };

    public static readonly 攻击框参数 奥义一击飞 = 奥义一 with { 对抓取 = Launch(10, Air1) };

    public static readonly 攻击框参数 奥义二 = 奥义 with
    {
        对空范围 = (0, 12), 持续时间 = 0.25f, 对浮空 = Float(5, Air2), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air2),
        对抓取 = Launch(13, Air1), 抖动 = ("两次", 2),
    };

    public static readonly 攻击框参数 奥义终 = 奥义 with
    {
        攻击框大小 = new(30, 5), 对空范围 = (0, 14), 持续时间 = 0.25f, 攻击伤害 = 180, 破抓标志 = "暂无",
        对浮空 = Launch(15, Air2), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air2), 对抓取 = Inert(16, Air1),
        卡肉时间 = 0.1f, 抖动 = ("两次", 2),
    };

    // His grabs all take a foe on the ground as well.
    static readonly 抓取框参数 抓 = new() { 抓取是否对地 = true, 攻击强度 = 2, 给豆类型 = "组合技", 持续时间 = 0.2f };

    /// <summary>The dashing grab: it drags the foe along with him.</summary>
    public static readonly 抓取框参数 冲抓 = 抓 with
    {
        攻击框大小 = new(17, 2.8f), 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 350, 抓取标志 = ComboHold, 破抓标志 = ComboHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.5f, 对抓取受击动作 = Air1, 抓取时间 = 2, 抓取前方偏移 = 2.5f,
        击退 = new("暂无", 10, 20), 击退强度 = 2, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("自定义", 1), 命中滤镜 = "闪白",
        抓取回调 = ComboCaught,
    };

    public static readonly 抓取框参数 强冲抓 = 冲抓 with { 攻击伤害 = 200 };

    // The follow-up keeps the foe held as he carries it up and along.
    static readonly 抓取框参数 续抓 = 抓 with
    {
        攻击框大小 = new(14, 2), 攻击伤害 = 10, 抓取标志 = ComboHold, 破抓标志 = ComboHold, 对抓取效果 = "固定抓取", 抓取时间 = 1,
        击退 = Push(0, 0), 击退强度 = 0, 命中特效 = ("属性", 2), 抓取回调 = "",
    };

    public static readonly 抓取框参数 续抓一 = 续抓 with { 对空范围 = (0, 4), 对抓取效果 = "跟随抓取", 抓取高度 = 2, 抓取前方偏移 = 2 };

    public static readonly 抓取框参数 续抓二 = 续抓 with { 对空范围 = (0, 6), 抓取高度 = 4, 击退 = Push(8, 20) };

    public static readonly 抓取框参数 续抓三 = 续抓 with { 对空范围 = (0, 7), 抓取高度 = 5.8f, 击退 = Push(10, 20) };

    public static readonly 抓取框参数 续抓四 = 续抓 with { 对空范围 = (0, 5), 抓取高度 = 3, 击退 = Push(7, 20) };

    public static readonly 抓取框参数 续抓终 = 续抓 with
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 150, 抓取高度 = 8, 抓取时间 = 2, 击退 = Push(13, 20), 击退强度 = 2,
        抖动 = ("单次", 2),
    };

    public static readonly 抓取框参数 奥义抓 = 抓 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(26, 4.5f), 对空范围 = (0, 13), 攻击伤害 = 200, 抓取标志 = UltimateHold, 破抓标志 = UltimateHold,
        抓取高度 = 3.2f, 抓取时间 = 2.5f, 抓取前方偏移 = 3.2f, 击退 = Push(5, 25), 击退强度 = 1, 抖动 = ("两次", 2),
        命中特效 = ("暂无", 2), 命中滤镜 = "闪白",
    };

    // What his effects strike with.
    public static readonly 攻击框参数 雷球 = 击 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(5.5f, 2), 对空范围 = (0, 9.5f), 持续时间 = 0.7f, 攻击伤害 = 20,
        对浮空 = Launch(1, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = new("触地", 0.5f, Ground2), 击退 = new("急停", 10, 10),
        卡肉时间 = 0.15f, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1), 命中回调 = BallContact,
    };

    public static readonly 攻击框参数 雷球爆 = 技 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(6, 2), 对空范围 = (0, 10), 攻击伤害 = 400, 对未抓取 = Launch(17, Air1), 击退 = Push(5, 10),
        卡肉时间 = 0.2f, 抖动 = ("暂无", 2),
    };

    public static readonly 攻击框参数 火球 = 击 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(12, 2), 对空范围 = (0, 12), 攻击伤害 = 200, 对未抓取 = Launch(15, Air1), 击退 = Push(1, 5),
        卡肉时间 = 0.15f, 抖动 = ("单次", 3), 命中音效索引 = 3, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    static readonly 攻击框参数 吐火 = 击 with
    {
        攻击强度 = 1, 攻击框大小 = new(10, 2.6f), 对空范围 = (0, 11), 持续时间 = 0.3f, 攻击伤害 = 150,
        对浮空 = Float(4.5f, Air1), 对站立 = Stagger(0.9f, Ground1), 对躺地 = NotHeld, 击退 = Push(15, 5), 吸附 = Pull(0.2f, 30, ahead: 3),
        卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 喷火 = 吐火 with
    {
        攻击框大小 = new(16, 3), 持续时间 = 0.2f, 攻击伤害 = 250, 对浮空 = Launch(16, Air1), 对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1),
        击退 = Push(5, 15), 吸附 = Pull(0.15f, 20, ahead: 3), 卡肉时间 = 0.15f, 抖动 = ("暂无", 2), 命中滤镜 = "闪红",
    };

    // The breath of each slide and its blast, kept apart by the skill whose energy they give.
    public static readonly 攻击框参数 一技能吐火 = 吐火 with { 给豆类型 = "一技能" }, 二技能吐火 = 吐火 with { 给豆类型 = "二技能" };

    public static readonly 攻击框参数 一技能喷火 = 喷火 with { 给豆类型 = "一技能" }, 二技能喷火 = 喷火 with { 给豆类型 = "二技能" };
}
