namespace ScrollArena.Engine;

/// <summary>The scene's one view, centred on its node.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => Sole<Camera>.Instance;

    /// <summary>Half the height of the view, in stage units.</summary>
    public float Size { get; set; } = 8;

    public ScreenFilter? Filter { get; set; }

    public Matrix3x2 WorldToScreen(Vector2 screen)
    {
        float pixelsPerUnit = screen.Y / (2 * Size);
        return Matrix3x2.CreateTranslation(-Node.Position) * new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, screen.X / 2, screen.Y / 2);
    }

    protected internal override void OnCreate() => Sole<Camera>.Claim(this);
}
