using Raylib_cs;
using ScrollArena.Desktop;
using ScrollArena.Desktop.Rendering;
using SkiaSharp;

namespace ScrollArena.Workshop;

/// <summary>Paints worlds and draw lists to bitmaps with the game's own renderer. One to a process, on one thread.</summary>
public sealed class Studio : IDisposable
{
    readonly Painter painter = new();
    readonly Renderer renderer;

    public Studio()
    {
        VirtualDisplay.Ensure();
        NativeWindow.Open(new(64), "Workshop", ConfigFlags.HiddenWindow);
        renderer = new(Font, exact: true);
    }

    /// <summary>For <see cref="Display.Font"/>. Set it before a scene is built, so that labels are laid out as in the game.</summary>
    public SystemFont Font { get; } = new();

    /// <summary>For <see cref="Display.Ink"/>, so that the screens fit their figures as in the game.</summary>
    public InkBounds Ink { get; } = new();

    /// <summary>What the last picture painted gave the graphics driver.</summary>
    public DrawnCounts Drawn => renderer.Drawn;

    /// <summary>What the large pictures hold on the graphics card after the last picture painted.</summary>
    public long LargePictureBytes => renderer.LargePictureBytes;

    /// <summary>How many textures to draw aside on the pictures painted since the last change of scene have left held.</summary>
    public int SparesHeld => renderer.SparesHeld;

    /// <summary>How many pages of kept parts the pictures painted so far have left held.</summary>
    public int KeptPagesHeld => renderer.KeptPagesHeld;

    /// <summary>Lets go of what the pictures painted so far have left, as a change of scene in the window does.</summary>
    public void LeaveScene() => renderer.LeaveScene([]);

    /// <summary>Saves a PNG file, making its folder if need be.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The world as its window would show it, at the size of its <see cref="World.Display"/>.</summary>
    public SKBitmap Paint(World world)
    {
        (world.Display.Font, world.Display.Ink) = (Font, Ink);
        return Paint(painter.Paint(world), world.Missing);
    }

    public unsafe SKBitmap Paint(DrawList list, ISet<Missing>? missing = null)
    {
        var (width, height) = ((int)list.Size.X, (int)list.Size.Y);
        var target = Raylib.LoadRenderTexture(width, height);
        // Drawn as the window draws it, so the end of a frame under a filter is held back: it is handed over before it is read.
        renderer.Draw(list, missing ?? World.Current.Missing, target, due: static () => { });
        Renderer.HandOver();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return bitmap;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
