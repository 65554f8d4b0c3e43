namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// Turns images into patches. Each is rasterised from its vectors at the power of two nearest to the size it is shown at, on
/// worker threads, so it is sharp in a close-up, smooth from afar, and takes no more memory than the screen can show.
/// </summary>
sealed class ImageCache(Atlas atlas)
{
    // Level n has 2^(n - FullSizeLevel) texels per pixel.
    const int Levels = 8, FullSizeLevel = 5;

    /// <summary>
    /// How many scenes, the one showing among them, a sheet stays parsed after it was last drawn or asked for. It is more than a
    /// round of the menus between two fights, codex and keys included: the select screen and the codex draw the portraits of the
    /// rows they show, and parsing those again on every visit would cost more at once than keeping them.
    /// </summary>
    public const int ScenesKept = 8;

    readonly Dictionary<Sheet, ParsedSheet> sheets = [];
    readonly List<Entry> prepared = [];
    int scene;

    // By the image's number: a frame looks up every image it shows two or three times.
    Entry?[] entries = new Entry?[256];

    /// <summary>Whether a level that is still being rasterised is waited for. Otherwise the nearest finished one stands in.</summary>
    public bool Waits { get; set; }

    /// <summary>Starts parsing all of a sheet, which is the slow part, so that none of it is met unprepared in a fight.</summary>
    public void Preload(Sheet sheet)
    {
        foreach (string id in sheet.Ids) EntryOf(sheet[id]);
    }

    /// <summary>
    /// Lets go of the parsed drawings of every sheet that the last few scenes neither drew nor asked for, such as those of the
    /// fighters of a fight long over. A sheet that comes back is parsed and baked again.
    /// </summary>
    public void BeginScene(IEnumerable<Sheet> wanted)
    {
        scene++;
        foreach (var sheet in wanted)
            if (sheets.TryGetValue(sheet, out var file)) file.Scene = scene;
        foreach (var (sheet, file) in sheets)
        {
            if (scene - file.Scene < ScenesKept) continue;
            foreach (var image in sheet.Requested)
                if (image.Number < entries.Length) entries[image.Number] = null;
            sheets.Remove(sheet);
        }
    }

    /// <summary>Starts the work that <see cref="Find"/> will need, so that the images of a frame are made side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        // All parsing is started before any of it is waited for, and each image is looked up once.
        prepared.Clear();
        foreach (ref readonly var command in commands)
            if (command.Content is Image image) prepared.Add(EntryOf(image));
        int next = 0;
        foreach (ref readonly var command in commands)
            if (command.Content is Image) prepared[next++].Request(command.Transform);
    }

    /// <returns>Null when the sheet has no such drawing.</returns>
    public Patch? Find(Image image, in Matrix3x2 transform)
    {
        var entry = EntryOf(image);
        if (entry.Drawing is not { } drawing) return null;
        int level = entry.LevelFor(transform);
        if (entry.Patches[level] is { } ready) return ready;

        var raster = entry.Rasterise(drawing, level);
        if (!raster.IsCompleted && !Waits && entry.Nearest(level) is { } standIn) return standIn;
        entry.Pending[level] = null;
        return entry.Patches[level] = atlas.Add(raster.GetAwaiter().GetResult());
    }

    public void ForgetPatches()
    {
        foreach (var entry in entries) entry?.Forget();
    }

    // A slight magnification is not seen, and saves three quarters of the texels.
    static int LevelFor(float scale) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(Math.Max(scale * 0.9f, 1e-3f))) + FullSizeLevel, 0, Levels - 1);

    static int TopLevel(SvgDrawing drawing) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(drawing.MaxDensity)) + FullSizeLevel, 0, Levels - 1);

    Entry EntryOf(Image image)
    {
        int number = image.Number;
        if (number < entries.Length && entries[number] is { } entry)
        {
            entry.File.Scene = scene;
            return entry;
        }

        if (number >= entries.Length) Array.Resize(ref entries, Math.Max(number + 1, 2 * entries.Length));
        if (!sheets.TryGetValue(image.Sheet, out var file)) sheets[image.Sheet] = file = new(Task.Run(() => new SvgSheet(image.Sheet)));
        file.Scene = scene;
        return entries[number] = new(file, Parse(image, file.Parsing));
    }

    static Task<SvgDrawing?> Parse(Image image, Task<SvgSheet> file)
    {
        return Task.Run(async () =>
        {
            try { return (await file).Parse(image.Id); }
            catch (Exception fault) { throw new InvalidDataException($"{image.Sheet.Name}.svg, group {image.Id}: {fault.Message}", fault); }
        });
    }

    /// <summary>A sheet being parsed, and the last scene that drew from it or asked for it.</summary>
    sealed class ParsedSheet(Task<SvgSheet> parsing)
    {
        public Task<SvgSheet> Parsing => parsing;

        public int Scene { get; set; }
    }

    sealed class Entry(ParsedSheet file, Task<SvgDrawing?> parsing)
    {
        public ParsedSheet File => file;

        (float Scale, int Level) lastLevel = (float.NaN, 0);
        int? top;

        public Patch?[] Patches { get; } = new Patch?[Levels];

        public Task<Raster>?[] Pending { get; } = new Task<Raster>?[Levels];

        public SvgDrawing? Drawing => parsing.GetAwaiter().GetResult();

        public void Request(in Matrix3x2 transform)
        {
            if (Drawing is not { } drawing) return;
            int level = LevelFor(transform);
            if (Patches[level] is null) Rasterise(drawing, level);
        }

        /// <summary>
        /// The level shown at that size, no finer than the drawing allows. The last answer is kept, since an image is asked for
        /// first while the frame is prepared and then again as it is drawn.
        /// </summary>
        public int LevelFor(in Matrix3x2 transform)
        {
            float scale = transform.LargestScale();
            if (scale != lastLevel.Scale) lastLevel = (scale, Math.Min(ImageCache.LevelFor(scale), top ??= TopLevel(Drawing!)));
            return lastLevel.Level;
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
