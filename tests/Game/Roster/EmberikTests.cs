using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class EmberikTests
{
    static Bout Duel(bool boss = false) => new("Prosvandel", "Gostavel", boss: boss);

    static Emberik Him(Bout bout) => (Emberik)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 140 + 160 + 60 + 170 + 150 + 200)]
    [InlineData("U", "一技能1段", 800)]
    [InlineData("U ... U", "一技能1段 一技能2段", 800 + 200 + 400)]
    [InlineData("I", "二技能1段", 150 + 650)]
    [InlineData("I ... I", "二技能1段 二技能2段", 150 + 650 + 200 + 400)]
    [InlineData("I ~0.7 U", "二技能1段 组合技1 组合技1命中", 150 + 650 + 400 + 150 + 1000 + 150)]
    [InlineData("U ~0.65 I", "一技能1段 组合技2 组合技2命中", 800 + 700 + 200 + 50 + 600 + 300)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        var bout = Duel().Play($"{keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    // The catalogue knows him by the name on his icon; his template is named after his class.
    [Fact]
    public void He_is_listed_by_his_icon_name_and_his_template_by_his_class()
    {
        var bout = Duel();
        Assert.Equal(("Prosvandel", "Prosvandel", "Emberik(Clone)"), (Emberik.Entry.图标名称, bout.Hero.角色名称, bout.Hero.底座位置.Name));
    }

    [Fact]
    public void A_missed_rush_lets_go_at_once_and_opens_nothing()
    {
        var bout = Duel().Play("gap:40 U ... ~0.2");
        Him(bout).一技能2段可接计时 = 3;
        bout.Foe.Ground = bout.Hero.Ahead(-8);
        bout.Play("U ~0.5");
        Assert.Equal(["一技能1段", "一技能2段", "一技能2段未命中"], bout.Moves.Distinct());
        Assert.Equal((0, false), (bout.Damage, bout.Hero.子技能一可接));
    }

    [Fact]
    public void From_the_air_the_stomp_starts_late_holds_him_up_and_cools_longer()
    {
        var bout = Duel().Play("gap:12 ~0.1");
        bout.Hero.起跳(4, 20, -10);
        bout.Play("~0.05 U ~0.02");
        Assert.True(bout.Hero.一技能冷却计时 > 11);
        Assert.Equal(6, bout.Hero.Node.LocalPosition.Y, 0.5f);
        bout.Play("...");
        Assert.Equal(0, bout.Hero.浮空高度);
    }

    // The stomp comes down on the foe its own search found, from the ground or from the air; a direction held sends it that way.
    [Theory]
    [InlineData("U ~0.9", true)]
    [InlineData("U B:0.6 ~0.3", false)]
    [InlineData("air U ~0.9", true)]
    public void The_stomp_lands_on_the_foe_it_found_unless_a_direction_is_held(string keys, bool onFoe)
    {
        var bout = Duel().Play("gap:8 ~0.1");
        float foeAt = bout.Foe.Ground.X;
        if (keys.StartsWith("air", StringComparison.Ordinal))
        {
            bout.Hero.起跳(4, 20, -10);
            bout.Play("~0.05");
            keys = keys[4..];
        }

        bout.Play(keys);
        Assert.Equal(onFoe, Math.Abs(bout.Hero.Ground.X - foeAt) < 1);
        Assert.Equal(onFoe ? 800 : 0, bout.Damage);
    }

    // A ring opens its sub-skill on a foe that stands free, and the sub-skill comes out just short of it; it needs a point but keeps it.
    [Theory]
    [InlineData("gap:21 U", "7", "子技能一1段 子技能一2段")]
    [InlineData("gap:26 I", "8", "子技能二1段 子技能二2段 慢放划普攻")]
    public void A_free_foe_in_a_ring_opens_a_sub_skill_that_comes_out_just_short_of_it(string skill, string sub, string stages)
    {
        var bout = Duel().Play($"points:1 {skill} ...");
        int points = bout.Hero.当前奥义点数;
        Assert.True(sub == "7" ? bout.Hero.子技能一可接 : bout.Hero.子技能二可接);
        bout.Play($"{sub} >{stages.Split(' ')[1]}");
        Assert.Equal(points, bout.Hero.当前奥义点数);
        bout.Play("~0.1");
        Assert.Equal(-4 * bout.Hero.Facing, bout.Hero.Ground.X - bout.Foe.Ground.X, 1.5f);
        bout.Play("...");
        Assert.Equal([skill.EndsWith('U') ? "一技能1段" : "二技能1段", .. stages.Split(' ')], bout.Moves);
    }

    [Fact]
    public void No_point_no_sub_skill_and_its_window_closes_after_three_seconds()
    {
        var bout = Duel().Play("gap:21 points:0 U ... 7 ~0.5");
        Assert.Equal(["一技能1段"], bout.Moves);
        bout.Play("~2.5");
        Assert.False(bout.Hero.子技能一可接);
    }

    [Fact]
    public void A_foe_already_reeling_opens_no_sub_skill()
    {
        var bout = Duel().Play("gap:6 U ...");
        Assert.False(bout.Hero.子技能一可接);
    }

    // The foe that a ring caught may be gone by the time the sub-skill comes out: it goes for the nearest foe, or for nobody.
    [Fact]
    public void A_ring_target_that_is_gone_counts_as_none()
    {
        var bout = Duel().Play("gap:12 points:2 ~0.1");
        var gone = bout.Foe.底座位置.Clone().GetInChildren<Character>()!;
        Him(bout).RingFound(gone, second: false);
        gone.底座位置.Destroy();
        bout.Play("7 >子技能一2段 ~0.1");
        Assert.Equal(-4 * bout.Hero.Facing, bout.Hero.Ground.X - bout.Foe.Ground.X, 1.5f);
    }

    [Fact]
    public void With_no_foe_left_the_sub_skill_ends_where_it_began()
    {
        var bout = Duel().Play("gap:12 points:2 ~0.1");
        Him(bout).RingFound(bout.Foe, second: true);
        bout.Foe.底座位置.Destroy();
        bout.Play("8 ~1.5");
        Assert.DoesNotContain("慢放划普攻", bout.Moves);
        Assert.True(bout.Hero.IsIdle);
    }

    // The form comes with a hit at four points, lasts twenty seconds, and a hit within it fills it again.
    [Fact]
    public void A_hit_at_four_points_brings_the_form_for_twenty_seconds()
    {
        var bout = Duel().Play("gap:6 points:0 U ...");
        Assert.Equal("暂无", bout.Hero.特殊形态);
        bout.Play("~1 points:4 ! U ~0.8");
        Assert.True(Him(bout).InForm);
        Assert.True(bout.Hero.Node.FindChild("Tovrenask")!.Active);
        bout.Play("~19");
        Assert.True(Him(bout).InForm);
        bout.Play("~1.5");
        Assert.Equal(("暂无", 0f), (bout.Hero.特殊形态, bout.Hero.当前能量));
        Assert.False(bout.Hero.Node.FindChild("Tovrenask")!.Active);
    }

    // In the form his first jab seizes a reeling foe straight into the heavy throw; and a move that ended aloft sets him down.
    [Fact]
    public void In_the_form_the_jab_on_a_reeling_foe_becomes_the_heavy_throw()
    {
        var bout = Duel().Play("! U ...");
        Assert.True(Him(bout).InForm);
        bout.Play("~0.3 J ...");
        Assert.Contains("普攻6段", bout.Moves);
    }

    [Fact]
    public void In_the_form_an_idle_fighter_left_aloft_comes_down()
    {
        var bout = Duel().Play("! U ... ~2");
        Assert.True(Him(bout).InForm);
        bout.Hero.Lift(3);
        bout.Play("~0.1");
        Assert.Equal(0, bout.Hero.浮空高度);
    }

    [Fact]
    public void The_boss_keeps_the_form_and_throws_with_every_normal_attack()
    {
        var bout = Duel(boss: true).Play("gap:4 ~25");
        Assert.True(Him(bout).InForm);
        bout.Play("J ...");
        Assert.Equal(["普攻6段"], bout.Moves);
        Assert.Equal(100 + 20 + 20 + 450, bout.Damage);

        // His first stages open their second stage for six seconds at once, and the first sub-skill with them.
        bout.Play("~2 gap:30 I ~0.1");
        Assert.Equal((true, true), (bout.Hero.二技能2段可接计时 > 5.5f, bout.Hero.子技能一可接));
    }

    [Fact]
    public void The_puppet_scroll_raises_his_figure_and_cools_for_exactly_twenty_seconds()
    {
        var bout = Duel().Play("scroll:傀儡术 gap:4 ~0.1");
        bout.Hero.技能冷却刷新(0);
        bout.Play("K ~0.05");
        Assert.Equal(Emberik.PuppetCooldown, bout.Hero.秘卷冷却计时, 0.2f);
        bout.Play("~3");
        Assert.Contains(Emberik特效脚本.Companion, bout.Played);
        Assert.True(bout.Damage > 150);
    }

    // The clone scroll's copy is an Emberik of its own: its rings and windows are its own, and it neither lands in his nor breaks.
    [Fact]
    public void A_copy_of_him_keeps_its_rings_and_windows_to_itself()
    {
        var bout = new Bout(new Side("Prosvandel", Scroll: "幻身"), "Gostavel").Play("! K ~1");
        var twin = Scene.All<Emberik>().Single(fighter => fighter != bout.Hero);
        twin.RingFound(bout.Foe, second: true);
        twin.命中回调("一技能命中", twin, bout.Foe);
        bout.Play("~0.05");
        Assert.Equal((true, true), (twin.子技能二可接, twin.一技能黄条值 > 0));
        Assert.Equal((false, 0f), (bout.Hero.子技能二可接, bout.Hero.一技能黄条值));
        twin.底座位置.Destroy();
        bout.Play("gap:8 U ... I ...");
        Assert.Empty(bout.World.Missing);
    }
}
