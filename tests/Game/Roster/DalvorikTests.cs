using ScrollArena.Game.Combat;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class DalvorikTests
{
    static Bout Duel(string foe = "Gostavel") => new("Dalvorik", foe);

    static Dalvorik Him(Bout bout) => (Dalvorik)bout.Hero;

    // Every stage's cut lands, and the foe is never free between the first and the last.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("gap:7");
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5 ... ~1"));
        Assert.Equal(["普攻1", "普攻2", "普攻3", "普攻4", "普攻5"], bout.Moves);
        Assert.Equal(140 + 150 + 160 + 180 + 200, bout.Damage);
    }

    [Fact]
    public void A_blow_taken_in_the_stance_is_answered_from_behind_the_foe()
    {
        // He throws the cut away from the foe, which then strikes his back in the stance.
        var bout = Duel().Play("gap:7");
        Him(bout).fangfan1 = false;
        bout.Play("BU ~0.4 J ~0.1");
        Assert.Equal("防反", bout.Hero.攻击状态);
        float energy = bout.Hero.当前能量;
        bout.Play("foe.F:0.2 foe.+J").Until(() => bout.Hero.攻击状态 == "防反1");
        Assert.Equal(energy + Dalvorik.CounterGain, bout.Hero.当前能量, 0.3f);
        bout.Play("foe.-J").Until(() => bout.Hero.角色动画.Frame >= 7);
        Assert.Equal(bout.Foe.Ground.X - Dalvorik.BehindNearest * bout.Foe.Facing, bout.Hero.Ground.X, 1.2f);
        Assert.Equal(bout.Foe.Facing, bout.Hero.Facing);
        bout.Play("...");
        Assert.Same(bout.Foe, Him(bout).一技能追踪目标);
        Assert.True(bout.Damage >= 500);
    }

    // A plain blow of the foe's onto him: too weak for the stance's armour.
    static void Blow(Bout bout) => bout.Foe.生成攻击框(bout.Hero.Ground, new 攻击框参数
    {
        攻击框大小 = new(4, 4), 对空范围 = (0, 10), 持续时间 = 0.05f, 攻击伤害 = 10, 对站立 = Hits.Stagger(0.3f, "地面受击1"),
    });

    // The first counter with the key held pays for its own re-counter at once; each blow while the key stays down is answered
    // again for a point and a half, and none once it is let go.
    [Fact]
    public void Holding_the_key_after_a_counter_answers_every_further_blow()
    {
        var bout = Duel().Play("gap:7 BU ~0.4 J ~0.1");
        float energy = bout.Hero.当前能量;
        bout.Play("+J foe.F:0.2 foe.+J").Until(() => bout.Hero.攻击状态 == "防反1");
        Assert.Equal(energy + Dalvorik.CounterGain - Dalvorik.RecounterCost, bout.Hero.当前能量, 0.3f);
        bout.Play("foe.-J ~0.5");
        Assert.True(Him(bout).防反长按 > 0.5f);

        energy = bout.Hero.当前能量;
        Blow(bout);
        bout.Run(0.05f);
        Assert.Equal("防反1", bout.Hero.攻击状态);
        Assert.True(bout.Hero.角色动画.Frame < 4);
        Assert.Equal(energy - Dalvorik.RecounterCost, bout.Hero.当前能量, 0.1f);

        bout.Play("-J ~0.3");
        Assert.Equal(0, Him(bout).防反长按);
        energy = bout.Hero.当前能量;
        Blow(bout);
        bout.Run(0.05f);
        Assert.True(bout.Hero.角色动画.Frame > 8);
        Assert.Equal(energy, bout.Hero.当前能量, 0.1f);
    }

    // Each sub-skill costs six. One that leaves more than six has its button lit again the next frame; one that leaves less
    // closes both.
    [Theory]
    [InlineData("7", 1f, "转刀", true, true)]
    [InlineData("8", 1f, "子技能1", true, true)]
    [InlineData("7", 11 / 12f, "转刀", false, false)]
    [InlineData("8", 0.4f, null, false, false)]
    public void The_sub_skills_are_bought_out_of_the_gauge(string key, float gauge, string? state, bool firstLit, bool secondLit)
    {
        var bout = Duel().Play($"gap:30 energy:{gauge} ~0.05");
        float energy = bout.Hero.当前能量;
        bout.Play($"{key} ~0.05");
        Assert.Equal(state ?? "无", bout.Hero.攻击状态);
        if (state is not null) Assert.Equal(energy - Dalvorik.SubSkillCost, bout.Hero.当前能量, 0.1f);
        Assert.Equal((firstLit, secondLit), (Button(FightAction.子技能一).Visible, Button(FightAction.子技能二).Visible));
    }

    // A swap hides both buttons before the one who comes on shows his own: the lit ones come back with him.
    [Fact]
    public void Coming_on_he_shows_the_sub_skills_his_gauge_has_lit()
    {
        var bout = Duel().Play("energy:1 ~0.05");
        显示UI脚本.Instance.子技能关闭(bout.Hero, bout.Hero.角色控制方, 0);
        bout.Hero.切换上场();
        Assert.True(Button(FightAction.子技能一).Visible);
        Assert.True(Button(FightAction.子技能二).Visible);
    }

    // The thrown cut marks the foe it finds, and the second stage lands behind it looking its way. With nothing marked he lands
    // ahead and looks back, and his grab, finding nobody, ends the stage.
    [Fact]
    public void The_second_stage_of_skill_1_lands_behind_the_marked_foe()
    {
        var bout = Duel().Play("gap:6 U ~0.6");
        Assert.Same(bout.Foe, Him(bout).一技能追踪目标);
        bout.Play("U").Until(() => bout.Hero.角色动画.ClipName == "一技能2" && bout.Hero.角色动画.Frame >= 2);
        Assert.Equal(bout.Foe.Facing, bout.Hero.Facing);
        Assert.Equal(bout.Foe.Ground.X - Dalvorik.BehindMarked * bout.Foe.Facing, bout.Hero.Ground.X, 0.3f);
    }

    [Fact]
    public void With_nothing_marked_the_second_stage_lands_ahead_looking_back()
    {
        var bout = Duel().Play("gap:40 U ~0.4");
        Assert.Null(Him(bout).一技能追踪目标);
        float start = bout.Hero.Ground.X;
        bout.Play("U").Until(() => bout.Hero.角色动画.ClipName == "一技能2" && bout.Hero.角色动画.Frame >= 2);
        Assert.Equal(start + 5, bout.Hero.Ground.X, 0.3f);
        Assert.Equal(-1, bout.Hero.Facing);
        bout.Run(0.4f);
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    // The third stage's grab carries the foe into the fourth, once.
    [Fact]
    public void Skill_2_runs_its_three_stages_and_a_catch_into_the_fourth()
    {
        var bout = Duel().Play("gap:4 I ~0.6 I ~0.6 I ...");
        Assert.Equal(["二技能1", "二技能2", "二技能3", "二技能4"], bout.Moves);
        Assert.True(Him(bout).抓2);
        Assert.True(bout.Damage >= 400 + 400 + 200 + 450);
    }

    // However far he dashed, the combination's blast is set down twelve inside the edge he faces.
    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void The_combination_s_blast_stays_inside_the_stage(float gap)
    {
        var bout = Duel().Play($"gap:{gap} I ~0.65 I ~0.2 U").Until(() => Scene.All<Dalvorik一技能>().Any(effect => effect.当前动画名 == "Dalvorik组合技1"));
        var blast = Scene.All<Dalvorik一技能>().First(effect => effect.当前动画名 == "Dalvorik组合技1");
        var edges = bout.Director.地图x轴边缘;
        if (gap > 0) Assert.True(blast.Ground.X <= edges[1] - Dalvorik.BlastInset + 0.01f);
        else Assert.True(blast.Ground.X >= edges[0] + Dalvorik.BlastInset - 0.01f);
    }

    // The template's switches open the branches: the backward cut out of skill 2 and out of the stance, and skill 1 pressed
    // inside skill 2's first two stages. Switched off, the same keys leave the move as it was.
    [Theory]
    [InlineData("I ~0.3 J", true, "二接a")]
    [InlineData("I ~0.3 J", false, "二技能1")]
    [InlineData("gap:7 BU ~0.4 J ~0.1 I", true, "二接a")]
    [InlineData("gap:7 BU ~0.4 J ~0.1 I", false, "防反")]
    [InlineData("I ~0.3 U", true, "二技能z2")]
    [InlineData("I ~0.3 U", false, "二技能1")]
    [InlineData("I ~0.65 I ~0.2 U", true, "二技能z1")]
    [InlineData("I ~0.65 I ~0.2 U", false, "二技能2")]
    public void The_template_switches_open_the_branches(string keys, bool on, string state)
    {
        var bout = Duel();
        (Him(bout).pu, Him(bout).zu1) = (on, on);
        bout.Play($"{keys} ~0.05");
        Assert.Equal(state, bout.Hero.攻击状态);
    }
}
