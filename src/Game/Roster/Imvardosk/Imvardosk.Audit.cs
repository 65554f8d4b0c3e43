namespace ScrollArena.Workshop;

sealed class ImvardoskAudit : AuditNotes
{
    // Where the numbers of his moves stand otherwise in the code: the enhanced combined skill's dash strikes for 250, written
    // beside the plain one's 200 in the same row; a reach of 7 is the height that his own boxes reach unless a row says
    // otherwise, written on the box they all start from and again on the released third blow's last cut, which is made from
    // the fifth blow's throw and would otherwise keep its lower reach.
    public ImvardoskAudit() : base("Imvardosk")
    {
        // The released chain, and the plain one into the fifth blow that drops onto the foe.
        Play("points:4 O ... ~1 J>强化普攻3段 ...");
        // The dodge alone, into the normal and the combined skill, and met by a blow: the perfect dodge, then a free skill.
        Play("I ...");
        Play("I ~0.3 J ...");
        Play("I ~0.1 U ...");
        Play("gap:3 foe.J ~0.05 I ~0.5 U ...");
        // The parry: caught, let go of with the stick, and answered by either follow-up.
        Play("gap:3 7 ~0.05 foe.J ~0.3 U ...");
        Play("gap:3 7 ~0.05 foe.J ~0.3 J ...");
        Play("7 ~0.2 F:0.2 ...");
        // Released: the first skill, the dodge and the combined skill, and the finisher that ends it.
        Play("points:4 O ... ~1 U ...");
        Play("points:4 O ... ~1 I ~0.1 U ...");
        Play("points:4 O ... ~1 points:4 O ... ~2");
        // The scrolls that give him energy.
        Play("energy:0.5 scroll:怒 K ...");
        Play("energy:0.2 scroll:复 K ...");
    }
}
