/*
 * Renders a handful of strands into one mono array and plays it back at any rate. Prepare starts
 * Cook on another thread, which sums the strands, adds the room, then levels and limits the
 * result; Open wraps the finished array in a Reader, which steps through it at the recipe's rate.
 * Only the original holds samples: its pitched variants pass Prepare on to it and differ just in
 * rate and length.
 */
using System.Collections.Concurrent;

namespace ScrollArena.Engine.Synthesis;

/// <summary>A short sound made of strands. It is rendered once, and brought to a stated loudness whatever its strands add up to.</summary>
public sealed class Recipe : Sound
{
    const float Peak = 0.9f;
    const float Knee = 0.6f;
    const float RoomSeconds = 0.45f;

    readonly Func<float[]> cook;
    /// <summary>
    /// Null in the recipe that owns the samples. In a variant it is that owner and never another
    /// variant.
    /// </summary>
    readonly Recipe? original;
    readonly float rate = 1;
    readonly Lock making = new();
    Task<float[]>? samples;
    ConcurrentDictionary<int, Recipe>? variants;

    /// <summary>Loudness is the level of its loudest moment, 0.25 for a hard hit; room is how much it echoes, from 0 to 1.</summary>
    public Recipe(string name, float loudness, float room, params Strand[] strands) : base(name)
    {
        Seconds = strands.Max(strand => strand.Seconds) + (room > 0 ? RoomSeconds : 0);
        cook = () => Cook(strands, loudness, room);
    }

    /// <summary>
    /// A variant of a variant multiplies the rates and still points at the owner: 1.5 and then 2
    /// gives a rate of 3 and a third of the length.
    /// </summary>
    Recipe(Recipe original, float ratio) : base(original.Name) =>
        (cook, this.original, rate, Seconds) = (original.cook, original.original ?? original, original.rate * ratio, original.Seconds / ratio);

    public override float Seconds { get; }

    public override bool IsMade => ((Recipe)Maker).samples is { IsCompletedSuccessfully: true };

    internal override Sound Maker => original ?? this;

    /// <summary>Variants share the original's samples, and asking twice for one ratio allocates nothing.</summary>
    public override Sound Pitched(float ratio) => (variants ??= new()).GetOrAdd(
        (int)MathF.Round(Math.Clamp(ratio, 0.25f, 4) * 100), static (percent, self) => new(self, percent / 100f), this);

    internal override Task Prepare()
    {
        if (original is not null) return original.Prepare();
        // The lock lets callers on several threads share one task, so the strands are cooked once
        // until Release.
        lock (making) return samples ??= Task.Run(cook);
    }

    /// <summary>
    /// Reads from the task it is given and not from the field, so it works even if Release came in
    /// between.
    /// </summary>
    internal override ISoundReader Open(Task prepared) => new Reader(((Task<float[]>)prepared).Result, rate);

    internal override void Release()
    {
        // A variant owns nothing to let go. For the owner, readers already open hold the array
        // themselves and play on.
        if (original is not null) return;
        lock (making) samples = null;
    }

    /// <summary>The RMS of the loudest tenth of a second, leaving out most of the deep bass, which the ear hardly counts.</summary>
    internal static float Loudness(ReadOnlySpan<float> mono)
    {
        // The floor keeps the result at 1e-6 or more, so that dividing by the loudness of silence
        // stays finite.
        float bass = 0, power = 0, loudest = 1e-12f;
        foreach (float sample in mono)
        {
            bass += (sample - bass) * 0.015f;
            power += ((sample - bass) * (sample - bass) - power) * (10f / Mixer.SampleRate);
            loudest = Math.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }

    float[] Cook(Strand[] strands, float loudness, float room)
    {
        var mono = new float[Mixer.Frames(Seconds)];
        // Each strand gets its own seed, or two noise strands would move in step. The seeds depend
        // only on the recipe, so every cooking sounds the same.
        for (int i = 0; i < strands.Length; i++) new Oscillator(strands[i], seed: (uint)(i + mono.Length)).AddTo(mono, 1);
        if (room > 0) AddRoom(mono, room);

        float gain = loudness / Loudness(mono);
        for (int i = 0; i < mono.Length; i++)
        {
            float size = Math.Abs(mono[i]) * gain;
            // Sizes up to the knee pass unchanged; above it they bend towards the peak without
            // reaching past it. A size of 0.9 becomes 0.6 + 0.3 * tanh(1), about 0.83.
            if (size > Knee) size = Knee + (Peak - Knee) * MathF.Tanh((size - Knee) / (Peak - Knee));
            // The last 200 frames fade to exactly zero, so the sound does not end in a click.
            mono[i] = MathF.CopySign(size, mono[i]) * Math.Min(1, (mono.Length - 1 - i) / 200f);
        }

        return mono;
    }

    static void AddRoom(float[] mono, float room)
    {
        // The delays all read the dry copy, as mono already holds the echoes of the delays before.
        float[] dry = [.. mono], wet = new float[mono.Length];
        foreach (int delay in (ReadOnlySpan<int>)[1171, 1523, 1867, 2311, 2833])
        {
            // Gives every delay the same fading time: its repeats multiply up to 0.01 after
            // RoomSeconds, however many fit in.
            float dulled = 0, feedback = MathF.Pow(0.01f, delay / (RoomSeconds * Mixer.SampleRate));
            // The first stretch of each delay reads entries that it never writes itself, so what
            // the last delay left there must go.
            Array.Clear(wet);
            for (int i = delay; i < mono.Length; i++)
            {
                // The smoothing sits inside the loop, so each repeat is duller than the one
                // before.
                wet[i] = dulled += (dry[i - delay] + wet[i - delay] * feedback - dulled) * 0.45f;
                mono[i] += dulled * room * 0.22f;
            }
        }
    }

    sealed class Reader(float[] mono, float rate) : ISoundReader
    {
        double position;

        public bool Read(Span<float> stereo, bool loop)
        {
            for (int i = 0; i + 1 < stereo.Length; i += 2, position += rate)
            {
                // Mixing two neighbours needs a sample after the current one, so the last index
                // already counts as the end. When not looping, the rest of the block stays silent.
                if (position >= mono.Length - 1)
                {
                    if (!loop) return false;
                    position = 0;
                }

                int at = (int)position;
                stereo[i] = stereo[i + 1] = float.Lerp(mono[at], mono[at + 1], (float)(position - at));
            }

            return true;
        }
    }
}
