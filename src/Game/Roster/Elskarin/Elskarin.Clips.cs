using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.ElskarinEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Elskarin's moves strikes, where its loops go back to and what may follow it. The volley goes back to frame 5
/// (before its small shell), the held skill 2 to frame 9 (before the event that opens its finisher) and the hover to frame 3
/// (before its cannon); the finisher starts at frame 14, right before the dive. Every loop's counter is reset before its target.
/// </summary>
static class ElskarinClips
{
    public static readonly Voice Cries = Voices.Youth;

    /// <summary>Up on his toes, the gun-blade levelled at the hip, the far fist raised by the chin.</summary>
    static readonly Pose Stance = new((0, -196), 6, (66, -232), (28, -286), (-70, -20), (92, -20)) { Weapon = -8, Head = 2, Wind = 0.3f };

    public static readonly Puppet Body = new("Elskarin")
    {
        Stance = Stance,
        Physique = Physique.Standard,
        Scale = 1.02f,
        PortraitCentre = new(4, -64),
    };

    /// <summary>A shot from the barrel: flash and smoke at the muzzle.</summary>
    static Effect Muzzle => (Burst(Gun, 0.9f) + Smoke(0.8f, Palette.Smoke)).At(3.2f, 2.8f);

    public static readonly ClipSet All =
    [
        .. Body.Common(),
        Body.Clip("待机（飞行）", 30, 30, Hover(0, 30), Thrusters.Between(0, 30)).Loops(),
        Body.Clip("移动（飞行）", 30, 12, Fly(0, 12), Thrusters.Between(0, 12), SpeedLines(Gun, 3, 2).At(-2, 2.4f)).Loops(),

        // He lands from above with his pack roaring, barrel up.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Falling)).To(8, Poses.Landing).To(20, Stance), (Thrusters + Dust(3, Palette.Dust)).Between(2, 14))
            .Event(2, 1).Event(14, 2).Ends(),
        Body.Clip("替身", 30, 9, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (3, Poses.Landing)), Smoke(2, Palette.Smoke).Between(0, 8)).Ends(),

        // The chain: a cut, a turning double cut, the three-step dance around the foe, the rising four and the slam.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Slash(Edge, 4.4f, -8).At(1.8f, 2.4f).Between(4, 8)).Event(1, 1).Event(4, 2)
            .ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 20, SpinSlash(4) + SlashBack(8), Arc(Edge, 2.8f).At(0, 2.4f).Between(4, 8), Slash(Edge, 6, 10).At(0, 2.2f).Between(8, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(11).SkillsFrom(11).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 30, SlashLow(2) + SpinSlash(5) + Cleave(8) + Motion.Keys((12, Stance)) + SlashAcross(16),
                Slash(Edge, 7, -6).At(-2, 2).Between(2, 5), Arc(Edge, 2.5f).At(0, 2.4f).Between(5, 8),
                (Slash(Edge, 8, 14) + Sparks(Gun, 3)).At(1.5f, 2.2f).Between(8, 12), Slash(Edge, 5, -4).At(0, 2.4f).Between(16, 19))
            .Event(1, 1).Event(5, 2).Event(8, 3).Event(14, 11).Event(16, 12).ChainFrom(19).SkillsFrom(19).WalkFrom(24).Ends(),
        Body.Clip("普攻4段", 30, 30, Thrust(2) + Thrust(5) + SlashUp(8) + SlashUp(11) + Slam(15),
                Slash(Edge, 7, 20).At(2, 2.4f).Between(2, 8), Slash(Edge, 7, 60).At(4, 2.6f).Between(8, 14),
                (Crack(Gun, 4.5f) + Shockwave(Gun, 4) + Debris(Palette.Dust, 4)).At(5, 0).Between(15, 22))
            .Event(2, 1).Event(5, 2).Event(8, 3).Event(11, 4).Event(15, 5).Event(18, 6).ChainFrom(20).SkillsFrom(21).WalkFrom(25).Ends(),

        // The take-off that starts the flight, the dive from it, and the landing of a flight that ran out or a hover that ended.
        Body.Clip("普攻起飞", 30, 16, SlashUp(2) + Leap(2) + Motion.Keys((8, Poses.Flying)), Thrusters.Between(2, 16),
                Slash(Edge, 6, 50).At(-0.5f, 2.6f).Between(2, 6))
            .Event(2, 1).Event(8, 2).SkillsFrom(10).Ends(),
        Body.Clip("普攻下砸", 30, 22, Dive(4) + Land(9) + Motion.Keys((14, Stance)), Thrusters.Between(0, 9),
                SpeedLines(Gun, 2, 4).At(0, 4).Between(4, 9), (Crack(Gun, 4) + Shockwave(Gun, 4)).At(2, 0).Between(9, 16))
            .Event(1, 1).Event(4, 2).Event(9, 3).ChainFrom(11).SkillsFrom(12).WalkFrom(15).Ends(),
        Body.Clip("飞行结束", 30, 20, Motion.Keys((0, Poses.Falling)) + Land(6) + Motion.Keys((12, Stance)), Shockwave(Gun, 3).Between(6, 12))
            .Event(1, 1).Event(6, 2).ChainFrom(8).SkillsFrom(9).WalkFrom(12).Ends(),

        // Skill 1: the big shell, then the walking volley of small ones, and the beam that follows within four seconds.
        Body.Clip("一技能1段", 30, 24, Shoot(1) + Shoot(7) + Motion.Keys((14, Stance)), Muzzle.Between(1, 5), Muzzle.Between(7, 11))
            .Event(1, 1).Event(3, 2).Event(7, 21).Event(12, 3).Event(14, 4).ChainFrom(16).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("一技能2段", 30, 26, Shoot(3) + Channel(8, 14), Beam(Gun, 17, 1.2f).At(3, 2.8f).Between(3, 8), Beam(Gun, 20, 1.8f).At(3, 2.8f).Between(8, 16))
            .Event(3, 1).Event(8, 2).ChainFrom(16).SkillsFrom(16).WalkFrom(20).Ends(),

        // Skill 2: the guarded rush and its cuts; held, the leap, the steered loops, then the dive, the slam and two last blows.
        Body.Clip("二技能1段", 30, 34, Block(0, 2) + Dash(2, 6) + SlashAcross(7) + SpinSlash(10) + Thrust(15) + SlashAcross(22),
                Barrier(Gun, 2).At(1, 2.4f).Between(0, 6), SpeedLines(Gun, 6, 2).At(-3, 2.4f).Between(4, 8), Slash(Edge, 13, -4).At(0.3f, 2.4f).Between(7, 13),
                Slash(Edge, 8, 6).At(0.5f, 2.2f).Between(22, 25))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(10, 4).Event(12, 11).Event(15, 12).Event(18, 13).Event(22, 21)
            .ChainFrom(24).SkillsFrom(25).WalkFrom(28).Ends(),
        Body.Clip("二技能长按", 12, 27, Leap(2) + Hover(4, 14) + Dive(15) + Slam(17) + SlashUp(19) + Cleave(22) + Motion.Keys((25, Stance)),
                Thrusters.Between(2, 15), (Crack(Gun, 5) + Shockwave(Gun, 5) + Debris(Palette.Dust, 5)).Between(17, 21),
                Slash(Edge, 6, 50).At(0, 2.4f).Between(19, 21), Slash(Edge, 6, -70).At(0, 3).Between(22, 24))
            .Event(1, 1).Event(2, 2).Event(4, 3).Event(10, 31).Event(12, 4).Event(15, 5).Event(17, 6).Event(19, 11).Event(22, 51)
            .ChainFrom(23).SkillsFrom(24).WalkFrom(25).Ends(),

        // The hover: he hangs at height nine and shells the ground below him, four times over, then comes down.
        Body.Clip("特殊技", 30, 16, Leap(1) + Hover(2, 13) + Shoot(5), Thrusters.Between(1, 14), Muzzle.Between(5, 9))
            .Event(1, 1).Event(2, 2).Event(5, 3).Event(10, 4).Event(13, 5).Ends(),

        // The ultimate: he plants the pack, the barrels fold out, and three salvos sweep the stage.
        Body.Clip("奥义", 30, 84, Charge(1, 36) + Shoot(40) + Shoot(46) + Shoot(52) + Motion.Keys((62, Stance)),
                (Glow(Gun, 3) + Motes(Gun, 4, 4)).At(0, 2.6f).Between(2, 36), Crack(Gun, 5).Between(28, 40),
                Beam(Gun, 29, 3).At(0, 3).Between(40, 46), (Explosion(Gun, 5) + Shockwave(Gun, 7)).At(13, 3).Between(46, 60))
            .Event(1, 1).Event(10, 2).Event(20, 3).Event(28, 11).Event(34, 5).Event(40, 41).Event(46, 42).Event(52, 43).Event(60, 6)
            .SkillsFrom(72).WalkFrom(76).Ends(),
    ];
}
