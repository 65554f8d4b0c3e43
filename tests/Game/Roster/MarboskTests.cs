using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

// Marbosk and Palvorisk share every rule but the form, so most cases are played by both.
public class MarboskTests
{
    static Bout Duel(string key) => new(key, "Gostavel");

    static AskelmorKin Him(Bout bout) => (AskelmorKin)bout.Hero;

    /// <summary>A plain blow, as a normal attack strikes, wherever it is spawned.</summary>
    static readonly 攻击框参数 Jab = new()
    {
        跟随类型 = "不跟随", 攻击框大小 = new(4, 2), 对空范围 = (0, 6), 攻击伤害 = 100, 对站立 = Hits.Stagger(0.6f, "地面受击1"), 击退 = Hits.Push(5, 6),
    };

    /// <summary>Into the guard, and hit in it by the foe.</summary>
    const string Blocked = "O ~0.05 foe.J ~0.3";

    // Held, the plain chain lands every stage before the foe is free, in both fighters; Marbosk's thunder chain too, up to the
    // cut from the air, which throws the foe far past the reach of the fifth stage's cleave, as Askelmor's does.
    [Theory]
    [InlineData("Marbosk", "", new[] { "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段" }, 120 + 140 + 170 + 150 + 100 + 60 + 260)]
    [InlineData("Palvorisk", "", new[] { "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段" }, 120 + 140 + 170 + 150 + 100 + 60 + 260)]
    [InlineData("Marbosk", "U ... foe.... ~1.5 ! gap:3", new[] { "强化普攻1段", "强化普攻2段", "强化普攻3段", "强化普攻4段", "普攻5段" },
        20 + 80 + 20 + 80 + 140 + 120 + 160 + 200)]
    public void Holding_the_attack_key_lands_the_whole_chain(string key, string before, string[] stages, int damage)
    {
        var bout = Duel(key).Play(before);
        int dealt = bout.Damage;
        bout.Play("J>普攻5段 ...");
        Assert.Equal(stages, bout.Moves.Where(stages.Contains).Distinct());
        Assert.Equal(damage, bout.Damage - dealt);
    }

    // The fourth and fifth normals block three blows as they cut: a plain blow in the fourth is spent on the block, halved, and
    // does not stop it.
    [Theory]
    [InlineData("Marbosk")]
    [InlineData("Palvorisk")]
    public void The_fourth_and_fifth_normals_block_as_they_cut(string key)
    {
        var bout = Duel(key).Play("J>普攻4段 ~0.06");
        Assert.True(bout.Hero.是否格挡);
        Assert.Equal(3, bout.Hero.格挡次数);
        float health = bout.Hero.当前血量;
        bout.Foe.生成攻击框(bout.Hero.Ground, Jab);
        bout.Play("~0.1");
        Assert.Equal("普攻4段", bout.Hero.攻击状态);
        Assert.Equal(2, bout.Hero.格挡次数);
        Assert.Equal(50, health - bout.Hero.当前血量, 1);
        bout.Play("J>普攻5段 ~0.06");
        Assert.True(bout.Hero.是否格挡);
    }

    // The attack key late in either skill's first stage slides out of it, and leaves that skill's cooldown at twelve seconds
    // rather than ten. Skill 2's spike is always the first: the key does not upgrade it.
    [Theory]
    [InlineData("Marbosk", "U", "一技能滑普攻")]
    [InlineData("Marbosk", "I", "二技能滑普攻")]
    [InlineData("Palvorisk", "U", "一技能滑普攻")]
    [InlineData("Palvorisk", "I", "二技能滑普攻")]
    public void The_attack_key_slides_out_of_a_skill(string key, string skill, string slide)
    {
        var bout = Duel(key).Play($"{skill} J>{slide}");
        float cooldown = skill == "U" ? bout.Hero.一技能冷却计时 : bout.Hero.二技能冷却计时;
        Assert.InRange(cooldown, 11.8f, MarboskKin.SlideCooldown);
        bout.Play("...");
        Assert.True(bout.Hero.IsIdle);
        Assert.DoesNotContain("二技能刺3", bout.Played);
    }

    // A blow in the guard turns it into the counter stance at once, with no cut to the cooldowns; the next guard, after the
    // counter, opens its own.
    [Theory]
    [InlineData("Marbosk")]
    [InlineData("Palvorisk")]
    public void A_blow_in_the_guard_opens_the_counter_and_the_next_guard_too(string key)
    {
        var bout = Duel(key).Play("points:4 ~0.1");
        (bout.Hero.一技能冷却计时, bout.Hero.二技能冷却计时) = (6, 2);
        bout.Play(Blocked);
        Assert.Equal("防御成功", bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.一技能冷却计时, 5.4f, 6);
        bout.Play("J ... ~5");
        Assert.Contains("普攻防反", bout.Moves);
        bout.Play(Blocked);
        Assert.Equal("防御成功", bout.Hero.攻击状态);
    }

    // The guard raises its shield and opens the true ultimate's window, as Askelmor's does; a scroll out of it takes the
    // shield down.
    [Theory]
    [InlineData("Marbosk")]
    [InlineData("Palvorisk")]
    public void The_guard_shields_and_opens_the_true_ultimate(string key)
    {
        var bout = Duel(key).Play("gap:4 points:3 O ~0.05");
        Assert.True(bout.Hero.是否护盾);
        bout.Play("~0.05 U ~0.05");
        Assert.Equal("奥义", bout.Hero.攻击状态);
        Assert.Equal(0, bout.Hero.当前奥义点数);

        bout = Duel(key).Play("scroll:霸体 O ~0.4 K ~0.1");
        Assert.Equal("秘卷", bout.Hero.攻击状态);
        bout.Play("... ~0.5");
        Assert.False(bout.Hero.是否护盾);
    }

    // The last spike jumps only onto a foe within 4.5 of it, where Askelmor's would take one within 7.
    [Theory]
    [InlineData("Marbosk", 19, 50 + 300 + 200)]
    [InlineData("Marbosk", 22, 0)]
    [InlineData("Palvorisk", 19, 50 + 300 + 200)]
    [InlineData("Askelmor", 22, 50 + 300 + 200)]
    public void The_last_spike_homes_onto_a_foe_close_to_it(string key, float gap, int damage)
    {
        var bout = Duel(key).Play($"gap:{gap} I ~2.5");
        Assert.Equal(damage, bout.Damage);
    }

    // Marbosk's thunder ball marks the foe for him, and the third thunder normal blinks onto it.
    [Fact]
    public void Marbosks_ball_marks_the_foe_for_him()
    {
        var bout = Duel("Marbosk").Play("U ... ! gap:12 J>强化普攻3段 ~0.3");
        Assert.Same(bout.Foe, Him(bout).雷球标记目标);
        Assert.True(Math.Abs(bout.Hero.Ground.X - bout.Foe.Ground.X) < 3);
    }

    // Palvorisk has no form: after skill 1 his chain is still the plain one.
    [Fact]
    public void Palvorisk_never_takes_up_the_form()
    {
        var bout = Duel("Palvorisk").Play("U ... foe.... ~1.5 ! gap:3");
        Assert.False(Him(bout).是否Uskalvend形态);
        bout.Play("J>普攻3段 ...");
        Assert.DoesNotContain(bout.Moves, clip => clip.StartsWith("强化普攻", StringComparison.Ordinal));
    }
}
