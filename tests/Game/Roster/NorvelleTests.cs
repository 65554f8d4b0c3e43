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

    // The fireballs leave burning ground; the wind, sent out ahead of her on either side, turns into a fire tornado over it
    // within its first second, and the blow of its lighting, left behind by the tornado it replaces, lands.
    [Theory]
    [InlineData(12)]
    [InlineData(-12)]
    public void Burning_ground_lights_a_fresh_wind_into_a_fire_tornado(float gap)
    {
        var bout = Duel().Place(gap);
        var winds = new List<float>();
        var lightings = new HashSet<攻击框>();
        bout.Stepped += () =>
        {
            foreach (var wind in Scene.All<Norvelle火龙卷>())
                if (wind.特效底座.IsActive && wind.当前动画名 == "风" && winds.Count == 0) winds.Add(wind.Ground.X - bout.Hero.Ground.X);
            foreach (var box in Scene.All<攻击框>())
                if (box.Strike is { 攻击伤害: 30, 跟随类型: "不跟随" } && box.绑定特效 is Norvelle火龙卷) lightings.Add(box);
        };
        bout.Play("I ~0.7 7 ~1.5");
        Assert.Equal(Math.Sign(gap), Math.Sign(Assert.Single(winds)));
        Assert.Contains("火", bout.Played);
        Assert.Contains(lightings, box => box.Landed > 0);
    }

    // The feeler of the big wind lives on past the frame from which she may leave the wind for another move: fire that reaches
    // it then leaves that move alone, and the first skill's shield comes down where it should.
    [Fact]
    public void Fire_in_the_feeler_after_she_has_left_the_big_wind_does_not_take_it_up_again()
    {
        var bout = Duel().Place(24);
        (bout.Hero.二技能2段可接计时, Her(bout).子技能可用次数) = (Norvelle.WindWindow, 2);
        bout.Hero.子技能二可接 = true;
        bout.Play("8").Until(() => bout.Hero.一技能可接, within: 1).Play("U");
        Assert.Equal("一技能1段", bout.Hero.攻击状态);
        var feeler = Scene.All<Norvelle特效脚本>().Single(fx => fx.特效底座.IsActive && fx.当前动画名 == "大火检测");
        Her(bout).生成火坑(feeler.Ground);
        int played = bout.HeroClips.Count;
        bout.Play("~1.2");
        Assert.DoesNotContain("子技能2段大风", bout.HeroClips.Skip(played));
        Assert.False(bout.Hero.是否护盾);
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
