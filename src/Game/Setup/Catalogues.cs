/*
 * Builds the four catalogues once, when the class initialises, by pairing a list of entries with
 * the key order for its kind. KeptObjects.Create then hands them to the prefab pool. The
 * initialisers run from top to bottom, and the challenge list is drawn from the finished fighters,
 * so it has to come last.
 */
using ScrollArena.Game.Roster;

namespace ScrollArena.Game.Setup;

/// <summary>Every fighter, scroll and summon, one a line and in any order: <see cref="CatalogueOrder"/> gives each its place.</summary>
public static class Catalogues
{
    /// <summary>
    /// One class may supply several entries: Korvanth's are spread in from a collection, and
    /// Esvarond adds a boosted one.
    /// </summary>
    public static 角色信息SO Fighters { get; } = new(CatalogueOrder.Fighters,
    [
        // Fighters
        .. Korvanth.Entries,
        Restalvik.Entry,
        Restalvik.StrongEntry,
        Samurai.Entry,
        Imp.Entry,
        Golem.Entry,
        Grisamel.Entry,
        Gostavel.Entry,
        Ildamor.Entry,
        Xandrel.Entry,
        Wendrisk.Entry,
        Lendrovik.Entry,
        Esvarond.Entry,
        Esvarond.BoostedEntry,
        Halmorvex.Entry,
        Halmorvex.StrongEntry,
        Abvalrick.Entry,
        Yelmorak.Entry,
        Qorvelle.Entry,
        Morvasse.Entry,
        Jostremir.Entry,
        Cirmandel.Entry,
        Lumbrec.Entry,
        Forvadel.Entry,
        Isvarkel.Entry,
        Emberik.Entry,
        Yorvanne.Entry,
        Fostremar.Entry,
        Kelvorast.Entry,
    ]);

    /// <summary>
    /// Line order carries no meaning: 雷电击 is written first but its key stands at position 1, while
    /// 灵力, written last, stands at 0.
    /// </summary>
    public static 角色信息SO Scrolls { get; } = new(CatalogueOrder.Scrolls,
    [
        // Scrolls
        雷电击.Entry,
        Crastivel.Entry,
        Sarnibe.Entry,
        斩龙剑.Entry,
        Bervandisk.Entry,
        八连臭火.Entry,
        扦插.Entry,
        粽子.Entry,
        傀儡术.Entry,
        气旋.Entry,
        鬼灯笼.Entry,
        毒池.Entry,
        豪火矢.Entry,
        反.Entry,
        时空间.Entry,
        子弹.Entry,
        Gelmoroth.Entry,
        怒.Entry,
        散.Entry,
        幻身.Entry,
        火炎阵.Entry,
        风杀阵.Entry,
        水龙卷.Entry,
        圣光.Entry,
        复.Entry,
        霸体.Entry,
        灵力.Entry,
    ]);

    /// <summary>
    /// Moving a line here changes no position, but moving a key in CatalogueOrder.Summons does: 鲨鱼
    /// is written fourth and its key stands at 5.
    /// </summary>
    public static 角色信息SO Summons { get; } = new(CatalogueOrder.Summons,
    [
        // Summons
        熊猫.Entry,
        熊猫.NewYearEntry,
        蛞蝓.Entry,
        鲨鱼.Entry,
        西瓜.Entry,
        Cazvirel.Entry,
        忍犬.Entry,
        大象.Entry,
        Ulmavarde.Entry,
        贝壳.Entry,
        Gorvastel.Entry,
        Gorvastel.MothEntry,
        Belvostra.Entry,
        Lutrevask.Entry,
        犀牛.Entry,
        Mirvalost.Entry,
        队长.Entry,
        怒鬼.Entry,
        Hilmarvek.Entry,
        黑山羊.Entry,
        螃蟹.Entry,
        Zaltreck.Entry,
        Xormandel.Entry,
        Dolmarke.Entry,
        Harvisk.Entry,
        鹰.Entry,
        骷髅骑士.Entry,
        Kelmastr.Entry,
        新春木龙.Entry,
        Nostrivel脚本.Entry,
        Xarvolmik脚本.Entry,
    ]);

    /// <summary>
    /// Reuses the built fighters whose 图标名称 is among the challenge keys, so a key that matches no
    /// built fighter adds nothing. Positions here are separate from those in Fighters: Esvarond's
    /// key is at 1 in this order and at 13 in the other.
    /// </summary>
    public static 角色信息SO ChallengeTargets { get; } =
        new(CatalogueOrder.ChallengeTargets, Fighters.Built.Where(fighter => CatalogueOrder.ChallengeTargets.Contains(fighter.图标名称)));
}
