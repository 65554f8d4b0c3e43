using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Art;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class SelmirakTests
{
    static Bout Duel() => new("Selmirak", "Gostavel");

    static Selmirak Him(Bout bout) => (Selmirak)bout.Hero;

    // Held, the chain runs swipe, backhand, rising tear, the two rakes and the leap with its cut, every box but one landing on a
    // foe that is never free in between: the leap's first rake reaches 5 high, under the foe that the second rake threw up.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, "J>普攻5段 ..."));
        Assert.Equal(["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段"], bout.Moves);
        Assert.Equal(130 + 150 + 170 + 60 + 150 + 200, bout.Damage);
    }

    // Each threshold is strict: at exactly 80 % he stays calm, one point below it the first stage begins.
    [Theory]
    [InlineData(8000, 0)]
    [InlineData(7999, 1)]
    [InlineData(5999, 2)]
    [InlineData(3999, 3)]
    [InlineData(1999, 4)]
    public void Each_threshold_passed_gives_its_stage(int health, int stage)
    {
        var bout = Duel();
        var him = Him(bout);
        him.当前血量 = health;
        bout.Run(0.2f);
        Assert.Equal(stage, him.红温阶段);
        Assert.Equal(25 * stage, him.当前能量);
        Assert.Equal(stage > 0, him.子技能一可接);
    }

    // One blow from full health to below a fifth climbs the four stages on four frames in a row: every stat gain adds up, yet the
    // burst is granted once, and by keys it goes off once and then is gone.
    [Fact]
    public void Falling_at_once_climbs_every_stage_and_grants_one_burst()
    {
        var bout = Duel();
        var him = Him(bout);
        var (crit, critDamage, speed, bonus) = (him.暴击率, him.暴击倍率, him.移动速度, him.伤害加成);
        him.当前血量 = 1500;
        var stages = new List<int>();
        for (int frame = 0; frame < 5; frame++)
        {
            bout.Step();
            stages.Add(him.红温阶段);
        }

        Assert.Equal([1, 2, 3, 4, 4], stages);
        Assert.Equal(crit + 10, him.暴击率, 3);
        Assert.Equal(critDamage + 0.2f, him.暴击倍率, 3);
        Assert.Equal(speed + 2, him.移动速度, 3);
        Assert.Equal(bonus + 0.15f, him.伤害加成, 3);
        Assert.Equal(100, him.当前能量);
        Assert.True(Button(FightAction.子技能一).Visible);

        bout.Play("gap:4 7 ~0.1");
        Assert.Equal("子技能一", him.攻击状态);
        Assert.False(him.子技能一可接);
        Assert.False(Button(FightAction.子技能一).Visible);
        bout.Play("... 7 ~0.1");
        Assert.NotEqual("子技能一", him.攻击状态);

        // Healed, he keeps his rage.
        him.当前血量 = him.总血量;
        bout.Run(0.1f);
        Assert.Equal(4, him.红温阶段);
    }

    // The burst cuts into another move as soon as it may take the scroll.
    [Fact]
    public void The_burst_cuts_into_a_move()
    {
        var bout = Duel().Play("gap:4 hp:0.7 ~0.1 J>普攻2段 ~0.4 7 ~0.1");
        Assert.Equal("子技能一", bout.Hero.攻击状态);
    }

    // Three presses fire the three shells; each stage starts its own cooldown, the second and third whatever the cooldown says.
    [Fact]
    public void Skill_1_fires_three_shells_in_a_chain()
    {
        var bout = Duel().Play("gap:8 U >一技能1段 ...");
        var him = Him(bout);
        Assert.True(him.一技能冷却计时 > 11);
        bout.Play("U >一技能2段");
        Assert.True(him.一技能冷却计时 > 13);
        bout.Play("... U >一技能3段");
        Assert.InRange(him.一技能冷却计时, 10, 11);
        bout.Play("... U ~0.1");
        Assert.Equal("无", him.攻击状态);
        Assert.Equal(["一技能1段", "一技能2段", "一技能3段"], bout.Moves);
    }

    // A shell that meets a foe blows up on it at once, and only once, though its feeler touches the foe for half a second more.
    [Theory]
    [InlineData("", 300)]
    [InlineData("U ... U ... ", 100 + 350)]
    public void A_shell_blows_up_once_on_the_first_foe_it_meets(string before, int blast)
    {
        var bout = Duel().Play("gap:8 " + before);
        int dealt = bout.Damage;
        bout.Play("U ~0.1");
        float start = bout.Foe.Ground.X;
        bout.Play("... ~1");
        Assert.Equal(blast, bout.Damage - dealt);
        Assert.True(bout.Foe.Ground.X - start > 0);
    }

    // At the end of its flight the last shell's feeler may first touch a far foe after the shell has blown up: it does not blow
    // up again.
    [Fact]
    public void A_shell_that_has_blown_up_does_not_blow_up_again()
    {
        var bout = Duel().Play("gap:24 U ~0.9 U ~0.9 ");
        int dealt = bout.Damage;
        bout.Play("U >一技能3段 ... ~1");
        Assert.Equal(100 + 350, bout.Damage - dealt);
    }

    // Launched by the leap of the chain's last stage, skill 1 fires the air shell and skill 2 dives.
    [Theory]
    [InlineData("U", "一技能空中")]
    [InlineData("I", "二技能2段")]
    public void In_the_air_both_skills_take_their_air_forms(string key, string move)
    {
        var bout = Duel().Play($"gap:3 J>普攻5段 ~0.5 {key} ~0.05");
        Assert.Equal(move, bout.Hero.攻击状态);
        bout.Play("...");
        Assert.True(bout.Damage > 0);
    }

    // From the first swipe the attack key skips to the leap only while the combination is open as well; otherwise it goes on to
    // the backhand, and the skip takes the combination with it.
    [Theory]
    [InlineData(true, "普攻5段")]
    [InlineData(false, "普攻2段")]
    public void The_first_swipe_skips_to_the_leap_only_with_the_combination_open(bool combination, string next)
    {
        var bout = Duel().Play("gap:3 J >普攻1段 ~0.35");
        var him = Him(bout);
        Assert.True(him.普攻可接);
        him.组合技可接 = combination;
        bout.Play("J ~0.05");
        Assert.Equal(next, him.攻击状态);
        Assert.False(him.组合技可接);
        Assert.False(him.普攻可接);
    }

    // After a skill the attack key goes straight to the chain's last stage.
    [Fact]
    public void A_skill_is_followed_by_the_last_stage_of_the_chain()
    {
        var bout = Duel().Play("gap:3 I >二技能1段 J:0.8");
        Assert.Contains("普攻5段", bout.Moves);
    }

    // Skill 2's claw comes down where the stick points: 3.5 farther ahead with the stick forward, 1.5 deeper with it up.
    [Fact]
    public void The_claw_lands_where_the_stick_points()
    {
        var (still, ahead, up) = (Claw(""), Claw("+D"), Claw("+W"));
        Assert.Equal(3.5f, ahead.X - still.X, 2);
        Assert.Equal(1.5f, up.Y - still.Y, 2);
    }

    // The cable on his cannon goes round from the breech and back into it. Drawn as a hook that stopped in the air beside his arm,
    // it read as a green ring with a piece cut away, behind him on select and in every fight.
    [Fact]
    public void The_cable_on_his_cannon_closes_into_a_loop()
    {
        var back = new SvgSheet(Sheets.Get("Selmirak")).Parse("back")!.Rasterise(density: 1);
        Assert.InRange(Enclosed(back), 300, back.Width * back.Height);
    }

    /// <summary>The clear texels that no clear path joins to the drawing's edge: what a closed line holds inside it.</summary>
    static int Enclosed(Raster raster)
    {
        bool Clear(int x, int y) => raster.Texels[y * raster.Width + x] >> 24 < 0x10;
        var reached = new bool[raster.Texels.Length];
        var open = new Stack<(int X, int Y)>();
        for (int x = 0; x < raster.Width; x++) Push(x, 0, x, raster.Height - 1);
        for (int y = 0; y < raster.Height; y++) Push(0, y, raster.Width - 1, y);
        while (open.TryPop(out var at))
        {
            var (x, y) = at;
            if (x < 0 || y < 0 || x >= raster.Width || y >= raster.Height || reached[y * raster.Width + x] || !Clear(x, y)) continue;
            reached[y * raster.Width + x] = true;
            Push(x + 1, y, x - 1, y);
            Push(x, y + 1, x, y - 1);
        }

        int enclosed = 0;
        for (int y = 0; y < raster.Height; y++)
            for (int x = 0; x < raster.Width; x++)
                if (Clear(x, y) && !reached[y * raster.Width + x]) enclosed++;
        return enclosed;

        void Push(int x1, int y1, int x2, int y2)
        {
            open.Push((x1, y1));
            open.Push((x2, y2));
        }
    }

    static Vector2 Claw(string stick)
    {
        var bout = Duel().Play($"gap:3 {stick} I >二技能1段 ~0.38");
        var claw = Scene.All<Selmirak技能特效脚本>().Single(effect => effect.当前动画名 == "二技能爪子");
        return claw.Ground - bout.Hero.Ground;
    }
}
