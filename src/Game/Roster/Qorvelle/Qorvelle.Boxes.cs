/*
 * Holds the figures of Qorvelle's blows as plain data: size, duration, damage, and how a foe
 * reacts when standing, lying, in the air or held. Boxes are layered: a base carries what a group
 * shares, and a copy made using "with" changes only what it lists, so an edit to a base reaches
 * its copies unless they set the same property. Grabs put a named hold on a foe, and a following
 * blow names that hold to end it with a reaction of its own.
 */
namespace ScrollArena.Game.Roster;

static class QorvelleBoxes
{
    /// <summary>
    /// A grab writes one of these in 抓取标志, and the blow that ends it in 破抓标志: 勾足 then 月落斩, 钩住 or 钩紧
    /// then 拉回, 踩踏 or 踩住 then 血月斩, 月下擒 then 千月斩. The two must match exactly.
    /// </summary>
    const string TailHold = "Qorvelle5a抓取", HookHold = "Qorvelle4a抓取", StompHold = "Qorvelle组合技3段跳抓取", UltimateHold = "Qorvelle奥义抓取";

    /// <summary>
    /// Static fields are filled from top to bottom, so a base has to stand above the boxes copied
    /// from it. 起手斩, for example, replaces the duration 0.2 with 0.15 but keeps Launch(5) for a foe
    /// in the air, as it does not set 对浮空.
    /// </summary>
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 持续时间 = 0.2f, 抖动 = ("单次", 1), 命中特效 = ("斩击", 2), 对浮空 = Launch(5, "空中受击1"),
    };

    // The normal chain.
    public static readonly 攻击框参数 起手斩 = 普攻框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 攻击伤害 = 120, 命中音效索引 = 7,
        对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(25, 15),
    };

    public static readonly 攻击框参数 格挡斩 = 普攻框 with
    {
        攻击框大小 = new(9.4f, 1.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.1f, 攻击伤害 = 80, 命中音效索引 = 7,
        对站立 = Stagger(0.5f, "地面受击2"), 击退 = Push(20, 15),
    };

    public static readonly 攻击框参数 反挑 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 120, 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 2),
        对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(25, 15),
    };

    public static readonly 攻击框参数 回旋斩 = 普攻框 with
    {
        攻击框大小 = new(15, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 120, 抖动 = ("单次", 2), 命中音效索引 = 3,
        对未抓取 = Float(2.3f, "空中受击2"), 击退 = Push(20, 5), 吸附 = PullToCentre(0.1f, 25, ahead: 4),
    };

    public static readonly 攻击框参数 背斩 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 60, 抖动 = ("单次", 3), 命中音效索引 = 0,
        对浮空 = Launch(5.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"),
        击退 = Push(20, 15), 吸附 = Pull(0.1f, 25, ahead: 4),
    };

    /// <summary>
    /// The negative ahead puts the point of the pull behind her, and the push is zero, so nothing
    /// works against drawing the foe to her back.
    /// </summary>
    public static readonly 攻击框参数 转身斩 = 普攻框 with
    {
        攻击框大小 = new(8.6f, 1.5f), 对空范围 = (0, 4.9f), 持续时间 = 0.1f, 攻击伤害 = 80, 卡肉时间 = 0.2f, 命中音效索引 = 0,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(9, "空中受击1"), 对躺地 = Launch(9, "空中受击1"),
        击退 = Push(0, 0), 吸附 = Pull(0.1f, 25, ahead: -3),
    };

    public static readonly 攻击框参数 钩镰 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 5.7f), 攻击伤害 = 100, 卡肉时间 = 0.2f, 命中音效索引 = 0,
        对浮空 = Float(2, "空中受击2"), 对站立 = Float(2, "空中受击2"), 击退 = Push(30, 10), 吸附 = Pull(0.1f, 15, ahead: 5),
    };

    /// <summary>
    /// A foe on the hook is launched and let go, while one standing free is only staggered for 0.7
    /// seconds.
    /// </summary>
    public static readonly 攻击框参数 拉回 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 5.7f), 攻击伤害 = 50, 卡肉时间 = 0.1f, 抖动 = ("暂无", 1), 命中音效索引 = 0,
        对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(0.7f, "地面受击2"), 对躺地 = Launch(4, "空中受击1"), 对抓取 = Launch(7, "空中受击2"),
        破抓标志 = HookHold, 击退 = Push(25, 5, -1),
    };

    /// <summary>
    /// The reaction for a held foe applies only while 勾足 still holds it, which is set to 1.2
    /// seconds.
    /// </summary>
    public static readonly 攻击框参数 月落斩 = 普攻框 with
    {
        攻击框大小 = new(13.7f, 1.8f), 对空范围 = (0, 9), 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 1, 命中滤镜 = "闪红",
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = Launch(13, "空中受击1"),
        破抓标志 = TailHold, 击退 = Push(-15, 10),
    };

    public static readonly 抓取框参数 勾足 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(11.6f, 1.8f), 对空范围 = (0, 5.7f), 攻击伤害 = 150, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = TailHold, 对抓取效果 = "跟随抓取", 抓取高度 = 1.7f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 1.2f, 破抓标志 = HookHold,
        抓取前方偏移 = 4, 击退 = new("停止", 10, 20), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 2), 命中滤镜 = "闪红",
    };

    public static readonly 抓取框参数 钩住 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(13, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = HookHold, 抓取高度 = 1.4f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 0.9f, 破抓标志 = HookHold, 抓取前方偏移 = 3.5f,
        击退 = new("停止", 10, 20), 抖动 = ("暂无", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// Keeps the hold's name and its 0.9 seconds from 钩住, so 拉回 ends either hook alike. The damage
    /// rises from 50 to 130.
    /// </summary>
    public static readonly 抓取框参数 钩紧 = 钩住 with { 攻击伤害 = 130, 击退 = Push(25, 8, -1), 抖动 = ("单次", 1), 命中音效索引 = 0 };

    // Skill 1 and the slashes that are thrown from skill 2.
    static readonly 攻击框参数 技能框 = new() { 攻击强度 = 1, 持续时间 = 0.2f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("斩击", 2) };

    public static readonly 攻击框参数 拔刀 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(6, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Float(2.5f, "空中受击2"), 对站立 = Stagger(0.7f, "地面受击1"), 对躺地 = Launch(6, "空中受击2"), 击退 = Push(30, 15),
    };

    public static readonly 攻击框参数 居合 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(16, 2), 对空范围 = (0, 5), 攻击伤害 = 600, 卡肉时间 = 0.2f, 抖动 = ("单次", 3), 命中音效索引 = 3,
        命中滤镜 = "闪红", 对浮空 = Launch(13.5f, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"),
        击退 = Push(10, 10), 吸附 = Pull(0.1f, 50, ahead: 6),
    };

    public static readonly 攻击框参数 残月 = 技能框 with
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随底座", 攻击框大小 = new(12, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 200,
        抖动 = ("暂无", 2), 命中音效索引 = 0, 命中特效 = ("暂无", 2),
        对浮空 = Float(2.5f, "空中受击2"), 对站立 = Stagger(0.7f, "地面受击1"), 对躺地 = Float(2.5f, "空中受击2"),
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 40, ahead: 9),
    };

    public static readonly 攻击框参数 小斩 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(7, 2), 对空范围 = (0, 6), 持续时间 = 0.45f, 攻击伤害 = 300, 抖动 = ("单次", 2),
        对浮空 = Launch(6, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(15, 15),
    };

    public static readonly 攻击框参数 小斩三 = 小斩 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 400, 卡肉时间 = 0.25f,
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 10),
    };

    // The combination: the thrown slash, the two dashes, and the stomp with its cut.
    static readonly 攻击框参数 组合框 = 技能框 with
    {
        对未抓取 = Launch(10, "空中受击1"), 击退 = Push(5, 10), 吸附 = PullToCentre(0.1f, 15, ahead: 1.5f),
    };

    public static readonly 攻击框参数 月牙一 = 组合框 with { 给豆类型 = "一技能", 攻击框大小 = new(15.4f, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 250 };

    public static readonly 攻击框参数 月牙二 = 月牙一 with { 攻击框大小 = new(22, 3), 对空范围 = (0, 10), 攻击伤害 = 300, 卡肉时间 = 0.1f };

    /// <summary>
    /// Third in a chain of copies: the size of 22 by 3 and the reach up to 10 come from 月牙二, so
    /// widening that one widens this. Damage climbs 250, 300, 350.
    /// </summary>
    public static readonly 攻击框参数 月牙三 = 月牙二 with
    {
        攻击伤害 = 350, 卡肉时间 = 0.2f, 命中音效索引 = 2, 吸附 = PullToCentre(0.1f, 20, ahead: 1.5f),
    };

    static readonly 攻击框参数 冲刺框 = 组合框 with { 给豆类型 = "一技能", 攻击框大小 = new(12, 2.2f), 击退 = Push(15, 10) };

    public static readonly 攻击框参数 冲刺一 = 冲刺框 with
    {
        对空范围 = (0, 6), 攻击伤害 = 350, 对浮空 = Float(3, "空中受击1"), 抖动 = ("单次", 2), 吸附 = PullToCentre(0.1f, 15, ahead: 8),
    };

    /// <summary>
    /// The callback name is set on this dash and not on the first, so a hit by 冲刺一 is not reported
    /// under it.
    /// </summary>
    public static readonly 攻击框参数 冲刺二 = 冲刺框 with
    {
        对空范围 = (0, 5), 攻击伤害 = 600, 卡肉时间 = 0.2f, 抖动 = ("单次", 4), 吸附 = PullToCentre(0.1f, 15, ahead: 4),
        命中回调 = "组合技追踪命中检测",
    };

    /// <summary>
    /// Nothing in this base makes her invulnerable, whatever its name: it carries only the hit.
    /// </summary>
    static readonly 攻击框参数 无敌冲刺框 = 组合框 with { 给豆类型 = "二技能", 击退 = Push(15, 10), 吸附 = PullToCentre(0.1f, 15, ahead: 4) };

    public static readonly 攻击框参数 虚刃一 = 无敌冲刺框 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 5), 攻击伤害 = 300, 对浮空 = Float(10, "空中受击1"), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 虚刃二 = 无敌冲刺框 with
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 6), 攻击伤害 = 200, 卡肉时间 = 0.2f, 抖动 = ("单次", 4),
    };

    public static readonly 攻击框参数 虚刃三 = 无敌冲刺框 with
    {
        跟随类型 = "不底座", 攻击框大小 = new(20, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 120,
        对浮空 = Float(5, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"),
    };

    /// <summary>
    /// The one blade of the four with a callback. It takes its reach up to 10 from 虚刃三. If each of
    /// the four lands once, their damage figures add up to 300 + 200 + 120 + 200 = 820.
    /// </summary>
    public static readonly 攻击框参数 虚刃四 = 虚刃三 with
    {
        攻击框大小 = new(22, 2.5f), 攻击伤害 = 200, 对未抓取 = Float(4, "空中受击1"), 抖动 = ("单次", 3), 命中回调 = "组合技追踪命中检测",
    };

    // The stomp holds a foe face down the way she faces, with its back to her.
    static readonly Knockback PinFacingAway = new("暂无", 10, 20, -1);

    public static readonly 抓取框参数 踩踏 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 300, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = StompHold, 对抓取受击动作 = "躺地", 抓取时间 = 2.5f, 破抓标志 = StompHold, 抓取前方偏移 = 1.2f, 卡肉时间 = 0.2f,
        击退 = PinFacingAway, 抖动 = ("定格", 2), 命中特效 = ("打击", 1), 抓取回调 = "组合技抓取命中检测",
    };

    /// <summary>
    /// The callback has to be set to 暂无, since the copy would otherwise carry the one from 踩踏 and
    /// report a catch again. The hold is still StompHold, so 血月斩 ends it just the same.
    /// </summary>
    public static readonly 抓取框参数 踩住 = 踩踏 with
    {
        攻击框大小 = new(8, 2), 攻击伤害 = 150, 抓取时间 = 2, 抓取前方偏移 = 0.6f, 卡肉时间 = 0, 抖动 = ("单次", 1), 抓取回调 = "暂无",
    };

    /// <summary>
    /// The launch depends on the foe's state: 16 for one still under the stomp, 14 standing or
    /// lying, 12 in the air. 踩踏 holds for 2.5 seconds and 踩住 for 2, and the cut must land within
    /// that to find the foe held.
    /// </summary>
    public static readonly 攻击框参数 血月斩 = 技能框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(13.7f, 1.8f), 对空范围 = (0, 9), 攻击伤害 = 1000, 卡肉时间 = 0.2f, 抖动 = ("单次", 4), 命中滤镜 = "闪红",
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 对抓取 = Launch(16, "空中受击1"),
        破抓标志 = StompHold, 击退 = Push(20, 15),
    };

    /// <summary>
    /// Half the damage, with the rest as above, the release of the hold included.
    /// </summary>
    public static readonly 攻击框参数 连段血月斩 = 血月斩 with { 攻击伤害 = 500 };

    // The ultimate.
    public static readonly 抓取框参数 月下擒 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(23, 4), 对空范围 = (0, 9), 攻击伤害 = 800, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = UltimateHold, 对抓取受击动作 = "地面受击2", 抓取时间 = 7, 破抓标志 = HookHold, 击退 = new("暂无", 10, 20), 抖动 = ("暂无", 2),
        命中特效 = ("打击", 1), 抓取回调 = "Qorvelle奥义抓取命中检测",
    };

    /// <summary>
    /// Starts from new() and not from 技能框, so a change to that base does not reach it. It must land
    /// within the 7 seconds 月下擒 holds for the held foe to get its Launch of 17. The two damage
    /// figures together are 800 + 1700 = 2500.
    /// </summary>
    public static readonly 攻击框参数 千月斩 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(25, 4), 对空范围 = (0, 9), 攻击伤害 = 1700, 攻击强度 = 1, 卡肉时间 = 0.25f, 抖动 = ("定格", 2),
        命中音效索引 = 1, 命中滤镜 = "闪红", 破抓标志 = UltimateHold, 击退 = Push(30, 10),
        对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = Launch(17, "空中受击1"),
    };
}
