/*
 * Runs Yelmorak through scripted bouts, first as a played fighter and then as a boss. The key
 * tests compare his stages and total damage, while the others set a stage, a form or the foe's
 * state directly to reach cases that keys alone would not isolate. Every test makes a fresh Bout,
 * so nothing carries over between them.
 */
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class YelmorakTests
{
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 150 + 175 + 160 + 160 + 50 + 350)]
    [InlineData("J>普攻4段 I>二技能3段", "普攻1段 普攻2段 普攻3段 普攻4段 二技能3段", 150 + 175 + 160 + 160 + 100 + 500)]
    [InlineData("gap:12 U ... U ... U", "一技能1段 一技能2段 一技能3段", 390 + 600 + 610)]
    [InlineData("gap:12 U>一技能4段 ... U", "一技能1段 一技能4段", 70 + 70 + 350 + 350 + 700)]
    [InlineData("gap:12 A U ... U ... U", "一技能1段 一技能2段 一技能2段取消 一技能3段 一技能3段取消", 0)]
    [InlineData("I J", "二技能1段 二技能2段", 6 * 93 + 100)]
    [InlineData("! O", "奥义 奥义2", 800 + 400 + 550 + 3 * 200)]
    [InlineData("! O ~2.1 O", "奥义 奥义3", 800 + 400 + 550 + 80 + 800 + 100)]
    public void Keys_lead_through_his_stages_and_all_of_them_land(string keys, string stages, int damage)
    {
        // The moves are joined without removing repeats, so a stage entered twice fails. The extra
        // second lets late blows count.
        var bout = new Bout("Yelmorak").Play($"{keys} ... ~1");
        Assert.Equal((stages, damage), (string.Join(' ', bout.Moves), bout.Damage));
    }

    [Theory]
    [InlineData("gap:3", 1)]
    [InlineData("gap:-3", -1)]
    public void A_banished_foe_comes_back_off_the_edge_that_he_faces(string keys, int side)
    {
        var bout = new Bout("Yelmorak").Play($"{keys} I ... ~1");
        Assert.Equal(300 + 200, bout.Damage);
        // Multiplying by side folds both edges into one check: for -1 it becomes the foe's X minus
        // the left edge, again 2 to 20 inside.
        Assert.InRange((bout.Director.地图x轴边缘[side > 0 ? 1 : 0] - bout.Foe.Ground.X) * side, 2, 20);
    }

    [Fact]
    public void The_brand_strikes_a_bystander_once()
    {
        var bout = new Bout("Yelmorak");
        // Starting the stage directly skips the pull, so the foe is not held; a second strike
        // would make 700.
        bout.Hero.StartStage("一技能4段");
        Assert.Equal(350, bout.Run(0.7f).Damage);
    }

    [Fact]
    public void A_pull_that_was_cut_short_leaves_nobody_for_the_next_to_launch()
    {
        var bout = new Bout("Yelmorak").Play("U");
        bout.Until(() => bout.Foe.受击状态 == "抓取").Play("hit ~5 ! gap:12 A U ~0.3");
        // The second pull is cast turned away and catches nobody, so a foe remembered from the
        // first would be launched out of this stagger.
        bout.Foe.僵直(2, 2, "地面受击1");
        Assert.Equal("僵直", bout.Run(0.6f).Foe.受击状态);
    }

    [Fact]
    public void The_wave_boss_is_always_armoured_and_stops_at_his_third_blow()
    {
        var bout = new Bout("Yelmorak");
        bout.Hero.强化形态 = "Xevrandil";
        bout.Play("J:3 ~9");
        Assert.True(bout.Hero.是否霸体);
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段"], bout.Moves.Distinct());
    }

    [Fact]
    public void The_boss_grows_stronger_once_when_wounded_and_takes_armour_sooner()
    {
        var bout = new Bout("Yelmorak", boss: true).Play("hp:0.4 ~12");
        // Twelve seconds below the threshold would pile up more than 0.5 if the bonus were granted
        // repeatedly.
        Assert.Equal(0.5f, bout.Hero.伤害加成, 3);
        Assert.False(bout.Hero.是否霸体);
        bout.Until(() => bout.Hero.是否霸体, within: 3.5f);
    }
}
