using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.JurnavostEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Jurnavost's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class JurnavostClips
{
    public static readonly Voice Cries = Voices.Calm;

    public static readonly Puppet Body = new("Jurnavost")
    {
        Scale = 1.03f,
        Stance = new((-4, -186), 14, (64, -198), (118, -262), (-92, -20), (82, -20), -24) { Wind = 0.55f },
        PortraitCentre = new(4, -76),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).Hold(4).To(8, Poses.Crouch, Pace.Instant).To(18, Poses.Seal)
                .Hold(28).To(34, Pose.Stance), Rising(3).Between(0, 16), Puddle(3).Between(0, 30))
            .Event(1, 1).Ends(),

        // The chain: a cut on the step, the kunai, a blink and cut (behind the mark if there is one), two rising cuts, and the
        // clone that strikes from the far side; pushed up after it, his own leap over the foe to strike back with it.
        Body.Clip("普攻1段", 30, 16, SlashAcross(3), Cut(3.8f, 110, -50).At(1, 2.2f).Between(3, 8), Streak(7.5f).At(1, 2).Between(3, 7))
            .Event(1, 1).Event(3, 2).ChainFrom(7).SkillsFrom(7).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 20, Throw(4), Fx.SpeedLines(Tide, 3, 1.2f).At(1.5f, 2.6f).Between(4, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 26, Vanish(1, 10) + PassingCut(12), Streak(12).At(-1, 2).Between(12, 17), Cut(4.4f, 130, -40).At(1, 2.4f).Between(12, 17))
            .Event(0, 0).Event(1, 1).Event(3, 2).Event(10, 3).Event(12, 4).Trails(10, 16).ChainFrom(17).SkillsFrom(17).WalkFrom(21).Ends(),
        Body.Clip("普攻4段", 30, 26, SlashUp(3) + CrossSlash(10), Cut(4, -60, 110).At(1, 2.4f).Between(3, 8), Streak(10).At(0.6f, 2.2f).Between(3, 6),
                Cut(4.6f, 120, -70).At(0.8f, 2.6f).Between(10, 15), Streak(13).At(0, 2.4f).Between(10, 13))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(10, 4).ChainFrom(15).SkillsFrom(15).WalkFrom(20).Ends(),
        // The clone is sent on frame 5 and strikes on frame 10; pushed up once it is sent, he follows it over the foe himself.
        Body.Clip("普攻5段", 30, 30, Seals(0, 4) + Cast(5), Fx.Glow(Tide, 1.2f).At(1.4f, 2.8f).Between(2, 10))
            .Event(5, 2).CombinationBetween(6, 20).SkillsFrom(14).WalkFrom(24).Ends(),

        // Gone on frame 1 and ten steps on, turned round in the air; the cut comes once he is seen again, then he drops back.
        Body.Clip("普攻6段", 30, 36, Vanish(1, 8).Airborne() + SlashDown(9).Airborne() + Land(18), Falls(15).At(7, 0).Between(9, 16),
                Cut(5, 110, -80).At(1.6f, 3.6f).Between(9, 15), Streak(15).At(7, 2).Between(9, 14))
            .Event(1, 1).Event(2, 11).Event(9, 2).Event(9, 12).Event(12, 3).Event(18, 4).SkillsFrom(24).WalkFrom(30).Ends(),

        // The hand seal of every stage. Holding the key on past a tap sends the first stage's clone on through the other two;
        // a normal attack from frame 8 has him cut the stage himself. Skills follow once the hold can no longer be taken.
        Body.Clip("一技能结印", 30, 24, Seals(0, 14) + Cast(15), Fx.Seal(Tide, 1.4f).OnGround().Between(0, 20), Fx.Glow(Tide, 0.8f).At(0.8f, 3).Between(2, 14))
            .Sound(1, Sfx.Seal).Event(0, 1).Event(3, 2).CombinationBetween(6, 13).ChainFrom(8).SkillsFrom(14).WalkFrom(18).Ends(),

        OwnSlash("一技能1段", 8),
        OwnSlash("一技能2段", 9),
        OwnSlash("一技能3段", 9),

        // The dashing grab: a catch is slammed into the water and struck twice on the way up and down; a miss goes on from
        // frame 66, where a first skill sends the combination's clone after the foe instead.
        Body.Clip("二技能1段", 30, 80,
                Dash(1, 10) + Grab(11) + Leap(15).Airborne() + SlashUp(20).Airborne() + Cleave(26).Airborne() + Land(30)
                    + Motion.Keys((52, Pose.Stance)).To(66, Poses.Dashing, Pace.Instant).To(72, Poses.Seal).To(80, Pose.Stance),
                Fx.SpeedLines(Tide, 12, 2).At(-6, 2.2f).Between(2, 9), Grip().At(3.5f, 2.4f).Between(3, 12), Splash(3).At(5, 0).Between(12, 24),
                Cut(4, -60, 100).At(2, 3.4f).Between(20, 25), Cut(4.6f, 120, -70).At(2, 3).Between(26, 31), Fx.Seal(Tide, 1.2f).OnGround().Between(67, 77))
            .Event(0, 1).Event(2, 2).Event(11, 3).Event(12, 4).Event(16, 5).Event(20, 71).Event(23, 6).Event(26, 72).Event(30, 8)
            .Trails(2, 10).SkillsFrom(40).WalkFrom(46).EndsAt(52).Resumes(Jurnavost.MissedGrab)
            .CombinationBetween(67, 76).SkillsFrom(76).WalkFrom(78).Ends(),

        Body.Clip("组合技", 30, 28, Seals(0, 3) + Cast(4), Fx.Seal(Tide, 1.3f).OnGround().Between(0, 18), Rising(1.6f).At(1, 0).Between(3, 14))
            .Event(0, 1).Event(3, 2).SkillsFrom(16).WalkFrom(20).Ends(),

        // Gone in a flash on frame 2, out of the clone on frame 6; seen again at 13, a little before anything may follow.
        Body.Clip("二技能换位", 30, 22, Vanish(2, 13), Fx.Seal(Tide, 1).OnGround().Between(0, 6))
            .Event(0, 1).Event(2, 2).Event(6, 3).SkillsFrom(14).WalkFrom(16).Ends(),

        // Time stops, the tide is sent and he is gone into it; his clip holds on frame 10 until the tide lets him go at frame 40.
        Body.Clip("奥义", 30, 60, Motion.Keys((0, Pose.Stance)).To(4, Poses.Seal).Hold(10).To(40, Poses.Seal, Pace.Instant).To(48, Poses.Landing).To(58, Pose.Stance).Hidden(8, 41),
                Fx.Seal(Tide, 2).OnGround().Between(1, 10), Rising(2.5f).Between(4, 10), Splash(3).Between(40, 52))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(6, 2).Event(8, 21).Event(10, 3).Resumes(Jurnavost.UltimateResumes)
            .Event(41, 4).Event(42, 6).Event(44, 5).SkillsFrom(50).WalkFrom(54).Ends(),
    ];

    /// <summary>The stage's slash cut by himself: gone, out of the water (behind the mark, if there is one), and through.</summary>
    static Clip OwnSlash(string stage, float seenAt) =>
        Body.Clip(stage, 30, 26, Vanish(0, seenAt) + PassingCut(seenAt + 1),
                (Streak(22) + Cut(5, 140, -30).At(4)).At(-4, 2.2f).Between(seenAt + 1, seenAt + 6), Fx.SpeedLines(Tide, 8, 2).At(-4, 2.2f).Between(5, 10))
            .Event(0, 1).Event(3, 11).Event(5, 2).Event(seenAt + 1, 3).Event(seenAt + 3, 4).Trails(5, 12).SkillsFrom(16).WalkFrom(20).Ends();
}
