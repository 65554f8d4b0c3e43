namespace ScrollArena.Workshop;

sealed class JurnavostAudit : AuditNotes
{
    public JurnavostAudit() : base("Jurnavost")
    {
        // The boosted boss's cooldown of 0.5 for skill 1 is written as the boss's side of the cooldown's choice.

        Allow(Check.Leftover, "Yastrevik标记2",
            because: "every kunai that lands marks its foe anew and starts the boss's eight-second mark over, so a boss who keeps landing them keeps it up");
        // The sixth stage takes the stick pushed up: a held attack key alone ends the chain with the fifth stage's clone.
        Chain("Jurnavost", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");
        Play("J>普攻4段 WJ>普攻6段 ...");
        Play("J>普攻3段 ...");
        Play("U ~1 J ...");
        Play("U:0.5 ...");
        Play("U ~0.8 U ~0.8 U ...");
        Play("I ...");
        Play("gap:20 I ~0.5 U ~1.5 I ...");
        Play("I ...", boss: true);
        Play("U ~0.8 U ~0.8 U ...", boss: true);
    }
}
