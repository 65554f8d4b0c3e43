/*
 * Builds every clip Jostremir's own body plays, from his entrance to the idle and run of his
 * Zimvarosk form. Each clip lays poses and motions end to end, draws needles, fire and rings from
 * JostremirEffects over a span of frames, then hangs numbered events, sounds and the frames from
 * which a follow-up may start on the same timeline. Body makes the clips, Squat and Guarding adapt
 * shared poses, and FifthHit yields the closing blow for both forms. SwapFrame and BrondaskFromAir
 * come from Jostremir through the static using, so changing either there also moves a key or an
 * event here.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.JostremirEffects;
using static ScrollArena.Game.Roster.Jostremir;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Jostremir's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class JostremirClips
{
    /// <summary>
    /// One voice serves two readers in the entry code: Look hands it over with the rest of his
    /// looks, and SetUp takes his shouts and spoken lines from it for the sound table. Choosing
    /// another voice here therefore changes both together. Reading this field also runs the other
    /// field initializers of the class, so asking for the voice builds the whole clip set too.
    /// </summary>
    public static readonly Voice Cries = Voices.Man;

    /// <summary>
    /// Stance and OnShow hold the same numbers except the last, 6 against -62, so a change to his
    /// footing has to be made in both or he will shift between the two. Squat and Guarding set Head
    /// to 6 over the shared crouch and guard. Body must stay declared above All: static fields are
    /// initialised from top to bottom, and All calls Body.Clip while it is being built, so a Body
    /// placed lower would still be null then. The entry code also passes this puppet to his look.
    /// </summary>
    public static readonly Puppet Body = new("Jostremir")
    {
        Stance = new((0, -158), 14, (96, -150), (58, -236), (-124, -20), (118, -20), 6) { Wind = 0.2f },
        OnShow = new((0, -158), 14, (96, -150), (58, -236), (-124, -20), (118, -20), -62) { Wind = 0.2f },
        PortraitCentre = new(6, -70),
    };

    /// <summary>Squatting low with both hands on the ground, the way his toad sits.</summary>
    static readonly Pose Squat = Poses.Crouch with { Head = 6 };

    /// <summary>Hunched over the needle as he guards, ready to stab.</summary>
    static readonly Pose Guarding = Poses.Guard with { Head = 6, Wind = 0.4f };

    /// <summary>
    /// Must remain the last field, since it reads Body, Squat and Guarding as it is built. In 普攻1段
    /// the thrust and event 2 share frame 4, attacks and skills open at 8 and walking at 12 of 16.
    /// 普攻4段 opens skill 1 at 10, before the landing at 16, while other skills wait until 17. Both
    /// fifth hits come from FifthHit with equal timings, so one can take over from the other
    /// mid-clip without a jump. The computer player compares 攻击状态 with strings spelt like these
    /// names, so rename both together.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, Motion.Keys((0, Poses.Falling.Moved(0, -240)), (3, Poses.Falling.Moved(0, -160))) + Land(10)
                + Motion.Keys((18, Squat)).To(30, Pose.Stance).Hold(40))
            .Event(0, 1).Event(6, 2).Event(10, 3).Event(20, 111).Sound(10, Sfx.Slam).Ends(),

        // His own chain: two jabs of the needle, a rising sweep, the leap, and the vanishing dive.
        Body.Clip("普攻1段", 30, 16, Thrust(4), Needle(7, 0).At(1, 2.4f).Between(3, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, Thrust(3), Needle(9, 0).At(2, 2.3f).Between(2, 9), Fx.SpeedLines(Steel, 5, 2).At(-2, 2.3f).Between(1, 6))
            .Event(2, 1).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 22, SlashAcross(3) + SlashUp(7),
                Fx.Arc(Steel, 3.4f, 120, -40).At(2, 2.4f).Between(2, 7), Fx.Arc(Ember, 3.8f, -80, 100).At(2, 2.4f).Between(6, 12))
            .Event(2, 1).Event(7, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 26, Motion.Keys((0, Poses.Crouch), (3, Poses.Rising.Airborne())) + SpinSlash(8) + Land(16),
                Fx.Arc(Steel, 4, 180, -180, 0.22f).At(0.5f, 2.5f).Between(2, 8), Fx.Arc(Ember, 4.5f, 150, -150, 0.25f).At(0.5f, 2.5f).Between(8, 14))
            .Event(2, 1).Event(8, 2).Event(12, 3).Skill1From(10).Event(16, 4).ChainFrom(17).SkillsFrom(17).WalkFrom(22).Ends(),
        FifthHit("普攻5段", Steel),
        Body.Clip("普攻6段刺", 30, 30, Throw(4) + Motion.Keys((14, Pose.Stance)))
            .Event(3, 1).SkillsFrom(18).WalkFrom(22).Ends(),

        // Zimvarosk: the toad leads, he follows with fire.
        Body.Clip("普攻1段普", 30, 16, Palm(4), Fx.Burst(Ember, 0.9f).At(2.4f, 2.4f).Between(3, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段普", 30, 22, Motion.Each([2, 6, 10], Jab, Punch, HeavyPunch),
                Fx.Burst(Ember, 0.8f).At(2, 2.4f).Between(2, 5), Fx.Burst(Ember, 0.8f).At(2, 2.4f).Between(6, 9), Fx.Burst(Palette.Fire, 1.2f).At(2, 2.4f).Between(10, 14))
            .Event(2, 1).Event(6, 2).Event(10, 3).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("普攻3段普", 30, 22, Elbow(3) + Uppercut(7), Fx.Flames(Palette.Fire, 1.2f, 2.4f).At(2.2f, 1.6f).Between(6, 13))
            .Event(2, 1).Event(7, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻4段普", 30, 24, Kick(3) + RoundKick(8), Fx.Arc(Palette.Fire, 3.2f, 160, -60).At(2, 1.8f).Between(3, 8),
                Fx.Arc(Palette.Fire, 4, -100, 120, 0.35f).At(2, 2).Between(8, 14))
            .Event(2, 1).Event(8, 2).ChainFrom(15).SkillsFrom(15).WalkFrom(20).Ends(),
        FifthHit("普攻5段普", Palette.Fire),
        Body.Clip("普攻6段火", 30, 30, Breathe(4) + Motion.Keys((18, Pose.Stance)))
            .Event(3, 1).SkillsFrom(18).WalkFrom(22).Ends(),

        // Skill 1: the fire stream on the ground; the big ball from the air.
        Body.Clip("一技能火", 30, 40, Breathe(3).Hold(18) + Motion.Keys((26, Pose.Stance)))
            .Event(3, 1).Event(3, 111).Event(20, 2).SkillsFrom(24).WalkFrom(30).Ends(),
        Body.Clip("一技能Brondask", 30, 40,
                Motion.Keys((0, Poses.Crouch), (2, Poses.Rising.Airborne())).To(8, Poses.Tucked.Airborne()).Hold(14) + Slam(16) + Motion.Keys((24, Squat)).To(32, Pose.Stance),
                BigBall.Between(8, 17), Fx.Shockwave(Earth, 5).At(8, 0).Between(16, 28))
            .Event(0, 0).Event(2, 30).Event(BrondaskFromAir, 1).Event(8, 2).Event(12, 3).Event(16, 4).Event(20, 5).Event(24, 6)
            .SkillsFrom(28).WalkFrom(32).Ends(),
        Body.Clip("一技能丸跑", 30, 30, Motion.Keys((0, Poses.Crouch)) + Run(2, 30, 8), BigBall.Between(2, 30),
                Fx.KickedDust(2).At(-1.5f).Between(4, 30))
            .Event(1, 1).Event(4, 2).Event(10, 3).Event(24, 4),
        Body.Clip("一技能丸冲", 30, 30, Dash(0, 8) + Motion.Keys((14, Squat)).To(22, Pose.Stance), BigBall.At(1).Between(0, 12),
                Fx.SpeedLines(Earth, 8, 3).At(-3, 2).Between(0, 9))
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(14, 4).SkillsFrom(18).WalkFrom(22).Ends(),

        // Skill 2: the swing on his needle's cord; on a catch, the spray. In Zimvarosk, the guard and the stab.
        Body.Clip("二技能荡", 30, 36, Motion.Keys((0, Poses.Crouch), (2, Poses.Reach.Airborne())).To(10, Poses.Tucked.Airborne()) + Land(20),
                Fx.Chain(Steel, 6, 0, 0.2f).At(1, 2.6f).Between(1, 8))
            .Event(1, 1).Event(8, 2).Event(14, 3).Event(20, 5).SkillsFrom(24).WalkFrom(28).Ends(),
        Body.Clip("二技能荡秋千命中", 30, 40, Motion.Keys((0, Poses.Tucked.Airborne())) + Breathe(2).Hold(12) + Land(20),
                Spray.At(3, 2.2f).Between(1, 14))
            .Event(1, 1).Event(5, 11).Event(9, 12).Event(14, 2).Event(20, 3).SkillsFrom(24).WalkFrom(30).Ends(),
        Body.Clip("二技能针普", 30, 21, Motion.Keys((0, Pose.Stance)).To(4, Guarding).Hold(21), NeedleGuard.Between(2, 21))
            .Event(1, 1).Event(4, 2).Event(20, 3),
        Body.Clip("二技能扎普", 30, 28, Thrust(2) + Motion.Keys((14, Pose.Stance)), Needle(16, 0, 0.7f).At(2, 2.4f).Between(1, 8))
            .Event(1, 1).Event(6, 3).WalkFrom(16).Ends(),

        // The ultimate: the song of the toad, and on a catch, the giant toad's blows.
        Body.Clip("奥义", 30, 60, Motion.Keys((0, Pose.Stance)).To(6, Poses.Roar).Hold(22) + Motion.Keys((32, Pose.Stance)), SoundWave.At(2, 2.4f).Between(6, 22))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(8, 2).Event(14, 3).Event(20, 4).SkillsFrom(40).WalkFrom(46).Ends(),
        Body.Clip("奥义2", 30, 60, Motion.Keys((0, Poses.Roar)).To(3, Poses.Seal).Hold(10) + Motion.Keys((23, Poses.Seal)).To(30, Poses.Command)
                + Motion.Keys((38, Poses.Command)).To(50, Pose.Stance))
            .Event(1, 1).Event(10, 4).Event(30, 5).Ends(),

        Body.Clip("待机（Zimvarosk）", 30, 40, Motion.Keys((0, Squat)).To(20, Squat.Shifted(0, 6)).To(40, Squat), Fx.Flames(Ember, 1.6f, 1.4f).Faded(0.5f).At(0.6f, 0)).Loops(),
        Body.Clip("移动（Zimvarosk）", 30, 15, Run(0, 15), Fx.Flames(Ember, 1.6f, 1.4f).Faded(0.5f).At(0.6f, 0)).Loops(),
    ];

    /// <summary>He vanishes in smoke, hangs over the foe, and drops with the needle down. The other form's fifth hit takes over from the drop.</summary>
    static Clip FifthHit(string name, Palette light) =>
        Body.Clip(name, 30, 36, Motion.Keys((0, Poses.Crouch)).Hidden(2, 14) + Motion.Keys((SwapFrame, Poses.Tucked.Airborne())) + ThrustDown(20)
                + Motion.Keys((28, Squat)).To(34, Pose.Stance),
                Fx.Thrust(light, 6, 1.2f).Rotated(-90).At(0.4f, 6).Between(18, 22), Fx.Shockwave(light, 4).Between(22, 32))
            .Event(1, 1).Event(8, 2).Event(15, 3).Event(18, 4).Event(22, 5).Sound(22, Sfx.Slam).ChainFrom(26).SkillsFrom(26).WalkFrom(30).Ends();
}
