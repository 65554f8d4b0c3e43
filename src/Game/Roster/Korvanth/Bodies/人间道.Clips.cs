/*
 * Builds the animation clips and sound list of the brush-wielding body. Each clip joins poses,
 * drawn effects and pairs of frame and event number, and 人间道动画事件 in Korvanth matches the clip's
 * name and that number to dashes, sounds and attack boxes. The picture is timed here and the blow
 * dealt there, so a clip name or event number has to change in both.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The wandering chronicler, whose brush writes its marks on a foe's soul.</summary>
static class 人间道Clips
{
    /// <summary>
    /// Static fields are filled in the order written. Own and Cry read Kit, and the lists below
    /// read all three, so Kit has to stay first.
    /// </summary>
    static readonly BodyKit Kit = BodyKit.人间道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    /// <summary>
    /// The event code asks for sounds by their place here, counted from zero: 播放音效(9, 10) in skill
    /// 1 means the dash and "留步". Add new ones at the end, or the later numbers shift.
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        Cry.Ha, Cry.Hey, Cry.Hmph, Cry.Ho, Sfx.SwingHeavy, Cry.Ya, Cry.Shout, Cry.Say("提"), Cry.Say("捺"), Sfx.Dash, Cry.Say("留步"),
        Cry.Say("报上名来"), Cry.Say("记下了"), Cry.Say("有趣的一生"), Cry.Laugh, Cry.Say("落款"), Sfx.Jump, Cry.Say("一笔勾销"), Cry.Say("到此为止"),
        Cry.Say("笔落惊风雨"), Cry.Say("人间百态"), Cry.WarCry, Sfx.Ghost, Cry.Say("且听我道来"), Sfx.Paper, Sfx.Teleport, Cry.Say("该我了"), Cry.Say("接笔"),
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.CutLight, Sfx.CutHeavy, Sfx.Splat, Sfx.HitHeavy, Sfx.Launch];

    /// <summary>
    /// Jumps in the event code rely on these frames. A missed grab in skill 1 goes from frame 11 to
    /// 27, past the events at 13, 21 and 24 but short of the chain point at 28. Skill 2 likewise
    /// goes from 13 to 34, short of 35.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("出场", 30, Land(6) + Twirl(12, 24), Fx.Splash(Own, 3).Between(6, 20)).Event(6, 1).Ends(),

        Kit.Clip("普攻1段", 16, SlashDown(4), Stroke(3.2f, 100, -50).Between(3, 11)).Events((1, 1), (4, 2)).Sound(2, Sfx.Swing).Chains(9, 13),
        Kit.Clip("普攻2段", 16, SpinSlash(5), Fx.Sweep(Own, 3.8f).At(-0.5f, 2.5f).Between(3, 12)).Events((1, 1), (5, 2)).Chains(10, 13),
        Kit.Clip("普攻3段", 26, SlashUp(6).Airborne() + Land(18), Stroke(5, -80, 130).Between(5, 14))
            .Events((0, 11), (2, 1), (6, 2), (13, 3), (18, 4)).Chains(19, 22),
        Kit.Clip("六道普攻", 28, Dive(3) + GroundPunch(9) + SlashUp(17), Stroke(4.5f, -80, 110).Between(16, 25))
            .Events((0, 1), (3, 2), (9, 3), (17, 4)).Trails(3, 9).Chains(22, 25),

        Kit.Figure.Clip("一技能1段", 22, 33, Grab(3).Hold(9) + Lift(12, 17) + Thrust(21) + Retreat(24, 28),
                Fx.SpeedLines(Own, 6, 3).At(-1, 2.4f).Between(3, 10), Soul().At(1.8f, 4.2f).Between(13, 22),
                Blot(2.6f).At(2.4f, 3).Between(21, 27))
            .Events((0, 1), (3, 2), (8, 3), (11, 31), (11.5f, 32), (13, 4), (21, 5), (24, 6)).Trails(3, 10).Chains(28, 30),
        Kit.Figure.Clip("二技能1段", 22, 40, Leap(2) + Somersault(3, 7) + ThrustDown(9).Hold(14) + Lift(17, 23) + Cleave(28),
                Blot(4).OnGround().Between(9, 18), Soul().At(2.5f, 3.2f).Between(18, 28), Stroke(4.4f, 120, -70).Between(27, 34))
            .Events((0, 1), (3, 2), (4, 3), (9, 4), (13, 40), (13, 41), (14, 51), (17, 5), (28, 6)).Chains(35, 37),

        Kit.Clip("奥义", 130, Twirl(1, 11) + SlashUp(15) + (SpinSlash(21) + Motion.Keys((28, Poses.Overhead)).Hold(35)).Airborne()
                + Cleave(43)
                + (PassingCut(56) + (SlashFlurry(72, 88, 5) + Thrust(96)).With(pose => pose with { Turn = pose.Turn + 180 }))
                    .With(pose => pose.Moved(-45, 0))
                + Flourish(114),
                Stroke(5, -80, 130).Between(14, 22), Fx.Sweep(Own, 5.5f).At(-1, 2.5f).Between(20, 28), Stroke(5, 110, -70).Between(39, 48),
                Fx.Drawing(Things["scroll"]).Stretch((0, 0.05f, 1), (8, 1, 1)).Faded(0.55f).FadeOut().At(-2.5f, 3.4f).Between(58, 116),
                Fx.Flurry(Own, 7, 5, 12).At(-2.5f, 3).Between(72, 102), Soul().Scaled(1.4f).At(-3.5f, 3).Between(96, 114),
                (Blot(5) + Fx.Cross(Own, 11)).At(-2, 3).Between(113, 126))
            .Events((0, 0), (14, 1), (20, 2), (26, 3), (38, 4), (40, 5), (44, 6), (52, 7), (56, 8), (74, 9), (84, 9), (96, 10), (114, 11))
            .Sound(0, Sfx.Ultimate).Sound(58, Sfx.Scroll).Trails(38, 58).Ends(),
    ];

    /// <summary>
    /// Whirls round and signs off with the brush flicked up over his head, for the close view of his last blow holds him too near its
    /// edge for a level stroke.
    /// </summary>
    static Motion Flourish(float strikeAt) => Motion.Strike(strikeAt,
        new((-30, -170), -12, (-185, -245), (100, -280), (-110, -20), (100, -20), -178),
        new((25, -150), 16, (150, -300), (-20, -250), (-150, -26), (150, -20), -78) { Turn = 360, Wind = 1 });

    /// <summary>
    /// The offset applies to the sum, so arc and ink drops stay together. Angles run from start to
    /// end: 100 to -50 goes with a downward slash, -80 to 130 with an upward one.
    /// </summary>
    static Effect Stroke(float radius, float from, float to) =>
        (Fx.Arc(Own, radius, from, to, 0.42f) + Fx.Scatter(Stamps.Drop, Palette.Ink, radius, 8, 0.22f)).At(0.2f, 2.5f);

    /// <summary>
    /// The drops spread half as far again as the burst, so Blot(4) scatters them over 6. No place
    /// is set, so the caller adds At or OnGround.
    /// </summary>
    static Effect Blot(float radius) => Fx.Burst(Own, radius) + Fx.Scatter(Stamps.Drop, Palette.Ink, radius * 1.5f, 16);
}
