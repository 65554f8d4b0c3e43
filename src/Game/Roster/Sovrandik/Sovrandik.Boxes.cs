namespace ScrollArena.Game.Roster;

/// <summary>Sovrandik's strikes and grabs, and those of his needles, pools, shells and the ultimate's host.</summary>
static class SovrandikBoxes
{
    public const string NormalHold = "Sovrandik5a抓取", CombinationHold = "Sovrandik组合技抓取", Skill2Hold = "Sovrandik二技能抓取";

    const string Poison = "中毒效果";

    /// <summary>What a box does to a held foe that it does not free: nothing but its damage.</summary>
    static readonly Reaction Unheld = new("暂无", 0, AsItLies);

    static 攻击框参数 Thrown(this 攻击框参数 box, float air, float standing, float lying, string clip = "空中受击1") => box with
    {
        对浮空 = Launch(air, clip), 对站立 = Launch(standing, clip), 对躺地 = Launch(lying, clip),
    };

    // His own strikes follow him and poison what they hit, unless a row says otherwise.
    static readonly 攻击框参数 自身框 = new()
    {
        持续时间 = 0.15f, 对抓取 = Unheld, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 命中回调 = Poison,
    };

    static readonly 攻击框参数 普攻框 = 自身框 with { 给豆类型 = "普攻", 击退强度 = 0, 卡肉时间 = 0.1f };

    public static readonly 攻击框参数 尾扫 = 普攻框 with
    {
        攻击框大小 = new(12.8f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 130, 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.62f, "地面受击1"),
        对躺地 = Unheld, 击退 = Push(10, 8),
    };

    public static readonly 攻击框参数 回扫 = 普攻框 with
    {
        攻击框大小 = new(16, 1.5f), 对空范围 = (0, 5.8f), 攻击伤害 = 150, 对浮空 = Launch(6.5f, "空中受击1"), 对站立 = Stagger(0.72f, "地面受击2"),
        对躺地 = Launch(9, "空中受击1"), 击退 = Push(15, 7),
    };

    /// <summary>Flings the foe up and back over him as he springs back: its push is towards him.</summary>
    public static readonly 攻击框参数 挑尾 = 普攻框.Thrown(11, 14, 14) with
    {
        攻击框大小 = new(15, 1.5f), 对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 170, 击退 = Push(25, 7, -1), 卡肉时间 = 0.13f, 抖动 = ("单次", 2),
    };

    // Skill 1: the flick that throws the shell, and the toss of the second stage. The shells do the poisoning.
    static readonly 攻击框参数 甩壳框 = 自身框 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 攻击强度 = 1, 给豆类型 = "一技能", 击退强度 = 0, 卡肉时间 = 0.1f, 命中音效索引 = 3,
        命中特效 = ("打击", 5), 命中回调 = "暂无",
    };

    public static readonly 攻击框参数 甩壳 = 甩壳框.Thrown(3, 5, 5, "空中受击2") with { 击退 = Push(30, 5) };

    public static readonly 攻击框参数 抛壳 = 甩壳框.Thrown(8, 10, 10, "空中受击2") with { 攻击框大小 = new(9, 2), 击退 = Push(20, 15), 卡肉时间 = 0.15f };

    // Skill 2: the lunge and the turn that both draw the foe onto the sting, and the sting into the held foe.
    static readonly 攻击框参数 二技能框 = 自身框 with { 攻击强度 = 1, 给豆类型 = "二技能" };

    public static readonly 攻击框参数 刺突 = 二技能框 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 7.5f), 攻击伤害 = 150, 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(1.2f, "地面受击1"),
        对躺地 = Launch(6, "空中受击1"), 击退 = Push(10, 15), 吸附 = PullToCentre(0.1f, 30, ahead: 2), 卡肉时间 = 0.1f,
    };

    public static readonly 攻击框参数 回身刺 = 二技能框.Thrown(11, 13, 13) with
    {
        攻击框大小 = new(20, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 击退 = Push(15, 10), 吸附 = PullToCentre(0.15f, 60, ahead: 5),
        卡肉时间 = 0.25f, 抖动 = ("单次", 2),
    };

    /// <summary>Only its damage reaches the foe that the long grab holds; one that slipped it is thrown.</summary>
    public static readonly 攻击框参数 钩中刺 = 二技能框.Thrown(5, 5, 5) with
    {
        攻击框大小 = new(16, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 60, 对浮空 = Float(3, "空中受击1"), 击退 = Push(10, 15),
        吸附 = PullToCentre(0.12f, 20),
    };

    // The stance's burst round him as it closes, and the pull before it.
    static readonly 攻击框参数 架势框 = 自身框 with { 攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击强度 = 1, 给豆类型 = "奥义" };

    public static readonly 攻击框参数 毒爆 = 架势框.Thrown(8, 12, 12) with { 攻击伤害 = 80, 击退 = Push(10, 15), 卡肉时间 = 0.15f, 抖动 = ("单次", 2) };

    public static readonly 攻击框参数 毒吸 = 架势框 with
    {
        攻击伤害 = 60, 对浮空 = Float(2, "空中受击2"), 对站立 = Stagger(0.57f, "地面受击1"), 对躺地 = Launch(5, "空中受击2"), 击退 = Push(10, 25),
        吸附 = Pull(0.1f, 20, ahead: 2.5f),
    };

    // His grabs: the sting on its tail reaches far, and what it takes it carries where the tail goes.
    static readonly 抓取框参数 尾钩框 = new()
    {
        攻击框大小 = new(10, 2), 对空范围 = (2, 5), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 2, 给豆类型 = "普攻", 抓取标志 = NormalHold,
        破抓标志 = NormalHold, 对抓取效果 = "跟随抓取", 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 击退强度 = 2, 击退 = new("暂无", 10, 20),
        抖动 = ("暂无", 1), 命中特效 = ("暂无", 5),
    };

    public static readonly 抓取框参数 尾钩 = 尾钩框 with
    {
        攻击框大小 = new(16.3f, 2), 对空范围 = (0, 11), 持续时间 = 0.2f, 攻击伤害 = 100, 抓取是否对地 = true, 破抓标志 = "", 抓取高度 = 3.8f,
        抓取前方偏移 = 11, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 0), 命中回调 = Poison, 抓取回调 = "普攻抓取命中检测",
    };

    public static readonly 抓取框参数 再钩 = 尾钩框 with
    {
        对空范围 = (2, 10), 持续时间 = 0.2f, 攻击伤害 = 100, 抓取高度 = 3.6f, 抓取前方偏移 = 10, 命中特效 = ("打击", 5), 命中回调 = Poison,
        抓取回调 = "普攻抓取命中检测",
    };

    public static readonly 抓取框参数 拖近 = 尾钩框 with { 抓取高度 = 3.6f, 抓取前方偏移 = 7.3f };

    public static readonly 抓取框参数 拖到身前 = 尾钩框 with { 抓取高度 = 3, 抓取前方偏移 = 2 };

    /// <summary>Slams the dragged foe down before him, for the pool to throw.</summary>
    public static readonly 抓取框参数 按地 = 尾钩框 with
    {
        攻击框大小 = new(12, 2), 攻击伤害 = 100, 对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1", 抓取前方偏移 = 2,
        抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中回调 = Poison,
    };

    // The combination takes the slammed foe over from the fifth blow and keeps it under a hold of its own.
    public static readonly 抓取框参数 接钩 = 拖到身前 with { 给豆类型 = "一技能", 抓取标志 = CombinationHold, 抓取回调 = "彩蛋检测" };

    public static readonly 抓取框参数 接按 = 按地 with
    {
        给豆类型 = "一技能", 抓取标志 = CombinationHold, 破抓标志 = CombinationHold, 抖动 = ("暂无", 1), 命中音效索引 = 3,
    };

    public static readonly 抓取框参数 坑上钩 = 尾钩框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 80, 给豆类型 = "一技能", 抓取标志 = CombinationHold,
        破抓标志 = CombinationHold, 抓取高度 = 0.2f, 抓取前方偏移 = 1.8f, 抖动 = ("单次", 2), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>Skill 2's long grab, which holds the foe for the pool that rises under it.</summary>
    public static readonly 抓取框参数 长钩 = 尾钩框 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 12.5f), 攻击伤害 = 300, 抓取是否对地 = true, 抓取标志 = Skill2Hold, 对抓取效果 = "固定抓取",
        抓取高度 = 0.2f, 对抓取受击动作 = "空中受击1", 抓取时间 = 3.2f, 抓取前方偏移 = 6, 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中回调 = Poison,
        抓取回调 = "二技能抓取命中检测",
    };

    // What his effects strike with: the boxes follow the effect that made them.
    static readonly 攻击框参数 特效框 = new() { 持续时间 = 0.15f, 对抓取 = Unheld, 命中回调 = Poison };

    static readonly 攻击框参数 千本框 = 特效框 with
    {
        攻击框大小 = new(19.5f, 1.5f), 对空范围 = (0, 7), 给豆类型 = "普攻", 对抓取 = new("暂无", 17), 命中音效索引 = 2, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 千本 = 千本框 with
    {
        攻击伤害 = 50, 对浮空 = Float(2.2f, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Launch(6, "空中受击2"), 击退 = Push(5, 7),
        吸附 = Pull(0.12f, 20, ahead: 2.7f), 卡肉时间 = 0.05f, 抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 千本终 = 千本框.Thrown(9, 12, 12) with { 攻击伤害 = 80, 击退 = Push(5, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2) };

    public static readonly 攻击框参数 普攻毒坑 = 特效框.Thrown(14, 16, 16) with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 9), 攻击伤害 = 150, 给豆类型 = "普攻", 对抓取 = Launch(17, "空中受击1"), 破抓标志 = NormalHold,
        击退 = Push(5, 15), 卡肉时间 = 0.25f, 抖动 = ("定格", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 4), 命中滤镜 = "闪紫",
    };

    public static readonly 攻击框参数 二技能毒坑 = 特效框.Thrown(15, 17, 17) with
    {
        攻击框大小 = new(13, 2.5f), 对空范围 = (0, 9), 攻击伤害 = 200, 攻击强度 = 1, 给豆类型 = "二技能", 对抓取 = Launch(18, "空中受击1"),
        破抓标志 = Skill2Hold, 击退 = Push(5, 15), 卡肉时间 = 0.25f, 抖动 = ("定格", 2), 命中音效索引 = 1, 命中特效 = ("暂无", 4), 命中滤镜 = "闪紫",
    };

    /// <summary>Out in front of the flying shell: it only tells the shell that it has met a foe.</summary>
    public static readonly 攻击框参数 壳探 = 特效框 with
    {
        攻击框大小 = new(5, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.9f, 攻击强度 = 1, 给豆类型 = "一技能", 对浮空 = Detect with { 参数 = 3.5f },
        对站立 = Detect with { 参数 = 5 }, 对躺地 = Detect with { 参数 = 5 }, 击退强度 = 1, 击退 = new("暂无", 10, 10), 抖动 = ("暂无", 1),
        命中特效 = ("暂无", 1), 命中回调 = "一技能地面命中",
    };

    public static readonly 攻击框参数 地壳爆 = 特效框.Thrown(8, 12, 12) with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 400, 攻击强度 = 1, 给豆类型 = "一技能", 击退 = Push(2, 10),
        吸附 = Pull(0.1f, 15), 卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 1, 命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    public static readonly 攻击框参数 空壳爆 = 地壳爆.Thrown(2.5f, 10, 10) with { 攻击框大小 = new(7, 2), 对空范围 = (0, 8), 对浮空 = Float(2.5f, "空中受击1") };

    /// <summary>Frees the foe that the combination's shell holds.</summary>
    public static readonly 攻击框参数 组合壳爆 = 地壳爆 with { 对抓取 = Launch(12, "空中受击1"), 破抓标志 = CombinationHold };

    static readonly 攻击框参数 壳刺框 = 特效框 with
    {
        攻击框大小 = new(12, 2.5f), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "一技能", 命中音效索引 = 2, 命中特效 = ("斩击", 1),
    };

    static readonly 攻击框参数 壳刺 = 壳刺框 with
    {
        攻击伤害 = 60, 对浮空 = Float(3, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(3, 10),
        抖动 = ("单次", 1), 命中回调 = "暂无",
    };

    static readonly 攻击框参数 壳刺终 = 壳刺框.Thrown(14, 15, 15) with { 攻击伤害 = 100, 击退 = Push(2, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 2) };

    public static readonly 攻击框参数 地壳刺 = 壳刺 with { 对空范围 = (0, 7) };

    public static readonly 攻击框参数 地壳刺终 = 壳刺终 with { 对空范围 = (0, 7) };

    public static readonly 攻击框参数 空壳刺 = 壳刺 with { 对空范围 = (0, 6.5f) };

    /// <summary>Its reach is far higher than anything on the stage: it finds the foe at any height.</summary>
    public static readonly 攻击框参数 空壳刺终 = 壳刺终 with { 对空范围 = (0, 65) };

    /// <summary>The grab with which the combination's shell carries the foe off, and the second as it flies.</summary>
    static readonly 抓取框参数 壳抓 = new()
    {
        持续时间 = 0.2f, 攻击伤害 = 30, 攻击强度 = 2, 给豆类型 = "一技能", 抓取是否对地 = true, 抓取标志 = CombinationHold, 破抓标志 = CombinationHold,
        对抓取效果 = "固定抓取", 抓取高度 = 0.2f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 击退强度 = 2, 击退 = Push(15, 5), 抖动 = ("单次", 2),
        命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 壳抓一 = 壳抓 with { 攻击框大小 = new(10, 2), 对空范围 = (0, 6.5f), 抓取前方偏移 = 2.5f, 命中音效索引 = 1 };

    public static readonly 抓取框参数 壳抓二 = 壳抓 with { 攻击框大小 = new(8, 2), 对空范围 = (0, 6), 抓取前方偏移 = 2 };

    // The ultimate's host of contraptions, three waves across the field.
    static readonly 攻击框参数 百机框 = 特效框 with
    {
        攻击框大小 = new(30, 5), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "奥义", 击退 = Push(5, 10), 命中音效索引 = 1,
        命中特效 = ("打击", 4), 命中回调 = "暂无",
    };

    public static readonly 攻击框参数 百机一 = 百机框.Thrown(3, 8, 8) with { 攻击伤害 = 150, 对浮空 = Float(3, "空中受击1"), 吸附 = PullToCentre(0.1f, 20), 抖动 = ("单次", 1) };

    public static readonly 攻击框参数 百机二 = 百机框.Thrown(6, 10, 10) with { 攻击伤害 = 150, 卡肉时间 = 0.4f, 抖动 = ("单次", 2) };

    public static readonly 攻击框参数 百机终 = 百机框.Thrown(12, 14, 14) with
    {
        攻击伤害 = 200, 卡肉时间 = 0.6f, 抖动 = ("定格", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 0), 命中滤镜 = "闪紫", 命中回调 = Poison,
    };
}
