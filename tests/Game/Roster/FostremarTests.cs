using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class FostremarTests
{
    static Bout Duel(Side? hero = null) => new(hero ?? "Drathel", "Gostavel");

    static Fostremar Him(Bout bout) => (Fostremar)bout.Hero;

    static float Aloft(Bout bout) => bout.Hero.Node.LocalPosition.Y;

    // Each total is the sum of the boxes that the stages spawn: every one of them lands, and the foe is not free between the
    // first and the last. The fifth blow's first box only feels.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 140 + 170 + 180 + 210 + 200)]
    [InlineData("U", "一技能1段", 450)]
    [InlineData("U:0.4", "一技能1段 一技能2段", 330)]
    [InlineData("gap:6 I", "二技能1段", 500 + 150 + 150 + 200)]
    [InlineData("gap:6 I ~0.3 U", "二技能1段 组合技一", 500 + 420)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, $"{keys} ... ~1"));
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    // The catalogue and the save know him by the name on his icon; his template, and so the name others see, by his class.
    [Fact]
    public void He_is_listed_by_his_icon_name_and_his_template_by_his_class()
    {
        var bout = Duel();
        Assert.Equal(("Drathel", "Drathel", "Fostremar(Clone)"), (Fostremar.Entry.图标名称, bout.Hero.角色名称, bout.Hero.底座位置.Name));
    }

    [Fact]
    public void He_takes_a_ninth_more_from_every_blow()
    {
        var bout = Duel().Play("~0.1");
        Assert.Equal(0.9f, bout.Hero.格挡防御 + bout.Hero.叠加防御力, 3);
        Assert.Equal(100, bout.Hero.当前能量);
    }

    // The charge starts a tenth short of full, grows through a time stop, and six of it pays for one small shot.
    [Fact]
    public void The_small_cannon_is_paid_by_a_charge_that_grows_back()
    {
        var bout = Duel();
        Assert.InRange(Him(bout).一技能充能, 11.9f, 12.02f);
        Assert.False(bout.Hero.一技能禁用);

        bout.Play("U ... ~0.02");
        float after = Him(bout).一技能充能;
        Assert.InRange(after, 6, 8);
        bout.Play("U ... ~0.02");
        Assert.True(bout.Hero.一技能禁用);
        Assert.Equal(["一技能1段", "一技能1段"], bout.Moves);
        bout.Play("U ~0.5");
        Assert.Equal(2, bout.Moves.Count());
    }

    [Fact]
    public void The_big_cannon_empties_the_charge_and_locks_the_first_skill_for_twelve_seconds()
    {
        var bout = Duel().Play("~0.1");
        Him(bout).一技能充能 = 9;
        bout.Play("U:0.4 ... ~0.02");
        Assert.Equal("一技能2段", bout.Moves.Last());
        Assert.InRange(Him(bout).一技能充能, 0, 2);
        Assert.InRange(bout.Hero.一技能冷却计时, 10, 12);

        Him(bout).一技能充能 = 18;
        bout.Play("U ~0.5");
        Assert.Equal("一技能2段", bout.Moves.Last());
    }

    // The first skill's key held through the flight fires on every frame while the charge lasts, with no change of state.
    [Fact]
    public void Held_in_flight_the_first_skill_fires_two_shots_in_two_frames()
    {
        var bout = Duel().Play("gap:12 U ~0.5 I ~0.75");
        Assert.Equal("组合技二", bout.Hero.攻击状态);
        Assert.True(bout.Hero.组合技可接);
        Him(bout).一技能充能 = 12.5f;
        bout.Play("+U");
        bout.Step();
        bout.Step();
        Assert.InRange(Him(bout).一技能充能, 0.5f, 0.6f);
        bout.Play("~0.1 -U");
        Assert.Equal(2, Scene.All<Fostremar技能特效脚本>().Count(shot => shot is { 当前动画名: "一技能小炮", Node.IsActive: true }));
        Assert.Equal("组合技二", bout.Hero.攻击状态);
    }

    [Fact]
    public void The_flight_lasts_three_seconds_and_lands_him()
    {
        var bout = Duel().Play("gap:12 U ~0.5 I ~0.3");
        Assert.True(Aloft(bout) > 2);
        Assert.True(bout.Hero.是否格挡);

        // He steers with the stick while he flies.
        float x = bout.Hero.Ground.X;
        bout.Play("+F ~0.5 -F");
        Assert.True((bout.Hero.Ground.X - x) * bout.Hero.Facing > 1);
        bout.Play("~1.5");
        Assert.Equal("组合技二", bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.二技能黄条值, 0.01f, 0.5f);
        bout.Play("... ~0.1");
        Assert.Equal(0, Aloft(bout), 2);
        Assert.True(Him(bout).组合技飞行计时 <= 0);
    }

    // A foe's time stop holds his flight but not his charge or his mark.
    [Fact]
    public void In_a_foes_time_stop_the_charge_and_the_mark_run_on_and_the_flight_stands_still()
    {
        var bout = Duel().Play("gap:12 U ~0.5 I ~0.75");
        Him(bout).一技能充能 = 3;
        (Him(bout).普攻标记目标, Him(bout).普攻标记计时) = (bout.Foe, 3);
        float flight = Him(bout).组合技飞行计时;
        bout.Foe.时停(1);
        bout.Play("~0.5");
        Assert.True(bout.Hero.是否时停);
        Assert.Equal(flight, Him(bout).组合技飞行计时, 2);
        Assert.Equal(3.5f, Him(bout).一技能充能, 1);
        Assert.Equal(2.5f, Him(bout).普攻标记计时, 1);
    }

    [Fact]
    public void The_attack_key_in_flight_fires_down_and_the_flight_goes_on()
    {
        var bout = Duel().Play("gap:12 U ~0.5 I ~0.75");
        bout.Play("J ~0.2");
        Assert.Equal("组合技二", bout.Hero.攻击状态);
        Assert.True(bout.Damage >= 450);
        bout.Play("~0.6");
        Assert.True(Aloft(bout) > 2);
    }

    [Theory]
    [InlineData(24, "")]
    [InlineData(25, "主动替身")]
    public void The_sidestep_needs_a_quarter_of_his_energy(float energy, string stages)
    {
        var bout = Duel().Play("gap:12 ~0.1");
        bout.Hero.当前能量 = energy;
        bout.Play("_ ~0.1");
        Assert.Equal(stages, string.Join(' ', bout.Moves));
        Assert.Equal(energy < 25 ? energy : 0, bout.Hero.当前能量, 1);
        Assert.Equal(energy >= 25, bout.Hero.替身冷却计时 >= 4.8f);
    }

    // A blow that comes into the sidestep's first moment is countered once: time holds and he ends up behind where it struck.
    [Fact]
    public void A_blow_in_the_sidestep_is_countered_and_the_fifth_blow_follows()
    {
        var bout = Duel().Play("gap:3 ~0.1 _ ~0.1");
        float before = bout.Hero.Ground.X;
        bout.Play("foe.J ~0.1");
        Assert.Equal(("主动替身", 0f), (bout.Hero.攻击状态, Him(bout).防反可触发计时));
        Assert.InRange(bout.Hero.角色动画.Frame, Fostremar.CounterFrame, Fostremar.CounterFrame + 6);
        Assert.True(bout.Hero.Ground.X * bout.Hero.Facing < before * bout.Hero.Facing);
        Assert.Equal(0, bout.Damage);
        bout.Play("~0.6 J>普攻5段 ... ~0.5");
        Assert.Equal(["主动替身", "普攻5段"], bout.Moves);
    }

    // Only a box of the foe's inside the first 0.8 s counts: not one of his own, not the foe's wall, not a blow that comes later,
    // and none while the invincibility of an ordinary substitution still runs.
    [Theory]
    [InlineData("blow", 0.1f, true)]
    [InlineData("blow", 0.85f, false)]
    [InlineData("blow after a substitution", 0.1f, false)]
    [InlineData("own box", 0.1f, false)]
    [InlineData("foe's wall", 0.1f, false)]
    public void Only_a_foes_box_in_the_sidestep_s_first_moment_is_countered(string what, float after, bool countered)
    {
        var bout = Duel().Play("gap:3 ~0.1");
        bool seen = false;
        bout.Stepped += () => seen |= bout.Hero.角色动画 is { ClipName: "主动替身", Frame: >= Fostremar.CounterFrame };
        if (what == "blow after a substitution") bout.Hero.替身无敌计时 = 2;
        bout.Play($"_ ~{after}");
        switch (what)
        {
            case "blow" or "blow after a substitution": bout.Play("foe.J"); break;
            case "own box": bout.Hero.生成攻击框(bout.Hero.Ground, new 攻击框参数 { 攻击框大小 = new(2, 2), 跟随类型 = "不跟随" }); break;
            case "foe's wall": bout.Foe.生成墙体框(bout.Hero.Ground, new 墙体框参数 { 攻击框大小 = new(2, 2), 跟随类型 = "不跟随" }); break;
        }

        bout.Play("~0.4");
        Assert.Equal(countered, seen);
    }

    [Fact]
    public void Without_a_blow_the_sidestep_ends_and_counters_nothing()
    {
        var bout = Duel().Play("gap:12 ~0.1 _ ... ~1");
        Assert.Equal(["主动替身"], bout.Moves);
        Assert.True(bout.Hero.替身冷却计时 > 2);
    }

    // His first shots mark the foe: the second blow comes down on it across the stage, until three seconds have run out.
    [Theory]
    [InlineData("", true)]
    [InlineData("~3.1 J ~0.4", false)]
    public void A_marked_foe_is_struck_where_it_stands(string meanwhile, bool marked)
    {
        var bout = Duel().Play("gap:5 J ~0.4");
        Assert.Same(bout.Foe, Him(bout).普攻标记目标);
        Assert.NotNull(bout.Foe.Node.FindChild(Fostremar.MarkerName + Template.CloneSuffix));
        bout.Foe.Ground = bout.Hero.Ahead(18);
        bout.Play($"{meanwhile} J ~0.3");
        Assert.Equal("普攻2段", bout.Moves.Last());
        Assert.Equal(marked, Him(bout).Marked is not null);
        var blow = Scene.All<Fostremar技能特效脚本>().Single(shot => shot is { 当前动画名: "2a", Node.IsActive: true });
        Assert.Equal(marked ? bout.Foe.Ground.X : bout.Hero.Ahead(6).X, blow.Ground.X, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ultimate_on_a_marked_foe_sets_him_down_twelve_behind_its_blast(bool marked)
    {
        var bout = Duel().Play("gap:5 ~0.1");
        if (marked) bout.Play("J ... ~0.1");
        bout.Foe.Ground = bout.Hero.Ahead(marked ? 25 : 30);
        float start = bout.Hero.Ground.X;
        bout.Play("points:4 O >奥义 ~0.6");
        var blast = Scene.All<Fostremar技能特效脚本>().Single(shot => shot is { 当前动画名: "奥义特效", Node.IsActive: true });
        float expected = marked ? blast.Ground.X - 12 * bout.Hero.Facing - 3 * bout.Hero.Facing : start - 3 * bout.Hero.Facing;
        Assert.Equal(marked ? bout.Foe.Ground.X : start + 12 * bout.Hero.Facing, blast.Ground.X, 2);
        Assert.Equal(expected, bout.Hero.Ground.X, 1.5f);
        bout.Play("... ~0.1");
        Assert.Equal(0, Aloft(bout), 2);
    }

    [Fact]
    public void The_taunt_and_the_stars_and_the_narwhal_each_give_back_a_quarter_of_his_energy()
    {
        var bout = Duel().Play("~0.1");
        bout.Hero.当前能量 = 90;
        bout.Play("7 ... ~0.1");
        Assert.Equal(100, bout.Hero.当前能量);
        bout.Hero.当前能量 = 10;
        bout.Play("7 ... 7 ... ~0.1");
        Assert.Equal(60, bout.Hero.当前能量);

        bout.Play("scroll:Crastivel summon:Zaltreck K ... ~0.1 L ... ~0.1");
        Assert.Equal(100, bout.Hero.当前能量);
    }

    [Fact]
    public void The_rewind_scroll_pushes_the_charge_to_eighteen_and_a_reset_brings_it_back_to_twelve()
    {
        var bout = Duel(new Side("Drathel", Scroll: "复")).Play("~0.2");
        Him(bout).一技能充能 = 15;
        bout.Play("K ... ~0.1");
        Assert.Equal((18f, 1f), (Him(bout).一技能充能, bout.Hero.一技能黄条值));
        bout.Hero.冷却重置();
        Assert.Equal((12f, false), (Him(bout).一技能充能, bout.Hero.一技能禁用));
    }

    // The wall stands just beyond the edge that he faces, and throws back the harder the farther off he stood.
    [Theory]
    [InlineData(5, 20, 10)]
    [InlineData(12, 25, 9)]
    [InlineData(20, 30, 8)]
    [InlineData(28, 37, 5)]
    public void A_missed_second_skill_raises_the_wall_at_the_edge(float fromEdge, float speed, float drag)
    {
        var bout = Duel().Play("~0.1");
        float edge = bout.Director.地图x轴边缘[1];
        (bout.Hero.Ground, bout.Foe.Ground) = (new(edge - fromEdge, -2), new(edge - fromEdge - 10, -2));
        bout.Hero.Face(1);
        bout.Play("I ~0.6");
        var wall = Scene.All<墙体框>().Single(box => box.绑定角色 == bout.Hero);
        Assert.Equal(edge + 0.7f, wall.Node.Position.X, 2);
        Assert.Equal((speed, drag), (wall.参数.击退.速度, wall.参数.击退.阻力));
    }

    // A hard computer plays his own routine, which follows the second skill's catch with the first combination.
    [Fact]
    public void A_hard_computer_follows_the_second_skill_with_the_first_combination()
    {
        var bout = Duel().Play("gap:8 auto ~12");
        Assert.Contains("二技能1段 组合技一", string.Join(' ', bout.Moves));
        Assert.Contains("一技能1段", bout.Moves);
    }
}
