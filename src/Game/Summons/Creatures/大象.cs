/*
 * Plays one clip in which an elephant draws foes in with repeated pulses and then blows them away
 * once. Its timed events reach B动画事件, where 1 and 2 place hit boxes and 11 and 12 only play
 * sounds. Poses, wind effects and the main events are timed from the same constants, so they shift
 * together.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>An elephant that stands behind its owner, sucks in all that is before it and blows it away again.</summary>
public sealed class 大象 : 通灵特效脚本
{
    /// <summary>
    /// Frames at 30 a second. The pulses from 17 to 52 are plain numbers in the clip and have to
    /// stay below BlowsAt, or the elephant would pull after blowing.
    /// </summary>
    const float InhalesAt = 12, BlowsAt = 60, LeavesAt = 80;

    /// <summary>
    /// Placed nine times, from frame 12 to 52 in steps of five, for 50 damage each. Each box stays
    /// where it was placed instead of following.
    /// </summary>
    static readonly 攻击框参数 吸气 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(23, 3), 对空范围 = (0, 8), 攻击伤害 = 50,
        对未抓取 = Launch(5, "空中受击1"), 对浮空 = Float(4.5f, "空中受击1"), 吸附 = Pull(0.1f, 10, ahead: -8), 命中音效索引 = 0,
    };

    /// <summary>
    /// NoPull has to be set, because the copy would otherwise keep the pull of 吸气. Damage is not
    /// overridden, so a foe caught by everything takes a nominal 9 * 50 + 50 = 500.
    /// </summary>
    static readonly 攻击框参数 喷气 = 吸气 with
    {
        攻击框大小 = new(21, 3), 对空范围 = (0, 7.5f), 对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(10, "空中受击1"),
        击退 = Push(15, 10), 吸附 = NoPull, 卡肉时间 = 0.1f, 抖动 = ("两次", 2), 命中特效 = ("打击", 4),
    };

    static readonly Creature Body = new("大象",
        new("leg:far", "body", -130, 130), new("leg:far2", "body", 190, 130), new("leg", "body", -220, 140), new("leg:2", "body", 110, 140),
        new("body", Y: -430), new("tusk:far", "head", 150, 60, -8, 0.9f), new("head", "body", 250, -90),
        new("trunk", "head", 170, 6, 50), new("trunk:2", "trunk", 126, 0, 20, 0.82f), new("nozzle", "trunk:2", 126, 0, -40, 0.82f),
        new("tusk", "head", 90, 84, 10), new("ear", "head", -10, -40));

    static readonly Template Elephants = Body.Summon<大象>("大象", () => Clips, elephant =>
    {
        elephant.特效音频 = new() { [0] = Sfx.WindStorm, [1] = Sfx.Trumpet };
        elephant.命中音效 = new() { [0] = Sfx.WindHit };
    });

    public static Spell Entry => new("大象", "吞风宝象", cooldown: 35, "一口气能吸干半条河的披锦巨象。", "从身后现身，把前方远处的对手吸到空中拉近，再一口气喷飞。自己6秒内移速提高20%。")
    {
        Icon = () => Body.Medallion(0xC9506A, 330, -530, 0.25f, Turn("trunk", (0, -50)), Turn("trunk:2", (0, -70))),
        Template = () => Elephants,
        Cast = owner =>
        {
            // The elephant stands 4 behind its owner, so its boxes at Ahead(14) and Ahead(13) lie
            // 10 and 9 ahead of where the owner cast.
            owner.ConjureAloud(Elephants, owner.Ahead(-4));
            // Given at the cast itself, so it does not depend on the elephant hitting anyone.
            owner.移速增加(0.2f, 6);
        },
    };

    /// <summary>
    /// Events 11 and 12 start their sounds 3 and 2 frames ahead of the first pulse and the blast.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("大象", 30, LeavesAt + Summoning.SmokeFrames,
                Breathing.Shadowed(4).Arrives(4.4f).Leaves(LeavesAt, 4.6f).At(-2.2f),
                Suction.Between(InhalesAt - 2, BlowsAt - 3), Gust.Between(BlowsAt - 1, BlowsAt + 14))
            .Event(InhalesAt - 3, 11).Repeat(1, InhalesAt, 17, 22, 27, 32, 37, 42, 47, 52)
            .Event(BlowsAt - 2, 12).Event(BlowsAt, 2).Returns(),
    ];

    /// <summary>
    /// The body swells to 1.1 by frame 56 and drops to 0.98 two frames after the blast, while the
    /// nozzle is widest on the blast itself.
    /// </summary>
    static Effect Breathing => Body.Acts(
        Turn("trunk", (4, 0), (InhalesAt, -42), (54, -42), (58, -70), (BlowsAt, -42), (72, -44), (LeavesAt, -70)),
        Turn("trunk:2", (4, 0), (InhalesAt, -26), (54, -26), (58, -60), (BlowsAt, -26), (72, -28), (LeavesAt, -60)),
        Turn("nozzle", (4, 0), (InhalesAt, 40), (72, 40), (LeavesAt, 0)),
        Grow("nozzle", (InhalesAt, 1.25f), (56, 1.1f), (BlowsAt, 1.5f), (72, 1)),
        Grow("body", (InhalesAt, 1), (56, 1.1f), (BlowsAt + 2, 0.98f), (70, 1)),
        Bones.Move("body", (InhalesAt, 0, 0), (56, -50, -42), (BlowsAt + 2, 20, 8), (70, 0, 0)),
        Swing("ear", 9, 8), Swing("trunk:2", 3, 6));

    /// <summary>
    /// Shown from frame 10 to 57, so it has ended before Gust begins at 59.
    /// </summary>
    static Effect Suction => Layers(
        Tornado(Palette.Wind, 7, 20).Rotated(-94).Faded(0.6f).At(5, 5), SpeedLines(Palette.Wind, 22, 7, 22).At(14.5f, 4),
        new Particles(Stamps.Leaf, Palette.Wood, 14) { Direction = 176, Spread = 10, Reach = 12, Area = new(12, 6), Stream = 0.5f, Tumble = 2 }
            .ToEffect().At(20, 3.5f));

    static Effect Gust => Layers(
        Breath(Palette.Wind, 19, 7).Faded(0.7f).Rotated(-4).At(5, 5),
        Ring(Palette.Wind, 3.6f).Scaled(0.35f, 1).At(7, 4.6f).Row(4, 5, -0.25f, delay: 1.5f));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("大象", 1): 生成攻击框(Ahead(14), 吸气); RadialBlur.Instance.径向模糊(1.5f, 0.3f); break;
            case ("大象", 2): 生成攻击框(Ahead(13), 喷气); break;
            case ("大象", 11): 播放音效(0); break;
            case ("大象", 12): 播放音效(1); break;
        }
    }
}
