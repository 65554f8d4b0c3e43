namespace ScrollArena.Workshop;

sealed class VernostakAudit : AuditNotes
{
    public VernostakAudit() : base("Vernostak")
    {
        // His tables give 17 damages, 5 sizes, 1 top and 5 cooldowns in the form that is read from them, and every one stands in the
        // code as given: the damages 10 to 500 with the boss's 150 and 200 written beside the grab's and its blow's, the sizes and the
        // top of the ball, the fireball and the fire breath, skill 1's 12 s and skill 2's 10, 12 and 14. The 10 s on skill 1 for the
        // grab out of the dash cut or out of skill 1 is the argument of the call every grab out of a move makes, which also gives
        // the 11 and 12 after the later stages. His move tables write each box's label, offset, size, top and time in one cell, which
        // is read as a whole: so those sizes (6.3 × 1.5 to 30 × 5) and tops (4 to 14) show as the code's only, and stand in the code
        // as those cells give them. The box labels name nothing in the game: a box here is named for what it is.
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
