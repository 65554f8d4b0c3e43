using System.Text;

namespace ScrollArena.Workshop.Shots;

/// <summary>A test card with everything that the renderer can do, plain and through each screen filter.</summary>
public sealed class RendererShots : IShots
{
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" stroke-linejoin="round">
          <defs>
            <radialGradient id="light"><stop stop-color="#ffd070"/><stop offset="1" stop-color="#ff6020" stop-opacity="0"/></radialGradient>
            <mask id="hole"><circle r="50" fill="#fff"/><circle r="25"/></mask>
          </defs>
          <g id="kite" transform="translate(100 100)">
            <path d="M0-60L40 0L0 60L-40 0Z" fill="#3c8cff" stroke="#1a1426" stroke-width="5"/>
          </g>
          <g id="glow"><circle r="60" fill="url(#light)"/></g>
          <g id="ring"><rect x="-50" y="-50" width="100" height="100" fill="#e23b4e" mask="url(#hole)"/></g>
          <g id="sun0"><circle r="150" fill="#ffd040"/></g>
          <g id="sun1"><circle r="150" fill="#ff9030"/></g>
          <g id="sun2"><circle r="150" fill="#ff5040"/></g>
          <g id="sun3"><circle r="150" fill="#e03080"/></g>
          <g id="sun4"><circle r="150" fill="#a040c0"/></g>
          <g id="sun5"><circle r="150" fill="#5060e0"/></g>
        </svg>
        """;

    static readonly Sheet Card = new("Card", () => new MemoryStream(Encoding.UTF8.GetBytes(Svg)));
    static readonly string[] Filters = ["RadialBlur", "Invert", "Greyscale", "MonoFlash", "Wave", "HueSplit"];

    static readonly Look[] Looks =
    [
        new(Color.White), new(Color.White.Fade(0.5f)), new(Color.White, Color.White.Fade(0.7f)),
        new(Color.White, Color.Hex(0xffd040), Material.Outline), new(Color.White, Material: Material.Negative), new(Color.Hex(0x60ff60)),
    ];

    public IEnumerable<Shot> All => Filters.Select(Filtered)
        .Prepend(Shot.Drawing("renderer/many", (list, _) => DrawMany(list)))
        .Prepend(Shot.Drawing("kept-scenes/1-one", (list, _) => DrawKeptScene(list, parts: 1)))
        .Prepend(Shot.Drawing("kept-scenes/2-crowded", (list, _) => DrawKeptScene(list, parts: 2)))
        .Prepend(Shot.Drawing("kept-scenes/3-none", (list, _) => DrawKeptScene(list, parts: 0)))
        .Prepend(Shot.Drawing("renderer/pages", (list, _) => DrawPages(list)))
        .Prepend(Shot.Drawing("renderer/close-ups", DrawCloseUps))
        .Prepend(Shot.Drawing("renderer/fills", (list, _) => DrawFills(list)))
        .Prepend(Shot.Drawing("renderer/ahead", (list, _) => DrawAhead(list)))
        .Prepend(Shot.Drawing("renderer/repacked", DrawRepacked))
        .Prepend(Shot.Drawing("renderer/kept", DrawKept))
        .Prepend(Shot.Drawing("renderer/again", DrawAgain))
        .Prepend(Shot.Drawing("renderer/clips", (list, _) => DrawClips(list)))
        .Prepend(Shot.Drawing("renderer/streak", (list, _) => DrawStreak(list)))
        .Prepend(Shot.Drawing("renderer/groups", (list, _) => DrawGroups(list)))
        .Prepend(Shot.Drawing("renderer", (list, _) => DrawCard(list)));

    static Shot Filtered(string shader) => Shot.Drawing($"renderer/{shader}", (list, _) =>
    {
        DrawCard(list);
        list.Filter(new(shader) { Parameters = { ["_BlurAmount"] = 4, ["_WaveStrength"] = 40, ["_TotalIntensity"] = 0.5f } });
        list.Text(shader, new(1240, 690), new(28), Color.Hex(0xffd040), align: 1);
    });

    static void DrawCard(DrawList list)
    {
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450), Color.Hex(0x705070));
        for (int i = 0; i < Looks.Length; i++)
        {
            using (list.Grouped(Looks[i])) DrawFigure(list, new(100 + 150 * i, 100));
            list.Image(Card["kite"], new(60 + 26 * i * i, 380), degrees: 15 * i, scale: 0.1f * (1 << i));
            var style = new TextStyle(12 + 5 * i, Bold: i > 1, Italic: i > 3, Outline: i / 2, Color.Black);
            list.Text("秘卷斗场 Arena 0123", new(900, 230 + 6 * i * i + 16 * i), style, Color.White);
        }

        using (list.Grouped(new(Color.White)))
        {
            list.Image(Card["kite"], new(1000, 100));
            list.UseAsMask();
            list.Image(Card["ring"], new(1020, 100));
        }

        using (list.Clipped(new(1100, 60), new(1170, 120))) DrawFigure(list, new(1150, 100));
        using (list.Blended(Blend.Additive)) list.Image(Card["glow"], new(720, 420), scale: 2);
        var gold = Color.Hex(0xffd040, 0.6f);
        list.Quad(new(new(60, 560), gold), new(new(360, 520), gold), new(new(330, 660), gold), new(new(90, 690), gold));
        using (list.Placed(new(700, 630), degrees: -5, scale: 3))
            list.Text("胜负已分", default, new(32, true, Outline: 2, OutlineColor: Color.Black), Color.White, 0.5f);
    }

    /// <summary>
    /// Large glyphs, enough to fill more than one of the atlas's pages, in the order they are placed; then the same glyphs again in
    /// turn from the first placed and the last, as a crowd of one effect is drawn from parts on two pages; and last a kite, which
    /// comes on the last page.
    /// </summary>
    static void DrawPages(DrawList list)
    {
        const int Count = 240, Columns = 24;
        var style = new TextStyle(150);
        var glyphs = Enumerable.Range(0, Count).Select(i => (char)('一' + i)).ToArray();
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < Count; i++)
            {
                char glyph = pass == 0 ? glyphs[i] : glyphs[i % 2 == 0 ? i / 2 : Count - 1 - i / 2];
                var at = new Vector2(40 + 50 * (i % Columns) + 20 * pass, 90 + 60 * (i / Columns));
                list.Text(glyph.ToString(), at, style, (pass == 0 ? Color.Hex(0xffd040) : Color.White).Fade(0.4f));
            }

        list.Image(Card["kite"], list.Size / 2);
    }

    /// <summary>
    /// A close-up of another large picture every twentieth of a second, as a fight's close-ups each bake their figures at their own
    /// size: each a texture of its own, of some 5.5 MB.
    /// </summary>
    static void DrawCloseUps(DrawList list, float seconds)
    {
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        list.Image(Card[$"sun{(int)MathF.Round(seconds * 20) % 6}"], list.Size / 2, scale: 3.6f);
    }

    /// <summary>Groups that overlap, and groups within groups, on a plain backdrop.</summary>
    static void DrawGroups(DrawList list)
    {
        var half = new Look(Color.White.Fade(0.5f));
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using (list.Grouped(half)) list.Image(Card["kite"], new(200, 200));
        using (list.Grouped(half)) list.Image(Card["kite"], new(230, 200));
        using (list.Grouped(half))
        using (list.Grouped(new(Color.White, Color.Hex(0xffd040), Material.Outline)))
            list.Image(Card["kite"], new(500, 200));
        using (list.Grouped(half))
        using (list.Grouped(new(Color.White)))
        {
            list.Image(Card["kite"], new(800, 200));
            list.UseAsMask();
            list.Image(Card["ring"], new(800, 200));
        }
    }

    /// <summary>
    /// Under the radial blur of the strongest amount the moves ask for, a bar across the middle of the window that starts within
    /// the blur's streak of its left side, and one that ends just short of that streak on its right.
    /// </summary>
    static void DrawStreak(DrawList list)
    {
        float streak = ScrollArena.Game.Battle.RadialBlur.StreakOf(4) * list.Size.X, middle = list.Size.Y / 2;
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        list.Rectangle(new(streak / 2, middle - 20), new(400, middle + 20), Color.White);
        list.Rectangle(new(list.Size.X - 400, middle - 20), new(list.Size.X - streak - 1, middle + 20), Color.White);
        list.Filter(new("RadialBlur") { Parameters = { ["_BlurAmount"] = 4 } });
    }

    /// <summary>One clip that holds kites and bars wholly within it, wholly outside and across its edge, in turn.</summary>
    static void DrawClips(DrawList list)
    {
        var gold = Color.Hex(0xffd040);
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using var clip = list.Clipped(new(100, 100), new(400, 300));
        list.Image(Card["kite"], new(250, 200));
        list.Image(Card["kite"], new(600, 200));
        list.Rectangle(new(110, 250), new(390, 270), gold);
        list.Image(Card["kite"], new(400, 200));
        list.Image(Card["kite"], new(600, 450));
        list.Image(Card["kite"], new(150, 200));
        list.Rectangle(new(110, 280), new(390, 330), gold);
    }

    /// <summary>
    /// Large fills between pictures of the same page, plain and under looks that are applied where they are drawn: each fill is
    /// large enough to be drawn without the texture, and the pictures after it must still be read from theirs.
    /// </summary>
    static void DrawFills(DrawList list)
    {
        var gold = Color.Hex(0xffd040);
        Look[] looks = [new(Color.White), new(Color.Hex(0x60ff60)), new(Color.White, Material: Material.Negative),
            new(Color.White, Color.White.Fade(0.7f)), new(Color.White.Fade(0.5f))];
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        for (int i = 0; i < looks.Length; i++)
        {
            var at = new Vector2(60 + 240 * i, 100);
            using (list.Grouped(looks[i]))
            {
                list.Image(Card["ring"], at + new Vector2(100, -45));
                list.Rectangle(at, at + new Vector2(200, 200), gold);
                list.Image(Card["kite"], at + new Vector2(100, 100));
            }
        }
    }

    /// <summary>
    /// Parts kept as pictures: one that stays, one that turns red, one that moves a tenth of a second in, one over another, and one
    /// that is emptied.
    /// </summary>
    static void DrawKept(DrawList list, float seconds)
    {
        var (kite, ring, later) = (Color.Hex(0x3c8cff), Color.Hex(0xe23b4e), seconds >= 0.1f);
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using (list.Kept())
        {
            list.Rectangle(new(100, 100), new(300, 300), kite);
            using (list.Grouped(new(Color.White)))
            {
                list.Image(Card["kite"], new(800, 200));
                list.UseAsMask();
                list.Image(Card["ring"], new(800, 200));
            }
        }

        list.Rectangle(new(250, 250), new(350, 450), Color.Hex(0xffd040, 0.5f));
        using (list.Kept()) list.Rectangle(new(100, 400), new(300, 600), later ? ring : kite);
        float left = later ? 900 : 700;
        using (list.Kept()) list.Rectangle(new(left, 400), new(left + 100, 500), ring);

        // A part whose bounds reach over the one that turns red, where it draws nothing.
        using (list.Kept())
        {
            list.Rectangle(new(280, 410), new(290, 420), ring);
            list.Rectangle(new(340, 540), new(350, 550), ring);
        }

        // A part that comes to hold nothing, as a button's shade does once the button can be used again.
        using (list.Kept())
            if (!later) list.Rectangle(new(500, 600), new(600, 700), ring);
    }

    /// <summary>
    /// Kept parts that fill two pages in the first frame and are gone in the second, where a part that fits neither page's room
    /// left comes, so that the third packs the pages afresh, and the new part alone fills the first.
    /// </summary>
    static void DrawRepacked(DrawList list, float seconds)
    {
        var (kite, ring, frame) = (Color.Hex(0x3c8cff), Color.Hex(0xe23b4e), (int)MathF.Round(seconds * 20));
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        if (frame == 0)
        {
            using (list.Kept()) list.Rectangle(new(100, 50), new(1096, 346), kite);
            using (list.Kept()) list.Rectangle(new(100, 400), new(1096, 696), kite);
        }
        else using (list.Kept()) list.Rectangle(new(100, 150), new(1096, 546), ring);
    }

    /// <summary>
    /// Fills after a kept part: one that nothing between touches, which is drawn with the part from its page, under a later part that
    /// lies over it; and one over a picture drawn between them, which must stay over it.
    /// </summary>
    static void DrawAhead(DrawList list)
    {
        var (ring, gold) = (Color.Hex(0xe23b4e), Color.Hex(0xffd040, 0.5f));
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using (list.Kept()) list.Rectangle(new(100, 100), new(300, 300), ring);
        list.Rectangle(new(700, 170), new(760, 230), gold);
        list.Image(Card["kite"], new(500, 200));
        list.Rectangle(new(470, 170), new(530, 230), gold);
        using (list.Kept()) list.Rectangle(new(740, 210), new(800, 270), ring);
    }

    /// <summary>
    /// Scenes painted one after another with none, one or two kept parts: one small, or two wide and tall ones that a single page
    /// holds only one of, though together they fill less than half of it.
    /// </summary>
    static void DrawKeptScene(DrawList list, int parts)
    {
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        if (parts == 1)
        {
            using (list.Kept()) list.Rectangle(new(100, 100), new(200, 200), Color.Hex(0xe23b4e));
            return;
        }

        for (int i = 0; i < parts; i++)
            using (list.Kept()) list.Rectangle(new(100, 60 + 320 * i), new(900, 360 + 320 * i), Color.Hex(0x3c8cff));
    }

    /// <summary>
    /// More than a frame can hold back (see the batch): a group drawn aside, then thirty thousand small squares in rows, gold and
    /// green by turns, and a picture after them.
    /// </summary>
    static void DrawMany(DrawList list)
    {
        var (gold, green) = (Color.Hex(0xffd040), Color.Hex(0x60ff60));
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using (list.Grouped(new(Color.White.Fade(0.5f)))) list.Image(Card["kite"], new(200, 200));
        for (int row = 0; row < 150; row++)
            for (int column = 0; column < 200; column++)
                list.Rectangle(new(400 + 3 * column, 100 + 3 * row), new(402 + 3 * column, 102 + 3 * row), row % 2 == 0 ? gold : green);
        list.Image(Card["kite"], new(1100, 200));
    }

    /// <summary>
    /// Groups in frames a twentieth of a second apart: a masked one that stays, one whose picture turns red in the fourth, one that
    /// moves in the fourth, and one that a larger one stands in for in the third.
    /// </summary>
    static void DrawAgain(DrawList list, float seconds)
    {
        var (half, frame) = (new Look(Color.White.Fade(0.5f)), (int)MathF.Round(seconds * 20));
        list.Rectangle(Vector2.Zero, list.Size, Color.Hex(0x2a2450));
        using (list.Grouped(half))
        using (list.Grouped(new(Color.White)))
        {
            list.Image(Card["kite"], new(200, 200));
            list.UseAsMask();
            list.Image(Card["ring"], new(200, 200));
        }

        using (list.Grouped(half)) list.Image(Card["kite"], new(500, 200), tint: frame >= 3 ? Color.Hex(0xe23b4e) : null);
        using (list.Grouped(half)) list.Image(Card["kite"], new(800, frame >= 3 ? 400 : 200));
        using (list.Grouped(half)) list.Image(Card[frame == 2 ? "ring" : "kite"], new(1100, 200));
    }

    static void DrawFigure(DrawList list, Vector2 at)
    {
        list.Image(Card["ring"], at);
        list.Image(Card["kite"], at + new Vector2(20, 10));
    }
}
