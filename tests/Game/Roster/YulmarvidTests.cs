using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class YulmarvidTests
{
    static Bout Duel() => new("Yulmarvid", "Gostavel");

    static Yulmarvid Him(Bout bout) => (Yulmarvid)bout.Hero;

    static Yulmarvid特效脚本? Wood(string clip) => Scene.All<Yulmarvid特效脚本>().FirstOrDefault(wood => wood.特效动画.ClipName == clip);

    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("J>普攻5段 ... ~1");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(150 + 150 + 140 + 4 * 80 + 4 * 80 + 250, bout.Damage);
    }

    // The grab from above, then the four throws and the slam that only a hold leads to.
    [Theory]
    [InlineData(4, 80 + 4 * 80 + 250)]
    [InlineData(24, 0)]
    public void Skill_1_throws_the_foe_it_holds_and_ends_early_when_it_holds_nobody(float gap, int damage)
    {
        var bout = Duel().Play($"gap:{gap} U ...");
        Assert.Equal(["一技能1段"], bout.Moves);
        Assert.Equal(damage, bout.Damage);
        Assert.Equal(damage > 0, Him(bout).一技能是否抓取命中);
        Assert.False(bout.Hero.是否跳跃);
    }

    // The hold's hits earn points of their own, so the points are set once it holds. No ultimate button is ever shown locked
    // for want of points, as the small ones cost two.
    [Theory]
    [InlineData(1, "一技能1段", 1)]
    [InlineData(2, "一技能奥义", 0)]
    [InlineData(3, "一技能奥义", 1)]
    [InlineData(4, "一技能奥义", 2)]
    public void Two_points_cast_the_skill_1_ultimate_out_of_its_hold(int points, string state, int left)
    {
        var bout = Duel().Play($"U ~0.9 points:{points} O");
        Assert.Equal((state, left), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        Assert.Equal(0, bout.Hero.奥义解锁点数);
    }

    [Fact]
    public void The_skill_1_ultimate_throws_the_foe_into_a_wall_at_the_edge_and_meets_it_8_inside()
    {
        var bout = Duel().Play("U ~0.9 points:2 O");
        bout.Until(() => bout.Hero.当前动画名 == "一技能奥义" && bout.Hero.角色动画.Frame > 57);
        Assert.Equal(bout.Director.地图x轴边缘[1] - 8, bout.Hero.Ground.X, 0.01f);
        bout.Play("...");
        Assert.True(bout.Damage >= 1800);
    }

    [Fact]
    public void A_landed_lunge_strikes_again_and_ends_there_without_pounding_the_ground()
    {
        var bout = Duel().Play("I ...");
        Assert.Equal(["二技能1段"], bout.Moves);
        Assert.Equal(200 + 800, bout.Damage);
        Assert.Null(Wood("二技能木人陷阱"));
    }

    [Fact]
    public void A_landed_lunge_opens_the_skill_2_ultimate_for_two_of_four_points()
    {
        var bout = Duel().Play("I ~0.4");
        Assert.True(Him(bout).二技能是否命中);
        Assert.Equal(200 + 800, bout.Damage);

        bout.Until(() => bout.Hero.组合技可接, within: 1).Play("points:4 O");
        Assert.Equal(("二技能奥义", 2), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        bout.Play("...");
        Assert.DoesNotContain("二技能2段", bout.Moves);
    }

    /// <summary>The foe stands off his lane, where neither the lunge nor the pound reaches it, and the trap only once it steps down.</summary>
    static Bout OffLane()
    {
        var bout = Duel().Play("gap:12");
        bout.Foe.Ground = new(6, 1);
        return bout;
    }

    [Fact]
    public void A_missed_lunge_pounds_the_ground_and_leaves_a_trap_that_springs_on_the_foe_who_steps_on_it()
    {
        var bout = OffLane().Play("I ~0.9");
        Assert.Equal(["二技能1段", "二技能2段"], bout.Moves);
        Assert.NotNull(Wood("二技能木人陷阱"));
        Assert.Equal(0, bout.Damage);

        // Sprung, it throws the foe, and a figure drops onto it where it has been thrown.
        bout.Play("foe.+S ~0.35 foe.-S ~1.5");
        Assert.Equal(600 + 100 + 300, bout.Damage);
    }

    [Fact]
    public void A_trap_that_nobody_steps_on_while_it_is_armed_never_springs()
    {
        var bout = OffLane().Play("I ~2.75");
        Assert.False(Wood("二技能木人陷阱")!.是否可以陷阱);
        bout.Play("foe.+S ~0.2");
        Assert.True(Wood("二技能木人陷阱")!.特效动画.Frame < Yulmarvid特效脚本.TrapSprung);
    }

    [Fact]
    public void The_full_ultimate_spends_every_point_and_its_forest_strikes_for_him_until_its_last_blow_lets_him_out()
    {
        var bout = Duel().Play("points:4 O ~0.3");
        var forest = Wood("木人背景");
        Assert.NotNull(forest);
        Assert.Equal((bout.Hero, bout.Hero.角色归属, bout.Hero.Facing), (forest.绑定角色, forest.归属, forest.攻击方向));
        Assert.Equal(0, bout.Hero.当前奥义点数);

        // The dragon, the statue's hands and the great hand, one after the other, while he waits in the forest.
        bout.Play("~4");
        Assert.Equal("奥义", bout.Hero.攻击状态);
        bout.Play("...");
        Assert.True(bout.Damage > 2000);
        Assert.False(bout.Hero.是否消失);
        Assert.Null(Wood("奥义特效"));
    }

    // The forest grows at the stage's heart and sends what reaches the foe from there, and every way ends in the great hand.
    [Theory]
    [InlineData(2, "大佛普攻1", "二技能木人强化")]
    [InlineData(12, "一技能木龙防反", "一技能木龙大佛")]
    [InlineData(20, "普攻木人1", "二技能木人转刀")]
    [InlineData(28, "一技能木龙", "二技能小手大佛")]
    public void The_forest_sends_the_carvings_that_reach_the_foe_where_it_stands(float gap, string first, string last)
    {
        var bout = Duel().Play($"gap:{gap} points:4 O");
        bout.Until(() => Wood(first) is not null, within: 3);
        Assert.Equal(0, Wood(first)!.Ground.X, 0.01f);
        Assert.Equal(Math.Sign(bout.Foe.Ground.X), Wood(first)!.攻击方向);
        bout.Until(() => Wood(last) is not null, within: 3);
        bout.Until(() => Wood("奥义特效") is not null, within: 3);
        bout.Play("...");
        Assert.True(bout.Damage > 1000);
        Assert.False(bout.Hero.是否消失);
    }

    [Fact]
    public void A_trap_left_alone_lets_its_figure_fly_at_the_foe_down_its_lane()
    {
        var bout = OffLane().Play("I");
        bout.Until(() => Wood("二技能木人飞行") is not null, within: 4);
        Assert.Equal(bout.Foe.Ground.Y, Wood("二技能木人飞行")!.Ground.Y, 0.01f);
        bout.Play("~2");
        Assert.True(bout.Damage >= 300);
    }

    [Fact]
    public void The_view_comes_back_from_the_skill_1_ultimate_as_it_ends()
    {
        var bout = Duel().Play("U ~0.9 points:2 O ... ~0.05");
        Assert.NotEqual("一技能奥义", bout.Hero.角色动画.ClipName);
        Assert.True(镜头跟随脚本.Instance.镜头特写时间 <= 0.01f);
    }

    // The slamming figure comes down on the nearest foe only when it stands within 9 along the stage and 1 in depth.
    [Theory]
    [InlineData(8.9f, 0, true)]
    [InlineData(-3, 0.8f, true)]
    [InlineData(9.5f, 0, false)]
    [InlineData(2, 1.2f, false)]
    public void The_slamming_figure_homes_in_on_a_foe_close_enough(float dx, float dy, bool moves)
    {
        var bout = Duel();
        var figure = (Yulmarvid特效脚本)bout.Hero.生成攻击特效(bout.Hero.技能预制体[2], "二技能木人下砸", new(0, 1));
        bout.Foe.Ground = figure.Ground + new Vector2(dx, dy);
        bout.Hero.Ground = new(-15, 1);
        figure.木人追踪(9);
        Assert.Equal(moves ? bout.Foe.Ground : new Vector2(0, 1), figure.Ground);
    }

    [Fact]
    public void With_the_graft_scroll_bound_he_opens_the_gate_once_in_25_seconds_and_never_while_staggered()
    {
        var bout = Duel().Play("scroll:扦插 hit ~0.05 K");
        Assert.Equal(0, bout.Hero.秘卷冷却计时);

        bout.Play("... K");
        Assert.Equal((WoodFighters.GateStage, 25f), (bout.Hero.攻击状态, bout.Hero.秘卷冷却计时));
        bout.Play("... ~1 K ~0.1");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.True(bout.Damage > 0);
    }
}
