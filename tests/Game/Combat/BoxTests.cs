/*
 * Exercises the boxes that fighters and effects put into the world: strikes, grabs, walls, and the
 * pooled effects that carry them. A test spawns a box or effect from the hero or the foe, runs the
 * bout for a fraction of a second, and reads damage, hit state or position. BoxTests works on a
 * single pair of fighters and varies shared templates through record copies; CrowdBoxTests looks
 * at the list of foes a box keeps, with many targets and after cloning. Damage adds up over a
 * bout, so a later check includes earlier hits.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;
using static ScrollArena.Game.Combat.Hits;

namespace ScrollArena.Tests.Game.Combat;

public class BoxTests
{
    /// <summary>
    /// The base strike: wide enough to reach the foe where he starts, half a second long and worth
    /// a round 100, so the damage total also tells how many hits landed.
    /// </summary>
    static readonly 攻击框参数 Strike = new()
    {
        攻击框大小 = new(10, 2), 持续时间 = 0.5f, 攻击伤害 = 100, 命中音效索引 = Silent, 对站立 = Stagger(1, "地面受击1"),
    };

    static readonly 抓取框参数 Grab = new() { 攻击框大小 = new(10, 2), 抓取时间 = 2, 抓取标志 = "held", 抓取前方偏移 = 2, 命中音效索引 = Silent };

    static readonly Template Missile = EffectTemplate.Attack<攻击特效脚本>("missile", () => [new Clip("flight", 30, 30)]);

    /// <summary>
    /// The test framework builds a new instance for each case, so each one gets a bout of its own
    /// and no damage carries over.
    /// </summary>
    readonly Bout bout = new();

    [Theory]
    [InlineData(0, 3, 0, 0, 100, "僵直")]
    [InlineData(1, 2, 0, 0, 0, "无")]
    [InlineData(4.5f, 8, 0, 0, 100, "僵直")]
    [InlineData(0, 3, 1, 2, 100, "无")]
    [InlineData(0, 3, 2, 2, 100, "僵直")]
    public void A_box_hits_once_if_it_reaches_feet_or_head_and_staggers_if_it_is_strong_enough(
        float low, float high, int strength, int armour, int damage, string state)
    {
        // Armour does not lessen the damage, it only decides the stagger: strength 1 deals 100 and
        // leaves the foe unmoved, strength 2 breaks through. A height range of 1 to 2 lies between
        // feet and head and misses altogether.
        if (armour > 0) bout.Foe.霸体(5);
        bout.Hero.生成攻击框(bout.Hero.Ground, Strike with { 对空范围 = (low, high), 攻击强度 = strength });
        // The run outlasts the box's half second, so exactly 100 shows that it struck once and not
        // on every step.
        Assert.Equal((damage, state), (bout.Run(0.6f).Damage, bout.Foe.受击状态));
    }

    [Fact]
    public void A_box_waits_for_an_invincible_foe_but_dies_when_its_fighter_is_hit()
    {
        bout.Foe.定时无敌(0.2f);
        bout.Hero.生成攻击框(bout.Hero.Ground, Strike);
        // The foe is invincible for 0.2 of the box's 0.5 seconds; the box keeps him waiting and
        // strikes when that ends.
        Assert.Equal(100, bout.Run(0.6f).Damage);

        bout.Foe.定时无敌(0.2f);
        bout.Hero.生成攻击框(bout.Hero.Ground, Strike);
        // The total is still 100, so the second box dealt nothing: its fighter was hit while it
        // was waiting.
        Assert.Equal(100, bout.Play("hit ~0.6").Damage);
    }

    [Theory]
    [InlineData("other", "抓取")]
    [InlineData("held", "浮空")]
    public void Only_a_box_with_the_grabs_tag_breaks_it(string tag, string state)
    {
        bout.Place(-3).Hero.生成抓取框(bout.Hero.Ground, Grab);
        // The grab pulls the foe to its own forward offset, 2 ahead of the hero, wherever he
        // stood.
        Assert.Equal(bout.Hero.Ahead(2), bout.Run(0.1f).Foe.Ground);

        // Damage lands with either tag. The launch prepared for a grabbed target applies only when
        // the tag equals the grab's own, "held"; with another one the foe stays held.
        bout.Hero.生成攻击框(bout.Hero.Ground, Strike with { 破抓标志 = tag, 对抓取 = Launch(10, "空中受击1") });
        Assert.Equal((100, state), (bout.Run(0.1f).Damage, bout.Foe.受击状态));
    }

    [Fact]
    public void A_skill_earns_one_point_a_cooldown_and_a_block_is_spent_hit_by_hit()
    {
        bout.Hero.技能冷却("一技能", 5);
        bout.Foe.格挡(5, 次数: 2, 防御: 2);
        for (int i = 0; i < 3; i++)
        {
            bout.Hero.生成攻击框(bout.Hero.Ground, Strike with { 给豆类型 = "一技能" });
            bout.Run(0.1f);
        }

        // The block covers two hits and halves them to 50; the third finds it used up and deals
        // the full 100.
        Assert.Equal((3, 50 + 50 + 100), (bout.Hero.当前奥义点数, bout.Damage));
    }

    [Fact]
    public void A_blocking_wall_keeps_out_a_foe_and_stops_its_projectile()
    {
        bout.Place(16).Hero.生成墙体框(new(0, -2), new() { 跟随类型 = "不跟随", 攻击框大小 = new(2, 8), 持续时间 = 5 });
        var missile = bout.Foe.生成攻击特效(Missile, "flight", bout.Foe.Ground);
        missile.飞行物(1);
        missile.水平移动(30, 10);
        // The missile carries a box 2 wide, so it meets the wall's near side, around x = 1, while
        // its centre is still about 1 farther out. The foe walking in has to stop on that side
        // too.
        missile.生成攻击框(missile.Ground, Strike with { 攻击框大小 = new(2, 2), 持续时间 = 5 });

        bout.Play("foe.F:2");
        Assert.InRange(bout.Foe.Ground.X, 2, 3);
        Assert.InRange(missile.Ground.X, 1, 2.1f);
    }

    // The wall stands 0.7 beyond the edge the fighter faces and throws back toward him; which of the four depends on that edge's distance.
    [Theory]
    [InlineData(1, 8.9f, 0)]
    [InlineData(1, 9, 1)]
    [InlineData(-1, 17, 1)]
    [InlineData(-1, 18, 2)]
    [InlineData(1, 27, 3)]
    public void An_edge_wall_stands_beyond_the_edge_ahead_and_is_chosen_by_its_distance(int facing, float fromEdge, int chosen)
    {
        // The launch force serves as a label here, so the wall that was chosen can be read off the
        // result. The choice changes every 9 units: 8.9 takes the first, 9 and 17 the second, 18
        // the third, 27 the fourth.
        墙体框参数[] walls = [.. Enumerable.Range(0, 4).Select(i => new 墙体框参数 { 墙体类型 = "反弹", 跟随类型 = "不跟随", 击飞力度 = i })];
        float edge = bout.Director.地图x轴边缘[facing == 1 ? 1 : 0];
        bout.Hero.Ground = new(edge - facing * fromEdge, -1);
        bout.Hero.Face(facing);
        var wall = bout.Hero.生成边缘墙(walls[0], walls[1], walls[2], walls[3]);
        Assert.Equal((chosen, edge + 0.7f * facing, -facing), ((int)wall.参数.击飞力度, wall.Node.Position.X, wall.击退方向));
    }

    // A move that strikes away from its fighter names the way, the height and the point the distance is taken from.
    [Fact]
    public void An_edge_wall_may_face_its_own_way_at_its_own_height()
    {
        墙体框参数[] walls = [.. Enumerable.Range(0, 4).Select(i => new 墙体框参数 { 墙体类型 = "反弹", 跟随类型 = "不跟随", 击飞力度 = i })];
        float edge = bout.Director.地图x轴边缘[0];
        bout.Hero.Ground = new(edge + 30, -1);
        bout.Hero.Face(1);
        // The distance counts from the named point, 20 from the edge, which picks index 2; from
        // the fighter himself it would be 30 and pick index 3. The wall stands at the left edge
        // although he faces right, and it throws back to the right.
        var wall = bout.Hero.生成边缘墙(-1, -3, edge + 20, walls[0], walls[1], walls[2], walls[3]);
        Assert.Equal((2, edge - 0.7f, -3f, 1), ((int)wall.参数.击飞力度, wall.Node.Position.X, wall.Node.Position.Y, wall.击退方向));
    }

    [Fact]
    public void A_box_taken_over_by_the_other_side_spares_the_foe_it_had_listed_and_strikes_its_thrower_inside()
    {
        // The foe's box covers both fighters and has listed the hero, who is invincible for a moment.
        bout.Place(4).Hero.定时无敌(0.2f);
        var dart = bout.Foe.生成攻击特效(Missile, "flight", bout.Hero.Ground);
        var box = dart.生成攻击框(dart.Ground, Strike with { 攻击框大小 = new(20, 2), 持续时间 = 1 });
        bout.Run(0.1f);
        // The hero must already be on the box's list, or the next step would not show that a
        // listed fighter is let off.
        Assert.True(box.allEnemys.Contains(bout.Hero));

        Assert.Equal([box], dart.Rebind(bout.Hero, bout.Hero.角色归属));
        bout.Run(0.5f);
        // The box still covers both. The hero, listed but not yet struck, keeps full health, and
        // the foe who threw it takes the one hit.
        Assert.Equal((bout.Hero.总血量, 100), (bout.Hero.当前血量, bout.Damage));
        // Rebinding also changes the owner, unlike TakeOver, which turns the side and leaves the
        // owner in place.
        Assert.Same(bout.Hero, box.绑定角色);
    }

    // A box taken over keeps its owner: the dart and every box of it now strike that owner, and its origin is read off the effect.
    [Fact]
    public void A_box_taken_over_turns_its_effect_and_the_effects_other_boxes_on_their_owner()
    {
        bout.Place(4);
        var dart = bout.Foe.生成攻击特效(Missile, "flight", bout.Foe.Ground);
        var held = dart.生成攻击框(dart.Ground, Strike with { 攻击框大小 = new(1, 1), 持续时间 = 1 });
        var box = dart.生成攻击框(dart.Ground, Strike with { 攻击框大小 = new(20, 2), 持续时间 = 1 });
        Assert.Equal(BoxOrigin.忍术, box.Origin);
        dart.是否飞行物 = true;
        // The third box comes from the fighter himself and not from an effect, hence the other
        // origin. It is tiny so that it cannot reach the hero, whose health must still be full at
        // the end.
        Assert.Equal((BoxOrigin.飞行物, BoxOrigin.体术), (box.Origin, bout.Foe.生成攻击框(bout.Foe.Ground, Strike with { 攻击框大小 = new(0.1f, 0.1f) }).Origin));

        box.TakeOver();
        Assert.Equal((bout.Hero.角色归属, bout.Hero.角色归属, bout.Hero.角色归属), (dart.归属, box.归属, held.归属));
        Assert.Same(bout.Foe, box.绑定角色);
        bout.Run(0.3f);
        Assert.Equal(bout.Hero.总血量, bout.Hero.当前血量);
        Assert.True(bout.Foe.当前血量 < bout.Foe.总血量);
    }

    [Fact]
    public void A_returned_effect_comes_back_as_new_and_its_old_handle_stays_gone()
    {
        var first = bout.Hero.生成攻击特效(Missile, "flight", bout.Foe.Ground, new Vector2(2));
        Handle<攻击特效脚本> handle = first;
        first.生成攻击框(first.Ground, Strike);
        first.Node.SetParent(bout.Hero.Node);
        first.对象池销毁();
        // The second return must do nothing. If the effect entered the pool twice, the two spawns
        // below would be given the same object.
        first.对象池销毁();

        var again = bout.Hero.生成攻击特效(Missile, "flight", bout.Foe.Ground, new Vector2(2));
        Assert.Same(first, again);
        Assert.NotSame(again, bout.Hero.生成攻击特效(Missile, "flight", bout.Foe.Ground));
        // The effect was moved under the hero before its return, so this shows that parent and
        // scale are set anew on reuse.
        Assert.Equal((again.特效底座, new Vector2(2)), (again.Node.Parent, again.Node.WorldScale));
        // The object is alive again, yet the handle taken in its earlier life must stay empty, or
        // old code could steer someone else's effect.
        Assert.Null(handle.Value);
        Assert.Equal(0, bout.Run(0.2f).Damage);
    }

    // A homing shot flies straight at its point at its speed, and stops on it rather than overshooting.
    [Fact]
    public void A_steered_effect_flies_straight_at_its_point_and_stops_on_it()
    {
        var start = bout.Hero.Ground;
        var shot = bout.Hero.生成攻击特效(Missile, "flight", start);
        var point = start + new Vector2(6, 8);
        // Steering is asked for on every step, so the shot has to notice by itself that it has
        // arrived.
        bout.Stepped += () => shot.SteerTo(point, 20);
        bout.Run(0.25f);
        var flown = shot.Ground - start;
        // The point is 10 away, 6 across and 8 down or up, so the direction's first part is 0.6.
        // At speed 20 a quarter second covers about 5; after 0.75 it would be at 15, past the
        // point, if it did not stop.
        Assert.InRange(flown.Length(), 4, 6);
        Assert.Equal(0.6f, flown.X / flown.Length(), 0.01f);
        bout.Run(0.5f);
        Assert.Equal(point, shot.Ground);
    }
}

public class CrowdBoxTests
{
    static readonly 攻击框参数 Sweep = new()
    {
        攻击框大小 = new(10, 4), 持续时间 = 0.3f, 攻击伤害 = 100, 命中音效索引 = Silent, 对站立 = Stagger(1, "地面受击1"),
    };

    [Fact]
    public void A_box_over_a_crowd_strikes_every_other_waiting_foe_a_tick_in_the_order_they_came()
    {
        var bout = new Bout();
        // Moves the regular foe out of the sweep's reach, so that only the six minions are struck.
        bout.Place(30);
        var crowd = Enumerable.Range(0, 6).Select(_ =>
        {
            bout.Director.生成小怪inXevrandil(Catalogues.Fighters.角色信息[MyTools.Restalvik序号].图标绑定对象, bout.Hero.Ahead(2), 10_000);
            return Scene.All<Character>().Last();
        }).ToList();
        bout.Run(0.1f);

        bout.Hero.生成攻击框(bout.Hero.Ground, Sweep);
        bool[] Struck() => [.. crowd.Select(minion => minion.当前血量 < minion.总血量)];
        bout.Until(() => Struck().Any(struck => struck), within: 0.2f);
        // The first tick takes every other waiting foe: 0, 2 and 4. That leaves 1, 3 and 5, of
        // which the second tick takes 1 and 5, and the third takes 3. The sweep must last long
        // enough for all three.
        Assert.Equal([true, false, true, false, true, false], Struck());
        bout.Run(0.05f);
        Assert.Equal([true, true, true, false, true, true], Struck());
        bout.Run(0.05f);
        Assert.All(Struck(), Assert.True);
    }

    [Fact]
    public void A_box_copied_with_its_fighter_keeps_a_foe_list_of_its_own()
    {
        var bout = new Bout();
        // Invincibility keeps the foe on the list unstruck while the fighter is copied.
        bout.Foe.定时无敌(1);
        bout.Hero.生成攻击框(bout.Hero.Ground, Sweep with { 跟随类型 = "跟随底座" });
        bout.Run(0.1f);
        var original = Scene.All<攻击框>().Single();
        Assert.Equal(1, original.allEnemys.Count);

        // The box follows the fighter's base node and is cloned along with it. Were the list
        // shared, clearing the original's would empty the copy's too, and the copy would forget
        // whom it had met.
        var copy = bout.Hero.底座位置.Clone().GetInChildren<攻击框>()!;
        original.allEnemys.Clear();
        Assert.Equal(1, copy.allEnemys.Count);
    }
}
