namespace ScrollArena.Workshop;

/// <summary>
/// Arvesk plays as Marbosk does, but he is made in the Uskalvend form and never leaves it, so his chain is always the thunder
/// one and the plain clips of its first four stages are not his.
/// </summary>
sealed class ArveskAudit : MarboskAudit
{
    public ArveskAudit() : base("Arvesk")
    {
        foreach (int stage in (int[])[1, 2, 3, 4])
            Allow(Check.Unraised, $"普攻{stage}段", because: "the family's row for a plain stage: he always cuts the thunder stage in its place");
    }
}
