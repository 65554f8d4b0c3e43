/*
 * Builds the drawings of Wendrisk's effects as clip sets: plain visuals, the mask ring, attacks,
 * scaffold, finishers and ultimate. The sheet, palettes and sprites are static fields; the sets
 * and composite effects are properties built anew on each read, and the entry's templates reach
 * the sets through lambdas. Clips are asked for by name, and their Event calls give a frame and a
 * number, so both must agree with the code that spawns and handles them.
 */
using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Roster.Wendrisk特效脚本;

namespace ScrollArena.Game.Roster;

/// <summary>What Wendrisk's stagecraft looks like: crimson silk, painted masks, bamboo and spat fire.</summary>
static class WendriskEffects
{
    /// <summary>
    /// Stands above the sprites because static fields initialise in textual order; moved below
    /// Mask, it would still be null when Mask looks itself up.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("WendriskProps");

    /// <summary>
    /// Clips also take single colours from these, such as Silk.Edge for a screen flash and
    /// Silk.Dark for the ultimate's wash, so a new Silk recolours whole screens as well as cloth.
    /// </summary>
    public static readonly Palette Silk = new(0xFFF4EC, 0xE8304C, 0xD0102C, 0x4A0C24), Paint = Palette.Smoke, Gold = Palette.Holy;

    static readonly Palette Fire = Palette.Fire, Wood = Palette.Wood;

    static readonly Effect Mask = Sheet["mask"], Cymbal = Sheet["cymbal"], Flag = Sheet["flag"], Bamboo = Sheet["bamboo"];
    static readonly Effect Scaffold = Sheet["scaffold"], Curtain = Sheet["curtain"], Screen = Sheet["screen"], Theatre = Sheet["theatre"];
    /// <summary>
    /// OpenHand is drawn until frame 32 and ShutHand from 32, the same frame on which Holding
    /// clears the captive, so the foe is gone as the fist appears.
    /// </summary>
    static readonly Effect OpenHand = Sheet["hand-open"], ShutHand = Sheet["hand-shut"];

    public static Effect SpearWheel => (Arc(Silk, 3.4f, 180, -170, 0.22f) + Ring(Gold, 3.6f, 0.05f)).Every(5);

    /// <summary>
    /// The keys are frame, width and height: the cloth drops from y 6 to 0 by frame 4 with its
    /// height overshooting to 1.05, settles at 1 by frame 9, and is drawn in to 0.05 of its width
    /// by frame 16.
    /// </summary>
    public static Effect CurtainFall =>
        Curtain.Stretch((0, 1.3f, 0.05f), (4, 1.3f, 1.05f), (9, 1.2f, 1), (16, 0.05f, 1)).Move((0, 0, 6), (4, 0, 0)).FadeOut();

    public static Effect Emblem =>
        Seal(Silk, 3).Still() + Mask.Scaled(1.7f).Rotated(-14).At(4.4f, 0.4f) + Mask.Scaled(1.1f).Rotated(16).At(-4.8f, -1.2f);

    public static ClipSet Visuals =>
    [
        Clip("Tormivask释放", 30, 15, Curtain.Stretch((0, 0.1f, 0.8f), (3, 0.8f, 0.8f), (12, 0.1f, 0.8f))
                .Move((0, 0, -1), (12, 2.6f, -1)).FadeOut().BothWays(),
            Confetti(4).At(0, 1.2f)).Returns(),
        Clip("Tormivask大", 30, 24, Shockwave(Silk, 7),
                (Ring(Gold, 6) + Mask.Grow((0, 1), (20, 3.6f)).Fade((0, 0.9f), (22, 0)) + Confetti(7)).At(0, 3))
            .Returns(),
        Clip("Tormivask小", 30, 10, (Ring(Silk, 3) + Mask.Grow((0, 0.5f), (9, 1.5f)).Fade((0, 1), (10, 0))).At(0, 3.2f)).Returns(),
        Clip("Tormivask火", 30, 9, (Charge(Fire, 2.4f) + Glint(Fire, 1.2f)).At(0.7f, 3)).Returns(),
        Clip("Tormivask出现", 30, 11, (Smoke(1.9f, Silk).Faded(0.7f) + Confetti(3.4f)).At(0, 2.2f)).Returns(),
        Clip("普攻土坑", 30, 18, Slam(Silk, 4.5f)).Returns(),
        Clip("普攻爆炸", 30, 20, (Burst(Silk, 4) + Ring(Gold, 4.5f) + Smoke(3, Palette.Blossom).Faded(0.6f) + Sparks(Gold, 6, 20)
                + Confetti(6)).At(-1, 2)).Returns(),
        Clip("子技能一", 30, 12, Thrust(Silk, 13, 2.6f).At(-1, 2.3f).Faded(0.8f),
                Mask.Scaled(0.7f).FadeOut().Row(4, 2.8f, delay: 1.3f).At(0, 3.4f)).Returns(),
        Clip("子技能一波", 30, 11, Ring(Paint, 3).Scaled(0.35f, 1).Row(3, 3, delay: 1.5f).At(0.5f, 2.3f)).Returns(),
        Clip("子技能二土坑", 30, 16, Slam(Silk, 4), Thrust(Silk, 7, 2).Rotated(-90).At(0, 7).Between(0, 7)).Returns(),
        Clip("子技能二佯攻土坑", 30, 14, Shockwave(Paint, 3), Dust(3)).Returns(),
        Clip("子技能二土坑命中", 30, 22, Slam(Gold, 5.5f), Pillar(Silk, 3.5f, 10).Faded(0.6f).Between(0, 11),
                Flag.Scaled(1.7f).Rotated(14).Emerge(4).At(-3.4f).BothWays(),
            Confetti(7).At(0, 3)).Returns(),
        Clip("佯攻滤镜", 30, 12, FocusLines(Paint.Core.Fade(0.6f))).Returns(),
        Clip("小奥义滤镜", 30, 12, ScreenFlash(Silk.Edge.Fade(0.55f)), FocusLines(Silk.Dark)).Returns(),
        Clip("火遁滤镜", 30, 14, ScreenFlash(Fire.Edge.Fade(0.5f))).Returns(),
        Clip("冲刺烟雾1", 30, 14, KickedDust()).Returns(),
    ];

    public static ClipSet Spark => [Clip("彩屑命中", 30, 10, Burst(Silk, 2), Confetti(3)).Returns()];

    /// <summary>
    /// The clip 无遮罩 draws nothing, for when no masks should show. The loop lasts 45 / 30 = 1.5
    /// seconds and the orbit rate is written as 1 / 1.5, so the masks have come full circle when it
    /// starts again; change the two together.
    /// </summary>
    public static ClipSet Masquerade =>
    [
        new Clip("无遮罩", 30, 1),
        Loop("虚化遮罩", 30, 45, Aura(Paint).Faded(0.45f), Mask.Scaled(0.42f).Faded(0.85f).Orbit(4, 2.1f, 1 / 1.5f).At(0, 2.2f),
                Motes(Silk, 3.6f, 5.5f)),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip("普攻手里剑", 30, 30, Cymbal.Scaled(1.2f).Spin(5).Move((0, 0, 6), (5, 0.5f, 1.1f)).Between(0, 19),
                Thrust(Gold, 6, 1).Rotated(-28).Move((0, -5, 8.6f), (5, -4.8f, 3.8f)).Between(0, 7),
                Sparks(Gold, 3, 8, 120, 90).Every(4).At(0.5f).Between(5, 18),
                (Shockwave(Gold, 3.8f) + (Burst(Gold, 2.6f) + Ring(Gold, 3.5f)).At(0, 1.2f)).At(0.5f).Between(18, 30))
            .Event(0, 0).Event(18, 1).Sound(18, Sfx.Clang).Returns(),
        Clip("一技能Elvandrik空中", 30, 21, Many(3, FlyingBamboo).Between(0, 15), Debris(Wood, 4).Between(6, 15),
                Leaves(4).At(0, 1).Between(15, 21))
            .Sound(0, Sfx.WoodCast).Event(0, 0).Event(7, 1).Returns(),
        Clip("一技能地面Elvandrik", 60, 70, Many(10, Shoot), Dust(8, Wood).At(8).Between(0, 30),
                Leaves(6).Scaled(1.5f, 1).At(8, 4).Between(30, 70))
            .Sound(0, Sfx.WoodCast).Event(2, 11).Event(10, 1).Repeat(12, 18, 26).Event(34, 2).Returns(),
        Clip("一技能地面火", 30, 36, Breath(Fire, 17, 8).Stretch((0, 0.4f, 0.6f), (18, 1, 1)).At(1.6f, 3).Between(0, 27), Blazing(22, 2))
            .Sound(0, Sfx.FireCast).Event(2, 1).Event(6, 2).Event(10, 3).Event(14, 4).Event(18, 5)
            .Event(22, 6).Sound(22, Sfx.Explosion).Returns(),
        Clip("一技能空中火", 30, 32, Breath(Fire, 14, 7).Swing((0, -52), (18, -32)).At(1.6f, 9.8f).Between(0, 22), Blazing(18, 2))
            .Sound(0, Sfx.FireCast).Event(2, 1).Event(6, 2).Event(10, 3).Event(14, 4).Event(18, 5).Sound(18, Sfx.Explosion).Returns(),
    ];

    /// <summary>It stands until it falls by itself; fire takes it to the burning stretch, which has a collapse of its own.</summary>
    public static ClipSet Scaffolding =>
    [
        Clip("一技能命中", 24, 141, Crack(Wood, 5).Between(0, Collapse),
                Scaffold.Emerge(8, 0.1f).Between(0, 99).Fade((Collapse - 1, 1), (Collapse, 0)),
                Debris(Wood, 5).Between(0, 12), Falling(Wood).Between(Collapse - 1, 46),
                (Scaffold.Tinted(Color.Hex(0xFF9870)).Shake(0.06f) + Flames(Fire, 8, 6).Faded(0.75f)
                    + Flames(Fire, 5, 3).At(0, 6.4f)).Held().Between(Blaze, BurntCollapse),
                (Falling(Fire) + Explosion(Fire, 5).At(0, 3.5f)).Between(BurntCollapse - 1, 141))
            .OnLayer(Layer.Actors).Event(0, 0).Event(1, 1).Event(33, 11).Event(33, 2).ReturnsAt(46).Resumes(Blaze)
            .Repeat(31, 103, 108, 113, 118).Event(126, 32).Returns(),
    ];

    /// <summary>
    /// The captive goes with the blow. Holding shows him through frame 42 of the shadow play, where
    /// event 3 bursts, and clears him from 43; in the hand show he is cleared on frame 32, together
    /// with events 2 and 3.
    /// </summary>
    public static ClipSet Shows =>
    [
        // A shadow play whose screen catches fire.
        Clip("组合技火遁特效", 30, 56, Dark(), (Screen
                + Mask.Scaled(1.5f).Rotated(-12).Move((0, -7, 4.6f), (8, -2.9f, 4.6f)).Bob(0.15f, 2))
                    .Between(0, 46).Scaled(0.8f).At(0, -0.2f),
                Breath(Fire, 6.5f, 3.6f).Rotated(-12).At(-2.2f, 2.8f).Between(10, 42), Flames(Fire, 10, 4.5f).Between(20, 46),
                Theatre.Scaled(0.8f).At(0, -0.2f).FadeInOut().Between(0, 48), Explosion(Fire, 6).At(1, 3).Between(41, 56))
            .Holding(at: new(1.6f, 1.8f), Color.Hex(0x3A2030), until: 43).Event(1, 1).Sound(10, Sfx.FireBurn)
            .Repeat(2, 13, 19, 25, 31, 37, 42).Event(42, 3).Sound(42, Sfx.Explosion).Event(51, 4).Returns(),

        // A puppet on the palm of his hand.
        Clip("奥义小手特效", 30, 56, Dark(), Seal(Silk, 5).At(0, 4.2f).Between(0, 48),
                Mask.Scaled(2.2f).Faded(0.5f).At(5.6f, 6).BothWays().FadeInOut().Between(0, 48),
                OpenHand.Scaled(1.3f).Move((0, 0, 1.5f), (4, 0, 3.3f)).Between(0, 32),
                Ring(Silk, 1.6f).Reversed().Every(9).At(0, 3).Between(4, 31),
                ShutHand.Scaled(1.4f).Shake(0.07f).At(0, 3.3f).FadeOut().Between(32, 50),
                (Ring(Gold, 8) + Sparks(Gold, 9, 26) + Confetti(9)).At(0, 3.6f).Between(32, 54))
            .Holding(at: new(0, 2.8f), Color.White, until: 32).Event(1, 1).Sound(4, Sfx.Heartbeat)
            .Event(32, 2).Event(32, 3).Sound(32, Sfx.Shatter).Event(51, 4).Returns(),
    ];

    /// <summary>A theatre goes up round the fight, and he plays the last act in it as a giant.</summary>
    public static ClipSet Ultimate =>
    [
        Clip("奥义特效", 30, 120, Wash(Silk.Dark.Fade(0.8f)).Between(0, 112), Seal(Gold, 8).At(4, 14).Faded(0.55f).Between(0, 104),
                Mask.Scaled(1.6f).Orbit(6, 9, 0.35f).At(4, 15).FadeInOut().Between(0, 56), Giant().Between(0, 112),
                Theatre.Scaled(2.4f, 1.9f).Fall(14, 10).At(0, 0.6f).FadeInOut().Between(32, 114), Dust(20).Between(42, 60),
                Rain(Flag.Scaled(1.7f).FlippedY().Rotated(90), 32, 18, 26, slant: 10, seconds: 0.3f).Between(52, 96),
                (Burst(Silk, 2.6f).Row(5, 7, delay: 1).At(-14, 0.6f) + Dust(15, Silk)).Every(8).Between(56, 96),
                (Slam(Silk, 17) + Explosion(Gold, 7).At(0, 3) + Confetti(17).At(0, 7)
                    + Flag.Scaled(3).Emerge(7).Row(4, 4).At(5).BothWays()).Between(97, 120),
                ScreenFlash(Gold.Core).Between(97, 105))
            .OnLayer(Layer.Ground).Event(1, 1).Sound(2, Sfx.ChargeLong).Event(14, 2).Event(30, 3)
            .Event(42, 21).Sound(42, Sfx.Gong).Event(50, 31)
            .Event(52, 40).Repeat(41, 55, 59, 63, 67, 71, 75, 79, 83, 87, 91).Event(97, 42)
            .Sound(97, Sfx.ExplosionHuge).Event(110, 43).Returns(),
    ];

    /// <summary>
    /// Petals fly the full reach and twinkles four fifths of it: Confetti(5) scatters them over 5
    /// and 4.
    /// </summary>
    public static Effect Confetti(float reach) =>
        Scatter(Stamps.Petal, Silk, reach, 10, 0.3f) + Scatter(Stamps.Twinkle, Gold, reach * 0.8f, 7, 0.3f);

    /// <summary>
    /// Shows the foe's picture inside a show. The callback sets place and colour again on each
    /// frame, so the picture keeps to its spot, tinted before the frame given by until and
    /// transparent from that frame on.
    /// </summary>
    static Clip Holding(this Clip clip, Vector2 at, Color tint, float until) => clip.Animate((node, frame) =>
    {
        // The clip has to run on an effect that carries this script and whose 绑定贴图 is set, as the
        // Shows template does; otherwise this throws.
        var captive = node.Get<Wendrisk特效脚本>()!.绑定贴图!;
        (captive.Node.LocalPosition, captive.Color) = (at, frame < until ? tint : Color.Clear);
    });

    /// <summary>
    /// Lasts past event 4 on frame 51 of both shows and lifts two frames before they end at 56.
    /// </summary>
    static Effect Dark() => Wash(Color.Hex(0x1A0C1C).Fade(0.88f)).Between(0, 54);

    static Effect Leaves(float reach) => Scatter(Stamps.Leaf, Wood, reach);

    /// <summary>
    /// The remainders of i vary the stems without chance, so each cast looks the same. Stem 5 is
    /// mirrored (-0.9), 0.75 + 2 * 0.2 = 1.15 high, tilted by -8 - 14 = -22, set at x 0.8 + 8.5 =
    /// 9.3, and starts on frame 5. Later stems stand further out, so the grove runs away from him.
    /// </summary>
    static Effect Shoot(int i) => Bamboo.Scaled(i % 2 == 0 ? 0.9f : -0.9f, 0.75f + i % 3 * 0.2f).Rotated(-8 - i % 3 * 7).Emerge(7.5f, 0.1f)
        .At(0.8f + 1.7f * i, i % 2 * 0.5f - 0.25f).Between(i, 69);

    /// <summary>
    /// The stems leave from one point and fan out: with i from 0 to 2 they come down at x -1.6, 0.6
    /// and 2.8 on frame 6, one frame before the clip's event 1.
    /// </summary>
    static Effect FlyingBamboo(int i) =>
        Bamboo.Scaled(0.7f).At(0, -4.3f).Rotated(-128).Move((0, 2.5f, 8), (6, i * 2.2f - 1.6f, -0.2f)).FadeOut();

    /// <summary>
    /// Serves both collapses, in Wood and in Fire. The scaffold clip starts it one frame before the
    /// standing scaffold goes, so that no empty frame shows between them.
    /// </summary>
    static Effect Falling(Palette palette) => Debris(palette, 6, 14).At(0, 2) + Leaves(6).At(0, 4) + Burst(palette, 4).At(0, 3)
        + Bamboo.Swing((0, 10), (11, 80)).FadeOut().At(-0.6f).BothWays();

    /// <summary>The fire runs out along the ground, and bursts on its last frame.</summary>
    static Effect Blazing(float burstsAt, float from) =>
        Many(4, i => Flames(Fire, 5.5f, 3.4f + i).At(2.5f + 4.3f * i).Between(from + 4 * i, burstsAt + 10))
        + Explosion(Fire, 4.5f).Row(2, 6, delay: 1).At(8, 3.4f).Between(burstsAt, burstsAt + 14);

    /// <summary>
    /// Draws the fighter's own puppet as the giant. It reads WendriskClips, whose static fields in
    /// turn read colours and effects from this class, so it is reached through the Ultimate
    /// property; called from a static field, it could meet values not yet set.
    /// </summary>
    static Effect Giant()
    {
        // The thrust lands on frame 97, together with the slam, the sound and event 42 of the
        // ultimate clip; move them together. The 112 frames of the picture match the span for
        // which that clip shows him.
        var act = Motion.Keys((0, WendriskClips.Tableau)).Hold(40) + Motions.Twirl(50, 84, 8) + Motions.ThrustDown(97).Stays();
        return Drawing(WendriskClips.Body.Picture(act, 30, 112)).Grow((30, 3.6f), (44, 2.5f))
            .Move((30, 3.6f, 0), (44, -6, 0.8f)).FadeInOut();
    }
}
