using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.CirmandelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Cirmandel's moves strikes, what may follow it, and how she moves meanwhile.</summary>
static class CirmandelClips
{
    public static readonly Voice Cries = Voices.Woman;

    /// <summary>Her pointed hood, with a tag pinned to its edge; its long tail trails from the back of her head.</summary>
    public static readonly Extra 兜帽 = new("hood", Mount.Head);

    public static readonly Puppet Body = new("Cirmandel")
    {
        Stance = new((0, -186), 14, (62, -205), (120, -250), (-84, -20), (76, -20), -160) { Head = 4, Wind = 0.2f },
        Extras = [兜帽],
        PortraitCentre = new(4, -78),
    };

    /// <summary>She shrinks into a puff of smoke and is elsewhere.</summary>
    static Motion Warp(float goneAt) => Motion.Keys((0, Pose.Stance), (goneAt * 0.6f, Poses.Gather), (goneAt, Poses.Gather with { Faded = 1 }));

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).Hold(3).To(4, Poses.Crouch, Pace.Instant).To(16, Poses.Seal)
                .Hold(26).To(34, Pose.Stance), Puff(1.2f).At(0, 1.5f).Between(0, 12))
            .Event(1, 1).Ends(),

        // The chain: a short cut, a cut and a spring back, the grab that hides, and the strike that brings it back down.
        Body.Clip("普攻1段", 30, 14, SlashAcross(3), Blade(2.6f, 120, -40).At(1.4f, 2.2f).Between(2, 7), Streak(10).At(0.2f, 2).Between(3, 7)).Event(3, 1).ChainFrom(6).SkillsFrom(6).WalkFrom(10).Ends(),
        Body.Clip("普攻2段", 30, 22, SlashUp(4) + Retreat(8, 13), Blade(3, -50, 110).At(3.3f, 2.2f).Between(3, 8), Blade(3.6f, 150, 20).At(1, 2).Between(8, 13), Streak(13).At(1, 1.8f).Between(9, 13))
            .Event(1, 1).Event(4, 2).Event(9, 3).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻3段", 30, 20, Dash(1, 3) + Grab(4), Snatch.At(2.4f, 2.6f).Between(4, 11))
            .Event(1, 1).Event(4, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),

        // She springs up, the hidden foe drops in front of her, and she cuts it down on the way to the ground.
        Body.Clip("普攻4段", 30, 24, Leap(1).Airborne() + SlashDown(6).Airborne() + Land(13), Puff(1.2f).At(3, 5).Between(4, 12),
                Blade(3.4f, 100, -80).At(2.4f, 2.6f).Between(5, 11))
            .Event(1, 1).Event(4, 11).Event(6, 2).Event(9, 3).Event(13, 4).SkillsFrom(16).WalkFrom(20).Ends(),

        Body.Clip("一技能1段", 30, 22, Cast(4), Fx.Glow(Palette.Fire, 1).At(1.6f, 2.8f).Between(2, 7))
            .Sound(4, Sfx.FireCast).Event(4, 1).ChainFrom(7).SkillsFrom(12).WalkFrom(16).Ends(),

        // The hidden foes come back on frame 4, well inside the half second left of the hold; the fire cut follows.
        Body.Clip("一技能2段", 30, 30, CastWide(2) + SlashAcross(8) + Cleave(14), Puff(1.3f).At(4, 4).Between(4, 12),
                FireCut(15.8f).At(7, 2.4f).Between(8, 13), FireCut(15.5f).At(7.5f, 2.8f).Between(14, 20))
            .Event(0, 0).Event(4, 1).Event(8, 2).Event(14, 3).SkillsFrom(20).WalkFrom(24).Ends(),

        // She is gone for 0.3 s: out of sight on frame 1, back on frame 8 above the foe, whom she strikes, tags and strikes again.
        Body.Clip("二技能1段", 30, 34, Warp(1).Hold(7).To(8, Poses.Tucked.Airborne(), Pace.Instant) + SlashDown(10).Airborne() + Land(16)
                + Toss(19) + Cleave(21), Blade(4, 110, -70).At(0, 3.4f).Between(9, 14), Streak(13).At(0, 2.4f).Between(10, 14), Blade(4.2f, -60, 120).At(0, 2.2f).Between(21, 26),
                Streak(13).At(0, 2).Between(21, 25))
            .Event(1, 1).Event(8, 11).Event(10, 2).Event(13, 3).Event(16, 4).Event(19, 21).Event(21, 22).Trails(8, 16)
            .ChainFrom(24).SkillsFrom(24).WalkFrom(28).Ends(),
        Body.Clip("二技能2段", 30, 32, Seals(0, 2) + SlashAcross(6) + Cleave(12) + Throw(16), Puff(1.3f).At(4.5f, 4).Between(2, 10),
                Blade(3.8f, 120, -40).At(3, 2.2f).Between(6, 10), Streak(12).At(3, 2).Between(6, 9), Blade(4, -40, 130).At(3, 2.6f).Between(12, 17),
                Streak(13).At(3, 2.4f).Between(12, 16))
            .Event(2, 1).Event(6, 2).Event(12, 3).Event(16, 21).SkillsFrom(22).WalkFrom(26).Ends(),

        // The slides: a long low dash and grab out of the fireball, a hop and grab out of the warp.
        Body.Clip("一技能滑普攻", 30, 22, Dash(1, 3) + GrabBoth(6), SpeedLines(3).Between(3, 10), Snatch.At(2.2f, 2.4f).Between(3, 10))
            .Event(1, 1).Event(3, 2).Event(6, 3).Trails(3, 10).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("二技能滑普攻", 30, 24, Leap(1).Airborne() + GrabBoth(4).Airborne() + Land(10), Snatch.At(2.2f, 2.4f).Between(3, 10))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(10, 4).Trails(1, 10).SkillsFrom(14).WalkFrom(18).Ends(),

        // Time stops on frame 1; she holds on frame 16 until the seal lets her go, and shows herself again on frame 18.
        Body.Clip("奥义", 30, 40, Motion.Keys((0, Pose.Stance)).To(1, Poses.Seal, Pace.Instant).Hold(16).To(19, Poses.Seal).To(30, Pose.Stance).Hidden(1, 18))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(8, 2).Event(12, 3).Event(16, 4).Event(18, 5).SkillsFrom(30).WalkFrom(34).Ends(),
    ];

    /// <summary>The flat gleam of a cut as wide as its box.</summary>
    static Effect Streak(float width) => (Fx.Slash(Ember, width, 0, 0.5f) + Fx.Slash(Palette.Steel, width * 0.9f, 0, 0.16f)).FadeOut();

    static Effect SpeedLines(float height) => Fx.SpeedLines(Ember, 10, height).At(-4, 2.2f);
}
