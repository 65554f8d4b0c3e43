using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class FerlomaskTests
{
    static Bout Duel(bool boss = false) => new("Ferlomask", "Gostavel", boss: boss);

    static Ferlomask Him(Bout bout) => (Ferlomask)bout.Hero;

    static IEnumerable<Ferlomask技能特效脚本> Effects(string clip) => Scene.All<Ferlomask技能特效脚本>().Where(effect => effect.当前动画名 == clip);

    // The sum of the chain's boxes: every one lands, the throw's slam on the foe it holds, and the foe is never free between.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain_and_its_throw()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻6段 ... ~1.5"));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段"], bout.Moves);
        Assert.Equal(130 + 150 + 170 + (50 + 50 + 150) + (180 + 100) + (80 + 230), bout.Damage);
    }

    [Fact]
    public void A_wood_dragon_that_crosses_his_burning_fire_goes_on_as_a_fire_dragon_once()
    {
        var bout = Duel().Play("U ~0.7 I ~0.3");
        var dragon = Assert.Single(Effects("Ferlomask火木龙"));
        Assert.Equal(0, dragon.木龙可强化计时);
        Assert.Empty(Effects("Ferlomask木龙"));
    }

    // A dragon of his own never burns on a foe's fire, nor on his own once its flames are spent.
    [Theory]
    [InlineData("foe.U ~0.7 I ~0.3")]
    [InlineData("U ~2.6 I ~0.3")]
    public void A_dragon_stays_wood_on_a_fire_that_is_not_his_own_burning_one(string keys)
    {
        var bout = new Bout("Ferlomask", "Ferlomask").Play("gap:4");
        bout.Hero.定时无敌(4);
        bout.Play(keys);
        Assert.DoesNotContain(Effects("Ferlomask火木龙"), dragon => dragon.绑定角色 == bout.Hero);
        Assert.Single(Effects("Ferlomask木龙"), dragon => dragon.绑定角色 == bout.Hero);
    }

    [Fact]
    public void The_fire_wind_that_reaches_the_fire_merges_with_it_in_one_blast()
    {
        var bout = Duel().Play("U ~0.8 U ~0.5");
        var wind = Assert.Single(Effects("一技能火风"));
        var fire = Assert.Single(Effects("一技能火"));
        Assert.Equal(0, wind.火遁可强化计时);
        Assert.InRange(wind.特效动画.Frame, Ferlomask技能特效脚本.MergedWind, 32);
        Assert.InRange(fire.特效动画.Frame, Ferlomask技能特效脚本.MergedFire, 40);
    }

    [Fact]
    public void The_second_press_works_inside_three_seconds_while_the_cooldown_runs_and_restarts_it()
    {
        var bout = Duel().Play("U ... ~1");
        Assert.InRange(bout.Hero.一技能冷却计时, 9, 11);
        bout.Play("U");
        Assert.Equal("一技能2段", bout.Hero.攻击状态);
        Assert.InRange(bout.Hero.一技能冷却计时, 11.8f, 12);
        bout.Play("... ~3.2 U ~0.1");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    [Fact]
    public void The_attack_key_early_in_skill_1_sends_the_clone_with_the_stronger_fire()
    {
        var bout = Duel().Play("U ~0.3 J ~0.3");
        Assert.Equal("一技能长按", bout.Hero.攻击状态);
        Assert.Single(Effects("一技能分身"));
        Assert.Single(Effects("一技能强化火"));
    }

    // The boss's normal attack is the second press itself, with no cooldown, and it does not chain into the throw.
    [Fact]
    public void The_boss_attacks_with_the_second_press_from_its_third_frame_and_no_cooldown()
    {
        var bout = Duel(boss: true).Play("J:1.2");
        Assert.Equal("一技能2段", bout.HeroClips.First(clip => clip != "待机"));
        Assert.DoesNotContain("普攻5段", bout.Moves);
        Assert.Equal(0, bout.Hero.一技能冷却计时);
    }

    // Held, skill 2 sends its second dragon, which blinks ahead and coils round the foe; the ultimate's lock falls to 2 only
    // while the leap's combination may follow.
    [Fact]
    public void Skill_2_held_sends_the_second_dragon_and_tapped_leaps_with_the_combination_window()
    {
        var bout = Duel().Play("I:0.4 ... ~1");
        Assert.Equal(["二技能1段", "二技能2段"], bout.Moves);
        Assert.InRange(bout.Damage, 70 + 80 + 80 + 120 + 100 + 50 + 50 + 100, 2 * (70 + 80 + 80 + 120) + 100 + 50 + 50 + 100 + 50);

        bout = Duel().Play("I ~0.55");
        Assert.Equal((true, 2), (bout.Hero.组合技可接, bout.Hero.奥义解锁点数));
        bout.Play("...");
        Assert.Equal(4, bout.Hero.奥义解锁点数);
    }

    [Fact]
    public void The_combination_borrows_the_armour_for_one_catch_and_gives_it_back()
    {
        var bout = Duel().Play("points:2 I ~0.55 O ... ~1");
        var him = Him(bout);
        Assert.Contains("组合技", bout.HeroClips);
        Assert.True(him.组合技抓取命中);
        Assert.InRange(him.当前奥义点数, 0, 1);
        Assert.Equal(70 + 80 + 80 + 120 + 600 + 300 + 1500 + 50 + 250, bout.Damage);
        Assert.Equal((new Vector2(3, 1.2f), 8f, false, false), (him.角色碰撞.Size, bout.Director.原始镜头大小, him.是否护盾, him.Ostervald蒸汽.Active));
    }

    [Fact]
    public void The_armour_stands_its_time_with_a_shield_a_wider_body_and_camera_and_then_falls_away()
    {
        var bout = Duel().Play("! O ...");
        var him = Him(bout);
        float walk = him.初始速度;
        Assert.Equal((Ferlomask.Form, 3, true, true), (him.特殊形态, him.霸体等级, him.是否护盾, him.Ostervald蒸汽.Active));
        Assert.Equal((new Vector2(12, 3), 12f, walk * Ferlomask.FormPace), (him.角色碰撞.Size, bout.Director.原始镜头大小, him.移动速度));

        bout.Play("~8 ...");
        Assert.Contains("Ostervald结束", bout.HeroClips);
        Assert.Equal(("暂无", walk, 0f), (him.特殊形态, him.移动速度, him.当前能量));
        Assert.Equal((new Vector2(3, 1.2f), 8f, false), (him.角色碰撞.Size, bout.Director.原始镜头大小, him.是否护盾));
    }

    // The team's switch leaves a benched member in the armour; only the one on the stage keeps the sky burning.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_burning_sky_lasts_while_the_armour_stands_on_the_stage(bool benched, bool burning)
    {
        var bout = Duel().Play("! O ...");
        Him(bout).是否脱战 = benched;
        bout.Run(4);
        Assert.Equal(Ferlomask.Form, Him(bout).特殊形态);
        Assert.Equal(burning, Scene.All<Pooled>().Any(pooled => pooled.InUse && pooled.Node.GetInChildren<Ferlomask纯特效脚本>() is { 特效动画.ClipName: "Ostervald背景" }));
    }

    [Fact]
    public void When_two_people_share_the_screen_the_armour_keeps_their_camera()
    {
        var bout = new Bout("Ferlomask", "Gostavel", mode: "忍术对战");
        (bout.Hero.当前奥义点数, float shared) = (4, bout.Director.原始镜头大小);
        bout.Play("O ~3");
        Assert.Equal((Ferlomask.Form, shared), (bout.Hero.特殊形态, bout.Director.原始镜头大小));
        bout.Play("~9 ...");
        Assert.Equal(("暂无", shared), (bout.Hero.特殊形态, bout.Director.原始镜头大小));
    }

    // Speed gained while a form stands, or between two forms, stays: each end gives back what that form took.
    [Fact]
    public void Each_end_of_the_armour_gives_back_only_what_it_took_of_his_walk()
    {
        var bout = Duel().Play("! O ...");
        var him = Him(bout);
        float walk = him.初始速度;
        him.移动速度 += 2;
        bout.Play("~8 ...");
        Assert.Equal(walk + 2, him.移动速度, 3);

        him.移动速度 += 1;
        bout.Play("! O ...");
        Assert.Equal((walk + 3) * Ferlomask.FormPace, him.移动速度, 3);
        bout.Play("~8 ...");
        Assert.Equal((walk, walk + 3), (him.初始速度, him.移动速度));
    }

    [Fact]
    public void The_armour_waits_out_time_stops_and_keeps_scroll_summon_and_ultimate_locked()
    {
        var bout = Duel().Play("! O ...");
        var him = Him(bout);
        float left = him.奥义Ostervald持续计时;
        bout.Play("foe.points:4 foe.O ~0.3");
        Assert.True(him.是否时停);
        Assert.Equal(left, him.奥义Ostervald持续计时, 1);
        bout.Play("foe.... ! K L ~0.2");
        Assert.Equal("无", him.攻击状态);
        bout.Play("O ~0.2");
        Assert.Equal("无", him.攻击状态);
    }

    // Pressed again as the armour settles, the ultimate drops the sword on the stage at once; the freeze it begins is let go
    // by the sword itself, and he is left neither frozen nor invincible.
    [Fact]
    public void The_ultimate_pressed_again_ends_the_armour_early_with_the_finisher()
    {
        var bout = Duel().Play("! O ~2.35 O");
        var him = Him(bout);
        Assert.Equal(("奥义", "暂无", new Vector2(3, 1)), (him.攻击状态, him.特殊形态, him.角色碰撞.Size));
        bout.Play("... ~1");
        // The sword's first box only feels who is there, and deals nothing.
        Assert.Equal(300 + 180 + 200 + 150 + 200 + 180 + 350, bout.Damage);
        Assert.Equal((false, false, false, 8f), (him.是否动画停止, him.是否无敌, him.是否护盾, bout.Director.原始镜头大小));
    }

    [Fact]
    public void A_finisher_whose_owner_is_gone_lets_the_camera_go_and_sends_nobody_on()
    {
        var bout = Duel().Play("! O ~2.35 O ~0.4");
        Assert.True(bout.Hero.是否动画停止);
        bout.Hero.Node.Destroy();
        bout.Run(3);
        var finisher = Scene.All<Ferlomask技能特效脚本>().Where(effect => effect.当前动画名 == "奥义特效");
        Assert.Empty(finisher);
    }

    [Fact]
    public void The_counter_stance_answers_a_blow_on_its_shield_and_the_stick_lets_it_go()
    {
        var bout = Duel();
        var states = new HashSet<string>();
        bout.Stepped += () => states.Add(bout.Hero.攻击状态);
        bout.Play("gap:4 scroll:反 K ~0.2 foe.J ~1.5");
        var him = Him(bout);
        Assert.Contains(Ferlomask.Countered, states);
        Assert.Equal(2 + 1, him.当前奥义点数);
        Assert.InRange(him.秘卷冷却计时, 14, 16);
        Assert.Equal(180 + 250, bout.Damage);

        // The stick lets the stance go, and he turns the way it points.
        bout = Duel().Play("scroll:反 K ~0.4 B:0.1");
        Assert.Equal((false, Ferlomask.CounterStage, -1), (bout.Hero.是否护盾, bout.Hero.攻击状态, bout.Hero.Facing));
        Assert.True(bout.Hero.角色动画.Frame >= 93);
    }

    // Coming on from the bench, he shows the icons of the state he is in: the armour's, and the counter in the scroll's place.
    [Fact]
    public void Coming_on_in_the_armour_shows_its_icons()
    {
        var bout = Duel().Play("scroll:反 ! O ... ~0.1");
        var hud = 显示UI脚本.Instance;
        hud.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Hero.技能图标[0], bout.Hero.技能图标[1], null);
        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[3], hud.Own.Actions[FightAction.一技能].Icon);
        Assert.Equal(bout.Hero.技能图标[4], hud.Own.Actions[FightAction.二技能].Icon);
    }
}
