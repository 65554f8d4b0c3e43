using ScrollArena.Game.Setup;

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
        var empty = catalogue.角色信息.SkipLast(1).Where(entry => !entry.IsBuilt).Select(entry => entry.图标名称);
        Assert.Empty(empty);
        Assert.Equal(catalogue.角色信息.Count - 1, catalogue.Built.Count);
    }
}
