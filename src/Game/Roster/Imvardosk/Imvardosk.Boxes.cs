namespace ScrollArena.Game.Roster;

/// <summary>Imvardosk's own strikes and grabs, and those of his sword waves and of the ultimate's slash.</summary>
static class ImvardoskBoxes
{
    /// <summary>The tag the fifth blow's grab, and that of the released third, puts on whom it holds; the blow after breaks it.</summary>
    public const string NormalHold = "Imvardosk5a抓取命中";

    /// <summary>Throws on every state it meets, each with its own force.</summary>
    static 攻击框参数 Thrown(this 攻击框参数 box, float air, float standing, float lying, string clip = "空中受击1") => box with
    {
        对浮空 = Launch(air, clip), 对站立 = Launch(standing, clip), 对躺地 = Launch(lying, clip),
    };

    // His own boxes move with him, throw what they meet and leave the normal's bonus. Their push has no strength unless a box
    // gives it one, so a blow that strikes through a level of armour still leaves an armoured foe where it stands.
    static readonly 攻击框参数 自身框 = new 攻击框参数
    {
        对空范围 = (0, 7), 持续时间 = 0.15f, 给豆类型 = "普攻", 抖动 = ("单次", 1), 命中特效 = ("斩击", 2),
    }.Thrown(0, 0, 0);

    /// <summary>Draws the foes in front of him in and holds them for the main blow that comes next.</summary>
    static readonly 攻击框参数 牵引 = 自身框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 30, 对浮空 = Float(2, "空中受击2"),
        对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(8, "空中受击2"), 对抓取 = Launch(10, "空中受击1"), 击退 = Push(10, 5),
        吸附 = Pull(0.1f, 15), 命中音效索引 = 0, 命中特效 = ("暂无", 5),
    };

    public static 攻击框参数 牵引到(float ahead) => 牵引 with { 吸附 = Pull(0.1f, 15, ahead: ahead) };

    public static readonly 攻击框参数 第四段牵引 = 牵引 with { 持续时间 = 0.1f, 吸附 = Pull(0.1f, 15, ahead: 6) };

    /// <summary>The sweep under the fifth blow's landing, which pulls nothing.</summary>
    public static readonly 攻击框参数 落地牵引 = 牵引 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(6, "空中受击2"),
    };

    /// <summary>The dash of the released dodge, which cuts what it passes.</summary>
    public static readonly 攻击框参数 闪身斩 = 牵引 with
    {
        持续时间 = 0.15f, 攻击伤害 = 50, 对站立 = Stagger(1.2f, "地面受击2"), 对躺地 = Launch(7, "空中受击2"), 击退 = Push(20, 5), 吸附 = NoPull,
        卡肉时间 = 0.05f, 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 一段 = 自身框 with
    {
        攻击框大小 = new(4.7f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 120, 对浮空 = Launch(4.5f, "空中受击1"),
        对站立 = Stagger(0.45f, "地面受击1"), 对躺地 = new("暂无", 0.6f, "地面受击1"), 击退 = Push(12, 5), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 二段 = 自身框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 140, 对浮空 = Launch(6, "空中受击1"),
        对站立 = Stagger(0.5f, "地面受击2"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(20, 7), 命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    /// <summary>The long cut after the dash of the third blow.</summary>
    public static readonly 攻击框参数 三段 = 自身框 with
    {
        攻击框大小 = new(13.6f, 1.5f), 持续时间 = 0.2f, 攻击伤害 = 120, 对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击1"),
        对躺地 = Launch(10, "空中受击1"), 击退 = Push(25, 5), 吸附 = Pull(0.1f, 15, ahead: 3.5f), 卡肉时间 = 0.05f, 抖动 = ("单次", 2),
        命中音效索引 = 3, 命中特效 = ("斩击", 4),
    };

    /// <summary>The released first blow: the same cut, heavier, and it marks.</summary>
    public static readonly 攻击框参数 强化一段 = 三段 with
    {
        攻击伤害 = 150, 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.7f, "地面受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(25, 6),
        卡肉时间 = 0.1f, 命中音效索引 = 6, 命中特效 = ("斩击", 2), 命中回调 = "普攻中毒",
    };

    /// <summary>Throws the foe far; the fifth blow leaps onto whom it struck.</summary>
    public static readonly 攻击框参数 四段 = 自身框.Thrown(8, 11, 11) with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 8), 攻击伤害 = 130, 击退 = Push(35, 7), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 4,
        命中特效 = ("斩击", 4), 命中回调 = "普攻4a命中检测",
    };

    public static readonly 攻击框参数 强化二段 = 四段 with { 攻击伤害 = 160, 击退 = Push(35, 6), 卡肉时间 = 0.15f, 命中音效索引 = 7, 命中特效 = ("斩击", 2) };

    /// <summary>The fifth blow's first cut, left where it was struck.</summary>
    public static readonly 攻击框参数 五段起 = 自身框.Thrown(7, 9, 9) with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(7, 1.5f), 攻击伤害 = 60, 击退 = Push(35, 8), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    static readonly 抓取框参数 擒框 = new()
    {
        持续时间 = 0.15f, 攻击强度 = 1, 给豆类型 = "普攻", 抓取标志 = NormalHold, 抓取时间 = 2, 破抓标志 = NormalHold, 击退强度 = 2,
        击退 = new("暂无", 10, 20), 抖动 = ("单次", 2), 命中特效 = ("斩击", 2), 抓取回调 = "普攻抓取命中检测",
    };

    /// <summary>Catches the foe as he lands and carries it before him into the last cut.</summary>
    public static readonly 抓取框参数 五段擒 = 擒框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 攻击伤害 = 120, 对抓取效果 = "跟随抓取", 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1",
        抓取前方偏移 = 0.5f, 命中音效索引 = 5,
    };

    /// <summary>Breaks his own grab and throws the foe it held.</summary>
    public static readonly 攻击框参数 五段终 = 自身框.Thrown(13, 15, 15) with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 150, 对抓取 = Launch(15, "空中受击1"), 破抓标志 = NormalHold, 击退 = Push(15, 8),
        卡肉时间 = 0.2f, 抖动 = ("定格", 1), 命中音效索引 = 4,
    };

    public static readonly 攻击框参数 强化三段起 = 自身框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(9, 1.5f), 对空范围 = (0, 9), 攻击伤害 = 50, 对浮空 = Float(3, "空中受击1"),
        对站立 = Launch(9, "空中受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(35, 7), 命中音效索引 = 6,
    };

    /// <summary>Caught behind him as he passes, held in place for the cut that follows.</summary>
    public static readonly 抓取框参数 强化三段擒 = 擒框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 9), 攻击伤害 = 100, 对抓取效果 = "固定抓取", 抓取高度 = 0.4f, 对抓取受击动作 = "空中受击2",
        抓取前方偏移 = 1, 命中音效索引 = 7, 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 强化三段终 = 五段终 with
    {
        攻击框大小 = new(20, 1.5f), 对空范围 = (0, 7), 攻击强度 = 1, 击退强度 = 0, 击退 = Push(35, 8), 卡肉时间 = 0.25f, 抖动 = ("单次", 2), 命中音效索引 = 5,
        命中回调 = "普攻中毒",
    };

    /// <summary>The dash through the combined skill's wave.</summary>
    public static readonly 攻击框参数 组合技斩 = 自身框.Thrown(13, 15, 15) with
    {
        攻击框大小 = new(17, 1.5f), 攻击伤害 = 200, 攻击强度 = 1, 给豆类型 = "一技能", 击退强度 = 1, 击退 = Push(35, 8), 卡肉时间 = 0.2f,
        抖动 = ("两次", 2), 命中音效索引 = 5, 命中特效 = ("斩击", 4),
    };

    public static readonly 攻击框参数 强化组合技斩 = 组合技斩 with { 攻击伤害 = 250 };

    /// <summary>The burst of black fire as the release begins.</summary>
    public static readonly 攻击框参数 解放 = 自身框.Thrown(12, 14, 14) with
    {
        攻击框大小 = new(16, 3), 持续时间 = 0.2f, 攻击伤害 = 300, 攻击强度 = 1, 击退强度 = 0, 给豆类型 = "奥义", 击退 = Push(20, 12), 卡肉时间 = 0.15f,
        抖动 = ("单次", 2), 命中音效索引 = 4,
    };

    /// <summary>The finisher's last cut, as he comes down out of hiding.</summary>
    public static readonly 攻击框参数 奥义斩 = 自身框.Thrown(14, 16, 16) with
    {
        攻击框大小 = new(18, 4), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 800, 攻击强度 = 1, 击退强度 = 0, 给豆类型 = "奥义", 击退 = Push(15, 12),
        卡肉时间 = 0.4f, 自身卡肉时间 = 0.2f, 抖动 = ("暂无", 2), 命中音效索引 = 4, 命中滤镜 = "闪红", 命中回调 = "奥义命中",
    };

    // The waves' boxes follow the wave, strike once at full strength and hold nobody.
    static readonly 攻击框参数 波框 = new() { 攻击强度 = 1, 击退 = Push(0, 10), 抖动 = ("单次", 1), 命中特效 = ("斩击", 0) };

    /// <summary>The combined skill's wave: it holds a standing foe and draws it to its middle.</summary>
    public static readonly 攻击框参数 组合波一 = 波框 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 8), 攻击伤害 = 120, 给豆类型 = "组合技", 对浮空 = Float(2, "空中受击1"),
        对站立 = Stagger(0.7f, "地面受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(2, 10), 吸附 = PullToCentre(0.15f, 15),
        命中音效索引 = 1, 命中特效 = ("斩击", 4),
    };

    public static readonly 攻击框参数 组合波二 = 组合波一 with
    {
        攻击伤害 = 160, 对浮空 = Launch(5, "空中受击1"), 对躺地 = Launch(7, "空中受击1"), 卡肉时间 = 0.05f,
    };

    public static readonly 攻击框参数 强化组合波一 = 组合波一 with { 攻击伤害 = 160, 命中音效索引 = 2, 命中特效 = ("斩击", 2) };

    public static readonly 攻击框参数 强化组合波二 = 组合波二 with { 攻击伤害 = 200, 命中音效索引 = 3, 命中特效 = ("斩击", 2) };

    /// <summary>The flying wave of the first skill, which draws what it meets along with it.</summary>
    public static readonly 攻击框参数 飞波 = 波框 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 8), 攻击伤害 = 180, 给豆类型 = "一技能", 对浮空 = Float(2.5f, "空中受击2"),
        对站立 = Launch(5, "空中受击2"), 对躺地 = Launch(5, "空中受击2"), 击退 = Push(10, 10), 吸附 = PullToCentre(0.12f, 50, ahead: 5.5f),
        命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 飞波二 = 飞波 with { 攻击框大小 = new(8, 2), 卡肉时间 = 0.05f };

    /// <summary>The wave bursting at the end of its flight.</summary>
    public static readonly 攻击框参数 飞波爆 = 波框 with
    {
        攻击框大小 = new(8, 2), 对空范围 = (0, 5), 攻击伤害 = 200, 给豆类型 = "一技能", 对浮空 = Launch(13, "空中受击1"),
        对站立 = Launch(15, "空中受击1"), 对躺地 = new("暂无", 15, "空中受击1"), 击退 = Push(15, 10), 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    public static readonly 攻击框参数 强化飞波 = 飞波 with
    {
        攻击框大小 = new(9, 2), 攻击伤害 = 160, 吸附 = PullToCentre(0.13f, 50, ahead: 5), 卡肉时间 = 0.05f, 命中音效索引 = 2, 命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 强化飞波爆 = 飞波爆 with
    {
        攻击框大小 = new(9, 2), 对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 卡肉时间 = 0.25f, 命中音效索引 = 3,
        命中特效 = ("斩击", 2),
    };

    /// <summary>The ultimate's great slash, left where it was cut.</summary>
    public static readonly 攻击框参数 奥义波一 = 波框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(25, 3), 对空范围 = (0, 10), 攻击伤害 = 150, 给豆类型 = "奥义", 对浮空 = Float(5, "空中受击1"),
        对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(10, 10), 吸附 = Pull(0.15f, 15), 命中音效索引 = 1,
        命中特效 = ("斩击", 2),
    };

    public static readonly 攻击框参数 奥义波二 = 奥义波一 with
    {
        攻击伤害 = 130, 对浮空 = Float(4.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 命中音效索引 = 2,
    };
}
