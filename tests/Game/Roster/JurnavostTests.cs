/*
 * Plays the hero Jurnavost through scripted key presses and checks damage, move order, timers and
 * clone effects. A test builds its own bout with Duel, drives it with Play, Until or Run, then
 * reads the state left on the hero and the foe. His clones are effects of their own, so Clone
 * finds them in the scene by the clip they are playing. Waits in the scripts, such as ~0.3, are
 * seconds, and many expected values count from the moment an Until stops, so the order of those
 * calls matters.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class JurnavostTests
{
    static Bout Duel(bool boss = false) => new("Jurnavost", "Gostavel", boss: boss);

    static Jurnavost Him(Bout bout) => (Jurnavost)bout.Hero;

    /// <summary>
    /// Matches on the clip playing now: an effect that has moved on to another clip is no longer
    /// found under the old name, and null means none plays it.
    /// </summary>
    static Jurnavost特效脚本? Clone(string clip) => Scene.All<Jurnavost特效脚本>().FirstOrDefault(effect => effect.当前动画名 == clip);

    // Each total is the sum of the boxes that the moves spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 140 + 160 + 170 + 300 + 200)]
    [InlineData("U", "一技能结印", 300)]
    [InlineData("U ~0.25 J", "一技能结印 一技能1段", 300 + 300)]
    [InlineData("U:0.5", "一技能结印", 300 * 3 + 80 + 80 + 100)]
    [InlineData("I", "二技能1段", 300 + 50 + 100 + 150)]
    public void Keys_lead_through_his_moves_and_all_of_it_lands(string keys, string moves, int damage)
    {
        // The closing 1.5 seconds let the clones' late boxes land before the damage is read.
        var bout = Duel().Play($"{keys} ... ~1.5");
        Assert.Equal(moves.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain_before_the_foe_is_free()
    {
        var bout = Duel().Play("J>普攻5段 ~0.4");
        Assert.Equal(140 + 160 + 170 + 300 + 200, bout.Damage);
        // Read only 0.4 seconds into the fifth stage, with all 970 already dealt, so the foe must
        // still be caught in a hit.
        Assert.NotEqual("无", bout.Foe.受击状态);
    }

    // Pushed up, the sixth stage follows the fifth stage's clone rather than replacing it: both cuts land on the foe.
    [Fact]
    public void Held_with_the_stick_up_the_chain_runs_on_into_his_own_leap_after_the_clone()
    {
        const int all = 140 + 160 + 170 + 300 + 200 + 200;
        var bout = Duel();
        bool freed = false;
        // Checked on each step, and once true it stays true. The bounds leave out the time before
        // the first hit and after the full 1170, when the foe may well be free.
        bout.Stepped += () => freed |= bout.Damage is > 0 and < all && bout.Foe.IsFree;
        bout.Play("+WJ >普攻6段 -WJ ... ~1");
        Assert.Equal("普攻1段 普攻2段 普攻3段 普攻4段 普攻5段 普攻6段".Split(' '), bout.Moves);
        Assert.Equal(all, bout.Damage);
        Assert.False(freed);
    }

    [Fact]
    public void The_kunai_marks_once_and_the_mark_shows_as_energy_until_it_runs_out()
    {
        var bout = Duel().Play("gap:5 J>普攻2段");
        // Starts the clock at the mark itself, so the kunai's flight does not count against its
        // four seconds.
        bout.Until(() => Him(bout).MarkSecondsLeft > 0);
        bout.Play("~0.3");
        Assert.Equal(4 - 0.3f, Him(bout).MarkSecondsLeft, 0.05f);
        Assert.Equal(bout.Foe, Him(bout).MarkedFoe);
        // Energy is the seconds left times 25: 3.7 seconds show as 92.5, and one second as 25.
        Assert.Equal(3.7f * 25, bout.Hero.当前能量, 1.5f);
        Assert.NotNull(bout.Foe.Node.FindChild("Jurnavost标记特效(Clone)"));

        bout.Play("~2.7");
        Assert.Equal(25, bout.Hero.当前能量, 2);
        // Brings the total to 4.1 seconds, just past the mark's end.
        bout.Play("~1.1");
        Assert.Equal((0f, null), (bout.Hero.当前能量, Him(bout).MarkedFoe));
    }

    [Fact]
    public void The_boss_mark_keeps_the_bar_full_for_four_seconds_and_drains_it_over_four_more()
    {
        var bout = Duel(boss: true).Play("gap:5 J>普攻2段");
        bout.Until(() => Him(bout).MarkSecondsLeft > 0).Play("~3.5");
        Assert.Equal(100, bout.Hero.当前能量, 0.01f);
        bout.Play("~2.5");
        // Six of the eight seconds are gone, and the two left show as 2 * 25 = 50; above four
        // seconds left the bar stays at 100.
        Assert.Equal(50, bout.Hero.当前能量, 1.5f);
    }

    [Fact]
    public void A_time_stop_on_him_holds_the_mark_but_not_the_bars()
    {
        var bout = Duel().Play("gap:5 J>普攻2段");
        bout.Until(() => Him(bout).MarkSecondsLeft > 0).Play("... U");
        float left = Him(bout).MarkSecondsLeft;
        bout.Hero.是否时停 = true;
        bout.Play("~0.5");
        // Compared without a tolerance, since a stopped mark may not lose even one step.
        Assert.Equal(left, Him(bout).MarkSecondsLeft);
        Assert.InRange(bout.Hero.一技能黄条值, 0.7f, 0.9f);
    }

    [Theory]
    [InlineData("J>普攻3段 ~0.11")]
    [InlineData("... U ~0.35 J ~0.07")]
    public void A_blink_with_a_foe_marked_comes_out_three_steps_behind_its_back(string keys)
    {
        var bout = Duel().Play("gap:5 J>普攻2段");
        bout.Until(() => Him(bout).MarkSecondsLeft > 0).Play(keys);
        var foe = bout.Foe;
        // A foe at 5 facing -1 puts him at 5 + 3 = 8, and sharing its facing turns him towards its
        // back.
        Assert.Equal(foe.Ground.X - 3 * foe.Facing, bout.Hero.Ground.X, 0.5f);
        Assert.Equal(foe.Facing, bout.Hero.Facing);
    }

    [Fact]
    public void A_mark_whose_foe_has_been_taken_off_the_stage_is_no_mark()
    {
        var bout = Duel(boss: true).Play("gap:5 J>普攻2段");
        bout.Until(() => Him(bout).MarkSecondsLeft > 0);
        bout.Foe.底座位置.Destroy();
        float x = bout.Run(0.05f).Hero.Ground.X;

        bout.Play("J>普攻3段 ~0.11");
        Assert.Null(Him(bout).MarkedFoe);
        // Without a mark the blink goes 8 ahead of where he stood, so from 0 facing 1 he lands at
        // 8.
        Assert.Equal(x + 8 * bout.Hero.Facing, bout.Hero.Ground.X, 0.01f);
    }

    [Fact]
    public void Held_the_first_skill_sends_its_clone_on_through_the_other_stages_alone()
    {
        var bout = Duel().Play("gap:10 U:0.4");
        // No window opens for a second or third press, because the held clone plays those stages
        // itself.
        Assert.Equal((0f, 0f), (bout.Hero.一技能2段可接计时, bout.Hero.一技能3段可接计时));
        Assert.InRange(bout.Hero.一技能冷却计时, 12.4f, 13);
        Assert.True(Clone("一技能1段")!.分身是否长按);
        bout.Play("~0.2");
        Assert.NotNull(Clone("一技能2段长按"));
    }

    [Fact]
    public void A_tapped_first_skill_leaves_three_seconds_for_each_next_stage_and_the_boss_has_no_third()
    {
        var bout = Duel().Play("gap:10 U ...");
        Assert.InRange(bout.Hero.一技能2段可接计时, 2, 3);
        bout.Play("U ...");
        // Using the second stage closes its window and opens the third's; against the boss both
        // end up at zero.
        Assert.Equal(0, bout.Hero.一技能2段可接计时);
        Assert.InRange(bout.Hero.一技能3段可接计时, 2, 3);

        var boss = Duel(boss: true).Play("gap:10 U ... ~0.5 U ...");
        Assert.Equal((0f, 0f), (boss.Hero.一技能2段可接计时, boss.Hero.一技能3段可接计时));
    }

    [Fact]
    public void A_hold_leaves_alone_a_clone_that_went_back_to_the_pool_and_came_out_as_something_else()
    {
        var bout = Duel().Play("gap:10 U ~0.12");
        var clone = Clone("一技能1段")!;
        clone.对象池销毁();
        var kunai = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "普攻苦无", bout.Hero.Ground);
        // The pool must hand back the very same object, or the hold below would have no reused
        // clone to leave alone.
        Assert.Same(clone, kunai);

        bout.Play("U:0.3");
        Assert.False(clone.分身是否长按);
        Assert.InRange(bout.Hero.一技能2段可接计时, 2, 3);
    }

    /// <summary>
    /// The turning point lies between 14.4 and 14.6 from the middle, and the last row mirrors it at
    /// the left edge.
    /// </summary>
    [Theory]
    [InlineData(14.6f, 1, -1)]
    [InlineData(14.4f, 1, 1)]
    [InlineData(-14.6f, -1, 1)]
    public void A_held_clone_at_the_edge_it_faces_turns_round_before_it_slides_on(float x, int facing, int turned)
    {
        var bout = Duel();
        var clone = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "一技能2段长按", new(x, 0), 水平方向: facing);
        bout.Run(0.1f);
        Assert.Equal(turned, clone.攻击方向);
    }

    [Fact]
    public void A_missed_dash_sends_the_combination_clone_and_he_can_step_onto_it()
    {
        var bout = Duel().Play("gap:24 I ~0.5 U");
        Assert.Equal("组合技", bout.Hero.攻击状态);
        bout.Until(() => bout.Hero.二技能2段可接计时 > 0);
        // Kept in a variable because the swap changes its clip, after which a search for 组合技 would
        // miss it.
        var clone = Clone("组合技")!;
        Assert.InRange(bout.Hero.二技能2段可接计时, 1.8f, 2.5f);

        bout.Play("... I ~0.3");
        // The clone may slide past the stage, but he may not: a clone at 17 would put him at 15.
        Assert.Equal(Math.Clamp(clone.Ground.X, -15, 15), bout.Hero.Ground.X, 0.01f);
        Assert.Equal("分身消失", clone.当前动画名);
        Assert.Equal(0, bout.Hero.二技能2段可接计时);
    }

    [Fact]
    public void The_swap_waits_while_its_clone_is_gone_and_starts_no_fresh_second_skill()
    {
        var bout = Duel().Play("gap:24 I ~0.5 U");
        bout.Until(() => bout.Hero.二技能2段可接计时 > 0).Play("...");
        Clone("组合技")!.对象池销毁();
        // With the cooldown cleared, only the open swap window can keep a fresh second skill from
        // starting.
        bout.Hero.二技能冷却计时 = 0;
        float x = bout.Hero.Ground.X;

        bout.Play("I ~0.3");
        Assert.Equal(("无", x), (bout.Hero.攻击状态, bout.Hero.Ground.X));
        Assert.True(bout.Hero.二技能2段可接计时 > 0);
    }

    [Fact]
    public void The_boss_sends_the_combination_clone_straight_away()
    {
        var bout = Duel(boss: true).Play("I ... ~1");
        Assert.Equal(["组合技"], bout.Moves);
        Assert.Equal(100 + 50 + 200 + 100 + 150, bout.Damage);
    }

    [Theory]
    [InlineData(-13.5f, -1, 6, -1)]
    [InlineData(-13.5f, 1, 12, -1)]
    [InlineData(0, 1, 12, -1)]
    public void The_fifth_stage_clone_comes_from_the_far_side_unless_a_wall_is_there(float x, int facing, float ahead, int cloneFacing)
    {
        var bout = Duel();
        bout.Hero.Ground = new(x, 0);
        bout.Hero.Face(facing);
        bout.Hero.StartStage("普攻5段", turn: false);
        bout.Until(() => Clone("普攻分身") is not null, 1);
        var clone = Clone("普攻分身")!;
        // At -13.5 facing left, 12 ahead would be -25.5, beyond the wall, so the clone appears 6
        // behind him at -7.5 and faces his way. Facing right it stands at -1.5 and looks back at
        // him.
        Assert.Equal(x + (facing == -1 && x < -13 ? -facing * 6 : facing * ahead), clone.Ground.X, 0.01f);
        Assert.Equal(facing == -1 && x < -13 ? facing : cloneFacing, clone.攻击方向);
    }

    [Theory]
    [InlineData("U ~0.1", 1)]
    [InlineData("I ~0.1", 1)]
    [InlineData("J ~0.1", 0)]
    [InlineData("! O ~0.1", 3)]
    public void His_armour_follows_the_move(string keys, int level) => Assert.Equal(level, Duel().Play(keys).Hero.霸体等级);

    [Fact]
    public void The_ultimate_holds_him_in_the_tide_and_gives_him_back_whole()
    {
        var bout = Duel().Play("! O ~1.2");
        Assert.Equal(("奥义", true, true), (bout.Hero.当前动画名, bout.Hero.是否动画停止, bout.Hero.是否无敌));

        bout.Play("... ~0.1");
        // The tide took three things from him, and each must come back: he can be hit, his
        // animation runs, and its speed is 1.
        Assert.Equal((false, false, 1f), (bout.Hero.是否无敌, bout.Hero.是否动画停止, bout.Hero.角色动画.Speed));
        Assert.Equal(1180, bout.Damage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tide_that_ends_early_or_finds_him_out_of_his_ultimate_still_lets_him_go(bool tideGone)
    {
        var bout = Duel().Play("! O ~1");
        // Single throws unless exactly one tide is out, so this also proves that it had begun. The
        // other case ends his attack while the tide plays on.
        if (tideGone) Scene.All<Jurnavost特效脚本>().Single(effect => effect.当前动画名 == "奥义特效").对象池销毁();
        else bout.Hero.攻击结束();
        bout.Play("~4");
        Assert.Equal((false, false, 1f, "无"), (bout.Hero.是否无敌, bout.Hero.是否动画停止, bout.Hero.角色动画.Speed, bout.Hero.攻击状态));
    }
}
