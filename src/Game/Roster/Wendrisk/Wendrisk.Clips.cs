using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.WendriskEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Wendrisk's moves strikes, what may follow it, and how he moves meanwhile. No clip leaves after-images: they are
/// the sign of a perfect counter.
/// </summary>
static class WendriskClips
{
    public static readonly Voice Cries = Voices.Calm;

    public static readonly Puppet Body = new("Wendrisk")
    {
        Stance = new((0, -204), -2, (-62, -205), (150, -335), (-70, -20), (84, -20), 20) { Head = -3, Wind = 0.1f },
        PortraitCentre = new(2, -72),
    };

    /// <summary>The frozen pose with which an actor presents himself.</summary>
    public static readonly Pose Tableau =
        new((-10, -214), -6, (-135, -300), (125, -450), (-25, -20), (75, -135), -118) { Head = -6, Wind = 0.5f };

    static readonly Pose Hauling = new((40, -150), 36, (-125, -235), (215, -240), (-150, -26), (135, -20), 20) { Wind = 1 };
    static readonly Pose Pinning = Poses.Kneel.Hands((-40, -300), (150, -70)) with { Weapon = 55, Wind = 0.7f };

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 30, Twirl(2, 12).To(17, Tableau).Hold(25)).Event(1, 1).Sound(17, Sfx.Gong).Ends(),

        Body.Clip("普攻1段", 30, 14, Thrust(4), Fx.Thrust(Silk, 4.2f, 1.1f).At(1.4f, 2.3f).Between(3, 10))
            .Event(2, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 22, Dash(2, 6) + PassingCut(10), Fx.SpeedLines(Paint, 9, 3.5f).At(-3, 2.2f).Between(4, 10),
                (Fx.Slash(Silk, 15, 3, 0.7f).At(-0.8f, 2.4f) + Fx.Sweep(Silk, 6).At(0, 2.2f)).Between(9, 17))
            .Event(2, 1).Event(5, 2).Event(10, 3).ChainFrom(15).SkillsFrom(15).WalkFrom(18).Ends(),
        Body.Clip("普攻3段", 30, 37, FlyingKick(4) + Somersault(8, 13, -1) + Toss(16).Airborne() + Land(30),
                Fx.Arc(Silk, 3.4f, -70, 60).At(1, 1.8f).Between(3, 10))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(16, 4).ChainFrom(24).Event(25, 5).Event(30, 6).SkillsFrom(31).WalkFrom(33).Ends(),
        Body.Clip("普攻4段", 30, 27, (Motion.Keys((2, Poses.Tucked)) + Slam(13)).Hidden(2, 8),
                Fx.Arc(Silk, 4.6f, 120, -40).At(0, 1.6f).Between(11, 18))
            .Event(0, 1).Event(5, 2).Event(7, 21).Event(9, 22).Event(13, 3).ChainFrom(20).SkillsFrom(20).WalkFrom(23).Ends(),
        Body.Clip("普攻5段", 30, 30, Twirl(3, 13, 5) + SlashUp(16), SpearWheel.At(2, 2.6f).Between(4, 15),
                Fx.Arc(Silk, 5, -60, 100).At(0.5f, 2.6f).Between(15, 22))
            .Event(1, 2).Event(5, 31).Event(10, 32).Event(16, 33).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),

        // The clips from here on that jump within themselves hold two branches: a miss ends before the frame that a catch jumps to.
        Body.Clip("普攻6段", 60, 96,
                (Dash(12, 30).To(43, Pose.Stance).To(44, Hauling, Pace.Instant).Hold(62).To(72, Tableau, Pace.Quickening).Hold(86))
                    .Hidden(3, 13),
                Fx.Tendril(Silk, -6, 0.5f, 0.6f).At(-0.5f, 2.2f).Between(16, 36),
                Fx.Tendril(Silk, -4.6f, 0, 0.6f, 0.25f).At(-1.2f, 2.4f).Held().Between(44, 72))
            .Event(1, 1).Event(10, 2).Event(12, 21).Event(18, 3).Event(30, 4).SkillsFrom(36).EndsAt(43).Resumes(44)
            .Event(46, 51).Event(56, 52).Event(72, 6).SkillsFrom(80).WalkFrom(86).Ends(),

        DrawingTheCurtain("强化普攻", Pull(7)),
        DrawingTheCurtain("强化普攻2", Raise(7)),

        Body.Clip("一技能1段", 60, 96, ThrustDown(14).Hold(46).To(58, Poses.HandRaised, Pace.Quickening).Hold(80),
                Fx.Shockwave(Palette.Wood, 5).Between(14, 36))
            .Event(1, 1).Event(14, 2).Event(56, 3).SkillsFrom(64).SkillsFrom(79).WalkFrom(86).Ends(),
        Body.Clip("一技能2段", 30, 40, Breathe(8).Hold(32).Trembling(8, 30))
            .Event(1, 1).Event(4, 2).Event(8, 3).SkillsFrom(31).WalkFrom(34).Ends(),
        Body.Clip("一技能1段空中", 30, 36, (Hovering(Motion.Keys((2, Poses.Tucked)) + Throw(14)) + Land(30)).Hidden(2, 8))
            .Event(0, 1).Event(4, 2).Event(7, 3).Event(8, 21).Event(14, 4).Skill1From(21).Event(24, 5)
            .Event(30, 6).SkillsFrom(31).WalkFrom(33).Ends(),
        Body.Clip("一技能2段空中", 30, 47, (Hovering(Motion.Keys((2, Poses.Tucked)) + Breathe(13)).Hold(33) + Land(41)).Hidden(2, 8))
            .Event(0, 1).Event(4, 2).Event(8, 21).Event(10, 3).Event(13, 4).Event(35, 5).Event(41, 6).SkillsFrom(42).WalkFrom(44).Ends(),

        // The feint's window opens later than a tap lasts and shuts as the grab goes out.
        Body.Clip("子技能一", 60, 114,
                Motion.Keys((8, Poses.Crouch)).Hold(15).To(19, Poses.Reach with { Wind = 1 }).Hold(38).To(49, Pose.Stance)
                    .To(50, Poses.Reach, Pace.Instant).To(58, Poses.Choke).Hold(76) + Thrust(88),
                Fx.Glint(Paint, 1.3f).At(0.9f, 2.8f).Between(8, 18),
                (Fx.Thrust(Silk, 8, 2.4f) + Fx.Burst(Silk, 3).At(3)).At(0.5f, 2.6f).Between(87, 104))
            .Event(0, 1).Event(4, 2).CombinationBetween(10, 18).Event(18, 3).Event(32, 41).Event(34, 4)
            .ChainFrom(35).SkillsFrom(42).EndsAt(49).Resumes(50)
            .ChainFrom(51).Event(57, 5).ChainUntil(80).Event(80, 51).Event(82, 6).Event(88, 7).SkillsFrom(98).WalkFrom(104).Ends(),
        Body.Clip("子技能二", 60, 110,
                (Motion.Keys((3, Poses.Crouch), (13, Poses.Tucked)).Hold(19)
                    .To(25, Poses.Flying.Moved(0, 280) with { Spin = 60 }, Pace.Quickening)
                    .To(26, Poses.Landing, Pace.Instant).Hold(38).To(47, Pose.Stance)
                    .To(48, Pinning, Pace.Instant).Hold(72) + ThrustDown(84)).Hidden(4, 13),
                Fx.Smoke(1.8f, Silk).At(0, 2).Between(0, 12))
            .Event(0, 1).CombinationBetween(10, 20).Event(12, 2).Event(20, 3).Event(26, 4).Event(33, 41)
            .Event(38, 5).ChainFrom(39).SkillsFrom(42).EndsAt(47).Resumes(48)
            .ChainFrom(49).ChainUntil(76).Event(76, 61).Event(84, 7).SkillsFrom(94).WalkFrom(100).Ends(),

        Finisher("组合技一"),
        Finisher("小奥义"),

        // He leaves the stage to the giant of the ultimate's effect, and is back for its last blow.
        Body.Clip("奥义", 45, 220, Twirl(3, 18).To(24, Tableau, Pace.Quickening).Hold(44)
                .To(52, Tableau with { Faded = 1 }).Hold(202).To(206, Tableau).Hold(213),
                Fx.Seal(Gold, 3.2f).At(0, 3).Faded(0.6f).Between(20, 52), Confetti(6).At(0, 3).Between(24, 50))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(24, 2).Sound(24, Sfx.Gong).Event(48, 5)
            .Event(50, 3).Event(52, 4).Event(120, 41).Event(205, 6).Ends(),
    ];

    /// <summary>
    /// Where he hangs in the air high over the foe, his puppet is drawn below the point he hangs from, so that the plumes of his
    /// headdress stay under the status blocks of the view; he eases back onto it as he drops.
    /// </summary>
    static Motion Hovering(Motion motion) => motion.Airborne().With(pose => pose.Moved(0, HoverDrop));

    const float HoverDrop = 180;

    static Clip ChainUntil(this Clip clip, float frame) => clip.Call<Character>(frame, fighter => fighter.普攻下一段可接(0));

    static Clip DrawingTheCurtain(string name, Motion motion) => Body.Clip(name, 30, 22, motion, CurtainFall.At(2).Between(2, 19))
        .Event(2, 1).Event(7, 2).SkillsFrom(16).WalkFrom(18).Ends();

    /// <summary>One opening for each sub-skill, from frames 0 and 40. Both then wait on frame 72 until the show is over.</summary>
    static Clip Finisher(string name) => Body.Clip(name, 40, 94,
            Motion.Keys((0, Poses.Choke), (8, Poses.Seal)).To(14, Poses.Command, Pace.Quickening).Hold(39)
                .To(40, Pinning, Pace.Instant).To(45, Poses.Seal).To(50, Poses.HandRaised, Pace.Quickening).Hold(71)
                .To(72, Tableau with { Faded = 1 }, Pace.Instant).To(77, Tableau).Hold(86).Hidden(30, 40).Hidden(64, 72),
            CurtainFall.At(2).Between(8, 32), CurtainFall.At(1).Between(44, 66))
        .Event(1, 1).Event(14, 2).Event(24, 3).Event(30, 4).Event(33, 5)
        .Event(41, 1).Event(50, 2).Event(59, 3).Event(64, 4).Event(67, 5)
        .Event(74, 6).SkillsFrom(84).WalkFrom(88).Ends();
}
