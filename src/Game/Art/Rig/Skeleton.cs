namespace ScrollArena.Game.Art;

/// <summary>A puppet's bone lengths, and its joints measured from the hip. Every pose is fitted to them.</summary>
public sealed record Physique
{
    public static readonly Physique Standard = new();

    /// <summary>For a torso drawn some 130 px wide.</summary>
    public static readonly Physique Broad = new()
    {
        Neck = new(10, -136), NearShoulder = new(-38, -110), FarShoulder = new(44, -114), NearHip = new(-20, 4), FarHip = new(22, 4),
    };

    public float UpperArm { get; init; } = 76;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public float Forearm { get; init; } = 80;

    public float Thigh { get; init; } = 108;

    public float Shin { get; init; } = 98;

    public Vector2 Neck { get; init; } = new(6, -128);

    public Vector2 NearShoulder { get; init; } = new(-18, -104);

    public Vector2 FarShoulder { get; init; } = new(26, -108);

    public Vector2 NearHip { get; init; } = new(-12, 4);

    public Vector2 FarHip { get; init; } = new(14, 4);
}

/// <summary>Two bones and the joint between them. An angle is that of a part drawn hanging straight down.</summary>
public readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End)
{
    public float Upper => Direction(Joint - Root) - 90;

    public float Lower => Direction(End - Joint) - 90;

    /// <param name="bend">1 bends as an elbow, -1 as a knee.</param>
    public static Limb Reaching(Vector2 root, Vector2 target, float upper, float lower, int bend)
    {
        float distance = Math.Clamp(Vector2.Distance(root, target), Math.Abs(upper - lower) + 1, upper + lower - 0.01f);
        float opening = MathF.Acos(Math.Clamp((upper * upper + distance * distance - lower * lower) / (2 * upper * distance), -1, 1));
        var toward = Vector2.UnitX.Rotated(Direction(target - root));
        return new(root, root + toward.Rotated(float.RadiansToDegrees(opening) * bend) * upper, root + toward * distance);
    }

    internal static float Direction(Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The same angle between -180 and 180.</summary>
    internal static float Wrapped(float degrees) => MathF.IEEERemainder(degrees, 360);
}

/// <summary>A pose worked out for one physique.</summary>
readonly struct Skeleton
{
    const float Ankle = -20, KneeOnGround = -24;

    public Skeleton(in Pose pose, Physique body)
    {
        var standard = Physique.Standard;
        float legs = (body.Thigh + body.Shin) / (standard.Thigh + standard.Shin);
        float arms = (body.UpperArm + body.Forearm) / (standard.UpperArm + standard.Forearm);
        float lean = pose.Lean;
        var hip = Hip = Fitted(pose.Hip);
        Neck = hip + body.Neck.Rotated(lean);
        NearArm = Arm(body.NearShoulder, pose.NearHand - pose.OnTorso(standard.NearShoulder));
        FarArm = Arm(body.FarShoulder, pose.FarHand - pose.OnTorso(standard.FarShoulder));
        NearLeg = Leg(body.NearHip, pose.NearFoot);
        FarLeg = Leg(body.FarHip, pose.FarFoot);

        Vector2 Fitted(Vector2 point) => new(point.X * legs, Ankle + (point.Y - Ankle) * legs);

        Limb Arm(Vector2 joint, Vector2 reach)
        {
            var shoulder = hip + joint.Rotated(lean);
            return Limb.Reaching(shoulder, shoulder + reach * arms, body.UpperArm, body.Forearm, 1);
        }

        Limb Leg(Vector2 joint, Vector2 foot)
        {
            var leg = Limb.Reaching(hip + joint.Rotated(lean / 2), Fitted(foot), body.Thigh, body.Shin, -1);
            float drop = KneeOnGround - leg.Root.Y;
            if (leg.Joint.Y <= KneeOnGround || drop <= 0) return leg;

            // A knee that would sink into the ground rests on it, and the foot slides back.
            var knee = leg.Root + new Vector2(MathF.CopySign(MathF.Sqrt(body.Thigh * body.Thigh - drop * drop), leg.Joint.X - leg.Root.X), drop);
            return new(leg.Root, knee, knee + Vector2.UnitX.Rotated(Limb.Direction(leg.End - knee)) * body.Shin);
        }
    }

    public Vector2 Hip { get; }

    public Vector2 Neck { get; }

    public Limb NearArm { get; }

    public Limb FarArm { get; }

    public Limb NearLeg { get; }

    public Limb FarLeg { get; }

    /// <summary>Flat while it is on the ground, and following the shin once it is lifted.</summary>
    public static float FootAngle(in Limb leg) => (Limb.Wrapped(leg.Lower) + 15) * Math.Clamp((Ankle - leg.End.Y) / 45, 0, 1);
}
