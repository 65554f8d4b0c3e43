using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class FalvorenTests
{
    static Bout Duel() => new("Falvoren", "Gostavel");

    static Falvoren Him(Bout bout) => (Falvoren)bout.Hero;

    // The jab, the double palm, the straight, and the back-fist struck from beyond the foe after the flash step.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻落地 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻下落", "普攻落地"], bout.Moves);
        Assert.Equal(100 + 120 + 120 + 170, bout.Damage);
    }

    // The stick held through the second stage's window picks the branch: down the heavy chain, up the sky chain, neither the
    // open hand's third stage. Each branch commits its stance: the skill buttons show that stance's pair and start it.
    [Theory]
    [InlineData("J>普攻2段 +S ~0.3 J -S", "重岩普攻1段", Falvoren.Rock, 5, 6, "重岩一技能")]
    [InlineData("J>普攻2段 +W ~0.3 J -W", "空中普攻1段", Falvoren.Sky, 3, 4, "空中一技能")]
    [InlineData("J>普攻2段 ~0.3 J", "普攻3段", Falvoren.Neutral, 0, 1, "一技能1段")]
    public void The_stick_in_the_second_stage_picks_the_branch_and_the_skills(string keys, string branch, int stance, int icon1, int icon2, string skill)
    {
        var bout = Duel().Play(keys + " ~0.1");
        Assert.Equal(branch, bout.Hero.攻击状态);
        Assert.Equal(stance, Him(bout).当前技能形态);
        Assert.Equal(bout.Hero.技能图标[icon1], Icon(FightAction.一技能));
        Assert.Equal(bout.Hero.技能图标[icon2], Icon(FightAction.二技能));
        bout.Play("... U ~0.1");
        Assert.Equal(skill, bout.Hero.攻击状态);
    }

    // Each form chain loops back to its first stage while its stance stays chosen, and only then.
    [Theory]
    [InlineData("J>普攻2段 +S ~0.3 J>重岩普攻3段 J:0.9", "重岩普攻1段")]
    [InlineData("J>普攻2段 +S ~0.3 J>重岩普攻3段 -S J:0.9", "重岩普攻3段")]
    [InlineData("J>普攻2段 +W ~0.3 J>空中普攻4段命中 J:1.1", "空中普攻1段")]
    public void A_form_chain_loops_while_its_stance_is_held(string keys, string last)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(last, bout.Hero.攻击状态);
    }

    // A scroll commits the stance that a window left pending, whatever the chain did: the skills become the sky's.
    [Fact]
    public void A_scroll_commits_the_pending_stance()
    {
        var bout = Duel().Play("scroll:怒 J>普攻2段 W:0.6 ...");
        Assert.Equal((Falvoren.Sky, Falvoren.Neutral), (Him(bout).当前形态, Him(bout).当前技能形态));
        bout.Play("K ~0.1");
        Assert.Equal(Falvoren.Sky, Him(bout).当前技能形态);
        Assert.Equal(bout.Hero.技能图标[3], Icon(FightAction.一技能));
    }

    // Getting up and substituting both go back to the open hand.
    [Theory]
    [InlineData("launch ...")]
    [InlineData("hit _ ~0.3")]
    public void A_knock_down_or_a_substitution_returns_to_the_open_hand(string keys)
    {
        var bout = Duel();
        (Him(bout).当前形态, Him(bout).当前技能形态) = (Falvoren.Rock, Falvoren.Rock);
        bout.Play("points:4 " + keys);
        Assert.Equal((Falvoren.Neutral, Falvoren.Neutral), (Him(bout).当前形态, Him(bout).当前技能形态));
    }

    // The heavy skill 1 grabs and slams; skill 2 pressed while it holds makes the slam keep its hold and goes on into the heavy
    // skill 2, on a 12 s cooldown. Without it, the foe is let go by the slam and never held on afterwards.
    [Fact]
    public void The_heavy_grab_goes_on_into_skill_2_when_it_is_pressed_in_the_hold()
    {
        var bout = Duel();
        Him(bout).当前技能形态 = Falvoren.Rock;
        bout.Play("U ~0.4 I ...");
        Assert.Equal(["重岩一技能", "重岩一技能命中", "重岩二技能"], bout.Moves);
        Assert.Equal(250 + 900 + 1200, bout.Damage);
        Assert.InRange(bout.Hero.二技能冷却计时, 10, 12);

        bout = Duel();
        Him(bout).当前技能形态 = Falvoren.Rock;
        var held = new List<bool>();
        bout.Stepped += () => held.Add(bout.Foe.受击状态 == "抓取");
        bout.Play("U ...");
        Assert.Equal(["重岩一技能", "重岩一技能命中"], bout.Moves);
        Assert.Equal(250 + 800, bout.Damage);
        Assert.False(held[^1]);
        Assert.True(held.Count(h => h) < 60, $"held {held.Count(h => h)} steps");
    }

    // The sky skill 1 leaps onto a far foe that its sweep struck, grabs it on the way down and strikes it twice.
    [Fact]
    public void The_sky_skill_1_leaps_onto_the_foe_its_sweep_struck()
    {
        var bout = Duel().Play("gap:12");
        Him(bout).当前技能形态 = Falvoren.Sky;
        bout.Play("U ...");
        Assert.Equal(["空中一技能", "空中一技能命中"], bout.Moves);
        Assert.Equal(60 + 150 + 200 + 250 + 150, bout.Damage);
        Assert.Null(Him(bout).Wolstramid1技能命中敌方);
    }

    // Four stalagmites rise at his feet, fly up with him and drop onto the ground ahead, each going back to the pool as it strikes.
    [Fact]
    public void The_sky_skill_2_raises_four_stalagmites_that_drop_ahead()
    {
        var bout = Duel();
        Him(bout).当前技能形态 = Falvoren.Sky;
        bout.Play("I ... ~1");
        Assert.Contains("攻击", bout.Played);
        Assert.Empty(Scene.All<Wolstramid地石笋特效>());
        Assert.True(bout.Damage >= 150, $"{bout.Damage}");
    }

    // The thrown stalagmite bursts four times; near the stage's edge the middle bursts keep inside it, the last within 2.5 beyond.
    [Fact]
    public void The_thrown_stalagmite_bursts_four_times_within_the_stage()
    {
        var bout = Duel().Play("I ... ~1");
        Assert.Equal(150 + 180 + 200 + 230, bout.Damage);

        bout = Duel();
        var boxes = new List<Attack>();
        bout.Stepped += () => boxes.AddRange(Scene.All<Attack>().Where(box => box.绑定特效 is Wolstramid地石笋特效 && !boxes.Contains(box)));
        float edge = bout.Director.地图x轴边缘[1];
        bout.Hero.Ground = bout.Hero.Ground with { X = edge - 3 };
        bout.Play("I ~2.2");
        Assert.Equal(4, boxes.Count);
        Assert.True(boxes[1].Node.Position.X <= edge && boxes[2].Node.Position.X <= edge);
        Assert.InRange(boxes[3].Node.Position.X, edge, edge + 2.5f);
        Assert.Empty(Scene.All<Wolstramid地石笋特效>());
    }

    // The ultimate grabs after its first blow; only a landed grab brings the fist and the throw, and a miss leaves the foe alone.
    // Either way he is back on the ground from the sky before the move ends, and does not drop onto it when it does.
    [Theory]
    [InlineData("", 100 + 150 + 1600 + 200)]
    [InlineData("gap:24", 0)]
    public void The_ultimate_brings_the_fist_only_when_its_grab_holds(string gap, int damage)
    {
        var bout = Duel().Play($"{gap} points:4 O ~3.8");
        Assert.Equal(("奥义", 0f), (bout.Hero.当前动画名, bout.Hero.Node.Y - bout.Hero.Ground.Y));
        bout.Play("... ~2");
        Assert.Equal(damage, bout.Damage);
        Assert.Equal(damage > 0, Him(bout).是否自动拾取5);
        Assert.Equal(0, bout.Hero.当前奥义点数);
    }

    // Once the grab holds he stands at 15 with his foe carried above him: the close-ups must look up there, not at the ground.
    [Fact]
    public void The_landed_ultimate_keeps_him_and_his_held_foe_in_view()
    {
        var bout = Duel().Play("points:4 O ~1.7");
        for (int step = 0; step < 10; step++, bout.Play("~0.1"))
        {
            var view = Camera.Main!;
            foreach (var fighter in new[] { bout.Hero, bout.Foe })
                Assert.InRange(fighter.Node.Y + 2, view.Node.Y - view.Size, view.Node.Y + view.Size);
        }
    }

    // The sweep's foe may have left the fight before the leap reads it: then he leaps ahead as on a miss.
    [Fact]
    public void The_leap_onto_a_foe_that_has_gone_leaps_ahead_instead()
    {
        var bout = Duel();
        var him = Him(bout);
        var gone = bout.Foe;
        gone.Node.Destroy();
        bout.Step();
        float x = him.Ground.X;
        (him.是否自动拾取3, him.Wolstramid1技能命中敌方, him.当前动画名) = (true, gone, "空中一技能");
        him.A动画事件(3);
        Assert.Equal(x + 5.5f * him.Facing, him.Ground.X, 0.01f);
    }
}
