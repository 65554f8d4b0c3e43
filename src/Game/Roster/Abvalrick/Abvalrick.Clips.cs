/*
 * Ties each of his stages to its length, poses, effects, sounds and numbered events in one table.
 * A clip's name is also the stage name that StartStage is given, and the case for that name and
 * number in A动画事件 answers each event, so a renamed clip or a changed number must be changed there
 * too. Times are in the clip's own frames, which Clip counts at 30 a second and Fine at 60. Static
 * fields are set from top to bottom, so the puppet, poses and motions must stand above All, which
 * reads them.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.AbvalrickEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Abvalrick's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class AbvalrickClips
{
    /// <summary>The frames that his rules jump to.</summary>
    public const int GuardLowered = 125, FoeCaught = 40, ChargeLoop = 15;

    public static readonly Voice Cries = Voices.Elder;

    /// <summary>
    /// Common, Clip and Fine all build on this one puppet, and Look hands the same one to the
    /// catalogue, so a change to its stance reaches both.
    /// </summary>
    public static readonly Puppet Body = new("Abvalrick")
    {
        Stance = new((0, -244), 0, (92, -268), (118, -325), (-26, -42), (14, -62), -84) { Wind = 0.3f },
        PortraitCentre = new(4, -72),
    };

    static readonly Pose Gliding = new((10, -245), 24, (-40, -235), (165, -300), (-125, -80), (-80, -95), -150) { Wind = 1.1f, Head = -8 };
    /// <summary>
    /// Ends strikes in normal attacks 3 and 4, the wheel, the volleys and the dash grab, so a
    /// change here shows in all of those.
    /// </summary>
    static readonly Pose Pointing = new((15, -225), 10, (205, -330), (-60, -250), (-70, -40), (30, -60), -8) { Wind = 0.9f };
    static readonly Pose Invoking = new((0, -235), -8, (-125, -470), (150, -400), (-45, -35), (20, -60), -92) { Wind = 0.9f, Head = -14 };
    static readonly Pose Praying = new((0, -240), 3, (85, -300), (88, -320), (-22, -40), (12, -58), -90) { Wind = 0.5f, Head = 12 };

    /// <summary>
    /// Counted at 60 a second. The reach is held from 11 to 44, but a dash that catches nobody
    /// leaves on 32, through event 3. A catch jumps to FoeCaught, 40, which lies past that exit,
    /// and the rest plays. The strikes end on 68, 84, 100 and 118 because the three presses and the
    /// throw come on those frames, so a strike and its event have to move together.
    /// </summary>
    static readonly Motion Seizing = Motion.Keys((7, Poses.Gather)).To(11, Poses.Reach with { Wind = 1.2f }, Pace.Quickening).Hold(44)
        .To(52, Invoking).Hold(60) + Motion.Strike(68, Invoking, Pointing) + Motion.Strike(84, Praying, Pointing)
        + Motion.Strike(100, Praying, Pointing) + Motion.Strike(118, Invoking, Poses.Shoving.Airborne());

    /// <summary>
    /// Counted at 30 a second, in step with the events of 奥义. Event 6 drops him on 120, as the fall
    /// begins, and the kneel comes on 140, where Moonfall starts. Moonfall counts from there: its
    /// impact on 23 and its break on 68 are frames 163 and 208 here, the same as the hits 月临 and
    /// 月碎. A key moved without its event and effect puts picture and damage out of step.
    /// </summary>
    static readonly Motion CallingTheMoon = Motion.Still(Praying).Hold(50).To(62, Poses.ArmsSpread.Airborne()).Hold(78).To(86, Invoking)
        .Hold(118)
        .To(124, Poses.Falling).Hold(137).To(140, Poses.Kneel).To(144, Pointing).Hold(154).To(163, Invoking).Hold(200)
        .To(204, Poses.Backstep).To(208, Poses.ArmsSpread.Airborne(), Pace.Quickening).Hold(218);

    /// <summary>
    /// Event takes the frame and then the number, while Repeat takes the number and then its
    /// frames: Repeat(4, 6, 10) in 普攻3段 runs case 4 on frames 6 and 10. 子技能短按 opens its hold window
    /// on 9 and closes it on 12, before the shots leave on 13, so a key still held turns it into
    /// 子技能长按 instead. That clip opens the window on 29 and closes it on 33; a hold goes back to
    /// ChargeLoop, and without one the volley leaves on 38.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Clip("移动", 30, Motion.Cycle(0, 30, 30, Gliding, Gliding.Moved(0, -12))).Loops(),
        Clip("出场", 30, Motion.Still(Praying).Hold(8).To(14, Invoking).Hold(22), Fx.Glint(Gold, 2).At(-0.7f, 6.8f).Between(13, 24))
            .Event(6, 500).Ends(),

        Clip("普攻1段", 14, SlashDown(4), Fx.Arc(Silver, 3.3f).At(0.3f, 3).Between(3, 10))
            .Sound(2, Sfx.Swing).Event(2, 500).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Clip("普攻2段", 16, SlashUp(5), Fx.Arc(Gold, 3.6f, -70, 110).At(0.1f, 3.3f).Between(4, 11))
            .Sound(3, Sfx.SwingHeavy).Event(3, 500).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(13).Ends(),

        // Two beats of the mantle carry him high enough for the aerial skills.
        Clip("普攻3段", 36, Motion.Strike(5, Poses.Crouch, Invoking) + Motion.Strike(14, Praying, Pointing).Hold(26).To(29, Poses.Falling)
                + Land(33),
                Tide(17).At(0, -2.6f).Between(13, 23))
            .Event(0, 2).Event(1, 5).Sound(1, Sfx.Teleport).Trails(0, 14).Event(3, 500).Event(4, 1).Event(4, 0).Repeat(4, 6, 10)
            .Event(14, 10).Sound(13, Sfx.LightCast).ChainFrom(18).SkillsFrom(18).Event(26, 3).Ends(),
        Clip("普攻4段", 40, Motion.Strike(4, Praying, Pointing).Hold(12) + Motion.Strike(17, Invoking, Poses.ArmsSpread.Airborne()).Hold(27)
                .To(31, Poses.Falling) + Land(35), Undertow().Between(2, 18), Collapse().Between(16, 28))
            .Event(0, 3).Event(1, 500).Sound(2, Sfx.Attract).Repeat(1, 3, 7, 11).Event(16, 2).ChainFrom(21).SkillsFrom(21).Event(28, 0)
            .Ends(),
        Clip("普攻5段", 32, Motion.Keys((5, Invoking)).Hold(10).To(13, Poses.PalmDown, Pace.Quickening).Hold(24))
            .Event(0, 2).Event(1, 3).Event(4, 500).Event(6, 1).Event(11, 0).Trails(10, 14).SkillsFrom(17).WalkFrom(26).Ends(),

        Clip("一技能1段", 34, Motion.Strike(7, Invoking, Pointing).Hold(19) + Pull(24)).Lands()
            .Event(1, 500).Event(4, 0).SkillsFrom(27).WalkFrom(29).Ends(),
        Clip("一技能空中", 46, Motion.Strike(7, Invoking, Pointing).Hold(19) + Pull(24).Airborne().Hold(31).To(36, Poses.Falling) + Land(43))
            .Event(1, 500).Event(4, 0).Event(6, 3).ChainFrom(27).SkillsFrom(27).Event(30, 1).Event(43, 2).Ends(),

        // The cancel opens late enough for the key that raised the guard to have been let go.
        Fine("二技能1段", 140, Motion.Keys((5, Poses.Guard)).Hold(GuardLowered), Ward().Between(0, 132)).Lands()
            .Event(0, 500).Event(1, 1).ChainFrom(8).Event(24, 0).Event(123, 2).Ends(),
        Fine("二技能2段", 164, Seizing).Event(1, 500).Event(10, 0).Sound(10, Sfx.Dash).Trails(10, 46).Event(32, 3)
            .Event(FoeCaught + 1, 501).Event(48, 6).Event(50, 7).Event(68, 2).Event(84, 4).Event(100, 5).Event(118, 1)
            .ChainFrom(126).SkillsFrom(126).Ends(),
        Clip("技能2段抓取未命中", 20, Motion.Still(Poses.Reach).To(8, Poses.Falling) + Land(16)).ChainFrom(4).SkillsFrom(8).Ends(),

        Clip("子技能短按", 42, Motion.Strike(4, Praying, Poses.ArmsSpread).Hold(10) + Motion.Strike(15, Invoking, Pointing).Hold(27) + Pull(32),
                Retinue().Between(4, 16)).Lands()
            .Event(1, 500).Event(4, 2).Event(9, 4).Event(12, 5).Event(13, 3).SkillsFrom(35).WalkFrom(37).Ends(),
        Fine("子技能长按", 104, Motion.Still(Poses.ArmsSpread).To(10, Praying).Hold(32) + Motion.Strike(40, Invoking, Pointing).Hold(84),
                (Retinue() + Fx.Charge(Gold, 4).At(0, 3)).Held().Every(14).Between(1, 40))
            .Event(0, 500).Repeat(1, 0, ChargeLoop).Event(ChargeLoop + 14, 3).Event(33, 4).Event(34, 501).Event(38, 2)
            .SkillsFrom(86).WalkFrom(92).Ends(),
        Clip("子技能空中", 44, Motion.Strike(6, Praying, Invoking).Hold(18) + Motion.Strike(23, Invoking, Pointing).Hold(29)
                .To(34, Poses.Falling) + Land(41))
            .Event(1, 500).Event(2, 0).ChainFrom(26).SkillsFrom(26).Event(28, 1).Event(41, 2).Ends(),
        Clip("子技能开盾", 28, Motion.Keys((3, Praying)).Hold(22), Shell().At(0, 2.8f).Between(0, 27))
            .Event(0, 1).Event(0, 500).Sound(0, Sfx.Shield).SkillsFrom(20).WalkFrom(22).Ends(),

        Clip("召唤石像", 20, Motion.Strike(5, Praying, Invoking)).Ends(),

        // High above the stage until frame 119; he lands on 140.
        Clip("奥义", 230, CallingTheMoon, Moonfall().Between(140, 230))
            .Event(0, 500).Sound(0, Sfx.Ultimate).Event(1, 0).Event(14, 1).Event(16, 2).Sound(16, Sfx.ChargeLong).Event(56, 3)
            .Sound(56, Sfx.Bell)
            .Event(84, 4).Event(84, 501).Event(119, 5).Event(120, 6).Trails(120, 140).Event(131, 7).Event(139, 100).Event(143, 101)
            .Sound(143, Sfx.Beam).Event(163, 102).Sound(163, Sfx.Quake).Event(200, 103).Event(208, 502)
            .Call<Character>(218, fighter => fighter.起跳(5, -5, -20)).Ends(),
    ];

    static Clip Clip(string name, float frames, Motion motion, params Effect[] effects) =>
        Body.Clip(name, fps: 30, frames, motion, effects);

    /// <summary>
    /// At 60 a second the guard, held to frame 125, lasts about 2.1 seconds, close to GuardSeconds.
    /// Moving a clip between Clip and Fine halves or doubles its length unless its frame numbers
    /// are changed to match.
    /// </summary>
    static Clip Fine(string name, float frames, Motion motion, params Effect[] effects) =>
        Body.Clip(name, fps: 60, frames, motion, effects);

    /// <summary>A ground skill may cut short a low hover, which nothing else would end.</summary>
    static Clip Lands(this Clip clip) => clip.Call<Character>(0, fighter => fighter.落地());
}
