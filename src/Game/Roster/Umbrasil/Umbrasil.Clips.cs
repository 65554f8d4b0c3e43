using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.UmbrasilEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Umbrasil's moves strikes, what may follow it, and how he moves meanwhile. The rush of skill 2 opens its held form
/// at event 22 a sixth of a second in, after a tap has let go, and the held form starts on its frame 5. The slide's strike stands
/// on frame 11, after the frame 9 that its feeler jumps to and after the twelve units of its dash.
/// </summary>
static class UmbrasilClips
{
    public static readonly Voice Cries = Voices.Brute;

    /// <summary>A wide, low guard: fists up and loose, the lead fist forward at the chin, the weight sunk into the back leg.</summary>
    static readonly Pose Stance = Poses.Boxer with { Head = 4, Wind = 0.35f };

    public static readonly Puppet Body = new("Umbrasil")
    {
        Stance = Stance,
        Physique = Physique.Broad,
        Scale = 1.06f,
        Extras = [new("scarf", Mount.Torso, 10, -128, Trail: 0.8f)],
        PortraitCentre = new(6, -60),
    };

    /// <summary>The orb he drives before him, at the height of his hands.</summary>
    static Effect Driven(float radius, float ahead) => ShadowOrb(radius).At(ahead, 2.2f);

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He steps out of his own shadow and cracks his knuckles.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(10, Poses.Gather, Pace.Quickening).Hold(18).To(30, Stance),
                (Smoke(2.4f, Gloam) + Ring(Gloam, 2)).At(0, 1.6f).FadeOut().Between(0, 14))
            .Event(2, 1).Ends(),

        // The chain: a jab, a hook, the uppercut, two clones in his place, and the leap and smash.
        Body.Clip("普攻1段", 30, 16, Jab(4), Blow(5).At(1.3f, 2.4f).Between(4, 8))
            .Event(4, 2).ChainFrom(7).SkillsFrom(7).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, Hook(4), Swing(3.3f, 120, -50).At(0.5f, 2.4f).Between(4, 7))
            .Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 22, Dash(2, 4) + Uppercut(5), Swing(3.5f, -80, 90).At(0, 2.6f).Between(5, 11))
            .Event(2, 2).Event(5, 3).ChainFrom(10).SkillsFrom(10).WalkFrom(16).Ends(),
        Body.Clip("普攻4段", 30, 24, Seals(1, 10) + Motion.Keys((14, Stance)), Wisp(0.9f).At(0.4f, 3).Between(1, 12))
            .Event(2, 2).Event(8, 5).ChainFrom(15).SkillsFrom(15).WalkFrom(19).Ends(),
        Body.Clip("普攻5段", 30, 28, Leap(1) + Hammer(8) + Land(13) + Motion.Keys((18, Stance)),
                (Slam(Gloam, 4) + Shockwave(Gloam, 4)).At(0.5f, 0).Between(8, 16), SpeedLines(Gloam, 3, 2).At(-1.5f, 2).Between(1, 8))
            .Event(1, 1).Event(4, 4).Event(8, 7).Event(12, 11).SkillsFrom(20).WalkFrom(23).Ends(),

        // Skill 1: he flings a clone ahead from the smoke; any stage lets the slide follow it.
        Body.Clip("一技能1段", 30, 20, Motion.Keys((0, Poses.Gather)) + Throw(4) + Motion.Keys((12, Stance)), Wisp(1.2f).At(1.5f, 2).Between(3, 10))
            .Event(4, 4).ChainFrom(6).SkillsFrom(8).WalkFrom(14).Ends(),
        // The slide: out in smoke, along the ground up to twelve ahead, and a rising elbow where it stops.
        Body.Clip("一技能滑普攻", 20, 22, Motion.Keys((0, Poses.Crouch)) + Dash(1, 9) + Elbow(11) + Motion.Keys((16, Stance)),
                SpeedLines(Gloam, 5, 2).At(-2, 1.6f).Between(1, 10), Swing(3.2f, -70, 80).At(0.5f, 2.4f).Between(11, 15))
            .Event(1, 1).Event(11, 2).SkillsFrom(16).WalkFrom(18).Ends(),

        // Skill 2: a clone behind him hands on the orb, and he drives it through the foe; held, on and on, into a greater burst.
        Body.Clip("二技能1段", 30, 32, Motion.Keys((0, Poses.Gather)) + DoublePalm(3) + Dash(6, 12) + DoublePalm(12) + Palm(16) + Motion.Keys((24, Stance)),
                Driven(0.9f, 1).Between(0, 12), Driven(1.1f, 3.5f).Between(12, 17), SpeedLines(Gloam, 8, 2).At(-3, 2).Between(6, 12))
            .Event(0, 1).Event(1, 2).Event(3, 3).Event(5, 22).Event(6, 4).Event(9, 5).Event(12, 6).Event(14, 7).Event(16, 8).Event(17, 9).Event(20, 10)
            .SkillsFrom(25).WalkFrom(28).Ends(),
        Body.Clip("二技能长按", 30, 42, Motion.Keys((0, Poses.Gather)) + DoublePalm(5) + PunchFlurry(6, 11, 2) + Dash(12, 20) + DoublePalm(20)
                    + PunchFlurry(22, 27, 1) + Palm(29) + Motion.Keys((34, Stance)),
                Driven(1, 1).Between(5, 20), Driven(1.3f, 3.5f).Between(20, 29), SpeedLines(Gloam, 10, 2.5f).At(-3, 2).Between(12, 20))
            .Event(6, 4).Event(8, 6).Event(10, 8).Event(12, 10).Event(15, 12).Event(17, 14).Event(20, 16).Event(22, 18).Event(23, 19).Event(24, 20)
            .Event(25, 21).Event(26, 22).Event(28, 23).Event(29, 24).Event(32, 25).SkillsFrom(35).WalkFrom(38).Ends(),

        // The boss's double: he draws his shadow up out of the ground beside him.
        Body.Clip("子技能", 30, 30, Motion.Keys((0, Stance)) + Seals(2, 12) + Raise(14) + Motion.Keys((22, Stance)),
                (Seal(Gloam, 2) + Smoke(2.2f, Gloam)).At(3, 0).OnGround().FadeOut().Between(8, 28))
            .Event(12, 1).WalkFrom(26).Ends(),

        // The ultimate: two clones hold the orb round the foe while he gathers his shadow and pounds it, all within his time stop;
        // the pushes and the drive come only once the stop is over, so that they carry the foe ahead of him into the burst he sends
        // on. While the stop holds a push waits until it ends, and a drive begun in it would carry him through a foe standing fast.
        // The stop starts at frame 2 and runs 4.5 s, to frame 110: the last pounding blow stands at 102 and the first push at 114,
        // as the second close-up (2 s from frame 66) lets the camera follow him again.
        Body.Clip("奥义", 24, 146, Motion.Keys((0, Poses.Gather)) + Channel(4, 66) + PunchFlurry(70, 103, 8) + Dash(114, 116) + PunchFlurry(116, 127, 2)
                    + DoublePalm(130) + Retreat(132, 138) + Motion.Keys((140, Stance)),
                (Aura(Gloam, 3.4f, 5.5f).Faded(0.6f) + Motes(Gloam, 4, 5)).Between(4, 68), Driven(1.3f, 1).Between(66, 114),
                Driven(1.5f, 2).Between(114, 130), Blow(9).At(1, 2.4f).Between(114, 128))
            .Event(2, 2).Event(20, 10).Event(66, 38).Event(70, 40).Event(74, 42).Event(78, 44).Event(82, 46).Event(86, 48).Event(94, 52)
            .Event(102, 56).Event(114, 60).Event(116, 62).Event(118, 64).Event(120, 66).Event(122, 68).Event(124, 70).Event(126, 72).Event(129, 75)
            .Event(130, 76).Event(132, 78).WalkFrom(142).Ends(),
    ];
}
