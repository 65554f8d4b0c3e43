using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Marbosk's moves look like: amber thunder struck off an anvil, balls of it that burst like sparks from the forge, spikes
/// of black iron ore, and a cage of molten bolts for the true ultimate.
/// </summary>
public static class MarboskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("MarboskThings");

    public static readonly Palette Forge = new(0xFFFBE6, 0xFFC43A, 0xF08A12, 0x5A2E0E), Ore = new(0xC8B8A0, 0x5A4C44, 0x3A302C, 0x201A18);

    /// <summary>The cleaver's colours in its arcs.</summary>
    public static readonly Palette Blade = new(0xFFF8EC, 0xE8C8A0, 0xB88A58, 0x5C4030);

    public static ClipSet Attacks => AskelmorEffects.KinAttacks(Sheet, Forge, Ore, finisherAtFour: true);

    public static ClipSet Visuals => AskelmorEffects.KinVisuals(Sheet, Forge, Ore);

    /// <summary>The Uskalvend form: the buckler and his shoulders smoulder with it.</summary>
    public static readonly ClipSet FormAura =
        [Loop("Uskalvend", 30, 30, Aura(Forge, 3.2f, 4.6f).Faded(0.3f), Crackle(Forge, 2.6f, 4).At(0, 2.4f), Motes(Forge, 3, 4.2f, 10))];

    static readonly Effect Sigil = Sheet["sigil"];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => AskelmorEffects.KinEmblem(Sigil, Forge);
}
