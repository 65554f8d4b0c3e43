namespace ScrollArena.Engine;

/// <summary>Templates, sounds and pictures that scripts ask for by name. Each is fetched when it is first asked for.</summary>
public sealed class Resources
{
    readonly Dictionary<(Type, string), Func<object>> sources = [];

    public void Add<T>(string name, Func<T> source) where T : class => sources.Add((typeof(T), name), source);

    public IEnumerable<string> Names<T>() => sources.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);

    /// <summary>The resource of the current world, or null for an unknown name, which is recorded in <see cref="World.Missing"/>.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var world = World.Current;
        if (world.Resources.sources.TryGetValue((typeof(T), name), out var source)) return (T)source();
        world.Missing.Add(new(typeof(T).Name, name, ""));
        return null;
    }
}

/// <summary>Something that was asked for by name and does not exist. Play goes on without it; tools report it.</summary>
public readonly record struct Missing(string Kind, string Name, string Owner);
