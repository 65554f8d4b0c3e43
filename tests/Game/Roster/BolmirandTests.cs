using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class BolmirandTests
{
    static Bout Duel() => new("Bolmirand", "Gostavel");

    static Bolmirand Him(Bout bout) => (Bolmirand)bout.Hero;

    /// <summary>Into the dash standing, and hit in it by the foe.</summary>
    const string Blocked = "I ~0.1 foe.J ~0.1";

    // Held, the chain lands every stage before the foe is free, and every segment of the fourth stage strikes twice: its
    // sweep and its slam, 150 a pass.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("J>普攻5段 ...");
        string[] stages = ["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻4段2", "普攻4段3", "普攻4段4", "普攻5段"];
        Assert.Equal(stages, bout.Moves.Where(stages.Contains).Distinct());
        Assert.Equal(120 + 140 + 150 + 4 * 2 * 150 + 50 + 150, bout.Damage);
    }

    // Skill 2 idle with the stick held starts no clip: he runs on with the dash's speed, its armour and a bar that drains over
    // 2.5 s, and the speed goes back when it runs out.
    [Fact]
    public void The_dash_runs_with_its_speed_and_drains_the_bar()
    {
        var bout = Duel().Play("gap:20 ~0.1");
        float speed = bout.Hero.移动速度;
        bout.Play("FI:0.05 +F ~1.2");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.Equal(Bolmirand.DashRun, bout.Hero.当前动画名);
        Assert.Equal(speed + 2, bout.Hero.移动速度);
        Assert.Equal(2, bout.Hero.霸体等级);
        Assert.InRange(bout.Hero.当前能量, 40, 60);
        bout.Play("~1.5 -F");
        Assert.Equal(speed, bout.Hero.移动速度);
        Assert.Equal(0, bout.Hero.当前能量);
        Assert.False(bout.Hero.是否格挡);
    }

    // The attack key in the dash is the rush: caught, the foe is lifted and slammed past frame 30; missed, it is over before it.
    // Either way the dash and its speed end, and skill 2 cools down again.
    [Theory]
    [InlineData(8, 100 + 150 + 150 + 300)]
    [InlineData(30, 0)]
    public void The_rush_out_of_the_dash_slams_only_what_it_holds(float gap, int damage)
    {
        var bout = Duel().Play($"gap:{gap} ~0.1");
        float speed = bout.Hero.移动速度;
        bout.Play("I ~0.5 J ~0.1");
        Assert.Equal(Bolmirand.Rush, bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.二技能冷却计时, 9.5f, 10);
        bout.Play("...");
        Assert.Equal(damage, bout.Damage);
        Assert.Equal(damage > 0, bout.Moves.Contains(Bolmirand.Rush) && Him(bout).是否普攻抓取命中);
        Assert.Equal(speed, bout.Hero.移动速度);
        Assert.True(Him(bout).二技能冷却计时 > 0);
    }

    // A blow that the dash's block takes becomes the guard with a shield; the dash ends and three seconds come off skill 1. A
    // cooldown shorter than that stops at zero and lets the next skill 1 earn its point again.
    [Theory]
    [InlineData(6, 3)]
    [InlineData(1, 0)]
    public void A_blow_in_the_dash_becomes_the_guard(float cooldown, float left)
    {
        var bout = Duel().Play("~0.1");
        float speed = bout.Hero.移动速度;
        (bout.Hero.一技能冷却计时, bout.Hero.一技能命中) = (cooldown, true);
        bout.Play(Blocked);
        Assert.Equal(Bolmirand.Guard, bout.Hero.攻击状态);
        Assert.True(bout.Hero.是否护盾);
        Assert.True(Him(bout).二技能冷却计时 > 0);
        Assert.Equal(0, Him(bout).二技能冲刺计时);
        Assert.Equal(speed, bout.Hero.移动速度);
        Assert.InRange(bout.Hero.一技能冷却计时, left - 0.3f, left);
        Assert.Equal(left > 0, bout.Hero.一技能命中);
    }

    // From the guard the attack key counters and skill 1 bursts the ground under the foe; each lets the shield go.
    [Theory]
    [InlineData("J", Bolmirand.Counter, 150 + 180 + 250)]
    [InlineData("U", Bolmirand.Combo, 100 + 200 + 150 + 150)]
    public void Either_key_answers_from_the_guard(string key, string move, int damage)
    {
        var bout = Duel().Play(Blocked);
        int before = bout.Damage;
        bout.Play($"{key}:0.4");
        Assert.Equal(move, bout.Hero.攻击状态);
        bout.Play("...");
        Assert.Equal(damage, bout.Damage - before);
        Assert.False(bout.Hero.是否护盾);
    }

    // Two further blows while the counters are open start the guard again from frame 2, so it holds; a third only sounds, and
    // the guard runs out and lets the shield go.
    [Fact]
    public void The_guard_takes_two_further_blows_and_no_more()
    {
        var bout = Duel().Play($"{Blocked} ~0.12");
        var him = Him(bout);
        for (int blow = 1; blow <= 3; blow++)
        {
            float before = him.角色动画.Frame;
            bout.Play("hit ~0.02");
            Assert.Equal(Math.Min(blow, 2), him.二技能格挡次数);
            if (blow <= 2) Assert.True(him.角色动画.Frame < before, $"blow {blow} starts the guard again");
            else Assert.True(him.角色动画.Frame >= before, "a third blow leaves the guard running");
            Assert.Equal(Bolmirand.Guard, him.攻击状态);
            bout.Play("~0.1");
        }

        bout.Play("...");
        Assert.False(him.是否护盾);
    }

    // The guard's shield has no time of its own, so nothing but its counters may cut it short before it is let go: skills,
    // the scroll and walking wait, and the shield is gone by the time the guard is over.
    [Fact]
    public void Nothing_but_the_counters_leaves_the_guard_while_its_shield_holds()
    {
        var bout = Duel().Play($"scroll:霸体 {Blocked}");
        bout.Hero.二技能冷却计时 = 0;
        bout.Play("IK ~0.05 F ~0.05");
        Assert.Equal(Bolmirand.Guard, bout.Hero.攻击状态);
        Assert.True(bout.Hero.是否护盾);
        bout.Play("...");
        Assert.False(bout.Hero.是否护盾);
        Assert.Equal(0, bout.Hero.免伤率);
    }

    // Skill 1 chains on its windows although its cooldown runs, and the yellow bar shows the open window's time.
    [Fact]
    public void Skill_1_goes_on_to_its_second_and_third_stages_within_their_windows()
    {
        var bout = Duel().Play("U ~1");
        Assert.InRange(bout.Hero.一技能黄条值, (3.5f - 1.1f) / 3.5f, (3.5f - 0.9f) / 3.5f);
        bout.Play("... U ~0.1");
        Assert.Equal("一技能2段", bout.Hero.攻击状态);
        bout.Play("... U ~0.1");
        Assert.Equal("一技能3段", bout.Hero.攻击状态);
        bout.Play("... U ~0.1");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.Equal(0, bout.Hero.一技能黄条值);
    }

    // Caught, the foe sits through the blast while he is gone; missed, he comes down alone from frame 245.
    [Theory]
    [InlineData(8, true)]
    [InlineData(40, false)]
    public void The_ultimate_blasts_only_what_it_caught(float gap, bool caught)
    {
        var bout = Duel().Play($"gap:{gap} points:4 O ~1");
        Assert.Equal(caught, Him(bout).是否奥义抓取命中);
        Assert.Equal(caught, bout.Hero.角色动画.Frame < Bolmirand.UltimateMissFrame);
        bout.Play("...");
        Assert.Equal(caught, bout.Damage > 1000);
        Assert.False(bout.Hero.是否消失);
    }

    // A hard computer chains skill 1 on its windows and rushes out of its dash.
    [Fact]
    public void A_hard_computer_chains_skill_1_and_rushes()
    {
        var bout = Duel().Play("points:4 auto foe.auto ~20");
        Assert.Contains("一技能2段", bout.Moves);
        Assert.Contains(Bolmirand.Rush, bout.Moves);
    }
}
