using System.Diagnostics;
using System.Globalization;
using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Art;

namespace ScrollArena.Tests.Desktop;

public class MemoryTests
{
    const long HeapSpan = 64 << 20;

    /// <summary>
    /// The allocator takes a limit of heaps only while no more than nine exist, and this process has started dozens of threads, so
    /// the workshop is watched from outside: sixteen walkers, each on a thread of its own, would each get a heap of their own had
    /// its limit come after its work began.
    /// </summary>
    [HeapsFact]
    public void TheWorkshopKeepsToAFewHeapsHoweverManyThreadsItsWorkStarts()
    {
        string[] roam = [Path.Combine(AppContext.BaseDirectory, "ScrollArena.Workshop.dll"), "roam", "--actions", "800", "--walkers", "16"];
        var start = new ProcessStartInfo("dotnet", roam) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var workshop = Process.Start(start)!;
        var (output, errors) = (workshop.StandardOutput.ReadToEndAsync(), workshop.StandardError.ReadToEndAsync());

        // Heaps are never handed back while the process lives, so the most seen is what it came to.
        int most = 0;
        while (!workshop.HasExited)
        {
            try { most = Math.Max(most, HeapsBesidesTheMainOne(workshop.Id)); }
            catch (IOException) { }
            Thread.Sleep(20);
        }

        Assert.True((workshop.ExitCode, errors.Result) == (0, ""), errors.Result + output.Result);
        Assert.Contains("800 actions", output.Result);
        Assert.InRange(most, 1, 8);
    }

    /// <summary>
    /// The driver bins each frame's drawing in blocks of 64 KB and 16 bytes, which it takes and hands back at every frame: mapped
    /// apart from the heaps, each would be faulted in afresh, page by page, and character select faulted in some 1,400 pages a
    /// frame so. Out of the heaps, what one frame gave back serves the next.
    /// </summary>
    [WindowFact]
    public void FramesReuseTheMemoryThatTheFramesBeforeThemTook()
    {
        using var game = new RealGame();
        var (exitCode, output, errors) = game.RunProgram("Workshop", "bench", "select_faults");

        // The bench fails, and says which, when a figure faults in more pages than its bound.
        Assert.True((exitCode, errors) == (0, ""), output + errors);
        Assert.Equal(["select_faults", "duel_faults"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ')[0]));
    }

    /// <summary>
    /// A drawing is baked into memory of its own and handed back once it is on the card. Copied into an array, a backdrop's
    /// megabytes went to the collector's heap for large objects, which set off a full collection every few megabytes of them and
    /// held them until then: an evening's tour baked some six gigabytes so.
    /// </summary>
    [Fact]
    public void BakingADrawingGivesTheCollectorNoneOfItsTexels()
    {
        var drawing = new SvgSheet(Sheets.Get("DesertCity")).Parse("palace")!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var raster = drawing.Rasterise(density: 2);
        long taken = GC.GetAllocatedBytesForCurrentThread() - before;

        long bytes = raster.Texels.Length * sizeof(uint);
        Assert.InRange(bytes, 1 << 20, long.MaxValue);
        Assert.InRange(taken, 0, bytes / 64);

        // Handed back, it shows nothing more.
        raster.Dispose();
        Assert.Throws<ObjectDisposedException>(() => raster.Texels.Length);
    }

    /// <summary>
    /// Each heap beyond the main one is a nameless reservation of 64 MB on a boundary of its size: read-write as far as it is used,
    /// no access beyond.
    /// </summary>
    static int HeapsBesidesTheMainOne(int process)
    {
        var mappings = File.ReadLines($"/proc/{process}/maps").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 5)
            .Select(fields => (Span: fields[0].Split('-').Select(end => long.Parse(end, NumberStyles.HexNumber)).ToArray(),
                Access: fields[1]))
            .ToList();
        return mappings.Where((used, i) => used.Access.StartsWith("rw") && used.Span[0] % HeapSpan == 0
            && (used.Span[1] - used.Span[0] == HeapSpan || mappings.ElementAtOrDefault(i + 1) is { Access: ['-', ..] } rest
                && rest.Span[0] == used.Span[1] && rest.Span[1] == used.Span[0] + HeapSpan)).Count();
    }
}

/// <summary>A test that reads the allocator's heaps from a process's mappings, and so runs on Linux only.</summary>
public sealed class HeapsFactAttribute : FactAttribute
{
    public HeapsFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Reads a process's mappings, which only Linux shows.";
}
