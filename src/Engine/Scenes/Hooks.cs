/*
 * Finds by reflection which hooks a component's class overrides and keeps the answer per class, as
 * flags that Node.Add stores on the component and the trigger sweep tests before it calls.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ScrollArena.Engine;

/// <summary>Which of the per-step hooks a component class overrides, so that the rest cost nothing.</summary>
[Flags]
enum Hooks
{
    None = 0, Input = 1, Physics = 2, Step = 4, TriggerEnter = 8, TriggerStay = 16, TriggerExit = 32,
    Trigger = TriggerEnter | TriggerStay | TriggerExit,
}

static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> known = new();

    /// <summary>
    /// A class that overrides Step and OnTriggerExit gets 4 | 32 = 36.
    /// </summary>
    public static Hooks Of(Component component) => known.GetOrAdd(component.GetType(), static type =>
        Find(type, nameof(Component.InputStep), Hooks.Input)
        | Find(type, nameof(Component.PhysicsStep), Hooks.Physics)
        | Find(type, nameof(Component.Step), Hooks.Step)
        | Find(type, nameof(Component.OnTriggerEnter), Hooks.TriggerEnter)
        | Find(type, nameof(Component.OnTriggerStay), Hooks.TriggerStay)
        | Find(type, nameof(Component.OnTriggerExit), Hooks.TriggerExit));

    static Hooks Find(Type type, string name, Hooks hook)
    {
        // The exact parameters keep a subclass's overload of the same name from making the lookup
        // ambiguous.
        Type[] parameters = (hook & Hooks.Trigger) != 0 ? [typeof(Trigger)] : [];
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters);
        // The lookup gives the most derived override, so one inherited from a class in between
        // counts too.
        return method?.DeclaringType == typeof(Component) ? Hooks.None : hook;
    }
}
