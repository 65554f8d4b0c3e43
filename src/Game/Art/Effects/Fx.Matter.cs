namespace ScrollArena.Game.Art;

// Earth, water, smoke and small flying things.
public static partial class Fx
{
    /// <summary>Plays once: sparks flying out, all round or in a fan.</summary>
    public static Effect Sparks(Palette palette, float reach, int count = 12, float direction = 0, float spread = 360, int seed = 0) =>
        new Particles(Stamps.Spark, palette, count)
        {
            Size = 0.25f + reach * 0.07f, Reach = reach, Direction = direction, Spread = spread, Aimed = true, Seed = seed,
        };

    /// <summary>Plays once: a cloud that billows out and thins.</summary>
    public static Effect Smoke(float radius, Palette? palette = null) =>
        new Particles(Stamps.Puff, palette ?? Palette.Smoke, 14)
        {
            Size = radius * 0.55f, Growth = 0.7f, Reach = radius * 0.8f, Gravity = -radius * 0.25f, Tumble = 0.12f,
        };

    /// <summary>Plays once: dust rolling away along the ground to both sides.</summary>
    public static Effect Dust(float reach, Palette? palette = null) => KickedDust(reach, palette).BothWays();

    /// <summary>Plays once: dust left behind by a dash forward.</summary>
    public static Effect KickedDust(float reach = 3, Palette? palette = null) => new Particles(Stamps.Puff, palette ?? Palette.Dust, 8)
    {
        Size = 0.3f + reach * 0.06f, Growth = 1.3f, Reach = reach * 0.85f, Direction = 177, Spread = 10, Area = new(reach * 0.3f, 0.3f),
        Gravity = -0.5f, Tumble = 0.2f,
    }.ToEffect().Faded(0.7f).At(0, 0.2f);

    /// <summary>Lasts: a slow fog over a patch around the origin.</summary>
    public static Effect Cloud(Palette palette, float width, float height) =>
        new Particles(Stamps.Puff, palette with { Core = palette.Edge }, 18)
        {
            Size = Math.Min(width, height) * 0.36f, Growth = 1.4f, Reach = height * 0.2f, Area = new(width * 0.75f, height * 0.45f),
            Tumble = 0.1f, Stream = 1.4f, Cooling = 0.7f,
        }.ToEffect().Faded(0.7f);

    /// <summary>Plays once: stones, or other pieces, thrown up and falling back.</summary>
    public static Effect Debris(Palette palette, float reach, int count = 10, Image? piece = null) =>
        new Particles(piece ?? Stamps.Rock, palette, count)
        {
            Size = 0.2f + reach * 0.06f, Growth = 0.8f, Reach = reach * 1.2f, Spread = 130, Gravity = reach * 0.8f,
            Area = new(reach * 0.4f, 0), Tumble = 1.2f,
        };

    /// <summary>Plays once: leaves, petals, feathers or shards scattered all round.</summary>
    public static Effect Scatter(Image piece, Palette? palette, float reach, int count = 14, float size = 0.35f) =>
        new Particles(piece, palette, count) { Size = size, Growth = 0.8f, Reach = reach, Gravity = reach * 0.25f, Tumble = 1 };

    /// <summary>Lasts: glints, or other small things, rising from a stretch of ground.</summary>
    public static Effect Motes(Palette palette, float width, float height, int count = 12, Image? piece = null) =>
        new Particles(piece ?? Stamps.Twinkle, palette, count)
        {
            Size = piece is null ? 0.26f : 0.45f, Growth = 0.7f, Cooling = 0.3f, Reach = height, Spread = 10, Area = new(width, 0.4f),
            Stream = 0.9f,
        };

    /// <summary>Lasts: things that point right, falling onto a stretch of ground around the origin.</summary>
    /// <param name="slant">Degrees from straight down; positive falls forward.</param>
    public static Effect Rain(Effect thing, float width, float height, int count = 16, float slant = 15, float seconds = 0.4f) =>
        new((brush, moment) =>
        {
            var down = Toward(slant - 90);
            for (int i = 0; i < count; i++)
            {
                float age = moment.Saw(1 / seconds, Noise.At(i, 2));
                var landing = new Vector2(width * ((i + 0.5f) / count - 0.5f), Signed(i, 1) * 0.6f);
                using var fading = brush.Faded(Math.Min(1, Hump(age) * 3) * moment.Life);
                if (age > 0.8f) brush.Stamp(Stamps.Star, landing, new Vector2(4, 2) * (age - 0.72f), Color.White);
                using var placed = brush.List.Placed(landing - down * (0.5f + height * Math.Max(0, 1 - age / 0.8f)), slant - 90);
                thing.Draw(brush, moment with { Held = true });
            }
        });

    /// <summary>A stamp in a palette's colour, as a thing to throw or rain.</summary>
    public static Effect Stamp(Image stamp, Palette palette, float radius = 1) =>
        new((brush, _) => brush.Stamp(stamp, default, radius, palette.Cooled(0.3f)));

    /// <summary>Lasts: spikes that shoot from a stretch of ground around the origin, from the back to the front, and sink again.</summary>
    /// <param name="lean">Degrees forward.</param>
    public static Effect Spikes(Palette palette, float width, float height, int count = 5, float lean = 0) => new Effect((brush, moment) =>
    {
        brush.Glow(new(0, height * 0.2f), new Vector2(width * 0.6f + 1, height * 0.7f), palette.Glow.Fade(0.45f * moment.Life));
        float girth = Math.Min(height * 0.45f, width / count * 1.7f);
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < count + row; i++)
            {
                float across = (i + 0.5f - row * 0.5f) / count - 0.5f;
                float grown = moment.Held ? 1 : Spring((moment.Seconds - 0.07f * (across + 0.5f)) / 0.12f);
                float tall = row == 0 ? 1 - 1.6f * across * across - 0.25f * (i % 2) * Noise.At(i) : Noise.Between(0.25f, 0.45f, i);
                var size = new Vector2(girth * (1 - 0.35f * row) * MathF.Sqrt(moment.Death), height * tall / 2 * grown * moment.Death);
                var foot = new Vector2(across * width * 0.85f, -0.25f * row);
                if (grown > 0) brush.Stamp(Stamps.Spike, foot, size, palette.Cooled(0.3f + 0.1f * row), -lean - across * (22 + 30 * row));
            }
        }
    }) + Early(Debris(palette, Math.Min(height * 0.6f, 4), 7), 0.8f);

    /// <summary>Lasts: broken ground with light in its cracks.</summary>
    public static Effect Crack(Palette palette, float radius) => new Effect((brush, moment) =>
    {
        using var fading = brush.Faded(moment.Death);
        var gap = Color.Hex(0x1C1424);
        brush.Stamp(Stamps.Mist, default, radius * 0.6f, gap.Fade(0.6f));
        Span<Knot> knots = stackalloc Knot[6];
        for (int i = 0; i < 11; i++)
        {
            for (int k = 0; k < knots.Length; k++)
                knots[k] = new(Toward(i * 33 + 13 * Signed(i * 6 + k, 1)) * radius * Noise.Between(0.65f, 1, i) * moment.Birth * k / 5,
                    radius * 0.12f * (1 - k / 5f));
            brush.Ribbon(knots, gap.Fade(0.85f));
            brush.Ribbon(knots, palette.Edge.Fade(moment.Held ? 1 : 1 - moment.T), 0.4f);
        }
    }).OnGround();

    /// <summary>Plays once: a crown of liquid thrown up from the ground.</summary>
    public static Effect Splash(Palette palette, float radius) => Ring(palette, radius).OnGround() + new Effect((brush, moment) =>
    {
        foreach (var (color, scale) in (ReadOnlySpan<(Color, float)>)[(palette.Edge, 1), (palette.Core, 0.55f)])
        {
            for (int i = -3; i <= 3; i++)
            {
                var size = new Vector2(0.3f * (1 - moment.T) * (i < 0 ? -1 : 1),
                    (0.55f - 0.05f * Math.Abs(i)) * Hump(MathF.Sqrt(moment.T))) * radius * scale;
                brush.Stamp(Stamps.Flame, new(i * radius * 0.13f * (0.5f + moment.T), 0), size, color.Fade(0.9f * moment.Death),
                    -i * (9 + 9 * moment.T));
            }
        }
    }) + new Particles(Stamps.Drop, palette, 16)
    {
        Size = 0.15f + radius * 0.05f, Growth = 0.6f, Reach = radius * 1.6f, Spread = 100, Gravity = radius, Aimed = true,
    };

    /// <summary>Lasts: a breaker rolling forward, on a stretch of ground around the origin.</summary>
    public static Effect Wave(Palette palette, float width, float height) => new Effect((brush, moment) =>
    {
        using var fading = brush.Faded(moment.Death);
        for (int i = 0; i < 3; i++)
        {
            var size = new Vector2(width, height * moment.Life * (1 + 0.06f * moment.Wave(2.5f, i * 0.3f))) / 2 * (1 - 0.27f * i);
            brush.Stamp(Stamps.Wave, new(-i * width * 0.09f, -0.12f * i), size, palette.Cooled(0.55f - 0.15f * i));
            brush.Stamp(Stamps.Foam, new(-i * width * 0.09f, -0.12f * i), size, palette.Core);
        }
    }) + new Particles(Stamps.Drop, palette, 14)
    {
        Reach = width * 0.3f, Direction = 30, Spread = 110, Gravity = height * 0.5f, Area = new(width * 0.3f, height * 0.2f), Aimed = true,
        Stream = 0.5f,
    }.ToEffect().At(width * 0.25f, height * 0.8f);

    /// <summary>Lasts: a bubbling pool on the ground.</summary>
    public static Effect Pool(Palette palette, float radius) => new Effect((brush, moment) =>
    {
        using var fading = brush.Faded(moment.Death * 0.9f);
        brush.Glow(default, radius * 1.4f * moment.Birth, palette.Glow);
        brush.Disc(default, radius * moment.Birth, palette.Dark, palette.Edge);
        for (int i = 0; i < 3; i++)
            brush.Circle(default, radius * moment.Birth * moment.Saw(0.7f, i / 3f), 0.1f,
                palette.Core.Fade(0.6f * Hump(moment.Saw(0.7f, i / 3f))));
    }).OnGround() + Motes(palette, radius * 1.6f, 1.8f, 10, Stamps.Bubble);

    /// <summary>Lasts: a waving lash from the origin to a point, which shoots out and draws back: a vine, a tongue, a stream.</summary>
    public static Effect Tendril(Palette palette, float toX, float toY = 0, float width = 0.5f, float sway = 0.5f) => new((brush, moment) =>
    {
        var (path, side) = (new Vector2(toX, toY) * moment.Life, Vector2.Normalize(new(-toY, toX)));
        Span<Knot> knots = stackalloc Knot[25];
        for (int i = 0; i < knots.Length; i++)
            knots[i] = new(path * i / 24 + side * sway * moment.Life * Hump(i / 24f) * moment.Wave(2.5f, -i / 14f),
                width * MathF.Sqrt(1 - i / 24f));
        brush.Ribbon(knots, palette.Dark, 1.25f);
        brush.Ribbon(knots, palette.Edge, 0.85f);
        brush.Ribbon(knots, palette.Core.Fade(0.6f), 0.2f);
    });

    /// <summary>Lasts: a chain from the origin to a point, which shoots out and draws back.</summary>
    public static Effect Chain(Palette palette, float toX, float toY = 0, float linkSize = 0.3f) => new((brush, moment) =>
    {
        var (end, degrees) = (new Vector2(toX, toY) * moment.Life, float.RadiansToDegrees(MathF.Atan2(toY, toX)));
        for (int i = 0; i * linkSize * 1.4f < end.Length(); i++)
            brush.Stamp(Stamps.Link, end - Toward(degrees) * i * linkSize * 1.4f, new Vector2(1, i % 2 == 0 ? 1 : 0.4f) * linkSize,
                palette.Edge, degrees);
    });
}
