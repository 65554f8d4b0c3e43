using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.QuarvithEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Quarvith's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class QuarvithClips
{
    public static readonly Voice Cries = Voices.Youth;

    public static readonly Puppet Body = new("Quarvith")
    {
        Scale = 1.04f,
        // The broad blade held low across the body, its point trailing behind him, and the coat's two tails in the wind.
        Stance = new((-6, -184), 16, (70, -176), (120, -196), (-104, -20), (92, -20), 158) { Head = 4, Wind = 0.9f },
        Extras = [new("crest", Mount.Head, 2, -108, Trail: 0.6f)],
        PortraitCentre = new(6, -74),
    };

    /// <summary>Set low and wide with the blade drawn back along the ground: how he waits out the hold of the first skill.</summary>
    static readonly Pose Gathering = new((-30, -150), 24, (-60, -150), (20, -170), (-140, -20), (120, -20), 176) { Head = 8, Wind = 1 };

    /// <summary>Blade up behind the head with both hands, the coat blown straight up: the release.</summary>
    static readonly Pose Unbound = new((0, -200), -6, (-40, -330), (10, -336), (-96, -20), (90, -20), -120) { Head = -10, Wind = 1.6f };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 34, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(6, Poses.Crouch, Pace.Instant).To(16, Unbound).Hold(24)
                .To(32, Pose.Stance), Gust(3).Between(0, 18), Leaves(4).Between(4, 30))
            .Event(1, 1).Ends(),
        Body.Clip("替身", 30, 12, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Poses.Landing)), Gust(2).Between(0, 10)).Event(1, 1).Ends(),

        // The chain: a cut on the step, a low cut that draws the foe in and a back cut, a rising cut that throws it, a spin and
        // a thrust up that keep it aloft, and the fifth, steered by the stick, that looses a sword wave.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Cut(3.6f, 110, -50).At(1, 2.1f).Between(4, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 20, SlashLow(3) + SlashBack(7), Cut(4.8f, 200, 330).At(1.4f, 1).Between(3, 8), Cut(3.2f, -40, 120).At(2.6f, 2.2f).Between(7, 12))
            .Event(3, 1).Event(7, 2).Trails(2, 6).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 22, SlashUp(6), Cut(4.8f, -70, 100).At(0.4f, 2.6f).Between(6, 11), Swirl(2.4f).At(0.5f, 1).Between(6, 14))
            .Event(1, 1).Event(4, 2).Event(6, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 24, SpinSlash(3) + ThrustUp(9), Ring360(4.2f).At(0.5f, 1.6f).Between(3, 8), Cut(6.5f, -80, 90).At(-1, 3).Between(9, 15),
                Swirl(4).At(-1, 1).Between(9, 18))
            .Event(1, 1).Event(3, 2).Trails(1, 9).Event(6, 3).Event(9, 4).ChainFrom(14).SkillsFrom(14).WalkFrom(19).Ends(),
        Body.Clip("普攻5段", 30, 30, Thrust(4) + DrawCut(13), Cut(4, 100, -60).At(0, 1.8f).Between(4, 8), Cut(4, -20, 120).At(0.5f, 1.8f).Between(13, 17))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(13, 4).Trails(1, 13).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻5段强化", 30, 30, Thrust(4) + Cleave(13), Cut(4.4f, 100, -60).At(0, 1.8f).Between(4, 8), Cut(5, -100, 60).At(0.5f, 2.2f).Between(13, 18),
                Swirl(3).At(0, 1).Between(1, 14))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(13, 4).Trails(1, 13).SkillsFrom(20).WalkFrom(24).Ends(),

        // A cut behind him, then the hold: a skill key still down by frame 6 carries on into the second stage, past a tap's end.
        // Let go, he cuts low, throws the foe up and looses the wind that pulls it back into its blades.
        Body.Clip("一技能1段", 30, 38, SlashBack(2) + Motion.Keys((5, Gathering)).Hold(11) + SlashUp(15) + Cast(18),
                Cut(5, -20, 150).At(-1, 1.6f).Between(2, 6), Swirl(2.6f).At(0, 0.6f).Between(5, 12), Cut(5, 200, 330).At(-1, 1).Between(12, 15),
                Cut(4.4f, -70, 100).At(-1.6f, 2.4f).Between(15, 20))
            .Event(2, 10).Event(6, 11).Event(10, 12).Event(12, 1).Event(15, 2).Event(18, 3).Trails(12, 18)
            .ChainFrom(26).SkillsFrom(26).WalkFrom(31).Ends(),
        Body.Clip("一技能2段", 30, 34, SlashAcross(2) + CastWide(5) + SlashUp(10) + SpinSlash(13) + Run(16, 24, 8),
                Cut(6, 110, -50).At(1, 1.8f).Between(2, 6), Cut(4.4f, -70, 100).At(1, 2.4f).Between(10, 13), Ring360(4.4f).At(1, 2).Between(13, 17),
                Swirl(2.4f).At(0, 0.6f).Between(16, 24))
            .Event(2, 1).Event(5, 3).Event(10, 21).Event(13, 22).Event(16, 41).Event(24, 42).Trails(10, 24)
            .ChainFrom(26).SkillsFrom(26).WalkFrom(30).Ends(),
        // A step back into a time stop, then the long cut of wind that reaches twenty-four ahead.
        Body.Clip("一技能强化", 30, 30, Retreat(0, 3) + DrawCut(6) + SpinSlash(12), Gust(3).Between(0, 6), Streak(24).At(0.5f, 2).Between(6, 12),
                Gale(24.5f, 3.5f).At(12, 0).Between(9, 12), Gale(25, 4).At(12, 0).Between(12, 18))
            .Event(0, 0).Event(3, 1).Event(6, 2).Event(9, 3).Event(12, 4).Trails(0, 14).SkillsFrom(22).WalkFrom(26).Ends(),

        // Through the foe and past it: two dashing cuts, the throw, and the wave he leaves behind on the line he cut.
        Body.Clip("二技能1段", 30, 28, Dash(1, 5) + PassingCut(8), Streak(9).At(-2, 1.6f).Between(2, 8), Cut(5, 200, 330).At(0, 1.4f).Between(8, 12))
            .Event(2, 1).Event(5, 2).Event(8, 3).Event(11, 4).Trails(2, 10).SkillsFrom(20).WalkFrom(24).Ends(),
        // Boosted, he also reaches back over the ground he crossed; a foe caught there turns him round into the second stage. He
        // looks for one only once the grab has lived its fifth of a second, so that a foe it catches last is not left hanging.
        Body.Clip("二技能1段强化", 30, 28, Dash(1, 5) + PassingCut(8) + Motion.Keys((10, Poses.Reach with { Turn = 180 })).Hold(16).To(20, Pose.Stance),
                Streak(11).At(-2, 1.6f).Between(2, 8), Cut(7.5f, 200, 330).At(0.5f, 1.4f).Between(8, 12), Gale(18, 2.5f).At(-7, 0).Between(10, 16))
            .Event(2, 1).Event(5, 2).Event(8, 3).Event(10, 4).Trails(2, 10).Event(17, 5).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("二技能2段强化", 30, 32, SlashUp(5) + Twirl(6, 12) + SlashDown(13),
                Twister(6, 5).At(6, 0).Between(5, 10), Twister(10, 10).At(16, 0).Between(9, 14), Gale(28, 3.5f).At(16, 0).Between(13, 18))
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(13, 4).Trails(5, 14).SkillsFrom(24).WalkFrom(28).Ends(),

        // The release: the blade up, time stopped, a ring of wind cut out round him.
        Body.Clip("奥义1段", 30, 28, Motion.Keys((0, Poses.Crouch)).To(6, Unbound, Pace.Quickening).Hold(16).To(24, Pose.Stance),
                Gather(1.6f).At(0, 4).Between(0, 6), Ring360(8).At(0, 1.5f).Between(6, 12), Gale(16, 3).Between(6, 10))
            .Event(1, 1).Event(6, 2).Event(10, 3).SkillsFrom(20).WalkFrom(24).Ends(),
        // The plain ultimate: a great gale cut out ahead, then five more through it, under the stars of the stopped sky.
        Body.Clip("奥义", 30, 48, Charge(0, 4) + SlashAcross(6) + SlashFlurry(14, 29, 3) + Cleave(29),
                Gale(25, 4).At(12, 0).Between(6, 12), Twister(12, 14).At(12, 0).Between(14, 32), Gale(25, 4).At(12, 0).Between(29, 34))
            .Event(0, 0).Event(2, 1).Event(6, 2).Event(14, 30).Event(16, 31).Event(19, 32).Event(22, 33).Event(25, 34).Event(29, 35)
            .Trails(6, 32).SkillsFrom(38).WalkFrom(42).Ends(),
        // The final ultimate: everything stops for five seconds; he cuts the foe loose of the ground, holds it far out ahead,
        // and brings the storm down on it.
        Body.Clip("终极奥义", 30, 136, Charge(0, 16) + DrawCut(24) + Motion.Keys((34, Unbound)).Hold(66) + Whirlwind(70, 88) + SpinSlash(90) + Cleave(110),
                Gather(2).At(0, 3).Between(0, 20), Streak(30).At(-2, 1.8f).Between(22, 28), Twister(14, 16).Faded(0.6f).At(16, 0).Between(30, 118),
                Gale(25, 4).At(12, 0).Between(90, 96), Gale(25, 5).At(12, 0).Between(110, 118))
            .Event(1, 1).Event(8, 2).Event(16, 3).Event(24, 4).Event(27, 5).Event(30, 6).Event(70, 40).Event(90, 41).Event(110, 42)
            .Trails(20, 30).Trails(70, 112).SkillsFrom(124).WalkFrom(128).Ends(),
    ];
}
