namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// Turns images into patches. Each is rasterised from its vectors at the power of two nearest to the size it is shown at, on
/// worker threads, so it is sharp in a close-up, smooth from afar, and takes no more memory than the screen can show.
/// </summary>
sealed class ImageCache(Atlas atlas)
{
    // Level n has 2^(n - FullSizeLevel) texels per pixel.
    const int Levels = 8, FullSizeLevel = 5;

    readonly Dictionary<Sheet, Task<SvgSheet>> sheets = [];
    readonly Dictionary<Image, Entry> entries = [];

    /// <summary>Whether a level that is still being rasterised is waited for. Otherwise the nearest finished one stands in.</summary>
    public bool Waits { get; set; }

    /// <summary>Starts parsing all of a sheet, which is the slow part, so that none of it is met unprepared in a fight.</summary>
    public void Preload(Sheet sheet)
    {
        foreach (string id in sheet.Ids) EntryOf(sheet[id]);
    }

    /// <summary>Starts the work that <see cref="Find"/> will need, so that the images of a frame are made side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
            if (command.Content is Image image) EntryOf(image);
        foreach (ref readonly var command in commands)
            if (command.Content is Image image) EntryOf(image).Request(LevelFor(command.Transform));
    }

    /// <returns>Null when the sheet has no such drawing.</returns>
    public Patch? Find(Image image, in Matrix3x2 transform)
    {
        var entry = EntryOf(image);
        if (entry.Drawing is not { } drawing) return null;
        int level = Math.Min(LevelFor(transform), TopLevel(drawing));
        if (entry.Patches[level] is { } ready) return ready;

        var raster = entry.Rasterise(drawing, level);
        if (!raster.IsCompleted && !Waits && entry.Nearest(level) is { } standIn) return standIn;
        entry.Pending[level] = null;
        return entry.Patches[level] = atlas.Add(raster.GetAwaiter().GetResult());
    }

    public void ForgetPatches()
    {
        foreach (var entry in entries.Values) entry.Forget();
    }

    // A slight magnification is not seen, and saves three quarters of the texels.
    static int LevelFor(in Matrix3x2 transform) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(Math.Max(transform.LargestScale() * 0.9f, 1e-3f))) + FullSizeLevel, 0, Levels - 1);

    static int TopLevel(SvgDrawing drawing) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(drawing.MaxDensity)) + FullSizeLevel, 0, Levels - 1);

    Entry EntryOf(Image image) => entries.TryGetValue(image, out var entry) ? entry : entries[image] = new(Parse(image));

    Task<SvgDrawing?> Parse(Image image)
    {
        if (!sheets.TryGetValue(image.Sheet, out var file)) sheets[image.Sheet] = file = Task.Run(() => new SvgSheet(image.Sheet));
        return Task.Run(async () =>
        {
            try { return (await file).Parse(image.Id); }
            catch (Exception fault) { throw new InvalidDataException($"{image.Sheet.Name}.svg, group {image.Id}: {fault.Message}", fault); }
        });
    }

    sealed class Entry(Task<SvgDrawing?> parsing)
    {
        public Patch?[] Patches { get; } = new Patch?[Levels];

        public Task<Raster>?[] Pending { get; } = new Task<Raster>?[Levels];

        public SvgDrawing? Drawing => parsing.GetAwaiter().GetResult();

        public void Request(int level)
        {
            if (Drawing is not { } drawing) return;
            level = Math.Min(level, TopLevel(drawing));
            if (Patches[level] is null) Rasterise(drawing, level);
        }

        public Task<Raster> Rasterise(SvgDrawing drawing, int level) =>
            Pending[level] ??= Start(drawing, Math.Min(MathF.ScaleB(1, level - FullSizeLevel), drawing.MaxDensity));

        public Patch? Nearest(int level)
        {
            for (int away = 1; away <= 2; away++)
                if ((Patches[Math.Min(level + away, Levels - 1)] ?? Patches[Math.Max(level - away, 0)]) is { } patch) return patch;
            return null;
        }

        public void Forget()
        {
            Array.Clear(Patches);
            Array.Clear(Pending);
        }

        static Task<Raster> Start(SvgDrawing drawing, float density) => Task.Run(() => drawing.Rasterise(density));
    }
}
