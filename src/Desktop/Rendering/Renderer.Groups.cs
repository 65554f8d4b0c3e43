using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

// Groups: parts that are tinted, flashed, outlined or masked as one picture.
public sealed partial class Renderer
{
    const int GlZero = 0, GlSourceAlpha = 0x0302, GlAdd = 0x8006;
    const int NotAside = -1, Unseen = -2, NotDrawn = -1;

    // A group that is drawn aside is drawn before anything else of the frame, packed with the others into spare textures. Were it
    // drawn where it comes, reading it back would make the driver finish all that is queued for the screen, four times a frame.
    readonly List<Aside> asides = [];
    readonly List<Packing> packings = [];
    readonly List<(Texels Texels, uint Spare)> copied = [];
    int[] asideOf = [];
    int enclosingAsides;

    // Showing a spare that was drawn on in the same frame makes the software driver finish all that is queued for the screen
    // first, even when the spare itself is long done. So what is shown on the surface is copied, as soon as the groups are
    // drawn, into a texture that is never drawn on, at the same place: read there, it comes out the same to the last bit.
    Texture2D? unchanging;

    // What each group holds where it was copied. One that comes again the same, at the same place, is shown from there as it is,
    // with none of its drawing and none of the waiting: the portraits of the interface are masked groups that seldom change.
    readonly List<Drawing> copiedBefore = [];
    readonly Stack<Drawing> forgotten = [];

    Look? lookInPlace;

    float OutlineWidth => size.Y / 240;

    /// <summary>Finds every group that must be drawn aside, and where in which spare it goes.</summary>
    void PlanGroups()
    {
        asides.Clear();
        packings.Clear();
        enclosingAsides = 0;
        if (asideOf.Length < list.Commands.Length) asideOf = new int[Math.Max(list.Commands.Length, 2 * asideOf.Length)];
        Array.Fill(asideOf, NotAside, 0, list.Commands.Length);
        Plan(list.Commands, new(Vector2.Zero, size));
        PackKept();
        ShowUnchangedFromBefore();

        // Those that hold others are drawn after them, on spares of their own, so that no spare is read while it is drawn on.
        // Each is drawn where it is seen, as the rest of the frame is, so it comes out the same to the last bit.
        int passes = asides.Count == 0 ? 0 : asides.Max(aside => aside.Pass) + 1;
        for (int pass = 0; pass < passes; pass++)
        {
            int firstOfPass = packings.Count;
            for (int i = 0; i < asides.Count; i++)
            {
                if (asides[i].Pass != pass) continue;
                var area = asides[i].Area;
                var packing = packings.Skip(firstOfPass).FirstOrDefault(packing => packing.Takes(area));
                if (packing is null) packings.Add(packing = new(TakeSpare(), pass));
                packing.Areas.Add(area);
                asides[i] = asides[i] with { Texture = packing.Texture, Seen = packing.Texture.Texture };
            }
        }
    }

    /// <summary>Goes through the commands as they will be drawn, and gives their pictures and glyphs places in the atlas in that order.</summary>
    /// <returns>How many passes of spares the groups among these commands need.</returns>
    int Plan(ReadOnlySpan<DrawCommand> commands, Area clip)
    {
        int passes = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Image && command.Color.A > 0) Find(command);
            else if (command.Kind == DrawKind.Text) text.Place(command);
            else if (command.Kind == DrawKind.BeginGroup)
            {
                int begin = IndexOf(command);
                passes = Math.Max(passes, PlanGroup(begin, list.Looks[command.First], Enclosed(commands, ref i), clip));
            }
            else if (command.Kind == DrawKind.BeginKept && IsKept(IndexOf(command)))
            {
                int begin = IndexOf(command);
                var inner = Enclosed(commands, ref i);
                if (!IsShownKept(begin)) passes = Math.Max(passes, PlanKeptPart(begin, inner, clip));
            }
            else if (command.Kind == DrawKind.BeginClip)
            {
                var corners = VerticesOf(command);
                var within = clip.Within(new(corners[0].Position, corners[1].Position));
                var inner = Enclosed(commands, ref i);
                if (!within.IsEmpty) passes = Math.Max(passes, Plan(inner, within));
            }
        }

        return passes;
    }

    int PlanGroup(int begin, Look look, ReadOnlySpan<DrawCommand> commands, Area clip)
    {
        if (look.Tint.A <= 0) return 0;
        var whole = Range(commands);
        int mask = FindMask(commands, out bool nests);

        // An opaque look changes each texel by itself, so the parts can go straight to the surface.
        if (look.Tint.A >= 1 && look.Material != Material.Outline && mask == commands.Length && !nests) return Plan(commands, clip);

        float margin = look.Material == Material.Outline ? OutlineWidth + 2 : 2;
        var shown = Bounds(commands[..mask]).Grown(margin).Within(clip);
        asideOf[begin] = Unseen;
        if (shown.IsEmpty) return 0;

        // The outline looks beyond the area that is shown, where it must not find another group.
        var area = shown.Grown(margin).Within(new(Vector2.Zero, size));
        bool onSurface = enclosingAsides++ == 0;
        int pass, cover = -1;
        if (mask < commands.Length)
        {
            int coverPass = Plan(commands[..mask], area);
            asides.Add(new(Range(commands[..mask]), default, area, area, coverPass, cover, OnSurface: false) { Whole = Range(commands[..mask]) });
            cover = asides.Count - 1;
            pass = Math.Max(coverPass + 1, Plan(commands[(mask + 1)..], area));
            commands = commands[(mask + 1)..];
        }
        else
        {
            pass = Plan(commands, area);
        }

        enclosingAsides--;
        asideOf[begin] = asides.Count;
        asides.Add(new(Range(commands), look, shown, area, pass, cover, onSurface) { Whole = whole });
        return pass + 1;
    }

    /// <summary>Draws every group that goes aside onto its place in a spare, those within others first.</summary>
    void DrawAsides()
    {
        // Only the places that are drawn on are cleared: a whole spare is a screen to fill, and a busy frame has several.
        foreach (var packing in packings)
        {
            foreach (var aside in asides)
            {
                if (aside.Pass != packing.Pass || aside.Texture.Id != packing.Texture.Id) continue;
                Use(new(aside.Texture, aside.Area));
                Batch.Clear(Raylib_cs.Color.Blank);
                DrawAll(list.Commands.Slice(aside.Commands.Start.Value, aside.Commands.End.Value - aside.Commands.Start.Value));
                if (aside.Cover < 0) continue;
                Batch.UseBlendMode(BlendMode.Custom, (GlZero, GlSourceAlpha, GlAdd));
                Show(asides[aside.Cover], aside.Area, Color.White);
                Batch.UseBlendMode(BlendMode.AlphaPremultiply);
            }
        }

        CopyShown();
    }

    /// <summary>
    /// Finds the groups on the surface that hold just what they held where they were copied, which nothing has been copied over
    /// since, and shows them from there: they and the groups within them are not drawn.
    /// </summary>
    void ShowUnchangedFromBefore()
    {
        copiedBefore.ForEach(drawing => drawing.Shown = false);
        for (int i = 0; i < asides.Count; i++)
        {
            var aside = asides[i];
            if (!aside.OnSurface) continue;
            var drawing = forgotten.TryPop(out var free) ? free : new();
            Take(drawing, aside);

            // Where another group would be copied over it, or shown over it from a spare, it is drawn as ever.
            if (unchanging is not { } before || copiedBefore.Find(drawing.IsSameAs) is not { } same
                || MeetsAnother(i, Texels.Covering(aside.Area, size)))
            {
                asides[i] = aside with { Taken = drawing };
                continue;
            }

            forgotten.Push(drawing);
            same.Shown = true;
            asides[i] = aside with { Pass = NotDrawn, Seen = before };
            for (int j = 0; j < asides.Count; j++)
                if (j != i && Holds(aside.Whole, asides[j].Whole)) asides[j] = asides[j] with { Pass = NotDrawn };
        }
    }

    bool MeetsAnother(int index, Texels texels)
    {
        for (int i = 0; i < asides.Count; i++)
            if (i != index && asides[i].OnSurface && Texels.Covering(asides[i].Area, size).Meets(texels)) return true;
        return false;
    }

    static bool Holds(Range outer, Range inner) =>
        inner.Start.Value < inner.End.Value && outer.Start.Value <= inner.Start.Value && inner.End.Value <= outer.End.Value;

    /// <summary>Copies the groups that are shown on the surface where they cannot keep the frame waiting.</summary>
    /// <remarks>Only the groups are queued now, so the copy waits for nothing else. Where two of them from different spares
    /// overlap, the later one is shown from its spare, as it is drawn.</remarks>
    void CopyShown()
    {
        copied.Clear();
        Forget(drawing => !drawing.Shown);
        if (!Gl.CanCopy || !asides.Exists(aside => aside.OnSurface && aside.Pass != NotDrawn)) return;
        for (int i = 0; i < asides.Count; i++)
        {
            var aside = asides[i];
            var texels = Texels.Covering(aside.Area, size);
            if (!aside.OnSurface || aside.Pass == NotDrawn) continue;
            if (copied.Exists(other => other.Spare != aside.Texture.Id && other.Texels.Meets(texels))) continue;
            unchanging ??= LoadBlank((int)size.X, (int)size.Y);
            var place = new Vector2(texels.X, texels.Y);
            Batch.Copy(aside.Texture, unchanging.Value.Id, new(place, texels.Width, texels.Height), place);
            asides[i] = aside with { Seen = unchanging.Value, Taken = null };
            copied.Add((texels, aside.Texture.Id));
            Forget(drawing => drawing.Texels.Meets(texels));
            if (aside.Taken is not { } drawing) continue;

            // A picture that stood in for a finer one may have given way to it after it was taken down, and perhaps before it was drawn.
            if (!FindsTheSame(drawing, aside))
            {
                forgotten.Push(drawing);
                continue;
            }

            (drawing.Texels, drawing.Shown) = (texels, true);
            copiedBefore.Add(drawing);
        }

        foreach (var aside in asides)
            if (aside.Taken is { } left) forgotten.Push(left);
    }

    bool FindsTheSame(Drawing drawing, in Aside aside)
    {
        int next = 0;
        foreach (ref readonly var command in list.Commands[aside.Whole])
            if (command.Kind == DrawKind.Image && command.Color.A > 0 && !Nullable.Equals(Find(command), drawing.Patches[next++])) return false;
        return true;
    }

    /// <summary>Drops what no longer lies where it was copied, keeping its lists for what is taken down next.</summary>
    void Forget(Predicate<Drawing> gone)
    {
        for (int i = copiedBefore.Count - 1; i >= 0; i--)
        {
            if (!gone(copiedBefore[i])) continue;
            forgotten.Push(copiedBefore[i]);
            copiedBefore.RemoveAt(i);
        }
    }

    /// <summary>Takes down what a group holds as this frame draws it, pictures and all.</summary>
    void Take(Drawing drawing, in Aside aside)
    {
        drawing.Clear();
        drawing.Area = aside.Area;
        foreach (var command in list.Commands[aside.Whole])
        {
            // Where vertices and looks lie in the list moves with whatever comes before, so they are taken down themselves.
            var copy = command;
            if (command.Kind is DrawKind.Triangles or DrawKind.BeginClip)
            {
                copy.First = drawing.Vertices.Count;
                drawing.Vertices.AddRange(VerticesOf(command));
            }
            else if (command.Kind == DrawKind.BeginGroup)
            {
                copy.First = drawing.Looks.Count;
                drawing.Looks.Add(list.Looks[command.First]);
            }
            else if (command.Kind == DrawKind.Image && command.Color.A > 0)
            {
                // A picture may stand in for a finer one that is still being made.
                drawing.Patches.Add(Find(command));
            }

            drawing.Commands.Add(copy);
        }
    }

    void DrawGroup(in DrawCommand begin, ReadOnlySpan<DrawCommand> commands)
    {
        var look = list.Looks[begin.First];
        switch (asideOf[IndexOf(begin)])
        {
            case Unseen: return;
            case NotAside when look.Tint.A > 0:
                SetLook(lookInPlace = look);
                DrawAll(commands);
                SetLook(lookInPlace = null);
                return;
            case >= 0 and var index:
                var aside = asides[index];
                bool onlyTinted = look is { Material: Material.Plain, Flash.A: <= 0 };
                if (!onlyTinted) SetLook(look);
                Show(aside, aside.Shown, onlyTinted ? look.Tint : Color.White);
                SetLook(lookInPlace);
                return;
        }
    }

    static int FindMask(ReadOnlySpan<DrawCommand> commands, out bool nests)
    {
        int mask = commands.Length;
        nests = false;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawKind.Mask) mask = i;
            if (commands[i].Kind != DrawKind.BeginGroup) continue;
            nests = true;
            Enclosed(commands, ref i);
        }

        return mask;
    }

    void SetLook(Look? wanted)
    {
        Batch.UseShader(null);
        if (wanted is not { } look || shaders[look.Material == Material.Outline ? "Outline" : "Look"] is not { } shader) return;
        Batch.UseShader(shader);
        Batch.SetValue(shader, "tint", look.Tint);
        Batch.SetValue(shader, "flash", look.Flash);
        if (look.Material == Material.Outline) Batch.SetValue(shader, "width", OutlineWidth);
        else Batch.SetValue(shader, "negative", look.Material == Material.Negative ? 1 : 0);
    }

    Area Bounds(ReadOnlySpan<DrawCommand> commands)
    {
        var area = Area.Nothing;
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Image when Find(command) is { } patch: area = area.With(patch.Min, patch.Max, command.Transform); break;
                case DrawKind.Text when text.Measure(command) is var (min, max): area = area.With(min, max, command.Transform); break;
                case DrawKind.Triangles:
                    foreach (var vertex in VerticesOf(command)) area = area.With(vertex.Position);
                    break;
            }
        }

        return area;
    }

    void Show(in Aside aside, Area area, Color tint) => Show(aside.Seen, area, tint);

    /// <summary>Where a command lies in the frame's list. Every span of commands that is drawn is a part of it.</summary>
    int IndexOf(in DrawCommand command) => (int)(Unsafe.ByteOffset(ref MemoryMarshal.GetReference(list.Commands), ref Unsafe.AsRef(in command))
        / Unsafe.SizeOf<DrawCommand>());

    Range Range(ReadOnlySpan<DrawCommand> commands) => commands.IsEmpty ? default : IndexOf(commands[0])..(IndexOf(commands[0]) + commands.Length);

    /// <summary>A group drawn aside: its commands, and the spare it is drawn on.</summary>
    /// <param name="Shown">What of it is seen, in window pixels.</param>
    /// <param name="Area">What it is drawn within, which is larger where its look reads beyond what is seen.</param>
    /// <param name="Cover">Where a masked group's mask was drawn aside.</param>
    /// <param name="OnSurface">Whether it is shown on what the frame is drawn on, rather than within another group.</param>
    readonly record struct Aside(Range Commands, Look Look, Area Shown, Area Area, int Pass, int Cover, bool OnSurface)
    {
        /// <summary>All that it holds, its mask and the groups within it too.</summary>
        public Range Whole { get; init; }

        public RenderTexture2D Texture { get; init; }

        /// <summary>What it holds, as taken down before it is drawn, for a group on the surface that is drawn.</summary>
        public Drawing? Taken { get; init; }

        /// <summary>What it is shown from: its spare, or where it was copied to.</summary>
        public Texture2D Seen { get; init; }
    }

    /// <summary>The texels of a window-sized texture that an area of the window reads, counted from the bottom row.</summary>
    readonly record struct Texels(int X, int Y, int Width, int Height)
    {
        public static Texels Covering(Area area, Vector2 size)
        {
            int left = Math.Max(0, (int)MathF.Floor(area.Min.X)), right = Math.Min((int)size.X, (int)MathF.Ceiling(area.Max.X));
            int bottom = Math.Max(0, (int)MathF.Floor(size.Y - area.Max.Y)), top = Math.Min((int)size.Y, (int)MathF.Ceiling(size.Y - area.Min.Y));
            return new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
        }

        public bool Meets(Texels other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;
    }

    /// <summary>What a group held when it was copied, and where to: its commands, with their vertices, looks and pictures.</summary>
    sealed class Drawing
    {
        public List<DrawCommand> Commands { get; } = [];

        public List<Vertex> Vertices { get; } = [];

        public List<Look> Looks { get; } = [];

        public List<Patch?> Patches { get; } = [];

        public Area Area { get; set; }

        public Texels Texels { get; set; }

        /// <summary>Whether this frame shows it, from where it was copied.</summary>
        public bool Shown { get; set; }

        public void Clear()
        {
            Commands.Clear();
            Vertices.Clear();
            Looks.Clear();
            Patches.Clear();
        }

        public bool IsSameAs(Drawing other) => Area == other.Area && Commands.SequenceEqual(other.Commands)
            && Vertices.SequenceEqual(other.Vertices) && Looks.SequenceEqual(other.Looks) && Patches.SequenceEqual(other.Patches);
    }

    /// <summary>A spare that takes groups that do not overlap, each at its place.</summary>
    sealed record Packing(RenderTexture2D Texture, int Pass)
    {
        public List<Area> Areas { get; } = [];

        public bool Takes(Area area) => Areas.TrueForAll(other => other.Within(area).IsEmpty);
    }
}
