namespace ScrollArena.Game.Frontend;

/// <summary>The three catalogues, in the order of their tabs and of a team list's slots.</summary>
public enum E_选择目标 { 角色, 秘卷, 通灵 }

/// <summary>
/// A scrolling page of catalogue icons, each named after its place on the page. An icon is made when its tile is first drawn,
/// which the page does for the rows it shows: a fighter's portrait brings its puppet and timelines along.
/// </summary>
public sealed class EntryGrid
{
    const float Cell = 80;

    readonly ScrollView scroll;
    readonly Grid grid;

    public EntryGrid(Widget parent, int columns, float height, float y)
    {
        parent.Well(columns * Cell + 26, height + 12).At(0, y);
        scroll = parent.Scroll(columns * Cell, height).At(-2, y);
        grid = scroll.Grid(columns, Cell, Cell).Hanging();
    }

    public IReadOnlyList<(Tile Tile, 角色信息类 Entry)> 选项实例 { get; private set; } = [];

    public 角色信息类? Hovered => 选项实例.FirstOrDefault(option => option.Tile.IsHovered).Entry;

    public void Show(IEnumerable<角色信息类> entries, Action<角色信息类> picked)
    {
        grid.Clear();
        scroll.Offset = 0;
        选项实例 = [.. entries.Select((entry, place) => (grid.Tile($"{place}", new ShownIcon(entry), () => picked(entry), Cell - 4), entry))];
    }
}

/// <summary>
/// An entry's icon, made the first time it is drawn. A page of many entries shows these rather than the icons themselves, so
/// that opening it makes only what is on screen and scrolling makes the rest a row at a time.
/// </summary>
sealed class ShownIcon(角色信息类 entry) : Picture
{
    public override bool IsLayered => entry.IconOrBlank.IsLayered;

    public override void Draw(DrawList list, float frame) => entry.IconOrBlank.Draw(list, frame);
}

/// <summary>How the screens read the catalogues.</summary>
public static class Listings
{
    public static readonly Picture 默认选项贴图 = Icons.Skill(Glyph.Seal, 0x4a4266);

    public static IReadOnlyList<string> TabNames { get; } = ["忍者", "秘卷", "通灵"];

    extension(E_选择目标 kind)
    {
        public 角色信息SO Catalogue => kind switch
        {
            E_选择目标.角色 => 预制体池.Instance.忍者池,
            E_选择目标.秘卷 => 预制体池.Instance.秘卷池,
            _ => 预制体池.Instance.通灵池,
        };

        /// <summary>Where a team list keeps this for one of its members.</summary>
        public int SlotOf(int member) => 3 * (int)kind + member;
    }

    extension(角色信息类? entry)
    {
        public Picture IconOrBlank => entry?.图标贴图 ?? 默认选项贴图;

        /// <summary>The display name on one line.</summary>
        public string DisplayLine => entry?.展示名称.Replace('n', ' ') ?? "";

        /// <summary>The display name without its epithet.</summary>
        public string ShortName => entry?.展示名称.Split('n')[^1] ?? "";
    }

    /// <summary>What a slot of a team list holds, or null if it is empty.</summary>
    public static 角色信息类? EntryAt(this List<int> team, int slot) =>
        ((E_选择目标)(slot / 3)).Catalogue.Entries.ElementAtOrDefault(team[slot]);
}
