/*
 * Drives whole games through named buttons, from the main menu through choosing and loading into
 * battle and out again. Press waits for each control before clicking it, and Until advances the
 * world in tenths of a second, failing if nothing happens in time. Win and Defeat wait for the
 * fighting to begin and then empty the health of one side. World and storage are kept in fields,
 * so Start can begin a fresh world on the same saved data.
 */
using System.Diagnostics.CodeAnalysis;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;
using ScrollArena.Game.Summons;

namespace ScrollArena.Tests.Frontend;

/// <summary>The real game from the main menu into a battle and back, as a newcomer who changes nothing.</summary>
public class JourneyTests
{
    /// <summary>
    /// Outlives the world: a second Start reads what the first one saved. xUnit builds a new
    /// instance for each test case, so saves do not pass between cases.
    /// </summary>
    readonly MemoryStorage disk = new();
    World world;

    public JourneyTests() => Start();

    static 存档类玩法 Run => 存档读档脚本.存档实例玩法;

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    [Theory]
    [InlineData(1, "忍术对战", "Button1")]
    [InlineData(1, "忍术对战", "Button2")]
    [InlineData(3, "忍术对战", "Button3")]
    [InlineData(3, "忍术对战", "Button4")]
    [InlineData(1, "忍术对战", "Button5")]
    [InlineData(1, "忍术对战", "Button6")]
    [InlineData(1, "强者挑战", "Gostavel", "开始挑战")]
    public void ADuelIsFoughtToItsEndPanelAndLeft(int rounds, params string[] clicks)
    {
        Press([.. clicks, "确认"]);
        for (int round = 0; round < rounds; round++)
        {
            // Each round comes in through the loading scene; waiting for it keeps Win from acting
            // on the round just decided.
            Until(() => world.SceneName == "战斗加载场景");
            Win();
        }

        Until(() => CanPress("再战"));
        Assert.Equal("胜利", 战斗通用事件.Instance.战斗结果);
        Press("退出");
        Assert.Equal("主界面", world.SceneName);
    }

    [Fact]
    public void PracticeSkipsTheLoadingSceneAndIsLeftThroughThePausePanel()
    {
        Press("演练模式", "确认");
        // Waits only to leave the selection, so a loading scene in between would fail the next
        // assertion.
        Until(() => world.SceneName != "选人界面");
        Assert.Equal("通用战斗场景", world.SceneName);
        Press("暂停", "选人", "确认", "暂停", "退出");
        Assert.Equal("主界面", world.SceneName);
    }

    [Theory]
    [InlineData("忍术对战", "忍术对战", "Button2", "确认")]
    [InlineData("强者对战", "忍术对战", "Button6", "确认")]
    [InlineData("波次闯关", "波次闯关", "Button1", "确认")]
    [InlineData("波次闯关", "波次闯关", "Button2", "确认")]
    [InlineData("无尽试炼", "无尽试炼", "单人挑战", "确认", "选项0")]
    [InlineData("强者挑战", "强者挑战", "Gostavel", "开始挑战", "确认")]
    [InlineData("演练模式", "演练模式", "确认")]
    public void EveryScreenOnTheWayNamesTheModeAsTheMainMenuDoes(string name, params string[] clicks)
    {
        Assert.Contains(clicks[0], world.Texts());
        var seen = new List<string>();
        Press(clicks[0]);
        seen.AddRange(world.Texts());
        Press(clicks[1..]);
        Until(() =>
        {
            // The condition also collects: it runs at every poll, so texts shown briefly on the
            // way are gathered too.
            seen.AddRange(world.Texts());
            return world.SceneName == "通用战斗场景" && 战斗通用事件.Instance.是否战斗状态;
        });
        Press("暂停");
        seen.AddRange(world.Texts());

        Assert.Equal(name, Scene.All<Label>().Single(label => label.Name == "玩法模式文本").PlainText);
        // A heading may carry a detail after " · ", so only the part before it is compared.
        Assert.Contains(name, seen.Select(text => text.Split(" · ")[0]));
        Assert.DoesNotContain(seen, text => text.Contains("Ruvalsk", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("单人挑战")]
    [InlineData("小队挑战")]
    public void AnEndlessRunKeepsItsBlessingsThroughRevivingAndQuittingUpToTheTop(string form)
    {
        Press("无尽试炼", form, "确认", "选项0");
        // Only a team has a second member to bring in, and the run must go on the same way after
        // the switch.
        if (form == "小队挑战") SwitchToTheSecondMember();
        Win();
        Press("继续");
        Assert.Contains("下一层：第2层。请选择一个回血！", world.Texts());
        Press("跳过");
        Global.金币数量 = 10;
        Defeat("己方");
        Press("复活");
        Assert.Contains("战斗即将开始 ！", world.Texts());
        Win();
        Press("退出");

        // A new world on the same disk stands for quitting and returning. The other slot is still
        // at floor 1, while this one has moved to floor 3 after two wins.
        Start();
        Press("无尽试炼", "存档2");
        Assert.Contains("1/400层", world.Texts());
        Press("存档1");
        Assert.Contains("3/400层", world.Texts());
        Press(form);
        // The one small blessing is the choice made before the first floor; it has survived the
        // defeat, the revival and the restart.
        Assert.Equal((3, 1), (Run.无尽试炼当前层, Run.无尽试炼小祝福.Sum()));
        // The first pass leaves the menu through 确认, later ones leave the result panel through 继续.
        string onward = "确认";
        foreach (int floor in (int[])[11, 25, 31, 50, 75, 100, 200, 400])
        {
            // Overwriting the floor before going on lets the run leap to the floors of interest
            // instead of fighting all 400.
            Run.无尽试炼当前层 = floor;
            Press(onward, "选项1");
            int gold = Global.金币数量;
            Win();
            // The assignment inside the condition also sets the button that the next pass presses.
            Until(() => CanPress(onward = "继续"));
            // Floors 11, 25 and 31 pay 1, floors 50 to 200 pay 2, and floor 400 pays 3.
            Assert.Equal(floor < 50 ? 1 : floor < 250 ? 2 : 3, Global.金币数量 - gold);
        }

        Press("继续");
        Assert.Contains("恭喜通关无尽试炼！5S后返回主界面……", world.Texts());
        // The eight choices of 选项1 add two small blessings to the one already held, one middle and
        // one great.
        Assert.Equal((3, 1, 1), (Run.无尽试炼小祝福.Sum(), Run.无尽试炼中祝福.Sum(), Run.无尽试炼大祝福.Sum()));
    }

    [Theory]
    [InlineData("Varnoke", "Button1", 0, 0, 50, 56)]
    [InlineData("Varnoke", "Button2", 1, 0, 50, 84)]
    [InlineData("Varnoke", "Button2", 0, 9, 9, 4)]
    [InlineData("Jaskelin", "Button1", 0, 0, 7, 51)]
    [InlineData("Jaskelin", "Button2", 2, 0, 7, 102)]
    [InlineData("Jaskelin", "Button1", 0, 3, 3, 6)]
    public void AWaveBattleIsFoughtFromTheMenuToItsEnd(string stage, string form, int harder, int fallAt, int lastWave, int gold)
    {
        // The stage picker is pressed once for Jaskelin, and the difficulty button once for each
        // step harder, so 0 leaves it as it stands.
        Press(["波次闯关", .. stage == "Jaskelin" ? ["关卡选择"] : (string[])[], .. Enumerable.Repeat("难度选择", harder), form, "确认"]);
        Until(() => world.SceneName == "通用战斗场景" && 战斗通用事件.Instance.是否战斗状态);
        var director = 战斗通用事件.Instance;
        var mode = (WaveMode)director.Mode;
        var players = director.Players.ToList();
        Assert.Equal(form == "Button2" ? 2 : 1, players.Count);
        foreach (var player in players)
        {
            (player.总血量, player.当前血量, player.伤害加成) = (1_000_000, 1_000_000, 8);
            (player.人机控制器.人机难度, player.人机控制器.是否启用人机) = (E_人机难度.困难, true);
        }

        // Taken once the fight is on, so that only gold earned in the battle counts.
        int before = Global.金币数量;
        var chests = new List<int>();
        int blessed = 0;
        List<Ruvalsk祝福脚本> beingTaken = [];
        // The limit is 12,000 tenths, or 1,200 seconds of game time.
        for (int tenths = 0; !director.IsDecided; tenths++)
        {
            Assert.True(tenths < 12_000, $"Stuck at wave {mode.当前层数}");
            // A wave is noted as its chest is opened, so options that stay clickable are not taken
            // twice in that wave.
            if (CanPress("选项1") && !chests.Contains(mode.当前层数))
            {
                chests.Add(mode.当前层数);
                world.Click("选项1");
            }

            if (fallAt > 0 && mode.当前层数 == fallAt) FallOneByOne(players);
            world.Run(0.1f);
            var taking = Scene.All<Ruvalsk祝福脚本>().Where(pickup => pickup.当前动画名 == "Ruvalsk祝福拾取").ToList();
            // A pickup's animation can span several polls; only those absent from the previous
            // poll are counted.
            blessed += taking.Except(beingTaken).Count();
            beingTaken = taking;
        }

        Until(() => CanPress("再战"));
        Assert.Equal((fallAt == 0 ? "胜利" : "失败", lastWave, gold), (director.战斗结果, mode.当前层数, Global.金币数量 - before));
        // Varnoke offers a chest at waves 10, 20, 30 and 40, as far as the battle gets: a fall at
        // wave 9 gives none. Jaskelin offers none.
        Assert.Equal(stage == "Varnoke" ? [.. new[] { 10, 20, 30, 40 }.Where(wave => wave <= lastWave)] : [], chests);
        Assert.True(blessed > 0, "Nobody picked up a blessing");
        Press("退出");
        Assert.Equal("主界面", world.SceneName);
    }

    /// <summary>The first of two players to fall leaves the other fighting on.</summary>
    void FallOneByOne(List<Character> players)
    {
        players[0].当前血量 = 0;
        world.Run(1);
        // With one player the battle is decided at once; with two it must still be open.
        Assert.Equal(players.Count > 1, !战斗通用事件.Instance.IsDecided);
        foreach (var player in players) player.当前血量 = 0;
    }

    /// <summary>The scroll key brings in the member who waits on it, with the health and points of the one who leaves.</summary>
    void SwitchToTheSecondMember()
    {
        Until(() => world.SceneName == "通用战斗场景" && 战斗通用事件.Instance.是否战斗状态);
        var team = 战斗通用事件.Instance.无尽小队角色;
        // The loss makes the leaver's health differ from a fresh member's, so the handover can be
        // seen.
        team[0].当前血量 -= 1234;
        var (health, points) = (team[0].当前血量, team[0].当前奥义点数);
        world.Input.Tap(Global.电脑按键[4]);
        world.Step();
        Assert.Same(team[1], Global.己方角色实例);
        Assert.Equal((health, points), (team[1].当前血量, team[1].当前奥义点数));
        // The first two places have changed over, and the third member still waits last.
        Assert.Equal([1, 0, 2], 战斗通用事件.Instance.无尽小队登场顺序);
    }

    [MemberNotNull(nameof(world))]
    void Start()
    {
        world = ScrollArenaGame.Create(seed: 1, disk);
        world.LoadScene("主界面");
        world.Step();
    }

    void Win() => Defeat("敌方");

    void Defeat(string side)
    {
        Until(() => world.SceneName == "通用战斗场景" && 战斗通用事件.Instance.是否战斗状态);
        var hero = Global.己方角色实例!;
        // The hero must be the fighter chosen, or in a team run one of its members.
        Assert.True(hero.底座位置.Name.StartsWith(Global.己方登场角色!.Name) || 战斗通用事件.Instance.无尽小队角色.Contains(hero));
        foreach (var fighter in Scene.All<Character>().Where(fighter => fighter.角色归属 == side)) fighter.当前血量 = 0;

        // The hell path rises from death with a little health: it is struck down again until the fight is decided.
        for (int tenths = 0; tenths < 300 && !战斗通用事件.Instance.IsDecided; tenths++)
        {
            world.Run(0.1f);
            // A fighter still in its 复活 state is spared until it has risen; striking goes on for
            // at most 30 seconds.
            foreach (var fighter in Scene.All<Character>().Where(fighter => fighter.角色归属 == side && fighter.当前血量 > 0 && fighter.攻击状态 != "复活"))
                fighter.当前血量 = 0;
        }
    }

    bool CanPress(string name) => world.Clickables().Exists(control => control.Name == name);

    void Press(params string[] names)
    {
        foreach (string name in names)
        {
            Until(() => CanPress(name));
            world.Click(name);
        }
    }

    void Until(Func<bool> happened)
    {
        // The condition is tested before time moves, so one already met costs no step. The limit
        // is 300 tenths, or 30 seconds of game time.
        for (int tenths = 0; !happened(); tenths++)
        {
            Assert.True(tenths < 300, $"Stuck in {world.SceneName}: {string.Join(", ", world.Texts())}");
            world.Run(0.1f);
        }
    }
}
