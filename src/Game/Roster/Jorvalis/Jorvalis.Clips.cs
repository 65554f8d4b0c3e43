using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.JorvalisEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Jorvalis's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class JorvalisClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>
    /// Deep in a wide stance, the near palm pushed out at the foe and the far hand raised high behind the head: nobody else
    /// stands like this.
    /// </summary>
    static readonly Pose Stance = new((0, -168), 4, (118, -262), (-60, -410), (-112, -20), (104, -20)) { Head = 2, Wind = 0.3f };

    public static readonly Puppet Body = new("Jorvalis")
    {
        Stance = Stance,
        Extras = [new("braid", Mount.Head, -30, -96, Trail: 1)],
        PortraitCentre = new(2, -66),
    };

    /// <summary>Boosted: the sigil on his brow and his braid burn with the spirit.</summary>
    public static readonly Puppet Boosted = Body with { Variant = "boost" };

    static readonly Pose Gathered = Poses.Gather with { Head = 4 };

    /// <summary>Both palms turned out before him, the spirit's ward between them.</summary>
    static readonly Motion Warding = Motion.Keys((0, Poses.Guard)).To(4, Poses.Counter).Trembling(4, 40, 2).Hold(42).To(48, Pose.Stance);

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Boosted.Clip("待机（强化）", 30, 30, Motion.Cycle(0, 30, 30, Stance, Stance.Shifted(0, 6))).Loops(),
        Boosted.Clip("移动（强化）", 30, 12, Run(0, 12)).Loops(),

        // He walks in from a blink and stamps the stance into the ground.
        Body.Clip("出场", 30, 36, Vanish(0, 6) + Motion.Keys((8, Gathered)).To(14, Poses.Crouch).To(24, Stance).Hold(36), Blink.At(0, 2).Between(0, 10),
                Fx.Shockwave(Spirit, 3).Between(14, 26))
            .Event(2, 1).Event(14, 2).Ends(),

        // The chain: jab, straight, a sweeping pull into an uppercut, double palms and a heel, and a stamping fist.
        Body.Clip("普攻1段", 30, 16, Jab(4), Knuckle(1.1f).At(2.6f, 2.7f).Between(4, 7)).Event(1, 1).Event(4, 2)
            .ChainFrom(7).SkillsFrom(7).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 18, Punch(4), Knuckle(1.4f).At(3.2f, 2.6f).Between(4, 9)).Event(1, 1).Event(4, 2)
            .ChainFrom(8).SkillsFrom(8).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 24, Sweep(4) + Uppercut(8), Fx.Arc(Spirit, 3.8f, -160, -20).At(0, 0.6f).Between(3, 8),
                Fx.Arc(Spirit, 3.2f, -40, 100).At(2, 2.6f).Between(8, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 26, DoublePalm(3) + Palm(7) + RoundKick(11), Knuckle(1.6f).At(3, 2.4f).Between(3, 6), Knuckle(1.6f).At(3, 2.6f).Between(7, 10),
                Fx.Arc(Spirit, 3.4f, 150, -20).At(-1, 2).Between(11, 16))
            .Event(0, 0).Event(3, 1).Event(7, 2).Event(11, 3).ChainFrom(15).SkillsFrom(15).WalkFrom(20).Ends(),
        Body.Clip("普攻5段", 30, 26, Dash(1, 4) + Sweep(6) + HeavyPunch(10), Fx.SpeedLines(Spirit, 5, 2).At(-2, 2).Between(1, 6),
                (Fx.Burst(Spirit, 2) + Fx.Thrust(Spirit, 5, 1.2f)).At(3, 2.6f).Between(10, 16))
            .Event(1, 1).Event(6, 2).Event(10, 3).SkillsFrom(16).WalkFrom(20).Ends(),

        // The rising branch: an elbow and a rising kick that marks the foe, two blinks in the air, and the dive that slams it down.
        Body.Clip("上普攻3段", 30, 24, Elbow(4) + RisingKick(7), Fx.Arc(Spirit, 3.6f, -70, 110).At(2.5f, 2.8f).Between(7, 13))
            .Event(1, 1).Event(4, 2).Event(7, 3).ChainFrom(11).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("上普攻4段", 30, 34,
                (Vanish(0, 3) + FlyingKick(4).Airborne() + Motion.Keys((9, Poses.Tucked.Airborne())) + RoundKick(13).Airborne()
                    + Motion.Keys((20, Poses.Falling)) + Land(26)).Hidden(0, 3).Hidden(9, 12),
                Blink.At(0, 2).Between(2, 7), Fx.Slash(Spirit, 9, 0, 0.5f).At(3, 2.4f).Between(4, 9), Blink.At(0, 2).Between(11, 15),
                Fx.Arc(Spirit, 3.6f, 150, -30).At(2, 2.2f).Between(12, 17))
            .Event(0, 0).Event(3, 1).Event(4, 2).Event(9, 3).Event(12, 4).Event(13, 5).Event(20, 6).Event(26, 7)
            .ChainFrom(16).SkillsFrom(16).WalkFrom(30).Ends(),
        Body.Clip("上普攻5段", 30, 32,
                (Vanish(0, 3) + AxeKick(6).Airborne() + Dive(8) + GroundPunch(12)).Hidden(0, 3), Blink.At(0, 3).Between(2, 7),
                Fx.SpeedLines(Spirit, 2, 6).At(0, 4).Between(5, 12), Quake.Between(12, 28))
            .Event(1, 1).Event(3, 2).Event(4, 3).Event(5, 4).Event(6, 41).Event(12, 5).SkillsFrom(22).WalkFrom(26).Ends(),

        Body.Clip("主动替身", 30, 50, Warding).Event(1, 1).SkillsFrom(46).WalkFrom(47).Ends(),

        // Skill 1: two palms, the thrust that throws the spirit, then in the boost the burst that calls it back.
        Body.Clip("一技能1段", 30, 32, Palm(3) + DoublePalm(7) + Cast(11), Knuckle(2).At(3, 2.4f).Between(3, 7), Fx.Charge(Spirit, 1.2f).At(2, 2.6f).Between(11, 16))
            .Event(3, 1).Event(7, 2).Event(11, 3).Event(15, 4).CombinationBetween(13, 20).SkillsFrom(20).WalkFrom(26).Ends(),
        Body.Clip("一技能2段", 30, 50, Motion.Keys((0, Gathered)).To(6, Poses.Curled) + CastWide(8) + Motion.Keys((14, Poses.ArmsSpread)).Hold(40).To(48, Stance),
                Fx.Vortex(Spirit, 4).OnGround().Between(0, 12), (Fx.Explosion(Spirit, 5) + Fx.Shockwave(Spirit, 10)).At(0, 1.5f).Between(8, 26))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(12, 4).SkillsFrom(44).WalkFrom(46).Ends(),
        Body.Clip("一技能空中", 30, 28,
                (Vanish(0, 5) + Dive(6) + FlyingKick(10).Airborne() + Motion.Keys((14, Poses.Falling)) + Land(18)).Hidden(0, 5),
                Blink.At(0, 2).Between(4, 8), Fx.Slash(Spirit, 14, -20, 0.8f).At(3, 2.4f).Between(6, 12), Fx.Burst(Spirit, 2.4f).At(3, 2.4f).Between(10, 15))
            .Event(1, 1).Event(5, 11).Event(6, 2).Event(10, 3).Event(10, 4).Event(18, 5).ChainFrom(12).SkillsFrom(20).WalkFrom(22).Ends(),

        // Skill 2: a shoulder that sends the wave; in the boost a blink, a grab and a slam; the attack key in the wave's
        // window blinks through the foe for the follow-up strike.
        Body.Clip("二技能1段", 30, 32, Charge(0, 4) + Shoulder(8) + Retreat(14, 20), Fx.Arc(Spirit, 3, 120, -40).At(2, 2.2f).Between(8, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(14, 4).CombinationBetween(10, 22).SkillsFrom(22).WalkFrom(28).Ends(),
        Body.Clip("二技能2段", 30, 44, (Vanish(0, 4) + Grab(7) + Motion.Keys((11, Poses.Overhead)) + Slam(16)).Hidden(0, 4),
                Blink.At(0, 2).Between(2, 8), Quake.Between(16, 32))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(11, 31).Event(16, 4).SkillsFrom(40).WalkFrom(42).Ends(),
        Body.Clip("二技能Varnethik", 30, 30, (Vanish(2, 4) + Dash(4, 8) + HeavyPunch(10)).Hidden(2, 4),
                Fx.SpeedLines(Spirit, 14, 2.4f).At(-7, 2).Between(4, 10), Fx.Slash(Spirit, 14, 0, 0.9f).At(-5, 2.2f).Between(5, 11),
                (Fx.Burst(Spirit, 2.4f) + Fx.Glint(Spirit, 2)).At(2, 2.4f).Between(10, 16))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(10, 4).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("二技能空中", 30, 32,
                (Vanish(1, 3) + Grab(6).Airborne() + HeavyPunch(10).Airborne() + Motion.Keys((14, Poses.Tucked.Airborne())) + Dive(18) + Land(24)).Hidden(1, 3),
                Blink.At(0, 2).Between(1, 6), (Fx.Thrust(Spirit, 6, 1.4f) + Fx.Burst(Spirit, 2)).At(4, 2.4f).Between(10, 15))
            .Event(0, 0).Event(1, 1).Event(3, 2).Event(6, 3).Event(10, 4).Event(14, 5).Event(15, 6).Event(18, 7).Event(24, 8)
            .ChainFrom(12).SkillsFrom(26).WalkFrom(28).Ends(),

        // The combination: both palms draw the foe in, and the thrust throws the spirit that holds and bursts.
        Body.Clip("组合技", 30, 30, DoublePalm(4) + Palm(8) + CastBoth(12), Fx.Vortex(Spirit, 2.4f).At(3, 2).Between(2, 8),
                Fx.Charge(Spirit, 1.6f).At(2, 2.6f).Between(12, 18))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).SkillsFrom(22).WalkFrom(26).Ends(),

        // The ultimate: a seal in the stopped time and a wide hold; with a foe caught he vanishes into the spirit's strike
        // and stands still until it lets him go. Caught nobody, he ends from frame 49.
        Body.Clip("奥义", 30, 92,
                (Seals(0, 3) + CastWide(6) + Motion.Keys((14, Poses.Showdown)).Hold(48) + Motion.Keys((49, Poses.ArmsSpread)).To(60, Stance).Hold(75)
                    + Motion.Keys((76, Poses.Landing)).To(86, Stance)).Hidden(14, 20),
                Fx.Seal(Spirit, 3).OnGround().Between(0, 16), Fx.Wave(Spirit, 10, 3).At(8, 0).Between(6, 14))
            .Sound(0, Sfx.Ultimate).Event(1, 1).Event(3, 11).Event(6, 2).Event(12, 3).Event(14, 31).Event(18, 4)
            .EndsAt(72).Resumes(UltimateResumes).Event(77, 5).Event(80, 6).SkillsFrom(86).WalkFrom(88).Ends(),
    ];

    const int UltimateResumes = Jorvalis.UltimateStruck;
}
