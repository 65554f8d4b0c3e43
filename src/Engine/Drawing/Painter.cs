namespace ScrollArena.Engine;

/// <summary>Turns a world's scene into a draw list.</summary>
public sealed class Painter
{
    readonly List<(Visual Visual, int Index)> visuals = [];

    public DrawList List { get; } = new();

    public DrawList Paint(World world, Predicate<Visual>? only = null)
    {
        world.MakeCurrent();
        visuals.Clear();
        foreach (var visual in Scene.All<Visual>())
            if (visual.IsRunning && (only is null || only(visual))) visuals.Add((visual, visuals.Count));
        visuals.Sort(static (a, b) => ((int)a.Visual.Layer, a.Visual.Order, a.Index).CompareTo(((int)b.Visual.Layer, b.Visual.Order, b.Index)));

        List.Begin(world.Display.Size);
        if (Camera.Main is { } camera)
        {
            var view = camera.WorldToScreen(List.Size);
            foreach (var (visual, _) in visuals)
                if (visual.Layer != Layer.Interface) Draw(world, visual, PictureToWorld(visual.Node) * view);
            if (camera.Filter is { } filter) List.Filter(filter);
        }

        foreach (var (visual, _) in visuals)
            if (visual.Layer == Layer.Interface) Draw(world, visual, Matrix3x2.Identity);
        return List;
    }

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
