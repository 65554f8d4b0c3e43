/*
 * Holds the numbers behind Norvelle's strikes and grabs, as parameter sets that are built from one
 * another with "with": a change to a base reaches each set that does not override that value.
 * Static fields are filled from top to bottom, so a base must stay above the sets copied from it.
 * Grabs and strikes are tied together by strings: a grab holds under its 抓取标志, and the box that
 * takes over or ends the hold names the same string in 破抓标志. The catch names are likewise matched
 * by text, so both ends must change together.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Norvelle's strikes and grabs, and those of her fire, her winds and her sword.</summary>
static class NorvelleBoxes
{
    /// <summary>The flag under which her grabs hold a foe, and which the strikes that follow them break.</summary>
    public const string Hold = "Norvelle二技能抓取";

    /// <summary>What her grabs tell her when they catch.</summary>
    public const string NormalCatch = "普攻抓取命中检测", DashCatch = "Norvelle二技能抓取命中检测", LeapCatch = "Norvelle二技能斜抓取命中检测",
        SwordCatch = "奥义Ostervald剑气抓取命中", SwordWaveCatch = "特效奥义Ostervald剑气抓取命中";

    /// <summary>
    /// The default reaction clips of the helpers below. Sets that want the second air clip pass
    /// Air2 by hand.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1";

    /// <summary>
    /// Serves held foes through the base set 击, and also foes on the ground wherever a strike
    /// should leave them lying.
    /// </summary>
    static readonly Reaction NotHeld = new("暂无", 0, AsItLies);

    /// <summary>
    /// Shares the "暂无" kind with NotHeld but carries an amount and a clip of its own.
    /// </summary>
    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    static Reaction L(float force, string clip = Air1) => Launch(force, clip);

    static Reaction F(float height, string clip = Air1) => Float(height, clip);

    /// <summary>
    /// The speed may be negative: the inward sweeps of the third normal pass -30, -60 and -40.
    /// </summary>
    static Knockback Kb(float speed, float drag = 10) => Push(speed, drag);

    /// <summary>
    /// Takes the place first and the time last, the other way round from Pull, so that the usual
    /// tenth of a second can be left out.
    /// </summary>
    static Attraction Drawn(float ahead, float speed, float seconds = 0.1f) => Pull(seconds, speed, ahead: ahead);

    /// <summary>
    /// Unlike Drawn it offers no time of its own: it passes 0.1 for each box that uses it.
    /// </summary>
    static Attraction Centred(float ahead, float speed) => PullToCentre(0.1f, speed, ahead: ahead);

    /// <summary>
    /// The kind is "暂无" even when a speed and a place are given, so None(10, 30) differs from
    /// Drawn(10, 30) in kind, not in numbers.
    /// </summary>
    static Attraction None(float ahead, float speed, float seconds = 0.1f) => new("暂无", seconds, speed, 前方位置: ahead);

    // Every strike of hers lasts a tenth of a second unless it says otherwise, and does nothing more to a foe held by another grab.
    static readonly 攻击框参数 击 = new() { 持续时间 = 0.1f, 对抓取 = NotHeld, 抖动 = ("单次", 1) };

    /// <summary>
    /// Sets built on this one count as "普攻" unless they say otherwise; those reused for the leap,
    /// such as 团扇, switch to "二技能".
    /// </summary>
    static readonly 攻击框参数 普攻框 = 击 with { 给豆类型 = "普攻" };

    // The plain chain: the fan's flick, the dash, four sweeps, and the slash, grab and blast of the fourth.
    public static readonly 攻击框参数 普攻1段 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 120, 对浮空 = L(3), 对站立 = Stagger(0.6f, Ground1), 对躺地 = NotHeld,
        击退强度 = 0, 击退 = Kb(20), 吸附 = Drawn(2, 10), 卡肉时间 = 0.05f, 自身卡肉时间 = 0.02f, 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 普攻2段 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 150, 对浮空 = L(8), 对站立 = Stagger(0.7f, Ground1),
        对躺地 = NotHeld, 击退强度 = 0, 击退 = Kb(30), 吸附 = Drawn(3, 30), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Common ground of the four sweeps. Each keeps its damage of 60, so one hit from each makes
    /// 240; the width of 18 survives only in the third and fourth.
    /// </summary>
    static readonly 攻击框参数 普攻3段 = 普攻框 with { 攻击框大小 = new(18, 1.5f), 对空范围 = (0, 8), 攻击伤害 = 60, 击退强度 = 0, 命中特效 = ("打击", 1) };

    /// <summary>
    /// The push and the pull's place share a sign in each sweep: -30 with -2 here, 20 with 2 in the
    /// next, then -60 with -6 and -40 with -7.
    /// </summary>
    public static readonly 攻击框参数 普攻3段1 = 普攻3段 with
    {
        攻击框大小 = new(8, 1.5f), 对未抓取 = L(6), 击退 = Kb(-30), 吸附 = Drawn(-2, 30),
    };

    public static readonly 攻击框参数 普攻3段2 = 普攻3段 with
    {
        攻击框大小 = new(16, 1.5f), 对浮空 = F(3), 对站立 = L(6), 对躺地 = L(6), 击退 = Kb(20), 吸附 = Drawn(2, 60),
    };

    public static readonly 攻击框参数 普攻3段3 = 普攻3段 with { 对浮空 = F(3), 对站立 = L(5), 对躺地 = L(5), 击退 = Kb(-60), 吸附 = Drawn(-6, 60) };

    public static readonly 攻击框参数 普攻3段4 = 普攻3段 with { 对未抓取 = L(10), 击退 = Kb(-40), 吸附 = Drawn(-7, 60), 命中音效索引 = 4 };

    /// <summary>
    /// Gives the first two strikes of the fourth stage their 60; the last raises it to 180, for 300
    /// if each lands once.
    /// </summary>
    static readonly 攻击框参数 普攻4段 = 普攻框 with { 攻击框大小 = new(14, 2), 对空范围 = (0, 10), 攻击伤害 = 60, 击退强度 = 0, 命中音效索引 = 1 };

    /// <summary>
    /// 对抓取 and 破抓标志 work as a pair: the flag ends a hold made under Hold, and the reaction says how
    /// the freed foe flies.
    /// </summary>
    public static readonly 攻击框参数 普攻4段1 = 普攻4段 with
    {
        攻击框大小 = new(16, 2), 对未抓取 = L(5), 对抓取 = L(5), 破抓标志 = Hold, 击退 = Kb(30), 吸附 = Centred(4, 30), 命中特效 = ("自定义", 0),
    };

    /// <summary>
    /// Has no such pair and so keeps NotHeld from 击: a foe held at this moment stays in the grab
    /// for the strike that follows.
    /// </summary>
    public static readonly 攻击框参数 普攻4段2 = 普攻4段 with
    {
        对未抓取 = L(5), 击退 = Kb(30), 吸附 = Centred(4, 60), 抖动 = ("单次", 0), 命中特效 = ("自定义", 0),
    };

    /// <summary>
    /// Ends the hold and launches with 14, the same as for a standing foe, so a held foe and a free
    /// one fly alike.
    /// </summary>
    public static readonly 攻击框参数 普攻4段3 = 普攻4段 with
    {
        对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 180, 对浮空 = L(13), 对站立 = L(14), 对躺地 = L(14), 对抓取 = L(14), 破抓标志 = Hold,
        击退 = Kb(5), 吸附 = Drawn(-4, 30), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 7), 命中回调 = "",
    };

    // The chain under the fan's window: wide cuts of wind, two leaps and the blast that ends them.
    static readonly 攻击框参数 强化框 = 普攻框 with { 攻击伤害 = 120, 攻击强度 = 1, 击退强度 = 1, 命中音效索引 = 1, 命中特效 = ("自定义", 0) };

    public static readonly 攻击框参数 强化1段 = 强化框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 8), 对浮空 = L(6), 对站立 = Stagger(0.6f, Ground1), 对躺地 = NotHeld, 击退 = Kb(20),
        吸附 = Drawn(2, 10), 卡肉时间 = 0.05f, 自身卡肉时间 = 0.02f,
    };

    /// <summary>
    /// Here a lying foe is picked up with L(10), while the first cut leaves it on the ground
    /// through NotHeld.
    /// </summary>
    public static readonly 攻击框参数 强化2段 = 强化框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 11), 对浮空 = L(9), 对站立 = Stagger(0.7f, Ground1), 对躺地 = L(10), 击退 = Kb(20),
        吸附 = Drawn(2, 10), 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 强化3段1 = 强化框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 对浮空 = L(8), 对站立 = L(10), 对躺地 = Inert(10, Air1), 击退 = Kb(20), 吸附 = Drawn(2, 10),
    };

    /// <summary>
    /// The long reach of 24 comes with None, so it pushes with 40 and does not draw the foe in.
    /// </summary>
    public static readonly 攻击框参数 强化3段2 = 强化框 with
    {
        攻击框大小 = new(24, 1.5f), 对空范围 = (0, 12), 对浮空 = L(8), 对站立 = L(10), 对躺地 = L(10), 击退 = Kb(40), 吸附 = None(10, 30),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>The leap's cut, in the fourth and the fifth stage alike.</summary>
    public static readonly 攻击框参数 强化跃斩 = 强化框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 14), 对浮空 = L(8), 对站立 = L(10), 对躺地 = Inert(10, Air1), 击退 = Kb(30), 吸附 = Drawn(2, 30),
        抖动 = ("单次", 0),
    };

    /// <summary>
    /// Matches 普攻4段3 in damage and launch but is 24 wide instead of 14, and it too ends a grab held
    /// under Hold.
    /// </summary>
    public static readonly 攻击框参数 强化4段3 = 强化框 with
    {
        攻击框大小 = new(24, 2), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 180, 对浮空 = L(13), 对站立 = L(14), 对躺地 = L(14), 对抓取 = L(14),
        破抓标志 = Hold, 击退 = Kb(-5), 吸附 = Drawn(3, 30), 抖动 = ("单次", 2),
    };

    /// <summary>
    /// The chain's heaviest strike at 300. It names no flag to break, so the launches are for foes
    /// not held.
    /// </summary>
    public static readonly 攻击框参数 强化5段 = 强化框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 14), 持续时间 = 0.15f, 攻击伤害 = 300, 对浮空 = L(15), 对站立 = L(16), 对躺地 = L(16), 击退 = Kb(5),
        吸附 = Drawn(0, 30), 卡肉时间 = 0.2f, 抖动 = ("单次", 3),
    };

    // Skill 1: the burst of wind off the fan, on the ground and in the air, and the breath of fire.
    public static readonly 攻击框参数 炸气 = 击 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(10, 2), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 180, 攻击强度 = 1, 击退强度 = 1,
        对浮空 = F(4), 对站立 = Stagger(1, Ground1), 对躺地 = L(8), 对抓取 = L(5, Air2), 破抓标志 = Hold, 击退 = Kb(40), 吸附 = Drawn(2, 60),
        抖动 = ("单次", 0), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Goes back to NotHeld, for 炸气 would otherwise pass on its launch for held foes. Damage and
    /// size stay as on the ground.
    /// </summary>
    public static readonly 攻击框参数 空中炸气 = 炸气 with
    {
        对浮空 = L(8), 对抓取 = NotHeld, 破抓标志 = "", 击退 = Kb(5), 吸附 = Drawn(-2, 30), 命中音效索引 = 5, 命中特效 = ("属性", 1),
    };

    /// <summary>The breath of fire, from her mouth and from the flame it leaves.</summary>
    public static readonly 攻击框参数 喷火 = 击 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(26, 2), 对空范围 = (0, 12), 攻击伤害 = 80, 攻击强度 = 1, 击退强度 = 1, 对浮空 = F(4), 对站立 = L(8),
        对躺地 = L(8), 击退 = Kb(5), 吸附 = None(-2, 30), 抖动 = ("单次", 0), 命中音效索引 = 5, 命中特效 = ("属性", 1),
    };

    /// <summary>From her own mouth it throws a foe in the air a little higher.</summary>
    public static readonly 攻击框参数 口喷火 = 喷火 with { 对浮空 = L(4) };

    /// <summary>
    /// These two change only the damage of the breath, so its reach, pull and launches are tuned in
    /// 喷火 for both.
    /// </summary>
    public static readonly 攻击框参数 喷火一段 = 喷火 with { 攻击伤害 = 60 };
    public static readonly 攻击框参数 喷火二段 = 喷火 with { 攻击伤害 = 30 };
    /// <summary>
    /// Throws harder than the breath, 12 and 14 against its 8 for a standing foe, and the second
    /// stage copies it with the damage halved from 240 to 120.
    /// </summary>
    public static readonly 攻击框参数 烈焰一段 = 喷火 with { 攻击伤害 = 240, 对浮空 = L(12), 对站立 = L(14), 对躺地 = L(14) };
    public static readonly 攻击框参数 烈焰二段 = 烈焰一段 with { 攻击伤害 = 120 };

    // The dash: the first grab, the hold by the head, the hold on the ground and the slam.
    static readonly 抓取框参数 抓 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 200, 攻击强度 = 2, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = Hold, 破抓标志 = Hold, 对抓取效果 = "跟随抓取", 对抓取受击动作 = "抓取受击2", 击退 = new("暂无", 10, 20),
        抖动 = ("单次", 1), 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// First link of the dash: it holds under Hold for up to 3 and reports DashCatch. The next grab
    /// must come within that time to find the foe still held.
    /// </summary>
    public static readonly 抓取框参数 冲刺抓 = 抓 with
    {
        攻击框大小 = new(11, 2), 持续时间 = 0.25f, 抓取高度 = 0.5f, 抓取时间 = 3, 抓取前方偏移 = 1, 抓取回调 = DashCatch,
    };

    /// <summary>
    /// Takes the foe over: it breaks Hold, inherited from 抓, and holds under a flag of its own.
    /// 抓取是否对地 is off here and in the next grab, unlike in the first.
    /// </summary>
    public static readonly 抓取框参数 抓头 = 抓 with
    {
        抓取是否对地 = false, 抓取标志 = "Norvelle二技能抓头", 抓取高度 = 1, 抓取时间 = 2, 抓取前方偏移 = 1.5f, 命中音效索引 = 1, 抓取回调 = "",
    };

    /// <summary>
    /// Breaks the flag of 抓头 and sets another, which only 砸地 names. Renaming either string on one
    /// side would cut the chain at this point.
    /// </summary>
    public static readonly 抓取框参数 砸地抓 = 抓 with
    {
        抓取是否对地 = false, 抓取标志 = "Norvelle砸地抓取", 破抓标志 = "Norvelle二技能抓头", 对抓取受击动作 = "躺地", 抓取时间 = 3, 抓取回调 = "",
    };

    /// <summary>
    /// Last link: it ends the hold of 砸地抓 and throws with 16. The three grabs keep 200 each from 抓,
    /// so the full dash deals 3 × 200 + 300 = 900.
    /// </summary>
    public static readonly 攻击框参数 砸地 = 击 with
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 300, 攻击强度 = 1,
        击退强度 = 1, 对浮空 = L(13), 对站立 = L(15), 对躺地 = L(15), 对抓取 = L(16), 破抓标志 = "Norvelle砸地抓取", 击退 = Kb(15),
        吸附 = None(0, 15), 卡肉时间 = 0.35f, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 5), 命中滤镜 = "闪白",
    };

    // The leap: the fan's scoop, two grabs in the air, and the string of the fourth stage that ends in a slam.
    public static readonly 攻击框参数 团扇 = 普攻4段2 with
    {
        给豆类型 = "二技能", 攻击强度 = 1, 对浮空 = F(4), 对站立 = L(5), 对躺地 = L(5), 吸附 = Drawn(4, 60), 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Holds only briefly, 0.6 against the dash's 3, and reports LeapCatch instead of DashCatch, so
    /// that the two can be told apart.
    /// </summary>
    public static readonly 抓取框参数 斜抓一 = 抓 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 9), 持续时间 = 0.25f, 攻击伤害 = 100, 抓取高度 = 0.5f, 抓取时间 = 0.6f, 抓取前方偏移 = 1,
        抓取回调 = LeapCatch,
    };

    /// <summary>
    /// Holds higher and for less time than the first, 1.5 and 0.4. It inherits Hold as both flags,
    /// so it can take the foe straight over from it.
    /// </summary>
    public static readonly 抓取框参数 斜抓二 = 斜抓一 with { 攻击框大小 = new(11, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 160, 抓取高度 = 1.5f, 抓取时间 = 0.4f };

    /// <summary>
    /// Keeps the damage of 60 and the breaking of Hold from 普攻4段1, but halves the width from 16 to
    /// 8 and draws instead of centring.
    /// </summary>
    public static readonly 攻击框参数 斜跳4段1 = 普攻4段1 with
    {
        攻击框大小 = new(8, 2), 吸附 = Drawn(4, 30), 抖动 = ("单次", 0), 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Launches a foe in the air, where 团扇 only floats it.
    /// </summary>
    public static readonly 攻击框参数 斜跳4段2 = 团扇 with { 攻击框大小 = new(16, 2), 对浮空 = L(5), 对站立 = L(5), 对躺地 = L(5) };

    /// <summary>
    /// Must name the flag of 斜跳举. The Hold inherited from 普攻4段3 would not match, and the foe would
    /// stay up until the grab's time of 2 ran out.
    /// </summary>
    public static readonly 攻击框参数 斜跳4段3 = 普攻4段3 with
    {
        攻击框大小 = new(16, 2), 给豆类型 = "二技能", 攻击强度 = 2, 破抓标志 = "Norvelle4a抓取", 卡肉时间 = 0.1f, 抖动 = ("两次", 2),
    };

    // The grabs of the chains, each held up for the blast that follows.
    static readonly 抓取框参数 举 = new()
    {
        跟随类型 = "不跟随", 给豆类型 = "普攻", 攻击框大小 = new(14, 2), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 120, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = Hold, 破抓标志 = Hold, 对抓取效果 = "固定抓取", 抓取高度 = 4, 抓取时间 = 2, 抓取前方偏移 = 4.5f,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 3), 抓取回调 = NormalCatch,
    };

    /// <summary>
    /// Another name for the base itself: a change made to 举 for this grab also reaches 强化抓 and 斜跳举
    /// wherever they do not override it.
    /// </summary>
    public static readonly 抓取框参数 普攻抓 = 举;

    /// <summary>
    /// Keeps the foe lying at height 0 instead of lifting it to 4. The flag stays Hold, which 强化4段3
    /// breaks.
    /// </summary>
    public static readonly 抓取框参数 强化抓 = 举 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(12, 2), 对空范围 = (0, 14), 攻击强度 = 1, 对抓取受击动作 = "躺地", 抓取高度 = 0, 抓取前方偏移 = 4,
        命中特效 = ("自定义", 0),
    };

    /// <summary>
    /// Breaks Hold but holds under a flag of its own, so only 斜跳4段3 lets the foe go. It reports
    /// DashCatch in place of the base's NormalCatch.
    /// </summary>
    public static readonly 抓取框参数 斜跳举 = 举 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(16, 2), 对空范围 = (0, 10), 攻击强度 = 2, 抓取标志 = "Norvelle4a抓取", 抓取前方偏移 = 5, 抖动 = ("单次", 1),
        命中特效 = ("斩击", 1), 抓取回调 = DashCatch,
    };

    // The reflect stance's two waves.
    public static readonly 攻击框参数 反弹一 = 击 with
    {
        给豆类型 = "秘卷", 攻击框大小 = new(29, 3), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 180, 攻击强度 = 1, 击退强度 = 1,
        对浮空 = F(3, Air2), 对站立 = L(5, Air2), 对躺地 = L(5, Air2), 击退 = Kb(8, 15), 吸附 = None(0, 0, 0), 抖动 = ("单次", 2), 命中音效索引 = 4,
        命中特效 = ("属性", 1),
    };

    /// <summary>
    /// The first wave floats a foe in the air with 3 and this one throws it with 12, so the pair
    /// holds and then clears. Together they deal 180 + 250 = 430.
    /// </summary>
    public static readonly 攻击框参数 反弹二 = 反弹一 with
    {
        攻击框大小 = new(31, 3.5f), 攻击伤害 = 250, 对浮空 = L(12, Air2), 对站立 = L(15, Air2), 对躺地 = L(15, Air2), 击退强度 = -1, 击退 = Kb(25, 5),
        抖动 = ("单次", 3),
    };

    // The two winds off the fan.
    static readonly 攻击框参数 风框 = 击 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 击退强度 = 1, 对站立 = L(5, Air2), 对躺地 = L(5, Air2),
        对抓取 = L(5, Air2), 破抓标志 = Hold, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Blows away: a push of 40 and no pull. Both winds inherit the breaking of Hold, so a held foe
    /// is knocked out of her grab.
    /// </summary>
    public static readonly 攻击框参数 小风 = 风框 with { 攻击框大小 = new(12, 2), 对浮空 = F(3, Air2), 击退 = Kb(40, 5), 吸附 = None(3, 30) };

    /// <summary>
    /// Gathers instead: its pull of 60 towards the centre outweighs the smaller push of 30. The
    /// damage of 50 is the same.
    /// </summary>
    public static readonly 攻击框参数 大风 = 风框 with { 攻击框大小 = new(14, 3), 对浮空 = F(4, Air2), 击退 = Kb(30, 5), 吸附 = Centred(2, 60) };

    // The ultimate: the shock round her, the grabs that lift the foe into the sword, and the sword's own.
    public static readonly 攻击框参数 奥义1段 = 击 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(25, 5), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 2, 击退强度 = 2, 对未抓取 = F(4),
        击退 = Kb(15), 吸附 = None(0, 0, 0), 卡肉时间 = 0.6f, 抖动 = ("定格", 1), 命中特效 = ("斩击", 3), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Sets and breaks the same flag, so each grab of the ultimate can take the foe over from the
    /// one before it.
    /// </summary>
    static readonly 抓取框参数 奥义抓 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(25, 5), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 200, 攻击强度 = 2, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = "奥义Ostervald抓取", 破抓标志 = "奥义Ostervald抓取", 对抓取效果 = "固定抓取", 抓取高度 = 2, 抓取时间 = 3,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中音效索引 = 1, 命中特效 = ("暂无", 1), 抓取回调 = "奥义Ostervald抓取命中",
    };

    /// <summary>
    /// Adds only the filter; size, height and time come from the base.
    /// </summary>
    public static readonly 抓取框参数 奥义抓一 = 奥义抓 with { 命中滤镜 = "闪黑" };
    public static readonly 抓取框参数 奥义抓二 = 奥义抓 with { 攻击框大小 = new(20, 4), 对空范围 = (0, 12), 抓取时间 = 4 };
    /// <summary>
    /// Lifts to 20 instead of 2 and holds for 6. Its own callback replaces the inherited one, so
    /// that the sword's catch is reported by itself.
    /// </summary>
    public static readonly 抓取框参数 奥义剑抓 = 奥义抓二 with { 抓取高度 = 20, 抓取时间 = 6, 抓取回调 = SwordCatch };

    // The burning ground, the blast that leaves it, and the fireballs of skill 2.
    public static readonly 攻击框参数 爆炸击飞 = 击 with
    {
        跟随类型 = "不跟随", 给豆类型 = "二技能", 攻击框大小 = new(8, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 180, 攻击强度 = 1,
        击退强度 = 1, 对浮空 = L(14), 对站立 = L(15), 对躺地 = L(15), 对抓取 = NotHeld, 击退 = Kb(5), 吸附 = None(0, 30), 命中特效 = ("属性", 1),
    };

    /// <summary>
    /// Uses "纯伤害" reactions and neither pushes nor pulls. Size is left to the two sets below, which
    /// differ in nothing else.
    /// </summary>
    static readonly 攻击框参数 燃烧 = 击 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 5), 持续时间 = 0.3f, 攻击伤害 = 20, 攻击强度 = 1, 击退强度 = 1, 对浮空 = new("纯伤害", 9, Air1),
        对站立 = new("纯伤害", 10, Air1), 对躺地 = new("纯伤害", 10, Air1), 击退 = new("暂无", 15, 10), 吸附 = None(0, 0, 0), 抖动 = ("暂无", 1),
        命中音效索引 = 1, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    public static readonly 攻击框参数 燃烧小 = 燃烧 with { 攻击框大小 = new(5, 2) };
    public static readonly 攻击框参数 燃烧大 = 燃烧 with { 攻击框大小 = new(18, 2) };

    /// <summary>
    /// Gives no reaction for standing or lying foes, so a set built on it has to supply both, as
    /// 小火球 does.
    /// </summary>
    static readonly 攻击框参数 火球 = 击 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 12), 攻击伤害 = 40, 攻击强度 = 1, 击退强度 = 1, 对浮空 = F(4), 击退 = Kb(25), 吸附 = Drawn(3, 30),
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 小火球 = 火球 with
    {
        攻击框大小 = new(4, 1.8f), 对站立 = Stagger(1, Ground1), 对躺地 = Inert(9, Air1),
    };

    /// <summary>
    /// Supplies the lying reaction but still leaves out size and the standing one. The three big
    /// fireballs add those, and deal 3 × 60 = 180 if each hits.
    /// </summary>
    static readonly 攻击框参数 大火球 = 火球 with { 对空范围 = (0, 10), 攻击伤害 = 60, 对躺地 = L(10) };

    /// <summary>
    /// Only the first launches a standing foe; the other two stagger it with the air clip.
    /// </summary>
    public static readonly 攻击框参数 大火球一 = 大火球 with { 攻击框大小 = new(5, 1.8f), 对站立 = L(10) };
    public static readonly 攻击框参数 大火球二 = 大火球 with { 攻击框大小 = new(6, 1.8f), 对站立 = Stagger(1, Air1) };
    public static readonly 攻击框参数 大火球三 = 大火球 with { 攻击框大小 = new(5, 1.8f), 对站立 = Stagger(1, Air1) };

    // The spinning magatama and its burst.
    public static readonly 攻击框参数 勾玉旋转一 = 击 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(7, 2), 对空范围 = (0, 11), 持续时间 = 0.2f, 攻击伤害 = 30, 攻击强度 = 1, 击退强度 = 1, 对浮空 = F(4),
        对站立 = Stagger(1, Ground1), 对躺地 = L(9), 击退 = Kb(40), 吸附 = Drawn(2.5f, 60, 0.15f), 抖动 = ("单次", 2), 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Takes over the damage of 30 and the pull, which lasts 0.15 instead of the usual tenth.
    /// </summary>
    public static readonly 攻击框参数 勾玉旋转二 = 勾玉旋转一 with { 对空范围 = (0, 12), 击退 = Kb(30) };

    /// <summary>
    /// Built on the spin, so it keeps the time of 0.2 and the "一技能" type. Its pull is set anew and
    /// falls back to a tenth of a second.
    /// </summary>
    public static readonly 攻击框参数 勾玉爆炸一 = 勾玉旋转一 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 12), 攻击伤害 = 100, 对未抓取 = L(5), 击退 = Kb(5), 吸附 = Drawn(0, 60), 抖动 = ("单次", 1),
        命中音效索引 = 1,
    };

    /// <summary>
    /// The burst's last hit: 11 and 12 throw the foe clear where the first used 5. Both together
    /// deal 100 + 120 = 220.
    /// </summary>
    public static readonly 攻击框参数 勾玉爆炸二 = 勾玉爆炸一 with { 对空范围 = (0, 10), 攻击伤害 = 120, 对浮空 = L(11), 对站立 = L(12), 对躺地 = L(12), 吸附 = Drawn(0, 30) };

    // The fire she breathes as she slides out of the air combo.
    public static readonly 攻击框参数 吐火 = 击 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 对空范围 = (0, 16), 持续时间 = 0.3f, 攻击伤害 = 40, 攻击强度 = 1, 击退强度 = 1, 对浮空 = F(4),
        对站立 = Stagger(0.7f, Ground1), 对躺地 = NotHeld, 击退 = Kb(20, 5), 吸附 = Drawn(6, 30, 0.3f), 卡肉时间 = 0.1f, 命中音效索引 = 1,
        命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Drawn without a time falls back to 0.1, not to the 0.3 of 吐火. The knockback is zero, so only
    /// the pull of 20 moves the foe along.
    /// </summary>
    public static readonly 攻击框参数 吐火二 = 吐火 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 100, 对浮空 = L(12), 对站立 = L(14), 对躺地 = L(14), 击退 = Kb(0, 0),
        吸附 = Drawn(8, 20), 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Has the reactions, push and pull of 反弹一, but as numbers of its own: tuning the stance's wave
    /// does not change this one.
    /// </summary>
    public static readonly 攻击框参数 吐火三 = 吐火二 with
    {
        攻击框大小 = new(20, 2), 攻击伤害 = 60, 对浮空 = F(3, Air2), 对站立 = L(5, Air2), 对躺地 = L(5, Air2), 击退 = Kb(8, 15), 吸附 = None(0, 0, 0),
    };

    /// <summary>
    /// Likewise has the launches and push of 反弹二, at 120 damage instead of 250.
    /// </summary>
    public static readonly 攻击框参数 吐火四 = 吐火三 with
    {
        攻击框大小 = new(18, 2), 攻击伤害 = 120, 对浮空 = L(12, Air2), 对站立 = L(15, Air2), 对躺地 = L(15, Air2), 击退强度 = -1, 击退 = Kb(25, 5),
    };

    // The big winds, with fire and without.
    static readonly 攻击框参数 大风框 = 击 with
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(12, 3), 对空范围 = (0, 12), 攻击强度 = 1, 击退强度 = 1, 命中音效索引 = 1,
        命中特效 = ("打击", 3),
    };

    /// <summary>
    /// 大风框 carries neither damage nor reactions to free foes, so each wind has to give its own.
    /// This one raises 击退强度 to 2, and the next keeps the base's 1.
    /// </summary>
    public static readonly 攻击框参数 大火风一 = 大风框 with { 攻击伤害 = 40, 对浮空 = F(3), 对站立 = L(5), 对躺地 = L(5), 击退强度 = 2, 击退 = Kb(10), 吸附 = Centred(2.5f, 40) };
    public static readonly 攻击框参数 大火风二 = 大风框 with { 攻击伤害 = 40, 对浮空 = F(4), 对站立 = L(5), 对躺地 = L(5), 击退 = Kb(10), 吸附 = Centred(1, 35) };

    /// <summary>
    /// The closing blow: it throws with 13 and 15 where the earlier ones keep the foe close, and
    /// its pull is of the "暂无" kind.
    /// </summary>
    public static readonly 攻击框参数 大火风终 = 大风框 with
    {
        持续时间 = 0.2f, 攻击伤害 = 60, 对浮空 = L(13), 对站立 = L(15), 对躺地 = L(15), 击退 = Kb(5), 吸附 = None(0, 15), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
        命中音效索引 = 2,
    };

    /// <summary>
    /// The tornado form of 大火风二 at twice the damage, 80 for 40. Float, push and pull follow that
    /// set.
    /// </summary>
    public static readonly 攻击框参数 大火龙卷 = 大火风二 with { 攻击伤害 = 80, 命中特效 = ("打击", 5) };

    /// <summary>
    /// Stands to 大火风终 as the set above does to 大火风二, raising 60 to 100.
    /// </summary>
    public static readonly 攻击框参数 大火龙卷终 = 大火风终 with { 攻击伤害 = 100, 命中音效索引 = 1, 命中特效 = ("打击", 5) };

    // The sword that the ultimate calls down, and what it leaves.
    public static readonly 攻击框参数 剑气 = 击 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(28, 5), 对空范围 = (0, 24), 持续时间 = 0.4f, 攻击伤害 = 100, 攻击强度 = 1, 击退强度 = 0, 对未抓取 = L(3),
        击退 = Kb(0, 0), 吸附 = None(0, 20), 命中特效 = ("暂无", 1),
    };

    /// <summary>
    /// Shares size, height, time and damage with 剑气, yet stands alone because a grab is another
    /// type. It lifts to 20 for 6 like 奥义剑抓, under a separate flag.
    /// </summary>
    public static readonly 抓取框参数 剑气抓 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(28, 5), 对空范围 = (0, 24), 持续时间 = 0.4f, 攻击伤害 = 100, 攻击强度 = 2, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = "奥义声波抓取后续", 破抓标志 = "奥义声波抓取后续", 对抓取效果 = "固定抓取", 抓取高度 = 20, 抓取时间 = 6,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中特效 = ("暂无", 1), 命中滤镜 = "闪蓝", 抓取回调 = SwordWaveCatch,
    };

    /// <summary>
    /// Both finishers halve the sword's time of 0.4 and keep its low launch of 3; only the damage,
    /// 120 and then 220, tells them apart.
    /// </summary>
    public static readonly 攻击框参数 收尾一 = 剑气 with { 持续时间 = 0.2f, 攻击伤害 = 120 };
    public static readonly 攻击框参数 收尾二 = 剑气 with { 持续时间 = 0.2f, 攻击伤害 = 220 };

    // The tornadoes: the wind she sends, and the fire one it becomes.
    static readonly 攻击框参数 龙卷 = 击 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 攻击强度 = 1, 击退强度 = 1, 对浮空 = F(4), 对站立 = L(5), 对躺地 = L(5), 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// Pulls with 60 to a point 2.5 ahead against a push of only 10, which gathers foes in the
    /// wind.
    /// </summary>
    public static readonly 攻击框参数 风卷 = 龙卷 with { 对空范围 = (0, 9), 攻击伤害 = 50, 击退 = Kb(10), 吸附 = Centred(2.5f, 60) };

    /// <summary>
    /// Closes the wind at double damage, 100 for 50, and launches; size, push and pull remain those
    /// of 风卷.
    /// </summary>
    public static readonly 攻击框参数 风卷终 = 风卷 with
    {
        持续时间 = 0.2f, 攻击伤害 = 100, 对浮空 = L(13), 对站立 = L(15), 对躺地 = L(15), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Triples the push from 10 to 30 and drops the hit stop to 0. Damage and launch are those of
    /// 风卷终.
    /// </summary>
    public static readonly 攻击框参数 风卷散 = 风卷终 with { 击退 = Kb(30), 卡肉时间 = 0 };

    /// <summary>
    /// Reaches up to 12 where the wind reaches 9, and pushes with 40, but deals only 30 a hit.
    /// </summary>
    public static readonly 攻击框参数 火卷 = 龙卷 with { 对空范围 = (0, 12), 攻击伤害 = 30, 击退 = Kb(40), 吸附 = Drawn(2, 60), 命中特效 = ("打击", 5) };

    /// <summary>
    /// Doubles the damage to 60 and launches instead of floating; push and pull stay as in 火卷.
    /// </summary>
    public static readonly 攻击框参数 火卷重 = 火卷 with { 攻击伤害 = 60, 对浮空 = L(13), 对站立 = L(15), 对躺地 = L(15), 抖动 = ("单次", 2) };

    /// <summary>The blow that goes with a tornado's lighting. It stays where it was struck, for the tornado goes at once.</summary>
    public static readonly 攻击框参数 点火 = 火卷 with { 跟随类型 = "不跟随" };

    /// <summary>
    /// Takes its launches from 火卷重 but its gathering push and pull from the wind's numbers, at 150
    /// damage, the highest of the tornado sets.
    /// </summary>
    public static readonly 攻击框参数 火卷终 = 火卷重 with { 攻击伤害 = 150, 击退 = Kb(10), 吸附 = Centred(2.5f, 60) };
}
