using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>Opens the process's one window and OpenGL context.</summary>
public static unsafe class NativeWindow
{
    // The numbers are the window library's errors: no OpenGL at all, not this version, and no usable pixel format.
    static readonly string[] SignsOfNoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    /// <summary>When there is no display or no OpenGL 3.3, this says so in one line and ends the process.</summary>
    public static void Open(Vector2 size, string title, ConfigFlags flags)
    {
        try { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
        catch (DllNotFoundException) { throw SurroundingsException.NoOpenGl(); }

        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, title);
        if (!Raylib.IsWindowReady()) throw SurroundingsException.NoOpenGl();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // Raylib only warns when it gets no window, and then crashes on using it; so this is the last moment for a clear word.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        var fault = text.Contains("Failed to initialize GLFW") ? SurroundingsException.NoDisplay()
            : SignsOfNoOpenGl.Any(text.Contains) ? SurroundingsException.NoOpenGl()
            : null;
        if (fault is null) return;
        Console.Error.WriteLine(fault.Message);
        Console.Error.Flush();
        // We are inside the window library's own call: a managed shutdown from here now and then tears its half-made
        // window down under it and dies of a segmentation fault, so the process ends at once, with the line already out.
        EndAtOnce(1);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void EndAtOnce(int code);
}
