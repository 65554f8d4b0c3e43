/*
 * Holds the hit and grab parameters of the sword form: calling the sword, the five-part normal
 * chain, the serpent ride and the wheel with its dive. A动画事件 places them by name at the cues of
 * the sword animations. Within a move, later boxes are often copied from an earlier one, so a
 * change there carries on to the copies, and a base must stand above them because static fields
 * are set in written order.
 */
using static ScrollArena.Game.Roster.XandrelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Xandrel's boxes in the sword form.</summary>
static class XandrelSwordBoxes
{
    /// <summary>
    /// Links the whole dive: 俯冲刺, 钉地 and 落锁 hold under this flag and 断锁斩 breaks it. A different
    /// flag in one of them would cut the chain.
    /// </summary>
    const string PinHold = "Xandrel剑二技能抓取";

    // Calling the sword.
    public static readonly 攻击框参数 剑出土 = 普攻框 with
    {
        攻击强度 = 1, 攻击框大小 = new(8, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 击退 = Push(20, 5, -1),
        对未抓取 = Launch(10, Thrown), 对浮空 = Launch(8, Thrown), 命中音效索引 = 2, 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Inherits the 150 damage and 攻击强度 1 of 剑出土. A new 击退 replaces the old one as a whole, so the
    /// -1 has to be written again.
    /// </summary>
    public static readonly 攻击框参数 剑归手 = 剑出土 with
    {
        攻击框大小 = new(17, 2), 对未抓取 = Launch(12, Thrown), 对浮空 = Launch(10, Thrown), 击退 = Push(18, 5, -1), 卡肉时间 = 0.1f,
    };

    // The normal chain.
    public static readonly 攻击框参数 横斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 130, 击退 = Push(15, 6),
        对浮空 = Launch(5, Thrown), 对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Launch(6, Thrown),
    };

    /// <summary>
    /// Takes its 10 by 1.5 reach from 横斩. Ignore replaces the inherited Launch, so this cut leaves
    /// alone a lying foe that 横斩 would lift.
    /// </summary>
    public static readonly 攻击框参数 回斩 = 横斩 with
    {
        攻击伤害 = 100, 击退 = Push(21, 6), 对浮空 = Launch(3.5f, Thrown), 对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = Ignore,
    };

    public static readonly 攻击框参数 下劈 = 横斩 with
    {
        对空范围 = (0, 6), 攻击伤害 = 150, 击退 = Push(25, 6), 卡肉时间 = 0.1f, 对浮空 = Launch(4.5f, Thrown), 对躺地 = Launch(6, AsItLies),
    };

    public static readonly 攻击框参数 旋斩 = 普攻框 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 160, 击退 = Push(23, 6), 卡肉时间 = 0.1f,
        对未抓取 = Launch(10, Thrown), 对浮空 = Launch(6, Thrown), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 上撩 = 普攻框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 7), 攻击伤害 = 180, 击退 = Push(30, 7), 卡肉时间 = 0.15f,
        对未抓取 = Launch(12, Thrown), 对浮空 = Launch(8, Thrown),
    };

    public static readonly 攻击框参数 闪斩 = 普攻框 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 7), 攻击伤害 = 130, 击退 = Push(35, 5),
        对浮空 = Float(1.5f, Blasted), 对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = Launch(8, Blasted),
    };

    public static readonly 攻击框参数 剑痕迸裂 = 普攻框 with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 6), 攻击伤害 = 150, 击退 = Push(15, 7), 卡肉时间 = 0.25f,
        对未抓取 = Launch(15, Thrown), 对浮空 = Launch(12, Thrown),
    };

    // Skill 1: along the ground on the serpent, then up with it.
    public static readonly 攻击框参数 蛇行 = 一技能框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 150, 击退 = Push(15, 7), 吸附 = Pull(0.1f, 40, ahead: 5),
        对浮空 = Float(2, Thrown), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(7, AsItLies),
    };

    public static readonly 攻击框参数 蛇行斩 = 蛇行 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 5.5f), 攻击伤害 = 100, 吸附 = Pull(0.12f, 40, ahead: 4),
        对浮空 = Float(1.6f, Thrown), 对站立 = Stagger(1.5f, "地面受击2"), 对躺地 = Launch(7, Thrown),
    };

    /// <summary>
    /// NoPull has to undo the Pull of 蛇行斩, as this last cut throws the foe up and a pull would work
    /// against it; the damage stays at 100.
    /// </summary>
    public static readonly 攻击框参数 蛇行挑 = 蛇行斩 with
    {
        击退 = Push(16, 5), 吸附 = NoPull, 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
        对浮空 = Launch(12, Thrown), 对站立 = Stagger(1.7f, "地面受击1"), 对躺地 = Launch(14, Thrown),
    };

    public static readonly 攻击框参数 腾蛇 = 蛇行 with { 对空范围 = (0, 6), 对浮空 = Launch(5, Thrown), 对躺地 = Launch(7, Thrown) };

    public static readonly 攻击框参数 腾蛇一斩 = 一技能框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击伤害 = 80, 击退 = Push(15, 7), 吸附 = Pull(0.1f, 40, ahead: 2),
        对浮空 = Float(3.5f, Blasted), 对站立 = Launch(8, Blasted),
    };

    /// <summary>
    /// The damage isn't restated: this cut and 腾蛇三斩 keep the 80 of 腾蛇一斩. With 150 from 腾蛇 and 300
    /// from 落蛇斩, the base damage of the second stage adds up to 690 if one of each lands.
    /// </summary>
    public static readonly 攻击框参数 腾蛇二斩 = 腾蛇一斩 with { 攻击框大小 = new(8, 2), 吸附 = Pull(0.1f, 40), 对躺地 = Launch(7, Thrown) };

    public static readonly 攻击框参数 腾蛇三斩 = 腾蛇一斩 with
    {
        跟随类型 = "不跟随底座", 击退 = Push(25, 5), 吸附 = Pull(0.12f, 40, ahead: 5), 对站立 = Stagger(1.5f, "地面受击2"), 对躺地 = Launch(7, Blasted),
    };

    public static readonly 攻击框参数 落蛇斩 = 一技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(22, 2), 对空范围 = (0, 8), 攻击伤害 = 300, 击退 = Push(20, 5), 卡肉时间 = 0.2f,
        对未抓取 = Launch(13, Thrown), 对浮空 = Launch(10, Thrown), 抖动 = ("两次", 2),
    };

    // Skill 2: the wheel, then the dive that pins.
    public static readonly 攻击框参数 剑轮 = 二技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 12), 攻击伤害 = 80, 击退 = Push(15, 7), 吸附 = PullToCentre(0.12f, 40, ahead: 2.5f),
        对浮空 = Float(5, Blasted), 对站立 = Launch(8, Blasted), 对躺地 = Launch(7, Thrown),
    };

    public static readonly 攻击框参数 剑轮起 = 剑轮 with { 攻击伤害 = 100 };

    public static readonly 攻击框参数 剑轮止 = 剑轮 with
    {
        吸附 = NoPull, 卡肉时间 = 0.1f, 对浮空 = Float(4, Thrown), 对站立 = Launch(12, Thrown), 对躺地 = Ignore,
    };

    public static readonly 攻击框参数 掠地斩 = 二技能框 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 8), 攻击伤害 = 250, 击退 = Push(21, 7), 卡肉时间 = 0.15f,
        对未抓取 = Launch(15, Thrown), 对浮空 = Launch(12, Thrown),
    };

    /// <summary>
    /// Common start of the dive's grabs. It names PinHold as both 抓取标志 and 破抓标志, so that a later
    /// grab can take the foe over from the one before.
    /// </summary>
    static readonly 抓取框参数 剑擒框 = 擒拿框 with { 给豆类型 = "二技能", 抓取标志 = PinHold, 破抓标志 = PinHold };

    public static readonly 抓取框参数 俯冲刺 = 剑擒框 with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 11), 攻击伤害 = 300, 抓取前方偏移 = 6, 抓取回调 = "二技能抓取检测",
    };

    /// <summary>
    /// Holds the foe at a height of 0.1, so he lies at ground level; the 抓取时间 of 2.5 has to cover
    /// the wait until 落锁 at cue 7.
    /// </summary>
    public static readonly 抓取框参数 钉地 = 剑擒框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 抓取高度 = 0.1f, 对抓取受击动作 = Thrown, 抓取时间 = 2.5f, 抓取前方偏移 = 2,
    };

    public static readonly 抓取框参数 落锁 = 剑擒框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 抓取高度 = 0.1f, 对抓取受击动作 = Thrown, 击退 = Push(10, 20, -1),
    };

    /// <summary>
    /// 对抓取 answers for a foe still held and throws him with 18, a little above the 17 for one who
    /// is not.
    /// </summary>
    public static readonly 攻击框参数 断锁斩 = 二技能框 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 7), 攻击伤害 = 300, 击退 = Push(15, 7), 卡肉时间 = 0.25f, 自身卡肉时间 = 0.05f,
        对未抓取 = Launch(17, Thrown), 对浮空 = Launch(15, Thrown), 对抓取 = Launch(18, Thrown), 破抓标志 = PinHold,
        抖动 = ("定格", 1), 命中滤镜 = "闪黑",
    };
}
