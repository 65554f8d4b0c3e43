namespace ScrollArena.Game.Art;

/// <summary>One part of a <see cref="Creature"/>, with its joint measured from the joint of the bone it is on.</summary>
/// <param name="Name">The id of its group. "leg:2" is a second bone with the drawing "leg"; "leg:far" is also drawn darker.</param>
public sealed record Bone(string Name, string? On = null, float X = 0, float Y = 0, float Degrees = 0, float Scale = 1);

/// <summary>A figure with bones of its own, listed back to front, and moved by <see cref="Bones"/>.</summary>
public sealed record Creature(string SheetName, params Bone[] Skeleton)
{
    public Sheet Sheet => Sheets.Get(SheetName);

    public float Scale { get; init; } = 1;

    public Clip Clip(string name, float fps, float frames, params BoneMotion[] motions) => new(name, fps, frames, Picture(motions));

    public Picture Picture(params BoneMotion[] motions) => new Moving(this, motions);

    /// <summary>At rest, with a point of the figure in the middle of the 200 × 200 px of an icon.</summary>
    public Picture Portrait(float x, float y, float zoom)
    {
        var still = (this with { Scale = zoom }).Picture();
        return Engine.Picture.From((list, _) =>
        {
            using var cut = list.Clipped(new(-100), new(100));
            using var placed = list.Placed(new Vector2(x, y) * -zoom);
            still.Draw(list, 0);
        });
    }

    sealed class Moving(Creature creature, BoneMotion[] motions) : Picture
    {
        public override bool IsLayered => true;

        /// <summary>The bones, and after them the whole figure, which every bone with no parent is on.</summary>
        Joint[] Joints => field ??= Link([.. creature.Skeleton, new(Bones.All, Scale: creature.Scale)]);

        public override void Draw(DrawList list, float frame)
        {
            var joints = Joints;
            var whole = joints[^1].At(frame);
            if (whole.Alpha <= 0) return;
            using var faded = whole.Alpha < 1 ? list.Grouped(new(Color.White.Fade(whole.Alpha))) : list.Tinted(Color.White);
            using var placed = list.Placed(whole.Matrix);
            foreach (var joint in joints.AsSpan(..^1))
            {
                var state = joint.At(frame);
                var (place, alpha) = (state.Matrix, state.Alpha);
                for (int on = joint.Parent; on >= 0; on = joints[on].Parent)
                {
                    var parent = joints[on].At(frame);
                    (place, alpha) = (place * parent.Matrix, alpha * parent.Alpha);
                }

                if (alpha > 0 && state.Drawing is { } id) list.Image(creature.Sheet[id], place, joint.Shade.Fade(alpha));
            }
        }

        Joint[] Link(Bone[] bones)
        {
            var tracks = motions.SelectMany(motion => motion.Tracks).ToLookup(track => IndexOf(track.Bone), track => track.Move);
            return [.. bones.Select((bone, i) => new Joint(Rest(bone), bone.On is null ? -1 : IndexOf(bone.On), Shade(bone), [.. tracks[i]]))];

            int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
                ? index
                : throw new ArgumentException($"{creature.SheetName} has no bone \"{name}\".");
        }

        BoneState Rest(Bone bone)
        {
            string id = bone.Name.Split(':')[0];
            return new(new(bone.X, bone.Y), bone.Degrees, new(bone.Scale), 1, creature.Sheet.Ids.Contains(id) ? id : null);
        }

        static Color Shade(Bone bone) => bone.Name.Contains(":far", StringComparison.Ordinal) ? PuppetPicture.FarShade : Color.White;
    }

    sealed record Joint(BoneState Rest, int Parent, Color Shade, Func<BoneState, float, BoneState>[] Moves)
    {
        public BoneState At(float frame)
        {
            var state = Rest;
            foreach (var move in Moves) state = move(state, frame);
            return state;
        }
    }
}
