namespace ScrollArena.Game.Art;

/// <summary>
/// Where a puppet's hip, hands and feet are, in the pixels of the standard <see cref="Physique"/>: x forward, y down, the ground
/// at 0 and a planted ankle at -20. A target out of reach straightens the limb toward it. Angles are degrees, clockwise.
/// </summary>
public readonly record struct Pose
{
    /// <summary>The puppet's own stance. Whatever is changed in it is added to that stance.</summary>
    public static readonly Pose Stance = new() { IsStance = true };

    public Pose((float X, float Y) hip, float lean, (float X, float Y) nearHand, (float X, float Y) farHand,
        (float X, float Y) nearFoot, (float X, float Y) farFoot, float? weapon = null)
    {
        (Hip, Lean, Weapon) = (new(hip.X, hip.Y), lean, weapon);
        (NearHand, FarHand) = (new(nearHand.X, nearHand.Y), new(farHand.X, farHand.Y));
        (NearFoot, FarFoot) = (new(nearFoot.X, nearFoot.Y), new(farFoot.X, farFoot.Y));
    }

    public Vector2 Hip { get; init; }

    public float Lean { get; init; }

    public Vector2 NearHand { get; init; }

    public Vector2 FarHand { get; init; }

    public Vector2 NearFoot { get; init; }

    public Vector2 FarFoot { get; init; }

    /// <summary>Where the near hand's weapon points, 0 being straight ahead. With none, it lies across the fist.</summary>
    public float? Weapon { get; init; }

    public float? OffWeapon { get; init; }

    /// <summary>Positive looks down.</summary>
    public float Head { get; init; }

    /// <summary>Rolls the whole body round its middle: 360 is a forward somersault.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the whole body on the spot: 180 faces backward, 360 is a pirouette.</summary>
    public float Turn { get; init; }

    /// <summary>How hard hair and cloth are blown back, 1 being a sprint.</summary>
    public float Wind { get; init; }

    /// <summary>How far the puppet has faded: 0 is solid, 1 unseen.</summary>
    public float Faded { get; init; }

    public bool Hurt { get; init; }

    /// <summary>The weapons are out of the hands, thrown or put away.</summary>
    public bool Unarmed { get; init; }

    bool IsStance { get; init; }

    /// <summary>The whole body somewhere else.</summary>
    public Pose Moved(float x, float y) => Shifted(x, y) with { NearFoot = NearFoot + new Vector2(x, y), FarFoot = FarFoot + new Vector2(x, y) };

    /// <summary>Hip and hands somewhere else over the same feet.</summary>
    public Pose Shifted(float x, float y, float lean = 0)
    {
        var by = new Vector2(x, y);
        return this with { Hip = Hip + by, Lean = Lean + lean, NearHand = NearHand + by, FarHand = FarHand + by };
    }

    public Pose Hands((float X, float Y) near, (float X, float Y) far) => this with { NearHand = new(near.X, near.Y), FarHand = new(far.X, far.Y) };

    public Pose Feet((float X, float Y) near, (float X, float Y) far) => this with { NearFoot = new(near.X, near.Y), FarFoot = new(far.X, far.Y) };

    /// <summary>The same from the hip up, with the legs drawn in as in mid-air. A leg that kicks is left alone.</summary>
    public Pose Airborne() => IsStance ? Feet((10, -50), (-25, -75)) : this with
    {
        NearFoot = NearFoot.Y < -60 ? NearFoot : Hip + new Vector2(-85, 135),
        FarFoot = FarFoot.Y < -60 ? FarFoot : Hip + new Vector2(35, 105),
    };

    /// <summary>This pose with nothing left open: the stance filled in and both weapons given an angle.</summary>
    internal Pose Settled(in Pose stance)
    {
        var pose = !IsStance ? this : this with
        {
            IsStance = false,
            Hip = stance.Hip + Hip,
            Lean = stance.Lean + Lean,
            Head = stance.Head + Head,
            Wind = stance.Wind + Wind,
            NearHand = stance.NearHand + NearHand,
            FarHand = stance.FarHand + FarHand,
            NearFoot = stance.NearFoot + NearFoot,
            FarFoot = stance.FarFoot + FarFoot,
            Unarmed = Unarmed || stance.Unarmed,
            Weapon = stance.Weapon + (Weapon ?? 0),
            OffWeapon = stance.OffWeapon + (OffWeapon ?? 0),
        };
        var body = new Skeleton(pose, Physique.Standard);
        return pose with { Weapon = pose.Weapon ?? body.NearArm.Lower + 20, OffWeapon = pose.OffWeapon ?? body.FarArm.Lower + 20 };
    }

    /// <summary>Between two settled poses. Hands travel round their shoulders, so a swing is an arc.</summary>
    internal static Pose Between(in Pose from, in Pose to, float t)
    {
        var standard = Physique.Standard;
        var pose = (t < 0.5f ? from : to) with
        {
            Hip = Vector2.Lerp(from.Hip, to.Hip, t),
            Lean = float.Lerp(from.Lean, to.Lean, t),
            Head = float.Lerp(from.Head, to.Head, t),
            NearFoot = Vector2.Lerp(from.NearFoot, to.NearFoot, t),
            FarFoot = Vector2.Lerp(from.FarFoot, to.FarFoot, t),
            Weapon = float.Lerp(from.Weapon ?? 0, to.Weapon ?? 0, t),
            OffWeapon = float.Lerp(from.OffWeapon ?? 0, to.OffWeapon ?? 0, t),
            Spin = float.Lerp(from.Spin, to.Spin, t),
            Turn = float.Lerp(from.Turn, to.Turn, t),
            Wind = float.Lerp(from.Wind, to.Wind, t),
            Faded = float.Lerp(from.Faded, to.Faded, t),
        };
        var (near, far) = (standard.NearShoulder, standard.FarShoulder);
        return pose with
        {
            NearHand = pose.OnTorso(near) + Arc(from.NearHand - from.OnTorso(near), to.NearHand - to.OnTorso(near), t),
            FarHand = pose.OnTorso(far) + Arc(from.FarHand - from.OnTorso(far), to.FarHand - to.OnTorso(far), t),
        };
    }

    internal Vector2 OnTorso(Vector2 offset) => Hip + offset.Rotated(Lean);

    static Vector2 Arc(Vector2 from, Vector2 to, float t)
    {
        float start = Limb.Direction(from);
        return new Vector2(float.Lerp(from.Length(), to.Length(), t), 0).Rotated(start + Limb.Wrapped(Limb.Direction(to) - start) * t);
    }
}
