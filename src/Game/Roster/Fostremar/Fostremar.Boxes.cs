namespace ScrollArena.Game.Roster;

/// <summary>Fostremar's own blows, and those of the shots and blasts that his cannon sends out.</summary>
static class FostremarBoxes
{
    const string SkillHold = "Drathel二技能抓取", ComboHold = "Drathel组合技一抓取", UltimateHold = "Drathel奥义抓取";

    static readonly Reaction Air1 = Float(2.5f, "空中受击1");

    // The fifth blow: a rush whose first box only feels for the foe, and stops him at it.
    public static readonly 攻击框参数 五段探 = new()
    {
        攻击框大小 = new(2, 1.5f), 对空范围 = (0, 6), 持续时间 = 0.3f, 攻击伤害 = 200, 给豆类型 = "普攻",
        对浮空 = new("检测", 10, "空中受击2"), 对站立 = new("检测", 13, "空中受击2"), 对躺地 = new("检测", 13, "空中受击2"),
        对抓取 = new("暂无", 12, "空中受击1"), 击退 = Push(20, 8), 抖动 = ("定格", 1), 命中特效 = ("暂无", 3), 命中回调 = "5a检测",
    };

    public static readonly 攻击框参数 五段撞 = 五段探 with
    {
        攻击框大小 = new(5.8f, 1.5f), 持续时间 = 0.2f,
        对浮空 = Launch(10, "空中受击2"), 对站立 = Launch(13, "空中受击2"), 对躺地 = Launch(13, "空中受击2"),
        卡肉时间 = 0.2f, 命中音效索引 = 1, 命中特效 = ("打击", 3), 命中回调 = "暂无",
    };

    // The second skill's hold: the foe is dragged up, pulled in, and blown away with a mark on it.
    public static readonly 抓取框参数 二技能拖 = new()
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 150, 攻击强度 = 2, 给豆类型 = "二技能抓", 抓取是否对地 = true,
        抓取标志 = SkillHold, 对抓取效果 = "固定抓取", 抓取高度 = 6, 对抓取受击动作 = "抓取受击1", 抓取时间 = 0.6f, 破抓标志 = SkillHold,
        抓取前方偏移 = 1, 击退 = Push(15, 6, -1), 抖动 = ("上下", 2), 命中音效索引 = 8, 命中特效 = ("打击", 5),
    };

    public static readonly 抓取框参数 二技能拉 = 二技能拖 with { 抓取高度 = 2.5f, 抓取前方偏移 = 4, 击退 = Push(16, 6) };

    public static readonly 攻击框参数 二技能轰 = new()
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 200, 攻击强度 = 1, 给豆类型 = "二技能",
        对浮空 = new("暂无", 10, "空中受击2"), 对站立 = new("暂无", 13, "空中受击2"), 对躺地 = new("暂无", 13, "空中受击2"),
        对抓取 = Launch(8, "空中受击1"), 破抓标志 = SkillHold, 击退 = Push(80, 3), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
        命中特效 = ("打击", 3), 命中滤镜 = "闪蓝", 命中回调 = "普攻标记",
    };

    /// <summary>Out of the second skill's hold, into the first combination.</summary>
    public static readonly 抓取框参数 组合技一擒 = 二技能拖 with
    {
        攻击框大小 = new(14, 2), 抓取标志 = ComboHold, 抓取高度 = 2.5f, 抓取时间 = 2.5f, 抓取前方偏移 = 1.5f, 击退 = new("急停", 15, 6),
    };

    // The wall beyond the edge he faces: the farther off he stands, the faster it sends the foe back.
    public static readonly 墙体框参数 近墙 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 对空范围 = (0, 20), 持续时间 = 0.8f, 攻击伤害 = 200, 攻击强度 = 2, 击飞力度 = 13,
        击退 = Push(20, 10), 击退强度 = 0, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
    };

    public static readonly 墙体框参数 中墙 = 近墙 with { 击退 = Push(25, 9) }, 远墙 = 近墙 with { 击退 = Push(30, 8) }, 极远墙 = 近墙 with { 击退 = Push(37, 5) };

    // The two shots of the first blow, which mark the foe they hit.
    public static readonly 攻击框参数 一段弹 = new()
    {
        攻击框大小 = new(3.5f, 1.5f), 对空范围 = (0, 4), 持续时间 = 0.4f, 攻击伤害 = 60, 给豆类型 = "普攻",
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 对躺地 = new("暂无", 5, "空中受击1"),
        击退 = Push(12, 7), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7), 命中回调 = "1a命中",
    };

    public static readonly 攻击框参数 一段弹二 = 一段弹 with
    {
        对空范围 = (0, 5), 攻击伤害 = 80, 对浮空 = Launch(4, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击2"), 击退 = Push(8, 8), 卡肉时间 = 0.1f,
    };

    static readonly 攻击框参数 炮击 = new()
    {
        对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 60, 给豆类型 = "普攻", 击退 = Push(10, 9), 击退强度 = 1, 抖动 = ("单次", 1),
        命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 二段落 = 炮击 with
    {
        攻击框大小 = new(7, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 170, 对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(1, 10), 击退强度 = 0, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    // The third blow sweeps in from the far side, pulling the foe along, and ends in a burst.
    public static readonly 攻击框参数 三段扫 = 炮击 with
    {
        攻击框大小 = new(10, 1.5f), 对浮空 = Air1, 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 吸附 = Pull(0.1f, 30, ahead: 4),
    };

    public static readonly 攻击框参数 三段扫二 = 三段扫 with { 攻击框大小 = new(11, 1.5f), 吸附 = Pull(0.1f, 30, ahead: 3) };

    public static readonly 攻击框参数 三段爆 = 炮击 with
    {
        攻击框大小 = new(12, 1.5f), 对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(9, "空中受击1"), 对躺地 = Launch(9, "空中受击1"),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    // The fourth blow: a shell that bursts three times where it lands.
    public static readonly 攻击框参数 四段一 = 炮击 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 7), 攻击伤害 = 80, 对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 抖动 = ("单次", 2), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 四段二 = 四段一 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 50, 对浮空 = Air1, 吸附 = PullToCentre(0.1f, 30), 抖动 = ("单次", 1), 命中音效索引 = 1,
    };

    public static readonly 攻击框参数 四段三 = 四段一 with
    {
        攻击框大小 = new(8, 1.5f), 对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(10, 8), 卡肉时间 = 0.15f, 命中音效索引 = 1,
    };

    static readonly 攻击框参数 炮 = new()
    {
        对空范围 = (0, 6.5f), 持续时间 = 0.25f, 攻击强度 = 1, 给豆类型 = "一技能", 击退 = Push(10, 8), 卡肉时间 = 0.2f, 抖动 = ("单次", 2),
        命中音效索引 = 3, 命中特效 = ("打击", 7), 命中滤镜 = "闪蓝",
    };

    /// <summary>One shot of the small cannon, paid for by the charge.</summary>
    public static readonly 攻击框参数 小炮 = 炮 with
    {
        攻击框大小 = new(19, 2), 攻击伤害 = 450, 对浮空 = Launch(13.5f, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"),
    };

    /// <summary>The same from the air in the second combination, a little shorter.</summary>
    public static readonly 攻击框参数 空中小炮 = 小炮 with
    {
        攻击框大小 = new(18, 2), 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"),
    };

    // The big cannon, which empties the charge: a beam that lifts, then the blast.
    public static readonly 攻击框参数 大炮起 = 炮 with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 130, 对浮空 = Float(2.5f, "空中受击2"), 对站立 = Launch(10, "空中受击2"),
        对躺地 = Launch(10, "空中受击2"), 击退 = Push(2, 10), 卡肉时间 = 0, 抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 大炮轰 = 大炮起 with
    {
        攻击伤害 = 200, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(10, 8),
        卡肉时间 = 0.25f, 抖动 = ("单次", 2),
    };

    // The first combination: a burst that holds the caught foe up, then throws it.
    public static readonly 攻击框参数 组合技一聚 = 炮 with
    {
        攻击框大小 = new(15, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 120, 对未抓取 = Float(2.5f, "空中受击2"), 击退 = Push(5, 5),
        吸附 = PullToCentre(0.1f, 15), 卡肉时间 = 0, 抖动 = ("单次", 1),
    };

    public static readonly 攻击框参数 组合技一爆 = 组合技一聚 with
    {
        攻击伤害 = 150, 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"),
        对抓取 = Launch(15, "空中受击1"), 破抓标志 = ComboHold, 击退 = Push(12, 8), 吸附 = NoPull, 卡肉时间 = 0.2f, 抖动 = ("定格", 1),
    };

    /// <summary>The second skill's blast, which catches the foe and opens the hold.</summary>
    public static readonly 抓取框参数 二技能擒 = new()
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 500, 攻击强度 = 2, 给豆类型 = "二技能", 抓取是否对地 = true,
        抓取标志 = SkillHold, 对抓取效果 = "固定抓取", 抓取高度 = 4, 对抓取受击动作 = "空中受击1", 抓取时间 = 1.2f, 击退 = new("急停", 15, 5),
        抖动 = ("两次", 2), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪蓝", 抓取回调 = "二技能命中",
    };

    // The ultimate, struck where the foe stands: a blast, a hold high up, a second blast and the last.
    static readonly 攻击框参数 奥义 = new()
    {
        对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 150, 攻击强度 = 2, 给豆类型 = "奥义", 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"),
        击退 = Push(2, 10), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 奥义一 = 奥义 with { 攻击框大小 = new(22, 5), 对浮空 = Float(3, "空中受击1"), 吸附 = Pull(0.1f, 25) };

    public static readonly 抓取框参数 奥义擒 = new()
    {
        攻击框大小 = new(20, 5), 对空范围 = (0, 13), 持续时间 = 0.2f, 攻击伤害 = 200, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true,
        抓取标志 = UltimateHold, 对抓取效果 = "固定抓取", 抓取高度 = 3, 对抓取受击动作 = "抓取受击1", 抓取时间 = 6, 击退 = new("急停", 15, 5),
        抖动 = ("定格", 1), 命中音效索引 = 1, 命中特效 = ("暂无", 4), 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 奥义三 = 奥义 with
    {
        攻击框大小 = new(24, 4), 对空范围 = (0, 15), 攻击强度 = 1, 对浮空 = Float(5, "空中受击1"), 吸附 = Pull(0.1f, 15), 卡肉时间 = 0, 抖动 = ("单次", 1),
        命中音效索引 = 2, 命中特效 = ("打击", 7), 命中滤镜 = "闪蓝",
    };

    public static readonly 攻击框参数 奥义终 = 奥义三 with
    {
        对空范围 = (0, 6), 攻击伤害 = 300, 对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"),
        对抓取 = Launch(12, "空中受击1"), 破抓标志 = UltimateHold, 卡肉时间 = 0.3f, 抖动 = ("定格", 1), 命中特效 = ("打击", 4),
    };
}
