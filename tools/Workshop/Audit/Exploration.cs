using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>
/// Finds a subject's moves by playing it. Every move found is played in its variations and followed up with every key, and random
/// play looks for the rest. Trials run side by side but are read in order, so the outcome does not depend on the threads.
/// </summary>
sealed class Exploration
{
    const int RandomRounds = 12, RandomTrialsPerRound = 16;

    /// <summary>Where a box that has missed is tried again.</summary>
    static readonly int[] Gaps = [1, 5, 12];

    readonly Subject subject;
    readonly Dictionary<(Check, string), Finding> findings = [];
    readonly OrderedDictionary<(Side, string), Move> moves = [];
    readonly Dictionary<(string Template, string Clip), Trial> flown = [];
    readonly bool rough;
    int movesVaried;

    /// <param name="rough">Also plays what only serves to break things.</param>
    public Exploration(Subject subject, bool rough)
    {
        (this.subject, this.rough, Inventory) = (subject, rough, new(subject));
        var sides = subject.Entries.Select(Subject.SideOf).ToList();
        Play(sides.SelectMany(Plays.First), paints: rough);
        Play(subject.Notes.SelectMany(notes => notes.Trials).Concat(sides.SelectMany(Plays.Second).Where(trial => !trial.Settles)));
        FollowNewMoves();
        Play(sides.SelectMany(Plays.Second).Where(trial => trial.Settles), paints: rough);
        FollowNewMoves();
        for (int round = 0; round < RandomRounds && moves.Count > 0 && (Unreached.Any() || (rough && round == 0)); round++)
        {
            // The latest finds are the deepest, and the likeliest to lie next to what is still unreached.
            int first = round * RandomTrialsPerRound;
            Play(Enumerable.Range(first, RandomTrialsPerRound)
                .Select(i => Plays.AtRandom(moves.GetAt(moves.Count - 1 - i % moves.Count).Value.Trial, i)), branches: false);
            FollowNewMoves();
        }

        // A box that missed every time is tried once more at other gaps, by the move that made it and by the play that first did.
        var missed = Boxes.Values.Where(tally => Rows.CanDeal(tally.Row) && tally.Landed == 0).ToList();
        Play(missed.SelectMany(tally => moves.Values.Where(move => move.Clip.Name == tally.Move).Select(move => move.Trial).Append(tally.Trial))
            .Distinct().SelectMany(trial => Gaps.Select(gap => trial.Given($"gap:{gap}"))));
        if (rough) CutShort();
    }

    public Inventory Inventory { get; }

    public IEnumerable<Move> Moves => moves.Values;

    /// <summary>For each clip that was played, by the hero or an effect, the plainest trial that did it.</summary>
    public Dictionary<string, Trial> Reached { get; } = [];

    /// <summary>The clips that were played, each with the template that holds its set.</summary>
    public HashSet<(string Template, string Clip)> ReachedBy { get; } = [];

    /// <summary>
    /// The wanted clips that no play led to, each in every template that holds it. A clip whose name other templates share is named
    /// with its template's name after a slash.
    /// </summary>
    public IEnumerable<string> Unreached => Inventory.Owners.Where(owned => !ReachedBy.Contains(owned))
        .Select(owned => Inventory.IsShared(owned.Clip) ? $"{owned.Clip}/{owned.Template}" : owned.Clip)
        .Where(clip => !subject.Allows(Check.Unreached, clip) && !subject.Allows(Check.Unreached, clip.Split('/')[0])).Distinct();

    /// <summary>What the boxes of each name that the subject's own templates made did in all the trials.</summary>
    public OrderedDictionary<string, Tally> Boxes { get; } = [];

    public Ledger Ledger { get; } = new();

    /// <summary>The events that made a box that can deal damage in any trial: the template of their set, the clip and the frame.</summary>
    public HashSet<(string Template, string Clip, float Frame)> BoxEvents { get; } = [];

    public IEnumerable<Finding> Findings => findings.Values;

    void FollowNewMoves()
    {
        while (movesVaried < moves.Count)
        {
            var fresh = moves.Values.Skip(movesVaried).Where(move => move.IsOwn).ToList();
            movesVaried = moves.Count;
            if (rough || Unreached.Any()) Play(fresh.SelectMany(Plays.FollowUps));
            Play(fresh.Select(move => move.Trial), paints: rough);
            if (rough || Unreached.Any()) Play(fresh.SelectMany(move => Plays.Variations(move, rough)));
        }
    }

    /// <param name="branches">Whether the ways that the trials' moves go are kept in the ledger.</param>
    void Play(IEnumerable<Trial> trials, bool paints = false, bool branches = true)
    {
        var batch = trials.ToArray();
        var runs = new TrialRun[batch.Length];
        Parallel.For(0, batch.Length, i => runs[i] = new(batch[i], IsExcused, paints));

        // Templates are read in a world of their own, whichever trial this thread ran last.
        ScrollArenaGame.Create(seed: 0);
        foreach (var run in runs)
        {
            foreach (var template in run.Templates) Inventory.Add(template);
            foreach (string clip in run.Played)
                if (IsPlainer(run.Trial, than: Reached.GetValueOrDefault(clip))) Reached[clip] = run.Trial;
            ReachedBy.UnionWith(run.PlayedBy.Select(played => (Inventory.OwnerOf(played.Set) ?? played.Template, played.Clip)));
            // What the entry brings judges its own boxes, and not those of a summon that comes along.
            foreach (var spawn in run.Spawns.Where(spawn => Inventory.Holds(spawn.Maker)))
            {
                if (!Boxes.TryGetValue(spawn.Name, out var tally)) Boxes[spawn.Name] = tally = new(spawn.Row, spawn.Move, run.Trial);
                (tally.Spawned, tally.Landed) = (tally.Spawned + 1, tally.Landed + spawn.Landed);
            }

            foreach (var flew in run.Projectiles.Where(flew => Inventory.Holds(flew.Template)))
                if (IsPlainer(run.Trial, than: flown.GetValueOrDefault(flew))) flown[flew] = run.Trial;
            Ledger.Add(run, branches);
            BoxEvents.UnionWith(run.BoxEvents.Select(made => (Inventory.OwnerOf(made.Set) ?? made.Template, made.Clip, made.Frame)));
            foreach (var (clip, move) in run.Moves)
                if (IsPlainer(move.Trial, than: moves.GetValueOrDefault((run.Trial.Hero, clip))?.Trial))
                    moves[(run.Trial.Hero, clip)] = move;
            foreach (var finding in run.Findings.Select(Named)) findings.TryAdd((finding.Check, finding.Subject), finding);
        }
    }

    /// <summary>
    /// Plays the plainest trial of each projectile again and cuts it short as it flies, as a counter that swallows it would: it must
    /// go back to its pool at once and leave nothing behind. Of these plays only that counts, since the rest went otherwise.
    /// </summary>
    void CutShort()
    {
        var batch = flown.GroupBy(flew => flew.Value, flew => flew.Key).ToArray();
        var runs = new TrialRun[batch.Length];
        Parallel.For(0, batch.Length, i => runs[i] = new(batch[i].Key, IsExcused, paints: false, cuts: batch[i].ToHashSet()));
        foreach (var finding in runs.SelectMany(run => run.Findings))
            if (finding.Check is Check.Unending or Check.Fault or Check.Leftover or Check.Endless)
                findings.TryAdd((finding.Check, finding.Subject),
                    finding.Check == Check.Unending ? finding : finding with { Text = $"once a projectile is cut short, {finding.Text}" });
    }

    /// <summary>A late strike is named by its clip, and by its template too where other templates have a clip of that name.</summary>
    Finding Named(Finding finding) => finding.Check == Check.Late && finding.Subject.Split('/') is [var clip, _] && !Inventory.IsShared(clip)
        ? finding with { Subject = clip } : finding;

    static bool IsPlainer(Trial trial, Trial? than) => than is null || trial.Intricacy < than.Intricacy;

    bool IsExcused(Check check, string what) => findings.ContainsKey((check, what)) || subject.Allows(check, what);
}
