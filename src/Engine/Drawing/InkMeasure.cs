namespace ScrollArena.Engine;

/// <summary>
/// Where drawings have ink. This one reads no sheet, which serves when there is no window: a drawing then counts only as the point
/// it hangs from. A host puts one that reads its sheets in its place.
/// </summary>
public class InkMeasure
{
    /// <summary>What shows less than this is no ink.</summary>
    const float LeastAlpha = 0.05f;

    /// <returns>The box round a drawing's ink in its own pixels, or null when it is not known.</returns>
    public virtual (Vector2 Min, Vector2 Max)? Of(Image image) => null;

    /// <summary>
    /// Boxes that together cover a drawing's ink, closer than its one box does once the drawing is turned: a spear laid aslant
    /// reaches no higher than its head, where its box's corner would.
    /// </summary>
    public virtual IReadOnlyList<(Vector2 Min, Vector2 Max)>? PatchesOf(Image image) => Of(image) is { } box ? [box] : null;

    /// <summary>The boxes round each drawing's patches and each triangle of a list that shows, in the list's pixels.</summary>
    public List<(Vector2 Min, Vector2 Max)> PiecesOf(DrawList list)
    {
        List<(Vector2 Min, Vector2 Max)> pieces = [];
        var vertices = list.Vertices;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawKind.Triangles)
                for (int i = command.First; i + 2 < command.First + command.Count; i += 3)
                {
                    var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
                    if (Math.Max(a.Color.A, Math.Max(b.Color.A, c.Color.A)) > LeastAlpha)
                        pieces.Add((Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)), Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position))));
                }

            if (command is not { Kind: DrawKind.Image, Content: Image image } || command.Color.A <= LeastAlpha) continue;
            var transform = command.Transform;
            if (PatchesOf(image) is not { } patches)
            {
                pieces.Add((transform.Translation, transform.Translation));
                continue;
            }

            foreach (var (from, to) in patches)
            {
                var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var corner in (ReadOnlySpan<Vector2>)[from, to, new(from.X, to.Y), new(to.X, from.Y)])
                {
                    var placed = Vector2.Transform(corner, transform);
                    (low, high) = (Vector2.Min(low, placed), Vector2.Max(high, placed));
                }

                pieces.Add((low, high));
            }
        }

        return pieces;
    }

    /// <summary>The box round all that a list shows, or null when it shows nothing.</summary>
    public (Vector2 Min, Vector2 Max)? Of(DrawList list)
    {
        var pieces = PiecesOf(list);
        if (pieces.Count == 0) return null;
        var (min, max) = pieces[0];
        foreach (var piece in pieces) (min, max) = (Vector2.Min(min, piece.Min), Vector2.Max(max, piece.Max));
        return (min, max);
    }
}
