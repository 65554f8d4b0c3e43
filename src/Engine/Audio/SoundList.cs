namespace ScrollArena.Engine;

/// <summary>What a world wants heard, for its host to play.</summary>
public sealed class SoundList
{
    /// <summary>Raised for every sound that starts, with its volume.</summary>
    public event Action<Sound, float>? Started;

    public void PlayOnce(Sound sound, float volume) => Started?.Invoke(sound, volume);
}
