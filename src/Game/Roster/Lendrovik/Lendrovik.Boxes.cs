namespace ScrollArena.Game.Roster;

static class LendrovikBoxes
{
    /// <summary>The hold of the rift grab, which carries a foe off into the fold; the combination's wind answers it.</summary>
    public const string RiftHold = "Lendrovik抓取";

    /// <summary>The tag's blast answers a hold that none of his grabs makes: on a held foe it only does its damage.</summary>
    const string TagHold = "Lendrovik二技能抓取";

    // The normal chain: a cut, a double cut, a lunge, and from behind a falling slash.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 对空范围 = (0, 5), 抖动 = ("单次", 1), 命中特效 = ("斩击", 3) };

    public static readonly 攻击框参数 裂刃 = 普攻框 with
    {
        攻击框大小 = new(7.5f, 1.5f), 持续时间 = 0.15f, 攻击伤害 = 140, 命中音效索引 = 4,
        对浮空 = Launch(5.5f, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(15, 7),
    };

    public static readonly 攻击框参数 回刃 = 普攻框 with
    {
        攻击框大小 = new(8.6f, 1.5f), 持续时间 = 0.1f, 攻击伤害 = 90, 命中音效索引 = 5,
        对浮空 = Launch(3.5f, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 击退 = Push(23, 5),
    };

    public static readonly 攻击框参数 穿刃 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.1f, 攻击伤害 = 150, 命中音效索引 = 6,
        对浮空 = Launch(7.5f, "空中受击1"), 对站立 = Stagger(0.68f, "地面受击1"), 击退 = Push(25, 7),
    };

    public static readonly 攻击框参数 冲膝 = 普攻框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.1f, 攻击伤害 = 180, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.05f,
        对浮空 = Launch(12, "空中受击1"), 对站立 = Stagger(1.1f, "地面受击2"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(25, 8),
        抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 断空斩 = 普攻框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 280, 卡肉时间 = 0.15f,
        对浮空 = Launch(15.5f, "空中受击1"), 对站立 = Launch(18, "空中受击1"), 对躺地 = Launch(18, "空中受击1"), 击退 = Push(10, 8),
        抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("斩击", 2), 命中滤镜 = "闪白",
    };

    // Skill 1: the backstep cut that throws the fireball. The greater one stands a step further on, and pushes less.
    public static readonly 攻击框参数 退步斩 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随底座", 攻击框大小 = new(6, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 1,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = Launch(4, "空中受击1"),
        击退 = Push(20, 4), 击退强度 = 2, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 5),
    };

    public static readonly 攻击框参数 强化退步斩 = 退步斩 with { 击退强度 = 1 };

    // The scroll's counter, from behind.
    public static readonly 攻击框参数 反击 = new()
    {
        给豆类型 = "秘卷", 跟随类型 = "不跟随底座", 攻击框大小 = new(14, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.25f, 攻击伤害 = 500, 攻击强度 = 1,
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(20, 8), 卡肉时间 = 0.1f,
        抖动 = ("暂无", 1), 命中特效 = ("打击", 4),
    };

    // Skill 2: the rift grab, in two reaches, plain and out of the phase.
    public static readonly 抓取框参数 裂隙擒 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 650, 攻击强度 = 2, 击退强度 = 2,
        抓取标志 = RiftHold, 破抓标志 = RiftHold, 对抓取效果 = "固定抓取", 抓取高度 = 20, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3.5f,
        抓取前方偏移 = -1, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 1), 抓取回调 = "二技能抓取命中检测",
    };

    public static readonly 抓取框参数 裂隙擒远 = 裂隙擒 with { 攻击框大小 = new(9, 3), 对空范围 = (0, 7), 抓取前方偏移 = 0 };

    public static readonly 抓取框参数 虚化擒 = 裂隙擒 with { 攻击框大小 = new(9, 2.5f) };

    public static readonly 抓取框参数 虚化擒远 = 裂隙擒远 with { 攻击框大小 = new(8, 3) };

    // What his effects carry. The shuriken's second pass turns back on those it went through.
    static readonly 攻击框参数 手里剑框 = new()
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随", 持续时间 = 0.2f, 击退强度 = 1, 抖动 = ("暂无", 1), 命中特效 = ("斩击", 1),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 3.5f),
    };

    public static readonly 攻击框参数 手里剑去 = 手里剑框 with
    {
        攻击框大小 = new(16, 1.6f), 对空范围 = (0, 9), 攻击伤害 = 100,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(15, 8),
    };

    public static readonly 攻击框参数 手里剑回 = 手里剑框 with
    {
        攻击框大小 = new(14, 1.7f), 对空范围 = (0, 8), 攻击伤害 = 120, 卡肉时间 = 0.1f, 抖动 = ("单次", 1), 命中音效索引 = 1,
        对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(5, 10, -1),
    };

    static readonly 攻击框参数 火球框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击强度 = 1, 抖动 = ("单次", 1), 命中特效 = ("属性", 1),
        对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(10, 10), 击退强度 = 2,
    };

    public static readonly 攻击框参数 火球卷入 = 火球框 with
    {
        攻击框大小 = new(8.5f, 3), 攻击伤害 = 100, 对浮空 = Float(3.5f, "空中受击1"), 吸附 = PullToCentre(0.1f, 20, ahead: 2),
    };

    public static readonly 攻击框参数 火球灼烧 = 火球框 with
    {
        攻击框大小 = new(7, 2.5f), 攻击伤害 = 150, 对浮空 = Float(4.5f, "空中受击1"), 击退强度 = 1, 吸附 = PullToCentre(0.1f, 15, ahead: 1.5f),
    };

    public static readonly 攻击框参数 火球爆 = 火球框 with
    {
        攻击框大小 = new(6, 2.5f), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 150, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 击退强度 = 1,
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(5, 10), 吸附 = new("暂无", 0.1f, 15, 前方位置: 1.5f),
    };

    /// <summary>Slows the fireball on the first foe it meets, so that the rest of it bursts there.</summary>
    public static readonly 攻击框参数 火球缠 = 火球卷入 with
    {
        攻击框大小 = new(8, 3), 吸附 = PullToCentre(0.1f, 15, ahead: 1.5f), 命中回调 = "一技能命中",
    };

    public static readonly 攻击框参数 大火球卷入 = 火球卷入 with
    {
        攻击框大小 = new(10, 4.5f), 攻击伤害 = 120, 吸附 = PullToCentre(0.1f, 25, ahead: 2.5f),
    };

    public static readonly 攻击框参数 大火球灼烧 = 火球卷入 with
    {
        攻击框大小 = new(11, 4.5f), 攻击伤害 = 180, 对浮空 = Float(4.5f, "空中受击1"), 吸附 = PullToCentre(0.1f, 25, ahead: 2),
    };

    public static readonly 攻击框参数 大火球爆 = 火球爆 with { 攻击框大小 = new(8, 3.5f), 攻击伤害 = 180, 吸附 = new("暂无", 0.1f, 25, 前方位置: 2.5f) };

    static readonly 攻击框参数 起爆符框 = new()
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随", 攻击框大小 = new(8, 2.6f), 对空范围 = (0, 6), 持续时间 = 0.2f, 卡肉时间 = 0.1f,
        对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 对抓取 = Launch(10, "空中受击1"), 破抓标志 = TagHold,
        击退 = Push(10, 15), 吸附 = new("暂无", 0.1f, 15), 抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 1),
    };

    public static readonly 攻击框参数 起爆 = 起爆符框 with { 攻击伤害 = 200, 对浮空 = Launch(4, "空中受击1") };

    public static readonly 攻击框参数 爆燃 = 起爆符框 with
    {
        攻击伤害 = 250, 对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
    };

    // The combination: wind to lift what the fold gave back, fire to finish it.
    static readonly 攻击框参数 组合技框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 持续时间 = 0.1f, 攻击强度 = 1, 抖动 = ("单次", 1), 命中特效 = ("暂无", 1),
        对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = new("暂无", 10, 10), 吸附 = PullToCentre(0.1f, 15),
    };

    public static readonly 攻击框参数 旋风 = 组合技框 with { 攻击框大小 = new(8, 3.5f), 对空范围 = (0, 9), 攻击伤害 = 80, 对浮空 = Float(3.5f, "空中受击1") };

    public static readonly 攻击框参数 风卷 = 组合技框 with
    {
        攻击框大小 = new(8, 2.2f), 对空范围 = (0, 9), 攻击伤害 = 100, 对浮空 = Float(4.5f, "空中受击1"), 对抓取 = Launch(5, "空中受击1"),
        破抓标志 = RiftHold, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 风火 = 组合技框 with
    {
        攻击框大小 = new(10, 3.5f), 对空范围 = (0, 10), 攻击伤害 = 140, 对浮空 = Float(5, "空中受击1"), 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 火柱 = 组合技框 with
    {
        攻击框大小 = new(10, 2.2f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 250, 卡肉时间 = 0.1f, 抖动 = ("暂无", 2),
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"),
        击退 = Push(5, 10), 吸附 = new("暂无", 0.1f, 15), 命中特效 = ("属性", 1),
    };

    // The ultimate: two waves across the whole stage, which move with the effect.
    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(36, 5.5f), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击强度 = 1, 击退强度 = 0, 抖动 = ("暂无", 2),
        命中音效索引 = 1, 命中特效 = ("属性", 2), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = new("暂无", 1, 15),
    };

    public static readonly 攻击框参数 裂界 = 奥义框 with { 攻击伤害 = 130, 对浮空 = Launch(2, "空中受击1") };

    public static readonly 攻击框参数 界崩 = 奥义框 with
    {
        攻击框大小 = new(38, 5.5f), 攻击伤害 = 280, 卡肉时间 = 0.2f, 对浮空 = Launch(5, "空中受击1"), 击退 = Push(5, 15), 命中滤镜 = "闪白",
    };
}
