using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.JelvaroEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Jelvaro's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class JelvaroClips
{
    /// <summary>Skill 1 from the air begins at the leap, past the crouch.</summary>
    public const int AirEntryFrame = 2;

    /// <summary>Where skill 1 stamps: just after a leap from the ground lands.</summary>
    public const int StampFrame = 18;

    /// <summary>Where skill 2's slide goes on when its grab has caught nobody: past the carry, into the recovery.</summary>
    public const int SlideMissFrame = 20;

    /// <summary>How high over the ground he hangs in the ultimate, before he dives.</summary>
    public const float HoverHeight = 12;

    public static readonly Voice Cries = Voices.Brute;

    public static readonly Puppet Body = new("Jelvaro")
    {
        Stance = Poses.Hulking with { Wind = 0.2f }, Physique = Physique.Broad, Scale = 1.14f, PortraitCentre = new(4, -60),
        Extras = [new("braid", Mount.Head, -30, -96, Trail: 0.85f)],
    };

    static readonly Pose Squat = Poses.Crouch with { Head = 8 };
    static readonly Pose Heaving = Poses.Overhead with { Head = -12, Wind = 0.8f };

    /// <summary>He rises, holds the foe over his head and spins once before he hurls it.</summary>
    static readonly Motion Carrying = Dash(0, 2) + Grab(2) + Motion.Keys((4, Heaving)).Hold(8).To(9, Heaving with { Lean = -20 }).To(10, Heaving)
        + Hurl(12) + Motion.Keys((16, Pose.Stance)) + Motion.Keys((20, Poses.Crouch), (26, Pose.Stance));

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Clip("出场", 40, Motion.Keys((0, Squat)).To(8, Poses.Roar).Trembling(8, 22) + Stomp(26), Fx.Shockwave(Spirit, 2.4f).Between(26, 38))
            .Event(4, 1).Sound(26, Sfx.Quake).Ends(),

        Clip("普攻1段", 14, Jab(3), Fist(0.8f).At(1.6f, 2.8f).Between(3, 7))
            .Event(3, 1).ChainFrom(7).SkillsFrom(7).WalkFrom(10).Ends(),
        Clip("普攻2段", 16, Hook(3), Fx.Arc(Spirit, 2.2f, 120, -30).At(0.8f, 2.6f).Between(3, 9))
            .Event(1, 1).Event(3, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Clip("普攻3段", 20, Shoulder(5), Fx.SpeedLines(Spirit, 4, 2).At(-1.5f, 2.2f).Between(1, 8), Fx.KickedDust().Between(1, 10))
            .Event(1, 1).Trails(1, 7).Event(5, 2).ChainFrom(11).SkillsFrom(11).WalkFrom(16).Ends(),
        Clip("普攻4段", 26, Stomp(5) + GroundPunch(10), Fx.Shockwave(Spirit, 3.6f).Between(5, 14), Fx.Shockwave(Spirit, 4.4f).At(1.2f).Between(10, 20))
            .Event(1, 1).Event(5, 2).Event(10, 3).ChainFrom(13).SkillsFrom(14).WalkFrom(20).Ends(),
        Clip("普攻5段", 30, Leap(2) + Somersault(6, 10) + Hammer(10) + Land(16), Fx.Slam(Spirit, 4).At(-1.2f).Between(10, 20))
            .Event(2, 1).Event(6, 2).Event(9, 3).Trails(2, 14).Event(14, 4).SkillsFrom(14.5f).WalkFrom(22).Ends(),

        // The air entry starts on the leap, which is why the leap is its first event.
        // The stamp waits until a leap from the ground has come down by itself.
        Clip("一技能1段", 38, Motion.Keys((0, Squat)) + Leap(2) + Somersault(6, 11) + Dive(15) + Stomp(StampFrame) + Backfist(24),
                Fx.Glow(Spirit, 1.6f).At(0, 2).Between(2, 14), Fx.Sweep(Spirit, 3.5f).At(0, 2).Between(8, 13), Fx.Arc(Spirit, 3.5f, -120, 60).At(0, 2.2f).Between(24, 30))
            .Event(AirEntryFrame, 1).Event(4, 2).Event(8, 3).Trails(4, StampFrame).Event(12, 4).Event(StampFrame, 5).Event(24, 21)
            .ChainFrom(26).SkillsFrom(30).WalkFrom(34).Ends(),
        Clip("一技能滑普攻", 40, Dash(0, 2) + Grab(2) + Lift(4, 10) + Slam(12) + Uppercut(18),
                Fx.Slam(Spirit, 4).Between(12, 22), Fx.Thrust(Spirit, 4, 2).Rotated(-80).At(0.6f, 1).Between(18, 26))
            .Event(2, 1).Event(6, 11).Event(12, 2).Event(18, 3).SkillsFrom(28).WalkFrom(32).Ends(),

        Clip("子技能一1段", 46, DoublePalm(3) + Palm(8) + Motion.Keys((14, Squat)).To(20, Poses.Roar).Hold(32).To(38, Pose.Stance),
                Fist(1).At(1.4f, 2.6f).Between(3, 12), Fx.Aura(Palette.Heal, 3, 5).Between(18, 40), Fx.Motes(Palette.Heal, 3, 5, 14).Between(20, 42))
            .Event(3, 1).Event(8, 2).Event(20, 3).WalkFrom(36).Ends(),

        Clip("二技能1段", 32, Motion.Keys((0, Squat)).Hold(3) + Shoulder(5).Hold(11) + HeavyPunch(13),
                Fx.Glow(Spirit, 2).At(0, 2).Between(0, 5), Fx.SpeedLines(Spirit, 8, 3).At(-3, 2.2f).Between(5, 13), Fist(1.6f).At(2, 2.6f).Between(13, 21))
            .Event(3, 1).Event(5, 2).Trails(5, 13).Event(13, 3).ChainFrom(17).SkillsFrom(21).WalkFrom(25).Ends(),

        // Slow frames: the carry of a caught foe lies before frame 20, and a miss jumps straight there, into the recovery.
        Body.Clip("二技能滑普攻", fps: 10, 26, Carrying, Fx.KickedDust().Between(0, 3), Fx.SpeedLines(Spirit, 6, 3).At(0, 3).Between(4, 8),
                Fx.Shockwave(Spirit, 3).Between(12, 15))
            .Event(0.5f, 1).Trails(0, 3).Event(3, 11).Event(4, 21).Trails(4, 8).Event(8, 22).Event(10, 2).Event(12, 3).Event(13, 31)
            .SkillsFrom(16).EndsAt(19).Resumes(SlideMissFrame).WalkFrom(23).Ends(),

        // He carries the foe off, stamps, throws it up, follows it into the sky and drives it into the ground. While he hangs high
        // over the close-up, a column of spirit stands from the spot he will strike up to him, and it stays on the ground as he dives.
        Clip("奥义", 130, Skyfall(), Fx.Aura(Spirit, 3.4f, 6).Between(0, 16), Fx.Glow(Spirit, 3).At(0, 2.4f).Between(56, 68),
                Fx.Pillar(Spirit, 2.6f, HoverHeight + 1).Between(58, 75).Move((58, 0, -HoverHeight), (66, 0, -HoverHeight), (74, 0, 0)))
            .Sound(1, Sfx.Ultimate).Event(1, 0).Event(16, 1).Event(24, 2).Event(30, 3).Event(38, 4).Event(46, 5).Event(58, 6)
            .Trails(58, 72).Event(66, 7).Event(74, 8).Event(76, 9).Event(92, 61).Event(100, 71).Ends(),
    ];

    static Clip Clip(string name, float frames, Motion motion, params Effect[] effects) => Body.Clip(name, fps: 30, frames, motion, effects);

    static Motion Skyfall() => Motion.Keys((0, Squat)).To(10, Poses.Roar).Hold(16) + Grab(18) + Slam(30) + Uppercut(38)
        + Leap(46) + Motion.Keys((58, Heaving.Airborne())).Hold(66) + Dive(70) + GroundPunch(74)
        + Motion.Keys((80, Squat)).Hold(92).To(96, Poses.Roar).Trembling(92, 104).To(110, Pose.Stance);
}
