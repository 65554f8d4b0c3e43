using System.Runtime.InteropServices;
using Raylib_cs;
using ScrollArena.Desktop.Rendering;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// What a frame would cost if the driver were fed as well as it can be: the quads and triangles of a measured frame, covering as
/// many pixels, from one vertex buffer that is filled once, in one call, blended and textured, then shown as the game shows it.
/// </summary>
sealed unsafe class Floor : IDisposable
{
    const int GlTriangles = 0x0004, GlUnsignedInt = 0x1405, GlFloat = 0x1406, GlUnsignedByte = 0x1401;
    const int PositionAt = 0, TexCoordAt = 1, ColorAt = 3, TextureSide = 256;
    const float Small = 3;

    readonly uint array, vertexBuffer, indexBuffer, texture;
    readonly int indices;

    public Floor(Vector2 size, DrawnCounts counts)
    {
        var (vertices, indexList) = (new List<Corner>(), new List<uint>());
        double pixelsLeft = counts.Pixels - (counts.Quads * Small * Small) - (counts.Triangles * Small * Small / 2);
        var dice = new Random(1);
        Vector2 Somewhere() => new(dice.NextSingle() * (size.X - Small), dice.NextSingle() * (size.Y - Small));

        for (int i = 0; i < counts.Quads; i++)
        {
            // The screen-fills come first, as whole screens and one part of one; the rest are small.
            var (min, extent) = pixelsLeft > 0 ? (Vector2.Zero, size with { X = (float)Math.Min(size.X, pixelsLeft / size.Y) }) : (Somewhere(), new(Small));
            pixelsLeft -= pixelsLeft > 0 ? extent.X * extent.Y - Small * Small : 0;
            uint first = (uint)vertices.Count;
            vertices.AddRange([new(min, 0, 0), new(min + extent with { X = 0 }, 0, 1), new(min + extent, 1, 1), new(min + extent with { Y = 0 }, 1, 0)]);
            indexList.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        for (int i = 0; i < counts.Triangles; i++)
        {
            var at = Somewhere();
            uint first = (uint)vertices.Count;
            vertices.AddRange([new(at, 0, 0), new(at + new Vector2(0, Small), 0, 1), new(at + new Vector2(Small), 1, 1)]);
            indexList.AddRange([first, first + 1, first + 2]);
        }

        indices = indexList.Count;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Corner* data = CollectionsMarshal.AsSpan(vertices)) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Count * sizeof(Corner), false);
        Rlgl.SetVertexAttribute(PositionAt, 2, GlFloat, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(TexCoordAt, 2, GlFloat, false, sizeof(Corner), 8);
        Rlgl.SetVertexAttribute(ColorAt, 4, GlUnsignedByte, true, sizeof(Corner), 16);
        foreach (uint attribute in (uint[])[PositionAt, TexCoordAt, ColorAt]) Rlgl.EnableVertexAttribute(attribute);
        fixed (uint* data = CollectionsMarshal.AsSpan(indexList)) indexBuffer = Rlgl.LoadVertexBufferElement(data, indices * sizeof(uint), false);
        Rlgl.DisableVertexArray();

        // Opaque enough to be seen, and varied enough that the texture is really read.
        var texels = new uint[TextureSide * TextureSide];
        for (int i = 0; i < texels.Length; i++) texels[i] = 0xE0000000 | (uint)(i * 2654435761u >> 8 & 0x007F7F7F);
        fixed (uint* data = texels) texture = Rlgl.LoadTexture(data, TextureSide, TextureSide, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new() { Id = texture, Width = TextureSide, Height = TextureSide, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    /// <summary>Draws and shows one frame.</summary>
    /// <returns>Whether the middle of the screen shows the texture, when asked to look; so that the figure is not of pixels never filled.</returns>
    public bool Draw(bool look = false)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();

        // As the game draws its frames, culling no face.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        uint shader = Rlgl.GetShaderIdDefault();
        Rlgl.EnableShader(shader);
        int* at = Rlgl.GetShaderLocsDefault();
        Rlgl.SetUniformMatrix(at[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixProjection() * Rlgl.GetMatrixModelview());

        // The default shader multiplies by a colour that only raylib's own batch sets, and a window that has drawn nothing else has
        // never set it.
        var white = Vector4.One;
        Rlgl.SetUniform(at[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(array);
        DrawElements(GlTriangles, indices, GlUnsignedInt, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        bool seen = look && ShowsSomething();
        Raylib.SwapScreenBuffer();
        return seen;
    }

    static bool ShowsSomething()
    {
        var image = Raylib.LoadImageFromScreen();
        var middle = Raylib.GetImageColor(image, image.Width / 2, image.Height / 2);
        Raylib.UnloadImage(image);
        return middle.R + middle.G + middle.B > 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadTexture(texture);
    }

    [DllImport("libGL.so.1", EntryPoint = "glDrawElements")]
    static extern void DrawElements(int mode, int count, int type, void* indices);

    readonly record struct Corner(Vector2 Position, float U, float V, uint Color = 0xFFFFFFFF);
}
