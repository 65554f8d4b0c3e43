namespace ScrollArena.Engine;

/// <summary>What a world wants heard, for its host to play.</summary>
public sealed class SoundList
{
    /// <summary>How many scenes, the one playing among them, a sound stays made after it was last asked for or heard.</summary>
    public const int ScenesKept = 3;

    // By the scene in which each was last asked for or heard, counted from the first.
    readonly Dictionary<Sound, int> lastWanted = [];
    int scene;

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
        foreach (var sound in sounds)
        {
            sound.Prepare();
            lastWanted[sound.Maker] = scene;
        }
    }

    /// <summary>
    /// For the host, as a scene begins: lets go of the samples of every sound that the last few scenes neither asked for nor played,
    /// such as those of the fighters of a fight that is over. They are made again if a later scene asks for them.
    /// </summary>
    public void BeginScene()
    {
        scene++;
        foreach (var (sound, wanted) in lastWanted)
        {
            if (scene - wanted < ScenesKept) continue;
            sound.Release();
            lastWanted.Remove(sound);
        }
    }

    public void PlayOnce(Sound sound, float volume) => Start(sound, volume, loop: false, source: null);

    internal Playback? Start(Sound sound, float volume, bool loop, SoundSource? source)
    {
        Started?.Invoke(sound, volume);
        if (Mixer is null) return null;
        lastWanted[sound.Maker] = scene;
        var playback = new Playback(sound, source) { Volume = volume, Loop = loop };
        Mixer.Add(playback);
        return playback;
    }
}
