using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Falvoren raises: grey-green stone shot with jade veins, the dust it throws up, and in the ultimate a crag of a fist under
/// a jade sky. Each burst of stone is drawn over the reach of the box it brings while that box lives.
/// </summary>
static class FalvorenEffects
{
    public static readonly Sheet Sheet = Sheets.Get("FalvorenThings");

    /// <summary>His stone: pale, moss grey, slate and the dark of its cracks.</summary>
    public static readonly Palette Stone = new(0xE8E4D4, 0x9CA48C, 0x5C6454, 0x23261E);

    /// <summary>The jade that glows in the veins of his stone when he lifts it.</summary>
    public static readonly Palette Jade = new(0xEAFFF0, 0x7CE8B0, 0x2C9C6C, 0x0C3424);

    static readonly Effect Rock = Sheet["stalagmite"], Fist = Sheet["fist"], Crest = Sheet["emblem"];

    public static Picture StalagmitePicture => Sheet["stalagmite"];

    /// <summary>Stone spikes bursting up across a box's width.</summary>
    static Effect Erupt(float width, float height, int count) =>
        (Spikes(Stone, width, height, count).Emerge(height) + Debris(Stone, width / 3, 8) + Dust(width / 3, Palette.Dust)).FadeOut();

    /// <summary>Shown by the fighter and left where he put them.</summary>
    public static readonly ClipSet Dust =
    [
        Clip("落地1", 30, 16, Fx.Dust(2.5f, Palette.Dust).FadeOut()).Returns(),
        Clip("落地2", 30, 20, (Fx.Dust(4, Palette.Dust) + Shockwave(Stone, 4).OnGround()).FadeOut()).Returns(),
        Clip("落地3", 30, 18, KickedDust(3, Palette.Dust).FadeOut()).Returns(),
        Clip("砸地1", 30, 24, (Crack(Stone, 3) + Debris(Stone, 3)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("砸地2", 30, 24, (Crack(Stone, 3.5f) + Debris(Stone, 3.5f, 12)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("砸地3", 30, 24, Spikes(Stone, 6, 2.2f, 6).Emerge(2.2f).FadeOut()).Returns(),
        Clip("砸地4", 30, 30, (Crack(Jade, 5) + Shockwave(Stone, 5.5f).OnGround() + Debris(Stone, 5, 14)).FadeOut()).Returns(),
        Clip("普攻砸地", 30, 20, (Crack(Stone, 3) + Slam(Stone, 3) + Debris(Stone, 2.5f)).At(1, 0).FadeOut()).Returns(),
    ];

    /// <summary>The ultimate's sky, its crag of a fist, and the filter of a miss.</summary>
    public static readonly ClipSet Ultimate =
    [
        Clip("地图1", 30, 60, (Wash(Color.Hex(0x0C2418).Fade(0.55f)) + Cloud(Jade, 24, 4).At(0, 6).Faded(0.6f)).Fade((0, 0), (10, 1), (50, 1), (60, 0)))
            .OnLayer(Layer.Ground).Returns(),
        Clip("地图2", 30, 60, (Wash(Color.Hex(0x102C20).Fade(0.6f)) + Motes(Stone, 20, 10, 18, Sheet["stalagmite"]).At(0, 2)).Fade((0, 0), (8, 1), (52, 1), (60, 0)))
            .OnLayer(Layer.Ground).Returns(),
        Clip("地图3", 30, 50, (Spikes(Stone, 22, 5, 9).Emerge(5) + Crack(Jade, 8).OnGround()).At(0, -4.5f).FadeOut()).Returns(),
        Clip("Wolstramid大拳", 30, 70, (Fist.Scaled(2.4f).Fall(20, 28) + Glow(Jade, 4).Between(26, 40)).At(0, -1.5f)
                + (Shockwave(Stone, 10) + Debris(Stone, 9, 20)).At(0, -4.5f).Between(28, 60))
            .Returns(),
        Clip("滤镜", 30, 40, Wash(Color.Hex(0x2C9C6C).Fade(0.3f)).FadeOut()).Returns(),
    ];

    /// <summary>The pit a dropped stalagmite leaves.</summary>
    public static readonly ClipSet Pit =
    [
        Clip("落地", 30, 40, (Crack(Stone, 2.5f) + Debris(Stone, 2.5f)).OnGround().Fade((0, 1), (28, 1), (40, 0))).OnLayer(Layer.Ground).Returns(),
    ];

    /// <summary>
    /// The stalagmites. The thrown one falls where it was aimed and bursts up in four waves; the raised ones show their stone
    /// while they rise, fly and drop.
    /// </summary>
    public static ClipSet Stalagmites => field ??=
    [
        Clip("脱手石笋", 30, 10, Rock.Scaled(0.8f).Rotated(90).Fall(6, 9)).Shows("石笋", 0, 0).Then("地石笋"),
        Clip("地石笋", 30, 40, Erupt(12, 2.8f, 7).At(-6, 0).Between(0, 14), Erupt(15, 3.6f, 8).At(-2, 0).Between(6, 20),
                Erupt(17, 4, 9).Between(12, 26), Erupt(13, 5, 7).At(4, 0).Between(18, 34))
            .Event(0, 0).Event(6, 1).Event(12, 2).Event(18, 3).Shows("石笋", 0, 0).Returns(),
        Clip("出场", 30, 12, (Fx.Dust(2, Palette.Dust) + Debris(Stone, 2)).FadeOut()).Event(0, 0).Event(3, 1).Shows("石笋", 0, 12).Then("飞天"),
        Clip("飞天", 30, 30, Glow(Jade, 0.8f).Faded(0.5f).Pulse()).Shows("石笋", 0, 30).Then("攻击"),
        Clip("攻击", 30, 30).Event(0, 0).Shows("石笋", 0, 30),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Jade, 3).At(3.2f, 1.4f).Still();
}
