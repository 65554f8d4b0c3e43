namespace ScrollArena.Game.Combat;

/// <summary>Dashes that a clip event starts by number, with no code in the frame script.</summary>
public sealed class 位移列表 : Component
{
    public IReadOnlyList<(float 冲刺距离, float 冲刺速度, float 冲刺阻力)> 列表 = [];

    public void 冲刺(int n)
    {
        if (n >= 0 && n < 列表.Count) Node.Get<Character>()!.水平冲刺(列表[n].冲刺距离, 列表[n].冲刺速度, 列表[n].冲刺阻力);
    }
}

/// <summary>Choices of up to four of the fighter's sounds that a clip event plays by number.</summary>
public sealed class 音效列表 : Component
{
    public IReadOnlyList<int[]> 列表 = [];

    public void 音效(int n)
    {
        if (n >= 0 && n < 列表.Count && 列表[n].Length is >= 1 and <= 4) Node.Get<Character>()!.播放音效(列表[n]);
    }
}
