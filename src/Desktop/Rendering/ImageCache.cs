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

    /// <summary>
    /// How much the large pictures, each a texture of its own, may hold when some were not drawn in the last two frames. A close-up
    /// bakes its figures anew at its size, so a fight's close-ups left one picture after another that nothing drew again: in one
    /// fight of an evening's tour, 33 MB of them by its end. Past this, those drawn longest ago are let go, and baked again if
    /// they are wanted again.
    /// </summary>
    const long LargeKept = 16 << 20;

    readonly Dictionary<Sheet, ParsedSheet> sheets = [];
    readonly List<Entry> prepared = [];
    readonly List<(Entry Entry, int Level)> large = [];
    int scene, frame;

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

        // Their large pictures go with them: kept in the list, they would keep the sheets as well.
        large.RemoveAll(picture =>
        {
            if (sheets.ContainsValue(picture.Entry.File)) return false;
            LetGo(picture);
            return true;
        });
    }

    /// <summary>Starts the work that <see cref="Find"/> will need, so that the images of a frame are made side by side.</summary>
    public void Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        frame++;
        if (atlas.LargeBytes > LargeKept) LetGoOfLarge();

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
        if (entry.Patches[level] is { } ready) return Drawn(entry, level);

        var raster = entry.Rasterise(drawing, level);
        if (!raster.IsCompleted && !Waits && entry.Nearest(level) is { } standIn) return Drawn(entry, standIn);
        entry.Pending[level] = null;
        Patch patch;
        using (var baked = raster.GetAwaiter().GetResult()) patch = atlas.Add(baked);
        entry.Patches[level] = patch;
        if (patch.Inked is not null) large.Add((entry, level));
        return Drawn(entry, level);
    }

    public void ForgetPatches()
    {
        foreach (var entry in entries) entry?.Forget();
        large.Clear();
    }

    Patch Drawn(Entry entry, int level)
    {
        entry.DrawnIn[level] = frame;
        return entry.Patches[level]!.Value;
    }

    /// <summary>Lets go of large pictures, those drawn longest ago first, none drawn in this frame or the last.</summary>
    /// <remarks>What the last frame left held back may still draw from its pictures, but none older.</remarks>
    void LetGoOfLarge()
    {
        large.Sort((a, b) => a.Entry.DrawnIn[a.Level].CompareTo(b.Entry.DrawnIn[b.Level]));
        int gone = 0;
        while (gone < large.Count && atlas.LargeBytes > LargeKept && large[gone] is var (entry, level) && entry.DrawnIn[level] < frame - 1)
            LetGo(large[gone++]);
        large.RemoveRange(0, gone);
    }

    /// <summary>Frees a large picture's texture; its entry bakes it again if it is wanted.</summary>
    void LetGo((Entry Entry, int Level) picture)
    {
        atlas.Free(picture.Entry.Patches[picture.Level]!.Value);
        picture.Entry.Patches[picture.Level] = null;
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

        /// <summary>The frame that last drew each level.</summary>
        public int[] DrawnIn { get; } = new int[Levels];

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

        /// <returns>The level of the patch nearest to it, if any.</returns>
        public int? Nearest(int level)
        {
            for (int away = 1; away <= 2; away++)
                foreach (int near in (ReadOnlySpan<int>)[Math.Min(level + away, Levels - 1), Math.Max(level - away, 0)])
                    if (Patches[near] is not null) return near;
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
