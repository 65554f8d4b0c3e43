using System.Runtime.InteropServices;
using SkiaSharp;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Premultiplied RGBA texels with no empty margin.</summary>
/// <remarks>
/// A large raster's texels are kept in memory of their own, outside the collector's heap, which the allocator maps apart from its
/// heaps: disposed as soon as they are on the card, they go straight back to the system. Copied into arrays, they went to the
/// collector's heap for large objects, where every few megabytes of them set off a full collection, and which held them until
/// then; an evening bakes gigabytes. A small raster stays an array, which the young generation takes back at little cost: kept in
/// the allocator's heaps from one frame to another, small rasters left holes among what the heaps keep, and the fights' peaks
/// grew from one evening to the next. One that is never disposed, such as a level baked for a drawing let go before it was
/// shown, is handed back when it is collected.
/// </remarks>
sealed unsafe class Raster : IDisposable
{
    uint[]? small;
    uint* large;

    Raster(uint[]? small, uint* large, int width, int height, Vector2 min, float density)
    {
        this.small = small;
        this.large = large;
        (Width, Height, Min, Density) = (width, height, min, density);
    }

    /// <summary>A copy of these texels, of the given width.</summary>
    public Raster(ReadOnlySpan<uint> texels, int width, Vector2 min, float density) : this(null, null, width, texels.Length / width, min, density)
    {
        if (IsSmall(texels.Length)) small = texels.ToArray();
        else
        {
            large = (uint*)NativeMemory.Alloc((nuint)texels.Length, sizeof(uint));
            texels.CopyTo(new Span<uint>(large, texels.Length));
        }
    }

    ~Raster() => NativeMemory.Free(large);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the top left corner lies in the drawing's own pixels.</summary>
    public Vector2 Min { get; }

    /// <summary>Texels per pixel of the drawing.</summary>
    public float Density { get; }

    /// <exception cref="ObjectDisposedException"/>
    public ReadOnlySpan<uint> Texels
    {
        get
        {
            if (small is not null) return small;
            ObjectDisposedException.ThrowIf(large == null, this);
            return new(large, Width * Height);
        }
    }

    /// <summary>The texels of a small raster, which never change, and can be held for as long as they are wanted.</summary>
    public uint[]? Shared => small;

    public static Raster Paint(SKRect bounds, float density, Action<SKCanvas> draw)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(bounds), outwards: true);
        area.Inflate(1, 1);
        var painted = (uint*)NativeMemory.Alloc((nuint)area.Width * (nuint)area.Height, sizeof(uint));
        try
        {
            using (var bitmap = new SKBitmap())
            {
                var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                bitmap.InstallPixels(info, (nint)painted, area.Width * sizeof(uint));
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Translate(-area.Left, -area.Top);
                canvas.Scale(density);
                draw(canvas);
            }

            var ink = FindInk(new(painted, area.Width * area.Height), area.Width);
            var min = new Vector2(area.Left + ink.Left, area.Top + ink.Top) / density;
            uint[]? small = IsSmall(ink.Width * ink.Height) ? GC.AllocateUninitializedArray<uint>(ink.Width * ink.Height) : null;

            // A large one keeps the memory it was painted in: its inked rows are moved up to the start, and the rest handed back.
            fixed (uint* into = small)
            {
                var texels = into != null ? into : painted;
                for (int y = 0; y < ink.Height; y++)
                    new Span<uint>(painted + (ink.Top + y) * area.Width + ink.Left, ink.Width).CopyTo(new(texels + y * ink.Width, ink.Width));
            }

            if (small is not null) return new(small, null, ink.Width, ink.Height, min, density);
            var large = (uint*)NativeMemory.Realloc(painted, (nuint)ink.Width * (nuint)ink.Height * sizeof(uint));
            painted = null;
            return new(null, large, ink.Width, ink.Height, min, density);
        }
        finally
        {
            NativeMemory.Free(painted);
        }
    }

    /// <summary>Hands the texels back. The raster is void from then on.</summary>
    public void Dispose()
    {
        NativeMemory.Free(large);
        large = null;
        small = null;
        GC.SuppressFinalize(this);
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
            if (Texels.Slice(y * Width + from, until - from).ContainsAnyExcept(0u)) return true;
        return false;
    }

    static bool IsSmall(int texels) => (long)texels * sizeof(uint) < Memory.LargeBuffer;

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
