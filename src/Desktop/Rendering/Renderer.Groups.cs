using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

// Groups: parts that are tinted, flashed, outlined or masked as one picture.
public sealed partial class Renderer
{
    const int GlZero = 0, GlSourceAlpha = 0x0302, GlAdd = 0x8006;
    const int NotAside = -1, Unseen = -2;

    // A group that is drawn aside is drawn before anything else of the frame, packed with the others into spare textures. Were it
    // drawn where it comes, reading it back would make the driver finish all that is queued for the screen, four times a frame.
    readonly List<Aside> asides = [];
    readonly List<Packing> packings = [];
    int[] asideOf = [];

    Look? lookInPlace;

    float OutlineWidth => size.Y / 240;

    /// <summary>Finds every group that must be drawn aside, and where in which spare it goes.</summary>
    void PlanGroups()
    {
        asides.Clear();
        packings.Clear();
        if (asideOf.Length < list.Commands.Length) asideOf = new int[Math.Max(list.Commands.Length, 2 * asideOf.Length)];
        Array.Fill(asideOf, NotAside, 0, list.Commands.Length);
        Plan(list.Commands, new(Vector2.Zero, size));

        // Those that hold others are drawn after them, on spares of their own, so that no spare is read while it is drawn on.
        // Each is drawn where it is seen, as the rest of the frame is, so it comes out the same to the last bit.
        for (int pass = 0; asides.Exists(aside => aside.Pass == pass); pass++)
        {
            int firstOfPass = packings.Count;
            for (int i = 0; i < asides.Count; i++)
            {
                if (asides[i].Pass != pass) continue;
                var area = asides[i].Area;
                var packing = packings.Skip(firstOfPass).FirstOrDefault(packing => packing.Takes(area));
                if (packing is null) packings.Add(packing = new(TakeSpare(), pass));
                packing.Areas.Add(area);
                asides[i] = asides[i] with { Texture = packing.Texture };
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
        int mask = FindMask(commands, out bool nests);

        // An opaque look changes each texel by itself, so the parts can go straight to the surface.
        if (look.Tint.A >= 1 && look.Material != Material.Outline && mask == commands.Length && !nests) return Plan(commands, clip);

        float margin = look.Material == Material.Outline ? OutlineWidth + 2 : 2;
        var shown = Bounds(commands[..mask]).Grown(margin).Within(clip);
        asideOf[begin] = Unseen;
        if (shown.IsEmpty) return 0;

        // The outline looks beyond the area that is shown, where it must not find another group.
        var area = shown.Grown(margin).Within(new(Vector2.Zero, size));
        int pass, cover = -1;
        if (mask < commands.Length)
        {
            int coverPass = Plan(commands[..mask], area);
            asides.Add(new(Range(commands[..mask]), default, area, area, coverPass, cover));
            cover = asides.Count - 1;
            pass = Math.Max(coverPass + 1, Plan(commands[(mask + 1)..], area));
            commands = commands[(mask + 1)..];
        }
        else
        {
            pass = Plan(commands, area);
        }

        asideOf[begin] = asides.Count;
        asides.Add(new(Range(commands), look, shown, area, pass, cover));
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
                Raylib.ClearBackground(Raylib_cs.Color.Blank);
                DrawAll(list.Commands.Slice(aside.Commands.Start.Value, aside.Commands.End.Value - aside.Commands.Start.Value));
                if (aside.Cover < 0) continue;
                Batch.Flush();
                Rlgl.SetBlendFactors(GlZero, GlSourceAlpha, GlAdd);
                Raylib.BeginBlendMode(BlendMode.Custom);
                Show(asides[aside.Cover], aside.Area, Color.White);
                Batch.Flush();
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            }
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
        ShaderLibrary.Set(shader, "tint", look.Tint);
        ShaderLibrary.Set(shader, "flash", look.Flash);
        if (look.Material == Material.Outline) ShaderLibrary.Set(shader, "width", OutlineWidth);
        else ShaderLibrary.Set(shader, "negative", look.Material == Material.Negative ? 1 : 0);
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

    void Show(in Aside aside, Area area, Color tint) => Show(aside.Texture, area, tint);

    /// <summary>Where a command lies in the frame's list. Every span of commands that is drawn is a part of it.</summary>
    int IndexOf(in DrawCommand command) => (int)(Unsafe.ByteOffset(ref MemoryMarshal.GetReference(list.Commands), ref Unsafe.AsRef(in command))
        / Unsafe.SizeOf<DrawCommand>());

    Range Range(ReadOnlySpan<DrawCommand> commands) => commands.IsEmpty ? default : IndexOf(commands[0])..(IndexOf(commands[0]) + commands.Length);

    /// <summary>A group drawn aside: its commands, and the spare it is drawn on.</summary>
    /// <param name="Shown">What of it is seen, in window pixels.</param>
    /// <param name="Area">What it is drawn within, which is larger where its look reads beyond what is seen.</param>
    /// <param name="Cover">Where a masked group's mask was drawn aside.</param>
    readonly record struct Aside(Range Commands, Look Look, Area Shown, Area Area, int Pass, int Cover)
    {
        public RenderTexture2D Texture { get; init; }
    }

    /// <summary>A spare that takes groups that do not overlap, each at its place.</summary>
    sealed record Packing(RenderTexture2D Texture, int Pass)
    {
        public List<Area> Areas { get; } = [];

        public bool Takes(Area area) => Areas.TrueForAll(other => other.Within(area).IsEmpty);
    }
}
