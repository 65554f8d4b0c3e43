namespace ScrollArena.Engine;

/// <summary>What a timed sequence yields. Every wait lasts until the next step at least.</summary>
public readonly record struct Wait(float Length, bool InRealTime)
{
    public static Wait NextStep => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>The timed sequences and awaited delays of a world, resumed in the order in which they began to wait.</summary>
sealed class Waits(World world)
{
    readonly List<Waiting> waiting = [];

    public void Start(Component owner, IEnumerator<Wait> sequence)
    {
        if (owner.Node.IsActive) Resume(owner, sequence);
    }

    /// <summary>Waits and then resumes an action or a sequence. Without an owner, the wait belongs to the scene.</summary>
    public void Start(Component? owner, Wait wait, object next)
    {
        double due = (wait.InRealTime ? world.Times.Real : world.Times.Scaled) + wait.Length;
        if (owner is null or { Node.IsActive: true }) waiting.Add(new(owner, owner?.SequenceEra ?? 0, world.StepCount, due, wait.InRealTime, next));
    }

    public void DropDelays()
    {
        for (int i = 0; i < waiting.Count; i++)
            if (waiting[i].Owner is null) waiting[i] = default;
    }

    public void Step()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var wait = waiting[i];
            if (wait.Next is null) continue;
            bool orphaned = wait.Owner is not null && wait.Owner.SequenceEra != wait.Era;
            double now = wait.InRealTime ? world.Times.Real : world.Times.Scaled;
            if (!orphaned && (wait.Since == world.StepCount || now + Times.Slack < wait.Due)) continue;
            waiting[i] = default;
            if (!orphaned) Resume(wait.Owner, wait.Next);
        }

        waiting.RemoveAll(static wait => wait.Next is null);
    }

    void Resume(Component? owner, object next)
    {
        int? era = owner?.SequenceEra;
        try
        {
            if (next is Action action) action();
            else if (next is IEnumerator<Wait> sequence && sequence.MoveNext() && owner?.SequenceEra == era)
                Start(owner, sequence.Current, sequence);
        }
        catch (Exception fault) when (world.FaultSink is not null)
        {
            world.FaultSink(owner?.Node.ToString() ?? world.SceneName, fault);
        }
    }

    readonly record struct Waiting(Component? Owner, int Era, long Since, double Due, bool InRealTime, object? Next);
}
