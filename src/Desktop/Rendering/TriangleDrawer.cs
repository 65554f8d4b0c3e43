using System.Runtime.InteropServices;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws triangles with a thin fading fringe on their outer edges: in software GL, far cheaper than multisampling.</summary>
sealed class TriangleDrawer(Atlas atlas)
{
    const float Fringe = 0.9f, Grid = 16;

    readonly Dictionary<(long, long), int> edgeUses = [];

    /// <summary>How many pixels the triangles cover, counting overlaps twice.</summary>
    public static float Surface(ReadOnlySpan<Vertex> vertices)
    {
        float sum = 0;
        for (int i = 0; i < vertices.Length; i += 3) sum += Math.Abs(SignedArea(vertices[i], vertices[i + 1], vertices[i + 2]));
        return sum;
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, Blend blend)
    {
        edgeUses.Clear();
        for (int i = 0; i < vertices.Length; i++)
        {
            var (from, to) = (vertices[i], vertices[i % 3 == 2 ? i - 2 : i + 1]);
            if (IsJagged(from, to)) CollectionsMarshal.GetValueRefOrAddDefault(edgeUses, Key(from, to), out _)++;
        }

        for (int i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            float area = SignedArea(a, b, c);
            if (!(Math.Abs(area) > 1e-3f) || a.Color.A + b.Color.A + c.Color.A <= 0) continue;
            Batch.Fill(atlas.White, blend, a, b, c, c);
            DrawFringe(a, b, area, blend);
            DrawFringe(b, c, area, blend);
            DrawFringe(c, a, area, blend);
        }
    }

    static float SignedArea(Vertex a, Vertex b, Vertex c) => Vector2.Cross(b.Position - a.Position, c.Position - a.Position) / 2;

    static bool IsJagged(Vertex from, Vertex to) =>
        from.Color.A + to.Color.A > 0.1f && Vector2.GreaterThanAll(Vector2.Abs(from.Position - to.Position), new(0.01f));

    static (long, long) Key(Vertex from, Vertex to)
    {
        var (a, b) = (Snap(from.Position), Snap(to.Position));
        return a < b ? (a, b) : (b, a);

        static long Snap(Vector2 point) => ((long)MathF.Round(point.X * Grid) << 24) + (long)MathF.Round(point.Y * Grid);
    }

    void DrawFringe(Vertex from, Vertex to, float area, Blend blend)
    {
        if (!IsJagged(from, to) || edgeUses[Key(from, to)] > 1) return;
        var along = Vector2.Normalize(to.Position - from.Position);
        var outward = new Vector2(along.Y, -along.X) * MathF.CopySign(Fringe, area);
        Batch.Fill(atlas.White, blend, from, to, new(to.Position + outward, Color.Clear), new(from.Position + outward, Color.Clear));
    }
}
