namespace ScrollArena.Engine;

/// <summary>Plays one sound at a time, in real time, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    double endsAt;
    double? pausedAt;

    public Sound? Sound { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Playback?.Volume = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Playback?.Loop = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Follows the game's clock and not the speakers, so scripts behave the same with and without a host.</summary>
    public bool IsPlaying => pausedAt is null && endsAt > 0 && (Loop || Clock.RealNow < endsAt);

    // A copy of a live object inherits this field, and must not silence the original.
    Playback? Playback { get => field?.Source == this ? field : null; set; }

    /// <summary>Plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Sound is null) return;
        endsAt = Clock.RealNow + Sound.Seconds;
        Playback = World.Sounds.Start(Sound, Volume, Loop, this);
    }

    /// <summary>Plays a sound to its end beside whatever else this source plays.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => World.Sounds.PlayOnce(sound, Volume * volume);

    public void Stop()
    {
        Playback?.Stopped = true;
        (endsAt, pausedAt, Playback) = (0, null, null);
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        pausedAt = Clock.RealNow;
        Playback?.Paused = true;
    }

    public void Resume()
    {
        (endsAt, pausedAt) = (endsAt + (Clock.RealNow - pausedAt ?? 0), null);
        Playback?.Paused = false;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Stop();
}
