namespace ScrollArena.Workshop;

sealed class QastremelAudit : AuditNotes
{
    public QastremelAudit() : base("Qastremel")
    {
        // The held first skill: the wall far ahead.
        Play("U:0.4 ... ~1");
        // The stance, charged through to the reinforcement, then let go of early with the stick once.
        Play("8 ... ~6.5");
        Play("8 ~0.5 F:0.2 ... ~1");
        // Both executions: the small one on a foe worn down, the large one once reinforced.
        Play("foe.hp:0.1 points:1 ~0.3 7 ... ~1");
        Play("8 ... ~6.5 foe.hp:0.25 points:4 ~0.3 8 ... ~1");
        // The ultimate and its slashes.
        Play("points:4 O ... ~1");
    }
}
