namespace ScrollArena.Game.Battle;

/// <summary>
/// Keeps a drawing within the view where the view is not where the move put it. At a wall the camera comes no nearer the wall than
/// its margin, short of the point a close-up heads for, and on its way to a point it trails behind; so a figure can find the view's
/// side nearer than the move had it, and only its drawing can make room. It is drawn inward, as far as it must be but no further
/// than the view has strayed, and only the way it strayed; at a wall as far as it must be, for what comes on behind one who stands
/// against a wall has no room there at all. Once the view lets it, it goes back to where it stands.
/// </summary>
public static class InSight
{
    /// <summary>What is kept clear inside the view's sides, in stage units.</summary>
    const float Spare = 0.3f;

    /// <summary>How fast a drawing that was drawn inward goes back, in stage units a second: about a walk.</summary>
    const float Return = 4;

    /// <summary>
    /// Draws a node, and all that hangs from it, inward as far as the view needs while <paramref name="keeping"/>, or lets it back:
    /// a drawing that reaches so far behind and ahead of where the node stands, facing so.
    /// </summary>
    public static void Keep(Node node, int facing, float behind, float ahead, bool keeping = true)
    {
        float now = node.DrawnOffset.X, back = Toward(now, 0, Return * Clock.Delta);
        bool watched = keeping && Camera.Main is not null && Sole<镜头跟随脚本>.Instance is not null;
        node.DrawnOffset = node.DrawnOffset with { X = watched ? Within(now, node.X, facing > 0 ? (behind, ahead) : (ahead, behind)) : back };
    }

    /// <summary>Where a drawing at <paramref name="x"/>, drawn <paramref name="now"/> from it, is to be drawn from it next.</summary>
    static float Within(float now, float x, (float Left, float Right) reach)
    {
        var (camera, view) = (Camera.Main!, 镜头跟随脚本.Instance);
        float stray = camera.Node.X - view.HeadingX, far = view.HeldByWall ? float.PositiveInfinity : Math.Abs(stray);
        var (low, high) = stray >= 0 ? (0f, far) : (-far, 0f);

        // A blur smears what lies near either side out to it, wherever the view stands: room for that may be made either way.
        float half = HalfWidth(), streak = 2 * half * (Sole<RadialBlur>.Instance?.Streak ?? 0);
        (low, high) = (low - streak, high + streak);
        var (least, most) = Room(camera.Node.X, half - streak - Spare, x, reach);
        float next = Toward(now, Math.Clamp(Math.Clamp(0, Math.Min(least, most), most), low, high), Return * Clock.Delta);

        // What the view would cut shows at once, so the drawing never lags behind the view; but it comes in no further than the view
        // lets it, and stays where it is while it goes back.
        if (least <= most) next = Math.Clamp(next, least, most);
        return Math.Clamp(next, Math.Min(low, now), Math.Max(high, now));
    }

    /// <summary>
    /// How far along the stage a drawing at <paramref name="x"/>, reaching so far to its left and its right, may be drawn from there,
    /// at the least and at the most, to be seen whole within so far either side of the view's middle. The least is above the most
    /// when the drawing is wider than that.
    /// </summary>
    static (float Least, float Most) Room(float middle, float half, float x, (float Left, float Right) reach) =>
        (middle - half - (x - reach.Left), middle + half - (x + reach.Right));

    /// <summary>Half the width of the view along the stage, shakes aside.</summary>
    static float HalfWidth()
    {
        var window = Display.Current.Size;
        return 战斗通用事件.Instance.SteadyCameraSize * window.X / window.Y;
    }

    static float Toward(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
