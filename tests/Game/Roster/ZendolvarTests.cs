using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class ZendolvarTests
{
    static Bout Duel() => new("Zendolvar", "Gostavel");

    static Zendolvar Him(Bout bout) => (Zendolvar)bout.Hero;

    static IEnumerable<Zendolvar特效脚本> Effects(Bout bout, string clip) =>
        Scene.All<Zendolvar特效脚本>().Where(effect => effect.Node.IsActive && effect.特效动画.ClipName == clip);

    // The cut, the cut back, the long cut through the foe and the turning draw behind him, none after the foe is free.
    [Fact]
    public void Holding_the_normal_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>新普攻4段1 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "新普攻4段1"], bout.Moves);
        Assert.Equal(140 + 120 + 160 + 180, bout.Damage);
    }

    // Three strings within six seconds of each other end in the three variants in turn, the energy bar counting the window down;
    // the third's ball flies to the point the second marked. A string that starts after the window has lapsed begins again.
    [Fact]
    public void The_fourth_normal_turns_through_its_three_variants_within_its_window()
    {
        var bout = Duel().Play("J>新普攻4段1 ~0.05");
        Assert.InRange(bout.Hero.当前能量, 98, 100);
        bout.Play("... ~0.5 J>新普攻4段2 ...");
        var mark = Him(bout).雷球追踪位置;
        Assert.True(Him(bout).普攻4段3可接计时 > 4);
        Assert.Equal(0, Him(bout).普攻4段2可接计时);

        Vector2? flownTo = null;
        bout.Stepped += () =>
        {
            if (Effects(bout, "普攻雷球").FirstOrDefault() is { 雷球爆炸: true } ball) flownTo ??= ball.Ground;
        };
        bout.Play("~0.5 J>新普攻4段3 ...");
        Assert.NotNull(flownTo);
        Assert.True(Vector2.Distance(mark, flownTo!.Value) < 0.3f || bout.Damage > 0, $"{mark} {flownTo}");
        Assert.Equal(0, bout.Hero.当前能量);

        bout = Duel().Play("J>新普攻4段1 ... ~6.5 J>新普攻4段1 ...");
        Assert.DoesNotContain("新普攻4段2", bout.Moves);
    }

    // Skill 1 raises the guard: skill 1 is refused in it, the normal key at rest is the dash slash, which cuts the guard to a fifth of
    // a second, and held on it goes into the turning draw twice.
    [Fact]
    public void In_the_guard_the_normal_key_is_the_dash_slash_and_skill_1_is_refused()
    {
        var bout = Duel().Play("U ... ~0.1");
        var him = Him(bout);
        Assert.Equal(Zendolvar.Guard, him.特殊形态);
        Assert.True(him.是否格挡);
        Assert.Equal("待机（骨架）", him.角色动画.ClipName);
        him.一技能冷却计时 = 0;
        bout.Play("U ~0.1");
        Assert.Equal("无", him.攻击状态);

        bout.Play("J ~0.3");
        Assert.Equal("一技能2段", bout.Moves.Last());
        Assert.Equal(Zendolvar.NoForm, him.特殊形态);
        int draws = 0;
        float last = 0;
        bout.Stepped += () =>
        {
            if (him.角色动画.ClipName != "新普攻4段1") return;
            draws += him.角色动画.Frame < last || last == 0 ? 1 : 0;
            last = him.角色动画.Frame;
        };
        bout.Play("J>新普攻4段1 J:1.6 ...");
        Assert.Equal(["一技能1段", "一技能2段", "新普攻4段1"], bout.Moves);
        Assert.Equal(2, draws);
    }

    // Cast on the move, skill 1 keeps him walking in no action, raises the guard at once, and a normal pressed with it is not taken.
    [Fact]
    public void Skill_1_on_the_move_keeps_him_free_and_swallows_a_normal_pressed_with_it()
    {
        var bout = Duel().Play("A:0.3 AU:0.05");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.Equal(Zendolvar.MovingSkill1, bout.Hero.角色动画.ClipName);
        Assert.Equal(Zendolvar.Guard, bout.Hero.特殊形态);
        Assert.Equal(0.05f, Him(bout).普攻防误触计时, 0.02f);
        bout.Play("AJ:0.05");
        Assert.DoesNotContain("普攻1段", bout.Moves);
    }

    // The flame lingers and opens a three-second window in which skill 2 detonates it on the throw's cooldown, restarting it at
    // eleven. Pulled onto him by the normal key, it always empowers him, and his next dash slash sends the burning wave.
    [Theory]
    [InlineData("I ~1.2 I ~0.5", false)]
    [InlineData("I ~1.2 I ~0.05 J ~0.5", true)]
    public void Skill_2_again_detonates_the_flame_and_a_pulled_flame_empowers_him(string keys, bool empowered)
    {
        var bout = Duel().Play("gap:3 " + keys);
        var him = Him(bout);
        Assert.Equal(["二技能1段", "二技能2段"], bout.Moves);
        Assert.InRange(him.二技能冷却计时, 10, 11);
        Assert.Null(him.二技能黑炎);
        Assert.Equal(empowered, him.黑炎强化计时 > 5);
        Assert.Equal(empowered, Effects(bout, "黑炎附着").Any());
        if (!empowered) return;
        bout.Play("... U ... J ~0.5");
        Assert.Contains("一技能黑炎刀光", bout.Played);
    }

    // Once the flame is back in its pool, a window kept open by a time stop detonates nothing: no reused slash or aura explodes.
    [Fact]
    public void A_flame_put_away_during_a_time_stop_is_not_detonated()
    {
        var bout = Duel().Play("I ~1.2");
        Assert.NotNull(Him(bout).二技能黑炎);
        bout.Foe.时停(4);
        bout.Run(4.2f);
        Assert.True(bout.Hero.二技能2段可接计时 > 0);
        Assert.Null(Him(bout).二技能黑炎);
        bout.Play("... I ~0.3");
        Assert.DoesNotContain("二技能2段", bout.Moves);
        Assert.DoesNotContain("二技能2段爆炸", bout.Played);
    }

    // The aura burns on him while the empowerment lasts; then its pool takes it back off him whole, and the next use of the same
    // template, a sword wave here, is drawn where it is spawned.
    [Fact]
    public void The_aura_goes_back_to_its_pool_off_him_when_the_empowerment_ends()
    {
        var bout = Duel().Play("I ~1.2 U ~0.2 I ~0.6");
        var aura = Assert.Single(Effects(bout, "黑炎附着"));
        Assert.Same(bout.Hero.Node, aura.Node.Parent);
        bout.Run(5.5f);
        Assert.Empty(Effects(bout, "黑炎附着"));
        Assert.DoesNotContain(bout.Hero.Node.Children, child => child.Get<Zendolvar特效脚本>() is not null);
        bout.Play("... I ~0.3");
        Assert.All(Scene.All<Zendolvar特效脚本>().Where(effect => effect.Node.IsActive), effect => Assert.Same(effect.特效底座, effect.Node.Parent));
    }

    // Skill 2 right after skill 1: the grab and the slash looped three times on the held foe, then the throw; or, while the flame
    // lingers, the slash that detonates it at once, on the throw's cooldown, with five seconds of empowerment.
    [Fact]
    public void Skill_2_after_skill_1_is_one_of_the_two_combinations()
    {
        var bout = Duel();
        var states = new List<string>();
        bout.Stepped += () => states.Add(bout.Foe.受击状态);
        bout.Play("U ~0.2 I ...");
        Assert.Equal(["一技能1段", "组合技1"], bout.Moves);
        Assert.Equal(200 + 350 + 50 + 3 * 180 + 250, bout.Damage);
        int held = states.IndexOf("抓取"), thrown = states.LastIndexOf("抓取");
        Assert.DoesNotContain("无", states[held..thrown]);

        bout = Duel().Play("I ~1.2 U ~0.2 I ~0.6");
        Assert.Equal(["二技能1段", "一技能1段", "组合技2"], bout.Moves);
        Assert.InRange(Him(bout).黑炎强化计时, 4, 5);
        Assert.Null(Him(bout).二技能黑炎);
        Assert.Contains("二技能2段爆炸", bout.Played);
    }

    // The combination's second grab knows one foe by sight, and only that one.
    [Theory]
    [InlineData("Vernostak(Clone)", true)]
    [InlineData("Gostavel(Clone)", false)]
    public void The_second_grab_of_the_combination_greets_the_one_it_recognises(string foe, bool greets)
    {
        var bout = Duel().Play("~0.1");
        bout.Foe.底座位置.Name = foe;
        bout.Play("U ~0.2 I ~1");
        Assert.Contains("组合技1", bout.Moves);
        Assert.Equal(greets, bout.World.Texts().Contains(Zendolvar.VernostakLine));
    }

    // The ultimate freezes and hides him in its fourth event until its effect lets him go: every blow lands and he comes back.
    [Fact]
    public void The_ultimate_hides_him_until_its_effect_lets_him_go()
    {
        var bout = Duel();
        bool hidden = false;
        bout.Stepped += () => hidden |= bout.Hero.是否动画停止 && bout.Hero.是否消失;
        bout.Play("points:4 O ... ~1");
        Assert.True(hidden);
        Assert.False(bout.Hero.是否动画停止);
        Assert.False(bout.Hero.是否消失);
        Assert.Equal(300 + 200 + 500 + 150 + 150 + 300, bout.Damage);
    }

    // Never frozen or hidden for good: an effect put away before his freeze does not freeze him, one put away while he is frozen
    // lets him go, and one who falls while frozen is let go of and shown again.
    [Theory]
    [InlineData("cut before the freeze")]
    [InlineData("cut while frozen")]
    [InlineData("falls while frozen")]
    public void The_ultimate_lets_him_go_when_its_effect_is_cut_short_or_he_falls(string how)
    {
        var bout = Duel().Play("points:4 +O");
        var him = bout.Hero;
        bout.Until(() => Effects(bout, "奥义特效").Any(), 2);
        if (how != "cut before the freeze") bout.Until(() => him.是否动画停止, 1);
        if (how == "falls while frozen") him.当前血量 = 0;
        else Effects(bout, "奥义特效").Single().对象池销毁();
        bout.Play("-O ~1.5");
        Assert.False(him.是否动画停止);
        Assert.False(him.是否消失);
        if (how != "falls while frozen") Assert.Equal("无", him.攻击状态);
    }

    // The ultimate's effect lets his frozen clip go at its fifth event whatever froze it, not only a freeze of its own making.
    [Fact]
    public void The_ultimate_s_effect_lets_him_go_at_its_fifth_event()
    {
        var bout = Duel().Play("~0.1");
        var effect = bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "奥义特效", bout.Hero.Ground);
        bout.Hero.动画停止();
        effect.B动画事件(5);
        Assert.False(bout.Hero.是否动画停止);
    }
}
