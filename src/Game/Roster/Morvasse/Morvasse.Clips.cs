using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.Morvasse;
using static ScrollArena.Game.Roster.MorvasseEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Morvasse's moves strikes, what may follow it, and how he and his statue move meanwhile.</summary>
static class MorvasseClips
{
    public static readonly Voice Cries = Voices.Elder;

    public static readonly Puppet Body = new("Morvasse")
    {
        Stance = Poses.Boxer with { Weapon = -150 },
        Physique = Physique.Broad,
        PortraitCentre = new(4, -70),
        Without = ["weapon"],
    };

    /// <summary>The broad blade comes out only for the blade chain and the blade figure.</summary>
    public static readonly Puppet Armed = Body with { Without = [] };

    /// <summary>The great wooden statue: the same joints, three times his height, with a face and halo of its own.</summary>
    public static readonly Puppet Statue = Body with { Scale = 2.6f, Variant = "giant" };

    /// <summary>Both palms up and out, taking the blow: the parry of the first two stages.</summary>
    static readonly Pose Warding = new((-10, -184), 4, (110, -292), (150, -250), (-96, -20), (86, -20), -150) { Head = 6 };

    static readonly Pose Meditating = new((0, -170), 0, (60, -210), (70, -214), (-70, -20), (70, -20), -160) { Head = 10 };

    static readonly Motion StatueBreathing = Motion.Cycle(0, 60, 60, Meditating, Meditating.Shifted(0, -6, lean: 1));

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Falling.Moved(0, -220))) + Land(10) + Motion.Keys((20, Meditating)).Hold(30),
                (Halo(1.6f) + Leaves(4)).At(0, 2.6f).Between(10, 34))
            .Event(10, 1).Ends(),

        // The fist chain: two parrying palms, a flying knee and a fist from above, two straights, and a leap onto the spikes.
        Body.Clip("普攻1段", 30, 18, Palm(4).To(6, Warding).Hold(10), Ward.At(0.9f, 2.4f).Between(3, 10), PalmBlast(1.4f).At(2, 2).Between(4, 9))
            .Event(1, 1).Event(4, 2).Event(10, 3).ChainFrom(11).SkillsFrom(11).WalkFrom(14).Ends(),
        Body.Clip("普攻2段", 30, 20, DoublePalm(4).To(7, Warding).Hold(10), Ward.At(0.9f, 2.4f).Between(3, 11), PalmBlast(1.8f).At(2, 2.2f).Between(4, 10))
            .Event(1, 1).Event(4, 2).Event(11, 6).ChainFrom(12).SkillsFrom(12).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 24, Knee(4) + Hammer(10), Fx.Arc(Splinter, 2.8f, 40, -120).At(0.5f, 2.6f).Between(3, 8),
                Fx.Slam(Impact, 3).At(1).Between(10, 18))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 24, Punch(4) + HeavyPunch(11), Fist(Splinter, 4).At(3, 2.4f).Between(3, 8), Fist(Impact, 5).At(3, 2.4f).Between(10, 16))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(11, 4).ChainFrom(15).SkillsFrom(15).WalkFrom(19).Ends(),
        // He hangs at the top of the leap until a foe thrown by the fist from above has fallen back within reach.
        Body.Clip("普攻5段", 30, 34, Leap(3) + Motion.Keys((8, Poses.Tucked.Airborne())).To(16, Poses.Tucked.Airborne()) + GroundPunch(22),
                Fx.SpeedLines(Splinter, 5, 3).At(-2, 2.5f).Between(3, 10), Fx.SpeedLines(Leaf, 3, 5).Rotated(90).At(0, 3).Between(16, 22))
            .Event(1, 1).Event(16, 2).Event(22, 3).Sound(22, Sfx.Slam).SkillsFrom(28).WalkFrom(31).Ends(),

        // With the stick held down the blade comes out: two cuts, two more, and a dash that drags the foe along.
        Armed.Clip("普攻3段（刀）", 30, 24, SlashDown(4) + SlashUp(10), Fx.Slash(Splinter, 9, -20).At(1.5f, 2.2f).Between(3, 8),
                Fx.Arc(Leaf, 3.6f, -60, 120).At(1.5f, 2.4f).Between(9, 15))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),
        Armed.Clip("普攻4段（刀）", 30, 22, SpinSlash(4) + Cleave(8), Fx.Arc(Leaf, 4.2f, 180, -180, 0.22f).At(0.5f, 2.3f).Between(3, 8),
                Fx.Slash(Splinter, 10, 10).At(1, 2).Between(8, 14))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        Armed.Clip("普攻5段（刀）", 30, 62, Dash(2, 8) + PassingCut(9) + SlashUp(18) + Motion.Keys((26, Pose.Stance)).To(38, Pose.Stance)
                + Motion.Keys((40, Poses.Crouch)) + Cleave(46) + Motion.Keys((56, Pose.Stance)),
                Fx.SpeedLines(Leaf, 10, 3).At(-4, 2.3f).Between(3, 12), Fx.Slash(Splinter, 14, 0, 0.6f).At(-2, 2.3f).Between(9, 16),
                Fx.Arc(Leaf, 4, -60, 120).At(1, 2.4f).Between(17, 24), (Fx.Crescent(Leaf, 4.5f).Rotated(-80) + Fx.Slam(Splinter, 4)).At(1, 0.2f).Between(46, 58))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(9, 4).Event(12, 5).Event(15, 6).Event(18, 7).Event(24, 21).Trails(3, 20)
            .SkillsFrom(30).EndsAt(38)
            .Resumes(BladeFinish).Trails(40, 50).SkillsFrom(52).EndsAt(62),

        // Skill 1 leaps behind the dragon and lands in a block; its tail, from 37 and from 45, is what the attack key replays:
        // a step to the foe's side and a raised guard, with no blow of its own, while the small ultimate stays on offer.
        Body.Clip("一技能1段", 30, 58, SkillLeap(3, 16, 20) + Motion.Keys((37, Pose.Stance)) + Palm(41).To(45, Poses.Crouch) + Palm(48)
                + Motion.Keys((54, Pose.Stance)),
                Fx.Slam(Leaf, 5).Between(20, 30), Fx.SpeedLines(Leaf, 6, 3).At(-3, 2.4f).Between(38, 42), Ward.At(0.9f, 2.4f).Between(44, 54))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(9, 4).Event(16, 5).Event(20, 6).ChainFrom(24).SkillsFrom(24).WalkFrom(32).EndsAt(36)
            .Resumes(SkillLanding).Resumes(CounterLanding).Event(39, 41).ChainFrom(50).SkillsFrom(50).WalkFrom(54).EndsAt(58),
        Body.Clip("一技能防反", 30, 40, SkillLeap(3, 16, 20) + Motion.Keys((28, Pose.Stance)) + Palm(31),
                Fx.Slam(Leaf, 5.5f).Between(20, 30), Ward.Scaled(1.3f).At(0, 2.4f).Between(0, 6))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(9, 4).Event(16, 5).Event(20, 6).Event(22, 11).ChainFrom(24).SkillsFrom(24)
            .Event(30, 41).WalkFrom(34).Ends(),

        // The counter stances of the parry: a held guard from which either skill answers.
        Body.Clip("普攻格挡1", 30, 24, Block(0, 24), Ward.Scaled(1.2f).At(0.9f, 2.4f).Between(0, 14)).SkillsFrom(1).Ends(),
        Body.Clip("普攻格挡2", 30, 24, CounterStance(0, 24), Ward.Scaled(1.2f).At(0.9f, 2.4f).Between(0, 14)).SkillsFrom(1).Ends(),

        Body.Clip("二技能1段", 30, 22, Cast(5), Leaves(3).At(1, 2.4f).Between(4, 16)).Event(1, 1).Event(5, 2).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("二技能2段", 30, 24, Seals(0, 6) + Clap(9), PalmBlast(2.4f).At(1, 2.2f).Between(9, 15))
            .Event(0, 1).Event(3, 2).Event(6, 3).Event(9, 4).SkillsFrom(16).WalkFrom(20).Ends(),
        Armed.Clip("二技能3段", 30, 28, SlashLow(6) + SpinSlash(9) + SlashDown(12), Fx.Arc(Leaf, 3.8f, 180, -180, 0.22f).At(1.5f, 2.4f).Between(6, 12),
                Fx.Slash(Splinter, 11, -8).At(2, 1.6f).Between(12, 17))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(9, 4).Event(12, 5).Event(16, 41).SkillsFrom(20).WalkFrom(24).Ends(),
        // He is gone for as long as he cannot be touched, and his palm comes down as he stands there again.
        Body.Clip("二技能防反", 30, 40, Seals(0, 3) + Vanish(3, 20) + Palm(24), Leaves(5).At(0, 2.4f).Between(2, 12), PalmBlast(2.4f).At(0, 2).Between(24, 30))
            .Event(1, 1).Event(3, 2).Event(12, 3).Event(21, 4).Event(24, 5).SkillsFrom(34).WalkFrom(36).Ends(),

        // The small ultimate: down onto the ground; a held grab opens its second half, from 54, which lifts the foe and seals its skills.
        Body.Clip("小奥义", 30, 96, Motion.Keys((0, Poses.Rising.Airborne())) + GroundPunch(4) + Motion.Keys((10, Poses.Kneel)).To(16, Pose.Stance)
                + Palm(18) + Motion.Keys((26, Pose.Stance))
                + Motion.Keys((54, Poses.Crouch)) + Uppercut(57) + Hammer(63) + Motion.Keys((70, Poses.ArmsRaised)) + DoublePalm(76) + Palm(82)
                + Motion.Keys((90, Pose.Stance)),
                Ward.Scaled(1.4f).At(0, 2.4f).Between(0, 20), Ward.Scaled(1.4f).At(0, 2.4f).Between(54, 82))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Event(16, 5).Event(20, 6).SkillsFrom(22).EndsAt(28)
            .Resumes(SmallUltimateHeld).Event(56, 7).Event(62, 8).Event(68, 9).Event(70, 71).Event(76, 10).Event(82, 6).SkillsFrom(88).EndsAt(96),

        // He seals the forest and vanishes into it; he is back as it falls.
        Body.Clip("奥义", 30, 252, Seals(0, 8) + Clap(8).Hold(10) + Motion.Keys((12, Meditating)).Hidden(12, 236) + Motion.Keys((238, Poses.Kneel)).To(248, Pose.Stance),
                (Halo(2) + Leaves(5)).At(0, 2.6f).Between(0, 12))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(6, 2).Event(10, 3).Event(236, 4).SkillsFrom(242).Ends(),

        // The statue rises behind him and he steps into it.
        Statue.Clip("奥义（大佛）", 30, 66, Motion.Keys((0, Poses.Kneel)).To(30, Meditating) + StatueBreathing.During(30, 66, pose => pose),
                Fx.Pillar(Leaf, 6, 30).Faded(0.5f).Between(0, 40), Leaves(12).At(0, 8).Between(20, 60))
            .Sound(1, Sfx.Transform).Event(1, 1).Event(20, 11).Event(30, 12).Event(60, 2).Event(66, 3),
        Statue.Clip("待机（奥义）", 30, 60, StatueBreathing).ChainFrom(1).Loops(),
        Statue.Clip("普攻1段（奥义）", 30, 24, Palm(8) + Motion.Keys((18, Meditating)))
            .Event(1, 1).Event(8, 2).ChainFrom(12).Event(22, 3),
        Statue.Clip("普攻2段（奥义）", 30, 34, Punch(6) + HeavyPunch(12) + Hammer(18) + Motion.Keys((28, Meditating)))
            .Event(1, 1).Event(6, 2).Event(12, 3).Event(18, 4).ChainFrom(22).Event(32, 5),
        Statue.Clip("普攻3段（奥义）", 30, 30, PowerUp(10) + Motion.Keys((22, Meditating)), Leaves(10).At(0, 8).Between(8, 22))
            .Event(1, 1).Event(10, 2).ChainFrom(16).Event(28, 3),
        // The statue stands in its move until the dragon's head has come down, and the hands have closed.
        Statue.Clip("一技能1段（奥义）", 30, 36, CastUp(10) + Motion.Keys((24, Meditating)))
            .Event(1, 1).Event(10, 2).ChainFrom(18).Event(34, 3),
        Statue.Clip("二技能1段（奥义）", 30, 44, Clap(10) + Motion.Keys((26, Meditating)))
            .Event(1, 1).Event(10, 2).ChainFrom(20).Event(42, 3),

        // The statue falls apart round the nearest foe and he drops out of it onto the foe.
        Body.Clip("奥义结束", 30, 42, Motion.Keys((0, Meditating)).Hold(14) + Motion.Keys((15, Poses.Falling.Moved(0, -200))) + Land(18) + Palm(24)
                + Motion.Keys((32, Pose.Stance)), Leaves(8).At(0, 4).Between(0, 16))
            .Event(1, 1).Event(6, 2).Event(10, 3).Event(16, 4).Event(20, 5).Event(24, 6).Event(30, 21).SkillsFrom(32).WalkFrom(36).Ends(),

        Body.Clip("秘卷Brasquel", 30, 30, Seals(0, 6) + CastDown(8), Leaves(4).At(1, 2.4f).Between(2, 16))
            .Event(2, 1).SkillsFrom(20).WalkFrom(24).Ends(),
    ];

    /// <summary>Up behind the dragon, down on the far side of it.</summary>
    static Motion SkillLeap(float takeOff, float dive, float land) =>
        Leap(takeOff) + Motion.Keys((takeOff + 4, Poses.Tucked.Airborne())).To(dive, Poses.Tucked.Airborne()) + GroundPunch(land);
}
