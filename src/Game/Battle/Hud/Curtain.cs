namespace ScrollArena.Game.Battle;

/// <summary>
/// Black over the whole fight from its first frame until its sides are on and the HUD shows them, and then fading away. Without it
/// the stage stood empty for the opening's wait, under bars, portraits and icons that belonged to nobody yet.
/// </summary>
public sealed class Curtain : Component
{
    const float FadeSeconds = 0.3f;

    double? liftedAt;
    bool sidesWereOn;

    /// <summary>How much of the fight it hides: 1 wholly, 0 not at all.</summary>
    public float Cover => liftedAt is { } lifted ? Math.Clamp(1 - (float)(Clock.RealNow - lifted) / FadeSeconds, 0, 1) : 1;

    public static void Hang() =>
        Canvas.Create("开场遮幕", order: 800).Skinned((list, self) => Draw(list, self)).Node.Add<Curtain>();

    // The sides come on during a step, and their icons reach the HUD with their start in the next; so the curtain rises a step
    // after it has seen them on.
    protected override void Step()
    {
        if (liftedAt is not null)
        {
            if (Cover == 0) Node.Destroy();
            return;
        }

        if (sidesWereOn) liftedAt = Clock.RealNow;
        sidesWereOn = 战斗通用事件.Instance.Mode.SidesAreOn;
    }

    static void Draw(DrawList list, Widget canvas)
    {
        if (canvas.Node.Get<Curtain>() is { Cover: > 0 and var cover })
            list.Rectangle(-canvas.Size / 2, canvas.Size / 2, Color.Black.Fade(cover));
    }
}
