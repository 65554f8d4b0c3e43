namespace ScrollArena.Game.Roster;

static class YulmarvidBoxes
{
    /// <summary>The holds of the normal chain's throws, of skill 1 and of the two small ultimates.</summary>
    public const string ChainHold = "Yulmarvid4a抓取", ThrowHold = "Yulmarvid5a抓取", SkillHold = "Yulmarvid一技能抓取",
        SkillUltimateHold = "Yulmarvid一技能奥义抓取", LungeHold = "Yulmarvid二技能抓取", LungeUltimateHold = "Yulmarvid二技能奥义抓取";

    static Reaction Held(float force = 0, string effect = "暂无", string clip = AsItLies) => new(effect, force, clip);

    static Attraction Still(float seconds, float speed, float ahead = 0) => new("暂无", seconds, speed, 前方位置: ahead);

    // The normal chain: two short palms and a long shove, then two runs of throws.
    static readonly 攻击框参数 普攻框 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(7, 1.5f), 持续时间 = 0.15f, 攻击伤害 = 150, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 2),
        对抓取 = Held(),
    };

    public static readonly 攻击框参数 掌一 = 普攻框 with
    {
        对空范围 = (0, 5), 对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 对躺地 = new("暂无", 11, "空中受击1"), 击退 = Push(12, 7),
    };

    public static readonly 攻击框参数 掌二 = 普攻框 with
    {
        对空范围 = (0, 5.5f), 卡肉时间 = 0.05f, 对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 对躺地 = new("暂无", 12, "空中受击1"),
        击退 = Push(15, 7),
    };

    public static readonly 攻击框参数 推山 = 普攻框 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 140, 卡肉时间 = 0.05f, 命中音效索引 = 2, 命中特效 = ("打击", 4),
        对浮空 = Launch(7, "空中受击2"), 对站立 = Stagger(1.2f, "地面受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(20, 7), 吸附 = Pull(0.12f, 30, ahead: 2.5f),
    };

    /// <summary>What every grab of his shares: a short, low hold that picks up a lying foe.</summary>
    static readonly 抓取框参数 擒框 = new()
    {
        攻击框大小 = new(8, 1.5f), 持续时间 = 0.4f, 攻击伤害 = 80, 攻击强度 = 2, 抓取是否对地 = true, 击退 = new("暂无", 10, 20), 命中特效 = ("打击", 7),
    };

    static 抓取框参数 Throw(string bean, string tag, string breaks, string effect, float height, string clip, float seconds, float band, float ahead, int shake) =>
        擒框 with
        {
            给豆类型 = bean, 对空范围 = (0, band), 抓取标志 = tag, 破抓标志 = breaks, 对抓取效果 = effect, 抓取高度 = height, 对抓取受击动作 = clip, 抓取时间 = seconds,
            抓取前方偏移 = ahead, 抖动 = (shake > 0 ? "单次" : "暂无", Math.Max(shake, 1)),
        };

    static 抓取框参数 Carry(string bean, string tag, string breaks, float height, string clip, float band, float ahead, int shake = 1) =>
        Throw(bean, tag, breaks, "跟随抓取", height, clip, 1, band, ahead, shake);

    /// <summary>Stage 4: up with the foe, over, and down onto the ground.</summary>
    public static readonly 抓取框参数[] 摔四 =
    [
        Carry("普攻", ChainHold, ChainHold, 1, "抓取受击2", 5.5f, 1),
        Carry("普攻", ChainHold, ChainHold, 0.9f, "抓取受击1", 5.5f, -1, shake: 0),
        Carry("普攻", ChainHold, ChainHold, 0.8f, "抓取受击2", 5.5f, 0, shake: 0),
        Throw("普攻", ChainHold, ChainHold, "固定抓取", 0.1f, "空中受击2", 1.5f, 5.5f, 1, 2),
    ];

    /// <summary>Stage 5: a higher leap with the foe, and the slam that ends the chain.</summary>
    public static readonly 抓取框参数[] 摔五 =
    [
        Carry("普攻", ThrowHold, ChainHold, 0.5f, "抓取受击2", 5.5f, 1),
        Carry("普攻", ChainHold, ChainHold, 1, "抓取受击1", 8, -1),
        Carry("普攻", ChainHold, ChainHold, 1.2f, "空中受击1", 8, -1),
        Carry("普攻", ThrowHold, ThrowHold, 0.1f, "空中受击1", 8, 1),
    ];

    static readonly 攻击框参数 砸地框 = new()
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 6), 攻击伤害 = 250, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
        对浮空 = Launch(11, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = Held(15, "击飞"),
        击退 = Push(20, 10), 吸附 = Still(0.12f, 60, ahead: 5.5f),
    };

    public static readonly 攻击框参数 砸地 = 砸地框 with { 给豆类型 = "普攻", 破抓标志 = ThrowHold, 卡肉时间 = 0.35f };

    // Skill 1: the grab from above, and the run of throws that a hold opens.
    public static readonly 抓取框参数 落擒 = Throw("一技能", SkillHold, ChainHold, "固定抓取", 0.1f, "空中受击1", 2, 9, 0, 2) with
    {
        攻击框大小 = new(12, 2.5f), 抓取回调 = "一技能抓取命中检测",
    };

    public static readonly 抓取框参数[] 连摔 =
    [
        Carry("一技能", SkillHold, SkillHold, 0.1f, "抓取受击1", 6, 1),
        Carry("一技能", SkillHold, SkillHold, 0.8f, "抓取受击2", 8, -2),
        Carry("一技能", SkillHold, SkillHold, 0.8f, "空中受击1", 8, -1),
        Carry("一技能", SkillHold, SkillHold, 0.1f, "空中受击1", 8, 1),
    ];

    public static readonly 攻击框参数 连摔砸地 = 砸地框 with { 给豆类型 = "一技能", 破抓标志 = SkillHold, 卡肉时间 = 0.5f };

    // Skill 2: the lunge, the heavy blow when it lands, and the pound that lays the trap.
    public static readonly 攻击框参数 突肩 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 2), 对空范围 = (0, 6), 持续时间 = 0.35f, 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.2f,
        抖动 = ("暂无", 1), 命中音效索引 = 1, 命中特效 = ("打击", 5), 破抓标志 = ChainHold, 对全部 = Float(2.5f, "空中受击2"), 击退 = Push(15, 5),
        吸附 = Pull(0.15f, 70, ahead: 6), 命中回调 = "二技能命中检测",
    };

    public static readonly 攻击框参数 崩山 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(14, 3), 对空范围 = (0, 6.2f), 持续时间 = 0.3f, 攻击伤害 = 800, 攻击强度 = 1, 卡肉时间 = 0.5f, 自身卡肉时间 = 0.2f,
        抖动 = ("定格", 1), 命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 对抓取 = Held(), 击退 = Push(20, 15),
    };

    public static readonly 攻击框参数 震地 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 600, 卡肉时间 = 0.2f, 抖动 = ("暂无", 1), 命中音效索引 = 3,
        命中特效 = ("打击", 4), 命中滤镜 = "闪白",
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 对抓取 = Held(), 击退 = Push(10, 10),
        吸附 = PullToCentre(0.12f, 30),
    };

    // Skill 1's ultimate: a long run of throws, a throw into the wall at the stage's edge, and the blow as the foe comes back.
    public static readonly 抓取框参数 奥义起擒 = Carry("奥义", SkillUltimateHold, SkillHold, 0.8f, "抓取受击2", 8, -2);

    static 抓取框参数 UltimateCarry(float height, string clip, float ahead) => Carry("奥义", SkillUltimateHold, SkillUltimateHold, height, clip, 8, ahead);

    public static readonly 抓取框参数 奥义擒一 = UltimateCarry(0.5f, "抓取受击2", 1), 奥义擒二 = UltimateCarry(0.8f, "空中受击1", -1),
        奥义擒三 = UltimateCarry(0.1f, "空中受击1", 1), 奥义擒四 = UltimateCarry(0.5f, "抓取受击2", -2), 奥义擒五 = UltimateCarry(0.7f, "抓取受击2", -1),
        奥义擒六 = UltimateCarry(0.7f, "抓取受击2", 1), 奥义擒七 = UltimateCarry(0.7f, "抓取受击2", -2), 奥义擒八 = UltimateCarry(0.8f, "抓取受击2", 0);

    public static readonly 攻击框参数 奥义甩墙 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(13, 2), 对空范围 = (0, 8), 攻击伤害 = 200, 攻击强度 = 1, 卡肉时间 = 0.6f, 抖动 = ("单次", 2), 命中特效 = ("打击", 3),
        命中滤镜 = "闪白", 破抓标志 = SkillUltimateHold,
        对浮空 = new("暂无", 10, "空中受击2"), 对站立 = new("暂无", 13, "空中受击2"), 对躺地 = new("暂无", 13, "空中受击2"), 对抓取 = Launch(12, "空中受击2"),
        击退 = Push(50, 3), 吸附 = Pull(0.45f, 100, ahead: 20),
    };

    /// <summary>The wall at the stage's edge, which throws the foe back to him.</summary>
    public static readonly 墙体框参数 边墙 = new()
    {
        墙体类型 = "反弹", 跟随类型 = "不跟随", 攻击框大小 = new(3, 3), 对空范围 = (0, 20), 持续时间 = 0.8f, 攻击伤害 = 200, 攻击强度 = 2, 击飞力度 = 6,
        击退 = Push(3, 15), 击退强度 = 0, 卡肉时间 = 2, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 奥义迎击 = new()
    {
        给豆类型 = "奥义", 攻击框大小 = new(18, 3), 对空范围 = (0, 10), 持续时间 = 0.3f, 攻击伤害 = 800, 攻击强度 = 1, 卡肉时间 = 0.5f, 抖动 = ("定格", 2),
        命中音效索引 = 4, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 对抓取 = Held(), 击退 = Push(20, 15),
    };

    // Skill 2's ultimate: a hold, a leap with the foe, and the slam.
    public static readonly 抓取框参数 二奥义擒 = Throw("奥义", LungeUltimateHold, LungeHold, "固定抓取", 0.1f, "空中受击2", 2.5f, 8, 1, 2) with
    {
        攻击框大小 = new(12, 3),
    };

    public static readonly 抓取框参数 二奥义压 = Throw("奥义", LungeUltimateHold, LungeUltimateHold, "固定抓取", 0.1f, "空中受击2", 2.5f, 8, 2, 1) with
    {
        攻击框大小 = new(10, 3), 抖动 = ("定格", 1),
    };

    public static readonly 攻击框参数 二奥义砸 = 砸地框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(12, 3), 卡肉时间 = 0.4f, 抖动 = ("两次", 1), 破抓标志 = LungeUltimateHold,
    };
}
