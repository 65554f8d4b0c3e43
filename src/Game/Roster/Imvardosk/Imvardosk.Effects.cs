using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Imvardosk's blade throws: black fire with a crimson edge. Each wave and slash covers its boxes' reach on the frames on
/// which they live; the burning mark hangs over whom it burns.
/// </summary>
static class ImvardoskEffects
{
    public static readonly Sheet Sheet = Sheets.Get("ImvardoskThings");

    /// <summary>Black fire: a pale rose edge, crimson, a deep wine and the black at its heart.</summary>
    public static readonly Palette BlackFire = new(0xFFE4EC, 0xE0385E, 0x5A0A2A, 0x07030A);

    /// <summary>The cold grey steel of his blade's edge, for the dodge and the parry.</summary>
    public static readonly Palette Steel = new(0xFFFFFF, 0xD8DCE8, 0x8C90A8, 0x2A2C3A);

    static readonly Effect Mark = Sheet["mark"], Crest = Sheet["emblem"];

    public static Picture WordPicture => Sheet["word"];

    /// <summary>Black fire licking up round his feet, as he wears it while released.</summary>
    public static Effect Burning(float width, float height) => (Flames(BlackFire, width, height).Faded(0.85f) + Motes(BlackFire, width, height, 10)).FadeInOut();

    /// <summary>A crescent of black fire cut across a box's width.</summary>
    static Effect FireWave(float width, float height) =>
        (Wave(BlackFire, width, height) + Slash(BlackFire, width, 0, height * 0.3f)).At(0, height * 0.5f).FadeOut();

    /// <summary>The blade's streak through a cut: an arc of steel with black fire behind it.</summary>
    public static Effect Cut(float reach, float from, float to) =>
        (Arc(BlackFire, reach, from, to, 0.34f) + Arc(Steel, reach * 0.92f, from, to, 0.12f)).FadeOut();

    /// <summary>A straight streak of black fire along a dash.</summary>
    public static Effect Streak(float length) => (Slash(BlackFire, length, 0, 0.5f) + SpeedLines(Steel, length, 1, 8)).FadeOut();

    /// <summary>The guard: a ring of steel before the blade, and black fire where it caught.</summary>
    public static Effect Guard(float radius) => (Ring(Steel, radius, 0.1f) + Glow(Steel, radius * 0.6f).Faded(0.5f)).Pulse(0.06f, 6);

    public static ClipSet Attacks => field ??=
    [
        // The combined skill: a long wave that holds and draws the foe in, and strikes it twice.
        Clip("组合技剑气特效", 30, 20, FireWave(20, 3).At(10, 0).Between(1, 12), FireWave(20, 3.6f).At(10, 0).Between(6, 18)).Event(1, 1).Event(6, 2).Returns(),
        Clip("组合技剑气特效强化", 30, 20, (FireWave(20, 3) + Burning(20, 2).At(10, 0)).At(10, 0).Between(1, 12), FireWave(20, 4).At(10, 0).Between(6, 18),
                Burst(BlackFire, 3).At(10, 1.5f).Between(6, 14))
            .Event(1, 1).Event(6, 2).Returns(),
        // Thrown by the released third blow for its look alone.
        Clip("强化5a剑气特效", 30, 14, FireWave(9, 2).At(5, 0).Between(0, 12)).Returns(),
    ];

    /// <summary>The first skill's wave flies thirteen (released, fifteen) and bursts where it stops.</summary>
    public static ClipSet Waves => field ??=
    [
        Clip("一技能剑气特效", 30, 26, Crescent(BlackFire, 2).Scaled(1, 1.2f).At(0, 1.2f).Between(1, 16), SpeedLines(BlackFire, 8, 1.2f, 8).At(-2, 1).Between(1, 16),
                (Burst(BlackFire, 3) + Flames(BlackFire, 4, 3)).At(0, 1).FadeOut().Between(16, 26))
            .Event(1, 1).Event(8, 2).Event(16, 3).Returns(),
        Clip("一技能剑气特效强化", 30, 26, Crescent(BlackFire, 2.4f).Scaled(1, 1.3f).At(0, 1.4f).Between(1, 16), Burning(3, 2).Between(1, 16),
                (Burst(BlackFire, 3.6f) + Flames(BlackFire, 4.5f, 3.5f)).At(0, 1).FadeOut().Between(16, 26))
            .Event(1, 1).Event(8, 2).Event(16, 3).Returns(),
    ];

    /// <summary>The ultimate: two great slashes with the word across them, then the wait while he leaps.</summary>
    public static ClipSet Ultimate => field ??=
    [
        Clip("奥义特效", 30, 36, (Slash(BlackFire, 26, -18, 1.6f) + Slash(Steel, 25, -18, 0.35f)).At(10, 3).FadeOut().Between(4, 12),
                (Slash(BlackFire, 26, 18, 1.6f) + Slash(Steel, 25, 18, 0.35f)).At(10, 3).FadeOut().Between(10, 18),
                Burning(24, 3).At(10, 0).Faded(0.7f).Between(6, 34), Wash(Color.Hex(0x07030A).Fade(0.4f)).Fade((0, 0), (4, 1), (30, 1), (36, 0)))
            .Shows("奥义文字", 12, 30)
            .Event(0, 0).Event(4, 1).Event(10, 2).Event(14, 3).Event(20, 4).Event(30, 5).Returns(),
    ];

    public static ClipSet Visuals => field ??=
    [
        Clip("完美闪避滤镜", 30, 18, Wash(Steel.Edge.Fade(0.25f)).FadeOut(), FocusLines(Steel.Core.Fade(0.6f)).FadeOut()).Returns(),
        Clip("完美闪避滤镜强化", 30, 24, Wash(BlackFire.Glow.Fade(0.35f)).FadeOut(), FocusLines(BlackFire.Edge.Fade(0.6f)).FadeOut()).Returns(),
        Clip("秘技标记", 30, 40, (Mark.Scaled(0.45f).At(0, 4.6f) + Flames(BlackFire, 1, 1.2f).At(0, 4.2f).Faded(0.7f)).Pop().FadeOut()).Returns(),
        Clip("二技能冲刺特效", 30, 12, (Smoke(1.4f, Steel).Faded(0.7f) + SpeedLines(Steel, 4, 2, 6).At(0, 1.5f)).FadeOut()).Returns(),
        Clip("二技能冲刺特效强化", 30, 14, (Burning(2, 3) + SpeedLines(BlackFire, 5, 2, 6).At(0, 1.5f)).FadeOut()).Returns(),
    ];

    public static ClipSet Craters => field ??=
    [
        Clip("砸地坑", 30, 24, (Crack(BlackFire, 3).OnGround() + Dust(3)).FadeOut()).Returns(),
    ];

    public static ClipSet Smokes => field ??=
    [
        Clip("冲刺烟雾2", 30, 16, KickedDust(3).FadeOut()).Returns(),
    ];

    /// <summary>The black fire he wears while released.</summary>
    public static readonly ClipSet Released =
    [
        Loop("奥义解放特效", 30, 40, Burning(2.6f, 5), Aura(BlackFire, 3, 5.4f).Faded(0.35f)),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(BlackFire, 3).At(3.2f, 1.4f).Still();
}
