using System.Collections.Concurrent;

namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// Where each drawing has ink, in its own pixels, read from its sheet with no window: for the screens that fit a figure to their
/// frame, and for tools that ask where a frame's pictures lie on the screen. A drawing is parsed once, from any thread.
/// </summary>
/// <param name="sheetsKept">How many parsed sheets are kept for the drawings still to be asked for. Only what was measured is kept
/// of the rest, so a game that puts one fighter after another on show does not hold every sheet it has read.</param>
public sealed class InkBounds(int sheetsKept = int.MaxValue) : InkMeasure
{
    /// <summary>The side of a patch, in the drawing's pixels.</summary>
    const float PatchSide = 8;

    /// <summary>A texel fainter than this, of 255, is no ink: the last of an edge's smoothing.</summary>
    const uint LeastAlpha = 24;

    readonly ConcurrentDictionary<Sheet, Lazy<SvgSheet>> sheets = new();
    readonly ConcurrentDictionary<Image, Lazy<Measured?>> drawings = new();

    /// <returns>Null when the sheet has no such drawing.</returns>
    public override (Vector2 Min, Vector2 Max)? Of(Image image) => Measure(image)?.Box;

    public override IReadOnlyList<(Vector2 Min, Vector2 Max)>? PatchesOf(Image image) => Measure(image) is { } measured ? measured.Patches.Count > 0 ? measured.Patches : [measured.Box] : null;

    Measured? Measure(Image image) => drawings.GetOrAdd(image, image => new(() =>
    {
        if (sheets.Count >= sheetsKept && !sheets.ContainsKey(image.Sheet)) sheets.Clear();
        var sheet = sheets.GetOrAdd(image.Sheet, sheet => new(() => new SvgSheet(sheet))).Value;
        return sheet.Parse(image.Id) is { } drawing ? new(drawing) : null;
    })).Value;

    /// <param name="Patches">Each row of a coarse raster's inked texels, run by run.</param>
    sealed record Measured((Vector2 Min, Vector2 Max) Box, IReadOnlyList<(Vector2 Min, Vector2 Max)> Patches)
    {
        public Measured(SvgDrawing drawing) : this((new(drawing.Bounds.Left, drawing.Bounds.Top), new(drawing.Bounds.Right, drawing.Bounds.Bottom)), PatchesOf(drawing)) { }

        static List<(Vector2 Min, Vector2 Max)> PatchesOf(SvgDrawing drawing)
        {
            using var raster = drawing.Rasterise(1 / PatchSide);
            List<(Vector2 Min, Vector2 Max)> patches = [];
            for (int y = 0; y < raster.Height; y++)
            {
                var row = raster.Texels.Slice(y * raster.Width, raster.Width);
                for (int x = 0; x < raster.Width; x++)
                {
                    if (row[x] >> 24 < LeastAlpha) continue;
                    int start = x;
                    while (x + 1 < raster.Width && row[x + 1] >> 24 >= LeastAlpha) x++;
                    patches.Add((raster.Min + new Vector2(start, y) * PatchSide, raster.Min + new Vector2(x + 1, y + 1) * PatchSide));
                }
            }

            return patches;
        }
    }
}
