using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Feeds quads to raylib's batch. Everything is a quad and every colour premultiplied, so only a new texture breaks it.</summary>
static class Batch
{
    static Blend fillBlend;
    static Color lastColor;
    static bool colorGiven;

    /// <summary>What has been handed over since the counts were last reset.</summary>
    public static DrawnCounts Counts;

    /// <summary>With premultiplied blending, a colour without alpha covers nothing and so is simply added.</summary>
    public static Vector4 Premultiply(Color color, Blend blend = Blend.Normal)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return Vector4.Clamp(new Vector4(color.R, color.G, color.B, blend == Blend.Additive ? 0 : 1) * alpha, Vector4.Zero, Vector4.One);
    }

    public static void Draw(in Patch patch, in Matrix3x2 transform, Vector4 color)
    {
        // Only when upright: slanted parts would leave pinholes where they meet.
        if (patch.Inked is not null && transform is { M12: 0, M21: 0 })
        {
            foreach (var part in patch.Inked) Draw(patch.Part(part), transform, color);
            return;
        }

        Begin(patch.Texture);
        SetColor(color);
        var (a, b, c, d) = (Vector2.Transform(patch.Min, transform), Vector2.Transform(new(patch.Min.X, patch.Max.Y), transform),
            Vector2.Transform(patch.Max, transform), Vector2.Transform(new(patch.Max.X, patch.Min.Y), transform));
        Counts.Quads++;
        Counts.Pixels += Covered(a, b, c, d);
        Corner(patch.UvMin.X, patch.UvMin.Y, a);
        Corner(patch.UvMin.X, patch.UvMax.Y, b);
        Corner(patch.UvMax.X, patch.UvMax.Y, c);
        Corner(patch.UvMax.X, patch.UvMin.Y, d);
        Rlgl.End();
    }

    /// <summary>Starts a run of untextured quads, which <see cref="Fill"/> adds to until <see cref="EndFills"/>.</summary>
    /// <remarks>
    /// The batch keeps the texture, texture coordinate and colour for the corners that follow: a crowd's effects are tens of
    /// thousands of corners a frame, and each call costs.
    /// </remarks>
    public static void BeginFills(in Patch white, Blend blend)
    {
        Begin(white.Texture);
        Rlgl.TexCoord2f(white.UvMin.X, white.UvMin.Y);
        (fillBlend, colorGiven) = (blend, false);
    }

    /// <summary>An untextured quad with a colour at each corner. A triangle gives its last corner twice.</summary>
    public static void Fill(params ReadOnlySpan<Vertex> corners)
    {
        if (corners[3] == corners[2]) Counts.Triangles++;
        else Counts.Quads++;
        Counts.Pixels += Covered(corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        foreach (ref readonly var corner in corners)
        {
            if (!colorGiven || corner.Color != lastColor) SetColor(Premultiply(corner.Color, fillBlend));
            (lastColor, colorGiven) = (corner.Color, true);
            Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
        }
    }

    public static void EndFills() => Rlgl.End();

    /// <summary>The pixels of the surface that a quad in order round its edge covers. A triangle gives its last corner twice.</summary>
    public static double Covered(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Span<Vector2> corners = [a, b, c, d];
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (Vector2.GreaterThanOrEqualAll(min, Vector2.Zero) && Vector2.LessThanOrEqualAll(max, Surface)) return Area(corners);

        // Scenery reaches well beyond the screen, where nothing is filled.
        Span<Vector2> clipped = stackalloc Vector2[8], next = stackalloc Vector2[8];
        corners.CopyTo(clipped);
        int count = 4;
        for (int side = 0; side < 4 && count > 0; side++)
        {
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                var (from, to) = (clipped[i], clipped[(i + 1) % count]);
                var (inFrom, inTo) = (Inside(from, side), Inside(to, side));
                if (inFrom) next[kept++] = from;
                if (inFrom != inTo) next[kept++] = Vector2.Lerp(from, to, Crossing(from, to, side));
            }

            next[..kept].CopyTo(clipped);
            count = kept;
        }

        return Area(clipped[..count]);
    }

    /// <summary>The size of the surface, against which <see cref="Covered"/> counts.</summary>
    public static Vector2 Surface { get; set; }

    static bool Inside(Vector2 point, int side) => side switch
    {
        0 => point.X >= 0,
        1 => point.X <= Surface.X,
        2 => point.Y >= 0,
        _ => point.Y <= Surface.Y,
    };

    static float Crossing(Vector2 from, Vector2 to, int side) => side switch
    {
        0 => from.X / (from.X - to.X),
        1 => (Surface.X - from.X) / (to.X - from.X),
        2 => from.Y / (from.Y - to.Y),
        _ => (Surface.Y - from.Y) / (to.Y - from.Y),
    };

    static double Area(ReadOnlySpan<Vector2> polygon)
    {
        double sum = 0;
        for (int i = 0; i < polygon.Length; i++) sum += Vector2.Cross(polygon[i], polygon[(i + 1) % polygon.Length]);
        return Math.Abs(sum) / 2;
    }

    public static void SampleSmoothly(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public static float LargestScale(this in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    static void SetColor(Vector4 color)
    {
        color = color * 255 + new Vector4(0.5f);
        Rlgl.Color4ub((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
    }

    static void Corner(float u, float v, Vector2 position)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(position.X, position.Y);
    }
}

/// <summary>How much one frame gave the driver: quads, triangles that were not part of a quad, and the pixels they cover.</summary>
public record struct DrawnCounts(int Quads, int Triangles, double Pixels);
