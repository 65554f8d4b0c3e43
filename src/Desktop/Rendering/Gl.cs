using System.Runtime.InteropServices;

namespace ScrollArena.Desktop.Rendering;

/// <summary>The OpenGL calls that raylib does not pass on.</summary>
static unsafe class Gl
{
    const int Texture2D = 0x0DE1, GlRgba = 0x1908, GlUnsignedByte = 0x1401, MajorVersion = 0x821B, MinorVersion = 0x821C;
    const int TextureLayers = 0x8C1A, Rgba8 = 0x8058, MagFilter = 0x2800, MinFilter = 0x2801, Linear = 0x2601, WrapS = 0x2802,
        WrapT = 0x2803, ClampToEdge = 0x812F, MaxLevel = 0x813D;

    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");
    static readonly delegate* unmanaged<void> finish = (delegate* unmanaged<void>)Find("glFinish");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> copyTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");
    static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    static readonly delegate* unmanaged<uint, int, int, int, void*, void> clearTexImage =
        (delegate* unmanaged<uint, int, int, int, void*, void>)Find("glClearTexImage");
    static readonly delegate* unmanaged<uint, int, int, int, int, int, int, int, int, int, void*, void> clearTexSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, int, int, int, int, void*, void>)Find("glClearTexSubImage");
    static readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    static readonly delegate* unmanaged<int, uint, void> bindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    static readonly delegate* unmanaged<int, int, int, void> texParameter = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void> texImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage3D");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void*, void> texSubImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage3D");
    static readonly delegate* unmanaged<int, int*, void> getIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    static bool? clearsTextures, layers;

    /// <summary>Whether the driver clears a texture itself (from OpenGL 4.4 on), with <see cref="ClearTexture"/>.</summary>
    public static bool CanClearTextures => clearsTextures ??=
        clearTexImage != null && clearTexSubImage != null && getIntegerv != null && Version >= 44;

    /// <summary>Makes every texel of the only level of a texture clear.</summary>
    public static void ClearTexture(uint texture) => clearTexImage(texture, 0, GlRgba, GlUnsignedByte, null);

    /// <summary>Whether the driver keeps textures of several layers, each drawn from as a picture of its own.</summary>
    public static bool CanLayer => layers ??= genTextures != null && bindTexture != null && texParameter != null && texImage3D != null
        && texSubImage3D != null && getIntegerv != null && Version >= 30;

    /// <summary>A texture of so many clear layers, read smoothly. It is held whole from the start.</summary>
    public static uint LoadLayers(int width, int height, int layers)
    {
        uint texture = 0;
        genTextures(1, &texture);
        bindTexture(TextureLayers, texture);
        texImage3D(TextureLayers, 0, Rgba8, width, height, layers, 0, GlRgba, GlUnsignedByte, null);
        foreach (var (name, value) in (ReadOnlySpan<(int, int)>)[(MinFilter, Linear), (MagFilter, Linear), (WrapS, ClampToEdge), (WrapT, ClampToEdge), (MaxLevel, 0)])
            texParameter(TextureLayers, name, value);
        return texture;
    }

    /// <summary>Draws from this texture of layers, on the texture unit in use.</summary>
    public static void UseLayers(uint texture) => bindTexture(TextureLayers, texture);

    /// <summary>Writes texels into a rectangle of one layer.</summary>
    public static void WriteLayer(uint texture, int layer, int x, int y, int width, int height, void* texels)
    {
        bindTexture(TextureLayers, texture);
        texSubImage3D(TextureLayers, 0, x, y, layer, width, height, 1, GlRgba, GlUnsignedByte, texels);
    }

    /// <summary>Makes every texel of one layer clear, as <see cref="ClearTexture"/> does a texture's.</summary>
    public static void ClearLayer(uint texture, int layer, int width, int height) =>
        clearTexSubImage(texture, 0, 0, 0, layer, width, height, 1, GlRgba, GlUnsignedByte, null);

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
