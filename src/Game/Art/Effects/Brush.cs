namespace ScrollArena.Game.Art;

/// <summary>Soft-edged shapes on a draw list, in stage units with y up and angles anticlockwise.</summary>
public readonly struct Brush(DrawList list)
{
    /// <summary>Solid shapes fade out over about a pixel, which keeps the thinnest strokes from breaking up.</summary>
    const float Feather = 0.035f;

    const int MostPieces = 48;

    /// <summary>The axes of a drawing stamped upright, as most are.</summary>
    static readonly (Vector2 X, Vector2 Y) Upright = (Fx.Toward(0) / Picture.PixelsPerUnit, Fx.Toward(-90) / Picture.PixelsPerUnit);

    /// <summary>For each number of pieces a band may have, the direction in which each of its pieces ends, in turn.</summary>
    static readonly Vector2[][] Spokes =
        [.. Enumerable.Range(0, MostPieces + 1).Select(steps => Enumerable.Range(1, steps).Select(i => Fx.Toward(360f * i / steps)).ToArray())];

    public DrawList List => list;

    public DrawList.Scope Light() => list.Blended(Blend.Additive);

    public DrawList.Scope Faded(float alpha) => list.Tinted(Color.White.Fade(Math.Clamp(alpha, 0, 1)));

    /// <summary>A drawing, the right way up. At scale 1, 100 of its pixels are a unit, so a stamp's scale is its radius.</summary>
    public void Stamp(Image image, Vector2 at, float scale, Color tint, float degrees = 0) =>
        Stamp(image, at, new Vector2(scale), tint, degrees);

    public void Stamp(Image image, Vector2 at, Vector2 scale, Color tint, float degrees = 0)
    {
        if (tint.A > 0) list.Image(image, PixelsAt(at, scale, degrees), tint);
    }

    public void Draw(Sprite sprite, Vector2 at = default, float scale = 1, float degrees = 0)
    {
        using var pixels = list.Placed(PixelsAt(at, new(scale), degrees));
        bool fadesAsOne = sprite.Picture is { IsLayered: true } && list.Tint.A < 1;
        using var whole = fadesAsOne ? list.Grouped(new(Color.White)) : list.Tinted(Color.White);
        sprite.Draw(list);
    }

    public void Glow(Vector2 at, float radius, Color color) => Glow(at, new Vector2(radius), color);

    public void Glow(Vector2 at, Vector2 radii, Color color)
    {
        using var light = Light();
        Stamp(Stamps.Glow, at, radii, color);
    }

    /// <summary>
    /// How many straight pieces make an arc of that radius and span look round where it is drawn: a crowd seen from afar needs
    /// far fewer than a close-up, and every piece costs a software renderer dearly.
    /// </summary>
    public int Pieces(float radius, float degrees, int most)
    {
        const float Sag = 0.4f;
        var place = list.Transform;
        float pixels = radius * MathF.Max(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());
        float step = pixels > Sag ? 2 * MathF.Acos(1 - Sag / pixels) * 180 / MathF.PI : 360;
        return Math.Clamp((int)MathF.Ceiling(Math.Abs(degrees) / step), Math.Min(most, 6), most);
    }

    /// <summary>A circular band whose colour runs from one radius to another.</summary>
    /// <param name="pieces">How many pieces go round, so that bands that meet share their corners; by default, what the outer radius needs.</param>
    public void Band(Vector2 at, float inner, float outer, Color inside, Color outside, int pieces = 0)
    {
        int steps = pieces > 0 ? pieces : Pieces(outer, 360, MostPieces);
        var spokes = steps <= MostPieces ? Spokes[steps] : null;
        var from = Vector2.UnitX;
        for (int i = 1; i <= steps; i++)
        {
            var to = spokes is null ? Fx.Toward(360f * i / steps) : spokes[i - 1];
            list.Quad(new(at + from * inner, inside), new(at + from * outer, outside), new(at + to * outer, outside),
                new(at + to * inner, inside));
            from = to;
        }
    }

    public void Disc(Vector2 at, float radius, Color middle, Color rim)
    {
        int pieces = Pieces(radius + Feather, 360, MostPieces);
        Band(at, 0, radius, middle, rim, pieces);
        Band(at, radius, radius + Feather, rim, rim.Fade(0), pieces);
    }

    public void Circle(Vector2 at, float radius, float width, Color color)
    {
        var (inner, outer) = (Math.Max(0, radius - width / 2), radius + width / 2);
        int pieces = Pieces(outer + Feather, 360, MostPieces);
        Band(at, Math.Max(0, inner - Feather), inner, color.Fade(0), color, pieces);
        Band(at, inner, outer, color, color, pieces);
        Band(at, outer, outer + Feather, color, color.Fade(0), pieces);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) => Ribbon([new(from, width), new(to, width)], color);

    /// <summary>A line pointed at both ends and widest near its head.</summary>
    public void Streak(Vector2 tail, Vector2 head, float width, Color color) =>
        Ribbon([new(tail, 0), new(Vector2.Lerp(tail, head, 0.75f), width), new(head, 0)], color);

    /// <summary>A stroke through knots.</summary>
    /// <param name="softness">How much of its width fades away to the sides, from 0 to 1.</param>
    public void Ribbon(ReadOnlySpan<Knot> knots, Color color, float widthScale = 1, float softness = 0)
    {
        if (color.A <= 0) return;
        Span<Vertex> last = stackalloc Vertex[4], next = stackalloc Vertex[4];
        for (int i = 0; i < knots.Length; i++)
        {
            var (at, width, alpha) = knots[i];
            var along = knots[Math.Min(i + 1, knots.Length - 1)].At - knots[Math.Max(i - 1, 0)].At;
            var side = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 1e-5f);
            float half = width * widthScale / 2;
            var (solid, rim) = (side * half * (1 - softness), side * (half + Feather));
            var body = color.Fade(alpha * Math.Min(1, 0.3f + half * 30));
            (next[0], next[3]) = (new(at - rim, body.Fade(0)), new(at + rim, body.Fade(0)));
            (next[1], next[2]) = (new(at - solid, body), new(at + solid, body));
            for (int strip = 0; i > 0 && strip < 3; strip++) list.Quad(last[strip], last[strip + 1], next[strip + 1], next[strip]);
            next.CopyTo(last);
        }
    }

    /// <summary>A stroke of energy: a glow, a coloured body and a bright core.</summary>
    public void Ribbon(ReadOnlySpan<Knot> knots, Palette palette, float core = 0.45f)
    {
        using (Light()) Ribbon(knots, palette.Glow.Fade(0.7f), 2.6f, softness: 1);
        Ribbon(knots, palette.Edge, softness: 0.12f);
        Ribbon(knots, palette.Core, core, softness: 0.25f);
    }

    static Matrix3x2 PixelsAt(Vector2 at, Vector2 scale, float degrees)
    {
        var (x, y) = degrees == 0 ? Upright : (Fx.Toward(degrees) / Picture.PixelsPerUnit, Fx.Toward(degrees - 90) / Picture.PixelsPerUnit);
        return new(x.X * scale.X, x.Y * scale.X, y.X * scale.Y, y.Y * scale.Y, at.X, at.Y);
    }
}

/// <summary>A point of a ribbon.</summary>
public readonly record struct Knot(Vector2 At, float Width, float Alpha = 1);
