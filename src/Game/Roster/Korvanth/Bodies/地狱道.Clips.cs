using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SixPaths.KorvanthEffects;

namespace ScrollArena.Game.Roster.SixPaths;

/// <summary>The bailiff of the dead, with his lantern and chain. What he arrests, the judge behind him sentences.</summary>
static class 地狱道Clips
{
    static readonly BodyKit Kit = BodyKit.地狱道;
    static readonly Palette Own = Kit.Colours;
    static readonly Voice Cry = Kit.Cries;

    public static readonly Sound[] Sounds =
    [
        Cry.Say("阴差到此"), Sfx.SwingHeavy, Cry.Ha, Cry.Ho, Cry.Shout, Cry.Ya, Cry.Say("升堂"), Cry.Say("有请判官"), Sfx.Chains, Cry.Say("拿下"),
        Sfx.Gate, Sfx.Heal, Cry.Laugh, Cry.Say("阳寿未尽"), Cry.Say("三更已到"), Cry.WarCry,
    ];

    public static readonly Sound[] HitSounds = [Sfx.Grab, Sfx.HitMedium, Sfx.HitHeavy, Sfx.Chains, Sfx.DarkHit, Sfx.HitLight];

    public static readonly ClipSet All =
    [
        .. Kit.SharedClips(),
        Kit.Clip("出场", 34, Motion.Keys((0, Poses.Kneel with { Faded = 1 }), (12, Poses.Kneel)) + CastUp(22)).Events((0, 1), (2, 2)).Ends(),

        Kit.Clip("普攻1段", 18, SlashDown(5), Fx.Arc(Own, 3.2f, 100, -50).At(0, 2.6f).Between(4, 12)).Events((5, 1), (8, 2)).Chains(11, 15),
        Kit.Clip("普攻2段", 24, SpinSlash(7), (Fx.Sweep(Own, 4.6f) + Fx.Sparks(Own, 5)).At(0, 2.8f).Between(5, 16)).Events((3, 1), (7, 2))
            .Chains(16, 20),

        // Alone he has no third blow, and only trims his lantern.
        Kit.Clip("普攻3段", 10, Twirl(1, 7)).Cancels(0, 4),
        Kit.Clip("六道普攻", 30, Dash(5, 8) + Grab(10) + Hurl(18), Fetter().Between(6, 17)).Events((0, 1), (5, 2), (10, 3), (18, 4))
            .Trails(5, 11).Chains(23, 26),

        Kit.Clip("一技能1段", 30, ThrustDown(5) + Cast(13), (Fx.Pool(Own, 4.5f) + Fx.Flames(Own, 8, 4).Faded(0.55f)).At(-1.5f).Between(4, 16))
            .Events((5, 1), (9, 2)).Chains(19, 24),

        // The slow rate lets the whole throw pass before frame 17, where a miss goes on.
        Kit.Figure.Clip("二技能1段", 12, 20, Grab(1.5f).Hold(5) + Lift(6, 8) + Motion.Keys((9, Poses.Overhead)) + Hurl(13),
                Fetter().Between(0.5f, 9), Fx.Thrust(Own, 7, 2).At(1, 3).Between(13, 16))
            .Events((0.5f, 1), (1.5f, 11), (3, 2), (5, 3), (6.5f, 31), (9, 4), (11, 5), (13, 6)).Trails(0.5f, 3).Cancels(17.5f, 18.5f),

        Kit.Clip("复活", 92, Motion.Keys((0, Poses.HitHigh), (8, Poses.Kneel)).Hold(70).Hidden(12, 72) + PowerUp(78),
                Judge(Bones.Turn("beard", (8, 16), (14, 0), (62, 0), (68, 16), (78, 0))).Emerge(10, 0.3f).At(-4),
                Fx.Motes(Own, 8, 7).At(-2))
            .Events((10, 1), (12, 21), (70, 2), (72, 22), (74, 3)).Ends(),

        // The foe is kept out of sight, in the judge's court, from frame 82 to 140.
        Kit.Clip("奥义", 166, (CastUp(5) + Dash(16, 22) + Grab(25).With(pose => pose.Shifted(-25, 0)) + Heave(32)
                + Motion.Keys((50, Poses.Tucked)) + Stomp(59) + Seals(66, 80) + Motion.Keys((140, Poses.Choke)) + Hurl(150)).Hidden(39, 50).Hidden(84, 140),
                Fx.Aura(Own).Between(0, 16), Fetter().Between(18, 32), Fx.Pool(Own, 7).Between(60, 146),
                Judge(Bones.Turn("beard", (12, 18), (18, 0), (68, 0), (73, 18), (80, 0)), Bones.Swing("arm", 28, 10)).Emerge(10, 0.35f)
                    .At(-1.5f).Between(66, 148),
                Fx.Many(5, i => (Fx.Burst(Own, 3, i) + Soul().Fly(i - 2, 4)).At(1, 4).Between(92 + 10 * i, 102 + 10 * i)))
            .Events((0, 1), (16, 2), (25, 3), (32, 4), (38, 5), (50, 6), (53, 7), (59, 8), (66, 9), (82, 10), (140, 12), (150, 13))
            .Repeat(21, 19, 22).Repeat(11, 92, 102, 112, 122, 132).Sound(0, Sfx.Ultimate).Sound(66, Sfx.Gate).Sound(82, Sfx.Gong)
            .Trails(16, 27).Ends(),
    ];

    /// <summary>
    /// Heaves the foe he has caught up over his shoulder with the chain swung high, for his dash carries him to the edge of a view that
    /// is still catching up with him, where a throw flung level reached out of it.
    /// </summary>
    static Motion Heave(float strikeAt) =>
        Motion.Strike(strikeAt, Poses.Overhead, Poses.Reach.Hands((190, -275), (210, -295)).Shifted(-55, 0) with { Lean = 20, Weapon = -84 });

    static Effect Fetter() => Fx.Chain(Own, 3.6f, 0.3f, 0.36f).At(0.6f, 2.7f);
}
