/*
 * Plays scripted bouts of Morvasse against Gostavel and checks his chains, parry, statue form and
 * ultimates. Each case gets its own bout from Duel, drives it with strings of keys and waits
 * through Play, then reads the outcome off the hero, the foe and the camera director. Where keys
 * can't bring about a state exactly, a case sets it on the fighter or calls his method directly
 * between two plays. The statue cases first play 7 and wait about 2.5 seconds, because their
 * checks hold only once he stands in the form's idle.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class MorvasseTests
{
    static Bout Duel() => new("Morvasse", "Gostavel");

    /// <summary>
    /// The cast reaches the parry flag, the statue's timer and the ultimate's level, which are read
    /// through his own type.
    /// </summary>
    static Morvasse Him(Bout bout) => (Morvasse)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn: every one of them lands.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 150 + 150 + 140 + 120 + 160 + 180 + 250)]
    [InlineData("J>普攻2段 SJ>普攻5段（刀）", "普攻1段 普攻2段 普攻3段（刀） 普攻4段（刀） 普攻5段（刀）",
        150 + 150 + 120 + 150 + 120 + 150 + 100 + 180 + 150 + 50 + 50 + 200)]
    public void Holding_the_attack_key_lands_the_whole_chain(string keys, string stages, int damage)
    {
        var bout = Duel().Play($"{keys} ... ~1");
        // Compared whole and in order, so a stage that is skipped, repeated or taken from the
        // other branch fails here even if the damage adds up.
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    [Theory]
    [InlineData(-1, "普攻3段（刀）")]
    [InlineData(-0.9f, "普攻3段")]
    public void Only_the_stick_held_fully_down_draws_the_blade(float down, string third)
    {
        var bout = Duel().Play("J>普攻2段 ~0.4");
        var him = Him(bout);
        // The stick is set and the attack called with no play in between, so the exact value
        // decides the branch: -1 draws the blade, -0.9 stays on the plain third stage.
        him.输入方向 = new(0, down);
        him.使用普攻();
        Assert.Equal(third, him.攻击状态);
    }

    [Theory]
    [InlineData("U", "一技能防反", 8f)]
    [InlineData("I", "二技能防反", 5f)]
    public void A_parried_blow_turns_either_skill_into_its_counter(string key, string counter, float cooldown)
    {
        var bout = Duel().Play(MorvasseAudit.Parried);
        // Both counters start from this parried state, so it is checked before the skill key is
        // pressed.
        Assert.Equal("普攻格挡1", bout.Hero.攻击状态);

        bout.Play($"{key} ~0.1");
        Assert.Equal(counter, bout.Hero.攻击状态);
        // The counter starts its own cooldown, 8 seconds for skill 1 and 5 for skill 2; the 0.3 of
        // slack covers the 0.1 seconds played since the key, so 7.7 to 8 passes for skill 1.
        Assert.InRange(key == "U" ? bout.Hero.一技能冷却计时 : bout.Hero.二技能冷却计时, cooldown - 0.3f, cooldown);
        bout.Play("...");
        Assert.False(bout.Hero.是否护盾);
    }

    [Fact]
    public void A_strong_blow_that_breaks_the_parry_takes_the_parry_down_with_it()
    {
        var bout = Duel().Play("J ~0.2");
        Assert.True(Him(bout).是否普攻格挡);

        // Thrown by a direct call, so the parry is broken without depending on a move of the foe.
        bout.Hero.击飞(3, 10, "空中受击1");
        bout.Play("~0.1");
        Assert.False(Him(bout).是否普攻格挡);

        // Nothing of the old parry is left to pull down the statue's shield.
        bout.Play("... ! 7 ~3");
        Assert.True(bout.Hero.是否护盾);
    }

    [Theory]
    [InlineData(5, 21f)]
    [InlineData(6, 29f)]
    public void Five_or_six_points_wake_the_statue_in_the_middle_of_the_stage(int points, float seconds)
    {
        var bout = Duel().Play($"! points:{points} ~0.1");
        var him = Him(bout);
        Assert.True(him.是否解锁大佛);

        bout.Play("7 ~2.5");
        Assert.Equal((Morvasse.Giant, "待机（奥义）", 0), (him.特殊形态, him.攻击状态, him.当前奥义点数));
        Assert.Equal(new Vector2(0, 1), him.Ground);
        Assert.Equal((20f, new Vector2(25, 3)), (bout.Director.原始镜头大小, him.角色碰撞.Size));
        // The time depends on the points spent, 21 seconds for five and 29 for six. The clock may
        // start partway through the 2.5 seconds played, so five points leave 18.5 to 20.7.
        Assert.InRange(him.奥义大佛持续计时, seconds - 2.5f, seconds - 0.3f);
        // In the form the gauge shows the time left, five per second and capped at 100: 18.5
        // seconds read 92.5, while 26.5 would give 132.5 and read 100.
        Assert.Equal(Math.Min(100, him.奥义大佛持续计时 * 5), him.当前能量, 0.5f);
        Assert.True(him.是否护盾);

        // All points are spent, so the button that offered the form has gone.
        Assert.False(him.是否解锁大佛);

        // The ultimate key ends it early; he steps down onto the foe and the view comes back.
        bout.Play("O ~0.2 ...");
        Assert.Equal(("暂无", 8f, new Vector2(3, 1.2f)), (him.特殊形态, bout.Director.原始镜头大小, him.角色碰撞.Size));
        Assert.Equal(bout.Foe.Ground, him.Ground);
        Assert.False(him.是否护盾);
    }

    [Fact]
    public void The_statues_fists_fall_on_a_foe_anywhere_on_the_stage()
    {
        var bout = Duel().Play("! 7 ~2.5");
        bout.Foe.Ground = new(-12, -3);
        // Taken after the awakening, so only the fist's 300 is counted.
        int before = bout.Damage;
        bout.Play("J ~1");
        Assert.Equal(["奥义（大佛）", "普攻1段（奥义）"], bout.Moves);
        Assert.Equal("待机（奥义）", bout.Hero.攻击状态);
        Assert.Equal(300, bout.Damage - before);
    }

    [Fact]
    public void The_statues_skills_restart_their_cooldowns_but_do_not_wait_for_them()
    {
        var bout = Duel().Play("! 7 ~2.5 U ~1.2");
        Assert.Equal("待机（奥义）", bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.一技能冷却计时, 10, 12);

        bout.Play("U ~0.1");
        // More than ten seconds of cooldown were left just above, yet the key starts the skill
        // again.
        Assert.Equal("一技能1段（奥义）", bout.Hero.攻击状态);
    }

    [Fact]
    public void A_statue_thrown_off_its_feet_stands_back_up_into_its_idle()
    {
        var bout = Duel().Play("! 7 ~2.5");
        bout.Hero.击飞(3, 10, "空中受击1");
        bout.Play("~3");
        Assert.Equal((Morvasse.Giant, "待机（奥义）"), (bout.Hero.特殊形态, bout.Hero.攻击状态));

        // And it still ends when its time does.
        bout.Play("O ~0.2 ...");
        Assert.Equal("暂无", bout.Hero.特殊形态);
    }

    [Fact]
    public void A_statue_that_falls_gives_the_camera_back()
    {
        var bout = Duel().Play("! 7 ~2.5");
        Assert.Equal(20f, bout.Director.原始镜头大小);
        bout.Play("hp:0 ~0.5");
        Assert.True(bout.Hero.是否死亡);
        Assert.Equal(8f, bout.Director.原始镜头大小);
    }

    [Fact]
    public void Two_people_keep_their_framing_while_the_statue_stands()
    {
        var bout = Duel();
        (bout.Global.玩法模式, bout.Global.玩法模式细分) = ("忍术对战", "玩家单人");
        bout.Play("! 7 ~2.5");
        Assert.Equal(Morvasse.Giant, bout.Hero.特殊形态);
        Assert.Equal(8f, bout.Director.原始镜头大小);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void The_ultimate_spends_every_point_and_strikes_harder_for_each_above_four(int points, int level)
    {
        var bout = Duel().Play($"! points:{points} O ~0.2");
        // The level is the points spent less four, so six points give 2, and none are left over.
        Assert.Equal(("奥义", 0, level), (bout.Hero.攻击状态, bout.Hero.当前奥义点数, Him(bout).奥义伤害强化));
    }

    [Fact]
    public void The_small_ultimate_inside_skill_1_costs_two_points_and_holds_back_the_foes_skills()
    {
        var bout = Duel().Play("! points:4 U ~0.9");
        // During skill 1 the price of an ultimate drops from four points to two, which turns the
        // ultimate key into the small one; it is back at four once the move is over.
        Assert.Equal(2, bout.Hero.奥义解锁点数);

        // Read just before the key, so the check sees only what the small ultimate costs.
        int points = bout.Hero.当前奥义点数;
        bout.Play("O ~0.2");
        Assert.Equal(("小奥义", points - 2), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        bout.Play("...");
        Assert.Equal(4, bout.Hero.奥义解锁点数);
        Assert.True(bout.Foe.一技能冷却计时 > 2 && bout.Foe.二技能冷却计时 > 2, "the last blow adds 4 s to cooldowns that were ready");
    }

    [Fact]
    public void A_substitution_out_of_the_small_ultimate_takes_its_shield_with_it()
    {
        var bout = Duel().Play("! points:4 U ~0.9 O ~0.2");
        Assert.True(bout.Hero.是否护盾);
        // Called in the middle of the move, while the shield is still up, so the move doesn't
        // reach its own end.
        bout.Hero.替身();
        bout.Play("...");
        Assert.False(bout.Hero.是否护盾);
    }

    [Fact]
    public void The_blade_figure_launches_a_standing_foe_and_does_not_hold_it_for_seconds()
    {
        var bout = Duel().Play("J>普攻2段 SJ>普攻3段（刀） ~0.5 I ~3");
        Assert.Contains("二技能3段", bout.Moves);
        Assert.NotEqual("僵直", bout.Foe.受击状态);
    }

    [Theory]
    [InlineData(19.5f, true)]
    [InlineData(21.5f, false)]
    public void A_hard_computer_leaps_at_a_chased_foe_from_twenty_away(float gap, bool leaps)
    {
        // Only 0.05 seconds are played, so the gap is still about the one given when the computer
        // chooses: it leaps at 19.5 and not at 21.5.
        var bout = Duel().Play($"gap:{gap} auto ~0.05");
        Assert.Equal(leaps, bout.Moves.Contains("一技能1段"));
    }

    [Fact]
    public void The_scroll_of_stakes_becomes_his_own_gate_move_and_is_refused_to_the_statue()
    {
        var bout = Duel().Play("scroll:扦插 K ~0.1");
        // Rounded up because 0.1 seconds have already run off the 25.
        Assert.Equal(("秘卷Brasquel", 25f), (bout.Hero.攻击状态, MathF.Ceiling(bout.Hero.秘卷冷却计时)));

        bout.Play("... ! scroll:扦插 7 ~2.5 K ~0.1");
        // The scroll key leaves the statue in its idle, though the same scroll worked before the
        // form.
        Assert.Equal("待机（奥义）", bout.Hero.攻击状态);
    }
}
