using System.Numerics;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class JostremirTests
{
    /// <summary>The default chain, swapped into Zimvarosk inside its fifth hit, and then a wait for the foe to stand again.</summary>
    const string IntoZimvarosk = "J>普攻6段火 ... ~2.5";

    static Bout Duel(string foe = "Gostavel") => new("Jostremir", foe);

    static Jostremir Him(Bout bout) => (Jostremir)bout.Hero;

    /// <summary>Back in the middle of the stage, the foe three ahead and the toad, if any, at his feet.</summary>
    static void StandTogether(Bout bout)
    {
        for (int i = 0; i < 50 && bout.Foe.是否无敌; i++) bout.Play("~0.1");
        bout.Place(3);
        Him(bout).Jostremir蛤蟆?.Ground = bout.Hero.Ground;
    }

    // A held key swaps the form inside the fifth hit, and the other form's fifth hit lands from its drop. Every one of his boxes
    // lands, and so do the toad's blows but for the song of its entrance in the third Zimvarosk hit, over a foe flying too high.
    // Its exit song lands twice: the fifth hit sends it back, and the switch back starts that clip over.
    [Theory]
    [InlineData("", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段 普攻5段普 普攻6段火", "Zimvarosk", 120 + 120 + 180 + 280 + 200 + 160 + 50)]
    [InlineData(IntoZimvarosk, "普攻1段普 普攻2段普 普攻3段普 普攻4段普 普攻5段普 普攻5段 普攻6段刺", "暂无",
        150 + 340 + 180 + 490 + 100 + 100 + 200 + 160)]
    public void Holding_attack_lands_the_whole_chain_and_swaps_the_form(string before, string stages, string form, int damage)
    {
        var bout = Duel().Play(before);
        StandTogether(bout);
        int earlier = bout.Damage;
        int skip = bout.Moves.Count();
        bout.Play(form == "暂无" ? "J>普攻6段刺 ... ~1" : "J>普攻6段火 ... ~1");
        Assert.Equal(stages.Split(' '), bout.Moves.Skip(skip));
        Assert.Equal((form, damage), (bout.Hero.特殊形态, bout.Damage - earlier));
    }

    [Fact]
    public void Each_form_keeps_its_own_cooldowns_and_the_parked_pair_runs_down()
    {
        // Skill 1 then the strengthened press: straight into the fifth hit, and the held key swaps the form.
        var bout = Duel().Play("U ~0.8 J>普攻5段普 -J");
        var him = Him(bout);
        Assert.Equal(("Zimvarosk", 0f, 0f), (him.特殊形态, him.一技能冷却计时, him.二技能冷却计时));
        float parked = him.Jostremir后台一技能冷却;
        Assert.InRange(parked, 13.5f, 14.2f);

        // A cooldown refresh in one form leaves the other form's pair alone; the parked pair keeps running down.
        bout.Play("U ~0.1");
        him.冷却重置();
        Assert.Equal(0.1f, him.一技能冷却计时, 0.001f);
        bout.Play("... ~1");
        float waited = parked - him.Jostremir后台一技能冷却;
        Assert.InRange(waited, 1, 4);

        // Back in his own form, skill 1 is where the parked one has got to, and Zimvarosk's skill 2 waits parked.
        bout.Play("I ~0.1");
        float guard = him.二技能冷却计时;
        bout.Play("...");
        StandTogether(bout);
        bout.Play("J>普攻5段 -J");
        Assert.Equal("暂无", him.特殊形态);
        Assert.InRange(him.Zimvarosk后台二技能冷却, guard - 6, guard - 2);
        Assert.InRange(him.一技能冷却计时, parked - waited - 6, parked - waited - 2);
    }

    [Fact]
    public void The_toad_comes_with_the_form_fights_beside_him_and_leaves_with_it()
    {
        var bout = Duel().Play(IntoZimvarosk);
        var toad = Him(bout).Jostremir蛤蟆;
        Assert.NotNull(toad);
        bout.Play("J >普攻1段普 ~0.1");
        Assert.Equal("蛤蟆1a", toad.当前动画名);

        // The fifth Zimvarosk hit calls it back to his side; it stays while the form does.
        bout.Play("... ~0.5 J>普攻5段普 -J ~1");
        Assert.Equal((bout.Hero.Ground.X, "Zimvarosk"), (toad.Ground.X, bout.Hero.特殊形态));
        Assert.Same(toad, Him(bout).Jostremir蛤蟆);

        // Its spray at the start of the run marks the foe for him, though none of his own blows has touched it yet.
        bout.Play("... ~1");
        StandTogether(bout);
        Him(bout).Jostremir普攻标记目标 = null;
        bout.Play("U ~0.4");
        Assert.Equal("一技能丸跑", bout.Hero.攻击状态);
        Assert.Same(bout.Foe, Him(bout).Jostremir普攻标记目标);

        bout.Play("... ~1 ! O ~1");
        Assert.Equal("暂无", bout.Hero.特殊形态);
        Assert.False(Him(bout).Zimvarosk技能图标替换);
        Assert.Null(Him(bout).Jostremir蛤蟆);
    }

    // The fifth hit comes down on the marked foe when the stick is at rest, and where he hangs when it is held.
    [Theory]
    [InlineData("", true)]
    [InlineData("+W", false)]
    public void The_fifth_hit_dives_onto_the_mark_only_with_the_stick_at_rest(string stick, bool ontoFoe)
    {
        var bout = Duel().Play("J>普攻5段 -J");
        Assert.NotNull(Him(bout).Jostremir普攻标记目标);
        bout.Foe.Ground = bout.Hero.Ground - new Vector2(6 * bout.Hero.Facing, 0);
        bout.Play($"{stick} ~0.7");
        Assert.Null(Him(bout).Jostremir普攻标记目标);
        Assert.Equal(ontoFoe, Math.Abs(bout.Hero.Ground.X - bout.Foe.Ground.X) < 1);
    }

    [Theory]
    [InlineData("~0.2", "一技能丸跑 一技能Brondask", "暂无")]
    [InlineData("~1.8", "一技能丸跑 一技能丸冲", "Zimvarosk")]
    public void A_marked_foe_turns_the_run_into_the_big_ball_and_ends_the_form(string wait, string stages, string form)
    {
        var bout = Duel().Play($"J>普攻6段火 ... {wait}");
        bool marked = Him(bout).Jostremir普攻标记目标 is not null;
        int skip = bout.Moves.Count();
        bout.Play("U:0.3 ... ~1");
        Assert.Equal(wait == "~0.2", marked);
        Assert.Equal(stages.Split(' '), bout.Moves.Skip(skip));
        Assert.Equal(form, bout.Hero.特殊形态);

        // The dive sets its 15 s on the skill it replaces, which leaves with the form; the run's 16 s stay on.
        var him = Him(bout);
        Assert.InRange(form == "暂无" ? him.Zimvarosk后台一技能冷却 : him.一技能冷却计时, form == "暂无" ? 12 : 11.5f, form == "暂无" ? 15 : 15.5f);
    }

    // The swing goes on to the spray only on a catch, and the ultimate to its show only on a catch.
    [Theory]
    [InlineData("I ... ~1", "二技能荡 二技能荡秋千命中")]
    [InlineData("gap:25 I ... ~1", "二技能荡")]
    [InlineData("! O ... ~1", "奥义 奥义2")]
    [InlineData("gap:30 ! O ... ~1", "奥义")]
    public void Skill_2_and_the_ultimate_follow_up_only_on_a_catch(string keys, string stages)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(stages.Split(' '), bout.Moves);
    }

    // The run plays twice, the guard five times, the ultimate's first part four times and its second eight.
    [Theory]
    [InlineData(IntoZimvarosk, "U", "一技能丸跑", "一技能丸冲", 1)]
    [InlineData(IntoZimvarosk, "I", "二技能针普", "二技能扎普", 4)]
    [InlineData("", "! O", "奥义2", "奥义2", 11)]
    public void Loops_replay_their_clips_as_often_as_they_should(string before, string keys, string loop, string after, int repeats)
    {
        var bout = Duel().Play(before);
        StandTogether(bout);
        int replays = 0;
        float frame = 0;
        bout.Stepped += () =>
        {
            if (bout.Hero.当前动画名 == loop && bout.Hero.角色动画.Frame + 1 < frame && bout.Hero.角色动画.Frame > 0) replays++;
            frame = bout.Hero.当前动画名 == loop ? bout.Hero.角色动画.Frame : 0;
        };
        bout.Play($"{keys} ... ~1");
        Assert.Equal(repeats, replays);
        Assert.Contains(after, bout.Moves);
    }

    [Fact]
    public void A_hard_computer_presses_inside_the_fifth_hit_and_swaps_the_form()
    {
        var bout = Duel().Play("J>普攻5段 -J auto ~0.4");
        Assert.Equal(("Zimvarosk", "普攻5段普"), (bout.Hero.特殊形态, bout.Moves.Last()));
    }

    // In a mirror match the toads are the same template from one pool: one that has gone back is no longer its old master's.
    [Fact]
    public void A_toad_back_in_the_pool_belongs_to_nobody_and_a_death_takes_only_its_own()
    {
        var bout = new Bout("Jostremir", "Jostremir").Play($"{IntoZimvarosk} J>普攻6段刺 ... ~1");
        Assert.Equal("暂无", bout.Hero.特殊形态);
        Assert.Null(Him(bout).Jostremir蛤蟆);

        bout.Play("gap:6 foe.J>普攻6段火 foe.-J ~1");
        var theirs = ((Jostremir)bout.Foe).Jostremir蛤蟆;
        Assert.NotNull(theirs);
        Assert.Null(Him(bout).Jostremir蛤蟆);

        bout.Hero.当前血量 = 0;
        bout.Play("~0.5");
        Assert.True(bout.Hero.是否死亡);
        Assert.Same(theirs, ((Jostremir)bout.Foe).Jostremir蛤蟆);
    }
}
