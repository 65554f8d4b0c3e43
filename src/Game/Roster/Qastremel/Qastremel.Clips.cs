using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.QastremelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Qastremel's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class QastremelClips
{
    public static readonly Voice Cries = Voices.Elder;

    public static readonly Puppet Body = new("Qastremel")
    {
        Scale = 1.08f,
        // Stooped under his horns, the bone staff planted upright before him, the other hand hanging open at his side.
        Stance = new((-8, -200), 12, (62, -160), (-34, -112), (-58, -20), (48, -20), -84) { Head = 6, Wind = 0.3f },
        Extras = [new("horns", Mount.Head, -6, -104)],
        PortraitCentre = new(10, -86),
    };

    /// <summary>Staff raised high in both hands over the horns: how he holds the stance and calls the execution down.</summary>
    static readonly Pose Invoking = new((0, -214), -6, (20, -330), (-30, -300), (-56, -20), (52, -20), -90) { Head = -8, Wind = 0.8f };

    /// <summary>The staff driven into the ground before him.</summary>
    static readonly Pose Planting = new((-6, -180), 22, (110, -150), (40, -170), (-70, -20), (60, -20), 100) { Head = 10, Wind = 0.4f };

    // A blow of the stance: the staff lifted and brought down.
    static Motion Pound(float at) => Motion.Keys((at - 6, Invoking)).To(at, Planting, Pace.Quickening).To(at + 8, Invoking);

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 32, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(8, Poses.Crouch, Pace.Instant).To(18, Invoking).Hold(24)
                .To(32, Pose.Stance), Gloom(2.5f).Between(0, 20))
            .Event(1, 1).Ends(),
        Body.Clip("替身", 30, 12, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Poses.Landing)), Gloom(2).Between(0, 10)).Event(1, 1).Ends(),

        // The chain: two waves cast off the staff, a wave that strikes four times, a pull and a grab that throws into the
        // launcher, and the sixth, out through a portal behind him and in through one the stick places.
        Body.Clip("普攻1段", 30, 18, Cast(4)).Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻2段", 30, 18, CastWide(4)).Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 24, CastBoth(4)).Event(1, 1).Event(4, 2).ChainFrom(14).SkillsFrom(14).WalkFrom(19).Ends(),
        // The grab has lived a sixth of a second before he looks whether it caught, so that a foe it takes last still counts.
        Body.Clip("普攻4段", 30, 28, Pull(4) + Grab(7), Tether(10).At(0, 1).Between(4, 8))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(12, 4).ChainFrom(16).SkillsFrom(16).WalkFrom(21).Ends(),
        Body.Clip("普攻5段", 30, 26, Raise(8), Fx.Pillar(Night, 2.2f, 7).At(8.5f, 0).FadeOut().Between(8, 16))
            .Event(1, 1).Event(8, 2).ChainFrom(14).SkillsFrom(14).WalkFrom(20).Ends(),
        Body.Clip("普攻6段", 30, 32, Retreat(1, 5) + Vanish(6, 18) + Smite(19))
            .Event(1, 1).Event(10, 3).Event(18, 4).Trails(1, 6).ChainFrom(24).SkillsFrom(24).WalkFrom(27).Ends(),

        // The staff struck down: a second press inside the window sends the wall far ahead, facing back at him.
        Body.Clip("一技能1段", 30, 30, Smite(8))
            .Event(1, 1).CombinationBetween(5, 9).Event(8, 2).Event(10, 3).ChainFrom(18).SkillsFrom(18).WalkFrom(24).Ends(),
        Body.Clip("二技能1段", 30, 26, CastUp(6), Storm(2, 3).At(3, 0).Between(2, 8)).Event(1, 1).Event(6, 2)
            .ChainFrom(16).SkillsFrom(16).WalkFrom(20).Ends(),

        // The stance, at a slower pace: five blows over five seconds, each wider than the last, the fifth reinforcing him.
        // Let go of it with the stick, he ends on the two light blows from frame 112; its window for that closes there.
        Body.Clip("子技能一", 20, 136, Motion.Keys((0, Pose.Stance)).To(6, Invoking) + Pound(20) + Pound(40) + Pound(60) + Pound(80) + Pound(100)
                + Motion.Keys((112, Invoking)).To(116, Planting).To(124, Planting.Shifted(10, 0)).To(136, Pose.Stance),
                Gloom(3).Between(0, 100), Quake(10, 2).At(5, 0).Between(20, 26), Quake(15, 3).At(7.5f, 0).Between(40, 46),
                Quake(18, 3).At(9, 0).Between(60, 66), Quake(25, 3).At(12.5f, 0).Between(80, 86), Quake(30, 5).At(15, 0).Between(100, 108),
                Quake(21, 3).At(10.5f, 0).Between(116, 120), Quake(25, 3).At(12.5f, 0).Between(124, 128))
            .Event(0, 0).Event(20, 1).Event(40, 2).Event(60, 3).Event(80, 4).Event(100, 5).ChainFrom(4)
            .Call<Character>(112, c => c.普攻下一段可接(0)).Event(116, 31).Event(124, 41).SkillsFrom(128).WalkFrom(130).Ends(),

        // The ultimate: a cut, the slashes sent ahead, and he stands frozen until they hand him back frame 130.
        Body.Clip("奥义", 30, 150, Motion.Keys((0, Pose.Stance)).To(6, Invoking) + Smite(8) + Motion.Keys((14, Planting)).Hold(130).To(140, Invoking)
                .To(150, Pose.Stance), Gloom(3).Between(0, 14))
            .Event(1, 1).Event(8, 2).Event(14, 3).Event(18, 4).SkillsFrom(142).WalkFrom(146).Ends(),
        Body.Clip("子技能二", 30, 36, Motion.Keys((0, Pose.Stance)).To(6, Poses.Choke).Hold(16).To(20, Planting, Pace.Quickening).Hold(28)
                .To(36, Pose.Stance))
            .Event(1, 1).Event(6, 2).Event(20, 3).Ends(),
        Body.Clip("奥义死终", 30, 120, Motion.Keys((0, Pose.Stance)).To(10, Invoking).Hold(94).To(100, Planting, Pace.Quickening).Hold(110)
                .To(120, Pose.Stance), Gloom(4).Between(0, 100))
            .Event(1, 1).Event(10, 2).Event(90, 3).Event(100, 4).Ends(),
    ];
}
