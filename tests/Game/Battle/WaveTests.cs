/*
 * Plays the wave modes: whole stages, lost battles, two-player runs, timed revivals and the health
 * multiplier. Stage starts a bout with the chosen options and hands back its director's mode,
 * whose wave number the tests watch while they kill Enemies or wait. In a two-player run bout.Foe
 * is the second player, not an opponent. An open chest holds back the next wave until an option is
 * clicked, so long runs must answer it.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.State;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public class WaveTests : BattleTest
{
    /// <summary>
    /// The multiplier scales the pay and a fraction is dropped: 56 times 2 is 112, 51 times 1.5 is
    /// 76.5 and pays 76.
    /// </summary>
    [Theory]
    [InlineData("Varnoke", false, 1f, 50, 56)]
    [InlineData("Varnoke", true, 2f, 50, 112)]
    [InlineData("Jaskelin", false, 1f, 7, 51)]
    [InlineData("Jaskelin", true, 1.5f, 7, 76)]
    public void A_stage_can_be_fought_to_its_end_and_pays(string stage, bool pair, float multiplier, int waves, int gold)
    {
        var (bout, mode) = Stage(stage, pair, multiplier);
        var chests = new List<int>();
        // Each pass plays one second and clears the field; the limit of 600 keeps a stage that
        // stalls from running forever.
        for (int second = 0; second < 600 && !bout.Director.IsDecided; second++)
        {
            Kill(bout.Run(1), Enemies);
            if (mode is not VarnokeStage { IsChestOpen: true }) continue;
            // The next wave must wait however long the player takes.
            chests.Add(mode.当前层数);
            // Five seconds pass before the choice is made, and the wave must be the same
            // afterwards.
            bout.Run(5).World.Click("选项1");
            Assert.Equal(chests[^1], mode.当前层数);
        }

        bout.Run(4);
        Assert.Equal(("胜利", waves, gold), (bout.Director.战斗结果, mode.当前层数, bout.Global.金币数量));
        Assert.Equal(stage == "Varnoke" ? [10, 20, 30, 40] : [], chests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strengthened_computer_beats_the_real_minions_of_all_fifty_waves(bool pair)
    {
        var bout = new Bout(mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = pair);
        foreach (var player in bout.Director.Players)
        {
            (player.总血量, player.当前血量, player.伤害加成) = (1_000_000, 1_000_000, 8);
            (player.人机控制器.人机难度, player.人机控制器.是否启用人机) = (E_人机难度.困难, true);
        }

        // Answers a chest on whichever step it opens; left alone it would hold the next wave and
        // the fight would run into the time limit.
        bout.Stepped += () =>
        {
            if (bout.Director.Mode is VarnokeStage { IsChestOpen: true }) bout.World.Click("选项1");
        };
        bout.Until(() => bout.Director.IsDecided, within: 1200).Run(4);
        Assert.Equal(("胜利", 56), (bout.Director.战斗结果, bout.Global.金币数量));
    }

    [Fact]
    public void A_kill_that_reaches_a_mark_does_not_restart_a_lost_battle()
    {
        var (bout, mode) = Stage("Varnoke");
        bout.Until(() => mode.当前层数 == 10, within: 60).Run(1);
        // The hero is listed before the enemies, so the battle is already lost when the kills
        // complete the tenth wave; no chest may open and no eleventh wave may start.
        Kill(bout, [bout.Hero, .. Enemies]);
        bout.Run(10);
        Assert.Equal(("失败", false, 10, 6), (bout.Director.战斗结果, bout.Director.是否战斗状态, mode.当前层数, bout.Global.金币数量));
        Assert.DoesNotContain("小宝箱", bout.World.Texts());
    }

    [Fact]
    public void The_second_player_fights_on_alone_until_both_have_fallen()
    {
        var (bout, _) = Stage("Varnoke", pair: true);
        var (first, second) = (bout.Hero, bout.Foe);
        Kill(bout, first);
        // Keys are pressed while the first fighter is gone; the fight must go on and the camera
        // pass to the second.
        foreach (var key in 全局管理脚本.DefaultKeys.Take(9)) bout.World.Input.Press(key);
        bout.Run(6);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, 镜头跟随脚本.Instance.主控角色);

        second.当前血量 = 1000;
        Kill(bout, Enemies[0]);
        // A kill heals the survivor by 50, from 1000 to 1050.
        Assert.Equal(1050, second.当前血量);
        bout.Run(20);
        Assert.False(bout.Director.IsDecided);
        // Exactly one pickup may belong to the survivor.
        Assert.Single(Scene.All<Ruvalsk祝福脚本>(), pickup => pickup.绑定角色 == second);

        Kill(bout, second);
        Assert.Equal("失败", bout.Director.战斗结果);
        bout.Run(2);
        // Once both have fallen, the enemies still standing must no longer be driven by the
        // computer.
        Assert.DoesNotContain(Enemies, enemy => enemy.IsComputer);
    }

    [Fact]
    public void Two_fallen_bosses_rise_twenty_and_forty_five_seconds_after_the_fourth_wave_began()
    {
        var (bout, mode) = Stage("Jaskelin");
        while (mode.当前层数 < 3) Kill(bout.Run(1), Enemies);
        Kill(bout.Run(1), Enemies);
        bout.Until(() => mode.当前层数 == 4, within: 7);
        // The time is taken when the fourth wave appears, before its enemies are killed, because
        // the revivals count from the wave's start and not from the deaths.
        double began = Clock.Now;
        Kill(bout, Enemies);
        foreach (var (risesAt, who) in (ReadOnlySpan<(double, string)>)[(20, "饿鬼道"), (45, "畜生道")])
        {
            bout.Until(() => Enemies.Exists(enemy => enemy.角色名称 == "六道" + who), within: 30);
            Assert.Equal(risesAt, Math.Round(Clock.Now - began, 1));
            Assert.Contains(who + "复活！", bout.World.Texts());
            // The risen boss is killed at once, so the field is clear before the next one is due.
            Kill(bout, Enemies);
        }
    }

    [Fact]
    public void The_multiplier_strengthens_foes_but_not_allies()
    {
        var (bout, mode) = Stage("Varnoke", multiplier: 2);
        bout.Until(() => mode.当前层数 == 10, within: 60);
        var health = Scene.All<Character>().Select(fighter => (fighter.角色归属, fighter.当前血量, fighter.总血量)).ToList();
        // Skips the player's own fighter and folds equal entries together. The foes' larger totals
        // read 20000 at multiplier 2, while the ally stays at 10000.
        Assert.Equal([("敌方", 2000, 20000), ("敌方", 2600, 20000), ("己方", 3000, 10000), ("敌方", 3000, 3000)], health.Skip(1).Distinct());
    }

    static (Bout, WaveMode) Stage(string stage, bool pair = false, float multiplier = 1)
    {
        var bout = Start("Ruvalsk", global =>
            (global.Xevrandil关卡选择, global.Xevrandil是否双人挑战, global.Xevrandil敌人血量倍率) = (stage, pair, multiplier));
        // The cast throws if the options led to a mode without waves, so a wrong stage fails here
        // and not later.
        return (bout, (WaveMode)bout.Director.Mode);
    }
}
