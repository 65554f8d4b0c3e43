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
        var (least, most) = Room(camera, x, reach);
        float next = Toward(now, Math.Clamp(Math.Clamp(0, Math.Min(least, most), most), low, high), Return * Clock.Delta);

        // What the view would cut shows at once, so the drawing never lags behind the view; but it comes in no further than the view
        // lets it, and stays where it is while it goes back.
        if (least <= most) next = Math.Clamp(next, least, most);
        return Math.Clamp(next, Math.Min(low, now), Math.Max(high, now));
    }

    /// <summary>
    /// How far along the stage a drawing at <paramref name="x"/>, reaching so far to its left and its right, may be drawn from there,
    /// at the least and at the most, to be seen whole in the view, shakes aside. The least is above the most when the drawing is wider
    /// than the view.
    /// </summary>
    static (float Least, float Most) Room(Camera camera, float x, (float Left, float Right) reach)
    {
        var window = Display.Current.Size;
        float half = 战斗通用事件.Instance.SteadyCameraSize * window.X / window.Y - Spare, middle = camera.Node.X;
        return (middle - half - (x - reach.Left), middle + half - (x + reach.Right));
    }

    static float Toward(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
