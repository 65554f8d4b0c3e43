/*
 * Tabulates the damage, reach, reactions, pull and hold of Ferlomask's blows as static values,
 * with no logic of its own. Related boxes are built by copying a shared frame or an earlier box
 * through `with`, so an unstated property comes from the source, and an edit to that source
 * reaches its copies. Static fields are filled from top to bottom, so a source must stay above
 * whatever copies it. Catches and the blows that end them are tied by shared hold strings. The two
 * classes have separate frames and don't read each other.
 */
namespace ScrollArena.Game.Roster;

/// <summary>Ferlomask's own blows: the chain and its throw, his skills, the combination, the counter and the armoured form.</summary>
static class FerlomaskBoxes
{
    /// <summary>
    /// Each string goes on its catch as 抓取标志 and again as 破抓标志 on the blow that ends that hold: 摔落
    /// for the throw, 甲斩 for the combination. Using the constant on both sides keeps the pair
    /// equal; a catch and a release with different strings would no longer match.
    /// </summary>
    public const string ThrowHold = "Ferlomask普攻抓取", CombinationHold = "Ferlomask组合技抓取";

    // The normal chain: a jab, a backstep cut, a rising blow, a dash through, the throw and a last great cut.
    static readonly 攻击框参数 普攻框 = new() { 给豆类型 = "普攻", 持续时间 = 0.2f, 抖动 = ("单次", 1), 命中音效索引 = 1 };

    /// <summary>
    /// The one blow in these tables that staggers a standing foe instead of launching him. It
    /// states no reaction for a foe lying down, and neither does 普攻框.
    /// </summary>
    public static readonly 攻击框参数 刺拳 = 普攻框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 6.8f), 持续时间 = 0.18f, 攻击伤害 = 130, 卡肉时间 = 0.1f, 命中特效 = ("打击", 7),
        对浮空 = Launch(6, "空中受击1"), 对站立 = Stagger(0.55f, "地面受击1"), 击退 = Push(17, 7),
    };

    /// <summary>
    /// Replaces the frame's 0.2 s with 0.18 s and its sound 1 with 2, but keeps its light shake.
    /// Standing and lying foes go up by the same Launch(10), a floating one by 8.
    /// </summary>
    public static readonly 攻击框参数 回身斩 = 普攻框 with
    {
        攻击框大小 = new(20, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.18f, 攻击伤害 = 150, 命中音效索引 = 2, 命中特效 = ("斩击", 3),
        对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Launch(10, "空中受击1"), 击退 = Push(28, 8, -1),
    };

    public static readonly 攻击框参数 升拳 = 普攻框 with
    {
        攻击框大小 = new(17, 2), 对空范围 = (0, 6), 攻击伤害 = 170, 卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4),
        对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(40, 9),
    };

    /// <summary>
    /// Shared by the two boxes of the dash, which add only their pull and sound. With 50 damage
    /// each, a foe struck by both has 100 stated against him, less than one 刺拳 at 130.
    /// </summary>
    static readonly 攻击框参数 穿身 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(14, 1.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 50, 命中特效 = ("暂无", 1),
        对浮空 = Float(2.6f, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"), 击退 = Push(15, 5),
    };

    /// <summary>
    /// Pulls toward a point 9 ahead, while 穿身二 uses 11, so the second box draws the foe further
    /// along the dash. The sound here is the frame's index 1.
    /// </summary>
    public static readonly 攻击框参数 穿身一 = 穿身 with { 吸附 = Pull(0.2f, 45, ahead: 9) };

    public static readonly 攻击框参数 穿身二 = 穿身 with { 吸附 = Pull(0.2f, 45, ahead: 11), 命中音效索引 = 0 };

    /// <summary>
    /// Sets 自身卡肉时间 beside the foe's 卡肉时间, 0.1 against 0.25, so the two sides are given different
    /// stops. In the normal chain only 断岳 does the same.
    /// </summary>
    public static readonly 攻击框参数 回旋踢 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 9), 攻击伤害 = 150, 卡肉时间 = 0.25f, 自身卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 3,
        命中特效 = ("打击", 5), 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(32, 10),
    };

    /// <summary>The throw's catch, which holds the foe high and ahead; the recognition lines come with it.</summary>
    public static readonly 抓取框参数 擒抛 = new()
    {
        给豆类型 = "普攻", 跟随类型 = "不跟随底座", 攻击框大小 = new(16, 2), 对空范围 = (0, 8), 持续时间 = 0.2f, 攻击伤害 = 180, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = ThrowHold, 破抓标志 = ThrowHold, 抓取高度 = 3.5f, 抓取时间 = 1.2f, 抓取前方偏移 = 5.5f,
        击退 = Push(1, 10), 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 1), 命中滤镜 = "闪白", 抓取回调 = "彩蛋检测",
    };

    /// <summary>The slam that ends the throw: only the foe it holds feels it.</summary>
    public static readonly 攻击框参数 摔落 = 普攻框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(7, 1.5f), 对空范围 = (0, 10), 攻击伤害 = 100, 卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中音效索引 = 6,
        命中特效 = ("暂无", 2), 对抓取 = Launch(10, "空中受击1"), 破抓标志 = ThrowHold, 击退 = Push(18, 5, -1),
    };

    /// <summary>
    /// A light blow: 80 damage, a 0.05 s stop and Launch(4) on a floating foe, where 断岳 has 230,
    /// 0.35 s and Launch(13).
    /// </summary>
    public static readonly 攻击框参数 横扫 = 普攻框 with
    {
        攻击框大小 = new(19, 2), 对空范围 = (0, 9), 持续时间 = 0.15f, 攻击伤害 = 80, 卡肉时间 = 0.05f, 命中特效 = ("打击", 7),
        对浮空 = Launch(4, "空中受击2"), 对站立 = Launch(8, "空中受击2"), 对躺地 = Launch(8, "空中受击2"), 击退 = Push(12, 5),
    };

    /// <summary>
    /// Carries the highest damage and the longest 卡肉时间 of the normal chain, so retuning it shifts
    /// the chain's total more than the other blows do.
    /// </summary>
    public static readonly 攻击框参数 断岳 = 普攻框 with
    {
        攻击框大小 = new(25, 3), 对空范围 = (0, 12), 攻击伤害 = 230, 卡肉时间 = 0.35f, 自身卡肉时间 = 0.1f, 抖动 = ("定格", 1), 命中音效索引 = 5,
        命中特效 = ("斩击", 3), 对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 击退 = Push(15, 10),
    };

    // Skill 1: a palm that lights the fire, the second press that fans it, and the held cast of the clone. They push without strength.
    static readonly 攻击框参数 掌框 = new()
    {
        给豆类型 = "一技能", 对空范围 = (0, 6), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 击退强度 = 0, 击退 = Push(30, 5), 抖动 = ("单次", 1),
        命中音效索引 = 3, 命中特效 = ("打击", 5), 对站立 = Launch(5, "空中受击2"), 对躺地 = Launch(5, "空中受击2"),
    };

    /// <summary>
    /// 掌框 gives no reaction for a floating foe, so each palm has to state its own. This one uses
    /// Float(3), the other two Launch(3); damage stays at the frame's 50 for all three.
    /// </summary>
    public static readonly 攻击框参数 引火掌 = 掌框 with { 攻击框大小 = new(12, 2), 对浮空 = Float(3, "空中受击2") };

    public static readonly 攻击框参数 扇火掌 = 掌框 with { 攻击框大小 = new(10, 2), 对浮空 = Launch(3, "空中受击2") };

    /// <summary>
    /// Needs its own 卡肉时间 because 掌框 sets none; the other two palms leave it unset.
    /// </summary>
    public static readonly 攻击框参数 分身掌 = 掌框 with { 攻击框大小 = new(12, 1.5f), 卡肉时间 = 0.1f, 对浮空 = Launch(3, "空中受击2") };

    // Skill 2: the leap's landing, which draws in and then strikes.
    public static readonly 攻击框参数 落地吸 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(10, 3), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 1, 抖动 = ("单次", 1),
        命中特效 = ("暂无", 5), 对浮空 = Float(0.5f, "空中受击1"), 对站立 = Launch(3, "空中受击1"), 对躺地 = Launch(3, "空中受击1"),
        击退 = Push(10, 5), 吸附 = PullToCentre(0.1f, 30),
    };

    /// <summary>
    /// Follows the draw of 落地吸, which leaves the foe low with Float(0.5) or Launch(3), and sends
    /// him up by 12 or 14. Together they state 50 + 250 = 300 damage. 卸甲爆 copies this box, so a
    /// change here also alters the burst of the falling armour.
    /// </summary>
    public static readonly 攻击框参数 落地斩 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 3), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 250, 攻击强度 = 1, 卡肉时间 = 0.2f,
        抖动 = ("单次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 5), 对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(14, "空中受击2"),
        对躺地 = Launch(14, "空中受击2"), 击退 = Push(20, 10),
    };

    // The combination: the armour's catch, its cut through the held foe and the great cleave.
    static readonly 攻击框参数 组合技框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随底座", 攻击强度 = 1, 击退强度 = 0, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// Holds for 2.5 s at height 0.1, so the foe stays near the ground for the cut. The push is
    /// built directly with the kind "停止" instead of through Push, and the callback string must
    /// match the one the hit handler looks for.
    /// </summary>
    public static readonly 抓取框参数 甲擒 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随底座", 攻击框大小 = new(25, 3), 对空范围 = (0, 13), 持续时间 = 0.25f, 攻击伤害 = 600, 攻击强度 = 2,
        抓取是否对地 = true, 抓取标志 = CombinationHold, 破抓标志 = CombinationHold, 抓取高度 = 0.1f, 对抓取受击动作 = "空中受击1", 抓取时间 = 2.5f,
        击退 = new("停止", 1, 10), 抖动 = ("单次", 2), 命中音效索引 = 3, 命中特效 = ("暂无", 1), 命中滤镜 = "闪白", 抓取回调 = "组合技抓取命中检测",
    };

    /// <summary>
    /// Answers both cases: 对抓取 for the foe 甲擒 holds and 对未抓取 for one it missed, with nearly equal
    /// launches of 26 and 25. Its 破抓标志 is what ties it to the hold.
    /// </summary>
    public static readonly 攻击框参数 甲斩 = 组合技框 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 10), 攻击伤害 = 300, 对未抓取 = Launch(25, "空中受击2"), 对抓取 = Launch(26, "空中受击2"),
        破抓标志 = CombinationHold, 击退 = Push(10, 5), 吸附 = Pull(0.15f, 30, ahead: 8),
    };

    /// <summary>
    /// Names no hold and has only 对未抓取, so it counts on 甲斩 having released the foe first. The
    /// stated damage of catch, cut and cleave is 600 + 300 + 1500 = 2400.
    /// </summary>
    public static readonly 攻击框参数 开山 = 组合技框 with
    {
        攻击框大小 = new(30, 3), 对空范围 = (0, 13), 持续时间 = 0.35f, 攻击伤害 = 1500, 攻击强度 = 2, 卡肉时间 = 0.5f, 抖动 = ("定格", 2),
        命中滤镜 = "闪白", 对未抓取 = Launch(32, "空中受击2"), 击退 = Push(15, 6, 2),
    };

    // The counter stance's answer.
    public static readonly 攻击框参数 反击一 = new()
    {
        给豆类型 = "秘卷", 攻击框大小 = new(29, 3), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 180, 攻击强度 = 1, 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("打击", 5), 对浮空 = Float(3, "空中受击2"), 对站立 = Launch(5, "空中受击2"), 对躺地 = Launch(5, "空中受击2"),
        击退 = Push(8, 15),
    };

    /// <summary>
    /// Keeps the height range, duration and hit effect of 反击一. The first box keeps a floating foe
    /// up with Float(3), and this one throws him with Launch(12); together they state 180 + 250 =
    /// 430 damage.
    /// </summary>
    public static readonly 攻击框参数 反击二 = 反击一 with
    {
        攻击框大小 = new(31, 3.5f), 攻击伤害 = 250, 抖动 = ("单次", 3), 命中音效索引 = 3,
        对浮空 = Launch(12, "空中受击2"), 对站立 = Launch(15, "空中受击2"), 对躺地 = Launch(15, "空中受击2"), 击退 = Push(25, 5, -1),
    };

    // The armour falling away: it draws in, then bursts.
    public static readonly 攻击框参数 卸甲吸 = 落地吸 with
    {
        给豆类型 = "奥义", 攻击框大小 = new(14, 3), 对空范围 = (0, 15), 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(6, "空中受击1"),
        对躺地 = Launch(6, "空中受击1"),
    };

    /// <summary>
    /// Only the category and the size differ from 落地斩, so the 250 damage, 0.2 s stop and launches
    /// are inherited. The size equals that of 卸甲吸, but the height range stays at (0, 8) where the
    /// draw has (0, 15).
    /// </summary>
    public static readonly 攻击框参数 卸甲爆 = 落地斩 with { 给豆类型 = "奥义", 攻击框大小 = new(14, 3) };

    // The armoured form's great sword.
    static readonly 攻击框参数 巨剑框 = new() { 给豆类型 = "普攻", 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 3) };

    /// <summary>
    /// The only normal cut of the great sword with a pull. 巨剑框 sets no duration, unlike 普攻框, so
    /// these cuts don't get that frame's 0.2 s.
    /// </summary>
    public static readonly 攻击框参数 巨剑一 = 巨剑框 with
    {
        攻击框大小 = new(24, 2.5f), 对空范围 = (0, 15), 攻击伤害 = 160, 卡肉时间 = 0.1f,
        对浮空 = Launch(13, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"), 击退 = Push(20, 7), 吸附 = Pull(0.1f, 40, ahead: 5),
    };

    /// <summary>
    /// The first three cuts trade lift for push: Launch on a floating foe goes 13, 8, 7 while Push
    /// goes 20, 30, 38, and damage rises 160, 180, 200. Keep that slope in mind when changing one
    /// of them.
    /// </summary>
    public static readonly 攻击框参数 巨剑二 = 巨剑框 with
    {
        攻击框大小 = new(25, 2.5f), 对空范围 = (0, 17), 攻击伤害 = 180, 卡肉时间 = 0.1f,
        对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(30, 7),
    };

    public static readonly 攻击框参数 巨剑三 = 巨剑框 with
    {
        攻击框大小 = new(34, 2.5f), 对空范围 = (0, 17), 攻击伤害 = 200, 卡肉时间 = 0.15f,
        对浮空 = Launch(7, "空中受击1"), 对站立 = Launch(11, "空中受击1"), 对躺地 = Launch(11, "空中受击1"), 击退 = Push(38, 8),
    };

    /// <summary>
    /// Uses Float for a foe already in the air and Launch only for one standing or lying, and has
    /// no 卡肉时间.
    /// </summary>
    public static readonly 攻击框参数 巨剑挑 = 巨剑框 with
    {
        攻击框大小 = new(35, 2.5f), 对空范围 = (0, 18), 攻击伤害 = 200, 命中音效索引 = 3,
        对浮空 = Float(6, "空中受击1"), 对站立 = Launch(8, "空中受击1"), 对躺地 = Launch(8, "空中受击1"), 击退 = Push(35, 8),
    };

    /// <summary>
    /// Serves as a blow and as the source of 巨剑终, so its size, height range and 50 damage are
    /// shared by both.
    /// </summary>
    public static readonly 攻击框参数 巨剑连 = 巨剑框 with
    {
        攻击框大小 = new(35, 3), 对空范围 = (0, 15), 攻击伤害 = 50, 抖动 = ("单次", 1),
        对浮空 = Launch(8, "空中受击1"), 对站立 = Launch(9, "空中受击1"), 对躺地 = Launch(9, "空中受击1"), 击退 = Push(25, 8),
    };

    /// <summary>
    /// Still deals the 50 damage of 巨剑连. What sets it apart is the 0.25 s stop, the higher launches
    /// and the steeper push.
    /// </summary>
    public static readonly 攻击框参数 巨剑终 = 巨剑连 with
    {
        卡肉时间 = 0.25f, 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(14, "空中受击1"), 对躺地 = Launch(14, "空中受击1"), 击退 = Push(25, 15),
    };

    /// <summary>
    /// Inherits 给豆类型 "普攻" from 巨剑框, so each skill box made from it must state "一技能" or "二技能", or it
    /// would count as a normal attack.
    /// </summary>
    static readonly 攻击框参数 巨剑技框 = 巨剑框 with { 攻击强度 = 1, 击退强度 = 0, 卡肉时间 = 0.2f, 自身卡肉时间 = 0.05f, 对空范围 = (0, 15) };

    /// <summary>
    /// The pull is stated here and not in the frame, so 巨剑回斩 and 巨剑劈 have none.
    /// </summary>
    public static readonly 攻击框参数 巨剑波斩 = 巨剑技框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(18, 3), 攻击伤害 = 200, 对浮空 = Launch(13, "空中受击2"), 对站立 = Launch(16, "空中受击2"),
        对躺地 = Launch(16, "空中受击2"), 击退 = Push(20, 5), 吸附 = Pull(0.15f, 50, ahead: 4),
    };

    public static readonly 攻击框参数 巨剑回斩 = 巨剑技框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(23, 3), 攻击伤害 = 250, 抖动 = ("两次", 2),
        对浮空 = Launch(14, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"), 击退 = Push(25, 6),
    };

    /// <summary>
    /// Raises the foe's stop from the frame's 0.2 s to 0.35 s, while the owner's stays at 0.05 s.
    /// </summary>
    public static readonly 攻击框参数 巨剑劈 = 巨剑技框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(20, 3), 攻击伤害 = 300, 卡肉时间 = 0.35f, 抖动 = ("两次", 2),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(16, "空中受击1"), 对躺地 = Launch(16, "空中受击1"), 击退 = Push(25, 8),
    };
}

/// <summary>The blows of Ferlomask's effects: the fire, the fire-wind, the dragons, the form's waves and the finisher.</summary>
static class FerlomaskEffectBoxes
{
    /// <summary>
    /// DragonHold joins the squeezes 缠一 to 缠三, and their burning copies, to 甩龙 and 火甩龙.
    /// FinisherHold joins the two catches of the finisher to 终斩, its last cut.
    /// </summary>
    public const string DragonHold = "Ferlomask木龙2段抓取", FinisherHold = "Ferlomask奥义抓取";

    /// <summary>
    /// Read only by 火木龙. 火框 writes the same pair out by itself, so changing this one leaves the
    /// fire of skill 1 as it is.
    /// </summary>
    static readonly (string, int) Burning = ("属性", 1);

    // The fire of skill 1 rolls forward in widening bursts.
    static readonly 攻击框参数 火框 = new()
    {
        给豆类型 = "一技能", 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("属性", 1),
        对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// Raises the launch of standing and lying foes from 5 to 13 and changes nothing else. Boxes
    /// made from either fire frame must add their own size, height range, damage, push and reaction
    /// for a floating foe.
    /// </summary>
    static readonly 攻击框参数 火爆框 = 火框 with { 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1") };

    /// <summary>The fire's bursts by event, with how far ahead each stands.</summary>
    public static readonly (float Ahead, 攻击框参数 Box) 火苗 = (2.5f, 火框 with
    {
        攻击框大小 = new(11, 2), 对空范围 = (0, 6), 攻击伤害 = 60, 对浮空 = Float(2, "空中受击1"), 击退 = Push(18, 8),
    });

    /// <summary>
    /// The distance lives in the pair and not in the box, so whoever spawns the box has to apply
    /// it; passing Box alone loses the 5.5.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 火舌 = (5.5f, 火框 with
    {
        攻击框大小 = new(17, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 60, 对浮空 = Float(3.5f, "空中受击1"), 击退 = Push(3, 10),
    });

    /// <summary>
    /// 强化火爆 copies this Box, so its damage, stop, launch and push are shared with the strengthened
    /// fire.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 火团 = (6, 火爆框 with
    {
        攻击框大小 = new(18, 3), 对空范围 = (0, 8), 攻击伤害 = 150, 卡肉时间 = 0.15f, 对浮空 = Launch(12, "空中受击1"), 击退 = Push(15, 10),
    });

    /// <summary>
    /// The only fire burst with a pull, which gathers foes 3 ahead before its push of 25 acts.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 火卷 = (7, 火爆框 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 7), 攻击伤害 = 100, 卡肉时间 = 0.1f, 对浮空 = Launch(10, "空中受击1"), 击退 = Push(25, 10),
        吸附 = Pull(0.15f, 60, ahead: 3),
    });

    public static readonly (float Ahead, 攻击框参数 Box) 火浪 = (9.5f, 火框 with
    {
        攻击框大小 = new(25, 3), 对空范围 = (0, 6.5f), 攻击伤害 = 70, 对浮空 = Float(3.5f, "空中受击1"), 击退 = Push(10, 8),
    });

    /// <summary>
    /// Stands at 9.5 like 火浪, but its Push has a negative first value, the only one in these
    /// tables, so the shove runs against the sign of the other bursts.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 火爆 = (9.5f, 火爆框 with
    {
        攻击框大小 = new(26, 3.5f), 对空范围 = (0, 7), 攻击伤害 = 150, 卡肉时间 = 0.2f, 对浮空 = Launch(12, "空中受击1"), 击退 = Push(-20, 5),
    });

    /// <summary>
    /// Built from 火框 and not from 火苗, so edits to the plain burst don't carry over. Against it,
    /// damage goes from 60 to 80 and the distance from 2.5 to 4.7.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 强化火苗 = (4.7f, 火框 with
    {
        攻击框大小 = new(15, 3), 对空范围 = (0, 6), 攻击伤害 = 80, 对浮空 = Float(2, "空中受击1"), 击退 = Push(23, 8),
    });

    public static readonly (float Ahead, 攻击框参数 Box) 强化火舌 = (6.5f, 火框 with
    {
        攻击框大小 = new(20, 4), 对空范围 = (0, 7), 攻击伤害 = 80, 对浮空 = Float(3.5f, "空中受击1"), 击退 = Push(5, 10),
    });

    /// <summary>
    /// Copies 火团 in spite of its name, so it keeps 150 damage and Push(15, 10), not the reversed
    /// push of 火爆. `with` applies to the Box alone, which is why the distance 8 is given anew.
    /// </summary>
    public static readonly (float Ahead, 攻击框参数 Box) 强化火爆 = (8, 火团.Box with { 攻击框大小 = new(22, 4.5f) });

    // The fire-wind draws in what it passes, then bursts; it strikes where it has got to.
    static readonly 攻击框参数 风框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 攻击框大小 = new(8, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.1f, 攻击伤害 = 50, 攻击强度 = 1,
        抖动 = ("单次", 1), 命中特效 = ("暂无", 1), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"), 击退 = Push(10, 10),
    };

    /// <summary>
    /// Differs from 风卷二 in its wider box, its 击退强度 of 2 and a stronger pull further ahead, 40 at
    /// 2.5 against 35 at 1.
    /// </summary>
    public static readonly 攻击框参数 风卷一 = 风框 with
    {
        攻击框大小 = new(9, 2.5f), 击退强度 = 2, 对浮空 = Float(3, "空中受击1"), 吸附 = PullToCentre(0.1f, 40, ahead: 2.5f),
    };

    public static readonly 攻击框参数 风卷二 = 风框 with { 对浮空 = Float(4, "空中受击1"), 吸附 = PullToCentre(0.1f, 35, ahead: 1) };

    /// <summary>
    /// Adds 对未抓取 at 15, while the frame's Launch(5) for standing and lying foes stays in the copy.
    /// It has no pull, because 风框 has none; each of the two draws states its own.
    /// </summary>
    public static readonly 攻击框参数 风爆 = 风框 with
    {
        对空范围 = (0, 8.5f), 持续时间 = 0.2f, 攻击伤害 = 100, 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
        对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退 = Push(5, 10),
    };

    // The wood dragon rises out of the ground along its length; the burning one hits harder.
    static readonly 攻击框参数 龙框 = new()
    {
        给豆类型 = "二技能", 攻击强度 = 1, 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7), 击退 = Push(5, 10),
    };

    /// <summary>
    /// The only one of the dragon's four blows without a pull; it pushes by 25 instead of the
    /// frame's 5.
    /// </summary>
    public static readonly 攻击框参数 龙尾 = 龙框 with
    {
        攻击框大小 = new(22, 2), 对空范围 = (0, 7), 攻击伤害 = 70, 对浮空 = Float(2.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 击退 = Push(25, 5),
    };

    /// <summary>
    /// The tail, body and neck keep a floating foe up at rising values, Float 2.5, 3.5 and 4, so
    /// that he is still in the air for the head.
    /// </summary>
    public static readonly 攻击框参数 龙身 = 龙框 with
    {
        攻击框大小 = new(30, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 80, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 吸附 = PullToCentre(0.1f, 15, ahead: 8),
    };

    public static readonly 攻击框参数 龙颈 = 龙框 with
    {
        攻击框大小 = new(27, 2.5f), 对空范围 = (0, 13), 攻击伤害 = 80, 对浮空 = Float(4, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 吸附 = PullToCentre(0.1f, 15, ahead: 4),
    };

    /// <summary>
    /// The four blows state 70 + 80 + 80 + 120 = 350 damage, and the burning copies 90 + 90 + 110 +
    /// 180 = 470. 火木龙 replaces only damage and hit effect, so size, launch and pull changed here
    /// reach both dragons, while the distances are written in each array.
    /// </summary>
    public static readonly 攻击框参数 龙首 = 龙框 with
    {
        攻击框大小 = new(22, 2.5f), 对空范围 = (0, 13), 攻击伤害 = 120, 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中特效 = ("打击", 4),
        对浮空 = Launch(10, "空中受击1"), 对站立 = Launch(12, "空中受击1"), 对躺地 = Launch(12, "空中受击1"), 击退 = Push(15, 10),
        吸附 = PullToCentre(0.1f, 20, ahead: 4),
    };

    /// <summary>The dragon's four blows by event, with how far ahead each stands.</summary>
    public static readonly (float Ahead, 攻击框参数 Box)[] 木龙 = [(0.5f, 龙尾), (1.6f, 龙身), (9, 龙颈), (11.5f, 龙首)];

    /// <summary>The burning dragon's blows: the same reach, more damage, and fire in place of splinters.</summary>
    public static readonly (float Ahead, 攻击框参数 Box)[] 火木龙 =
    [
        (0.5f, 龙尾 with { 攻击伤害 = 90, 命中特效 = Burning }), (1.6f, 龙身 with { 攻击伤害 = 90, 命中特效 = Burning }),
        (9, 龙颈 with { 攻击伤害 = 110, 命中特效 = Burning }), (11.5f, 龙首 with { 攻击伤害 = 180, 命中特效 = Burning }),
    ];

    // The dragon's second stage coils round what it caught, squeezes three times and throws it off.
    public static readonly 攻击框参数 盘龙 = 龙框 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 15), 攻击伤害 = 100, 对浮空 = Float(3.5f, "空中受击1"), 对站立 = Launch(8, "空中受击1"),
        对躺地 = Launch(8, "空中受击1"), 吸附 = PullToCentre(0.1f, 15),
    };

    /// <summary>
    /// Source of the other squeezes, which all inherit DragonHold and the 3 s hold. The push is
    /// built directly with the kind "暂无", not through Push.
    /// </summary>
    public static readonly 抓取框参数 缠一 = new()
    {
        给豆类型 = "二技能", 攻击框大小 = new(16, 2), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 50, 攻击强度 = 2, 抓取是否对地 = true,
        抓取标志 = DragonHold, 破抓标志 = DragonHold, 抓取时间 = 3, 抓取高度 = 1.5f, 对抓取受击动作 = "空中受击1", 击退 = new("暂无", 30, 7),
        抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 抓取框参数 缠二 = 缠一 with { 抓取高度 = 0.1f };

    /// <summary>
    /// Copies 缠一 and not 缠二, so the held foe goes back from height 0.1 to 1.5 as the last squeeze
    /// lands.
    /// </summary>
    public static readonly 抓取框参数 缠三 = 缠一 with
    {
        对空范围 = (0, 6), 攻击伤害 = 100, 对抓取受击动作 = "抓取受击1", 抖动 = ("定格", 1), 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Reacts only to a held foe: neither this box nor 龙框 states a reaction for one standing,
    /// floating or lying.
    /// </summary>
    public static readonly 攻击框参数 甩龙 = 龙框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 6), 攻击伤害 = 50, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4),
        对抓取 = Launch(14, "空中受击1"), 破抓标志 = DragonHold, 击退 = Push(15, 10),
    };

    public static readonly 攻击框参数 火盘龙 = 盘龙 with { 攻击伤害 = 120 };

    public static readonly 抓取框参数 火缠一 = 缠一 with { 攻击伤害 = 70 };

    /// <summary>
    /// Copied from 缠二 so that the low hold of 0.1 is kept; a copy of 火缠一 would hold at 1.5.
    /// </summary>
    public static readonly 抓取框参数 火缠二 = 缠二 with { 攻击伤害 = 70 };

    /// <summary>
    /// Less than the 100 of 缠三, yet the burning squeezes add up to slightly more: 70 + 70 + 70 =
    /// 210 against 50 + 50 + 100 = 200.
    /// </summary>
    public static readonly 抓取框参数 火缠三 = 缠三 with { 攻击伤害 = 70, 命中滤镜 = "闪红" };

    /// <summary>
    /// Inherits 破抓标志, so it lets go of the burning squeezes through the same DragonHold.
    /// </summary>
    public static readonly 攻击框参数 火甩龙 = 甩龙 with { 攻击伤害 = 80, 命中滤镜 = "闪红" };

    /// <summary>The flame that the second stage catches: it lifts whoever stands in it again.</summary>
    public static readonly 攻击框参数 火燎 = 龙框 with
    {
        攻击框大小 = new(15, 2), 对空范围 = (0, 6), 攻击伤害 = 40, 命中音效索引 = 0, 命中特效 = ("暂无", 1), 命中滤镜 = "闪红",
        对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 击退 = Push(3, 10),
    };

    /// <summary>
    /// Same size and damage as 火燎, but as a catch under DragonHold, while 火燎 has reactions only for
    /// foes standing or floating. Shake and hit effect are turned off with "暂无", as the copy would
    /// otherwise bring those of 缠三.
    /// </summary>
    public static readonly 抓取框参数 火缠四 = 缠三 with
    {
        对空范围 = (0, 6), 攻击框大小 = new(15, 2), 攻击伤害 = 40, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 4), 命中滤镜 = "闪红",
    };

    // The form's blade waves.
    static readonly 攻击框参数 刃波框 = new()
    {
        给豆类型 = "一技能", 跟随类型 = "不跟随", 攻击强度 = 1, 击退强度 = 2, 击退 = Push(10, 10), 抖动 = ("单次", 2), 命中特效 = ("斩击", 3),
    };

    public static readonly 攻击框参数 刃波起 = 刃波框 with
    {
        攻击框大小 = new(25, 3), 对空范围 = (0, 16), 攻击伤害 = 100, 卡肉时间 = 0.05f, 对浮空 = Float(8, "空中受击1"),
        对站立 = Launch(15, "空中受击1"), 对躺地 = Launch(15, "空中受击1"), 吸附 = Pull(0.1f, 40),
    };

    /// <summary>
    /// Overrides the frame's "不跟随" with "跟随底座" and lasts 0.5 s, the longest duration here, so one
    /// box covers the wave's travel. 击退强度 drops from the frame's 2 to 1.
    /// </summary>
    public static readonly 攻击框参数 刃波 = 刃波框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(28, 3.5f), 对空范围 = (0, 18), 持续时间 = 0.5f, 攻击伤害 = 700, 击退强度 = 1, 卡肉时间 = 0.3f,
        抖动 = ("两次", 2), 命中音效索引 = 1, 命中滤镜 = "闪白", 对未抓取 = Launch(23, "空中受击2"), 对浮空 = Launch(20, "空中受击2"), 击退 = Push(20, 10),
    };

    /// <summary>
    /// Puts a pull into the frame, so each copy draws foes in unless it says otherwise, as 地裂爆
    /// does.
    /// </summary>
    static readonly 攻击框参数 地裂框 = 刃波框 with { 给豆类型 = "二技能", 持续时间 = 0.1f, 抖动 = ("单次", 1), 吸附 = Pull(0.1f, 40, ahead: 5) };

    public static readonly 攻击框参数 地裂一 = 地裂框 with
    {
        攻击框大小 = new(18, 4), 对空范围 = (0, 13), 攻击伤害 = 200, 对浮空 = Float(4, "空中受击2"), 对站立 = Launch(8, "空中受击2"),
        对躺地 = Launch(8, "空中受击2"),
    };

    public static readonly 攻击框参数 地裂二 = 地裂框 with
    {
        攻击框大小 = new(18, 4), 对空范围 = (0, 14), 攻击伤害 = 250, 对浮空 = Float(5, "空中受击1"), 对站立 = Launch(5, "空中受击1"),
        对躺地 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// Standing and lying foes still get Launch(5) from 地裂二; only the reaction of a floating foe
    /// goes up, from Float(5) to Float(6).
    /// </summary>
    public static readonly 攻击框参数 地裂三 = 地裂二 with { 攻击框大小 = new(20, 5), 对空范围 = (0, 15), 攻击伤害 = 350, 对浮空 = Float(6, "空中受击1") };

    /// <summary>
    /// NoPull is needed because the copy would otherwise keep the pull of 地裂框 and draw foes in
    /// while the burst throws them out. With the three cracks before it, the stated damage is 200 +
    /// 250 + 350 + 350 = 1150.
    /// </summary>
    public static readonly 攻击框参数 地裂爆 = 地裂框 with
    {
        攻击框大小 = new(20, 5), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 350, 击退强度 = 1, 卡肉时间 = 0.3f, 抖动 = ("两次", 2), 命中音效索引 = 1,
        命中滤镜 = "闪白", 对浮空 = Launch(17, "空中受击1"), 对站立 = Launch(18, "空中受击1"), 对躺地 = Launch(18, "空中受击1"), 击退 = Push(5, 10),
        吸附 = NoPull,
    };

    // The finisher: the armour's sword falls on the whole stage, catches what it finds and cuts it down.
    static readonly 攻击框参数 终框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(40, 6), 对空范围 = (0, 14), 持续时间 = 0.15f, 攻击强度 = 1, 击退强度 = 2,
        击退 = Push(10, 10), 抖动 = ("单次", 1), 命中特效 = ("斩击", 3),
    };

    /// <summary>
    /// The reactions are built with the kind "检测" instead of Launch or Float, and shake, effect and
    /// push are all set to "暂无", so the box serves to find foes and raise its callback.
    /// </summary>
    public static readonly 攻击框参数 终探 = 终框 with
    {
        攻击伤害 = 180, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 3), 命中回调 = "彩蛋检测", 击退 = new("暂无", 10, 10),
        对浮空 = new("检测", 6, "空中受击1"), 对站立 = new("检测", 5, "空中受击1"), 对躺地 = new("检测", 5, "空中受击1"),
    };

    /// <summary>
    /// Leaves out size, damage and hold height, which each catch must supply. The 4 s hold has to
    /// outlast the cuts up to 终斩.
    /// </summary>
    static readonly 抓取框参数 终擒框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 对空范围 = (0, 10), 持续时间 = 0.2f, 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = FinisherHold,
        破抓标志 = FinisherHold, 抓取时间 = 4, 对抓取受击动作 = "空中受击1", 击退 = new("暂无", 10, 20), 抖动 = ("单次", 3), 命中特效 = ("暂无", 1),
        命中滤镜 = "闪白",
    };

    public static readonly 抓取框参数 终擒一 = 终擒框 with { 攻击框大小 = new(35, 6), 攻击伤害 = 300, 抓取高度 = 0.3f };

    /// <summary>
    /// Holds ten times higher than 终擒一, 3 against 0.3, under the same FinisherHold.
    /// </summary>
    public static readonly 抓取框参数 终擒二 = 终擒框 with { 攻击框大小 = new(40, 6), 攻击伤害 = 200, 抓取高度 = 3 };

    public static readonly 攻击框参数 终斩一 = 终框 with
    {
        攻击框大小 = new(42, 6), 攻击伤害 = 180, 对浮空 = Launch(3, "空中受击1"), 对站立 = Launch(5, "空中受击1"), 对躺地 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// The widest box in these tables at 45. It goes back to 击退强度 1 from the frame's 2 and pushes
    /// by 25.
    /// </summary>
    public static readonly 攻击框参数 终斩二 = 终框 with
    {
        攻击框大小 = new(45, 6), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 200, 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 1,
        命中滤镜 = "闪白", 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 击退 = Push(25, 10),
    };

    public static readonly 攻击框参数 终斩三 = 终框 with
    {
        攻击框大小 = new(38, 6), 攻击伤害 = 150, 卡肉时间 = 0.1f, 对浮空 = Launch(5, "空中受击1"), 对站立 = Launch(12, "空中受击1"),
        对躺地 = Launch(12, "空中受击1"), 击退 = Push(5, 10),
    };

    public static readonly 攻击框参数 终斩四 = 终框 with
    {
        攻击框大小 = new(35, 6), 攻击伤害 = 180, 卡肉时间 = 0.1f, 对浮空 = Float(6, "空中受击1"), 对站立 = Launch(5, "空中受击1"),
        对躺地 = Launch(5, "空中受击1"),
    };

    /// <summary>
    /// The only cut of the finisher with a reaction for held foes and a 破抓标志, so without it nothing
    /// here would end the hold before its time runs out. Both catches and the five cuts state 300 +
    /// 200 + 180 + 200 + 150 + 180 + 350 = 1560 damage.
    /// </summary>
    public static readonly 攻击框参数 终斩 = 终框 with
    {
        攻击框大小 = new(40, 5), 对空范围 = (0, 15), 持续时间 = 0.2f, 攻击伤害 = 350, 击退强度 = 1, 卡肉时间 = 0.2f, 抖动 = ("两次", 2), 命中音效索引 = 1,
        命中滤镜 = "闪白", 对浮空 = Launch(12, "空中受击1"), 对站立 = Launch(13, "空中受击1"), 对躺地 = Launch(13, "空中受击1"),
        对抓取 = Launch(12, "空中受击1"), 破抓标志 = FinisherHold, 击退 = Push(5, 10),
    };
}
