using ScrollArena.Game.Summons;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Summons;

/// <summary>Bouts in which the hero brings one summon along.</summary>
static class Summoner
{
    public static Bout With(string summon) => new(new Side(Summon: summon));

    /// <summary>
    /// Summons with the foe the gap ahead, facing right and then left: a blow placed or aimed by the screen's sides rather than the
    /// owner's facing misses one way. Every blow must land, with no critical hit to blur the sum, and the summon must be gone after.
    /// </summary>
    public static void AssertEveryBlowLandsBothWays(string summon, float gap, int damage)
    {
        foreach (int direction in (int[])[1, -1])
        {
            var bout = With(summon).Place(gap * direction);
            bout.Hero.Face(direction);
            bout.Hero.暴击倍率 = 1;
            bout.Play("L ~6");
            Assert.Equal(damage, bout.Damage);
            Assert.Null(Scene.First<通灵特效脚本>());
        }
    }
}
