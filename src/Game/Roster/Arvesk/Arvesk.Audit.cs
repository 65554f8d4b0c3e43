namespace ScrollArena.Workshop;

/// <summary>
/// Arvesk plays as Marbosk does, but he is made in the Uskalvend form and never leaves it, so his chain is always the thunder
/// one and the plain clips of its first four stages are not his.
/// </summary>
sealed class ArveskAudit : MarboskAudit
{
    public ArveskAudit() : base("Arvesk")
    {
        Chain("Arvesk", "强化普攻1段", "强化普攻2段", "强化普攻3段", "强化普攻4段", "普攻5段");
        Allow(Check.Chain, "普攻5段*", because: "the cut from the air throws the foe far and high and he springs back from it, so the cleave "
            + "reaches only a foe that the cut missed");
        foreach (int stage in (int[])[1, 2, 3, 4])
            Allow(Check.Unraised, $"普攻{stage}段", because: "the family's row for a plain stage: he always cuts the thunder stage in its place");
    }
}
