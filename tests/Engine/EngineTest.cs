namespace ScrollArena.Tests.Engine;

/// <summary>An empty world, and a record of what happens in it.</summary>
public abstract class EngineTest
{
    protected World World { get; } = new(seed: 1);

    protected List<string> Heard { get; } = [];

    /// <summary>Checks what has been heard since the last check, as one line.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }

    protected void Step(int times = 1)
    {
        for (int i = 0; i < times; i++) World.Step();
    }

    /// <summary>A script that does what a test tells it to.</summary>
    protected sealed class Script : Component
    {
        public Action? Created, Starting, Input, Physics, Stepping, Destroyed;

        protected override void OnCreate() => Created?.Invoke();

        protected override void OnStart() => Starting?.Invoke();

        protected override void InputStep() => Input?.Invoke();

        protected override void PhysicsStep() => Physics?.Invoke();

        protected override void Step() => Stepping?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }

    protected Action Say(string word) => () => Heard.Add(word);

    protected static Script Add(Script? script = null) => Scene.Add("object").Add(script ?? new());
}
