using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Qorvelle's moonlight looks like: silver cuts by day, and red ones once the phase or the red moon is on her.</summary>
static class QorvelleEffects
{
    public static readonly Sheet Sheet = Sheets.Get("QorvelleMoon");

    public static readonly Palette Moonlight = new(0xFFFFFF, 0xC8D4FF, 0x8C9CF0, 0x3A3A78), Crimson = new(0xFFE0E4, 0xFF3A5A, 0xE0143C, 0x5A0A22);
    public static readonly Palette Blood = Palette.Blood;

    static readonly Effect PaleMoon = Sheet["moon"], RedMoon = Sheet["blood-moon"], Mask = Sheet["mask"], Rock = Sheet["rock"];

    public const string UltimateMoon = "Qorvelle奥义红月";

    /// <summary>How high the moon hangs over the one who raised it.</summary>
    const float MoonHeight = 7.2f;

    /// <summary>The flash of moonlight on the blade while the second stage parries.</summary>
    public static Effect Ward => Glint(Moonlight, 0.9f) + Arc(Moonlight, 1.5f, 150, 20, 0.12f).Faded(0.7f);

    /// <summary>The red ghost that clings to her in the phase.</summary>
    public static Effect Phase(float height) => Aura(Crimson, 2.8f, height + 2.4f).Faded(0.55f) + Motes(Crimson, 2.6f, height + 2, 8);

    public static Effect MaskGlow => Mask.Scaled(0.32f).Faded(0.75f).Pulse(0.1f, 2).At(0.25f, 4.35f) + Glow(Crimson, 0.7f).At(0.25f, 4.3f);

    /// <summary>Cuts that hang in the air where she has passed, from a frame on.</summary>
    public static Effect PhantomCuts(float from) =>
        (Slash(Blood, 9, -24, 0.55f) + Slash(Crimson, 10, 18, 0.5f).At(0.5f, 0.4f) + Cross(Moonlight, 3).Faded(0.6f)).At(0, 2.6f).Between(from, from + 12);

    /// <summary>The cinematic, round a foe held five units ahead: a thousand cuts fall under the red moon.</summary>
    public static Effect UltimateShow =>
        Many(6, Phantom).Between(10, 130)
        + Flurry(Crimson, 9, 5, 14).At(5, 2.6f).Between(24, 128)
        + Many(9, i => Slash(i % 2 == 0 ? Blood : Moonlight, 12 + i % 3 * 3, -50 + i * 37 % 100, 0.55f).At(5, 2.4f + i % 3 * 0.5f).Between(20 + i * 11, 34 + i * 11))
        + (Slash(Blood, 28, -8, 1.2f) + Explosion(Crimson, 4.5f).At(5, 0.4f) + Crescent(Moonlight, 6).At(8, 0.3f)).At(0, 2.3f).Between(134, 160);

    public static ClipSet Visuals =>
    [
        Clip("Qorvelle防反滤镜", 30, 24, ScreenFlash(Moonlight.Core.Fade(0.4f)), FocusLines(Crimson.Edge.Fade(0.8f))).Returns(),
        Clip("Qorvelle虚化滤镜", 30, 12, ScreenFlash(Crimson.Glow.Fade(0.4f)), FocusLines(Crimson.Dark.Fade(0.6f))).Returns(),
        Clip("Qorvelle12段虚化Tormivask特效", 30, 20,
            (Mask.Scaled(0.7f).Grow((0, 0.6f), (14, 1.4f)).Fade((0, 1), (20, 0)) + Ring(Crimson, 1.4f)).Scaled(5)).Returns(),
        Clip("Qorvelle石头特效", 30, 24,
            (Crack(Moonlight, 4) + Debris(Moonlight, 4.5f, 12, Sheet["rock"]) + Dust(4)
                + Rock.Scaled(0.9f).Emerge(1.2f, 0.08f).Row(3, 1.6f, delay: 1).At(-1.6f).BothWays().FadeOut())
                .At(2.72f, -1.78f).Scaled(-1 / 3f, 1 / 3f)).OnLayer(Layer.Actors).Returns(),
        Clip("冲刺烟雾1", 30, 14, KickedDust()).Returns(),
        Clip("Qorvelle组合技2段冲刺特效", 30, 14, (SpeedLines(Crimson, 12, 3) + Slash(Blood, 9, 0, 0.35f).At(1.5f)).Scaled(0.5f)).Returns(),
        Clip("Qorvelle组合技2段无敌", 30, 45, Wash(Blood.Dark.Fade(0.45f)), FocusLines(Crimson.Glow.Fade(0.7f))).Returns(),
        Clip("Qorvelle奥义夜幕", 30, 135, Wash(Blood.Dark.Fade(0.6f)), FocusLines(Crimson.Dark.Fade(0.5f)).Between(0, 12)).Returns(),
        // The red moon of the held ultimate's show comes up in the sky behind the fighters, so that the foe thrown up at its end is
        // seen against it and never lost behind it; it sets by the time she comes back.
        Clip(UltimateMoon, 45, 174, (RedMoon.Scaled(2.4f) + Glow(Crimson, 4.5f).Faded(0.5f)).Grow((0, 0.5f), (40, 1), (174, 1.14f))
            .Move((0, 6, 5.5f), (40, 6, 9)).FadeInOut().Between(0, 174)).OnLayer(Layer.Ground).Returns(),
        Clip("Qorvelle奥义滤镜", 30, 16, ScreenFlash(Crimson.Glow.Fade(0.35f)), FocusLines(Moonlight.Core.Fade(0.55f))).Returns(),
        Clip("Qorvelle格挡火花", 30, 10, Burst(Moonlight, 1.1f), Sparks(Moonlight, 2, 9), Ring(Moonlight, 1.2f)).Returns(),
    ];

    /// <summary>The phase shimmers on her only while it keeps her untouchable.</summary>
    public static ClipSet Overlay =>
    [
        new Clip("默认", 30, 1),
        Loop("虚化抖动", 30, 20, (Aura(Crimson, 3, 5.4f).Faded(0.4f) + Motes(Blood, 3, 5, 10)).Shake(0.06f)),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip("Qorvelle小斩", 30, 16, Crescent(Crimson, 1.7f).At(0, 2.4f), SpeedLines(Crimson, 4, 2).At(-2, 2.4f))
            .Event(0, 1).Event(1, 2).Sound(1, Sfx.Whoosh).Returns(),
        Clip("Qorvelle小斩3", 30, 18, Crescent(Blood, 2.3f).At(0, 2.7f), SpeedLines(Blood, 5, 2.5f).At(-2.5f, 2.7f), Glow(Crimson, 1.2f).At(0, 2.7f))
            .Event(0, 1).Sound(0, Sfx.WhooshHeavy).Returns(),
        Clip("组合技一段特效", 30, 20, Crescent(Moonlight, 4).At(5.6f, 2.6f).Between(0, 7), Crescent(Moonlight, 6.5f).At(9, 3).Between(3, 12),
                (Crescent(Crimson, 7) + Sweep(Moonlight, 7).Faded(0.5f)).At(9, 3).Between(7, 20))
            .Event(1, 1).Event(4, 2).Event(8, 3).Sound(1, Sfx.SwingHeavy).Sound(8, Sfx.CutHeavy).Returns(),

        // The moon has no events: it rises, hangs, and sets by itself; turning red starts it on a shorter setting.
        Clip("白月", 30, 240, (PaleMoon + Glow(Moonlight, 2.4f).Faded(0.45f)).Move((0, 0, MoonHeight - 1.5f), (36, 0, MoonHeight)).FadeInOut())
            .OnLayer(Layer.Ground).Returns(),
        Clip("红月", 30, 90, (RedMoon + Glow(Crimson, 2.8f).Faded(0.6f) + Ring(Crimson, 2.2f).Between(0, 14)).At(0, MoonHeight).FadeOut(),
                ScreenFlash(Crimson.Glow.Fade(0.25f)).Between(0, 10))
            .OnLayer(Layer.Ground).Sound(0, Sfx.Heartbeat).Returns(),
    ];

    /// <summary>Behind her in the finisher picture.</summary>
    public static Effect Emblem => RedMoon.Scaled(1.3f).At(3.6f, 0.8f).Still() + Glow(Crimson, 3).At(3.6f, 0.8f).Still()
        + Slash(Moonlight, 10, -20, 0.6f).At(0, -0.6f).Still(0.5f);

    /// <summary>
    /// Her shadows dash at the held foe from either side in turn, the first from furthest ahead and the last from furthest behind,
    /// spread evenly about the middle of the view the show holds, a step ahead of her: at its zoom that view reaches under thirteen
    /// units to either side, and less where the blur streaks, so the outermost stand eight units out and are seen whole.
    /// </summary>
    static Effect Phantom(int i) => Drawing(QorvelleClips.Body.Picture(Poses.Dashing with { Faded = 0.4f }))
        .Tinted(Crimson.Edge).At(-0.7f + i * 1.68f, i % 2 * 0.6f).FlippedX().At(i % 2 == 0 ? 8 : 1).Between(i * 18, i * 18 + 14);
}
