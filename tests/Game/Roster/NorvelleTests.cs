using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class NorvelleTests
{
    static Bout Duel(bool boss = false, string foe = "Gostavel") => new("Norvelle", foe, boss: boss);

    static Norvelle Her(Bout bout) => (Norvelle)bout.Hero;

    // The flick, the dash, the four sweeps and the fourth stage's cut, grab and blast, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻4段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段"], bout.Moves.Distinct());
        Assert.Equal(120 + 150 + 4 * 60 + 60 + 60 + 120 + 180, bout.Damage);
    }

    // In the fan's window the held key plays the stronger chain of five, whose every stage lands.
    [Fact]
    public void Holding_the_normal_key_in_the_fans_window_lands_the_stronger_chain()
    {
        var bout = Duel();
        Her(bout).普攻强化计时 = Norvelle.FanWindow;
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段（Ostervald） ..."));
        Assert.Equal(["普攻1段（Ostervald）", "普攻2段（Ostervald）", "普攻3段（Ostervald）", "普攻4段（Ostervald）", "普攻5段（Ostervald）"], bout.Moves.Distinct());
        Assert.Equal(120 + 120 + 2 * 120 + 120 + 120 + 180 + 120 + 300, bout.Damage);
    }

    // Skill 1 opens the window for six seconds, shown on the energy bar: a normal just inside it starts the stronger chain, one
    // just after it the plain one.
    [Theory]
    [InlineData(5.2f, "普攻1段（Ostervald）")]
    [InlineData(6, "普攻1段")]
    public void Skill_1_opens_the_stronger_chain_for_six_seconds(float wait, string first)
    {
        var bout = Duel().Play("U ~0.6");
        Assert.InRange(bout.Hero.当前能量, 95, 100);
        bout.Play($"~{wait} J ~0.1");
        Assert.Equal(first, bout.Moves.Last());
    }
}

public class NorvelleSignatureTests
{
    static Bout Duel(bool boss = false) => new("Norvelle", "Gostavel", boss: boss);

    static Norvelle Her(Bout bout) => (Norvelle)bout.Hero;

    // Skill 2 opens five seconds with two uses, three for the boss. The stance spends one and its end another; a wind needs one
    // and spends two, so that one left still blows and leaves the count below zero; at or below zero the window closes.
    [Theory]
    [InlineData("I ~0.2", false, 2, true)]
    [InlineData("I ~0.2", true, 3, true)]
    [InlineData("I ... I ~0.2", false, 1, true)]
    [InlineData("I ... I ...", false, 0, false)]
    [InlineData("I ... 8 ~0.2", false, 0, false)]
    [InlineData("I ... I ~0.2 7 ~0.2", false, 0, false)]
    [InlineData("I ... ~5", false, 0, false)]
    public void The_skill_2_window_counts_its_uses(string keys, bool boss, float uses, bool open)
    {
        var bout = Duel(boss).Play(keys);
        Assert.Equal(uses, Her(bout).子技能可用次数);
        Assert.Equal(open, bout.Hero.二技能2段可接计时 > 0);
    }

    // With one use left a wind still blows; the count falls to -1 for the step, and the window is shut behind it.
    [Fact]
    public void A_wind_with_one_use_left_blows_and_closes_the_window()
    {
        var bout = Duel().Play("I ... I ~0.2");
        Assert.Equal(1, Her(bout).子技能可用次数);
        bout.Play("7 ~0.1");
        Assert.Equal("子技能1段小风", bout.Hero.攻击状态);
        Assert.Equal(0, bout.Hero.二技能2段可接计时);
        Assert.False(bout.Hero.子技能一可接 || bout.Hero.子技能二可接);
    }

    // A blow that meets the stance turns it into the counter, whose waves throw the attacker off; a normal in the counter
    // dashes in and grabs. The shield never outlasts the dash.
    [Fact]
    public void A_blow_on_the_stance_is_countered_and_a_normal_dashes_in()
    {
        var bout = Duel().Place(3);
        (bout.Hero.二技能2段可接计时, bout.Hero.二技能冷却计时, Her(bout).子技能可用次数) = (Norvelle.WindWindow, 5, 2);
        bout.Play("I ~0.1 foe.J ~0.4");
        Assert.Contains(bout.Hero.攻击状态, (string[])["反弹防反", "格挡防反"]);
        bout.Play("J ...");
        Assert.Contains("二技能冲刺", bout.Moves);
        Assert.False(bout.Hero.是否护盾);
        Assert.True(bout.Damage > 0);
    }

    // The fireballs leave burning ground; a wind sent over it within its first second turns into a fire tornado, and the blow
    // of its lighting stays behind the tornado it replaces and lands.
    [Fact]
    public void Burning_ground_lights_a_fresh_wind_into_a_fire_tornado()
    {
        var bout = Duel().Place(12);
        var lit = new List<float>();
        bout.Stepped += () =>
        {
            foreach (var box in Scene.All<攻击框>())
                if (box.Strike.攻击伤害 == 30 && box.Strike.跟随类型 == "不跟随" && !lit.Contains(box.Node.X)) lit.Add(box.Node.X);
        };
        bout.Play("I ~0.7 7 ~1.5");
        Assert.Contains("火", bout.Played);
        Assert.NotEmpty(lit);
    }

    // The last grab of the ultimate hides the foe in the sword; it comes back out in front of her, thrown up, before its six
    // seconds are over.
    [Fact]
    public void The_ultimate_hides_its_foe_in_the_sword_and_throws_it_out()
    {
        var bout = Duel().Place(3);
        bout.Hero.当前奥义点数 = 4;
        bool hidden = false;
        bout.Stepped += () => hidden |= bout.Foe.底座贴图.Color.A == 0;
        bout.Play("O ...");
        Assert.True(hidden);
        Assert.Equal(1, bout.Foe.底座贴图.Color.A);
        Assert.Equal(0, Her(bout).奥义Ostervald剑气抓取计时);
        Assert.True(bout.Damage >= 300 + 200 + 200 + 200);
    }
}
