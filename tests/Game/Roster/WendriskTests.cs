/*
 * Plays scripted key strings through a Bout against Gostavel and checks what Wendrisk leaves
 * behind: damage, moves played, remaining uses, the foe's state and the effects on show. Most
 * tests build a fresh bout through Duel, and each key string runs in order, so the waits in it
 * decide which window a press falls into. The later tests step in by hand, moving the foe or
 * calling a callback, to reach states that keys alone would not time reliably.
 */
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class WendriskTests
{
    const string Counter = "foe.J I ~0.6";

    static Bout Duel(bool boss = false) => new("Wendrisk", "Gostavel", boss: boss);

    static int Uses(Bout bout) => ((Wendrisk)bout.Hero).子技能可用次数;

    /// <summary>
    /// A second 7 or 8 only 0.12 seconds after the first calls the move off before any blow: I 7
    /// deals 600 + 200 + 300 = 1100, I 7 ~0.12 7 deals 0.
    /// </summary>
    [Theory]
    [InlineData("J>普攻6段", 140 + 180 + 380 + 180 + 220 + 460)]
    [InlineData("I J>普攻2段", 0)]
    [InlineData("I 7", 600 + 200 + 300)]
    [InlineData("I gap:2 8", 600 + 500)]
    [InlineData("I 7 ~0.12 7", 0)]
    [InlineData("I gap:2 8 ~0.12 8", 0)]
    [InlineData("! O", 2450)]
    public void Keys_deal_their_damage(string keys, int damage) => Assert.Equal(damage, Duel().Play($"{keys} ... ~1").Damage);

    /// <summary>
    /// Uses drain with time: 3 at 0.6 seconds after the counter, 2 at 1.6, 1 at 2.6. A blow 0.3
    /// seconds into the stance earns no such refill.
    /// </summary>
    [Theory]
    [InlineData(Counter, 3)]
    [InlineData(Counter + " ~1", 2)]
    [InlineData(Counter + " ~2", 1)]
    [InlineData("I ~0.3 foe.J ~0.3", 2)]
    [InlineData("I ~2.1", 0)]
    public void Only_a_blow_in_the_first_instant_is_countered_and_waiting_costs_uses(string keys, int uses) =>
        Assert.Equal(uses, Uses(Duel().Play(keys)));

    [Theory]
    [InlineData("7 ~0.7 U", "组合技火遁特效")]
    [InlineData("7 ~0.7 O", "奥义小手特效")]
    [InlineData("gap:2 8 ~0.8 U", "组合技火遁特效")]
    [InlineData("gap:2 8 ~0.8 O", "奥义小手特效")]
    public void A_finisher_shows_the_hidden_foe_and_gives_it_back(string keys, string show)
    {
        var bout = Duel().Play($"{Counter} {keys} ~1.4");
        var effect = Scene.All<Wendrisk特效脚本>().Single();
        Assert.Equal((show, 0f), (effect.当前动画名, bout.Foe.底座贴图.Color.A));
        // The effect draws the foe in its place, so it must carry the picture the foe has now.
        Assert.Equal(bout.Foe.角色贴图.Sprite.Picture, effect.绑定贴图!.Sprite.Picture);

        bout.Play("...");
        Assert.Equal(("浮空", 1f, false, 4), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A, bout.Hero.是否无敌, bout.Hero.奥义解锁点数));
    }

    /// <summary>
    /// U straight after the catch adds no move here, whereas after a counter it starts a finisher.
    /// </summary>
    [Theory]
    [InlineData("U", "子技能一")]
    [InlineData("J ... J", "子技能一 强化普攻 普攻3段")]
    [InlineData("J ... U>一技能2段空中", "子技能一 强化普攻 一技能1段空中 一技能2段空中")]
    public void Without_a_counter_a_catch_leads_only_behind_the_curtain(string keys, string stages)
    {
        var bout = Duel().Play($"I 7 ~0.7 {keys} ...");
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(1, bout.Foe.底座贴图.Color.A);
    }

    /// <summary>
    /// A second U 3.7 seconds after the first lights nothing.
    /// </summary>
    [Theory]
    [InlineData("U", false)]
    [InlineData("U>一技能2段", true)]
    [InlineData("I U>一技能2段空中", true)]
    [InlineData("U ~1.1 ~2.6 U", false)]
    public void His_fire_lights_a_standing_scaffold(string keys, bool lit) =>
        Assert.Equal(lit, Duel().Play($"{keys} ... ~2").Played.Contains("火遁滤镜"));

    [Fact]
    public void A_grab_leaves_alone_a_scaffold_that_has_gone_back_to_the_pool()
    {
        var bout = Duel().Play("U ... ~6 gap:3");
        // Spawned from the same prefab once the scaffold's time is up, so it may be the very
        // object he used; the grab must not push it on to its collapse frame.
        var stranger = bout.Foe.生成攻击特效(bout.Hero.技能预制体[2], "一技能命中", bout.Hero.Ahead(6.5f, 1.4f));
        bout.Play("I 7 ~0.45");
        Assert.Equal("抓取", bout.Foe.受击状态);
        Assert.InRange(stranger.特效动画.Frame, 1, Wendrisk特效脚本.Collapse - 1);
    }

    [Fact]
    public void A_copy_of_him_has_a_counter_and_a_curtain_of_its_own()
    {
        var bout = new Bout(new Side("Wendrisk", Scroll: "幻身"), "Gostavel").Play("! K ~1");
        var twin = Scene.All<Wendrisk>().Single(fighter => fighter != bout.Hero);
        Assert.Same(twin, twin.底座位置.FindChild(nameof(Wendrisk防反脚本))!.Get<Wendrisk防反脚本>()!.绑定Wendrisk);

        twin.抓取回调("Tormivask抓取命中检测", twin, bout.Foe);
        // Destroying the twin just after its catch must still leave the foe visible.
        twin.底座位置.Destroy();
        Assert.Equal(1, bout.Play("~0.1").Foe.底座贴图.Color.A);
    }

    [Fact]
    public void The_closing_thrust_launches_a_bystander_rather_than_stun_it()
    {
        var bout = Duel();
        // The gap of 20 keeps the foe out of the catch, so it meets event 7 as a bystander.
        bout.Play("gap:20 I 7 ~0.1");
        bout.Foe.Ground = bout.Hero.Ahead(3);
        bout.Hero.A动画事件(7);
        Assert.Equal("浮空", bout.Play("~0.1").Foe.受击状态);
    }

    /// <summary>
    /// The third row shows that leave to break off, gained in one ultimate, does not carry into the
    /// next.
    /// </summary>
    [Theory]
    [InlineData(true, "! O ~1.3 J ~0.6", true)]
    [InlineData(false, "! O ~1.3 J ~0.6", false)]
    [InlineData(true, "! O ... ! O ~0.3 J ~0.6", false)]
    public void Only_the_boss_breaks_off_an_ultimate_and_only_once_it_is_under_way(bool boss, string keys, bool free) =>
        Assert.Equal(free, Duel(boss).Play(keys).Hero.IsIdle);
}
