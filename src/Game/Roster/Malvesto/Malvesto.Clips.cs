using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.MalvestoEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Malvesto's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class MalvestoClips
{
    public static readonly Voice Cries = Voices.Calm;

    public static readonly Puppet Body = new("Malvesto")
    {
        // Low and forward, a kunai reversed in the near hand.
        Stance = new((0, -186), 14, (60, -200), (90, -170), (-96, -20), (84, -20), 160) { Head = 6, Wind = 0.5f },
        PortraitCentre = new(2, -70),
    };

    /// <summary>Crouched with the kunai held up behind him: the counter stance.</summary>
    static readonly Pose Poised = new((0, -150), 18, (80, -150), (40, -250), (-110, -20), (90, -30), -70) { Head = 8, Wind = 0.7f };

    /// <summary>The clip keys the field that lets a normal-attack press cut it short.</summary>
    static Clip CutBy(this Clip clip, float from, float until) => clip.During(from, until, (node, on) => node.Get<Malvesto>()?.一技能打断 = on);

    /// <summary>He leaves a kunai where he stands.</summary>
    static Clip Plants(this Clip clip, float frame) => clip.Event(frame, Malvesto.PlantKunai);

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        // The drawn entrance plays over the screen for as long as the clip.
        Body.Clip("出场", 30, EntranceFrames, Vanish(1, 30).To(40, Pose.Stance).Hold(EntranceFrames))
            .Call<Malvesto>(0, m => m.生成纯特效(m.技能预制体[3], "Malvesto出场", Camera.Main!.Node.Position, "跟随相机"))
            .Event(0, 0).Event(30, 1).Event(44, 2).Ends(),

        Body.Clip("普攻1段", 30, 16, Thrust(3), Cut(4, 0).At(1.5f, 2).Between(3, 8))
            .Event(2, 1).Event(2, 2).Event(3, 0).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 18, SlashBack(4), Cut(5, 30).At(1.5f, 2.2f).Between(4, 9))
            .Event(1, 1).Event(2, 2).Event(4, 0).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        // A hop and a kunai thrown flat along the ground; its hit marks the foe for the fifth.
        Body.Clip("普攻3段", 30, 24, Leap(2) + Throw(4).Airborne() + Land(10))
            .Event(2, 1).Event(4, 0).Event(4, 3).Event(6, 2).Event(7, 4).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 26, (Vanish(0, 2) + FlipKick(3, 12)).Hidden(0, 2), Step.At(0, 2).Between(0, 6),
                Cut(16, 0, 0.6f).At(-0.2f, 1.6f).Between(3, 8))
            .Event(1, 0).Event(1, Malvesto.Ripple).Event(3, 1).Event(3, 2).Event(4, 3).Event(4, 4).Trails(3, 10)
            .SkillsFrom(14).WalkFrom(18).Ends(),
        // Onto the mark from behind, round to its front, a flurry, up with it and down: six cuts.
        Body.Clip("普攻5段", 30, 44,
                (Vanish(0, 2) + SlashFlurry(3, 15) + Leap(16) + SlashDown(20).Airborne() + Land(24) + PassingCut(26)).Hidden(0, 2).Hidden(8, 10),
                Step.At(0, 2).Between(0, 6), Step.At(0, 2).Between(8, 13), Fx.Flurry(Steel, 4, 3).At(1, 2).Between(3, 16),
                Cut(7, -60).At(0.7f, 4).Between(20, 24), Cut(9, 0, 0.7f).At(1, 1.8f).Between(26, 31))
            .Event(1, 0).Event(1, 14).Event(1, 15).Event(3, 2).Event(4, 3).Event(6, 8).Event(9, 1).Event(9, 9).Event(11, 4).Event(14, 5)
            .Event(15, 10).Event(18, 6).Event(20, 11).Event(22, 12).Event(23, 13).Event(25, 7).Trails(1, 30)
            .ChainFrom(34).SkillsFrom(34).WalkFrom(38).Ends(),
        // Back out of reach, leaving a kunai where he stood.
        Body.Clip("普攻6段", 30, 24, Retreat(1, 10), Step.At(0, 2).Between(2, 8))
            .Event(1, 0).Event(1, 1).Plants(3).Event(10, 2).SkillsFrom(12).WalkFrom(16).Ends(),

        // Skill 1, first tier: a kunai thrown straight; its hit turns the clip into the step onto the foe.
        Body.Clip("一技能1段", 30, 32, Motion.Keys((0, Poses.Crouch)).To(7, Poised) + Throw(8) + Retreat(9, 18))
            .Event(7, 1).Event(8, 0).Event(9, 2).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("一技能2段", 30, 28, (Vanish(0, 2) + PassingCut(3)).Hidden(0, 2), Step.At(0, 2).Between(0, 6),
                Cut(15, 0, 0.8f).At(-0.6f, 1.8f).Between(3, 9))
            .Event(1, 0).Event(1, 4).Event(3, 1).Event(3, 2).Event(5, 3).Trails(3, 12).CutBy(6, 16).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip("一技能3段", 30, 36, Cast(2) + SlashAcross(6) + Dash(14, 20))
            .Event(1, 5).Event(2, 0).Event(3, 1).Event(6, 2).Event(12, 4).Event(14, 7).SkillsFrom(24).WalkFrom(28).Ends(),

        // Second tier: the rising cuts with the thrown kunai, and out of sight.
        // Out of sight for 0.7 s: nothing may cut the clip short before he is back.
        Body.Clip("一技能4段", 30, 38, (SlashUp(4) + SlashUp(7) + Vanish(12, 33)).Hidden(12, 33), Step.At(0, 2).Between(11, 17))
            .Event(1, 5).Event(2, 0).Event(2, 3).Event(4, 1).Event(7, 2).Event(8, 4).Event(12, 6).Plants(12)
            .SkillsFrom(34).WalkFrom(36).Ends(),
        Body.Clip("一技能9段", 30, 36, (Vanish(0, 3) + Vanish(4, 6) + SlashAcross(8) + Dash(10, 20)).Hidden(0, 3).Hidden(4, 6),
                Step.At(0, 2).Between(0, 6), Step.At(0, 2).Between(4, 9))
            .Event(1, 0).Event(4, 1).Event(5, 2).Event(5, 6).Event(6, 3).Event(8, 4).Event(8, 5).Event(10, 7).Event(14, 8).Event(18, 9)
            .SkillsFrom(24).WalkFrom(28).Ends(),

        // Third tier: a cut the length of the stage; a grab turns it into the flurry, and a normal-attack press cuts it short.
        Body.Clip("一技能5段", 30, 90, (DrawCut(2) + Vanish(4, 78)).Hidden(4, 78), Step.At(0, 2).Between(3, 9))
            .Event(1, 0).Event(1, 3).Event(2, 5).Event(2, 9).Event(4, 15).Event(6, 1).Event(8, 2).Event(10, 13).Event(16, 14)
            .Event(40, 7).Event(40, 10).Event(50, 16).Event(60, 6).Event(62, 4).Event(64, 11).Event(66, 8).Event(70, 17)
            .CutBy(10, 60).SkillsFrom(80).WalkFrom(84).Ends(),
        Body.Clip("一技能5段取消", 30, 24, (Vanish(0, 2) + PassingCut(3)).Hidden(0, 2), Step.At(0, 2).Between(0, 6))
            .Event(1, 0).Event(1, 1).Event(1, 3).Event(2, 2).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("一技能10段", 30, 40, SlashFlurry(2, 10) + SlashUp(12) + Dash(12, 24))
            .Event(1, 2).Event(1, 3).Event(2, 0).Event(8, 1).Event(10, 5).Event(12, 6).Event(24, 4).SkillsFrom(28).WalkFrom(32).Ends(),
        // The second stage: its effect carries him along its points and decides between the two clips that follow.
        Body.Clip("一技能6段", 30, 40, Cast(1) + Motion.Keys((6, Poses.Dashing)).Hold(40), Step.At(0, 2).Between(0, 6))
            .Event(1, 0).Event(1, 1).Trails(2, 30).Ends(),
        Body.Clip("一技能7段", 30, 50, Leap(2) + SlashDown(8).Airborne() + Land(12) + Dash(14, 24))
            .Event(1, 0).Event(2, 2).Event(8, 3).Event(12, 4).Event(12, 5).Event(14, 6).Event(20, 7).Event(30, 1)
            .SkillsFrom(36).WalkFrom(40).Ends(),
        Body.Clip("一技能8段", 30, 40, Throw(2) + Dash(8, 18))
            .Event(1, 1).Event(2, 0).Event(4, 3).Event(6, 4).Event(6, 5).Event(8, 6).Event(14, 7).Event(20, 2)
            .SkillsFrom(28).WalkFrom(32).Ends(),
        // Straight down onto the mark.
        Body.Clip("一技能11段", 30, 36, (Vanish(0, 2) + Leap(3) + DiveKick(8).Airborne() + Land(20)).Hidden(0, 2), Step.At(0, 2).Between(0, 6))
            .Event(1, 0).Event(1, 12).Event(2, 1).Event(2, 2).Event(3, 3).Event(6, 4).Event(8, 5).Event(10, 6).Event(12, 7).Event(14, 8)
            .Event(16, 9).Event(18, 10).Event(18, 11).Call<Character>(20, c => c.落地()).SkillsFrom(26).WalkFrom(30).Ends(),

        // Skill 2: the stick chooses the throw, and then the kunai he lands on.
        Body.Clip("二技能1段", 30, 30, Leap(1) + Throw(7).Airborne() + Land(12))
            .Event(1, 2).Event(1, 4).Event(6, 3).Event(7, 0).Event(7, 1).Event(8, 5).CutBy(10, 22).SkillsFrom(18).WalkFrom(24).Ends(),
        Body.Clip("二技能2段", 30, 30, (Vanish(4, 7) + PassingCut(9)).Hidden(4, 7), Step.At(0, 2).Between(6, 12),
                Cut(9, 0, 0.7f).At(0.9f, 1.8f).Between(9, 14))
            .Event(7, 0).Event(7, Malvesto.Ripple).Event(9, 1).Event(9, 2).Event(12, 5).Trails(7, 14).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("二技能3段", 30, 20, (CounterStance(0, 4) + Vanish(5, 7) + PassingCut(9)).Hidden(5, 7), Step.At(0, 2).Between(6, 12))
            .Event(7, 0).Event(7, 1).Event(7, Malvesto.WideRipple).SkillsFrom(12).WalkFrom(16).Ends(),

        // The counter scroll: the stance, the turned projectile and the counter cut.
        Body.Clip("防反1", 30, 60, CounterStance(0, 60), Ward.At(0, 2.2f).Between(2, 58)).CutBy(6, 60).Ends(),
        Body.Clip("防反2", 30, 30, Cast(2) + Motion.Keys((10, Poised)).Hold(30), Step.At(0, 2).Between(2, 8))
            .Event(4, 1).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("防反3", 30, 36, (Vanish(0, 2) + PassingCut(3) + Dash(6, 14)).Hidden(0, 2), Step.At(0, 2).Between(0, 6),
                Cut(9, 0, 0.8f).At(0.9f, 1.8f).Between(3, 9))
            .Event(1, 0).Event(1, Malvesto.WideRipple).Event(3, 1).Event(3, 2).Event(3, 4).Event(4, 3).Event(6, 5)
            .CutBy(10, 30).SkillsFrom(22).WalkFrom(28).Ends(),
        Body.Clip("防反取消", 30, 16, Vanish(0, 3).Hidden(0, 3), Step.At(0, 2).Between(0, 6)).Event(1, 0).SkillsFrom(8).WalkFrom(10).Ends(),

        // He seals, steps out of sight while the curtain of cuts falls, and comes back once it is over.
        Body.Clip("奥义", 30, 225, (Seals(0, 10) + Vanish(10, 214)).Hidden(10, 214), Step.At(0, 2).Between(9, 15))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(6, 2).Event(10, 3).Event(214, 4).Ends(),
    ];

    /// <summary>Two seconds: his drawn entrance lasts as long.</summary>
    public const int EntranceFrames = 60;
}
