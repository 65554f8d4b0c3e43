namespace ScrollArena.Game.Art;

/// <summary>A puppet in a motion. Nothing is worked out until it is first drawn, so a fight with no window pays nothing for it.</summary>
public sealed class PuppetPicture(Puppet puppet, Motion motion, float fps, float frames, Picture? overlay = null) : Picture
{
    internal static readonly Color FarShade = new(0.74f, 0.71f, 0.82f);

    const float LagSeconds = 0.09f, FluttersPerSecond = 1.3f;

    public override bool IsLayered => true;

    PoseTrack Track => field ??= new(motion, puppet.Stance, fps, frames);

    /// <summary>The same motion in the stance the puppet takes on show, or this one where it has none of its own.</summary>
    public PuppetPicture OnShow => puppet.OnShow is { } stance ? new(puppet with { Stance = stance, OnShow = null }, motion, fps, frames, overlay) : this;

    /// <summary>The pose that a frame shows, as it is drawn.</summary>
    public Pose PoseAt(float frame) => Track.At(frame);

    /// <summary>The frames on which the motion's blows land: those of its strikes, each with a wind-up and a snap.</summary>
    public IEnumerable<float> Blows => motion.Beats.Where(beat => beat is { WindUp: not null, IsBlow: true }).Select(beat => beat.Frame);

    Wardrobe Parts => field ??= new(puppet);

    public override void Draw(DrawList list, float frame)
    {
        DrawBody(list, frame);
        overlay?.Draw(list, frame);
    }

    void DrawBody(DrawList list, float frame)
    {
        var pose = Track.At(frame);
        if (pose.Faded >= 1) return;
        var body = new Skeleton(pose, puppet.Physique);

        // A figure turned edge-on would vanish, so it flips while it still has some width.
        float width = MathF.Cos(float.DegreesToRadians(pose.Turn));
        var whole = Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Spin), Vector2.Lerp(body.Hip, body.Neck, 0.55f))
            * Matrix3x2.CreateScale(MathF.CopySign(0.55f + 0.45f * Math.Abs(width), width), 1, body.Hip)
            * Matrix3x2.CreateScale(puppet.Scale);
        using var faded = pose.Faded > 0 ? list.Grouped(new(Color.White.Fade(1 - pose.Faded))) : list.Tinted(Color.White);
        using var placed = list.Placed(whole);
        DrawParts(list, pose, body, Trail(pose, frame));
    }

    /// <summary>The first frame, enlarged round a point measured from the neck and cut off at a rectangle.</summary>
    internal Picture Bust(float zoom, Vector2 halfSize, Vector2 centre) => From((list, _) =>
    {
        var pose = Track.At(0);
        var body = new Skeleton(pose, puppet.Physique);
        using var cut = list.Clipped(-halfSize, halfSize);
        using var placed = list.Placed(-(body.Neck + centre) * zoom, 0, zoom);
        DrawParts(list, pose, body, pose.Wind * 12);
    });

    /// <summary>Degrees by which loose things are swept back: by the last moment's movement, by wind and by a flutter that loops.</summary>
    float Trail(in Pose pose, float frame)
    {
        var before = Track.At(frame - LagSeconds * fps);
        var moved = pose.OnTorso(puppet.Physique.Neck) - before.OnTorso(puppet.Physique.Neck);
        float flutters = Math.Max(1, MathF.Round(frames / fps * FluttersPerSecond * (pose.Wind > 0.5f ? 3 : 1)));
        float flutter = MathF.Sin(frame / frames * flutters * MathF.Tau) * (2.5f + 2.5f * pose.Wind);
        return Math.Clamp(moved.X * 0.16f + moved.Y * 0.2f, -16, 20) + pose.Wind * 14 + flutter;
    }

    void DrawParts(DrawList list, in Pose pose, in Skeleton body, float trail)
    {
        var parts = Parts;
        float lean = pose.Lean, head = lean * 0.35f + pose.Head;
        var torso = At(body.Hip, lean);

        // Cloth hangs from a body that leans forward, but follows one that falls back, or it would hang through the ground.
        var hip = At(body.Hip, lean * (lean > 0 ? 0.45f : 0.9f));
        var neck = At(body.Neck, head);

        Put(parts.Cape, Swung(trail - Math.Abs(lean) * 0.3f, new(-10, -120)) * torso);
        Put(parts.Tail, Swung(trail * 1.4f, default) * hip);
        Put(parts.Back, torso);
        Hang(Mount.Back, torso);
        Put(parts.Hair, Swung(trail - Math.Abs(head) * 0.4f, new(-28, -100)) * neck);
        if (!pose.Unarmed) Wield(parts.OffWeapon, Mount.OffWeapon, At(body.FarArm.End, pose.OffWeapon ?? 0));
        using (list.Tinted(FarShade))
        {
            Arm(parts.Far, body.FarArm, Mount.FarHand);
            Leg(parts.Far, body.FarLeg);
        }

        Leg(parts.Near, body.NearLeg);
        Put(parts.Skirt, Matrix3x2.CreateSkew(float.DegreesToRadians(-trail), 0) * hip);
        Hang(Mount.Hip, hip);
        Put(parts.Torso, torso);
        Put(parts.Collar, Matrix3x2.CreateSkew(0, float.DegreesToRadians(trail * 0.7f - lean * 0.3f)) * torso);
        Hang(Mount.Torso, torso);
        Put(pose.Hurt ? parts.HurtHead : parts.Head, neck);
        Hang(Mount.Head, neck);
        if (!pose.Unarmed) Wield(parts.Weapon, Mount.Weapon, At(body.NearArm.End, pose.Weapon ?? 0));
        Arm(parts.Near, body.NearArm, Mount.NearHand);

        void Put(Image? image, in Matrix3x2 place)
        {
            if (image is not null) list.Image(image, place, Color.White);
        }

        void Hang(Mount mount, in Matrix3x2 place)
        {
            foreach (var (extra, image) in parts.Extras)
                if (extra.On == mount) Put(image, At(new(extra.X, extra.Y), trail * extra.Trail) * place);
        }

        void Wield(Image? weapon, Mount mount, in Matrix3x2 place)
        {
            Put(weapon, place);
            Hang(mount, place);
        }

        void Arm(Side side, in Limb arm, Mount hand)
        {
            Put(side.Forearm, At(arm.Joint, arm.Lower));
            Put(side.UpperArm, At(arm.Root, arm.Upper));
            Hang(hand, At(arm.End, arm.Lower));
        }

        void Leg(Side side, in Limb leg)
        {
            Put(side.Foot, At(leg.End, Skeleton.FootAngle(leg)));
            Put(side.Shin, At(leg.Joint, leg.Lower));
            Put(side.Thigh, At(leg.Root, leg.Upper));
        }
    }

    static Matrix3x2 At(Vector2 origin, float degrees) => Swung(degrees, default) with { Translation = origin };

    static Matrix3x2 Swung(float degrees, Vector2 pivot) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot);

    sealed class Side(Func<string, Image?> part)
    {
        public readonly Image? UpperArm = part("upper-arm"), Forearm = part("forearm");
        public readonly Image? Thigh = part("thigh"), Shin = part("shin"), Foot = part("foot");
    }

    sealed class Wardrobe(Puppet puppet)
    {
        public readonly Image? Head = puppet.Part("head"), HurtHead = HurtHeadOf(puppet), Hair = puppet.Part("hair-back");
        public readonly Image? Torso = puppet.Part("torso"), Collar = puppet.Part("collar"), Skirt = puppet.Part("skirt");
        public readonly Image? Back = puppet.Part("back"), Cape = puppet.Part("cape"), Tail = puppet.Part("tail");
        public readonly Image? Weapon = puppet.Part("weapon"), OffWeapon = puppet.Part("off-weapon");
        public readonly Side Near = new(puppet.Part), Far = new(id => puppet.Part("far-" + id) ?? puppet.Part(id));
        public readonly (Extra, Image?)[] Extras = [.. puppet.Extras.Select(extra => (extra, puppet.Part(extra.Id)))];

        /// <summary>A form with a head of its own keeps it when hurt, rather than borrow the plain form's hurt face.</summary>
        static Image? HurtHeadOf(Puppet puppet) =>
            puppet.Part("head") is { } head && puppet.Sheet.Ids.Contains(head.Id + "-hurt") ? puppet.Sheet[head.Id + "-hurt"] : puppet.Part("head");
    }
}
