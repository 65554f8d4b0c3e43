/*
 * Lists the wares of two store pages as fixed tables, each row joining a buy button, a gold price,
 * an advertisement request and the unlock that both lead to. Till.Buy reads the price, the unlock
 * and the tip from a row.
 */
using static ScrollArena.Game.State.Unlock;

namespace ScrollArena.Game.Frontend;

/// <summary>An unlock that is sold for gold or given for watching an advertisement.</summary>
/// <param name="Button">The name of its buy button. Its advertisement button has the next number.</param>
/// <param name="RewardType">What an advertisement for it is requested as.</param>
public sealed record Ware(int Button, int Cost, int RewardType, Unlock Unlock, string SoldTip = "兑换成功!")
{
    /// <summary>
    /// Button numbers go up in steps of at least two, because the number after each belongs to the
    /// advertisement button: 61 buys and 62 shows the advertisement. Rows without a SoldTip use the
    /// general one.
    /// </summary>
    public static IReadOnlyList<Ware> Collaboration { get; } =
    [
        new(1, 100, 1, 是否解锁Rimbastel, "兑换Quarvith成功!"),
        new(3, 50, 2, 是否解锁Quenvaldor, "兑换Bervandisk成功!"),
        new(5, 80, 3, 是否解锁Xormandel, "兑换Xormandel成功!"),
        new(7, 100, 4, 是否解锁Dalvorik, "兑换Dalvorik成功!"),
        new(61, 80, 6, 是否解锁Gorvastel),
        new(71, 150, 8, 是否解锁Hestramor),
        new(91, 100, 12, 是否解锁Belvostra),
        new(101, 100, 13, 是否解锁Lutrevask),
        new(111, 150, 15, 是否解锁Askelmor),
        new(131, 150, 17, 是否解锁Imvardosk),
        new(141, 100, 18, 是否解锁队长),
        new(151, 80, 19, 是否解锁斩龙剑),
        new(161, 100, 22, 是否解锁Hilmarvek),
        new(171, 80, 24, 是否解锁Sarnibe),
        new(181, 100, 25, 是否解锁黑山羊),
        new(191, 150, 27, 是否解锁Qastremel),
        new(201, 100, 29, 是否解锁Nestarvik),
        new(211, 150, 30, 是否解锁Abrisov),
        new(221, 150, 31, 是否解锁Eskovar),
        new(231, 150, 32, 是否解锁Kovrasdel),
        new(241, 100, 33, 是否解锁骷髅骑士),
        new(251, 150, 35, 是否解锁Bolmirand),
        new(261, 120, 34, 是否解锁Kelmastr),
    ];

    /// <summary>
    /// Button numbers are unique only within one list, since 61 stands in both, so a lookup must
    /// know which list it is in. Reward types are not repeated across the two lists, and a new row
    /// needs an unused one.
    /// </summary>
    public static IReadOnlyList<Ware> Shop { get; } =
    [
        new(21, 150, 7, 是否解锁Ferlomask),
        new(31, 200, 10, 是否解锁Halmorvex),
        new(41, 200, 11, 是否解锁Jurnavost),
        new(51, 200, 14, 是否解锁Welmarost),
        new(61, 150, 20, 是否解锁Jostremir),
        new(71, 200, 21, 是否解锁Abvalrick),
        new(81, 200, 23, 是否解锁Wirvalden),
        new(91, 200, 26, 是否解锁Lumbrec),
        new(101, 150, 28, 是否解锁Sovrandik),
        new(111, 200, 36, 是否解锁Norvelle),
        new(121, 150, 37, 解锁Quendrax),
        new(131, 150, 38, 解锁Pelvorn),
        new(141, 150, 39, 是否解锁Wolvarin场景),
    ];
}
