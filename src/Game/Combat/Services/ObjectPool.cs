namespace ScrollArena.Game.Combat;

/// <summary>Keeps the inactive instances of each template, by its name, so that a fight does not build the same things again and again.</summary>
public sealed class ObjectPool
{
    static readonly WorldLocal<ObjectPool> instance = new(() => new());

    readonly Dictionary<string, Shelf> objectPool = [];
    Node? pool;

    public static ObjectPool Instance => instance.Value!;

    public void 对象池初始化()
    {
        objectPool.Clear();
        pool = null;
    }

    public Node GetObject(Template template)
    {
        if (!pool.Exists())
        {
            对象池初始化();
            pool = Scene.Add("ObjectPool");
        }

        if (!objectPool.TryGetValue(template.Name, out var shelf)) objectPool[template.Name] = shelf = new(pool.AddChild(template.Name + "Pool"));
        if (!shelf.Waiting.TryDequeue(out var pooled)) pooled = Make(template, shelf);
        pooled.InUse = pooled.Node.Active = true;
        return pooled.Node;
    }

    /// <summary>Puts an instance away as its template made it, without what was hung on it meanwhile. Returning it twice is harmless.</summary>
    public void PushObject(Node root)
    {
        if (root.Get<Pooled>() is not { InUse: true, IsDestroyed: false } pooled) return;
        pooled.InUse = false;
        if (pooled.Effect is { } effect)
        {
            effect.OnReturn();
            if (effect.IsDestroyed)
            {
                // Its body was hung on a fighter and went with it.
                root.Destroy();
                return;
            }

            effect.Node.SetParent(root);
            (effect.Node.Scale, effect.Node.LocalTurned, effect.Node.LocalAngle) = (pooled.BodyScale, false, 0);
        }

        Shed(root);
        root.Active = false;
        root.SetParent(pooled.Shelf.Holder);
        root.Scale = pooled.Scale;
        pooled.Shelf.Waiting.Enqueue(pooled);
    }

    static Pooled Make(Template template, Shelf shelf)
    {
        var root = template.Build();
        root.Active = false;
        var effect = root.GetInChildren<攻击特效脚本>();
        return shelf.Holder.AddChild(root).Add(new Pooled { Shelf = shelf, Scale = root.Scale, Effect = effect, BodyScale = effect?.Node.Scale ?? default });
    }

    void Shed(Node node)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Get<Pooled>() is not null) PushObject(child);
            else if (child.Get<Box>() is null or 检测框) Shed(child);
            else Discard(child);
        }
    }

    // Switched off at once, or it would strike again if its effect were reused within this step.
    static void Discard(Node box)
    {
        box.Active = false;
        box.Destroy();
    }

    internal sealed record Shelf(Node Holder)
    {
        public Queue<Pooled> Waiting { get; } = new();
    }
}

/// <summary>On the root of every pooled instance: where it belongs and what it looked like new.</summary>
public sealed class Pooled : Component
{
    public bool InUse { get; internal set; }

    internal ObjectPool.Shelf Shelf { get; init; } = null!;

    internal 攻击特效脚本? Effect { get; init; }

    internal Vector2 Scale { get; init; }

    internal Vector2 BodyScale { get; init; }
}
