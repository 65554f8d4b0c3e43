namespace ScrollArena.Engine;

/// <summary>
/// One running game: its scene, clock, dice, input and sound. A host feeds <see cref="Input"/>, calls <see cref="Step"/> sixty
/// times a second and shows what is there. Scripts reach it as <see cref="Current"/>, the world last made or stepped on this thread.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] static World? current;
    static int slotCount;

    readonly Dictionary<string, Action> scenes = [];
    object?[] slots = new object?[32];
    string? requestedScene;

    public World(int seed = 0)
    {
        Dice = new(seed);
        Waits = new(this);
        Triggers = new(this);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Input Input { get; } = new();

    public Display Display { get; } = new();

    public SoundList Sounds { get; } = new();

    public Resources Resources { get; } = new();

    public HashSet<Missing> Missing { get; } = [];

    /// <summary>Sheets that the scene is going to draw, for the host to bake before they are needed. The host empties it.</summary>
    public HashSet<Sheet> WantedSheets { get; } = [];

    public Action<string>? LogSink { get; set; }

    /// <summary>Takes the exceptions of scripts, with the name of their object, so that play goes on. Unset, they escape the step.</summary>
    public Action<string, Exception>? FaultSink { get; set; }

    public string SceneName { get; private set; } = "";

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Raised when the old scene is gone and the new one is built.</summary>
    public event Action? SceneLoaded;

    public long StepCount { get; private set; }

    internal Times Times { get; } = new();

    internal Random Dice { get; }

    internal Waits Waits { get; }

    internal TriggerSweep Triggers { get; }

    internal List<Node> Roots { get; } = [];

    public void MakeCurrent() => current = this;

    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>Changes scene at once. For hosts: scripts call <see cref="Scene.Load"/>.</summary>
    public void LoadScene(string name)
    {
        current = this;
        requestedScene = null;
        if (!scenes.TryGetValue(name, out var build))
        {
            Missing.Add(new("Scene", name, SceneName));
            return;
        }

        // What is destroyed may leave something new behind.
        do
        {
            doomed.AddRange(Roots.Where(root => !root.Kept));
            RemoveDoomed();
        }
        while (Roots.Exists(root => !root.Kept));

        Waits.DropDelays();
        SceneName = name;
        Sounds.BeginScene();
        build();
        SceneLoaded?.Invoke();
    }

    public void Step()
    {
        current = this;
        StepCount++;
        Times.Advance();
        Input.Advance();
        Run(inputSteppers, static c => c.InputStep());
        RunStartHooks();
        while (Times.BeginPhysicsStep())
        {
            Run(physicsSteppers, static c => c.PhysicsStep());
            Triggers.Step();
            RunStartHooks();
        }

        Run(steppers, static c => c.Step());
        Waits.Step();
        Run(animators, static c => ((Animator)c).Advance(), startedOnly: false);
        RemoveDoomed();
        if (requestedScene is not null) LoadScene(requestedScene);
    }

    /// <summary>Steps through so many seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (int left = (int)MathF.Round(seconds / Clock.RealDelta); left > 0; left--) Step();
    }

    internal void RequestScene(string name) => requestedScene = name;

    internal void Call(Component component, Action<Component> hook)
    {
        try { hook(component); }
        catch (Exception fault) when (FaultSink is not null) { FaultSink(component.Node.ToString(), fault); }
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
