/*
 * Picks the benchmarks that own the wanted figures, or all of them when no name is given, and
 * makes their bounds the exit code. A single one is measured in this process; several are handed
 * to RunApart, which starts this same command once for each.
 */
using System.CommandLine;
using System.Diagnostics;
using ScrollArena.Workshop.Bench;

namespace ScrollArena.Workshop;

sealed class BenchCommand : Command
{
    static readonly Benchmark[] Benchmarks = [new Duels(), new Crowds(), new Triggers(), new Frames(), new FrameFaults(), new StartUp(), new Tour()];

    readonly Argument<string[]> names = new("figure") { Description = "Only these, and what is measured along with them" };

    public BenchCommand() : base("bench", "Measures speed and memory in real fights and prints a line for each figure; one that misses its bound says so and fails the bench.")
    {
        names.AcceptOnlyFromAmong([.. Benchmarks.SelectMany(benchmark => benchmark.Figures).Select(figure => figure.Name)]);
        Add(names);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        string[] wanted = given.GetValue(names) ?? [];
        var chosen = Benchmarks.Where(benchmark => wanted is [] || benchmark.Figures.Any(figure => wanted.Contains(figure.Name))).ToList();
        // Max runs the children one after another and returns the highest exit code, so one
        // failure fails the whole. The accepted names keep the list from being empty.
        if (chosen is not [var only]) return chosen.Max(RunApart);
        var measured = only.Figures.Zip(only.Measure()).ToList();
        foreach (var (figure, value) in measured) Console.WriteLine(figure.Line(value));
        return measured.All(pair => pair.First.Holds(pair.Second)) ? 0 : 1;
    }

    // In a process of its own, a benchmark inherits no other's compiled code, textures or heap.
    static int RunApart(Benchmark benchmark)
    {
        // The first figure's name must belong to this benchmark alone, or the child would choose
        // several again and start further processes.
        using var process = Process.Start(Benchmark.Program<BenchCommand>("bench", benchmark.Figures[0].Name))!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
