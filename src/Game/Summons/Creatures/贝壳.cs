/*
 * Raises a clam ahead of its owner, which stays in place and strikes with seven boxes in a row.
 * The Cast in Entry conjures it and speeds up the owner at once, whether or not anything is hit
 * later. Clips sets the timetable and draws the Clam motion along with water and light. Its events
 * reach B动画事件, which makes one box for surfacing, one for opening, four for the pulses of the
 * pearl and one for the final burst. The four box settings form a chain of copies, from 涌浪 to 怒潮.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A giant clam that surfaces, snaps open and batters all around it with the tides of its pearl.</summary>
public sealed class 贝壳 : 通灵特效脚本
{
    /// <summary>
    /// The motion in Clam mixes these with literal frames, such as 13, 26, 64 and 73. A constant
    /// moved past one of its neighbours there would put the keys out of order.
    /// </summary>
    const float SurfacesAt = 9, OpensAt = 20, PulsesAt = 30, BurstsAt = 56, SinksAt = 84;

    /// <summary>
    /// The root of the chain: 跟随类型 is set here once and reaches the three settings below, because
    /// none of them replaces it.
    /// </summary>
    static readonly 攻击框参数 涌浪 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(12, 3), 对空范围 = (0, 4), 攻击伤害 = 50,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(2, "地面受击1"), 对躺地 = StandUp(2, "地面受击1"),
        击退 = Push(15, 8), 卡肉时间 = 0.2f, 命中特效 = ("打击", 5),
    };

    /// <summary>
    /// Damage is not set, so it stays at the 50 of 涌浪, as do the reactions of standing and lying
    /// foes.
    /// </summary>
    static readonly 攻击框参数 开壳 = 涌浪 with
    {
        攻击框大小 = new(14, 3.5f), 对空范围 = (0, 7), 对浮空 = Launch(8, "空中受击1"), 击退 = Push(10, 8), 卡肉时间 = 0.1f, 抖动 = ("单次", 2),
    };

    /// <summary>
    /// The sound index 0 set here passes on to 怒潮 and picks EnergyHit from the table in Clams.
    /// </summary>
    static readonly 攻击框参数 珠光 = 开壳 with
    {
        攻击框大小 = new(20, 3.5f), 对空范围 = (0, 9), 持续时间 = 0.1f, 攻击伤害 = 80, 对浮空 = Launch(2, "空中受击1"), 对站立 = Launch(10, "空中受击1"),
        击退 = Push(3, 12), 卡肉时间 = 0.05f, 命中音效索引 = 0, 命中特效 = ("打击", 3),
    };

    /// <summary>
    /// Takes what it does not name from 珠光, whose values partly come from 开壳 in turn. Check this
    /// setting too when either of those changes.
    /// </summary>
    static readonly 攻击框参数 怒潮 = 珠光 with
    {
        攻击框大小 = new(22, 4.5f), 对空范围 = (0, 10), 持续时间 = 0.15f, 攻击伤害 = 100, 对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(12, "空中受击1"),
        击退 = Push(18, 6), 卡肉时间 = 0.1f, 抖动 = NoShake, 命中特效 = ("打击", 4),
    };

    static readonly Creature Body = new("贝壳",
        new("lining", Y: -170), new("pearl", "flesh", 20, -180), new("flesh", Y: -160), new("bowl"), new("lid", Y: -164));

    static readonly Template Clams = Body.Summon<贝壳>("贝壳", () => Clips, clam =>
    {
        clam.特效音频 = new() { [0] = Sfx.WaterCast };
        clam.命中音效 = new() { [0] = Sfx.EnergyHit, [1] = Sfx.WaterHit };
    });

    /// <summary>
    /// The text repeats the 30% and the 4 seconds given to 移速增加 below. The icon leaves out the lid
    /// so that the inside of the shell can be seen.
    /// </summary>
    public static Spell Entry => new("贝壳", "潮音巨贝", cooldown: 35, "含着一颗能号令潮汐的千年明珠。", "在前方远处浮出，以浪涛和珠光连续冲击大范围内的对手。自己4秒内移速提高30%。")
    {
        Icon = () => Body.Medallion(0x2C8CC8, 10, -310, 0.2f, Swap("lid", null)),
        Template = () => Clams,
        Cast = owner =>
        {
            owner.Conjure(Clams, owner.Ahead(8));
            owner.移速增加(0.3f, 4);
        },
    };

    /// <summary>
    /// The pulses fall on frames 30, 36, 42 and 48, and the rings of the pearl repeat with the same
    /// step of 6 from frame 29, one frame ahead of each box. The step is written in both places, so
    /// a new rhythm needs both changed.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("贝壳", 30, SinksAt + 8,
                Pool(Palette.Water, 6.5f), Wave(Palette.Water, 5, 3.5f).Fly(2.5f).At(2).BothWays().Between(SurfacesAt - 2, OpensAt + 2),
                Wave(Palette.Water, 7, 7).Fly(5).At(4).BothWays().Between(BurstsAt - 2, BurstsAt + 16),
                Clam.Emerge(5, seconds: 0.35f).Between(0, SinksAt), Splash(Palette.Water, 6).Between(SurfacesAt - 3, OpensAt + 2),
                (Ring(Palette.Ice, 7.5f).Scaled(1, 0.6f) + Scatter(Stamps.Bubble, Palette.Ice, 7, 18, 0.5f))
                    .At(0, 3).Between(OpensAt, PulsesAt + 4),
                Glow(Palette.Ice, 2.4f).At(0.2f, 5).Between(PulsesAt - 4, BurstsAt),
                (Ring(Palette.Ice, 10.5f, 0.06f).Scaled(1, 0.55f) + Glint(Palette.Ice, 2.5f)).At(0.2f, 5)
                    .Every(6).Between(PulsesAt - 1, BurstsAt - 3),
                (Burst(Palette.Ice, 5).At(0.2f, 5) + Ring(Palette.Water, 11.5f).OnGround()).Between(BurstsAt, BurstsAt + 12),
                Splash(Palette.Water, 4).Between(SinksAt - 6, SinksAt + 8))
            .Event(0, 0).Event(SurfacesAt, 1).Event(OpensAt, 2).Sound(OpensAt, Sfx.Pop).Sound(PulsesAt, Sfx.Bell)
            .Repeat(3, PulsesAt, 36, 42, 48)
            .Event(BurstsAt, 4).Sound(BurstsAt, Sfx.WaterWave).Returns(),
    ];

    // The upper shell is two drawings: its outside flattens as it tips back, and its lining then grows in its place.
    static Effect Clam => Body.Acts(
        Swap("lining pearl", null, until: OpensAt - 1), Swap("lid", null, OpensAt - 1, 73), Swap("lining pearl", null, from: 73),
        Bones.Move("lid", (12, 0, 0), (15, 0, -90), (OpensAt - 1, 0, -130), (73, 0, -130), (76, 0, 0)),
        Grow("lining", (OpensAt - 1, 0.8f), (OpensAt + 2, 1.1f), (26, 1), (70, 1), (73, 0.8f)),
        Bones.Move("pearl", (OpensAt, 0, 0), (PulsesAt, 0, -160), (BurstsAt + 4, 0, -160), (70, 0, 0)),
        Stretch(All, (SurfacesAt, 1.1f), (13, 0.92f), (OpensAt, 1.05f), (26, 1), (BurstsAt - 2, 0.9f), (BurstsAt + 1, 1.1f), (64, 1)),
        Bob("flesh", 6, 12));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("贝壳", 0): 播放音效(0); break;
            case ("贝壳", 1): 生成攻击框(Ahead(0.3f), 涌浪); break;
            case ("贝壳", 2): 生成攻击框(Ahead(0.3f), 开壳); break;
            // Runs once for each of the four pulses, so the blur starts afresh with each box.
            case ("贝壳", 3): 生成攻击框(Ahead(0.3f), 珠光); RadialBlur.Instance.径向模糊(2, 0.3f); break;
            case ("贝壳", 4): 生成攻击框(Ahead(0.3f), 怒潮); RadialBlur.Instance.径向模糊(4, 0.3f); Director.屏幕抖动("定格", 1); break;
        }
    }
}
