using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Palvorisk's moves look like: violet thunder off a long forked blade, spikes of pale crystal veined with it, and a cage
/// of violet bolts for the true ultimate.
/// </summary>
public static class PalvoriskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("PalvoriskThings");

    public static readonly Palette Dusk = new(0xFFF0FF, 0xD890FF, 0x9A48F0, 0x2E1258), Quartz = new(0xE8E0F4, 0x8C80A8, 0x5C5078, 0x2C2440);

    /// <summary>The long blade's colours in its arcs.</summary>
    public static readonly Palette Blade = new(0xFFFFFF, 0xE4DCF4, 0xB0A0D8, 0x5A4C7C);

    public static ClipSet Attacks => AskelmorEffects.KinAttacks(Sheet, Dusk, Quartz, finisherAtFour: true);

    public static ClipSet Visuals => AskelmorEffects.KinVisuals(Sheet, Dusk, Quartz);

    static readonly Effect Sigil = Sheet["sigil"];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => AskelmorEffects.KinEmblem(Sigil, Dusk);
}
