namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws triangles with a thin fading fringe on their outer edges: in software GL, far cheaper than multisampling.</summary>
sealed class TriangleDrawer(Atlas atlas)
{
    const float Fringe = 0.9f, Grid = 16;

    readonly EdgeCount edges = new();
    int[] slots = [];

    /// <summary>How many pixels the triangles cover, counting overlaps twice.</summary>
    public static float Surface(ReadOnlySpan<Vertex> vertices)
    {
        float sum = 0;
        for (int i = 0; i < vertices.Length; i += 3) sum += Math.Abs(SignedArea(vertices[i], vertices[i + 1], vertices[i + 2]));
        return sum;
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, Blend blend)
    {
        // Each corner's slot is that of the edge from it to the next corner, or -1 when that edge needs no fringe.
        if (slots.Length < vertices.Length) slots = new int[Math.Max(vertices.Length, 2 * slots.Length)];
        edges.Clear(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            var (from, to) = (vertices[i], vertices[i % 3 == 2 ? i - 2 : i + 1]);
            slots[i] = IsJagged(from, to) ? edges.Add(Snap(from.Position), Snap(to.Position)) : -1;
        }

        Batch.BeginFills(atlas.White, blend);
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            float area = SignedArea(a, b, c);
            if (!(Math.Abs(area) > 1e-3f) || a.Color.A + b.Color.A + c.Color.A <= 0) continue;
            Batch.Triangle(a, b, c);
            DrawFringe(a, b, slots[i], area);
            DrawFringe(b, c, slots[i + 1], area);
            DrawFringe(c, a, slots[i + 2], area);
        }
    }

    static float SignedArea(Vertex a, Vertex b, Vertex c) => Vector2.Cross(b.Position - a.Position, c.Position - a.Position) / 2;

    static bool IsJagged(Vertex from, Vertex to) =>
        from.Color.A + to.Color.A > 0.1f && Vector2.GreaterThanAll(Vector2.Abs(from.Position - to.Position), new(0.01f));

    static long Snap(Vector2 point) => ((long)MathF.Round(point.X * Grid) << 24) + (long)MathF.Round(point.Y * Grid);

    void DrawFringe(Vertex from, Vertex to, int slot, float area)
    {
        if (slot < 0 || edges.Uses(slot) > 1) return;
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
        (long A, long B)[] keys = [];
        int[] uses = [];
        int mask;

        public void Clear(int most)
        {
            int capacity = 16;
            while (capacity < 2 * most) capacity *= 2;
            if (keys.Length < capacity) (keys, uses) = (new (long, long)[capacity], new int[capacity]);

            // Only as much of the table as these edges need, so that a large command does not slow the small ones after it.
            mask = capacity - 1;
            Array.Clear(uses, 0, capacity);
        }

        /// <returns>The edge's slot.</returns>
        public int Add(long from, long to)
        {
            var key = from < to ? (from, to) : (to, from);
            ulong hash = ((ulong)key.Item1 * 0x9E3779B97F4A7C15 ^ (ulong)key.Item2) * 0xBF58476D1CE4E5B9;
            for (int slot = (int)(hash >> 40) & mask; ; slot = (slot + 1) & mask)
            {
                if (uses[slot] == 0) keys[slot] = key;
                else if (keys[slot] != key) continue;
                uses[slot]++;
                return slot;
            }
        }

        public int Uses(int slot) => uses[slot];
    }
}
