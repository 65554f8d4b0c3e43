using System.Text.RegularExpressions;

namespace ScrollArena.Workshop;

/// <summary>An entry's source, read for what cannot be seen by running it: the events it handles and the names it mentions.</summary>
public sealed partial class SourceText(IReadOnlyList<(string Name, string Text)> files)
{
    /// <summary>Folders that hold many entries. Any other folder belongs to the entry that is declared in it.</summary>
    static readonly string[] SharedFolders = ["Roster", "Summons", "Scrolls", "Creatures"];

    static readonly Lazy<(string Path, string Text)[]> GameFiles = new(() =>
    [
        .. Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".Audit.cs")).Order(StringComparer.Ordinal).Select(path => (path, File.ReadAllText(path))),
    ]);

    /// <summary>For each key, the files with a call that begins ("key", "…"), as an entry's declaration does.</summary>
    static readonly Lazy<ILookup<string, string>> Declarations = new(() => GameFiles.Value
        .Where(file => IsAmongEntries(file.Path) || file.Text.Contains("角色信息类"))
        .SelectMany(file =>
        Declaration().Matches(file.Text).Select(match => (Key: match.Groups[1].Value, file.Path, Rank: Rank(file.Text, match))))
        .OrderBy(found => found.Rank).ToLookup(found => found.Key, found => found.Path));

    /// <summary>Every source file of the game, with its text, but for what the audit alone builds.</summary>
    public static IReadOnlyList<(string Path, string Text)> Game => GameFiles.Value;

    public IReadOnlySet<string> Literals { get; } = files.SelectMany(file => Quoted(file.Text)).ToHashSet();

    /// <summary>The cases of its frame scripts. A script that switches on the value alone has no clip.</summary>
    public IEnumerable<(string? Clip, int Value, string Place)> Handled =>
        from file in files
        from block in FrameSwitch().Matches(file.Text)
        from label in (block.Groups["clip"].Success ? ClipCase() : ValueCase()).Matches(block.Groups["body"].Value)
        let line = file.Text.AsSpan(0, block.Groups["body"].Index + label.Index).Count('\n') + 1
        from pair in Enumerable.Range(0, label.Groups["values"].Captures.Count)
        from clip in Quoted(label.Groups["clips"].Captures.ElementAtOrDefault(pair)?.Value ?? "").DefaultIfEmpty()
        from value in label.Groups["values"].Captures[pair].Value.Split("or", StringSplitOptions.TrimEntries)
        where int.TryParse(value, out _)
        select (clip, int.Parse(value), $"{file.Name}:{line}");

    /// <summary>How the paths of an entry's files begin: with its folder, or in a shared folder with its file's first name.</summary>
    public static string HomeOf(string key)
    {
        var file = new FileInfo(
            GameFiles.Value.Select(file => file.Path).Where(IsAmongEntries)
                .FirstOrDefault(path => Path.GetFileName(path).StartsWith(key + "."))
            ?? Declarations.Value[key].FirstOrDefault()
            ?? throw new FileNotFoundException($"No source file is named after \"{key}\" or declares it."));
        var folder = file.Directory!;
        if (SharedFolders.Contains(folder.Name)) return Path.Combine(folder.FullName, file.Name.Split('.')[0] + ".");
        while (IsAmongEntries(folder.FullName) && !SharedFolders.Contains(folder.Parent!.Name)) folder = folder.Parent;
        return folder.FullName + Path.DirectorySeparatorChar;
    }

    public static SourceText Read(string home) =>
        new([.. GameFiles.Value.Where(file => file.Path.StartsWith(home)).Select(file => (Path.GetFileName(file.Path), file.Text))]);

    static bool IsAmongEntries(string path) => path.Split(Path.DirectorySeparatorChar).Intersect(SharedFolders).Any();

    /// <summary>A call that comes just after the type of an entry is named is the likelier declaration.</summary>
    static int Rank(string text, Match call) =>
        text[Math.Max(0, call.Index - 80)..call.Index] is var before && (before.Contains("角色信息类") || before.Contains("Spell")) ? 0 : 1;

    static IEnumerable<string> Quoted(string text) => Literal().Matches(text).Select(match => match.Groups[1].Value);

    internal static string GameFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "src", "Game") is var game && Directory.Exists(game)) return game;
        throw new DirectoryNotFoundException("The audit reads the game's source, so it runs only within the project's folder.");
    }

    [GeneratedRegex("""
        "((?:[^"\\\n]|\\.)*)"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex("""\(\s*"([^"\n]+)",\s*\$?"[^"\n]""")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"switch \((?<clip>当前动画名, )?触发帧\)\s*\{(?<body>(?>[^{}]+|(?<open>\{)|(?<-open>\}))*)\}")]
    private static partial Regex FrameSwitch();

    [GeneratedRegex("""case (?:\((?<clips>(?:"[^"]+"|\s+or\s+)+|_),\s*(?<values>[^()]+)\)(?:\s+or\s+)?)+""")]
    private static partial Regex ClipCase();

    [GeneratedRegex(@"case (?<values>-?\d+(?: or -?\d+)*)")]
    private static partial Regex ValueCase();
}
