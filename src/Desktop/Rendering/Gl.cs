using System.Runtime.InteropServices;

namespace ScrollArena.Desktop.Rendering;

/// <summary>The OpenGL call that raylib does not pass on.</summary>
static unsafe class Gl
{
    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");

    /// <summary>Has the driver start on what it has been given, while more is being given.</summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    static void* Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address) ? (void*)address : null;
    }
}
