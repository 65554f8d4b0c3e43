using SkiaSharp;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Premultiplied RGBA texels with no empty margin.</summary>
/// <param name="Min">Where the top left corner lies in the drawing's own pixels.</param>
/// <param name="Density">Texels per pixel of the drawing.</param>
sealed record Raster(uint[] Texels, int Width, int Height, Vector2 Min, float Density)
{
    public static unsafe Raster Paint(SKRect bounds, float density, Action<SKCanvas> draw)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(bounds), outwards: true);
        area.Inflate(1, 1);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(density);
            draw(canvas);
        }

        var painted = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), area.Width * area.Height);
        var ink = FindInk(painted, area.Width);
        var texels = GC.AllocateUninitializedArray<uint>(ink.Width * ink.Height);
        for (int y = 0; y < ink.Height; y++)
            painted.Slice((ink.Top + y) * area.Width + ink.Left, ink.Width).CopyTo(texels.AsSpan(y * ink.Width));
        return new(texels, ink.Width, ink.Height, new Vector2(area.Left + ink.Left, area.Top + ink.Top) / density, density);
    }

    /// <summary>Rectangles, as fractions of the whole, that leave out the empty stretches. In software GL clear texels cost too.</summary>
    public Area[] FindInkedRuns()
    {
        const int cell = 32;
        var size = new Vector2(Width, Height);
        var runs = new List<Area>();
        for (int top = 0; top < Height; top += cell)
        {
            for (int left = 0; left < Width; left += cell)
            {
                if (!HasInk(left - 1, top - 1, cell + 2)) continue;
                var run = new Area(new Vector2(left, top) / size, Vector2.Min(new(left + cell, top + cell), size) / size);
                if (runs is [.., var last] && last.Max == run.Max with { X = run.Min.X }) runs[^1] = last with { Max = run.Max };
                else runs.Add(run);
            }
        }

        return [.. runs];
    }

    bool HasInk(int left, int top, int side)
    {
        var (from, until) = (Math.Max(left, 0), Math.Min(left + side, Width));
        for (int y = Math.Max(top, 0); y < Math.Min(top + side, Height); y++)
            if (Texels.AsSpan(y * Width + from, until - from).ContainsAnyExcept(0u)) return true;
        return false;
    }

    static SKRectI FindInk(ReadOnlySpan<uint> texels, int width)
    {
        int first = texels.IndexOfAnyExcept(0u);
        if (first < 0) return new(0, 0, 1, 1);
        var ink = new SKRectI(width, first / width, 0, texels.LastIndexOfAnyExcept(0u) / width + 1);
        for (int y = ink.Top; y < ink.Bottom; y++)
        {
            var row = texels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        return ink;
    }
}
