using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.NolmastrikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Nolmastrik's moves strikes, what may follow it, and how he moves meanwhile. The fourth normal hit checks its
/// catch at frame 15 and a miss jumps to frame 27; skill 1 checks its catch at frame 14, a miss ends at frame 34 and the weak
/// follow-up goes on from frame 37. The ultimate freezes on frame 14 for five seconds, until its explosion lets it go on to frame 16.
/// </summary>
static class NolmastrikClips
{
    public static readonly Voice Cries = Voices.Elder;

    /// <summary>Tall and stooped under his hood, the hooked blade trailed low behind him, the free hand held out clawed.</summary>
    static readonly Pose Stance = new((-4, -210), 14, (96, -220), (-40, -150), (-80, -20), (90, -20), 160) { Head = 10, Wind = 0.5f };

    public static readonly Puppet Body = new("Nolmastrik")
    {
        Stance = Stance,
        Scale = 1.1f,
        PortraitCentre = new(6, -74),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He rises out of a pool of ghost fire.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(14, Poses.Rising).To(22, Stance),
                (Pool(Yin, 2.5f) + Flames(Yin, 2.5f, 3)).OnGround().FadeOut().Between(0, 24))
            .Event(1, 1).Ends(),

        // The chain: a low cut, a backhand, the hook flung out to drag the foe in under a heavy cut, the hook's grab and throw,
        // and a step through the foe with a cut back at it and a sweep behind him.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Cut(4.4f, -8).At(1.6f, 2.4f).Between(4, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, SlashBack(5), Cut(4.6f, 12).At(1.9f, 2.6f).Between(5, 9))
            .Event(1, 1).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 28, Thrust(5) + Cleave(11), Tendril(Yin, 6, 0.3f, 0.4f).At(1, 2.4f).Between(5, 10),
                Cut(7, -40).At(2.3f, 3).Between(11, 16))
            .Event(1, 1).Event(5, 2).Event(11, 3).ChainFrom(17).SkillsFrom(17).WalkFrom(22).Ends(),
        // A catch holds the clip on from frame 15, and a skill-2 press then finishes it; a miss goes on at frame 27.
        Body.Clip("普攻4段", 30, 44, Grab(4) + Hurl(8) + Motion.Keys((16, Poses.Command)).To(27, Stance),
                Tendril(Yin, 6, 0, 0.5f).At(-1.5f, 2.4f).Between(3, 8), Cut(5, 50).At(2.3f, 2.6f).Between(8, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(11, 11).Event(15, 21).CombinationBetween(16, 27).Resumes(Nolmastrik.FourthMissFrame)
            .ChainFrom(30).SkillsFrom(30).WalkFrom(36).Ends(),
        Body.Clip("普攻5段", 30, 48, Dash(1, 7) + PassingCut(8) + SpinSlash(24), SpeedLines(Yin, 8, 2).At(-3, 2.4f).Between(7, 10),
                Cut(13, 0).At(-6, 2.4f).Between(8, 12), (Cut(22, 4) + Crescent(Yin, 5).At(-5, 0)).At(-5, 2.4f).Between(24, 30))
            .Event(1, 1).Event(2, 2).Event(8, 3).Trails(7, 10).Event(18, 41).Event(24, 42).SkillsFrom(34).WalkFrom(40).Ends(),

        // Skill 1: the rush with its grabs, the leap and the slam; a catch goes on into the lift, the slam down, the two launchers
        // and the eruption, or into the strong follow-up with its close-up.
        Body.Clip("一技能1段", 30, 72, Dash(1, 3) + Grab(3) + Leap(7) + Slam(11) + Motion.Keys((16, Stance)).To(36, Poses.Choke)
                + Grab(38) + GrabBoth(41) + Slam(44) + SlashUp(49) + SlashUp(53) + Leap(57) + Land(62),
                SpeedLines(Yin, 6, 2).At(-2, 2.4f).Between(2, 5), Tendril(Yin, 5, 0, 0.4f).At(0, 2.4f).Between(3, 7),
                Cut(5, 60).At(2.4f, 2.8f).Between(38, 42), Cut(5, -60).At(2.6f, 2.4f).Between(44, 48), Cut(5, 70).At(2.6f, 3).Between(49, 53),
                Cut(6, 80).At(2, 3.2f).Between(53, 57))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(11, 5).Event(14, 6).SkillsFrom(22).WalkFrom(28).EndsAt(34)
            .Resumes(Nolmastrik.WeakFollowUpFrame).Event(38, 7).Event(41, 71).Event(44, 8).CombinationBetween(44, 57).Event(49, 9).Event(53, 10)
            .Event(57, 21).SkillsFrom(62).WalkFrom(66).Ends(),
        Body.Clip("一技能2段", 30, 48, Motion.Keys((0, Poses.Choke)) + Grab(3) + GrabBoth(6) + Slam(9) + SlashUp(14) + Cleave(19) + Motion.Keys((28, Stance)),
                Cut(5, 60).At(2.4f, 2.8f).Between(3, 7), (Cut(6, -70) + Crack(Yin, 3).At(0, -2.4f)).At(2.6f, 2.4f).Between(9, 13),
                Cut(6, 70).At(2.6f, 3).Between(14, 18), Cut(8, -30).At(2, 3).Between(19, 24))
            .Event(3, 7).Event(6, 71).Event(9, 8).CombinationBetween(9, 26).Event(14, 9).Event(19, 10).SkillsFrom(30).WalkFrom(36).Ends(),

        // Skill 2: the circle cast ahead, the cross of blades, and the grab finisher out of a skill-1 hold.
        Body.Clip("二技能1段", 30, 36, CastDown(6) + Motion.Keys((18, Stance)), Seal(Yin, 1.4f).At(1.5f, 2).FadeOut().Between(2, 10))
            .Event(1, 1).Event(6, 2).SkillsFrom(20).WalkFrom(26).Ends(),
        Body.Clip("二技能2段", 30, 36, CrossSlash(5) + Motion.Keys((20, Stance)), Cross(Yin, 4).At(1.5f, 2.6f).FadeOut().Between(5, 10))
            .Event(1, 1).Event(5, 2).SkillsFrom(24).WalkFrom(28).Ends(),
        Body.Clip("二技能3段", 30, 40, GrabBoth(1) + Hurl(6) + Motion.Keys((22, Stance)), Tendril(Yin, 4, 1, 0.5f).At(0.5f, 2.4f).Between(1, 6))
            .Event(1, 1).Event(6, 2).SkillsFrom(28).WalkFrom(34).Ends(),

        // The beast: he seals, and it answers at his feet.
        Body.Clip("特殊技", 30, 40, Seals(1, 10) + CastUp(12) + Motion.Keys((26, Stance)), Aura(Yin, 3, 5).Faded(0.5f).Between(1, 14))
            .Event(2, 1).Event(12, 2).SkillsFrom(28).WalkFrom(32).Ends(),

        // The ultimate: the stop, the eye high overhead and the blast under it; the clip waits on frame 14 for the blast.
        Body.Clip("奥义", 30, 60, Charge(1, 14) + Raise(15) + Motion.Keys((30, Stance)), (Aura(Yin, 3.4f, 6) + Motes(Yin, 3, 6)).Between(1, 14))
            .Event(1, 1).Event(14, 2).Event(16, 3).SkillsFrom(40).WalkFrom(46).Ends(),
    ];
}
