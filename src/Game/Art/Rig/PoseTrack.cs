namespace ScrollArena.Game.Art;

/// <summary>A motion fitted to one clip's length and frame rate and to one puppet's stance.</summary>
public sealed class PoseTrack
{
    const float SnapSeconds = 0.05f, ReturnSeconds = 0.22f, LongestSweep = 230;

    readonly List<Key> keys = [];
    readonly Motion motion;
    readonly Pose stance;

    public PoseTrack(Motion motion, Pose stance, float fps, float frames)
    {
        (this.motion, this.stance) = (motion, stance);
        var beats = motion.Beats;
        if (beats.Length == 0 || beats[0].Frame > 0) Add(0, Pose.Stance, Pace.Instant);
        for (int i = 0; i < beats.Length; i++)
        {
            var beat = beats[i];
            if (beat.WindUp is not { } windUp)
            {
                Add(beat.Frame, beat.Pose, beat.Pace);
                continue;
            }

            float room = beat.Frame - (keys.Count > 0 ? keys[^1].Frame : 0);
            Add(beat.Frame - Math.Min(SnapSeconds * fps, room * 0.4f), windUp, Pace.Slowing);
            Add(beat.Frame, beat.Pose.Shifted(8, 2, lean: 3), beat.Pace);

            // The follow-through settles back from its overshoot, and leaves the rest of the time to whatever comes next.
            bool isLast = i == beats.Length - 1;
            float gap = (isLast ? frames : beats[i + 1].Frame) - beat.Frame;
            float held = isLast ? Math.Max(gap * 0.5f, gap - ReturnSeconds * fps) : Math.Max(gap * 0.3f, gap - 2 * ReturnSeconds * fps);
            Add(beat.Frame + held, beat.Pose, Pace.Slowing);
        }

        if (motion.IsStaying || keys[^1].Frame >= frames) return;
        keys.Add(keys[^1] with { Frame = Math.Max(keys[^1].Frame, frames - ReturnSeconds * fps) });
        Add(frames, Pose.Stance, Pace.Smooth);
    }

    public Pose At(float frame)
    {
        int next = 0;
        while (next < keys.Count && keys[next].Frame <= frame) next++;
        var pose = next == 0 ? keys[0].Pose : next == keys.Count ? keys[^1].Pose : Between(keys[next - 1], keys[next], frame);
        foreach (var change in motion.Changes) pose = change(pose, frame);
        return pose;
    }

    internal static float Paced(Pace pace, float t) => pace switch
    {
        Pace.Smooth => t * t * (3 - 2 * t),
        Pace.Quickening => t * t,
        Pace.Slowing => 1 - (1 - t) * (1 - t),
        Pace.Instant => 0,
        _ => t,
    };

    static Pose Between(Key from, Key to, float frame) =>
        Pose.Between(from.Pose, to.Pose, Paced(to.Pace, (frame - from.Frame) / (to.Frame - from.Frame)));

    /// <summary>
    /// Angles are unwound as keys are added. A weapon sweeps as written, unless that is nearly a full circle; a body that has
    /// spun comes to rest where it is, and does not spin back.
    /// </summary>
    void Add(float frame, Pose given, Pace pace)
    {
        var written = given.Settled(stance);
        var pose = written;
        if (keys.Count > 0)
        {
            var last = keys[^1];
            frame = Math.Max(frame, last.Frame);
            pose = pose with
            {
                Weapon = last.Pose.Weapon + Sweep(pose.Weapon - last.Written.Weapon ?? 0),
                OffWeapon = last.Pose.OffWeapon + Sweep(pose.OffWeapon - last.Written.OffWeapon ?? 0),
                Spin = Unwound(last.Pose.Spin, last.Written.Spin, pose.Spin),
                Turn = Unwound(last.Pose.Turn, last.Written.Turn, pose.Turn),
            };
        }

        keys.Add(new(frame, pose, written, pace));

        static float Sweep(float degrees) => Math.Abs(degrees) > LongestSweep ? Limb.Wrapped(degrees) : degrees;

        static float Unwound(float shown, float before, float now) => shown + (now == 0 ? Limb.Wrapped(-before) : now - before);
    }

    sealed record Key(float Frame, Pose Pose, Pose Written, Pace Pace);
}
