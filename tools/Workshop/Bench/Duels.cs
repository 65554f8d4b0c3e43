/*
 * Plays a fixed series of fights to their verdicts, at least once to warm up and then once for the
 * figures, which are simulated seconds per real second and bytes allocated per step.
 */
namespace ScrollArena.Workshop.Bench;

/// <summary>Hard computer against hard computer with no window, from the first step of each fight to its verdict.</summary>
sealed class Duels() : Benchmark("duel_realtime_x", "duel_bytes_per_step")
{
    const int Fights = 70;
    const double WarmUpSeconds = 3;

    public override double[] Measure()
    {
        for (double spent = 0; spent < WarmUpSeconds;) spent += Seconds(() => FightAll());
        var (steps, seconds, bytes) = FightAll();
        return [steps * Clock.RealDelta / seconds, (double)bytes / steps];
    }

    static (long Steps, double Seconds, long Bytes) FightAll()
    {
        (long Steps, double Seconds, long Bytes) sum = default;
        for (int n = 0; n < Fights; n++)
        {
            // The index is also the seed, so each pass sets up the same pairings: sides 0 and 1,
            // then 1 and 4, then 2 and 7.
            var bout = new Bout(NthSide(n), NthSide(3 * n + 1), "忍术对战", seed: n,
                setUp: global => (global.玩法模式细分, global.对战玩法人机难度) = ("人机单人", "困难")).Play("auto foe.auto");
            var (world, director) = (bout.World, bout.Director);
            // Both are read after the bout is set up, so that only the stepping is counted.
            var (firstStep, allocated) = (world.StepCount, GC.GetAllocatedBytesForCurrentThread());
            sum.Seconds += Seconds(() =>
            {
                while (!director.IsDecided) world.Step();
            });
            sum.Bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            sum.Steps += world.StepCount - firstStep;
        }

        return sum;
    }
}
