/*
 * Turns the pointer events of a step into press, hold, drag and release calls on the widgets under
 * them. InputStep handles the events in order, then holds the grips that remain, and only then
 * passes on typing and Escape. A Grip ties a pointer to a widget from Press to Release, and those
 * two methods keep the grip list and the widget's IsHeld in agreement.
 */
namespace ScrollArena.Engine;

/// <summary>Hands each step's pointer events to widgets. A pointer stays with the widget it pressed until it lets go.</summary>
sealed class Pointers : Component
{
    /// <summary>
    /// Drag multiplies this by the canvas zoom, so at a zoom of 2 a pointer must stray more than 24
    /// window pixels.
    /// </summary>
    const float ScrollThreshold = 12;

    readonly List<Grip> grips = [];
    /// <summary>
    /// Pointers now pressed, with or without a grip: one pressed on empty space can still slide
    /// onto a button, while a merely hovering one cannot.
    /// </summary>
    readonly HashSet<int> down = [];
    Widget? hovered;

    /// <summary>The widget last pressed, which is the one that typing goes to.</summary>
    public Widget? Focus { get; private set; }

    // Input comes before start hooks in a step, and the first step's clicks count too.
    protected internal override void OnCreate() => Started = Sole<Pointers>.Claim(this);

    protected internal override void InputStep()
    {
        var events = World.Input.PointerEvents;
        for (int i = 0; i < events.Count; i++) Handle(events[i]);
        // Runs backward because Release takes its grip out of the list.
        for (int i = grips.Count - 1; i >= 0; i--)
        {
            if (grips[i].Widget.IsRunning) Hold(grips[i]);
            else Release(grips[i], inside: false);
        }

        // Comes after the events, so a press in this step has already moved the focus.
        if (Focus is TextField { IsRunning: true } field) field.TakeTyping(World.Input);
        if (World.Input.PressedKeys.Contains(Key.Escape) && Cancel() is { } cancel) cancel.OnRelease(inside: true);
    }

    Button? Cancel()
    {
        if (Focus is Button { Cancels: true } focused && CanReach(focused)) return focused;

        // Of two that show, the later is built over the earlier.
        Button? last = null;
        foreach (var button in Scene.All<Button>())
            if (button.Cancels && CanReach(button)) last = button;
        return last;
    }

    /// <summary>
    /// Hit-tests the button at its own middle, so one covered there by another widget does not
    /// count.
    /// </summary>
    static bool CanReach(Button button) => button is { IsRunning: true, Interactable: true } && Canvas.WidgetAt(button.ToWindow.Translation) == button;

    void Handle(PointerEvent pointer)
    {
        var under = Canvas.WidgetAt(pointer.Position);
        var grip = grips.Find(held => held.Pointer == pointer.Pointer);
        hovered?.IsHovered = false;
        hovered = under;
        hovered?.IsHovered = true;
        if (pointer.Phase == PointerPhase.Down) down.Add(pointer.Pointer);
        if (pointer.Phase == PointerPhase.Up) down.Remove(pointer.Pointer);
        switch (pointer.Phase)
        {
            case PointerPhase.Down:
                if (grip is not null) Release(grip, inside: false);
                // A press on nothing clears the focus.
                Focus = under;
                if (under is { TakesPointer: true, IsHeld: false }) Press(under, pointer);
                break;
            // Must come before the drag case: a sliding button is let go once the pointer leaves
            // it, and gets no OnDrag.
            case PointerPhase.Move when grip?.Widget is null or Button { Slides: true }:
                if (grip is not null && grip.Widget != under) Release(grip, inside: false);
                if (under is Button { Slides: true, IsHeld: false } && down.Contains(pointer.Pointer)) Press(under, pointer);
                break;
            case PointerPhase.Move when grip is not null:
                Drag(grip, pointer);
                break;
            case PointerPhase.Up when grip is not null:
                // A tap shorter than a step still counts as held for one.
                if (grip.Widget.IsRunning) Hold(grip);
                Release(grip, under == grip.Widget);
                break;
            case PointerPhase.Wheel:
                under?.Node.GetInParents<ScrollView>()?.Turn(pointer.Wheel);
                break;
        }
    }

    void Press(Widget widget, PointerEvent pointer)
    {
        grips.Add(new(pointer.Pointer, widget, pointer.Position));
        widget.IsHeld = true;
        widget.OnPress(pointer.Position);
    }

    void Drag(Grip grip, PointerEvent pointer)
    {
        bool strayed = Math.Abs(pointer.Position.Y - grip.Start.Y) > ScrollThreshold * Canvas.Zoom;
        // Once the pointer strays vertically, a button yields to the scroll view around it. The
        // list is pressed at the old grip's start, so the OnDrag below hands it the whole movement
        // so far.
        if (strayed && grip.Widget is Button && grip.Widget.Node.GetInParents<ScrollView>() is { CanScroll: true, IsHeld: false } list)
        {
            Release(grip, inside: false);
            Press(list, pointer with { Position = grip.Start });
            grip = grips[^1];
        }

        grip.Widget.OnDrag(grip.Last, pointer.Position);
        grip.Last = pointer.Position;
    }

    void Hold(Grip grip)
    {
        if (grip.HeldInStep == World.StepCount) return;
        grip.HeldInStep = World.StepCount;
        grip.Widget.OnHold();
    }

    void Release(Grip grip, bool inside)
    {
        // Both are cleared before the callback, so OnRelease sees a widget that is already free.
        grips.Remove(grip);
        grip.Widget.IsHeld = false;
        grip.Widget.OnRelease(inside);
    }

    sealed record Grip(int Pointer, Widget Widget, Vector2 Start)
    {
        public Vector2 Last { get; set; } = Start;

        public long HeldInStep { get; set; }
    }
}
