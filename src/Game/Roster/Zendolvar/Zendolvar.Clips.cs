using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.ZendolvarEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Zendolvar's moves strikes and what may follow it. The moving skill 1 raises the guard on its first frame, before
/// the walk could take its place. The caught combination goes on at frame 20 and loops its slash from frame 25; the attack key
/// cuts the third fourth-normal's landing into its dodge at frame 31. In the ultimate his own event 4 freezes him well before his
/// effect's event 5 lets him go.
/// </summary>
static class ZendolvarClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>Tall and upright, the long blade held low and back in both hands, the horned hood bowed over it.</summary>
    static readonly Pose Stance = new((-4, -200), 4, (-30, -120), (10, -130), (-74, -20), (88, -20), 160) { Head = 6, Wind = 0.5f };

    /// <summary>In the bone guard: the blade raised across him, the ribs of the guard closed round.</summary>
    static readonly Pose Guarded = Poses.Guard with { Wind = 0.4f };

    public static readonly Puppet Body = new("Zendolvar")
    {
        Stance = Stance,
        Physique = Physique.Standard with { Thigh = 118, Shin = 106 },
        Scale = 1.06f,
        PortraitCentre = new(2, -72),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("待机（骨架）", 30, 40, Motion.Keys((0, Guarded)).To(20, Guarded.Shifted(0, 4)).To(40, Guarded), BoneGuard).Loops(),
        Body.Clip("移动（骨架）", 30, 15, Run(0, 15), BoneGuard).Loops(),

        // He walks out of a black fire, blade first.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(12, Poses.Rising).To(24, Stance), Flames(Black, 2.5f, 4).Between(0, 18))
            .Event(2, 1).Ends(),

        // The chain: a thrust-cut, a cut back, a long cut that carries him through the foe.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Slash(Steel, 6, -6).At(1.5f, 2.4f).Between(4, 8))
            .Event(1, 1).Event(4, 2).Event(7, 3).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 20, SlashBack(5), Slash(Steel, 5.5f, 12).At(1, 2.2f).Between(5, 9))
            .Event(1, 1).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 24, Dash(1, 5) + PassingCut(5), (Slash(Steel, 15, 0, 0.6f) + SpeedLines(Volt, 6, 2)).At(-2, 2.3f).Between(5, 10))
            .Event(1, 1).Event(5, 2).Event(8, 3).Event(12, 4).Trails(1, 8).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),

        // The three fourth stages. The first turns in a spinning draw across the ground he left; the second thrusts lightning into
        // the ground and marks the point; the third leaps back off a lightning ball that flies to that point.
        Body.Clip("新普攻4段1", 30, 32, Dash(1, 8) + Vanish(9, 11) + SpinSlash(12), Sweep(Volt, 4).At(-5, 2.3f).Between(12, 17),
                Slash(Steel, 20, 0, 0.7f).At(-5, 2.2f).Between(12, 16))
            .Event(1, 1).Event(8, 2).Event(10, 3).Event(12, 4).Event(16, 5).Trails(1, 14).ChainFrom(18).SkillsFrom(18).WalkFrom(24).Ends(),
        Body.Clip("新普攻4段2", 30, 28, ThrustDown(8), Thunder(Volt, 10, 0.5f).At(2.5f, 0).Between(7, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).SkillsFrom(14).WalkFrom(20).Ends(),
        Body.Clip("新普攻4段3", 30, 40, Vanish(1, 3) + Cast(6) + Retreat(10, 22) + Motion.Keys((24, Stance)) + Vanish(31, 34) + Motion.Keys((35, Stance)),
                Crackle(Volt, 1.5f, 6).At(1, 2.6f).Between(4, 9))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(10, 4).Event(16, 5).Event(22, 6).CombinationBetween(23, 28).EndsAt(29)
            .Resumes(Zendolvar.DodgeFrame).Event(Zendolvar.DodgeFrame, 21).SkillsFrom(34).WalkFrom(36).Ends(),

        // Skill 1: the bone guard rises round him with a cut, standing or on the move; in the guard the attack key is a dash slash.
        Body.Clip("一技能1段", 30, 30, Block(0, 4) + SlashUp(6), BoneGuard.Between(1, 10), Slash(Black, 8, 40).At(1, 2.4f).Between(6, 10))
            .Event(1, 1).Event(6, 2).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip(Zendolvar.MovingSkill1, 30, 24, SlashUp(5), BoneGuard.Between(1, 10), Slash(Black, 9, 40).At(0.5f, 2.4f).Between(5, 9))
            .Event(1, 1).Event(5, 2).Then("待机（骨架）"),
        Body.Clip("一技能2段", 30, 28, Dash(1, 3) + DrawCut(3) + Vanish(7, 9) + Motion.Keys((10, Stance)) + SlashBack(14),
                SpeedLines(Black, 6, 2).At(-3, 2.3f).Between(2, 8))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(11, 4).Event(14, 5).Event(18, 6).Trails(1, 12).ChainFrom(19).SkillsFrom(19).WalkFrom(24).Ends(),

        // Skill 2: the flame thrown along the ground, and its detonation.
        Body.Clip("二技能1段", 30, 24, CastDown(6), Flames(Black, 1.2f, 2).At(1, 0.5f).Between(3, 10))
            .Event(0, 0).Event(6, 1).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("二技能2段", 30, 22, Clap(6), Glow(Black, 1.2f).At(0.5f, 2.6f).Between(2, 8))
            .Event(1, 1).ChainFrom(1).Event(6, 2).SkillsFrom(14).WalkFrom(18).Ends(),

        // The first combination: the grab, and when it catches, the close-up, a second grab and the slash looped three times, then
        // the last slash that throws the foe. A miss ends where the catch would go on.
        Body.Clip("组合技1", 30, 50, Block(0, 2) + Grab(4) + Motion.Keys((12, Stance)) + SlashFlurry(25, 32, 3) + Cleave(35),
                BoneGuard.Between(1, 8), Chain(Black, 7, 0).At(0.5f, 2.4f).Between(4, 12),
                Slash(Black, 18, 10).At(7, 2.4f).Between(26, 34), Slash(Steel, 18, -30, 0.7f).At(8.7f, 2.4f).Between(35, 40))
            .Event(1, 1).Event(4, 2).Event(8, 3).EndsAt(19)
            .Resumes(Zendolvar.CaughtFrame).Event(21, 40).Event(22, 41).Resumes(Zendolvar.LoopFrame).Event(27, 42).Event(31, 5)
            .Event(35, 43).Event(40, 6).SkillsFrom(42).WalkFrom(44).Ends(),
        Body.Clip("组合技2", 30, 28, Block(0, 2) + SlashAcross(5) + Raise(10), BoneGuard.Between(1, 8), Slash(Black, 7, 0).At(1, 2.4f).Between(5, 9))
            .Event(1, 1).Event(5, 2).Event(10, 3).SkillsFrom(18).WalkFrom(22).Ends(),

        // The ultimate: time stops, a black blow across the stage, then he is gone inside his effect until it lets him back.
        Body.Clip("奥义", 30, 48, Motion.Keys((0, Stance)) + Cleave(10) + Vanish(22, 25) + Motion.Keys((26, Stance)),
                Aura(Black).Between(0, 10), Slash(Black, 30, 0, 1.2f).At(0, 3).Between(10, 15))
            .Event(1, 1).Event(2, 21).Event(10, 2).Event(18, 3).Event(22, 4).Event(24, 5).SkillsFrom(40).WalkFrom(44).Ends(),
    ];
}
