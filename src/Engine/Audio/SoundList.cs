namespace ScrollArena.Engine;

/// <summary>What a world wants heard, for its host to play.</summary>
public sealed class SoundList
{
    /// <summary>Raised for every sound that starts, with its volume.</summary>
    public event Action<Sound, float>? Started;

    /// <summary>Set by a host that has speakers. Without one, sounds are neither made nor kept.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>
    /// Starts making these sounds on other threads, so that a fight, which may play any of them, never waits for one. A scene
    /// asks for them while it loads. Without a mixer nothing is made, as nothing is heard.
    /// </summary>
    public void Preload(IEnumerable<Sound> sounds)
    {
        if (Mixer is null) return;
        foreach (var sound in sounds) sound.Prepare();
    }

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
