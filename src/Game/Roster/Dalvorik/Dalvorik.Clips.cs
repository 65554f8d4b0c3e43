using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.DalvorikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Dalvorik's moves strikes, what may follow it, and how he moves meanwhile. Where a stage dashes, its cut comes
/// once the dash has carried him onto what the pull drew in; where it grabs, he looks whether the grab caught a fifth of a
/// second after it was made.
/// </summary>
static class DalvorikClips
{
    public static readonly Voice Cries = Voices.Youth;

    public static readonly Puppet Body = new("Dalvorik")
    {
        Scale = 1.04f,
        // Tall under the wide hat, the long blade held low and back, the free hand open before him.
        Stance = Poses.Fencer with { Weapon = 160, Wind = 0.5f },
        Extras = [new("sash-tail", Mount.Back, -4, -30, Trail: 1.1f)],
        PortraitCentre = new(4, -70),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He steps out of a crimson tear and draws.
        Body.Clip("出场", 30, 36, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(8, Poses.Crouch, Pace.Instant).To(18, Poses.Showdown)
                .Hold(28).To(36, Body.Stance), Blink.Between(0, 10))
            .Event(0, 0).Ends(),

        Body.Clip("普攻1", 30, 15, SlashAcross(3), BladeArc(3.2f, 110, -50).At(1.5f, 2.3f).Between(2, 7))
            .Event(1, 1).Event(1, 2).Event(3, 0).ChainFrom(7).SkillsFrom(7).WalkFrom(11).Ends(),
        Body.Clip("普攻2", 30, 16, SlashBack(4), BladeArc(4.2f, -60, 110).At(2, 2.3f).Between(3, 8))
            .Event(1, 1).Event(1, 2).Event(4, 0).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        // A spin that draws the foe in as he springs through it.
        Body.Clip("普攻3", 30, 22, SpinSlash(4))
            .Event(2, 0).Event(2, 2).Event(2, 3).Event(2, 4).Event(4, 1).Trails(2, 8).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        // Up, and down onto the foe with the blade first.
        Body.Clip("普攻4", 30, 26, Leap(1) + SlashDown(8).Airborne() + Land(12))
            .Event(1, 0).Event(1, 6).Event(6, 1).Event(8, 2).Event(8, 3).Event(8, 5).Event(9, 4).ChainFrom(16).SkillsFrom(16).WalkFrom(21).Ends(),
        // Through the foe and out beyond it.
        Body.Clip("普攻5", 30, 28, Dash(1, 5) + PassingCut(6) + Motion.Keys((14, Poses.Showdown)).Hold(20))
            .Event(1, 0).Event(3, 3).Event(3, 4).Event(3, 5).Event(6, 1).Event(6, 2).Event(6, 6).Trails(3, 9).SkillsFrom(18).WalkFrom(22).Ends(),

        // The thrown slash; inside its follow-through the attack key takes the counter stance instead.
        Body.Clip("一技能1", 30, 28, Throw(6))
            .Event(1, 1).Event(6, 0).Event(6, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(20).Ends(),
        // Gone, and out behind the marked foe with a grab; one that caught is cut loose upward.
        Body.Clip("一技能2", 30, 30, Grab(3) + SlashUp(12), Blink.Between(1, 8))
            .Event(1, 1).Event(1, 4).Event(3, 0).Event(9, 2).Event(12, 3).Event(12, 5).SkillsFrom(20).ChainFrom(20).WalkFrom(24).Ends(),

        // Each stage of skill 2 pulls the foe ahead, dashes after it and cuts as he reaches it.
        Body.Clip("二技能1", 30, 32, Dash(2, 7) + SlashAcross(8), Fx.SpeedLines(Steel, 10, 2, 8).At(-4, 2.2f).Between(2, 8))
            .Event(1, 5).Event(2, 2).Event(2, 3).Event(2, 4).Event(8, 0).Event(8, 1).Event(8, 6).SkillsFrom(18).WalkFrom(24).Ends(),
        Body.Clip("二技能2", 30, 32, Dash(2, 7) + SlashUp(8), Fx.SpeedLines(Steel, 10, 2, 8).At(-4, 2.2f).Between(2, 8))
            .Event(1, 5).Event(2, 2).Event(2, 3).Event(2, 4).Event(8, 0).Event(8, 1).SkillsFrom(18).WalkFrom(24).Ends(),
        Body.Clip("二技能3", 30, 30, Dash(1, 4) + Grab(5), Fx.SpeedLines(Steel, 10, 2, 8).At(-4, 2.2f).Between(1, 6))
            .Event(1, 4).Event(2, 1).Event(2, 3).Event(5, 0).SkillsFrom(20).WalkFrom(24).Ends(),
        // Carried along in his grab, the foe is set down before him and thrown off the blade.
        Body.Clip("二技能4", 30, 34, Dash(0, 3) + Grab(3) + SlashBack(8))
            .Event(0, 4).Event(1, 1).Event(3, 2).Event(8, 0).Event(8, 3).SkillsFrom(20).WalkFrom(26).Ends(),
        // Springing back, he draws the foe after him and cuts it his way.
        Body.Clip("二接a", 30, 26, Retreat(2, 9) + SlashAcross(11), BladeArc(5, 110, -60).At(3, 2.3f).Between(10, 15))
            .Event(1, 3).Event(2, 2).Event(3, 1).Event(11, 0).Event(11, 4).SkillsFrom(18).WalkFrom(22).Ends(),

        // The stance: he waits for a second; a blow that his armour holds is answered by the counter strike.
        Body.Clip("防反", 30, 30, CounterStance(0, 26), Fx.Glint(Crimson, 0.6f).At(1.6f, 3).Between(2, 12)).Ends(),
        Body.Clip("防反1", 30, 34, Retreat(1, 5) + Vanish(5, 7) + Thrust(8) + SlashUp(13), Blink.Between(5, 10),
                LongCut(30).At(12, 0).Between(8, 13))
            .Event(0, 3).Event(0, 2).Event(1, 4).Event(6, 5).Event(8, 0).Event(13, 1).Event(13, 6).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("二技能z2", 30, 32, Retreat(1, 4) + Vanish(4, 5) + Thrust(6) + SlashUp(10), Blink.Between(4, 9),
                LongCut(30).At(12, 0).Between(6, 11))
            .Event(1, 4).Event(1, 5).Event(2, 3).Event(4, 2).Event(6, 0).Event(10, 1).SkillsFrom(20).WalkFrom(24).Ends(),
        // The combination: back, through the foe twice, and the blast he leaves behind it. Its invincibility runs two seconds. The
        // blast comes once he has turned: set down on the heels of the second cut, its long hit-stop would hang the foe that cut
        // threw up under the status bars.
        Body.Clip("二技能z1", 30, 66, Vanish(1, 2) + Dash(3, 5) + CrossSlash(6) + Cleave(12) + Motion.Keys((18, Poses.Showdown)).Hold(58),
                Blink.Between(1, 6), LongCut(18).Between(6, 11), LongCut(23, 10).Between(12, 17))
            .Event(1, 7).Event(1, 8).Event(2, 2).Event(3, 3).Event(6, 0).Event(12, 1).Event(16, 6).Event(17, 5).Event(20, 4).Event(24, 9)
            .SkillsFrom(62).WalkFrom(63).Ends(),

        // The first sub-skill: three turns of the blade, left spinning where he cut.
        Body.Clip("转刀", 30, 30, Whirlwind(2, 16), Fx.Arc(Steel, 5, 180, -180, 0.25f).At(0, 1.4f).Between(3, 17))
            .Event(1, 4).Event(1, 5).Event(4, 1).Event(9, 2).Event(14, 3).SkillsFrom(22).WalkFrom(24).Ends(),
        Body.Clip("子技能1", 30, 24, Underhand(6)).Event(1, 0).Event(6, 1).SkillsFrom(14).WalkFrom(18).Ends(),

        // The ultimate: he stops time, the red moon rises, and three blasts fall under it.
        Body.Clip("奥义", 30, 150, Dash(0, 3) + Motion.Keys((4, Poses.Showdown)).To(12, Poses.ArmsRaised).Hold(30) + Cleave(32)
                + Motion.Keys((40, Poses.Showdown)).Hold(140))
            .Event(1, 1).Event(4, 2).Event(4, 3).Event(4, 4).Event(6, 5).Event(10, 6).Event(20, 7).Event(30, 8).Event(32, 9).Event(32, 10)
            .Event(60, 11).Event(90, 12).Event(120, 13).SkillsFrom(142).WalkFrom(146).Ends(),
    ];
}
