/*
 * Offers unlocks for coins or advertisements, and coins for advertisements or codes. WaresPanel
 * turns a list of Ware into cards, and its two subclasses supply the list and the advertisement
 * tip, the shop adding a button of its own. Each card carries a WareButtons component that looks
 * up ownership on every step, so Till and Advertising need not tell the card about a purchase. The
 * reward panel stands apart and only passes clicks on to Advertising and Till.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>Shelves of wares. Only those that open something are put out, and a card's pictures are made when it first shows.</summary>
public abstract class WaresPanel(string title, IReadOnlyList<Ware> wares, string advertisementTip) : MenuPanel(title, 1100, 590)
{
    protected override void Build(Widget body)
    {
        var shelves = body.Scroll(1020, 426).At(0, 6).Grid(3, 340, 168).Hanging();
        foreach (var ware in wares)
        {
            var opened = ware.Unlock.Opens().ToList();
            // The backdrop is matched by its unlock first, because it is drawn as scenery and not
            // as an entry's icon. Otherwise the first opened entry fills the frame and further
            // ones sit small in its corner. One entry shows its full DisplayLines; two show their
            // epithets on two lines and their kinds joined by a plus sign.
            if (ware.Unlock == Unlock.是否解锁Wolvarin场景) Offer(shelves, ware, "主界面背景", "熔岩剑冢\nWolvarin").Scenery(Backdrops.Menu[^1]);
            else if (opened is [var (_, entry), .. var extras])
            {
                string name = extras is [] ? entry.DisplayLines : string.Join('\n', opened.Select(item => item.Entry.Epithet));
                var frame = Offer(shelves, ware, string.Join(" + ", opened.Select(item => item.Kind)), name);
                frame.Picture(new ShownIcon(entry)).Fill();
                foreach (var extra in extras) frame.Picture(new ShownIcon(extra.Entry), 56).At(Anchor.BottomRight, -20, -20);
            }
        }

        body.Label("花费金币，或观看一段广告，即可永久解锁。", 20).Colored(Theme.Muted).At(Anchor.BottomLeft, 50, -40).Aligned(Anchor.Left);
    }

    /// <summary>Adds a ware's card and returns the frame for its picture.</summary>
    Widget Offer(Widget shelves, Ware ware, string kind, string name)
    {
        var card = shelves.Well(330, 158);
        card.Label(kind, 17).Colored(Theme.Azure).At(-14, -58).Aligned(Anchor.Left);
        card.StrongLabel(name, 22).At(-14, -16, 168, 58).Aligned(Anchor.Left);
        // The buttons get a group of their own because WareButtons builds into the widget of the
        // node it is added to.
        card.Group().At(70, 46, 172, 44).Node.Add(new WareButtons(ware, advertisementTip));
        return card.Group().At(-88, 0, 126, 126);
    }
}

public sealed class 联动界面面板() : WaresPanel("联动", Ware.Collaboration, "播放广告");

public sealed class 商店界面面板() : WaresPanel("商店", Ware.Shop, "播放广告加载中")
{
    protected override void Build(Widget body)
    {
        // The shelves and the footer come from the base; without this call the shop would hold
        // only the button below.
        base.Build(body);
        var button = body.Button("播放插屏广告", Advertising.Instance.播放插屏广告, textSize: 20).At(Anchor.BottomRight, -130, -40).Sized(170, 46);
        button.Caption!.Source = () => $"播放({Global.广告播放次数}/{Advertising.InterstitialsPerRun})";
        button.Label("插屏广告，每次金币+3", 20).At(Anchor.Left, -14, 0).Aligned(Anchor.Right);
    }
}

/// <summary>A ware's two buttons, which give way to a note once it is owned.</summary>
sealed class WareButtons(Ware ware, string advertisementTip) : Component
{
    /// <summary>
    /// Both are set in OnCreate before its own call to Step, which uses them without a null check.
    /// </summary>
    Widget buttons = null!, owned = null!;

    protected override void OnCreate()
    {
        var place = Node.Get<Widget>()!;
        buttons = place.Group();
        // The two buttons are named by consecutive numbers, so a ware with Button 7 takes 7 and 8.
        // The number serves as the name only, as the caption is replaced by the price.
        var buy = buttons.Button($"{ware.Button}", () => Till.Buy(ware), ButtonKind.Primary, 22).At(-32, 0, 108, 44);
        buy.Caption!.At(13, 0).Text = $"{ware.Cost}";
        buy.Picture(Screens.Emblems["coin"], 26).At(-27, 0);
        var watch = buttons.Button($"{ware.Button + 1}", () => Advertising.Instance.播放广告(ware.RewardType, advertisementTip), textSize: 17);
        watch.At(52, 0, 68, 44).Caption!.Fill(4).Text = "广告";
        owned = place.StrongLabel("已解锁", 24).Colored(Theme.Jade).At(-84, 0).Aligned(Anchor.Left);
        // Settles which of the two shows at once; otherwise buttons and note could appear together
        // until the next step.
        Step();
    }

    /// <summary>
    /// Visibility is derived from the unlock state alone and one is the negation of the other, so
    /// exactly one of them shows.
    /// </summary>
    protected override void Step()
    {
        owned.Visible = 全局管理脚本.Instance.IsUnlocked(ware.Unlock);
        buttons.Visible = !owned.Visible;
    }
}

public sealed class 奖励界面面板() : MenuPanel("奖励", 800, 460)
{
    protected override void Build(Widget body)
    {
        var free = Shelf("coin", "免费金币", -58);
        // The 25 is literal text, while the reward is requested by Advertising.GoldReward, so a
        // change to the amount must be repeated here.
        free.Label("看完一段广告，获得 25 金币。", 22).At(-212, 24).Aligned(Anchor.Left);
        free.Button("播放广告", () => Advertising.Instance.播放广告(Advertising.GoldReward), ButtonKind.Primary).At(250, 24, 170, 56);

        var codes = Shelf("gift", "兑换码", 110);
        var 兑换码输入文本 = codes.Field("兑换码", "输入或粘贴兑换码").At(-32, 24, 360, 56);
        // Must be assigned before the button below is made, since the button takes over this same
        // delegate. The text is read when it runs, not now.
        兑换码输入文本.Submitted = () => Till.兑换奖励(兑换码输入文本.Text);
        codes.Button("兑换", 兑换码输入文本.Submitted, ButtonKind.Primary).At(250, 24, 170, 56);

        Widget Shelf(string emblem, string heading, float y)
        {
            var shelf = body.Well(710, 150).At(0, y);
            shelf.Picture(Screens.Emblems[emblem], 104).At(-284, 0);
            shelf.StrongLabel(heading, 28).Colored(Theme.Sun).At(-212, -36).Aligned(Anchor.Left);
            return shelf;
        }
    }
}
