using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Selmirak puts on the stage: the crimson of his rage on his claws, and the hot green of his cannon's energy shells.
/// Each blast covers its boxes' reach on the frames on which they live.
/// </summary>
static class SelmirakEffects
{
    public static readonly Sheet Sheet = Sheets.Get("SelmirakThings");

    /// <summary>His rage: white-hot at the heart, scarlet, crimson and a dried-blood dark.</summary>
    public static readonly Palette Rage = new(0xFFE8D8, 0xFF5A3C, 0xD01C24, 0x5A0A14);

    /// <summary>The cannon's energy: pale at the core, acid green, a deep teal edge.</summary>
    public static readonly Palette Shell = new(0xF4FFE0, 0xB8FF4A, 0x4CC82A, 0x0E4A2C);

    static readonly Effect ClawPicture = Sheet["claw"];

    /// <summary>A shell in flight, trailing its glow.</summary>
    static Effect Flying(float radius) => Comet(Shell, radius, 3) + Glow(Shell, radius * 1.8f).Faded(0.5f);

    /// <summary>A shell blowing up over a box of this width.</summary>
    static Effect Blast(float width) => (Explosion(Shell, width / 2) + Shockwave(Shell, width / 2) + Sparks(Rage, width / 3, 8)).At(0, 1);

    public static ClipSet Attacks => field ??=
    [
        // Each shell flies with its feeler until frame 5 (6 for the last), and its blast follows, at once where it met a foe.
        Clip("一技能炮1", 15, 12, Flying(0.7f).At(0, 2.2f).Between(0, 6), Blast(6).Between(6, 12)).Event(1, 1).Event(6, 2).Returns(),
        Clip("一技能炮2", 15, 12, Flying(0.8f).At(0, 2.4f).Between(0, 6), Blast(6).Between(6, 12)).Event(1, 1).Event(6, 2).Returns(),
        Clip("一技能炮3", 15, 16, Flying(1).At(0, 2.6f).Between(0, 7), Blast(6.5f).Between(7, 10), Blast(7).Scaled(1.2f).Between(10, 16))
            .Event(1, 1).Event(7, 2).Event(10, 3).Returns(),
        // Fired from the air, the shell comes down where it is put and blows up twice.
        Clip("一技能炮空中", 30, 24, Flying(0.9f).Fall(6, 1).Between(0, 2), Blast(9).At(-2, 0).Between(1, 8), Blast(7).Scaled(1.2f).Between(8, 18))
            .Event(1, 1).Event(8, 2).Returns(),
        // The claw comes down out of the air and rakes three times.
        Clip("二技能爪子", 30, 28, ClawPicture.Scaled(1.6f).Fall(6, 4).Between(0, 4), Claw(Rage, 12, -40).At(0, 2).FadeOut().Between(4, 10),
                (Claw(Rage, 12, -70) + Crack(Rage, 5)).At(0, 2).FadeOut().Between(10, 16), Claw(Rage, 10, 40).At(0, 2).FadeOut().Between(16, 22))
            .Event(1, 1).Event(4, 2).Event(10, 3).Event(16, 4).Event(20, 5).Returns(),
    ];

    public static ClipSet Craters => field ??=
    [
        Clip("砸地坑", 30, 40, (Crack(Rage, 2.5f) + Debris(Palette.Earth, 2, 8)).OnGround().Fade((0, 1), (30, 1), (40, 0))).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: his claw over a burst of his shell.</summary>
    public static Effect Emblem => Explosion(Shell, 3).At(3, 2).Still() + ClawPicture.Scaled(1.8f).Rotated(-20).At(-2, 1).Still();
}
