namespace ScrollArena.Engine;

public static class Vectors
{
    /// <summary>Rotated from +x toward +y.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>A straight step toward the goal that never overshoots it.</summary>
    public static Vector2 Toward(this Vector2 from, Vector2 goal, float step)
    {
        float distance = Vector2.Distance(from, goal);
        return distance <= step || distance == 0 ? goal : from + (goal - from) * (step / distance);
    }
}
