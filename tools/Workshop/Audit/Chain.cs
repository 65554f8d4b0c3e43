using System.Text.RegularExpressions;

namespace ScrollArena.Workshop;

/// <summary>
/// Holding the attack key beside a standing foe must play every stage of the normal chain, each stage that makes a box must strike
/// the foe, and the foe must not be free again before the chain is done.
/// </summary>
static partial class Chain
{
    const float LongestChain = 8, LongestFlight = 1;

    /// <param name="notes">What the entry's notes say of its chain.</param>
    /// <param name="named">Whether the stage is named with its entry, as among the bodies of one fighter, whose stages share names.</param>
    public static Finding? Test(Side side, IEnumerable<AuditNotes> notes, bool named)
    {
        var trial = new Trial(side, "+J") { Opening = "energy:0" };
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys);
        var (hero, foe) = (bout.Hero, bout.Foe);

        // The stages are the fighter's own: its clips of the chain, or for one that names none so, what a first run goes through.
        List<string> expected = [.. notes.Select(note => note.Chains.GetValueOrDefault(side.Fighter ?? "")).OfType<string[]>().FirstOrDefault()
            ?? Stages(hero.角色动画.Clips)];
        if (expected.Count == 0 && LastStage(trial) is { } last) expected = [last];
        if (expected.Count == 0) return Dropped("普攻", "is never attacked: the attack key does nothing");

        List<string> stages = [];
        Dictionary<string, bool> struck = [];
        HashSet<Attack> seen = [];
        string? boxStage = null, lastHit = null, freedAfter = null, drop = null;
        var was = Look(foe);

        bout.Stepped += () =>
        {
            if (!hero.IsIdle && !stages.Contains(hero.角色动画.ClipName)) stages.Add(hero.角色动画.ClipName);
            if (stages.Count == 0) return;

            // Every box counts as its stage's strike, whatever its damage.
            foreach (var box in Scene.All<Attack>().Where(box => box.归属 == hero.角色归属 && seen.Add(box)))
                struck.TryAdd(boxStage = stages[^1], false);
            var now = Look(foe);
            if (IsHit(was, now) && boxStage is not null)
            {
                drop ??= freedAfter is null ? null : boxStage;
                (struck[boxStage], lastHit) = (true, boxStage);
            }
            else if (lastHit is not null && foe.IsFree && now.Health == was.Health)
            {
                freedAfter ??= lastHit;
            }

            was = now;
        };

        bout.Until(() => hero.角色动画.ClipName == expected[^1], LongestChain).LetGo().Play("...").Run(LongestFlight);
        if (expected.Find(stage => !stages.Contains(stage)) is { } missed)
            return Dropped(missed, $"is never struck by this stage: the chain stops after {stages.LastOrDefault(stage => expected.Contains(stage)) ?? "its start"}");
        if (lastHit is null) return Dropped(stages[0], "three units ahead is never hit");
        if (drop is not null) return Dropped(drop, $"is free again between the hit of {freedAfter} and this one");
        return struck.FirstOrDefault(stage => !stage.Value).Key is { } missing
            ? Dropped(missing, "is neither hurt nor shaken by the boxes of this stage")
            : null;

        Finding Dropped(string stage, string text) => new(Check.Chain, named ? $"{stage}/{side.Fighter ?? side.Template?.Name}" : stage,
            $"with the attack key held, a standing foe {text}", trial);
    }

    /// <summary>The stages of a set's normal chain, in order.</summary>
    public static IEnumerable<string> Stages(ClipSet? clips) => (clips ?? []).Select(clip => ChainStage().Match(clip.Name))
        .Where(match => match.Success).OrderBy(match => int.Parse(match.Groups[1].Value)).Select(match => match.Value);

    static (int Health, string State, string Clip, float Frame) Look(Character foe) =>
        (foe.当前血量, foe.受击状态, foe.角色动画.ClipName, foe.角色动画.Frame);

    /// <summary>Whether the foe was hurt, or struck into a state, or into a reaction anew.</summary>
    static bool IsHit((int Health, string State, string Clip, float Frame) was, (int Health, string State, string Clip, float Frame) now) =>
        now.Health < was.Health || (now.State != "无" && (now.State != was.State || now.Clip != was.Clip || now.Frame < was.Frame - 0.5f));

    static string? LastStage(Trial trial)
    {
        var bout = trial.Begin(faults: (_, _) => { }).Play(trial.Keys).Run(0.1f);
        bout.Until(() => bout.Hero.攻击状态 == "无" || bout.Moves.Distinct().Count() < bout.Moves.Count(), LongestChain);
        return bout.Moves.Distinct().LastOrDefault();
    }

    [GeneratedRegex(@"^普攻(\d+)段$")]
    private static partial Regex ChainStage();
}
