namespace ScrollArena.Engine;

/// <summary>
/// Numbers found by a key that is never zero. The keys lie in one array, each at the place its hash gives or just after, so
/// a look-up mostly reads one entry; a removed key pulls back those that had to pass it, so no look-up walks over old holes.
/// </summary>
sealed class KeyTable
{
    ulong[] keys = new ulong[64];
    int[] values = new int[64];
    int count, shift = 58;

    /// <summary>The number kept for the key, added as zero if the key was not there.</summary>
    public ref int Find(ulong key, out bool known)
    {
        if (2 * (count + 1) > keys.Length) Grow();
        int mask = keys.Length - 1;
        int at = Home(key);
        for (; keys[at] != 0; at = (at + 1) & mask)
        {
            if (keys[at] != key) continue;
            known = true;
            return ref values[at];
        }

        (keys[at], values[at], known) = (key, 0, false);
        count++;
        return ref values[at];
    }

    public void Remove(ulong key)
    {
        int mask = keys.Length - 1;
        int hole = Home(key);
        for (; keys[hole] != key; hole = (hole + 1) & mask)
            if (keys[hole] == 0) return;

        // A key after the hole moves into it if the hole lies between its own place and where it stands.
        for (int next = (hole + 1) & mask; keys[next] != 0; next = (next + 1) & mask)
        {
            if (((next - Home(keys[next])) & mask) < ((next - hole) & mask)) continue;
            (keys[hole], values[hole]) = (keys[next], values[next]);
            hole = next;
        }

        keys[hole] = 0;
        count--;
    }

    // The top bits of the key times the golden ratio: the ids of nearby triggers, folded together, would crowd a few places.
    int Home(ulong key) => (int)((key * 0x9E3779B97F4A7C15) >> shift);

    void Grow()
    {
        var (oldKeys, oldValues) = (keys, values);
        (keys, values, count) = (new ulong[oldKeys.Length * 2], new int[oldKeys.Length * 2], 0);
        shift--;
        for (int i = 0; i < oldKeys.Length; i++)
            if (oldKeys[i] != 0) Find(oldKeys[i], out _) = oldValues[i];
    }
}
