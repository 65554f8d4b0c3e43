namespace ScrollArena.Engine;

/// <summary>An axis-aligned rectangle on the ground plane. The components of its node are told of every other trigger that overlaps it.</summary>
public sealed class Trigger : Component
{
    /// <summary>The size before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>Its group, from 0 to 31, for the triggers that have no business with a whole group.</summary>
    public int Group { get; set; }

    /// <summary>
    /// The groups whose triggers it never meets, a bit for each: neither of two such triggers is told of the other, as if they
    /// lay apart. Changing it, or the other's group, while they overlap ends or starts their contact at the next physics step.
    /// </summary>
    public uint IgnoredGroups { get; set; }

    public Vector2 Centre => Node.ToWorld(Offset);

    /// <summary>Half the size in the world.</summary>
    public Vector2 Extents => Vector2.Abs(Size * Node.WorldScale) / 2;

    /// <summary>New each time the trigger is switched on, so that it enters again what it already overlapped.</summary>
    internal uint Id { get; set; }

    protected internal override void OnEnable() => World.Triggers.Add(this);

    protected internal override void OnDisable() => World.Triggers.Remove(this);
}
