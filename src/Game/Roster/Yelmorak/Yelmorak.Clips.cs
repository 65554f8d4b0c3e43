/*
 * Builds the timetable of Yelmorak's body: for each clip its length, poses, effects, sounds,
 * numbered events and the frames from which other actions open. For assembles the set for a given
 * puppet, adding his own moves to the common ones, and All and OfWaveBoss keep one set each. The
 * events only carry numbers here; what a number does is decided by the code that receives it.
 * Effects come from YelmorakEffects, whose pictures are cut to these frames, so a moved strike
 * needs its Between moved as well.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.YelmorakEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Yelmorak's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class YelmorakClips
{
    /// <summary>
    /// Both sets start from this puppet; the wave boss differs from it by Variant alone, so changes
    /// to stance or scale reach him too.
    /// </summary>
    public static readonly Puppet Body = new("Yelmorak")
    {
        Stance = new((0, -214), -2, (-112, -235), (150, -270), (-72, -20), (66, -20), -94) { Wind = 0.25f, Head = 2 },
        Physique = Physique.Broad,
        Scale = 1.08f,
        Extras = [new("halo", Mount.Back, -6, -212)],
        PortraitCentre = new(2, -72),
    };

    /// <summary>
    /// The first three stages of skill 1 open with this pose, so they look alike until they part.
    /// </summary>
    static readonly Pose Beckoning = Poses.Command with { NearHand = new(-120, -215), Weapon = -110 };
    /// <summary>
    /// Shared by his entrance and the second stage of skill 2, both of which show him in the air.
    /// </summary>
    static readonly Pose Exalted = Poses.ArmsSpread.Airborne() with { Weapon = -115 };

    /// <summary>
    /// Built at the first reading and then kept, so readers share one set.
    /// </summary>
    public static ClipSet All => field ??= For(Body);

    /// <summary>The last boss of the waves wears a gold mask and a corona in full flame.</summary>
    public static ClipSet OfWaveBoss => field ??= For(Body with { Variant = "total" });

    /// <summary>His foes are drawn to the spot where he stood, so he presides over the ultimate from the air behind it.</summary>
    static Pose Aloft(Pose pose) => (pose.Airborne() with { Weapon = -115 }).Moved(-400, -90);

    /// <summary>
    /// The numbers are frames of the 190-frame clip. The last pose is reached at 143 and Stays
    /// keeps it for the other 47. 奥义2 begins in the Choke pose held from 92 to 128 and 奥义3 in the
    /// Shoving pose of 143, so whichever follows picks him up where he is; change the poses
    /// together.
    /// </summary>
    static Motion Presiding() => Motion.Keys((4, Poses.Curled), (10, Poses.HandRaised)).To(24, Aloft(Poses.ArmsSpread)).Hold(46)
        .To(52, Aloft(Poses.HandRaised)).Hold(62).To(67, Aloft(Poses.Reach), Pace.Quickening).Hold(84)
        .To(92, Aloft(Poses.Choke)).Hold(128).To(138, Aloft(Poses.Overhead)).To(143, Aloft(Poses.Shoving), Pace.Quickening)
        .Trembling(24, 128, 2).Stays();

    /// <summary>
    /// Takes the puppet as a parameter so that both looks get the same timing, and with it the same
    /// fight.
    /// </summary>
    static ClipSet For(Puppet body)
    {
        // Event takes the frame first and the number second. 普攻1段 lasts 15 frames, half a second:
        // events 1 and 2 come at frame 2 and event 0 at 4, the next stroke and the skills open at
        // 8, walking at 12. Walking never opens before the skills. A clip without ChainFrom, such
        // as 普攻5段, opens no next stroke, which closes the chain; 普攻4段 lets the fifth stroke in at
        // 19 but skills only at 28.
        return
        [
            .. body.Common(),
            Clip("出场", 24, Motion.Keys((0, Poses.Kneel), (6, Poses.Kneel), (13, Exalted), (18, Exalted)), Herald.Between(6, 24))
                .Event(1, 1).Event(6, 2).Ends(),

            Clip("普攻1段", 15, SlashAcross(4), GildedArc(4, 60, -50).Scaled(1.1f, 0.6f).At(0.6f, 2.8f).Between(3, 11))
                .Sound(2, Sfx.Swing).Event(2, 1).Event(2, 2).Event(4, 0).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
            Clip("普攻2段", 18, Thrust(7), Lunge.Between(5, 15))
                .Event(1, 5).Event(2, 4).Sound(2, Sfx.Dash).Trails(2, 10).Event(3, 1).Event(5, 3).Event(7, 2)
                .ChainFrom(12).SkillsFrom(12).WalkFrom(15).Ends(),
            Clip("普攻3段", 19, SlashUp(5), GildedArc(4.2f, -60, 105).At(0.8f, 3).Between(4, 13))
                .Sound(3, Sfx.SwingHeavy).Event(3, 1).Event(3, 2).Event(5, 0).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
            Clip("普攻4段", 33, Leap(2) + ThrustDown(13).Hold(26))
                .Event(1, 2).Event(1, 4).Event(2, 6).Trails(2, 13).Event(7, 5).Event(13, 7).Event(13, 0).Event(13, 1)
                .ChainFrom(19).SkillsFrom(28).WalkFrom(29).Ends(),
            Clip("普攻5段", 29, SlashLow(3) + SlashUp(14), Furrow.Between(2, 13))
                .Event(1, 1).Event(2, 4).Sound(2, Sfx.Drill).Event(11, 3).Event(13, 2).Event(14, 0).SkillsFrom(20).WalkFrom(24).Ends(),

            Clip("一技能1段", 29, Motion.Keys((3, Beckoning), (9, Beckoning)) + Pull(14))
                .Event(1, 0).Event(1, 3).Event(8, 1).Event(19, 2).ChainFrom(21).SkillsFrom(21).WalkFrom(24).Ends(),
            Clip("一技能2段", 42, Motion.Keys((3, Beckoning), (9, Poses.Choke), (20, Poses.Choke)) + Smite(29))
                .Event(1, 0).Event(1, 1).Event(29, 2).ChainFrom(34).SkillsFrom(34).WalkFrom(37).Ends(),
            Clip("一技能2段取消", 9, Motion.Keys((0, Poses.Choke))).ChainFrom(4).SkillsFrom(4).WalkFrom(5).Ends(),
            Clip("一技能3段", 49, Motion.Keys((3, Beckoning), (10, Beckoning)) + Grab(15).Hold(29) + Hammer(35), Furrow.At(2.5f).Between(21, 33))
                .Event(1, 0).Event(1, 4).Event(15, 41).Event(19, 42).Event(21, 6).Event(21, 5).Trails(21, 31).Repeat(2, 24, 29)
                .Event(35, 3).Event(35, 7).Event(35, 1).ChainFrom(41).SkillsFrom(41).WalkFrom(44).Ends(),
            Clip("一技能3段取消", 9, Motion.Keys((0, Poses.Reach))).ChainFrom(4).SkillsFrom(4).WalkFrom(5).Ends(),
            Clip("一技能4段", 52, Thrust(8) + PassingCut(26).Hold(44))
                .Event(0, 4).Event(1, 6).Event(8, 1).Event(8, 2).Sound(8, Sfx.Stab).Event(22, 7).Event(24, 8).Sound(24, Sfx.Dash).Trails(24, 32)
                .Event(35, 0).Event(35, 3).Sound(35, Sfx.CutHeavy).Event(41, 5).ChainFrom(44).SkillsFrom(44).WalkFrom(46).Ends(),

            Clip("二技能1段", 25, Motion.Strike(9, Poses.Curled, Poses.ArmsSpread), Indraw.Between(0, 9), Banishment.Between(8, 23))
                .Event(0, 0).Sound(0, Sfx.Charge).Event(7, 1).Event(8, 3).Event(9, 2).Sound(9, Sfx.Shockwave)
                .ChainFrom(17).SkillsFrom(17).WalkFrom(20).Ends(),
            Clip("二技能2段", 57, Motion.Keys((0, Poses.Curled), (5, Exalted), (34, Exalted), (40, Poses.Tucked), (43, Exalted), (49, Exalted)))
                .Event(0, 0).Event(1, 2).Event(1, 3).Event(46, 1).SkillsFrom(53).WalkFrom(54).Ends(),
            Clip("二技能3段", 38, Retreat(4, 11) + Smite(22), Sentence.Between(10, 22))
                .Event(1, 1).Event(1, 2).Event(3, 3).Event(4, 4).Event(21, 0).ChainFrom(30).SkillsFrom(30).WalkFrom(33).Ends(),

            // The sun ends it, by way of one of the two clips below. The second press is open from the sun's fall until it chooses.
            Clip("奥义", 190, Presiding()).Sound(1, Sfx.Ultimate).Event(1, 0).Event(3, 2).Event(10, 3).Event(53, 1).Ends(),
            Clip("奥义2", 18, Motion.Keys((0, Aloft(Poses.Choke)), (13, Poses.Floating))).Ends(),
            Clip("奥义3", 16, Motion.Keys((0, Aloft(Poses.Shoving)), (12, Poses.Floating))).Ends(),
        ];

        // Binds the puppet and 30 frames a second, so frames divided by 30 give seconds: the 52 of
        // 一技能4段 are about 1.73.
        Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => body.Clip(name, fps: 30, frames, motion, effects);
    }
}
