/*
 * Draws the full-screen picture shown for a finishing ultimate. Show stores the picture, the text
 * and the broken flag and makes the widget visible; from then on Draw works everything out from
 * Age, so no animation state is carried between frames. Inside a window that opens from its middle
 * line it lays the backdrop, the picture and, if shattered, the cracks, each over the last.
 * Nothing here hides the widget again, so its owner has to.
 */
namespace ScrollArena.Game.Battle;

/// <summary>The killer's picture and line, over the frozen fight. It trembles, or cracks like a mirror if the killer was nearly dead.</summary>
sealed class FinisherView : Widget
{
    const int Cracks = 13;
    const float HalfHeight = 270;
    /// <summary>
    /// Measured from the window's middle, which Draw sets 30 above the screen's, so the cracks move
    /// along with the window.
    /// </summary>
    static readonly Vector2 Impact = new(250, -30);

    Label line = null!;
    Sprite picture;
    bool shattered;

    /// <summary>
    /// Writes to the label that OnCreate makes, so the widget must have been created first. Visible
    /// comes last, once the rest is in place.
    /// </summary>
    public void Show(Character.奥义图类 entry, bool broken) =>
        (line.Text, picture, shattered, Visible) = (entry.奥义击杀文字, entry.奥义图图片, broken, true);

    protected override void OnCreate()
    {
        Blocks = true;
        line = this.StrongLabel().At(0, 300, 1120, 84).Colored(Theme.Sun).With(label => (label.Style, label.Entrance) = (Theme.Heading(54), 0.6f));
    }

    protected override void Draw(DrawList list)
    {
        var half = Size / 2;
        // The opening starts fast and eases out: at Age 0.15 half the time is left, 0.5 cubed is
        // 0.125, and the window stands at 0.875 of its height. The tremor dies from 24 to a
        // lasting 2.
        float arrived = 1 - MathF.Pow(1 - Math.Min(1, Age / 0.3f), 3), tremor = 2 + 22 * MathF.Exp(-3 * Age);
        // Seeds the noise, so the shake changes 30 times a second whatever the frame rate.
        int tick = (int)(Age * 30);
        Vector2 window = new(half.X, HalfHeight * arrived), shake = new(Noise.Between(-tremor, tremor, tick), Noise.Between(-tremor, tremor, tick, 1));
        list.Rectangle(-half, half, Theme.Ink);
        using (list.Placed(new Vector2(0, -30)))
        {
            using (list.Clipped(-window, window))
            {
                DrawBackdrop(list, half.X, tick);
                // Slides in from 500 to the left as the window opens, then goes on growing slowly
                // for as long as it is shown.
                using (list.Placed(shake + new Vector2(-500 * (1 - arrived), 6), 0, 0.88f + 0.012f * Age)) picture.Draw(list);
                if (shattered) DrawCracks(list);
            }

            foreach (float y in (ReadOnlySpan<float>)[-window.Y, window.Y]) list.Rectangle(new(-half.X, y - 2), new(half.X, y + 2), Theme.Sun, Theme.Amber);
        }

        if (Age < 0.25f) list.Rectangle(-half, half, Color.White.Fade(0.8f * (1 - Age / 0.25f)));
    }

    void DrawBackdrop(DrawList list, float halfWidth, int tick)
    {
        var (glow, edge) = shattered ? (Color.Hex(0x8fb4ff), Color.Hex(0x1d1a4d)) : (Color.Hex(0xffb347), Color.Hex(0x6e1030));
        list.FillPie(default, halfWidth * 1.2f, 0, 1, glow, edge);
        for (int i = 0; i < 70; i++)
        {
            // Halving the tick makes the streaks jump to new angles 15 times a second, while their
            // widths and inner ends, seeded by i alone, stay the same.
            var along = Vector2.UnitX.Rotated(Noise.Between(0, 360, i, tick / 2));
            var (end, across) = (along * halfWidth * 1.2f, along.Rotated(90) * Noise.Between(2, 13, i, 7));
            var color = i % 3 == 0 ? Theme.Paper.Fade(0.55f) : Theme.Ink.Fade(0.5f);
            list.Triangle(new(along * Noise.Between(200, 430, i, 3), color.Fade(0)), new(end + across, color), new(end - across, color));
        }
    }

    // A web round the point of impact, whose panes catch the light and whose innermost ones fall out.
    void DrawCracks(DrawList list)
    {
        // One more ring every 0.05 seconds: two at Age 0.12, all five from 0.25.
        int rings = Math.Min(5, (int)(Age / 0.05f));
        for (int ring = 0; ring < rings; ring++)
            for (int i = 0; i < Cracks; i++)
            {
                // A pane's corners: a and d on the inner ring, b and c on the outer. In ring 0 a
                // and d both fall on Impact, so the pane is a triangle.
                var (a, b, c, d) = (Knot(i, ring), Knot(i, ring + 1), Knot(i + 1, ring + 1), Knot(i + 1, ring));
                // Each pane keeps its own luck, which sets its sheen, its outer line and its fall:
                // with 0.4 it starts falling at Age 0.7.
                float luck = Noise.At(i, ring + 20), fall = Math.Max(0, Age - 0.3f - luck);
                var sheen = luck < 0.5f ? Color.White.Fade(luck * 0.45f) : Theme.Ink.Fade(luck - 0.5f);
                list.Quad(new(a, sheen), new(b, sheen.Fade(0.2f)), new(c, sheen.Fade(0.2f)), new(d, sheen));
                DrawLine(list, a, b);
                if (luck < 0.75f) DrawLine(list, b, c);
                if (ring > 0 || fall == 0) continue;
                // Darkens the hole first, then draws the piece over it. The piece's corners are
                // taken relative to Impact, so that it turns about that point while it drops.
                list.FillConvex([a, b, c], Theme.Ink, Theme.Ink);
                using (list.Placed(Impact + new Vector2((b.X - Impact.X) * fall * 2, 420 * fall * fall), 200 * fall * (luck - 0.5f)))
                    list.FillConvex([default, b - Impact, c - Impact], Color.White.Fade(0.9f), Theme.Azure.Fade(0.6f));
            }
    }

    /// <summary>
    /// The noise takes the crack modulo Cracks, so crack 13 lands on crack 0 a full turn later and
    /// the web closes without a gap. The jitter of a quarter step either way keeps neighbouring
    /// cracks from crossing. Before noise the rings lie at 0, 67, 218, 453, 772 and 1175.
    /// </summary>
    static Vector2 Knot(int crack, int ring) => Impact + Vector2.UnitX.Rotated((crack + Noise.Between(-0.25f, 0.25f, crack % Cracks, ring)) * 360 / Cracks)
        * (ring * (25 + 42 * ring) * Noise.Between(0.8f, 1.25f, crack % Cracks, ring + 9));

    /// <summary>
    /// Needs two different points, since a line without length has no direction to normalize. The
    /// strip is 2 wide, one unit to each side.
    /// </summary>
    static void DrawLine(DrawList list, Vector2 from, Vector2 to)
    {
        var across = Vector2.Normalize(to - from).Rotated(90);
        list.FillConvex([from - across, to - across, to + across, from + across], Color.White.Fade(0.8f), Color.White.Fade(0.8f));
    }
}
