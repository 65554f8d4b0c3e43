using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SelmirakEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Selmirak's moves strikes, what may follow it, and how he moves meanwhile. Each cannon stage fires its shell after
/// its muzzle blast; the dive strikes on its way down from frame 3 and lands on frame 10. The leap of the chain's last stage
/// lets skills go from frame 14, while he is still in the air, so that the air shell and the dive follow it.
/// </summary>
static class SelmirakClips
{
    public static readonly Voice Cries = Voices.Demon;

    /// <summary>Hunched low with the shoulders forward, both clawed hands spread ahead and down, the cannon over his back.</summary>
    static readonly Pose Stance = new((-10, -160), 26, (70, -130), (110, -170), (-100, -20), (96, -20)) { Head = 14, Wind = 0.3f };

    public static readonly Puppet Body = new("Selmirak")
    {
        Stance = Stance,
        Physique = Physique.Broad,
        Scale = 1.04f,
        PortraitCentre = new(10, -62),
    };

    /// <summary>A rake of his claws, drawn over the reach of its box.</summary>
    static Effect Rake(float length, float degrees) => (Claw(Rage, length, degrees) + Sparks(Rage, length * 0.4f, 6)).FadeOut();

    /// <summary>The cannon's muzzle flash over his shoulder.</summary>
    static Effect Muzzle => (Burst(Shell, 1.4f) + Smoke(1.6f, Palette.Smoke).At(-1, 0)).At(2, 4.2f).FadeOut();

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He drops from above, lands on all fours and roars.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Landing)).To(10, Poses.Crouch).Hold(14) + Taunt(16, 26),
                (Crack(Rage, 3) + Aura(Rage, 3, 5).Faded(0.6f)).Between(12, 28))
            .Event(2, 1).Event(14, 2).Ends(),

        // The chain: a swipe, a backhand rake, a rising tear, two tearing rakes along the ground, and a leap into a falling cut.
        Body.Clip("普攻1段", 30, 16, Claw(4), Rake(3.6f, -30).At(2, 2.4f).Between(4, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, Backfist(5), Rake(4.4f, 30).At(2.6f, 2.2f).Between(5, 9))
            .Event(1, 1).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 22, Uppercut(7), Rake(5, -70).At(2.5f, 2.6f).Between(7, 13))
            .Event(1, 1).Event(7, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 28, Claw(6) + Uppercut(14), (Rake(8, -10) + Crack(Rage, 4).At(4, -2.2f)).At(1, 2.2f).Between(6, 11),
                (Rake(9, -60) + Shockwave(Rage, 3)).At(1, 2.6f).Between(14, 20))
            .Event(1, 1).Event(6, 2).Event(14, 3).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻5段", 30, 40, Leap(5) + Claw(12) + Land(22), Rake(4, -80).At(0, 2).Between(5, 9), Rake(6, 40).At(1, 2.4f).Between(12, 18))
            .Event(1, 1).Event(2, 21).Event(5, 2).Event(12, 3).Event(18, 4).Trails(5, 20).SkillsFrom(14).WalkFrom(34).Ends(),

        // The burst: he roars and four waves of rage break out of him, each wider than the last.
        Body.Clip("子技能一", 30, 48, Motion.Keys((0, Poses.Crouch)) + PowerUp(6), Aura(Rage, 4, 6).Between(2, 34),
                Shockwave(Rage, 6).Between(6, 12), Shockwave(Rage, 6.5f).Between(12, 18), Shockwave(Rage, 7.5f).Between(18, 26),
                (Explosion(Rage, 6) + Shockwave(Rage, 10)).Between(26, 36))
            .Event(1, 1).Event(6, 2).Event(12, 3).Event(18, 4).Event(26, 5).SkillsFrom(40).WalkFrom(44).Ends(),

        // The cannon: a blast from the muzzle, then the shell, and he is thrown back by the recoil.
        .. Cannon("一技能1段"),
        .. Cannon("一技能2段"),
        .. Cannon("一技能3段"),
        // In the air he hangs, fires down ahead of him and is thrown up and back before he falls.
        Body.Clip("一技能空中", 30, 30, Motion.Keys((0, Poses.Crouch.Airborne())) + Shoot(6), Muzzle.Between(6, 10),
                Rake(6, 30).At(5, 1).Faded(0.4f).Between(6, 10))
            .Event(1, 1).Event(2, 11).Event(6, 2).Event(8, 21).Event(10, 3).Event(16, 4).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),

        // The claws: he rushes in and slams the ground, and a giant claw comes down where he aims; from the air he dives.
        Body.Clip("二技能1段", 30, 30, Motion.Keys((0, Stance)) + Slam(8), (Crack(Rage, 5) + Debris(Rage, 4)).At(1.5f, 0).Between(8, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(11, 4).Event(14, 5).ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("二技能2段", 30, 24, Dive(3) + Land(10), Rake(5, -40).At(-1, 1).Between(3, 9), (Crack(Rage, 5) + Shockwave(Rage, 5)).Between(10, 16))
            .Event(0, 0).Event(3, 1).Event(6, 2).Event(10, 3).Trails(1, 10).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),

        // The ultimate: the stop, a shove into the cannon's mouth, the beam across the stage and its blast. He steps back while
        // the cannon charges, before the second close-up settles ahead of him, so that it keeps him in view through the beam.
        Body.Clip("奥义", 30, 80, Charge(1, 22) + Palm(32) + Motion.Keys((38, Poses.Gather)) + Shoot(42) + Shoot(54) + Motion.Keys((64, Stance)),
                (Aura(Rage, 5, 7) + Charge(Shell, 2).At(1, 4.2f)).Between(2, 30), Rake(8, 0).At(6, 2.4f).Between(32, 38),
                Beam(Shell, 28, 2.2f).At(1, 3).Between(42, 54), (Explosion(Shell, 7) + Shockwave(Rage, 12)).At(16, 2).Between(54, 66))
            .Event(1, 1).Event(20, 4).Event(24, 2).Event(30, 21).Event(32, 31).Event(42, 32).Event(54, 33).SkillsFrom(70).WalkFrom(74).Ends(),
    ];

    static Clip[] Cannon(string name) =>
    [
        Body.Clip(name, 30, 24, Shoot(5) + Motion.Keys((12, Stance)), Muzzle.Between(5, 9), Burst(Shell, 2).At(2, 2.4f).FadeOut().Between(5, 9))
            .Event(1, 1).Event(5, 2).Event(8, 3).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
    ];
}
