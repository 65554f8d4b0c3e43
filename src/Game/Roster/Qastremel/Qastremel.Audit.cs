namespace ScrollArena.Workshop;

sealed class QastremelAudit : AuditNotes
{
    public QastremelAudit() : base("Qastremel")
    {
        Allow(Check.Late, "子技能一*", because: "the stance keeps its chain window open so that the stick, or the attack key, lets go of the charge at any blow");
        Allow(Check.Chain, "普攻6段*", because: "the launcher before it throws the foe far and high, and the portal's strike lands where the stick sends him: "
            + "with the attack key alone he comes out where he stepped back to, and the chain starts over at its third stage");

        // The held first skill: the wall far ahead.
        Play("U:0.4 ... ~1");
        // The stance, charged through to the reinforcement, then let go of early with the stick once.
        Play("7 ... ~1");
        Play("7 ~0.5 F:0.2 ... ~1");
        // Both executions: the small one on a foe worn down, the large one once reinforced.
        Play("foe.hp:0.1 points:1 ~0.3 8 ... ~1");
        Play("7 ... ~3 foe.hp:0.25 points:4 ~0.3 7 ... ~1");
        // The ultimate and its slashes.
        Play("points:4 O ... ~1");
    }
}
