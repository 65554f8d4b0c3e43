using ScrollArena.Engine.Synthesis;

namespace ScrollArena.Game.Art;

/// <summary>
/// A tune as it is written down, in the notation of <see cref="Score"/>, and its arrangement: the verse, the chorus on the second
/// instrument, four bars for the rhythm section, and the verse again on both.
/// </summary>
/// <param name="Tonic">The melody's degree 1, in semitones from the A of 440 Hz.</param>
sealed record Song(float Tempo, int Tonic, int[] Mode, int Beats = 4)
{
    const int PhraseBars = 8, InterludeBars = 4;

    /// <summary>Eight bars: the root of each bar's chord, and the melody.</summary>
    public required (string Chords, Instrument Instrument, string Line) Verse { get; init; }

    public required (string Chords, Instrument Instrument, string Line) Chorus { get; init; }

    /// <summary>One bar, in degrees of the chord, like <see cref="Figure"/> and <see cref="Pad"/>.</summary>
    public required (Instrument Instrument, string Line) Bass { get; init; }

    public required (Instrument Instrument, string Line) Figure { get; init; }

    public required (Instrument Instrument, string Line) Pad { get; init; }

    /// <summary>One bar each: the beat, what ticks above it, the fill that ends a phrase and the stroke that opens one.</summary>
    public required (string Beat, string Ticks, string Fill, string Crash) Drums { get; init; }

    float BarSeconds => Beats * 60 / Tempo;

    public Tune Named(string name) => new(name, (3 * PhraseBars + InterludeBars) * BarSeconds, 45 / Tempo, Arrange);

    Score Arrange()
    {
        var score = new Score(BarSeconds, Tonic, Mode);
        int bar = 0;

        Sing(new(Verse.Instrument, 0.055f), Verse.Line);
        Accompany(Verse.Chords, figure: 0.02f, pad: 0.008f);

        Sing(new(Chorus.Instrument, 0.058f), Chorus.Line);
        Accompany(Chorus.Chords, figure: 0.02f, pad: 0.013f);

        Accompany(Chorus.Chords[^InterludeBars..], figure: 0.036f, pad: 0.011f);

        Sing(new(Verse.Instrument, 0.052f, Pan: 0.1f), Verse.Line);
        Sing(new(Chorus.Instrument, 0.03f, Octave: -1, Pan: -0.3f), Verse.Line);
        Accompany(Verse.Chords, figure: 0.02f, pad: 0.012f);
        return score;

        void Sing(Player player, string line)
        {
            if (line.Split('|').Length != PhraseBars) throw new FormatException($"Not {PhraseBars} bars: {line}");
            score.Play(player, bar, line);
        }

        void Accompany(string chords, float figure, float pad)
        {
            score.Beat(Band.Kit, bar, Drums.Crash);
            for (int i = 0; i < chords.Length; i++, bar++)
            {
                int root = chords[i] - '0';
                score.Play(new(Bass.Instrument, 0.05f, Octave: Tonic > 2 ? -3 : -2), bar, Bass.Line, root);
                score.Play(new(Figure.Instrument, figure, Octave: -1, Pan: 0.45f), bar, Figure.Line, root);
                score.Play(new(Pad.Instrument, pad, Octave: -1, Pan: -0.45f), bar, Pad.Line, root);
                score.Beat(Band.Kit, bar, i == chords.Length - 1 ? Drums.Fill : Drums.Beat);
                score.Beat(Band.Kit, bar, Drums.Ticks);
            }
        }
    }
}
