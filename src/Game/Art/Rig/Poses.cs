/*
 * Supplies fixed poses that the methods of Motions use as wind-ups, blows and keys, either as they
 * stand or varied with Shifted, Moved, Hands or a with expression. Pose is a readonly struct, so a
 * variation is a copy and the shared value stays as it is. An edit here reaches each motion that
 * uses the pose: Shoving, for one, ends both DoublePalm and CastBoth. Before blending, PoseTrack
 * settles each pose, which gives an angle to weapons left without one.
 */
namespace ScrollArena.Game.Art;

/// <summary>Poses that many motions share. Each reads: hip, lean, near hand, far hand, near foot, far foot, weapon.</summary>
public static class Poses
{
    // Stances.
    public static readonly Pose Ready = new((0, -192), 8, (30, -185), (105, -270), (-78, -20), (74, -20), -22);
    /// <summary>
    /// No weapon angle is given. Even when this serves as the stance, Pose.Settled finds null and
    /// falls back on the near forearm's angle plus 20.
    /// </summary>
    public static readonly Pose Boxer = new((0, -186), 10, (70, -262), (135, -300), (-85, -20), (78, -20));
    /// <summary>
    /// Must stay above Sitter, which copies it. Static fields are initialised in textual order, so
    /// a Sitter placed first would copy a default pose with hip, hands and feet all at 0.
    /// </summary>
    public static readonly Pose Upright = new((0, -220), 0, (-28, -172), (52, -180), (-42, -20), (42, -20), 35);
    public static readonly Pose Proud = new((0, -219), -4, (38, -282), (20, -290), (-52, -20), (50, -20), 140) { Head = -3 };
    /// <summary>
    /// Cast also winds up from this pose, so adjusting it changes that motion as well.
    /// </summary>
    public static readonly Pose Mystic = new((0, -214), 2, (-40, -175), (95, -315), (-55, -20), (52, -20), 150);
    public static readonly Pose Feral = new((-10, -150), 36, (70, -110), (180, -165), (-105, -20), (85, -20), 10) { Head = -8 };
    public static readonly Pose Hulking = new((0, -196), 14, (-20, -150), (105, -170), (-85, -20), (80, -20), 20);
    public static readonly Pose Fencer = new((0, -188), 6, (85, -215), (108, -228), (-90, -20), (80, -20), -42);
    /// <summary>
    /// At -158 the weapon points backward and 22 degrees upward, since -180 is straight back and
    /// -90 straight up.
    /// </summary>
    public static readonly Pose Shouldering = new((0, -210), -2, (55, -275), (70, -185), (-68, -20), (64, -20), -158);
    public static readonly Pose Staff = new((0, -216), 2, (78, -262), (60, -190), (-52, -20), (50, -20), -86);
    public static readonly Pose Floating = new((0, -262), 2, (-70, -225), (105, -235), (-35, -62), (5, -105), 130) { Wind = 0.3f };

    // Low and airborne.
    public static readonly Pose Crouch = new((-10, -112), 34, (0, -95), (140, -130), (-85, -20), (70, -20), 165);
    public static readonly Pose Kneel = new((-10, -105), 22, (50, -105), (110, -150), (-125, -28), (75, -20), 15) { Head = 12 };
    public static readonly Pose Landing = new((-15, -92), 52, (-75, -215), (125, -22), (-150, -24), (60, -20), -165) { Head = -12 };
    /// <summary>
    /// The height of a jump is not in the pose: Leap goes from Crouch to this, raising the hip from
    /// -112 to -225, and the fighter's own jump comes on top.
    /// </summary>
    public static readonly Pose Rising = new((0, -225), 6, (-85, -215), (110, -400), (-45, -25), (45, -125), 140) { Head = -10, Wind = -0.4f };
    /// <summary>
    /// Holds no Spin of its own; Somersault and FlipKick set it. Roll uses the same tuck 85 lower,
    /// with the hip at -115.
    /// </summary>
    public static readonly Pose Tucked = new((0, -200), 38, (105, -200), (135, -215), (-5, -125), (25, -115), 170) { Head = 18 };
    public static readonly Pose Falling = new((0, -205), 10, (-115, -320), (165, -325), (-70, -60), (55, -75), -160) { Wind = 1 };
    /// <summary>
    /// Writing 182 instead of -178 decides the way round. From Ready, at -22, the weapon sweeps 204
    /// degrees clockwise, down past the ground; -178 would take it 156 degrees back over the top.
    /// </summary>
    public static readonly Pose Dashing = new((20, -150), 52, (-50, -235), (0, -255), (-170, -50), (105, -30), 182) { Wind = 1, Head = -10 };
    /// <summary>
    /// Dive adds a Spin of 42 to this lean of 72, which tips the body to 114 degrees, head below
    /// the hip.
    /// </summary>
    public static readonly Pose Flying = new((-30, -215), 72, (-60, -260), (240, -270), (-230, -190), (-170, -170), 185) { Wind = 1, Head = -18 };
    public static readonly Pose Backstep = new((-25, -195), 20, (55, -225), (130, -270), (-70, -55), (95, -50), -10) { Wind = -0.6f };

    // Guards, seals and casts.
    public static readonly Pose Guard = new((-18, -172), 14, (88, -305), (92, -325), (-105, -20), (72, -20), -98) { Head = 10 };
    public static readonly Pose Counter = new((-30, -152), -4, (-105, -330), (150, -245), (-105, -20), (125, -20), 12);
    public static readonly Pose Seal = new((0, -196), 4, (66, -282), (72, -292), (-72, -20), (70, -20), 100) { Head = 6, Wind = 0.3f };
    public static readonly Pose Gather = new((-22, -165), 6, (-75, -185), (-35, -195), (-108, -20), (95, -20), 165) { Wind = 0.3f };
    public static readonly Pose Shoving = new((35, -160), 20, (225, -250), (245, -285), (-140, -22), (130, -20), -80) { Wind = 0.8f };
    public static readonly Pose Command = new((10, -202), 4, (-55, -175), (215, -318), (-85, -20), (78, -20), 150) { Wind = 0.6f };
    public static readonly Pose HandRaised = new((0, -216), -6, (-55, -185), (85, -490), (-60, -20), (58, -20), 140) { Head = -14, Wind = 0.6f };
    public static readonly Pose ArmsRaised = new((0, -214), -10, (-115, -450), (105, -460), (-70, -20), (66, -20), -110) { Head = -16, Wind = 0.8f };
    public static readonly Pose ArmsSpread = new((0, -210), -8, (-185, -320), (170, -335), (-75, -20), (72, -20), -160) { Head = -10, Wind = 0.9f };
    public static readonly Pose Curled = new((-8, -150), 30, (105, -235), (70, -215), (-90, -20), (80, -20), -120) { Head = 20 };
    public static readonly Pose Roar = new((5, -178), -16, (-130, -195), (105, -215), (-112, -20), (108, -20), 150) { Head = -18, Wind = 1 };
    public static readonly Pose PalmDown = new((-10, -96), 56, (105, -20), (10, -215), (-140, -26), (70, -20), 175) { Head = -8, Wind = 0.8f };

    // Reaching and carrying.
    public static readonly Pose Reach = new((45, -165), 28, (40, -190), (280, -295), (-130, -24), (135, -20), 160);
    public static readonly Pose Choke = new((5, -205), -4, (-60, -185), (165, -410), (-85, -20), (75, -20), 150) { Head = -10 };
    /// <summary>
    /// Slam passes this through Airborne. Both feet are at -20, so neither counts as kicking, and
    /// they are drawn in to (-95, -70) and (25, -100), measured from the hip.
    /// </summary>
    public static readonly Pose Overhead = new((-10, -205), -14, (-75, -455), (-20, -460), (-85, -20), (75, -20), -140) { Head = -8 };

    // Taking hits.
    public static readonly Pose HitHigh = new((-28, -192), -26, (-35, -190), (70, -290), (-95, -20), (70, -26), 20) { Hurt = true, Head = -18 };
    /// <summary>
    /// Hurt is a flag and cannot be blended, so Pose.Between switches it halfway between two keys.
    /// </summary>
    public static readonly Pose HitLow = new((-48, -176), 42, (25, -165), (85, -135), (-85, -20), (55, -20), 50) { Hurt = true, Head = 14 };
    public static readonly Pose Launched = new((0, -150), -52, (30, -290), (40, -340), (160, -50), (185, -140), -50) { Hurt = true, Head = -24 };
    public static readonly Pose Folded = new((-50, -190), 58, (150, -130), (185, -165), (75, -50), (115, -85), 30) { Hurt = true, Head = 22, Wind = 1 };
    public static readonly Pose Dropping = new((0, -105), -78, (-50, -250), (-10, -260), (175, -110), (150, -175), -70) { Hurt = true, Head = -22 };
    /// <summary>
    /// Lean goes -52, -78, -84 through Launched, Dropping and this pose, so played in that order
    /// the body keeps falling backward. Lean is blended exactly as written, without the unwinding
    /// that Spin and Turn get, so its sign matters.
    /// </summary>
    public static readonly Pose Lying = new((30, -48), -84, (30, -18), (-10, -60), (232, -28), (170, -24), 2) { Hurt = true, Head = -36, Wind = -0.5f };
    public static readonly Pose Held = new((-5, -215), -12, (35, -325), (60, -335), (-35, -25), (25, -48), 80) { Hurt = true, Head = -16 };
    public static readonly Pose Limp = new((-20, -205), 34, (40, -140), (85, -135), (-45, -22), (-5, -38), 80) { Hurt = true, Head = 26 };

    // For pictures.
    public static readonly Pose Sitter = Upright with { Lean = 4, Unarmed = true };
    public static readonly Pose Showdown = new((0, -185), 14, (-70, -205), (165, -285), (-100, -20), (90, -20), -152) { Wind = 0.8f };
}
