using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// Whole frames (step, drawing and showing) of wave 46, in which the player calls summons and uses scrolls and ultimates, each for
/// the first time in the run. Empty frames are drawn in between, so that both kinds meet the same machine.
/// </summary>
sealed class Frames() : Benchmark("frame_median_x", "frame_p99_x", "frame_worst_x", "frame_empty_ms")
{
    const int Wave = 46, Heroes = 2, StepsPerSecond = 60, EmptyFramesPerSecond = 15;
    const string Exchange = "! L ~0.6 K ~0.6 ! O:0.6 auto ~4 manual";

    readonly List<double> full = [], empty = [];

    public override double[] Measure()
    {
        VirtualDisplay.Ensure();
        using var window = new GameWindow();
        for (int hero = 0; hero < Heroes; hero++) Fight(window, NthSide(4 * hero));
        double unit = Median(empty);
        return [Median(full) / unit, Percentile(full, 99) / unit, full.Max() / unit, unit * 1000];
    }

    void Fight(GameWindow window, Side hero)
    {
        var (nothing, world) = (new World(), ScrollArenaGame.Create(seed: 1));
        window.Attach(world);
        var bout = new Bout(hero, mode: "Ruvalsk", world: world);
        bout.SkipToWave(Wave, eachStep: () =>
        {
            if (world.StepCount % (2 * StepsPerSecond) == 0) window.Draw(world);
        });

        var (sawSummon, sawUltimate) = (false, false);
        var frame = System.Diagnostics.Stopwatch.StartNew();
        bout.Stepped += () =>
        {
            window.Draw(world);
            full.Add(frame.Elapsed.TotalSeconds);
            if (world.StepCount % StepsPerSecond == 0)
                for (int i = 0; i < EmptyFramesPerSecond; i++) empty.Add(Seconds(() => window.Draw(nothing)));

            // Nobody falls, so that the whole wave is on the stage all the time.
            world.MakeCurrent();
            foreach (var fighter in Scene.All<Character>()) fighter.当前血量 = fighter.总血量;
            sawSummon |= Scene.All<攻击特效脚本>().Any(effect => effect.IsSummon);
            sawUltimate |= bout.Hero.攻击状态 == "奥义";
            frame.Restart();
        };
        bout.Play($"{Exchange} {Exchange}");
        if (!sawSummon || !sawUltimate) throw new InvalidOperationException($"{hero.Fighter} did not get to a summon and an ultimate.");
    }
}
