using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Fostremar's cannon looks like when it fires: a hard blue charge with a white core, with the orange of the hot barrel
/// and of the mark that hangs over a foe. Each shot covers its boxes' reach on the frames on which they live.
/// </summary>
static class FostremarEffects
{
    public static readonly Sheet Sheet = Sheets.Get("FostremarThings");

    public static readonly Palette Plasma = new(0xF4FFFF, 0x70E0FF, 0x2890FF, 0x1C3C8C), Heat = new(0xFFF4D8, 0xFFB45A, 0xFF6A1C, 0x8C3414);

    static readonly Effect Reticle = Sheet["reticle"], Shell = Sheet["shell"], Emblem0 = Sheet["emblem"];

    /// <summary>The marker over a marked foe, for the three seconds that the mark lasts, and the flicker he leaves as he sidesteps.</summary>
    public static ClipSet Visuals =>
    [
        Clip("普攻标记", 30, 90, (Reticle.Scaled(0.7f).Spin(0.25f) + Glow(Heat, 0.8f).Faded(0.5f)).Stretch((0, 1.8f, 1), (6, 1, 1)).FadeInOut().At(0, 2.6f))
            .Returns(),
        Clip("替身特效", 30, 20, Burst(Plasma, 1.6f).At(0, 2), Ring(Plasma, 1.8f).OnGround(), Scatter(Stamps.Twinkle, Plasma, 2.4f, 10, 0.3f).At(0, 2))
            .Returns(),
    ];

    public static ClipSet Attacks =>
    [
        Clip("1a", 30, 14, Comet(Plasma, 0.45f).At(0.6f, 1.6f).Between(1, 12), Glint(Plasma, 0.8f).At(0.6f, 1.6f).Between(0, 3)).Event(1, 1).Returns(),
        Clip("1a2", 30, 14, Comet(Plasma, 0.55f).At(0.6f, 1.9f).Between(1, 12), Glint(Heat, 0.8f).At(0.6f, 1.9f).Between(0, 3)).Event(1, 1).Returns(),
        // The second blow's round drops out of the sky on the spot.
        Clip("2a", 30, 18, Bolt(Plasma, 0, -11, 0.6f).At(0, 11).Between(0, 5), Explosion(Plasma, 3.4f).Between(3, 16), Crack(Plasma, 3.2f).OnGround().Between(3, 16))
            .Event(3, 1).Returns(),
        // A sweep that drags the foe in toward the far burst.
        Clip("3a", 30, 24, Wave(Plasma, 10, 2.2f).At(-0.5f).Between(2, 10), Wave(Plasma, 11, 2.4f).At(4).Between(5, 13),
                Explosion(Heat, 3).At(8, 1).Between(8, 20), SpeedLines(Plasma, 12, 2).At(3.5f, 1).Between(1, 12))
            .Event(0, 0).Event(2, 1).Event(5, 2).Event(8, 3).Returns(),
        // A shell that lands and bursts three times.
        Clip("4a", 30, 30, Shell.Scaled(0.8f).Rotated(70).At(0, 3).Between(0, 4), Explosion(Heat, 2.4f).At(0, 0.8f).Between(4, 12),
                Explosion(Plasma, 3).At(0, 1).Between(9, 18), Explosion(Heat, 3.4f).At(0, 1.2f).Between(14, 26), Crack(Heat, 3).OnGround().Between(4, 28))
            .Event(0, 0).Event(4, 1).Event(9, 2).Event(14, 3).Returns(),
        Clip("一技能小炮", 30, 16, Beam(Plasma, 19, 1.6f).At(-1, 1.6f).Between(1, 12), Glow(Plasma, 1.4f).At(0, 1.6f).Between(0, 8)).Event(1, 1).Returns(),
        // The big cannon: a first beam that lifts the foe, then the full blast the length of the screen.
        Clip("一技能大炮", 30, 26, Charge(Plasma, 1.8f).At(0, 1.8f).Between(0, 9), Beam(Plasma, 22, 1.4f).At(-1.9f, 1.8f).Between(2, 9),
                Beam(Plasma, 22, 2.6f).At(-1.9f, 1.8f).Between(10, 22), Beam(Heat, 22, 1).At(-1.9f, 1.8f).Between(10, 18), ScreenFlash(Plasma.Glow.Fade(0.25f)).Between(10, 14))
            .Event(2, 1).Event(10, 2).Returns(),
        // From the air the shot slants down to the ground and runs along it.
        Clip("组合技小炮", 30, 16, Bolt(Plasma, 2, -3.6f, 0.8f).At(0, 5).Between(1, 8), Beam(Plasma, 18, 1.6f).At(-1.3f, 1.4f).Between(1, 12)).Event(1, 1).Returns(),
        Clip("组合技一", 30, 26, Vortex(Plasma, 3.5f).At(0, 2).Between(0, 12), Explosion(Plasma, 5).At(0, 2).Between(12, 24),
                Shockwave(Heat, 7).Between(12, 22))
            .Event(0, 0).Event(2, 1).Event(12, 2).Returns(),
        // The second skill's blast catches whoever it reaches.
        Clip("二技能", 30, 22, Burst(Plasma, 3.5f).At(0, 2).Between(1, 10), Shockwave(Plasma, 6).Between(1, 14), Chain(Heat, 6, 2).At(-3, 1).Between(2, 18))
            .Event(0, 0).Event(2, 1).Returns(),
    ];

    /// <summary>The ultimate: the whole cannon's charge poured down where the foe stands, held there and burst twice.</summary>
    public static ClipSet Ultimate =>
    [
        Clip("奥义特效", 30, 56, Pillar(Plasma, 5, 14).Between(4, 50), Reticle.Scaled(1.6f).Spin(0.5f).OnGround().Between(0, 14),
                Explosion(Plasma, 6).At(0, 2).Between(6, 16), Vortex(Plasma, 5).At(0, 3).Between(14, 28), Explosion(Heat, 7).At(0, 3).Between(26, 38),
                Explosion(Plasma, 9).At(0, 2).Between(36, 52), ScreenFlash(Plasma.Core.Fade(0.4f)).Between(36, 40), Crack(Heat, 8).OnGround().Between(6, 54))
            .Event(0, 11).Event(1, 21).Event(6, 1).Event(14, 2).Event(26, 3).Event(36, 4).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Emblem0.Scaled(1.2f).At(3.4f, 1.2f).Still() + Glow(Plasma, 3).At(3.4f, 1.2f).Still();
}
