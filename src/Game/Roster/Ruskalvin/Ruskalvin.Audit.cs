namespace ScrollArena.Workshop;

sealed class RuskalvinAudit : AuditNotes
{
    public RuskalvinAudit() : base("Ruskalvin")
    {
        Allow(Check.Unending, "Ruskalvin强者一技能鲨鱼特效/Ruskalvin鲨鱼", because: "the boss's shark swims in one looping clip whose "
            + "own events count four beats before it surfaces; one swallowed at the end of the clip counts from there and surfaces 2.7 s on");

        // The chain, and the dive taken just after its fifth stage, ended by the key and by its own three seconds.
        Play("J>普攻5段 ~0.8 SJ:0.1 ~0.6 J ...");
        Play("J>普攻5段 ~0.8 SJ:0.1 ~4 ...");

        // The shark, steered up and forward until the hold runs out, and let go of early.
        Play("gap:20 +UW ~0.3 +D ~3 -UWD ...");
        Play("gap:20 U:0.6 ...");

        // Both ponds left on the stage, then a dive into each, and the swap onto the first inside the lunge's window.
        Play("gap:20 U ... ~0.1 I ... ~0.1 B:0.8 J>普攻1段 ... ~0.1 ! I ~0.3 I ...");
        Play("gap:20 U ... I ... B:0.8 ! J>普攻5段 ~0.8 SJ:0.1 ~0.4 U ...");
        Play("gap:20 U ... I ... B:0.8 ! J>普攻5段 ~0.8 SJ:0.1 ~0.4 I ...");

        // A dive straight into each pond just left beside the foe, to come up under it.
        Play("gap:3 U ... ~0.05 SJ:0.1 ~0.4 ! U ...");
        Play("gap:3 I ~1.75 SJ:0.1 ~0.3 ! I ...");
        Play("gap:3 I ~1.75 BSJ:0.1 ~0.3 ! I ...");

        // The ultimate.
        Play("points:4 O ...");
    }
}
