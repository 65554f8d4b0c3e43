using static ScrollArena.Game.Art.Fx;
using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.SovrandikEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Sovrandik's moves strikes, what may follow it, and how he moves meanwhile.</summary>
static class SovrandikClips
{
    public static readonly Voice Cries = Voices.Imp;

    public static readonly Puppet Body = new("Sovrandik")
    {
        Scale = 0.98f,
        // Low and hunched, both hands hooked forward like claws, the jointed tail arched high over his back.
        Stance = new((-14, -176), 30, (92, -150), (40, -196), (-96, -20), (78, -20)) { Head = 10, Wind = 0.2f },
        PortraitCentre = new(6, -66),
    };

    /// <summary>Hands thrown wide and low, the tail driven out ahead of him.</summary>
    static readonly Pose Lashing = new((-30, -160), 40, (150, -120), (-60, -170), (-120, -20), (70, -20)) { Head = 16, Wind = 0.7f };

    /// <summary>Drawing the tail back in hand over hand, leaning away from what it holds.</summary>
    static readonly Pose Hauling = new((-40, -180), -10, (40, -170), (-20, -150), (-110, -20), (60, -20)) { Head = -6, Wind = 0.4f };

    /// <summary>Arms crossed before the face, weight back: the stance that turns what comes at him.</summary>
    static readonly Pose Warding = new((-20, -170), 6, (60, -250), (30, -230), (-100, -20), (70, -20)) { Head = -4, Wind = 0.3f };

    // The tail itself lashing out to the reach of a grab, and the green that swells at its point.
    static Effect Lash(float reach, float height = 1.8f) => (Chain(Chitin, reach, 0, 0.35f) + Drip(0.5f).At(reach, 0)).At(0.4f, height).FadeOut();

    static Effect Reel(float reach, float height = 1.8f) => Chain(Chitin, reach, 0, 0.35f).At(0.4f, height).Stretch((0, 1, 1), (8, 0.3f, 1)).FadeOut();

    public static ClipSet All => field ??=
    [
        .. Body.Common(),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Crouch with { Faded = 1 })).To(6, Poses.Crouch, Pace.Instant).To(14, Lashing).Hold(20)
                .To(30, Pose.Stance), Mist(2).Between(0, 14), Drip(0.8f).At(1.6f, 3.2f).Between(10, 24))
            .Event(1, 1).Event(10, 2).Ends(),
        Body.Clip("移动", 30, 20, Run(0, 20, 20)).Event(5, 1).Event(15, 2).Loops(),
        Body.Clip("替身", 30, 16, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Poses.Landing)).To(16, Pose.Stance), Mist(1.5f).Between(0, 10))
            .Event(1, 1).Event(6, 2).Event(10, 3).Ends(),

        // The chain: two sweeps of the tail, a flick that throws the foe up over him as he springs back, the needles, and the
        // long grab that drags the foe in. A late second press in the first blow goes straight to the grab.
        Body.Clip("普攻1段", 30, 16, Claw(4), Lash(12).Between(3, 8)).Event(1, 1).Event(4, 2)
            .ChainFrom(9).SkillsFrom(9).CombinationBetween(12, 15).WalkFrom(13).Ends(),
        Body.Clip("普攻2段", 30, 16, Backfist(4), Arc(Chitin, 7, 120, -40, 0.35f).At(0, 2).Between(3, 9)).Event(1, 1).Event(4, 2)
            .ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻3段", 30, 26, Motion.Strike(4, Poses.Crouch, Poses.Rising).Airborne() + Motion.Keys((12, Poses.Falling)) + Land(16),
                Arc(Chitin, 8, -60, 100, 0.35f).At(3, 3).Between(3, 10))
            .Event(1, 1).Event(4, 2).Trails(4, 12).Event(10, 3).Event(16, 4).ChainFrom(13).SkillsFrom(13).WalkFrom(20).Ends(),
        Body.Clip("普攻4段", 30, 22, Throw(4)).Event(1, 1).Event(4, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),

        // The fifth: held, it goes on at frame 30 to haul the foe in and slam it down before the pool; missed, it ends at 26. Whether
        // it held is asked only once the second grab is gone, or a foe it took late would hang on the tail with nothing to follow.
        Body.Clip("普攻5段", 30, 64, Motion.Keys((0, Pose.Stance)).To(3, Lashing, Pace.Quickening).Hold(10).To(26, Pose.Stance)
                + Motion.Keys((30, Lashing)).To(36, Hauling).Hold(40).To(42, Poses.Crouch, Pace.Quickening).Hold(48).To(64, Pose.Stance),
                Lash(15.5f, 2.4f).Between(2, 10), Reel(11, 2.4f).Between(30, 40), Lash(4).Between(40, 46))
            .Event(1, 1).Event(3, 2).Event(6, 3).Event(13, 4).SkillsFrom(16).WalkFrom(20).EndsAt(26)
            .Resumes(Sovrandik.HoldFrame).Event(32, 5).Event(37, 6).Event(42, 7).CombinationBetween(43, 56).SkillsFrom(52).WalkFrom(58).Ends(),

        // The combination: he takes the slammed foe over, springs back from the pool he leaves, dashes back onto it, grabs the foe
        // once more over the pool and sends the shell off with it.
        Body.Clip("组合技1段", 30, 64, Motion.Keys((0, Poses.Crouch)).To(3, Lashing).Hold(7).To(12, Poses.Backstep).Hold(16).To(19, Poses.Dashing)
                .To(21, Lashing).Hold(24).To(28, Poses.Command).Hold(44).To(64, Pose.Stance),
                Lash(4).Between(2, 8), Lash(3).Between(19, 24), Drip(0.8f).At(2, 2).Between(24, 40))
            .Event(1, 1).Event(3, 2).Event(7, 3).Trails(12, 20).Event(16, 41).Event(20, 42).Event(24, 43).Event(26, 44)
            .ChainFrom(50).SkillsFrom(50).WalkFrom(58).Ends(),

        // Skill 1: the shell flicked along the ground off the tail; a second press tosses another high, to drop on the foe.
        Body.Clip("一技能1段", 30, 30, Underhand(4), Lash(2.5f).Between(3, 8)).Event(1, 1).Event(4, 2).Event(7, 3)
            .CombinationBetween(9, 22).ChainFrom(16).SkillsFrom(16).WalkFrom(22).Ends(),
        Body.Clip("一技能2段", 30, 26, Toss(4), Drip(0.6f).At(1.5f, 4).Between(2, 10)).Event(4, 2).ChainFrom(14).SkillsFrom(14).WalkFrom(20).Ends(),

        // Skill 2: a lunge with the sting and a turn that drags the foe round; the second stage hooks the foe from afar and holds it
        // over the pool it raises, or, hooking nobody, springs back at once.
        Body.Clip("二技能1段", 30, 30, Thrust(4) + SpinSlash(12), Lash(5).Between(3, 8), Arc(Chitin, 9, 160, -160, 0.35f).At(0, 2).Between(11, 16))
            .Event(1, 1).Event(4, 2).Trails(4, 9).Event(9, 3).Event(12, 4).ChainFrom(20).SkillsFrom(20).WalkFrom(24).Ends(),
        Body.Clip("二技能2段", 30, 58, Motion.Keys((0, Pose.Stance)).To(3, Poses.Dashing).To(8, Lashing, Pace.Quickening).Hold(14).To(20, Hauling)
                .Hold(40).To(43, Poses.Backstep).To(50, Pose.Stance),
                Lash(9, 2.2f).Between(7, 14), Reel(6, 2.2f).Between(16, 40))
            .Event(1, 1).Event(3, 2).Event(8, 3).Event(12, 4).Event(14, 41).Resumes(Sovrandik.MissFrame).Event(43, 42)
            .ChainFrom(48).SkillsFrom(48).WalkFrom(52).Ends(),

        // The stance: the reflecting window from its first frame, the counter shield from its second, the pull and the burst.
        Body.Clip("奥义1段", 30, 40, Motion.Keys((0, Pose.Stance)).To(3, Warding, Pace.Quickening).Hold(16).To(18, Lashing, Pace.Instant).Hold(24)
                .To(40, Pose.Stance),
                Barrier(Venom, 3).At(1, 2.5f).Faded(0.6f).Between(1, 18), Shockwave(Venom, 5).Between(18, 28), Bubbling(10).Between(14, 30))
            .Event(1, 1).Event(3, 2).Event(14, 21).Event(18, 3).CombinationBetween(19, 34).ChainFrom(22).SkillsFrom(24).WalkFrom(30).Ends(),

        // The full ultimate: time stops for the foe and the host of stings rises across the field before him.
        Body.Clip("奥义", 30, 90, Motion.Keys((0, Pose.Stance)).To(8, Warding).To(18, Poses.Command, Pace.Quickening).Hold(70).To(90, Pose.Stance),
                Aura(Venom).Faded(0.5f).Between(0, 70), Drip(1).At(1.6f, 4.2f).Between(8, 60))
            .Event(1, 1).Event(18, 2).Ends(),
    ];
}
