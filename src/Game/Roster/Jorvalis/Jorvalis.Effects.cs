using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Jorvalis's spirit looks like: violet fire with a white core, thrown as a ball, rolled out as a wave, and raised as a
/// great palm in the ultimate; it flashes where he blinks and cracks the ground where he lands.
/// </summary>
static class JorvalisEffects
{
    public static readonly Sheet Sheet = Sheets.Get("JorvalisThings");

    public static readonly Palette Spirit = new(0xFFFFFF, 0xC8A0FF, 0x8A4CFF, 0x3A1C80);

    static readonly Effect PalmPicture = Sheet["palm"], SigilPicture = Sheet["sigil"];

    /// <summary>A knuckle's flash where a blow lands.</summary>
    public static Effect Knuckle(float radius) => Burst(Spirit, radius) + Glint(Spirit, radius * 0.6f);

    /// <summary>Where he leaves and where he arrives.</summary>
    public static Effect Blink => Ring(Spirit, 1.6f) + Burst(Spirit, 1.2f) + Glint(Spirit, 1.4f);

    /// <summary>The ground breaking under a slam.</summary>
    public static Effect Quake => Shockwave(Spirit, 5).OnGround() + Crack(Spirit, 3.5f) + Debris(Palette.Earth, 3.5f, 10);

    static Effect SpiritBall(float radius) => (Orb(Spirit, radius) + Comet(Spirit, radius * 0.8f, 4) + Glow(Spirit, radius * 1.6f).Faded(0.5f)).Pulse(0.1f, 6);

    /// <summary>The spirit he throws, the wave he rolls and the combination's spirit; each draws over its boxes while they live.</summary>
    public static ClipSet Attacks =>
    [
        Clip(Jorvalis.Ball, 30, 24, SpiritBall(1.1f).At(0, 2.2f).Between(0, 10),
                (Explosion(Spirit, 4.5f) + Ring(Spirit, 6)).At(0, 2.2f).Between(10, 24), Shockwave(Spirit, 6).Between(10, 22))
            .Event(0, 1).Event(2, 21).Event(3, 2).Event(7, 3).Event(11, 4).Sound(11, Sfx.EnergyHit).Returns(),
        Clip(Jorvalis.Wave, 30, 24, Wave(Spirit, 11, 2.5f).At(4.8f).Between(0, 9),
                (Wave(Spirit, 20, 3.2f) + SpeedLines(Spirit, 18, 2.4f).At(0, 1.4f)).At(9.5f).Between(8, 20), Crack(Spirit, 6).At(9.5f).Between(8, 24))
            .Event(0, 0).Event(2, 1).Event(8, 2).Sound(8, Sfx.Shockwave).Returns(),
        Clip(Jorvalis.ComboBall, 30, 30, (SpiritBall(1.5f) + Vortex(Spirit, 2)).At(0, 2.4f).Between(0, 14),
                (Explosion(Spirit, 5) + Ring(Spirit, 6.5f)).At(0, 2.4f).Between(14, 30), Pillar(Spirit, 5, 10).Between(15, 26))
            .Event(0, 1).Event(2, 21).Event(3, 2).Event(7, 3).Event(15, 4).Sound(15, Sfx.ExplosionHuge).Returns(),
    ];

    /// <summary>The ultimate's strike: a great palm of spirit that grips the caught foe, lifts it, and comes down on it twice.</summary>
    public static ClipSet Ultimate =>
    [
        Clip(Jorvalis.UltimateStrike, 30, 54,
                Seal(Spirit, 8).OnGround().Between(0, 50),
                PalmPicture.Scaled(3).Move((0, -4, 0), (10, -2, 1), (14, 0, 5), (24, 0, 7), (28, 2, 2), (36, 0, 0.5f), (44, 0, 0.5f)).FadeInOut().Between(0, 48),
                (Burst(Spirit, 4) + Glow(Spirit, 5).Faded(0.6f)).At(0, 5).Between(12, 22),
                (Explosion(Spirit, 6) + Shockwave(Spirit, 10)).Between(26, 36), (Explosion(Spirit, 8) + Pillar(Spirit, 8, 14)).Between(36, 52),
                Crack(Spirit, 9).Between(36, 54))
            .Event(2, 1).Event(12, 2).Event(26, 3).Event(36, 4).Event(44, 5).Sound(36, Sfx.ExplosionHuge).Returns(),
    ];

    public static ClipSet Visuals =>
    [
        Clip("砸地坑", 30, 30, Quake, Dust(4)).OnLayer(Layer.Ground).Returns(),
        Clip("落地烟雾", 30, 18, Dust(3)).Returns(),
        Clip("背景闪黑", 30, 16, Wash(Spirit.Dark.Fade(0.5f)).FadeInOut()).Returns(),
        Clip("组合技滤镜", 30, 20, ScreenFlash(Spirit.Edge.Fade(0.35f))).Returns(),
        Clip("坑", 30, 36, Crack(Spirit, 4), Smoke(2, Palette.Smoke).At(0, 0.5f).Between(0, 18)).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>The spirit's trail behind a flying ball, and the fire that burns about him while he is boosted.</summary>
    public static readonly ClipSet Trail = [Loop("拖尾", 30, 20, Motes(Spirit, 3, 1.2f, 10).At(-1.5f, 1.6f), SpeedLines(Spirit, 3, 1).At(-2, 2.2f))];

    public static readonly ClipSet BoostFire = [Loop("强化", 30, 30, Aura(Spirit, 2.8f, 5).Faded(0.45f), Motes(Spirit, 2.6f, 5, 8))];

    public static readonly ClipSet WardShow =
        [Clip("Solvendar", 30, 45, (SigilPicture.Scaled(1.6f).Spin(0.4f) + Ring(Spirit, 2.2f).Pulse(0.1f, 4) + Glow(Spirit, 2.4f).Faded(0.5f)).At(1.2f, 2.6f).FadeInOut())];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => SigilPicture.Scaled(3).At(3, 1.5f).Still() + Glow(Spirit, 3.4f).At(3, 1.5f).Still() + PalmPicture.Scaled(1.8f).Rotated(-20).At(-3, 2.4f).Still();
}
