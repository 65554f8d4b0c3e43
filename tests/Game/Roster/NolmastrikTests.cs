using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class NolmastrikTests
{
    static Bout Duel(bool boss = false) => new("Nolmastrik", "Gostavel", boss: boss);

    static Nolmastrik Him(Bout bout) => (Nolmastrik)bout.Hero;

    static int Beasts => Scene.All<Nolmastrik技能特效脚本>().Count(effect => effect.当前动画名 == "阴妖兽");

    // Held, the chain runs the low cut, the backhand, the hook and its heavy cut, the grab and its throw, and the step through
    // with the cut back and the sweep, none of it after the foe is free.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(140 + 160 + 30 + 170 + 150 + 50 + 50 + 200, bout.Damage);
    }
}
