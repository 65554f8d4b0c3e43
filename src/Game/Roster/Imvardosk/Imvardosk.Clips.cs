using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.ImvardoskEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Imvardosk's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class ImvardoskClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>
    /// Lean and tall in a long ragged black coat, a white half-mask over his eyes, his hair tied high in a tail that whips
    /// behind him; the long black blade hangs reversed from his near hand, point trailing low behind his heel.
    /// </summary>
    public static readonly Puppet Body = new("Imvardosk")
    {
        Scale = 1.08f,
        Stance = new((10, -172), 16, (60, -128), (-4, -168), (-104, -20), (96, -20), 206) { Head = 8, Wind = 0.8f },
        Extras = [new("tail", Mount.Head, -20, -104, Trail: 1)],
        PortraitCentre = new(8, -74),
    };

    // The blade drawn up before his face, edge out: how he meets a blow in the parry.
    static readonly Pose Parrying = new((-6, -168), -6, (56, -210), (30, -200), (-70, -20), (74, -20), -64) { Head = 4, Wind = 0.5f };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(6, Poses.Crouch, Pace.Instant).To(16, Poses.Overhead).Hold(22)
                .To(30, Pose.Stance), Burning(2.4f, 4).Between(0, 26))
            .Event(1, 1).Ends(),
        Body.Clip("替身", 30, 12, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Poses.Landing)), Burning(2, 3).Between(0, 10)).Event(1, 1).Ends(),

        .. Chain(),
        .. Released(),
        .. Skills(),
        .. Ultimate(),
    ];

    // The plain chain: a cut, a backhand, a dash through a long cut, a cut that throws and marks whom it struck for the fifth,
    // which drops onto that foe out of sight, grabs it on landing and throws it.
    static Clip[] Chain() =>
    [
        Body.Clip("普攻1段", 30, 14, SlashAcross(4), Cut(2.6f, 120, -40).At(0.8f, 1.6f).Between(4, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(7).SkillsFrom(7).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 16, SlashBack(4), Cut(3.2f, 220, 340).At(1, 1.5f).Between(4, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻3段", 30, 22, SlashLow(2) + PassingCut(7), Streak(13.6f).At(-1, 1.4f).Between(6, 12))
            .Event(2, 1).Event(7, 2).Trails(1, 7).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 24, Dash(0, 4) + SlashUp(8), Cut(7, 200, 80).At(-0.7f, 1.5f).Between(8, 13))
            .Event(1, 1).Event(4, 2).Event(8, 3).Trails(1, 8).ChainFrom(14).SkillsFrom(14).WalkFrom(19).Ends(),
        // Out of sight from the first cut to the landing; a grab that caught nobody skips the carry and the throw.
        Body.Clip("普攻5段", 30, 40, SlashAcross(2) + Vanish(4, 14) + Land(14) + Cleave(16) + Motion.Keys((21, Poses.Crouch)).Hold(26) + SlashUp(28),
                Cut(3.5f, 120, -40).At(3, 1.5f).Between(1, 5), Fx.Crack(BlackFire, 3).OnGround().Between(14, 22), Cut(3, 220, 60).At(0.5f, 1.5f).Between(28, 32))
            .Event(1, 1).Event(6, 2).Event(14, 3).Event(16, 4).Event(21, 41).Event(28, 5).SkillsFrom(34).WalkFrom(36).Ends(),
    ];

    // The released chain: the long cut, the throwing cut, and a pass behind the foe that grabs it and cuts back through.
    static Clip[] Released() =>
    [
        Body.Clip("强化普攻1段", 30, 22, SlashLow(2) + PassingCut(7), Streak(13.6f).At(-1, 1.4f).Between(6, 12), Burning(13.6f, 1.5f).At(-1, 0).Between(6, 12))
            .Event(2, 1).Event(7, 2).Trails(1, 7).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("强化普攻2段", 30, 24, Dash(0, 4) + SlashUp(8), Cut(7, 200, 80).At(-0.7f, 1.5f).Between(8, 13), Burning(6, 3).At(0, 0).Between(8, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).Trails(1, 8).ChainFrom(14).SkillsFrom(14).WalkFrom(19).Ends(),
        Body.Clip("强化普攻3段", 30, 36, SlashAcross(4) + Vanish(8, 20) + SpinSlash(16), Cut(4, 120, -40).At(3, 1.5f).Between(4, 8),
                Streak(20).At(-4, 1.4f).Between(16, 22))
            .Event(1, 1).Event(4, 2).Event(10, 3).Event(16, 4).Trails(16, 22).SkillsFrom(26).WalkFrom(30).Ends(),
    ];

    static Clip[] Skills() =>
    [
        Body.Clip("一技能1段", 30, 26, Dash(2, 6) + SlashAcross(8), Cut(3, 120, -40).At(1, 1.4f).Between(8, 12))
            .Event(1, 1).Event(3, 2).Event(8, 3).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("一技能强化", 30, 26, Dash(2, 6) + SlashAcross(8), Cut(3.4f, 120, -40).At(1, 1.4f).Between(8, 12), Burning(2, 3).Between(6, 14))
            .Event(1, 1).Event(3, 2).Event(8, 3).SkillsFrom(16).WalkFrom(20).Ends(),
        // Out of sight for the whole of it: the wave, then he goes through it and strikes the far side.
        Body.Clip("组合技1段", 30, 42, CastWide(3) + Vanish(6, 14) + PassingCut(14), Streak(17).At(-2, 1.4f).Between(14, 20))
            .Event(1, 1).Event(3, 2).Event(12, 3).Event(14, 4).Trails(12, 20).SkillsFrom(38).WalkFrom(40).Ends(),
        Body.Clip("组合技强化", 30, 42, CastWide(3) + Vanish(6, 14) + PassingCut(14), Streak(17).At(-2, 1.4f).Between(14, 20), Burning(17, 2).At(-2, 0).Between(14, 22))
            .Event(1, 1).Event(3, 2).Event(12, 3).Event(14, 4).Trails(12, 20).SkillsFrom(38).WalkFrom(40).Ends(),
        // The dodge: the trigger window opens on its very first frame, and the combined skill may follow through most of it.
        Body.Clip("二技能1段", 30, 18, Dash(0, 4) + Vanish(1, 10)).Event(0, 1).Event(4, 2).CombinationBetween(2, 14).Trails(0, 10)
            .ChainFrom(10).SkillsFrom(12).WalkFrom(14).Ends(),
        Body.Clip("二技能2段", 30, 20, Dash(0, 4) + Vanish(1, 12) + SlashBack(13), Streak(6).At(-4, 1.4f).Between(6, 10))
            .Event(0, 1).Event(4, 2).Event(6, 3).Event(8, 11).CombinationBetween(2, 16).Trails(0, 12).SkillsFrom(14).WalkFrom(16).Ends(),
        // The parry: the guard stands from its first event to its second. The stick lets go of it at frame 22, just before.
        Body.Clip("格挡前摇", 30, 34, Block(1, 24) + Motion.Keys((24, Parrying)).To(34, Pose.Stance), Guard(1.6f).At(1, 2).Between(1, 24))
            .Event(1, 1).CombinationBetween(3, 21).Event(24, 2).SkillsFrom(26).WalkFrom(28).Ends(),
        // A catch: a step back, and the next blow may be caught again until the guard drops.
        Body.Clip("格挡", 30, 26, Motion.Keys((0, Parrying)).To(4, Parrying.Shifted(-10, 4)).Hold(18).To(26, Pose.Stance),
                (Fx.Burst(Steel, 1.4f) + Burning(1, 2)).At(1.4f, 2).Between(0, 8), Guard(1.8f).At(1, 2).Between(0, 18))
            .Event(1, 1).CombinationBetween(2, 16).Event(18, 2).SkillsFrom(20).WalkFrom(22).Ends(),
    ];

    // The release, and the finisher: hidden from its first frame, he hangs frozen while the slash cuts, is handed his clip back
    // at frame 30, leaps and comes down on the foe; the view goes back once the cut has thrown it. He taunts it as it falls.
    static Clip[] Ultimate() =>
    [
        Body.Clip("奥义解放", 30, 40, Charge(0, 12) + PowerUp(14) + Motion.Keys((30, Poses.Overhead)).To(40, Pose.Stance),
                Burning(3, 6).Between(4, 36), Fx.Burst(BlackFire, 4).At(0, 2).Between(12, 20))
            .Event(1, 1).Event(12, 2).Event(30, 3).SkillsFrom(34).Ends(),
        Body.Clip("奥义", 30, 52, DrawCut(2) + Vanish(3, 40) + Land(40) + Cleave(40) + Motion.Keys((46, Poses.Crouch)).To(52, Pose.Stance),
                Burning(3, 5).Between(0, 6), (Fx.Slash(BlackFire, 18, 0, 1) + Fx.Burst(BlackFire, 4)).At(2, 2).FadeOut().Between(40, 48))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(10, 4).Event(32, 41).Event(40, 42).Event(44, 5).Then("嘲讽"),
        Body.Clip("嘲讽", 30, 30, Taunt(2, 26)).Event(4, 1).Event(14, 2).SkillsFrom(24).WalkFrom(26).Ends(),
    ];
}
