/*
 * Turns the computer's state and difficulty into requests for attacks, skills, scroll, summon,
 * ultimate and substitution. The other half's Step calls 人机攻击 and then 人机替身 once the target, state
 * and steering are settled, so Target is set here. Pairs of state and difficulty without a rule
 * ask for no attack.
 */
namespace ScrollArena.Game.Combat;

// Which actions the computer asks for. Each rule sees what the rules before it did: a cooldown they started is already running.
public sealed partial class 人机控制脚本
{
    bool Skill1Ready => Self.一技能冷却计时 <= 0;

    bool Skill2Ready => Self.二技能冷却计时 <= 0;

    bool ScrollReady => Self.秘卷冷却计时 <= 0;

    bool SummonReady => Self.通灵冷却计时 <= 0;

    /// <summary>The summon is kept back until the scroll is spent.</summary>
    bool SummonIsNext => !ScrollReady && SummonReady;

    /// <summary>Whether the target stands at most so far away along the stage and in depth.</summary>
    public bool Within(float x, float y = float.MaxValue) => 水平距离判断() <= x && 竖直距离判断() <= y;

    void 人机攻击()
    {
        // The fighter's own routine runs in every state, even while it is being hit, and before
        // the rules below.
        if (人机难度 == E_人机难度.困难 && !困难人机是否通用) Self.困难人机自定义(this);
        switch (人机状态, 人机难度)
        {
            case ("攻击", E_人机难度.简单): AttackAtEasy(); break;
            case ("攻击", E_人机难度.一般): AttackAtNormal(); break;
            case ("攻击", E_人机难度.困难): AttackAtHard(); break;
            case ("追击", E_人机难度.一般): ChaseAtNormal(); break;
            case ("追击", E_人机难度.困难): ChaseAtHard(); break;
            case ("走位", E_人机难度.困难): CoverRetreat(); break;
        }
    }

    void AttackAtEasy()
    {
        if (简单人机发呆计时 > 0) return;
        // The flag keeps a second spell from starting. The sequence waits 0.5 to 3 seconds, during
        // which attacks go on, then sets the idle timer; Move counts it down and clears the flag.
        if (!简单人机是否发呆)
        {
            简单人机是否发呆 = true;
            StartSequence(简单人机发呆携程(Dice.Range(0.5f, 3f)));
        }

        UseSkillsThenAttack();
    }

    void AttackAtNormal()
    {
        if (UltimateWouldLand(escapeIn: 8) && (WouldFinish(2600) || SummonReady)) Self.使用奥义();
        UseScrollOrSummonNearby();
        UseSkillsThenAttack();
    }

    void AttackAtHard()
    {
        if (UltimateWouldLand(Self.奥义斩杀时间) && WouldFinish(Self.奥义斩杀血量))
        {
            Self.使用奥义();
            显示UI脚本.Instance.敌方表情();
        }

        if (困难人机是否通用)
        {
            // An open window for the second or third stage lets the skill be asked for again while
            // its cooldown runs.
            if (Skill1Ready || Self.一技能2段可接计时 > 0 || Self.一技能3段可接计时 > 0) Self.使用一技能();
            if (Skill2Ready || Self.二技能2段可接计时 > 0 || Self.二技能3段可接计时 > 0) Self.使用二技能();
            if (Self.子技能一可接) Self.使用子技能一();
            if (Self.子技能二可接) Self.使用子技能二();
        }

        // Up close the scroll is saved for a target that is armoured or in the middle of an
        // action.
        if (ScrollReady && Within(5) && (Target.霸体等级 > 0 || IsActing(Target))) Self.使用秘卷();
        if (SummonIsNext && Within(3) && Target.霸体等级 > Self.霸体等级 && IsActing(Target)) Self.使用通灵();
        Self.使用普攻();
    }

    void ChaseAtNormal()
    {
        UseSkillsFromAfar();
        UseScrollOrSummonNearby();
    }

    void ChaseAtHard()
    {
        if (困难人机是否通用) UseSkillsFromAfar();
        bool targetIsOpen = Target.霸体等级 <= 1 && !Target.是否无敌 && Target.秘卷冷却计时 > 0;
        // While chasing, scroll and summon wait until both skills are cooling down and the target
        // is open.
        if (Skill1Ready || Skill2Ready || !targetIsOpen) return;
        if (ScrollReady && Within(5) && Target.通灵冷却计时 > 0 && Target.替身冷却计时 >= 3) Self.使用秘卷();
        if (SummonIsNext && Within(7) && Target.替身冷却计时 >= 10) Self.使用通灵();
    }

    void CoverRetreat()
    {
        // Retreat is covered only against a target in an action other than "替身".
        if (Target.攻击状态 is "无" or "替身") return;
        if (ScrollReady && Within(4)) Self.使用秘卷();
        if (SummonIsNext && Within(5)) Self.使用通灵();
    }

    void UseSkillsThenAttack()
    {
        if (Skill2Ready) Self.使用二技能();
        if (Skill1Ready) Self.使用一技能();
        Self.使用普攻();
    }

    void UseSkillsFromAfar()
    {
        if (Skill2Ready && Within(8, 2.5f)) Self.使用二技能();
        if (Skill1Ready && Within(10, 1.5f)) Self.使用一技能();
    }

    void UseScrollOrSummonNearby()
    {
        // If this request starts the scroll's cooldown, SummonIsNext turns true at once, so within
        // 3 the summon is asked for in the same step.
        if (ScrollReady && Within(5)) Self.使用秘卷();
        if (SummonIsNext && Within(3)) Self.使用通灵();
    }

    /// <summary>
    /// The target's substitution must stay on cooldown for at least escapeIn more, so that it
    /// cannot slip out that way.
    /// </summary>
    bool UltimateWouldLand(float escapeIn) => Self.当前奥义点数 >= 4 && Target.替身冷却计时 >= escapeIn && !Target.是否无敌;

    /// <summary>
    /// The bonus raises the threshold: 2600 with a 伤害加成 of 0.5 covers a target with up to 3900
    /// health.
    /// </summary>
    bool WouldFinish(float damage) => Target.当前血量 <= damage * (1 + Self.伤害加成);

    void 人机替身()
    {
        // Substitution is asked for only while being hit, and not while held.
        if (Self.受击状态 is "无" or "抓取" || Self.替身冷却计时 > 0 || Target.是否无敌) return;
        if (人机难度 == E_人机难度.一般 && Within(12)) Self.使用替身();
        if (人机难度 != E_人机难度.困难) return;
        // Within 11 it answers a target that is acting; farther off it needs the summon, or the
        // scroll and a skill, ready to follow up.
        bool worthAPoint = Within(11) ? IsActing(Target) : SummonReady || (ScrollReady && (Skill1Ready || Skill2Ready));
        if (worthAPoint || (Target.当前奥义点数 == 0 && Target.霸体等级 <= 2)) Self.使用替身();
    }
}
