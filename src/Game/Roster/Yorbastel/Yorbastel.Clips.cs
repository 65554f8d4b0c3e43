using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.YorbastelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Yorbastel's moves strikes and what may follow it. The steering goes back to frame 3, after the event that sends
/// the flame; the stance goes on from frame 25 onto a striker, from 92 after a projectile, and from 67 when nothing came; the
/// ultimate holds at frame 18 until its mirror sends it on from frame 40. Each branch that a jump starts ends the action itself.
/// </summary>
static class YorbastelClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>Tall and still under the wide hat, the long blade held low and forward, the free hand raised in a sign.</summary>
    static readonly Pose Stance = new((0, -194), 4, (64, -176), (34, -236), (-84, -20), (86, -20)) { Weapon = 28, Head = 8, Wind = 0.55f };

    public static readonly Puppet Body = new("Yorbastel")
    {
        Stance = Stance,
        Physique = Physique.Standard,
        Scale = 1.05f,
        Extras = [new("star", Mount.Back, -16, -96, Trail: 0.1f)],
        PortraitCentre = new(6, -78),
    };

    /// <summary>The sign of the free hand, held before the chest while he calls up clones.</summary>
    static readonly Pose Sign = Poses.Seal with { Wind = 0.5f };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        // He steps out of his own shadow.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(10, Sign).Hold(18).To(30, Stance),
                (Shadow(1.6f) + Smoke(1.8f, Ash)).Between(0, 14))
            .Event(2, 1).Ends(),

        // The chain: a cut, two cuts that leave a clone behind, the clone's throw (or the swap into the fourth stage), the star
        // storm from where the clone stood, and the fireball.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Slash(Edge, 7, -6).At(1.5f, 2.4f).Between(3, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(6).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 22, SlashUp(3) + Cleave(8), Arc(Edge, 3, -80, 80).At(0.5f, 2.4f).Between(2, 6),
                Slash(Edge, 9, 10).At(1.5f, 2.2f).Between(7, 12), Shadow(1.2f).Between(10, 16))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(8, 4).Event(10, 5).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻2段改", 30, 20, Cleave(6), Slash(Edge, 9, 10).At(1.5f, 2.2f).Between(5, 10))
            .Event(1, 1).Event(6, 2).Event(9, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 24, Motion.Keys((0, Sign)).Hold(10) + Retreat(5, 10), Shadow(1.2f).Between(4, 9))
            .Event(1, 1).Event(5, 2).Event(12, 3).ChainFrom(16).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("普攻4段", 30, 28, Throw(6) + Throw(10) + Motion.Keys((18, Stance)),
                StarStorm.At(7.5f, 2.6f).Between(6, 14), Shadow(1.2f).Between(15, 20))
            .Event(1, 1).Event(3, 2).Event(6, 31).Event(10, 32).Event(16, 4).ChainFrom(18).SkillsFrom(18).WalkFrom(23).Ends(),
        Body.Clip("普攻5段", 30, 24, Cast(6), Flare(1).At(1.6f, 2.6f).Between(5, 10))
            .Event(1, 1).Event(6, 2).SkillsFrom(14).WalkFrom(18).Ends(),
        // The boosted blow after a swap: he blinks forward and cleaves through.
        Body.Clip("强化普攻", 30, 22, Dash(0, 4) + Cleave(5), SpeedLines(Shade, 6, 2).At(-3, 2.4f).Between(0, 5),
                (Slash(Shade, 10, 12, 0.7f) + Flames(Shade, 3, 2).At(0, -0.6f)).At(-0.5f, 2.4f).FadeOut().Between(4, 12))
            .Event(1, 1).Event(5, 2).ChainFrom(14).SkillsFrom(14).WalkFrom(17).Ends(),

        // Skill 1: the black flame bursts nine ahead; within the window a second press sends a flame out to be steered, which
        // loops from frame 3 while the window lasts. The attack key bursts it.
        Body.Clip("一技能1段", 30, 30, Cast(6) + Motion.Keys((16, Stance)), Flare(1.2f).At(1.4f, 2.6f).Between(4, 10))
            .Event(6, 2).CombinationBetween(8, 24).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("一技能2段", 30, 20, Cast(2) + Motion.Keys((4, Sign)).Hold(12).To(16, Stance), Flare(0.9f).At(1.2f, 2.6f).Between(1, 6),
                Glow(Shade, 1).At(0.6f, 3).Between(3, 13))
            .Event(2, 1).CombinationBetween(3.5f, 12).Event(12, 2).SkillsFrom(14).WalkFrom(17).Ends(),

        // Skill 2: a dash that leaves a clone where he stood, and within three seconds the swap back to it.
        Body.Clip("二技能1段", 30, 26, Motion.Keys((0, Sign)) + Dash(4, 8) + SlashAcross(9) + SpinSlash(12),
                (Shadow(1.4f) + Smoke(1.4f, Ash)).Between(2, 8), SpeedLines(Shade, 8, 2).At(-4, 2.4f).Between(4, 9),
                Slash(Edge, 8, -6).At(0, 2.4f).Between(8, 12), Arc(Shade, 3.2f).At(0, 2.4f).Between(12, 16))
            .Event(1, 1).Event(3, 2).Event(4, 3).Event(8, 41).Event(12, 42).CombinationBetween(6, 20).SkillsFrom(18).WalkFrom(21).Ends(),
        Body.Clip("二技能2段", 30, 20, Vanish(2, 7) + SlashAcross(9), (Shadow(1.6f) + Smoke(1.6f, Ash)).Between(2, 8),
                Slash(Shade, 7, -8).At(0, 2.4f).Between(3, 6), Slash(Shade, 7, 8).At(0, 2.4f).Between(9, 12))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(9, 4).SkillsFrom(13).WalkFrom(16).Ends(),

        // The scroll of his own: a clone runs out ahead and blows up.
        Body.Clip("秘卷分身", 30, 22, Seals(0, 6) + Motion.Keys((8, Sign)).Hold(14).To(20, Stance), Shadow(1.4f).At(1, 0).Between(5, 12))
            .Event(1, 1).Event(6, 2).Ends(),

        // The combination move: he leaves the clone to the flame, vanishes, and comes back twelve behind with two cuts.
        Body.Clip("组合技一", 30, 30, Seals(0, 4) + Vanish(3, 9) + SlashAcross(10) + Cleave(14) + Motion.Keys((22, Stance)),
                (Shadow(1.6f) + Smoke(1.6f, Ash)).Between(3, 9), Slash(Shade, 12, -6, 0.7f).At(1, 2.4f).Between(10, 14),
                Slash(Shade, 12, 12, 0.7f).At(1, 2.2f).Between(14, 18))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(10, 4).Event(14, 5).Event(20, 6).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("组合技二", 30, 20, Cast(6), Flare(1).At(1.6f, 2.6f).Between(5, 10)).Event(1, 1).Event(6, 2).Ends(),

        // The ultimate: time stops, he reaches out and holds the foe, a black mirror rises on it and he is gone until it hands him
        // back at frame 40; then he cuts once through and stands.
        Body.Clip("奥义", 30, 70, Seals(0, 6) + Grab(8) + Motion.Keys((14, Sign)).Hold(18) + Vanish(18, 40) + Cleave(44) + Motion.Keys((56, Stance)),
                (Shadow(2) + Glow(Shade, 2)).Between(0, 14), Tendril(Shade, 9, 0, 0.7f).At(0.5f, 2.5f).Between(6, 12),
                (Shadow(1.6f) + Smoke(1.6f, Ash)).Between(40, 46), Slash(Shade, 14, 10, 0.8f).At(1, 2.4f).Between(44, 50))
            .Event(1, 1).Event(8, 2).Event(14, 31).Event(16, 32).Event(18, 4).Event(42, 5).Event(46, 6).Event(56, 7)
            .SkillsFrom(60).WalkFrom(64).Ends(),

        // The stance: 0.6 s in which a blow brings him onto its striker (from 25) and a projectile is turned (from 92); with
        // nothing, it ends from 67.
        Body.Clip("主动替身", 30, 124, CounterStance(0, 20) + Vanish(24, 28) + SlashAcross(32) + Cleave(38) + Motion.Keys((50, Stance))
                    + Motion.Keys((67, Poses.Guard)).To(80, Stance) + Vanish(92, 96) + SlashAcross(100) + Cleave(106) + Motion.Keys((118, Stance)),
                Ward.Between(1, 20), (Shadow(1.6f) + Smoke(1.6f, Ash)).Between(24, 30), Slash(Shade, 14, -6, 0.7f).At(0, 2.4f).Between(32, 36),
                Slash(Shade, 14, 12, 0.7f).At(0, 2.2f).Between(38, 42), (Shadow(1.6f) + Smoke(1.6f, Ash)).Between(92, 98),
                Slash(Shade, 14, -6, 0.7f).At(0, 2.4f).Between(100, 104), Slash(Shade, 14, 12, 0.7f).At(0, 2.2f).Between(106, 110))
            .Event(1, 1).Event(20, 2).Event(26, 3).Event(32, 4).Event(38, 5).Event(46, 6).SkillsFrom(50).WalkFrom(54).EndsAt(60)
            .Resumes(Yorbastel.StanceMiss).WalkFrom(80).EndsAt(88).Resumes(Yorbastel.ProjectileAnswer)
            .Event(94, 32).Event(100, 4).Event(106, 5).Event(114, 6).SkillsFrom(116).WalkFrom(119).Ends(),
    ];
}
