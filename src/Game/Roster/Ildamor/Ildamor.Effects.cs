/*
 * Draws what Ildamor's moves put on the stage around him, from pictures on one sheet, palettes and
 * shared drawing helpers. The clip sets Visuals, Elements and Storms hold the finished effects,
 * and the small methods below them build the composite pieces. Visuals is drawing and sound alone,
 * while clips in the other two also raise numbered events, which Ildamor特效脚本 answers with hit
 * boxes and camera moves. Clip names and event numbers must therefore agree with the cases there,
 * and the names also with the strings that Ildamor's own animation events spawn by.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>The frontier that Ildamor brings with him: its wall, its river, its beacons and its weather.</summary>
static class IldamorEffects
{
    /// <summary>
    /// Static fields are set in textual order, so the sheet has to stay above the pictures taken
    /// from it, and those above the clip sets, or they would be read while still unset.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("IldamorFrontier");

    /// <summary>
    /// Steel colours the landing crack and the execution's backdrop; Storm colours the lightning of
    /// skill 1 and the ultimate.
    /// </summary>
    public static readonly Palette Steel = new(0xFFFFFF, 0xB5E2FF, 0x58A8F0, 0x27477A), Storm = new(0xFFFFFF, 0x8FDCFF, 0x3F8CFF, 0x16204A);

    static readonly Palette Water = Palette.Water, Fire = Palette.Fire, Earth = Palette.Earth;

    static readonly Effect Rampart = Sheet["rampart"], Standard = Sheet["standard"], Beacon = Sheet["beacon"], Arrow = Sheet["arrow"];
    /// <summary>
    /// Each of these serves two pictures: Ridge both backdrops in Visuals, Wing and Falcon both
    /// Soaring and Emblem.
    /// </summary>
    static readonly Effect Ridge = Sheet["ridge"], Wing = Sheet["wing"], Falcon = Sheet["falcon"];
    /// <summary>
    /// Only the legs alternate; the body is a single picture added to them.
    /// </summary>
    static readonly Effect Steed = Flipbook(3, Sheet["legs-out"], Sheet["legs-in"]) + Sheet["steed"];

    /// <summary>
    /// In the ultimate's backdrop the bolts walk across the stage one after another: i = 0 stands
    /// at -18 for frames 6 to 18, and i = 4 at 14 for frames 82 to 94, well inside the clip's 136.
    /// </summary>
    public static readonly ClipSet Visuals =
    [
        Clip("砸地坑", 30, 36, Crack(Steel, 2.4f), Slam(Earth, 2.6f).Between(0, 20)).OnLayer(Layer.Ground).Sound(0, Sfx.Slam).Returns(),
        Clip("奥义背景", 30, 136, Wash(Storm.Dark.Fade(0.68f)), Ridge.Scaled(2).Row(3, 24).At(-24, 1.5f).FadeInOut(),
                Many(5, i => Bolt(Storm, 2 - i, -13, 0.2f, i).Faded(0.5f).At(-18 + 8 * i, 20).Between(6 + 19 * i, 18 + 19 * i)))
            .OnLayer(Layer.Ground).Returns(),
        Clip("子技能背景", 30, 54, Wash(Storm.Dark.Fade(0.85f)), (Glow(Steel, 6) + Sheet["moon"]).At(1.5f, 4.6f).FadeInOut(), Ridge.At(1, 0.6f).FadeInOut(),
                Motes(Steel, 18, 8, 26), FocusLines(Steel.Core.Fade(0.7f)).Between(38, 50))
            .OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Skill 2's earth, water and fire. The last two are so big that they are drawn behind the fighters.</summary>
    public static readonly ClipSet Elements =
    [
        Clip("土遁特效", 30, 64, Crack(Earth, 6).At(-1), Rampart.Emerge(7.2f, 0.1f), (Spikes(Earth, 12, 2.6f, 8) + Debris(Earth, 7, 14)).At(-1).Between(0, 16),
                Dust(6).Between(0, 20), Dust(4).Between(52, 64))
            .OnLayer(Layer.Actors).Sound(0, Sfx.Quake).Returns(),
        Clip("水遁特效", 30, 48, Vortex(Water, 7).OnGround().At(1).Between(0, 24), Splash(Water, 6).At(1).Between(1, 14),
                Tornado(Water, 12, 8).Faded(0.6f).At(1).Between(5, 22), Flood().Between(15, 42), Splash(Water, 6).Row(3, 7.5f).At(4.5f).Between(32, 48))
            .OnLayer(Layer.Ground).Sound(0, Sfx.WaterCast).Event(3, 1).Event(8, 2).Event(13, 3)
            .Sound(17, Sfx.WaterWave).Event(19, 4).Event(25, 5).Event(32, 6).Returns(),
        Clip("火遁特效", 30, 50, Flames(Fire, 21, 6).Faded(0.75f).Between(2, 40), Many(4, i => LitBeacon().At(-9 + 6 * i).Between(i * 1.5f, 46)),
                Rain(Comet(Fire, 0.3f, 5) + Arrow, 20, 13, 20, slant: 28, seconds: 0.3f).Between(0, 31),
                Explosion(Fire, 4.5f).Row(3, 7).At(-7, 3.5f).Between(30, 50))
            .OnLayer(Layer.Ground).Sound(0, Sfx.FireCast).Event(1, 1).Event(7, 2)
            .Sound(9, Sfx.FireBurn).Repeat(3, 13, 19, 25).Event(31, 4).Sound(31, Sfx.Explosion).Returns(),
    ];

    /// <summary>Skill 1 and the ultimate.</summary>
    public static readonly ClipSet Storms =
    [
        Clip("一技能Tormivask", 30, 42, Seal(Storm, 6.5f).OnGround().Between(0, 34), (PlantedStandard(5.8f, 0) + PlantedStandard(3.2f, 0.7f)).BothWays(),
                (Bolt(Storm, -5.8f, -3.4f).At(5.8f, 6.2f) + Bolt(Storm, -3.2f, -4, 0.2f, 3).At(3.2f, 6.9f)).BothWays().Between(4, 27),
                (Thunder(Storm, 15, 1) + Shockwave(Storm, 7) + Discharge(5).At(0, 3)).Between(27, 42))
            .Sound(1, Sfx.LightningCast).Event(3, 1).Repeat(2, 10, 16, 22).Event(28, 3).Sound(28, Sfx.Thunder).Returns(),
        Clip("奥义Hemvarod", 30, 22, SpeedLines(Storm, 16, 6, 16).At(-5, 3), Bolt(Storm, -12, 0, 0.5f).At(0, 0.3f),
                (Glow(Storm, 6).At(0, 3.5f) + Steed.Bob(0.25f, 5)).FadeInOut(), Crackle(Storm, 5, 7).At(0, 3.5f))
            .Sound(0, Sfx.Neigh).Event(1, 1).Returns(),
        Clip("奥义Quastrelin", 30, 92, Seal(Storm, 10).OnGround().Between(0, 76), Pillar(Storm, 9, 22).Faded(0.45f).Between(2, 20), Soaring().Between(0, 55),
                (Slam(Storm, 10) + Discharge(7).At(0, 3)).Between(46, 64), Many(5, i => Thunder(Storm, 16).At(9 - 1.9f * i).BothWays().Between(49 + 4 * i, 58 + 4 * i)),
                (Thunder(Storm, 18, 1.8f) + Shockwave(Storm, 12) + Feathers().At(0, 4)).Between(70, 92), ScreenFlash(Storm.Core).Between(71, 78))
            .Sound(2, Sfx.Screech).Event(5, 1).Event(9, 21).Sound(12, Sfx.Wings).Repeat(2, 16, 21, 26, 31, 36).Event(38, 22).Sound(38, Sfx.Screech)
            .Event(46, 3).Sound(46, Sfx.Thunder).Repeat(4, 50, 54, 58, 62, 66).Event(71, 5).Sound(71, Sfx.ExplosionHuge).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => (Wing.BothWays() + Falcon).Scaled(0.75f).At(0, 0.4f).Faded(0.85f);

    /// <summary>
    /// The glint is kept smaller than the crackle round it: 1.32 against 2.2 on the lance.
    /// </summary>
    public static Effect Spark(float radius) => Glint(Storm, radius * 0.6f) + Crackle(Storm, radius);

    /// <summary>
    /// The burst stays inside the ring: Discharge(5) has a burst of 4 in a ring of 5.
    /// </summary>
    public static Effect Discharge(float radius) => Burst(Storm, radius * 0.8f) + Ring(Storm, radius) + Crackle(Storm, radius, 7);

    /// <summary>The lightning round his couched lance, and its wake.</summary>
    public static Effect Lancehead() =>
        (SpeedLines(Storm, 10, 4).At(-2) + Bolt(Storm, -9, 0.3f, 0.2f).At(3) + Thrust(Storm, 5.5f, 2.2f).Every(4).At(1) + Spark(2.2f).At(4.3f)).At(0, 2.2f);

    /// <summary>
    /// The distance from the middle also sets the lean, so the outer standard at 5.8 tilts more
    /// than the inner at 3.2. Dust rises at frame 3, as the pole lands and the clip raises event 1,
    /// which makes the grab box.
    /// </summary>
    static Effect PlantedStandard(float x, float y) => (Standard.Rotated(-x).Fall(10, landsAt: 3).FadeOut() + Dust(1.6f).Between(3, 15)).At(x, y);

    /// <summary>
    /// The fire clip lights four of these, at -9, -3, 3 and 9, each 1.5 frames after the one
    /// before.
    /// </summary>
    static Effect LitBeacon() => Flames(Fire, 2.2f, 7).At(0, 3.2f) + Beacon.Emerge(4, 0.1f);

    /// <summary>
    /// Each wave behind the first is smaller and trails it: the heights are 8.5, 6.8 and 5.1, and
    /// the last positions 18, 11 and 4. The final key at 27 fills the window from 15 to 42 that the
    /// clip gives the flood.
    /// </summary>
    static Effect Flood() => Pool(Water, 13).Scaled(1, 0.4f).At(9)
        + Many(3, i => Wave(Water, 12, 8.5f - 1.7f * i).Faded(0.85f).Move((0, 3 - 2 * i, 0), (7, 15 - 7.5f * i, 0), (27, 18 - 7 * i, 0)));

    /// <summary>The falcon climbs with its prey, beats its wings over it, and stoops.</summary>
    static Effect Soaring() => (Glow(Storm, 7) + Wing.Sway(20, 3).BothWays() + Falcon + Crackle(Storm, 7, 6)).Scaled(1.3f)
        .Move((0, 0, 0), (16, 0, 18.5f), (38, 0, 19.5f), (46, 0, 5)).FadeInOut();

    /// <summary>
    /// Shown for frames 70 to 92 of the ultimate, a window of 22, the same figure as is passed
    /// here.
    /// </summary>
    static Effect Feathers() => Scatter(Sheet["feather"], null, 11, 22, 0.9f);
}
