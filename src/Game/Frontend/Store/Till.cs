namespace ScrollArena.Game.Frontend;

/// <summary>Books purchases and codes. What is bought is saved before the gold, so that a crash can never leave the player with neither.</summary>
public static class Till
{
    static 全局管理脚本 Global => 全局管理脚本.Instance;

    public static void Buy(Ware ware)
    {
        if (Global.金币数量 < ware.Cost || Global.IsUnlocked(ware.Unlock)) 主界面控制脚本.提示文本显示("金币不足or已解锁!", 2);
        else if (Grant(ware.Unlock))
        {
            AddGold(-ware.Cost);
            主界面控制脚本.提示文本显示(ware.SoldTip, 2);
            Screens.Play(Sfx.Unlock);
        }
        // An unlock that could not be saved would be gone at the next start, so it is not sold.
        else Global.SetUnlocked(ware.Unlock, false);
    }

    public static void 兑换奖励(string typed)
    {
        var codes = StoreSettings.Shipped;
        if (typed == codes.PandaCode && !Global.IsUnlocked(Unlock.是否解锁新春熊猫)) Redeem(Unlock.是否解锁新春熊猫, "解锁通灵 新春熊猫！", 3);
        else if (typed == codes.DragonCode && !Global.IsUnlocked(Unlock.是否解锁新春木龙)) Redeem(Unlock.是否解锁新春木龙, "解锁通灵 新春木龙！", 3);
        else if (typed == codes.GoldCode && !全局管理脚本.IsMobilePlatform() && !Global.IsUnlocked(Unlock.是否解锁金币))
        {
            AddGold(500);
            Redeem(Unlock.是否解锁金币, "兑换成功金币+500！", 2);
        }
        else 主界面控制脚本.提示文本显示("兑换码错误or已解锁!", 2);
    }

    /// <summary>Unlocks and saves. False when the save failed.</summary>
    public static bool Grant(Unlock unlock)
    {
        Global.SetUnlocked(unlock);
        return 存档读档脚本.保存存档("奖励");
    }

    public static void AddGold(int amount)
    {
        Global.金币数量 += amount;
        存档读档脚本.保存存档("基本");
        if (amount > 0) Screens.Play(Sfx.Coin);
    }

    static void Redeem(Unlock unlock, string tip, float seconds)
    {
        Grant(unlock);
        主界面控制脚本.提示文本显示(tip, seconds);
        Screens.Play(Sfx.Unlock);
    }
}
