using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Sovrandik sends out: needles and shells of lacquered brown chitin, and poison of a sickly green that pools, bubbles
/// and bursts. Each covers its boxes' reach on the frames on which they live.
/// </summary>
static class SovrandikEffects
{
    public static readonly Sheet Sheet = Sheets.Get("SovrandikThings");

    /// <summary>The poison: a pale froth, acid green, a deep bile and the black-green of its dregs.</summary>
    public static readonly Palette Venom = new(0xF4FFD8, 0xA8F04A, 0x5AAE2A, 0x1C3A14);

    /// <summary>Chitin: a lacquer highlight, amber, a red-brown shell and its dark seams.</summary>
    public static readonly Palette Chitin = new(0xFFE8B8, 0xD8943A, 0x8A3E1E, 0x2A120C);

    static readonly Effect Needle = Sheet["needle"], Shell = Sheet["shell"], Sting = Sheet["sting"], Crest = Sheet["crest"];

    public static Picture NeedleIcon => Sheet["needle"];

    public static Picture WardIcon => Sheet["ward-icon"];

    public static Picture HuskIcon => Sheet["husk-icon"];

    /// <summary>Bubbling green on the ground, as wide as the box that rises from it.</summary>
    public static Effect Bubbling(float width) =>
        (Pool(Venom, width * 0.5f).OnGround() + Motes(Venom, width * 0.8f, 2.5f, 10) + Smoke(width * 0.2f, Venom).Faded(0.5f)).FadeInOut();

    /// <summary>A pool erupting: the column of poison that throws the foe.</summary>
    static Effect Eruption(float width, float height) =>
        (Splash(Venom, width * 0.5f) + Pillar(Venom, width * 0.35f, height).Faded(0.8f) + Burst(Venom, width * 0.3f).At(0, 2)).FadeOut();

    /// <summary>A volley of needles thrown flat across a box's width, each trailing a green thread.</summary>
    static Effect Volley(float from, float to, int count) => Many(count, i =>
        Needle.Scaled(0.8f).Move((0, from, 1.2f + 0.45f * (i % 4)), (5, to, 1.2f + 0.45f * (i % 4))).Trail(3).FadeOut().Between(i * 0.6f, 9 + i * 0.6f));

    /// <summary>A shell bursting open in a spray of poison and splinters of chitin.</summary>
    static Effect ShellBurst(float radius) =>
        (Explosion(Venom, radius * 0.5f) + Debris(Chitin, radius, 10, Sheet["shard"]) + Shockwave(Venom, radius)).At(0, 1);

    /// <summary>Chitin spines shot up round the burst, as high as the boxes that follow it.</summary>
    static Effect Spines(float width, float height) => Spikes(Chitin, width, height, 6).Emerge(height * 0.5f).FadeOut();

    /// <summary>Green mist left where he slipped away.</summary>
    public static Effect Mist(float size) => (Smoke(size, Venom).Faded(0.7f) + Motes(Venom, size * 1.5f, size * 2, 8)).FadeInOut();

    /// <summary>The drop of poison that swells at the tip of his sting as he strikes.</summary>
    public static Effect Drip(float size) => (Glow(Venom, size) + Orb(Venom, size * 0.5f)).Pulse(0.15f, 4);

    public static ClipSet Visuals => field ??=
    [
        Clip("替身特效", 30, 20, Mist(2).At(0, 1.5f), Shell.Scaled(0.7f).Fall(3, 10).At(0, 0.35f).FadeOut()).Returns(),
    ];

    /// <summary>Where his poison strikes home: a splash of green and a spray of droplets.</summary>
    public static ClipSet Spark => field ??= [Clip("毒液命中", 30, 10, Splash(Venom, 1.4f), Sparks(Venom, 2.2f, 10)).Returns()];

    public static ClipSet Attacks => field ??=
    [
        // Two volleys, the first pulling the foe onto the needles of the second.
        Clip("普攻千本", 30, 18, Volley(-1, 18, 8).Between(0, 10), Volley(-1, 18, 8).Between(6, 17),
                SpeedLines(Venom, 18, 2.5f, 8).At(8.5f, 2).Between(0, 14))
            .Sound(0, Sfx.Throw).Event(1, 1).Sound(7, Sfx.WhooshLight).Event(7, 2).Returns(),

        Clip("普攻毒坑", 30, 26, Bubbling(10).Between(0, 10), Eruption(10, 9).Between(8, 26)).Event(0, 1).Event(8, 2).Sound(8, Sfx.PoisonHit).Returns(),

        // It stays where it was left for the dash of the combination to find, and then drains away.
        Clip("组合技毒坑", 30, 60, Bubbling(8).Between(0, 60), Crack(Venom, 3).OnGround().Between(6, 50)).Sound(0, Sfx.PoisonCast).Returns(),

        Clip("二技能毒坑", 30, 34, Bubbling(13).Between(0, 20), Eruption(13, 9).Between(18, 34)).Event(0, 1).Event(18, 2).Returns(),

        // The shell flies the first eight frames; meeting a foe, it is sent on to its burst on frame 8.
        Clip("一技能地面", 30, 28, Shell.Spin(3).At(0, 1.2f).Trail(3).Between(0, 8), ShellBurst(4).Between(8, 20), Spines(12, 7).Between(12, 26))
            .OnLayer(Layer.Actors).Event(0, 1).Event(9, 2).Event(13, 3).Event(17, 4).Returns(),

        // Tossed up from his tail, it drops onto the nearest foe before it bursts.
        Clip("一技能空中", 30, 30, Shell.Spin(2).Move((0, 0, 2), (6, 0, 6)).Between(0, 6), Shell.Spin(4).Fall(8, 4).Between(6, 11),
                ShellBurst(3.5f).Between(10, 22), Spines(12, 6.5f).Between(14, 28))
            .OnLayer(Layer.Actors).Event(0, 1).Event(6, 11).Event(10, 2).Event(14, 3).Event(18, 4).Returns(),

        // The combination's shell carries the foe off, grabs it again on the way, and bursts under it.
        Clip("一技能组合技", 30, 32, Shell.Scaled(1.3f).Spin(3).At(0, 1.2f).Trail(4).Between(0, 12), ShellBurst(4.5f).Between(12, 24),
                Spines(12, 7).Between(16, 30))
            .OnLayer(Layer.Actors).Event(0, 1).Event(6, 12).Event(12, 2).Event(16, 3).Event(20, 4).Returns(),

        // A host of stings rises from the ground across the field in three waves, the last of them poisoned.
        Clip("奥义百机", 30, 90, Crack(Venom, 15).OnGround().Between(0, 80),
                Sting.Scaled(1.4f).Emerge(5).Row(7, 4.5f, delay: 0.4f).At(-13.5f).Between(6, 26), Bubbling(28).Between(4, 80),
                Spines(30, 10).Between(24, 40), Eruption(30, 10).Between(40, 62), ShellBurst(12).Between(40, 60))
            .Sound(0, Sfx.Gears).Event(10, 2).Sound(10, Sfx.Stab).Event(25, 3).Sound(25, Sfx.CutHeavy).Event(40, 4).Sound(40, Sfx.ExplosionHuge)
            .Event(60, 5).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Pool(Venom, 3).Still() + Crest.Scaled(1.2f).At(4.2f, -0.6f) + Sting.Scaled(0.9f).Rotated(-30).At(-3.6f, -1);
}
