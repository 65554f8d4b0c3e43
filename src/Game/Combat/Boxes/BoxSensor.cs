namespace ScrollArena.Game.Combat;

/// <summary>An area that sees the hit boxes of the other side enter it: what counters and reflectors are made of.</summary>
public abstract class BoxSensor : Component
{
    /// <summary>Switched on anew, it sees again the boxes that already overlap it.</summary>
    public Trigger Area => Node.Get<Trigger>()!;

    /// <summary>The side whose boxes it passes over.</summary>
    protected abstract string Side { get; }

    /// <summary>Puts the sensor on a child of its own. Below a fighter's sprite it turns and rises with the fighter.</summary>
    public static T Attach<T>(Node parent, T sensor, Vector2 size, float ahead = 0) where T : BoxSensor
    {
        var node = parent.AddChild(typeof(T).Name);
        node.LocalPosition = new(ahead, 0);
        node.Add(sensor);
        node.Add(new Trigger { Size = size });
        return sensor;
    }

    /// <summary>Told in the physics step, before the box has struck anybody there.</summary>
    protected abstract void OnHostileBox(Attack box);

    // Only the box's own area counts: a fighter who walks in carries its boxes as children, wherever they reach.
    protected override void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Get<Attack>() is { } box && box.归属 != Side) OnHostileBox(box);
    }
}
