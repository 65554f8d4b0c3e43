namespace ScrollArena.Workshop;

sealed class WirvaldenAudit : AuditNotes
{
    public WirvaldenAudit() : base("Wirvalden")
    {
        // The flame form's air skills leave its fourth blow, and each other and the air follow-up leave them.
        Play("! O ... J>普攻4段（炎刀） ~0.5 U>一技能空中（炎刀） ~0.2 I>二技能空中（炎刀） ~0.2 O>切刀技空中（炎刀） ~0.5 J ... ~1");
        Play("! O ... J>普攻4段（炎刀） ~0.5 I>二技能空中（炎刀） ~0.2 J>普攻5段（炎刀） ~0.5 J ... ~1");

        // A late press in the fourth blow's window cuts straight through to the sixth.
        Play("J>普攻4段 ~0.6 J ... ~1");
    }
}
