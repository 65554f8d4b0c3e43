using System.Runtime.InteropServices;

namespace ScrollArena.Desktop;

/// <summary>
/// Baking a scene goes through many large buffers, which both allocators would hoard if left to themselves; so large buffers are
/// mapped apart and handed back at once. What a frame takes from the heap is kept until the scene changes: handed back at every
/// frame, as the allocator would, it would be fetched again and faulted in page by page the next.
/// </summary>
public static class Memory
{
    const int TrimThresholdOption = -1, MapThresholdOption = -3, HeapCountOption = -8;
    // Mapped apart only from a quarter of a megabyte, the blocks of 64 KB and more that come and go as sheets are parsed and baked
    // left holes in the heaps that later blocks did not fill: an evening of fights played twice ended with 5 to 17 MB more free
    // room held in them, and no more in use. Mapped apart, they are given back whole.
    //
    // The driver's are the exception. It bins each frame's drawing in blocks of 64 KB and 16 bytes, dozens of them in a busy
    // frame, which it takes anew at every frame and hands back once the frame is filled: mapped apart, each was faulted in again
    // page by page, some 1,400 pages a frame of character select, which took twice as long, and the busy wave half again as long.
    // So mapping starts just past them (the allocator weighs a block with its own word of header, rounded up to 16 bytes), and
    // what one frame handed back to the heaps serves the next. Starting higher, at 80 KB, spares them as well, but lets the
    // sheets' blocks of 64 to 80 KB, some five hundred in an evening, back into the heaps and their holes.
    const int DriverBlock = (64 << 10) + 16, KeptFree = 8 << 20, Heaps = 4;

    /// <summary>The least that the allocator maps apart from its heaps, and hands back whole as soon as it is freed.</summary>
    internal const int LargeBuffer = DriverBlock + 32;

    /// <summary>
    /// For the first line of a program that opens a window: the allocator settles how many heaps it may make once more than eight
    /// threads have asked for one, and keeps to that for good, so a limit set after the program has started threads of its own may
    /// come too late. The window sets it again as it opens, which is enough where nothing came before it.
    /// </summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux()) return;
        SetAllocatorOption(MapThresholdOption, LargeBuffer);
        SetAllocatorOption(TrimThresholdOption, KeptFree);

        // Left to itself, the allocator gives each of the seventy-odd threads that draw, rasterise and mix a heap of its own, and
        // each heap keeps what it once held: a few heaps, shared, hold less than dozens of them. Threads that share one may wait on
        // each other for it, but a scene loads no slower for that. A dozen threads had asked for heaps before the bench's window
        // opened, too many for the limit to be taken then: its tours ended with some eighty heaps, one more with every thread the
        // pool added, and a megabyte or two more held in them after each tour.
        SetAllocatorOption(HeapCountOption, Heaps);

        // The step by which a heap grows is left as it is: grown a megabyte at a time, the shared heaps would hold more than the
        // main one keeps.
    }

    /// <summary>For a scene change, where its pause is not noticed.</summary>
    internal static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux()) Trim(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetAllocatorOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);
}
