using ScrollArena.Game.Battle;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;
using static ScrollArena.Tests.Game.Roster.Buttons;

namespace ScrollArena.Tests.Game.Roster;

public class QuarvithTests
{
    static Bout Duel(bool boss = false) => new("Quarvith", "Gostavel", boss: boss);

    static Quarvith Him(Bout bout) => (Quarvith)bout.Hero;

    // Each total is the sum of the boxes that the stages spawn, the sword waves' among them: every one of them lands, and the
    // foe is not free between the first and the last.
    [Theory]
    [InlineData("J>普攻5段", "普攻1段 普攻2段 普攻3段 普攻4段 普攻5段", 150 + 170 + 170 + 210 + 90 + 160)]
    [InlineData("U", "一技能1段", 50 + 50 + 170 + 180 + 280)]
    [InlineData("U:0.4", "一技能1段 一技能2段", 50 + 50 + 100 + 200 + 170 + 170)]
    // The wind throws the foe above the fifth blow's own cuts, but its wave still lands.
    [InlineData("U ~0.95 J", "一技能1段 普攻5段", 50 + 50 + 170 + 180 + 280 + 160)]
    [InlineData("gap:4 I", "二技能1段", 100 + 150 + 250 + 150 + 200)]
    public void Keys_lead_through_his_stages_and_all_of_it_lands(string keys, string stages, int damage)
    {
        var bout = Duel();
        Assert.False(Combos.HitsAgainOnceFree(bout, $"{keys} ... ~1.5"));
        Assert.Equal(stages.Split(' '), bout.Moves);
        Assert.Equal(damage, bout.Damage);
    }

    // A hit inside the hold window of the first skill used to leave it open, so that the next first skill, held for a moment
    // only, jumped straight on into its second stage.
    [Fact]
    public void A_hit_inside_the_hold_window_does_not_carry_the_next_first_skill_into_its_second_stage()
    {
        var bout = Duel().Play("U >一技能1段");
        bout.Run(0.22f);
        Assert.True(Him(bout).一技能可长按);
        // As if the invincibility of the skill's first cut had run out by then.
        bout.Hero.无敌持续计时 = 0.01f;
        bout.Run(0.02f);
        bout.Play("hit ...");
        bout.Hero.一技能冷却计时 = 0;
        bout.Play("U:0.1 ~0.1");
        Assert.Equal(["一技能1段", "地面受击1", "一技能1段"], bout.Moves);
    }

    // The release costs no point and fills the energy; the two boosted skills spend it, and the skills are the plain ones again
    // while he stays released. Then the plain ultimate ends the release for two points and locks the next release for 8 s.
    [Fact]
    public void The_release_is_free_and_the_energy_left_picks_the_plain_ultimate()
    {
        var bout = Duel().Play("points:4 O ... ~0.1");
        Assert.Equal((true, 4, 100f), (Him(bout).奥义强化, bout.Hero.当前奥义点数, bout.Hero.当前能量));
        Assert.Equal(Shown(bout, 4, 5, 7), Icons());

        bout.Play("U ... ~0.1");
        Assert.Equal(50, bout.Hero.当前能量);
        Assert.InRange(bout.Hero.一技能冷却计时, 8, 10);
        Assert.Equal(Shown(bout, 4, 5, 6), Icons());
        bout.Play("gap:3 I ... ~0.1");
        Assert.Equal(0, bout.Hero.当前能量);
        Assert.Equal(Shown(bout, 0, 1, 6), Icons());
        bout.Hero.一技能冷却计时 = 0;
        bout.Play("U ... ~0.1");
        Assert.Equal(["奥义1段", "一技能强化", "二技能1段强化", "一技能1段"], bout.Moves.Where(move => !move.StartsWith("二技能2段")));
        Assert.True(Him(bout).奥义强化);

        bout.Play("points:4 O ... ~0.1");
        Assert.Equal("奥义", bout.Moves.Last());
        Assert.Equal((false, 2, 0f), (Him(bout).奥义强化, bout.Hero.当前奥义点数, bout.Hero.当前能量));
        Assert.InRange(bout.Hero.奥义冷却计时, 4, 8);
        Assert.Equal(Shown(bout, 0, 1, 2), Icons());
        bout.Play("points:4 O ~0.5");
        Assert.Equal("奥义", bout.Moves.Last());
    }

    [Fact]
    public void At_full_energy_the_second_press_fires_the_final_ultimate_for_every_point()
    {
        var bout = Duel().Play("points:4 O ... ~0.1 O ~0.2");
        Assert.Equal(["奥义1段", "终极奥义"], bout.Moves);
        Assert.Equal((false, 0, 0f, 0f), (Him(bout).奥义强化, bout.Hero.当前奥义点数, bout.Hero.当前能量, bout.Hero.奥义冷却计时));
        bout.Play("... ~0.5");
        Assert.Equal(400 + 270 + 300 + 200, bout.Damage);
        Assert.False(bout.Hero.Node.FindChild("解放粒子特效")!.Active);
    }

    [Fact]
    public void With_three_points_the_ultimate_key_does_nothing() =>
        Assert.Empty(Duel().Play("points:3 O ~0.5").Moves);

    // The first skill, the second and a release each grant a boosted fifth blow; the release's and the boosted skills' is the big one.
    [Theory]
    [InlineData("U ... J", "普攻5段")]
    [InlineData("points:4 O ... J", "普攻5段强化")]
    [InlineData("points:4 O ... ~0.1 U ... J", "普攻5段强化")]
    public void Skills_grant_a_boosted_fifth_blow_from_rest(string keys, string blow)
    {
        var bout = Duel().Play($"{keys} ~0.1");
        Assert.Equal(blow, bout.Moves.Last());
        Assert.True(Him(bout).普攻大强化计时 <= 0.1f && bout.Hero.普攻强化计时 <= 0.1f);
    }

    [Fact]
    public void The_boosted_normal_timers_stand_still_in_a_time_stop()
    {
        var bout = Duel().Play("U ... ~0.1");
        float timer = bout.Hero.普攻强化计时, bar = bout.Hero.普攻黄条值;
        bout.Foe.时停(1);
        bout.Run(0.5f);
        Assert.Equal((timer, bar), (bout.Hero.普攻强化计时, bout.Hero.普攻黄条值));
    }

    // The boosted second skill's grab reaches back over the ground he crossed; a foe it holds turns him round into the second stage.
    [Fact]
    public void The_boosted_second_skill_grabs_behind_him_and_turns_round_into_its_second_stage()
    {
        var bout = Duel().Play("points:4 O ... ~0.1 gap:3 I ... ~1");
        Assert.Equal(["奥义1段", "二技能1段强化", "二技能2段强化"], bout.Moves);
        Assert.True(Him(bout).二技能抓取命中);
        Assert.Equal(200 + 150 + 200 + 300 + 100 + 100 + 120 + 180, bout.Damage);
    }

    // The grab lives a fifth of a second, and whatever it catches in that time must still turn him round: a foe that only
    // steps into it near its end used to be held for two seconds with nothing to follow.
    [Fact]
    public void A_foe_caught_late_in_the_boosted_grab_still_gets_the_second_stage()
    {
        var bout = Duel().Play("energy:0.5 gap:30 I>二技能1段强化");
        var clip = bout.Hero.角色动画;
        bout.Until(() => clip.Frame >= 11);
        bout.Foe.Ground = bout.Hero.Ahead(14);
        bout.Until(() => clip.Frame >= 14.5f);
        bout.Foe.Ground = bout.Hero.Ahead(-7);
        bout.Play("... ~0.5");
        Assert.Equal(["二技能1段强化", "二技能2段强化"], bout.Moves);
        Assert.NotEqual("抓取", bout.Foe.受击状态);
    }

    // The boss starts released and stays so: his skills are always boosted, free and slow without energy, dear and quick with it.
    [Theory]
    [InlineData(30, 30, 10)]
    [InlineData(60, 10, 3)]
    public void The_boss_skills_are_always_boosted(float energy, float left, float cooldown)
    {
        var bout = Duel(boss: true).Play("~0.1");
        Assert.True(Him(bout).奥义强化);
        Assert.True(bout.Hero.Node.FindChild("强者特效")!.Active);
        bout.Hero.当前能量 = energy;
        bout.Play("U ~0.1");
        Assert.Equal("一技能强化", bout.Moves.Last());
        Assert.Equal(left, bout.Hero.当前能量);
        Assert.InRange(bout.Hero.一技能冷却计时, cooldown - 0.2f, cooldown);
    }

    [Fact]
    public void The_boss_alternates_the_plain_ultimate_and_the_final_one_and_stays_released()
    {
        var bout = Duel(boss: true).Play("points:4 O ... ~0.1");
        Assert.Equal((2, 100f, true), (bout.Hero.当前奥义点数, bout.Hero.当前能量, Him(bout).强者奥义强化));
        bout.Play("points:4 O ... ~0.1");
        Assert.Equal(["奥义", "终极奥义"], bout.Moves);
        Assert.Equal((1, 0f, false, true), (bout.Hero.当前奥义点数, bout.Hero.当前能量, Him(bout).强者奥义强化, Him(bout).奥义强化));
        Assert.True(bout.Hero.Node.FindChild("解放粒子特效")!.Active);
    }

    // Coming on again he shows the icons of the state he is in, not the plain set.
    [Fact]
    public void Coming_back_on_released_he_shows_the_released_icons()
    {
        var bout = Duel().Play("points:4 O ... ~0.1");
        显示UI脚本.Instance.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Hero.技能图标[0], bout.Hero.技能图标[1], bout.Hero.技能图标[2]);
        bout.Hero.切换上场();
        Assert.Equal(Shown(bout, 4, 5, 7), Icons());
    }

    // The boosted wave plays its middle cuts twice in all, and slows on the first foe it cuts so that they stay on it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boosted_wave_cuts_twice_in_its_middle_and_slows_on_a_foe(bool hits)
    {
        var bout = Duel().Play("gap:5 ~0.1");
        if (!hits) bout.Foe.Ground = bout.Hero.Ahead(-12);
        Him(bout).普攻大强化计时 = 1;
        Quarvith特效脚本? wave = null;
        int passes = 0, last = -1;
        float start = 0, travelled = 0;
        bool slowed = false;
        bout.Stepped += () =>
        {
            wave ??= Scene.All<Quarvith特效脚本>().FirstOrDefault(effect => effect is { 当前动画名: "强化剑气", Node.IsActive: true });
            if (wave is not { 当前动画名: "强化剑气", Node.IsActive: true }) return;
            if (last < 0) start = wave.Ground.X;
            int frame = (int)wave.特效动画.Frame;
            if (last < 0 || frame < last) passes++;
            (last, travelled, slowed) = (frame, Math.Abs(wave.Ground.X - start), slowed || wave.是否命中);
        };
        bout.Play("J ... ~1");
        Assert.Equal(["普攻5段强化"], bout.Moves);
        Assert.Equal((2, hits), (passes, slowed));
        Assert.Equal(hits, travelled < 20);
    }
}
