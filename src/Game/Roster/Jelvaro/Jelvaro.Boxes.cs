/*
 * Holds the fixed tables for Jelvaro's hits, grabs and stage-edge wall; there is no logic here.
 * Each group has a base with its shared settings, and every with expression copies it and changes
 * only the fields it lists, so an edit to a base reaches each box that does not set that field
 * itself. Static fields are filled from top to bottom, so a base must stand above the boxes copied
 * from it.
 */
namespace ScrollArena.Game.Roster;

static class JelvaroBoxes
{
    /// <summary>
    /// Ties grabs to the blows that end them. Grabs set it as both 抓取标志 and 破抓标志, so one can follow
    /// another; 掀飞, 抛掷 and 奥义掀 carry it as 破抓标志 to throw the held foe.
    /// </summary>
    const string Hold = "Jelvaro抓取";

    // The normal chain: fists, a shoulder, a stamp and a vaulting drop. None of them pushes armour.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 击退强度 = 0, 命中特效 = ("打击", 5) };

    /// <summary>
    /// A standing foe's stagger grows over the first three blows, 0.5, 0.6 and 0.8, and the last
    /// three launch it instead.
    /// </summary>
    public static readonly 攻击框参数 直拳 = 普攻框 with
    {
        攻击框大小 = new(4.4f, 1.5f), 对空范围 = (0, 4.5f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(4.5f, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(20, 7),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 摆拳 = 普攻框 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 4.8f), 持续时间 = 0.1f, 攻击伤害 = 160,
        对浮空 = Launch(4.5f, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 击退 = Push(26, 8),
        抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Unlike the two punches before it, this also lists a result for a foe lying down, which it
    /// launches at 9.
    /// </summary>
    public static readonly 攻击框参数 肩撞 = 普攻框 with
    {
        攻击框大小 = new(7.2f, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.1f, 攻击伤害 = 170, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.15f,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.8f, "地面受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(30, 6),
        抖动 = ("两次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// A light blow that gathers: 50 damage, a launch of only 3 and a pull to 1 ahead keep the foe
    /// close for 震地.
    /// </summary>
    public static readonly 攻击框参数 踏步 = 普攻框 with
    {
        攻击框大小 = new(7, 1.7f), 对空范围 = (0, 5.8f), 持续时间 = 0.2f, 攻击伤害 = 50,
        对浮空 = Launch(2, "空中受击2"), 对站立 = Launch(3, "空中受击1"), 对躺地 = Launch(3, "空中受击2"), 击退 = Push(10, 5),
        吸附 = Pull(0.1f, 20, ahead: 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 震地 = 普攻框 with
    {
        攻击框大小 = new(8.8f, 1.7f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 160, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(25, 5),
        抖动 = ("单次", 3), 命中音效索引 = 3, 命中特效 = ("打击", 3), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// It lists no result for a foe lying down, and its base sets none either.
    /// </summary>
    public static readonly 攻击框参数 翻身砸 = 普攻框 with
    {
        攻击框大小 = new(8.2f, 1.8f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 260, 卡肉时间 = 0.3f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(13, "空中受击2"), 对站立 = Launch(15, "空中受击2"), 击退 = Push(25, 5),
        抖动 = ("两次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>What every grab of his has in common: he pins the foe where he holds it.</summary>
    static readonly 抓取框参数 抓取框 = new()
    {
        跟随类型 = "不跟随", 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = Hold, 破抓标志 = Hold,
        击退 = new("暂无", 10, 20), 击退强度 = 2, 命中特效 = ("打击", 5),
    };

    // Skill 1: he leaps, stamps, and grinds the foe into the crater.
    static readonly 攻击框参数 一技能框 = new() { 给豆类型 = "一技能", 攻击强度 = 1, 命中特效 = ("打击", 5) };

    /// <summary>
    /// A foe lying down is stood up for 1.2, the same time as a standing one is staggered, so the
    /// two are alike for the next hit.
    /// </summary>
    public static readonly 攻击框参数 起跳撞 = 一技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(5, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Launch(8, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击2"), 对躺地 = StandUp(1.2f, "地面受击1"), 击退 = Push(25, 8),
        抖动 = ("单次", 1), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 空中扫 = 一技能框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 100,
        对浮空 = Launch(5, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击2"), 击退 = Push(15, 5), 吸附 = Pull(0.1f, 20, ahead: 1.5f),
        命中音效索引 = 1,
    };

    /// <summary>
    /// The shared grab has no 给豆类型, so each grab or group base must name its own. This one reports
    /// twice, through 命中回调 as a hit and through 抓取回调 as a catch; both strings must match what the
    /// callbacks compare.
    /// </summary>
    public static readonly 抓取框参数 踩踏 = 抓取框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(10, 2.8f), 对空范围 = (0, 7.5f), 攻击伤害 = 550,
        对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1", 抓取时间 = 1.5f, 抓取前方偏移 = 1,
        抖动 = ("两次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 命中回调 = "一技能命中检测", 抓取回调 = "一技能抓取命中检测",
    };

    /// <summary>
    /// Uses Float where 空中扫 uses Launch, and pulls to 0.5 ahead instead of 1.5, so the foe ends up
    /// closer to him.
    /// </summary>
    public static readonly 攻击框参数 回身扫 = 一技能框 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 120,
        对浮空 = Float(5.5f, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 击退 = Push(15, 5), 吸附 = Pull(0.1f, 20, ahead: 0.5f),
        命中音效索引 = 1,
    };

    // Skill 1's slide: he seizes the pinned foe, slams it twice and throws it up.
    public static readonly 抓取框参数 擒腰 = 抓取框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(6, 3), 对空范围 = (0, 7), 攻击伤害 = 200,
        对抓取效果 = "固定抓取", 抓取高度 = 2, 对抓取受击动作 = "空中受击1", 抓取时间 = 2, 抓取前方偏移 = 0.6f,
        抖动 = ("单次", 1), 命中音效索引 = 2,
    };

    /// <summary>
    /// Takes the foe from the height of 2 at which 擒腰 holds it down to 0.2, which makes the slam.
    /// </summary>
    public static readonly 抓取框参数 摔地 = 抓取框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(10, 2.8f), 对空范围 = (0, 7), 攻击伤害 = 150,
        对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1", 抓取时间 = 2,
        抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// A held foe flies hardest, at 15, against 13 for one not held and 12 for one in the air.
    /// Without the Hold mark this blow would not be tied to the grabs before it.
    /// </summary>
    public static readonly 攻击框参数 掀飞 = 一技能框 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 7.5f), 攻击伤害 = 350, 卡肉时间 = 0.25f, 自身卡肉时间 = 0.1f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 对抓取 = Launch(15, "空中受击1"), 破抓标志 = Hold,
        击退 = Push(20, 8), 抖动 = ("定格", 1), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The sub-skill: two palms, and then he breathes in.
    public static readonly 攻击框参数 双掌一 = new()
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随底座", 攻击框大小 = new(5, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 1,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(5, 8),
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Copied from the first palm, so it keeps that palm's stagger of 1.5, its push and its 普攻 as
    /// 给豆类型; only an airborne foe is thrown higher, at 7 instead of 5.
    /// </summary>
    public static readonly 攻击框参数 双掌二 = 双掌一 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 攻击伤害 = 150, 对浮空 = Launch(7, "空中受击1"), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    // Skill 2: a charge that stops dead on the first foe it meets, and a blow that lifts it.
    static readonly 攻击框参数 二技能框 = new() { 给豆类型 = "二技能", 攻击强度 = 1, 命中特效 = ("打击", 5), 命中回调 = "二技能命中检测" };

    /// <summary>
    /// Sets the callback back to 暂无, so this opening hit does not report 二技能命中检测; 冲撞 and 顶心 inherit
    /// it and do.
    /// </summary>
    public static readonly 攻击框参数 蓄势 = 二技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(5, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.15f, 攻击伤害 = 80,
        对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Launch(4, "空中受击1"), 击退 = Push(25, 8),
        抖动 = ("单次", 1), 命中音效索引 = 2, 命中回调 = "暂无",
    };

    /// <summary>
    /// The pull holds the foe 2.5 ahead of him, inside the reach of 顶心.
    /// </summary>
    public static readonly 攻击框参数 冲撞 = 二技能框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 120,
        对未抓取 = Float(3, "空中受击2"), 击退 = Push(15, 5), 吸附 = Pull(0.05f, 20, ahead: 2.5f), 命中音效索引 = 1,
    };

    /// <summary>
    /// Carries most of the skill: 800 of the 1000 damage if 蓄势, 冲撞 and this each land once. The
    /// foe's pause of 0.5 outlasts his own 0.3.
    /// </summary>
    public static readonly 攻击框参数 顶心 = 二技能框 with
    {
        攻击框大小 = new(7.2f, 2.5f), 对空范围 = (0, 6.2f), 持续时间 = 0.3f, 攻击伤害 = 800, 卡肉时间 = 0.5f, 自身卡肉时间 = 0.3f,
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(20, 15),
        抖动 = ("定格", 1), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // Skill 2's slide: he catches the foe, runs it round and hurls it at the edge of the stage.
    static readonly 抓取框参数 携摔框 = 抓取框 with { 跟随类型 = "跟随底座", 给豆类型 = "二技能", 对抓取效果 = "跟随抓取" };

    /// <summary>
    /// Its base uses 跟随抓取, so the foe travels with him, where skill 1's grabs use 固定抓取. A catch is
    /// reported through 抓取回调.
    /// </summary>
    public static readonly 抓取框参数 滑铲擒 = 携摔框 with
    {
        攻击框大小 = new(6, 2.6f), 对空范围 = (0, 7), 攻击伤害 = 100, 抓取高度 = 0.3f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 2,
        抓取前方偏移 = 2.5f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1), 命中滤镜 = "闪白", 抓取回调 = "二技能抓取命中检测",
    };

    /// <summary>
    /// Moves the foe from 0.3 high and 2.5 ahead to 1.5 high and 0.4 ahead, which brings it over
    /// his head.
    /// </summary>
    public static readonly 抓取框参数 举过顶 = 携摔框 with
    {
        攻击框大小 = new(6, 2.6f), 对空范围 = (0, 7), 攻击伤害 = 80, 抓取高度 = 1.5f, 对抓取受击动作 = "空中受击2", 抓取时间 = 2,
        抓取前方偏移 = 0.4f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Built from nothing rather than from 二技能框, so it does not report 二技能命中检测. Its push of 80 is
    /// far above the 35 of 边墙, the next strongest here, and sends the foe toward the edge.
    /// </summary>
    public static readonly 攻击框参数 抛掷 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 3), 对空范围 = (0, 5), 攻击伤害 = 80, 攻击强度 = 2, 卡肉时间 = 0.1f, 自身卡肉时间 = 0.1f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(12, "空中受击1"), 对抓取 = Launch(15, "空中受击1"), 破抓标志 = Hold,
        击退 = Push(80, 5), 命中音效索引 = 4,
    };

    public static readonly 抓取框参数 抡转 = 携摔框 with
    {
        攻击框大小 = new(5, 2.6f), 对空范围 = (0, 6), 攻击伤害 = 50, 抓取高度 = 0.5f, 对抓取受击动作 = "空中受击1", 抓取时间 = 1,
        抓取前方偏移 = 0.4f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Repeats the damage of 50 and the hold of 1; only the foe's place changes, up from 0.5 to
    /// 1.3, and the shake is dropped.
    /// </summary>
    public static readonly 抓取框参数 回抡 = 抡转 with { 抓取高度 = 1.3f, 抓取前方偏移 = 0.5f, 抖动 = NoShake };

    /// <summary>Stands just past an edge of the stage and throws a foe that flies into it back toward the middle.</summary>
    public static readonly 墙体框参数 边墙 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(2, 8), 对空范围 = (0, 8), 持续时间 = 0.5f, 攻击伤害 = 150, 攻击强度 = 2,
        击飞力度 = 15, 击退 = Push(35, 10), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // The ultimate: he carries the foe off, stamps, throws it up, follows it into the sky and drives it into the ground.
    static readonly 抓取框参数 奥义抓取 = 抓取框 with { 给豆类型 = "奥义", 跟随类型 = "跟随底座", 命中特效 = ("打击", 5) };

    public static readonly 抓取框参数 奥义擒 = 奥义抓取 with
    {
        攻击框大小 = new(8, 4), 对空范围 = (0, 7), 攻击伤害 = 250, 对抓取效果 = "跟随抓取", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击2",
        抓取时间 = 2, 抓取前方偏移 = 1.3f, 抖动 = ("单次", 2), 命中音效索引 = 4,
    };

    /// <summary>
    /// Changes from the carrying grab of 奥义擒 to 固定抓取, so the foe stays where it is stamped down.
    /// </summary>
    public static readonly 抓取框参数 奥义踏 = 奥义抓取 with
    {
        攻击框大小 = new(12, 4), 对空范围 = (0, 7), 攻击伤害 = 400, 对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1",
        抓取时间 = 2, 抓取前方偏移 = 1.2f, 抖动 = ("单次", 3), 命中音效索引 = 4,
    };

    static readonly 攻击框参数 奥义框 = new() { 给豆类型 = "奥义", 攻击强度 = 1, 命中特效 = ("打击", 4), 命中滤镜 = "闪白" };

    /// <summary>
    /// One 对全部 launch covers a foe in any state, and the Hold mark ends the grab that 奥义踏 set.
    /// </summary>
    public static readonly 攻击框参数 奥义掀 = 奥义框 with
    {
        攻击框大小 = new(10, 4), 对空范围 = (0, 7.5f), 攻击伤害 = 700, 攻击强度 = 2, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f,
        对全部 = Launch(20, "空中受击1"), 破抓标志 = Hold, 击退 = Push(25, 5), 击退强度 = 1, 抖动 = ("定格", 1), 命中音效索引 = 4,
        命中回调 = "彩蛋检测",
    };

    /// <summary>
    /// Keeps its base's 攻击强度 of 1 and needs no 破抓标志, since 奥义掀 has already thrown the foe.
    /// </summary>
    public static readonly 攻击框参数 天坠 = 奥义框 with
    {
        攻击框大小 = new(13, 5), 对空范围 = (0, 7.5f), 攻击伤害 = 1000, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f,
        对浮空 = Launch(16, "空中受击1"), 对站立 = Launch(18, "空中受击1"), 对躺地 = Launch(18, "空中受击1"), 击退 = Push(20, 10),
        抖动 = ("定格", 1), 命中音效索引 = 4,
    };

    /// <summary>
    /// Reaches up to 13 where 天坠 stops at 7.5, so it also meets foes already in the air, and floats
    /// those by only 1. It swaps the base's effect for a lighter one and turns the white flash off.
    /// </summary>
    public static readonly 攻击框参数 余震 = 奥义框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 5), 对空范围 = (0, 13), 攻击伤害 = 250,
        对浮空 = Float(1, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(10, 10), 击退强度 = 0,
        命中音效索引 = 5, 命中特效 = ("打击", 3), 命中滤镜 = "暂无",
    };
}
