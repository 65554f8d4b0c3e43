using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

// Kept parts: what seldom changes (the frames, plates, gems and portraits of the HUD) is drawn again only when it differs from the
// last frame's, and otherwise shown in place as one quad. A part is drawn where it is seen, on a spare, and copied from there into a
// page: a plain texture that holds many parts side by side. A texture that was drawn on makes the driver finish all that the frame
// has queued so far whenever it is first read in a frame, even frames after it was drawn; a plain texture is read at no such cost.
public sealed unsafe partial class Renderer
{
    // The last columns of a page hold white at their top, which fills read while the page is in use.
    const int NotKept = -1, PageWidth = 1024, PageHeight = 512, ShelfWidth = PageWidth - 2;

    // How far past a part that is shown the later parts of its page are looked for: a HUD is a few hundred commands.
    const int LookAhead = 400;

    readonly List<KeptPart> kept = [];
    readonly List<Page> pages = [];
    readonly List<KeptPart> drawnTogether = [], placing = [];
    readonly List<Area> between = [];
    readonly List<int> drawnEarly = [];
    int[] keptOf = [];
    bool[] early = [];
    uint[] texels = [];
    bool repackKept, packedAfresh;
    Vector2 keptSize;

    /// <summary>Finds the kept parts of the frame, in order, and which of them must be drawn again.</summary>
    void PlanKept()
    {
        if (keptOf.Length < list.Commands.Length)
        {
            keptOf = new int[Math.Max(list.Commands.Length, 2 * keptOf.Length)];
            early = new bool[keptOf.Length];
        }

        Array.Fill(keptOf, NotKept, 0, list.Commands.Length);
        drawnEarly.ForEach(index => early[index] = false);
        drawnEarly.Clear();
        Batch.OtherWhite = default;
        if (keptSize != size) FreeKept();
        keptSize = size;

        // Parts that grew or went leave their old places empty; once the pages are too full for one, all are packed afresh.
        packedAfresh = repackKept;
        if (repackKept)
        {
            pages.ForEach(page => page.Shelves.Clear());
            kept.ForEach(part => (part.Page, part.Drawn) = (null, false));
            repackKept = false;
        }

        var commands = list.Commands;
        int count = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind is not (DrawKind.BeginKept or DrawKind.BeginGroup or DrawKind.BeginClip)) continue;
            int begin = i;
            var inner = Enclosed(commands, ref i);

            // Only a part drawn straight on the frame is kept: within a group or a clip it would lose their look or their edges.
            if (commands[begin].Kind != DrawKind.BeginKept) continue;
            if (count == kept.Count) kept.Add(new());
            keptOf[begin] = count;
            kept[count++].Take(begin + 1, inner, list);
        }

        // A part that is gone leaves its place empty; a frame without any, such as a menu's, frees them all.
        kept.RemoveRange(count, kept.Count - count);
        if (count == 0) pages.ForEach(page => page.Shelves.Clear());
    }

    /// <summary>Measures a part that is drawn again, in its place among the frame's commands, so that the atlas fills in the same order.</summary>
    int PlanKeptPart(int begin, ReadOnlySpan<DrawCommand> inner, Area clip)
    {
        kept[keptOf[begin]].Area = Bounds(inner).Grown(2).Within(new(Vector2.Zero, size));
        return Plan(inner, clip);
    }

    /// <summary>Gives each part that is drawn again a place on a page, where it stays for as long as it fits.</summary>
    void PackKept()
    {
        placing.Clear();
        foreach (var part in kept)
        {
            if (part.Drawn) continue;

            // A part that has come to hold nothing gives up its place, and is drawn as it is, which is nothing.
            var (width, height) = Extent(part);
            if (part.Area.IsEmpty) part.Page = null;
            if (part.Page is not null && width <= part.Place.Width && height <= part.Place.Height) continue;
            part.Page = null;
            if (!part.Area.IsEmpty && width <= ShelfWidth && height <= PageHeight) placing.Add(part);
        }

        // The tallest first, so that each shelf is as tall as the first part on it and the shorter ones fill the shelves after:
        // in the order of the frame, a HUD's two portraits came after its bars and gems and no longer found room on one page.
        placing.Sort((a, b) => Extent(b).Height.CompareTo(Extent(a).Height));
        foreach (var part in placing)
        {
            var (width, height) = Extent(part);
            foreach (var page in pages)
                if (page.Take(width, height) is { } place)
                {
                    (part.Page, part.Place) = (page, place);
                    break;
                }

            if (part.Page is not null) continue;

            // A page is added only where packing afresh would not make room; otherwise this part is drawn in the frame as it is,
            // and the pages are packed afresh in the next.
            int taken = kept.Sum(other => other.Page is null ? 0 : other.Place.Width * other.Place.Height);
            if (!packedAfresh && taken < pages.Count * PageWidth * PageHeight / 2)
            {
                repackKept = true;
                continue;
            }

            pages.Add(new());
            (part.Page, part.Place) = (pages[^1], pages[^1].Take(width, height)!.Value);
        }

        // A page that packing afresh left empty is kept for the parts to come, as the pages are across scenes (see LeaveScene).
    }

    static (int Width, int Height) Extent(KeptPart part) =>
        ((int)(part.Area.Max.X - part.Area.Min.X), (int)(part.Area.Max.Y - part.Area.Min.Y));

    /// <summary>Draws again every kept part whose drawing has changed, and copies each into its place on its page.</summary>
    void DrawKept()
    {
        // Parts that overlap are drawn in turns, each turn read back before the next is drawn over it.
        for (bool any = true; any;)
        {
            any = false;
            drawnTogether.Clear();
            foreach (var part in kept)
            {
                if (part is not { Drawn: false, Page: not null }) continue;
                if (drawnTogether.Exists(other => !other.Area.Within(part.Area).IsEmpty)) continue;
                drawnTogether.Add(part);
                any = true;
            }

            if (any) DrawTogether();
        }
    }

    void DrawTogether()
    {
        var spare = SpareForKept();
        foreach (var part in drawnTogether)
        {
            Use(new(spare, part.Area));
            Batch.Clear(Raylib_cs.Color.Blank);
            DrawAll(list.Commands.Slice(part.First, part.Count));
        }

        // Each part is copied from the spare into its page, where the driver can; a driver that cannot is waited for and read back,
        // which only the frames in which a part changes pay.
        if (Gl.CanCopy)
        {
            foreach (var part in drawnTogether)
            {
                var (min, max) = (part.Area.Min, part.Area.Max);
                Batch.Copy(spare, part.Page!.Texture, new(min.X, size.Y - max.Y, max.X - min.X, max.Y - min.Y), new(part.Place.X, part.Place.Y));
                part.Drawn = true;
            }

            return;
        }

        Batch.Release();
        foreach (var part in drawnTogether)
        {
            var (min, width, height) = (part.Area.Min, (int)(part.Area.Max.X - part.Area.Min.X), (int)(part.Area.Max.Y - part.Area.Min.Y));
            if (texels.Length < width * height) texels = new uint[Math.Max(width * height, 2 * texels.Length)];

            // Both keep rows from the bottom up, as the spare does, so the part is shown from its page as it is from a spare.
            fixed (uint* data = texels)
            {
                Gl.ReadPixels((int)min.X, (int)(size.Y - part.Area.Max.Y), width, height, data);
                Rlgl.UpdateTexture(part.Page!.Texture, part.Place.X, part.Place.Y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
            }

            part.Drawn = true;
        }
    }

    /// <summary>
    /// A spare to draw this turn's parts on, which is then free again: where one holds no group that is still to be shown where they
    /// lie, drawing the HUD costs no spare of its own. Groups within others, and masks, were read when those were drawn aside.
    /// </summary>
    RenderTexture2D SpareForKept()
    {
        foreach (var packing in packings)
            if (asides.TrueForAll(aside => aside.Texture.Id != packing.Texture.Id || IsReadAside(aside) || drawnTogether.TrueForAll(
                part => aside.Area.Within(part.Area).IsEmpty))) return packing.Texture;

        var spare = TakeSpare();
        sparesInUse--;
        return spare;
    }

    bool IsReadAside(Aside aside)
    {
        var (start, end) = (aside.Commands.Start.Value, aside.Commands.End.Value);
        return asides.Exists(other => other != aside && (other.Cover >= 0 && asides[other.Cover] == aside
            || start < end && other.Commands.Start.Value <= start && end <= other.Commands.End.Value));
    }

    bool IsKept(int begin) => keptOf[begin] != NotKept;

    /// <summary>Whether a part is shown from its page, without drawing what it holds.</summary>
    bool IsShownKept(int begin) => IsKept(begin) && kept[keptOf[begin]] is { Drawn: true, Page: not null };

    /// <summary>
    /// Draws a part from its page, or as it is where it has none. Each later part of the same page, and each later fill, that nothing
    /// drawn in between touches is drawn with it, the fills with the page's own white: so a HUD's kept parts and its bars and
    /// slices that change are handed to the driver together, rather than one by one between the numbers, which are drawn after.
    /// What does not overlap comes out the same in either order.
    /// </summary>
    void DrawKeptPart(ReadOnlySpan<DrawCommand> commands, scoped ref int index)
    {
        var part = kept[keptOf[IndexOf(commands[index])]];
        var inner = Enclosed(commands, ref index);
        if (part.ShownAhead) return;
        if (part is not { Drawn: true, Page: { } page })
        {
            DrawAll(inner);
            return;
        }

        Show(part);
        between.Clear();
        for (int i = index + 1, end = Math.Min(commands.Length, index + 1 + LookAhead); i < end; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Filter) break;
            int first = i;
            if (command.Kind is DrawKind.BeginGroup or DrawKind.BeginClip or DrawKind.BeginKept) Enclosed(commands, ref i);
            Area reach;
            if (command.Kind == DrawKind.Triangles)
            {
                if (early[IndexOf(command)]) continue;
                reach = Touched(commands.Slice(first, 1));
                if (!between.Exists(area => Meets(area, reach)))
                {
                    DrawTriangles(VerticesOf(command), command.Blend);
                    early[IndexOf(command)] = true;
                    drawnEarly.Add(IndexOf(command));
                    continue;
                }
            }
            else if (command.Kind == DrawKind.BeginKept && IsKept(IndexOf(command)))
            {
                var later = kept[keptOf[IndexOf(command)]];
                if (later.ShownAhead) continue;
                if (later.Drawn && later.Page == page && !between.Exists(area => Meets(area, later.Area)))
                {
                    Show(later);
                    later.ShownAhead = true;
                    continue;
                }

                reach = later.Area;
            }
            else
            {
                reach = Touched(commands[first..Math.Min(i + 1, commands.Length)]);
            }

            if (!reach.IsEmpty) between.Add(reach);
        }
    }

    void Show(KeptPart part)
    {
        var (area, place) = (part.Area, part.Place);
        var (width, height) = (area.Max.X - area.Min.X, area.Max.Y - area.Min.Y);
        var uvMin = new Vector2(place.X / (float)PageWidth, (place.Y + height) / PageHeight);
        var uvMax = new Vector2((place.X + width) / PageWidth, place.Y / (float)PageHeight);
        Batch.Draw(new(part.Page!.Texture, uvMin, uvMax, area.Min, area.Max), Matrix3x2.Identity, Batch.Premultiply(Color.White));
        Batch.OtherWhite = (part.Page.Texture, new((PageWidth - 1f) / PageWidth, 1f / PageHeight));
    }

    /// <summary>All that some commands may touch, with room to spare: an outline reaches beyond a group's bounds.</summary>
    Area Touched(ReadOnlySpan<DrawCommand> commands)
    {
        var area = Area.Nothing;
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Image when Find(command) is { } patch: area = area.With(patch.Min, patch.Max, command.Transform); break;
                case DrawKind.Text when text.Bounds(command) is { IsEmpty: false } glyphs: area = area.With(glyphs.Min).With(glyphs.Max); break;
                case DrawKind.Triangles:
                    foreach (ref readonly var vertex in VerticesOf(command)) area = area.With(vertex.Position);
                    break;
            }
        }

        return area.IsEmpty ? area : area.Grown(commands[0].Kind == DrawKind.BeginGroup ? OutlineWidth + 3 : 1);
    }

    static bool Meets(Area a, Area b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Lets go of the kept parts, for a scene whose own take their places on the same pages.</summary>
    void ForgetKept()
    {
        HandOver();
        kept.Clear();
        pages.ForEach(page => page.Shelves.Clear());

        // The pages are empty now: a packing afresh that the last frame asked for is the new scene's first placing anyway.
        repackKept = false;
    }

    void FreeKept()
    {
        ForgetKept();
        pages.ForEach(page => Rlgl.UnloadTexture(page.Texture));
        pages.Clear();
    }

    /// <summary>A plain texture that holds kept parts in rows of shelves.</summary>
    sealed class Page
    {
        public Page()
        {
            Texture = Rlgl.LoadTexture(null, PageWidth, PageHeight, PixelFormat.UncompressedR8G8B8A8, 1);

            // A part is shown at its texels' centres, where the nearest texel is what smooth sampling would give, for less fill.
            Raylib.SetTextureFilter(new() { Id = Texture }, TextureFilter.Point);
            Raylib.SetTextureWrap(new() { Id = Texture }, TextureWrap.Clamp);
            uint* white = stackalloc uint[4];
            new Span<uint>(white, 4).Fill(uint.MaxValue);
            Rlgl.UpdateTexture(Texture, ShelfWidth, 0, 2, 2, PixelFormat.UncompressedR8G8B8A8, white);
        }

        public uint Texture { get; }

        public List<(int Y, int Height, int Used)> Shelves { get; } = [];

        /// <summary>
        /// A place for a part, on the lowest shelf that it fits and does not leave half empty; or on a new one; or, where the page
        /// has no room for one, on any that it fits.
        /// </summary>
        public (int X, int Y, int Width, int Height)? Take(int width, int height)
        {
            int top = Shelves.Count == 0 ? 0 : Shelves[^1].Y + Shelves[^1].Height;
            foreach (bool snug in (ReadOnlySpan<bool>)[true, false])
            {
                for (int i = 0; i < Shelves.Count; i++)
                {
                    var (y, shelfHeight, used) = Shelves[i];
                    if (height > shelfHeight || (snug && shelfHeight > 2 * height) || used + width > ShelfWidth) continue;
                    Shelves[i] = (y, shelfHeight, used + width);
                    return (used, y, width, shelfHeight);
                }

                if (!snug || top + height > PageHeight) continue;
                Shelves.Add((top, height, width));
                return (0, top, width, height);
            }

            return null;
        }
    }

    /// <summary>A part as it was last drawn: its commands, with their vertices and looks beside them, and where it is kept.</summary>
    sealed class KeptPart
    {
        DrawCommand[] commands = [];
        Vertex[] vertices = [];
        Look[] looks = [];
        int commandCount, vertexCount, lookCount;

        /// <summary>Where its commands lie in this frame's list.</summary>
        public int First { get; private set; }

        public int Count { get; private set; }

        /// <summary>Where it is seen, in window pixels: measured only in the frames in which it is drawn again.</summary>
        public Area Area { get; set; }

        public Page? Page { get; set; }

        /// <summary>Its place on its page, which may be larger than it.</summary>
        public (int X, int Y, int Width, int Height) Place { get; set; }

        /// <summary>Whether its page holds what it shows.</summary>
        public bool Drawn { get; set; }

        /// <summary>Whether it was shown in this frame already, together with an earlier part of its page.</summary>
        public bool ShownAhead { get; set; }

        /// <summary>Takes this frame's drawing of the part, which is to be drawn again where it differs from the last one.</summary>
        /// <remarks>Most frames draw every part as the last did, so it is compared where it lies and copied only when it differs.</remarks>
        public void Take(int first, ReadOnlySpan<DrawCommand> inner, DrawList list)
        {
            (First, Count, ShownAhead) = (first, inner.Length, false);
            if (IsAsBefore(inner, list)) return;
            Drawn = false;
            (commandCount, vertexCount, lookCount) = (0, 0, 0);
            Grow(ref commands, inner.Length);
            foreach (var command in inner)
            {
                // Where vertices and looks lie in the list moves with whatever comes before, so they are copied out.
                var copy = command;
                if (command.Kind is DrawKind.Triangles or DrawKind.BeginClip)
                {
                    Grow(ref vertices, vertexCount + command.Count);
                    list.Vertices.Slice(command.First, command.Count).CopyTo(vertices.AsSpan(vertexCount));
                    copy.First = vertexCount;
                    vertexCount += command.Count;
                }
                else if (command.Kind == DrawKind.BeginGroup)
                {
                    Grow(ref looks, lookCount + 1);
                    looks[lookCount] = list.Looks[command.First];
                    copy.First = lookCount++;
                }

                commands[commandCount++] = copy;
            }
        }

        /// <remarks>Vertices are compared bit for bit: the same bits draw the same, and a zero of the other sign is merely drawn again.</remarks>
        bool IsAsBefore(ReadOnlySpan<DrawCommand> inner, DrawList list)
        {
            if (inner.Length != commandCount) return false;
            int vertexAt = 0, lookAt = 0;
            for (int i = 0; i < inner.Length; i++)
            {
                var command = inner[i];
                if (command.Kind is DrawKind.Triangles or DrawKind.BeginClip)
                {
                    if (vertexAt + command.Count > vertexCount) return false;
                    var now = MemoryMarshal.AsBytes(list.Vertices.Slice(command.First, command.Count));
                    if (!now.SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(vertexAt, command.Count)))) return false;
                    command.First = vertexAt;
                    vertexAt += command.Count;
                }
                else if (command.Kind == DrawKind.BeginGroup)
                {
                    if (lookAt == lookCount || list.Looks[command.First] != looks[lookAt]) return false;
                    command.First = lookAt++;
                }

                if (command != commands[i]) return false;
            }

            return vertexAt == vertexCount && lookAt == lookCount;
        }

        static void Grow<T>(ref T[] array, int length)
        {
            if (array.Length < length) Array.Resize(ref array, Math.Max(length, 2 * array.Length));
        }
    }
}
