using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Vernostak puts on the stage: blue-white lightning off his sword, orange fire from the helm's jaws, the pale steel of the
/// broad blade. Each strike is drawn over the reach of its box while that box lives.
/// </summary>
static class VernostakEffects
{
    public static readonly Sheet Sheet = Sheets.Get("VernostakThings");

    /// <summary>His lightning: white, sky blue, deep blue, night.</summary>
    public static readonly Palette Volt = new(0xFFFFFF, 0x8FD0FF, 0x2C7CE0, 0x0C2050);

    /// <summary>The fire he breathes: white-yellow, orange, crimson, soot.</summary>
    public static readonly Palette Fire = new(0xFFF6C8, 0xFF9A2A, 0xC0301C, 0x301008);

    /// <summary>The broad blade's steel.</summary>
    public static readonly Palette Steel = new(0xFFFFFF, 0xD8E0EC, 0x7C88A0, 0x20242E);

    static readonly Effect Crest = Sheet["emblem"];

    /// <summary>The slides' fire breath: it rolls ten units along the ground, then bursts wider where it stops.</summary>
    public static ClipSet Breaths => field ??= [BreathClip("一技能滑普攻吐火"), BreathClip("二技能滑普攻吐火")];

    static Clip BreathClip(string name) =>
        Clip(name, 30, 24, (Breath(Fire, 5, 1.3f) + Flames(Fire, 8, 2.6f)).At(-2, 0.5f).Between(1, 12),
                (Explosion(Fire, 4) + Flames(Fire, 14, 4)).At(2, 0).Between(12, 22))
            .Event(1, 1).Event(4, 2).Event(12, 3).Returns();

    /// <summary>The general template: the fireball, the stab and its lightning, the thrust's crater and the ultimate's ground and screens.</summary>
    public static ClipSet General => field ??=
    [
        Clip("第5A火球特效", 30, 18, (Comet(Fire, 1.2f, 4) + Flames(Fire, 3, 2)).At(2, 2.6f).Between(0, 4),
                (Explosion(Fire, 5) + Smoke(3, Palette.Smoke)).At(4, 1.5f).Between(2, 18))
            .Event(2, 1).Returns(),
        Clip("二技能二段扎刀", 30, 18, (Crack(Volt, 3) + Debris(Palette.Dust, 3, 6)).OnGround().FadeOut(), Slash(Steel, 3, -80).At(0, 1.5f).Between(0, 6)).Returns(),
        Clip("扎刀雷电特效", 30, 18, (Thunder(Volt, 10, 0.6f) + Crackle(Volt, 3, 8)).FadeOut()).Returns(),
        Clip("Nethrin坑", 30, 24, (Crack(Volt, 4) + Debris(Palette.Dust, 4, 8)).OnGround().FadeOut(), Dust(3, Palette.Dust)).OnLayer(Layer.Ground).Returns(),
        Clip("奥义坑", 30, 40, (Crack(Fire, 8) + Debris(Palette.Dust, 8, 12)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("奥义残余火", 30, 45, (Flames(Fire, 14, 3) + Smoke(4, Palette.Smoke)).At(10, 0).FadeOut()).Returns(),
        Clip("奥义背景黑白", 30, 60, Wash(Color.Hex(0x101014).Fade(0.6f)).Fade((0, 0), (6, 1), (50, 1), (60, 0))).Returns(),
        Clip("奥义闪白", 30, 10, ScreenFlash(Color.Hex(0xE8F4FF))).Returns(),
    ];

    /// <summary>The ultimate's caption: his sign struck large over the stage.</summary>
    public static ClipSet Caption => field ??=
        [Clip("奥义大字特效", 30, 40, (Glow(Volt, 3) + Crest.Scaled(2.4f)).At(0, 5).Fade((0, 0), (4, 1), (32, 1), (40, 0))).Returns()];

    /// <summary>
    /// The thunder ball: it flies on the loop of frames 5 to 7 until it reaches its point, bursts from frame 8 when it meets a foe
    /// and from frame 9 when it arrives; and the lightning that strikes where it leaves.
    /// </summary>
    public static ClipSet Ball => field ??=
    [
        Clip("二技能三段雷球", 30, 26, (Orb(Volt, 0.9f) + Crackle(Volt, 1.4f, 6)).At(0, 2.4f).Between(0, 8),
                (Explosion(Volt, 3.5f) + Thunder(Volt, 10, 0.7f)).At(0, 1).Between(8, 26))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(10, 4).Returns(),
        Clip("二技能3段闪电特效", 30, 16, (Thunder(Volt, 12, 0.5f) + Crackle(Volt, 2, 6)).FadeOut()).Returns(),
    ];

    /// <summary>Where his grab lands: a blue-white crack of lightning.</summary>
    public static ClipSet GrabSpark => field ??= [Clip("雷抓命中", 30, 10, (Burst(Volt, 1.3f) + Crackle(Volt, 1.6f, 6)).FadeOut()).Returns()];

    /// <summary>Behind him in the finisher picture: his sign over lightning and fire.</summary>
    public static Effect Emblem => Flames(Fire, 4, 4).At(3, 0).Still() + Thunder(Volt, 8, 0.6f).At(3, 0).Still() + Crest.Scaled(1.2f).At(3, 2).Still();
}
