namespace ScrollArena.Workshop;

/// <summary>Plays a trial and keeps what it showed.</summary>
sealed class TrialRun
{
    /// <summary>Longer than any form, buff or companion that ends by itself.</summary>
    const float SettleSeconds = 45;

    const int StepsBetweenPaintings = 20;

    readonly Invariants invariants = new();
    readonly Painter? painter;
    readonly string[] words;
    int wordsDone;

    /// <param name="excused">Leftovers that need not be waited out.</param>
    /// <param name="paints">Draws a frame now and then, so that the code of the pictures runs.</param>
    public TrialRun(Trial trial, Func<Check, string, bool> excused, bool paints)
    {
        (Trial, words, painter) = (trial, trial.Keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), paints ? new() : null);
        try
        {
            var bout = trial.Begin((_, fault) => ReportFault(Faults.Describe(fault)));
            Played = bout.Played;
            var leftovers = new Leftovers(bout);
            bout.Stepped += () => Watch(bout);
            for (; wordsDone < words.Length; wordsDone++) bout.Play(words[wordsDone]);
            bout.LetGo();
            if (trial.Settles) Settle(bout, leftovers, excused);
            else bout.Play("~0.1");
            foreach (var missing in bout.World.Missing) Report(new(Check.Missing, missing.Name, Faults.Describe(missing)));
        }
        catch (Exception fault)
        {
            ReportFault(Faults.Describe(fault));
        }
    }

    public Trial Trial { get; }

    public List<Finding> Findings { get; } = [];

    public HashSet<string> Played { get; } = [];

    /// <summary>The templates of the effects that came out.</summary>
    public HashSet<Template> Templates { get; } = [];

    /// <summary>Each clip that the hero acted in, with the part of the trial that ends just as it begins.</summary>
    public OrderedDictionary<string, Move> Moves { get; } = [];

    void Watch(Bout bout)
    {
        if (invariants.Check() is { } breach) ReportFault(breach);
        if (bout.Hero is { IsFree: true, 攻击状态: not ("无" or "起身" or "出场"), 角色动画.Clip: { } clip } && !Moves.ContainsKey(clip.Name))
        {
            string held = wordsDone < words.Length ? Bout.HeldBy(words[wordsDone]) : "";
            Moves[clip.Name] =
                new(clip, Trial with { Keys = string.Join(' ', [.. words[..wordsDone], $"{held}>{clip.Name}"]), Settles = true });
        }

        if (bout.World.StepCount % 4 == 0)
            foreach (var pooled in Scene.All<Pooled>()) Templates.Add(pooled.Node.Template!);
        if (painter is null || bout.World.StepCount % StepsBetweenPaintings != 0) return;
        foreach (var finding in Looks.Of(bout.World, painter)) Report(finding);
    }

    void Settle(Bout bout, Leftovers leftovers, Func<Check, string, bool> excused)
    {
        var left = leftovers.Find().Where(finding => !excused(finding.Check, finding.Subject));
        for (float waited = 0; waited < SettleSeconds; waited += 0.25f)
        {
            bout.Run(0.25f);
            if (!left.Any()) return;
        }

        // A move that is stuck holds on to all it took, which is no news.
        foreach (var finding in left.Any(finding => finding.Check == Check.Endless) ? left.Take(1) : left) Report(finding);
    }

    void ReportFault(string text) => Report(new(Check.Fault, text, text));

    void Report(Finding finding)
    {
        if (!Findings.Exists(known => known.Text == finding.Text && known.Subject == finding.Subject))
            Findings.Add(finding with { Trial = Trial });
    }
}

/// <summary>A clip of the hero's, and the trial that ends as it begins.</summary>
sealed record Move(Clip Clip, Trial Trial)
{
    /// <summary>Whether it is the entry's own: the casting for a scroll or summon, and anything but that for a fighter.</summary>
    public bool IsOwn => Plays.IsFighter(Trial.Hero) != Clip.Name.StartsWith("秘卷通灵");
}
