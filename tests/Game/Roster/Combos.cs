using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

/// <summary>What the fighters' tests ask of a combo.</summary>
static class Combos
{
    /// <summary>
    /// Plays the keys, and tells whether a blow landed after the foe had been free again once the first had landed: true when the
    /// combo drops the foe and picks it up anew.
    /// </summary>
    public static bool HitsAgainOnceFree(Bout bout, string keys)
    {
        int dealt = 0;
        bool freed = false, hitAgainOnceFree = false;
        bout.Stepped += () =>
        {
            hitAgainOnceFree |= freed && bout.Damage > dealt;
            freed |= dealt > 0 && bout.Foe.IsFree;
            dealt = bout.Damage;
        };
        bout.Play(keys);
        return hitAgainOnceFree;
    }
}
