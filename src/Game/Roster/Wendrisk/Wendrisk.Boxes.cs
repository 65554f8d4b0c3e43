/*
 * Defines the hit boxes and grab boxes of Wendrisk's moves as shared static values. Most are
 * copied by "with" from a base or a sibling, so whatever a box leaves out comes from the one it
 * copies, and a change to a base spreads to its copies. Static fields are initialised in written
 * order, so a box must stay below the one it is copied from. Grabs and the blows that end them are
 * paired by hold names, and callbacks are plain strings that have to match the code that compares
 * them.
 */
namespace ScrollArena.Game.Roster;

static class WendriskBoxes
{
    /// <summary>
    /// A grab puts its name in 抓取标志, and a box that may break that hold repeats it in 破抓标志. Sharing
    /// constants keeps the pairs from drifting apart.
    /// </summary>
    const string RibbonHold = "Wendrisk普攻抓取", SubSkillHold = "Wendrisk子技能抓取", BambooHold = "Wendrisk一技能抓取";

    // The normal chain.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 持续时间 = 0.15f, 抖动 = ("单次", 1), 命中特效 = ("打击", 7) };

    public static readonly 攻击框参数 点枪 = 普攻框 with
    {
        攻击框大小 = new(5.5f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 140, 命中音效索引 = 1,
        对浮空 = Launch(5.5f, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(15, 7),
    };

    /// <summary>
    /// This one draws foes in and sets no push; the shake and spark of 普攻框 have to be switched off
    /// by name, or they would be inherited.
    /// </summary>
    public static readonly 攻击框参数 推枪 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(8, 1.5f), 对空范围 = (0, 5.4f), 攻击伤害 = 30, 抖动 = NoShake, 命中特效 = NoSpark,
        对浮空 = Launch(2.5f, "空中受击1"), 对站立 = Stagger(0.4f, "地面受击2"), 吸附 = Pull(0.13f, 80, ahead: 9.5f),
    };

    public static readonly 攻击框参数 过场斩 = 普攻框 with
    {
        攻击框大小 = new(15.5f, 1.5f), 对空范围 = (0, 5), 持续时间 = 0.2f, 攻击伤害 = 150, 卡肉时间 = 0.1f,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.63f, "地面受击1"), 击退 = Push(23, 9),
        抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("自定义", 0), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// A standing foe gets a launch of 10 and one already in the air only 6.
    /// </summary>
    public static readonly 攻击框参数 飞脚 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 6.5f), 攻击伤害 = 140, 命中音效索引 = 3,
        对浮空 = Launch(6, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 击退 = Push(24, 7),
    };

    public static readonly 攻击框参数 飞钹 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 7.5f), 攻击伤害 = 120, 卡肉时间 = 0.12f, 抖动 = ("单次", 2), 命中特效 = ("打击", 2),
        对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 击退 = Push(16, 6),
    };

    /// <summary>
    /// Initialiser members are assigned in written order, and 对未抓取 stands before 对浮空 wherever a box
    /// here sets both. Keep that order in new boxes.
    /// </summary>
    public static readonly 攻击框参数 钹震 = 飞钹 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(7, 1.5f), 对空范围 = (0, 3), 卡肉时间 = 0.15f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(9, "空中受击1"), 击退 = Push(8, 10, -1),
    };

    /// <summary>
    /// A base only. 贯枪 below copies it too and so must replace 给豆类型, which would otherwise stay 普攻.
    /// </summary>
    static readonly 攻击框参数 落场框 = 普攻框 with { 跟随类型 = "不跟随", 攻击框大小 = new(9, 1.5f), 对空范围 = (0, 9), 抖动 = NoShake, 命中特效 = NoSpark };

    public static readonly 攻击框参数 压顶 = 落场框 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 30,
        对未抓取 = Float(0.5f, "空中受击1"), 对站立 = Stagger(0.5f, "地面受击1"), 击退 = Push(10, 5), 吸附 = Pull(0.1f, 15),
    };

    public static readonly 攻击框参数 落枪 = 落场框 with
    {
        攻击伤害 = 150, 卡肉时间 = 0.12f, 抖动 = ("两次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 4),
        对未抓取 = Launch(13.5f, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(18, 5),
    };

    public static readonly 攻击框参数 枪花一 = 普攻框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 攻击伤害 = 50, 命中音效索引 = 4, 击退 = Push(10, 5), 吸附 = Pull(0.1f, 15, ahead: 3),
        对浮空 = Float(2.5f, "空中受击2"), 对站立 = Stagger(1, "地面受击1"), 对躺地 = Launch(6, "空中受击2"),
    };

    /// <summary>
    /// Only the sound differs, so tuning 枪花一 tunes both.
    /// </summary>
    public static readonly 攻击框参数 枪花二 = 枪花一 with { 命中音效索引 = 0 };

    /// <summary>
    /// NoPull is needed because 枪花一 pulls, and the copy would pull as well.
    /// </summary>
    public static readonly 攻击框参数 挑枪 = 枪花一 with
    {
        攻击伤害 = 120, 卡肉时间 = 0.18f, 自身卡肉时间 = 0.03f,
        对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(12, 5), 吸附 = NoPull,
    };

    /// <summary>
    /// The hold name is also the one it breaks, so the ribbon can take again a foe it already
    /// holds. 绸紧 and 绸拖 inherit this.
    /// </summary>
    public static readonly 抓取框参数 绸缠 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(10, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = RibbonHold, 破抓标志 = RibbonHold, 对抓取效果 = "跟随抓取", 抓取高度 = 1.5f, 对抓取受击动作 = "下落",
        抓取时间 = 2, 抓取前方偏移 = -5, 抖动 = ("单次", 1), 命中音效索引 = 2, 抓取回调 = "普攻抓取命中检测",
    };

    /// <summary>
    /// The callback is replaced by 暂无 so that tightening the ribbon does not report a first catch
    /// again.
    /// </summary>
    public static readonly 抓取框参数 绸紧 = 绸缠 with { 攻击伤害 = 80, 命中音效索引 = 0, 抓取回调 = "暂无" };

    public static readonly 抓取框参数 绸拖 = 绸紧 with
    {
        攻击框大小 = new(8, 1.5f), 抓取高度 = 0.1f, 对抓取受击动作 = "抓取受击2", 抓取前方偏移 = -5.8f, 命中特效 = ("打击", 6),
    };

    // A standing bystander is thrown like the rest: held in a stagger for fifteen seconds he would be out of the fight.
    public static readonly 攻击框参数 绸爆 = 落场框 with
    {
        攻击伤害 = 200, 卡肉时间 = 0.25f, 自身卡肉时间 = 0.08f, 破抓标志 = RibbonHold, 命中音效索引 = 5, 命中滤镜 = "闪白",
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 对抓取 = Launch(16, "空中受击1"), 击退 = Push(15, 5),
    };

    // Skill 1: the bamboo, the scaffold and the fire.
    static readonly 攻击框参数 一技能框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 抖动 = ("单次", 1), 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Its 跟随类型 replaces the one from 一技能框, which the other boxes copied from that base keep.
    /// </summary>
    public static readonly 攻击框参数 顿枪 = 一技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(10, 2.5f), 攻击伤害 = 100, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 击退 = Push(18, 4), 击退强度 = 2,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Stagger(1.3f, "地面受击2"), 对躺地 = Launch(10, "空中受击1"),
    };

    public static readonly 攻击框参数 竹浪 = 一技能框 with
    {
        攻击框大小 = new(20, 2), 攻击伤害 = 40, 击退 = Push(10, 10), 吸附 = Pull(0.1f, 10, ahead: 5),
        对浮空 = Launch(2, "空中受击2"), 对站立 = Stagger(1.3f, "地面受击1"), 对躺地 = Launch(5, "空中受击2"),
    };

    /// <summary>
    /// Narrower than 竹浪, with the pull centred further ahead, 6.5 against 5; damage stays at 40.
    /// </summary>
    public static readonly 攻击框参数 破土 = 竹浪 with { 攻击框大小 = new(15, 2), 吸附 = Pull(0.1f, 10, ahead: 6.5f), 抖动 = NoShake };
    public static readonly 攻击框参数 续竹 = 竹浪 with { 攻击伤害 = 50, 抖动 = NoShake };

    public static readonly 攻击框参数 竹标 = 一技能框 with
    {
        攻击框大小 = new(20, 2.5f), 对空范围 = (0, 9.5f), 持续时间 = 0.1f, 卡肉时间 = 0.05f, 击退 = Push(15, 10), 命中回调 = "Elvandrik命中追踪",
        对浮空 = Launch(2, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(6, "空中受击1"),
    };

    public static readonly 抓取框参数 飞竹 = new()
    {
        给豆类型 = "一技能", 攻击框大小 = new(10, 2.5f), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 80, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = BambooHold, 破抓标志 = BambooHold, 抓取高度 = 1.5f, 对抓取受击动作 = "空中受击1", 抓取时间 = 2,
        抓取前方偏移 = 3, 击退 = Push(15, 5), 命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Halt replaces the push of 飞竹 and the offset drops to 0, so the foe is held on the spot
    /// instead of 3 ahead.
    /// </summary>
    public static readonly 抓取框参数 竹钉 = 飞竹 with { 抓取高度 = 0.1f, 抓取前方偏移 = 0, 击退 = Halt, 抓取回调 = "一技能Elvandrik空中命中" };

    /// <summary>
    /// Copied through 竹钉, it keeps the zero offset and Halt. It holds for 6 seconds, against 2, and
    /// raises no callback.
    /// </summary>
    public static readonly 抓取框参数 搭台 = 竹钉 with
    {
        持续时间 = 0.2f, 攻击伤害 = 100, 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击1", 抓取时间 = 6, 命中滤镜 = "闪白", 抓取回调 = "暂无",
    };

    /// <summary>
    /// Naming BambooHold lets this blow end the bamboo hold; a held foe gets the highest launch,
    /// 16, against 15 standing and 13 in the air. Damage is the 50 of 一技能框.
    /// </summary>
    public static readonly 攻击框参数 塌台 = 一技能框 with
    {
        攻击框大小 = new(10, 2), 持续时间 = 0.1f, 卡肉时间 = 0.1f, 破抓标志 = BambooHold, 击退 = Push(5, 10), 抖动 = NoShake,
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "地面受击1"), 对躺地 = Launch(15, "空中受击1"), 对抓取 = Launch(16, "空中受击1"),
    };

    /// <summary>
    /// It names no hold to break, unlike 塌台 and 爆台, and its launches are small, 3 to 5.
    /// </summary>
    public static readonly 攻击框参数 焚台 = 一技能框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 7), 持续时间 = 0.1f, 攻击伤害 = 30, 击退 = Push(5, 10), 抖动 = NoShake, 命中特效 = NoSpark,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(5, "地面受击1"), 对躺地 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// It still breaks BambooHold and has no shake, both through 塌台; damage rises from 50 to 150.
    /// </summary>
    public static readonly 攻击框参数 爆台 = 塌台 with { 持续时间 = 0.15f, 攻击伤害 = 150, 命中特效 = ("属性", 1), 命中滤镜 = "闪红" };

    /// <summary>
    /// No size is set here or in the three boxes copied from it; each entry of the two tables below
    /// has to give one. Entries that name no damage deal the 50 of 一技能框.
    /// </summary>
    static readonly 攻击框参数 火苗 = 一技能框 with
    {
        对空范围 = (0, 7), 对未抓取 = Launch(5, "空中受击2"), 对浮空 = Float(2.5f, "空中受击2"), 击退 = Push(20, 10), 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 火舌 = 火苗 with { 对浮空 = Float(3, "空中受击2") };
    static readonly 攻击框参数 火浪 = 火苗 with { 对空范围 = (0, 8), 对未抓取 = Launch(8, "空中受击2"), 对浮空 = Float(3, "空中受击2") };

    static readonly 攻击框参数 火爆 = 火苗 with
    {
        对空范围 = (0, 8.5f), 持续时间 = 0.2f, 卡肉时间 = 0.15f, 抖动 = ("单次", 2),
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(15, 10),
    };

    /// <summary>The bursts of a breath of fire, in order, each with how far ahead it lies.</summary>
    public static readonly (float Ahead, 攻击框参数 Box)[] 地面火 =
    [
        (3.2f, 火苗 with { 攻击框大小 = new(9, 2) }),
        (3.8f, 火苗 with { 攻击框大小 = new(11, 2) }),
        (5, 火舌 with { 攻击框大小 = new(14, 2) }),
        (6, 火浪 with { 攻击框大小 = new(16, 2), 攻击伤害 = 150, 吸附 = Pull(0.1f, 20, ahead: 6) }),
        (7.5f, 火浪 with { 攻击框大小 = new(19, 2), 攻击伤害 = 150, 吸附 = Pull(0.1f, 20, ahead: 4.5f) }),
        (8.1f, 火爆 with { 攻击框大小 = new(20, 2), 攻击伤害 = 180 }),
    ];

    /// <summary>
    /// Five bursts, where 地面火 has six, so an index of 5 is valid there and out of range here. Their
    /// set damage adds up to 50 + 50 + 180 + 180 + 200 = 660, against 630 on the ground.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box)[] 空中火 =
    [
        (3.8f, 火苗 with { 攻击框大小 = new(10, 2) }),
        (5, 火舌 with { 攻击框大小 = new(13, 2) }),
        (6, 火浪 with { 攻击框大小 = new(15, 2), 攻击伤害 = 180, 吸附 = Pull(0.1f, 20, ahead: 6) }),
        (7.5f, 火浪 with { 攻击框大小 = new(18, 2), 攻击伤害 = 180, 吸附 = Pull(0.1f, 20, ahead: 4.5f) }),
        (8.1f, 火爆 with { 攻击框大小 = new(19, 2), 攻击伤害 = 200 }),
    ];

    // The sub-skills.
    public static readonly 抓取框参数 突擒 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(11, 2), 对空范围 = (0, 6), 持续时间 = 0.25f, 攻击伤害 = 600, 攻击强度 = 2,
        抓取标志 = SubSkillHold, 破抓标志 = BambooHold, 对抓取效果 = "跟随抓取", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击2", 抓取时间 = 3,
        抓取前方偏移 = 2.5f, 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("打击", 5), 抓取回调 = "子技能抓取命中检测",
    };

    /// <summary>
    /// It keeps the 600 damage and both hold names of 突擒, so it too can take a foe out of the
    /// bamboo.
    /// </summary>
    public static readonly 抓取框参数 坠擒 = 突擒 with
    {
        攻击框大小 = new(8, 2.5f), 对空范围 = (0, 6.5f), 持续时间 = 0.2f, 抓取是否对地 = true, 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取前方偏移 = 0,
    };

    /// <summary>
    /// It breaks SubSkillHold instead of BambooHold, so it can take over a foe that 突擒 or 坠擒 is
    /// holding.
    /// </summary>
    public static readonly 抓取框参数 举擒 = 突擒 with
    {
        攻击框大小 = new(8, 2), 持续时间 = 0.2f, 攻击伤害 = 200, 破抓标志 = SubSkillHold, 抓取高度 = 1.8f, 对抓取受击动作 = "抓取受击1", 抓取前方偏移 = 3,
    };

    // A standing bystander is thrown like the rest: held in a stagger for fifteen seconds he would be out of the fight.
    public static readonly 攻击框参数 贯枪 = 落场框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 2), 攻击伤害 = 300, 攻击强度 = 1, 卡肉时间 = 0.15f, 破抓标志 = SubSkillHold, 命中滤镜 = "闪白",
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 对抓取 = Launch(16, "空中受击1"), 击退 = Push(15, 5),
    };

    /// <summary>
    /// The shake has to be given again because 落场框 turns it off, and 暂无 removes the white flash of
    /// 贯枪. The hold it breaks is still SubSkillHold.
    /// </summary>
    public static readonly 攻击框参数 震台 = 贯枪 with
    {
        攻击框大小 = new(8, 1.5f), 攻击伤害 = 500, 卡肉时间 = 0.2f, 对浮空 = Launch(12, "空中受击1"), 击退 = Push(15, 10), 抖动 = ("单次", 1), 命中滤镜 = "暂无",
    };

    // Behind the curtain: a hidden foe hangs far above the view, where the finishers strike it.
    public static readonly 抓取框参数 落幕 = new()
    {
        给豆类型 = "普攻", 攻击框大小 = new(8, 2.3f), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 300, 攻击强度 = 2,
        抓取标志 = "WendriskTormivask抓取", 破抓标志 = SubSkillHold, 抓取高度 = 20, 抓取时间 = 3.5f, 抓取前方偏移 = -1,
        命中音效索引 = 2, 命中特效 = ("打击", 1), 抓取回调 = "Tormivask抓取命中检测",
    };

    /// <summary>
    /// The height of 20 comes from 落幕; the hold lasts 6 seconds instead of 3.5, and another
    /// callback tells the two catches apart.
    /// </summary>
    public static readonly 抓取框参数 入戏 = 落幕 with { 对抓取受击动作 = "空中受击1", 抓取时间 = 6, 抓取回调 = "组合技一抓取命中检测" };

    /// <summary>
    /// The height range of 15 to 25 surrounds the 20 at which 落幕 and 入戏 hang a foe, so the blow
    /// reaches him and passes over anyone on the ground. Change the two together.
    /// </summary>
    public static readonly 攻击框参数 焚影 = 一技能框 with
    {
        给豆类型 = "组合技", 攻击框大小 = new(20, 4), 对空范围 = (15, 25), 持续时间 = 0.25f, 攻击伤害 = 200,
        对未抓取 = Float(20, "空中受击2"), 击退 = Push(20, 10), 抖动 = NoShake, 命中特效 = NoSpark,
    };

    /// <summary>
    /// Size and height range come from 焚影, so this also strikes only high up; 强者掌中戏 changes nothing
    /// but the damage.
    /// </summary>
    public static readonly 攻击框参数 掌中戏 = 焚影 with { 给豆类型 = "奥义", 持续时间 = 0.3f, 攻击伤害 = 1500, 抖动 = ("单次", 1) };
    public static readonly 攻击框参数 强者掌中戏 = 掌中戏 with { 攻击伤害 = 2500 };

    // The ultimate.
    public static readonly 攻击框参数 旗雨 = 一技能框 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(33, 5.5f), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 210, 命中特效 = NoSpark,
        对未抓取 = Launch(5, "空中受击1"), 对浮空 = Launch(3, "空中受击1"), 击退 = Push(3, 15),
    };

    /// <summary>
    /// Wider and taller than 旗雨 and stronger, 350 against 210, but still without a spark and with
    /// the same duration of 0.2.
    /// </summary>
    public static readonly 攻击框参数 压轴 = 旗雨 with
    {
        攻击框大小 = new(36, 6), 对空范围 = (0, 18), 攻击伤害 = 350, 卡肉时间 = 0.2f, 抖动 = ("两次", 2),
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(10, 15),
    };
}
