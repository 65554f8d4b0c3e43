using System.Text.RegularExpressions;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

/// <summary>
/// A box hands its tag to the callback of the effect or fighter it belongs to, and a tag that no script compares does nothing:
/// a callback left out, as when Wirvalden's currents carried a freeze that never came. Read from the source, since a callback
/// that ignores a tag behaves just as one that was never written.
/// </summary>
public sealed partial class CallbackTagTests
{
    /// <summary>Tags that no callback compares on purpose, with the reason.</summary>
    static readonly Dictionary<string, string> Unheeded = new()
    {
        ["转刀豆"] = "Dalvorik gains energy from every tagged hit, whatever its tag",
        ["二技能命中检测1"] = "Emberik's callback has nothing to do for his skill-2 boxes",
        ["是否慢放命中检测"] = "nor for the slow-motion cut",
        ["蛤蟆吐舌抓取命中"] = "the toad's tongue only holds the foe",
        ["Kelvorast金身抓取彩蛋检测"] = "Kelvorast's golden storm has no line for whom it catches",
        ["奥义Ostervald抓取命中"] = "Norvelle's first ultimate grab only holds the foe",
    };

    [Fact]
    public void EveryTagThatABoxCarriesIsReadBySomeCallback()
    {
        var unread = Unread(SourceText.Game);
        Assert.True(unread is [], string.Join('\n', unread));
    }

    [Fact]
    public void ATagThatNoCallbackComparesIsFound()
    {
        (string, string)[] files =
        [
            ("X/X.Boxes.cs", """
                static class XBoxes { const string Freeze = "定身", Mark = "标记";
                static readonly 攻击框参数 甲 = new() { 命中回调 = Freeze }, 乙 = 甲 with { 命中回调 = XBoxes.Mark };
                static readonly 攻击框参数 丙 = 甲 with { 抓取回调 = "抓住" }, 丁 = 甲 with { 命中回调 = "落空" }; }
                """),
            ("X/X.cs", """
                public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标) { if (回调效果 == XBoxes.Mark) Heal(); }
                public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标) { if (回调效果 is "抓住") Hold(); }
                """),

            // Another fighter's constant of the same name reads its own text only.
            ("Y/Y.cs", """
                static class YBoxes { const string Freeze = "冻结"; }
                public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标) { if (回调效果 == YBoxes.Freeze) Stop(); }
                """),
        ];
        Assert.Equal(["\"定身\" (X.Boxes.cs)", "\"落空\" (X.Boxes.cs)"], Unread(files));
    }

    static List<string> Unread(IEnumerable<(string Path, string Text)> files)
    {
        // Each file's lines but for those that tag a box, with the folder and the class that their names belong to.
        var sources = files.Select(file => (file.Path, Folder: Path.GetDirectoryName(file.Path) ?? "", Class: Class().Match(file.Text).Groups[1].Value,
            Lines: file.Text.Split('\n').Where(line => !Carried().IsMatch(line)).ToList(), file.Text)).ToList();
        var constants = (
            from file in sources
            from line in file.Lines
            from match in Named().Matches(line)
            select (file.Folder, file.Class, Name: match.Groups["name"].Value, Text: match.Groups["text"].Value)).ToList();

        // A name is read where its own folder uses it, or where another names its class with it.
        var uses = (
            from file in sources
            from line in file.Lines
            from match in Used().Matches(line)
            select (file.Folder, Prefix: match.Groups["prefix"].Value, Name: match.Groups["name"].Value, match.Value)).ToList();
        var texts = uses.Select(use => use.Value).ToHashSet();
        var usesOf = uses.ToLookup(use => use.Name);
        bool Read(string tag) => texts.Contains($"\"{tag}\"") || constants.Any(constant => constant.Text == tag
            && usesOf[constant.Name].Any(use => use.Prefix == constant.Class || use.Prefix == "" && use.Folder == constant.Folder));

        var carried =
            from file in sources
            from match in Carried().Matches(file.Text)
            let given = match.Groups["value"].Value
            from tag in given.StartsWith('"')
                ? [given.Trim('"')]
                : constants.Where(constant => constant.Name == given.Split('.')[^1] && (given.Contains('.') || constant.Folder == file.Folder)).Select(constant => constant.Text)
            where tag is not ("" or "暂无") && !Unheeded.ContainsKey(tag)
            group Path.GetFileName(file.Path) by tag;

        return [.. from tags in carried where !Read(tags.Key) select $"\"{tags.Key}\" ({string.Join(", ", tags.Distinct())})"];
    }

    /// <summary>A tag given to a box, as a text or a constant.</summary>
    [GeneratedRegex(@"(命中回调|抓取回调)\s*=\s*(?<value>""[^""\n]*""|[\w.]+)")]
    private static partial Regex Carried();

    /// <summary>A text or a name that is not being given a text.</summary>
    [GeneratedRegex(@"(?<!\w\s*=\s*)""[^""\n]*""|(?<![\w"".])(?:(?<prefix>\w+)\.)?(?<name>\w+)(?![\w""])(?!\s*=\s*"")")]
    private static partial Regex Used();

    [GeneratedRegex(@"\b(?:class|record|struct) (\w+)")]
    private static partial Regex Class();

    /// <summary>A constant or field that names a text.</summary>
    [GeneratedRegex(@"(?<name>\w+)\s*=\s*""(?<text>[^""\n]*)""")]
    private static partial Regex Named();
}
