/*
 * Holds the numbers behind the blows and grabs of Lumbrec, his giant form and the wood figures,
 * dragons and spikes, as named parameter sets. Private templates carry what a family of blows
 * shares, and each public set copies one with a with expression and overrides what differs. Static
 * fields are initialised from top to bottom, so a template must stand above the sets copied from
 * it. Grabs and the blows that end them are tied by hold names, the string constants given as 抓取标志
 * and 破抓标志.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// The blows struck by the fighter's own body, as man and as giant; those of his effects are in
/// WoodEffectBoxes.
/// </summary>
static class LumbrecBoxes
{
    /// <summary>The hold of the skill-2 grab and the wood figures; the blows that follow it up break it.</summary>
    public const string FigureHold = "Lumbrec二技能抓取";

    // The normal chain: two palms, a hop with a kick, a dash through with a slash of bark, and the follow-up out of skill 2.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("打击", 7) };

    /// <summary>
    /// Staggers a standing foe instead of launching him, and sets no reaction for one lying down,
    /// which stays at the type's default.
    /// </summary>
    public static readonly 攻击框参数 掌击 = 普攻框 with
    {
        攻击框大小 = new(5.5f, 1.5f), 对空范围 = (0, 4.2f), 持续时间 = 0.15f, 攻击伤害 = 130, 卡肉时间 = 0.05f,
        对浮空 = Launch(5.5f, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 击退 = Push(17, 7),
    };

    /// <summary>
    /// Unlike 掌击 it launches a standing foe and also names a reaction for one lying down, so it can
    /// pick him up.
    /// </summary>
    public static readonly 攻击框参数 推掌 = 普攻框 with
    {
        攻击框大小 = new(6.3f, 1.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 120, 卡肉时间 = 0.1f, 命中音效索引 = 2,
        对浮空 = Launch(6, "空中受击2"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(25, 7),
    };

    /// <summary>
    /// Sets no 持续时间, and neither does 普攻框, so the type's default applies. The sets without that
    /// value all work this way.
    /// </summary>
    public static readonly 攻击框参数 跃踢 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 8), 攻击伤害 = 100, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
        对浮空 = Launch(5, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = new("暂无", 14, "空中受击1"), 击退 = Push(20, 8),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 1),
    };

    /// <summary>
    /// An airborne foe gets Float(1.5) here against Launch(5) from 跃踢. The two kicks carry 100 and
    /// 60 damage, 160 together.
    /// </summary>
    public static readonly 攻击框参数 落踢 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 60, 命中特效 = ("打击", 4),
        对浮空 = Float(1.5f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = new("暂无", 12, "空中受击1"), 击退 = Push(16, 8),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 1),
    };

    /// <summary>
    /// Replaces the template's hit effect with 暂无 and pulls the foe to 1 ahead, where 突进 has him
    /// pulled to 10.
    /// </summary>
    public static readonly 攻击框参数 起手 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 50, 命中音效索引 = 1, 命中特效 = ("暂无", 1),
        对浮空 = Float(2, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"), 击退 = Push(25, 3),
        吸附 = Pull(0.1f, 20, ahead: 1),
    };

    /// <summary>
    /// The pull point, 10 ahead, goes with a box 12 wide, so the foe is carried along with the
    /// dash.
    /// </summary>
    public static readonly 攻击框参数 突进 = 普攻框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 攻击伤害 = 50, 卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 0, 命中特效 = ("斩击", 3),
        对浮空 = Float(2.5f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"), 击退 = Push(10, 15),
        吸附 = Pull(0.1f, 50, ahead: 10),
    };

    /// <summary>
    /// The hit stop of 0.65 is the longest in these tables, but his own is only 0.1, so he moves on
    /// while the foe is still frozen. With 起手 and 突进 the damage comes to 50 + 50 + 230 = 330.
    /// </summary>
    public static readonly 攻击框参数 木刃 = 普攻框 with
    {
        攻击框大小 = new(24, 2), 对空范围 = (0, 6), 攻击伤害 = 230, 卡肉时间 = 0.65f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 2), 命中音效索引 = 4,
        命中特效 = ("自定义", 1), 命中滤镜 = "闪白",
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(20, 10),
        吸附 = new("暂无", 0.12f, 60, 前方位置: 5.5f),
    };

    /// <summary>The follow-up out of a held skill-2 grab, which breaks the figure's hold.</summary>
    public static readonly 攻击框参数 破木 = 普攻框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 7), 攻击伤害 = 800, 攻击强度 = 1, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 抖动 = ("定格", 2),
        命中特效 = ("打击", 5), 破抓标志 = FigureHold,
        对浮空 = Launch(13, "空中受击2"), 对站立 = Launch(15, "空中受击2"), 对躺地 = Launch(15, "空中受击2"), 对抓取 = Launch(16, "空中受击2"),
        击退 = Push(20, 5), 吸附 = new("暂无", 0.1f, 30, 前方位置: 2),
    };

    // Skill 1's palm, which sends the dragon on.
    public static readonly 攻击框参数 龙掌 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 1, 抖动 = ("单次", 1),
        命中音效索引 = 3, 命中特效 = ("打击", 5),
        对浮空 = Launch(3, "空中受击2"), 对站立 = Launch(5, "空中受击2"), 对躺地 = Launch(5, "空中受击2"), 击退 = Push(30, 5),
    };

    // Skill 2: the slam from above that grabs.
    public static readonly 抓取框参数 落擒 = new()
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随底座", 攻击框大小 = new(12, 2), 对空范围 = (0, 8), 攻击伤害 = 350, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = FigureHold, 破抓标志 = FigureHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1",
        抓取时间 = 1.2f, 抓取前方偏移 = 1, 击退 = Push(1, 10), 抖动 = ("单次", 2), 命中特效 = ("暂无", 1), 命中滤镜 = "闪白",
        抓取回调 = "二技能抓取命中检测",
    };

    // The ultimate: the giant's landing, and the two blows as he steps down.
    static readonly 攻击框参数 奥义框 = new() { 给豆类型 = "奥义", 攻击强度 = 1, 对空范围 = (0, 13), 抖动 = ("单次", 2) };

    /// <summary>
    /// Takes its height range, 0 to 13, and its strength of 1 from 奥义框; a change there reaches this
    /// blow and 木散, while 木崩 sets its own height.
    /// </summary>
    public static readonly 攻击框参数 巨木落地 = 奥义框 with
    {
        攻击框大小 = new(18, 3), 攻击伤害 = 250, 卡肉时间 = 0.15f, 命中音效索引 = 3, 命中特效 = ("打击", 4),
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"), 对躺地 = new("暂无", 17, "空中受击1"), 击退 = Push(10, 15),
        吸附 = new("暂无", 0.1f, 20),
    };

    /// <summary>
    /// The light first blow of the stepping down: 50 damage and a pull to the centre, ahead of the
    /// 250 of 木崩. It names no hit sound, and nor does the template.
    /// </summary>
    public static readonly 攻击框参数 木散 = 奥义框 with
    {
        攻击框大小 = new(12, 3), 持续时间 = 0.15f, 攻击伤害 = 50, 抖动 = ("单次", 1), 命中特效 = ("暂无", 5),
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(10, 5),
        吸附 = PullToCentre(0.1f, 30),
    };

    /// <summary>
    /// Lowers the template's reach from 13 to 8 and has no pull, so it needs the foe already close.
    /// </summary>
    public static readonly 攻击框参数 木崩 = 奥义框 with
    {
        攻击框大小 = new(14, 3), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 250, 卡肉时间 = 0.2f, 命中音效索引 = 6, 命中特效 = ("打击", 5),
        对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(14, "空中受击2"), 对躺地 = Launch(14, "空中受击2"), 击退 = Push(20, 10),
    };

    // The giant's normal chain: two sweeping arms, a trampling charge, and the long reach out of its skill 2.
    static readonly 攻击框参数 巨人框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 2), 命中音效索引 = 5, 命中特效 = ("打击", 4) };

    /// <summary>
    /// Like 掌击, it staggers a standing foe and leaves the reaction of one lying down unset.
    /// </summary>
    public static readonly 攻击框参数 巨臂 = 巨人框 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 12), 攻击伤害 = 180, 卡肉时间 = 0.15f,
        对浮空 = Launch(9, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"), 击退 = Push(25, 5),
    };

    /// <summary>
    /// Adds a pull to 0.5 ahead, which draws the foe back in after the push of 25 from 巨臂.
    /// </summary>
    public static readonly 攻击框参数 回臂 = 巨人框 with
    {
        攻击框大小 = new(19, 2.5f), 对空范围 = (0, 13.5f), 攻击伤害 = 200, 卡肉时间 = 0.15f,
        对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"), 击退 = Push(30, 5), 吸附 = Pull(0.15f, 60, ahead: 0.5f),
    };

    /// <summary>
    /// The first of the giant's chain to launch a standing foe and to name a reaction for one lying
    /// down. Its pull to 11 ahead takes him along with the charge.
    /// </summary>
    public static readonly 攻击框参数 践踏 = 巨人框 with
    {
        攻击框大小 = new(30, 3), 对空范围 = (0, 12), 攻击伤害 = 280, 卡肉时间 = 0.25f, 抖动 = ("定格", 1),
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(25, 5),
        吸附 = Pull(0.15f, 60, ahead: 11),
    };

    /// <summary>
    /// The giant's counterpart of 破木: 1200 damage against 800 and a box 45 wide against 18. Both
    /// name FigureHold as the hold to break and give a held foe his own launch through 对抓取.
    /// </summary>
    public static readonly 攻击框参数 巨木破 = 巨人框 with
    {
        攻击框大小 = new(45, 4), 对空范围 = (0, 12), 攻击伤害 = 1200, 攻击强度 = 1, 卡肉时间 = 0.35f, 自身卡肉时间 = 0.05f, 抖动 = ("定格", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 5), 破抓标志 = FigureHold,
        对浮空 = Launch(18, "空中受击2"), 对站立 = Launch(20, "空中受击2"), 对躺地 = Launch(20, "空中受击2"), 对抓取 = Launch(20, "空中受击2"),
        击退 = Push(20, 5), 吸附 = new("暂无", 0.1f, 30, 前方位置: 2),
    };

    // The giant's skills: the claps that send its dragon and its spikes.
    static readonly 攻击框参数 巨人技框 = new()
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 3,
        命中特效 = ("打击", 5), 对浮空 = Launch(3, "空中受击2"), 对站立 = Launch(5, "空中受击2"), 对躺地 = Launch(5, "空中受击2"),
    };

    /// <summary>
    /// Damage, size and launches come unchanged from 巨人技框. That template names no 给豆类型, so each set
    /// copied from it must give its own.
    /// </summary>
    public static readonly 攻击框参数 巨掌 = 巨人技框 with { 给豆类型 = "一技能", 跟随类型 = "不跟随底座", 击退 = Push(40, 5) };

    /// <summary>
    /// Pushes with 5 and 15 where 巨掌 has 40 and 5, and its box is 18 wide instead of 20.
    /// </summary>
    public static readonly 攻击框参数 巨掌回 = 巨人技框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(18, 3), 对浮空 = Launch(4, "空中受击2"), 击退 = Push(5, 15),
    };

    /// <summary>
    /// Counts for skill 2 although it shares the skill-1 claps' template, and is the only one of
    /// the three with a hit stop.
    /// </summary>
    public static readonly 攻击框参数 巨拳 = 巨人技框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(25, 3), 卡肉时间 = 0.1f, 对浮空 = Launch(4, "空中受击2"), 击退 = Push(35, 5),
    };
}

/// <summary>What the wood fighters' figures, dragons and spikes strike and hold with.</summary>
static class WoodEffectBoxes
{
    /// <summary>
    /// FigureHold repeats the constant in LumbrecBoxes so that the slam and the figures use one
    /// name. A grab and its breaker must agree on the string, so change a hold here and not in a
    /// single box.
    /// </summary>
    const string FigureHold = LumbrecBoxes.FigureHold, UltimateHold = "Lumbrec奥义抓取", ComboHold = "Hestramor组合技抓取";

    /// <summary>The long dragon's hold, which carries a foe from one of its coils to the next.</summary>
    public const string DragonHold = "Gurvalisk羁绊一技能抓取";

    // The dragon: its tail sweeps first and its head rears last.
    static readonly 攻击框参数 木龙框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(20, 2), 对空范围 = (0, 10), 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The heaviest part of the dragon and the only one that launches an airborne foe: the others
    /// give Float values of 2.5, 3.5 and 4, this one Launch(13). The four parts add up to 100 + 120
    /// + 130 + 160 = 510 damage.
    /// </summary>
    public static readonly 攻击框参数 龙首 = 木龙框 with
    {
        攻击框大小 = new(18, 2), 攻击伤害 = 160, 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(15, 10),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 4),
    };

    /// <summary>
    /// The widest part at 26; its height of 10 comes from the template.
    /// </summary>
    public static readonly 攻击框参数 龙身 = 木龙框 with
    {
        攻击框大小 = new(26, 2), 攻击伤害 = 130, 对浮空 = Float(4, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 15, ahead: 5),
    };

    /// <summary>
    /// Sits between tail and body in height, 8 against 6 and 10, and in damage, 120 against 100 and
    /// 130.
    /// </summary>
    public static readonly 攻击框参数 龙腹 = 木龙框 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 8), 攻击伤害 = 120, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 15, ahead: 8),
    };

    /// <summary>
    /// Lowest and lightest of the parts, with the strongest push, 25, and a pull that names no
    /// point ahead.
    /// </summary>
    public static readonly 攻击框参数 龙尾 = 木龙框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(25, 5), 吸附 = new("暂无", 0.1f, 20),
    };

    // The figure that rises under a held foe, or springs from the trap.
    static readonly 攻击框参数 木人框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 3), 破抓标志 = FigureHold,
        对浮空 = new("暂无", 13, "空中受击1"), 对站立 = new("暂无", 15, "空中受击1"), 对躺地 = new("暂无", 15, "空中受击1"),
        对抓取 = Launch(14, "空中受击1"), 击退 = Push(15, 10), 吸附 = new("暂无", 0.1f, 50),
    };

    /// <summary>
    /// The template's values as they are. Its 破抓标志 is FigureHold, so a foe held by the slam or by a
    /// figure is let go and launched with 14 through 对抓取.
    /// </summary>
    public static readonly 攻击框参数 木人顶 = 木人框;

    /// <summary>
    /// Differs from 木人顶 in the hit sound alone.
    /// </summary>
    public static readonly 攻击框参数 陷阱木人顶 = 木人框 with { 命中音效索引 = 1 };

    /// <summary>
    /// FigureHold is both the hold it sets and the one it breaks, so it can take over a foe whom
    /// the slam already holds. It holds for 2.5, where the slam has 1.2, and lifts him to 1.5
    /// instead of 0.1.
    /// </summary>
    static readonly 抓取框参数 木人擒框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 400, 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = FigureHold,
        破抓标志 = FigureHold, 对抓取效果 = "固定抓取", 抓取高度 = 1.5f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2.5f, 击退 = new("停止", 15, 5),
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("暂无", 1),
    };

    public static readonly 抓取框参数 木人擒 = 木人擒框;

    /// <summary>The trap's figure holds with its own creak.</summary>
    public static readonly 抓取框参数 陷阱木人擒 = 木人擒框 with { 命中音效索引 = 2 };

    /// <summary>Springs the trap on whoever steps on it first; it does nothing else.</summary>
    public static readonly 攻击框参数 陷阱 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(6.5f, 2), 对空范围 = (0, 7), 持续时间 = 1.6f,
        对浮空 = new("检测", 3.5f, "空中受击1"), 对站立 = new("检测", 0.5f, "空中受击1"), 对躺地 = new("检测", 5, "空中受击1"),
        击退 = new("暂无", 10, 10), 吸附 = new("暂无", 0.1f, 20, 前方位置: 2), 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1), 命中回调 = "木人陷阱",
    };

    // The giant's dragon, three times the size.
    static readonly 攻击框参数 巨龙框 = 木龙框 with
    {
        攻击框大小 = new(45, 3.5f), 对空范围 = (0, 15), 命中音效索引 = 1, 命中特效 = ("打击", 2),
        对浮空 = Float(7, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
    };

    /// <summary>
    /// Inherits through two levels: size and reactions from 巨龙框, skill type and strength from 木龙框.
    /// An edit to 木龙框 therefore reaches the giant's dragon too. The width goes from 15 in 龙尾 to 45.
    /// </summary>
    public static readonly 攻击框参数 巨龙尾 = 巨龙框 with { 攻击伤害 = 100, 击退 = Push(18, 8), 吸附 = new("暂无吸附", 0.1f, 15, 前方位置: 5) };

    /// <summary>
    /// Has the size and reactions of 巨龙尾, with half as much damage again and a pull point 4 ahead
    /// instead of 5.
    /// </summary>
    public static readonly 攻击框参数 巨龙身 = 巨龙框 with { 攻击伤害 = 150, 击退 = Push(15, 10), 吸附 = new("暂无吸附", 0.1f, 15, 前方位置: 4) };

    /// <summary>
    /// Replaces the family's Float(7) with Launch(14), so the last part throws the foe off. The
    /// three parts add up to 100 + 150 + 180 = 430 damage.
    /// </summary>
    public static readonly 攻击框参数 巨龙首 = 巨龙框 with
    {
        攻击框大小 = new(50, 3.5f), 对空范围 = (0, 14), 攻击伤害 = 180, 卡肉时间 = 0.25f, 抖动 = ("单次", 2),
        对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(17, "空中受击1"), 对躺地 = Launch(17, "空中受击1"), 击退 = Push(15, 10),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 4),
    };

    // The giant's spikes, which run out and end in a figure of their own.
    static readonly 攻击框参数 木刺框 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(30, 3.5f), 对空范围 = (0, 10), 攻击伤害 = 100, 攻击强度 = 1, 卡肉时间 = 0.5f, 抖动 = ("单次", 1),
        命中音效索引 = 2, 命中特效 = ("打击", 7), 击退 = Push(18, 10), 吸附 = PullToCentre(0.15f, 65, ahead: 12),
    };

    /// <summary>
    /// Reaches up to 14 where the template has 10, and keeps its damage of 100.
    /// </summary>
    public static readonly 攻击框参数 木刺一 = 木刺框 with
    {
        对空范围 = (0, 14), 对浮空 = Float(5, "空中受击1"), 对站立 = new("暂无", 10, "空中受击1"), 对躺地 = new("暂无", 5, "空中受击1"),
    };

    /// <summary>
    /// Gives a standing foe Float(3), much less lift than the 10 of 木刺一, so he stays low for the
    /// third wave.
    /// </summary>
    public static readonly 攻击框参数 木刺二 = 木刺框 with
    {
        对浮空 = Float(4, "空中受击1"), 对站立 = Float(3, "空中受击1"), 对躺地 = new("暂无", 10, "空中受击1"),
    };

    /// <summary>
    /// Doubles the template's damage, which makes 100 + 100 + 200 = 400 for the three waves, and
    /// launches foes on the ground.
    /// </summary>
    public static readonly 攻击框参数 木刺三 = 木刺框 with
    {
        攻击框大小 = new(30, 4), 攻击伤害 = 200, 抖动 = ("暂无", 1),
        对浮空 = Float(3, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"),
    };

    /// <summary>
    /// Copies the small figure's template, so it also breaks FigureHold and keeps that figure's
    /// pull, push and sound; 350 damage against 200.
    /// </summary>
    public static readonly 攻击框参数 巨木人顶 = 木人框 with
    {
        攻击框大小 = new(20, 4), 对空范围 = (0, 8), 攻击伤害 = 350, 卡肉时间 = 0.25f,
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"), 对躺地 = Launch(17, "空中受击1"), 对抓取 = Launch(16, "空中受击1"),
    };

    /// <summary>
    /// Keeps the small figure's hold name and its time of 2.5, but lifts the foe twice as high, to
    /// 3, and deals 600 instead of 400.
    /// </summary>
    public static readonly 抓取框参数 巨木人擒 = 木人擒框 with
    {
        攻击框大小 = new(25, 4), 对空范围 = (0, 12), 攻击伤害 = 600, 抓取高度 = 3, 抖动 = ("暂无", 2), 命中音效索引 = 2,
    };

    // The figures of the normal chain.
    public static readonly 攻击框参数 木刃波 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(8.6f, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 60, 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 1,
        命中特效 = ("打击", 7), 对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(10, 10, direction: 0), 吸附 = Pull(0.12f, 30, ahead: 5),
    };

    /// <summary>
    /// Leaves height range, damage, reactions and pull to the sets copied from it; a new one that
    /// omits them gets the type's defaults.
    /// </summary>
    static readonly 攻击框参数 普攻木人框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 1.5f), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 6), 击退 = Push(5, 10),
    };

    /// <summary>
    /// Floats an airborne foe with only 2 and pulls him to 6 ahead, which keeps him in reach of
    /// 木人冲二.
    /// </summary>
    public static readonly 攻击框参数 木人冲一 = 普攻木人框 with
    {
        对空范围 = (0, 7), 攻击伤害 = 60, 卡肉时间 = 0.05f,
        对浮空 = Float(2, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 吸附 = Pull(0.1f, 45, ahead: 6),
    };

    /// <summary>
    /// Ends the pair with a launch where the first one floats; 60 + 80 = 140 damage together.
    /// </summary>
    public static readonly 攻击框参数 木人冲二 = 普攻木人框 with
    {
        对空范围 = (0, 9), 攻击伤害 = 80, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 吸附 = Pull(0.1f, 35, ahead: 5),
    };

    // The combination's cut. Nothing of the two fighters starts it.
    public static readonly 抓取框参数 组合技擒 = new()
    {
        给豆类型 = "组合技", 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = ComboHold,
        破抓标志 = ComboHold, 对抓取效果 = "固定抓取", 抓取高度 = 2, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 2,
        击退 = Push(15, 5), 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Breaks ComboHold, the hold that 组合技擒 sets, and launches the held foe with 16.
    /// </summary>
    public static readonly 攻击框参数 组合技斩 = new()
    {
        给豆类型 = "组合技", 攻击框大小 = new(12, 3), 对空范围 = (0, 12), 攻击伤害 = 300, 攻击强度 = 1, 卡肉时间 = 0.3f, 抖动 = ("单次", 2),
        命中音效索引 = 2, 命中特效 = ("斩击", 1), 破抓标志 = ComboHold,
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = Launch(16, "空中受击1"),
        击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 40),
    };

    /// <summary>
    /// Sets no damage. The three reactions are all 纯吸附, and the pull brings foes to 3 ahead.
    /// </summary>
    public static readonly 攻击框参数 组合技吸 = new()
    {
        给豆类型 = "组合技", 攻击框大小 = new(16, 5), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击强度 = 2,
        对浮空 = new("纯吸附", 4, "空中受击1"), 对站立 = new("纯吸附", 5, "空中受击1"), 对躺地 = new("纯吸附", 5, "空中受击1"),
        击退 = Push(10, 10), 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1), 吸附 = PullToCentre(0.1f, 12, ahead: 3),
    };

    // The ultimate of the giant: a grab that lifts, three blows, the middle one stronger for every point he held.
    static readonly 抓取框参数 奥义擒框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(28, 5), 持续时间 = 0.15f, 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = UltimateHold,
        破抓标志 = UltimateHold, 对抓取效果 = "固定抓取", 击退 = new("停止", 5, 5), 抖动 = ("定格", 2),
    };

    /// <summary>
    /// Opens the hold that 奥义举 takes over under the same name. Its time of 4 has to last until that
    /// lift, and 抓取回调 reports the hit under the name 彩蛋检测.
    /// </summary>
    public static readonly 抓取框参数 奥义擒 = 奥义擒框 with
    {
        对空范围 = (0, 10), 攻击伤害 = 100, 抓取高度 = 0.2f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 4, 抖动 = ("两次", 2), 命中音效索引 = 0,
        命中特效 = ("打击", 3), 抓取回调 = "彩蛋检测",
    };

    /// <summary>
    /// Raises the held foe from 0.2 to 5 and moves him 5 ahead; setting and breaking UltimateHold
    /// lets it take him from 奥义擒.
    /// </summary>
    public static readonly 抓取框参数 奥义举 = 奥义擒框 with
    {
        对空范围 = (0, 16), 攻击伤害 = 300, 抓取高度 = 5, 对抓取受击动作 = "空中受击1", 抓取时间 = 3, 抓取前方偏移 = 5, 命中音效索引 = 1,
        命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Not the template of the same name in LumbrecBoxes: this one gives a size but no height
    /// range, which each set copied from it must supply.
    /// </summary>
    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(25, 5), 持续时间 = 0.15f, 攻击强度 = 1, 命中特效 = ("暂无", 4), 吸附 = new("暂无", 0.1f, 15),
    };

    /// <summary>
    /// Names no hold to break, so it has a reaction for a held foe without ending UltimateHold;
    /// that is left to 奥义崩. Its damage is fixed at 150, while 奥义连击 grows with the points, for
    /// example 70 + 15 * 4 = 130 for four.
    /// </summary>
    public static readonly 攻击框参数 奥义落 = 奥义框 with
    {
        对空范围 = (0, 10), 攻击伤害 = 150, 卡肉时间 = 0.12f, 抖动 = ("定格", 1), 命中音效索引 = 1, 对浮空 = Launch(10, "空中受击1"),
        对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = new("暂无", 8, "空中受击1"), 击退 = Push(5, 15), 击退强度 = 0,
    };

    /// <summary>The blow that every point held when the ultimate began makes stronger.</summary>
    public static 攻击框参数 奥义连击(int points) => 奥义框 with
    {
        对空范围 = (0, 14), 攻击伤害 = 70 + 15 * points, 抖动 = ("单次", 1), 命中音效索引 = 3,
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(1, 25),
    };

    /// <summary>
    /// The one blow of the ultimate that breaks UltimateHold. Without that flag the foe would stay
    /// held until the time of the grab ran out.
    /// </summary>
    public static readonly 攻击框参数 奥义崩 = 奥义框 with
    {
        对空范围 = (0, 14), 攻击伤害 = 300, 卡肉时间 = 0.5f, 抖动 = ("定格", 2), 命中音效索引 = 2, 破抓标志 = UltimateHold,
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = Launch(15, "空中受击1"),
        击退 = Push(5, 25),
    };

    // The long dragon: seven coils hold the foe one after the other, each a little further on, and its head throws it off.
    static readonly 抓取框参数 长龙框 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(24, 2), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = DragonHold, 破抓标志 = DragonHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3,
        击退 = new("暂无", 30, 7), 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Starts low, at a height of 2.5 and 6 ahead. The seven coils add up to 100 + 100 + 4 * 150 +
    /// 200 = 1000 damage, and the head adds 100.
    /// </summary>
    public static readonly 抓取框参数 长龙一 = 长龙框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 抓取高度 = 2.5f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 6,
    };

    /// <summary>
    /// Carries the foe up to 6 and out to 9 ahead, still with the reduced damage of 100.
    /// </summary>
    public static readonly 抓取框参数 长龙二 = 长龙框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 9), 攻击伤害 = 100, 抓取高度 = 6, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 9,
    };

    /// <summary>
    /// The top of the path: height 7 and 11.5 ahead, the farthest point of the seven. Box and
    /// damage are the template's.
    /// </summary>
    public static readonly 抓取框参数 长龙三 = 长龙框 with { 抓取高度 = 7, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 11.5f };

    /// <summary>
    /// Turns the path downwards, to height 4 and 7 ahead, with the widest box of the coils, 28. It
    /// is the last to shorten the hold to 2.
    /// </summary>
    public static readonly 抓取框参数 长龙四 = 长龙框 with
    {
        攻击框大小 = new(28, 2), 抓取高度 = 4, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 抓取前方偏移 = 7,
    };

    /// <summary>
    /// Takes height 0.1, time 3 and the reaction 空中受击1 from the template, so the foe is brought
    /// down to the ground here.
    /// </summary>
    public static readonly 抓取框参数 长龙五 = 长龙框 with { 对空范围 = (0, 10), 抓取前方偏移 = 5.5f };

    /// <summary>
    /// Draws him in to 4 ahead, still at the template's height of 0.1.
    /// </summary>
    public static readonly 抓取框参数 长龙六 = 长龙框 with { 攻击框大小 = new(20, 2), 对空范围 = (0, 8), 抓取前方偏移 = 4 };

    /// <summary>
    /// Brings the foe to offset 0 and lifts him to 1.2, ready for the head. It keeps the template's
    /// hold time of 3, which has to cover the wait until 长龙首.
    /// </summary>
    public static readonly 抓取框参数 长龙七 = 长龙框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 200, 抓取高度 = 1.2f, 对抓取受击动作 = "抓取受击1", 抖动 = ("单次", 2),
        命中音效索引 = 1, 抓取前方偏移 = 0,
    };

    /// <summary>
    /// A plain blow, not a grab: it breaks DragonHold, which all seven coils set, and launches the
    /// held foe with 16. A foe the coils missed gets the ordinary reactions of 13 or 14.
    /// </summary>
    public static readonly 攻击框参数 长龙首 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 攻击强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 4), 破抓标志 = DragonHold,
        对浮空 = new("暂无", 13, "空中受击1"), 对站立 = new("暂无", 14, "空中受击1"), 对躺地 = new("暂无", 14, "空中受击1"),
        对抓取 = Launch(16, "空中受击1"), 击退 = Push(15, 10), 吸附 = new("暂无", 0.1f, 20, 前方位置: 4),
    };
}
