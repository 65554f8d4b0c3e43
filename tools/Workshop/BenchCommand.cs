using System.CommandLine;
using System.Diagnostics;
using ScrollArena.Workshop.Bench;

namespace ScrollArena.Workshop;

sealed class BenchCommand : Command
{
    static readonly Benchmark[] Benchmarks = [new Duels(), new Crowds(), new Triggers(), new Frames(), new FrameFaults(), new StartUp(), new Tour()];

    readonly Argument<string[]> names = new("figure") { Description = "Only these, and what is measured along with them" };

    public BenchCommand() : base("bench", "Measures speed and memory in real fights and prints a line for each figure.")
    {
        names.AcceptOnlyFromAmong([.. Benchmarks.SelectMany(benchmark => benchmark.Figures)]);
        Add(names);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        string[] wanted = given.GetValue(names) ?? [];
        var chosen = Benchmarks.Where(benchmark => wanted is [] || benchmark.Figures.Intersect(wanted).Any()).ToList();
        if (chosen is not [var only]) return chosen.Max(RunApart);
        foreach (var (name, value) in only.Figures.Zip(only.Measure())) Console.WriteLine($"{name} {value:0.##}");
        return 0;
    }

    // In a process of its own, a benchmark inherits no other's compiled code, textures or heap.
    static int RunApart(Benchmark benchmark)
    {
        using var process = Process.Start(Benchmark.Program<BenchCommand>("bench", benchmark.Figures[0]))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
