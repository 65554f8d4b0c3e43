/*
 * Composes the pictures of Yelmorak's power from a few sheet cells and the general effects of Fx.
 * Small helpers such as Eclipse, Crown and Tide build the recurring shapes; the clip sets Visuals,
 * Skies and Attacks join them with sounds and numbered events, and the public effects are drawn
 * with his body by YelmorakClips. Plus lays effects together and Between gives the frames on which
 * one lives. Picture and event frames are written separately, so they must be moved together.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>What Yelmorak's power looks like: black discs with a rim of molten gold, and all light streaming toward them.</summary>
static class YelmorakEffects
{
    /// <summary>
    /// Static fields are filled in written order: the sheet has to stand above the cells taken from
    /// it.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("YelmorakSun");

    /// <summary>
    /// Gold is the light and the rim, Umbra the dark body; most shapes here pair the two.
    /// </summary>
    static readonly Palette Gold = new(0xFFF6D0, 0xFFB62E, 0xFF7A10, 0x3A1A10), Umbra = new(0xFFB62E, 0x241C30, 0x5A2A10, 0x0C0812);

    static readonly Effect Disc = Sheet["disc"], Corona = Sheet["corona"], Half = Sheet["half"], Blade = Sheet["blade"];

    /// <summary>Where the second stage of skill 1 holds the feet of those it has lifted.</summary>
    static readonly (float Frame, float X, float Y)[] LiftPath = [(21, 6, 5), (24, 5.2f, 6.2f), (28, 4, 0.3f)];

    /// <summary>
    /// Keyed follows one value at a time, so the path is split into distance and height. Both lists
    /// are drawn from LiftPath and must stay below it.
    /// </summary>
    static readonly (float, float)[] LiftAhead = [.. LiftPath.Select(key => (key.Frame, key.X))];
    /// <summary>
    /// The height goes from 5 at frame 21 to 6.2 at 24 and drops to 0.3 at 28: a last lift, then
    /// the throw.
    /// </summary>
    static readonly (float, float)[] LiftHeight = [.. LiftPath.Select(key => (key.Frame, key.Y))];

    public static ClipSet Visuals => field ??=
    [
        Clip("Lorbastik特效1", 30, 10, (Charge(Gold, 4) + Eclipse(0.5f).Pop()).At(4, 2.6f)).Returns(),
        Clip("Lorbastik特效2", 30, 17, Shockwave(Gold, 6.5f), Crown(5, 1), GildedArc(5.5f, -50, 115).At(0.5f, 3).Between(0, 10), Shards(5).At(1.5f, 2))
            .Sound(0, Sfx.EarthHit).Returns(),
        Clip("Lorbastik特效3", 30, 28, (Seal(Gold, 2.2f) + Eclipse(0.6f).Pop() + Burst(Gold, 3.2f).Between(0, 9)).At(0, 2.7f)).Returns(),
        Clip("Lorbastik特效4", 30, 18, (Split(2.6f).Rotated(-76) + Slash(Gold, 14, 14, 0.8f).Between(0, 11) + Shards(6)).At(0, 2.8f)).Returns(),
        Clip("Lorbastik特效5", 30, 18, (Slam(Gold, 4) + Pillar(Gold, 2.4f, 8).Between(0, 11) + Crown(2.6f, 0.75f)).At(2)).Returns(),
    ];

    /// <summary>A rain of embers over the whole view. The long one outlasts its owner's timer, and ends by itself if he is gone.</summary>
    public static ClipSet Skies => field ??=
    [
        Clip("Lorbastik滤镜", 30, 190, Wash(Umbra.Dark.Fade(0.5f)), EmberRain).OnLayer(Layer.Ground).Returns(),
        Clip("Lorbastik滤镜2", 30, 10, (Wash(Umbra.Dark.Fade(0.5f)) + EmberRain).Held().Fade((0, 1), (10, 0))).OnLayer(Layer.Ground).Returns(),
        Clip("Lorbastik滤镜下雨", 30, 70, EmberRain).Sound(0, Sfx.Gong.Pitched(0.7f)).Returns(),
    ];

    /// <summary>Each covers its boxes' reach on the frames on which they live.</summary>
    public static ClipSet Attacks => field ??=
    [
        Clip("Fendrik1", 30, 26, Tide(3, 15).Between(0, 15), (Burst(Gold, 3.4f) + Ring(Umbra, 4, 0.25f)).At(3, 3).Between(13, 24))
            .Sound(0, Sfx.Attract).Event(2, 0).Event(8, 1).Event(13, 2).Event(18, 3).Returns(),
        Clip("Fendrik2", 30, 44, Tide(6, 13.5f).Between(0, 12), Pillar(Gold, 3, 8).Faded(0.45f).At(6).Between(7, 22),
                (Eclipse(1).At(0, 5.2f) + Barrier(Gold, 2.8f).At(0, 2.2f)).Move(LiftPath).FadeInOut().Between(0, 30).Fade((6, 0), (9, 1)),
                (Slam(Gold, 5.5f) + Crown(4, 0.8f)).At(4).Between(28, 44))
            .Sound(0, Sfx.Attract.Pitched(0.85f)).Event(2, 0).Repeat(1, 8, 15).Event(12, 5).Event(21, 3).Event(28, 4).Returns(),
        Clip("Fendrik3", 30, 18, Tide(6, 16), Vortex(Umbra, 7).OnGround().At(6))
            .Sound(0, Sfx.Attract.Pitched(0.7f)).Event(2, 0).Event(8, 1).Returns(),

        Clip("Xelvamo", 30, 55, Seal(Gold, 8).OnGround().Between(0, 44), Flaring().Between(0, 42),
                (Ring(Gold, 9, 0.2f).At(0, 4) + Shockwave(Gold, 9) + Shards(9).At(0, 4)).Between(42, 55))
            .OnLayer(Layer.Ground).Sound(0, Sfx.FireBurn).Repeat(0, 4, 10, 16, 22, 28, 34).Event(42, 1).Sound(42, Sfx.Explosion).Returns(),
        Clip("Xelvamo2", 30, 20, Shockwave(Gold, 7), Crown(5.5f, 1), (Pillar(Gold, 4, 12).Between(0, 12) + Explosion(Gold, 3.2f).At(0, 1.5f)).At(3.4f))
            .Sound(0, Sfx.Explosion).Event(1, 0).Returns(),
        Clip("4a抓取", 30, 22, Slam(Gold, 4.5f).At(0.4f).Between(0, 16), Seal(Gold, 3.6f).OnGround().At(0.4f), Crown(3.4f, 0.5f).At(0.4f).Between(0, 17))
            .Sound(0, Sfx.Slam).Event(0, 0).Event(14, 1).Returns(),

        Clip("Lorbastik奥义1", 30, 148, Night.Between(0, 134), Sunset())
            .OnLayer(Layer.Ground).Event(2, 9).Event(8, 10).Event(20, 11).Repeat(1, 11, 16, 21, 26, 31, 36, 41, 46).Event(52, 2)
            .Event(66, 3).Sound(66, Sfx.Quake).Event(84, 0).Repeat(4, 88, 100, 112).Event(124, 5).Sound(124, Sfx.ExplosionHuge)
            .Event(124, 6).Event(128, 8).Event(140, 7).Returns(),
        Clip("Lorbastik奥义2", 30, 100, Night.Held().Fade((80, 1), (90, 0)), Totality())
            .OnLayer(Layer.Ground).Event(0, 0).Sound(0, Sfx.Heartbeat).Event(12, 1).Event(20, 2).Event(20, 3).Sound(20, Sfx.DarkCast)
            .Event(26, 10).Sound(28, Sfx.ChargeLong).Event(58, 9).Sound(58, Sfx.CutHeavy).Event(70, 7).Event(72, 4).Event(72, 5)
            .Sound(72, Sfx.ExplosionHuge).Event(82, 6).Event(82, 8).Returns(),
    ];

    // Drawn with his body.
    public static Effect Herald => Pillar(Gold, 3.5f, 12).Faded(0.5f) + Shockwave(Gold, 5);

    /// <summary>
    /// The gold thrust is a little longer than the dark one, 8.2 to 8, but less than half as wide,
    /// which leaves darkness on both sides of the light.
    /// </summary>
    public static Effect Lunge => SpeedLines(Gold, 12, 3).At(-1, 2.4f) + (Thrust(Umbra, 8, 2.2f) + Thrust(Gold, 8.2f, 0.9f)).At(-1, 2.4f);

    /// <summary>
    /// Repeats every 4 frames for as long as the clip shows it, so it fits drags of different
    /// length: 11 frames in 普攻5段, 12 in the third stage of skill 1.
    /// </summary>
    public static Effect Furrow => (Sparks(Gold, 4.5f, 12, 140, 60) + KickedDust(3, Umbra)).Every(4).At(1, 0.2f);

    /// <summary>
    /// Shown until frame 9 of 二技能1段, while Banishment begins at 8, so the gathering runs into the
    /// blast without a gap.
    /// </summary>
    public static Effect Indraw => (Charge(Gold, 4) + Eclipse(0.7f).Pop()).At(1, 2.6f);

    public static Effect Banishment => Shockwave(Gold, 7) + SpeedLines(Gold, 14, 5).FlippedX().At(8, 3)
        + (Ring(Umbra, 6, 0.3f) + Ring(Gold, 6.4f) + Corona.Scaled(0.5f).Grow((0, 0.6f), (8, 2.4f)).Fade((2, 1), (9, 0))).At(0, 2.8f);

    /// <summary>
    /// The sun hangs at 3.4 ahead, rises from 6 to 7 and falls to 1 by its twelfth frame. The clip
    /// starts it at 10, so it comes down at 22, on the frame of the Smite.
    /// </summary>
    public static Effect Sentence => (Charge(Gold, 3) + Eclipse(1.2f).Pop()).Move((0, 3.4f, 6), (8, 3.4f, 7), (12, 3.4f, 1));

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Eclipse(1.9f).Still().At(4, 0.2f) + Blade.Scaled(0.8f).Row(3, -1, 0).At(-3.4f, -3.2f).Still();

    /// <summary>
    /// Shared by the three skies, so a change here alters each of them.
    /// </summary>
    static Effect EmberRain => Rain(Drawing(Sheet["ember"]), 40, 22, 46, slant: 12, seconds: 0.55f).At(0, -11).FadeInOut();

    /// <summary>
    /// The two halves of the ultimate use the same darkness, so the view does not change shade from
    /// one to the other.
    /// </summary>
    static Effect Night => Wash(Umbra.Dark.Fade(0.6f));

    /// <summary>
    /// Gives the place of lifted foes at a frame: (5.2, 6.2) at 24 and (4, 0.3) at 28. The small
    /// sun of Fendrik2 moves along the same LiftPath, which keeps it with them.
    /// </summary>
    public static Vector2 LiftedAt(float frame) => new(Keyed(frame, LiftAhead), Keyed(frame, LiftHeight));

    /// <summary>
    /// The gold band is thinner and 4 percent farther out, so it edges the dark one: a radius of 4
    /// gives gold at 4.16.
    /// </summary>
    public static Effect GildedArc(float radius, float from, float to) =>
        Arc(Umbra, radius, from, to, 0.45f) + Arc(Gold, radius * 1.04f, from, to, 0.17f);

    /// <summary>
    /// The disc and corona cells count as radius 2, hence the halving: Eclipse(3.6) scales them by
    /// 1.8. The glow stands outside the brackets and gets its size directly, 8.64 in that case.
    /// </summary>
    static Effect Eclipse(float radius) => Glow(Gold, radius * 2.4f) + (Corona.Spin(0.12f).Pulse(0.04f) + Disc).Scaled(radius / 2);

    /// <summary>
    /// One half drifts 1.3 aside in 14 frames, and Around(2) adds its opposite, so the disc comes
    /// apart along the middle. It shares the halving of Eclipse, so equal radii match.
    /// </summary>
    static Effect Split(float radius) => Half.Move((0, 0, 0), (14, 1.3f, 0)).Around(2).Scaled(radius / 2).FadeOut();

    static Effect Shards(float reach) => Scatter(Sheet["shard"], null, reach, 12, 0.8f);

    /// <summary>Blades of obsidian that break out of the ground, leaning outward like the points of a crown.</summary>
    static Effect Crown(float radius, float size) =>
        Many(3, i => Blade.Scaled(size * (1 - 0.18f * i)).Emerge(5 * size, 0.08f).Rotated(-10 - 13 * i).At(radius * (0.5f + 0.22f * i))).BothWays();

    /// <summary>A small black sun, and the light that streams into it from as far ahead as the pull reaches.</summary>
    static Effect Tide(float at, float reach) => SpeedLines(Gold, reach, 4.5f, 16).At(reach / 2 + 0.5f, 2.8f)
        + Many(3, i => Crescent(Umbra, 2.6f).Held().Grow((0, 1.2f), (6, 0.4f)).Move((0, reach - 1, 0), (6, at, 0)).Fade((0, 0), (1, 1), (5, 1), (6, 0))
            .At(0, 2.8f).Between(3 * i, 6 + 3 * i))
        + (Charge(Gold, 4.5f) + Eclipse(0.9f).Pop()).At(at, 3);

    /// <summary>
    /// The ring of twelve blades turns about the sun's centre, since the lift of 4.2 is applied to
    /// the whole group.
    /// </summary>
    static Effect Flaring() => (Eclipse(3.4f).Pop() + Ring(Gold, 8).Every(6) + Blade.Scaled(0.42f).At(0, 5.6f).Around(12).Spin(0.5f).Pop()).At(0, 4.2f);

    /// <summary>
    /// The sun grows to full size by 52, then falls from height 8 at 58 to 3.6 at 66, where crack,
    /// slam and crown begin and the clip sounds its quake. Height 3.6 equals the radius, so it
    /// rests on the ground. By 123 it has shrunk to 0.55, a radius of about 2, and sunk to height
    /// 2, still resting, and at 124 the explosion takes its place. Shift these frames together with
    /// those of Lorbastik奥义1.
    /// </summary>
    static Effect Sunset() => Seal(Gold, 13).OnGround().Between(4, 66)
        + SpeedLines(Gold, 12, 5, 14).At(8, 3).BothWays().Between(10, 52)
        + Charge(Gold, 13).At(0, 6).Between(8, 54)
        + Crack(Gold, 11).Between(66, 140)
        + Eclipse(3.6f).Grow((0, 0.05f), (8, 0.25f), (30, 0.8f), (52, 1), (112, 1), (123, 0.55f))
            .Move((0, 0.8f, 5), (16, 0, 8), (40, 0, 6.5f), (58, 0, 8), (66, 0, 3.6f), (86, 0, 3.6f), (123, 0, 2)).Between(0, 124)
        + (Slam(Gold, 10) + Shards(9).At(0, 1)).Between(66, 86) + Crown(10, 1.2f).Between(66, 128)
        + (Shockwave(Gold, 10) + Sparks(Gold, 9, 18, 90, 170)).Every(12).Between(88, 124)
        + (Pillar(Gold, 8, 18) + Shockwave(Gold, 12) + (Explosion(Gold, 6) + Shards(12)).At(0, 2.5f)).Between(124, 148);

    /// <summary>
    /// Picks up the sun as Sunset leaves it on the ground, full size at height 3.6, and raises it
    /// to 9 by frame 22. It swells to 1.3, a radius of 3.6 × 1.3 = 4.68, so Split(4.7) can replace
    /// it at 58 without a jump, just as the cut sounds. The blades, halves and explosion share the
    /// final lift of 9, which keeps them centred on it. The explosion at 72 falls on the clip's
    /// events 4 and 5.
    /// </summary>
    static Effect Totality() => Crack(Gold, 11).Held().Fade((80, 1), (100, 0)) + FocusLines(Gold.Edge.Fade(0.7f)).Between(0, 16)
        + Pillar(Gold, 6, 10).Faded(0.6f).Between(16, 34) + Charge(Gold, 14).At(0, 9).Between(24, 58)
        + Eclipse(3.6f).Held().Grow((14, 1), (50, 1.3f)).Move((14, 0, 3.6f), (22, 0, 9)).Between(0, 58)
        + (Blade.Scaled(0.7f).Move((0, 0, 12), (10, 0, 6.4f), (24, 0, 7.4f), (28, 0, 4)).Around(10).Spin(0.1f).FadeInOut().Between(30, 60)
            + Glint(Gold, 5).At(3.3f, 3.3f).Between(46, 58)
            + (Split(4.7f).Rotated(-35).Between(58, 78) + Slash(Gold, 30, 55, 1.3f).Between(58, 70))
            + (Explosion(Gold, 7) + Ring(Gold, 14) + Shards(14)).Between(72, 100)).At(0, 9);
}
