namespace ScrollArena.Game.Art;

/// <summary>A spray of drawings whose paths are worked out from their number. It converts to an <see cref="Effect"/>.</summary>
/// <param name="Palette">Tints each particle as it cools. With none, the drawing keeps its own colours.</param>
public sealed record Particles(Image Image, Palette? Palette = null, int Count = 12)
{
    /// <summary>The drawing's scale, which for a stamp is its radius.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>What the size has been multiplied by at the end.</summary>
    public float Growth { get; init; } = 0.3f;

    /// <summary>How far the fastest flies.</summary>
    public float Reach { get; init; } = 3;

    public float Direction { get; init; } = 90;

    /// <summary>The whole angle of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The width and height of the patch, around the origin, where they start.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far each has dropped at the end. Negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The most turns one makes. With none they stay upright.</summary>
    public float Tumble { get; init; }

    /// <summary>They point where they fly.</summary>
    public bool Aimed { get; init; }

    public bool Glowing { get; init; }

    /// <summary>How far along its palette a particle cools, from 0 to 1.</summary>
    public float Cooling { get; init; } = 0.5f;

    /// <summary>With 0 they all leave at once and the effect plays once; otherwise it lasts, and each lives this many seconds.</summary>
    public float Stream { get; init; }

    public int Seed { get; init; }

    public static implicit operator Effect(Particles particles) => particles.ToEffect();

    public Effect ToEffect() => new(Draw);

    void Draw(Brush brush, Moment moment)
    {
        using var blend = brush.List.Blended(Glowing ? Blend.Additive : brush.List.Blend);
        for (int i = 0; i < Count; i++)
        {
            float Roll(int which) => Noise.At(i * 8 + which, Seed);
            float age = Stream > 0 ? moment.Saw(1 / Stream, (float)i / Count) : moment.T / float.Lerp(0.65f, 1, Roll(0));
            if (age >= 1) continue;

            // Irrational strides spread even a few particles evenly over the fan and the patch.
            var (fan, patch) = (Fx.Wrap(i * 0.618f + Roll(1) * 0.2f) - 0.5f, Fx.Wrap(i * 0.4142f + Roll(3) * 0.15f) - 0.5f);
            var flight = Fx.Toward(Direction + Spread * fan) * Reach * float.Lerp(0.4f, 1, Roll(2));
            var at = Area * new Vector2(patch, Roll(4) - 0.5f) + flight * (Stream > 0 ? age : Fx.Settle(age));
            at.Y -= Gravity * age * age;
            var heading = flight * (Stream > 0 ? 1 : 3 * (1 - age) * (1 - age)) - new Vector2(0, 2 * Gravity * age);
            float degrees = Aimed ? float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))
                : Tumble == 0 ? 0 : 360 * (Roll(5) + Tumble * age * (2 * Roll(6) - 1));
            float alpha = Math.Min(1, (1 - age) * 2.5f) * (Stream > 0 ? Math.Min(1, age * 8) * moment.Life : 1);
            float size = Size * float.Lerp(0.55f, 1, Roll(7)) * float.Lerp(1, Growth, age);
            var color = Palette?.Cooled(age * Cooling + Math.Min(1 - Cooling, Roll(5) * 0.35f)) ?? Color.White;
            brush.Stamp(Image, at, size, color.Fade(alpha), degrees);
        }
    }
}
