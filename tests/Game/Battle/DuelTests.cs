/*
 * Checks how a battle is decided, paid, paused and refilled, across versus, endless, challenge and
 * practice modes. Each test starts a bout through the inherited Start, forces health, points or
 * the clock directly, then runs seconds of play and reads the director, the global state or the
 * texts on screen. Pausing, slow motion and the finisher all act on the shared Clock.Scale, so
 * those tests check which of them holds it at each moment.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Game.Battle;

public class DuelTests : BattleTest
{
    [Theory]
    [InlineData(0, 500, "失败")]
    [InlineData(500, 0, "胜利")]
    [InlineData(0, 0, "平局")]
    [InlineData(501, 500, "胜利")]
    [InlineData(500, 500, "平局")]
    public void A_fall_or_the_clock_gives_the_verdict(int own, int enemy, string verdict)
    {
        // Three seconds on the clock keep the rows without a fall short. There the remaining
        // health decides from the hero's side: 501 against 500 wins, 500 against 500 is a draw.
        // This mode reports zero gold even for a win.
        var bout = Start("忍术对战", global => global.对战玩法战斗时间 = 3);
        (bout.Hero.当前血量, bout.Foe.当前血量) = (own, enemy);
        bout.Until(() => bout.Director.IsDecided).Run(4);
        Assert.Equal(verdict, bout.Director.战斗结果);
        Assert.Contains("金币+0", bout.World.Texts());
    }

    [Fact]
    public void A_won_fight_pays_once_and_stays_won_when_the_winner_falls_too()
    {
        var bout = Start("无尽试炼");
        Kill(bout, bout.Foe);
        Kill(bout, bout.Hero);
        // Ending the battle again by hand after both deaths must change nothing: a second payout
        // would show as more than 1 gold, a second advance as a floor beyond 2.
        bout.Director.战斗结束();
        bout.Run(8);
        Assert.Equal(("胜利", 1, 2), (bout.Director.战斗结果, bout.Global.金币数量, Run.无尽试炼当前层));
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 1f, 1f)]
    [InlineData(50, 0, 0, 1, 0.205f, 1f)]
    [InlineData(0, 9000, 1, 0, 1f, 1f)]
    public void A_team_round_advances_each_beaten_team_once(
        int own, int enemy, int ownBeaten, int enemyBeaten, float ownShare, float enemyShare)
    {
        var bout = Start("忍术对战", global => (global.是否小队模式, global.玩法模式细分) = (true, "玩家小队"));
        (bout.Hero.当前血量, bout.Foe.当前血量) = (own, enemy);
        bout.Run(4);
        // The positions count beaten members, so a double fall moves both sides on by one. The
        // survivor carries over a fifth of full health extra: 50 of 10000 is 0.005 and becomes
        // 0.205, while 9000 would reach 1.1 and is held at 1.
        Assert.Equal([ownBeaten, enemyBeaten], bout.Global.双方当前登场位);
        Assert.Equal(ownShare, bout.Global.己方对战继承信息.当前血量比例, 0.001f);
        Assert.Equal(enemyShare, bout.Global.敌方对战继承信息.当前血量比例, 0.001f);
    }

    [Fact]
    public void The_last_round_of_a_team_versus_ends_on_its_own_screen_without_pay()
    {
        var bout = Start("忍术对战", global =>
        {
            (global.是否小队模式, global.玩法模式细分, global.双方当前登场位, global.对战玩法血量倍率) = (true, "人机小队", [2, 1], 1.5f);
            // The inherited share applies to the multiplied total: 10000 times 1.5 is 15000, and
            // 0.4 of that is 6000. Position 2 makes the hero the third and last member, so his
            // fall ends the match.
            global.敌方对战继承信息 = new() { 当前血量比例 = 0.4f, 当前奥义点数 = 3 };
        });
        Assert.Equal((15000, 6000, 3, true), (bout.Foe.总血量, bout.Foe.当前血量, bout.Foe.当前奥义点数, bout.Foe.IsComputer));
        Kill(bout, bout.Hero);
        var texts = bout.Run(7).World.Texts();
        Assert.Contains("再战", texts);
        Assert.DoesNotContain("金币+0", texts);
    }

    [Theory]
    [InlineData("普通", 15000, 87, 5)]
    [InlineData("困难", 30000, 175, 12)]
    public void The_challenge_boss_rages_once_and_a_win_is_scored(string difficulty, int health, int score, int gold)
    {
        var bout = Start("强者挑战", global => (global.强者挑战难度, global.强者挑战目标序号) = (difficulty, 3));
        Assert.Equal(health, bout.Foe.总血量);
        // With its computer control off the boss does not act by itself, so the points it holds
        // after being cut to a quarter of its health come from the rage.
        bout.Foe.人机控制器.是否启用人机 = false;
        (bout.Foe.当前血量, bout.Foe.当前奥义点数) = (health / 4, 0);
        Assert.Equal(difficulty == "普通" ? 1 : 2, bout.Run(1).Foe.当前奥义点数);

        (bout.Hero.当前血量, bout.Director.战斗倒计时) = (5000, 100.5f);
        Kill(bout, bout.Foe);
        bout.Run(3);
        // Reads the save back first, so the score is checked as it was stored.
        存档读档脚本.读取存档("玩法");
        Assert.Equal((score, gold), (Run.强者挑战最高分[3], bout.Global.金币数量));
    }

    [Fact]
    public void Pause_and_finisher_do_not_undo_each_other()
    {
        var bout = Start("忍术对战");
        var director = bout.Director;
        (bout.Hero.攻击状态, bout.Hero.当前奥义点数) = ("奥义", 0);
        // A kill during an ultimate opens the finisher picture first; the verdict waits until that
        // is over.
        Kill(bout, bout.Foe);
        Assert.Equal((true, false, 1), (director.是否正在奥义图, director.IsDecided, bout.Hero.当前奥义点数));

        director.Paused = true;
        director.Paused = false;
        // Lifting the pause must not restart the clock, because the finisher still holds it at
        // zero.
        Assert.Equal(0, Clock.Scale);

        director.Paused = true;
        // The finisher runs out even under a pause and the verdict falls, but the clock stays at
        // zero until the pause is lifted as well.
        bout.Run(5);
        Assert.Equal((false, "胜利", 0), (director.是否正在奥义图, director.战斗结果, Clock.Scale));
        director.Paused = false;
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_paused_fight_takes_no_keys_and_goes_on_at_the_speed_it_had()
    {
        var bout = Start("忍术对战");
        bout.Until(() => bout.Hero.IsIdle).Hero.当前奥义点数 = 4;
        bout.Director.SlowMotion(0.5f, realSeconds: 1);
        bout.Director.Paused = true;
        bout.World.Input.Press(Key.O);
        Assert.Equal(4, bout.Run(2).Hero.当前奥义点数);

        bout.Director.Paused = false;
        // The key pressed during the pause takes effect only now. The two paused seconds do not
        // count against the slow motion's one: it still holds after 0.9 and is over after 1.1.
        Assert.Equal((0, 0.5f), (bout.Run(0.9f).Hero.当前奥义点数, Clock.Scale));
        bout.Run(0.2f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Practice_brings_back_a_side_s_fighter_but_nobody_for_a_minion()
    {
        var bout = Start("演练模式");
        var first = bout.Foe;
        bout.Director.生成小怪inXevrandil(bout.Global.敌方登场角色, default, 100);
        bout.Step();
        Kill(bout, Enemies);
        bout.Run(4.5f);
        Assert.NotSame(first, bout.Foe);
        // Two enemies died and one stands again, a new fighter in the foe's place; the minion gets
        // no successor.
        Assert.Equal([bout.Foe], Enemies);
    }
}
