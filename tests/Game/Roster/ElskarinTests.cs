using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Tests.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class ElskarinTests
{
    static Bout Duel() => new("Elskarin", "Gostavel");

    static Elskarin Him(Bout bout) => (Elskarin)bout.Hero;

    // Held, the chain runs its four stages into the take-off on a foe that is never free in between, and the take-off starts
    // three seconds of flight shown full on the energy bar. Every box lands but the third stage's turning cut (40), which only
    // lifts a foe already in the air: the cut before it leaves the foe staggered on its feet.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain_and_takes_off()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻起飞 ~0.3"));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻起飞"], bout.Moves.Distinct());
        Assert.Equal(140 + 50 + 120 + 30 + 190 + 40 + 50 + 50 + 100 + 120 + 180 + 120, bout.Damage);
        Assert.Equal(Elskarin.Flight, Him(bout).特殊形态);
        Assert.InRange(bout.Hero.当前能量, 80, 100);
    }

    // The stick held up takes off from the second stage, skipping the third and the fourth.
    [Fact]
    public void The_stick_held_up_takes_off_from_the_second_stage()
    {
        var bout = Duel().Play("gap:3 J>普攻2段 ~0.3 WJ>普攻起飞");
        Assert.Equal(["普攻1段", "普攻2段", "普攻起飞"], bout.Moves.Distinct());
    }

    // The flight runs out after three seconds into its landing clip; the bar counts it down to nothing.
    [Fact]
    public void The_flight_runs_out_into_its_landing()
    {
        var bout = Duel().Play("gap:20 J>普攻起飞 ~1");
        var him = Him(bout);
        Assert.True(him.飞行计时 is > 1 and < 2.5f, $"{him.飞行计时}");
        Assert.Equal("待机（飞行）", him.角色动画.ClipName);
        bout.Play("~2.5");
        Assert.Contains("飞行结束", bout.Moves);
        Assert.Equal((Elskarin.Grounded, 0f, 0f), (him.特殊形态, him.飞行计时, him.当前能量));
    }

    // A hit in the air ends the flight at once, bar and all.
    [Fact]
    public void A_hit_in_flight_ends_it()
    {
        var bout = Duel().Play("gap:20 J>普攻起飞 ~0.6 hit ~0.05");
        Assert.Equal((Elskarin.Grounded, 0f, 0f), (Him(bout).特殊形态, Him(bout).飞行计时, bout.Hero.当前能量));
    }

    // In the air the attack key is the dive, and the skills the hover with their own cannon; each ends the flight.
    [Theory]
    [InlineData("J", "普攻下砸", 0)]
    [InlineData("U", "特殊技", 1)]
    [InlineData("I", "特殊技", 2)]
    public void In_the_air_the_keys_dive_or_hover(string key, string move, int cannon)
    {
        var bout = Duel().Play($"gap:6 J>普攻起飞 ~0.6 {key} ~0.1");
        var him = Him(bout);
        Assert.Equal((move, Elskarin.Grounded), (him.攻击状态, him.特殊形态));
        if (cannon > 0) Assert.Equal(cannon, him.特殊技类型);
        bout.Play("...");
        Assert.True(bout.Damage > 0);
        if (cannon > 0) Assert.Contains("飞行结束", bout.Moves);
    }

    // The volley loops four times, each loop 1.3 s more on the cooldown; the beam follows within four seconds whatever the
    // cooldown, and in the air skill 1 on cooldown does nothing.
    [Fact]
    public void The_volley_lengthens_its_cooldown_and_opens_the_beam()
    {
        var bout = Duel().Play("gap:10 U ~0.05");
        var him = Him(bout);
        float before = him.一技能冷却计时;
        bout.Play("~1.2");
        Assert.Equal(4, him.一技能循环次数);
        Assert.Equal(before - 1.2f + 4 * Elskarin.LoopCooldown, him.一技能冷却计时, 0.2f);
        bout.Play("U:0.5 ~0.05");
        Assert.Equal("一技能2段", him.攻击状态);
        bout.Play("... J>普攻起飞 ~0.6 U ~0.1");
        Assert.Equal(Elskarin.Flight, him.特殊形态);
    }

    // The big shell reacts to its first contact only: it stops and blows up there (a small one may follow it in), and the blast starts the pooled shell clean.
    [Fact]
    public void A_shell_blows_up_on_its_first_contact()
    {
        var bout = Duel().Play("gap:5 U ~0.04");
        var shell = Scene.All<Elskarin特效脚本>().Single(e => e.Node.IsActive && e.当前动画名 == "一技能大炮");
        float from = shell.Ground.X;
        bout.Play("~0.3");
        Assert.InRange(bout.Damage, 50 + 150, 50 + 150 + 20);
        Assert.True(shell.Ground.X - from < 4, $"{shell.Ground.X - from}");
        Assert.Equal((0, false), (shell.一技能循环次数, shell.一技能是否命中));
    }

    // Held, skill 2 goes from the rush into the held form on a 14 s cooldown; pressed again in its window, the finisher
    // restarts the cooldown at 10.
    [Fact]
    public void Held_skill_two_leaps_and_the_finisher_restarts_the_cooldown()
    {
        var bout = Duel().Play("gap:6 I>二技能长按 ~0.1");
        var him = Him(bout);
        Assert.InRange(him.二技能冷却计时, 13.5f, 14);
        bout.Play("-I ~0.8 I ~0.1");
        Assert.Equal("二技能长按", him.攻击状态);
        Assert.InRange(him.二技能冷却计时, 9.5f, 10);
        bout.Play("...");
        Assert.True(bout.Damage > 500, $"{bout.Damage}");
    }

    // The rush cut short after it opened its held form leaves the flag set; skill 2 then starts nothing, not from idle and
    // not from the ultimate, until its cooldown is over.
    [Theory]
    [InlineData("")]
    [InlineData("points:4 O ~0.5")]
    public void A_rush_cut_short_opens_no_held_form_later(string before)
    {
        var bout = Duel().Play("gap:6 I ~0.45");
        var him = Him(bout);
        Assert.True(him.二技能可长按);
        bout.Play($"hit ... {before} I ~0.1");
        Assert.NotEqual("二技能长按", him.攻击状态);
        Assert.True(him.二技能冷却计时 < 10);
    }

    // Tapping the stick twice shows one of his lines about four times in five, and nothing else.
    [Fact]
    public void A_double_tap_shows_one_of_his_lines()
    {
        var bout = Duel().Play("gap:20");
        int shown = 0;
        for (int i = 0; i < 20; i++)
        {
            bout.Play("A ~0.1 A ~0.05");
            shown += Elskarin.TapLines.Count(line => bout.World.Texts().Contains(line));
            bout.Run(1.6f);
            Assert.DoesNotContain(bout.World.Texts(), text => Elskarin.TapLines.Contains(text));
        }

        Assert.InRange(shown, 8, 20);
    }

    /// <summary>
    /// The ultimate's view runs ahead onto the salvos and their blast, and in a window of the usual shape it has him, planted where
    /// he fires from, at or past its side: in the middle of the stage, and at either wall facing the stage or the wall, he and his
    /// foe are seen whole on every step it holds, and he is given back where he stands once it is over.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void The_ultimate_shows_him_and_his_foe_whole(int wall, int facing)
    {
        var (cut, bout) = InTheWindow.CutsOfTheUltimate("Elskarin", 18, wall, facing);
        Assert.True(cut.Count == 0, $"cut by the window's side on {cut.Count} counts:\n{string.Join('\n', cut.Take(20))}");
        bout.Run(1.5f);
        Assert.Equal(default, bout.Hero.底座位置.DrawnOffset);
    }
}
