using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.BolmirandEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Bolmirand's moves strikes, what may follow it, and how he moves meanwhile. The frames that the frame script
/// jumps to are real frames here: the rush goes on at frame 30 once it holds the foe, and the ultimate's miss at frame 245,
/// well past the blast that the caught foe sits through.
/// </summary>
static class BolmirandClips
{
    public static readonly Voice Cries = Voices.Brute;

    /// <summary>Huge and square, the great blade carried high over the near shoulder.</summary>
    public static readonly Puppet Body = new("Bolmirand")
    {
        Stance = new((0, -188), 10, (-10, -250), (60, -262), (-90, -20), (88, -20), -118) { Head = 2, Wind = 0.2f },
        Physique = Physique.Broad,
        Scale = 1.14f,
        PortraitCentre = new(6, -70),
    };

    /// <summary>Braced behind the flat of the blade.</summary>
    static readonly Pose Braced = Poses.Guard with { Weapon = -80 };

    /// <summary>Each segment of the fourth stage: a sweep that draws the foe in, and a blow into the ground.</summary>
    static Clip Segment(string name, Motion motion, float sweepFrom, float sweepTo) =>
        Body.Clip(name, 30, 20, motion,
                Arc(Edge, 4.4f, sweepFrom, sweepTo, 0.4f).At(2.6f, 2).Between(3, 8),
                Fx.Slash(Edge, 7, -75, 0.8f).At(2.6f, 2.4f).Between(8, 12))
            .Event(1, 1).Event(4, 2).Event(8, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends();

    static Effect Arc(Palette palette, float radius, float from, float to, float thickness) => Fx.Arc(palette, radius, from, to, thickness);

    public static readonly ClipSet All =
    [
        .. Body.Common().CryingOutInDeath(),

        // The dash: head down, the blade flat before him.
        Body.Clip(Bolmirand.DashRun, 30, 12, Run(0, 12, 12).With(pose => pose with { Weapon = -10 }), Charging, Fx.KickedDust(2.4f).At(-1).Every(6))
            .Loops(),

        // He comes down from the air onto the blade, and the ground breaks.
        Body.Clip("出场", 30, 40, Leap(0).Airborne() + Land(10) + Motion.Keys((16, Poses.Proud)).Hold(32).To(40, Pose.Stance),
                Fx.Crack(Earth, 3).OnGround().Between(10, 40), Fx.Debris(Earth, 3, 12).Between(10, 26), Fx.Dust(3).Between(10, 30))
            .Event(1, 1).Event(10, 2).Event(20, 3).Ends(),

        // The chain: a cut across, a rising cut, a cleave that pulls in.
        Body.Clip("普攻1段", 30, 16, SlashAcross(4), Arc(Edge, 3.8f, 120, -40, 0.42f).At(1.4f, 2.3f).Between(3, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻2段", 30, 17, SlashUp(4), Arc(Edge, 3.8f, -80, 110, 0.42f).At(1, 2.4f).Between(3, 10))
            .Event(1, 1).Event(4, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻3段", 30, 20, Cleave(5), Arc(Edge, 4.4f, 100, -90, 0.45f).At(1.4f, 2.6f).Between(4, 11))
            .Event(1, 1).Event(5, 2).Trails(1, 6).ChainFrom(11).SkillsFrom(11).WalkFrom(16).Ends(),

        // The fourth stage: four segments, each struck twice.
        Segment("普攻4段", SlashAcross(4) + Cleave(8), 150, -30),
        Segment("普攻4段2", SlashBack(4) + Hammer(8), -40, 140),
        Segment("普攻4段3", SpinSlash(4) + Slam(8), 170, -60),
        Segment("普攻4段4", CrossSlash(4) + Cleave(8), 60, -150),

        // A leap, the sweep on the way up and the blade brought down with all his weight.
        Body.Clip("普攻5段", 30, 30, Leap(1) + SlashUp(5).Airborne() + Slam(10) + Motion.Keys((18, Poses.Crouch)).To(30, Pose.Stance),
                BladeSweep(2.6f).Between(4, 9), Fx.Slash(Edge, 10, -80, 1.1f).At(2.6f, 2.8f).Between(10, 15), Fx.ScreenFlash(Color.White.Fade(0.3f)).Between(10, 12))
            .Event(1, 1).Event(5, 2).Event(10, 3).SkillsFrom(18).WalkFrom(22).Ends(),

        // The rush out of the dash: a charge that grabs, and once it holds, the foe lifted and slammed. Missed, it is over
        // before the frame it would go on from.
        Body.Clip(Bolmirand.Rush, 30, 56,
                Motion.Keys((0, Poses.Crouch)) + Dash(2, 9) + Grab(7) + Motion.Keys((12, Poses.Reach)).To(24, Pose.Stance).Hold(30)
                    + Motion.Keys((30, Poses.Choke)) + Slam(40) + Motion.Keys((46, Poses.Crouch)).To(56, Pose.Stance),
                Fx.SpeedLines(Edge, 9, 3, 12).At(-3, 2.2f).Between(2, 9), Charging.Between(0, 10), Fx.Glint(Edge, 1.2f).At(1.5f, 2.4f).Between(7, 10),
                Fx.Slash(Edge, 8, -80, 1.1f).At(0.5f, 3).Between(40, 45))
            .Event(1, 1).Event(2, 2).Event(6, 3).Event(10, 4).Trails(2, 10).SkillsFrom(18).WalkFrom(20).EndsAt(24)
            .Resumes(Bolmirand.RushCaughtFrame).Event(32, 5).Event(40, 6).SkillsFrom(48).WalkFrom(52).Ends(),

        // The counter out of the guard: two dragging cuts, turned to the stick, and the blow that breaks the ground.
        Body.Clip(Bolmirand.Counter, 30, 36, SlashAcross(5) + SlashUp(11) + Slam(18) + Motion.Keys((24, Poses.Crouch)).To(36, Pose.Stance),
                Arc(Edge, 4, 130, -40, 0.42f).At(0.8f, 2.3f).Between(4, 10), Arc(Edge, 4.2f, -70, 120, 0.45f).At(0.8f, 2.6f).Between(10, 16),
                Fx.Slash(Edge, 12, -80, 1.2f).At(3, 3).Between(18, 23))
            .Event(1, 1).Event(5, 2).Event(11, 3).Event(18, 4).Event(24, 5).Trails(1, 18).SkillsFrom(26).WalkFrom(30).Ends(),

        // Skill 2 standing: he sets his feet behind the blade as the dash starts.
        Body.Clip("二技能1段", 30, 14, Motion.Keys((0, Poses.Crouch)).To(4, Braced).Hold(14), Charging.Between(0, 14))
            .WalkFrom(8).Ends(),

        // The guard the block becomes: the shield holds from the blow until frame 14, and nothing but the two counters may
        // cut it short. A further blow starts it again from frame 2, where the counters open once more.
        Body.Clip(Bolmirand.Guard, 30, 26, Block(0, 14).To(20, Pose.Stance),
                (Fx.Ring(Bronze, 2.2f, 0.16f) + Fx.Glow(Bronze, 2).Faded(0.35f)).Scaled(0.5f, 1).At(1.6f, 2.4f).Between(0, 14),
                Fx.Burst(Edge, 1.6f).At(1.4f, 2.6f).Between(0, 6))
            .CombinationBetween(3, 13).Event(14, 2).SkillsFrom(16).WalkFrom(20).Ends(),

        // Skill 1: a slash sent along the ground, one after a step back, and one out of a lunge.
        Body.Clip("一技能1段", 30, 28, SlashLow(6), Arc(Edge, 4, 160, -20, 0.45f).At(1.6f, 1.8f).Between(5, 11))
            .Event(1, 1).Event(6, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(20).Ends(),
        Body.Clip("一技能2段", 30, 30, Retreat(1, 8) + SlashUp(9), Arc(Edge, 4, -80, 120, 0.45f).At(1.4f, 2.4f).Between(8, 14))
            .Event(1, 1).Event(3, 2).Event(9, 3).ChainFrom(15).SkillsFrom(15).WalkFrom(22).Ends(),
        Body.Clip("一技能3段", 30, 30, Dash(1, 5) + Cleave(7), Arc(Edge, 4.6f, 110, -90, 0.5f).At(1.6f, 2.6f).Between(6, 13))
            .Event(1, 1).Event(7, 2).Trails(1, 8).ChainFrom(15).SkillsFrom(15).WalkFrom(22).Ends(),

        // Out of the guard by skill 1: time stops, the blade goes into the ground, and the earth bursts under the nearest foe.
        Body.Clip(Bolmirand.Combo, 30, 44,
                Motion.Keys((0, Braced)) + PowerUp(4) + Motion.Keys((8, Poses.PalmDown with { Weapon = 90 })).Hold(30).To(44, Pose.Stance),
                Fx.Aura(Bronze, 3, 6).Faded(0.4f).Between(0, 10), Fx.Crack(Earth, 2.4f).At(1.6f).OnGround().Between(8, 40))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(32, 4).SkillsFrom(34).WalkFrom(38).Ends(),

        // The ultimate: time stops, he charges and lifts the foe, and is gone into the ground for the blast; when it took
        // nobody he comes down alone, at frame 245.
        Body.Clip("奥义", 30, 270,
                (Motion.Keys((0, Poses.Roar)) + Dash(3, 7) + Grab(8) + Hurl(12) + Leap(15)).Hidden(16, 212)
                    + Land(214) + Motion.Keys((222, Poses.Proud)).Hold(240)
                    + Motion.Keys((245, Poses.Showdown)).To(262, Pose.Stance),
                Fx.Aura(Edge, 3.4f, 6).Faded(0.5f).Between(0, 4), Fx.SpeedLines(Edge, 12, 3).At(-3, 2).Between(3, 9),
                Fx.Slash(Edge, 10, 40, 0.9f).At(3, 3).Between(12, 16), Fx.Crack(Earth, 4).OnGround().Between(214, 240),
                Fx.Dust(3).Between(214, 232))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(12, 4).Event(16, 5).Event(18, 6).Trails(3, 16)
            .Resumes(Bolmirand.UltimateMissFrame).Event(Bolmirand.UltimateMissFrame, 7).SkillsFrom(256).WalkFrom(260).Ends(),
    ];
}
