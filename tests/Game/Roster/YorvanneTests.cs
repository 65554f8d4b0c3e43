/*
 * Plays scripted duels and checks what Yorvanne's moves leave behind: the stages entered, damage,
 * guard, points, energy and effects in the scene. Each test builds its own Bout, mostly through
 * Duel, and drives it with Play, whose string mixes setup such as gap and points with keys and
 * timed waits. Play hands back the bout and a later call carries on from where the last one
 * stopped, so the order of calls matters and Moves still holds earlier stages. Her gives access to
 * members that only her own class has, while effects are found through Scene.All.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class YorvanneTests
{
    /// <summary>
    /// Script fragments put in front of a test's own keys to bring her into the block stance or
    /// through the sapling's setup.
    /// </summary>
    const string Blocked = YorvanneAudit.Blocked, Sapling = YorvanneAudit.Sapling;

    static Bout Duel(string foe = "Gostavel") => new("Yorvanne", foe);

    static Yorvanne Her(Bout bout) => (Yorvanne)bout.Hero;

    [Fact]
    public void Holding_the_attack_key_lands_every_blow_of_the_chain()
    {
        var bout = Duel().Play("J>普攻5段 ... ~1");
        Assert.Equal("普攻1段 普攻2段 普攻3段 普攻4段 普攻5段".Split(' '), bout.Moves);
        // Six amounts for five stages, so the chain lands more blows than it has stages; the sum
        // is 1399.
        Assert.Equal(150 + 150 + 40 + 214 + 342 + 503, bout.Damage);
    }

    [Theory]
    [InlineData("U", "普攻1段 格挡1 格挡一技能")]
    [InlineData("I", "普攻1段 格挡1 格挡二技能")]
    [InlineData("J>普攻3段", "普攻1段 格挡1 普攻2段 普攻3段")]
    [InlineData("", "普攻1段 格挡1")]
    public void A_blow_taken_in_the_guard_of_the_first_strike_opens_the_block_stance(string keys, string stages)
    {
        var bout = Duel().Play($"{Blocked} {keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.False(bout.Hero.是否格挡);
        // Holds only when the clip speed is exactly 1, so a stance that ended with its animation
        // still paused fails here.
        Assert.Equal(0, bout.Hero.角色动画.Speed == 1 ? 0 : 1);
    }

    [Fact]
    public void A_hard_computer_counters_out_of_the_block_stance() =>
        Assert.Equal("格挡一技能", Duel().Play($"{Blocked} auto ~0.3").Moves.Last());

    [Fact]
    public void The_counter_of_skill_1_lands_her_by_the_spot_where_the_foe_stood_as_it_began()
    {
        var bout = Duel().Play($"{Blocked} U ~0.2");
        var spot = Her(bout).敌人位置;
        // Moving the foe 3 along the stage after the spot is stored tells the two apart: a counter
        // that tracked the live foe would land about 3 away from the expected point.
        bout.Foe.Ground += new Vector2(3, 0);
        bout.Play("~0.2");
        Assert.Equal(spot.X + 0.5f * bout.Hero.Facing, bout.Hero.Ground.X, 0.01f);
    }

    [Fact]
    public void Each_blow_on_the_stance_lets_its_clip_run_a_moment_and_then_holds_it()
    {
        var bout = Duel().Play(Blocked);
        var her = Her(bout);
        Assert.Equal(("格挡1", true), (her.攻击状态, her.是否格挡));
        her.受击事件();
        // The clip still runs 0.03 after the blow and is held by 0.07, so the pause starts between
        // the two.
        bout.Play("~0.03");
        Assert.False(her.isAnimationPaused);
        bout.Play("~0.04");
        Assert.Equal((true, 0f), (her.isAnimationPaused, her.角色动画.Speed));

        // Blows during the hold do not lengthen it.
        float frame = her.角色动画.Frame;
        her.受击事件();
        her.受击事件();
        // At about 0.17 after the first blow the frame has not moved; at about 0.29 it runs again,
        // although two more blows fell during the hold.
        bout.Play("~0.1");
        Assert.Equal(frame, her.角色动画.Frame);
        bout.Play("~0.12");
        Assert.Equal((false, 1f), (her.isAnimationPaused, her.角色动画.Speed));
        Assert.True(her.角色动画.Frame > frame);
    }

    [Theory]
    [InlineData("U", 3, "一技能1段")]
    [InlineData("U", 4, "一技能1段 一技能长按")]
    [InlineData("I", 3, "二技能1段")]
    [InlineData("I", 4, "二技能1段 二技能长按")]
    public void A_skill_held_past_its_first_frames_with_four_points_is_its_long_press(string key, int points, string stages)
    {
        var bout = Duel().Play($"gap:60 points:{points} {key}:0.35");
        // The long press costs one point, 4 to 3, while with 3 points the same hold stays a plain
        // skill and spends nothing.
        Assert.Equal(points == 4 ? 3 : points, bout.Hero.当前奥义点数);
        Assert.Equal(stages.Split(' '), bout.Play("... ~1").Moves);
    }

    [Fact]
    public void A_tap_is_never_a_long_press() => Assert.Equal(["一技能1段"], Duel().Play("gap:30 points:6 U ... ~1").Moves);

    [Theory]
    [InlineData("U ~0.2 J", "一技能1段 一技能滑普攻sp")]
    [InlineData("I ~0.2 J", "二技能1段 二技能滑普攻sp")]
    [InlineData("I ~0.2 J ~0.5 J", "二技能1段 二技能滑普攻sp 二技能滑普攻")]
    public void A_sapling_that_springs_under_a_foe_opens_a_follow_up_on_either_skill(string keys, string stages)
    {
        var bout = Duel().Play(Sapling);
        Assert.Contains(true, Her(bout).小树苗是否命中list);
        bout.Play($"{keys} ... ~1");
        // The sapling setup itself adds three stages to Moves, which are skipped to leave the
        // follow-ups.
        Assert.Equal(stages.Split(' '), bout.Moves.Skip(3));
    }

    [Fact]
    public void The_sapling_empties_her_energy_bar_over_the_second_it_springs()
    {
        var bout = Duel().Play($"{Sapling} ~0.1");
        Assert.InRange(bout.Hero.当前能量, 1, 99);
        Assert.Equal(0, bout.Play("~1.2").Hero.当前能量);
    }

    /// <summary>
    /// The totals are 2335 at four points and 2025 at five and six: what grows is the level, not
    /// the damage.
    /// </summary>
    [Theory]
    [InlineData(4, "奥义", 4, 160 + 155 + 650 + 150 + 240 + 650 + 150 + 180)]
    [InlineData(5, "奥义2 奥义", 5, 190 + 310 + 155 + 150 + 240 + 650 + 150 + 180)]
    [InlineData(6, "奥义2", 6, 190 + 310 + 155 + 150 + 240 + 650 + 150 + 180)]
    public void The_ultimate_grows_with_the_points_held_lands_every_blow_and_lets_go_of_all_it_raised(int points, string stages, int level, int damage)
    {
        var bout = Duel().Play($"gap:8 points:{points} O ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(level, Her(bout).奥义等级);
        Assert.Equal(damage, bout.Damage);
        Assert.Equal((false, false, 0f, 0), (bout.Hero.是否护盾, bout.Hero.是否无敌, bout.Hero.免伤率, bout.Hero.当前奥义点数));
        Assert.Equal(1, bout.Foe.底座贴图.Color.A);
    }

    [Fact]
    public void At_six_points_she_stands_shielded_behind_the_foe_until_her_own_blows()
    {
        var bout = Duel().Play("gap:8 points:6 O");
        bout.Until(() => bout.Hero.是否护盾, within: 8);
        Assert.Equal(0.99f, bout.Hero.免伤率);
        // Behind is measured along her facing: with the foe at 10 and her facing 1, she stands at
        // 8.5.
        Assert.Equal(bout.Foe.Ground.X - 1.5f * bout.Hero.Facing, bout.Hero.Ground.X, 0.01f);
    }

    [Fact]
    public void The_ultimate_gives_back_the_ground_marker_it_hid_though_another_foe_is_nearer_by_then()
    {
        // The foe's own scroll, cast with foe.K, puts a second Gostavel in the scene, so there are
        // two markers to confuse.
        var bout = new Bout("Yorvanne", new Side("Gostavel", Scroll: "幻身")).Play("gap:8 points:4 foe.K O ~0.1");
        var hand = Scene.All<Yorvanne特效脚本>().Single(effect => effect.当前动画名 == "奥义特效");
        var foes = Scene.All<Gostavel>().ToList();
        Assert.Equal(2, foes.Count);

        // The events are raised by hand so the foes can be swapped between hiding, event 2, and
        // restoring, event 4. With the hidden foe now 14 ahead and the other 1 ahead, a new search
        // for the nearest would restore the wrong marker.
        hand.B动画事件(2);
        var hidden = Assert.Single(foes, foe => foe.底座贴图.Color.A == 0);
        var other = foes.Single(foe => foe != hidden);
        (hidden.Ground, other.Ground) = (bout.Hero.Ahead(14), bout.Hero.Ahead(1));
        hand.B动画事件(4);
        Assert.Equal((1f, 1f), (hidden.底座贴图.Color.A, other.底座贴图.Color.A));
    }

    [Fact]
    public void An_ultimate_that_kills_ends_in_her_victory_pose() =>
        Assert.Contains("胜利", Duel().Play("gap:8 points:4 foe.hp:0.05 O ... ~2").HeroClips);

    [Fact]
    public void The_pollen_cloud_poisons_a_foe_once_and_stops_when_the_foe_is_gone()
    {
        var bout = Duel().Play("gap:8 points:4 I:0.35 ~3.6");
        var foe = bout.Foe;
        Assert.True(foe.额外移速 < 0);
        int before = foe.当前血量;
        bout.Play("~2.5");
        // Two ticks fall in this span, each cut to a whole number before doubling: a foe with 1000
        // health would lose 6 twice, 12 and not 13.
        Assert.Equal(2 * (int)(foe.总血量 * 0.0065f), before - foe.当前血量);

        foe.底座位置.Destroy();
        int left = foe.当前血量;
        Assert.Equal(left, bout.Play("~3").Foe.当前血量);
    }

    [Theory]
    [InlineData("扦插", false, "秘卷Brasquel", 25)]
    [InlineData("扦插", true, "秘卷Brasquel", 15)]
    [InlineData("反", false, "秘卷通灵", 22)]
    public void Her_wood_scroll_is_a_gate_of_her_own_and_any_other_is_the_plain_one(string scroll, bool boss, string stage, float cooldown)
    {
        var bout = new Bout(new Side("Yorvanne", Scroll: scroll), "Gostavel", boss: boss).Play("gap:20 K ~0.1");
        // The cooldown has already run for the 0.1 waited, so that is added back before rounding.
        Assert.Equal((stage, cooldown), (bout.Moves.First(), MathF.Round(bout.Hero.秘卷冷却计时 + 0.1f)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_boss_raises_a_row_of_pillars_on_each_side_of_her_line(bool boss, int rows)
    {
        var bout = new Bout("Yorvanne", "Gostavel", boss: boss).Play("gap:12 I ~0.45");
        Assert.Equal(rows, Scene.All<Yorvanne特效脚本>().Count(effect => effect.当前动画名 == "2技能Elvandrik"));
    }

    [Fact]
    public void Leaving_the_first_strikes_for_a_skill_ends_their_guard_once_and_says_so()
    {
        var bout = Duel().Play("gap:30");
        var lines = new List<string>();
        // The sink is attached after the opening gap, so only lines logged from the first strike
        // onward are counted, and exactly one may report leaving the guard.
        bout.World.LogSink = lines.Add;
        bout.Play("J ~0.32 U ~0.2");
        Assert.Equal(["退出格挡状态: 普攻1段 -> 一技能1段"], lines.Where(line => line.StartsWith("退出格挡")));
        Assert.False(bout.Hero.是否格挡);
    }
}
