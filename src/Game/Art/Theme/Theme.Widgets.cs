namespace ScrollArena.Game.Art;

// The themed widgets. Each is added to its parent and returned, to be placed with At.
public static partial class Theme
{
    /// <summary>The sound of every themed control.</summary>
    public static void PlayClick() => 音频管理脚本.Instance.播放音频(Sfx.Click);

    extension(Widget parent)
    {
        public Label Label(string text = "", float size = 24) => parent.Add(new Label(Body(size)) { Text = text, TextColor = Paper });

        public Label Label(Func<string> text, float size = 24) => parent.Label("", size).With(label => label.Source = text);

        /// <summary>A label to be read over a picture.</summary>
        public Label StrongLabel(string text = "", float size = 24) => parent.Label(text).With(label => label.Style = Strong(size));

        /// <summary>A gold heading over a rule.</summary>
        public Label Title(string text, float size = 40) => parent.Label(text).Colored(Sun).With(label => label.Style = Heading(size))
            .Skinned((list, label) =>
            {
                Vector2 below = new(0, label.Size.Y / 2 + 6);
                list.Streak(below, new(label.Size.X + 220, 2), Gold);
                list.Gem(below, 5, Sun, Amber);
            });

        public Widget Panel(float width, float height, string name = "Panel") =>
            parent.Add(new Widget { Blocks = true }, name).Sized(width, height).Skinned(DrawPanel);

        /// <summary>A sunken area within a panel.</summary>
        public Widget Well(float width, float height) => parent.Group("Well").Sized(width, height).Skinned(DrawWell);

        /// <summary>Dims all that lies beneath and keeps the pointer from it.</summary>
        public Widget Shade(string name = "Shade", float alpha = 0.7f) => parent.Add(new Widget { Blocks = true, Entrance = 0.12f }, name).Fill()
            .Skinned((list, _) =>
            {
                using (list.OnScreen()) list.Rectangle(default, list.Size, Ink.Fade(alpha));
            });

        /// <summary>A titled panel over a shade, hidden at first. With <paramref name="close"/> it has a closing cross.</summary>
        public Dialog Dialog(string title, float width, float height, Action? close = null)
        {
            var dialog = parent.Add(new Dialog(), title).Fill().Hidden();
            dialog.Shade();
            dialog.Body = dialog.Panel(width, height).With(panel => panel.Entrance = 0.15f);
            dialog.Heading = dialog.Body.Title(title, 34).At(Anchor.Top, 0, 44);
            if (close is not null) dialog.Body.RoundButton("关闭", Art["cross"], close, 52).At(Anchor.TopRight, -14, 14).Cancels = true;
            return dialog;
        }

        /// <summary>Shows a message until it is acknowledged.</summary>
        public Dialog Notice(string title, string message, Action? then = null)
        {
            var dialog = parent.Dialog(title, 680, 380);
            dialog.Body.Label(message).At(0, 0, 590, 180);
            dialog.Body.Button("确定", () =>
            {
                dialog.Close();
                dialog.Node.Destroy();
                then?.Invoke();
            }, ButtonKind.Primary).At(Anchor.Bottom, 0, -56);
            dialog.Open();
            return dialog;
        }

        public Button Button(string text, Action? clicked = null, ButtonKind kind = ButtonKind.Plain, float textSize = 26)
        {
            var button = parent.Clickable(text, clicked).Sized(200, 56).Skinned((list, self) => DrawButton(list, self, kind));
            button.StrongLabel(text, textSize).Fill().With(label => label.Wraps = false).Size = new(-32, -12);
            return button;
        }

        /// <summary>A button that sounds like the others and has no look of its own.</summary>
        public Button Clickable(string name, Action? clicked = null) => parent.Add(new Button { Clicked = clicked, Feedback = PlayClick }, name);

        public Button RoundButton(string name, Sprite icon, Action? clicked, float size = 56)
        {
            var button = parent.Clickable(name, clicked).Sized(size, size).Skinned((list, self) =>
            {
                float radius = (self.Size.X + Swell(self)) / 2;
                list.FillCircle(default, radius, Ink);
                list.FillCircle(default, radius - 3, Lit(Dusk, self), Lit(Night, self));
                list.StrokeCircle(default, radius - 4, 1.5f, Trim(self));
            });
            button.Picture(icon).Fill(6);
            return button;
        }

        /// <summary>A square button that shows an icon, and a caption along its bottom edge if it is given one.</summary>
        public Tile Tile(string name, Sprite icon, Action? clicked = null, float size = 88, string caption = "")
        {
            var tile = parent.Add(new Tile { Clicked = clicked, Feedback = PlayClick }, name).Sized(size, size).Skinned(DrawTile);
            tile.Icon = tile.Picture(icon).Fill(7);
            tile.StrongLabel(caption, 16).At(Anchor.Bottom, 0, -13).Sized(size - 8, 18);
            return tile;
        }

        /// <summary>A row of buttons of which one is marked: tabs, or the values of a setting.</summary>
        public Choice Choice(IReadOnlyList<string> options, Action<int>? chosen = null, int index = 0, float width = 140, float height = 50)
        {
            var choice = parent.Add(new Choice()).Sized(width * options.Count, height);
            foreach (var (i, option) in options.Index())
                choice.Button(option, () =>
                {
                    choice.Index = i;
                    chosen?.Invoke(i);
                }, textSize: 22).At((i - (options.Count - 1) / 2f) * width, 0, width + 2, height);
            choice.Index = index;
            return choice;
        }

        /// <summary>A caption on the left and a switch on the right.</summary>
        public Toggle Toggle(string text, bool isOn = false, Action<bool>? changed = null)
        {
            var toggle = parent.Add(new Toggle { IsOn = isOn, Changed = changed, Feedback = PlayClick }, text).Sized(320, 44).Skinned((list, self) =>
            {
                using var placed = list.Placed(new Vector2(self.Size.X / 2 - 40, 0));
                list.Plate(new(80, 34), Lit(self.IsOn ? Amber : Night, self), Lit(self.IsOn ? Color.Hex(0xb5481c) : Ink, self), Trim(self));
                using (list.Placed(new Vector2(self.IsOn ? 20 : -20, 0))) list.Plate(new(40, 38), self.IsOn ? Paper : Muted, self.IsOn ? Gold : Dusk, Color.Clear);
            });
            toggle.Label(text).Aligned(Anchor.Left).At(Anchor.Left, 0, 0).Fill().Size = new(-90, 0);
            return toggle;
        }

        public Slider Slider(string name, float value = 0, Action<float>? changed = null) =>
            parent.Add(new Slider { Value = value, Changed = changed }, name).Sized(300, 40).Skinned((list, self) =>
            {
                DrawMeter(list, new(self.Size.X + 12, 18), self.Value);
                list.Gem(new((self.Value - 0.5f) * self.Size.X, 0), self.IsHovered || self.IsHeld ? 17 : 15, Paper, Gold);
            });

        /// <summary>A bar that shows a share from 0 to 1.</summary>
        public Widget Meter(Func<float> share) => parent.Drawing((list, self) => DrawMeter(list, self.Size, share())).Sized(300, 20);

        public TextField Field(string name, string placeholder = "") => parent.Add(new TextField(Body(26)) { Placeholder = placeholder }, name)
            .Sized(420, 56).Skinned((list, self) => list.Board(self.Size, Ink, Night, self.HasFocus ? Sun : Gold.Fade(self.IsHovered ? 0.9f : 0.5f)));

        /// <summary>A scroll view with a bar beside it. Hang its content with <c>Hanging</c>.</summary>
        public ScrollView Scroll(float width, float height) => parent.Add(new ScrollView()).Sized(width, height).Skinned((list, self) =>
        {
            if (!self.CanScroll) return;
            var (half, whole) = (self.Size / 2, self.Size.Y + self.Range);
            float top = -half.Y + self.Offset / whole * self.Size.Y;
            list.Rectangle(new(half.X + 3, -half.Y), half + new Vector2(9, 0), Ink.Fade(0.7f));
            list.Rectangle(new(half.X + 3, top), new(half.X + 9, top + self.Size.Y * self.Size.Y / whole), Gold, Amber);
        });

        /// <summary>An amount of gold on a plate with a coin.</summary>
        public Label Coins(Func<string>? amount = null) => parent.StrongLabel("", 24).Colored(Sun).Sized(120, 30).With(label => label.Source = amount)
            .Skinned((list, self) =>
            {
                using (list.Placed(new Vector2(-12, 0))) list.Plate(self.Size + new Vector2(56, 12), Night, Ink, Gold.Fade(0.7f));
                list.Image(Art["coin"], new(-self.Size.X / 2 - 28, 0), scale: 0.25f);
            });

        /// <summary>A line of news on a dark band, which shows only while it has text.</summary>
        public Label Tip(float size = 26) => parent.StrongLabel("", size).Colored(Sun).Skinned((list, self) =>
        {
            if (self.Text.Length == 0) return;
            var band = self.Size + new Vector2(360, 16);
            list.Streak(default, band, Ink.Fade(0.88f));
            list.Streak(new(0, -band.Y / 2), band with { Y = 1.5f }, Gold);
            list.Streak(new(0, band.Y / 2), band with { Y = 1.5f }, Gold);
        });
    }

    /// <summary>Shows a text for a while of real time.</summary>
    public static void Flash(this Label label, string text, float seconds = 2)
    {
        label.Text = text;
        label.StopSequences();
        label.After(Wait.RealSeconds(seconds), () => label.Text = "");
    }

    static void DrawWell(DrawList list, Widget well) => list.Board(well.Size, Ink.Fade(0.75f), Ink.Fade(0.5f), Muted.Fade(0.22f));

    static void DrawMeter(DrawList list, Vector2 size, float share)
    {
        list.Board(size, Ink, Night, Gold.Fade(0.4f), cut: 5, trimWidth: 1);
        var half = size / 2 - new Vector2(5);
        list.Rectangle(-half, half with { X = half.X * (2 * Math.Clamp(share, 0, 1) - 1) }, Sun, Amber);
    }
}

public sealed class Dialog : Widget
{
    /// <summary>The panel, for the dialog's content. Its top 84 pixels belong to the heading.</summary>
    public Widget Body { get; internal set; } = null!;

    public Label Heading { get; internal set; } = null!;

    public void Open() => Visible = true;

    public void Close() => Visible = false;
}

public sealed class Tile : Button
{
    public PictureBox Icon { get; internal set; } = null!;
}

public sealed class Choice : Widget
{
    /// <summary>The marked button. Setting it calls nobody.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            foreach (var (i, button) in Children.OfType<Button>().Index()) button.Selected = i == value;
        }
    }
}
