/*
 * Builds armed attacks as Motions for a caller to join with + in order of time. Most methods give
 * Strike a wind-up and a blow, which become a single beat landing on strikeAt. The flurries chain
 * such strikes through Each, while Twirl cycles through poses and Whirlwind hands one pose to
 * Whirl. Poses that several attacks share are static fields, and variants are made with "with" or
 * a helper such as Shifted.
 */
using static ScrollArena.Game.Art.Motion;
using static ScrollArena.Game.Art.Poses;

namespace ScrollArena.Game.Art;

// Weapons, held and thrown.
public static partial class Motions
{
    /// <summary>
    /// Wind-up of SlashAcross, SlashLow and SpinSlash, so a change here moves all three. In poses a
    /// more negative y is higher: feet rest near -20, and a hand overhead is near -400.
    /// </summary>
    static readonly Pose DrawnBack = new((-30, -170), -12, (-185, -245), (100, -280), (-110, -20), (100, -20), -150);
    /// <summary>
    /// Besides ending SlashAcross, it is the base of the blows in SpinSlash, CrossSlash and
    /// FlipSlash.
    /// </summary>
    static readonly Pose Cutting = new((40, -140), 30, (225, -205), (-20, -250), (-150, -26), (150, -20), 14);
    static readonly Pose Sheathed = new((-15, -140), 32, (35, -150), (15, -160), (-125, -22), (100, -20), 168) { Head = -6 };
    /// <summary>
    /// Thrust and all the stabs of ThrustFlurry start here, so the flurry draws back to one guard
    /// between stabs.
    /// </summary>
    static readonly Pose Levelled = new((-35, -168), -4, (-115, -235), (95, -262), (-112, -20), (95, -20), -3);
    static readonly Pose Lunging = new((70, -135), 34, (290, -225), (-35, -245), (-135, -26), (175, -20), -2) { Wind = 0.8f };
    static readonly Pose Aiming = new((0, -195), 2, (160, -298), (150, -280), (-90, -20), (80, -20), 0);

    /// <summary>
    /// The leading hand drops from y -425 to -165, and SlashUp reverses this, from -110 to -405.
    /// </summary>
    public static Motion SlashDown(float strikeAt) => Strike(strikeAt,
        new((-22, -188), -12, (-85, -425), (105, -275), (-105, -20), (92, -20), -155),
        new((45, -142), 34, (215, -165), (-15, -245), (-145, -26), (148, -20), 26));

    public static Motion SlashUp(float strikeAt) => Strike(strikeAt,
        new((-5, -138), 32, (-45, -110), (140, -225), (-115, -20), (105, -20), 165),
        new((42, -205), -10, (135, -405), (-50, -215), (-85, -32), (105, -20), -62) { Head = -10 });

    public static Motion SlashAcross(float strikeAt) => Strike(strikeAt, DrawnBack, Cutting);

    public static Motion SlashBack(float strikeAt) => Strike(strikeAt,
        new((5, -165), 24, (95, -200), (20, -190), (-105, -20), (100, -20), 150),
        new((38, -170), 6, (195, -310), (-60, -225), (-120, -22), (128, -20), -24));

    /// <summary>
    /// Shifting the shared wind-up by 30 in y and leaning it 20 further crouches the body before
    /// the low cut.
    /// </summary>
    public static Motion SlashLow(float strikeAt) => Strike(strikeAt, DrawnBack.Shifted(5, 30, lean: 20) with { Weapon = 190 },
        new((40, -98), 44, (245, -100), (-15, -205), (-160, -26), (135, -20), 4));

    /// <summary>With both hands, from overhead into the ground.</summary>
    public static Motion Cleave(float strikeAt) => Strike(strikeAt, Overhead with { Weapon = -170 },
        Smashing.Hands((220, -110), (200, -118)) with { Weapon = 18, Wind = 0.6f });

    /// <summary>
    /// The hands start close together, at (35, -150) and (15, -160), as if on a sheath, and part as
    /// the leading one flies out to x 260.
    /// </summary>
    public static Motion DrawCut(float strikeAt) => Strike(strikeAt, Sheathed,
        new((70, -128), 30, (260, -275), (-30, -170), (-140, -26), (170, -20), -18) { Wind = 1 });

    /// <summary>Has run the foe through, and stands past with the blade behind.</summary>
    public static Motion PassingCut(float strikeAt) => Strike(strikeAt, Sheathed with { NearHand = new(120, -235), Weapon = -30 },
        new((55, -118), 42, (-30, -235), (215, -170), (-155, -26), (150, -20), 192) { Wind = 1, Head = 8 });

    /// <summary>
    /// Turn reaches 360 on the strike frame, so the body ends facing as it would at 0, having gone
    /// round once.
    /// </summary>
    public static Motion SpinSlash(float strikeAt) => Strike(strikeAt, DrawnBack with { Weapon = -178 },
        Cutting with { NearHand = new(235, -245), Weapon = -2, Turn = 360, Wind = 1 });

    /// <summary>A weapon in each hand, closing like shears.</summary>
    public static Motion CrossSlash(float strikeAt) => Strike(strikeAt,
        ArmsRaised.Shifted(-15, 20) with { Weapon = -140, OffWeapon = -100 },
        Cutting.Hands((200, -150), (250, -215)) with { Weapon = 35, OffWeapon = 5 });

    /// <summary>
    /// The hands swap roles: the second comes down from y -440 to -195, while the first stays back
    /// near x -65.
    /// </summary>
    public static Motion OffHandSlash(float strikeAt) => Strike(strikeAt,
        new((-15, -185), -8, (-70, -195), (20, -440), (-100, -20), (90, -20), 160) { OffWeapon = -140 },
        new((45, -148), 28, (-60, -225), (255, -195), (-135, -24), (140, -20), 175) { OffWeapon = 18 });

    public static Motion Thrust(float strikeAt) => Strike(strikeAt, Levelled, Lunging);

    public static Motion ThrustUp(float strikeAt) => Strike(strikeAt,
        new((-20, -145), 14, (-55, -150), (105, -250), (-108, -20), (95, -20), -35),
        new((45, -185), 8, (175, -385), (-45, -225), (-115, -26), (125, -20), -40) { Head = -14 });

    /// <summary>Drives the weapon into the ground.</summary>
    public static Motion ThrustDown(float strikeAt) => Strike(strikeAt,
        new((0, -215), -6, (75, -420), (85, -410), (-70, -22), (68, -20), 86),
        Kneel.Hands((125, -205), (130, -195)) with { Weapon = 86, Wind = 0.7f });

    /// <summary>A forward somersault that comes down in a cut.</summary>
    public static Motion FlipSlash(float from, float strikeAt) =>
        Keys((from, Tucked with { Weapon = -60 })).To(strikeAt, Cutting with { Spin = 360, Weapon = 22 }, Pace.Steady);

    /// <summary>
    /// The single pose gives no movement of its own; the turns do. The hands spread to x 165 and
    /// -115, and OffWeapon at 180 points a second weapon backwards.
    /// </summary>
    public static Motion Whirlwind(float from, float until, int turns = 3) => Whirl(from, until, turns,
        new((0, -180), 6, (165, -285), (-115, -290), (-70, -20), (66, -20), -4) { Wind = 1, OffWeapon = 180 });

    /// <summary>Spins the weapon before the body like a wheel.</summary>
    public static Motion Twirl(float from, float until, float period = 6) =>
        Cycle(from, until, period, Aiming, Aiming with { Weapon = 120 }, Aiming with { Weapon = 240 });

    /// <summary>
    /// The four cuts repeat in this order: on frames 3, 6, 9, 12 and 15, the fifth is SlashDown
    /// again.
    /// </summary>
    public static Motion SlashFlurry(float from, float until, float every = 3) =>
        Each(Beats(from, until, every), SlashDown, SlashBack, SlashAcross, SlashUp);

    /// <summary>
    /// Stabs go to the middle, high and low in turn, with the leading hand at y -225, -285 and
    /// -175.
    /// </summary>
    public static Motion ThrustFlurry(float from, float until, float every = 3) => Each(Beats(from, until, every),
        Thrust, at => Strike(at, Levelled, Lunging with { NearHand = new(280, -285), Weapon = -14 }),
        at => Strike(at, Levelled, Lunging with { NearHand = new(280, -175), Weapon = 10 }));

    public static Motion Throw(float strikeAt) => Strike(strikeAt,
        new((-30, -190), -18, (-175, -385), (110, -315), (-100, -20), (90, -38), -160),
        new((48, -158), 36, (265, -235), (-15, -215), (-125, -34), (130, -20), 5));

    /// <summary>A flick of the free hand.</summary>
    public static Motion Toss(float strikeAt) => Strike(strikeAt,
        new((-12, -178), 18, (-30, -165), (-5, -275), (-92, -20), (82, -20), 160),
        new((25, -178), 10, (-85, -200), (235, -295), (-108, -20), (108, -20), 165));

    /// <summary>
    /// The hand swings forward and up, from y -170 to -335, where Throw brings it down from -385 to
    /// -235.
    /// </summary>
    public static Motion Underhand(float strikeAt) => Strike(strikeAt,
        new((-15, -160), 26, (-110, -170), (125, -245), (-105, -20), (92, -20), 160),
        new((35, -182), 4, (185, -335), (-35, -215), (-108, -24), (115, -20), -35));

    /// <summary>Aims, and is rocked back by the shot.</summary>
    public static Motion Shoot(float strikeAt) => Strike(strikeAt, Aiming, Aiming.Shifted(-22, 0, lean: -9) with { Weapon = -12 });

    /// <summary>
    /// The front hand stays near (190, -310) while the other goes from x -15 back to -135, so
    /// strikeAt is the frame of the release. OffWeapon is 0 in both poses to keep the bow's angle
    /// steady.
    /// </summary>
    public static Motion Bow(float strikeAt) => Strike(strikeAt,
        new((-8, -198), -4, (-15, -305), (190, -310), (-92, -20), (82, -20), 0) { OffWeapon = 0 },
        new((-12, -198), -8, (-135, -315), (190, -315), (-92, -20), (82, -20), 0) { OffWeapon = 0, Wind = 0.6f });
}
