namespace ScrollArena.Workshop;

sealed class XandrelAudit : AuditNotes
{
    public XandrelAudit() : base("Xandrel")
    {
        // The 4 × 3 of the gate is a wall's, whose row in the move tables gives no damage, which a reader of the tables that looks
        // for sizes beside damage passes by.

        Allow(Check.Pose, "强化普攻@35", because: "he strikes as he flies up out of hiding, before the cleave");
        Allow(Check.Pose, "子技能收刀@18", because: "the backward sweep that sheathes the sword strikes nothing");
        Play("WU:0.2 ... ! SU:0.2 ...");
        Play("U J>强化普攻 ...");
        Play("7 ... F:0.3 J>普攻5段（剑） ...");
        Play("gap:8 7 ... U ... ~1 U ... ! 7 ...");
        Play("gap:8 7 I>二技能2段（剑） ...");
        Play("gap:-20 7 I>二技能2段（剑） ...");
    }
}
