namespace ScrollArena.Workshop;

sealed class VernostakAudit : AuditNotes
{
    public VernostakAudit() : base("Vernostak")
    {
        Allow(Check.Unlanded, "VernostakBoxes.奥义一", because: "the ultimate's first burst passes over the foe its grab holds, as its "
            + "table gives; it strikes only a foe the grab missed, such as a second foe beside the first in a team fight");
        foreach (var slide in (string[])["一技能滑普攻", "二技能滑普攻"])
            Allow(Check.Framing, slide, because: "the slide's hop and its hold in the air at 5.5 put him up under the bar while he "
                + "breathes fire down ahead; the fire, the ground it rolls along and the foe it strikes stay in view below it");
        Chain("Vernostak", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");

        // Both slides, the three skill-2 stages with the replay, the grab out of each, and the ultimate.
        Play("U ... ~0.5 J ... ~1");
        Play("gap:6 I ... I ... J ... ~1");
        Play("gap:6 I ... I ... I ~0.4 I ... ~1");
        Play("gap:6 I ~0.35 U ... ~1");
        Play("gap:6 I ... I ~0.2 U ... ~1");
        Play("gap:6 I ... I ... I ~0.1 U ... ~1");
        Play("gap:6 U ~0.6 I ... ~1");
        Play("points:4 O ... ~1");
    }
}
