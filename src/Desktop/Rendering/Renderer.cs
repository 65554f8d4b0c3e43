using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> with OpenGL, into the window or a texture. It runs on an open window's thread.</summary>
public sealed partial class Renderer : IDisposable
{
    // Beyond this, all textures are dropped and only what is still shown comes back.
    const long TextureBudget = 160 << 20, KeptAcrossScenes = 32 << 20;

    readonly Atlas atlas;
    readonly ShaderLibrary shaders = new();
    readonly ImageCache images;
    readonly TextDrawer text;
    readonly TriangleDrawer triangles;
    readonly List<RenderTexture2D> spares = [];
    DrawList list = new();
    ISet<Missing> missing = new HashSet<Missing>();
    Vector2 size;
    Surface surface;
    int sparesInUse;

    /// <param name="exact">Waits for every drawing at its best size, where a game would rather show another size for a frame.</param>
    public Renderer(SystemFont font, bool exact)
    {
        atlas = new(layering: shaders.Twin(null) is not null);
        Batch.Layers = (atlas.Layered, shaders.Twin);
        images = new(atlas) { Waits = exact };
        text = new(atlas, font);
        triangles = new(atlas);
    }

    /// <summary>What the last <see cref="Draw"/> gave the graphics driver.</summary>
    public DrawnCounts Drawn { get; private set; }

    /// <summary>What the large pictures, each a texture of its own, hold on the graphics card.</summary>
    public long LargePictureBytes => atlas.LargeBytes;

    /// <summary>The textures drawn aside on that are held for the frames to come: as many as the busiest frame at this size needed.</summary>
    public int SparesHeld => spares.Count;

    /// <summary>The pages of kept parts held for the frames to come (see <see cref="LeaveScene"/>).</summary>
    public int KeptPagesHeld => pages.Count;

    /// <summary>Starts parsing the sheets that a world has announced.</summary>
    public void Preload(World world)
    {
        foreach (var sheet in world.WantedSheets) images.Preload(sheet);
        world.WantedSheets.Clear();
    }

    /// <summary>
    /// Frees the textures of a scene that is over, unless they are too few to matter, and the drawings that no recent scene has
    /// shown, such as those of the fighters of a fight that is over.
    /// </summary>
    /// <remarks>
    /// The spares, each the size of the window, are kept for the scenes to come; only what was copied onto them is forgotten.
    /// Freed at every change of scene, many were not let go by the software driver: at the menu after an evening of fights it
    /// still held two to seven of them, seven to twenty-five megabytes, more or fewer as the fight's frames had gone, some until
    /// the next fight and some until the window closed, so that one evening ended ten megabytes above or below another. Kept,
    /// they are as many as the busiest frame has needed, and the same at every menu. So are the pages of kept parts, two megabytes
    /// each, of which a fight's HUD fills two: freed as the fight was left, they too were held by the driver at the menu, both, one
    /// or neither, from one evening to the next; kept, they are filled again by the next scene's parts, and none is given back
    /// when packing them afresh leaves it empty.
    /// </remarks>
    /// <param name="wanted">The sheets that the new scene has asked for, which are kept.</param>
    public void LeaveScene(IEnumerable<Sheet> wanted)
    {
        TrimTo(KeptAcrossScenes);
        images.BeginScene(wanted);
        ForgetKept();
        copiedBefore.Clear();
    }

    /// <param name="unknown">Takes the drawings and shaders that do not exist.</param>
    /// <param name="target">A texture of the list's size, or none for the window.</param>
    /// <param name="due">
    /// Called just before the frame's drawing reaches the driver. All of it is worked out first and handed over after (unless
    /// something must be read back before the frame is done), so the window can show the last frame once its fill is finished,
    /// while the driver is still filling it when this one is begun. With a due, what comes after a screen filter is left to be
    /// handed over by the next frame, or by <see cref="HandOver"/>: the filter must wait until all before it is filled, and
    /// the next frame can be stepped and painted meanwhile.
    /// </param>
    public void Draw(DrawList drawList, ISet<Missing> unknown, RenderTexture2D? target = null, Action? due = null)
    {
        (list, missing, sparesInUse, Batch.Counts) = (drawList, unknown, 0, default);
        if (size != list.Size) FreeSpares();
        size = Batch.Surface = list.Size;
        TrimTo(TextureBudget);
        images.Prepare(list.Commands);

        // Planning places new pictures and glyphs in the atlas, whose texels are written while the last frame is still filled
        // from it: so they are held with the rest, rather than wait for that fill.
        Batch.Hold(due);
        PlanKept();
        PlanGroups();

        Batch.FlatFills = shaders["Flat"];
        Rlgl.DisableBackfaceCulling();
        Batch.UseBlendMode(BlendMode.AlphaPremultiply);
        DrawAsides();
        DrawKept();
        bool waits = DrawFiltered(list.Commands, target, mayLeave: due is not null);
        Batch.UseSurface(null, null);
        Batch.UseBlendMode(BlendMode.Alpha);
        if (waits) Batch.Leave();
        else Batch.Release();
        Drawn = Batch.Counts;
    }

    /// <summary>Hands over what the last <see cref="Draw"/> left, if anything: before its target is read or shown.</summary>
    public static void HandOver() => Batch.Release();

    public void Dispose()
    {
        Batch.Forget();
        FreeSpares();
        FreeKept();
        shaders.Dispose();
        atlas.Dispose();
    }

    void TrimTo(long bytes)
    {
        if (atlas.Bytes <= bytes) return;
        HandOver();
        atlas.Clear();
        copiedBefore.Clear();
        images.ForgetPatches();
        text.ForgetPatches();
    }

    /// <summary>Fills a target. What comes before the last filter is drawn elsewhere first, and passed through it.</summary>
    /// <param name="mayLeave">Whether the rest may be held until the next frame, rather than wait here for the filter.</param>
    /// <returns>Whether the rest is held, to wait for what comes before the filter once it is handed over.</returns>
    bool DrawFiltered(ReadOnlySpan<DrawCommand> commands, RenderTexture2D? target, bool mayLeave)
    {
        int last = commands.Length - 1;
        while (last >= 0 && commands[last].Kind != DrawKind.Filter) last--;
        var before = last < 0 ? default : TakeSpare();
        if (last >= 0)
        {
            DrawFiltered(commands[..last], before, mayLeave: false);

            // The filter reads all of that scene, so it must be done first: it is waited for where nothing else is queued
            // behind it, rather than in the filter's reading of it, which on a software driver waited as long or longer.
            Batch.Release();
            if (mayLeave)
            {
                Batch.Hold(null);
                Batch.Finish();
            }
            else
            {
                Gl.Finish();
            }
        }

        Use(new(target, new(Vector2.Zero, size)));
        if (last >= 0) DrawThrough((ScreenFilter)commands[last].Content!, before);
        else Batch.Clear(Raylib_cs.Color.Black);
        DrawAll(commands[(last + 1)..]);
        return last >= 0 && mayLeave;
    }

    /// <summary>Covers all of the surface with a picture passed through a filter.</summary>
    /// <remarks>A filter gives every pixel, opaque (and so does a picture of a scene on black), so it simply replaces what was
    /// there: the surface need not be cleared first, which would be one more screen for the driver to fill.</remarks>
    void DrawThrough(ScreenFilter filter, RenderTexture2D picture)
    {
        Batch.Blending(false);
        if (shaders[filter.Shader] is { } shader)
        {
            Batch.UseShader(shader);
            foreach (var (name, value) in filter.Parameters) Batch.SetValue(shader, name, value);
        }
        else
        {
            missing.Add(new("Shader", filter.Shader, ""));
        }

        Show(picture.Texture, surface.Clip, Color.White);
        Batch.UseShader(null);
        Batch.Blending(true);
    }

    void DrawAll(ReadOnlySpan<DrawCommand> commands)
    {
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            switch (command.Kind)
            {
                case DrawKind.Image when command.Color.A > 0:
                    if (Find(command) is { } patch) Batch.Draw(patch, command.Transform, Batch.Premultiply(command.Color, command.Blend));
                    break;
                case DrawKind.Triangles when !early[IndexOf(command)]: DrawTriangles(VerticesOf(command), command.Blend); break;
                case DrawKind.Text: text.Draw(command); break;
                case DrawKind.BeginGroup: DrawGroup(command, Enclosed(commands, ref i)); break;
                case DrawKind.BeginClip: DrawClipped(VerticesOf(command), Enclosed(commands, ref i)); break;
                case DrawKind.BeginKept when IsKept(IndexOf(command)): DrawKeptPart(commands, ref i); break;
            }
        }
    }

    /// <remarks>The batch draws every run of fills without reading the white texel, where it has a shader for that.</remarks>
    void DrawTriangles(ReadOnlySpan<Vertex> vertices, Blend blend)
    {
        triangles.Measure(vertices);
        triangles.Draw(vertices, blend);
    }

    /// <remarks>
    /// Setting the scissor and taking it off again breaks the batch twice, and a screen of cells holds dozens of clips. So what lies
    /// wholly within the clip is drawn as it is, what lies wholly outside is left out, and only from the first command that crosses
    /// the edge on is the scissor set.
    /// </remarks>
    void DrawClipped(ReadOnlySpan<Vertex> corners, ReadOnlySpan<DrawCommand> commands)
    {
        var outer = surface;
        var clip = outer.Clip.Within(new(corners[0].Position, corners[1].Position));
        if (clip.IsEmpty) return;
        bool cutting = false;
        for (int i = 0; i < commands.Length; i++)
        {
            int first = i;
            ref readonly var command = ref commands[i];
            if (command.Kind is DrawKind.BeginGroup or DrawKind.BeginClip) Enclosed(commands, ref i);
            Patch? patch = null;
            var reach = ReachOf(command, clip, ref patch);
            if (reach == Reach.Outside) continue;
            if (reach == Reach.Crosses && !cutting)
            {
                Use(outer with { Clip = clip });
                cutting = true;
            }

            if (patch is { } found) Batch.Draw(found, command.Transform, Batch.Premultiply(command.Color, command.Blend));
            else DrawAll(commands[first..Math.Min(i + 1, commands.Length)]);
        }

        if (cutting) Use(outer);
    }

    /// <summary>Where a command's pixels lie against a clip of whole pixels. Only pictures, shapes and text are measured.</summary>
    /// <param name="patch">The picture's patch, which is then to be drawn as it was measured.</param>
    Reach ReachOf(in DrawCommand command, Area clip, ref Patch? patch)
    {
        var area = Area.Nothing;
        switch (command.Kind)
        {
            case DrawKind.Image when command.Color.A > 0:
                if (Find(command) is not { } found) return Reach.Outside;
                (patch, area) = (found, area.With(found.Min, found.Max, command.Transform));
                break;
            case DrawKind.Image or DrawKind.BeginKept or DrawKind.EndKept: return Reach.Outside;
            case DrawKind.Text: area = text.Bounds(command); break;
            case DrawKind.Triangles:
                foreach (ref readonly var vertex in VerticesOf(command)) area = area.With(vertex.Position);

                // The fringes reach a little beyond the corners.
                area = area.Grown(1);
                break;
            default: return Reach.Crosses;
        }

        if (area.IsEmpty || area.Max.X <= clip.Min.X || area.Max.Y <= clip.Min.Y || area.Min.X >= clip.Max.X || area.Min.Y >= clip.Max.Y)
            return Reach.Outside;
        return Vector2.GreaterThanOrEqualAll(area.Min, clip.Min) && Vector2.LessThanOrEqualAll(area.Max, clip.Max) ? Reach.Within : Reach.Crosses;
    }

    /// <summary>The commands within the scope that begins at <paramref name="index"/>, which is moved to the scope's end.</summary>
    static ReadOnlySpan<DrawCommand> Enclosed(ReadOnlySpan<DrawCommand> commands, scoped ref int index)
    {
        int first = index + 1;
        for (int depth = 1; depth > 0 && ++index < commands.Length;)
            depth += commands[index].Kind switch
            {
                DrawKind.BeginGroup or DrawKind.BeginClip or DrawKind.BeginKept => 1,
                DrawKind.EndGroup or DrawKind.EndClip or DrawKind.EndKept => -1,
                _ => 0,
            };
        return commands[first..index];
    }

    ReadOnlySpan<Vertex> VerticesOf(scoped in DrawCommand command) => list.Vertices.Slice(command.First, command.Count);

    Patch? Find(in DrawCommand command)
    {
        var image = (Image)command.Content!;
        var patch = images.Find(image, command.Transform);
        if (patch is null) missing.Add(new("Image", image.Id, image.Sheet.Name));
        return patch;
    }

    void Use(Surface next)
    {
        var (min, extent) = (next.Clip.Min, next.Clip.Max - next.Clip.Min);
        Batch.UseSurface(next.Target, extent == size ? null : new Rectangle(min, extent));
        surface = next;
    }

    /// <summary>Draws an area of a window-sized texture at the same place of the present surface. Such textures are upside down.</summary>
    void Show(Texture2D picture, Area area, Color tint)
    {
        var (min, max) = (area.Min / size, area.Max / size);
        var patch = new Patch(picture.Id, new(min.X, 1 - min.Y), new(max.X, 1 - max.Y), area.Min, area.Max);
        Batch.Draw(patch, Matrix3x2.Identity, Batch.Premultiply(tint));
    }

    RenderTexture2D TakeSpare()
    {
        if (sparesInUse == spares.Count) spares.Add(LoadSpare((int)size.X, (int)size.Y));

        return spares[sparesInUse++];
    }

    /// <summary>An empty texture, read smoothly.</summary>
    static unsafe Texture2D LoadBlank(int width, int height)
    {
        var format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
        Batch.SampleSmoothly(texture);
        return texture;
    }

    /// <summary>A texture to draw on, with no depth buffer: nothing here is drawn by depth, and it would double the memory.</summary>
    static unsafe RenderTexture2D LoadSpare(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var texture = LoadBlank(width, height);
        Rlgl.FramebufferAttach(framebuffer, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return new() { Id = framebuffer, Texture = texture };
    }

    void FreeSpares()
    {
        HandOver();
        spares.ForEach(Raylib.UnloadRenderTexture);
        spares.Clear();
        if (unchanging is { } texture) Raylib.UnloadTexture(texture);
        unchanging = null;
        copiedBefore.Clear();
    }

    /// <summary>Where drawing goes: a texture or the window, and the area of it that may be touched.</summary>
    readonly record struct Surface(RenderTexture2D? Target, Area Clip);

    enum Reach { Within, Outside, Crosses }
}
