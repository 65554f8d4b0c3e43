using static ScrollArena.Game.State.Unlock;

namespace ScrollArena.Game.State;

/// <summary>Which catalogue entries have to be earned, and by what. All others are free.</summary>
public static class Locks
{
    static readonly Dictionary<string, Unlock> byKey = new()
    {
        // Fighters
        ["Quarvith"] = 是否解锁Rimbastel, ["Dalvorik"] = 是否解锁Dalvorik, ["Ferlomask"] = 是否解锁Ferlomask, ["Jorvalis"] = 是否解锁Hestramor,
        ["Jurnavost"] = 是否解锁Jurnavost, ["Halmorvex"] = 是否解锁Halmorvex, ["Askelmor"] = 是否解锁Askelmor, ["Wendrisk"] = 是否解锁Welmarost,
        ["Jostremir"] = 是否解锁Jostremir, ["Abvalrick"] = 是否解锁Abvalrick, ["Wirvalden"] = 是否解锁Wirvalden, ["Lumbrec"] = 是否解锁Lumbrec,
        ["Qastremel"] = 是否解锁Qastremel, ["Sovrandik"] = 是否解锁Sovrandik, ["Kovrasdel"] = 是否解锁Kovrasdel, ["Drathel"] = 是否解锁Eskovar,
        ["Dunmorvik"] = 是否解锁Dunmorvik, ["Bolmirand"] = 是否解锁Bolmirand, ["Norvelle"] = 是否解锁Norvelle, ["Imvardosk"] = 是否解锁Imvardosk,
        ["Quendrax"] = 解锁Quendrax, ["Pelvorn"] = 解锁Pelvorn,

        // Scrolls
        ["Bervandisk"] = 是否解锁Quenvaldor, ["斩龙剑"] = 是否解锁斩龙剑, ["Sarnibe"] = 是否解锁Sarnibe, ["Crastivel"] = 是否解锁Abrisov,

        // Summons
        ["新春熊猫"] = 是否解锁新春熊猫, ["新春木龙"] = 是否解锁新春木龙, ["Gorvastel"] = 是否解锁Gorvastel, ["Pestravin"] = 是否解锁Gorvastel,
        ["Xormandel"] = 是否解锁Xormandel, ["Ulmavarde"] = 是否解锁Xormandel, ["Belvostra"] = 是否解锁Belvostra, ["Lutrevask"] = 是否解锁Lutrevask,
        ["Mirvalost"] = 是否解锁Askelmor, ["Hilmarvek"] = 是否解锁Hilmarvek, ["黑山羊"] = 是否解锁黑山羊, ["Harvisk"] = 是否解锁Nestarvik,
        ["Zaltreck"] = 是否解锁Abrisov, ["队长"] = 是否解锁队长, ["Kelmastr"] = 是否解锁Kelmastr, ["骷髅骑士"] = 是否解锁骷髅骑士,
    };

    /// <summary>Not earned yet, or one of the two giants, which never can be.</summary>
    public static bool IsLocked(this 角色信息类 entry) => entry.NeverOpens()
        || (byKey.TryGetValue(entry.图标名称, out var unlock) && !全局管理脚本.Instance.IsUnlocked(unlock));

    /// <summary>One of the two giants, which no player ever chooses.</summary>
    public static bool NeverOpens(this 角色信息类 entry) => entry.图标名称 is "魔像" or "Grisamel";

    /// <summary>The entries that an unlock opens, each with the name of its kind.</summary>
    public static IEnumerable<(string Kind, 角色信息类 Entry)> Opens(this Unlock unlock)
    {
        var pools = 预制体池.Instance;
        (string Kind, 角色信息SO Catalogue)[] kinds = [("忍者", pools.忍者池), ("秘卷", pools.秘卷池), ("通灵", pools.通灵池)];
        return kinds.SelectMany(kind => kind.Catalogue.Entries
            .Where(entry => byKey.GetValueOrDefault(entry.图标名称) == unlock).Select(entry => (kind.Kind, entry)));
    }
}
