/*
 * Covers the summons whose effects depend on timing, on the owner's name or on earlier calls,
 * besides their plain damage. Tests wait for a given animation frame or clip, then set positions
 * and cooldowns by hand just before the effect is due, so that the change seen comes from that
 * effect alone. Damage adds up over a whole bout, so repeated calls are measured by difference.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Summons.Summoner;

namespace ScrollArena.Tests.Game.Summons;

public class FireAndFeatherSummonTests
{
    [Theory]
    [InlineData("Harvisk", 3, 2 * 60 + 3 * 80)]
    [InlineData("鹰", 6, 300 + 50 + 50 + 100 + 3 * 120)]
    [InlineData("骷髅骑士", 6, 300 + 100 + 50 + 50 + 150 + 150 + 200)]
    [InlineData("Kelmastr", 3, 100 + 100 + 120)]
    [InlineData("新春木龙", 6, 100 + 120 + 120 + 150)]
    public void Its_blows_land_whichever_way_the_owner_faces(string summon, int gap, int damage) =>
        AssertEveryBlowLandsBothWays(summon, gap, damage);

    [Theory]
    [InlineData(12.9f, true)]
    [InlineData(13.1f, false)]
    public void Each_crow_hurries_the_skills_of_its_own_side_within_hearing(float distance, bool hurried)
    {
        var bout = With("Harvisk").Play("L");
        var cockerel = Scene.First<Harvisk>()!;
        bout.Until(() => cockerel.特效动画.Frame > 30);
        // The hero stands at the tested distance while the foe is well within hearing, so the
        // foe's unchanged cooldowns show that side matters as well as distance.
        bout.Hero.Ground = cockerel.Ahead(-distance);
        bout.Foe.Ground = cockerel.Ahead(2);
        foreach (var fighter in (Character[])[bout.Hero, bout.Foe])
            (fighter.一技能冷却计时, fighter.二技能冷却计时, fighter.奥义冷却计时) = (10, 0, 0);

        // The first crow: the foe's cooldown runs as the hero's does, and only the hero's side is hurried.
        bout.Until(() => cockerel.特效动画.Frame >= 40);
        // The foe's cooldown serves as the clock: both started at 10, so any gap between them is
        // the crow's 1.5 seconds. A second skill at 0 reads 0.2 afterwards, and the ultimate stays
        // at 0.
        Assert.Equal(bout.Foe.一技能冷却计时 - (hurried ? 1.5f : 0), bout.Hero.一技能冷却计时, 3);
        Assert.Equal(hurried ? 0.2f : 0, bout.Hero.二技能冷却计时, 3);
        Assert.Equal(0, bout.Hero.奥义冷却计时);
    }

    [Theory]
    [InlineData("Tolvecht", 0.1f)]
    [InlineData("Wirvalden", 0.1f)]
    [InlineData("Gostavel", 0)]
    public void The_hawk_raises_the_attack_of_its_falconers_for_eight_seconds(string owner, float bonus)
    {
        var bout = With("鹰");
        // The bonus goes by the name of the owner's base object, clone suffix included, so
        // renaming it stands in for playing that character.
        bout.Hero.底座位置.Name = owner + Template.CloneSuffix;
        Assert.Equal(bonus, bout.Play("L").Hero.伤害加成, 3);
        Assert.Equal(0, bout.Run(8).Hero.伤害加成, 3);
    }

    [Theory]
    [InlineData("Lumbrec", 25)]
    [InlineData("Ferlomask", 25)]
    [InlineData("Gostavel", 30)]
    public void The_dragon_comes_back_sooner_for_its_festival_hosts(string owner, float cooldown)
    {
        var bout = With("新春木龙");
        bout.Hero.底座位置.Name = owner + Template.CloneSuffix;
        // The lower bound leaves room for the little time the cooldown has already run during
        // Play.
        Assert.InRange(bout.Play("L").Hero.通灵冷却计时, cooldown - 0.1f, cooldown);
    }

    [Fact]
    public void A_hawk_that_spots_nobody_flies_off()
    {
        var bout = With("鹰").Place(-14);
        // The foe is placed at -14 and the hero faces 1, so the hawk sets off away from the only
        // target.
        bout.Hero.Face(1);
        bout.Play("L ~2.6");
        Assert.Equal(0, bout.Damage);
        Assert.Null(Scene.First<鹰>());
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    public void The_knight_rises_under_the_nearest_foe_turned_against_it(int foeFacing, int knightFacing)
    {
        var bout = With("骷髅骑士").Place(5);
        bout.Foe.Face(foeFacing);
        // Taken before the call, since the knight must rise where the foe stood at that moment.
        var foeAt = bout.Foe.Ground;
        bout.Play("L");
        var knight = Scene.First<骷髅骑士>()!;
        bout.Until(() => knight.特效动画.Frame >= 1.5f);
        Assert.Equal((foeAt, knightFacing), (knight.Ground, knight.攻击方向));
    }

    [Fact]
    public void Kelmastr_grows_with_each_call_and_is_a_whelp_again_after_the_fourth()
    {
        var bout = With("Kelmastr");
        // With a multiplier of 1 a critical hit deals normal damage, so the sums below hold
        // whatever the dice say.
        bout.Hero.暴击倍率 = 1;
        var button = 显示UI脚本.Instance.Own.Actions[FightAction.通灵];
        (string Clip, int Damage, float Cooldown, string[] Marks)[] stages =
        [
            ("Kelmastr1", 100 + 100 + 120, 10, ["Kelmastr2"]),
            ("Kelmastr2", 80 + 160, 15, ["Kelmastr3"]),
            ("Kelmastr3", 200 + 100 + 100 + 50 + 80 + 160, 20, ["Kelmastr4"]),
            // The first charge ends short of a foe that the blasts threw to the edge of the stage.
            ("Kelmastr4", 100 + 100 + 300 + 80 + 80 + 100 + 150, 20, []),
            ("Kelmastr1", 100 + 100 + 120, 10, ["Kelmastr2"]),
        ];

        for (int call = 0; call < stages.Length; call++)
        {
            var (clip, damage, cooldown, marks) = stages[call];
            int before = bout.Place(3).Damage;
            bout.Play("! L");
            var lizard = Scene.First<Kelmastr>()!;
            // The summon opens with a clip common to all stages, and the stage shows only once
            // that clip has given way to another.
            bout.Until(() => lizard.当前动画名 != "Kelmastr");
            Assert.Equal(clip, lizard.当前动画名);
            Assert.InRange(bout.Hero.通灵冷却计时, cooldown - 0.2f, cooldown);
            Assert.Equal(marks, bout.Hero.特殊标志位表);
            // The button already shows the stage to come: after call 0 it has icon 1, after call 3
            // it is back at icon 0.
            Assert.Equal(lizard.Icons[(call + 1) % 4], button.Icon);
            Assert.Equal(damage, bout.Run(6).Damage - before);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_red_packets_fall_the_way_the_owner_faces_and_only_its_side_takes_them(int direction)
    {
        var bout = With("新春木龙").Place(-6 * direction);
        bout.Hero.Face(direction);
        bout.Play("L");
        // Puts the foe where the second packet lands, 10 ahead, so that it has every chance to
        // take one.
        bout.Foe.Ground = bout.Hero.Ahead(10);
        bout.Until(() => Scene.All<新春木龙红包脚本>().Any());
        // Listed now, because the same three packets are examined again after one has been taken.
        var packets = Scene.All<新春木龙红包脚本>().ToList();
        Assert.Equal([0, 10, 20], packets.Select(packet => (packet.Ground.X - bout.Hero.Ground.X) * direction));
        bout.Hero.通灵冷却计时 = 5;
        bout.Run(1.5f);
        Assert.True(bout.Hero.伤害加成 > 0);
        Assert.Equal(0, bout.Foe.伤害加成);
        // Only the packet at the hero's feet has moved on to frame 53 or beyond. The one under the
        // foe still waits.
        Assert.Equal([false, true, true], packets.Select(packet => packet.特效动画.Frame < 53));
    }

    [Fact]
    public void A_red_packet_hurries_the_summon_and_raises_the_attack_for_ten_seconds_and_a_big_one_does_both_more()
    {
        var seen = new HashSet<bool>();
        // The seed decides which kind falls first, so seeds are tried until both kinds have been
        // seen, and a kind already checked is skipped.
        for (int seed = 1; seen.Count < 2; seed++)
        {
            var bout = new Bout(new Side(Summon: "新春木龙"), seed: seed).Place(-20);
            bout.Play("L");
            bout.Until(() => Scene.All<新春木龙红包脚本>().Any());
            var packet = Scene.All<新春木龙红包脚本>().First();
            if (!seen.Add(packet.当前动画名 == "红包2")) continue;
            bool big = packet.当前动画名 == "红包2";
            bout.Until(() => packet.特效动画.Frame > 4.9f);
            // Set just before the pickup, so little of the change is passing time: from 1, a small
            // packet leads to about -1 and a big one to 0.
            bout.Hero.通灵冷却计时 = 1;
            bout.Until(() => bout.Hero.伤害加成 > 0, within: 1.5f);
            Assert.Equal(big ? 0 : -1, bout.Hero.通灵冷却计时, 0.1f);
            Assert.Equal(big ? 0.1f : 0.05f, bout.Hero.伤害加成, 3);
            Assert.Equal(0, bout.Run(10).Hero.伤害加成, 3);
        }
    }
}
