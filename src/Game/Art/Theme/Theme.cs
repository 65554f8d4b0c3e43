/*
 * Holds the colours, text styles and shapes from which the themed widgets are drawn. Plate and
 * Board draw around the list's origin, while Gem and Streak take a middle, so callers move the
 * origin with Placed when a shape belongs elsewhere. DrawPanel, DrawButton and DrawTile combine
 * the shapes into skins. Swell, Trim and Lit read the button's state anew at each drawing, so
 * nothing here has to be told when a button is hovered, held or disabled.
 */
namespace ScrollArena.Game.Art;

/// <summary>
/// Plain has no case of its own in DrawButton and takes the default colours, as would a kind added
/// later without a case.
/// </summary>
public enum ButtonKind { Plain, Primary, Danger }

/// <summary>The look that every screen shares: ink, gold trim and slanted plates. This half holds its colours and shapes.</summary>
public static partial class Theme
{
    /// <summary>
    /// Ink also makes the rims, shadows and text outlines, so changing it alters far more than dark
    /// fills.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1a1424), Night = Color.Hex(0x241c38), Dusk = Color.Hex(0x3d3260);
    public static readonly Color Gold = Color.Hex(0xf2cf87), Amber = Color.Hex(0xf6902c), Sun = Color.Hex(0xffdf7a);
    public static readonly Color Paper = Color.Hex(0xfff6e4), Muted = Color.Hex(0xb4a9cf), Jade = Color.Hex(0x6dfb8e);
    public static readonly Color Azure = Color.Hex(0x4fd2ff), Crimson = Color.Hex(0xff5a5f);

    /// <summary>
    /// Fetched by name at each use, also while drawing; BattleInterface.Build preloads the sheet
    /// before the battle screens are made.
    /// </summary>
    public static Sheet Art => Sheets.Get("Theme");

    public static TextStyle Body(float size) => new(size);

    /// <summary>Bold with an ink rim, to be read over anything.</summary>
    public static TextStyle Strong(float size) => new(size, Bold: true, Outline: MathF.Ceiling(size / 12), OutlineColor: Ink);

    /// <summary>
    /// Built on Strong, so it keeps the bold face and the rim: size 34 gets an outline of 3, size
    /// 112 one of 10.
    /// </summary>
    public static TextStyle Heading(float size) => Strong(size) with { Italic = true };

    extension(DrawList list)
    {
        /// <summary>A slanted plate around the origin, with an ink rim and a line of trim.</summary>
        public void Plate(Vector2 size, Color top, Color bottom, Color trim)
        {
            // The slant follows the height up to a limit: a plate 56 high leans by 12.32, and from
            // about 73 on it stays at 16.
            var (x, y, slant) = (size.X / 2, size.Y / 2, Math.Min(size.Y * 0.22f, 16));
            ReadOnlySpan<Vector2> corners = [new(slant - x, -y), new(x, -y), new(x - slant, y), new(-x, y)];
            // The shadow goes first, 2 right and 4 down, so that the plate covers all but its
            // edge.
            using (list.Placed(new Vector2(2, 4))) list.FillConvex(corners, Ink.Fade(0.45f), Ink.Fade(0.45f));
            list.FillConvex(corners, Ink, Ink);
            // The inset of 3 leaves the ink fill beneath showing as a rim.
            list.FillConvex(corners, top, bottom, -3);
            // The gloss covers the upper half. At mid-height the slanted sides have moved by half
            // the slant, hence slant / 2: for a 200 by 56 plate its lower edge runs from -93.84 to
            // 93.84.
            list.FillConvex([corners[0], corners[1], new(x - slant / 2, 0), new(slant / 2 - x, 0)], Paper.Fade(0.13f), Paper.Fade(0.03f), -3);
            list.StrokeEdge(corners, 1.5f, trim, -3.5f);
        }

        /// <summary>An upright board around the origin, with cut corners.</summary>
        public void Board(Vector2 size, Color top, Color bottom, Color trim, float cut = 10, float trimWidth = 1.5f)
        {
            // Half extents, from which each corner is cut. The cut has to stay below both halves
            // or the outline crosses itself; DrawMeter therefore passes 5 for its low bars.
            var (x, y) = (size.X / 2, size.Y / 2);
            ReadOnlySpan<Vector2> corners =
                [new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y)];
            list.FillConvex(corners, top, bottom, -1);
            list.StrokeEdge(corners, 4, Ink, -1);
            // Half the trim's width is added to the inset, so a wider line grows inward and not
            // over the ink: 1.5 lies at -3.75, 3.5 at -4.75.
            list.StrokeEdge(corners, trimWidth, trim, -3 - trimWidth / 2);
        }

        public void Gem(Vector2 middle, float radius, Color top, Color bottom)
        {
            ReadOnlySpan<Vector2> corners = [middle + new Vector2(0, -radius), middle + new Vector2(radius, 0), middle + new Vector2(0, radius), middle + new Vector2(-radius, 0)];
            // The rim is a larger ink diamond beneath. A third of the radius keeps it thin on
            // small gems: 1.67 for radius 5, and 2.5 from 7.5 upward.
            list.FillConvex(corners, Ink, Ink, Math.Min(2.5f, radius / 3));
            list.FillConvex(corners, top, bottom);
        }

        /// <summary>A level band that fades out toward both ends.</summary>
        public void Streak(Vector2 middle, Vector2 size, Color color)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Each half is solid for a fifth of the full width and fades over the rest: a
                // streak 900 wide is solid to 180 and gone at 450.
                Vector2 up = new(0, -size.Y / 2), solid = middle + new Vector2(side * size.X / 5, 0), end = middle + new Vector2(side * size.X / 2, 0);
                list.Rectangle(middle + up, solid - up, color);
                list.Quad(new(solid + up, color), new(end + up, color.Fade(0)), new(end - up, color.Fade(0)), new(solid - up, color));
            }
        }
    }

    public static void DrawPanel(DrawList list, Widget panel)
    {
        list.Board(panel.Size, Color.Hex(0x31274f, 0.97f), Color.Hex(0x1c162c, 0.97f), Gold.Fade(0.85f), cut: 18, trimWidth: 2);
        // Small panels go without ornaments, which need room at all four corners.
        if (Math.Min(panel.Size.X, panel.Size.Y) < 150) return;
        // Anchors count in halves of the size, so -2 * corner is 1 or -1 on each axis and mirrors
        // the one picture to face inward at every corner.
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
            using (list.Placed(corner * panel.Size, 0, -2 * corner)) Art["corner"].Draw(list, 0);
    }

    public static void DrawButton(DrawList list, Button button, ButtonKind kind)
    {
        // Selection outranks the kind, which is how Choice marks one of its plain buttons.
        var (top, bottom) = (button.Selected ? ButtonKind.Primary : kind) switch
        {
            ButtonKind.Primary => (Color.Hex(0xffc457), Color.Hex(0xe0661f)),
            ButtonKind.Danger => (Color.Hex(0xd2464f), Color.Hex(0x82203a)),
            _ => (Color.Hex(0x52448a), Color.Hex(0x2c2349)),
        };
        list.Plate(button.Size + new Vector2(Swell(button)), Lit(top, button), Lit(bottom, button), Trim(button));
    }

    /// <summary>
    /// A selected tile takes Sun and a thicker line in place of the state's trim, though its fill
    /// still follows Lit.
    /// </summary>
    public static void DrawTile(DrawList list, Button tile) => list.Board(tile.Size + new Vector2(Swell(tile)),
        Lit(tile.Selected ? Color.Hex(0x9a6435) : Dusk, tile), Lit(Night, tile), tile.Selected ? Sun : Trim(tile).Fade(0.7f), trimWidth: tile.Selected ? 3.5f : 1.5f);

    /// <summary>
    /// Added to the drawn size only; the widget's Size stays. A 200 by 56 button is drawn 196 by 52
    /// when held and 204 by 60 when hovered. Held is tested first because a pressed button is
    /// usually hovered too.
    /// </summary>
    static float Swell(Button button) => !button.Interactable ? 0 : button.IsHeld ? -4 : button.IsHovered ? 4 : 0;

    static Color Trim(Button button) => !button.Interactable ? Muted.Fade(0.3f) : button.IsHovered ? Paper : Gold.Fade(0.8f);

    /// <summary>
    /// Disabled comes first, so a button that cannot be used shows no response to the pointer.
    /// </summary>
    static Color Lit(Color color, Button button) => !button.Interactable ? Color.Lerp(color, Color.Hex(0x3a3644), 0.85f)
        : button.IsHeld ? Color.Lerp(color, Ink, 0.3f) : button.IsHovered ? Color.Lerp(color, Paper, 0.16f) : color;
}
