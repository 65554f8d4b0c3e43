/*
 * Plays a single clip in which a narwhal surfaces and then fires a beam that widens blow by blow.
 * The clip's events reach B动画事件, which places the hit boxes, so the drawn beam and the boxes that
 * hurt are separate and kept together only by their frames. The boxes are copies of one another,
 * starting from 破水, and the class adds no state of its own that lasts between events.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A narwhal that swims in the air and pours a widening aurora from its horn down the whole length of the stage.</summary>
public sealed class Zaltreck : 通灵特效脚本
{
    /// <summary>
    /// Frames at 30 a second. The blows at 36 to 60 are written as plain numbers in the clip and do
    /// not move along with FiresAt.
    /// </summary>
    const float SurfacesAt = 9, FiresAt = 30, LastBlowAt = 68, LeavesAt = 86;

    /// <summary>
    /// Root of the boxes below: they keep its hit sound index and filter, and 细光 and 光崩 also keep
    /// its 100 damage.
    /// </summary>
    static readonly 攻击框参数 破水 = 通灵框 with
    {
        攻击框大小 = new(12, 2), 对空范围 = (0, 6), 攻击伤害 = 100,
        对浮空 = Launch(10, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(12, "空中受击1"),
        击退 = Push(15, 10), 卡肉时间 = 0.2f, 命中音效索引 = 0, 命中特效 = ("打击", 3), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// At 40 wide and centred on Ahead(20), it runs from the narwhal itself to 40 units ahead, as
    /// do the later beam boxes.
    /// </summary>
    static readonly 攻击框参数 细光 = 破水 with
    {
        攻击框大小 = new(40, 3), 对浮空 = Float(2.5f, "空中受击2"), 对躺地 = Launch(5, "空中受击2"), 击退 = Push(10, 5), 卡肉时间 = 0, 抖动 = ("单次", 2),
    };

    static readonly 攻击框参数 宽光 = 细光 with
    {
        攻击框大小 = new(40, 3.5f), 对空范围 = (0, 10), 攻击伤害 = 80, 对浮空 = Float(3, "空中受击2"), 对站立 = Stagger(1.5f, "地面受击2"),
        击退 = Push(6, 8), 抖动 = ("单次", 1),
    };

    /// <summary>
    /// Damage falls as the beam grows: two blows each of 100, 80 and 60.
    /// </summary>
    static readonly 攻击框参数 极光 = 宽光 with
    {
        攻击框大小 = new(40, 4.5f), 对空范围 = (0, 15), 攻击伤害 = 60, 对未抓取 = Launch(8, "空中受击2"), 对浮空 = Float(3.5f, "空中受击2"), 击退 = Push(5, 10),
    };

    /// <summary>
    /// Copied from 破水, not from 极光, so changes to the beam's boxes do not reach this last blow.
    /// With its 100 damage the beam's seven blows add up to a nominal 200 + 160 + 120 + 100 = 580.
    /// </summary>
    static readonly 攻击框参数 光崩 = 破水 with
    {
        攻击框大小 = new(40, 5), 对空范围 = (0, 12), 对未抓取 = Launch(15, "空中受击1"), 对浮空 = Launch(13, "空中受击1"),
        击退 = Push(5, 15), 卡肉时间 = 0.45f, 抖动 = ("定格", 1),
    };

    static readonly Palette Aurora = new(0xFFFFFF, 0x78F0D8, 0x5868FF, 0x3040A0);

    static readonly Creature Body = new("Zaltreck",
        new("fin:far", "body", 130, 120, -30, 0.8f), new("fluke", "tail", -156, 0, 10, 0.85f), new("tail", "body", -380, -6, 8), new("jaw", "body", 130, 74),
        new("horn", "body", 372, -70, -4), new("body", X: -300, Y: -400), new("fin", "body", 0, 100));

    static readonly Template Narwhals = Body.Summon<Zaltreck>("Zaltreck", () => Clips, narwhal =>
    {
        narwhal.特效音频 = new() { [0] = Sfx.Howl.Pitched(0.6f), [1] = Sfx.WaterWave, [2] = Sfx.ChargeLong, [3] = Sfx.Smoke };
        narwhal.命中音效 = new() { [0] = Sfx.EnergyHit };
    });

    public static Spell Entry => new("Zaltreck", "极光角鲸", cooldown: 42, "在夜空中洄游，背上驮着一整幅星图。", "从身后跃出震开近处的对手，再从长角射出横贯全场、越来越宽的极光。")
    {
        Icon = () => Body.Medallion(0x48C8B0, -50, -470, 0.25f, Turn("body", (0, -24))),
        Template = () => Narwhals,
        Cast = owner => owner.Conjure(Narwhals, owner.Ahead(-4)),
    };

    /// <summary>
    /// Repeat fires one event number on each frame listed. The beam's Stretch counts from its own
    /// start at frame 28, so it reaches double width at 28 + 26 = 54, the frame of the first 极光
    /// blow.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Zaltreck", 30, LeavesAt + Summoning.SmokeFrames,
                Splash(Aurora, 6).Between(SurfacesAt - 3, 26), Swimming.Shadowed(4).Arrives(4).Leaves(LeavesAt, 4.6f), Charge(Aurora, 4).At(4.8f, 5).Between(12, FiresAt),
                Beam(Aurora, 36, 3).Faded(0.8f).Stretch((0, 1, 0.6f), (12, 1, 1), (26, 1, 2), (38, 1, 2.6f)).At(4.4f, 4.6f).Between(FiresAt - 2, LastBlowAt + 8),
                Motes(Aurora, 38, 12, 30).At(21).Between(FiresAt, LeavesAt), Ring(Aurora, 6).Scaled(0.3f, 1).At(6, 4.6f).Row(6, 6.4f, delay: 0.7f).Between(LastBlowAt - 1, LeavesAt))
            .Event(0, 1).Event(SurfacesAt, 2).Sound(FiresAt - 2, Sfx.Beam).Repeat(3, FiresAt, 36).Repeat(4, 42, 48).Sound(50, Sfx.Beam.Pitched(0.8f)).Repeat(5, 54, 60)
            .Event(LastBlowAt, 6).Sound(LastBlowAt, Sfx.Explosion).Event(LeavesAt, 7).Returns(),
    ];

    /// <summary>
    /// The body is pushed back by 40 as the beam starts and by 130 within four frames of the last
    /// blow, so these keys have to follow the firing frames.
    /// </summary>
    static Effect Swimming => Body.Acts(
        Turn("body", (0, -40), (SurfacesAt, -20), (20, -6), (FiresAt, 3), (LastBlowAt, 3), (LastBlowAt + 4, -10), (LeavesAt, -4)),
        Bones.Move("body", (FiresAt - 2, 0, 0), (FiresAt + 1, -40, 0), (LastBlowAt, -50, 0), (LastBlowAt + 4, -130, -30)),
        Turn("jaw", (FiresAt - 4, 0), (FiresAt, 14), (LastBlowAt, 18), (LeavesAt, 0)), Swing("tail fluke", 8, 22, lag: 0.15f), Swing("fin fin:far", 12, 22), Bob("body", 10, 30));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Zaltreck", 1): 特效单次限位(0); 播放音效(0); break;
            case ("Zaltreck", 2): 播放音效(1); 播放音效(2); 生成攻击框(Ground, 破水); break;
            case ("Zaltreck", 3): 生成攻击框(Ahead(20), 细光); break;
            case ("Zaltreck", 4): 生成攻击框(Ahead(20), 宽光); break;
            case ("Zaltreck", 5): 生成攻击框(Ahead(20), 极光); break;
            case ("Zaltreck", 6): 生成攻击框(Ahead(20), 光崩); break;
            case ("Zaltreck", 7): 播放音效(3); break;
        }
    }
}
