using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class SovrandikTests
{
    static Bout Duel(string foe = "Gostavel") => new("Sovrandik", foe);

    static Sovrandik Him(Bout bout) => (Sovrandik)bout.Hero;

    static 负面效果脚本? PoisonOn(Character fighter) => fighter.Node.Get<负面效果脚本>();

    // Held, the key plays the whole chain and the fifth blow's hook holds the foe, so its drag, slam and pool all follow: every
    // box of the chain lands, and the foe is not free between the first and the last.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain_and_the_hold_of_the_fifth_blow()
    {
        var bout = Duel();
        bool dropped = Combos.HitsAgainOnceFree(bout, "J>普攻5段 ... ~0.5");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        int boxes = 130 + 150 + 170 + (50 + 80) + (100 + 100 + 50 + 50 + 100 + 150);
        Assert.InRange(bout.Damage - boxes, 0, 2 * (int)(Sovrandik.PoisonShare * bout.Foe.总血量));
        Assert.True(Him(bout).普攻抓取命中);
        Assert.False(dropped);
    }

    // A late second press in the first blow, inside its combination window, leaps straight to the fifth.
    [Fact]
    public void A_late_press_in_the_first_blow_goes_straight_to_the_fifth()
    {
        var bout = Duel().Play("J ~0.4 J ...");
        Assert.Equal(["普攻1段", "普攻5段"], bout.Moves);
    }

    // Every poisoning hit sets the foe's one debuff going for six seconds, and a second starts it over rather than adding another.
    [Fact]
    public void A_poisoning_hit_poisons_for_six_seconds_and_a_second_starts_it_over()
    {
        var bout = Duel().Play("J ~0.2");
        var poison = PoisonOn(bout.Foe)!;
        Assert.Equal(("中毒", Sovrandik.PoisonShare), (poison.效果类型, poison.伤害比例));
        Assert.InRange(poison.持续时间计时, 5.5f, 6);
        bout.Play("... ~3 J ~0.2");
        Assert.Same(poison, PoisonOn(bout.Foe));
        Assert.InRange(poison.持续时间计时, 5.5f, 6);
        Assert.Single(bout.Foe.Node.Components.OfType<负面效果脚本>());
    }

    // The skill-1 boxes that do not poison leave the foe clean: only the shell poisons.
    [Fact]
    public void The_flick_of_the_shell_does_not_poison_but_its_burst_does()
    {
        var bout = Duel().Play("U ~0.2");
        Assert.Null(PoisonOn(bout.Foe));
        bout.Play("~0.3");
        Assert.NotNull(PoisonOn(bout.Foe));
    }

    // The combination needs the fifth blow's hook to have held; it takes the slammed foe over and carries it off with the shell.
    [Theory]
    [InlineData("gap:8", true)]
    [InlineData("gap:24", false)]
    public void The_combination_follows_only_a_fifth_blow_that_held(string place, bool combination)
    {
        var bout = Duel().Play($"{place} J ~0.4 J>普攻5段 ~0.9 U ... ~1");
        Assert.Equal(combination, bout.Moves.Contains("组合技1段"));
    }

    // The combination's first grab tells the stone-fisted brawler apart from everyone else.
    [Theory]
    [InlineData("Jelvaro", true)]
    [InlineData("Gostavel", false)]
    public void The_combination_knows_the_stone_fisted_brawler(string foe, bool line)
    {
        var bout = Duel(foe).Play("gap:8 J ~0.4 J>普攻5段 ~0.9 U ~0.3");
        Assert.Equal(line, bout.World.Texts().Contains(Sovrandik.RecognitionLine));
    }

    // The stance turns a shell thrown at him back onto its thrower; outside it the shell bursts on him.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_stance_turns_a_shell_back_on_its_thrower(bool stance)
    {
        var bout = new Bout("Sovrandik", "Sovrandik").Play("gap:10 ~0.1 foe.U ~0.12");
        if (stance) bout.Play("points:1 O");
        bout.Play("~0.8");
        var shell = Scene.All<Sovrandik技能特效脚本>().Single(effect => effect.当前动画名 == "一技能地面");
        Assert.Equal(stance ? bout.Hero.角色归属 : bout.Foe.角色归属, shell.归属);
        Assert.Equal(stance, bout.Foe.当前血量 < bout.Foe.总血量);
        Assert.Equal(stance, bout.Hero.当前血量 == bout.Hero.总血量);
    }

    // A turned projectile's boxes push to the left if they pushed to the right, and to the right otherwise, also one that pushed
    // nowhere. The foe throws from the right, so a box made to push forward pushes to the left, and one made to push back to the right.
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    public void A_turned_projectile_pushes_to_the_right_unless_it_pushed_there(int push, int turned)
    {
        var bout = new Bout("Sovrandik", "Sovrandik").Play("gap:14 points:1 O foe.U ~0.26");
        var shell = Scene.All<Sovrandik技能特效脚本>().Single(effect => effect.当前动画名 == "一技能地面");
        var box = shell.生成攻击框(shell.Ground, new 攻击框参数 { 持续时间 = 2, 击退 = new("水平击退", 3, 10, push) });
        bout.Play("~0.3");
        Assert.Equal(bout.Hero.角色归属, shell.归属);
        Assert.Equal(turned, box.击退方向);
    }

    // The full ultimate needs three points left inside the stance's window and spends them all; the stance itself costs one.
    [Theory]
    [InlineData(4, "奥义", 0)]
    [InlineData(3, "奥义1段", 2)]
    [InlineData(1, "奥义1段", 0)]
    public void The_full_ultimate_spends_every_point_from_the_stance(int points, string last, int left)
    {
        var bout = Duel().Play($"points:{points} O ~0.7 O ~0.1");
        Assert.Equal(last, bout.Moves.Last());
        Assert.Equal(left, bout.Hero.当前奥义点数);
    }

    // Free, the key slips him away on a point with ten seconds to wait; being hit, it is the common substitution.
    [Theory]
    [InlineData("", "主动替身", 10)]
    [InlineData("foe.! foe.J ~0.1 ", "替身", 15)]
    public void The_substitution_key_slips_away_while_free(string before, string state, float cooldown)
    {
        var bout = Duel().Play($"gap:3 points:2 {before}_ ~0.05");
        Assert.Equal((state, 1), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        Assert.Equal(cooldown, bout.Hero.替身冷却计时, 0.2f);
    }

    // Hit under the stance's shield and substituted on the same step, before the hit could take the shield away, he used to
    // keep it through everything after.
    [Fact]
    public void A_substitution_out_of_the_stance_leaves_its_shield_behind()
    {
        var bout = Duel().Play("points:3 O ~0.2");
        Assert.True(bout.Hero.是否护盾);
        bout.Hero.受击状态 = "僵直";
        bout.Hero.使用替身();
        bout.Play("~0.1");
        Assert.Equal("替身", bout.Hero.攻击状态);
        Assert.False(bout.Hero.是否护盾);
    }

    // Skill 2's second stage holds the foe for its pool, or springs back at once from frame 43 when its hook caught nobody.
    [Theory]
    [InlineData("gap:8", true)]
    [InlineData("gap:30", false)]
    public void The_hook_of_skill_two_holds_for_the_pool_or_springs_back(string place, bool held)
    {
        var bout = Duel().Play($"{place} I ~0.8 I ~0.6");
        Assert.Equal(held, Him(bout).二技能抓取命中);
        Assert.Equal("二技能2段", bout.Hero.角色动画.ClipName);
        Assert.Equal(held, bout.Hero.角色动画.Frame < Sovrandik.MissFrame);
    }

    // At exactly four points the ultimate button shows the full ultimate; coming on after a swap he shows it again, since the
    // swap left the last fighter's picture there.
    [Fact]
    public void The_ultimate_button_shows_the_full_ultimate_at_four_points_also_after_a_swap()
    {
        var bout = Duel().Play("points:4 ~0.1");
        Assert.Same(bout.Hero.技能图标[3].Picture, Button(FightAction.奥义).Icon.Picture);
        显示UI脚本.Instance.技能图标更新(bout.Hero, bout.Hero.角色控制方, null, null, bout.Foe.技能图标[2]);
        bout.Hero.切换上场();
        Assert.Same(bout.Hero.技能图标[3].Picture, Button(FightAction.奥义).Icon.Picture);
        bout.Play("points:3 ~0.1");
        Assert.Same(bout.Hero.技能图标[2].Picture, Button(FightAction.奥义).Icon.Picture);
    }

    // A shell that has burst ignores a further contact, which would start its burst over and strike twice.
    [Fact]
    public void A_second_contact_does_not_set_the_shell_off_again()
    {
        var bout = Duel().Play("gap:8 U ~0.35");
        var shell = Scene.All<Sovrandik技能特效脚本>().Single();
        Assert.True(shell.一技能是否爆炸);
        float progress = shell.特效动画.Progress;
        shell.命中回调("一技能地面命中", bout.Hero, bout.Foe);
        Assert.True(shell.特效动画.Progress >= progress);
    }
}
