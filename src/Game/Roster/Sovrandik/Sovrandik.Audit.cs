namespace ScrollArena.Workshop;

// Where the move tables read otherwise than the box tables the numbers are checked against:
// - the grabs' heights "2 to 5" (grabs 3 to 7), "0 to 11" (grab 1) and "0 to 12.5" (grab 9) are written as a band and not as
//   an air top, so that reach 5, 11 and 12.5 stand in the code alone;
// - the air shell's last box reaches 65, not 6.5, as its own line of the frame table gives it, and not its box row;
// - the second grab of the combination's shell is 8 × 2, in the small table of the shell's two grabs.
sealed class SovrandikAudit : AuditNotes
{
    public SovrandikAudit() : base("Sovrandik")
    {
        // The late press in the first blow that leaps to the fifth, and the combination out of the fifth's hold.
        Play("J ~0.4 J ...");
        Play("J>普攻5段 ~0.9 U ... ~1");
        // Skill 1 and its toss; skill 2 and its hook, also left to miss.
        Play("U ~0.3 U ... ~1");
        Play("I ~0.8 I ... ~1");
        Play("gap:18 I ~0.8 I ... ~1");
        // The stance alone, and the full ultimate out of it.
        Play("points:1 O ... ~1");
        Play("points:4 O ~0.7 O ... ~2");
        // The substitution while free.
        Play("points:1 _ ... ~1");
    }
}
