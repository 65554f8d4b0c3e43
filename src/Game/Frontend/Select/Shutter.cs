/*
 * Draws a two-leaved gate that slides shut over the canvas, then shakes and glows. Close builds a
 * top canvas that blocks input and hands its drawing to Draw, which works out the whole motion
 * from the gate's age. The same SlamSeconds times both the drawing and the delayed gong and
 * message, so sound and text arrive as the leaves meet.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The arena's gate, which slams shut over a screen.</summary>
static class Shutter
{
    const float SlamSeconds = 0.45f;

    public static void Close(string message)
    {
        var gate = Canvas.Create("关门", order: 700).Skinned(Draw);
        gate.Blocks = true;
        var label = gate.Tip(40).At(0, 260);
        gate.After(Wait.RealSeconds(SlamSeconds), () =>
        {
            Screens.Play(Sfx.Gong);
            label.Text = message;
        });
    }

    static void Draw(DrawList list, Widget gate)
    {
        var half = gate.Size / 2;
        float shut = Math.Min(1, gate.Age / SlamSeconds), since = Math.Max(0, gate.Age - SlamSeconds);
        // Half the opening. At half the slam shut is 0.5, leaving 0.75 of half.X; the squared term
        // makes the leaves speed up. The sine term is zero until the slam ends, then gives a
        // rebound that dies away.
        float gap = (1 - shut * shut) * half.X + 26 * MathF.Exp(-since * 9) * Math.Abs(MathF.Sin(since * 16));
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // One leaf is drawn, left of x = 0; the scale of -1 mirrors it for the right.
            using var leaf = list.Placed(new(-side * gap, 0), 0, new Vector2(side, 1));
            list.Rectangle(-half, half with { X = 0 }, Color.Hex(0x8e2a3a), Color.Hex(0x3c142a));
            for (float x = -110; x > -half.X; x -= 110)
            {
                list.Rectangle(new(x - 2, -half.Y), new(x + 2, half.Y), Theme.Ink.Fade(0.45f));
                for (int row = -2; row <= 2; row++) list.Image(Showcase.Sheet["stud"], new Vector2(x - 55, row * 130));
            }

            list.Rectangle(new(-30, -half.Y), half with { X = 0 }, Theme.Ink);
            list.Rectangle(new(-25, -half.Y), half with { X = -3 }, Theme.Gold, Color.Hex(0x9a6435));
            list.Image(Showcase.Sheet["door-boss"]);
        }

        if (shut < 1) return;
        Backdrops.Glow(list, default, 2.4f, Theme.Amber.Fade(0.35f + 0.6f * MathF.Exp(-since * 4)));
        using (list.Placed(default, 0, Fx.Spring(since / 0.25f))) list.Text("斗", new(0, -4), Theme.Strong(140), Theme.Sun, 0.5f);
    }
}
