namespace ScrollArena.Engine;

/// <summary>What a world wants heard, for its host to play.</summary>
public sealed class SoundList
{
    /// <summary>Raised for every sound that starts, with its volume.</summary>
    public event Action<Sound, float>? Started;

    /// <summary>Set by a host that has speakers. Without one, sounds are neither made nor kept.</summary>
    public Mixer? Mixer { get; set; }

    public void PlayOnce(Sound sound, float volume) => Start(sound, volume, loop: false, source: null);

    internal Playback? Start(Sound sound, float volume, bool loop, SoundSource? source)
    {
        Started?.Invoke(sound, volume);
        if (Mixer is null) return null;
        var playback = new Playback(sound, source) { Volume = volume, Loop = loop };
        Mixer.Add(playback);
        return playback;
    }
}
