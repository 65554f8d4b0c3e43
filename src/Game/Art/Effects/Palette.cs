namespace ScrollArena.Game.Art;

/// <summary>The colours of an element: its bright heart, its body, the light it casts, and its shade.</summary>
public sealed record Palette(Color Core, Color Edge, Color Glow, Color Dark)
{
    public static readonly Palette
        Fire = new(0xFFF3B0, 0xFF7A1C, 0xFF4A10, 0xA81E14),
        Lightning = new(0xFFFFFF, 0x8FC4FF, 0x4D6BFF, 0x3038A8),
        Water = new(0xE4FAFF, 0x38A8F0, 0x1668E0, 0x14489C),
        Ice = new(0xFFFFFF, 0xA4E8FF, 0x48B0FF, 0x4A84C4),
        Wind = new(0xFFFFFF, 0xA8F4D8, 0x38C8A0, 0x3C8C80),
        Earth = new(0xF4DCAC, 0xBC8C54, 0xA86820, 0x5C3C28),
        Sand = new(0xFFF2C8, 0xE4BC70, 0xC88C30, 0x94683C),
        Wood = new(0xE4FFB4, 0x6CC040, 0x38A020, 0x2C5C2C),
        Poison = new(0xECFF9C, 0xA850DC, 0x7C28C8, 0x44186C),
        Shadow = new(0xD8B4FF, 0x3C2064, 0x7428E8, 0x140C24),
        Holy = new(0xFFFFFF, 0xFFE080, 0xFFAC30, 0xC08830),
        Blood = new(0xFFD0C8, 0xE02038, 0xD00820, 0x600C20),
        Steel = new(0xFFFFFF, 0xC4D8EC, 0x6C94C8, 0x505C78),
        IronSand = new(0xB8B4DC, 0x44405C, 0x6858C0, 0x1C1A2C),
        Spirit = new(0xFFFFFF, 0x48D8FF, 0x1498FF, 0x1858B0),
        Impact = new(0xFFFCE8, 0xFFD468, 0xFF8C20, 0xC05818),
        Blossom = new(0xFFF4F8, 0xFF98C0, 0xFF4890, 0xA83068),
        Heal = new(0xF4FFF0, 0x78F498, 0x20D060, 0x208850),
        Ink = new(0x8C8898, 0x201C2C, 0x302848, 0x0C0A14),
        Smoke = new(0xFFFFFF, 0xE0DCE8, 0x9894B0, 0x8C86A4),
        Dust = new(0xF4E4CC, 0xD4BCA0, 0x907860, 0x94806C);

    /// <summary>From four 0xRRGGBB values.</summary>
    public Palette(int core, int edge, int glow, int dark) : this(Color.Hex(core), Color.Hex(edge), Color.Hex(glow), Color.Hex(dark)) { }

    /// <summary>A whole palette around one 0xRRGGBB colour.</summary>
    public static Palette Of(int rgb) => Of(Color.Hex(rgb));

    public static Palette Of(Color edge) =>
        new(Color.Lerp(edge, Color.White, 0.88f), edge, edge * edge, Color.Lerp(edge * edge, Color.Black, 0.4f));

    /// <summary>From the core at 0 through the edge to the shade at 1, as an ember cools.</summary>
    public Color Cooled(float t) => t < 0.4f ? Color.Lerp(Core, Edge, t / 0.4f) : Color.Lerp(Edge, Dark, (t - 0.4f) / 0.6f);
}
