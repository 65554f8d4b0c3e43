using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.NorvelleEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Norvelle's moves strikes, what may follow it, and how she moves meanwhile. Several moves go on at a later frame
/// when a grab of theirs has caught, and end earlier where it has not: the fourth normal at frame 57, the dash at 28, the leap's
/// string at 82. The stance goes on at 53 in the counter, and at 105 where nothing met it; the air burst's combo takes it up at
/// 69; the big wind turns into fire at 31.
/// </summary>
static class NorvelleClips
{
    public static readonly Voice Cries = Voices.Woman;

    /// <summary>Upright and light on her feet, the closed fan held up beside her face, the free hand low behind her.</summary>
    static readonly Pose Stance = new((4, -204), -6, (-60, -160), (96, -290), (-70, -20), (84, -20), -120) { Head = -4, Wind = 0.45f };

    public static readonly Puppet Body = new("Norvelle")
    {
        Stance = Stance,
        Scale = 0.97f,
        Extras = [new("ribbon", Mount.Back, -30, -110, Trail: 0.8f)],
        PortraitCentre = new(4, -70),
    };

    /// <summary>The fan spread before her as a shield.</summary>
    static readonly Pose Screen = new((-8, -196), -4, (60, -250), (150, -250), (-86, -20), (80, -20), -90) { Head = 4, Wind = 0.6f };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // Petals of fire blow in with her; she snaps the fan open.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(10, Stance).Hold(14) + SlashAcross(16), Gust(4).Between(2, 14), Embers(3).Between(14, 28))
            .Event(2, 1).Event(14, 2).Ends(),

        // The plain chain: a flick of the fan, a dash through, four sweeps back and forth, and the cut, grab and blast of the fourth.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), FanArc(4, -30).Between(3, 8))
            .Event(0, 0).Event(4, 1).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 20, Dash(0, 3) + PassingCut(4), Rush(4).Between(2, 8), FanArc(4, 20).Between(4, 9))
            .Event(4, 1).Event(6, 2).Trails(2, 8).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 28, SlashBack(2) + SlashAcross(7) + SlashBack(12) + SpinSlash(17),
                FanArc(4, 160).At(-3, 0).Between(2, 6), Gust(8).Between(7, 11), Gust(9).Between(12, 16), Gust(9).Scaled(1.2f).Between(17, 22))
            .Event(2, 1).Event(7, 2).Event(12, 3).Event(17, 4).ChainFrom(21).SkillsFrom(21).WalkFrom(24).Ends(),
        Body.Clip("普攻4段", 30, 80, SlashAcross(2) + SlashBack(8) + Grab(13) + Motion.Keys((20, Stance)) + Motion.Keys((57, Poses.Reach)) + Cleave(60),
                Gust(8).Between(2, 7), Gust(7).Between(8, 12), Gust(7).At(8, 0).Between(13, 18), Blast(7).At(6, 0).Between(60, 68))
            .Event(2, 1).Event(8, 2).Event(13, 3).Event(18, 5).WalkFrom(28).EndsAt(36)
            .Resumes(Norvelle.FourthHeldFrame).Event(60, 4).SkillsFrom(68).WalkFrom(72).Ends(),

        // The chain in the fan's window: wide cuts of wind, two leaps, and the blast that ends them.
        Body.Clip("普攻1段（Ostervald）", 30, 18, SlashAcross(4), Gust(7).At(7, 0).Between(4, 10))
            .Event(4, 1).ChainFrom(9).SkillsFrom(9).WalkFrom(14).Ends(),
        Body.Clip("普攻2段（Ostervald）", 30, 22, SpinSlash(5), (Gust(9) + Embers(5)).At(7, 0).Between(5, 12))
            .Event(5, 1).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻3段（Ostervald）", 30, 28, SlashAcross(4) + Cleave(12), Gust(6).At(6, 0).Between(4, 9), (Gust(12) + Embers(8)).At(8, 0).Between(12, 19))
            .Event(4, 1).Event(12, 2).Trails(3, 14).ChainFrom(19).SkillsFrom(19).WalkFrom(24).Ends(),
        Body.Clip("普攻4段（Ostervald）", 30, 40, Leap(2) + Slam(7) + Grab(12) + SlashBack(16) + SlashAcross(20) + Cleave(25),
                Gust(6).At(3, 0).Between(7, 12), Blast(6).At(6, 0).Between(12, 17), (Gust(12) + Embers(8)).At(8, 0).Between(25, 32))
            .Event(2, 1).Event(7, 2).Event(12, 3).Event(16, 4).Event(20, 5).Event(25, 6).Trails(2, 12).ChainFrom(31).SkillsFrom(31).WalkFrom(35).Ends(),
        Body.Clip("普攻5段（Ostervald）", 30, 34, Leap(2) + Slam(7) + Cleave(13), Gust(6).At(3, 0).Between(7, 12), Blast(9).At(8, 0).Between(13, 22))
            .Event(2, 1).Event(7, 2).Event(13, 3).Trails(2, 13).SkillsFrom(26).WalkFrom(30).Ends(),

        // Skill 1: a burst of wind off the spread fan, behind a shield, and the magatama sent spinning ahead.
        Body.Clip("一技能1段", 30, 28, Motion.Keys((0, Screen)) + CastWide(3) + Throw(8), (Gust(5) + Shield(4)).Between(3, 14))
            .Event(3, 1).Event(8, 2).Event(14, 3).ChainFrom(16).WalkFrom(22).Ends(),
        // In the air: the burst, fire breathed along the ground and a slide on it; the air combo takes it up at 69.
        Body.Clip("一技能空中", 30, 108, Motion.Keys((0, Screen.Airborne())) + CastWide(1) + Breathe(8) + Dive(16) + Land(34)
                    + Motion.Keys((69, Poses.Rising)) + Breathe(80) + Land(98),
                (Gust(5) + Shield(4)).Between(1, 24), Breath(13).Between(8, 16), Breath(7).Between(80, 88), Shield(4).Between(69, 88))
            .Event(1, 1).Event(8, 2).Event(14, 3).Event(16, 22).Event(24, 4).Event(34, 5).EndsAt(44)
            .Resumes(Norvelle.AirComboFrame).Event(70, 23).Event(74, 21).Event(80, 24).Event(88, 4).Event(98, 5).Ends(),

        // Skill 2: up and back, three fireballs thrown down from the air, and down again.
        Body.Clip("二技能1段", 30, 36, Leap(2) + Throw(10) + Land(26), Embers(3).At(2, 2).Between(8, 14))
            .Event(2, 1).Event(10, 2).ChainFrom(12).Event(18, 3).Event(26, 4).WalkFrom(30).Ends(),

        // The dash from the stance: it grabs, and where it has caught goes on at 28 to take the foe by the head and slam it down.
        Body.Clip("二技能冲刺", 30, 58, Dash(0, 8) + Grab(2) + Motion.Keys((28, Poses.Reach)) + Grab(31) + Slam(38) + Motion.Keys((45, Poses.Crouch)),
                Rush(12).Between(1, 8), Blast(5).At(3, 0).Between(45, 52))
            .Event(1, 1).Event(8, 3).Event(10, 333).Event(14, 7).Trails(1, 8).WalkFrom(18).EndsAt(22)
            .Resumes(Norvelle.DashHeldFrame).Event(31, 4).Event(38, 5).Event(45, 6).Event(48, 333).Event(50, 7).WalkFrom(54).Ends(),

        // The leap: a scoop of the fan, two grabs in the air, and, as a normal takes it up at 39, the fourth normal's string,
        // whose slam comes at 82 where its grab has caught.
        Body.Clip("二技能斜跳", 30, 104, SlashUp(2) + Leap(5) + Grab(6) + Grab(14) + Land(16)
                    + Motion.Keys((39, Stance)) + SlashAcross(41) + SlashBack(46) + Grab(51) + Motion.Keys((82, Poses.Reach)) + Cleave(86),
                Gust(7).At(7, 0).Between(2, 6), Gust(6).At(2, 0).Between(41, 45), Gust(8).At(4, 0).Between(46, 50), Blast(8).At(8, 0).Between(86, 94))
            .Event(2, 1).Event(6, 2).Event(14, 3).ChainFrom(18).WalkFrom(30).EndsAt(36)
            .Resumes(Norvelle.LeapAgainFrame).Event(41, 4).Event(46, 22).Event(51, 33).Event(56, 55).Event(60, 66).WalkFrom(64).EndsAt(70)
            .Resumes(Norvelle.LeapHeldFrame).Event(86, 44).Event(96, 66).WalkFrom(100).Ends(),

        // The reflect stance: the fan spread as a shield, then held as a guard. A blow on either takes it on at 53 to throw the
        // blow back in two waves; where nothing came it lowers the fan at 105.
        Body.Clip("二技能2段反弹", 30, 115, CastWide(1) + Motion.Keys((4, Screen)).Hold(50) + Motion.Keys((53, Screen)) + CastWide(66) + Cleave(72) + Motion.Keys((105, Stance)),
                Shield(4).Between(1, 50), Gust(14).At(12, 0).Between(66, 72), (Gust(16) + Embers(10)).At(13, 0).Between(72, 80))
            .Event(1, 1).Event(4, 2).Event(8, 22).Event(50, 3)
            .Event(54, 4).Event(58, 31).Event(66, 41).Event(72, 42).SkillsFrom(80).WalkFrom(84).EndsAt(90)
            .Resumes(Norvelle.StanceEndFrame).Event(106, 5).WalkFrom(108).Ends(),

        // The two winds: a small one sent ahead as a tornado, and the big one, which fire turns at 31 into a fire tornado.
        Body.Clip("子技能1段小风", 30, 28, SlashAcross(4) + Cleave(10), Gust(6).At(4, 0).Between(10, 16))
            .Event(4, 2).Event(10, 3).ChainFrom(16).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip("子技能2段大风", 30, 52, SlashBack(3) + Cleave(12) + Motion.Keys((31, Stance)) + Cleave(33),
                Gust(10).At(6, 0).Between(12, 18), (Gust(12) + Embers(8)).At(6, 0).Between(33, 40))
            .Event(3, 2).Event(12, 3).SkillsFrom(20).WalkFrom(24).EndsAt(28)
            .Resumes(Norvelle.FireWindFrame).Event(33, 33).SkillsFrom(44).WalkFrom(48).Ends(),

        // The ultimate: a shock that throws everyone up, two grabs that lift them into the sword she calls down, and the sword
        // that holds them out of sight until she throws them out again.
        Body.Clip("奥义", 30, 236,
                Motion.Keys((0, Poses.Crouch)) + CastWide(2) + Grab(10) + Raise(50) + Motion.Keys((56, Poses.ArmsRaised)).Hold(78) + Smite(80)
                    + Leap(110) + Land(130) + Motion.Keys((140, Stance)).Hold(200) + SlashAcross(215),
                Gust(14).Between(0, 8), Aura(6).Between(30, 80), Embers(10).Between(80, 100))
            .Event(0, 0).Event(10, 1).Event(30, 2).Event(50, 3).Event(80, 4).Event(95, 5).Event(110, 6).Event(130, 7)
            .Event(140, 11).Event(170, 12).Event(190, 45).Event(215, 56).SkillsFrom(226).WalkFrom(230).Ends(),
    ];
}
