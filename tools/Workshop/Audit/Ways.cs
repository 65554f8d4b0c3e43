namespace ScrollArena.Workshop;

/// <summary>
/// One way that a move went: the clips that the hero went through from the move's start until it stood free again, and the boxes
/// that its side made from then until its next move began.
/// </summary>
sealed class Way(string move)
{
    public string Move { get; } = move;

    public List<string> Clips { get; } = [move];

    /// <summary>Where the boxes stand among those that the trial made.</summary>
    public List<int> Boxes { get; } = [];

    /// <summary>Whether the hero stayed alive and unhurt all through it, so that it went as the move goes and was not cut short.</summary>
    public bool Clean { get; private set; } = true;

    public bool Done { get; private set; }

    /// <summary>Follows the hero by a step: the way ends when the hero stands free and does nothing, or is cut short when it is hit.</summary>
    public void Follow(Character hero, bool acting)
    {
        if (Done) return;
        if (!hero.IsAlive || !hero.IsFree) (Clean, Done) = (false, true);
        else if (!acting) Done = true;
        else if (hero.角色动画.ClipName is var clip && Clips[^1] != clip) Clips.Add(clip);
    }

    /// <summary>The ledger's line for it, with its boxes by the clip that made them.</summary>
    public string Line(IReadOnlyList<Spawn> spawns)
    {
        var made = Boxes.Select(i => spawns[i]).ToList();
        var rows = made.GroupBy(box => box.Move).Select(clip => $"{clip.Key}: " + string.Join(", ",
            clip.GroupBy(box => box.Name).Select(same => same.Count() == 1 ? same.Key : $"{same.Key} ×{same.Count()}")));
        return $"way {string.Join(" > ", Clips)}  boxes {made.Count,3}  damage {made.Sum(box => box.Row.攻击伤害),6}  {string.Join("; ", rows)}";
    }
}
