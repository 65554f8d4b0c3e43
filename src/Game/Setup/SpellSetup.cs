namespace ScrollArena.Game.Setup;

/// <summary>Lets modes and fighters load the effect of any scroll or summon by its key.</summary>
static class SpellSetup
{
    public static void Register(Resources resources)
    {
        foreach (var spell in Catalogues.Scrolls.Entries.Concat(Catalogues.Summons.Entries))
            if (spell.HasTemplate) resources.Add(spell.图标名称, () => spell.图标绑定对象!);
        resources.Add("Ruvalsk祝福", () => Ruvalsk祝福脚本.Pickup);
        resources.Add("时空间特效", () => 时空间.Rift);
        resources.Add("Brasquel", () => Brasquel.Gates);
    }
}
