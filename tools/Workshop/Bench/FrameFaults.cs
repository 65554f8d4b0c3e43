using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// Pages that the drawing thread faults in at each frame of character select and of a duel of two computers, once their first
/// second is over: memory the frame took fresh from the system, where what it needs again every frame should come from what the
/// heaps already hold. A count, not a time, so it reads the same on a busy machine.
/// </summary>
sealed class FrameFaults() : Benchmark(new Figure("select_faults", Most: FewPages), new Figure("duel_faults", Most: FewPages))
{
    // A quarter of a megabyte: with the driver's blocks served from the heaps, a frame of either faults in a few dozen pages at
    // most, where mapped apart each faulted in some 1,400 pages a frame of select.
    const int FewPages = 64;
    const int StepsPerSecond = 60, SettleSeconds = 1, WatchedSeconds = 2;

    public override double[] Measure()
    {
        VirtualDisplay.Ensure();
        using var window = new GameWindow();

        var select = ScrollArenaGame.Create(seed: 3);
        window.Attach(select);
        (全局管理脚本.Instance.玩法模式, 全局管理脚本.Instance.玩法模式细分) = ("忍术对战", "人机单人");
        select.LoadScene("选人界面");
        double selectFaults = PerFrame(window, select, select.Step);

        var duel = ScrollArenaGame.Create(seed: 2);
        window.Attach(duel);
        var bout = new Bout(NthSide(1), NthSide(4), "忍术对战", seed: 2, world: duel,
            setUp: global => (global.玩法模式细分, global.对战玩法人机难度) = ("人机单人", "困难")).Play("auto foe.auto");
        return [selectFaults, PerFrame(window, duel, bout.Step)];
    }

    static double PerFrame(GameWindow window, World world, Action step)
    {
        List<double> faults = [];
        for (int n = 0; n < (SettleSeconds + WatchedSeconds) * StepsPerSecond; n++)
        {
            long before = Faults.OfThisThread();
            step();
            window.Draw(world);
            if (n >= SettleSeconds * StepsPerSecond) faults.Add(Faults.OfThisThread() - before);
        }
        return Median(faults);
    }
}
