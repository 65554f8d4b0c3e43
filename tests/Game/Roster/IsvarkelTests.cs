/*
 * Plays short key scripts through a Bout with Isvarkel as the hero and checks what the battle
 * holds afterwards: moves played, damage, energy, skill group, position and effects. Duel sets up
 * the fight, Play advances it and can be called again on the same bout, and Him reaches the fields
 * that only his own class has. Several tests write energy, names or positions straight into the
 * running bout between two Play calls, so the order of those steps matters. Waits are tuned to his
 * clips and timers, and a change to either can move a check outside its window.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class IsvarkelTests
{
    static Bout Duel(bool boss = false) => new("Isvarkel", "Gostavel", boss: boss);

    /// <summary>
    /// The cast throws if the hero is any other class, so a wrong set-up fails here and not in a
    /// later check.
    /// </summary>
    static Isvarkel Him(Bout bout) => (Isvarkel)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 100 + 140 + 20 + 140 + 150 + 170 + 250 + 50)]
    [InlineData("U", "一技能1段", 100 + 650)]
    [InlineData("U ~0.9 U", "一技能1段 一技能2段", 100 + 650 + 100 + 120 + 80 + 150)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        // The closing wait lets late boxes land before the damage is summed: the last row needs
        // 750 from the first stage and 450 from the second, 1200 in all.
        var bout = Duel().Play($"{keys} ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    // Group 1 leads by skill 1 to group 2 and by skill 2 to group 3; the next use goes to the other, and the one after home.
    [Theory]
    [InlineData("U", 2, "一技能1段")]
    [InlineData("I", 3, "二技能1段")]
    [InlineData("U ~0.9 U", 3, "一技能1段 一技能2段")]
    [InlineData("U ~0.9 I", 3, "一技能1段 二技能3段")]
    [InlineData("I ~1 U", 2, "二技能1段 一技能3段")]
    [InlineData("I ~1 I", 2, "二技能1段 二技能2段")]
    [InlineData("U ~0.9 U ~1.1 I", 1, "一技能1段 一技能2段 二技能2段")]
    [InlineData("I ~1 U ~1 U", 1, "二技能1段 一技能3段 一技能2段")]
    public void Each_skill_turns_the_groups_and_the_third_comes_home(string keys, int group, string stages)
    {
        // The wait after the last move stays well under the five seconds after which a group falls
        // back to 1.
        var bout = Duel().Play($"gap:12 {keys} ... ~0.3");
        Assert.Equal((group, stages), (Him(bout).当前技能组序号, string.Join(' ', bout.Moves)));
    }

    // Each group's skill-2 button shows the move that key plays there: the storm's fall after skill 1, the twin blades after skill 2.
    [Theory]
    [InlineData("U", "storm-fall-icon")]
    [InlineData("I", "twin-blades-icon")]
    public void Each_group_s_skill_2_button_shows_the_move_it_plays(string keys, string drawing)
    {
        var bout = Duel().Play($"gap:12 {keys} ... ~0.3");
        var list = new DrawList();
        list.Begin(new(200, 200));
        显示UI脚本.Instance.Own.Actions[FightAction.二技能].Icon!.Draw(list);
        // Commands that draw something other than an image become null in the cast and match no
        // id.
        Assert.Contains(drawing, list.Commands.ToArray().Select(command => (command.Content as Image)?.Id));
    }

    [Fact]
    public void A_group_that_is_left_alone_for_five_seconds_gives_way_to_the_first()
    {
        var bout = Duel().Play("gap:12 U ... ~3");
        Assert.Equal(2, Him(bout).当前技能组序号);
        Assert.True(bout.Hero.一技能黄条值 > 0);
        // 3 s and 2.2 s make 5.2 s, just past the limit, while the first check at 3 s still finds
        // the bar above zero.
        bout.Play("~2.2");
        Assert.Equal((1, 0f), (Him(bout).当前技能组序号, bout.Hero.一技能黄条值));
    }

    [Theory]
    [InlineData(24.9f, "")]
    [InlineData(25, "一技能1段")]
    public void A_skill_needs_a_quarter_of_his_energy_and_spends_it(float energy, string stages)
    {
        var bout = Duel().Play("gap:12 ~0.1");
        bout.Hero.当前能量 = energy;
        // The disabled flag is read only after a short step has run with the new energy.
        bout.Play("~0.02");
        Assert.Equal(energy < 25, bout.Hero.一技能禁用);
        // Energy is written again because it refills during that step, and 24.9 has to stay below
        // the price of 25.
        bout.Hero.当前能量 = energy;
        bout.Play("U");
        Assert.Equal(stages, string.Join(' ', bout.Moves));
        // At 24.9 nothing is spent, so the value may only creep up by the refill; at 25 the price
        // leaves 0 plus at most 0.5 of refill.
        Assert.InRange(bout.Hero.当前能量, energy < 25 ? energy : 0, energy < 25 ? energy + 0.5f : 0.5f);
    }

    [Fact]
    public void His_energy_refills_by_itself_and_the_boss_refills_faster()
    {
        var plain = Duel().Play("~0.1");
        var boss = Duel(boss: true).Play("~0.1");
        foreach (var bout in new[] { plain, boss }) bout.Hero.当前能量 = 0;
        plain.Play("~1");
        boss.Play("~1");
        Assert.Equal((75f, 2.8f, 100f, 5f), (plain.Hero.总能量, plain.Hero.当前能量, boss.Hero.总能量, boss.Hero.当前能量), new ApproxTuple());
    }

    [Fact]
    public void The_rewind_scroll_fills_his_energy_and_a_reset_leaves_it_one_short()
    {
        var bout = new Bout(new Side("Isvarkel", Scroll: "复"), "Gostavel").Play("~0.1");
        bout.Hero.当前能量 = 60;
        bout.Play("K ... ~0.1");
        // 75 is his full bar, so the scroll has added the missing 15.
        Assert.Equal(75, bout.Hero.当前能量);
        Assert.InRange(bout.Hero.秘卷冷却计时, 29, 30);

        bout.Hero.冷却重置();
        Assert.Equal(74, bout.Hero.当前能量);
    }

    // The flame's grab knows one foe by sight, and only that one.
    [Theory]
    [InlineData("Yorbastel(Clone)", true)]
    [InlineData("Gostavel(Clone)", false)]
    public void The_flame_grab_greets_the_one_it_recognises(string foe, bool greets)
    {
        var bout = Duel().Play("~0.1");
        bout.Foe.底座位置.Name = foe;
        bout.Play("U ~0.9 U ~0.6");
        // Proves the grab stage was played, so the row that expects no greeting can't pass merely
        // because nothing happened.
        Assert.Contains("一技能2段", bout.Moves);
        Assert.Equal(greets, bout.World.Texts().Contains(Isvarkel.RecognitionLine));
    }

    [Fact]
    public void The_fifth_attack_steps_onto_the_foe_the_fourth_marked()
    {
        var bout = Duel().Play("J>普攻5段");
        Assert.Same(bout.Foe, Him(bout).普攻标记目标);
        bout.Play("~0.25");
        // He should stand six short of the foe on the side he came from: facing 1 with the foe at
        // 10, that is 4, give or take 2.5.
        Assert.Equal(bout.Foe.Ground.X - 6 * bout.Hero.Facing, bout.Hero.Ground.X, 2.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_blocks_in_its_fifth_attack_and_repeats_it(bool boss)
    {
        // The plus sign keeps the key down until -J below, so the boss is still attacking when the
        // clip ends.
        var bout = Duel(boss).Play("gap:12 +J >普攻5段 ~0.3");
        Assert.Equal(boss, bout.Hero.是否格挡);

        // A repeat plays the same clip again, so the list of moves stays at the fifth; otherwise the chain begins anew.
        bout.Play("~1.5 -J");
        Assert.Equal(boss, bout.Moves.Last() == "普攻5段");
    }

    [Fact]
    public void Without_a_mark_the_fifth_attack_comes_out_where_its_step_took_it()
    {
        // A gap of 40 keeps the foe out of reach of the first four attacks, so no mark is set.
        var bout = Duel().Play("gap:40 J>普攻5段 ~0.02");
        Assert.Null(Him(bout).普攻标记目标);
        float start = bout.Hero.Ground.X;
        bout.Play("~0.2");
        Assert.InRange(bout.Hero.Ground.X - start, 14, 16);
    }

    [Fact]
    public void The_crater_of_the_fifth_attack_stays_on_the_stage_at_its_edge()
    {
        var bout = Duel().Play("~0.1");
        float edge = bout.Director.地图x轴边缘[1];
        (bout.Hero.Ground, bout.Foe.Ground) = (new(edge - 16, -2), new(edge - 40, -2));
        bout.Hero.Face(1);
        bout.Play("J>普攻5段 ~0.8");
        var crater = Scene.All<纯特效脚本>().Single(visual => visual.特效动画.ClipName == "砸地坑");
        Assert.Equal(edge, crater.Node.X, 0.01f);
    }

    [Fact]
    public void The_attack_key_sends_the_twin_blades_to_their_closing_cuts_out_of_sight()
    {
        var bout = Duel().Play("gap:12 I ~1 I ~1.15");
        Assert.Equal("二技能2段", bout.Hero.攻击状态);
        bout.Play("J");
        Assert.True(bout.Hero.是否消失);
        // The narrow frame window shows that the key jumped the clip to its finish.
        Assert.InRange(bout.Hero.角色动画.Frame, Isvarkel.TwinBladeFinish, Isvarkel.TwinBladeFinish + 3);
        bout.Play("... ~0.2");
        Assert.False(bout.Hero.是否无敌);
    }

    /// <summary>
    /// The held row adds seven hits worth 980 between the grab's 500 and the last cut's 2500, 3980
    /// against 3000 for a tap.
    /// </summary>
    [Theory]
    [InlineData("O", false, 500 + 2500)]
    [InlineData("O:1", true, 500 + 100 + 80 + 50 + 100 + 300 + 150 + 200 + 2500)]
    public void The_ultimate_held_calls_the_giant_and_a_tap_skips_to_its_last_cut(string keys, bool held, int damage)
    {
        var bout = Duel().Play($"! {keys} ... ~1.5");
        Assert.Equal((held, true), (Him(bout).是否长按奥义, Him(bout).奥义抓取命中));
        Assert.Equal(damage, bout.Damage);
        Assert.Equal(held, bout.Played.Contains("奥义Ostervald特效"));
        // Both ways through the ultimate must give back his animation and his vulnerability.
        Assert.False(bout.Hero.是否动画停止);
        Assert.False(bout.Hero.是否无敌);
    }

    [Fact]
    public void A_hard_computer_holds_its_ultimate_for_the_giant()
    {
        // A bare O counts as a tap in the test above, so the hold seen here comes from the
        // computer.
        var bout = Duel().Play("! O auto ~0.5");
        Assert.True(Him(bout).是否长按奥义);
    }

    // Chasing from afar he opens with the thunder step; close in, with too little energy for two skills, he keeps to his blade.
    [Theory]
    [InlineData("gap:12", 75, "二技能1段")]
    [InlineData("gap:3", 40, "普攻1段")]
    public void A_hard_computer_picks_its_skill_by_reach_and_energy(string gap, float energy, string first)
    {
        var bout = Duel().Play($"{gap} ~0.1");
        // A skill costs 25, so 40 pays for one but not for two.
        bout.Hero.当前能量 = energy;
        bout.Play("auto ~1.2");
        Assert.Equal(first, bout.Moves.FirstOrDefault());
    }

    // A foe under a shield takes the grab's damage but cannot be held, so the cut that follows is the lighter one.
    [Fact]
    public void An_ultimate_whose_grab_holds_nobody_ends_in_the_lighter_cut()
    {
        var bout = Duel().Play("~0.1");
        bout.Foe.护盾(0);
        bout.Play("! O ... ~1");
        Assert.False(Him(bout).奥义抓取命中);
        Assert.Equal(500 + 800, bout.Damage);
    }

    /// <summary>
    /// Tuples compare their floats exactly, so this comparer allows the four differences to add up
    /// to just under 0.3, enough for a step more or less of refill.
    /// </summary>
    sealed class ApproxTuple : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) x, (float, float, float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) + Math.Abs(x.Item2 - y.Item2) + Math.Abs(x.Item3 - y.Item3) + Math.Abs(x.Item4 - y.Item4) < 0.3f;

        /// <summary>
        /// One hash for all keeps the contract that equal values hash alike, which a hash of the
        /// floats would break for near matches.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }
}
