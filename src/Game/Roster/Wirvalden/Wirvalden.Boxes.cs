/*
 * Builds the strikes and grabs from a few base settings: 雷框 and 炎框 for his own cuts, 切刀抓 for his
 * grabs, 特效框 and 特效抓 for his currents and flames. A variant copies its base and names what
 * differs, so a field it leaves out follows the base, and a change to a base reaches down the
 * chain. Static fields are set from top to bottom, so a base must stand above the variants that
 * copy it. Shared hold names join a grab to the blow that ends it.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Wirvalden's own cuts and grabs, in both forms, and those of the currents and flames that he sends out.</summary>
static class WirvaldenBoxes
{
    /// <summary>
    /// A grab makes a hold under its 抓取标志, and a later box acts on that hold by giving the same
    /// name as 破抓标志. Both sides must use the same constant, or the foe is not passed on from one to
    /// the other.
    /// </summary>
    public const string CutHold = "Wirvalden切刀抓取", ThunderHold = "Wirvalden一技能雷刀抓取", FinaleHold = "Wirvalden小奥义雷刀抓取";
    /// <summary>
    /// The last two are callback names, not holds: HoldCheck goes into 抓取回调 and CurrentStop into
    /// 命中回调, and the receiver tells the hits apart by this text.
    /// </summary>
    public const string BlackFlameHold = "WirvaldenTruvanesk抓取", HoldCheck = "切刀技抓取命中检测", CurrentStop = "电流卡肉";

    /// <summary>
    /// Takes the distance first, where Pull takes time and speed first: Draw(3, 0.1f, 20) draws to
    /// 3 ahead for 0.1 seconds at speed 20, and Draw(6) uses 0.15 and 60.
    /// </summary>
    static Attraction Draw(float ahead, float seconds = 0.15f, float speed = 60) => Pull(seconds, speed, ahead: ahead);

    // The thunder blade's cuts: most stagger, and the last of a chain throws.
    static readonly 攻击框参数 雷框 = new()
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 50, 给豆类型 = "普攻", 对浮空 = Launch(7, "空中受击1"),
        对站立 = Stagger(0.6f, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(15, 5), 击退强度 = 0, 抖动 = ("单次", 1),
        命中特效 = ("斩击", 3), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Does nothing to a foe on the ground, where 雷框 would throw him up, and staggers a standing
    /// one for 0.4 instead of 0.6.
    /// </summary>
    public static readonly 攻击框参数 起手斩 = 雷框 with
    {
        攻击框大小 = new(4.8f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 140, 对浮空 = Launch(5, "空中受击1"),
        对站立 = Stagger(0.4f, "地面受击1"), 对躺地 = Ignore, 击退 = Push(18, 7), 命中音效索引 = 1, 命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Gathers foes more than it hurts them: the damage stays at the 50 of 雷框, while the pull
    /// brings them to 6 ahead. Shake and spark have to be turned off by name, or those of 雷框 would
    /// show.
    /// </summary>
    public static readonly 攻击框参数 突进牵 = 雷框 with
    {
        攻击框大小 = new(9.5f, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 对浮空 = Float(2.5f, "空中受击2"), 对站立 = Stagger(0.5f, "地面受击2"),
        对躺地 = Float(2.5f, "空中受击2"), 击退 = Push(15, 7), 吸附 = Draw(6, 0.1f), 抖动 = NoShake, 命中特效 = NoSpark, 命中滤镜 = "暂无",
    };

    /// <summary>Left where it was cut.</summary>
    public static readonly 攻击框参数 回身斩 = 雷框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(12, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 120, 对浮空 = Launch(6, "空中受击1"),
        对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Ignore, 击退 = Push(22, 5), 卡肉时间 = 0.05f, 抖动 = ("两次", 1), 命中音效索引 = 2,
    };

    /// <summary>
    /// Names no pull, and 雷框 has none either, so the foe is driven off by the push alone.
    /// </summary>
    public static readonly 攻击框参数 奔雷斩 = 雷框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 6.2f), 攻击伤害 = 170, 对浮空 = Launch(7.5f, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击1"),
        对躺地 = Ignore, 击退 = Push(32, 8), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// A foe already in the air is floated low, at 2, while one who stands or lies is launched at
    /// 10, so that all end up airborne.
    /// </summary>
    public static readonly 攻击框参数 连突一 = 雷框 with
    {
        持续时间 = 0.15f, 攻击伤害 = 60, 对浮空 = Float(2, "空中受击2"), 对站立 = Launch(10, "空中受击2"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(15, 8), 吸附 = Draw(3, 0.1f, 20), 命中特效 = ("属性", 2),
    };

    /// <summary>
    /// Copies 连突一, not 雷框: its damage of 60, its reactions and its push follow any change made
    /// there.
    /// </summary>
    public static readonly 攻击框参数 连突二 = 连突一 with { 吸附 = Draw(5, 0.1f, 25), 命中特效 = ("暂无", 2), 命中滤镜 = "暂无" };

    /// <summary>
    /// Launches a foe in any of the three states at 13 or 14, and hits for three times the 60 of
    /// 连突一.
    /// </summary>
    public static readonly 攻击框参数 连突终 = 雷框 with
    {
        攻击框大小 = new(14, 2), 持续时间 = 0.15f, 攻击伤害 = 180, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"),
        对躺地 = Launch(14, "空中受击1"), 击退 = Push(15, 10), 卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中特效 = ("属性", 2),
    };

    /// <summary>Cut from where he stood to ten ahead, where he now is: it draws the foe along to him.</summary>
    public static readonly 攻击框参数 闪身斩 = 雷框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(16, 2), 对空范围 = (0, 6.5f), 持续时间 = 0.15f, 对浮空 = Float(2.5f, "空中受击2"),
        对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = Launch(3, "空中受击2"), 击退 = Push(15, 7), 吸附 = Draw(14), 卡肉时间 = 0.2f,
        命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Names no reaction for a foe in the air, so the launch of 7 from 雷框 applies to him.
    /// </summary>
    public static readonly 攻击框参数 落雷斩 = 雷框 with
    {
        跟随类型 = "不跟随底座", 对空范围 = (0, 5.5f), 攻击伤害 = 120, 对站立 = Stagger(0.85f, "地面受击1"), 对躺地 = Launch(7, "空中受击1"),
        击退 = Push(15, 10), 吸附 = Draw(6), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 4), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// A foe on the ground is not named here and takes the launch of 13 from 雷框; 再雷闪 has to name
    /// him to leave him out.
    /// </summary>
    public static readonly 攻击框参数 雷闪 = 雷框 with
    {
        攻击框大小 = new(15.3f, 2), 对空范围 = (0, 8.5f), 攻击伤害 = 350, 攻击强度 = 1, 击退强度 = 0, 给豆类型 = "一技能", 对浮空 = Launch(8, "空中受击1"),
        对站立 = Launch(13, "空中受击1"), 击退 = Push(18, 5), 吸附 = Draw(4), 卡肉时间 = 0.2f,
    };

    /// <summary>
    /// Keeps the strength, the skill it counts for and the launches of 雷闪, but reaches 20 instead
    /// of 15.3 and leaves a foe on the ground alone.
    /// </summary>
    public static readonly 攻击框参数 再雷闪 = 雷闪 with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 6), 攻击伤害 = 300, 对躺地 = Ignore, 吸附 = Draw(3), 抖动 = ("单次", 2),
    };

    /// <summary>Cut back over the twelve he has just crossed.</summary>
    public static readonly 攻击框参数 瞬雷斩 = 雷框 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 300, 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "一技能", 对站立 = Stagger(1, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(28, 8), 卡肉时间 = 0.3f, 抖动 = NoShake,
    };

    /// <summary>
    /// Staggers a standing foe for 1.5, against the 0.6 of 雷框, and counts for the second skill. The
    /// height range of 0 to 6 comes from the base.
    /// </summary>
    public static readonly 攻击框参数 雷遁斩 = 雷框 with
    {
        攻击框大小 = new(20, 2), 攻击伤害 = 500, 攻击强度 = 1, 击退强度 = 0, 给豆类型 = "二技能", 对站立 = Stagger(1.5f, "地面受击2"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 10), 卡肉时间 = 0.4f, 抖动 = NoShake,
    };

    /// <summary>Breaks the grab of the thunder finale and throws the foe it held.</summary>
    public static readonly 攻击框参数 雷升斩 = 雷框 with
    {
        攻击伤害 = 200, 攻击强度 = 2, 击退强度 = 2, 给豆类型 = "奥义", 对浮空 = Launch(18, "空中受击1"), 对站立 = Launch(20, "空中受击1"),
        对躺地 = Ignore, 对抓取 = Launch(23, "空中受击1"), 破抓标志 = FinaleHold, 击退 = Push(30, 5), 卡肉时间 = 0.15f, 抖动 = NoShake,
        命中音效索引 = 2,
    };

    // His grabs: the follow-ups, and the enhanced first skill.
    static readonly 抓取框参数 切刀抓 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 攻击强度 = 2, 给豆类型 = "奥义",
        抓取是否对地 = true, 抓取标志 = CutHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3, 击退强度 = 2,
        抖动 = ("单次", 2), 命中音效索引 = 2, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Opens the thunder hold: it changes the hold's name from that of 切刀抓, shortens it from 3
    /// seconds to 1.2, and reports the catch through HoldCheck.
    /// </summary>
    public static readonly 抓取框参数 雷刀擒 = 切刀抓 with
    {
        给豆类型 = "一技能", 抓取标志 = ThunderHold, 抓取高度 = 1, 对抓取受击动作 = "空中受击2", 抓取时间 = 1.2f, 抓取前方偏移 = 2, 命中滤镜 = "暂无",
        抓取回调 = HoldCheck,
    };

    /// <summary>
    /// Names ThunderHold twice, to take over the foe that 雷刀擒 holds and to hold him again under the
    /// same name, now at a height of 3.5 instead of 1. 雷鸣斩 ends this hold.
    /// </summary>
    public static readonly 抓取框参数 雷刀举 = 切刀抓 with
    {
        攻击框大小 = new(14, 2), 给豆类型 = "一技能", 抓取标志 = ThunderHold, 抓取高度 = 3.5f, 破抓标志 = ThunderHold, 抓取前方偏移 = -3, 命中音效索引 = 0,
    };

    /// <summary>Deals its damage without holding: a hold of no time.</summary>
    public static readonly 抓取框参数 切刀引 = 切刀抓 with
    {
        攻击框大小 = new(15, 2), 攻击伤害 = 100, 对抓取受击动作 = "地面受击1", 抓取时间 = -2, 抓取前方偏移 = 4, 命中音效索引 = 0, 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Takes over a foe already under CutHold and keeps him under it for 1 second, with HoldCheck
    /// to report the catch.
    /// </summary>
    public static readonly 抓取框参数 切刀擒 = 切刀抓 with
    {
        攻击框大小 = new(16, 2), 对抓取受击动作 = "地面受击2", 抓取时间 = 1, 破抓标志 = CutHold, 抓取前方偏移 = 1, 抓取回调 = HoldCheck,
    };

    /// <summary>
    /// Without a time of its own it holds for the 3 seconds of 切刀抓, and without a callback it
    /// reports nothing.
    /// </summary>
    public static readonly 抓取框参数 切刀锁 = 切刀抓 with { 攻击框大小 = new(12, 2), 攻击伤害 = 150, 对抓取受击动作 = "地面受击2", 破抓标志 = CutHold };

    /// <summary>
    /// Opens the hold of the finale and reports it through HoldCheck. The box reaches up to 11, so
    /// it also takes foes well above the ground.
    /// </summary>
    public static readonly 抓取框参数 雷落擒 = 切刀抓 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 11), 攻击伤害 = 300, 抓取标志 = FinaleHold, 抓取时间 = 1.5f, 破抓标志 = FinaleHold, 抖动 = NoShake,
        抓取回调 = HoldCheck,
    };

    /// <summary>
    /// Takes over the finale's hold and lifts the foe from 0.1 to 5.5, for the 3 seconds of 切刀抓.
    /// 雷升斩 and 雷天斩 both answer to FinaleHold and can end it.
    /// </summary>
    public static readonly 抓取框参数 雷天擒 = 切刀抓 with
    {
        对空范围 = (0, 12), 攻击伤害 = 300, 抓取标志 = FinaleHold, 抓取高度 = 5.5f, 对抓取受击动作 = "抓取受击2", 破抓标志 = FinaleHold, 抓取前方偏移 = 5,
        抖动 = NoShake, 命中音效索引 = 0,
    };

    // The flame blade's cuts: wide, and they throw.
    static readonly 攻击框参数 炎框 = new()
    {
        攻击框大小 = new(20, 3.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 60, 给豆类型 = "普攻", 对浮空 = Launch(9, "空中受击2"),
        对站立 = Launch(13, "空中受击2"), 对躺地 = Launch(5, "空中受击2"), 击退 = Push(25, 5), 击退强度 = 0, 吸附 = Draw(5, 0.15f, 25), 卡肉时间 = 0.05f,
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("自定义", 1), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// The opening cut must not throw as 炎框 does: a standing foe is staggered for 0.55, and one on
    /// the ground is left out.
    /// </summary>
    public static readonly 攻击框参数 炎起手 = 炎框 with
    {
        攻击框大小 = new(7, 1.5f), 攻击伤害 = 140, 对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 对躺地 = Ignore,
        击退 = Push(10, 7), 吸附 = Draw(1.8f, 0.12f, 25), 抖动 = ("单次", 1), 命中音效索引 = 2,
    };

    /// <summary>
    /// Stays out for 0.25 seconds against the 0.15 of 炎框, and draws foes at speed 45 instead of 25.
    /// </summary>
    public static readonly 攻击框参数 炎突 = 炎框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.25f, 攻击伤害 = 160, 对浮空 = Launch(9, "空中受击1"),
        对站立 = Stagger(0.65f, "地面受击2"), 对躺地 = Ignore, 击退 = Push(20, 5), 吸附 = Draw(4, 0.15f, 45), 卡肉时间 = 0.1f, 命中音效索引 = 2,
    };

    /// <summary>
    /// Draws towards a point 4 ahead rather than along the line of the cut, and a hit does not stop
    /// the motion, since 卡肉时间 is 0.
    /// </summary>
    public static readonly 攻击框参数 炎卷斩 = 炎框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 80, 对浮空 = Float(2, "空中受击2"), 对站立 = Launch(6, "空中受击2"),
        对躺地 = Launch(6, "空中受击2"), 击退 = Push(15, 5), 吸附 = PullToCentre(0.15f, 30, ahead: 4), 卡肉时间 = 0,
    };

    /// <summary>
    /// 炎框 pulls, so a cut that should not draw foes in has to say NoPull; leaving the field out
    /// would bring the pull back. The launch of 13 for a standing foe is still that of 炎框.
    /// </summary>
    public static readonly 攻击框参数 炎挑斩 = 炎框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 100, 对浮空 = Launch(10, "空中受击2"), 对躺地 = Launch(13, "空中受击2"),
        击退 = Push(18, 5), 吸附 = NoPull, 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 炎退斩 = 炎框 with
    {
        攻击框大小 = new(18, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 160, 对浮空 = Launch(8, "空中受击2"), 对站立 = Launch(12, "空中受击2"),
        对躺地 = Launch(12, "空中受击2"), 吸附 = NoPull, 卡肉时间 = 0.15f,
    };

    /// <summary>
    /// One reaction, 对未抓取, covers foes who are not held, in place of the separate launches of 炎框.
    /// </summary>
    public static readonly 攻击框参数 炎落牵 = 炎框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(13, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 80, 对未抓取 = Float(2, "空中受击2"),
        击退 = Push(20, 5), 吸附 = Draw(8, 0.15f, 50), 命中音效索引 = 0, 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 炎落斩 = 炎框 with
    {
        攻击框大小 = new(18, 1.5f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 120, 对浮空 = Launch(10, "空中受击2"), 对躺地 = Launch(13, "空中受击2"),
        击退 = Push(10, 15), 吸附 = NoPull, 卡肉时间 = 0.3f,
    };

    /// <summary>
    /// Floats or staggers where 炎旋爆 launches, so foes stay close, drawn to a point 5 ahead.
    /// </summary>
    public static readonly 攻击框参数 炎旋 = 炎框 with
    {
        攻击强度 = 1, 击退强度 = 1, 给豆类型 = "一技能", 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Stagger(0.9f, "地面受击1"), 对躺地 = Launch(5, "空中受击1"),
        击退 = Push(3, 15), 吸附 = PullToCentre(0.15f, 25, ahead: 5), 抖动 = NoShake, 命中音效索引 = 1, 命中特效 = ("属性", 4),
    };

    /// <summary>
    /// Differs from 炎旋 in the standing foe's hurt clip alone; damage, pull and stagger time follow
    /// it.
    /// </summary>
    public static readonly 攻击框参数 再炎旋 = 炎旋 with { 对站立 = Stagger(0.9f, "地面受击2") };

    /// <summary>
    /// Copies 炎框 and not 炎旋, so a change to the spin does not reach the burst. It turns the pull
    /// off and launches foes in all three states.
    /// </summary>
    public static readonly 攻击框参数 炎旋爆 = 炎框 with
    {
        攻击强度 = 1, 击退强度 = 1, 给豆类型 = "一技能", 对浮空 = Launch(6, "空中受击2"), 对站立 = Launch(10, "空中受击2"), 对躺地 = Launch(10, "空中受击2"),
        击退 = Push(5, 15), 吸附 = NoPull, 卡肉时间 = 0.1f, 抖动 = NoShake, 命中特效 = ("属性", 4), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 黑炎斩 = 炎框 with
    {
        攻击框大小 = new(23, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 200, 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "奥义", 对未抓取 = Float(3, "空中受击2"),
        吸附 = Draw(5, 0.2f, 45), 卡肉时间 = 0.3f, 命中音效索引 = 1,
    };

    /// <summary>
    /// The air version reaches up to 14 instead of 10 and floats foes at 3.5 instead of 3; the rest
    /// is that of 黑炎斩.
    /// </summary>
    public static readonly 攻击框参数 黑炎空斩 = 黑炎斩 with { 对空范围 = (0, 14), 对未抓取 = Float(3.5f, "空中受击2") };

    /// <summary>
    /// The pull has no distance ahead, unlike that of 炎卷斩 or 炎旋. A foe in the air takes the launch
    /// of 9 from 炎框.
    /// </summary>
    public static readonly 攻击框参数 炎狱斩 = 炎框 with
    {
        攻击框大小 = new(23, 3), 对空范围 = (0, 8), 攻击伤害 = 200, 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "奥义", 对站立 = Launch(12, "空中受击2"),
        对躺地 = Launch(12, "空中受击2"), 吸附 = PullToCentre(0.2f, 40), 卡肉时间 = 0.2f,
    };

    // What his currents and flames strike with.
    static readonly 攻击框参数 特效框 = new()
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 1, 击退强度 = 1, 给豆类型 = "二技能", 对浮空 = Float(2, "空中受击1"),
        对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(10, 15), 抖动 = NoShake, 命中音效索引 = 1,
        命中特效 = ("自定义", 1), 命中滤镜 = "闪黑",
    };

    /// <summary>The first touch of a current: it holds a foe that is not armoured still for most of a second.</summary>
    static readonly 攻击框参数 电流 = 特效框 with
    {
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Ignore, 吸附 = Draw(0), 命中音效索引 = 0,
        命中特效 = NoSpark, 命中滤镜 = "闪白", 命中回调 = CurrentStop,
    };

    /// <summary>
    /// Copies 特效框 rather than 电流, so it carries no CurrentStop: the first touch stops the foe, this
    /// one launches him.
    /// </summary>
    static readonly 攻击框参数 电流终 = 特效框 with
    {
        对浮空 = Launch(9, "空中受击1"), 对站立 = Launch(11, "空中受击1"), 对躺地 = Ignore, 击退 = Push(15, 10), 卡肉时间 = 0.1f, 命中音效索引 = 0,
        命中特效 = NoSpark, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// 电流 counts for the second skill with strength 1; as part of a normal blow this has to set
    /// both strengths to 0 and name 普攻. The CurrentStop callback stays.
    /// </summary>
    public static readonly 攻击框参数 四段电流 = 电流 with
    {
        攻击框大小 = new(12, 1.5f), 攻击伤害 = 100, 攻击强度 = 0, 击退强度 = 0, 给豆类型 = "普攻", 吸附 = Draw(3), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Does 30 after the 100 of the first touch, so a foe hit once by each takes 130 before any
    /// other modifier.
    /// </summary>
    public static readonly 攻击框参数 四段电流终 = 电流终 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 30, 攻击强度 = 0, 击退强度 = 0, 给豆类型 = "普攻", 对浮空 = Launch(8, "空中受击1"),
        对站立 = Launch(10, "空中受击1"), 卡肉时间 = 0.05f, 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Draws to 0.5 ahead, where 四段电流 draws to 3, and keeps the white flash of 电流, which the other
    /// turns off.
    /// </summary>
    public static readonly 攻击框参数 二段电流 = 电流 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 100, 攻击强度 = 0, 击退强度 = 0, 给豆类型 = "普攻", 对浮空 = Float(2, "空中受击1"), 吸附 = Draw(0.5f),
    };

    public static readonly 攻击框参数 二段电流终 = 电流终 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 30, 攻击强度 = 0, 击退强度 = 0, 给豆类型 = "普攻", 击退 = Push(15, 10, -1),
    };

    public static readonly 攻击框参数 六段电流 = 电流 with { 攻击伤害 = 50, 攻击强度 = 0, 给豆类型 = "普攻" };

    public static readonly 攻击框参数 六段电流终 = 电流终 with { 攻击伤害 = 30, 击退强度 = 0, 给豆类型 = "普攻" };

    /// <summary>
    /// Keeps strength 1 from 特效框, which the currents of the normal blows lower, and changes just
    /// the damage and the skill it counts for.
    /// </summary>
    public static readonly 攻击框参数 技能电流 = 电流 with { 攻击伤害 = 100, 给豆类型 = "一技能" };

    public static readonly 攻击框参数 技能电流终 = 电流终 with { 攻击伤害 = 50, 给豆类型 = "一技能" };

    /// <summary>
    /// 电流 pulls with Draw(0), so NoPull is needed here to leave foes where they stand across the 18
    /// that the box covers.
    /// </summary>
    public static readonly 攻击框参数 遁雷电流 = 电流 with { 攻击框大小 = new(18, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 100, 给豆类型 = "二技能", 对浮空 = Float(2, "空中受击1"), 吸附 = NoPull };

    /// <summary>
    /// Names no skill, because 特效框 already counts for the second.
    /// </summary>
    public static readonly 攻击框参数 遁雷电流终 = 电流终 with
    {
        攻击框大小 = new(19, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 击退 = Push(18, 5),
    };

    /// <summary>Holds the foe that the follow-up caught where the current strikes.</summary>
    static readonly 抓取框参数 特效抓 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 100, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true,
        抓取标志 = CutHold, 对抓取效果 = "固定抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "地面受击2", 抓取时间 = 2, 破抓标志 = CutHold, 击退强度 = 2,
    };

    /// <summary>
    /// This is 特效抓 itself under a public name, not a variant. A change made for this grab therefore
    /// also reaches 黑炎擒, which copies 特效抓.
    /// </summary>
    public static readonly 抓取框参数 切刀雷擒 = 特效抓;

    /// <summary>
    /// Ends the follow-up: it breaks CutHold and launches a held foe at 14, the same as one
    /// standing or lying, so all fly alike.
    /// </summary>
    public static readonly 攻击框参数 切刀雷 = 特效框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6), 攻击伤害 = 300, 给豆类型 = "奥义", 对浮空 = Launch(12, "空中受击1"),
        对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 对抓取 = Launch(14, "空中受击1"), 破抓标志 = CutHold, 击退 = Push(15, 10),
        卡肉时间 = 0.2f, 命中音效索引 = 0, 命中特效 = NoSpark, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Shared by the two blows that end a thunder hold. Each adds its own height, damage, hold to
    /// break and launch for the foe it frees.
    /// </summary>
    static readonly 攻击框参数 雷鸣框 = 特效框 with
    {
        攻击框大小 = new(12, 2), 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 命中特效 = ("暂无", 3),
        命中滤镜 = "闪白",
    };

    /// <summary>
    /// Answers to ThunderHold, so it frees and launches at 15 the foe that 雷刀擒 or 雷刀举 holds. Foes
    /// who are not held take the launches of 雷鸣框.
    /// </summary>
    public static readonly 攻击框参数 雷鸣斩 = 雷鸣框 with
    {
        对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 600, 给豆类型 = "一技能", 对抓取 = Launch(15, "空中受击1"), 破抓标志 = ThunderHold, 卡肉时间 = 0.22f,
    };

    /// <summary>
    /// Ends the finale as 雷鸣斩 ends the first skill, but under FinaleHold: a blow with the wrong
    /// name would not be matched to the foe that 雷天擒 lifted.
    /// </summary>
    public static readonly 攻击框参数 雷天斩 = 雷鸣框 with
    {
        对空范围 = (0, 12), 持续时间 = 0.25f, 攻击伤害 = 1400, 给豆类型 = "奥义", 对抓取 = Launch(16, "空中受击1"), 破抓标志 = FinaleHold, 卡肉时间 = 0.35f,
    };

    // The true ultimate: a field of thunder over the whole stage, that holds, lifts and throws.
    static readonly 攻击框参数 奥义框 = 特效框 with { 跟随类型 = "不跟随", 给豆类型 = "奥义" };

    /// <summary>
    /// The field's first strike floats foes at 4 and draws them to the centre, and its 卡肉时间 of 1.8
    /// is far above the 0.2 of 雷域终.
    /// </summary>
    public static readonly 攻击框参数 雷域 = 奥义框 with
    {
        攻击框大小 = new(43, 6), 对空范围 = (0, 13), 持续时间 = 0.2f, 攻击伤害 = 500, 攻击强度 = 2, 击退强度 = 2, 对未抓取 = Float(4, "空中受击1"), 击退 = Push(5, 10),
        吸附 = PullToCentre(0.2f, 45), 卡肉时间 = 1.8f, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// A foe in the air is launched at just 3 and one below at 8, which keeps them within the
    /// field's height of 15 for further strikes.
    /// </summary>
    public static readonly 攻击框参数 雷域震 = 奥义框 with
    {
        攻击框大小 = new(42, 7), 对空范围 = (0, 15), 攻击伤害 = 170, 对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(3, 15), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 7), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 雷域终 = 奥义框 with
    {
        攻击框大小 = new(45, 8), 对空范围 = (0, 18), 持续时间 = 0.2f, 攻击伤害 = 300, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 15), 卡肉时间 = 0.2f, 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "暂无",
    };

    // The flying flames.
    static readonly 攻击框参数 飞炎框 = 特效框 with { 给豆类型 = "一技能" };

    /// <summary>
    /// Lasts 0.52 seconds where 特效框 lasts 0.15, so a foe whom the flame reaches late is still
    /// struck. It staggers and spares a foe on the ground; 飞炎二 launches him.
    /// </summary>
    public static readonly 攻击框参数 飞炎一 = 飞炎框 with
    {
        攻击框大小 = new(12, 2.3f), 对空范围 = (0, 6.5f), 持续时间 = 0.52f, 攻击伤害 = 300, 对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(1.8f, "地面受击1"),
        对躺地 = Ignore, 击退 = Push(35, 10), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 飞炎二 = 飞炎框 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 9), 持续时间 = 0.52f, 攻击伤害 = 500, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"),
        对躺地 = Launch(14, "空中受击1"), 击退 = Push(30, 15), 卡肉时间 = 0.3f, 抖动 = ("两次", 2),
    };

    /// <summary>
    /// The enhanced flame covers 22 by 3, against 12 by 2.5 for 飞炎二, and does 700 instead of 500.
    /// </summary>
    public static readonly 攻击框参数 飞炎强 = 飞炎框 with
    {
        攻击框大小 = new(22, 3), 对空范围 = (0, 9), 持续时间 = 0.5f, 攻击伤害 = 700, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"),
        对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10), 卡肉时间 = 0.55f, 抖动 = ("定格", 2),
    };

    /// <summary>The air flame counts for the skill that loosed it: the first (<paramref name="first"/>) or the second.</summary>
    public static 攻击框参数 空炎(bool first) => first ? 空炎一 : 空炎一 with { 给豆类型 = "二技能" };

    /// <summary>
    /// The first skill's version, from which 空炎 makes the second's. Damage of 150 and a life of
    /// 0.15 seconds come from 特效框 through 飞炎框.
    /// </summary>
    static readonly 攻击框参数 空炎一 = 飞炎框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 9), 对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(1.8f, "地面受击1"), 对躺地 = Ignore, 击退 = Push(30, 5),
        吸附 = Draw(3, 0.15f, 30), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// The second skill's flame also pushes less, 20 instead of 30, and not just counts elsewhere
    /// as in 空炎.
    /// </summary>
    public static 攻击框参数 空炎二(bool first) => first ? 空炎二一 : 空炎二一 with { 给豆类型 = "二技能", 击退 = Push(20, 5) };

    /// <summary>
    /// Copies 空炎一, so its size, stagger of 1.8 and push of 30 follow that flame; the float drops
    /// from 3 to 1.
    /// </summary>
    static readonly 攻击框参数 空炎二一 = 空炎一 with { 对空范围 = (0, 7), 对浮空 = Float(1, "空中受击1"), 吸附 = Draw(3.5f, 0.15f, 30) };

    public static 攻击框参数 空炎爆(bool first) => first ? 空炎爆一 : 空炎爆一 with { 给豆类型 = "二技能" };

    /// <summary>
    /// Copies 飞炎框 and not 空炎一, so it has no pull and uses the box of 10 by 2 from 特效框.
    /// </summary>
    static readonly 攻击框参数 空炎爆一 = 飞炎框 with
    {
        对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 300, 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(20, 15, -1), 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    /// <summary>The flame of the flame form's fifth blow, which carries a foe up and along with it.</summary>
    static readonly 攻击框参数 炎卷框 = 特效框 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 10), 持续时间 = 0.1f, 攻击伤害 = 30, 攻击强度 = 0, 击退强度 = 0, 给豆类型 = "普攻",
        吸附 = PullToCentre(0.15f, 25, ahead: 3), 卡肉时间 = 0.1f, 命中特效 = ("打击", 1), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// Strikes foes in the air alone; those who stand or lie are left out by name, or the launches
    /// of 特效框 would reach them.
    /// </summary>
    public static readonly 攻击框参数 炎卷一 = 炎卷框 with { 对浮空 = Float(4, "空中受击1"), 对站立 = Ignore, 对躺地 = Ignore };

    /// <summary>
    /// Widens the catch: a standing foe is no longer left out and takes the launch of 6 from 特效框,
    /// while one on the ground still is.
    /// </summary>
    public static readonly 攻击框参数 炎卷二 = 炎卷框 with { 对浮空 = Float(3, "空中受击1"), 对躺地 = Ignore, 吸附 = PullToCentre(0.15f, 25, ahead: 2) };

    /// <summary>
    /// Names no reaction, so foes in all three states take those of 特效框. The point they are drawn
    /// to has come nearer with each strike, from 3 ahead to 2 to 1.
    /// </summary>
    public static readonly 攻击框参数 炎卷三 = 炎卷框 with { 吸附 = PullToCentre(0.15f, 25, ahead: 1) };

    /// <summary>
    /// Draws to the flame itself, then launches at 12 or 14 with 150 damage, five times that of
    /// each strike before it.
    /// </summary>
    public static readonly 攻击框参数 炎卷终 = 炎卷框 with
    {
        攻击框大小 = new(10, 3), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 150, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"),
        对躺地 = Launch(14, "空中受击1"), 击退 = Push(5, 15), 吸附 = PullToCentre(0.15f, 25), 卡肉时间 = 0.3f, 命中特效 = ("属性", 1),
    };

    // The black flames.
    static readonly 攻击框参数 黑炎框 = 特效框 with { 持续时间 = 0.1f, 击退 = Push(30, 5), 抖动 = ("单次", 1) };

    /// <summary>
    /// The weakest of the black flames, with 80 damage and a low float of 1.5. 黑炎二 copies it and
    /// changes the size alone.
    /// </summary>
    public static readonly 攻击框参数 黑炎一 = 黑炎框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 80, 对浮空 = Float(1.5f, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"),
    };

    public static readonly 攻击框参数 黑炎二 = 黑炎一 with { 攻击框大小 = new(8, 2) };

    /// <summary>
    /// Copies 黑炎框 again, so its float of 2 and launches of 6 are those of 特效框, not the lower ones
    /// of 黑炎一.
    /// </summary>
    public static readonly 攻击框参数 黑炎三 = 黑炎框 with { 攻击框大小 = new(9, 2), 攻击伤害 = 100 };

    /// <summary>
    /// Names no damage and so does the 150 of 特效框, more than the 80 and 100 before it.
    /// </summary>
    public static readonly 攻击框参数 黑炎四 = 黑炎框 with { 吸附 = Draw(5, 0.12f, 30), 卡肉时间 = 0.1f };

    public static readonly 攻击框参数 黑炎五 = 黑炎框 with
    {
        攻击框大小 = new(11, 2.5f), 对空范围 = (0, 7.5f), 击退 = Push(10, 15), 吸附 = Draw(1, 0.12f, 230), 卡肉时间 = 0.15f,
    };

    /// <summary>
    /// Copies 特效框 and not 黑炎框: the shorter life, the push and the shake shared by the black flames
    /// do not apply, and each is set here.
    /// </summary>
    public static readonly 攻击框参数 黑炎终 = 特效框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 200, 对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"),
        对躺地 = Launch(17, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.25f, 抖动 = ("两次", 2), 命中滤镜 = "暂无",
    };

    /// <summary>The flame that lingers where the black flame ended: it only burns.</summary>
    public static readonly 攻击框参数 黑炎烧 = 特效框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 2), 对空范围 = (0, 4), 持续时间 = 0.2f, 攻击伤害 = 50, 对未抓取 = DamageOnly, 击退 = NoPush,
        命中音效索引 = 3, 命中特效 = NoSpark,
    };

    /// <summary>
    /// Replaces both names of 特效抓, so that it acts on its own hold and not on that of the
    /// follow-up. Repeated, it takes the foe over again and starts another 0.6 seconds at height
    /// 4.5.
    /// </summary>
    public static readonly 抓取框参数 黑炎擒 = 特效抓 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(16.5f, 2.3f), 对空范围 = (0, 12), 攻击伤害 = 120, 给豆类型 = "二技能", 抓取标志 = BlackFlameHold, 抓取高度 = 4.5f,
        对抓取受击动作 = "抓取受击1", 抓取时间 = 0.6f, 破抓标志 = BlackFlameHold, 抓取前方偏移 = 2.7f, 抖动 = ("暂无", 2), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Floats a foe in the air at 4.5, the height at which 黑炎擒 holds, with a push of just 1.
    /// </summary>
    public static readonly 攻击框参数 黑炎灼 = 特效框 with
    {
        攻击框大小 = new(13.5f, 2.3f), 对空范围 = (0, 10), 持续时间 = 0.12f, 攻击伤害 = 50, 对浮空 = Float(4.5f, "空中受击1"), 击退 = Push(1, 15),
        命中特效 = ("属性", 4), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 黑炎强终 = 特效框 with
    {
        攻击框大小 = new(13.5f, 2.3f), 对空范围 = (0, 12), 持续时间 = 0.2f, 攻击伤害 = 80, 对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(16, "空中受击1"),
        对躺地 = Launch(16, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("暂无", 3),
    };

    /// <summary>
    /// Gathers foes with a low float and a pull to the centre, for the 150 damage of 特效框; 黑炎爆终
    /// launches them for twice that.
    /// </summary>
    public static readonly 攻击框参数 黑炎爆 = 特效框 with
    {
        攻击框大小 = new(14, 2.5f), 对空范围 = (0, 7.5f), 给豆类型 = "奥义", 对浮空 = Float(2.3f, "空中受击1"), 吸附 = PullToCentre(0.15f, 30),
        卡肉时间 = 0.5f, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 黑炎爆终 = 特效框 with
    {
        攻击框大小 = new(16, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 攻击伤害 = 300, 给豆类型 = "奥义", 对浮空 = Launch(12, "空中受击1"),
        对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(5, 10), 卡肉时间 = 0.6f, 抖动 = ("暂无", 2), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 炎狱 = 特效框 with
    {
        攻击框大小 = new(24, 3), 对空范围 = (0, 12), 攻击伤害 = 400, 给豆类型 = "奥义", 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(3, 15), 命中特效 = NoSpark,
    };

    /// <summary>
    /// A small repeatable burn: 70 damage against the 400 of 炎狱, over the same area, with a float
    /// of 5 where 炎狱 launches at 8.
    /// </summary>
    public static readonly 攻击框参数 炎狱灼 = 特效框 with
    {
        攻击框大小 = new(24, 3), 对空范围 = (0, 12), 攻击伤害 = 70, 给豆类型 = "奥义", 对浮空 = Float(5, "空中受击1"), 击退 = Push(2, 15),
        命中特效 = ("属性", 4), 命中滤镜 = "暂无",
    };

    /// <summary>
    /// A little larger than 炎狱 and 炎狱灼, 25 wide and 14 high against 24 and 12, so foes whom they
    /// threw to the edge can still be caught. It launches at 19 or 20.
    /// </summary>
    public static readonly 攻击框参数 炎狱终 = 特效框 with
    {
        攻击框大小 = new(25, 3), 对空范围 = (0, 14), 持续时间 = 0.2f, 攻击伤害 = 120, 给豆类型 = "奥义", 对浮空 = Launch(19, "空中受击1"),
        对站立 = Launch(20, "空中受击1"), 对躺地 = Launch(20, "空中受击1"), 击退 = Push(15, 10, -1), 卡肉时间 = 0.35f, 抖动 = ("两次", 2),
        命中特效 = ("暂无", 3),
    };
}
