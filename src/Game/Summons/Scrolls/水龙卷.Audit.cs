/*
 * Excuses the clip 水龙卷（无尽） from the audit's Unreached check.
 */
namespace ScrollArena.Workshop;

sealed class 水龙卷Audit : AuditNotes
{
    public 水龙卷Audit() : base("水龙卷") => Allow(Check.Unreached, "水龙卷（无尽）", because: "the endless trial's trap plays the plain clip");
}
