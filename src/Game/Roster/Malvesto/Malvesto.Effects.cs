using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Malvesto's arts look like: bright steel and crimson. Kunai fly flat and stand in the ground with a red tag; where he
/// steps he leaves a crimson ripple; his long cuts run the length of the stage, and the ultimate is a falling curtain of blades.
/// </summary>
static class MalvestoEffects
{
    public static readonly Sheet Sheet = Sheets.Get("MalvestoThings");

    public static readonly Palette Crimson = new(0xFFE0DC, 0xE03440, 0xB0222E, 0x5A0C14), Steel = Palette.Steel, Night = Palette.Ink;

    static readonly Effect Kunai = Sheet["kunai"], Sign = Sheet["sign"], Sigil = Sheet["sigil"];

    /// <summary>A cut of steel with a crimson edge.</summary>
    public static Effect Cut(float length, float degrees, float width = 0.45f) =>
        Slash(Steel, length, degrees, width) + Slash(Crimson, length * 0.9f, degrees, width * 0.4f);

    /// <summary>Where he has just left or come in: a crimson ripple on the ground and a glint.</summary>
    public static Effect Step => (Ring(Crimson, 1.4f).OnGround() + Glint(Crimson, 1.1f) + SpeedLines(Crimson, 2, 3, 6)).FadeOut();

    /// <summary>The counter stance's ward.</summary>
    public static Effect Ward => Barrier(Crimson, 1.8f).Faded(0.5f) + Ring(Steel, 1.6f).Faded(0.6f);

    static Effect Flying(float size = 1) => (Kunai.Scaled(0.55f * size).Rotated(-90) + SpeedLines(Steel, 3 * size, 0.6f, 5).At(-1.6f * size)).At(0, 2);

    static Effect Standing(Palette palette) => Kunai.Scaled(0.5f) + Glow(palette, 0.7f).Faded(0.5f).At(0, 0.6f);

    static Effect Blast(float radius) => Explosion(Crimson, radius) + Shockwave(Steel, radius * 1.2f) + Debris(Night, radius, 8);

    static Clip Projectile(this Clip clip) => clip.Call<攻击特效脚本>(0, e => e.飞行物(1));

    static Clip Fixed(this Clip clip) => clip.Call<攻击特效脚本>(0, e => e.飞行物(0));

    /// <summary>The skill effect: thrown kunai and the cuts of the first skill. Each covers its boxes on the frames they live.</summary>
    public static ClipSet Skill =>
    [
        Clip("s普攻", 30, 20, Flying(), Cut(7, 0, 0.3f).At(-0.2f, 1.6f).Between(0, 10)).Projectile().Event(0, 28).Returns(),
        Clip("s一技能", 30, 24, Flying(1.2f), Cut(6, 0, 0.4f).At(0.4f, 2).Between(0, 14)).Projectile().Event(0, 0).Returns(),
        Clip("s一技能2", 30, 30, Vortex(Crimson, 2.4f).At(2.5f, 1.5f).Between(4, 12), Cut(17, 20, 0.7f).At(7.3f, 1.8f).Between(10, 20),
                Flying().At(8).Between(12, 16))
            .Fixed().Event(4, 20).Event(10, 19).Event(14, 1).Returns(),
        Clip("s一技能3", 30, 80, Cut(26, 0, 0.9f).At(10.7f, 1.8f).Between(12, 20), Cut(26, 180, 0.6f).At(10.7f, 2.2f).Between(30, 38),
                Blast(3).At(14, 0.5f).Between(44, 60), Wash(Crimson.Dark.Fade(0.25f)).Between(0, 70))
            .Fixed().Event(12, 21).Event(30, 22).Event(44, 14).Event(44, 15).Returns(),
        Clip("Malvesto标1", 30, 24, Cut(17, 0, 0.5f).At(4.8f, 2).Between(2, 9), Flying().At(6).Between(2, 8)).Fixed().Event(2, 25).Event(8, 1).Returns(),
        Clip("Malvesto标2", 30, 24, Cut(17, 8, 0.5f).At(4.8f, 2.6f).Between(2, 9), Flying().At(6, 0.6f).Between(2, 8)).Fixed().Event(2, 26).Event(8, 2).Returns(),
        Clip("Malvesto标3", 30, 24, Cut(17, -8, 0.5f).At(4.8f, 1.4f).Between(2, 9), Flying().At(6, -0.6f).Between(2, 8)).Fixed().Event(2, 27).Event(8, 3).Returns(),
    ];

    /// <summary>
    /// The third tier's second stage. Its first clip carries him along its points, reaches for the mark and hooks; then it
    /// goes on by itself to the flurry if the hook held a foe, or to the far cut if not.
    /// </summary>
    public static ClipSet SecondTier =>
    [
        Clip("s一技能7", 30, 24, Step.At(2, 0).Between(2, 8), Step.At(4, 0).Between(6, 12), Step.At(6, 0).Between(10, 16),
                Cut(6, 60, 0.5f).At(0, 2).Between(14, 20))
            .Fixed().Event(2, 4).Event(6, 5).Event(10, 6).Event(12, 23).Event(14, 8).Event(20, 9).ReturnsAt(24),
        Clip("s一技能9", 30, 60, Fx.Flurry(Steel, 6, 3).At(0, 2).Between(4, 20), Cut(28, 0, 0.8f).At(10.67f, 2).Between(10, 16),
                Cut(25, 180, 0.9f).At(-4, 2).Between(30, 38), Cut(16, 10, 1).At(0, 2).Between(40, 50), Blast(2.5f).At(0, 1).Between(40, 52))
            .Event(1, 10).Event(4, 16).Event(10, 12).Event(16, 7).Event(22, 17).Event(30, 13).Event(40, 24).Returns(),
        Clip("s一技能8", 30, 40, Cut(25, 0, 0.7f).At(8.24f, 1.8f).Between(8, 14), Flying(1.4f).At(6).Between(6, 12))
            .Event(1, 11).Event(8, 18).Returns(),
    ];

    /// <summary>The blasts of his first skill.</summary>
    public static ClipSet Blasts =>
    [
        Clip("MalvestoUrsolvik爆炸", 30, 24, Blast(2.6f).At(2, 0.5f), Vortex(Crimson, 2).At(-1, 1).Between(0, 10)).Returns(),
        Clip("Ursolvik爆炸1", 30, 24, Blast(3.4f).At(0, 0.5f), ScreenFlash(Crimson.Glow.Fade(0.25f)).Between(0, 6)).Returns(),
        Clip("Ursolvik爆炸2", 30, 30, Blast(2.8f).At(0, 0.6f), Cut(15, 0, 1).At(0, 1.8f).Between(2, 14)).Event(2, 24).Returns(),
        Clip("Ursolvik爆炸3", 30, 24, Blast(2.4f).At(3, 0.5f), Vortex(Steel, 1.8f).At(0, 1).Between(0, 10)).Returns(),
        Clip("Ursolvik爆炸4", 30, 24, Blast(3.2f).At(0, 0.4f), Crack(Crimson, 3)).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>Visual only: flashes and ripples.</summary>
    public static ClipSet Visuals =>
    [
        Clip("闪光", 30, 14, (Glint(Steel, 2.2f) + Slash(Crimson, 5, 0, 0.3f)).FadeOut()).Call<Malvesto闪光>(0, flash => flash.旋转()).Returns(),
        Clip("闪光1", 30, 10, Glint(Crimson, 1.2f).FadeOut()).Returns(),
        Clip("波1", 30, 16, Ring(Crimson, 1.6f).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("波2", 30, 20, (Ring(Crimson, 2.4f) + Ring(Steel, 1.6f)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("波3", 30, 16, (Shockwave(Crimson, 1.8f) + Dust(2)).FadeOut()).Returns(),
    ];

    public static ClipSet MarkSign => [Clip("标记", 30, 30, (Sign.Scaled(0.35f) + Glow(Crimson, 0.6f).Faded(0.5f)).At(0, 4.6f)).Loops()];

    /// <summary>A planted kunai: his own, or in a mirror match the other colour so that the two sides can tell theirs.</summary>
    public static ClipSet Planted =>
    [
        Clip("插标", 30, 30, Standing(Crimson)).Loops(),
        Clip("插标2", 30, 30, Standing(Palette.Spirit)).Loops(),
    ];

    /// <summary>The screen filter of his long cuts: a dusk that holds, fades, or flashes.</summary>
    public static ClipSet Filters =>
    [
        Clip("Malvesto滤镜1", 30, 360, Wash(Crimson.Dark.Fade(0.3f)), FocusLines(Crimson.Edge.Fade(0.2f)).Between(0, 20)).Returns(),
        Clip("Malvesto滤镜2", 30, 12, Wash(Crimson.Dark.Fade(0.3f)).FadeOut()).Returns(),
        Clip("Malvesto滤镜3", 30, 8, ScreenFlash(Crimson.Core.Fade(0.5f))).Returns(),
    ];

    /// <summary>
    /// The curtain of blades of his ultimate; its strikes cover its boxes. The smoke and embers of the last blast hang over the ground
    /// while the foe it throws flies high, until he comes back.
    /// </summary>
    public static ClipSet Ultimate =>
    [
        Clip("Malvesto奥义1", 30, 206,
                Fx.Flurry(Steel, 24, 6).At(0, 1).Between(20, 60), Cut(26, 0, 1.4f).At(0, 2.5f).Between(20, 28),
                (Seal(Crimson, 4) + Glow(Crimson, 4).Faded(0.5f)).At(0, 3).Between(40, 100), Cut(20, 70, 1.2f).At(0, 3).Between(70, 78),
                Cut(26, -30, 1.4f).At(0, 3).Between(100, 108), Fx.Flurry(Crimson, 25, 6).At(0, 1).Between(130, 150),
                (Cut(30, 0, 2) + Blast(5)).At(0, 2).Between(160, 176),
                (Fx.Smoke(4, Palette.Smoke) + Fx.Motes(Crimson, 6, 5, 14)).At(0, 0.5f).Between(168, 206).FadeOut())
            .Event(0, 0).Event(20, 3).Event(40, 4).Event(70, 5).Event(90, 1).Event(100, 6).Event(110, 7).Event(130, 8).Event(160, 9)
            .Sound(20, Sfx.CutHeavy).Sound(100, Sfx.CutHeavy).Sound(160, Sfx.ExplosionHuge).Returns(),
    ];

    public static ClipSet UltimateScreens =>
    [
        Clip("Malvesto奥义滤镜", 30, 60, Wash(Night.Dark.Fade(0.5f)).FadeOut(), FocusLines(Crimson.Edge.Fade(0.4f)).Between(0, 30)).Returns(),
        Clip("Malvesto奥义滤镜2", 30, 40, ScreenFlash(Crimson.Glow.Fade(0.5f))).Returns(),
    ];

    /// <summary>His entrance, drawn: crimson ink spreads, kunai fall into a ring, and his sign opens over it.</summary>
    public static ClipSet Entrance =>
    [
        Clip("Malvesto出场", 30, MalvestoClips.EntranceFrames,
                Wash(Night.Dark.Fade(0.55f)).Between(0, 56),
                Many(8, i => Kunai.Scaled(0.8f).Rotated(180).At(-7 + 2 * i, 6 - i % 2).Between(4 + 3 * i, 56)),
                (Sigil.Scaled(1.4f) + Glow(Crimson, 4).Faded(0.5f)).At(0, 2).Between(24, 56),
                ScreenFlash(Crimson.Core.Fade(0.4f)).Between(24, 30)),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Sigil.Scaled(1.3f).At(3.4f, 1).Still() + Glow(Crimson, 3).At(3.4f, 1).Still()
        + Kunai.Scaled(0.9f).Rotated(30).At(-3, 2).Still();
}
