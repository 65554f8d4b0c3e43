/*
 * Launches the game and a bare white window as processes of their own on one virtual display, and
 * reports the game's median time both as a multiple of the bare window's and in milliseconds.
 * SecondsToLight times a single launch for Measure.
 */
using System.Diagnostics;
using Raylib_cs;
using ScrollArena.Desktop;

namespace ScrollArena.Workshop.Bench;

/// <summary>The real game against a bare window: from starting the process until the middle of a black screen lights up.</summary>
sealed class StartUp() : Benchmark("start_x", "start_ms")
{
    /// <summary>Given this argument alone, the workshop shows a bare window.</summary>
    public const string BareWindow = "--bare-window";

    const int Rounds = 5;

    public static void ShowBareWindow()
    {
        NativeWindow.Open(new(1280, 720), "Bare", ConfigFlags.ResizableWindow);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }
    }

    public override double[] Measure()
    {
        using var display = new VirtualDisplay();
        var saves = Directory.CreateTempSubdirectory();
        // The two take turns, so a slow spell of the machine touches both. ToList makes every
        // launch happen here, once, before the shared save directory is deleted.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (
            Bare: SecondsToLight(display, Program<StartUp>(BareWindow), saves),
            Game: SecondsToLight(display, Program<GameWindow>(), saves))).ToList();
        saves.Delete(recursive: true);
        double game = Median(rounds.Select(round => round.Game));
        return [game / Median(rounds.Select(round => round.Bare)), game * 1000];
    }

    static double SecondsToLight(VirtualDisplay display, ProcessStartInfo start, DirectoryInfo saves)
    {
        (start.Environment["DISPLAY"], start.Environment["XDG_DATA_HOME"]) = (display.Name, saves.FullName);
        while (display.IsLitInTheMiddle()) Thread.Sleep(2);
        // Timing starts only on a dark screen, since a picture left from the launch before would
        // end it at once.
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // The wait of up to 3 ms is both the pause between looks and the check for an early exit.
        while (!display.IsLitInTheMiddle())
            if (process.WaitForExit(milliseconds: 3)) throw new InvalidOperationException("The program ended before it drew anything.");
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalSeconds;
    }
}
