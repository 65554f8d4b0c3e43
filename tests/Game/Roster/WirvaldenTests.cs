using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class WirvaldenTests
{
    static Bout Duel() => new("Wirvalden", "Gostavel");

    static Wirvalden Him(Bout bout) => (Wirvalden)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn, the currents and flames among them: every one lands, and the
    // foe is not free between the first and the last.
    [Theory]
    [InlineData("J>普攻6段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段 普攻6段", 140 + 50 + 120 + 170 + 100 + 30 + 100 + 30 + 60 + 60 + 180 + 50 + 120 + 50 + 30)]
    [InlineData("O ... J>普攻6段（炎刀）", "切刀雷 普攻1段（炎刀） 普攻2段（炎刀） 普攻3段（炎刀） 普攻4段（炎刀） 普攻5段（炎刀） 普攻6段（炎刀）",
        140 + 160 + 80 + 100 + 160 + 30 + 30 + 30 + 150 + 80 + 120)]
    public void Holding_the_attack_key_lands_the_whole_chain_of_either_form(string keys, string stages, int damage)
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, $"{keys} ... ~1.5"));
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    // Each form keeps its own pair of cooldowns; the pair of the form he is not in runs down meanwhile.
    [Fact]
    public void The_cooldowns_of_the_form_he_left_keep_running()
    {
        var bout = Duel().Play("gap:30 U ... ~0.1");
        Assert.InRange(bout.Hero.一技能冷却计时, 18, 20);
        bout.Play("O ... ~0.1");
        Assert.Equal(("炎刀", 0f), (bout.Hero.特殊形态, bout.Hero.一技能冷却计时));
        Assert.Equal(Shown(bout, 6, 7, 2), Icons());
        bout.Run(12);
        bout.Play("O ... ~0.1");
        Assert.Equal("暂无", bout.Hero.特殊形态);
        Assert.InRange(bout.Hero.一技能冷却计时, 5, 8);
        Assert.Equal(Shown(bout, 0, 1, 2), Icons());
    }

    // On the move the switch plays no clip of its own: he walks on through the switching walk and then the flame form's own. Another
    // piece's fighter knows him by his template's name.
    [Fact]
    public void A_switch_on_the_move_keeps_him_walking()
    {
        var bout = Duel().Play("gap:20 +A ~0.2 O ~0.5 -A ~0.1");
        Assert.Equal("炎刀", bout.Hero.特殊形态);
        Assert.Empty(bout.Moves);
        Assert.Equal(["移动", "移动切刀", "移动（炎刀）", "待机（炎刀）"], bout.HeroClips.Distinct().Where(clip => clip != "待机"));
        Assert.Equal("Wirvalden(Clone)", bout.Hero.底座位置.Name);
    }

    // With no point the follow-up still comes, and costs nothing; it switches the form and opens three seconds of enhanced
    // skills, whose first use closes them.
    [Fact]
    public void A_follow_up_after_a_skill_switches_the_form_and_opens_the_enhanced_skills()
    {
        var bout = Duel().Play("gap:30 U>一技能1段 ~0.75");
        Assert.True(bout.Hero.奥义可接);
        Assert.Equal(bout.Hero.技能图标[10], Icon(FightAction.奥义));
        bout.Play("points:0 O>切刀技 ~1");
        Assert.Equal(("炎刀", 0), (bout.Hero.特殊形态, bout.Hero.当前奥义点数));
        Assert.InRange(Him(bout).切刀技能强化计时, 1.5f, 3);
        Assert.Equal(Shown(bout, 8, 9, 2), Icons());
        bout.Play("U>一技能1段强化（炎刀） ~0.1");
        Assert.Equal(0, Him(bout).切刀技能强化计时);
        bout.Play("... ~3.5");
        Assert.Equal(Shown(bout, 6, 7, 2), Icons());
    }

    // The thunder finale drops onto the foe wherever it stands within reach, holds it, throws it up and brings the thunder
    // down on it, and counts as an ultimate; it costs two points.
    [Fact]
    public void The_thunder_finale_lands_on_the_foe_and_switches_the_form()
    {
        var bout = Duel().Play("gap:6 O ... U>一技能1段（炎刀） ~0.85 O>切刀技（炎刀） ~0.7 I>二技能1段 ~0.75 gap:7");
        Assert.Equal(("暂无", "二技能1段强化"), (bout.Hero.特殊形态, bout.Hero.攻击状态));
        int before = bout.Damage;
        bout.Play("points:2 gap:4 O>小奥义 ... ~1");
        Assert.Equal(["切刀雷", "一技能1段（炎刀）", "切刀技（炎刀）", "二技能1段", "小奥义"], bout.Moves);
        Assert.Equal(300 + 200 + 300 + 1400, bout.Damage - before);
        Assert.Equal(("炎刀", 0), (bout.Hero.特殊形态, bout.Hero.当前奥义点数));
    }

    // The true ultimate is on the first sub-skill button, shown from four points on: the blast's last blow lets him go on, and
    // he ends it in the other form with its plain icons, no enhanced window and one swap of the cooldowns.
    [Fact]
    public void The_true_ultimate_is_on_the_sub_skill_button_and_ends_in_the_other_form()
    {
        var bout = Duel().Play("points:3 ~0.1");
        Assert.False(Button(FightAction.子技能一).Visible);
        bout.Play("points:4 ~0.1");
        Assert.True(Button(FightAction.子技能一).Visible);
        bout.Play("O ... ~0.1");
        Assert.Equal("炎刀", bout.Hero.特殊形态);
        bout.Play("7>奥义 ... ~0.5");
        Assert.Equal(["切刀雷", "奥义"], bout.Moves);
        Assert.Equal(500 + 170 + 300, bout.Damage);
        Assert.Equal(("暂无", 0, 0f, false), (bout.Hero.特殊形态, bout.Hero.当前奥义点数, Him(bout).切刀技能强化计时, bout.Hero.是否动画停止));
        Assert.Equal(Shown(bout, 0, 1, 2), Icons());
        Assert.False(Button(FightAction.子技能一).Visible);
    }

    // Each grab that a hit part follows lives a fifth of a second, and whatever it catches in that time must still get the hit
    // part: a foe that only stepped into it near its end used to be held with nothing to follow. The foe is kept far off until
    // the grab is out, then put into it; two switches through the follow-ups' way open the enhanced skills in the thunder form.
    [Theory]
    [InlineData(true, "U>一技能1段强化", "一技能1段强化", 9, 13.5f, -6, 40)]
    [InlineData(false, "U>一技能1段 ~0.75 O>切刀技", "切刀技", 6, 10.5f, 5, 40)]
    [InlineData(true, "I>二技能1段 ~0.75 points:2 O>小奥义", "小奥义", 11, 15.5f, 0, 30)]
    public void A_foe_caught_late_in_a_grab_still_gets_the_hit_part(bool enhanced, string keys, string clip, int grabAt, float lateAt, float ahead, int hitPart)
    {
        var bout = Duel().Play("gap:30 ~0.1");
        if (enhanced) Him(bout).技能形态切换();
        if (enhanced) Him(bout).技能形态切换();
        bout.Play(keys);
        var playing = bout.Hero.角色动画;
        bout.Until(() => playing.ClipName == clip && playing.Frame >= grabAt + 0.5f);
        bout.Until(() => playing.Frame >= lateAt);
        Assert.Equal(("无", 0), (bout.Foe.受击状态, bout.Damage));
        bout.Foe.Ground = bout.Hero.Ahead(ahead);
        bout.Until(() => playing.ClipName != clip || playing.Frame >= hitPart, within: 2);
        Assert.Equal(clip, playing.ClipName);
        Assert.True(Him(bout).切刀技抓取是否命中);
    }

    // Coming on in the flame form with no enhanced window open used to show the enhanced icons.
    [Fact]
    public void Coming_on_in_the_flame_form_shows_the_icons_of_the_state_he_is_in()
    {
        var bout = Duel().Play("O ... ~0.1");
        bout.Hero.切换上场();
        Assert.Equal(Shown(bout, 6, 7, 2), Icons());
        Him(bout).技能形态切换();
        Him(bout).技能形态切换();
        bout.Hero.切换上场();
        Assert.Equal(Shown(bout, 8, 9, 2), Icons());
    }

    // A black flame turned back by another fighter's reflection used to leave the lingering flame of that fighter's own
    // templates; it now leaves none.
    [Fact]
    public void A_reflected_black_flame_leaves_no_lingering_flame_of_the_reflector()
    {
        var bout = Duel().Play("gap:8 O ... I>二技能1段（炎刀） ~0.2");
        var flame = Scene.All<Wirvalden特效脚本>().Single(effect => effect.当前动画名 == "二技能黑炎生成");
        flame.Reflect(bout.Foe, bout.Foe.角色归属);
        bout.Play("~1");
        Assert.DoesNotContain("二技能黑炎持续", bout.Played);
    }

    // The first touch of a thunder current holds a foe still for most of a second, unless it stands under armour above a skill's.
    [Theory]
    [InlineData("4a1电流", 0, true)]
    [InlineData("二技能电流1", 2, true)]
    [InlineData("一技能电流1", 3, false)]
    public void A_current_holds_its_foe_still_unless_the_foe_is_heavily_armoured(string clip, int armour, bool held)
    {
        var bout = Duel().Place(4);
        var foe = bout.Foe;
        (foe.是否霸体, foe.霸体等级) = (armour > 0, armour);
        Him(bout).生成攻击特效(Wirvalden.Currents, clip, foe.Ground);
        bout.Until(() => bout.Damage > 0, within: 1);

        Assert.Equal(held, foe.是否时停);
        bout.Run(Wirvalden特效脚本.CurrentStopSeconds - 0.1f);
        Assert.Equal(held, foe.是否时停);
    }
}
