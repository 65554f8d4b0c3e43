namespace ScrollArena.Engine;

/// <summary>Keeps a component of a pooled object for one use. It reads as gone once the object is put away, even after it is reused.</summary>
public readonly struct Handle<T>(T? component) where T : Component
{
    readonly int life = component?.Node.Life ?? 0;

    public T? Value => component is { IsDestroyed: false, Node.IsActive: true } && component.Node.Life == life ? component : null;

    public static implicit operator Handle<T>(T? component) => new(component);
}
