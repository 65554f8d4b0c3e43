using System.Text.RegularExpressions;

namespace ScrollArena.Workshop;

/// <summary>
/// Holding the attack key beside a standing foe must play every stage of the normal chain, each stage that makes a box must strike
/// the foe with a box of its own, and the foe must not be free again before the chain is done. Further off, the chain need not reach
/// at all; but once one of its stages strikes, each stage after it must strike too.
/// </summary>
static partial class Chain
{
    const float LongestChain = 8, LongestFlight = 1;

    /// <summary>The gaps that the audit tries moves at, besides the nearest, where the bout begins.</summary>
    static readonly int[] Gaps = [5, 8, 12];

    /// <param name="notes">What the entry's notes say of its chain.</param>
    /// <param name="named">Whether the stage is named with its entry, as among the bodies of one fighter, whose stages share names.</param>
    /// <returns>What is wrong at each gap. A stage's subject is its name at the nearest gap, and its name followed by " at " and the gap at the others.</returns>
    public static IEnumerable<Finding> Test(Side side, IEnumerable<AuditNotes> notes, bool named) =>
        Gaps.Cast<int?>().Prepend(null).SelectMany(gap => Test(side, notes.ToList(), named, gap));

    static IEnumerable<Finding> Test(Side side, List<AuditNotes> notes, bool named, int? gap)
    {
        var trial = new Trial(side, "+J") { Opening = gap is null ? "energy:0" : $"energy:0 gap:{gap}" };
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys);
        var (hero, foe) = (bout.Hero, bout.Foe);
        string where = gap is null ? "three units ahead" : $"{gap} units ahead";

        // The stages are the fighter's own: its clips of the chain, or for one that names none so, what a first run goes through.
        List<string> expected = [.. notes.Select(note => note.Chains.GetValueOrDefault(side.Fighter ?? "")).OfType<string[]>().FirstOrDefault()
            ?? Stages(hero.角色动画.Clips)];
        if (expected.Count == 0 && LastStage(trial) is { } last) expected = [last];
        if (expected.Count == 0)
        {
            if (gap is null) yield return Dropped("普攻", "is never attacked: the attack key does nothing");
            yield break;
        }

        List<string> stages = [], hit = [];
        Dictionary<string, bool> struck = [];
        Dictionary<Attack, (string Stage, int Landed)> boxes = [];
        string? lastHit = null, freedAfter = null, drop = null;
        int health = foe.当前血量;

        bout.Stepped += () =>
        {
            if (!hero.IsIdle && !stages.Contains(hero.角色动画.ClipName)) stages.Add(hero.角色动画.ClipName);
            if (stages.Count == 0) return;

            // A stage strikes when a box of its own lands, whatever its damage, and not when the foe's reaction merely goes on.
            foreach (var box in Scene.All<Attack>().Where(box => box.归属 == hero.角色归属 && !boxes.ContainsKey(box)))
                struck.TryAdd((boxes[box] = (stages[^1], 0)).Stage, false);
            string? landed = null;
            foreach (var (box, (stage, before)) in boxes.Where(made => made.Key.Landed > made.Value.Landed).ToList())
                (boxes[box], landed) = ((stage, box.Landed), stage);
            if (landed is not null)
            {
                drop ??= freedAfter is null ? null : landed;
                (struck[landed], lastHit) = (true, landed);
                if (!hit.Contains(landed)) hit.Add(landed);
            }
            else if (lastHit is not null && foe.IsFree && foe.当前血量 == health)
            {
                freedAfter ??= lastHit;
            }

            health = foe.当前血量;
        };

        bout.Until(() => hero.角色动画.ClipName == expected[^1], LongestChain).LetGo().Play("...").Run(LongestFlight);

        // Further off, what comes before the first stage that strikes may fall short.
        int from = gap is null ? 0 : hit.Count == 0 ? expected.Count : expected.FindIndex(stage => hit.Contains(stage));
        if (gap is not null && hit.Count == 0) yield break;
        if (expected.Skip(from).FirstOrDefault(stage => !stages.Contains(stage)) is { } missed)
            yield return Dropped(missed, $"is never struck by this stage: the chain stops after {stages.LastOrDefault(stage => expected.Contains(stage)) ?? "its start"}");
        if (lastHit is null)
        {
            yield return Dropped(stages[0], "is never hit");
            yield break;
        }

        if (drop is not null) yield return Dropped(drop, $"is free again between the hit of {freedAfter} and this one");
        foreach (var (stage, _) in struck.Where(stage => !stage.Value && stages.IndexOf(stage.Key) >= stages.IndexOf(expected[from])))
            yield return Dropped(stage, "is neither hurt nor shaken by the boxes of this stage");

        Finding Dropped(string stage, string text) =>
            new(Check.Chain, $"{(named ? $"{stage}/{side.Fighter ?? side.Template?.Name}" : stage)}{(gap is null ? "" : $" at {gap}")}",
                $"with the attack key held, a standing foe {where} {text}", trial);
    }

    /// <summary>The stages of a set's normal chain, in order.</summary>
    public static IEnumerable<string> Stages(ClipSet? clips) => (clips ?? []).Select(clip => ChainStage().Match(clip.Name))
        .Where(match => match.Success).OrderBy(match => int.Parse(match.Groups[1].Value)).Select(match => match.Value);

    static string? LastStage(Trial trial)
    {
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys).Run(0.1f);
        bout.Until(() => bout.Hero.攻击状态 == "无" || bout.Moves.Distinct().Count() < bout.Moves.Count(), LongestChain);
        return bout.Moves.Distinct().LastOrDefault();
    }

    [GeneratedRegex(@"^普攻(\d+)段$")]
    private static partial Regex ChainStage();
}
