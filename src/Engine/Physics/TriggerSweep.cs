using System.Runtime.InteropServices;

namespace ScrollArena.Engine;

/// <summary>Finds the overlapping triggers of a physics step and sends their notices. Two triggers that nobody hears are never compared.</summary>
sealed class TriggerSweep(World world)
{
    readonly List<Area> heard = [], unheard = [];
    readonly List<ulong> keys = [];
    List<Contact> contacts = [], previous = [];
    uint lastId;

    public void Add(Trigger trigger)
    {
        trigger.Id = ++lastId;
        (trigger.Node.HearsTriggers ? heard : unheard).Add(new() { Trigger = trigger });
    }

    public void Remove(Trigger trigger)
    {
        if (!Remove(heard, trigger)) Remove(unheard, trigger);
    }

    public void Step()
    {
        PromoteNewListeners();
        (contacts, previous) = (previous, contacts);
        contacts.Clear();
        if (heard.Count > 0) FindContacts();

        // Exits go first: a trigger switched off and on again leaves before it enters.
        Notify(previous, contacts, absent: static (c, other) => c.OnTriggerExit(other), present: null);
        Notify(contacts, previous, absent: static (c, other) => c.OnTriggerEnter(other), present: static (c, other) => c.OnTriggerStay(other));
    }

    static bool Remove(List<Area> areas, Trigger trigger)
    {
        int index = areas.Count - 1;
        while (index >= 0 && areas[index].Trigger != trigger) index--;
        if (index >= 0) areas.RemoveAt(index);
        return index >= 0;
    }

    void PromoteNewListeners()
    {
        for (int i = unheard.Count - 1; i >= 0; i--)
        {
            if (!unheard[i].Trigger.Node.HearsTriggers) continue;
            heard.Add(unheard[i]);
            unheard.RemoveAt(i);
        }
    }

    void FindContacts()
    {
        var listeners = Measure(heard);
        var others = Measure(unheard);
        SortByLeftEdge(listeners);
        keys.Clear();
        for (int i = 0; i < listeners.Length; i++)
        {
            ref var area = ref listeners[i];
            for (int j = i + 1; j < listeners.Length && listeners[j].Min.X <= area.Max.X; j++) Compare(area, listeners[j]);
            foreach (ref var other in others) Compare(area, other);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(contacts));
    }

    static Span<Area> Measure(List<Area> list)
    {
        var areas = CollectionsMarshal.AsSpan(list);
        foreach (ref var area in areas)
        {
            var (centre, extents) = (area.Trigger.Centre, area.Trigger.Extents);
            (area.Min, area.Max) = (centre - extents, centre + extents);
        }

        return areas;
    }

    // Little moves between two steps, which is the best case of an insertion sort.
    static void SortByLeftEdge(Span<Area> areas)
    {
        for (int i = 1; i < areas.Length; i++)
            for (int j = i; j > 0 && areas[j].Min.X < areas[j - 1].Min.X; j--)
                (areas[j], areas[j - 1]) = (areas[j - 1], areas[j]);
    }

    void Compare(in Area a, in Area b)
    {
        if (!(a.Min.Y <= b.Max.Y & b.Min.Y <= a.Max.Y & a.Min.X <= b.Max.X & b.Min.X <= a.Max.X)) return;
        var (first, second) = a.Trigger.Id < b.Trigger.Id ? (a.Trigger, b.Trigger) : (b.Trigger, a.Trigger);
        ulong key = (ulong)first.Id << 32 | second.Id;
        keys.Add(key);
        contacts.Add(new(key, first, second));
    }

    /// <summary>Sends one notice for each contact, by whether the other list has it too. Both lists are sorted by key.</summary>
    void Notify(List<Contact> these, List<Contact> those, Action<Component, Trigger> absent, Action<Component, Trigger>? present)
    {
        int at = 0;
        foreach (var contact in these)
        {
            while (at < those.Count && those[at].Key < contact.Key) at++;
            if ((at < those.Count && those[at].Key == contact.Key ? present : absent) is not { } notice) continue;
            Send(contact.First, contact.Second, notice);
            Send(contact.Second, contact.First, notice);
        }
    }

    void Send(Trigger own, Trigger other, Action<Component, Trigger> notice)
    {
        if (!own.Node.HearsTriggers) return;
        var components = own.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if ((components[i].Hooks & Hooks.Trigger) == 0) continue;
            world.EnsureStarted(components[i]);
            if (!components[i].IsRunning) continue;
            try { notice(components[i], other); }
            catch (Exception fault) when (world.FaultSink is not null) { world.FaultSink(own.Node.ToString(), fault); }
        }
    }

    struct Area
    {
        public Vector2 Min, Max;
        public Trigger Trigger;
    }

    readonly record struct Contact(ulong Key, Trigger First, Trigger Second);
}
