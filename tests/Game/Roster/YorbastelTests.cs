using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Game.Combat.Hits;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class YorbastelTests
{
    static Bout Duel(string foe = "Gostavel") => new("Yorbastel", foe);

    static Yorbastel Him(Bout bout) => (Yorbastel)bout.Hero;

    // The cut, the two cuts that leave the clone, the clone's cuts and throw, and the fireball, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻5段"], bout.Moves);
        Assert.Equal(140 + 80 + 120 + 50 + 80 + 60 + 150 + 200, bout.Damage);
    }

    // With the stick up in the third stage he takes the clone's place, which throws from his, and goes on into the stars.
    [Fact]
    public void The_stick_up_in_the_third_stage_swaps_with_the_clone_into_the_fourth()
    {
        var bout = Duel().Play("J>普攻3段");
        var clone = Him(bout).普攻分身!;
        var he = bout.Hero.Ground;
        Vector2? left = null;
        bout.Stepped += () => left ??= bout.Hero.攻击状态 == "普攻4段" ? clone.Ground : null;
        bout.Play("WJ>普攻4段 ~0.05");
        Assert.Equal(he.Y, bout.Hero.Ground.Y);
        Assert.True(bout.Hero.Ground.X > he.X + 5, $"{bout.Hero.Ground.X}");
        Assert.Equal(he.Y, left!.Value.Y);
        Assert.Equal(he.X, left.Value.X, 1);
        Assert.Equal("分身手里剑", clone.当前动画名);
        // It throws from there, and does not run on with what was left of its dash.
        bout.Play("~0.3");
        Assert.Equal(he.X, clone.Ground.X, 1);
        bout.Play("J>普攻5段 ...");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
    }

    // The second stage sends the flame, which the stick steers across and in depth while the window lasts; the attack key bursts
    // it at once, and a hit ends the steering in the same frame.
    [Fact]
    public void The_stick_steers_the_flame_and_the_attack_key_bursts_it()
    {
        var bout = Duel().Play("gap:30 U ~0.4 U>一技能2段 ~0.1");
        var flame = Him(bout).一技能Truvanesk!;
        var start = flame.Ground;
        bout.Play("WF:0.5");
        Assert.Equal(start.X + 5, flame.Ground.X, 0.4f);
        Assert.Equal(start.Y + 2, flame.Ground.Y, 0.4f);
        Assert.Equal("Truvanesk移动", flame.当前动画名);
        Assert.InRange(bout.Hero.一技能黄条值, 0.5f, 0.8f);

        bout.Play("J");
        Assert.Equal((0f, 0f), (bout.Hero.一技能2段可接计时, bout.Hero.一技能黄条值));
        Assert.Equal("Truvanesk一技能", flame.当前动画名);

        bout = Duel().Play("gap:30 U ~0.4 U>一技能2段 ~0.1 hit ~0.02");
        Assert.Equal(0, bout.Hero.一技能2段可接计时);
    }

    // Once the flame has burst on the foe, the attack key, pressed while the stage still takes it, does not start the blast over.
    [Fact]
    public void A_flame_that_has_burst_on_the_foe_does_not_burst_again()
    {
        var bout = Duel().Play("gap:14 U ~0.4 U>一技能2段 ~0.05");
        var flame = Him(bout).一技能Truvanesk!;
        for (int i = 0; i < 60 && flame.当前动画名 != "Truvanesk一技能"; i++) bout.Play("F:0.03");
        Assert.True(bout.Hero.组合技可接 && bout.Damage > 0);
        float frame = 0, back = 0;
        bout.Stepped += () =>
        {
            if (flame.当前动画名 != "Truvanesk一技能") return;
            back = Math.Max(back, frame - flame.特效动画.Frame);
            frame = flame.特效动画.Frame;
        };
        bout.Play("~0.1 J:0.3 ...");
        Assert.Equal(0, back);
    }

    // A computer that has locked on to nobody, or whose foe is gone, leaves the flame where it is.
    [Fact]
    public void A_computer_with_no_target_does_not_steer()
    {
        var bout = Duel().Play("gap:30 U ~0.4 U>一技能2段 ~0.1");
        var flame = Him(bout).一技能Truvanesk!;
        (bout.Hero.人机控制器.是否启用人机, bout.Hero.人机控制器.锁定目标) = (true, null);
        var at = flame.Ground;
        bout.Step();
        Assert.Equal(at, flame.Ground);
    }

    // The dash leaves a clone; within three seconds skill 2 again trades places with it, and the next normal is the boosted one.
    [Fact]
    public void Skill_2_again_trades_places_with_the_clone_and_boosts_the_next_normal()
    {
        var bout = Duel().Play("gap:4");
        var start = bout.Hero.Ground;
        bout.Play("I ~0.6");
        var clone = Him(bout).二技能分身!;
        Assert.InRange(bout.Hero.二技能2段可接计时, 2, 2.6f);
        var dashed = bout.Hero.Ground;
        bout.Play("I ~0.3");
        Assert.Equal(start.X, bout.Hero.Ground.X, 0.01f);
        Assert.Equal(dashed.X, clone.Ground.X, 0.01f);
        Assert.Null(Him(bout).二技能分身);
        Assert.InRange(bout.Hero.普攻强化计时, 1.5f, 2);
        bout.Play("... J ...");
        Assert.Equal("强化普攻", bout.Moves.Last());
    }

    // Skill 1 in the dash's window: the clone goes, the flame holds the foe and both skills wait ten seconds.
    [Fact]
    public void Skill_1_in_the_dash_becomes_the_combination()
    {
        var bout = Duel().Play("gap:4 I ~0.3 U ~0.1");
        Assert.Equal(["二技能1段", "组合技一"], bout.Moves);
        Assert.Null(Him(bout).二技能分身);
        Assert.InRange(bout.Hero.一技能冷却计时, 9.5f, 10);
        Assert.InRange(bout.Hero.二技能冷却计时, 9.5f, 10);
        bout.Play("...");
        Assert.True(bout.Damage >= 150 + 100 + 30, $"{bout.Damage}");
    }

    // Energy grows two a second and pays for the stance at fifty: the button comes on at fifty and goes off when the stance
    // leaves less; from a full bar the stance leaves fifty, and the button stays.
    [Theory]
    [InlineData(0.49f, false, 0, false)]
    [InlineData(0.5f, true, 0, false)]
    [InlineData(1, true, 50, true)]
    public void Energy_pays_for_the_stance(float energy, bool enabled, float left, bool enabledAfter)
    {
        var bout = Duel().Play($"gap:20 energy:{energy} ~0.02");
        Assert.Equal(enabled, bout.Hero.子技能一可接);
        bout.Play("7 ~0.05");
        if (!enabled) return;
        Assert.Equal("主动替身", bout.Hero.攻击状态);
        Assert.Equal(left, bout.Hero.当前能量, 0.5f);
        Assert.Equal(enabledAfter, bout.Hero.子技能一可接);
        Assert.Equal(enabledAfter, Button(FightAction.子技能一).Node.IsActive);
    }

    // With no blow the stance ends from its miss frame, visible again; a blow brings him onto the striker, once per stance.
    [Fact]
    public void The_stance_answers_a_blow_on_its_striker_once()
    {
        var bout = Duel().Play("gap:20 energy:0.5 7 ...");
        Assert.Equal(["主动替身"], bout.Moves);
        Assert.False(bout.Hero.是否无敌);

        bout = Duel().Play("gap:3 energy:1 7 ~0.1 foe.J ~0.3");
        Assert.Same(bout.Foe, Him(bout).防反追踪敌方);
        Assert.True(Him(bout).主动替身防反成功);
        Assert.Equal(bout.Hero.总血量, bout.Hero.当前血量);
        bout.Play("... ~0.5");
        Assert.Equal(400, bout.Damage);
        Assert.False(bout.Hero.是否无敌);
    }

    // A projectile that enters the stance turns on its own side and flies on; he trades places with its thrower, who is left in
    // its way. His own side's boxes never set the stance off.
    [Fact]
    public void The_stance_turns_a_projectile_on_its_thrower()
    {
        var bout = Duel("Elskarin").Play("gap:9 energy:0.5 foe.U 7 ~0.3");
        var shell = Scene.All<Elskarin特效脚本>().Single(effect => effect.Node.IsActive && effect.是否飞行物);
        Assert.Equal((bout.Hero.角色归属, 0f), (shell.归属, Him(bout).防反可触发计时));
        Assert.True(Him(bout).主动替身防反成功);
        bout.Play("...");
        Assert.Equal(bout.Hero.总血量, bout.Hero.当前血量);
        Assert.True(bout.Foe.当前血量 < bout.Foe.总血量);
    }

    // A technique that is no projectile is taken over only while its owner's armour is 2 or less; above it, the answer is the melee.
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_technique_is_taken_over_by_its_owners_armour(int armour, bool taken)
    {
        var bout = Duel().Play("gap:3 energy:0.5 7 ~0.1");
        // A figure that stands and does nothing by itself, for the foe to strike with.
        var effect = bout.Foe.生成攻击特效(bout.Hero.技能预制体[0], "分身二技能", bout.Foe.Ground);
        bout.Foe.霸体等级 = armour;
        var box = effect.生成攻击框(bout.Hero.Ground, new 攻击框参数 { 攻击框大小 = new(4, 2), 持续时间 = 0.3f, 攻击伤害 = 10, 对未抓取 = Stagger(0.2f, "地面受击1") });
        bout.Run(0.05f);
        Assert.True(Him(bout).主动替身防反成功);
        Assert.Equal(taken, box.归属 == bout.Hero.角色归属);
        Assert.Equal(taken, Him(bout).防反可触发计时 <= 0);
    }

    [Fact]
    public void The_stance_does_nothing_while_the_substitution_keeps_him_invincible()
    {
        var bout = Duel().Play("gap:3 energy:0.5 7 ~0.1");
        bout.Hero.替身无敌计时 = 1;
        bout.Play("foe.J ~0.3");
        Assert.False(Him(bout).主动替身防反成功);
    }

    // With the puppet scroll the scroll key sends his own running clone, on sixteen seconds, and never while he is being hit; the
    // scroll's icon is his own from the first frame.
    [Fact]
    public void The_puppet_scroll_sends_his_own_clone()
    {
        var bout = new Bout(new Side("Yorbastel", Scroll: Yorbastel.PuppetScroll), "Gostavel").Play("gap:6 ~0.05");
        Assert.Equal(bout.Hero.技能图标[5], Button(FightAction.秘卷).Icon);
        bout.Play("K ~0.1");
        Assert.Equal(("秘卷", "秘卷分身"), (bout.Hero.攻击状态, bout.Hero.角色动画.ClipName));
        Assert.InRange(bout.Hero.秘卷冷却计时, Yorbastel.ScrollCooldown - 0.3f, Yorbastel.ScrollCooldown);
        bout.Play("...");
        Assert.True(bout.Damage > 0);

        bout = new Bout(new Side("Yorbastel", Scroll: Yorbastel.PuppetScroll), "Gostavel").Play("hit K ~0.05");
        Assert.Equal(0, bout.Hero.秘卷冷却计时);
    }

    // Stored effects read as none once they go back to their pool, so that nothing moves an unrelated reuse.
    [Fact]
    public void A_clone_put_away_is_none()
    {
        var bout = Duel().Play("J>普攻3段");
        var clone = Him(bout).普攻分身!;
        clone.对象池销毁();
        Assert.Null(Him(bout).普攻分身);
        var at = bout.Hero.Ground;
        bout.Play("WJ ~0.3");
        Assert.NotEqual("普攻4段", bout.Hero.攻击状态);
    }

    static Yorbastel特效脚本? Mirror(string clip) =>
        Scene.All<Yorbastel特效脚本>().SingleOrDefault(effect => effect.Node.IsActive && effect.当前动画名 == clip);

    // The grab holds the foe, the mirror rises on it with figures of its own shape, the foe turns negative for 3.3 s, and the
    // ultimate goes on from frame 40 once the mirror has struck.
    [Fact]
    public void The_ultimate_mirrors_the_held_foe()
    {
        var bout = Duel().Play("points:4 gap:4 O");
        bout.Until(() => Mirror("奥义特效") is not null).Run(0.1f);
        var mirror = Mirror("奥义特效")!;
        Assert.Same(bout.Foe, Him(bout).奥义标记敌方);
        Assert.All(mirror.奥义假人, figure => Assert.NotNull(figure.Sprite.Picture));
        Assert.Equal(Material.Negative, bout.Foe.角色贴图.Material);
        bout.Play("...");
        Assert.Equal(300 + 100 + 150 + 100 + 100 + 90 + 200, bout.Damage);
        bout.Run(2);
        Assert.Equal(Material.Plain, bout.Foe.角色贴图.Material);
    }

    [Fact]
    public void A_missed_grab_raises_an_empty_mirror_on_himself()
    {
        var bout = Duel().Play("points:4 gap:40 O");
        bout.Until(() => Mirror("奥义特效2") is not null).Run(0.1f);
        var mirror = Mirror("奥义特效2")!;
        Assert.Equal(bout.Hero.Ground, mirror.Ground);
        Assert.All(mirror.奥义假人, figure => Assert.Null(figure.Sprite.Picture));
        bout.Play("...");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    // A mirror that goes back to its pool early puts the foe's own look back at once.
    [Fact]
    public void A_mirror_put_away_early_gives_the_foe_its_look_back()
    {
        var bout = Duel().Play("points:4 gap:4 O");
        bout.Until(() => Mirror("奥义特效") is not null);
        bout.Run(0.1f);
        Mirror("奥义特效")!.对象池销毁();
        Assert.Equal(Material.Plain, bout.Foe.角色贴图.Material);
    }

    // Killed while frozen and gone, he is not sent back into the ultimate: the mirror only lets his clip and the camera go.
    [Fact]
    public void A_death_in_the_ultimate_is_not_undone_by_the_mirror()
    {
        var bout = Duel().Play("points:4 gap:4 O");
        bout.Until(() => bout.Hero.是否动画停止);
        bout.Hero.当前血量 = 0;
        bout.Run(2);
        Assert.True(bout.Hero.是否死亡);
        Assert.NotEqual("奥义", bout.Hero.角色动画.ClipName);
        Assert.False(bout.Hero.是否动画停止);
    }
}
