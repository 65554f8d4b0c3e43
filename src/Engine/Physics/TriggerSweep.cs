using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ScrollArena.Engine;

/// <summary>Finds the overlapping triggers of a physics step and sends their notices. Two triggers that nobody hears are never compared.</summary>
sealed class TriggerSweep(World world)
{
    readonly List<Area> heard = [], unheard = [];

    // Every contact keeps one slot from the step it enters to the step it exits, and is found again there by its key. A
    // step's contacts are listed in key order: one that stays keeps its place, so only those that enter are sorted, and they
    // are merged in among the rest. A crowd's many contacts thus cost one look-up each, and the step each was last seen in
    // lies apart from the rest of its slot, where the sweep and the merge reach it quickly.
    readonly KeyTable slotOf = new();
    readonly List<Contact> slots = [];
    readonly List<uint> seen = [];
    readonly Stack<int> freeSlots = [];
    readonly List<ulong> enteredKeys = [];
    readonly List<int> entered = [], enteredAt = [], exited = [];
    List<Listed> contacts = [], previous = [];
    uint lastId, step;

    // Counts the times that a node came to hear a notice that it did not: the notices that a contact's two nodes heard
    // when it was last found hold from then until this changes.
    uint hooksGrown, measuredAt, heardRefreshed, promotedAt;

    // What the areas' nodes heard as the sweep began, all together.
    Hooks heardNow;

    public void Add(Trigger trigger)
    {
        trigger.Id = ++lastId;
        (trigger.Node.HearsTriggers ? heard : unheard).Add(new() { Trigger = trigger, Id = trigger.Id });
    }

    public void HooksGrew() => hooksGrown++;

    public void Remove(Trigger trigger)
    {
        if (!Remove(heard, trigger)) Remove(unheard, trigger);
    }

    // This and the sweep's other loops are called once a physics step and walk hundreds of areas and contacts in a crowd: they
    // are compiled at their best from their first call, as the first seconds of a crowd fight would otherwise run their quick
    // first form, which costs the crowd's sweep a third to a half more.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step()
    {
        PromoteNewListeners();
        step++;
        (heardNow, measuredAt) = (0, hooksGrown);
        entered.Clear();
        enteredKeys.Clear();
        if (heard.Count > 0) FindContacts();
        Order();

        // Exits go first: a trigger switched off and on again leaves before it enters. Each kind goes in key order.
        var all = CollectionsMarshal.AsSpan(slots);
        foreach (int slot in exited) Notify(all[slot], Exit);
        NotifyContacts(all);
        foreach (int slot in exited)
        {
            slotOf.Remove(all[slot].Key);
            all[slot] = default;
            freeSlots.Push(slot);
        }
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

    // Only a node in the world that comes to hear more can start to hear at all, so nothing is looked at until one does.
    void PromoteNewListeners()
    {
        if (promotedAt == hooksGrown) return;
        promotedAt = hooksGrown;
        for (int i = unheard.Count - 1; i >= 0; i--)
        {
            if (!unheard[i].Trigger.Node.HearsTriggers) continue;
            heard.Add(unheard[i]);
            unheard.RemoveAt(i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindContacts()
    {
        var listeners = Measure(heard);
        var others = Measure(unheard);
        SortByLeftEdge(listeners);
        SortByLeftEdge(others);
        float widest = 0;
        foreach (ref var other in others) widest = MathF.Max(widest, other.Max.X - other.Min.X);
        for (int i = 0; i < listeners.Length; i++)
        {
            ref var area = ref listeners[i];
            for (int j = i + 1; j < listeners.Length && listeners[j].Min.X <= area.Max.X; j++)
                if (Overlap(area, listeners[j])) Pair(area, listeners[j]);

            // Nothing that starts further left than the widest one can reach this area.
            for (int j = FirstFrom(others, area.Min.X - widest); j < others.Length && others[j].Min.X <= area.Max.X; j++)
                if (Overlap(area, others[j])) Pair(area, others[j]);
        }

        heardRefreshed = hooksGrown;
    }

    /// <summary>
    /// Merges the contacts that entered in among those that stay, in key order, noting where each that entered went, and lists
    /// those not found again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Order()
    {
        (contacts, previous) = (previous, contacts);
        contacts.Clear();
        exited.Clear();
        enteredAt.Clear();
        var seenIn = CollectionsMarshal.AsSpan(seen);
        CollectionsMarshal.AsSpan(enteredKeys).Sort(CollectionsMarshal.AsSpan(entered));
        int next = 0;
        foreach (var (key, slot) in CollectionsMarshal.AsSpan(previous))
        {
            for (; next < entered.Count && enteredKeys[next] < key; next++) AddEntered(next);
            if (seenIn[slot] == step) contacts.Add(new(key, slot));
            else exited.Add(slot);
        }

        for (; next < entered.Count; next++) AddEntered(next);

        void AddEntered(int index)
        {
            enteredAt.Add(contacts.Count);
            contacts.Add(new(enteredKeys[index], entered[index]));
        }
    }

    /// <summary>
    /// Tells each contact that entered, and each that stays, in key order. While no node hears stays, those that entered are
    /// told alone, unless a node comes to hear more on the way; the rest are then told as a walk of all would tell them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void NotifyContacts(Span<Contact> all)
    {
        int from = 0;
        if ((heardNow & Hooks.TriggerStay) == 0)
        {
            int told = 0;
            for (; told < entered.Count && hooksGrown == measuredAt; told++) Notify(all[contacts[enteredAt[told]].Slot], Enter);
            if (hooksGrown == measuredAt) return;
            from = told == 0 ? 0 : enteredAt[told - 1] + 1;
        }

        foreach (var (_, slot) in CollectionsMarshal.AsSpan(contacts)[from..]) Notify(all[slot], all[slot].Entered == step ? Enter : Stay);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Span<Area> Measure(List<Area> list)
    {
        var areas = CollectionsMarshal.AsSpan(list);
        foreach (ref var area in areas)
        {
            var (centre, extents) = (area.Trigger.Centre, area.Trigger.Extents);
            (area.Min, area.Max, area.Hooks) = (centre - extents, centre + extents, area.Trigger.Node.TriggerHooks);
            (area.GroupBit, area.IgnoredGroups) = (1u << area.Trigger.Group, area.Trigger.IgnoredGroups);
            heardNow |= area.Hooks;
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SortByLeftEdge(Span<Area> areas)
    {
        for (int i = 1; i < areas.Length; i++)
            for (int j = i; j > 0 && areas[j].Min.X < areas[j - 1].Min.X; j--)
                (areas[j], areas[j - 1]) = (areas[j - 1], areas[j]);
    }

    // Most areas that a crowd's sweep looks at lie apart in depth, and are passed over without a call.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Overlap(in Area a, in Area b) =>
        (a.Min.Y <= b.Max.Y & b.Min.Y <= a.Max.Y & a.Min.X <= b.Max.X & b.Min.X <= a.Max.X) &&
        ((a.IgnoredGroups & b.GroupBit) | (b.IgnoredGroups & a.GroupBit)) == 0;

    /// <summary>Notes that two areas overlap in this step, as a contact that enters or one found again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Pair(in Area a, in Area b)
    {
        bool ordered = a.Id < b.Id;
        ulong key = ordered ? (ulong)a.Id << 32 | b.Id : (ulong)b.Id << 32 | a.Id;
        ref int slot = ref slotOf.Find(key, out bool known);
        if (known)
        {
            CollectionsMarshal.AsSpan(seen)[slot] = step;

            // Every contact that lasts was found in the step before, and what its nodes heard was noted then.
            if (heardRefreshed == hooksGrown) return;
            ref var contact = ref CollectionsMarshal.AsSpan(slots)[slot];
            (contact.Heard, contact.HeardAsOf) = (a.Hooks | b.Hooks, hooksGrown);
            return;
        }

        if (!freeSlots.TryPop(out slot))
        {
            slot = slots.Count;
            slots.Add(default);
            seen.Add(0);
        }

        var (first, second) = ordered ? (a.Trigger, b.Trigger) : (b.Trigger, a.Trigger);
        slots[slot] = new() { Key = key, First = first, Second = second, Entered = step, Heard = a.Hooks | b.Hooks, HeardAsOf = hooksGrown };
        seen[slot] = step;
        entered.Add(slot);
        enteredKeys.Add(key);
    }

    void Notify(in Contact contact, Notice notice)
    {
        // Most contacts have most notices heard by neither side: a body's area hears none, and a hit box no stays.
        if ((contact.Heard & notice.Hook) == 0 && contact.HeardAsOf == hooksGrown) return;
        Send(contact.First, contact.Second, notice);
        Send(contact.Second, contact.First, notice);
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

        /// <summary>The trigger's, kept here so that comparing two areas reads no trigger.</summary>
        public uint Id;

        /// <summary>What its node hears, as the sweep begins.</summary>
        public Hooks Hooks;

        /// <summary>The trigger's group as a bit, and the groups it never meets.</summary>
        public uint GroupBit, IgnoredGroups;
    }

    struct Contact
    {
        public ulong Key;
        public Trigger First, Second;

        /// <summary>The step it entered in.</summary>
        public uint Entered;

        /// <summary>The notices that either node heard when it was last found, and the count of nodes' new hooks then.</summary>
        public Hooks Heard;
        public uint HeardAsOf;
    }

    /// <summary>A contact of the step, in the list of them all.</summary>
    readonly record struct Listed(ulong Key, int Slot);

    sealed record Notice(Hooks Hook, Action<Component, Trigger> Send);
}
