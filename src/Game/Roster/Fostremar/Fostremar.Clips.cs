using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.FostremarEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Fostremar's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class FostremarClips
{
    public static readonly Voice Cries = Voices.Brute;

    public static readonly Puppet Body = new("Fostremar")
    {
        // The cannon sits on the near forearm, its muzzle held forward at the hip.
        Stance = new((0, -190), 6, (60, -170), (90, -250), (-84, -20), (80, -20), 0) { Head = 2, Wind = 0.3f },
        Extras = [new("pack", Mount.Back, -6, -214, Trail: 0.3f)],
        PortraitCentre = new(4, -70),
    };

    /// <summary>The cannon braced level with both hands, feet set wide: how he fires the big shot.</summary>
    static readonly Pose Braced = new((-20, -160), -4, (150, -190), (100, -200), (-130, -20), (110, -20), 0) { Head = 4, Wind = 0.5f };

    /// <summary>Riding the recoil through the air, the cannon pointed down and back.</summary>
    static readonly Pose Hovering = new((0, -200), 14, (40, -150), (100, -240), (-60, -60), (40, -80), 40) { Head = 10, Wind = 0.8f };

    static readonly Pose Muzzle = Braced with { NearHand = new(170, -210), Weapon = -4 };

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, Motion.Keys((0, Hovering.Airborne())).To(14, Hovering.Airborne()) + Land(20) + Motion.Keys((30, Pose.Stance)),
                Fx.Flames(Heat, 0.8f, 1.6f).Rotated(180).At(-0.8f, 0.6f).Between(0, 18)).Event(1, 1).Ends(),
        Body.Clip("替身", 30, 9, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (3, Poses.Landing))).Event(1, 1).Ends(),

        // Two quick shots from the hip; the first that lands marks the foe.
        Body.Clip("普攻1段", 30, 20, Shoot(3) + Shoot(7), Fx.Glint(Plasma, 0.7f).At(1.6f, 1.7f).Between(3, 6))
            .Event(3, 1).Event(7, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        // Cannon to the sky: the round comes down ahead, or on the marked foe.
        Body.Clip("普攻2段", 30, 22, CastUp(4), Fx.Glow(Plasma, 0.9f).At(0.6f, 4.2f).Between(3, 8))
            .Event(4, 1).ChainFrom(10).SkillsFrom(10).WalkFrom(16).Ends(),
        Body.Clip("普攻3段", 30, 24, Pull(5), Fx.Arc(Plasma, 2.4f, 120, -40).At(1, 2).Between(4, 10))
            .Event(5, 1).ChainFrom(13).SkillsFrom(13).WalkFrom(18).Ends(),
        Body.Clip("普攻4段", 30, 26, Toss(6), Fx.Glint(Heat, 0.8f).At(1.2f, 2.6f).Between(5, 9))
            .Event(2, 1).Event(6, 2).ChainFrom(14).SkillsFrom(14).WalkFrom(20).Ends(),
        // A rush behind the cannon: its strike comes after frame 4, where the sidestep takes it up.
        Body.Clip("普攻5段", 30, 30, Motion.Keys((0, Braced)).To(4, Braced with { Hip = new(-30, -170) }) + Dash(5, 9) + Shoulder(9),
                Fx.SpeedLines(Plasma, 6, 2).At(-2, 1.6f).Between(5, 12), Fx.Burst(Plasma, 1.4f).At(2, 1.8f).Between(9, 14))
            .Event(5, 1).Event(9, 2).Trails(5, 12).SkillsFrom(18).WalkFrom(24).Ends(),

        // Held past frame 5 the key turns the small shot of frame 12 into the big cannon; a tap is over by then.
        Body.Clip("一技能1段", 30, 36, Motion.Keys((0, Braced)).Hold(10) + Shoot(12), Fx.Charge(Plasma, 1.2f).At(1.6f, 1.7f).Between(2, 12))
            .Event(5, 0).Event(12, 1).CombinationBetween(14, 24).SkillsFrom(24).WalkFrom(30).Ends(),
        Body.Clip("一技能2段", 30, 40, Motion.Keys((0, Braced)).To(6, Muzzle).Hold(20).To(30, Pose.Stance), Fx.KickedDust(3).At(-1).Between(6, 20))
            .Event(6, 1).SkillsFrom(28).WalkFrom(34).Ends(),

        // The blast of frame 6 catches the foe; caught, the clip jumps to the hold at frame 32, else it sends the edge wall.
        Body.Clip("二技能1段", 30, 60, Cast(6) + Motion.Keys((14, Pose.Stance)) + Raise(34) + Pull(40) + Shoot(48),
                Fx.Glow(Plasma, 1).At(1.4f, 1.8f).Between(4, 10), Fx.Chain(Heat, 5, 3).At(1, 2).Between(34, 48))
            .Event(1, 1).Event(6, 2).Event(12, 3).Event(16, 5).CombinationBetween(8, 24).SkillsFrom(24).WalkFrom(27).EndsAt(30)
            .Resumes(Fostremar.SkillHold).CombinationBetween(33, 46).Event(34, 41).Event(40, 42).Event(48, 43).SkillsFrom(52).WalkFrom(56).Ends(),
        Body.Clip("组合技一", 30, 40, Grab(4) + CastBoth(14), Fx.Chain(Heat, 5, 0).At(1, 2).Between(4, 14))
            .Event(4, 1).Event(14, 2).SkillsFrom(28).WalkFrom(34).Ends(),
        // Up on the recoil; the flight loops over frames 15 to 26 while it lasts, the shot runs from 28, the landing from 58.
        Body.Clip("组合技二", 30, 72,
                Leap(2) + Motion.Keys((8, Hovering.Airborne())).Hold(26) + Motion.Keys((28, Hovering.Airborne())).To(30, Muzzle.Airborne() with { Weapon = 30 })
                    .Hold(44) + Motion.Keys((58, Hovering.Airborne())) + Land(66),
                Fx.Flames(Heat, 0.8f, 1.6f).Rotated(180).At(-0.8f, 0.6f).Between(4, 58), Fx.Shockwave(Plasma, 3).Between(66, 72))
            .Event(2, 1).Event(6, 2).CombinationBetween(16, 26).Event(26, 3).Event(30, 4).Event(44, 5).Event(58, 6).Event(66, 7)
            .SkillsFrom(67).WalkFrom(68).Ends(),

        // The sidestep: gone in a flicker and back a step aside. A blow in its first moment jumps to the counter at frame 50.
        // Neither part lets him act on before his invincibility and the counter's vanish have run out.
        Body.Clip("主动替身", 30, 92, (Retreat(2, 10) + Motion.Keys((20, Pose.Stance)) + Retreat(50, 58) + Motion.Keys((66, Pose.Stance))).Hidden(1, 4).Hidden(50, 55),
                Fx.Glint(Plasma, 1.2f).At(0, 2).Between(0, 6), Fx.ScreenFlash(Plasma.Glow.Fade(0.3f)).Between(50, 54))
            .Event(1, 1).Trails(0, 12).ChainFrom(27).SkillsFrom(27).WalkFrom(28).EndsAt(32)
            .Resumes(Fostremar.CounterFrame).Trails(50, 60).ChainFrom(81).SkillsFrom(81).WalkFrom(84).Ends(),

        Body.Clip("嘲讽", 30, 40, Taunt(2, 30), Fx.Glow(Heat, 0.8f).At(1.4f, 1.6f).Between(10, 24)).Event(4, 1).Event(14, 2).SkillsFrom(30).WalkFrom(32).Ends(),

        // Time stops, the charge goes up; it comes down on the foe, and he rides the blast in behind it.
        Body.Clip("奥义", 30, 84, Motion.Keys((0, Braced)).Hold(6) + CastUp(10) + Motion.Keys((16, Hovering.Airborne())).Hold(58) + Land(62),
                Fx.Charge(Plasma, 2).At(0.6f, 3.6f).Between(0, 10), Fx.ScreenFlash(Plasma.Glow.Fade(0.35f)).Between(2, 8))
            .Sound(2, Sfx.Ultimate).Event(2, 1).Event(10, 2).Event(16, 3).Event(60, 4).Event(66, 5).SkillsFrom(72).WalkFrom(76).Ends(),
    ];
}
