/*
 * Holds the hit and grab data that the minions' frame events pass to Strike and to the box
 * methods. Most entries are copies of a shared base or of a sibling made with "with", so a value
 * that is not restated comes from the entry copied, and a change to a base spreads down the whole
 * chain. Static fields are initialised in the order of the text: an entry must stand below
 * everything it copies or reads, or it is built from a value not yet set.
 */
namespace ScrollArena.Game.Combat;

/// <summary>The boxes of every kind of minion.</summary>
static class MinionBoxes
{
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// Root of the four private bases, so its 0.15 duration, shake of ("单次", 1) and sound 1 reach
    /// every attack box that does not restate them.
    /// </summary>
    static readonly 攻击框参数 普攻 = new() { 给豆类型 = "普攻", 持续时间 = 0.15f, 击退强度 = 0, 抖动 = ("单次", 1), 命中音效索引 = 1 };
    /// <summary>
    /// Raises the duration to 0.2 and the strength to 1; 二技能 copies both, while 奥义 starts from 普攻
    /// again and keeps 0.15.
    /// </summary>
    static readonly 攻击框参数 一技能 = 普攻 with { 给豆类型 = "一技能", 攻击强度 = 1, 持续时间 = 0.2f };
    static readonly 攻击框参数 二技能 = 一技能 with { 给豆类型 = "二技能" };
    static readonly 攻击框参数 奥义 = 普攻 with { 给豆类型 = "奥义", 攻击强度 = 1, 对未抓取 = Launch(10, Air1), 击退 = Push(10, 10) };
    /// <summary>
    /// Leaving 抖动 out is not the same as Steady: the box then inherits a shake, ("单次", 1) if
    /// nothing nearer than 普攻 sets one.
    /// </summary>
    static readonly (string, int) Steady = ("暂无", 0), Hard = ("单次", 2);

    // The brawler: Restalvik, and Ulverin among the giants.
    public static readonly 攻击框参数 直拳 = 普攻 with
    {
        攻击框大小 = new(4.3f, 1.5f), 对空范围 = (0, 3.8f), 攻击伤害 = 150, 对浮空 = Launch(6, Air1),
        对站立 = Stagger(0.6f, Ground1), 击退 = Push(15, 7), 命中音效索引 = 2, 命中特效 = ("打击", 1),
    };

    public static readonly 攻击框参数 上勾拳 = 普攻 with
    {
        攻击框大小 = new(5.2f, 1.5f), 对空范围 = (0, 4.4f), 攻击伤害 = 170, 对浮空 = Launch(10, Air1), 对站立 = Launch(10, Air1),
        击退 = Push(20, 10), 卡肉时间 = 0.1f, 抖动 = Hard, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Built from nothing and not from a base, so changes to 普攻 or 二技能 do not reach this grab.
    /// </summary>
    public static readonly 抓取框参数 扑抱 = new()
    {
        攻击框大小 = new(4, 2.2f), 对空范围 = (0, 4.2f), 持续时间 = 0.6f, 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "二技能",
        抓取是否对地 = true, 抓取标志 = "Restalvik二技能抓取", 对抓取效果 = "跟随抓取", 抓取高度 = 0.5f, 对抓取受击动作 = "抓取受击2",
        抓取时间 = 2, 抓取前方偏移 = 0.2f, 抖动 = Hard, 命中音效索引 = 2, 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Reads its 破抓标志 from the grab instead of repeating the text, so the throw still matches the
    /// hold if the flag is renamed.
    /// </summary>
    public static readonly 攻击框参数 抛摔 = 二技能 with
    {
        攻击框大小 = new(4, 2), 对空范围 = (0, 6), 攻击伤害 = 500, 攻击强度 = 2, 对抓取 = Launch(10, Air1),
        破抓标志 = 扑抱.抓取标志, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 乱打 = 奥义 with
    {
        攻击框大小 = new(5, 1.5f), 对空范围 = (0, 4), 攻击伤害 = 150, 对浮空 = Launch(3, Air1), 抖动 = Hard, 命中音效索引 = 2,
        命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Copies 乱打, so the hard shake, sound 2, the hit effect and the push of (10, 10) carry over.
    /// </summary>
    public static readonly 攻击框参数 乱踢 = 乱打 with
    {
        攻击框大小 = new(6.5f, 1.5f), 对空范围 = (0, 5.5f), 攻击伤害 = 200, 对浮空 = Launch(5, Air1), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Goes back to 奥义 and not to 乱打, which is why the shake is stated again and the sound is 1,
    /// not 2.
    /// </summary>
    public static readonly 攻击框参数 乱打收招 = 奥义 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 300, 对未抓取 = Launch(13, Air1),
        对浮空 = Launch(12, Air1), 击退 = Push(30, 10), 卡肉时间 = 0.2f, 抖动 = Hard, 命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 陶罐 = 一技能 with
    {
        攻击框大小 = new(5, 2.3f), 对空范围 = (0, 4), 持续时间 = 0.1f, 攻击伤害 = 100, 对浮空 = Launch(6, Air1),
        对站立 = Stagger(1.2f, Ground1), 击退强度 = 2, 击退 = Push(20, 10), 命中音效索引 = 2,
    };

    /// <summary>
    /// Differs from 陶罐 only in its effect on a lying target and its push; damage 100 and duration
    /// 0.1 follow the parent.
    /// </summary>
    public static readonly 攻击框参数 陶罐滚地 = 陶罐 with { 对躺地 = Launch(11, Air1), 击退 = Push(15, 10) };

    public static readonly 攻击框参数 陶罐旋风 = 陶罐 with
    {
        攻击框大小 = new(5.5f, 2.3f), 对空范围 = (0, 4.5f), 攻击伤害 = 150, 对未抓取 = Launch(11, Air1), 对浮空 = Float(3, Air1),
        击退 = Push(5, 5), 吸附 = Pull(0.1f, 10),
    };

    /// <summary>
    /// Inherits through 陶罐滚地, so its push is (15, 10) and not the (20, 10) of 陶罐; the sound is set
    /// back to 1.
    /// </summary>
    public static readonly 攻击框参数 陶罐炸裂 = 陶罐滚地 with
    {
        攻击框大小 = new(6, 2.3f), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 200, 对未抓取 = Launch(11, Air1),
        对浮空 = Launch(9, Air1), 卡肉时间 = 0.1f, 抖动 = Hard, 命中音效索引 = 1,
    };

    // The samurai.
    public static readonly 攻击框参数 斜斩 = 普攻 with
    {
        攻击框大小 = new(7.5f, 1.5f), 对空范围 = (0, 4.2f), 攻击伤害 = 140, 对浮空 = Launch(6.5f, Air1),
        对站立 = Stagger(0.5f, Ground1), 击退 = Push(20, 7), 卡肉时间 = 0.05f, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// The duration of 0.15 comes from 普攻 by way of 斜斩, which also supplies the slash effect.
    /// </summary>
    public static readonly 攻击框参数 挑斩 = 斜斩 with
    {
        攻击框大小 = new(8, 1.5f), 对空范围 = (0, 4.5f), 攻击伤害 = 180, 对浮空 = Launch(8, Air2), 对站立 = Launch(10, Air2),
        击退 = Push(26, 10), 卡肉时间 = 0.15f, 抖动 = Hard, 命中音效索引 = 2,
    };

    /// <summary>
    /// Its 0.7 replaces the 0.2 of 一技能 and is the longest duration in this table.
    /// </summary>
    public static readonly 攻击框参数 剑气 = 一技能 with
    {
        攻击框大小 = new(6.8f, 1.6f), 对空范围 = (0, 4), 持续时间 = 0.7f, 攻击伤害 = 700, 对未抓取 = Launch(12, Air1),
        对浮空 = Launch(11, Air1), 击退强度 = 1, 击退 = Push(30, 10), 卡肉时间 = 0.2f, 抖动 = ("两次", 1), 命中音效索引 = 3,
        命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 回旋斩 = 二技能 with
    {
        攻击框大小 = new(7.5f, 2), 对空范围 = (0, 6.2f), 攻击伤害 = 350, 对未抓取 = Launch(9.5f, Air1), 对浮空 = Launch(8.5f, Air1),
        击退 = Push(25, 5), 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Sound 1 and Steady are written out because 回旋斩 would otherwise pass on sound 2 and the plain
    /// shake.
    /// </summary>
    public static readonly 攻击框参数 落斩 = 回旋斩 with
    {
        攻击框大小 = new(9, 2), 对空范围 = (0, 5.3f), 攻击伤害 = 500, 对浮空 = Launch(10, Air1), 击退 = Push(22, 5),
        卡肉时间 = 0.2f, 抖动 = Steady, 命中音效索引 = 1, 命中滤镜 = "闪白",
    };

    public static readonly 攻击框参数 一闪 = 奥义 with
    {
        攻击框大小 = new(21, 4), 对空范围 = (0, 5.5f), 攻击伤害 = 100, 对浮空 = Float(2.5f, Air2), 对站立 = Float(2.5f, Air2),
        吸附 = Pull(0.1f, 10), 抖动 = Hard, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 残刃 = 奥义 with
    {
        攻击框大小 = new(13, 4), 对空范围 = (0, 5.5f), 攻击伤害 = 180, 对浮空 = Float(2.5f, Air1), 对站立 = Float(2.5f, Air1),
        击退 = Push(5, 10), 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Takes sound 2 and the slash effect from 残刃, but lengthens the duration from 0.15 to 0.2.
    /// </summary>
    public static readonly 攻击框参数 收刀 = 残刃 with
    {
        攻击框大小 = new(14, 4.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 300, 对未抓取 = Launch(14, Air1),
        对浮空 = Launch(13, Air1), 击退 = Push(30, 10), 卡肉时间 = 0.3f, 抖动 = ("两次", 2),
    };

    // The imp.
    public static readonly 攻击框参数 抓击 = 直拳 with { 攻击框大小 = new(5, 1.5f), 对空范围 = (0, 4) };
    /// <summary>
    /// Only the width changes, from 5.2 to 5.4; damage 170 and the rest move with the brawler's
    /// 上勾拳.
    /// </summary>
    public static readonly 攻击框参数 甩踢 = 上勾拳 with { 攻击框大小 = new(5.4f, 1.5f) };
    public static readonly 攻击框参数 旋爪起 = 乱打 with { 攻击框大小 = new(7.5f, 2), 命中特效 = ("斩击", 1) };
    /// <summary>
    /// Restores the light shake that 乱打 had replaced with Hard, and halves the damage of 乱踢 from
    /// 200 to 100.
    /// </summary>
    public static readonly 攻击框参数 旋爪 = 乱踢 with { 攻击框大小 = new(8, 2), 攻击伤害 = 100, 抖动 = ("单次", 1), 命中特效 = ("斩击", 1) };
    public static readonly 攻击框参数 旋爪收招 = 乱打收招 with { 攻击框大小 = new(8, 2), 攻击伤害 = 200 };

    public static readonly 攻击框参数 裂爪 = 一技能 with
    {
        攻击框大小 = new(7, 2), 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 800, 对未抓取 = Launch(14, Air1),
        对浮空 = Launch(13, Air1), 击退强度 = 1, 击退 = Push(20, 10), 卡肉时间 = 0.15f, 抖动 = Hard, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Strength 2 overrides the 1 that 二技能 would give.
    /// </summary>
    public static readonly 攻击框参数 角撞 = 二技能 with
    {
        攻击框大小 = new(6, 2), 对空范围 = (0, 6), 攻击伤害 = 800, 攻击强度 = 2, 对浮空 = Launch(13, Air1),
        对站立 = Stagger(1.5f, Ground1), 对躺地 = Launch(14, Air1), 击退强度 = 2, 击退 = Push(25, 8), 卡肉时间 = 0.2f, 抖动 = Hard,
        命中特效 = ("打击", 4),
    };

    // The golem.
    public static readonly 攻击框参数 巨拳 = 普攻 with
    {
        攻击框大小 = new(12, 1.5f), 对空范围 = (0, 13), 持续时间 = 0.2f, 攻击伤害 = 180, 对浮空 = Launch(8, Air2),
        对站立 = Stagger(1, Ground2), 对躺地 = StandUp(1, Air2), 击退 = Push(20, 7), 卡肉时间 = 0.15f, 抖动 = Steady,
        命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Copied from 普攻 and not from 巨拳, so its duration is 0.15 where the punch has 0.2.
    /// </summary>
    public static readonly 攻击框参数 砸地 = 普攻 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 9), 攻击伤害 = 280, 对未抓取 = Launch(12, Air1), 对浮空 = Launch(11, Air1),
        击退 = Push(26, 10), 卡肉时间 = 0.25f, 抖动 = Steady, 命中音效索引 = 2, 命中特效 = ("打击", 4),
    };

    /// <summary>
    /// The "不跟随" set here passes on to 足下雷 and to Grisamel's 地刃, as does sound 3.
    /// </summary>
    public static readonly 攻击框参数 落雷 = 一技能 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 5), 对空范围 = (0, 15), 攻击伤害 = 120, 对未抓取 = Launch(6, Air1),
        对浮空 = Launch(3, Air1), 击退强度 = 1, 击退 = Push(10, 10), 卡肉时间 = 0.1f, 抖动 = Steady, 命中音效索引 = 3,
        命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Must name 二技能 itself, since its parent counts as 一技能; the zero 卡肉时间 cancels the parent's
    /// 0.1.
    /// </summary>
    public static readonly 攻击框参数 足下雷 = 落雷 with { 给豆类型 = "二技能", 攻击框大小 = new(6, 3), 击退 = Push(30, 10), 卡肉时间 = 0, 抖动 = ("单次", 1) };

    /// <summary>
    /// First of three boxes in one charge. Their listed damage is 60, 150 and 300, or 510 if all
    /// three land, before whatever the damage calculation changes.
    /// </summary>
    public static readonly 攻击框参数 冲撞起 = 二技能 with
    {
        攻击框大小 = new(12, 3), 对空范围 = (0, 15), 攻击伤害 = 60, 对浮空 = Launch(5, Air2), 对站立 = Launch(9.5f, Air2),
        对躺地 = Launch(9.5f, Air1), 击退 = Push(35, 5), 抖动 = Steady, 命中特效 = ("打击", 3),
    };

    public static readonly 攻击框参数 冲撞 = 冲撞起 with { 攻击伤害 = 150, 对浮空 = Launch(3, Air2), 击退 = Push(25, 5), 命中音效索引 = 2 };

    /// <summary>
    /// Copies 冲撞起 and not 冲撞, so the push stays (35, 5) and the sound stays 1.
    /// </summary>
    public static readonly 攻击框参数 冲撞收招 = 冲撞起 with
    {
        对空范围 = (0, 16), 攻击伤害 = 300, 对浮空 = Launch(8, Air1), 对站立 = Launch(9.5f, Air1), 卡肉时间 = 0.2f, 抖动 = Hard,
        命中特效 = ("打击", 4),
    };

    public static readonly 攻击框参数 雷暴 = 奥义 with
    {
        攻击框大小 = new(25, 5.5f), 对空范围 = (0, 16), 攻击伤害 = 180, 对浮空 = Launch(3, Air1), 击退 = Push(5, 10),
        命中音效索引 = 3, 命中滤镜 = "闪蓝",
    };

    /// <summary>
    /// Height range, sound 3 and the blue flash come from 雷暴, so the closing blow changes with the
    /// storm.
    /// </summary>
    public static readonly 攻击框参数 雷暴收招 = 雷暴 with
    {
        攻击框大小 = new(27, 6), 攻击伤害 = 250, 对浮空 = Launch(7, Air1), 击退 = Push(25, 10), 卡肉时间 = 0.2f,
    };

    // Grisamel.
    public static readonly 攻击框参数 巨刃下劈 = 普攻 with
    {
        攻击框大小 = new(11, 2), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 200, 对浮空 = Launch(5, Air2),
        对站立 = Stagger(0.8f, Ground2), 对躺地 = Launch(7, Air2), 击退 = Push(20, 7), 卡肉时间 = 0.1f, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// A weak sweep that pulls, followed in the same clip by 巨刃上挑: 50 and then 200 damage.
    /// </summary>
    public static readonly 攻击框参数 巨刃低扫 = 巨刃下劈 with
    {
        对空范围 = (0, 9), 持续时间 = 0.1f, 攻击伤害 = 50, 对浮空 = Launch(3, Air2), 对站立 = Stagger(0.8f, Ground1),
        对躺地 = Launch(5, Air2), 击退 = Push(25, 7), 吸附 = Pull(0.1f, 20, ahead: 7), 卡肉时间 = 0, 抖动 = Steady,
    };

    public static readonly 攻击框参数 巨刃上挑 = 普攻 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (0, 16), 攻击伤害 = 200, 对未抓取 = Launch(8, Air1), 对浮空 = Launch(6, Air1),
        击退 = Push(20, 10), 卡肉时间 = 0.15f, 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 巨刃横断 = 普攻 with
    {
        攻击框大小 = new(21, 2.5f), 对空范围 = (0, 15), 攻击伤害 = 400, 对浮空 = Launch(13, Air1), 对站立 = Launch(15, Air1),
        对躺地 = StandUp(1.5f, Ground2), 击退 = Push(25, 8), 卡肉时间 = 0.3f, 抖动 = ("两次", 2), 命中音效索引 = 3,
        命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 举刃 = 一技能 with
    {
        攻击框大小 = new(12, 2.5f), 对空范围 = (0, 15), 攻击伤害 = 150, 对浮空 = Float(5, Air2), 对站立 = Stagger(1.5f, Ground1),
        击退 = Push(30, 5), 吸附 = Pull(0.1f, 20, ahead: 1), 抖动 = Steady, 命中特效 = ("打击", 3),
    };

    public static readonly 攻击框参数 裂地 = 一技能 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 8), 攻击伤害 = 200, 对浮空 = Float(2, Air1), 对站立 = Launch(18, Air1),
        对躺地 = Launch(8, Air1), 击退 = Push(20, 25), 吸附 = Pull(0.1f, 20, ahead: 1.5f), 抖动 = Steady, 命中音效索引 = 2,
        命中特效 = ("打击", 4),
    };

    /// <summary>
    /// Belongs to Grisamel but copies the golem's 落雷, so its push of (10, 10) and sound 3 change
    /// with that bolt.
    /// </summary>
    public static readonly 攻击框参数 地刃 = 落雷 with
    {
        攻击框大小 = new(13, 4.5f), 对空范围 = (0, 10), 攻击伤害 = 300, 对浮空 = Launch(4, Air1), 卡肉时间 = 0.05f,
        命中特效 = ("属性", 1), 命中滤镜 = "闪红",
    };

    public static readonly 攻击框参数 铁肩 = 二技能 with
    {
        攻击框大小 = new(9, 3), 对空范围 = (0, 15), 攻击伤害 = 160, 对浮空 = Launch(3, Air2), 对站立 = Launch(5, Air2),
        对躺地 = Launch(5, Air1), 击退 = Push(8, 10), 抖动 = Steady, 命中音效索引 = 2, 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// Another link across fighters: damage 300 and the height range up to 16 come from the golem's
    /// 冲撞收招.
    /// </summary>
    public static readonly 攻击框参数 铁肩收招 = 冲撞收招 with { 攻击框大小 = new(9, 3), 击退 = Push(35, 10), 卡肉时间 = 0.1f };

    /// <summary>
    /// Parent of the three boxes below, which share its "不跟随", duration 0.2, sound 4 and black
    /// flash.
    /// </summary>
    public static readonly 攻击框参数 黑日灼烧 = 奥义 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 5), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 200,
        对未抓取 = Launch(6, Air1), 对浮空 = Float(4, Air1), 击退强度 = 1, 击退 = Push(3, 10), 抖动 = Steady, 命中音效索引 = 4,
        命中特效 = ("属性", 4), 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Pulls with 60 where 黑日坠落 uses 20, and reaches up to 12 instead of 15.
    /// </summary>
    public static readonly 攻击框参数 黑日吸引 = 黑日灼烧 with
    {
        对空范围 = (0, 12), 攻击伤害 = 180, 对未抓取 = Launch(10, Air1), 对浮空 = Float(3, Air1), 吸附 = PullToCentre(0.2f, 60),
        卡肉时间 = 0.15f,
    };

    public static readonly 攻击框参数 黑日坠落 = 黑日灼烧 with
    {
        攻击伤害 = 250, 对未抓取 = Launch(10, Air1), 对浮空 = Launch(8, Air1), 吸附 = PullToCentre(0.15f, 20), 卡肉时间 = 0.15f,
    };

    /// <summary>
    /// The widest of the four, 23 against 20, but the lowest, with a height range that ends at 6.
    /// </summary>
    public static readonly 攻击框参数 黑日余烬 = 黑日灼烧 with
    {
        攻击框大小 = new(23, 5), 对空范围 = (0, 6), 攻击伤害 = 100, 对未抓取 = DamageOnly, 击退 = Push(10, 10),
    };
}
