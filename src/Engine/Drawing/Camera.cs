namespace ScrollArena.Engine;

/// <summary>The scene's one view, centred on its node.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Sole<Camera>.Instance;

    /// <summary>Half the height of the view, in stage units.</summary>
    public float Size { get; set; } = 8;

    /// <summary>
    /// How much more than <see cref="Size"/> half the view's height is drawn: how much of a shake's narrowing is held back, so that
    /// what was kept in view is not cut by it.
    /// </summary>
    public float Widened { get; set; }

    public ScreenFilter? Filter { get; set; }

    /// <summary>Where the view is drawn from: where its node stands, moved by the node's drawn offset, and as widened.</summary>
    public Matrix3x2 WorldToScreen(Vector2 screen)
    {
        float pixelsPerUnit = screen.Y / (2 * (Size + Widened));
        return Matrix3x2.CreateTranslation(-Node.Position - Node.WorldDrawnOffset)
            * new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, screen.X / 2, screen.Y / 2);
    }

    protected internal override void OnCreate() => Sole<Camera>.Claim(this);
}
