using System.Text.RegularExpressions;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;

namespace ScrollArena.Tests.Game.Setup;

public class CatalogueTests
{
    public static TheoryData<string> Kinds => ["fighters", "scrolls", "summons"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryPlaceHoldsItsEntry(string kind)
    {
        var catalogue = kind switch { "fighters" => Catalogues.Fighters, "scrolls" => Catalogues.Scrolls, _ => Catalogues.Summons };

        // The last place is "暂无", which stands for none.
        var empty = catalogue.角色信息.SkipLast(1).Where(entry => entry.图标贴图 is null).Select(entry => entry.图标名称);
        Assert.Empty(empty);
        Assert.Equal([.. catalogue.角色信息.SkipLast(1)], catalogue.Entries);
        Assert.Equal(Enumerable.Range(0, catalogue.Entries.Count), catalogue.Entries.Select(entry => entry.序号));
    }

    public static TheoryData<string, bool, string> Refused => new()
    {
        { "甲", false, "Place 1 of the catalogue, 乙, holds no entry." },
        { "甲 乙-", false, "Place 1 of the catalogue, 乙, holds an entry without an icon." },
        { "甲 乙 丙", false, "丙 has no place in the catalogue." },
        { "甲 乙", true, "Place 0 of the catalogue, 甲, holds an entry without a template." },
    };

    /// <summary>Entries are written as keys, a trailing minus for one that has no icon; the order is always 甲 then 乙.</summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void ACatalogueWithAnEmptyOrStrayPlaceIsRefusedAtOnce(string entries, bool withTemplates, string message)
    {
        var given = entries.Split(' ').Select(written => written.TrimEnd('-') is var key && written.EndsWith('-')
            ? new 角色信息类(key, key)
            : new 角色信息类(key, key) { Icon = Unmade });
        var refusal = Assert.Throws<ArgumentException>(() => new 角色信息SO(["甲", "乙"], given, withTemplates));
        Assert.Equal(message, refusal.Message);
    }

    // A catalogue makes no icon while it is built: each is made when it is first shown.
    static Picture Unmade() => throw new InvalidOperationException("An icon was made while its catalogue was built.");

    // The codex parts a text at its first capital M and drops whatever follows a second one, and reads every capital N as a
    // line break, so a name or a heading written with either loses the rest of the page or splits a word.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryCodexTextShowsWhole(string kind)
    {
        var catalogue = kind switch { "fighters" => Catalogues.Fighters, "scrolls" => Catalogues.Scrolls, _ => Catalogues.Summons };

        var faults = catalogue.Entries.Where(entry =>
            entry.介绍文案.Count(c => c == 'M') > 1 || Regex.IsMatch(entry.介绍文案, "[A-Za-z][MN]|[MN][A-Za-z]"));
        Assert.Empty(faults.Select(entry => entry.图标名称));
    }
}
