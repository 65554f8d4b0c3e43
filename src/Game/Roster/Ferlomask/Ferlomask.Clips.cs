using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.FerlomaskEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Ferlomask's moves strikes, what may follow it, and how he and his armour move meanwhile.</summary>
static class FerlomaskClips
{
    /// <summary>Where the attack key sends skill 2's leap: down at once, steered by the stick.</summary>
    public const int LeapCut = 45;

    /// <summary>Where the ultimate goes on once the armour is cut short: the finisher.</summary>
    public const int Finish = 60;

    /// <summary>Where the counter stance goes on when a blow meets its shield, and where it lapses with none.</summary>
    public const int Counter = 45, CounterLapsed = 93;

    public static readonly Voice Cries = Voices.Youth;

    public static readonly Puppet Body = new("Ferlomask")
    {
        Stance = Poses.Fencer with { Wind = 0.4f }, PortraitCentre = new(4, -66),
    };

    /// <summary>Ostervald: the giant armour that closes round him, twice his height, with a sword as long as he is tall.</summary>
    public static readonly Puppet Armour = Body with
    {
        Variant = "ostervald",
        Scale = 1.8f,
        Stance = Poses.Hulking with { Weapon = -40 },
        Physique = Physique.Broad,
    };

    static readonly Motion ArmourLanding =
        Motion.Keys((0, Poses.Falling.Moved(0, -120))).To(5, Poses.Landing, Pace.Quickening).To(12, Pose.Stance);

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Tucked.Airborne())) + Land(10) + Motion.Keys((20, Poses.Proud)).Hold(30),
                Embers(3).At(0, 3).Between(0, 14), Fx.Shockwave(Flame, 4).Between(10, 24))
            .Event(1, 1).Event(10, 2).Ends(),

        Body.Clip("普攻1段", 30, 14, Jab(4), Fx.Thrust(Flame, 5, 1).At(1.6f, 2.6f).Between(3, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 18, SlashAcross(6), Fx.Slash(Flame, 16, 0, 0.5f).At(3.2f, 2.4f).Between(5, 11))
            .Event(1, 1).Event(6, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 22, Uppercut(6), FireArc(4, -80, 90).At(1.2f, 2.6f).Between(5, 12))
            .Event(1, 1).Event(6, 2).Event(12, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("普攻4段", 30, 28, Dash(1, 3) + PassingCut(5) + RoundKick(13),
                Fx.SpeedLines(Flame, 10, 3).At(-3, 2.2f).Between(2, 9), Fx.Slash(Flame, 14, 0, 0.4f).At(-2.5f, 2.3f).Between(5, 10),
                FireArc(4.4f, 180, -180).At(0, 2.6f).Between(12, 19))
            .Event(1, 1).Event(5, 2).Trails(2, 9).Event(8, 3).Event(13, 4).Event(16, 5).Event(20, 6)
            .ChainFrom(19).SkillsFrom(19).WalkFrom(23).Ends(),
        Body.Clip("普攻5段", 30, 46, Grab(6).Hold(12) + Hurl(16), Fx.Glint(Flame, 1.2f).At(4, 2.6f).Between(5, 9),
                (Fx.Slam(Flame, 4) + Fx.Explosion(Flame, 3).At(0, 1.5f)).At(10).Between(16, 28))
            .Event(1, 1).Event(2, 2).Event(6, 3).Event(16, 4).Event(24, 5).ChainFrom(40).SkillsFrom(40).WalkFrom(42).Ends(),
        Body.Clip("普攻6段", 30, 34, DrawCut(5) + Cleave(10), Fx.Slash(Flame, 18, 8, 0.5f).At(2.4f, 2.6f).Between(4, 10),
                (Fx.Slash(Flame, 24, -20, 0.9f) + Fx.Flames(Flame, 20, 4).At(0, -1)).At(4.5f, 3.2f).Between(9, 20),
                Fx.Barrier(Flame, 3).At(0, 2.4f).Faded(0.4f).Between(2, 20))
            .Event(1, 1).Event(2, 2).Event(5, 3).Event(8, 31).Event(10, 4).Event(16, 5).Event(18, 6).SkillsFrom(20).WalkFrom(24).Ends(),

        // The palm lights the fire ahead; for a moment the attack key turns the cast into the clone's, and later into the throw.
        Body.Clip("一技能1段", 30, 40, Palm(6).Hold(12), Fx.Charge(Flame, 1.4f).At(1.4f, 2.6f).Between(1, 7))
            .Event(6, 2).Event(10, 3).CombinationBetween(7, 16).ChainFrom(18).SkillsFrom(22).Event(30, 4).WalkFrom(26).Ends(),
        Body.Clip("一技能2段", 30, 30, Motion.Keys((0, Poses.Gather)) + CastBoth(8),
                Fx.Tornado(Flame, 2, 3).At(2.5f, 1).Between(7, 16), Embers(2).At(1.5f, 2.4f).Between(4, 14))
            .Event(1, 1).Event(3, 2).Event(8, 3).ChainFrom(14).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("一技能长按", 30, 40, Seals(0, 6, 2) + Palm(10).Hold(16), Fx.Seal(Flame, 2).At(0, 2.5f).Between(2, 14))
            .Event(4, 2).Event(10, 3).ChainFrom(16).SkillsFrom(20).WalkFrom(26).Event(30, 4).Ends(),

        // The dragon goes out at once; the leap follows unless the key is still held, which sends the second dragon instead. The
        // attack key in the air cuts the leap short and comes down from frame 45, steered by the stick.
        Body.Clip("二技能1段", 30, 64,
                Cast(3) + Leap(9) + Motion.Keys((13, Poses.Tucked.Airborne())).Hold(22) + Slam(29) + Motion.Keys((40, Pose.Stance))
                    + Motion.Keys((45, Poses.Tucked.Airborne())) + Slam(50) + Motion.Keys((60, Pose.Stance)),
                Leaves(2).At(1, 2.4f).Between(2, 8), Fx.Shockwave(Flame, 5).Between(30, 40), Fx.Shockwave(Flame, 5).Between(51, 60))
            .Event(1, 1).Event(3, 2).Event(7, 11).Event(9, 3).Event(12, 4).CombinationBetween(13, 23).Event(24, 5).Event(28, 6)
            .Event(30, 7).ChainFrom(36).SkillsFrom(38).WalkFrom(41).EndsAt(44).Resumes(LeapCut)
            .Event(45, 41).Event(46, 5).Event(49, 6).Event(51, 7).ChainFrom(55).SkillsFrom(57).WalkFrom(60).Ends(),
        Body.Clip("二技能2段", 30, 30, Dash(0, 2) + Cast(5).Hold(12), Leaves(3).At(2, 2.4f).Between(3, 12))
            .Event(1, 1).Event(5, 2).ChainFrom(16).SkillsFrom(18).Event(22, 3).WalkFrom(22).Ends(),

        // The ultimate: he vanishes into the burning sky and comes down inside the armour, whose idle then takes over. Pressed
        // again before it settles, the armour strikes at once and falls away: frame 60 on, frozen until the sword has fallen.
        Body.Clip("奥义", 20, 74,
                (Seals(0, 14) + Motion.Keys((16, Poses.Crouch))).Hidden(18, 60) + Motion.Keys((60, Poses.HandRaised)).Hold(62)
                    + Smite(64) + Motion.Keys((68, Poses.Landing)).To(72, Pose.Stance),
                Fx.Seal(Flame, 4).OnGround().Between(0, 16), Embers(5).At(0, 3).Between(2, 20), Cocoon().Between(14, 40),
                Fx.Drawing(Armour.Picture(ArmourLanding, 20, 12)).Between(40, 58),
                (Fx.Slam(Flame, 6) + Fx.Explosion(Flame, 4).At(0, 2)).Between(68, 74))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(5, 2).Event(32, 3).Event(40, 31).CombinationBetween(43, 56).Event(58, 4).EndsAt(58)
            .Resumes(Finish).Event(60, 5).Event(61, 6).Event(64, 7).Event(68, 8).Ends(),

        // The combination borrows the armour for one catch and one cleave, and ends as the armour does.
        Armour.Clip("组合技", 30, 46, Motion.Keys((0, Poses.Crouch)) + Grab(8).Hold(14) + SlashUp(20) + Cleave(34).Hold(44), Steam(),
                Fx.Slash(Flame, 20, 30, 0.8f).At(2, 5).Between(19, 26),
                (Fx.Slash(Flame, 30, -10, 1.4f) + Fx.Flames(Flame, 26, 6)).At(0, 4).Between(33, 44))
            .Event(1, 0).Event(2, 21).Event(8, 11).Event(16, 12).Event(18, 41).Event(20, 2).Event(24, 3).Event(30, 42).Event(34, 4)
            .Event(44, 5).Ends(),

        Body.Clip("Ostervald结束", 30, 32, Motion.Keys((0, Poses.Crouch)) + GroundPunch(8) + Stomp(14) + Motion.Keys((24, Pose.Stance)),
                Fx.Drawing(Armour.Picture(Motion.Still(Pose.Stance), 30, 1)).Between(0, 12).Fade((0, 1), (12, 0)),
                Fx.Shockwave(Flame, 7).Between(8, 18), Fx.Explosion(Flame, 5).At(0, 2).Between(14, 26))
            .Event(2, 1).Event(8, 2).Event(14, 3).SkillsFrom(20).WalkFrom(24).Ends(),

        // The counter stance waits behind its shield; a blow on it is answered with two cuts, and moving lets it go.
        Body.Clip(Ferlomask.CounterStage, 30, 104,
                CounterStance(3, 40) + Motion.Keys((44, Pose.Stance)) + Motion.Keys((46, Poses.Counter)) + SlashAcross(56) + Cleave(62)
                    + Motion.Keys((80, Pose.Stance)) + Motion.Keys((93, Poses.Counter)).To(100, Pose.Stance),
                Fx.Barrier(Flame, 3.2f).At(0, 2.4f).Faded(0.6f).Between(3, 40),
                Fx.Slash(Flame, 29, 0, 0.7f).At(12, 2.6f).Between(55, 60), (Fx.Slash(Flame, 31, -15, 1) + Embers(6)).At(13, 3).Between(61, 70))
            .Event(1, 1).Event(3, 2).CombinationBetween(8, 38).Event(40, 3).Event(46, 31).Event(50, 4).Event(56, 41).Event(62, 42)
            .SkillsFrom(70).WalkFrom(76).EndsAt(84).Resumes(CounterLapsed).ChainFrom(94).Event(94, 5).SkillsFrom(95).WalkFrom(97).Ends(),

        Armour.Clip("待机（Ostervald）", 30, 48, Motion.Cycle(0, 48, 48, Pose.Stance, Pose.Stance.Shifted(0, 6, lean: 2)), Steam()).Loops(),
        Armour.Clip("移动（Ostervald）", 30, 28, Walk(0, 28), Steam()).Event(1, 1).Event(15, 1).Loops(),

        Armour.Clip("普攻1段（Ostervald）", 30, 22, SlashDown(8), Steam(), GreatCut(24, -30).At(8, 5).Between(7, 13))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Armour.Clip("普攻2段（Ostervald）", 30, 22, SlashUp(7), Steam(), GreatCut(25, 30).At(8.5f, 5).Between(6, 12))
            .Event(1, 1).Event(7, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Armour.Clip("普攻3段（Ostervald）", 30, 26, Thrust(10), Steam(), Fx.Thrust(Flame, 30, 2).At(5, 4.5f).Between(9, 15))
            .Event(1, 1).Event(4, 2).Event(10, 3).ChainFrom(15).SkillsFrom(15).WalkFrom(19).Ends(),
        Armour.Clip("普攻4段（Ostervald）", 30, 40, SpinSlash(9) + Cleave(21), Steam(),
                GreatCut(35, 40).At(15, 5).Between(8, 14), GreatCut(35, 0).At(15, 4).Between(14, 19), GreatCut(35, -30).At(15, 4).Between(20, 27))
            .Event(1, 1).Event(4, 2).Event(9, 3).Event(15, 4).Event(21, 5).SkillsFrom(28).WalkFrom(32).Ends(),
        Armour.Clip("一技能1段（Ostervald）", 30, 44, SlashAcross(9) + Cleave(24), Steam(),
                GreatCut(18, 0).At(4, 4).Between(8, 14), GreatCut(23, -30).At(2, 5).Between(23, 30))
            .Event(1, 1).Event(4, 21).Event(9, 22).Event(18, 31).Event(24, 32).SkillsFrom(32).WalkFrom(36).Ends(),
        Armour.Clip("二技能1段（Ostervald）", 30, 40, Motion.Keys((0, Poses.Backstep)) + Cleave(14), Steam(),
                (GreatCut(20, -40) + Fx.Crack(Flame, 6)).At(7, 4).Between(13, 22))
            .Event(1, 1).Event(8, 31).Event(14, 32).SkillsFrom(24).WalkFrom(28).Ends(),
    ];
}
