using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>
/// The presses and releases of the left button. Raylib keeps only the latest state, so a click that begins and ends during a slow
/// frame would be lost. Where its window library can be reached we hear each one; elsewhere frequent polling has to do.
/// </summary>
sealed unsafe class MouseButtonQueue
{
    static readonly Queue<(bool Down, Vector2 At)> heard = [];

    readonly bool hears;
    bool wasDown;

    public MouseButtonQueue()
    {
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback)) return;
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback = &OnButton;
        ((delegate* unmanaged[Cdecl]<nint, void*, void*>)setCallback)(((delegate* unmanaged[Cdecl]<nint>)getWindow)(), callback);
        hears = true;
    }

    public bool TryTake(out bool down, out Vector2 at)
    {
        if (!hears && Raylib.IsMouseButtonDown(MouseButton.Left) != wasDown) heard.Enqueue((wasDown ^= true, Raylib.GetMousePosition()));
        bool any = heard.TryDequeue(out var change);
        (down, at) = change;
        return any;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left) heard.Enqueue((action != 0, Raylib.GetMousePosition()));
    }
}
