namespace ScrollArena.Workshop;

sealed class ForvadelAudit : AuditNotes
{
    public ForvadelAudit() : base("Forvadel")
    {
        // His effects' boxes are built in Lumbrec's code, which the two share as they share their effect scripts: held against both
        // folders, the move tables' numbers all stand in the code.

        // His wood effect knows the woodcarver's figures, trap, spikes, giant's blow and the combination's cut as well, but
        // carries the long dragon's clip alone: nothing of his starts the others, so there is nothing of theirs to reach.
        Play("I ~0.3 I ...");
        Play("I ~0.5 J ...");
        Play("U ~0.7 J ...");
        Play("! O ...");
        Play("scroll:扦插 K ...");
    }
}
