using ScrollArena.Game.Setup;
using SkiaSharp;

namespace ScrollArena.Workshop.Lineup;

/// <summary>Two fighters and how alike they look.</summary>
public sealed record Pair(Figure A, Figure B, float Silhouette, float Palette)
{
    public float Distance => Likeness.Distance(Silhouette, Palette);

    public override string ToString() =>
        $"{A.Key,-12} {B.Key,-12} distance {Distance:0.000}  outline overlap {Silhouette:0.000}  palette apart {Palette:0.000}";
}

/// <summary>Every choosable fighter standing idle at fight scale, and the pairs that look most alike.</summary>
public sealed class FighterLineup
{
    /// <summary>
    /// The nearest that two fighters may stand. It was set just under the nearest pair that players told apart when it was set,
    /// Korvanth's heavenly body and Abvalrick (0.295: both in white and gold, but of other builds), with room for the few
    /// thousandths that a redrawn line moves it. Jelvaro and Prosvandel, whom players mixed up across the stage, stood at 0.254.
    /// </summary>
    public const float Bound = 0.28f;

    FighterLineup(List<(Figure Figure, Character Fighter)> members)
    {
        Members = members;
        var pairs = new List<Pair>();
        for (int i = 0; i < members.Count; i++)
            for (int j = i + 1; j < members.Count; j++)
                if (members[i].Figure.Kind != members[j].Figure.Kind) pairs.Add(Measure(members[i].Figure, members[j].Figure));
        Pairs = pairs;
    }

    public IReadOnlyList<(Figure Figure, Character Fighter)> Members { get; }

    /// <summary>Every two fighters but the forms of one, which are meant to look akin.</summary>
    public IReadOnlyList<Pair> Pairs { get; }

    public IEnumerable<Pair> ByDistance => Pairs.OrderBy(pair => pair.Distance);

    public IEnumerable<Pair> BySilhouette => Pairs.OrderByDescending(pair => pair.Silhouette);

    public IEnumerable<Pair> ByPalette => Pairs.OrderBy(pair => pair.Palette);

    public IEnumerable<Pair> TooClose => ByDistance.TakeWhile(pair => pair.Distance < Bound);

    public static Pair Measure(Figure a, Figure b) => new(a, b, Likeness.Silhouette(a, b), Likeness.Palette(a, b));

    /// <summary>Paints each choosable fighter alone, twice, and measures it.</summary>
    /// <param name="only">Keys of the fighters to take, or none for all.</param>
    public static FighterLineup Take(Studio studio, IReadOnlyCollection<string> only)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        world.Display.Font = studio.Font;
        List<(Figure, Character)> members = [];
        var choosable = Figure.Choosable().ToList();
        if (only.FirstOrDefault(key => !choosable.Exists(member => member.Entry.图标名称 == key)) is { } stray)
            throw new UnknownNameException($"No fighter to choose is called {stray}.");
        foreach (var (entry, fighter) in choosable.Where(member => only.Count == 0 || only.Contains(member.Entry.图标名称)))
        {
            using var overBlack = studio.Paint(Alone(fighter, Color.Black));
            using var overWhite = studio.Paint(Alone(fighter, Color.White));
            members.Add((Figure.Measure(entry.图标名称, fighter.GetType().Name, overBlack, overWhite), fighter));
        }

        return new(members);
    }

    static DrawList Alone(Character fighter, Color backdrop)
    {
        var list = new DrawList();
        list.Begin(new(Figure.CellWidth, Figure.CellHeight));
        list.Rectangle(default, list.Size, backdrop);
        Figure.DrawIdle(list, fighter, Figure.Feet);
        return list;
    }
}
