using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.WirvaldenEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Wirvalden's moves strikes, what may follow it, and how he moves meanwhile, in both forms.</summary>
static class WirvaldenClips
{
    public static readonly Voice Cries = Voices.Calm;

    /// <summary>
    /// The thunder form: the long straight blade held up and back over the shoulder, point to the sky, body turned side-on and
    /// low, and the storm-grey hair that stands up in spikes.
    /// </summary>
    public static readonly Puppet Body = new("Wirvalden")
    {
        Scale = 1.05f,
        Stance = new((-8, -176), 4, (-40, -232), (10, -236), (-96, -20), (104, -20), -118) { Head = 6, Wind = 0.5f },
        Extras = [new("spikes", Mount.Head, 0, -96, Trail: 0.2f)],
        PortraitCentre = new(6, -70),
    };

    /// <summary>The flame form: the blade turned black and burning, carried reversed and low behind him, the hair gone red.</summary>
    public static readonly Puppet FlameBody = Body with
    {
        Variant = "flame",
        Stance = new((4, -170), 18, (60, -150), (120, -200), (-118, -20), (92, -20), 196) { Head = 10, Wind = 0.9f },
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        .. FlameBody.Common("炎刀").Where(clip => clip.Name is "待机（炎刀）" or "移动（炎刀）"),
        // Switching on the move: a sweep of the blade through the other element, then back to his walk.
        FlameBody.Clip("移动切刀", 30, 12, Run(0, 12, 12) + SpinSlash(4), Ignite(1.4f).Faded(0.8f).At(1.4f, 1.2f).Between(0, 10)).Then("移动（炎刀）"),
        Body.Clip("移动切刀（炎刀）", 30, 12, Run(0, 12, 12) + SpinSlash(4), Spark(1.8f).At(1.4f, 1.8f).Between(0, 10)).Then("移动"),
        FlameBody.Clip("切刀雷", 30, 16, Motion.Keys((0, Poses.Overhead)).To(6, Poses.Crouch, Pace.Quickening) + SpinSlash(8),
                Spark(3).At(0, 3).Between(0, 6), Ignite(1.6f).Faded(0.8f).At(1.6f, 1).Between(5, 15))
            .SkillsFrom(10).WalkFrom(12).Ends(),
        Body.Clip("切刀炎", 30, 16, Motion.Keys((0, Poses.Overhead)).To(6, Poses.Crouch, Pace.Quickening) + SpinSlash(8),
                Ignite(1.6f).Faded(0.8f).At(1.6f, 1).Between(0, 6), Spark(3.2f).At(0, 3).Between(5, 15))
            .SkillsFrom(10).WalkFrom(12).Ends(),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(4, Poses.Crouch, Pace.Instant).To(14, Poses.Overhead).Hold(22)
                .To(28, Pose.Stance), Strike(12).Between(2, 14), Spark(3).At(0, 3).Between(10, 26))
            .Event(1, 1).Ends(),

        .. ThunderChain(),
        .. ThunderSkills(),
        .. FlameChain(),
        .. FlameSkills(),
        .. Ultimate(),
    ];

    static Clip[] ThunderChain() =>
    [
        Body.Clip("普攻1段", 30, 14, SlashAcross(4), Cut(3, 110, -50).At(0.8f, 2).Between(4, 8))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 20, Dash(1, 4) + SlashBack(8), Streak(9.5f).At(-0.5f, 1.5f).Between(3, 7), Cut(4.5f, 200, 330).At(0, 1.6f).Between(8, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(10, 4).Trails(2, 8).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("普攻3段", 30, 20, Thrust(5), Fx.Smoke(1.2f).OnGround().Between(5, 12), Stab(11).At(-0.5f, 1.6f).Between(5, 9))
            .Event(1, 1).Event(5, 2).Event(8, 3).Trails(4, 8).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        // A late press, while the combination window is open, cuts straight through to the sixth.
        Body.Clip("普攻4段", 30, 26, CrossSlash(5), Cut(3.6f, 120, -40).At(1, 2).Between(4, 8))
            .Event(0, 0).Event(1, 1).Event(5, 2).Event(10, 3).Event(14, 4).ChainFrom(12).CombinationBetween(17, 23).SkillsFrom(12).WalkFrom(20)
            .Ends(),
        Body.Clip("普攻5段", 30, 30, Dash(2, 7) + PassingCut(10) + SpinSlash(14),
                Streak(10).At(0, 1.6f).Between(6, 11), Ring(4).At(1, 1.6f).Between(13, 18), Spark(3).At(1, 2).Between(14, 20))
            .Event(1, 1).Event(3, 2).Event(7, 3).Event(10, 4).Event(14, 5).Event(18, 6).Trails(3, 14).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),
        // Gone and ten ahead in a flash, with the cut left along the line he crossed.
        Body.Clip("普攻6段", 30, 26, Vanish(3, 4) + Cleave(9), Streak(16).At(-7, 1.5f).Between(4, 8), Cut(4.2f, 110, -60).At(1, 2).Between(9, 13))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(12, 4).Event(16, 5).Trails(3, 9).SkillsFrom(18).WalkFrom(22).Ends(),
    ];

    static Clip[] ThunderSkills() =>
    [
        // The long thunder cut; a second press while the combination window is open cuts once more.
        Body.Clip("一技能1段", 30, 34, Dash(2, 6) + DrawCut(7), Streak(15.3f).At(1.5f, 1.8f).Between(6, 10), Strike(3).At(5, 0).Between(7, 12))
            .Event(1, 1).Event(2, 2).Event(7, 3).Event(9, 4).Trails(2, 8).CombinationBetween(12, 24).Event(22, 99).SkillsFrom(22).WalkFrom(28)
            .Ends(),
        Body.Clip("一技能2段", 30, 32, Dash(2, 6) + SlashUp(7), Streak(20).At(2, 1.8f).Between(6, 10), Strike(3).At(6, 0).Between(7, 12))
            .Event(1, 1).Event(2, 2).Event(7, 3).Event(9, 4).Trails(2, 8).Event(20, 99).SkillsFrom(20).WalkFrom(26).Ends(),
        // Twelve ahead in a flash, a cut back over the ground crossed and a grab; a foe it holds is lifted and struck by the
        // thunder on frame 40 on, while an empty grab ends the skill. He looks for a foe only once the grab has lived its fifth
        // of a second, so that one it catches last is not left hanging.
        Body.Clip("一技能1段强化", 30, 90,
                (Vanish(3, 6) + DrawCut(7) + Grab(9)).Hold(16).To(22, Pose.Stance).Hold(40).To(42, Poses.Reach).To(48, Poses.Overhead).Hold(52)
                    .To(56, Poses.Crouch).Hold(70).To(80, Pose.Stance),
                Streak(21).At(-7, 1.5f).Between(6, 10), Spark(2.6f).At(-6, 2).Between(9, 13), Bolts(14, 3.5f).At(-5, 0).Between(42, 50))
            .Event(1, 1).Event(2, 2).Event(6, 3).Event(9, 4).Event(16, 5).Trails(3, 8).SkillsFrom(18).WalkFrom(22).EndsAt(30)
            .Resumes(40).Event(42, 6).Event(48, 61).Event(70, 7).Event(76, 99).SkillsFrom(76).WalkFrom(82).Ends(),
        // Through the foe unseen: gone on frame 3, twelve ahead on frame 5, and the cut left behind him.
        Body.Clip("二技能1段", 30, 30, Vanish(3, 5) + Cleave(6), Streak(20).At(-5.5f, 1.5f).Between(5, 9), Bolts(18, 2).At(-6, 0).Between(7, 14))
            .Event(0, 1).Event(3, 2).Event(5, 21).Event(6, 3).Event(8, 4).Trails(3, 8).Event(22, 99).SkillsFrom(22).WalkFrom(26).Ends(),
    ];

    static Clip[] FlameChain() =>
    [
        FlameBody.Clip("普攻1段（炎刀）", 30, 16, SlashLow(4), Burn(3.5f, 200, 330).At(1, 1).Between(4, 8))
            .Event(1, 1).Event(4, 2).Event(7, 3).ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        FlameBody.Clip("普攻2段（炎刀）", 30, 22, Run(1, 7, 6) + PassingCut(8), Scorch(11).At(-0.8f, 1.5f).Between(7, 12))
            .Event(1, 1).Event(2, 2).Event(6, 3).Event(8, 4).Event(11, 5).Trails(1, 9).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        FlameBody.Clip("普攻3段（炎刀）", 30, 22, SpinSlash(4) + SlashUp(9), Blaze(5, 4).At(0, 0).Between(4, 9), Burn(4, -60, 100).At(1.3f, 2).Between(9, 13))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(9, 4).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        // A guard, a cut as he springs back, and a hop up that the air skills and the fifth blow start from: the chain opens before
        // the skills, since with both open a skill key gives the ground skill.
        FlameBody.Clip("普攻4段（炎刀）", 30, 26, Motion.Keys((0, Poses.Guard)).Hold(3) + Retreat(4, 10) + SlashUp(5) + Leap(14),
                Burn(5, 200, 20).At(2.8f, 1.5f).Between(4, 9), Ember(2).Between(14, 20))
            .Event(1, 1).Event(4, 3).Event(7, 4).Event(10, 5).Event(14, 21).ChainFrom(15).SkillsFrom(21).WalkFrom(23).Ends(),
        FlameBody.Clip("普攻5段（炎刀）", 30, 24, (Motion.Keys((0, Poses.Rising)) + SlashDown(3) + Dive(10)).Airborne(),
                Burn(4, 110, -60).At(1, 2).Between(3, 8), Ember(2.5f).Between(10, 16))
            .Event(1, 1).Event(3, 2).Event(10, 3).Event(14, 4).Trails(9, 14).ChainFrom(7).SkillsFrom(18).WalkFrom(20).Ends(),
        FlameBody.Clip("普攻6段（炎刀）", 30, 26, Leap(4) + Dive(8) + Cleave(12), Scorch(13).At(-5, 1.5f).Between(8, 11), Blaze(18, 3).At(-2, 0).Between(12, 18))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Trails(1, 12).SkillsFrom(18).WalkFrom(22).Ends(),
    ];

    static Clip[] FlameSkills() =>
    [
        FlameBody.Clip("一技能1段（炎刀）", 30, 36, Cast(4) + SlashAcross(10) + Cast(16), Ignite(2).At(1, 2).Between(0, 6))
            .Event(1, 1).Event(4, 2).Event(10, 3).Event(13, 4).Event(16, 5).Event(24, 99).SkillsFrom(24).WalkFrom(28).Ends(),
        // A guard that lasts until frame 14, a whirl of flame round him, and a skill key in the window whirls him again.
        FlameBody.Clip("一技能1段强化（炎刀）", 30, 36, Motion.Keys((0, Poses.Guard)).Hold(3) + SpinSlash(5) + SpinSlash(9) + SpinSlash(16),
                Blaze(20, 3.5f).Between(4, 20), Ring(6).At(0, 1.5f).Between(9, 13))
            .Event(1, 1).Event(5, 2).Event(9, 3).Event(10, 4).Event(14, 5).Event(16, 21).CombinationBetween(18, 30).Event(24, 99).SkillsFrom(24)
            .WalkFrom(30).Ends(),
        .. AirSkill("一技能空中（炎刀）"),
        .. AirSkill("二技能空中（炎刀）"),
        FlameBody.Clip("二技能1段（炎刀）", 30, 30, SlashLow(5), Burn(3, 200, 330).At(1, 1).Between(5, 9))
            .Event(1, 1).Event(5, 2).Event(20, 99).SkillsFrom(20).WalkFrom(24).Ends(),
        FlameBody.Clip("二技能1段强化（炎刀）", 30, 36, Motion.Keys((0, Poses.Gather)).Hold(4) + Smite(6), Ignite(3).At(2, 2).Between(0, 10))
            .Event(1, 1).Event(6, 2).Event(24, 99).SkillsFrom(24).WalkFrom(30).Ends(),
        // The follow-ups of the flame: under a shield until the form has switched, a black blast fifteen ahead.
        FlameBody.Clip("切刀技（炎刀）", 30, 34, Motion.Keys((0, Poses.Gather)).Hold(4) + Cleave(8), Scorch(23).At(8, 1.2f).Between(8, 12))
            .Event(1, 1).Event(3, 2).Event(8, 11).Event(12, 3).Event(16, 4).SkillsFrom(20).WalkFrom(26).Ends(),
        FlameBody.Clip("切刀技空中（炎刀）", 30, 34, (Motion.Keys((0, Poses.Gather)).Hold(4) + Cleave(8)).Airborne() + Dive(14),
                Scorch(23).At(8, 1.2f).Between(8, 12), Ember(2.5f).Between(18, 24))
            .Event(1, 1).Event(3, 2).Event(8, 11).Event(12, 3).Event(20, 4).SkillsFrom(22).WalkFrom(28).Ends(),
        // The flame finale: the black flame stands, and he feeds it from frame 44, up to three more times.
        FlameBody.Clip("小奥义（炎刀）", 30, 72, (Motion.Keys((0, Poses.Gather)).Hold(4) + Cleave(10)).To(24, Pose.Stance).To(40, Poses.Overhead).Hold(44)
                    .To(50, Poses.Gather).To(56, Poses.Overhead).Trembling(44, 56).To(64, Pose.Stance),
                Scorch(23).At(8, 1.5f).Between(10, 14), Ignite(1.6f).At(1.6f, 3).Between(44, 56))
            .Event(1, 1).Event(4, 2).Event(10, 11).Event(24, 3).Event(40, 4).Event(56, 21).SkillsFrom(60).WalkFrom(66).Ends(),
    ];

    // Aloft at once, a flame loosed ahead, and the dive back down; the chain and the other air skill leave it while he hangs.
    static Clip[] AirSkill(string name) =>
    [
        FlameBody.Clip(name, 30, 30, (Motion.Keys((0, Poses.Rising)) + Cast(3)).Airborne().Hold(9) + Dive(10), Ignite(2).At(1.5f, 2).Between(2, 8))
            .Event(1, 1).Event(3, 2).ChainFrom(6).Event(7, 99).Event(10, 3).Event(16, 4).SkillsFrom(17).WalkFrom(22).Ends(),
    ];

    /// <summary>The true ultimate's ending into the flame form, drawn with the flame blade: the thunder body is hidden meanwhile.</summary>
    static Effect FlameEnding => Fx.Drawing(FlameBody.Picture(Motion.Keys((0, Poses.Overhead)).To(3, Poses.Crouch) + SpinSlash(7), 30, 27));

    static Clip[] Ultimate() =>
    [
        // The thunder follow-ups. Each looks for the foe that its grab holds only once the grab has lived its fifth of a second.
        Body.Clip("切刀技", 30, 80,
                (Vanish(2, 40) + Motion.Keys((40, Poses.Overhead))).Hold(44).To(48, Poses.Crouch).Hold(64).To(72, Pose.Stance),
                Streak(15).At(7, 1.5f).Between(2, 6), Strike(10).At(5, 0).Between(5, 12), Bolts(12, 3).At(8, 0).Between(40, 66))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(13, 4).SkillsFrom(16).WalkFrom(20).EndsAt(26)
            .Resumes(40).Event(40, 41).Event(44, 5).Event(66, 6).SkillsFrom(68).WalkFrom(72).Ends(),
        // Gone up into the storm, and down on the foe as a bolt; a foe it holds is thrown up, held high and struck by the thunder. Empty, he lands and
        // takes the ending on frame 142. He lands, and grabs, a fifth of a second before he looks for the foe held.
        Body.Clip("小奥义", 30, 160,
                (Leap(2) + Motion.Keys((4, Poses.Overhead)).Airborne().Hold(9) + Dive(11) + SlashUp(20) + Leap(24) + Motion.Keys((28, Poses.Overhead))
                    .Airborne().Hold(30) + Cleave(32)).Hold(60).To(72, Pose.Stance).Hold(142).Hidden(2, 11) + Land(144),
                Strike(12).At(0, 0).Between(11, 20), Cut(5, -60, 100).At(2, 3).Between(20, 24), Strike(14).At(11, 0).Between(32, 50),
                Spark(3).At(0, 2).Between(142, 150))
            .Event(1, 1).Event(2, 2).Event(9, 3).Event(11, 4).Event(18, 5).Event(20, 6).Event(22, 7).Event(24, 31).Event(30, 8)
            .Event(52, 71).Event(56, 9).Trails(2, 34).SkillsFrom(76).WalkFrom(82).EndsAt(96)
            .Resumes(142).SkillsFrom(150).WalkFrom(154).Ends(),
        // The true ultimate: time stops, he is gone into the storm that the blast lets loose over the whole stage, and stands
        // still until its last blow lets him go on frame 85. Into the flame form he takes the ending on frame 145.
        Body.Clip("奥义", 30, 172,
                (Motion.Keys((0, Poses.Crouch)).To(6, Poses.Overhead, Pace.Quickening).Hold(14) + Motion.Keys((85, Poses.Overhead))
                    + Cleave(90)).Hold(110).To(124, Pose.Stance).Hold(145).Hidden(8, 86).Hidden(145),
                Gather(2).At(0, 3).Between(0, 6), Spark(3.5f).At(0, 3).Between(86, 96), FlameEnding.Between(145, 172),
                Ignite(1.8f).Faded(0.8f).At(1.6f, 1).Between(148, 164))
            .Event(1, 1).Event(6, 11).Event(10, 2).Event(14, 3).Event(86, 4).SkillsFrom(118).WalkFrom(124).EndsAt(130)
            .Resumes(145).SkillsFrom(160).WalkFrom(164).Ends(),
    ];
}
