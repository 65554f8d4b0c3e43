namespace ScrollArena.Engine;

/// <summary>The scene of the current world.</summary>
public static class Scene
{
    public static string Name => World.Current.SceneName;

    /// <summary>Changes scene at the end of the step.</summary>
    public static void Load(string name) => World.Current.RequestScene(name);

    /// <summary>Brings an inert tree to life, running its creation hooks.</summary>
    public static Node Add(Node root)
    {
        root.Enter(World.Current);
        return root;
    }

    public static Node Add(string name) => Add(new Node(name));

    /// <summary>The components of a class on active nodes, in creation order.</summary>
    public static Found<T> All<T>() where T : Component => new(World.Current.ComponentsOf(typeof(T)));

    public static T? First<T>() where T : Component
    {
        foreach (var component in All<T>()) return component;
        return null;
    }

    /// <summary>The first active node of that name, at any depth.</summary>
    public static Node? Find(string name) =>
        World.Current.Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.IsActive && node.Name == name);
}

/// <summary>A search by class. A foreach over it allocates nothing and passes over components made while it runs.</summary>
public readonly struct Found<T>(List<Component> candidates) : IEnumerable<T> where T : Component
{
    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> candidates) : IEnumerator<T>
    {
        readonly int count = candidates.Count;
        int index = -1;

        public readonly T Current => (T)candidates[index];

        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < Math.Min(count, candidates.Count))
                if (candidates[index] is { IsDestroyed: false, Node.IsActive: true }) return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
