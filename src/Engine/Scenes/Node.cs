namespace ScrollArena.Engine;

/// <summary>
/// A scene object: a name, a place, children and components. A new node is inert, so that a whole tree can be put together
/// first; it comes alive through <see cref="Scene.Add"/> or under a live parent.
/// </summary>
public sealed partial class Node(string name) : Entity
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The template this node was made from, on the root of an instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>This node's own switch. See <see cref="IsActive"/> for whether it takes part in the scene.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            activeSelf = value;
            Refresh();
        }
    }

    /// <summary>Live, switched on, and below no node that is switched off.</summary>
    public bool IsActive { get; private set; }

    internal World? World { get; private set; }

    /// <summary>Counts deactivations, which is how a <see cref="Handle{T}"/> tells one use of a pooled node from the next.</summary>
    internal int Life { get; private set; }

    internal bool Kept { get; private set; }

    /// <summary>The trigger notices that some component here listens for; the others need not be sent.</summary>
    internal Hooks TriggerHooks { get; private set; }

    internal bool HearsTriggers => TriggerHooks != 0;

    public Node AddChild(string childName, Vector2 localPosition = default) => AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Hangs a node below this one, keeping its local place. Returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.Attach(this);
        return child;
    }

    /// <summary>Moves this node to another parent, or to the top of the scene, keeping its place, turn, angle and size in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent) return;
        var (position, turned, angle, scale) = (Position, Turned, Angle, WorldScale);
        Attach(parent);
        (Position, Turned) = (position, turned);
        Angle = angle;
        var inherited = parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0) Scale = scale / inherited;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        component.Hooks = HookTable.Of(component);
        components.Add(component);
        if ((component.Hooks & Hooks.Trigger & ~TriggerHooks) != 0)
        {
            TriggerHooks |= component.Hooks & Hooks.Trigger;
            World?.Triggers.HooksGrew();
        }

        World?.Register(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first match on this node or on a switched-on node below it, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.activeSelf && child.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public Node? FindChild(string childName)
    {
        foreach (var child in children)
            if (child.Name == childName) return child;
        return null;
    }

    /// <summary>This node and all below it, active or not, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys this node and its children at the end of the step.</summary>
    public void Destroy() => World?.Doom(this);

    /// <summary>Destroys this node after some scaled time, active or not.</summary>
    public void Destroy(float seconds) => World?.Doom(this, seconds);

    public void KeepAcrossScenes() => Kept = true;

    /// <summary>A live deep copy at the top of the scene. References that pointed inside this tree point inside the copy.</summary>
    public Node Clone() => Scene.Add(NodeCopier.Copy(this));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(World world)
    {
        Register(world);
        if (Parent is null) world.Roots.Add(this);
        Refresh();
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void Finish()
    {
        Active = false;
        (Parent?.children ?? World!.Roots).Remove(this);
        FinishTree();
    }

    void FinishTree()
    {
        for (int i = 0; i < children.Count; i++) children[i].FinishTree();
        for (int i = 0; i < components.Count; i++) components[i].Finish();
        IsDestroyed = true;
    }

    void Attach(Node? parent)
    {
        (Parent?.children ?? World?.Roots)?.Remove(this);
        Parent = parent;
        (parent?.children ?? World?.Roots)?.Add(this);
        if (World is null && parent?.World is { } world) Register(world);
        if (parent is { IsDestroyed: true }) Destroy();
        Refresh();
    }

    void Register(World world)
    {
        World = world;
        foreach (var component in components) world.Register(component);
        foreach (var child in children) child.Register(world);
    }

    // The whole tree changes state before any hook runs, so that a creation hook finds its children active.
    void Refresh()
    {
        if (SpreadActivity()) RefreshComponents();
    }

    bool SpreadActivity()
    {
        bool active = activeSelf && World is not null && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        if (!active) Life++;
        foreach (var child in children) child.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }
}
