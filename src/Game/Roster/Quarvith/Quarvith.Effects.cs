using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Quarvith's wind looks like: pale green gusts with a white edge, streaked through with the gold of the sun on a field of
/// grass. Each wave and gust covers its boxes' reach on the frames on which they live.
/// </summary>
static class QuarvithEffects
{
    public static readonly Sheet Sheet = Sheets.Get("QuarvithWind");

    /// <summary>Wind over grass: a white edge, a pale green, a deep green light and a pine shade.</summary>
    public static readonly Palette Wind = new(0xF6FFF0, 0xA8F0B4, 0x4CC878, 0x1E5A3C);

    /// <summary>The gold that the release and the boss add.</summary>
    public static readonly Palette Sun = new(0xFFFBE0, 0xFFE07A, 0xF0B030, 0x8A5A14);

    static readonly Palette Air = new(0xFFFFFF, 0xE8FFF0, 0xB8E8C8, 0x7AA890);

    static readonly Image Leaf = Sheet["leaf"];

    static readonly Effect Blade = Sheet["blade"], Crest = Sheet["emblem"];

    public static Effect Cut(float radius, float from, float to) => Arc(Wind, radius, from, to, 0.3f) + Arc(Air, radius * 0.95f, from, to, 0.08f);

    /// <summary>The flat gleam of a cut as wide as its box.</summary>
    public static Effect Streak(float width) => (Slash(Wind, width, 0, 0.5f) + Slash(Air, width * 0.9f, 0, 0.14f)).FadeOut();

    /// <summary>A little whirl of air round his feet or his blade.</summary>
    public static Effect Swirl(float radius) => (Vortex(Wind, radius).Faded(0.7f) + SpeedLines(Air, radius * 1.6f, radius * 0.6f, 6)).OnGround();

    public static Effect Ring360(float radius) => Arc(Wind, radius, 0, 359, 0.26f).Scaled(1, 0.45f) + Arc(Air, radius * 0.95f, 0, 359, 0.07f).Scaled(1, 0.45f);

    public static Effect Gust(float size) => (Smoke(size, Air).Faded(0.7f) + Ring(Wind, size).OnGround() + SpeedLines(Wind, size * 2, size)).FadeOut();

    public static Effect Leaves(float reach) => Scatter(Leaf, Wind, reach, 10, 0.4f).At(0, 2);

    /// <summary>A band of wind as wide as the box it strikes with, blown along the ground.</summary>
    public static Effect Gale(float width, float height) =>
        (SpeedLines(Wind, width, height, 16) + Wave(Wind, width, height * 0.7f).Faded(0.6f) + SpeedLines(Air, width * 0.9f, height * 0.6f, 8)).At(0, height * 0.5f)
            .FadeOut();

    /// <summary>A whirlwind as wide as its box, standing on the ground.</summary>
    public static Effect Twister(float width, float height) => (Tornado(Wind, width, height).Faded(0.85f) + Scatter(Leaf, Wind, width * 0.5f, 8, 0.35f).At(0, height * 0.5f))
        .FadeInOut();

    /// <summary>A gust that bursts outward, strewing grass: how his winds end.</summary>
    public static Effect Burst(float radius) => (Fx.Burst(Air, radius) + Ring(Wind, radius).OnGround() + Vortex(Wind, radius * 0.8f).Faded(0.6f)
        + Scatter(Leaf, Wind, radius * 1.2f, 10, 0.4f)).FadeOut();

    /// <summary>The air drawn in to him before a great cut.</summary>
    public static Effect Gather(float radius) => Charge(Wind, radius) + Glow(Sun, radius * 0.5f).Faded(0.5f);

    /// <summary>The wind that wraps him while he is released: a turning column, with gold in it.</summary>
    public static readonly ClipSet Release =
    [
        Loop("解放粒子特效", 30, 40, Aura(Wind, 3.4f, 5.6f).Faded(0.35f), Tornado(Air, 3, 5.2f).Faded(0.2f), Motes(Sun, 3.2f, 5.4f, 10, Leaf)),
    ];

    /// <summary>The boss's own mark: four blades that stand in the air and circle him, over a ring of gold on the ground.</summary>
    public static readonly ClipSet BossRing =
    [
        Loop("强者特效", 30, 60, (Blade.Scaled(0.55f).Rotated(90) + Glow(Sun, 0.5f).Faded(0.5f)).Orbit(4, 2.3f, 0.4f).At(0, 2.4f),
            Ring(Sun, 2.3f, 0.06f).OnGround().Faded(0.6f)),
    ];

    /// <summary>The sword waves and winds, which strike for themselves.</summary>
    public static ClipSet Attacks => field ??=
    [
        // Eighteen ahead at forty a second, cut as wide as its box.
        Clip("普攻剑气", 30, 16, (Crescent(Wind, 1.6f).Scaled(1, 1.3f) + Streak(5).At(-1.2f, 0)).At(0, 1.4f).Between(1, 15)).Event(1, 1).Event(8, 2).Returns(),
        // Boosted: a bigger wave whose middle cuts play three times over a foe it slows on.
        Clip("强化剑气", 30, 20, (Crescent(Sun, 2).Scaled(1, 1.4f) + Crescent(Wind, 1.8f).Scaled(1, 1.3f).At(-0.6f, 0)).At(0, 1.6f),
                Swirl(3.5f).Between(2, 8), Cut(3.6f, 140, -60).At(0, 1.8f).Between(2, 8), Gale(9, 2.5f).Between(12, 18))
            .Event(1, 1).Event(2, 2).Event(8, 3).Event(12, 4).Returns(),
        // A whirl that pulls in and bursts, a little ahead of where it was loosed.
        Clip("一技能风", 30, 20, Twister(6.5f, 6).At(2.5f, 0).Between(2, 16), Gale(13, 4).At(2.5f, 0).Between(4, 7), Burst(3.5f).At(2.5f, 2).Between(10, 18))
            .Event(1, 1).Event(4, 2).Event(10, 3).Returns(),
        Clip("一技能双风", 30, 18, Twister(4.5f, 5).At(-1.2f, 0).Between(1, 16), Twister(4.5f, 5).At(1.2f, 0).Between(1, 16), Burst(3).At(0, 2).Between(9, 17))
            .Event(1, 1).Event(3, 2).Event(9, 3).Returns(),
        // The wave he leaves behind on the line he cut.
        Clip("二技能剑气", 30, 14, Streak(10).At(0, 1.4f).Between(0, 6), Cut(5, 200, 340).At(0, 1.4f).Between(1, 6), Gale(10, 2.5f).Between(6, 12))
            .Event(1, 1).Event(6, 2).Returns(),
    ];

    /// <summary>The filters of his ultimates, over the whole view, and the stars that hang in the stopped sky.</summary>
    public static ClipSet Visuals => field ??=
    [
        Clip("奥义1段滤镜", 30, 24, Wash(Wind.Dark.Fade(0.35f)).Fade((0, 0), (4, 1), (18, 1), (24, 0)), FocusLines(Wind.Edge.Fade(0.5f)).Between(0, 12)).Returns(),
        Clip("奥义2段滤镜", 30, 36, Wash(Wind.Dark.Fade(0.45f)).Fade((0, 0), (4, 1), (30, 1), (36, 0)), FocusLines(Sun.Edge.Fade(0.45f)).Between(0, 14)).Returns(),
        Clip("奥义3段滤镜", 30, 60, Wash(Color.Hex(0x0A1A12).Fade(0.6f)).Fade((0, 0), (6, 1), (48, 1), (60, 0)), FocusLines(Sun.Core.Fade(0.5f)).Between(0, 24),
            ScreenFlash(Sun.Core.Fade(0.4f)).Between(0, 6)).Returns(),
        Clip("奥义星光", 30, 24, (Glint(Sun, 0.9f) + Glow(Wind, 0.6f)).Pop()).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Wind, 3).At(3.2f, 1.4f).Still();
}
