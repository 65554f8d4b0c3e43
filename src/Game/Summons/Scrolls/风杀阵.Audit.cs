/*
 * Excuses both bracketed clips from the Unreached check through one pattern.
 */
namespace ScrollArena.Workshop;

sealed class 风杀阵Audit : AuditNotes
{
    public 风杀阵Audit() : base("风杀阵") => Allow(Check.Unreached, "风杀阵（*",
        because: "only the endless trial's gale and the wave battle's blessing cast them");
}
