namespace ScrollArena.Game.Art;

/// <summary>What stands behind the ground. Heights count from the horizon, and colours are 0xRRGGBB.</summary>
public static class Backdrop
{
    /// <summary>A drawing of a stage's sheet. They are drawn at half size: 50 pixels a unit.</summary>
    public static Effect Prop(this Sheet sheet, string id, float scale = 1) => Fx.Drawing(sheet[id]).Scaled(2 * scale);

    public static Effect Lamp(int rgb, float radius, float strength = 0.7f) =>
        new((brush, moment) => brush.Glow(default, radius, Color.Hex(rgb, strength * (0.92f + 0.08f * moment.Wave(1.3f)))));

    /// <summary>Colours at rising heights; the last goes on for ever.</summary>
    public static Scenery Sky(params (float Height, int Rgb)[] stops) => (brush, view) =>
    {
        var (y, color) = (Stage.Horizon - 0.1f, Color.Hex(stops[0].Rgb));
        foreach (var (height, rgb) in stops)
        {
            brush.Across(view, y, Stage.Horizon + height, color, Color.Hex(rgb));
            (y, color) = (Stage.Horizon + height, Color.Hex(rgb));
        }

        if (view.Top > y) brush.Across(view, y, view.Top, color, color);
    };

    /// <summary>Mist that lies on the horizon and thins upward.</summary>
    public static Scenery Haze(int rgb, float height, float strength) =>
        (brush, view) => brush.Across(view, Stage.Horizon, Stage.Horizon + height, Color.Hex(rgb, strength), Color.Hex(rgb, 0));

    /// <summary>Water or lava, with glints that come and go.</summary>
    public static Scenery Sea(float height, int far, int near, int glint) => (brush, view) =>
    {
        brush.Across(view, Stage.Horizon - 0.1f, Stage.Horizon + height, Color.Hex(near), Color.Hex(far));
        var (first, last) = view.Columns(0.4f, 2);
        for (int i = first; i <= last; i++)
        {
            float away = Noise.At(i), swell = view.Moment().Wave(0.3f, Noise.At(i, 1));
            var (at, half) = (new Vector2(i * 0.4f + swell * 0.2f, Stage.Horizon + height * away * 0.97f),
                new Vector2(0.9f, 0.035f) * (1.2f - away));
            brush.List.Rectangle(at - half, at + half, Color.Hex(glint, 0.35f + 0.35f * swell));
        }
    };

    /// <summary>Rolling land that pales toward its foot.</summary>
    /// <param name="steepness">1 for dunes and downs, 3 for towering crags.</param>
    public static Scenery Hills(int top, int foot, float height, float spacing, float steepness = 1, int seed = 0) => (brush, view) =>
    {
        const int Steps = 24;
        var (footColor, topColor) = (Color.Hex(foot), Color.Hex(top));
        Vertex At(int step, bool crest)
        {
            int hill = (int)MathF.Floor((float)step / Steps);
            float rise = 0.16f;
            for (int i = hill - 1; crest && i <= hill + 2; i++)
            {
                float away = ((float)step / Steps - i - Noise.Between(-0.25f, 0.25f, i, seed)) * (1.3f + 0.5f * steepness);
                rise += Noise.Between(0.2f, 0.84f, i, seed + 1) * MathF.Exp(-away * away * 2);
            }

            var color = Color.Lerp(footColor, topColor, crest ? Math.Min(1, rise * 1.3f) : 0);
            return new(new(step * spacing / Steps, Stage.Horizon + (crest ? rise * height : -0.1f)), color);
        }

        // Each step's corners close one strip and open the next: they are worked out once.
        var (first, last) = view.Columns(spacing / Steps);
        var (low, high) = (At(first, false), At(first, true));
        for (int i = first; i < last; i++)
        {
            var (nextLow, nextHigh) = (At(i + 1, false), At(i + 1, true));
            brush.List.Quad(low, high, nextHigh, nextLow);
            (low, high) = (nextLow, nextHigh);
        }
    };

    /// <summary>Jagged mountains lit from the left, with or without a cap of snow.</summary>
    public static Scenery Peaks(int lit, int shade, int foot, float height, float spacing, int? cap = null, int seed = 0) =>
        (brush, view) =>
        {
            const int Levels = 5;
            var (first, last) = view.Columns(spacing, spacing);
            for (int pass = 0; pass < 2; pass++)
            {
                for (int peak = first + ((first ^ pass) & 1); peak <= last; peak += 2)
                {
                    float tall = height * (Noise.Between(0.72f, 1, peak, seed) - 0.3f * pass);
                    float x = (peak + Noise.Between(-0.2f, 0.2f, peak, seed + 1)) * spacing;
                    Vertex At(int level, int side, int rgb)
                    {
                        float down = (float)level / Levels;
                        float stray = level is 0 or Levels ? 0 : Noise.Between(-1, 1, peak * 32 + level * 3 + side, seed + 2);
                        float across = side == 0 ? (level % 2 * 0.16f - 0.03f) * Math.Min(level, 1) : side * down * 0.95f;
                        across += stray * 0.06f;
                        float y = tall * (1 - down - (side == 0 && level is 1 or 2 ? 0.07f : 0) + stray * 0.03f);
                        return new(new(x + across * spacing, Stage.Horizon + y),
                            Color.Lerp(Color.Hex(foot), Color.Hex(rgb), Math.Min(1, y / height * 1.7f)));
                    }

                    for (int level = 0; level < Levels; level++)
                    {
                        for (int side = -1; side <= 1; side += 2)
                        {
                            int rgb = level < 2 - pass && cap is { } snow ? side < 0 ? snow : Between(snow, shade) : side < 0 ? lit : shade;
                            brush.List.Quad(At(level, 0, rgb), At(level, side, rgb), At(level + 1, side, rgb), At(level + 1, 0, rgb));
                        }
                    }
                }
            }
        };

    /// <summary>One thing, at a place above the horizon.</summary>
    public static Scenery One(Effect prop, float x, float height = 0) => (brush, view) =>
    {
        using var placed = brush.List.Placed(new Vector2(x, Stage.Horizon + height));
        prop.Draw(brush, view.Moment());
    };

    /// <summary>A thing repeated without end.</summary>
    /// <param name="variety">How much the copies differ in place, size and facing, from 0 to 1.</param>
    /// <param name="wind">Units a second that the row drifts.</param>
    /// <param name="rise">How much higher than <paramref name="height"/> a copy may be.</param>
    public static Scenery Row(
        Effect prop, float spacing, float x = 0, float height = 0, float variety = 0, float wind = 0, float rise = 0) => (brush, view) =>
    {
        float shift = x + wind * view.Seconds;
        var (first, last) = view.Columns(spacing, variety > 0 ? 4 : 0, shift);
        for (int i = first, seed = (int)(spacing * 10); i <= last; i++)
        {
            float size = 1 + variety * Noise.Between(-0.35f, 0.25f, i, seed);
            float facing = variety > 0 && wind == 0 && Noise.At(i, seed + 1) < 0.5f ? -1 : 1;
            var at = new Vector2(shift + (i + variety * Noise.Between(-0.35f, 0.35f, i, seed + 2)) * spacing,
                Stage.Horizon + height + rise * Noise.At(i, seed + 3));
            using var placed = brush.List.Placed(at, 0, new Vector2(size * facing, size));
            prop.Draw(brush, view.Moment(Noise.At(i) * 20));
        }
    };

    /// <summary>A band from one side of the view to the other.</summary>
    public static void Across(this Brush brush, View view, float fromY, float toY, Color from, Color to) =>
        brush.List.Rectangle(new(view.Left, fromY), new(view.Right, toY), from, to);

    static int Between(int a, int b) => (a >> 1 & 0x7F7F7F) + (b >> 1 & 0x7F7F7F);
}
