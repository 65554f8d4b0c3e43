namespace ScrollArena.Engine.Synthesis;

/// <summary>Strands that notes transpose: a pitched instrument is written at <see cref="Reference"/>, a drum as it sounds.</summary>
public sealed class Instrument(params Strand[] strands)
{
    public const float Reference = 440;

    readonly Lazy<float> gain = new(() =>
    {
        var mono = new float[Mixer.Frames(0.5)];
        foreach (var strand in strands) new Oscillator(strand, noteSeconds: 0.4f).AddTo(mono, 1);
        return 1 / Recipe.Loudness(mono);
    });

    internal Strand[] Strands => strands;

    /// <summary>Makes all instruments equally loud, so that one can take over another's line.</summary>
    internal float Gain => gain.Value;
}

/// <summary>
/// How an instrument sits in a tune: its loudness, its octave from the tonic's, and its place from left (-1) to right (1).
/// </summary>
public readonly record struct Player(Instrument Instrument, float Loudness, int Octave = 0, float Pan = 0);
