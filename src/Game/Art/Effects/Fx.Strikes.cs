namespace ScrollArena.Game.Art;

// Cuts, blows and blasts. All but the crescent and the speed lines play once, and reach their full size within the first third.
public static partial class Fx
{
    /// <summary>A crescent swept about the origin from one angle to another: 0 is ahead, 90 above. Swap them for a rising cut.</summary>
    /// <param name="thickness">As a share of the radius.</param>
    public static Effect Arc(Palette palette, float radius, float from = 110, float to = -60, float thickness = 0.3f) =>
        new((brush, moment) =>
        {
            var (head, tail) = (0.45f + 0.55f * moment.Out(0, 0.3f), 0.8f * MathF.Pow(moment.Span(0.2f, 1), 1.5f));
            using var fading = brush.Faded(1 - moment.Span(0.65f, 1));
            Sickle(brush, palette, radius, float.Lerp(from, to, tail), float.Lerp(from, to, head),
                radius * thickness * (1 - 0.8f * moment.Span(0.3f, 1)), 1.7f);
            for (int i = 0; i < 6; i++)
            {
                float angle = float.Lerp(from, to, Noise.Between(0.35f, 1, i) * head);
                var (at, along) = (Toward(angle) * radius * (0.95f + 0.2f * moment.T * Noise.At(i, 1)),
                    Toward(angle + MathF.CopySign(75, to - from)));
                brush.Streak(at + along * moment.T, at + along * (0.8f + 0.5f * moment.T), 0.07f, palette.Core);
            }
        });

    /// <summary>A level sweep all round the origin, as of a spinning cut.</summary>
    public static Effect Sweep(Palette palette, float radius) => Arc(palette, radius, 130, 440, 0.36f).Scaled(1, 0.36f);

    /// <summary>A straight cut through the origin.</summary>
    public static Effect Slash(Palette palette, float length, float degrees = 0, float width = 0.45f) => new Effect((brush, moment) =>
    {
        Span<Knot> knots = stackalloc Knot[11];
        var (tail, head) = (-0.5f + 0.4f * moment.Span(0.4f, 1), 0.5f * moment.Out(0, 0.2f));
        for (int i = 0; i < knots.Length; i++)
            knots[i] = new(new(length * float.Lerp(tail, head, i / 10f), 0),
                width * MathF.Pow(Hump(i / 10f), 1.5f) * (1 - moment.Out(0.3f, 1)), moment.Death);
        brush.Ribbon(knots, palette, 0.55f);
    }).Rotated(degrees);

    public static Effect Cross(Palette palette, float length) => Slash(palette, length, -38) + Slash(palette, length, 218);

    /// <summary>Three parallel cuts.</summary>
    public static Effect Claw(Palette palette, float length, float degrees = -50) =>
        Many(3, i => Slash(palette, length * (i == 1 ? 1 : 0.8f), 0, length * 0.07f).At(0, (i - 1) * length * 0.15f)).Rotated(degrees);

    /// <summary>Cut after cut all over a patch around the origin.</summary>
    public static Effect Flurry(Palette palette, float width, float height, int count = 10) => Many(count, i =>
    {
        var cut = Slash(palette, Math.Max(width, height) * 0.75f, Signed(i, 1) * 55 + i * 180, 0.35f)
            .At(Signed(i, 2) * width / 4, Signed(i, 3) * height / 4);
        return new((brush, moment) =>
        {
            float frames = Math.Min(moment.Frames / 2, moment.Fps * 0.25f);
            float frame = moment.Frame - (moment.Frames - frames) * i / Math.Max(1, count - 1);
            if (frame >= 0 && frame < frames) cut.Draw(brush, new(frame, frames, moment.Fps));
        });
    });

    /// <summary>A spearhead of force from the origin forward: a stab, a punch, a dash.</summary>
    public static Effect Thrust(Palette palette, float length, float width = 1) => new((brush, moment) =>
    {
        var (tip, tail) = (length * (0.5f + 0.5f * moment.Out(0, 0.25f)), length * 0.7f * moment.Span(0.3f, 1));
        float girth = width * (1 - moment.Span(0.3f, 1));
        Knot At(float share, float size, float alpha = 1) => new(new(float.Lerp(tail, tip, share), 0), girth * size, alpha);
        using var fading = brush.Faded(moment.Death);
        brush.Ribbon([At(0, 0.05f, 0), At(0.35f, 0.3f, 0.8f), At(0.62f, 0.62f), At(0.76f, 0.8f), At(0.86f, 0.56f), At(1, 0)], palette);
        for (int side = -1; side <= 1; side += 2)
        {
            brush.Streak(new(tip * 0.4f, side * width * (0.8f + moment.T * 0.4f)), new(tip * 0.94f, side * width * 0.3f), girth * 0.12f,
                palette.Core);
            brush.Streak(new(tail, side * width * 0.4f), new(tail + length * 0.3f, side * width * 0.4f), girth * 0.07f, palette.Edge);
        }
    });

    /// <summary>A star of light with flying sparks: the moment of a blow.</summary>
    public static Effect Burst(Palette palette, float radius, int seed = 0) => new Effect((brush, moment) =>
    {
        var (size, left) = (radius * (0.55f + 0.45f * moment.Out(0, 0.3f)), 1 - moment.Span(0.25f, 0.8f));
        brush.Glow(default, size * 1.1f, palette.Glow.Fade(1 - moment.T));
        foreach (var (color, scale) in (ReadOnlySpan<(Color, float)>)[(palette.Edge, 1), (palette.Core, 0.78f)])
        {
            for (int i = 0; i < 11 && left > 0; i++)
            {
                float length = size * (i % 2 == 0 ? 1 : Noise.Between(0.5f, 0.75f, i, seed + 1));
                var ray = Toward((i + Noise.At(i, seed) * 0.6f) * 360 / 11 + seed * 47) * length;
                brush.Streak(ray * scale, ray * (0.8f * (1 - left) - 0.1f) * scale, radius * 0.17f * left * scale * scale, color);
            }

            brush.Stamp(Stamps.Dot, default, size * 0.27f * scale * (1 - moment.Span(0.3f, 0.65f)), color);
        }
    }) + Sparks(palette, radius * 1.5f, seed: seed);

    /// <summary>A four-pointed glint.</summary>
    public static Effect Glint(Palette palette, float radius) => new((brush, moment) =>
    {
        float size = radius * Hump(MathF.Sqrt(moment.T));
        brush.Glow(default, size, palette.Glow);
        brush.Stamp(Stamps.Twinkle, default, size, palette.Core, 50 * moment.T);
    });

    /// <summary>An upright ring that widens and thins.</summary>
    public static Effect Ring(Palette palette, float radius, float thickness = 0.12f) => new((brush, moment) =>
    {
        var (size, width) = (radius * (0.2f + 0.8f * moment.Out(0, 0.8f)), radius * thickness * (1 - moment.T));
        using var fading = brush.Faded(1 - moment.Span(0.5f, 1));
        using (brush.Light()) brush.Band(default, size * 0.68f, size, palette.Glow.Fade(0), palette.Glow.Fade(0.42f));
        brush.Circle(default, size - width / 2, width, palette.Edge);
        brush.Circle(default, size - width / 4, width * 0.4f, palette.Core);
    });

    /// <summary>A ring along the ground, with dust driven before it.</summary>
    public static Effect Shockwave(Palette palette, float radius) =>
        (Ring(palette, radius, 0.16f) + Ring(palette, radius * 0.6f)).OnGround() + Dust(radius);

    /// <summary>A fireball in any element, which turns to smoke.</summary>
    public static Effect Explosion(Palette palette, float radius) => Layers(
        Glow(palette, radius * 1.5f).Held().Tinted(moment => Color.White.Fade(1 - moment.T)),
        new Particles(Stamps.Puff, new(palette.Edge, palette.Dark, palette.Glow, Color.Hex(0x30283C)), 12)
        {
            Size = radius * 0.42f, Growth = 1.3f, Reach = radius * 0.8f, Gravity = -radius * 0.25f, Tumble = 0.1f, Cooling = 0.9f,
        },
        new Particles(Stamps.Puff, palette, 10)
        {
            Size = radius * 0.6f, Growth = 0.1f, Reach = radius * 0.55f, Tumble = 0.1f, Cooling = 0.7f, Seed = 3,
        },
        Early(Ring(palette, radius * 1.15f, 0.06f) + Burst(palette, radius * 1.1f), 0.5f));

    /// <summary>A heavy landing: cracked ground, a shockwave, flying stones and a flash.</summary>
    public static Effect Slam(Palette palette, float radius) =>
        Layers(Crack(palette, radius * 0.9f), Early(Shockwave(palette, radius), 0.7f), Debris(Palette.Earth, radius * 0.8f),
            Early(Burst(palette, radius * 0.55f).At(0, 0.4f), 0.45f));

    /// <summary>Lasts: a flying crescent whose front is half its radius ahead of the origin.</summary>
    public static Effect Crescent(Palette palette, float radius) =>
        SpeedLines(palette, radius * 1.8f, radius * 1.5f, 7).At(-radius * 0.6f) + new Effect((brush, moment) =>
        {
            using var fading = brush.Faded(moment.Life);
            Sickle(brush, palette, radius, 80, -80, radius * (0.4f + 0.03f * moment.Wave(8)), 1);
        }).At(-radius / 2);

    /// <summary>Lasts: lines rushing backward through a patch around the origin.</summary>
    public static Effect SpeedLines(Palette palette, float width, float height, int count = 10) => new((brush, moment) =>
    {
        for (int i = 0; i < count; i++)
        {
            float age = moment.Saw(4, Noise.At(i));
            var head = new Vector2(width * (0.5f - 0.65f * age), height * ((i + 0.5f) / count - 0.5f));
            brush.Streak(head - new Vector2(width * 0.35f, 0), head, 0.09f,
                (i % 2 == 0 ? palette.Core : palette.Edge).Fade(Hump(age) * moment.Life));
        }
    });

    /// <summary>Plays an effect within the first share of the time.</summary>
    public static Effect Early(Effect effect, float share) => new((brush, moment) =>
    {
        if (moment.T < share) effect.Draw(brush, new(moment.Frame, moment.Frames * share, moment.Fps));
    });

    /// <param name="lean">Above 1, the thickest part lies nearer the end and the start fades out.</param>
    static void Sickle(Brush brush, Palette palette, float radius, float from, float to, float thickness, float lean)
    {
        int pieces = brush.Pieces(radius, to - from, 32);
        Span<Knot> body = stackalloc Knot[pieces + 1], rim = stackalloc Knot[pieces + 1], wake = stackalloc Knot[pieces + 1];
        for (int i = 0; i < body.Length; i++)
        {
            float along = i / (float)pieces, width = thickness * Hump(MathF.Pow(along, lean)), alpha = lean > 1 ? Math.Min(1, along * 3) : 1;
            var outward = Toward(float.Lerp(from, to, along));
            body[i] = new(outward * (radius - width / 2), width, alpha);
            rim[i] = new(outward * (radius - width * 0.22f), width * 0.4f, alpha);
            wake[i] = new(outward * (radius - width * 1.25f), width * 0.07f, alpha * 0.7f);
        }

        using (brush.Light()) brush.Ribbon(body, palette.Glow.Fade(0.75f), 2.3f, softness: 0.9f);
        brush.Ribbon(body, palette.Edge.Fade(0.92f));
        brush.Ribbon(rim, palette.Core, softness: 0.3f);
        brush.Ribbon(wake, palette.Edge);
    }
}
