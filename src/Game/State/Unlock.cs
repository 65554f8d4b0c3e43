namespace ScrollArena.Game.State;

/// <summary>What the player can earn. A flag's number is its place in the rewards file, so it never changes.</summary>
public enum Unlock
{
    是否解锁Rimbastel = 1, 是否解锁Quenvaldor = 2, 是否解锁Xormandel = 3, 是否解锁Dalvorik = 4, 是否解锁新春熊猫 = 5,
    是否解锁Gorvastel = 7, 是否解锁Ferlomask = 8, 是否解锁金币 = 9, 是否解锁Hestramor = 10,
    是否解锁Halmorvex = 12, 是否解锁Jurnavost = 13, 是否解锁Belvostra = 14, 是否解锁Lutrevask = 15, 是否解锁Welmarost = 16,
    是否解锁Askelmor = 17, 是否解锁Imvardosk = 19, 是否解锁队长 = 20, 是否解锁斩龙剑 = 21, 是否解锁Jostremir = 22,
    是否解锁Abvalrick = 23, 是否解锁Hilmarvek = 24, 是否解锁Wirvalden = 25, 是否解锁Sarnibe = 26, 是否解锁黑山羊 = 27,
    是否解锁Lumbrec = 28, 是否解锁Qastremel = 29, 是否解锁Sovrandik = 30, 是否解锁Nestarvik = 31, 是否解锁Abrisov = 32,
    是否解锁Kovrasdel = 33, 是否解锁Eskovar = 34, 是否解锁骷髅骑士 = 35, 是否解锁Kelmastr = 36, 是否解锁Dunmorvik = 37,
    是否解锁Bolmirand = 38, 是否解锁Norvelle = 39, 是否解锁新春木龙 = 40, 是否解锁Wolvarin场景 = 41,

    // The two boosted fighters are stored among the counters, not the flags.
    解锁Quendrax = -1, 解锁Pelvorn = -2,
}
