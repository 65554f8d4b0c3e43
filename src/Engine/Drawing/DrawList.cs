using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ScrollArena.Engine;

/// <summary>One frame as a list of commands in window pixels, back to front. Pictures append to it and a host draws it.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];
    readonly List<Look> looks = [];

    // A busy frame brings tens of thousands of corners, so they go straight into an array that is kept from frame to frame.
    Vertex[] vertices = new Vertex[1024];
    int vertexCount;
    bool tinted;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public IReadOnlyList<Look> Looks => looks;

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From the present drawing space to window pixels.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    public Color Tint
    {
        get;
        private set => (field, tinted) = (value, value.R != 1 || value.G != 1 || value.B != 1 || value.A != 1);
    } = Color.White;

    public Blend Blend { get; private set; }

    public void Begin(Vector2 size)
    {
        commands.Clear();
        vertexCount = 0;
        looks.Clear();
        (Size, Transform, Tint, Blend) = (size, Matrix3x2.Identity, Color.White, Blend.Normal);
    }

    /// <summary>Draws in a space placed within the present one, until the scope is disposed.</summary>
    public Scope Placed(Matrix3x2 place) => Change(place * Transform, Tint, Blend);

    /// <param name="degrees">Clockwise, since y runs down.</param>
    public Scope Placed(Vector2 origin, float degrees = 0, float scale = 1) => Placed(origin, degrees, new Vector2(scale));

    public Scope Placed(Vector2 origin, float degrees, Vector2 scale) => Placed(Place(origin, degrees, scale));

    /// <summary>Draws in window pixels, whatever the present space.</summary>
    public Scope OnScreen() => Change(Matrix3x2.Identity, Tint, Blend);

    public Scope Tinted(Color tint) => Change(Transform, Tint * tint, Blend);

    public Scope Blended(Blend blend) => Change(Transform, Tint, blend);

    /// <summary>What is drawn within the scope becomes one picture, which is then given a look and the present tint.</summary>
    public Scope Grouped(Look look)
    {
        looks.Add(look with { Tint = look.Tint * Tint });
        commands.Add(new(DrawKind.BeginGroup) { First = looks.Count - 1 });
        return Change(Transform, Color.White, Blend, DrawKind.EndGroup);
    }

    /// <summary>Within a group: what is drawn from here to the group's end shows only where the group is already covered, and replaces it.</summary>
    public void UseAsMask() => commands.Add(new(DrawKind.Mask));

    /// <summary>
    /// What is drawn within the scope seldom changes, so a host may keep it as a picture and draw it again only when it differs
    /// from the last frame's. It looks the same either way.
    /// </summary>
    public Scope Kept()
    {
        commands.Add(new(DrawKind.BeginKept));
        return Change(Transform, Tint, Blend, DrawKind.EndKept);
    }

    /// <summary>As <see cref="Kept()"/> where <paramref name="when"/> holds, and otherwise a scope that changes nothing.</summary>
    public Scope Kept(bool when) => when ? Kept() : Change(Transform, Tint, Blend);

    /// <summary>Draws only within an upright rectangle of the present space.</summary>
    public Scope Clipped(Vector2 min, Vector2 max)
    {
        commands.Add(new(DrawKind.BeginClip) { First = vertexCount, Count = 2 });
        var (a, b) = (Vector2.Transform(min, Transform), Vector2.Transform(max, Transform));
        var corners = Reserve(2);
        corners[0] = new(Vector2.Min(a, b), default);
        corners[1] = new(Vector2.Max(a, b), default);
        return Change(Transform, Tint, Blend, DrawKind.EndClip);
    }

    public void Image(Image image) => Image(image, Matrix3x2.Identity, Color.White);

    public void Image(Image image, Vector2 origin, float degrees = 0, float scale = 1, Color? tint = null) =>
        Image(image, Place(origin, degrees, new(scale)), tint ?? Color.White);

    public void Image(Image image, in Matrix3x2 place, Color tint) =>
        commands.Add(new(DrawKind.Image) { Content = image, Transform = place * Transform, Color = tint * Tint, Blend = Blend });

    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        // A crowd paints tens of thousands of these a frame: each corner is placed once, straight where it is kept.
        var corners = Reserve(3);
        var (transform, tint) = (Transform, Tint);
        corners[0] = Placed(a, transform, tint);
        corners[1] = Placed(b, transform, tint);
        corners[2] = Placed(c, transform, tint);
        TrianglesTaking(3);
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        // Two triangles, a b c and a c d, that share the placing of their two common corners.
        var corners = Reserve(6);
        var (transform, tint) = (Transform, Tint);
        corners[0] = corners[3] = Placed(a, transform, tint);
        corners[1] = Placed(b, transform, tint);
        corners[2] = corners[4] = Placed(c, transform, tint);
        corners[5] = Placed(d, transform, tint);
        TrianglesTaking(6);
    }

    public void Rectangle(Vector2 min, Vector2 max, Color color) => Rectangle(min, max, color, color);

    public void Rectangle(Vector2 min, Vector2 max, Color top, Color bottom) =>
        Quad(new(min, top), new(new(max.X, min.Y), top), new(max, bottom), new(new(min.X, max.Y), bottom));

    /// <summary>One line of text, with the middle of its height at <paramref name="at"/>.</summary>
    /// <param name="align">Which point of the line's width lies there: 0 its left end, 0.5 its middle, 1 its right end.</param>
    public void Text(string text, Vector2 at, TextStyle style, Color color, float align = 0)
    {
        if (align != 0) at.X -= align * World.Current.Display.Font.Width(text, style);
        var place = Matrix3x2.CreateTranslation(at) * Transform;
        commands.Add(new(DrawKind.Text) { Content = text, Style = style, Transform = place, Color = color * Tint, Blend = Blend });
    }

    /// <summary>Passes everything drawn so far through a full-screen shader.</summary>
    public void Filter(ScreenFilter filter) => commands.Add(new(DrawKind.Filter) { Content = filter });

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vertex Placed(in Vertex vertex, in Matrix3x2 transform, in Color tint) =>
        new(Vector2.Transform(vertex.Position, transform), tinted ? vertex.Color * tint : vertex.Color);

    /// <summary>Room for corners at the end of the list, which a triangle command then takes.</summary>
    Span<Vertex> Reserve(int count)
    {
        if (vertexCount + count > vertices.Length) Array.Resize(ref vertices, Math.Max(vertexCount + count, 2 * vertices.Length));
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }

    /// <summary>Gives the corners just reserved to the last command, or to a new one where that cannot take them.</summary>
    void TrianglesTaking(int count)
    {
        var all = CollectionsMarshal.AsSpan(commands);
        if (all.Length > 0 && all[^1].Kind == DrawKind.Triangles && all[^1].Blend == Blend) all[^1].Count += count;
        else commands.Add(new(DrawKind.Triangles) { First = vertexCount - count, Count = count, Blend = Blend });
    }

    static Matrix3x2 Place(Vector2 origin, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
    }

    Scope Change(Matrix3x2 transform, Color tint, Blend blend, DrawKind? closing = null)
    {
        var scope = new Scope(this, Transform, Tint, Blend, closing);
        (Transform, Tint, Blend) = (transform, tint, blend);
        return scope;
    }

    public readonly ref struct Scope(DrawList list, Matrix3x2 transform, Color tint, Blend blend, DrawKind? closing)
    {
        public void Dispose()
        {
            (list.Transform, list.Tint, list.Blend) = (transform, tint, blend);
            if (closing is { } kind) list.commands.Add(new(kind));
        }
    }
}
