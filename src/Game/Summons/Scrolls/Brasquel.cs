/*
 * Drops three gates in turn, each of which grabs the foe afresh and holds it nearer to the last,
 * and then launches it from there. The clip gives each gate's landing, sound and event the same
 * frame, and B动画事件 lays the box that belongs to it.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// What the fighters of wood make of the scroll of stakes: three gates that drop one after another and herd a foe under the last.
/// </summary>
public sealed class Brasquel : 秘卷特效脚本
{
    const string Tag = "Brasquel抓取";

    static readonly Sheet Art = Sheets.Get("Brasquel");

    static readonly 抓取框参数 头门 = 秘卷抓取 with
    {
        攻击框大小 = new(9, 2.5f), 对空范围 = (0, 10), 攻击伤害 = 250, 抓取标志 = Tag, 破抓标志 = Tag,
        抓取高度 = 0.1f, 对抓取受击动作 = "地面受击1", 抓取时间 = 4.5f, 抓取前方偏移 = 2,
    };

    static readonly 抓取框参数 二门 = 头门 with
    {
        攻击框大小 = new(11, 2.5f), 对空范围 = (0, 12), 攻击伤害 = 300, 对抓取受击动作 = "地面受击2", 抓取前方偏移 = 1,
    };

    /// <summary>
    /// Copies the first gate, not the second. The place of each box plus its holding offset gives
    /// -4 + 2 = -2, then -2 + 1 = -1, then 0 + 0 = 0, so the foe is brought step by step to the
    /// centre.
    /// </summary>
    static readonly 抓取框参数 三门 = 头门 with { 攻击框大小 = new(13, 2.5f), 攻击伤害 = 300, 抓取前方偏移 = 0 };

    static readonly 攻击框参数 开门 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(13, 2.5f), 对空范围 = (0, 4), 持续时间 = 0.15f, 攻击伤害 = 50,
        对抓取 = Launch(12, "空中受击1"), 破抓标志 = Tag, 击退 = Push(5, 10), 卡肉时间 = 0.2f, 命中音效索引 = 1, 命中特效 = ("打击", 7),
    };

    /// <summary>
    /// The gates start at frames 3, 17 and 31 and land 6 later, which is why events and sounds
    /// stand at 9, 23 and 37. Move them together.
    /// </summary>
    static readonly ClipSet Clips =
    [
        Clip("Brasquel", 30, 70, Gate(-4, 0.8f).Between(3, 58), Gate(-2, 1).Between(17, 58), Gate(0, 1.2f).Between(31, 58),
                (Shockwave(Palette.Wood, 7) + Debris(Palette.Earth, 7, 16, Stamps.Shard).At(0, 3)).Between(54, 70))
            .Event(0, 0).Sound(0, Sfx.WoodCast).Event(9, 1).Sound(9, Sfx.Gate).Event(23, 2).Sound(23, Sfx.Gate).Event(37, 3)
                .Sound(37, Sfx.Slam)
            .Event(54, 4).Returns(),
    ];

    public static readonly Template Gates = EffectTemplate.Attack<Brasquel>("Brasquel", () => Clips, effect =>
    {
        Art.Preload();
        effect.命中音效 = new() { [0] = Sfx.HitHeavy, [1] = Sfx.WoodHit };
    });

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Brasquel", 0): 特效单次限位(4); break;
            case ("Brasquel", 1): 生成抓取框(Ahead(-4), 头门); Director.屏幕抖动("上下", 2); break;
            case ("Brasquel", 2): 生成抓取框(Ahead(-2), 二门); break;
            case ("Brasquel", 3): 生成抓取框(Ground, 三门); Director.屏幕抖动("上下", 2); break;
            case ("Brasquel", 4): 生成攻击框(Ground, 开门); break;
        }
    }

    /// <summary>
    /// The shock ring starts on landing and grows with the gate: 6 x 0.8 = 4.8 for the first, 6 x
    /// 1.2 = 7.2 for the last.
    /// </summary>
    static Effect Gate(float x, float size) =>
        (Drawing(Art["gate"]).Scaled(size).Fall(14, landsAt: 6).FadeOut() + Shockwave(Palette.Earth, 6 * size).Between(6, 20)).At(x);
}
