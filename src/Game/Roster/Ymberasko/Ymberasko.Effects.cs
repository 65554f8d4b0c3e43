using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Ymberasko's wind looks like: pale sky gusts off his fan, curling crescents that burst into whirls, a shell of turning
/// air for his shield, feathers, and a storm that fills the view for his ultimate. Each covers its boxes' reach while they live.
/// </summary>
static class YmberaskoEffects
{
    public static readonly Sheet Sheet = Sheets.Get("YmberaskoThings");

    /// <summary>The sky of his gusts: white at the heart, pale blue, sky, and a deep blue-grey shade.</summary>
    public static readonly Palette Gale = new(0xFFFFFF, 0xD8F4FF, 0x7CCCE8, 0x2E6C8C);

    /// <summary>The copper of his fan and the warm light of his bursts.</summary>
    public static readonly Palette Copper = new(0xFFF4E0, 0xF0B070, 0xC87838, 0x6A3A18);

    static readonly Image FeatherPiece = Sheet["feather"];

    static readonly Effect Feather = Sheet["feather"], Crest = Sheet["emblem"];

    public static Picture FeatherIcon => Sheet["feather"];

    public static Picture FanIcon => Sheet["fan"];

    /// <summary>A gust in flight: a crescent of air with lines streaming behind it, at the height he casts from.</summary>
    static Effect Gust(float size) =>
        (Crescent(Gale, size) + SpeedLines(Gale, size * 2, size * 0.7f, 6).At(-size, 0) + Glow(Gale, size * 0.6f).Faded(0.5f)).At(0, 2.6f);

    /// <summary>Where a gust bursts: a whirl that throws feathers.</summary>
    static Effect Whirl(float width, float height) =>
        (Tornado(Gale, width, height).Faded(0.85f) + Burst(Gale, width * 0.35f).At(0, height * 0.4f) + Motes(Gale, width, height, 6, FeatherPiece)).FadeOut();

    /// <summary>The gust that rises where a blast is cast, across the reach of its first box.</summary>
    static Effect Rising(float width) => (Sweep(Gale, width * 0.5f).Scaled(1, 0.5f) + Dust(width * 0.5f, Gale)).At(0, 1).FadeOut();

    static Effect Band(float width, float height, float y = 2.6f) =>
        (Wave(Gale, width, height).Faded(0.8f) + SpeedLines(Gale, width, height * 0.8f, 10)).At(0, y).FadeOut();

    public static ClipSet Attacks => field ??=
    [
        // The low chain's blasts fly on until a foe stops them, then burst at frame 17.
        Clip("1a特效", 30, 30, Rising(9).Between(0, 6), Gust(1.4f).Between(2, 17), Whirl(7, 6).Between(17, 30)).Event(0, 1).Event(2, 2).Event(17, 3).Returns(),
        Clip("2a特效", 30, 30, Rising(9).FlippedY().Between(0, 6), Gust(1.5f).Rotated(-12).Between(2, 17), Whirl(7, 6).Between(17, 30))
            .Event(0, 1).Event(2, 2).Event(17, 3).Returns(),
        Clip("3a特效", 30, 30, Rising(11).Between(0, 6), (Gust(1.8f) + Gust(1.2f).At(-1, 0.8f)).Between(2, 17), Whirl(10, 6).Between(17, 30))
            .Event(0, 1).Event(2, 2).Event(17, 3).Returns(),
        // A column of wind that takes the foe up and hurls it.
        Clip("4a特效", 30, 26, (Tornado(Gale, 5, 9).Faded(0.9f) + Vortex(Gale, 2).At(0, 2.7f)).FadeInOut().Between(0, 12),
                (Burst(Copper, 3) + Shockwave(Gale, 6)).At(0, 3).Between(10, 22), Band(12, 2.5f, 3).Between(10, 18))
            .Event(0, 1).Event(2, 2).Event(10, 3).Returns(),

        // The high chain's: sheets of wind cut down from above.
        Clip("空中1a特效", 30, 20, Band(9, 1.5f).Between(0, 5), Band(13.5f, 1.5f, 3).At(3, 0).Between(3, 9), (Band(18, 1.5f, 3.5f) + Slash(Gale, 18, 0, 0.6f).At(0, 3.5f)).At(7, 0).Between(8, 18))
            .Event(0, 1).Event(3, 2).Event(8, 3).Returns(),
        Clip("空中2a特效", 30, 22, Band(22, 1.5f).At(10, 0).Between(0, 6), (Vortex(Gale, 3).Scaled(3, 0.5f) + Band(22, 1.5f, 3)).At(10, 0).Between(4, 10),
                (Band(16, 1.5f, 3.5f) + Burst(Gale, 2.5f).At(0, 3.5f)).At(10, 0).Between(10, 20))
            .Event(0, 1).Event(4, 2).Event(10, 3).Returns(),
        // The whirl he steers with the stick, until it bursts where he left it.
        Clip("空中3a特效", 30, 34, Rising(13).Between(0, 8), (Tornado(Gale, 7, 12).Faded(0.85f) + Motes(Gale, 9, 10, 8, FeatherPiece)).Between(2, 24),
                (Whirl(18, 12) + Burst(Copper, 4).At(0, 5)).Between(24, 34))
            .Event(0, 1).Event(2, 2).Event(12, 3).Event(24, 4).Returns(),
        Clip("空中4a特效", 30, 26, Band(20, 1.5f).At(10, 0).Between(0, 5), (Pillar(Gale, 6, 11) + Vortex(Gale, 3).At(0, 2)).FadeInOut().Between(4, 14),
                (Slam(Gale, 7) + Shockwave(Copper, 8)).Between(12, 24))
            .Event(0, 1).Event(4, 2).Event(12, 3).Returns(),

        // The bolt of skill 1: a spinning ring of wind, lower in low flight, higher in high.
        Clip("一技能1段特效", 30, 32, Bolt(2.6f), Glint(Gale, 1.4f).At(0, 2.6f).Between(0, 6)).Event(0, 1).Event(20, 2).Returns(),
        Clip("一技能1段特效2", 30, 32, Bolt(6), Glint(Gale, 1.4f).At(0, 6).Between(0, 6)).Event(0, 1).Event(20, 2).Returns(),

        // The storm: it gathers, turns and lands three times across the whole view.
        // It turns high over the foes, thin enough to see them through, so that each of the three blows shows where it lands.
        Clip("奥义特效", 30, 150, (Tornado(Gale, 14, 15).Faded(0.45f) + Motes(Gale, 30, 14, 20, FeatherPiece)).Fade((0, 0), (20, 1), (140, 1), (150, 0)),
                (Vortex(Gale, 5).At(0, 9) + Glow(Gale, 4).At(0, 9).Faded(0.3f)).Faded(0.7f).Between(20, 140), Band(40, 7, 4).Between(40, 52),
                (Band(40, 7, 4) + Burst(Copper, 4).At(0, 5).Faded(0.7f)).Between(80, 92), (Shockwave(Gale, 20) + Explosion(Gale, 5).At(0, 6).Faded(0.6f)).Between(120, 140))
            .Event(0, 1).Event(2, 2).Event(20, 3).Event(24, 4).Event(40, 5).Event(80, 6).Event(120, 51).Returns(),
    ];

    static Effect Bolt(float y) =>
        (Ring(Gale, 1.2f, 0.3f).Spin(3) + Vortex(Gale, 1).Spin(-2) + SpeedLines(Gale, 4, 1.5f, 8).At(-2.5f, 0)).At(0, y).FadeOut();

    public static ClipSet Visuals => field ??=
    [
        Clip("子技能烟", 30, 20, (Smoke(2.5f, Palette.Smoke) + Ring(Gale, 3).Scaled(1, 0.4f) + Motes(Gale, 4, 3, 6, FeatherPiece)).FadeOut()).Returns(),
        Clip("二技能炸气", 30, 24, (Shockwave(Gale, 8) + Burst(Copper, 3) + Motes(Gale, 8, 6, 12, FeatherPiece)).FadeOut()).Returns(),
        // Behind the fighters, so that the throw shows over it.
        Clip("组合技背景", 30, 40, (Vortex(Gale, 6).Faded(0.6f) + FocusLines(Gale.Glow.Fade(0.4f))).Fade((0, 0), (6, 1), (32, 1), (40, 0)))
            .OnLayer(Layer.Ground).Returns(),
        Clip("组合技炸气", 30, 22, (Explosion(Gale, 3) + Shockwave(Copper, 5)).FadeOut()).Returns(),
        Clip("奥义炸气", 30, 24, (Slam(Gale, 10) + Shockwave(Gale, 20) + Dust(10, Gale)).FadeOut()).Returns(),
    ];

    /// <summary>The freeze of skill 1's bolt, turning round the foe it holds.</summary>
    public static ClipSet Sparks => field ??=
    [
        Clip("一技能命中", 30, 48, (Vortex(Gale, 1.6f) + Ring(Gale, 2, 0.2f).Spin(2)).At(0, 2.2f).Fade((0, 1), (40, 1), (48, 0))).Returns(),
    ];

    /// <summary>Where his wind strikes a foe: a small whirl and a feather or two.</summary>
    public static ClipSet Gusts => field ??=
    [
        Clip("Ymberasko打击特效", 30, 12, (Burst(Gale, 0.9f) + Crescent(Gale, 0.8f).Spin(2) + Motes(Gale, 1.4f, 1.2f, 3, FeatherPiece)).FadeOut()).Returns(),
    ];

    /// <summary>The shield: a shell of turning air that opens, closes, or bursts.</summary>
    public static readonly ClipSet Shield =
    [
        Clip("Ymberasko护盾空", 30, 1),
        Clip("Ymberasko护盾开", 30, 8, Barrier(Gale, 2.6f).At(0, 2.4f).Between(0, 16)).Then("Ymberasko护盾持"),
        Loop("Ymberasko护盾持", 30, 60, (Barrier(Gale, 2.6f).Still(0.5f) + Vortex(Gale, 2.4f).Faded(0.35f)).At(0, 2.4f).Pulse(0.04f, 2)),
        Clip("Ymberasko护盾关", 30, 10, Barrier(Gale, 2.6f).At(0, 2.4f).Fade((0, 1), (10, 0))).Then("Ymberasko护盾空"),
        Clip("Ymberasko护盾炸", 30, 16, (Barrier(Gale, 2.6f).Grow((0, 1), (16, 2.4f)) + Burst(Gale, 2)).At(0, 2.4f).FadeOut()).Then("Ymberasko护盾空"),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.4f).At(3.2f, 1.6f).Still() + Glow(Gale, 3).At(3.2f, 1.6f).Still()
        + Feather.Scaled(1.2f).Rotated(-30).At(-3, 2.2f).Still();
}
