namespace ScrollArena.Workshop;

sealed class HalmorvexAudit : AuditNotes
{
    const string CounterASkill = "! foe.! gap:3 foe.U I ~0.5";

    public HalmorvexAudit() : base("Halmorvex")
    {
        // His boxes are built through calls that are handed their numbers, as the 600 of the strengthened chain's explosion is handed
        // to Flurry, which a reader of the source cannot hold against the move tables; his tests hold each move's total against the
        // tables instead.

        Allow(Check.Pose, "一技能1段/Halmorvex@27", because: "each round of the flurry strikes on its first three cuts; the fourth is the swing back into the next round");
        Allow(Check.Pose, "强化普攻/Halmorvex@27", because: "each round of the flurry strikes on its first three cuts; the fourth is the swing back into the next round");
        Allow(Check.Pose, "强化普攻/Pelvorn@27", because: "each round of the flurry strikes on its first three cuts; the fourth is the swing back into the next round");
        Allow(Check.Pose, "奥义/Halmorvex@19", because: "the upward thrust of the ultimate sets the orrery turning, whose own boxes strike");
        Allow(Check.Pose, "奥义/Pelvorn@19", because: "the upward thrust of the ultimate sets the orrery turning, whose own boxes strike");
        Allow(Check.Leftover, "伤害加成", because: "the boss's power-up lasts for as long as she has four points");
        Allow(Check.Leftover, "暴击率", because: "the boss's power-up lasts for as long as she has four points");

        // Her boss form is drawn from the same timelines, but walks and writes for the attack key and holds both skills as counters.
        Chain("Pelvorn", "强化普攻");
        foreach (string clip in (string[])["普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段", "一技能1段", "二技能3段", "子技能过渡", "子技能火土", "子技能水风", "子技能雷"])
            Allow(Check.Unreached, $"{clip}/Pelvorn", because: "the boss form shares the scholar's timelines, but not these moves");

        // The attack key fires the pearl early out of the flurry; the second skill follows the pressure point in place of the palm;
        // the chain carries the foe that the fourth stage holds on into the fifth, in place of the shake-off.
        Allow(Check.Late, "一技能1段/Halmorvex", because: "the attack key cuts the flurry short to fire the pearl at once");
        Allow(Check.Late, "强化普攻/*", because: "the attack key cuts the flurry short to fire the pearl at once");
        Allow(Check.Late, "普攻3段/Halmorvex", because: "the second skill may follow the pressure point in place of the palm");
        Allow(Check.Late, "普攻4段/Halmorvex", because: "the fifth stage may take over the foe that the fourth holds, in place of the shake-off");
        Play("J>普攻4段 I>二技能3段 7>子技能黑棒 U>组合技");
        Play($"{CounterASkill} J>二技能2段 7>子技能过渡", foe: "Halmorvex");

        // Which element a counter gives is left to chance.
        Play(string.Join(' ', Enumerable.Repeat($"{CounterASkill} 7 ... ~6", 30)), foe: "Halmorvex");
    }
}
