using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class VernostakTests
{
    static Bout Duel(bool boss = false) => new("Vernostak", "Gostavel", boss: boss);

    static Vernostak Him(Bout bout) => (Vernostak)bout.Hero;

    static IEnumerable<Vernostak特效脚本> Effects(string clip) =>
        Scene.All<Vernostak特效脚本>().Where(effect => effect.Node.IsActive && effect.特效动画.ClipName == clip);

    // The cut, the heavier cut, the long cut through the foe, the turning cut behind him and the fireball, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(100 + 130 + 160 + 170 + 200, bout.Damage);
    }

    // Three presses within the windows play the three stages although each put skill 2 on cooldown, the icon following the stage;
    // the ball flies to the point the stab marked. Waiting out a window drops back to rest and the plain icon.
    [Fact]
    public void Skill_2_plays_its_three_stages_within_their_windows_whatever_the_cooldown()
    {
        var bout = Duel().Play("I ...");
        var him = Him(bout);
        Assert.True(him.二技能冷却计时 > 8);
        Assert.True(him.二技能2段图标是否改变);
        Assert.Equal(him.技能图标[Vernostak.SecondStageIcon], Icon(FightAction.二技能));
        bout.Play("I ...");
        var mark = him.雷球追踪位置;
        Assert.Equal(him.技能图标[Vernostak.ThirdStageIcon], Icon(FightAction.二技能));

        Vector2? burstAt = null;
        bout.Stepped += () =>
        {
            if (Effects("二技能三段雷球").FirstOrDefault() is { 雷球爆炸: true } ball) burstAt ??= ball.Ground;
        };
        bout.Play("I ... ~1");
        Assert.Equal(["二技能1段", "二技能2段", "二技能3段"], bout.Moves);
        Assert.NotNull(burstAt);
        Assert.True(Vector2.Distance(mark, burstAt!.Value) < 0.2f || bout.Damage > 300 + 420, $"{mark} {burstAt}");
        Assert.Equal(him.技能图标[Vernostak.Skill2Icon], Icon(FightAction.二技能));

        bout = Duel().Play("I ... ~4.2");
        Assert.False(Him(bout).二技能2段图标是否改变);
        Assert.Equal(Him(bout).技能图标[Vernostak.Skill2Icon], Icon(FightAction.二技能));
        bout.Play("I ~0.3");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    // A third stage that went past its replay event leaves the replay open; the next third stage clears it as it starts, so that
    // a press at once neither replays it from its leap nor skips its ball.
    [Fact]
    public void A_fresh_third_stage_is_not_replayed_by_the_replay_left_open_before()
    {
        var bout = Duel().Play("I ... I ... I ... ~1");
        var him = Him(bout);
        Assert.True(him.二技能3段长按可接);
        him.二技能冷却计时 = 0;
        bout.Play("I ... I ... I>二技能3段 I ~0.05");
        Assert.True(him.角色动画.Frame < Vernostak.ReplayFrame, $"frame {him.角色动画.Frame}");
        bout.Play("~0.2");
        Assert.NotEmpty(Effects("二技能三段雷球"));
    }

    // The grab follows skill 1 with skill 2, or any skill-2 stage with skill 1, putting both skills on the stage's cooldown; when it
    // catches, it goes on into the follow-up from its frame 47 and ends with the foe thrown.
    [Theory]
    [InlineData("U ~0.6 I", 10)]
    [InlineData("I ~0.36 U", 10)]
    [InlineData("I ... I ~0.2 U", 11)]
    [InlineData("I ... I ... I ~0.1 U", 12)]
    public void The_grab_follows_four_moves_and_starts_both_cooldowns(string keys, float cooldown)
    {
        var bout = Duel().Play(keys + " ~0.05");
        var him = Him(bout);
        Assert.Equal("组合技", him.攻击状态);
        Assert.Equal(cooldown, him.一技能冷却计时, 0.2f);
        Assert.Equal(cooldown, him.二技能冷却计时, 0.2f);
        Assert.Equal(0, him.二技能2段可接计时 + him.二技能3段可接计时);
        int before = bout.Damage;
        bout.Play("~0.6");
        Assert.True(him.组合技抓取是否命中);
        Assert.True(him.角色动画.Frame >= Vernostak.CaughtFrame);
        bout.Play("... ~0.5");
        Assert.True(bout.Damage - before >= 350 + 4 * 10 + 150 + 280 + 240, $"{bout.Damage - before}");
    }

    // The grab knows one foe by sight, and only that one.
    [Theory]
    [InlineData("Zendolvar", true)]
    [InlineData("Gostavel", false)]
    public void The_grab_greets_the_one_it_recognises(string foe, bool greets)
    {
        var bout = new Bout("Vernostak", foe).Play("U ~0.6 I ~0.6");
        Assert.True(Him(bout).组合技抓取是否命中);
        Assert.Equal(greets, bout.World.Texts().Contains(Vernostak.ZendolvarLine));
    }

    // As a boss, the third normal goes on into the dash cut from its frame 3, invulnerable, with a six-second window on the energy
    // bar; the next pass of the chain goes on into the stab, and the one after into the leap. His skill 2 is the grab.
    [Fact]
    public void The_boss_chain_runs_through_the_three_stages()
    {
        var bout = Duel(boss: true).Play("J>普攻3段 J>二技能1段 ~0.05");
        var him = Him(bout);
        Assert.True(him.IsBoss);
        Assert.True(him.是否无敌);
        Assert.True(him.普攻4段2可接计时 > 5.5f);
        Assert.InRange(him.当前能量, 90, 100);
        bout.Play("... ~0.6 J>普攻3段 J>二技能2段 ~0.05");
        Assert.Equal(0, him.普攻4段2可接计时);
        Assert.True(him.普攻4段3可接计时 > 5.5f);
        bout.Play("... ~0.6 J>普攻3段 J>二技能3段 ... ~0.5");
        Assert.Equal(0, him.普攻4段3可接计时);
        Assert.Equal(0, him.当前能量);
        Assert.DoesNotContain("普攻4段", bout.Moves);

        bout = Duel(boss: true).Play("I ~0.05");
        Assert.Equal("组合技", bout.Hero.攻击状态);
        Assert.Equal(14, bout.Hero.二技能冷却计时, 0.2f);
    }

    // The normal key out of skill 1 hops him back and breathes fire along the ground onto the foe the thrust threw.
    [Fact]
    public void The_slides_hop_back_and_breathe_fire()
    {
        var bout = Duel().Play("U ~0.65 J>一技能滑普攻 ... ~0.5");
        Assert.Contains("一技能滑普攻", bout.Moves);
        Assert.True(bout.Damage > 150 + 150 + 400 + 500);
    }
}
