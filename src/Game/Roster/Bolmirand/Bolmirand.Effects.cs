using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What the heavy blade looks like: a copper-bright edge on dark iron, the ground it breaks in clods of earth, and the dash's
/// blast of dust. The slashes, the burst and the ultimate's blast are clips lent from another fighter's script.
/// </summary>
static class BolmirandEffects
{
    public static readonly Sheet Sheet = Sheets.Get("Bolmirand");

    /// <summary>The edge of the blade as it swings, and the verdigris of his bronze.</summary>
    public static readonly Palette Edge = new(0xFFF6E0, 0xF0B070, 0xD07A3A, 0x7A3C1C), Bronze = new(0xD8FFF4, 0x5FD0C0, 0x3D8A7E, 0x1F4A44);

    public static readonly Palette Earth = Palette.Earth;

    /// <summary>The ground broken across the blade's reach: wider and higher the harder the blow.</summary>
    static Clip Broken(string name, float ahead, float reach, float frames) =>
        Clip(name, 30, frames, Crack(Earth, reach * 0.5f).At(ahead).OnGround().Between(0, frames),
                Spikes(Earth, reach, 1.2f + reach * 0.1f, 5 + (int)reach / 3).At(ahead).Between(0, frames * 0.5f),
                Shockwave(Edge, reach * 0.55f).At(ahead).OnGround().Between(0, 12), Debris(Earth, reach * 0.45f, 8 + (int)reach).At(ahead).Between(0, frames * 0.7f),
                Dust(reach * 0.4f).At(ahead).Between(2, frames))
            .OnLayer(Layer.Ground).Returns();

    public static ClipSet Visuals =>
    [
        Clip("冲刺炸气", 30, 20, Ring(Bronze, 2.2f).OnGround().Between(0, 10), Burst(Edge, 1.6f).At(0, 1.4f).Between(0, 8),
            KickedDust(3.2f).At(-1).Between(0, 18), SpeedLines(Edge, 4, 2, 6).At(-2, 2).Between(0, 10)).Returns(),
        Broken("普攻破土1", 2.6f, 15, 24),
        Broken("普攻破土2", 2.6f, 15, 30),
        Broken("普攻破土3", 3, 17, 34),
    ];

    /// <summary>Where the blade bites: a copper flash.</summary>
    public static ClipSet Cut => [Clip("重刃", 30, 12, Burst(Edge, 1.3f) + Glint(Edge, 0.9f)).Returns()];

    /// <summary>Where a slam lands: a burst of earth.</summary>
    public static ClipSet Clod => [Clip("碎土", 30, 14, Burst(Earth, 1.5f) + Debris(Earth, 1.6f, 8)).Returns()];

    /// <summary>The dash's block, about him while it runs.</summary>
    public static Effect Charging => (Glow(Bronze, 2.4f).Faded(0.3f) + SpeedLines(Edge, 3, 3, 8)).At(-1.2f, 2.4f);

    /// <summary>The blow the fourth stage and the fifth land with, drawn across the blade's reach.</summary>
    public static Effect BladeSweep(float ahead) => Arc(Edge, 4.2f, 150, -50, 0.42f).At(ahead, 2.2f);

    /// <summary>Behind him in the finisher picture: a wide crack and the copper edge.</summary>
    public static Effect Emblem =>
        Crack(Earth, 6).At(2, -2).Still() + Slash(Edge, 9, -20, 0.9f).At(3, 1.6f).Still() + Glow(Edge, 3.2f).At(3, 1.6f).Still();
}
