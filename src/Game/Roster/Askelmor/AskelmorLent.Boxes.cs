/*
 * Gives the strike and grab boxes for the heavy-blade clips, which Askelmor特效脚本 imports statically
 * and spawns by clip name and event. Strikes are copies of 斩波 and grabs are copies of 擒, so an
 * edit to a template reaches each box that does not override that field. The three slashes go
 * through 起, 续 and 终 in turn, while the burst and the ultimate first take hold of the foe and then
 * end with a strike that breaks the hold. The boxes are shared static values, and the templates
 * must stay above them because static initialisers run in textual order.
 */
namespace ScrollArena.Game.Roster;

/// <summary>The boxes of the clips that the script plays for the heavy blade: skill boxes of strength 1 unless they say otherwise.</summary>
static class AskelmorLentBoxes
{
    const string Air1 = "空中受击1", Air2 = "空中受击2", Ground1 = "地面受击1", Ground2 = "地面受击2";

    /// <summary>
    /// BolmirandBoxes declares the same two strings for the fighter's own grabs. Keep the pairs
    /// equal: the foe lifted by 奥义擒举 there carries the flag that 裂地终 breaks here.
    /// </summary>
    public const string ComboHold = "Bolmirand组合技能抓取", UltimateHold = "Bolmirand奥义抓取";

    static readonly Reaction Held = new("暂无", 0, AsItLies);

    static readonly 攻击框参数 斩波 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 1, 给豆类型 = "一技能", 对浮空 = Float(2, Air1), 对站立 = Stagger(1.3f, Air1), 对躺地 = Launch(8, Air1), 对抓取 = Held,
        击退 = Push(15, 10), 抖动 = ("单次", 1), 命中音效索引 = 2, 命中特效 = ("斩击", 2),
    };

    /// <summary>
    /// Leaves out the hold's flag, height and time, so each grab built on it has to give all three.
    /// </summary>
    static readonly 抓取框参数 擒 = new()
    {
        持续时间 = 0.2f, 攻击强度 = 2, 抓取是否对地 = true, 对抓取效果 = "固定抓取", 对抓取受击动作 = Air1, 击退 = new("暂无", 2, 10), 抖动 = ("单次", 1),
        命中音效索引 = 0, 命中特效 = ("斩击", 2),
    };

    // Each slash strikes three times as it grows; the third launches.
    public static readonly 攻击框参数 斩波一起 = 斩波 with
    {
        攻击框大小 = new(16, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 对浮空 = Float(2, Air2), 对站立 = Stagger(1.3f, Ground1), 击退 = Push(25, 5),
    };

    /// <summary>
    /// Leaves out 击退 and so pushes with the template's Push(15, 10), not the Push(25, 5) of the
    /// opening hit.
    /// </summary>
    public static readonly 攻击框参数 斩波一续 = 斩波 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 100, 对浮空 = Float(2, Air2), 对站立 = Stagger(1.3f, Ground2), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Launches foes in the air or lying, but a standing one is only staggered for 1.3; the closing
    /// hits of the other two slashes launch that one too. The first slash's damage adds up to 100 +
    /// 100 + 150 = 350.
    /// </summary>
    public static readonly 攻击框参数 斩波一终 = 斩波 with
    {
        攻击框大小 = new(21, 2), 对空范围 = (0, 7), 攻击伤害 = 150, 对浮空 = Launch(10, Air1), 对站立 = Stagger(1.3f, Ground1), 对躺地 = Launch(12, Air1),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// Launches a lying foe with the template's force of 8 and changes only the clip, from Air1 to
    /// Air2.
    /// </summary>
    public static readonly 攻击框参数 斩波二起 = 斩波 with
    {
        攻击框大小 = new(18, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 110, 对浮空 = Float(2, Air2), 对站立 = Stagger(1.3f, Ground1),
        对躺地 = Launch(8, Air2), 击退 = Push(25, 5),
    };

    public static readonly 攻击框参数 斩波二续 = 斩波 with
    {
        攻击框大小 = new(24, 2), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 110, 对浮空 = Float(2, Air2), 对站立 = Stagger(1.3f, Ground2),
        对躺地 = Launch(8, Air2), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Sets no 持续时间, so like the other closing hits it lasts the template's 0.2, not the 0.15 of
    /// the two hits before it.
    /// </summary>
    public static readonly 攻击框参数 斩波二终 = 斩波 with
    {
        攻击框大小 = new(24, 2), 对空范围 = (0, 7), 攻击伤害 = 180, 对浮空 = Launch(10, Air1), 对站立 = Launch(12, Air1), 对躺地 = Launch(12, Air1),
        卡肉时间 = 0.2f, 抖动 = ("单次", 2),
    };

    public static readonly 攻击框参数 斩波三起 = 斩波 with
    {
        攻击框大小 = new(18, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 120, 对浮空 = Float(3, Air2), 对站立 = Stagger(1.3f, Ground1), 击退 = Push(25, 5),
    };

    public static readonly 攻击框参数 斩波三续 = 斩波 with
    {
        攻击框大小 = new(24, 2.5f), 对空范围 = (0, 8), 持续时间 = 0.15f, 攻击伤害 = 120, 对浮空 = Float(3, Air2), 对站立 = Stagger(1.3f, Ground2),
        对躺地 = Launch(8, Air2), 卡肉时间 = 0.05f,
    };

    /// <summary>
    /// Ends the strongest slash: 120 + 120 + 200 = 440, against 110 + 110 + 180 = 400 for the
    /// second.
    /// </summary>
    public static readonly 攻击框参数 斩波三终 = 斩波 with
    {
        攻击框大小 = new(24, 2.5f), 对空范围 = (0, 8), 攻击伤害 = 200, 对浮空 = Launch(11, Air1), 对站立 = Launch(13, Air1), 对躺地 = Launch(13, Air1),
        卡肉时间 = 0.26f, 抖动 = ("单次", 2),
    };

    // The combination burst: two holds, a blast, and a throw that breaks the hold.
    public static readonly 抓取框参数 碎地擒 = 擒 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 6), 攻击伤害 = 100, 给豆类型 = "组合技", 抓取标志 = ComboHold, 抓取高度 = 1.5f, 抓取时间 = 2,
        破抓标志 = ComboHold, 抓取前方偏移 = 0.3f, 抖动 = ("暂无", 2),
    };

    /// <summary>
    /// Takes the foe again under the same flag, raising the hold from 1.5 to 3 and its time from 2
    /// to 3.
    /// </summary>
    public static readonly 抓取框参数 碎地擒重 = 擒 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (0, 8), 攻击伤害 = 200, 给豆类型 = "组合技", 抓取标志 = ComboHold, 抓取高度 = 3, 抓取时间 = 3,
        破抓标志 = ComboHold, 抓取前方偏移 = 0.6f, 抖动 = ("定格", 1), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Gives a held foe a reaction of its own in place of Held but names no 破抓标志; breaking the hold
    /// is left to 碎地掷.
    /// </summary>
    public static readonly 攻击框参数 碎地爆 = 斩波 with
    {
        攻击框大小 = new(13, 4), 对空范围 = (0, 12), 攻击伤害 = 150, 给豆类型 = "组合技", 对浮空 = Float(4, Air1), 对站立 = Launch(10, Air1),
        对躺地 = Launch(10, Air1), 对抓取 = new("暂无", 14, Air1), 击退 = Push(2, 5),
    };

    /// <summary>
    /// Only 对抓取 is a Launch here; the other three reactions are of the kind "暂无", so the throw is
    /// meant for the foe in the hold.
    /// </summary>
    public static readonly 攻击框参数 碎地掷 = 斩波 with
    {
        攻击框大小 = new(13, 4), 对空范围 = (0, 6), 攻击伤害 = 150, 给豆类型 = "组合技", 对浮空 = new("暂无", 13, Air1), 对站立 = new("暂无", 14, Air1),
        对躺地 = new("暂无", 14, Air1), 对抓取 = Launch(16, Air1), 破抓标志 = ComboHold, 击退 = Push(2, 5), 卡肉时间 = 0.25f, 抖动 = ("两次", 2),
    };

    // The ultimate blast: a long hold, a blow across the whole area, and the finisher.
    public static readonly 抓取框参数 裂地擒 = 擒 with
    {
        攻击框大小 = new(20, 3), 对空范围 = (0, 6), 攻击伤害 = 100, 给豆类型 = "奥义", 抓取标志 = UltimateHold, 抓取高度 = 0.1f, 对抓取受击动作 = Ground2,
        抓取时间 = 6.5f, 破抓标志 = UltimateHold, 抖动 = ("暂无", 1), 命中特效 = ("暂无", 4),
    };

    /// <summary>
    /// Keeps the template's Held, so a foe in the grip of 裂地擒 is not given the launch of 6 and
    /// stays for the finisher.
    /// </summary>
    public static readonly 攻击框参数 裂地震 = 斩波 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(26, 4.5f), 对空范围 = (0, 10), 攻击伤害 = 180, 给豆类型 = "奥义", 对浮空 = Launch(6, Air1),
        对站立 = Launch(6, Air1), 对躺地 = Launch(6, Air1), 击退 = Push(10, 10), 命中音效索引 = 4, 命中特效 = ("自定义", 0),
    };

    /// <summary>
    /// Overrides the template's strength of 1 with 2, and launches a held foe at 18, a little
    /// harder than the 17 for a standing one.
    /// </summary>
    public static readonly 攻击框参数 裂地终 = 斩波 with
    {
        跟随类型 = "不跟随底座", 攻击框大小 = new(32, 6), 对空范围 = (0, 6), 攻击伤害 = 700, 攻击强度 = 2, 给豆类型 = "奥义", 对浮空 = Launch(15, Air1),
        对站立 = Launch(17, Air1), 对躺地 = Launch(17, Air1), 对抓取 = Launch(18, Air1), 破抓标志 = UltimateHold, 击退 = Push(10, 5, -1),
        卡肉时间 = 1, 抖动 = ("定格", 1), 命中音效索引 = 3, 命中特效 = ("自定义", 1), 命中滤镜 = "闪白",
    };
}
