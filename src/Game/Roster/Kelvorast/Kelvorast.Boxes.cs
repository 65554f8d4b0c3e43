/*
 * Holds the strike and grab parameters of Kelvorast's moves: reach, height range, damage, the
 * reaction for each state of the target, push and pull. Each family starts from a private base
 * that carries the shared values, and the boxes are `with` copies that override the rest, so an
 * edit to a base reaches every copy that does not set that value itself. Static fields initialise
 * in the order they are written, so a base must stay above the boxes copied from it. Grabs and the
 * strikes that end them are tied together by a shared hold key.
 */
namespace ScrollArena.Game.Roster;

static class KelvorastBoxes
{
    /// <summary>
    /// A hold key has to be the same text in the grab and in the strike that breaks it: GoldenHold
    /// joins 金身擒 to 金身擒爆, UltimateHold joins 奥义擒 to 奥义破擒. UltimateCaught is a callback key, not a
    /// hold key, although it begins with the same text.
    /// </summary>
    public const string GoldenHold = "Kelvorast金身抓取1", UltimateHold = "奥义Yastrevik抓取", UltimateCaught = "奥义Yastrevik抓取命中";

    /// <summary>
    /// Hit callback keys. MarkKey is shared by 金身起斩 and 盖帽印, so a handler for it hears from both
    /// skills; the other two belong to one box each.
    /// </summary>
    public const string MarkKey = "普攻标记", GoldenCutKey = "Kelvorast金身Yastrevik连段斩击", LeapLineKey = "Kelvorast盖帽彩蛋检测";

    /// <summary>
    /// Ground1 accompanies every Stagger here, and one weak Launch in 连段飞镖. Air2 is used only by
    /// 金身擒打.
    /// </summary>
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1";

    /// <summary>What a box does to a target it passes over without a reaction: nothing but its damage.</summary>
    static readonly Reaction Untouched = new("暂无", 0, AsItLies);

    /// <summary>
    /// Differs from Untouched in carrying an amount and the Air1 action. It serves held targets (4)
    /// and some lying ones (8).
    /// </summary>
    static Reaction Inert(float amount) => new("暂无", amount, Air1);

    // The normal chain: a cut, a rising cut, a thrown knife, a blink onto the mark, a thrown marker and a long dash.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 对抓取 = Untouched, 持续时间 = 0.15f };

    public static readonly 攻击框参数 起手斩 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 120,
        对浮空 = Launch(4.5f, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Untouched,
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 10, ahead: 2), 抖动 = ("单次", 0), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 挑斩 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 150,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 对躺地 = Untouched,
        击退 = Push(20, 5), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 瞬身踢 = 普攻框 with
    {
        攻击框大小 = new(9, 1.8f), 对空范围 = (0, 6), 攻击伤害 = 180,
        对浮空 = Launch(11, Air1), 对站立 = Launch(11, Air1), 对躺地 = Launch(12, Air1),
        击退 = Push(21, 6), 吸附 = Pull(0.1f, 15, ahead: 3), 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f, 抖动 = ("单次", 2),
        命中音效索引 = 4, 命中特效 = ("打击", 3),
    };

    public static readonly 攻击框参数 疾风突 = 普攻框 with
    {
        攻击框大小 = new(24, 2), 对空范围 = (0, 7), 攻击伤害 = 200,
        对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(25, 7), 吸附 = Pull(0.1f, 40, ahead: 5), 卡肉时间 = 0.15f, 抖动 = ("两次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    // Skill 1: every box is a skill-1 box of strength 1.
    static readonly 攻击框参数 一技能框 = new() { 给豆类型 = "一技能", 攻击强度 = 1, 对抓取 = Inert(4), 持续时间 = 0.1f, 对空范围 = (0, 10) };

    /// <summary>
    /// The height range of 0 to 10 comes from 一技能框; the later, higher blows of the combo widen it
    /// to as much as 16 in 连段坠.
    /// </summary>
    static readonly 攻击框参数 连段框 = 一技能框 with { 攻击框大小 = new(10, 2) };

    /// <summary>
    /// A standing foe is only staggered here and a lying one gets no launch; the lift comes from
    /// 连段挑, which launches all three states.
    /// </summary>
    public static readonly 攻击框参数 连段起 = 连段框 with
    {
        攻击伤害 = 120, 对浮空 = Launch(6, Air1), 对站立 = Stagger(1, Ground1), 对躺地 = Inert(8),
        击退 = Push(30, 10), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 连段挑 = 连段框 with
    {
        攻击伤害 = 200, 对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1),
        击退 = Push(20, 10), 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 连段回斩 = 连段框 with
    {
        对空范围 = (0, 14), 攻击伤害 = 160, 对浮空 = Launch(6, Air1), 对站立 = Launch(7, Air1), 对躺地 = Launch(7, Air1),
        击退 = Push(40, 30), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 连段踢一 = 连段框 with
    {
        对空范围 = (0, 12), 攻击伤害 = 160, 对浮空 = Launch(5, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1),
        击退 = Push(20, 10), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Only the launches change, from 5/6/6 to 7/10/10. Damage, push and height range follow 连段踢一,
    /// so tuning that kick tunes this one too.
    /// </summary>
    public static readonly 攻击框参数 连段踢二 = 连段踢一 with { 对浮空 = Launch(7, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1) };

    /// <summary>
    /// An airborne foe gets Float rather than another Launch, and a lying one is not lifted.
    /// </summary>
    public static readonly 攻击框参数 连段坠 = 连段框 with
    {
        对空范围 = (0, 16), 攻击伤害 = 160, 对浮空 = Float(2.5f, Air1), 对站立 = Launch(8, Air1), 对躺地 = Inert(8),
        击退 = Push(40, 10), 抖动 = ("单次", 0), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Push is zeroed so that it does not work against Pull, which draws targets to one ahead
    /// before the strong launch.
    /// </summary>
    public static readonly 攻击框参数 连段爆 = 连段框 with
    {
        对空范围 = (0, 12), 攻击伤害 = 240, 对浮空 = Launch(15, Air1), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air1),
        击退 = Push(0, 0), 吸附 = Pull(0.12f, 20, ahead: 1), 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f, 抖动 = ("两次", 2),
        命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Copied from 一技能框 rather than 连段框, so changes to the ordinary combo's base do not reach the
    /// golden cuts.
    /// </summary>
    public static readonly 攻击框参数 金身起斩 = 一技能框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 12), 攻击伤害 = 80,
        对浮空 = Launch(10, Air1), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(12, Air1),
        击退 = Push(60, 30), 抖动 = ("单次", 0), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中回调 = MarkKey,
    };

    public static readonly 攻击框参数 金身冲斩 = 一技能框 with
    {
        攻击框大小 = new(10, 2.4f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 80,
        对浮空 = Launch(15, Air1), 对站立 = Launch(16, Air1), 对躺地 = Launch(16, Air1),
        击退 = Push(80, 36), 抖动 = ("定格", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中回调 = GoldenCutKey,
    };

    // Skill 2: blunt blasts of strength 1.
    static readonly 攻击框参数 二技能框 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 对抓取 = Inert(4), 持续时间 = 0.1f, 命中音效索引 = 2, 命中特效 = ("打击", 7), 抖动 = ("单次", 0),
    };

    public static readonly 攻击框参数 冲撞起 = 二技能框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 攻击伤害 = 80,
        对浮空 = Launch(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(60, 10),
    };

    /// <summary>
    /// Gathers rather than scatters: no push, a pull to three ahead, and a Float for airborne foes,
    /// leaving them in reach of 冲撞爆. The three rush boxes deal 80 + 110 + 200 = 390 if each lands
    /// once.
    /// </summary>
    public static readonly 攻击框参数 冲撞吸 = 二技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 攻击伤害 = 110,
        对浮空 = Float(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(0, 0), 吸附 = Pull(0.1f, 60, ahead: 3),
    };

    public static readonly 攻击框参数 冲撞爆 = 二技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 攻击伤害 = 200,
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 击退 = Push(20, 20),
        卡肉时间 = 0.2f, 抖动 = ("两次", 2),
    };

    /// <summary>
    /// Sets neither damage nor reactions for airborne, standing and lying targets, so each box
    /// copied from it must give all four.
    /// </summary>
    static readonly 攻击框参数 盖帽框 = 二技能框 with { 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 击退 = Push(3, 10) };

    public static readonly 攻击框参数 盖帽斩 = 盖帽框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 14), 攻击伤害 = 150,
        对浮空 = Launch(9, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 吸附 = Pull(0.1f, 20),
        卡肉时间 = 0.1f, 抖动 = ("单次", 3), 命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中回调 = LeapLineKey,
    };

    /// <summary>
    /// The one Slam in this class: an airborne foe is driven down, while one standing or lying is
    /// launched by 5.
    /// </summary>
    public static readonly 攻击框参数 盖帽落 = 盖帽框 with
    {
        对空范围 = (0, 12), 攻击伤害 = 100, 对浮空 = Slam(10, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1),
    };

    public static readonly 攻击框参数 盖帽砸 = 盖帽框 with { 攻击伤害 = 110, 对浮空 = Launch(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1) };

    public static readonly 攻击框参数 盖帽印 = 盖帽框 with
    {
        攻击伤害 = 200, 对浮空 = Launch(14, Air1), 对站立 = Launch(15, Air1), 对躺地 = Launch(15, Air1), 击退 = Push(5, 10),
        卡肉时间 = 0.15f, 抖动 = ("两次", 0), 命中回调 = MarkKey,
    };

    /// <summary>
    /// Near twin of 盖帽砸: 120 damage instead of 110, and Float(3) instead of Launch(3) in the air.
    /// </summary>
    public static readonly 攻击框参数 盖帽爆 = 盖帽框 with { 攻击伤害 = 120, 对浮空 = Float(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1) };

    /// <summary>
    /// Independent of the plain rush boxes, so balance changes there must be repeated here by hand.
    /// </summary>
    static readonly 攻击框参数 金身冲撞框 = 二技能框 with { 攻击框大小 = new(14, 2), 对空范围 = (0, 7) };

    public static readonly 攻击框参数 金身冲撞起 = 金身冲撞框 with
    {
        对空范围 = (0, 8), 攻击伤害 = 120, 对浮空 = Launch(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(64, 10),
    };

    /// <summary>
    /// Pulls to the same three ahead as 冲撞吸, but with 20 instead of 60 as the second Pull value.
    /// </summary>
    public static readonly 攻击框参数 金身冲撞吸 = 金身冲撞框 with
    {
        攻击伤害 = 160, 对浮空 = Float(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(0, 0), 吸附 = Pull(0.1f, 20, ahead: 3),
    };

    public static readonly 攻击框参数 金身冲撞爆 = 金身冲撞框 with
    {
        持续时间 = 0.15f, 攻击伤害 = 200, 对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1),
        击退 = Push(20, 20), 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
    };

    public static readonly 攻击框参数 金身炸坑 = 金身冲撞框 with
    {
        攻击伤害 = 160, 对浮空 = Float(3, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 击退 = Push(20, 20),
    };

    /// <summary>
    /// Reaches up to 18, far above the 7 or 8 of the golden rush boxes, so foes the rush has
    /// launched can still be caught.
    /// </summary>
    public static readonly 抓取框参数 金身擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 18), 持续时间 = 0.2f, 攻击伤害 = 120, 攻击强度 = 2, 给豆类型 = "二技能",
        抓取是否对地 = true, 抓取标志 = GoldenHold, 对抓取效果 = "固定抓取", 抓取高度 = 0, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3,
        破抓标志 = GoldenHold, 抓取前方偏移 = 1.2f, 击退 = new("暂无", 10, 20), 击退强度 = 2, 抖动 = ("单次", 1),
        命中音效索引 = 1, 命中特效 = ("斩击", 1), 抓取回调 = "金身抓取反馈位置",
    };

    /// <summary>
    /// Sets no hold key and keeps the inherited Inert(4) for held targets, so these blows damage
    /// the caught foe without launching him out of the hold.
    /// </summary>
    public static readonly 攻击框参数 金身擒打 = 二技能框 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 7), 攻击伤害 = 120,
        对浮空 = Float(3, Air2), 对站立 = Launch(5, Air2), 对躺地 = Launch(5, Air2), 击退 = Push(0, 0), 吸附 = Pull(0.12f, 60, ahead: 3),
    };

    /// <summary>
    /// Ends the hold of 金身擒: 破抓标志 names it, and 对抓取 replaces the inherited Inert(4) with a launch
    /// of 14. The two belong together, as the key alone would leave the held foe without a launch.
    /// </summary>
    public static readonly 攻击框参数 金身擒爆 = 二技能框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 220,
        对浮空 = Launch(13, Air1), 对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Launch(14, Air1), 破抓标志 = GoldenHold,
        击退 = Push(5, 10), 卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中回调 = "Kelvorast金身抓取彩蛋检测",
    };

    // What the knives and marks do, spawned by the effect that carries them.
    public static readonly 攻击框参数 飞镖 = new()
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(6, 1.8f), 对空范围 = (0, 8), 持续时间 = 0.8f, 攻击伤害 = 130, 给豆类型 = "普攻",
        对浮空 = Launch(5, Air1), 对站立 = Stagger(0.8f, Ground1), 对躺地 = new("暂无", 10, Air1), 对抓取 = Untouched,
        击退 = Push(10, 10), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 1), 命中回调 = "普攻苦无标记",
    };

    /// <summary>
    /// Keeps the 0.8 seconds and the base-following of 飞镖, but reports under its own callback key,
    /// so a hit by the skill's knife can be told from one by the normal knife.
    /// </summary>
    public static readonly 攻击框参数 技能飞镖 = 飞镖 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 10), 攻击伤害 = 160, 攻击强度 = 1, 击退强度 = 0, 给豆类型 = "一技能", 卡肉时间 = 0,
        命中回调 = "一技能苦无标记",
    };

    /// <summary>
    /// Still a skill-1 strike of 160 damage, yet it reports under the normal knife's callback key.
    /// It also stays where it was spawned instead of following its carrier.
    /// </summary>
    public static readonly 攻击框参数 连段飞镖 = 技能飞镖 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (0, 16), 持续时间 = 0.5f, 对站立 = Launch(0.8f, Ground1),
        抖动 = ("单次", 1), 命中音效索引 = 5, 命中回调 = "普攻苦无标记",
    };

    public static readonly 攻击框参数 金身飞刃 = new()
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(24, 2.4f), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 100, 攻击强度 = 1, 给豆类型 = "一技能",
        对浮空 = Float(4, Air1), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(8, Air1), 对抓取 = Untouched,
        击退 = Push(0, 0), 吸附 = Pull(0.1f, 15, ahead: 2), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 1), 命中回调 = "普攻苦无标记",
    };

    /// <summary>
    /// The returning pass. The negative `ahead` moves the pull point to the other side, and a lying
    /// foe is no longer launched. Out and back deal 100 each.
    /// </summary>
    public static readonly 攻击框参数 金身飞刃回 = 金身飞刃 with { 对躺地 = new("暂无", 10, Air1), 吸附 = Pull(0.1f, 15, ahead: -2) };

    // The marks that fly out and plant the marker: their strike is chosen by who threw them.
    static readonly 攻击框参数 标框 = new()
    {
        跟随类型 = "跟随底座", 对空范围 = (0, 8), 持续时间 = 0.3f, 抖动 = ("单次", 1), 命中音效索引 = 5, 命中特效 = ("斩击", 3),
        对抓取 = new("", 0, Air1), 破抓标志 = "",
    };

    public static readonly 攻击框参数 高跳标近 = 标框 with
    {
        攻击框大小 = new(6, 2.5f), 攻击伤害 = 160, 攻击强度 = 1, 给豆类型 = "一技能",
        对浮空 = Launch(4, Air1), 对站立 = Launch(4, Air1), 对躺地 = Launch(4, Air1), 击退 = Push(0, 0), 命中回调 = "一技能插标",
    };

    /// <summary>
    /// Copied from the near strike, so damage, strength and callback key stay the same; only size,
    /// launches and push differ.
    /// </summary>
    public static readonly 攻击框参数 高跳标远 = 高跳标近 with
    {
        攻击框大小 = new(5, 2.5f), 对浮空 = Launch(8, Air1), 对站立 = Launch(9, Air1), 对躺地 = Launch(9, Air1), 击退 = Push(0, 0, 0),
    };

    /// <summary>
    /// Three times the damage of the ordinary mark, 3 × 160 = 480, with all else unchanged.
    /// </summary>
    public static readonly 攻击框参数 高跳标近重 = 高跳标近 with { 攻击伤害 = 480 };

    /// <summary>
    /// Copied from 高跳标远 and not from 高跳标近重, so the 480 is written twice and both must change
    /// together.
    /// </summary>
    public static readonly 攻击框参数 高跳标远重 = 高跳标远 with { 攻击伤害 = 480, 击退 = Push(0, 0) };

    /// <summary>
    /// Unlike the high leap's marks it does not carry the key "一技能插标", counts as a normal attack,
    /// and only staggers a standing foe.
    /// </summary>
    public static readonly 攻击框参数 掷标近 = 标框 with
    {
        攻击框大小 = new(6, 2.5f), 攻击伤害 = 100, 给豆类型 = "普攻",
        对浮空 = Launch(10, Air1), 对站立 = Stagger(0.7f, Ground1), 对躺地 = Launch(11, Air1), 击退 = Push(0, 0), 击退强度 = 0, 命中回调 = "无",
    };

    public static readonly 攻击框参数 掷标远 = 掷标近 with { 攻击框大小 = new(5, 2.5f) };

    // The ultimate: a sweep of knives that ends in a hold, and the blast that follows it.
    static readonly 攻击框参数 奥义框 = new()
    {
        跟随类型 = "跟随底座", 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击强度 = 1, 给豆类型 = "奥义", 对抓取 = Untouched,
        命中音效索引 = 1, 命中特效 = ("斩击", 1), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Opens the sweep. 奥义飞刃 and 奥义飞刃终 copy its reach, 100 damage and pull, and vary only the
    /// launches: 6/8/8 here, 4/5/5 between, 8/10/10 at the end.
    /// </summary>
    public static readonly 攻击框参数 奥义飞刃起 = 奥义框 with
    {
        攻击框大小 = new(26, 3.5f), 攻击伤害 = 100, 对浮空 = Launch(6, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1),
        击退 = Push(0, 0), 吸附 = Pull(0.1f, 30, ahead: 2),
    };

    public static readonly 攻击框参数 奥义飞刃 = 奥义飞刃起 with { 对浮空 = Launch(4, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1) };

    public static readonly 攻击框参数 奥义飞刃终 = 奥义飞刃起 with { 对浮空 = Launch(8, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1) };

    /// <summary>
    /// Size, height range and duration repeat those of the sweep, so a foe the knives can reach is
    /// also within reach of the grab. Change them together.
    /// </summary>
    public static readonly 抓取框参数 奥义擒 = new()
    {
        攻击框大小 = new(26, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.5f, 攻击伤害 = 100, 攻击强度 = 1, 给豆类型 = "奥义",
        抓取是否对地 = true, 抓取标志 = UltimateHold, 对抓取效果 = "固定抓取", 抓取高度 = 2, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2.5f,
        破抓标志 = UltimateHold, 抓取前方偏移 = 1, 击退 = new("暂无", 10, 20), 击退强度 = 2, 抖动 = ("单次", 3),
        命中音效索引 = 1, 命中特效 = ("斩击", 1), 抓取回调 = UltimateCaught,
    };

    /// <summary>
    /// Held targets remain Untouched by inheritance, so a blast that should free one must override
    /// that, as 奥义破擒 does.
    /// </summary>
    static readonly 攻击框参数 奥义爆框 = 奥义框 with { 攻击框大小 = new(18, 3), 命中音效索引 = 2, 命中特效 = ("打击", 7) };

    /// <summary>
    /// Breaks the hold of 奥义擒 by its key and launches the held foe by 5, while the pull keeps him
    /// near for the blasts that follow.
    /// </summary>
    public static readonly 攻击框参数 奥义破擒 = 奥义爆框 with
    {
        攻击伤害 = 120, 对浮空 = Launch(2, Air1), 对站立 = Launch(5, Air1), 对躺地 = Launch(5, Air1), 对抓取 = Launch(5, Air1),
        破抓标志 = UltimateHold, 击退 = Push(0, 0), 吸附 = Pull(0.1f, 30), 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Same blast without the release: held targets go back to Untouched and UltimateHold is
    /// dropped, since 奥义破擒 has that task.
    /// </summary>
    public static readonly 攻击框参数 奥义追爆 = 奥义破擒 with { 对抓取 = Untouched, 破抓标志 = "", 抖动 = ("单次", 1) };

    /// <summary>
    /// Copied from 奥义爆框, so it has no pull and no hold key. A foe still held would take damage but
    /// not the launch of 17 or 18, so 奥义破擒 has to land first.
    /// </summary>
    public static readonly 攻击框参数 奥义终爆 = 奥义爆框 with
    {
        攻击伤害 = 200, 对浮空 = Launch(17, Air1), 对站立 = Launch(18, Air1), 对躺地 = Launch(18, Air1),
        击退 = Push(5, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 3),
    };
}
