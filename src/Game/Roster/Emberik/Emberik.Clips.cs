using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.EmberikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Emberik's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class EmberikClips
{
    public static readonly Voice Cries = Voices.Brute;

    public static readonly Puppet Body = new("Emberik")
    {
        // Planted wide and upright, arms out from the sides, as if the ground were his drum.
        Stance = new((0, -172), 2, (-92, -150), (150, -178), (-128, -20), (122, -20), 0) { Head = 2, Wind = 0.2f },
        Physique = Physique.Broad,
        Extras = [new("sash", Mount.Back, -6, -18, Trail: 0.8f)],
        PortraitCentre = new(2, -58),
    };

    /// <summary>Both arms up over the head with the foe in them.</summary>
    static readonly Pose Heaving = Poses.ArmsRaised with { Head = -6 };

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 34, Leap(0).Airborne() + Stomp(6) + Motion.Keys((12, Poses.Roar)).Hold(26).To(34, Pose.Stance),
                Quake(5).Between(6, 24))
            .Event(6, 0).Ends(),

        // The chain: a jab that feels for a reeling foe, a shoulder, a sweeping arm, a rising knee, a leaping throw.
        Body.Clip("普攻1段", 30, 16, Jab(4), Fx.Burst(Ember, 1).At(2.6f, 2.4f).Between(4, 8))
            .Event(2, 0).Event(4, 1).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, Shoulder(5), Fx.SpeedLines(Ember, 4, 2.2f, 6).At(-1, 2.4f).Between(2, 7))
            .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 22, Hook(6), Fx.Arc(Ember, 4.2f, 140, -40, 0.35f).At(0.5f, 2.4f).Between(5, 11))
            .Event(2, 1).Event(6, 2).Trails(2, 8).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        // Up with the knee, then down again.
        Body.Clip("普攻4段", 30, 28, Knee(3).Airborne() + Motion.Keys((10, Poses.Falling.Airborne())) + Land(16),
                Fx.Burst(Ember, 1.6f).At(1, 4).Between(3, 8))
            .Event(3, 1).Event(12, 0).Event(16, 6).ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("普攻5段", 30, 34, Leap(1) + GrabBoth(5).Airborne() + Motion.Keys((10, Heaving.Airborne())) + Slam(16),
                Quake(4).Between(16, 30))
            .Event(2, 1).Event(5, 2).Event(10, 3).Event(16, 4).Sound(16, Sfx.Slam).SkillsFrom(24).WalkFrom(28).Ends(),
        // The heavy throw of the ember form and the boss: seize, heave overhead, and down.
        Body.Clip("普攻6段", 30, 36, GrabBoth(2) + Lift(6, 12) + Motion.Keys((14, Heaving)) + Slam(18),
                Quake(6).Between(18, 32), Fx.Aura(Ember, 3, 5).Faded(0.5f).Between(4, 18))
            .Event(2, 0).Event(8, 2).Event(14, 3).Event(18, 1).Sound(18, Sfx.Slam).ChainFrom(26).SkillsFrom(26).WalkFrom(30).Ends(),

        // Skill 1: up, a look for a foe below, and down on it. The look comes at the top of the leap, where a stomp started
        // in the air begins, so that one too comes down on the foe it finds.
        Body.Clip("一技能1段", 30, 40, Leap(1) + Motion.Keys((6, Poses.Tucked.Airborne())).Hold(12) + Stomp(18),
                Fx.Ring(Ember, 3).At(0, 0.2f).Between(4, 12))
            .Event(1, 0).Event(Emberik.AirStomp, 1).Event(14, 2).Event(18, 3).Event(20, 4).Event(22, 5).Trails(14, 18)
            .CombinationBetween(18, 30).SkillsFrom(30).WalkFrom(34).Ends(),
        // A rush that seizes; the held foe goes up with him and down under him. A miss lets go at once.
        Body.Clip("一技能2段", 30, 50, Dash(0, 10) + GrabBoth(10) + Motion.Keys((14, Heaving.Airborne())).Hold(22) + Slam(28),
                Fx.SpeedLines(Ember, 10, 2.5f).At(-3, 2.4f).Between(0, 10), Quake(6).Between(28, 42))
            .Event(1, 0).Event(11, 30).Event(12, 1).Event(13, 2).Event(15, 3).Event(22, 4).Event(28, 5).Event(32, 6).Trails(0, 10)
            .SkillsFrom(38).WalkFrom(42).Ends(),
        Body.Clip("一技能2段未命中", 30, 18, Motion.Keys((0, Poses.Dashing), (6, Poses.Crouch), (18, Pose.Stance)))
            .SkillsFrom(10).WalkFrom(14).Ends(),
        // Out of the second ring, he slides past the foe and leaves a ring behind him.
        Body.Clip("慢放划普攻", 30, 30, Dash(1, 8) + Sweep(10), Fx.Ring(Force, 6, 0.2f).OnGround().Between(6, 18))
            .Event(1, 0).Event(3, 1).Event(6, 2).Event(8, 3).Trails(1, 10).SkillsFrom(18).WalkFrom(22).Ends(),

        // Skill 2: a shoulder charge and the blow that sends the foe away.
        Body.Clip("二技能1段", 30, 36, Dash(0, 8) + Shoulder(10),
                Fx.SpeedLines(Ember, 12, 2.5f).At(-4, 2.4f).Between(3, 9), Fx.Burst(Ember, 2.4f).At(2, 2.4f).Between(10, 16))
            .Event(3, 2).Event(10, 3).Trails(3, 10).CombinationBetween(11, 26).SkillsFrom(26).WalkFrom(30).Ends(),
        Body.Clip("二技能2段", 30, 40, Dash(0, 12) + GrabBoth(12) + ThrowBehind(16),
                Fx.SpeedLines(Ember, 16, 2.5f).At(-5, 2.4f).Between(1, 12), Quake(5).Between(16, 30))
            .Event(1, 0).Event(4, 1).Event(16, 3).Trails(1, 12).SkillsFrom(28).WalkFrom(32).Ends(),

        // The combinations: out of the charge into a throw over the shoulder; out of the stomp into a blow from wall to wall.
        Body.Clip("组合技1", 30, 34, Dash(0, 4) + GrabBoth(4) + Motion.Keys((12, Pose.Stance)),
                Fx.SpeedLines(Ember, 12, 2.5f).At(-4, 2.4f).Between(1, 6))
            .Event(1, 2).Event(3, 1).Event(12, 3).Trails(1, 5).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("组合技1命中", 30, 44, GrabBoth(1) + Leap(8) + Motion.Keys((11, Heaving.Airborne())) + Slam(16) + Motion.Keys((22, Poses.Crouch)),
                Quake(6).Between(16, 32))
            .Event(1, 1).Event(8, 3).Event(12, 5).Event(16, 4).Event(22, 6).SkillsFrom(34).WalkFrom(38).Ends(),
        Body.Clip("组合技2", 30, 40, Leap(2) + Motion.Keys((6, Poses.Tucked.Airborne())) + Stomp(12) + GrabBoth(13),
                Quake(4).Between(12, 24))
            .Event(1, 2).Event(3, 4).Event(12, 1).Event(18, 3).SkillsFrom(28).WalkFrom(32).Ends(),
        Body.Clip("组合技2命中", 30, 50, Lift(0, 6) + Motion.Keys((8, Heaving.Airborne())) + HeavyPunch(12) + Dash(13, 14) + HeavyPunch(15) + Land(24),
                Fx.Burst(Ember, 3).At(2, 3).Between(12, 16), Fx.Shockwave(Ember, 5).At(4, 2.4f).Between(14, 28))
            .Event(1, 0).Event(1, 1).Event(12, 2).Event(13, 3).Event(22, 4).Event(28, 5).SkillsFrom(36).WalkFrom(40).Ends(),

        // The sub-skills: the world holds still, and he stands right before the foe the ring caught.
        Body.Clip("子技能一1段", 30, 14, Motion.Keys((0, Poses.Crouch), (8, Poses.Gather)).Hold(14)).Event(0, 0).Then("子技能一2段"),
        Body.Clip("子技能一2段", 30, 34, Vanish(0, 2) + Dash(2, 4) + HeavyPunch(5), Fx.Slash(Force, 12, 0, 0.6f).At(1, 2.4f).Between(4, 10))
            .Event(0, 0).Event(4, 2).Event(14, 100).Trails(2, 6).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("子技能二1段", 30, 14, Motion.Keys((0, Poses.Crouch), (8, Poses.Gather)).Hold(14)).Event(0, 0).Then("子技能二2段"),
        Body.Clip("子技能二2段", 30, 30, Vanish(0, 2) + Dash(2, 4) + Uppercut(5), Fx.Slash(Force, 12, 30, 0.6f).At(1, 3).Between(4, 10))
            .Event(0, 0).Event(4, 2).Event(14, 100).Trails(2, 6).Then("慢放划普攻"),

        // The ultimate: two holds, a blow, the blow that ends it, and time held still over the fallen foe.
        Body.Clip("奥义", 30, 96, PowerUp(1) + Dash(4, 8) + GrabBoth(8) + Lift(14, 20) + HeavyPunch(22) + HeavyPunch(30)
                    + Motion.Keys((36, Poses.Roar)).Hold(80).To(96, Pose.Stance),
                Fx.ScreenFlash(Ember.Glow.Fade(0.4f)).Between(0, 12), Fx.Aura(Ember, 4, 7).Faded(0.4f).Between(0, 36),
                Quake(8).Between(30, 50))
            .Sound(1, Sfx.Ultimate).Event(1, 0).Event(4, 1).Event(8, 2).Event(14, 3).Event(22, 4).Event(30, 5).Event(34, 6).Event(60, 9)
            .SkillsFrom(84).WalkFrom(88).Ends(),

        // Like every fighter's, the cast opens no window of its own. In an endless team the scroll key stands for a teammate, which
        // no scroll answers and which sets no cooldown: a window here would let the computer cast it again and again inside it.
        Body.Clip("秘卷通灵", 30, 24, Seals(0, 10) + Stomp(14)).Ends(),
    ];
}
