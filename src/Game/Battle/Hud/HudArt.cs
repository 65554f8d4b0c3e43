/*
 * Holds the sprite sheet and icons that the HUD's widgets share, and draws two pieces for them,
 * the clock's plate and a round portrait. Both drawing methods keep no state and work only from
 * their arguments and the theme.
 */
namespace ScrollArena.Game.Battle;

static class HudArt
{
    public static readonly Sheet Sheet = Sheets.Get("Hud");

    public static readonly Picture Horde = Icons.Skill(Glyph.Swords, 0xc2413b), Eye = Icons.Skill(Glyph.Eye, 0x7a4fd0);
    public static readonly Picture Tower = Icons.Skill(Glyph.Gate, 0x2f8f86);

    public static void DrawClockPlate(DrawList list, Widget _)
    {
        ReadOnlySpan<Vector2> corners = [new(-41, -33), new(41, -33), new(56, -3), new(31, 34), new(-31, 34), new(-56, -3)];
        using var plate = list.Kept();
        list.FillConvex(corners, Theme.Ink, Theme.Ink);
        // The negative inset leaves 6 units of the ink beneath showing as a rim, and the gold edge
        // follows the same inset.
        list.FillConvex(corners, Theme.Dusk, Theme.Night, -6);
        list.StrokeEdge(corners, 2, Theme.Gold, -6);
    }

    /// <summary>A portrait cut to a disc, in a ring.</summary>
    public static void DrawFace(DrawList list, Sprite face, Vector2 middle, float radius, Color ring)
    {
        float inner = radius * 0.88f;
        list.FillCircle(middle, radius, Theme.Ink);
        list.FillCircle(middle, inner, Color.Lerp(Theme.Dusk, ring, 0.3f), Theme.Night);
        // The white disc becomes the mask that cuts the face round, so it must be drawn before
        // UseAsMask and the face after it. The ring comes after the group and covers the cut edge.
        using (list.Grouped(new(Color.White)))
        {
            list.FillCircle(middle, inner, Color.White);
            list.UseAsMask();
            using (list.Placed(middle, 0, 2 * inner / PictureBox.IconSize)) face.Draw(list);
        }

        list.StrokeCircle(middle, inner, 2, ring);
    }
}
