namespace ScrollArena.Workshop;

sealed class YorbastelAudit : AuditNotes
{
    public YorbastelAudit() : base("Yorbastel")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given; the effects' four grabs are EG1 to EG4,
        // beside his own G1. The clips' frames are his own: the jumps land on 3, 25, 40, 67, 92 and 98 as the moves name them.
        Allow(Check.Unreached, "普攻2段改", because: "no button plays it: the chain's second stage is always \"普攻2段\", which leaves the same clone");
        Allow(Check.Unreached, "组合技二", because: "no button plays it: the only combination move is \"组合技一\", out of the skill-2 dash");
        Allow(Check.Unreached, "傀儡术", because: "in his hands that scroll sends a clone of his own in place of its puppets");
        Allow(Check.Unlanded, "YorbastelBoxes.A12", because: "he comes back twelve from where the flame holds the foe, so his two cuts there find only another foe near him");
        Allow(Check.Unlanded, "YorbastelBoxes.A13", because: "the second of the two cuts twelve away from the held foe");
        Chain("Yorbastel", "普攻1段", "普攻2段", "普攻3段", "普攻5段");

        // The chain with the swap into the fourth stage, skill 1 with the steering and its burst by the attack key, both stages of
        // skill 2 with the boosted blow after them, the combination, the stance against a blow, the scroll of his own, the
        // ultimate.
        Play("gap:4 J>普攻3段 WJ>普攻4段 J ...");
        Play("gap:6 U ~0.4 U>一技能2段 F:1 J ...");
        Play("gap:6 U ~0.4 U ...");
        Play("gap:4 I ~0.8 I ~0.4 J ...");
        Play("gap:4 I ~0.3 U ...");
        Play("gap:3 energy:0.5 7 foe.J ...");
        Play("scroll:傀儡术 gap:6 K ...");
        // The clone that reached nobody waits to blow up, and a foe that walks in sets it off at once.
        Play("scroll:傀儡术 gap:28 K ~0.9 foe.F:0.5 ...");
        Play("points:4 gap:4 O ... ~1");
    }
}
