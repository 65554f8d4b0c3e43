namespace ScrollArena.Engine;

/// <summary>Plays one clip at a time: shows its picture on the node's <see cref="ISpriteHolder"/>, applies its tracks and raises its events.</summary>
public sealed class Animator(ClipSet? clips = null) : Component
{
    const float Slack = 1e-3f;

    ISpriteHolder? holder;
    int nextEvent;
    int jumps;
    bool playedBeforeEnabled;

    /// <summary>Setting it starts the set's first clip.</summary>
    public ClipSet? Clips
    {
        get => clips;
        set
        {
            clips = value;
            if (IsRunning) Jump(value?.First, 0);
        }
    }

    public Clip? Clip { get; private set; }

    public string ClipName => Clip?.Name ?? "";

    public float Frame { get; private set; }

    /// <summary>How much of the clip has played, from 0 to 1.</summary>
    public float Progress => Clip is null ? 0 : Frame / Clip.Frames;

    public float Speed { get; set; } = 1;

    /// <summary>Raised whenever the picture and tracks of a frame have been shown: what measures the picture measures it then.</summary>
    public event Action? Shown;

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Starts a clip, or lets it go on if it is the one playing. An unknown name is recorded and changes nothing.</summary>
    public void Play(string name)
    {
        if (Clip?.Name != name || !IsRunning) Play(name, 0);
    }

    /// <summary>Starts a clip from a frame, also if it is the one playing.</summary>
    public void Play(string name, float frame)
    {
        if (clips?[name] is not { } clip)
        {
            Node.World?.Missing.Add(new("Clip", name, (Node.Template is null ? Node.Parent ?? Node : Node).Name));
            return;
        }

        playedBeforeEnabled = !IsRunning && Node.IsActive;
        Jump(clip, frame);
    }

    protected internal override void OnEnable()
    {
        holder = Node.Get<ISpriteHolder>();
        Speed = 1;

        // The hook of a script that comes earlier in the tree may have chosen a clip already.
        if (playedBeforeEnabled) Jump(Clip, Frame);
        else Jump(clips?.First, 0);
        playedBeforeEnabled = false;
    }

    internal void Advance()
    {
        float seconds = (InRealTime ? Clock.RealDelta : World.Times.Delta) * Speed;
        if (Clip is not { } clip || seconds <= 0) return;
        float frame = Frame + seconds * clip.Fps;
        if (!RaiseEventsUpTo(clip, frame)) return;

        float beyond = Math.Max(0, frame - clip.Frames);
        if (frame + Slack < clip.Frames || (clip.Next is null && !clip.IsLooping))
        {
            Show(clip, Math.Min(frame, clip.Frames));
        }
        else if (clip.IsLooping)
        {
            nextEvent = 0;
            if (RaiseEventsUpTo(clip, beyond % clip.Frames)) Show(clip, beyond % clip.Frames);
        }
        else
        {
            Play(clip.Next!, 0);
        }
    }

    /// <returns>False when an event jumped, stopped the animator or put the object away, so that the rest must not follow.</returns>
    bool RaiseEventsUpTo(Clip clip, float frame)
    {
        var events = clip.Events;
        while (nextEvent < events.Count && events[nextEvent].Frame <= frame + Slack)
        {
            var due = events[nextEvent++];
            int jumpsBefore = jumps;
            Frame = due.Frame;
            for (int i = 0; i < Node.Components.Count; i++) World.EnsureStarted(Node.Components[i]);
            Node.Get<IFrameScript>()?.OnClipRaising(clip.Name);
            due.Raise(Node);
            if (jumps != jumpsBefore || !IsRunning) return false;
            if (Speed > 0) continue;
            Show(clip, due.Frame);
            return false;
        }

        return true;
    }

    void Jump(Clip? clip, float frame)
    {
        if (Clip is not null && Clip != clip)
            foreach (var track in Clip.Tracks) track.Leave?.Invoke(Node);
        jumps++;
        Clip = clip;
        nextEvent = 0;
        if (clip is null) return;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Frame < frame - Slack) nextEvent++;
        Show(clip, Math.Min(frame, clip.Frames));
    }

    void Show(Clip clip, float frame)
    {
        Frame = frame;
        holder?.Sprite = new(clip.Picture, frame);
        foreach (var track in clip.Tracks) track.Apply(Node, frame);
        Shown?.Invoke();
    }
}
