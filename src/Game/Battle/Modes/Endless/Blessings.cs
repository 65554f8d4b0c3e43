/*
 * Turns the blessing levels saved in an endless run into effects on fighters. Bestow applies the
 * lasting ones once to a new fighter, and Work, called each physics step, drives the timed and
 * triggered ones. The flags, intervals and last-seen values belong to one instance, so the same
 * instance must serve Work throughout a battle. Each list entry is a level, with 0 meaning that
 * the blessing is not held.
 */
namespace ScrollArena.Game.Battle;

/// <summary>What the blessings of an endless run do in one battle. A blessing is known by its position in its list.</summary>
sealed class Blessings(存档类玩法 run)
{
    /// <summary>
    /// The code reads positions 0 to 8 of each list, so a shorter list would throw.
    /// </summary>
    readonly List<int> small = run.无尽试炼小祝福, middle = run.无尽试炼中祝福, big = run.无尽试炼大祝福;

    Interval 无尽己方回血计时 = new(5), 无尽己方回豆计时 = new(8), 无尽己方霸体计时 = new(10), 无尽反甲计时 = new(1);
    bool 无尽试炼是否替身落雷, 无尽试炼是否青春, 无尽试炼是否毅力闪光, 无尽试炼是否死门;
    int 无尽反甲血量记录;
    string 无尽技能状态记录 = "暂无";

    /// <summary>Gives a fighter that has just been spawned the run's state, lasting blessings and boost.</summary>
    public void Bestow(Character fighter)
    {
        fighter.伤害加成 += 0.025f * small[0];
        fighter.总血量 = (int)((0.08f * small[1] + 1) * fighter.总血量);
        // Taken from the total raised just above: a total of 1000 with five levels becomes 1400,
        // and a carried share of 0.5 gives 700. The floor of 1 keeps a tiny share from rounding to
        // no health.
        fighter.当前血量 = Math.Max(1, (int)(run.无尽当前血量比例 * fighter.总血量));
        fighter.当前奥义点数 = run.无尽当前奥义点;
        fighter.移动速度 += 0.4f * small[2];
        fighter.奥义伤害加成 += 0.08f * small[3];
        fighter.普攻伤害加成 += 0.07f * small[4];
        fighter.一技能伤害加成 += 0.11f * small[5];
        fighter.二技能伤害加成 += 0.11f * small[6];
        fighter.秘卷伤害加成 += 0.18f * small[7] + 2 * big[3];
        fighter.通灵伤害加成 += 0.25f * small[8];
        fighter.暴击倍率 += 0.25f * middle[0];
        fighter.暴击率 += 5 * middle[1];
        // Levels beyond 10 add nothing, which holds this blessing's reduction to 0.8.
        fighter.一技能冷却缩减比例 += 0.08f * Math.Min(middle[4], 10);
        fighter.替身冷却 -= middle[5];
        fighter.二技能冷却缩减比例 += 0.08f * Math.Min(middle[6], 10);
        fighter.替身无敌延长时间 += 0.4f * middle[7];
        fighter.叠加防御力 += 0.05f * middle[8];
        fighter.通灵冷却缩减 += 3.5f * big[7];
        Boost(fighter);
    }

    /// <summary>One physics step of the blessings that act during the fight.</summary>
    public void Work(Character own, Character? enemy)
    {
        // The level is tested first throughout, so an interval ticks only while its blessing is
        // held.
        if (middle[2] > 0 && 无尽己方回血计时.Tick()) Heal(own, 0.01f * middle[2]);
        if (middle[3] > 0 && 无尽己方回豆计时.Tick() && Dice.Range(0, 101) <= 10 * middle[3]) own.奥义点变动(1);
        if (big[0] > 0 && Begins(own.攻击状态 == "替身", ref 无尽试炼是否替身落雷)) CallLightning(own, bolts: big[0]);
        if (big[5] > 0 && 无尽己方霸体计时.Tick() && Dice.Range(0, 100) <= 70) Harden(own, big[5]);
        if (big[1] > 0 && Begins(own.攻击状态.Contains("奥义"), ref 无尽试炼是否青春)) RewardUltimate(own, big[1]);
        if (big[2] > 0 && !无尽试炼是否毅力闪光 && own.HealthShare() < 0.3f) Rescue(own, big[2]);
        if (big[4] > 0 && !无尽试炼是否死门 && own.HealthShare() < 0.2f) LastStand(own, big[4]);
        if (big[6] > 0 && 无尽反甲计时.Tick()) Reflect(own, enemy, big[6]);
        if (big[8] > 0) HealOnSkill(own, big[8]);
    }

    /// <summary>
    /// True only on the step where the condition turns true. An action that lasts many physics
    /// steps therefore triggers its blessing once, and again only after it has stopped.
    /// </summary>
    static bool Begins(bool now, ref bool before)
    {
        bool begins = now && !before;
        before = now;
        return begins;
    }

    static void Heal(Character own, float share) => own.血量回复((int)(share * own.总血量));

    static void CallLightning(Character own, int bolts)
    {
        own.Cast("雷电击", "雷电击（无尽）", own.Ground);
        // Starts at 1 because the first bolt has already fallen on the fighter: level 3 gives that
        // one and two scattered around.
        for (int i = 1; i < bolts; i++) own.Cast("雷电击", "雷电击", own.Ground + new Vector2(Dice.Range(-4, 4), Dice.Range(-2, 2)));
        Cues.Caption("替身引落天雷！", 2);
    }

    static void Harden(Character own, int level)
    {
        own.霸体(1.5f * level + 1.5f);
        Cues.Caption("你感觉没有什么可以阻止你了！", 2);
    }

    static void RewardUltimate(Character own, int level)
    {
        // The healing doesn't depend on the roll; only the extra ultimate point does.
        Heal(own, 0.1f * level);
        if (Dice.Range(0, 101) > 10 * level)
        {
            Cues.Caption("青春！！！", 2);
            return;
        }

        own.奥义点变动(1);
        Cues.Caption("啊啊啊~这就是青春！！", 2.5f);
    }

    void Boost(Character fighter)
    {
        // A value outside 1 to 7 gives no boost.
        switch (run.无尽下局增幅)
        {
            case 1: fighter.伤害加成 += 0.08f; break;
            case 2: fighter.伤害加成 += 0.15f; break;
            case 3: fighter.叠加防御力 += 0.5f; break;
            case 4: fighter.叠加防御力 += 1; break;
            case 5: (fighter.暴击率, fighter.暴击倍率) = (fighter.暴击率 + 10, fighter.暴击倍率 + 0.3f); break;
            case 6: (fighter.暴击率, fighter.暴击倍率) = (fighter.暴击率 + 10, fighter.暴击倍率 + 0.5f); break;
            case 7: fighter.强化形态 = "强者"; break;
        }
    }

    void Rescue(Character own, int level)
    {
        // Set once and not cleared, so the rescue comes at most once for this instance.
        无尽试炼是否毅力闪光 = true;
        Cues.Caption("是毅力在闪光！", 2);
        (own.无敌层数, own.是否无敌, own.替身无敌计时) = (1, true, 0.5f * level + 2.5f);
        own.角色透明(0.5f);
        Heal(own, 0.15f * level);
    }

    void LastStand(Character own, int level)
    {
        无尽试炼是否死门 = true;
        Cues.Caption("背水一战，攻击大幅提升！", 2);
        own.伤害加成 += 0.5f * level;
        Cues.Sound("怒");
        own.ShowCommonEffect("buff特效", "攻击提升", own.角色位置.Position, "跟随角色")?.定时销毁(200);
    }

    void Reflect(Character own, Character? enemy, int level)
    {
        // Compares health between two ticks, so healing in between offsets damage. A drop from
        // 1000 to 900 at level 1 returns 70. The record starts at 0, so the first tick finds no
        // loss and only takes the reading.
        int lost = 无尽反甲血量记录 - own.当前血量;
        if (lost > 0 && enemy.Lives()) enemy.直接伤害结算((int)(0.7f * level * lost));
        无尽反甲血量记录 = own.当前血量;
    }

    // Each stage of a skill is an action of its own and has its own chance.
    void HealOnSkill(Character own, int level)
    {
        // Goes on only when the action has changed, so a skill gets one roll and not one per
        // physics step.
        if (own.攻击状态 == 无尽技能状态记录) return;
        无尽技能状态记录 = own.攻击状态;
        if (!无尽技能状态记录.Contains("技能") || Dice.Range(0, 100) > 10 * level) return;
        Heal(own, 0.05f);
        Cues.Caption("太~不痛苦了~", 1);
    }
}
