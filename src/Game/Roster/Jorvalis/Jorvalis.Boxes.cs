/*
 * Defines what each blow, pull and grab of one fighter and his spirit does to a foe: reach,
 * damage, reaction, push, pull, sound and callback. Most entries are copies of a shared base made
 * with "with", so they state only what differs, and an edit to a base reaches its copies. Moves
 * often pair a light box that gathers foes with a heavy one that launches them. Grabs and the
 * blows that end them are tied by a hold name. Aerial boxes that depend on a height are methods
 * taking it as h.
 */
namespace ScrollArena.Game.Roster;

/// <summary>
/// Static fields are set in the order they are written, so a base must stay above the boxes copied
/// from it; moved below, it would be read before it had a value.
/// </summary>
static class JorvalisBoxes
{
    /// <summary>
    /// A grab puts its hold name in 抓取标志, and the blow meant to end that hold repeats it in 破抓标志.
    /// Both sides must use the same constant: SkillHold joins 瞬擒 to 瞬崩 and 空崩, UltimateHold joins
    /// 神擒 to 神崩.
    /// </summary>
    public const string SkillHold = "Hestramor二技能抓取", UltimateHold = "Hestramor奥义抓取";

    /// <summary>Shared by name with the other fighters whose combination move holds a foe the same way.</summary>
    public const string ComboHold = "Hestramor组合技抓取";

    /// <summary>
    /// Callback names, carried by a box and given back as text when it lands. UltimateCaught
    /// belongs in 抓取回调, the others in 命中回调.
    /// </summary>
    public const string ChainMark = "普攻命中检测", SkillMark = "二技能命中检测", StrikeMark = "Varnethik命中检测", UltimateCaught = "奥义抓取命中检测";

    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>His own boxes reach higher than the common default, and push with no strength of their own.</summary>
    static readonly 攻击框参数 框 = new() { 对空范围 = (0, 7.5f), 击退强度 = 0 };

    static Reaction Inert(float amount, string clip) => new("暂无", amount, clip);

    /// <summary>
    /// The reaction of the pure pulls 合吸, 气弹吸 and 合弹吸, which set no damage of their own and leave
    /// that to the blows around them.
    /// </summary>
    static Reaction Drawn(float amount) => new("纯吸附", amount, Air1);

    // The normal chain: jab, straight, a sweeping pull and an uppercut, a double palm and a heel, and a last rising blow.
    static readonly 攻击框参数 普攻框 = 框 with { 给豆类型 = "普攻" };

    /// <summary>
    /// Reaches lower than the rest of the ground chain: its own band tops out at 5.5 in place of
    /// the inherited 7.5.
    /// </summary>
    public static readonly 攻击框参数 刺拳 = 普攻框 with
    {
        攻击框大小 = new(6, 1.5f), 对空范围 = (0, 5.5f), 持续时间 = 0.1f, 攻击伤害 = 120,
        对浮空 = Launch(6, Air1), 对站立 = Stagger(0.5f, Ground1), 击退 = Push(15, 5), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 直拳 = 普攻框 with
    {
        攻击框大小 = new(7, 1.5f), 持续时间 = 0.25f, 攻击伤害 = 150,
        对浮空 = Launch(7, Air1), 对站立 = Stagger(0.55f, Ground2), 对躺地 = Inert(0, Air1), 击退 = Push(20, 5), 抖动 = ("单次", 1),
        命中音效索引 = 2, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// Worth little damage. Its work is to draw foes to a point 3.5 ahead, where a following blow
    /// can find them together.
    /// </summary>
    public static readonly 攻击框参数 扫拉 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Float(1, Air2), 对站立 = Stagger(1, Ground1), 对躺地 = Launch(3, Air2), 击退 = Push(20, 10), 吸附 = Pull(0.1f, 20, ahead: 3.5f),
    };

    public static readonly 攻击框参数 冲天拳 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 攻击伤害 = 120, 对未抓取 = Launch(9, Air1), 对浮空 = Launch(8, Air1), 击退 = Push(15, 10), 卡肉时间 = 0.1f,
        抖动 = ("两次", 2), 命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Keeps the size, damage and standing reaction of 扫拉, but gathers foes at 0.8 ahead instead of
    /// 3.5 and floats them at 2 instead of 1.
    /// </summary>
    public static readonly 攻击框参数 升拉 = 扫拉 with { 持续时间 = 0.1f, 对浮空 = Float(2, Air2), 吸附 = Pull(0.1f, 20, ahead: 0.8f) };

    /// <summary>The rising uppercut: it marks the foe it sends up, for the chain to follow into the air.</summary>
    public static readonly 攻击框参数 升天拳 = 冲天拳 with
    {
        对未抓取 = Launch(16, Air1), 对浮空 = Launch(12, Air1), 击退 = Push(35, 5), 命中回调 = ChainMark,
    };

    public static readonly 攻击框参数 双掌 = 普攻框 with
    {
        攻击框大小 = new(9, 1.5f), 攻击伤害 = 60,
        对浮空 = Float(1.5f, Air2), 对站立 = Stagger(1, Ground2), 对躺地 = Launch(3, Air2), 击退 = Push(20, 10), 吸附 = Pull(0.1f, 25, ahead: 1.5f),
        命中音效索引 = 4,
    };

    /// <summary>
    /// Inherits the reach and pull of 双掌, so changes there alter both palms. Together the two carry
    /// 60 + 70 = 130 damage before the heel.
    /// </summary>
    public static readonly 攻击框参数 双掌二 = 双掌 with { 攻击伤害 = 70, 对浮空 = Float(2, Air2), 对站立 = Stagger(1, Ground1), 命中音效索引 = 5 };

    public static readonly 攻击框参数 回旋踵 = 普攻框 with
    {
        攻击框大小 = new(9, 1.5f), 攻击伤害 = 100, 对未抓取 = Launch(9, Air1), 对浮空 = Launch(8, Air1), 击退 = Push(15, 10), 卡肉时间 = 0.1f,
        抖动 = ("单次", 1), 命中音效索引 = 4,
    };

    /// <summary>
    /// Another gathering step: 50 damage and a pull to 4 ahead, against the 180 and high launch of
    /// 崩拳, which has the same size.
    /// </summary>
    public static readonly 攻击框参数 进步拉 = 普攻框 with
    {
        攻击框大小 = new(11, 1.5f), 攻击伤害 = 50,
        对浮空 = Float(2, Air2), 对站立 = Stagger(1, Ground2), 对躺地 = Launch(3, Air2), 击退 = Push(20, 10), 吸附 = Pull(0.1f, 20, ahead: 4),
        命中音效索引 = 1,
    };

    public static readonly 攻击框参数 崩拳 = 普攻框 with
    {
        攻击框大小 = new(11, 1.5f), 攻击伤害 = 180, 对未抓取 = Launch(14, Air1), 对浮空 = Launch(13, Air1), 击退 = Push(18, 10),
        卡肉时间 = 0.2f, 自身卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    // The air: two blows at the foe's own height after each blink, then the dive back to the ground.
    public static readonly 攻击框参数 空中连打 = 普攻框 with
    {
        攻击框大小 = new(11, 1.5f), 攻击伤害 = 150, 对未抓取 = Launch(12, Air2), 对浮空 = Launch(7.5f, Air2), 击退 = Push(50, 7), 卡肉时间 = 0.1f,
        命中音效索引 = 5, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Of the two aerial blows only this one carries ChainMark, so a pair that lands in full
    /// reports once.
    /// </summary>
    public static readonly 攻击框参数 空中连打二 = 空中连打 with
    {
        攻击伤害 = 160, 对未抓取 = Launch(10, Air2), 对浮空 = Launch(8.5f, Air2), 击退 = Push(40, 10), 卡肉时间 = 0.15f, 命中回调 = ChainMark,
    };

    /// <summary>
    /// A strike box that gathers by pull, with no hold name. Its band runs up to 12 and it floats
    /// airborne and standing foes alike at 0.5. A foe at height 9 is therefore within reach here
    /// and brought down into the band of 坠地崩, which ends at 6.
    /// </summary>
    public static readonly 攻击框参数 坠落擒 = 普攻框 with
    {
        攻击框大小 = new(10, 1.5f), 对空范围 = (0, 12), 攻击伤害 = 50, 对浮空 = Float(0.5f, Air1), 对站立 = Float(0.5f, Air1), 对躺地 = Launch(0.5f, Air1),
        击退 = Push(20, 10), 吸附 = Pull(0.1f, 20), 命中音效索引 = 1, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// The heaviest blow of the normal chain, with 200 damage and its longest 卡肉时间, 0.45. Its low
    /// band relies on foes being near the ground already.
    /// </summary>
    public static readonly 攻击框参数 坠地崩 = 普攻框 with
    {
        攻击框大小 = new(11, 1.5f), 对空范围 = (0, 6), 攻击伤害 = 200, 对未抓取 = Launch(14, Air1), 对浮空 = Launch(13, Air1), 击退 = Push(15, 10),
        卡肉时间 = 0.45f, 自身卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中音效索引 = 6, 命中特效 = ("打击", 4), 命中滤镜 = "闪白",
    };

    /// <summary>A box that reaches from two below to six above a height, where an aerial blow is thrown.</summary>
    public static 攻击框参数 At(this 攻击框参数 box, float h, float below = 2) => box with { 对空范围 = (h - below, h + 6) };

    // Skill 1: two palms, the thrust that throws the spirit, the boosted burst, and the aerial dive.
    static readonly 攻击框参数 技框 = 框 with { 攻击强度 = 1, 击退强度 = 0 };

    /// <summary>
    /// Third layer of defaults: 框 gives the band up to 7.5, 技框 adds the attack strength, and this
    /// adds the label 一技能. A box that names no 对空范围 keeps that 7.5.
    /// </summary>
    static readonly 攻击框参数 一技能框 = 技框 with { 给豆类型 = "一技能" };

    /// <summary>
    /// Parent of both 推掌二 and 掷气掌, so a change to its reactions, push, sound or spark reaches all
    /// three.
    /// </summary>
    public static readonly 攻击框参数 推掌 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(8, 3), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Float(3, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2), 击退 = Push(25, 5), 吸附 = PullToCentre(0.1f, 20),
        命中音效索引 = 7, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Only the size differs; damage, band and pull stay those of the first palm.
    /// </summary>
    public static readonly 攻击框参数 推掌二 = 推掌 with { 攻击框大小 = new(6.5f, 3) };

    /// <summary>
    /// NoPull has to be written out, because the copy would otherwise keep the first palm's pull to
    /// the centre while the push sends foes away.
    /// </summary>
    public static readonly 攻击框参数 掷气掌 = 推掌 with { 攻击框大小 = new(6, 2.5f), 对空范围 = (0, 6), 持续时间 = 0.2f, 攻击伤害 = 80, 吸附 = NoPull };

    /// <summary>
    /// Gathers for 爆气: airborne foes are floated at 2, inside the band of 0 to 5 that both boxes
    /// share, and drawn to the centre before the stronger launch.
    /// </summary>
    public static readonly 攻击框参数 爆气吸 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 8), 对空范围 = (0, 5), 持续时间 = 0.15f, 攻击伤害 = 100,
        对浮空 = Float(2, Air1), 对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(10, 5), 吸附 = PullToCentre(0.1f, 15),
        抖动 = ("单次", 1), 命中音效索引 = 7, 命中特效 = ("打击", 7),
    };

    public static readonly 攻击框参数 爆气 = 一技能框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 5), 对空范围 = (0, 5), 攻击伤害 = 150,
        对浮空 = Launch(13, Air2), 对站立 = Launch(16, Air2), 对躺地 = Launch(16, Air2), 击退 = Push(10, 15), 卡肉时间 = 0.2f,
        抖动 = ("单次", 2), 命中音效索引 = 7, 命中特效 = ("打击", 7),
    };

    /// <summary>The dive's first pass holds an airborne foe a little above where it was struck.</summary>
    public static 攻击框参数 俯冲(float h) => 一技能框 with
    {
        攻击框大小 = new(14, 2), 对空范围 = (h - 2, h + 6), 持续时间 = 0.15f, 攻击伤害 = 300,
        对浮空 = Float(h + 2.5f, Air2), 对站立 = Launch(12, Air2), 对躺地 = Inert(12, Air2), 击退强度 = 1, 击退 = Push(20, 5),
        吸附 = Pull(0.2f, 35, ahead: 9), 命中音效索引 = 5, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Follows 俯冲, which floats an airborne foe at h + 2.5. For h = 6 that is 8.5, above the
    /// inherited top of 7.5, whereas At(6) would cover 4 to 12. The two passes carry 300 + 550 =
    /// 850 damage.
    /// </summary>
    public static readonly 攻击框参数 俯冲终 = 一技能框 with
    {
        攻击框大小 = new(12, 2), 攻击伤害 = 550, 对浮空 = Launch(9, Air1), 对站立 = Launch(12, Air1), 对躺地 = Inert(12, Air1), 击退强度 = 1,
        击退 = Push(30, 5), 吸附 = Pull(0.15f, 25, ahead: 6), 卡肉时间 = 0.3f, 自身卡肉时间 = 0.1f, 命中音效索引 = 5, 命中特效 = ("打击", 5),
    };

    // Skill 2: the shoulder that sends the wave, the boosted blink grab and slam, the follow-up strike, and the aerial grab.
    static readonly 攻击框参数 二技能框 = 技框 with { 给豆类型 = "二技能" };

    /// <summary>
    /// Sets 击退强度 itself because the skill base holds it at 0. The damage is slight beside the 200
    /// of 气浪, the wave that goes with it.
    /// </summary>
    public static readonly 攻击框参数 靠山 = 二技能框 with
    {
        攻击框大小 = new(10, 2), 对空范围 = (0, 5), 攻击伤害 = 50, 对浮空 = Float(3, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2),
        击退强度 = 2, 击退 = Push(30, 5), 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Grabs are a different type from strikes and start from a bare new(), so none of the defaults
    /// in 框 apply and the band and label must be given here. The hold lasts 0.5, so 瞬崩 has to land
    /// within that time.
    /// </summary>
    public static readonly 抓取框参数 瞬擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 2), 对空范围 = (0, 5), 持续时间 = 0.1f, 攻击伤害 = 100, 攻击强度 = 2, 给豆类型 = "二技能",
        抓取是否对地 = true, 抓取标志 = SkillHold, 抓取高度 = 1, 对抓取受击动作 = "抓取受击2", 抓取时间 = 0.5f, 破抓标志 = SkillHold,
        抓取前方偏移 = 2.5f, 击退 = Push(5, 5), 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The same grab with its band raised from 5 to 8 and the foe held slightly closer, at 2 ahead.
    /// </summary>
    public static readonly 抓取框参数 瞬擒高 = 瞬擒 with { 对空范围 = (0, 8), 抓取前方偏移 = 2 };

    /// <summary>
    /// Ends the hold of 瞬擒: 破抓标志 names SkillHold, and 对抓取 gives a held foe the same Launch(16) as a
    /// standing one. The band reaches 6, well over the holding height of 1.
    /// </summary>
    public static readonly 攻击框参数 瞬崩 = 二技能框 with
    {
        攻击框大小 = new(16, 3), 对空范围 = (0, 6), 攻击伤害 = 150, 对浮空 = Launch(13, Air2), 对站立 = Launch(16, Air2), 对躺地 = Launch(16, Air2),
        对抓取 = Launch(16, Air2), 破抓标志 = SkillHold, 击退强度 = 2, 击退 = Push(20, 5), 卡肉时间 = 0.2f, 抖动 = ("定格", 2), 命中音效索引 = 3,
        命中特效 = ("打击", 5), 命中滤镜 = "闪红",
    };

    /// <summary>The streak of the follow-up strike, left along the path he blinked through.</summary>
    public static readonly 攻击框参数 穿身 = 二技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(14, 2), 对空范围 = (0, 7), 攻击伤害 = 200, 对未抓取 = Float(2, Air2), 击退强度 = 2,
        击退 = Push(20, 5), 吸附 = PullToCentre(0.15f, 50, ahead: 14),
    };

    /// <summary>
    /// The finishing blow after 穿身, 200 + 600 = 800 damage in all. It alone carries StrikeMark, so
    /// the streak before it does not set off that callback.
    /// </summary>
    public static readonly 攻击框参数 穿心 = 二技能框 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(12, 2), 对空范围 = (0, 6), 攻击伤害 = 600, 对未抓取 = Launch(15, Air2), 对浮空 = Launch(13, Air2),
        击退强度 = 2, 击退 = Push(20, 15), 吸附 = PullToCentre(0.15f, 80, ahead: 6), 卡肉时间 = 0.5f, 自身卡肉时间 = 0.2f, 抖动 = ("定格", 2),
        命中滤镜 = "闪黑", 命中回调 = StrikeMark,
    };

    /// <summary>
    /// Copies 瞬擒 and so keeps SkillHold, which lets 空崩 end it. For h = 8 the band is 5 to 14 and
    /// the foe hangs at 7.5, for up to 2 instead of 0.5. NoSpark removes the inherited spark.
    /// </summary>
    public static 抓取框参数 空擒(float h) => 瞬擒 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(10, 2), 对空范围 = (h - 3, h + 6), 攻击伤害 = 250, 抓取高度 = h - 0.5f, 抓取时间 = 2, 抓取前方偏移 = 0,
        命中特效 = NoSpark, 命中滤镜 = "闪红",
    };

    /// <summary>
    /// Releases a foe held by 空擒, through the same SkillHold. It reports ChainMark, as 升天拳 and
    /// 空中连打二 do, so whatever answers that mark also answers this skill.
    /// </summary>
    public static readonly 攻击框参数 空崩 = 二技能框 with
    {
        攻击框大小 = new(14, 2), 攻击伤害 = 650, 对未抓取 = Launch(12, Air2), 对浮空 = Launch(10, Air2), 对抓取 = Launch(12, Air2), 破抓标志 = SkillHold,
        击退强度 = 1, 击退 = Push(45, 7), 卡肉时间 = 0.2f, 命中音效索引 = 5, 命中特效 = ("打击", 5), 命中回调 = ChainMark,
    };

    // The combination: a pull, a palm that lifts, and the thrust that sends the combination's spirit.
    static readonly 攻击框参数 组合技框 = 框 with { 给豆类型 = "组合技", 对空范围 = (0, 8) };

    /// <summary>
    /// Opens the combination by drawing foes to 1 ahead of the box's centre without damage of its
    /// own, ready for 合掌.
    /// </summary>
    public static readonly 攻击框参数 合吸 = 组合技框 with
    {
        攻击框大小 = new(16, 4), 持续时间 = 0.15f, 攻击强度 = 2, 击退强度 = 2, 对浮空 = Drawn(4), 对站立 = Drawn(5), 对躺地 = Drawn(5),
        击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 15, ahead: 1),
    };

    public static readonly 攻击框参数 合掌 = 组合技框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(7, 2), 持续时间 = 0.15f, 攻击伤害 = 30, 攻击强度 = 1, 击退强度 = 0,
        对浮空 = Float(3, Air2), 对站立 = Launch(6, Air2), 对躺地 = Launch(6, Air2), 击退 = Push(10, 15), 命中音效索引 = 7, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// The same palm made wider and stronger, 100 damage against 30, with a push of 25 in place of
    /// 10.
    /// </summary>
    public static readonly 攻击框参数 合推 = 合掌 with { 攻击框大小 = new(8, 3), 持续时间 = 0.2f, 攻击伤害 = 100, 击退 = Push(25, 5) };

    // The ultimate's reach: the whole stage in front of him, held for the spirit to strike.
    public static readonly 抓取框参数 奥义擒 = new()
    {
        攻击框大小 = new(23, 5), 对空范围 = (0, 12), 攻击伤害 = 300, 攻击强度 = 2, 给豆类型 = "奥义", 抓取是否对地 = true, 抓取标志 = UltimateHold,
        抓取高度 = 0.1f, 对抓取受击动作 = Ground1, 抓取时间 = 4, 破抓标志 = UltimateHold, 抓取前方偏移 = 4, 击退 = new("暂无", 10, 20),
        命中音效索引 = 3, 命中特效 = ("打击", 4), 命中滤镜 = "闪白", 抓取回调 = UltimateCaught,
    };

    // What his spirit strikes with; these boxes follow the effect.
    static readonly 攻击框参数 气框 = new() { 对空范围 = (0, 10), 攻击强度 = 1, 击退强度 = 1 };

    /// <summary>
    /// SkillMark is shared by the spirit boxes of both skills, although its text names the second.
    /// The callback name alone cannot tell them apart; 给豆类型 does.
    /// </summary>
    public static readonly 攻击框参数 气弹 = 气框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(6, 2), 对空范围 = (0, 8), 攻击伤害 = 100, 对浮空 = Float(3, Air2), 对站立 = Launch(5, Air2),
        对躺地 = Launch(5, Air2), 击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 50, ahead: 2), 抖动 = ("单次", 1), 命中音效索引 = 1,
        命中特效 = ("斩击", 1), 命中回调 = SkillMark,
    };

    /// <summary>
    /// The burst that ends the bolt: it covers twice the width of 气弹, has twice the damage, and
    /// launches foes where the bolt only floats airborne ones at 3.
    /// </summary>
    public static readonly 攻击框参数 气弹爆 = 气框 with
    {
        给豆类型 = "一技能", 攻击框大小 = new(12, 3), 对空范围 = (0, 9), 攻击伤害 = 200, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1),
        击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 40), 卡肉时间 = 0.1f, 抖动 = ("单次", 2), 命中音效索引 = 2, 命中特效 = ("斩击", 1),
        命中回调 = SkillMark,
    };

    /// <summary>
    /// An unfinished base for the spirit's pulls: each copy must add its label, size and pull, as
    /// 气弹吸 and 合弹吸 do.
    /// </summary>
    static readonly 攻击框参数 气吸 = 气框 with
    {
        对空范围 = (0, 8), 持续时间 = 0.15f, 攻击强度 = 2, 击退强度 = 2, 对浮空 = Drawn(4), 对站立 = Drawn(5), 对躺地 = Drawn(5), 击退 = Push(10, 10),
    };

    public static readonly 攻击框参数 气弹吸 = 气吸 with { 给豆类型 = "一技能", 攻击框大小 = new(10, 4), 吸附 = PullToCentre(0.1f, 12, ahead: 2) };

    public static readonly 攻击框参数 气浪 = 气框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(12, 2.5f), 对空范围 = (0, 7), 攻击伤害 = 200, 对浮空 = Float(3.5f, Air2), 对站立 = Launch(5, Air2),
        对躺地 = Launch(5, Air2), 击退 = Push(18, 5), 抖动 = ("单次", 1), 命中音效索引 = 1, 命中特效 = ("打击", 3), 命中回调 = SkillMark,
    };

    /// <summary>
    /// The heavy end of the wave, 500 damage after the 200 of 气浪. It has no pull, so foes are hit
    /// where the wave left them.
    /// </summary>
    public static readonly 攻击框参数 气浪崩 = 气框 with
    {
        给豆类型 = "二技能", 攻击框大小 = new(20, 3), 对空范围 = (0, 8), 攻击伤害 = 500, 对未抓取 = Launch(15, Air1), 对浮空 = Launch(13, Air1),
        击退 = Push(5, 10), 卡肉时间 = 0.3f, 抖动 = ("两次", 2), 命中音效索引 = 2, 命中特效 = ("打击", 3), 命中回调 = SkillMark,
    };

    /// <summary>
    /// Holds foes at height 2 under ComboHold for up to 2, which is the time 合爆 has to strike.
    /// </summary>
    public static readonly 抓取框参数 合擒 = new()
    {
        给豆类型 = "组合技", 攻击框大小 = new(10, 2), 对空范围 = (0, 8), 攻击伤害 = 140, 攻击强度 = 2, 抓取是否对地 = true, 抓取标志 = ComboHold,
        抓取高度 = 2, 对抓取受击动作 = "抓取受击2", 抓取时间 = 2, 破抓标志 = ComboHold, 抓取前方偏移 = 2, 击退 = Push(15, 5), 抖动 = ("单次", 2),
        命中音效索引 = 1, 命中特效 = ("斩击", 1),
    };

    /// <summary>
    /// Ends the hold of 合擒 through ComboHold and throws a held foe highest: 18, against 17 for one
    /// not held and 15 for one in the air.
    /// </summary>
    public static readonly 攻击框参数 合爆 = 气框 with
    {
        给豆类型 = "组合技", 攻击框大小 = new(12, 3), 对空范围 = (0, 12), 攻击伤害 = 150, 对未抓取 = Launch(17, Air1), 对浮空 = Launch(15, Air1),
        对抓取 = Launch(18, Air1), 破抓标志 = ComboHold, 击退 = Push(10, 10), 吸附 = PullToCentre(0.1f, 30), 卡肉时间 = 0.35f, 抖动 = ("两次", 2),
        命中音效索引 = 2, 命中特效 = ("斩击", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Wider than 气弹吸, 15 against 10, and gathers foes 3 ahead instead of 2.
    /// </summary>
    public static readonly 攻击框参数 合弹吸 = 气吸 with { 给豆类型 = "组合技", 攻击框大小 = new(15, 4), 吸附 = PullToCentre(0.1f, 11, ahead: 3) };

    /// <summary>
    /// Uses the same hold name as 奥义擒, so 神崩 can end either. The offset is negative, which places
    /// the foe 5 behind the point it is measured from.
    /// </summary>
    public static readonly 抓取框参数 神擒 = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(20, 5), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 200, 攻击强度 = 2, 给豆类型 = "奥义",
        抓取是否对地 = true, 抓取标志 = UltimateHold, 抓取高度 = 0.1f, 对抓取受击动作 = Ground2, 抓取时间 = 4, 破抓标志 = UltimateHold,
        抓取前方偏移 = -5, 击退 = new("停止", 5, 5), 抖动 = ("两次", 2), 命中音效索引 = 1,
    };

    /// <summary>
    /// Lifts the held foe from 0.1 to 4.5 and brings the offset from -5 to 0. The hold name and its
    /// length of 4 are inherited, so 神崩 still ends it.
    /// </summary>
    public static readonly 抓取框参数 神擒举 = 神擒 with { 攻击伤害 = 500, 抓取高度 = 4.5f, 对抓取受击动作 = "下落", 抓取前方偏移 = 0, 命中特效 = ("打击", 3) };

    static readonly 攻击框参数 神击框 = new()
    {
        给豆类型 = "奥义", 跟随类型 = "不跟随", 攻击框大小 = new(20, 5), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击强度 = 1, 击退强度 = 0, 命中音效索引 = 2,
    };

    /// <summary>
    /// Names no 破抓标志 and no 对抓取 reaction; ending the hold is left to 神崩.
    /// </summary>
    public static readonly 攻击框参数 神击 = 神击框 with
    {
        攻击伤害 = 150, 对浮空 = Float(3, Air1), 对站立 = Launch(10, Air1), 对躺地 = Launch(10, Air1), 击退 = Push(2, 15), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// The ultimate's last blow: it names UltimateHold to end the grab and gives held foes a launch
    /// of 16. Without that name the hold would be left to its own time of 4.
    /// </summary>
    public static readonly 攻击框参数 神崩 = 神击框 with
    {
        攻击伤害 = 600, 对未抓取 = Launch(16, Air1), 对浮空 = Launch(14, Air1), 对抓取 = Launch(16, Air1), 破抓标志 = UltimateHold,
        击退 = Push(25, 5), 卡肉时间 = 0.3f, 抖动 = ("定格", 1),
    };
}
