/*
 * Holds the numbers of Gostavel's strikes: size, damage, reaction, push, pull and hold of each
 * attack and grab box. Most boxes are copies of a base made by a with expression, so a value that
 * an entry does not name comes from the nearest base that sets it, and editing a base changes its
 * whole family. Static fields are filled in from top to bottom, so a base must stand above its
 * copies; moved below, it would still be unset when copied. Grab boxes and the boxes that end a
 * hold are tied together by the three hold names.
 */
namespace ScrollArena.Game.Roster;

static class GostavelBoxes
{
    /// <summary>
    /// A hold is named by 抓取标志 on the grab box and by 破抓标志 on the box that breaks it, so both sides
    /// must carry the same text. Sharing constants keeps them equal: the spike uses one name, while
    /// the ultimate passes from the cage's name to the drill's.
    /// </summary>
    const string SpikeHold = "Pulvanric2技能刺抓取", CageHold = "Pulvanric奥义刺抓取", DrillHold = "Pulvanric奥义刺抓取2";

    /// <summary>
    /// Gives a spark and a light shake to its copies. A copy that must hit without them has to
    /// clear them itself, as NoShake and NoSpark do below.
    /// </summary>
    static readonly 攻击框参数 砂铁框 = new() { 命中特效 = ("自定义", 6), 抖动 = ("单次", 1) };

    // The normal chain.
    public static readonly 攻击框参数 砂爪 = 砂铁框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 100, 命中音效索引 = 2,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 击退 = Push(14, 10),
    };

    /// <summary>
    /// Keeps the 0.15 duration, spark and shake of 砂爪, while damage goes from 100 to 120 and the
    /// push from 14 to 24.
    /// </summary>
    public static readonly 攻击框参数 反手爪 = 砂爪 with
    {
        攻击框大小 = new(7.8f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 120, 卡肉时间 = 0.05f, 命中音效索引 = 3,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.63f, "地面受击1"), 击退 = Push(24, 7),
    };

    /// <summary>
    /// Initialisers run in written order. Wherever a broad reaction such as 对未抓取 meets 对浮空 in this
    /// class, the broad one comes first; keep it so, or a broad setter could overwrite the airborne
    /// value.
    /// </summary>
    public static readonly 攻击框参数 升爪 = 砂铁框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 1.7f), 对空范围 = (0, 8), 持续时间 = 0.25f, 攻击伤害 = 170, 卡肉时间 = 0.15f,
        对未抓取 = Launch(17, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(27, 4),
        抖动 = NoShake, 命中音效索引 = 1, 命中滤镜 = "闪白", 命中回调 = "Gostavel普攻检测命中",
    };

    public static readonly 攻击框参数 坠击 = 砂铁框 with
    {
        给豆类型 = "普攻", 攻击框大小 = new(13, 2), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击伤害 = 270, 卡肉时间 = 0.25f,
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(15, 7),
        抖动 = NoShake, 命中音效索引 = 5, 命中滤镜 = "闪黑",
    };

    // The charged chain.
    static readonly 攻击框参数 远砂框 = 砂铁框 with
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随", 对空范围 = (0, 11), 攻击强度 = 1, 破抓标志 = "暂无", 命中滤镜 = "闪黑",
    };

    public static readonly 攻击框参数 砂枪 = 远砂框 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 7.2f), 攻击伤害 = 100,
        对浮空 = Launch(9, "空中受击2"), 对站立 = Stagger(0.5f, "地面受击2"), 击退 = Push(30, 12),
    };

    public static readonly 攻击框参数 砂钩 = 远砂框 with
    {
        攻击框大小 = new(20, 2), 攻击伤害 = 50, 击退 = Push(25, 30, -1), 吸附 = Pull(0.1f, 5),
        对浮空 = Launch(5, "空中受击2"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(6, "空中受击1"),
    };

    public static readonly 攻击框参数 砂浪 = 远砂框 with
    {
        攻击框大小 = new(18, 2), 攻击伤害 = 100, 击退 = Push(40, 30, -1), 吸附 = Pull(0.1f, 10), 抖动 = ("单次", 2),
        对浮空 = Launch(6, "空中受击2"), 对站立 = Launch(7, "空中受击1"), 对躺地 = Launch(8, "空中受击1"),
    };

    /// <summary>
    /// A light gathering hit before the hammer: 30 damage, with the spark, shake and filter it
    /// would inherit all cleared, and a pull of the same strength as in 砂锤.
    /// </summary>
    public static readonly 攻击框参数 砂锤成形 = 远砂框 with
    {
        攻击框大小 = new(13, 2), 攻击伤害 = 30, 吸附 = Pull(0.1f, 10), 抖动 = NoShake, 命中特效 = NoSpark, 命中滤镜 = "暂无",
        对浮空 = Launch(4, "空中受击2"), 对站立 = Launch(5, "空中受击2"),
    };

    public static readonly 攻击框参数 砂锤 = 远砂框 with
    {
        攻击框大小 = new(13, 2), 攻击伤害 = 100, 卡肉时间 = 0.15f, 抖动 = NoShake, 命中音效索引 = 1,
        对未抓取 = Launch(11, "空中受击1"), 击退 = Push(20, 20), 吸附 = Pull(0.1f, 10),
    };

    public static readonly 攻击框参数 砂涡 = 远砂框 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 7.2f), 攻击伤害 = 30, 吸附 = Pull(0.1f, 50),
        对未抓取 = Launch(4, "空中受击1"), 对浮空 = Launch(3, "空中受击2"),
    };

    // Skill 1: the charge, the two blocks and the rain.
    static readonly 攻击框参数 一技能框 = 砂铁框 with { 给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(12, 2.5f) };

    public static readonly 攻击框参数 爆气 = 一技能框 with
    {
        对空范围 = (0, 6.5f), 持续时间 = 0.25f, 攻击伤害 = 300, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f,
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(5, 10),
        抖动 = NoShake, 命中音效索引 = 6, 命中滤镜 = "闪黑", 命中回调 = "Gostavel命中加能量",
    };

    /// <summary>
    /// Common to both blocks. Size 12 by 2.5 and strength 1 come from 一技能框, the spark from 砂铁框
    /// behind it.
    /// </summary>
    static readonly 攻击框参数 方块 = 一技能框 with { 对空范围 = (0, 7), 持续时间 = 0.1f, 对未抓取 = Float(3, "空中受击2"), 命中音效索引 = 1 };

    /// <summary>
    /// The four pull points mirror each other. Pushing out, the front block pulls to 5 ahead and
    /// the rear one to -5; closing, the signs swap to -4 and 4, so each drives the foe back across
    /// the middle.
    /// </summary>
    public static readonly 攻击框参数 前块推开 = 方块 with { 攻击伤害 = 100, 吸附 = Pull(0.1f, 50, ahead: 5) };
    public static readonly 攻击框参数 后块推开 = 方块 with { 攻击伤害 = 100, 吸附 = Pull(0.1f, 50, ahead: -5) };
    public static readonly 攻击框参数 前块合拢 = 方块 with { 攻击伤害 = 10, 吸附 = Pull(0.1f, 30, ahead: -4) };
    public static readonly 攻击框参数 后块合拢 = 方块 with { 攻击伤害 = 10, 吸附 = Pull(0.1f, 30, ahead: 4) };

    /// <summary>
    /// Overrides the small Float of 方块 for airborne, standing and lying foes, so the clash throws
    /// them with 15 to 17 instead of 3.
    /// </summary>
    public static readonly 攻击框参数 方块对撞 = 方块 with
    {
        攻击框大小 = new(12, 2.7f), 攻击伤害 = 300, 卡肉时间 = 0.3f, 抖动 = NoShake, 命中滤镜 = "闪黑",
        对浮空 = Launch(15, "空中受击2"), 对站立 = Float(17, "空中受击2"), 对躺地 = Launch(17, "空中受击2"),
    };

    public static readonly 攻击框参数 时雨 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(14, 3), 对空范围 = (0, 10), 攻击伤害 = 90, 抖动 = NoShake,
        对未抓取 = Launch(4, "空中受击1"), 对浮空 = Launch(3, "空中受击1"), 击退强度 = 0, 吸附 = PullToCentre(0.1f, 15),
    };

    /// <summary>
    /// Being a copy of 时雨, it must clear the pull to the centre with NoPull, or the last blow would
    /// draw the foe in while also pushing.
    /// </summary>
    public static readonly 攻击框参数 时雨终击 = 时雨 with
    {
        攻击框大小 = new(15, 3), 攻击伤害 = 150, 卡肉时间 = 0.3f, 命中滤镜 = "闪白",
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(-20, 20, 2), 吸附 = NoPull,
    };

    // Skill 2: the beam, the spike and the cut through it.
    public static readonly 攻击框参数 探砂 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(18, 2.4f), 对空范围 = (0, 10), 持续时间 = 0.3f, 对全部 = Detect,
        命中音效索引 = Silent, 命中回调 = "Gostavel刺检测命中",
    };

    /// <summary>
    /// Holds and breaks under the same name, SpikeHold, so 刺崩, 追刺崩 and 斩刺 can each end this hold.
    /// </summary>
    public static readonly 抓取框参数 刺穿 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2), 对空范围 = (0, 9), 攻击伤害 = 300, 攻击强度 = 2, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = SpikeHold, 破抓标志 = SpikeHold, 抓取高度 = 3.5f, 抓取时间 = 1.3f, 对抓取受击动作 = "抓取受击2",
        抖动 = ("单次", 3), 命中音效索引 = 1, 命中特效 = ("自定义", 6), 抓取回调 = "Gostavel刺抓取命中1",
    };

    /// <summary>
    /// Its callback name differs from that of 刺穿 only by the missing 1 at the end, and the hold
    /// lasts 2.5 instead of 1.3.
    /// </summary>
    public static readonly 抓取框参数 追刺 = 刺穿 with { 攻击强度 = 1, 抓取时间 = 2.5f, 命中音效索引 = 0, 抓取回调 = "Gostavel刺抓取命中" };

    public static readonly 攻击框参数 刺崩 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.1f,
        对全部 = Launch(10, "空中受击2"), 对浮空 = Launch(9, "空中受击2"), 破抓标志 = SpikeHold, 击退 = Push(10, 10),
        抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 追刺崩 = 刺崩 with { 攻击框大小 = new(8, 2), 命中音效索引 = 0 };

    public static readonly 攻击框参数 突进 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(18, 2.4f), 对空范围 = (0, 8), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.2f,
        对未抓取 = Launch(12, "空中受击2"), 对浮空 = Launch(10, "空中受击2"), 破抓标志 = "暂无", 击退 = Push(10, 10),
        抖动 = ("单次", 1), 命中音效索引 = 10, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// The dash when it cuts a held foe: it replaces the 暂无 of 突进 with SpikeHold and adds a
    /// reaction for grabbed foes. Damage rises from 200 to 500, while the push, filter and other
    /// reactions stay those of 突进.
    /// </summary>
    public static readonly 攻击框参数 斩刺 = 突进 with
    {
        攻击框大小 = new(22, 2.4f), 攻击伤害 = 500, 卡肉时间 = 0.4f, 自身卡肉时间 = 0.2f, 对抓取 = Launch(15, "空中受击2"), 破抓标志 = SpikeHold,
        抖动 = ("单次", 3), 命中音效索引 = 8, 命中特效 = ("自定义", 6),
    };

    // The detonation of a mark.
    public static readonly 攻击框参数 标记炸起 = 砂铁框 with
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随", 攻击框大小 = new(8, 2.3f), 对空范围 = (0, 10), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.2f,
        对未抓取 = Launch(16, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 标记压落 = 标记炸起 with
    {
        攻击框大小 = new(13, 2.7f), 攻击伤害 = 300, 抖动 = NoShake, 命中滤镜 = "闪白",
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 击退 = Push(10, 20),
    };

    // The ultimate: a cage of spikes, then the drill.
    static readonly 攻击框参数 奥义框 = 远砂框 with { 给豆类型 = "奥义", 攻击框大小 = new(23, 4) };

    public static readonly 攻击框参数 二刺 = 奥义框 with
    {
        攻击伤害 = 80, 对未抓取 = Launch(8, "空中受击1"), 吸附 = Pull(0.1f, 5), 抖动 = NoShake, 命中音效索引 = 1,
    };

    /// <summary>
    /// The copies run 二刺, 三刺, 一刺, not in the order of their names. Damage is thus 80, 80 and 50,
    /// and a change to the pull of 二刺 reaches all three.
    /// </summary>
    public static readonly 攻击框参数 三刺 = 二刺 with { 对浮空 = Launch(8, "空中受击2"), 对站立 = Launch(8, "空中受击2") };
    public static readonly 攻击框参数 一刺 = 三刺 with { 攻击伤害 = 50 };

    /// <summary>
    /// Takes the foe over from the cage: it breaks CageHold and sets DrillHold in its place, which
    /// lasts until 钻爆 breaks it or the time of 7 runs out.
    /// </summary>
    public static readonly 抓取框参数 钻压 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(25, 4), 对空范围 = (0, 15), 攻击伤害 = 150, 攻击强度 = 1, 击退强度 = 2,
        抓取是否对地 = true, 抓取标志 = DrillHold, 破抓标志 = CageHold, 抓取高度 = 1, 抓取时间 = 7, 抓取前方偏移 = 3, 对抓取受击动作 = "抓取受击2",
        命中音效索引 = 1, 命中特效 = ("自定义", 6),
    };

    /// <summary>
    /// Copied from the later hold, so it must set its own name back to CageHold. Its 破抓标志 is
    /// already CageHold by inheritance.
    /// </summary>
    public static readonly 抓取框参数 刺牢 = 钻压 with { 抓取标志 = CageHold, 攻击伤害 = 100, 抓取时间 = 3, 命中音效索引 = 0 };

    public static readonly 攻击框参数 钻入 = 奥义框 with
    {
        攻击框大小 = new(20, 4), 攻击伤害 = 100, 卡肉时间 = 0.1f, 对全部 = Launch(3, "空中受击2"), 破抓标志 = CageHold, 抖动 = ("单次", 3),
    };

    public static readonly 攻击框参数 钻绞 = 钻入 with { 攻击伤害 = 180, 抖动 = ("单次", 1) };

    /// <summary>
    /// Must break DrillHold rather than the inherited CageHold, because by then 钻压 has renamed the
    /// hold. The launch rises from 3 to 13 to throw the foe clear.
    /// </summary>
    public static readonly 攻击框参数 钻爆 = 钻入 with { 攻击框大小 = new(23, 4), 攻击伤害 = 300, 对全部 = Launch(13, "空中受击2"), 破抓标志 = DrillHold };
}
