using System.Runtime.InteropServices;

namespace ScrollArena.Workshop.Bench;

/// <summary>The pages this process has faulted in, over all its threads, since it started.</summary>
static class Faults
{
    public static long SoFar()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        GetUsage(0, out var spent);
        return spent.MinorFaults + spent.MajorFaults;
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int GetUsage(int who, out Spent spent);

    /// <summary>The kernel's account of a process, of which only the faults are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Spent
    {
        readonly long userSeconds, userMicroseconds, systemSeconds, systemMicroseconds;
        readonly long mostResident, sharedText, unsharedData, unsharedStack;
        public readonly long MinorFaults, MajorFaults;
        readonly long swaps, blocksIn, blocksOut, messagesSent, messagesReceived, signals, waits, preemptions;
    }
}
