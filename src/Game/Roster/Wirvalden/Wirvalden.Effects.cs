using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Wirvalden's two blades look like: violet thunder with a white core, which crackles in bolts along the ground, and a
/// black flame with a red edge and an ember core. Each current and flame covers its boxes' reach on the frames they live.
/// </summary>
static class WirvaldenEffects
{
    /// <summary>Thunder: a white core, a pale violet edge, a deep violet light and a storm shade.</summary>
    public static readonly Palette Thunder = new(0xF6F2FF, 0xC4B4FF, 0x8A5CFF, 0x2C1660);

    /// <summary>The black flame: an ember core, a red-orange edge, a blood-red light and a charred black.</summary>
    public static readonly Palette BlackFlame = new(0xFFE2B0, 0xFF6A20, 0xC01810, 0x1A0606);

    static readonly Palette Ash = new(0xFFFFFF, 0x6A5A5A, 0x3A2A2A, 0x0E0808);

    public static Effect Cut(float radius, float from, float to) => Arc(Thunder, radius, from, to, 0.3f) + Arc(Ash with { Core = Thunder.Core }, radius * 0.95f, from, to, 0.06f);

    /// <summary>The flat flash of a cut as wide as its box, with a bolt along it.</summary>
    public static Effect Streak(float width) => (Slash(Thunder, width, 0, 0.45f) + Bolt(Thunder, width, 0, 0.16f, seed: (int)width).At(-width / 2, 0)).FadeOut();

    public static Effect Stab(float length) => (Fx.Thrust(Thunder, length, 0.8f) + Crackle(Thunder, 1.2f, 4).At(length * 0.5f, 0)).FadeOut();

    public static Effect Ring(float radius) => Fx.Ring(Thunder, radius, 0.2f).Scaled(1, 0.45f).FadeOut();

    public static Effect Spark(float radius) => (Crackle(Thunder, radius, 6) + Glow(Thunder, radius * 0.5f).Faded(0.5f)).FadeOut();

    /// <summary>A bolt that falls from the sky onto the ground where it strikes.</summary>
    public static Effect Strike(float height) => (Fx.Thunder(Thunder, height, 0.5f) + Fx.Ring(Thunder, 1.6f, 0.12f).OnGround()).FadeOut();

    /// <summary>Bolts that run along the ground, as wide and high as the current's box.</summary>
    public static Effect Bolts(float width, float height) =>
        (Bolt(Thunder, width, 0, 0.24f, seed: 1).At(-width / 2, height * 0.3f) + Bolt(Thunder, width * 0.9f, 0.4f, 0.18f, seed: 2).At(-width * 0.45f, height * 0.7f)
         + Crackle(Thunder, height * 0.6f, 8).At(0, height * 0.5f) + Glow(Thunder, height * 0.5f).Faded(0.4f).At(0, height * 0.5f)).Every(4).FadeOut();

    public static Effect Gather(float radius) => Charge(Thunder, radius) + Crackle(Thunder, radius, 5);

    public static Effect Ignite(float radius) => (Flames(BlackFlame, radius, radius * 1.2f) + Glow(BlackFlame, radius * 0.5f).Faded(0.5f)).FadeOut();

    public static Effect Burn(float radius, float from, float to) => Arc(BlackFlame, radius, from, to, 0.34f) + Arc(Ash, radius * 0.92f, from, to, 0.1f);

    /// <summary>A black flame dragged along the ground as wide as its box.</summary>
    public static Effect Scorch(float width) => (Slash(BlackFlame, width, 0, 0.5f) + Flames(BlackFlame, width * 0.8f, 1.6f).At(0, -0.6f)).FadeOut();

    /// <summary>A wall of black flame standing on the ground, as wide and high as its box.</summary>
    public static Effect Blaze(float width, float height) =>
        (Flames(Ash, width, height * 1.1f).Faded(0.7f) + Flames(BlackFlame, width * 0.9f, height) + Motes(BlackFlame, width * 0.8f, height, 10)).FadeInOut();

    public static Effect Ember(float radius) => (Smoke(radius, Ash).Faded(0.6f) + Sparks(BlackFlame, radius * 1.5f, 8)).FadeOut();

    /// <summary>The thunder currents that the plain blade leaves where it strikes, which strike for themselves.</summary>
    public static ClipSet Currents => field ??=
    [
        Clip("4a1电流", 30, 16, Bolts(12, 1.5f).At(-2, 0).Between(1, 8), Bolts(8, 2).Between(7, 14)).Event(1, 1).Event(7, 2).Returns(),
        Clip("4a2电流", 30, 16, Bolts(8, 1.5f).Between(1, 8), Bolts(8, 2.2f).Between(7, 14), Spark(1.5f).At(0, 1).Between(10, 14))
            .Event(1, 1).Event(7, 2).Event(11, 3).Returns(),
        Clip("6a电流", 30, 18, Bolts(10, 2).Between(1, 9), Bolts(10, 3).Between(8, 16), Strike(8).Between(8, 14)).Event(1, 1).Event(8, 2).Returns(),
        Clip("一技能电流1", 30, 24, Bolts(10, 2).Between(1, 9), Bolts(10, 3).Between(8, 16), Strike(10).Between(8, 14)).Event(1, 1).Event(8, 2).Event(11, 11)
            .Returns(),
        Clip("一技能电流2", 30, 24, Bolts(10, 2).Between(1, 9), Bolts(10, 3).Between(8, 16), Strike(10).Between(8, 14)).Event(1, 1).Event(8, 2).Event(11, 11)
            .Returns(),
        Clip("二技能电流1", 30, 20, Bolts(18, 2).Between(1, 9), Bolts(19, 3).Between(8, 16), Strike(12).At(-4, 0).Between(8, 14), Strike(12).At(4, 0).Between(9, 15))
            .Event(1, 1).Event(8, 2).Returns(),
        Clip("切刀雷电流", 30, 24, Bolts(15, 2).Between(1, 10), Strike(14).Between(10, 18), Bolts(15, 4).Between(10, 20)).Event(1, 1).Event(10, 2).Returns(),
    ];

    /// <summary>
    /// What flies or falls for itself: the bolts that the plain blade calls down on a foe it holds, and the flame blade's flying
    /// flames and the fireball of its fifth blow.
    /// </summary>
    public static ClipSet FlyingFlames => field ??=
    [
        Clip("强化一技能Oskremund", 30, 26, Gather(2.5f).At(0, 3).Between(0, 10), Strike(16).Between(12, 22), Bolts(12, 5).Between(12, 24))
            .Event(1, 1).Event(12, 2).Returns(),
        Clip("小奥义Oskremund", 30, 34, Gather(3).At(0, 6).Between(0, 12), Strike(18).At(-1, 0).Between(14, 26), Strike(18).At(1, 0).Between(15, 27),
                Bolts(12, 8).Between(14, 30))
            .Event(1, 1).Event(8, 2).Event(14, 3).Returns(),
        Clip("飞炎1段", 30, 18, (Crescent(BlackFlame, 1.6f).Scaled(1, 1.4f) + Scorch(12)).At(0, 1.2f).Between(1, 17)).Event(1, 1).Returns(),
        Clip("飞炎2段", 30, 18, (Crescent(BlackFlame, 2).Scaled(1, 1.6f) + Scorch(12) + Flames(Ash, 6, 2.5f).Faded(0.6f)).At(0, 1.2f).Between(1, 17))
            .Event(1, 1).Returns(),
        Clip("飞炎强化", 30, 22, Blaze(22, 3).Between(2, 20), Fx.Ring(BlackFlame, 6, 0.3f).OnGround().Between(2, 10)).Event(2, 2).Returns(),
        Clip("空中飞炎", 30, 24, (Crescent(BlackFlame, 1.4f).Scaled(1, 1.2f) + Ignite(1.4f)).At(0, 1).Between(1, 14), Blaze(10, 5).At(1, 0).Between(14, 22))
            .Event(1, 1).Event(7, 2).Event(14, 3).Returns(),
        // The flame of the fifth blow: it climbs as it goes, carrying the foe up and along, and bursts at the top.
        Clip("Brakmoren", 30, 24, Blaze(8, 2.5f).Between(1, 16), Explosion(BlackFlame, 3).At(0, 2).Between(14, 22))
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(14, 4).Returns(),
    ];

    /// <summary>The black flames that the flame blade raises along the ground.</summary>
    public static ClipSet BlackFlames => field ??=
    [
        Clip("二技能黑炎生成", 30, 26, Blaze(6, 2).At(1.2f, 0).Between(0, 6), Blaze(9, 2).At(3.2f, 0).Between(4, 10), Blaze(11, 2.5f).At(12, 0).Between(8, 16),
                Blaze(15, 3).At(15.5f, 0).Between(14, 24))
            .Event(0, 0).Event(2, 1).Event(4, 2).Event(8, 3).Event(11, 4).Event(14, 5).Event(22, 6).Returns(),
        Clip("二技能黑炎持续", 30, 30, Blaze(8, 2).Between(0, 30)).Event(0, 0).Event(15, 1).Returns(),
        Clip("二技能黑炎强化", 30, 30, Blaze(16.5f, 4).At(-2.2f, 0).Between(1, 12), Blaze(13.5f, 5).Between(11, 19), Explosion(BlackFlame, 5).At(0, 2).Between(20, 30))
            .Event(1, 1).Event(12, 2).Event(17, 3).Event(20, 4).Returns(),
        Clip("切刀技黑炎爆炸", 30, 28, Blaze(14, 3).Between(0, 14), Explosion(BlackFlame, 6).At(0, 2).Between(12, 26)).Event(0, 0).Event(2, 1).Event(12, 2).Returns(),
        Clip("小奥义黑炎持续", 30, 36, Blaze(24, 5).At(-1.5f, 0).Between(1, 20), Blaze(24, 6).At(-1.5f, 0).Between(11, 19),
                Explosion(BlackFlame, 8).At(-1.5f, 3).Between(20, 34))
            .Event(1, 1).Event(12, 2).Event(17, 3).Event(20, 4).Returns(),
    ];

    /// <summary>The field of the true ultimate, which strikes for itself.</summary>
    public static ClipSet Field => field ??=
    [
        // Over the whole stage while time stands still: it gathers, shakes and breaks three times.
        Clip("Wirvalden奥义特效", 30, 96, Wash(Thunder.Dark.Fade(0.5f)).Fade((0, 0), (6, 1), (84, 1), (96, 0)), Bolts(43, 6).Between(2, 30),
                Many(6, i => Strike(13).At(-18 + i * 7, 0).Between(40 + i, 52 + i)), Bolts(42, 7).Between(40, 60),
                Many(8, i => Strike(18).At(-21 + i * 6, 0).Between(75 + i % 3, 90)), Bolts(45, 8).Between(75, 94))
            .Event(2, 1).Event(40, 2).Event(75, 3).Returns(),
    ];

    /// <summary>Over the whole view.</summary>
    public static ClipSet Filters => field ??=
    [
        Clip("切刀雷滤镜", 30, 54, Wash(Thunder.Dark.Fade(0.45f)).Fade((0, 0), (4, 1), (44, 1), (54, 0)), FocusLines(Thunder.Edge.Fade(0.5f)).Between(0, 14))
            .Returns(),
        Clip("小奥义Oskremund滤镜", 30, 40, Wash(Color.Hex(0x0A0616).Fade(0.55f)).Fade((0, 0), (4, 1), (30, 1), (40, 0)),
            ScreenFlash(Thunder.Core.Fade(0.5f)).Between(0, 5), FocusLines(Thunder.Edge.Fade(0.5f)).Between(0, 16)).Returns(),
    ];

    /// <summary>The dust of a dash.</summary>
    public static readonly ClipSet DashDust = [Clip("冲刺烟雾1", 30, 16, Smoke(1.4f).OnGround().FadeOut(), KickedDust(2)).Returns()];

    /// <summary>Where the black flame strikes: a burst of embers and ash.</summary>
    public static readonly ClipSet Cinders = [Clip("黑炎命中", 30, 12, Burst(BlackFlame, 1.3f), Sparks(BlackFlame, 2, 8), Smoke(0.8f, Ash).Faded(0.6f)).Returns()];

    /// <summary>Behind him in the finisher picture: the two blades' elements side by side.</summary>
    public static Effect Emblem => (Fx.Thunder(Thunder, 6, 0.6f).At(2, 0) + Flames(BlackFlame, 2.4f, 4).At(4.6f, 0) + Glow(Thunder, 2.4f).At(3.2f, 1.6f).Faded(0.5f)).Still();
}
