namespace ScrollArena.Engine;

/// <summary>
/// Text that wraps at the label's width and shrinks until it fits its height; a label with no size is as large as its text. It
/// understands &lt;color=#rrggbb&gt;, &lt;size=N&gt;, &lt;b&gt; and &lt;i&gt;.
/// </summary>
public sealed class Label(TextStyle style) : Widget
{
    (string Text, TextStyle Style, Vector2 Room, bool Wraps, FontMetrics Font) laidOutFor;
    TextBlock? block;

    public string Text { get => Source?.Invoke() ?? field; set; } = "";

    /// <summary>Asked for the text whenever it is drawn, so that nothing need keep it up to date.</summary>
    public Func<string>? Source { get; set; }

    public TextStyle Style { get; set; } = style;

    /// <summary>The colour of untagged text.</summary>
    public Color TextColor { get; set; } = Color.White;

    /// <summary>Which edge or corner the text keeps to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; }

    /// <summary>Without wrapping, a line that is too long shrinks instead.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText => TextBlock.Strip(Text);

    public override Vector2 Size
    {
        get => base.Size is { X: > 0, Y: > 0 } room ? room : new(base.Size.X > 0 ? base.Size.X : Block.Size.X, Block.Size.Y);
        set => base.Size = value;
    }

    TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, base.Size, Wraps, Display.Current.Font);
            if (block is null || wanted != laidOutFor) (block, laidOutFor) = (TextBlock.Fit(wanted.Text, Style, base.Size, Wraps), wanted);
            return block;
        }
    }

    /// <summary>Keeps the text to an edge, and measures <see cref="Widget.Position"/> to that edge too.</summary>
    public Label Aligned(Vector2 edge) => this.With(_ => Align = Pivot = edge);

    public Label Colored(Color color) => this.With(_ => TextColor = color);

    protected override void Draw(DrawList list)
    {
        var text = Block;
        float top = Align.Y * (Size.Y - text.Size.Y) - text.Size.Y / 2;
        foreach (var run in text.Runs)
        {
            float left = Align.X * (Size.X - run.LineWidth) - run.LineWidth / 2;
            list.Text(run.Text, run.At + new Vector2(left, top), run.Style, run.Color ?? TextColor);
        }
    }
}
