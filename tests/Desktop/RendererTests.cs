using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Art;
using SkiaSharp;

namespace ScrollArena.Tests.Desktop;

public class RendererTests
{
    static readonly Color Kite = Color.Hex(0x3c8cff), Ring = Color.Hex(0xe23b4e);

    [WindowFact]
    public void TheTestCardComesOutRight()
    {
        using var game = new RealGame();
        var (exitCode, _, errors) = game.RunProgram("Workshop", "shot", "renderer*", game.Home);
        Assert.Equal((0, ""), (exitCode, errors));
        using var card = SKBitmap.Decode(Path.Combine(game.Home, "renderer.png"));
        using var inverted = SKBitmap.Decode(Path.Combine(game.Home, "renderer-Invert.png"));
        Color Backdrop(int y) => At(card, 5, y);

        // Forty pixels right of each figure's middle, the kite lies over the ring.
        (string What, Color Expected, Color Actual)[] cases =
        [
            ("plain", Kite, At(card, 140, 110)),
            ("faded as one picture", Color.Lerp(Backdrop(110), Kite, 0.5f), At(card, 290, 110)),
            ("flash", Color.Lerp(Kite, Color.White, 0.7f), At(card, 440, 110)),
            ("outline", Color.Hex(0xffd040), At(card, 498, 100)),
            ("negative", Invert(Kite), At(card, 740, 110)),
            ("tint", Kite * Color.Hex(0x60ff60), At(card, 890, 110)),
            ("within the mask", Ring, At(card, 982, 100)),
            ("outside the mask", Backdrop(100), At(card, 1060, 100)),
            ("the mask itself", Backdrop(100), At(card, 1015, 100)),
            ("within the clip", Ring, At(card, 1112, 100)),
            ("outside the clip", Backdrop(110), At(card, 1185, 110)),
            ("additive", Color.White, At(card, 720, 420)),
            ("filter", Invert(Ring), At(inverted, 62, 100)),
        ];
        AssertLooksLike(cases);
    }

    [WindowFact]
    public void GroupsThatOverlapOrHoldOthersComeOutRight()
    {
        using var card = Shoot("groups");
        var (backdrop, gold) = (Color.Hex(0x2a2450), Color.Hex(0xffd040));
        Color Half(Color over, Color under) => Color.Lerp(under, over, 0.5f);

        (string What, Color Expected, Color Actual)[] cases =
        [
            ("where two faded groups overlap", Half(Kite, Half(Kite, backdrop)), At(card, 215, 200)),
            ("the first alone", Half(Kite, backdrop), At(card, 180, 200)),
            ("the second alone, where the first would be drawn", Half(Kite, backdrop), At(card, 235, 160)),
            ("an outlined group within a faded one", Half(Kite, backdrop), At(card, 500, 200)),
            ("its outline", Half(gold, backdrop), At(card, 500, 135)),
            ("a masked group within a faded one", Half(Ring, backdrop), At(card, 770, 200)),
            ("outside its mask", backdrop, At(card, 800, 254)),
        ];
        AssertLooksLike(cases);
    }

    [WindowFact]
    public void AClipCutsOnlyWhatCrossesItsEdgeAndLeavesOutWhatLiesBeyond()
    {
        using var card = Shoot("clips");
        var (backdrop, gold) = (Color.Hex(0x2a2450), Color.Hex(0xffd040));

        // The clip runs from (100, 100) to (400, 300).
        (string What, Color Expected, Color Actual)[] cases =
        [
            ("a kite within", Kite, At(card, 250, 200)),
            ("a kite outside", backdrop, At(card, 600, 200)),
            ("a bar within", gold, At(card, 300, 260)),
            ("a kite across the edge, inside", Kite, At(card, 385, 200)),
            ("a kite across the edge, beyond it", backdrop, At(card, 415, 200)),
            ("a kite outside, after one across", backdrop, At(card, 600, 450)),
            ("a kite within, after one across", Kite, At(card, 150, 200)),
            ("a bar across the edge, inside", gold, At(card, 300, 295)),
            ("a bar across the edge, beyond it", backdrop, At(card, 300, 305)),
        ];
        AssertLooksLike(cases);
    }

    /// <summary>
    /// The radial blur smears ink near a side out to it as far as the game reckons, and no further: so a drawing kept that far inside
    /// the window's sides while the blur shows is not seen cut by them.
    /// </summary>
    [WindowFact]
    public void TheRadialBlurStreaksInkOutToTheSidesAsFarAsTheGameKeepsDrawingsFromThem()
    {
        using var card = Shoot("streak");
        var (backdrop, left, right) = (Color.Hex(0x2a2450), At(card, 0, 360), At(card, 1279, 360));
        Assert.False(Near(backdrop, left), $"a bar that starts within the streak is not smeared out to the left side: {left}");
        Assert.True(Near(backdrop, right), $"a bar that ends short of the streak is smeared out to the right side: {right}");
    }

    [WindowFact]
    public void KeptPartsAreShownAgainUntilTheyChange()
    {
        using var frames = ShootFrames("kept", 4);
        var (first, last) = (frames.First, frames.Last);
        var (backdrop, gold) = (Color.Hex(0x2a2450), Color.Hex(0xffd040));

        (string What, Color Expected, Color Actual)[] cases =
        [
            ("a part that stays", Kite, At(last, 200, 200)),
            ("under what is drawn over it", Color.Lerp(Kite, gold, 0.5f), At(last, 275, 275)),
            ("over what is drawn under it", Ring, At(last, 275, 420)),
            ("a group within it, in its mask", Ring, At(last, 770, 200)),
            ("and outside its mask", backdrop, At(last, 800, 254)),
            ("a part before it changed", Kite, At(first, 200, 500)),
            ("and under another's bounds", Kite, At(first, 290, 500)),
            ("and after", Ring, At(last, 200, 500)),
            ("a part before it moved", Ring, At(first, 750, 450)),
            ("where it moved to", Ring, At(last, 950, 450)),
            ("and where it was", backdrop, At(last, 750, 450)),
            ("a part before it was emptied", Ring, At(first, 550, 650)),
            ("and after", backdrop, At(last, 550, 650)),
        ];
        AssertLooksLike(cases);
        Assert.Equal(first.GetPixel(780, 190), last.GetPixel(780, 190));
    }

    /// <summary>
    /// A change of scene keeps the spares drawn aside on, each the size of the window, and the pages of kept parts: freed at every
    /// change, the software driver went on holding some of them, more or fewer from one evening to the next, and some until the
    /// window closed.
    /// </summary>
    [WindowFact]
    public void AChangeOfSceneKeepsTheSparesAndThePagesForTheScenesToCome()
    {
        using var game = new RealGame();
        var (exitCode, output, errors) = game.RunProgram("Workshop", "shot", "renderer*", game.Home, "--scenes", "--drawn");
        Assert.Equal((0, ""), (exitCode, errors));
        var shots = Drawn(output);

        // Painted in the order of their names, each after a change of scene: the nested groups draw aside on four at once, and the
        // pages, painted after them on none, find them still; nor do the clips, which draw on none either, lose the filters'.
        Assert.Equal(4, shots.Single(shot => shot.Shot == "renderer/groups").Spares);
        Assert.Equal(4, shots.Single(shot => shot.Shot == "renderer/pages").Spares);
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.True(pair.Second.Spares >= pair.First.Spares, $"{pair.Second.Shot} let go of spares"));

        // The first card with kept parts takes a page, which the cards after it, with none or with parts of their own, find held.
        int first = shots.FindIndex(shot => shot.Pages > 0);
        Assert.Equal("renderer/ahead", shots[first].Shot);
        Assert.All(shots.Skip(first), shot => Assert.True(shot.Pages >= shots[first].Pages, $"{shot.Shot} let go of the kept parts' page"));

        // And a filter drawn on a spare that held another scene's picture comes out as it does on a new one; so do kept parts placed
        // on a page that held another scene's, to the last bit.
        using var inverted = SKBitmap.Decode(Path.Combine(game.Home, "renderer-Invert.png"));
        AssertLooksLike([("filter", Invert(Ring), At(inverted, 62, 100))]);
        using var afterAnother = SKBitmap.Decode(Path.Combine(game.Home, "renderer-kept.png"));
        using var alone = Shoot("kept");
        Assert.True(alone.Bytes.AsSpan().SequenceEqual(afterAnother.Bytes), "kept parts on a page another scene filled differ from those on a new one");
    }

    /// <summary>
    /// Nor is a page given back when packing the parts afresh leaves it empty: two pages filled in the first frame, then a part that
    /// fits neither's room left, which the third frame packs afresh onto the first page alone.
    /// </summary>
    [WindowFact]
    public void APageThatPackingAfreshLeftEmptyIsKeptForThePartsToCome()
    {
        using var game = new RealGame();
        var (exitCode, output, errors) = game.RunProgram(
            "Workshop", "shot", "renderer/repacked", Path.Combine(game.Home, "repacked.png"), "--frames", "4", "--drawn");
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Equal([2, 2, 2, 2], Drawn(output).Select(frame => frame.Pages));

        using var last = SKBitmap.Decode(Path.Combine(game.Home, "repacked-03.png"));
        AssertLooksLike([("the part packed afresh", Ring, At(last, 600, 350)), ("where the first frame's were", Color.Hex(0x2a2450), At(last, 600, 100))]);
    }

    /// <summary>
    /// A scene whose last frame found no room for a part, and asked for its pages to be packed afresh, leaves that to itself: the
    /// next scene's parts find the pages empty, and a menu with none must not give them back.
    /// </summary>
    [WindowFact]
    public void APackingAskedForByTheLastSceneGivesNoPageBack()
    {
        using var game = new RealGame();
        var (exitCode, output, errors) = game.RunProgram("Workshop", "shot", "kept-scenes*", game.Home, "--scenes", "--drawn");
        Assert.Equal((0, ""), (exitCode, errors));
        (string Shot, int Pages)[] held = [("kept-scenes/1-one", 1), ("kept-scenes/2-crowded", 1), ("kept-scenes/3-none", 1)];
        Assert.Equal(held, Drawn(output).Select(shot => (shot.Shot, shot.Pages)));
    }

    [WindowFact]
    public void FillsDrawnWithAKeptPartStayInTheirPlaceAmongWhatIsDrawnBetween()
    {
        using var card = Shoot("ahead");
        var (backdrop, gold) = (Color.Hex(0x2a2450), Color.Hex(0xffd040));

        (string What, Color Expected, Color Actual)[] cases =
        [
            ("the kept part", Ring, At(card, 200, 200)),
            ("a fill over a picture drawn after the part", Color.Lerp(Kite, gold, 0.5f), At(card, 500, 200)),
            ("a fill that nothing between touches", Color.Lerp(backdrop, gold, 0.5f), At(card, 720, 190)),
            ("and a later part over it", Ring, At(card, 750, 220)),
        ];
        AssertLooksLike(cases);
    }

    [WindowFact]
    public void GroupsThatComeAgainAreShownAsTheyAreNow()
    {
        using var frames = ShootFrames("again", 4);
        var (first, last) = (frames.First, frames.Last);
        var backdrop = Color.Hex(0x2a2450);
        Color Half(Color over) => Color.Lerp(backdrop, over, 0.5f);

        (string What, Color Expected, Color Actual)[] cases =
        [
            ("a masked group that stays, in its mask", Half(Ring), At(last, 170, 200)),
            ("and outside it", backdrop, At(last, 200, 254)),
            ("a group whose picture turned red", Half(Kite * Ring), At(last, 500, 200)),
            ("a group where it moved to", Half(Kite), At(last, 800, 400)),
            ("and where it was", backdrop, At(last, 800, 200)),
            ("a group back where another stood in for it", Half(Kite), At(last, 1130, 200)),
        ];
        AssertLooksLike(cases);
        Assert.Equal(first.GetPixel(170, 200), last.GetPixel(170, 200));
    }

    [WindowFact]
    public void LargeFillsKeepTheirLookAndThePicturesAfterThemTheirTexture()
    {
        using var card = Shoot("fills");
        var (backdrop, gold, green) = (Color.Hex(0x2a2450), Color.Hex(0xffd040), Color.Hex(0x60ff60));
        Color Flashed(Color color) => Color.Lerp(color, Color.White, 0.7f);
        Color Half(Color over) => Color.Lerp(backdrop, over, 0.5f);

        // Each figure lies 240 pixels right of the last: a fill at (90, 150) of it, the kite over the fill at (160, 200), the
        // ring outside the fill at (160, 102).
        (string Look, Func<Color, Color> Seen)[] looks =
            [("plain", c => c), ("tint", c => c * green), ("negative", Invert), ("flash", Flashed), ("faded as one picture", Half)];
        var cases = looks.SelectMany((look, i) => new (string, Color, Color)[]
        {
            ($"{look.Look}: the fill", look.Seen(gold), At(card, 90 + 240 * i, 150)),
            ($"{look.Look}: a picture after it", look.Seen(Kite), At(card, 160 + 240 * i, 200)),
            ($"{look.Look}: a picture before it", look.Seen(Ring), At(card, 160 + 240 * i, 18)),
        }).ToArray();
        AssertLooksLike(cases);
    }

    [WindowFact]
    public void AFrameLargerThanCanBeHeldBackComesOutWhole()
    {
        using var card = Shoot("many");
        var (backdrop, gold, green) = (Color.Hex(0x2a2450), Color.Hex(0xffd040), Color.Hex(0x60ff60));

        // Square (column, row) covers two pixels square from (400 + 3 column, 100 + 3 row).
        (int Column, int Row)[] squares = [(0, 0), (199, 0), (100, 31), (0, 62), (199, 93), (100, 124), (0, 149), (199, 149)];
        (string What, Color Expected, Color Actual)[] cases =
        [
            ("the group drawn aside before the squares", Color.Lerp(backdrop, Kite, 0.5f), At(card, 200, 200)),
            .. squares.Select(at => ($"square {at}", at.Row % 2 == 0 ? gold : green, At(card, 401 + 3 * at.Column, 101 + 3 * at.Row))),
            ("between the squares", backdrop, At(card, 402 + 3 * 100, 102 + 3 * 100)),
            ("the picture after them", Kite, At(card, 1100, 200)),
        ];
        AssertLooksLike(cases);
    }

    /// <summary>
    /// Pictures on two pages of the atlas drawn in turn go to the driver in one run, where each change of page would be a run and a
    /// call of its own; and they come out as they were drawn, the kite on the last page among them.
    /// </summary>
    [WindowFact]
    public void PicturesFromManyPagesOfTheAtlasGoToTheDriverInOneRun()
    {
        using var game = new RealGame();
        string path = Path.Combine(game.Home, "pages.png");
        var (exitCode, output, errors) = game.RunProgram("Workshop", "shot", "renderer/pages", path, "--drawn");
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains(", runs 1,", output);
        using var card = SKBitmap.Decode(path);
        AssertLooksLike([("the kite", Kite, At(card, 640, 360))]);
    }

    /// <summary>
    /// Close-ups of one large picture after another, each some 5.5 MB on the card, leave no more than 16 MB of them but for those
    /// the last two frames drew: the rest are let go. Kept all along, the six would hold 33 MB.
    /// </summary>
    [WindowFact]
    public void LargePicturesThatNoRecentFrameDrewAreLetGo()
    {
        using var game = new RealGame();
        string path = Path.Combine(game.Home, "close-ups.png");
        var (exitCode, output, errors) = game.RunProgram("Workshop", "shot", "renderer/close-ups", path, "--frames", "6", "--drawn");
        Assert.Equal((0, ""), (exitCode, errors));
        double[] held = [.. output.Trim().Split('\n').Select(line => double.Parse(line.Split("large pictures ")[1].Split(' ')[0], CultureInfo.InvariantCulture))];
        Assert.Equal(6, held.Length);
        Assert.InRange(held[^1], held[0], 16 + 2 * held[0]);

        // And each frame showed its own picture, the last one made afresh.
        using var first = SKBitmap.Decode(Path.Combine(game.Home, "close-ups-00.png"));
        using var last = SKBitmap.Decode(Path.Combine(game.Home, "close-ups-05.png"));
        AssertLooksLike([("the first sun", Color.Hex(0xffd040), At(first, 640, 360)), ("the last sun", Color.Hex(0x5060e0), At(last, 640, 360))]);
    }

    [Fact]
    public void EveryDrawingOfTheGameCanBeBaked() => Assert.All(Sheets.All, sheet =>
    {
        var file = new SvgSheet(sheet);
        var rasters = sheet.Ids.Select(id => file.Parse(id)!.Rasterise(density: 0.25f)).ToList();
        Assert.True(rasters.Any(raster => raster.Width > 1), $"{sheet.Name} is blank");
    });

    [Fact]
    public void TheChineseFontCoversEveryTextOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Sheets).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var characters = new HashSet<char>();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            characters.UnionWith(metadata.GetUserString(text));

        var font = new SystemFont();
        Assert.Contains('斗', characters);
        Assert.DoesNotContain(characters, character => !char.IsControl(character) && !font.Covers(character));
    }

    [Fact]
    public void GlyphsOfManySizesLeaveOnlyAFewSizesOfTheFontReady()
    {
        // Damage numbers and zooms bring sizes and rims by the dozen, and each size the font library keeps costs it tens of KB.
        var font = new SystemFont();
        for (int size = 8; size < 8 + 3 * SystemFont.SizesKept; size++) font.Rasterise('斗', isBold: size % 2 == 0, size, rim: size % 3);
        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, SystemFont.SizesKept);
    }

    /// <summary>The renderer's test card of that name, as the workshop shoots it.</summary>
    static SKBitmap Shoot(string card)
    {
        using var game = new RealGame();
        var (exitCode, _, errors) = game.RunProgram("Workshop", "shot", $"renderer/{card}", Path.Combine(game.Home, $"{card}.png"));
        Assert.Equal((0, ""), (exitCode, errors));
        return SKBitmap.Decode(Path.Combine(game.Home, $"{card}.png"));
    }

    /// <summary>What the workshop's shots say they left held, a line for each picture painted, as `--drawn` prints them.</summary>
    static List<(string Shot, int Spares, int Pages)> Drawn(string output) => output.Trim().Split('\n')
        .Select(line => (line.Split(':')[0], Count(line, "spares "), Count(line, "kept pages "))).ToList();

    static int Count(string line, string what) => int.Parse(line.Split(what)[1].Split(',')[0], CultureInfo.InvariantCulture);

    /// <summary>The first and the last of that many frames of a test card that changes as it runs.</summary>
    static Frames ShootFrames(string card, int frames)
    {
        using var game = new RealGame();
        var (exitCode, _, errors) = game.RunProgram("Workshop", "shot", $"renderer/{card}", Path.Combine(game.Home, $"{card}.png"), "--frames", $"{frames}");
        Assert.Equal((0, ""), (exitCode, errors));
        return new(SKBitmap.Decode(Path.Combine(game.Home, $"{card}-00.png")), SKBitmap.Decode(Path.Combine(game.Home, $"{card}-{frames - 1:00}.png")));
    }

    sealed record Frames(SKBitmap First, SKBitmap Last) : IDisposable
    {
        public void Dispose()
        {
            First.Dispose();
            Last.Dispose();
        }
    }

    /// <summary>Each colour seen is the one expected, within what the soft edges and rounding leave.</summary>
    static void AssertLooksLike((string What, Color Expected, Color Actual)[] cases) =>
        Assert.All(cases, c => Assert.True(Near(c.Expected, c.Actual), $"{c}"));

    static bool Near(Color expected, Color actual) =>
        Vector3.Distance(new(expected.R, expected.G, expected.B), new(actual.R, actual.G, actual.B)) < 0.04f;

    static Color At(SKBitmap bitmap, int x, int y) => Color.Hex((int)(uint)bitmap.GetPixel(x, y));

    static Color Invert(Color color) => new(1 - color.R, 1 - color.G, 1 - color.B);
}
