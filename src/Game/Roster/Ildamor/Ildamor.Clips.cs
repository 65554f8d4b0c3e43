/*
 * Builds Ildamor's clip table, where a clip joins a body motion and effects to a timeline of
 * numbered events, sounds, trails and cancel windows. Event takes the frame first and the event
 * number second, while Repeat takes the number first and then its frames; the number is what the
 * code answering clip events receives, so it must not change alone. Motion keys, effect spans and
 * events are separate numbers that describe the same moment, so retiming a strike means moving all
 * of them. The helper methods build the longer motions, and Body and several poses are shared
 * between clips.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.IldamorEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Ildamor's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class IldamorClips
{
    /// <summary>Where the execution goes on once its kick has landed. A miss ends just before.</summary>
    public const int ExecutionFrame = 12;

    public static readonly Voice Cries = Voices.Youth;

    /// <summary>
    /// Must be initialised before All, which calls on it for its clips; static fields run in the
    /// order written.
    /// </summary>
    public static readonly Puppet Body = new("Ildamor")
    {
        Stance = new((0, -206), 3, (-52, -205), (98, -232), (-72, -20), (66, -20), -24) { Wind = 0.25f },
        Extras = [new("plume", Mount.Head, 0, -158, Trail: 0.9f)],
        PortraitCentre = new(2, -76),
    };

    /// <summary>
    /// Y grows downwards, so more negative is higher. The last two points rest at about -20 when he
    /// stands, and rise to -190 and -170 in Plunging, where he is off the ground.
    /// </summary>
    static readonly Pose Saluting = new((0, -216), -5, (-50, -455), (75, -200), (-66, -20), (62, -20), -88) { Head = -10, Wind = 0.9f };
    static readonly Pose Couched = new((45, -145), 40, (175, -205), (235, -225), (-160, -40), (140, -24), -3) { Wind = 1, Head = -8 };
    static readonly Pose Plunging = new((-20, -290), 34, (55, -400), (70, -370), (-85, -190), (35, -170), 84) { Wind = 1, Head = 20 };
    static readonly Pose Poised = new((-30, -150), 8, (-150, -265), (135, -245), (-125, -20), (110, -20), -172) { Wind = 0.7f, Head = 6 };

    /// <summary>
    /// Read 普攻1段 as the pattern: 14 frames at 30 a second last about 0.47 seconds, the thrust and
    /// event 3 meet on frame 4, skills may cancel from 7, the next stage from 8 and walking from
    /// 11. A window opened before the strike's event would let the player cancel the blow away.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Clip("出场", 30, Twirl(2, 12) + Motion.Keys((17, Saluting), (24, Saluting)), Fx.Glint(Steel, 1.4f).At(-0.4f, 7.3f).Between(17, 27)).Event(2, 1).Ends(),

        Clip("普攻1段", 14, Thrust(4), Fx.Thrust(Steel, 4.2f, 0.9f).At(1.4f, 2.3f).Between(3, 10))
            .Event(2, 2).Sound(2, Sfx.Thrust).Event(4, 3).ChainFrom(8).SkillsFrom(7).WalkFrom(11).Ends(),
        Clip("普攻2段", 15, SlashDown(4), Fx.Arc(Steel, 3.8f, 115, -35).At(0.7f, 2.4f).Between(3, 11))
            .Event(1, 2).Sound(2, Sfx.Swing).Event(4, 3).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Clip("普攻3段", 19, Knee(5), Fx.Thrust(Steel, 6.5f, 2.6f).At(-2.6f, 2.3f).Between(4, 13), Fx.KickedDust().Between(1, 13))
            .Event(1, 2).Sound(1, Sfx.Dash).Trails(1, 9).Event(5, 3).ChainFrom(12).SkillsFrom(10).WalkFrom(16).Ends(),
        Clip("普攻4段", 18, SpinSlash(6), Fx.Sweep(Steel, 4.8f).At(-0.6f, 2.4f).Between(4, 14))
            .Event(1, 2).Sound(3, Sfx.Spin).Event(6, 3).ChainFrom(11).SkillsFrom(10).WalkFrom(15).Ends(),
        Clip("普攻5段", 26, SlashUp(6), Fx.Arc(Steel, 4.2f, -50, 105, 0.4f).At(0.4f, 2.8f).Between(5, 15))
            .Event(0, 1).Event(2, 3).Sound(4, Sfx.SwingHeavy).Event(6, 5).ChainFrom(15).SkillsFrom(12).WalkFrom(22).Ends(),
        Clip("普攻6段", 64, SpearingDown(), Fx.Ring(Steel, 3).At(0, 2.5f).Between(8, 16), Fx.Glint(Steel, 1.5f).At(0.7f, 1.2f).Between(16, 24),
                Fx.SpeedLines(Steel, 8, 4).Rotated(-90).At(0, 4).Between(24, 39), SpringColumn)
            .Event(1, 0).Trails(1, 10).Event(8, 1).Event(9, 2).Event(16, 3).Event(23, 4).Trails(23, 38).Event(38, 5).Event(39, 6)
            .Event(46, 7).SkillsFrom(49).Event(55, 8).WalkFrom(58).Ends(),

        Clip("一技能1段", 30, Motion.Strike(7, Saluting, Couched.Shifted(-25, -30, lean: -22)), Spark(2.6f).At(0, 6).Between(0, 7))
            .Event(7, 1).SkillsFrom(22).WalkFrom(25).Ends(),
        Clip("一技能1段空中", 31, Motion.Strike(7, Saluting, Couched with { Weapon = 16 }).Airborne() + Land(24), Spark(2.6f).At(0, 6).Between(0, 7))
            .Event(0, 1).Event(7, 2).Event(16, 3).Event(23, 4).SkillsFrom(24).WalkFrom(26).Ends(),

        Clip("二技能雷遁", 48, Motion.Keys((5, Saluting), (9, Poised)).To(11, Couched, Pace.Quickening).Hold(20) + ThrustFlurry(22, 30, 4) + ThrustUp(34),
                Fx.Thunder(Storm, 11).At(1).Between(4, 12), Lancehead().Between(10, 33), Discharge(4).At(3, 3.4f).Between(33, 44))
            .Event(0, 1).Event(6, 2).Sound(5, Sfx.LightningCast).Event(11, 3).Sound(11, Sfx.Dash).Trails(11, 26).Repeat(4, 15, 19).Event(22, 5)
            .Repeat(6, 26, 30).Event(34, 7).Sound(34, Sfx.Thunder).Event(39, 8).SkillsFrom(40).WalkFrom(44).Ends(),
        Clip("二技能土遁", 24, ThrustDown(7), Fx.Shockwave(Palette.Earth, 3).At(1.3f).Between(7, 18)).Event(7, 1).Event(9, 2).SkillsFrom(16).WalkFrom(20).Ends(),
        Clip("二技能水遁", 42, SlashLow(6) + Twirl(11, 20) + Thrust(25)).Event(0, 1).Event(6, 2).Event(25, 3).SkillsFrom(34).WalkFrom(37).Ends(),
        Clip("二技能火遁", 34, SlashAcross(9) + Retreat(14, 24), Fx.Arc(Palette.Fire, 4.2f, 150, -20).At(0.5f, 2.4f).Between(7, 15))
            .Event(0, 1).Event(9, 2).Event(13, 3).Trails(13, 22).SkillsFrom(26).WalkFrom(29).Ends(),

        // He leaves with the steed, and drops out of the storm when the falcon, sent on frame 52, has struck its last.
        Clip("奥义", 146, RidingTheStorm(), Fx.Bolt(Storm, 1.5f, 9, 0.5f).At(-0.4f, 7.3f).Between(8, 22), Spark(3).At(-0.4f, 7).Between(8, 26))
            .Sound(1, Sfx.Ultimate).Event(1, 0).Sound(8, Sfx.Thunder).Event(20, 11).Event(28, 1).Event(36, 2).Event(52, 3)
            .Event(126, 4).Trails(126, 138).Event(138, 5).Ends(),

        // Slow frames: the kicked foe has all but stopped sliding before he steps behind it.
        Body.Clip("子技能一1段", fps: 10, 33, Executing(), Fx.Thrust(Steel, 12, 3).At(-5, 2.3f).Between(1, 4.5f),
                Fx.Glint(Storm, 1.8f).At(-3.6f, 2.9f).Between(18, 23), Fx.Sweep(Storm, 8).At(1, 2.6f).Between(24.5f, 29),
                Fx.Slash(Steel, 17, 6, 0.9f).At(1, 2.8f).Between(24.8f, 29))
            .Event(0, 1).Trails(0, 3).Event(1.2f, 2).Event(10.2f, 3).EndsAt(ExecutionFrame - 1).Resumes(ExecutionFrame)
            .Event(ExecutionFrame, 4).Event(12.5f, 5).Event(17, 6).Sound(18, Sfx.Unsheathe).Event(25, 7).Sound(25, Sfx.SwingHeavy).Ends(),
    ];

    /// <summary>
    /// The column of wind that stands where he sprang for the sixth stage, up to where he hangs high over the view, and stays on
    /// the ground while he falls back: its keys undo his height frame by frame.
    /// </summary>
    static Effect SpringColumn => Fx.Pillar(Steel, 2.2f, 13).Faded(0.7f).Between(9, 39).Move((9, 0, -12), (23, 0, -12), (24, 0, -11.7f),
        (26, 0, -10.1f), (28, 0, -8.5f), (30, 0, -7.1f), (32, 0, -5.7f), (34, 0, -4.3f), (36, 0, -3), (38, 0, -1.8f), (39, 0, 0));

    /// <summary>
    /// Fixes 30 frames a second. The execution calls Body.Clip itself because it runs at 10, where
    /// its 33 frames last 3.3 seconds.
    /// </summary>
    static Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, fps: 30, frames, motion, effects);

    /// <summary>
    /// Keeps time with 普攻6段: the kneel on frame 39 meets event 6 and the end of SpringColumn, whose
    /// keys undo the height of this fall. Moving the leap or the landing calls for new keys there.
    /// </summary>
    static Motion SpearingDown() => Leap(2) + Somersault(8, 16) + Motion.Keys((19, Plunging)).Hold(37)
        .To(39, Poses.Kneel.Hands((95, -215), (100, -200)) with { Weapon = 86, Wind = 1 }).Hold(45) + Somersault(46, 53, -1) + Land(56);

    /// <summary>
    /// Hidden from frame 32 to 126, so the pose held to 125 only fills the time; he reappears
    /// falling on 126, the frame of event 4, and lands by 139, just after event 5 on 138.
    /// </summary>
    static Motion RidingTheStorm() => Motion.Keys((7, Saluting)).Hold(21).To(26, Poised).To(28, Couched, Pace.Quickening).Hold(125)
        .To(126, Poses.Falling).Hold(136).To(139, Poses.Landing).Trembling(8, 21).Hidden(32, 126);

    /// <summary>
    /// Serves both endings. A miss stops at frame 11, so the motion is back in Stance by then; a
    /// hit resumes at 12 with an instant change, so that no blend from Stance shows. The spin is
    /// timed to frame 25, with event 7.
    /// </summary>
    static Motion Executing() => SideKick(1.2f) + Motion.Keys((7, Poses.Crouch), (9.5f, Poses.Crouch), (11, Pose.Stance))
        .To(ExecutionFrame, Poses.Upright, Pace.Instant).Hold(15).To(18, Poised).Hold(23) + SpinSlash(25);
}
