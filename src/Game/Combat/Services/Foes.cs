namespace ScrollArena.Game.Combat;

/// <summary>Searches among the fighters of the other side. Of two at the same distance the later one is found.</summary>
public static class Foes
{
    const float SearchLimit = 100;

    public static bool Opposes(string side, Character other) => (side, other.角色归属) is ("己方", "敌方") or ("敌方", "己方");

    /// <summary>The trigger group of hit boxes, which never strike one another.</summary>
    public const int HitBoxes = 3;

    /// <summary>The trigger group of the hurt areas of a side's fighters; every other trigger but hit boxes is in group 0.</summary>
    public static int GroupOf(string side) => side switch { "己方" => 1, "敌方" => 2, _ => 0 };

    /// <summary>The groups that a hit box of the side passes over: other hit boxes, and its own fighters, whom it never strikes.</summary>
    public static uint PassedOverBy(string side) => 1u << HitBoxes | (GroupOf(side) is var group and > 0 ? 1u << group : 0);

    /// <param name="countDepth">Measures on the ground plane and not along the x axis alone.</param>
    /// <param name="maxDepth">Passes over foes that are further than this up or down the screen.</param>
    public static Character? Nearest(string side, Vector2 from, bool countDepth = false, float maxDepth = float.MaxValue)
    {
        Character? nearest = null;
        float least = SearchLimit;
        foreach (var other in Scene.All<Character>())
        {
            if (!Opposes(side, other) || other.是否脱战) continue;
            var apart = Vector2.Abs(other.Ground - from);
            float distance = countDepth ? apart.Length() : apart.X;
            if (apart.Y <= maxDepth && distance <= least) (nearest, least) = (other, distance);
        }

        return nearest;
    }

    /// <summary>The nearest foe, if it is within reach on both axes.</summary>
    public static Character? Within(string side, Vector2 from, Vector2 reach) =>
        Nearest(side, from, countDepth: true) is { } foe && Vector2.LessThanOrEqualAll(Vector2.Abs(foe.Ground - from), reach) ? foe : null;
}
