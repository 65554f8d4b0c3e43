using System.Runtime.InteropServices;

namespace ScrollArena.Desktop.Rendering;

/// <summary>The OpenGL calls that raylib does not pass on.</summary>
static unsafe class Gl
{
    const int Texture2D = 0x0DE1, GlRgba = 0x1908, GlUnsignedByte = 0x1401, MajorVersion = 0x821B, MinorVersion = 0x821C;

    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");
    static readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Find("glFinish");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> copyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");
    static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    static readonly delegate* unmanaged<uint, int, int, int, void*, void> clearTexImage =
        (delegate* unmanaged<uint, int, int, int, void*, void>)Find("glClearTexImage");
    static readonly delegate* unmanaged<int, int*, void> getIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    static bool? clearsTextures;

    /// <summary>Whether the driver clears a texture itself (from OpenGL 4.4 on), with <see cref="ClearTexture"/>.</summary>
    public static bool CanClearTextures => clearsTextures ??= clearTexImage != null && getIntegerv != null && Version >= 44;

    /// <summary>Makes every texel of the only level of a texture clear.</summary>
    public static void ClearTexture(uint texture) => clearTexImage(texture, 0, GlRgba, GlUnsignedByte, null);

    /// <summary>The version of the window's OpenGL, as ten times the major number plus the minor.</summary>
    static int Version
    {
        get
        {
            int major = 0, minor = 0;
            getIntegerv(MajorVersion, &major);
            getIntegerv(MinorVersion, &minor);
            return 10 * major + minor;
        }
    }

    /// <summary>Has the driver start on what it has been given, while more is being given.</summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    /// <summary>Waits until the driver has drawn all that it has been given.</summary>
    public static void Finish()
    {
        if (finish != null) finish();
    }

    /// <summary>Whether the driver can copy what is drawn into a texture, with <see cref="CopyToTexture"/>.</summary>
    public static bool CanCopy => copyTexSubImage2D != null;

    /// <summary>Copies a rectangle of the bound framebuffer into the bound texture, with its bottom left corner at the place given.</summary>
    public static void CopyToTexture(int x, int y, int width, int height, int toX, int toY) =>
        copyTexSubImage2D(Texture2D, 0, toX, toY, x, y, width, height);

    /// <summary>Reads pixels of the surface drawn on, in rows from the bottom up, once all that is queued for it is drawn.</summary>
    public static void ReadPixels(int x, int y, int width, int height, void* into) => readPixels(x, y, width, height, GlRgba, GlUnsignedByte, into);

    static void* Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address) ? (void*)address : null;
    }
}
