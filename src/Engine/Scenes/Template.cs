namespace ScrollArena.Engine;

/// <summary>A named recipe for a tree of nodes. It holds no state, so one template serves every world.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public const string CloneSuffix = "(Clone)";

    readonly string instanceName = name + CloneSuffix;

    public string Name { get; } = name;

    /// <summary>An instance that never comes alive, for reading what the template sets. It is shared: never change it.</summary>
    public Node Prototype => field ??= Build();

    public Node Instantiate(Vector2 position = default)
    {
        var root = Build();
        root.LocalPosition = position;
        return Scene.Add(root);
    }

    /// <summary>An inert instance, to be hung below another node or added to the scene.</summary>
    public Node Build()
    {
        var root = new Node(instanceName) { Template = this };
        build(root);
        return root;
    }

    public override string ToString() => Name;
}
