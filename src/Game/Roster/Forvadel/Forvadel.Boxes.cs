/*
 * Data for the blows his own clips strike; A动画事件 in Forvadel hands one to 生成攻击框 at each striking
 * event. Boxes of one family are copied from a base by `with`, so a value changed on the base
 * reaches every copy that does not set it again. Static fields are filled in text order, so a base
 * must stay above the boxes copied from it.
 */
namespace ScrollArena.Game.Roster;

static class ForvadelBoxes
{
    // The long blade's chain. Each has strength 0 until skill 2 wakes the wood in him.
    static readonly 攻击框参数 刀框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("自定义", 0), 卡肉时间 = 0.05f };

    public static readonly 攻击框参数 一闪 = 刀框 with
    {
        攻击框大小 = new(11.8f, 1.5f), 对空范围 = (0, 5.8f), 持续时间 = 0.15f, 攻击伤害 = 140,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 对躺地 = Launch(7, "空中受击1"), 击退 = Push(17, 7),
    };

    /// <summary>
    /// Sets no 对躺地, and neither does 刀框, so a lying foe meets the type's default, where the other
    /// blade cuts name a launch.
    /// </summary>
    public static readonly 攻击框参数 回斩 = 刀框 with
    {
        攻击框大小 = new(14.8f, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 150,
        对浮空 = Launch(4.5f, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击2"), 击退 = Push(20, 7),
    };

    public static readonly 攻击框参数 横扫 = 刀框 with
    {
        攻击框大小 = new(14.3f, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 160,
        对浮空 = Launch(5, "空中受击2"), 对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = new("暂无", 12, "空中受击1"), 击退 = Push(16, 8),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 1),
    };

    /// <summary>
    /// The first cut of the chain to launch a standing foe: 一闪, 回斩 and 横扫 answer 对站立 with Stagger.
    /// </summary>
    public static readonly 攻击框参数 突刺 = 刀框 with
    {
        攻击框大小 = new(15.3f, 2), 对空范围 = (0, 6.5f), 攻击伤害 = 170, 卡肉时间 = 0.1f,
        对浮空 = Launch(7, "空中受击2"), 对站立 = Launch(9, "空中受击2"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(35, 5),
        吸附 = new("暂无", 0.1f, 20, 前方位置: 1),
    };

    /// <summary>
    /// Opens stage 5 at frame 5 for 50 damage and pulls the foe to 7.5 ahead; 居合 follows at frame
    /// 10 with 230, so both together deal 280.
    /// </summary>
    public static readonly 攻击框参数 拔刀 = 刀框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50, 卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 0,
        命中特效 = ("斩击", 3), 对浮空 = Float(2.5f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"),
        击退 = Push(10, 15), 吸附 = Pull(0.1f, 50, ahead: 7.5f),
    };

    public static readonly 攻击框参数 居合 = 刀框 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 6), 攻击伤害 = 230, 卡肉时间 = 0.45f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 1), 命中音效索引 = 2,
        命中特效 = ("自定义", 1), 命中滤镜 = "闪白",
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(20, 10),
        吸附 = new("暂无", 0.12f, 60, 前方位置: 5.5f),
    };

    // The cuts that send the dragon.
    public static readonly 攻击框参数 龙引 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(7, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 1, 抖动 = ("单次", 1),
        命中音效索引 = 3, 命中特效 = ("打击", 5),
        对浮空 = Launch(5, "空中受击2"), 对站立 = Launch(7, "空中受击2"), 对躺地 = Launch(7, "空中受击2"), 击退 = Push(20, 7),
    };

    public static readonly 攻击框参数 龙引远 = 龙引 with { 攻击框大小 = new(8, 2) };

    // Skill 2's waking stamp: no strength of its own, it only staggers the unarmoured.
    static readonly 攻击框参数 醒木框 = new()
    {
        给豆类型 = "普攻", 对空范围 = (0, 7), 抖动 = ("单次", 1), 命中音效索引 = 3, 命中特效 = ("打击", 7), 吸附 = new("暂无", 0.1f, 20, 前方位置: 1),
    };

    /// <summary>
    /// Struck while the empowerment already runs, but not passed through Cut, so neither stamp
    /// gains 攻击强度 from it.
    /// </summary>
    public static readonly 攻击框参数 醒木 = 醒木框 with
    {
        攻击框大小 = new(14, 2), 攻击伤害 = 100,
        对浮空 = Float(3, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击1"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(3, 15),
    };

    /// <summary>
    /// Its 抖动 is "暂无", while the clip event calls Director.屏幕抖动 itself, whether or not the blow
    /// lands.
    /// </summary>
    public static readonly 攻击框参数 醒木崩 = 醒木框 with
    {
        攻击框大小 = new(16, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 150, 卡肉时间 = 0.15f, 抖动 = ("暂无", 1), 命中特效 = ("打击", 4),
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(10, 8),
    };

    /// <summary>The one blow of his ultimate, out of the forest.</summary>
    public static readonly 攻击框参数 千年斩 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(18, 3), 对空范围 = (0, 13), 攻击伤害 = 250, 攻击强度 = 1, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 4),
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(17, "空中受击1"), 对躺地 = new("暂无", 17, "空中受击1"), 击退 = Push(10, 15),
        吸附 = new("暂无", 0.1f, 20),
    };
}
