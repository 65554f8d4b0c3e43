/*
 * Presents the coming fight while it loads: two halves rush in, meet in a clash, and creep on
 * until the time is up. The constructor builds the widgets and AddSide fills one half with a
 * fighter, name and team. All movement follows from a widget's Age, and ClashAt ties together the
 * halves' arrival, the falling emblem, the lightning and the thunder. 加载完成 changes the status text
 * and nothing else.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>The two who are about to fight, face to face across a split screen.</summary>
sealed class VersusScreen
{
    public const float Seconds = 2.5f;
    const float ClashAt = 0.45f, Slant = 0.2f, HalfX = 370, FigureY = 232, CaptionY = 36, CaptionBottom = 64, PlateY = 192, PlateSize = 46, TeamY = 288,
        WellSide = 76, BadgeRadius = 28;

    /// <summary>
    /// A side's fighter has its half of the window, below the caption along the top and above its team. Its name hides its feet, so
    /// it may be lifted as far as the name still hides its soles, and it has no dais to keep to.
    /// </summary>
    static readonly Figure.Room FigureRoom = new(Above: Canvas.Design.Y / 2 + FigureY - CaptionBottom, Below: TeamY - WellSide / 2 - FigureY,
        Behind: Canvas.Design.X / 2 - HalfX, Ahead: HalfX, Slide: 100, Rise: FigureY - (PlateY - Showcase.PlateHeight(PlateSize) / 2) - 12);

    /// <summary>
    /// Leans by the same Slant as the split in DrawField, so that the bolt runs along it.
    /// </summary>
    static readonly Picture Lightning = Fx.Bolt(Palette.Holy, 12 * Slant, 12, 0.16f).At(-6 * Slant, -6).ToPicture(30, 60, held: true);
    static readonly Picture Clash = (Fx.Ring(Palette.Impact, 6) + Fx.Burst(Palette.Impact, 3.5f) + Fx.Sparks(Palette.Fire, 6, 26)).ToPicture(30, 18);

    readonly Label status;

    public VersusScreen()
    {
        var ui = Canvas.Create("对阵画面", order: 10).Skinned(DrawField);
        ui.Blocks = true;
        AddSide(ui, E_选择方.己方, Global.己方阵容);
        // A wave battle has no single opponent, so the mode's emblem takes that half. With two
        // players the second half is filled from 敌方阵容 after all, and DrawClash writes "并肩" in
        // place of the versus sign.
        if (IsWaveBattle && !Global.Xevrandil是否双人挑战) ui.ModeEmblem().At(370, 0).Scale = 1.35f;
        else AddSide(ui, E_选择方.敌方, Global.敌方阵容);
        ui.Drawing(DrawClash).At(0, -50);
        // Fills with the screen's age over Seconds and does not measure loading.
        ui.Meter(() => ui.Age / Seconds).At(Anchor.Bottom, 0, -26).Sized(280, 18);
        status = ui.StrongLabel("加载中…", 22).At(Anchor.Bottom, 0, -54);
        // The endless trial is matched first, so it shows its floor even in squad mode. The squad
        // number is the sum of both sides' positions plus one: positions 1 and 0 make it the
        // second fight.
        ui.Tip(24).At(Anchor.Top, 0, CaptionY).Text = Global.玩法模式 switch
        {
            "无尽试炼" => $"{ModeNames.Of(Global)} · 第 {存档读档脚本.存档实例玩法.无尽试炼当前层} 层",
            "Ruvalsk" => $"{ModeNames.Of(Global)} · {Global.Xevrandil关卡选择}",
            _ when Global.是否小队模式 => $"{ModeNames.Of(Global)} · 第 {Global.双方当前登场位.Sum() + 1} 战",
            _ => ModeNames.Of(Global),
        };
        Screens.FadeIn();
        Screens.Play(Sfx.WhooshHeavy);
        ui.After(Wait.RealSeconds(ClashAt), () => Screens.Play(Sfx.Thunder));
    }

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    static bool IsWaveBattle => Global.玩法模式 == "Ruvalsk";

    public void 加载完成() => status.Colored(Theme.Jade).Text = "加载完成";

    static void AddSide(Widget ui, E_选择方 side, List<int> team)
    {
        int member = Global.双方当前登场位[(int)side], facing = Showcase.FacingOf(side);
        // With no entry at this position the half is left out altogether.
        if (team.EntryAt(member) is not { } fighter) return;
        var color = Showcase.ColorOf(side);
        var half = ui.Add(new Charge(-facing * HalfX), $"{side}");
        half.Drawing((list, self) =>
        {
            Backdrops.Rays(list, new(0, -70), 520, color.Fade(0.4f), self.Age * 4 * facing);
            Backdrops.Glow(list, new(0, -70), 4.5f, color.Fade(0.5f));
        });
        half.Add(new Figure(1.06f, FigureRoom, facing), "角色动态立绘").At(0, FigureY).Show(fighter);
        half.NamePlate(color, 420, PlateSize).At(0, PlateY).ShowName(fighter);

        bool wholeTeam = side == E_选择方.己方 && Global is { 玩法模式: "无尽试炼", 玩法模式细分: "无尽小队" };
        for (int i = 0; i < 3; i++)
        {
            // The whole team shows entries 0 to 2. Otherwise the wells take every third entry from
            // the member's own: member 1 shows 1, 4 and 7.
            var entry = team.EntryAt(wholeTeam ? i : 3 * i + member);
            half.Well(WellSide, WellSide).At((i - 1) * 124, TeamY).Picture(entry.IconOrBlank).Fill(6);
            half.StrongLabel(entry.ShortName, 17).At((i - 1) * 124, 339, 120, 24);
        }

        // The member's number rides the caption's row in the corner, whole within the window and above all that a figure may reach.
        float badge = 2 * BadgeRadius + 10;
        half.StrongLabel($"{member + 1}", 28).At(-facing * 218, CaptionY - Canvas.Design.Y / 2, badge, badge).Named("小队出场序号文本")
            .Skinned((list, _) => list.Gem(default, BadgeRadius, color, Theme.Dusk)).Visible = Global.是否小队模式;
    }

    static void DrawField(DrawList list, Widget screen)
    {
        var half = screen.Size / 2;
        // The split leans right at the top and left at the bottom: 72 to either side on a screen
        // 720 high.
        Vector2 top = new(half.Y * Slant, -half.Y), bottom = -top;
        foreach (var (side, rgb) in (ReadOnlySpan<(float, int)>)[(-1, 0x1f5fd0), (1, 0xc8283e)])
        {
            Color near = Color.Hex(rgb), far = Color.Lerp(near, Theme.Ink, 0.88f);
            list.Quad(new(top, near), new(half * new Vector2(side, -1), far), new(half * new Vector2(side, 1), far), new(bottom, near));
            for (int i = 0; i < 30; i++)
            {
                // left runs from 1 at the outer edge to 0 at the split, so the streaks rush
                // inward. Taking off y * Slant makes them end on the leaning line. The side's
                // colour value also seeds the noise, which gives the two halves different streaks.
                float y = Noise.Between(-half.Y, half.Y, i, rgb), left = 1 - Fx.Wrap(Noise.At(i) + screen.Age * Noise.Between(0.8f, 1.8f, i, 2));
                Vector2 head = new(side * left * half.X - y * Slant, y), across = new(0, Noise.Between(1, 4, i, 3));
                var light = Color.White.Fade(0.3f * Fx.Hump(left));
                list.Triangle(new(head - across, light), new(head + across, light), new(head + new Vector2(side * 320, 0), light.Fade(0)));
            }
        }

        list.FillConvex([top, top + Vector2.UnitX, bottom + Vector2.UnitX, bottom], Theme.Ink, Theme.Ink, 9);
    }

    static void DrawClash(DrawList list, Widget self)
    {
        // falling stays 1 until 0.18 seconds before the clash and reaches 0 at it. In that span
        // the emblem goes from clear to solid and shrinks from about 2.45 to 0.95 of its size.
        float since = self.Age - ClashAt, falling = Math.Clamp(-since / 0.18f, 0, 1);
        if (since >= 0)
        {
            // The bolt's 60 frames repeat every 2 seconds at 30 a second, while the 18 frames of
            // the clash play once, in 0.6 seconds.
            using (list.Placed(new Vector2(0, 50))) Lightning.Draw(list, since * 30 % 60);
            Backdrops.Glow(list, default, 2.6f, Theme.Amber.Fade(0.7f));
            if (since < 0.6f) Clash.Draw(list, since * 30);
        }

        // Both scopes last to the end of the method, so they are opened after the lightning and
        // glow, which must not fade or scale with the emblem.
        using var fade = list.Tinted(Color.White.Fade(1 - falling));
        using var fall = list.Placed(default, 0, 0.95f + 1.5f * falling + 0.02f * MathF.Sin(since * 7));
        if (IsWaveBattle && Global.Xevrandil是否双人挑战) list.Text("并肩", default, Theme.Heading(110), Theme.Sun, 0.5f);
        else list.Image(Showcase.Sheet["versus"]);
    }

    /// <summary>Rushes in from its edge of the screen, and then creeps on toward the middle.</summary>
    sealed class Charge(float restX) : Widget
    {
        /// <summary>
        /// Starts at 2.8 times the resting distance, 1036 for 370. Once Settle has reached 1 about
        /// 1.02 is left, and the last term takes off 0.012 a second, so the half ends at 0.99 after
        /// 2.5 seconds. The sign of restX decides the side it comes from.
        /// </summary>
        protected override Vector2 OriginOf(Widget child) => new(restX * (2.8f - 1.78f * Fx.Settle(Age / ClashAt) - 0.012f * Age), 0);
    }
}
