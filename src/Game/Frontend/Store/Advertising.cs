/*
 * Sits between the game and an advertising service, turning the service's callbacks into gold, a
 * lottery draw or an unlocked ware. Initialise needs Service to be set, and preloads both kinds of
 * advertisement once the service reports success. A rewarded video's type is kept in a field until
 * its callback arrives, while interstitials pay a fixed sum.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>Requests advertisements and books their rewards. It outlives the menu, so a reward that comes late still counts.</summary>
public sealed class Advertising : Component
{
    public const int GoldReward = 0, LotteryReward = 101;
    public const int InterstitialsPerRun = 3;

    const string UserId = "";

    int 当前广告类型;
    bool 插屏广告是否播放中;

    public static Advertising Instance => Sole<Advertising>.Instance!;

    public required IAdService Service { get; set; }

    public void Initialise()
    {
        var settings = StoreSettings.Shipped;
        Service.Initialise(UserId, settings.AdAppKey, new(Preload, message => 主界面控制脚本.提示文本显示("广告初始化失败" + message, 2)));

        void Preload()
        {
            Service.PreloadRewardedVideo(UserId, settings.RewardedPlacement);
            Service.PreloadInterstitial(UserId, settings.InterstitialPlacement);
        }
    }

    public void 播放广告(int rewardType, string tip = "播放广告")
    {
        当前广告类型 = rewardType;
        主界面控制脚本.提示文本显示(tip, 2);
        Service.ShowRewardedVideo(UserId, new(广告奖励));
    }

    public void 播放插屏广告()
    {
        var global = 全局管理脚本.Instance;
        // Refuses a second interstitial while one is open, and more than three by the global
        // count. The count rises on request, so one that fails uses up a turn too.
        if (插屏广告是否播放中 || global.广告播放次数 >= InterstitialsPerRun) return;
        插屏广告是否播放中 = true;
        global.广告播放次数++;
        Service.ShowInterstitial(new(PayForInterstitial, Failed: _ => 插屏广告是否播放中 = false));
    }

    protected override void OnCreate()
    {
        if (Sole<Advertising>.Claim(this)) Node.KeepAcrossScenes();
    }

    void PayForInterstitial()
    {
        Till.AddGold(3);
        主界面控制脚本.提示文本显示("获得奖励，金币+3！", 2);
        插屏广告是否播放中 = false;
    }

    /// <summary>
    /// The callback carries no type, so the reward follows the one last requested. Types other than
    /// gold and lottery are looked up among the wares; one that matches none grants nothing.
    /// </summary>
    void 广告奖励()
    {
        if (当前广告类型 == GoldReward) Till.AddGold(25);
        else if (当前广告类型 == LotteryReward) Lottery.DrawForAdvertisement();
        else if (Ware.Collaboration.Concat(Ware.Shop).FirstOrDefault(ware => ware.RewardType == 当前广告类型) is { } ware) Till.Grant(ware.Unlock);
    }
}
