namespace ScrollArena.Engine;

/// <summary>
/// Draws a tree of widgets over the scene. The root covers the window and is never smaller than <see cref="Design"/>: a window
/// of another shape makes it wider or taller, and anchors follow its edges.
/// </summary>
public sealed class Canvas : Visual
{
    public static readonly Vector2 Design = new(1280, 720);

    public Widget Root => Node.Get<Widget>()!;

    /// <summary>Window pixels to a canvas pixel.</summary>
    public static float Zoom => Math.Max(0.01f, Math.Min(Display.Current.Size.X / Design.X, Display.Current.Size.Y / Design.Y));

    internal static Matrix3x2 ToWindow => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Display.Current.Size / 2);

    /// <summary>Adds a canvas to the scene and returns its root widget. A higher order lies in front.</summary>
    public static Widget Create(string name, int order = 0)
    {
        var node = new Node(name);
        var root = node.Add(new RootWidget());
        node.Add(new Canvas { Layer = Layer.Interface, Order = order });
        Scene.Add(node);
        return root;
    }

    /// <summary>The widget that a pointer at this window position reaches.</summary>
    public static Widget? WidgetAt(Vector2 pointer)
    {
        (Widget? Widget, int Order) front = (null, int.MinValue);
        foreach (var canvas in Scene.All<Canvas>())
            if (canvas.IsRunning && canvas.Order >= front.Order && canvas.Root.Pick(canvas.Root.FromWindow(pointer)) is { } hit)
                front = (hit, canvas.Order);
        return front.Widget;
    }

    protected internal override void OnCreate()
    {
        if (Sole<Pointers>.Instance is null) Scene.Add(nameof(Pointers)).Add<Pointers>().Node.KeepAcrossScenes();
    }

    protected internal override void Draw(DrawList list)
    {
        using var placed = list.Placed(ToWindow);
        Root.DrawTree(list);
    }

    sealed class RootWidget : Widget
    {
        public override Vector2 Size => Display.Current.Size / Zoom;
    }
}
