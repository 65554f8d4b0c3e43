namespace ScrollArena.Workshop;

sealed class XormandelAudit : AuditNotes
{
    public XormandelAudit()
        : base("Xormandel")
    {
        // Pulled into its reach, and pulled short of it, when the jailer leaps.
        Play("gap:12 L ~4");
        Play("gap:17 L ~4");
    }
}
