namespace ScrollArena.Desktop.Rendering;

/// <summary>Draws text from glyphs that are rasterised for the size they have on the screen.</summary>
sealed class TextDrawer(Atlas atlas, SystemFont font)
{
    // Up to this many pixels every size has its own glyphs, set on the pixel grid. Larger sizes share a few, so a zoom stays cheap.
    const int LargestExact = 40, Largest = 320, SizesPerDoubling = 4;
    const float MiddleToBaseline = 0.38f, Slant = 0.2f;

    // By character, boldness, size and rim in quarter pixels, packed into one number: a frame looks up every glyph it shows.
    readonly Dictionary<long, Glyph> glyphs = [];

    public void Draw(in DrawCommand command)
    {
        var style = command.Style!;
        if (style.Outline > 0) DrawGlyphs(command, style.Outline, style.OutlineColor.Fade(command.Color.A));
        DrawGlyphs(command, 0, command.Color);
    }

    /// <summary>Rasterises the glyphs that <see cref="Draw"/> will need, in the order it needs them.</summary>
    public void Place(in DrawCommand command)
    {
        var style = command.Style!;
        if (style.Outline > 0) DrawGlyphs(command, style.Outline, default, draw: false);
        DrawGlyphs(command, 0, default, draw: false);
    }

    /// <summary>A rectangle around the line, in its own space.</summary>
    public (Vector2 Min, Vector2 Max) Measure(in DrawCommand command)
    {
        var margin = new Vector2(command.Style!.Size * 0.7f + command.Style.Outline);
        return (-margin, margin + new Vector2(font.Width((string)command.Content!, command.Style), 0));
    }

    /// <summary>The window pixels that the glyphs of the line cover, as <see cref="Draw"/> would draw them.</summary>
    public Area Bounds(in DrawCommand command)
    {
        var style = command.Style!;
        var area = style.Outline > 0 ? DrawGlyphs(command, style.Outline, default, draw: false) : Area.Nothing;
        var inner = DrawGlyphs(command, 0, default, draw: false);
        return inner.IsEmpty ? area : area.With(inner.Min).With(inner.Max);
    }

    public void ForgetPatches() => glyphs.Clear();

    /// <returns>When not drawing, the area that the glyphs would cover.</returns>
    Area DrawGlyphs(in DrawCommand command, float rim, Color color, bool draw = true)
    {
        var (style, transform) = (command.Style!, command.Transform);
        float shown = style.Size * transform.LargestScale();
        var area = Area.Nothing;
        if (!(shown >= 1)) return area;
        int size = (int)MathF.Round(shown <= LargestExact ? shown
            : Math.Min(Largest, float.Exp2(MathF.Ceiling(MathF.Log2(shown) * SizesPerDoubling) / SizesPerDoubling)));
        int rimQuarters = (int)MathF.Round(4 * rim * size / style.Size);
        bool onGrid = shown <= LargestExact && transform is { M12: 0, M21: 0, M11: > 0 } && Math.Abs(transform.M11 - transform.M22) < 1e-3f;

        var place = onGrid ? Matrix3x2.Identity : Matrix3x2.CreateScale(style.Size / size) * transform;
        if (style.Italic) place = new Matrix3x2(1, 0, -Slant, 1, 0, 0) * place;
        var pen = new Vector2(style.Italic ? -Slant * MiddleToBaseline : 0, MiddleToBaseline) * style.Size;
        var premultiplied = Batch.Premultiply(color, command.Blend);
        foreach (char character in (string)command.Content!)
        {
            var at = Vector2.Transform(pen, transform);
            place.Translation = onGrid ? Vector2.Round(at) : at;
            pen.X += font.Advance(character, style);
            if (char.IsWhiteSpace(character)) continue;
            long key = character | (style.Bold ? 1L << 16 : 0) | (long)size << 17 | (long)rimQuarters << 32;
            if (!glyphs.TryGetValue(key, out var glyph))
                glyphs[key] = glyph = Add(font.Rasterise(character, style.Bold, size, rimQuarters / 4f), onGrid);
            var patch = onGrid ? glyph.OnGrid ?? glyph.Anywhere : glyph.Anywhere;
            if (draw) Batch.Draw(patch, place, premultiplied);
            else area = area.With(patch.Min, patch.Max, place);
        }

        return area;
    }

    /// <summary>
    /// A glyph set on the pixel grid, as most text is, is also placed on the first page when it went on a later one: it is drawn
    /// among the pictures and untextured triangles there, and each change of page would cost a draw call.
    /// </summary>
    Glyph Add(Raster raster, bool onGrid)
    {
        using (raster)
        {
            var anywhere = atlas.Add(raster);
            return new(anywhere, onGrid ? atlas.AddToFirstPage(raster, anywhere) : null);
        }
    }

    /// <param name="OnGrid">Where it is drawn from when it is set on the pixel grid, if not from <paramref name="Anywhere"/>.</param>
    readonly record struct Glyph(Patch Anywhere, Patch? OnGrid);
}
