/*
 * Plays scripted duels with Lumbrec and checks his stages and damage, the wooden figures and traps
 * he leaves, and his giant form with its camera, shield and cooldown. Tests send key scripts to a
 * Bout, then read the fighter, the director or the effects found through Scene.All. Where layering
 * or visibility matters, they paint chosen visuals alone and inspect the draw commands. Successive
 * scripts continue the same fight, so values needed for comparison are read before the next Play.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class LumbrecTests
{
    static Bout Duel() => new("Lumbrec", "Gostavel");

    static Lumbrec Him(Bout bout) => (Lumbrec)bout.Hero;

    // Each total is the sum of the boxes that the move's stages and their wood spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻4段", "普攻1段 普攻2段 普攻3段 普攻4段", 130 + (120 + 60) + (60 + 80 + 100 + 60) + (50 + 50 + 230))]
    [InlineData("U", "一技能1段", 100 + 100 + 120 + 130 + 160)]
    [InlineData("I ~0.8 J", "二技能1段 普攻5段", 350 + 400 + 800)]
    [InlineData("! O ... gap:3 J>普攻3段（木人）", "奥义 普攻1段（木人） 普攻2段（木人） 普攻3段（木人）", 250 + 180 + 200 + 280)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        // The brackets group the damage by stage: the first row is 130 + 180 + 300 + 330 = 940.
        // The closing two seconds let late hits land before the total is read.
        var bout = Duel().Play($"{keys} ... ~2");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Fact]
    public void The_figures_of_the_third_stage_rise_where_the_second_marked_facing_the_way_he_faced_then()
    {
        var bout = Duel().Play("J>普攻2段 ~0.15");
        // The mark is taken before he turns, since Ahead depends on his facing. With a mark at 5,
        // the figures must rise near 3 and 4.
        float mark = bout.Hero.Ahead(2).X;
        bout.Play("+A ~0.1 J>普攻3段 -A");
        Assert.Equal(-1, bout.Hero.Facing);

        var figures = Scene.All<Lumbrec特效脚本>().Where(figure => figure.当前动画名.StartsWith("普攻木人")).ToList();
        Assert.Equal(2, figures.Count);
        Assert.All(figures, figure => Assert.Equal(1, figure.攻击方向));
        Assert.Equal([mark - 2, mark - 1], figures.Select(figure => figure.Ground.X).Order(), new ToleranceComparer(0.6f));
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance allows no finer hash: two values that count as equal must
        /// share one, so all of them do and Equals decides.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void A_missed_slam_leaves_a_trap_that_springs_on_the_foe_who_steps_on_it()
    {
        var bout = Duel().Play("gap:16 I ~0.4");
        // Checked before the foe walks in, so the later damage cannot be credited to a slam that
        // caught it.
        Assert.False(Him(bout).二技能抓取命中);
        bout.Play("foe.+F ~1.4 foe.-F ~2.5");
        Assert.Equal(400 + 200, bout.Damage);
    }

    // Sprung, the trap's figure rises as it seizes the foe, and holds it up through the blow.
    [Theory]
    [InlineData(木遁特效脚本.TrapSprung + 4)]
    [InlineData(木遁特效脚本.TrapSprung + 40)]
    public void The_sprung_trap_shows_its_figure_as_it_seizes_the_foe(int frame)
    {
        var bout = Duel().Play("gap:16 I ~0.4 foe.+F");
        Lumbrec特效脚本? trap = null;
        // The search is repeated on each check because the trap's effect appears only later. The
        // outer variable keeps the effect found, so that the same one is painted below.
        bout.Until(() => (trap = Scene.All<Lumbrec特效脚本>().FirstOrDefault(effect => effect.当前动画名 == "二技能木人陷阱")) is { } found
            && found.特效动画.Frame >= frame);
        bout.Play("foe.-F");

        var drawn = new Painter().Paint(bout.World, only: visual => visual == trap!.贴图).Commands.ToArray();
        Assert.Contains(drawn, command => command.Content is Image { Sheet.Name: "LumbrecWood", Id: "figure" });
    }

    [Fact]
    public void The_giant_stands_six_seconds_with_a_shield_a_wider_body_and_camera_and_then_locks_the_ultimate()
    {
        var bout = Duel().Play("! O ...");
        var him = Him(bout);
        // He is already the giant here, so the base speed serves as the yardstick: 0.63 of it
        // during the form, all of it afterwards.
        float walk = him.初始速度;
        Assert.Equal(("木人", 3, true), (him.特殊形态, him.霸体等级, him.是否护盾));
        Assert.Equal((new Vector2(12, 3), 12f, walk * 0.63f), (him.角色碰撞.Size, bout.Director.原始镜头大小, him.移动速度));

        bout.Play("~5.5 ...");
        Assert.Equal(("暂无", 4, walk), (him.特殊形态, him.奥义解锁点数, him.移动速度));
        Assert.Equal((new Vector2(3, 1.2f), 8f, false), (him.角色碰撞.Size, bout.Director.原始镜头大小, him.是否护盾));
        Assert.InRange(him.奥义冷却计时, 10, 12);
    }

    [Fact]
    public void When_two_people_share_the_screen_the_giant_keeps_their_camera()
    {
        // The tuple gives him his points and notes the camera size before O. Unlike the plain
        // duel, where the size goes to 12 and back to 8, it must not change.
        var bout = new Bout("Lumbrec", "Gostavel", mode: "忍术对战");
        (bout.Hero.当前奥义点数, float shared) = (4, bout.Director.原始镜头大小);
        bout.Play("O ~3");
        Assert.Equal(("木人", shared), (bout.Hero.特殊形态, bout.Director.原始镜头大小));
        bout.Play("~6");
        Assert.Equal(("暂无", shared), (bout.Hero.特殊形态, bout.Director.原始镜头大小));
    }

    [Theory]
    [InlineData(0, 70)]
    [InlineData(3, 115)]
    public void The_giants_ultimate_spends_every_point_for_its_middle_blow_and_ends_the_form_without_a_lock(int points, int middle)
    {
        var bout = Duel().Play($"! O ... points:{points} gap:8");
        // Leaves out the damage of the ultimate that made him the giant.
        int before = bout.Damage;
        bout.Play("O ... ~1");
        var him = Him(bout);
        Assert.Equal((points, 0, "暂无"), (him.奥义加伤, him.当前奥义点数, him.特殊形态));
        Assert.Equal((0f, false, false), (him.奥义冷却计时, him.是否动画停止, him.是否无敌));
        // Only the middle blow grows with points, by 15 each: 70 + 3 * 15 = 115. The totals are
        // therefore 920 and 965.
        Assert.Equal(300 + 100 + 300 + middle + 150, bout.Damage - before);
        Assert.Equal(8f, bout.Director.原始镜头大小);
    }

    [Fact]
    public void With_the_graft_scroll_bound_he_opens_his_own_gate_which_the_giant_cannot()
    {
        var bout = Duel().Play("scroll:扦插 K");
        // Read straight after K with no wait in the script, so the cooldown still stands at its
        // full 25.
        Assert.Equal((WoodFighters.GateStage, 25f), (bout.Hero.攻击状态, bout.Hero.秘卷冷却计时));

        bout.Play("... ! O ... K ~0.2");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    // The giant's last blow: a hand rises under the foe and closes on it, and once shut, the fist is drawn over the foe it holds, not behind it.
    [Fact]
    public void The_great_fist_is_drawn_over_the_foe_it_closes_on()
    {
        var bout = Duel().Play("! O ... gap:10 ! O");
        Lumbrec特效脚本? hand = null;
        bout.Until(() => (hand = Scene.All<Lumbrec特效脚本>().FirstOrDefault(effect => effect.当前动画名 == "奥义特效")) is { 特效动画.Frame: >= 20 });
        // The 2 is a number of decimal places, so hand and foe must share practically the same
        // depth.
        Assert.Equal(hand!.Ground.Y, bout.Foe.Ground.Y, 2);

        var painter = new Painter();
        var foe = painter.Paint(bout.World, only: visual => visual == bout.Foe.角色贴图).Commands.ToArray();
        var both = painter.Paint(bout.World, only: visual => visual == bout.Foe.角色贴图 || visual == hand.贴图).Commands.ToArray();
        Assert.True(foe.Length > 0 && both.Length > foe.Length, "both are drawn");
        // Later commands paint over earlier ones. If the foe alone takes 5 commands and both take
        // 9, the first 5 must be the foe's, leaving the fist on top. The length check above keeps
        // an empty list from passing.
        Assert.True(both[..foe.Length].Select(command => command.Content).SequenceEqual(foe.Select(command => command.Content)), "the foe is drawn over the fist");
    }

    [Fact]
    public void A_hard_computer_follows_a_held_slam_with_the_fifth_stage()
    {
        // The script presses no J, so the fifth stage can come only from the computer's play after
        // auto.
        var bout = Duel().Play("I ~0.5 auto ~0.6");
        Assert.Contains("普攻5段", bout.Moves);
    }
}
