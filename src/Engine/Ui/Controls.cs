namespace ScrollArena.Engine;

public class Button : Widget
{
    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Marked as the chosen one of several. Only skins read it.</summary>
    public bool Selected { get; set; }

    /// <summary>Lets the pointer move it about within the window, which it never leaves, not even in part.</summary>
    public bool Draggable { get; set; }

    /// <summary>
    /// Is a back, close or cancel button: Escape clicks it while the pointer could. One that was just pressed goes first, so
    /// that Escape takes back a choice before it leaves the screen.
    /// </summary>
    public bool Cancels { get; set; }

    /// <summary>Is pressed by a finger that slides onto it, and let go by one that slides off.</summary>
    public bool Slides { get; set; }

    /// <summary>Runs before <see cref="Clicked"/>: the click's sound.</summary>
    public Action? Feedback { get; set; }

    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Runs once in every step while it is held down.</summary>
    public Action? Held { get; set; }

    /// <summary>The first label within it.</summary>
    public Label? Caption => Node.GetInChildren<Label>();

    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    protected internal override bool TakesPointer => true;

    protected internal override void OnPress(Vector2 pointer)
    {
        if (Interactable) Pressed?.Invoke();
    }

    protected internal override void OnHold()
    {
        if (Interactable) Held?.Invoke();
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        if (!Draggable || Parent is not { } parent) return;
        // Wholly within the window, or it could not be picked up again.
        var (middle, half) = (ToWindow.Translation, Vector2.Abs(Vector2.TransformNormal(Size / 2, ToWindow)));
        Position += parent.FromWindow(Vector2.Clamp(middle + to - from, half, Display.Current.Size - half)) - parent.FromWindow(middle);
    }

    protected internal override void OnRelease(bool inside)
    {
        if (!inside || !Interactable) return;
        Feedback?.Invoke();
        OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}

public sealed class Toggle : Button
{
    public bool IsOn { get; set; }

    /// <summary>Runs when the player flips it, not when a script sets it.</summary>
    public Action<bool>? Changed { get; set; }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}

public sealed class Slider : Widget
{
    /// <summary>From 0 at its left edge to 1 at its right.</summary>
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Runs when the player moves it, not when a script sets it.</summary>
    public Action<float>? Changed { get; set; }

    protected internal override bool TakesPointer => true;

    // The knob overhangs both ends.
    public override bool Contains(Vector2 point) => base.Contains(point with { X = Math.Max(0, Math.Abs(point.X) - Size.Y / 2) });

    protected internal override void OnPress(Vector2 pointer) => OnDrag(pointer, pointer);

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        Value = FromWindow(to).X / Size.X + 0.5f;
        Changed?.Invoke(Value);
    }
}

/// <summary>Shows a part of children that reach below its bottom edge, and moves them by wheel, by drag or by a bar at its right.</summary>
public sealed class ScrollView : Widget
{
    const float WheelStep = 70, BarWidth = 16;

    bool heldByBar;

    /// <summary>How far the content has been moved up.</summary>
    public float Offset { get => Math.Min(field, Range); set => field = Math.Clamp(value, 0, Range); }

    public float Range
    {
        get
        {
            float range = 0;
            for (int i = 0; i < Node.Children.Count; i++)
                if (Node.Children[i] is { Active: true } node && node.Get<Widget>() is { } child)
                    range = Math.Max(range, (child.AnchoredTo.Y - 0.5f) * Size.Y + child.Position.Y + (0.5f - child.Pivot.Y) * child.Size.Y);
            return range;
        }
    }

    public bool CanScroll => Range > 0;

    protected internal override bool TakesPointer => true;

    protected override bool ClipsChildren => true;

    /// <summary>Scrolls just far enough to show a widget within it.</summary>
    public void Reveal(Widget widget)
    {
        float y = FromWindow(widget.ToWindow.Translation).Y, room = Math.Max(0, Size.Y - widget.Size.Y) / 2;
        Offset += y - Math.Clamp(y, -room, room);
    }

    public override bool Contains(Vector2 point) => base.Contains(point) || (CanScroll && base.Contains(point - new Vector2(BarWidth, 0)));

    internal void Turn(float notches) => Offset -= notches * WheelStep;

    protected internal override void OnPress(Vector2 pointer) => heldByBar = FromWindow(pointer).X > Size.X / 2;

    protected internal override void OnDrag(Vector2 from, Vector2 to) =>
        Offset += (FromWindow(to).Y - FromWindow(from).Y) * (heldByBar ? 1 + Range / Size.Y : -1);

    protected override Vector2 OriginOf(Widget child) => base.OriginOf(child) - new Vector2(0, Offset);
}

/// <summary>One line that takes typing and pasting once it has been clicked.</summary>
public sealed class TextField(TextStyle style) : Widget
{
    const float Padding = 16;

    public string Text { get; set; } = "";

    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 40;

    public Action? Submitted { get; set; }

    public bool HasFocus => Sole<Pointers>.Instance?.Focus == this;

    protected internal override bool TakesPointer => true;

    internal void TakeTyping(Input input)
    {
        foreach (char character in input.Typed)
            if (Text.Length < MaxLength && !char.IsControl(character) && !char.IsSurrogate(character)) Text += character;
        foreach (var key in input.PressedKeys)
        {
            if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
            else if (key == Key.Delete) Text = "";
            else if (key is Key.Return or Key.KeypadEnter) Submitted?.Invoke();
        }
    }

    protected override void Draw(DrawList list)
    {
        var half = Size / 2 - new Vector2(Padding, 0);
        float width = Display.Current.Font.Width(Text, style), left = Math.Min(-half.X, half.X - width - 3);
        using var clip = list.Clipped(-half, half);
        if (Text.Length > 0) list.Text(Text, new(left, 0), style, Color.White);
        else if (!HasFocus) list.Text(Placeholder, new(left, 0), style, Color.White.Fade(0.4f));
        if (HasFocus && Age % 1 < 0.6f) list.Rectangle(new(left + width, -style.Size / 2), new(left + width + 2, style.Size / 2), Color.White);
    }
}
