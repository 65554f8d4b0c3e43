/*
 * Checks how Ildamor's normal chain arms his second skill, what his moves deal, and how his
 * execution opens, runs and breaks off. Most tests play one key string on a Bout and read the
 * result. The execution tests first play OpensExecution, which brings the foe low and lands the
 * first stage, and then press 7. The last test reads the HUD singleton, so it needs a bout built
 * beforehand.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class IldamorTests
{
    /// <summary>
    /// 0.15 lies under the limit that the 1630 and 1631 rows pin down, 16.3 percent of full health.
    /// </summary>
    const string OpensExecution = "foe.hp:0.15 J ...";

    [Theory]
    [InlineData("J ... I", "二技能雷遁", 9)]
    [InlineData("J>普攻2段", "二技能土遁", 4.5f)]
    [InlineData("J>普攻4段", "二技能水遁", 10)]
    [InlineData("J SJ>普攻3段", "二技能水遁", 10)]
    [InlineData("J>普攻6段", "二技能火遁", 10)]
    [InlineData("J WJ>普攻5段", "二技能火遁", 10)]
    [InlineData("J>普攻3段 U>一技能1段空中", "二技能雷遁", 9)]
    public void The_chain_arms_skill_2(string keys, string variant, float cooldown) =>
        Assert.Equal(cooldown, new Bout("Ildamor").Play($"{keys} ... ! I>{variant}").Hero.二技能冷却计时, tolerance: 0.2f);

    [Theory]
    [InlineData("J>普攻6段", 130 + 160 + 170 + 140 + 180 + 60 + 60 + 300)]
    [InlineData("J WJ>普攻5段 J>普攻6段", 130 + 180 + 60 + 60 + 300)]
    [InlineData("gap:8 U", 150 + 3 * 100 + 300)]
    [InlineData("I", 40 + 100 + 5 * 120 + 180)]
    // The first wave throws the foe beyond the second and third, and the flood behind them gathers it up again.
    [InlineData("gap:20 J>普攻3段 ... gap:3 I", 60 + 50 + 180 + 300 + 180)]
    [InlineData("J WJ>普攻5段 J>普攻6段 I>二技能火遁", 730 + 2 * 130 + 4 * 150)]
    [InlineData("! O", 500 + 150 + 5 * 80 + 6 * 150 + 400)]
    public void Every_blow_of_a_move_lands(string keys, int damage) => Assert.Equal(damage, new Bout("Ildamor").Play($"{keys} ... ~1").Damage);

    [Fact]
    public void The_rampart_keeps_a_foe_out_while_it_stands()
    {
        // The foe's F is never released, so it keeps walking in the next Play and closes in once
        // the rampart is gone.
        var bout = new Bout("Ildamor").Play("gap:20 J ... I ~0.3 foe.+F ~1.7");
        Assert.True(bout.Foe.Ground.X - bout.Hero.Ground.X > 9);
        bout.Play("~1");
        Assert.True(bout.Foe.Ground.X - bout.Hero.Ground.X < 6);
    }

    [Theory]
    [InlineData(1630, true)]
    [InlineData(1631, false)]
    public void The_first_stage_opens_the_execution_on_a_nearly_beaten_foe(int health, bool opens)
    {
        var bout = new Bout("Ildamor");
        (bout.Foe.总血量, bout.Foe.当前血量) = (10000, health);
        Assert.Equal(opens, bout.Play("J ...").Hero.子技能一可接);
    }

    [Fact]
    public void The_execution_costs_a_point_and_cuts_from_behind()
    {
        var bout = new Bout("Ildamor");
        (bout.Hero.Ground, bout.Foe.Ground) = (bout.Hero.Ground with { X = -12 }, bout.Foe.Ground with { X = -9 });
        bout.Play($"{OpensExecution} points:1 7 ~1.6");
        Assert.Equal(("奥义", 0, bout.Foe.Facing), (bout.Hero.攻击状态, bout.Hero.当前奥义点数, bout.Hero.Facing));
        // Multiplying by the foe's facing makes the sign mean front or back: -3 puts him three
        // units behind it, whichever way it looks.
        Assert.Equal(-3, (bout.Hero.Ground.X - bout.Foe.Ground.X) * bout.Foe.Facing, tolerance: 0.5f);
        Assert.False(bout.Play("...").Foe.IsAlive);
    }

    [Fact]
    public void A_missed_kick_ends_the_execution() =>
        Assert.DoesNotContain("子技能背景", new Bout("Ildamor").Play($"{OpensExecution} gap:20 7 ... ~1").Played);

    [Fact]
    public void He_stays_where_he_is_if_the_victim_is_gone()
    {
        var bout = new Bout("Ildamor").Play($"{OpensExecution} 7 ~0.8");
        var place = bout.Hero.Ground;
        // Removes the foe in mid-execution, 0.8 seconds after the key. His place was read just
        // before, so any later move towards the victim would show.
        bout.Foe.底座位置.Destroy();
        bout.Run(0.6f);
        Assert.Equal((place, 1), (bout.Hero.Ground, bout.Hero.Facing));
    }

    [Fact]
    public void Coming_back_on_he_shows_the_armed_element_and_the_open_execution()
    {
        var hero = new Bout("Ildamor").Play(OpensExecution).Hero;
        var hud = 显示UI脚本.Instance;
        // Hides the sub-skill button first, so that only 切换上场 can have brought it back when it is
        // checked below.
        hud.子技能关闭(hero, hero.角色控制方, 3);
        hero.切换上场();
        Assert.Equal(hero.技能图标[3], hud.Own.Actions[FightAction.二技能].Icon);
        Assert.True(hud.Own.Actions[FightAction.子技能一].Visible);
    }
}
