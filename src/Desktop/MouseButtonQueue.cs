using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>
/// The presses and releases of the left button. Raylib keeps only the latest state, so a click that begins and ends during a slow
/// frame would be lost. Under X11 we look through the waiting events before it does; elsewhere frequent polling has to do.
/// </summary>
sealed unsafe class MouseButtonQueue
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1, EventWords = 24;

    readonly Queue<(bool Down, Vector2 At)> changes = [];
    readonly nint x11 = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
    bool isDown;

    /// <summary>To be called just before raylib polls.</summary>
    public void LookAhead()
    {
        if (x11 == 0) return;
        var self = this;
        long* unused = stackalloc long[EventWords];
        CheckIfEvent(x11, unused, &Inspect, Unsafe.AsPointer(ref self));
    }

    public bool TryTake(out (bool Down, Vector2 At) change)
    {
        Note(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        return changes.TryDequeue(out change);
    }

    void Note(bool down, Vector2 at)
    {
        if (down != isDown) changes.Enqueue((isDown = down, at));
    }

    // It matches no event, so all of them stay in the queue.
    [UnmanagedCallersOnly]
    static int Inspect(nint display, ButtonEvent* waiting, void* queue)
    {
        if (*waiting is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
            Unsafe.AsRef<MouseButtonQueue>(queue).Note(waiting->Type == ButtonPress, new(waiting->X, waiting->Y));
        return 0;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    static extern int CheckIfEvent(nint display, void* found, delegate* unmanaged<nint, ButtonEvent*, void*, int> matches, void* context);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
