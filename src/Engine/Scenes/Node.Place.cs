namespace ScrollArena.Engine;

// Where a node stands: x to the right, y up, angles in degrees anticlockwise. A node is scaled, then rotated, then turned.
public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }

    /// <summary>The local scale. A negative component mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public float LocalAngle { get; set; }

    public bool LocalTurned { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Turned half a turn about the vertical axis in the world: facing left, with its children mirrored.</summary>
    public bool Turned
    {
        get => LocalTurned ^ (Parent?.Turned ?? false);
        set => LocalTurned = value ^ (Parent?.Turned ?? false);
    }

    /// <summary>The rotation in the world, as seen from the side the node faces: a turned node's angle runs clockwise on screen.</summary>
    public float Angle
    {
        get => LocalAngle + InheritedAngle;
        set => LocalAngle = value - InheritedAngle;
    }

    /// <summary>
    /// Moves where this node and its children are drawn, in stage units along the world's axes, and nothing else: where they
    /// stand, what they touch and what is placed from them stay where they are.
    /// </summary>
    public Vector2 DrawnOffset { get; set; }

    /// <summary>The sum of the drawn offsets of this node and its parents.</summary>
    public Vector2 WorldDrawnOffset => Parent is null ? DrawnOffset : DrawnOffset + Parent.WorldDrawnOffset;

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (LocalAngle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            if (LocalTurned) matrix *= Matrix3x2.CreateScale(-1, 1);
            matrix.Translation = LocalPosition;
            return Parent is null ? matrix : matrix * Parent.WorldMatrix;
        }
    }

    float InheritedAngle => Parent is null ? 0 : LocalTurned ? -Parent.Angle : Parent.Angle;

    public Vector2 ToWorld(Vector2 point)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            point *= node.Scale;
            if (node.LocalAngle != 0) point = point.Rotated(node.LocalAngle);
            if (node.LocalTurned) point.X = -point.X;
            point += node.LocalPosition;
        }

        return point;
    }

    public Vector2 ToLocal(Vector2 point)
    {
        point = (Parent?.ToLocal(point) ?? point) - LocalPosition;
        if (LocalTurned) point.X = -point.X;
        if (LocalAngle != 0) point = point.Rotated(-LocalAngle);
        return new(Scale.X == 0 ? 0 : point.X / Scale.X, Scale.Y == 0 ? 0 : point.Y / Scale.Y);
    }
}
