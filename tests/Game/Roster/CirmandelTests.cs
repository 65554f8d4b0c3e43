/*
 * Runs Cirmandel through scripted bouts against Gostavel, as a player's fighter and as a boss, and
 * checks her moves, damage, cooldowns and the grab that hides its foe. Tests get a fresh fight
 * from Duel, and those about the grab start from the Hidden script, which stops while the foe is
 * invisible. From there a test either waits for the release or presses a follow-up key. Boss tests
 * set her health to trigger the escape or look at her changed fireballs.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class CirmandelTests
{
    /// <summary>The third stage's grab, with the foe hidden.</summary>
    const string Hidden = "J>普攻3段 ~0.4";

    static Bout Duel(bool boss = false) => new("Cirmandel", "Gostavel", boss: boss);

    /// <summary>
    /// With the foe 20 away the third stage catches nothing, and a further press does not bring the
    /// fourth. After a catch the attack key still reaches the fourth stage once the third is over,
    /// and the skill keys lead to their second stages instead.
    /// </summary>
    [Theory]
    [InlineData("J>普攻4段", "普攻1段 普攻2段 普攻3段 普攻4段")]
    [InlineData("gap:20 J>普攻3段 J:0.5", "普攻1段 普攻2段 普攻3段")]
    [InlineData(Hidden + " ... J", "普攻1段 普攻2段 普攻3段 普攻4段")]
    [InlineData("U ~0.25 J", "一技能1段 一技能滑普攻")]
    [InlineData("I ~0.85 J", "二技能1段 二技能滑普攻")]
    [InlineData(Hidden + " U", "普攻1段 普攻2段 普攻3段 一技能2段")]
    [InlineData(Hidden + " I", "普攻1段 普攻2段 普攻3段 二技能2段")]
    public void Keys_lead_to_their_moves(string keys, string stages) =>
        Assert.Equal(stages.Split(' '), Duel().Play($"{keys} ...").Moves);

    /// <summary>
    /// The rows add up from shared parts: the fireball is 1300 and the sliding normal 200. What
    /// follows the slide adds 250 for the attack key, 170 + 200 for skill 1 and 140 + 150 + 300 for
    /// skill 2.
    /// </summary>
    [Theory]
    [InlineData("J>普攻4段", 150 + 140 + 160 + 180 + 250)]
    [InlineData("U ~1", 1300)]
    [InlineData("U ~0.25 J ~0.8 I", 1300 + 200 + 140 + 150 + 300)]
    [InlineData("U ~0.25 J ~0.8 J", 1300 + 200 + 250)]
    [InlineData("I ~0.85 J ~0.8 J", 200 + 300 + 250 + 200 + 250)]
    [InlineData("I ~0.85 J ~0.8 U", 200 + 300 + 250 + 200 + 170 + 200)]
    [InlineData("! O", 350 + 400)]
    public void Keys_deal_their_damage(string keys, int damage) => Assert.Equal(damage, Duel().Play($"{keys} ... ~1").Damage);

    [Fact]
    public void The_grab_hides_the_foe_and_drops_it_back_by_itself()
    {
        var bout = Duel().Play(Hidden);
        Assert.Equal(("抓取", 0f), (bout.Foe.受击状态, bout.Foe.底座贴图.Color.A));
        Assert.InRange(bout.Hero.一技能黄条值, 0.5f, 1);
        // Both skill bars count down the same hidden time, so they must agree.
        Assert.Equal(bout.Hero.一技能黄条值, bout.Hero.二技能黄条值);

        // No key is pressed here; the grab lets go when its time runs out, and the foe reappears
        // floating half a unit ahead of her.
        bout.Until(() => bout.Foe.底座贴图.Color.A > 0);
        Assert.Equal(("浮空", 0f, 0f), (bout.Foe.受击状态, bout.Hero.一技能黄条值, bout.Hero.二技能黄条值));
        Assert.Equal(bout.Hero.Ahead(0.5f).X, bout.Foe.Ground.X, 0.01);
    }

    [Theory]
    [InlineData("J", 3, 3)]
    [InlineData("U", 4, 2)]
    [InlineData("I", 4.5f, 2)]
    public void Each_follow_up_brings_the_foe_back_in_front_of_her(string key, float ahead, float height)
    {
        var bout = Duel().Play($"{Hidden} ...");
        bout.Play($"{key}").Until(() => bout.Foe.底座贴图.Color.A > 0);
        Assert.Equal(bout.Hero.Ahead(ahead).X, bout.Foe.Ground.X, 0.01);
        // The foe's node sits 0.2 above the height given in the row, so the attack key's 3 reads
        // as 3.2.
        Assert.Equal(height + 0.2f, bout.Foe.Node.LocalPosition.Y, 0.01);
    }

    /// <summary>
    /// Skill 1 drops from 12 to 10 when used on a hidden foe, while skill 2 is 10 either way. The
    /// other skill must stay ready at 0.
    /// </summary>
    [Theory]
    [InlineData("U", 12, 0)]
    [InlineData(Hidden + " U", 10, 0)]
    [InlineData("I", 0, 10)]
    [InlineData(Hidden + " I", 0, 10)]
    public void A_skill_costs_less_while_a_foe_is_hidden(string keys, float skill1, float skill2)
    {
        var bout = Duel().Play(keys);
        // The 0.2 of slack covers the time the cooldown has already run since the key.
        Assert.InRange(bout.Hero.一技能冷却计时, skill1 - 0.2f, skill1);
        Assert.InRange(bout.Hero.二技能冷却计时, skill2 - 0.2f, skill2);
    }

    [Fact]
    public void Only_her_own_catch_is_hidden()
    {
        var bout = Duel();
        // Calls the grab callback directly under the name of skill 2's catch, which must neither
        // hide the foe nor open the bar.
        bout.Hero.抓取回调("二技能抓取命中检测", bout.Hero, bout.Foe);
        Assert.Equal((1f, 0f), (bout.Foe.底座贴图.Color.A, bout.Play("~0.05").Hero.一技能黄条值));
    }

    /// <summary>
    /// The threshold is strict: at exactly 0.3 she stays, at 0.29 she goes.
    /// </summary>
    [Theory]
    [InlineData("hp:0.3 ~0.1", "无")]
    [InlineData("hp:0.29 ~0.1", "奥义")]
    public void The_boss_slips_away_below_three_tenths_of_her_health(string keys, string stage) =>
        Assert.Equal(stage, Duel(boss: true).Play(keys).Hero.攻击状态);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boss_escape_costs_nothing_waits_while_she_is_held_and_comes_once(bool grabbed)
    {
        // Three points are set so that the later check can show the escape spends none.
        var bout = Duel(boss: true).Play("points:3");
        if (grabbed) bout.Hero.抓取(2, "抓取受击1", 0.5f, "试抓", 1);
        else bout.Hero.卡肉(0.5f);
        // She is held for 0.5 s by a grab or a hit-stop, so at 0.3 s the escape must still be
        // waiting; after another 0.3 s it has come.
        bout.Play("hp:0.2 ~0.3");
        Assert.Equal("无", bout.Hero.攻击状态);

        bout.Play("~0.3");
        Assert.Equal(("奥义", 3), (bout.Hero.攻击状态, bout.Hero.当前奥义点数));
        Assert.Equal(new Vector2(0, -2), bout.Hero.Ground);
        Assert.InRange(bout.Hero.替身冷却计时, 2.5f, 3);

        // Health falls further below the threshold, yet the escape does not come a second time.
        bout.Play("... hp:0.1 ~0.3");
        Assert.Equal("无", bout.Hero.攻击状态);
    }

    [Fact]
    public void The_boss_throws_two_fireballs_whose_hits_give_back_her_skill_and_her_scroll()
    {
        var bout = Duel(boss: true).Play("scroll:时空间");
        bout.Hero.秘卷冷却计时 = 20;
        bout.Play("U ~1");
        Assert.Equal(700 * 2, bout.Damage);
        // Skill 1 would have about 11 of its 12 seconds left one second after the key, and the
        // scroll about 19 of 20, so these low values can only come from the hits.
        Assert.InRange(bout.Hero.一技能冷却计时, 0, 1);
        Assert.InRange(bout.Hero.秘卷冷却计时, 0, 0.2f);
    }

    [Fact]
    public void The_fireball_stops_on_the_first_foe_it_meets()
    {
        var bout = Duel().Play("gap:10 U ~0.35");
        // Kept from before the hit, so its resting place can be read afterwards.
        var fireball = Scene.All<Cirmandel特效脚本>().Single();
        bout.Play("~0.3");
        Assert.InRange(Math.Abs(fireball.Ground.X - bout.Hero.Ground.X), 5, 9);
        Assert.Equal(1300, bout.Damage);
    }

    [Fact]
    public void A_fireball_bursts_once_though_a_foe_walks_into_it_after_the_burst()
    {
        // The foe starts out of reach at 26 and walks in only after the fireball is thrown; the
        // total must stay at a single burst.
        var bout = Duel().Play("gap:26 ~0.1 U ~0.45 foe.+F ~1 foe.-F ~1");
        Assert.Equal(1300, bout.Damage);
    }

    [Theory]
    [InlineData("U ~0.1", 1)]
    [InlineData("J ~0.1", 0)]
    [InlineData("! O ~0.1", 3)]
    public void Her_armour_follows_the_move(string keys, int level) => Assert.Equal(level, Duel().Play(keys).Hero.霸体等级);

    [Fact]
    public void The_ultimate_holds_her_until_the_seal_lets_her_go()
    {
        var bout = Duel().Play("! O ~1.2");
        // Her clip stands still at this point, so she depends on being released; the check after
        // the move wants normal speed and no invincibility left.
        Assert.Equal(("奥义", true, true), (bout.Hero.当前动画名, bout.Hero.是否动画停止, bout.Hero.是否无敌));

        bout.Play("... ~0.1");
        Assert.Equal((false, false, 1f), (bout.Hero.是否无敌, bout.Hero.是否动画停止, bout.Hero.角色动画.Speed));
    }

    [Theory]
    [InlineData("I", 0)]
    [InlineData("FI", 11)]
    public void Her_warp_goes_only_where_the_stick_points(string keys, float distance)
    {
        // A gap of 20 leaves room for the full warp of 11 without running into the foe.
        var bout = Duel().Play("gap:20 ~0.1");
        float x = bout.Hero.Ground.X;
        bout.Play($"{keys} ~0.2");
        Assert.Equal(distance, Math.Abs(bout.Hero.Ground.X - x), 0.6);
    }

    [Fact]
    public void At_hard_the_computer_brings_a_hidden_foe_back_with_a_skill()
    {
        var bout = Duel().Play($"{Hidden} ...");
        (bout.Hero.人机控制器.是否启用人机, bout.Hero.人机控制器.人机难度) = (true, E_人机难度.困难);
        // The computer takes over with the foe already hidden and has 1.5 s to choose either
        // skill's second stage.
        bout.Until(() => bout.Moves.Any(move => move is "一技能2段" or "二技能2段"), within: 1.5f);
    }
}
