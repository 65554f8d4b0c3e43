namespace ScrollArena.Engine;

/// <summary>Points of a rectangle, as fractions of its size from its middle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(-0.5f, -0.5f), Top = new(0, -0.5f), TopRight = new(0.5f, -0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0), Middle = new(0, 0), Right = new(0.5f, 0);
    public static readonly Vector2 BottomLeft = new(-0.5f, 0.5f), Bottom = new(0, 0.5f), BottomRight = new(0.5f, 0.5f);
}

/// <summary>
/// A rectangle of the interface, on a node of its own. It is measured in canvas pixels with y down and draws around its own
/// middle. Layout is worked out when it is drawn or pointed at, so a widget costs nothing per step.
/// </summary>
public class Widget : Component
{
    Vector2 size;
    double shownAt;

    public string Name => Node.Name;

    public Widget? Parent => Node.Parent?.Get<Widget>();

    public IEnumerable<Widget> Children => Node.Children.Select(child => child.Get<Widget>()).OfType<Widget>();

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>From the parent's point <see cref="AnchoredTo"/> to this widget's <see cref="Pivot"/>.</summary>
    public Vector2 Position
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    public Vector2 AnchoredTo { get; set; }

    public Vector2 Pivot { get; set; }

    /// <summary>The share of the parent's size that is added to the widget's own.</summary>
    public Vector2 Stretch { get; set; }

    public virtual Vector2 Size
    {
        get => Stretch == default ? size : size + Stretch * (Parent?.Size ?? default);
        set => size = value;
    }

    public float Scale
    {
        get => Node.Scale.Y;
        set => Node.Scale = new(value);
    }

    /// <summary>Tints this widget and all within it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Stops pointers from reaching what lies beneath.</summary>
    public bool Blocks { get; set; }

    /// <summary>Draws the widget's background.</summary>
    public Action<DrawList>? Skin { get; set; }

    /// <summary>Seconds of real time since it was last shown, for skins that animate.</summary>
    public float Age => (float)(Clock.RealNow - shownAt);

    /// <summary>How long it takes to fade and swell into view whenever it is shown.</summary>
    public float Entrance { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsHeld { get; internal set; }

    /// <summary>From this widget's drawing space to window pixels.</summary>
    public Matrix3x2 ToWindow => Parent is { } parent ? PlaceIn(parent) * parent.ToWindow : Canvas.ToWindow;

    /// <summary>Whether it takes presses. Presses on any other widget pass to what is beneath, unless it <see cref="Blocks"/>.</summary>
    protected internal virtual bool TakesPointer => false;

    protected virtual bool ClipsChildren => false;

    public T Add<T>(T child, string? name = null) where T : Widget
    {
        var node = new Node(name ?? typeof(T).Name);
        node.Add(child);
        Node.AddChild(node);
        return child;
    }

    /// <summary>An empty widget of this one's size, to show, hide and move several together.</summary>
    public Widget Group(string name = "Group") => Add(new Widget(), name).Fill();

    /// <summary>Removes all children.</summary>
    public void Clear()
    {
        foreach (var child in Node.Children)
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public Vector2 FromWindow(Vector2 point) => Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public virtual bool Contains(Vector2 point) => Math.Abs(point.X) <= Size.X / 2 && Math.Abs(point.Y) <= Size.Y / 2;

    protected internal override void OnEnable() => shownAt = Clock.RealNow;

    protected virtual void Draw(DrawList list) { }

    /// <summary>Where a child's position is measured from.</summary>
    protected virtual Vector2 OriginOf(Widget child) => child.AnchoredTo * Size;

    // Pointers are reported in window pixels.
    protected internal virtual void OnPress(Vector2 pointer) { }

    protected internal virtual void OnHold() { }

    protected internal virtual void OnDrag(Vector2 from, Vector2 to) { }

    protected internal virtual void OnRelease(bool inside) { }

    protected Vector2 MiddleOf(Widget child) => OriginOf(child) + child.Position - child.Pivot * child.Size;

    /// <param name="band">The window rows that the nearest scroll view lets through; children wholly outside them are not drawn.</param>
    internal void DrawTree(DrawList list, (float Top, float Bottom)? band = null)
    {
        float arriving = Entrance > 0 ? MathF.Pow(1 - Math.Min(1, Age / Entrance), 2) : 0;
        if (Alpha <= 0) return;
        using var tint = list.Tinted(Color.Fade(1 - arriving));
        using var swell = list.Placed(default, 0, Stretch == default ? 1 - 0.08f * arriving : 1);
        Skin?.Invoke(list);
        Draw(list);
        var half = Size / 2;
        using var clip = ClipsChildren ? list.Clipped(-half, half) : list.Tinted(Color.White);
        DrawChildren(list, ClipsChildren ? BandOf(list.Transform, half.Y) : band);
    }

    static (float Top, float Bottom) BandOf(in Matrix3x2 place, float half) => (place.M32 - half * place.M22, place.M32 + half * place.M22);

    void DrawChildren(DrawList list, (float Top, float Bottom)? band)
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } node || node.Get<Widget>() is not { } child) continue;
            using var placed = list.Placed(child.PlaceIn(this));
            var (top, bottom) = BandOf(list.Transform, child.Size.Y / 2);
            if (band is not { } shown || (bottom >= shown.Top && top <= shown.Bottom)) child.DrawTree(list, band);
        }
    }

    /// <summary>The frontmost widget of this tree that takes or blocks a pointer at a point of this widget's space.</summary>
    internal Widget? Pick(Vector2 point)
    {
        if (ClipsChildren && !Contains(point)) return null;
        for (int i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (Node.Children[i] is not { Active: true } node || node.Get<Widget>() is not { } child) continue;
            if (Matrix3x2.Invert(child.PlaceIn(this), out var inverse) && child.Pick(Vector2.Transform(point, inverse)) is { } hit) return hit;
        }

        return (TakesPointer || Blocks) && Contains(point) ? this : null;
    }

    Matrix3x2 PlaceIn(Widget parent)
    {
        var place = Matrix3x2.CreateScale(Node.Scale);
        if (Node.LocalAngle != 0) place *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.LocalAngle));
        place.Translation = parent.MiddleOf(this);
        return place;
    }
}
