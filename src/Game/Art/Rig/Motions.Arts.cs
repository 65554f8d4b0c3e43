using static ScrollArena.Game.Art.Motion;
using static ScrollArena.Game.Art.Poses;

namespace ScrollArena.Game.Art;

// Casting, grappling, guarding and getting about.
public static partial class Motions
{
    static readonly Pose[] Strides =
    [
        new((0, -186), 30, (-75, -230), (165, -270), (115, -55), (-150, -85), 172) { Wind = 1 },
        new((0, -172), 32, (-35, -175), (125, -200), (25, -20), (-75, -115), 168) { Wind = 1 },
        new((0, -184), 31, (25, -170), (55, -190), (-105, -26), (55, -100), 164) { Wind = 1 },
        new((0, -196), 28, (70, -195), (-20, -240), (-160, -90), (130, -58), 162) { Wind = 1 },
        new((0, -172), 32, (25, -160), (55, -185), (-90, -115), (40, -20), 166) { Wind = 1 },
        new((0, -184), 31, (-40, -185), (130, -215), (40, -100), (-90, -26), 170) { Wind = 1 },
    ];

    static readonly Pose[] Paces =
    [
        Pose.Stance.Shifted(0, 2, lean: 3).Hands((-22, 0), (22, -4)).Feet((150, 0), (-150, 0)),
        Pose.Stance.Shifted(0, -14, lean: 2).Feet((75, 0), (-70, -45)),
        Pose.Stance.Shifted(0, 2, lean: 3).Hands((22, -4), (-22, 0)),
        Pose.Stance.Shifted(0, -14, lean: 2).Feet((80, -45), (-75, 0)),
    ];

    /// <summary>The free hand thrown forward.</summary>
    public static Motion Cast(float strikeAt) => Strike(strikeAt, Mystic.Shifted(-14, 18) with { FarHand = new(20, -290) }, Command);

    public static Motion CastBoth(float strikeAt) => Strike(strikeAt, Seal.Shifted(-18, 12, lean: -10), Shoving);

    public static Motion CastUp(float strikeAt) => Strike(strikeAt, Curled, HandRaised);

    /// <summary>A palm slapped on the ground.</summary>
    public static Motion CastDown(float strikeAt) => Strike(strikeAt, Seal with { NearHand = new(-30, -420) }, PalmDown);

    public static Motion CastWide(float strikeAt) => Strike(strikeAt, Curled, ArmsSpread);

    /// <summary>Heaves something up out of the ground.</summary>
    public static Motion Raise(float strikeAt) => Strike(strikeAt, Crouch.Hands((110, -70), (150, -80)), ArmsRaised);

    /// <summary>A raised hand brought down on the foe.</summary>
    public static Motion Smite(float strikeAt) => Strike(strikeAt, HandRaised, Command.Shifted(15, 35, lean: 22) with { FarHand = new(220, -160) });

    /// <summary>An outstretched hand closed and drawn in.</summary>
    public static Motion Pull(float strikeAt) => Strike(strikeAt, Command.Shifted(15, 10, lean: 10),
        new((-32, -178), -14, (-115, -195), (25, -275), (-112, -20), (88, -20), 150) { Wind = -0.5f });

    public static Motion Clap(float strikeAt) => Strike(strikeAt, ArmsSpread, Seal.Shifted(0, 22).Hands((105, -262), (112, -268)) with { Wind = 1 });

    /// <summary>A deep breath, blown out over the fingers.</summary>
    public static Motion Breathe(float strikeAt) => Strike(strikeAt,
        new((-12, -205), -22, (15, -300), (20, -320), (-85, -20), (78, -20), 110) { Head = -16 },
        new((15, -168), 36, (-45, -205), (165, -290), (-115, -20), (105, -20), 170) { Head = -10, Wind = 1 });

    /// <summary>Quick hand signs, ending in the last.</summary>
    public static Motion Seals(float from, float until, float every = 3) => Cycle(from, until, every * 3,
        Seal, Seal.Hands((85, -255), (60, -305)), Seal.Hands((55, -305), (95, -270)) with { Head = 10 }).To(until + 0.5f, Seal);

    public static Motion Charge(float from, float until) => Keys((from, Gather), (until, Gather.Shifted(-10, 14))).Trembling(from, until);

    /// <summary>Keeps up a beam or a stream.</summary>
    public static Motion Channel(float from, float until) => CastBoth(from).Hold(until).Trembling(from, until, 2);

    public static Motion PowerUp(float strikeAt) => Strike(strikeAt, Curled, Roar).Trembling(strikeAt * 0.3f, strikeAt + 6);

    public static Motion Taunt(float from, float until) => Cycle(from, until, 8,
        Upright with { FarHand = new(165, -300), Head = -6 }, Upright with { FarHand = new(115, -345), Head = -9 });

    public static Motion Grab(float strikeAt) => Strike(strikeAt, Coiled with { FarHand = new(30, -250), Weapon = 160 }, Reach);

    public static Motion GrabBoth(float strikeAt) => Strike(strikeAt, ArmsSpread.Shifted(-15, 35, lean: 16), Reach.Hands((250, -240), (270, -280)) with { Weapon = -70 });

    /// <summary>Holds the foe up by the throat.</summary>
    public static Motion Lift(float from, float until) => Keys((from, Choke), (until, Choke.Shifted(-6, -4, lean: -3)));

    /// <summary>Hurls what is held overhead.</summary>
    public static Motion Hurl(float strikeAt) => Strike(strikeAt, Overhead, Reach.Hands((255, -225), (275, -245)) with { Lean = 38, Weapon = -20 });

    /// <summary>Swings what is held over the shoulder and down behind.</summary>
    public static Motion ThrowBehind(float strikeAt) => Strike(strikeAt, Reach.Shifted(-20, 30), Smashing with { Turn = 180 });

    public static Motion Block(float from, float until) => Keys((from, Guard), (until, Guard.Shifted(-4, 4)));

    public static Motion CounterStance(float from, float until) => Keys((from, Counter), (until, Counter.Shifted(-5, 8)));

    public static Motion Dash(float from, float until) => Stand.To(from, Dashing, Pace.Slowing).To(until, Dashing.Shifted(6, 6, lean: 3));

    public static Motion Fly(float from, float until) => Keys((from, Flying), (until, Flying.Moved(0, -8)));

    public static Motion Hover(float from, float until) => Cycle(from, until, 30, Floating, Floating.Moved(0, -14));

    public static Motion Run(float from, float until, float period = 15) => Cycle(from, until, period, Strides);

    /// <summary>A heavy tread in the puppet's own stance. A foot comes down at the start and in the middle of each period.</summary>
    public static Motion Walk(float from, float until, float period = 28) => Cycle(from, until, period, Paces);

    public static Motion Retreat(float from, float landAt) =>
        Stand.To(from, Backstep, Pace.Slowing).To(float.Lerp(from, landAt, 0.7f), Backstep.Moved(0, -15)).To(landAt, Crouch);

    /// <summary>Crouches and springs. The height is the fighter's own jump; join a blow or a <see cref="Land"/> to it.</summary>
    public static Motion Leap(float takeOffAt) => Motion.Snap(takeOffAt, Crouch, Rising);

    public static Motion Land(float landAt) => Motion.Snap(landAt, Falling, Landing);

    /// <summary>Head first toward the ground.</summary>
    public static Motion Dive(float strikeAt) => Strike(strikeAt, Tucked, Flying with { Spin = 42 });

    /// <summary>Comes down from a leap with everything.</summary>
    public static Motion Slam(float strikeAt) => Strike(strikeAt, Overhead.Airborne() with { Weapon = -165 }, Smashing with { Wind = 1 });

    /// <param name="turns">Negative goes over backward.</param>
    public static Motion Somersault(float from, float until, int turns = 1) =>
        Keys((from, Tucked)).To(until, Tucked with { Spin = 360 * turns }, Pace.Steady);

    public static Motion Roll(float from, float until) => Somersault(from, until).With(pose => pose.Moved(0, 85));

    /// <summary>Ducks out of sight, and is back on the second frame.</summary>
    public static Motion Vanish(float goneAt, float backAt) =>
        Keys((goneAt * 0.6f, Crouch), (goneAt, Crouch with { Faded = 1 })).Hold(backAt).To(backAt + 1.5f, Crouch);
}
