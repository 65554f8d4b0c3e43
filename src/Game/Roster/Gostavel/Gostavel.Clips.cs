/*
 * Lists Gostavel's body clips: the pose he strikes on each frame, the events and sounds raised on
 * the way, and the frames from which other moves may cut in. Each entry of All goes through the
 * Clip helper, which binds it to Body at 30 frames a second. Event takes the frame first and the
 * event number second, and two events may share a frame. The clip names double as keys, since the
 * computer player compares 攻击状态 with several of them, so a renamed clip must be renamed there too.
 */
using static ScrollArena.Game.Art.Motions;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Gostavel's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class GostavelClips
{
    public static readonly Voice Cries = Voices.Man;

    /// <summary>
    /// Has to be filled in before All, whose common clips and Clip helper both read it; the cries
    /// and the two long motions stand above All for the same reason.
    /// </summary>
    public static readonly Puppet Body = new("Gostavel")
    {
        Stance = new((0, -200), 6, (-45, -185), (128, -285), (-80, -20), (72, -20)) { Wind = 0.15f },
    };

    /// <summary>He stands with a fist closed on the sand that holds his foe.</summary>
    static readonly Motion Clenching = Motion.Still(Poses.Choke).Trembling(0, 26).To(24, Poses.Choke).To(30, Pose.Stance);

    /// <summary>He calls the sand, rises with it, and dives into the drill, out of which he drops when it has burst.</summary>
    static readonly Motion RidingTheDrill = Motion.Keys((5, Poses.Curled)).To(10, Poses.ArmsSpread.Airborne(), Pace.Slowing).Hold(30)
        .To(36, Poses.Command.Airborne()).Hold(54).To(60, Poses.Flying).Hold(131).To(132, Poses.Falling).Hold(149)
        .To(152, Poses.Landing).Trembling(10, 30).Hidden(66, 132);

    /// <summary>
    /// ChainFrom, SkillsFrom and WalkFrom open in that order or together, and before the clip's
    /// length. 普攻1段 opens chain and skills at frame 8, walking at 11, and ends at 14. A clip
    /// without ChainFrom closes its chain, as 普攻4段 does, and 奥义 opens nothing during its 158
    /// frames, which equal the 36 + 30 + 92 of its three effect clips.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Clip("普攻1段", 14, Claw(4)).Sound(2, Sfx.Swing).Event(3, 1).Event(4, 0).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Clip("普攻2段", 15, Backfist(4)).Sound(2, Sfx.SwingHeavy).Event(4, 0).ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Clip("普攻3段", 27, Motion.Strike(4, Poses.Crouch, Poses.Rising) + Motion.Keys((14, Poses.Falling)) + Land(21))
            .Sound(3, Cries.Ha, Cries.Hey).Event(4, 2).Event(4, 0).Trails(4, 13).Event(13, 1).ChainFrom(14).SkillsFrom(22).WalkFrom(23).Ends(),
        Clip("普攻4段", 26, Somersault(0, 7) + Slam(12))
            .Event(0, 2).Event(1, 3).Sound(1, Sfx.Dash).Event(7, 1).Trails(7, 12).Event(12, 0).SkillsFrom(17).WalkFrom(21).Ends(),

        Clip("强化普攻1段", 16, Cast(5)).Event(2, 1).Event(4, 0).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Clip("强化普攻2段", 23, Palm(5) + Pull(13)).Event(1, 2).Event(4, 1).Event(10, 3).Event(12, 0).ChainFrom(17).SkillsFrom(17).WalkFrom(20).Ends(),
        Clip("强化普攻3段", 18, Raise(6)).Sound(3, Cries.Ho).Event(5, 0).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        Clip("强化普攻4段", 30, CastUp(6).Airborne() + Smite(18))
            .Event(1, 1).Event(3, 3).Event(9, 0).Sound(14, Cries.Ya).Event(15, 2).SkillsFrom(22).WalkFrom(25).Ends(),

        Clip("一技能1段", 24, PowerUp(7)).Event(7, 0).SkillsFrom(16).WalkFrom(19).Ends(),
        Clip("一技能2段", 36, CastWide(5) + Retreat(8, 15) + Clap(22)).Sound(2, Cries.Shout)
            .Event(5, 3).Event(8, 2).Trails(8, 16).Event(24, 0).ChainFrom(25).Skill2From(25).Event(31, 1).WalkFrom(31).Ends(),
        Clip("一技能3段", 40, CastUp(5) + Smite(28)).Sound(2, Cries.Shout).Event(2, 1).Event(3, 0).ChainFrom(32).SkillsFrom(32).WalkFrom(35).Ends(),

        Clip("二技能1段", 26, CastDown(5) + Raise(11)).Sound(4, Sfx.SandCast).Event(5, 1).Event(10, 0).Event(17, 2).SkillsFrom(19).WalkFrom(21).Ends(),
        Clip("二技能2段", 30, Clenching).Event(8, 0).ChainFrom(12).Skill1From(12).Event(20, 1).WalkFrom(21).Ends(),
        Clip("二技能长按", 28, Dash(2, 6) + PassingCut(9)).Sound(1, Cries.Shout)
            .Event(0, 2).Event(4, 0).Sound(4, Sfx.Dash).Trails(4, 14).Event(9, 1).ChainFrom(16).SkillsFrom(18).WalkFrom(23).Ends(),

        Clip("子技能2", 26, Seals(0, 6) + Pull(9)).Sound(2, Cries.Hmph).Event(8, 0).Event(12, 1).SkillsFrom(18).WalkFrom(21).Ends(),

        // Its frames keep step with the three clips of the ultimate's effect, whose drill bursts on frame 133.
        Clip("奥义", 158, RidingTheDrill).Sound(1, Sfx.Ultimate)
            .Event(1, 0).Event(6, 1).Event(58, 2).Trails(58, 66).Event(66, 3).Event(132, 4).Ends(),
    ];

    /// <summary>
    /// Lengths and event times are counted at this rate, so 15 frames last half a second.
    /// </summary>
    static Clip Clip(string name, float frames, Motion motion) => Body.Clip(name, fps: 30, frames, motion);
}
