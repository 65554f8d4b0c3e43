using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.RuskalvinEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Ruskalvin's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class RuskalvinClips
{
    public static readonly Voice Cries = Voices.Brute;

    public static readonly Puppet Body = new("Ruskalvin")
    {
        Scale = 1.06f,
        // Low and wide like a swimmer braced on a deck, the great toothed blade trailing behind him at his hip, point down.
        Stance = new((-6, -176), 20, (70, -150), (-20, -160), (-100, -20), (92, -20), 128) { Head = -4, Wind = 0.2f },
        Extras = [new("fin", Mount.Head, -18, -120)],
        PortraitCentre = new(6, -70),
    };

    static readonly Pose Stand = Body.Stance;

    /// <summary>Under the water: nothing of him shows but the fin and its wake.</summary>
    static readonly Motion Under = Motion.Still(Poses.Crouch).Hidden(0);

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Clip("出场", 30, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(6, Poses.Crouch, Pace.Instant).To(14, Poses.Rising).To(22, Poses.Landing)
                .To(30, Stand), Spray(2.5f).Between(4, 20))
            .Event(1, 0).Ends(),

        // The chain: a wide cut, two cuts that draw the foe back in, a hook that carries it, a cleave, and a leap that takes it
        // up and slams it down; one that the leap's grab missed lands short at frame 115.
        Clip("普攻1段", 18, SlashAcross(4), WaterCut(8).At(3, 1.5f).Between(3, 10)).Event(1, 5).Event(4, 1).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        // The boss goes back over it from frame 12, so both its cuts lie past that frame.
        Clip("普攻2段", 30, Motion.Keys((0, Stand)).To(6, Poses.Crouch) + SlashUp(13) + SlashDown(19),
                WaterCut(7, 30).At(1.7f, 1.5f).Between(12, 18), WaterCut(7, -30).At(2.7f, 1.5f).Between(18, 24))
            .Event(1, 1).Event(13, 2).Event(19, 3).Trails(1, 8).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),
        Clip("普攻3段", 22, Grab(4), Spray(1.2f).At(2.5f, 0).Between(4, 12)).Event(4, 1).Trails(4, 9).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Clip("普攻4段", 22, Cleave(4), WaterCut(8, -60).At(3, 1.2f).Between(3, 10), Spray(2).At(3, 0).Between(4, 14))
            .Event(4, 1).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Clip("普攻5段", 126, SlashUp(2) + Motion.Keys((9, Poses.Tucked.Airborne())) + Dive(13) + Slam(20) + Motion.Keys((30, Stand)).Hold(114)
                + Motion.Keys((115, Poses.Falling)) + Land(118) + Motion.Keys((126, Stand)),
                WaterCut(10, 40).At(3, 2).Between(1, 8), Spray(2.5f).At(3, 0).Between(20, 32), Tide(10, 2).At(3, 0).Between(20, 30))
            .Event(2, 0).Event(9, 1).Event(13, 2).Event(16, 5).Event(20, 3).Event(24, 4).Trails(2, 20).ChainFrom(26).SkillsFrom(26).WalkFrom(30)
            .EndsAt(36).Resumes(Ruskalvin.MissedLeapFrame).Event(116, 4).ChainFrom(117).SkillsFrom(117).WalkFrom(120).Ends(),

        // Into the water and out of it; under it he is a fin that swims, faster in a pond.
        Clip("普攻潜水", 24, (Leap(1) + Dive(12)).Hidden(13), Spray(2.2f).At(-1, 0).Between(12, 24), Swimming(2).Between(13, 24))
            .Event(1, 0).Event(7, 1).Event(12, 2).ChainFrom(16).SkillsFrom(16).WalkFrom(18).Ends(),
        Clip("普攻出水", 26, (SlashUp(1) + Motion.Keys((8, Poses.Falling)) + Land(14) + Motion.Keys((26, Stand))).Hidden(0, 1), Spray(2.2f).Between(0, 14))
            .Event(1, 0).Event(8, 1).Event(14, 2).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("潜水移动", 30, 20, Under, Swimming(2)).Loops(),
        Body.Clip("水潭潜水移动", 30, 16, Under, Swimming(3.5f), Fx.Glow(Deep, 2).Faded(0.4f)).Loops(),

        // The water column; from under the water he rises straight into it at frame 10. Held through frame 12, it is the shark.
        Clip("一技能1段", 32, Raise(10), Spray(2).Between(8, 20)).Event(10, 1).Event(12, 2).Event(20, 3).Event(26, 100).SkillsFrom(26).WalkFrom(28).Ends(),
        // The shark he steers: let go of the key, or two seconds on, the clip runs on past frame 20 and lets it surface.
        Clip("一技能长按", 44, Channel(2, 24), Fx.Glow(Deep, 1.5f).At(1, 2.5f).Between(2, 24)).Event(1, 4).Event(2, 1).Event(16, 2).Event(24, 3)
            .Event(30, 100).SkillsFrom(30).WalkFrom(36).Ends(),
        Clip("一技能强者", 36, Cast(8), Spray(2).At(3, 0).Between(8, 20)).Event(1, 1).Event(8, 2).Event(24, 100).SkillsFrom(24).WalkFrom(28).Ends(),

        // The lunge: a grab on the way in, a hop, three grabs and blows about the great one that leaves the second pond, and a
        // window in which the key again swaps him onto the first. The boss goes back once from the hop to frame 18.
        Clip("二技能1段", 66, Thrust(2) + Leap(8) + Land(16) + SlashAcross(19) + Slam(24) + SlashUp(30) + Motion.Keys((40, Stand)),
                Tide(16, 2.2f).At(6, 0).Between(2, 8), WaterCut(12).At(1.5f, 1.5f).Between(19, 24), Column(4, 6).Faded(0.6f).Between(24, 36),
                WaterCut(12, 30).At(1.5f, 1.5f).Between(30, 36))
            .Event(1, 15).Event(2, 0).Event(8, 1).Event(11, 2).Event(16, 3).Event(18, 51).Event(19, 4).Event(20, 5).Event(24, 7).Event(27, 8)
            .Event(30, 9).Event(40, 10).Trails(2, 8).Event(52, 100).SkillsFrom(52).WalkFrom(56).Ends(),

        // Into a pond: under the water he travels to it and comes up with a grab and two cuts.
        Clip("水潭潜水", 100, Dive(2).Hidden(4), Spray(2.5f).Between(2, 14), Swimming(3).Between(4, 100))
            .Event(2, 2).Event(4, 5).Event(6, 1).Ends(),
        Clip("水潭潜水2", 100, Dive(2).Hidden(4), Spray(2.5f).Between(2, 14), Swimming(3).Between(4, 100))
            .Event(2, 2).Event(4, 5).Event(6, 1).Ends(),
        Surfacing("潜水1技能"),
        Surfacing("潜水2技能"),

        // The ultimate: time stands still, a tide lifts the foe, a grab holds it in the water and two cuts go through it.
        Clip("奥义", 70, Motion.Keys((0, Stand)).To(8, Poses.Gather) + Raise(16) + Grab(22) + SpinSlash(34) + Cleave(44) + Motion.Keys((60, Stand)),
                Column(4, 10).Faded(0.45f).Between(10, 60), Tide(30, 4.5f).Between(16, 24), Spray(4).Between(22, 32), WaterCut(32, 20).At(0, 2).Between(34, 40),
                WaterCut(32, -20).At(0, 2).Between(44, 52))
            .Event(1, 1).Event(4, 2).Event(10, 3).Event(16, 4).Event(22, 5).Event(34, 6).Event(44, 7).Event(54, 8).SkillsFrom(60).WalkFrom(64).Ends(),
    ];

    static Clip Surfacing(string name) => Clip(name, 32, (SlashUp(0) + Grab(5) + SpinSlash(10) + SlashDown(16) + Motion.Keys((26, Stand))).Hidden(0, 1),
            Spray(3).Between(0, 12), WaterCut(12, 40).At(0, 1.5f).Between(10, 16), WaterCut(12, -40).At(0, 1.5f).Between(16, 22))
        .Event(0, 0).Event(5, 1).Event(10, 2).Event(16, 3).Event(20, 4).Event(24, 100).SkillsFrom(24).WalkFrom(28).Ends();

    static Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, 30, frames, motion, effects);
}
