/*
 * Bounds grow from Nothing point by point, and can then be widened by a margin or cut to another
 * area.
 */
namespace ScrollArena.Desktop.Rendering;

/// <summary>An upright rectangle of window pixels.</summary>
readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inside out, so the first point added becomes both corners.
    /// </summary>
    public static readonly Area Nothing = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>
    /// Negated as a whole, so that a corner that is not a number also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    public Area With(Vector2 point) => new(Vector2.MinNumber(Min, point), Vector2.MaxNumber(Max, point));

    /// <summary>
    /// All four corners are needed, since a rotation can make any of them outermost.
    /// </summary>
    public Area With(Vector2 min, Vector2 max, in Matrix3x2 transform) =>
        With(Vector2.Transform(min, transform)).With(Vector2.Transform(max, transform))
            .With(Vector2.Transform(new(min.X, max.Y), transform)).With(Vector2.Transform(new(max.X, min.Y), transform));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The whole pixels that both areas have.</summary>
    public Area Within(Area other) => new(Vector2.Round(Vector2.Max(Min, other.Min)), Vector2.Round(Vector2.Min(Max, other.Max)));
}
