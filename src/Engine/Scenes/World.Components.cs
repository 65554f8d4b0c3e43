/*
 * Files each component under the step hooks it has and the classes it has been searched by, and
 * takes it out after its death. World.Step walks the hook lists, runs queued start hooks between
 * them and calls RemoveDoomed near its end; a scene change calls that too. Removal has two stages:
 * doomed entities are finished first, while their list entries stay until a sweep, so readers must
 * test IsDestroyed.
 */
namespace ScrollArena.Engine;

// The lists of live components, all in creation order, and their removal.
public sealed partial class World
{
    readonly List<Component> all = [], starting = [];
    /// <summary>
    /// Each number is the list's index into Component.Places, so they must differ and stay below
    /// the four that StepPlaces holds.
    /// </summary>
    readonly StepList inputSteppers = new(0), physicsSteppers = new(1), steppers = new(2), animators = new(3);
    readonly Dictionary<Type, List<Component>> byClass = [];
    readonly List<Entity> doomed = [];
    /// <summary>
    /// Order breaks ties, as the queue alone promises none: nodes due at the same time go in the
    /// order queued.
    /// </summary>
    readonly PriorityQueue<Node, (double Due, long Order)> doomedLater = new();
    long doomOrder;

    // Destroyed components left in the lists, which every walk of them passes over. Sweeping them out at every removal would
    // cost a crowd, that loses a box or a spark nearly every step, a walk of all its components each time.
    int lingering;

    internal void Register(Component component)
    {
        all.Add(component);
        if ((component.Hooks & Hooks.Input) != 0) inputSteppers.Add(component);
        if ((component.Hooks & Hooks.Physics) != 0) physicsSteppers.Add(component);
        if ((component.Hooks & Hooks.Step) != 0) steppers.Add(component);
        if (component is Animator) animators.Add(component);
        foreach (var (type, list) in byClass)
            if (type.IsInstanceOfType(component)) list.Add(component);
    }

    /// <summary>Told by a component whenever it starts or stops running.</summary>
    internal void NoteRunning(Component component, bool running)
    {
        // These tests must match Register's. Note trusts the stored place, so a component never
        // added could flip another member's bit.
        if ((component.Hooks & Hooks.Input) != 0) inputSteppers.Note(component, running);
        if ((component.Hooks & Hooks.Physics) != 0) physicsSteppers.Note(component, running);
        if ((component.Hooks & Hooks.Step) != 0) steppers.Note(component, running);
        if (component is Animator) animators.Note(component, running);
    }

    internal List<Component> ComponentsOf(Type type)
    {
        if (byClass.TryGetValue(type, out var list)) return list;
        // The first search for a class scans everything; Register then extends this same list,
        // even during a caller's walk.
        return byClass[type] = all.FindAll(component => !component.IsDestroyed && type.IsInstanceOfType(component));
    }

    internal void QueueStart(Component component) => starting.Add(component);

    internal void Doom(Entity entity) => doomed.Add(entity);

    internal void NoteDestroyed() => lingering++;

    internal void Doom(Node node, float seconds) => doomedLater.Enqueue(node, (Times.Scaled + seconds, doomOrder++));

    internal void EnsureStarted(Component component)
    {
        if (component.Started || !component.IsRunning) return;
        // Set before the call, so a hook that throws or leads back here is not run twice.
        component.Started = true;
        Call(component, static c => c.OnStart());
    }

    void RunStartHooks()
    {
        // By index, since a hook may queue more, which then start in this pass.
        for (int i = 0; i < starting.Count; i++) EnsureStarted(starting[i]);
        starting.Clear();
    }

    void Run(StepList components, Action<Component> hook, bool startedOnly = true) => components.Walk(this, hook, startedOnly);

    void RemoveDoomed()
    {
        while (doomedLater.TryPeek(out _, out var time) && time.Due <= Times.Scaled + Times.Slack) doomed.Add(doomedLater.Dequeue());
        if (doomed.Count == 0) return;
        // Finishing one entity may doom others; they join the end and go in this pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Node { IsDestroyed: false } node) node.Finish();
            if (doomed[i] is not Component { IsDestroyed: false } component) continue;
            component.Finish();
            component.Node.Detach(component);
        }

        doomed.Clear();
        // Sweeps once 64 linger and they make up an eighth of the list: of 1000, 124 wait and 125
        // are swept.
        if (lingering < 64 || lingering * 8 < all.Count) return;
        lingering = 0;
        Sweep(all);
        foreach (var list in byClass.Values) Sweep(list);
        foreach (var list in (ReadOnlySpan<StepList>)[inputSteppers, physicsSteppers, steppers, animators]) list.Sweep();

        static void Sweep(List<Component> list) => list.RemoveAll(static component => component.IsDestroyed);
    }
}
