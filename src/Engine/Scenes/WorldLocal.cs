namespace ScrollArena.Engine;

/// <summary>A static variable with one value in each world, so that many games can run side by side in one process.</summary>
public sealed class WorldLocal<T>(Func<T>? create = null) where T : class
{
    readonly int slot = World.NewSlot();

    public T? Value
    {
        get => (T?)(World.Current.Slot(slot) ??= create?.Invoke());
        set => World.Current.Slot(slot) = value;
    }
}

/// <summary>The one live instance of a component class in the current world.</summary>
public static class Sole<T> where T : Component
{
    static readonly WorldLocal<T> instance = new();

    public static T? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>For the creation hook: the first to claim becomes the instance, and a later one has its node destroyed.</summary>
    public static bool Claim(T candidate)
    {
        if (Instance is null) instance.Value = candidate;
        else candidate.Node.Destroy();
        return Instance == candidate;
    }
}
