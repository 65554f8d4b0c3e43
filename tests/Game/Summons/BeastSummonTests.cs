/*
 * Plays the animal summons in short bouts and checks their damage, reach and side effects. Most
 * tests place the two fighters, summon with L, run the bout for a while and compare damage or
 * state. Pairs of cases just inside and outside a limit pin down where it lies.
 */
using ScrollArena.Game.Setup;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Summons.Summoner;

namespace ScrollArena.Tests.Game.Summons;

public class BeastSummonTests
{
    [Theory]
    [InlineData("熊猫", 3, 300)]
    [InlineData("新春熊猫", 3, 300)]
    [InlineData("蛞蝓", 3, 400)]
    [InlineData("鲨鱼", 3, 115 + 287 + 57)]
    [InlineData("西瓜", 3, 130 + 3 * 100)]
    [InlineData("Cazvirel", 3, 6 * (70 + 60))]
    [InlineData("忍犬", 3, 100 + 5 * 80 + 120 + 200)]
    [InlineData("大象", 12, 9 * 50 + 50)]
    [InlineData("贝壳", 3, 50 + 50 + 4 * 80 + 100)]
    [InlineData("Ulmavarde", 3, 200 + 3 * 50 + 200)]
    [InlineData("Ulmavarde", 12, 400)]
    [InlineData("Ulmavarde", 16, 3 * 100 + 150)]
    [InlineData("Ulmavarde", 22, 0)]
    public void Every_blow_lands_whichever_way_the_owner_faces(string summon, int gap, int damage) =>
        AssertEveryBlowLandsBothWays(summon, gap, damage);

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-12, -1)]
    public void The_shark_turns_back_only_when_it_has_caught_nothing(int gap, int lastDirection)
    {
        var bout = With("鲨鱼").Place(gap);
        // Facing is fixed at 1, so a gap of -12 puts the foe behind: the shark meets nobody on its
        // way out and must end up heading in direction -1.
        bout.Hero.Face(1);
        bout.Play("L");
        var shark = Scene.First<鲨鱼>()!;
        bout.Run(4);
        Assert.Equal(lastDirection, shark.攻击方向);
    }

    [Theory]
    [InlineData(15.9f, 1400)]
    [InlineData(16.1f, 0)]
    public void The_slug_heals_its_own_side_within_reach(float distance, int healed)
    {
        // Both fighters drop to 5000 health, so that a heal given to the foe by mistake would show
        // as well.
        var bout = With("蛞蝓").Play("gap:16 hp:0.5 foe.hp:0.5 L ~0.7");
        bout.Hero.Ground = Scene.First<蛞蝓>()!.Ahead(distance);
        bout.Run(1);
        Assert.Equal((5000 + healed, 5000), (bout.Hero.当前血量, bout.Foe.当前血量));
    }

    [Theory]
    [InlineData("Tesmarvo", false)]
    [InlineData("暂无", true)]
    public void Only_the_favoured_drummer_breaks_armour(string function, bool armourHolds)
    {
        var bout = With("Cazvirel");
        bout.Foe.霸体(5);
        // The effect is created directly rather than by summoning, so the test can choose the
        // function that decides whether armour breaks.
        bout.Hero.生成攻击特效(Catalogues.Summons.Find("Cazvirel")!.图标绑定对象!, "Cazvirel", bout.Hero.Ahead(1), 特殊功能: function);
        Assert.Equal(armourHolds, bout.Run(1).Foe.是否霸体);
    }

    [Theory]
    [InlineData("Ildamor", 80 + 120 + 200)]
    [InlineData("Gostavel", 0)]
    public void Only_Ildamors_hound_finds_a_foe_that_stands_aside(string owner, int damage)
    {
        var bout = With("忍犬").Place(26);
        bout.Hero.角色名称 = owner;
        bout.Hero.Ground = bout.Hero.Ground with { Y = 0 };
        bout.Foe.Ground = bout.Foe.Ground with { Y = -3 };
        Assert.Equal(damage, bout.Play("L ~4").Damage);
    }

    [Fact]
    public void The_lions_licks_slow_once_each_time_it_is_summoned()
    {
        var bout = With("Ulmavarde");
        // A slow added by each lick would exceed 0.7 of the foe's speed. The second use also fails
        // if the first slow never wore off, or if the summon still counted itself as having
        // slowed.
        for (int use = 0; use < 2; use++)
        {
            bout.Play("! gap:3 L ~3.5");
            Assert.Equal(-0.7f * bout.Foe.移动速度, bout.Foe.额外移速, 0.01f);
            bout.Run(6);
        }
    }
}
