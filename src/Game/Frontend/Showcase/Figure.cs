namespace ScrollArena.Game.Frontend;

/// <summary>
/// A fighter standing idle, with its feet at the widget's middle: as large as its zoom asks, and no larger than its room lets the
/// whole of its drawing be, a spear's head or a plume as much as the head. Only the one that is shown has its template built.
/// </summary>
/// <param name="room">What the screen leaves free round the figure, in the widget's pixels from its feet.</param>
public sealed class Figure(float zoom, Figure.Room room, int facing = 1) : Widget
{
    const float FlashSeconds = 0.3f;

    /// <summary>Kept clear between the drawing and whatever bounds its room.</summary>
    const float Gap = 8;

    /// <summary>Frames of the idle clip that are measured: it breathes, and hair and cloth sway.</summary>
    const int Samples = 12;

    Clip? idle;
    float fit, shownAt;

    /// <param name="Above">From the feet up to what stands over the figure.</param>
    /// <param name="Behind">From the feet back to what stands behind it, the way it does not face.</param>
    /// <param name="Ahead">From the feet on to what stands before it.</param>
    public readonly record struct Room(float Above, float Behind, float Ahead);

    public Character? Fighter { get; private set; }

    /// <summary>Shows nobody for an entry without a template.</summary>
    public void Show(角色信息类? entry)
    {
        Fighter = entry?.图标绑定对象?.Prototype.GetInChildren<Character>();
        (idle, shownAt) = (Fighter?.角色动画.Clips?["待机"], Age);
        if (idle?.Picture is { } picture) fit = Math.Min(zoom * Math.Abs(Fighter!.Node.Scale.Y), Fit(picture, idle.Frames));
    }

    /// <summary>The figure once it has come on, at a frame of its idle clip, with its feet at the present origin.</summary>
    public void DrawStanding(DrawList list, float frame)
    {
        if (idle?.Picture is not { } picture) return;
        using var placed = list.Placed(default, 0, new Vector2(facing * fit, fit));
        picture.Draw(list, frame);
    }

    protected override void Draw(DrawList list)
    {
        if (idle is null) return;
        float since = Age - shownAt, arriving = 1 - Fx.Settle(since / FlashSeconds);
        using (list.Placed(default, 0, new Vector2(1, 0.2f))) list.FillPie(default, 190 * zoom, 0, 1, Theme.Ink, Theme.Ink.Fade(0));
        using var flash = arriving > 0 ? list.Grouped(new(Color.White, Color.White.Fade(arriving))) : list.Tinted(Color.White);
        using var coming = list.Placed(new Vector2(-70 * facing * arriving, 0));
        DrawStanding(list, since * idle.Fps % idle.Frames);
    }

    /// <summary>The largest scale at which every frame measured keeps its ink within the room.</summary>
    float Fit(Picture picture, float frames)
    {
        var list = new DrawList();
        list.Begin(Display.Current.Size);
        for (int i = 0; i < Samples; i++) picture.Draw(list, i * frames / Samples);
        if (Display.Current.Ink.Of(list) is not var (min, max)) return float.MaxValue;
        return Math.Min(Limit(room.Above, -min.Y), Math.Min(Limit(room.Behind, -min.X), Limit(room.Ahead, max.X)));
    }

    static float Limit(float room, float reach) => reach > 0 ? Math.Max(0, room - Gap) / reach : float.MaxValue;
}
