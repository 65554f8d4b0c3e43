using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.KovrasdelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Kovrasdel's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class KovrasdelClips
{
    public static readonly Voice Cries = Voices.Man;

    /// <summary>
    /// Upright and tall, the near fist low before the belt, the far hand raised flat beside the high collar as if to stop
    /// whatever comes: his figure stands the same way.
    /// </summary>
    static readonly Pose Stance = new((0, -200), -4, (56, -150), (40, -300), (-60, -20), (70, -20)) { Head = -3, Wind = 0.35f };

    public static readonly Puppet Body = new("Kovrasdel")
    {
        Stance = Stance,
        PortraitCentre = new(4, -64),
    };

    /// <summary>With the road sign in his hand, its plate over his shoulder.</summary>
    public static readonly Puppet Signed = Body with { Variant = "sign" };

    // The pole lies back over his shoulder from the fist at his collar, so the plate rests behind his head and his face shows.
    static readonly Pose Shouldered = new((0, -200), -2, (10, -265), (50, -230), (-60, -20), (70, -20), -155) { Head = -3, Wind = 0.35f };

    static readonly Pose Stopping = Poses.HandRaised with { Head = -6 };

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Signed.Clip("待机（路牌）", 30, 30, Motion.Cycle(0, 30, 30, Shouldered, Shouldered.Shifted(0, 5))).Loops(),
        Signed.Clip("移动（路牌）", 30, 12, Run(0, 12)).Loops(),

        // He steps out of a stopped moment and raises the hand that stops it.
        Body.Clip("出场", 30, 36, Vanish(0, 4) + Motion.Keys((6, Poses.Crouch)).To(16, Stopping).Hold(26).To(32, Stance).Hold(36),
                Fx.Ring(Still, 3).At(0, 2.4f).Between(0, 12))
            .Event(0, 0).Event(16, 1).Ends(),

        // The sign swung low and brought down.
        Signed.Clip("路牌普攻", 30, 26, Dash(0, 2) + Sweep(2) + Hammer(8), Fx.Arc(Bronze, 4, 160, -20).At(1, 1.2f).Between(2, 7),
                (Fx.Slam(Bronze, 4) + Fx.Crack(Still, 4)).At(4, 0).Between(8, 18))
            .Event(2, 0).Event(8, 1).ChainFrom(14).SkillsFrom(14).WalkFrom(20).Ends(),

        // In his stop: the figure carries the foe while he beats the air; each press in the window goes on from frame 10.
        Body.Clip("时停普攻", 30, 22, Motion.Keys((0, Poses.Command)) + PunchFlurry(4, 20, 2), Fx.Flurry(Still, 3, 2, 8).At(2, 2.6f).Between(4, 20))
            .Event(1, 0).ChainFrom(12).SkillsFrom(12).WalkFrom(18).Ends(),

        // The chain: jab, a double punch, the figure's two rushes, and the grab that throws the foe over his shoulder.
        Body.Clip("普攻1段", 30, 16, Jab(3), Knock(1).At(2.4f, 2.7f).Between(3, 7)).Event(3, 1).ChainFrom(7).SkillsFrom(7).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 22, Punch(4) + HeavyPunch(8), Knock(1.2f).At(3, 2.6f).Between(4, 8), Knock(1.5f).At(3.2f, 2.6f).Between(8, 13))
            .Event(0, 0).Event(4, 1).Event(8, 2).ChainFrom(11).SkillsFrom(11).WalkFrom(18).Then("普攻3段"),
        // With no press after the second stage, he is already behind the foe and turns on it.
        Body.Clip("普攻3段", 30, 24, (Vanish(0, 2) + Backfist(9)).Hidden(0, 2), Fx.Ring(Still, 1.6f).At(0, 2.4f).Between(0, 6),
                Fx.Arc(Still, 3.6f, 30, -140).At(0, 2.4f).Between(9, 14))
            .Call<Character>(0, c => (c.普攻可接, c.一技能可接, c.二技能可接, c.奥义可接, c.秘卷通灵可接) = (false, false, false, false, false)).Event(1, 0).Event(5, 1).Event(9, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 22, Motion.Keys((0, Poses.Command)).To(3, Poses.Shoving).Hold(16), Fx.Glow(Still, 1.2f).At(1.4f, 3).Between(2, 12))
            .Event(3, 1).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻5段", 30, 24, Motion.Keys((0, Poses.Shoving)).To(2, Poses.Command).Hold(18), Fx.Glow(Still, 1.4f).At(1.4f, 3).Between(1, 12))
            .Event(1, 0).ChainFrom(12).SkillsFrom(12).WalkFrom(18).Ends(),
        Body.Clip("普攻6段", 30, 26, Dash(3, 6) + Grab(6), Fx.SpeedLines(Still, 5, 2).At(-2, 2).Between(3, 7))
            .Event(0, 0).Event(3, 1).Event(6, 2).SkillsFrom(18).WalkFrom(20).Ends(),
        Body.Clip("普攻6段命中", 30, 30, Lift(0, 8) + ThrowBehind(10), (Fx.Slam(Still, 3) + Knock(2)).At(-1.2f, 0.5f).Between(10, 18))
            .Event(0, 0).Event(10, 1).SkillsFrom(20).WalkFrom(24).Ends(),

        // The counter stance: a hit, or the attack key, stops time for a moment and he is gone from where it struck.
        Body.Clip("秘卷防反", 30, 30, CounterStance(0, 28), Fx.Ring(Still, 2.4f).At(0.6f, 2.6f).Pulse(0.1f, 4).Between(0, 28))
            .Event(1, 1).ChainFrom(2).Event(29, 0).Ends(),
        Body.Clip("秘卷防反成功", 30, 36, (Vanish(0, 4) + Motion.Keys((6, Poses.Counter)).To(18, Stance).Hold(36)).Hidden(0, 4),
                (Fx.Ring(Still, 2) + Fx.Glint(Still, 1.6f)).At(0, 2.4f).Between(0, 8))
            .Event(16, 2).Event(18, 3).SkillsFrom(17).WalkFrom(30).Ends(),

        // The leap back from death; landing near the decoy he takes its place.
        Body.Clip("复活", 30, 30, Retreat(0, 16) + Motion.Keys((18, Poses.Kneel)).Hold(30), Fx.Smoke(1.5f, Palette.Smoke).At(0, 1).Between(0, 10))
            .Event(0, 0).Event(8, 1).Event(16, 2).Event(24, 3).Ends(),
        Body.Clip("复活成功", 30, 36, Motion.Keys((0, Poses.Kneel)).To(10, Poses.Rising).To(18, Stopping).Hold(28).To(34, Stance),
                (Fx.Burst(Gore, 2) + Fx.Ring(Still, 4)).At(0, 2.4f).Between(0, 14))
            .Event(0, 0).Event(6, 1).Event(14, 2).SkillsFrom(28).WalkFrom(30).Ends(),

        // Skill 1: a knife thrown in his stop; eye beams, short or held long; the slide and its icy grab; the knife from behind.
        Body.Clip("时停一技能", 30, 20, Throw(3), Fx.Glint(Steel, 1).At(1.5f, 2.6f).Between(3, 7)).Event(3, 0).Event(6, 1).SkillsFrom(12).WalkFrom(14).Ends(),
        Body.Clip("一技能1段", 30, 80,
                Motion.Keys((0, Poses.Gather)).To(8, Poses.Showdown).Hold(50).To(56, Stance) + Motion.Keys((60, Poses.Showdown)).To(72, Stance).Hold(80),
                Fx.Charge(Still, 0.6f).At(0.4f, 3.6f).Between(0, 8))
            .Event(0, 0).ChainFrom(1).Event(8, 1).SkillsFrom(40).WalkFrom(48).EndsAt(56)
            .Resumes(Kovrasdel.ShortLaserEnd).ChainFrom(64).SkillsFrom(66).WalkFrom(72).Ends(),
        Body.Clip("一技能防反", 30, 36, (Vanish(0, 2) + Throw(4)).Hidden(0, 2), Fx.Ring(Still, 1.6f).At(0, 2.4f).Between(0, 6))
            .Event(1, 0).Event(4, 1).SkillsFrom(26).WalkFrom(30).Ends(),
        Body.Clip("一技能滑普攻", 30, 26, Dash(0, 2) + Sweep(2) + Motion.Keys((10, Poses.Dashing)).Hold(14), Fx.KickedDust(3).Between(2, 12))
            .Event(2, 1).ChainFrom(14).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("一技能滑普攻命中", 30, 40, Grab(2) + Motion.Keys((10, Poses.Command)).Hold(26).To(32, Stance), Fx.Vortex(Still, 1.4f).At(2, 2).Between(2, 10))
            .Event(2, 1).Event(10, 2).Event(16, 3).ChainFrom(22).SkillsFrom(24).WalkFrom(30).Ends(),

        // Skill 2: the figure's barrage while he guards and walks slowly on; in his stop, a longer one; after the counter, its hand through the foe.
        Body.Clip("二技能1段", 30, 48, Motion.Keys((0, Poses.Command)).Hold(44).To(48, Stance)).Event(0, 0).Event(2, 1).Event(40, 2).SkillsFrom(42).WalkFrom(44).Ends(),
        Body.Clip("时停二技能", 30, 108, Motion.Keys((0, Poses.Command)).Hold(100).To(108, Stance), Fx.Ring(Still, 2).At(0, 2.4f).Pulse(0.1f, 2).Between(0, 100))
            .Event(0, 0).Event(3, 1).Event(100, 2).SkillsFrom(102).WalkFrom(104).Ends(),
        Body.Clip("二技能防反", 30, 40, (Vanish(0, 2) + Motion.Keys((4, Poses.Command)).Hold(32).To(38, Stance)).Hidden(0, 2), Fx.Ring(Still, 1.6f).At(0, 2.4f).Between(0, 6))
            .Event(1, 0).SkillsFrom(32).WalkFrom(34).Ends(),

        // The ultimate: he leaps, brings the iron tractor down on the foes, pounds them from its roof with the figure, and on
        // the attack key, or in time, leaps off before the boiler bursts.
        Body.Clip("奥义", 30, 236,
                Motion.Keys((0, Stopping)).Hold(3) + Leap(3) + Motion.Keys((12, Poses.Dropping.Airborne())) + Motion.Keys((16, Poses.Showdown.Airborne())).Hold(20)
                    + Motion.Cycle(22, 184, 10, Poses.Command.Airborne(), Poses.Shoving.Airborne()) + Motion.Keys((186, Poses.Command.Airborne())).Hold(195)
                    + Motion.Keys((196, Poses.Backstep.Airborne())).To(204, Poses.Falling) + Land(214) + Motion.Keys((220, Stopping)).Hold(236),
                Fx.Ring(Still, 5).At(0, 3).Between(0, 12), Fx.Flurry(Bronze, 4, 3, 14).At(1, 0.5f).Between(22, 184))
            .Event(0, 0).Event(3, 1).Event(8, 111).Event(12, 2).Event(16, 3).Event(22, 4).Event(28, 5).Event(36, 6).Event(46, 7).Event(56, 8)
            .ChainFrom(185).Resumes(Kovrasdel.UltimateFinish).Event(196, 9).Event(204, 10).Event(206, 11).Event(214, 12).Event(222, 13)
            .SkillsFrom(228).WalkFrom(230).Ends(),

        // Sub-skill 1: the clock stops.
        Body.Clip("子技能一1段", 30, 20, Motion.Keys((0, Poses.Crouch)).To(4, Stopping).Hold(14).To(20, Stance), Fx.Wash(Still.Dark.Fade(0.3f)).FadeInOut().Between(0, 16))
            .Event(2, 0).Event(5, 1).SkillsFrom(12).WalkFrom(12).Ends(),
    ];
}
