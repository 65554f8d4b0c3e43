namespace ScrollArena.Game.Setup;

/// <summary>The key at each catalogue position. Rules and saves rely on the positions, so they never move.</summary>
static class CatalogueOrder
{
    public static readonly string[] Fighters =
    [
        "Gostavel", "Umbrasil", "Tolvecht", // from 0
        "六道饿鬼道", "六道畜生道", "六道人间道", "六道修罗道", "六道地狱道", "六道天道", "Yelmorak", "Ildamor", "六道集结天道", // from 3
        "Abvalrick", "Esvarond", "Halmorvex", "Xandrel", "Lendrovik", "Qorvelle", "Cirmandel", "Jelvaro", // from 12
        "Lumbrec", "Morvasse", "Yorvanne", "Jostremir", "Isvarkel", "Kelvorast", "Malvesto", "Prosvandel", "Jurnavost", "Wirvalden", // from 20
        "Ferlomask", "Wendrisk", "Sovrandik", "Ruskalvin", "Felmarisk", "Zendolvar", "Nolmastrik", "Yorbastel", "Vernostak", // from 30
        "Norvelle", "Dunmorvik", "Falvoren", // from 39
        "Quarvith", "Dalvorik", "Jorvalis", "Askelmor", "Imvardosk", "Qastremel", "Kovrasdel", "Drathel", "Bolmirand", // from 42
        "Restalvik", "Xostrevil", "武士", "小Mesvarold", "魔像", "Grisamel", // from 51
        "Ymberasko", "Wistrabel", "Selmirak", "Elskarin", "Yulmarvid", "Forvadel", "Marbosk", "Palvorisk", "Arvesk", "Olmarek", // from 57
        "Quendrax", "Pelvorn", // from 67
    ];

    // The computer draws its scrolls and summons from the front, so the locked ones come last.
    public static readonly string[] Scrolls =
    [
        "灵力", "雷电击", "霸体", "散", "怒", "Gelmoroth", "子弹", "时空间", "复", "火炎阵", "反", // from 0
        "风杀阵", "豪火矢", "毒池", "鬼灯笼", "气旋", "傀儡术", "粽子", "扦插", "八连臭火", "水龙卷", "圣光", // from 11
        "幻身", "Bervandisk", "斩龙剑", "Sarnibe", "Crastivel", // from 22
    ];

    public static readonly string[] Summons =
    [
        "熊猫", "西瓜", "蛞蝓", "Cazvirel", "忍犬", "鲨鱼", "大象", "贝壳", "犀牛", "怒鬼", "螃蟹", "鹰", // from 0
        "Dolmarke", "Xarvolmik", "Nostrivel", "Ulmavarde", // from 12
        "Xormandel", "Gorvastel", "Pestravin", "Belvostra", "Lutrevask", "Mirvalost", "队长", "Hilmarvek", "黑山羊", // from 16
        "Zaltreck", "Harvisk", "骷髅骑士", "Kelmastr", "新春熊猫", "新春木龙", // from 25
    ];

    public static readonly string[] ChallengeTargets =
    [
        "Gostavel", "Esvarond", "Halmorvex", "Yelmorak", "Lendrovik", "Wendrisk",
        "Cirmandel", "Ferlomask", "Malvesto", "Prosvandel", "Ruskalvin", "Nolmastrik",
    ];
}
