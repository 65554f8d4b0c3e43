/*
 * Gives its base class, from the constructor, one permitted leftover and four input scripts, two
 * of which run the chain as far as the fifth hit.
 */
namespace ScrollArena.Workshop;

public sealed class JostremirAudit : AuditNotes
{
    public JostremirAudit() : base("Jostremir")
    {
        Allow(Check.Leftover, "蛤蟆待机", because: "the toad idles beside him for as long as the Zimvarosk form lasts, and that form has no end of its own");

        // Into Zimvarosk inside the fifth hit, and out again.
        Play("J>普攻5段 ~0.3 J ~1.2");
        Play("J>普攻5段 ~0.3 J ~1.2 J>普攻5段普 ~0.3 J ~1.2");
        Play("J ~0.1 U ~1.5");
        Play("J ~0.1 I ~1.5");
    }
}
