/*
 * Holds the fixed values of Yorvanne's strikes and grabs: size, height range, duration, damage,
 * and how a foe reacts by its state. A private template carries what the boxes of one move share,
 * and the public entries copy it using `with` and change only what they name, so an edit to a
 * template reaches its copies unless they override that value. Static fields are set in textual
 * order, so a template must stay above the entries copied from it. Grabs and blows are linked by
 * hold flags, and a callback string names the hit that the receiving code must recognise.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Yorvanne's own blows, and those of the wood, stone and pollen that she calls up.</summary>
static class YorvanneBoxes
{
    /// <summary>
    /// A grab puts one of these in 抓取标志, and a box that frees or takes over its foe names the same
    /// one in 破抓标志. Both sides must use the same constant.
    /// </summary>
    const string ThirdHold = "普攻3段抓取", TreeHold = "二技能抓取", HandHold = "奥义抓";

    /// <summary>
    /// Shared by the rising stone, the slams, the tree's throw and the pressing hand, so changing
    /// 16 alters them all.
    /// </summary>
    static readonly Reaction Up1 = Launch(16, "空中受击1");

    // Her normal chain. The first two strikes guard while they land.
    public static readonly 攻击框参数 普攻一 = new()
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 150, 给豆类型 = "普攻",
        对浮空 = Launch(9, "空中受击1"), 对站立 = Stagger(0.65f, "地面受击1"), 对躺地 = Launch(11, "空中受击1"),
        击退 = Push(10, 8), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("打击", 2),
    };

    /// <summary>
    /// Takes size, height, duration and the 150 damage from 普攻一, so rebalancing the first strike
    /// rebalances this one too.
    /// </summary>
    public static readonly 攻击框参数 普攻二 = 普攻一 with
    {
        对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(0.7f, "地面受击2"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(12, 8), 卡肉时间 = 0.05f, 命中音效索引 = 5,
    };

    /// <summary>The pulling grab of the third blow, which carries the foe along as she leaps.</summary>
    public static readonly 抓取框参数 普攻3段吸附 = new()
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.4f, 攻击伤害 = 40, 攻击强度 = 2, 给豆类型 = "普攻", 抓取是否对地 = true,
        抓取标志 = ThirdHold, 对抓取效果 = "跟随抓取", 抓取高度 = 1.1f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 0.4f, 破抓标志 = ThirdHold,
        抓取前方偏移 = 1, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
    };

    /// <summary>Where she lands, the foe is pinned a moment and then thrown up.</summary>
    public static readonly 抓取框参数 普攻3段抓 = 普攻3段吸附 with
    {
        攻击框大小 = new(5, 2), 对空范围 = (0, 7), 持续时间 = 0.3f, 攻击伤害 = 214, 对抓取效果 = "固定抓取", 抓取高度 = 0,
        对抓取受击动作 = "空中受击1", 抓取时间 = 0.7f, 命中音效索引 = 6, 命中特效 = ("打击", 2), 抓取回调 = "3A抓取",
    };

    /// <summary>
    /// Sets no damage or height range, so both copies must give their own.
    /// </summary>
    static readonly 攻击框参数 石 = new()
    {
        攻击框大小 = new(12, 3), 持续时间 = 0.3f, 给豆类型 = "普攻", 击退 = Push(20, 10, 0), 抖动 = ("单次", 2), 命中特效 = ("打击", 2), 命中滤镜 = "闪白",
    };

    /// <summary>The stone rises under the foe, and its blow keeps the foe floating over it.</summary>
    public static readonly 攻击框参数 普攻四石起 = 石 with
    {
        对空范围 = (0, 3.5f), 攻击伤害 = 342, 对全部 = Up1, 破抓标志 = ThirdHold, 命中音效索引 = 7, 命中回调 = "4A命中",
    };

    /// <summary>
    /// Reaches up to 8 where the rising stone stops at 3.5, which covers a foe already lifted. Only
    /// the rise carries the callback and the hold flag. Both landing make 342 + 503 = 845 listed
    /// damage.
    /// </summary>
    public static readonly 攻击框参数 普攻四石爆 = 石 with { 对空范围 = (0, 8), 攻击伤害 = 503, 对未抓取 = Launch(26, "空中受击1"), 命中音效索引 = 8 };

    /// <summary>
    /// Leaves damage, 给豆类型 and reactions to its copies.
    /// </summary>
    static readonly 攻击框参数 下砸 = new()
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 8), 持续时间 = 0.3f, 攻击强度 = 1, 击退 = Push(20, 10), 抖动 = ("单次", 2), 命中音效索引 = 1,
    };

    /// <summary>She comes down on the foe out of the counter of skill 1, or from behind it in the sapling's slide.</summary>
    public static readonly 攻击框参数 格挡一技能下砸 = 下砸 with
    {
        攻击伤害 = 323, 给豆类型 = "普攻", 对未抓取 = Launch(7, "空中受击1"), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Differs only in its hit effect; the 323 damage and the launch follow the counter's slam.
    /// </summary>
    public static readonly 攻击框参数 滑普攻下砸 = 格挡一技能下砸 with { 命中特效 = ("打击", 2) };

    /// <summary>The slam after the wooden decoy of either skill's slide.</summary>
    public static readonly 攻击框参数 一技能下砸 = 下砸 with
    {
        攻击伤害 = 310, 给豆类型 = "一技能", 对浮空 = Launch(12, "空中受击1"), 对站立 = Up1, 对躺地 = Up1, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Changes 给豆类型 alone, so a hit counts for the skill that was actually used.
    /// </summary>
    public static readonly 攻击框参数 二技能下砸 = 一技能下砸 with { 给豆类型 = "二技能" };

    /// <summary>
    /// Gives 对抓取 a reaction as well, so a foe still held is answered too. 对浮空 is left to each fist.
    /// </summary>
    static readonly 攻击框参数 金刚拳 = new()
    {
        攻击框大小 = new(16, 4), 持续时间 = 0.3f, 攻击强度 = 2, 给豆类型 = "奥义", 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"),
        对抓取 = new("暂无", 14, "空中受击1"), 击退 = Push(20, 10, 0), 击退强度 = 0, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 2),
    };

    /// <summary>The two fists with which she ends the ultimate.</summary>
    public static readonly 攻击框参数 奥义金刚拳一 = 金刚拳 with { 对空范围 = (0, 15), 攻击伤害 = 150, 对浮空 = Float(4, "空中受击1") };

    /// <summary>
    /// Reaches only to 9 against the first fist's 15, but launches a floating foe at 14 where the
    /// first floats it at 4.
    /// </summary>
    public static readonly 攻击框参数 奥义金刚拳二 = 金刚拳 with { 对空范围 = (0, 9), 攻击伤害 = 180, 对浮空 = Launch(14, "空中受击1"), 卡肉时间 = 0.2f };

    // What the wooden figure of skill 1 does, and the one of its counter.
    static readonly 攻击框参数 木人 = new()
    {
        攻击框大小 = new(21.5f, 2.5f), 持续时间 = 0.1f, 攻击强度 = 1, 给豆类型 = "一技能", 击退强度 = 0, 击退 = Push(30, 10),
        抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The only box of the figures that covers every state and breaks ThirdHold: skill 1 can follow
    /// the third blow while its grab still has the foe. The pull gathers foes toward a point 12
    /// ahead.
    /// </summary>
    public static readonly 攻击框参数 木人出来 = 木人 with
    {
        对空范围 = (0, 14), 攻击伤害 = 125, 对全部 = Launch(14, "空中受击1"), 破抓标志 = ThirdHold, 吸附 = Pull(0.1f, 15, ahead: 12),
    };

    /// <summary>
    /// Has neither the pull nor the hold flag of 木人出来, and reacts only for foes that are not held.
    /// </summary>
    public static readonly 攻击框参数 格挡木人出来 = 木人 with { 攻击框大小 = new(15, 2.5f), 对空范围 = (0, 16), 攻击伤害 = 110, 对未抓取 = Launch(10, "空中受击1") };

    /// <summary>
    /// Same box as the counter figure's entrance, 15 wide and 16 high, with a stronger launch of 12
    /// instead of 10.
    /// </summary>
    public static readonly 攻击框参数 木人顶 = 格挡木人出来 with { 攻击伤害 = 130, 对未抓取 = Launch(12, "空中受击1") };

    /// <summary>
    /// Puts 击退强度 back to 1, since 木人 sets it to 0, but keeps the push itself small.
    /// </summary>
    static readonly 攻击框参数 木人打 = 木人 with
    {
        攻击框大小 = new(14.5f, 3), 对空范围 = (0, 12), 击退强度 = 1, 击退 = Push(1, 10), 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 2),
    };

    public static readonly 攻击框参数 木人打打打 = 木人打 with
    {
        攻击伤害 = 240, 对浮空 = Float(5, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
    };

    /// <summary>
    /// Deals the same 240 as 木人打打打, but sends every foe not held up at 15 and adds a 0.2 hit stop.
    /// </summary>
    public static readonly 攻击框参数 木人爆炸的打 = 木人打 with
    {
        攻击框大小 = new(15, 3), 持续时间 = 0.15f, 攻击伤害 = 240, 对未抓取 = Launch(15, "空中受击1"), 击退 = Push(3, 10), 卡肉时间 = 0.2f,
    };

    /// <summary>
    /// Reaches up to 22 instead of 12, and launches standing or lying foes at 12 instead of 10.
    /// </summary>
    public static readonly 攻击框参数 格挡木人打打打 = 木人打 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 22), 攻击伤害 = 230, 对浮空 = Float(5, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
    };

    /// <summary>
    /// Keeps the template's Push(1, 10) and adds no hit stop, unlike the finish of the plain
    /// figure.
    /// </summary>
    public static readonly 攻击框参数 格挡木人爆炸的打 = 木人打 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 22), 持续时间 = 0.15f, 攻击伤害 = 245, 对未抓取 = Launch(15, "空中受击1"),
    };

    // The pillars of skill 2. A pillar that strikes near its reach point marks the foe for the binding tree.
    static readonly 攻击框参数 木桩 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 2), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "二技能", 击退 = Push(20, 10),
        吸附 = Pull(0.1f, 20, ahead: 4), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7), 命中回调 = "2技能命中",
    };

    /// <summary>
    /// Lifts less than 木桩打, 4 against 6 for a standing foe. The callback comes from 木桩, so this
    /// strike can mark the foe as well.
    /// </summary>
    public static readonly 攻击框参数 木桩起 = 木桩 with
    {
        攻击伤害 = 70, 对浮空 = Float(2.5f, "空中受击2"), 对站立 = Launch(4, "空中受击2"), 对躺地 = Launch(4, "空中受击2"),
    };

    public static readonly 攻击框参数 木桩打 = 木桩 with
    {
        攻击伤害 = 80, 对浮空 = Float(5, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(7, "空中受击1"),
    };

    public static readonly 攻击框参数 长按木桩起 = 木桩起 with { 击退 = Push(20, 16) };

    /// <summary>
    /// Copies the tapped pillar's strike, so its reactions follow 木桩打 while damage goes from 80 to
    /// 90.
    /// </summary>
    public static readonly 攻击框参数 长按木桩打 = 木桩打 with { 攻击伤害 = 90, 击退 = Push(20, 16) };

    /// <summary>
    /// Built on 木桩 rather than 木桩起, so it needs its own reactions. Its pull point is nearer, 3.5
    /// ahead instead of 4.
    /// </summary>
    public static readonly 攻击框参数 长按木桩近 = 木桩 with
    {
        攻击框大小 = new(8, 2), 攻击伤害 = 75, 对浮空 = Float(4, "空中受击1"), 对站立 = Launch(4, "地面受击1"), 对躺地 = Launch(4, "空中受击1"),
        击退 = Push(40, 16), 吸附 = Pull(0.1f, 10, ahead: 3.5f),
    };

    /// <summary>
    /// Keeps the near pillar's 75 damage, push and pull; only the width and the reactions change.
    /// </summary>
    public static readonly 攻击框参数 长按木桩远 = 长按木桩近 with
    {
        攻击框大小 = new(10, 2), 对浮空 = Float(3, "空中受击1"), 对站立 = Launch(3, "地面受击1"), 对躺地 = Launch(3, "空中受击1"),
    };

    // The binding trees: a strike as they rise, a grab, and a blow that throws off a foe they hold.
    static readonly 攻击框参数 树 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "二技能",
        击退强度 = 0, 击退 = new("暂无", 10, 10), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("打击", 2),
    };

    /// <summary>
    /// Names ThirdHold and a 对抓取 reaction, so the tree can take a foe out of the third blow's grab.
    /// </summary>
    public static readonly 攻击框参数 树起 = 树 with
    {
        攻击伤害 = 110, 对浮空 = Float(3, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(6, "空中受击1"),
        对抓取 = Launch(6, "空中受击1"), 破抓标志 = ThirdHold,
    };

    /// <summary>
    /// `with` would carry over both the held reaction and the hold flag, so both are cancelled
    /// here: a foe in a grab is ignored and its hold stays.
    /// </summary>
    public static readonly 攻击框参数 格挡树起 = 树起 with { 攻击伤害 = 220, 对抓取 = Ignore, 破抓标志 = "" };

    /// <summary>
    /// Inherits Ignore and the empty flag from 格挡树起; only the damage differs.
    /// </summary>
    public static readonly 攻击框参数 长按树起 = 格挡树起 with { 攻击伤害 = 125 };

    /// <summary>
    /// Breaks TreeHold, the flag set by 树抓, and so throws off the foe the tree has bound. Held foes
    /// go up at 16 through Up1.
    /// </summary>
    public static readonly 攻击框参数 树甩 = 树 with
    {
        攻击伤害 = 100, 对未抓取 = new("暂无", 16, "空中受击1"), 对抓取 = Up1, 破抓标志 = TreeHold, 卡肉时间 = 0.2f,
    };

    /// <summary>
    /// Only foes not held go up at 18; a bound one still gets Up1's 16.
    /// </summary>
    public static readonly 攻击框参数 格挡树甩 = 树甩 with { 攻击伤害 = 110, 对未抓取 = new("暂无", 18, "空中受击1") };

    public static readonly 攻击框参数 长按树甩 = 格挡树甩 with { 攻击伤害 = 105 };

    /// <summary>
    /// Sets no damage and no 抓取时间, so each binding must state both.
    /// </summary>
    static readonly 抓取框参数 树抓 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击强度 = 2, 给豆类型 = "二技能", 抓取是否对地 = true,
        抓取标志 = TreeHold, 抓取高度 = 2, 对抓取受击动作 = "抓取受击1", 破抓标志 = TreeHold, 击退 = Push(0, 0), 抖动 = ("暂无", 1), 命中特效 = ("暂无", 2),
    };

    /// <summary>
    /// Replaces the broken flag with ThirdHold to take the foe over from the third blow, while 抓取标志
    /// stays TreeHold so that 树甩 can release it. Rise, bind and throw list 110 + 235 + 100 = 445.
    /// </summary>
    public static readonly 抓取框参数 树捆 = 树抓 with { 攻击伤害 = 235, 抓取时间 = 1.85f, 破抓标志 = ThirdHold };

    /// <summary>
    /// The one binding that uses 跟随底座 instead of standing still. Its sequence lists 220 + 360 + 110
    /// = 690.
    /// </summary>
    public static readonly 抓取框参数 格挡树捆 = 树抓 with { 跟随类型 = "跟随底座", 攻击伤害 = 360, 抓取时间 = 1.5f, 击退 = Push(0, 0, -1) };

    /// <summary>
    /// Holds longest of the three trees, 2.65 against 1.85 and 1.5, so the throw's timing must suit
    /// each.
    /// </summary>
    public static readonly 抓取框参数 长按树捆 = 树抓 with { 攻击伤害 = 340, 抓取时间 = 2.65f };

    /// <summary>The pollen cloud: it only finds the foes in it, and its callback poisons each once.</summary>
    public static readonly 攻击框参数 二技能花粉 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(36, 9), 对空范围 = (0, 7), 持续时间 = 7, 攻击伤害 = 65, 攻击强度 = 1, 给豆类型 = "普攻",
        对未抓取 = new("检测", 0, "空中受击1"), 击退强度 = 0, 击退 = new("暂无", 10, 10, 0), 抖动 = ("暂无", 1), 命中特效 = ("打击", 2), 命中回调 = "花粉",
    };

    // The wave of skill 1 held down.
    static readonly 攻击框参数 木浪 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(28, 3.5f), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "一技能", 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("打击", 2),
    };

    public static readonly 攻击框参数 木浪起 = 木浪 with
    {
        攻击框大小 = new(17, 4), 对空范围 = (0, 7), 持续时间 = 0.1f, 对浮空 = Float(5, "空中受击1"), 对站立 = Stagger(2, "地面受击1"),
        对躺地 = Launch(6, "空中受击1"), 击退 = Push(10, 5),
    };

    /// <summary>
    /// A narrow box, 4.9 wide, that inherits the rise's stagger for standing foes and its 0.1
    /// duration.
    /// </summary>
    public static readonly 攻击框参数 木浪前 = 木浪起 with { 攻击框大小 = new(4.9f, 4), 对浮空 = Float(6, "空中受击1"), 击退强度 = 0, 击退 = Push(5, 5, 0) };

    /// <summary>
    /// Copies 木浪, not 木浪起, so edits to the rise do not reach it.
    /// </summary>
    public static readonly 攻击框参数 木浪中 = 木浪 with
    {
        攻击框大小 = new(23, 4), 对空范围 = (0, 12), 持续时间 = 0.1f, 攻击伤害 = 110, 对浮空 = Float(5, "空中受击1"), 对站立 = Stagger(2, "地面受击2"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(5, 5, 0),
    };

    /// <summary>
    /// Uses the template's full 28 by 3.5 box. Standing foes are staggered and pushed along, while
    /// lying ones are launched at 14.
    /// </summary>
    public static readonly 攻击框参数 木浪推 = 木浪 with
    {
        对空范围 = (0, 14), 攻击伤害 = 170, 对浮空 = Float(6, "空中受击1"), 对站立 = Stagger(2, "地面受击2"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(24, 3),
    };

    public static readonly 攻击框参数 木浪远 = 木浪 with
    {
        对空范围 = (0, 12), 攻击伤害 = 170, 对浮空 = Launch(14, "空中受击1"), 对站立 = Float(8, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(15, 12),
    };

    /// <summary>
    /// Shares size and reactions with 木浪远, but pushes at 20 and 8 instead of 15 and 12.
    /// </summary>
    public static readonly 攻击框参数 木浪近 = 木浪远 with { 攻击伤害 = 165, 击退 = Push(20, 8) };

    // The sapling: a small trigger, and the blow with which it springs.
    public static readonly 攻击框参数 小树苗 = new()
    {
        攻击框大小 = new(1.5f, 0.5f), 对空范围 = (0, 2), 持续时间 = 3, 攻击伤害 = 10, 给豆类型 = "普攻", 对未抓取 = new("检测", 0, "空中受击1"),
        击退 = new("暂无", 10, 10, 0), 抖动 = ("暂无", 1), 命中特效 = ("打击", 2), 命中回调 = "小树苗",
    };

    /// <summary>
    /// Wider than the trigger, 2.5 by 1 against 1.5 by 0.5, and lasts 0.3 instead of 3. The trigger
    /// only detects; this box launches.
    /// </summary>
    public static readonly 攻击框参数 三A小树苗立了 = new()
    {
        攻击框大小 = new(2.5f, 1), 对空范围 = (0, 2.5f), 持续时间 = 0.3f, 攻击伤害 = 25, 给豆类型 = "普攻", 对未抓取 = Launch(8, "空中受击1"),
        击退 = Push(20, 10), 抖动 = ("单次", 2), 命中音效索引 = 10, 命中特效 = ("打击", 7),
    };

    // The giant hands of the ultimate.
    static readonly 攻击框参数 巨手 = new()
    {
        攻击框大小 = new(48, 14), 对空范围 = (0, 18), 持续时间 = 0.3f, 攻击强度 = 1, 给豆类型 = "奥义", 对未抓取 = Launch(4, "空中受击1"),
        击退 = Push(20, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 2),
    };

    public static readonly 攻击框参数 奥义打 = 巨手 with { 攻击伤害 = 160 };

    public static readonly 攻击框参数 奥义打二 = 巨手 with { 攻击伤害 = 190 };

    /// <summary>
    /// Floats the foe at 25 and reaches up to 28, about as high as the hands' grabs, which end at
    /// 27.
    /// </summary>
    public static readonly 攻击框参数 奥义打飞起来 = 巨手 with { 对空范围 = (0, 28), 攻击伤害 = 240, 对未抓取 = Float(25, "空中受击1"), 卡肉时间 = 0.3f };

    /// <summary>
    /// The largest single damage here, 650, on a box only 8 high. It gives each state its own
    /// launch in place of the template's common 4.
    /// </summary>
    public static readonly 攻击框参数 奥义压 = 巨手 with
    {
        攻击框大小 = new(28, 12), 对空范围 = (0, 8), 攻击伤害 = 650, 对浮空 = Launch(12, "空中受击1"), 对站立 = Up1, 对躺地 = Up1,
        命中特效 = ("打击", 5), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Inherits the 650 damage, the launches and the flash from 奥义压, so tuning the press also tunes
    /// the cut.
    /// </summary>
    public static readonly 攻击框参数 奥义砍 = 奥义压 with { 攻击框大小 = new(21, 12), 击退强度 = 0, 击退 = Push(20, 10, 0), 命中特效 = ("打击", 4) };

    /// <summary>
    /// Sets and breaks the same flag, so each later grab can take the foe over from the one before.
    /// 抓取时间 is left to the copies.
    /// </summary>
    static readonly 抓取框参数 巨手抓 = new()
    {
        攻击框大小 = new(21, 12.5f), 对空范围 = (0, 27), 持续时间 = 0.3f, 攻击强度 = 1, 给豆类型 = "奥义", 抓取是否对地 = true, 抓取标志 = HandHold,
        抓取高度 = 7, 对抓取受击动作 = "空中受击1", 破抓标志 = HandHold, 击退强度 = 2, 击退 = new("暂无", 10, 20), 卡肉时间 = 0.1f, 抖动 = ("单次", 1),
    };

    /// <summary>The hand closes on the foe before the show.</summary>
    public static readonly 抓取框参数 奥义抓 = 巨手抓 with
    {
        攻击框大小 = new(45, 11.5f), 对空范围 = (-3, 27), 抓取高度 = 20, 对抓取受击动作 = "空中受击2", 抓取时间 = 1.5f, 抓取前方偏移 = 5.5f,
        命中特效 = ("打击", 1), 抓取回调 = "彩蛋检测",
    };

    /// <summary>
    /// Holds the foe at height -2 where 奥义抓 held it at 20, which brings it down to the ground. The
    /// range starts at -5 to include low foes.
    /// </summary>
    public static readonly 抓取框参数 奥义大手压下来 = 巨手抓 with
    {
        攻击框大小 = new(40, 11.5f), 对空范围 = (-5, 27), 攻击伤害 = 155, 抓取高度 = -2, 对抓取受击动作 = "空中受击2", 抓取时间 = 1.25f,
        抓取前方偏移 = 6, 命中音效索引 = 10, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// The longest hold here, 5, at the template's height of 7.
    /// </summary>
    public static readonly 抓取框参数 Lismorvak抓 = 巨手抓 with { 攻击伤害 = 150, 抓取时间 = 5, 命中音效索引 = 10, 命中特效 = ("打击", 1) };

    /// <summary>
    /// Starts at -10, the lowest of the hands' ranges, and holds for only 0.7.
    /// </summary>
    public static readonly 抓取框参数 Lismorvak抓二 = 巨手抓 with
    {
        攻击框大小 = new(33, 12.5f), 对空范围 = (-10, 27), 攻击伤害 = 310, 抓取时间 = 0.7f, 命中特效 = ("暂无", 0),
    };
}
