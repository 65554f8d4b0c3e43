/*
 * Builds the unarmed attacks as Motion values: most methods hand Motion.Strike the strike frame, a
 * gathering pose and a striking pose. FlipKick and Whirl lay down their own keys instead, Tornado
 * is Whirl with a fixed pose, and the flurries spread single blows over the frames worked out by
 * Beats. Poses and frames stay unfitted here; PoseTrack later places the keys, fills in missing
 * weapon angles and unwinds turns. The pose fields also serve motions elsewhere in this class, so
 * changing Coiled or Smashing alters Grab, ThrowBehind and Slam too.
 */
using static ScrollArena.Game.Art.Motion;
using static ScrollArena.Game.Art.Poses;

namespace ScrollArena.Game.Art;

/// <summary>The shared library of motions, each placed on a clip by the frame on which it strikes. These are fists and feet.</summary>
public static partial class Motions
{
    /// <summary>
    /// The near fist starts 80 behind the hip. No weapon angle is given, so Pose.Settled takes the
    /// near forearm's angle plus 20 degrees.
    /// </summary>
    static readonly Pose Coiled = new((-25, -176), -4, (-105, -235), (105, -290), (-105, -20), (90, -20));
    /// <summary>
    /// For a beat with a wind-up, PoseTrack plays the blow overshot by (8, 2) and 3 degrees of lean
    /// on the strike frame. The near fist is then at (258, -260), and only afterwards settles back
    /// to (250, -262).
    /// </summary>
    static readonly Pose Punching = new((45, -150), 26, (250, -262), (60, -215), (-145, -24), (140, -20));
    /// <summary>
    /// The near foot is lifted to -125 while the far one stays planted at -20. Kick, HighKick and
    /// RoundKick strike with that same near foot, so swapping the feet here would make them cross
    /// over during the blow.
    /// </summary>
    static readonly Pose Chambered = new((-10, -205), -6, (-50, -250), (85, -310), (25, -125), (5, -20), 170);
    static readonly Pose Smashing = new((35, -112), 52, (215, -60), (225, -70), (-135, -24), (115, -20), 28) { Head = -6 };

    /// <summary>
    /// The far hand strikes, going from 65 to 270. The weapon belongs to the near hand, and -60 in
    /// both poses keeps it from swinging.
    /// </summary>
    public static Motion Jab(float strikeAt) => Strike(strikeAt,
        new((-10, -184), 4, (45, -255), (65, -285), (-85, -20), (78, -20), -60),
        new((30, -176), 18, (65, -235), (270, -285), (-105, -20), (112, -20), -60));

    public static Motion Punch(float strikeAt) => Strike(strikeAt, Coiled, Punching);

    /// <summary>
    /// The far foot starts lifted at -45 and comes down at -20, 80 further forward, so the step
    /// lands together with the fist.
    /// </summary>
    public static Motion HeavyPunch(float strikeAt) => Strike(strikeAt,
        new((-45, -180), -20, (-215, -320), (90, -300), (-110, -20), (85, -45)),
        new((75, -132), 44, (310, -215), (10, -240), (-125, -30), (165, -20)) { Wind = 1 });

    public static Motion Hook(float strikeAt) => Strike(strikeAt,
        new((-15, -172), 12, (-140, -280), (115, -280), (-100, -20), (88, -20)),
        new((42, -168), 30, (190, -305), (70, -195), (-112, -26), (115, -20)) { Head = 6 });

    public static Motion BodyBlow(float strikeAt) => Strike(strikeAt,
        new((-20, -150), 22, (-85, -175), (110, -255), (-105, -20), (90, -20)),
        new((55, -128), 36, (245, -185), (125, -255), (-130, -26), (140, -20)));

    /// <summary>
    /// The hip rises by 97, from -125 to -222, and takes the shoulder with it. Pose.Between swings
    /// the hand round that moving shoulder, so hip and hand have to be tuned together.
    /// </summary>
    public static Motion Uppercut(float strikeAt) => Strike(strikeAt,
        new((0, -125), 36, (10, -95), (135, -215), (-100, -20), (95, -20)),
        new((45, -222), -10, (115, -465), (15, -215), (-60, -42), (75, -20)) { Head = -16 });

    public static Motion Backfist(float strikeAt) => Strike(strikeAt,
        new((-5, -180), 22, (20, -190), (-10, -290), (-90, -20), (85, -20), 160),
        new((35, -182), -2, (-95, -215), (225, -320), (-100, -20), (120, -20), 160));

    /// <summary>
    /// The weapon goes from -150 to 0. That is 150 degrees, within PoseTrack's limit of 230, so it
    /// plays as written: clockwise, over the top and down to the front.
    /// </summary>
    public static Motion Chop(float strikeAt) => Strike(strikeAt,
        new((-15, -200), -12, (-85, -440), (100, -280), (-90, -20), (80, -20), -150),
        new((42, -150), 32, (230, -185), (20, -205), (-130, -24), (130, -20), 0));

    /// <summary>
    /// From 160 to -170 is -330 degrees, beyond PoseTrack's limit of 230, so it is wrapped and the
    /// weapon turns only 30 degrees onward.
    /// </summary>
    public static Motion Claw(float strikeAt) => Strike(strikeAt,
        new((-15, -180), -6, (-70, -200), (45, -445), (-100, -20), (85, -20), 160),
        new((50, -135), 46, (-30, -250), (235, -110), (-130, -26), (135, -20), -170));

    /// <summary>
    /// From -60 to 170 is exactly 230 degrees, which PoseTrack still plays as written because it
    /// wraps only larger sweeps. Ending at 171 would send the weapon 129 degrees the other way.
    /// </summary>
    public static Motion Palm(float strikeAt) => Strike(strikeAt,
        new((-30, -168), -4, (70, -265), (-20, -215), (-108, -20), (90, -20), -60),
        new((50, -145), 14, (-70, -195), (270, -255), (-150, -22), (145, -20), 170) { Wind = 0.6f });

    public static Motion DoublePalm(float strikeAt) => Strike(strikeAt, Gather, Shoving);

    public static Motion Elbow(float strikeAt) => Strike(strikeAt, Coiled,
        new((70, -148), 32, (118, -282), (120, -255), (-120, -26), (155, -20), -170) { Wind = 0.6f });

    /// <summary>
    /// Shifted moves hip and hands but not feet: the hip goes to (-35, -161) while the feet stay
    /// where Coiled plants them, which deepens the crouch before the charge.
    /// </summary>
    public static Motion Shoulder(float strikeAt) => Strike(strikeAt, Coiled.Shifted(-10, 15),
        new((75, -145), 46, (130, -150), (60, -190), (-115, -30), (155, -20), 170) { Head = 14, Wind = 1 });

    public static Motion Headbutt(float strikeAt) => Strike(strikeAt,
        new((-10, -195), -28, (-110, -200), (60, -240), (-95, -20), (80, -20), 150) { Head = -16 },
        new((45, -175), 52, (0, -200), (45, -215), (-110, -26), (115, -20), 170) { Head = 26 });

    /// <summary>Both fists brought down from overhead.</summary>
    public static Motion Hammer(float strikeAt) => Strike(strikeAt, Overhead, Smashing);

    public static Motion GroundPunch(float strikeAt) => Strike(strikeAt,
        new((-10, -210), -4, (-115, -410), (115, -270), (-80, -24), (75, -50)), PalmDown with { NearHand = new(125, -15) });

    public static Motion Kick(float strikeAt) => Strike(strikeAt, Chambered,
        new((20, -212), -22, (-130, -230), (70, -320), (235, -215), (0, -20), 165));

    public static Motion HighKick(float strikeAt) => Strike(strikeAt, Chambered,
        new((10, -215), -34, (-160, -230), (40, -330), (190, -335), (-5, -20), 160));

    /// <summary>
    /// A foot higher than -60 counts as kicking in Pose.Airborne and is left alone. At -70 this
    /// kick just qualifies; at -55 an airborne version would draw the leg in.
    /// </summary>
    public static Motion LowKick(float strikeAt) => Strike(strikeAt,
        new((-10, -190), 14, (50, -230), (110, -290), (-135, -75), (30, -20), -40),
        new((25, -178), -16, (-115, -215), (85, -300), (215, -70), (5, -20), 165));

    /// <summary>
    /// The far foot strikes here and the near one carries the weight, the reverse of Kick.
    /// </summary>
    public static Motion SideKick(float strikeAt) => Strike(strikeAt,
        new((-20, -200), -10, (30, -260), (70, -290), (-40, -20), (35, -140), -60),
        new((45, -200), -52, (-140, -170), (40, -275), (-20, -20), (275, -235), 170) { Head = 14 });

    /// <summary>
    /// Turn runs to -200 in the wind-up and on to -360 in the blow. A full turn faces forward
    /// again, so a following pose with Turn 0 adds nothing and the body does not whirl back.
    /// </summary>
    public static Motion RoundKick(float strikeAt) => Strike(strikeAt, Chambered with { Lean = 14, Turn = -200 },
        new((25, -215), -42, (-175, -215), (30, -315), (230, -285), (10, -20), 165) { Turn = -360, Wind = 0.8f });

    /// <summary>Straight up, to launch.</summary>
    public static Motion RisingKick(float strikeAt) => Strike(strikeAt,
        new((-5, -160), 28, (50, -170), (130, -240), (-130, -35), (50, -20), 0),
        new((20, -222), -40, (-170, -190), (-20, -250), (115, -430), (10, -20), 150));

    /// <summary>
    /// Feet travel in a straight line between poses, unlike hands, so the heel drops from (80,
    /// -430) to (205, -32) without an arc.
    /// </summary>
    public static Motion AxeKick(float strikeAt) => Strike(strikeAt,
        new((0, -222), -26, (-150, -230), (60, -300), (80, -430), (0, -20), 160),
        new((35, -160), 26, (-70, -230), (140, -250), (205, -32), (-35, -20), 175));

    public static Motion Knee(float strikeAt) => Strike(strikeAt,
        new((-15, -178), 20, (120, -290), (150, -300), (-125, -28), (55, -20), -50),
        new((55, -232), -10, (-35, -230), (120, -270), (95, -175), (10, -35), 160));

    public static Motion Sweep(float strikeAt) => Strike(strikeAt, Crouch with { Turn = -190 },
        new((10, -82), 16, (-60, -25), (115, -190), (225, -28), (-20, -20), 178) { Turn = -360, Wind = 0.7f });

    public static Motion Stomp(float strikeAt) => Strike(strikeAt,
        new((-15, -215), -12, (-125, -310), (115, -340), (-30, -20), (85, -185), -150),
        new((20, -145), 22, (-55, -165), (150, -175), (-110, -20), (120, -20), 160) { Head = 12 });

    /// <summary>
    /// The with expression replaces the lean of Tucked, 38, by 16 rather than adding to it.
    /// </summary>
    public static Motion FlyingKick(float strikeAt) => Strike(strikeAt, Tucked with { Lean = 16 },
        new((20, -205), -34, (-165, -260), (70, -300), (240, -195), (45, -135), 175) { Wind = 1, Head = 10 });

    public static Motion DiveKick(float strikeAt) => Strike(strikeAt, Tucked,
        new((0, -190), -24, (-165, -335), (85, -330), (150, -20), (5, -115), -160) { Wind = 1, Head = 22 });

    /// <summary>A backward somersault led by the foot.</summary>
    public static Motion FlipKick(float strikeAt, float landAt) =>
        Keys((strikeAt * 0.6f, Crouch))
            .To(strikeAt, new((10, -250), -20, (-140, -250), (60, -340), (200, -330), (0, -60), 160) { Spin = -35 }, Pace.Quickening)
            .To(float.Lerp(strikeAt, landAt, 0.6f), Tucked.Moved(0, -70) with { Spin = -250 }, Pace.Steady)
            .To(landAt, Crouch with { Spin = -360 }, Pace.Steady);

    /// <summary>Whirls on the spot with a leg out.</summary>
    public static Motion Tornado(float from, float until, int turns = 3) => Whirl(from, until, turns,
        new((0, -235), -14, (-165, -320), (140, -345), (215, -240), (-10, -70), 180) { Wind = 1 });

    /// <summary>
    /// Blows this close leave little time to wind up. With beats 3 frames apart at 60 fps, a blow
    /// on frame 10 settles by 10.9, the next wind-up is reached at about 12.2 and its blow falls on
    /// 13.
    /// </summary>
    public static Motion PunchFlurry(float from, float until, float every = 3) => Each(Beats(from, until, every), Punch, Jab, BodyBlow, Palm);

    public static Motion KickFlurry(float from, float until, float every = 3) => Each(Beats(from, until, every), Kick, HighKick, LowKick);

    /// <summary>Turns on the spot in one pose.</summary>
    public static Motion Whirl(float from, float until, int turns, Pose pose) =>
        Keys((from, pose)).To(until, pose with { Turn = 360 * turns }, Pace.Steady);

    /// <summary>
    /// Counts whole steps and adds one for the beat at the start, so from 10 until 20 every 3 gives
    /// 10, 13, 16 and 19. The end is included when a step falls on it. The step must be above zero,
    /// and an end less than one step before the start still gives the single beat at the start.
    /// </summary>
    static float[] Beats(float from, float until, float every) =>
        [.. Enumerable.Range(0, (int)((until - from) / every) + 1).Select(i => from + i * every)];
}
