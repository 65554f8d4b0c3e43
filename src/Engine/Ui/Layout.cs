namespace ScrollArena.Engine;

/// <summary>Chained set-up, so that a screen reads as a list of its widgets.</summary>
public static class Layout
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Places its middle, from the parent's middle unless it is anchored elsewhere.</summary>
        public T At(float x, float y) => widget.With(w => w.Position = new(x, y));

        public T At(float x, float y, float width, float height) => widget.At(x, y).Sized(width, height);

        public T At(Vector2 anchor, float x, float y) => widget.At(x, y).With(w => w.AnchoredTo = anchor);

        public T Sized(float width, float height) => widget.With(w => (w.Stretch, w.Size) = (default, new(width, height)));

        public T Fill(float margin = 0) => widget.With(w => (w.Stretch, w.Size) = (Vector2.One, new(-2 * margin)));

        /// <summary>Hangs it by its top edge from the parent's, as the content of a scroll view does.</summary>
        public T Hanging(float gap = 0) => widget.At(Anchor.Top, 0, gap).With(w => w.Pivot = Anchor.Top);

        public T Named(string name) => widget.With(w => w.Node.Name = name);

        public T Hidden() => widget.With(w => w.Visible = false);

        public T Skinned(Action<DrawList, T> draw) => widget.With(w => w.Skin = list => draw(list, w));

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension(Widget parent)
    {
        public PictureBox Picture(Sprite sprite = default, float size = 100) => parent.Add(new PictureBox { Sprite = sprite }).Sized(size, size);

        /// <summary>A widget that is nothing but its drawing.</summary>
        public Widget Drawing(Action<DrawList, Widget> draw) => parent.Group("Drawing").Skinned(draw);

        public Grid Grid(int columns, float cellWidth, float cellHeight) => parent.Add(new Grid(columns, new(cellWidth, cellHeight)));
    }
}

/// <summary>Sets its visible children in rows of equal cells, and is as large as they need.</summary>
public sealed class Grid(int columns, Vector2 cell) : Widget
{
    /// <summary>Whether a single short row is centred, rather than set from the left.</summary>
    public bool Centred { get; set; }

    public override Vector2 Size
    {
        get
        {
            int count = CountBefore(null);
            return cell * new Vector2(Centred ? Math.Min(count, columns) : columns, (count + columns - 1) / columns);
        }
    }

    protected override Vector2 OriginOf(Widget child)
    {
        var (row, column) = Math.DivRem(CountBefore(child.Node), columns);
        return cell * new Vector2(column + 0.5f, row + 0.5f) - Size / 2;
    }

    int CountBefore(Node? node)
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count && Node.Children[i] != node; i++)
            if (Node.Children[i].Active) count++;
        return count;
    }
}
