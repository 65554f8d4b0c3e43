/*
 * Runs seeded roamers and reads their Troubles: ordinary walks must report none, while gold set to
 * -1 must be reported within a walk of 1.
 */
using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class RoamTests
{
    [Fact]
    public void AShortWalkAcrossTheScreensBreaksNothing()
    {
        // ToList runs the four walks once; left lazy, each assertion would walk them again.
        var walkers = Enumerable.Range(1, 4).AsParallel().Select(seed => new Roamer(seed).Walk(1500)).ToList();

        Assert.All(walkers, walker => Assert.True(walker.Troubles is [], $"seed {walker.Seed}: {string.Join("; ", walker.Troubles)}"));
        Assert.Contains("选人界面", walkers.SelectMany(walker => walker.Scenes));
    }

    [Fact]
    public void ItNoticesGoldBelowZero()
    {
        var walker = new Roamer(1);
        全局管理脚本.Instance.金币数量 = -1;
        Assert.Contains(walker.Walk(1).Troubles, trouble => trouble.StartsWith("gold fell to -1"));
    }
}
