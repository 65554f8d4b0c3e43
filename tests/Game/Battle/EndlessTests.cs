/*
 * Covers the endless mode: winning floors, what is carried to the next one, the blessings, and
 * switching between the three members of a team. The run's state lives in static fields of Run, so
 * the tests write floor, health share and blessings there in the set-up callback, before the
 * fighters are built from them. Computer control of the foe is switched off where health must
 * change through blessings alone.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Game.Battle;

public class EndlessTests : BattleTest
{
    [Theory]
    [InlineData(1, new[] { 6050 }, 1)]
    [InlineData(25, new[] { 7250, 4000, 5000 }, 1)]
    [InlineData(50, new[] { 10000, 6000, 6000 }, 2)]
    [InlineData(200, new[] { 31000, 30000 }, 2)]
    [InlineData(400, new[] { 71000, 40000 }, 3)]
    public void A_floor_is_won_by_beating_its_own_enemy_and_the_run_moves_on(int floor, int[] health, int gold)
    {
        var bout = Start("无尽试炼", _ => (Run.无尽试炼当前层, Run.无尽试炼最高层, Run.无尽当前血量比例, Run.无尽试炼小祝福[1]) = (floor, 30, 0.5f, 3));
        Assert.Equal(health, Enemies.Select(enemy => enemy.总血量));
        Assert.Equal((6200, 12400), (bout.Hero.当前血量, bout.Hero.总血量));
        // Beating the companions leaves the floor open; only the fall of the floor's own enemy,
        // first in the list, decides it.
        Kill(bout, Enemies.Skip(1));
        Assert.False(bout.Director.IsDecided);

        bout.Hero.当前血量 = 3100;
        Kill(bout, bout.Foe);
        bout.Run(3);
        存档读档脚本.读取存档("玩法");
        // Three levels of the blessing raise 10000 health to 12400, so 3100 left is carried on as
        // 0.25. The record moves only past 30: floor 25 leaves it, floor 50 raises it.
        Assert.Equal((floor + 1, Math.Max(floor, 30), 0.25f, gold), (Run.无尽试炼当前层, Run.无尽试炼最高层, Run.无尽当前血量比例, bout.Global.金币数量));
    }

    [Fact]
    public void The_rescue_comes_once_and_lost_health_is_thrown_back()
    {
        var bout = Start("无尽试炼", _ => Run.无尽试炼大祝福[2] = Run.无尽试炼大祝福[6] = 1);
        bout.Foe.人机控制器.是否启用人机 = false;
        bout.Run(1.5f).Hero.当前血量 = 2500;
        bout.Run(1);
        Assert.Equal((4000, true), (bout.Hero.当前血量, bout.Hero.是否无敌));
        Assert.InRange(bout.Damage, 4199, 4200);

        // A second drop must stay at 2900 without invincibility, which shows that the rescue is
        // spent.
        bout.Hero.当前血量 = 2900;
        bout.Run(3);
        Assert.Equal((2900, false), (bout.Hero.当前血量, bout.Hero.是否无敌));
    }

    [Fact]
    public void Blessings_follow_the_member_who_is_switched_in()
    {
        var bout = Start("无尽试炼", global => (global.玩法模式细分, Run.无尽当前血量比例, Run.无尽试炼中祝福[2]) = ("无尽小队", 0.5f, 2));
        var team = bout.Director.无尽小队角色;
        bout.Foe.人机控制器.是否启用人机 = false;
        bout.World.Input.Tap(Key.L);
        bout.Run(5.5f);
        Assert.Same(team[2], bout.Hero);
        // Half of 10000 is 5000 for each member; the extra 200 goes only to the one who came in.
        Assert.Equal([5000, 5000, 5200], team.Select(member => member.当前血量));
    }

    [Fact]
    public void A_member_that_fell_on_the_bench_is_not_switched_in()
    {
        var bout = Start("无尽试炼", global => global.玩法模式细分 = "无尽小队");
        var team = bout.Director.无尽小队角色;
        var hero = bout.Hero;
        bout.Foe.人机控制器.是否启用人机 = false;
        team[2].当前血量 = 0;
        bout.Run(0.5f);
        bout.World.Input.Tap(Key.L);
        bout.Run(5.5f);
        Assert.Same(hero, bout.Hero);
        // The refused switch must also leave no attack state behind, or the hero would be stuck in
        // a move.
        Assert.Equal("无", hero.攻击状态);
    }

    [Fact]
    public void Events_pass_over_a_fighter_that_is_gone()
    {
        var bout = Start("无尽试炼", _ =>
        {
            Run.无尽试炼当前层 = 120;
            for (int i = 0; i < 9; i++) Run.无尽试炼中祝福[i] = Run.无尽试炼大祝福[i] = 1;
        });
        bout.Hero.当前血量 = 1000;
        bout.Hero.底座位置.Destroy();
        bout.Foe.底座位置.Destroy();
        bout.Step();
        int health = bout.Hero.当前血量;
        // Forty seconds with all these blessings owned give timed events room to fire at the
        // destroyed fighters; the health read after the first step must not move.
        bout.Run(40);
        Assert.Equal(health, bout.Hero.当前血量);
        Assert.Empty(Enemies);
    }
}
