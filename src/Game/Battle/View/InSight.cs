namespace ScrollArena.Game.Battle;

/// <summary>
/// Keeps a drawing within the view where the view is not where the move put it. At a wall the camera comes no nearer the wall than
/// its margin, short of the point a close-up heads for, and on its way to a point it trails behind; so a figure can find the view's
/// side nearer than the move had it, and only its drawing can make room. It is drawn inward, as far as it must be but no further
/// than the view has strayed, and only the way it strayed; at a wall as far as it must be, for what comes on behind one who stands
/// against a wall has no room there at all, and so is a figure that a move's own view leaves at its side, kept whole. Once the view
/// lets it, it goes back to where it stands.
/// </summary>
public static class InSight
{
    /// <summary>What is kept clear inside the view's sides, in stage units.</summary>
    const float Spare = 0.3f;

    /// <summary>How fast a drawing that was drawn inward goes back, in stage units a second: about a walk.</summary>
    const float Return = 4;

    /// <summary>
    /// Draws a node, and all that hangs from it, inward as far as the view needs while <paramref name="keeping"/>, or lets it back:
    /// a drawing that reaches so far behind and ahead of where the node stands, facing so, and so high above it and so deep beneath
    /// it if that is known. Kept <paramref name="whole"/>, it is drawn in as far as it must be either way, wherever the view stands,
    /// as against a wall.
    /// </summary>
    public static void Keep(Node node, int facing, float behind, float ahead, bool keeping = true, float above = 0, float beneath = 0,
        bool whole = false)
    {
        float now = node.DrawnOffset.X, back = Toward(now, 0, Return * Clock.Delta);
        bool watched = keeping && Camera.Main is not null && Sole<镜头跟随脚本>.Instance is not null;
        var (at, reach) = (node.Position + node.DrawnOffset with { X = 0 }, facing > 0 ? (behind, ahead) : (ahead, behind));
        if (!watched)
        {
            node.DrawnOffset = node.DrawnOffset with { X = back };
            return;
        }

        var view = 镜头跟随脚本.Instance;
        if (view.Kept.At != Clock.RealNow) view.Keeps.Clear();
        float next = Within(now, at, reach, above, beneath, whole);
        node.DrawnOffset = node.DrawnOffset with { X = next };
        view.Keeps.Add((node, now, next, facing, behind, ahead, above, beneath, whole));
        Steady();
    }

    /// <summary>
    /// Keeps a fighter whole within the view while a move has the view: a close-up at a point, or a zoom. A close-up at a wall stops
    /// at the camera's margin, and in a window of the usual shape a view zoomed in to seven tenths is no wider than that margin:
    /// whoever stands against the wall, the one who struck and the foe he holds or throws up there, would be cut in half by the
    /// view's side, and the closer the view the deeper. So the figure is measured as it is drawn, where the host measures ink (with
    /// no window only the points its drawings hang from are known), and drawn inward as <see cref="Keep"/> does. A move whose own view
    /// is framed on what it sends, with the one who sent it at the view's side, keeps that one <paramref name="whole"/>.
    /// </summary>
    public static void KeepFighter(Character fighter, bool whole = false)
    {
        if (!Holding || fighter.是否脱战 || Camera.Main is not { } camera || Across(fighter, camera) is not var (left, right))
        {
            Keep(fighter.底座位置, 1, 0, 0, keeping: false);
            return;
        }

        Keep(fighter.底座位置, 1, left, right, whole: whole);
    }

    /// <summary>Whether a move has the view: a close-up or a zoom is running.</summary>
    public static bool Holding => Sole<战斗通用事件>.Instance is { } director && Sole<镜头跟随脚本>.Instance is { } view
        && (view.是否镜头特写 || director.是否视角缩放);

    static readonly WorldLocal<Painter> Painters = new(() => new());

    /// <summary>
    /// How far the drawings of a fighter's figure reach to the left and to the right of where its ground base stands, in stage units,
    /// or nothing when none of them shows.
    /// </summary>
    static (float Left, float Right)? Across(Character fighter, Camera camera)
    {
        // Not its after-images, which stay where they were drawn: the figure would chase them.
        var painted = Painters.Value!.Paint(World.Current, visual => visual.Layer != Layer.Interface && visual is not 残影
            && visual.Node.GetInParents<Character>() == fighter);
        var figure = FigureOf(painted, fighter.FigureSheets);
        if (Display.Current.Ink.Of(figure) is not var (min, max)) return null;
        if (!Matrix3x2.Invert(camera.WorldToScreen(figure.Size), out var toWorld)) return null;
        float from = Vector2.Transform(min, toWorld).X, to = Vector2.Transform(max, toWorld).X;
        float x = fighter.底座位置.Position.X + fighter.底座位置.WorldDrawnOffset.X;
        return (x - Math.Min(from, to), Math.Max(from, to) - x);
    }

    static readonly WorldLocal<DrawList> Figures = new(() => new());

    /// <summary>
    /// The drawings of a painted list that are drawn from the given sheets: the body, clothes and weapon, without the sparks, glows
    /// and columns of light of a move, which may fly out of the view or stand wider than it.
    /// </summary>
    static DrawList FigureOf(DrawList painted, IReadOnlySet<Sheet> sheets)
    {
        var figure = Figures.Value!;
        figure.Begin(painted.Size);
        foreach (var command in painted.Commands)
            if (command is { Kind: DrawKind.Image, Content: Image image } && sheets.Contains(image.Sheet))
                figure.Image(image, command.Transform, command.Color);
        return figure;
    }

    /// <summary>
    /// Keeps again, from where they were drawn as the step began, the drawings kept so far in this step: a radial blur begun since
    /// wants more room at the sides, and shows at once. A drawing put back since its keep (its move ended) is left where it was put.
    /// </summary>
    public static void Again()
    {
        if (Camera.Main is null || Sole<镜头跟随脚本>.Instance is not { } view || view.Kept.At != Clock.RealNow) return;
        var keeps = view.Keeps.ToArray();
        view.Kept = default;
        view.Keeps.Clear();
        foreach (var (node, was, left, facing, behind, ahead, above, beneath, whole) in keeps)
        {
            if (!node.Exists() || node.DrawnOffset.X != left) continue;
            node.DrawnOffset = node.DrawnOffset with { X = was };
            Keep(node, facing, behind, ahead, true, above, beneath, whole);
        }
    }

    /// <summary>
    /// Keeps a shake's pulse from cutting what the view was made to hold. The pulse narrows the view for a few steps about its middle,
    /// and would cut what was kept near the steady view's sides, the feet of one standing near its bottom and what towers near its top.
    /// So while a drawing is kept, the narrowed view is drawn from as near the middle as leaves the drawings kept in this step their
    /// room on both sides, beneath their feet and above them, never past the steady view; and where they have not room enough either
    /// way, it narrows only as far as leaves it them. Only where and how wide the view is drawn changes: its node and size stay as the
    /// follow and the shake set them.
    /// </summary>
    public static void Steady()
    {
        if (Camera.Main is not { } camera || Sole<镜头跟随脚本>.Instance is not { } view) return;
        if (Sole<战斗通用事件>.Instance is not { } director) return;
        float spare = director.SteadyCameraSize - camera.Size;
        var kept = view.Kept;
        if (spare <= 0 || kept.At != Clock.RealNow)
        {
            (camera.Node.DrawnOffset, camera.Widened) = (default, 0);
            return;
        }

        var window = Display.Current.Size;
        float across = window.X / window.Y;
        float narrowed = Math.Max(0, Math.Min(spare, Math.Min((kept.Left + kept.Right) / 2 / across, (kept.Below + kept.Above) / 2)));
        float aside = narrowed * across, x = NearestNought(aside - kept.Right, kept.Left - aside);
        float y = NearestNought(narrowed - kept.Above, kept.Below - narrowed);
        camera.Node.DrawnOffset = new(Math.Clamp(x, -aside, aside), Math.Clamp(y, -narrowed, narrowed));
        camera.Widened = spare - narrowed;
    }

    const float Far = float.PositiveInfinity;

    /// <summary>Where a drawing standing at <paramref name="at"/>, drawn <paramref name="now"/> from it, is to be drawn from it next.</summary>
    static float Within(float now, Vector2 at, (float Left, float Right) reach, float above, float beneath, bool whole)
    {
        var (camera, view) = (Camera.Main!, 镜头跟随脚本.Instance);
        float stray = camera.Node.X - view.HeadingX, far = view.HeldByWall || whole ? float.PositiveInfinity : Math.Abs(stray);
        var (low, high) = whole ? (-far, far) : stray >= 0 ? (0f, far) : (-far, 0f);

        // A blur smears what lies near either side out to it, wherever the view stands; and a view left narrower than the move asks
        // for (a zoom only ever closes in, so a close-up that asks for a wider one after a closer keeps the closer) brings both its
        // sides in: room for either may be made either way.
        float half = HalfWidth(), streak = 2 * half * (Sole<RadialBlur>.Instance?.Streak ?? 0), narrowed = Narrowed() * half;
        (low, high) = (low - streak - narrowed, high + streak + narrowed);
        var (least, most) = Room(camera.Node.X, half - streak - Spare, at.X, reach);
        float next = Toward(now, Math.Clamp(Math.Clamp(0, Math.Min(least, most), most), low, high), Return * Clock.Delta);

        // What the view would cut shows at once, so the drawing never lags behind the view; but it comes in no further than the view
        // lets it, and stays where it is while it goes back.
        if (least <= most) next = Math.Clamp(next, least, most);
        next = Math.Clamp(next, Math.Min(low, now), Math.Max(high, now));

        // How near the view's sides the drawings kept in this step come: a pulse narrows the view no nearer them than it must.
        var (step, left, right, below, over) = view.Kept;
        if (step != Clock.RealNow) (left, right, below, over) = (Far, Far, Far, Far);
        float size = 战斗通用事件.Instance.SteadyCameraSize, ground = at.Y - beneath - (camera.Node.Y - size) - Spare;
        float top = above > 0 ? camera.Node.Y + size - (at.Y + above) - Spare : Far;
        view.Kept = (Clock.RealNow, Math.Min(left, next - least), Math.Min(right, most - next), Math.Min(below, ground),
            Math.Min(over, top));
        return next;
    }

    /// <summary>
    /// How far along the stage a drawing at <paramref name="x"/>, reaching so far to its left and its right, may be drawn from there,
    /// at the least and at the most, to be seen whole within so far either side of the view's middle. The least is above the most
    /// when the drawing is wider than that.
    /// </summary>
    static (float Least, float Most) Room(float middle, float half, float x, (float Left, float Right) reach) =>
        (middle - half - (x - reach.Left), middle + half - (x + reach.Right));

    /// <summary>By what share of its width the steady view is narrower than the zoom running asks for, if it is.</summary>
    static float Narrowed()
    {
        var director = 战斗通用事件.Instance;
        if (!director.是否视角缩放) return 0;
        float asked = director.视角缩放倍数 * 战斗通用事件.BaseCameraSize, size = director.SteadyCameraSize;
        return asked > size ? (asked - size) / size : 0;
    }

    /// <summary>Half the width of the view along the stage, shakes aside.</summary>
    static float HalfWidth()
    {
        var window = Display.Current.Size;
        return 战斗通用事件.Instance.SteadyCameraSize * window.X / window.Y;
    }

    /// <summary>What lies nearest nought from the least to the most, which may pass the least only by a rounding.</summary>
    static float NearestNought(float least, float most) => Math.Max(least, Math.Min(0, most));

    static float Toward(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
}
