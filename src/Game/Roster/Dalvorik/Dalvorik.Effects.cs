using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Dalvorik's cuts are cold steel edged in crimson: crescents that fly from the blade, a blade that spins away and bursts, and
/// the red moon of his ultimate. Each covers its box's reach on the frames on which the box lives.
/// </summary>
static class DalvorikEffects
{
    /// <summary>Moonlit steel: a white core, pale blue, slate and the night behind it.</summary>
    public static readonly Palette Steel = new(0xFFFFFF, 0xDCE8F4, 0x8CA8C8, 0x222C40);

    /// <summary>The crimson that edges every cut of his.</summary>
    public static readonly Palette Crimson = new(0xFFF2F2, 0xFF8A96, 0xD8263C, 0x4A0814);

    /// <summary>A crescent of steel with a crimson rim, as thrown from the blade.</summary>
    public static Effect ThrownCut(float size) =>
        (Crescent(Crimson, size * 1.08f).Faded(0.8f) + Crescent(Steel, size) + SpeedLines(Steel, size * 2.4f, size * 0.5f, 6).At(-size * 1.4f, 0))
        .At(0, size * 0.9f);

    /// <summary>A long cut across a box's width, low along the ground.</summary>
    public static Effect LongCut(float width, float degrees = 0) =>
        (Slash(Crimson, width * 1.02f, degrees, 0.7f).Faded(0.7f) + Slash(Steel, width, degrees, 0.45f)).At(0, 2.2f).FadeOut();

    public static Effect BladeArc(float radius, float from, float to) => Arc(Steel, radius, from, to, 0.32f) + Arc(Crimson, radius * 1.06f, from, to, 0.1f);

    /// <summary>Where he vanishes and where he steps out: a tear of crimson with steel splinters.</summary>
    public static Effect Blink => (Slash(Crimson, 2.4f, 90, 0.5f) + Sparks(Steel, 1.6f, 10) + Glint(Steel, 0.8f)).At(0, 2.2f).FadeOut();

    static Effect SpinningBlade(float size) =>
        (Crescent(Steel, size).Spin(2.5f) + Crescent(Crimson, size * 0.8f).Spin(2.5f).Faded(0.8f) + Glow(Crimson, size * 0.6f).Faded(0.5f)).At(0, 2.2f);

    public static ClipSet Attacks => field ??=
    [
        // The slash of skill 1 flies as far as a hundred units; its box rides with it for half a second.
        Clip("Dalvorik一技能", 30, 56, ThrownCut(1.6f).At(1, 0).FadeInOut()).Event(0, 0).Returns(),
        // The spinning blade: it drags what it meets in, then stops and bursts, whether it met anything or ran out of flight.
        Clip("Dalvorik子技能1", 30, 14, SpinningBlade(1.3f).At(0.7f, 0)).Event(0, 0).Event(12, 1).Returns(),
        Clip("Dalvorik子技能2", 30, 16, (SpinningBlade(1.6f).Between(0, 4) + Burst(Crimson, 3.2f).At(2.3f, 2.2f) + LongCut(8.4f).At(2.3f, 0)).Between(0, 14))
            .Event(0, 0).Returns(),
        Clip("Dalvorik组合技1", 30, 24, (LongCut(20).At(8.8f, 0) + Shockwave(Crimson, 5).At(8.8f, 2) + Sparks(Steel, 5, 16).At(8.8f, 2.5f)).Between(0, 18))
            .Event(0, 0).Returns(),
        // The red moon over the field, and the three blasts beneath it.
        Clip("Dalvorik奥义", 30, 66, Glow(Crimson, 6).At(0, 10).Fade((0, 0), (8, 0.8f), (56, 0.8f), (66, 0)),
                Ring(Crimson, 4).At(0, 10).Between(0, 60), (Slash(Crimson, 33, 20, 1) + Slash(Steel, 30, -20, 0.6f)).At(0, 3).FadeOut().Between(4, 12),
                (Cross(Steel, 30) + Sparks(Crimson, 12, 20)).At(0, 4).FadeOut().Between(20, 28),
                (Slash(Crimson, 35, 0, 1.4f) + Shockwave(Crimson, 14) + Burst(Steel, 6)).At(0, 3).FadeOut().Between(40, 54))
            .Event(4, 0).Event(20, 1).Event(40, 2).Returns(),
    ];

    public static ClipSet Visuals => field ??=
    [
        Clip("一追二a", 30, 12, LongCut(13, -8).At(5.9f, 0)).Returns(),
        Clip("Dalvorik二技能1", 30, 12, LongCut(11, 6).At(-1.6f, 0) + SpeedLines(Steel, 8, 1.5f, 8).At(-3, 2)).Returns(),
        Clip("Dalvorik二技能4", 30, 14, (LongCut(13, -12).At(-2.2f, 0) + Burst(Crimson, 2.4f).At(0, 2.4f)).FadeOut()).Returns(),
        Clip("Dalvorik普攻4", 30, 12, BladeArc(4.6f, 120, -80).At(0, 2.6f).FadeOut()).Returns(),
        Clip("Dalvorik普攻5", 30, 14, LongCut(16).At(-2, 0) + SpeedLines(Crimson, 12, 1.5f, 8).At(-6, 2)).Returns(),
        Clip("Dalvorik一技能2", 30, 12, (Cross(Crimson, 4.5f) + Burst(Steel, 1.6f)).At(1, 1.6f).FadeOut()).Returns(),
    ];

    /// <summary>The night his ultimate draws over the field: dark blue, with the crimson moon's light at its top.</summary>
    public static ClipSet Filter => field ??=
    [
        Clip("Dalvorik滤镜", 30, 140, Wash(Color.Hex(0x0A0E20).Fade(0.5f)).Fade((0, 0), (10, 1), (126, 1), (140, 0))).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: the red moon and a crescent cut across it.</summary>
    public static Effect Emblem => Glow(Crimson, 3).At(3.2f, 1.4f).Still() + Crescent(Crimson, 2.6f).At(3.2f, 1.4f).Still()
        + Slash(Steel, 8, -24).At(3, 1.2f).Still();
}
