using System.Runtime.InteropServices;

namespace ScrollArena.Engine;

/// <summary>Finds the overlapping triggers of a physics step and sends their notices. Two triggers that nobody hears are never compared.</summary>
sealed class TriggerSweep(World world)
{
    readonly List<Area> heard = [], unheard = [];
    // A step's contacts as the sweep finds them, and their keys with their places, which are sorted: numbers sort fast, while
    // contacts, which hold references, are slow to move about.
    readonly List<Contact> found = [];
    readonly List<ulong> keys = [];
    readonly List<int> places = [];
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
        Notify(previous, contacts, Exit, present: null);
        Notify(contacts, previous, Enter, Stay);
    }

    static readonly Notice Exit = new(Hooks.TriggerExit, static (c, other) => c.OnTriggerExit(other)),
        Enter = new(Hooks.TriggerEnter, static (c, other) => c.OnTriggerEnter(other)),
        Stay = new(Hooks.TriggerStay, static (c, other) => c.OnTriggerStay(other));

    // The lists are sorted again before each sweep, so the last area may take the place of the one that goes.
    static bool Remove(List<Area> areas, Trigger trigger)
    {
        int index = areas.Count - 1;
        while (index >= 0 && areas[index].Trigger != trigger) index--;
        if (index < 0) return false;
        areas[index] = areas[^1];
        areas.RemoveAt(areas.Count - 1);
        return true;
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
        SortByLeftEdge(others);
        float widest = 0;
        foreach (ref var other in others) widest = MathF.Max(widest, other.Max.X - other.Min.X);
        found.Clear();
        keys.Clear();
        places.Clear();
        for (int i = 0; i < listeners.Length; i++)
        {
            ref var area = ref listeners[i];
            for (int j = i + 1; j < listeners.Length && listeners[j].Min.X <= area.Max.X; j++) Compare(area, listeners[j]);

            // Nothing that starts further left than the widest one can reach this area.
            for (int j = FirstFrom(others, area.Min.X - widest); j < others.Length && others[j].Min.X <= area.Max.X; j++) Compare(area, others[j]);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(places));
        foreach (int place in places) contacts.Add(found[place]);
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

    static int FirstFrom(Span<Area> areas, float left)
    {
        int low = 0, high = areas.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (areas[middle].Min.X < left) low = middle + 1;
            else high = middle;
        }

        return low;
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
        places.Add(found.Count);
        found.Add(new(key, first, second));
    }

    /// <summary>Sends one notice for each contact, by whether the other list has it too. Both lists are sorted by key.</summary>
    void Notify(List<Contact> these, List<Contact> those, Notice absent, Notice? present)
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

    void Send(Trigger own, Trigger other, Notice notice)
    {
        if ((own.Node.TriggerHooks & notice.Hook) == 0) return;
        var components = own.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if ((components[i].Hooks & notice.Hook) == 0) continue;
            world.EnsureStarted(components[i]);
            if (!components[i].IsRunning) continue;
            try { notice.Send(components[i], other); }
            catch (Exception fault) when (world.FaultSink is not null) { world.FaultSink(own.Node.ToString(), fault); }
        }
    }

    struct Area
    {
        public Vector2 Min, Max;
        public Trigger Trigger;
    }

    readonly record struct Contact(ulong Key, Trigger First, Trigger Second);

    sealed record Notice(Hooks Hook, Action<Component, Trigger> Send);
}
