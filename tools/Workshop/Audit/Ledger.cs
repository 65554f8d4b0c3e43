using System.Text;

namespace ScrollArena.Workshop;

/// <summary>A box that came out during a move of the hero's side.</summary>
/// <param name="Name">The row it was made from, or where it was made: the clip and the frame.</param>
/// <param name="Row">What it was made from, as it came out.</param>
/// <param name="Maker">The template of the fighter or effect that made it.</param>
sealed record Spawn(string Name, 命中框参数 Row, string Move, Attack Box, string Maker);

/// <summary>All that the boxes of one name did, in every trial.</summary>
sealed class Tally(命中框参数 row, string move, Trial trial)
{
    public 命中框参数 Row { get; } = row;

    /// <summary>The first move that was seen to make it, and the trial that did it.</summary>
    public string Move { get; } = move;

    public Trial Trial { get; } = trial;

    public int Spawned { get; set; }

    public int Landed { get; set; }
}

/// <summary>What one move did in one circumstance: the boxes it made, what they could deal and what the foe lost.</summary>
sealed record LedgerLine(string Circumstance, IReadOnlyList<Spawn> Boxes, int Lost)
{
    public int Damage => Boxes.Sum(box => box.Row.攻击伤害);

    public override string ToString()
    {
        var rows = Boxes.GroupBy(box => box.Name).Select(same => same.Count() == 1 ? same.Key : $"{same.Key} ×{same.Count()}");
        return $"{Circumstance,-16} boxes {Boxes.Count,3}  damage {Damage,6}  landed {Lost,6}  {string.Join(", ", rows)}";
    }
}

/// <summary>For every move of each side, what it did at each gap and foe state that the audit tried it in.</summary>
sealed class Ledger
{
    readonly OrderedDictionary<(Side Side, string Move), OrderedDictionary<string, LedgerLine>> lines = [];

    /// <summary>Keeps what a trial shows of the move that it was made for, if it is one of a move's tries and is not known yet.</summary>
    public void Add(TrialRun run)
    {
        var trial = run.Trial;
        string last = trial.Keys.Split(' ')[^1];
        if (last.IndexOf('>') is var at && at < 0) return;
        string move = last[(at + 1)..];
        string circumstance = $"{(trial.Opening == "" ? "as found" : trial.Opening)}{(trial.Boss ? " boss" : "")}";
        if (!lines.TryGetValue((trial.Hero, move), out var tries)) lines[(trial.Hero, move)] = tries = [];
        tries.TryAdd(circumstance, new(circumstance, [.. run.Spawns.Where(spawn => spawn.Move == move)], run.Lost.GetValueOrDefault(move)));
    }

    public string Print(Subject subject)
    {
        var text = new StringBuilder();
        foreach (var ((side, move), tries) in lines.Where(line => line.Value.Values.Any(tried => tried.Boxes.Count > 0)))
        {
            text.AppendLine(subject.Entries.Count > 1 ? $"{move}  ({side.Fighter ?? side.Scroll ?? side.Summon})" : move);
            foreach (var line in tries.Values) text.AppendLine($"  {line}");
        }

        return text.ToString();
    }
}
