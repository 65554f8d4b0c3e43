namespace ScrollArena.Workshop;

sealed class DolmarkeAudit : AuditNotes
{
    public DolmarkeAudit() : base("Dolmarke")
    {
        // The leaf that comes down with its croak hides its owner for a second on its own time, whatever the owner is doing then.
        Allow(Check.Leftover, "*/是否无敌", because: "the frog's leaf keeps its owner invincible for a second after it strikes, on a timer");
        Allow(Check.Leftover, "*/是否消失", because: "the frog's leaf keeps its owner hidden for a second after it strikes, on a timer");
    }
}
