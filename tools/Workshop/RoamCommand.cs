/*
 * Shares a number of random actions among several Roamers, each with a seed of its own, and sums
 * up what they met. The walks run side by side, but their results are added in one plain loop, so
 * the totals and the set of scenes need no lock. Any trouble makes the exit code 1.
 */
using System.CommandLine;

namespace ScrollArena.Workshop;

sealed class RoamCommand : Command
{
    readonly Option<int> actions = new("--actions") { Description = "How many in all", DefaultValueFactory = _ => 200_000 };
    readonly Option<int> walkers = new("--walkers")
    {
        Description = "How many players share them, each with a game of its own", DefaultValueFactory = _ => Environment.ProcessorCount,
    };
    readonly Option<int> seed = new("--seed") { Description = "The first walker's seed; the others count up from it", DefaultValueFactory = _ => 1 };

    public RoamCommand() : base("roam", "Clicks, presses keys and waits at random across every screen, with no window, and checks that nothing breaks.")
    {
        foreach (var option in (Option[])[actions, walkers, seed]) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        int count = Math.Max(1, given.GetValue(walkers)), total = given.GetValue(actions), first = given.GetValue(seed);
        int done = 0, faults = 0;
        HashSet<string> scenes = [];
        foreach (var walker in Enumerable.Range(0, count).SelectOnAllCores(n => new Roamer(first + n).Walk(Share(n))))
        {
            done += walker.Actions;
            scenes.UnionWith(walker.Scenes);
            foreach (string trouble in walker.Troubles)
            {
                faults++;
                // One walker takes the seed as given, so this repeats the same walk. Actions
                // already counts the action that failed; the one more leaves room.
                Console.WriteLine($"{trouble}\n    ./workshop roam --walkers 1 --actions {walker.Actions + 1} --seed {walker.Seed}");
            }
        }

        Console.WriteLine($"scenes visited: {string.Join(", ", scenes.Order())}");
        Console.WriteLine($"{done} actions, {faults} faults");
        return faults == 0 ? 0 : 1;

        // The first walkers take the remainder: 10 actions among 4 walkers go 3, 3, 2, 2.
        int Share(int walker) => total / count + (walker < total % count ? 1 : 0);
    }
}
