/*
 * Plays scripted key sequences for Abvalrick in a simulated bout and checks the moves, damage,
 * energy, cooldowns and positions that come out. Each test builds its own Bout, feeds it a script
 * through Play or Until, and reads the state of Hero and Foe afterwards. Play continues the same
 * bout, so the order of the calls is the timeline, and Damage and Played are read from that
 * running fight.
 */
using ScrollArena.Game.Art;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class AbvalrickTests
{
    /// <summary>
    /// The first three normals deal 100 + 130 + 2 * 80 = 390, which is the 390 in the rows that
    /// branch off after the third. The last row pins the energy floor: at 0.45 the sub-skill does
    /// not start at all, while the volley test pays for it at 0.5.
    /// </summary>
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 100 + 130 + 2 * 80 + 3 * 50 + 100 + 280 + 100)]
    [InlineData("U", "一技能1段", 2 * 220 + 300)]
    [InlineData("J>普攻3段 U>一技能空中", "普攻1段 普攻2段 普攻3段 一技能空中", 390 + 2 * 220 + 300)]
    [InlineData("J>普攻3段 7>子技能空中", "普攻1段 普攻2段 普攻3段 子技能空中", 390 + 3 * 100 + 300)]
    [InlineData("J>普攻3段 I>二技能2段", "普攻1段 普攻2段 普攻3段 二技能2段", 390 + 4 * 150 + 300 + 250)]
    [InlineData("I J>二技能2段", "二技能1段 二技能2段", 4 * 150 + 300 + 250)]
    [InlineData("B:0.3 I J>二技能2段", "二技能1段 二技能2段 技能2段抓取未命中", 0)]
    [InlineData("7", "子技能短按", 130 + 3 * 80 + 130)]
    [InlineData("7>子技能长按", "子技能短按 子技能长按", 130 + 3 * 100 + 100 + 300)]
    [InlineData("7>子技能长按 J>子技能开盾", "子技能短按 子技能长按 子技能开盾", 130)]
    [InlineData("energy:0.45 7", "", 0)]
    public void Keys_lead_through_his_stages_and_every_blow_lands(string keys, string stages, int damage)
    {
        // The extra second lets late blows land and him come down, since the height must read 0.
        var bout = new Bout("Abvalrick").Play($"{keys} ... ~1");
        Assert.Equal((stages, damage, 0f), (string.Join(' ', bout.Moves), bout.Damage, bout.Hero.浮空高度));
    }

    [Theory]
    [InlineData("I J>二技能2段", "Abvalrick球砸开")]
    [InlineData("J>普攻3段 U>一技能空中 I>二技能2段", "Abvalrick球空中砸开")]
    public void The_dash_grab_holds_its_foe_ahead_under_the_moon_low_or_high(string keys, string blast)
    {
        // He moves 13 back and the foe 13 forward, so two fighters facing each other keep their
        // gap.
        var bout = new Bout("Abvalrick");
        (bout.Hero.Ground, bout.Foe.Ground) = (bout.Hero.Ahead(-13), bout.Foe.Ahead(13));
        bout.Play($"{keys} ~1.2");
        Assert.Equal("抓取", bout.Foe.受击状态);
        // The difference is signed: the foe must hang 4 to the right of him, not merely 4 away.
        Assert.Equal(4, bout.Foe.Ground.X - bout.Hero.Ground.X, 0.01f);
        Assert.Contains(blast, bout.Play("...").Played);
    }

    [Fact]
    public void The_held_volley_is_paid_for_once_carried_about_and_loosed_at_last()
    {
        var bout = new Bout("Abvalrick").Play("energy:0.5 +7 ~3");
        float x = bout.Hero.Ground.X;
        bout.Play("D:0.2");
        // Walking more than 1 with the follow-up still open shows that the volley is carried, not
        // yet loosed.
        Assert.True(bout.Hero.Ground.X > x + 1 && bout.Hero.子技能一可接);
        Assert.DoesNotContain("Abvalrick球散射", bout.Played);

        bout.Until(() => bout.Played.Contains("Abvalrick球散射"), within: 1);
        Assert.InRange(bout.Hero.当前能量, 8, 11);
        Assert.False(bout.Hero.子技能一可接);
    }

    [Theory]
    [InlineData("I ~1", "无", false)]
    [InlineData("~1", "二技能1段", true)]
    public void The_guard_stands_up_to_blows_until_a_second_press_lowers_it(string then, string state, bool barShown)
    {
        var bout = new Bout("Abvalrick", "Abvalrick").Play("I foe.J ~0.4");
        Assert.True(bout.Hero.IsIn("二技能1段") && bout.Hero.当前血量 < bout.Hero.总血量);
        Assert.Contains("Abvalrick盾受击特效", bout.Played);

        bout.Play(then);
        Assert.Equal((state, barShown), (bout.Hero.攻击状态, bout.Hero.二技能黄条值 > 0));
    }

    [Theory]
    [InlineData("gap:18", 4 * 150)]
    [InlineData("B:0.6", 0)]
    public void The_statue_strikes_once_at_a_foe_in_its_sight(string approach, int damage)
    {
        var bout = new Bout("Abvalrick").Play($"scroll:傀儡术 {approach} K");
        // A fresh cooldown near 20 proves the scroll was used, so the row with 0 damage is a miss
        // and not a key that did nothing.
        Assert.InRange(bout.Hero.秘卷冷却计时, 19.5f, 20);
        Assert.Equal(damage, bout.Play("~5").Damage);
    }

    [Fact]
    public void Only_his_first_ultimate_moves_the_fight_to_the_moon()
    {
        var bout = new Bout("Abvalrick");
        // Taken before the ultimate, so the moon's layers can be shown to share none with the old
        // scene.
        var before = Planes();
        Assert.Equal(2800, bout.Play("! O ~9").Damage);
        var moon = Planes();
        Assert.NotEmpty(moon);
        Assert.Empty(moon.Intersect(before));

        bout.Play("~3 ! O ~9");
        Assert.Equal(moon, Planes());

        static ParallaxLayer[] Planes() => [.. Scene.All<ParallaxLayer>()];
    }

    [Fact]
    public void A_ground_skill_out_of_a_low_hover_brings_him_down()
    {
        var bout = new Bout("Abvalrick").Play("J>普攻3段 ~0.8");
        // Waits until he is under 3 high but still airborne, then chains into the ground version
        // of skill 1.
        bout.Until(() => bout.Hero.浮空高度 < 3).Play("J>普攻4段 U>一技能1段 ... ~0.2");
        Assert.Equal(0, bout.Hero.浮空高度);
    }
}
