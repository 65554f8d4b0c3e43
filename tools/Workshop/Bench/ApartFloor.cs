using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using ScrollArena.Desktop;
using ScrollArena.Desktop.Rendering;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// The floor drawn in a workshop of its own, on a display of its own, which never sets the allocator's options: the driver there
/// fetches and keeps its buffers as it would left to itself, whatever the game's settings make of them here. Each call draws the
/// floor of the counts given and answers with its frames' seconds, so that the game's frames of a moment are told against a floor
/// drawn at the same moment, on a machine as busy.
/// </summary>
sealed class ApartFloor : IDisposable
{
    /// <summary>
    /// Given first, with the window's width and height after it, this argument has the workshop draw floors for the one that
    /// started it, before it sets the allocator's options.
    /// </summary>
    public const string Argument = "--floor-apart";

    const string Ready = "ready", Blank = "blank";

    readonly VirtualDisplay display = new();
    readonly Process drawer;

    public ApartFloor(Vector2 size)
    {
        var start = Benchmark.Program<ApartFloor>(Argument, Number(size.X), Number(size.Y));
        (start.Environment["DISPLAY"], start.RedirectStandardInput, start.RedirectStandardOutput) = (display.Name, true, true);
        drawer = Process.Start(start)!;
        if (drawer.StandardOutput.ReadLine() != Ready) throw new InvalidOperationException("The floor drawn apart did not start.");
    }

    public double[] Draw(DrawnCounts counts, int frames)
    {
        drawer.StandardInput.WriteLine(string.Join(' ', [Number(counts.Quads), Number(counts.Triangles), Number(counts.Pixels), Number(frames)]));
        string answer = drawer.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The floor drawn apart ended.");
        if (answer == Blank) throw new InvalidOperationException("The floor drawn apart showed nothing.");
        return [.. answer.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))];
    }

    public void Dispose()
    {
        drawer.StandardInput.Close();
        drawer.WaitForExit();
        drawer.Dispose();
        display.Dispose();
    }

    /// <summary>Draws the floors asked for on the input, a line for each, until it ends.</summary>
    public static int Serve(string[] arguments)
    {
        if (arguments is not [var width, var height]) return 2;
        var size = new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        NativeWindow.Open(size, "Floor", 0);
        Console.WriteLine(Ready);
        (DrawnCounts Counts, Floor Drawn)? last = null;
        while (Console.ReadLine()?.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var quads, var triangles, var pixels, var frames])
        {
            var counts = new DrawnCounts((int)quads, (int)triangles, pixels);
            if (last?.Counts != counts)
            {
                last?.Drawn.Dispose();
                last = (counts, new Floor(size, counts));
            }

            // Looking reads the screen back, which is not timed; and the first frame of a new floor is not one of a run.
            if (!last.Value.Drawn.Draw(look: true))
            {
                Console.WriteLine(Blank);
                continue;
            }

            Console.WriteLine(string.Join(' ', Enumerable.Range(0, (int)frames).Select(_ =>
            {
                long start = Stopwatch.GetTimestamp();
                last.Value.Drawn.Draw();
                return Number(Stopwatch.GetElapsedTime(start).TotalSeconds);
            })));
        }

        last?.Drawn.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
