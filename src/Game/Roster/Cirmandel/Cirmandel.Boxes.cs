namespace ScrollArena.Game.Roster;

static class CirmandelBoxes
{
    /// <summary>The hold of her hiding grab. The fourth stage's strike answers a foe still held under it.</summary>
    public const string HidingHold = "Cirmandel抓取";

    /// <summary>A state the box leaves alone; it still carries the clip name it was given.</summary>
    static readonly Reaction Unanswered = new("暂无", 0, AsItLies);

    // The normal chain: a cut, a cut and a pull-back cut, the hiding grab, and the strike that brings the foe back down.
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 持续时间 = 0.15f, 对躺地 = Unanswered, 对抓取 = Unanswered, 抖动 = ("暂无", 1), 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 短刃 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 150, 命中音效索引 = 1,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.45f, "地面受击1"), 击退 = Push(13, 10),
    };

    public static readonly 攻击框参数 回身刃 = 普攻框 with
    {
        攻击框大小 = new(9.7f, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 140, 命中音效索引 = 1, 抖动 = ("单次", 2),
        对浮空 = Launch(4.5f, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(13, 8),
    };

    /// <summary>Cut while she springs back, so it draws the foe after her.</summary>
    public static readonly 攻击框参数 退身刃 = 普攻框 with
    {
        攻击框大小 = new(13, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 160, 命中音效索引 = 2, 抖动 = ("单次", 2),
        对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(18, 8, -1),
    };

    public static readonly 攻击框参数 落刃 = 普攻框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 250, 命中音效索引 = 3,
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 对抓取 = Launch(10, "空中受击1"),
        破抓标志 = HidingHold, 击退 = Push(10, 5), 吸附 = new("暂无", 0.1f, 15), 卡肉时间 = 0.2f, 自身卡肉时间 = 0.15f,
        抖动 = ("定格", 1), 命中特效 = ("打击", 4),
    };

    // The grab that hides: the foe is held far above the view while its marker is out.
    static readonly 抓取框参数 藏身擒 = new()
    {
        给豆类型 = "普攻", 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击强度 = 2, 抓取是否对地 = false,
        抓取标志 = HidingHold, 对抓取效果 = "固定抓取", 抓取高度 = 20, 对抓取受击动作 = "抓取受击1", 抓取时间 = 3.5f, 破抓标志 = HidingHold,
        抓取前方偏移 = -1, 击退 = new("暂无", 10, 20), 抖动 = ("单次", 1), 命中特效 = ("暂无", 1), 抓取回调 = "Tormivask抓取命中检测",
    };

    public static readonly 抓取框参数 藏身擒近 = 藏身擒 with { 攻击框大小 = new(10, 2.4f), 攻击伤害 = 180 };

    /// <summary>The slides' grab, first at her hand and then a step further.</summary>
    public static readonly 抓取框参数 滑步擒 = 藏身擒 with { 攻击框大小 = new(8, 2.3f), 攻击伤害 = 200, 命中音效索引 = 2 };

    public static readonly 抓取框参数 滑步擒远 = 滑步擒 with { 攻击框大小 = new(7.5f, 2) };

    // The skill strikes at hand: a foe in light armour still reels from them, but is not pushed.
    static readonly 攻击框参数 技能框 = new()
    {
        持续时间 = 0.15f, 攻击强度 = 1, 击退强度 = 0, 对躺地 = Unanswered, 对抓取 = Unanswered, 抖动 = ("暂无", 1), 命中音效索引 = 4, 命中特效 = ("属性", 1),
    };

    // The skill-1 follow-up: a wide fire cut, twice.
    public static readonly 攻击框参数 火刃 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(15.8f, 2), 对空范围 = (0, 7), 攻击伤害 = 170,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(8, 10),
    };

    public static readonly 攻击框参数 火刃重 = 技能框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(15.5f, 2), 对空范围 = (0, 8), 攻击伤害 = 200, 卡肉时间 = 0.15f, 命中滤镜 = "闪红",
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 击退 = Push(10, 15),
    };

    // Skill 2: the strikes where she comes out of the warp, and those of its follow-up.
    static readonly 攻击框参数 瞬身框 = 技能框 with { 给豆类型 = "二技能", 持续时间 = 0.1f, 命中特效 = ("打击", 1), 击退 = Push(5, 15) };

    public static readonly 攻击框参数 瞬身击 = 瞬身框 with
    {
        攻击框大小 = new(13, 3), 对空范围 = (0, 9), 攻击伤害 = 200, 卡肉时间 = 0.05f, 抖动 = ("单次", 1),
        对浮空 = Float(3.5f, "空中受击1"), 对站立 = Stagger(0.7f, "地面受击1"),
    };

    public static readonly 攻击框参数 瞬身重击 = 瞬身击 with { 攻击伤害 = 250, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 对浮空 = Launch(11, "空中受击1") };

    public static readonly 攻击框参数 符前击 = 瞬身框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 7), 攻击伤害 = 140, 命中音效索引 = 1,
        对浮空 = Float(2.5f, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(2, 15),
    };

    public static readonly 攻击框参数 符前重击 = 瞬身框 with
    {
        攻击框大小 = new(13, 2), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 150, 卡肉时间 = 0.15f, 命中音效索引 = 2,
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(13, "空中受击1"),
    };

    // The fireball: a harmless feeler that stops it on the first foe, then the blast.
    static readonly Reaction Felt = new("检测", 5, "空中受击1");

    static readonly 攻击框参数 火球探 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.6f, 攻击强度 = 1,
        对浮空 = new("检测", 3.5f, "空中受击1"), 对站立 = Felt, 对躺地 = Felt, 对抓取 = Unanswered,
        击退 = new("暂无", 10, 10), 吸附 = new("暂无", 0.1f, 20, 前方位置: 2), 抖动 = ("暂无", 1), 命中特效 = ("暂无", 1),
    };

    public static readonly 攻击框参数 火球探一 = 火球探 with { 命中回调 = "火球爆炸" };

    public static readonly 攻击框参数 火球探二 = 火球探 with { 命中回调 = "火球爆炸2" };

    static readonly 攻击框参数 爆炸框 = new()
    {
        对空范围 = (0, 8), 持续时间 = 0.2f, 攻击强度 = 1, 对抓取 = Unanswered, 击退 = Push(5, 10),
        吸附 = new("暂无", 0.1f, 15, 前方位置: 1.5f), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 火球爆框 = 爆炸框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(11, 3), 对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"),
    };

    public static readonly 攻击框参数 火球爆 = 火球爆框 with { 攻击伤害 = 1300 };

    /// <summary>Each of the boss's two fireballs hits softer, and every hit gives skill 1 back at once.</summary>
    public static readonly 攻击框参数 双火球爆 = 火球爆框 with { 攻击伤害 = 700, 命中回调 = "火球命中" };

    public static readonly 攻击框参数 起爆符爆 = 爆炸框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 3.5f), 对空范围 = (0, 7), 攻击伤害 = 300, 抖动 = ("暂无", 2),
        对浮空 = Launch(15, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"),
    };

    public static readonly 攻击框参数 起爆符远爆 = 爆炸框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10.5f, 2.5f), 攻击伤害 = 300, 卡肉时间 = 0.2f, 抖动 = ("暂无", 2),
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
    };

    // The ultimate: two blasts across the stage, where the effect stands.
    static readonly 攻击框参数 奥义框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 持续时间 = 0.2f, 攻击强度 = 1, 对抓取 = Unanswered,
        吸附 = new("暂无", 0.1f, 15), 抖动 = ("暂无", 2), 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 封印爆 = 奥义框 with
    {
        攻击框大小 = new(30, 5), 对空范围 = (0, 12), 攻击伤害 = 350, 击退 = Push(2, 10),
        对浮空 = Launch(4, "空中受击1"), 对站立 = Launch(6, "空中受击1"), 对躺地 = Launch(6, "空中受击1"),
    };

    public static readonly 攻击框参数 封印大爆 = 奥义框 with
    {
        攻击框大小 = new(35, 5.5f), 对空范围 = (0, 13), 攻击伤害 = 400, 卡肉时间 = 0.1f, 击退 = Push(15, 10),
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"),
    };
}
