namespace ScrollArena.Workshop;

sealed class KorvanthAudit : AuditNotes
{
    public KorvanthAudit() : base("六道集结天道")
    {
        Allow(Check.Unreached, "援护技能", because: "修罗道 keeps this assist, but no key leads to it");
        Allow(Check.Leftover, "伤害加成", because: "饿鬼道 keeps the strength of what he has eaten until his ultimate");
        Allow(Check.Unreached, "阎王子技能/*", because: "every body is built with the same hiding in the hall; the plays below show it for the bodies they bring on");
        Allow(Check.Unreached, "六道子技能/*", because: "every body is built with the same drop from the wheel; the plays below show it for the bodies they bring on");
        Allow(Check.Unlanded, "熊猫.坐压", because: "the summoned panda only comes along in the computer's fights here; its own audit lands its seat");

        // Alone, 天道 has five stages; gathered, the third hands over to his sixth, after which the next body takes the relay.
        Chain("六道天道", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");
        Chain("六道集结天道", "普攻1段", "普攻2段", "普攻3段", "普攻6段");

        // Strikes that a cut may skip on purpose: holding the skill strengthens the repulsion, and the next one takes the place of
        // the last; the third stage of 畜生道 leaves the ground and may turn into an aerial skill; J fires 修罗道's cannon at once.
        Allow(Check.Late, "二技能1段/六道天道", because: "a held skill repels again, in place of the pushes that are left");
        Allow(Check.Late, "二技能2段/六道天道", because: "a held skill repels again, in place of the pushes that are left");
        Allow(Check.Late, "二技能空中/六道天道", because: "a held skill repels again, in place of the pushes that are left");
        Allow(Check.Late, "普攻3段/六道畜生道", because: "畜生道's third stage leaves the ground, and the aerial skills may take over from its spins");
        Allow(Check.Late, "二技能1段/六道修罗道", because: "修罗道 pushes the fire wheel until the attack key fires the cannon");
        Play("J:14");
        Play("I ... U foe.J:1");
        Play("click:孙技能3 ... I ... ! 7");
        Play("click:孙技能4 ... I ... ! 7");
    }
}
