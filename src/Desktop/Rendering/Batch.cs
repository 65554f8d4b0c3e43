using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>Feeds quads to raylib's batch. Everything is a quad and every colour premultiplied, so only a new texture breaks it.</summary>
static class Batch
{
    static Blend fillBlend;
    static Color lastColor;
    static bool colorGiven;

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
        Corner(patch.UvMin.X, patch.UvMin.Y, Vector2.Transform(patch.Min, transform));
        Corner(patch.UvMin.X, patch.UvMax.Y, Vector2.Transform(new(patch.Min.X, patch.Max.Y), transform));
        Corner(patch.UvMax.X, patch.UvMax.Y, Vector2.Transform(patch.Max, transform));
        Corner(patch.UvMax.X, patch.UvMin.Y, Vector2.Transform(new(patch.Max.X, patch.Min.Y), transform));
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
        foreach (ref readonly var corner in corners)
        {
            if (!colorGiven || corner.Color != lastColor) SetColor(Premultiply(corner.Color, fillBlend));
            (lastColor, colorGiven) = (corner.Color, true);
            Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
        }
    }

    public static void EndFills() => Rlgl.End();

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
