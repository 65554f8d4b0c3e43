/*
 * Plays short bouts and checks one trait of a fighter in each test. A Bout is built for a hero, a
 * foe or both, driven by a key script or by running time, and then read through its hero, foe,
 * director, damage or list of moves. Expected figures come from the inline data where several
 * fighters share a rule.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

public class UnitTests
{
    [Theory]
    [InlineData("Restalvik", 2, 320)]
    [InlineData("武士", 2, 320)]
    [InlineData("魔像", 2, 460)]
    [InlineData("Grisamel", 3, 850)]
    public void TheChainHasItsStagesAndAllOfThemLand(string unit, int stages, int damage)
    {
        var bout = new Bout(unit).Play($"J>普攻{stages}段 ... ~0.3");
        // The third argument is a tolerance of a tenth: 320 accepts 288 to 352.
        Assert.Equal(damage, bout.Damage, damage * 0.1);
        // Pressing on must not reach a further stage, so two stages forbid 普攻3段.
        Assert.DoesNotContain($"普攻{stages + 1}段", bout.Play("J:4").Moves);
    }

    [Theory]
    [InlineData("Restalvik", 0, true)]
    [InlineData("Xostrevil", 2, true)]
    [InlineData("小Mesvarold", 2, false)]
    public void TheUltimateCostsByKindAndOnlyTheImpMustWaitForTheNext(string unit, int pointsLeft, bool again)
    {
        var bout = new Bout(unit).Play("! gap:20 O ...");
        Assert.Equal(pointsLeft, bout.Hero.当前奥义点数);
        // Two fighters are left with 2 points but differ here, so the points left do not decide
        // whether the second ultimate starts.
        Assert.Equal(again, bout.Play("points:4 O").Hero.攻击状态 == "奥义");
    }

    [Fact]
    public void TheTackleCarriesItsVictimAndThrowsIt()
    {
        var bout = new Bout("Restalvik").Play("gap:5 I");
        // The grab has to be seen before the launch, and the launch must follow within 1.
        bout.Until(() => bout.Foe.受击状态 == "抓取").Until(() => bout.Foe.受击状态 == "浮空", within: 1);
        Assert.Equal(800, bout.Damage);
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 0)]
    public void OnlyABoostedGolemCallsImpsAfter15SecondsAndThenEvery25(bool boosted, int first, int second)
    {
        var bout = new Bout(foe: "魔像", boss: boosted);
        // Time adds up over the calls, so they count the imps at 10, 16, 35 and 41 seconds. Each
        // imp counted also has its AI switched off.
        int After(float seconds)
        {
            bout.Run(seconds);
            int count = 0;
            foreach (var imp in Scene.All<小怪脚本>()) (imp.人机控制器.是否启用人机, count) = (false, count + 1);
            return count;
        }

        // Elements are evaluated left to right, which keeps the clock in order. A boosted golem
        // gives 0, 1, 1, 2: the calls at 15 and 40 seconds fall just before the second and fourth
        // counts.
        Assert.Equal([0, first, first, second], [After(10), After(6), After(19), After(6)]);
    }

    [Fact]
    public void AGiantNeitherFlinchesNorSubstitutesAndAnAlliedGrisamelWidensTheView()
    {
        // As a foe the giant leaves the view at 8; as the hero it widens it to 12.
        Assert.Equal(8, new Bout(foe: "Grisamel").Director.原始镜头大小);
        var bout = new Bout("Grisamel").Play("! ~0.1 launch");
        Assert.Equal((true, 12), (bout.Hero.IsFree, bout.Director.原始镜头大小));
        bout.Hero.击飞(9, 10, "空中受击1");
        Assert.DoesNotContain("替身", bout.Play("_:0.2").Moves);
    }

    [Fact]
    public void TheDummyTakesHitsButNeverActsOrDies()
    {
        var bout = new Bout("Restalvik", new Side { Template = Dummy.Template });
        bout.Play("foe.! foe.hp:0.001 foe.O foe.J J ...");
        // Health may reach zero while the death flag stays false.
        Assert.True(bout.Foe is { 当前血量: <= 0, 是否死亡: false, 攻击状态: "无" });
    }
}
