namespace ScrollArena.Game.Art;

/// <summary>How a key is reached from the one before.</summary>
public enum Pace { Smooth, Steady, Quickening, Slowing, Instant }

/// <summary>
/// Poses at frames of a clip. It leaves the puppet's stance (unless it has a key on frame 0) and is back in it on the clip's last
/// frame (unless it <see cref="Stays"/>). Motions are joined with +, in order of time: <c>Motions.Jab(3) + Motions.Hook(9)</c>.
/// </summary>
public sealed class Motion
{
    /// <summary>Stands still; also what a chain of <see cref="To"/> starts from.</summary>
    public static readonly Motion Stand = new([], []);

    Motion(Beat[] beats, Func<Pose, float, Pose>[] changes, bool stays = false) => (Beats, Changes, IsStaying) = (beats, changes, stays);

    internal Beat[] Beats { get; }

    internal Func<Pose, float, Pose>[] Changes { get; }

    internal bool IsStaying { get; }

    public static Motion operator +(Motion first, Motion then) =>
        new([.. first.Beats, .. then.Beats], [.. first.Changes, .. then.Changes], then.IsStaying);

    /// <summary>One pose from the first frame to the last.</summary>
    public static Motion Still(Pose pose) => Keys((0, pose)).Stays();

    public static Motion Keys(params (float Frame, Pose Pose)[] keys) => new([.. keys.Select(key => new Beat(key.Frame, key.Pose))], []);

    /// <summary>A slow wind-up, a snap that lands on the frame, and a follow-through held for as long as what comes next allows.</summary>
    public static Motion Strike(float strikeAt, Pose windUp, Pose blow) => new([new(strikeAt, blow, Pace.Quickening, windUp)], []);

    /// <summary>Timed as a strike, for a snap that is no blow: a spring into the air, or a landing.</summary>
    public static Motion Snap(float at, Pose from, Pose to) => new([new(at, to, Pace.Quickening, from, IsBlow: false)], []);

    /// <summary>Goes round some poses, one round every <paramref name="period"/> frames.</summary>
    public static Motion Cycle(float from, float until, float period, params Pose[] poses)
    {
        int steps = Math.Max(1, (int)MathF.Round((until - from) / period * poses.Length));
        var pace = poses.Length > 2 ? Pace.Steady : Pace.Smooth;
        return new([.. Enumerable.Range(0, steps + 1).Select(i => new Beat(from + (until - from) * i / steps, poses[i % poses.Length], pace))], []);
    }

    /// <summary>A blow on each frame, taking the given kinds in turn: <c>Motion.Each([4, 8, 12], Motions.Jab, Motions.Hook)</c>.</summary>
    public static Motion Each(float[] frames, params Func<float, Motion>[] kinds) =>
        frames.Select((frame, i) => kinds[i % kinds.Length](frame)).Aggregate(Stand, (all, next) => all + next);

    public Motion To(float frame, Pose pose, Pace pace = Pace.Smooth) => new([.. Beats, new(frame, pose, pace)], Changes);

    /// <summary>Keeps the last pose until a frame.</summary>
    public Motion Hold(float until) => To(until, Beats.Length > 0 ? Beats[^1].Pose : Pose.Stance);

    /// <summary>Ends in its last pose, for a clip that loops or passes into another stage.</summary>
    public Motion Stays() => new(Beats, Changes, stays: true);

    /// <summary>The same timing with every pose altered.</summary>
    public Motion With(Func<Pose, Pose> alter) => new(
        [.. Beats.Select(beat => beat with { Pose = alter(beat.Pose), WindUp = beat.WindUp is { } pose ? alter(pose) : null })], Changes, IsStaying);

    public Motion Airborne() => With(pose => pose.Airborne());

    /// <summary>Alters whatever pose is shown between two frames.</summary>
    public Motion During(float from, float until, Func<Pose, Pose> alter) =>
        Changed((pose, frame) => frame >= from && frame < until ? alter(pose) : pose);

    public Motion Hidden(float from, float until = float.MaxValue) => During(from, until, pose => pose with { Faded = 1 });

    public Motion Unarmed(float from = 0, float until = float.MaxValue) => During(from, until, pose => pose with { Unarmed = true });

    /// <summary>Shakes with effort between two frames.</summary>
    public Motion Trembling(float from, float until, float pixels = 3) =>
        Changed((pose, frame) => frame >= from && frame < until ? pose.Shifted(MathF.Sin(frame * 2.9f) * pixels, 0) : pose);

    Motion Changed(Func<Pose, float, Pose> change) => new(Beats, [.. Changes, change], IsStaying);

    internal readonly record struct Beat(float Frame, Pose Pose, Pace Pace = Pace.Smooth, Pose? WindUp = null, bool IsBlow = true);
}
