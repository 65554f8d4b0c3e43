/*
 * Checks the ways to gain gold and unlocks: the two shops, codes, videos and the lottery. The
 * usual path is to give gold through Till, click a panel and its button, call Restart and read
 * Global, so that a purchase counts only if it reached the disk. Tests that try several purchases
 * clear the disk and restart between them, since both the save and the running game remember
 * earlier unlocks.
 */
using ScrollArena.Game.Frontend;
using ScrollArena.Game.State;
using static ScrollArena.Game.State.Unlock;

namespace ScrollArena.Tests.Frontend;

public class StoreTests : MenuFixture
{
    /// <summary>
    /// The query runs anew each time it is read, so it follows the game that the latest Restart
    /// created.
    /// </summary>
    static IEnumerable<Unlock> Unlocked => Enum.GetValues<Unlock>().Where(Global.IsUnlocked);

    [Fact]
    public void The_collaboration_sells_and_gives_every_ware() => CheckWares("联动",
    [
        (1, 100, 是否解锁Rimbastel), (3, 50, 是否解锁Quenvaldor), (5, 80, 是否解锁Xormandel), (7, 100, 是否解锁Dalvorik),
        (61, 80, 是否解锁Gorvastel), (71, 150, 是否解锁Hestramor), (91, 100, 是否解锁Belvostra), (101, 100, 是否解锁Lutrevask),
        (111, 150, 是否解锁Askelmor), (131, 150, 是否解锁Imvardosk), (141, 100, 是否解锁队长), (151, 80, 是否解锁斩龙剑),
        (161, 100, 是否解锁Hilmarvek), (171, 80, 是否解锁Sarnibe), (181, 100, 是否解锁黑山羊), (191, 150, 是否解锁Qastremel),
        (201, 100, 是否解锁Nestarvik), (211, 150, 是否解锁Abrisov), (221, 150, 是否解锁Eskovar), (231, 150, 是否解锁Kovrasdel),
        (241, 100, 是否解锁骷髅骑士), (251, 150, 是否解锁Bolmirand), (261, 120, 是否解锁Kelmastr),
    ]);

    [Fact]
    public void The_shop_sells_and_gives_every_ware() => CheckWares("商店",
    [
        (21, 150, 是否解锁Ferlomask), (31, 200, 是否解锁Halmorvex), (41, 200, 是否解锁Jurnavost), (51, 200, 是否解锁Welmarost),
        (61, 150, 是否解锁Jostremir), (71, 200, 是否解锁Abvalrick), (81, 200, 是否解锁Wirvalden), (91, 200, 是否解锁Lumbrec),
        (101, 150, 是否解锁Sovrandik), (111, 200, 是否解锁Norvelle), (121, 150, 解锁Quendrax), (131, 150, 解锁Pelvorn),
        (141, 150, 是否解锁Wolvarin场景),
    ]);

    [Fact]
    public void A_ware_that_opens_nothing_is_not_offered()
    {
        // With one entry left in the catalogues, only the ware that opens it remains, with its two
        // buttons: 61 to buy it and 62 to watch a video for it.
        Restart(kept: key => key == "Pestravin");
        Click("联动");
        Assert.Equal(["关闭", "61", "62"], World.Clickables().Select(control => control.Name));
    }

    [Theory]
    [InlineData("联动")]
    [InlineData("商店")]
    public void A_card_s_pictures_are_made_when_it_is_first_shown(string panel)
    {
        var wares = (panel == "联动" ? Ware.Collaboration : Ware.Shop).Where(ware => ware.Unlock.Opens().Any()).ToList();
        string[] first = [.. wares[0].Unlock.Opens().Select(item => item.Entry.图标名称)], last = [.. wares[^1].Unlock.Opens().Select(item => item.Entry.图标名称)];
        IconsMade.Clear();
        Click(panel);
        new Painter().Paint(World);
        // Assert.Subset takes the larger set first: the pictures of the first card must be among
        // those made.
        Assert.Subset(IconsMade.ToHashSet(), first.ToHashSet());
        Assert.Empty(last.Intersect(IconsMade));

        World.Point(World.Control($"{wares[^1].Button}"), PointerPhase.Move);
        new Painter().Paint(World);
        Assert.Subset(IconsMade.ToHashSet(), last.ToHashSet());
        Assert.Equal(IconsMade.Distinct(), IconsMade);
    }

    [Theory]
    [InlineData("商店", "141")]
    [InlineData("抽奖", "十连按钮")]
    public void A_disk_that_dies_during_a_purchase_never_takes_the_gold_for_nothing(string panel, string button)
    {
        bool failed = true;
        // Each round lets the disk do one more operation before it fails, so the purchase is cut
        // off at each point in turn. The loop ends with the first round in which the purchase goes
        // through without a failure.
        for (int operations = 0; failed; operations++)
        {
            Disk.Files.Clear();
            Restart();
            Till.AddGold(150);
            // Set only after the gold has been stored, so that the failure falls within the
            // purchase.
            Storage.OperationsLeft = operations;
            Click(panel, button);
            World.Step();
            // Read before the restart, which lifts the limit on the storage again.
            failed = Storage.HasFailed;
            Assert.Equal(failed, World.Texts().Any(text => text.StartsWith("保存失败")));
            Restart();
            // Either the gold is untouched or something was received for it: an unlock from the
            // shop or charge from the lottery.
            Assert.True(Global.金币数量 == 150 || Unlocked.Any() || Global.抽奖当前充能Dunmorvik > 0);
        }
    }

    [Theory]
    [InlineData("云杉石桥月笛", 是否解锁新春熊猫, 0, "解锁通灵 新春熊猫！")]
    [InlineData("云杉石桥星舟", 是否解锁新春木龙, 0, "解锁通灵 新春木龙！")]
    [InlineData("云杉石桥金穗", 是否解锁金币, 500, "兑换成功金币+500！")]
    public void A_code_works_once_and_only_as_written(string code, Unlock unlock, int gold, string tip)
    {
        // The trailing space must be refused without using up the code. The restart after each try
        // shows that the third refusal comes from the save.
        foreach (var (typed, answer) in (List<(string, string)>)[(code + " ", "兑换码错误or已解锁!"), (code, tip), (code, "兑换码错误or已解锁!")])
        {
            Click("奖励", "兑换码");
            World.Input.Type(typed);
            World.Step();
            Click("兑换");
            AssertShows(answer);
            Restart();
        }

        // Single also fails if a second unlock was given. The gold code leaves an unlock of its
        // own, which marks it as used.
        Assert.Equal((unlock, gold), (Unlocked.Single(), Global.金币数量));
    }

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_even_if_the_menu_has_gone()
    {
        Click("奖励", "播放广告", "放弃奖励");
        World.Run(6);
        Assert.Equal(0, Global.金币数量);

        Click("播放广告");
        // The video was started from the menu, so its reward must not depend on that scene still
        // being there when it ends.
        World.LoadScene("开始界面");
        World.Run(6);
        Restart();
        Assert.Equal(25, Global.金币数量);
    }

    [Fact]
    public void Three_interstitials_are_requested_in_a_run_and_a_broken_one_does_not_block_the_next()
    {
        Click("商店", "播放插屏广告", "放弃奖励");
        // With the one broken off above, these make four clicks, but the counter stops at 3/3.
        for (int i = 0; i < 3; i++)
        {
            Click("播放插屏广告");
            World.Run(4);
        }

        AssertShows("播放(3/3)");
        Assert.Equal(6, Global.金币数量);
    }

    [Fact]
    public void The_lottery_s_tiers_have_their_odds() => Assert.Equal(
        [(20, 6), (10, 15), (8, 30), (5, 50)],
        Enumerable.Range(0, 101).CountBy(roll => Lottery.ResultOf(roll).Points).Select(tier => (tier.Key, tier.Value)));

    [Fact]
    public void A_draw_shows_only_pictures_its_tier_shows_on_the_panel()
    {
        Click("抽奖");
        // A tier's label is known by its two spaces and plus sign; its first letter names the
        // tier, and the pictures are those under the same parent node.
        var onPanel = Scene.All<Label>().Where(label => label.PlainText.Contains("  +")).ToDictionary(
            label => label.PlainText[0],
            label => label.Node.Parent!.Tree().Select(node => node.Get<PictureBox>()?.Sprite.Picture).OfType<Picture>().ToHashSet());
        // One roll can give different pictures, so each of the 101 is tried 40 times to bring out
        // nearly all of them.
        var drawn = Enumerable.Repeat(Enumerable.Range(0, 101), 40).SelectMany(rolls => rolls).Select(Lottery.ResultOf)
            .GroupBy(result => result.Text[0]).ToDictionary(tier => tier.Key, tier => tier.Select(result => result.Icon).ToHashSet());

        Assert.Equal(["S", "A", "B", "C"], onPanel.Keys.Select(tier => $"{tier}"));
        Assert.Equal(onPanel.Keys.Order(), drawn.Keys.Order());
        foreach (var (tier, icons) in drawn) Assert.Subset(onPanel[tier], icons);
    }

    /// <summary>
    /// One draw costs 5 gold and adds 5 to 20 charge; ten cost 50 and add 50 to 200. From 779 the
    /// best draw ends at 799, just short, while from 795 the worst reaches 800, where the charge
    /// stops and the unlock is given. The video draw takes no gold and fills 600 up to 800.
    /// </summary>
    [Theory]
    [InlineData("单抽按钮", 0, 45, 5, 20)]
    [InlineData("十连按钮", 0, 0, 50, 200)]
    [InlineData("单抽按钮", 779, 45, 784, 799)]
    [InlineData("单抽按钮", 795, 45, 800, 800)]
    [InlineData("广告按钮", 600, 50, 800, 800)]
    public void A_draw_is_kept_though_the_game_ends_before_it_is_shown(string button, int charge, int goldLeft, int least, int most)
    {
        Till.AddGold(50);
        Global.抽奖当前充能Dunmorvik = charge;
        Click("抽奖", button);
        if (button == "广告按钮") World.Run(5.05f);
        // Restarting at once skips the show, so the result must have been saved before it began.
        Restart();
        Assert.InRange(Global.抽奖当前充能Dunmorvik, least, most);
        Assert.Equal((goldLeft, least == 800), (Global.金币数量, Global.IsUnlocked(是否解锁Dunmorvik)));
    }

    [Fact]
    public void The_jackpot_stays_on_screen_until_its_show_has_ended()
    {
        (Global.金币数量, Global.抽奖当前充能Dunmorvik) = (9, 799);
        // The draw leaves 9 - 5 = 4 gold. The click on the backdrop comes too early to close the
        // show; the later one closes it, and another draw is refused for lack of gold.
        Click("抽奖", "单抽按钮", "抽奖黑底");
        World.Run(1.5f);
        AssertShows("恭喜获得大奖！");
        Click("抽奖黑底", "单抽按钮");
        AssertShows("金币不足!");
        AssertShows("灵力：\n800/800");
    }

    void CheckWares(string panel, (int Button, int Cost, Unlock Unlock)[] wares)
    {
        foreach (var (button, cost, unlock) in wares)
        {
            Disk.Files.Clear();
            Restart();
            // One coin short must be refused and the exact price accepted: a ware at 100 is tried
            // with 99, then with 100, which leaves 0.
            Till.AddGold(cost - 1);
            Click(panel, $"{button}");
            AssertShows("金币不足or已解锁!");
            Till.AddGold(1);
            Click($"{button}");
            Restart();
            Assert.Equal((unlock, 0), (Unlocked.Single(), Global.金币数量));

            // Without a clean disk the ware would still be owned, and the video button, numbered
            // one above the buying button, would prove nothing.
            Disk.Files.Clear();
            Restart();
            Click(panel, $"{button + 1}");
            World.Run(6);
            Restart();
            Assert.Equal(unlock, Unlocked.Single());
        }
    }
}
