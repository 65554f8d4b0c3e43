/*
 * Measures a lineup of fighters against one another, paints them on one sheet and prints which
 * pairs look most alike. Run does this within a single Studio: FighterLineup.Take measures,
 * LineupSheet.Draw lays out the picture, and the lists come last. The sheet is therefore saved
 * even when the exit code is 1.
 */
using System.CommandLine;
using ScrollArena.Workshop.Lineup;

namespace ScrollArena.Workshop;

sealed class LineupCommand : Command
{
    readonly Argument<string> output =
        new("out") { Description = "The PNG file", DefaultValueFactory = _ => "artifacts/lineup.png" };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Just these fighters, by catalogue key, measured among themselves", AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<int> pairs = new("--pairs") { Description = "How many of the nearest pairs to list", DefaultValueFactory = _ => 12 };

    public LineupCommand() : base("lineup",
        $"Saves every choosable fighter idle at fight scale, in colour and in outline, with the pairs that look most alike, and lists "
        + $"those pairs. A pair nearer than {FighterLineup.Bound} is a finding, and the exit code is then 1.")
    {
        Add(output);
        Add(pairs);
        Add(only);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        using var studio = new Studio();
        var lineup = FighterLineup.Take(studio, given.GetValue(only) ?? []);
        using (var sheet = studio.Paint(LineupSheet.Draw(lineup))) Studio.Save(sheet, given.GetValue(output)!);

        // Cuts only the three lists. The pairs under the bound all go to the error stream whatever
        // the count, and a count of zero or less leaves bare headings.
        int count = given.GetValue(pairs);
        Print("Nearest by both", lineup.ByDistance);
        Print("Nearest by outline", lineup.BySilhouette);
        Print("Nearest by palette", lineup.ByPalette);
        foreach (var pair in lineup.TooClose) Console.Error.WriteLine($"Too alike (under {FighterLineup.Bound}): {pair}");
        return lineup.TooClose.Any() ? 1 : 0;

        void Print(string heading, IEnumerable<Pair> list)
        {
            Console.WriteLine($"{heading}:");
            foreach (var pair in list.Take(count)) Console.WriteLine($"  {pair}");
        }
    }
}
