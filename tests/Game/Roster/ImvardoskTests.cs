using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class ImvardoskTests
{
    static Bout Duel() => new("Imvardosk", "Gostavel");

    static Imvardosk Him(Bout bout) => (Imvardosk)bout.Hero;

    // Every box of the chain lands, the three pulls with their blows, and the fifth blow drops onto the foe the fourth threw;
    // its grab marks the foe, whose black fire has burnt once by the end.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ... ~1"));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(120 + 140 + (30 + 120) + (30 + 130) + (60 + 30 + 120 + 150) + 30, bout.Damage);
        Assert.True(Him(bout).是否普攻抓取命中);
    }

    // Released, the chain is three blows, and its first and last mark the foe with black fire.
    [Fact]
    public void Released_the_chain_is_three_blows_that_set_the_foe_burning()
    {
        var bout = Duel().Play("points:4 O ... ~1");
        Assert.True(Him(bout).是否奥义解放);
        Assert.Equal(4, bout.Hero.当前奥义点数);
        bout.Play("J>强化普攻3段 ...");
        Assert.Contains("强化普攻3段", bout.Moves);
        var burn = bout.Foe.Node.Get<负面效果脚本>()!;
        Assert.Equal("黑炎", burn.效果类型);
        Assert.Contains("秘技标记", bout.Played);
    }

    // A blow that meets the dodge in its first instant: energy back, a free window in which skills cost nothing.
    [Fact]
    public void A_blow_in_the_first_instant_of_the_dodge_is_a_perfect_dodge_that_opens_a_free_window()
    {
        var bout = Duel().Play("gap:3 energy:0.6");
        bout.Foe.当前能量 = 0;
        bout.Play("foe.J ~0.05 I ~0.3");
        var him = Him(bout);
        Assert.True(him.是否完美闪避);
        Assert.InRange(him.扫码空间计时, 1, 2);
        Assert.InRange(bout.Hero.当前能量, 60, 64);
        bout.Play("... U ~0.1");
        Assert.Equal("一技能1段", bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.当前能量, 60, 68);
    }

    // What each action costs, with too little energy and inside the free window.
    [Theory]
    [InlineData(24, 0f, "U", "无", 24)]
    [InlineData(24, 0f, "I", "无", 24)]
    [InlineData(24, 0f, "7", "格挡前摇", 0)]
    [InlineData(30, 0f, "U", "一技能1段", 5)]
    [InlineData(30, 0f, "I", "二技能1段", 5)]
    [InlineData(30, 1f, "I", "二技能1段", 30)]
    [InlineData(30, 1f, "7", "格挡前摇", 5)]
    public void Energy_pays_for_the_skills_and_the_free_window_waives_it(int energy, float free, string key, string state, int left)
    {
        var bout = Duel().Play("~0.1");
        bout.Hero.当前能量 = energy;
        Him(bout).扫码空间计时 = free;
        bout.Play($"{key} ~0.02");
        Assert.Equal(state, bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.当前能量, left, left + 0.3f);
    }

    // The parry catches the blow, freezes the foe and gives energy; up to five re-parries follow, and the sixth is refused.
    [Fact]
    public void The_parry_catches_a_blow_and_five_more()
    {
        var bout = Duel().Play("gap:3 ~0.1 energy:0.5 7 ~0.05 foe.J ~0.2");
        var him = Him(bout);
        Assert.Equal("格挡", bout.Hero.攻击状态);
        Assert.True(him.是否格挡成功);
        Assert.InRange(bout.Hero.当前能量, 50, 52);
        for (int i = 1; i <= 6; i++)
        {
            bout.Hero.组合技可接 = true;
            bout.Hero.受击事件();
            Assert.Equal(Math.Min(i, Imvardosk.ReParries), him.格挡次数上限);
            Assert.Equal(i <= Imvardosk.ReParries, !bout.Hero.组合技可接);
        }

        bout.Hero.组合技可接 = true;
        bout.Play("U ~0.1");
        Assert.Equal(("组合技1段", false), (bout.Hero.攻击状态, bout.Hero.是否护盾));
    }

    // The stick lets go of the parry at frame 22, just before its guard drops; without it the guard stands to the end.
    [Fact]
    public void The_stick_lets_go_of_the_parry_before_the_guard_drops()
    {
        var bout = Duel().Play("7 ~0.2");
        Assert.True(bout.Hero.是否护盾);
        bout.Play("F:0.05");
        Assert.True(bout.Hero.角色动画.Frame >= Imvardosk.ParryRelease);
        bout.Play("~0.2");
        Assert.False(bout.Hero.是否护盾);
    }

    // The release burns a fiftieth of his health every second and a half down to half, and never below one step past it.
    [Theory]
    [InlineData(6000, 3.1f, 5600)]
    [InlineData(5100, 6, 4900)]
    [InlineData(5000, 6, 5000)]
    public void The_release_burns_health_down_to_half(int health, float seconds, int left)
    {
        var bout = Duel().Play("gap:30 points:4 O ... ~1");
        bout.Hero.当前血量 = health;
        Him(bout).奥义解放烧血计时 = 0;
        bout.Run(seconds);
        Assert.Equal(left, bout.Hero.当前血量);
    }

    // The first press releases him with the points kept; the second spends them on the finisher, which ends the release.
    [Fact]
    public void The_ultimate_releases_first_and_finishes_second()
    {
        var bout = Duel().Play("gap:6 points:4 O ~0.1");
        Assert.Equal(("奥义解放", 4), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        Assert.True(bout.Hero.奥义冷却计时 > 2);
        Assert.Equal(bout.Hero.技能图标[4], Button(FightAction.一技能).Icon);
        bout.Play("... ~4 points:4 O ~0.6");
        Assert.Equal(0, bout.Hero.当前奥义点数);
        Assert.False(Him(bout).是否奥义解放);
        Assert.True(bout.Hero.是否动画停止);
        bout.Play("... ~1");
        Assert.False(bout.Hero.是否动画停止);
        Assert.Contains("嘲讽", bout.Played);
        Assert.Equal(bout.Hero.技能图标[0], Button(FightAction.一技能).Icon);
    }

    // Cut facing left, the ultimate's slash mirrors and so would its word, which is turned back to read the right way.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ultimate_word_reads_the_right_way_either_way_he_faces(bool left)
    {
        var bout = Duel().Play("gap:6 points:4 O ... ~4");
        if (left) bout.Hero.自身翻转();
        bout.Play("points:4 O ~0.8");
        var slash = Scene.All<Imvardosk特效脚本>().Single(effect => effect.当前动画名 == "奥义特效");
        Assert.Equal(left ? -1 : 1, slash.攻击方向);
        Assert.True(slash.奥义文字!.Node.IsActive);
        Assert.Equal(left, slash.奥义文字.FlipX);
    }

    // Killed while he hangs frozen in the finisher, he is only let go of: a fallen fighter does not come down to strike.
    [Fact]
    public void One_who_dies_frozen_in_the_finisher_does_not_strike()
    {
        var bout = Duel().Play("gap:6 points:4 O ... ~4 points:4 O ~0.6");
        Assert.True(bout.Hero.是否动画停止);
        bout.Hero.当前血量 = 1;
        bout.Hero.伤害结算(500, -100, 1, 0, false);
        int dealt = bout.Damage;
        bout.Run(2);
        Assert.False(bout.Hero.是否动画停止);
        Assert.Equal(dealt, bout.Damage);
    }

    // A swap hides the sub-skill buttons and shows the plain icons; coming on released, he shows the release's again.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void Coming_on_he_shows_the_icons_of_his_state_and_his_parry(bool released, int first)
    {
        var bout = Duel();
        Him(bout).是否奥义解放 = released;
        显示UI脚本.Instance.子技能关闭(bout.Hero, bout.Hero.角色控制方, 0);
        显示UI脚本.Instance.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Hero.技能图标[0], bout.Hero.技能图标[1], bout.Hero.技能图标[2]);
        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[first], Button(FightAction.一技能).Icon);
        Assert.Equal(bout.Hero.技能图标[first + 2], Button(FightAction.奥义).Icon);
        Assert.True(Button(FightAction.子技能一).Visible);
    }

    // With nobody to catch, the fifth blow goes past its carry and throw to the end of the clip.
    [Fact]
    public void The_fifth_blow_skips_its_throw_when_the_grab_caught_nobody()
    {
        var bout = Duel().Play("~0.1");
        bout.Foe.无敌();
        bout.Play("J>普攻5段 ~0.8");
        Assert.False(Him(bout).是否普攻抓取命中);
        Assert.True(bout.Hero.角色动画.Frame >= Imvardosk.MissedGrab || bout.Hero.攻击状态 == "无");
    }

    // Raised to 99 when below it, and never lowered: the cap comes with the next step.
    [Theory]
    [InlineData(30f, 99f)]
    [InlineData(120f, 120f)]
    public void The_cooldown_reset_fills_energy_to_99(float energy, float expected)
    {
        var bout = Duel().Play("~0.1");
        bout.Hero.当前能量 = energy;
        bout.Hero.冷却重置();
        Assert.Equal(expected, bout.Hero.当前能量);
    }

    // At hard his own routine spends his energy. Beside the foe it throws the first skill on more than fifty, or on any 25 with
    // no points, and with one to three points keeps what it has for the closing normal.
    [Theory]
    [InlineData(0.6f, 2, "一技能1段")]
    [InlineData(0.45f, 2, "普攻1段")]
    [InlineData(0.3f, 0, "一技能1段")]
    [InlineData(0.2f, 0, "普攻1段")]
    public void At_hard_he_attacks_with_the_first_skill_on_what_his_energy_allows(float energy, int points, string move)
    {
        var bout = Duel().Play($"gap:3 energy:{energy} points:{points} ~0.05 auto ~0.05");
        Assert.Equal("攻击", bout.Hero.人机控制器.人机状态);
        Assert.Equal(move, bout.Hero.攻击状态);
    }

    // Facing a foe out of reach in its own attack he keeps his distance, and only there does he release, dodge or parry:
    // released first with four points, else a dodge on more than 25 energy, else the parry.
    [Theory]
    [InlineData(4, 1f, "奥义解放")]
    [InlineData(0, 0.3f, "二技能1段")]
    [InlineData(0, 0.24f, "格挡前摇")]
    public void At_hard_he_meets_an_untouchable_foe_in_its_attack_with_the_release_the_dodge_or_the_parry(int points, float energy, string move)
    {
        var bout = Duel().Play($"gap:3 energy:{energy} points:{points} ~0.05");
        bout.Play("foe.J ~0.02").Foe.无敌();
        bout.Play("auto ~0.05");
        Assert.Equal(move, bout.Hero.攻击状态);
    }
}
