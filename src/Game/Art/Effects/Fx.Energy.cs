/*
 * Draws glows, fires, beams, lightning, whirls and shields as effects that can run on for as long
 * as they are shown. Nothing is kept between frames: a drawing works out its shapes from the
 * moment it is given and from noise picked by index, so a given streak or tongue keeps its
 * character from frame to frame. Later shapes cover earlier ones, so glows and dark bodies come
 * first and bright cores last. Strokes are laid out as knots in stack buffers and handed to
 * Brush.Ribbon, and both lightning effects go through Zigzag.
 */
namespace ScrollArena.Game.Art;

// Light, fire and wind. All of these last.
public static partial class Fx
{
    public static Effect Glow(Palette palette, float radius) =>
        new((brush, moment) => brush.Glow(default, radius, palette.Glow.Fade(moment.Life)));

    /// <summary>A whirling ball of energy.</summary>
    public static Effect Orb(Palette palette, float radius) => new((brush, moment) =>
    {
        // Birth drives the size and Death the opacity, so the ball swells into being but fades out
        // without shrinking.
        float size = radius * moment.Birth * (1 + 0.04f * moment.Wave(7));
        using var fading = brush.Faded(moment.Death);
        brush.Glow(default, size * 2.1f, palette.Glow);
        brush.Disc(default, size, palette.Edge, Color.Lerp(palette.Edge, palette.Dark, 0.35f));
        // Negative cycles turn clockwise. This swirl and the smaller, brighter one below run at
        // different speeds, so their arms keep sliding past each other.
        brush.Stamp(Stamps.Swirl, default, size * 1.25f, palette.Edge, 360 * moment.Cycles(-1.5f));
        brush.Stamp(Stamps.Glow, default, size * 1.15f, palette.Core);
        brush.Stamp(Stamps.Swirl, default, size * 0.95f, palette.Core, 360 * moment.Cycles(-2.5f));
        brush.Stamp(Stamps.Dot, default, size * 0.36f, palette.Core);
    });

    /// <summary>A ball flying forward with a tail of flame.</summary>
    public static Effect Comet(Palette palette, float radius, float tail = 3.5f) =>
        Flames(palette, radius * 1.7f, radius * tail).Rotated(90).At(radius * 0.2f) + Orb(palette, radius * 0.9f);

    /// <summary>Power drawn in toward the origin from a radius.</summary>
    public static Effect Charge(Palette palette, float radius) => new((brush, moment) =>
    {
        using var fading = brush.Faded(moment.Life);
        brush.Glow(default, radius * (0.6f + 0.08f * moment.Wave(6)), palette.Glow);
        // The circle closes in as the saw climbs, and the hump hides it at both ends, so its jump
        // from the centre back to the full radius doesn't show.
        brush.Circle(default, radius * (1 - moment.Saw(2.5f)), 0.05f, palette.Edge.Fade(Hump(moment.Saw(2.5f))));
        for (int i = 0; i < 16; i++)
        {
            float age = moment.Saw(2.5f, Noise.At(i));
            // Steps of 137.5 degrees, the golden angle, spread the streaks without visible spokes.
            // Squaring the age makes them speed up inward: at age 0.5 a streak is still at 0.75 of
            // the radius, at 0.9 at 0.19.
            var from = Toward(i * 137.5f) * radius * (1 - age * age);
            brush.Streak(from, from * 0.6f, 0.12f, (i % 2 == 0 ? palette.Core : palette.Edge).Fade(Hump(age)));
        }

        brush.Stamp(Stamps.Twinkle, default, radius * (0.3f + 0.05f * moment.Wave(9)), palette.Core);
    });

    /// <summary>A ray from the origin forward.</summary>
    public static Effect Beam(Palette palette, float length, float width) => new((brush, moment) =>
    {
        // The ray shoots out at full girth and ends by thinning at full length, since Birth acts
        // on its reach and Death on its girth.
        var (reach, girth) = (length * moment.Birth, width * moment.Death * (1 + 0.06f * moment.Wave(14)));
        // The 29 knots make 28 steps, the number the cosine below divides by; change both together
        // or the last knot misses the tip.
        Span<Knot> knots = stackalloc Knot[29];
        for (int i = 0; i < knots.Length; i++)
        {
            // Knots crowd toward the ends, which are rounded.
            float x = reach * (0.5f - 0.5f * MathF.Cos(MathF.PI * i / 28)), end = Math.Min(1, Math.Min(x, reach - x) / width);
            // The square root traces a quarter circle over the last width of the ray: half a width
            // from the end gives 0.87 of the girth. Max keeps a rounding error below zero from
            // turning into NaN. The width must be above zero, as the cap is measured in widths.
            knots[i] = new(new(x, 0), girth * MathF.Sqrt(Math.Max(0, end * (2 - end))) * (1 + 0.05f * moment.Wave(6, -x / width / 3)));
        }

        brush.Ribbon(knots, palette, 0.58f);
        for (int i = 0; i < 12; i++)
        {
            float age = moment.Saw(3, Noise.At(i));
            var tail = new Vector2(reach * age * 0.8f, girth * Signed(i, 1) * 0.7f);
            // The tail goes no further than 0.8 of the reach and the streak is 0.2 long, so its
            // head stops at the tip of the ray.
            brush.Streak(tail, tail + new Vector2(reach * 0.2f, 0), 0.09f * MathF.Sqrt(girth), palette.Core.Fade(Hump(age)));
        }

        brush.Glow(default, girth * 1.5f, palette.Glow);
        brush.Stamp(Stamps.Star, new(girth * 0.15f, 0), new Vector2(0.7f, 1.15f) * girth, palette.Core, 5 * moment.Wave(11));
    });

    /// <summary>A column of light standing on the ground.</summary>
    public static Effect Pillar(Palette palette, float width, float height) =>
        Ring(palette, width * 1.1f).OnGround().Every(10).FadeInOut() + new Effect((brush, moment) =>
        {
            var (top, girth) = (height * moment.Birth, width * moment.Death * (1 + 0.05f * moment.Wave(12)));
            brush.Glow(default, new Vector2(1.6f, 0.6f) * girth, palette.Glow);
            brush.Stamp(Stamps.Dot, default, new Vector2(0.58f, 0.17f) * girth, palette.Edge);
            brush.Glow(new(0, top * 0.4f), new Vector2(girth * 1.5f, top * 0.7f), palette.Glow);
            Span<Knot> knots = stackalloc Knot[16];
            // The foot flares, from 1.12 of the girth at knot 0 to 1.02 at knot 1. The top has no
            // hard edge: knots 10 to 15 fade from 1 to 0, the last of them at 1.11 of the height.
            for (int i = 0; i < knots.Length; i++)
                knots[i] = new(new(0, top * i / 13.5f), girth * (0.92f + 0.2f / (1 + i * i) + 0.04f * moment.Wave(6, -i / 5f)),
                    Math.Min(1, (15 - i) / 5f));
            brush.Ribbon(knots, palette.Edge.Fade(0.9f), softness: 0.12f);
            brush.Ribbon(knots, palette.Core, 0.55f, softness: 0.25f);
            brush.Stamp(Stamps.Dot, default, new Vector2(0.32f, 0.09f) * girth, palette.Core);
        }) + SpeedLines(palette, height, width * 1.5f).Rotated(-90).At(0, height / 2);

    /// <summary>Forked lightning from the origin to a point.</summary>
    public static Effect Bolt(Palette palette, float toX, float toY = 0, float width = 0.3f, int seed = 0) => new((brush, moment) =>
    {
        // The cast cuts the cycles to whole beats before multiplying, so a path holds for a beat
        // and then jumps: 1.8 cycles give 7. With three forks Zigzag draws on seeds up to 6 above
        // its own, so steps of 7 give a beat fresh noise throughout.
        var (end, beat) = (new Vector2(toX, toY), (int)moment.Cycles(18) * 7 + seed * 131);
        using var fading = brush.Faded(moment.Death);
        Zigzag(brush, palette, default, end, width * (0.4f + 0.6f * moment.Death), beat, forks: 3);
        brush.Glow(end, width * 5, palette.Glow);
    });

    /// <summary>Lightning from the sky onto the origin.</summary>
    public static Effect Thunder(Palette palette, float height = 14, float width = 0.55f) =>
        Layers(Ring(palette, width * 5).OnGround(), Bolt(palette, 0, -height, width).At(0, height), Burst(palette, width * 4));

    /// <summary>Small arcs that dance within a radius.</summary>
    public static Effect Crackle(Palette palette, float radius, int count = 5) => new((brush, moment) =>
    {
        int beat = (int)moment.Cycles(15) * 5;
        using var fading = brush.Faded(moment.Death);
        brush.Glow(default, radius, palette.Glow.Fade(0.5f));
        for (int i = 0; i < count; i++)
        {
            // Noise moves an arc within its own sector, so the arcs stay spread round the circle:
            // with a count of 5, arc 1 lies between 72 and 144 degrees.
            float angle = (i + Noise.At(i, beat)) * 360 / count;
            Zigzag(brush, palette, Toward(angle + 70 * Signed(i, beat + 1)) * radius * 0.3f, Toward(angle) * radius, 0.08f + radius * 0.03f,
                beat + i * 31, forks: 0);
        }
    });

    /// <summary>A fire standing on a stretch of ground around the origin.</summary>
    public static Effect Flames(Palette palette, float width, float height) => new Effect((brush, moment) =>
    {
        // A wider, lower fire gets more tongues: 2.2 by 2.8 gives 9, 10 by 2 gives 35. The lower
        // limit also keeps count - 1, a divisor below, above zero.
        int count = Math.Clamp((int)(width / height * 6) + 5, 6, 40);
        float girth = Math.Min(width * 0.55f, height * 0.36f);
        brush.Glow(new(0, height * 0.3f), new Vector2(width * 0.6f + girth, height * 0.8f), palette.Glow.Fade(0.8f * moment.Life));
        var outer = Color.Lerp(palette.Edge, palette.Dark, 0.5f);
        // A whole row is drawn in one colour before the next, so a tongue's dark edge can't cover
        // its neighbour's core. The three rows share their ages and places, which nests the
        // colours.
        foreach (var (color, scale) in (ReadOnlySpan<(Color, float)>)[(outer, 1), (palette.Edge, 0.76f), (palette.Core, 0.42f)])
        {
            for (int i = 0; i < count; i++)
            {
                var (across, age) = (2f * i / (count - 1) - 1, moment.Saw(2.2f, i * 0.382f));
                // The power of 0.7 brings the peak forward, as an age of 0.37 already gives 0.5:
                // tongues shoot up and die slowly. Those at the sides reach 0.65 of the height.
                float tall = height * (1 - 0.35f * across * across) * moment.Life, size = MathF.Sqrt(Hump(MathF.Pow(age, 0.7f))) * scale;
                // The cube keeps a tongue rooted while it is young and lifts it off as it dies.
                // Taking the girth from the width keeps the outer tongues within the stretch of
                // ground.
                var foot = new Vector2(across * (width - girth) / 2 * (1 - 0.2f * age), tall * 0.42f * age * age * age);
                var stretch = new Vector2(girth * (i % 2 == 0 ? 1 : -1) * (1 - 0.4f * age) * moment.Life, tall * 0.42f) * size;
                brush.Stamp(Stamps.Flame, foot, stretch, color, 6 * moment.Wave(3, i * 0.3f));
            }
        }
    }) + Motes(palette, width, height * 1.2f, 8);

    /// <summary>A widening jet from the origin forward: breath of fire, frost or poison.</summary>
    public static Effect Breath(Palette palette, float length, float width) => new((brush, moment) =>
    {
        const int Count = 30;
        brush.Glow(new(length * 0.6f, 0), new Vector2(length * 0.65f, width), palette.Glow.Fade(0.8f * moment.Life));
        foreach (var (cooling, scale) in (ReadOnlySpan<(float, float)>)[(0.85f, 1), (0.4f, 0.62f)])
        {
            for (int i = 0; i < Count; i++)
            {
                // Even phases, not noise, keep the jet free of gaps.
                float age = moment.Saw(2.2f, (float)i / Count);
                var at = new Vector2((length - width * 0.3f) * age * moment.Birth, width * 0.26f * age * Signed(i, 1));
                // A puff stays solid until 6/7 of its life and then fades quickly, so it is gone
                // before its age wraps and it jumps back to the mouth.
                var color = palette.Cooled(cooling * (0.25f + 0.75f * age) * scale).Fade(Math.Min(1, (1 - age) * 7) * moment.Death);
                brush.Stamp(Stamps.Puff, at, width * (0.09f + 0.3f * age) * scale, color, i * 50 + age * 120);
            }
        }
    });

    /// <summary>Power streaming up round a body that stands at the origin, faint enough to be drawn over it.</summary>
    public static Effect Aura(Palette palette, float width = 3.2f, float height = 5.5f) => new Effect((brush, moment) =>
    {
        using var fading = brush.Faded(moment.Life);
        brush.Glow(new(0, height * 0.4f), new Vector2(width * 0.85f, height * 0.65f), palette.Glow.Fade(0.45f));
        Span<Knot> knots = stackalloc Knot[7];
        for (int i = 0; i < 12; i++)
        {
            var (age, side) = (moment.Saw(1.6f, i / 12f), (i % 2 * 2 - 1) * (0.65f + 0.65f * Wrap(i * 0.382f)));
            for (int k = 0; k < knots.Length; k++)
            {
                // A strand spans 0.3 of the height and climbs with age, from between -0.05 and
                // 0.25 to between 0.7 and 1.
                float rise = age * 0.75f + k / 6f * 0.3f - 0.05f;
                // The sine bows the strands out round the body, widest at about 0.35 of the
                // height, and draws them together above it.
                var at = new Vector2(side * width / 2 * (0.55f + 0.5f * MathF.Sin(rise * 3.6f + 0.3f)), rise * height);
                knots[k] = new(at, width * 0.1f * Hump(MathF.Sqrt(k / 6f)), Math.Min(0.8f, Hump(age) * 1.5f));
            }

            brush.Ribbon(knots, palette, 0.3f);
        }
    }) + Motes(palette, width, height, 8);

    /// <summary>A whirlwind standing on the origin, as wide as given at its top.</summary>
    public static Effect Tornado(Palette palette, float width, float height) => new((brush, moment) =>
    {
        const int Coils = 15;
        using var fading = brush.Faded(moment.Life);
        Span<Knot> funnel = stackalloc Knot[Coils], coil = stackalloc Knot[15];
        for (int i = 0; i < Coils; i++)
        {
            float rise = i / (Coils - 1f);
            var middle = new Vector2(width * 0.07f * moment.Wave(1.5f, -rise), height * rise * 0.95f * moment.Birth);
            funnel[i] = new(middle, width * (0.25f + 0.75f * MathF.Pow(rise, 1.4f)), Math.Min(1, Hump(rise) * 3));
        }

        brush.Ribbon(funnel, Color.Lerp(palette.Edge, palette.Dark, 0.6f).Fade(0.85f), softness: 0.25f);
        for (int i = 0; i < Coils * 2; i++)
        {
            // Two coils share a level of the funnel: the even one broad in the edge colour, the
            // odd one thin in the core colour.
            var (middle, span, _) = funnel[i / 2];
            for (int k = 0; k < coil.Length; k++)
            {
                var round = Toward(360 * moment.Saw(3, i * 0.41f) + k * 14);
                // The flat ellipse is tilted and then scaled by the funnel's width at that level.
                // Opacity falls as the coil rounds the far side, from 1 nearest the viewer to 0 at
                // the back, which makes it look round.
                coil[k] = new(middle + (round * new Vector2(Noise.Between(0.42f, 0.64f, i), 0.1f)).Rotated(6 + 9 * Signed(i, 1)) * span,
                    Hump(k / 14f) * height * (i % 2 == 0 ? 0.04f : 0.014f), 0.5f - 0.5f * round.Y);
            }

            brush.Ribbon(coil, i % 2 == 0 ? palette.Edge : palette.Core);
        }
    });

    /// <summary>A spiral seen face on: a portal, or on the ground a whirlpool.</summary>
    public static Effect Vortex(Palette palette, float radius) => new((brush, moment) =>
    {
        float size = radius * moment.Life;
        brush.Glow(default, size * 1.5f, palette.Glow);
        brush.Stamp(Stamps.Mist, default, size * 1.2f, palette.Dark);
        brush.Stamp(Stamps.Swirl, default, size * 1.05f, palette.Edge, 360 * moment.Cycles(-1));
        brush.Stamp(Stamps.Swirl, default, size * 0.85f, palette.Core.Fade(0.75f), 40 + 360 * moment.Cycles(-2));
        // Drawn last, this dark patch covers the middle of both swirls, so that they seem to run
        // down a hole.
        brush.Stamp(Stamps.Mist, default, size * 0.45f, palette.Dark);
    });

    /// <summary>A turning circle of runes, seen face on; lay it down with <see cref="Effect.OnGround"/>.</summary>
    public static Effect Seal(Palette palette, float radius) => new((brush, moment) =>
    {
        // The drawing repeats every eighth of a turn, so even a short loop can turn slowly.
        var (size, degrees) = (radius * moment.Birth, 45 * moment.Cycles(1.2f));
        using var fading = brush.Faded(moment.Death);
        brush.Glow(default, size * 1.5f, palette.Glow.Fade(0.8f));
        brush.Stamp(Stamps.Seal, default, size, palette.Edge, degrees);
        brush.Stamp(Stamps.Seal, default, size * 0.42f, palette.Core, -degrees);
    });

    /// <summary>A bubble of force around the origin.</summary>
    public static Effect Barrier(Palette palette, float radius) => new((brush, moment) =>
    {
        float size = radius * moment.Birth * (1 + 0.015f * moment.Wave(3));
        using var fading = brush.Faded(moment.Death);
        // The light scope closes with this statement, so the shell below blends normally. The
        // shell is clear out to 0.6 of the size, which leaves whatever stands inside visible.
        using (brush.Light()) brush.Band(default, size, size * 1.18f, palette.Glow.Fade(0.55f), palette.Glow.Fade(0));
        brush.Band(default, size * 0.6f, size, palette.Edge.Fade(0), palette.Edge.Fade(0.55f));
        brush.Circle(default, size, 0.06f, palette.Core);
        for (int i = 0; i < 2; i++)
            Sickle(brush, palette, size * 0.92f, 360 * moment.Saw(1, i / 2f), 360 * moment.Saw(1, i / 2f) + 70, size * 0.06f, 1);
    });

    /// <summary>
    /// Draws a jagged stroke that starts and ends exactly on the given points. Forks are made by a
    /// call to itself with no forks of their own, which ends the recursion after one level.
    /// </summary>
    static void Zigzag(Brush brush, Palette palette, Vector2 from, Vector2 to, float width, int seed, int forks)
    {
        // Longer paths get more pieces: a length of 10 gives 15. The upper limit also bounds the
        // stack buffer at 21 knots.
        var (path, count) = (to - from, Math.Clamp((int)((to - from).Length() * 1.1f) + 4, 5, 20));
        var side = path.Rotated(90) / count * 0.75f;
        Span<Knot> knots = stackalloc Knot[count + 1];
        for (int i = 0; i <= count; i++)
        {
            // The alternating 0.3 to either side keeps a zigzag even where the noise is weak. The
            // ends don't stray, so the bolt meets its target.
            float stray = i == 0 || i == count ? 0 : Signed(i, seed) * 0.7f + (i % 2 - 0.5f) * 0.6f;
            knots[i] = new(from + path * i / count + side * stray,
                width * Noise.Between(0.6f, 1.2f, i, seed + 1) * (i == count ? 0.1f : i == 0 ? 0.4f : 1));
        }

        for (int i = 0; i < forks; i++)
        {
            // The root falls on an inner knot: with a count of 20, between 1 and 15.
            var root = knots[1 + (int)(Noise.At(i, seed + 2) * count * 0.7f)].At;
            Zigzag(brush, palette, root, root + path.Rotated((i % 2 * 2 - 1) * 35) * 0.22f, width * 0.4f, seed + i + 3, 0);
        }

        // The main stroke comes after its forks, so it covers the places where they join.
        brush.Ribbon(knots, palette, 0.55f);
    }
}
