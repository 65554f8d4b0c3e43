using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class NolmastrikTests
{
    static Bout Duel(bool boss = false) => new("Nolmastrik", "Gostavel", boss: boss);

    static Nolmastrik Him(Bout bout) => (Nolmastrik)bout.Hero;

    static int Beasts => Scene.All<Nolmastrik技能特效脚本>().Count(effect => effect.当前动画名 == "阴妖兽");

    // Held, the chain runs the low cut, the backhand, the hook and its heavy cut, the grab and its throw, and the step through
    // with the cut back and the sweep, none of it after the foe is free.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(140 + 160 + 30 + 170 + 150 + 50 + 50 + 200, bout.Damage);
    }

    // The fourth hit's grab decides its clip: a catch plays on through the hold, in which skill 2 takes the finisher; a miss
    // jumps ahead to frame 27, past the hold, and skill 2 then casts the circle.
    [Theory]
    [InlineData("", true, "二技能2段")]
    [InlineData("gap:30", false, "二技能1段")]
    public void The_fourth_hit_holds_on_a_catch_and_jumps_past_the_hold_on_a_miss(string foeAway, bool caught, string skill2)
    {
        var bout = Duel().Play($"gap:3 J>普攻3段 ~0.4 {foeAway} J>普攻4段 ~0.5");
        var him = Him(bout);
        Assert.Equal(caught, him.普攻抓取命中);
        Assert.Equal(caught, him.角色动画.Frame < Nolmastrik.FourthMissFrame);
        bout.Play("I:0.3");
        Assert.Equal(skill2, him.攻击状态);
    }

    // The holds hand the foe on: the fourth hit's catch is finished by the cross of blades, a skill-1 catch by the chains of the
    // grab finisher. Each finisher fills 60 of the gauge, the circle 30, and only a skill-2 move fills it.
    [Theory]
    [InlineData("J>普攻4段 ~0.5 I", "二技能2段", 60)]
    [InlineData("U ~0.7 I", "二技能3段", 60)]
    [InlineData("I", "二技能1段", 30)]
    [InlineData("J>普攻5段 ... U", "一技能1段", 0)]
    public void Each_skill_2_form_fills_its_share_of_the_gauge(string keys, string move, float gauge)
    {
        var bout = Duel().Play("gap:3 " + keys + " ~0.1");
        Assert.Equal(move, bout.Hero.攻击状态);
        bout.Play("...");
        Assert.Equal(gauge, bout.Hero.当前能量);
        Assert.True(bout.Damage > 0);
    }

    // The gauge opens sub-skill 1 and shows the aura at 90, not below; a gain past the top is cut back to 100 on the next frame.
    [Theory]
    [InlineData(0, "I", 30, false)]
    [InlineData(30, "J>普攻4段 ~0.5 I", 90, true)]
    [InlineData(80, "U ~0.7 I", 100, true)]
    public void The_gauge_opens_sub_skill_1_at_90(float before, string keys, float after, bool open)
    {
        var bout = Duel().Play($"gap:3 energy:{before / 100} {keys} ...");
        var him = Him(bout);
        Assert.Equal(after, him.当前能量);
        Assert.Equal(open, him.子技能一可接);
        Assert.Equal(open, him.强化特效.Node.Active);
        Assert.Equal(open, Button(FightAction.子技能一).Visible);
    }

    // After a skill-1 catch the gauge picks the follow-up: below 90 the weak one later in the same clip, from 90 the strong one
    // with its own clip; the boss always takes the strong one, whatever its gauge.
    [Theory]
    [InlineData(0.89f, false, new[] { "一技能1段" })]
    [InlineData(0.9f, false, new[] { "一技能1段", "一技能2段" })]
    [InlineData(0f, true, new[] { "一技能1段", "一技能2段" })]
    public void A_full_gauge_or_the_boss_takes_skill_1_s_strong_follow_up(float gauge, bool boss, string[] moves)
    {
        var bout = Duel(boss).Play($"gap:3 energy:{gauge} U ...");
        Assert.True(Him(bout).一技能抓取命中);
        Assert.Equal(moves, bout.Moves.Distinct());
        Assert.True(bout.Damage > 800);
    }

    // A miss of skill 1's slam leaves the clip to end before the follow-up.
    [Fact]
    public void Skill_1_without_a_catch_ends_before_its_follow_up()
    {
        var bout = Duel().Play("gap:20 U ...");
        Assert.False(Him(bout).一技能抓取命中);
        Assert.Equal(["一技能1段"], bout.Moves);
        Assert.Equal(0, bout.Damage);
    }

    // Sub-skill 1 spends the whole gauge: the button closes, the aura goes out, and the beast rises at his feet and bites.
    [Fact]
    public void Sub_skill_1_spends_the_gauge_on_the_beast()
    {
        var bout = Duel().Play("gap:4 energy:0.3 J>普攻4段 ~0.5 I ... 7 ~0.1");
        var him = Him(bout);
        Assert.Equal("特殊技", him.攻击状态);
        Assert.False(Button(FightAction.子技能一).Visible);
        int dealt = bout.Damage;
        bout.Play("... ~2");
        Assert.Equal((0f, false, false), (him.当前能量, him.子技能一可接, him.强化特效.Node.Active));
        Assert.True(bout.Damage - dealt >= 50);
    }

    // The boss's gauge climbs only while it is being hit, and on reaching 90 empties and calls the beast up ten behind it; a
    // fallen boss calls up nothing.
    [Theory]
    [InlineData(false, 89.99f, 0, false)]
    [InlineData(true, 89.99f, 1, false)]
    [InlineData(true, 50, 0, false)]
    [InlineData(false, 89.99f, 0, true)]
    public void The_boss_fills_its_gauge_by_being_hit(bool hit, float gauge, int beasts, bool fallen)
    {
        var bout = Duel(boss: true);
        var him = Him(bout);
        him.当前能量 = gauge;
        if (hit) bout.Play("hit");
        if (fallen) him.角色死亡();
        bout.Step();
        Assert.Equal(beasts, Beasts);
        if (beasts > 0) Assert.Equal(-10 * him.Facing, Scene.All<Nolmastrik技能特效脚本>().Single(e => e.当前动画名 == "阴妖兽").Ground.X - him.Ground.X, 1);
        else Assert.True(him.当前能量 >= gauge);
    }

    // The boss gains no gauge from skill 2, but every form of it and the fifth normal hit call the beast up behind it.
    [Theory]
    [InlineData("I ~0.1", 1)]
    [InlineData("J>普攻5段 ~0.1", 1)]
    public void The_boss_calls_the_beast_with_skill_2_and_the_fifth_hit(string keys, int beasts)
    {
        var bout = Duel(boss: true).Play("gap:3 " + keys);
        Assert.Equal(beasts, Beasts);
        Assert.Equal(0, bout.Hero.当前能量);
    }

    // The ultimate runs fighter, close-up, callback, explosion and back: he freezes on frame 14 while the eye opens, the eye sets
    // off the blast at his feet, and the blast's end lets his clip run on. The boss shows its aura again afterwards.
    [Theory]
    [InlineData(false, 0.5f, false)]
    [InlineData(false, 0.95f, true)]
    [InlineData(true, 0, true)]
    public void The_ultimate_is_set_off_by_its_close_up_and_lets_him_go_after_the_blast(bool boss, float gauge, bool aura)
    {
        var bout = Duel(boss).Play($"gap:4 energy:{gauge} points:4 O ~2");
        var him = Him(bout);
        Assert.Equal(("奥义", 14f), (him.当前动画名, him.角色动画.Frame));
        Assert.False(him.强化特效.Node.Active);
        bout.Play("~2.5");
        Assert.Equal(230 + 300, bout.Damage);
        bout.Play("...");
        Assert.Equal(aura, him.强化特效.Node.Active);
        Assert.False(him.是否无敌);
    }

    // Killed while frozen on the ultimate's held frame, he is only let go of, with the view: the eye sets off no blast for the
    // fallen, and the camera comes back down from the sky at once.
    [Fact]
    public void One_who_dies_frozen_in_his_ultimate_is_let_go_of_with_the_view()
    {
        var bout = Duel().Play("gap:4 points:4 O ~1");
        var him = Him(bout);
        Assert.True(him.是否动画停止);
        him.当前血量 = 1;
        him.伤害结算(500, -100, 1, 0, false);
        bout.Run(2.5f);
        Assert.False(him.是否动画停止);
        Assert.False(镜头跟随脚本.Instance.是否镜头特写);
        Assert.DoesNotContain(Scene.All<Nolmastrik技能特效脚本>(), effect => effect.当前动画名 == "奥义爆炸");
        Assert.Equal(0, bout.Damage);
        bout.Run(5);
    }

    // The challenge finds its target by this key and fights the boosted boss, aura and all, under its hard computer.
    [Fact]
    public void The_challenge_against_him_plays()
    {
        Assert.NotNull(Catalogues.ChallengeTargets.Find("Nolmastrik"));
        var bout = new Bout("Gostavel", "Nolmastrik", mode: "强者挑战", setUp: global => (global.强者挑战难度, global.强者挑战目标) = ("困难", "Nolmastrik"));
        var boss = (Nolmastrik)bout.Foe;
        Assert.Equal((30000, "强者", true), (boss.总血量, boss.强化形态, boss.强化特效.Node.Active));
        bout.Play("auto").Run(40);
        Assert.True(bout.Hero.当前血量 < bout.Hero.总血量);
    }
}
