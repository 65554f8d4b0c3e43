namespace ScrollArena.Engine;

/// <summary>Shapes of any size for skins. Their edges fade over one window pixel, so they are smooth without multisampling.</summary>
public static class FlatShapes
{
    const int CircleSides = 48;

    extension(DrawList list)
    {
        /// <summary>A convex shape, its corners clockwise, shaded from top to bottom.</summary>
        /// <param name="grow">How far its edges are moved outward.</param>
        public void FillConvex(ReadOnlySpan<Vector2> corners, Color top, Color bottom, float grow = 0)
        {
            var (high, low, feather) = (float.MaxValue, float.MinValue, Feather(list));
            foreach (var corner in corners) (high, low) = (Math.Min(high, corner.Y), Math.Max(low, corner.Y));
            Span<Vertex> inner = stackalloc Vertex[corners.Length], outer = stackalloc Vertex[corners.Length];
            for (int i = 0; i < corners.Length; i++)
            {
                var (color, outward) = (Color.Lerp(top, bottom, (corners[i].Y - high) / Math.Max(1e-3f, low - high)), Mitre(corners, i));
                inner[i] = new(corners[i] + outward * (grow - feather), color);
                outer[i] = new(corners[i] + outward * (grow + feather), color.Fade(0));
            }

            for (int i = 2; i < corners.Length; i++) list.Triangle(inner[0], inner[i - 1], inner[i]);
            for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++) list.Quad(inner[j], outer[j], outer[i], inner[i]);
        }

        /// <summary>The edge of a shape whose corners run clockwise.</summary>
        public void StrokeEdge(ReadOnlySpan<Vector2> corners, float width, Color color, float grow = 0)
        {
            float feather = Feather(list), solid = Math.Max(0, width / 2 - feather), faint = width / 2 + feather;
            ReadOnlySpan<float> offsets = [grow - faint, grow - solid, grow + solid, grow + faint];
            ReadOnlySpan<Color> colors = [color.Fade(0), color, color, color.Fade(0)];
            if (corners.IsEmpty) return;

            // Each corner's mitre ends one side and begins the next.
            var from = Mitre(corners, corners.Length - 1);
            for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
            {
                var to = Mitre(corners, i);
                for (int k = 0; k < 3; k++)
                    list.Quad(new(corners[j] + from * offsets[k], colors[k]), new(corners[j] + from * offsets[k + 1], colors[k + 1]),
                        new(corners[i] + to * offsets[k + 1], colors[k + 1]), new(corners[i] + to * offsets[k], colors[k]));
                from = to;
            }
        }

        public void FillCircle(Vector2 middle, float radius, Color top, Color? bottom = null) =>
            list.FillConvex(Circle(stackalloc Vector2[CircleSides], middle, radius), top, bottom ?? top);

        public void StrokeCircle(Vector2 middle, float radius, float width, Color color) =>
            list.StrokeEdge(Circle(stackalloc Vector2[CircleSides], middle, radius), width, color);

        /// <summary>A share of a circle's edge, clockwise from the top.</summary>
        public void StrokeArc(Vector2 middle, float radius, float share, float width, Color color)
        {
            int sides = (int)MathF.Ceiling(share * CircleSides);
            for (int i = 0; i < sides; i++)
            {
                var (from, to) = (OnCircle(share * i / sides), OnCircle(share * (i + 1) / sides));
                var (inner, outer) = (radius - width / 2, radius + width / 2);
                list.FillConvex([middle + from * outer, middle + to * outer, middle + to * inner, middle + from * inner], color, color, 0.5f);
            }
        }

        /// <summary>A slice of a disc between two shares of a turn, clockwise from the top, optionally shaded toward its rim.</summary>
        public void FillPie(Vector2 middle, float radius, float from, float to, Color color, Color? rim = null)
        {
            int sides = (int)MathF.Ceiling((to - from) * CircleSides);
            for (int i = 0; i < sides; i++)
                list.Triangle(new(middle, color), new(middle + OnCircle(float.Lerp(from, to, (float)i / sides)) * radius, rim ?? color),
                    new(middle + OnCircle(float.Lerp(from, to, (i + 1f) / sides)) * radius, rim ?? color));
        }
    }

    static Vector2 OnCircle(float turn) => new(MathF.Sin(turn * MathF.Tau), -MathF.Cos(turn * MathF.Tau));

    /// <summary>The corners of a circle of radius 1 about the origin, which every circle is drawn from.</summary>
    static readonly Vector2[] UnitCircle = [.. Enumerable.Range(0, CircleSides).Select(i => OnCircle((float)i / CircleSides))];

    static Span<Vector2> Circle(Span<Vector2> corners, Vector2 middle, float radius)
    {
        for (int i = 0; i < corners.Length; i++) corners[i] = middle + UnitCircle[i] * radius;
        return corners;
    }

    static float Feather(DrawList list) => 0.5f / Math.Max(0.05f, MathF.Sqrt(Math.Abs(list.Transform.GetDeterminant())));

    /// <summary>How a corner moves when both its edges move outward by one.</summary>
    static Vector2 Mitre(ReadOnlySpan<Vector2> corners, int i)
    {
        var before = Outward(corners[i] - corners[(i + corners.Length - 1) % corners.Length]);
        var after = Outward(corners[(i + 1) % corners.Length] - corners[i]);
        return (before + after) / Math.Max(0.2f, 1 + Vector2.Dot(before, after));

        static Vector2 Outward(Vector2 edge) => new Vector2(edge.Y, -edge.X) / Math.Max(1e-4f, edge.Length());
    }
}
