using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Wistrabel puts on the stage: ochre earth that cracks and walls him in, and the three elements of his mode, orange fire,
/// pale green wind and blue thunder, each drawn over the reach of the boxes it carries while they live.
/// </summary>
static class WistrabelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("WistrabelThings");

    /// <summary>Baked clay: pale sand at the heart, ochre, rust, deep umber.</summary>
    public static readonly Palette Earth = new(0xFBE6B4, 0xC8923E, 0xB0621E, 0x4E2E18);

    /// <summary>The gold of the perfect counter.</summary>
    public static readonly Palette Holy = Palette.Holy, Impact = Palette.Impact;

    static readonly Effect HandPicture = Sheet["hand"], BeadPicture = Sheet["bead"];

    /// <summary>Five beads, one of each element, circling him.</summary>
    public static Effect Elements(float radius) =>
        BeadPicture.Scaled(1.4f).Orbit(5, radius, 1) + Glow(Holy, radius * 0.9f).Faded(0.55f) + Motes(Earth, radius * 2, 4, 10);

    /// <summary>Shown by the fighter and left where he put them.</summary>
    public static readonly ClipSet Visuals =
    [
        Clip("普攻坑", 30, 24, (Crack(Earth, 3.5f) + Debris(Earth, 3, 8)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("强化普攻烟", 30, 16, KickedDust(3, Earth), Dust(2.5f, Palette.Dust)).Returns(),
        Clip("一技能残影土", 30, 20, (Dust(3, Earth) + Debris(Earth, 2.5f, 6)).FadeOut(), Ring(Earth, 2.4f).At(0, 2.4f).Grow((0, 0.4f), (10, 1)).FadeOut()).Returns(),
        Clip("一技能格挡", 30, 14, (Barrier(Earth, 2.8f) + Sparks(Earth, 2.4f, 8)).At(1, 2.4f).FadeOut()).Returns(),
        Clip("防反滤镜", 30, 18, Wash(Earth.Dark.Fade(0.35f)).FadeInOut()).Returns(),
        Clip("完美防反滤镜", 30, 24, Wash(Holy.Glow.Fade(0.3f)).FadeInOut(), FocusLines(Holy.Core.Fade(0.6f))).Returns(),
        Clip("奥义背景", 30, 60, Wash(Earth.Dark.Fade(0.5f)).FadeInOut(), Elements(5).At(0, -3)).Returns(),
    ];

    /// <summary>The effects that hit. Each covers its boxes' reach on the frames on which they live.</summary>
    public static readonly ClipSet Attacks =
    [
        // A stone hand comes up under the foe, lifts it and throws it.
        Clip("一技能手", 30, 30, HandPicture.Scaled(1.2f).Emerge(2, 0.1f).Between(2, 26), (Crack(Earth, 3) + Debris(Earth, 3)).Between(2, 12),
                (Burst(Earth, 2) + Shockwave(Earth, 3)).At(0, 5).Between(20, 28))
            .Event(2, 1).Event(20, 2).Returns(),
        Clip("二技能炸气", 30, 20, (Shockwave(Impact, 7) + Explosion(Earth, 3)).Between(2, 14), Dust(7, Earth).Between(2, 18)).Event(2, 1).Returns(),
        Clip("二技能火", 30, 20, Breath(Palette.Fire, 16, 2.2f).At(1, 2).Between(3, 8), Breath(Palette.Fire, 19, 2.6f).At(1, 2).Between(8, 14),
                Flames(Palette.Fire, 4, 3).At(11.5f, 0).Between(12, 20))
            .Event(3, 1).Event(8, 2).Event(14, 3).Returns(),
        // The pit burns on from frame 6 five more times before it dies down.
        Clip("二技能火坑", 30, 26, (Pool(Palette.Fire, 6) + Crack(Earth, 6)).OnGround().Between(0, 22), Flames(Palette.Fire, 12, 2).Between(2, 20),
                Smoke(2, Palette.Smoke).At(0, 2).Between(18, 26))
            .Event(2, 0).Event(10, 1).Event(16, 2).Event(20, 3).Returns(),
        // The wind flies until it touches a foe or runs out, and bursts from frame 18.
        Clip("二技能风", 30, 32, Tornado(Palette.Wind, 3, 5).Between(0, 18), SpeedLines(Palette.Wind, 4, 2.5f).At(-2, 2.4f).Between(2, 17),
                (Explosion(Palette.Wind, 5) + Shockwave(Palette.Wind, 6)).At(0, 2.5f).Between(20, 32))
            .Event(1, 1).Event(2, 11).Event(17, 2).Event(20, 3).Returns(),
        Clip("二技能火风", 30, 36, (Tornado(Palette.Fire, 6, 8) + Tornado(Palette.Wind, 4, 7).Faded(0.5f)).At(-0.75f, 0).Between(0, 30),
                Flames(Palette.Fire, 10, 3).At(-0.75f, 0).Between(2, 30), (Explosion(Palette.Fire, 5) + Shockwave(Palette.Fire, 6)).At(-0.75f, 3).Between(24, 36))
            .Event(2, 1).Event(12, 2).Event(24, 3).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: the five beads round a stone fist.</summary>
    public static Effect Emblem => Elements(3.2f).At(3, 2).Still() + HandPicture.Scaled(1.8f).Rotated(-10).At(-3, 0.5f).Still();
}
