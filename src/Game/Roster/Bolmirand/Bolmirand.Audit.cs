namespace ScrollArena.Workshop;

sealed class BolmirandAudit : AuditNotes
{
    public BolmirandAudit() : base("Bolmirand")
    {
        // The chain, with every segment of the fourth stage struck twice.
        Play("J>普攻5段 ...");

        // Skill 1's three stages on their windows, and the normal key out of one of them.
        Play("U ~0.6 U ~0.6 U ...");
        Play("U ~0.5 J ...");

        // The dash standing and running, and the rush out of it, caught and missed.
        Play("I ...");
        Play("FI:1 ...");
        Play("I ~0.5 J ...");
        Play("gap:30 I ~0.5 J ...");

        // A blow the dash's block takes becomes the guard: let go, countered by either key, and struck again in it.
        Play("I ~0.1 foe.J ...");
        Play("I ~0.1 foe.J ~0.2 J ...");
        Play("I ~0.1 foe.J ~0.2 U ...");
        Play("I ~0.1 foe.J ~0.15 foe.J ...");

        // The ultimate, caught and missed.
        Play("points:4 O ...");
        Play("points:4 gap:30 O ...");
    }
}
