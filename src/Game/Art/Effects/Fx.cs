namespace ScrollArena.Game.Art;

/// <summary>
/// The effect kit. Sizes are in stage units, y up, facing right; a fighter is 4.5 tall. An effect either <i>plays once</i> over the
/// time it is given, or <i>lasts</i>: it swells, holds for as long as it is given and dies, and runs without a seam in a loop.
/// </summary>
public static partial class Fx
{
    /// <summary>How flat a circle on the ground looks.</summary>
    public const float GroundSquash = 0.3f;

    /// <summary>A clip that plays the effects once, the first at the back.</summary>
    public static Clip Clip(string name, float fps, float frames, params Effect[] effects) =>
        new(name, fps, frames, Layers(effects).ToPicture(fps, frames));

    /// <summary>A looping clip, in which lasting effects stay at full strength.</summary>
    public static Clip Loop(string name, float fps, float frames, params Effect[] effects) =>
        new Clip(name, fps, frames, Layers(effects).ToPicture(fps, frames, held: true)).Loops();

    public static Effect Layers(params Effect[] effects) => new((brush, moment) =>
    {
        foreach (var effect in effects) effect.Draw(brush, moment);
    });

    public static Effect Many(int count, Func<int, Effect> make) => Layers([.. Enumerable.Range(0, count).Select(make)]);

    /// <summary>An SVG drawing, a puppet or any other picture, at 100 pixels a unit. A picture also converts by itself.</summary>
    public static Effect Drawing(Picture picture) => new((brush, moment) => brush.Draw(new(picture, moment.Frame)));

    /// <summary>Effects or drawings shown in turn, again and again.</summary>
    public static Effect Flipbook(float framesEach, params Effect[] pages) =>
        new((brush, moment) => pages[(int)(moment.Frame / framesEach) % pages.Length].Draw(brush, moment));

    /// <summary>Lasts: the whole screen under a colour, wherever the effect stands. It is costly to draw, so keep it short.</summary>
    public static Effect Wash(Color color) => new((brush, moment) =>
    {
        using var screen = brush.List.OnScreen();
        brush.List.Rectangle(Vector2.Zero, brush.List.Size, color.Fade(moment.Life));
    });

    /// <summary>Plays once: the whole screen lights up and fades.</summary>
    public static Effect ScreenFlash(Color color) => Wash(color).Held().Tinted(moment => Color.White.Fade(1 - moment.Out()));

    /// <summary>Lasts: lines that rush in from the rim of the screen.</summary>
    public static Effect FocusLines(Color color) => new((brush, moment) =>
    {
        using var screen = brush.List.OnScreen();
        var (middle, beat) = (brush.List.Size / 2, (int)moment.Cycles(20));
        for (int i = 0; i < 44; i++)
        {
            float angle = (i + Noise.At(i, beat)) * 360 / 44;
            var (tip, foot) = (middle + Toward(angle) * middle * Noise.Between(0.55f, 0.95f, i, beat + 1), color.Fade(moment.Life));
            brush.List.Triangle(new(tip, color.Fade(0)), new(middle + Toward(angle - 0.7f) * middle * 1.5f, foot),
                new(middle + Toward(angle + 0.7f) * middle * 1.5f, foot));
        }
    });

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Toward(float degrees) => Vector2.UnitX.Rotated(degrees);

    /// <summary>From 0 to 1, fast and then settling.</summary>
    public static float Settle(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 3);

    /// <summary>From 0 past 1 and back to it.</summary>
    public static float Spring(float t) => t >= 1 ? 1 : Math.Max(0, 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f));

    /// <summary>From 0 up to 1 at the middle and down to 0.</summary>
    public static float Hump(float t) => Math.Max(0, 4 * t * (1 - t));

    /// <summary>The part after the point.</summary>
    public static float Wrap(float value) => value - MathF.Floor(value);

    /// <summary>The value at a frame, eased from key to key and level beyond the first and the last.</summary>
    public static float Keyed(float frame, params ReadOnlySpan<(float Frame, float Value)> keys)
    {
        if (frame <= keys[0].Frame) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (frame >= keys[i].Frame) continue;
            float t = (frame - keys[i - 1].Frame) / (keys[i].Frame - keys[i - 1].Frame);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }

        return keys[^1].Value;
    }

    static float Signed(int index, int seed) => Noise.Between(-1, 1, index, seed);
}
