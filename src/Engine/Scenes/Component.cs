namespace ScrollArena.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. The world calls only the hooks that a class overrides.</summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool created;
    int sequenceStops;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active node of a live scene.</summary>
    public bool IsRunning { get; private set; }

    protected World World => Node.World!;

    internal bool Started { get; set; }

    internal Hooks Hooks { get; set; }

    /// <summary>Where it stands in each step list that holds it.</summary>
    internal StepPlaces Places;

    /// <summary>Changes whenever this component's timed sequences must end.</summary>
    internal int SequenceEra => Node.Life + sequenceStops;

    /// <summary>The creation hook: runs inside instantiation, or when the node first becomes active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>The start hook: runs once, just before the first frame step, so a spawner can set fields first.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs first in a step, to turn this step's input into notices.</summary>
    protected internal virtual void InputStep() { }

    /// <summary>Runs every 0.02 s of scaled time.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>The frame step.</summary>
    protected internal virtual void Step() { }

    protected internal virtual void OnTriggerEnter(Trigger other) { }

    protected internal virtual void OnTriggerStay(Trigger other) { }

    protected internal virtual void OnTriggerExit(Trigger other) { }

    /// <summary>Runs a timed sequence up to its first wait at once. It ends when this component's node is deactivated or destroyed.</summary>
    public void StartSequence(IEnumerator<Wait> sequence) => World.Waits.Start(this, sequence);

    /// <summary>A timed sequence of one wait in scaled time and one action.</summary>
    public void After(float seconds, Action action) => World.Waits.Start(this, Wait.Seconds(seconds), action);

    public void After(Wait wait, Action action) => World.Waits.Start(this, wait, action);

    public void StopSequences() => sequenceStops++;

    /// <summary>Takes this component off its node at the end of the step.</summary>
    public void Remove() => World.Doom(this);

    internal void Refresh()
    {
        if (Node?.World is not { } world) return;
        if (Node.IsActive && !created)
        {
            created = true;
            world.Call(this, static c => c.OnCreate());
        }

        bool running = enabled && Node.IsActive && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        world.NoteRunning(this, running);
        if (running && !Started) world.QueueStart(this);
        world.Call(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Finish()
    {
        Enabled = false;
        StopSequences();
        if (created) World.Call(this, static c => c.OnDestroy());
        IsDestroyed = true;
        World.NoteDestroyed();
    }

    /// <summary>The same fields, on no node and yet to be created.</summary>
    internal Component Duplicate()
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = null!;
        copy.created = copy.Started = copy.IsRunning = false;
        return copy;
    }
}
