/*
 * Checks widgets as a user meets them: pointer and key events go into the world's input, a step
 * handles them, and the tests read the words said by callbacks or the text that is drawn. Widgets
 * hang below a canvas made in the constructor, unless a test makes its own. Positions given to
 * widgets are in canvas units, while Point takes window pixels. The two differ as soon as the
 * window is not 1280 by 720.
 */
namespace ScrollArena.Tests.Engine;

public sealed class UiTests : EngineTest
{
    readonly Widget root;

    public UiTests() => root = Canvas.Create("canvas");

    Button AddButton(string name, Widget? parent = null) => (parent ?? root).Add(new Button { Clicked = Say(name) }, name).Sized(100, 40);

    void Point(PointerPhase phase, float x, float y, int pointer = 0) => World.Input.Point(new(pointer, phase, new(x, y)));

    List<DrawCommand> DrawnText() => [.. new Painter().Paint(World).Commands.ToArray().Where(command => command.Kind == DrawKind.Text)];

    [Theory]
    [InlineData(1280, 720, 1220, 690)]
    [InlineData(640, 360, 610, 345)]
    [InlineData(2560, 720, 2500, 690)]
    [InlineData(640, 1000, 610, 985)]
    public void An_anchored_button_keeps_to_its_corner_in_any_window(float width, float height, float x, float y)
    {
        var button = AddButton("corner").At(Anchor.BottomRight, -60, -30);
        World.Display.Size = new(width, height);
        // The canvas is scaled by the smaller of width / 1280 and height / 720. A window of 640 by
        // 1000 gives 0.5, so the corner offset of (-60, -30) becomes (-30, -15) and the button
        // stands at (610, 985).
        Assert.Equal(new(x, y), button.ToWindow.Translation);
        Point(PointerPhase.Down, x, y);
        Point(PointerPhase.Up, x, y);
        Step();
        AssertHeard("corner");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_is_there_throughout()
    {
        var button = AddButton("button");
        // The release falls 200 units away from the button, so this is no click.
        World.Drag(button, new(0, 200));

        World.Point(button, PointerPhase.Down);
        // The step between press and hiding lets the button take the press, so that hiding it has
        // something to break off.
        Step();
        button.Visible = false;
        Step();
        button.Visible = true;
        World.Point(button, PointerPhase.Up);
        Step();

        button.Interactable = false;
        World.Click(button);
        AssertHeard("");
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_keeps_the_pointer_from_what_is_beneath()
    {
        var shade = Canvas.Create("over", order: 1).Add(new Widget { Blocks = true }).Fill();
        // This canvas is newer than the shade's but has the lower order, so order and not age
        // decides what lies on top.
        var beneath = AddButton("beneath", Canvas.Create("made later"));
        AddButton("above", shade).At(200, 0);
        World.Click(beneath);
        // The shade stops the pointer for what lies under it, not for its own child.
        Assert.Equal(["above"], World.Clickables().Select(widget => widget.Name));
        shade.Visible = false;
        World.Click("beneath");
        AssertHeard("beneath");
    }

    [Fact]
    public void Each_pointer_holds_its_own_button_once_a_step_however_short_the_tap()
    {
        var (a, b) = (AddButton("a").At(-200, 0), AddButton("b").At(200, 0));
        (a.Held, b.Held, a.Clicked, b.Clicked) = (Say("a"), Say("b"), null, null);
        World.Point(a, PointerPhase.Down, pointer: 1);
        Step();
        World.Point(b, PointerPhase.Down, pointer: 2);
        // Down and up both arrive before the step, yet b is held for one step. Pointer 1 keeps
        // holding a meanwhile, which gives "b a" and then "a".
        World.Point(b, PointerPhase.Up, pointer: 2);
        Step(2);
        AssertHeard("a b a a");

        a.Slides = b.Slides = true;
        World.Point(b, PointerPhase.Move, pointer: 1);
        // Pointer 2 was released, so moving it onto a holds nothing; pointer 1 is still down and
        // slides from a to b.
        World.Point(a, PointerPhase.Move, pointer: 2);
        Step();
        AssertHeard("b");
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_without_clicking_and_draws_only_what_shows()
    {
        var list = root.Add(new ScrollView()).Sized(100, 200);
        var grid = list.Grid(1, 100, 50).Hanging();
        var rows = Enumerable.Range(0, 100).Select(i => AddButton($"row{i}", grid).With(row => row.Add(new Label(new(20)) { Text = $"{i}" }))).ToList();

        World.Drag(rows[2], new(0, -100));
        Assert.Equal(100, list.Offset);
        // An offset of 100 hides two rows of 50, and a height of 200 shows the next four.
        Assert.Equal(["2", "3", "4", "5"], DrawnText().Select(text => text.Content));

        World.Input.Point(new(0, PointerPhase.Wheel, new(640, 360), Wheel: -1000));
        Step();
        // The rows are 100 * 50 = 5000 high and the view 200, so scrolling ends at 4800.
        Assert.Equal(4800, list.Offset);
        // Rows 96 to 99 are showing, so the place where row 94 would lie, above the view, must not
        // react.
        Assert.Null(Canvas.WidgetAt(rows[94].ToWindow.Translation));

        // "50" is the label's text, not the button's name, and its row is outside the view at this
        // moment.
        World.Click("50");
        AssertHeard("row50");
    }

    [Fact]
    public void Sliders_toggles_and_draggables_follow_the_pointer_within_their_limits()
    {
        World.Display.Size = new(640, 360);
        var slider = root.Add(new Slider { Changed = value => Heard.Add($"{value}") }).At(0, -100, 200, 30);
        // The press in the middle gives 0.5, and 50 of 200 units to the right add 0.25. The drag
        // goes on although the pointer leaves the slider downwards. The next one presses at 0.5
        // again and stops at 0.
        World.Drag(slider, new(50, 300));
        World.Drag(slider, new(-900, 0));
        World.Click(root.Add(new Toggle { Changed = on => Heard.Add($"{on}") }).At(0, 100, 50, 50));
        AssertHeard("0.5 0.75 0.5 0 True");
    }

    /// <summary>A draggable stops with its edge on the window's, however it is scaled, so that it can always be picked up again.</summary>
    [Theory]
    [InlineData(1, 30, 5000, 30, 340)]
    [InlineData(2, -5000, -5000, -540, -320)]
    [InlineData(0.5f, 5000, 30, 615, 30)]
    public void A_draggable_stays_wholly_within_the_window(float scale, float byX, float byY, float x, float y)
    {
        World.Display.Size = new(640, 360);
        var piece = AddButton("piece").With(button => (button.Draggable, button.Scale) = (true, scale));
        World.Drag(piece, new(byX, byY));
        // From its middle the canvas reaches 640 units sideways and 360 up and down. At scale 2
        // the piece of 100 by 40 has half sizes of 100 and 40, so it stops at -540 and -320.
        Assert.Equal(new(x, y), piece.Position);
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_focus()
    {
        var field = root.Add(new TextField(new(20)) { MaxLength = 5, Submitted = Say("sent") }).Sized(200, 40);
        Type("早");
        World.Click(field);
        Type("秘卷\nab");
        // The line break was dropped, leaving 4 characters, and this takes away the b. Of the next
        // four only two fit into the limit of 5.
        Type("", Key.Backspace);
        Type("斗场多余", Key.Return);
        World.Click(AddButton("away").At(0, 100));
        Type("", Key.Backspace);
        Assert.Equal("秘卷a斗场", field.Text);
        AssertHeard("sent away");

        void Type(string text, Key key = Key.None)
        {
            World.Input.Type(text);
            World.Input.Tap(key);
            Step();
        }
    }

    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三 combo", "一二三 |combo")]
    [InlineData("一\n\n二", "一|二")]
    [InlineData("一<color=#ff0000>二</color></b><三", "一|二|<三")]
    public void Labels_break_where_a_reader_expects_and_tags_split_runs(string text, string runs)
    {
        root.Add(new Label(new(20)) { Text = text }).Sized(100, 0);
        // Five characters of size 20 fill the width of 100. A comma may not begin a line, so it
        // takes the character before it along, and a word stays whole. An empty line draws no run,
        // a stray closing tag disappears, and a lone "<" remains text.
        Assert.Equal(runs, string.Join('|', DrawnText().Select(run => run.Content)));
    }

    [Fact]
    public void A_label_shrinks_until_it_fits_and_keeps_its_colours()
    {
        root.Add(new Label(new(40)) { Text = $"<color=#ff0000>{new string('字', 30)}</color>" }).Sized(200, 60);
        Assert.All(DrawnText(), run =>
        {
            // The box spans 540 to 740 across and 330 to 390 down. A centred line ends right of
            // the middle, 640, and must not pass 740.
            Assert.InRange(run.Transform.M31 + World.Display.Font.Width((string)run.Content!, run.Style!), 640, 740);
            Assert.InRange(Math.Abs(run.Transform.M32 - 360) + run.Style!.Size / 2, 0, 30);
            Assert.Equal(new(1, 0, 0), run.Color);
        });
        // The text must shrink without losing characters.
        Assert.Equal(30, DrawnText().Sum(run => ((string)run.Content!).Length));
    }
}
