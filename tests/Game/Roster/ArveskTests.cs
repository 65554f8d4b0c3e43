using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class ArveskTests
{
    static Bout Duel() => new("Arvesk", "Gostavel");

    static Arvesk Him(Bout bout) => (Arvesk)bout.Hero;

    /// <summary>Into the guard, and hit in it by the foe.</summary>
    const string Blocked = "O ~0.05 foe.J ~0.3";

    // He is made in the Uskalvend form: held from rest, the attack key throws both balls, blinks onto their mark and rises
    // through two cuts, and cuts from the air, every stage before the foe is free. The first ball knocks the foe out of the
    // second palm's reach, and the cut from the air throws it far and high, so the cleave after it falls short.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_thunder_chain()
    {
        var bout = Duel().Play("J>普攻5段 ...");
        string[] stages = ["强化普攻1段", "强化普攻2段", "强化普攻3段", "强化普攻4段", "普攻5段"];
        Assert.Equal(stages, bout.Moves.Where(stages.Contains).Distinct());
        Assert.DoesNotContain("普攻1段", bout.Moves);
        Assert.Equal(20 + 80 + 20 + 80 + 140 + 120 + 160 + 200, bout.Damage);
    }

    // The fifth stage keeps the facing of the fourth, even with the stick held back.
    [Fact]
    public void The_fifth_stage_does_not_turn()
    {
        var bout = Duel().Play("+J >强化普攻4段");
        int facing = bout.Hero.Facing;
        bout.Play("+B >普攻5段 ~0.05");
        Assert.Equal(facing, bout.Hero.Facing);
    }

    // The guard holds a shield, so a blow in it turns it into the counter stance, whose three keys each answer; a skill's
    // answer clears the flag, and a guard raised after any of them starts clean and turns into the stance again.
    [Theory]
    [InlineData("J", "普攻防反", 310)]
    [InlineData("U", "一技能2段", 120 * 3 + 100 * 3 + 200)]
    [InlineData("I", "二技能2段", 50 + 300 + 200 + 200 + 350)]
    public void A_blow_in_the_guard_opens_each_counter(string key, string counter, int damage)
    {
        var bout = Duel().Play($"gap:4 points:4 {Blocked}");
        Assert.Equal("防御成功", bout.Hero.攻击状态);
        Assert.True(Him(bout).是否防御成功);
        int dealt = bout.Damage;
        bout.Play($"{key} ...");
        Assert.Contains(counter, bout.Moves);
        Assert.Equal(damage, bout.Damage - dealt);
        bout.Play($"~5 ! gap:4 {Blocked}");
        Assert.Equal("防御成功", bout.Hero.攻击状态);
    }

    // With two more points, a skill key in the guard's first half-second releases the true ultimate; later it does nothing.
    [Theory]
    [InlineData("~0.1 U", "奥义", 0)]
    [InlineData("~0.1 I", "奥义", 0)]
    [InlineData("~0.55 U", "防御", 2)]
    public void The_true_ultimate_comes_out_of_the_guards_window(string keys, string state, int left)
    {
        var bout = Duel().Play($"gap:4 points:3 O {keys} ~0.05");
        Assert.Equal(state, bout.Hero.攻击状态);
        Assert.Equal(left, bout.Hero.当前奥义点数);
    }

    // A ball that bursts on the foe marks it, and the third stage blinks in just short of the mark.
    [Fact]
    public void The_third_stage_blinks_onto_the_balls_mark()
    {
        var bout = Duel().Play("gap:12 J>强化普攻3段 ~0.3");
        Assert.Same(bout.Foe, Him(bout).雷球标记目标);
        Assert.True(Math.Abs(bout.Hero.Ground.X - bout.Foe.Ground.X) < 3);
    }

    // The three spikes run forward; the last jumps onto a foe within 4.5 of it and throws it, one further off is left alone.
    [Theory]
    [InlineData(19, 50 + 300 + 200)]
    [InlineData(23, 0)]
    public void The_last_spike_homes_only_onto_a_foe_close_to_it(float gap, int damage)
    {
        var bout = Duel().Play($"gap:{gap} I ~2.5");
        Assert.Equal(damage, bout.Damage);
    }

    // A ball turned back by a foe of another kind marks nothing; a mark destroyed since is no mark; and a true ultimate whose
    // catch is gone by its follow-up takes the miss rather than leave his clip held with nobody to let it go.
    [Fact]
    public void A_mark_of_the_wrong_owner_or_one_gone_is_none()
    {
        var bout = Duel().Play("~0.1");
        var ball = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "普攻雷球1", bout.Hero.Ground);
        ball.Reflect(bout.Foe, bout.Foe.角色归属);
        ball.命中回调(AskelmorKinEffectBoxes.BallMark, bout.Foe, bout.Hero);
        Assert.Null(Him(bout).雷球标记目标);

        bout = Duel().Play("gap:4 points:3 O ~0.1 U ~0.4");
        Assert.True(Him(bout).是否奥义抓取命中);
        bout.Foe.底座位置.Destroy();
        bout.Play("~0.5");
        Assert.Null(Him(bout).雷球标记目标);
        Assert.False(bout.Hero.是否动画停止);
    }
}
