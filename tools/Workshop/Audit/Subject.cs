using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>
/// What is audited as one: a catalogue entry, or several that share their source, such as the bodies of one fighter. A clip that
/// one of them reaches is reached.
/// </summary>
public sealed class Subject(IReadOnlyList<角色信息类> entries, SourceText source)
{
    public IReadOnlyList<角色信息类> Entries { get; } = entries;

    public SourceText Source { get; } = source;

    public string Name => string.Join('+', Entries.Select(entry => entry.图标名称));

    public IReadOnlyList<AuditNotes> Notes { get; init; } = [.. entries.SelectMany(entry => AuditNotes.Of(entry.图标名称))];

    /// <summary>The ledger that a reader has held against the tables; none if it was never recorded.</summary>
    public string? Ledger { get; init; } = File.Exists(Workshop.Ledger.FileOf(entries[0].图标名称))
        ? File.ReadAllText(Workshop.Ledger.FileOf(entries[0].图标名称)) : null;

    public static IEnumerable<角色信息类> AllEntries => [.. Catalogues.Fighters.Entries, .. Catalogues.Scrolls.Entries, .. Catalogues.Summons.Entries];

    /// <summary>The subjects that hold these keys; with no key, all.</summary>
    public static List<Subject> Holding(IReadOnlyCollection<string> keys)
    {
        RequireKnown(keys);
        return [.. AllEntries.GroupBy(entry => SourceText.HomeOf(entry.图标名称))
            .Where(family => keys.Count == 0 || family.Any(entry => keys.Contains(entry.图标名称)))
            .Select(family => new Subject([.. family], SourceText.Read(family.Key)))];
    }

    public static void RequireKnown(IEnumerable<string> keys)
    {
        if (keys.Except(AllEntries.Select(entry => entry.图标名称)).FirstOrDefault() is { } unknown) throw UnknownNameException.Key(unknown);
    }

    /// <summary>The minions and giants, which no player can choose.</summary>
    public static bool IsUnit(角色信息类 entry) => entry.序号 is >= MyTools.Restalvik序号 and <= MyTools.Ostervald序号;

    public static Side SideOf(角色信息类 entry) =>
        AllEntries.Contains(entry) ? Side.Bringing(entry.图标名称) : new() { Template = entry.图标绑定对象 };

    public bool Allows(Check check, string subject) => Notes.Any(notes => notes.Allows(check, subject));
}
