using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.YulmarvidEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Yulmarvid's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class YulmarvidClips
{
    /// <summary>Where skill 1 goes on once its grab holds a foe: the run of throws, past the end of the miss.</summary>
    public const int SkillHolds = 40;

    /// <summary>Where skill 2 goes on when its lunge has hit nobody: past the heavy blow, into the pound that lays the trap.</summary>
    public const int LungeMissed = 18;

    /// <summary>When the forest's last blow falls: sent out at frame 4, it grows for 30 frames, sends its carvings for 68 whichever
    /// way it takes, and the great hand strikes last at 50.</summary>
    const int ForestFalls = 4 + 30 + 24 + 44 + 50;

    public static readonly Voice Cries = Voices.Elder;

    public static readonly Puppet Body = new("Yulmarvid")
    {
        Stance = Poses.Boxer, Physique = Physique.Broad, PortraitCentre = new(4, -64),
    };

    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch)).To(8, Poses.Rising) + Land(10) + Motion.Keys((18, Poses.Proud)).Hold(28),
                Splinters(3).Between(10, 24))
            .Event(10, 1).Ends(),

        // Two palms and a shove, then two runs of throws: up and over, and a higher leap that ends in a slam.
        Body.Clip("普攻1段", 30, 16, Palm(4), Leaves(2).At(1.5f, 2.4f).Between(3, 10)).Event(1, 1).Event(4, 2)
            .ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 16, DoublePalm(4), Splinters(2).At(1.5f, 2.2f).Between(4, 10)).Event(1, 1).Event(4, 2)
            .ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Body.Clip("普攻3段", 30, 22, Dash(1, 4) + Shoulder(6), Fx.SpeedLines(Leaf, 5, 2).At(-2, 2.3f).Between(1, 6), Splinters(3).At(2, 2.2f).Between(6, 14))
            .Event(1, 1).Event(5, 2).Trails(1, 6).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 30, Grab(2) + Lift(6, 6 + 4) + ThrowBehind(10) + Slam(14), Splinters(3).At(1, 1).Between(14, 24))
            .Event(0, 0).Event(2, 1).Event(6, 2).Event(10, 3).Event(14, 4).ChainFrom(18).SkillsFrom(20).WalkFrom(25).Ends(),
        Body.Clip("普攻5段", 30, 36, GrabBoth(1) + Lift(5, 5 + 4) + Leap(8) + Hurl(15) + GroundPunch(20), Fx.Slam(Bark, 6).At(5).Between(20, 32))
            .Event(1, 1).Event(5, 2).Event(10, 3).Event(15, 4).Event(20, 5).SkillsFrom(28).WalkFrom(32).Ends(),

        // He is gone up and drops onto the foe. A miss ends before the run of throws, which only a hold jumps to; the small
        // ultimate is on offer from the hold on, in both halves.
        Body.Clip("一技能1段", 30, 70, Leap(1) + Motion.Keys((6, Poses.Tucked.Airborne())) + Slam(10) + Motion.Keys((30, Pose.Stance))
                + Grab(SkillHolds + 2) + Lift(46, 46 + 4) + Leap(50) + Hurl(54) + GroundPunch(58) + Motion.Keys((64, Pose.Stance)),
                Fx.Slam(Leaf, 5).Between(10, 20), Splinters(4).At(0, 1).Between(10, 22), Fx.Slam(Bark, 6).At(5).Between(58, 68))
            .Event(1, 1).Event(2, 2).Event(4, 3).Event(10, 4).CombinationBetween(12, 36).Event(20, 31).Event(28, 51).SkillsFrom(30).EndsAt(38)
            .Resumes(SkillHolds).CombinationBetween(SkillHolds, 56).Event(42, 71).Event(46, 72).Event(50, 73).Event(54, 74).Event(58, 75)
            .SkillsFrom(62).Ends(),

        // A lunge with the shoulder. A hit brings the heavy blow and the small ultimate; a miss skips it and pounds the ground.
        Body.Clip("二技能1段", 30, 24, Dash(1, 6) + Shoulder(6) + HeavyPunch(9) + Motion.Keys((LungeMissed, Poses.Crouch)),
                Fx.SpeedLines(Leaf, 10, 3).At(-4, 2.3f).Between(2, 8), Fx.Slam(Bark, 4).At(3).Between(9, 16))
            .Event(1, 1).Event(2, 2).Trails(2, 8).Event(8, 3).CombinationBetween(9, 17).SkillsFrom(14).EndsAt(17)
            .Resumes(LungeMissed).Then("二技能2段"),
        Body.Clip("二技能2段", 30, 36, Motion.Keys((0, Poses.Crouch)) + Hammer(8) + Motion.Keys((20, Pose.Stance)),
                Fx.Seal(Leaf, 2).OnGround().Between(4, 16), Fx.Slam(Bark, 5).At(1).Between(14, 26))
            .Event(1, 1).Event(4, 2).Event(8, 3).Event(14, 4).SkillsFrom(24).WalkFrom(28).Ends(),

        // Skill 1's ultimate: throw after throw, the foe flung into a wall at the edge, and met as it comes back.
        Body.Clip("一技能奥义", 30, 80, Grab(1) + Lift(4, 4 + 4) + Leap(10) + Hurl(14) + Slam(18) + Grab(24) + Lift(30, 30 + 4) + ThrowBehind(34)
                + Grab(40) + Lift(44, 44 + 4) + Hurl(48) + Motion.Keys((56, Poses.Crouch)) + HeavyPunch(60) + Motion.Keys((70, Pose.Stance)),
                Fx.Slam(Bark, 5).Between(18, 28), Fx.SpeedLines(Leaf, 8, 3).At(2, 2).Between(48, 54), Splinters(6).At(5, 2).Between(60, 72))
            .Event(1, 1).Event(4, 2).Event(10, 11).Event(14, 12).Event(18, 13).Event(24, 21).Event(30, 31).Event(34, 32).Event(40, 41)
            .Event(44, 42).Event(48, 43).Event(52, 5).Event(56, 6).Trails(56, 60).Event(60, 7).SkillsFrom(70).Ends().RestoresCamera(),

        // Skill 2's ultimate: a hold, a leap with the foe, and the slam; the camera comes back before the end.
        Body.Clip("二技能奥义", 30, 64, Dash(1, 4) + Grab(4) + Lift(12, 12 + 4) + Leap(16) + Hurl(24) + Slam(30) + GroundPunch(34)
                + Motion.Keys((44, Pose.Stance)), Fx.Slam(Bark, 6).At(3).Between(34, 48), Leaves(5).At(0, 3).Between(16, 30))
            .Event(1, 1).Event(4, 2).Event(12, 3).Event(16, 4).Event(24, 5).Event(30, 6).Event(34, 7).Event(50, 51).SkillsFrom(56).Ends().RestoresCamera(),

        // He seals and is gone into the forest that grows behind the stage, under armour, until its great hand has crushed the
        // foe: its last blow lets him out, as he kneels there again.
        Body.Clip("奥义", 30, 172, (Seals(0, 4) + Motion.Keys((154, Poses.Kneel)).To(164, Pose.Stance)).Hidden(4, ForestFalls),
                Fx.Seal(Leaf, 4).OnGround().Between(0, 10), Leaves(5).At(0, 3).Between(2, 14), Leaves(6).At(0, 3).Between(ForestFalls, 166))
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(4, 2).Event(40, 5).SkillsFrom(164).Ends(),

        // The gate move of the graft scroll opens the wood fighters' gate; the sub-skill is a stamp that braces him, and no more.
        Body.Clip(WoodFighters.GateStage, 30, 30, CastBoth(4).Hold(20), Fx.Seal(Leaf, 2.5f).At(1.5f, 2.5f).Between(2, 18))
            .Call<Yulmarvid>(4, him => him.OpenGate()).SkillsFrom(22).WalkFrom(24).Ends(),
        Body.Clip("子技能1段", 30, 24, Stomp(6), Fx.Slam(Bark, 3).Between(6, 16)).Sound(6, Sfx.Slam).WalkFrom(18).Ends(),
    ];

    /// <summary>
    /// The view comes back from the small ultimates' close-ups as the clip is left, however it is left: ended, cancelled into a
    /// skill, or cut short by a knock-out.
    /// </summary>
    static Clip RestoresCamera(this Clip clip) => clip.Animate((_, _) => { }, _ => Sole<战斗通用事件>.Instance?.镜头恢复());
}
