using ScrollArena.Desktop;
using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// Whole frames (step, drawing and showing) of wave 46, in which the player calls summons and uses scrolls and ultimates, each for
/// the first time in the run; then of a duel of two computers, of character select, and of the wave's median content drawn as the
/// driver draws fastest. Empty frames are drawn in between, so that every kind meets the same machine.
/// </summary>
/// <remarks>
/// The floor drawn here goes through the same allocator as the game and slows with it: when the allocator's options have every
/// frame fetch the driver's buffers afresh and fault them in, the game's frame stays as near that floor as ever. So each second
/// of the wave is also told against its floor drawn apart (<see cref="ApartFloor"/>), which those options cannot reach, and the
/// pages each frame faults in are counted: a frame that takes its memory from what the frames before it kept faults in none.
/// </remarks>
sealed class Frames() : Benchmark("frame_median_x", "frame_p99_x", "frame_worst_x", "frame_empty_ms", "frame_floor_x", "frame_vs_floor",
    "frame_apart_floor_x", new Figure("frame_vs_apart_floor", Most: MostOverApartFloor), new Figure("frame_faults", Most: MostFaults),
    "frame_quads", "frame_triangles", "frame_screens", "duel_frame_x", "select_frame_x")
{
    const int Wave = 46, Heroes = 2, StepsPerSecond = 60, EmptyFramesPerSecond = 15, DuelSeconds = 15, SelectSeconds = 3;
    const int ApartFramesPerSecond = 15;
    const double MostOverApartFloor = 1.6, MostFaults = 10;
    const string Exchange = "! L ~0.6 K ~0.6 ! O:0.6 auto ~4 manual";

    readonly List<Busy> full = [];
    readonly List<double> empty = [], duel = [], select = [], floor = [], apartFloor = [], againstApartFloor = [];
    readonly World nothing = new();

    public override double[] Measure()
    {
        VirtualDisplay.Ensure();
        using var window = new GameWindow();
        using (var apart = new ApartFloor(window.Size))
            for (int hero = 0; hero < Heroes; hero++) Fight(window, apart, NthSide(4 * hero));
        Duel(window);
        Select(window);

        var counts = MedianCounts(full);
        DrawFloor(window, counts);

        double unit = Median(empty), median = Median(full.Select(frame => frame.Seconds)) / unit, least = Median(floor) / unit;
        return
        [
            median, Percentile(full.Select(frame => frame.Seconds), 99) / unit, full.Max(frame => frame.Seconds) / unit, unit * 1000,
            least, median / least, Median(apartFloor) / unit, Median(againstApartFloor), Median(full.Select(frame => (double)frame.Faults)),
            counts.Quads, counts.Triangles, counts.Pixels / (window.Size.X * window.Size.Y),
            Median(duel) / unit, Median(select) / unit,
        ];
    }

    void Fight(GameWindow window, ApartFloor apart, Side hero)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        window.Attach(world);
        var bout = new Bout(hero, mode: "Ruvalsk", world: world);
        bout.SkipToWave(Wave, eachStep: () =>
        {
            if (world.StepCount % (2 * StepsPerSecond) == 0) window.Draw(world);
        });

        var (sawSummon, sawUltimate) = (false, false);
        var (frame, faults, secondFrom) = (System.Diagnostics.Stopwatch.StartNew(), Faults.SoFar(), full.Count);
        bout.Stepped += () =>
        {
            window.Draw(world);
            full.Add(new(frame.Elapsed.TotalSeconds, window.Drawn, Faults.SoFar() - faults));
            Between(window, world.StepCount);
            if (world.StepCount % StepsPerSecond == 0)
            {
                AgainstApartFloor(apart, full[secondFrom..]);
                secondFrom = full.Count;
            }

            // Nobody falls, so that the whole wave is on the stage all the time.
            world.MakeCurrent();
            KeepEveryoneStanding();
            sawSummon |= Scene.All<攻击特效脚本>().Any(effect => effect.IsSummon);
            sawUltimate |= bout.Hero.攻击状态 == "奥义";
            frame.Restart();
            faults = Faults.SoFar();
        };
        bout.Play($"{Exchange} {Exchange}");
        if (!sawSummon || !sawUltimate) throw new InvalidOperationException($"{hero.Fighter} did not get to a summon and an ultimate.");
    }

    /// <summary>Two hard computers, with the battle's whole interface.</summary>
    void Duel(GameWindow window)
    {
        var world = ScrollArenaGame.Create(seed: 2);
        window.Attach(world);
        var bout = new Bout(NthSide(1), NthSide(4), "忍术对战", seed: 2, world: world,
            setUp: global => (global.玩法模式细分, global.对战玩法人机难度) = ("人机单人", "困难")).Play("auto foe.auto");
        Watch(window, world, duel, DuelSeconds * StepsPerSecond, () =>
        {
            bout.Step();
            KeepEveryoneStanding();
        });
    }

    void Select(GameWindow window)
    {
        var world = ScrollArenaGame.Create(seed: 3);
        window.Attach(world);
        (全局管理脚本.Instance.玩法模式, 全局管理脚本.Instance.玩法模式细分) = ("忍术对战", "人机单人");
        world.LoadScene("选人界面");
        world.Run(1);
        Watch(window, world, select, SelectSeconds * StepsPerSecond, world.Step);
    }

    /// <summary>A second's frames against their floor drawn apart just after them.</summary>
    void AgainstApartFloor(ApartFloor apart, List<Busy> second)
    {
        double[] drawn = apart.Draw(MedianCounts(second), ApartFramesPerSecond);
        apartFloor.AddRange(drawn);
        againstApartFloor.Add(Median(second.Select(frame => frame.Seconds)) / Median(drawn));
    }

    static DrawnCounts MedianCounts(List<Busy> frames) => new(
        (int)Median(frames.Select(frame => (double)frame.Counts.Quads)),
        (int)Median(frames.Select(frame => (double)frame.Counts.Triangles)),
        Median(frames.Select(frame => frame.Counts.Pixels)));

    void DrawFloor(GameWindow window, DrawnCounts counts)
    {
        window.Show();
        using var least = new Floor(window.Size, counts);
        if (!least.Draw(look: true)) throw new InvalidOperationException("The floor frame showed nothing.");
        for (int n = 1; n <= SelectSeconds * StepsPerSecond; n++)
        {
            floor.Add(Seconds(() => least.Draw()));
            Between(window, n);
        }
    }

    void Watch(GameWindow window, World world, List<double> frames, int steps, Action step)
    {
        for (int n = 1; n <= steps; n++)
        {
            frames.Add(Seconds(() =>
            {
                step();
                window.Draw(world);
            }));
            Between(window, n);
        }
    }

    void Between(GameWindow window, long step)
    {
        if (step % StepsPerSecond != 0) return;
        for (int i = 0; i < EmptyFramesPerSecond; i++) empty.Add(Seconds(() => window.Draw(nothing)));
    }

    static void KeepEveryoneStanding()
    {
        foreach (var fighter in Scene.All<Character>()) fighter.当前血量 = fighter.总血量;
    }

    /// <summary>A frame of the wave: how long it took, what it gave the driver, and how many pages it faulted in.</summary>
    readonly record struct Busy(double Seconds, DrawnCounts Counts, long Faults);
}
