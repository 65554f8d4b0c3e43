/*
 * Checks that fighters can be told apart at a glance, first by running the lineup program on the
 * real game and then by trying the two measures, Silhouette and Palette, on plain rectangles.
 * Block draws those rectangles, so each row changes one thing at a time: place, height or colour.
 */
using ScrollArena.Tests.Desktop;
using ScrollArena.Workshop.Lineup;

namespace ScrollArena.Tests.Workshop;

public class LineupTests
{
    static readonly Color Tan = Color.Hex(0xc89060), Navy = Color.Hex(0x1c2448), Red = Color.Hex(0xc03030);

    /// <summary>
    /// Every fighter in the catalogue stands further from every other than the nearest pair that players told apart when the
    /// bound was set.
    /// </summary>
    [WindowFact]
    public void NoTwoFightersLookAlike()
    {
        using var game = new RealGame();
        var (exitCode, output, errors) = game.RunProgram("Workshop", "lineup", Path.Combine(game.Home, "lineup.png"), "--pairs", "3");
        // The program's own output goes into the failure message, since the exit code alone would
        // not say which pair is too close.
        Assert.True((exitCode, errors) == (0, ""), errors + output);
        Assert.True(File.Exists(Path.Combine(game.Home, "lineup.png")));
    }

    [Fact]
    public void AnOutlineIsTheSameAFewPixelsAsideAndAColourTheSameAHairLighter()
    {
        var body = Block(Tan, left: 150, width: 110, top: 250);
        (string What, Figure Other, float Least, float Most)[] outlines =
        [
            ("itself", body, 1, 1),
            ("a step aside", Block(Tan, left: 158, width: 110, top: 250), 0.99f, 1),
            ("in other colours", Block(Navy, left: 150, width: 110, top: 250), 1, 1),
            ("half as tall", Block(Tan, left: 150, width: 110, top: 350), 0.45f, 0.55f),
            ("standing elsewhere", Block(Tan, left: 300, width: 60, top: 250), 0, 0),
        ];
        // Silhouette is a likeness: 1 for the same outline, 0 for none shared. Columns 150 to 259
        // and 300 to 359 never meet, hence 0.
        Assert.All(outlines, row => Assert.InRange(Likeness.Silhouette(body, row.Other), row.Least, row.Most));

        (string What, Figure Other, float Least, float Most)[] palettes =
        [
            ("the same colours", Block(Tan, left: 300, width: 60, top: 250), 0, 0.001f),
            ("a hair lighter", Block(Lighter(Tan, 0.03f), left: 150, width: 110, top: 250), 0, 0.25f),
            ("another colour", Block(Navy, left: 150, width: 110, top: 250), 0.99f, 1),
            ("half of it another colour", Block(Tan, left: 150, width: 110, top: 250, lower: Red), 0.45f, 0.55f),
        ];
        // Palette runs the other way, as a distance: 0 for the same colours, near 1 for different
        // ones, wherever the block stands.
        Assert.All(palettes, row => Assert.InRange(Likeness.Palette(body, row.Other), row.Least, row.Most));
    }

    /// <summary>A rectangle standing on the ground, of one colour, or of another below its middle.</summary>
    static Figure Block(Color color, int left, int width, int top, Color? lower = null)
    {
        // Cells are stored row by row, so a block must fit within CellWidth or it would spill into
        // the next row. Cells left alone keep a coverage of 0.
        var (coverage, colours) = (new float[Figure.CellWidth * Figure.CellHeight], new Color[Figure.CellWidth * Figure.CellHeight]);
        int ground = (int)Figure.Feet.Y, middle = (top + ground) / 2;
        for (int y = top; y < ground; y++)
            for (int x = left; x < left + width; x++)
                (coverage[y * Figure.CellWidth + x], colours[y * Figure.CellWidth + x]) = (1, y >= middle ? lower ?? color : color);
        return new("block", "block", Figure.CellWidth, Figure.CellHeight, coverage, colours);
    }

    static Color Lighter(Color color, float by) => new(color.R + by, color.G + by, color.B + by);
}
