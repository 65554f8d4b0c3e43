/*
 * Plays scripted keys for Forvadel against a Gostavel and checks the outcome. Duel builds a fresh
 * bout, and each further Play goes on from the state the last one left. The assertions read the
 * bout's moves and damage, or the fighters' live state between two Plays.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class ForvadelTests
{
    const int Dragon = 100 + 100 + 150 + 150 + 150 + 150 + 200 + 100;

    static Bout Duel() => new("Forvadel", "Gostavel");

    static Forvadel Him(Bout bout) => (Forvadel)bout.Hero;

    // Each total is the sum of the boxes that the move's stages and their wood spawn and that reach the foe where it is.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 140 + 150 + 160 + 170 + 50 + 230)]
    [InlineData("U", "一技能1段", 100 + Dragon)]
    [InlineData("I ~0.4 I", "二技能1段 二技能2段", 100 + 150 + Dragon)]
    [InlineData("! O", "奥义", 250)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        var bout = Duel().Play($"{keys} ... ~2");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Fact]
    public void The_dragon_carries_its_catch_from_coil_to_coil_before_its_head_throws_it_off()
    {
        var bout = Duel();
        float start = bout.Foe.Ground.X;
        bout.Play("U ~0.75");
        Assert.Equal("抓取", bout.Foe.受击状态);
        bout.Play("~0.3");
        Assert.Equal("抓取", bout.Foe.受击状态);
        Assert.True(bout.Foe.Ground.X > start + 3);
        bout.Play("~0.4");
        Assert.Equal("浮空", bout.Foe.受击状态);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("I ... ", true)]
    public void Woken_wood_lets_his_normal_cuts_stagger_a_foe_whose_armour_holds_off_plain_ones(string skill, bool staggers)
    {
        var bout = Duel().Play($"{skill}~0.1");
        bout.Foe.霸体(5);
        // Puts the level back to 1 on each step of the last Play. It is subscribed after the
        // skill's keys, so their steps run without it.
        bout.Stepped += () => bout.Foe.霸体等级 = 1;
        bout.Play("J ~0.2");
        Assert.Equal(staggers, bout.Foe.受击状态 != "无");
    }

    [Fact]
    public void The_second_stage_ignores_the_cooldown_inside_its_window_and_the_bar_shows_the_empowerment_full()
    {
        var bout = Duel().Play("gap:30 I ~0.05");
        var him = Him(bout);
        Assert.Equal((true, 100f), (him.IsEmpowered, him.当前能量));
        bout.Play("... ~4 I ~0.1");
        Assert.Equal("无", him.攻击状态);
        bout.Play("~3");
        Assert.Equal((false, 0f), (him.IsEmpowered, him.当前能量));
    }
}
