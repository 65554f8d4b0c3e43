namespace ScrollArena.Game.Art;

/// <summary>How far an effect has played.</summary>
/// <param name="Held">It is part of a loop: a lasting effect neither swells nor dies, and its cycles fit the loop without a seam.</param>
public readonly record struct Moment(float Frame, float Frames, float Fps, bool Held = false)
{
    /// <summary>Progress, from 0 to 1.</summary>
    public float T => Math.Clamp(Frame / Frames, 0, 1);

    public float Seconds => Frame / Fps;

    public float Duration => Frames / Fps;

    /// <summary>Rises to 1 in the first instants.</summary>
    public float Birth => Held ? 1 : Out(0, Math.Min(0.3f, 0.12f / Duration));

    /// <summary>Falls to 0 in the last instants.</summary>
    public float Death => Held ? 1 : 1 - Span(1 - Math.Min(0.4f, 0.22f / Duration), 1);

    /// <summary>The strength of a lasting effect: it swells, holds and dies.</summary>
    public float Life => Birth * Death;

    /// <summary>From 0 to 1 evenly over a stretch of the progress.</summary>
    public float Span(float from, float to) => Math.Clamp((T - from) / (to - from), 0, 1);

    /// <summary>From 0 to 1 over a stretch of the progress, fast and then settling.</summary>
    public float Out(float from = 0, float to = 1) => Fx.Settle(Span(from, to));

    /// <summary>How many cycles have passed at about this many a second.</summary>
    public float Cycles(float perSecond) =>
        Held ? T * Math.Sign(perSecond) * Math.Max(1, MathF.Round(Math.Abs(perSecond) * Duration)) : Seconds * perSecond;

    /// <summary>Swings between -1 and 1. The phase is in cycles.</summary>
    public float Wave(float perSecond, float phase = 0) => MathF.Sin((Cycles(perSecond) + phase) * MathF.Tau);

    /// <summary>Runs from 0 to 1 again and again.</summary>
    public float Saw(float perSecond, float phase = 0) => Fx.Wrap(Cycles(perSecond) + phase);
}
