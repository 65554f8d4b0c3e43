namespace ScrollArena.Game.Art;

/// <summary>Every SVG file of the game, by its file name, which is unique across folders.</summary>
public static class Sheets
{
    static readonly Dictionary<string, Sheet> byName = typeof(Sheets).Assembly.GetManifestResourceNames()
        .Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
        .Select(path => new Sheet(Path.GetFileNameWithoutExtension(path), () => typeof(Sheets).Assembly.GetManifestResourceStream(path)!))
        .ToDictionary(sheet => sheet.Name);

    public static IEnumerable<Sheet> All => byName.Values;

    public static Sheet Get(string name) => byName[name];
}
