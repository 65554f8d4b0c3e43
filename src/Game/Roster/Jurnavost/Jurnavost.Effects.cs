using static ScrollArena.Game.Art.Fx;
using Motions = ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>What Jurnavost's arts look like: clear deep water with a white crest, and clones poured out of it.</summary>
static class JurnavostEffects
{
    public static readonly Sheet Sheet = Sheets.Get("JurnavostProps");

    /// <summary>Sea water: a white crest, a clear blue, a deep teal light and indigo shade.</summary>
    public static readonly Palette Tide = new(0xF0FDFF, 0x3CC8E4, 0x1890C8, 0x1C3A78);

    static readonly Palette Foam = new(0xFFFFFF, 0xDCF4FA, 0x88C8DC, 0x6C8CA8);

    static readonly Color CloneTint = Color.Hex(0x9CE8FF);

    static readonly Effect Kunai = Sheet["kunai"], Mark = Sheet["mark"], Crest = Sheet["crest"];

    public static Effect Cut(float radius, float from, float to) => Arc(Tide, radius, from, to, 0.3f) + Arc(Foam, radius * 0.96f, from, to, 0.08f);

    /// <summary>The flat gleam of a cut as wide as its box.</summary>
    public static Effect Streak(float width) => (Slash(Tide, width, 0, 0.55f) + Slash(Foam, width * 0.9f, 0, 0.16f)).FadeOut();

    /// <summary>Water welling up round his feet.</summary>
    public static Effect Rising(float size) => (Fx.Splash(Tide, size) + Pillar(Tide, size * 0.7f, size * 1.6f).Faded(0.5f)).FadeOut();

    public static Effect Puddle(float size) => Pool(Tide, size).OnGround().FadeInOut();

    public static Effect Splash(float size) => (Fx.Splash(Tide, size) + Wave(Tide, size * 1.6f, size * 0.8f) + Sparks(Foam, size, 10)).FadeOut();

    /// <summary>A fall of water as tall as the leap it comes down from.</summary>
    public static Effect Falls(float height) => (Pillar(Tide, 3, height).Faded(0.6f) + Fx.Splash(Tide, 3)).FadeOut();

    /// <summary>The hand of water that closes on a foe.</summary>
    public static Effect Grip() => (Vortex(Tide, 1.4f) + Fx.Splash(Foam, 1.2f)).FadeOut();

    /// <summary>One of his clones, poured out of water and playing a motion of his own.</summary>
    static Effect Clone(Motion motion, float frames) =>
        Drawing(JurnavostClips.Body.Picture(motion, 30, frames)).Tinted(CloneTint).Faded(0.9f);

    static Effect Gush(float size) => (Smoke(size, Foam) + Fx.Splash(Tide, size * 0.8f) + Ring(Tide, size)).FadeOut();

    /// <summary>The flashes, puddles and dust of his moves, and the smoke out of which a clone comes and into which it goes.</summary>
    public static ClipSet Visuals => field ??=
    [
        Clip("Yastrevik闪光", 30, 10, (Glint(Foam, 1.6f) + Fx.Splash(Tide, 1.6f) + Ring(Tide, 1.6f)).At(0, 2).FadeOut()).Returns(),
        Clip("水滩", 30, 40, Pool(Tide, 2.4f).OnGround().FadeInOut(), Fx.Splash(Tide, 1.6f).Between(0, 12)).Returns(),
        Clip("冲刺烟雾1", 30, 14, (Dust(3, Foam) + SpeedLines(Tide, 4, 1)).At(0, 0.6f)).Returns(),
        Clip("冲刺烟雾2", 30, 12, KickedDust(2.4f, Foam).FadeOut()).Returns(),
        Clip("落地烟雾", 30, 16, (Dust(3, Foam) + Fx.Splash(Tide, 2)).FadeOut()).Returns(),
        Clip("分身烟雾", 30, 14, Gush(1.6f)).Returns(),
    ];

    /// <summary>The mark above a foe, for as long as it lasts: a turning ring round a drop, brighter and wider for the boss.</summary>
    public static ClipSet Marks => field ??=
    [
        Clip("Yastrevik标记", 30, 120, (Mark.Scaled(0.32f).Pulse(0.06f, 2) + Glow(Tide, 0.6f)).Pop(), Ring(Tide, 0.9f).Spin(0.5f).Faded(0.6f)).Returns(),
        Clip("Yastrevik标记2", 30, 240, (Mark.Scaled(0.4f).Pulse(0.1f, 3) + Glow(Tide, 0.9f)).Pop(), Ring(Foam, 1.2f).Spin(1).Faded(0.7f)).Returns(),
    ];

    /// <summary>What the clone template plays: the kunai, the splash, the clones of every move, and a clone that melts.</summary>
    public static ClipSet Clones => field ??=
    [
        // The kunai flies 13 in 0.22 s; its first cut is on it, its second along the trail it leaves.
        Clip("普攻苦无", 30, 14, Kunai.Scaled(0.55f).At(0, 2.4f).Between(0, 9), SpeedLines(Tide, 6, 0.6f).At(-3, 2.4f).Between(0, 9),
                Streak(12).At(-5, 2.2f).Between(4, 10))
            .Sound(0, Sfx.Throw).Event(0, 1).Event(4, 2).Returns(),
        Clip("二技能地面水", 30, 24, Splash(3.2f), Puddle(3).Between(4, 24)).Sound(0, Sfx.WaterWave).Event(0, 1).Returns(),

        // Each skill clone: out of the smoke, out of the water behind the mark (or a blink on), the dash and the cut through it.
        SkillClone("一技能1段", 30, 6, 3).Event(14, 4).Event(16, 31).Returns(),
        SkillClone("一技能2段", 30, 6, 4).Event(14, 4).Event(16, 31).Returns(),

        // Held: the clone runs on into a second and a third cut of its own, turning back at the stage's edge.
        Clip("一技能2段长按", 30, 24, Clone(Motions.Dash(0, 4) + Motions.CrossSlash(5), 24), (Streak(22) + Cut(5, 130, -40).At(4)).At(-4, 2.2f).Between(5, 10),
                SpeedLines(Tide, 8, 2).At(-4, 2.2f).Between(2, 8))
            .Event(0, 1).Event(2, 2).Event(5, 3).Event(9, 31).Event(12, 4).Returns(),
        SkillClone("一技能3段", 34, 6, 4).Event(10, 4).Event(14, 5).Event(16, 31).Returns(),
        Clip("一技能3段长按", 30, 30, Clone(Motions.Dash(0, 4) + Motions.SlashUp(5) + Motions.Cleave(9), 30),
                (Streak(22) + Cut(5, -60, 120).At(4)).At(-4, 2.4f).Between(5, 10), Gush(1.8f).At(0, 2).Between(13, 27))
            .Event(0, 1).Event(2, 2).Event(5, 3).Event(9, 4).Event(13, 5).Event(15, 31).Returns(),

        // The fifth stage's clone drops out of the water on the foe's far side, cuts back toward him, and springs off.
        Clip("普攻分身", 30, 34, Clone(Motions.SlashDown(5) + Motions.Retreat(8, 14), 34).Between(0, 26), Falls(6).Between(0, 10),
                (Streak(15) + Cut(5, 110, -80).At(4, 1)).At(7, 2).Between(5, 11), Puddle(2.6f).At(11).Between(16, 34))
            .Event(0, 1).Event(5, 2).Event(8, 3).Event(14, 4).Event(16, 11).Returns(),

        // The combination's clone: the dash and grab, the slam, the grab behind, the branch on frame 19, and on a catch its own
        // rising and falling cut. A clone that caught nobody goes on from frame 62. Either way it stands in the water long after
        // its swap window opens at frame 63, and melts at the end.
        Clip("组合技", 30, 136,
                Clone(Motions.Dash(0, 6) + Motions.GrabBoth(9) + Motions.Slam(14) + Motions.SlashUp(27) + Motions.Cleave(33)
                    + Motion.Keys((44, Pose.Stance)).Hold(62).To(63, Poses.Seal, Pace.Instant).Hold(124), 136).Fade((0, 0.9f), (124, 0.9f), (136, 0)),
                Grip().At(2, 2.4f).Between(2, 12), Splash(3).At(5.5f).Between(9, 22), Grip().At(-3, 2.4f).Between(14, 20),
                Cut(4, -60, 100).At(2, 3).Between(27, 32), Cut(4.6f, 120, -70).At(2, 3).Between(33, 38), Puddle(2.4f).Between(40, 136))
            .Sound(2, Sfx.WaterCast).Event(0, 1).Event(2, 2).Event(9, 3).Event(11, 5).Event(14, 22).Event(19, 23).Event(21, 31).Event(22, 32)
            .Event(27, 41).Event(33, 42).Event(36, 43).Event(63, 44).Returns(),
        Clip("分身消失", 30, 16, Clone(Motion.Still(Poses.Seal), 16).FadeOut(), Gush(2).At(0, 2)).Sound(0, Sfx.WaterHit).Returns(),
    ];

    /// <summary>The wave that the third stage leaves behind it: two sweeps and a burst, as wide as its boxes.</summary>
    public static ClipSet Waves => field ??=
    [
        Clip("剑气特效", 30, 24, Crescent(Tide, 4).Scaled(2.5f, 1).At(0, 2.4f).Between(0, 9), Wave(Tide, 20, 2.4f).Between(0, 16),
                (Explosion(Tide, 3.5f) + Fx.Splash(Foam, 4)).At(0, 2).Between(9, 22))
            .Sound(0, Sfx.WaterWave).Event(0, 1).Event(4, 2).Event(9, 3).Returns(),
    ];

    /// <summary>
    /// The tide of his ultimate: it draws the foe in, takes it in a sphere of water, and his clones cut it high and bring it down
    /// under a breaking wave. It lets him go on its last event, frame 84.
    /// </summary>
    public static ClipSet Ultimate => field ??=
    [
        Clip("奥义特效", 30, 96, Wave(Tide, 44, 6).At(10).Between(0, 24), Vortex(Tide, 4).At(14, 3).Between(10, 36),
                (Orb(Tide, 3.2f).Faded(0.55f) + Ring(Foam, 3.4f)).At(14, 4).Between(14, 48),
                Many(3, i => Clone(Motions.PassingCut(4), 12).At(6 + 8 * i, 0).Between(20 + 2 * i, 32 + 2 * i)),
                Pillar(Tide, 6, 14).At(14).Between(34, 52), Many(4, i => Streak(12).Rotated(-50 + 33 * i).At(14, 9)).Between(46, 58),
                Wave(Tide, 46, 9).At(14).Between(60, 82), (Explosion(Tide, 7) + Fx.Splash(Foam, 8)).At(14, 2).Between(72, 92),
                ScreenFlash(Tide.Core).Between(72, 76))
            .OnLayer(Layer.Actors).Sound(0, Sfx.WaterWave).Event(0, 0).Event(4, 2).Event(14, 5).Sound(14, Sfx.WaterCast).Event(22, 11)
            .Event(28, 12).Event(36, 31).Sound(36, Sfx.WaterWave).Event(40, 32).Event(48, 41).Event(50, 42).Event(56, 43).Event(66, 61)
            .Event(74, 62).Sound(74, Sfx.ExplosionHuge).Event(84, 7).Returns(),
    ];

    /// <summary>Behind him in the finisher picture.</summary>
    public static Effect Emblem => Crest.Scaled(1.5f).Still() + Wave(Tide, 14, 3).Still().At(0, -3) + Mark.Scaled(0.6f).At(5, 2);

    static Clip SkillClone(string name, float frames, float strikeAt, float blinkAt) =>
        Clip(name, 30, frames, Clone(Motions.Vanish(0, blinkAt) + Motions.PassingCut(strikeAt), frames).Between(0, frames - 8),
                Gush(1.4f).At(1, 2).Between(0, 10), (Streak(22) + Cut(5, 140, -30).At(4)).At(-3, 2.2f).Between(strikeAt, strikeAt + 5),
                SpeedLines(Tide, 7, 2).At(-4, 2.2f).Between(4, strikeAt + 2), Gush(1.4f).At(0, 2).Between(frames - 14, frames))
            .Event(0, 1).Event(blinkAt, 11).Event(4, 2).Event(strikeAt, 3);
}
