using System.Collections;
using System.Reflection;

namespace ScrollArena.Engine;

/// <summary>
/// Copies a tree of nodes. Arrays, lists, sets, dictionaries and what copies itself are copied with it; any other object that a
/// field names is shared.
/// </summary>
sealed class NodeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Type[] Collections = [typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>)];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var root = copier.CopyTree(original);
        foreach (var component in root.Tree().SelectMany(node => node.Components)) copier.RemapFields(component);
        root.Name += Template.CloneSuffix;
        (root.Position, root.Turned, root.Angle, root.Scale) = (original.Position, original.Turned, original.Angle, original.WorldScale);
        return root;
    }

    static bool IsHandle(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Handle<>);

    Node CopyTree(Node original)
    {
        var copy = new Node(original.Name)
        {
            Active = original.Active, Template = original.Template, Scale = original.Scale,
            LocalPosition = original.LocalPosition, LocalAngle = original.LocalAngle, LocalTurned = original.LocalTurned,
            DrawnOffset = original.DrawnOffset,
        };
        copies[original] = copy;
        foreach (var component in original.Components) copies[component] = copy.Add(component.Duplicate());
        foreach (var child in original.Children) copy.AddChild(CopyTree(child));
        return copy;
    }

    void RemapFields(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType || IsHandle(field.FieldType)))
                field.SetValue(component, Remap(field.GetValue(component)));
    }

    object? Remap(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var copy)) return copy;
        var type = value.GetType();

        // What the original has spawned stays the original's, or a copy could move it or put it away.
        if (IsHandle(type)) return Activator.CreateInstance(type);
        if (value is ICopiedWithNode own) return own.CopyWith(Remap);
        if (value is Array { Rank: 1 } array)
        {
            var elements = (IList)array.Clone();
            for (int i = 0; i < elements.Count; i++) elements[i] = Remap(elements[i]);
            return elements;
        }

        if (!type.IsGenericType || !Collections.Contains(type.GetGenericTypeDefinition())) return value;
        var (collection, add) = (Activator.CreateInstance(type), type.GetMethod("Add")!);
        if (value is IDictionary dictionary)
            foreach (DictionaryEntry entry in dictionary) add.Invoke(collection, [Remap(entry.Key), Remap(entry.Value)]);
        else
            foreach (object? item in (IEnumerable)value) add.Invoke(collection, [Remap(item)]);
        return collection;
    }
}

/// <summary>A collection of a script's own that a copy of its node must not share with the original.</summary>
public interface ICopiedWithNode
{
    /// <param name="remap">Gives, for what the original refers to, what the copy should: a part of the copied tree, or the same.</param>
    object CopyWith(Func<object?, object?> remap);
}
