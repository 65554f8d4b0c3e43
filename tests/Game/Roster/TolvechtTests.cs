using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class TolvechtTests
{
    static Bout Duel() => new("Tolvecht", "Gostavel");

    static Tolvecht Him(Bout bout) => (Tolvecht)bout.Hero;

    // The thrust, the flick and the sweep, the lunge, the turning cut and both falls of lightning, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(100 + 40 + 130 + 170 + 160 + 60 + 160, bout.Damage);
    }

    // Held, the opening starts over six times, striking once in each pass it cuts short and twice in the last (one of them may
    // find the foe pushed out of reach); a tap strikes twice. The count starts again with the next use.
    [Theory]
    [InlineData("U ...", 0, 2)]
    [InlineData("U:3 ...", 6, 8)]
    public void Holding_skill_1_restarts_its_opening_at_most_six_times(string keys, int restarts, int openings)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(restarts, Him(bout).一技能蓄力次数);
        Assert.InRange(bout.Damage - (150 + 180 * 3 + 250), (openings - 1) * 50, openings * 50);
        bout.Play("! ~0.1 U ~0.1");
        Assert.Equal(0, Him(bout).一技能蓄力次数);
    }

    // Cooldown reductions shorten skill 1 and the moves it turns into, and never the two stages of skill 2, which write theirs straight.
    [Theory]
    [InlineData("U ~0.1", 8, null)]
    [InlineData("U ~0.4 J ~0.1", 10, null)]
    [InlineData("U ~0.4 I ~0.1", 10, 10)]
    [InlineData("I ~0.1", null, 13)]
    [InlineData("I ~0.6 I ~0.1", null, 10)]
    public void Cooldowns_and_the_reductions_that_apply_to_them(string keys, int? skill1, int? skill2)
    {
        var bout = Duel();
        bout.Hero.一技能冷却缩减比例 = bout.Hero.二技能冷却缩减比例 = 0.5f;
        bout.Play(keys);
        if (skill1 is { } one) Assert.Equal(one * 0.5f, bout.Hero.一技能冷却计时, 0.3f);
        if (skill2 is { } two) Assert.Equal(two * (keys.Contains('U') ? 0.5f : 1), bout.Hero.二技能冷却计时, 0.3f);
    }

    // A normal attack in the opening throws the needles in place of the rush: they fly ahead and strike a foe far off.
    [Fact]
    public void A_normal_attack_in_skill_1_throws_the_needles_instead_of_the_rush()
    {
        var bout = Duel().Play("U ~0.4 J ...");
        Assert.Equal(["一技能1段", "一技能滑普攻"], bout.Moves);
        Assert.Contains("Oskremund千本飞行", bout.Played);
        Assert.True(bout.Damage >= 2 * 50 + 300, $"{bout.Damage}");
    }

    // Skill 2 again within three seconds starts the second stage on the running cooldown, and the button shows that stage
    // meanwhile; once the window has run out it shows the first again and skill 2 waits for the cooldown.
    [Fact]
    public void The_second_stage_of_skill_2_comes_only_within_its_window()
    {
        var bout = Duel().Play("I ~0.1");
        Assert.Equal(bout.Hero.技能图标[3], Button(FightAction.二技能).Icon);
        Assert.InRange(bout.Hero.二技能黄条值, 0.9f, 1);
        bout.Play("... I ~0.1");
        Assert.Equal("二技能2段", bout.Hero.攻击状态);
        Assert.Equal(bout.Hero.技能图标[1], Button(FightAction.二技能).Icon);

        bout = Duel().Play("I ... ~3 I ~0.1");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.Equal(bout.Hero.技能图标[1], Button(FightAction.二技能).Icon);
        Assert.Equal(0, bout.Hero.二技能黄条值);
        Assert.True(bout.Hero.二技能冷却计时 > 8);
    }

    // After the first stage the normal is the strong one, which strikes all round him; after the second it goes on at the chain's
    // third stage, ahead of him, where the foe he passed through no longer stands unless he is held back round to face it.
    [Theory]
    [InlineData("I ~0.6 J ...", "强化普攻", 400 + 350)]
    [InlineData("I ~0.6 I ~0.6 J ~0.4", "普攻3段", 400 + 500)]
    [InlineData("I ~0.6 I ~0.6 BJ ~0.4", "普攻3段", 400 + 500 + 170)]
    public void A_normal_after_either_stage_of_skill_2_branches(string keys, string branch, int damage)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(branch, bout.Moves.Last());
        Assert.Equal(damage, bout.Damage);
    }

    // Skill 2 in the opening of skill 1 grabs four times and throws: the foe is held from the first grab until the throw.
    [Fact]
    public void Skill_2_in_skill_1_grabs_the_foe_four_times_and_throws_it()
    {
        var bout = Duel();
        var states = new List<string>();
        bout.Stepped += () => states.Add(bout.Foe.受击状态);
        bout.Play("U ~0.4 I ...");
        Assert.Equal(["一技能1段", "组合技"], bout.Moves);
        Assert.Equal(2 * 50 + 2 * 350 + 2 * 380 + 500, bout.Damage);
        int held = states.IndexOf("抓取"), thrown = states.LastIndexOf("抓取");
        Assert.True(held >= 0);
        Assert.DoesNotContain("无", states[held..thrown]);
        Assert.Equal(0, bout.Hero.二技能2段可接计时);
    }

    // The ultimate stops time twice, and every strike of both lands.
    [Fact]
    public void The_ultimate_stops_time_twice_and_lands_every_strike()
    {
        var bout = Duel();
        int stops = 0;
        bool stopped = false;
        bout.Stepped += () =>
        {
            stops += !stopped && bout.Director.战斗时停 ? 1 : 0;
            stopped = bout.Director.战斗时停;
        };
        bout.Play("points:4 O ... ~1");
        Assert.Equal(2, stops);
        Assert.Equal(3 * 100 + 3 * 800 + 400, bout.Damage);
    }
}
