using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Yorbastel puts on the stage: his clones, drawn as himself in shadow, his thrown stars, and the black flame with its
/// crimson rim, each drawn over the reach of the box it carries while that box lives.
/// </summary>
static class YorbastelEffects
{
    public static readonly Sheet Sheet = Sheets.Get("YorbastelThings");

    /// <summary>Black flame: a pale heart, a crimson rim, violet-black body, soot.</summary>
    public static readonly Palette Shade = new(0xFF7890, 0xC0203C, 0x1E0614, 0x000000);

    /// <summary>The blade's edge.</summary>
    public static readonly Palette Edge = new(0xFFFFFF, 0xE8E0E8, 0xA01828, 0x2E2C38);

    /// <summary>The grey smoke his clones come and go in.</summary>
    public static readonly Palette Ash = new(0xE0DCE4, 0x9A96A4, 0x5E5A68, 0x2A2832);

    static readonly Image StarShape = Sheet["throwing-star"];

    static Effect Star => Drawing(StarShape).Spin(3);

    /// <summary>A dark puff where somebody comes or goes.</summary>
    public static Effect Shadow(float size) => (Smoke(size, Ash) + Glow(Shade, size * 0.6f).Faded(0.6f)).At(0, 1.6f).FadeOut();

    /// <summary>Black flame blooming from a hand.</summary>
    public static Effect Flare(float size) => (Flames(Shade, size, size * 1.6f) + Glow(Shade, size)).FadeOut();

    /// <summary>Stars flying out in a fan across the reach of the throw.</summary>
    public static Effect StarStorm => Many(5, i => Star.Scaled(0.9f).At(-6, -0.6f + i * 0.3f).Fly(14, 0.2f - i * 0.1f)) + SpeedLines(Edge, 14, 1.5f).Faded(0.6f);

    /// <summary>The stance: a dark ward turning about him.</summary>
    public static Effect Ward => (Barrier(Shade, 2.6f).Faded(0.55f) + Star.Scaled(0.7f).Orbit(3, 2.2f, 1)).At(0, 2.4f);

    /// <summary>His clone, drawn as himself dimmed to shadow, moving as he would.</summary>
    static Effect Clone(Motion motion, float frames) =>
        Drawing(YorbastelClips.Body.Picture(motion, 30, frames)).Tinted(Color.Hex(0x7A6A9A).Fade(0.7f));

    /// <summary>Shown by the fighter over the whole view.</summary>
    public static ClipSet Filters => field ??=
    [
        Clip("防反滤镜", 30, 12, Wash(Color.Hex(0x1A0810).Fade(0.45f)).FadeOut(), ScreenFlash(Color.Hex(0xE0304C).Fade(0.25f)).Between(0, 4)).Returns(),
        Clip("奥义滤镜", 30, 40, Wash(Color.Hex(0x0A0408).Fade(0.55f)).Fade((0, 0), (6, 1), (30, 1), (40, 0))).Returns(),
    ];

    public static ClipSet Attacks => field ??=
    [
        // The chain's clone: it dashes fifteen ahead in two cuts and a third, then waits to be told to throw.
        Clip("分身普攻1", 30, 40, Clone(Dash(0, 6) + SlashAcross(6) + Cleave(12) + Motion.Keys((20, Poses.Ready)).Hold(40), 40).Fade((0, 0), (2, 1), (34, 1), (40, 0)),
                Slash(Shade, 6, -6).At(-2, 2.4f).Between(1, 6), Slash(Shade, 10, 6).At(-2, 2.2f).Between(6, 11),
                (Slash(Shade, 10, 12, 0.7f) + Flames(Shade, 3, 2).At(0, -1)).At(0, 2.4f).FadeOut().Between(12, 18))
            .Event(1, 1).Event(6, 2).Event(12, 3).Event(14, 11).Returns(),
        // Its throw, in three passes: from the start, after the first swap (25) and after the second (45).
        Clip("分身手里剑", 30, 65, Clone(Throw(5) + Throw(10) + Cleave(16) + Motion.Keys((24, Poses.Ready)) + Throw(28) + Throw(33) + Cleave(39)
                    + Motion.Keys((44, Poses.Ready)) + Throw(48) + Throw(53) + Cleave(59) + Motion.Keys((64, Poses.Ready)), 65),
                StarStorm.At(7.5f, 2.4f).Between(5, 13), Slash(Shade, 10, 12, 0.7f).At(0, 2.4f).FadeOut().Between(16, 22),
                StarStorm.At(7.5f, 2.4f).Between(28, 36), Slash(Shade, 10, 12, 0.7f).At(0, 2.4f).FadeOut().Between(39, 44),
                StarStorm.At(7.5f, 2.4f).Between(48, 56), Slash(Shade, 10, 12, 0.7f).At(0, 2.4f).FadeOut().Between(59, 64))
            .Event(0, 0).Event(5, 1).Event(10, 2).Event(16, 3).ReturnsAt(24).Resumes(Yorbastel.ThrowAfterSwap)
            .Event(28, 1).Event(33, 2).Event(39, 3).ReturnsAt(44).Resumes(Yorbastel.ThrowAfterSecondSwap)
            .Event(48, 1).Event(53, 2).Event(59, 3).Returns(),
        // The skill-2 clone stands where he dashed from for longer than the window; once swapped it jumps on to 98 and cuts.
        Clip("分身二技能", 30, 116, Clone(Motion.Keys((0, Poses.Guard)).Hold(96) + Motion.Keys((98, Poses.Ready)) + Cleave(100) + Motion.Keys((110, Poses.Ready)), 116)
                    .Fade((0, 0), (3, 1), (90, 1), (97, 0), (98, 1), (112, 1), (116, 0)),
                Shadow(1.2f).Between(0, 8), (Slash(Shade, 10, 12, 0.7f) + Flames(Shade, 3, 2).At(0, -1)).At(0, 2.4f).FadeOut().Between(100, 108))
            .ReturnsAt(97).Resumes(Yorbastel.DashCloneAfterSwap).Event(100, 2).Returns(),
        // The fireball: it flies and swells, and bursts at frame 20, or from 10 once it has touched somebody.
        Clip("Ombrevask", 30, 34, (Orb(Shade, 0.8f) + Flames(Shade, 1.4f, 1.6f)).At(-0.5f, 2.4f).Grow((0, 0.7f), (20, 1.3f)).Between(0, 20),
                (Explosion(Shade, 3) + Shockwave(Shade, 4)).At(0, 2.2f).Between(20, 34))
            .Event(1, 1).Event(20, 2).Returns(),
        // The scroll's clone runs out; touching somebody it cuts three times and stands to blow up from frame 29.
        Clip("分身大爆炸", 30, 56, Clone(Run(0, 11) + SlashAcross(13) + SlashUp(17) + Cleave(21) + Motion.Keys((26, Poses.Seal)).Hold(44), 56)
                    .Fade((0, 0), (2, 1), (44, 1), (46, 0)),
                SpeedLines(Ash, 5, 2).At(-3, 2.4f).Between(0, 11), Slash(Shade, 8, -6).At(1, 2.4f).Between(13, 16),
                Slash(Shade, 8, 60).At(1, 3.6f).Between(17, 20), Slash(Shade, 12, 12, 0.7f).At(0, 2.4f).Between(21, 25),
                (Glow(Shade, 1.5f) + Flames(Shade, 2, 3)).At(0, 1.6f).Pulse(0.2f, 6).Between(29, 44),
                (Explosion(Shade, 5) + Shockwave(Shade, 6) + Smoke(3, Ash)).At(0, 2).Between(44, 56))
            .Event(1, 1).Event(13, 2).Event(17, 3).Event(21, 4).Event(26, 11).Event(31, 41).Event(44, 42).Returns(),
        // The black flame: a scorch, a grab that lifts, and three blasts.
        Clip("Truvanesk一技能", 30, 36, Flames(Shade, 6, 2.5f).OnGround().FadeOut().Between(2, 14),
                (Flames(Shade, 3, 5) + Glow(Shade, 2.5f)).At(0, 0.5f).Between(6, 14),
                (Explosion(Shade, 3) + Flames(Shade, 5, 6)).At(0, 2).Between(14, 24), (Explosion(Shade, 4) + Shockwave(Shade, 5)).At(0, 3).Between(22, 36))
            .Event(2, 1).Event(4, 3).Event(8, 11).Event(14, 21).Event(18, 22).Event(22, 23).Returns(),
        // The flame he steers: it feels for a foe, loops from frame 1 while he steers, and bursts.
        Clip("Truvanesk移动", 30, 10, (Flames(Shade, 2, 3) + Orb(Shade, 0.7f).At(0, 1.8f)).At(0, 0.4f))
            .Event(2, 1).Event(8, 2).Event(9, 3).Returns(),
        // The combination move's flame, wider and longer, on a foe held for two and a half seconds.
        Clip("组合技一", 30, 46, (Flames(Shade, 7.5f, 3) + Crack(Shade, 6)).OnGround().FadeOut().Between(2, 20),
                (Explosion(Shade, 4) + Flames(Shade, 6, 7)).At(0, 2.4f).Between(5, 14), (Flames(Shade, 4, 6) + Glow(Shade, 3)).At(0, 1).Between(10, 20),
                (Explosion(Shade, 4) + Shockwave(Shade, 6)).At(0, 3).Between(20, 46))
            .Event(2, 1).Event(5, 3).Event(7, 4).Event(10, 11).Event(20, 21).Event(26, 22).Event(32, 23).Returns(),
    ];

    /// <summary>The mirror: it rises on the held foe, whose shape its figures take on, strikes four times and breaks.</summary>
    public static ClipSet Mirrors => field ??=
    [
        Mirror("奥义特效"),
        Mirror("奥义特效2"),
    ];

    static Clip Mirror(string name) =>
        Clip(name, 30, 56, (Ring(Shade, 6, 0.2f).OnGround() + Pool(Shade, 5).OnGround()).Fade((0, 0), (4, 1), (48, 1), (56, 0)),
                Pillar(Shade, 4, 9).Faded(0.5f).Between(1, 14), Slash(Shade, 18, -10, 0.9f).At(0, 3).Between(8, 12),
                (Flames(Shade, 10, 5) + Shockwave(Shade, 8)).Between(14, 26), Cross(Edge, 10).At(0, 3).Between(20, 26),
                Slash(Shade, 20, 10, 0.9f).At(0, 3).Between(32, 36), (Explosion(Shade, 6) + Shockwave(Shade, 12)).At(0, 3).Between(40, 56))
            .Event(1, 1).Event(8, 2).Event(14, 3).Event(20, 4).Event(26, 5).Event(32, 41).Event(40, 42).Returns();

    /// <summary>Behind him in the finisher picture: his sign in black flame.</summary>
    public static Effect Emblem => Drawing(Sheet["emblem"]).Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Shade, 3).At(3.2f, 1.4f).Still();
}
