namespace ScrollArena.Game.Combat;

/// <summary>
/// The foes that a box has seen enter, in the order they came. Adding, finding and removing one cost the same however many
/// stand in the box, which a crowd needs: a removed foe leaves a hole, and the holes are packed away once they outnumber
/// the foes.
/// </summary>
public sealed class FoeList : ICopiedWithNode
{
    // Boxes come and go by the hundred in a crowd; their lists stay, grown to the size a crowd needs.
    static readonly WorldLocal<Stack<FoeList>> spare = new(() => new());

    static readonly WorldLocal<FoeList> none = new(() => new());

    /// <summary>The list of a box that is gone: empty, and no notice reaches a box that is gone to fill it.</summary>
    public static FoeList None => none.Value!;

    /// <summary>An empty list, one that a box before has given back if there is one.</summary>
    public static FoeList Take() => spare.Value!.TryPop(out var list) ? list : new();

    /// <summary>Empties the list and keeps it for the next box. Its old holder must not touch it again.</summary>
    public void GiveBack()
    {
        Clear();
        spare.Value!.Push(this);
    }

    readonly List<Character?> slots = [];
    readonly Dictionary<Character, int> slotOf = new(ReferenceEqualityComparer.Instance);

    public int Count => slotOf.Count;

    /// <summary>Slots in the order of entry, holes included; a hole reads as none.</summary>
    internal int Slots => slots.Count;

    internal Character? this[int slot] => slots[slot];

    public bool Contains(Character foe) => slotOf.ContainsKey(foe);

    /// <returns>Whether it was not there already.</returns>
    public bool Add(Character foe)
    {
        if (!slotOf.TryAdd(foe, slots.Count)) return false;
        slots.Add(foe);
        return true;
    }

    public bool Remove(Character foe)
    {
        if (!slotOf.Remove(foe, out int slot)) return false;
        slots[slot] = null;
        return true;
    }

    public void Clear()
    {
        slots.Clear();
        slotOf.Clear();
    }

    /// <summary>A box copied with its fighter has the same foes still to strike, and strikes them on its own.</summary>
    public object CopyWith(Func<object?, object?> remap)
    {
        var copy = new FoeList();
        foreach (var foe in slots)
            if (foe is not null && remap(foe) is Character same) copy.Add(same);
        return copy;
    }

    /// <summary>Closes the holes, keeping the order. Never call it while walking the slots.</summary>
    internal void Pack()
    {
        if (slots.Count < 2 * slotOf.Count + 8) return;
        int kept = 0;
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { } foe) continue;
            slotOf[foe] = kept;
            slots[kept++] = foe;
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }
}
