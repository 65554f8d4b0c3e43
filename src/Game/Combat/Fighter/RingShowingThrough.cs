namespace ScrollArena.Game.Combat;

/// <summary>
/// A fighter's ring once more, faint and over every fighter, so that it shows through whoever stands over it. It follows the
/// ring in all: hidden, faded or swapped.
/// </summary>
public sealed class RingShowingThrough : Visual
{
    const float Faintness = 0.4f;

    public SpriteRenderer Ring = null!;

    public RingShowingThrough() => (Layer, Order) = (Layer.Actors, int.MaxValue);

    protected override void Draw(DrawList list)
    {
        if (Ring.Color.A <= 0 || !Ring.IsRunning) return;
        using (list.Tinted(Ring.Color.Fade(Faintness))) Ring.Sprite.Draw(list);
    }
}
