using System.Diagnostics.CodeAnalysis;

namespace ScrollArena.Engine;

/// <summary>What nodes and components share: once destroyed they test as gone, while their fields stay readable.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }
}

public static class EntityExtensions
{
    /// <summary>True when the reference is set and what it names has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
