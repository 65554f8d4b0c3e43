using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Elskarin puts on the stage: the amber of his cannons and the blue steel of his blade, each shell drawn over the reach
/// of the box it carries while that box lives.
/// </summary>
static class ElskarinEffects
{
    public static readonly Sheet Sheet = Sheets.Get("ElskarinThings");

    /// <summary>Gunfire: white-hot, amber, copper, soot.</summary>
    public static readonly Palette Gun = new(0xFFF4D0, 0xFFB23C, 0xC0601C, 0x3A2414);

    /// <summary>The blade's cold steel.</summary>
    public static readonly Palette Edge = new(0xF0F8FF, 0x9CC8F0, 0x4A78B4, 0x1C2A44);

    /// <summary>The two jets of his pack, under him.</summary>
    public static Effect Thrusters => (Flames(Gun, 0.8f, 1.6f).At(-0.9f, 2.2f) + Flames(Gun, 0.8f, 1.6f).At(-1.5f, 2.6f)).Faded(0.85f);

    /// <summary>Shown by the fighter and left where he put them.</summary>
    public static readonly ClipSet Visuals =
    [
        Clip("砸地坑", 30, 24, (Crack(Gun, 3) + Debris(Palette.Dust, 3, 8)).OnGround().FadeOut(), Dust(3, Palette.Dust)).OnLayer(Layer.Ground).Returns(),
        Clip("发射火光1", 30, 8, (Burst(Gun, 1) + Sparks(Gun, 1.6f, 8)).FadeOut()).Returns(),
    ];

    /// <summary>The shells. A skill-1 shell flies on three passes of its first four frames, then blows up from frame 5.</summary>
    public static readonly ClipSet Attacks =
    [
        Clip("一技能小炮", 12, 12, Comet(Gun, 0.6f, 2).At(0, 2.8f).Between(0, 5), (Explosion(Gun, 2) + Smoke(1.5f, Palette.Smoke)).At(0, 2.4f).Between(5, 12))
            .Event(1, 1).Event(4, 2).Event(6, 3).Returns(),
        Clip("一技能大炮", 12, 13, Comet(Gun, 1, 3).At(0, 2.8f).Between(0, 5), (Explosion(Gun, 3) + Shockwave(Gun, 3.5f)).At(0, 2.4f).Between(5, 13))
            .Event(1, 1).Event(4, 2).Event(6, 3).Returns(),
        // From the hover the shell drops to the ground below him and bursts there.
        Clip("特殊技炮1", 30, 16, Comet(Gun, 0.8f, 6).Rotated(90).At(0, 4).Between(0, 5), (Explosion(Gun, 2.5f) + Crack(Gun, 2.5f)).At(0.5f, 0.6f).Between(5, 16))
            .Event(1, 1).Event(5, 2).Returns(),
        Clip("特殊技炮2", 30, 16, Comet(Edge, 0.8f, 6).Rotated(90).At(0, 4).Between(0, 5), (Explosion(Edge, 2.5f) + Crack(Edge, 2.5f)).At(0.5f, 0.6f).Between(5, 16))
            .Event(1, 1).Event(5, 2).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: a salvo bursting.</summary>
    public static Effect Emblem => (Explosion(Gun, 3.2f) + Shockwave(Gun, 4)).At(3, 2).Still();
}
