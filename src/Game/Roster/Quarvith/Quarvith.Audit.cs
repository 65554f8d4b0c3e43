namespace ScrollArena.Workshop;

sealed class QuarvithAudit : AuditNotes
{
    public QuarvithAudit() : base("Quarvith")
    {
        // The held first skill, and the fifth blow out of either of its stages.
        Play("U:0.4 ... ~1");
        Play("U>一技能1段 ~0.8 J ... ~1");

        // Released: both boosted skills, the fifth boosted blow they grant, then the plain ultimate; and the final one at full energy.
        Play("points:4 O ... ~0.2 U ... ~0.2 J ... ~0.3 gap:3 I ... ~0.3 points:4 O ... ~1");
        Play("points:4 O ... ~0.2 points:4 O ... ~1");

        // The boosted second skill whose grab misses, from far off.
        Play("gap:16 points:4 O ... ~0.2 I ... ~1");

        // The boss starts released: his plain ultimate, then his final one.
        Play("points:4 O ... ~0.5 points:4 O ... ~1", boss: true);
    }
}
