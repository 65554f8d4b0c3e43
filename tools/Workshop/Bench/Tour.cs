using System.Diagnostics;
using System.Runtime.InteropServices;
using ScrollArena.Desktop;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop.Bench;

/// <summary>
/// An evening in the window, sped up by drawing only some frames: sixteen fights, with all the menus before each, which bring on
/// twenty-nine fighters a player can choose, each once where the roster has as many, so that what fights leave behind would show.
/// Then the same evening again in the same process, measured at the main menu after each: what the second leaves beyond what the
/// first left is kept for good, in the working set and in what the heaps have handed out (the rest of the working set being the
/// allocators' free room). A long evening goes on to six in all, and must stay under its peak and end where the second ended:
/// what grows by a few megabytes an evening shows only after several.
/// </summary>
sealed class Tour() : Benchmark("scene_load_frames", "peak_mb", "peak_mb_halfway", "tour_again_mb", "tour_again_in_use_mb",
    new Figure("six_tours_peak_mb", Most: MostMegabytes), new Figure("sixth_tour_mb", -KeptAlike, KeptAlike),
    new Figure("sixth_tour_in_use_mb", -KeptAlike, KeptAlike))
{
    const int Tours = 6, Fights = 16, StepsPerFrame = 15;
    const float FightSeconds = 30;
    const double MostMegabytes = 400, KeptAlike = 5;

    static readonly string[] Modes = ["忍术对战", "Ruvalsk", "忍术对战", "无尽试炼", "忍术对战"];

    double longestChange;
    int sides;

    public override double[] Measure()
    {
        VirtualDisplay.Ensure();
        using var window = new GameWindow();
        var world = ScrollArenaGame.Create(seed: 1);
        window.Attach(world);
        world.LoadScene("开始界面");
        Watch(window, world, 1);

        var (peak, halfway, longestOfTwo) = (0.0, 0.0, 0.0);
        var atTheMenu = new List<(double Held, double InUse)>();
        for (int tour = 0; tour < Tours; tour++)
        {
            sides = 0;
            for (int n = 0; n < Fights; n++)
            {
                VisitMenus(window, world);
                Fight(window, world, n);
                if (tour == 0 && n + 1 == Fights / 2) halfway = PeakMegabytes();
            }

            if (tour == 0) peak = PeakMegabytes();
            atTheMenu.Add(HeldAtTheEnd(window, world));
            if (tour == 1) longestOfTwo = longestChange;
        }

        var (first, second, last) = (atTheMenu[0], atTheMenu[1], atTheMenu[^1]);
        return
        [
            longestOfTwo / Clock.RealDelta, peak, halfway, second.Held - first.Held, second.InUse - first.InUse,
            PeakMegabytes(), last.Held - second.Held, last.InUse - second.InUse,
        ];
    }

    static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);

    /// <summary>
    /// Back at the main menu, whose change of scene lets go of the fights left behind: the working set, and what is in use, once
    /// the menu's own drawings, baked on other threads as it opens, are done.
    /// </summary>
    (double Held, double InUse) HeldAtTheEnd(GameWindow window, World world)
    {
        Change(window, world, () => world.LoadScene("主界面"));
        Watch(window, world, 5);
        double managed = GC.GetTotalMemory(forceFullCollection: true), native = OperatingSystem.IsLinux() ? HeapInfo().InUse : 0;
        return (Process.GetCurrentProcess().WorkingSet64 / (double)(1 << 20), (managed + native) / (1 << 20));
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern HeapFigures HeapInfo();

    /// <summary>The allocator's own account, of which only the bytes handed out, from its heaps and mapped apart, are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapFigures
    {
        readonly nuint arena, freeChunks, fastChunks, mappedChunks, mappedBytes, unused, fastFreeBytes, handedOut, freeBytes, topFree;

        public double InUse => (double)handedOut + mappedBytes;
    }

    static void Watch(GameWindow window, World world, float seconds)
    {
        for (float left = seconds; left > 0; left -= StepsPerFrame * Clock.RealDelta)
        {
            world.Run(StepsPerFrame * Clock.RealDelta);
            window.Draw(world);
        }
    }

    void VisitMenus(GameWindow window, World world)
    {
        (全局管理脚本.Instance.玩法模式, 全局管理脚本.Instance.玩法模式细分) = ("忍术对战", "人机单人");
        foreach (string scene in (string[])["主界面", "图鉴", "按键修改", "选人界面", "战斗加载场景"])
        {
            Change(window, world, () => world.LoadScene(scene));
            Watch(window, world, 1);
            if (scene is not ("图鉴" or "选人界面")) continue;
            foreach (string tab in (string[])["秘卷", "通灵"])
            {
                world.Click(tab);
                Watch(window, world, 0.5f);
            }
        }
    }

    void Fight(GameWindow window, World world, int n)
    {
        // The waves bring units of their own, so the side that would face them is kept for the next fight.
        string mode = Modes[n % Modes.Length];
        var (hero, foe) = (NthSide(sides++), mode == "Ruvalsk" ? null : NthSide(sides++));
        Change(window, world, () => Bout.Load(world, hero, foe, mode, boss: false, global =>
        {
            if (global.玩法模式 == "忍术对战") (global.玩法模式细分, global.对战玩法人机难度) = ("人机单人", "困难");
        }));
        Watch(window, world, 4);
        var computer = 全局管理脚本.Instance.己方角色实例!.人机控制器;
        (computer.人机难度, computer.是否启用人机) = (E_人机难度.困难, true);
        for (int second = 0; second < FightSeconds && !战斗通用事件.Instance.IsDecided; second++) Watch(window, world, 1);
    }

    // A scene is not whole before its first step, so the change lasts until that has been shown.
    void Change(GameWindow window, World world, Action load) => longestChange = Math.Max(longestChange, Seconds(() =>
    {
        load();
        window.Draw(world);
        world.Step();
        window.Draw(world);
    }));
}
