using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.WistrabelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Wistrabel's moves strikes, what may follow it, and how he moves meanwhile. The guard's stick step-out goes on at
/// frame 32, before the guard lets its protection go; the wind bursts from frame 18 of its own clip.
/// </summary>
static class WistrabelClips
{
    public static readonly Voice Cries = Voices.Brute;

    /// <summary>Low and square behind two stone gauntlets, the near fist forward at the chin, the far one held at the hip.</summary>
    static readonly Pose Stance = new((0, -180), 12, (78, -250), (40, -170), (-92, -20), (86, -20)) { Head = 4, Wind = 0.2f };

    public static readonly Puppet Body = new("Wistrabel")
    {
        Stance = Stance,
        Physique = Physique.Broad,
        Scale = 1.06f,
        PortraitCentre = new(6, -66),
    };

    static readonly Pose Braced = Poses.Guard with { Head = 6 };

    /// <summary>A fist of stone landing.</summary>
    static Effect Knock(float radius) => Burst(Earth, radius) + Debris(Earth, radius * 1.2f, 6);

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        // He stamps and the ground answers.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)) + PowerUp(14), (Crack(Earth, 3) + Dust(3, Palette.Earth)).Between(14, 28))
            .Event(2, 1).Event(14, 2).Ends(),
        Body.Clip("替身", 30, 9, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (3, Poses.Landing)), Dust(2, Palette.Earth).Between(0, 8))
            .Event(1, 1).Ends(),

        // The chain: jab, hook, a punch into the ground, the three-grab drag and its throw, the take-over and its throw.
        Body.Clip("普攻1段", 30, 16, Jab(4), Knock(0.9f).At(2.6f, 2.6f).Between(4, 8)).Event(4, 1).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, Hook(6), (Arc(Earth, 2.4f, 100, -40) + Knock(1)).At(2.4f, 2.6f).Between(6, 10))
            .Event(1, 1).Event(6, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 22, GroundPunch(8), (Crack(Earth, 7) + Spikes(Earth, 14, 1.6f, 7)).At(4, 0).Between(8, 16))
            .Event(2, 1).Event(8, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 28, PunchFlurry(4, 13, 4) + Uppercut(16), Flurry(Earth, 6, 2, 6).At(5, 2.4f).Between(4, 14),
                (Knock(1.6f) + Shockwave(Earth, 3)).At(5, 3).Between(16, 22))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Event(16, 5).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻5段", 30, 32, Palm(6) + Hook(11) + HeavyPunch(16), Knock(1.2f).At(2.6f, 2.2f).Between(6, 10),
                Knock(1.3f).At(4.5f, 2.6f).Between(11, 15), (Knock(2) + Slam(Earth, 4)).At(5, 1).Between(16, 24))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(11, 4).Event(16, 5).SkillsFrom(22).WalkFrom(26).Ends(),

        // The strong punch: he rushes in on a trail of dust and breaks the foe with three blows.
        Body.Clip("强化普攻", 30, 34, Punch(4) + Elbow(8) + HeavyPunch(13), KickedDust(4, Palette.Earth).Between(4, 12),
                Knock(1.4f).At(3, 2.6f).Between(4, 8), Knock(1.4f).At(3, 2.6f).Between(8, 12),
                (Knock(2.4f) + Shockwave(Impact, 4) + Debris(Earth, 5)).At(3.5f, 2.6f).Between(13, 22))
            .Event(1, 1).Trails(4, 12).Event(4, 2).Event(8, 3).Event(13, 4).Event(18, 5).SkillsFrom(22).WalkFrom(26).Ends(),

        // The guard: a wall of earth in its first moment, a softer guard after it; the stick steps out of it at frame 32.
        Body.Clip("一技能1段", 30, 48, Motion.Keys((0, Poses.Crouch)).To(2, Braced).Hold(34).To(42, Stance),
                (Barrier(Earth, 2.6f) + Glow(Holy, 2)).At(0.8f, 2.4f).Between(1, 10), Barrier(Earth, 2.4f).At(0.8f, 2.4f).Faded(0.5f).Between(10, 34))
            .Event(1, 1).Event(10, 2).CombinationBetween(12, 30).Event(34, 3).ChainFrom(35).SkillsFrom(36).WalkFrom(40).Ends(),
        Body.Clip("一技能格挡", 30, 26, Motion.Keys((0, Braced.Shifted(-12, 4))).To(6, Braced).To(18, Stance), Barrier(Earth, 2.6f).At(0.8f, 2.4f).Between(0, 8))
            .Event(6, 1).ChainFrom(7).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("一技能2段", 30, 34, Raise(6) + Motion.Keys((20, Stance)), Glow(Earth, 1.6f).At(1, 2.4f).Between(1, 8))
            .Event(1, 1).Event(6, 2).Event(20, 3).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("一技能3段", 30, 48, Vanish(2, 4) + Grab(8) + HeavyPunch(16) + Motion.Keys((30, Stance)),
                Glint(Holy, 1.6f).At(0, 2.6f).Between(0, 4), (Knock(2.6f) + Shockwave(Holy, 4)).At(2.5f, 2.6f).Between(16, 26))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(16, 4).Event(30, 5).SkillsFrom(32).WalkFrom(36).Ends(),

        // Skill 2: the mode opens with a burst; fire from the palms, wind cast as he hops back, thunder pulled down.
        Body.Clip("二技能1段", 30, 24, CastWide(3), Charge(Impact, 1.4f).At(0, 2.4f).Between(0, 6))
            .Event(3, 1).Event(10, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("二技能火", 30, 26, DoublePalm(6), Glow(Palette.Fire, 1.2f).At(1.6f, 2.6f).Between(2, 8))
            .Event(1, 1).Event(6, 2).Event(12, 3).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("二技能风", 30, 26, Cast(5), Glow(Palette.Wind, 1.2f).At(1.6f, 2.6f).Between(2, 8))
            .Event(1, 1).Event(5, 2).Event(12, 3).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("二技能雷", 30, 28, Grab(5) + Smite(10), Thunder(Palette.Lightning, 12).At(7.8f, 0).Between(4, 9),
                (Thunder(Palette.Lightning, 14, 0.9f) + Crackle(Palette.Lightning, 5, 8) + Crack(Palette.Lightning, 6)).At(5.6f, 0).Between(10, 18))
            .Event(1, 1).Event(5, 2).Event(10, 3).Event(14, 4).ChainFrom(16).SkillsFrom(16).WalkFrom(20).Ends(),

        // The ultimate: the five elements gather round him in the stop, then two blows that reach across the stage.
        Body.Clip("奥义", 30, 84, Charge(1, 26) + Punch(30) + Motion.Keys((34, Poses.Gather)).Hold(40) + HeavyPunch(46) + Motion.Keys((70, Stance)),
                Elements(3).At(0, 2.6f).Between(2, 28), (Seal(Earth, 5).OnGround() + Pillar(Holy, 3, 8).Faded(0.5f)).Between(2, 28),
                (Breath(Palette.Fire, 22, 3) + Tornado(Palette.Wind, 3, 5).At(8)).At(1, 1.8f).Between(30, 42),
                (Thunder(Palette.Lightning, 12, 1.2f).At(6) + Thunder(Palette.Lightning, 12, 1.2f).At(16) + Crack(Earth, 12).At(11)
                    + Spikes(Earth, 24, 4, 12).At(11) + Shockwave(Impact, 8).At(11, 2)).Between(46, 62))
            .Event(1, 1).Event(4, 11).Event(20, 2).Event(30, 3).Event(44, 22).Event(46, 4).Event(70, 5).SkillsFrom(76).WalkFrom(78).Ends(),
    ];
}
