/*
 * Fails once StillOpen no longer finds some key of Open.
 */
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class SightlinesTests
{
    [Fact]
    public void EveryMoveLeftOpenIsStillFound() => Assert.Empty(Sightlines.Open.Keys.Except(Sightlines.StillOpen()));
}
