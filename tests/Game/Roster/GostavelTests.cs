/*
 * Checks Gostavel's key chains, his mark on the foe and the blur of his ultimate by playing key
 * strings on a Bout. The simple cases compare the recorded moves or the total damage of one Play.
 * The mark tests carry one bout through several Plays and change fighter state by hand in between,
 * so the order of their steps matters. The blur test samples the camera after each step instead.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class GostavelTests
{
    /// <summary>
    /// The 7.5 and 8.2 rows bracket the end of the second stage's window: a second U after 7.5
    /// seconds still continues the skill, one after 8.2 does not.
    /// </summary>
    [Theory]
    [InlineData("J>普攻4段", "普攻1段 普攻2段 普攻3段 普攻4段")]
    [InlineData("gap:12 U ... J>强化普攻4段", "一技能1段 强化普攻1段 强化普攻2段 强化普攻3段 强化普攻4段")]
    [InlineData("gap:12 U ~7.5 U", "一技能1段 一技能2段")]
    [InlineData("gap:12 U ~8.2 U", "一技能1段")]
    [InlineData("U>一技能3段", "一技能1段 一技能2段 一技能3段")]
    [InlineData("I", "二技能1段 二技能2段")]
    [InlineData("I>二技能长按", "二技能1段 二技能2段 二技能长按")]
    [InlineData("gap:-30 I:1.5", "二技能1段")]
    public void Keys_lead_through_his_stages(string keys, string stages) =>
        Assert.Equal(stages.Split(' '), new Bout("Gostavel").Play($"{keys} ...").Moves);

    [Fact]
    public void The_whole_normal_chain_lands() => Assert.Equal(100 + 120 + 170 + 270, new Bout("Gostavel").Play("J>普攻4段 ...").Damage);

    [Fact]
    public void A_hit_closes_the_hold_window()
    {
        var bout = new Bout("Gostavel").Play("I >二技能2段 ~0.35 hit ~0.6 I:0.3");
        Assert.DoesNotContain("二技能长按", bout.Moves);
    }

    [Fact]
    public void A_mark_is_detonated_once_even_if_he_is_hit_just_after()
    {
        var bout = new Bout("Gostavel").Play("energy:0.5 U ~4");
        Assert.NotNull(bout.Foe.Node.GetInChildren<Gostavel标记>());
        // The mark's damage is taken as a difference, since the U that placed it may have added to
        // the total already.
        int before = bout.Damage;

        bout.Play("7 ~0.25 hit ~3");
        Assert.Equal((500, 0f, false), (bout.Damage - before, bout.Hero.当前能量, bout.Hero.子技能一可接));
        Assert.Null(bout.Foe.Node.GetInChildren<Gostavel标记>());

        // Opens the sub-skill by hand, so a closed button cannot be what keeps the damage at 500
        // when 7 is pressed again.
        bout.Hero.子技能一可接 = true;
        bout.Play("~3 energy:1 7 ~2");
        Assert.Equal(500, bout.Damage - before);
    }

    [Fact]
    public void Another_Gostavels_mark_does_not_keep_him_from_marking()
    {
        var bout = new Bout("Gostavel");
        var twin = bout.Hero.底座位置.Clone().GetInChildren<Character>()!;
        // Calls the hit callback directly, so the foe has met the twin's hit before the hero's own
        // U is played.
        twin.命中回调("Gostavel命中加能量", twin, bout.Foe);
        twin.是否主控 = false;

        bout.Play("energy:0.5 U ~4 7 ~2");
        Assert.Contains("Gostavel子技能方块", bout.Played);
    }

    /// <summary>
    /// The drill's blur is renewed every step for a hundredth of a second at a growing strength: a renewal met while the blur shows
    /// is refused and the blur runs out on the next step, where the new call has to show at once, or every other frame is sharp.
    /// </summary>
    [Fact]
    public void The_drills_blur_shows_on_every_frame_while_it_grows()
    {
        var bout = new Bout("Gostavel");
        bout.Global.是否动态模糊 = true;
        var trace = new System.Text.StringBuilder();
        bout.Stepped += () => trace.Append(Camera.Main!.Filter?.Shader == "RadialBlur" ? '#' : '.');
        bout.Play("! O").Run(3);

        string shown = trace.ToString();
        // Must hold as well, because a trace without any blur would also contain no "#.#".
        Assert.True(shown.Contains(new string('#', 20)), $"the drill's blur never held for 20 steps: {shown}");
        Assert.DoesNotContain("#.#", shown);
    }
}
