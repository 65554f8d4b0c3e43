/*
 * Checks Halmorvex's damage, her elemental slots and her counter stance, plus one case for
 * Pelvorn. A test plays keys on a Bout and then reads the damage, slots, points or shield from it.
 * Slots are filled either directly, to test one element at a time, or by letting the stance catch
 * a foe's attack. Since slots belong to a fighter, a cloned Halmorvex is used to show that two of
 * them do not share any.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Game.Roster.Halmorvex;

namespace ScrollArena.Tests.Game.Roster;

public class HalmorvexTests
{
    /// <summary>
    /// The terms follow the boxes that land, so rows can be compared. Holding J during U loses the
    /// 6 * 40 and lowers 1250 to 1010. Following the pounce with 7 puts 100 + 400 in place of the
    /// last 50, and going on with U puts 4 * 170 + 200 + 50 in place of that 400.
    /// </summary>
    [Theory]
    [InlineData("J>普攻5段", 120 + 160 + (60 + 120 + 140 + 150 + 200) + 170 + (100 + 180 + 2 * 50 + 180))]
    [InlineData("U", 2 * 30 + 6 * 40 + 100 + 50 + 800)]
    [InlineData("U +J ~0.6 -J", 2 * 30 + 100 + 50 + 800)]
    [InlineData("I J>二技能2段", 300 + 150 + 300 + 50)]
    [InlineData("I J>二技能2段 7>子技能黑棒", 300 + 150 + 300 + 100 + 400)]
    [InlineData("I J>二技能2段 7>子技能黑棒 U>组合技", 300 + 150 + 300 + 100 + 4 * 170 + 200 + 50)]
    [InlineData("! O", 500 + 800 + 6 * 180 + 250)]
    public void Every_hit_of_a_combo_lands(string keys, int damage) => Assert.Equal(damage, new Bout("Halmorvex").Play($"{keys} ... ~2").Damage);

    [Theory]
    [InlineData(Element.Blade, 550)]
    [InlineData(Element.Fire, 60 + 3 * 100 + 120)]
    [InlineData(Element.Earth, 150 + 100 + 200)]
    [InlineData(Element.Water, 3 * 80 + 100)]
    [InlineData(Element.Wind, 6 * 40 + 80)]
    [InlineData(Element.Lightning, 6 * 80)]
    public void Spending_a_slot_casts_its_element_and_empties_it(Element element, int damage)
    {
        var bout = new Bout("Halmorvex");
        var hero = (Halmorvex)bout.Hero;
        hero.Halmorvex子技能填充(element);
        bout.Play("gap:5 7 ... ~2");
        Assert.Equal((damage, Element.None, false), (bout.Damage, hero.Slot(1), hero.子技能一可接));
    }

    [Theory]
    [InlineData("J", false)]
    [InlineData("U", true)]
    public void A_stance_counters_once_and_learns_from_what_it_caught(string attack, bool elemental)
    {
        // Starts from zero points, so the single point found afterwards must have been gained
        // here.
        var bout = new Bout("Halmorvex", "Halmorvex").Play($"points:0 gap:9 I foe.{attack}:0.6");
        var hero = (Halmorvex)bout.Hero;
        Assert.True(bout.Foe.是否时停);
        Assert.Equal((1, Element.None), (hero.当前奥义点数, hero.Slot(2)));
        // Compares enum values, so it relies on their order: a normal attack allows exactly Blade,
        // a skill anything from Fire to Lightning.
        Assert.InRange(hero.Slot(1), elemental ? Element.Fire : Element.Blade, elemental ? Element.Lightning : Element.Blade);
    }

    [Fact]
    public void Cancelling_the_stance_drops_its_shield()
    {
        var bout = new Bout("Halmorvex").Play("gap:20 I ~0.1");
        // The stance shows as 0.99 damage reduction and a collider 12 wide. Cancelling it must
        // restore 0 and 3, or she would keep both outside the stance.
        Assert.Equal((0.99f, 12f), (bout.Hero.免伤率, bout.Hero.角色碰撞.Size.X));
        bout.Play("U>一技能1段 ~0.05");
        Assert.Equal((0f, 3f, 1), (bout.Hero.免伤率, bout.Hero.角色碰撞.Size.X, bout.Hero.霸体等级));
    }

    [Fact]
    public void A_copy_of_her_counters_into_slots_of_its_own()
    {
        var bout = new Bout("Halmorvex", "Halmorvex").Play("gap:6");
        var twin = bout.Hero.底座位置.Clone().GetInChildren<Halmorvex>()!;
        twin.是否主控 = false;
        twin.使用二技能();
        bout.Play("foe.J ~0.5");
        Assert.Equal((Element.Blade, Element.None), (twin.Slot(1), ((Halmorvex)bout.Hero).Slot(1)));
    }

    /// <summary>
    /// At 15 apart the pounce reaches nobody, so the sub-skill stays closed.
    /// </summary>
    [Fact]
    public void A_missed_pounce_gives_no_blade() => Assert.False(new Bout("Halmorvex").Play("gap:15 I J>二技能2段 ...").Hero.子技能一可接);

    [Fact]
    public void The_stance_after_the_pressure_point_freezes_the_foe() =>
        Assert.True(new Bout("Halmorvex").Play("J>普攻3段 I>二技能1段 ~0.8").Foe.是否时停);

    [Fact]
    public void Pelvorn_is_powered_up_only_while_her_points_are_full()
    {
        var bout = new Bout("Pelvorn").Play("points:4 J ... U");
        Assert.Equal(["强化普攻", "二技能1段"], bout.Moves);
        // The 0.5 bonus outlasts the normal and the skill, and goes together with the energy once
        // O is played.
        Assert.Equal((0.5f, 100f), (bout.Hero.伤害加成, bout.Hero.当前能量));
        bout.Play("... O ~0.2");
        Assert.Equal((0f, 0f), (bout.Hero.伤害加成, bout.Hero.当前能量));
    }
}
