using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class MorvasseTests
{
    static Bout Duel() => new("Morvasse", "Gostavel");

    static Morvasse Him(Bout bout) => (Morvasse)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 150 + 150 + 140 + 120 + 160 + 180 + 250)]
    [InlineData("J>普攻2段 SJ>普攻5段（刀）", "普攻1段 普攻2段 普攻3段（刀） 普攻4段（刀） 普攻5段（刀）",
        150 + 150 + 120 + 150 + 120 + 150 + 100 + 180 + 150 + 50 + 50 + 200)]
    public void Holding_the_attack_key_lands_the_whole_chain(string keys, string stages, int damage)
    {
        var bout = Duel().Play($"{keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Theory]
    [InlineData(-1, "普攻3段（刀）")]
    [InlineData(-0.9f, "普攻3段")]
    public void Only_the_stick_held_fully_down_draws_the_blade(float down, string third)
    {
        var bout = Duel().Play("J>普攻2段 ~0.4");
        var him = Him(bout);
        him.输入方向 = new(0, down);
        him.使用普攻();
        Assert.Equal(third, him.攻击状态);
    }
}
