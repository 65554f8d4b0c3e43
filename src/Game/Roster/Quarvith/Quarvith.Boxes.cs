/*
 * Holds the fixed data of Quarvith's cuts and grabs: size, reach, damage, the effect on a
 * standing, airborne, lying or held foe, and the feedback of a hit. Entries are built in layers: a
 * private template sets what a group shares, and a with expression copies it and replaces only the
 * values it names, so an edit to a template reaches whatever does not override that value. Static
 * fields are initialised from top to bottom, so a template must stand above the entries built from
 * it. Grabs and the cuts that end them are tied together by the two hold marks.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Quarvith's own cuts and grabs, and those of the winds and sword waves that he sends out.</summary>
static class QuarvithBoxes
{
    /// <summary>
    /// A grab sets one of these as its 抓取标志, and a blow ends that hold by naming the same one as
    /// 破抓标志. Two separate marks keep the skill's throw from ending the ultimate's hold.
    /// </summary>
    public const string SkillHold = "Quarvith二技能抓取", UltimateHold = "Quarvith奥义抓取";

    // The normal chain: light cuts that stagger, the third and fourth launch.
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 对空范围 = (0, 6), 持续时间 = 0.15f, 对站立 = Stagger(0.6f, "地面受击2"), 击退 = Push(25, 8),
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Pushes at 10 against the template's 25 and staggers for 0.5 instead of 0.6; the 0.15
    /// duration, shake and hit effect are inherited.
    /// </summary>
    public static readonly 攻击框参数 横斩 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 150, 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"),
        击退 = Push(10, 7), 命中音效索引 = 1,
    };

    /// <summary>
    /// Prepares the next cut rather than hurting: 50 damage, a Float in place of a Launch, and a
    /// pull to 2 ahead of him. A standing foe still gets the template's 0.6 stagger.
    /// </summary>
    public static readonly 攻击框参数 踏斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 50, 对浮空 = Float(2.5f, "空中受击1"), 吸附 = Pull(0.1f, 20, ahead: 2),
    };

    public static readonly 攻击框参数 回斩 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 120, 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"),
        击退 = Push(25, 6), 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Replaces the template's stagger with a Launch, at 12 for a standing or lying foe and 11 for
    /// one already airborne.
    /// </summary>
    public static readonly 攻击框参数 挑斩 = 普攻框 with
    {
        攻击框大小 = new(9.5f, 1.5f), 持续时间 = 0.2f, 攻击伤害 = 170, 对浮空 = Launch(11, "空中受击2"), 对站立 = Launch(12, "空中受击2"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(35, 12), 卡肉时间 = 0.1f, 自身卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 3,
        命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 旋斩 = 普攻框 with
    {
        攻击框大小 = new(8.5f, 1.8f), 攻击伤害 = 30, 对浮空 = Float(2.5f, "空中受击1"), 击退 = Push(20, 8), 吸附 = Pull(0.1f, 20, ahead: 1.5f),
    };

    /// <summary>Left where it was cut, the only one of the chain that does not move with him.</summary>
    public static readonly 攻击框参数 旋风斩 = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(13, 2.3f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 180, 对浮空 = Launch(12, "空中受击1"),
        对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Shares damage, float and push with 旋斩, but draws the foe in with PullToCentre instead of
    /// Pull, over a box 8 wide instead of 8.5.
    /// </summary>
    public static readonly 攻击框参数 疾步斩 = 普攻框 with
    {
        攻击框大小 = new(8, 1.8f), 攻击伤害 = 30, 对浮空 = Float(2.5f, "空中受击1"), 击退 = Push(20, 8), 吸附 = PullToCentre(0.1f, 20, ahead: 1.5f),
    };

    /// <summary>
    /// Names no effect for a standing foe, so that one keeps the 0.6 stagger while an airborne one
    /// is launched at 6.
    /// </summary>
    public static readonly 攻击框参数 出鞘斩 = 普攻框 with
    {
        攻击框大小 = new(8, 1.8f), 攻击伤害 = 60, 对浮空 = Launch(6, "空中受击1"), 击退 = Push(25, 5),
    };

    // The skills. Two cuts recur: the light one that draws the foe in, and the one that throws it up.
    static readonly 攻击框参数 技能框 = new()
    {
        给豆类型 = "一技能", 对空范围 = (0, 6), 攻击强度 = 1, 对站立 = Stagger(0.6f, "地面受击1"), 抖动 = ("单次", 1), 命中音效索引 = 2,
    };

    /// <summary>
    /// Also the parent of 风前斩 and 强化牵引斩: a change to its box, damage or float reaches both.
    /// </summary>
    public static readonly 攻击框参数 轻斩 = 技能框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 50, 对浮空 = Float(3, "空中受击1"), 对躺地 = Launch(6, AsItLies),
        击退强度 = 0, 击退 = Push(20, 8), 吸附 = PullToCentre(0.1f, 10, ahead: 1.5f), 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Sets no effect of its own for an airborne or lying foe, and would only stagger a standing
    /// one. Launcher fills in all three, so new variants should go through it.
    /// </summary>
    static readonly 攻击框参数 上挑 = 技能框 with
    {
        攻击框大小 = new(8.5f, 1.5f), 持续时间 = 0.2f, 攻击伤害 = 170, 击退强度 = 0, 击退 = Push(35, 5), 抖动 = NoShake, 命中音效索引 = 3,
        命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    /// <summary>The light cut of the first skill's first stage, which leaves a lying foe alone.</summary>
    public static readonly 攻击框参数 风前斩 = 轻斩 with { 对躺地 = Ignore };

    /// <summary>
    /// Launches an airborne foe at 8 and a standing or lying one at 10; 双风挑 differs only in using
    /// 12 and 13.
    /// </summary>
    public static readonly 攻击框参数 风挑 = Launcher(8, 10);

    public static readonly 攻击框参数 双风挑 = Launcher(12, 13);

    /// <summary>
    /// Pulls at 30 to a point 5 ahead, where 轻斩 pulls at 10 to 1.5; box, damage and the lift of a
    /// lying foe stay those of 轻斩.
    /// </summary>
    public static readonly 攻击框参数 强化牵引斩 = 轻斩 with { 击退强度 = 1, 吸附 = PullToCentre(0.1f, 30, ahead: 5) };

    /// <summary>
    /// The box has the same 24.5 by 3.5 as a Gale drawn in the clip 一技能强化, so resize both together
    /// or the picture and the hit will disagree.
    /// </summary>
    public static readonly 攻击框参数 强化长斩 = 技能框 with
    {
        攻击框大小 = new(24.5f, 3.5f), 对空范围 = (0, 9), 持续时间 = 0.1f, 攻击伤害 = 150, 对浮空 = Float(3.5f, "空中受击1"),
        对站立 = Launch(8, "地面受击1"), 对躺地 = Launch(8, AsItLies), 击退 = Push(4, 15), 抖动 = ("单次", 2), 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 强化断风 = 技能框 with
    {
        攻击框大小 = new(25, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 250, 对浮空 = Launch(12, "空中受击2"),
        对站立 = Launch(13, "空中受击2"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(35, 10), 抖动 = ("定格", 1), 命中音效索引 = 3,
        命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    // The second skill: two dashing cuts that drag the foe along, and a third that throws it.
    public static readonly 攻击框参数 突进一 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(8.5f, 2), 持续时间 = 0.15f, 攻击伤害 = 100, 对浮空 = Float(2.5f, "空中受击1"),
        对躺地 = Launch(5, "空中受击1"), 击退 = Push(20, 5), 吸附 = Pull(0.1f, 20, ahead: 4), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Built on 突进一, so its duration, float and push follow any change made there.
    /// </summary>
    public static readonly 攻击框参数 突进二 = 突进一 with { 攻击框大小 = new(9, 2), 攻击伤害 = 150, 吸附 = Pull(0.1f, 20, ahead: 4.5f) };

    /// <summary>
    /// Starts from 技能框 and not from 突进一, so that it carries no pull that would work against the
    /// throw.
    /// </summary>
    public static readonly 攻击框参数 突进终 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 持续时间 = 0.2f, 攻击伤害 = 250, 对浮空 = Launch(12, "空中受击2"),
        对站立 = Launch(13, "空中受击2"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(8, 15), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The three boosted cuts change the plain ones mainly in damage: 150 + 200 + 300 = 650 if each
    /// lands once, against 100 + 150 + 250 = 500.
    /// </summary>
    public static readonly 攻击框参数 强化突进一 = 突进一 with { 攻击伤害 = 150 };

    public static readonly 攻击框参数 强化突进二 = 突进二 with { 攻击伤害 = 200, 吸附 = Pull(0.1f, 20, ahead: 3) };

    public static readonly 攻击框参数 强化突进终 = 突进终 with { 攻击框大小 = new(15, 2.5f), 攻击伤害 = 300, 击退 = Push(5, 15) };

    /// <summary>
    /// The duration of 0.2 is tied to the clip 二技能1段强化, which grabs at frame 10 and looks for a
    /// caught foe at frame 17, 7 frames or about 0.23 s later at 30 a second. A longer duration
    /// needs that later event moved back as well.
    /// </summary>
    static readonly 抓取框参数 技能抓 = new()
    {
        对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 2, 给豆类型 = "二技能", 抓取是否对地 = true, 抓取标志 = SkillHold,
        对抓取效果 = "固定抓取", 对抓取受击动作 = "抓取受击2", 抓取时间 = 1, 破抓标志 = SkillHold, 击退强度 = 2, 命中音效索引 = 4, 命中特效 = ("打击", 1),
    };

    /// <summary>Reaches back over the ground he dashed across: a foe it holds turns him round into the second stage.</summary>
    public static readonly 抓取框参数 回身擒 = 技能抓 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 8.5f), 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击2", 抓取时间 = 2, 抓取回调 = "二技能抓取命中检测",
    };

    /// <summary>
    /// Holds the foe at 2.5, and 卷高 then at 6, so the two raise it in steps. Neither names a 抓取回调;
    /// only 回身擒 reports its catch.
    /// </summary>
    public static readonly 抓取框参数 卷起 = 技能抓 with { 攻击框大小 = new(12, 3.5f), 抓取高度 = 2.5f };

    public static readonly 抓取框参数 卷高 = 技能抓 with { 攻击框大小 = new(28, 3.5f), 攻击伤害 = 120, 抓取高度 = 6 };

    /// <summary>Breaks his own skill grab and throws the foe it held.</summary>
    public static readonly 攻击框参数 卷散 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(28, 3.5f), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 180, 对浮空 = Launch(11, "空中受击1"),
        对站立 = Launch(12, "空中受击1"), 对抓取 = Launch(15, "空中受击1"), 破抓标志 = SkillHold, 击退强度 = 2, 击退 = Push(15, 8),
        卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The ultimates.
    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 对空范围 = (0, 20), 持续时间 = 0.2f, 攻击强度 = 1, 对浮空 = Launch(4, "空中受击1"), 对站立 = Launch(8, "空中受击2"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(3, 15), 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 解放斩 = 奥义框 with
    {
        攻击框大小 = new(16, 3), 对空范围 = (0, 8), 攻击伤害 = 200, 对浮空 = Launch(10, "空中受击2"), 对站立 = Launch(11, "空中受击2"),
        对躺地 = Launch(11, "空中受击1"), 击退 = Push(15, 15), 卡肉时间 = 0.2f,
    };

    /// <summary>
    /// Shared by both ultimates: the 风阵 series, 终极斩 and 终极断 all take their 25 by 4 box from here.
    /// </summary>
    static readonly 攻击框参数 风阵 = 奥义框 with { 攻击框大小 = new(25, 4) };

    /// <summary>
    /// The heaviest of the series, with 300 damage and a 0.5 hit stop. Landing all six once gives
    /// 300 + 4 × 150 + 200 = 1100.
    /// </summary>
    public static readonly 攻击框参数 风阵起 = 风阵 with
    {
        对空范围 = (0, 18), 持续时间 = 0.3f, 攻击伤害 = 300, 对浮空 = Launch(10, "空中受击2"), 对站立 = Launch(12, "空中受击2"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(20, 15), 卡肉时间 = 0.5f,
    };

    /// <summary>
    /// Passes -1 as the third argument of Push, as 风阵三 and 风阵终 do, while 风阵二 and 风阵四 inherit the
    /// template's push without it, so the blows alternate.
    /// </summary>
    public static readonly 攻击框参数 风阵一 = 风阵 with { 攻击伤害 = 150, 对浮空 = Launch(5, "空中受击1"), 击退 = Push(3, 15, -1) };

    public static readonly 攻击框参数 风阵二 = 风阵 with { 攻击伤害 = 150, 对浮空 = Launch(5, "空中受击1") };

    public static readonly 攻击框参数 风阵三 = 风阵 with { 攻击伤害 = 150, 击退 = Push(3, 15, -1), 卡肉时间 = 0.1f };

    public static readonly 攻击框参数 风阵四 = 风阵 with { 攻击伤害 = 150, 卡肉时间 = 0.1f };

    public static readonly 攻击框参数 风阵终 = 风阵 with
    {
        攻击伤害 = 200, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(10, "空中受击2"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(15, 15, -1), 卡肉时间 = 0.2f,
    };

    /// <summary>The final ultimate's grab, which holds the foe far out ahead of him for the cuts that follow.</summary>
    public static readonly 抓取框参数 终极擒 = new()
    {
        攻击框大小 = new(30, 4.5f), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true,
        抓取标志 = UltimateHold, 对抓取效果 = "固定抓取", 抓取高度 = 1.5f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3.5f, 破抓标志 = UltimateHold,
        抓取前方偏移 = 6, 击退强度 = 2, 抖动 = ("定格", 1), 命中音效索引 = 4, 命中特效 = ("打击", 1), 命中滤镜 = "闪黑", 抓取回调 = "奥义抓取命中检测",
    };

    /// <summary>
    /// Names neither a 对抓取 effect nor a 破抓标志, which leaves the hold of 终极擒 in place until 终极断 ends
    /// it. That hold lasts 3.5 s, and must outlast the blows: from frame 24 to frame 110 of the
    /// clip is 86 frames, about 2.9 s.
    /// </summary>
    public static readonly 攻击框参数 终极斩 = 风阵 with { 攻击伤害 = 270, 命中音效索引 = 4, 命中滤镜 = "闪白" };

    public static readonly 攻击框参数 强者终极斩 = 终极斩 with { 攻击伤害 = 400 };

    /// <summary>Breaks the final ultimate's grab and throws the foe it held.</summary>
    public static readonly 攻击框参数 终极断 = 风阵 with
    {
        攻击伤害 = 400, 对抓取 = Launch(12, "空中受击1"), 破抓标志 = UltimateHold, 击退 = Push(20, 5), 卡肉时间 = 0.1f, 抖动 = ("定格", 1),
        命中音效索引 = 5, 命中滤镜 = "闪黑",
    };

    // What his winds and sword waves strike with.
    static readonly 攻击框参数 剑气框 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 1, 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 10), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Drops 攻击强度 to 0 where the template has 1, and stays active for 0.5, the longest of the wind
    /// and wave boxes.
    /// </summary>
    public static readonly 攻击框参数 普攻剑气 = 剑气框 with
    {
        攻击框大小 = new(5, 2), 对空范围 = (0, 7), 持续时间 = 0.5f, 攻击伤害 = 160, 攻击强度 = 0, 击退强度 = 1, 给豆类型 = "普攻",
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("斩击", 3),
    };

    /// <summary>The first cuts of the boosted wave, which tell the wave when they land.</summary>
    public static readonly 攻击框参数 强化剑气 = 剑气框 with
    {
        攻击框大小 = new(7, 2.5f), 对空范围 = (0, 8.5f), 持续时间 = 0.4f, 攻击伤害 = 100, 给豆类型 = "普攻", 对浮空 = Launch(5, "空中受击1"),
        吸附 = Pull(0.1f, 20, ahead: 1.5f), 卡肉时间 = 0.05f, 命中音效索引 = 1, 命中特效 = ("斩击", 3), 命中回调 = "命中检测",
    };

    /// <summary>
    /// Inherits the 命中检测 callback and the pull from 强化剑气, so these cuts report their hits too.
    /// </summary>
    public static readonly 攻击框参数 强化剑气连斩 = 强化剑气 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 60, 对浮空 = Float(4, "空中受击1"),
    };

    /// <summary>
    /// Built on 剑气框 instead of 强化剑气, and so has neither callback nor pull: it ends the series by
    /// throwing the foe.
    /// </summary>
    public static readonly 攻击框参数 强化剑气终 = 剑气框 with
    {
        攻击框大小 = new(9, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 给豆类型 = "普攻", 对浮空 = Launch(11, "空中受击1"), 卡肉时间 = 0.15f,
        抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 3),
    };

    /// <summary>Deals nothing: it only pulls what it reaches into the cut that comes with it.</summary>
    public static readonly 攻击框参数 风卷 = 剑气框 with
    {
        攻击框大小 = new(13, 4), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击强度 = 2, 击退强度 = 2, 给豆类型 = "一技能",
        对浮空 = new("纯吸附", 4, "空中受击1"), 对站立 = new("纯吸附", 5, "空中受击1"), 对躺地 = new("纯吸附", 5, "空中受击1"), 击退 = Push(10, 10),
        吸附 = PullToCentre(0.1f, 12, ahead: 1.5f), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// NoPush replaces the template's push and the launches are low, 5 at most, which keeps the foe
    /// near the wind; 风爆 is the one that throws it, at 12 or 13.
    /// </summary>
    public static readonly 攻击框参数 风刃 = 剑气框 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 180, 攻击强度 = 2, 击退强度 = 1, 给豆类型 = "一技能",
        对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = NoPush, 卡肉时间 = 0.05f,
        命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 风爆 = 剑气框 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 9), 攻击伤害 = 280, 攻击强度 = 2, 击退强度 = 1, 给豆类型 = "一技能", 对浮空 = Launch(12, "空中受击1"),
        对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 双风 = 剑气框 with
    {
        攻击框大小 = new(9, 3), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 100, 给豆类型 = "一技能", 对浮空 = Float(2, "空中受击1"),
        对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 吸附 = PullToCentre(0.1f, 20, ahead: 1.5f), 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// A standing or lying foe gets the template's Launch of 12, an airborne one 10.
    /// </summary>
    public static readonly 攻击框参数 双风爆 = 剑气框 with
    {
        攻击框大小 = new(10, 3), 对空范围 = (0, 9), 攻击伤害 = 200, 给豆类型 = "一技能", 对浮空 = Launch(10, "空中受击1"), 卡肉时间 = 0.15f,
        抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Keeps the foe low and draws it in, with PullToCentre given no offset ahead; 二技能剑气终 has no
    /// pull and launches at 11 or 12.
    /// </summary>
    public static readonly 攻击框参数 二技能剑气 = 剑气框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 150, 击退强度 = 2, 给豆类型 = "二技能",
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 吸附 = PullToCentre(0.1f, 20),
        卡肉时间 = 0.05f, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 二技能剑气终 = 剑气框 with
    {
        攻击框大小 = new(10, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 击退强度 = 2, 给豆类型 = "二技能", 对浮空 = Launch(11, "空中受击1"),
        击退 = Push(10, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Uses the ground value for both standing and lying foes, which differ only in the hit
    /// animation. It reads 上挑, so the fields that call it must stay below that one.
    /// </summary>
    static 攻击框参数 Launcher(float air, float ground) => 上挑 with
    {
        对浮空 = Launch(air, "空中受击2"), 对站立 = Launch(ground, "空中受击2"), 对躺地 = Launch(ground, "空中受击1"),
    };
}
