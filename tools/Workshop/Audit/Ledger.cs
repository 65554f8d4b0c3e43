namespace ScrollArena.Workshop;

/// <summary>A box that came out during a move of the hero's side.</summary>
/// <param name="Name">The row it was made from, or where it was made: the clip and the frame.</param>
/// <param name="Row">What it was made from, as it came out.</param>
/// <param name="Landed">How many times it dealt its damage.</param>
/// <param name="Maker">The template of the fighter or effect that made it.</param>
sealed record Spawn(string Name, 命中框参数 Row, string Move, int Landed, string Maker);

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
    readonly OrderedDictionary<(Side Side, string Move), SortedSet<string>> ways = [];

    /// <summary>
    /// Keeps what a trial shows of the move that it was made for, if it is one of a move's tries and is not known yet; and, for a
    /// trial that was thought up for the moves, each way that one of them went to its end.
    /// </summary>
    /// <param name="branches">Whether the trial's ways are kept: play at random and by the computer is too loose a thing to hold.</param>
    public void Add(TrialRun run, bool branches)
    {
        var trial = run.Trial;
        if (branches && !trial.Keys.Contains("auto"))
            foreach (var way in run.Ways.Where(way => way is { Clean: true, Done: true }))
            {
                if (!ways.TryGetValue((trial.Hero, way.Move), out var known)) ways[(trial.Hero, way.Move)] = known = new(StringComparer.Ordinal);
                known.Add(way.Line(run.Spawns));
            }

        string last = trial.Keys.Split(' ')[^1];
        if (last.IndexOf('>') is var at && at < 0) return;
        string move = last[(at + 1)..];
        string circumstance = $"{(trial.Opening == "" ? "as found" : trial.Opening)}{(trial.Boss ? " boss" : "")}";
        if (!lines.TryGetValue((trial.Hero, move), out var tries)) lines[(trial.Hero, move)] = tries = [];
        tries.TryAdd(circumstance, new(circumstance, [.. run.Spawns.Where(spawn => spawn.Move == move)], run.Lost.GetValueOrDefault(move)));
    }

    /// <summary>Move by move, each with what it did in each circumstance; moves that make no box are left out.</summary>
    public string Print(Subject subject) => string.Concat(Blocks(subject).Select(block => block.Text));

    /// <summary>How the moves of a recorded ledger differ from what they do now, each as a finding about the move.</summary>
    public IEnumerable<Finding> Against(string? recorded, Subject subject)
    {
        string key = subject.Entries[0].图标名称;
        if (recorded is null)
        {
            yield return new(Check.Ledger, key, $"no ledger is recorded: read ./workshop audit {key} --ledger against the tables, "
                + "then keep it with --record");
            yield break;
        }

        var was = Read(recorded);
        var now = Blocks(subject).ToDictionary(block => block.Move, block => block.Text);
        foreach (var (move, text) in now.Where(block => was.GetValueOrDefault(block.Key) != block.Value))
            yield return new(Check.Ledger, move, (was.TryGetValue(move, out string? before) ? $"the ledger says\n{Indent(before)}\n      and now it is\n"
                : "is not in the ledger; now it is\n") + $"{Indent(text)}\n      if that is meant, record it again with ./workshop audit {key} --record");
        foreach (string move in was.Keys.Except(now.Keys))
            yield return new(Check.Ledger, move, "is in the ledger, but no longer makes a box in any try");
    }

    /// <summary>Each move that made a box in any try or way: its tries, and then the ways it went.</summary>
    IEnumerable<(string Move, string Text)> Blocks(Subject subject)
    {
        var moves = lines.Keys.Concat(ways.Keys).Distinct().Where(move =>
            lines.GetValueOrDefault(move)?.Values.Any(tried => tried.Boxes.Count > 0) == true || ways.GetValueOrDefault(move)?.Any(HasBoxes) == true);
        foreach (var (side, move) in moves)
        {
            string head = subject.Entries.Count > 1 ? $"{move}  ({side.Fighter ?? side.Scroll ?? side.Summon ?? side.Template?.Name})" : move;
            var tries = lines.GetValueOrDefault((side, move))?.Values.Select(line => $"{line}") ?? [];
            yield return (head, string.Concat(tries.Concat(ways.GetValueOrDefault((side, move)) ?? []).Select(line => $"  {line}\n").Prepend($"{head}\n")));
        }

        static bool HasBoxes(string way) => !way.Contains("  boxes   0  ");
    }

    static Dictionary<string, string> Read(string recorded)
    {
        Dictionary<string, string> blocks = [];
        string? move = null;
        foreach (string line in recorded.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (!line.StartsWith(' ')) blocks[move = line] = $"{line}\n";
            else if (move is not null) blocks[move] += $"{line}\n";
        return blocks;
    }

    static string Indent(string block) => string.Join('\n', block.TrimEnd('\n').Split('\n').Select(line => $"      {line}"));

    /// <summary>Where the ledger of a subject is kept, under the key of its first entry.</summary>
    public static string FileOf(string key) =>
        Path.GetFullPath(Path.Combine(SourceText.GameFolder(), "..", "..", "tools", "Workshop", "Audit", "Ledgers", $"{key}.txt"));
}
