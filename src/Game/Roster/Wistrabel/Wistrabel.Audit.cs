namespace ScrollArena.Workshop;

sealed class WistrabelAudit : AuditNotes
{
    public WistrabelAudit() : base("Wistrabel")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. The third grab of the fourth stage and
        // the second of the fifth would pause him for 0.15 s as they hold: a grab causes no hit-stop of its own here, so they
        // hold without it, and the chain keeps its timing.
        Chain("Wistrabel", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");

        // The guard answered early (the counter) and late (the block), with each follow-up of the block, and stepped out of.
        Play("gap:3 U ~0.05 foe.J ... ~1");
        Play("gap:3 U ~0.4 foe.J ~0.4 U ... ~1");
        Play("gap:3 U ~0.4 foe.J ~0.4 J ... ~1");
        Play("gap:3 U ~0.5 F:0.1 J ... ~1");
        // The mode opened standing and on the move, each cast, the wind into its own burning pit, and the strong normal.
        Play("energy:0.4 gap:6 I ~0.5 I ... ~1");
        Play("gap:6 +F ~0.2 I ~0.3 -F ~0.2 8 ... ~1");
        Play("energy:0.4 gap:14 I ~0.5 7 ... ~1");
        Play("energy:0.4 gap:30 I ~0.5 I ~0.5 7 ... ~2");
        Play("energy:0.4 gap:8 I ~0.5 I ~0.5 7 ... ~2");
        Play("gap:3 I ~0.4 J ... ~1");
        // The ultimate, empty and full.
        Play("points:4 O ... ~1");
        Play("points:4 energy:1 O ... ~1");
    }
}
