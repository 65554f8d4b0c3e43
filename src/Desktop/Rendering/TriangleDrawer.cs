namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws triangles with a thin fading fringe on their outer edges: in software GL, far cheaper than multisampling.</summary>
sealed class TriangleDrawer(Atlas atlas)
{
    const float Fringe = 0.9f, Grid = 16;

    readonly EdgeCount edges = new();
    int[] slots = [];
    long[] snapped = [];

    /// <summary>How many pixels the triangles cover, counting overlaps twice.</summary>
    public static float Surface(ReadOnlySpan<Vertex> vertices)
    {
        float sum = 0;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
            sum += Math.Abs(SignedArea(vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position));
        return sum;
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, Blend blend)
    {
        // Each corner's slot is that of the edge from it to the next corner, or -1 when that edge needs no fringe.
        int count = vertices.Length - vertices.Length % 3;
        if (slots.Length < count) (slots, snapped) = (new int[Math.Max(count, 2 * slots.Length)], new long[Math.Max(count, 2 * slots.Length)]);
        edges.Clear(count);
        for (int i = 0; i < count; i++) snapped[i] = Snap(vertices[i].Position);
        for (int i = 0; i < count; i++)
        {
            int next = i % 3 == 2 ? i - 2 : i + 1;
            slots[i] = IsJagged(vertices[i], vertices[next]) ? edges.Add(snapped[i], snapped[next]) : -1;
        }

        Batch.BeginFills(atlas.White, blend);
        for (int i = 0; i < count; i += 3)
        {
            ref readonly var a = ref vertices[i];
            ref readonly var b = ref vertices[i + 1];
            ref readonly var c = ref vertices[i + 2];
            float area = SignedArea(a.Position, b.Position, c.Position);
            if (!(Math.Abs(area) > 1e-3f) || a.Color.A + b.Color.A + c.Color.A <= 0) continue;
            Batch.Triangle(a, b, c);
            DrawFringe(a, b, slots[i], area);
            DrawFringe(b, c, slots[i + 1], area);
            DrawFringe(c, a, slots[i + 2], area);
        }
    }

    static float SignedArea(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) / 2;

    static bool IsJagged(in Vertex from, in Vertex to) =>
        from.Color.A + to.Color.A > 0.1f && Vector2.GreaterThanAll(Vector2.Abs(from.Position - to.Position), new(0.01f));

    static long Snap(Vector2 point) => ((long)MathF.Round(point.X * Grid) << 24) + (long)MathF.Round(point.Y * Grid);

    void DrawFringe(in Vertex from, in Vertex to, int slot, float area)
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
        Slot[] table = [];
        int mask, round;

        public void Clear(int most)
        {
            int capacity = 16;
            while (capacity < 2 * most) capacity *= 2;
            if (table.Length < capacity) table = new Slot[capacity];

            // Only as much of the table as these edges need, so that a large command does not slow the small ones after it; and
            // nothing is wiped, since a slot filled for an earlier command is of an earlier round and so counts as empty.
            mask = capacity - 1;
            if (++round == int.MaxValue)
            {
                Array.Clear(table);
                round = 1;
            }
        }

        /// <returns>The edge's slot.</returns>
        public int Add(long from, long to)
        {
            var (low, high) = from < to ? (from, to) : (to, from);
            ulong hash = ((ulong)low * 0x9E3779B97F4A7C15 ^ (ulong)high) * 0xBF58476D1CE4E5B9;
            for (int slot = (int)(hash >> 40) & mask; ; slot = (slot + 1) & mask)
            {
                ref var entry = ref table[slot];
                if (entry.Round != round) entry = new() { Low = low, High = high, Round = round };
                else if (entry.Low != low || entry.High != high) continue;
                entry.Uses++;
                return slot;
            }
        }

        public int Uses(int slot) => table[slot].Uses;

        /// <summary>An edge, kept beside its count so that one look at the table finds both.</summary>
        struct Slot
        {
            public long Low, High;
            public int Round, Uses;
        }
    }
}
