using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class MalvestoTests
{
    static Bout Duel(string foe = "Gostavel", string? scroll = null, bool boss = false) =>
        new(new Side("Malvesto", Scroll: scroll), foe, boss: boss);

    static Malvesto Him(Bout bout) => (Malvesto)bout.Hero;

    // Held, the key plays the chain up to the kick; the thrown kunai of the third stage lands and marks the foe.
    [Fact]
    public void Holding_attack_lands_every_stage_up_to_the_kick_and_the_kunai_marks()
    {
        var bout = Duel().Play("J>普攻4段 ... ~0.5");
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段"], bout.Moves);
        Assert.Equal(120 + 140 + 160 + 180, bout.Damage);
        Assert.True(Him(bout).普攻标记);
    }

    // Down and attack after the marking kunai steps onto the mark for six cuts; the sixth stage needs the key let go first.
    [Theory]
    [InlineData("~1.1 J ...", true)]
    [InlineData("J:1.1 ...", false)]
    public void The_fifth_stage_cuts_six_times_and_the_sixth_waits_for_a_release(string keys, bool sixth)
    {
        var bout = Duel().Play("J>普攻3段 ~0.4 SJ>普攻5段");
        int before = bout.Damage;
        bout.Play(keys);
        Assert.Equal(sixth, bout.Moves.Contains("普攻6段"));
        Assert.Equal(5 * 50 + 120, bout.Damage - before);
    }

    [Fact]
    public void Without_the_marking_kunai_down_and_attack_kicks_instead()
    {
        // He throws off the stage, away from the foe.
        var bout = Duel().Play("~0.1");
        (bout.Hero.Ground, bout.Foe.Ground) = (new(-10, -2), new(10, -2));
        bout.Hero.Face(-1);
        bout.Play("J>普攻3段 ~0.4 SJ ... ~0.3");
        Assert.False(Him(bout).普攻标记);
        Assert.Equal("普攻4段", bout.Moves.Last());
    }

    // The boost picks the first skill: none plays the thrown kunai, one use of skill 2 the rising cuts, two the long cut.
    [Theory]
    [InlineData("", "一技能1段")]
    [InlineData("I ... ", "一技能4段")]
    [InlineData("I ... I ... ", "一技能5段")]
    public void The_boost_from_skill_two_chooses_the_first_skill(string before, string stage)
    {
        var bout = Duel().Play($"gap:30 {before}~0.05 U ~0.1");
        Assert.Equal(stage, bout.Moves.Last());
    }

    // The first tier's kunai hits and he steps onto the foe; the second stage chains into the drop while the key is held.
    [Theory]
    [InlineData("U ~1.2 U ...", "一技能1段 一技能2段 一技能3段")]
    [InlineData("U ~1.2 U:1.2 ...", "一技能1段 一技能2段 一技能3段 一技能11段")]
    public void The_second_stage_follows_the_mark_only_while_the_key_is_held(string keys, string stages)
    {
        var bout = Duel().Play(keys);
        Assert.Equal(stages, string.Join(' ', bout.Moves));
    }

    [Fact]
    public void The_second_stage_sets_the_plain_cooldown_though_the_first_set_three_more()
    {
        var bout = Duel().Play("U ~0.05");
        Assert.InRange(bout.Hero.一技能冷却计时, Him(bout).cd1 + 2.5f, Him(bout).cd1 + 3);
        bout.Play("~1.2 U ~0.05");
        Assert.InRange(bout.Hero.一技能冷却计时, Him(bout).cd1 - 0.5f, Him(bout).cd1);
    }

    // The stick chooses the throw; a third kunai moves the oldest, which becomes the newest.
    [Fact]
    public void Thrown_kunai_stand_two_at_most_and_a_third_moves_the_oldest()
    {
        var bout = Duel().Play("gap:30 ~0.1");
        var him = Him(bout);
        bout.Play("W7 ...");
        var first = him.苦无.Single();
        bout.Play("S7 ... ~0.5");
        Assert.Equal(2, him.苦无.Count);
        him.二技能能量 = 3 * him.cd2;
        bout.Play("7 ...");
        Assert.Equal(2, him.苦无.Count);
        Assert.Same(first, him.苦无[1]);
    }

    // Skill 2 lands on the kunai the stick points at and takes it up; with no direction it stays where it is.
    [Theory]
    [InlineData("I", false)]
    [InlineData("FI", true)]
    public void Skill_two_jumps_to_the_kunai_the_stick_points_at(string keys, bool jumps)
    {
        var bout = Duel().Play("gap:30 ~0.1 7 ...");
        var him = Him(bout);
        var kunai = him.苦无.Single().Position;
        float start = bout.Hero.Ground.X;
        bout.Play($"{keys} ~0.25");
        Assert.Equal(jumps, Math.Abs(bout.Hero.Ground.X - kunai.X) < 0.5f);
        Assert.Equal(jumps ? 0 : 1, him.苦无.Count);
        if (!jumps) Assert.Equal(start, bout.Hero.Ground.X, 1f);
    }

    // In the stance a foe's blow turns into a counter onto the farthest kunai; a stance holds two counters.
    [Fact]
    public void The_counter_stance_answers_a_blow_by_jumping_to_a_kunai()
    {
        var bout = Duel().Play("gap:3 ~0.1 7 ... 8 ~0.02");
        var him = Him(bout);
        Assert.True(him.超级无敌防反 > 0);
        Assert.Equal(Material.Outline, bout.Hero.角色贴图.Material);
        bout.Play("foe.+J ~1.1 foe.-J");
        Assert.Contains("二技能3段", bout.Moves);
        Assert.Equal(0, him.防反次数);
        Assert.Equal(him.苦无.Single().Position.X, bout.Hero.Ground.X, 0.5f);
        bout.Play("~1.5");
        Assert.Equal(Material.Plain, bout.Hero.角色贴图.Material);
    }

    [Fact]
    public void The_stance_needs_a_kunai_and_cannot_start_while_he_is_hit()
    {
        var bout = Duel().Play("gap:30 ~0.1 8 ~0.05");
        Assert.Equal(0, Him(bout).超级无敌防反);
        bout.Play("7 ... hit 8 ~0.05");
        Assert.Equal(0, Him(bout).超级无敌防反);
    }

    // The counter scroll catches a projectile: it becomes his, unturned, and stops behind its former owner's back.
    [Fact]
    public void The_counter_scroll_turns_a_projectile_on_its_owner()
    {
        var bout = Duel("Cirmandel", "反").Play("gap:10 ~0.1 K ~0.1 foe.U");
        bout.Until(() => bout.Moves.Contains("防反2"));
        var turned = bout.Hero.底座位置.Children[2].Get<Malvesto导雷>()!.防反特效!;
        Assert.Equal((bout.Hero, bout.Hero.角色归属, (int)bout.Foe.Facing), (turned.绑定角色, turned.归属, turned.攻击方向));
        bout.Play("~1.5");
        Assert.True(bout.Damage > 0);
        Assert.Equal(bout.Hero.总血量, bout.Hero.当前血量);
    }

    [Theory]
    [InlineData("foe.J ~0.8", "防反3")]
    [InlineData("~0.3 J ~0.4", "防反取消")]
    public void The_counter_scroll_counters_a_blow_or_is_cut_short_by_attack(string keys, string stage)
    {
        var bout = Duel(scroll: "反").Play($"gap:3 ~0.1 K ~0.1 {keys}");
        Assert.Contains(stage, bout.Moves);
    }

    // Any fighter's projectile may be turned back; none of their scripts may fail with an owner of another kind.
    public static TheoryData<string> Fighters => [.. Catalogues.Fighters.Entries.Select(entry => entry.图标名称)];

    public static TheoryData<string, string> Casts()
    {
        var casts = new TheoryData<string, string>();
        foreach (var entry in Catalogues.Scrolls.Entries) casts.Add("scroll", entry.图标名称);
        foreach (var entry in Catalogues.Summons.Entries) casts.Add("summon", entry.图标名称);
        return casts;
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_projectile_of_a_fighter_can_be_turned_back(string foe)
    {
        foreach (string key in new[] { "U", "I", "J", "O" }) TurnEveryProjectile(Duel(foe), key);
    }

    [Theory]
    [MemberData(nameof(Casts))]
    public void Every_projectile_of_a_scroll_or_summon_can_be_turned_back(string kind, string key)
    {
        var foe = kind == "scroll" ? new Side("Gostavel", Scroll: key) : new Side("Gostavel", Summon: key);
        TurnEveryProjectile(new(new Side("Malvesto"), foe), kind == "scroll" ? "K" : "L");
    }

    static void TurnEveryProjectile(Bout bout, string key)
    {
        bout.Play($"gap:8 ~0.1 foe.! foe.{key}");
        for (int step = 0; step < 60; step++)
        {
            foreach (var projectile in Scene.All<攻击特效脚本>().Where(e => e.是否飞行物 && e.绑定角色 == bout.Foe).ToList())
                projectile.Reflect(bout.Hero, bout.Hero.角色归属);
            bout.Play("~0.03");
        }

        bout.Play("~3");
        Assert.All(Scene.All<攻击特效脚本>().Where(e => e.是否飞行物 && e.绑定角色 == bout.Foe), e => Assert.Fail($"{e.当前动画名} was not turned"));
    }

    [Fact]
    public void A_mark_lasts_four_seconds_and_longer_on_the_foes_that_shake_it_off()
    {
        var plain = Duel().Play("~0.1");
        Him(plain).飞标(plain.Foe);
        var named = Duel().Play("~0.1");
        named.Foe.底座位置.Name = "Wendrisk(Clone)";
        Him(named).飞标(named.Foe);
        Assert.Equal((4f, 5f), (Him(plain).Yastrevik时间, Him(named).Yastrevik时间));
        Assert.Contains(Malvesto.LongMarkLine, named.World.Texts());
    }

    [Fact]
    public void A_mark_on_a_foe_that_is_gone_is_no_mark()
    {
        var bout = Duel().Play("~0.1");
        Him(bout).飞标(bout.Foe);
        bout.Foe.底座位置.Destroy();
        bout.Play("~0.1");
        Assert.Null(Him(bout).Yastrevik);
    }

    // A normal-attack press in the long cut cuts it short and puts its effect away; once that effect was put away and taken up
    // by another move, the press leaves the other move's effect alone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cutting_the_long_cut_short_puts_only_its_own_effect_away(bool reused)
    {
        var bout = Duel().Play("gap:6 I ... I ... U ~0.5");
        var him = Him(bout);
        var own = him.超级无敌Yastrevik.Value!;
        Assert.Equal("s一技能3", own.当前动画名);
        if (reused)
        {
            own.对象池销毁();
            var other = him.生成攻击特效(him.技能预制体[0], "s一技能2", him.Ground + new Vector2(0, 5));
            Assert.Same(own, other);
        }

        bout.Play("J ~0.3");
        Assert.Contains("一技能5段取消", bout.Moves);
        Assert.Equal(reused, own.特效底座.Active);
        if (reused) Assert.Equal("s一技能2", own.特效动画.ClipName);
        bout.Play("...");
        Assert.False(bout.Hero.是否无敌 && bout.Hero.攻击状态 == "无");
    }

    [Fact]
    public void The_skill_effect_puts_its_whole_base_away()
    {
        var bout = Duel().Play("~0.1");
        var effect = (Malvesto技能)bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "s一技能2", bout.Hero.Ground);
        effect.对象池销毁1();
        Assert.False(effect.特效底座.Active);
        Assert.Same(effect.特效底座, effect.特效动画.Node.Parent);
    }

    // The rising cut's wide slash passes over a foe lying on the ground instead of striking it every tick.
    [Fact]
    public void The_wide_slash_leaves_a_lying_foe_alone()
    {
        var bout = Duel().Play("~0.1 foe.launch");
        bout.Until(() => bout.Foe.受击状态 == "躺地" || bout.Foe.角色动画.ClipName == "躺地", 3);
        int before = bout.Damage;
        bout.Hero.生成攻击特效(bout.Hero.技能预制体[0], "s一技能2", bout.Foe.Ground - new Vector2(7.34f * bout.Hero.Facing, 0));
        bout.Play("~0.9");
        Assert.Equal(before, bout.Damage);
    }

    // The drawn entrance goes away as soon as 98 % of it has played, so its last frames are never seen.
    [Fact]
    public void The_drawn_entrance_is_put_away_before_its_end()
    {
        var bout = Duel().Play("~0.1");
        var entrance = bout.Hero.生成纯特效(bout.Hero.技能预制体[3], "Malvesto出场", bout.Hero.Ground);
        float seconds = entrance.特效动画.Clip!.Seconds;
        bout.Play($"~{seconds * 0.95f}");
        Assert.True(entrance.Node.Active);
        bout.Play($"~{seconds * 0.04f}");
        Assert.False(entrance.Node.Active);
    }

    // The bounce wall stands just past the stage edge ahead; how hard it throws back is set by how far he stands from that edge.
    [Theory]
    [InlineData(1, 8.5f, 10)]
    [InlineData(1, 17.5f, 20)]
    [InlineData(-1, 26.5f, 25)]
    [InlineData(-1, 27, 30)]
    public void The_bounce_wall_throws_harder_the_farther_the_edge(int facing, float fromEdge, float speed)
    {
        var bout = Duel().Play("gap:30 ~0.1");
        var him = Him(bout);
        var edges = bout.Director.地图x轴边缘;
        him.Face(facing);
        him.Ground = him.Ground with { X = facing > 0 ? edges[1] - fromEdge : edges[0] + fromEdge };
        var wall = him.Lismorvak生成弹墙();
        Assert.Equal((speed, -facing), (wall.参数.击退.速度, wall.击退方向));
        Assert.Equal(facing > 0 ? edges[1] + 0.7f : edges[0] - 0.7f, wall.Node.Position.X, 0.01f);
    }

    // Player 2 of a wave battle fights on player 1's side but owns the other panel: his counter scroll, throw and stance show there.
    [Fact]
    public void Player_2_of_a_wave_battle_sees_his_scroll_and_sub_skills_on_his_own_panel()
    {
        var bout = new Bout(foe: new Side("Malvesto", Scroll: "反"), mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = true);
        var him = (Malvesto)bout.Foe;
        bout.Play("foe.7 ...");
        var panel = 显示UI脚本.Instance.Enemy.Actions;
        Assert.Equal(("己方", "敌方"), (him.角色归属, him.角色控制方));
        Assert.Equal(him.技能图标[10], panel[FightAction.秘卷].Icon);
        Assert.Equal(him.技能图标[7], panel[FightAction.子技能一].Icon);
        Assert.Equal(him.技能图标[8], panel[FightAction.子技能二].Icon);
        Assert.True(panel[FightAction.子技能二].Visible);
    }

    // The boosted boss fills his store twice as fast, and his kick adds to the boost.
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 2)]
    public void The_boss_charges_twice_as_fast_and_his_kick_boosts(bool boss, float perSecond, float boost)
    {
        var bout = Duel(boss: boss).Play("gap:30 ~0.1");
        Him(bout).二技能能量 = 0;
        bout.Play("~1");
        Assert.Equal(perSecond, Him(bout).二技能能量, 0.05f);

        bout = Duel(boss: boss).Play("J>普攻3段 ~0.4 +J >普攻4段 ~0.02");
        Assert.Equal(boost, Him(bout).强化能量, 0.1f);
    }
}
