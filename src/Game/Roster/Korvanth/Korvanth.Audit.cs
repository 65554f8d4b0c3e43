namespace ScrollArena.Workshop;

sealed class KorvanthAudit : AuditNotes
{
    public KorvanthAudit() : base("六道集结天道")
    {
        // The bodies' boxes are built through calls that name their numbers by position, and their cooldowns are handed to
        // UseSkill1 and UseSkill2, which a reader of the source cannot hold against the move tables; their tests hold each move's
        // total against the tables instead.

        Allow(Check.Pose, "奥义/六道饿鬼道@5", because: "饿鬼道's ultimate opens by powering up while time stands still, before its first box");
        Allow(Check.Pose, "奥义/六道地狱道@5", because: "地狱道's ultimate opens by raising a hand to the judge while time stands still, before its first box");
        Allow(Check.Pose, "奥义/六道修罗道@8", because: "修罗道's ultimate opens by powering up while time stands still, before its shells fly");
        Allow(Check.Pose, "奥义/六道修罗道@36", because: "修罗道's shells strike while he crouches trembling and hurls them, not with a blow of his own");
        Allow(Check.Pose, "奥义/六道修罗道@108", because: "the last blast of 修罗道's ultimate comes out of the channel he holds");
        Allow(Check.Pose, "二技能1段/六道修罗道@9", because: "the fire wheel strikes as 修罗道 holds it out, trembling, long before the palms push it");
        Allow(Check.Pose, "二技能空中/六道修罗道@26", because: "the ground burns round 修罗道's fist while it stays in the ground");
        Allow(Check.Pose, "二技能空中/六道修罗道@48", because: "the ground bursts round 修罗道's fist while it stays in the ground");
        Allow(Check.Pose, "一技能1段/六道地狱道@13", because: "地狱道 casts the flames of the pool at 13; the pool itself, made at the thrust, is what strikes");
        Allow(Check.Pose, "普攻5段/六道天道@36", because: "天道's stage strikes every ten frames from one stance, a barrage that its first blow leads");
        Allow(Check.Pose, "一技能六道3段@36", because: "the gathered bodies strike every ten frames from one stance, a barrage that its first blow leads");
        Allow(Check.Pose, "六道普攻/六道天道@15", because: "天道's relay strike comes from the repelling force that he holds out, not from a swing");
        Allow(Check.Pose, "强化普攻@15", because: "the strengthened stage strikes with the force that he holds out, not with a swing");
        Allow(Check.Pose, "奥义（六道）@138", because: "the gathered ultimate ends on a flourish after its last box");
        Allow(Check.Chain, "普攻3段/六道修罗道 at 8", because: "eight units off 修罗道's rope lands from afar, but pulls nothing, and the rising fist falls short");
        Allow(Check.Chain, "普攻4段/六道修罗道 at 8", because: "eight units off the rising fist falls short after the rope, so the foe stands free before the slam");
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
