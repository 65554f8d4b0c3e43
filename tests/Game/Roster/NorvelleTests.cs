using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class NorvelleTests
{
    static Bout Duel(bool boss = false, string foe = "Gostavel") => new("Norvelle", foe, boss: boss);

    static Norvelle Her(Bout bout) => (Norvelle)bout.Hero;

    // The flick, the dash, the four sweeps and the fourth stage's cut, grab and blast, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻4段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段"], bout.Moves.Distinct());
        Assert.Equal(120 + 150 + 4 * 60 + 60 + 60 + 120 + 180, bout.Damage);
    }

    // In the fan's window the held key plays the stronger chain of five, whose every stage lands.
    [Fact]
    public void Holding_the_normal_key_in_the_fans_window_lands_the_stronger_chain()
    {
        var bout = Duel();
        Her(bout).普攻强化计时 = Norvelle.FanWindow;
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段（Ostervald） ..."));
        Assert.Equal(["普攻1段（Ostervald）", "普攻2段（Ostervald）", "普攻3段（Ostervald）", "普攻4段（Ostervald）", "普攻5段（Ostervald）"], bout.Moves.Distinct());
        Assert.Equal(120 + 120 + 2 * 120 + 120 + 120 + 180 + 120 + 300, bout.Damage);
    }

    // Skill 1 opens the window for six seconds, shown on the energy bar: a normal just inside it starts the stronger chain, one
    // just after it the plain one.
    [Theory]
    [InlineData(5.2f, "普攻1段（Ostervald）")]
    [InlineData(6, "普攻1段")]
    public void Skill_1_opens_the_stronger_chain_for_six_seconds(float wait, string first)
    {
        var bout = Duel().Play("U ~0.6");
        Assert.InRange(bout.Hero.当前能量, 95, 100);
        bout.Play($"~{wait} J ~0.1");
        Assert.Equal(first, bout.Moves.Last());
    }
}
