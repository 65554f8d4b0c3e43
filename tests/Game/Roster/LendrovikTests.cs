/*
 * Plays scripted duels with Lendrovik against Gostavel and checks the moves, damage, cooldowns and
 * visible state they leave. Tests build a fresh Bout, mostly through Duel, and feed key scripts to
 * Play, which returns the bout so that results can be read in the same expression. Scripts within
 * a test add up: a later Play goes on from the state the earlier one left, so their order and
 * waits matter.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class LendrovikTests
{
    /// <summary>
    /// A constant, because attribute arguments such as InlineData accept nothing else, even when
    /// joined to a longer script.
    /// </summary>
    const string Counter = "scroll:反 K ~0.2 foe.J";

    static Bout Duel(bool boss = false) => new("Lendrovik", "Gostavel", boss: boss);

    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段")]
    [InlineData("U ... I ~0.2 J", "一技能1段 二技能强化")]
    [InlineData("U ~0.5 I ~0.2 J", "一技能1段 二技能强化")]
    [InlineData("U ~4 I", "一技能1段 二技能1段")]
    [InlineData("gap:30 I ... U", "二技能1段 一技能强化")]
    [InlineData("gap:30 I ~4 U", "二技能1段 一技能1段")]
    [InlineData("I ~0.9 J", "二技能1段 强化普攻")]
    [InlineData("I ~0.9 U", "二技能1段 组合技")]
    public void Each_skill_primes_the_other(string keys, string stages) =>
        Assert.Equal(stages.Split(' '), Duel().Play($"{keys} ...").Moves);

    [Theory]
    [InlineData("J>普攻5段", 140 + 90 + 150 + 180 + 100 + 120 + 280)]
    [InlineData("I ~2.5", 650)]
    [InlineData("I ~0.9 J", 650 + 200 + 250)]
    [InlineData("I ~0.9 U", 650 + 80 + 100 + 140 + 250)]
    [InlineData(Counter + " ~2", 500)]
    public void Keys_deal_their_damage(string keys, int damage) => Assert.Equal(damage, Duel().Play($"{keys} ... ~1").Damage);

    [Fact]
    public void The_rift_grab_hides_the_foe_and_gives_it_back_by_itself()
    {
        var bout = Duel().Play("I ~0.5");
        Assert.Equal(("抓取", 0f), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A));
        Assert.InRange(bout.Hero.一技能黄条值, 0.5f, 1);

        // No key is pressed here, so the release at about two seconds comes from the rift itself.
        bout.Play("~1.5");
        Assert.Equal(("浮空", 1f, 0f), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A, bout.Hero.一技能黄条值));
        Assert.InRange(Math.Abs(bout.Foe.Ground.X - bout.Hero.Ground.X), 0, 1);
    }

    [Fact]
    public void A_primed_skill_shows_on_the_energy_bar_until_it_runs_out()
    {
        // Starting from zero energy shows that the full bar comes from the priming. It drains in
        // about four seconds: 100 at first, near 50 after two, then 0.
        var bout = Duel().Play("energy:0 U ~0.4");
        Assert.Equal(100, bout.Hero.当前能量);
        bout.Play("~1.6");
        Assert.InRange(bout.Hero.当前能量, 40, 60);
        bout.Play("~2");
        Assert.Equal(0, bout.Hero.当前能量);
        Assert.Equal(["一技能1段", "二技能1段"], bout.Play("... I ...").Moves);
    }

    [Theory]
    [InlineData("~0.5", "虚化", true)]
    [InlineData("~1.7", "暂无", false)]
    [InlineData("! O ~1.7", "暂无", true)]
    public void The_phase_keeps_him_untouchable_and_leaves_a_longer_invincibility_alone(string keys, string form, bool invincible)
    {
        // The third row adds O, whose invincibility must outlast the phase: at 1.7 seconds the
        // form is gone but the protection stays.
        var bout = Duel().Play($"U ... I ~0.05 {keys}");
        Assert.Equal((form, invincible), (bout.Hero.特殊形态, bout.Hero.是否无敌));
    }

    [Fact]
    public void In_the_phase_he_walks_free()
    {
        var bout = Duel().Play("U ... I ~0.1");
        float x = bout.Hero.Ground.X;
        bout.Play("B:0.5");
        Assert.Equal(("移动（虚化）", "无"), (bout.Hero.当前动画名, bout.Hero.攻击状态));
        Assert.True(bout.Hero.Ground.X < x - 2);
    }

    [Theory]
    [InlineData(false, Counter + " ~2", "Ambrosk反弹1段 Ambrosk反弹2段 Ambrosk反弹3段", 18)]
    [InlineData(true, Counter + " ~2", "Ambrosk反弹1段 Ambrosk反弹2段 Ambrosk反弹3段", 8)]
    [InlineData(false, "scroll:反 K ~1.5", "Ambrosk反弹1段", 25)]
    [InlineData(true, "scroll:反 K ~1.5", "Ambrosk反弹1段", 15)]
    [InlineData(false, "scroll:反 K ~0.3 J", "Ambrosk反弹1段 反弹过渡", 25)]
    public void The_counter_scroll_opens_a_stance_that_answers_a_blow_from_behind(bool boss, string keys, string stages, float cooldown)
    {
        var bout = Duel(boss).Play($"{keys} ...");
        Assert.Equal(stages.Split(' '), bout.Moves);
        // An answered stance costs 7 seconds less than an unanswered one, 18 against 25. The 3
        // seconds allowed for elapsed play keep the ranges 15 to 18 and 22 to 25 apart.
        Assert.InRange(bout.Hero.秘卷冷却计时, cooldown - 3, cooldown);
        Assert.False(bout.Hero.是否护盾);
    }

    [Fact]
    public void The_counter_lands_behind_the_foe_facing_its_way()
    {
        var bout = Duel().Play(Counter + " >Ambrosk反弹3段 ~0.25");
        Assert.Equal(bout.Foe.Facing, bout.Hero.Facing);
        // The last argument is an int, so xUnit reads it as one decimal place, not as a tolerance
        // of 1.
        Assert.Equal(bout.Foe.Ground.X - 3 * bout.Foe.Facing, bout.Hero.Ground.X, 1);
    }

    [Theory]
    [InlineData(false, 10, 12, 0)]
    [InlineData(true, 5, 6, 1)]
    public void The_boss_halves_his_cooldowns_and_keeps_a_point(bool boss, float plain, float primed, int points)
    {
        var bout = Duel(boss).Play("U");
        Assert.InRange(bout.Hero.一技能冷却计时, plain - 0.2f, plain);
        bout.Play("~4 ! gap:30 I");
        Assert.InRange(bout.Hero.二技能冷却计时, plain - 0.2f, plain);
        bout.Play("... U");
        Assert.InRange(bout.Hero.一技能冷却计时, primed - 0.2f, primed);
        Assert.Equal(points, bout.Play("... ~2 ! O ~0.1").Hero.当前奥义点数);
    }

    [Fact]
    public void A_copy_of_him_hides_foes_of_its_own()
    {
        var bout = new Bout(new Side("Lendrovik", Scroll: "幻身"), "Gostavel").Play("! K ~1");
        var twin = Scene.All<Lendrovik>().Single(fighter => fighter != bout.Hero);
        // Calling the callback directly makes the copy, not the hero, the one who holds the foe.
        twin.抓取回调("二技能抓取命中检测", twin, bout.Foe);
        bout.Play("~0.05");
        Assert.True(twin.一技能黄条值 > 0);
        Assert.Equal((0, 0f), (bout.Hero.一技能黄条值, bout.Foe.底座贴图.Color.A));

        // Removing the holder must give the foe back, or it would stay invisible.
        twin.底座位置.Destroy();
        Assert.Equal(1, bout.Play("~0.1").Foe.底座贴图.Color.A);
    }
}
