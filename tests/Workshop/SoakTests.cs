using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class SoakTests
{
    [Fact]
    public void AShortSoakIsCleanAndEachFightRepeatsFromItsSeed()
    {
        var plan = new SoakPlan(Keys: []);
        var fights = plan.Fight(firstSeed: 1, count: 24).ToList();

        Assert.All(fights, fight => Assert.True(fight.Troubles is [], $"seed {fight.Seed}: {string.Join("; ", fight.Troubles)}"));
        Assert.Equal(fights.Count, fights.DistinctBy(fight => fight.Digest).Count());
        Assert.Equal(fights[12..].Select(fight => fight.Digest), plan.Fight(firstSeed: 13, count: 12).Select(fight => fight.Digest));
    }
}
