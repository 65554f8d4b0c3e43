namespace ScrollArena.Engine;

public enum FillKind { Horizontal, Radial }

/// <summary>Shows a sprite with its origin in the middle. An <see cref="Animator"/> on the same node plays its clips here.</summary>
public sealed class PictureBox : Widget, ISpriteHolder
{
    public const float IconSize = 200;

    public Sprite Sprite { get; set; }

    /// <summary>How many of the picture's pixels span the shorter side of the box.</summary>
    public float Span { get; set; } = IconSize;

    public bool FlipX { get; set; }

    /// <summary>How much shows: from the left, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Gives it an animator that runs in real time.</summary>
    public Animator Animate(ClipSet? clips = null) => Node.Add(new Animator(clips) { InRealTime = true });

    protected override void Draw(DrawList list)
    {
        if (Sprite.Picture is not { } picture || FillAmount <= 0) return;
        bool radial = FillAmount < 1 && FillKind == FillKind.Radial;
        using var look = radial || (picture.IsLayered && list.Tint.A < 1) ? list.Grouped(new(Color.White)) : list.Tinted(Color.White);
        using var clip = FillAmount < 1 && !radial ? list.Clipped(-Size / 2, Size * new Vector2(FillAmount - 0.5f, 0.5f)) : list.Tinted(Color.White);
        if (radial)
        {
            list.FillPie(default, Size.Length() / 2, 0, FillAmount, Color.White);
            list.UseAsMask();
        }

        float zoom = Math.Min(Size.X, Size.Y) / Span;
        using (list.Placed(default, 0, new Vector2(FlipX ? -zoom : zoom, zoom))) Sprite.Draw(list);
    }
}
