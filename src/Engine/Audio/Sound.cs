namespace ScrollArena.Engine;

/// <summary>Something to hear. Its length is known at once; its samples are made only when a host first plays it.</summary>
public abstract class Sound(string name)
{
    public string Name { get; } = name;

    public abstract float Seconds { get; }
}
