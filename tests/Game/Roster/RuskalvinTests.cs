using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class RuskalvinTests
{
    static Bout Duel(bool boss = false) => new("Ruskalvin", "Gostavel", boss: boss);

    static Ruskalvin Him(Bout bout) => (Ruskalvin)bout.Hero;

    // The sum of the chain's boxes: every one lands, the hook and the leap's grab among them, and the foe is not free between
    // the first and the last. The boss goes back over the second stage and never reaches the third.
    [Theory]
    [InlineData(false, "J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 170 + 80 + 80 + 150 + 100 + 130 + 150 + 250)]
    [InlineData(true, "J:2", "普攻2段", 4 * (80 + 80))]
    public void Holding_the_attack_key_lands_the_whole_chain(bool boss, string keys, string stages, int damage)
    {
        var bout = Duel(boss);
        if (!boss)
        {
            Assert.False(Combos.HitsAgainOnceFree(bout, $"{keys} ... ~1"));
            Assert.Equal(damage, bout.Damage);
            Assert.Equal(stages.Split(' '), bout.Moves);
            return;
        }

        bout.Play($"{keys} ... ~0.5");
        Assert.Equal(stages.Split(' '), bout.Moves.Distinct());
        Assert.True(bout.Damage >= damage, $"{bout.Damage}");
    }

    // Down and attack within four tenths of a second of the fifth stage's landing take him under; later it is the chain anew.
    [Theory]
    [InlineData(0.1f, "普攻潜水")]
    [InlineData(0.6f, "普攻1段")]
    public void Down_and_attack_dive_only_just_after_the_fifth_stage(float wait, string clip)
    {
        var bout = Duel().Play("J>普攻5段 -J");
        bout.Until(() => Him(bout).可下海计数 > 0, 3, "the dive window");
        bout.Play($"~{wait} SJ:0.1");
        Assert.Equal(clip, bout.Hero.攻击状态);
    }

    // Three seconds under the water, then he comes up by himself; in a pond the timer stays full, on the energy bar too.
    [Fact]
    public void The_dive_lasts_three_seconds_and_for_good_in_a_pond()
    {
        var bout = Duel().Play("gap:20 J>普攻5段 -J");
        bout.Until(() => Him(bout).可下海计数 > 0, 3, "the dive window");
        bout.Play("SJ:0.1 ~1");
        Assert.True(Him(bout).InDive);
        Assert.InRange(bout.Hero.当前能量, 30, 80);
        bout.Play("~2.5");
        Assert.False(Him(bout).InDive);
        Assert.Contains("普攻出水", bout.Moves);

        bout = Duel().Play("gap:20 U ... ~0.1");
        Assert.NotNull(Him(bout).一技能水潭);
        Him(bout).可下海计数 = 0.4f;
        bout.Play("SJ:0.1 ~0.6");
        bout.Hero.Ground = Him(bout).一技能水潭!.Ground;
        bout.Play("~5");
        Assert.True(Him(bout).InDive);
        Assert.Equal("水潭潜水移动", bout.Hero.角色动画.ClipName);
        Assert.InRange(bout.Hero.当前能量, 90, 100);
    }

    // Under the water with the first pond on the stage, skill 1 takes him through the water to it, invincible, and up out of
    // it with its grab; the pond is spent and he is himself again.
    [Fact]
    public void Skill_1_under_the_water_travels_to_the_first_pond_and_surfaces_there()
    {
        var bout = Duel().Play("gap:20 U ... ~0.1");
        var pond = Him(bout).一技能水潭!;
        float pondX = pond.Ground.X;
        bout.Play("B:0.8");
        Him(bout).可下海计数 = 0.4f;
        bout.Play("SJ:0.1 ~0.5");
        Assert.Equal(Icon(FightAction.一技能), bout.Hero.技能图标[4]);
        bout.Play("! U>潜水1技能");
        Assert.Equal(pondX, bout.Hero.Ground.X, 0.01f);
        Assert.True(bout.Hero.是否无敌);
        bout.Play("...");
        Assert.Null(Him(bout).一技能水潭);
        Assert.False(bout.Hero.是否无敌);
        Assert.False(Him(bout).InDive);
        Assert.Equal(Icon(FightAction.一技能), bout.Hero.技能图标[0]);
    }

    // A pond that drains while he is on his way to it lets him up at once where he is, out of the same clip and grab.
    [Fact]
    public void A_pond_gone_on_the_way_lets_him_up_where_he_is()
    {
        var bout = Duel().Play("gap:20 U ... ~0.1 B:1.5");
        Him(bout).可下海计数 = 0.4f;
        bout.Play("SJ:0.1 ~0.5 ! U ~0.2");
        Assert.True(Him(bout).一技能移动水潭);
        var pond = Him(bout).一技能水潭!;
        float pondX = pond.Ground.X;
        pond.对象池销毁();
        bout.Play("~0.05");
        float where = bout.Hero.Ground.X;
        Assert.True(Math.Abs(where - pondX) > 3, $"{where} {pondX}");
        Assert.Equal("潜水1技能", bout.Hero.攻击状态);
        Assert.False(Him(bout).一技能移动水潭);
        bout.Play("...");
        Assert.False(bout.Hero.是否无敌);
        Assert.Equal(where, bout.Hero.Ground.X, 1f);
    }

    // Held through the column's window, skill 1 is a shark the stick steers; let go, or once he is hit, it surfaces where it
    // swam and leaves the first pond there.
    [Theory]
    [InlineData("-UW ~0.2")]
    [InlineData("hit ~0.02")]
    public void The_steered_shark_leaves_the_first_pond_where_it_surfaces(string letGo)
    {
        var bout = Duel().Play("gap:20 +UW ~1");
        var shark = Him(bout).一技能鲨鱼!;
        Assert.Equal("一技能长按", bout.Hero.攻击状态);
        float startY = bout.Hero.Ground.Y;
        Assert.True(shark.Ground.Y > startY + 2, $"{shark.Ground.Y}");
        var at = shark.Ground;
        bout.Play(letGo);
        Assert.Null(Him(bout).一技能鲨鱼);
        Assert.Equal("Ruskalvin鲨鱼潭出水", shark.特效动画.ClipName);
        var pond = Him(bout).一技能水潭!;
        Assert.Equal(at.X, pond.Ground.X, 0.5f);
        Assert.Equal(at.Y, pond.Ground.Y, 0.5f);
        bout.LetGo().Play("~2");
        Assert.Contains("Ruskalvin鲨鱼潭出水", bout.Played);
    }

    // What a chest gave him while he swam stays his once he is up: only what swimming added is taken off again.
    [Fact]
    public void Swimming_gives_back_only_its_own_speed()
    {
        var bout = Duel().Play("gap:20 J>普攻5段 -J");
        bout.Until(() => Him(bout).可下海计数 > 0, 3);
        bout.Play("SJ:0.1 ~0.8");
        Assert.Equal(12 * Ruskalvin.SwimFactor, bout.Hero.移动速度, 0.01f);
        bout.Hero.移动速度 += 2;
        bout.Play("~0.1");
        Assert.Equal(14 * Ruskalvin.SwimFactor, bout.Hero.移动速度, 0.01f);
        bout.Play("~3 ...");
        Assert.False(Him(bout).InDive);
        Assert.Equal(14, bout.Hero.移动速度, 0.01f);
    }

    // A team member coming on shows his own energy bar, and under the water the pond dive on each skill whose pond is there.
    [Fact]
    public void Coming_on_he_shows_his_energy_bar_and_the_pond_dives()
    {
        var bout = Duel().Play("gap:20 U ... ~0.1");
        Him(bout).可下海计数 = 0.4f;
        bout.Play("SJ:0.1 ~0.6");
        var hud = 显示UI脚本.Instance;
        hud.能量条图标更新(bout.Hero, bout.Hero.角色控制方, new EnergyBar(0xFF0000));
        hud.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Foe.技能图标[0], bout.Foe.技能图标[1], bout.Foe.技能图标[2]);
        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[3], hud.Own.Status.EnergySprite);
        Assert.Equal(bout.Hero.技能图标[4], Icon(FightAction.一技能));
        Assert.Equal(bout.Hero.技能图标[1], Icon(FightAction.二技能));
    }

    // Pressed again inside the lunge's window, skill 2 puts him on the first pond, whatever its cooldown.
    [Fact]
    public void Skill_2_pressed_again_in_its_window_swaps_him_onto_the_first_pond()
    {
        var bout = Duel().Play("gap:20 U ... ~0.1 F:1.5 ~0.1");
        var pond = Him(bout).一技能水潭!.Ground;
        Assert.True(Math.Abs(bout.Hero.Ground.X - pond.X) > 10);
        bout.Play("I");
        bout.Until(() => Him(bout).二技能是否可长按, 2);
        bout.Play("I");
        Assert.Equal(pond.X, bout.Hero.Ground.X, 0.5f);
        Assert.Equal(pond.Y, bout.Hero.Ground.Y, 0.01f);
        Assert.NotNull(Him(bout).二技能水潭);
    }

    // The boss's shark is not his to steer: it hunts the nearest foe by itself and surfaces once it touches one, or at its
    // fifth turn, leaving the first pond where it came up.
    [Fact]
    public void The_boss_shark_hunts_the_nearest_foe_and_leaves_a_pond()
    {
        var bout = Duel(boss: true).Play("gap:30 U ~0.4");
        Assert.Null(Him(bout).一技能鲨鱼);
        var shark = Scene.All<Ruskalvin特效脚本>().Single(effect => effect.特效动画.ClipName == "Ruskalvin强者一技能鲨鱼特效");
        float before = Math.Abs(bout.Foe.Ground.X - shark.Ground.X);
        bout.Play("~1");
        Assert.True(Math.Abs(bout.Foe.Ground.X - shark.Ground.X) < before - 8, $"{before} {shark.Ground.X}");
        bout.Play("~2.5");
        Assert.Contains("Ruskalvin强者鲨鱼潭出水", bout.Played);
        Assert.NotNull(Him(bout).一技能水潭);
    }
}
