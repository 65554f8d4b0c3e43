using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.FalvorenEffects;

namespace ScrollArena.Game.Roster;

/// <summary>
/// When each of Falvoren's moves strikes, where his stance windows open and what may follow. A stance window opens in each
/// chain stage and skill at which the chain may branch; the heavy and the sky chains commit their stance as they start, the
/// open-hand chain its own at its third stage. Event numbers are those of his frame script and need not follow time: the
/// fourth stage cuts in its leaping fist before its flash step, the two slams grab again before they break the hold, so that
/// the last grab never keeps the foe, the ultimate grabs (8) before every event that reads the grab, and the sky skill 1
/// clears its target (7) only after the leap onto it (3).
/// </summary>
static class FalvorenClips
{
    /// <summary>How long a stance window stays open.</summary>
    public const float StanceSeconds = 0.35f;

    public static readonly Voice Cries = Voices.Youth;

    /// <summary>Light on his toes, one open hand forward and one drawn back by the hip, the stones circling behind him.</summary>
    static readonly Pose Stance = Poses.Mystic with { Head = 4, Wind = 0.35f };

    public static readonly Puppet Body = new("Falvoren")
    {
        Stance = Stance,
        Scale = 0.98f,
        Extras = [new("stones", Mount.Back, -10, -120, Trail: 0.1f), new("topknot", Mount.Head, -4, -118, Trail: 0.6f)],
        PortraitCentre = new(4, -66),
    };

    static Effect Dusting(float reach) => KickedDust(reach, Palette.Dust).FadeOut();

    static Effect Stones(float width, float height) => (Spikes(Stone, width, height, 6).Emerge(height) + Debris(Stone, width / 3, 8)).FadeOut();

    /// <summary>A stance window opens here.</summary>
    static Clip StanceWindow(this Clip clip, float frame) => clip.Call<Falvoren>(frame, f => f.换形态检测(StanceSeconds));

    /// <summary>The stance the stick chose becomes his skills' stance here.</summary>
    static Clip Commits(this Clip clip, float frame) => clip.Call<Falvoren>(frame, f => f.改变技能形态());

    public static ClipSet All => field ??=
    [
        .. Body.Common().Select(clip => clip.Name is "替身" or "起身" ? clip.Event(1, 1) : clip),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Floating)).To(12, Poses.Landing).To(24, Stance), Stones(4, 1.6f).Between(10, 22))
            .Event(0, 0).Ends(),

        // The open hand: a jab, a double palm, a straight, and the flash step behind the foe, the turn and the leaping fist.
        Body.Clip("普攻1段", 30, 16, Jab(4), Thrust(Stone, 3, 0.6f).At(1, 2.3f).FadeOut().Between(4, 8))
            .Event(4, 2).ChainFrom(8).SkillsFrom(8).WalkFrom(12).Ends(),
        Body.Clip("普攻2段", 30, 22, DoublePalm(4), Burst(Stone, 1.4f).At(1.6f, 2.3f).Between(4, 9))
            .Event(4, 1).StanceWindow(4).ChainFrom(10).SkillsFrom(10).WalkFrom(16).Ends(),
        Body.Clip("普攻3段", 30, 20, Punch(4), Thrust(Stone, 5, 0.8f).At(1, 2.4f).FadeOut().Between(4, 9))
            .Commits(1).Event(4, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(14).Ends(),
        Body.Clip("普攻4段", 30, 20, Vanish(1, 3) + Leap(4) + Backfist(6) + Motion.Keys((12, Poses.Falling)), Dusting(2).Between(1, 6),
                Arc(Jade, 3, 100, -80).FlippedX().At(-1, 3).Between(6, 11))
            .Event(1, 1).Event(2, 2).Event(4, 4).Event(6, 5).Event(8, 3).Event(14, 6).StanceWindow(12).Then("普攻下落"),
        Body.Clip("普攻下落", 30, 8, Motion.Keys((0, Poses.Falling))).Then("普攻落地"),
        Body.Clip("普攻落地", 30, 14, Land(0) + Motion.Keys((8, Stance)), Dusting(2).Between(0, 8))
            .Event(0, 0).ChainFrom(2).SkillsFrom(2).WalkFrom(8).Ends(),

        // The heavy rock: the hop and the pounding fist, the shoulder, and the long lunge; each holds a block as it recovers.
        Body.Clip("重岩普攻1段", 30, 26, Leap(0) + Hammer(8) + Motion.Keys((16, Poses.Guard)),
                Stones(5, 1.8f).At(1, 0).Between(9, 20), Barrier(Stone, 1.6f).At(0.6f, 2.4f).Between(16, 24))
            .Commits(0).Event(0, 0).Event(5, 1).Event(8, 2).Event(9, 3).Event(16, 11).StanceWindow(14).ChainFrom(18).SkillsFrom(18).WalkFrom(22).Ends(),
        Body.Clip("重岩普攻2段", 30, 20, Shoulder(3) + Motion.Keys((9, Poses.Guard)), Burst(Stone, 1.8f).At(1.4f, 2.2f).Between(3, 8),
                Barrier(Stone, 1.6f).At(0.6f, 2.4f).Between(9, 18))
            .Event(2, 0).Event(9, 1).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("重岩普攻3段", 30, 28, Dash(0, 4) + HeavyPunch(5) + Motion.Keys((12, Poses.Guard)),
                SpeedLines(Stone, 5, 2).At(-3, 2.3f).Between(0, 5), (Thrust(Stone, 10, 1.6f) + Debris(Stone, 4)).At(-2, 2.3f).FadeOut().Between(5, 12),
                Barrier(Stone, 1.6f).At(0.6f, 2.4f).Between(12, 24))
            .Event(0, 0).Event(5, 1).Event(12, 2).StanceWindow(13).ChainFrom(18).SkillsFrom(18).WalkFrom(24).Ends(),

        // The sky: the rising sweeps round him, the dive, the drop-kick, and the grab carried up and slammed down.
        Body.Clip("空中普攻1段", 30, 28, Leap(0) + Tornado(4, 14, 2) + Motion.Keys((18, Poses.Falling)),
                Sweep(Jade, 4).At(0, 2.5f).Between(4, 8), Sweep(Jade, 4.5f).FlippedX().At(0, 2.8f).Between(8, 12), Sweep(Jade, 5).At(0, 3).Between(12, 16))
            .Commits(0).Event(0, 0).Event(3, 61).Event(4, 4).Event(8, 6).Event(12, 9).Event(16, 1).StanceWindow(14).ChainFrom(18).SkillsFrom(18)
            .WalkFrom(24).Ends(),
        Body.Clip("空中普攻2段", 30, 20, FlyingKick(2), SpeedLines(Jade, 4, 1.6f).At(-2, 2.4f).Between(0, 8))
            .Event(0, 0).Event(5, 3).Event(8, 1).Event(11, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        Body.Clip("空中普攻3段", 30, 20, DiveKick(6), Thrust(Jade, 4, 0.8f).Rotated(-30).At(1, 1.8f).FadeOut().Between(6, 11))
            .Event(0, 0).Event(3, 1).Event(5, 2).Event(6, 3).ChainFrom(12).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("空中普攻4段", 30, 40, GrabBoth(2) + Leap(8) + Motion.Keys((14, Poses.Tucked)) + Slam(18) + Motion.Keys((30, Stance)),
                Glow(Jade, 1.2f).At(1, 2.4f).Between(2, 8), (Crack(Stone, 3.5f) + Shockwave(Stone, 3.5f).OnGround()).At(0.5f, 0).Between(18, 30))
            .Event(0, 0).Event(5, 1).Event(8, 2).Event(13, 3).Event(15, 4).Event(18, 5).Event(22, 6).Event(26, 7).StanceWindow(24)
            .ChainFrom(28).SkillsFrom(28).WalkFrom(34).Ends(),
        Body.Clip("空中普攻4段命中", 30, 30, Slam(4) + Motion.Keys((14, Stance)), (Crack(Jade, 4) + Debris(Stone, 4, 14)).Between(6, 20))
            .Event(0, 0).Event(3, 2).Event(6, 1).StanceWindow(14).ChainFrom(18).SkillsFrom(18).WalkFrom(24).Ends(),

        // Open-hand skill 1: three rushing blows. Skill 2: a stalagmite thrown ahead, to burst up under the foe.
        Body.Clip("一技能1段", 30, 30, Dash(0, 3) + Punch(3) + Hook(9) + Uppercut(15),
                Thrust(Stone, 6, 1).At(0, 2.4f).FadeOut().Between(3, 8), Arc(Stone, 3, 110, -60).At(0, 2.4f).Between(9, 14),
                Arc(Jade, 3.5f, -60, 100).At(0.5f, 2.6f).Between(15, 20))
            .Event(3, 0).Event(9, 2).Event(15, 3).StanceWindow(18).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("二技能1段", 30, 24, Hurl(6), Glow(Jade, 1).At(1.4f, 2.6f).Between(2, 8))
            .Event(6, 0).StanceWindow(10).ChainFrom(14).SkillsFrom(14).WalkFrom(18).Ends(),

        // Heavy skill 1: the grabbing charge and, if it caught, the lift and the slam, or the combination's slam into skill 2.
        Body.Clip("重岩一技能", 30, 30, Dash(0, 6) + GrabBoth(6) + Motion.Keys((14, Poses.Guard)),
                SpeedLines(Stone, 6, 2).At(-3, 2.3f).Between(0, 6), Barrier(Stone, 1.6f).At(0.6f, 2.4f).Between(14, 26))
            .Event(0, 0).Event(9, 1).Event(14, 2).StanceWindow(18).ChainFrom(22).SkillsFrom(22).WalkFrom(26).Ends(),
        Body.Clip("重岩一技能命中", 30, 34, Lift(0, 8) + Slam(12) + Motion.Keys((22, Stance)),
                (Crack(Stone, 4) + Debris(Stone, 4, 14) + Shockwave(Stone, 4).OnGround()).Between(12, 24))
            .Event(0, 0).CombinationBetween(0, 11).Event(9, 2).Event(12, 1).Event(16, 3).StanceWindow(18).ChainFrom(22).SkillsFrom(22).WalkFrom(28).Ends(),
        Body.Clip("重岩二技能", 30, 32, GroundPunch(2) + Motion.Keys((12, Poses.Guard)),
                Stones(11, 3.2f).Between(2, 16), Barrier(Stone, 1.8f).At(0.6f, 2.4f).Between(14, 28))
            .Event(2, 0).Event(6, 1).Event(8, 2).Event(12, 3).StanceWindow(16).ChainFrom(22).SkillsFrom(22).WalkFrom(28).Ends(),

        // Sky skill 1: the sweep ahead, the leap up and onto the foe it struck, and the dive; if the dive grabbed, two blows.
        Body.Clip("空中一技能", 30, 40, CastWide(2) + Leap(6) + Motion.Keys((10, Poses.Tucked)) + Dive(12) + Land(16) + Motion.Keys((28, Stance)),
                Sweep(Jade, 9).At(7, 2.5f).Between(2, 8), SpeedLines(Jade, 2, 6).At(0, 4).Between(10, 16),
                (Crack(Stone, 3) + Debris(Stone, 3)).Between(16, 26))
            .Event(0, 0).Event(2, 1).Event(6, 2).Event(10, 3).Event(11, 7).Event(15, 6).Event(17, 4).Event(20, 5).StanceWindow(22)
            .ChainFrom(26).SkillsFrom(26).WalkFrom(32).Ends(),
        Body.Clip("空中一技能命中", 30, 30, Hammer(2) + Slam(8) + Motion.Keys((20, Stance)),
                Burst(Stone, 1.6f).At(0, 1.4f).Between(2, 6), (Crack(Jade, 8) + Debris(Stone, 7, 16)).Between(8, 20))
            .Event(0, 0).Event(8, 1).Event(12, 2).Event(15, 3).StanceWindow(16).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),

        // Sky skill 2: four stalagmites rise at his feet and carry him up; he comes down while they fall ahead of him.
        Body.Clip("空中二技能", 30, 30, Raise(2) + Motion.Keys((8, Poses.Floating)).Hold(20) + Motion.Keys((24, Poses.Falling)),
                Stones(4, 1.5f).Between(0, 10))
            .Event(0, 0).Event(1, 1).Event(2, 2).Event(3, 3).Event(8, 4).Event(16, 7).Event(22, 6).StanceWindow(22).ChainFrom(24).SkillsFrom(24)
            .Then("空中2技能下落"),
        Body.Clip("空中2技能下落", 30, 8, Motion.Keys((0, Poses.Falling))).Then("空中2技能落地"),
        Body.Clip("空中2技能落地", 30, 14, Land(0) + Motion.Keys((8, Stance)), Dusting(2).Between(0, 8))
            .Event(0, 0).ChainFrom(2).SkillsFrom(2).WalkFrom(8).Ends(),

        // The ultimate: he rises into the sky, grabs with a hand of stone, and if it holds, a crag of a fist falls on the foe.
        Body.Clip("奥义", 30, 120, Leap(0) + Motion.Keys((6, Poses.Floating)).Hold(30) + Motion.Keys((34, Poses.ArmsRaised)).Hold(70)
                + Smite(74) + CastUp(86) + Motion.Keys((100, Poses.Falling)) + Land(108) + Motion.Keys((114, Stance)),
                Glow(Jade, 2).At(0, 3).Pulse().Between(6, 40), Barrier(Jade, 2).At(10, 2).Between(34, 44))
            .Event(0, 0).Event(6, 1).Event(20, 4).Event(34, 9).Event(36, 8).Event(44, 5).Event(50, 6).Event(60, 7).Event(74, 10)
            .Event(86, 11).Call<Falvoren>(100, f => f.DropFromTheSky()).Call<Falvoren>(110, _ => 战斗通用事件.Instance.镜头恢复()).WalkFrom(114).Ends(),
    ];
}
