using System.Collections.Concurrent;
using ScrollArena.Engine.Synthesis;
using static ScrollArena.Engine.Synthesis.Strand;

namespace ScrollArena.Game.Art;

/// <summary>The voices that fighters choose from. One that fits none is <c>new Voice(name, pitch, mouth, grit)</c>.</summary>
public static class Voices
{
    public static readonly Voice Man = new(nameof(Man), 165, 1, 0.25f);
    public static readonly Voice Youth = new(nameof(Youth), 225, 1.08f, 0.15f);
    public static readonly Voice Calm = new(nameof(Calm), 135, 0.98f, 0.05f);
    public static readonly Voice Brute = new(nameof(Brute), 110, 0.88f, 0.6f);
    public static readonly Voice Elder = new(nameof(Elder), 145, 0.95f, 0.75f);
    public static readonly Voice Woman = new(nameof(Woman), 310, 1.17f, 0.08f);
    public static readonly Voice Girl = new(nameof(Girl), 410, 1.27f, 0.03f);
    public static readonly Voice Imp = new(nameof(Imp), 360, 1.35f, 0.7f);
    public static readonly Voice Demon = new(nameof(Demon), 72, 0.74f, 1);
}

/// <summary>One throat's cries. Pitch is in hertz; mouth is 1 for a man and more for a smaller speaker; grit runs from 0 to 1.</summary>
public sealed class Voice
{
    // Vowels, as their two lowest resonances.
    static readonly Vector2 A = new(800, 1250), E = new(540, 1850), I = new(330, 2250), O = new(520, 880), U = new(360, 800);

    readonly ConcurrentDictionary<string, Sound> lines = new();
    readonly string name;
    readonly float pitch, mouth, grit;

    public Voice(string name, float pitch, float mouth, float grit)
    {
        (this.name, this.pitch, this.mouth, this.grit) = (name, pitch, mouth, grit);
        Ha = Cry(nameof(Ha), Syllable(A, A, (1.1f, 1.25f, 0.85f), 0.07f));
        Hey = Cry(nameof(Hey), Syllable(E, I, (1.1f, 1.35f, 1), 0.1f));
        Ya = Cry(nameof(Ya), Syllable(I, A, (1, 1.45f, 1.05f), 0.16f));
        Ho = Cry(nameof(Ho), Syllable(O, U, (1.05f, 1.15f, 0.8f), 0.09f));
        Hmph = Cry(nameof(Hmph), Syllable(U, U, (1, 0.95f, 0.7f), 0.06f));
        Shout = Cry(nameof(Shout), [.. Syllable(O, O, (1, 1.15f, 1.1f), 0.06f), .. Syllable(I, A, (1.2f, 1.55f, 1.1f), 0.32f, 0.16f)]);
        WarCry = Cry(nameof(WarCry), Syllable(O, A, (0.95f, 1.5f, 1.35f), 0.85f));
        Hurt = Cry(nameof(Hurt), Syllable(E, U, (1.5f, 1.3f, 0.8f), 0.08f));
        Death = Cry(nameof(Death), Syllable(A, O, (1.6f, 1.5f, 0.65f), 0.65f));
        Laugh = Cry(nameof(Laugh),
            [.. Enumerable.Range(0, 5).SelectMany(i => Syllable(A, A, (1.45f - i * 0.08f, 1.2f - i * 0.08f), 0.04f, i * 0.17f))]);
    }

    public Sound Ha { get; }

    public Sound Hey { get; }

    public Sound Ya { get; }

    public Sound Ho { get; }

    public Sound Hmph { get; }

    /// <summary>Two syllables, for a skill.</summary>
    public Sound Shout { get; }

    /// <summary>Long, for an ultimate.</summary>
    public Sound WarCry { get; }

    public Sound Hurt { get; }

    public Sound Death { get; }

    public Sound Laugh { get; }

    public IEnumerable<Sound> Cries => [Ha, Hey, Ya, Ho, Hmph, Shout, WarCry, Hurt, Death, Laugh];

    /// <summary>The lines that fighters have had this voice say so far.</summary>
    public IEnumerable<Sound> Lines => lines.Values;

    /// <summary>Wordless speech in the rhythm of a text, one syllable a character, for the names of moves and finishers.</summary>
    public Sound Say(string text) => lines.GetOrAdd(text, static (line, self) => self.Speak(line), this);

    Recipe Speak(string text)
    {
        Vector2[] vowels = [A, E, O, I, A, U, O];
        Sweep[] tones = [(1.3f, 1.3f), (1, 1.05f, 1.35f), (1, 0.85f, 1), (1.45f, 1.35f, 0.9f)];
        List<Strand> strands = [];
        float time = 0;
        foreach (char letter in text.Where(letter => !char.IsWhiteSpace(letter)).Take(18))
        {
            if (char.IsLetter(letter))
                strands.AddRange(Syllable(vowels[letter % 7], vowels[letter / 7 % 7], tones[letter / 3 % 4], 0.07f, time));
            time += 0.16f + letter % 3 * 0.015f;
        }

        return strands.Count == 0 ? Cry(text, Syllable(U, U, (1, 0.7f), 0.1f)) : Cry(text, [.. strands]);
    }

    Recipe Cry(string cry, Strand[] strands) => new($"{name}.{cry}", 0.12f, 0.45f, strands);

    Strand[] Syllable(Vector2 from, Vector2 to, Sweep tone, float hold, float delay = 0)
    {
        var (start, end) = (from * mouth, to * mouth);
        var middle = Vector2.Lerp(start, end, 0.7f);
        var cords = Saw((tone.From * pitch, tone.Via * pitch, tone.To * pitch), 0.13f + hold * 0.5f)
            .Mouth((start.X, middle.X, end.X), (start.Y, middle.Y, end.Y))
            .Swell(0.02f, hold).Wobble(6.3f, 0.018f).Flutter(pitch * 0.37f, grit * 0.6f).Driven(1 + grit * 3).At(delay + 0.025f);

        // The breath comes first, which is what makes a vowel a shout.
        return [cords, cords with { Wave = Wave.Noise, Gain = 0.3f + grit * 0.3f, Delay = delay, Resonance = 4 }];
    }
}
