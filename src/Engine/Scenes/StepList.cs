using System.Numerics;
using System.Runtime.CompilerServices;

namespace ScrollArena.Engine;

/// <summary>
/// The components that one hook of the step calls, in creation order, running or not, with a bit for each that runs. A walk
/// reads the bits and passes over 64 at once where none of them runs, so the things that a pool keeps put away, thousands of
/// them in a crowd, cost a step next to nothing.
/// </summary>
sealed class StepList(int which)
{
    Component[] members = new Component[64];
    ulong[] running = new ulong[1];
    int count;

    public void Add(Component component)
    {
        if (count == members.Length)
        {
            Array.Resize(ref members, count * 2);
            Array.Resize(ref running, count * 2 / 64);
        }

        component.Places[which] = count;
        members[count] = component;
        Mark(count++, component.IsRunning);
    }

    /// <summary>Told whenever a member starts or stops running.</summary>
    public void Note(Component component, bool isRunning) => Mark(component.Places[which], isRunning);

    /// <summary>Calls the hook on each running member. One added during the walk waits for the next.</summary>
    public void Walk(World world, Action<Component> hook, bool startedOnly)
    {
        // The bits are read again after every call, which may start or stop one further on.
        for (int place = 0, end = count; place < end; place++)
        {
            ulong word = running[place >> 6] >> place;
            if (word == 0)
            {
                place |= 63;
                continue;
            }

            place += BitOperations.TrailingZeroCount(word);
            if (place >= end) break;
            var component = members[place];
            if (component.IsRunning && (component.Started || !startedOnly)) world.Call(component, hook);
        }
    }

    /// <summary>Drops the destroyed members, keeping the order of the rest.</summary>
    public void Sweep()
    {
        int kept = 0;
        for (int place = 0; place < count; place++)
        {
            var component = members[place];
            if (component.IsDestroyed) continue;
            component.Places[which] = kept;
            members[kept++] = component;
        }

        Array.Clear(members, kept, count - kept);
        Array.Clear(running);
        count = kept;
        for (int place = 0; place < count; place++) Mark(place, members[place].IsRunning);
    }

    void Mark(int place, bool isRunning)
    {
        ref ulong word = ref running[place >> 6];
        word = isRunning ? word | 1UL << place : word & ~(1UL << place);
    }
}

/// <summary>A component's place in each of the step lists that hold it.</summary>
[InlineArray(4)]
struct StepPlaces
{
    int place;
}
