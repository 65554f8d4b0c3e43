using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class KelvorastTests
{
    static Bout Duel() => new("Kelvorast", "Gostavel");

    static Kelvorast Him(Bout bout) => (Kelvorast)bout.Hero;

    // Held, the first cut leads on through all six stages, every box landing before the foe is free.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("J>普攻6段 ...");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段"], bout.Moves);
        Assert.Equal(120 + 150 + 130 + 180 + 100 + 200, bout.Damage);
    }

    // Let go after the first cut and tapped again, the throw comes out at once and plants a thrown marker.
    [Fact]
    public void A_second_tap_after_the_first_cut_throws_the_marker()
    {
        var bout = Duel().Play("J ~0.45 J ~0.6");
        Assert.Equal(["普攻1段", "普攻5段"], bout.Moves);
        Assert.Equal("插标2", Him(bout).Kelvorast插标!.当前动画名);
        Assert.InRange(Him(bout).Kelvorast插标时长, 9.5f, Kelvorast.ThrownMarkerSeconds);
    }

    // The skill knife marks the foe and blinks him into the combo; the second skill then leaps onto the mark.
    [Fact]
    public void The_skill_knife_marks_and_the_second_skill_leaps_onto_the_mark()
    {
        var bout = Duel().Play("U >一技能命中连段");
        Assert.Same(bout.Foe, Him(bout).Kelvorast标记目标);
        bout.Play("~0.3 I ~0.1");
        Assert.Equal("二技能盖帽", bout.Hero.攻击状态);
        Assert.Equal(bout.Foe.Ground.X, bout.Hero.Ground.X, 1f);
    }

    // A tap of the second skill rushes; held past the tap with a foe marked, it leaps onto the mark instead.
    [Theory]
    [InlineData("I ~0.6", "二技能1段")]
    [InlineData("I:0.5", "二技能盖帽")]
    public void Holding_the_second_skill_leaps_onto_a_marked_foe(string keys, string last)
    {
        var bout = Duel().Play("U >一技能命中连段 ...");
        Assert.NotNull(Him(bout).Kelvorast标记目标);
        (bout.Hero.二技能冷却计时, bout.Hero.当前能量) = (0, 0);
        bout.Play(keys);
        Assert.Equal(last, bout.Moves.Last());
    }

    // The replaying swap moves him onto the marker, plants the next marker where he stood and costs two seconds of cooldown;
    // the ending swap closes the move on the marker.
    [Theory]
    [InlineData("U ~0.1 J", "一技能1段", 12 + Kelvorast.SwapPenalty, 0)]
    [InlineData("I ~1.15 J", "技能换位后摇", 0, 10 + Kelvorast.SwapPenalty)]
    public void A_swap_trades_places_with_the_marker(string keys, string clip, float skill1, float skill2)
    {
        var bout = Duel().Play("gap:20 ...");
        Him(bout).生成插标(bout.Hero.Ahead(-3), 1);
        var marker = Him(bout).Kelvorast插标!;
        var there = marker.Ground;
        bout.Play(keys[..^2]);
        var here = bout.Hero.Ground;
        bout.Play("J");
        Assert.Equal(clip, bout.Hero.当前动画名);
        Assert.Equal(there.X, bout.Hero.Ground.X, 1.5f);
        Assert.Equal(here.X, Him(bout).Kelvorast插标!.Ground.X, 1.5f);
        Assert.Equal(skill1, bout.Hero.一技能冷却计时, 1f);
        Assert.Equal(skill2, bout.Hero.二技能冷却计时, 2f);
    }

    // At 75 energy both skills are ready in their golden form; the one spent empties the bar, and the other takes back its old
    // cooldown, never more than ten seconds.
    [Fact]
    public void The_golden_body_spends_the_whole_bar_on_one_skill()
    {
        var bout = Duel().Play("gap:40 I ... ~0.1");
        bout.Hero.二技能冷却计时 = 14;
        bout.Hero.当前能量 = 74.9f;
        bout.Play("~0.05");
        Assert.False(Him(bout).Kelvorast金身强化);
        bout.Hero.当前能量 = 75;
        bout.Play("~0.05");
        Assert.True(Him(bout).Kelvorast金身强化);
        Assert.True(bout.Hero.二技能冷却计时 <= 0.1f);

        bout.Play("U ~0.1");
        Assert.Equal(("一技能金身Yastrevik", 0f), (bout.Hero.攻击状态, bout.Hero.当前能量));
        Assert.Equal(10, bout.Hero.二技能冷却计时, 0.2f);
        Assert.InRange(bout.Hero.一技能冷却计时, 11, 12);
    }

    // In the golden body the second skill out of the blink combo is the golden grab, and it spends the bar.
    [Fact]
    public void The_golden_body_turns_the_combo_leap_into_the_golden_grab()
    {
        var bout = Duel().Play("U >一技能命中连段");
        bout.Hero.当前能量 = Kelvorast.GoldenEnergy;
        bout.Play("~0.15");
        Assert.True(Him(bout).Kelvorast金身强化);
        bout.Play("I ~0.05");
        Assert.Equal("二技能金身抓取", bout.Hero.攻击状态);
        Assert.False(Him(bout).Kelvorast金身强化);
        Assert.Equal(0, bout.Hero.当前能量);
        Assert.Equal(12, bout.Hero.二技能冷却计时, 0.2f);
    }

    // The golden rush allows one swap between its two counts, and then runs its dash again from the marker.
    [Fact]
    public void The_golden_rush_swaps_once_with_the_marker()
    {
        var bout = Duel().Play("gap:40 ~0.1 energy:1 ~0.1 I ~1.25 J ~0.05");
        Assert.Equal(2, Him(bout).金身换位次数);
        Assert.Equal("二技能金身Ursolvik", bout.Hero.当前动画名);
        bout.Play("~0.45 J ~0.05");
        Assert.NotEqual("技能换位后摇", bout.Hero.当前动画名);
        Assert.True(Him(bout).金身换位次数 >= 3);
    }

    // A marked foe that has been destroyed is no mark: the follow-ups fall back to a short step of their own.
    [Fact]
    public void A_destroyed_foe_is_no_mark()
    {
        var bout = Duel().Play("~0.1");
        var foe = bout.Foe;
        Him(bout).Kelvorast标记目标 = foe;
        foe.底座位置.Destroy();
        bout.Step();
        Assert.Null(Him(bout).Kelvorast标记目标);

        // With no mark, the blink is a short step ahead.
        float from = bout.Hero.Ground.X;
        Him(bout).KelvorastYastrevik连段瞬移(4, 0);
        Assert.Equal(from + 3 * bout.Hero.Facing, bout.Hero.Ground.X, 0.01f);
    }

    // A cancel sends the golden storm to its fade only if the effect is still the storm he sent: one returned and reused by
    // another knife is left alone.
    [Theory]
    [InlineData(false, Kelvorast.GoldenStormEnd)]
    [InlineData(true, 0)]
    public void The_cancel_touches_only_the_storm_still_blowing(bool reused, int frame)
    {
        var bout = Duel().Play("gap:40 ~0.1 energy:1 ~0.1 U ~0.6");
        var storm = Him(bout).Kelvorast金身Yastrevik!;
        if (reused)
        {
            storm.对象池销毁();
            bout.Play("~0.02");
            bout.Hero.生成攻击特效(storm.特效底座.Template!, Kelvorast.GoldenStorm, bout.Hero.Ground);
        }

        bout.Play("J ~0.02");
        Assert.Equal("一技能金身取消后摇", bout.Hero.当前动画名);
        Assert.False(bout.Hero.是否消失);
        Assert.InRange(storm.特效动画.Frame, frame, frame + 3);
    }

    // Only a marker whose time runs out says so; one replaced by a new marker goes quietly.
    [Fact]
    public void The_marker_running_out_says_so_once()
    {
        var bout = Duel().Play("gap:40 ... ~1");
        Him(bout).Kelvorast插标时长 = 0.05f;
        bout.Play("~0.2");
        Assert.Null(Him(bout).Kelvorast插标);
        Assert.Single(bout.World.Texts(), text => text == Kelvorast.MarkerGoneLine);
    }

    // Planted past an edge of the stage, the marker stands on the edge.
    [Fact]
    public void A_marker_planted_beyond_the_edge_stands_on_it()
    {
        var bout = Duel().Play("~0.1");
        Him(bout).生成插标(new(99, -99), 1);
        var edges = (X: bout.Director.地图x轴边缘, Y: bout.Director.地图y轴边缘);
        Assert.Equal(new Vector2(edges.X[1], edges.Y[0]), Him(bout).Kelvorast插标!.Ground);
        Him(bout).生成插标(Vector2.Zero, 3);
        Assert.Null(Him(bout).Kelvorast插标);
    }

    // A hard computer plays both skills and their follow-ups against a foe that stands its ground.
    [Fact]
    public void A_hard_computer_throws_knives_and_follows_them_up()
    {
        var bout = Duel().Play("auto ~12");
        Assert.Contains("一技能1段", bout.Moves);
        Assert.Contains("二技能1段", bout.Moves);
        Assert.Contains("一技能命中连段", bout.Moves);
    }

    // The ultimate's grab names a foe it knows as it catches one, and holds its peace for any other.
    [Theory]
    [InlineData("Wirvalden", "金身之下，无处可逃。")]
    [InlineData("Gostavel", null)]
    public void The_ultimate_has_a_word_for_a_foe_it_knows(string foe, string? line)
    {
        var bout = new Bout("Kelvorast", foe).Play("gap:6 points:4 O ~1.5");
        Assert.Contains("奥义", bout.Moves);
        if (line is null) Assert.DoesNotContain(bout.World.Texts(), text => text.Contains('。'));
        else Assert.Contains(line, bout.World.Texts());
    }
}
