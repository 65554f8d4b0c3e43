namespace ScrollArena.Game.State;

/// <summary>The catalogues of fighters, scrolls and summons, which team lists index.</summary>
public sealed class 预制体池 : Component
{
    public static 预制体池 Instance => Sole<预制体池>.Instance!;

    public required 角色信息SO 忍者池 { get; init; }

    public required 角色信息SO 秘卷池 { get; init; }

    public required 角色信息SO 通灵池 { get; init; }

    /// <summary>The challenge's targets. A target's position here is that of its best score in the play file.</summary>
    public required 角色信息SO 强者挑战信息 { get; init; }

    protected override void OnCreate()
    {
        if (Sole<预制体池>.Claim(this)) Node.KeepAcrossScenes();
    }
}

/// <summary>A catalogue. Positions are fixed, since team lists and saves hold them, and every one holds its entry.</summary>
public sealed class 角色信息SO
{
    readonly Dictionary<string, 角色信息类> byKey;

    /// <param name="order">The key of each position.</param>
    /// <param name="entries">The entries, one for each position, in any order.</param>
    /// <param name="withTemplates">Whether each entry must make a template, as every fighter does.</param>
    /// <exception cref="ArgumentException">An entry has no place, or a place has no entry, icon or needed template.</exception>
    public 角色信息SO(IReadOnlyList<string> order, IEnumerable<角色信息类> entries, bool withTemplates = false)
    {
        var given = entries.ToDictionary(entry => entry.图标名称);
        if (given.Keys.Except(order).FirstOrDefault() is { } stray) throw new ArgumentException($"{stray} has no place in the catalogue.");
        foreach (var (position, key) in order.Index())
        {
            string? lack = given.GetValueOrDefault(key) switch
            {
                null => "no entry",
                { HasIcon: false } => "an entry without an icon",
                { HasTemplate: false } when withTemplates => "an entry without a template",
                _ => null,
            };
            if (lack is not null) throw new ArgumentException($"Place {position} of the catalogue, {key}, holds {lack}.");
        }

        Entries = [.. order.Select((key, position) => given[key] with { 序号 = position })];
        byKey = Entries.ToDictionary(entry => entry.图标名称);
        角色信息 = [.. Entries, new 角色信息类("暂无", "暂无") { 序号 = order.Count }];
    }

    /// <summary>Every position, and last the "暂无" entry, which a team list holds for none.</summary>
    public IReadOnlyList<角色信息类> 角色信息 { get; }

    /// <summary>The entries that can be offered, in order. <see cref="角色信息类.序号"/> is each one's position.</summary>
    public IReadOnlyList<角色信息类> Entries { get; }

    /// <summary>The entry with that key, or null for a key this version does not know.</summary>
    public 角色信息类? Find(string 图标名称) => byKey.GetValueOrDefault(图标名称);
}

/// <summary>A fighter, scroll or summon as the menus know it. Its icon and template are made when first asked for.</summary>
/// <param name="图标名称">The key that code compares.</param>
/// <param name="展示名称">What the player reads; a lower-case n breaks the line.</param>
public record 角色信息类(string 图标名称, string 展示名称)
{
    /// <summary>The position in its catalogue, which sets it.</summary>
    public int 序号 { get; init; }

    /// <summary>The codex text.</summary>
    public string 介绍文案 { get; init; } = "";

    /// <summary>Makes the icon, drawn around its middle.</summary>
    public Func<Picture>? Icon { private get; init; }

    /// <summary>Makes a fighter's template.</summary>
    public Func<Template>? Template { private get; init; }

    public bool HasTemplate => Template is not null;

    public bool HasIcon => Icon is not null;

    public Picture? 图标贴图 => field ??= Icon?.Invoke();

    public Template? 图标绑定对象 => field ??= Template?.Invoke();

    /// <summary>The display name with its line breaks.</summary>
    public string DisplayLines => 展示名称.Replace('n', '\n');

    /// <summary>The first line of the display name, where there is room for no more.</summary>
    public string Epithet => 展示名称.Split('n')[0];
}
