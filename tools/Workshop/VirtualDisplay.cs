using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using ScrollArena.Desktop;
using SkiaSharp;

namespace ScrollArena.Workshop;

/// <summary>An X server without a screen, on a display number of its own, so that many can run at once.</summary>
public sealed class VirtualDisplay : IDisposable
{
    const string X11 = "libX11.so.6";
    const int Terminate = 15, Width = 1920, Height = 1080;

    readonly Process server;

    /// <param name="endsWithLastClient">Leaves no server behind, however its one client ends.</param>
    public VirtualDisplay(bool endsWithLastClient = false)
    {
        string arguments = $"-displayfd 1 -nolisten tcp -screen 0 {Width}x{Height}x24 {(endsWithLastClient ? "-terminate" : "-noreset")}";
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        try { server = Process.Start(start)!; }
        catch (Win32Exception) { throw new SurroundingsException("No display and no Xvfb (Debian: apt install xvfb)."); }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new SurroundingsException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        string name = new VirtualDisplay(endsWithLastClient: true).Name;
        Environment.SetEnvironmentVariable("DISPLAY", name);

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        SetNativeVariable("DISPLAY", name, overwrite: 1);
    }

    /// <summary>What the screen shows now.</summary>
    public SKBitmap Capture() => Capture(SKRectI.Create(Width, Height));

    public bool IsLitInTheMiddle()
    {
        using var middle = Capture(SKRectI.Create(Width / 2, Height / 2, 1, 1));
        return middle.GetPixel(0, 0) != SKColors.Black;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    unsafe SKBitmap Capture(SKRectI area)
    {
        const int wholePixels = 2, dataOffset = 16;
        nint connection = XOpenDisplay(Name);
        nint image = XGetImage(connection, XDefaultRootWindow(connection), area.Left, area.Top, area.Width, area.Height, -1, wholePixels);
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var source = (uint*)Marshal.ReadIntPtr(image, dataOffset);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++) pixels[i] = source[i] | 0xFF000000;
        XDestroyImage(image);
        XCloseDisplay(connection);
        return bitmap;
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint connection);

    [DllImport(X11)]
    static extern nint XGetImage(nint connection, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(X11)]
    static extern int XDestroyImage(nint image);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint connection);
}
