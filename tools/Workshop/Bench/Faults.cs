using System.Runtime.InteropServices;

namespace ScrollArena.Workshop.Bench;

/// <summary>The pages faulted in since the process started.</summary>
static class Faults
{
    const int WholeProcess = 0, CallingThread = 1;

    /// <summary>Over all the process's threads.</summary>
    public static long SoFar() => Of(WholeProcess);

    /// <summary>By the calling thread alone.</summary>
    public static long OfThisThread() => Of(CallingThread);

    static long Of(int who)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        GetUsage(who, out var spent);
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
