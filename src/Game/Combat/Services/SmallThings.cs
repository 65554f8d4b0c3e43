namespace ScrollArena.Game.Combat;

public static class Countdown
{
    /// <summary>Counts a running timer down, stopping at exactly zero. True on the step on which it gets there.</summary>
    public static bool Ends(ref float timer, float elapsed)
    {
        if (timer <= 0) return false;
        timer = Math.Max(0, timer - elapsed);
        return timer == 0;
    }
}

public static class Depth
{
    /// <summary>What stands further back is drawn first.</summary>
    public static int Order(float groundY) => -(int)(groundY * 100);
}

public static class StageEdges
{
    /// <param name="margin">How far past the left and right edges the point may lie.</param>
    public static Vector2 Clamp(Vector2 point, float margin = 0)
    {
        var director = 战斗通用事件.Instance;
        var (x, y) = (director.地图x轴边缘, director.地图y轴边缘);
        return Vector2.Clamp(point, new(x[0] - margin, y[0]), new(x[1] + margin, y[1]));
    }
}

/// <summary>Sounds or templates under the numbers by which move tables ask for them.</summary>
public sealed class Numbered<T> : Dictionary<int, T> where T : class
{
    /// <summary>Nothing for an unknown number, which is recorded as missing unless it is <see cref="Hits.Silent"/>.</summary>
    public T? Find(int number, Node owner, string list = "")
    {
        if (TryGetValue(number, out var found)) return found;
        if (number != Silent) World.Current.Missing.Add(new(typeof(T).Name, $"{list}#{number}", owner.Name));
        return null;
    }
}

/// <summary>Sprites and texts that a template keeps for other scripts to look up.</summary>
public sealed class 贴图存储脚本 : Component
{
    public IReadOnlyList<Sprite> 贴图 = [];
    public IReadOnlyList<string> 文本 = [];
}
