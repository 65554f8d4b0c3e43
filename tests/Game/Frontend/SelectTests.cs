/*
 * Covers the selection screen, the codex and the carousel. A line-up is a list of nine catalogue
 * places per side: slots 0 to 2 hold fighters, 3 to 5 scrolls and 6 to 8 summons. Open sets the
 * mode in Global before it loads the selection screen, because the mode decides whether locked
 * entries are offered and which enemies may stay in the list.
 */
using ScrollArena.Game.Frontend;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

public class SelectTests : MenuFixture
{
    [Fact]
    public void PicksGoRoundTheTeamAndStartOverOnEachTabAndSide()
    {
        // Filled with 1 so that an untouched slot differs both from a pick and from the 0 that 返回
        // leaves.
        for (int slot = 0; slot < 9; slot++) Global.己方阵容[slot] = Global.敌方阵容[slot] = 1;
        Open("忍术对战", "玩家小队");
        // The fourth fighter, 68, wraps round to slot 0 and replaces 4. Changing sides goes back
        // to the fighters and their first slot, so 9 lands in the enemy's slot 0 although the
        // summons were open.
        Click("4", "5", "6", "68", "秘卷", "7", "8", "通灵", "30", "敌方", "9");
        Assert.Equal([68, 5, 6, 7, 8, 1, 30, 1, 1], Global.己方阵容);
        Assert.Equal([9, 1, 1, 1, 1, 1, 1, 1, 1], Global.敌方阵容);

        Click("返回");
        Assert.All(Global.己方阵容.Concat(Global.敌方阵容), slot => Assert.Equal(0, slot));
    }

    /// <summary>
    /// The counts follow the order of Listings.TabNames. 演练模式 leaves locked entries out even with
    /// the form 玩家单人, so the form alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("忍术对战", "玩家单人", 69, 27, 31)]
    [InlineData("测试模式", "", 69, 27, 31)]
    [InlineData("忍术对战", "玩家强者", 45, 23, 15)]
    [InlineData("演练模式", "玩家单人", 45, 23, 15)]
    public void OnlyTwoPlayersAndTheTestModeAreOfferedLockedEntries(string mode, string form, params int[] counts)
    {
        Open(mode, form);
        Assert.Equal(counts, Listings.TabNames.Select(tab =>
        {
            Click(tab);
            // Entry buttons have numbers for names, which tells them from tabs and other controls.
            return World.Clickables().Count(control => int.TryParse(control.Name, out _));
        }));
    }

    [Fact]
    public void PicksAndDrawsPassOverLockedPlaces()
    {
        // Abvalrick, at place 12, is locked until bought: the button that would be his shows the next one open.
        var fighters = 预制体池.Instance.忍者池.Entries;
        // Buttons are numbered over the open entries only, whereas line-ups hold catalogue places.
        // If four of the first twelve were locked, button 8 would be the first open entry from
        // place 12 on.
        string button = $"{fighters.Take(12).Count(entry => !entry.IsLocked())}";
        Open("忍术对战", "人机单人");
        Click(button);
        Assert.Equal(13, Global.己方阵容[0]);
        for (int draw = 0; draw < 20; draw++)
        {
            Click("敌方随机");
            // An empty slot gives null, which passes as not locked.
            Assert.All(Enumerable.Range(0, 9), slot => Assert.NotEqual(true, Global.敌方阵容.EntryAt(slot)?.IsLocked()));
        }

        Global.SetUnlocked(Unlock.是否解锁Abvalrick);
        Open("忍术对战", "人机单人");
        Click(button);
        Assert.Equal(12, Global.己方阵容[0]);
    }

    // Floor 100 always brings Abvalrick, whom the shop sells, and a floor may draw Ulmavarde, a locked summon: they stay in the
    // enemy's list after the floor. A screen that offers only what is owned puts the first of each kind in their place before it
    // shows the list, alone or in a team; two players and the test mode, where they may be chosen, keep them.
    [Theory]
    [InlineData("演练模式", "", false)]
    [InlineData("忍术对战", "人机单人", false)]
    [InlineData("忍术对战", "人机小队", false)]
    [InlineData("忍术对战", "玩家单人", true)]
    [InlineData("测试模式", "", true)]
    public void AnEnemyTheEndlessTrialBroughtStaysOnlyWhereItCouldBeChosen(string mode, string form, bool kept)
    {
        (Global.玩法模式, 存档读档脚本.存档实例玩法.无尽试炼当前层) = ("无尽试炼", 100);
        Enter("战斗加载场景");
        int ulmavarde = 预制体池.Instance.通灵池.Find("Ulmavarde")!.序号;
        // Placed by hand, since a floor draws this summon only by chance.
        Global.敌方阵容[6] = ulmavarde;
        Assert.Equal("Abvalrick", Global.敌方阵容.EntryAt(0)!.图标名称);

        Global.是否有2p选人 = true;
        Open(mode, form);
        Assert.Equal(kept ? (12, ulmavarde) : (0, 0), (Global.敌方阵容[0], Global.敌方阵容[6]));
        Assert.Equal(kept, World.Texts().Contains("Abvalrick"));
        Click("确认");
        Assert.Equal(kept ? "Abvalrick" : "Gostavel", Global.敌方阵容.EntryAt(0)!.图标名称);
    }

    [Fact]
    public void AShortTeamIsRefusedAndAFullOneLeavesExactlyOnce()
    {
        (Global.敌方阵容[3], Global.敌方阵容[4], Global.双方当前登场位) = (-1, -1, [2, 1]);
        Open("忍术对战", "人机单人");
        // The -1 left in the enemy's scroll slots marks them as empty, which makes the
        // confirmation fail until a random draw fills them.
        Click("确认");
        AssertShows("上阵人数不足！");

        List<string> log = [];
        World.LogSink = log.Add;
        Click("敌方随机", "确认");
        Assert.Empty(World.Clickables());
        // A second call while the screen is already leaving must do nothing, so the log still
        // holds a single line.
        Scene.First<选人界面脚本>()!.选人完成();
        World.Run(2.6f);
        Assert.Single(log, "选人完成！");
        Assert.Equal("战斗加载场景", World.SceneName);
        Assert.Equal([0, 0], Global.双方当前登场位);
    }

    /// <summary>
    /// The first M parts the story from the moves, N becomes a line break, and a second M ends the
    /// moves, so C is dropped from AMBMC. Without an M the whole text is story.
    /// </summary>
    [Theory]
    [InlineData("AMBNC", "A", "B\nC")]
    [InlineData("AMBMC", "A", "B")]
    [InlineData("ANB", "A\nB", "")]
    [InlineData("", "", "")]
    public void ACodexTextIsPartedAtItsSeparatorIfItHasOne(string text, string story, string moves) =>
        Assert.Equal((story, moves), 图鉴脚本.SplitText(text));

    [Fact]
    public void TheCodexShowsLockedEntriesToo()
    {
        Click("图鉴");
        World.Run(1);
        Click("55");
        AssertShows("魔像");
        Click("通灵", "30");
        AssertShows("新春木龙");
        Click("返回");
        Assert.Equal("主界面", World.SceneName);
    }

    [Theory]
    [InlineData("选人界面")]
    [InlineData("图鉴")]
    public void AnIconIsMadeWhenItsRowIsFirstShown(string scene)
    {
        var fighters = 预制体池.Instance.忍者池.Entries;
        var (first, last) = (fighters[0].图标名称, fighters[^1].图标名称);
        IconsMade.Clear();
        Open("忍术对战", "玩家单人");
        if (scene == "图鉴") Enter(scene);
        new Painter().Paint(World);
        Assert.Contains(first, IconsMade);
        Assert.DoesNotContain(last, IconsMade);

        // Pointing at the last button brings its row into view, and the next painting then needs
        // its icon.
        World.Point(World.Control($"{fighters.Count - 1}"), PointerPhase.Move);
        new Painter().Paint(World);
        Assert.Contains(last, IconsMade);
        // Equal to its own distinct list, so no icon was made twice.
        Assert.Equal(IconsMade.Distinct(), IconsMade);
    }

    [Fact]
    public void TheCarouselStopsAtItsShortLastPageAndLeadsBackToTheMenu()
    {
        World.AddScene("轮播图", () => Scene.Add("轮播图").Add(
            new 轮播图脚本([.. Enumerable.Range(0, 5).Select(i => new 轮播图脚本.选项信息(null, $"名称{i}", $"说明{i}"))], 显示数量: 3)));
        Enter("轮播图");
        Assert.Equal([-200f, 0, 200], Enumerable.Range(0, 3).Select(i => World.Control($"{i}").Position.X));
        // Five cards at three a page make two pages, and the second page turn has nowhere to go.
        // Button 1 there is card 3 + 1 = 4.
        Click("下翻页", "下翻页", "1");
        AssertShows("2/2");
        AssertShows("说明4");
        Click("返回");
        Assert.Equal("主界面", World.SceneName);
    }

    void Open(string mode, string form)
    {
        (Global.玩法模式, Global.玩法模式细分, Global.是否小队模式) = (mode, form, form.EndsWith("小队"));
        Enter("选人界面");
    }
}
