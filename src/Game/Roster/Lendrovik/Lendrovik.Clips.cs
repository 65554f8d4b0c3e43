using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.LendrovikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Lendrovik's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class LendrovikClips
{
    public static readonly Voice Cries = Voices.Youth;

    public static readonly Puppet Body = new("Lendrovik")
    {
        Stance = new((0, -198), 10, (40, -190), (118, -262), (-72, -20), (80, -20), -30) { Head = 2, Wind = 0.25f },
        PortraitCentre = new(4, -70),
    };

    /// <summary>Half out of the world: he drifts rather than walks, and the fold shows through him.</summary>
    static readonly Pose Adrift = Poses.Floating with { Faded = 0.55f, Wind = 0.6f };

    static readonly Pose Gliding = Poses.Dashing.Moved(0, -40) with { Faded = 0.55f, Lean = 30 };

    /// <summary>He folds himself out of sight, and is somewhere else a moment later.</summary>
    static Motion FoldAway(float goneAt) => Motion.Keys((0, Pose.Stance), (goneAt * 0.7f, Poses.Gather), (goneAt, Poses.Gather with { Faded = 1 }));

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Landing with { Faded = 1 })).Hold(6).To(7, Poses.Landing, Pace.Instant).To(20, Pose.Stance)
                .To(26, Poses.Seal).Hold(32), OpeningFold.Between(0, 14))
            .Event(1, 1).Ends(),

        Body.Clip("普攻1段", 30, 14, SlashAcross(4), BladeArc(3.2f, 120, -40).At(1, 2.4f).Between(3, 9)).Event(1, 1).Event(4, 2).ChainFrom(7).SkillsFrom(7).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 22, SlashBack(3) + PassingCut(11), BladeArc(3.4f, 100, -50).At(1, 2.4f).Between(3, 9))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(11, 4).ChainFrom(15).SkillsFrom(15).WalkFrom(18).Ends(),
        Body.Clip("普攻3段", 30, 18, Knee(5), SpeedLines(2.2f).Between(1, 6), Fx.Burst(Fold, 1.2f).At(2.4f, 2).Between(5, 10)).Event(1, 1).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),

        // He folds away, comes out of the air behind the foe, and throws back the way he came.
        Body.Clip("普攻4段", 30, 30, FoldAway(3).Hold(4).To(5, Poses.Tucked.Airborne(), Pace.Instant) + Throw(8).Airborne() + Land(18),
                Slipping.Between(1, 9))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(14, 4).Event(21, 21).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("普攻5段", 30, 28, FoldAway(2).Hold(3).To(4, Poses.Crouch, Pace.Instant) + Cleave(8), Slipping.Between(1, 7),
                RiftCut.Between(7, 16))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(8, 4).Event(16, 21).SkillsFrom(17).WalkFrom(22).Ends(),

        // The fold gives back what it took on frame 9, inside the 1.2 s left of the hold; the tag bursts three frames later.
        Body.Clip("强化普攻", 30, 30, Leap(2).Airborne() + Throw(5).Airborne() + Land(14))
            .Event(1, 1).Event(5, 2).Event(9, 21).Event(10, 3).Event(14, 4).SkillsFrom(20).WalkFrom(24).Ends(),

        Body.Clip("一技能1段", 30, 24, Retreat(1, 5) + Cast(6), BladeArc(2.8f, 150, 10).At(0.5f, 2.2f).Between(5, 11),
                Fx.Glow(Palette.Fire, 1).At(2.1f, 2.6f).Between(4, 9))
            .Sound(6, Sfx.FireCast).Event(1, 1).Event(6, 2).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("一技能强化", 30, 26, Retreat(1, 5) + CastBoth(7), BladeArc(3, 150, 10).At(1.2f, 2.2f).Between(6, 12), (Fx.Glow(Palette.Fire, 1.4f) + Fx.Ring(Fold, 1.2f)).At(2.4f, 2.6f).Between(4, 10))
            .Sound(7, Sfx.FireCast).Event(1, 1).Event(7, 2).SkillsFrom(14).WalkFrom(19).Ends(),

        Body.Clip("二技能1段", 30, 26, Dash(1, 4) + Grab(6), SpeedLines(3).Between(4, 10), Maw(2.4f).Between(5, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).Trails(4, 10).SkillsFrom(14).WalkFrom(20).Ends(),
        Body.Clip("二技能强化", 30, 26, Dash(1, 4) + GrabBoth(6), SpeedLines(3.4f).Between(4, 10), Maw(2.8f).Between(5, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).Trails(4, 10).SkillsFrom(14).WalkFrom(20).Ends(),

        // The fold opens on frame 4, well inside the half second left of the hold.
        Body.Clip("组合技", 30, 40, CastDown(3) + CastWide(9) + CastBoth(18)).Sound(1, Cries.Shout)
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(14, 4).Event(18, 5).SkillsFrom(30).WalkFrom(34).Ends(),

        // The other side stands still for 3.5 s; the clip leaves it a little after the last blow.
        Body.Clip("奥义", 30, 110, Motion.Keys((0, Pose.Stance)).To(6, Poses.Seal).Hold(12).To(16, Poses.ArmsRaised).Hold(20)
                .To(24, Poses.ArmsRaised with { Faded = 1 }).Hold(96).To(97, Poses.Landing, Pace.Instant).To(108, Pose.Stance))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(9, 11).Event(18, 2).Event(30, 12).Event(36, 3).Event(45, 21).Event(48, 22)
            .Event(54, 23).Event(72, 41).Event(84, 42).Event(100, 6).Ends(),

        // The shield holds until frame 27; the normal attack slips away between frames 5 and 27.
        Body.Clip("Ambrosk反弹1段", 30, 30, CounterStance(3, 27), Fx.Barrier(Fold, 2.2f).At(0, 2.3f).Faded(0.5f).Between(3, 27))
            .Event(1, 1).Event(5, 2).Event(27, 3).Ends(),
        Body.Clip("Ambrosk反弹2段", 30, 20, Motion.Keys((0, Poses.Counter), (5, Poses.Seal)).Hold(18).Trembling(5, 18))
            .Event(1, 1).Event(3, 2).Event(18, 3).Ends(),
        Body.Clip("Ambrosk反弹3段", 30, 30, FoldAway(2).Hold(4).To(5, Poses.Crouch, Pace.Instant) + DrawCut(8), RiftCut.Scaled(0.8f, 1).At(1).Between(7, 16))
            .Event(1, 1).Event(5, 2).Event(8, 3).Event(14, 4).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("反弹过渡", 30, 14, Motion.Keys((0, Poses.Backstep with { Faded = 1 })).Hold(3).To(4, Poses.Backstep, Pace.Instant).To(12, Pose.Stance))
            .Event(2, 1).Event(4, 2).SkillsFrom(8).WalkFrom(10).Ends(),

        Body.Clip("待机（虚化）", 30, 40, Motion.Keys((0, Adrift), (20, Adrift.Moved(0, -12)), (40, Adrift)), PhaseShimmer).Loops(),
        Body.Clip("移动（虚化）", 30, 20, Motion.Keys((0, Gliding), (10, Gliding.Moved(0, -10)), (20, Gliding)), PhaseShimmer).Loops(),
    ];

    static Effect SpeedLines(float height) => Fx.SpeedLines(Fold, 10, height).At(-4, 2.2f);
}
