/*
 * Builds the sounds and clips of the body that fights with beasts. A clip sets poses, effects and
 * follow-up windows against frames, and its numbered events are acted on by 畜生道动画事件 under the same
 * clip name. Two attacks share the motion in Stampede and add their own opening events.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The herd girl, whose bell calls every beast of the mountain.</summary>
static class 畜生道Clips
{
    /// <summary>
    /// Stays first: static fields are set in written order, and the colours, cries and clips below
    /// read it.
    /// </summary>
    static readonly BodyKit Kit = BodyKit.畜生道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    /// <summary>
    /// The moves pass these indexes to 播放音效, 18 for Sfx.Slam and 26 for the last entry, so new
    /// sounds belong at the end.
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        Cry.Ha, Cry.Hey, Cry.Hmph, Cry.Ho, Cry.Ya, Sfx.Jump, Cry.Shout, Cry.Say("看招"), Cry.Say("嘿咻"), Cry.Ya.Pitched(1.1f), Cry.Say("团子"),
        Cry.Say("坐下"),
        Cry.Say("小彩"), Cry.Say("卷住他"), Sfx.Wings, Sfx.Screech, Sfx.Growl, Cry.Say("冲呀"), Sfx.Slam, Cry.Say("我来啦"), Cry.Laugh, Sfx.Bell,
        Cry.Say("都跟上"), Cry.Say("出发咯"), Cry.Say("大黑出来"), Cry.WarCry, Cry.Say("看好家"),
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.HitLight, Sfx.HitMedium, Sfx.HitHeavy, Sfx.CutMedium, Sfx.CutHeavy];

    /// <summary>
    /// In 普攻3段 both skills may follow from frame 6, until event 4 on 16 closes them in PounceDown.
    /// In 二技能空中 event 31 on frame 12 opens the combination and event 41 on 20 closes it, one frame
    /// before 掀起.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("出场", 34, Motion.Keys((0, Poses.Crouch with { Faded = 1 }), (6, Poses.Crouch)) + CastUp(18),
            KorvanthBeasts.Pup.Pop().At(-2.6f).Between(2, 24)).Events((0, 1), (22, 2)).Ends(),

        Kit.Clip("普攻1段", 15, SlashAcross(5), Fx.Sweep(Own, 3.6f).At(0, 2.2f).Between(4, 12)).Events((1, 1), (5, 2)).Sound(3, Sfx.Swing)
            .Chains(9, 12),
        Kit.Clip("普攻2段", 25, SlashUp(3) + FlipKick(9, 21), Fx.Arc(Own, 3.2f, -60, 150).At(0, 2).Between(8, 15))
            .Events((1, 0), (3, 1), (9, 2), (16, 3)).Chains(13, 22),
        Kit.Clip("普攻3段", 34, Whirlwind(1, 13).Airborne() + Slam(16) + Claw(21), Fx.Sweep(Own, 3.6f).At(0, 2.2f).Every(5).Between(3, 13))
            .Events((0, 1), (3, 2), (9, 3), (16, 4), (21, 5)).Skill1From(6).Skill2From(6).Sound(3, Sfx.Spin).Chains(27, 30),
        Stampede("六道普攻").Events((0, 1), (2, 11)).Chains(26, 30),
        Stampede("二技能1段").Event(2, 1).Chains(25, 30),
        Kit.Clip("二技能空中", 32, Motion.Keys((0, Poses.Tucked)) + ThrustDown(10) + SlashUp(21),
                Fx.Claw(Own, 5, 70).At(0.6f, 2.6f).Between(20, 28))
            .Events((0, 1), (3, 2), (10, 3), (12, 31), (20, 41), (21, 4)).Trails(3, 10).Cancels(25, 28),

        // The attack key turns the panda into the chameleon until frame 6.
        Kit.Clip("一技能1段", 22, CastUp(4) + ThrustDown(9)).Events((6, 1), (9, 2)).Sound(1, Sfx.Bell).Chains(15, 18),
        Kit.Clip("一技能滑普攻", 20, Cast(5)).Events((1, 1), (5, 2)).Chains(14, 17),
        Kit.Clip("组合技", 24, Retreat(0, 8) + CastDown(10)).Events((0, 1), (9, 2)).Trails(0, 8).Cancels(16, 20),
        Kit.Clip("一技能空中", 42, Somersault(0, 6, -1) + Motion.Keys((8, Poses.Crouch.Moved(0, -60))).Hold(26) + Land(37),
                KorvanthBeasts.Crane.Pop().At(1, -0.6f).Between(6, 28), Fx.SpeedLines(Own, 15, 5).At(-1, 1).Between(11, 26))
            .Events((0, 1), (6, 2), (11, 3), (16, 31), (22, 4), (27, 5)).WalkFrom(39).Ends(),
        Kit.Clip("一技能六道", 22, CastDown(5)).Events((0, 1), (5, 2)).Chains(15, 18),

        // She waits on frame 24 until the hound is done.
        Kit.Clip("奥义", 36, Twirl(1, 9) + CastDown(13) + Cast(21).Hold(28), Fx.Aura(Own).Between(0, 20))
            .Events((0, 0), (12, 1), (20, 2), (24, 3)).Sound(0, Sfx.Ultimate).Ends(),
    ];

    /// <summary>
    /// Boxes open on frames 4, 9, 14 and 20, with event 3 firing twice. Their damage depends on the
    /// clip: 150 + 110 + 110 + 250 = 620 for 二技能1段, and 50 + 40 + 40 + 150 = 280 for 六道普攻. Events 1
    /// and 11 are left to the callers.
    /// </summary>
    static Clip Stampede(string name) => Kit.Clip(name, 34, Headbutt(4) + SlashFlurry(9, 15) + SlashUp(20),
            Fx.Crescent(Own, 2.6f).At(2, 2.2f).Between(2, 10), Fx.Flurry(Own, 7, 4, 6).At(1, 2.4f).Between(8, 19),
            Fx.Claw(Own, 8, 35).At(1.5f, 2.8f).Between(19, 28))
        .Events((4, 2), (9, 3), (14, 3), (20, 4)).Trails(2, 20);
}
