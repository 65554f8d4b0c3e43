/*
 * Builds the melodic instruments and the percussion kit as shared static values, set up once when
 * the class is first used and read-only after that. Each instrument is one or more strands, a
 * strand being a basic wave or a hiss shaped by the calls chained to it. The melodic and bass
 * voices are written at one reference pitch, while the drums carry frequencies of their own and
 * are looked up by a character. No field reads another static field, so the order of declaration
 * is free.
 */
using ScrollArena.Engine.Synthesis;
using static ScrollArena.Engine.Synthesis.Strand;

namespace ScrollArena.Game.Art;

/// <summary>The instruments that play the game's music.</summary>
static class Band
{
    /// <summary>
    /// Tones and most filter settings are multiples of this, so a changed reference moves both
    /// together and keeps their balance. The choir's mouth is the exception: its 650 and 1050 are
    /// absolute and stay put.
    /// </summary>
    const float A = Instrument.Reference;

    /// <summary>
    /// The tone starts at 0.994 of its pitch, about 10 cents flat, and is level by the second of
    /// its three points, which gives the note a small scoop at its start.
    /// </summary>
    public static readonly Instrument Flute = new(
        Sine((A * 0.994f, A, A), 0.14f).Ring(1, 0.7f).Held(0.035f).Wobble(5.2f, 0.006f), Hiss(0.12f, 0.25f).Band(A * 2, 5).Held(0.02f));
    public static readonly Instrument Fiddle = new(Saw((A * 0.992f, A, A), 0.14f).Band(A * 2.2f, 0.9f).Held(0.04f).Wobble(6, 0.009f));
    public static readonly Instrument Reed = new(Square(A, 0.09f).Low(A * 4.5f, 1.6f).Held(0.015f).Wobble(5.6f, 0.005f));
    public static readonly Instrument Brass = new(
        Saw(A, 0.13f).Low((A * 2, A * 6, A * 3.5f)).Held(0.025f), Saw(A * 1.004f, 0.13f, 0.5f).Low(A * 3).Held(0.04f).Wobble(5, 0.003f));
    public static readonly Instrument Guitar = new(Saw(A, 0.12f).Low(A * 4.5f, 1.4f).Held(0.005f).Wobble(5.5f, 0.005f).Driven(4));
    public static readonly Instrument Choir = new(
        Saw(A, 0.45f).Mouth(650, 1050).Held(0.12f).Wobble(4.8f, 0.007f), Triangle(A * 1.003f, 0.45f, 0.6f).Held(0.12f));
    /// <summary>
    /// The two saws lie at 0.997 and 1.003 of the pitch, about 10 cents apart, and beat against
    /// each other: some 2.6 times a second for a note of 440 Hz. Bringing them together would lose
    /// that movement.
    /// </summary>
    public static readonly Instrument Strings = new(
        Saw(A * 0.997f, 0.35f).Low(A * 3.5f).Held(0.1f), Saw(A * 1.003f, 0.35f, 0.7f).Low(A * 3).Held(0.14f).Wobble(5, 0.003f));
    public static readonly Instrument Organ = new(
        Sine(A, 0.15f).Ring(2, 1.1f).Held(0.02f).Flutter(6, 0.2f), Sine(A * 2, 0.15f, 0.4f).Held(0.02f));
    public static readonly Instrument Glass = new(Sine(A, 0.7f).Ring(4, 0.2f).Held(0.08f).Wobble(4.5f, 0.004f));
    /// <summary>
    /// From here to Pulse no strand is held, so the time given to each one shapes the note: here
    /// 0.16 for the bright saw against 1.1 for the sine, which leaves a plain tone ringing after
    /// the pluck.
    /// </summary>
    public static readonly Instrument Zither = new(Sine(A, 1.1f).Ring(1, 2.2f), Saw(A, 0.16f, 0.5f).Low((A * 12, A * 2)));
    public static readonly Instrument Lute = new(Saw(A, 0.42f).Low((A * 12, A * 1.5f), 1.5f), Sine(A, 0.6f, 0.4f));
    public static readonly Instrument Harp = new(Sine(A, 0.9f).Ring(2, 0.8f));
    public static readonly Instrument Bells = new(Sine(A, 1.3f).Ring(3.5f, 0.6f), Sine(A * 2, 0.5f, 0.3f));
    /// <summary>
    /// The second strand sounds two octaves up and has a fifth of the first one's time, so it
    /// colours only the stroke.
    /// </summary>
    public static readonly Instrument Marimba = new(Sine(A, 0.45f), Sine(A * 4, 0.09f, 0.45f));
    public static readonly Instrument Pulse = new(Square(A, 0.2f).Low((A * 9, A * 1.5f), 2.5f));

    public static readonly Instrument RoundBass = new(Sine(A, 0.12f).Ring(1, 1.1f).Held(0.008f));
    public static readonly Instrument PluckedBass = new(Sine(A, 0.7f).Ring(1, 2.4f).Swell(0.004f));
    public static readonly Instrument GrowlBass = new(Saw(A, 0.07f).Low((A * 12, A * 4), 1.3f).Held(0.005f));

    /// <summary>
    /// The indexer form lets a repeated key replace the earlier entry without an error, so check
    /// that a new letter is free. Looking up a letter that is not here with the indexer throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Player> Kit = new Dictionary<char, Player>
    {
        ['k'] = new(new(Sine((170, 58, 42), 0.24f).Driven(1), Hiss(0.015f, 0.3f).Band(2500)), 0.036f), // kick
        ['s'] = new(new(Hiss(0.19f).Band(3000, 0.6f), Triangle((240, 170), 0.11f, 0.8f)), 0.03f, Pan: 0.1f), // snare
        ['h'] = new(new(Hiss(0.055f).High(7500)), 0.008f, Pan: 0.4f), // hi-hat
        ['d'] = new(new(Sine((135, 78, 62), 0.55f).Ring(1.6f, 0.9f), Hiss(0.09f, 0.6f).Low(900)), 0.042f, Pan: -0.1f), // great drum
        ['t'] = new(new(Sine((260, 175, 150), 0.24f).Ring(1.5f, 0.6f), Hiss(0.03f, 0.3f).Band(1500)), 0.032f, Pan: -0.35f), // tom
        ['w'] = new(new(Sine(930, 0.07f).Ring(2.4f, 1)), 0.016f, Pan: 0.35f), // wood block
        ['r'] = new(new(Hiss(0.08f).Band(6000).Swell(0.018f)), 0.008f, Pan: -0.4f), // rattle
        ['j'] = new(new(Sine(3900, 0.25f).Ring(1.47f, 2).Flutter(45, 0.5f)), 0.007f, Pan: 0.45f), // jingles
        ['a'] = new(new(Sine(1180, 0.3f).Ring(1.47f, 1.8f)), 0.016f, Pan: 0.25f), // anvil
        ['c'] = new(new(Hiss(1.5f).High(5000), Sine(2700, 0.9f, 0.15f).Ring(1.47f, 6)), 0.016f, Pan: -0.25f), // cymbal
        ['g'] = new(new(Sine(104, 2.8f).Ring(1.41f, 4), Sine(233, 2, 0.4f).Ring(2.3f, 2).Swell(0.08f)), 0.03f), // gong
    };
}
