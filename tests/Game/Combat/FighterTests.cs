/*
 * Checks the rules a fighter keeps when it is hit, pushed, protected, marked or built from a
 * template. Most tests make their own bout, call the fighter's methods directly or play a short
 * key script, then run the bout and read the fighter's state or the damage total. Calls made
 * without a run between them fall before the same next step, and several tests depend on that. The
 * two entry tests at the end need a bout to exist first, though they never use it.
 */
using ScrollArena.Game.Art;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Game.Combat.Hits;

namespace ScrollArena.Tests.Game.Combat;

public class FighterTests
{
    /// <summary>
    /// Chances far outside 0 to 1 make a critical hit impossible or certain, so no row depends on a
    /// random roll.
    /// </summary>
    const float Never = -1, Always = 100;

    /// <summary>
    /// Worked from 1000: a critical gives 1000 × 1.5 = 1500, and a divisor of 2 halves that to 750.
    /// Shield and protection multiply, 1000 × 0.5 × 0.88 = 440, while an ultimate ignores
    /// protection and deals 500. A bonus of -2 would give -1000 and is held at 0. A divisor of -3
    /// acts as 0.1 would: 500 / 0.1 = 5000. In the last row both reductions exceed 1; unless each
    /// is limited by itself, -0.5 × -0.5 would turn positive and deal 250.
    /// </summary>
    [Theory]
    [InlineData(Never, 0, 1, 0, 0, false, 1000)]
    [InlineData(Always, 0, 1, 0, 0, false, 1500)]
    [InlineData(Always, 0, 2, 0, 0, false, 750)]
    [InlineData(Never, 0, 1, 0.5f, 0.12f, false, 440)]
    [InlineData(Never, 0, 1, 0.5f, 0.12f, true, 500)]
    [InlineData(Never, -2, 1, 0, 0, false, 0)]
    [InlineData(Never, 0, -3, 0.5f, 0, false, 5000)]
    [InlineData(Never, 0, 1, 1.5f, 1.5f, false, 0)]
    public void Damage_follows_the_formula_and_never_heals(
        float critChance, float bonus, float divisor, float shield, float protection, bool ultimate, int expected)
    {
        var bout = new Bout();
        (bout.Foe.格挡防御, bout.Foe.免伤率, bout.Foe.保护值免伤率) = (divisor, shield, protection);
        bout.Foe.伤害结算(1000, critChance, 1.5f, bonus, ultimate);
        Assert.Equal(expected, bout.Damage);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2000, false)]
    public void A_launched_fighter_bounces_unless_protected_then_lies_and_gets_up_invincible(int damageInAir, bool bounces)
    {
        var bout = new Bout().Play("launch");
        // Dealt while the hero is still airborne, before the landing decides on a bounce: 2000 is
        // enough to suppress it, 0 is not.
        bout.Hero.直接伤害结算(damageInAir);
        bout.Play("~0.1 ...");

        Assert.Equal(bounces, bout.Moves.Contains("弹地"));
        // Only the last two moves are compared, because the bouncing row has 弹地 before them.
        Assert.Equal(["躺地", "起身"], bout.Moves.TakeLast(2));
        Assert.True(bout.Hero is { 是否无敌: true, 浮空保护等级: 0 });
        Assert.True(bout.Run(1.8f).Hero is { 是否无敌: false, 角色贴图.Alpha: 1 });
    }

    // The tables' name for no clip leaves a lying fighter showing the clip it lay in, however the blow lifts or stuns it, and
    // asks the animator for nothing it lacks.
    [Theory]
    [InlineData("击飞", "浮空")]
    [InlineData("浮空", "浮空")]
    [InlineData("僵直", "僵直")]
    public void A_blow_that_names_no_clip_leaves_the_fighter_as_it_lay(string reaction, string state)
    {
        var bout = new Bout().Play("~0.1");
        var foe = bout.Foe;
        // State and clip are both set by hand, so the foe lies there without a launch whose own
        // clips could blur the result.
        foe.受击状态 = "躺地";
        foe.受击动画("躺地");
        if (reaction == "击飞") foe.击飞(2, 5, AsItLies);
        else if (reaction == "浮空") foe.浮空(2, 2, AsItLies);
        else foe.僵直(2, 0.5f, AsItLies);
        // The state must follow the blow while the clip stays 躺地; checking either alone would miss
        // half the rule.
        Assert.Equal((state, "躺地"), (foe.受击状态, foe.角色动画.ClipName));
        Assert.DoesNotContain(bout.World.Missing, missing => missing.Name.StartsWith(AsItLies));
    }

    [Fact]
    public void Nothing_takes_a_fighter_out_of_death()
    {
        // The short run lets the death take hold before anything tries to undo it.
        var foe = new Bout().Play("foe.hp:0 ~0.05").Foe;
        foe.僵直(9, 1, "地面受击1");
        foe.击飞(9, 10, "空中受击1");
        foe.浮空(9, 3, "空中受击1");
        foe.击落(9, 3, "空中受击1");
        foe.抓取(1, "抓取受击1", 1, "", 1);
        foe.替身();
        // Healing is tried as well, which is why the health is compared with 0 along with the
        // state.
        foe.血量回复(100);
        Assert.Equal(("死亡", 0), (foe.受击状态, foe.当前血量));
    }

    [Fact]
    public void A_heal_stops_at_the_total_so_a_blow_in_the_same_step_takes_all_it_deals()
    {
        var bout = new Bout().Run(0.1f);
        // The foe is already at full health. If the extra 100 were kept until a later step, it
        // would swallow the blow of 60 and the damage would read 0.
        bout.Foe.血量回复(100);
        Assert.Equal(bout.Foe.总血量, bout.Foe.当前血量);
        bout.Foe.直接伤害结算(60);
        Assert.Equal(60, bout.Run(0.05f).Damage);
    }

    [Fact]
    public void A_push_waits_for_the_longest_hit_stop_to_end()
    {
        var bout = new Bout();
        var (foe, start) = (bout.Foe, bout.Foe.Ground.X);
        foe.卡肉(0.3f);
        // The shorter stop comes second and must not cut the first one down. At 0.25 a stop of 0.1
        // would be over and the foe already moving, while one of 0.3 still holds it.
        foe.卡肉(0.1f);
        foe.僵直(0, 1, "地面受击1");
        foe.击退("水平击退", 0, 1, 20, 10);

        Assert.Equal(start, bout.Run(0.25f).Foe.Ground.X);
        Assert.InRange(bout.Run(0.5f).Foe.Ground.X - start, 2, 2.4f);
    }

    /// <summary>
    /// From a gap of 9 the hero ends 1.5 behind the foe, hence the negative value. From 12 it is
    /// out of reach and ends 12 in front, as far off as it began.
    /// </summary>
    [Theory]
    [InlineData(9, -1.5f)]
    [InlineData(12, 12)]
    public void A_substitution_lands_behind_a_foe_that_is_near(float gap, float aheadOfFoe)
    {
        var bout = new Bout().Play($"gap:{gap} hit _");
        Assert.Equal(bout.Foe.Ahead(aheadOfFoe), bout.Hero.Ground);
        Assert.True(bout.Hero is { 当前奥义点数: 1, 是否无敌: true, 替身冷却计时: > 14 });
    }

    // Hit and substituted on the same step, before the upkeep had seen the hit, a fighter kept the shield and block it was
    // hit under through everything after.
    [Fact]
    public void A_substitution_out_of_a_hit_leaves_the_shield_and_block_behind()
    {
        var bout = new Bout();
        var hero = bout.Hero;
        hero.护盾(0.99f);
        hero.格挡(5, 3, 2);
        hero.僵直(9, 1, "地面受击1");
        hero.替身();
        bout.Run(0.1f);
        // The block's divisor returns to 1, not 0, because damage is divided by it and 1 leaves a
        // blow unchanged.
        Assert.True(hero is { 攻击状态: "替身", 是否护盾: false, 免伤率: 0, 是否格挡: false, 格挡防御: 1 });
    }

    [Fact]
    public void Invincibility_comes_in_layers_of_which_one_is_timed()
    {
        var bout = new Bout();
        bout.Hero.消失();
        bout.Hero.定时无敌(1);
        bout.Hero.定时无敌(1);
        // The vanish holds one layer and the two timed calls share another. After 1.1 the timed
        // layer is gone, and the one left lasts until the vanish is lifted.
        Assert.True(bout.Run(1.1f).Hero is { 是否无敌: true, 无敌层数: 1 });
        bout.Hero.消失解除();
        Assert.False(bout.Hero.是否无敌);
    }

    // A timed vanish shows the ground marker again on its time, even inside a substitution's longer invincibility, but never
    // while a vanish without a time is on.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_timed_vanish_ends_on_its_time_inside_a_longer_invincibility(bool untimedToo, bool hidden)
    {
        var bout = new Bout().Play("hit _ ~0.1");
        if (untimedToo) bout.Hero.消失();
        bout.Hero.定时消失(0.25f);
        Assert.True(bout.Hero.是否消失);

        var hero = bout.Run(0.3f).Hero;
        // Holds in both rows, so the vanish that ended did so on its own time and not because the
        // invincibility ran out.
        Assert.True(hero.是否无敌);
        Assert.Equal((hidden, hidden ? Color.Clear : Color.White), (hero.是否消失, hero.底座贴图.Color));
    }

    [Fact]
    public void A_foe_wears_one_mark_of_a_kind_that_follows_it_and_a_new_mark_restarts_it()
    {
        var mark = EffectTemplate.Visual("mark", () => [new Clip("mark", 30, 60), new Clip("lasting mark", 30, 60)]);
        var bout = new Bout().Place(6);
        var first = bout.Hero.MarkOn(bout.Foe, mark, "mark", 3.5f);
        // Moving the foe after it was marked shows that the mark follows it, rather than staying
        // where it was placed.
        bout.Foe.Ground += new Vector2(-2, 0);
        bout.Run(0.5f);
        Assert.Equal(bout.Foe.Node.Position + new Vector2(0, 3.5f), first.Node.Position);

        // The same object is handed back with the new clip at frame 0, so a caller's earlier
        // reference now shows the later mark.
        Assert.Same(first, bout.Hero.MarkOn(bout.Foe, mark, "lasting mark", 3.5f));
        Assert.Equal(("lasting mark", 0f), (first.特效动画.ClipName, first.特效动画.Frame));
        Assert.Single(bout.Foe.Node.Children, child => child.Name == "mark(Clone)");

        first.对象池销毁();
        // Once removed, a mark asked for again must hang under the foe's node, or it would no
        // longer follow the foe.
        var again = bout.Hero.MarkOn(bout.Foe, mark, "mark", 3.5f);
        Assert.Same(bout.Foe.Node, again.Node.Parent);
    }

    [Fact]
    public void Homing_with_no_foe_stays_put()
    {
        var bout = new Bout();
        // Moving the only opponent to the hero's own side leaves nothing to home in on.
        bout.Foe.角色归属 = "己方";
        var before = bout.Hero.Ground;
        bout.Hero.追踪范围内敌方(10, 10);
        Assert.Equal(before, bout.Hero.Ground);
    }

    /// <summary>
    /// Both kinds get the same duration and strength, so 2000 against 3000 comes from their pace
    /// alone. The run of 7 outlasts the 5 they last.
    /// </summary>
    [Theory]
    [InlineData("中毒", 2000)]
    [InlineData("灼烧", 3000)]
    public void Damage_over_time_ticks_at_its_kinds_pace(string kind, int expected)
    {
        var bout = new Bout();
        bout.Foe.Node.Add<负面效果脚本>().初始化(bout.Foe, kind, 5, 0.1f);
        Assert.Equal(expected, bout.Run(7).Damage);
    }

    // The second one starts the fighter's one debuff over in place of adding a second that would tick beside it.
    [Fact]
    public void A_debuff_laid_on_a_debuffed_fighter_replaces_what_it_was_running()
    {
        var bout = new Bout();
        负面效果脚本.施加(bout.Foe, "中毒", 5, 0.1f);
        bout.Run(1);
        var debuff = 负面效果脚本.施加(bout.Foe, "黑炎", 2, 0.01f);
        Assert.Same(debuff, bout.Foe.Node.Get<负面效果脚本>());
        Assert.Equal(("黑炎", 2f), (debuff.效果类型, debuff.持续时间计时));
        // 1 + 4 covers the full 5 of the first debuff, so had it gone on ticking, its damage would
        // push the total above 200.
        Assert.Equal(200, bout.Run(4).Damage);
    }

    [Fact]
    public void An_entry_makes_nothing_until_asked_and_its_fighter_wears_its_look_before_its_own_set_up()
    {
        // Building a template asks its world for shared resources.
        _ = new Bout();
        // The -1 stands for a set-up that has not run, which a count of 0 could not be told apart
        // from.
        var (looks, finishers) = (0, -1);
        var entry = FighterTemplate.Entry<Character>("Tester", "试刀人nTESTER", () =>
            {
                looks++;
                return new(Samurai.Body, Sheets.Get("GroundMarkers"), Samurai.Body.Portrait, "收刀", Voices.Man);
            },
            () => [.. Samurai.Body.Common()], fighter => finishers = fighter.奥义图信息.Count);
        Assert.Equal(0, looks);

        var fighter = entry.图标绑定对象!.Prototype.GetInChildren<Character>()!;
        // A count of 1 proves the look had already added its finisher when the set-up callback
        // ran, so a set-up can rely on it or change it.
        Assert.Equal(("Tester", 1, "收刀"), (fighter.角色名称, finishers, fighter.奥义图信息[0].奥义击杀文字));
        Assert.NotNull(entry.图标贴图);
        // The factory has run twice once the prototype and the icon have both been read, so it
        // must bear being called more than once.
        Assert.Equal(2, looks);
    }

    [Fact]
    public void An_entry_may_name_its_template_apart_from_its_key_and_its_fighter_keeps_the_key()
    {
        _ = new Bout();
        var entry = FighterTemplate.Entry<Character>("Tester", "试刀人nTESTER",
            () => new(Samurai.Body, Sheets.Get("GroundMarkers"), Samurai.Body.Portrait, "收刀", Voices.Man),
            () => [.. Samurai.Body.Common()], _ => { }, template: "Blade");

        var root = entry.图标绑定对象!.Instantiate();
        // The template's name goes to the object and, with "(Clone)", to its copies; the fighter's
        // own name still comes from the entry's key.
        Assert.Equal(("Blade", "Blade(Clone)", "Tester"), (entry.图标绑定对象.Name, root.Name, root.GetInChildren<Character>()!.角色名称));
    }
}
