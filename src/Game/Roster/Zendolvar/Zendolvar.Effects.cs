using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Zendolvar puts on the stage: black flame with a violet heart, cold blue-white lightning, the pale bone of his guard. Each
/// strike is drawn over the reach of its box while that box lives.
/// </summary>
static class ZendolvarEffects
{
    public static readonly Sheet Sheet = Sheets.Get("ZendolvarThings");

    /// <summary>Black flame: a violet-white core, violet, deep purple, near black.</summary>
    public static readonly Palette Black = new(0xE8D8FF, 0x8A3CD8, 0x3C1464, 0x0C0614);

    /// <summary>His lightning, cold and blue.</summary>
    public static readonly Palette Volt = new(0xFFFFFF, 0xB8E4FF, 0x3C8CF0, 0x102A60);

    /// <summary>The long blade's pale steel.</summary>
    public static readonly Palette Steel = new(0xFFFFFF, 0xD4DCEC, 0x7C88A8, 0x20242E);

    static readonly Effect Rib = Sheet["rib"], Crest = Sheet["emblem"];

    /// <summary>The bone guard: ribs of pale bone closed round him, over a faint violet glow.</summary>
    public static Effect BoneGuard => (Glow(Black, 2.2f).At(0, 2.4f).Faded(0.35f) + Rib.At(0.9f, 2.4f) + Rib.FlippedX().At(-0.9f, 2.4f)).Faded(0.9f);

    /// <summary>A tongue of black fire on the ground, about as wide as the box it burns with.</summary>
    static Effect Burn(float width, float height = 2.5f) => (Flames(Black, width, height) + Glow(Black, width / 2).Scaled(1, 0.3f).OnGround()).FadeInOut();

    /// <summary>The templates of his flame, sword waves, aura and ultimate.</summary>
    public static ClipSet Flames => field ??=
    [
        // The wave rolls out in six bursts of fire, the farther ones taller.
        Clip("二技能生成", 30, 28, Burn(5).At(1.2f, 0).Between(2, 8), Burn(7).At(2, 0).Between(5, 11), Burn(8, 3).At(3.2f, 0).Between(8, 14),
                Burn(9, 3.5f).At(10, 0).Between(11, 17), Burn(10, 4).At(14, 0).Between(14, 20), (Burn(13, 5) + Smoke(3, Palette.Smoke)).At(15.5f, 0).Between(17, 28))
            .Event(2, 0).Event(5, 1).Event(8, 2).Event(11, 3).Event(14, 4).Event(17, 5).Event(20, 6).Returns(),
        // The lingering flame burns a little over three seconds, long enough for the whole window of the detonation.
        Clip("二技能持续", 30, 100, (Burn(7, 2.5f) + Motes(Black, 6, 3, 8)).Every(25), Pool(Black, 3.5f).OnGround().Faded(0.6f))
            .Event(1, 0).Event(45, 1).Returns(),
        Clip("二技能2段爆炸", 30, 26, Ring(Black, 9, 0.2f).OnGround().FadeOut().Between(0, 6), Explosion(Black, 5).At(0, 1).Between(3, 12),
                (Pillar(Black, 6, 8) + Shockwave(Black, 7)).Between(9, 20), Burn(9, 3).Between(15, 26))
            .Event(0, 0).Event(3, 1).Event(9, 2).Event(15, 3).Returns(),

        // Skill 1's sword wave, behind him where the foe stood, and its burning form.
        Clip("一技能刀光", 30, 24, Slash(Steel, 14.5f, 0, 0.8f).At(-1.6f, 2.4f).FadeOut().Between(1, 7), Crescent(Volt, 6).At(2, 2.4f).FadeOut().Between(6, 14))
            .Event(1, 1).Event(6, 2).Returns(),
        Clip("一技能黑炎刀光", 30, 24, (Slash(Black, 14.5f, 0, 1.1f) + Flames(Black, 10, 2)).At(-1.6f, 2.4f).FadeOut().Between(1, 7),
                (Crescent(Black, 7) + Sparks(Black, 5, 14)).At(2, 2.4f).FadeOut().Between(6, 16))
            .Event(1, 1).Event(6, 2).Returns(),

        // Worn on him: the aura burns and strikes once a loop for as long as the empowerment lasts.
        Clip("黑炎附着", 30, 24, (Flames(Black, 2.2f, 4.2f) + Motes(Black, 3, 5, 6)).At(0, -0.2f).Faded(0.6f))
            .Event(0, 0).Event(10, 1).Event(20, 2).Returns(),

        // The ultimate: a black sun opens over the foe, holds it, and bursts twice. The foe stays in sight through the sun's whirl.
        Clip("奥义特效", 30, 60, Glow(Black, 4).At(0, 9).Between(0, 10), (Explosion(Black, 9) + Shockwave(Black, 14)).At(0, 3).Between(8, 18),
                (Vortex(Black, 6).Faded(0.35f) + Crackle(Volt, 6, 8)).At(0, 4).Between(16, 38), Pillar(Black, 10, 14).Between(38, 46),
                (Explosion(Black, 12) + Thunder(Volt, 14, 1)).At(0, 2).Between(46, 60))
            .Event(1, 1).Event(8, 2).Event(16, 3).Event(30, 5).Event(38, 41).Event(46, 42).Returns(),
    ];

    /// <summary>The thrust's lightning and the lightning ball.</summary>
    public static ClipSet Lightning => field ??=
    [
        Clip("普攻扎刀", 30, 18, (Thunder(Volt, 6, 0.4f) + Crack(Volt, 2.5f)).FadeOut(), Crackle(Volt, 2, 6).At(0, 0.5f).Between(0, 12)).Returns(),
        // The ball flies on the loop of frames 4 to 6 until it reaches its point, and bursts from frame 8.
        Clip("普攻雷球", 30, 22, (Orb(Volt, 0.8f) + Crackle(Volt, 1.2f, 5)).At(0, 2.4f).Between(0, 8),
                (Explosion(Volt, 3.5f) + Thunder(Volt, 8, 0.6f)).At(0, 1).Between(8, 22))
            .Event(0, 1).Event(2, 2).Event(6, 3).Event(9, 4).Returns(),
    ];

    /// <summary>Where his blows land: a burst of black fire, and a blue-white cut.</summary>
    public static ClipSet FlameSpark => field ??= [Clip("黑炎命中", 30, 12, (Burst(Black, 1.3f) + Sparks(Black, 1.8f, 8)).FadeOut()).Returns()];

    public static ClipSet CutSpark => field ??= [Clip("雷刃命中", 30, 10, (Slash(Volt, 3, 30, 0.3f) + Sparks(Volt, 1.5f, 6)).FadeOut()).Returns()];

    /// <summary>The screen darkening under the ultimate, and the flash of its two great blows.</summary>
    public static ClipSet Screens => field ??=
    [
        Clip("奥义滤镜", 30, 60, Wash(Color.Hex(0x14061E).Fade(0.5f)).Fade((0, 0), (8, 1), (48, 1), (60, 0))).Returns(),
        Clip("奥义闪白", 30, 10, ScreenFlash(Color.Hex(0xF0E8FF))).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: his sign over black fire.</summary>
    public static Effect Emblem => Flames(Black, 4, 4).At(3, 0).Still() + Crest.Scaled(1.2f).At(3, 2).Still();
}
