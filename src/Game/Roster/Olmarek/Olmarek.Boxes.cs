namespace ScrollArena.Game.Roster;

/// <summary>What his pole strikes with. His clips send them; his code sends nothing.</summary>
static class OlmarekBoxes
{
    // The chain: a jab, a smack, a sweep, a twirl and a vault that lifts the foe.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 持续时间 = 0.12f, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 1) };

    public static readonly 攻击框参数 点篙 = 普攻框 with
    {
        攻击框大小 = new(5.2f, 1.5f), 对空范围 = (0, 4.5f), 攻击伤害 = 120,
        对浮空 = Launch(4.5f, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 击退 = Push(16, 8),
    };

    public static readonly 攻击框参数 拍篙 = 普攻框 with
    {
        攻击框大小 = new(5.4f, 1.5f), 对空范围 = (0, 5), 攻击伤害 = 140, 卡肉时间 = 0.08f,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(0.6f, "地面受击2"), 击退 = Push(18, 8), 命中音效索引 = 2,
    };

    public static readonly 攻击框参数 扫篙 = 普攻框 with
    {
        攻击框大小 = new(6.4f, 1.6f), 对空范围 = (0, 4), 攻击伤害 = 150, 卡肉时间 = 0.1f,
        对浮空 = Launch(5.5f, "空中受击2"), 对站立 = Stagger(0.75f, "地面受击2"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(20, 8),
        命中音效索引 = 2, 命中特效 = ("打击", 5),
    };

    public static readonly 攻击框参数 转篙 = 普攻框 with
    {
        攻击框大小 = new(6, 1.6f), 对空范围 = (0, 5.5f), 攻击伤害 = 70,
        对浮空 = Float(3, "空中受击2"), 对站立 = Stagger(0.6f, "地面受击1"), 击退 = Push(8, 8), 吸附 = Pull(0.1f, 15, ahead: 2.5f),
    };

    public static readonly 攻击框参数 挑篙 = 普攻框 with
    {
        攻击框大小 = new(6.6f, 1.7f), 对空范围 = (0, 6), 持续时间 = 0.18f, 攻击伤害 = 210, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.08f,
        对未抓取 = Launch(12, "空中受击1"), 击退 = Push(22, 6), 抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // Skill 1: a long lunge on the pole, which the wave before him carries on.
    public static readonly 攻击框参数 撑篙 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(7.5f, 2), 对空范围 = (0, 5.5f), 持续时间 = 0.2f, 攻击伤害 = 240, 攻击强度 = 1,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(1, "地面受击2"), 对躺地 = Launch(6, "空中受击1"), 击退 = Push(30, 10),
        卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 4, 命中特效 = ("属性", 3), 命中滤镜 = "暂无",
    };

    // Skill 2: the pole planted in a ring of water, and the vault that a held key adds.
    public static readonly 攻击框参数 立篙 = new()
    {
        给豆类型 = "二技能", 跟随类型 = "不跟随", 攻击框大小 = new(7, 3), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 180, 攻击强度 = 1,
        对浮空 = Float(3.5f, "空中受击2"), 对站立 = Stagger(1.1f, "地面受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(6, 10),
        吸附 = Pull(0.15f, 12), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("属性", 3),
    };

    public static readonly 攻击框参数 落篙 = 立篙 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(8.5f, 2.6f), 对空范围 = (0, 6), 攻击伤害 = 320, 卡肉时间 = 0.15f, 自身卡肉时间 = 0.1f,
        对未抓取 = Launch(11, "空中受击1"), 对浮空 = Launch(10, "空中受击1"), 击退 = Push(18, 8), 吸附 = NoPull,
        抖动 = ("上下", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The ultimate: the river rises behind him and rolls over the foe.
    public static readonly 攻击框参数 江潮 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(9, 3), 对空范围 = (0, 8), 持续时间 = 0.12f, 攻击伤害 = 150, 攻击强度 = 2,
        对浮空 = Float(3, "空中受击2"), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Float(2, "空中受击2"), 击退 = Push(6, 10),
        吸附 = Pull(0.1f, 20), 抖动 = ("单次", 1), 命中音效索引 = 4, 命中特效 = ("属性", 3),
    };

    public static readonly 攻击框参数 覆舟 = 江潮 with
    {
        攻击框大小 = new(12, 3.5f), 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击伤害 = 900, 卡肉时间 = 0.2f,
        对全部 = Launch(16, "空中受击1"), 击退 = Push(25, 8), 吸附 = NoPull, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };
}
