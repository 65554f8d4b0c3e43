using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Nolmastrik puts on the stage: the pale green fire of the underworld on his blade, his circle and his beast, drawn over
/// the reach of each box on the frames on which it lives.
/// </summary>
static class NolmastrikEffects
{
    public static readonly Sheet Sheet = Sheets.Get("NolmastrikThings");

    /// <summary>Ghost fire: a white heart, pale jade, a deep sea-green, and the black-green of a grave.</summary>
    public static readonly Palette Yin = new(0xF0FFF4, 0x7CF0B4, 0x18B078, 0x08261E);

    /// <summary>The blade's dull iron, with a sickly sheen.</summary>
    public static readonly Palette Iron = new(0xF4FFF8, 0xB0C8BC, 0x5C8878, 0x1C2A26);

    static readonly Effect BeastPicture = Sheet["beast"];

    /// <summary>The eye of ghost fire that opens over the field in the ultimate: two lids of flame round a slit of white.</summary>
    static Effect Eye => (Glow(Yin, 3).Scaled(2.2f, 0.8f) + Slash(Yin, 9, 0, 1.6f) + Slash(Yin, 3, 90, 0.5f).Tinted(Color.Hex(0xF0FFF4))).Still();

    /// <summary>A cut of the hooked blade over this length.</summary>
    public static Effect Cut(float length, float degrees = 0) => (Slash(Yin, length, degrees, 0.55f) + Sparks(Yin, length * 0.3f, 5)).FadeOut();

    /// <summary>Ghost fire bursting out of the ground over this width.</summary>
    static Effect Eruption(float width, float height) =>
        (Pillar(Yin, width / 3, height) + Flames(Yin, width / 2, height * 0.6f) + Crack(Yin, width / 2)).FadeOut();

    /// <summary>Chains of ghost fire that come up out of the circle and take hold.</summary>
    static Effect Chains(float reach) => Chain(Yin, reach, 2.5f).At(-reach / 2, 0) + Chain(Yin, -reach, 2.5f).At(reach / 2, 0);

    public static ClipSet Attacks => field ??=
    [
        // The magic circle opens ten ahead, lifts what stands on it, chains it up and cuts it down with a reaper's arc.
        Clip("二技能法阵", 30, 40, Seal(Yin, 8.5f).OnGround().Fade((0, 0), (3, 1), (30, 1), (40, 0)), Flames(Yin, 8, 2).Faded(0.5f).Between(2, 14),
                Chains(6).Between(14, 22), (Crescent(Yin, 8) + Slash(Iron, 18, -20, 0.8f)).At(0, 3).FadeOut().Between(22, 30))
            .Event(2, 1).Event(8, 2).Event(14, 3).Event(22, 4).Returns(),
        // Blades cross in the air ever farther ahead, and the last bursts over the whole reach.
        Clip("二技能强化", 30, 36, Cross(Yin, 5).At(1, 2.4f).FadeOut().Between(1, 6), Cross(Yin, 5).Rotated(30).At(1, 3).FadeOut().Between(6, 10),
                Slash(Yin, 18, 0, 0.7f).At(5, 2.4f).FadeOut().Between(10, 15), Slash(Yin, 16, 10, 0.7f).At(12, 2.6f).FadeOut().Between(15, 21),
                (Explosion(Yin, 8) + Cross(Iron, 11)).At(11.5f, 3).Between(21, 34))
            .Event(0, 41).Event(1, 1).Event(6, 2).Event(10, 3).Event(15, 4).Event(21, 5).Returns(),
        // The grab finisher: chains take the held foe and throw it up, and three cuts go after it.
        Clip("二技能组合技", 30, 40, Chains(5).Between(1, 12), Tendril(Yin, 3, 6, 0.6f).At(3, 0).Between(8, 14),
                Cut(6, 40).At(2.5f, 3).Between(16, 21), Cut(13, -10).At(9.5f, 2.6f).Between(21, 27),
                (Crescent(Yin, 7) + Explosion(Yin, 6)).At(12, 3).Between(27, 38))
            .Event(0, 41).Event(1, 0).Event(4, 1).Event(8, 2).Event(12, 3).Event(16, 4).Event(21, 5).Event(27, 6).Returns(),
        // Skill 1's eruption where the launcher threw the foe, and its stronger form.
        Clip("一技能普通", 30, 20, Glow(Yin, 3).OnGround().Between(0, 4), Eruption(11, 6).Between(3, 20)).Event(0, 0).Event(3, 1).Event(9, 2).Returns(),
        Clip("一技能强化", 30, 22, Glow(Yin, 4).OnGround().Between(0, 4), Eruption(13.5f, 8).Between(3, 22)).Event(0, 0).Event(3, 1).Event(9, 2).Returns(),
        // High over the stage an eye of ghost fire opens; when it is wide open it sets off the blast below.
        Clip("奥义特写", 30, 90, (Seal(Yin, 7) + Vortex(Yin, 5) + Glow(Yin, 6).Faded(0.6f)).At(0, 20).Fade((0, 0), (20, 1), (80, 1), (90, 0)),
                Eye.At(0, 20).Fade((0, 0), (40, 0), (70, 1), (80, 1), (90, 0)))
            .Event(75, 1).Returns(),
        // The blast, and the ghost fire that burns on over the whole field until the eye above has closed.
        Clip("奥义爆炸", 30, 90, (Explosion(Yin, 19) + Shockwave(Yin, 20)).Scaled(1, 0.5f).At(0, 2).Between(6, 30),
                (Pillar(Yin, 8, 12) + Shockwave(Yin, 20).Scaled(1, 0.5f)).At(0, 2).Between(30, 60),
                Flames(Yin, 20, 3).Fade((0, 1), (45, 1), (60, 0)).Between(30, 90))
            .Event(6, 1).Event(30, 2).Event(75, 3).Returns(),
        // The beast rises under him with a bite, lunges far ahead twice and sweeps the field with its tail.
        Clip("阴妖兽", 30, 50, BeastPicture.Scaled(1.3f).Emerge(3).At(-1.5f, 1).Between(0, 12), Smoke(3, Yin).At(-1.5f, 1).Between(0, 10),
                BeastPicture.Scaled(1.6f).Move((0, 0, 1), (8, 20, 1)).Between(12, 30), SpeedLines(Yin, 20, 3).At(10, 3).Between(14, 28),
                Slash(Yin, 40, 0, 1.2f).At(19, 3).FadeOut().Between(34, 42), Smoke(4, Yin).At(20, 1).Between(30, 46))
            .Event(6, 1).Event(16, 2).Event(24, 3).Event(34, 4).Returns(),
    ];

    public static ClipSet Visuals => field ??=
    [
        Clip("一技能下砸", 30, 24, (Crack(Yin, 3) + Debris(Palette.Earth, 3, 8)).OnGround().FadeOut(), Flames(Yin, 3, 1.5f).Between(0, 12)).OnLayer(Layer.Ground).Returns(),
        Clip("一技能滤镜", 30, 36, Wash(Color.Hex(0x06140E).Fade(0.45f)).Fade((0, 0), (6, 1), (28, 1), (36, 0))).Returns(),
    ];

    /// <summary>The ghost fire that burns round him while his gauge is full.</summary>
    public static readonly ClipSet Burning =
    [
        Loop("强化特效", 30, 40, Aura(Yin, 3.2f, 5.6f).Faded(0.4f), Motes(Yin, 3, 5.5f, 12), Flames(Yin, 1.2f, 1.2f).At(0, 0.2f).Faded(0.5f)),
    ];

    /// <summary>Behind him in the finisher picture: the beast over its circle.</summary>
    public static Effect Emblem => Seal(Yin, 3.5f).At(2, 1).Still() + BeastPicture.Scaled(1.2f).At(3, 1.5f).Still();
}
