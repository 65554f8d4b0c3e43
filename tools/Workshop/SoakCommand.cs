/*
 * Turns the command line into a SoakPlan, then either prints the plan's census or fights its
 * consecutive seeds and sums up the troubles, the digest and the pool's high-water marks. The
 * fights run on all cores but arrive in seed order, which the folded digest and the "first in"
 * lines rely on. The exit code is 1 when at least one fight had a trouble, and 0 otherwise or
 * after a census.
 */
using System.CommandLine;

namespace ScrollArena.Workshop;

sealed class SoakCommand : Command
{
    readonly Option<int?> fights = new("--fights") { Description = "How many; 200 unless given" };
    readonly Option<int> seed = new("--seed")
    {
        Description = "The first fight's seed; the others count up from it", DefaultValueFactory = _ => 1,
    };
    readonly Option<string[]> with = new("--with")
    {
        Description = "Keys of which player 1 always brings one", AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string> mode = new("--mode") { Description = "Only this mode" };
    readonly Option<bool> pairings = new("--pairings")
    {
        Description = "Every fighter, or every one given by --with, against every fighter",
    };
    readonly Option<bool> unlimitedFire = new("--unlimited-fire")
    {
        Description = "Practice with unlimited fire switched on, each side played by keys or by the computer as its seed decides",
    };
    readonly Option<bool> census = new("--census") { Description = "Only counts the parts each fighter would be given, fighting nothing" };

    public SoakCommand() : base("soak", "Fights whole battles with no window and checks that nothing breaks.")
    {
        // Modes names versus twice to weight the draw, so the repeat is dropped here.
        mode.AcceptOnlyFromAmong([.. SoakPlan.Modes.Distinct()]);
        foreach (var option in (Option[])[fights, seed, with, mode, pairings, unlimitedFire, census]) Add(option);
        Validators.Add(result =>
        {
            // With no --mode the value is null and passes. Another mode is refused because
            // DrawMode would ignore it and fight practice anyway.
            if (result.GetValue(unlimitedFire) && result.GetValue(mode) is { } only && only != SoakPlan.Practice)
                result.AddError("--unlimited-fire is a tool of practice, and fights no other mode");
        });
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var plan = new SoakPlan(given.GetValue(with) ?? [], given.GetValue(mode), given.GetValue(pairings), given.GetValue(unlimitedFire));
        // Own falls back to the whole catalogue when no key matches, so a mistyped key would
        // otherwise go unnoticed.
        Subject.RequireKnown(plan.Keys);
        // Repeats the options that shape a fight, since a seed gives the same fight only under the
        // same plan.
        string options =
            $"{(plan.Keys is [] ? "" : " --with " + string.Join(' ', plan.Keys))}{(plan.Mode is null ? "" : " --mode " + plan.Mode)}"
            + (plan.Pairings ? " --pairings" : "") + (plan.UnlimitedFire ? " --unlimited-fire" : "");
        // With 2 own fighters and 30 foes, pairings need 60 seeds, each holding one pair.
        int count = given.GetValue(fights) ?? (plan.Pairings ? plan.PairingCount : 200), faults = 0;
        if (given.GetValue(census)) return PrintCensus(plan.Census(given.GetValue(seed), count));
        ulong digest = 0;
        HashSet<string> told = [];
        Dictionary<string, int> highWater = [];
        foreach (var fight in plan.Fight(given.GetValue(seed), count))
        {
            digest = SoakFight.Mix(digest, fight.Digest);
            foreach (var (template, most) in fight.HighWater) highWater[template] = Math.Max(highWater.GetValueOrDefault(template), most);
            // Counts fights, not troubles: a fight with three adds one.
            faults += fight.Troubles.Count > 0 ? 1 : 0;
            // Add is false for a text already told, so each trouble prints once, with the first
            // seed that met it.
            foreach (string trouble in fight.Troubles.Where(told.Add))
                Console.WriteLine($"{trouble}\n    first in {fight.Description}: ./workshop soak --fights 1 --seed {fight.Seed}{options}");
        }

        Console.WriteLine($"{count} fights, {faults} faults, digest {digest:x16}");
        Console.WriteLine($"most out of the pool at once (at most {IdleWatch.MostOfOneTemplate} may be): " + string.Join(", ",
            highWater.OrderByDescending(mark => mark.Value).ThenBy(mark => mark.Key, StringComparer.Ordinal).Take(6)
            .Select(mark => $"{mark.Key} {mark.Value}")));
        return faults == 0 ? 0 : 1;
    }

    static int PrintCensus(Dictionary<string, int[]> census)
    {
        // Each row's counts stand in the order of Parts, so the header is built from the same
        // array.
        Console.WriteLine(string.Join(" | ", SoakPlan.Parts.Prepend("fighter")));
        foreach (var (fighter, parts) in census.OrderBy(row => row.Key, StringComparer.Ordinal))
            Console.WriteLine(string.Join(" | ", parts.Select(times => $"{times}").Prepend(fighter)));
        return 0;
    }
}
