using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Roster.LumbrecEffects;

namespace ScrollArena.Game.Roster;

/// <summary>Forvadel's wood is the woodcarver's, grown long: a dragon of many coils, and a blade with the forest's green on its edge.</summary>
static class ForvadelEffects
{
    static readonly Effect Head = LumbrecEffects.Sheet["dragon-head"], Coil = LumbrecEffects.Sheet["coil"];

    public static readonly Palette Edge = new(0xFFFFF0, 0xC8F08C, 0x6CC040, 0x2C5C2C);

    /// <summary>The long dragon. Its coils rise one after the other along the boxes that hold the foe, and its head ends it.</summary>
    public static readonly ClipSet Dragon =
    [
        Clip("一技能木龙", 30, 45, Crack(Bark, 12).At(-3), Coil.Scaled(1.2f).Emerge(1.6f, 0.1f).Bob(0.35f, 1.2f).Row(10, 2.4f, delay: 2.6f).At(-14, 0.8f),
                Head.Scaled(1.5f).Emerge(3.5f, 0.12f).At(9, 0.8f).Between(28, 45), Splinters(5).At(9, 2).Between(30, 44))
            .OnLayer(Layer.Actors).Event(2, 1).Event(5, 2).Event(8, 3).Event(11, 4).Event(17, 51).Event(21, 52).Event(25, 53).Event(30, 54)
            .Returns(),
    ];

    public static readonly ClipSet Spark = [Clip("青刃命中", 30, 9, Slash(Edge, 2.6f, -30, 0.3f), Burst(Edge, 1.2f)).Returns()];

    public static readonly ClipSet HeavySpark = [Clip("青刃重击", 30, 12, Cross(Edge, 3.4f), Burst(Leaf, 2), Leaves(2)).Returns()];

    public static readonly ClipSet Aura = [Loop("木灵", 30, 30, Fx.Aura(Leaf).Faded(0.5f), Motes(Leaf, 3.2f, 5.5f, 8, LumbrecEffects.Sheet["leaf"]))];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Coil.Row(4, 1.8f).At(-4, 1) + Head.Scaled(0.9f).At(3.5f, 1.2f) + Slash(Edge, 9, -20).Still();

    public static Effect BladeArc(float radius, float from, float to) => Arc(Edge, radius, from, to, 0.35f) + Arc(Leaf, radius * 1.05f, from, to, 0.1f);

    /// <summary>What the ultimate shows while he is gone in the forest: the dragon's coils round the foe, then one cut through all.</summary>
    public static Effect ForestCut() =>
        (Coil.Scaled(1.4f).Emerge(2, 0.2f).Row(6, 2.6f, delay: 4).At(-4, 0.8f) + Head.Scaled(1.8f).Emerge(4, 0.2f).At(7, 1).Between(24, 80)).Between(4, 62)
        + Slash(Edge, 22, 0, 0.8f).At(4, 2.5f).Between(58, 68) + ScreenFlash(Edge.Core).Between(58, 62);
}
