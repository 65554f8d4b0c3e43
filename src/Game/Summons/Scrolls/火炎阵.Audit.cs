/*
 * Excuses the clip 火炎阵（Xevrandil） from the audit's Unreached check.
 */
namespace ScrollArena.Workshop;

sealed class 火炎阵Audit : AuditNotes
{
    public 火炎阵Audit() : base("火炎阵") => Allow(Check.Unreached, "火炎阵（Xevrandil）", because: "only the wave battle's blessing casts it");
}
