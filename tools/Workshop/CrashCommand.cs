/*
 * Tests whether saves survive sudden death. KillWhileSaving starts a child process with the hidden
 * --saving option, which makes it save without end, then kills it after a random delay and reports
 * the last gold count it printed. Run then opens the same folder in its own process and compares
 * the gold found there with that count. One folder serves the whole loop, so progress carries over
 * from kill to kill. Faults from the disk checks join the same tally, which decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using ScrollArena.Workshop.Bench;

namespace ScrollArena.Workshop;

sealed class CrashCommand : Command
{
    readonly Option<int> times = new("--times") { Description = "How many times to kill it", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { Description = "Decides when each kill falls", DefaultValueFactory = _ => 1 };
    readonly Option<string> saving = new("--saving") { Hidden = true };

    public CrashCommand() : base("crash", "Kills the game again and again while it saves, and checks that it starts each time with the old or the new progress.")
    {
        foreach (var option in (Option[])[times, seed, saving]) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // The child process takes this branch and stays in SaveForever's endless loop until its
        // parent kills it.
        if (given.GetValue(saving) is { } folder)
        {
            SavingGame.SaveForever(folder);
            return 0;
        }

        var dice = new Random(given.GetValue(seed));
        string home = Directory.CreateTempSubdirectory("scroll-arena-crash-").FullName;
        int count = given.GetValue(times), faults = 0;
        long lastSeen = 0;
        try
        {
            for (int kill = 1; kill <= count; kill++)
            {
                long printed = KillWhileSaving(home, TimeSpan.FromMilliseconds(dice.Next(0, 400)));
                var world = SavingGame.Open(home);
                int gold = 全局管理脚本.Instance.金币数量;
                var troubles = SavingGame.Troubles(home);

                // The save that was cut short may or may not have reached the disk, but nothing older than the last one told.
                bool whole = troubles is [] && (gold == printed || gold == printed + 1) && gold >= lastSeen;
                // With 57 printed, 57 and 58 pass: the child prints after saving, so a kill
                // between the two leaves one coin more on the disk. 56 is a fault.
                if (!whole)
                {
                    faults++;
                    Console.WriteLine($"kill {kill}: last saved {printed}, started with {gold}; {string.Join("; ", troubles)}");
                }

                // The maximum keeps a round that lost progress from lowering the bar for the
                // rounds after it.
                lastSeen = Math.Max(lastSeen, gold);
                GC.KeepAlive(world);
            }
        }
        finally { Directory.Delete(home, recursive: true); }

        if (HostileDisks.CanMount)
            foreach (string trouble in HostileDisks.Check())
            {
                faults++;
                Console.WriteLine(trouble);
            }
        else Console.WriteLine("A full disk and a read-only folder are left out: making them takes the right to mount.");

        Console.WriteLine($"{count} kills, {faults} faults, {lastSeen} coins saved in all");
        return faults == 0 ? 0 : 1;
    }

    /// <returns>The last gold count that the game said it had saved, or the one it started with.</returns>
    static long KillWhileSaving(string home, TimeSpan after)
    {
        var start = Benchmark.Program<CrashCommand>("crash", "--saving", home);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var game = Process.Start(start)!;
        long last = -1;
        var first = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (long.TryParse(line.Data, out long gold)) Interlocked.Exchange(ref last, gold);
            first.Set();
        };
        // The empty handler drains the error pipe; if nobody read it, a full pipe would block the
        // child.
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!first.Wait(TimeSpan.FromMinutes(1))) throw new TimeoutException("The game never saved.");
        // The delay runs from the first output, so the time the child takes to start does not use
        // it up.
        Thread.Sleep(after);
        game.Kill();
        // Without a time limit this also waits for the redirected output to be handled, so counts
        // still in the pipe reach the variable before it is read.
        game.WaitForExit();
        return Interlocked.Read(ref last);
    }
}
