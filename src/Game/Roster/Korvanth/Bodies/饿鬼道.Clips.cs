using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The beggar ghost, all belly and mouth, who catches blows in his bowl and eats them.</summary>
static class 饿鬼道Clips
{
    static readonly BodyKit Kit = BodyKit.饿鬼道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    public static readonly Sound[] Sounds =
    [
        Sfx.Bell, Sfx.Gong, Cry.Ha, Cry.Hey, Cry.Ya, Cry.Ho, Cry.Shout, Sfx.Shield, Cry.Say("施舍点吧"), Sfx.Slam, Cry.Say("饿啊饿啊"), Sfx.Bite,
        Sfx.Shatter, Cry.Laugh,
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.HitLight, Sfx.HitMedium, Sfx.Bite, Sfx.HitHeavy, Sfx.Launch];

    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("出场", 28, Motion.Keys((0, Poses.Tucked.Moved(0, -600))) + Land(7) + Taunt(14, 24)).Event(7, 1).Ends(),

        Kit.Clip("普攻1段", 17, Claw(3) + Jab(9), Scratch(-50).Between(2, 8), Scratch(20).Between(8, 14)).Events((3, 1), (7, 2), (9, 3))
            .Chains(12, 14),
        Kit.Clip("普攻2段", 17, Hook(3) + Backfist(9), Scratch(-10).Between(2, 8), Scratch(55).Between(8, 14)).Events((3, 1), (7, 2), (9, 3))
            .Chains(12, 14),
        Kit.Clip("普攻3段", 28, Headbutt(3) + Shoulder(13), Fx.Burst(Own, 1.4f).At(2.4f, 3).Between(3, 8),
                Fx.Crescent(Own, 2.6f).At(2, 2.4f).Between(11, 20))
            .Events((3, 1), (10, 2), (13, 3)).Trails(10, 16).Chains(20, 24),
        Kit.Clip("六道普攻", 24, Somersault(0, 6) + Slam(10)).Events((0, 1), (4, 2), (5, 3), (10, 4)).Chains(17, 20),

        // The bowl stays up until frame 15, to which the attack key skips.
        Kit.Figure.Clip("一技能1段", 10, 19, Channel(1, 14) + DoublePalm(15.3f),
                (Fx.Barrier(Own, 3.6f).Scaled(1.7f, 1).At(1.5f, 2.6f).Faded(0.6f) + Fx.Charge(Own, 4).At(4, 2.8f)
                    + Fx.Drawing(Things["bowl"]).Faded(0.8f).Pop().At(3, 2.8f)).Between(0, 15),
                    Fx.Ring(Own, 6.5f).At(1.5f, 2.8f).Between(2.5f, 5.5f))
            .Events((0, 1), (2.5f, 2), (15, 3)).ChainFrom(4).Call<Character>(14.5f, c => c.普攻下一段可接(0)).Cancels(16.5f, 17.5f),
        Kit.Figure.Clip("二技能1段", 18, 27, Uppercut(1.5f) + Somersault(4, 7) + Slam(8.5f) + Lift(12, 17) + Headbutt(20),
                Fx.Arc(Own, 2.4f, -60, 90).At(0, 2.4f).Between(1, 5), Fx.Charge(Own, 3).At(0.6f, 3.4f).Between(12, 20),
                Jaws(1).At(1.5f, 3).Between(17, 23))
            .Events((1.5f, 1), (4, 2), (4.5f, 3), (8.5f, 4), (12, 41), (12.5f, 5), (17, 51), (20, 6)).Cancels(23.5f, 25),

        Kit.Clip("奥义", 114, PowerUp(5) + Channel(15, 30) + Slam(37) + Motion.Each([52, 64, 76], Headbutt) + PowerUp(96),
                Fx.Drawing(Things["bowl"]).Pop().At(2.8f, 2.8f).Between(13, 36), Fx.SpeedLines(Own, 9, 5).At(0, 2.6f).Between(15, 34),
                Fx.Vortex(Own, 7.5f).OnGround().Faded(0.7f).Between(37, 98), Fx.Charge(Own, 8).At(0, 2.5f).Between(40, 94),
                // The bites' close view stands 3 above him and is 10.4 high: each set of jaws gapes within it, about its middle, and
                // lunges to its full bite as it shuts.
                Fx.Many(3, i => Jaws(1.5f + 0.15f * i, lunge: 1.4f).At(0, 3).Between(46 + 12 * i, 58 + 12 * i)),
                (Fx.Explosion(Own, 7).At(0, 2.5f) + Fx.Shockwave(Palette.Blood, 9)).Between(96, 114))
            .Events((0, 1), (15, 2), (31, 4), (37, 5), (42, 51), (52, 6), (64, 7), (76, 8), (96, 9)).Repeat(3, 19, 23, 27)
            .Sound(0, Sfx.Ultimate).Sound(40, Sfx.Attract).Sound(96, Sfx.ExplosionHuge).Trails(15, 33).Ends(),
    ];

    static Effect Scratch(float degrees) => Fx.Claw(Own, 3, degrees).At(2.3f, 2.6f);

    /// <summary>
    /// A ghostly set of teeth that snaps shut halfway through its time, lunging as it shuts: it grows by <paramref name="lunge"/> from
    /// gaping to shut, so that it bites big and still gapes within the view.
    /// </summary>
    static Effect Jaws(float size, float lunge = 1)
    {
        static float Shut(Moment moment) => Math.Min(1, 4 * moment.T * moment.T);
        var jaw = Fx.Drawing(Things["jaw"]).Placed(moment => Matrix3x2.CreateTranslation(0, 1.3f * (1 - Shut(moment))));
        return (jaw + jaw.FlippedY()).Placed(moment => Matrix3x2.CreateScale(1 + (lunge - 1) * Shut(moment))).Scaled(size).Faded(0.8f)
            .FadeInOut();
    }
}
