namespace ScrollArena.Engine;

/// <summary>The time of the current world, in seconds. "Real" time is the sum of unscaled steps, never the wall clock.</summary>
public static class Clock
{
    public const float RealDelta = 1f / 60;
    public const float PhysicsDelta = 0.02f;

    /// <summary>The scaled length of this step; within a physics step, <see cref="PhysicsDelta"/>.</summary>
    public static float Delta => World.Current.Times.Delta;

    public static double Now => World.Current.Times.Scaled;

    public static double RealNow => World.Current.Times.Real;

    /// <summary>How fast scaled time runs, from the next step on. Zero pauses it.</summary>
    public static float Scale
    {
        get => World.Current.Times.Scale;
        set => World.Current.Times.Scale = Math.Max(0, value);
    }

    /// <summary>Awaited in an async <see cref="Routine"/>: resumes within a step after so much real time, or never if the scene ends first.</summary>
    public static Delay Delay(float realSeconds) => new(realSeconds);
}

sealed class Times
{
    /// <summary>Forgives rounding, so that a wait of 0.1 s is six steps and not seven.</summary>
    public const double Slack = 1e-5;

    float stepDelta;
    double physicsOwed;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    public void Advance()
    {
        Delta = stepDelta = Clock.RealDelta * Scale;
        Scaled += Delta;
        Real += Clock.RealDelta;
        physicsOwed += Delta;
    }

    public bool BeginPhysicsStep()
    {
        bool due = physicsOwed + Slack >= Clock.PhysicsDelta;
        if (due) physicsOwed -= Clock.PhysicsDelta;
        Delta = due ? Clock.PhysicsDelta : stepDelta;
        return due;
    }
}
