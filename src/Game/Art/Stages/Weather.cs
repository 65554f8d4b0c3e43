/*
 * Makes small tinted effects and spreads them over the view as scenery. Drift does most of the
 * work: Stars and HighClouds are settings of it, while Aurora and Lightning draw their own shapes.
 * Nothing is remembered between frames; places come from numbered noise and the view's time, so
 * the numbering must stay steady as the camera and the wind move.
 */
namespace ScrollArena.Game.Art;

/// <summary>What hangs in the sky or drifts through the air.</summary>
public static class Weather
{
    public static readonly Sheet Sheet = Sheets.Get("Weather");

    public static Effect Cloud(string id, int rgb, float alpha = 1, float scale = 1) => Sheet.Prop(id, scale).Tinted(Color.Hex(rgb, alpha));

    /// <summary>
    /// The height factor goes below zero, 0.3 - 0.8 = -0.5 at a wave of -1, which turns the wings
    /// over for the downstroke.
    /// </summary>
    public static Effect Bird(int rgb, float scale = 1) =>
        Sheet.Prop("bird", scale).Placed(moment => Matrix3x2.CreateScale(1, 0.3f + 0.8f * moment.Wave(1.6f))).Bob(0.3f, 0.2f)
            .Tinted(Color.Hex(rgb));

    /// <summary>
    /// Ignores the moment, so a speck is still until Blink, Flutter or the like is put on it.
    /// </summary>
    public static Effect Speck(Image stamp, int rgb, float radius, float alpha = 0.8f) =>
        new((brush, _) => brush.Stamp(stamp, default, radius, Color.Hex(rgb, alpha)));

    /// <summary>Tumbles as a leaf does.</summary>
    public static Effect Flutter(this Effect thing) =>
        thing.Placed(moment => Matrix3x2.CreateScale(1, 0.65f + 0.35f * moment.Wave(0.9f))).Spin(0.3f);

    public static Effect Blink(this Effect thing, float perSecond) =>
        thing.Tinted(moment => Color.White.Fade(0.6f + 0.4f * moment.Wave(perSecond)));

    /// <summary>Small things all over the view, about one to each square of a side of <paramref name="spacing"/>.</summary>
    /// <param name="above">Nothing shows lower than this.</param>
    public static Scenery Drift(Effect thing, float spacing, float windX, float windY, float wander = 0.5f, float above = float.MinValue) =>
        (brush, view) =>
        {
            // Worked out from the whole time, not added up frame by frame, so it doesn't depend on
            // the frame rate.
            var blown = new Vector2(windX, windY) * view.Seconds;

            // Sparse things are big things, which show long before their middle does.
            float margin = spacing / 2;
            // Taking the wind off keeps each number with its speck while it drifts.
            var (first, last) = view.Columns(spacing, margin, blown.X);
            for (int row = (int)MathF.Floor((Math.Max(view.Bottom - margin, above) - blown.Y) / spacing); row * spacing
                + blown.Y < view.Top + margin; row++)
            {
                // A speck uses four seeds in a row, and rows lie eight apart, so they share none:
                // at spacing 4.5, row 0 has 450 to 453 and row 1 458 to 461.
                for (int i = first, seed = row * 8 + (int)(spacing * 100); i < last; i++)
                {
                    var moment = view.Moment(Noise.At(i, seed) * 30);
                    var at = blown + new Vector2(i + Noise.At(i, seed + 1), row + Noise.At(i, seed + 2)) * spacing
                        + wander * new Vector2(moment.Wave(0.25f), moment.Wave(0.35f) / 2);
                    // The lowest row can begin under the limit, and wander can carry a thing below
                    // it.
                    if (at.Y < above) continue;
                    using var placed = brush.List.Placed(at, 0, Noise.Between(0.5f, 1, i, seed + 3));
                    thing.Draw(brush, moment);
                }
            }
        };

    public static Scenery Stars(float fromHeight, float spacing = 2.2f) =>
        Drift(Speck(Stamps.Twinkle, 0xF0F0FF, 0.11f).Blink(0.4f), spacing, 0, 0, 0, Stage.Horizon + fromHeight);

    /// <summary>Layers of cloud far above the usual view, for a camera that follows a leap.</summary>
    public static Scenery HighClouds(Effect cloud) => Drift(cloud, 11, 0.15f, 0, 0, above: 12);

    /// <summary>A slowly waving curtain of light.</summary>
    public static Scenery Aurora(int rgb, float height, float phase) => (brush, view) =>
    {
        const float Step = 0.4f;
        // Neighbouring quads ask for the same column and get the same corner, so the curtain has
        // no gaps.
        Vertex At(int column, float rise, float alpha)
        {
            float x = column * Step, time = view.Seconds * 0.25f + phase;
            float y = Stage.Horizon + height + MathF.Sin(x * 0.21f + phase) * 1.1f + MathF.Sin(x * 0.55f + time) * 0.4f;
            return new(new(x + rise * 0.25f, y + rise), Color.Hex(rgb,
                alpha * (0.7f + 0.3f * MathF.Sin(x * 0.4f - time * 2)) * Noise.Between(0.8f, 1, column)));
        }

        var (first, last) = view.Columns(Step, 1);
        for (int i = first; i < last; i++)
        {
            // Light grows from nothing to 0.55 within 0.3, then fades out over 2.6: a sharp lower
            // hem and a soft top.
            brush.List.Quad(At(i, -0.3f, 0), At(i, 0, 0.55f), At(i + 1, 0, 0.55f), At(i + 1, -0.3f, 0));
            brush.List.Quad(At(i, 0, 0.55f), At(i, 2.6f, 0), At(i + 1, 2.6f, 0), At(i + 1, 0, 0.55f));
        }
    };

    /// <summary>A far stroke of lightning every few seconds.</summary>
    public static Scenery Lightning(float everySeconds)
    {
        var stroke = (Fx.Glow(Palette.Lightning, 7).At(0, -3) + Fx.Bolt(Palette.Lightning, 2, -12, 0.16f)).Faded(0.7f);
        return (brush, view) =>
        {
            // The count of whole intervals picks the place, so it holds for a whole stroke: with
            // 5.3, second 12 belongs to number 2.
            float x = float.Lerp(view.Left, view.Right, Noise.Between(0.1f, 0.9f, (int)(view.Seconds / everySeconds)));
            using var placed = brush.List.Placed(new Vector2(x, Stage.Horizon + 12));
            // At 1 frame per second the moment counts in seconds, so the stroke plays once in 0.4
            // seconds.
            if (view.Seconds % everySeconds is var age and < 0.4f) stroke.Draw(brush, new(age, 0.4f, 1));
        };
    }
}
