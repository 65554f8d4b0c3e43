namespace ScrollArena.Workshop;

sealed class TolvechtAudit : AuditNotes
{
    public TolvechtAudit() : base("Tolvecht")
    {
        // Of the move tables' numbers, only the needles' depth of 2.3 and their reach up to 4.8 stand in the code alone: the tables
        // give them once for all three of the needles' boxes, above the rows, and not in the rows' own cells. The boxes' labels
        // "奥义火" and "组合技破抓" name nothing in the game: a box here is named for what it is.

        // Skill 1 tapped and held through its six restarts, cut into the needles and into the combination.
        Play("U ...");
        Play("U:3 ...");
        Play("U ~0.25 J ...");
        Play("U ~0.25 I ...");

        // Both stages of skill 2, each followed by its normal.
        Play("I ~0.6 I ...");
        Play("I ~0.6 J ...");
        Play("I ~0.6 I ~0.6 J ...");

        Play("points:4 O ... ~2");
    }
}
