namespace ScrollArena.Engine.Synthesis;

/// <summary>
/// Turns numbered notation into notes. Bars are parted by <c>|</c>, and the steps of a bar share it equally, however many they are.
/// A step is a degree of the scale (<c>1</c> to <c>7</c>), a chord (<c>[135]</c>), a rest (<c>.</c>) or a hold (<c>-</c>).
/// After a degree, <c>'</c> and <c>,</c> move it an octave up and down, <c>#</c> and <c>b</c> a semitone. Spaces are for the eye.
/// </summary>
/// <param name="tonic">In semitones from the A of 440 Hz.</param>
/// <param name="scale">The seven degrees, in semitones from the tonic.</param>
public sealed class Score(float barSeconds, int tonic, int[] scale)
{
    internal List<Note> Notes { get; } = [];

    /// <summary>Writes a line from a bar on. Degrees count from <paramref name="root"/>, so one figure serves for every chord.</summary>
    public void Play(Player player, int bar, string line, int root = 1)
    {
        int struck = Notes.Count;
        foreach (var (step, start, seconds, accent) in Steps(bar, line))
        {
            if (step == "-")
            {
                for (int i = struck; i < Notes.Count; i++) Notes[i] = Notes[i] with { Seconds = Notes[i].Seconds + seconds };
                continue;
            }

            struck = Notes.Count;
            if (step == ".") continue;
            foreach (int semitone in Semitones(step, root))
                Add(player, start, seconds * 0.9f, MathF.Pow(2, player.Octave + semitone / 12f), accent);
        }
    }

    /// <summary>Writes a line of drum strokes, one letter of the kit each; a capital is struck hard.</summary>
    public void Beat(IReadOnlyDictionary<char, Player> kit, int bar, string line)
    {
        foreach (var (step, start, _, accent) in Steps(bar, line))
            if (step != ".") Add(kit[char.ToLowerInvariant(step[0])], start, 0, 1, char.IsUpper(step[0]) ? 1 : accent * 0.6f);
    }

    void Add(Player player, double start, float seconds, float transpose, float accent) =>
        Notes.Add(new(
            player.Instrument, Mixer.Frames(start), seconds, transpose, player.Loudness * accent * player.Instrument.Gain, player.Pan));

    List<int> Semitones(string step, int root)
    {
        List<int> semitones = [];
        foreach (char sign in step.Trim('[', ']'))
        {
            int degree = sign - '1' + root - 1;
            if (sign is >= '1' and <= '7') semitones.Add(tonic + scale[degree % 7] + 12 * (degree / 7) - (root > 5 ? 12 : 0));
            else semitones[^1] += sign switch
            {
                '\'' => 12,
                ',' => -12,
                '#' => 1,
                'b' => -1,
                _ => throw new FormatException($"Bad step {step}"),
            };
        }

        return semitones;
    }

    IEnumerable<(string Step, double Start, float Seconds, float Accent)> Steps(int bar, string line)
    {
        foreach (string text in line.Replace(" ", "").Split('|'))
        {
            List<string> steps = [];
            foreach (char sign in text)
                if ("',#b".Contains(sign) || steps is [.., ['[', .., not ']'] or "["]) steps[^1] += sign;
                else steps.Add(sign.ToString());

            // A step too many or too few would quietly put the bar out of time.
            if (steps.Count is not (1 or 2 or 3 or 4 or 6 or 8 or 12 or 16))
                throw new FormatException($"The bar {text} has {steps.Count} steps");
            for (int i = 0; i < steps.Count; i++)
                yield return (steps[i], (bar + (double)i / steps.Count) * barSeconds, barSeconds / steps.Count, i % 2 == 0 ? 1 : 0.85f);
            bar++;
        }
    }
}

readonly record struct Note(Instrument Instrument, int Frame, float Seconds, float Transpose, float Gain, float Pan);
