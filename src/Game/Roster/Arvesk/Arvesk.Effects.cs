using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Arvesk's moves look like: jade thunder off a bronze glaive, spikes of green-veined bronze ore, and a cage of jade bolts
/// for the true ultimate.
/// </summary>
public static class ArveskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("ArveskThings");

    public static readonly Palette Jade = new(0xF0FFF4, 0x9CF5C4, 0x2FC48A, 0x0E4A3A), Ore = new(0xE8DCC0, 0xB08A52, 0x6E5230, 0x33261A);

    /// <summary>The glaive's colours in its arcs.</summary>
    public static readonly Palette Glaive = new(0xFFFFF4, 0xF2E2B8, 0xC8A060, 0x6A4A22);

    public static ClipSet Attacks => AskelmorEffects.KinAttacks(Sheet, Jade, Ore, finisherAtFour: true);

    public static ClipSet Visuals => AskelmorEffects.KinVisuals(Sheet, Jade, Ore);

    static readonly Effect Sigil = Sheet["sigil"];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => AskelmorEffects.KinEmblem(Sigil, Jade, boltHeight: 1);
}
