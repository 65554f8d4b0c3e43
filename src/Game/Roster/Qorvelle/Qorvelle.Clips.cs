/*
 * Builds the table of clips behind Qorvelle's moves, each pairing a motion with effects, sounds
 * and the frames at which things happen. Event takes a frame and then a trigger number; the number
 * reaches Qorvelle.A动画事件 together with the clip's name, and that pair chooses the blow, dash or
 * sound. Clip names and trigger numbers are therefore shared keys: change one here and the switch
 * there must change with it, while the frame can move alone. Chain, skill and walk windows are set
 * on the clip too. The last three clips loop and show her idling or moving in the phase.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.QorvelleEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Qorvelle's moves strikes, what may follow it, and how she moves meanwhile.</summary>
static class QorvelleClips
{
    /// <summary>
    /// One voice serves both the fighter's look and her numbered sound table in SetUp, so replacing
    /// it here changes the shouts and the spoken lines together.
    /// </summary>
    public static readonly Voice Cries = Voices.Woman;

    /// <summary>
    /// Static fields are set in the order they are written, and All calls Body.Common and Body.Clip
    /// while it is being built, so Body has to stand above it; the same goes for the private poses
    /// and Drifting. QorvelleEffects.Phantom also takes its dashing picture from Body, which means
    /// that a change here reaches the shadows of the ultimate's show as well as her own clips and
    /// her entry.
    /// </summary>
    public static readonly Puppet Body = new("Qorvelle")
    {
        Stance = new((0, -196), 4, (-40, -190), (120, -262), (-82, -20), (78, -20), -164) { Wind = 0.25f },
        PortraitCentre = new(4, -66),
    };

    /// <summary>Blade held low and back, the free hand up against the blow: the parry of the second stage.</summary>
    static readonly Pose Parrying = new((-22, -170), 8, (95, -300), (150, -250), (-112, -20), (92, -20), -110) { Head = 8, Wind = 0.3f };

    /// <summary>Sheathes as she rises from a cut.</summary>
    static readonly Pose Sheathing = new((-5, -200), 2, (-10, -190), (20, -200), (-70, -20), (70, -20), 172) { Head = 4 };

    /// <summary>She idles half out of the world in the phase.</summary>
    static readonly Motion Drifting = Motion.Keys((0, Pose.Stance.Shifted(0, -18, lean: -4) with { Faded = 0.35f, Wind = 0.6f }))
        .To(20, Pose.Stance.Shifted(0, -30, lean: -2) with { Faded = 0.45f, Wind = 0.8f }).To(40, Pose.Stance.Shifted(0, -18, lean: -4) with { Faded = 0.35f, Wind = 0.6f });

    /// <summary>
    /// Trigger numbers need not rise with the frames. In 组合技3段跳 the grab box comes at frame 19 (4),
    /// the white moon at 20 (6), and the grab's result is read at 24 (5), which leaves the grab
    /// time to land and gives the red moon one to turn. In 奥义 the grab opens at frame 8 and is
    /// judged at 14: a miss jumps to 274 and passes frame 278, which sends trigger 4 again, while a
    /// hold runs on to 190 and jumps to 199. Moving a frame past one it depends on breaks such a
    /// sequence.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),

        // The moon rises with her; the ground cracks where she lands.
        Body.Clip("出场", 30, 40, Motion.Keys((0, Poses.Falling.Moved(0, -260)), (2, Poses.Falling.Moved(0, -200))) + Land(12)
                + Motion.Keys((22, Poses.Kneel)).To(32, Sheathing).Hold(36))
            .Event(0, 0).Event(2, 1).Event(12, 2).Sound(12, Sfx.Slam).Ends(),

        Body.Clip("普攻1段", 30, 15, SlashAcross(4), Fx.Arc(Moonlight, 3.3f, 120, -50).At(1, 2.4f).Between(3, 10))
            .Event(2, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 27, CounterStance(0, 4).To(5, Parrying) + DrawCut(8) + SlashUp(15),
                Ward.At(0.9f, 2.6f).Between(1, 24),
                Fx.Slash(Moonlight, 9, -4, 0.55f).At(1.5f, 2.2f).Between(7, 13), Fx.Arc(Crimson, 3.8f, -80, 90).At(0.4f, 2.6f).Between(14, 21))
            .Event(1, 1).Event(7, 2).Event(11, 3).Event(15, 4).ChainFrom(19).SkillsFrom(19).WalkFrom(24).Ends(),
        Body.Clip("普攻3段", 30, 32, SpinSlash(4) + Dash(6, 9) + SlashBack(10) + SlashLow(16),
                Fx.Arc(Moonlight, 4.5f, 180, -180, 0.22f).At(2, 2.2f).Between(3, 9), Fx.SpeedLines(Moonlight, 7, 3).At(-3, 2.3f).Between(6, 10),
                Fx.Arc(Crimson, 3.8f, -60, 120).At(-2, 2.3f).Between(10, 15), Fx.Slash(Moonlight, 8, 8).At(0.5f, 2).Between(16, 22))
            .Event(1, 1).Event(4, 2).Event(6, 21).Event(10, 3).Event(13, 4).Event(16, 5).Trails(6, 10)
            .ChainFrom(21).SkillsFrom(21).WalkFrom(26).Ends(),
        Body.Clip("普攻4段", 30, 27, Thrust(4) + Pull(12),
                Fx.Thrust(Moonlight, 9, 1).At(2.5f, 2.5f).Between(3, 9), Fx.Chain(Crimson, 6, 0, 0.25f).At(0.8f, 2.5f).Between(6, 13),
                Fx.Arc(Crimson, 3.5f, 40, -150).At(2.6f, 2.2f).Between(13, 19))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).Event(13, 5).ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("普攻5段", 30, 34, SlashLow(2) + Retreat(8, 13) + Cleave(17),
                Fx.Slash(Crimson, 8, -6).At(2, 0.8f).Between(1, 7),
                (Fx.Crescent(Blood, 4.2f).Rotated(-80) + Fx.Slam(Crimson, 5)).At(0.6f, 0.2f).Between(17, 28))
            .Event(1, 1).Event(8, 2).Event(17, 3).Sound(17, Sfx.CutHeavy).SkillsFrom(24).WalkFrom(28).Ends(),

        Body.Clip("一技能1段", 30, 32, DrawCut(1) + Dash(3, 8) + PassingCut(9) + Motion.Keys((15, Pose.Stance)).To(24, Sheathing),
                Fx.SpeedLines(Moonlight, 11, 3).At(-5, 2.2f).Between(4, 10), Fx.Slash(Moonlight, 16, 0, 0.7f).At(-6, 2.4f).Between(9, 16),
                Fx.Slash(Crimson, 12, -8, 0.5f).At(3, 2).Between(14, 21))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(14, 21).Trails(4, 10).SkillsFrom(22).WalkFrom(26).Ends(),

        Body.Clip("二技能1段", 30, 12, Motion.Keys((0, Poses.Backstep with { Faded = 0.2f })).To(7, Pose.Stance with { Faded = 0.35f }),
                Phase(2.2f).Between(0, 12))
            .Event(1, 1).Event(4, 2).ChainFrom(4).Ends(),
        // She breaks out of the phase without a blow of its own: the cut is the next press's.
        Body.Clip("二技能3段", 30, 28, Dash(1, 5) + PassingCut(7), Phase(3).Between(0, 10),
                Fx.Smoke(1.6f, Crimson).Faded(0.7f).At(-1.5f, 2.2f).Between(7, 18), Fx.SpeedLines(Crimson, 8, 3).At(-3, 2.3f).Between(2, 8))
            .Event(1, 1).Event(5, 2).CombinationBetween(6, 22).Event(22, 3).Trails(1, 9).SkillsFrom(23).WalkFrom(24).Ends(),

        Body.Clip("三刀大斩", 30, 32, Motion.Each([2, 7, 12], SlashDown, SlashUp, SpinSlash) + Motion.Keys((18, Pose.Stance)).To(26, Sheathing),
                Fx.Arc(Crimson, 3.2f, 120, -40).At(1, 2.4f).Between(1, 6), Fx.Arc(Crimson, 3.2f, -60, 100).At(1, 2.4f).Between(6, 11),
                Fx.Arc(Blood, 4, 180, -180, 0.25f).At(1, 2.4f).Between(11, 17))
            .Event(1, 1).Event(6, 2).Event(11, 3).Event(15, 4).Trails(1, 14).SkillsFrom(24).WalkFrom(27).Ends(),

        Body.Clip("组合技1段", 30, 24, SlashBack(3), Fx.Arc(Moonlight, 4, -70, 110, 0.35f).At(1, 2.4f).Between(2, 9))
            .Event(2, 1).Skill2From(6).WalkFrom(18).Ends(),
        Body.Clip("组合技2段冲刺", 30, 26, Dash(1, 6) + DrawCut(7), Fx.Slash(Moonlight, 14, 0, 0.6f).At(-5, 2.3f).Between(7, 14))
            .Event(1, 1).Event(3, 2).Event(7, 3).Trails(3, 12).CombinationBetween(9, 22).WalkFrom(22).Ends(),
        // She fades first, leaves two cuts hanging where the first stage threw the foe, and then dashes through it.
        Body.Clip("组合技2段无敌", 30, 52, (Motion.Keys((0, Poses.Crouch)) + Dash(6, 9) + PassingCut(10)).Hidden(2),
                PhantomCuts(2).At(6), PhantomCuts(4).At(6).FlippedX().At(12),
                Fx.Slash(Blood, 12, 0, 0.6f).At(-4, 2.3f).Between(6, 13), Fx.Slash(Blood, 14, 0, 0.6f).At(-5, 2.3f).Between(9, 16))
            .Event(1, 11).Event(2, 3).Event(4, 4).Event(6, 1).Event(9, 2).CombinationBetween(22, 46).WalkFrom(47).Ends(),

        // She hangs over the foe, then drops onto it; a stomp that pins lets the moon turn red and opens the cut.
        Body.Clip("组合技3段跳", 30, 38, Motion.Keys((0, Poses.Crouch), (3, Poses.Rising.Airborne())).To(12, Poses.Tucked.Airborne())
                + ThrustDown(19) + Motion.Keys((30, Poses.Kneel)),
                Fx.Thrust(Crimson, 6, 1.2f).Rotated(-90).At(0.6f, 6.5f).Between(14, 19), Fx.Shockwave(Crimson, 4).Between(19, 30))
            .Event(1, 1).Event(3, 2).Event(14, 3).Sound(14, Sfx.WhooshHeavy).Event(19, 4).Event(20, 6).Event(24, 5).WalkFrom(33).Ends(),
        Body.Clip("组合技3段斩", 30, 26, Motion.Keys((0, Poses.Kneel)) + SlashUp(7),
                (Fx.Crescent(Blood, 4.5f).Rotated(-70) + Fx.Pillar(Crimson, 2.4f, 9).Faded(0.6f)).At(-0.6f, 0.2f).Between(7, 20))
            .Event(1, 1).Event(6, 2).SkillsFrom(17).WalkFrom(21).Ends(),

        // A grab that holds begins the show, under a red moon, and she comes back at its end; a miss skips to a short cut of its own.
        Body.Clip("奥义", 45, 330,
                (DrawCut(6).Hold(12) + Motion.Keys((188, Sheathing)).Hold(199).To(210, Poses.Showdown with { Weapon = 172 }).Hold(262)
                    + Motion.Keys((274, Pose.Stance)) + PassingCut(282).Hold(300) + Motion.Keys((320, Sheathing))).Hidden(16, 202).Hidden(276, 300),
                UltimateShow.Between(14, 199), Fx.Slash(Blood, 14, 0, 0.8f).At(-3, 2.4f).Between(282, 296))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(8, 2).Event(14, 3).Event(16, 4).Call<Qorvelle>(16, her => her.NightFalls())
            .Event(148, 5).Event(149, 6).Event(149, 7).Event(152, 8).Event(190, 9).Sound(202, Sfx.Unsheathe.Pitched(0.8f)).EndsAt(264).Resumes(Qorvelle.UltimateMiss)
            .Event(278, 4).Ends(),

        Body.Clip("待机（虚化一段）", 30, 40, Drifting, Phase(2.4f)).Loops(),
        Body.Clip("移动（虚化一段）", 30, 15, Run(0, 15).With(Phased(0.4f)), Phase(2.4f)).Loops(),
        Body.Clip("移动（虚化二段）", 30, 15, Run(0, 15).With(Phased(0.55f)), Phase(3.2f), MaskGlow).Loops(),
    ];

    /// <summary>
    /// Gives With a function that copies each pose and replaces only Faded, so limbs and weapon
    /// keep the run's own movement. The value overwrites whatever fading the pose had instead of
    /// multiplying it: 0.4 for the first stage of the phase and 0.55 for the second, whatever Run
    /// supplies.
    /// </summary>
    static Func<Pose, Pose> Phased(float faded) => pose => pose with { Faded = faded };
}
