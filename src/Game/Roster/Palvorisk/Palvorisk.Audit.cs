namespace ScrollArena.Workshop;

/// <summary>Palvorisk plays as Marbosk does, but he never takes up the Uskalvend form.</summary>
sealed class PalvoriskAudit : MarboskAudit
{
    public PalvoriskAudit() : base("Palvorisk")
    {
        Allow(Check.Unreached, "普攻雷球*", because: "only the Uskalvend chain throws the balls, and he has no form to take up");
        Allow(Check.Unraised, "强化普攻*", because: "the family's rows for the Uskalvend chain, whose clips he lacks: he has no form to take up");
    }
}
