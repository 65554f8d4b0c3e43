namespace ScrollArena.Game.Frontend;

/// <summary>The furniture of the screens that put fighters on show.</summary>
public static class Showcase
{
    const float EpithetShare = 0.6f;

    /// <summary>How far a figure's feet may stand from the middle of its dais: within the inner half of its top.</summary>
    public const float OnDais = 78;

    /// <summary>The height of a name plate whose last line is so large.</summary>
    public static float PlateHeight(float size) => size * 2.25f;

    public static Sheet Sheet { get; } = Sheets.Get("Showcase");

    public static Backdrop Hall { get; } = new("HallBackdrop", PaintHall);

    public static Color ColorOf(E_选择方 side) => side == E_选择方.己方 ? Theme.Azure : Theme.Crimson;

    /// <summary>Which way a side looks: the own side stands on the left.</summary>
    public static int FacingOf(E_选择方 side) => side == E_选择方.己方 ? 1 : -1;

    /// <summary>A new screen: a dimmed backdrop, its tune, and a fade from black.</summary>
    public static Widget Open(string name, Backdrop backdrop, Sound tune, float dim = 0.45f)
    {
        var ui = Canvas.Create(name);
        ui.Scenery(backdrop).Color = Color.Lerp(Color.White, Theme.Night, dim);
        Scene.Add("背景音乐").Add<SoundSource>().PlayMusic(tune);
        Screens.FadeIn();
        return ui;
    }

    extension(Widget parent)
    {
        public Button BackButton(Action leave) =>
            parent.Button("返回", leave, textSize: 24).At(Anchor.TopLeft, 90, 38).Sized(140, 50).With(button => button.Cancels = true);

        /// <summary>A stone dais under a shaft of light, whose top is at the widget's middle.</summary>
        public Widget Dais(Color color, Func<bool>? isLit = null)
        {
            var seal = Fx.Seal(Palette.Of(color), 1.3f).Scaled(1, 0.22f).ToPicture(30, 240, held: true);
            var motes = Fx.Motes(Palette.Of(color), 5.6f, 8, 18).Scaled(0.5f).ToPicture(30, 90, held: true);
            return parent.Drawing((list, self) =>
            {
                list.Image(Sheet["dais"]);
                if (isLit?.Invoke() == false) return;
                Color foot = color.Fade(0.4f), none = color.Fade(0);
                foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                    list.Quad(new(new(0, -480), none), new(new(side * 190, -480), none), new(new(side * 150, 0), foot.Fade(0.2f)), new(default, foot));
                seal.Draw(list, self.Age * 8 % 240);
                motes.Draw(list, self.Age * 20 % 90);
            });
        }

        /// <summary>A display name on a band, its last line large. It is drawn over what hangs low from the figure that stands on it.</summary>
        public Label NamePlate(Color color, float width, float size = 34) => parent.StrongLabel("", size).Sized(width, PlateHeight(size)).Named("角色名文本")
            .With(label => label.Style = Theme.Heading(size * EpithetShare)).Colored(Theme.Gold).Skinned((list, self) =>
            {
                var band = self.Size + new Vector2(90, 0);
                list.Streak(default, band, Theme.Ink.Fade(0.92f));
                list.Streak(new(0, band.Y / 2), band with { Y = 3 }, color);
            });
    }

    public static void ShowName(this Label plate, 角色信息类? entry)
    {
        string lines = entry?.DisplayLines ?? "";
        int last = lines.LastIndexOf('\n') + 1;
        plate.Text = $"{lines[..last]}<size={(int)(plate.Style.Size / EpithetShare)}><color=#fff6e4>{lines[last..]}</color></size>";
    }

    static void PaintHall(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["hall"]);
        foreach (var (i, x) in ((int[])[34, 312, 968, 1246]).Index())
        {
            using var hung = list.Placed(new(x, 40), 3 * MathF.Sin(time * 1.1f + i * 2));
            list.Image(sheet["lantern"]);
            Backdrops.Glow(list, new(0, 120), 1.1f + 0.06f * MathF.Sin(time * 6 + i), Theme.Amber.Fade(0.6f));
        }
    }
}
