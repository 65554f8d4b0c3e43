using ScrollArena.Game.Combat;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Summons.Summoner;

namespace ScrollArena.Tests.Game.Summons;

public class CompanionSummonTests
{
    static IReadOnlyList<Nostrivel脚本> Weasels => [.. Scene.All<Nostrivel脚本>()];

    [Fact]
    public void The_weasel_comes_once_and_later_calls_send_it_in_ahead_of_its_owner()
    {
        var bout = With("Nostrivel").Play("L ~1");
        var weasel = Assert.Single(Weasels);
        Assert.Equal(["Nostrivel"], bout.Hero.特殊标志位表);
        Assert.InRange(bout.Hero.通灵冷却计时, 28.5f, 29.5f);

        bout.Play("~3 ! gap:-6 L ~0.05");
        Assert.Same(weasel, Assert.Single(Weasels));
        Assert.Equal((bout.Hero.Ahead(3), bout.Hero.Facing), (weasel.Ground, weasel.攻击方向));
        Assert.Equal(("电击", "攻击"), (weasel.当前动画名, weasel.行动状态));
        Assert.Equal(8, weasel.行动倒计时, 0.1f);
        Assert.InRange(bout.Hero.通灵冷却计时, 29.5f, 30);
        Assert.True(bout.Run(1.5f).Damage > 0);

        // With no weasel left, a call finds nobody and costs nothing.
        weasel.对象池销毁();
        bout.Play("~0.1 ! L ~0.2");
        Assert.Empty(Weasels);
        Assert.Equal(0, bout.Hero.通灵冷却计时);
    }

    [Fact]
    public void A_call_while_being_hit_brings_the_charged_bolt_from_behind_for_forty_seconds()
    {
        var bout = With("Nostrivel").Play("hit L ~0.1");
        Assert.Empty(Weasels);
        Assert.Equal(0, bout.Hero.通灵冷却计时);

        bout.Play("~0.5 L ~2 ! hit L ~0.05");
        var weasel = Assert.Single(Weasels);
        Assert.Equal((bout.Hero.Ahead(-3), "蓄力电击"), (weasel.Ground, weasel.当前动画名));
        Assert.InRange(bout.Hero.通灵冷却计时, 39.5f, 40);
    }

    // What the weasel draws depends on what its owner is doing when it sniffs, and on whether the owner can still get away.
    [Theory]
    [InlineData("idle", "卖萌 待机2")]
    [InlineData("attacking", "三连击 甩尾 卖萌")]
    [InlineData("hit", "头槌 雷球 甩尾 待机2")]
    [InlineData("hit, stuck", "雷电甩尾 连续雷球")]
    public void Its_answer_to_a_foe_depends_on_its_owner(string owner, string clips)
    {
        var bout = With("Nostrivel").Play("L ~4");
        var weasel = Weasels[0];
        var seen = new HashSet<string>();
        for (int draw = 0; draw < 16; draw++)
        {
            bout.Place(4);
            weasel.Ground = bout.Hero.Ahead(1);
            if (owner.StartsWith("hit")) bout.Play("hit");
            if (owner == "hit, stuck") bout.Hero.替身冷却计时 = 5;
            if (owner == "attacking") bout.Play("+J ~0.05");
            weasel.Nostrivel检测();
            bout.Until(() => weasel.当前动画名 != "检测", within: 1);
            seen.Add(weasel.当前动画名);

            // Called off before it strikes, so that the foe stands where it stood.
            weasel.Nostrivel攻击结束();
            bout.Play("-J ~1");
        }

        Assert.Equal(clips.Split(' ').ToHashSet(), seen);
    }

    [Fact]
    public void Left_to_itself_it_keeps_coming_back_to_look_for_foes()
    {
        var bout = With("Nostrivel").Play("L ~1 foe.auto");
        var weasel = Weasels[0];
        var (searches, clip) = (0, "");
        bout.Stepped += () =>
        {
            // Its owner is kept alive, or the round would end and take the weasel with it.
            bout.Hero.当前血量 = bout.Hero.总血量;
            if (weasel.当前动画名 == "检测" && clip != "检测") searches++;
            clip = weasel.当前动画名;
        };

        bout.Run(60);
        Assert.True(searches >= 5, $"{searches} searches in a minute");
        Assert.Empty(bout.Run(20).World.Missing);
        Assert.Contains(weasel.行动状态, (string[])["待机", "移动", "检测", "攻击"]);
    }

    // They stay for good, so a computer that kept away from them as from other summons would never fight again.
    [Theory]
    [InlineData("Nostrivel")]
    [InlineData("Xarvolmik")]
    public void A_computer_still_closes_in_on_their_owner(string summon)
    {
        var bout = With(summon).Play("L ~2 gap:12 foe.auto ~10");
        Assert.True(bout.Hero.当前血量 < bout.Hero.总血量);
    }

    [Theory]
    [InlineData("Nostrivel")]
    [InlineData("Xarvolmik")]
    public void They_leave_with_an_owner_who_has_left_the_fight(string summon)
    {
        var bout = With(summon).Play("L ~2");
        var owner = bout.Hero;
        bout.Play("hp:0").Until(() => !owner.Exists(), within: 15).Run(2);
        Assert.Empty(Scene.All<攻击特效脚本>());
    }

    [Fact]
    public void The_ghost_guards_five_blows_gives_back_exactly_what_it_lent_and_comes_again()
    {
        var bout = With("Xarvolmik");
        var hero = bout.Hero;
        hero.一技能冷却缩减比例 = 0.25f;
        var before = (hero.暴击率, hero.一技能冷却缩减比例, hero.二技能冷却缩减比例, hero.替身冷却);
        Xarvolmik脚本? first = null;
        for (int use = 0; use < 2; use++)
        {
            bout.Play("! L ~1.5");
            var ghost = Assert.Single(Scene.All<Xarvolmik脚本>());

            // It rides along without being put under its summoner, so the pool has all of it back for the next call.
            Assert.Same(first ?? ghost, ghost);
            Assert.Same(ghost.特效底座, ghost.Node.Parent);
            first = ghost;
            Assert.Equal((before.暴击率 + 10, before.一技能冷却缩减比例 + 0.1f, 0.1f, before.替身冷却 - 2),
                (hero.暴击率, hero.一技能冷却缩减比例, hero.二技能冷却缩减比例, hero.替身冷却));
            for (int blow = 1; blow <= 5; blow++)
            {
                Assert.True(hero.是否格挡, $"a shield before blow {blow}");
                bout.Play("hit ~1");
                Assert.False(hero.是否格挡);
                bout.Run(2);
                Assert.Equal(blow < 5, hero.是否格挡);
            }

            Assert.Equal(before, (hero.暴击率, hero.一技能冷却缩减比例, hero.二技能冷却缩减比例, hero.替身冷却));
            Assert.Equal(hero.Ground, ghost.Ground);
            bout.Run(2);
            Assert.Empty(Scene.All<Xarvolmik脚本>());
            Assert.Equal(before, (hero.暴击率, hero.一技能冷却缩减比例, hero.二技能冷却缩减比例, hero.替身冷却));
        }
    }

    // Standing tall and bright beside him, it took the eye from its owner's crouching cleave and his own flames.
    [Fact]
    public void The_ghost_stands_back_through_its_owners_ultimate()
    {
        var bout = new Bout(new Side("Vernostak", Summon: "Xarvolmik")).Play("L ~1.5");
        var ghost = Assert.Single(Scene.All<Xarvolmik脚本>()).贴图;
        Assert.Equal(1, ghost.Alpha);

        bout.Play("! O>奥义 ~0.5");
        Assert.InRange(ghost.Alpha, 0, 0.5f);
        bout.Play("... ~0.5");
        Assert.Equal(1, ghost.Alpha);
    }

    [Fact]
    public void A_ghost_cut_short_takes_its_share_back_once()
    {
        var bout = With("Xarvolmik").Play("L ~1.5");
        Scene.First<Xarvolmik脚本>()!.对象池销毁();
        bout.Run(0.1f);
        Assert.Equal((0, 0, 15), (bout.Hero.暴击率, bout.Hero.一技能冷却缩减比例, bout.Hero.替身冷却));
    }
}
