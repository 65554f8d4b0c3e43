/*
 * Plays scripted key strings through a Bout and checks what the fighter did with them: the stages
 * he ran, the damage dealt, his energy, position and cooldowns. Each test builds its own Bout, and
 * a later Play on it carries on from the state the earlier one left. The strings mix presses,
 * waits and setup such as energy or health, so their order and timing decide which move comes out.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class EsvarondTests
{
    /// <summary>
    /// Damage is the sum for the whole bout, so follow-up rows carry the chain before them: 460 is
    /// 100 + 120 + 240 for three normals, and 540 adds the fourth's 80.
    /// </summary>
    [Theory]
    [InlineData("J>普攻5段", "普攻5段", 100 + 120 + 240 + 80 + 80 + 80 + 100 + 240)]
    [InlineData("U", "一技能十字斩", 150 + 500)]
    [InlineData("U J>普攻4段", "一技能十字斩 一强化普攻 普攻4段", 650 + 100 + 80)]
    [InlineData("J U>一技能一字斩", "普攻1段 一技能一字斩", 100 + 600)]
    [InlineData("J>普攻3段 U>一技能突刺斩", "普攻3段 一技能突刺斩", 460 + 700)]
    [InlineData("J>普攻3段 WU>一技能十字斩", "普攻3段 一技能十字斩", 460 + 650)]
    [InlineData("J>普攻3段 SU>一技能一字斩", "普攻3段 一技能一字斩", 460 + 600)]
    [InlineData("J>普攻4段 U>一技能空中斩", "普攻4段 一技能空中斩 一强化普攻2", 540 + 260 + 200)]
    [InlineData("J>普攻4段 I>二技能2段", "普攻4段 二技能2段", 540 + 340)]
    [InlineData("I ~0.4 U", "二技能1段 一技能一心斩 一强化普攻2", 500 + 200)]
    [InlineData("I ~0.4 J", "二技能1段 二强化普攻", 100)]
    [InlineData("I ~0.4 foe.J >普通防反受击 ~0.2 U", "普通防反受击 普通防反", 1000)]
    [InlineData("I hit ~0.2 U", "完美防反 一技能一心斩 一强化普攻2", 600 + 200)]
    [InlineData("! O", "奥义", 2400)]
    public void His_stance_picks_the_cut_and_all_of_it_lands(string keys, string lastStages, int damage)
    {
        var bout = new Bout("Esvarond", "Gostavel").Play($"{keys} ... ~1");
        // Only the tail of the joined stage names is compared, so a row may leave out the earlier
        // stages.
        Assert.EndsWith(lastStages, string.Join(' ', bout.Moves));
        Assert.Equal(damage, bout.Damage);
    }

    [Theory]
    [InlineData(0, "完美防反", 100)]
    [InlineData(0.4f, "普通防反受击", 81)]
    public void A_parry_is_perfect_only_in_its_first_instants(float wait, string answer, float energy)
    {
        var bout = new Bout("Esvarond", "Gostavel").Play($"I ~{wait} foe.J >{answer}");
        Assert.InRange(bout.Hero.当前能量, energy - 1, energy + 1);
        Assert.True(bout.Hero.IsFree);
    }

    [Fact]
    public void A_block_slides_him_back()
    {
        var bout = new Bout("Esvarond", "Gostavel").Play("I ~0.4");
        float before = bout.Hero.Ground.X;
        // Back is towards smaller X here, and the slide must exceed 0.5.
        Assert.True(bout.Play("foe.J ...").Hero.Ground.X < before - 0.5f);
    }

    [Fact]
    public void Skills_need_energy_which_the_renewal_scroll_gives()
    {
        var bout = new Bout("Esvarond").Play("energy:0.2 U I");
        Assert.Empty(bout.Moves);

        bout.Hero.绑定秘卷 = "复";
        Assert.InRange(bout.Play("K").Hero.当前能量, 70, 71);
        Assert.InRange(bout.Hero.秘卷冷却计时, 29, 30);
    }

    [Theory]
    [InlineData("Esvarond", 1, "地面受击1")]
    [InlineData("Quendrax", 1, "普通防反")]
    [InlineData("Quendrax", 0.5f, "一技能一字斩")]
    public void Only_the_boss_counters_out_of_a_combo_and_otherwise_in_his_second_phase(string key, float health, string clip)
    {
        var bout = new Bout(key).Play($"hp:{health} ~0.1 hit U");
        // Health below 1 doubles as the expected second-phase flag. The cast needs the Quendrax
        // fighter to be an Esvarond too.
        Assert.Equal((clip, health < 1), (bout.Hero.当前动画名, ((Esvarond)bout.Hero).是否二阶段));
    }
}
