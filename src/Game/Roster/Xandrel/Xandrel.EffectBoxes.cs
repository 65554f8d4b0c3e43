/*
 * Holds the hit, wall and grab parameters for the attack effects: gates, serpents, the thrown
 * sword and the ultimate. Apart from 罗生门, a box starts from a shared base or a neighbour and
 * replaces what differs, so a change to a base reaches the boxes copied from it. Static fields are
 * set in written order, so a base must stand above its copies.
 */
using static ScrollArena.Game.Roster.XandrelBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>The boxes of <see cref="Xandrel特效脚本"/>.</summary>
static class XandrelEffectBoxes
{
    const string GateHold = "Xandrel奥义抓取";

    static readonly 攻击框参数 特效框 = 普攻框 with { 跟随类型 = "不跟随", 命中音效索引 = 0 };

    public static readonly 攻击框参数 巨蛇冲 = 特效框 with
    {
        攻击框大小 = new(23, 2), 对空范围 = (0, 6), 攻击伤害 = 80, 击退 = Push(8, 10), 吸附 = Pull(0.1f, 30, ahead: 4),
        对未抓取 = Launch(6, Blasted), 对浮空 = Float(2, Blasted), 命中特效 = ("打击", 2),
    };

    /// <summary>
    /// Keeps the 23 by 2 reach of 巨蛇冲 but doubles the damage from 80 to 160. NoPull is needed to
    /// drop the inherited Pull, as this blow throws the foe.
    /// </summary>
    public static readonly 攻击框参数 巨蛇昂首 = 巨蛇冲 with
    {
        攻击伤害 = 160, 击退 = Push(10, 10), 吸附 = NoPull, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        对未抓取 = Launch(14, Thrown), 对浮空 = Launch(12, Thrown),
    };

    public static readonly 攻击框参数 门起 = 特效框 with
    {
        给豆类型 = "一技能", 攻击强度 = 1, 攻击框大小 = new(8, 2), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 800, 击退 = Push(20, 10),
        对未抓取 = Launch(15, Thrown), 对浮空 = Launch(13, Thrown), 卡肉时间 = 0.15f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    public static readonly 墙体框参数 罗生门 = new() { 跟随类型 = "不跟随", 墙体类型 = "阻挡", 攻击框大小 = new(4, 3), 对空范围 = (0, 8), 持续时间 = 2.8f };

    public static readonly 抓取框参数 分身蛇手 = 擒拿框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(18, 2), 攻击伤害 = 300, 抓取标志 = SerpentHold, 破抓标志 = SerpentHold, 抓取前方偏移 = 5,
        命中特效 = ("打击", 4), 抓取回调 = "二技能抓取检测",
    };

    /// <summary>
    /// Breaks SerpentHold, the flag that 分身蛇手 holds the foe under, so the two must change together.
    /// </summary>
    public static readonly 攻击框参数 分身甩 = 二技能框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 150, 击退 = Push(15, 10), 卡肉时间 = 0.2f,
        对未抓取 = Launch(12, Blasted), 对浮空 = Launch(10, Blasted), 对抓取 = Launch(15, Thrown), 破抓标志 = SerpentHold,
        抖动 = ("两次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 飞剑 = 特效框 with
    {
        跟随类型 = "跟随底座", 攻击强度 = 2, 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 击退 = Push(20, 10), 卡肉时间 = 0.05f,
        对未抓取 = Launch(5, Blasted), 对浮空 = Float(1.5f, Blasted), 吸附 = Pull(0.15f, 60, ahead: 7),
    };

    public static readonly 攻击框参数 剑入地 = 飞剑 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 击退 = Push(15, 10), 吸附 = NoPull, 卡肉时间 = 0.15f,
        对未抓取 = Launch(15, Thrown), 对浮空 = Launch(13, Thrown), 抖动 = ("单次", 2),
    };

    // The ultimate: a tide of serpents, the gate that locks the foe to itself, the key's turns and the gate's end.
    public static readonly 攻击框参数 蛇潮起 = 特效框 with
    {
        给豆类型 = "奥义", 攻击强度 = 2, 攻击框大小 = new(35, 6), 对空范围 = (0, 8), 攻击伤害 = 150, 击退 = Push(20, 5),
        对未抓取 = Launch(12, Thrown), 对浮空 = Launch(10, Thrown), 吸附 = Pull(0.2f, 35, ahead: 10), 命中音效索引 = 2, 命中特效 = NoSpark,
    };

    public static readonly 攻击框参数 蛇潮 = 蛇潮起 with
    {
        攻击框大小 = new(43, 6), 对空范围 = (0, 10), 对浮空 = Float(3, Thrown), 吸附 = PullToCentre(0.2f, 20, ahead: 8),
    };

    /// <summary>
    /// The 抓取时间 of 4 has to outlast the key's turns: the gate shuts on frame 54 and bursts on 104,
    /// which is 50 frames or about 1.7 s at 30 a second.
    /// </summary>
    public static readonly 抓取框参数 锁门 = 擒拿框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(24, 6), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 180, 击退 = Halt,
        抓取标志 = GateHold, 破抓标志 = GateHold, 抓取高度 = 3, 对抓取受击动作 = "抓取受击1", 抓取时间 = 4,
        抖动 = NoShake, 命中音效索引 = 0, 命中特效 = ("打击", 1), 命中滤镜 = "暂无",
    };

    public static readonly 攻击框参数 转钥 = 特效框 with
    {
        给豆类型 = "奥义", 攻击强度 = 2, 攻击框大小 = new(26, 6), 对空范围 = (0, 10), 攻击伤害 = 400, 击退 = Push(20, 5),
        对未抓取 = Launch(15, Blasted), 对浮空 = Launch(13, Blasted), 抖动 = ("定格", 1), 命中音效索引 = 2, 命中特效 = ("属性", 3), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Assignments run in written order, so 对浮空 must follow the broader 对全部 to keep its own 13.
    /// GateHold ends the hold that 锁门 began.
    /// </summary>
    public static readonly 攻击框参数 门崩 = 特效框 with
    {
        给豆类型 = "奥义", 攻击强度 = 1, 攻击框大小 = new(28, 6), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 600, 击退 = Push(3, 15),
        对全部 = Launch(15, Thrown), 对浮空 = Launch(13, Thrown), 破抓标志 = GateHold, 卡肉时间 = 0.3f,
        抖动 = ("定格", 1), 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };
}
