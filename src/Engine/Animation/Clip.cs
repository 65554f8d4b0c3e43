namespace ScrollArena.Engine;

/// <summary>A timeline: a picture that changes by the frame, events and tracks. It is built once and then shared, unchanged.</summary>
public sealed class Clip(string name, float fps, float frames, Picture? picture = null)
{
    readonly List<ClipEvent> events = [];
    readonly List<Track> tracks = [];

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
    public Clip Call<T>(float frame, Action<T> operation) where T : class => Add(new(frame, null, node =>
    {
        if (node.Get<T>() is { } script) operation(script);
    }));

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
        events.Insert(events.FindLastIndex(earlier => earlier.Frame <= added.Frame) + 1, added);
        return this;
    }

    internal sealed record Track(Action<Node, float> Apply, Action<Node>? Leave);
}

/// <param name="Value">What the frame script is handed; none for a call of another operation.</param>
public sealed record ClipEvent(float Frame, int? Value, Action<Node> Raise);

/// <summary>A script that branches on the events of its object's clips.</summary>
public interface IFrameScript
{
    /// <summary>Told before every event of any kind which clip raises it.</summary>
    void OnClipRaising(string clipName);

    void OnClipEvent(int value);
}
