using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class JorvalisTests
{
    static Bout Duel() => new("Jorvalis", "Gostavel");

    static Jorvalis Him(Bout bout) => (Jorvalis)bout.Hero;

    const string IntoTheAir = "J>普攻2段 +W J>上普攻4段 -W";

    // Held, the chain runs through all five stages, every box landing before the foe is free.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("J>普攻5段 ...");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(120 + 150 + 50 + 120 + 60 + 70 + 100 + 50 + 180, bout.Damage);
    }

    // With the stick up the third stage is the rising kick, which marks the foe; the attack key then blinks him to it in the air
    // twice, and the last stage comes down on it from above.
    [Fact]
    public void The_stick_up_chain_blinks_onto_the_marked_foe_in_the_air()
    {
        var bout = Duel().Play("J>普攻2段 +W J>上普攻4段");
        Assert.Same(bout.Foe, Him(bout).当前追踪目标);
        bout.Play("~0.15");
        Assert.Equal(bout.Foe.Ground.X, bout.Hero.Ground.X, 2.5f);
        Assert.True(bout.Hero.浮空高度 > 1);
        bout.Play("J>上普攻5段 -W ...");
        Assert.Equal(["普攻1段", "普攻2段", "上普攻3段", "上普攻4段", "上普攻5段"], bout.Moves);
        Assert.Equal(120 + 150 + 50 + 120 + 150 + 160 + 50 + 200, bout.Damage);
    }

    // Without a mark the rising kick leads nowhere: a foe out of reach is never marked.
    [Fact]
    public void The_rising_kick_goes_on_only_from_a_mark()
    {
        var bout = Duel().Play("gap:30 +W J:1.2 -W ...");
        Assert.DoesNotContain("上普攻4段", bout.Moves);
    }

    // Each press spends a charge, the first skill's first stage boosts him, and inside the boost the next press is the second
    // stage; with both charges gone the key does nothing, and the charge bar shows what is left.
    [Fact]
    public void Two_charges_give_the_first_stage_and_the_boosted_second()
    {
        var bout = Duel().Play("gap:20 U ~0.8");
        Assert.Equal(("一技能1段", 1, "强化"), (bout.Hero.攻击状态, Him(bout).一技能能量数, bout.Hero.特殊形态));
        Assert.Equal(bout.Hero.技能图标[7 + 3 * 1 + 2], 显示UI脚本.Instance.Own.Status.EnergySprite);
        bout.Play("U ~0.1");
        Assert.Equal(("一技能2段", 0, "暂无"), (bout.Hero.攻击状态, Him(bout).一技能能量数, bout.Hero.特殊形态));
        bout.Play("... U ~0.1");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.True(bout.Hero.一技能禁用);
        Assert.Equal(bout.Hero.技能图标[7 + 2], 显示UI脚本.Instance.Own.Status.EnergySprite);
    }

    // A missing charge comes back every twelve seconds and the refill stops at two; the scroll "复" brings both timers six
    // seconds on, so a charge spent after it returns in six.
    [Theory]
    [InlineData("", 11.9f, 0)]
    [InlineData("", 12.1f, 1)]
    [InlineData("", 24.2f, 2)]
    [InlineData("scroll:复 K ... ", 6.1f, 1)]
    public void Charges_come_back_every_twelve_seconds(string first, float wait, int back)
    {
        var bout = Duel().Play($"gap:30 {first}");
        var him = Him(bout);
        (him.一技能能量数, him.二技能能量数) = (0, 1);
        bout.Run(wait);
        Assert.Equal(back, him.一技能能量数);
        Assert.Equal(Math.Min(2, 1 + back), him.二技能能量数);
    }

    [Fact]
    public void Reaching_full_energy_refills_both_skills()
    {
        var bout = Duel().Play("gap:30 ~0.1");
        (Him(bout).一技能能量数, Him(bout).二技能能量数, bout.Hero.当前能量) = (0, 1, 100);
        bout.Play("~0.05");
        Assert.Equal((2, 2, 99f), (Him(bout).一技能能量数, Him(bout).二技能能量数, bout.Hero.当前能量));
    }

    // Skill 2 pressed in the first skill's combination window is the combination, and it spends a charge of skill 2; the
    // attack key in the wave's window blinks through the foe, and its hit raises the critical rate for six seconds.
    [Theory]
    [InlineData("U ~0.5 I ~0.1", "组合技", 1, 1)]
    [InlineData("I ~0.45 U ~0.1", "组合技", 1, 1)]
    [InlineData("U ~0.8 I ~0.1", "二技能2段", 1, 1)]
    public void The_other_skill_in_the_window_is_the_combination(string keys, string state, int first, int second)
    {
        var bout = Duel().Play(keys);
        Assert.Equal((state, first, second), (bout.Hero.攻击状态, Him(bout).一技能能量数, Him(bout).二技能能量数));
    }

    [Fact]
    public void The_follow_up_strike_raises_the_critical_rate_for_six_seconds()
    {
        var bout = Duel().Play("~0.1");
        float rate = bout.Hero.暴击率;
        bout.Play("I ~0.62 J >二技能Varnethik ~0.5");
        Assert.Same(bout.Foe, Him(bout).当前追踪目标);
        Assert.Equal(rate + Jorvalis.CriticalBoost, bout.Hero.暴击率);
        bout.Run(6);
        Assert.Equal(rate, bout.Hero.暴击率);
    }

    // The boosted second skill blinks in front of the mark the wave left, holds the foe and slams it.
    [Fact]
    public void The_boosted_second_skill_blinks_onto_the_wave_s_mark()
    {
        var bout = Duel().Play("gap:8 I ~0.7");
        Assert.Same(bout.Foe, Him(bout).当前追踪目标);
        int before = bout.Damage;
        bout.Play("I ~0.2");
        Assert.Equal("二技能2段", bout.Hero.攻击状态);
        Assert.Equal(bout.Foe.Ground.X - 2.5f * bout.Hero.Facing, bout.Hero.Ground.X, 1.5f);
        bout.Play("...");
        Assert.True(bout.Damage - before >= 100 + 150);
    }

    // A projectile that has burst goes back to the pool, and the wave of skill 2 may come out of the same object. The boosted
    // first skill then finds no ball of its own and leaves the wave alone.
    [Fact]
    public void The_boosted_burst_leaves_a_reused_object_alone()
    {
        var bout = Duel().Play("gap:30 U ~2.5 ... I ~0.8");
        Assert.Null(Him(bout).一技能球);
        var live = Scene.All<Jorvalis特效脚本>().Single(effect => effect.Node.IsActive);
        Assert.Equal(Jorvalis.Wave, live.特效动画.ClipName);
        bout.Play("U ~0.1");
        Assert.Equal("一技能2段", bout.Hero.攻击状态);
        Assert.Equal(Jorvalis.Wave, live.特效动画.ClipName);
    }

    // The guard costs one point and holds him invincible; a fighter who has fallen keeps his points and stays down.
    [Fact]
    public void The_guard_costs_a_point_and_the_fallen_never_escape()
    {
        var bout = Duel().Play("points:2 _ ~0.1");
        Assert.Equal(("主动替身", 1, true), (bout.Hero.攻击状态, bout.Hero.当前奥义点数, bout.Hero.是否无敌));

        bout = Duel().Play("points:3 hp:0.001 foe.J ~0.6 _ ~0.1");
        Assert.Equal(("死亡", 3), (bout.Hero.受击状态, bout.Hero.当前奥义点数));
    }

    // Caught, the foe is struck by the great palm while he stands hidden, and he comes back boosted; missed, the clip ends
    // from its own ending, and he is neither hidden nor held still.
    [Theory]
    [InlineData(4, true)]
    [InlineData(40, false)]
    public void The_ultimate_strikes_only_a_caught_foe(float gap, bool caught)
    {
        var bout = Duel().Play($"gap:{gap} points:4 O >奥义 ~0.6");
        Assert.Equal(caught, Him(bout).奥义抓取命中);
        bout.Play("... ~0.1");
        Assert.Equal((false, false), (bout.Hero.是否无敌, bout.Hero.是否动画停止));
        Assert.Equal(caught ? "强化" : "暂无", bout.Hero.特殊形态);
        Assert.Equal(caught, bout.Damage >= 300 + 200 + 500 + 150 + 600);
    }

    // Out of the air chain, with a skill window open, the ultimate takes no time-stop test and blinks onto the mark.
    [Fact]
    public void The_ultimate_out_of_the_air_chain_blinks_onto_the_mark()
    {
        var bout = Duel().Play($"points:4 {IntoTheAir} ~0.6 O ~0.15");
        Assert.True(Him(bout).奥义是否追踪);
        Assert.Equal(bout.Foe.Ground.X, bout.Hero.Ground.X, 1.5f);
    }

    // A member of a team coming back on shows the icons of the state he is in, not always the plain ones.
    [Fact]
    public void Coming_back_on_boosted_he_shows_the_boosted_icons()
    {
        var bout = Duel().Play("gap:20 U ~0.3");
        var hud = 显示UI脚本.Instance;
        hud.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Hero.技能图标[0], bout.Hero.技能图标[1], null);
        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[3], hud.Own.Actions[FightAction.一技能].Icon);
        Assert.Equal(bout.Hero.技能图标[5], hud.Own.Actions[FightAction.二技能].Icon);
    }
}
