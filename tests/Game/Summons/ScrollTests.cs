/*
 * Casts each scroll in a bout and checks its total damage, its lasting effects on the owner and
 * what it leaves behind. Most tests press K through Play, let time run and read the fighters; two
 * call 秘卷通灵功能 directly to bring on a phantom. Phantoms and effects are found by searching the
 * shared Scene, so the tests wait for them to appear before reading them. The last tests lay
 * blessings on the ground and check who may pick them up.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Summons;

public class ScrollTests
{
    public static TheoryData<string> Fighters => [.. Catalogues.Fighters.Entries.Select(entry => entry.图标名称)];

    /// <summary>
    /// Searched afresh at each use, and null while no phantom is about, so one property serves to
    /// wait for its coming and its going.
    /// </summary>
    static Character? Phantom => Scene.All<Character>().FirstOrDefault(fighter => fighter.IsPhantom);

    // The second cast reuses the pooled effect and faces the other way.
    [Theory]
    [InlineData("散", 3, 300 + 300)]
    [InlineData("怒", 3, 200)]
    [InlineData("Gelmoroth", 4, 150 + 250 + 5 * 50 + 80)]
    [InlineData("时空间", 3, 50 + 350)]
    [InlineData("火炎阵", 1, 100 + 9 * 50)]
    [InlineData("反", 3, 6 * 50 + 200 + 500)]
    [InlineData("风杀阵", 3, 9 * 70)]
    [InlineData("豪火矢", 3, 250 + 250 + 300)]
    [InlineData("毒池", 3, 12 * 80)]
    [InlineData("鬼灯笼", 3, 300)]
    [InlineData("气旋", 6, 8 * 60)]
    [InlineData("傀儡术", 3, 2 * (100 + 200))]
    [InlineData("扦插", 5, 100 + 100 + 150)]
    [InlineData("八连臭火", 7, 8 * 120)]
    [InlineData("水龙卷", 3, 10 * 60)]
    [InlineData("圣光", 12, 100 + 200 + 400)]
    [InlineData("Bervandisk", 5, 150 + 250 + 125)]
    [InlineData("斩龙剑", 8, 300 + 209)]
    [InlineData("Sarnibe", 3, 200 + 500)]
    [InlineData("Crastivel", 13, 3 * 130)]
    public void Every_hit_of_a_scroll_lands_both_ways_round(string scroll, int gap, int damage)
    {
        var bout = new Bout(new Side(Scroll: scroll));
        // Far enough below zero that a scroll's own bonus cannot bring a critical hit back: the 10
        // that 怒 adds still leaves -90.
        bout.Hero.暴击率 = -100;
        foreach (int side in (int[])[1, -1])
        {
            // Flags left by the first cast would otherwise carry over into the second, which must
            // start as the first did.
            bout.Hero.特殊标志位表.Clear();
            bout.Play($"! foe.! gap:{side * gap} K ~12");
            // The sums are written blow by blow to show what is missing: Gelmoroth's comes to 730,
            // and 680 would mean one of its five 50s was lost.
            Assert.Equal(damage, bout.Damage);
        }
    }

    [Fact]
    public void The_cannon_bounces_its_victim_off_the_edge()
    {
        var bout = new Bout(new Side(Scroll: "子弹")).Play("K ~3");
        Assert.Equal(300 + 200, bout.Damage);
    }

    [Fact]
    public void A_marker_that_finds_nobody_still_readies_one_second_blink()
    {
        var bout = new Bout(new Side(Scroll: "时空间")).Play("gap:20 K ~4 K");
        // With nobody within reach, the second press still uses up the marker: the cooldown has
        // only just begun and no flag remains.
        Assert.InRange(bout.Hero.秘卷冷却计时, 24, 25);
        Assert.Empty(bout.Hero.特殊标志位表);
    }

    [Fact]
    public void Rage_is_taken_back_even_when_its_effect_is_cut_short()
    {
        var bout = new Bout(new Side(Scroll: "怒")).Play("K ~2");
        Assert.Equal((0.2f, 10f), (bout.Hero.伤害加成, bout.Hero.暴击率));
        // Cut off in mid-effect. Both bonuses must end at exactly 0 after the wait; taken back
        // twice, the damage bonus would be -0.2.
        Scene.All<怒>().Single().对象池销毁();
        bout.Run(12);
        Assert.Equal((0f, 0f), (bout.Hero.伤害加成, bout.Hero.暴击率));
    }

    [Fact]
    public void The_ring_of_fire_burns_where_its_owner_has_walked_to() =>
        Assert.NotEqual(0, new Bout(new Side(Scroll: "火炎阵")).Play("gap:14 K ... F:1.1 ~3").Damage);

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_phantom_of_any_fighter_comes_and_goes_and_leaves_its_owner_alone(string fighter)
    {
        var bout = new Bout(new Side(fighter, Scroll: "幻身"));
        var hero = bout.Hero;
        foreach (int aim in (int[])[0, 1, -1])
        {
            bout.Play("! foe.! gap:-4");
            // Stage and aim are set by hand and the scroll is called directly, so the test needs
            // no keys for each fighter.
            hero.攻击转阶段("秘卷", "秘卷通灵");
            hero.攻击方向.Y = aim;
            秘卷通灵功能.Instance.秘卷("幻身", hero);
            bout.Until(() => Phantom is not null).Step();
            // The foe stands at -4, on the left, so the phantom must face left.
            Assert.Equal(-1, Phantom!.Facing);
            bout.Until(() => Phantom is null, within: 9.1f).Run(6);
            // The phantom is a Character in the same scene, and must not have taken the hero's
            // place in the bout.
            Assert.Same(hero, bout.Hero);
            Assert.True(hero.IsIdle && bout.Foe.IsFree);
        }
    }

    [Theory]
    [InlineData("K", "普攻4段")]
    [InlineData("SK", "一技能1段")]
    [InlineData("WK", "二技能1段")]
    public void The_aim_picks_the_phantoms_attack(string keys, string stage)
    {
        var bout = new Bout(new Side("Gostavel", Scroll: "幻身")).Play(keys);
        // The wait is the only check here. Without a phantom the comparison is with null, and so
        // false.
        bout.Until(() => Phantom?.攻击状态 == stage);
    }

    [Fact]
    public void A_phantom_has_neither_its_owners_visuals_nor_player_twos_keys()
    {
        var bout = new Bout(foe: new Side(Scroll: "幻身"));
        秘卷通灵功能.Instance.秘卷通灵加攻击(0.1f, 9, bout.Foe);
        bout.Play("foe.K").Until(() => Phantom is not null).Play("foe.+B ~0.7");
        // The foe's phantom still faces left although the foe's key is held down.
        Assert.Equal(-1, Phantom!.Facing);
        Assert.DoesNotContain(Phantom.Node.Children, child => child.Name.StartsWith("buff特效"));
    }

    [Theory]
    [InlineData("风", "风杀阵（Xevrandil）")]
    [InlineData("攻", "攻击增加")]
    [InlineData("火", "火炎阵（Xevrandil）")]
    [InlineData("韧", "霸体")]
    [InlineData("土", "防御增加")]
    [InlineData("暴", "灵力")]
    public void A_blessing_is_for_a_player_of_its_own_side(string kind, string shown)
    {
        var bout = new Bout().Play("gap:10");
        // Laid by the hero but under the foe, who must not set it off; the hero then steps onto
        // it.
        bout.Hero.生成攻击特效(Ruvalsk祝福脚本.Pickup, "Ruvalsk祝福" + kind, bout.Foe.Ground);
        Assert.DoesNotContain("Ruvalsk祝福拾取", bout.Run(1).Played);
        bout.Hero.Ground = bout.Foe.Ground;
        Assert.Contains(shown, bout.Run(1).Played);
        bout.Run(21);
        Assert.DoesNotContain(Scene.All<攻击特效脚本>(), effect => effect.IsRunning);
    }

    [Fact]
    public void A_blessing_heals_once_a_player_who_stood_there_before_it_opened()
    {
        var bout = new Bout().Play("hp:0.5");
        bout.Hero.生成攻击特效(Ruvalsk祝福脚本.Pickup, "Ruvalsk祝福命", bout.Hero.Ground);
        // An exact figure, so that healing again on a later step would show.
        Assert.Equal(8000, bout.Run(2).Hero.当前血量);
    }
}
