namespace ScrollArena.Engine;

/// <summary>Something to hear. Its length is known at once; its samples are made only when a host first plays it.</summary>
public abstract class Sound(string name)
{
    public string Name { get; } = name;

    public abstract float Seconds { get; }

    /// <summary>Whether its samples, or a tune's notes, are made, so that playing it costs nothing but mixing.</summary>
    public abstract bool IsMade { get; }

    /// <summary>The same sound played faster and higher (above 1) or slower and lower. Music keeps its pitch.</summary>
    public virtual Sound Pitched(float ratio) => this;

    /// <summary>So many seconds of the sound as interleaved stereo, before any limiter. It blocks, so it is for tools and tests.</summary>
    public float[] Render(float seconds, bool loop = false)
    {
        var prepared = Prepare();
        prepared.Wait();
        var stereo = new float[2 * Mixer.Frames(seconds)];
        Open(prepared).Read(stereo, loop);
        return stereo;
    }

    /// <summary>
    /// Begins, on another thread, whatever is too slow to do while playing. Asking again gives the same task, until it is let go.
    /// </summary>
    internal abstract Task Prepare();

    /// <summary>A reader at the start of the sound, from a task of <see cref="Prepare"/> that has finished.</summary>
    internal abstract ISoundReader Open(Task prepared);

    /// <summary>The sound whose samples this one plays, which is the one to keep or let go.</summary>
    internal virtual Sound Maker => this;

    /// <summary>Lets go of what <see cref="Prepare"/> made, for a scene that will not play it. Playings under way keep theirs.</summary>
    internal virtual void Release() { }
}

interface ISoundReader
{
    /// <summary>Writes the next frames into a silent stereo block. False once the sound is over.</summary>
    bool Read(Span<float> stereo, bool loop);
}
