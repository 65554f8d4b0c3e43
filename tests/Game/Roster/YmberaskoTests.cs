using ScrollArena.Game.Art;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class YmberaskoTests
{
    static Bout Duel(string foe = "Gostavel") => new("Ymberasko", foe);

    static Ymberasko Him(Bout bout) => (Ymberasko)bout.Hero;

    // Rises into high flight away from the foe, whom the rise's gust would strike, and comes back beside it.
    const string Rise = "gap:20 energy:0.6 ~0.1 7 ... gap:3";

    // Both chains, held: every blast, grab and throw lands, and the foe is never free between the first blow and the last.
    [Theory]
    [InlineData("", "普攻1段", "普攻2段", "普攻3段", "普攻4段", 50 + 50 + 100 + 50 + 50 + 100 + 80 + 80 + 100 + 60 + 250)]
    [InlineData(Rise, "普攻1段（飞行）", "普攻2段（飞行）", "普攻3段（飞行）", "普攻4段（飞行）", 50 + 50 + 120 + 50 + 50 + 120 + 60 + 80 + 160 + 100 + 300 + 50)]
    public void Holding_the_normal_key_lands_the_whole_chain(string before, string first, string second, string third, string fourth, int damage)
    {
        var bout = Duel().Play(before);
        bout.HeroClips.Clear();
        Assert.False(Combos.HitsAgainOnceFree(bout, $"J>{fourth} ... ~1"));
        Assert.Equal([first, second, third, fourth], bout.Moves.Where(clip => clip.StartsWith("普攻")));
        Assert.Equal(damage, bout.Damage);
    }

    // He comes on at 49: a fifth of a second later the rise's button lights and the rise works; in high flight the energy
    // drains, a hit drops him to low flight without touching it, and with half of it left he may rise again at once.
    [Fact]
    public void Half_his_energy_lifts_him_and_a_hit_drops_him()
    {
        var bout = Duel().Play("energy:0.49 7 ~0.3");
        Assert.Equal("低飞", bout.Hero.特殊形态);
        Assert.DoesNotContain("子技能一", bout.Moves);
        Assert.True(bout.Hero.子技能一可接 && Button(FightAction.子技能一).Visible);
        bout.Play("energy:0.9 7 ...");
        Assert.Equal("高飞", bout.Hero.特殊形态);
        float energy = bout.Hero.当前能量;
        bout.Play("~1");
        Assert.Equal(energy - 7.5f, bout.Hero.当前能量, 0.2f);
        energy = bout.Hero.当前能量;
        bout.Play("hit ~0.05");
        Assert.Equal("低飞", bout.Hero.特殊形态);
        Assert.Equal(energy, bout.Hero.当前能量, 0.4f);
        bout.Play("... 7 ...");
        Assert.Equal("高飞", bout.Hero.特殊形态);
    }

    // High flight drains to nought and lets him down; low flight fills again at five a second.
    [Fact]
    public void Draining_the_energy_ends_high_flight()
    {
        var bout = Duel().Play($"{Rise} energy:0.05 ~1");
        Assert.Equal("低飞", bout.Hero.特殊形态);
        bout.Play("~1");
        Assert.Equal((2 - 5 / 7.5f) * 5, bout.Hero.当前能量, 0.3f);
    }

    static float Drop(Bout bout) => -bout.Hero.Node.DrawnOffset.Y;

    static float Faded(Bout bout) => bout.Hero.角色贴图.Sprite is { Picture: PuppetPicture picture, Frame: var frame } ? picture.PoseAt(frame).Faded : 0;

    // High flight draws him lower than he hangs, whatever he plays there: the rise sinks him into it in a tenth of a second, a
    // skill or the shield keeps him there, with what rides on him, and his place and boxes stay up. A hit takes the drop away as
    // fast, and the dive lands him on low flight's height, never drawn below it.
    [Fact]
    public void High_flight_draws_him_and_his_shield_lower_whatever_he_plays()
    {
        var bout = Duel().Play("gap:20 energy:0.6 ~0.1 7");
        float most = 0;
        for (int step = 0; step < 60 && bout.Hero.特殊形态 != Ymberasko.High; step++, bout.Step()) Assert.Equal(0, Drop(bout));
        for (int step = 0; step < 7; step++, bout.Step())
        {
            Assert.InRange(Drop(bout) - most, 0, Ymberasko.HighDrop / 5);
            most = Drop(bout);
        }

        Assert.Equal(Ymberasko.HighDrop, Drop(bout));
        foreach (string move in (string[])["I ~0.2", "~2 U ~0.2", "~1 J ~0.2"])
        {
            bout.Play(move);
            Assert.True(Him(bout).IsHigh, move);
            Assert.Equal(Ymberasko.HighDrop, Drop(bout));
            Assert.Equal(bout.Hero.Node.Position + new Vector2(0, -Ymberasko.HighDrop), Him(bout).护盾动画.Node.Position + Him(bout).护盾动画.Node.WorldDrawnOffset);
        }

        Assert.InRange(bout.Hero.Node.LocalPosition.Y, 6.5f, 7.5f);
        bout.Play("~1 7");
        for (int step = 0; step < 40; step++, bout.Step())
            Assert.True(bout.Hero.Node.LocalPosition.Y - Drop(bout) >= Ymberasko.HoverHeight - 0.01f);
        Assert.Equal((Ymberasko.Low, 0f), (bout.Hero.特殊形态, Drop(bout)));
    }

    // He goes into the storm of his ultimate for its five seconds: faded out while he is vanished, and back as it ends.
    [Fact]
    public void The_ultimate_hides_him_while_he_is_vanished()
    {
        var bout = Duel().Play("gap:6 ! O ~1");
        Assert.True(bout.Hero.是否消失);
        Assert.Equal(1, Faded(bout));
        bout.Play("...");
        Assert.False(bout.Hero.是否消失);
        Assert.Equal(0, Faded(bout));
    }

    // The shield takes the blows: three and a detonation strike for 700, a fourth breaks it with time left and the skill key then
    // does nothing while its cooldown runs.
    [Theory]
    [InlineData(0, 400)]
    [InlineData(3, 700)]
    [InlineData(4, 0)]
    public void The_shield_counts_its_blows_and_bursts_with_them(int blows, int detonation)
    {
        var bout = Duel().Play("I ...");
        Assert.True(bout.Hero.是否护盾);
        for (int blow = 0; blow < blows; blow++) bout.Hero.受击事件();
        Assert.Equal(blows < Ymberasko.ShieldBlows, bout.Hero.是否护盾);
        int before = bout.Damage;
        bout.Play("I ...");
        Assert.Equal(detonation > 0, bout.Moves.Contains("二技能2段"));
        Assert.Equal(detonation, bout.Damage - before);
        Assert.False(bout.Hero.是否护盾);
    }

    // What the shield counts are the foe's own blows, struck by its keys: the detonation adds a hundred for each it took, and a
    // foe that keeps on striking breaks it at the fourth, before it can be set off.
    [Theory]
    [InlineData("foe.J ~0.3 foe.J", true)]
    [InlineData("foe.J:1.2", false)]
    public void The_foes_blows_are_what_the_shield_counts(string blows, bool detonates)
    {
        var bout = Duel().Play($"gap:12 I ~0.4 gap:3 {blows}");
        int before = bout.Damage;
        bout.Play("~0.3 I ...");
        int taken = Him(bout).护盾受击次数;
        Assert.InRange(taken, detonates ? 1 : Ymberasko.ShieldBlows, detonates ? Ymberasko.ShieldBlows - 1 : Ymberasko.ShieldBlows);
        Assert.Equal(detonates, bout.Moves.Contains("二技能2段"));
        Assert.Equal(detonates ? 400 + 100 * taken : 0, bout.Damage - before);
    }

    // Keys act on every frame they are held. Each frame of a held summon key shortened the shield to a fifth of a second anew,
    // so holding it kept the shield up for good: now it only ever shortens, and the shield is down a fifth of a second later.
    [Fact]
    public void Holding_the_summon_key_does_not_keep_the_shield_up()
    {
        var bout = Duel().Play("I ~0.3 summon:禁用");
        bout.Hero.通灵冷却计时 = 30;
        bout.Play("L:0.15");
        Assert.True(bout.Hero.是否护盾);
        bout.Play("L:0.1");
        Assert.False(bout.Hero.是否护盾);
        Assert.Equal(0, Him(bout).二技能黄条值);
    }

    // A step that ends exactly on the shield's last moment, as mixed step sizes in slow motion can, used to leave the shield up at
    // nought with no timer left to end it.
    [Fact]
    public void A_shield_that_runs_out_exactly_falls()
    {
        var bout = Duel().Play("I ~0.3");
        Him(bout).二技能护盾计时 = Clock.Delta;
        bout.Step();
        Assert.False(bout.Hero.是否护盾);
    }

    // With the shield up, the normal key opens on the strongest stage of each chain, and the shield drops a fifth of a second
    // later, also when less than that was left of it.
    [Theory]
    [InlineData("", "普攻4段", 1.5f)]
    [InlineData(Rise, "普攻3段（飞行）", 1.5f)]
    [InlineData("", "普攻4段", 0.1f)]
    public void The_shield_turns_the_first_blow_into_the_strongest(string before, string stage, float left)
    {
        var bout = Duel().Play($"{before} I ...");
        Him(bout).二技能护盾计时 = left;
        bout.Play("J");
        Assert.Equal(stage, bout.Hero.攻击状态);
        Assert.Equal(0.2f - 0.05f, Him(bout).二技能护盾计时, 0.02f);
        bout.Play("~0.3");
        Assert.False(bout.Hero.是否护盾);
    }

    // The stick steers the third high stage's whirl, and the fourth comes down where it stood; without the stick that is twelve
    // ahead of where he was.
    [Theory]
    [InlineData("", 12, 12)]
    [InlineData("D", 15, 18)]
    [InlineData("W", 12, 12)]
    public void The_fourth_high_stage_strikes_where_the_whirl_was_steered(string stick, float from, float to)
    {
        var bout = Duel().Play($"{Rise} I ...");
        float x = bout.Hero.Ground.X, y = bout.Hero.Ground.Y;
        bout.Play(stick == "" ? "J ~0.9" : $"J +{stick} ~0.9 -{stick}");
        var mark = Him(bout).Ymberasko4a追踪位置;
        Assert.InRange(mark.X - x, from - 0.2f, to);
        Assert.Equal(stick == "W" ? y + 3.5f * 0.6f : y, mark.Y, 0.7f);
    }

    // Skill 2 in skill 1's window dashes and grabs from frame 2; the catch jumps it to the second grab and the throw.
    [Fact]
    public void Skill_2_inside_skill_1_grabs_and_throws()
    {
        var bout = Duel().Play("gap:3 U ~0.08 I ...");
        Assert.Contains("组合技", bout.Moves);
        Assert.True(Him(bout).是否组合技抓取命中);
        Assert.Equal(400 + 120 + 200, bout.Damage);
        Assert.Equal(10, bout.Hero.二技能冷却计时, 1.5f);
    }

    // The second stage of skill 1 waits three seconds for its key, whatever the cooldown.
    [Theory]
    [InlineData(1, true)]
    [InlineData(3.2f, false)]
    public void The_second_stage_of_skill_1_has_three_seconds(float wait, bool second)
    {
        var bout = Duel().Play($"gap:20 U ~{wait} U ...");
        Assert.Equal(second, bout.Moves.Contains("一技能2段"));
    }

    // The bolt of skill 1 turns the other side's drifting storm back: it changes sides and goes back the way it came.
    [Fact]
    public void The_bolt_turns_back_a_projectile_of_the_other_side()
    {
        var bout = Duel("Qastremel").Play("gap:14 foe.I ~0.45 U ~0.4");
        bout.World.MakeCurrent();
        var storm = Scene.All<Qastremel特效脚本>().Single(effect => effect.当前动画名 == "二技能风暴特效");
        Assert.Equal("己方", storm.归属);
        Assert.Equal(1, storm.攻击方向);
        Assert.Equal(bout.Foe, storm.绑定角色);
    }

    // The swap hides both sub-skill buttons before the fighter comes on: coming on, he shows the rise's again while his energy
    // allows it, and the second stage's picture while its window is open.
    [Fact]
    public void Coming_on_shows_the_buttons_of_his_state()
    {
        var bout = Duel().Play("~0.5 gap:20 U ~0.1");
        显示UI脚本.Instance.子技能关闭(bout.Hero, bout.Hero.角色控制方, 0);
        bout.Hero.切换上场();
        Assert.True(Button(FightAction.子技能一).Visible);
        Assert.Equal(bout.Hero.技能图标[5], Button(FightAction.一技能).Icon);
    }
}
