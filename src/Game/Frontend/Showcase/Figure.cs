namespace ScrollArena.Game.Frontend;

/// <summary>A fighter standing idle, with its feet at the widget's middle. Only the one that is shown has its template built.</summary>
public sealed class Figure(float zoom, int facing = 1) : Widget
{
    const float FlashSeconds = 0.3f;

    // A little above the neck of a tall fighter. Giants are shrunk until their highest joint is no higher.
    const float HighestJoint = 350;

    Clip? idle;
    float fit, shownAt;

    public Character? Fighter { get; private set; }

    /// <summary>Shows nobody for an entry without a template.</summary>
    public void Show(角色信息类? entry)
    {
        Fighter = entry?.图标绑定对象?.Prototype.GetInChildren<Character>();
        (idle, shownAt) = (Fighter?.角色动画.Clips?["待机"], Age);
        if (idle?.Picture is { } picture) fit = zoom * Math.Min(Math.Abs(Fighter!.Node.Scale.Y), HighestJoint / Math.Max(1, JointHeight(picture)));
    }

    protected override void Draw(DrawList list)
    {
        if (idle?.Picture is not { } picture) return;
        float since = Age - shownAt, arriving = 1 - Fx.Settle(since / FlashSeconds);
        using (list.Placed(default, 0, new Vector2(1, 0.2f))) list.FillPie(default, 190 * zoom, 0, 1, Theme.Ink, Theme.Ink.Fade(0));
        using var flash = arriving > 0 ? list.Grouped(new(Color.White, Color.White.Fade(arriving))) : list.Tinted(Color.White);
        using var placed = list.Placed(new(-70 * facing * arriving, 0), 0, new Vector2(facing * fit, fit));
        picture.Draw(list, since * idle.Fps % idle.Frames);
    }

    static float JointHeight(Picture picture)
    {
        var list = new DrawList();
        picture.Draw(list, 0);
        float height = 0;
        foreach (var command in list.Commands)
            if (command.Kind == DrawKind.Image) height = Math.Max(height, -command.Transform.M32);
        return height;
    }
}
