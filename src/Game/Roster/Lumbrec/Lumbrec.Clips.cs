using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.LumbrecEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Lumbrec's moves strikes, what may follow it, and how he and his giant move meanwhile.</summary>
static class LumbrecClips
{
    /// <summary>Skill 2 from the air begins at the teleport, past the jump.</summary>
    public const int AirborneSlam = 3;

    /// <summary>Where skill 2 goes on when its grab has held nobody: past the follow-up window.</summary>
    public const int SlamMissed = 33;

    /// <summary>Where the giant's skill 1 claps a second time, when the attack key follows it.</summary>
    public const int GiantDragonAgain = 28;

    public static readonly Voice Cries = Voices.Calm;

    public static readonly Puppet Body = new("Lumbrec")
    {
        Stance = Poses.Mystic with { Wind = 0.35f }, PortraitCentre = new(4, -64), Extras = [new("mallet", Mount.Hip, -30, -14, 0.4f)],
    };

    /// <summary>The wooden giant that he grows into: his own bark and moss, twice his height, with no mallet at its belt.</summary>
    public static readonly Puppet Giant = Body with
    {
        Variant = "giant",
        Scale = 1.85f,
        Stance = Poses.Hulking,
        Physique = Physique.Broad,
        Without = ["mallet"],
    };

    static readonly Motion Sealing = Seals(0, 30).Hold(36);

    /// <summary>The giant lands out of the forest, knees bent under its weight.</summary>
    static readonly Motion GiantLanding = Motion.Keys((0, Poses.Falling.Moved(0, -140))).To(5, Poses.Landing, Pace.Quickening).To(12, Pose.Stance);

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, Motion.Keys((0, Poses.Crouch)).To(8, Poses.Rising) + Land(12) + Motion.Keys((20, Poses.Proud)).Hold(34),
                Figure(1.2f).Emerge(4, 0.3f).Between(0, 12).At(-1.6f), Splinters(3).Between(10, 24))
            .Event(10, 1).Ends(),

        Body.Clip("普攻1段", 30, 14, Palm(4), Leaves(2).At(1.5f, 2.4f).Between(3, 10)).Event(1, 1).Event(4, 2)
            .ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 16, DoublePalm(5), BarkArc(3.4f, 100, -60).At(1.2f, 2.4f).Between(4, 11)).Event(1, 1).Event(5, 2)
            .ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Body.Clip("普攻3段", 30, 26, Leap(1) + FlyingKick(7) + Land(15), BarkArc(3.6f, 160, -20).At(0.6f, 3.4f).Between(7, 12))
            .Event(0, 0).Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(10, 5).Event(12, 21).Event(15, 6)
            .ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("普攻4段", 30, 30, Cast(3) + Dash(5, 10) + Chop(12),
                Fx.SpeedLines(Leaf, 10, 3).At(-4, 2.3f).Between(6, 11), BarkBlade(12).At(-3, 1.8f).Between(11, 22))
            .Event(0, 0).Event(3, 1).Event(6, 2).Trails(6, 11).Event(12, 3).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻5段", 30, 28, Dash(2, 5) + HeavyPunch(8), Splinters(4).At(4, 2.4f).Between(8, 20), Fx.Slam(Bark, 4).At(5).Between(8, 18))
            .Event(1, 1).Event(4, 2).Trails(4, 8).Event(8, 3).SkillsFrom(18).WalkFrom(22).Ends(),

        Body.Clip("一技能1段", 30, 30, CastBoth(5).Hold(14), Fx.Seal(Leaf, 2).At(1.5f, 2.5f).Between(2, 14))
            .Event(1, 1).Event(5, 2).Event(8, 3).ChainFrom(16).SkillsFrom(20).WalkFrom(22).Ends(),

        // He vanishes, hangs where he reappears and slams down. What rises comes once the grab has had its whole life to catch
        // someone; a held foe keeps the follow-up window open, a miss skips it.
        Body.Clip("二技能1段", 30, 45, (Motion.Keys((0, Poses.Crouch), (3, Poses.Rising)) + Motion.Keys((6, Poses.Tucked.Airborne())) + Slam(9)
                    + Motion.Keys((15, Poses.Backstep)) + Motion.Keys((SlamMissed, Pose.Stance))).Hidden(3, 6),
                Leaves(3).At(0, 3).Between(2, 8), Fx.Shockwave(Bark, 5).Between(9, 20))
            .Event(3, 2).Event(5, 3).Event(9, 4).Event(16, 5).Event(17, 6).Event(18, 31).Event(21, 51).ChainFrom(23)
            .SkillsFrom(36).WalkFrom(40).Ends(),

        // The events of the camera and of the landing come before the end of the action: after it his giant's idle clip takes over.
        Body.Clip("奥义", 30, 72, Sealing.Hidden(8),
                Fx.Seal(Leaf, 4).OnGround().Between(0, 10), Leaves(5).At(0, 3).Between(2, 14), Cocoon().Between(6, 62), Fx.Drawing(Giant.Picture(GiantLanding, 30, 12)).Between(60, 72))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(3, 2).Event(40, 3).Event(52, 5).Event(54, 31).Event(62, 32).Event(70, 4),

        Body.Clip("奥义结束", 30, 30, Motion.Keys((0, Poses.Crouch)).To(10, Poses.Kneel) + Motion.Keys((18, Pose.Stance)),
                Fx.Drawing(Giant.Picture(Motion.Still(Pose.Stance), 30, 1)).Between(0, 14).Fade((0, 1), (14, 0)), Splinters(5).At(0, 3).Between(12, 26))
            .Event(2, 1).Event(6, 2).Event(14, 3).SkillsFrom(20).WalkFrom(22).Ends(),

        Body.Clip(WoodFighters.GateStage, 30, 30, CastBoth(4).Hold(20), Fx.Seal(Leaf, 2.5f).At(1.5f, 2.5f).Between(2, 18)).Event(4, 1).Ends(),

        Giant.Clip("待机（木人）", 30, 48, Motion.Cycle(0, 48, 48, Pose.Stance, Pose.Stance.Shifted(0, 6, lean: 2)), Moss()).Loops(),
        Giant.Clip("移动（木人）", 30, 28, Walk(0, 28), Moss()).Event(1, 1).Event(15, 1).Loops(),

        Giant.Clip("普攻1段（木人）", 30, 20, Hook(6), Moss(), BarkArc(6, 120, -60).At(3, 3.5f).Between(5, 12))
            .Event(2, 1).Event(6, 2).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        Giant.Clip("普攻2段（木人）", 30, 20, Backfist(6), Moss(), BarkArc(6, -60, 120).At(3, 3.5f).Between(5, 12))
            .Event(2, 1).Event(6, 2).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        Giant.Clip("普攻3段（木人）", 30, 30, Dash(1, 5) + Stomp(10), Moss(), Fx.Slam(Bark, 9).Between(10, 22), Splinters(8).Between(10, 24))
            .Event(1, 1).Event(5, 2).Event(10, 3).SkillsFrom(20).WalkFrom(24).Ends(),
        Giant.Clip("普攻4段（木人）", 30, 30, Dash(2, 5) + HeavyPunch(9), Moss(), RootWave().At(4).Between(9, 24))
            .Event(1, 1).Event(4, 2).Event(9, 3).SkillsFrom(20).WalkFrom(24).Ends(),
        Giant.Clip("一技能1段（木人）", 30, 56, Clap(6).Hold(18) + Motion.Keys((GiantDragonAgain, Pose.Stance)) + Clap(32).Hold(46), Moss())
            .Event(1, 1).Event(6, 2).Event(12, 11).ChainFrom(18).SkillsFrom(18).WalkFrom(22).EndsAt(27).Resumes(GiantDragonAgain)
            .Event(32, 2).Event(38, 11).SkillsFrom(46).WalkFrom(50).Ends(),
        Giant.Clip("二技能1段（木人）", 30, 36, Motion.Keys((0, Poses.Backstep)) + GroundPunch(9), Moss(), Fx.Crack(Leaf, 6).At(4).Between(9, 30))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(12, 4).ChainFrom(16).SkillsFrom(22).WalkFrom(26).Ends(),

        // He sinks into the ground with the giant and freezes there until his ultimate's figure lets him go.
        Body.Clip("奥义（木人）", 30, 40, (Motion.Keys((8, Poses.Crouch)) + Motion.Keys((14, Poses.Landing)) + Motion.Keys((22, Pose.Stance))).Hidden(0, 9),
                Fx.Drawing(Giant.Picture(Motion.Keys((0, Pose.Stance)).To(6, Poses.Crouch.Moved(0, 60)), 30, 6)).Between(0, 6), Splinters(5).At(0, 3).Between(9, 22))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(6, 2).Event(8, 3).Event(10, 4).Event(14, 5).Event(20, 11).Ends(),
    ];
}
