using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.IsvarkelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Isvarkel's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class IsvarkelClips
{
    public static readonly Voice Cries = Voices.Man;

    public static readonly Puppet Body = new("Isvarkel")
    {
        // The broad blade rests on the far shoulder, edge up.
        Stance = new((0, -198), 6, (20, -215), (95, -262), (-84, -20), (80, -20), -120) { Head = 2, Wind = 0.3f },
        Extras = [new("scarf", Mount.Back, -4, -228, Trail: 1.2f)],
        PortraitCentre = new(2, -70),
    };

    /// <summary>Blade raised behind the head as he steps out of the rift.</summary>
    static readonly Pose Stepping = new((-10, -205), -8, (-60, -320), (60, -300), (-70, -20), (60, -40), -160) { Head = -4, Wind = 0.6f };

    /// <summary>Point down, one knee bent: how he waits for a giant.</summary>
    static readonly Pose Planted = new((0, -170), 4, (70, -150), (110, -160), (-110, -20), (90, -40), 88) { Head = 6, Wind = 0.4f };

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, Vanish(2, 12).To(20, Stepping).To(32, Pose.Stance).Hold(40), Rift(2.4f).At(0, 2.4f).Between(0, 20))
            .Event(1, 1).Sound(12, Sfx.Warp).Ends(),

        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Fx.Arc(Gale, 3.6f, 120, -50).At(1, 2.4f).Between(3, 10))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 26, SlashUp(3) + Dash(5, 6) + SpinSlash(7),
                Fx.Arc(Gale, 4, -80, 100).At(0, 2.4f).Between(2, 8), Fx.Arc(Warp, 3.2f, 180, -180, 0.22f).At(0.5f, 2.2f).Between(7, 13))
            .Event(3, 2).Event(5, 11).Event(6, 13).Event(9, 12).Trails(5, 12).ChainFrom(17).SkillsFrom(17).WalkFrom(22).Ends(),
        // He steps past the foe, cuts back at it, rises with it and comes down.
        Body.Clip("普攻3段", 30, 36, (Vanish(1, 3) + SlashBack(5) + Leap(8) + SlashUp(10).Airborne() + Land(22)).Hidden(2, 3),
                RiftMark.At(0, 2.4f).Between(1, 6), Fx.Arc(Warp, 4, -60, 120).At(-0.5f, 2.3f).Between(5, 10),
                Fx.Slash(Gale, 9, -60, 0.5f).At(0.4f, 4).Between(10, 16))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(8, 4).Event(10, 5).Event(14, 21).Event(20, 6).Event(26, 7)
            .ChainFrom(27).SkillsFrom(27).WalkFrom(31).Ends(),
        Body.Clip("普攻4段", 30, 30, (Vanish(1, 3) + FlipSlash(5, 7).Airborne() + Land(16)).Hidden(2, 3),
                RiftMark.At(0, 2.4f).Between(1, 6), (Fx.Slash(Warp, 13, 0, 0.6f) + Fx.Glint(Warp, 1.4f).At(5)).At(3, 3).Between(7, 13))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(7, 4).Event(11, 5).Event(17, 6).ChainFrom(19).SkillsFrom(19).WalkFrom(24).Ends(),
        // Out of sight, onto the mark, and down on it with the whole blade.
        Body.Clip("普攻5段", 30, 46, (Vanish(1, 6) + Cleave(22) + SlashLow(24)).Hidden(2, 6),
                RiftMark.At(0, 2.4f).Between(1, 8), (Fx.Slam(Warp, 6) + Fx.Slash(Gale, 18, 0, 0.8f).At(0, 1.6f)).At(5, 0.3f).Between(22, 31),
                Fx.Arc(Gale, 4.5f, 30, -150).At(2, 2).Between(24, 29))
            .Event(1, 1).Event(5, 2).Event(7, 3).Event(15, 4).Event(22, 5).Event(24, 41).Sound(22, Sfx.Slam)
            .ChainFrom(31).SkillsFrom(31).WalkFrom(36).Ends(),

        // Skill 1: a ward flickers on him as he draws, and the element goes out with the second cut.
        Body.Clip("一技能1段", 30, 36, DrawCut(9) + SpinSlash(13) + Motion.Keys((22, Pose.Stance)),
                Ward.At(0.4f, 2.4f).Between(2, 6), Fx.Arc(Gale, 3.4f).At(1, 2.4f).Between(9, 13), Gust(21, 4).At(1.7f, 0).Between(13, 24))
            .Event(1, 1).Event(2, 2).Event(6, 4).Event(9, 31).Event(13, 32).SkillsFrom(20).WalkFrom(28).Ends(),
        Body.Clip("一技能2段", 30, 40, DrawCut(9) + Thrust(12) + SlashUp(16) + Cleave(20),
                Ward.At(0.4f, 2.4f).Between(2, 6), Fx.Arc(Ember, 3.4f).At(1, 2.4f).Between(9, 13), Blaze(16).At(5, 0).Between(12, 28))
            .Event(1, 1).Event(2, 2).Event(6, 4).Event(9, 31).Event(12, 32).Event(16, 33).Event(20, 34).SkillsFrom(26).WalkFrom(32).Ends(),
        Body.Clip("一技能3段", 30, 38, DrawCut(9) + SlashLow(13) + SlashAcross(17),
                Ward.At(0.4f, 2.4f).Between(2, 6), Fx.Arc(Frost, 3.4f).At(1, 2.4f).Between(9, 13), FrostWave(30).At(12, 0).Between(13, 26))
            .Event(1, 1).Event(2, 2).Event(6, 4).Event(9, 31).Event(13, 32).Event(17, 33).SkillsFrom(24).WalkFrom(30).Ends(),

        // Skill 2, first group: through the foe and back in two thunder steps.
        Body.Clip("二技能1段", 30, 36, (Vanish(2, 10) + PassingCut(11) + SlashBack(17)).Hidden(3, 10),
                RiftMark.At(0, 2.4f).Between(2, 7), Fx.Slash(Spark, 26, 0, 0.5f).At(10, 1.6f).Between(11, 17),
                Fx.Slash(Spark, 26, 0, 0.5f).At(-10, 1.6f).Between(17, 23))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(9, 4).Event(11, 5).Event(13, 6).Event(17, 21).Trails(9, 18)
            .SkillsFrom(24).WalkFrom(30).Ends(),
        // Twin blades thrown from the ground and the air; the attack key jumps to the closing cuts.
        Body.Clip("二技能2段", 30, 100,
                (Dash(5, 7) + Throw(9) + Toss(16).Airborne() + Slam(24).Airborne() + Land(30)
                    + Motion.Keys((52, Pose.Stance), (66, Poses.Dashing)) + PassingCut(69) + SlashBack(73)).Hidden(13, 15).Hidden(22, 24),
                RiftMark.At(0, 5).Between(13, 18), RiftMark.At(2, 6).Between(22, 27), Fx.Slash(Gale, 12, -30, 0.5f).At(2, 1.8f).Between(23, 30),
                Fx.Slash(Gale, 12, 0, 0.5f).At(-4, 1.6f).Between(69, 74), Fx.Slash(Gale, 17, 0, 0.6f).At(-2, 1.6f).Between(73, 80))
            .Event(1, 1).Event(6, 21).Event(7, 22).Event(9, 23).Event(13, 31).Event(14, 32).Event(16, 33).Event(22, 41)
            .Event(23, 42).Event(30, 43).ChainFrom(34).SkillsFrom(34).WalkFrom(44).EndsAt(52).Resumes(TwinBladeFrame)
            .Event(TwinBladeFrame, 51).Event(69, 52).Event(73, 53).SkillsFrom(82).WalkFrom(88).Ends(),
        // Up into the storm, time holds a moment, and he falls with the lightning. Up there he is drawn low under the point he hangs
        // from, so that the status blocks do not cover him, from the blink that takes him up to the one that brings him down.
        Body.Clip("二技能3段", 30, 74,
                (Vanish(1, 3) + SlashBack(4) + Motion.Keys((8, Poses.Tucked.Airborne())).Hold(52) + ThrustDown(58) + Motion.Keys((66, Poses.Kneel)))
                    .Hidden(2, 4).During(8, 54, pose => pose with { Faded = 0.45f }).During(8, 58, pose => pose.Moved(0, StormDrop)),
                RiftMark.At(0, 2.4f).Between(1, 6), Fx.Slash(Spark, 14, 0, 0.5f).At(-6, 1.6f).Between(4, 9),
                Fx.Bolt(Spark, 0, -9, 0.5f).At(0, 9).Between(56, 62), Fx.Shockwave(Spark, 6).Between(61, 72))
            .Event(1, 1).Event(2, 2).Event(4, 3).Event(6, 4).Event(8, 5).Event(30, 41).Event(58, 61).Event(62, 62)
            .SkillsFrom(64).WalkFrom(68).Ends(),

        // A tap cuts once at the rift; held, the giant comes through it. The window for holding opens later than a tap lasts.
        Body.Clip("奥义", 60, 312,
                (Seals(0, 30) + DrawCut(36) + Motion.Keys((46, Planted)).Hold(99) + Motion.Keys((100, Stepping)) + Cleave(120)
                    + Motion.Keys((200, Planted)).Hold(260).To(304, Pose.Stance)).Hidden(52, 80),
                Rift(3.2f).At(11, 3).Between(20, 99), Fx.ScreenFlash(Warp.Glow.Fade(0.4f)).Between(2, 20),
                FinalCut.At(11, 0).Between(118, 170))
            .Sound(2, Sfx.Ultimate).Event(2, 1).CombinationBetween(14, 30).Event(32, 2).Event(36, 3).Event(40, 21).Event(46, 7)
            .Event(52, 8).Event(80, 9).Event(108, 4).Event(120, 5).Event(200, 6).SkillsFrom(UltimateFreeFrame).WalkFrom(UltimateFreeFrame).Ends(),
    ];

    const int TwinBladeFrame = Isvarkel.TwinBladeFinish;

    const float StormDrop = 200;

    // A tapped ultimate leaves its first frames at 0.6 s for the last cut: it lets him go only once his four seconds out of
    // sight are over, so that he never stands idle and untouchable.
    const int UltimateFreeFrame = Isvarkel.UltimateFinish + 210;
}
