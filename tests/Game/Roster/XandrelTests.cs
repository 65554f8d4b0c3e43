/*
 * Plays scripted duels with Xandrel and checks his combos, gates, cooldowns, speed and icons
 * across his two forms. Each test builds its own Bout, drives it through Play with a string of
 * keys, waits and gaps, and then reads moves, damage or fighter state from it. Key 7 changes his
 * form, so the rows with 剑 stages press it first and set the gap anew afterwards.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class XandrelTests
{
    [Theory]
    [InlineData("J>强化普攻 J:0.6", "普攻1段 普攻2段 普攻3段 普攻4段 强化普攻", 140 + 180 + 250 + 320 + 500)]
    [InlineData("gap:10 I", "二技能1段", 200 + 300 + 100 + 400)]
    [InlineData("gap:10 I:0.5", "二技能1段", 200 + 300 + 150 + 200)]
    [InlineData("gap:-20 7 ... gap:3 J>普攻5段（剑）", "子技能收刀 普攻1段（剑） 普攻2段（剑） 普攻3段（剑） 普攻4段（剑） 普攻5段（剑）", 130 + 250 + 160 + 180 + 280)]
    [InlineData("gap:-20 7 ... gap:5 U>一技能2段（剑）", "子技能收刀 一技能1段（剑） 一技能2段（剑）", 350 + 690)]
    [InlineData("gap:-20 7 ... gap:3 I>二技能2段（剑）", "子技能收刀 二技能1段（剑） 二技能2段（剑）", 590 + 800)]
    [InlineData("gap:8 ! O", "奥义", 2580)]
    public void His_combos_connect_and_end_on_the_ground(string keys, string stages, int damage)
    {
        var bout = new Bout("Xandrel").Play($"{keys} ...");
        // Distinct keeps the first appearance of each stage, so the rows fix the order of stages
        // but not how often one was entered.
        Assert.Equal(stages.Split(' '), bout.Moves.Distinct());
        Assert.Equal((damage, 0f), (bout.Damage, bout.Hero.浮空高度));
    }

    /// <summary>
    /// Each row expects one bonus and two zeros, so a gate that also granted another's bonus would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("U", "一技能门1", 0.2f, 0, 0)]
    [InlineData("WU:0.1", "一技能门2", 0, 0.4f, 0)]
    [InlineData("SU:0.1", "一技能门3", 0, 0, 3.6f)]
    public void The_direction_picks_the_gate_which_rises_under_a_distant_foe(string keys, string gate, float attack, float defence, float speed)
    {
        var bout = new Bout("Xandrel").Play($"gap:15 {keys} ...");
        Assert.Contains(gate, bout.Played);
        Assert.InRange(bout.Damage, 800, 960);
        Assert.Equal([attack, defence, speed], [bout.Hero.伤害加成, bout.Hero.叠加防御力, MathF.Round(bout.Hero.额外移速, 2)]);
    }

    // Whether a serpent holds the foe is asked only once both have gone out, so the one that returns is enough on its own.
    [Fact]
    public void The_returning_serpent_alone_carries_skill_2_on_to_its_cut()
    {
        var bout = new Bout("Xandrel").Play("gap:10");
        // Untouchable from before the cast, the foe misses the first 200 and 300 of the full
        // skill's 1000, which leaves 500.
        bout.Foe.定时无敌(0.75f);
        Assert.Equal(100 + 400, bout.Play("I ... ~1").Damage);
    }

    [Fact]
    public void Each_form_keeps_its_own_cooldowns_running()
    {
        var bout = new Bout("Xandrel").Play("gap:-20 U ... 7 ...");
        Assert.Equal(0, bout.Hero.一技能冷却计时);
        Assert.Equal("剑", bout.Play("7 ...").Hero.特殊形态);

        // Four more seconds let 7 change him back, where the press just before left him in 剑. A
        // cooldown wiped by the change would read 0 here.
        bout.Play("~4 7 ...");
        Assert.Equal("暂无", bout.Hero.特殊形态);
        Assert.InRange(bout.Hero.一技能冷却计时, 7, 9);
    }

    [Fact]
    public void The_mist_lets_out_a_skill_that_is_still_cooling_down() =>
        Assert.Equal(["一技能1段", "强化普攻", "一技能1段"], new Bout("Xandrel").Play("gap:-20 U J>强化普攻 U>一技能1段 ...").Moves);

    [Theory]
    [InlineData("~3")]
    [InlineData("hit ~0.1")]
    [InlineData("J>普攻5段（剑） ~0.1")]
    [InlineData("energy:1 ~0.1 7 ~0.1")]
    public void The_serpents_speed_ends_with_its_window(string ending)
    {
        var bout = new Bout("Xandrel").Play("gap:-20 7 ... U ... ~0.1");
        // Checked before the ending is played, so that 12 afterwards is a fall from 18 and not a
        // speed that never rose.
        Assert.Equal((18f, 1), (bout.Hero.移动速度, bout.Hero.霸体等级));
        Assert.Equal(12, bout.Play(ending).Hero.移动速度);
    }

    [Fact]
    public void Coming_back_on_he_shows_the_icons_of_the_form_that_he_left_in()
    {
        var bout = new Bout("Xandrel").Play("7 ...");
        var icon = Button(FightAction.一技能);
        // The wrong icon is put on by hand, so only 切换上场 can bring the right one back.
        icon.Icon = bout.Hero.技能图标[0];

        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[3], icon.Icon);
    }
}
