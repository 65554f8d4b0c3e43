using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>A raster on the graphics card: a rectangle of a texture, and the rectangle of the drawing that it shows.</summary>
/// <param name="UvMin">On a layer of the atlas's texture of layers, the first coordinate counts two for each layer before it
/// (see <see cref="Atlas.Layered"/>).</param>
/// <param name="Inked">For a large patch, the parts that are not empty.</param>
readonly record struct Patch(uint Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Min, Vector2 Max, Area[]? Inked = null)
{
    /// <summary>A part of this patch, given as fractions of it.</summary>
    public Patch Part(Area part) => new(Texture, Vector2.Lerp(UvMin, UvMax, part.Min), Vector2.Lerp(UvMin, UvMax, part.Max),
        Vector2.Lerp(Min, Max, part.Min), Vector2.Lerp(Min, Max, part.Max));
}

/// <summary>Small rasters share pages, so that they draw in one batch; a large one gets a texture of its own.</summary>
/// <remarks>
/// <para>The first pages are layers of one texture, so that a frame draws from all of them in one run. A fight fills two or three
/// pages in the order its pictures come, so a crowd of one effect, drawn from parts placed before and after a page was full, would
/// go from page to page hundreds of times a frame; and each change of texture is a call of its own, for which a software driver
/// keeps a copy of all that the call draws with, some 62 KB, until the frame is filled. A page beyond the layers is a texture of
/// its own.</para>
/// <para>A page that is cleared is kept and filled again, not freed: the driver holds on to a freed texture for as long as any frame
/// it has drawn with it is remembered, which on a software driver can be many scenes, so freed pages would pile up unseen.</para>
/// </remarks>
sealed unsafe class Atlas : IDisposable
{
    // As many layers as the busiest fights fill pages: a texture of layers is held whole from the start, and the pages that a
    // fight has taken are kept for the next, so a third layer costs no more than the third page would after the first such fight.
    const int PageSize = 2048, LargestShared = 500, ShelfStep = 8, Layers = 3;

    readonly List<uint> textures = [];
    readonly Dictionary<uint, long> largeBytes = [];
    readonly List<(uint Texture, int Layer)> pages = [];
    readonly bool layering;
    int pagesInUse;
    readonly List<Shelf> shelves = [];
    (uint Texture, int Layer) page;
    int pageBottom = PageSize;

    // Once a second page is taken, the rows of the first page below its last shelf are never reached again; second places go
    // there (see AddToFirstPage), with shelves of their own, so that nothing else is placed differently for them.
    readonly List<Shelf> lowShelves = [];
    int lowBottom = PageSize;

    /// <param name="layering">Whether the first pages are to be layers of one texture, which the driver and the shaders can draw.</param>
    public Atlas(bool layering)
    {
        this.layering = layering && Gl.CanLayer;
        AddWhite();
    }

    /// <summary>The texture whose layers are the first pages, or none.</summary>
    public uint Layered { get; private set; }

    /// <summary>Plain white, so that untextured triangles need no change of texture.</summary>
    public Patch White { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>What the large patches, each a texture of its own, hold of <see cref="Bytes"/>.</summary>
    public long LargeBytes { get; private set; }

    public Patch Add(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        var size = new Vector2(width, height);

        // These have no clear border, so that scenery can be tiled without a seam.
        if (Math.Max(width, height) <= LargestShared) return Place(raster, FindShelf(width + 2, height + 2));
        var max = raster.Min + size / raster.Density;
        fixed (uint* texels = raster.Texels)
            return new(Load(texels, width, height), Vector2.Zero, Vector2.One, raster.Min, max, raster.FindInkedRuns());
    }

    /// <summary>
    /// A second place on the first page, where the white of untextured triangles is, for a patch that went on a page of a texture of
    /// its own, beyond the layers.
    /// </summary>
    /// <returns>Null when the patch is on the texture of the first page already (any of the layers), or the first page has no room
    /// left.</returns>
    /// <remarks>
    /// Only for glyphs drawn at the size they were rasterised for, from a whole pixel: these come out the same from either place.
    /// A scaled picture at another place of a page is sampled with other rounding, and comes out a level off here and there.
    /// </remarks>
    public Patch? AddToFirstPage(Raster raster, in Patch placed)
    {
        if (placed.Texture == pages[0].Texture || Math.Max(raster.Width, raster.Height) > LargestShared) return null;
        return FindLowShelf(raster.Width + 2, raster.Height + 2) is { } shelf ? Place(raster, shelf) : null;
    }

    /// <summary>Frees the texture of a large patch, which is void from then on.</summary>
    /// <remarks>Only for one that nothing held back still draws: the driver keeps it for what it has been given already.</remarks>
    public void Free(in Patch large)
    {
        if (!largeBytes.Remove(large.Texture, out long bytes)) return;
        textures.Remove(large.Texture);
        Rlgl.UnloadTexture(large.Texture);
        (Bytes, LargeBytes) = (Bytes - bytes, LargeBytes - bytes);
    }

    /// <summary>Frees every texture. All patches given out so far are void.</summary>
    public void Clear()
    {
        FreeLarge();
        AddWhite();
    }

    public void Dispose()
    {
        FreeLarge();
        foreach (uint texture in pages.Select(page => page.Texture).Distinct()) Rlgl.UnloadTexture(texture);
        pages.Clear();
    }

    void FreeLarge()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        largeBytes.Clear();
        LargeBytes = 0;
        shelves.Clear();
        lowShelves.Clear();
        (Bytes, pageBottom, lowBottom, pagesInUse) = (0, PageSize, PageSize, 0);
    }

    void AddWhite()
    {
        using var white = new Raster(Enumerable.Repeat(uint.MaxValue, 16).ToArray(), 4, default, 1);
        var block = Add(white);
        var middle = (block.UvMin + block.UvMax) / 2;
        White = block with { UvMin = middle, UvMax = middle };
    }

    /// <remarks>The driver may still be filling a frame from the page: while the batch holds what is drawn, the texels are written
    /// with it, once that frame is shown.</remarks>
    Patch Place(Raster raster, Shelf shelf)
    {
        var (width, height) = (raster.Width, raster.Height);
        var corner = new Vector2(shelf.Filled, shelf.Top);
        Batch.Upload(shelf.Page, shelf.Page == Layered ? shelf.Layer : -1, shelf.Filled + 1, shelf.Top + 1, width, height, raster);
        shelf.Filled += width + 2;
        var min = raster.Min - Vector2.One / raster.Density;
        var size = new Vector2(width + 2, height + 2);
        var layer = new Vector2(2 * shelf.Layer, 0);
        return new(shelf.Page, corner / PageSize + layer, (corner + size) / PageSize + layer, min, min + size / raster.Density);
    }

    Shelf FindShelf(int width, int height)
    {
        height = ShelfHeight(height);
        if (Fitting(shelves, width, height) is { } shelf) return shelf;
        if (pageBottom + height > PageSize) (page, pageBottom) = (TakePage(), 0);

        shelves.Add(new(page.Texture, page.Layer, pageBottom, height));
        pageBottom += height;
        return shelves[^1];
    }

    Shelf? FindLowShelf(int width, int height)
    {
        height = ShelfHeight(height);
        if (Fitting(lowShelves, width, height) is { } shelf) return shelf;
        if (lowBottom + height > PageSize) return null;

        lowShelves.Add(new(pages[0].Texture, pages[0].Layer, lowBottom, height));
        lowBottom += height;
        return lowShelves[^1];
    }

    static int ShelfHeight(int height)
    {
        int step = height > 128 ? 4 * ShelfStep : ShelfStep;
        return (height + step - 1) / step * step;
    }

    static Shelf? Fitting(List<Shelf> among, int width, int height)
    {
        foreach (var shelf in among)
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Filled + width <= PageSize) return shelf;
        return null;
    }

    /// <summary>
    /// A clear page: one kept from before, or a new one. Every patch has a clear border, which it draws from. Pages are taken in
    /// fights, as new pictures come; where the driver clears a texture itself, that spares handing it 16 MB of zeros: on a software
    /// driver a page kept from before is then taken in 1–2 ms rather than 6–7, and a new one in 12–17 rather than 17–22.
    /// </summary>
    (uint Texture, int Layer) TakePage()
    {
        if (pagesInUse == 1) lowBottom = pageBottom;
        if (pagesInUse == pages.Count) pages.Add(NewPage());
        var (texture, layer) = pages[pagesInUse];
        bool layered = texture == Layered;
        if (Gl.CanClearTextures)
        {
            if (layered) Gl.ClearLayer(texture, layer, PageSize, PageSize);
            else Gl.ClearTexture(texture);
        }
        else
        {
            void* clear = NativeMemory.AllocZeroed(PageSize * PageSize, sizeof(uint));
            if (layered) Gl.WriteLayer(texture, layer, 0, 0, PageSize, PageSize, clear);
            else Rlgl.UpdateTexture(texture, 0, 0, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, clear);
            NativeMemory.Free(clear);
        }

        Bytes += PageSize * PageSize * sizeof(uint);
        return pages[pagesInUse++];
    }

    (uint Texture, int Layer) NewPage()
    {
        if (!layering || pages.Count >= Layers) return (Load(null, PageSize, PageSize, large: false), 0);
        if (Layered == 0) Layered = Gl.LoadLayers(PageSize, PageSize, Layers);
        return (Layered, pages.Count);
    }

    uint Load(void* texels, int width, int height, bool large = true)
    {
        uint texture = Rlgl.LoadTexture(texels, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Batch.SampleSmoothly(new() { Id = texture, Mipmaps = 1 });
        if (!large) return texture;
        long bytes = (long)width * height * sizeof(uint);
        textures.Add(texture);
        largeBytes[texture] = bytes;
        (Bytes, LargeBytes) = (Bytes + bytes, LargeBytes + bytes);
        return texture;
    }

    sealed record Shelf(uint Page, int Layer, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
