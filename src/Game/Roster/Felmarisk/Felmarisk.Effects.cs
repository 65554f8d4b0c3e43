using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Felmarisk puts on the stage: the jade flicker he steps through space in, the smoke of his clones, the great shuriken,
/// and the dusk his ultimate's beast brings. Each strike is drawn over the reach of the box it carries while that box lives.
/// </summary>
static class FelmariskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("FelmariskThings");

    /// <summary>His flicker: white at the heart, pale jade, deep green, the black of shadow.</summary>
    public static readonly Palette Shade = new(0xF2FFF8, 0x8CF0C8, 0x1E9C78, 0x0A2A24);

    /// <summary>The crimson of the shadow beast's eyes, in his heavy blows and his ultimate.</summary>
    public static readonly Palette Beast = new(0xFFE0D8, 0xFF6A5C, 0xC0202C, 0x480C14);

    static readonly Effect Star = Sheet["star"], Crest = Sheet["emblem"];

    static readonly Color CloneTint = Color.Hex(0x4ADBA8).Fade(0.85f);

    /// <summary>A cut of his blade, about as long as its box is wide.</summary>
    public static Effect Cut(float length, float degrees) => (Slash(Shade, length, degrees, 0.5f) + Sparks(Shade, length * 0.2f, 6)).FadeOut();

    /// <summary>The flicker where he leaves or comes back.</summary>
    public static Effect Blink(float radius) => (Glow(Shade, radius) + SpeedLines(Shade, radius * 2, radius * 1.4f, 8) + Smoke(radius * 0.8f, Palette.Smoke)).FadeOut();

    /// <summary>The line of ground that the dash cut behind him.</summary>
    public static Effect Rift(float width) => (SpeedLines(Shade, width, 1.6f, 14).At(0, 2.2f) + Crack(Shade, width / 4).OnGround()).FadeOut();

    /// <summary>The shadow hands that seize a foe.</summary>
    public static Effect Seize => (Glow(Shade, 1.4f).Faded(0.7f) + Sparks(Shade, 1.6f, 6)).Pulse(0.1f, 6);

    /// <summary>The ward before him that turns projectiles.</summary>
    public static Effect Ward => (Arc(Shade, 2.4f, 80, -80, 0.25f) + Glint(Shade, 1.2f)).FadeInOut();

    /// <summary>A clone of him in shadow, doing the given move.</summary>
    static Effect Clone(Motion motion, float frames) => Drawing(FelmariskClips.Body.Picture(motion, 30, frames)).Tinted(CloneTint);

    /// <summary>The great shuriken, spinning as it flies.</summary>
    static Effect Spinning(float scale) => Star.Scaled(scale).Spin(5);

    /// <summary>Shown by him and left where he put them; his clones' smoke among them.</summary>
    public static readonly ClipSet Visuals =
    [
        Clip("Felmarisk闪光1", 30, 10, Blink(1.4f)).Returns(),
        Clip("Felmarisk闪光3", 30, 10, (Glint(Shade, 1.6f) + SpeedLines(Shade, 4, 1.2f, 8).At(-2, 0)).FadeOut()).Returns(),
        Clip("Felmarisk闪光4", 30, 10, (Glint(Shade, 1.2f) + Sparks(Shade, 1.4f, 8, 200, 60)).FadeOut()).Returns(),
        Clip("二技能地面", 30, 16, (Crack(Shade, 3) + Dust(3, Palette.Dust)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("二技能空中", 30, 16, (Shockwave(Shade, 3.5f) + Dust(3, Palette.Dust)).FadeOut()).Returns(),
        Clip("分身烟雾", 30, 16, (Smoke(1.8f, Palette.Smoke).At(0, 2) + Sparks(Shade, 1.5f, 6).At(0, 2.3f)).FadeOut()).Returns(),
    ];

    /// <summary>His hit sparks: a jade cut for the lighter blows, a crimson burst with it for the heavy ones.</summary>
    public static readonly ClipSet Spark = [Clip("Felmarisk命中", 30, 10, (Slash(Shade, 2.6f, 30, 0.3f) + Sparks(Shade, 1.8f, 8)).FadeOut()).Returns()];

    public static readonly ClipSet HeavySpark =
    [
        Clip("Felmarisk重击", 30, 12, (Burst(Beast, 1.4f) + Slash(Shade, 3.4f, -30, 0.4f) + Sparks(Beast, 2.4f, 10)).FadeOut()).Returns(),
    ];

    /// <summary>What covers the whole view: the flash, the three dusks and the beast of the ultimate.</summary>
    public static readonly ClipSet Screens =
    [
        Clip("闪白", 30, 10, ScreenFlash(Color.White.Fade(0.8f))).Returns(),
        Clip("背景变暗1", 30, 30, Wash(Shade.Dark.Fade(0.5f)).FadeInOut()).OnLayer(Layer.Ground).Returns(),
        Clip("背景变暗2", 30, 45, Wash(Shade.Dark.Fade(0.6f)).FadeInOut()).OnLayer(Layer.Ground).Returns(),
        Clip("背景变暗3", 30, 40, Wash(Shade.Dark.Fade(0.6f)).FadeInOut()).OnLayer(Layer.Ground).Returns(),
        // A great shadow beast opens its eyes behind the stage.
        Clip("奥义妖兽特写", 30, 40, Wash(Shade.Dark.Fade(0.75f)).FadeInOut(),
                (Glint(Beast, 2.2f).At(-4, 2) + Glint(Beast, 2.2f).At(4, 2) + Slash(Shade, 18, -20, 1.2f).At(0, -2)).Between(6, 34).FadeInOut())
            .Returns(),
        Clip("奥义滤镜1", 30, 60, Wash(Beast.Dark.Fade(0.35f)).Fade((0, 0), (8, 1), (50, 1), (60, 0))).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>The shuriken, the clones and the combinations' blasts, and the held ultimate's shots.</summary>
    public static readonly ClipSet Attacks =
    [
        // The shuriken flies 12.5 ahead cutting twice and blows up where it stops, in five blasts.
        Clip("手里剑飞行", 30, 16, Spinning(0.9f).At(0, 2.3f), SpeedLines(Shade, 5, 1.4f, 8).At(-2.5f, 2.3f)).Event(0, 0).Event(4, 1).Event(9, 2).Event(14, 3).Returns(),
        Clip("手里剑爆炸", 30, 34, Spinning(0.9f).At(0, 2.3f).Between(0, 10), (Burst(Shade, 3) + Sparks(Shade, 4, 12)).At(0, 2).Between(0, 12),
                (Explosion(Shade, 4.5f) + Shockwave(Shade, 6)).At(0, 1.5f).Between(12, 24), Smoke(3, Palette.Smoke).At(0, 1.5f).Between(20, 34))
            .Event(0, 0).Event(4, 1).Event(8, 2).Event(12, 3).Event(18, 21).Returns(),

        // The clones of the fourth normal. The first catches and throws the foe; the one beside him cuts back, the one from above falls.
        Clip("5a1", 30, 24, Clone(Grab(2) + Grab(5) + Hurl(8) + Motion.Keys((14, Poses.Seal)), 24).FadeOut())
            .Event(2, 1).Event(5, 2).Event(8, 4).Event(10, 3).Event(16, 5).Returns(),
        Clip("5a2", 30, 24, Clone(Vanish(1, 8) + CrossSlash(13), 24).Fade((0, 1), (18, 1), (24, 0)), Cut(13, 0).At(0, 2.3f).Between(13, 18))
            .Event(2, 1).Event(13, 2).Event(20, 3).Returns(),
        Clip("5a3", 30, 26, Clone(Motion.Keys((0, Poses.Tucked)) + Dive(15) + Land(16), 26).Fade((0, 1), (20, 1), (26, 0)),
                Cut(7, -70).At(0, 2).Between(15, 20), Crack(Shade, 3).Between(16, 24))
            .Event(2, 1).Event(4, 31).Event(15, 2).Event(22, 3).Returns(),

        Clip("组合技1", 30, 30, (Spinning(1.4f) + Glow(Shade, 3)).At(0, 2.5f).Between(0, 10),
                (Explosion(Shade, 6.5f) + Shockwave(Shade, 7)).At(0, 1.5f).Between(10, 26))
            .Event(0, 0).Event(6, 1).Event(10, 2).Returns(),
        Clip("组合技2", 30, 32, (Spinning(1.8f) + Glow(Beast, 4)).At(0, 3).Between(0, 10),
                (Explosion(Beast, 10) + Shockwave(Shade, 10) + Slash(Shade, 20, 0, 1)).At(0, 2).Between(10, 28))
            .Event(0, 0).Event(6, 1).Event(10, 2).Returns(),

        ShotClip("奥义长按爆炸1"), ShotClip("奥义长按爆炸2"), ShotClip("奥义长按爆炸3"),
        Clip("奥义长按爆炸4", 30, 40, (Glow(Beast, 6) + Motes(Shade, 15, 4)).At(0, 2).Between(0, 8),
                (Explosion(Beast, 15) + Shockwave(Shade, 22)).At(0, 2).Between(6, 20), (Explosion(Shade, 22) + Shockwave(Beast, 25)).At(0, 2).Between(16, 36))
            .Event(4, 1).Event(10, 2).Event(18, 3).Returns(),
    ];

    /// <summary>An aimed shot: the beast's claw comes down where the stick sent it.</summary>
    static Clip ShotClip(string name) => Clip(name, 30, 24, (Slash(Beast, 10, -70, 1) + Glow(Shade, 4)).At(0, 3).Between(0, 8),
            (Explosion(Shade, 8) + Shockwave(Beast, 9)).At(0, 2).Between(6, 20))
        .Event(3, 1).Event(8, 2).Returns();

    /// <summary>The ultimate's stages: the beast's call, its sweep across the stage, and the aiming of the held form.</summary>
    public static readonly ClipSet Ultimate =
    [
        Clip("奥义前段", 30, 10, (Glow(Shade, 5) + Motes(Shade, 12, 5)).FadeInOut()).Event(8, 1),
        // The sweep is drawn from his ground, over the span its boxes strike: the stage is set down there when it begins.
        Clip("奥义中段", 30, 34, Slash(Shade, 34, 0, 2).At(3, 2.5f).Between(6, 12), Slash(Beast, 34, 8, 2.4f).At(3, 3).Between(10, 16),
                Slash(Shade, 36, -10, 3).At(3, 3).Between(16, 26), Shockwave(Beast, 18).At(3, 0).Between(16, 26))
            .Event(0, 0).Event(6, 1).Event(10, 2).Event(14, 3).Event(18, 4).Event(22, 31).Returns(),
        // Three passes of one shot each: a window that ends in the shot that fires by itself, and a second window for a stick
        // that was held between the three ways; any shot plays from 47 and counts the pass at event 4. The finale gathers after
        // the third pass and breaks from 107.
        Clip("奥义长按", 30, 140, (Glow(Beast, 3) + Motes(Shade, 6, 4)).At(0, 2.3f).Pulse(0.1f, 2).Between(0, 75),
                (Burst(Beast, 3) + Sparks(Shade, 4, 12)).At(0, 2.3f).Between(47, 58), (Glow(Beast, 4) + Motes(Beast, 10, 5)).At(0, 2).Between(76, 107),
                (Glow(Beast, 6) + Motes(Beast, 14, 5)).At(0, 2).Between(107, 130))
            .Event(1, 1).Event(6, 21).Event(24, 22).Event(26, 31).Event(40, 32).Event(75, 4).Event(112, 5).Event(130, 6).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: the great shuriken before the beast's eyes.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.6f).Still() + Glow(Shade, 3).At(3.2f, 1.6f).Still();
}
