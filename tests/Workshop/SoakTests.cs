using ScrollArena.Game.Battle;
using ScrollArena.Game.Setup;
using ScrollArena.Game.Art;
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class SoakTests
{
    static readonly Template Stray = EffectTemplate.Visual("Stray", () => [new Clip("stray", 30, 10)]);

    public static TheoryData<string, string?> Plants => new()
    {
        { "untimed invincibility", "stays invincible" },
        { "shield", "keeps its shield" },
        { "armour with no time", "keeps its armour" },
        { "stopped animator", "animator stays stopped" },
        { "hidden marker", "marker stays hidden" },
        { "faded", "stays faded" },
        { "stray effect", "stays out of its pool" },
        { "timed invincibility", null },
        { "timed armour", null },
        { "hit-stop", null },
        { "shield of a form", null },
    };

    [Fact]
    public void AShortSoakIsCleanAndEachFightRepeatsFromItsSeed()
    {
        var plan = new SoakPlan(Keys: []);
        var fights = plan.Fight(firstSeed: 1, count: 24).ToList();

        Assert.All(fights, fight => Assert.True(fight.Troubles is [], $"seed {fight.Seed}: {string.Join("; ", fight.Troubles)}"));
        Assert.Equal(fights.Count, fights.DistinctBy(fight => fight.Digest).Count());
        Assert.Equal(fights[12..].Select(fight => fight.Digest), plan.Fight(firstSeed: 13, count: 12).Select(fight => fight.Digest));
        Assert.All(fights, fight => Assert.InRange(fight.HighWater.GetValueOrDefault("伤害跳字"), 1, IdleWatch.MostOfOneTemplate));
    }

    /// <summary>
    /// Under unlimited fire no cooldown of either side outlasts the practice tool's refresh, where plain practice waits out every
    /// one; and over the pairings each fighter is played by keys and by the computer, on both sides.
    /// </summary>
    [Fact]
    public void The_unlimited_fire_soak_fights_practice_with_every_cooldown_refreshed()
    {
        var (plain, fired) = (new SoakPlan([], Mode: SoakPlan.Practice), new SoakPlan([], Pairings: true, UnlimitedFire: true));
        var fights = Enumerable.Range(40, 4).Select(seed => (Plain: plain.Fight(seed, 1).Single(), Fired: fired.Fight(seed, 1).Single()));

        Assert.All(fights, fight =>
        {
            Assert.True(fight.Fired.Troubles is [], string.Join("; ", fight.Fired.Troubles));
            Assert.StartsWith(SoakPlan.Practice, fight.Fired.Description);
            Assert.InRange(fight.Fired.LongestCooldown, 0.1, 0.25);
            Assert.True(fight.Plain.LongestCooldown > 1, $"{fight.Plain.Description}: {fight.Plain.LongestCooldown}");
        });

        string[] parts = ["player 1", "player 2", "computer 一般", "computer 困难"];
        var census = fired.Census(0, fired.PairingCount);
        Assert.Equal(Catalogues.Fighters.Entries.Count(entry => !Subject.IsUnit(entry)), census.Count);
        Assert.All(census, row => Assert.All(parts, part => Assert.True(row.Value[Array.IndexOf(SoakPlan.Parts, part)] > 0, $"{row.Key}: {part}")));
    }

    /// <summary>What a forgetful move leaves on a fighter who then stands idle is found; what runs out by itself is not.</summary>
    [Theory]
    [MemberData(nameof(Plants))]
    public void TheSoakNamesWhatAnIdleFighterHolds(string plant, string? named)
    {
        var bout = new Bout("Gostavel");
        var (hero, watch) = (bout.Hero, new IdleWatch());
        switch (plant)
        {
            case "untimed invincibility": hero.无敌(); break;
            case "shield": hero.护盾(0.5f); break;
            case "armour with no time": hero.霸体(0.1f); hero.霸体持续计时 = 0; break;
            case "stopped animator": hero.动画停止(); break;
            case "hidden marker": hero.消失(); hero.是否无敌 = false; hero.无敌层数 = 0; break;
            case "faded": hero.角色透明(0.3f); break;
            case "stray effect": 纯特效脚本.Spawn(Stray, "stray", hero.Ground, hero); break;
            case "timed invincibility": hero.定时无敌(3); hero.角色透明(0.3f); break;
            case "timed armour": hero.霸体(3); break;
            case "hit-stop": hero.卡肉(0.5f); break;
            case "shield of a form": hero.护盾(0.5f); hero.特殊形态 = "木人"; break;
        }

        string? found = null;
        bout.Stepped += () => found ??= watch.Find();
        bout.Run(50);

        if (named is null) Assert.Null(found);
        else Assert.Contains(named, found);
        Assert.True(hero.IsIdle);
    }

    /// <summary>
    /// A fighter frozen through a run of stops longer than its foes may chain is named. One foe may hold it only so long, unless
    /// its notes declare a longer run; foes of one side may stop time one after another, as the two players of a wave battle do.
    /// A foe marked "~" stands by and stops no time, so it lends the run nothing.
    /// </summary>
    [Theory]
    [InlineData("Gostavel", 11, true)]
    [InlineData("Kovrasdel", 11, false)]
    [InlineData("Kovrasdel", 17, true)]
    [InlineData("Gostavel Restalvik", 17, false)]
    [InlineData("Gostavel Restalvik", 23, true)]
    [InlineData("Kovrasdel Restalvik", 23, false)]
    [InlineData("Gostavel ~Restalvik ~Restalvik", 11, true)]
    [InlineData("Gostavel Restalvik ~Restalvik", 23, true)]
    public void A_freeze_is_endless_only_past_what_its_freezers_may_chain(string freezers, int seconds, bool named)
    {
        string[] names = freezers.Split(' ');
        var (bout, watch) = Freezers([.. names.Select(name => name.TrimStart('~'))]);
        string? found = null;
        bout.Stepped += () => found ??= watch.Find();
        // Stops started one after another, each before the last runs out, by each freezer in turn.
        var side = Scene.All<Character>().Where(fighter => fighter.IsFoe(bout.Hero)).Where((_, at) => !names[at].StartsWith('~')).ToList();
        for (int second = 0; second < seconds; second += 3)
        {
            side[second / 3 % side.Count].时停(4);
            bout.Run(3);
        }

        Assert.True(bout.Hero.IsIdle);
        Assert.Equal(named, found?.Contains("stays frozen") == true);
    }

    /// <summary>A freeze with no time left on it never thaws, so it is named at once, however long the foes' stops may chain.</summary>
    [Fact]
    public void A_freeze_that_nothing_thaws_is_named_at_once()
    {
        var (bout, watch) = Freezers(["Kovrasdel", "Restalvik"]);
        string? found = null;
        bout.Stepped += () => found ??= watch.Find();
        bout.Hero.卡肉(0);
        bout.Run(1);

        Assert.Contains("nothing thaws it", found);
    }

    /// <summary>The hero faces the first freezer, and the others stand beside it as units that do nothing of themselves.</summary>
    static (Bout, IdleWatch) Freezers(string[] freezers)
    {
        var bout = new Bout("Gostavel", freezers[0]);
        foreach (string unit in freezers[1..])
            bout.Director.生成小怪inXevrandil(Catalogues.Fighters.Find(unit)!.图标绑定对象, new(6, -2), 10000);
        foreach (var fighter in Scene.All<Character>().Where(fighter => fighter.IsFoe(bout.Hero))) fighter.人机控制器.人机难度 = E_人机难度.关闭;
        bout.Run(1);
        return (bout, new IdleWatch());
    }

    /// <summary>
    /// Under unlimited fire any fighter may stop time again as soon as its stop ends: a freeze so renewed counts from its last
    /// stop, while one stop that holds the foe too long is still named.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 18, false)]
    [InlineData(15, 15, 15, true)]
    public void Under_unlimited_fire_a_freeze_counts_from_the_stop_that_renewed_it(float stop, float every, float seconds, bool named)
    {
        var bout = new Bout("Gostavel");
        var watch = new IdleWatch();
        战斗UI管理脚本.Instance.无限火力();
        string? found = null;
        bout.Stepped += () => found ??= watch.Find();
        for (float second = 0; second < seconds; second += every)
        {
            bout.Hero.时停(stop);
            bout.Run(every);
        }

        Assert.Equal(named, found?.Contains("stays frozen") == true);
    }

    [Fact]
    public void Ten_thousand_fights_give_every_fighter_every_part()
    {
        var census = new SoakPlan([]).Census(1, 10_000);
        Assert.Equal(Catalogues.Fighters.Entries.Count(entry => !Subject.IsUnit(entry)), census.Count);
        Assert.All(census, row => Assert.True(row.Value.All(times => times > 0), $"{row.Key}: {string.Join(", ", row.Value)}"));
    }
}
