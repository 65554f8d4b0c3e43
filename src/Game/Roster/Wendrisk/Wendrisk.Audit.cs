/*
 * Registers two accepted findings for Wendrisk, each with its reason, then plays scripted inputs
 * through his moves.
 */
namespace ScrollArena.Workshop;

sealed class WendriskAudit : AuditNotes
{
    const string Counter = "foe.J I ~0.6";

    public WendriskAudit() : base("Wendrisk")
    {
        Allow(Check.Late, "子技能一/Wendrisk", because: "once the feint holds its foe, a finisher may take it over in place of the lift");
        Allow(Check.Leftover, "*/是否无敌", because: "skill 2 is two seconds of invincibility with no clip of its own, and outlasts whatever stage it is pressed in");
        // Each grab gives three runs, six in all; the first is "foe.J I ~0.6 7 ~0.7 U", the
        // counter, the grab, then a finisher.
        foreach (string grab in (string[])["7 ~0.7", "gap:2 8 ~0.8"])
        {
            Play($"{Counter} {grab} U", foe: "Gostavel");
            Play($"{Counter} {grab} O", foe: "Gostavel");
            Play($"I {grab} J ~0.8 U");
        }

        Play("U>一技能2段");
        Play("I U>一技能2段空中");
        Play("I 7:0.3 ... ! I 8:0.3");
    }
}
