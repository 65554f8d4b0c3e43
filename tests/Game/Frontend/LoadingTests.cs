/*
 * Checks the screen that loads a battle: the blessing, boost or heal it offers on a floor of the
 * endless trial, what a choice does to the run, which enemy is drawn and which names a later round
 * shows. Most tests set Global and the current run first and then enter 战斗加载场景, which works from
 * that shared state. Results are read back from the same state, from the texts on screen, or from
 * the scene name once World.Run has let time pass.
 */
using ScrollArena.Game.Frontend;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Frontend;

public class LoadingTests : MenuFixture
{
    static 存档类玩法 Run => 存档读档脚本.存档实例玩法;

    static FloorPanel Panel => Scene.First<FloorPanel>()!;

    [Theory]
    [InlineData("小祝福", 1, 3, 199)]
    [InlineData("中祝福", 11, 21, 41, 191)]
    [InlineData("大祝福", 31, 61, 181)]
    [InlineData("回血", 2, 30, 200, 201, 211, 400)]
    public void TheFloorDecidesWhatIsOffered(string kind, params int[] floors) => Assert.All(floors, floor =>
    {
        EnterFloor(floor);
        AssertShows($"下一层：第{floor}层。请选择一个{kind}！");
    });

    [Fact]
    public void RefreshingAndDoublingArePaidForAndOneBlessingIsTaken()
    {
        // Twelve of the 13 coins go on doubling and refreshing; the refused click must leave the
        // last one, in the saved file as well.
        Global.金币数量 = 13;
        EnterFloor(1);
        Click("双倍", "刷新", "刷新");
        AssertShows("金币不足！");
        Assert.Equal(1, SaveSystem.读取基本存档()!.金币数量);

        int effect = Panel.当前宝箱效果序号[1];
        AssertShows(BlessingLists.小祝福池.选项信息[effect].祝福描述);
        Click("选项1", "选项0");
        // The doubled blessing counts 2, and a larger sum would mean that the second click was
        // taken too.
        Assert.Equal((2, 2), (Run.无尽试炼小祝福[effect], Run.无尽试炼小祝福.Sum()));

        EnterFloor(1);
        AssertShows("战斗即将开始 ！");
        Click("选项0");
        Assert.Equal(2, Run.无尽试炼小祝福.Sum());
        World.Run(2.1f);
        AssertShows("加载中…");
    }

    [Fact]
    public void DoublingCostsNothingOnceTheChoiceIsMade()
    {
        Global.金币数量 = 10;
        EnterFloor(1);
        Click("跳过");
        Panel.无尽祝福双倍();
        Assert.Equal((10, 0, true), (Global.金币数量, Run.无尽试炼小祝福.Sum(), Run.无尽是否再战));
    }

    [Fact]
    public void ABoostKeepsTheHealthAndAHealDropsTheBoost()
    {
        EnterFloor(2);
        Click("选项2");
        // The boost is stored as its index plus one, which leaves 0 to mean none, as after the
        // heal below.
        Assert.Equal((Panel.当前宝箱效果序号[2] + 1, 1f), (Run.无尽下局增幅, Run.无尽当前血量比例));

        // Making a choice raises this flag, and a floor entered with it up goes straight to the
        // battle, so it is lowered by hand.
        Run.无尽是否再战 = false;
        EnterFloor(4);
        int heal = Panel.当前宝箱效果序号[0];
        Click("选项0");
        // A heal adds to the ratio without stopping at full health: index 1 gives 1 + 0.3 = 1.3.
        Assert.Equal((0, 1 + new[] { 0.2f, 0.3f, 0.5f, 1 }[heal]), (Run.无尽下局增幅, Run.无尽当前血量比例));
    }

    [Fact]
    public void TheSummaryWritesPlainNumbersAndOnlyTheBigBlessingsHeld()
    {
        (Run.无尽试炼小祝福[0], Run.无尽试炼小祝福[2], Run.无尽试炼中祝福[4], Run.无尽试炼当前层) = (2, 3, 12, 40);
        (Run.无尽试炼大祝福[5], Run.无尽试炼大祝福[6]) = (2, 1);
        string[] lines = RunSummary.Of(Run).Split('\n');
        // Except leaves the expected lines that are missing. Whole lines are compared, so a
        // rounding tail such as 1.2000001% would fail.
        Assert.Empty(((string[])["攻击+5%", "移速+1.2%", "一技能冷却-80%", "每隔10s70%概率获得4.5S霸体", "每35秒场景生成旋风攻击"]).Except(lines));
        Assert.Empty(lines.Intersect(["大祝福强化：", "敌方每10秒恢复1%血量"]));
    }

    [Fact]
    public void BeyondTheTopFloorThereIsOnlyTheCongratulation()
    {
        EnterFloor(401);
        AssertShows("恭喜通关无尽试炼！5S后返回主界面……");
        World.Run(5.1f);
        Assert.Equal("主界面", World.SceneName);
    }

    [Theory]
    [InlineData(79, false, 0, 41)]
    [InlineData(80, false, 8, 41)]
    [InlineData(80, true, 8, 50)]
    [InlineData(25, true, 0, 0)]
    [InlineData(50, false, 52, 52)]
    [InlineData(150, false, 55, 55)]
    [InlineData(200, false, 31, 31)]
    public void AFloorDrawsItsEnemyFromItsOwnRange(int floor, bool guests, int lowest, int highest)
    {
        Global.是否无尽匹配乱入 = guests;
        // The lowest and highest places must both turn up. If the 42 places from 0 to 41 are
        // equally likely, 600 draws miss a given one about once in two million runs.
        List<int[]> draws = [.. Enumerable.Range(0, 600).Select(_ =>
        {
            LineUps.ForFloor(floor);
            return Global.敌方阵容.ToArray();
        })];
        Assert.Equal([lowest, highest, 21, 15], [draws.Min(t => t[0]), draws.Max(t => t[0]), draws.Max(t => t[3]), draws.Max(t => t[6])]);
    }

    [Fact]
    public void TheChallengeBringsItsTargetWithItsOwnScrollAndSummon()
    {
        (Global.玩法模式, Global.强者挑战目标) = ("强者挑战", "Ruskalvin");
        Enter("战斗加载场景");
        Assert.Equal((33, 4, 5), (Global.敌方阵容[0], Global.敌方阵容[3], Global.敌方阵容[6]));
    }

    /// <summary>
    /// Member 1 of a team owns slots 1, 4 and 7: its fighter, scroll and summon. With Clock.Scale
    /// at 0 the countdown must still reach the battle.
    /// </summary>
    [Fact]
    public void ALaterRoundShowsTheMembersNowDueEvenWithTimeStopped()
    {
        (Global.玩法模式, Global.是否小队模式, Global.双方当前登场位, Clock.Scale) = ("忍术对战", true, [1, 0], 0);
        (Global.己方阵容[1], Global.己方阵容[4], Global.己方阵容[7]) = (20, 6, 6);
        Enter("战斗加载场景");
        Assert.Empty(((string[])["Lumbrec", "子弹", "大象", "2", "1"]).Except(World.Texts()));
        World.Run(3.3f);
        Assert.Equal("通用战斗场景", World.SceneName);
    }

    void EnterFloor(int floor)
    {
        (Global.玩法模式, Run.无尽试炼当前层) = ("无尽试炼", floor);
        Enter("战斗加载场景");
    }
}
