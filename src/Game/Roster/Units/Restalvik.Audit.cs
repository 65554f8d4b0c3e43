/*
 * Excuses one opening pose of 奥义 in the audit, once for each kin, since both build that clip
 * alike.
 */
namespace ScrollArena.Workshop;

sealed class RestalvikAudit : AuditNotes
{
    public RestalvikAudit() : base("Restalvik")
    {
        Allow(Check.Pose, "奥义/Restalvik@5", because: "the ultimate opens on a flourish while time stands still, before its first box");
        Allow(Check.Pose, "奥义/Xostrevil@5", because: "the ultimate opens on a flourish while time stands still, before its first box");
    }
}
