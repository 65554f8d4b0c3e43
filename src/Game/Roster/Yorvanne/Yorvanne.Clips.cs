using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.YorvanneEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Yorvanne's moves strikes, what may follow it, and how she moves meanwhile.</summary>
static class YorvanneClips
{
    public static readonly Voice Cries = Voices.Woman;

    public static readonly Puppet Body = new("Yorvanne")
    {
        Stance = new((0, -196), 3, (-30, -200), (110, -250), (-78, -20), (74, -20), -70) { Wind = 0.3f },
        PortraitCentre = new(6, -80),
    };

    /// <summary>Staff held across her body, both hands on it, braced: the block stance.</summary>
    public static readonly Pose Bracing = new((-16, -176), -6, (40, -250), (110, -240), (-104, -20), (88, -20), -100) { Head = 6, Wind = 0.5f };

    /// <summary>Crouched with a palm on the ground, as the wood answers her.</summary>
    static readonly Pose Rooting = Poses.Kneel with { NearHand = new(80, -10), Head = 10 };

    /// <summary>The staff swept down into the earth.</summary>
    static readonly Motion StaffIntoGround = Motion.Strike(6, Poses.Overhead with { Weapon = -160 }, Rooting with { Weapon = 70 });

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, Motion.Keys((0, Rooting)).To(20, Rooting).To(30, Pose.Stance), Growth.Between(0, 30))
            .Event(0, 0).Event(20, 1).Ends(),

        // The first two strikes guard as they land: a blow taken then turns into the block stance.
        Body.Clip("普攻1段", 30, 20, SlashAcross(4), Fx.Arc(Bark, 3, 110, -40, 0.3f).At(1, 2.4f).Between(3, 9), Ward.At(0.8f, 2.6f).Between(4, 10))
            .Event(1, 1).Event(4, 2).Event(10, 6).ChainFrom(9).SkillsFrom(9).WalkFrom(14).Ends(),
        Body.Clip("普攻2段", 30, 20, Thrust(4), Fx.Thrust(Bark, 6, 0.8f).At(2, 2.5f).Between(3, 9), Ward.At(0.8f, 2.6f).Between(4, 10))
            .Event(1, 1).Event(4, 2).Event(10, 6).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        // She plants a sapling, hooks the foe and leaps with it, and comes down to pin it.
        Body.Clip("普攻3段", 30, 36, Motion.Keys((0, Rooting)) + Leap(4).Airborne() + Motion.Keys((14, Poses.Falling.Airborne())) + Land(20),
                Fx.SpeedLines(Moss, 8, 2.5f).At(-3, 2.4f).Between(4, 14))
            .Event(1, 1).Event(4, 2).Event(14, 5).Event(20, 7).Trails(4, 20).SkillsFrom(24).ChainFrom(28).WalkFrom(32).Ends(),
        Body.Clip("普攻4段", 30, 44, StaffIntoGround + Motion.Keys((24, Rooting)) + Cast(30).Hold(38))
            .Event(6, 3).Event(30, 13).ChainFrom(36).SkillsFrom(36).WalkFrom(40).Ends(),
        // A twirl of the staff that scatters leaves: it strikes nothing, and ends the chain.
        Body.Clip("普攻5段", 30, 24, Twirl(0, 14) + Motion.Keys((18, Pose.Stance)), Leaves(3).At(0, 2.6f).Between(0, 16))
            .SkillsFrom(14).WalkFrom(18).Ends(),

        // A blow in the stance holds the clip a moment; her guard drops near its end, and the stance ends with it.
        Body.Clip("格挡1", 30, 45, Block(0, 40), Ward.At(0.8f, 2.6f).Between(0, 40)).SkillsFrom(3).ChainFrom(6).Event(40, 2),
        Body.Clip("格挡2", 30, 45, Block(0, 40), Ward.At(0.8f, 2.6f).Between(0, 40), Leaves(2).At(0.5f, 2.4f).Between(0, 40))
            .SkillsFrom(3).ChainFrom(6).Event(40, 2),

        // The frames between events 0 and 1 are the long press, longer than a tap.
        Body.Clip("一技能1段", 30, 40, CastDown(12).Hold(30), Seal(2.2f).Between(4, 24)).Event(5, 0).Event(12, 1).ChainFrom(16).SkillsFrom(30).WalkFrom(34).Ends(),
        Body.Clip("二技能1段", 30, 40, Raise(12).Hold(30), Seal(2.2f).Between(4, 24)).Event(5, 0).Event(12, 1).ChainFrom(16).SkillsFrom(30).WalkFrom(34).Ends(),
        Body.Clip("一技能长按", 30, 46, CastWide(2).Hold(34), Seal(3.2f).Between(0, 30), Leaves(4).At(-4, 2).Between(0, 30))
            .Event(2, 0).ChainFrom(20).SkillsFrom(36).WalkFrom(40).Ends(),
        Body.Clip("二技能长按", 30, 46, Raise(2).Hold(34), Seal(3.2f).Between(0, 30), Pollen(3, 3).Between(0, 40))
            .Event(2, 0).ChainFrom(20).SkillsFrom(36).WalkFrom(40).Ends(),

        // The slides: a decoy takes her place, she slams, and steps away out of it.
        Body.Clip("一技能滑普攻", 30, 28, Slam(8) + Retreat(14, 20)).Event(2, 1).Event(8, 3).Event(14, 4).Trails(14, 20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("二技能滑普攻", 30, 28, Slam(8) + Retreat(14, 20)).Event(2, 1).Event(8, 3).Event(14, 4).Trails(14, 20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("一技能滑普攻sp", 30, 34, (Motion.Keys((0, Bracing)) + Slam(14)).Hidden(4, 12)).Event(0, 0).Event(3, 1).Event(6, 2).Event(12, 3).Event(14, 4)
            .SkillsFrom(26).WalkFrom(30).Ends(),
        Body.Clip("二技能滑普攻sp", 30, 32, CastDown(3).Hold(20), Seal(2.2f).Between(0, 14)).Event(1, 0).ChainFrom(12).SkillsFrom(24).WalkFrom(28).Ends(),

        // The counters: time stops, she slips into a decoy, and the wood takes the foe from behind.
        Body.Clip("格挡一技能", 30, 36, (Motion.Keys((0, Bracing)) + Slam(14)).Hidden(6, 10)).Event(0, 0).Event(4, 1).Event(6, 2).Event(10, 4).Event(14, 3)
            .SkillsFrom(28).WalkFrom(32).Ends(),
        Body.Clip("格挡二技能", 30, 32, Motion.Keys((0, Bracing)) + CastDown(4).Hold(20), Seal(2.6f).Between(0, 16)).Event(0, 0).Event(4, 1).Event(10, 2)
            .SkillsFrom(24).WalkFrom(28).Ends(),

        // The ultimate: she sinks into the grove while its hands take the foe, and stands among them for its last blows.
        Body.Clip("奥义", 30, 420, Ultimate(), Pollen(4, 5).Between(150, 370))
            .Sound(0, Sfx.Ultimate).Event(0, 0).Event(160, 5).Event(170, 6).Event(330, 55).Event(345, 555).Event(352, 7).Ends(),
        Body.Clip("奥义2", 30, 420, Ultimate(), Pollen(4, 5).Between(150, 370), Ward.Scaled(1.6f).At(0.5f, 2.6f).Between(150, 170))
            .Sound(0, Sfx.Ultimate).Event(0, 0).Event(160, 5).Event(170, 6).Event(330, 55).Event(345, 555).Event(352, 7).Ends(),

        Body.Clip("秘卷Brasquel", 30, 40, CastWide(4).Hold(28)).Event(4, 1).SkillsFrom(30).WalkFrom(34).Ends(),
        Body.Clip("胜利", 30, 60, Motion.Keys((0, Pose.Stance)).To(12, Poses.Showdown).Hold(60), Leaves(3).At(0, 3).Between(4, 50)).Event(4, 1).Ends(),
    ];

    /// <summary>The cinematic hides her; she rises from the roots beside the hands at the frame where the five-point one joins.</summary>
    static Motion Ultimate() => (Motion.Keys((0, Rooting)) + Motion.Keys((150, Rooting)).To(170, Poses.Command) + Smite(330) + Smite(345).Hold(370)).Hidden(2, 150);
}
