/*
 * Times his clips in frames: the motion, the effects drawn over it, and the numbered events that
 * A动画事件 in Forvadel answers. The clip names tie the two together, and StartStage and the armour
 * rules use the same strings. A clip renamed here alone would still raise its events, but they
 * would match no case and its blows would silently be gone.
 */
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.ForvadelEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Forvadel's cuts strikes, what may follow it, and how he moves meanwhile.</summary>
static class ForvadelClips
{
    /// <summary>
    /// Look and SetUp both take the voice from here, so his shouts and spoken lines change
    /// together.
    /// </summary>
    public static readonly Voice Cries = Voices.Youth;

    /// <summary>
    /// Must stay above All, whose initialiser already calls Body.Common and Body.Clip. The stance
    /// is a copy, so the wind set here leaves Poses.Fencer as it is.
    /// </summary>
    public static readonly Puppet Body = new("Forvadel")
    {
        Stance = Poses.Fencer with { Wind = 0.4f }, PortraitCentre = new(4, -64),
        Extras = [new("ponytail", Mount.Head, -30, -96, 1.2f)],
    };

    /// <summary>
    /// Event takes the frame first, then the number: Event(4, 2) in 普攻1段 raises number 2 at frame
    /// 4, which strikes 一闪. Numbers need not rise with the frames; 奥义 raises 1, 2, 3, 5, 32, 4. It
    /// also has no Ends, so its event 4 at frame 72 must finish the attack.
    /// </summary>
    public static readonly ClipSet All =
    [
        .. Body.Common(),

        Body.Clip("出场", 30, 40, DrawCut(10) + Motion.Keys((24, Poses.Showdown)).Hold(36), BladeArc(4, -70, 90).At(1, 2.4f).Between(10, 18))
            .Event(10, 1).Ends(),

        Body.Clip("普攻1段", 30, 14, SlashAcross(4), BladeArc(5, 110, -50).At(1.5f, 2.3f).Between(3, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(11).Ends(),
        Body.Clip("普攻2段", 30, 15, SlashBack(4), BladeArc(6, -60, 110).At(1, 2.3f).Between(3, 9))
            .Event(1, 1).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(12).Ends(),
        Body.Clip("普攻3段", 30, 18, SpinSlash(5), Fx.Arc(Edge, 6.5f, 180, -180, 0.2f).At(0.5f, 2.3f).Between(4, 11))
            .Event(1, 1).Event(5, 2).ChainFrom(11).SkillsFrom(11).WalkFrom(14).Ends(),
        Body.Clip("普攻4段", 30, 20, Thrust(6), Fx.Thrust(Edge, 12, 1).At(2.5f, 2.4f).Between(5, 12))
            .Event(1, 1).Event(6, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("普攻5段", 30, 30, Dash(2, 5) + PassingCut(6) + Motion.Keys((14, Poses.Showdown)).Hold(22),
                Fx.SpeedLines(Edge, 12, 3).At(-5, 2.3f).Between(5, 10), Fx.Slash(Edge, 20, 0, 0.7f).At(-6, 2.3f).Between(10, 18))
            .Event(1, 1).Event(5, 2).Trails(5, 10).Event(10, 3).SkillsFrom(20).WalkFrom(24).Ends(),

        Body.Clip("一技能1段", 30, 30, Cleave(4).Hold(14), Fx.Crack(LumbrecEffects.Leaf, 3).At(2).Between(4, 18))
            .Event(1, 1).Event(4, 2).Event(7, 3).ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("二技能1段", 30, 26, Motion.Keys((0, Poses.Crouch)) + PowerUp(8), Fx.Seal(LumbrecEffects.Leaf, 3).OnGround().Between(2, 16),
                Fx.Shockwave(LumbrecEffects.Leaf, 7).Between(8, 20))
            .Event(1, 1).Event(4, 2).Event(8, 3).Skill2From(12).ChainFrom(14).SkillsFrom(14).WalkFrom(20).Ends(),
        Body.Clip("二技能2段", 30, 30, SlashUp(4).Hold(14), Fx.Crack(LumbrecEffects.Leaf, 3).At(2).Between(4, 18))
            .Event(1, 1).Event(4, 2).Event(7, 3).ChainFrom(18).SkillsFrom(20).WalkFrom(22).Ends(),

        // He sheathes and is gone into the forest; the dragon coils round the foe and his one cut comes out of the trees.
        Body.Clip("奥义", 30, 80, (Sheathe(0) + Motion.Keys((62, Poses.Showdown))).Hidden(4, 60), ForestCut())
            .Sound(1, Sfx.Ultimate).Event(1, 1).Event(3, 2).Event(10, 3).Event(55, 5).Event(60, 32).Sound(60, Sfx.CutHeavy).Event(72, 4),

        Body.Clip(WoodFighters.GateStage, 30, 30, CastBoth(4).Hold(20), Fx.Seal(LumbrecEffects.Leaf, 2.5f).At(1.5f, 2.5f).Between(2, 18))
            .Event(4, 1).Ends(),
    ];

    /// <summary>
    /// Goes from standing to crouching in four frames: from 0 he is down at frame 4, just as the
    /// ultimate hides him.
    /// </summary>
    static Motion Sheathe(float from) => Motion.Keys((from, Poses.Showdown)).To(from + 4, Poses.Crouch);
}
