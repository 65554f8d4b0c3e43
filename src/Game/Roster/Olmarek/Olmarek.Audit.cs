namespace ScrollArena.Workshop;

sealed class OlmarekAudit : AuditNotes
{
    public OlmarekAudit() : base("Olmarek")
    {
        // His move tables are those of the fighter whose pattern he follows, and write no number of his own.

        // Skill 1 three times in a row, and skill 2 held into its vault.
        Play("U ~0.6 U ~0.6 U ...");
        Play("I:0.8 ...");
    }
}
