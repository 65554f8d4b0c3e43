namespace ScrollArena.Engine.Synthesis;

/// <summary>Crackle is sparse random clicks, as many a second as the strand's pitch says.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>Mouth is three resonances, the lower two at the strand's cutoff and second formant: it turns a saw into a vowel.</summary>
public enum Filter { None, Low, Band, High, Mouth }

/// <summary>
/// A frequency over a strand's life: steady, from and to, or by way of a turning point. Written 440, (200, 50) or (300, 900, 200).
/// </summary>
public readonly record struct Sweep(float From, float Via, float To)
{
    const float Turn = 0.3f;

    public static implicit operator Sweep(float hertz) => new(hertz, hertz, hertz);

    /// <summary>Moves fast at first, as a struck thing does.</summary>
    public static implicit operator Sweep((float From, float To) path) => new(path.From, MathF.Sqrt(path.From * path.To), path.To);

    public static implicit operator Sweep((float From, float Via, float To) path) => new(path.From, path.Via, path.To);

    public float At(float progress) => From == Via && Via == To ? From
        : progress < Turn ? From * MathF.Pow(Via / From, progress / Turn)
        : Via * MathF.Pow(To / Via, (progress - Turn) / (1 - Turn));
}

/// <summary>
/// One thread of a sound: an oscillator through a filter under an envelope that rises, holds and dies away. Times are seconds.
/// </summary>
public sealed record Strand(Wave Wave, Sweep Pitch, float Decay, float Gain = 1)
{
    public float Delay { get; init; }

    public float Attack { get; init; } = 0.002f;

    public float Hold { get; init; }

    /// <summary>In an instrument: holds for as long as the note lasts.</summary>
    public bool Sustained { get; init; }

    public Filter Filter { get; init; }

    public Sweep Cutoff { get; init; }

    public Sweep SecondFormant { get; init; }

    public float Resonance { get; init; } = 0.8f;

    public (float Hertz, float Depth) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>Phase modulation that fades with the envelope: whole ratios sound like strings, others like bells and blades.</summary>
    public (float Ratio, float Depth) Overtones { get; init; }

    /// <summary>Saturation: 0 is clean, 5 is a growl.</summary>
    public float Drive { get; init; }

    public float Seconds => Delay + Attack + Hold + Decay;

    public static Strand Sine(Sweep pitch, float decay, float gain = 1) => new(Wave.Sine, pitch, decay, gain);

    public static Strand Triangle(Sweep pitch, float decay, float gain = 1) => new(Wave.Triangle, pitch, decay, gain);

    public static Strand Saw(Sweep pitch, float decay, float gain = 1) => new(Wave.Saw, pitch, decay, gain);

    public static Strand Square(Sweep pitch, float decay, float gain = 1) => new(Wave.Square, pitch, decay, gain);

    public static Strand Hiss(float decay, float gain = 1) => new(Wave.Noise, 1, decay, gain);

    public static Strand Crackle(Sweep perSecond, float decay, float gain = 1) => new(Wave.Crackle, perSecond, decay, gain);

    public Strand At(float delay) => this with { Delay = delay };

    public Strand Swell(float attack, float hold = 0) => this with { Attack = attack, Hold = hold };

    public Strand Held(float attack) => this with { Attack = attack, Sustained = true };

    public Strand Low(Sweep cutoff, float resonance = 0.8f) => this with { Filter = Filter.Low, Cutoff = cutoff, Resonance = resonance };

    public Strand Band(Sweep centre, float resonance = 1.5f) => this with { Filter = Filter.Band, Cutoff = centre, Resonance = resonance };

    public Strand High(Sweep cutoff) => this with { Filter = Filter.High, Cutoff = cutoff };

    public Strand Mouth(Sweep first, Sweep second) =>
        this with { Filter = Filter.Mouth, Cutoff = first, SecondFormant = second, Resonance = 6 };

    public Strand Wobble(float hertz, float depth) => this with { Vibrato = (hertz, depth) };

    public Strand Flutter(float hertz, float depth) => this with { Tremolo = (hertz, depth) };

    public Strand Ring(float ratio, float depth) => this with { Overtones = (ratio, depth) };

    public Strand Driven(float drive) => this with { Drive = drive };
}
