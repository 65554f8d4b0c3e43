/*
 * Shows the lottery: the grand prize, the charge meter, the tiers and three ways to draw. The
 * buttons only ask Lottery or Advertising for a draw; results arrive through 抽奖结果展示, which covers
 * the screen and runs Reveal as a timed sequence. Two fields link these parts: shownCharge feeds
 * the meter, and 是否抽奖完成 keeps the overlay from closing before the sequence ends. Whatever changes
 * the booked charge must also reach shownCharge, which is refreshed on opening, during the reveal
 * and on a reset.
 */
namespace ScrollArena.Game.Frontend;

public sealed class 抽奖界面面板() : MenuPanel("抽奖", 980, 570)
{
    const int Full = 全局管理脚本.FullCharge;

    // The meter lags behind the booked charge, so that it does not give a draw away.
    int shownCharge;
    /// <summary>
    /// Null until the first result is shown; later results replace the overlay.
    /// </summary>
    Button? 抽奖黑底;
    bool 是否抽奖完成;

    /// <summary>
    /// Takes the first entry the prize opens, so the prize must open at least one or First throws.
    /// </summary>
    static 角色信息类 Prize => Lottery.Prize.Opens().First().Entry;

    public void 抽奖结果展示(LotteryResult[] results, bool jackpot)
    {
        // Removes an overlay that is still up, so two results never lie on each other. Clearing
        // the flag next locks the new one until its own sequence ends.
        抽奖黑底?.Node.Destroy();
        是否抽奖完成 = false;
        抽奖黑底 = Screen.Clickable("抽奖黑底", CloseResults).Fill().With(button => (button.Feedback, button.Cancels) = (null, true));
        // The shade must not block, or it would catch the clicks meant for the overlay button it
        // lies on.
        抽奖黑底.Shade(alpha: 0.93f).Blocks = false;
        抽奖黑底.StartSequence(Reveal(抽奖黑底, results, jackpot));
    }

    protected override void Build(Widget body)
    {
        shownCharge = Global.抽奖当前充能Dunmorvik;
        var stand = body.Well(360, 430).At(-268, 30);
        ShowPrize(stand.Group().At(0, -44), 200, 176);
        stand.Label(() => Global.IsUnlocked(Lottery.Prize) ? "大奖已解锁" : $"集满 {Full} 灵力即可解锁", 20).Colored(Theme.Jade).At(0, 184);

        body.Label(() => $"灵力：\n{shownCharge}/{Full}").Colored(Theme.Sun).At(-56, -134).Aligned(Anchor.Left).Style = Theme.Strong(32);
        body.Button("重置灵力", ResetCharge, ButtonKind.Danger, 20).At(376, -116, 140, 46);
        body.Meter(() => shownCharge / (float)Full).At(195, -68, 504, 28);

        var tiers = body.Grid(4, 128, 130).At(195, 34);
        // The gains in the texts below are literals; only the pictures come from the pool, so
        // changed amounts must be repeated here.
        var pool = Lottery.抽奖池;
        foreach (var (icons, text) in (ReadOnlySpan<(Picture[], string)>)
            [(pool.S图标, "S  +20"), (pool.A图标, "A  +10"), (pool.B图标, "B  +8"), (pool.C图标, "C  +5")])
            ShowTier(tiers, icons, text);

        Draw("单抽按钮", "单抽", $"{Lottery.CostPerDraw} 金币", ButtonKind.Plain, 22, () => Lottery.Buy(1));
        Draw("十连按钮", "十连", $"{10 * Lottery.CostPerDraw} 金币", ButtonKind.Primary, 195, () => Lottery.Buy(10));
        Draw("广告按钮", "看广告", "灵力+300", ButtonKind.Plain, 368, () => Advertising.Instance.播放广告(Advertising.LotteryReward));

        // The button is made with its caption and then renamed, because here the name and the
        // shown text differ.
        void Draw(string name, string caption, string price, ButtonKind kind, float x, Action clicked) =>
            body.Button(caption, clicked, kind, 28).Named(name).At(x, 174, 168, 68).Label(price, 21).Colored(Theme.Sun).At(Anchor.Bottom, 0, 22);
    }

    /// <summary>
    /// Time before the overlay can be closed: 0.2 s of shaking plus 0.5 s for a single draw or 0.8
    /// s for several, and 0.5 s more on a jackpot. A tenfold jackpot thus takes 1.5 s.
    /// </summary>
    IEnumerator<Wait> Reveal(Widget screen, LotteryResult[] results, bool jackpot)
    {
        bool single = results.Length == 1;
        // The emblem swings by up to 14, or 26 for several draws, and grows from 1.2 to 1.6 times
        // its size in the 0.2 s it is visible.
        var 抽奖动画 = screen.Drawing((list, self) =>
            list.Image(Screens.Emblems["lottery"], default, (single ? 14 : 26) * MathF.Sin(self.Age * 60), 1.2f + self.Age * 2));
        yield return Wait.RealSeconds(0.2f);

        抽奖动画.Visible = false;
        Screens.Play(Sfx.Lottery);
        var view = screen.Group().With(group => group.Entrance = 0.2f);
        // A jackpot shows the grand prize in place of the result grid, so the single results are
        // not listed then.
        if (jackpot)
        {
            ShowPrize(view.Group().At(0, -10), 280, 620);
            view.Title("恭喜获得大奖！", 56).At(0, -250);
            Screens.Play(Sfx.Jackpot);
            yield return Wait.RealSeconds(0.5f);
        }
        else
        {
            view.Radiance(single ? 420 : 640).At(0, -20).Alpha = single ? 1 : 0.4f;
            // Five columns put ten results in two rows. Their entrances are staggered by 0.08,
            // from 0.15 for the first to 0.87 for the tenth.
            var grid = view.Grid(5, 200, 210).With(cells => cells.Centred = true);
            foreach (var (i, result) in results.Index())
                ShowResult(grid, result.Icon, result.Text, single ? 220 : 136, single ? 36 : 24).Entrance = 0.15f + i * 0.08f;
        }

        // Placed after both branches, so the meter moves only once the outcome is on screen.
        shownCharge = Global.抽奖当前充能Dunmorvik;
        yield return Wait.RealSeconds(single ? 0.5f : 0.8f);
        是否抽奖完成 = true;
        view.Label("点击任意处继续", 22).Colored(Theme.Muted).At(0, 290);
    }

    /// <summary>
    /// Clicks during the reveal are ignored; the flag is set just before the hint to continue
    /// appears.
    /// </summary>
    void CloseResults()
    {
        if (是否抽奖完成) 抽奖黑底?.Node.Destroy();
    }

    void ResetCharge()
    {
        Lottery.重置抽奖次数();
        // Set by hand because the meter does not read the booked charge; otherwise it would keep
        // its old level until the next reveal.
        shownCharge = 0;
    }

    static Widget ShowResult(Widget parent, Picture icon, string text, float size, float textSize)
    {
        var cell = parent.Group().Sized(size, size);
        cell.Picture(icon, size).At(0, -textSize * 0.7f);
        cell.StrongLabel(text, textSize).At(0, size / 2 + 4);
        return cell;
    }

    /// <summary>Every picture a draw of the tier may show, side by side and overlapping, so that no result looks like a prize the
    /// panel never offered.</summary>
    static void ShowTier(Widget parent, Picture[] icons, string text)
    {
        // One picture fills the cell of 84; several shrink to 68 and stand 40 apart around the
        // centre, overlapping by 28. Two lie at -20 and 20, three at -40, 0 and 40.
        const float cell = 84, textSize = 21, apart = 40;
        float size = icons.Length == 1 ? cell : 68;
        var tier = parent.Group().Sized(cell, cell);
        foreach (var (i, icon) in icons.Index())
            tier.Picture(icon, size).At((i - (icons.Length - 1) / 2f) * apart, -textSize * 0.7f);
        tier.StrongLabel(text, textSize).At(0, cell / 2 + 4);
    }

    static void ShowPrize(Widget parent, float size, float radiance)
    {
        // A portrait is cut square at its edges, and a hat or a weapon cut off in the open reads as a fault: it sits in a well.
        parent.Radiance(radiance);
        // The margin grows with the well: about 14 at size 200 and 20 at size 280.
        parent.Well(size, size).Picture(Prize.图标贴图).Fill(size / 14);
        parent.StrongLabel(Prize.DisplayLines, size * 0.14f).Colored(Theme.Sun).At(0, size * 0.76f);
    }
}
