/*
 * Defines the boxes Emberik's moves put up: feelers that only detect, blows, holds and a wall,
 * each with its reach, damage and the foe's reaction when floating, standing, lying or held. Most
 * are copies of a shared base with a few figures replaced, so an edit to a base reaches each copy
 * that does not override that figure. Holds and the blows that end them are tied by a mark, and
 * many boxes name a callback through which a hit or catch is reported. Marks and callbacks are
 * plain strings, so a misspelt one still compiles.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// Static fields are set in the order they stand, so a base has to come before its copies; moved
/// below 跃擒, 连擒 would still be unset when it is copied.
/// </summary>
static class EmberikBoxes
{
    /// <summary>
    /// One mark for each sequence of holds. A hold carries it in both 抓取标志 and 破抓标志, and the blow
    /// that ends the sequence repeats it in 破抓标志: RushHold, for example, ties 冲擒 to 擒坠, and
    /// ChargeHold ties 突擒 to 突摔.
    /// </summary>
    public const string ChainHold = "Zarmestol抓取", RushHold = "Zarmestol1技能2段抓取", ChargeHold = "Zarmestol2技能2段抓取";
    public const string Combo1Hold = "Zarmestol组合技1抓取", Combo2Hold = "Zarmestol组合技2抓取", UltimateHold = "Prosvandel大招抓取";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2", Held1 = "抓取受击1";

    /// <summary>
    /// Zero force with a clip, so the foe plays the reaction without being thrown. Damage belongs
    /// to the box and is not touched: 撞飞 keeps its 650 although its reaction for a held foe is
    /// inert.
    /// </summary>
    static Reaction Inert(string clip) => new("暂无", 0, clip);

    /// <summary>The knock-back word of a hold: it is written with its figures, and moves nobody.</summary>
    static readonly Knockback Still = new("暂无", 10, 20);

    /// <summary>
    /// By default a normal attack does not lift a foe that is lying or held. A blow meant to do so
    /// must override the state, as 扫臂 and 腾膝 do for a lying foe; 直拳 and 冲肩 leave it inert.
    /// </summary>
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 对躺地 = Inert(AsItLies), 对抓取 = Inert(AsItLies) };

    /// <summary>The first jab's feeler: in the ember form it lets him seize a foe that is already reeling.</summary>
    public static readonly 攻击框参数 擒拿探查 = 普攻框 with
    {
        攻击框大小 = new(9, 2.3f), 对空范围 = (0, 1.5f), 持续时间 = 0.15f, 给豆类型 = "无",
        对浮空 = Detect with { 受击动作 = Air1 }, 对站立 = Inert(Ground1), 对躺地 = Detect with { 受击动作 = AsItLies },
        命中音效索引 = Silent, 命中回调 = "普攻抓取命中检测",
    };

    public static readonly 攻击框参数 直拳 = 普攻框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(4, Air1), 对站立 = Stagger(0.6f, Ground1), 击退 = Push(20, 7), 抖动 = ("单次", 1), 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 冲肩 = 普攻框 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 5.8f), 持续时间 = 0.1f, 攻击伤害 = 160,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.7f, Ground2), 击退 = Push(24, 6), 抖动 = ("单次", 2), 命中音效索引 = 1,
        命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Trades damage, 60 against the shoulder's 160, for width and control: it lifts a standing or
    /// lying foe and pulls it to 1.8 ahead of him. The foe is frozen for 0.1 and he for only 0.05,
    /// so he recovers first.
    /// </summary>
    public static readonly 攻击框参数 扫臂 = 普攻框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.12f, 攻击伤害 = 60,
        对浮空 = Launch(6, Air1), 对站立 = Launch(8, Air1), 对躺地 = Launch(8, Air1), 击退 = Push(25, 10), 吸附 = Pull(0.1f, 30, ahead: 1.8f),
        卡肉时间 = 0.1f, 自身卡肉时间 = 0.05f, 抖动 = ("两次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Its height range runs to 14, against 6.5 for 扫臂, so it can still meet a foe that the sweep
    /// has already lifted.
    /// </summary>
    public static readonly 攻击框参数 腾膝 = 普攻框 with
    {
        攻击框大小 = new(10, 2.2f), 对空范围 = (0, 14), 持续时间 = 0.2f, 攻击伤害 = 170,
        对浮空 = Launch(11, Air2), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air2), 击退 = Push(10, 5), 吸附 = Pull(0.1f, 20, ahead: 1),
        抖动 = ("两次", 3), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Base of the chain's holds. It has no damage figure, so a copy must bring one, directly or
    /// through another copy. Both marks are ChainHold and pass to the copies, which lets 摔砸 and its
    /// copies end whichever hold came last.
    /// </summary>
    static readonly 抓取框参数 连擒 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(9, 2.3f), 对空范围 = (0, 7.2f), 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = ChainHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.2f, 对抓取受击动作 = Air1, 抓取时间 = 2, 破抓标志 = ChainHold, 击退 = Still,
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    /// <summary>The fifth blow leaps, seizes, and brings the foe down under him.</summary>
    public static readonly 抓取框参数 跃擒 = 连擒 with { 攻击框大小 = new(12, 2.3f), 对空范围 = (0, 15), 攻击伤害 = 150, 抓取前方偏移 = 0.6f };

    /// <summary>
    /// The slam that ends a ChainHold, again without damage of its own. A lying foe is thrown
    /// lower, 9.5, than a floating or held one at 13 or a standing one at 15.
    /// </summary>
    static readonly 攻击框参数 摔砸 = 普攻框 with
    {
        攻击框大小 = new(9.2f, 2), 对空范围 = (0, 10), 持续时间 = 0.2f, 对浮空 = Launch(13, Air2), 对站立 = Launch(15, Air2),
        对躺地 = Launch(9.5f, Air1), 对抓取 = Launch(13, Air2), 破抓标志 = ChainHold, 卡肉时间 = 0.3f, 自身卡肉时间 = 0.2f,
        抖动 = ("暂无", 2), 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 跃擒摔 = 摔砸 with { 攻击伤害 = 200, 击退 = Push(20, 8), 命中音效索引 = 4 };

    // The heavy throw: seized, dashed to the ground, shaken twice and let go.
    public static readonly 抓取框参数 重擒 = 连擒 with { 攻击伤害 = 100, 抓取前方偏移 = 2 };

    public static readonly 攻击框参数 重摔 = 摔砸 with { 攻击伤害 = 250, 击退 = Push(15, 5), 命中音效索引 = 8 };

    /// <summary>
    /// Only the damage changes, from 250 to 450; force, push and sound come through 重摔 and 摔砸.
    /// </summary>
    public static readonly 攻击框参数 强者重摔 = 重摔 with { 攻击伤害 = 450 };

    public static readonly 抓取框参数 提起 = 连擒 with { 攻击伤害 = 20, 抓取高度 = 4, 抓取前方偏移 = 3 };

    /// <summary>
    /// Inherits the 20 damage of 提起 along with its 3 ahead, so raising and lowering the foe each
    /// carry 20.
    /// </summary>
    public static readonly 抓取框参数 放下 = 提起 with { 抓取高度 = 0 };

    // Skill 1: he leaps, searches for a foe below, lands on it; the second stage rushes, seizes and slams.
    static readonly 攻击框参数 技能框 = new() { 攻击强度 = 1 };

    /// <summary>
    /// Only searches: strength 0 replaces the inherited 1, it gives nothing, makes no sound and has
    /// no damage figure. Its result is the callback, so without that name the box would have no
    /// use.
    /// </summary>
    public static readonly 攻击框参数 踏落探查 = 技能框 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击强度 = 0, 给豆类型 = "无",
        对浮空 = Detect with { 受击动作 = Air1 }, 对站立 = Detect with { 受击动作 = Ground1 }, 对躺地 = Detect with { 受击动作 = AsItLies },
        对抓取 = Detect with { 受击动作 = AsItLies }, 命中音效索引 = Silent, 命中回调 = "一技能追踪检测",
    };

    /// <summary>
    /// A held foe gets a launch of force 0, so it is struck but stays where its holder has it. A
    /// copy made for another move inherits the 一技能命中 callback and must replace it, as 召傀震 does.
    /// </summary>
    public static readonly 攻击框参数 踏落 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(13, 2), 对空范围 = (0, 11.2f), 攻击伤害 = 800,
        对浮空 = Launch(12, Air2), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air2), 对抓取 = Launch(0, AsItLies), 击退 = Push(5, 5),
        抖动 = ("暂无", 1), 命中音效索引 = 8, 命中特效 = ("打击", 5), 命中回调 = "一技能命中",
    };

    /// <summary>
    /// Base of the skill holds. It sets no mark, callback or damage; 冲擒, 突擒, 合擒一 and 合擒二 each add
    /// their own pair of marks, and a new copy has to do the same.
    /// </summary>
    static readonly 抓取框参数 擒框 = new()
    {
        攻击强度 = 2, 攻击框大小 = new(14, 2.5f), 抓取是否对地 = true, 对抓取效果 = "跟随抓取", 对抓取受击动作 = Air1, 抓取时间 = 2,
        击退 = Still, 抖动 = ("暂无", 1), 命中音效索引 = 5, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Shares its catch callback with 踏擒 of the second combination, so a change to that handler
    /// affects both moves.
    /// </summary>
    public static readonly 抓取框参数 冲擒 = 擒框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(14, 2), 对空范围 = (0, 10.2f), 持续时间 = 0.3f, 攻击伤害 = 200, 抓取标志 = RushHold,
        抓取高度 = 2, 抓取时间 = 5, 破抓标志 = RushHold, 抓取前方偏移 = 1.2f, 抖动 = ("单次", 1), 抓取回调 = "一技能抓取命中检测",
    };

    /// <summary>
    /// The callback passes to 擒坠 and 突摔, and 崩拳 names it too, so despite its 二技能 name it also
    /// answers blows of type 一技能. 过肩摔 replaces it.
    /// </summary>
    static readonly 攻击框参数 坠砸 = 技能框 with
    {
        攻击框大小 = new(11, 2.2f), 击退 = new("暂无", 85, 15, 2), 命中音效索引 = 10, 命中特效 = ("打击", 5), 命中回调 = "二技能命中检测4",
    };

    /// <summary>
    /// Ends the RushHold that 冲擒 began, adding 400 to the 200 of the catch.
    /// </summary>
    public static readonly 攻击框参数 擒坠 = 坠砸 with
    {
        给豆类型 = "一技能", 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 400, 对浮空 = Launch(8, Air2), 对站立 = Launch(10, Air2),
        对躺地 = Launch(10, Air2), 对抓取 = Launch(10, Air2), 破抓标志 = RushHold, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 2),
    };

    // Skill 2: a shoulder charge that carries the foe, and a longer rush that seizes it and hurls it down.
    public static readonly 攻击框参数 冲撞 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 对空范围 = (0, 6), 攻击伤害 = 150, 对未抓取 = Float(3, Air2), 对抓取 = Inert(AsItLies),
        击退 = Push(30, 15, 2), 吸附 = Pull(0.1f, 50, ahead: 6), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5),
        命中回调 = "二技能命中1",
    };

    public static readonly 攻击框参数 撞飞 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 2), 对空范围 = (0, 6.2f), 攻击伤害 = 650, 对浮空 = Launch(12, Air1), 对站立 = Launch(14, Air1),
        对躺地 = Launch(14, Air1), 对抓取 = Inert(AsItLies), 击退 = Push(20, 15), 卡肉时间 = 0.5f, 自身卡肉时间 = 0.3f, 抖动 = ("无", 2),
        命中音效索引 = 9, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = "二技能命中2",
    };

    /// <summary>
    /// Keeps the 14 by 2.5 size of 擒框. Its catch callback is also the hit callback of 追影击 and 追影击二,
    /// so one name covers a hold and two blows.
    /// </summary>
    public static readonly 抓取框参数 突擒 = 擒框 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 12.2f), 持续时间 = 0.4f, 攻击伤害 = 200, 抓取标志 = ChargeHold, 抓取高度 = 0.5f,
        对抓取受击动作 = Air2, 抓取时间 = 2.5f, 破抓标志 = ChargeHold, 抓取前方偏移 = 1, 抖动 = ("单次", 1), 命中音效索引 = 2,
        抓取回调 = "命中Tovrenask检测",
    };

    /// <summary>
    /// Replaces the sound of 坠砸 but keeps its 11 by 2.2 size, push and callback. The held foe flies
    /// highest, 14 against 11 for a floating one.
    /// </summary>
    public static readonly 攻击框参数 突摔 = 坠砸 with
    {
        给豆类型 = "二技能", 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 400, 对浮空 = Launch(11, Air2), 对站立 = Launch(13, Air2),
        对躺地 = Launch(13, Air2), 对抓取 = Launch(14, Air2), 破抓标志 = ChargeHold, 卡肉时间 = 0.3f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 1),
        命中音效索引 = 7,
    };

    // The first combination: from the charge into a throw over the shoulder.
    static readonly 抓取框参数 合擒一 = 擒框 with { 给豆类型 = "二技能", 抓取标志 = Combo1Hold, 破抓标志 = Combo1Hold, 对空范围 = (0, 11.2f) };

    /// <summary>
    /// Reaches wider and higher than the base it copies, 16 and 15.2 against 14 and 11.2. It
    /// reports a catch through the same callback as 过肩擒.
    /// </summary>
    public static readonly 抓取框参数 抱摔擒 = 合擒一 with
    {
        攻击框大小 = new(16, 2.5f), 对空范围 = (0, 15.2f), 攻击伤害 = 400, 抓取高度 = 1, 抓取前方偏移 = 2, 抖动 = ("单次", 1),
        抓取回调 = "二技能抓取命中检测",
    };

    public static readonly 抓取框参数 过肩擒 = 合擒一 with { 攻击伤害 = 150, 抓取高度 = 3.7f, 抓取前方偏移 = 0.5f, 命中特效 = ("暂无", 5), 抓取回调 = "二技能抓取命中检测" };

    /// <summary>
    /// The holds of this combination are of type 二技能, but the throw that breaks Combo1Hold is of
    /// type 一技能; keep the two types apart when copying from either.
    /// </summary>
    public static readonly 攻击框参数 过肩摔 = 坠砸 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(11, 2), 对空范围 = (0, 6), 攻击伤害 = 1000, 对浮空 = Launch(12, Air2), 对站立 = Launch(14, Air2),
        对躺地 = Launch(14, Air2), 对抓取 = Launch(14, Air2), 破抓标志 = Combo1Hold, 抖动 = ("暂无", 1), 命中音效索引 = 8,
        命中回调 = "二技能命中检测1",
    };

    /// <summary>
    /// Height 0 puts the foe on the ground while it stays under Combo1Hold. Unlike the two holds
    /// above it names no catch callback.
    /// </summary>
    public static readonly 抓取框参数 过肩收 = 合擒一 with { 攻击伤害 = 150, 抓取高度 = 0, 抓取前方偏移 = 2, 命中特效 = ("暂无", 5) };

    // The second combination: down out of the stomp into a hold, up, and a blow that sends the foe from wall to wall.
    static readonly 抓取框参数 合擒二 = 擒框 with { 给豆类型 = "一技能", 抓取标志 = Combo2Hold, 破抓标志 = Combo2Hold, 对空范围 = (0, 7.2f) };

    public static readonly 抓取框参数 踏擒 = 合擒二 with
    {
        对空范围 = (0, 10.2f), 持续时间 = 0.15f, 攻击伤害 = 700, 抓取高度 = 1, 抓取前方偏移 = 1.2f, 抓取回调 = "一技能抓取命中检测",
    };

    public static readonly 抓取框参数 举擒 = 合擒二 with { 攻击伤害 = 200, 抓取高度 = 4, 抓取前方偏移 = 0.5f };

    public static readonly 抓取框参数 落擒 = 合擒二 with { 攻击框大小 = new(15, 2.5f), 攻击伤害 = 50, 抓取高度 = 0, 抓取前方偏移 = 2 };

    /// <summary>
    /// One reaction through 对全部 covers each state of the foe, held included, so no separate line
    /// for a held foe is needed.
    /// </summary>
    public static readonly 攻击框参数 崩拳 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(11, 2.3f), 对空范围 = (0, 8.2f), 攻击伤害 = 600, 对全部 = Launch(12, Air2), 破抓标志 = Combo2Hold,
        击退 = Push(60, 15), 抖动 = ("上下", 2), 命中音效索引 = 9, 命中特效 = ("打击", 5), 命中回调 = "二技能命中检测4",
    };

    /// <summary>
    /// Pushes harder than 崩拳, 80 against 60, and is of type 二技能 where the other boxes of this
    /// combination are 一技能. It names Combo2Hold as well, so a foe still held is let go.
    /// </summary>
    public static readonly 攻击框参数 送墙 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(15, 2.3f), 对空范围 = (0, 8), 攻击伤害 = 300, 对浮空 = Launch(12, Air2), 对站立 = Launch(14, Air2),
        对躺地 = Launch(14, Air2), 对抓取 = Launch(14, Air2), 破抓标志 = Combo2Hold, 击退 = Push(80, 3), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        抖动 = ("定格", 2), 命中音效索引 = 2, 命中特效 = ("打击", 5), 命中回调 = "二技能命中检测5",
    };

    /// <summary>Stands just past a stage edge and throws the foe back; its knock-back direction is given where it is put up.</summary>
    public static readonly 墙体框参数 边墙 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(2, 8), 墙体类型 = "反弹", 对空范围 = (0, 8), 持续时间 = 0.8f, 攻击伤害 = 200, 攻击强度 = 2,
        击飞力度 = 14, 击退 = new("水平击退", 45, 10), 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    // The sub-skills: out of the ring, right before the foe, one heavy blow.
    public static readonly 攻击框参数 追影击 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 2.5f), 对空范围 = (0, 8.2f), 持续时间 = 0.25f, 攻击伤害 = 300, 对浮空 = Launch(12, Air1),
        对站立 = Launch(14, Air1), 对躺地 = Launch(14, Air1), 对抓取 = Inert(AsItLies), 击退 = Push(20, 15), 卡肉时间 = 0.5f, 自身卡肉时间 = 0.3f,
        抖动 = ("定格", 1), 命中音效索引 = 46, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白", 命中回调 = "命中Tovrenask检测",
    };

    /// <summary>
    /// Differs from 追影击 in its type alone, so damage, reach and callback are edited there for both.
    /// </summary>
    public static readonly 攻击框参数 追影击二 = 追影击 with { 给豆类型 = "二技能" };

    /// <summary>
    /// Reaches to a height of 100, so a foe high in the air is found too. It is not built on 技能框,
    /// so strength and duration stay at the defaults of the box type.
    /// </summary>
    public static readonly 攻击框参数 慢放探查 = new()
    {
        攻击框大小 = new(15, 2.3f), 对空范围 = (0, 100), 给豆类型 = "无", 对浮空 = Detect with { 受击动作 = Air1 },
        对站立 = Detect with { 受击动作 = Ground1 }, 对躺地 = Detect with { 受击动作 = AsItLies }, 对抓取 = Detect with { 受击动作 = AsItLies },
        命中音效索引 = Silent, 命中回调 = "是否慢放命中检测",
    };

    // The ultimate: two holds, a blow, and the blow that ends it.
    static readonly 抓取框参数 大招擒 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(23, 3), 对空范围 = (0, 11.2f), 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = UltimateHold,
        对抓取效果 = "跟随抓取", 抓取高度 = 0.2f, 对抓取受击动作 = Held1, 抓取时间 = 5, 破抓标志 = UltimateHold, 抓取前方偏移 = 2.2f,
        击退 = Still, 抖动 = ("单次", 3), 命中音效索引 = 4, 命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 奥义擒 = 大招擒 with { 攻击伤害 = 250 };

    /// <summary>
    /// Narrower than the first hold, 13 against 23, since that one already keeps the foe 2.2 ahead
    /// of him. Both marks are inherited unchanged.
    /// </summary>
    public static readonly 抓取框参数 奥义再擒 = 大招擒 with { 攻击框大小 = new(13, 3), 对空范围 = (0, 11), 攻击伤害 = 450 };

    /// <summary>
    /// Names no 破抓标志, unlike 奥义终, so the foe is struck without the hold's mark being given as
    /// broken.
    /// </summary>
    public static readonly 攻击框参数 奥义击 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(15, 3), 对空范围 = (0, 11), 攻击伤害 = 200, 攻击强度 = 2, 对未抓取 = Launch(10, Air1),
        对抓取 = new("暂无", 10, Air1), 击退 = new("暂无", 25, 5), 击退强度 = 1, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f, 抖动 = ("暂无", 1),
        命中音效索引 = 7, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Gives floating, standing and lying foes their own launches and breaks UltimateHold. If the
    /// two holds and two blows land once each, their figures add up to 250 + 450 + 200 + 350 =
    /// 1250.
    /// </summary>
    public static readonly 攻击框参数 奥义终 = 奥义击 with
    {
        攻击框大小 = new(15, 3.2f), 对空范围 = (0, 11.2f), 攻击伤害 = 350, 对浮空 = Launch(16, Air1), 对站立 = Launch(16, Air1),
        对躺地 = Launch(17, Air1), 对抓取 = Launch(17, Air1), 破抓标志 = UltimateHold, 击退 = Push(50, 5), 卡肉时间 = 0.5f, 自身卡肉时间 = 0.3f,
        命中音效索引 = 9,
    };

    /// <summary>The puppet scroll's own move: he stamps as the figure comes up beside him.</summary>
    public static readonly 攻击框参数 召傀震 = 踏落 with { 给豆类型 = "普攻", 攻击框大小 = new(13, 2.7f), 攻击伤害 = 150, 命中回调 = "暂无" };

    // The rings: a wide feeler that opens a sub-skill on a foe still standing free.
    static readonly 攻击框参数 蓝圈框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(24, 4.5f), 对空范围 = (0, 11.8f), 持续时间 = 0.3f, 攻击强度 = 1, 对未抓取 = Detect with { 受击动作 = Air2 },
        对抓取 = Inert(AsItLies), 击退 = new("暂无", 15, 5, 1), 击退强度 = 2, 抖动 = ("暂无", 2),
    };

    /// <summary>
    /// The two rings differ only in the callback, which is how the handler tells which sub-skill to
    /// open. The base detects a free foe and leaves a held one inert.
    /// </summary>
    public static readonly 攻击框参数 蓝圈 = 蓝圈框 with { 命中回调 = "Prosvandel蓝圈检测" };

    public static readonly 攻击框参数 蓝圈二 = 蓝圈框 with { 命中回调 = "Prosvandel蓝圈2检测" };

    // The companion figure of the puppet scroll strikes ahead, deeper, nearer and behind.
    public static readonly 攻击框参数 傀儡击 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8.2f), 持续时间 = 0.1f, 攻击伤害 = 40, 攻击强度 = 1,
        对浮空 = Launch(4, Air2), 对站立 = Stagger(0.8f, Ground2), 对躺地 = Launch(4, Air2), 对抓取 = Inert(AsItLies), 击退 = Push(10, 10),
        抖动 = ("单次", 1), 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Adds a sound index to 傀儡击, which sets none; its 40 damage and reactions are shared.
    /// </summary>
    public static readonly 攻击框参数 傀儡击响 = 傀儡击 with { 命中音效索引 = 1 };
}
