namespace ScrollArena.Engine;

/// <summary>One playing of a sound. The game's thread sets the controls; the mixer's thread reads them and owns the rest.</summary>
sealed class Playback(Sound sound, SoundSource? source)
{
    public volatile float Volume;
    public volatile bool Loop, Paused, Stopped;

    readonly Task ready = sound.Prepare();
    ISoundReader? reader;
    float gain;

    public Sound Sound => sound;

    public SoundSource? Source => source;

    /// <summary>Frames played so far.</summary>
    public long Age { get; private set; }

    /// <summary>Adds the next block to the mix. Changes of volume glide across the block, or they would click. False when over.</summary>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        bool stopped = Stopped, held = stopped || Paused;
        if (held && gain == 0) return !stopped;
        if (!ready.IsCompletedSuccessfully) return !ready.IsFaulted;
        float target = held || !(Volume > 0) ? 0 : Math.Min(Volume, 4);
        if (reader is null) (reader, gain) = (sound.Open(ready), target);

        scratch.Clear();
        bool more = reader.Read(scratch, Loop);
        float slope = (target - gain) / mix.Length;
        for (int i = 0; i < mix.Length; i++) mix[i] += scratch[i] * (gain + slope * i);
        gain = target;
        Age += mix.Length / 2;
        return more && !stopped;
    }
}
