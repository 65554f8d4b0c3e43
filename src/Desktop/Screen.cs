using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>
/// Keeps the window as a <see cref="Display"/> wishes. Full screen never changes the monitor's mode: a lower resolution is drawn
/// on a smaller canvas of the monitor's shape and stretched.
/// </summary>
sealed class Screen : IDisposable
{
    float fullScreenHeight = float.MaxValue;
    bool fullScreen, unshown;

    /// <summary>What to draw on, or none to draw straight into the window.</summary>
    public RenderTexture2D? Canvas { get; private set; }

    /// <summary>Pixels drawn for each pixel of the window.</summary>
    public float CanvasScale { get; private set; } = 1;

    static Vector2 WindowSize => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public void Follow(Display display)
    {
        if (display.FullScreen != fullScreen || display.RequestedSize is not null) ShowLast();
        if (display.FullScreen != fullScreen) Raylib.ToggleBorderlessWindowed();
        fullScreen = display.FullScreen;
        if (display.RequestedSize is { } wanted)
        {
            if (fullScreen) fullScreenHeight = wanted.Y;
            else Raylib.SetWindowSize((int)wanted.X, (int)wanted.Y);
            display.RequestedSize = null;
        }

        CanvasScale = fullScreen ? Math.Min(1, fullScreenHeight / WindowSize.Y) : 1;
        var size = display.Size = Vector2.Round(WindowSize * CanvasScale);
        if (Canvas is { } old && (CanvasScale == 1 || size != new Vector2(old.Texture.Width, old.Texture.Height))) Dispose();
        if (Canvas is not null || CanvasScale == 1) return;
        Canvas = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Batch.SampleSmoothly(Canvas.Value.Texture);
    }

    /// <summary>
    /// Hands the frame drawn over to be filled, and shows it with <see cref="ShowLast"/>: until then the game may step and paint
    /// the next one while the driver is still filling this one. In place of EndDrawing, which would poll input behind the
    /// reader's back and take a screenshot on F12.
    /// </summary>
    public void Present()
    {
        if (Canvas is { } canvas)
            Batch.Draw(new(canvas.Texture.Id, new(0, 1), new(1, 0), default, WindowSize), Matrix3x2.Identity, Vector4.One);
        Batch.Flush();
        Gl.Flush();
        unshown = true;
    }

    /// <summary>
    /// Shows the frame last drawn, once it is filled, unless it is shown already: with whatever of it is still held back. Nothing
    /// may draw on the window before.
    /// </summary>
    public void ShowLast()
    {
        if (!unshown) return;
        Renderer.HandOver();
        ShowHandedOver();
    }

    /// <summary>As <see cref="ShowLast"/>, for a frame of which nothing is held back: in the renderer's due, as it hands over.</summary>
    public void ShowHandedOver()
    {
        if (!unshown) return;
        Raylib.SwapScreenBuffer();
        unshown = false;
    }

    public void Dispose()
    {
        if (Canvas is { } canvas) Raylib.UnloadRenderTexture(canvas);
        Canvas = null;
    }
}
