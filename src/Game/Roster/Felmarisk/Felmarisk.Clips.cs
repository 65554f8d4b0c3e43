using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.FelmariskEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Felmarisk's moves strikes, what may follow it, and how he moves meanwhile. The fourth normal reads the stick
/// (event 6) after the grab's catch is judged (event 3) and before the clones come (event 5). Skill 1 has no events before its
/// frame 8 save the first cut and its end, so that from the air it starts at the throw's rise. The ultimate stands frozen after
/// event 5 until its sweep sends it on at frame 40; its window for the held form lies between there and event 31, and event 6
/// comes after that. The held form's own events 2 and 3 lie after frame 22, where its aiming effect hands it back.
/// </summary>
static class FelmariskClips
{
    public static readonly Voice Cries = Voices.Youth;

    /// <summary>Low and long, weight on the back foot, the blade held reversed along the forearm, the free hand up in a sign.</summary>
    static readonly Pose Stance = new((-8, -176), 18, (84, -196), (40, -270), (-96, -20), (110, -20), 160) { Head = -4, Wind = 0.3f };

    /// <summary>Lanky: long arms and legs under a narrow body.</summary>
    static readonly Physique Lanky = new() { UpperArm = 82, Forearm = 86, Thigh = 116, Shin = 108 };

    public static readonly Puppet Body = new("Felmarisk")
    {
        Stance = Stance,
        Physique = Lanky,
        Scale = 1.02f,
        Extras = [new("shuriken", Mount.Back, -10, -96, Trail: 0.05f)],
        PortraitCentre = new(6, -70),
    };

    public static ClipSet All => field ??=
    [
        .. Body.Common(),

        // He steps out of a flicker of shadow, the great shuriken spinning once on his back.
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(6, Poses.Crouch).To(16, Poses.Seal).To(30, Stance),
                Blink(1.6f).At(0, 2.3f).Between(0, 8))
            .Event(2, 1).Event(12, 2).Ends(),

        // The chain: a cut, a rising cut that leaps, the vanishing step through the foe with a cut behind, and the grab.
        Body.Clip("普攻1段", 30, 18, SlashAcross(3), Cut(8, -6).At(1.5f, 2.3f).Between(3, 8))
            .Event(3, 1).ChainFrom(8).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻2段", 30, 26, Thrust(2) + SlashUp(5) + Motion.Keys((14, Poses.Falling)) + Land(18),
                Cut(10, 60).At(0, 2.6f).Between(5, 10))
            .Event(2, 1).Event(5, 2).Event(11, 12).Event(14, 13).ChainFrom(15).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("普攻3段", 30, 26, Vanish(2, 8) + PassingCut(9), Blink(1.4f).At(0, 2.3f).Between(0, 5), Cut(16, 0).At(-4.5f, 2.2f).Between(9, 14))
            .Event(1, 1).Event(5, 3).Event(9, 5).Event(13, 9).Trails(5, 12).ChainFrom(14).SkillsFrom(16).WalkFrom(20).Ends(),
        Body.Clip("普攻4段", 30, 40, Grab(4) + Motion.Keys((8, Poses.Seal)) + Hurl(16) + Grab(19) + Grab(22) + Hurl(25) + Motion.Keys((32, Stance)),
                Seize.At(2, 2.3f).Between(4, 9), Seize.At(2, 3).Between(16, 25), Cut(8, 30).At(0, 2.4f).Between(25, 29))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(11, 6).Event(14, 5).Event(16, 41).Event(19, 42).Event(22, 43).Event(25, 44)
            .SkillsFrom(30).WalkFrom(34).Ends(),
        Body.Clip("普攻4段后摇", 30, 16, Motion.Keys((0, Poses.Backstep)).To(16, Stance)).SkillsFrom(8).WalkFrom(10).Ends(),
        // A fifth stage that no key leads to; kept for the armour rule that names it.
        Body.Clip("普攻5段", 30, 20, SlashAcross(4)).SkillsFrom(10).WalkFrom(14).Ends(),
        // The finishers the stick picks: beside the foe and back the other way, or from above.
        Body.Clip("普攻5段2", 30, 30, Vanish(1, 3) + CrossSlash(6), Cut(13, 0).At(0, 2.3f).Between(6, 11))
            .Event(2, 1).Event(6, 2).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("普攻5段3", 30, 36, Vanish(1, 3) + Dive(8) + Motion.Keys((12, Poses.Tucked)).To(20, Poses.Falling) + Land(26),
                Cut(7, -70).At(0, 2).Between(8, 13), Crack(Shade, 3).Between(26, 32))
            .Event(2, 1).Event(8, 2).Event(12, 3).Event(16, 11).Event(20, 4).Event(26, 5).SkillsFrom(28).WalkFrom(31).Ends(),

        // Skill 1: a steered cut, a rising cut, the leap and the throw of the great shuriken, and the drop back.
        Body.Clip("一技能1段", 30, 36, SlashAcross(2) + SlashUp(9) + Leap(12) + SlashUp(13) + Throw(18) + Motion.Keys((24, Poses.Falling)) + Land(30),
                Cut(8, -10).At(1, 2.3f).Between(2, 6), Cut(8, 50).At(1, 2.5f).Between(9, 13), Cut(8, 60).At(1, 2.5f).Between(13, 17))
            .Event(2, 1).Event(6, 2).Event(9, 3).Event(13, 31).Event(18, 4).Event(23, 5).Event(28, 41).SkillsFrom(30).WalkFrom(32).Ends(),

        // Skill 2: gone, and out again 14.5 ahead with the ground behind him cut; the ward in place of it, and the air dash.
        Body.Clip("二技能1段", 30, 30, Vanish(3, 5) + PassingCut(6), Blink(1.4f).At(0, 2.3f).Between(0, 5), Rift(16).At(-9.5f, 0).Between(5, 10))
            .Event(1, 1).Event(4, 2).Event(6, 4).Event(9, 5).Event(12, 6).SkillsFrom(18).WalkFrom(23).Ends(),
        Body.Clip("二技能空中", 30, 30, Motion.Keys((0, Poses.Tucked)) + Vanish(4, 7) + Dive(8) + Land(11),
                Blink(1.4f).At(0, 2.3f).Between(0, 6), Rift(16).At(-7, 0).Between(8, 13))
            .Event(1, 1).Event(3, 2).Event(5, 3).Event(8, 4).Event(11, 5).Event(14, 6).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("二技能反弹", 30, 30, CounterStance(1, 8) + SlashAcross(10), Ward.At(1, 2.3f).Between(2, 10), Cut(13, 0).At(1, 2.3f).Between(10, 15))
            .Event(1, 1).Event(2, 2).Event(6, 3).Event(10, 4).SkillsFrom(20).WalkFrom(24).Ends(),

        // The sub-skills: four grabs dragging the foe along under a shield and the throw; a pulling cut and the wide blow.
        Body.Clip("子技能一1段", 30, 36, Grab(2) + Grab(6) + Grab(10) + Grab(14) + Hurl(18) + Motion.Keys((26, Stance)),
                Seize.At(5, 2.3f).Between(2, 16), Ward.At(0.5f, 2.3f).Between(6, 22), Cut(16, 20).At(0, 2.3f).Between(18, 23))
            .Event(2, 1).Event(6, 2).Event(10, 3).Event(14, 4).Event(18, 5).Event(22, 6).SkillsFrom(24).WalkFrom(28).Ends(),
        Body.Clip("子技能二1段", 30, 34, SlashAcross(5) + Dash(9, 12) + DrawCut(16) + Motion.Keys((26, Stance)),
                Cut(16, -8).At(1.5f, 2.3f).Between(5, 9), (Cut(30, 0) + Blink(2)).At(6, 2.3f).Between(16, 22))
            .Event(2, 1).Event(5, 2).Event(9, 3).Event(11, 21).Event(16, 4).SkillsFrom(26).WalkFrom(29).Ends(),

        // The combinations: four grabs and a blast far ahead; and from the ward, a cut through and a greater blast.
        Body.Clip("组合技一", 30, 40, Grab(3) + Grab(8) + Grab(13) + Hurl(18) + Motion.Keys((28, Stance)),
                Seize.At(3, 2.3f).Between(3, 18), Cut(12, 0).At(4, 2.3f).Between(18, 22))
            .Event(0, 0).Event(3, 1).Event(8, 2).Event(13, 3).Event(18, 4).SkillsFrom(32).WalkFrom(35).Ends(),
        Body.Clip("组合技二", 30, 44, Motion.Keys((0, Poses.Seal)).Hold(8) + Dash(10, 12) + PassingCut(12) + Motion.Keys((30, Stance)),
                Ward.At(0.5f, 2.3f).Between(1, 20), Cut(22, 0).At(8, 2.3f).Between(12, 17))
            .Event(1, 1).Event(4, 2).Event(7, 3).Event(12, 4).Event(14, 31).Event(20, 5).SkillsFrom(26).WalkFrom(30).Ends(),

        // His mode move in place of the rewind scroll: a sign, and a shock wave that shakes armour off.
        Body.Clip("Ilvordt", 30, 30, Seals(1, 7) + Motion.Keys((8, Poses.ArmsSpread)).Hold(16).To(30, Stance),
                (Shockwave(Shade, 7) + Glint(Shade, 2).At(0, 2.3f)).Between(8, 16))
            .Event(2, 1).Event(8, 2).SkillsFrom(20).WalkFrom(24).Ends(),

        // The ultimate: he calls the beast, vanishes, and its sweep takes the stage; then he steps out beside the foe. Held,
        // he stays with the aiming effect instead.
        Body.Clip("奥义", 30, 70, Seals(1, 6) + Motion.Keys((7, Poses.Seal with { Faded = 1 })).Hold(40) + Motion.Keys((41, Poses.Crouch)).To(48, Poses.Seal).To(70, Stance))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(12, 4).Event(14, 5).CombinationBetween(41, 44).Event(44, 31).Event(47, 6).WalkFrom(62).Ends(),
        Body.Clip("奥义长按", 30, 40, Motion.Keys((0, Poses.Seal with { Faded = 1 })).Hold(22) + Motion.Keys((23, Poses.Crouch)).To(30, Poses.Seal).To(40, Stance))
            .Event(1, 1).Event(24, 2).Event(26, 3).WalkFrom(34).Ends(),
    ];
}
