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
        Prepare().Wait();
        var stereo = new float[2 * Mixer.Frames(seconds)];
        Open().Read(stereo, loop);
        return stereo;
    }

    /// <summary>Begins, on another thread, whatever is too slow to do while playing. Asking again gives the same task.</summary>
    internal abstract Task Prepare();

    /// <summary>A reader at the start of the sound, once it is prepared.</summary>
    internal abstract ISoundReader Open();
}

interface ISoundReader
{
    /// <summary>Writes the next frames into a silent stereo block. False once the sound is over.</summary>
    bool Read(Span<float> stereo, bool loop);
}
