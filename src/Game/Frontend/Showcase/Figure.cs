namespace ScrollArena.Game.Frontend;

/// <summary>
/// A fighter standing idle, with its feet at the widget's middle: as large as its zoom asks, and no larger than its room lets the
/// whole of its drawing be, a spear's head or a plume as much as the head. A long reach to one side moves the feet along the stand
/// into the room on the other, and a blade that hangs low lifts a figure whose feet are hidden, before either makes it smaller.
/// Only the one that is shown has its template built.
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
    Picture? shown;
    float fit, shownAt;

    /// <summary>Where the feet stand from the widget's middle, the way the figure faces and up.</summary>
    Vector2 placed;

    /// <param name="Above">From the feet up to what stands over the figure.</param>
    /// <param name="Below">From the feet down to what stands under the figure and must not be covered, as a team's row of icons.</param>
    /// <param name="Behind">From the feet back to what stands behind it, the way it does not face.</param>
    /// <param name="Ahead">From the feet on to what stands before it.</param>
    /// <param name="Slide">How far the feet may move either way along what they stand on.</param>
    /// <param name="Rise">How far the figure may be lifted where what stands at its feet hides them.</param>
    public readonly record struct Room(float Above, float Below, float Behind, float Ahead, float Slide = 0, float Rise = 0);

    public Character? Fighter { get; private set; }

    /// <summary>Shows nobody for an entry without a template.</summary>
    public void Show(角色信息类? entry)
    {
        Fighter = entry?.图标绑定对象?.Prototype.GetInChildren<Character>();
        (idle, shownAt) = (Fighter?.角色动画.Clips?["待机"], Age);
        shown = idle?.Picture is PuppetPicture puppet ? puppet.OnShow : idle?.Picture;
        if (shown is not null) (fit, placed) = Fit(shown, idle!.Frames, zoom * Math.Abs(Fighter!.Node.Scale.Y));
    }

    /// <summary>
    /// The figure once it has come on, at a frame of its idle clip in the stance it takes on show, with the middle of its stand at
    /// the present origin.
    /// </summary>
    public void DrawStanding(DrawList list, float frame)
    {
        if (shown is not { } picture) return;
        using var at = list.Placed(new Vector2(facing * placed.X, -placed.Y), 0, new Vector2(facing * fit, fit));
        picture.Draw(list, frame);
    }

    protected override void Draw(DrawList list)
    {
        if (idle is null) return;
        float since = Age - shownAt, arriving = 1 - Fx.Settle(since / FlashSeconds);
        using (list.Placed(new Vector2(facing * placed.X, 0), 0, new Vector2(1, 0.2f))) list.FillPie(default, 190 * zoom, 0, 1, Theme.Ink, Theme.Ink.Fade(0));
        using var flash = arriving > 0 ? list.Grouped(new(Color.White, Color.White.Fade(arriving))) : list.Tinted(Color.White);
        using var coming = list.Placed(new Vector2(-70 * facing * arriving, 0));
        DrawStanding(list, since * idle.Fps % idle.Frames);
    }

    /// <summary>
    /// The largest scale, up to <paramref name="most"/>, at which every frame measured keeps its ink within the room once the
    /// feet have moved as little as it then needs, and that move.
    /// </summary>
    (float Scale, Vector2 Placed) Fit(Picture picture, float frames, float most)
    {
        var list = new DrawList();
        list.Begin(Display.Current.Size);
        for (int i = 0; i < Samples; i++) picture.Draw(list, i * frames / Samples);
        if (Display.Current.Ink.Of(list) is not var (min, max)) return (most, default);
        float up = -min.Y, down = max.Y, behind = -min.X, ahead = max.X;
        float above = room.Above - Gap, below = room.Below - Gap, back = room.Behind - Gap, on = room.Ahead - Gap;
        float scale = Math.Min(most, Math.Min(Math.Min(Limit(above, up), Limit(below + room.Rise, down)), Limit(above + below, up + down)));
        scale = Math.Min(scale, Math.Min(Math.Min(Limit(back + room.Slide, behind), Limit(on + room.Slide, ahead)), Limit(back + on, behind + ahead)));
        float forward = Math.Clamp(0, scale * behind - back, Math.Max(scale * behind - back, on - scale * ahead));
        return (scale, new(forward, Math.Max(0, scale * down - below)));
    }

    static float Limit(float room, float reach) => reach > 0 ? Math.Max(0, room) / reach : float.MaxValue;
}
