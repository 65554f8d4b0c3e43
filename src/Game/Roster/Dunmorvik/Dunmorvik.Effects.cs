using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Dunmorvik calls up: black rods banded in gold, a dark fire, great black hands from above, a stone pillar and the
/// ground strike of his ultimate. Each is drawn over the reach of its box on the frames on which the box lives.
/// </summary>
static class DunmorvikEffects
{
    public static readonly Sheet Sheet = Sheets.Get("DunmorvikThings");

    /// <summary>His dark power: pale gold at the core, amber, a deep violet and near black.</summary>
    public static readonly Palette Umbra = new(0xFFF0C0, 0xD8A830, 0x5A3080, 0x16101E);

    /// <summary>The fireball's dark fire.</summary>
    public static readonly Palette Cinder = new(0xFFF0D0, 0xFF9040, 0xA82820, 0x2A0C10);

    /// <summary>Stone: his pillar and the ground he breaks.</summary>
    public static readonly Palette Stone = new(0xE0DCD4, 0xA8A29A, 0x6C6660, 0x2E2A26);

    static readonly Effect Rod = Sheet["rod"], Hand = Sheet["hand"], Column = Sheet["pillar"], Crest = Sheet["emblem"];

    /// <summary>A rod driven down from above into the ground.</summary>
    static Effect RodFalls(float height) => Rod.Scaled(0.9f).Fall(height, 4).At(0, 1.6f);

    /// <summary>A great hand that comes down from the sky onto the ground.</summary>
    static Effect HandFalls(float size) => Hand.Scaled(size).Fall(6 * size, 10).At(0, 2.2f * size);

    static Effect Cracked(float radius) => (Crack(Stone, radius) + Debris(Stone, radius, 10)).FadeOut();

    /// <summary>Shown by the fighter and left where he put them.</summary>
    public static ClipSet Visuals => field ??=
    [
        Clip("二技能", 30, 14, (Ring(Umbra, 1.6f, 0.2f) + Glow(Umbra, 1.4f)).At(0, 0.2f).FadeOut(), Motes(Umbra, 2, 3, 10).FadeOut()).Returns(),
        Clip("落地烟雾", 30, 18, Dust(3, Palette.Dust).FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("3a烟雾", 30, 16, (Dust(2.5f, Palette.Dust) + Smoke(1.2f, Palette.Smoke)).FadeOut()).Returns(),
        Clip("6a砸地", 30, 22, (Crack(Stone, 3.5f) + Shockwave(Umbra, 3.5f)).OnGround().FadeOut()).OnLayer(Layer.Ground).Returns(),
        Clip("6a烟雾", 30, 18, Smoke(2, Palette.Smoke).FadeOut()).Returns(),
        Clip("一技能烟雾", 30, 16, (KickedDust(3, Palette.Dust) + SpeedLines(Umbra, 4, 2, 8).At(-2, 2)).FadeOut()).Returns(),
        Clip("5a坑", 30, 40, Cracked(3).OnGround()).OnLayer(Layer.Ground).Returns(),
        Clip("时空间", 30, 20, (Vortex(Umbra, 2.2f) + Ring(Umbra, 2.6f, 0.16f)).At(0, 2.4f).FadeOut()).Returns(),
        Clip("防反吸收", 30, 14, (Vortex(Umbra, 1.2f) + Sparks(Umbra, 1.6f, 8)).FadeOut()).Returns(),
    ];

    /// <summary>The dark burst on a foe that the window's attack key strikes away.</summary>
    public static ClipSet Spark => field ??= [Clip("黑焰", 30, 12, Burst(Umbra, 1.4f) + Vortex(Umbra, 0.9f) + Glint(Umbra, 0.8f)).Returns()];

    /// <summary>His attack effects. Those that fly go back to the pool at the end of the clip they fly in.</summary>
    public static ClipSet Attacks => field ??=
    [
        Clip("一技能黑棒", 30, 16, RodFalls(9), Cracked(2.5f).Between(4, 16)).Event(1, 1).Event(8, 2).Returns(),
        Clip("秘卷黑棒", 30, 18, RodFalls(9), Cracked(2.5f).Between(4, 18)).Event(1, 1).Event(10, 2).Returns(),
        // The sub-skill rod skims along the ground; one that catches goes on from frame 24 and comes down on its foe.
        Clip("子技能黑棒地面", 30, 42, Rod.Rotated(90).Scaled(0.8f).At(0, 1).Between(0, 24), SpeedLines(Umbra, 4, 1.5f, 8).At(-2, 1).Between(0, 12),
                RodFalls(8).Between(24, 42), Cracked(2.5f).Between(28, 42))
            .Event(1, 1).Event(12, 2).Event(26, 3).Event(34, 4).Returns(),
        Clip("子技能黑棒空中", 30, 24, Rod.Rotated(90).Scaled(0.8f).At(0, 4).Between(0, 24), SpeedLines(Umbra, 4, 1.5f, 8).At(-2, 4).Between(0, 12))
            .Event(1, 1).Event(12, 2).Returns(),
        Clip("一技能火球", 30, 24, Comet(Cinder, 1.2f, 3).At(0, 3).Between(0, 14), (Explosion(Cinder, 3) + Smoke(2, Palette.Smoke)).At(0, 1.5f).Between(14, 24))
            .Event(1, 1).Event(8, 2).Event(14, 3).Returns(),
        Clip("奥义大黑天", 30, 30, HandFalls(1.2f), Cracked(4).Between(10, 30)).Event(1, 1).Event(10, 2).Event(20, 3).Returns(),
        Clip("奥义大黑天强化", 30, 30, HandFalls(1.4f), (Cracked(5) + Shockwave(Umbra, 5)).Between(10, 30)).Event(1, 1).Event(10, 2).Event(20, 3).Returns(),
        Clip("奥义三大黑天", 30, 34, HandFalls(1.8f).At(-4, 0), HandFalls(1.8f), HandFalls(1.8f).At(4, 0), (Cracked(7) + Shockwave(Umbra, 7)).Between(10, 34))
            .Event(1, 1).Event(10, 2).Event(20, 3).Returns(),
        Clip("子技能石柱", 30, 30, Column.Scaled(1.4f).Emerge(4).At(0, 0.2f),
                Cracked(6).Between(8, 30))
            .Event(1, 1).Event(8, 2).Returns(),
        Clip("秘卷时雨", 30, 34, Rain(Rod.Scaled(0.6f), 10, 9, 14, 5, 0.3f).Between(0, 24), Cracked(5).Between(6, 34)).Event(0, 0).Event(6, 1).Event(12, 2).Event(18, 3).Event(24, 4).Returns(),
        Clip("斩杀技", 30, 90, (Crest.Scaled(1.6f) + Glow(Umbra, 4)).At(0, 5).FadeInOut(), FocusLines(Umbra.Glow.Fade(0.5f)).Between(0, 40)).Event(1, 1).Event(3, 2).Returns(),
    ];

    /// <summary>The full ultimate's ground strike, from the second template: holds, a launch, and two blows over the whole stage.</summary>
    public static ClipSet Ground => field ??=
    [
        Clip("奥义地面", 30, 140, (Seal(Umbra, 6) + Glow(Umbra, 6).Faded(0.5f)).OnGround().Between(0, 80),
                HandFalls(2.4f).Between(56, 110), (Cracked(14) + Shockwave(Umbra, 14)).Between(80, 100), Shockwave(Umbra, 20).Between(95, 110),
                (Explosion(Umbra, 8) + Debris(Stone, 12, 16)).Between(110, 130))
            .Event(1, 1).Event(15, 2).Event(30, 3).Event(45, 11).Event(55, 12).Event(80, 4).Event(95, 5).Event(110, 6).Event(125, 13).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: his sign.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Umbra, 3).At(3.2f, 1.4f).Still();
}
