namespace ScrollArena.Game.Art;

/// <summary>
/// The ground, from the horizon down without end. Its lines meet above the middle of the stage and not above the camera, so it
/// never slides under the fighters' feet.
/// </summary>
public static class Terrain
{
    const float VanishingY = 13, MiddleY = -2, NearY = -8;

    /// <summary>The far edge of each row of ground, the rows growing deeper as they come nearer.</summary>
    static readonly float[] Rows = [.. Edges()];

    /// <summary>Bare ground in long, uneven strata.</summary>
    public static Scenery Field(int far, int near, float contrast = 0.035f) => (brush, view) =>
    {
        const float Step = 1;
        var (first, last) = view.Columns(Step);
        var (farColor, nearColor) = (Color.Hex(far), Color.Hex(near));
        for (int row = 0; row < Rows.Length - 1 && Rows[row] + 2 > view.Bottom; row++)
        {
            Vertex At(int edge, int column)
            {
                float x = column * Step / Depth(Rows[edge]),
                    bend = MathF.Sin(x * 0.33f + edge * 2.4f) + 0.5f * MathF.Sin(x * 0.81f + edge * 5);
                float y = Rows[edge] + (edge == 0 ? 0 : bend * (Rows[edge - 1] - Rows[edge]) * 0.3f);
                return new(new(column * Step, y), Shade(farColor, nearColor, y, edge == row ? contrast : -contrast));
            }

            // Each column's corners are the right side of one strip and the left of the next: they are worked out once.
            var (top, bottom) = (At(row, first), At(row + 1, first));
            for (int i = first; i < last; i++)
            {
                var (nextTop, nextBottom) = (At(row, i + 1), At(row + 1, i + 1));
                brush.List.Quad(top, nextTop, nextBottom, bottom);
                (top, bottom) = (nextTop, nextBottom);
            }
        }
    };

    /// <summary>Slabs laid in courses.</summary>
    /// <param name="stagger">How far every other course is shifted, in slabs.</param>
    /// <param name="courses">How many rows one slab is long: several for planks.</param>
    /// <param name="chequer">How much lighter every other slab is.</param>
    public static Scenery Paving(int far, int near, Color seam, float width, float stagger = 0.5f, int courses = 1, float chequer = 0) =>
        (brush, view) =>
        {
            for (int row = 0; row < Rows.Length - 1 && Rows[row] > view.Bottom; row++)
            {
                var (top, bottom, shift) = (Rows[row], Rows[row + 1], row % 2 * stagger);
                float left = Math.Min(view.Left / Depth(top), view.Left / Depth(bottom)),
                    right = Math.Max(view.Right / Depth(top), view.Right / Depth(bottom));
                for (int i = (int)MathF.Floor(left / width - shift); (i + shift) * width < right; i++)
                {
                    var (course, within) = Math.DivRem(row + (int)(Noise.At(i, 7) * courses), courses);
                    float x = (i + shift) * width, light = Noise.Between(-0.045f, 0.045f, i, course) + ((i + row) & 1) * chequer;
                    Patch(brush, x, x + width, top, bottom, Shade(far, near, top, light + 0.015f / courses),
                        Shade(far, near, bottom, light - 0.015f / courses));
                    Patch(brush, x, x + 0.06f, top, bottom, seam, seam);
                    if (within == 0) Patch(brush, x + 0.06f, x + width, top, top - 0.055f * Depth(top), seam, seam);
                }
            }
        };

    /// <summary>Things lying about, smaller the farther they are.</summary>
    public static Scenery Strewn(Effect thing, float spacing, float fromY = Stage.Horizon - 0.3f, float toY = -40) => (brush, view) =>
    {
        for (int row = 0; row < Rows.Length - 1 && Rows[row] + 2 > view.Bottom; row++)
        {
            var (first, last) = view.Columns(spacing * Depth(Rows[row]), 3);
            for (int i = first, seed = row * 16 + (int)(spacing * 1000); i <= last; i++)
            {
                var at = new Vector2((i + Noise.At(i, seed)) * spacing * Depth(Rows[row]),
                    float.Lerp(Rows[row], Rows[row + 1], Noise.At(i, seed + 1)));
                if (at.Y > fromY || at.Y < toY || at.X < view.Left - 5 || at.X > view.Right + 5) continue;
                float size = Math.Min(2, MathF.Pow(Depth(at.Y), 2)) * Noise.Between(0.6f, 1.1f, i, seed + 2);
                using var placed = brush.List.Placed(at, 0, new Vector2(i % 2 == 0 ? size : -size, size));
                thing.Draw(brush, view.Moment(Noise.At(i, seed + 3) * 20));
            }
        }
    };

    /// <summary>A design inlaid in the middle of the ground.</summary>
    public static Scenery Inlay(Effect design) => Backdrop.One(design.OnGround(), 0, MiddleY - Stage.Horizon);

    /// <summary>The shadow, or the light, that the backdrop casts on the ground.</summary>
    public static Scenery Cast(int rgb, float depth, float strength) =>
        (brush, view) => brush.Across(view, Stage.Horizon - depth, Stage.Horizon, Color.Hex(rgb, 0), Color.Hex(rgb, strength));

    static float Depth(float y) => (VanishingY - y) / (VanishingY - MiddleY);

    static Color Shade(int far, int near, float y, float light) => Shade(Color.Hex(far), Color.Hex(near), y, light);

    static Color Shade(Color far, Color near, float y, float light)
    {
        var color = Color.Lerp(far, near, Math.Clamp((Stage.Horizon - y) / (Stage.Horizon - NearY), 0, 1));
        return Color.Lerp(color, light > 0 ? Color.White : Color.Black, Math.Abs(light) * (light > 0 ? 0.8f : 1.3f));
    }

    static void Patch(Brush brush, float left, float right, float top, float bottom, Color far, Color near) => brush.List.Quad(
        new(new(left * Depth(top), top), far), new(new(right * Depth(top), top), far),
        new(new(right * Depth(bottom), bottom), near), new(new(left * Depth(bottom), bottom), near));

    static IEnumerable<float> Edges()
    {
        for (float y = Stage.Horizon, depth = 0.42f; y > -80; y -= depth, depth = Math.Min(depth * 1.27f, 3.5f)) yield return y;
    }
}
