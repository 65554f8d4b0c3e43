using System.Diagnostics;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>One measurement and the figures that come of it.</summary>
abstract class Benchmark(params Figure[] figures)
{
    public Figure[] Figures => figures;

    /// <summary>How to start the program that a type belongs to.</summary>
    public static ProcessStartInfo Program<T>(params string[] arguments) => new("dotnet", [typeof(T).Assembly.Location, .. arguments]);

    /// <returns>A value for each of <see cref="Figures"/>.</returns>
    public abstract double[] Measure();

    /// <summary>The nth of a series of sides that goes through all the fighters, scrolls and summons that a player can choose.</summary>
    protected static Side NthSide(int n) => new(Nth(Catalogues.Fighters, n), Nth(Catalogues.Scrolls, n), Nth(Catalogues.Summons, n));

    protected static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    protected static double Median(IEnumerable<double> values) => Percentile(values, 50);

    protected static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    static string Nth(角色信息SO catalogue, int n)
    {
        var choices = catalogue.Entries.Where(entry => !Subject.IsUnit(entry)).ToList();
        return choices[n % choices.Count].图标名称;
    }
}

/// <summary>A figure the bench prints, and the bounds it must keep to, if it has any.</summary>
public readonly record struct Figure(string Name, double Least = double.NegativeInfinity, double Most = double.PositiveInfinity)
{
    public static implicit operator Figure(string name) => new(name);

    public bool Holds(double value) => value >= Least && value <= Most;

    /// <summary>The line the bench prints for a value of this figure, which says so when the value is out of its bounds.</summary>
    public string Line(double value) => $"{Name} {value:0.##}" + (Holds(value) ? ""
        : value > Most ? $"  misses its bound: at most {Most:0.##}"
        : value < Least ? $"  misses its bound: at least {Least:0.##}"
        : "  misses its bound: no value");
}
