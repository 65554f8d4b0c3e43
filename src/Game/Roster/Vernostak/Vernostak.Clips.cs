using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.VernostakEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Vernostak's moves strikes and what may follow it. The third skill-2 stage ends before frame 18 and goes on from
/// there only when replayed, its replay opened at frame 12; the grab that caught goes on at frame 47 and a miss ends well before.
/// The boss enters the dash cut at frame 3, after its speed-up has come and gone. The first two stages open the skills on the frame
/// they strike, so that no skill cuts them short before the blade lands. The grab's follow-up carries its foe up and along in steps,
/// held at 2, 3, 4, 5.8 and 8 and each grab a little further ahead, so that each reaches the height the one before left it at.
/// </summary>
static class VernostakClips
{
    public static readonly Voice Cries = Voices.Man;

    /// <summary>Broad and low, the heavy sword held out level in the near hand, the far fist clenched at the hip.</summary>
    static readonly Pose Stance = new((-6, -190), 8, (70, -214), (-24, -150), (-84, -20), (96, -20), 10) { Head = 4, Wind = 0.35f };

    public static readonly Puppet Body = new("Vernostak")
    {
        Stance = Stance,
        Physique = Physique.Broad,
        Scale = 1.08f,
        PortraitCentre = new(6, -70),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He lands out of a stroke of lightning, the helm's jaws breathing fire.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Falling)).To(8, Poses.Landing).To(20, Stance), Thunder(Volt, 12, 0.6f).Between(0, 8),
                Flames(Fire, 1, 1.4f).At(1.2f, 3.6f).Between(10, 24))
            .Event(0, 0).Ends(),

        // The chain: a cut, a heavier cut, a long cut that carries him through the foe, a turning rising cut behind, and a fireball.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Slash(Steel, 6.9f, -6).At(1.6f, 2.4f).Between(4, 8))
            .Event(4, 1).Event(4, 2).ChainFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, SlashBack(4), Slash(Steel, 6.3f, 12).At(1.5f, 2.2f).Between(4, 8))
            .Event(4, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 24, Dash(1, 4) + PassingCut(5), (Slash(Steel, 14.5f, 0, 0.6f) + SpeedLines(Volt, 6, 2)).At(-1.3f, 2.3f).Between(5, 10))
            .Event(1, 1).Event(2, 2).Event(5, 3).Trails(1, 7).ChainFrom(11).SkillsFrom(11).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 22, SlashUp(4), (Slash(Steel, 10.5f, 50) + Crackle(Volt, 2, 5)).At(2, 2.6f).Between(4, 9))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(10).SkillsFrom(10).WalkFrom(16).Ends(),
        Body.Clip("普攻5段", 30, 24, Breathe(5), Flames(Fire, 0.8f, 1.2f).At(1.4f, 3.4f).Between(3, 8))
            .Event(1, 1).Event(5, 2).Event(9, 3).SkillsFrom(14).WalkFrom(18).Ends(),

        // The slides: a hop back over the foe, then from the air a burst of fire breath along the ground.
        Slide("一技能滑普攻"),
        Slide("二技能滑普攻"),

        // Skill 1: four thrusts, the last a blast of lightning far ahead; then the grab may follow.
        Body.Clip("一技能", 30, 36, ThrustFlurry(2, 9, 3) + Thrust(13) + Motion.Keys((22, Stance)),
                Thrust(Volt, 8).At(1.2f, 2.5f).Between(2, 5), Thrust(Volt, 8).At(1.2f, 2.5f).Between(5, 8),
                (Thrust(Volt, 16) + Crackle(Volt, 3, 6)).At(8, 2.5f).Between(9, 13), (Bolt(Volt, 26, 0, 0.8f) + Crackle(Volt, 6, 10)).At(-1, 2.5f).Between(13, 19))
            .Event(2, 1).Event(5, 2).Event(9, 3).Event(13, 4).Event(14, 6).ChainFrom(18).SkillsFrom(24).WalkFrom(28).Ends(),

        // Skill 2, three stages: the dash cut that ends past the foe, the stab that marks the ground, and the leap that throws the ball.
        Body.Clip("二技能1段", 30, 30, Motion.Keys((0, Stance)) + Dash(3, 6) + SpinSlash(7) + Motion.Keys((16, Stance)),
                (Slash(Volt, 16, 0, 0.8f) + SpeedLines(Volt, 8, 2)).At(-3.5f, 2.3f).Between(7, 12))
            .Event(1, 1).Event(2, 2).Event(7, 4).Event(8, 5).Event(10, 6).Event(15, 7).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip("二技能2段", 30, 30, Dash(1, 3) + ThrustDown(6) + Motion.Keys((18, Stance)), Crackle(Volt, 1.5f, 5).At(1, 2.4f).Between(1, 6))
            .Event(1, 1).Event(6, 2).Event(15, 7).ChainFrom(16).SkillsFrom(17).WalkFrom(23).Ends(),
        Body.Clip("二技能3段", 30, 30, Vanish(1, 4) + Cast(5) + Leap(7) + Land(11) + Motion.Keys((14, Stance)) + Vanish(18, 20) + Motion.Keys((21, Stance)))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(9, 5).Event(11, 6).Event(12, 7).EndsAt(17)
            .Resumes(Vernostak.ReplayFrame).Event(20, 8).SkillsFrom(24).WalkFrom(26).Ends(),

        // The grab: a guarded dash that drags the foe along; caught, he throws it up, catches it again and again, and strikes it down.
        Body.Clip("组合技", 30, 84, Block(0, 3) + Dash(5, 8) + Grab(8) + Motion.Keys((14, Stance)) + Motion.Keys((47, Stance)) + SlashUp(48)
                    + Leap(52) + SlashFlurry(56, 64, 4) + Cleave(70) + Slam(74) + Motion.Keys((80, Stance)),
                SpeedLines(Volt, 8, 2).At(-3, 2.3f).Between(5, 9), Chain(Volt, 6, 0).At(0.5f, 2.4f).Between(8, 14),
                Slash(Volt, 14, 40).At(2, 2.6f).Between(48, 52), Crackle(Volt, 3, 6).At(6, 5).Between(52, 64),
                (Slash(Fire, 14, -40) + Flames(Fire, 6, 4)).At(13, 3).Between(70, 74), (Thunder(Volt, 12, 0.8f) + Explosion(Fire, 4)).At(13, 0).Between(74, 82))
            .Event(1, 1).Event(3, 2).Event(5, 5).Event(6, 6).Event(13, 3).EndsAt(26)
            .Resumes(Vernostak.CaughtFrame).Event(48, 10).Event(52, 14).Event(56, 12).Event(60, 13).Event(64, 222).Event(66, 41).Event(70, 42)
            .Event(74, 43).WalkFrom(80).Ends(),

        // The ultimate: time stops, he seizes everything ahead and burns it in three bursts of lightning and fire.
        Body.Clip("奥义", 30, 66, Motion.Keys((0, Stance)) + Grab(8) + Charge(12, 30) + Cleave(34) + Motion.Keys((50, Stance)),
                Glow(Volt, 2).At(0, 2.6f).Between(0, 8), Chain(Volt, 9.5f, 0).At(0.5f, 2.4f).Between(8, 14),
                (Thunder(Volt, 11, 1) + Crackle(Volt, 8, 12)).At(10, 0).Between(12, 30), (Explosion(Fire, 8) + Flames(Fire, 20, 8)).At(10, 0).Between(34, 48))
            .Event(1, 91).Event(2, 12).Event(3, 14).Event(8, 1).Event(9, 7).Event(10, 2).Event(12, 3).Event(16, 33).Event(18, 8).Event(22, 4)
            .Event(28, 13).Event(30, 6).Event(34, 5).Event(34, 9).Event(35, 10).SkillsFrom(56).WalkFrom(60).Ends(),
    ];

    static Clip Slide(string name) =>
        Body.Clip(name, 30, 30, Retreat(1, 8) + Motion.Keys((10, Poses.Falling)) + Breathe(12) + Land(20) + Motion.Keys((24, Stance)),
                Dust(2, Palette.Dust).Between(1, 5))
            .Event(1, 1).Event(7, 2).Event(9, 3).Event(12, 4).SkillsFrom(22).WalkFrom(26).Ends();
}
