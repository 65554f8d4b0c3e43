using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class QorvelleTests
{
    static Bout Duel() => new("Qorvelle", "Gostavel");

    [Fact]
    public void Probe()
    {
        var bout = Duel().Play("gap:12 foe.U ~1.2 J>普攻2段 foe.J ~0.3");
        var q = (Qorvelle)bout.Hero;
        Assert.Fail($"{q.普攻格挡是否成功} {q.攻击状态} {bout.Foe.攻击状态} {bout.Hero.Ground} {bout.Foe.Ground} {string.Join(' ', bout.Moves)} dmg {bout.Hero.总血量 - bout.Hero.当前血量}");
    }
}
