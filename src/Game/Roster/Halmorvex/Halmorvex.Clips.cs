/*
 * Builds the clips of one look of the fighter, each joining a motion, the effects drawn over it
 * and a chain of numbered events. As a clip plays, Halmorvex.A动画事件 matches the clip's name and the
 * event's number and makes the boxes, dashes, cries and jumps, so names, numbers and frames have
 * to agree with the cases there. Event takes the frame first and then the number, while Repeat
 * takes the number first and then its frames. Both looks run through the same methods with their
 * own sheet and ink, and Gold is common to them.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.HalmorvexEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Halmorvex's moves strikes, what may follow it, and how she moves meanwhile, in one set of robes and one ink.</summary>
sealed class HalmorvexClips(string sheet, Palette ink)
{
    /// <summary>
    /// Static fields are set in the order in which they are written, so both looks are constructed
    /// before Inviting and the other poses below have their values. That works because construction
    /// makes only Body; the clips that read the poses wait until All is first asked for.
    /// </summary>
    public static readonly HalmorvexClips Jade = new("Halmorvex", JadeInk), Cinnabar = new("Pelvorn", new(0xFFF0E0, 0xF05A40, 0xE02818, 0x70141C));

    /// <summary>
    /// Serves both as the held counter stance of 二技能1段 and as the pose from which the strike on
    /// frame 36 of 普攻3段 starts, so a change shows in both.
    /// </summary>
    static readonly Pose Inviting = new((-20, -186), -6, (-120, -300), (175, -280), (-95, -20), (105, -20), -120) { Wind = 0.7f };
    static readonly Pose Pointing = Poses.Command.Hands((215, -290), (-30, -230)) with { Weapon = -4 };
    /// <summary>
    /// Pinned passes through this pose on either side of the stamp, which is what makes her rise
    /// again after thrusting down.
    /// </summary>
    static readonly Pose Pinning = Poses.Floating.Hands((70, -190), (130, -330)) with { Weapon = 88, Head = 16, Lean = 12 };
    /// <summary>
    /// Reached on frame 18 of 二技能3段 and held to 26, so it lies between the turn on frame 17 and
    /// frame 27, where her extra speed ends.
    /// </summary>
    static readonly Pose Dragging = Poses.Dashing.Hands((-120, -260), (120, -230));

    public Puppet Body { get; } = new(sheet)
    {
        Stance = new((0, -214), 1, (-52, -195), (122, -290), (-52, -20), (56, -20), 152) { Wind = 0.1f },
        Scale = 0.96f,
        PortraitCentre = new(2, -74),
    };

    /// <summary>
    /// Built on the first read and kept, so later reads give the same set. Flurry is called twice
    /// because the two moves look alike but go by different names, from which the event code picks
    /// their pace, boxes and ball.
    /// </summary>
    public ClipSet All => field ??= [.. Body.Common(), .. Resting(), .. NormalChain(), Flurry("一技能1段"), Flurry("强化普攻"), .. Skill2(), .. SubSkills(), Ultimate()];

    /// <summary>
    /// A looping clip must hold a whole number of turns of the stones, or they jump where it starts
    /// again. 待机 lasts 90 / 30 = 3 seconds at a third of a turn each, and 移动 45 / 30 = 1.5 seconds
    /// at two thirds: one turn in both. Change a length and its rate together.
    /// </summary>
    Clip[] Resting() =>
    [
        Body.Clip("待机", 30, 90, Motion.Cycle(0, 90, 45, Pose.Stance, Pose.Stance.Shifted(1, 6, lean: 1.5f)), Orrery(1.7f, 1 / 3f).At(0, 2.2f).Held()).Loops(),
        Body.Clip("移动", 30, 45, Run(0, 45), Orrery(1.9f, 2 / 3f).At(-0.3f, 2.1f).Held()).Loops(),
        Body.Clip("出场", 30, 30, Twirl(2, 11) + CastWide(14), Orrery(2.2f, 1.5f).Grow((0, 0.2f), (14, 1)).At(0, 2.3f)).Event(1, 1).Event(14, 2).Ends(),
    ];

    /// <summary>
    /// The number given to a motion is the frame on which it lands, so SlashDown(4) goes with
    /// Event(4, 2), which makes the box, and DoublePalm(58) with Event(58, 4); move such pairs
    /// together. In 普攻4段 event 21 on frame 14 sends a miss to frame 27, past the dash on 15 and the
    /// parting blow on 25, so these happen only with a foe in hand.
    /// </summary>
    Clip[] NormalChain() =>
    [
        Body.Clip("普攻1段", 30, 14, SlashDown(4), Stroke(ink, 2.9f, 95, -45).At(0.8f, 2.5f).Between(3, 10))
            .Event(2, 1).Sound(2, Sfx.WhooshLight).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 17, SpinSlash(5), (Fx.Sweep(ink, 5.5f) + Fx.Sweep(Gold, 4.4f)).At(1.5f, 2.5f).Between(3, 12))
            .Event(1, 1).Sound(2, Sfx.Whoosh).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(13).Ends(),

        // A miss goes from frame 20 straight to the palm on frame 52.
        Body.Clip("普攻3段", 40, 78, PassingCut(4) + SlashUp(13) + Thrust(25) + Motion.Strike(36, Inviting, Pointing).Hold(46)
                    + Motion.Keys((52, Poses.Gather)) + DoublePalm(58),
                Fx.Slash(ink, 11, 0, 0.6f).At(-3, 2.4f).Between(4, 12), (Fx.Sweep(ink, 6.5f) + Fx.Sweep(Gold, 5.2f)).At(-1, 2.6f).Between(11, 20),
                Fx.Thrust(ink, 8, 1.1f).At(1.5f, 2.6f).Between(24, 33), Fx.Thrust(Gold, 8, 0.8f).At(1.5f, 2.8f).Between(35, 43),
                Fx.Seal(Gold, 1.7f).At(4.8f, 2.7f).Between(36, 52), Fx.Charge(ink, 2).At(-0.4f, 2).Between(52, 58))
            .Event(0, 1).Event(4, 2).Sound(4, Sfx.Dash).Trails(4, 11).Sound(11, Sfx.Swing).Event(13, 3).Event(20, 31).Event(21, 32)
            .Sound(23, Sfx.Thrust).Event(25, 33).Sound(35, Sfx.Seal).Event(36, 34).Skill2From(40).Event(50, 35)
            .Event(58, 4).Sound(58, Sfx.Shockwave).ChainFrom(66).SkillsFrom(66).WalkFrom(71).Ends(),
        Body.Clip("普攻4段", 30, 36, Dash(2, 4) + Grab(7).Hold(21) + SlashUp(25) + Motion.Keys((28, Poses.Ready)),
                Fx.SpeedLines(ink, 8, 3.5f).At(-2, 2.3f).Between(2, 21), Fx.Crescent(ink, 2.4f).At(2.6f, 2.5f).Between(5, 13),
                Stroke(ink, 3.4f, -60, 90).At(1, 2.6f).Between(24, 27))
            .Event(0, 0).Event(2, 1).Sound(2, Sfx.Dash).Trails(2, 20).Event(6, 2).Event(14, 21).Event(15, 11).ChainFrom(17).Event(25, 3)
            .SkillsFrom(29).WalkFrom(31).Ends(),
        Body.Clip("普攻5段", 30, 68, Leap(6).Hold(15) + Motion.Keys((20, Poses.Overhead.Airborne())).Hold(26) + ThrustDown(34).Hold(47) + Raise(53),
                Fx.SpeedLines(ink, 8, 4).Rotated(90).At(1, 2).Between(6, 17), Fx.SpeedLines(Gold, 8, 4).Rotated(-90).At(1, 4).Between(25, 34),
                (Fx.Seal(ink, 7).OnGround() + Fx.Shockwave(Gold, 7).Every(6)).Between(39, 54))
            .Event(0, 1).Event(1, 21).Event(6, 22).Sound(6, Sfx.Jump).Event(17, 31).Event(24, 32).Event(24, 4).Trails(24, 34)
            .Event(34, 5).Repeat(6, 41, 47).Event(53, 7).SkillsFrom(59).WalkFrom(62).Ends(),
    ];

    /// <summary>Frames 19 to 31 are the loop, and the finisher begins on 33.</summary>
    Clip Flurry(string name) => Body.Clip(name, 45, 62,
            Motion.Each([7, 13, 21, 27], SlashDown, SlashUp, SlashAcross, SlashBack) + Motion.Keys((35, Poses.Gather)) + DoublePalm(41),
            Scribble(ink, 7).At(3, 2.8f).Between(5, 19), Scribble(ink, 9).At(3.2f, 2.8f).Between(19, 32),
            (Fx.Charge(Gold, 2.6f) + Pearl(0.8f).Pop()).At(-0.6f, 2).Between(33, 41), Fx.Thrust(ink, 7, 2.2f).At(1, 2.6f).Between(40, 50))
        .Event(0, 1).Sound(5, Sfx.Swing).Repeat(2, 7, 13).Event(17, 3).ChainFrom(19).Event(21, 4).Event(31, 5).Event(41, 6).Event(43, 7)
        .SkillsFrom(51).WalkFrom(55).Ends();

    /// <summary>
    /// Pinned and PinningShow are given their first frame, but the events beside them are written
    /// out: a start on 32 needs event 61 on 32 and the stamp, 62, on 42, and a start on 40 needs
    /// them on 40 and 50. Shift all of them together.
    /// </summary>
    Clip[] Skill2() =>
    [
        Body.Clip("二技能1段", 30, 32, Motion.Keys((2, Inviting), (24, Inviting.Shifted(-5, 8))), Ward(ink).Between(0, 25))
            .Event(0, 0).Event(1, 1).Sound(1, Sfx.Shield).ChainFrom(6).SkillsFrom(9).Event(24, 2).WalkFrom(27).Ends(),

        // A miss goes from frame 31 to 66.
        Body.Clip("二技能2段", 36, 86, Leap(2) + Somersault(6, 14) + ThrustDown(21).Hold(29) + Pinned(32), PinningShow(32), Release(68))
            .Event(0, 1).Sound(0, Sfx.Jump).Event(5, 2).Event(11, 3).Sound(11, Sfx.Teleport).Trails(9, 21).Event(14, 4).Event(21, 5).Event(31, 51)
            .Event(32, 61).Sound(32, Sfx.Heal).Event(42, 62).CombinationBetween(46, 66).Event(68, 7).Sound(68, Sfx.Shockwave).Event(70, 81)
            .SkillsFrom(76).WalkFrom(80).Ends(),
        Body.Clip("二技能3段", 36, 92, Grab(2).Hold(14) + Motion.Keys((18, Dragging)).Hold(26) + Hurl(33) + Pinned(40), PinningShow(40), Release(74),
                Fx.SpeedLines(ink, 8, 3.5f).At(-2, 2.3f).Between(6, 31), Stroke(ink, 3.6f, 170, -40).At(0, 2.4f).Between(28, 36),
                Fx.Slam(ink, 5).At(1).Between(33, 40))
            .Event(0, 1).Sound(0, Sfx.Grab).Event(6, 2).Trails(6, 32).Event(17, 3).Event(27, 4).Event(33, 5).Sound(33, Sfx.Slam)
            .Event(40, 61).Sound(40, Sfx.Heal).Event(50, 62).CombinationBetween(54, 73).Event(74, 7).Sound(74, Sfx.Shockwave).Event(76, 81)
            .SkillsFrom(82).WalkFrom(86).Ends(),
    ];

    /// <summary>
    /// 子技能火土 and 子技能水风 each serve two elements, and the event code tells them apart by 攻击状态, since
    /// the clip's name is the same. In 子技能雷 the arms are held up to frame 26 because the net
    /// strikes five times, from frame 9 to 25.
    /// </summary>
    Clip[] SubSkills() =>
    [
        // The cut comes with the blink, or it would no longer reach the foe whom she stood before.
        Body.Clip("子技能刀", 30, 28, DrawCut(7), Fx.Glint(Palette.Steel, 2).At(0.4f, 2.2f).Between(1, 7), LongCut(ink).Between(7, 18))
            .Event(0, 1).Sound(1, Sfx.Unsheathe).Event(6, 21).Event(7, 2).Event(7, 3).Event(7, 4).Sound(7, Sfx.SwingHeavy).Trails(6, 18).Event(14, 5)
            .SkillsFrom(19).WalkFrom(23).Ends(),
        RodThrow("子技能黑棒", 58, Land(20) + Leap(31) + ThrustDown(41)).CombinationBetween(9, 31)
            .Event(31, 5).Sound(31, Sfx.Dash).Trails(31, 41).Event(36, 6).Event(41, 7).SkillsFrom(49).WalkFrom(53).Ends(),
        RodThrow("子技能过渡", 24, Land(20)).Event(21, 5).Ends(),
        Body.Clip("组合技", 30, 30, Hurl(9).Airborne() + Land(19), (Fx.Charge(Gold, 4) + Pearl(2).Pop()).At(-0.3f, 6).Between(0, 9))
            .Event(0, 1).Event(9, 3).Event(15, 4).Event(19, 5).SkillsFrom(22).WalkFrom(25).Ends(),

        Body.Clip("子技能火土", 30, 30, Leap(2) + SlashDown(9).Airborne() + Land(21), Sigil(ink).Between(2, 12))
            .Event(0, 1).Event(2, 2).Event(9, 3).Event(11, 31).Event(13, 32).Event(18, 4).Event(21, 5).SkillsFrom(23).WalkFrom(26).Ends(),
        Body.Clip("子技能水风", 30, 34, Leap(2) + SpinSlash(8).Airborne() + Land(25), Sigil(ink).Between(2, 12))
            .Event(0, 1).Event(2, 2).Event(8, 3).Event(22, 4).Event(25, 5).SkillsFrom(27).WalkFrom(30).Ends(),
        Body.Clip("子技能雷", 30, 46, Leap(2) + ThrustUp(8).Airborne().Hold(26).Trembling(8, 26) + SlashDown(30).Airborne() + Land(38), Storm())
            .Event(0, 1).Event(2, 2).Event(6, 31).Sound(7, Sfx.LightningCast).Repeat(3, 9, 13, 17, 21, 25).Event(30, 4).Sound(30, Sfx.Thunder)
            .Event(36, 5).Event(38, 6).SkillsFrom(40).WalkFrom(43).Ends(),
    ];

    /// <summary>Its frames keep step with the sphere, which appears on frame 42 and bursts on 114.</summary>
    Clip Ultimate() => Body.Clip("奥义", 30, 142,
            (Twirl(2, 14) + ThrustUp(19).Hold(29) + Cleave(36).Hold(42) + Leap(47).Hold(119) + Land(126)).Hidden(50, 126),
            Fx.Seal(ink, 5).OnGround().Between(0, 46), Orrery(3, 1.4f, 2).Grow((0, 0.3f), (14, 1), (30, 1.3f)).Move((10, 0, 2.3f), (28, 0, 6.5f)).Between(0, 35),
            Stroke(ink, 5, 120, -30).At(1, 2.5f).Between(34, 42), Fx.Spikes(ink, 24, 3, 12, 20).At(7).Between(35, 47),
            Fx.Pillar(Gold, 3, 16).Between(45, 56), Fx.Pillar(Gold, 3, 16).Between(120, 130))
        .Event(0, 1).Sound(0, Sfx.Ultimate).Sound(12, Sfx.Charge).Event(36, 2).Event(42, 3).Event(50, 4).Sound(48, Sfx.Teleport)
        .Event(126, 5).Event(126, 6).Ends();

    /// <summary>
    /// The shared opening up to the landing on frame 20; the caller adds the rest of the motion and
    /// the later events. The rod is sent on frame 2 and stabs on frame 3 of its own clip at 22
    /// frames a second, which is about 4 frames here, so the box on frame 6 meets it.
    /// </summary>
    Clip RodThrow(string name, float frames, Motion then) => Body.Clip(name, 30, frames, Smite(4).Airborne() + Somersault(8, 16, -1) + then)
        .Event(0, 1).Event(2, 11).Event(6, 2).Trails(6, 18).Event(16, 3).Event(20, 4).Sound(20, Sfx.Land);

    /// <summary>She hovers over her foe, draws its strength up the brush, stamps it, and throws the seal open.</summary>
    static Motion Pinned(float from) => Motion.Keys((from + 3, Pinning)) + ThrustDown(from + 10).Airborne() + Motion.Keys((from + 20, Pinning)).Hold(from + 30)
        + CastWide(from + 36).Airborne();

    /// <summary>
    /// The healing light lasts ten frames, up to the stamp. The stones then circle for as long as
    /// the combination is open: from 40 they show on 54 to 73, the very frames given to
    /// CombinationBetween in 二技能3段.
    /// </summary>
    Effect PinningShow(float from) => (Fx.Charge(Palette.Heal, 3.5f).At(0.6f, 0.6f) + Fx.Motes(Palette.Heal, 5, 5).At(0, -1)).Between(from, from + 10)
        + Orrery(2.4f, 2, 1.3f).At(0, 2).Between(from + 14, from + 33);

    Effect Release(float at) => (Fx.Sweep(ink, 8) + Fx.Ring(Gold, 5)).At(0, 1).Between(at - 1, at + 9);
}
