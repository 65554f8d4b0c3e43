using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Ruskalvin leaves and calls up: deep-sea water, ponds that bubble on the ground, and grey sharks with white bellies
/// that fall out of the sky onto the first pond and leap out of the second. Each column, shark and burst covers its boxes'
/// reach on the frames on which they live.
/// </summary>
static class RuskalvinEffects
{
    public static readonly Sheet Sheet = Sheets.Get("RuskalvinThings");

    /// <summary>The deep sea of his ponds and columns, a darker and greener blue than the common water.</summary>
    public static readonly Palette Deep = new(0xE8FFFC, 0x3ABCD0, 0x1A7CB0, 0x0C3458);

    /// <summary>Foam and spray.</summary>
    public static readonly Palette Foam = new(0xFFFFFF, 0xE4F8FF, 0x9ADCF0, 0x5A9AB8);

    static readonly Effect Shark = Sheet["shark"], Fin = Sheet["fin"], Crest = Sheet["emblem"];

    /// <summary>A pond on the ground, as wide as the reach within which he counts as in it.</summary>
    static Effect PondWater(float radius) => Pool(Deep, radius).Faded(0.85f) + Ring(Foam, radius * 0.9f, 0.06f).OnGround().Faded(0.5f);

    /// <summary>The fin that shows where he swims, and the wake behind it.</summary>
    public static Effect Swimming(float wake) => Fin.Scaled(0.7f).Bob(0.08f, 2) + Wave(Deep, wake, 0.5f).At(-0.8f, 0).Faded(0.7f)
        + Ring(Foam, 1.2f, 0.06f).OnGround().Faded(0.6f);

    /// <summary>Spray thrown up where he goes under or comes out.</summary>
    public static Effect Spray(float size) => (Splash(Deep, size) + Splash(Foam, size * 0.6f)).FadeOut();

    /// <summary>A cut through water: a sweep of sea with foam on its edge.</summary>
    public static Effect WaterCut(float length, float degrees = 0) =>
        (Slash(Deep, length, degrees, 0.55f) + Slash(Foam, length * 0.9f, degrees, 0.2f)).FadeOut();

    /// <summary>A tide rolled across a box's width.</summary>
    public static Effect Tide(float width, float height) => (Wave(Deep, width, height) + SpeedLines(Foam, width, height * 0.6f, 8)).FadeOut();

    public static Effect Column(float width, float height) => (Pillar(Deep, width, height) + Motes(Foam, width, height, 12, Stamps.Drop)).FadeInOut();

    /// <summary>A shark, nose first, falling out of the sky onto its spot.</summary>
    static Effect Falling => Shark.Scaled(0.8f).Rotated(-80).Fall(9, 8) + Spray(1.6f).Between(8, 18);

    /// <summary>A shark leaping out of the water and back in.</summary>
    static Effect Leaping(float scale) => Shark.Scaled(scale).Rotated(60).Fly(1.2f, 3, 2).Between(0, 16) + Spray(1.8f * scale).Between(0, 12);

    public static ClipSet Columns => field ??=
    [
        // The column rises at his feet and stands while the sharks fall round the pond it left; it is clear enough to show him
        // through it, calling the sharks.
        Clip("Ruskalvin一技能水集中", 30, 46, Column(3, 9).Faded(0.5f).Between(2, 44), Spray(3).Between(2, 14), Tide(14, 2).Between(2, 10),
                Tide(18, 3).Between(32, 40), Column(4, 11).Faded(0.5f).Between(38, 46))
            .Event(2, 1).Event(8, 2).Event(14, 3).Event(20, 4).Event(26, 5).Event(32, 6).Event(38, 61).Returns(),
        Clip("Ruskalvin二技能换位", 30, 20, (Spray(2) + Ring(Deep, 1.5f).OnGround()).FadeOut()).Returns(),
    ];

    // A pond lives seventeen seconds and drains from frame 510; renewed, it starts again from frame 30.
    public static ClipSet Ponds => field ??=
    [
        Clip("Ruskalvin1技能水潭", 30, 540, PondWater(5.5f).Fade((0, 0), (10, 1), (510, 1), (538, 0))).Event(538, 0).Returns(),
        Clip("Ruskalvin2技能水潭", 30, 540, (PondWater(5.5f) + Glow(Foam, 2).Faded(0.3f)).Fade((0, 0), (10, 1), (510, 1), (538, 0)))
            .Event(538, 0).Returns(),
    ];

    public static ClipSet Sharks => field ??=
    [
        Clip("Ruskalvin一技能鲨鱼落下", 30, 22, Falling).Event(8, 1).Returns(),
        Clip("Ruskalvin一技能鲨鱼出水", 30, 20, Leaping(0.8f)).Event(4, 1).Returns(),
    ];

    // The swimming sharks feel for a foe on every fifth of a second; the boss's turns its hunt every two thirds of one.
    public static ClipSet Swimmers => field ??=
    [
        Clip("Ruskalvin一技能鲨鱼特效", 30, 150, Swimming(3).Scaled(1.3f)).Repeat(1, [.. Enumerable.Range(0, 25).Select(i => i * 6f)]).Returns(),
        Loop("Ruskalvin强者一技能鲨鱼特效", 30, 100, Swimming(3).Scaled(1.1f)).Repeat(1, 0, 6, 12, 18, 24, 30, 36, 42, 48, 54, 60, 66, 72, 78, 84, 90, 96)
            .Repeat(2, 20, 40, 60, 80, 99),
        Surfacing("Ruskalvin鲨鱼潭出水", 1.3f),
        Surfacing("Ruskalvin强者鲨鱼潭出水", 1.1f),
    ];

    // The shark comes up where it swam, sharks leap round it on six spots, and it leaps itself last with the great burst.
    static Clip Surfacing(string name, float size) =>
        Clip(name, 30, 44, (PondWater(2.5f) + Spray(1.5f)).Between(0, 30), Leaping(size * 1.2f).At(0, 0).Between(28, 44), Column(3, 5).Between(28, 40))
            .Event(2, 1).Event(6, 2).Event(10, 3).Event(14, 4).Event(18, 5).Event(22, 6).Event(28, 7).Returns();

    public static ClipSet Visuals => field ??=
    [
        Clip("Ruskalvin水花特效", 30, 18, Spray(2)).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Deep, 3).At(3.2f, 1.4f).Still();
}
