namespace ScrollArena.Workshop;

public static class Auditor
{
    /// <summary>Everything that is wrong with a subject and is not declared in its notes.</summary>
    public static List<Finding> Examine(Subject subject) => Audit(subject).Findings;

    /// <summary>What is wrong with a subject, and its ledger as it stands.</summary>
    public static (List<Finding> Findings, string Ledger) Audit(Subject subject)
    {
        try
        {
            var played = new Exploration(subject, rough: true);
            IEnumerable<Finding> all =
            [
                .. played.Findings,
                .. Unraised(subject, played.Inventory),
                .. played.Unreached.Select(clip => new Finding(Check.Unreached, clip,
                    $"no play reached this clip{(clip.Contains('/') ? "" : $" of {played.Inventory.Wanted[clip]}")}: "
                    + "mend the way to it, or note its keys for the audit")),
                .. Struck(played),
                .. played.Ledger.Against(subject.Ledger, subject),
                .. Looks.Of(subject, played.Inventory),
                .. Sightlines.Test(played, subject),
                .. Swings.Of(played.Inventory, played.BoxEvents),
                .. subject.Entries.Select(Subject.SideOf).Where(Plays.IsFighter).SelectMany(side => Chain.Test(side, subject.Notes, subject.Entries.Count > 1)),
            ];
            return ([.. all.Where(finding => !subject.Allows(finding.Check, finding.Subject))
                .DistinctBy(finding => (finding.Check, finding.Subject)).OrderByDescending(finding => finding.Check)], played.Ledger.Print(subject));
        }
        catch (Exception fault)
        {
            return ([new(Check.Fault, "", Faults.Describe(fault))], "");
        }
    }

    /// <summary>Audits the subjects on all cores, and hands each over as soon as it and those before it are done.</summary>
    public static IEnumerable<(Subject Subject, List<Finding> Findings, string Ledger)> Audit(IEnumerable<Subject> subjects) =>
        subjects.SelectOnAllCores(subject => Audit(subject) is var (findings, ledger) ? (subject, findings, ledger) : default);

    /// <summary>Examines the subjects on all cores, and hands each over as soon as it and those before it are done.</summary>
    public static IEnumerable<(Subject Subject, List<Finding> Findings)> Examine(IEnumerable<Subject> subjects) =>
        subjects.SelectOnAllCores(subject => (subject, Examine(subject)));

    /// <summary>Boxes that do nothing: ones that could deal damage and never did, and ones that deal none and should.</summary>
    static IEnumerable<Finding> Struck(Exploration played)
    {
        foreach (var (name, tally) in played.Boxes)
            if (Rows.CanDeal(tally.Row) && tally.Landed == 0)
                yield return new(Check.Unlanded, name, $"deals {tally.Row.攻击伤害}, and lands on nothing in any of the {tally.Spawned} times "
                    + $"that {tally.Move} and the rest made it", tally.Trial);
            else if (tally.Row.攻击伤害 == 0 && !Rows.MayBeHarmless(tally.Row))
                yield return new(Check.Harmless, name,
                    $"a box of {tally.Move} deals no damage, and is no grab, detector or pull: give it its damage, or note why it has none",
                    tally.Trial);
    }

    static IEnumerable<Finding> Unraised(Subject subject, Inventory inventory) =>
        from handled in subject.Source.Handled
        let clips = inventory.Clips.Where(clip => handled.Clip is null || clip.Name == handled.Clip)
        where !clips.Any(clip => clip.Events.Any(raised => raised.Value == handled.Value))
        select new Finding(Check.Unraised, $"{handled.Clip}/{handled.Value}", clips.Any()
            ? $"{handled.Place} handles this event, but no timeline raises it"
            : $"{handled.Place} handles a clip that none of the entry's templates has (is its effect listed in 技能预制体?)");
}
