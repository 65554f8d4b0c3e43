using ScrollArena.Game.Setup;
using SkiaSharp;

namespace ScrollArena.Workshop.Lineup;

/// <summary>
/// A fighter standing idle at fight scale, as coverage and colour of each pixel. The ground is the bottom row and the fighter's
/// root lies in the middle column, so that two figures are laid on each other feet on feet.
/// </summary>
/// <param name="Coverage">From 0 to 1, row by row.</param>
/// <param name="Colours">Unpremultiplied, where there is coverage.</param>
public sealed record Figure(string Key, string Kind, int Width, int Height, float[] Coverage, Color[] Colours)
{
    /// <summary>Pixels to a stage unit in a fight, whose camera shows sixteen units from top to bottom of 720.</summary>
    public const float FightScale = 720f / 16 / 100;

    public const int CellWidth = 420, CellHeight = 460;

    /// <summary>Where the feet stand in a cell.</summary>
    public static readonly Vector2 Feet = new(CellWidth / 2, CellHeight - 10);

    /// <summary>Every fighter a player can choose, each in the idle pose of its first clip set; the giants, which never open, stay out.</summary>
    public static IEnumerable<(角色信息类 Entry, Character Fighter)> Choosable() =>
        Catalogues.Fighters.Entries.Where(entry => !entry.NeverOpens())
            .Select(entry => (entry, entry.图标绑定对象!.Prototype.GetInChildren<Character>()!));

    /// <summary>The fighter's idle picture at fight scale with its feet at <paramref name="feet"/>.</summary>
    public static void DrawIdle(DrawList list, Character fighter, Vector2 feet, float zoom = 1)
    {
        using var placed = list.Placed(feet, 0, fighter.Node.Scale * FightScale * zoom);
        fighter.角色动画.Clips!.First?.Picture?.Draw(list, 0);
    }

    /// <summary>Measures the figure from two paintings of it, one over black and one over white.</summary>
    public static Figure Measure(string key, string kind, SKBitmap overBlack, SKBitmap overWhite)
    {
        int size = CellWidth * CellHeight;
        var (coverage, colours) = (new float[size], new Color[size]);
        ReadOnlySpan<byte> black = overBlack.GetPixelSpan(), white = overWhite.GetPixelSpan();
        for (int i = 0; i < size; i++)
        {
            var (dark, light) = (At(black, i), At(white, i));
            float alpha = Math.Clamp(1 - (light.R - dark.R + light.G - dark.G + light.B - dark.B) / 3, 0, 1);
            coverage[i] = alpha < 0.02f ? 0 : alpha;
            if (coverage[i] > 0) colours[i] = new(Math.Min(dark.R / alpha, 1), Math.Min(dark.G / alpha, 1), Math.Min(dark.B / alpha, 1));
        }

        return new(key, kind, CellWidth, CellHeight, coverage, colours);

        static Color At(ReadOnlySpan<byte> rgba, int i) => new(rgba[i * 4] / 255f, rgba[i * 4 + 1] / 255f, rgba[i * 4 + 2] / 255f);
    }
}
