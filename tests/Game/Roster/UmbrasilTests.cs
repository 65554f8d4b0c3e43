using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class UmbrasilTests
{
    static Bout Duel(bool boss = false) => new("Umbrasil", "Gostavel", boss: boss);

    static Umbrasil Him(Bout bout) => (Umbrasil)bout.Hero;

    static IEnumerable<Character> Doubles(Bout bout) => Scene.All<Character>().Where(fighter => fighter != bout.Hero && fighter != bout.Foe);

    // The jab, the hook, the uppercut, the two clones and the leap, on a foe that is never free in between. The second clone's low
    // kick reaches 3 up only and passes under the foe that the uppercut and the first clone lifted; its heel back lands.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(100 + 130 + 160 + 120 + 150 + 300, bout.Damage);
    }

    // Each press within three seconds of the last sends the next stage's clone on the running cooldown, and each clone strikes with
    // the finish of the stage it was sent in. Once a window has lapsed the next press waits for the cooldown.
    [Theory]
    [InlineData("U ...", 1, 100 + 270, 13)]
    [InlineData("U ~0.6 U ...", 2, 100 + 270 + 100 + 280, 13)]
    [InlineData("U ~1.5 U ~1.5 U ...", 3, 100 + 270 + 100 + 280 + 100 + 50 + 300, 10)]
    [InlineData("U ~3.2 U ...", 1, 100 + 270, 10)]
    public void Skill_1_goes_on_through_three_stages_within_its_windows(string keys, int stage, int damage, float cooldown)
    {
        var bout = Duel().Play("gap:6 " + keys);
        Assert.Equal(stage, Him(bout).一技能段数);
        Assert.Equal(damage, bout.Damage);
        Assert.InRange(bout.Hero.一技能冷却计时, cooldown - 4, cooldown);
        if (stage == 3) Assert.Equal((0f, 0f), (bout.Hero.一技能2段可接计时, bout.Hero.一技能3段可接计时));
    }

    // The skill-1 bar shows the open window; a second stage shows the third's.
    [Fact]
    public void The_skill_1_bar_shows_the_open_window()
    {
        var bout = Duel().Play("gap:6 U ~1");
        Assert.InRange(bout.Hero.一技能黄条值, 0.6f, 0.7f);
        bout.Play("U ~0.1");
        Assert.InRange(bout.Hero.一技能黄条值, 0.9f, 1);
        bout.Play("~3.1");
        Assert.Equal(0, bout.Hero.一技能黄条值);
    }

    // A clone answers its first touch only, with the stage it was sent in: a later press does not change it, and the clone that
    // has struck starts no second finish.
    [Fact]
    public void A_clone_keeps_its_stage_and_answers_its_first_touch_only()
    {
        var bout = Duel().Play("gap:14 U ~0.2 U ~0.1");
        var clones = Scene.All<Umbrasil特效脚本>().Where(clone => clone.特效动画.ClipName.StartsWith("分身一技能")).OrderByDescending(clone => clone.Ground.X).ToList();
        Assert.Equal([1, 2], clones.Select(clone => clone.特殊序号));
        var finishes = new List<string>();
        bout.Stepped += () => finishes.AddRange(clones.Select(clone => clone.特效动画.ClipName).Where(clip => clip.Contains("攻击")).Except(finishes));
        bout.Play("...");
        Assert.Equal(["分身一技能攻击1", "分身一技能攻击2"], finishes.Order());
    }

    // After a clone, the slide stops short on the foe and strikes at once; with nobody in its way it slides its twelve units.
    [Theory]
    [InlineData(5, true)]
    [InlineData(26, false)]
    public void The_slide_stops_short_on_a_foe_and_strikes(float gap, bool stopsShort)
    {
        var bout = Duel().Play($"gap:{gap} U ~0.25");
        float from = bout.Hero.Ground.X;
        int framesLeft = 0;
        bout.Stepped += () => framesLeft = bout.Hero.角色动画.ClipName == "一技能滑普攻" ? framesLeft + 1 : framesLeft;
        bout.Play("J ...");
        Assert.Equal(["一技能1段", "一技能滑普攻"], bout.Moves);
        float slid = bout.Hero.Ground.X - from;
        if (stopsShort) Assert.True(slid < 6, $"{slid}");
        else Assert.InRange(slid, 12, 14);
        Assert.Equal(stopsShort, framesLeft < 50);
    }

    // Tapped, the rush plays out on an eight-second cooldown; held past its opening, it runs on into the held form on a ten-second one.
    [Theory]
    [InlineData("I ...", "二技能1段", 8, 560)]
    [InlineData("I:0.5 ...", "二技能长按", 10, 60 + 1580)]
    public void Skill_2_held_past_its_opening_becomes_the_held_form(string keys, string last, float cooldown, int damage)
    {
        var bout = Duel().Play("gap:3 " + keys);
        Assert.Equal(last, bout.Moves.Last());
        Assert.InRange(bout.Hero.二技能冷却计时, cooldown - 2, cooldown);
        Assert.Equal(damage, bout.Damage);
    }

    // The ultimate holds a foe close by, in front or just behind, through its time stop while he pounds it, and drives it on into
    // the burst once the stop is over: every blow lands, and the foe is not free between them.
    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void The_ultimate_lands_whole_on_a_foe_close_by(float gap)
    {
        var bout = Duel().Play($"gap:{gap} points:4");
        Assert.False(Combos.HitsAgainOnceFree(bout, "O ... ~2"));
        Assert.Equal(5 * 60 + 7 * 150 + 200 + 150 + 9 * 130 + 300, bout.Damage);
    }

    // Only the boss has the double: it shows its button from two points, spends two, and the copy comes on beside him: grey, at a
    // fifth of his health, with half his damage bonus gone and no scroll or summon, on his side and under a middling computer.
    [Fact]
    public void The_boss_makes_a_grey_double_that_fights_for_him()
    {
        var plain = Duel().Play("points:4 ~0.1 7 ~1");
        Assert.False(Button(FightAction.子技能一).Visible);
        Assert.Empty(Doubles(plain));
        Assert.Equal(4, plain.Hero.当前奥义点数);

        var bout = Duel(boss: true).Play("points:1 ~0.1");
        Assert.False(Button(FightAction.子技能一).Visible);
        bout.Play("points:3 ~0.1");
        Assert.True(Button(FightAction.子技能一).Visible);
        float bonus = bout.Hero.伤害加成;
        bout.Play("7 ~1");
        var copy = Assert.Single(Doubles(bout));
        Assert.Equal(1, bout.Hero.当前奥义点数);
        Assert.False(Button(FightAction.子技能一).Visible);
        Assert.Equal((bout.Hero.角色归属, "暂无", false, false), (copy.角色归属, copy.角色控制方, copy.是否主控, copy.是否副控));
        Assert.Equal((new Color(0.5f, 0.5f, 0.5f, 1), bonus - 0.5f), (copy.角色贴图.Color, copy.伤害加成));
        Assert.InRange(copy.当前血量, 1, 2000);
        Assert.True(copy.秘卷冷却计时 > 990 && copy.通灵冷却计时 > 990);
        Assert.Equal((true, E_人机难度.一般), (copy.人机控制器.是否启用人机, copy.人机控制器.人机难度));
    }

    // The double fights on until it is beaten, and then it is gone for good without deciding the fight.
    [Fact]
    public void A_beaten_double_goes_without_deciding_the_fight()
    {
        var bout = Duel(boss: true).Play("points:4 ~0.1 7 ~2");
        var copy = Assert.Single(Doubles(bout));
        Assert.True(bout.Foe.当前血量 < bout.Foe.总血量, "the double strikes the foe by itself");
        copy.当前血量 = 0;
        bout.Play("~6");
        Assert.False(copy.Exists());
        Assert.True(bout.Director.是否战斗状态);
        Assert.Empty(Doubles(bout));
    }

    // The double is a copy of him as he stands, but what was hung on him in the fight stays his: a burn, and the glow of a speed
    // boost that rides on him, are not copied with him.
    [Fact]
    public void The_double_takes_nothing_that_was_hung_on_him()
    {
        var bout = Duel(boss: true).Play("gap:20 points:4 ~0.1");
        bout.Hero.Node.Add<负面效果脚本>().初始化(bout.Hero, "灼烧", 30, 0.001f);
        bout.Hero.移速增加(0.5f, 30);
        Assert.Contains(bout.Hero.底座位置.Tree(), node => node.Get<Pooled>() is not null);
        bout.Play("7 ~1");
        var copy = Assert.Single(Doubles(bout));
        Assert.Null(copy.Node.Get<负面效果脚本>());
        Assert.NotNull(bout.Hero.Node.Get<负面效果脚本>());
        Assert.DoesNotContain(copy.底座位置.Tree(), node => node.Get<Pooled>() is not null);
    }

    // A hard computer plays him by his own routine, the boss's double among it: it calls it up only with points to spare.
    [Fact]
    public void The_hard_computer_boss_calls_up_its_double_with_points_to_spare()
    {
        var bout = Duel(boss: true);
        int least = int.MaxValue;
        bout.Stepped += () => least = bout.Hero.攻击状态 == "子技能" ? Math.Min(least, bout.Hero.当前奥义点数 + Umbrasil.DoubleCost) : least;
        bout.Play("gap:8 points:4 auto ~12");
        Assert.NotEmpty(Doubles(bout));
        Assert.InRange(least, 3, 4);
    }
}
