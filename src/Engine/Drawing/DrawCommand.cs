namespace ScrollArena.Engine;

public enum Blend { Normal, Additive }

public enum DrawKind { Image, Triangles, Text, BeginGroup, Mask, EndGroup, BeginClip, EndClip, Filter, BeginKept, EndKept }

public readonly record struct Vertex(Vector2 Position, Color Color);

public record struct DrawCommand(DrawKind Kind)
{
    /// <summary>The image, the string or the filter.</summary>
    public object? Content { get; set; }

    public TextStyle? Style { get; set; }

    public Matrix3x2 Transform { get; set; }

    public Color Color { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Where the command's vertices begin in the list, or which of the list's looks a group has.</summary>
    public int First { get; set; }

    public int Count { get; set; }
}

public enum Material { Plain, Outline, Negative }

/// <summary>How a group is shown as one picture.</summary>
/// <param name="Flash">A colour mixed into the picture by its alpha; for <see cref="Material.Outline"/>, the outline's colour.</param>
public readonly record struct Look(Color Tint, Color Flash = default, Material Material = Material.Plain);

/// <param name="Size">The height of a Chinese character, in the pixels of the drawing space.</param>
/// <param name="Outline">The width of the rim around each character.</param>
public sealed record TextStyle(float Size, bool Bold = false, bool Italic = false, float Outline = 0, Color OutlineColor = default);

/// <summary>A full-screen shader, by the name its host knows it under, with named parameters.</summary>
public sealed class ScreenFilter(string shader)
{
    public string Shader { get; } = shader;

    public Dictionary<string, float> Parameters { get; } = [];
}
