using static ScrollArena.Game.Art.Motions;
using static ScrollArena.Game.Roster.YmberaskoEffects;

namespace ScrollArena.Game.Roster;

/// <summary>When each of Ymberasko's moves strikes, what may follow it, and how he floats meanwhile.</summary>
static class YmberaskoClips
{
    public static readonly Voice Cries = Voices.Youth;

    /// <summary>
    /// Upright in the air, the robe hanging long below him and the legs drawn up under it, the copper fan held open at his
    /// shoulder and the free hand turned out to the wind. His wings are spread behind him.
    /// </summary>
    static readonly Pose Stance = new((0, -214), -2, (40, -250), (96, -212), (-26, -60), (22, -88), -120) { Head = -4, Wind = 0.5f };

    public static readonly Puppet Body = new("Ymberasko")
    {
        Stance = Stance,
        PortraitCentre = new(6, -70),
    };

    static readonly Pose Gliding = Stance.Shifted(6, 4, lean: 16) with { Wind = 1 };

    static readonly Pose Soaring = Poses.Floating with { Weapon = -100, Wind = 0.8f };

    /// <summary>The fan swept back over the shoulder, the other hand out to aim.</summary>
    static readonly Pose FanBack = new((-14, -210), -10, (-40, -290), (130, -240), (-40, -60), (10, -90), -170) { Head = -6, Wind = 0.6f };

    /// <summary>The fan swept through, open toward the foe.</summary>
    static readonly Pose FanThrough = new((22, -206), 18, (200, -230), (-20, -220), (-50, -56), (20, -84), 0) { Head = 4, Wind = 0.9f };

    static readonly Pose FanDown = new((16, -208), 26, (170, -120), (-10, -250), (-48, -60), (20, -88), 60) { Head = 14, Wind = 0.8f };

    static Motion Fan(float strikeAt) => Motion.Keys((0, Pose.Stance)).To(strikeAt - 3, FanBack).To(strikeAt, FanThrough, Pace.Quickening)
        .Hold(strikeAt + 5).To(strikeAt + 12, Pose.Stance);

    static Motion FanLow(float strikeAt) => Motion.Keys((0, Pose.Stance)).To(strikeAt - 3, FanBack).To(strikeAt, FanDown, Pace.Quickening)
        .Hold(strikeAt + 5).To(strikeAt + 12, Pose.Stance);

    static Effect Swish(float reach) => Fx.Arc(Gale, reach, 120, -40, 0.35f).At(0.6f, 2.6f).FadeOut();

    public static ClipSet All => field ??=
    [
        .. Body.Common().CryingOutInDeath(),
        Body.Clip("待机", 30, 40, Motion.Cycle(0, 40, 40, Pose.Stance, Pose.Stance.Moved(0, -10) with { Wind = 0.7f })).Loops(),
        Body.Clip("移动", 30, 20, Motion.Cycle(0, 20, 20, Gliding, Gliding.Moved(0, -8))).Loops(),
        Body.Clip("待机（飞行）", 30, 30, Hover(0, 30)).Loops(),
        Body.Clip("移动（飞行）", 30, 16, Fly(0, 16)).Loops(),
        Body.Clip("出场", 30, 30, Motion.Keys((0, Poses.Falling with { Faded = 1 })).To(8, Poses.Falling).To(18, Soaring).To(30, Pose.Stance),
                Fx.Vortex(Gale, 2.5f).At(0, 1).FadeInOut().Between(0, 20))
            .Event(1, 1).Ends(),
        Body.Clip("替身", 30, 12, Motion.Keys((0, Poses.Landing with { Faded = 1 }), (4, Pose.Stance)), Fx.Smoke(2, Gale).Between(0, 10)).Event(1, 1).Ends(),
        Body.Clip("起身", 30, 12, Motion.Keys((0, Poses.Lying), (4, Poses.Kneel), (10, Pose.Stance))).Event(1, 1),

        // The low chain: three blasts off the fan, the third after a hop back, and a column of wind far ahead.
        Body.Clip("普攻1段", 30, 18, Fan(4), Swish(2).Between(3, 8)).Event(4, 2).ChainFrom(9).SkillsFrom(9).WalkFrom(13).Ends(),
        Body.Clip("普攻2段", 30, 20, FanLow(5), Swish(2.2f).FlippedY().Between(4, 9)).Event(1, 1).Event(5, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Body.Clip("普攻3段", 30, 22, Retreat(1, 5) + CastBoth(7), Swish(2.6f).Between(6, 11)).Event(1, 1).Event(7, 2).ChainFrom(13).SkillsFrom(13).WalkFrom(17).Ends(),
        Body.Clip("普攻4段", 30, 26, Dash(1, 4) + Smite(7), Fx.SpeedLines(Gale, 4, 2, 8).At(-2, 2.4f).Between(1, 7))
            .Event(1, 1).Event(7, 2).SkillsFrom(16).WalkFrom(20).Ends(),

        // The high chain: sheets of wind cut down from above, a whirl steered with the stick, and the fall on where it burst.
        Body.Clip("普攻1段（飞行）", 30, 20, FanLow(4), Swish(2).Between(3, 8)).Event(1, 1).Event(4, 2).ChainFrom(10).SkillsFrom(10).WalkFrom(15).Ends(),
        Body.Clip("普攻2段（飞行）", 30, 22, Fan(5), Swish(2.4f).Between(4, 9)).Event(1, 1).Event(5, 2).ChainFrom(12).SkillsFrom(12).WalkFrom(17).Ends(),
        // The stick steers the whirl from frame 6; the steering ends before the chain may go on.
        Body.Clip("普攻3段（飞行）", 30, 34, CastUp(4) + Motion.Keys((8, Poses.Command)).Hold(24).To(34, Pose.Stance))
            .Event(1, 1).Event(4, 2).Event(6, 3).Event(24, 4).ChainFrom(25).SkillsFrom(25).WalkFrom(30).Ends(),
        Body.Clip("普攻4段（飞行）", 30, 30, CastDown(8) + Motion.Keys((14, Poses.Command)).To(30, Pose.Stance))
            .Event(1, 1).Event(8, 2).Event(20, 3).SkillsFrom(22).WalkFrom(26).Ends(),

        // Up into high flight on a gust, and down out of it.
        Body.Clip("子技能一", 30, 20, Motion.Keys((0, Pose.Stance)).To(3, Poses.Crouch).To(4, Poses.Rising, Pace.Instant).To(12, Soaring).Hold(20),
                Fx.Tornado(Gale, 4, 5).FadeOut().Between(4, 14))
            .Event(1, 1).Event(4, 2).Event(12, 3).Ends(),
        Body.Clip("子技能二", 30, 18, Dive(4) + Motion.Keys((10, Pose.Stance)).Hold(18), Fx.SpeedLines(Gale, 2, 4, 8).At(0, 4).Between(2, 10))
            .Event(1, 1).Event(4, 2).Event(10, 3).Ends(),

        // The bolt, thrown with the fan; skill 2 inside its window turns it into the dash and grab.
        Body.Clip("一技能1段", 30, 24, Fan(8), Fx.Glow(Gale, 1).At(1, 2.6f).Between(2, 8))
            .Event(2, 1).Event(8, 2).SkillsFrom(14).WalkFrom(18).Ends(),
        Body.Clip("一技能2段", 30, 24, Dash(1, 5) + Thrust(6), Fx.SpeedLines(Gale, 6, 2, 10).At(-3, 2.4f).Between(6, 14))
            .Event(1, 1).Event(6, 2).SkillsFrom(16).WalkFrom(20).Ends(),

        // The shield goes up on frame 4 and holds its two seconds after the clip; the detonation brings it down at frame 8.
        Body.Clip("二技能1段", 30, 20, PowerUp(8)).Event(1, 1).Event(4, 2).Event(8, 3).SkillsFrom(12).WalkFrom(16).Ends(),
        Body.Clip("二技能2段", 30, 20, Clap(5)).Event(1, 1).Event(5, 2).Event(8, 3).SkillsFrom(12).WalkFrom(16).Ends(),

        // Entered at frame 2, the dash's frame. A foe caught by frame 10 sends it on to the second grab at 22, else it plays
        // through to it; the throw follows.
        Body.Clip("组合技", 30, 44, Dash(2, 4) + Grab(5) + Motion.Keys((10, Poses.Choke)).Hold(22) + Grab(24) + Hurl(30) + Retreat(36, 42),
                Fx.SpeedLines(Gale, 6, 2, 10).At(-3, 2.4f).Between(2, 6))
            .Event(2, 1).Event(5, 2).Event(10, 3).Event(24, 4).Event(26, 41).Event(30, 5).Event(36, 6).SkillsFrom(38).WalkFrom(40).Ends(),

        // Time stops; he spreads the fan and is gone into the storm for five seconds, and the view comes back on frame 164. He
        // fades as he vanishes on frame 14 and shows again as the vanishing ends.
        Body.Clip("奥义", 30, 176, Motion.Keys((0, Pose.Stance)).To(2, Poses.ArmsRaised).To(10, FanThrough).Hold(14).To(18, FanThrough with { Faded = 1 })
                .Hold(164).To(168, Pose.Stance).Hold(176),
                Fx.Vortex(Gale, 3).At(0, 2.4f).FadeInOut().Between(0, 14))
            .Event(2, 1).Event(10, 2).Event(14, 3).Event(164, 4).SkillsFrom(172).Ends(),
    ];
}
