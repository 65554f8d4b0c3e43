namespace ScrollArena.Engine;

/// <summary>Plays one sound at a time, in real time, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    double endsAt;
    double? pausedAt;

    public Sound? Sound { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => pausedAt is null && Clock.RealNow < endsAt;

    public void Play() => (endsAt, pausedAt) = (Sound is null ? 0 : Loop ? double.MaxValue : Clock.RealNow + Sound.Seconds, null);

    /// <summary>Plays a sound to its end beside whatever else this source plays.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => World.Sounds.PlayOnce(sound, Volume * volume);

    public void Stop() => (endsAt, pausedAt) = (0, null);

    public void Pause() => pausedAt ??= Clock.RealNow;

    public void Resume() => (endsAt, pausedAt) = (endsAt + (Clock.RealNow - pausedAt ?? 0), null);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
