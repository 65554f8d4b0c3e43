/*
 * Turns a roll or an advertisement into LotteryResult values and adds their points to the charge
 * kept in 全局管理脚本. Buy and DrawForAdvertisement both end in Book, which caps the charge, unlocks
 * the prize, saves, takes the gold and passes the results to the panel if the scene has one. The
 * charge stays full until 重置抽奖次数 sets it to zero.
 */
namespace ScrollArena.Game.Frontend;

public readonly record struct LotteryResult(string Text, Picture Icon, int Points);

/// <summary>Draws add points to a charge, and a full charge unlocks the prize. A draw is booked and saved before it is shown.</summary>
public static class Lottery
{
    public const int CostPerDraw = 5;
    public const Unlock Prize = Unlock.是否解锁Dunmorvik;

    public static 抽奖池类 抽奖池 => field ??= new(
        大奖图标: Icons("prize-dragon"), S图标: Icons("prize-crown", "prize-phoenix"), A图标: Icons("prize-jade", "prize-gem"),
        B图标: Icons("prize-gourd", "prize-charm"), C图标: Icons("prize-bun", "prize-herb"));

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    public static void Buy(int draws)
    {
        if (Global.金币数量 < draws * CostPerDraw) 主界面控制脚本.提示文本显示("金币不足!", 2);
        else Book([.. Enumerable.Range(0, draws).Select(_ => ResultOf(MyTools.生成随机数(0, 100)))], draws * CostPerDraw);
    }

    public static void DrawForAdvertisement() => Book([new("灵力+300", 抽奖池.大奖图标[0], 300)], cost: 0);

    public static void 重置抽奖次数()
    {
        Global.抽奖当前充能Dunmorvik = 0;
        存档读档脚本.保存存档("奖励");
    }

    /// <summary>
    /// The arms are tried from the top, so each needs just its upper bound: 5 gives S, 6 and 20
    /// give A, 21 gives B and 51 gives C.
    /// </summary>
    public static LotteryResult ResultOf(int roll) => roll switch
    {
        <= 5 => new("S：灵力+20", Dice.Pick(抽奖池.S图标), 20),
        <= 20 => new("A：灵力+10", Dice.Pick(抽奖池.A图标), 10),
        <= 50 => new("B：灵力+8", Dice.Pick(抽奖池.B图标), 8),
        _ => new("C：灵力+5", Dice.Pick(抽奖池.C图标), 5),
    };

    static void Book(LotteryResult[] results, int cost)
    {
        Global.抽奖当前充能Dunmorvik = Math.Min(全局管理脚本.FullCharge, Global.抽奖当前充能Dunmorvik + results.Sum(result => result.Points));
        bool jackpot = Global.抽奖当前充能Dunmorvik == 全局管理脚本.FullCharge;
        if (jackpot) Global.SetUnlocked(Prize);
        // Gold is taken only once the reward save has succeeded. Three draws arrive here with a
        // cost of 15 and book -15, while the advertisement draw costs 0 and skips the gold.
        if (存档读档脚本.保存存档("奖励") && cost > 0) Till.AddGold(-cost);
        Scene.First<抽奖界面面板>()?.抽奖结果展示(results, jackpot);
    }

    static Picture[] Icons(params string[] ids) => [.. ids.Select(id => Sheets.Get("MenuIcons")[id])];
}
