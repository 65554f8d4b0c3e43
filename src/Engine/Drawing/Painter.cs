namespace ScrollArena.Engine;

/// <summary>Turns a world's scene into a draw list.</summary>
public sealed class Painter
{
    readonly List<Entry> visuals = [];
    readonly Dictionary<Visual, int> places = [];

    public DrawList List { get; } = new();

    public DrawList Paint(World world, Predicate<Visual>? only = null)
    {
        world.MakeCurrent();
        visuals.Clear();
        bool yielding = false;
        foreach (var visual in Scene.All<Visual>())
        {
            if (!visual.IsRunning || (only is not null && !only(visual))) continue;
            visuals.Add(new(visual, visuals.Count, visual.Order, 0));
            yielding |= visual.Beneath is not null;
        }

        if (yielding) GiveWay();
        visuals.Sort(static (a, b) =>
            ((int)a.Visual.Layer, a.Order, a.Tier, a.Index).CompareTo(((int)b.Visual.Layer, b.Order, b.Tier, b.Index)));

        List.Begin(world.Display.Size);
        if (Camera.Main is { } camera)
        {
            var view = camera.WorldToScreen(List.Size);
            foreach (var (visual, _, _, _) in visuals)
                if (visual.Layer != Layer.Interface) Draw(world, visual, PictureToWorld(visual.Node) * view);
            if (camera.Filter is { } filter) List.Filter(filter);
        }

        foreach (var (visual, _, _, _) in visuals)
            if (visual.Layer == Layer.Interface) Draw(world, visual, Matrix3x2.Identity);
        return List;
    }

    /// <summary>
    /// Puts each visual that would come over the one it yields to just under it. That one then goes over everything of its own order,
    /// so whatever else has its order, made before or after them, is drawn under both, and the yielding one goes under whatever stood
    /// between them.
    /// </summary>
    void GiveWay()
    {
        places.Clear();
        for (int i = 0; i < visuals.Count; i++) places[visuals[i].Visual] = i;
        for (int i = 0; i < visuals.Count; i++)
        {
            var yielding = visuals[i];
            if (yielding.Visual.Beneath is not { } over || !places.TryGetValue(over, out int at)) continue;
            var target = visuals[at];
            bool under = (yielding.Visual.Order, yielding.Index).CompareTo((target.Visual.Order, target.Index)) < 0;
            if (under || target.Visual.Layer != yielding.Visual.Layer) continue;
            visuals[i] = yielding with { Order = target.Visual.Order, Tier = 1 };
            visuals[at] = target with { Tier = 2 };
        }

        places.Clear();
    }

    /// <param name="Order">The visual's order, or that of the one it yields to.</param>
    /// <param name="Tier">Within one order: 0 for most, 1 for one that yields, and 2 for the one it yields to.</param>
    readonly record struct Entry(Visual Visual, int Index, int Order, int Tier);

    /// <summary>Where a node's pictures are drawn in the world: where it stands, moved by its drawn offset.</summary>
    public static Matrix3x2 PictureToWorld(Node node) =>
        Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit) * node.WorldMatrix
        * Matrix3x2.CreateTranslation(node.WorldDrawnOffset);

    void Draw(World world, Visual visual, in Matrix3x2 place)
    {
        using var placed = List.Placed(place);
        try { visual.Draw(List); }
        catch (Exception fault) when (world.FaultSink is not null) { world.FaultSink(visual.Node.ToString(), fault); }
    }
}
