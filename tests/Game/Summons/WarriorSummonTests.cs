using ScrollArena.Game.Combat;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Summons.Summoner;

namespace ScrollArena.Tests.Game.Summons;

public class WarriorSummonTests
{
    [Theory]
    [InlineData("Gorvastel", 5 * 50 + 4 * 80 + 160)]
    [InlineData("Pestravin", 5 * 40 + 4 * 80 + 160 + 600)]
    [InlineData("Belvostra", 3 * 200)]
    // The mirror's wall stands four units ahead and puts a foe inside it out on the near side, where the bash would drive it into the
    // wall: the foe must stand beyond it to be thrown onto the edge.
    [InlineData("Lutrevask", 150 + 50, 8)]
    [InlineData("犀牛", 100 + 3 * 80 + 4 * 60 + 100 + 150)]
    [InlineData("Mirvalost", 180 + 30 + 2 * 50 + 100 + 30 + 2 * 120 + 200)]
    [InlineData("队长", 200 + 300 + 150 + 300)]
    // The green ogre dashes 22 units through the launched foe, so of its four blows only the first lands: 390 + 460 + 80.
    [InlineData("怒鬼", 930)]
    [InlineData("Hilmarvek", 2 * 100 + 450)]
    // Its first blow lowers the foe's defence by 0.12, which every later blow feels.
    [InlineData("黑山羊", 100 + 4 * 45 + 90 + 68 + 3 * 34 + 68)]
    [InlineData("螃蟹", 4 * 110 + 150)]
    [InlineData("Zaltreck", 100 + 2 * (100 + 80 + 60) + 100)]
    public void Its_blows_follow_through_whichever_way_the_owner_faces(string summon, int damage, float gap = 3) =>
        AssertEveryBlowLandsBothWays(summon, gap, damage);

    [Fact]
    public void The_peacock_delays_the_foes_skills_and_heals_its_owner()
    {
        var bout = With("Gorvastel").Play("hp:0.5 L");
        bout.Until(() => bout.Foe.一技能冷却计时 > 0);
        Assert.InRange(bout.Foe.二技能冷却计时, 2.8f, 3);
        Assert.Equal(5400, bout.Hero.当前血量);
    }

    [Theory]
    [InlineData("黑山羊", -0.12f, 0)]
    [InlineData("螃蟹", 0, -0.2f)]
    public void A_victim_is_weakened_once_in_every_call(string summon, float defence, float attack)
    {
        var bout = With(summon);
        for (int call = 0; call < 2; call++)
        {
            bout.Play("! gap:3 L ~3.5");
            Assert.Equal(defence, bout.Foe.叠加防御力, 3);
            Assert.Equal(attack, bout.Foe.伤害加成, 3);
            bout.Run(8);
        }
    }

    [Fact]
    public void The_tiger_answers_an_attack_from_behind_in_stopped_time_and_forgets_it_by_the_next_call()
    {
        var bout = With("Hilmarvek").Play("L ~0.3 foe.J");
        bout.Hero.暴击倍率 = 1;
        var tiger = Scene.First<Hilmarvek>()!;
        bout.Until(() => bout.Director.战斗时停).Run(0.4f);
        Assert.Equal((bout.Foe.Ahead(-1), bout.Foe.Facing), (tiger.Ground, tiger.攻击方向));
        Assert.Equal(2 * 250 + 3 * 80 + 100, bout.Run(6).Damage);

        bout.Play("! gap:3 L ~1.6");
        Assert.False(bout.Director.战斗时停);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(4.5f, false)]
    public void The_mirror_sends_back_a_projectile_with_all_its_boxes_while_it_stands(float after, bool reflected)
    {
        var bout = With("Lutrevask").Play("gap:14 L").Run(after);
        var box = new 攻击框参数 { 攻击框大小 = new(2, 2), 持续时间 = 2, 攻击伤害 = 100, 对全部 = Hits.DamageOnly, 命中音效索引 = Hits.Silent };
        var dart = bout.Foe.生成攻击特效(EffectTemplate.Attack<攻击特效脚本>("dart", () => [new Clip("dart", 30, 60)]), "dart", bout.Foe.Ahead(3));
        dart.是否飞行物 = true;
        dart.水平移动(30, 20);
        dart.生成攻击框(dart.Ground, box);
        dart.生成攻击框(dart.Ahead(-0.5f), box);
        bout.Run(1.5f);
        Assert.Equal((reflected, reflected), (bout.Damage > 0, bout.Hero.当前血量 == bout.Hero.总血量));
        Assert.Same(bout.Foe, dart.绑定角色);
    }
}
