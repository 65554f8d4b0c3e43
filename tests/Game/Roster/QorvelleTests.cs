/*
 * Drives Qorvelle through scripted keys in a Bout and checks the stages she passes, the damage
 * dealt and her state at chosen moments. Moves lists the stages from the start of the bout, so
 * expected lists include whatever led up to the tested key. The parry tests start from one shared
 * script and then branch by the next key. The last two tests look at the picture instead: what the
 * window cuts off, and the order in which the moon and the foe are painted.
 */
using ScrollArena.Game.Art;
using ScrollArena.Game.Roster;
using ScrollArena.Tests.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class QorvelleTests
{
    const string Parried = QorvelleAudit.Parried;

    static Bout Duel() => new("Qorvelle", "Gostavel");

    static Qorvelle Her(Bout bout) => (Qorvelle)bout.Hero;

    // Each total is the sum of the boxes that the move's stages spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 320 + 260 + 330 + 350)]
    [InlineData("U", "一技能1段", 100 + 600 + 200)]
    [InlineData("I ~0.1 J", "二技能1段 三刀大斩", 300 + 300 + 400)]
    [InlineData("I ~0.1 U ~0.3 I ~0.8 I", "二技能1段 组合技1段 组合技2段无敌 组合技3段跳 组合技3段斩", 900 + 820 + 300 + 150 + 500)]
    [InlineData("I ~0.4 I ~0.2 U ~0.4 I", "二技能1段 组合技2段冲刺 组合技3段跳 组合技3段斩", 950 + 300 + 150 + 500)]
    [InlineData("I ~0.4 I ~0.4 I ~0.2 U", "二技能1段 二技能3段 组合技3段跳 组合技3段斩", 300 + 150 + 1000)]
    [InlineData("I ~0.4 I ~0.4 I ~0.2 J", "二技能1段 二技能3段 三刀大斩", 1000)]
    [InlineData("! O", "奥义", 800 + 1700)]
    public void Keys_lead_through_her_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        // The further second after she has come to rest lets late boxes land before the total is
        // read.
        var bout = Duel().Play($"{keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Theory]
    [InlineData("U", "普攻1段 普攻2段 组合技2段冲刺", 950)]
    [InlineData("U ~0.8 I", "普攻1段 普攻2段 组合技2段冲刺 组合技3段跳 组合技3段斩", 950 + 300 + 150 + 500)]
    [InlineData("I", "普攻1段 普攻2段 组合技3段跳 组合技3段斩", 300 + 150 + 1000)]
    public void A_blow_parried_in_the_second_stage_opens_a_counter_on_either_skill(string keys, string stages, int damage)
    {
        var bout = Duel().Play(Parried);
        Assert.True(Her(bout).普攻格挡是否成功);

        // Damage dealt up to the parry is taken off below, so the expected figure is the counter's
        // alone: 950 for the dash, with 300 + 150 + 500 more if skill 2 follows it.
        int parried = bout.Damage;
        bout.Play($"{keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage - parried);
        Assert.False(Her(bout).普攻格挡是否成功);
    }

    [Fact]
    public void A_hard_computer_counters_what_it_has_parried()
    {
        // No key follows the parry, so the dash can only be the computer's own choice once auto
        // has handed her over.
        var bout = Duel().Play($"{Parried} auto ~0.3");
        Assert.Equal("组合技2段冲刺", bout.Moves.Last());
    }

    [Fact]
    public void Without_a_parry_the_skills_of_the_second_stage_are_the_plain_ones()
    {
        var bout = Duel().Play("gap:12 J>普攻2段 ~0.6 U ...");
        // The same skill 1 key after a parry gives 组合技2段冲刺 in place of 一技能1段.
        Assert.Equal("普攻1段 普攻2段 一技能1段".Split(' '), bout.Moves);
    }

    [Fact]
    public void The_next_second_stage_forgets_a_parry_that_was_not_used()
    {
        // The first parry is left to run out unused. The flag is read 0.1 s into the new second
        // stage, with the foe 12 away.
        var bout = Duel().Play($"{Parried} ... ~0.3 gap:12 J>普攻2段 ~0.1");
        Assert.False(Her(bout).普攻格挡是否成功);
    }

    /// <summary>
    /// A second press 0.1 s after the first is too early and leaves her in form one; after 0.3 or
    /// 0.4 s it takes her to form two. Standing, form two still shows the first form's clip, while
    /// walking it has its own. With no further press the form is gone 1.3 s after the first press,
    /// or 1.8 s after the second.
    /// </summary>
    [Theory]
    [InlineData("I ~0.1", "红虚化一段", "二技能1段")]
    [InlineData("I ~0.1 I ~0.1", "红虚化一段", "二技能1段")]
    [InlineData("I ~0.4 I ~0.1", "红虚化二段", "待机（虚化一段）")]
    [InlineData("+D ~0.3 I ~0.1", "红虚化一段", "移动（虚化一段）")]
    [InlineData("+D ~0.3 I ~0.3 I ~0.1", "红虚化二段", "移动（虚化二段）")]
    [InlineData("I ~1.3", "暂无", "待机")]
    [InlineData("I ~0.4 I ~1.8", "暂无", "待机")]
    public void Skill_2_phases_her_in_two_stages_each_with_a_clip_of_its_own(string keys, string form, string clip)
    {
        var bout = Duel().Play($"gap:12 {keys}");
        Assert.Equal((form, clip), (bout.Hero.特殊形态, bout.Hero.当前动画名));
    }

    [Fact]
    public void A_walk_does_not_cancel_the_slash_that_skill_1_begins_out_of_skill_2()
    {
        var bout = Duel().Play("I ~0.2 +F U ~0.3 -F ... ~1");
        Assert.Contains("组合技1段", bout.Moves);
        // The walk key is down before skill 1 and for 0.3 s after it. The sum is the same 900 that
        // 组合技1段 deals in the combo test, so no cut was lost.
        Assert.Equal(250 + 300 + 350, bout.Damage);
    }

    [Fact]
    public void The_end_of_a_phase_leaves_alone_the_longer_vanish_of_the_phase_dash()
    {
        // Form one's second has run out by now, while the dash's vanish of 1.5 s goes on.
        var bout = Duel().Play("I ~0.1 U ~0.3 I ~0.6");
        // About 0.1 + 0.3 + 0.6 = 1 s has passed since the first press but only 0.6 s since the
        // dash, which leaves some 0.9 s of its 1.5.
        Assert.Equal(("暂无", true), (bout.Hero.特殊形态, bout.Hero.是否无敌));
        Assert.InRange(bout.Hero.无敌持续计时, 0.5f, 1.5f);
    }

    [Theory]
    [InlineData("I ~0.5", false, "三刀大斩")]
    [InlineData("I ~0.5", true, "无")]
    [InlineData("I ~0.1", true, "二技能1段")]
    [InlineData("I ~0.4 I ~0.4 I ~0.2", true, "三刀大斩")]
    public void The_computer_leaves_a_phase_by_the_three_blade_slash_only_from_the_third_press(string keys, bool computer, string state)
    {
        var bout = Duel().Play($"gap:12 {keys}");
        // The computer is switched on only after the keys have played, and the normal is asked for
        // directly, so no step comes between in which it could pick a move itself. At 0.5 s the
        // player gets the slash and the computer gets nothing.
        bout.Hero.人机控制器.是否启用人机 = computer;
        bout.Hero.使用普攻();
        Assert.Equal(state, bout.Hero.攻击状态);
    }

    [Fact]
    public void A_stomp_that_pins_turns_a_fresh_moon_red()
    {
        var bout = Duel().Play("~4");
        var entrance = Her(bout).月亮.Value;
        // Four seconds in, no moon is left from her entrance, so the one found after the stomp
        // must be new.
        Assert.Null(entrance);

        bout.Play("I ~0.4 I ~0.4 I ~0.2 U ~0.9");
        var moon = Her(bout).月亮.Value;
        Assert.Equal("红月", moon?.当前动画名);
        // Half a unit behind her, give or take another half.
        Assert.Equal(bout.Hero.Ahead(-0.5f).X, moon!.Ground.X, 0.5f);
    }

    [Fact]
    public void The_stomp_pins_its_foe_with_its_back_to_her()
    {
        var bout = Duel().Play("I ~0.4 I ~0.4 I ~0.2 U ~0.8");
        Assert.Equal(("组合技3段斩", "抓取"), (bout.Hero.攻击状态, bout.Foe.受击状态));
        // Both look the same way, so a foe in front of her shows her its back.
        Assert.Equal(bout.Hero.Facing, bout.Foe.Facing);
    }

    [Fact]
    public void A_counter_jump_with_nobody_to_land_on_comes_down_where_she_stands()
    {
        var bout = Duel().Play(Parried);
        var spot = bout.Hero.Ground;
        bout.Foe.底座位置.Destroy();
        // The short wait lets a step pass with the foe gone before the jump looks for a target.
        bout.Play("~0.02 I ~0.3");
        Assert.Equal(("组合技3段跳", spot), (bout.Hero.攻击状态, bout.Hero.Ground));
    }

    [Theory]
    [InlineData(3, 5.5f)]
    [InlineData(30, 1.2f)]
    public void A_missed_ultimate_skips_its_show(float gap, float hidden)
    {
        var bout = Duel().Play($"gap:{gap} ! O ~0.5");
        Assert.True(bout.Hero.是否消失);
        // Half a second has been played since the key, so the vanish may have lost up to that
        // much: 5 to 5.5 s left on a hit, 0.7 to 1.2 on a miss.
        Assert.InRange(bout.Hero.无敌持续计时, hidden - 0.5f, hidden);
        // At a gap of 3 the clip is still short of the miss frame; at 30 it has already skipped to
        // it or beyond.
        Assert.Equal(gap < 10, bout.Hero.角色动画.Frame < Qorvelle.UltimateMiss);
    }

    [Fact]
    public void A_copy_of_her_phases_by_itself()
    {
        var bout = new Bout(new Side("Qorvelle", Scroll: "幻身"), "Gostavel").Play("! K ~1");
        var twin = Scene.All<Qorvelle>().Single(fighter => fighter != bout.Hero);
        twin.特殊形态 = "红虚化一段";
        twin.定时无敌(1);
        bout.Play("~0.1");
        // The form was set on the copy alone, so only its own effect may change; hers must stay at
        // 默认.
        Assert.Equal(("虚化抖动", "默认"), (twin.Node.FindChild("虚化特效")!.Get<Animator>()!.ClipName, bout.Hero.Node.FindChild("虚化特效")!.Get<Animator>()!.ClipName));
    }

    /// <summary>
    /// The held ultimate's show hangs a step ahead of her at nine tenths, and her shadows dash at the foe from either side of it: they
    /// are seen whole in the middle of the stage and against either wall, facing it or with her back to it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void The_ultimate_shows_her_shadows_and_her_foe_whole(int wall, int facing)
    {
        var (cut, _) = InTheWindow.CutsOfTheUltimate("Qorvelle", 18, wall, facing);
        Assert.True(cut.Count == 0, $"cut by the window's side on {cut.Count} counts:\n{string.Join('\n', cut.Take(20))}");
    }

    /// <summary>
    /// The red moon of the held ultimate hangs in the sky behind the fighters: the foe that the last cut throws up past it, at a wall
    /// where the view has gone back to its margin, is drawn over it on every step, and not lost behind it.
    /// </summary>
    [Fact]
    public void The_red_moon_of_the_ultimate_lies_behind_the_foe()
    {
        var bout = Duel();
        (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-18, 18);
        bout.PlaceAtWall(1, 1, 4).Play("! O");
        var (painter, foe, moon) = (new Painter(), bout.Foe, Sheets.Get("QorvelleMoon")["blood-moon"]);
        int together = 0;
        // The check runs inside the condition, once a step, and the loop ends when she is idle.
        // Steps outside frames 16 to 190 of the ultimate's clip are passed over.
        bout.Until(() =>
        {
            var clip = bout.Hero.角色动画;
            if (clip is not { ClipName: "奥义", Frame: >= 16 and < 190 }) return bout.Hero.IsIdle;
            var commands = painter.Paint(bout.World, visual => visual.Layer != Layer.Interface).Commands.ToArray();
            // The last moon is set against the first piece of the foe, so the whole foe must come
            // after every moon. With the moon at 10 and foe pieces at 9 and 14, over is 9 and the
            // test fails. An index of -1 means not drawn, and such a step is not counted.
            int under = Array.FindLastIndex(commands, command => command.Content == moon);
            int over = Array.FindIndex(commands, command => command.Content is Image image && foe.FigureSheets.Contains(image.Sheet));
            if (under >= 0 && over >= 0)
            {
                together++;
                Assert.True(under < over, $"the moon drawn over the foe on step {together}, {bout.Hero.角色动画.ClipName} frame {bout.Hero.角色动画.Frame:0.0}");
            }

            return bout.Hero.IsIdle;
        }, within: 15);
        // Without this count the test would pass even if the two were never drawn together.
        Assert.True(together > 100, $"the moon and the foe were drawn together on only {together} steps");
    }
}
