namespace ScrollArena.Engine;

/// <summary>An axis-aligned rectangle on the ground plane. The components of its node are told of every other trigger that overlaps it.</summary>
public sealed class Trigger : Component
{
    /// <summary>The size before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public Vector2 Centre => Node.ToWorld(Offset);

    /// <summary>Half the size in the world.</summary>
    public Vector2 Extents => Vector2.Abs(Size * Node.WorldScale) / 2;

    /// <summary>New each time the trigger is switched on, so that it enters again what it already overlapped.</summary>
    internal uint Id { get; set; }

    protected internal override void OnEnable() => World.Triggers.Add(this);

    protected internal override void OnDisable() => World.Triggers.Remove(this);
}
