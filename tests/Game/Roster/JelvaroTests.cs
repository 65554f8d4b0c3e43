using ScrollArena.Game.Battle;
using ScrollArena.Tests.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class JelvaroTests
{
    /// <summary>Skill 1 and then skill 2, both connecting: half a bar of spirit.</summary>
    const string TwoSkills = "U ... I ...";

    /// <summary>Once the foe is up and both skills are ready, back to where they began.</summary>
    const string Again = " foe.... ~12 gap:3 ";

    [Fact]
    public void Holding_attack_lands_the_whole_chain()
    {
        var bout = new Bout("Jelvaro").Play("J>普攻5段 ...");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(140 + 160 + 170 + 50 + 160 + 260, bout.Damage);
    }

    [Theory]
    [InlineData("U ...", 25, false)]
    [InlineData("I ...", 25, false)]
    [InlineData("gap:24 U ...", 0, false)]
    [InlineData(TwoSkills, 50, true)]
    [InlineData(TwoSkills + Again + TwoSkills, 100, true)]
    [InlineData(TwoSkills + Again + TwoSkills + Again + "U ...", 100, true)]
    [InlineData("U ..." + Again + "J>普攻5段 U>一技能1段 ...", 50, true)]
    public void Each_connecting_skill_stores_a_quarter_once(string keys, float energy, bool unlocked)
    {
        var hero = new Bout("Jelvaro").Play(keys).Hero;
        Assert.Equal((energy, unlocked), (hero.当前能量, hero.子技能一可接));
    }

    [Theory]
    [InlineData(50, 250)]
    [InlineData(60, 250)]
    [InlineData(75, 375)]
    [InlineData(100, 625)]
    public void The_breath_turns_all_spirit_into_health(float energy, int healed)
    {
        var bout = new Bout("Jelvaro").Play($"{TwoSkills} hp:0.5");
        bout.Hero.当前能量 = energy;
        bout.Play("7 ...");
        Assert.Equal(("子技能一1段", 5000 + healed, 0f, false),
            (bout.Moves.Last(), bout.Hero.当前血量, bout.Hero.当前能量, bout.Hero.子技能一可接));
    }

    [Theory]
    [InlineData("U J>一技能滑普攻", "一技能滑普攻")]
    [InlineData("I J>二技能滑普攻", "二技能滑普攻")]
    public void Attack_after_a_skill_slides_into_a_throw_on_a_cooldown_of_its_own(string keys, string slide)
    {
        var bout = new Bout("Jelvaro");
        bout.Hero.一技能冷却缩减比例 = bout.Hero.二技能冷却缩减比例 = 0.5f;
        bout.Play(keys);
        Assert.Equal(slide, bout.Hero.攻击状态);
        Assert.Equal(12, slide.StartsWith('一') ? bout.Hero.一技能冷却计时 : bout.Hero.二技能冷却计时, tolerance: 0.15f);
    }

    [Fact]
    public void Attack_before_the_skill_opens_its_window_does_nothing() =>
        Assert.Equal("一技能1段", new Bout("Jelvaro").Play("U ~0.3 J").Hero.攻击状态);

    [Fact]
    public void A_caught_foe_is_carried_and_thrown_at_the_edge_wall()
    {
        var bout = new Bout("Jelvaro").Play("I J>二技能滑普攻 ~0.9");
        Assert.Equal("二技能滑普攻", bout.Hero.攻击状态);
        Assert.Equal(80 + 120 + 800 + 100 + 50 + 50 + 80 + 80 + 150, bout.Play("...").Damage);
    }

    [Fact]
    public void A_slide_that_catches_nobody_skips_the_carry()
    {
        var bout = new Bout("Jelvaro").Play("I ~0.4");
        bout.Foe.定时无敌(5);
        bout.Play("J>二技能滑普攻 ~0.9");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    [Fact]
    public void From_the_air_skill_1_starts_on_its_leap()
    {
        var bout = new Bout("Jelvaro").Play("J>普攻5段 U>一技能1段");
        Assert.True(bout.Hero.浮空高度 > 5, $"at {bout.Hero.浮空高度}");
        bout.Play("...");
        Assert.Equal(0, bout.Hero.浮空高度);
    }

    [Fact]
    public void From_the_ground_skill_1_comes_down_before_it_stamps()
    {
        var bout = new Bout("Jelvaro").Play("U");
        float height = 0, steepest = 0;
        while (bout.Hero.攻击状态 == "一技能1段")
        {
            bout.Step();
            (steepest, height) = (Math.Max(steepest, height - bout.Hero.浮空高度), bout.Hero.浮空高度);
        }

        Assert.True(steepest < 1, $"fell {steepest} in one step");
    }

    [Fact]
    public void Player_2_of_a_wave_battle_sees_the_breath_open_and_close()
    {
        var bout = new Bout(foe: "Jelvaro", mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = true);
        var (player2, button) = (bout.Foe, 显示UI脚本.Instance.Enemy.Actions[FightAction.子技能一]);
        player2.当前能量 = 25;
        player2.命中回调("二技能命中检测", player2, bout.Hero);
        Assert.True(button.Visible);
        bout.Play("foe.7 ~0.1");
        Assert.False(button.Visible);
    }

    [Theory]
    [InlineData("Sovrandik(Clone)", true)]
    [InlineData("Gostavel(Clone)", false)]
    public void The_ultimate_answers_one_old_rival(string foe, bool answers)
    {
        var bout = new Bout("Jelvaro");
        bout.Foe.Node.Parent!.Name = foe;
        bout.Play("! O ~2");
        Assert.Equal(answers, bout.World.Texts().Contains("山里的石头都比你硬，再来！"));
    }

    /// <summary>
    /// The ultimate carries the foe off, throws it up, follows it and drives it down under close views: against a wall the camera
    /// stops at its margin and zooms in to seven tenths, no wider than that margin, so the two who stand against the wall would be
    /// half out of the window for most of the show. Both are seen whole in every placement, practice's stage and the test's, and
    /// are given back where they stand once it is over.
    /// </summary>
    [Theory]
    [InlineData(18, 1, 1)]
    [InlineData(18, 1, -1)]
    [InlineData(18, -1, 1)]
    [InlineData(18, -1, -1)]
    [InlineData(18, 0, 1)]
    [InlineData(18, 0, -1)]
    [InlineData(15, 1, 1)]
    [InlineData(15, -1, -1)]
    public void The_ultimate_shows_him_and_his_foe_whole_at_a_wall(float stage, int wall, int facing)
    {
        var (cut, bout) = InTheWindow.CutsOfTheUltimate("Jelvaro", stage, wall, facing);
        Assert.True(cut.Count == 0, $"cut by the window's side on {cut.Count} counts:\n{string.Join('\n', cut.Take(20))}");
        bout.Run(1.5f);
        Assert.Equal((default, default), (bout.Hero.底座位置.DrawnOffset, bout.Foe.底座位置.DrawnOffset));
    }
}
