namespace ScrollArena.Engine;

/// <summary>The window as scripts see it. Scripts set what they wish for; the host follows and reports what is.</summary>
public sealed class Display
{
    public static Display Current => World.Current.Display;

    /// <summary>In pixels. Set by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>A window size for the host to take up and then clear.</summary>
    public Vector2? RequestedSize { get; set; }

    public bool FullScreen { get; set; }

    /// <summary>Drawings a second, or -1 for no limit. Steps come sixty a second whatever it says, and none is drawn twice.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds between drawings, smoothed by the host. For showing only: no rule may depend on it.</summary>
    public float FrameTime { get; set; } = Clock.RealDelta;

    public bool QuitRequested { get; set; }

    public FontMetrics Font { get; set; } = new();

    public InkMeasure Ink { get; set; } = new();
}

/// <summary>Measures text. This one guesses, which serves when there is no window; a host puts its real font in its place.</summary>
public class FontMetrics
{
    public virtual float Advance(char character, TextStyle style) => style.Size * (character < 0x2000 ? 0.58f : 1);

    public float Width(ReadOnlySpan<char> text, TextStyle style)
    {
        float width = 0;
        foreach (char character in text) width += Advance(character, style);
        return width;
    }
}
