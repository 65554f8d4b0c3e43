using System.Collections.Concurrent;
using System.Diagnostics;
using ScrollArena.Desktop;
using ScrollArena.Workshop;
using SkiaSharp;

namespace ScrollArena.Tests.Desktop;

/// <summary>The real game as a process of its own, on a display of its own, with a data folder that is thrown away afterwards.</summary>
public sealed class RealGame : IDisposable
{
    // Only keeps a hung game from hanging the tests: nothing is judged by how long it takes.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    const int MostErrorLinesShown = 40;

    readonly VirtualDisplay display = new();
    Process? game;

    public RealGame() => Variables = new() { ["DISPLAY"] = display.Name, ["XDG_DATA_HOME"] = Home, [ScreenReport.Variable] = "1" };

    /// <summary>The environment of everything that is started from here.</summary>
    public Dictionary<string, string?> Variables { get; }

    public string Home { get; } = Directory.CreateTempSubdirectory("scroll-arena-").FullName;

    public string DataFolder => Path.Combine(Home, "ScrollArena");

    public string Log => Path.Combine(DataFolder, "game.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>The lines of the running program's output so far.</summary>
    public ConcurrentQueue<string> Printed { get; } = [];

    /// <summary>The lines the running program has written to its error stream so far, where the runtime says why it died.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>The names of the controls that the last frame drawn offers to a click, as the game reports them.</summary>
    public IReadOnlyList<string> Clickable => Reported(ScreenReport.Clickable);

    /// <summary>The names of the controls that a pointer holds down in the last frame drawn.</summary>
    public IReadOnlyList<string> Held => Reported(ScreenReport.Held);

    /// <summary>The texts of the last frame drawn.</summary>
    public IReadOnlyList<string> Shown => Reported(ScreenReport.Shown);

    string Window => Xdotool("search --onlyvisible --name .").Trim();

    /// <summary>Starts the game, or starts it again on the same saves, and waits for its start screen.</summary>
    public void Start()
    {
        Kill();
        int earlier = Log.Length;
        Start("the start screen", () => Log[earlier..].Contains("Scene 开始界面"), "Desktop");
    }

    /// <summary>Starts "Desktop" or "Workshop", waits until it is ready and gives its window the keyboard.</summary>
    public void Start(string what, Func<bool> ready, string name, params string[] arguments)
    {
        Printed.Clear();
        Errors.Clear();
        game = Launch("dotnet", [Program(name), .. arguments]);
        game.OutputDataReceived += (_, line) => Printed.Enqueue(line.Data ?? "");
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) Errors.Enqueue(text);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        WaitFor(what, ready);
        Xdotool($"windowmove {Window} 0 0 windowfocus {Window}");
    }

    public void Kill()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        game = null;
    }

    public bool HasExited => game is { HasExited: true };

    /// <summary>The exit code of a game that has been told to quit, or null if it stays.</summary>
    public int? WaitForExit() => game!.WaitForExit(Patience) ? game.ExitCode : null;

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {Window} {x} {y} mousedown 1 mouseup 1");

    /// <summary>Moves to a point of the window and presses the button there, leaving it down.</summary>
    public void Press(int x, int y) => Xdotool($"mousemove --window {Window} {x} {y} mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    public void Resize(int width, int height) => Xdotool($"windowsize {Window} {width} {height}");

    /// <summary>Any other command, such as "keydown d" or "key ctrl+v".</summary>
    public string Xdotool(string command) => Run("xdotool", command.Split(' ')).Output;

    /// <summary>The whole display, with the window at its top left.</summary>
    public SKBitmap Screenshot() => display.Capture();

    public void WaitFor(string what, Func<bool> happened)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            // A game that quits does what was waited for and ends at once: so whether it has ended is read first, and once it has,
            // what was waited for is looked for again in all that it printed, which may come in after its end.
            bool ended = HasExited;
            if (ended) game!.WaitForExit();
            if (happened()) return;
            if (ended) Assert.Fail($"Waited in vain for {what}: the program ended, {Ending()}. The log:\n{Log}");
            if (waited.Elapsed > Patience) Assert.Fail($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    /// <summary>Runs "Desktop" or "Workshop" to its end.</summary>
    public (int ExitCode, string Output, string Errors) RunProgram(string name, params string[] arguments) =>
        Run("dotnet", [Program(name), .. arguments]);

    public void Dispose()
    {
        Kill();
        display.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    /// <summary>How an ended game ended: its exit code, and the last it wrote to its error stream.</summary>
    string Ending()
    {
        var errors = Errors.TakeLast(MostErrorLinesShown).ToList();
        string code = game!.ExitCode > 128 ? $"exit code {game.ExitCode} (signal {game.ExitCode - 128})" : $"exit code {game.ExitCode}";
        return errors.Count == 0 ? $"{code}, saying nothing on its error stream" : $"{code}, its error stream ending:\n{string.Join('\n', errors)}\n";
    }

    IReadOnlyList<string> Reported(string kind) =>
        Printed.LastOrDefault(line => line.StartsWith(kind + '\t') || line == kind)?.Split('\t')[1..] ?? [];

    static string Program(string name) => Path.Combine(AppContext.BaseDirectory, $"ScrollArena.{name}.dll");

    (int ExitCode, string Output, string Errors) Run(string file, string[] arguments)
    {
        using var process = Launch(file, arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience)) process.Kill();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }

    Process Launch(string file, params string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
