using System.Runtime.CompilerServices;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws triangles with a thin fading fringe on their outer edges: in software GL, far cheaper than multisampling.</summary>
sealed class TriangleDrawer(Atlas atlas)
{
    const float Fringe = 0.9f, Grid = 16;

    readonly EdgeCount edges = new();
    int[] edgeOf = [];
    float[] areas = [];
    int measured;

    /// <summary>Counts the triangles' edges and measures each triangle, for the <see cref="Draw"/> that follows.</summary>
    /// <returns>How many pixels the triangles cover, counting overlaps twice.</returns>
    public float Measure(ReadOnlySpan<Vertex> vertices)
    {
        // Each corner has the number of the edge from it to the next corner, or -1 when that edge needs no fringe.
        int count = vertices.Length - vertices.Length % 3;
        if (edgeOf.Length < count)
        {
            int room = Math.Max(count, 2 * edgeOf.Length);
            (edgeOf, areas) = (new int[room], new float[room / 3]);
        }

        edges.Clear(count);
        float surface = 0;
        for (int i = 0; i < count; i += 3)
        {
            ref readonly var a = ref vertices[i];
            ref readonly var b = ref vertices[i + 1];
            ref readonly var c = ref vertices[i + 2];
            var (atA, atB, atC) = (Snap(a.Position), Snap(b.Position), Snap(c.Position));
            edgeOf[i] = IsJagged(a, b) ? edges.Add(atA, atB) : -1;
            edgeOf[i + 1] = IsJagged(b, c) ? edges.Add(atB, atC) : -1;
            edgeOf[i + 2] = IsJagged(c, a) ? edges.Add(atC, atA) : -1;
            float area = areas[i / 3] = SignedArea(a.Position, b.Position, c.Position);
            surface += Math.Abs(area);
        }

        measured = count;
        return surface;
    }

    /// <summary>Draws the triangles that <see cref="Measure"/> was last given.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, Blend blend)
    {
        int count = vertices.Length - vertices.Length % 3;
        if (count != measured) throw new InvalidOperationException("The triangles are drawn as they were measured.");
        Batch.BeginFills(atlas.White, blend);
        for (int i = 0; i < count; i += 3)
        {
            ref readonly var a = ref vertices[i];
            ref readonly var b = ref vertices[i + 1];
            ref readonly var c = ref vertices[i + 2];
            float area = areas[i / 3];
            if (!(Math.Abs(area) > 1e-3f) || a.Color.A + b.Color.A + c.Color.A <= 0) continue;
            Batch.Triangle(a, b, c);
            if (IsOuter(edgeOf[i])) DrawFringe(a, b, area);
            if (IsOuter(edgeOf[i + 1])) DrawFringe(b, c, area);
            if (IsOuter(edgeOf[i + 2])) DrawFringe(c, a, area);
        }
    }

    static float SignedArea(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) / 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool IsJagged(in Vertex from, in Vertex to) =>
        from.Color.A + to.Color.A > 0.1f && Vector2.GreaterThanAll(Vector2.Abs(from.Position - to.Position), new(0.01f));

    static long Snap(Vector2 point) => ((long)MathF.Round(point.X * Grid) << 24) + (long)MathF.Round(point.Y * Grid);

    /// <summary>Whether an edge is jagged and used by one triangle only.</summary>
    bool IsOuter(int edge) => edge >= 0 && edges.Uses(edge) <= 1;

    static void DrawFringe(in Vertex from, in Vertex to, float area)
    {
        var along = Vector2.Normalize(to.Position - from.Position);
        var outward = new Vector2(along.Y, -along.X) * MathF.CopySign(Fringe, area);
        Batch.Fill(from, to, new(to.Position + outward, Color.Clear), new(from.Position + outward, Color.Clear));
    }

    /// <summary>
    /// How often each edge is used, whichever way it runs. An inner edge is shared and so gets no fringe. Crowds bring tens of
    /// thousands of edges a frame, so this is an open table that is kept from call to call, not a dictionary.
    /// </summary>
    sealed class EdgeCount
    {
        // The table holds, for each slot in use, the edge's number plus one in its low half and a part of its hash in its high
        // half, so that a look at a slot seldom needs the edge itself. The edges and their counts are kept in the order they
        // came: an edge that is shared is nearly always shared by a triangle close by, whose edge is then still at hand.
        long[] table = [];
        (long Low, long High)[] keys = [];
        int[] uses = [];
        int mask, count;

        public void Clear(int most)
        {
            int capacity = 16;
            while (capacity < 2 * most) capacity *= 2;
            if (table.Length < capacity) table = new long[capacity];
            if (keys.Length < most) (keys, uses) = (new (long, long)[most], new int[most]);

            // Only as much of the table as these edges need, so that a large command does not slow the small ones after it.
            mask = capacity - 1;
            count = 0;
            Array.Clear(table, 0, capacity);
        }

        /// <returns>The edge's number, by which its uses are asked for.</returns>
        public int Add(long from, long to)
        {
            var key = from < to ? (from, to) : (to, from);
            ulong hash = ((ulong)key.Item1 * 0x9E3779B97F4A7C15 ^ (ulong)key.Item2) * 0xBF58476D1CE4E5B9;
            long tag = (long)(hash & 0xFFFF_FFFF_0000_0000);
            for (int slot = (int)(hash >> 40) & mask; ; slot = (slot + 1) & mask)
            {
                long entry = table[slot];
                if (entry == 0)
                {
                    table[slot] = tag | (uint)(count + 1);
                    (keys[count], uses[count]) = (key, 1);
                    return count++;
                }

                int edge = (int)(uint)entry - 1;
                if ((entry & ~0xFFFF_FFFFL) != tag || keys[edge] != key) continue;
                uses[edge]++;
                return edge;
            }
        }

        public int Uses(int edge) => uses[edge];
    }
}
