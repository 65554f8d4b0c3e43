using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// Feeds quads and triangles to the driver from vertex buffers of our own. Every colour is premultiplied, so only a change of
/// texture, shader, blending or surface breaks a run; and a long run is handed over in chunks, so that the driver fills one while
/// it is still being given the next. Runs of untextured fills are handed over with a shader that does not read the texture at
/// all (see <see cref="FlatFills"/>). What it hands over, and every change of what is drawn with, can be held back and handed
/// over later in the same order (see <see cref="Hold"/>).
/// </summary>
static unsafe class Batch
{
    // A busy frame is some 20,000 quads: all of it can be held.
    const int ChunkQuads = 3000, ChunkCorners = 4 * ChunkQuads, ChunkIndices = 6 * ChunkQuads, Chunks = 8;

    // What is held is handed over once the last frame is shown, when the driver has nothing left to fill; so it is told to start
    // as soon as the first 500 quads are handed over, not only when the first chunk is full. Measured over whole runs of busy
    // fights: sooner (250 quads) or much later (1,500) was slower, and 750 no better.
    const int FirstStartIndices = 3000;

    // After that it is told to start every other chunk, every 6,000 quads: what it is given between two starts it fills as one
    // batch, all of it before the next. Measured over whole runs of busy fights, against a start every chunk: the slowest frames
    // (those under a filter) came 0.6 to 2 ms sooner, the rest no slower; a start every third chunk was slower than both.
    const int ChunksPerStart = 2;
    const int GlFloat = 0x1406, GlUnsignedByte = 0x1401, PositionAt = 0, TexCoordAt = 1, ColorAt = 3;

    static readonly Chunk?[] chunks = new Chunk?[Chunks];
    static Corner[] corners = (chunks[0] = new()).Corners;
    static ushort[] indices = chunks[0]!.Indices;
    static int cornerCount, indexCount, drawnCorners, drawnIndices, chunk, chunksUnstarted;
    static uint texture;
    static Pen pen;

    // What is held back, in order, and the chunk it began in, which is not to be written again until it is handed over; and how
    // much of it the last frame left, to be handed over before the due of the next release.
    static readonly List<Held> held = [];
    static bool holding;
    static int heldFrom, left;
    static Action? whenDue;

    // Where each shader keeps each of its values: a shader is linked once, so its places never change, while asking the driver
    // is a call that waits for its answer, for every look and filter of every frame.
    static readonly Dictionary<(uint Shader, string Name), int> places = [];

    // The runs of fills among the indices that wait or are held; and where the one still being added to began.
    static readonly List<(int From, int To)> fillRuns = [];
    static int runsWaiting;
    static int openRunFrom = -1;
    static Blend fillBlend;
    static Vector128<float> lastColor = Vector128.Create(float.NaN), otherColor = Vector128.Create(float.NaN);
    static uint lastPacked, otherPacked;
    static Vector2 fillTexCoord;

    // A line of text is dozens of pictures of one colour.
    static Vector4 lastImageColor = Vector4.Zero;
    static uint lastImagePacked;

    // Whether a fill or a picture whose every corner packs to nothing would leave every pixel as it was, and so is left out: with
    // the plain shader, premultiplied blending adds nothing to a pixel and takes nothing from it. In a crowd's fight that is none
    // in most frames, a few dozen triangles in one frame of twenty, and up to some 1,800 in one. Blending that multiplies by alpha
    // would clear what they cover, and a look may give colour to what has none.
    static bool clearLeavesAll, blendingOn = true, premultiplied, plainShader = true;

    /// <summary>What has been handed over since the counts were last reset.</summary>
    public static DrawnCounts Counts;

    /// <summary>
    /// The shader that draws the plain shader's fills without reading the texture, when there is one. The plain shader gives a
    /// fill the colour of its corners times the atlas's white texel, read smoothly; this one gives the same colour to the last bit
    /// without reading anything, which on a software driver is most of what a pixel costs. Every run of fills is drawn with it,
    /// however small, though a run between pictures of the same page cuts their call in two, and a call costs about 5 to 7 µs of
    /// the main thread. The busiest frames are held by a few tiles of the screen, each filled on one thread, where a crowd's hit
    /// sparks pile up, run after small run; there a small run is worth its calls many times over. Measured in busy fights, against
    /// drawing flat only the runs of 12,000 pixels or more: the 99th percentile of frames 19.7 ms against 22.2 (four runs of each,
    /// side by side), the median 6.85 against 7.1 ms, duels and menus as they were.
    /// </summary>
    public static Shader? FlatFills { get; set; }

    /// <summary>
    /// The texture of layers that the atlas's first pages are, if any, and what each shader draws it with: for no shader, the plain
    /// one. A shader that has no such twin draws it plainly.
    /// </summary>
    public static (uint Texture, Func<Shader?, Shader?> Twin) Layers { get; set; }

    /// <summary>With premultiplied blending, a colour without alpha covers nothing and so is simply added.</summary>
    public static Vector4 Premultiply(Color color, Blend blend = Blend.Normal)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return Vector4.Clamp(new Vector4(color.R, color.G, color.B, blend == Blend.Additive ? 0 : 1) * alpha, Vector4.Zero, Vector4.One);
    }

    public static void Draw(in Patch patch, in Matrix3x2 transform, Vector4 color)
    {
        if (color != lastImageColor) (lastImageColor, lastImagePacked) = (color, Pack(color));
        if (lastImagePacked == 0 && clearLeavesAll) return;

        // Only when upright: slanted parts would leave pinholes where they meet.
        if (patch.Inked is not null && transform is { M12: 0, M21: 0 })
        {
            foreach (var part in patch.Inked) Draw(patch.Part(part), transform, color);
            return;
        }

        var (a, b, c, d) = (Vector2.Transform(patch.Min, transform), Vector2.Transform(new(patch.Min.X, patch.Max.Y), transform),
            Vector2.Transform(patch.Max, transform), Vector2.Transform(new(patch.Max.X, patch.Min.Y), transform));
        Counts.Quads++;
        Counts.Pixels += Covered(a, b, c, d);
        UseTexture(patch.Texture);
        if (openRunFrom >= 0) EndFillRun();
        uint packed = lastImagePacked;
        int first = Reserve(4, 6);
        corners[first] = new(a, patch.UvMin, packed);
        corners[first + 1] = new(b, new(patch.UvMin.X, patch.UvMax.Y), packed);
        corners[first + 2] = new(c, patch.UvMax, packed);
        corners[first + 3] = new(d, new(patch.UvMax.X, patch.UvMin.Y), packed);
        AddQuad(first);
    }

    /// <summary>
    /// A texture other than the atlas's with white of its own, and where: fills drawn while it is in use read that white, rather
    /// than change texture for the atlas's. White read from either comes out as the same colour to the last bit.
    /// </summary>
    public static (uint Texture, Vector2 At) OtherWhite { get; set; }

    /// <summary>Starts a run of untextured quads and triangles, which <see cref="Fill"/> and <see cref="Triangle"/> add to.</summary>
    /// <remarks>A crowd's effects are tens of thousands of corners a frame, so the colours of the last corners are kept, from one
    /// run to the next while the blending stays: a band goes back and forth between its inner and outer colour.</remarks>
    public static void BeginFills(in Patch white, Blend blend)
    {
        var (wanted, at) = OtherWhite.Texture != 0 && OtherWhite.Texture == texture ? OtherWhite : (white.Texture, white.UvMin);
        UseTexture(wanted);
        if (blend != fillBlend) (lastColor, otherColor) = (Vector128.Create(float.NaN), Vector128.Create(float.NaN));
        (fillTexCoord, fillBlend) = (at, blend);
        if (openRunFrom < 0) openRunFrom = indexCount;
    }

    /// <summary>An untextured quad with a colour at each corner, in order round its edge.</summary>
    public static void Fill(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = Reserve(4, 6);
        ref var at = ref corners[first];
        at = FillCorner(a);
        Unsafe.Add(ref at, 1) = FillCorner(b);
        Unsafe.Add(ref at, 2) = FillCorner(c);
        Unsafe.Add(ref at, 3) = FillCorner(d);
        if (GivesNothing(ref at, 4)) return;
        Counts.Quads++;
        Counts.Pixels += Covered(a.Position, b.Position, c.Position, d.Position);
        AddQuad(first);
    }

    public static void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        // Reserve makes room for these corners and indices.
        int first = Reserve(3, 3);
        ref var at = ref corners[first];
        at = FillCorner(a);
        Unsafe.Add(ref at, 1) = FillCorner(b);
        Unsafe.Add(ref at, 2) = FillCorner(c);
        if (GivesNothing(ref at, 3)) return;
        Counts.Triangles++;
        Counts.Pixels += Covered(a.Position, b.Position, c.Position);
        ref var index = ref indices[indexCount];
        index = (ushort)first;
        Unsafe.Add(ref index, 1) = (ushort)(first + 1);
        Unsafe.Add(ref index, 2) = (ushort)(first + 2);
        indexCount += 3;
    }

    /// <summary>Draws with this shader from now on, or with the plain one. Set its values only after this.</summary>
    /// <remarks>Fills are drawn flat with the plain shader only: another (a look, say) does its own work on every pixel.</remarks>
    public static void UseShader(Shader? wanted)
    {
        Flush();
        Take(wanted);
        plainShader = wanted is null;
        TakeBlending();
    }

    /// <summary>Gives a value to a shader that is in use, or about to be.</summary>
    public static void SetValue(Shader shader, string name, float value) => SetValue(shader, name, new(value, 0, 0, 0), ShaderUniformDataType.Float);

    /// <inheritdoc cref="SetValue(Shader, string, float)"/>
    public static void SetValue(Shader shader, string name, Color value) =>
        SetValue(shader, name, Unsafe.BitCast<Color, Vector4>(value), ShaderUniformDataType.Vec4);

    static void SetValue(Shader shader, string name, Vector4 value, ShaderUniformDataType type)
    {
        if (!places.TryGetValue((shader.Id, name), out int at)) places[(shader.Id, name)] = at = Raylib.GetShaderLocation(shader, name);
        Do(new(Act.Value, Shader: shader, At: at, Value: value, Type: type));
        if (Layers.Texture != 0 && Layers.Twin(shader) is { } twin) SetValue(twin, name, value, type);
    }

    /// <summary>Draws on a texture, or the window, from now on: within a rectangle of it, or all of it.</summary>
    public static void UseSurface(RenderTexture2D? target, Rectangle? within) => Do(new(Act.Surface, Target: target, Within: within));

    /// <summary>Gives every pixel of the surface, or of the rectangle of it drawn within, this colour.</summary>
    public static void Clear(Raylib_cs.Color color) => Do(new(Act.Clear, Cleared: color));

    /// <summary>Whether what is drawn from now on is blended with what is there, or replaces it.</summary>
    public static void Blending(bool on)
    {
        Do(new(Act.Blending, On: on));
        blendingOn = on;
        TakeBlending();
    }

    /// <summary>Blends what is drawn from now on so, with these factors and this equation for a custom mode.</summary>
    public static void UseBlendMode(BlendMode mode, (int Source, int Destination, int Equation) factors = default)
    {
        Do(new(Act.BlendMode, Mode: mode, Factors: factors));
        premultiplied = mode == BlendMode.AlphaPremultiply;
        TakeBlending();
    }

    static void TakeBlending() => clearLeavesAll = blendingOn && premultiplied && plainShader;

    /// <summary>
    /// Whether the fill whose corners were just written would leave every pixel as it was (see <see cref="clearLeavesAll"/>): if
    /// so, its room is given back and it is not drawn.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool GivesNothing(ref Corner first, int count)
    {
        if (!clearLeavesAll) return false;
        uint colors = 0;
        for (int i = 0; i < count; i++) colors |= Unsafe.Add(ref first, i).Color;
        if (colors != 0) return false;
        cornerCount -= count;
        return true;
    }

    /// <summary>Writes texels into a rectangle of a texture, or of one of its layers, before whatever is drawn from there on.</summary>
    /// <param name="layer">The layer, counted from 0; -1 for a texture without layers.</param>
    /// <remarks>
    /// What waits to be handed over need not be, for it cannot draw from texels not yet written; and what is held goes to the driver
    /// once it no longer draws from the texture (after the last frame is shown, or after the wait that the end of a frame under a
    /// filter begins with), so it need not wait to write it. What is held keeps a small raster's texels, or a copy of a large one's,
    /// until they are written, so the raster may be disposed at once.
    /// </remarks>
    public static void Upload(uint into, int layer, int x, int y, int width, int height, Raster raster)
    {
        var within = new Rectangle(x, y, width, height);
        if (!holding)
        {
            fixed (uint* given = raster.Texels) Write(into, layer, within, given);
        }
        else if (raster.Shared is { } shared) held.Add(new(Act.Upload, Into: into, Layer: layer, Within: within, Texels: shared));
        else
        {
            var copy = (uint*)NativeMemory.Alloc((nuint)raster.Texels.Length, sizeof(uint));
            raster.Texels.CopyTo(new Span<uint>(copy, raster.Texels.Length));
            held.Add(new(Act.Upload, Into: into, Layer: layer, Within: within, Copy: (nint)copy));
        }
    }

    /// <summary>Waits until the driver has drawn all that it has been given, before what is drawn from now on.</summary>
    public static void Finish() => Do(new(Act.Finish));

    /// <summary>Copies a rectangle of what is drawn on a texture, in texels from its bottom row, into another at the place given.</summary>
    /// <remarks>Only where <see cref="Gl.CanCopy"/>.</remarks>
    public static void Copy(RenderTexture2D from, uint into, Rectangle texels, Vector2 to) =>
        Do(new(Act.Copy, Target: from, Into: into, Within: texels, To: to));

    /// <summary>
    /// Holds back all that would reach the driver from now on, hand-overs and changes alike, until <see cref="Release"/>: so a frame
    /// can be worked out while the driver still fills the one before. <paramref name="due"/> is called just before what is held
    /// is handed over: after what the last frame left held (see <see cref="Leave"/>), if anything.
    /// </summary>
    public static void Hold(Action? due)
    {
        Flush();
        if (holding) whenDue = due;
        else (holding, heldFrom, whenDue, left) = (true, chunk, due, 0);
    }

    /// <summary>
    /// Ends a frame and holds all of it that is held still, until the next <see cref="Release"/> hands it over before it calls the
    /// due of the next frame: for a frame whose end must wait for the driver, which can then fill the rest meanwhile.
    /// </summary>
    public static void Leave()
    {
        Flush();
        left = held.Count;
    }

    /// <summary>Hands over all that waits and all that is held, in the order it came.</summary>
    public static void Release()
    {
        Flush();
        if (!holding) return;
        holding = false;
        var (due, before) = (whenDue, left);
        (whenDue, left) = (null, 0);
        var steps = CollectionsMarshal.AsSpan(held);
        try
        {
            foreach (ref readonly var step in steps[..before]) Apply(step);
            due?.Invoke();

            // This frame's new texels are written before any of its hand-overs: written between two hand-overs that draw from the
            // same texture, which every page of the layers is, each would wait for the first to be filled. They go where nothing
            // before them in the frame, nor anything that the last frame left, is drawn from.
            foreach (ref readonly var step in steps[before..])
                if (step.Act == Act.Upload) Apply(step);

            // Until the driver is told to start, by a held step or once the first quads are handed over.
            int handed = 0;
            foreach (ref readonly var step in steps[before..])
            {
                if (step.Act == Act.Upload) continue;
                Apply(step);
                if (handed >= FirstStartIndices) continue;
                if (step.Act == Act.Start) handed = FirstStartIndices;
                else if (step.Act == Act.Hand && (handed += step.Hand.IndexTo - step.Hand.IndexFrom) >= FirstStartIndices) Gl.Flush();
            }
        }
        finally
        {
            // Each copy of texels is handed back as it is written: after a fault midway, what was not written is dropped, never
            // freed twice.
            held.Clear();
        }

        fillRuns.Clear();
        runsWaiting = 0;
    }

    /// <summary>Hands over all that waits: before anything changes that it is to be drawn with, and before a frame is shown.</summary>
    public static void Flush()
    {
        int count = indexCount - drawnIndices;
        bool open = openRunFrom >= 0;
        if (open) EndFillRun();
        if (count > 0)
        {
            if (pen.Shader == 0) Take(null);
            var handed = new HandOver(chunk, drawnCorners, cornerCount, drawnIndices, indexCount, texture, pen, runsWaiting, fillRuns.Count);
            Counts.Runs++;
            if (holding) held.Add(new(Act.Hand, Hand: handed));
            else Hand(handed);
            (drawnCorners, drawnIndices) = (cornerCount, indexCount);
        }

        if (!holding) fillRuns.Clear();
        runsWaiting = fillRuns.Count;
        if (open) openRunFrom = indexCount;
    }

    /// <summary>Hands a change over after what waits, or holds it back with the rest.</summary>
    static void Do(in Held step)
    {
        Flush();
        Keep(step);
    }

    /// <summary>Holds a step back with the rest, or hands it over now.</summary>
    static void Keep(in Held step)
    {
        if (holding) held.Add(step);
        else Apply(step);
    }

    static void Write(uint into, int layer, Rectangle within, uint* texels)
    {
        var (x, y, width, height) = ((int)within.X, (int)within.Y, (int)within.Width, (int)within.Height);
        if (layer >= 0) Gl.WriteLayer(into, layer, x, y, width, height, texels);
        else Rlgl.UpdateTexture(into, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, texels);
    }

    static void Apply(in Held step)
    {
        switch (step.Act)
        {
            case Act.Hand: Hand(step.Hand); break;
            case Act.Start: Gl.Flush(); break;
            case Act.Finish: Gl.Finish(); break;
            case Act.Upload:
                fixed (uint* shared = step.Texels) Write(step.Into, step.Layer, step.Within!.Value, shared != null ? shared : (uint*)step.Copy);
                NativeMemory.Free((void*)step.Copy);
                break;
            case Act.Value: Raylib.SetShaderValue(step.Shader, step.At, step.Value, step.Type); break;
            case Act.Surface:
                if (step.Target is { } target) Raylib.BeginTextureMode(target);
                else Raylib.EndTextureMode();
                if (step.Within is not { } cut) Raylib.EndScissorMode();
                else Raylib.BeginScissorMode((int)cut.X, (int)cut.Y, (int)cut.Width, (int)cut.Height);
                break;
            case Act.Clear: Raylib.ClearBackground(step.Cleared); break;
            case Act.Blending when step.On: Rlgl.EnableColorBlend(); break;
            case Act.Blending: Rlgl.DisableColorBlend(); break;
            case Act.BlendMode:
                if (step.Mode == BlendMode.Custom) Rlgl.SetBlendFactors(step.Factors.Source, step.Factors.Destination, step.Factors.Equation);
                Raylib.BeginBlendMode(step.Mode);
                break;
            case Act.Copy:
                var texels = step.Within!.Value;
                Rlgl.EnableFramebuffer(step.Target!.Value.Id);
                Rlgl.EnableTexture(step.Into);
                Gl.CopyToTexture((int)texels.X, (int)texels.Y, (int)texels.Width, (int)texels.Height, (int)step.To.X, (int)step.To.Y);
                Rlgl.DisableTexture();
                Rlgl.DisableFramebuffer();
                break;
        }
    }

    static void Hand(in HandOver handed)
    {
        var chunkOf = chunks[handed.Chunk]!;
        var buffers = chunkOf.OnCard ??= new();
        Rlgl.EnableVertexArray(buffers.Array);
        fixed (Corner* data = &chunkOf.Corners[handed.CornerFrom])
            Rlgl.UpdateVertexBuffer(buffers.Vertices, data, (handed.CornerTo - handed.CornerFrom) * sizeof(Corner), handed.CornerFrom * sizeof(Corner));
        fixed (ushort* data = &chunkOf.Indices[handed.IndexFrom])
            Rlgl.UpdateVertexBufferElements(buffers.Indices, data, (handed.IndexTo - handed.IndexFrom) * sizeof(ushort), handed.IndexFrom * sizeof(ushort));
        Rlgl.ActiveTextureSlot(0);
        bool layered = Layers.Texture != 0 && handed.Texture == Layers.Texture;
        if (layered) Gl.UseLayers(handed.Texture);
        else Rlgl.EnableTexture(handed.Texture);

        // Between the runs of fills that are drawn flat, the rest goes with the shader that was asked for, in the order given.
        int from = handed.IndexFrom;
        bool flatBefore = false;
        var runs = handed.Pen.FillShader == 0 ? [] : CollectionsMarshal.AsSpan(fillRuns)[handed.RunsFrom..handed.RunsTo];
        foreach (var run in runs)
        {
            if (run.From > from) DrawIndices(handed, from, run.From, flat: false, layered, ref flatBefore);
            DrawIndices(handed, run.From, run.To, flat: true, layered, ref flatBefore);
            from = run.To;
        }

        if (handed.IndexTo > from) DrawIndices(handed, from, handed.IndexTo, flat: false, layered, ref flatBefore);
        Rlgl.DisableVertexArray();
    }

    static void DrawIndices(in HandOver handed, int from, int to, bool flat, bool layered, ref bool flatBefore)
    {
        // Each shader keeps its values, so only the first call with it in a hand-over needs them.
        var drawnWith = handed.Pen;
        if (flat != flatBefore || from == handed.IndexFrom)
        {
            var (shader, mvpAt, tintAt) = flat ? (drawnWith.FillShader, drawnWith.FillMvpAt, -1)
                : layered ? (drawnWith.LayersShader, drawnWith.LayersMvpAt, drawnWith.LayersTintAt) : (drawnWith.Shader, drawnWith.MvpAt, drawnWith.TintAt);
            Rlgl.EnableShader(shader);
            var transform = Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview();
            Rlgl.SetUniformMatrix(mvpAt, transform);

            // The plain shader multiplies by a colour of its own, which only raylib's batch would otherwise set.
            var white = Vector4.One;
            if (tintAt >= 0) Rlgl.SetUniform(tintAt, &white, (int)ShaderUniformDataType.Vec4, 1);
        }

        flatBefore = flat;
        Rlgl.DrawVertexArrayElements(from, to - from, null);
    }

    static void EndFillRun()
    {
        if (indexCount > openRunFrom) fillRuns.Add((openRunFrom, indexCount));
        openRunFrom = -1;
    }

    /// <summary>The pixels of the surface that a quad in order round its edge covers. A triangle gives its last corner twice.</summary>
    public static double Covered(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (Vector2.GreaterThanOrEqualAll(min, Vector2.Zero) && Vector2.LessThanOrEqualAll(max, Surface))
            return Math.Abs((double)Vector2.Cross(a, b) + Vector2.Cross(b, c) + Vector2.Cross(c, d) + Vector2.Cross(d, a)) / 2;
        return Clipped(a, b, c, d, min, max);
    }

    /// <summary>As <see cref="Covered(Vector2, Vector2, Vector2, Vector2)"/> for a triangle, to the last bit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Covered(Vector2 a, Vector2 b, Vector2 c)
    {
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c));
        if (Vector2.GreaterThanOrEqualAll(min, Vector2.Zero) && Vector2.LessThanOrEqualAll(max, Surface))
            return Math.Abs((double)Vector2.Cross(a, b) + Vector2.Cross(b, c) + Vector2.Cross(c, c) + Vector2.Cross(c, a)) / 2;
        return Clipped(a, b, c, c, min, max);
    }

    /// <summary>What lies on the surface of a quad that reaches beyond it: scenery reaches well beyond the screen.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static double Clipped(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 min, Vector2 max)
    {
        // Wholly beyond one edge, nothing of it would be left.
        if (Vector2.LessThanAny(max, Vector2.Zero) || Vector2.GreaterThanAny(min, Surface)) return 0;
        Span<Vector2> clipped = stackalloc Vector2[8], next = stackalloc Vector2[8];
        (clipped[0], clipped[1], clipped[2], clipped[3]) = (a, b, c, d);
        // Until an edge has cut it, the quad is as it came, and an edge that it lies within would keep every corner as it is.
        var sum = a + b + c + d;
        bool cut = float.IsNaN(sum.X) || float.IsNaN(sum.Y);
        int count = 4;
        for (int side = 0; side < 4 && count > 0; side++)
        {
            if (!cut && side switch { 0 => min.X >= 0, 1 => max.X <= Surface.X, 2 => min.Y >= 0, _ => max.Y <= Surface.Y }) continue;
            cut = true;
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                var (from, to) = (clipped[i], clipped[(i + 1) % count]);
                var (inFrom, inTo) = (Inside(from, side), Inside(to, side));
                if (inFrom) next[kept++] = from;
                if (inFrom != inTo) next[kept++] = Vector2.Lerp(from, to, Crossing(from, to, side));
            }

            next[..kept].CopyTo(clipped);
            count = kept;
        }

        return Area(clipped[..count]);
    }

    /// <summary>The size of the surface, against which <see cref="Covered"/> counts.</summary>
    public static Vector2 Surface { get; set; }

    static bool Inside(Vector2 point, int side) => side switch
    {
        0 => point.X >= 0,
        1 => point.X <= Surface.X,
        2 => point.Y >= 0,
        _ => point.Y <= Surface.Y,
    };

    static float Crossing(Vector2 from, Vector2 to, int side) => side switch
    {
        0 => from.X / (from.X - to.X),
        1 => (Surface.X - from.X) / (to.X - from.X),
        2 => from.Y / (from.Y - to.Y),
        _ => (Surface.Y - from.Y) / (to.Y - from.Y),
    };

    static double Area(ReadOnlySpan<Vector2> polygon)
    {
        double sum = 0;
        for (int i = 0; i < polygon.Length; i++) sum += Vector2.Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        return Math.Abs(sum) / 2;
    }

    public static void SampleSmoothly(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public static float LargestScale(this in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Frees the buffers, for a window that closes: the next one has its own.</summary>
    public static void Forget()
    {
        foreach (var chunkOf in chunks)
        {
            if (chunkOf?.OnCard is not { } buffers) continue;
            Rlgl.UnloadVertexArray(buffers.Array);
            Rlgl.UnloadVertexBuffer(buffers.Vertices);
            Rlgl.UnloadVertexBuffer(buffers.Indices);
            chunkOf.OnCard = null;
        }

        (cornerCount, indexCount, drawnCorners, drawnIndices, chunksUnstarted, texture, pen) = (0, 0, 0, 0, 0, 0, default);
        (corners, indices, chunk) = (chunks[0]!.Corners, chunks[0]!.Indices, 0);
        (openRunFrom, FlatFills, OtherWhite, holding, whenDue, runsWaiting, left, Layers) = (-1, null, default, false, null, 0, 0, default);
        (blendingOn, premultiplied, plainShader, clearLeavesAll) = (true, false, true, false);
        fillRuns.Clear();
        foreach (var step in held)
            if (step.Act == Act.Upload) NativeMemory.Free((void*)step.Copy);
        held.Clear();
        places.Clear();
    }

    static void Take(Shader? wanted)
    {
        int* locations = wanted is { } given ? given.Locs : Rlgl.GetShaderLocsDefault();
        uint id = wanted is { } chosen ? chosen.Id : Rlgl.GetShaderIdDefault();
        var (fill, fillMvpAt) = wanted is null && FlatFills is { } flat ? (flat.Id, flat.Locs[(int)ShaderLocationIndex.MatrixMvp]) : (0u, -1);
        pen = new(id, locations[(int)ShaderLocationIndex.MatrixMvp], locations[(int)ShaderLocationIndex.ColorDiffuse], fill, fillMvpAt);
        if (Layers.Texture != 0 && (Layers.Twin(wanted) ?? Layers.Twin(null)) is { } twin)
            pen = pen with { LayersShader = twin.Id, LayersMvpAt = twin.Locs[(int)ShaderLocationIndex.MatrixMvp], LayersTintAt = twin.Locs[(int)ShaderLocationIndex.ColorDiffuse] };
    }

    static void UseTexture(uint wanted)
    {
        if (wanted == texture) return;
        Flush();
        texture = wanted;
    }

    /// <returns>Where the corners go. A full chunk is handed over whole, and the next one begun.</returns>
    static int Reserve(int cornersWanted, int indicesWanted)
    {
        if (cornerCount + cornersWanted > ChunkCorners || indexCount + indicesWanted > ChunkIndices)
        {
            Flush();
            if (++chunksUnstarted == ChunksPerStart)
            {
                chunksUnstarted = 0;
                Keep(new(Act.Start));
            }

            chunk = (chunk + 1) % Chunks;

            // What is held of the chunk about to be written again must be handed over first.
            if (holding && chunk == heldFrom) Release();
            var next = chunks[chunk] ??= new();
            (corners, indices, cornerCount, indexCount, drawnCorners, drawnIndices) = (next.Corners, next.Indices, 0, 0, 0, 0);
            if (openRunFrom >= 0) openRunFrom = 0;
        }

        cornerCount += cornersWanted;
        return cornerCount - cornersWanted;
    }

    static void AddQuad(int first)
    {
        int at = indexCount;
        indices[at] = indices[at + 3] = (ushort)first;
        indices[at + 1] = (ushort)(first + 1);
        indices[at + 2] = indices[at + 4] = (ushort)(first + 2);
        indices[at + 5] = (ushort)(first + 3);
        indexCount += 6;
    }

    /// <remarks>The colour is compared as one vector: one that is not a number, as the kept colours are after a change of
    /// blending, matches none and is packed afresh. A corner without alpha packs to nothing whatever its colour,
    /// and every fringe has two such between corners of its shape's colour, so those keep the last colour.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Corner FillCorner(in Vertex vertex)
    {
        if (vertex.Color.A <= 0) return new(vertex.Position, fillTexCoord, 0);
        var bits = Unsafe.BitCast<Color, Vector128<float>>(vertex.Color);
        if (bits != lastColor)
        {
            if (bits == otherColor) (lastColor, lastPacked, otherColor, otherPacked) = (otherColor, otherPacked, lastColor, lastPacked);
            else TakeColor(vertex.Color);
        }

        return new(vertex.Position, fillTexCoord, lastPacked);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void TakeColor(Color color) => (otherColor, otherPacked, lastColor, lastPacked) =
        (lastColor, lastPacked, Unsafe.BitCast<Color, Vector128<float>>(color), Pack(Premultiply(color, fillBlend)));

    static uint Pack(Vector4 color)
    {
        color = color * 255 + new Vector4(0.5f);
        return (byte)color.X | (uint)(byte)color.Y << 8 | (uint)(byte)color.Z << 16 | (uint)(byte)color.W << 24;
    }

    /// <summary>A corner as the shaders take it.</summary>
    readonly record struct Corner(Vector2 Position, Vector2 TexCoord, uint Color);

    /// <summary>A shader as a hand-over draws with it, the flat one for its fills, if any, and its twin for the atlas's layers.</summary>
    readonly record struct Pen(uint Shader, int MvpAt, int TintAt, uint FillShader, int FillMvpAt, uint LayersShader = 0, int LayersMvpAt = -1,
        int LayersTintAt = -1);

    /// <summary>Indices of a chunk, with the corners they use, to be drawn from one texture with one pen; and their runs of fills.</summary>
    readonly record struct HandOver(int Chunk, int CornerFrom, int CornerTo, int IndexFrom, int IndexTo, uint Texture, Pen Pen, int RunsFrom, int RunsTo);

    enum Act : byte { Hand, Start, Finish, Upload, Value, Surface, Clear, Blending, BlendMode, Copy }

    /// <summary>
    /// One thing for the driver, as it is held back: a hand-over; a start on what has been handed over (see <see cref="Gl.Flush"/>);
    /// a wait until all of it is drawn; texels written into a rectangle of a texture, or of a layer of one, from a small raster's own
    /// array or from a copy of a large one's, handed back once written; a shader's value; a surface, and the rectangle of it drawn
    /// within; a clear; blending on or off, or its mode; a copy from a target's texels within a rectangle into another texture.
    /// </summary>
    readonly record struct Held(Act Act, HandOver Hand = default, Shader Shader = default, int At = 0, Vector4 Value = default,
        ShaderUniformDataType Type = default, RenderTexture2D? Target = null, Rectangle? Within = null, Raylib_cs.Color Cleared = default,
        bool On = false, BlendMode Mode = default, (int Source, int Destination, int Equation) Factors = default, uint Into = 0,
        Vector2 To = default, uint[]? Texels = null, nint Copy = 0, int Layer = -1);

    /// <summary>A chunk's corners and indices as they are written, and its buffers on the graphics card, made when first needed.</summary>
    sealed class Chunk
    {
        public Corner[] Corners { get; } = new Corner[ChunkCorners];

        public ushort[] Indices { get; } = new ushort[ChunkIndices];

        public Buffers? OnCard { get; set; }
    }

    /// <summary>One chunk's buffers on the graphics card, made when first needed and kept.</summary>
    sealed class Buffers
    {
        public Buffers()
        {
            Array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(Array);
            Vertices = Rlgl.LoadVertexBuffer(null, ChunkCorners * sizeof(Corner), true);
            Rlgl.SetVertexAttribute(PositionAt, 2, GlFloat, false, sizeof(Corner), 0);
            Rlgl.SetVertexAttribute(TexCoordAt, 2, GlFloat, false, sizeof(Corner), 2 * sizeof(float));
            Rlgl.SetVertexAttribute(ColorAt, 4, GlUnsignedByte, true, sizeof(Corner), 4 * sizeof(float));
            foreach (uint attribute in (uint[])[PositionAt, TexCoordAt, ColorAt]) Rlgl.EnableVertexAttribute(attribute);
            Indices = Rlgl.LoadVertexBufferElement(null, ChunkIndices * sizeof(ushort), true);
            Rlgl.DisableVertexArray();
        }

        public uint Array { get; }

        public uint Vertices { get; }

        public uint Indices { get; }
    }
}

/// <summary>
/// How much one frame gave the driver: quads, triangles that were not part of a quad, and the pixels they cover; and the runs it was
/// handed over in, each drawn with one texture, shader, blending and surface.
/// </summary>
public record struct DrawnCounts(int Quads, int Triangles, double Pixels, int Runs = 0);
