using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class WistrabelTests
{
    static Bout Duel() => new("Wistrabel", "Gostavel");

    static Wistrabel Him(Bout bout) => (Wistrabel)bout.Hero;

    // Held, the chain runs jab, hook, the punch into the ground, the three-grab drag with its throw and the take-over with its
    // throw, every box landing on a foe that is never free in between.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(140 + 150 + 170 + 60 + 100 + 60 + 60 + 50 + 180 + 50, bout.Damage);
    }

    // A hit while the guard's first shield holds is the perfect counter: he closes in on the foe, grabs and strikes it, heals
    // 8 % and banks 60. A hit after the guard's second phase began is the block, which banks 20.
    [Theory]
    [InlineData(0.05f, "一技能3段", 60)]
    [InlineData(0.45f, "一技能格挡", 20)]
    public void The_guard_counters_early_and_blocks_late(float wait, string answer, int energy)
    {
        var bout = Duel().Play($"gap:3 hp:0.5 U ~{wait} foe.J ~0.2");
        Assert.Equal(answer, bout.Hero.攻击状态);
        Assert.Equal(energy, bout.Hero.当前能量);
        if (answer != "一技能3段") return;
        bout.Play("...");
        Assert.True(bout.Damage >= 300 + 900, $"{bout.Damage}");
        Assert.InRange(bout.Hero.当前血量, 5000 + 801 - 50, 5000 + 801);
    }

    // From the block the attack key is the strong punch, which banks 20 for its first landing blow only; skill 1 is the hand.
    [Theory]
    [InlineData("J", "强化普攻", 40)]
    [InlineData("U", "一技能2段", 20)]
    public void The_block_follows_up_with_the_punch_or_the_hand(string key, string move, int energy)
    {
        var bout = Duel().Play($"gap:3 U ~0.45 foe.J ~0.4 {key} ~0.1");
        Assert.Equal(move, bout.Hero.攻击状态);
        bout.Play("... ~1");
        Assert.Equal(energy, bout.Hero.当前能量);
        Assert.True(bout.Damage > 0);
    }

    // The bank stops at 100; the mode opened at 80 gives 100, not 120.
    [Fact]
    public void Energy_never_passes_a_hundred()
    {
        var bout = Duel().Play("gap:20 energy:0.8 I ~0.6");
        Assert.Equal(100, bout.Hero.当前能量);
        Assert.True(Him(bout).二技能启动);
    }

    // Wind with exactly 20 spends the bank and closes the mode the way its running out does: the fire's picture goes back to
    // skill 2, both sub-skill buttons hide and thunder is gone with it.
    [Fact]
    public void Spending_the_last_energy_closes_the_mode_whole()
    {
        var bout = Duel().Play("gap:20 I ~0.6");
        var (him, hud) = (Him(bout), 显示UI脚本.Instance);
        Assert.Equal(hud.Own.Actions[FightAction.二技能].Icon, him.技能图标[4]);
        him.当前能量 = 20;
        bout.Play("7 ~0.1");
        Assert.Equal("二技能风", him.攻击状态);
        Assert.Equal((0f, false, false, false), (him.当前能量, him.二技能启动, him.子技能一可接, him.子技能二可接));
        Assert.Equal(0, him.二技能持续计时);
        Assert.Equal(him.技能图标[1], hud.Own.Actions[FightAction.二技能].Icon);
        Assert.False(hud.Own.Actions[FightAction.子技能二].Visible);
        bout.Play("... 8 ~0.1");
        Assert.Equal("无", him.攻击状态);
    }

    // Opened on the move, the mode stops no step and holds the fire back for a quarter second, so the held key does not cast it.
    [Fact]
    public void Opening_on_the_move_keeps_walking_and_holds_the_fire()
    {
        var bout = Duel().Play("gap:20 +F ~0.2 +I ~0.2");
        Assert.Equal("无", bout.Hero.攻击状态);
        Assert.True(Him(bout).二技能启动);
        Assert.Equal(40, bout.Hero.当前能量);
        bout.Play("-I ~0.1 -F ~0.1 I ~0.1");
        Assert.Equal("二技能火", bout.Hero.攻击状态);
    }

    // A wind that runs into his own burning pit becomes the fire storm; one that touches the foe with no pit before it bursts
    // where it is.
    [Theory]
    [InlineData(24, "I ~0.5 ", "二技能火风")]
    [InlineData(8, "", "二技能风")]
    public void Wind_into_the_burning_pit_becomes_a_storm(float gap, string fire, string clip)
    {
        var bout = Duel().Play($"gap:{gap} energy:0.4 I ~0.6 {fire}7 ~0.45");
        var wind = Scene.All<Wistrabel技能特效脚本>().Single(e => e.Node.IsActive && e.当前动画名 is "二技能风" or "二技能火风");
        Assert.Equal(clip, wind.当前动画名);
        Assert.True(wind.风是否爆炸);
    }

    // The ultimate takes a level for every 20 banked and empties the bank: its blows deal 200 and 300 with 40 and 60 a level.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(0.39f, 1)]
    [InlineData(0.19f, 0)]
    public void The_ultimate_is_levelled_by_the_bank(float energy, int level)
    {
        var bout = Duel().Play($"gap:6 points:4 energy:{energy} O ~0.1");
        Assert.Equal((level, 0f), (Him(bout).奥义强化等级, bout.Hero.当前能量));
        bout.Play("...");
        Assert.Equal(200 + 40 * level + 300 + 60 * level, bout.Damage);
    }

    // A team member who comes back on while his mode runs shows the fire on skill 2 and the buttons of the casts he has left.
    [Fact]
    public void Coming_back_on_in_the_mode_shows_its_buttons()
    {
        var bout = Duel().Play("gap:20 energy:0.4 I ~0.6 7 ...");
        var (him, hud) = (Him(bout), 显示UI脚本.Instance);
        hud.子技能关闭(him, him.角色控制方, 3);
        hud.技能图标更新(him, him.角色控制方, null, him.技能图标[1], null);
        him.切换上场();
        Assert.Equal(him.技能图标[4], hud.Own.Actions[FightAction.二技能].Icon);
        Assert.False(hud.Own.Actions[FightAction.子技能一].Visible);
        Assert.True(hud.Own.Actions[FightAction.子技能二].Visible);
    }
}
