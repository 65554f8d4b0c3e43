using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class FelmariskTests
{
    static Bout Duel(string foe = "Gostavel") => new("Felmarisk", foe);

    static Felmarisk Him(Bout bout) => (Felmarisk)bout.Hero;

    // The cut, the leaping cut, the step through the foe, the grab with its three tosses and throw, and the two clones that
    // come when the stick stays put, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻4段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段"], bout.Moves);
        Assert.Equal(120 + 150 + 170 + 150 + 3 * 50 + 80 + 150 + 180, bout.Damage);
    }

    // Up picks the clone from above, forward the one beside him, each after his own finisher; a stick at rest lets the grab's
    // tosses and both clones follow; a missed grab ends in the recovery, with no clone at all.
    [Theory]
    [InlineData("gap:3 J>普攻4段 W:0.6 ...", "普攻5段3", "5a2", 1100)]
    [InlineData("gap:3 J>普攻4段 F:0.6 ...", "普攻5段2", "5a3", 1100)]
    [InlineData("gap:3 J>普攻4段 ...", "普攻4段", "5a3", 1150)]
    public void The_stick_picks_the_fourth_normals_finisher(string keys, string last, string clone, int damage)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(last, bout.Moves.Last());
        Assert.Contains(clone, bout.Played);
        Assert.Equal(damage, bout.Damage);
    }

    [Fact]
    public void A_missed_grab_ends_the_fourth_normal_without_clones()
    {
        var bout = Duel().Play("gap:14");
        bout.Hero.StartStage("普攻4段");
        bout.Play("...");
        Assert.Equal(["普攻4段", "普攻4段后摇"], bout.Moves);
        Assert.DoesNotContain("5a1", bout.Played);
        Assert.DoesNotContain("5a2", bout.Played);
    }

    // The normal attack at the very start of the dash is the ward; it turns a shell thrown at him back onto its thrower and says
    // its line, once a stance. Later than that the dash goes on, and the shell stays the thrower's.
    [Theory]
    [InlineData("I J", true)]
    [InlineData("I ~0.15 J", false)]
    public void The_ward_sends_a_projectile_back(string keys, bool ward)
    {
        var bout = new Bout("Felmarisk", "Sovrandik").Play($"gap:14 ~0.1 foe.U ~0.1 {keys} ~0.8");
        var shell = Scene.All<Sovrandik技能特效脚本>().FirstOrDefault(effect => effect.当前动画名 == "一技能地面");
        Assert.Equal(ward, bout.Moves.Contains("二技能反弹"));
        Assert.Equal(ward, shell?.归属 == bout.Hero.角色归属);
        if (ward) Assert.Equal((true, true), (bout.Foe.当前血量 < bout.Foe.总血量, bout.Hero.当前血量 == bout.Hero.总血量));
        Assert.Equal(ward ? 1 : 0, bout.World.Texts().Count(text => text == Felmarisk.WardLine));
    }

    // The wall stands 0.7 past the edge he faces and pushes back into the stage.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_bounce_wall_stands_past_the_edge_he_faces(int facing)
    {
        var bout = Duel();
        bout.Hero.Face(facing);
        var wall = Him(bout).Felmarisk生成弹墙();
        var edges = bout.Director.地图x轴边缘;
        Assert.Equal(facing > 0 ? edges[1] + 0.7f : edges[0] - 0.7f, wall.Node.X, 0.01f);
        Assert.Equal(-facing, wall.击退方向);
    }

    // A dash that struck opens the first combination with skill 1 and both sub-skills for 0.8 s; a dash that missed opens neither.
    // The ward's reaction opens the second combination for 0.6 s.
    [Theory]
    [InlineData("gap:8 I ~0.45 U ...", "组合技一")]
    [InlineData("gap:30 I ~0.45 U ...", null)]
    [InlineData("gap:8 I ~0.45 7 ...", "子技能一1段")]
    [InlineData("gap:8 I ~0.45 8 ...", "子技能二1段")]
    [InlineData("gap:8 I ~1.1 7 ...", null)]
    [InlineData("gap:8 I J ~0.3 U ...", "组合技二")]
    [InlineData("gap:8 I J ~0.9 U ...", null)]
    public void What_the_dash_opens(string keys, string? follow)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(follow, bout.Moves.Skip(1).FirstOrDefault(move => move is not "二技能反弹"));
    }

    // Held into its window the ultimate aims: three shots, here all at the foe, and the finale; tapped, the sweep alone.
    // Against the way he faces, the stick puts a shot behind.
    [Theory]
    [InlineData("points:4 O ...", "奥义", 810)]
    [InlineData("points:4 O:2 ...", "奥义长按", 810 + 3 * 350 + 180 + 180 + 300)]
    // The normal key held all through still fires one shot a pass, and the finale still gives him back.
    [InlineData("points:4 O:2 >奥义长按 J:4 ...", "奥义长按", 810 + 3 * 350 + 180 + 180 + 300)]
    public void Holding_the_ultimate_aims_three_shots(string keys, string last, int damage)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(last, bout.Moves.Last());
        Assert.Equal(damage, bout.Damage);
        Assert.False(bout.Hero.是否消失);
        Assert.False(bout.Hero.是否动画停止);
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 2)]
    [InlineData(1, 3)]
    [InlineData(0.5f, null)]
    public void The_stick_against_the_facing_picks_the_shot(float k, int? type) => Assert.Equal(type, Felmarisk.ShotType(k));

    [Fact]
    public void A_shot_aimed_back_lands_behind_the_aiming_effect()
    {
        var bout = Duel().Play("points:4 O:2 >奥义长按 ~0.2 BJ:0.3");
        var aim = Scene.All<Felmarisk特效脚本>().Single(effect => effect.当前动画名 == "奥义长按");
        var shot = Scene.All<Felmarisk特效脚本>().Single(effect => effect.当前动画名 == "奥义长按爆炸2");
        // Fifteen behind, unless the stage's edge comes first.
        float behind = Math.Max(aim.Ground.X - 15 * aim.攻击方向, bout.Director.地图x轴边缘[0]);
        Assert.Equal(1, aim.攻击方向);
        Assert.Equal(behind, shot.Ground.X, 0.01f);
    }

    // Killed by poison while frozen in the ultimate, he is not started on it again: only his animation and the camera are let go.
    [Fact]
    public void Dying_in_the_ultimate_leaves_him_dead()
    {
        var bout = Duel().Play("points:4 O >奥义 ~0.55");
        Assert.True(bout.Hero.是否动画停止);
        bout.Hero.直接伤害结算(bout.Hero.总血量);
        bout.Play("~1");
        Assert.Equal("死亡", bout.Hero.受击状态);
        Assert.NotEqual("奥义", bout.Hero.当前动画名);
        Assert.False(bout.Hero.是否动画停止);
    }

    // His mode move in place of the rewind scroll: six seconds off each skill, floored at 0.2 s, and three off the substitution,
    // kept between 0.1 and 15; its shock wave breaks the armour of a foe that no shield holds.
    [Theory]
    [InlineData(2, 2, 0.2f, 0.1f)]
    [InlineData(10, 30, 4, 15)]
    public void The_mode_move_cuts_the_cooldowns(float skill, float substitution, float skillAfter, float substitutionAfter)
    {
        var bout = Duel().Play("scroll:复");
        (bout.Hero.一技能冷却计时, bout.Hero.二技能冷却计时, bout.Hero.替身冷却计时) = (skill, skill, substitution);
        bout.Hero.使用秘卷();
        Assert.Equal("秘卷", bout.Hero.攻击状态);
        Assert.Equal((skillAfter, skillAfter, substitutionAfter), (bout.Hero.一技能冷却计时, bout.Hero.二技能冷却计时, bout.Hero.替身冷却计时), Approx);
        Assert.Equal(25, bout.Hero.秘卷冷却计时, 0.1f);
    }

    static readonly IEqualityComparer<(float, float, float)> Approx = EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.1f && MathF.Abs(a.Item2 - b.Item2) < 0.1f && MathF.Abs(a.Item3 - b.Item3) < 0.1f);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_shock_wave_breaks_armour_but_not_a_shield(bool shield, bool armoured)
    {
        var bout = Duel().Play("gap:3 scroll:复");
        if (shield) bout.Foe.护盾(0.5f);
        else bout.Foe.霸体(5);
        bout.Play("K ~0.4");
        Assert.Equal(armoured, bout.Foe.是否霸体);
    }

    // Hard, the computer drives him through his own routine: the throw, the dash, and the sub-skill that a dash hit opens.
    [Fact]
    public void The_hard_computer_dashes_and_takes_the_sub_skill_it_opens()
    {
        var bout = Duel().Play("gap:8 auto ~12");
        Assert.Contains("一技能1段", bout.Moves);
        Assert.Contains(bout.Moves, move => move is "二技能1段" or "二技能空中");
        Assert.Contains("子技能一1段", bout.Moves);
    }
}
