/*
 * Plays scripted keys for Olmarek through a Bout and checks the states, moves, damage and
 * cooldowns that result. Cooldown fields are set by hand where a test needs a known ratio or a
 * finished cooldown, and the keys are played after that. The skill 1 tests turn on a follow-up
 * window that runs beside the cooldown and decides which stage a press starts.
 */
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class OlmarekTests
{
    [Fact]
    public void Holding_attack_lands_the_whole_chain_and_starts_it_again_only_when_it_is_over()
    {
        var bout = new Bout("Olmarek").Play("J>普攻5段 J:0.3");
        Assert.Equal("普攻5段", bout.Hero.攻击状态);
        // The key is still held 0.3 s into the fifth stage, so 760 in all also shows that no first
        // blow was struck again.
        Assert.Equal(120 + 140 + 150 + 70 + 70 + 210, bout.Damage);
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻1段"], bout.Play("... J").Moves);
    }

    /// <summary>
    /// Stages 1 and 2 put the cooldown at 13, stage 3 at 10. A fourth press changes nothing, so
    /// 0.65 s have run off the 10; after 2.7 s the window has shut, and the press leaves 13 - 2.75.
    /// </summary>
    [Theory]
    [InlineData("U", "一技能1段", 13)]
    [InlineData("U ~0.6 U", "一技能2段", 13)]
    [InlineData("U ~2 U", "一技能2段", 13)]
    [InlineData("U ~0.6 U ~0.6 U", "一技能3段", 10)]
    [InlineData("U ~0.6 U ~0.6 U ~0.6 U", "一技能3段", 10 - 0.65f)]
    [InlineData("U ~2.7 U", "无", 13 - 2.75f)]
    public void Skill_1_goes_on_while_its_window_lasts_and_restarts_the_cooldown(string keys, string state, float cooldown)
    {
        var bout = new Bout("Olmarek");
        bout.Hero.一技能冷却缩减比例 = 0.5f;
        bout.Play(keys);
        Assert.Equal(state, bout.Hero.攻击状态);
        Assert.Equal(cooldown, bout.Hero.一技能冷却计时, tolerance: 0.25f);
    }

    [Fact]
    public void An_open_window_keeps_stage_1_from_starting_even_off_cooldown()
    {
        var bout = new Bout("Olmarek").Play("U ...");
        bout.Hero.一技能冷却计时 = 0;
        Assert.Equal("一技能2段", bout.Play("U").Hero.攻击状态);
    }

    [Fact]
    public void Skill_1_waits_for_its_window_while_another_action_runs()
    {
        var bout = new Bout("Olmarek").Play("U ... J");
        // Read before the press, to show that the window was open and the running normal alone
        // held stage 2 back.
        float window = bout.Hero.一技能2段可接计时;
        Assert.Equal(("普攻1段", true), (bout.Play("U").Hero.攻击状态, window > 0));
    }

    [Theory]
    [InlineData("I", "二技能1段", 4)]
    [InlineData("I:0.8", "二技能1段 二技能长按", 6)]
    public void A_held_skill_2_vaults_on_a_longer_cooldown(string keys, string moves, float cooldown)
    {
        var bout = new Bout("Olmarek");
        bout.Hero.二技能冷却缩减比例 = 0.5f;
        bout.Play($"{keys} ...");
        Assert.Equal(moves.Split(' '), bout.Moves);
        // The move's own time has run off the cooldown by now. The 2 s of slack give 2 to 4 for a
        // tap and 4 to 6 for a hold, so neither passes for the other.
        Assert.True(bout.Hero.二技能冷却计时 <= cooldown && bout.Hero.二技能冷却计时 > cooldown - 2, $"{bout.Hero.二技能冷却计时}");
    }

    [Fact]
    public void The_vault_starts_past_its_crouch() =>
        Assert.True(new Bout("Olmarek").Play("I>二技能长按").Hero.角色动画.Frame >= 5);

    [Fact]
    public void A_hit_fighter_takes_no_orders()
    {
        var bout = new Bout("Olmarek").Play("hit J U I ~0.3");
        Assert.DoesNotContain(bout.Moves, move => move.Contains("普攻") || move.Contains("技能"));
    }
}
