namespace ScrollArena.Workshop.Lineup;

/// <summary>How alike two figures look across the stage: in outline, and in the colours they show.</summary>
public static class Likeness
{
    /// <summary>Masks are compared at half the fight scale: finer than that, a player sees no more.</summary>
    const int Coarse = 2;

    /// <summary>How far, in fight pixels, one figure may slide on the other before they are compared, since stances differ a step.</summary>
    const int Slide = 12, Rise = 4;

    /// <summary>
    /// The overlap of the two outlines over their union, from 0 to 1, at the best of the small shifts that the feet allow: a
    /// figure a few pixels wider or leaning a little further is still the same shape.
    /// </summary>
    public static float Silhouette(Figure a, Figure b)
    {
        var (first, second) = (Shrunk(a), Shrunk(b));
        int width = a.Width / Coarse, height = a.Height / Coarse;
        float best = 0;
        for (int dy = -Rise / Coarse; dy <= Rise / Coarse; dy++)
            for (int dx = -Slide / Coarse; dx <= Slide / Coarse; dx++)
                best = Math.Max(best, Overlap(first, second, width, height, dx, dy));
        return best;
    }

    static float Overlap(float[] a, float[] b, int width, int height, int dx, int dy)
    {
        double both = 0, either = 0;
        for (int y = 0; y < height; y++)
        {
            int by = y + dy;
            for (int x = 0; x < width; x++)
            {
                float p = a[y * width + x], q = by < 0 || by >= height || x + dx < 0 || x + dx >= width ? 0 : b[by * width + x + dx];
                both += Math.Min(p, q);
                either += Math.Max(p, q);
            }
        }

        return either == 0 ? 0 : (float)(both / either);
    }

    static float[] Shrunk(Figure figure)
    {
        int width = figure.Width / Coarse, height = figure.Height / Coarse;
        var mask = new float[width * height];
        for (int y = 0; y < height * Coarse; y++)
            for (int x = 0; x < width * Coarse; x++)
                mask[y / Coarse * width + x / Coarse] += figure.Coverage[y * figure.Width + x] / (Coarse * Coarse);
        return mask;
    }

    /// <summary>
    /// How far apart the two palettes are, from 0 (the same colours over the same share of the body) to 1 (no colour shared).
    /// Each pixel counts by its coverage, and a colour is spread over the nearest bins of a perceptual colour space, so a
    /// shade that differs by a hair is not a different colour.
    /// </summary>
    public static float Palette(Figure a, Figure b)
    {
        var (p, q) = (Histogram(a), Histogram(b));
        float shared = 0;
        for (int i = 0; i < p.Length; i++) shared += Math.Min(p[i], q[i]);
        return Math.Clamp(1 - shared, 0, 1);
    }

    /// <summary>Both measures in one distance: a pair that shares outline or colours is nearer than one that shares neither.</summary>
    public static float Distance(float silhouette, float palette) => ((1 - silhouette) + palette) / 2;

    // Lightness from 0 to 1, and the two colour axes from -0.24 to 0.24, with a bin centre at each step.
    const float LightnessStep = 0.125f, HueStep = 0.06f, HueReach = 0.24f;
    const int Lightnesses = 9, Hues = 9;

    public static float[] Histogram(Figure figure)
    {
        var bins = new float[Lightnesses * Hues * Hues];
        float total = 0;
        for (int i = 0; i < figure.Coverage.Length; i++)
        {
            float weight = figure.Coverage[i];
            if (weight == 0) continue;
            total += weight;
            var (l, a, b) = Lab(figure.Colours[i]);
            Spread(bins, weight, l / LightnessStep, (Math.Clamp(a, -HueReach, HueReach) + HueReach) / HueStep,
                (Math.Clamp(b, -HueReach, HueReach) + HueReach) / HueStep);
        }

        if (total > 0) for (int i = 0; i < bins.Length; i++) bins[i] /= total;
        return bins;
    }

    static void Spread(float[] bins, float weight, float l, float a, float b)
    {
        var (l0, a0, b0) = ((int)MathF.Floor(l), (int)MathF.Floor(a), (int)MathF.Floor(b));
        var (fl, fa, fb) = (l - l0, a - a0, b - b0);
        for (int i = 0; i < 8; i++)
        {
            int li = Math.Clamp(l0 + (i & 1), 0, Lightnesses - 1), ai = Math.Clamp(a0 + (i >> 1 & 1), 0, Hues - 1),
                bi = Math.Clamp(b0 + (i >> 2 & 1), 0, Hues - 1);
            float share = ((i & 1) == 0 ? 1 - fl : fl) * ((i >> 1 & 1) == 0 ? 1 - fa : fa) * ((i >> 2 & 1) == 0 ? 1 - fb : fb);
            bins[(li * Hues + ai) * Hues + bi] += weight * share;
        }
    }

    /// <summary>A colour in a space where equal steps look about equally different.</summary>
    public static (float L, float A, float B) Lab(Color color)
    {
        float r = Linear(color.R), g = Linear(color.G), b = Linear(color.B);
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        float m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        float s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return (0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s, 1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);

        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
