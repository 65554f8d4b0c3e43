using static ScrollArena.Game.Art.Fx;
using Motions = ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>
/// What Umbrasil calls up: clones of himself, poured out of dusk-violet shadow with a pale lilac glow at their edges, and the
/// shadow orb that he drives ahead of him. Each blow covers its box's reach on the frames on which the box lives.
/// </summary>
static class UmbrasilEffects
{
    public static readonly Sheet Sheet = Sheets.Get("UmbrasilThings");

    /// <summary>His shadow: a lilac-white heart, a dusk violet, a deep violet light and a near-black shade.</summary>
    public static readonly Palette Gloam = new(0xF4ECFF, 0x9C6CE8, 0x5C2CC0, 0x160C2C);

    static readonly Color CloneTint = Color.Hex(0x9C88D8);

    static readonly Effect Crest = Sheet["crest"];

    /// <summary>A clone of him, out of shadow, playing a motion of its own.</summary>
    public static Effect Clone(Motion motion, float frames) =>
        Drawing(UmbrasilClips.Body.Picture(motion, 30, frames)).Tinted(CloneTint).Faded(0.8f);

    /// <summary>The orb he drives before him, dark at its heart, as wide as the box it pushes with.</summary>
    public static Effect ShadowOrb(float radius) => Layers(Glow(Gloam, radius * 1.4f).Faded(0.6f), Orb(Gloam, radius), Crackle(Gloam, radius * 1.2f, 4));

    /// <summary>A fist's blow, as long as its box.</summary>
    public static Effect Blow(float length) => (Thrust(Gloam, length, 0.8f) + Sparks(Gloam, length * 0.3f, 6)).FadeOut();

    /// <summary>A rising or sweeping arc of shadow off a fist or a heel.</summary>
    public static Effect Swing(float radius, float from, float to) => Arc(Gloam, radius, from, to, 0.35f).FadeOut();

    /// <summary>The smoke a clone steps out of, or melts into.</summary>
    public static Effect Wisp(float size) => (Smoke(size, Gloam) + Ring(Gloam, size * 0.8f).Faded(0.7f)).FadeOut();

    /// <summary>Shown by him and left where he put them: the clones in the pictures of skill 2 and of the ultimate, and the orb's burst.</summary>
    public static ClipSet Pictures => field ??=
    [
        // Behind him, a clone thrusts the orb on with both palms and melts.
        Clip("分身二技能", 30, 20, Clone(Motion.Keys((0, Poses.Gather)) + Motions.DoublePalm(4), 20).FadeOut(), Wisp(1.6f).At(0, 2).Between(0, 10)).Returns(),
        // Two clones hold the foe in their orb for the length of the stop: one in the middle, one beyond him.
        Clip("分身奥义中", 24, 112, Clone(Motion.Keys((0, Poses.Gather)) + Motions.Channel(4, 100), 112).Fade((0, 0), (6, 0.85f), (100, 0.85f), (112, 0)),
            ShadowOrb(1).At(1.2f, 2).Between(6, 100)).Returns(),
        Clip("分身奥义右", 24, 112, Clone(Motion.Keys((0, Poses.Gather)) + Motions.Channel(4, 100), 112).FlippedX().Fade((0, 0), (6, 0.85f), (100, 0.85f), (112, 0)),
            Wisp(1.8f).At(0, 2).Between(0, 12)).Returns(),
    ];

    public static ClipSet Bursts => field ??=
    [
        Clip("二技能Ursolvik爆炸", 30, 18, (Explosion(Gloam, 3) + Shockwave(Gloam, 3.5f) + Sparks(Gloam, 4, 14)).FadeOut()).Returns(),
    ];

    /// <summary>The fighting clones and the ultimate's blast, whose boxes the effect script sends.</summary>
    public static ClipSet Clones => field ??=
    [
        // The chain's fourth stage: one clone lunges in with a straight punch, the other dashes past with a kick and a heel back.
        Clip("分身4a1", 30, 18, Clone(Motion.Keys((0, Poses.Crouch)) + Motions.Dash(2, 4) + Motions.Punch(5), 18).FadeOut(), Wisp(1.4f).At(0, 2).Between(0, 8),
                Blow(7).At(-0.5f, 2.2f).Between(5, 11))
            .Event(2, 3).Event(5, 5).Returns(),
        Clip("分身4a2", 30, 24, Clone(Motions.Dash(0, 4) + Motions.SideKick(5) + Motions.RoundKick(10), 24).FadeOut(), Wisp(1.4f).At(0, 2).Between(0, 8),
                Swing(2.5f, 120, -40).At(0.5f, 1.6f).Between(5, 9), Swing(4, -40, 140).At(-0.5f, 1.8f).Between(10, 15))
            .Event(2, 4).Event(5, 5).Event(10, 8).Returns(),

        // A skill-1 clone: out of the smoke, the run with its feeler, and a clone that meets nobody fades where it stops.
        Clip("分身一技能1", 30, 30, Clone(Motion.Keys((0, Poses.Crouch)) + Motions.Run(3, 22) + Motion.Keys((24, Pose.Stance)), 30).Fade((0, 0.4f), (3, 0.85f), (22, 0.85f), (30, 0)),
                Wisp(1.6f).At(0, 2).Between(0, 10), SpeedLines(Gloam, 4, 2, 8).At(-2, 2).Between(3, 20))
            .Event(3, 3).Event(20, 12).Returns(),
        // The finishes: a gut punch, a rising hook, and for the third stage a jump into a smash.
        Clip("分身一技能攻击1", 30, 20, Clone(Motions.BodyBlow(5) + Motion.Keys((12, Pose.Stance)), 20).FadeOut(), Blow(5).At(0.5f, 2).Between(5, 10))
            .Event(2, 3).Event(5, 5).Event(14, 9).Returns(),
        Clip("分身一技能攻击2", 30, 20, Clone(Motions.Uppercut(5) + Motion.Keys((12, Pose.Stance)), 20).FadeOut(), Swing(2.6f, -70, 90).At(1, 2).Between(5, 10))
            .Event(2, 3).Event(5, 5).Event(14, 9).Returns(),
        Clip("分身一技能攻击3", 30, 20, Clone(Motions.RisingKick(1) + Motions.Hammer(6) + Motion.Keys((12, Pose.Stance)), 20).FadeOut(),
                Swing(2.6f, -90, 80).At(1, 2).Between(1, 5), (Slam(Gloam, 3.5f) + Sparks(Gloam, 3.5f, 10)).At(1.5f, 1).Between(6, 12))
            .Event(1, 1).Event(6, 4).Event(14, 8).Returns(),

        // The ultimate's blast: the orb swells and holds the foe in its middle, ticking, then bursts from frame 40.
        Clip("Umbrasil奥义爆炸", 30, 60, ShadowOrb(2.2f).At(0, 2.5f).Pulse(0.1f, 6).Between(2, 40), Vortex(Gloam, 5).At(0, 2.5f).Faded(0.6f).Between(2, 40),
                (Explosion(Gloam, 7) + Shockwave(Gloam, 7.5f) + Pillar(Gloam, 6, 9).Faded(0.6f)).Between(40, 56), Crack(Gloam, 6).Between(40, 60))
            .Event(2, 2).Event(4, 4).Event(8, 8).Event(12, 12).Event(16, 16).Event(20, 20).Event(24, 24).Event(28, 28).Event(32, 32).Event(36, 36)
            .Event(40, 40).Event(50, 50).Returns(),
    ];

    /// <summary>Behind him in the finisher picture: his crest in the orb's glow.</summary>
    public static Effect Emblem => Crest.Scaled(1.3f).At(3.2f, 1.4f).Still() + Glow(Gloam, 3).At(3.2f, 1.4f).Still();
}
