using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class DunmorvikTests
{
    static Bout Duel(string foe = "Gostavel") => new("Dunmorvik", foe);

    static Dunmorvik Him(Bout bout) => (Dunmorvik)bout.Hero;

    // Held, the chain runs its six stages on a foe that is never free in between: the fourth launches it, the fifth goes round
    // behind it, and the sixth dives, grabs and slams it down.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻6段 ~0.6"));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "普攻6段"], bout.Moves.Distinct());
        Assert.True(Him(bout).普攻4a命中);
        Assert.Same(bout.Foe, Him(bout).普攻追踪目标);
        Assert.True(Him(bout).普攻6a命中);
    }

    // Skill 2 opens the window in the middle of a move for 25 energy, with the outline and the watch; it needs more than 25,
    // and offers the sub-skills only while 25 are left.
    [Theory]
    [InlineData(24, false, false)]
    [InlineData(49, true, false)]
    [InlineData(60, true, true)]
    public void Skill_2_opens_the_window_for_energy(float energy, bool opens, bool offers)
    {
        var bout = Duel().Play($"gap:20 J ~0.05").Play("~0.01");
        var him = Him(bout);
        him.当前能量 = energy;
        bout.Play("I ~0.05");
        Assert.Equal((opens, offers), (him.WindowOpen, him.子技能一可接));
        if (!opens) return;
        Assert.Equal("普攻1段", him.攻击状态);
        Assert.Equal((Material.Outline, true), (him.角色贴图.Material, him.防反检测.Active));
        bout.Play("~1.2");
        Assert.Equal((false, Material.Plain, false), (him.WindowOpen, him.角色贴图.Material, him.防反检测.Active));
    }

    // A foe's own blow in the window is slipped and stops time; a second blow in the same window ends it and puts skill 2 on a
    // five-second cooldown. A projectile is swallowed: its clip is sought to its end, it goes back to its pool and the window runs
    // 2.4 s. Neither kind is countered while his armour stands above 2.
    [Fact]
    public void A_blow_in_the_window_is_slipped_and_a_second_one_ends_it()
    {
        var bout = Duel().Play("gap:3 I ~0.05 foe.J ~0.1");
        var him = Him(bout);
        Assert.Equal("二技能防反", him.攻击状态);
        Assert.True(him.是否已经缩小);
        Assert.InRange(him.二技能虚化计时, 1.5f, 2);
        Assert.Equal(him.总血量, him.当前血量);

        bout.Play("... ~0.6 foe.J ~0.1");
        Assert.False(him.WindowOpen);
        Assert.InRange(him.二技能冷却计时, 4, 5);
    }

    [Fact]
    public void A_projectile_in_the_window_is_swallowed()
    {
        var bout = Duel("Elskarin").Play("gap:12 I ~0.05 foe.U ~0.5");
        var him = Him(bout);
        Assert.True(him.二技能虚化计时 > 2, $"{him.二技能虚化计时}");
        Assert.DoesNotContain(Scene.All<Pooled>(), pooled => pooled.InUse && pooled.Node.GetInChildren<攻击特效脚本>() is { 特效动画.ClipName: "一技能大炮" });
        Assert.Equal(him.总血量, him.当前血量);
        Assert.InRange(him.二技能虚化计时, 1.5f, 2.4f);
    }

    // Each kind answered in its own way against real fighters' moves: a fighter's own blow slips into the counter move; a
    // projectile is swallowed, the one that touched him goes back to its pool at once and the window runs 2.4 s; any other
    // technique only keeps the window open for 2 s, with no move and no stop of time, and never counts as a blow.
    [Theory]
    [InlineData("Gostavel", "U", Dunmorvik.BodyBlow)]
    [InlineData("Kelvorast", "U", Dunmorvik.Projectile)]
    [InlineData("Malvesto", "U", Dunmorvik.Projectile)]
    [InlineData("Ferlomask", "I", Dunmorvik.Projectile)]
    [InlineData("Kovrasdel", "U", Dunmorvik.Technique)]
    public void Each_kind_of_attack_is_countered_in_its_own_way(string foe, string key, string kind)
    {
        var bout = Duel(foe).Play($"gap:3 I ~0.05 foe.{key} ~0.02");
        var him = Him(bout);
        List<Pooled> flying = [];
        for (int k = 0; k < 60 && him.二技能虚化计时 < 1.5f; k++)
        {
            flying = [.. Scene.All<Pooled>().Where(pooled => pooled.InUse && pooled.Node.GetInChildren<攻击特效脚本>() is { 是否飞行物: true } effect && effect.归属 != him.角色归属)];
            bout.Play("~0.02");
        }

        Assert.Equal(kind switch { Dunmorvik.Projectile => 2.4f, _ => 2 }, him.二技能虚化计时, 0.1f);
        Assert.Equal(kind == Dunmorvik.BodyBlow, him.是否已经缩小);
        Assert.Equal(kind == Dunmorvik.BodyBlow, him.攻击状态 == "二技能防反");
        if (kind == Dunmorvik.Projectile) Assert.Contains(flying, pooled => !pooled.InUse);
        Assert.Equal(him.总血量, him.当前血量);
        bout.Play("~3 ...");
        Assert.False(him.WindowOpen);
    }

    // The window offers both sub-skills for one more 25 energy and ends a moment after either is taken: the rod runs out on the
    // ground or from the air, and the stone pillar rises under the foe.
    [Theory]
    [InlineData(false, "7", "子技能一", 700)]
    [InlineData(true, "7", "子技能一空中", 700)]
    [InlineData(false, "8", "子技能二", 800)]
    public void The_window_offers_the_sub_skills(bool flying, string key, string clip, int damage)
    {
        var bout = Duel().Play("gap:4");
        var him = Him(bout);
        if (flying) him.飞行启动();
        bout.Play("I ~0.05");
        Assert.True(him.子技能一可接);
        float energy = him.当前能量;
        bout.Play($"{key} ~0.15");
        Assert.Equal((clip, false), (him.攻击状态, him.WindowOpen));
        Assert.InRange(him.当前能量, energy - Dunmorvik.EnergyCost, energy - Dunmorvik.EnergyCost + 1);
        bout.Play("...");
        Assert.InRange(bout.Damage, damage, damage * 3 / 2);
    }

    [Fact]
    public void No_counter_in_heavy_armour()
    {
        var bout = Duel().Play("gap:3 I ~0.05");
        var him = Him(bout);
        him.霸体等级 = 3;
        him.是否霸体 = true;
        bout.Play("foe.J ~0.1");
        Assert.NotEqual("二技能防反", him.攻击状态);
        Assert.False(him.是否已经缩小);
    }

    // Skill 1 on a foe below 16 % of its health turns its slam into the finisher: he takes the foe's health for his own and
    // strikes it for a quarter of its full health.
    [Fact]
    public void Skill_1_on_a_weak_foe_seizes_it()
    {
        var bout = Duel().Play("hp:0.5 foe.hp:0.12 U");
        var him = Him(bout);
        int before = him.当前血量;
        bout.Play("...");
        Assert.True(bout.Moves.Contains("斩杀技"), string.Join(",", bout.Moves));
        Assert.True(him.是否可夺舍特写);
        Assert.InRange(him.夺舍血量, 1, 1200);
        Assert.Equal(before + him.夺舍血量, him.当前血量);
        Assert.False(bout.Foe.IsAlive);
    }

    // The finisher's blow passes no crit rate; with the multiplier it had, the one roll in a hundred that counts as a crit took
    // it to nothing. It deals a quarter of the foe's health every time.
    [Fact]
    public void The_seizing_blow_never_deals_nothing()
    {
        var bout = Duel();
        var him = Him(bout);
        for (int k = 0; k < 400; k++)
        {
            bout.Foe.当前血量 = bout.Foe.总血量;
            him.命中回调("夺舍斩杀", him, bout.Foe);
            Assert.Equal(bout.Foe.总血量 / 4, bout.Damage);
        }
    }

    // The finisher picture's two lines show only while it plays, and are turned back on the left side so that they still read.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_finisher_picture_reads_on_either_side(int facing)
    {
        var bout = Duel();
        var him = Him(bout);
        var picture = (Dunmorvik技能特效脚本)him.生成攻击特效(him.技能预制体[Dunmorvik.AttackTemplate], "斩杀技", him.Ground, Vector2.One, facing, "暂无", 0, him.角色归属);
        bout.Play("~0.1");
        SpriteRenderer[] lines = [picture.文字贴图!, picture.文字贴图2!];
        Assert.All(lines, line => Assert.Equal((true, facing == -1), (line.Node.Active, line.FlipX)));
        bout.Play("~3.5");
        Assert.All(lines, line => Assert.False(line.Node.Active));
    }

    // Flying, the attack key starts the sixth stage at its dive; a hit ends the flight at once, without the landing.
    [Fact]
    public void The_flight_dives_and_a_hit_ends_it()
    {
        var bout = Duel().Play("gap:20 J>普攻3段 ~0.3");
        var him = Him(bout);
        Assert.Equal(Dunmorvik.Flight, him.特殊形态);
        bout.Play("...").Play("~0.05");
        Assert.Equal("待机（飞行）", him.角色动画.ClipName);
        bout.Play("J ~0.02");
        Assert.Equal("普攻6段", him.攻击状态);
        Assert.True(him.角色动画.Frame >= Dunmorvik.FlyingNormalFrom);

        bout.Play("... J>普攻3段 ~0.3 ... hit ~0.02");
        Assert.Equal((Dunmorvik.Grounded, 0f), (him.特殊形态, him.一技能黄条值));
        Assert.DoesNotContain("飞行解除", bout.Moves);
    }

    // The ultimate's first step puts a hand on the foe it finds; the attack key with four points goes on into the full one.
    [Fact]
    public void The_first_step_of_the_ultimate_goes_on_into_the_full_one()
    {
        var bout = Duel().Play("gap:6 points:4 O ~0.4");
        var him = Him(bout);
        Assert.Equal([bout.Foe], him.奥义追踪目标);
        bout.Play("J ~0.05");
        Assert.Equal(("奥义", 0), (him.攻击状态, him.当前奥义点数));
        bout.Play("...");
        Assert.True(bout.Damage > 1500, $"{bout.Damage}");
    }

    // His own scrolls: the rift, whose rod follow-up the attack key takes, and the energy scroll, held at 75 from the next frame.
    [Fact]
    public void His_own_scrolls()
    {
        var bout = Duel().Play("gap:6 scroll:时空间 K ~0.3 J ~0.05");
        Assert.Equal(("秘卷时空间", false), (bout.Hero.攻击状态, bout.Hero.组合技可接));
        Assert.True(bout.Hero.秘卷冷却计时 > 15);

        var other = Duel().Play("scroll:复 ~0.1 energy:0.8 K ~0.05");
        Assert.Equal(75, other.Hero.当前能量, 0.5f);
    }
}
