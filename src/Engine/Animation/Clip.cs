namespace ScrollArena.Engine;

/// <summary>A timeline: a picture that changes by the frame, events and tracks. It is built once and then shared, unchanged.</summary>
public sealed class Clip(string name, float fps, float frames, Picture? picture = null)
{
    readonly List<ClipEvent> events = [];
    readonly List<Track> tracks = [];
    readonly List<float> resumes = [];

    public string Name { get; } = name;

    public float Fps { get; } = fps;

    public float Frames { get; } = frames;

    public float Seconds => Frames / Fps;

    /// <summary>What the animator's renderer shows. With none, it shows nothing.</summary>
    public Picture? Picture { get; } = picture;

    public bool IsLooping { get; private set; }

    /// <summary>The clip that this one passes into at its end.</summary>
    public string? Next { get; private set; }

    /// <summary>In order of frame; on one frame, in the order written.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    internal List<Track> Tracks => tracks;

    public Clip Loops()
    {
        IsLooping = true;
        return this;
    }

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>Hands a value to the object's frame script.</summary>
    public Clip Event(float frame, int value) => Add(new(frame, value, node => node.Get<IFrameScript>()?.OnClipEvent(value)));

    /// <summary>Hands one value to the frame script on each of several frames.</summary>
    public Clip Repeat(int value, params ReadOnlySpan<float> frames)
    {
        foreach (float frame in frames) Event(frame, value);
        return this;
    }

    /// <summary>Calls an operation of one of the object's scripts. On an object without that script it does nothing.</summary>
    /// <param name="mark">What the call means to those who read the timeline; <see cref="ClipEvent.Closing"/> for one that ends it.</param>
    public Clip Call<T>(float frame, Action<T> operation, string? mark = null) where T : class => Add(new(frame, null, node =>
    {
        if (node.Get<T>() is { } script) operation(script);
    }, mark));

    /// <summary>
    /// Declares that a branch of the object's script jumps to this frame, past an earlier end, so that the events from here on are
    /// raised that way.
    /// </summary>
    public Clip Resumes(float frame)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(frame, Frames, $"resumed frame of {Name}");
        resumes.Add(frame);
        return this;
    }

    /// <summary>Sets something from the frame on every step: a child's position, a trigger's size, a script's field.</summary>
    public Clip Animate(Action<Node, float> apply, Action<Node>? leave = null)
    {
        tracks.Add(new(apply, leave));
        return this;
    }

    /// <summary>Keeps a switch on between two frames, and off outside them and once the clip is left, however it is left.</summary>
    public Clip During(float from, float until, Action<Node, bool> set) =>
        Animate((node, frame) => set(node, frame >= from && frame < until), node => set(node, false));

    /// <summary>Keeps a child active between two frames.</summary>
    public Clip Shows(string child, float from, float until) => During(from, until, (node, on) => node.FindChild(child)?.Active = on);

    Clip Add(ClipEvent added)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(added.Frame, Frames, $"event frame of {Name}");
        if (added.Mark == ClipEvent.Closing)
        {
            // Those already on its frame are raised before it.
            if (events.Find(later => later.Mark != ClipEvent.Closing && later.Frame > added.Frame && !IsResumed(added.Frame, later.Frame))
                is { } lost)
                throw Unreached(lost.Frame, added.Frame);
        }
        else if (events.Find(end => end.Mark == ClipEvent.Closing && end.Frame <= added.Frame && !IsResumed(end.Frame, added.Frame))
            is { } end)
        {
            throw Unreached(added.Frame, end.Frame);
        }

        events.Insert(events.FindLastIndex(earlier => earlier.Frame <= added.Frame) + 1, added);
        return this;
    }

    bool IsResumed(float end, float frame) => resumes.Exists(resumed => resumed > end && resumed <= frame);

    ArgumentOutOfRangeException Unreached(float frame, float end) => new("frame", frame,
        $"{Name} ends or puts its object away at frame {end}, so an event at frame {frame} is never raised (unless a jump resumes the clip before it)");

    internal sealed record Track(Action<Node, float> Apply, Action<Node>? Leave);
}

/// <param name="Value">What the frame script is handed; none for a call of another operation.</param>
/// <param name="Mark">What a call means, for those who read the timeline.</param>
public sealed record ClipEvent(float Frame, int? Value, Action<Node> Raise, string? Mark = null)
{
    /// <summary>The mark of a call that ends the action or puts the object away, after which nothing of the clip is raised.</summary>
    public const string Closing = "closes";
}

/// <summary>A script that branches on the events of its object's clips.</summary>
public interface IFrameScript
{
    /// <summary>Told before every event of any kind which clip raises it.</summary>
    void OnClipRaising(string clipName);

    void OnClipEvent(int value);
}
