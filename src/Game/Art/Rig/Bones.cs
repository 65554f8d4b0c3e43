namespace ScrollArena.Game.Art;

public readonly record struct BoneState(Vector2 Position, float Degrees, Vector2 Scale, float Alpha, string? Drawing)
{
    internal Matrix3x2 Matrix =>
        (Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees))) with { Translation = Position };
}

/// <summary>What some of a creature's bones do over a clip. Motions of one bone add up, and + bundles them for reuse.</summary>
public sealed class BoneMotion(params (string Bone, Func<BoneState, float, BoneState> Move)[] tracks)
{
    internal (string Bone, Func<BoneState, float, BoneState> Move)[] Tracks => tracks;

    public static BoneMotion operator +(BoneMotion a, BoneMotion b) => new([.. a.Tracks, .. b.Tracks]);
}

/// <summary>
/// Motions for a <see cref="Creature"/>, best used with <c>using static</c>. Keys are (frame, value), eased, and start from rest on
/// frame 0. Several bones may be named at once, with spaces between.
/// </summary>
public static class Bones
{
    /// <summary>The whole figure, round its origin.</summary>
    public const string All = "*";

    public static BoneMotion Turn(string bones, params (float Frame, float Degrees)[] keys) =>
        Each(bones, (bone, frame) => bone with { Degrees = bone.Degrees + Sample(keys, frame, 0) });

    public static BoneMotion Move(string bones, params (float Frame, float X, float Y)[] keys)
    {
        (float, float)[] xs = [.. keys.Select(key => (key.Frame, key.X))], ys = [.. keys.Select(key => (key.Frame, key.Y))];
        return Each(bones, (bone, frame) => bone with { Position = bone.Position + new Vector2(Sample(xs, frame, 0), Sample(ys, frame, 0)) });
    }

    public static BoneMotion Grow(string bones, params (float Frame, float Scale)[] keys) =>
        Each(bones, (bone, frame) => bone with { Scale = bone.Scale * Sample(keys, frame, 1) });

    /// <summary>Taller and thinner above 1, squashed and wider below.</summary>
    public static BoneMotion Stretch(string bones, params (float Frame, float Height)[] keys) => Each(bones, (bone, frame) =>
    {
        float height = Math.Max(0.01f, Sample(keys, frame, 1));
        return bone with { Scale = bone.Scale * new Vector2(Math.Min(1.4f, 1 / MathF.Sqrt(height)), height) };
    });

    public static BoneMotion Fade(string bones, params (float Frame, float Alpha)[] keys) =>
        Each(bones, (bone, frame) => bone with { Alpha = bone.Alpha * Sample(keys, frame, 1) });

    /// <summary>Winds up to one angle, snaps to another on the strike frame, holds, and is back at rest on the last.</summary>
    public static BoneMotion Strike(string bones, float strikeAt, float windUp, float blow, float restAt) => Turn(bones,
        (Math.Max(strikeAt - 2, strikeAt * 0.6f), windUp), (strikeAt, blow), ((strikeAt + restAt) / 2, blow * 0.92f), (restAt, 0));

    /// <summary>A strike that stays at rest until shortly before its frame, so that a long clip can add up several.</summary>
    public static BoneMotion Blow(string bones, float strikeAt, float windUp, float blow) =>
        Turn(bones, (Math.Max(0, strikeAt - 8), 0), (strikeAt - 2, windUp), (strikeAt, blow), (strikeAt + 4, blow), (strikeAt + 10, 0));

    /// <summary>Flips a bone, and all that is on it, from right to left.</summary>
    public static BoneMotion Mirror(string bones) => Each(bones, (bone, _) => bone with { Scale = bone.Scale * new Vector2(-1, 1) });

    /// <param name="phase">The part of a period it is ahead by.</param>
    /// <param name="lag">The part of a period by which each named bone follows the one before: 0.5 for legs, 0.15 for a tail.</param>
    public static BoneMotion Swing(string bones, float degrees, float period, float phase = 0, float lag = 0) => new([.. bones.Split(' ')
        .SelectMany((name, i) => Each(name, (bone, frame) =>
            bone with { Degrees = bone.Degrees + degrees * Wave(frame, period, phase - lag * i) }).Tracks)]);

    public static BoneMotion Bob(string bones, float pixels, float period, float phase = 0) =>
        Each(bones, (bone, frame) => bone with { Position = bone.Position + new Vector2(0, pixels * Wave(frame, period, phase)) });

    public static BoneMotion Whirl(string bones, float degreesPerFrame) =>
        Each(bones, (bone, frame) => bone with { Degrees = bone.Degrees + degreesPerFrame * frame });

    /// <summary>Shows another group in the bone's place between two frames; none shows nothing.</summary>
    public static BoneMotion Swap(string bones, string? drawing, float from = 0, float until = float.MaxValue) =>
        Each(bones, (bone, frame) => frame >= from && frame < until ? bone with { Drawing = drawing } : bone);

    static BoneMotion Each(string bones, Func<BoneState, float, BoneState> move) => new([.. bones.Split(' ').Select(bone => (bone, move))]);

    static float Wave(float frame, float period, float phase) => MathF.Sin((frame / period + phase) * MathF.Tau);

    static float Sample((float Frame, float Value)[] keys, float frame, float rest)
    {
        (float Frame, float Value) last = (0, rest);
        foreach (var key in keys)
        {
            if (frame < key.Frame)
                return float.Lerp(last.Value, key.Value, PoseTrack.Paced(Pace.Smooth, (frame - last.Frame) / (key.Frame - last.Frame)));
            last = key;
        }

        return last.Value;
    }
}
