/*
 * Plays bouts in which a summon fights beside the hero and reads the scene afterwards to check
 * what it did: chains that bind a foe, toads that slow it, mirrors that turn projectiles and a
 * tiger that answers blows. Each test sets up a bout, sends keys through Play, moves time on with
 * Run or Until and then reads the fighters, boxes and effects. Summons are looked up through the
 * static Scene, so a lookup has to come after the key that calls them. AssertSpans and Toad hold
 * the geometry that the tests depend on.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Summons.Summoner;

namespace ScrollArena.Tests.Game.Summons;

public class JailerToadAndSensorTests
{
    // Close enough to be pulled into its grasp, and pulled short of it, so that it leaps; both facing either way.
    [Theory]
    [InlineData(12, "Xormandel抓", 900)]
    [InlineData(-12, "Xormandel抓", 900)]
    [InlineData(17, "Xormandel连抓", 650)]
    [InlineData(-17, "Xormandel连抓", 650)]
    public void Each_call_chains_the_foe_from_the_fork_to_its_waist_and_takes_every_chain_back(float gap, string follow, int damage)
    {
        var bout = Xormandel().Place(gap);
        bout.Hero.暴击倍率 = 1;
        // The second call shows whether the first left anything behind: an old chain or target
        // would make two where Assert.Single allows one.
        for (int call = 0; call < 2; call++)
        {
            // Taken anew in each pass, so that the damage below is that of one call alone.
            int before = bout.Foe.当前血量;
            bout.Play("L");
            var jailer = Scene.First<Xormandel>()!;
            bout.Until(() => jailer.Xormandel吸取链.Count > 0, 1);

            // One foe, one chain, however often it was called before. It follows a foe that is pulled in.
            var link = Assert.Single(jailer.Xormandel吸取链).Value!;
            Assert.Same(bout.Foe, Assert.Single(jailer.Xormandel吸取目标));
            AssertSpans(link, jailer, bout.Foe);
            // While the foe is still being dragged, 0.3 later, both ends are measured again, so a
            // chain fixed at its first position fails.
            if (follow == "Xormandel连抓") AssertSpans(link, jailer, bout.Run(0.3f).Foe);

            // By the time the follow-up clip is playing, the chains must be gone from the jailer's
            // own lists and from the scene as well.
            bout.Until(() => jailer.当前动画名 == follow, 2);
            Assert.Empty(jailer.Xormandel吸取链);
            Assert.Empty(jailer.Xormandel吸取目标);
            Assert.Empty(Scene.All<Xormandel闪电脚本>());
            bout.Until(() => Scene.First<Xormandel>() is null, 6).Run(0.5f);
            Assert.Equal(damage, before - bout.Foe.当前血量);
            // The next pass waits until the foe can be hurt again, or its blows could fall short
            // of the expected sum.
            bout.Play($"foe.... ! gap:{gap}").Until(() => !bout.Foe.是否无敌);
        }
    }

    [Fact]
    public void A_jailer_sent_back_early_takes_its_chains_with_it_and_a_chain_lets_go_of_a_foe_that_is_gone()
    {
        var bout = Xormandel().Place(17);
        bout.Play("L");
        var jailer = Scene.First<Xormandel>()!;
        bout.Until(() => jailer.Xormandel吸取链.Count > 0, 1);
        // Put away by hand while a chain is out. No time runs before the checks, so the chains
        // must go within this very call.
        jailer.对象池销毁();
        Assert.Empty(jailer.Xormandel吸取链);
        Assert.Empty(Scene.All<Xormandel闪电脚本>());

        bout.Run(2).Play("! gap:17 L");
        bout.Until(() => Scene.All<Xormandel闪电脚本>().Any(), 1);
        // Switches off the foe's node rather than the jailer, so the chain itself has to notice
        // that its target is gone.
        bout.Foe.角色位置.Active = false;
        bout.Run(0.05f);
        Assert.Empty(Scene.All<Xormandel闪电脚本>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void The_mire_bleeds_a_hundredth_slows_and_flashes_red_and_stops_only_an_unarmoured_foe(int facing, bool armoured)
    {
        var bout = Toad(facing);
        if (armoured) bout.Foe.护盾(0);
        bout.Hero.暴击倍率 = 1;
        bout.Play("L");
        bout.Until(() => bout.Damage > 0, 1.5f);
        Assert.Equal(100, bout.Damage);
        // The slowing is kept as a negative extra speed: a foe with a speed of 10 carries -6.
        Assert.Equal(-0.6f * bout.Foe.移动速度, bout.Foe.额外移速, 0.01f);
        Assert.Equal((Color.Hex(0xFF0000), 0.5f), (bout.Foe.角色贴图.FlashColor, bout.Foe.角色贴图.FlashAmount));
        // Armour changes this one result only; the bleeding, the slowing and the flash are
        // expected in all three cases.
        Assert.Equal(!armoured, bout.Foe.是否时停);

        bout.Run(0.25f);
        Assert.Equal(0, bout.Foe.角色贴图.FlashAmount);
        bout.Run(0.8f);
        Assert.Equal(0, bout.Foe.额外移速, 0.01f);
        // Still 100 after 1.05 more, so the mire has bled the foe once and not again while it was
        // slowed.
        Assert.Equal(100, bout.Damage);
    }

    [Fact]
    public void The_landing_toad_strikes_and_slows_and_hides_its_owner_for_a_second()
    {
        var bout = With("Dolmarke").Place(4);
        bout.Hero.暴击倍率 = 1;
        bout.Play("L");
        // Counted from the moment the owner becomes invincible: it must still be so after 0.9 and
        // no longer after 1.1.
        bout.Until(() => bout.Hero.是否无敌, 1).Run(0.9f);
        Assert.True(bout.Hero.是否无敌);
        bout.Run(0.2f);
        Assert.False(bout.Hero.是否无敌);

        // The mire bleeds the staggered foe as well.
        Assert.Equal(300 + 100, bout.Damage);
    }

    [Theory]
    [InlineData("Jostremir(Clone)", 30)]
    [InlineData("Tesmarvo(Clone)", 30)]
    [InlineData("Gostavel(Clone)", 35)]
    [InlineData("Jostremir", 35)]
    public void Its_old_friends_call_the_toads_sooner(string owner, float cooldown)
    {
        var bout = With("Dolmarke");
        // Named before the call, since the cooldown starts with it. The match takes in the
        // "(Clone)" ending: plain "Jostremir" waits 35, not 30.
        bout.Hero.底座位置.Name = owner;
        bout.Play("L");
        // Some of the cooldown may already have run off when Play returns, hence the room of 0.2
        // below.
        Assert.InRange(bout.Hero.通灵冷却计时, cooldown - 0.2f, cooldown);
    }

    [Fact]
    public void A_mirror_turns_a_projectile_of_two_boxes_round_once_and_an_opposing_mirror_turns_it_back()
    {
        var bout = new Bout(new Side(Summon: "Lutrevask"), new Side(Summon: "Lutrevask")).Play("gap:24 L foe.L").Run(1);
        var box = new 攻击框参数 { 攻击框大小 = new(2, 2), 持续时间 = 3, 对全部 = Hits.Ignore, 命中音效索引 = Hits.Silent };
        var dart = bout.Foe.生成攻击特效(EffectTemplate.Attack<攻击特效脚本>("dart", () => [new Clip("dart", 30, 90)]), "dart", bout.Foe.Ahead(3));
        dart.是否飞行物 = true;
        dart.水平移动(30, 20);
        Attack[] boxes = [dart.生成攻击框(dart.Ground, box), dart.生成攻击框(dart.Ahead(-0.5f), box)];
        // The direction before any mirror is met. One turn makes it -thrown and the opposing
        // mirror makes it thrown again.
        int thrown = boxes[0].击退方向;
        // The extra 0.05 leaves time for the second box to meet the mirror too. If each box turned
        // the dart, two turns would cancel out and the direction would be back at the start.
        bout.Until(() => dart.归属 == "己方", 1.5f).Run(0.05f);
        Assert.Equal((1, false), (dart.攻击方向, dart.特效底座.Turned));
        Assert.All(boxes, hit => Assert.Equal(("己方", -thrown), (hit.归属, hit.击退方向)));

        bout.Until(() => dart.归属 == "敌方", 1.5f).Run(0.05f);
        Assert.Equal((-1, true), (dart.攻击方向, dart.特效底座.Turned));
        Assert.All(boxes, hit => Assert.Equal(("敌方", thrown), (hit.归属, hit.击退方向)));
        // Changing sides does not change the owner: the dart still belongs to the foe that threw
        // it.
        Assert.Same(bout.Foe, dart.绑定角色);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_tiger_answers_a_box_of_the_other_side_only(bool foes, bool answers)
    {
        var bout = With("Hilmarvek").Play("L ~0.3");
        var tiger = Scene.First<Hilmarvek>()!;
        var attacker = foes ? bout.Foe : bout.Hero;
        // Laid right on the tiger, so that reach plays no part and only the side of the attacker
        // decides whether time stops.
        attacker.生成攻击框(tiger.Ground, new 攻击框参数 { 攻击框大小 = new(4, 4), 对全部 = Hits.Ignore, 命中音效索引 = Hits.Silent });
        bout.Run(1.2f);
        Assert.Equal(answers, bout.Director.战斗时停);
    }

    static void AssertSpans(Xormandel闪电脚本 link, Xormandel jailer, Character foe)
    {
        // The chain leaves 7.5 ahead of the jailer and 5.7 above it, and ends 1.9 above the foe's
        // position. A jailer at (0, 0) facing left gives (-7.5, 5.7).
        Vector2 from = jailer.Node.Position + new Vector2(7.5f * jailer.攻击方向, 5.7f), to = foe.角色位置.Position + new Vector2(0, 1.9f);
        Assert.Equal((from, to), link.Ends);
        // Ends holds only what the chain was told. Its picture is checked apart, by carrying the
        // two ends of its unturned length through the world matrix.
        var drawn = link.Node.WorldMatrix;
        Assert.True(Vector2.Distance(Vector2.Transform(new(-Xormandel闪电脚本.Length / 2, 0), drawn), from) < 0.05f);
        Assert.True(Vector2.Distance(Vector2.Transform(new(Xormandel闪电脚本.Length / 2, 0), drawn), to) < 0.05f);
    }

    static Bout Xormandel() => With("Xormandel");

    /// <summary>The owner so far to one side that only the croaking toad in the middle reaches the foe.</summary>
    static Bout Toad(int facing)
    {
        // Facing right puts the owner at -14 and the foe at 8, which keeps the 22 between them;
        // facing left mirrors both.
        var bout = With("Dolmarke").Place(22 * facing);
        bout.Hero.Ground = bout.Hero.Ground with { X = -14 * facing };
        bout.Foe.Ground = bout.Foe.Ground with { X = 8 * facing };
        return bout;
    }
}
