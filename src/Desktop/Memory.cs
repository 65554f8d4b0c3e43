using System.Runtime.InteropServices;

namespace ScrollArena.Desktop;

/// <summary>Baking a scene goes through many large buffers, which both allocators would hoard if left to themselves.</summary>
static class Memory
{
    const int MapThresholdOption = -3, LargeBuffer = 256 << 10;

    public static void Prepare()
    {
        if (OperatingSystem.IsLinux()) SetAllocatorOption(MapThresholdOption, LargeBuffer);
    }

    /// <summary>For the end of a scene change, where its pause is not noticed.</summary>
    public static void Release() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetAllocatorOption(int option, int value);
}
