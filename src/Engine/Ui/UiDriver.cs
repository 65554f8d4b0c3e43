namespace ScrollArena.Engine;

/// <summary>Works the interface as a player does, through pointer events and steps. For tests and tools.</summary>
public static class UiDriver
{
    extension(World world)
    {
        /// <summary>The controls that a pointer can reach now, if need be by scrolling.</summary>
        public List<Widget> Clickables() => [.. Shown<Widget>(world).Where(IsReachable)];

        /// <summary>The text of every label that is showing.</summary>
        public List<string> Texts() => [.. Shown<Label>(world).Select(label => label.PlainText).Where(text => text.Length > 0)];

        /// <summary>The reachable control with that name or caption.</summary>
        public Widget Control(string nameOrText)
        {
            var controls = world.Clickables();
            return controls.Find(control => control.Name == nameOrText)
                ?? controls.Find(control => (control as Button)?.Caption?.PlainText == nameOrText)
                ?? throw new InvalidOperationException($"Nothing to click is called {nameOrText}: {string.Join(", ", controls.Select(c => c.Name))}");
        }

        public void Click(string nameOrText) => world.Click(world.Control(nameOrText));

        public void Click(Widget widget) => world.Drag(widget, default);

        /// <summary>Presses a widget's middle, moves by so many canvas pixels and lets go.</summary>
        public void Drag(Widget widget, Vector2 by)
        {
            world.Point(widget, PointerPhase.Down);
            var end = widget.ToWindow.Translation + by * Canvas.Zoom;
            world.Input.Point(new(0, PointerPhase.Move, end));
            world.Input.Point(new(0, PointerPhase.Up, end));
            world.Step();
        }

        /// <summary>Reports one pointer event at a widget's middle, for the next step to see.</summary>
        public void Point(Widget widget, PointerPhase phase, int pointer = 0)
        {
            world.MakeCurrent();
            ListAround(widget)?.Reveal(widget);
            world.Input.Point(new(pointer, phase, widget.ToWindow.Translation));
        }
    }

    static IEnumerable<T> Shown<T>(World world) where T : Widget
    {
        world.MakeCurrent();
        return Scene.All<T>();
    }

    static ScrollView? ListAround(Widget widget) => widget.Node.Parent?.GetInParents<ScrollView>();

    static bool IsReachable(Widget widget)
    {
        if (!widget.TakesPointer || widget is ScrollView or Button { Interactable: false }) return false;
        var list = ListAround(widget);
        float offset = list?.Offset ?? 0;
        list?.Reveal(widget);
        bool reached = Canvas.WidgetAt(widget.ToWindow.Translation) == widget;
        list?.Offset = offset;
        return reached;
    }
}
