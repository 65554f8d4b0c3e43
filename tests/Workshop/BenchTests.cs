/*
 * Checks the line printed for a bench figure: a value on its bound passes, one beyond it names the
 * bound missed, and NaN counts as a miss.
 */
using ScrollArena.Workshop.Bench;

namespace ScrollArena.Tests.Workshop;

public class BenchTests
{
    [Theory]
    [InlineData(1.5, "frame_vs 1.5")]
    [InlineData(1.52, "frame_vs 1.52  misses its bound: at most 1.5")]
    [InlineData(-0.7, "frame_vs -0.7  misses its bound: at least -0.5")]
    [InlineData(double.NaN, "frame_vs NaN  misses its bound: no value")]
    public void AFigureSaysWhenItMissesItsBound(double value, string line) =>
        Assert.Equal(line, new Figure("frame_vs", Least: -0.5, Most: 1.5).Line(value));

    /// <summary>
    /// Text alone converts to a figure without bounds.
    /// </summary>
    [Fact]
    public void AFigureWithNoBoundsMissesNone() => Assert.Equal("frame_quads 1764", ((Figure)"frame_quads").Line(1764));
}
