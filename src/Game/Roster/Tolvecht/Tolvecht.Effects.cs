using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Tolvecht calls up: pale violet-white lightning off his blade and from the sky, fire under it in the ultimate, and his steel
/// needles. Each strike covers its box's reach on the frames on which it lives.
/// </summary>
static class TolvechtEffects
{
    public static readonly Sheet Sheet = Sheets.Get("TolvechtThings");

    /// <summary>His lightning: white at the core, a pale violet edge and a deep indigo glow.</summary>
    public static readonly Palette Volt = new(0xFFFFFF, 0xD8C8FF, 0x8C5CFF, 0x2C1C78);

    /// <summary>The fire that the ultimate's first strikes leave on the ground.</summary>
    public static readonly Palette Ember = new(0xFFF4D0, 0xFFB048, 0xFF5C1C, 0x8C2410);

    static readonly Effect Needle = Sheet["needle"], Crest = Sheet["emblem"];

    public static Picture NeedleIcon => Sheet["needle"];

    /// <summary>A bolt from above onto the ground, about as wide as the box it brings.</summary>
    public static Effect Strike(float width) => Layers(Thunder(Volt, 12, 0.3f * width), Glow(Volt, width).Scaled(1, 0.35f).OnGround()).FadeOut();

    /// <summary>
    /// The ultimate's lightning from the sky: a tight bolt, its light laid thin along the ground over its box's whole reach, so that
    /// it shows where it strikes without drowning the foe a few steps from it.
    /// </summary>
    public static Effect Skyfall(float reach, float width) => Layers(
        Glow(Volt, reach / 2).Scaled(1, 0.1f).OnGround().Faded(0.7f), Fx.Ring(Volt, width * 1.5f).OnGround(),
        Bolt(Volt, 0, -12, width * 0.4f).At(0, 12), Burst(Volt, width * 1.2f)).FadeOut();

    /// <summary>Sparks dancing over the ground where the lightning is about to fall.</summary>
    public static Effect Spark(float width, float height) => (Crackle(Volt, width / 2, 6) + Glow(Volt, width / 3).Faded(0.4f)).At(0, height).FadeInOut();

    /// <summary>A ring of lightning round him, as wide as its box.</summary>
    public static Effect Ring(float radius) => (Fx.Ring(Volt, radius, 0.2f).OnGround() + Crackle(Volt, radius * 0.6f, 6).At(0, 2)).FadeOut();

    /// <summary>Lightning gathering on the blade.</summary>
    public static Effect Charged(float radius) => (Glow(Volt, radius * 0.6f) + Crackle(Volt, radius, 5)).Pulse(0.12f, 6);

    /// <summary>The streak he leaves as he rushes through the foe.</summary>
    public static Effect Rush(float length) => (SpeedLines(Volt, length, 2.2f, 12) + Bolt(Volt, -length, 0, 0.25f)).At(0, 2.3f).FadeOut();

    /// <summary>The lightning that holds the combination's foe where his thrusts reach.</summary>
    public static Effect Bind(float reach) => (Bolt(Volt, reach, 0, 0.25f).At(0.6f, 2.4f) + Crackle(Volt, 1.6f, 6).At(reach + 2, 2.2f)).FadeInOut();

    /// <summary>Fire that the ultimate's first strikes raise across their reach.</summary>
    public static Effect Blaze(float width, float height) => (Flames(Ember, width, height) + Crackle(Volt, width / 3, 5).At(0, height / 2)).FadeOut();

    /// <summary>The sky darkening while he calls it down.</summary>
    public static Effect Storm => (Wash(Color.Hex(0x0C0A24).Fade(0.55f)) + Cloud(Volt, 26, 3).At(8, 11).Faded(0.7f))
        .Fade((0, 0), (10, 1), (58, 1), (66, 0));

    public static ClipSet Needles => field ??=
    [
        // Thrown as a fan, the needles fly 18 ahead in a third of a second and come down where they stop.
        Clip("Oskremund千本飞行", 30, 26, Needle.Scaled(0.5f).Row(5, 0.15f, 0.12f).At(0.5f, 2.3f).Between(0, 13),
                SpeedLines(Palette.Steel, 4, 1.2f, 8).At(-1, 2.3f).Between(1, 13),
                Rain(Needle.Scaled(0.4f).Rotated(80), 4, 4, 10, 20, 0.2f).At(-1, 0).Between(13, 20), Sparks(Volt, 2.5f, 10).At(-1, 0.5f).Between(13, 19))
            .Event(1, 1).Event(13, 2).Returns(),
    ];

    public static ClipSet Craters => field ??=
    [
        Clip("雷击坑", 30, 60, (Fx.Crack(Volt, 4) + Smoke(2.5f, Palette.Smoke).At(0, 0.5f)).Fade((0, 1), (44, 1), (60, 0)),
            Crackle(Volt, 2.5f, 5).At(0, 0.6f).Between(0, 30)).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Volt, 3).At(3.2f, 1.4f).Still();
}
