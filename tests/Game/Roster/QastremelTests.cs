using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class QastremelTests
{
    static Bout Duel() => new("Qastremel", "Gostavel");

    static Qastremel Him(Bout bout) => (Qastremel)bout.Hero;

    // The sum of the chain's boxes and waves: every one of them lands, and the foe is not free between the first and the last.
    // Only the portal's strike misses, for the launcher has thrown the foe far above and beyond its reach.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain_through_the_portal()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻6段 ... ~1.5"));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段"], bout.Moves);
        Assert.Equal(120 + 120 + (40 + 40 + 40 + 100) + (40 + 150) + 260, bout.Damage);
    }

    // Steps of a sixtieth or a thirtieth of a second add up to exactly the scan's period: a timer reset only once it passed
    // it stood on it for good after the first look, and no execution armed again.
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_scan_looks_over_the_field_five_times_a_second_at_either_step(float scale)
    {
        var bout = Duel().Play("foe.hp:0.5 points:1");
        Clock.Scale = scale;
        bout.Run(0.5f);
        Him(bout).斩杀目标.Clear();
        bout.Play("foe.hp:0.1");
        bout.Run(2 / scale);
        Assert.True(bout.Hero.子技能二可接);
        Assert.InRange(Him(bout).斩杀目标.Count, 9, 11);
    }

    // Who arms which execution: the share of the foe's health, the points and the reinforcement decide, and the button lit
    // shows which.
    [Theory]
    [InlineData(0.12f, 1, false, true, false)]
    [InlineData(0.13f, 4, false, false, false)]
    [InlineData(0.001f, 0, false, false, false)]
    [InlineData(0.3f, 4, true, false, true)]
    [InlineData(0.31f, 4, true, false, false)]
    [InlineData(0.1f, 4, true, false, true)]
    [InlineData(0.25f, 3, true, false, false)]
    [InlineData(0.1f, 3, true, true, false)]
    public void The_scan_arms_by_the_foes_health_and_his_points(float health, int points, bool reinforced, bool small, bool large)
    {
        var bout = Duel();
        Him(bout).是否强化斩杀 = reinforced;
        Him(bout).子技能一可接 = !reinforced;
        if (reinforced) 显示UI脚本.Instance.子技能关闭(bout.Hero, bout.Hero.角色控制方, 1);
        bout.Play($"foe.hp:{health} points:{points} ~0.3");
        Assert.Equal(small || large, bout.Hero.子技能二可接);
        Assert.Equal(small, Button(FightAction.子技能二).Visible);
        var first = Button(FightAction.子技能一);
        Assert.Equal(large, first.Visible && first.Icon == bout.Hero.技能图标[5]);
    }

    // Reinforced, the small execution armed by a foe at a tenth stays armed on its one point; spent, it goes as well.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_running_out_disarm_at_once(bool reinforced)
    {
        var bout = Duel();
        (Him(bout).是否强化斩杀, Him(bout).子技能一可接) = (reinforced, !reinforced);
        bout.Play("foe.hp:0.1 points:1 ~0.3");
        Assert.True(Button(FightAction.子技能二).Visible);
        bout.Play("points:0 ~0.02");
        Assert.False(bout.Hero.子技能二可接);
        Assert.False(Button(FightAction.子技能二).Visible);
    }

    // A swap hides both sub-skill buttons before the one who comes on shows his: he shows the execution that is armed.
    [Theory]
    [InlineData(false, 1, FightAction.子技能二)]
    [InlineData(true, 4, FightAction.子技能一)]
    public void Coming_on_he_shows_the_armed_execution_again(bool reinforced, int points, FightAction lit)
    {
        var bout = Duel();
        (Him(bout).是否强化斩杀, Him(bout).子技能一可接) = (reinforced, !reinforced);
        bout.Play($"foe.hp:0.1 points:{points} ~0.3");
        显示UI脚本.Instance.子技能关闭(bout.Hero, bout.Hero.角色控制方, 0);
        bout.Hero.切换上场();
        Assert.True(Button(lit).Visible);
    }

    // The box reaches the whole stage; its heart crush takes a fifth of the foe's greatest health, less the foe's defence.
    [Fact]
    public void The_small_execution_crushes_the_heart_of_a_foe_worn_down_far_away()
    {
        var bout = Duel().Play("gap:30 foe.hp:0.1 points:2 ~0.3 8 ~0.1");
        Assert.Equal(("子技能二", 1), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        Assert.False(Button(FightAction.子技能二).Visible);
        // Between the share that arms and the share that is crushed: never marked, still crushed.
        bout.Play("foe.hp:0.18");
        int before = bout.Foe.当前血量;
        bout.Play("...");
        Assert.InRange(before - bout.Foe.当前血量, 1000, 2001);
        Assert.Contains("捏心特效", bout.Played);
    }

    // Five blows over five seconds; the fourth raises his critical rate for eight, and the fifth reinforces him for good,
    // after which the same key is the large execution.
    [Fact]
    public void The_stance_reinforces_him_and_the_key_becomes_the_large_execution()
    {
        var bout = Duel().Play("gap:8 7 ~0.1");
        Assert.Equal("子技能一", bout.Hero.攻击状态);
        bout.Run(2);
        Assert.InRange(bout.Hero.当前能量, 35, 45);
        bout.Run(2.2f);
        Assert.Equal(10, bout.Hero.暴击率);
        bout.Run(1);
        Assert.True(Him(bout).是否强化斩杀);
        Assert.False(bout.Hero.子技能一可接);
        Assert.True(Him(bout).强化特效.Node.Active);
        bout.Play("... ~8");
        Assert.Equal(0, bout.Hero.暴击率);

        bout.Play("foe.hp:0.35 points:4 ~0.3");
        Assert.False(bout.Hero.子技能二可接);
        bout.Play("foe.hp:0.3 ~0.3 7 ~0.1");
        Assert.Equal(("奥义", "奥义死终", 0), (bout.Hero.攻击状态, bout.Hero.角色动画.ClipName, bout.Hero.当前奥义点数));
        bout.Play("foe.hp:0.38 ...");
        Assert.True(bout.Foe.当前血量 <= 0.38f * bout.Foe.总血量 - 3000, $"{bout.Foe.当前血量}");
    }

    [Fact]
    public void Pushing_the_stick_lets_go_of_the_stance_and_its_end_empties_the_bar()
    {
        var bout = Duel().Play("gap:8 7 ~1");
        Assert.True(bout.Hero.当前能量 > 0);
        bout.Play("F:0.1");
        Assert.True(bout.Hero.角色动画.Frame >= Qastremel.StanceRelease);
        bout.Play("... ~0.05");
        Assert.Equal(0, bout.Hero.当前能量);
        Assert.False(Him(bout).是否强化斩杀);
        Assert.True(Button(FightAction.子技能一).Visible);
    }

    // Tapped, the wall rises just before the foe it found; held, just beyond it and facing back at him.
    [Theory]
    [InlineData("U", -1)]
    [InlineData("U:0.3", 1)]
    public void The_bone_wall_goes_to_the_foe(string keys, int side)
    {
        var bout = Duel().Play("gap:9");
        float foe = bout.Foe.Ground.X;
        bout.Play($"{keys} ~0.5");
        var wall = Him(bout).当前骨墙!;
        Assert.Equal(foe + 2 * side, wall.Ground.X, 0.5f);
        Assert.Equal(side == 1 ? -1 : 1, wall.攻击方向);
    }

    [Fact]
    public void The_ultimate_freezes_him_until_its_slashes_hand_him_back_his_clip()
    {
        var bout = Duel().Play("gap:6 points:4 O ~0.8");
        Assert.True(bout.Hero.是否动画停止);
        bout.Play("...");
        Assert.Contains("奥义特效", bout.Played);
        Assert.False(bout.Hero.是否动画停止);
        Assert.True(bout.Damage >= 100 + 140 + 140 + 130 + 200);
    }

    // Killed while he stood frozen, he is only let go of: the end of the ultimate is not played on the fallen.
    [Fact]
    public void One_who_dies_frozen_in_his_ultimate_is_let_go_of_and_not_played_on()
    {
        var bout = Duel().Play("gap:6 points:4 O ~0.8");
        bout.Hero.当前血量 = 1;
        bout.Hero.伤害结算(500, -100, 1, 0, false);
        bout.Run(1.5f);
        Assert.False(bout.Hero.是否动画停止);
        Assert.NotEqual("奥义", bout.Hero.角色动画.ClipName);
    }

    // The second player of a wave battle is on the players' side but shows on the other panel: the stance's button closes there.
    [Fact]
    public void Player_2_of_a_wave_battle_sees_the_stance_button_close_once_reinforced()
    {
        var bout = new Bout(foe: "Qastremel", mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = true);
        var (player2, button) = ((Qastremel)bout.Foe, 显示UI脚本.Instance.Enemy.Actions[FightAction.子技能一]);
        Assert.True(button.Visible);
        player2.当前动画名 = "子技能一";
        player2.A动画事件(5);
        Assert.False(button.Visible);
    }
}
