using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class AskelmorTests
{
    static Bout Duel() => new("Askelmor", "Gostavel");

    static Askelmor Him(Bout bout) => (Askelmor)bout.Hero;

    /// <summary>Into the guard, and hit in it by the foe.</summary>
    const string Blocked = "O ~0.05 foe.J ~0.3";

    // Held, the plain chain and the Uskalvend chain each land every stage before the foe is free. The thunder chain knocks
    // the foe back out of its second palm's reach and throws it too far and high for the fifth, which still follows.
    [Theory]
    [InlineData("", new[] { "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段" }, 120 + 140 + 170 + 150 + 100 + 70 + 260)]
    [InlineData("U ... foe.... ~1.5 ! gap:3", new[] { "强化普攻1段", "强化普攻2段", "强化普攻3段", "强化普攻4段", "普攻5段" },
        20 + 100 + 20 + 100 + 140 + 120 + 160 + 200)]
    public void Holding_the_attack_key_lands_the_whole_chain(string before, string[] stages, int damage)
    {
        var bout = Duel().Play(before);
        int dealt = bout.Damage;
        bout.Play("J>普攻5段 ...");
        Assert.Equal(stages, bout.Moves.Where(stages.Contains).Distinct());
        Assert.Equal(damage, bout.Damage - dealt);
    }

    // The ultimate key raises the guard for a point. With two more left, a skill key in its first half-second releases the
    // true ultimate; later, or with only one left, it does nothing.
    [Theory]
    [InlineData(3, "~0.1 U ~0.05", "奥义", 0)]
    [InlineData(3, "~0.1 I ~0.05", "奥义", 0)]
    [InlineData(3, "~0.55 U ~0.05", "防御", 2)]
    [InlineData(2, "~0.1 U ~0.05", "防御", 1)]
    public void The_true_ultimate_comes_only_out_of_the_guards_window(int points, string keys, string state, int left)
    {
        var bout = Duel().Play($"gap:4 points:{points} O ~0.05");
        Assert.Equal("防御", bout.Hero.攻击状态);
        Assert.True(bout.Hero.是否护盾);
        bout.Play(keys);
        Assert.Equal(state, bout.Hero.攻击状态);
        Assert.Equal(left, bout.Hero.当前奥义点数);
    }

    // A blow in the guard turns it into the counter stance and cuts three seconds off both cooldowns; the attack key then
    // answers from just short of the foe.
    [Fact]
    public void A_blow_in_the_guard_opens_the_counter()
    {
        var bout = Duel().Play("~0.1");
        (bout.Hero.一技能冷却计时, bout.Hero.二技能冷却计时) = (6, 2);
        bout.Play(Blocked);
        Assert.Equal("防御成功", bout.Hero.攻击状态);
        Assert.True(Him(bout).是否防御成功);
        Assert.InRange(bout.Hero.一技能冷却计时, 2.3f, 2.8f);
        Assert.True(bout.Hero.二技能冷却计时 <= 0.2f);
        bout.Play("J ~0.4");
        Assert.Equal("普攻防反", bout.Hero.攻击状态);
        Assert.Equal(2, Math.Abs(bout.Foe.Ground.X - bout.Hero.Ground.X), 0.6f);
    }

    // The counter leaves the flag of its guard behind it; the next guard must still turn into the counter stance.
    [Fact]
    public void The_guard_after_a_counter_opens_its_own_counter()
    {
        var bout = Duel().Play($"points:4 {Blocked} J ... ~5");
        bout.Play(Blocked);
        Assert.Equal("防御成功", bout.Hero.攻击状态);
    }

    // Out of the counter stance skill 2 impales the foe on a spike, which throws it just before he lands on it: his grab and
    // blast take it in the air, so every blow of both lands.
    [Fact]
    public void The_dive_out_of_the_counter_stance_lands_the_spike_and_the_slam()
    {
        var bout = Duel().Play($"gap:4 points:4 {Blocked}");
        int dealt = bout.Damage;
        bout.Play("I ...");
        Assert.Contains("二技能2段", bout.Moves);
        Assert.Equal(50 + 300 + 200 + 200 + 350, bout.Damage - dealt);
    }

    // The guard's shield is untimed, so whatever leaves the guard takes it down: the counter entered past its draw as well as
    // a scroll, which has no release of its own.
    [Theory]
    [InlineData("O ~0.4 J ~0.1", "普攻防反")]
    [InlineData("scroll:霸体 O ~0.4 K ~0.1", "秘卷")]
    public void Leaving_the_guard_takes_its_shield_down(string keys, string state)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(state, bout.Hero.攻击状态);
        Assert.True(bout.Hero.免伤率 < 0.9f);
        bout.Play("... ~0.5");
        Assert.False(bout.Hero.是否护盾);
    }

    // Struck in the Uskalvend form he reels in the form's body, and stands up in it again; skill 2 lays the form down.
    [Fact]
    public void Struck_in_the_form_he_keeps_its_body()
    {
        var bout = Duel().Play("U ... foe.... gap:4 foe.J ~0.25");
        Assert.Matches($"^地面受击.（{AskelmorKinClips.Form}）$", bout.Hero.角色动画.ClipName);
        bout.Play("~1.5");
        Assert.Equal(AskelmorKinClips.FormIdle, bout.Hero.角色动画.ClipName);
        bout.Play("I ... foe.... gap:4 foe.J ~0.25");
        Assert.Matches("^地面受击.$", bout.Hero.角色动画.ClipName);
    }

    // Skill 2's spikes run forward in three steps; the last jumps onto a foe within 7 of it and throws it, one further off is
    // left alone.
    [Theory]
    [InlineData(21, 50 + 300 + 200)]
    [InlineData(25, 0)]
    public void The_last_spike_homes_onto_a_foe_near_it(float gap, int damage)
    {
        var bout = Duel().Play($"gap:{gap} I ~2.5");
        Assert.Equal(damage, bout.Damage);
    }

    // A thunder ball that bursts on the foe marks it, and the third thunder normal blinks in just short of the mark.
    [Fact]
    public void The_third_thunder_normal_blinks_onto_the_balls_mark()
    {
        var bout = Duel().Play("U ... ! gap:12 J>强化普攻3段 ~0.3");
        var mark = Him(bout).雷球标记目标;
        Assert.Same(bout.Foe, mark);
        Assert.True(Math.Abs(bout.Hero.Ground.X - bout.Foe.Ground.X) < 3);
    }

    // A ball turned back by a foe of another kind marks nothing for anybody, and a mark that has been destroyed is no mark.
    [Fact]
    public void A_turned_ball_and_a_destroyed_mark_mark_nothing()
    {
        var bout = Duel().Play("~0.1");
        var ball = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "普攻雷球1", bout.Hero.Ground);
        ball.Reflect(bout.Foe, bout.Foe.角色归属);
        ball.命中回调(AskelmorKinEffectBoxes.BallMark, bout.Foe, bout.Hero);
        Assert.Null(Him(bout).雷球标记目标);

        Him(bout).雷球标记目标 = bout.Foe;
        bout.Foe.底座位置.Destroy();
        bout.Step();
        Assert.Null(Him(bout).雷球标记目标);
    }

    // The true ultimate's follow-up, event by event, in each member of the family: Askelmor's cries out twice after the lift,
    // strikes the finisher at 42 and gives the camera back at 43; the copies' follow-up, cut short, strikes it at its fourth
    // event and does nothing after.
    [Theory]
    [InlineData("Askelmor", new[] { "", "cry", "cry", "800", "camera" })]
    [InlineData("Marbosk", new[] { "800", "", "", "", "" })]
    [InlineData("Palvorisk", new[] { "800", "", "", "", "" })]
    [InlineData("Arvesk", new[] { "800", "", "", "", "" })]
    public void Each_member_s_follow_up_finishes_at_its_own_event(string key, string[] answers)
    {
        var bout = new Bout(key, "Gostavel").Play("gap:20 ~0.1");
        var followUp = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "奥义1段", bout.Hero.Ground);
        int[] events = [4, 31, 41, 42, 43];
        Assert.Equal(answers, events.Select(number => Answer(number)));

        string Answer(int number)
        {
            var boxes = Scene.All<攻击框>().ToList();
            int sounds = Scene.All<音频销毁脚本>().Count();
            bout.Director.镜头特写不限位(bout.Hero.Ground, 30, 4, 0.9f, 30);
            followUp.B动画事件(number);
            var struck = Scene.All<攻击框>().Except(boxes).Select(box => box.Strike.攻击伤害.ToString());
            string cried = Scene.All<音频销毁脚本>().Count() > sounds ? "cry" : "";
            string camera = 镜头跟随脚本.Instance.镜头特写时间 <= 0.01f ? "camera" : "";
            return string.Join(" ", struck.Append(cried).Append(camera).Where(part => part != ""));
        }
    }

    // The true ultimate caught a foe that is gone before the follow-up comes: it takes the miss, and his clip is not left held.
    [Fact]
    public void A_catch_that_is_gone_by_the_follow_up_is_a_miss()
    {
        var bout = Duel().Play("gap:4 points:3 O ~0.1 U ~0.4");
        Assert.True(Him(bout).是否奥义抓取命中);
        bout.Foe.底座位置.Destroy();
        bout.Play("~0.5");
        Assert.False(bout.Hero.是否动画停止);
        Assert.True(bout.Hero.角色动画.Frame >= AskelmorKin.UltimateMissed || bout.Hero.IsIdle);
    }

    // From eight to fifteen away a hard computer carries the thunder chain on: its stages are told apart by their clips.
    [Fact]
    public void A_hard_computer_carries_the_thunder_chain_on_from_afar()
    {
        var bout = Duel().Play("U ... ! gap:12 J ~0.3");
        (bout.Hero.一技能冷却计时, bout.Hero.二技能冷却计时, bout.Hero.当前奥义点数) = (9, 9, 0);
        bout.Play("auto ~0.4");
        Assert.Contains("强化普攻2段", bout.Moves);
    }

    // A hard computer fights with both skills and raises the guard against a foe that attacks it.
    [Fact]
    public void A_hard_computer_plays_its_skills_and_its_guard()
    {
        var bout = Duel().Play("points:4 auto foe.auto ~20");
        Assert.Contains("一技能1段", bout.Moves);
        Assert.Contains("二技能1段", bout.Moves);
        Assert.Contains("防御", bout.Moves);
    }
}
