/*
 * Draws Yorvanne's effects by layering sheet pictures and generic Fx pieces. Small builders such
 * as Splinters, Pillars and GreatHand feed two clip sets: Visuals, which is scenery without
 * events, and Attacks, whose clips also raise numbered events on given frames. The moves ask for
 * clips by name, so a renamed clip must be renamed there too. Clips run at 30 frames a second, and
 * the frame ranges inside a builder have to agree with the events of the clip that uses it.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Yorvanne's grove looks like: brown wood, green moss and leaves, grey stone, and the gold of pollen.</summary>
static class YorvanneEffects
{
    /// <summary>
    /// Must stay the first field: static fields are initialised in textual order, and the pictures
    /// below are read from it.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("YorvanneGrove");

    /// <summary>
    /// Colours run from lightest to darkest, and whole effects take a palette rather than single
    /// colours, so a change here recolours every clip built on it.
    /// </summary>
    public static readonly Palette Bark = new(0xF4E0C0, 0xA27444, 0x7A5530, 0x3A2614), Moss = new(0xE8FFC0, 0x8CC44C, 0x5F8F34, 0x2C3A18);
    public static readonly Palette Gold = new(0xFFFBE0, 0xF2C84B, 0xE09A28, 0x8A5A18), Stone = new(0xECE6DA, 0x8C8478, 0x6A6258, 0x3E3A34);

    /// <summary>
    /// Held as Effect because these are staged whole, with Emerge, Row, Scaled or Between applied
    /// to them directly.
    /// </summary>
    static readonly Effect Figure = Sheet["figure"], Post = Sheet["pillar"], Tree = Sheet["tree"], Rock = Sheet["stone"];
    static readonly Effect Sprout = Sheet["sapling"], Hand = Sheet["hand"], Fist = Sheet["fist"];
    /// <summary>
    /// The light is kept apart from the drawn hand so that it can be added over it and faded or
    /// flared on its own curve.
    /// </summary>
    static readonly Effect HandLight = Sheet["hand-glow"], FistLight = Sheet["fist-glow"];
    /// <summary>
    /// Held as Image because Scatter, Motes and Debris take them as the shape of a particle; Emblem
    /// has to cast Flower to Effect before it can scale it.
    /// </summary>
    static readonly Image Flower = Sheet["flower"], Splinter = Sheet["splinter"];
    static readonly Image Leaf = Sheet["leaf"], Pebble = Sheet["pebble"];

    /// <summary>The green glint of the guard that her first two strikes raise.</summary>
    public static Effect Ward => Glint(Moss, 0.9f) + Arc(Moss, 1.5f, 150, 20, 0.12f).Faded(0.7f);

    /// <summary>Roots and leaves coming up round her feet.</summary>
    public static Effect Growth => Tendril(Moss, 2.2f, 1.2f).BothWays() + Motes(Moss, 3, 3, 10, Leaf);

    /// <summary>
    /// Fx must be named here: inside this class a bare Seal finds this method first, which takes
    /// only a radius, and the call would not compile.
    /// </summary>
    public static Effect Seal(float radius) => Fx.Seal(Moss, radius).OnGround() + Motes(Gold, radius, 2.5f, 8);

    public static Effect Leaves(float reach) => Scatter(Leaf, null, reach, 12, 0.3f);

    /// <summary>
    /// Two layers over the same area, 14 plain motes and 6 shaped as flowers, so the flowers stay
    /// the rarer sight.
    /// </summary>
    public static Effect Pollen(float width, float height) => Motes(Gold, width, height, 14) + Motes(Gold, width, height, 6, Flower);

    /// <summary>
    /// The leaves stop short of the wood: a reach of 3 throws splinters to 3 and leaves to 2.4.
    /// </summary>
    static Effect Splinters(float reach) => Scatter(Splinter, null, reach, 12, 0.35f) + Leaves(reach * 0.8f);

    static Effect Pebbles(float reach) => Scatter(Pebble, null, reach, 10, 0.3f);

    /// <summary>
    /// Built anew at each read, so callers hand it over as a factory instead of reading it
    /// repeatedly. The two after-images differ on purpose: the first stance leaves a moss one, the
    /// second a gold one leaning by -12, matching 格挡1 and 格挡2. The longest clip is the 40-frame
    /// screen wash, about 1.3 s, whose focus lines end at frame 14.
    /// </summary>
    public static ClipSet Visuals =>
    [
        Clip("圆形坑", 30, 18, Crack(Stone, 0.9f), Dust(1.2f, Palette.Dust)).OnLayer(Layer.Ground).Returns(),
        Clip("烟土", 30, 18, Smoke(0.6f, Palette.Dust), Dust(0.8f, Palette.Dust)).Returns(),
        Clip("飞溅石块", 30, 18, Pebbles(1.5f), Debris(Stone, 1.2f, 6, Pebble)).Returns(),
        Clip("飞溅石块2", 30, 14, Pebbles(1)).Returns(),
        Clip("石块", 30, 20, Debris(Stone, 3, 8, Pebble)).Returns(),
        Clip("冲刺烟", 30, 14, KickedDust()).Returns(),
        Clip("冲刺烟雾1", 30, 14, KickedDust()).Returns(),
        Clip("木头碎裂", 30, 20, Splinters(1), Burst(Bark, 0.5f)).Returns(),
        Clip("木头碎裂1", 30, 20, Splinters(0.8f), Burst(Moss, 0.4f)).Returns(),
        Clip("砸地大坑1", 30, 24, Crack(Stone, 2.4f), Slam(Stone, 2.4f)).OnLayer(Layer.Ground).Returns(),
        Clip("砸地大坑1烟雾", 30, 20, Smoke(2, Palette.Dust), Dust(2.6f, Palette.Dust)).Returns(),
        Clip("落地烟雾", 30, 18, Dust(1, Palette.Dust), Smoke(0.5f, Palette.Dust)).Returns(),
        Clip("格挡残影", 30, 18, AfterImage(YorvanneClips.Bracing, Moss.Edge)).Returns(),
        Clip("格挡残影1", 30, 18, AfterImage(YorvanneClips.Bracing with { Lean = -12 }, Gold.Edge)).Returns(),
        Clip("格挡滤镜", 30, 40, Wash(Moss.Dark.Fade(0.4f)), FocusLines(Gold.Edge.Fade(0.6f)).Between(0, 14)).Returns(),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip("3A小树苗", 30, 90, Sprout.Emerge(0.9f, 0.2f).Between(0, 60), Glow(Gold, 0.5f).At(0, 0.8f).Pulse(0.2f, 2).Between(4, 60),
                Leaves(0.6f).Between(60, 80))
            .Event(4, 1).Event(60, 2).Returns(),
        Clip("3A小树苗二段", 30, 44, Tree.Scaled(0.42f).Emerge(2.2f, 0.1f).Between(0, 40), Burst(Moss, 1.2f).At(0, 1).Between(2, 10),
                Leaves(2).Between(2, 24))
            .Event(2, 1).Sound(2, Sfx.EarthHit).Event(36, 2).Returns(),
        Clip("4A地面n", 30, 40, Crack(Stone, 6)).OnLayer(Layer.Ground).Returns(),
        Clip("4A石块f", 30, 60, Rock.Emerge(2.6f, 0.12f).Shake(0.03f), Debris(Stone, 3, 8, Pebble).Between(0, 14)).Event(0, 0).Sound(0, Sfx.EarthCast).Returns(),
        Clip("4A爆发n", 30, 24, Explosion(Stone, 4).At(0, 1.5f), Debris(Stone, 6, 14, Pebble), Shockwave(Moss, 6)).Sound(0, Sfx.Shatter).Returns(),

        Clip("1技能木人", 30, 40, WoodenFigure(40), SpeedLines(Bark, 6, 3).At(4, 2.4f).Between(0, 6),
                Flurry(Bark, 8, 4, 10).At(13, 2.4f).Between(14, 24), Slam(Bark, 5).At(15).Between(24, 36))
            .Event(4, 0).Event(14, 2).Event(24, 3).Event(30, 4).Sound(4, Sfx.EarthCast).Sound(24, Sfx.Slam).Returns(),
        Clip("格挡1技能木人", 30, 36, WoodenFigure(36), Burst(Bark, 2).At(5.6f, 2).Between(8, 14),
                Flurry(Bark, 8, 4, 10).At(13, 2.4f).Between(14, 22), Slam(Bark, 5).At(15).Between(22, 34))
            .Event(3, 0).Event(8, 1).Event(14, 2).Event(22, 3).Event(28, 4).Sound(3, Sfx.EarthCast).Sound(22, Sfx.Slam).Returns(),
        Clip("木人分身", 30, 20, Drawing(YorvanneClips.Body.Picture(Pose.Stance)).Tinted(Bark.Edge).FadeOut()).Event(8, 1).Returns(),
        Clip("格挡1技能分身", 30, 20, Drawing(YorvanneClips.Body.Picture(YorvanneClips.Bracing)).Tinted(Bark.Edge).FadeOut()).Event(8, 1).Returns(),

        Clip("2技能Elvandrik", 30, 30, Pillars(2, 4.5f, 6)).Event(2, 0).Event(6, 1).Event(8, 4).Event(14, 12).Event(16, 11).Returns(),
        Clip("2技能Elvandrik长按", 30, 36, Pillars(4, 1.5f, 8)).Event(2, 0).Event(5, 1).Event(8, 2).Event(11, 3).Event(12, 4).Event(20, 12).Event(22, 11).Returns(),

        Clip("2技能树捆绑", 30, 60, BindingTree(60, 50)).Event(1, 0).Event(6, 1).Event(8, 2).Event(10, 3).Event(50, 10).Returns(),
        Clip("2技能树捆绑格挡", 30, 56, BindingTree(56, 46)).Event(1, 0).Event(6, 1).Event(8, 2).Event(10, 3).Event(46, 10).Returns(),
        Clip("2技能树捆绑长按", 30, 86, BindingTree(86, 76)).Event(1, 0).Event(6, 1).Event(8, 2).Event(10, 3).Event(76, 10).Returns(),

        // The cloud's box lasts 7 s; it lives on unseen until the last poison it gave has run its 8 s.
        Clip("二技能Elvandrik长按", 30, 426, (Cloud(Gold, 30, 7).Faded(0.5f) + Pollen(30, 7)).At(-3, 0).Between(0, 210)).Event(0, 0).Event(2, 1).Returns(),

        Clip("一技能Elvandrik长按", 30, 56, WoodWave())
            .Event(0, 0).Event(3, 1).Event(6, 2).Event(9, 3).Event(10, 4).Event(30, 31).Event(40, 32).Sound(9, Sfx.EarthCast).Returns(),

        Clip("奥义特效", 30, 420, UltimateShow()).Event(0, 0).Event(20, 1).Event(45, 2).Event(80, 3).Event(150, 4).Event(207, 10).Event(222, 12)
            .Event(235, 11).Event(250, 13).Event(300, 100).Event(310, 101).Event(330, 111).Returns(),
        Clip("奥义特效2", 30, 420, UltimateShow(), Motes(Gold, 30, 12, 30, Flower).Between(150, 370))
            .Event(0, 0).Event(20, 1).Event(45, 2).Event(80, 3).Event(150, 4).Event(207, 10).Event(222, 11)
            .Event(235, 12).Event(250, 13).Event(300, 100).Event(310, 101).Event(330, 111).Returns(),
    ];

    /// <summary>Behind her in the finisher picture.</summary>
    public static Effect Emblem => GlowingHand.Scaled(0.6f).At(3.4f, -2).Still() + Glow(Gold, 2.6f).At(3.4f, 0.8f).Still() + ((Effect)Flower).Scaled(1.2f).At(-2.6f, 1.8f).Still();

    /// <summary>
    /// The with expression copies the pose, so fading the after-image leaves the shared Bracing
    /// pose as it was.
    /// </summary>
    static Effect AfterImage(Pose pose, Color tint) => Drawing(YorvanneClips.Body.Picture(pose with { Faded = 0.35f })).Tinted(tint).FadeOut();

    /// <summary>
    /// The figure goes 4 frames before the end and the splinters start 8 before it, so they overlap
    /// and hide its vanishing: for 40 frames, the figure shows until 36 and the splinters from 32.
    /// </summary>
    static Effect WoodenFigure(float frames) => Figure.Emerge(5.4f, 0.15f).Between(0, frames - 4) + Splinters(3).At(0, 2).Between(frames - 8, frames);

    /// <summary>Pillars burst up in a row ahead of the effect, the first at <paramref name="from"/>.</summary>
    static Effect Pillars(int count, float from, float reach) =>
        Post.Emerge(3.4f, 0.08f).Row(count, reach / count, delay: 1.5f).At(from) + Dust(reach, Palette.Dust).At(from + reach / 2) + Crack(Bark, reach / 2).At(from + reach / 2);

    /// <summary>
    /// throwAt is the frame where the roots let go and the wood splits. It must equal the frame of
    /// event 10 in the clip that uses it (50, 46 and 76), or the picture parts from the blow;
    /// splinters fill the rest, frames 50 to 60 in the plain clip.
    /// </summary>
    static Effect BindingTree(float frames, float throwAt) =>
        Tree.Emerge(5.3f, 0.12f).At(-1.5f).Between(0, frames - 2) + Crack(Moss, 2.4f).At(-1.5f)
        + Tendril(Moss, 3, 2.4f).BothWays().At(-1.5f).Between(4, throwAt) + Splinters(3).At(-1.5f, 3).Between(throwAt, frames);

    /// <summary>
    /// Two waves, split at frame 28. The first row is 8 posts 2.6 apart from -2.5, so its last
    /// stands at 15.7; the second is 10 larger ones 3.2 apart from 14, reaching 42.8. They overlap
    /// slightly, which leaves no gap in the wall, and events 31 and 32 fall within the second.
    /// </summary>
    static Effect WoodWave() =>
        Post.Emerge(3.4f, 0.06f).Row(8, 2.6f, delay: 1).At(-2.5f).Between(0, 28) + Tendril(Moss, 20, 1.2f).At(-2.5f).Between(0, 28)
        + Post.Scaled(1.3f).Emerge(4.4f, 0.06f).Row(10, 3.2f, delay: 1).At(14).Between(28, 56) + Dust(20, Palette.Dust).At(25).Between(28, 56);

    /// <summary>The grove takes the foe: a hand closes round it, the pollen falls while time stands, and the hands beat it down.</summary>
    static Effect UltimateShow() =>
        Wash(Moss.Dark.Fade(0.5f)).Between(0, 150) + Pollen(40, 14).Between(0, 150)
        + GreatHand(110).At(5.5f).Between(40, 150)
        + GlowingHand.Scaled(2.4f).Rotated(180).Fall(14, 20).At(6, 20).Between(215, 265)
        + GlowingHand.Scaled(2).Emerge(12, 0.15f).Between(245, 300)
        + GlowingHand.Scaled(2.4f).Emerge(14, 0.12f).Rotated(-20).At(2).Between(305, 330)
        + GlowingHand.Scaled(2.6f).Rotated(180).Fall(16, 6).At(0, 18).Between(326, 360)
        + (Shockwave(Moss, 14) + Debris(Stone, 10, 20, Pebble)).Between(330, 370);

    /// <summary>
    /// The glow starts at half strength and is full by frame 6, so the hand is lit from its first
    /// frame.
    /// </summary>
    static Effect GlowingHand => Hand + HandLight.Additive().Fade((0, 0.5f), (6, 1));

    /// <summary>
    /// Rises open, closes on the foe and squeezes it in three beats while time stands: the stone cracks further under its wrist
    /// at each, pebbles jump, and the seal's light leaks brighter between its fingers.
    /// </summary>
    static Effect GreatHand(float frames)
    {
        // Frame on which the open hand is swapped for the fist; every layer below is timed from
        // it.
        const float closes = 26;
        // Squeezes, counted from the closing and not from the start. UltimateShow starts this hand
        // at frame 40, so the first comes at 40 + 26 + 14 = 80, the frame of event 3; moving one
        // means moving the other. The last one's debris ends at 26 + 62 + 18 = 106, inside the 110
        // frames given.
        float[] beats = [14, 38, 62];
        // From frame 18 the open hand narrows to 0.9 by 0.95, which leads the eye into the fist
        // that replaces it.
        var open = (Hand + HandLight.Additive().Fade((0, 0), (10, 1), (20, 0.6f), (closes, 1)))
            .Stretch((18, 1, 1), (closes, 0.9f, 0.95f)).Between(0, closes);
        // The beats go in unshifted, since the fist's own time begins when it appears.
        var shut = (Fist + FistLight.Additive().Flaring(0.45f, 8, beats)).Tightening(6, beats).Between(closes, frames);
        // These layers lie outside the fist and run on the hand's full time, hence closes is added
        // to each beat.
        var beat = Fx.Layers([.. beats.Select(at => (Debris(Stone, 4, 8, Pebble) + Dust(3, Palette.Dust)).Between(closes + at, closes + at + 18))]);
        // Open hand and fist are scaled, raised and shaken as one, so the swap does not jump. The
        // glint and leaves start 2 frames before it to cover the change.
        return Crack(Stone, 3).Between(0, closes) + Crack(Stone, 6).Between(closes, frames) + Dust(4, Palette.Dust).Between(0, 18)
            + (open + shut).Scaled(2.2f).Emerge(13, 0.3f).Shake(0.04f)
            + Glow(Gold, 3.5f).At(0, 7).Pulse(0.12f, 2).Between(closes, frames)
            + (Glint(Gold, 3) + Leaves(5)).At(0, 7).Between(closes - 2, closes + 16) + beat;
    }
}
