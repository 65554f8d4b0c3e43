/*
 * Excuses the clip 雷电击（无尽） from the audit's Unreached check.
 */
namespace ScrollArena.Workshop;

sealed class 雷电击Audit : AuditNotes
{
    public 雷电击Audit() : base("雷电击") => Allow(Check.Unreached, "雷电击（无尽）", because: "only a blessing of the endless trial casts it");
}
